// The street outside the spaghetti kitchen, where the boy waits for the delivery van; the carried bowls drawn
// without the shadow they cast on the worktop, and those shadows on their own.
import { INK, rect, path, line, lg, rg, ell, circ, random, shadow, shine } from '../../lib/svg.mjs';
import { cloud, wineJar, wineJarCover } from './outdoors.mjs';
import { bowl } from '../cookware/kitchen-furniture-and-tools.mjs';
import { flourBowl } from '../food/egg-tarts-and-fried-eggs.mjs';
import { fall } from '../food/sauces-custard-and-falls.mjs';
import { vanillaBottle } from '../levels/level20-birthday-cake.mjs';
import { sugarJar } from '../food/cut-cooked-and-poured.mjs';

/** Where the shop fronts meet the pavement, where the road's kerb starts and where the road ends, in pixels. */
const FRONTS = 560, KERB = 731, ROAD_END = 814;

/** A window with its frame, a cross bar and a sill; lit ones are warmer. */
function window(x, y, w, h, lit) {
  return rect(x, y, w, h, 6, lit ? lg(['#fff3c8', '#f6d98a']) : lg(['#cfe9f7', '#9cc8e2']), INK, 4) +
    line(x + w / 2, y + 4, x + w / 2, y + h - 4, INK, 3) + line(x + 4, y + h * 0.45, x + w - 4, y + h * 0.45, INK, 3) +
    rect(x - 6, y + h - 2, w + 12, 10, 3, '#e8dcc8', INK, 3);
}

/** A striped shop awning over a shop window, its scalloped edge hanging down. */
function awning(x, y, w, colour) {
  const stripes = 6, sw = w / stripes;
  let s = '';
  for (let i = 0; i < stripes; i++) s += rect(x + i * sw, y, sw, 44, 0, i % 2 ? '#fffaf0' : colour, null, 0);
  let edge = `M${x},${y + 44}`;
  for (let i = 0; i < stripes; i++) edge += ` q${sw / 2},18 ${sw},0`;
  s += path(`${edge} L${x + w},${y + 44} Z`, colour, INK, 3);
  return s + rect(x, y, w, 44, 4, 'none', INK, 4);
}

/** One building's front: its wall, a cornice, rows of windows and a ground floor. */
function building(x, w, top, wall, trim, rows, seed) {
  const rng = random(seed);
  let s = rect(x, top, w, FRONTS - top, 0, wall, INK, 4) + rect(x - 4, top, w + 8, 18, 4, trim, INK, 4);
  const cols = Math.max(2, Math.round(w / 90)), gap = w / cols;
  for (let r = 0; r < rows; r++) for (let c = 0; c < cols; c++)
    s += window(x + c * gap + gap * 0.22, top + 44 + r * 100, gap * 0.56, 64, rng() < 0.3);
  return s + rect(x - 2, FRONTS - 170, w + 4, 10, 2, trim, INK, 3);
}

