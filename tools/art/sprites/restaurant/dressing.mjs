// The restaurant's own dressing, there whatever the player buys: the rug the tables stand on, the runner from the
// door down the queue, a braided rug for the bars, the serving hatch in the back wall with the kitchen behind it,
// potted plants on the floor, and the shadow a guest throws at its feet.
// The game lays them (src/Potluck/home/restaurant/RestaurantScene.cs), clear of the guests' places and the buttons.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, shine } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';
import { leaf } from '../food/kit.mjs';

/**
 * A rug lying on the floor, seen from a little above: its back edge a little narrower than its front, a border
 * band, a field with a diamond lattice and a medallion, and fringes on its two ends.
 */
export function rug(w, h, { field, border, motif }) {
  const inset = w * 0.04, fringe = 10;
  const top = fringe, bottom = h - fringe;
  const outline = (pad) => {
    const t = top + pad, b = bottom - pad, k = (pad / h) * inset;
    return [[inset + pad + k, t], [w - inset - pad - k, t], [w - pad, b], [pad, b]];
  };
  let s = shadow(w / 2, bottom + 2, w * 0.5, 8);
  for (let x = inset + 6; x < w - inset - 4; x += 9) s += line(x, top + 2, x - 1, 2, c('cream', 6), 3);
  for (let x = 6; x < w - 4; x += 9) s += line(x, bottom - 2, x + 1, h - 2, c('cream', 6), 3);
  s += poly(outline(0), lg([c(border, 2), c(border, 3)]), INK, 4);
  s += poly(outline(18), lg([c(field, 5), c(field, 6)]), c(border, 1), 3);
  s += poly(outline(26), 'none', c(border, 4), 3, ' stroke-dasharray="10 8"');
  // The lattice of diamonds across the field, and the medallion in its middle.
  const [[x0, y0], [x1], [x2, y2], [x3]] = outline(34);
  const rows = 4, across = 7;
  for (let r = 0; r < rows; r++) for (let i = 0; i <= across; i++) {
    const f = (r + 0.5) / rows, y = y0 + (y2 - y0) * f;
    const left = x0 + (x3 - x0) * f, right = x1 + (x2 - x1) * f, x = left + ((right - left) * (i + (r % 2 ? 0.5 : 0))) / across;
    if (x < left + 8 || x > right - 8) continue;
    const dx = 13, dy = 9;
    s += poly([[x, y - dy], [x + dx, y], [x, y + dy], [x - dx, y]].map(([a, b]) => [+a.toFixed(1), +b.toFixed(1)]), c(motif, 5), null, 0, ' fill-opacity="0.7"');
  }
  const cx = w / 2, cy = (y0 + y2) / 2, mr = (y2 - y0) * 0.2;
  s += poly([[cx - mr * 2.4, cy], [cx, cy - mr], [cx + mr * 2.4, cy], [cx, cy + mr]], c(border, 3), c(border, 1), 3) +
    poly([[cx - mr * 1.5, cy], [cx, cy - mr * 0.62], [cx + mr * 1.5, cy], [cx, cy + mr * 0.62]], c('cream', 6), null, 0) +
    ell(cx, cy, mr * 0.6, mr * 0.26, c(motif, 4), null, 0);
  return s;
}

/** An oval rug braided in rings of a few colours, seen from a little above, its coils marked round each ring. */
function braidedRug(w, h, colours) {
  const cx = w / 2, cy = h / 2 - 4, rings = 7;
  let s = shadow(cx, cy + h * 0.44, w * 0.46, 10);
  for (let i = 0; i < rings; i++) {
    const f = 1 - i / rings, rx = (w / 2 - 6) * f, ry = (h / 2 - 10) * f;
    const [ramp, step] = colours[i % colours.length];
    s += ell(cx, cy, rx, ry, c(ramp, step), i === 0 ? INK : c(ramp, step - 2), i === 0 ? 4 : 2.5);
    s += ell(cx, cy, rx - 6, ry - 4, 'none', c(ramp, step + 1), 3, ' stroke-dasharray="5 9" stroke-opacity="0.8"');
  }
  return s;
}

