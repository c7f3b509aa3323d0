// Pictures that replace tinted stand-ins: the sauces and seasonings as they lie in a mixing bowl, the custard's
// own liquids, a separated yolk, a rolled sheet of tart dough, the thick sauces' pouring streams and a single
// line of piped mayonnaise.
import { circ, ell, rect, path, lg, rg, shine, shadow, random } from '../../lib/svg.mjs';
import { stream } from './pouring-streams.mjs';
import { bowl } from '../cookware/kitchen-furniture-and-tools.mjs';

/**
 * A liquid lying in a bowl, seen from above in the 400 x 400 square the other surfaces use: a soft-edged pool,
 * a swirl where it settled and a shine.
 */
function pool(deep, light, swirl, opacity = 1) {
  return `<g opacity="${opacity}">` +
    circ(200, 200, 150, rg([light, deep], 0.42, 0.38, 0.62), null, 0) +
    path('M120,210 C140,150 250,140 270,200 C285,250 200,280 170,235 C150,205 200,185 225,205', 'none', swirl, 12, ' opacity="0.7"') +
    ell(150, 135, 42, 14, '#ffffff', null, 0, ' opacity="0.6" transform="rotate(-25 150 135)"') +
    '</g>';
}

/** A small heap of grains or powder dropped in a bowl, in the same square: a mound with scattered grains. */
function pinch(seed, base, grains, speck) {
  const rng = random(seed);
  let s = ell(200, 210, 120, 95, rg([base, grains], 0.45, 0.4, 0.6), null, 0);
  for (let i = 0; i < 70; i++) {
    const a = rng() * Math.PI * 2;
    const d = Math.sqrt(rng());
    const x = 200 + Math.cos(a) * 130 * d;
    const y = 210 + Math.sin(a) * 100 * d;
    s += circ(x.toFixed(1), y.toFixed(1), (4 + rng() * 5).toFixed(1), i % 3 === 0 ? speck : grains, null, 0);
  }
  return s + ell(165, 165, 40, 14, '#ffffff', null, 0, ' opacity="0.45" transform="rotate(-20 165 165)"');
}

/** A raw yolk out of its shell: a glossy orange ball with no white round it. */
const yolk = (w, h) =>
  ell(w / 2, h * 0.55, w * 0.42, h * 0.38, rg(['#ffd36a', '#f7a21b', '#e07f0c'], 0.4, 0.35, 0.65), '#c8700d', 4) +
  shine(w * 0.38, h * 0.4, w * 0.12, h * 0.07);

/** Tart dough rolled out thin: an uneven pale sheet, dusted with flour, its edge a little darker. */
function rolledDough() {
  const rng = random(77);
  const pts = [];
  for (let i = 0; i < 16; i++) {
    const a = (i / 16) * Math.PI * 2;
    const r = 170 + rng() * 16;
    pts.push([200 + Math.cos(a) * r, 200 + Math.sin(a) * r * 0.92]);
  }
  const mid = (a, b) => `${((a[0] + b[0]) / 2).toFixed(1)},${((a[1] + b[1]) / 2).toFixed(1)}`;
  const d = `M${mid(pts[pts.length - 1], pts[0])} ` +
    pts.map((p, i) => `Q${p[0].toFixed(1)},${p[1].toFixed(1)} ${mid(p, pts[(i + 1) % pts.length])}`).join(' ') + ' Z';
  let s = path(d, rg(['#fdf3dc', '#f3deb3', '#e2c28a'], 0.45, 0.42, 0.62), '#b98d52', 5);
  for (let i = 0; i < 40; i++) {
    const a = rng() * Math.PI * 2;
    const r = Math.sqrt(rng()) * 140;
    s += circ((200 + Math.cos(a) * r).toFixed(1), (200 + Math.sin(a) * r * 0.9).toFixed(1), (2 + rng() * 3).toFixed(1), '#ffffff', null, 0, ' opacity="0.75"');
  }
  return s + shine(140, 130, 50, 16);
}

/** A single piped line of mayonnaise lying flat, wavy, with its shine along the top; it is drawn to its full length. */
const mayoLine = (w, h) => {
  const m = h / 2;
  const d = `M${h / 2},${m} C${w * 0.2},${m - h * 0.35} ${w * 0.3},${m + h * 0.35} ${w * 0.5},${m} S${w * 0.8},${m - h * 0.35} ${w - h / 2},${m}`;
  return path(d, 'none', '#d8c89a', h * 0.62) + path(d, 'none', '#fffbea', h * 0.46) + path(d, 'none', '#ffffff', h * 0.12, ' opacity="0.8" transform="translate(0,-3)"');
};

