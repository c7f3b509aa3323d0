// The salad, wrap, steak and pumpkin-pie kitchens: the vegetables in their washed, peeled and cut states and the
// peel that comes off them, the sink's faucet and whetstone, the steak's bottles and fried garnish, the pie's mixer.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { fryerDial } from '../cookware/fryer-dial-oil-and-jug.mjs';

/**
 * A function, not a shared constant, so each steel part in the drawings below makes its own lg
 * call for its fill.
 */
const steel = () => lg(['#f4f8fb', '#9aa8b5'], 0, 0, 1, 0);

/** Thin curved strips heaped in an oval, the way a shredded leaf falls on a board. */
function shreds(w, h, seed, colours, vein) {
  // One random stream feeds the whole heap, five draws to a strip in the order x, y, length, bend,
  // angle. Adding or dropping a draw shifts the numbers for the strips after it and so rearranges
  // the heap.
  const rng = random(seed);
  let s = shadow(w / 2, h - 10, w * 0.4, 8);
  for (let i = 0; i < 26; i++) {
    // Centres keep to the middle of the box: with w and h at 150, x runs from 27 to 123 and y from
    // 45 to 112.5, which leaves room for half a strip on either side.
    const x = w * (0.18 + rng() * 0.64), y = h * (0.3 + rng() * 0.45);
    const len = 26 + rng() * 26, bend = (rng() - 0.5) * 24, a = Math.round(rng() * 180);
    const fill = colours[i % colours.length];
    // The curve is drawn around its own origin, then turned, then moved, because SVG applies the
    // rightmost transform first. Swapping translate and rotate would swing the strip around the
    // picture's corner.
    s += path(`M${-len / 2},0 Q0,${bend} ${len / 2},0`, 'none', INK, 11, ` transform="translate(${x.toFixed(1)},${y.toFixed(1)}) rotate(${a})"`);
    // The same curve again, 7 wide over the 11 wide ink, leaves 2 units of outline along both
    // sides. Ink and colour are added strip by strip, so a later strip's outline crosses the ones
    // beneath it.
    s += path(`M${-len / 2},0 Q0,${bend} ${len / 2},0`, 'none', fill, 7, ` transform="translate(${x.toFixed(1)},${y.toFixed(1)}) rotate(${a})"`);
    // Both callers pass three colours, so i % 3 === 0 picks the strips of the first colour for a
    // vein. A list of another length would spread the veins over other colours.
    if (vein && i % 3 === 0) s += path(`M${-len / 3},0 Q0,${bend / 2} ${len / 3},0`, 'none', vein, 2, ` transform="translate(${x.toFixed(1)},${y.toFixed(1)}) rotate(${a})"`);
  }
  return s;
}

/** Round slices fanned out overlapping, each drawn by the given function at its centre. */
function fan(w, h, n, r, slice) {
  let s = shadow(w / 2, h - 10, w * 0.42, 8);
  for (let i = 0; i < n; i++) {
    // Needs n of at least 2, since the step divides by n - 1. With w = 150 and n = 4 the centres
    // fall at x = 33, 61, 89 and 117, and even slices sit 16 units lower than odd ones.
    const x = w * 0.22 + (i * (w * 0.56)) / (n - 1), y = h * 0.5 + (i % 2 ? -8 : 8);
    // Slices are painted left to right, so each one covers the edge of the slice before it. They
    // overlap while the step is smaller than the diameter, as with a step of 28 and slices 44
    // across.
    s += slice(x, y, r);
  }
  return s;
}

const carrotRound = (x, y, r) =>
  circ(x, y, r, rg(['#ffb35c', '#f07c1e'], 0.45, 0.4, 0.6), INK, 4) + circ(x, y, r * 0.45, '#ffc98a', '#e0782a', 2) +
  [0, 60, 120, 180, 240, 300].map((a) => {
    // Degrees to radians for the six spokes. At r = 22 a spoke runs from 11 to 18.7 units out,
    // starting just beyond the pale core, whose radius is 9.9.
    const t = (a * Math.PI) / 180;
    return line(x + Math.cos(t) * r * 0.5, y + Math.sin(t) * r * 0.5, x + Math.cos(t) * r * 0.85, y + Math.sin(t) * r * 0.85, '#f59a3e', 2);
  }).join('');

