// Bakes every sprite into assets/sprites/<name>.png, writes assets/sprites/catalogue.json and copies the font.
// Run with `npm run bake` inside tools/art. Pass names (or name prefixes) to bake only some sprites.
import { Resvg } from '@resvg/resvg-js';
import { copyFileSync, mkdirSync, writeFileSync, readFileSync, existsSync } from 'node:fs';
import { createRequire } from 'node:module';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { doc } from './lib/svg.mjs';
import kitchen from './sprites/kitchen.mjs';
import food from './sprites/food.mjs';
import ui from './sprites/ui.mjs';
import home from './sprites/home.mjs';
import level12 from './sprites/level12.mjs';
import level19 from './sprites/level19.mjs';
import level20 from './sprites/level20.mjs';
import level21 from './sprites/level21.mjs';
import level22 from './sprites/level22.mjs';
import level24 from './sprites/level24.mjs';
import hints from './sprites/hints.mjs';
import kitchens from './sprites/kitchens.mjs';
import restaurant from './sprites/restaurant.mjs';
import devtests from './sprites/devtests.mjs';
import fields from './sprites/fields.mjs';
import pantry from './sprites/pantry.mjs';
import liquids from './sprites/liquids.mjs';
import level15 from './sprites/level15.mjs';
import level23 from './sprites/level23.mjs';
import level20Oven from './sprites/level20-oven.mjs';
import review from './sprites/review.mjs';
import secondLook from './sprites/second-look.mjs';
import counters from './sprites/counters.mjs';
import secondRound from './sprites/second-round.mjs';
import thirdRoundI from './sprites/third-round-i.mjs';
import thirdRoundJ from './sprites/third-round-j.mjs';
import thirdRoundH from './sprites/third-round-h.mjs';
import fourthRoundL from './sprites/fourth-round-l.mjs';
import fourthRoundK from './sprites/fourth-round-k.mjs';
import sixthRoundQ from './sprites/sixth-round-q.mjs';
import sixthRoundR from './sprites/sixth-round-r.mjs';
import sixthRoundO from './sprites/sixth-round-o.mjs';
import sixthRoundP from './sprites/sixth-round-p.mjs';
import sixthRoundN from './sprites/sixth-round-n.mjs';
import seventhRoundT from './sprites/seventh-round-t.mjs';
import sixthRoundS from './sprites/sixth-round-s.mjs';
import seventhRoundV from './sprites/seventh-round-v.mjs';
import seventhRoundU from './sprites/seventh-round-u.mjs';
import seventhRoundW from './sprites/seventh-round-w.mjs';
import eighthRoundX from './sprites/eighth-round-x.mjs';
import eighthRoundY from './sprites/eighth-round-y.mjs';

const require = createRequire(import.meta.url);
const here = dirname(fileURLToPath(import.meta.url));
const assets = resolve(here, '../../assets');
const spritesDir = join(assets, 'sprites');
const fontSource = join(dirname(require.resolve('dejavu-fonts-ttf/package.json')), 'ttf');
const fontFiles = ['DejaVuSans-Bold.ttf', 'DejaVuSans.ttf'].map((f) => join(fontSource, f));

const sprites = new Map();
const aliases = new Map();
const catalogue = {
  /** Adds a sprite: body is SVG drawn in a w x h pixel box; pivot is (x, y) with y up, (0, 0) bottom-left. */
  sprite(name, w, h, body, { pivot = [0.5, 0.5], pixelsPerUnit } = {}) {
    if (sprites.has(name)) throw new Error(`sprite ${name} added twice`);
    sprites.set(name, { w, h, svg: doc(w, h, body), pivot, pixelsPerUnit });
  },
  /** Adds another name for a sprite, for the paths the game loads by number or country. */
  alias(name, target) {
    aliases.set(name, target);
  },
};

for (const set of [kitchen, food, ui, home, level12, level19, level20, level21, level22, level24, hints, kitchens, restaurant, devtests, fields, pantry, liquids, level15, level23, level20Oven, review, secondLook, counters, secondRound, thirdRoundI, thirdRoundH, thirdRoundJ, fourthRoundL, fourthRoundK, sixthRoundQ, sixthRoundR, sixthRoundO, sixthRoundP, sixthRoundN, seventhRoundT, sixthRoundS, seventhRoundV, seventhRoundU, seventhRoundW, eighthRoundX, eighthRoundY]) set(catalogue);

for (const [name, target] of aliases) {
  if (!sprites.has(target)) throw new Error(`alias ${name} names missing sprite ${target}`);
}

const only = process.argv.slice(2);
let bytes = 0;
for (const [name, s] of sprites) {
  const file = join(spritesDir, `${name}.png`);
  if (only.length === 0 || only.some((p) => name.startsWith(p))) {
    const png = new Resvg(s.svg, {
      fitTo: { mode: 'width', value: s.w },
      font: { loadSystemFonts: false, fontFiles, defaultFontFamily: 'DejaVu Sans' },
    }).render().asPng();
    mkdirSync(dirname(file), { recursive: true });
    writeFileSync(file, png);
  }
  if (existsSync(file)) bytes += readFileSync(file).length;
}

const entries = {};
for (const [name, s] of [...sprites].sort(([a], [b]) => a.localeCompare(b))) {
  const entry = { file: `${name}.png`, width: s.w, height: s.h, pivotX: s.pivot[0], pivotY: s.pivot[1] };
  if (s.pixelsPerUnit) entry.pixelsPerUnit = s.pixelsPerUnit;
  entries[name] = entry;
}
const aliasEntries = Object.fromEntries([...aliases].sort(([a], [b]) => a.localeCompare(b, 'en', { numeric: true })));
writeFileSync(join(spritesDir, 'catalogue.json'), JSON.stringify({ sprites: entries, aliases: aliasEntries }, null, 1) + '\n');

mkdirSync(join(assets, 'fonts'), { recursive: true });
copyFileSync(join(fontSource, 'DejaVuSans-Bold.ttf'), join(assets, 'fonts', 'DejaVuSans-Bold.ttf'));
copyFileSync(join(dirname(fontSource), 'LICENSE'), join(assets, 'fonts', 'LICENSE-DejaVu.txt'));

console.log(`${sprites.size} sprites, ${aliases.size} aliases, ${(bytes / 1024).toFixed(0)} KiB of PNG`);
