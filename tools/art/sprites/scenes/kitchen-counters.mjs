// The counters the story scenes' people stand behind, seen from the front: one for each kitchen set, its top the
// set's own worktop (the surface foreshortened into a band, then its front lip) and its front the set's cabinets,
// each in a build of its own (painted doors, framed doors, drawers, planked, slatted, latticed or louvred doors, a
// gathered curtain, a diner's steel panels), as a tall counter people stand behind and a low one standing on a
// room's floor. Each is named after its worktop and its cabinets, `bg/counter-<worktop>-<cabinets>` and the same
// with `-low`; src/Potluck/framework/KitchenSets.cs gives each set its cabinets.
import { INK, rect, ell, circ, path, line, lg, clip, group } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';
import { WORKTOPS, edge } from './kitchen-surfaces.mjs';

/** The counter's width in drawing pixels (shown at 75 a unit): the screen's. */
const W = 540;
/**
 * The two counters' builds: a tall one seen from above its top (people stand behind it, its top the worktop's
 * surface foreshortened into a band), 4.8 units high; and a low one standing on a room's floor and seen at the
 * height of its lip, 1.73 units high. Each has its lip under the surface, and a plinth along the bottom.
 */
const TALL = { h: 360, surface: 46, lip: 22, plinth: 24, drawers: true };
const LOW = { h: 130, surface: 8, lip: 22, plinth: 12, drawers: false };
/** Four doors across, a small gap between them. */
const DOORS = 4, DOOR = W / DOORS, GAP = 8;

/** A pull on a door: a steel bar, a knob, a cup pull, a ring or none, at (x, y). */
const HANDLES = {
  bar: (x, y) => rect(x - 5, y - 26, 10, 52, 5, lg([c('steel', 7), c('steel', 4)], 0, 0, 1, 0), INK, 3),
  knob: (x, y) => circ(x, y, 9, lg([c('amber', 7), c('amber', 4)]), INK, 3) + circ(x - 3, y - 3, 3, '#ffffff', null, 0, ' fill-opacity="0.6"'),
  cup: (x, y) => path(`M${x - 20},${y - 4} L${x + 20},${y - 4} Q${x + 18},${y + 10} ${x},${y + 10} Q${x - 18},${y + 10} ${x - 20},${y - 4} Z`, lg([c('steel', 6), c('steel', 3)]), INK, 3),
  ring: (x, y) => circ(x, y, 11, 'none', INK, 7) + circ(x, y, 11, 'none', c('amber', 5), 3.5) + circ(x, y - 11, 4, c('amber', 4), INK, 2),
  none: () => '',
};

/** A door's face: a board in its colour, lit along its top and shaded at its foot. */
const board = (x, y, w, h, ramp, step, r = 6) =>
  rect(x, y, w, h, r, lg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 1)]), INK, 4) +
  rect(x + 6, y + 5, w - 12, 5, 2.5, '#ffffff', null, 0, ' fill-opacity="0.3"');

/** What a door carries on its face, by the cabinets' build, inside its box. */
const FACES = {
  flat: () => '',
  shaker: (x, y, w, h, ramp, step) =>
    rect(x + 16, y + 16, w - 32, h - 32, 4, lg([c(ramp, step - 1), c(ramp, step)]), c(ramp, step - 2), 3) +
    line(x + 18, y + h - 17, x + w - 18, y + h - 17, c(ramp, step + 1), 3, ' stroke-opacity="0.8"'),
  panels: (x, y, w, h, ramp, step) =>
    [0, 1].map((k) => {
      const ph = (h - 42) / 2, py = y + 14 + k * (ph + 14);
      return rect(x + 14, py, w - 28, ph, 10, lg([c(ramp, step + 1), c(ramp, step - 1)]), c(ramp, step - 2), 3) +
        rect(x + 24, py + 10, w - 48, ph - 20, 8, c(ramp, step), null, 0);
    }).join(''),
  planks: (x, y, w, h, ramp, step, hingeLeft) =>
    [1, 2].map((k) => line(x + (w * k) / 3, y + 4, x + (w * k) / 3, y + h - 4, c(ramp, step - 2), 3)).join('') +
    [0.18, 0.82].map((f) => {
      const hx = hingeLeft ? x + 4 : x + w * 0.45 - 4, nail = hingeLeft ? x + 14 : x + w - 14;
      return rect(hx, y + h * f - 7, w * 0.55, 14, 4, c('grey', 2), INK, 2.5) + circ(nail, y + h * f, 3, c('grey', 5), null, 0);
    }).join(''),
  slats: (x, y, w, h, ramp, step) => {
    let s = '';
    for (let sx = x + 14; sx < x + w - 8; sx += 14) s += line(sx, y + 12, sx, y + h - 12, c(ramp, step - 2), 3.5) + line(sx + 3, y + 12, sx + 3, y + h - 12, c(ramp, step + 1), 2, ' stroke-opacity="0.6"');
    return s;
  },
  lattice: (x, y, w, h, ramp, step) => {
    const ix = x + 14, iy = y + 14, iw = w - 28, ih = h - 28;
    let grid = rect(ix, iy, iw, ih, 2, c('cream', 7), c(ramp, step - 2), 3);
    for (let k = 1; k < 4; k++) grid += line(ix + (iw * k) / 4, iy, ix + (iw * k) / 4, iy + ih, c(ramp, step - 1), 5);
    for (let k = 1; k < 6; k++) grid += line(ix, iy + (ih * k) / 6, ix + iw, iy + (ih * k) / 6, c(ramp, step - 1), 5);
    return grid;
  },
  louvres: (x, y, w, h, ramp, step) => {
    let s = rect(x + 12, y + 12, w - 24, h - 24, 3, c(ramp, step - 2), null, 0);
    for (let ly = y + 14; ly < y + h - 20; ly += 16) s += rect(x + 14, ly, w - 28, 12, 3, lg([c(ramp, step + 1), c(ramp, step - 1)]), c(ramp, step - 3), 2);
    return s;
  },
};