function street(w, h) {
  const rng = random(31);
  let s = rect(0, 0, w, FRONTS, 0, lg(['#86c8f2', '#c6e8fb', '#eef9ff']), null);
  s += cloud(90, 70, 0.55) + cloud(420, 40, 0.7);
  s += building(-10, 200, 60, lg(['#d98a6a', '#c4704f']), '#f2e2cc', 3, 3);
  s += building(190, 180, 120, lg(['#f6e6c4', '#ead4a4']), '#c9a06a', 2, 5);
  s += building(370, 180, 80, lg(['#8fc7c2', '#6fb0aa']), '#eef6f2', 3, 7);
  // The ground floors: a café with an awning and a door, a bakery window, a flower shop.
  s += rect(20, FRONTS - 140, 120, 120, 6, lg(['#cfe9f7', '#a9d3ea']), INK, 4) + awning(10, FRONTS - 160, 140, '#e2574c');
  s += rect(150, FRONTS - 150, 34, 150, 4, lg(['#8a5a32', '#6b4224']), INK, 4);
  s += rect(212, FRONTS - 140, 136, 110, 6, lg(['#fff3c8', '#f2d58e']), INK, 4) + awning(202, FRONTS - 160, 156, '#4a90d9');
  s += rect(392, FRONTS - 140, 90, 120, 6, lg(['#cfe9f7', '#a9d3ea']), INK, 4) + awning(382, FRONTS - 160, 110, '#5fae35');
  s += rect(492, FRONTS - 150, 34, 150, 4, lg(['#5f6b76', '#3f4a55']), INK, 4);
  for (const [x, c] of [[400, '#ff7aa2'], [426, '#ffd34d'], [452, '#ff7aa2'], [474, '#ffffff']])
    s += path(`M${x},${FRONTS - 24} q-8,-20 0,-30 q8,10 0,30`, '#5fae35', null, 0) + rect(x - 7, FRONTS - 62, 14, 14, 7, c, INK, 2);
  // The pavement in front of them, its slabs in perspective, and the kerb down to the road.
  s += rect(0, FRONTS, w, KERB - FRONTS, 0, lg(['#e9e1d2', '#d4cab6']), null);
  for (let y = FRONTS + 34, k = 0; y < KERB; y += 34 + k * 8, k++) s += line(0, y, w, y, '#bdb29c', 3);
  for (let x = -40; x <= w + 40; x += 90) s += line(w / 2 + (x - w / 2) * 0.8, FRONTS, x, KERB, '#bdb29c', 3);
  s += line(0, FRONTS, w, FRONTS, INK, 4);
  s += rect(0, KERB, w, ROAD_END - KERB, 0, lg(['#6d6a66', '#4e4b48']), null);
  // The near pavement, cut off by the screen's bottom edge.
  s += rect(0, ROAD_END, w, 16, 0, lg(['#d9d4cc', '#b3ada4']), INK, 3);
  s += rect(0, ROAD_END + 16, w, h - ROAD_END - 16, 0, lg(['#e3dacb', '#cfc4ae']), null);
  for (let y = ROAD_END + 56; y < h; y += 44) s += line(0, y, w, y, '#bdb29c', 3);
  for (let x = 20; x < w; x += 100) s += line(x, ROAD_END + 16, x - 30, h, '#bdb29c', 3);
  for (let i = 0; i < 30; i++) s += rect(rng() * w, FRONTS + 10 + rng() * (KERB - FRONTS - 20), 4, 3, 1, '#b7ab94', null, 0);
  return s;
}

/** A blue screw cap seen from the side: a ribbed band under a rounded top. */
function waterBottleCap(w, h) {
  let s = rect(4, 4, w - 8, h - 8, 6, lg(['#5a97e6', '#2f66bd']), INK, 4);
  for (let x = 11; x < w - 8; x += 6) s += line(x, 12, x, h - 8, '#24509a', 2, ' opacity="0.8"');
  return s + rect(7, 7, w - 14, 5, 2, '#a9c9f2', null, 0, ' opacity="0.7"');
}

/**
 * The tart dough rolled up into a log, lying across the board: a soft cream cylinder with rounded ends, the
 * spiral of the rolled sheet showing at its right end, a dusting of flour on top.
 */
function doughLog(w, h) {
  const top = 14, foot = h - 16, end = w - 40;
  let s = shadow(w / 2, h - 10, w * 0.44, 8);
  s += path(`M40,${top} L${end},${top} Q${w - 8},${top} ${w - 8},${(top + foot) / 2} Q${w - 8},${foot} ${end},${foot} L40,${foot} Q8,${foot} 8,${(top + foot) / 2} Q8,${top} 40,${top} Z`,
    lg(['#fffaf0', '#f6e2bb', '#e8c98f']), INK, 5);
  s += ell(end, (top + foot) / 2, 30, (foot - top) / 2 - 2, rg(['#fff6e2', '#f0d6a4'], 0.45, 0.45, 0.6), INK, 4);
  s += path(`M${end},${(top + foot) / 2} m-4,0 a6,6 0 1 1 10,4 a12,12 0 1 1 -20,-8 a18,18 0 1 1 28,14`, 'none', '#c9a060', 3);
  s += shine(w * 0.3, top + 14, w * 0.18, 5, 0);
  for (const [x, y] of [[70, 40], [110, 60], [150, 36], [190, 54], [220, 42], [90, 74]]) s += circ(x, y, 2.5, '#e3c48c', null, 0);
  return s;
}

