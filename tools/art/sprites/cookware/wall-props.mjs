// What hangs on a kitchen set's walls and under its shelf: utensils on a rail, copper pans, mugs on hooks, knives on
// a magnet, strings of garlic and chillies, bunches of herbs, lanterns, a clock, framed pictures, painted plates, a
// chalkboard, bunting, balloons, string lights, a conical hat, a wreath, a spice rack. Everything hanging has its
// pivot where it hangs from (its nail or hook, the middle of its top); bunting and lights run the width of the screen.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shine, random, starPoints } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';

/**
 * The last four numbers run the gradient across the shape instead of down it, which shades upright
 * handles and blades from side to side.
 */
const steel = () => lg([c('steel', 7), c('steel', 5), c('steel', 3)], 0, 0, 1, 0);
/**
 * Centred on (x, y), so a prop that hangs from a nail can use the same height for its pivot:
 * nail(w / 2, 6) goes with 1 - 6 / h.
 */
const nail = (x, y) => circ(x, y, 5, c('steel', 4), INK, 2);

/** A hook hanging from a rail at (x, y), its tip `l` lower. */
const hook = (x, y, l = 18) => path(`M${x},${y} l0,${l} q0,8 -7,8`, 'none', c('steel', 3), 4);

/**
 * (x, y) is the top of the handle, as in the three tools below. The cup's arc joins points 60
 * apart with a radius of 30, which makes exactly half an ellipse, and its sweep flag of 0 bulges
 * it downward.
 */
const ladle = (x, y) => rect(x - 5, y, 10, 110, 5, steel(), INK, 3) + path(`M${x - 30},${y + 110} a30,26 0 0 0 60,0 Z`, steel(), INK, 3) + ell(x, y + 110, 30, 6, c('steel', 3), INK, 2);
/**
 * The five wires share both ends and differ in their middle control point. A quadratic curve goes
 * half way to its control, so the outer wires, with d of 16, bow 12.8 to the side and not 25.6.
 */
const whisk = (x, y) => rect(x - 6, y, 12, 50, 5, c('cocoa', 2), INK, 3) +
  [-16, -8, 0, 8, 16].map((d) => path(`M${x},${y + 50} Q${x + d * 1.6},${y + 90} ${x},${y + 128}`, 'none', c('steel', 4), 3)).join('');
/**
 * The blade starts at y + 78 while the handle ends at y + 80; the overlap of 2 closes the joint.
 */
const spatula = (x, y) => rect(x - 5, y, 10, 80, 5, c('wood', 3), INK, 3) + rect(x - 20, y + 78, 40, 50, 8, c('wood', 4), INK, 3) +
  [-8, 0, 8].map((d) => rect(x + d - 2, y + 88, 4, 30, 2, c('wood', 2), null, 0)).join('');
/**
 * The oval reaches up to y + 84 and is painted over the handle's end at y + 92, hiding the joint.
 */
const slotted = (x, y) => rect(x - 5, y, 10, 92, 5, steel(), INK, 3) + ell(x, y + 110, 22, 26, steel(), INK, 3) +
  [-8, 0, 8].map((d) => ell(x + d, y + 110, 3, 12, c('steel', 2), null, 0)).join('');

/** Utensils hanging from hooks on a steel rail. */
function utensilRail(w, h) {
  // The rail is 12 deep from y = 8, so its middle is at 14: the height the hooks start from and
  // the pivot is measured at.
  let s = nail(14, 14) + nail(w - 14, 14) + rect(6, 8, w - 12, 12, 6, steel(), INK, 3);
  // List order is left-to-right order. The spacing below divides by the length less one, so the
  // list needs at least two tools: with one it would be 0 / 0 and give NaN.
  const tools = [ladle, whisk, spatula, slotted];
  tools.forEach((t, i) => {
    // The first and last tools stay 40 from the edges and the rest share the gap: at a width of
    // 300 that is 40, 113.3, 186.7 and 260.
    const x = 40 + (i * (w - 80)) / (tools.length - 1);
    // A hook of 10 from y = 14 curls to its end at 14 + 10 + 8 = 32, so a tool whose top is at 30
    // laps over it by 2. Change the hook's length and the 30 together.
    s += hook(x, 14, 10) + t(x, 30);
  });
  return s;
}

/** A copper pan hanging by its handle's hole, the pan below it. */
const copperPan = (x, y, r) =>
  rect(x - 8, y, 16, 70, 6, lg([c('orange', 5), c('orange', 3)], 0, 0, 1, 0), INK, 3) + circ(x, y + 10, 4, c('cocoa', 1), null, 0) +
  circ(x, y + 70 + r, r, rg([c('orange', 6), c('orange', 4), c('coral', 3)], 0.35, 0.35, 0.7), INK, 4) +
  circ(x, y + 70 + r, r * 0.78, 'none', c('orange', 3), 3) + shine(x - r * 0.35, y + 70 + r * 0.6, r * 0.22, r * 0.12, -30);