/**
 * A cabinets' front across the counter: four doors, or under a row of drawers when `drawers`, each face dressed as
 * its build says, pulls on the doors' meeting edges (or the drawers' middles); `chrome` banding for a diner.
 */
function cabinets({ build, ramp, step, handle = 'bar', drawers = false, chrome = false }, frontTop, frontBottom, roomForDrawers) {
  const pull = HANDLES[handle];
  let s = rect(0, frontTop, W, frontBottom - frontTop, 0, c(ramp, step - 2), null, 0);
  let top = frontTop + GAP / 2;
  if (drawers && roomForDrawers) {
    const dh = 58;
    for (let i = 0; i < DOORS; i++) {
      const x = i * DOOR + GAP / 2;
      s += board(x, top, DOOR - GAP, dh, ramp, step) + pull(x + (DOOR - GAP) / 2, top + dh / 2 + 2);
    }
    top += dh + GAP;
  }
  const h = frontBottom - GAP / 2 - top;
  for (let i = 0; i < DOORS; i++) {
    const x = i * DOOR + GAP / 2, w = DOOR - GAP;
    // Doors open in pairs: each pull on the edge where a pair meets, the hinges on the other.
    s += board(x, top, w, h, ramp, step) + FACES[build](x, top, w, h, ramp, step, i % 2 === 0);
    const hx = i % 2 === 0 ? x + w - 20 : x + 20;
    s += pull(hx, top + Math.min(drawers && roomForDrawers ? 44 : 56, h * 0.4));
  }
  if (chrome) {
    s += rect(0, frontTop, W, 14, 0, lg([c('steel', 7), c('steel', 4)]), INK, 3) + rect(0, frontBottom - 14, W, 14, 0, lg([c('steel', 7), c('steel', 4)]), INK, 3);
    for (let x = 20; x < W; x += 40) s += circ(x, frontTop + 7, 2.5, c('steel', 3), null, 0) + circ(x, frontBottom - 7, 2.5, c('steel', 3), null, 0);
  }
  return s;
}

/** A curtain gathered on a rod under the worktop instead of doors, its folds lit and shaded, a check woven into it. */
function curtain({ ramp, step }, frontTop, frontBottom) {
  const folds = 12, fw = W / folds;
  let cloth = '';
  for (let i = 0; i < folds; i++) {
    const x = i * fw;
    cloth += rect(x, frontTop, fw + 1, frontBottom - frontTop + 6, 0, lg([c(ramp, step - 1), c(ramp, step + 1), c(ramp, step), c(ramp, step - 2)], 0, 0, 1, 0), null, 0);
  }
  let check = '';
  for (let y = frontTop + 20; y < frontBottom; y += 40) check += rect(0, y, W, 14, 0, '#ffffff', null, 0, ' fill-opacity="0.22"');
  for (let x = 10; x < W; x += 45) check += rect(x, frontTop, 14, frontBottom - frontTop, 0, '#ffffff', null, 0, ' fill-opacity="0.16"');
  let hem = `M0,${frontBottom}`;
  for (let i = 0; i < folds; i++) hem += ` q${fw / 2},10 ${fw},0`;
  return rect(0, frontTop, W, frontBottom - frontTop, 0, c(ramp, step - 3), null, 0) +
    clip(`M0,${frontTop} L${W},${frontTop} L${W},${frontBottom + 8} L0,${frontBottom + 8} Z`, cloth + check) +
    path(hem, 'none', INK, 4) +
    [...Array(folds - 1)].map((_, i) => line((i + 1) * fw, frontTop + 10, (i + 1) * fw, frontBottom - 4, c(ramp, step - 3), 3, ' stroke-opacity="0.7"')).join('') +
    rect(-6, frontTop + 2, W + 12, 10, 5, lg([c('amber', 6), c('amber', 3)]), INK, 3);
}

