// Bakes every sprite into assets/sprites/<name>.png, writes assets/sprites/catalogue.json and copies the font.
// Run with `npm run bake` inside tools/art. Pass names (or name prefixes) to bake only some sprites.
import { Resvg } from '@resvg/resvg-js';
import { copyFileSync, mkdirSync, writeFileSync, readFileSync, existsSync, readdirSync, unlinkSync } from 'node:fs';
import { createRequire } from 'node:module';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { collect } from './lib/drawings.mjs';
import { halve, readPng, writePng } from './lib/png.mjs';
import { houseStyle, isUnlined, offPalette, PALETTE, RAMP, INK, LINE, SCREEN } from './lib/style.mjs';

const require = createRequire(import.meta.url);
const here = dirname(fileURLToPath(import.meta.url));
const assets = resolve(here, '../../assets');
const spritesDir = join(assets, 'sprites');
const fontSource = join(dirname(require.resolve('dejavu-fonts-ttf/package.json')), 'ttf');
const fontFiles = ['DejaVuSans-Bold.ttf', 'DejaVuSans.ttf'].map((f) => join(fontSource, f));

const { sprites, aliases, smaller } = collect();

// How large each sprite shows on the 1080 x 1920 screen, as the game's shot tour measured it (`--shots DIR`
// writes DIR/drawn-sizes.json; copy it here after a change of staging). Variants numbered alike (a decoration's
// styles) share the largest size any of them is drawn at.
const drawn = JSON.parse(readFileSync(join(here, 'drawn-sizes.json'), 'utf8'));
const family = (name) => name.replace(/\d+$/, '#');
const largest = new Map();
for (const [name, [w, h]] of Object.entries(drawn)) {
  const s = sprites.get(name);
  if (s) largest.set(family(name), Math.max(largest.get(family(name)) ?? 0, w / s.w, h / s.h));
}

/** Screen pixels per drawing pixel where the sprite is drawn largest; as its catalogue density says when never measured. */
const shownScale = (name, s) => largest.get(family(name)) ?? 150 / (s.pixelsPerUnit ?? 150);

/**
 * How many pixels the PNG has per drawing pixel: no more than the sprite shows on screen (with a little room for a
 * pop) nor than its box (or `sharpest` times it, for a drawing the game shows larger than its box), and a background
 * or a picture drawn at half density at the screen's own resolution, up to the screen's size.
 */
function bakeScale(name, s, shown) {
  if (name.startsWith('bg/') || s.pixelsPerUnit) return Math.max(1, Math.min(shown, SCREEN.width / s.w, SCREEN.height / s.h));
  return Math.max(0.2, Math.min(s.sharpest ?? 1, shown * 1.1));
}

const only = process.argv.slice(2);
const catalogueFile = join(spritesDir, 'catalogue.json');
const before = existsSync(catalogueFile) ? JSON.parse(readFileSync(catalogueFile, 'utf8')).sprites : {};
const render = (svg, width) =>
  new Resvg(svg, { fitTo: { mode: 'width', value: width }, font: { loadSystemFonts: false, fontFiles, defaultFontFamily: 'DejaVu Sans' } }).render();

/** Whether any pixel of the picture's outer rows and columns is more than faintly covered. */
function touchesBorder({ pixels, width, height }) {
  const covered = (x, y) => pixels[(y * width + x) * 4 + 3] > 24;
  for (let x = 0; x < width; x++) if (covered(x, 0) || covered(x, height - 1)) return true;
  for (let y = 0; y < height; y++) if (covered(0, y) || covered(width - 1, y)) return true;
  return false;
}

/** The document with that many drawing pixels of room added round its box. */
const padded = (svg, w, h, pad) =>
  svg.replace(/^<svg([^>]*) width="[^"]*" height="[^"]*" viewBox="[^"]*"/, `<svg$1 width="${w + 2 * pad}" height="${h + 2 * pad}" viewBox="${-pad} ${-pad} ${w + 2 * pad} ${h + 2 * pad}"`);