/** A long runner carpet from the door down the floor, seen from above: a deep ground, a gilded border, fringed ends. */
function runner(w, h) {
  const fringe = 10, top = fringe, bottom = h - fringe;
  let s = '';
  for (let x = 6; x < w - 4; x += 9) s += line(x, 2, x, top + 2, c('cream', 6), 3) + line(x, bottom - 2, x, h - 2, c('cream', 6), 3);
  s += rect(0, top, w, bottom - top, 4, lg([c('red', 2), c('red', 3)], 0, 0, 1, 0), INK, 4) +
    rect(12, top + 12, w - 24, bottom - top - 24, 3, 'none', c('amber', 5), 5) +
    rect(22, top + 22, w - 44, bottom - top - 44, 2, 'none', c('amber', 4), 2);
  for (let y = top + 60; y < bottom - 40; y += 90)
    s += poly([[w / 2, y - 22], [w / 2 + 18, y], [w / 2, y + 22], [w / 2 - 18, y]], c('amber', 5), null, 0, ' fill-opacity="0.75"') + circ(w / 2, y, 5, c('red', 1), null, 0);
  return s;
}

/**
 * A serving hatch in the back wall: a wooden frame round an opening onto the kitchen (its tiled wall, a shelf of pots
 * with steam rising from one), and the sill in front where the cook sets the dishes out, a plate under its cloche
 * and the bell beside it.
 */
function hatch(w, h) {
  const frame = 16, sill = h - 44;
  let s = rect(0, 0, w, sill + 6, 10, lg([c('wood', 4), c('wood', 2)]), INK, 5);
  s += rect(frame, frame, w - 2 * frame, sill - frame, 4, c('cream', 7), INK, 4);
  for (let y = frame + 24; y < sill; y += 26) s += line(frame + 2, y, w - frame - 2, y, c('cream', 5), 2);
  for (let x = frame + 30; x < w - frame; x += 30) s += line(x, frame + 2, x, sill - 2, c('cream', 5), 2);
  // The kitchen's shelf and its pots.
  const shelfY = frame + 52;
  s += rect(frame + 6, shelfY, w - 2 * frame - 12, 8, 3, c('cocoa', 3), INK, 3);
  s += rect(44, shelfY - 30, 44, 30, 6, lg([c('steel', 6), c('steel', 4)]), INK, 3) + rect(40, shelfY - 34, 52, 8, 4, c('steel', 3), INK, 3);
  s += rect(110, shelfY - 24, 36, 24, 5, lg([c('coral', 5), c('coral', 3)]), INK, 3) + circ(128, shelfY - 28, 4, c('coral', 2), INK, 2);
  s += rect(w - 120, shelfY - 40, 22, 40, 6, lg([c('green', 4), c('green', 2)]), INK, 3) + rect(w - 92, shelfY - 32, 26, 32, 5, lg([c('amber', 6), c('amber', 4)]), INK, 3);
  s += path(`M66,${shelfY - 40} c-8,-10 8,-14 0,-24 M76,${shelfY - 40} c-8,-10 8,-14 0,-22`, 'none', '#ffffff', 4, ' stroke-opacity="0.8"');
  // The sill, and on it a covered plate and the bell.
  s += rect(-6, sill, w + 12, 20, 5, lg([c('wood', 5), c('wood', 3)]), INK, 4) + rect(0, sill + 20, w, 18, 4, c('wood', 2), INK, 3);
  s += ell(w * 0.36, sill + 2, 52, 8, '#ffffff', INK, 3) + path(`M${w * 0.36 - 42},${sill} A42,34 0 0 1 ${w * 0.36 + 42},${sill} Z`, lg([c('steel', 7), c('steel', 4)]), INK, 4) +
    circ(w * 0.36, sill - 36, 6, c('steel', 5), INK, 3) + shine(w * 0.36 - 18, sill - 20, 10, 6);
  s += ell(w * 0.7, sill + 2, 20, 5, c('amber', 3), INK, 3) + path(`M${w * 0.7 - 16},${sill} A16,15 0 0 1 ${w * 0.7 + 16},${sill} Z`, lg([c('amber', 7), c('amber', 4)]), INK, 3) +
    circ(w * 0.7, sill - 17, 4, c('amber', 3), INK, 2);
  return s;
}