/**
 * The radii are bounded by the height: a pan's foot is at 26 + 70 + 2r, which for the middle one
 * of 56 is 208, and half its outline brings it to 210, the full height of the sprite.
 */
function copperPans(w, h) {
  let s = rect(6, 8, w - 12, 12, 6, lg([c('cocoa', 3), c('cocoa', 1)]), INK, 3) + nail(14, 14) + nail(w - 14, 14);
  // The outer pans keep a fixed 60 from the edges and the largest follows the middle, so a
  // narrower width would push them together.
  [[60, 44], [w / 2, 56], [w - 60, 40]].forEach(([x, r]) => { s += hook(x, 14, 6) + copperPan(x, 26, r); });
  return s;
}

/** Mugs on hooks under the shelf. */
function mugHooks(w, h) {
  let s = rect(4, 4, w - 8, 10, 4, c('wood', 3), INK, 3);
  // Each pair is a colour ramp and a step. The mug's body shades from one step above to one below,
  // so a chosen step needs a neighbour on both sides.
  const cols = [['red', 4], ['sky', 5], ['amber', 6], ['green', 5]];
  cols.forEach(([ramp, step], i) => {
    const x = 36 + (i * (w - 72)) / (cols.length - 1);
    s += hook(x, 12, 12);
    // The same curve is stroked twice, 12 wide in ink and then 6 wide in colour, which leaves an
    // ink edge of 3 on either side. Both copies must keep the same shape.
    s += path(`M${x + 20},${h - 58} q22,0 22,20 q0,20 -22,20`, 'none', INK, 12) + path(`M${x + 20},${h - 58} q22,0 22,20 q0,20 -22,20`, 'none', c(ramp, step), 6);
    // The body comes after the handle because it reaches x + 24 and so covers the handle's open
    // ends at x + 20.
    s += rect(x - 26, h - 74, 50, 64, 10, lg([c(ramp, step + 1), c(ramp, step - 1)], 0, 0, 1, 0), INK, 3) + rect(x - 20, h - 68, 8, 44, 4, '#ffffff', null, 0, ' fill-opacity="0.35"');
  });
  return s;
}

/** A magnetic strip on the wall with knives and a cleaver lying flat against it, blades down. */
function knifeMagnet(w, h) {
  // The strip is painted first so the handles lie over it. Its middle, 8 + 12 = 20, is the height
  // used for the pivot.
  let s = rect(4, 8, w - 8, 24, 6, lg([c('grey', 2), c('grey', 0)]), INK, 3);
  // x is the knife's centre line and handle is the name of a colour ramp. The right side runs
  // straight for 0.7 of the length, then curves to a point at the lower left: blade(170, 90, 22)
  // leaves the straight at y = 105 and ends at (159, 132).
  const blade = (x, len, wide, handle) =>
    rect(x - 8, 2, 16, 40, 5, c(handle, 2), INK, 3) + circ(x, 12, 2.5, c('steel', 6), null, 0) + circ(x, 30, 2.5, c('steel', 6), null, 0) +
    path(`M${x - wide / 2},42 L${x + wide / 2},42 L${x + wide / 2},${42 + len * 0.7} Q${x + wide / 2},${42 + len} ${x - wide / 2},${42 + len} Z`, steel(), INK, 3);
  s += blade(50, 110, 30, 'cocoa') + blade(110, 130, 36, 'grey') + blade(170, 90, 22, 'cocoa');
  // The cleaver, like the knives, has fixed positions that suit a width of 280; changing w alters
  // the strip alone.
  s += rect(208, 2, 18, 42, 5, c('cocoa', 2), INK, 3) + rect(196, 42, 72, 84, 6, steel(), INK, 3) + circ(254, 56, 6, c('steel', 3), INK, 2);
  return s;
}

/** A braid of garlic heads hanging from its loop of string. */
function garlicBraid(w, h) {
  // The loop leaves the nail on one side and comes back on the other, and the nail goes on last to
  // cover where its ends meet.
  let s = path(`M${w / 2},6 q-12,16 0,30 q12,-14 0,-30`, 'none', c('wood', 5), 4) + nail(w / 2, 6);
  // The cord is laid before the heads so that they cover most of it.
  s += path(`M${w / 2},30 Q${w / 2 - 8},${h / 2} ${w / 2},${h - 20}`, 'none', c('amber', 5), 10);
  for (let i = 0; i < 6; i++) {
    // Six heads make five gaps: at a height of 240 they are 32 apart, from y = 48 to 208. Even
    // ones sit 12 to the left of the cord and odd ones 12 to the right.
    const y = 48 + i * ((h - 80) / 5), x = w / 2 + (i % 2 ? 12 : -12);
    // A head is about 42 tall but the next starts 32 lower, so later heads lap over earlier ones
    // as in a braid.
    s += path(`M${x},${y - 24} Q${x + 24},${y - 8} ${x + 18},${y + 12} Q${x},${y + 24} ${x - 18},${y + 12} Q${x - 24},${y - 8} ${x},${y - 24} Z`, lg([c('cream', 7), c('mauve', 6)]), INK, 3) +
      path(`M${x},${y - 20} Q${x - 4},${y} ${x},${y + 18}`, 'none', c('mauve', 5), 2);
  }
  return s;
}

