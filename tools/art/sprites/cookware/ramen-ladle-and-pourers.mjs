// The ramen's own ladle, empty and holding broth, and its halved soft-boiled egg; the spaghetti's pourers without
// their shadow (a bowl held in the air casts none on the worktop), the sauce jar opened and then emptied, and its
// grated cheese.
import { INK, ell, circ, path, rect, lg, rg, shadow, random } from '../../lib/svg.mjs';
import { bowl } from './kitchen-furniture-and-tools.mjs';

const steel = () => lg(['#f4f8fb', '#c9d3dc', '#9aa8b5'], 0, 0, 1, 0);

/**
 * A deep soup ladle in the spoon's 200 x 200 square, head up so the spoon's hold and outline serve it: a round
 * cup seen a little from above, its inside in shade, and a long handle ending in a hook.
 */
function ladle(broth) {
  const cx = 100, cy = 58, rx = 54, ry = 40;
  let s = path('M93,96 L90,176 Q90,192 100,192 Q110,192 110,176 L107,96 Z', steel(), INK, 4) +
    path('M100,184 Q100,196 92,196', 'none', INK, 4) +
    path(`M${cx - rx},${cy} Q${cx - rx},${cy + 56} ${cx},${cy + 58} Q${cx + rx},${cy + 56} ${cx + rx},${cy} Z`, steel(), INK, 5) +
    ell(cx, cy, rx, ry * 0.5, '#6d7a86', INK, 5);
  if (broth) {
    const rng = random(61);
    s += ell(cx, cy + 2, rx - 6, ry * 0.5 - 4, rg(['#c07a3a', '#8a4716', '#5a2a0c'], 0.42, 0.4, 0.6), null, 0);
    for (let i = 0; i < 7; i++) {
      const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
      s += ell((cx + Math.cos(a) * 36 * d).toFixed(1), (cy + 2 + Math.sin(a) * 10 * d).toFixed(1), (3 + rng() * 3).toFixed(1), 2, '#f2c56a', null, 0, ' opacity="0.85"');
    }
    s += ell(cx + 14, cy + 4, 7, 3, '#5fae45', null, 0) + ell(cx - 26, cy - 4, 12, 3, '#ffffff', null, 0, ' opacity="0.45"');
  } else {
    s += ell(cx + 4, cy + 3, rx - 14, ry * 0.5 - 8, '#48525c', null, 0, ' opacity="0.6"');
  }
  return s + path(`M${cx - rx + 10},${cy + 14} Q${cx - rx + 16},${cy + 40} ${cx - 16},${cy + 50}`, 'none', '#fff', 6, ' opacity="0.6"');
}

/** The ramen egg cut in two, the halves side by side; one not grounded is lifted and casts no shadow. */
export function ramenEgg({ grounded = true } = {}) {
  return (grounded ? shadow(100, 116, 86, 8) : '') + eggHalf(58, 66, 50, 34, -14) + eggHalf(142, 62, 50, 34, 10);
}

/** One half of a soft-boiled egg, cut side up: the white round a jammy orange yolk, darker at its soft centre. */
function eggHalf(cx, cy, rx, ry, rot) {
  return `<g transform="rotate(${rot} ${cx} ${cy})">` +
    ell(cx, cy, rx, ry, lg(['#ffffff', '#f1ebdf']), '#b9a98c', 4) +
    ell(cx + 2, cy + 1, rx * 0.52, ry * 0.56, rg(['#f7a21b', '#f4b43a', '#e98a12'], 0.45, 0.45, 0.6), '#d8820f', 2) +
    ell(cx + 1, cy, rx * 0.26, ry * 0.28, '#e0690a', null, 0, ' opacity="0.8"') +
    ell(cx - rx * 0.35, cy - ry * 0.45, rx * 0.22, ry * 0.12, '#ffffff', null, 0, ' opacity="0.7"') +
    '</g>';
}

/**
 * The tomato-sauce jar with its lid off: a glass jar with a screw neck, the sauce seen through the glass and at
 * its mouth while full, only red smears on the glass once poured out; the label stays.
 */
