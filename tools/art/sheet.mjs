// Draws a contact sheet of baked sprites for review: node sheet.mjs OUT.png [name-prefix...]
// Each sprite is shown at the largest size the game draws it on the 1080 x 1920 screen (drawn-sizes.json; its
// world size when never measured), shrunk only to fit its cell; CELL sets the cell size (200).
import { Resvg } from '@resvg/resvg-js';
import { readFileSync, writeFileSync } from 'node:fs';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';

const spritesDir = resolve(dirname(fileURLToPath(import.meta.url)), '../../assets/sprites');
const { sprites } = JSON.parse(readFileSync(join(spritesDir, 'catalogue.json'), 'utf8'));
const drawn = JSON.parse(readFileSync(join(dirname(fileURLToPath(import.meta.url)), 'drawn-sizes.json'), 'utf8'));
const [out, ...prefixes] = process.argv.slice(2);
const names = Object.keys(sprites).filter((n) => prefixes.length === 0 || prefixes.some((p) => n.startsWith(p)));
const cell = Number(process.env.CELL ?? 200);
const cols = 8;
const rows = Math.ceil(names.length / cols);
let body = '';
names.forEach((name, i) => {
  const s = sprites[name];
  const [dw, dh] = drawn[name] ?? [(s.width * 150) / (s.pixelsPerUnit ?? 150), (s.height * 150) / (s.pixelsPerUnit ?? 150)];
  const k = Math.min(1, (cell - 30) / dw, (cell - 30) / dh);
  const w = dw * k, h = dh * k;
  const x = (i % cols) * cell;
  const y = Math.floor(i / cols) * cell;
  const data = readFileSync(join(spritesDir, s.file)).toString('base64');
  body += `<rect x="${x + 2}" y="${y + 2}" width="${cell - 4}" height="${cell - 4}" fill="#efe4d0"/>`;
  body += `<image x="${x + (cell - w) / 2}" y="${y + (cell - 24 - h) / 2}" width="${w}" height="${h}" href="data:image/png;base64,${data}"/>`;
  body += `<text x="${x + cell / 2}" y="${y + cell - 8}" font-size="13" text-anchor="middle" fill="#000">${name}</text>`;
});
const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${cols * cell}" height="${rows * cell}">${body}</svg>`;
writeFileSync(out, new Resvg(svg, { font: { loadSystemFonts: true } }).render().asPng());