/** A string of dried chillies. */
function chilliString(w, h, ramp = 'red') {
  // The ramp colours the flesh alone, through its steps 4 and 2; the stalks stay green whichever
  // ramp is given.
  let s = nail(w / 2, 6) + line(w / 2, 6, w / 2, h - 10, c('wood', 4), 3);
  for (let i = 0; i < 8; i++) {
    // Eight chillies fill seven gaps, from y = 30 down to h - 30. The sign in side mirrors one
    // outline to left and right, starting on the left.
    const y = 30 + i * ((h - 60) / 7), side = i % 2 ? 1 : -1, x = w / 2;
    // The tip reaches 36 out and 26 down, so on a sprite 90 wide it stays 9 inside the edge. The
    // stalk is drawn afterwards to cover where the flesh meets the string.
    s += path(`M${x},${y} Q${x + side * 26},${y + 4} ${x + side * 36},${y + 26} Q${x + side * 14},${y + 16} ${x},${y + 8} Z`, lg([c(ramp, 4), c(ramp, 2)]), INK, 3) +
      rect(x - 4, y - 4, 8, 8, 3, c('green', 3), INK, 2);
  }
  return s;
}

/** A bunch of drying herbs tied with string, upside down. */
function herbBunch(w, h) {
  let s = nail(w / 2, 6) + path(`M${w / 2},6 L${w / 2 - 8},40 M${w / 2},6 L${w / 2 + 8},40`, 'none', c('wood', 4), 3);
  s += rect(w / 2 - 12, 36, 24, 12, 4, c('cream', 6), INK, 3);
  // The fixed seed gives the same bunch from one run to the next. The numbers are taken in order,
  // two for a stem, so an extra draw inside the loop would change the stems after it.
  const rng = random(17);
  for (let i = 0; i < 7; i++) {
    // Stems leave the tie 6 apart and spread to about 14 apart at their tips, with up to 4 of
    // sway. The end falls between h - 40 and h - 10, which gives the bunch a ragged foot.
    const x = w / 2 + (i - 3) * 6, tip = w / 2 + (i - 3) * 14 + (rng() - 0.5) * 8, end = h - 10 - rng() * 30;
    // The control point is the midpoint of the two ends, so this curve is really a straight line.
    // The leaves below rely on that.
    s += path(`M${x},46 Q${(x + tip) / 2},${(46 + end) / 2} ${tip},${end}`, 'none', c('olive', 3), 3);
    for (let k = 0; k < 4; k++) {
      // A leaf's place is found by plain proportion, at 0.3, 0.48, 0.66 and 0.84 of the way down.
      // If the stem were given a real bend, these points would drift off it.
      const t = 0.3 + k * 0.18, lx = x + (tip - x) * t, ly = 46 + (end - 46) * t;
      // The leaf is set 6 to one side but turned about the stem's point, not its own centre; the
      // opposite angles therefore swing both sides downward alike.
      s += ell(lx + (k % 2 ? 6 : -6), ly, 7, 4, c(k % 2 ? 'sage' : 'olive', 4), null, 0, ` transform="rotate(${k % 2 ? 30 : -30} ${lx} ${ly})"`);
    }
  }
  return s;
}

/** A round paper lantern on its cord, red with gold caps, or white with red bands. */
function lantern(w, h, body, band, cap) {
  // The cord starts at y = 0 to meet a pivot on the sprite's top edge.
  const cx = w / 2, top = 40, bottom = h - 30;
  let s = line(cx, 0, cx, top, INK, 3) + rect(cx - 20, top - 8, 40, 12, 4, cap, INK, 3) + rect(cx - 20, bottom - 4, 40, 12, 4, cap, INK, 3);
  // body is a ramp and step, since the shading needs the neighbouring steps, while band and cap
  // come as finished colours. The oval runs 2 past top and bottom and is painted over the caps'
  // inner edges, which leaves no gap.
  s += ell(cx, (top + bottom) / 2, w / 2 - 6, (bottom - top) / 2 + 2, rg([c(body[0], body[1] + 1), c(...body), c(body[0], body[1] - 1)], 0.4, 0.4, 0.7), INK, 4);
  // f is a share of the half width. The control at 1.35 bows a rib to 1.175 times its offset at
  // mid height; for f = 0 it stays straight.
  for (const f of [-0.6, -0.3, 0, 0.3, 0.6]) s += path(`M${cx + f * (w / 2 - 6)},${top + 2} Q${cx + f * (w / 2 - 6) * 1.35},${(top + bottom) / 2} ${cx + f * (w / 2 - 6)},${bottom - 2}`, 'none', band, 2.5, ' stroke-opacity="0.8"');
  s += path(`M${cx},${bottom + 8} L${cx},${h - 2}`, 'none', cap, 6) + path(`M${cx - 6},${h - 14} L${cx},${h - 2} L${cx + 6},${h - 14}`, 'none', cap, 3);
  return s;
}