/** A whole counter of a build: the worktop's surface and lip over the front, the plinth under it. */
function counter(worktop, front, { h, surface: band, lip: lipHeight, plinth, drawers }) {
  const [[period, surface], ramp, step] = WORKTOPS[worktop]();
  const lip = edge(ramp, step);
  const frontTop = band + lipHeight, frontBottom = h - plinth;
  return (
    clip(`M0,0 L${W},0 L${W},${band} L0,${band} Z`, group(surface, `scale(1 ${(band / period).toFixed(4)})`)) +
    rect(0, 0, W, band, 0, lg([['#1c1410', 0, 0.18], ['#1c1410', 1, 0]]), null, 0) +
    group(lip, `translate(0 ${band}) scale(1 ${(lipHeight / 44).toFixed(4)})`) +
    line(0, 1.5, W, 1.5, INK, 3) +
    (front.build === 'curtain' ? curtain(front, frontTop, frontBottom) : cabinets(front, frontTop, frontBottom, drawers)) +
    rect(0, frontTop, W, 12, 0, '#1c1410', null, 0, ' fill-opacity="0.2"') +
    line(0, frontTop, W, frontTop, INK, 4) +
    rect(0, frontBottom, W, plinth, 0, lg([c('cocoa', 1), c('cocoa', 2)]), null, 0) + line(0, frontBottom, W, frontBottom, INK, 4)
  );
}

/** Cabinets by name. */
export const CABINETS = {
  'walnut-panels': { build: 'panels', ramp: 'cocoa', step: 3, handle: 'knob' },
  'sage-shaker': { build: 'shaker', ramp: 'sage', step: 5, handle: 'cup', drawers: true },
  'olive-doors': { build: 'shaker', ramp: 'olive', step: 4, handle: 'knob' },
  'red-chrome': { build: 'flat', ramp: 'red', step: 4, handle: 'bar', chrome: true },
  'sky-shaker': { build: 'shaker', ramp: 'sky', step: 5, handle: 'knob', drawers: true },
  'cocoa-slats': { build: 'slats', ramp: 'cocoa', step: 3, handle: 'ring' },
  'green-panels': { build: 'panels', ramp: 'green', step: 3, handle: 'knob' },
  'wood-planks': { build: 'planks', ramp: 'wood', step: 4, handle: 'ring' },
  'shoji': { build: 'lattice', ramp: 'wood', step: 2, handle: 'none' },
  'cream-planks': { build: 'planks', ramp: 'cream', step: 5, handle: 'ring' },
  'sage-doors': { build: 'flat', ramp: 'sage', step: 6, handle: 'bar', drawers: true },
  'pink-doors': { build: 'flat', ramp: 'pink', step: 5, handle: 'knob', drawers: true },
  'teal-doors': { build: 'shaker', ramp: 'teal', step: 4, handle: 'ring' },
  'cocoa-panels': { build: 'panels', ramp: 'cocoa', step: 2, handle: 'bar' },
  'white-doors': { build: 'flat', ramp: 'cream', step: 7, handle: 'bar' },
  'wood-shaker': { build: 'shaker', ramp: 'wood', step: 4, handle: 'knob', drawers: true },
  'wood-lattice': { build: 'lattice', ramp: 'wood', step: 3, handle: 'ring' },
  'red-lacquer': { build: 'panels', ramp: 'red', step: 2, handle: 'ring' },
  'teak-slats': { build: 'slats', ramp: 'wood', step: 3, handle: 'knob' },
  'pink-shaker': { build: 'shaker', ramp: 'pink', step: 6, handle: 'knob' },
  'cream-panels': { build: 'panels', ramp: 'cream', step: 6, handle: 'knob' },
  'teal-louvres': { build: 'louvres', ramp: 'teal', step: 4, handle: 'knob' },
  'navy-doors': { build: 'flat', ramp: 'indigo', step: 2, handle: 'bar', drawers: true },
  'lavender-curtain': { build: 'curtain', ramp: 'purple', step: 5 },
};

/** The counters the kitchen sets stand, each a worktop with cabinets. */
export const COUNTERS = [
  ['marble', 'walnut-panels'], ['oak', 'sage-shaker'], ['butcher', 'olive-doors'], ['steel', 'red-chrome'], ['marble-warm', 'sky-shaker'],
  ['hinoki', 'cocoa-slats'], ['butcher', 'green-panels'], ['steel', 'wood-planks'], ['hinoki', 'shoji'], ['oak', 'cream-planks'],
  ['laminate', 'sage-doors'], ['laminate-mint', 'pink-doors'], ['cantera', 'teal-doors'], ['walnut', 'cocoa-panels'], ['laminate', 'white-doors'],
  ['oak', 'wood-shaker'], ['walnut', 'wood-lattice'], ['steel', 'red-lacquer'], ['bamboo', 'teak-slats'], ['marble', 'pink-shaker'],
  ['marble-warm', 'cream-panels'], ['bamboo', 'teal-louvres'], ['slate', 'navy-doors'], ['limestone', 'lavender-curtain'],
];

export default function kitchenCounters({ sprite }) {
  for (const [worktop, front] of COUNTERS) {
    sprite(`bg/counter-${worktop}-${front}`, W, TALL.h, counter(worktop, CABINETS[front], TALL), { pixelsPerUnit: 75 });
    sprite(`bg/counter-${worktop}-${front}-low`, W, LOW.h, counter(worktop, CABINETS[front], LOW), { pixelsPerUnit: 75 });
  }
}
