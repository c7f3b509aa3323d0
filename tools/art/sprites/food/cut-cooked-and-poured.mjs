// The kitchens' own ingredients, vessels and effects in the states a level shows them: cut, fried, boiled,
// squeezed from a bottle, and the soft puffs of smoke and steam.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, random, group, clip } from '../../lib/svg.mjs';
import { colour, lit, across, leafPath } from './kit.mjs';

/** A ring of onion: a pale flesh band with a thin skin line, raw or fried golden. */
const onionRing = (fried) =>
  ell(50, 50, 40, 36, 'none', fried ? '#9a5a1c' : '#b88bb3', 20) +
  ell(50, 50, 40, 36, 'none', fried ? rg(['#f2b350', '#c97a24']) : '#f7ecf4', 14) +
  ell(50, 50, 30, 26, 'none', fried ? '#e8a043' : '#ead6e7', 3);

/** A squeeze bottle of a sauce with its label and a pointed cap. */
function squeezeBottle(body, dark, label) {
  return (
    shadow(60, 232, 44, 7) +
    path('M50,10 L70,10 L74,42 L46,42 Z', '#f4f4f4', INK, 4) +
    rect(34, 38, 52, 24, 8, '#f4f4f4', INK, 4) +
    path('M26,70 Q26,58 40,58 L80,58 Q94,58 94,70 L98,214 Q98,228 84,228 L36,228 Q22,228 22,214 Z', lg([body, dark], 0, 0, 1, 0), INK, 5) +
    rect(30, 120, 60, 56, 10, '#fff8ec', INK, 3) +
    circ(60, 148, 16, label, null, 0) +
    path('M36,78 Q34,140 38,200', 'none', '#fff', 7, ' opacity="0.45"')
  );
}

/** A thick sauce squeezed in a smooth zigzag, as it lies along a bun. */
const zigzag = (color, light) => {
  const d = 'M14,40 C34,6 46,6 58,40 S82,74 102,40 S126,6 146,40 S170,74 190,40 S214,6 234,40 S258,74 278,40';
  return path(d, 'none', color, 20) + path(d, 'none', light, 7, ' opacity="0.7"');
};

/** A sausage lying on its side, rosy when raw and browned with shine once boiled. */
const sausage = (raw) =>
  path('M24,44 C24,24 40,18 60,18 L160,18 C180,18 196,24 196,44 C196,64 180,70 160,70 L60,70 C40,70 24,64 24,44 Z',
    raw ? lg(['#ffb7a8', '#e98571']) : lg(['#e0764a', '#a8411f']), INK, 5) +
  path('M16,44 L26,40 M194,40 L204,44', 'none', INK, 5) +
  path('M50,32 L170,32', 'none', '#fff', 7, ' opacity="0.5"') +
  (raw ? '' : [70, 110, 150].map((x) => path(`M${x},54 l10,-10`, 'none', '#7a2c12', 4, ' opacity="0.6"')).join(''));

/** A long split bun, closed or opened flat with its soft crumb up. */
const bun = (open) =>
  open
    ? shadow(150, 112, 130, 10) +
      path('M16,70 C16,40 50,30 150,30 C250,30 284,40 284,70 C284,96 250,106 150,106 C50,106 16,96 16,70 Z', lg(['#f0b765', '#c98432']), INK, 5) +
      path('M34,66 C34,48 60,42 150,42 C240,42 266,48 266,66 C266,84 240,92 150,92 C60,92 34,84 34,66 Z', rg(['#fff3d8', '#f4d7a2'], 0.5, 0.45, 0.6), '#d9a35c', 3)
    : shadow(150, 112, 130, 10) +
      path('M16,74 C16,50 50,40 150,40 C250,40 284,50 284,74 C284,98 250,106 150,106 C50,106 16,98 16,74 Z', lg(['#e6a24f', '#b8712a']), INK, 5) +
      path('M16,62 C16,26 60,12 150,12 C240,12 284,26 284,62 C270,72 230,76 150,76 C70,76 30,72 16,62 Z', lg(['#f6c27a', '#dd9440']), INK, 5) +
      path('M60,30 Q150,18 240,30', 'none', '#fff', 8, ' opacity="0.45"');

/** A small heap of cut pieces in a box of w x h: cubes, minced bits or short slices, each with its light face. */
export function heap(w, h, seed, count, size, fill, light, stroke, round = 4, { grounded = true } = {}) {
  const rng = random(seed);
  let out = grounded ? shadow(w / 2, h - 10, w * 0.4, 8) : '';
  for (let i = 0; i < count; i++) {
    const t = i / count;
    const x = w / 2 + (rng() - 0.5) * w * (0.75 - t * 0.35);
    const y = h - 20 - size / 2 - t * h * 0.45 + (rng() - 0.5) * 10;
    const s = size * (0.8 + rng() * 0.4);
    const rot = Math.round(rng() * 90 - 45);
    out += `<g transform="rotate(${rot} ${x.toFixed(1)} ${y.toFixed(1)})">` +
      rect(x - s / 2, y - s / 2, s, s, round, fill, stroke, 3) + rect(x - s / 2 + 3, y - s / 2 + 3, s - 6, s * 0.35, round, light, null, 0) + '</g>';
  }
  return out;
}

/** A long-handled kitchen tool drawn upright with its working end down. */
const handle = (color) => rect(52, 8, 24, 150, 12, color, INK, 4) + circ(64, 22, 5, '#fff', null, 0, ' opacity="0.6"');

/** A liquid's surface seen from above in the sauce layer's square: see-through, with ripples and a glint. */
const surface = (deep, light, opacity) =>
  circ(200, 200, 152, rg([light, deep], 0.45, 0.4, 0.6), null, 0, ` opacity="${opacity}"`) +
  [110, 70].map((r) => ell(200, 205, r, r * 0.8, 'none', '#ffffff', 5, ' opacity="0.35"')).join('') +
  ell(150, 140, 40, 14, '#ffffff', null, 0, ' opacity="0.6" transform="rotate(-25 150 140)"');

/** A long vegetable lying diagonally in the emoji pictures' square, as those pictures draw them. */
const diagonal = (fill, stroke, width) =>
  path(`M30,112 L104,30`, 'none', stroke, width + 10) + path(`M30,112 L104,30`, 'none', fill, width) +
  path(`M40,96 L92,40`, 'none', '#fff', 5, ' opacity="0.45"');

/** Thin sticks of a filling, cut for a roll, in the emoji pictures' square. */
const sticks = (fill, light, stroke) =>
  [[-24, 8], [0, -6], [24, 6], [10, 20]].map(([dx, dy], i) =>
    rect(28 + dx + 24, 24 + dy - 6, 18, 84, 6, fill, stroke, 3, ` transform="rotate(${-30 + i * 8} 70 70)"`) +
    rect(31 + dx + 24, 28 + dy - 6, 6, 70, 3, light, null, 0, ` transform="rotate(${-30 + i * 8} 70 70)"`)).join('');

/**
 * The chopped and minced heaps that are carried to a pot: their seed, count, piece size, colours and corner
 * rounding, drawn on the worktop here and lifted (without their shadow) where they are carried.
 */