/** A round wall clock. */
function wallClock(w, h, rim) {
  // The centre is taken from the width for both axes and h is not read, so the pivot at the middle
  // is right for square sprites only.
  const r = w / 2 - 6, cx = w / 2, cy = w / 2;
  let s = circ(cx, cy, r, lg([c(rim[0], rim[1] + 1), c(...rim)]), INK, 4) + circ(cx, cy, r - 12, '#ffffff', INK, 3);
  for (let i = 0; i < 12; i++) {
    const a = (i * Math.PI) / 6;
    // Marks start at r - 20 and grow inward: 4 long, or 10 long and thicker at the quarters, where
    // i % 3 is 0.
    s += line(cx + Math.cos(a) * (r - 20), cy + Math.sin(a) * (r - 20), cx + Math.cos(a) * (r - (i % 3 ? 24 : 30)), cy + Math.sin(a) * (r - (i % 3 ? 24 : 30)), INK, i % 3 ? 2 : 4);
  }
  // The hands have fixed lengths that don't follow r, and the hub is drawn last to cover where
  // they cross.
  s += line(cx, cy, cx + 18, cy - 22, INK, 5) + line(cx, cy, cx - 4, cy + 34, INK, 3) + circ(cx, cy, 5, c('red', 3), INK, 2);
  return s + shine(cx - r * 0.4, cy - r * 0.45, r * 0.25, r * 0.1, -40);
}

/** A picture in a frame: a still life of fruit, a wave, or a little landscape. */
function framed(w, h, frame, subject) {
  // The cord's ends go down to y = 30, below the frame's top at 26, so the frame painted next
  // hides them.
  let s = line(w / 2, 4, 14, 30, c('wood', 5), 2) + line(w / 2, 4, w - 14, 30, c('wood', 5), 2) + nail(w / 2, 4);
  s += rect(4, 26, w - 8, h - 30, 4, lg([c(frame[0], frame[1] + 1), c(...frame)]), INK, 4) + rect(18, 40, w - 36, h - 58, 2, c('cream', 7), INK, 3);
  // These four repeat the inner rectangle drawn just above and must change with it. The subjects
  // are placed by fractions of this area, though the fruit and the sun keep fixed radii.
  const x = 18, y = 40, iw = w - 36, ih = h - 58;
  if (subject === 'fruit') {
    s += rect(x, y, iw, ih, 2, c('amber', 3), null, 0) + rect(x, y + ih * 0.7, iw, ih * 0.3, 0, c('wood', 2), null, 0);
    s += ell(x + iw / 2, y + ih * 0.72, iw * 0.36, 8, c('cream', 6), null, 0);
    s += circ(x + iw * 0.36, y + ih * 0.58, 13, c('red', 4), null, 0) + circ(x + iw * 0.6, y + ih * 0.6, 12, c('orange', 5), null, 0) + circ(x + iw * 0.5, y + ih * 0.46, 11, c('lime', 5), null, 0);
  } else if (subject === 'wave') {
    s += rect(x, y, iw, ih, 0, c('cream', 7), null, 0) + path(`M${x},${y + ih * 0.8} Q${x + iw * 0.3},${y + ih * 0.2} ${x + iw * 0.6},${y + ih * 0.4} Q${x + iw * 0.4},${y + ih * 0.5} ${x + iw * 0.55},${y + ih * 0.6} Q${x + iw * 0.8},${y + ih * 0.7} ${x + iw},${y + ih * 0.55} L${x + iw},${y + ih} L${x},${y + ih} Z`, c('indigo', 3), null, 0) +
      circ(x + iw * 0.75, y + ih * 0.25, 10, c('red', 4), null, 0);
  } else {
    // Any subject that isn't 'fruit' or 'wave' ends up here, which is how 'hills' is drawn.
    s += rect(x, y, iw, ih, 0, c('sky', 6), null, 0) + path(`M${x},${y + ih * 0.7} Q${x + iw / 2},${y + ih * 0.4} ${x + iw},${y + ih * 0.65} L${x + iw},${y + ih} L${x},${y + ih} Z`, c('green', 4), null, 0) +
      circ(x + iw * 0.72, y + ih * 0.28, 9, c('yellow', 7), null, 0);
  }
  return s;
}

