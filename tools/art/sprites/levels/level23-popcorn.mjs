// The popcorn level's pictures: the corn cob bare and its rows of kernels, the husk leaves and the stalk, the
// kernels loose and in a layer, the oil in the pot, the salt falling, the melting butter and the puffs.
import { INK, path, ell, circ, rect, lg, rg, shine, random } from '../../lib/svg.mjs';

const KERNEL = ['#ffe27a', '#f2b51e'];
const KERNEL_EDGE = '#c98a12';

/** One kernel seen from the front: a rounded square, lit from the top left. */
const kernel = (x, y, w, h) =>
  rect(x - w / 2, y - h / 2, w, h, Math.min(w, h) * 0.4, lg(KERNEL, 0.2, 0, 0.8, 1), KERNEL_EDGE, 2) +
  ell(x - w * 0.15, y - h * 0.18, w * 0.16, h * 0.12, '#fff6c8', null, 0, ' opacity="0.8"');

/** A loose kernel lying at an angle: a small rounded tooth with its pale tip. */
export const looseKernel = (x, y, r, turn) =>
  `<g transform="rotate(${turn} ${x} ${y})">` +
  path(`M${x - r},${y - r * 0.6} Q${x},${y - r * 1.2} ${x + r},${y - r * 0.6} L${x + r * 0.6},${y + r * 0.9} Q${x},${y + r * 1.2} ${x - r * 0.6},${y + r * 0.9} Z`, lg(KERNEL), KERNEL_EDGE, 2) +
  ell(x, y + r * 0.7, r * 0.45, r * 0.25, '#fff3c4', null, 0) +
  '</g>';

/** A husk leaf, long and pointed, its veins running to the tip. */
function husk(w, h, light, dark) {
  const cx = w / 2;
  let s = path(`M${cx},4 C${w - 4},${h * 0.25} ${w - 6},${h * 0.7} ${cx + w * 0.3},${h - 6} Q${cx},${h + 2} ${cx - w * 0.3},${h - 6} C6,${h * 0.7} 4,${h * 0.25} ${cx},4 Z`,
    lg([light, dark], 0, 0, 1, 0), INK, 4);
  for (const dx of [-0.22, 0, 0.22]) {
    s += path(`M${cx + dx * w},${h - 14} Q${cx + dx * w * 1.3},${h * 0.45} ${cx},20`, 'none', dark, 3, ' opacity="0.6"');
  }
  return s + shine(cx - w * 0.18, h * 0.4, 6, h * 0.2, 4);
}

/** A puffed popcorn kernel: white lobes round a butter-yellow heart. */
function puff(w, h, seed) {
  const rng = random(seed);
  let s = '';
  const lobes = [[0.5, 0.3, 0.26], [0.28, 0.5, 0.24], [0.72, 0.5, 0.24], [0.38, 0.72, 0.22], [0.64, 0.74, 0.22]];
  for (const [x, y, r] of lobes) {
    s += circ(w * x + (rng() - 0.5) * 6, h * y + (rng() - 0.5) * 6, w * r, rg(['#ffffff', '#fff3d2'], 0.4, 0.35, 0.7), INK, 3);
  }
  s += ell(w * 0.5, h * 0.55, w * 0.12, h * 0.08, '#f6c54a', null, 0, ' opacity="0.85"');
  return s + shine(w * 0.42, h * 0.25, 8, 5);
}