let bytes = 0, pixels = 0;
const entries = {};
for (const [name, s] of [...sprites].sort(([a], [b]) => a.localeCompare(b))) {
  const file = join(spritesDir, `${name}.png`);
  const shown = shownScale(name, s);
  const r = bakeScale(name, s, shown);
  let svg = houseStyle(name, s.svg, shown);
  const off = offPalette(svg);
  if (off.length) throw new Error(`sprite ${name} has colours off the palette: ${off.join(' ')}`);
  let entry;
  if (only.length === 0 || only.some((p) => name.startsWith(p)) || !before[name]) {
    let w = s.w, h = s.h, pivot = s.pivot;
    let image = render(svg, Math.max(1, Math.round(w * r)));
    // A lined picture whose drawing runs to the edge of its box gets room for its contour round it; the drawing
    // keeps its place and size in the world.
    if (!isUnlined(name) && touchesBorder(image)) {
      const pad = Math.ceil((LINE.contour + 1) / shown);
      svg = padded(svg, w, h, pad);
      pivot = [(pivot[0] * w + pad) / (w + 2 * pad), (pivot[1] * h + pad) / (h + 2 * pad)];
      w += 2 * pad;
      h += 2 * pad;
      image = render(svg, Math.max(1, Math.round(w * r)));
    }
    mkdirSync(dirname(file), { recursive: true });
    writeFileSync(file, image.asPng());
    entry = { file: `${name}.png`, width: image.width, height: image.height, pivotX: +pivot[0].toFixed(4), pivotY: +pivot[1].toFixed(4) };
    const density = ((s.pixelsPerUnit ?? 150) * image.width) / w;
    if (Math.abs(density - 150) > 1e-3) entry.pixelsPerUnit = +density.toFixed(3);
    if (isUnlined(name)) entry.outline = false;
  } else entry = before[name];
  entries[name] = entry;
  pixels += entry.width * entry.height;
  if (existsSync(file)) bytes += readFileSync(file).length;
}

// A smaller copy is made from its sprite's file as baked (now or before), so it is always that picture's own size.
for (const [name, { source, halvings, shownHeight }] of [...smaller].sort(([a], [b]) => a.localeCompare(b))) {
  const file = join(spritesDir, `${name}.png`);
  let picture = readPng(readFileSync(join(spritesDir, entries[source].file)));
  for (let i = 0; i < halvings; i++) picture = halve(picture);
  mkdirSync(dirname(file), { recursive: true });
  writeFileSync(file, writePng(picture));
  const { pivotX, pivotY, outline } = entries[source];
  entries[name] = { file: `${name}.png`, width: picture.width, height: picture.height, pivotX, pivotY, pixelsPerUnit: +((picture.height * 150) / shownHeight).toFixed(3) };
  if (outline === false) entries[name].outline = false;
  pixels += picture.width * picture.height;
  bytes += readFileSync(file).length;
}

// A whole bake leaves no picture behind that no drawing makes any more.
if (only.length === 0) {
  const baked = new Set(Object.values(entries).map((e) => e.file));
  for (const file of readdirSync(spritesDir, { recursive: true }))
    if (file.endsWith('.png') && !baked.has(file.split('\\').join('/'))) unlinkSync(join(spritesDir, file));
}

const aliasEntries = Object.fromEntries([...aliases].sort(([a], [b]) => a.localeCompare(b, 'en', { numeric: true })));
// The house style the pictures were baked in, for the checks over the baked files.
const style = { palette: PALETTE, ramps: RAMP, ink: INK, contour: LINE.contour };
const spriteEntries = Object.fromEntries(Object.entries(entries).sort(([a], [b]) => a.localeCompare(b)));
writeFileSync(catalogueFile, JSON.stringify({ style, sprites: spriteEntries, aliases: aliasEntries }, null, 1) + '\n');

mkdirSync(join(assets, 'fonts'), { recursive: true });
copyFileSync(join(fontSource, 'DejaVuSans-Bold.ttf'), join(assets, 'fonts', 'DejaVuSans-Bold.ttf'));
copyFileSync(join(dirname(fontSource), 'LICENSE'), join(assets, 'fonts', 'LICENSE-DejaVu.txt'));

console.log(`${sprites.size} sprites, ${smaller.size} smaller copies, ${aliases.size} aliases, ${(pixels / 1e6).toFixed(1)} M pixels, ${(bytes / 1024).toFixed(0)} KiB of PNG`);