/** A painted plate hung on the wall. */
function wallPlate(w, h, ramp, motif) {
  // The centre is 6 lower than half the width to leave room for the nail. At a width of 110 the
  // plate spans y = 12 to 110, so the sprite must be a little taller than it is wide.
  const cx = w / 2, cy = w / 2 + 6, r = w / 2 - 6;
  let s = nail(cx, 6) + circ(cx, cy, r, '#ffffff', INK, 4) + circ(cx, cy, r - 12, 'none', c(ramp, 4), 4) + circ(cx, cy, r - 20, c(ramp, 7), null, 0);
  // Six petals of radius 10 stand 16 from the centre and so 16 from each other, which makes
  // neighbours overlap by 4. A motif other than 'flower' or 'lemon' gets the star.
  if (motif === 'flower') s += [0, 60, 120, 180, 240, 300].map((a) => ell(cx + Math.cos((a * Math.PI) / 180) * 16, cy + Math.sin((a * Math.PI) / 180) * 16, 10, 10, c(ramp, 4), null, 0)).join('') + circ(cx, cy, 8, c('amber', 6), null, 0);
  else if (motif === 'lemon') s += ell(cx, cy, 22, 16, c('yellow', 6), INK, 2) + path(`M${cx + 6},${cy - 16} q10,-10 22,-6 q-8,10 -22,6`, c('green', 4), null, 0);
  else s += poly(starPoints(cx, cy, 24, 10, 8), c(ramp, 4), null, 0);
  return s;
}

/** A chalkboard with a wooden frame and chalk drawings of the house's dishes (pictures only, no words). */
function chalkboard(w, h, dish) {
  let s = line(w / 2, 4, 20, 26, c('wood', 5), 2) + line(w / 2, 4, w - 20, 26, c('wood', 5), 2) + nail(w / 2, 4);
  s += rect(4, 24, w - 8, h - 28, 6, lg([c('wood', 4), c('wood', 2)]), INK, 4) + rect(18, 38, w - 36, h - 56, 2, c('grey', 1), INK, 3);
  const ch = '#ffffff';
  // The middle of the slate, (120, 115) on a board of 240 x 210. Dishes are drawn at fixed offsets
  // from it, so they stay the same size on a larger board.
  const cx = w / 2, cy = 38 + (h - 56) / 2;
  if (dish === 'fries') {
    s += path(`M${cx - 34},${cy - 6} L${cx - 26},${cy + 40} L${cx + 26},${cy + 40} L${cx + 34},${cy - 6} Z`, 'none', c('red', 5), 4);
    // The seven chips lean outward, from 8 apart at the foot to 10 at the top, and the outer ones
    // are 12 shorter than the middle one.
    for (let k = -3; k <= 3; k++) s += line(cx + k * 8, cy - 4, cx + k * 10, cy - 36 + Math.abs(k) * 4, c('yellow', 7), 5);
  } else if (dish === 'cup') {
    s += path(`M${cx - 30},${cy - 20} L${cx - 22},${cy + 36} L${cx + 22},${cy + 36} L${cx + 30},${cy - 20} Z`, 'none', ch, 4) + line(cx + 8, cy - 20, cx + 20, cy - 48, ch, 4) +
      [[-10, 24], [4, 28], [14, 22], [-2, 16]].map(([dx, dy]) => circ(cx + dx, cy + dy, 4, c('cocoa', 5), null, 0)).join('');
  } else {
    // Any dish that isn't 'fries' or 'cup' gets this dome, 'cloche' among them.
    s += path(`M${cx - 40},${cy + 20} Q${cx},${cy - 40} ${cx + 40},${cy + 20} Z`, 'none', ch, 4) + line(cx - 48, cy + 24, cx + 48, cy + 24, ch, 4) + line(cx, cy - 22, cx, cy - 30, ch, 4);
  }
  s += path(`M30,${h - 30} q20,-6 40,0 M${w - 80},${h - 30} q20,-6 40,0`, 'none', ch, 3, ' stroke-opacity="0.6"');
  // The ledge comes last so that it covers the seam between the slate's foot and the frame.
  return s + rect(24, h - 22, w - 48, 10, 3, c('wood', 3), INK, 3);
}