/** A glass jar of tomato sauce: the red sauce seen through the glass, a red lid and a small tomato label. */
const sauceJar = (w, h) =>
  shadow(w / 2, h - 6, w * 0.38, 6) +
  rect(w * 0.14, h * 0.22, w * 0.72, h * 0.72, 22, lg(['#e34b34', '#b5261a']), '#5b3a29', 5) +
  rect(w * 0.2, h * 0.28, w * 0.08, h * 0.56, 4, '#ffffff', null, 0, ' opacity="0.45"') +
  rect(w * 0.1, h * 0.08, w * 0.8, h * 0.16, 8, lg(['#e85a3a', '#b02a1a']), '#5b3a29', 5) +
  ell(w / 2, h * 0.6, w * 0.2, h * 0.14, '#fff7e6', '#5b3a29', 3) +
  circ(w / 2, h * 0.61, w * 0.09, '#e0402c', null, 0) + path(`M${w / 2 - 6},${h * 0.52} l6,4 l6,-4`, 'none', '#3f8f2f', 4);

/**
 * Grains or small pieces falling from the top of a w x h box in a loose column that narrows as it falls, with a
 * little heap where they land; hung from its top like the liquid streams so a pour can grow it downwards.
 */
export function fall(w, h, seed, { colours, edge, size, count = 34, heap = true }) {
  const rng = random(seed);
  const bottom = h - w * 0.3;
  let s = '';
  for (let i = 0; i < count; i++) {
    const y = 6 + rng() * (bottom - 12);
    const spread = (w * 0.34) * (1 - (y / bottom) * 0.5);
    const x = w / 2 + (rng() * 2 - 1) * spread;
    const r = size[0] + rng() * (size[1] - size[0]);
    const c = colours[i % colours.length];
    s += r > 5 ? `<rect x="${(x - r).toFixed(1)}" y="${(y - r).toFixed(1)}" width="${(2 * r).toFixed(1)}" height="${(1.6 * r).toFixed(1)}" rx="${(r * 0.5).toFixed(1)}" fill="${c}" stroke="${edge}" stroke-width="1.5" transform="rotate(${Math.round(rng() * 90)} ${x.toFixed(1)} ${y.toFixed(1)})"/>`
      : circ(x.toFixed(1), y.toFixed(1), r.toFixed(1), c, null, 0);
  }
  if (heap) s += ell(w / 2, bottom + 4, w * 0.4, w * 0.14, rg([colours[0], colours[colours.length - 1]], 0.5, 0.4, 0.6), edge, 1.5);
  return s;
}

/** An open cardboard egg tray of three cups, seen from the front, for eggs to stand in on the counter. */
function eggTray(w, h, cups) {
  const step = w / cups;
  let s = shadow(w / 2, h - 8, w * 0.46, 8);
  s += path(`M10,${h * 0.42} L${w - 10},${h * 0.42} L${w - 26},${h - 14} L26,${h - 14} Z`, lg(['#d9c2a0', '#b99a72']), '#7a5c3e', 5);
  for (let i = 0; i < cups; i++) {
    const cx = step * (i + 0.5);
    s += ell(cx, h * 0.42, step * 0.36, h * 0.12, '#a98a62', '#7a5c3e', 4);
    s += path(`M${cx - step * 0.3},${h * 0.62} Q${cx},${h * 0.82} ${cx + step * 0.3},${h * 0.62}`, 'none', '#9c7e58', 4);
  }
  return s;
}