/**
 * Nothing is filled, so whatever lies under a ring shows through its gaps. Wide ink under a
 * narrower pale stroke leaves 2 units of outline on both sides of each band. At r = 28 the inner
 * ring's ink reaches 21.86 and the outer ring's ink begins at 22, so the two bands just meet.
 */
const onionRingRaw = (x, y, r) =>
  circ(x, y, r, 'none', INK, 12) + circ(x, y, r, 'none', '#f6e6f1', 8) + circ(x, y, r * 0.62, 'none', INK, 9) + circ(x, y, r * 0.62, 'none', '#fbf3f8', 5) +
  circ(x, y, r, 'none', '#c89bc2', 2);

/**
 * Leaves, ribs and shine are placed in multiples of r around the centre, so the head scales with
 * its box. At 160 by 160 the centre is (80, 86.4) and r is 64.
 */
function redCabbage(w, h) {
  const cx = w / 2, cy = h * 0.54, r = w * 0.4;
  let s = shadow(cx, h - 8, r * 0.9, 8);
  s += circ(cx, cy, r, rg(['#b56fce', '#6a2f8a'], 0.4, 0.35, 0.7), INK, 5);
  // The outer leaves wrap the head, their pale ribs curving from the stem.
  s += path(`M${cx - r},${cy} C${cx - r * 0.9},${cy - r * 1.1} ${cx + r * 0.3},${cy - r * 1.15} ${cx + r * 0.5},${cy - r * 0.5} C${cx + r * 0.1},${cy - r * 0.7} ${cx - r * 0.6},${cy - r * 0.5} ${cx - r},${cy} Z`, '#8e47ad', INK, 4);
  s += path(`M${cx + r},${cy + r * 0.1} C${cx + r * 0.9},${cy + r * 0.9} ${cx - r * 0.2},${cy + r * 1.1} ${cx - r * 0.55},${cy + r * 0.7} C${cx - r * 0.1},${cy + r * 0.75} ${cx + r * 0.6},${cy + r * 0.5} ${cx + r},${cy + r * 0.1} Z`, '#7b3a99', INK, 4);
  // The three pale ribs come after both outer leaves, whose solid fills would otherwise hide them.
  s += path(`M${cx - r * 0.1},${cy + r * 0.95} C${cx - r * 0.3},${cy + r * 0.3} ${cx - r * 0.2},${cy - r * 0.4} ${cx + r * 0.2},${cy - r * 0.85}`, 'none', '#e3c4ee', 4);
  s += path(`M${cx - r * 0.15},${cy + r * 0.4} C${cx - r * 0.5},${cy + r * 0.1} ${cx - r * 0.7},${cy - r * 0.1} ${cx - r * 0.85},${cy - r * 0.4}`, 'none', '#e3c4ee', 3);
  s += path(`M${cx - r * 0.15},${cy} C${cx + r * 0.2},${cy - r * 0.1} ${cx + r * 0.5},${cy - r * 0.1} ${cx + r * 0.8},${cy - r * 0.3}`, 'none', '#e3c4ee', 3);
  return s + shine(cx - r * 0.45, cy - r * 0.45, r * 0.16, r * 0.08, -35);
}

/** A sauce's glossy round surface, seen from above, with specks scattered over it. */
function sauceSurface(deep, light, specks, seed) {
  // The coordinates are fixed for a 400 by 400 picture with its centre at (200, 200), so the
  // function takes no size and suits a sprite of that size alone.
  const rng = random(seed);
  // The caller gives the deep colour first, but the gradient lists the light one first. Mind the
  // order when adding another sauce.
  let s = circ(200, 200, 152, rg([light, deep], 0.45, 0.4, 0.6), null, 0);
  for (let i = 0; i < 40; i++) {
    // The square root spreads the specks evenly over the disc; a plain draw would crowd them at
    // the centre. A draw of 0.25 lands 65 units out, not 32.5. The furthest speck reaches about
    // 135.5, inside the disc's radius of 152.
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng()) * 130;
    s += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d, 2.5 + rng() * 3, specks, null, 0, ' opacity="0.85"');
  }
  // The rotation names the ellipse's own centre, (150, 140), so the glint tilts in place. Moving
  // it means changing both pairs of numbers.
  return s + ell(150, 140, 40, 14, '#ffffff', null, 0, ' opacity="0.45" transform="rotate(-25 150 140)"');
}