export const CARRIED_HEAPS = {
  'pork-minced': [55, 26, 12, '#e88878', '#f8b8a8', '#a04a40', 5],
  'tempura-flakes': [56, 24, 13, '#f0c050', '#fff0b0', '#b8801e', 2],
  'garlic-minced': [31, 18, 16, '#fbf3d8', '#fffdf2', '#c9b98a', 5],
  'onion-diced': [32, 14, 20, '#f6e6f1', '#ffffff', '#b88bb3', 4],
  'scallion-sliced': [45, 14, 16, '#7fc65a', '#e8f7d0', '#3f7a22', 8],
};

/** The floor shadow of a heap or a handful in its 160 x 110 box. */
export const handfulShadow = () => shadow(80, 100, 64, 8);

/** Sliced leek: pale rings with green edges; one not grounded is lifted and casts no shadow. */
export function leekSlices({ grounded = true } = {}) {
  const r = random(53);
  let o = grounded ? handfulShadow() : '';
  for (let i = 0; i < 9; i++) { const x = 30 + r() * 100, y = 40 + r() * 45; o += circ(x, y, 14, '#f4f7e8', '#6fa83a', 4) + circ(x, y, 6, '#d8f0a8', null, 0); }
  return o;
}

/** A handful of bean sprouts, raw or blanched: their stem and head colours. */
export const SPROUTS = { 'bean-sprouts': ['#fbfaf0', '#e0e680'], 'bean-sprouts-cooked': ['#f0e8b8', '#c8c860'] };

export function sprouts(stem, head, { grounded = true } = {}) {
  const r = random(54);
  let o = grounded ? handfulShadow() : '';
  for (let i = 0; i < 16; i++) { const x = 28 + r() * 104, y = 40 + r() * 46, a = r() * 2 - 1; o += path(`M${x},${y} q${10 * a},-10 ${24 * a},-4`, 'none', stem, 5) + ell(x, y, 5, 4, head, null, 0); }
  return o;
}

/** A nest of noodles, raw and tight or cooked and loose: their colour, outline and looseness. */
export const NOODLES = { 'noodles-raw': ['#f6e8b0', '#c9a24a', false], 'noodles-cooked': ['#ffe890', '#d9a830', true] };

export function noodles(color, stroke, loose, { grounded = true } = {}) {
  let o = grounded ? handfulShadow() : '';
  for (let i = 0; i < 9; i++) {
    const strand = `M${24 + i * 4},${84 - i * 3} C${40 + i * 2},${loose ? 20 : 40} ${100 - i * 2},${loose ? 100 : 30} ${136 - i * 4},${70 - i * 2}`;
    o += path(strand, 'none', stroke, 8) + path(strand, 'none', color, 4);
  }
  return o;
}

/**
 * A steak seen from above, its fat cap along the top left and, seared, the grill's marks across it; drawn for a
 * band of x (a cut piece of it), it leaves out the fat and the marks that lie outside the band.
 */
const STEAK = 'M18,70 C14,34 50,18 80,22 C112,26 130,44 124,76 C118,110 86,124 56,118 C30,112 20,96 18,70 Z';
const steak = (meat, fat, marks, [x0, x1] = [0, 140]) => path(STEAK, meat, INK, 5) +
  (x0 < 82 && x1 > 26 ? path('M30,60 C34,40 56,30 78,34', 'none', fat, 9) : '') + (marks ? [40, 64, 88].filter((x) => x + 16 > x0 && x + 4 < x1)
    .map((x) => path(`M${x},${40 + (x - 40) * 0.2} l20,56`, 'none', '#48220f', 7)).join('') : '');

/**
 * Where the knife cuts the seared steak, in its 140-pixel box, right to left: level 14 draws the steak 2.2 world
 * units to its 140 pixels and cuts it six times, from 0.72 units right of its middle in steps of 0.24.
 */
const STEAK_CUTS = [0, 1, 2, 3, 4, 5].map((i) => Math.round(70 + ((0.72 - 0.24 * i) * 150) / 2.2));

/**
 * The part of a drawing between x0 and x1, in a box of its own that keeps the steak's middle as its pivot; `draw`
 * is told the band so that it leaves out what lies wholly outside it.
 */
function steakBand(sprite, name, x0, x1, draw) {
  const w = x1 - x0;
  sprite(name, w, 140, group(clip(`M${x0},0 H${x1} V140 H${x0} Z`, draw([x0, x1])), `translate(${-x0} 0)`), { pivot: [(70 - x0) / w, 0.5], sharpest: STEAK_SHARPEST });
}

/** The steak is shown larger than its box: it and its pieces are baked up to this many times it, alike. */
const STEAK_SHARPEST = 3;

/** The steak's outline as points: its four curves sampled finely, for the shapes cut from it. */
const STEAK_OUTLINE = (() => {
  const curves = [[18, 70, 14, 34, 50, 18, 80, 22], [80, 22, 112, 26, 130, 44, 124, 76], [124, 76, 118, 110, 86, 124, 56, 118], [56, 118, 30, 112, 20, 96, 18, 70]];
  const points = [];
  for (const [x0, y0, x1, y1, x2, y2, x3, y3] of curves) for (let i = 0; i < 40; i++) {
    const t = i / 40, u = 1 - t;
    points.push([u * u * u * x0 + 3 * u * u * t * x1 + 3 * u * t * t * x2 + t * t * t * x3, u * u * u * y0 + 3 * u * u * t * y1 + 3 * u * t * t * y2 + t * t * t * y3]);
  }
  return points;
})();

/** Where the steak's outline crosses the upright line at x: its top and bottom. */
function steakSpan(x) {
  const ys = [];
  STEAK_OUTLINE.forEach(([ax, ay], i) => {
    const [bx, by] = STEAK_OUTLINE[(i + 1) % STEAK_OUTLINE.length];
    if ((ax - x) * (bx - x) <= 0 && ax !== bx) ys.push(ay + ((x - ax) / (bx - ax)) * (by - ay));
  });
  return [Math.min(...ys), Math.max(...ys)];
}

/** The steak's inside where a cut opens it between x0 and x1: rosy meat inside a browned crust. */
function cutFace(x0, x1) {
  const xs = [0, 1, 2, 3, 4].map((i) => x0 + ((x1 - x0) * i) / 4), crust = 5;
  const spans = xs.map((x) => steakSpan(Math.min(125, Math.max(19, x))));
  const pt = (x, y) => `${x.toFixed(1)},${y.toFixed(1)}`;
  const outer = `M${xs.map((x, i) => pt(x, spans[i][0])).join(' L')} L${xs.map((x, i) => pt(x, spans[i][1])).reverse().join(' L')} Z`;
  const inner = `M${xs.map((x, i) => pt(x, spans[i][0] + crust)).join(' L')} L${xs.map((x, i) => pt(x, spans[i][1] - crust)).reverse().join(' L')} Z`;
  return path(outer, colour('wood', 2), null, 0) + path(inner, lg([colour('coral', 6), colour('coral', 5), colour('red', 4)], 0, 0, 1, 0), null, 0);
}