/**
 * A ladleful of meat sauce, seen a little from above: a thick red mound with a wavy edge, crumbs of minced meat
 * and onion in it and the gloss of the oil on top.
 */
function bolognese(w, h) {
  const rng = random(47);
  const cx = w / 2, cy = h / 2, rx = w / 2 - 8, ry = h / 2 - 8;
  // A soft wavy edge: a curve through the midpoints of points a little in and out round the ellipse.
  const points = Array.from({ length: 14 }, (_, i) => {
    const a = (i / 14) * Math.PI * 2, k = i % 2 ? 0.93 : 1.02;
    return [cx + Math.cos(a) * rx * k, cy + Math.sin(a) * ry * k];
  });
  const mid = (p, q) => [(p[0] + q[0]) / 2, (p[1] + q[1]) / 2].map((v) => v.toFixed(1)).join(',');
  let edge = `M${mid(points[13], points[0])}`;
  for (let i = 0; i < 14; i++) edge += ` Q${points[i].map((v) => v.toFixed(1)).join(',')} ${mid(points[i], points[(i + 1) % 14])}`;
  let s = path(`${edge} Z`, rg(['#e0502e', '#b8321f', '#8a1f12'], 0.45, 0.4, 0.7), '#6e140c', 4);
  for (let i = 0; i < 26; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng()) * 0.8;
    s += circ((cx + Math.cos(a) * rx * d).toFixed(1), (cy + Math.sin(a) * ry * d).toFixed(1), (2.5 + rng() * 3).toFixed(1), rng() < 0.7 ? '#6b2414' : '#f3e2c4', null, 0);
  }
  return s + shine(cx - rx * 0.35, cy - ry * 0.35, rx * 0.22, ry * 0.16, -10) + ell(cx + rx * 0.3, cy - ry * 0.2, 6, 3, '#ffb070', null, 0, ' opacity="0.7"');
}

export default function sixthRoundR({ sprite }) {
  // A full-screen background drawn at half size, like the others; the road strip lies over its road band.
  sprite('bg/street', 540, 960, street(540, 960), { pixelsPerUnit: 75 });
  // A bowl that is carried or tipped casts no shadow on the worktop: its picture is drawn without one, and the
  // shadow, in the same box so that it lies where the picture's own would, stays on the worktop under it.
  sprite('kitchen/bowl-small-shadow', 220, 150, shadow(110, 144, 80, 8));
  sprite('food/bowl-shadow', 240, 170, shadow(120, 164, 90, 8));
  sprite('food/bowl-empty-lifted', 240, 170, bowl(240, 164));
  sprite('food/flour-bowl-lifted', 240, 170, flourBowl());
  sprite('food/bottle-shadow', 130, 240, shadow(65, 234, 52, 6));
  // The water bottle's screw cap on its own, to be twisted off the open bottle's neck before it pours.
  sprite('food/water-bottle-cap', 48, 40, waterBottleCap(48, 40));
  // The egg tarts' pourers opened as they tip over the bowl (held in the air, they cast no shadow), and the
  // flour that falls from its bowl.
  sprite('food/vanilla-open', 110, 220, vanillaBottle({ capped: false, grounded: false }));
  sprite('food/sugar-jar-open', 140, 160, sugarJar({ lidded: false, grounded: false }));
  // The ramen's wine jar opened to pour: its cloth cover on its own, in a box centred where it is tied on
  // (0.82 above the jar's middle), and the jar without it, held in the air, with its shadow apart.
  sprite('food/wine-jar-cover', 170, 90, wineJarCover(85, 336));
  sprite('food/wine-jar-open', 336, 336, wineJar(336, 336, false, { covered: false, grounded: false }));
  sprite('food/wine-jar-shadow', 336, 336, shadow(168, 326, 120, 12));
  sprite('food/dough-log', 300, 110, doughLog(300, 110));
  sprite('food/bolognese', 170, 70, bolognese(170, 70));
  sprite('food/stream-flour', 60, 300, fall(60, 300, 41, { colours: ['#ffffff', '#f6f1e6', '#ece4d4'], edge: '#d6ccb6', size: [2, 3.5], count: 120 }), { pivot: [0.5, 1] });
}