/** Triangle flags on a sagging cord across the whole width. */
function bunting(w, h, colours) {
  // This is the height of the curve's control point, not of the cord: at a height of 150 it is 80,
  // and the cord dips half way there, to 45.
  const sag = h - 70;
  let s = path(`M0,10 Q${w / 4},${sag} ${w / 2},10 Q${(3 * w) / 4},${sag} ${w},10`, 'none', c('cream', 5), 3);
  // Finds the cord's point for t from 0 to 1 across the width. t picks a swag, u is the place
  // within it, and the last line is the quadratic curve of the path above, so both must change
  // together. At a width of 1080, t = 0.25 gives u = 0.5 and the lowest point, (270, 45).
  const at = (t) => {
    const half = t < 0.5 ? 0 : 1, u = (t - half * 0.5) * 2;
    const x0 = half * (w / 2);
    return [x0 + u * (w / 2), 10 + 2 * (1 - u) * u * (sag - 10)];
  };
  for (let i = 0; i < 14; i++) {
    // The added half centres a flag in its fourteenth of the width, so none is cut at the screen's
    // edge or falls on the nail point between the swags.
    const t = (i + 0.5) / 14;
    const [x, y] = at(t);
    const col = colours[i % colours.length];
    s += poly([[x - 22, y], [x + 22, y], [x, y + 50]], col, INK, 3) + poly([[x - 16, y + 3], [x - 2, y + 3], [x - 10, y + 22]], '#ffffff', null, 0, ' fill-opacity="0.3"');
  }
  return s;
}

/** A bunch of party balloons on strings, tied together at the bottom. */
function balloons(w, h) {
  const knot = [w / 2, h - 10];
  // Paint order is list order, so the middle balloon comes last and overlaps its neighbours.
  const list = [[w * 0.3, 60, 'pink', 5], [w * 0.68, 70, 'sky', 5], [w * 0.48, 40, 'yellow', 6]];
  let s = '';
  // The strings have a loop of their own, before the balloons; in a single loop a later string
  // would cross a balloon already painted.
  for (const [x, y] of list) s += path(`M${knot[0]},${knot[1]} Q${(x + knot[0]) / 2 + 10},${(y + knot[1]) / 2} ${x},${y + 52}`, 'none', c('grey', 4), 2);
  for (const [x, y, ramp, step] of list) s += ell(x, y, 38, 48, rg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 1)], 0.35, 0.35, 0.7), INK, 4) + poly([[x - 6, y + 54], [x + 6, y + 54], [x, y + 46]], c(ramp, step - 1), INK, 2) + shine(x - 14, y - 18, 9, 14, 20);
  return s;
}

/** Round bulbs on a cord across the width, their glow around them. */
function stringLights(w, h) {
  const sag = h - 40;
  let s = path(`M0,8 Q${w / 4},${sag} ${w / 2},8 Q${(3 * w) / 4},${sag} ${w},8`, 'none', c('grey', 2), 3);
  const cols = [c('yellow', 7), c('orange', 6), c('pink', 6), c('sky', 6), c('lime', 6)];
  for (let i = 0; i < 16; i++) {
    // The same swag sum as in the bunting, with ends at 8 instead of 10. The 8 here and in the
    // path must agree or the bulbs leave the cord.
    const t = (i + 0.5) / 16, half = t < 0.5 ? 0 : 1, u = (t - half * 0.5) * 2;
    const x = half * (w / 2) + u * (w / 2), y = 8 + 2 * (1 - u) * u * (sag - 8);
    // The halo goes first so that it glows behind its own bulb and cap. At the lowest point it
    // reaches y = 39 + 42 = 81, well inside a height of 110.
    s += circ(x, y + 22, 20, cols[i % cols.length], null, 0, ' fill-opacity="0.25"') + rect(x - 5, y, 10, 10, 2, c('grey', 2), INK, 2) + ell(x, y + 20, 9, 12, cols[i % cols.length], INK, 2.5);
  }
  return s;
}

/** A conical hat of palm leaf hung on a nail by its strap. */
function conicalHat(w, h) {
  const cx = w / 2;
  // The strap is drawn before the cone, which hides nearly all of it but the part by the nail.
  let s = nail(cx, 8) + path(`M${cx},8 Q${cx - 50},${h - 30} ${cx - 20},${h - 16} M${cx},8 Q${cx + 50},${h - 30} ${cx + 20},${h - 16}`, 'none', c('red', 3), 3);
  s += poly([[cx, 16], [w - 6, h - 22], [6, h - 22]], lg([c('amber', 7), c('amber', 5)]), INK, 4);
  // Four ribs from the peak split the base into five equal parts.
  for (let k = 1; k < 5; k++) s += line(cx, 16, 6 + (k * (w - 12)) / 5, h - 22, c('amber', 4), 2);
  return s + path(`M6,${h - 22} Q${cx},${h - 4} ${w - 6},${h - 22}`, c('amber', 5), INK, 3);
}