function openJar(w, h, { full, grounded }) {
  const glass = full ? lg(['#e34b34', '#b5261a']) : lg(['#fbeee8', '#ecd3c9']);
  let s = grounded ? shadow(w / 2, h - 6, w * 0.38, 6) : '';
  s += rect(w * 0.14, h * 0.22, w * 0.72, h * 0.72, 22, glass, INK, 5) +
    rect(w * 0.24, h * 0.08, w * 0.52, h * 0.16, 6, full ? lg(['#e85a3a', '#c4321f']) : '#f6e4dc', INK, 4) +
    path(`M${w * 0.26},${h * 0.14} L${w * 0.74},${h * 0.14} M${w * 0.26},${h * 0.19} L${w * 0.74},${h * 0.19}`, 'none', INK, 2, ' opacity="0.45"') +
    ell(w / 2, h * 0.08, w * 0.26, 7, full ? '#8e1a10' : '#e9d2c8', INK, 4);
  if (!full) {
    s += path(`M${w * 0.2},${h * 0.86} Q${w * 0.5},${h * 0.8} ${w * 0.8},${h * 0.86} L${w * 0.8},${h * 0.9} Q${w * 0.5},${h * 0.95} ${w * 0.2},${h * 0.9} Z`, '#c4321f', null, 0, ' opacity="0.7"') +
      path(`M${w * 0.66},${h * 0.3} Q${w * 0.7},${h * 0.45} ${w * 0.64},${h * 0.58}`, 'none', '#d9432c', 5, ' opacity="0.6"');
  }
  return s + rect(w * 0.2, h * 0.28, w * 0.08, h * 0.56, 4, '#ffffff', null, 0, ' opacity="0.45"') +
    ell(w / 2, h * 0.6, w * 0.2, h * 0.14, '#fff7e6', INK, 3) +
    circ(w / 2, h * 0.61, w * 0.09, '#e0402c', null, 0) + path(`M${w / 2 - 6},${h * 0.52} l6,4 l6,-4`, 'none', '#3f8f2f', 4);
}

/** A loose heap of grated cheese: short curled strands, pale and a little darker at their edges, piled highest in the middle. */
function gratedCheese(w, h) {
  const rng = random(63);
  let s = shadow(w / 2, h - 10, w * 0.4, 7);
  for (let i = 0; i < 80; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
    const x = w / 2 + Math.cos(a) * w * 0.36 * d, y = h * 0.55 + Math.sin(a) * h * 0.28 * d - (1 - d) * h * 0.12;
    const len = 10 + rng() * 10, turn = Math.round(rng() * 180);
    const d0 = `M${(x - len / 2).toFixed(1)},${y.toFixed(1)} q${(len / 2).toFixed(1)},${(-6 - rng() * 6).toFixed(1)} ${len.toFixed(1)},0`;
    s += path(d0, 'none', '#d9a93a', 4.5, ` transform="rotate(${turn} ${x.toFixed(1)} ${y.toFixed(1)})"`) +
      path(d0, 'none', i % 4 === 0 ? '#fff3c2' : '#ffe08a', 2.5, ` transform="rotate(${turn} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return s;
}

export default function thirdRoundH({ sprite }) {
  sprite('tools/ramen-ladle', 200, 200, ladle(false));
  sprite('tools/ramen-ladle-broth', 200, 200, ladle(true));
  for (const [name, fillColor] of [['water-bowl', '#8fd0f5'], ['oil-bowl', '#f5c842'], ['sauce-bowl-white', '#fff6e0']])
    sprite(`food/${name}-lifted`, 240, 170, bowl(240, 164, { fillColor }));
  sprite('food/tomato-sauce-jar-open', 140, 150, openJar(140, 150, { full: true, grounded: true }));
  sprite('food/tomato-sauce-jar-tipped', 140, 150, openJar(140, 150, { full: true, grounded: false }));
  sprite('food/tomato-sauce-jar-empty', 140, 150, openJar(140, 150, { full: false, grounded: true }));
  sprite('food/cheese-grated', 150, 110, gratedCheese(150, 110));
  sprite('food/ramen-egg', 200, 130, ramenEgg());
}
