// Draws the game's icon, its mascot the cat cook on a kitchen-warm tile, in the house style, and writes it for
// every system: PNGs at the sizes desktops ask for, a Windows .ico and a macOS .icns, under
// src/Potluck.Desktop/packaging/icons. Run with `node icon.mjs` inside tools/art (after `npm ci`).
import { Resvg } from '@resvg/resvg-js';
import { mkdirSync, writeFileSync } from 'node:fs';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { doc, rect, ell, circ, path, lg, rg, shine, group } from './lib/svg.mjs';
import { colour, onPalette, contour } from './lib/style.mjs';

const here = dirname(fileURLToPath(import.meta.url));
const out = resolve(here, '../../src/Potluck.Desktop/packaging/icons');

/** The sizes written as PNG; the .ico and the .icns take theirs from these. */
const SIZES = [16, 24, 32, 48, 64, 128, 256, 512, 1024];

const fur = [colour('orange', 6), colour('orange', 5), colour('orange', 3)];
const stripe = colour('orange', 3);
const white = [colour('cream', 7), '#ffffff', colour('cream', 5)];
const pink = colour('pink', 5);

/** The cat cook's face in a 1024 box: round head, ears, muzzle, eyes, nose and smile, whiskers and a toque. */
function mascot() {
  const ears =
    path('M250,470 L300,215 L470,360 Z', fur[1], undefined, 14) + path('M774,470 L724,215 L554,360 Z', fur[1], undefined, 14) +
    path('M290,420 L318,285 L420,368 Z', pink, null, 0) + path('M734,420 L706,285 L604,368 Z', pink, null, 0);
  const head = ell(512, 590, 330, 285, rg([fur[0], fur[1], fur[2]], 0.35, 0.3, 0.8), undefined, 14);
  const stripes =
    path('M512,330 L512,405', 'none', stripe, 22) + path('M450,338 L462,398', 'none', stripe, 18) + path('M574,338 L562,398', 'none', stripe, 18) +
    path('M190,560 L260,575', 'none', stripe, 18) + path('M834,560 L764,575', 'none', stripe, 18);
  const muzzle = ell(430, 690, 110, 88, white[1], null, 0) + ell(594, 690, 110, 88, white[1], null, 0) + ell(512, 745, 86, 62, white[1], null, 0);
  const eyes =
    ell(395, 545, 46, 62, colour('cocoa', 0), null, 0) + ell(629, 545, 46, 62, colour('cocoa', 0), null, 0) +
    circ(410, 522, 17, '#ffffff', null, 0) + circ(644, 522, 17, '#ffffff', null, 0) +
    circ(382, 572, 8, '#ffffff', null, 0) + circ(616, 572, 8, '#ffffff', null, 0);
  const blush = ell(300, 650, 52, 30, colour('pink', 6), null, 0, ' opacity="0.8"') + ell(724, 650, 52, 30, colour('pink', 6), null, 0, ' opacity="0.8"');
  const nose = path('M478,628 Q512,612 546,628 Q530,662 512,668 Q494,662 478,628 Z', colour('pink', 4), undefined, 8);
  const smile = path('M512,668 Q512,715 458,715 M512,668 Q512,715 566,715', 'none', undefined, 12) +
    path('M470,724 Q512,790 554,724 Z', colour('red', 3), undefined, 10) + path('M486,744 Q512,770 538,744 Z', colour('pink', 5), null, 0);
  const whiskers = ['M318,690 L170,664', 'M318,720 L165,735', 'M706,690 L854,664', 'M706,720 L859,735'].map((d) => path(d, 'none', undefined, 9)).join('');
  const toque =
    rect(352, 188, 320, 92, 26, lg([white[1], white[2]]), undefined, 14) +
    circ(402, 150, 86, rg(white, 0.4, 0.35, 0.8), undefined, 14) + circ(622, 150, 86, rg(white, 0.4, 0.35, 0.8), undefined, 14) +
    circ(512, 110, 110, rg(white, 0.4, 0.35, 0.8), undefined, 14) +
    rect(362, 206, 300, 64, 18, lg([white[1], white[2]]), null, 0) + shine(460, 70, 40, 22);
  return ears + head + stripes + muzzle + blush + eyes + nose + smile + whiskers + toque;
}

/** The tile the face sits on: a rounded square in the warm gradient of the game's home screen. */
function tile() {
  return rect(40, 40, 944, 944, 210, lg([colour('amber', 6), colour('orange', 5)]), undefined, 18) +
    rect(70, 70, 884, 420, 180, '#ffffff', null, 0, ' opacity="0.14"');
}

// The face, toque and all, sits inside the tile with room round it.
const svg = contour(onPalette(doc(1024, 1024, tile() + group(mascot(), 'translate(512 610) scale(0.84) translate(-512 -610)'))), 1);

mkdirSync(out, { recursive: true });
const png = new Map();
for (const size of SIZES) {
  const data = new Resvg(svg, { fitTo: { mode: 'width', value: size } }).render().asPng();
  png.set(size, data);
  writeFileSync(join(out, `potluck-${size}.png`), data);
}

/** A Windows icon: a directory of PNG images (the format Windows takes since Vista), 256 written as 0. */
function ico(sizes) {
  const header = Buffer.alloc(6 + 16 * sizes.length);
  header.writeUInt16LE(0, 0);
  header.writeUInt16LE(1, 2);
  header.writeUInt16LE(sizes.length, 4);
  let at = header.length;
  sizes.forEach((size, i) => {
    const e = 6 + 16 * i, data = png.get(size);
    header.writeUInt8(size >= 256 ? 0 : size, e);
    header.writeUInt8(size >= 256 ? 0 : size, e + 1);
    header.writeUInt16LE(1, e + 4);
    header.writeUInt16LE(32, e + 6);
    header.writeUInt32LE(data.length, e + 8);
    header.writeUInt32LE(at, e + 12);
    at += data.length;
  });
  return Buffer.concat([header, ...sizes.map((s) => png.get(s))]);
}

/** A macOS icon family: PNG entries by type, each a four-letter type and a length before its data. */
function icns(entries) {
  const parts = entries.map(([type, size]) => {
    const head = Buffer.alloc(8);
    head.write(type, 0, 'ascii');
    head.writeUInt32BE(8 + png.get(size).length, 4);
    return Buffer.concat([head, png.get(size)]);
  });
  const head = Buffer.alloc(8);
  head.write('icns', 0, 'ascii');
  head.writeUInt32BE(8 + parts.reduce((n, p) => n + p.length, 0), 4);
  return Buffer.concat([head, ...parts]);
}

writeFileSync(join(out, 'potluck.ico'), ico([16, 24, 32, 48, 64, 128, 256]));
writeFileSync(join(out, 'potluck.icns'), icns([
  ['icp4', 16], ['icp5', 32], ['icp6', 64], ['ic07', 128], ['ic08', 256], ['ic09', 512], ['ic10', 1024],
  ['ic11', 32], ['ic12', 64], ['ic13', 256], ['ic14', 512],
]));
console.log(`icon: ${SIZES.length} sizes, potluck.ico and potluck.icns in ${out}`);