/** An autumn wreath of leaves with berries. */
function wreath(w, h) {
  const cx = w / 2, cy = h / 2 + 6, r = w / 2 - 22;
  // The string stops at cy - r, the top of the ring, so it follows the ring if the radius changes.
  let s = nail(cx, 6) + line(cx, 6, cx, cy - r, c('red', 3), 3) + circ(cx, cy, r, 'none', c('wood', 2), 14);
  const cols = [c('orange', 5), c('red', 4), c('amber', 6), c('orange', 4)];
  for (let i = 0; i < 16; i++) {
    const a = (i * Math.PI) / 8, x = cx + Math.cos(a) * r, y = cy + Math.sin(a) * r;
    // The angle goes from radians to degrees for the transform, plus 60 so that the leaves slant
    // across the ring. Centres are about 25 apart and leaves 32 long, so they overlap.
    s += ell(x, y, 16, 9, cols[i % 4], INK, 2, ` transform="rotate(${(a * 180) / Math.PI + 60} ${x} ${y})"`);
  }
  // The 0.3 radians keeps the berries off the leaves' centres, and drawing them in a later loop
  // keeps them on top.
  for (let i = 0; i < 8; i++) { const a = (i * Math.PI) / 4 + 0.3; s += circ(cx + Math.cos(a) * (r - 4), cy + Math.sin(a) * (r - 4), 5, c('red', 3), INK, 1.5); }
  return s + path(`M${cx - 14},${cy + r + 2} l-12,20 M${cx + 14},${cy + r + 2} l12,20`, 'none', c('red', 4), 6) + circ(cx, cy + r, 10, c('red', 4), INK, 2);
}

/** A sign of glowing tubes in the shape of a hot dog, on its backing board. */
function neonHotDog(w, h) {
  let s = rect(6, 6, w - 12, h - 12, 16, c('grey', 1), INK, 4) + circ(20, 20, 4, c('steel', 5), null, 0) + circ(w - 20, 20, 4, c('steel', 5), null, 0);
  // Three strokes of one path make a lit tube: a wide faint halo, the coloured glass and a thin
  // white core. The wide one must come first or it would veil the others.
  const glow = (d, col) => path(d, 'none', col, 16, ' stroke-opacity="0.25"') + path(d, 'none', col, 6) + path(d, 'none', '#ffffff', 2, ' stroke-opacity="0.7"');
  s += glow(`M40,${h / 2} Q40,${h / 2 + 30} ${w / 2},${h / 2 + 30} Q${w - 40},${h / 2 + 30} ${w - 40},${h / 2}`, c('amber', 6));
  s += glow(`M54,${h / 2 + 4} Q${w / 2},${h / 2 - 26} ${w - 54},${h / 2 + 4}`, c('red', 5));
  // Each t mirrors the control point before it, so the wave alternates by itself. Its 120 of
  // length from x = 70 is centred only when the width is 260.
  s += glow(`M70,${h / 2 - 8} q20,-12 40,0 t40,0 t40,0`, c('yellow', 7));
  return s;
}

/** A movie night's film reel. */
function filmReel(w, h) {
  const cx = w / 2, cy = h / 2, r = w / 2 - 8;
  let s = circ(cx, cy, r, lg([c('steel', 5), c('steel', 3)]), INK, 4);
  // Taking off a quarter turn puts the first hole at the top. Distances are shares of r, so the
  // holes keep their spacing at other sizes.
  for (let i = 0; i < 5; i++) { const a = (i * 2 * Math.PI) / 5 - Math.PI / 2; s += circ(cx + Math.cos(a) * r * 0.52, cy + Math.sin(a) * r * 0.52, r * 0.22, c('indigo', 1), INK, 3); }
  s += circ(cx, cy, r * 0.14, c('steel', 6), INK, 3);
  return s + path(`M${cx + r * 0.7},${cy + r * 0.7} q20,20 ${w * 0.3},10`, 'none', c('grey', 1), 12);
}

/** A round paper fan with a bamboo handle, hung on the wall. */
function wallFan(w, h, ramp) {
  const cx = w / 2, cy = w / 2 - 4, r = w / 2 - 8;
  // The handle starts at the fan's centre and the disc is painted over it, leaving the part below
  // the rim in sight.
  let s = rect(cx - 5, cy, 10, h - cy - 6, 4, c('wood', 4), INK, 3);
  s += circ(cx, cy, r, c(ramp, 6), INK, 4);
  for (let i = 0; i < 12; i++) { const a = (i * Math.PI) / 6; s += line(cx, cy, cx + Math.cos(a) * (r - 4), cy + Math.sin(a) * (r - 4), c(ramp, 4), 2); }
  s += path(`M${cx - r * 0.5},${cy + r * 0.1} Q${cx},${cy - r * 0.6} ${cx + r * 0.55},${cy + r * 0.05}`, 'none', c('red', 4), 6) + circ(cx + r * 0.3, cy - r * 0.35, 9, c('red', 4), null, 0);
  return s;
}

/**
 * Pivots are fractions with y counted up from the bottom, while the drawings count down from the
 * top, hence 1 - 14 / 200 = 0.93 for a rail at y = 14. A size appears in the sprite call, the
 * drawing call and often the pivot, and these must agree.
 */
