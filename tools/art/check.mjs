// Checks the drawings and the baked catalogue against the house style (lib/style.mjs) without baking; CI runs
// it. It flags a picture whose colours are not the palette's once the style pass has run (a colour made by a filter
// counts too), a picture that is neither ringed by its contour nor named as unlined, a picture filled from a
// gradient its own document lacks (drawn before another picture took the gradients made so far), and a catalogue
// that is not the bake of the drawings as they stand (a sprite missing, left over, or lined otherwise than its
// drawing says; a smaller copy missing, or not its sprite's size halved as often as it says).
//   cd tools/art && npm ci && node check.mjs
import { readFileSync } from 'node:fs';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { collect } from './lib/drawings.mjs';
import { houseStyle, isUnlined, offPalette } from './lib/style.mjs';

const here = dirname(fileURLToPath(import.meta.url));
const catalogue = JSON.parse(readFileSync(resolve(here, '../../assets/sprites/catalogue.json'), 'utf8')).sprites;
const { sprites, smaller } = collect();
const faults = [];
for (const [name, s] of sprites) {
  const styled = houseStyle(name, s.svg, 1);
  const off = offPalette(styled);
  if (off.length) faults.push(`${name}: colours off the palette ${off.join(' ')}`);
  if (/<feColorMatrix|<feFlood(?![^>]*flood-color="#5b3a29")/.test(styled)) faults.push(`${name}: colours made by a filter`);
  if (/(fill|stroke|stop-color)="(?!none|url|#)[a-z]+"/i.test(styled)) faults.push(`${name}: a colour by name`);
  if (!isUnlined(name) && !styled.includes('filter="url(#house-contour)"')) faults.push(`${name}: no contour`);
  const dangling = [...new Set([...s.svg.matchAll(/url\(#([^)]+)\)/g)].map((m) => m[1]).filter((id) => !s.svg.includes(`id="${id}"`)))];
  if (dangling.length) faults.push(`${name}: fills from gradients or clips its own document lacks (${dangling.join(' ')}), made before another picture took them`);
  const entry = catalogue[name];
  if (!entry) faults.push(`${name}: not baked (missing from the catalogue)`);
  else if ((entry.outline === false) !== isUnlined(name)) faults.push(`${name}: baked ${entry.outline === false ? 'unlined' : 'lined'}, drawn otherwise`);
}
for (const [name, { source, halvings }] of smaller) {
  const entry = catalogue[name], of = catalogue[source];
  let width = of?.width, height = of?.height;
  for (let i = 0; i < halvings; i++) [width, height] = [Math.max(1, width >> 1), Math.max(1, height >> 1)];
  if (!entry) faults.push(`${name}: not baked (missing from the catalogue)`);
  else if (!of || entry.width !== width || entry.height !== height || entry.outline !== of.outline) faults.push(`${name}: not ${source} halved ${halvings} times`);
}
for (const name of Object.keys(catalogue)) if (!sprites.has(name) && !smaller.has(name)) faults.push(`${name}: in the catalogue but drawn nowhere`);
if (faults.length) {
  console.error(`house style: ${faults.length} faults\n${faults.join('\n')}`);
  process.exit(1);
}
console.log(`house style: ${sprites.size} pictures on the palette, lined or named unlined, baked as drawn`);