export default function level23({ sprite }) {
  // The cob under its rows: pale and dimpled where the kernels came away, rounded at the foot, tapered at the tip.
  {
    const w = 250;
    const h = 480;
    let s = path(`M${w / 2},6 C${w - 30},20 ${w - 8},${h * 0.3} ${w - 10},${h * 0.7} Q${w - 14},${h - 8} ${w / 2},${h - 6} Q14,${h - 8} 10,${h * 0.7} C8,${h * 0.3} 30,20 ${w / 2},6 Z`,
      lg(['#fbf0c8', '#e6cf8e'], 0, 0, 1, 0), INK, 5);
    for (let row = 0; row < 15; row++) {
      for (let col = 0; col < 5; col++) {
        // The tip and the foot are narrower than the middle.
        if ((row < 2 || row > 12) && (col === 0 || col === 4)) continue;
        const x = 45 + col * 40;
        const y = 50 + row * 27;
        s += ell(x, y, 11, 8, '#d9bd76', null, 0, ' opacity="0.75"');
      }
    }
    sprite('food/corn-cob', w, h, s);
  }
  // One row of the cob's kernels, top to bottom.
  {
    const w = 48;
    const h = 414;
    let s = '';
    const n = 14;
    for (let i = 0; i < n; i++) s += kernel(w / 2, 16 + i * ((h - 32) / (n - 1)), w - 8, (h - 20) / n);
    sprite('food/corn-row', w, h, s);
  }
  sprite('food/corn-husk', 135, 420, husk(135, 420, '#7dbb4a', '#4d8a2c'));
  sprite('food/corn-husk-inner', 165, 420, husk(165, 420, '#b9dc7a', '#86b44c'));
  sprite('food/corn-stalk', 70, 120,
    path('M14,4 L56,4 L50,96 Q35,118 20,96 Z', lg(['#a8c35c', '#6f8c34'], 0, 0, 1, 0), INK, 4) +
      ell(35, 100, 14, 7, '#d8cf9a', INK, 3));
  // The kernels loose: a small heap for a bowl and a layer of them spread over a pot's floor.
  {
    const rng = random(23);
    let s = '';
    for (let i = 0; i < 16; i++) {
      const a = i / 16;
      s += looseKernel(28 + rng() * 104, 58 - Math.sin(a * Math.PI) * 22 + rng() * 14, 9, rng() * 360);
    }
    sprite('food/corn-kernels', 160, 90, s);
  }
  {
    const rng = random(31);
    let s = '';
    for (let i = 0; i < 40; i++) s += looseKernel(18 + (i / 39) * 224 + (rng() - 0.5) * 10, 16 + rng() * 36, 9, rng() * 360);
    sprite('food/corn-kernels-layer', 260, 70, s);
  }
  sprite('food/oil-hot', 260, 70,
    ell(130, 35, 124, 30, rg(['#fff2a0', '#e6b730'], 0.45, 0.4, 0.65), '#c9961c', 3, ' opacity="0.92"') +
      shine(80, 26, 30, 6, -3) + circ(170, 38, 6, '#fff8c8', '#c9961c', 1.5) + circ(190, 30, 4, '#fff8c8', '#c9961c', 1.5));
  {
    const rng = random(5);
    let s = '';
    for (let i = 0; i < 26; i++) s += rect(20 + rng() * 60, 6 + rng() * 106, 5, 5, 1, '#ffffff', '#9fb1c2', 1.2);
    sprite('food/salt-falling', 100, 120, s, { pivot: [0.5, 1] });
  }
  sprite('food/butter-melting', 150, 90,
    path('M10,60 Q20,36 50,44 Q80,30 110,42 Q140,38 142,60 Q140,80 76,82 Q14,82 10,60 Z', rg(['#fff3b0', '#f5d25c'], 0.5, 0.4, 0.7), '#d6ac2e', 3) +
      rect(46, 16, 56, 40, 8, lg(['#fff6c4', '#f7d867']), INK, 3) + shine(60, 26, 10, 4, 0));
  sprite('food/butter-pat', 120, 100,
    path('M14,40 L60,20 L106,40 L106,74 L60,94 L14,74 Z', '#f2c94c', INK, 4) +
      path('M14,40 L60,20 L106,40 L60,60 Z', lg(['#fff6c4', '#ffe27a']), INK, 4) +
      path('M60,60 L60,94', 'none', INK, 3) + shine(50, 36, 12, 4, -20));
  sprite('food/popcorn', 100, 90, puff(100, 90, 3));
  sprite('food/popcorn-2', 100, 90, puff(100, 90, 8));
}