/**
 * The seared steak (drawn afresh by `seared` for each picture) cut across: `steak-cut-N` is what is left after N cuts, its fresh cut face showing at its
 * right edge, and `steak-slice-N` the N-th piece cut off (from the right), leaning over so that its cut face
 * shows along its left side; the last piece is the steak's left end.
 */
function steakCuts(sprite, seared) {
  STEAK_CUTS.forEach((x, i) => steakBand(sprite, `food/steak-cut-${i + 1}`, 10, Math.ceil(x) + 1, (band) => seared(band) + cutFace(x - 7, x)));
  const edges = [132, ...STEAK_CUTS, 10];
  for (let i = 0; i < 7; i++) {
    const right = edges[i], left = edges[i + 1], face = i < 6 ? Math.min(9, Math.round((right - left) * 0.5)) : 0;
    steakBand(sprite, `food/steak-slice-${i + 1}`, Math.floor(left) - 1, Math.ceil(right) + 1, (band) => seared(band) + (face ? cutFace(left, left + face) : ''));
  }
}

/** A wedge of potato roasted in its skin, lying on its cut face: golden, browned at the tips, the skin along its back. */
function roastWedge(cx, cy, turn, seed) {
  const rng = random(seed);
  const spots = [0, 1, 2].map(() => ell(+(cx - 18 + rng() * 36).toFixed(1), +(cy - 2 + rng() * 8).toFixed(1), 4, 2.5, colour('wood', 3), null, 0, ' opacity="0.7"')).join('');
  return group(
    path(`M${cx - 40},${cy + 8} Q${cx},${cy - 34} ${cx + 40},${cy + 8} Q${cx},${cy + 20} ${cx - 40},${cy + 8} Z`, lit('amber', 6), INK, 5) +
    path(`M${cx - 36},${cy + 3} Q${cx},${cy - 29} ${cx + 36},${cy + 3}`, 'none', colour('wood', 2), 9) + spots +
    ell(cx - 10, cy + 4, 8, 3, colour('cream', 7), null, 0, ' opacity="0.6"'),
    `rotate(${turn} ${cx} ${cy})`);
}

/** A leaf of basil picked from its sprig: glossy, cupped along its midrib, its side veins curving to the tip. */
function basilLeaf() {
  const x = 24, y = 120, len = 132, wide = 84, angle = -50;
  const t = (angle * Math.PI) / 180, ux = Math.cos(t), uy = Math.sin(t), nx = -uy, ny = ux;
  const at = (a, b) => `${(x + ux * a + nx * b).toFixed(1)},${(y + uy * a + ny * b).toFixed(1)}`;
  let veins = '';
  for (const u of [0.2, 0.38, 0.56]) for (const side of [1, -1]) veins += `M${at(u * len, 0)} Q${at(u * len + 10, side * wide * 0.14)} ${at(u * len + 26, side * wide * 0.24)} `;
  return shadow(70, 126, 50, 6) +
    path(`M${at(-12, 0)} L${at(4, 0)}`, 'none', colour('green', 3), 7) +
    path(leafPath(x, y, len, wide, angle), across('green', 4, 0, 0, 1, 1), INK, 5) +
    path(`M${at(len * 0.02, wide * 0.04)} Q${at(len * 0.5, wide * 0.3)} ${at(len * 0.96, 0)} Q${at(len * 0.5, wide * 0.12)} ${at(len * 0.02, wide * 0.04)} Z`, colour('green', 3), null, 0, ' opacity="0.45"') +
    path(veins, 'none', colour('green', 6), 3, ' opacity="0.8"') +
    path(`M${at(2, 0)} Q${at(len * 0.5, 3)} ${at(len * 0.9, 0)}`, 'none', colour('lime', 6), 4) +
    shine(56, 62, 14, 6, -50);
}