/** Char marks across a browned piece: the pan's dark stripes. */
const charMarks = (pts) => pts.map(([x1, y1, x2, y2]) => line(x1, y1, x2, y2, '#4a2410', 6, ' opacity="0.75"')).join('');

/** A chicken breast fillet, its colour telling raw from marinated from cooked. */
function fillet(w, h, body, edge, extra = '') {
  // The extra markup goes on last, above the body and its pale edge line. Nothing clips it to the
  // outline, so the caller must choose marks that fall within the fillet.
  return shadow(w / 2, h - 10, w * 0.4, 8) +
    path(`M${w * 0.12},${h * 0.55} C${w * 0.1},${h * 0.22} ${w * 0.45},${h * 0.12} ${w * 0.7},${h * 0.2} C${w * 0.95},${h * 0.28} ${w * 0.95},${h * 0.62} ${w * 0.78},${h * 0.74} C${w * 0.58},${h * 0.88} ${w * 0.16},${h * 0.84} ${w * 0.12},${h * 0.55} Z`, body, INK, 5) +
    path(`M${w * 0.24},${h * 0.5} C${w * 0.4},${h * 0.36} ${w * 0.6},${h * 0.34} ${w * 0.8},${h * 0.42}`, 'none', edge, 5, ' opacity="0.7"') + extra;
}

/**
 * Calls the given sprite function once per picture with a name, a width, a height and the finished
 * SVG markup, plus options such as a pivot where one is needed. Within the markup, later shapes
 * cover earlier ones, so the order of the joined pieces is part of the drawing.
 */