/** Young green rice flakes in a small heap: flat, slightly curled flakes in a few greens. */
function riceFlakes(w, h) {
  const rng = random(31);
  let s = ell(w / 2, h * 0.62, w * 0.44, h * 0.3, rg(['#c9e39a', '#8fbf5a'], 0.5, 0.4, 0.6), null, 0);
  for (let i = 0; i < 60; i++) {
    const a = rng() * Math.PI * 2;
    const d = Math.sqrt(rng());
    const x = w / 2 + Math.cos(a) * w * 0.4 * d;
    const y = h * 0.6 + Math.sin(a) * h * 0.28 * d - (1 - d) * h * 0.12;
    const c = ['#b5d77a', '#9cc862', '#d4ea9f', '#86b84c'][i % 4];
    s += ell(x.toFixed(1), y.toFixed(1), (6 + rng() * 4).toFixed(1), (3 + rng() * 2).toFixed(1), c, '#6f9a3a', 1.2, ` transform="rotate(${Math.round(rng() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return s;
}

/** A fruit skewer's coat of hard sugar: a glossy amber shell round the fruit with a drip at the foot. */
const sugarGlaze = (w, h) =>
  `<g opacity="0.8">` +
  path(`M${w * 0.2},${h * 0.08} Q${w / 2},0 ${w * 0.8},${h * 0.08} L${w * 0.9},${h * 0.85} Q${w * 0.7},${h * 0.95} ${w * 0.56},${h * 0.9} ` +
    `L${w * 0.52},${h * 0.98} Q${w * 0.46},${h} ${w * 0.44},${h * 0.9} Q${w * 0.25},${h * 0.95} ${w * 0.1},${h * 0.85} Z`,
    lg([['#ffd77a', 0], ['#e8a13a', 0.5], ['#c97a1c', 1]], 0, 0, 1, 0), '#b5701c', 3, ' fill-opacity="0.55"') +
  '</g>' +
  path(`M${w * 0.3},${h * 0.12} L${w * 0.24},${h * 0.78}`, 'none', '#ffffff', 8, ' opacity="0.7"') +
  path(`M${w * 0.72},${h * 0.2} L${w * 0.76},${h * 0.5}`, 'none', '#ffffff', 4, ' opacity="0.5"');

export default function secondRound({ sprite }) {
  // The hot-dog sauce, as each part of it lies in the mixing bowl before it is stirred, and once stirred.
  sprite('food/mayo-surface', 400, 400, pool('#f3e6c2', '#fffdf3', '#ffffff'));
  sprite('food/mustard-surface', 400, 400, pool('#d9a20f', '#f7d44a', '#fbe58a'));
  sprite('food/sauce-mixed-surface', 400, 400, pool('#e9b96a', '#fbe3b0', '#fff3d6'));
  sprite('food/sauce-bowl-mixed', 240, 170, shadow(120, 164, 90, 8) + bowl(240, 164, { fillColor: '#f3c47a' }));
  sprite('food/salt-pinch', 400, 400, pinch(11, '#eef2f6', '#ffffff', '#cfd8e0'));
  sprite('food/garlic-pinch', 400, 400, pinch(12, '#ead9a8', '#f5e9c6', '#c9ad6c'));
  sprite('food/sugar-pinch', 400, 400, pinch(13, '#f4f1ea', '#ffffff', '#e2dccd'));

  // The tart custard's liquids as they go into the bowl, and the custard itself.
  sprite('food/milk-surface', 400, 400, pool('#e9eef3', '#ffffff', '#ffffff'));
  sprite('food/custard-surface', 400, 400, pool('#f2b933', '#ffe48a', '#fff1b8'));
  sprite('food/yolk', 120, 100, yolk(120, 100));
  sprite('food/tart-dough-rolled', 400, 400, rolledDough());

  sprite('food/tomato-sauce-jar', 140, 150, sauceJar(140, 150));
  sprite('kitchen/egg-tray', 560, 130, eggTray(560, 130, 3));
  // The candied fruit: the syrup in the pot, the coat it leaves on the fruit and the rice flakes on top.
  sprite('food/syrup-surface', 400, 400, pool('#c97a1c', '#f5c15a', '#ffe0a0'));
  sprite('food/sugar-glaze', 160, 360, sugarGlaze(160, 360));
  sprite('food/rice-flakes', 200, 160, riceFlakes(200, 160));
  // The thick pours: tomato sauce out of its jar, mayonnaise out of its bowl.
  sprite('food/stream-tomato-sauce', 60, 300, stream(60, 300, { light: '#f0765a', dark: '#b5261a', edge: '#8e1a10', top: 0.8, foot: 0.5 }), { pivot: [0.5, 1] });
  sprite('food/stream-mayo', 60, 300, stream(60, 300, { light: '#fffdf2', dark: '#efe3c0', edge: '#d2c193', top: 0.85, foot: 0.55 }), { pivot: [0.5, 1] });
  // What falls from a tipped bowl of something dry or chopped.
  const falls = {
    'chili-powder': [21, { colours: ['#c0281c', '#e0452e', '#8f1a10'], edge: '#7a140c', size: [2.5, 5], count: 80 }],
    'hotpot-powder': [22, { colours: ['#f07a2c', '#e2541c', '#f7a35a'], edge: '#a8400f', size: [2.5, 5], count: 80 }],
    sugar: [23, { colours: ['#ffffff', '#eef0f2', '#dcdfe3'], edge: '#b9c0c8', size: [2.5, 5], count: 80 }],
    garlic: [24, { colours: ['#f6edd2', '#ead9a8', '#fff8e6'], edge: '#b9a064', size: [5, 8], count: 14 }],
    'tomato-chopped': [25, { colours: ['#e0402c', '#c72e1c', '#f06a4a'], edge: '#8e1a10', size: [6, 9], count: 12, heap: false }],
  };
  for (const [name, [seed, look]] of Object.entries(falls)) sprite(`food/stream-${name}`, 60, 300, fall(60, 300, seed, look), { pivot: [0.5, 1] });
  sprite('food/mayo-line', 320, 40, mayoLine(320, 40));
}