export default function wallProps({ sprite }) {
  // One pivot shared by the props that meet the sprite's top edge: the mugs, lanterns, bunting and
  // string lights.
  const top = { pivot: [0.5, 1] };
  sprite('kitchen/utensil-rail', 300, 200, utensilRail(300, 200), { pivot: [0.5, 1 - 14 / 200] });
  sprite('kitchen/copper-pans', 320, 210, copperPans(320, 210), { pivot: [0.5, 1 - 14 / 210] });
  sprite('kitchen/mug-hooks', 280, 130, mugHooks(280, 130), top);
  sprite('kitchen/knife-magnet', 280, 150, knifeMagnet(280, 150), { pivot: [0.5, 1 - 20 / 150] });
  sprite('kitchen/garlic-braid', 80, 240, garlicBraid(80, 240), { pivot: [0.5, 1 - 6 / 240] });
  sprite('kitchen/chilli-string', 90, 230, chilliString(90, 230), { pivot: [0.5, 1 - 6 / 230] });
  sprite('kitchen/herb-bunch', 110, 200, herbBunch(110, 200), { pivot: [0.5, 1 - 6 / 200] });
  sprite('kitchen/lantern-red', 110, 170, lantern(110, 170, ['red', 3], c('red', 1), c('amber', 5)), top);
  sprite('kitchen/lantern-paper', 100, 170, lantern(100, 170, ['cream', 7], c('red', 4), c('grey', 1)), top);
  // The clocks take their middle as the pivot, since they have no nail or cord to hang from.
  sprite('kitchen/clock-red', 130, 130, wallClock(130, 130, ['red', 3]), { pivot: [0.5, 0.5] });
  sprite('kitchen/clock-wood', 130, 130, wallClock(130, 130, ['wood', 3]), { pivot: [0.5, 0.5] });
  sprite('kitchen/clock-chrome', 130, 130, wallClock(130, 130, ['steel', 5]), { pivot: [0.5, 0.5] });
  sprite('kitchen/picture-fruit', 140, 170, framed(140, 170, ['amber', 5], 'fruit'), { pivot: [0.5, 1 - 4 / 170] });
  sprite('kitchen/picture-wave', 130, 190, framed(130, 190, ['cocoa', 2], 'wave'), { pivot: [0.5, 1 - 4 / 190] });
  sprite('kitchen/picture-hills', 140, 150, framed(140, 150, ['wood', 3], 'hills'), { pivot: [0.5, 1 - 4 / 150] });
  sprite('kitchen/plate-blue', 110, 116, wallPlate(110, 116, 'indigo', 'flower'), { pivot: [0.5, 1 - 6 / 116] });
  sprite('kitchen/plate-lemon', 110, 116, wallPlate(110, 116, 'sky', 'lemon'), { pivot: [0.5, 1 - 6 / 116] });
  sprite('kitchen/plate-star', 110, 116, wallPlate(110, 116, 'red', 'star'), { pivot: [0.5, 1 - 6 / 116] });
  sprite('kitchen/chalkboard-fries', 240, 210, chalkboard(240, 210, 'fries'), { pivot: [0.5, 1 - 4 / 210] });
  sprite('kitchen/chalkboard-tea', 240, 210, chalkboard(240, 210, 'cup'), { pivot: [0.5, 1 - 4 / 210] });
  sprite('kitchen/chalkboard-cloche', 240, 210, chalkboard(240, 210, 'cloche'), { pivot: [0.5, 1 - 4 / 210] });
  sprite('kitchen/bunting-party', 1080, 150, bunting(1080, 150, [c('pink', 5), c('sky', 5), c('yellow', 6), c('lime', 5), c('purple', 5)]), top);
  sprite('kitchen/bunting-fiesta', 1080, 150, bunting(1080, 150, [c('red', 4), c('orange', 5), c('teal', 4), c('pink', 5), c('yellow', 6)]), top);
  // The balloons are held from below, so their pivot is the bottom edge, 10 under the knot.
  sprite('kitchen/balloons', 200, 260, balloons(200, 260), { pivot: [0.5, 0] });
  sprite('kitchen/string-lights', 1080, 110, stringLights(1080, 110), top);
  sprite('kitchen/conical-hat', 200, 130, conicalHat(200, 130), { pivot: [0.5, 1 - 8 / 130] });
  sprite('kitchen/wreath', 170, 190, wreath(170, 190), { pivot: [0.5, 1 - 6 / 190] });
  sprite('kitchen/neon-hot-dog', 260, 140, neonHotDog(260, 140), { pivot: [0.5, 0.5] });
  sprite('kitchen/film-reel', 150, 150, filmReel(150, 150), { pivot: [0.5, 0.5] });
  sprite('kitchen/wall-fan', 130, 190, wallFan(130, 190, 'cream'), { pivot: [0.5, 0.5] });
  sprite('kitchen/chilli-string-green', 90, 230, chilliString(90, 230, 'lime'), { pivot: [0.5, 1 - 6 / 230] });
}