export default function pantry({ sprite }) {
  // ---- the salad: vegetables whole and cut, and what the peeler and the knife leave behind ----
  sprite('food/red-cabbage', 160, 160, redCabbage(160, 160));
  // The two shredded leaves share one routine but use different seeds, 11 and 12, so their strips
  // do not lie in the same pattern.
  sprite('food/red-cabbage-shredded', 150, 150, shreds(150, 150, 11, ['#9b4fb4', '#b56fce', '#e9d3f0'], '#f1e2f6'));
  sprite('food/lettuce-shredded', 150, 150, shreds(150, 150, 12, ['#7cc45a', '#a8dc7a', '#5fa83c'], '#dff3c8'));
  sprite('food/carrot-rounds', 150, 150, fan(150, 150, 4, 22, carrotRound));
  sprite('food/onion-rings', 150, 150, fan(150, 150, 3, 28, onionRingRaw));

  // ---- the sink: a faucet standing on the basin's back rim, its lever, and the knife's whetstone ----
  sprite('kitchen/sink-faucet', 180, 180,
    rect(108, 118, 54, 52, 10, steel(), INK, 5) +
    path('M123,120 L123,44 C123,26 110,16 92,16 L36,16 C22,16 14,26 14,40 L14,60 L40,60 L40,44 Q40,42 44,42 L90,42 Q96,42 96,48 L96,120 Z', steel(), INK, 5) +
    rect(10, 58, 34, 10, 4, '#6d7a86', INK, 3) + line(104, 40, 104, 110, '#fff', 4, ' opacity="0.6"'));
  // The pivot is a fraction of the picture: 20 / 130 across and half of 44 down is (20, 22), the
  // centre of the round hub. If the hub or the width changes, the pivot must follow.
  sprite('kitchen/faucet-lever', 130, 44,
    circ(20, 22, 16, steel(), INK, 4) + rect(20, 14, 104, 16, 8, lg(['#ff7a6b', '#c0392b']), INK, 4) + circ(20, 22, 6, '#6d7a86', null, 0),
    { pivot: [20 / 130, 0.5] });
  sprite('kitchen/whetstone', 320, 110,
    shadow(160, 102, 150, 8) + rect(8, 56, 304, 42, 10, lg(['#c48a4a', '#8a5a2a']), INK, 5) +
    rect(24, 18, 272, 46, 8, lg(['#9fb3c2', '#5f7486']), INK, 5) + rect(30, 22, 260, 10, 5, '#cfdbe4', null, 0, ' opacity="0.7"') +
    [60, 120, 190, 250].map((x) => line(x, 40, x + 30, 52, '#4f6172', 2, ' opacity="0.6"')).join(''));

  // ---- the steak: its bottles, the pepper sauce and the vegetables fried in the butter ----
  sprite('food/steak-sauce', 150, 260,
    shadow(75, 252, 60, 7) + rect(52, 6, 46, 30, 8, '#2b1a10', INK, 4) + rect(58, 34, 34, 34, 6, '#6b3418', INK, 4) +
    path('M58,66 C58,90 26,96 26,124 L26,232 Q26,246 40,246 L110,246 Q124,246 124,232 L124,124 C124,96 92,90 92,66 Z', lg(['#7a3b16', '#3e1a08']), INK, 5) +
    rect(34, 140, 82, 70, 10, '#f3e2c0', INK, 4) + rect(34, 150, 82, 14, 0, '#b5301f', null, 0) +
    ell(75, 186, 22, 14, '#7a3b16', INK, 3) + shine(46, 150, 6, 34, 0));
  // The function is called on the spot so that its loop can build the markup as an argument.
  sprite('food/salt-flecks', 400, 400, (() => {
    const rng = random(23);
    let out = '';
    for (let i = 0; i < 70; i++) {
      // Here r is half a grain's side, so the squares are 8 to 16 units wide. The square root
      // again keeps the scatter even across a disc of radius 150.
      const a = rng() * Math.PI * 2, d = Math.sqrt(rng()) * 150, x = 200 + Math.cos(a) * d, y = 200 + Math.sin(a) * d, r = 4 + rng() * 4;
      // A turn of up to 90 degrees is enough, as a square looks the same after a quarter turn. It
      // turns around its own centre, so the grain stays where it was scattered.
      out += rect(x - r, y - r, r * 2, r * 2, 2, '#ffffff', '#a9b4bf', 2, ` transform="rotate(${Math.round(rng() * 90)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
    }
    return out;
  })());
  sprite('food/pepper-sauce-surface', 400, 400, sauceSurface('#4a200a', '#9a5226', '#1e120a', 21));
  // The rim ellipse is painted over the bowl's body and the sauce over the rim. The sauce is 14
  // units narrower on each side, which leaves the pale lip showing.
  sprite('food/sauce-bowl-brown', 240, 170,
    shadow(120, 164, 90, 8) + path('M14,62 L226,62 Q220,150 120,158 Q20,150 14,62 Z', lg(['#eaf3fb', '#b8cfe2']), INK, 5) +
    ell(120, 62, 106, 26, '#eaf3fb', INK, 5) + ell(120, 64, 92, 19, lg(['#a65a2a', '#5a2a0e']), null, 0) +
    ell(96, 58, 24, 6, '#ffffff', null, 0, ' opacity="0.4"') + shine(44, 100, 8, 22, -20));
  sprite('food/carrot-fried', 140, 140,
    path('M26,120 C20,110 60,60 96,34 C110,26 122,36 116,50 C92,86 44,126 26,120 Z', lg(['#e0782a', '#a8461a'], 0, 0, 1, 1), INK, 5) +
    charMarks([[52, 92, 64, 104], [70, 72, 84, 84], [88, 54, 100, 64]]) +
    path('M104,40 C110,20 118,12 128,8 M110,44 C124,34 132,34 138,36', 'none', '#4f7a2c', 6) + shine(70, 80, 5, 16, 40));
  // The stalk comes first so that the florets cover its top. The lowest floret reaches y = 102,
  // while the stalk begins at 84.
  sprite('food/broccoli-fried', 140, 140,
    path('M58,132 L66,84 L78,84 L86,132 Z', lg(['#a8c86a', '#6f8f3a']), INK, 5) +
    [[40, 64, 26], [70, 46, 30], [100, 64, 26], [70, 78, 24]].map(([x, y, r]) =>
      circ(x, y, r, rg(['#6f9a32', '#3e5a1a'], 0.4, 0.35, 0.7), INK, 4)).join('') +
    [[32, 52], [58, 34], [84, 36], [106, 54], [66, 70], [94, 76], [44, 78]].map(([x, y]) => circ(x, y, 6, '#5a3a14', null, 0, ' opacity="0.7"')).join(''));
  sprite('food/mushroom-fried', 140, 140,
    path('M14,74 C14,34 44,14 70,14 C96,14 126,34 126,74 Z', lg(['#b87a44', '#7a4a22']), INK, 5) +
    path('M22,74 L118,74 C112,88 96,92 70,92 C44,92 28,88 22,74 Z', '#e8c89a', INK, 4) +
    path('M56,90 L52,126 Q70,134 88,126 L84,90 Z', lg(['#f2dcb8', '#cfa878']), INK, 5) +
    charMarks([[40, 40, 54, 58], [74, 28, 88, 50]]) + shine(44, 36, 10, 5, -30));

  // ---- the pie: the stand mixer whose bowl sits on its base under the tilting head ----
  const enamel = () => lg(['#ff8a7a', '#d9483c'], 0, 0, 1, 1);
  // The head is painted after the column and hides its top, from y = 120 down to about 160. The
  // short steel shaft and the plate on the base are both centred on x = 200, so they should move
  // together.
  sprite('kitchen/stand-mixer', 400, 420,
    shadow(200, 412, 180, 8) +
    rect(30, 362, 340, 44, 18, enamel(), INK, 6) + rect(120, 340, 160, 30, 10, steel(), INK, 5) +
    path('M262,372 L262,150 Q262,120 292,120 L322,120 Q352,120 352,150 L352,372 Z', enamel(), INK, 6) +
    path('M70,64 Q70,30 110,30 L318,30 Q366,30 366,80 L366,120 Q366,160 318,160 L236,160 Q224,180 200,180 Q176,180 164,160 L110,160 Q70,160 70,124 Z', enamel(), INK, 6) +
    rect(186, 172, 28, 30, 8, steel(), INK, 4) + circ(330, 96, 16, steel(), INK, 4) +
    line(96, 60, 300, 60, '#ffffff', 8, ' opacity="0.45"') + line(284, 170, 284, 350, '#ffffff', 6, ' opacity="0.35"'));
  sprite('kitchen/utensil-crock', 170, 190,
    shadow(85, 182, 70, 7) + path('M22,34 L148,34 L138,168 Q136,178 124,178 L46,178 Q34,178 32,168 Z', lg(['#8fc6e8', '#4f8fc0'], 0, 0, 1, 0), INK, 5) +
    rect(14, 22, 142, 24, 10, '#a8d4ef', INK, 5) + rect(30, 92, 110, 14, 6, '#ffffff', null, 0, ' opacity="0.35"') + shine(46, 120, 6, 26, 0));

  // ---- the chicken wrap: the spices, the chicken in its states, the air fryer and its tongs ----
  sprite('food/cardamom', 150, 110, shadow(75, 100, 56, 7) +
    [[44, 64, -30], [78, 56, 10], [106, 68, 40], [64, 80, 70]].map(([x, y, a]) =>
      ell(x, y, 24, 13, lg(['#a8cf6a', '#6f9a3a']), INK, 4, ` transform="rotate(${a} ${x} ${y})"`) +
      line(x - 14, y, x + 14, y, '#56782c', 2, ` transform="rotate(${a} ${x} ${y})"`)).join(''));
  // One stream is shared by the specks calls below, at three draws a speck. The marinated fillet
  // uses 18 specks, or 54 draws, before the cooked one starts, so changing its counts or the order
  // of these calls also moves the specks on the cooked fillet.
  const rng = random(31);
  const specks = (w, h, colour, n) => {
    let out = '';
    // The margins hold the centres near the middle of the fillet: in a 160 by 130 box, x runs from
    // 40 to 120 and y from 39 to 91.
    for (let i = 0; i < n; i++) out += circ(w * (0.25 + rng() * 0.5), h * (0.3 + rng() * 0.4), 2.5 + rng() * 2, colour, null, 0);
    return out;
  };
  sprite('food/chicken-raw', 160, 130, fillet(160, 130, rg(['#ffd6cc', '#f2a896'], 0.45, 0.4, 0.7), '#fff0ea'));
  sprite('food/chicken-marinated', 160, 130, fillet(160, 130, rg(['#f2a060', '#c8552a'], 0.45, 0.4, 0.7), '#ffc890', specks(160, 130, '#3f6a22', 10) + specks(160, 130, '#7a1f10', 8)));
  sprite('food/chicken-cooked', 160, 130, fillet(160, 130, rg(['#e8a050', '#a8561e'], 0.45, 0.4, 0.7), '#ffd08a',
    charMarks([[50, 44, 40, 92], [80, 36, 70, 98], [110, 40, 100, 92]]) + specks(160, 130, '#3f6a22', 6)));
  // A strip is drawn around (0, 0), so the rotation turns it on its own middle before the
  // translation sets it in the row.
  sprite('food/chicken-strips', 160, 130, shadow(80, 120, 64, 8) +
    [[34, -8], [62, -3], [92, 3], [120, 8]].map(([x, a]) =>
      group(rect(-13, -40, 26, 80, 10, lg(['#e8a050', '#a8561e']), INK, 4) + rect(-7, -30, 14, 60, 6, '#f6dcb0', null, 0, ' opacity="0.85"'), `translate(${x},64) rotate(${a})`)).join(''));
  sprite('food/marinade-surface', 400, 400, sauceSurface('#b8441c', '#e8833c', '#4a6a22', 32));
  const fryerBody = () => lg(['#5a606a', '#2e3238'], 0, 0, 1, 0);
  sprite('kitchen/air-fryer', 320, 260,
    shadow(160, 252, 140, 8) + path('M34,40 L286,40 Q300,40 298,56 L284,236 Q282,248 268,248 L52,248 Q38,248 36,236 L22,56 Q20,40 34,40 Z', fryerBody(), INK, 6) +
    // The timer dial sits in the panel above the window; the cooking clock turns its hand on the same face.
    rect(78, 146, 164, 62, 16, '#1f2328', INK, 4) + rect(92, 156, 136, 8, 4, '#ffffff', null, 0, ' opacity="0.15"') +
    rect(120, 214, 80, 18, 9, '#8592a0', INK, 3) + fryerDial(160, 94, 44) + circ(236, 80, 11, '#ffb347', INK, 4) + circ(84, 80, 8, '#9aa3ad', INK, 3));
  // Uses the same fryerBody gradient as the fryer, so a change of colour there reaches both
  // pictures.
  sprite('kitchen/air-fryer-lid', 300, 90,
    path('M14,78 Q14,20 150,16 Q286,20 286,78 Z', fryerBody(), INK, 6) + rect(8, 70, 284, 16, 8, '#24282d', INK, 4) +
    rect(124, 4, 52, 18, 9, '#8592a0', INK, 3) + path('M60,56 Q100,34 150,32', 'none', '#ffffff', 6, ' opacity="0.25"'));
  sprite('kitchen/fryer-basket', 420, 270, (() => {
    let out = shadow(210, 262, 180, 8) + path('M30,60 L390,60 L360,250 Q356,258 346,258 L74,258 Q64,258 60,250 Z', lg(['#3a3f46', '#1c1f23']), INK, 6);
    // The upright wires lean towards the middle, x = 210, to follow the tapering basket: the one
    // at 70 ends at 81.2, the one at 350 ends at 338.8, and the middle one stays straight.
    for (let x = 70; x <= 350; x += 28) out += line(x, 70, x + (210 - x) * 0.08, 248, '#6d7680', 3);
    // The cross wires shorten by the same taper, from 44.5 to 375.5 at y = 90 and from 67 to 353
    // at y = 240.
    for (let y = 90; y <= 240; y += 30) out += line(40 + (y - 60) * 0.15, y, 380 - (y - 60) * 0.15, y, '#6d7680', 3);
    return out + rect(16, 44, 388, 26, 12, '#4a5058', INK, 5);
  })());
  // The pivot (0.5, 0.1) is the point (60, 32), close to where the two arms meet at (60, 40). The
  // red grips turn around their own centres, (41, 105) and (79, 105).
  sprite('tools/tongs', 120, 320,
    rect(44, 6, 32, 24, 10, '#8592a0', INK, 4) +
    path('M50,24 L26,296 Q24,310 36,310 L44,310 L60,40 Z', steel(), INK, 5) +
    path('M70,24 L94,296 Q96,310 84,310 L76,310 L60,40 Z', steel(), INK, 5) +
    rect(34, 60, 14, 90, 6, '#c0392b', INK, 3, ' transform="rotate(-5 41 105)"') + rect(72, 60, 14, 90, 6, '#c0392b', INK, 3, ' transform="rotate(5 79 105)"'),
    { pivot: [0.5, 0.1] });
  // The cut face is at the left, built from nested ellipses painted largest first. The remainder
  // of x / 3 staggers the toasted spots: 70, 110 and 150 give heights of 76, 82 and 70.
  const wrapHalf = () =>
    shadow(100, 170, 84, 8) + path('M20,40 Q100,10 180,40 L180,150 Q100,176 20,150 Z', lg(['#f6dca8', '#d9b070']), INK, 5) +
    ell(46, 95, 28, 56, '#f3e2bc', INK, 5) + ell(46, 95, 20, 46, '#8fcf5a', null, 0) + ell(46, 95, 13, 34, '#e8a050', null, 0) +
    circ(40, 80, 7, '#e2463c', null, 0) + circ(52, 112, 6, '#e2463c', null, 0) + ell(46, 96, 5, 14, '#fbf3f8', null, 0) +
    [70, 110, 150].map((x) => circ(x, 70 + (x % 3) * 6, 5, '#c89a50', null, 0, ' opacity="0.5"')).join('');
  sprite('food/wrap-half', 200, 180, wrapHalf());
  // The flip sends x to -x and the translation by 200, the picture's width, brings it back into
  // view, so the cut face moves from x = 46 to 154. A new width needs a new translation.
  sprite('food/wrap-half-left', 200, 180, group(wrapHalf(), 'translate(200,0) scale(-1,1)'));

  // A wooden table top of planks with a rounded rim, for the scenes worked on a table rather than at the counter.
  sprite('kitchen/table-top', 560, 650, (() => {
    const grain = random(41);
    let out = rect(6, 6, 548, 638, 40, lg(['#d9a86a', '#b98248']), INK, 8);
    // Seams fall at 97, 188, 279, 370 and 461; the next would be 552, past the limit, which leaves
    // six planks.
    for (let x = 6 + 91; x < 548; x += 91) out += line(x, 24, x, 626, '#9a6a36', 4);
    for (let i = 0; i < 28; i++) {
      const x = 20 + grain() * 520, y = 30 + grain() * 590, l = 30 + grain() * 60;
      out += path(`M${x.toFixed(1)},${y.toFixed(1)} q6,${(l / 2).toFixed(1)} 0,${l.toFixed(1)}`, 'none', '#c49058', 3, ' opacity="0.7"');
    }
    return out + rect(22, 22, 516, 606, 30, 'none', '#e8c08a', 4, ' opacity="0.6"');
  })(), { pixelsPerUnit: 75 });

  // Mayonnaise squeezed over the salad in loose rows, the salad showing between them.
  sprite('food/mayo-drizzle', 360, 240, [50, 100, 150, 200].map((y, i) => {
    // Each row starts 6 units further in and ends 6 units sooner than the one above: the first
    // spans 30 to 332, the last 48 to 314. The S segments mirror the previous control point, so
    // the wave has no corners.
    const d = `M${30 + i * 6},${y} C70,${y - 34} 100,${y + 34} 140,${y} S210,${y - 34} 250,${y} S310,${y + 30} ${332 - i * 6},${y - 4}`;
    // Three strokes on one path, 18, 12 and 4 wide, give a darker edge of 3 units on each side and
    // a bright ridge along the middle.
    return path(d, 'none', '#d9c48a', 18) + path(d, 'none', '#fff6d6', 12) + path(d, 'none', '#ffffff', 4, ' opacity="0.8"');
  }).join(''));
}