export default function kitchens({ sprite }) {
  sprite('food/avocado-peeled', 140, 140, path('M70,14 C96,14 110,50 116,80 C122,112 98,130 70,130 C42,130 18,112 24,80 C30,50 44,14 70,14 Z', rg(['#f4f7b0', '#b8d65a'], 0.45, 0.55, 0.6), '#6b8a2a', 5) + shine(54, 50, 8, 16, 15));
  sprite('food/avocado-halves', 260, 150, [70, 190].map((cx) =>
    path(`M${cx},14 C${cx + 30},14 ${cx + 48},56 ${cx + 52},86 C${cx + 56},118 ${cx + 30},138 ${cx},138 C${cx - 30},138 ${cx - 56},118 ${cx - 52},86 C${cx - 48},56 ${cx - 30},14 ${cx},14 Z`, '#3f6b2a', INK, 5) +
    path(`M${cx},24 C${cx + 24},24 ${cx + 40},60 ${cx + 42},88 C${cx + 44},114 ${cx + 24},128 ${cx},128 C${cx - 24},128 ${cx - 44},114 ${cx - 42},88 C${cx - 40},60 ${cx - 24},24 ${cx},24 Z`, rg(['#f4f7b0', '#b8d65a'], 0.5, 0.6, 0.6), null, 0)).join('') +
    circ(70, 92, 22, rg(['#c0814a', '#7a4a24'], 0.4, 0.35, 0.7), INK, 4) + ell(190, 92, 22, 20, '#d9e88a', '#a8c050', 3));
  sprite('food/avocado-strips', 140, 140, sticks('#d8ea8a', '#f4f9c8', '#6b8a2a'));
  // Peeled: the carrot's own tapering shape, smooth and bright, its leafy top cut off flat.
  sprite('food/carrot-peeled', 140, 140, shadow(64, 128, 40, 6) +
    path('M22,124 C18,118 40,86 72,56 C84,44 94,36 100,40 L108,48 C112,56 106,66 94,78 C64,108 30,130 22,124 Z', lg([colour('orange', 6), colour('orange', 5), colour('orange', 4)], 0, 0, 1, 1), INK, 5) +
    path('M100,40 L108,48', 'none', INK, 5) + ell(104, 44, 4, 7, colour('orange', 6), INK, 3, ' transform="rotate(45 104 44)"') +
    path('M36,108 C52,88 70,70 90,52', 'none', '#ffffff', 4, ' opacity="0.55"'));
  sprite('food/carrot-sticks', 140, 140, sticks('#ff9a3a', '#ffc48a', '#c8561b'));
  // Fried in butter: the same sticks gone a deeper orange, browned where they lay in the pan.
  sprite('food/carrot-sticks-fried', 140, 140, sticks('#e0782a', '#f5b070', '#a8461a') +
    [[46, 58, 52, 70], [66, 50, 72, 62], [84, 62, 90, 74], [74, 84, 80, 96]].map(([x1, y1, x2, y2]) => line(x1, y1, x2, y2, '#4a2410', 5, ' opacity="0.7"')).join(''));
  sprite('food/cucumber-peeled', 140, 140, diagonal('#d8f0a8', '#6fa83a', 30));
  sprite('food/cucumber-sticks', 140, 140, sticks('#cfeaa0', '#2f6b2a', '#2f6b2a'));
  sprite('food/salmon-fillet', 200, 120, path('M14,60 C20,24 70,14 120,16 C160,18 190,36 188,60 C186,88 150,106 104,106 C56,106 10,96 14,60 Z', lg(['#ffa07a', '#f0703f']), INK, 5) +
    [50, 80, 110, 140].map((x) => path(`M${x},22 Q${x + 14},60 ${x},100`, 'none', '#ffe2d0', 6)).join(''));
  sprite('food/nori-sheet', 300, 300, rect(16, 16, 268, 268, 10, lg(['#2f5a3a', '#162a1e']), '#0e1a12', 5) +
    (() => { const r = random(51); let o = ''; for (let i = 0; i < 40; i++) o += ell(30 + r() * 240, 30 + r() * 240, 10 + r() * 14, 3, '#4a7a52', null, 0, ' opacity="0.5"'); return o; })() +
    line(16, 150, 284, 150, '#0e1a12', 2, ' opacity="0.4"'));
  const slice = (cx, cy, r) => circ(cx, cy, r, '#1e3a2b', '#0e1a12', 4) + circ(cx, cy, r * 0.82, '#fbfaf4', '#d8d2c0', 2) +
    circ(cx - r * 0.22, cy - r * 0.12, r * 0.2, '#f4845f', null, 0) + circ(cx + r * 0.22, cy - r * 0.1, r * 0.17, '#b8d65a', null, 0) +
    circ(cx, cy + r * 0.26, r * 0.16, '#ff9a3a', null, 0) + circ(cx + r * 0.05, cy + r * 0.02, r * 0.1, '#7fc65a', null, 0);
  sprite('food/sushi-slice', 100, 100, shadow(50, 92, 40, 6) + slice(50, 48, 42));
  sprite('food/sushi-roll', 320, 112, shadow(160, 104, 140, 7) + rect(18, 14, 270, 84, 20, lg(['#2f5a3a', '#162a1e']), '#0e1a12', 5) +
    path('M40,30 L260,30', 'none', '#4a7a52', 6, ' opacity="0.6"') + ell(288, 56, 26, 42, '#1e3a2b', '#0e1a12', 4) + ell(288, 56, 20, 35, '#fbfaf4', '#d8d2c0', 2) +
    circ(284, 46, 7, '#f4845f', null, 0) + circ(292, 62, 6, '#b8d65a', null, 0) + circ(283, 68, 5, '#ff9a3a', null, 0));
  sprite('food/rice-layer', 300, 300, rect(12, 12, 276, 276, 30, '#fbfaf4', '#d8d2c0', 4) +
    (() => { const r = random(52); let o = ''; for (let i = 0; i < 70; i++) { const x = 30 + r() * 240, y = 30 + r() * 240; o += ell(x, y, 7, 4, '#ffffff', '#e4dccb', 1.5, ` transform="rotate(${Math.round(r() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`); } return o; })());
  sprite('food/pickled-ginger', 140, 100, [[40, 60, -20], [70, 50, 10], [100, 62, 30], [70, 72, -5]].map(([x, y, r]) =>
    ell(x, y, 30, 16, lg(['#ffd0da', '#f28aa0']), '#c0607a', 3, ` transform="rotate(${r} ${x} ${y})"`)).join(''));
  sprite('kitchen/sushi-mat', 460, 320, shadow(230, 300, 200, 14) +
    Array.from({ length: 11 }, (_, i) => rect(20, 24 + i * 25, 420, 22, 10, lg(['#e8d890', '#bfae5a']), '#8a7a2a', 3)).join('') +
    [120, 340].map((x) => line(x, 22, x, 300, '#5f8a2c', 4)).join(''));
  const chashuRound = (cx, cy, r) => circ(cx, cy, r, '#9a4a1e', INK, 4) + circ(cx, cy, r * 0.8, '#f6d0b0', null, 0) +
    path(`M${cx - r * 0.6},${cy} C${cx - r * 0.3},${cy - r * 0.5} ${cx + r * 0.3},${cy - r * 0.4} ${cx + r * 0.2},${cy} S${cx - r * 0.2},${cy + r * 0.4} ${cx + r * 0.5},${cy + r * 0.3}`, 'none', '#c8845a', r * 0.12);
  sprite('food/chashu', 140, 140, shadow(70, 128, 56, 6) + rect(8, 40, 96, 70, 30, lg(['#b8602a', '#7a3412']), INK, 5) + chashuRound(100, 75, 32) +
    path('M30,54 L96,54 M30,92 L96,92', 'none', '#f0c8a0', 4, ' opacity="0.7"'));
  sprite('food/chashu-sliced', 140, 140, [[44, 60], [92, 56], [68, 96]].map(([x, y]) => chashuRound(x, y, 30)).join(''));
  sprite('food/leek', 140, 140, path('M30,112 L78,64', 'none', INK, 34) + path('M30,112 L78,64', 'none', '#f4f7e8', 26) +
    path('M78,64 L112,22 M78,64 L120,40', 'none', INK, 22) + path('M78,64 L112,22 M78,64 L120,40', 'none', '#5fae45', 14));
  sprite('food/leek-sliced', 160, 110, leekSlices());
  for (const [name, look] of Object.entries(SPROUTS)) sprite(`food/${name}`, 160, 110, sprouts(...look));
  for (const [name, look] of Object.entries(NOODLES)) sprite(`food/${name}`, 160, 110, noodles(...look));
  sprite('food/pork-minced', 160, 110, heap(160, 110, ...CARRIED_HEAPS['pork-minced']));
  sprite('food/tempura-flakes', 160, 110, heap(160, 110, ...CARRIED_HEAPS['tempura-flakes']));
  sprite('kitchen/soil-heap', 240, 180, shadow(120, 166, 104, 10) +
    path('M12,160 C24,90 70,40 120,40 C170,40 216,90 228,160 Z', rg(['#8a5a30', '#5a3418'], 0.45, 0.35, 0.7), '#3e2410', 5) +
    (() => { const r = random(57); let o = ''; for (let i = 0; i < 22; i++) o += circ(40 + r() * 160, 70 + r() * 80, 3 + r() * 5, i % 3 ? '#4a2c14' : '#a87a4a', null, 0); return o; })());
  sprite('kitchen/bucket', 320, 260, shadow(160, 250, 130, 10) +
    path('M40,60 Q160,-40 280,60', 'none', '#5f6b76', 8) +
    path('M40,60 L280,60 L256,240 Q160,256 64,240 Z', lg(['#c9dce8', '#8ea8bc'], 0, 0, 1, 0), INK, 5) +
    ell(160, 60, 120, 22, '#6d8294', INK, 5) + path('M50,120 L270,120 M56,180 L264,180', 'none', '#7d96aa', 6) +
    path('M80,80 L92,226', 'none', '#fff', 10, ' opacity="0.45"'));
  const scatter = (seed, count, draw) => { const r = random(seed); let o = shadow(80, 100, 64, 8); for (let i = 0; i < count; i++) o += draw(30 + r() * 100, 44 + r() * 42, r); return o; };
  sprite('food/snow-fungus', 160, 110, scatter(58, 5, (x, y) => [0, 1, 2, 3].map((k) => ell(x + Math.cos(k * 1.6) * 9, y + Math.sin(k * 1.6) * 6, 14, 10, '#fff9ea', '#d8c8a0', 2)).join('')));
  sprite('food/lotus-seeds', 160, 110, scatter(59, 10, (x, y) => ell(x, y, 11, 9, rg(['#fffaf0', '#e8dcb8'], 0.4, 0.35, 0.7), '#b8a070', 3) + circ(x, y - 2, 2, '#c8a060', null, 0)));
  sprite('food/goji-berries', 160, 110, scatter(60, 16, (x, y, r) => ell(x, y, 9, 5, lg(['#ff6a3a', '#d02a10']), '#8a1a08', 2, ` transform="rotate(${Math.round(r() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`)));
  sprite('food/red-dates', 160, 110, scatter(61, 7, (x, y, r) => ell(x, y, 16, 11, rg(['#c83a2a', '#7a1410'], 0.4, 0.35, 0.7), INK, 3, ` transform="rotate(${Math.round(r() * 60 - 30)} ${x.toFixed(1)} ${y.toFixed(1)})"`) + path(`M${x - 8},${y - 3} q8,-4 16,0`, 'none', '#e86a5a', 2)));
  sprite('food/rock-sugar', 160, 110, scatter(62, 8, (x, y, r) => path(`M${x - 12},${y + 8} L${x - 8},${y - 10} L${x + 6},${y - 12} L${x + 13},${y + 2} L${x + 4},${y + 11} Z`, '#fbf4dc', '#c8b888', 3) + path(`M${x - 6},${y - 6} L${x + 4},${y - 8}`, 'none', '#fff', 3)));
  // The pear's flesh cut in cubes for the soup, a rim of its green skin on some of them.
  sprite('food/pear-diced', 160, 110, heap(160, 110, 63, 14, 18, '#fbf6dc', '#fffdf0', '#9cc43a', 4));
  // A round slice of potato, pale so the cooking states can warm it: raw, boiled, floured, fried.
  sprite('food/potato-slice', 400, 400, circ(200, 200, 150, rg(['#ffffff', '#f4ecd8'], 0.45, 0.4, 0.6), '#c8a868', 12) +
    circ(200, 200, 120, 'none', '#efe2c0', 6) + [[160, 170], [240, 230], [210, 150]].map(([x, y]) => circ(x, y, 8, '#e8d8b0', null, 0)).join('') +
    ell(150, 140, 44, 16, '#fff', null, 0, ' opacity="0.6" transform="rotate(-30 150 140)"'));
  // A piping bag of cream in the brush's frame, its nozzle where the bristles are, so it is held the same way.
  sprite('tools/piping-bag-cream', 110, 300, path('M40,8 L70,8 L62,34 L48,34 Z', '#e8dcc8', INK, 4) +
    path('M8,36 L102,36 L62,262 L48,262 Z', lg([['#fffaf0', 0], ['#f0e4cc', 1]], 0, 0, 1, 0), INK, 5) +
    path('M20,50 L50,240', 'none', '#fff', 7, ' opacity="0.6"') + path('M46,262 L64,262 L58,294 L52,294 Z', '#b7c3cd', INK, 4), { pivot: [0.5, 0.1] });
  sprite('food/rice-surface', 400, 400, circ(200, 200, 152, rg(['#ffffff', '#eee8d8'], 0.45, 0.4, 0.6), null, 0) +
    (() => { const r = random(63); let o = ''; for (let i = 0; i < 90; i++) { const a = r() * Math.PI * 2, d = Math.sqrt(r()) * 140, x = 200 + Math.cos(a) * d, y = 200 + Math.sin(a) * d; o += ell(x, y, 9, 5, '#ffffff', '#ddd4c0', 2, ` transform="rotate(${Math.round(r() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`); } return o; })());
  sprite('kitchen/wall-tap', 285, 105, rect(60, 14, 225, 30, 12, lg(['#e8eef3', '#8592a0']), INK, 4) +
    path('M70,14 Q14,14 14,60 L14,96 L46,96 L46,60 Q46,44 70,44 Z', lg(['#e8eef3', '#8592a0'], 0, 0, 1, 0), INK, 4) + rect(8, 90, 44, 12, 5, '#6d7a86', INK, 3));
  sprite('kitchen/rice-cooker', 320, 260, shadow(160, 250, 130, 10) +
    rect(30, 70, 260, 170, 60, lg(['#fffaf2', '#e8dcc8']), INK, 6) + path('M40,96 Q160,20 280,96 Z', lg(['#ffffff', '#efe6d6']), INK, 5) +
    rect(136, 40, 48, 18, 9, '#c8b89a', INK, 4) + rect(70, 150, 180, 60, 16, '#f4ecdc', '#c8b89a', 3));
  sprite('kitchen/cooker-base', 340, 220, shadow(170, 200, 150, 12) + ell(170, 120, 160, 80, lg(['#7d8590', '#4a505a']), INK, 5) +
    ell(170, 110, 120, 54, '#3a3f47', INK, 3) + rect(290, 96, 30, 40, 8, '#f5f5f5', INK, 3) + circ(305, 116, 4, INK, null, 0));
  sprite('kitchen/trash-can', 320, 260, shadow(160, 250, 120, 10) +
    path('M60,50 L260,50 L240,240 Q160,252 80,240 Z', lg(['#6d7a86', '#3b434c'], 0, 0, 1, 0), INK, 5) +
    [110, 160, 210].map((x) => line(x, 80, x - (x - 160) * 0.1, 220, '#2d3440', 6)).join('') +
    rect(44, 30, 232, 30, 12, '#5f6b76', INK, 5) + rect(136, 14, 48, 20, 8, '#4b5560', INK, 4));
  sprite('kitchen/wood-plate', 300, 300, shadow(150, 160, 138, 130) + circ(150, 150, 140, rg(['#e6b27a', '#b8773f'], 0.5, 0.45, 0.6), INK, 5) +
    [110, 80, 50].map((r) => circ(150, 150, r, 'none', '#a8673a', 3, ' opacity="0.45"')).join('') + ell(110, 90, 40, 14, '#fff', null, 0, ' opacity="0.25" transform="rotate(-30 110 90)"'));
  const seared = (band) => steak(rg(['#b8703a', '#7a3c18'], 0.45, 0.4, 0.6), '#e8c89a', true, band);
  sprite('food/steak-seared', 140, 140, seared(), { sharpest: STEAK_SHARPEST });
  steakCuts(sprite, seared);
  sprite('food/potato-wedges', 140, 140, shadow(70, 116, 56, 8) + roastWedge(56, 58, -18, 61) + roastWedge(88, 70, 14, 62) + roastWedge(62, 92, -4, 63));
  sprite('food/basil-leaf', 140, 140, basilLeaf());
  sprite('food/potato-rounds', 140, 140, [[40, 62], [70, 50], [100, 64], [56, 92], [88, 94]].map(([x, y]) =>
    circ(x, y, 24, rg(['#fffbe8', '#f2dc9a'], 0.45, 0.4, 0.6), '#c8a050', 4) + circ(x, y, 17, 'none', '#efe0b0', 2)).join(''));
  const clove = (x, y, r) => path(`M${x - r},${y + r * 0.8} C${x - r},${y - r * 0.4} ${x - r * 0.3},${y - r * 1.2} ${x},${y - r * 1.3} C${x + r * 0.3},${y - r * 1.2} ${x + r},${y - r * 0.4} ${x + r},${y + r * 0.8} Z`, rg(['#fffdf2', '#f0e4c0'], 0.45, 0.4, 0.6), '#c9b98a', 4);
  sprite('food/garlic-clove', 140, 140, clove(70, 74, 36));
  sprite('food/garlic-crushed', 140, 140, path('M20,96 C24,70 40,56 56,60 C62,44 86,42 96,58 C114,60 124,80 122,96 Z', rg(['#fffdf2', '#f0e4c0'], 0.45, 0.4, 0.6), '#c9b98a', 4) +
    path('M44,72 L60,86 M80,60 L86,84 M100,74 L92,90', 'none', '#d9c89a', 3));
  sprite('food/wasabi', 140, 100, path('M16,84 C20,50 44,40 60,44 C66,20 100,20 106,44 C124,46 130,70 126,84 Z', rg(['#b8e06a', '#6fa83a'], 0.45, 0.35, 0.7), '#4a7a22', 4) + shine(60, 56, 12, 5));
  sprite('food/water-surface', 400, 400, surface('#5fb6e8', '#bfe6fb', 0.55));
  sprite('food/cream-surface', 400, 400, surface('#f2ead8', '#ffffff', 0.95));
  sprite('food/salt-heap', 160, 110, path('M16,100 C30,50 60,30 80,30 C100,30 130,50 144,100 Z', rg(['#ffffff', '#dfe7ee'], 0.45, 0.3, 0.7), '#9fb0c0', 4) +
    [[60, 70], [90, 60], [100, 84], [70, 88], [80, 48]].map(([x, y]) => rect(x, y, 6, 6, 1, '#ffffff', '#b7c3cd', 1)).join(''));
  sprite('food/cinnamon-powder', 160, 110, path('M16,100 C30,50 60,30 80,30 C100,30 130,50 144,100 Z', rg(['#c0703a', '#8a4a1e'], 0.45, 0.3, 0.7), '#5b3a29', 4) +
    path('M96,30 L140,18 L144,30 L100,40 Z', '#a0522d', INK, 3));
  sprite('food/pumpkin-puree', 160, 110, path('M16,100 C24,60 50,44 70,48 C80,30 110,36 116,56 C136,62 144,84 144,100 Z', rg(['#ffb060', '#e07020'], 0.45, 0.35, 0.7), '#b8560e', 4) + shine(62, 62, 12, 5));
  const pie = (crust, crustDark, filling) =>
    circ(200, 200, 186, rg([crust, crustDark], 0.5, 0.5, 0.5), INK, 6) +
    Array.from({ length: 24 }, (_, i) => {
      const a = (i / 24) * Math.PI * 2;
      return circ(200 + Math.cos(a) * 172, 200 + Math.sin(a) * 172, 16, crust, crustDark, 3);
    }).join('') +
    (filling ? circ(200, 200, 150, filling, '#a8501a', 4) + ell(150, 140, 50, 18, '#fff', null, 0, ' opacity="0.25" transform="rotate(-30 150 140)"') : circ(200, 200, 150, crust, crustDark, 3));
  sprite('food/pie-crust', 400, 400, pie('#f8e2b8', '#e6c48a', null));
  sprite('food/pie-crust-baked', 400, 400, pie('#eab060', '#c07a30', null));
  sprite('food/pumpkin-filling', 400, 400, circ(200, 200, 150, rg(['#ffb866', '#f08a2a'], 0.45, 0.4, 0.6), '#c0601a', 4) + ell(150, 140, 50, 18, '#fff', null, 0, ' opacity="0.3" transform="rotate(-30 150 140)"'));
  sprite('food/pumpkin-filling-baked', 400, 400, circ(200, 200, 150, rg(['#e8843a', '#b8561a'], 0.45, 0.4, 0.6), '#8a3a10', 4) + ell(150, 140, 50, 18, '#fff', null, 0, ' opacity="0.2" transform="rotate(-30 150 140)"'));
  sprite('kitchen/pie-tin', 300, 300, circ(150, 150, 140, lg(['#e8eef3', '#9aa8b5']), INK, 5) +
    Array.from({ length: 30 }, (_, i) => {
      const a = (i / 30) * Math.PI * 2;
      return line(150 + Math.cos(a) * 118, 150 + Math.sin(a) * 118, 150 + Math.cos(a) * 136, 150 + Math.sin(a) * 136, '#8592a0', 3);
    }).join('') + circ(150, 150, 112, lg(['#c9d3dc', '#f4f8fb']), INK, 3));
  sprite('food/cream-dollop', 400, 400, [[200, 250, 150], [200, 190, 110], [200, 130, 70]].map(([x, y, r]) => ell(x, y, r, r * 0.6, lg(['#ffffff', '#f0e6d6']), '#cdbfa8', 8)).join('') +
    path('M200,40 C220,60 214,84 200,90', 'none', '#cdbfa8', 8));
  sprite('food/soy-surface', 400, 400, surface('#3a1e0c', '#7a4a24', 0.9));
  sprite('food/fish-sauce-surface', 400, 400, surface('#b8863a', '#e8c88a', 0.8));
  sprite('food/chili-powder', 160, 110, heap(160, 110, 41, 30, 10, '#c0281c', '#e85a3a', null, 5));
  sprite('food/chili-flakes', 160, 110, heap(160, 110, 42, 22, 12, '#e8553a', '#ffd0a0', '#8a1a10', 2));
  sprite('food/pork-sliced', 160, 110, heap(160, 110, 43, 9, 30, '#f4a6a0', '#fff0e8', '#b0605a', 4));
  // Cut kimchi: bite-size pieces of the cabbage, pale ribs coated in chili paste, each with its green leaf edge.
  sprite('food/kimchi-cut', 160, 110, (() => {
    const rng = random(44);
    let out = shadow(80, 100, 66, 8);
    const spots = [[68, 32], [100, 30], [52, 50], [86, 52], [116, 48], [38, 70], [70, 76], [102, 72], [128, 68]];
    for (const [x, y] of spots) {
      const w = 30 + rng() * 6, h = 22 + rng() * 5, turn = (rng() - 0.5) * 70;
      let piece = path(`M${-w / 2},${-h / 2 + 3} Q0,${-h / 2 - 3} ${w / 2},${-h / 2 + 2} L${w / 2 - 2},${h / 2} Q0,${h / 2 + 3} ${-w / 2 + 2},${h / 2 - 1} Z`,
        lg(['#fff4d2', '#f1d79a'], 0, 0, 1, 0), INK, 3);
      piece += path(`M${w / 2 - 7},${-h / 2 + 1} Q${w / 2 + 3},${-h / 2 + 6} ${w / 2},${h / 2 - 2} L${w / 2 - 8},${h / 2 - 1} Z`, '#a5c84e', INK, 2);
      piece += path(`M${-w / 2 + 3},-2 Q0,-7 ${w / 2 - 7},0`, 'none', '#dc3b22', 7, ' opacity="0.85"');
      piece += circ(-w / 4, h / 4, 2, '#9e1c12', null, 0) + circ(w / 6, -h / 4, 1.8, '#9e1c12', null, 0);
      out += group(piece, `translate(${x} ${y}) rotate(${turn.toFixed(1)})`);
    }
    return out;
  })());
  sprite('food/scallion-sliced', 160, 110, heap(160, 110, ...CARRIED_HEAPS['scallion-sliced']));
  sprite('food/chili-rings', 160, 110, (() => {
    const rng = random(46);
    let out = shadow(80, 100, 64, 8);
    for (let i = 0; i < 8; i++) {
      const x = 30 + rng() * 100;
      const y = 40 + rng() * 45;
      out += circ(x, y, 15, 'none', '#d9261c', 8) + circ(x, y, 15, 'none', INK, 2) + circ(x + 3, y - 2, 3, '#ffe27a', null, 0);
    }
    return out;
  })());
  sprite(
    'food/pork-belly',
    200,
    140,
    shadow(100, 130, 80, 8) +
      path('M20,50 L170,26 Q184,24 184,40 L184,96 Q184,112 170,114 L30,118 Q16,118 16,104 L16,64 Q16,52 20,50 Z', '#f4a6a0', INK, 5) +
      path('M18,74 L184,56 M18,96 L184,80', 'none', '#fff3ec', 9) + path('M20,50 L170,26 Q184,24 184,40', 'none', '#e08070', 8),
  );
  // A quarter of napa cabbage laid on its side: pale ribs at the cut base fanning out to ruffled leaf tips,
  // every layer coated in red chili paste with darker flecks.
  sprite('food/kimchi', 200, 160, (() => {
    const rng = random(57);
    let out = shadow(100, 150, 84, 8);
    const layers = [[96, 30, '#f7e7b8'], [104, 18, '#fbefc8'], [112, 6, '#fff6da']];
    for (const [spread, lift, rib] of layers) {
      const top = 50 - lift;
      const leaf = `M18,${118 - lift * 0.4} C40,${top + 20} 90,${top} 130,${top - 4} ` +
        `Q146,${top - 14} 158,${top - 2} Q174,${top - 10} 182,${top + 10} Q194,${top + 24} 184,${top + 40} ` +
        `Q192,${top + 58} 176,${top + 68} C${120 + spread * 0.2},${138 - lift * 0.2} 60,${140 - lift * 0.2} 18,${128 - lift * 0.4} Z`;
      out += path(leaf, lg([rib, '#f1d79a'], 0, 0, 1, 0), INK, 4);
      out += path(`M130,${top - 4} Q146,${top - 14} 158,${top - 2} Q174,${top - 10} 182,${top + 10} Q194,${top + 24} 184,${top + 40} Q192,${top + 58} 176,${top + 68} Q150,${top + 40} 130,${top - 4} Z`, '#a5c84e', INK, 3);
      out += path(`M26,${120 - lift * 0.4} C60,${top + 36} 110,${top + 18} 176,${top + 26}`, 'none', '#dc3b22', 16, ' opacity="0.85"');
      out += path(`M30,${124 - lift * 0.4} C70,${top + 52} 120,${top + 40} 170,${top + 50}`, 'none', '#e8603a', 8, ' opacity="0.7"');
    }
    for (let i = 0; i < 22; i++) out += circ(30 + rng() * 150, 40 + rng() * 90, 2 + rng() * 2.5, '#9e1c12', null, 0, ' opacity="0.85"');
    return out;
  })());
  sprite(
    'food/scallion',
    220,
    120,
    shadow(110, 110, 90, 6) +
      rect(16, 50, 110, 26, 13, lg(['#ffffff', '#e0ead0']), INK, 4) +
      path('M116,52 L206,30 L208,44 L120,66 Z', '#5fae45', INK, 4) + path('M116,68 L204,80 L200,92 L118,76 Z', '#7fc65a', INK, 4) +
      path('M14,62 l-8,-6 m8,8 l-10,2 m10,2 l-8,8', 'none', '#c9b98a', 3),
  );
  sprite('food/kimchi-broth', 400, 400, circ(200, 200, 152, rg(['#f0603a', '#b8301c'], 0.45, 0.4, 0.6), null, 0) +
    (() => {
      const rng = random(47);
      let out = '';
      for (let i = 0; i < 12; i++) {
        const a = rng() * Math.PI * 2;
        const d = rng() * 110;
        const x = 200 + Math.cos(a) * d;
        const y = 200 + Math.sin(a) * d;
        out += rect(x - 16, y - 12, 32, 24, 8, i % 2 ? '#f4a6a0' : '#ffb07a', INK, 3, ` transform="rotate(${Math.round(rng() * 80)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
      }
      for (let i = 0; i < 10; i++) out += circ(200 + (rng() - 0.5) * 220, 200 + (rng() - 0.5) * 220, 6, '#ffc08a', null, 0, ' opacity="0.6"');
      return out;
    })());
  sprite('kitchen/wall-shelf', 540, 60,
    [60, 270, 480].map((x) => path(`M${x - 10},20 L${x - 10},56 L${x + 18},20 Z`, '#a8673a', INK, 3)).join('') +
    rect(4, 4, 532, 22, 5, lg(['#e3a868', '#b8773f']), INK, 4) + rect(8, 7, 524, 5, 2, '#fff', null, 0, ' opacity="0.35"'));
  sprite('food/oil-surface', 400, 400, surface('#e8b820', '#fff0a0', 0.7));
  sprite('food/garlic-minced', 160, 110, heap(160, 110, ...CARRIED_HEAPS['garlic-minced']));
  sprite('food/onion-diced', 160, 110, heap(160, 110, ...CARRIED_HEAPS['onion-diced']));
  sprite('food/beef-cubes', 160, 110, heap(160, 110, 33, 10, 28, '#b8352e', '#e0615a', INK, 6));
  sprite('food/beef-cubes-cooked', 160, 110, heap(160, 110, 33, 10, 28, '#7a3b1e', '#a65a30', INK, 6));
  sprite('food/potato-cubes', 160, 110, heap(160, 110, 34, 10, 26, '#ffe69a', '#fff6cc', '#c9a24a', 6));
  sprite('food/potato-cubes-cooked', 160, 110, heap(160, 110, 34, 10, 26, '#f0b43c', '#ffd67a', '#a8671e', 6));
  sprite('food/tomato-diced', 160, 110, heap(160, 110, 35, 12, 22, '#e0352b', '#ff7a5c', INK, 6));
  sprite('food/celery-sliced', 160, 110, heap(160, 110, 36, 12, 20, '#8fcf5a', '#c9ef9a', '#3f7a22', 8));
  sprite(
    'food/potato-peeled',
    140,
    120,
    shadow(70, 112, 52, 6) +
      path('M18,64 C14,30 48,14 76,16 C110,18 128,40 124,68 C120,98 92,108 66,106 C38,104 20,92 18,64 Z', rg(['#fff6c8', '#f2d37a'], 0.4, 0.35, 0.7), INK, 5) +
      circ(50, 50, 3, '#d9b458', null, 0) + circ(92, 72, 3, '#d9b458', null, 0) + shine(56, 36, 16, 6),
  );
  sprite(
    'food/beef-stew',
    400,
    200,
    ell(200, 100, 190, 90, rg(['#c0652e', '#8a3d18'], 0.5, 0.45, 0.6), null, 0) +
      (() => {
        const rng = random(37);
        let out = '';
        for (let i = 0; i < 16; i++) {
          const x = 60 + rng() * 280;
          const y = 50 + rng() * 100;
          const kind = i % 3;
          const fill = kind === 0 ? '#6e2f14' : kind === 1 ? '#f0b43c' : '#e35a3a';
          out += rect(x - 18, y - 14, 36, 28, 8, fill, INK, 3, ` transform="rotate(${Math.round(rng() * 60 - 30)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
        }
        for (let i = 0; i < 8; i++) out += ell(60 + rng() * 280, 50 + rng() * 100, 10, 4, '#5fae45', null, 0);
        return out;
      })() +
      ell(150, 60, 60, 14, '#fff', null, 0, ' opacity="0.18"'),
  );

  sprite('tools/peeler', 128, 320, handle('#7fb069') + rect(40, 150, 48, 20, 6, '#9aa8b5', INK, 4) +
    path('M44,170 L44,300 Q64,316 84,300 L84,170', '#e9eef2', INK, 5) + rect(56, 190, 16, 90, 8, '#8592a0', null, 0), { pivot: [0.5, 0.5] });
  // Spoon-shaped tools in the spoon picture's own square, head up, so one hold and outline serve them all.
  const stem = (fill) => rect(90, 92, 20, 102, 10, fill, INK, 4);
  const woodFill = () => lg(['#e6b57a', '#c08446'], 0, 0, 1, 0);
  sprite('tools/wooden-spoon', 200, 200, stem(woodFill()) + ell(100, 52, 36, 48, woodFill(), INK, 5) + ell(100, 58, 22, 32, '#b7793c', null, 0, ' opacity="0.45"'));
  const steelFill = () => lg(['#f4f8fb', '#9aa8b5'], 0, 0, 1, 0);
  sprite('tools/soup-ladle', 200, 200, stem(steelFill()) + path('M42,40 L158,40 Q158,104 100,108 Q42,104 42,40 Z', steelFill(), INK, 5) + ell(100, 40, 58, 14, '#7d8a96', INK, 4));
  sprite('tools/slotted-skimmer', 200, 200, stem(steelFill()) + circ(100, 52, 46, steelFill(), INK, 5) +
    [[-20, -18], [0, -24], [20, -18], [-26, 4], [-6, 0], [14, 2], [30, 8], [-16, 24], [6, 26], [24, 22]].map(([dx, dy]) => circ(100 + dx, 52 + dy, 4.5, '#5f6b76', null, 0)).join(''));

  sprite('fx/puff', 128, 128, circ(64, 64, 62, rg([['#ffffff', 0], ['#ffffff', 0.45], ['#ffffff00', 1]]), null, 0));

  sprite('food/onion-ring', 100, 100, onionRing(false));
  sprite('food/onion-ring-fried', 100, 100, onionRing(true));
  sprite(
    'food/onion-halves',
    260,
    150,
    [[70, -1], [190, 1]].map(([cx, side]) =>
      path(`M${cx - 56},88 C${cx - 56},44 ${cx - 30},18 ${cx},14 C${cx + 30},18 ${cx + 56},44 ${cx + 56},88 Z`, lit('pink', 2), INK, 5) +
      [48, 36, 24, 12].map((r, i) => path(`M${cx - r},88 A${r},${r * 1.2} 0 0 1 ${cx + r},88`, i % 2 ? '#f6e8f2' : '#ead3e6', '#c7a1c0', 3)).join('') +
      ell(cx, 96, 58, 12, '#f7ecf4', INK, 4) +
      path(`M${cx},14 l${side * 6},-10`, 'none', colour('wood', 3), 5)).join(''),
  );
  sprite(
    'food/cucumber-halves',
    260,
    150,
    [[70, 60, -20], [190, 80, 20]].map(([cx, cy, rot]) =>
      `<g transform="rotate(${rot} ${cx} ${cy})">` +
      rect(cx - 34, cy - 22, 68, 44, 22, lg(['#4fae44', '#2e7a2c']), INK, 5) +
      ell(cx + (rot < 0 ? 34 : -34), cy, 14, 22, '#d8f0a8', INK, 4) +
      circ(cx + (rot < 0 ? 34 : -34), cy, 5, '#fff8d0', null, 0) +
      '</g>').join(''),
  );

  sprite('food/sausage-raw', 220, 90, sausage(true));
  sprite('food/sausage-boiled', 220, 90, sausage(false));
  sprite('food/hotdog-bun', 300, 120, bun(false));
  sprite('food/hotdog-bun-open', 300, 120, bun(true));

  sprite('food/bottle-mayo', 120, 240, squeezeBottle('#fffbea', '#efe2b8', '#f2d36b'), { pivot: [0.5, 0.5] });
  sprite('food/bottle-mustard', 120, 240, squeezeBottle('#ffd43b', '#e0a800', '#9a6a00'));
  sprite('food/bottle-oil', 120, 240, squeezeBottle('#ffe27a', '#e0b020', '#7fb069'));
  sprite('food/bottle-ketchup', 120, 240, squeezeBottle('#e8382c', '#b21f17', '#3aa845'));
  sprite('food/zigzag-mustard', 292, 80, zigzag('#e8b21c', '#ffe27a'));
  sprite('food/zigzag-ketchup', 292, 80, zigzag('#c8231a', '#f0675a'));

  const flecks = random(22);
  let pepper = '';
  for (let i = 0; i < 60; i++) {
    const a = flecks() * Math.PI * 2;
    const d = Math.sqrt(flecks()) * 150;
    pepper += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d, 3 + flecks() * 4, '#3a2a20', null, 0);
  }
  sprite('food/pepper-flecks', 400, 400, pepper);

  sprite('food/sugar-jar', 140, 160, sugarJar());
}

/** The sugar jar's lid, its top left corner at (x, y). */
export const sugarJarLid = (x, y) => rect(x, y, 100, 26, 10, '#6fb1e0', INK, 5);

/**
 * The sugar jar in its 140 x 160 box, full of sugar; without its lid it shows its open mouth, and one that is not
 * grounded is held in the air and casts no shadow.
 */
export function sugarJar({ lidded = true, grounded = true } = {}) {
  const rng = random(21);
  let grains = '';
  for (let i = 0; i < 40; i++) grains += rect(30 + rng() * 80, 70 + rng() * 60, 5, 5, 1, '#ffffff', '#d8d2c8', 1);
  return (grounded ? shadow(70, 154, 52, 6) : '') +
    rect(26, 40, 88, 110, 20, lg(['#f4fbff', '#d6e6f0'], 0, 0, 1, 0), INK, 5) +
    rect(34, 62, 72, 80, 14, '#fbfaf6', null, 0) + grains +
    (lidded ? sugarJarLid(20, 22) : ell(70, 42, 40, 8, '#fbfaf6', INK, 4)) + shine(44, 92, 6, 22, 0);
}