/** A pot on the floor, its rim at y `rim`, in the box's middle. */
const floorPot = (w, rim, foot, ramp) =>
  shadow(w / 2, foot, w * 0.36, 7) +
  path(`M${w * 0.22},${rim} L${w * 0.78},${rim} L${w * 0.7},${foot} L${w * 0.3},${foot} Z`, lg([c(ramp, 5), c(ramp, 3)]), INK, 4) +
  rect(w * 0.18, rim - 6, w * 0.64, 16, 5, lg([c(ramp, 6), c(ramp, 4)]), INK, 4);

/** A tall palm in a pot: fronds arching out of its top. */
function palm(w, h) {
  const rim = h - 64, foot = h - 8, cx = w / 2;
  let s = path(`M${cx},${rim} C${cx - 4},${rim - 60} ${cx + 4},${rim - 110} ${cx},${rim - 140}`, 'none', INK, 12) +
    path(`M${cx},${rim} C${cx - 4},${rim - 60} ${cx + 4},${rim - 110} ${cx},${rim - 140}`, 'none', c('wood', 3), 7);
  [[-160, 70], [-135, 80], [-110, 70], [-70, 70], [-45, 80], [-20, 70], [-90, 60]].forEach(([a, l], i) => {
    s += leaf(cx, rim - 138, l, 20, a, 'green', 3 + (i % 3));
  });
  [[-150, 56], [-30, 56], [-100, 50], [-80, 50]].forEach(([a, l], i) => {
    s += leaf(cx, rim - 70, l, 16, a, 'green', 2 + (i % 2));
  });
  return s + floorPot(w, rim, foot, 'coral');
}

/** A round fern in a pot, its fronds spilling over the rim. */
function fern(w, h) {
  const rim = h - 50, foot = h - 8, cx = w / 2;
  let s = '';
  [[-175, 52], [-150, 58], [-125, 60], [-100, 56], [-80, 56], [-55, 60], [-30, 58], [-5, 52], [-90, 48], [-115, 48], [-65, 48]].forEach(([a, l], i) => {
    s += leaf(cx, rim + 4, l, 16, a, 'green', 3 + (i % 3));
  });
  return s + floorPot(w, rim, foot, 'denim');
}

export default function dressing({ sprite }) {
  sprite('restaurant/rug', 740, 470, rug(740, 470, { field: 'cream', border: 'red', motif: 'coral' }));
  sprite('restaurant/runner', 140, 880, runner(140, 880));
  sprite('restaurant/rug-braided', 680, 330, braidedRug(680, 330, [['sage', 4], ['cream', 6], ['sand', 5], ['sage', 5], ['cream', 5]]));
  sprite('restaurant/hatch', 360, 200, hatch(360, 200));
  sprite('restaurant/palm', 150, 260, palm(150, 260), { pivot: [0.5, 8 / 260] });
  sprite('restaurant/fern', 130, 150, fern(130, 150), { pivot: [0.5, 8 / 150] });
  // The soft shadow a guest throws on the floor at its feet.
  sprite('fx/floor-shadow', 120, 36, ell(60, 18, 58, 16, rg([['#1c1410', 0, 0.3], ['#1c1410', 0.7, 0.18], ['#1c1410', 1, 0]]), null, 0));
}
