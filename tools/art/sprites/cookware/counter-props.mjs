// What stands on a kitchen set's worktop against the wall and on its shelf, to dress the kitchen: jars, bottles, a
// pepper mill, a crock of spoons, a knife block, herbs and plants in pots, a kettle, a teapot, a toaster, a rice
// cooker, a bread loaf, a fruit bowl, stacked plates, cookbooks, a mortar, glazed crocks, a cake dome, gift boxes, a
// vase of flowers, a popcorn cart, a clapperboard, a film night's soda cup, party hats and a cup of chopsticks. Each stands on its bottom edge (its pivot is the middle of the
// surface it stands on) and throws a soft shadow there.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, shine, random, group, clip } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';

/**
 * These helpers are functions and not constants because lg() files its gradient in a shared list
 * that doc() takes and empties. A gradient made once at load would end up in a single document,
 * and the later sprites would point at an id they don't hold.
 */
const glass = () => lg([c('steel', 7), '#ffffff', c('steel', 6)], 0, 0, 1, 0);
const steel = () => lg([c('steel', 7), c('steel', 5), c('steel', 3)], 0, 0, 1, 0);
/**
 * Reads the ramp one step either side of the one asked for, so step 4 runs 5, 4, 3 from left to
 * right with the asked colour in the middle.
 */
const ceramic = (ramp, step) => lg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 1)], 0, 0, 1, 0);
/** The soft shadow a thing of that half-width throws on the surface at its foot (y = h). */
const foot = (w, h, half) => shadow(w / 2, h - 6, half, 7);

/** A glass storage jar with a wooden or coloured lid, filled with `fill` to `level` of its height. */
function jar(w, h, fill, { lid = ['wood', 4], level = 0.7, bits = null } = {}) {
  // The body starts at 30 to leave room for the lid, which spans y = 8 to 34 and so overlaps the
  // glass by 4 and hides its top edge.
  const top = 30, bottom = h - 8;
  let s = foot(w, h, w * 0.4) + rect(8, top, w - 16, bottom - top, 16, glass(), INK, 4);
  // The level is measured up from the bottom: a jar 180 high at level 0.75 has bottom = 172 and a
  // body of 142, so the contents start at 172 - 106.5 = 65.5.
  const fy = bottom - (bottom - top) * level;
  // The stroke has to be null here, since leaving it out would bring in the default INK outline.
  // The contents stop 4 short of the glass at the sides and the bottom.
  s += rect(12, fy, w - 24, bottom - fy - 4, 12, fill, null, 0);
  // The bits get the same box as the contents, so they follow the level and the jar's size without
  // knowing either.
  if (bits) s += bits(12, fy, w - 24, bottom - fy - 4);
  // The outline is drawn a second time, without a fill, because scattered bits may spill over the
  // first one: a bean centred at the box's right edge reaches 5 further, onto the glass's line.
  s += rect(8, top, w - 16, bottom - top, 16, 'none', INK, 4);
  s += rect(4, 8, w - 8, top - 4, 8, ceramic(lid[0], lid[1]), INK, 4);
  // Extra attributes are appended straight after the stroke's, so the string must begin with a
  // space.
  s += rect(16, top + 10, 10, bottom - top - 26, 5, '#ffffff', null, 0, ' fill-opacity="0.55"');
  return s;
}

/**
 * The strands rise 18 above the contents' surface, and their feet are spread slightly wider than
 * their tops. In a box 66 wide the tops are 6.75 apart and the feet 7.25, so the bundle fans out a
 * little.
 */
const pasta = (x, y, w, h) => [...Array(9)].map((_, i) => line(x + 6 + i * (w - 12) / 8, y - 18, x + 4 + i * (w - 8) / 8, y + h, c('amber', 6), 3)).join('');
/**
 * A new generator with a fixed seed on each call gives the same beans in every bake. Each bean
 * takes two numbers, x and then y, so an extra draw inside the loop would move all the later ones.
 * The 6 added to y keeps a bean, 3.5 in half height, under the surface.
 */
const beans = (x, y, w, h) => { const rng = random(5); let s = ''; for (let i = 0; i < 26; i++) s += ell(x + rng() * w, y + 6 + rng() * (h - 8), 5, 3.5, c('red', 2), null, 0); return s; };
const rice = (x, y, w, h) => { const rng = random(9); let s = ''; for (let i = 0; i < 30; i++) s += ell(x + rng() * w, y + 4 + rng() * (h - 6), 2.5, 1.5, c('cream', 5), null, 0); return s; };

/** A bottle with a long neck, a label and a cork or cap. */
function bottle(w, h, bodyFill, { label = c('cream', 7), cap = c('wood', 4), shoulder = 0.45, glassy = true } = {}) {
  // The neck value is a half width: 0.16 of 70 gives 11.2 on either side of the middle. The
  // shoulder is a fraction of the height from the top, so 0.45 of 200 puts sy at 90.
  const cx = w / 2, neck = w * 0.16, sy = h * shoulder;
  // The neck runs straight from y = 24 to sy - 24, then curves out to the full width at sy + 30.
  // With sy = 90 that is 66 and 120. sy must stay above 48, or the neck would fold back on itself.
  const outline = `M${cx - neck},24 L${cx - neck},${sy - 24} Q${8},${sy} ${8},${sy + 30} L8,${h - 16} Q8,${h - 8} 16,${h - 8} L${w - 16},${h - 8} Q${w - 8},${h - 8} ${w - 8},${h - 16} L${w - 8},${sy + 30} Q${w - 8},${sy} ${cx + neck},${sy - 24} L${cx + neck},24 Z`;
  let s = foot(w, h, w * 0.42) + path(outline, bodyFill, INK, 4);
  // The label hangs from the shoulder, 10 below where the sides become straight, and takes 0.38 of
  // what is left under sy: 41.8 when h is 200 and sy is 90.
  s += rect(12, sy + 40, w - 24, (h - sy) * 0.38, 4, label, INK, 3) + rect(20, sy + 52, w - 40, 6, 3, c('cream', 4), null, 0);
  // The cap ends at y = 28, 4 below the start of the neck, so it covers the open edge of the
  // outline.
  s += rect(cx - neck - 3, 6, 2 * neck + 6, 22, 5, cap, INK, 3);
  if (glassy) s += rect(16, sy + 8, 8, h - sy - 30, 4, '#ffffff', null, 0, ' fill-opacity="0.45"');
  return s;
}

/** A wooden pepper mill. */
function pepperMill(w, h) {
  const cx = w / 2;
  // The knob comes first so that the body overlaps its lower edge. The body narrows to its waist
  // at y = 80, and the steel ring at 74 to 84 sits over that joint. These heights are fixed while
  // only the lower part stretches with h.
  return foot(w, h, w * 0.36) + circ(cx, 14, 9, c('cocoa', 3), INK, 3) +
    path(`M${cx - 20},22 Q${cx - 28},50 ${cx - 16},80 Q${cx - 28},${h - 40} ${cx - 24},${h - 8} L${cx + 24},${h - 8} Q${cx + 28},${h - 40} ${cx + 16},80 Q${cx + 28},50 ${cx + 20},22 Z`,
      ceramic('cocoa', 3), INK, 4) + rect(cx - 22, 74, 44, 10, 4, c('steel', 5), INK, 3) + rect(cx - 12, 30, 6, h - 50, 3, '#ffffff', null, 0, ' fill-opacity="0.3"');
}

/** A glazed crock of wooden spoons, a whisk and a spatula. */
function utensilCrock(w, h, ramp) {
  // This is the height of the crock's mouth. The tools are painted before the crock, and their
  // handles run on below this height so that the front wall and the rim hide the ends.
  const top = h * 0.46;
  let s = foot(w, h, w * 0.42);
  s += rect(w * 0.3 - 5, 10, 10, top, 5, c('wood', 4), INK, 3) + ell(w * 0.3, 18, 14, 20, c('wood', 4), INK, 3);
  // Each whisk wire starts and ends on the same vertical, so the curve bulges by half its control
  // point's offset: d = 10 puts the control 16 to the side and the wire 8.
  s += rect(w * 0.5 - 5, 0 + 30, 10, top, 5, c('steel', 5), INK, 3) + [-10, -4, 4, 10].map((d) => path(`M${w * 0.5},${top + 10} Q${w * 0.5 + d * 1.6},${40} ${w * 0.5},${4}`, 'none', c('steel', 4), 3)).join('');
  s += rect(w * 0.68 - 5, 16, 10, top, 5, c('wood', 3), INK, 3) + rect(w * 0.68 - 14, 6, 28, 30, 6, c('wood', 3), INK, 3);
  s += path(`M10,${top} L${w - 10},${top} L${w - 18},${h - 8} L18,${h - 8} Z`, ceramic(ramp, 4), INK, 4) + rect(4, top - 8, w - 8, 16, 6, ceramic(ramp, 5), INK, 4);
  return s + rect(22, top + 16, 8, h - top - 36, 4, '#ffffff', null, 0, ' fill-opacity="0.4"');
}

/** A wooden knife block, the knives' handles standing out of it, their blades inside. */
function knifeBlock(w, h) {
  let s = foot(w, h, w * 0.44);
  // Each entry holds the place across the block as a fraction of its width, the tilt in degrees
  // and the handle's ramp. A negative tilt leans to the left, so the handles fan from left to
  // right.
  [[0.3, -14, 'grey'], [0.45, -8, 'cocoa'], [0.6, -2, 'grey'], [0.75, 4, 'cocoa']].forEach(([f, a, ramp]) => {
    const x = w * f, y = h * 0.36;
    // The handle turns about a point near its foot, so the tilt swings the top and barely moves
    // the foot. It reaches 4 below that point, which is deeper than the block's sloping top edge
    // at all four places.
    s += `<g transform="rotate(${a} ${x} ${y})">${rect(x - 8, y - 56, 16, 60, 6, c(ramp, 2), INK, 3) + circ(x, y - 44, 2.5, c('steel', 6), null, 0) + circ(x, y - 26, 2.5, c('steel', 6), null, 0)}</g>`;
  });
  // The block is painted after the knives to cover the handles' feet. Its top edge rises to the
  // right, from 0.34 to 0.24 of the height, so less of the right-hand handles shows.
  s += path(`M${w * 0.14},${h * 0.34} L${w * 0.86},${h * 0.24} L${w * 0.92},${h - 8} L${w * 0.1},${h - 8} Z`, ceramic('wood', 4), INK, 4);
  return s + path(`M${w * 0.2},${h * 0.44} L${w * 0.8},${h * 0.36}`, 'none', c('wood', 3), 3);
}

/** Herbs or a plant in a pot: basil, a row of herbs, a succulent, an orchid, a bonsai. */
function potted(w, h, kind, potRamp = 'coral') {
  // The plant is drawn first, upwards from this height, and the pot goes over it, so stems and low
  // leaves seem to grow out of the soil. A kind that matches no branch gives an empty pot.
  const top = h * 0.6, cx = w / 2;
  let s = foot(w, h, w * 0.4);
  // A leaf is an oval r long each way from its centre and 0.55 r across, turned about that centre,
  // so (x, y) stays its middle at every angle.
  const leaf = (x, y, r, a, col) => ell(x, y, r, r * 0.55, col, INK, 2.5, ` transform="rotate(${a} ${x} ${y})"`);
  if (kind === 'basil') {
    [[-30, -40, -30], [0, -62, 0], [28, -44, 30], [-14, -20, -60], [18, -24, 50], [-40, -10, -20], [40, -12, 20]].forEach(([dx, dy, a], i) =>
      { s += leaf(cx + dx, top + dy, 22, a, c('green', i % 2 ? 4 : 5)); });
  } else if (kind === 'herbs') {
    // Nine stems share the width between margins of 18, leaning left and right in turn. i % 3
    // gives three heights, 40, 54 and 68, and the leaf sits 4 beyond the stem's tip.
    for (let i = 0; i < 9; i++) { const x = 18 + i * (w - 36) / 8; s += line(x, top, x + (i % 2 ? 6 : -6), top - 40 - (i % 3) * 14, c('green', 3), 4) + leaf(x + (i % 2 ? 6 : -6), top - 44 - (i % 3) * 14, 10, i * 20, c(i % 3 ? 'sage' : 'green', 4)); }
  } else if (kind === 'succulent') {
    [[0, -30, 0], [-22, -16, -50], [22, -16, 50], [-12, -36, -20], [12, -36, 20]].forEach(([dx, dy, a]) => { s += `<g transform="rotate(${a} ${cx + dx} ${top + dy})">${ell(cx + dx, top + dy, 11, 24, c('teal', 4), INK, 2.5)}</g>`; });
  } else if (kind === 'orchid') {
    // The flowers below are placed by hand along this curve: halfway it passes (cx + 2.5, top -
    // 70), and the first flower is at (cx + 4, top - 70). A change to one needs a change to the
    // other. The offsets are fixed, so the box must be tall: at h = 230 the top petals end about 3
    // from the upper edge.
    s += path(`M${cx},${top} Q${cx - 10},${top - 80} ${cx + 30},${top - 120}`, 'none', c('olive', 3), 4);
    [[cx + 4, top - 70], [cx + 16, top - 96], [cx + 32, top - 118]].forEach(([x, y]) => {
      // Five petals 72 degrees apart on a ring of radius 10, with the angle turned into radians
      // for Math.cos and Math.sin. The centre comes last to cover where they meet.
      s += [0, 72, 144, 216, 288].map((a) => ell(x + 10 * Math.cos((a * Math.PI) / 180), y + 10 * Math.sin((a * Math.PI) / 180), 9, 7, c('purple', 6), INK, 2)).join('') + circ(x, y, 4, c('yellow', 6), null, 0);
    });
    s += leaf(cx - 20, top - 6, 26, -20, c('green', 4)) + leaf(cx + 22, top - 4, 26, 20, c('green', 3));
  } else if (kind === 'bonsai') {
    s += path(`M${cx},${top} Q${cx - 16},${top - 30} ${cx + 6},${top - 50} Q${cx + 20},${top - 64} ${cx - 8},${top - 80}`, 'none', c('cocoa', 2), 9);
    [[cx - 30, top - 78, 30], [cx + 22, top - 60, 26], [cx - 4, top - 98, 24]].forEach(([x, y, r]) => { s += ell(x, y, r, r * 0.55, c('green', 3), INK, 3) + ell(x - 6, y - 4, r * 0.5, r * 0.2, c('green', 5), null, 0); });
  }
  // The pot starts 4 above the plant's base, and its rim spans 10 above to 8 below that base, so
  // the stems' ends are covered.
  const potTop = top - 4;
  s += path(`M${cx - w * 0.36},${potTop} L${cx + w * 0.36},${potTop} L${cx + w * 0.28},${h - 8} L${cx - w * 0.28},${h - 8} Z`, ceramic(potRamp, 4), INK, 4);
  s += rect(cx - w * 0.4, potTop - 6, w * 0.8, 18, 5, ceramic(potRamp, 5), INK, 4);
  // The highlight's height works out to 0.4 h - 34, so a pot's box must be more than 85 high to
  // keep it positive. The smallest here, 100, leaves 6.
  return s + rect(cx - w * 0.26, potTop + 20, 8, h - potTop - 38, 4, '#ffffff', null, 0, ' fill-opacity="0.35"');
}

/** A kettle of steel or enamel, a teapot, a toaster, a rice cooker. */
function kettle(w, h, ramp = 'steel', step = 6) {
  // The body reads step + 1 down to step - 2, so steel at 6 uses 7, 6 and 4, and red at 4 uses 5,
  // 4 and 2.
  const cx = w / 2;
  // An SVG stroke can't have an outline of its own, so the handle and the spout are each drawn
  // twice: a wide INK line, then a narrower coloured one on the same path. Widths of 10 and 6
  // leave 2 of ink on each side. The body follows and hides where they join it.
  return foot(w, h, w * 0.4) + path(`M${cx - 30},30 Q${cx},-6 ${cx + 30},30`, 'none', INK, 10) + path(`M${cx - 30},30 Q${cx},-6 ${cx + 30},30`, 'none', c('cocoa', 3), 6) +
    path(`M${w - 24},${h * 0.55} Q${w},${h * 0.45} ${w - 4},${h * 0.3}`, 'none', INK, 14) + path(`M${w - 24},${h * 0.55} Q${w},${h * 0.45} ${w - 4},${h * 0.3}`, 'none', c(ramp, step), 8) +
    path(`M${cx - 40},40 Q${cx - 54},${h - 8} ${cx - 44},${h - 8} L${cx + 44},${h - 8} Q${cx + 54},${h - 8} ${cx + 40},40 Z`, rg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 2)], 0.35, 0.35, 0.75), INK, 4) +
    ell(cx, 40, 40, 9, c(ramp, step - 1), INK, 3) + circ(cx, 32, 7, c('cocoa', 2), INK, 2) + shine(cx - 22, h * 0.5, 8, 20, 10);
}
function teapot(w, h, ramp) {
  // The pot is moved 6 to the left of the box's middle to leave room for the spout, while the
  // shadow stays centred on the box.
  const cx = w / 2 - 6;
  // The spout uses the same double line as the kettle's, 14 under 8, for an edge of 3. Its root at
  // cx + 44 lies just inside the body, which is painted later and covers it.
  return foot(w, h, w * 0.4) + path(`M${cx + 44},${h * 0.5} Q${w + 2},${h * 0.5} ${w - 6},${h * 0.22}`, 'none', INK, 14) + path(`M${cx + 44},${h * 0.5} Q${w + 2},${h * 0.5} ${w - 6},${h * 0.22}`, 'none', c(ramp, 5), 8) +
    path(`M${cx - 44},${h * 0.35} Q${cx - 70},${h * 0.55} ${cx - 42},${h * 0.75}`, 'none', INK, 12) + path(`M${cx - 44},${h * 0.35} Q${cx - 70},${h * 0.55} ${cx - 42},${h * 0.75}`, 'none', c(ramp, 5), 6) +
    ell(cx, h * 0.6, 48, h * 0.36, rg([c(ramp, 6), c(ramp, 5), c(ramp, 3)], 0.35, 0.35, 0.75), INK, 4) + ell(cx, h * 0.3, 26, 8, c(ramp, 4), INK, 3) + circ(cx, h * 0.24, 7, c(ramp, 6), INK, 2) +
    path(`M${cx - 30},${h * 0.62} Q${cx},${h * 0.7} ${cx + 30},${h * 0.62}`, 'none', '#ffffff', 4, ' stroke-opacity="0.6"') + shine(cx - 24, h * 0.5, 8, 14, 20);
}
function toaster(w, h) {
  // The slots straddle the body's top edge at y = 30, from 22 to 36, so they must come after it.
  // At 0.22 to 0.44 and 0.56 to 0.78 of the width they mirror each other about the middle.
  return foot(w, h, w * 0.44) + rect(8, 30, w - 16, h - 38, 30, rg([c('red', 5), c('red', 4), c('red', 2)], 0.35, 0.3, 0.8), INK, 4) +
    rect(w * 0.22, 22, w * 0.22, 14, 4, c('grey', 1), INK, 3) + rect(w * 0.56, 22, w * 0.22, 14, 4, c('grey', 1), INK, 3) +
    rect(w - 30, h * 0.5, 14, 8, 3, c('steel', 6), INK, 2) + rect(20, 44, w - 40, 8, 4, '#ffffff', null, 0, ' fill-opacity="0.35"');
}
function riceCooker(w, h) {
  const cx = w / 2;
  // The lid's ends sit at 0.34 of the height, a little under the body's top at 0.3, so the two
  // overlap without a gap. The lights are 13 below the panel's top, the middle of its 26.
  return foot(w, h, w * 0.44) + rect(10, h * 0.3, w - 20, h * 0.7 - 8, 26, ceramic('cream', 7), INK, 4) + path(`M14,${h * 0.34} Q${cx},${h * 0.02} ${w - 14},${h * 0.34} Z`, ceramic('cream', 6), INK, 4) +
    rect(cx - 18, h * 0.06, 36, 12, 5, c('grey', 2), INK, 3) + rect(cx - 28, h * 0.56, 56, 26, 6, c('grey', 1), INK, 3) + circ(cx - 12, h * 0.56 + 13, 4, c('red', 4), null, 0) + circ(cx + 12, h * 0.56 + 13, 4, c('lime', 5), null, 0);
}

/** A round loaf of bread on a little board. */
function breadBoard(w, h) {
  // The board's top and the loaf's flat base are both at h - 30 and have to move together. Each
  // cut starts 12 before its fraction of the width and is 24 long, so it is centred there.
  return foot(w, h, w * 0.46) + rect(6, h - 30, w - 12, 22, 8, ceramic('wood', 4), INK, 4) + rect(w - 34, h - 26, 26, 10, 5, c('wood', 2), null, 0) +
    path(`M${w * 0.14},${h - 30} Q${w * 0.12},${h * 0.2} ${w * 0.5},${h * 0.16} Q${w * 0.86},${h * 0.2} ${w * 0.82},${h - 30} Z`, rg([c('amber', 6), c('amber', 5), c('orange', 3)], 0.4, 0.3, 0.8), INK, 4) +
    [0.32, 0.5, 0.68].map((f) => path(`M${w * f - 12},${h * 0.34} q12,-12 24,0`, 'none', c('amber', 7), 5)).join('');
}

/** A bowl of fruit: apples, oranges and a bunch of grapes. */
function fruitBowl(w, h) {
  // The fruit is placed relative to the rim and painted before the bowl, whose front hides the
  // undersides: at h = 120 the rim is at 66 and the red fruit reaches down to 76.
  const rim = h * 0.55;
  let s = foot(w, h, w * 0.42);
  s += circ(w * 0.3, rim - 12, 22, rg([c('red', 5), c('red', 4), c('red', 2)], 0.35, 0.35, 0.7), INK, 3) + circ(w * 0.55, rim - 22, 24, rg([c('orange', 6), c('orange', 5), c('orange', 3)], 0.35, 0.35, 0.7), INK, 3) +
    [[0.72, -16], [0.78, -6], [0.68, -4], [0.74, 4]].map(([f, dy]) => circ(w * f, rim + dy - 10, 9, c('purple', 4), INK, 2)).join('') + circ(w * 0.42, rim - 6, 20, rg([c('lime', 6), c('lime', 5), c('green', 3)], 0.35, 0.35, 0.7), INK, 3);
  s += path(`M8,${rim} L${w - 8},${rim} Q${w - 20},${h - 8} ${w / 2},${h - 8} Q20,${h - 8} 8,${rim} Z`, ceramic('sky', 6), INK, 4) + path(`M22,${rim + 14} Q${w / 2},${rim + 30} ${w - 22},${rim + 14}`, 'none', c('sky', 4), 4);
  return s;
}

/** Plates stacked on each other, their rims showing. */
function platesStack(w, h, ramp) {
  let s = foot(w, h, w * 0.46);
  // Painted from the bottom plate up, so each one covers the back of the plate below and leaves
  // its front edge showing. With h = 100 the plates lie at y = 80, 66, 52, 38 and 24.
  for (let i = 0; i < 5; i++) { const y = h - 20 - i * 14; s += ell(w / 2, y, w / 2 - 8, 12, '#ffffff', INK, 3) + ell(w / 2, y + 2, w / 2 - 14, 7, c(ramp, 6), null, 0); }
  // The 4 is the index of the last plate in the loop, so it must change with the number of plates
  // for this inner oval to stay on the top one.
  return s + ell(w / 2, h - 20 - 4 * 14, w / 2 - 26, 6, c(ramp, 7), null, 0);
}

/** Cookbooks lying on each other. */
function books(w, h) {
  const cols = [['red', 3], ['sky', 4], ['amber', 5]];
  let s = foot(w, h, w * 0.46);
  cols.forEach(([ramp, step], i) => {
    // The pile is built upwards in steps of 26, with the middle book pushed 10 to the right: at h
    // = 100 the books start at y = 66, 40 and 14.
    const y = h - 8 - (i + 1) * 26, x = 8 + (i % 2) * 10;
    // The title strip uses the colour two steps up the cover's ramp, so a cover's step needs two
    // more above it.
    s += rect(x, y, w - 26, 26, 4, c(ramp, step), INK, 3) + rect(x + w - 42, y + 4, 10, 18, 2, c('cream', 7), null, 0) + rect(x + 12, y + 9, w - 70, 6, 2, c(ramp, step + 2), null, 0);
  });
  return s;
}

/** A stone mortar with its pestle leaning in it. */
function mortar(w, h) {
  // The pestle comes first: at h = 110 it runs from y = 6 to 67.6, past the mortar's edge at 46.2,
  // and the bowl painted over it hides the lower end.
  return foot(w, h, w * 0.42) + rect(w * 0.56, 6, 18, h * 0.56, 9, ceramic('sand', 5), INK, 3) +
    path(`M8,${h * 0.42} L${w - 8},${h * 0.42} Q${w - 14},${h - 8} ${w / 2},${h - 8} Q14,${h - 8} 8,${h * 0.42} Z`, ceramic('sand', 4), INK, 4) + ell(w / 2, h * 0.42, w / 2 - 8, 10, c('sand', 3), INK, 3);
}

/** A glazed earthenware crock with a lid, for pickles and pastes. */
function crock(w, h, ramp) {
  const cx = w / 2;
  // The base curve's control point is at h - 4, but a curve goes only halfway to it from its ends
  // at h - 20, so the crock's lowest point is h - 12.
  return foot(w, h, w * 0.42) + path(`M${cx - 26},28 Q${8},${h * 0.4} ${14},${h - 20} Q${cx},${h - 4} ${w - 14},${h - 20} Q${w - 8},${h * 0.4} ${cx + 26},28 Z`, rg([c(ramp, 4), c(ramp, 3), c(ramp, 1)], 0.35, 0.35, 0.75), INK, 4) +
    ell(cx, 28, 30, 9, c(ramp, 2), INK, 3) + path(`M${cx - 22},22 Q${cx},4 ${cx + 22},22 Z`, ceramic(ramp, 3), INK, 3) + circ(cx, 8, 6, c(ramp, 4), INK, 2) +
    path(`M20,${h * 0.5} Q${cx},${h * 0.58} ${w - 20},${h * 0.5}`, 'none', c('cream', 6), 4, ' stroke-opacity="0.7"') + shine(cx - 22, h * 0.45, 7, 16, 10);
}

/** A glass dome over a cake on its stand. */
function cakeDome(w, h) {
  const cx = w / 2;
  // Painted from back to front, stand, cake, then dome. The dome fades with fill-opacity and not
  // opacity, so the cake shows through while the dome's outline stays solid.
  return foot(w, h, w * 0.4) + rect(cx - 10, h - 30, 20, 22, 4, '#ffffff', INK, 3) + ell(cx, h - 30, w * 0.42, 8, '#ffffff', INK, 3) +
    rect(cx - 44, h * 0.52, 88, h * 0.48 - 34, 10, c('pink', 6), INK, 3) + rect(cx - 44, h * 0.52, 88, 14, 7, c('pink', 7), INK, 3) + circ(cx, h * 0.5, 7, c('red', 4), INK, 2) +
    path(`M${cx - w * 0.4},${h - 32} L${cx - w * 0.4},${h * 0.3} Q${cx},${h * 0.02} ${cx + w * 0.4},${h * 0.3} L${cx + w * 0.4},${h - 32} Z`, c('steel', 7), INK, 4, ' fill-opacity="0.25"') +
    circ(cx, h * 0.08, 8, c('steel', 6), INK, 3) + path(`M${cx - w * 0.3},${h * 0.3} Q${cx - w * 0.28},${h * 0.16} ${cx - w * 0.14},${h * 0.12}`, 'none', '#ffffff', 6, ' stroke-opacity="0.7"');
}

/** Two gift boxes with ribbons, one on the other. */
function gifts(w, h) {
  let s = foot(w, h, w * 0.46);
  s += rect(8, h * 0.45, w - 16, h * 0.55 - 8, 6, ceramic('sky', 5), INK, 4) + rect(w / 2 - 8, h * 0.45, 16, h * 0.55 - 8, 0, c('yellow', 6), INK, 3);
  // The upper box ends at 0.46 of the height and the lower one starts at 0.45. Drawn second, it
  // covers that sliver of the lower box's top edge.
  s += rect(w * 0.2, h * 0.16, w * 0.6, h * 0.3, 6, ceramic('pink', 5), INK, 4) + rect(w / 2 - 7, h * 0.16, 14, h * 0.3, 0, c('red', 4), INK, 3);
  // The bow is one closed path in relative steps: it goes 30 left and back, then 30 right and
  // back, so the knot stays at the top middle of the upper box whatever its size.
  return s + path(`M${w / 2},${h * 0.16} q-26,-22 -30,0 q14,8 30,0 q26,-22 30,0 q-14,8 -30,0`, c('red', 4), INK, 3);
}

/** A vase of flowers. */
function flowerVase(w, h, ramp) {
  const cx = w / 2, neck = h * 0.5;
  let s = foot(w, h, w * 0.3);
  [[-24, 0.14, 'pink'], [0, 0.06, 'yellow'], [22, 0.16, 'red'], [-10, 0.24, 'purple'], [14, 0.26, 'pink']].forEach(([dx, fy, fr]) => {
    // The 18 is how far a flower reaches from its centre: 9 to a petal's middle, 8 for its radius
    // and 1 for half its outline. A fraction of 0 or more therefore keeps the flower inside the
    // box.
    const x = cx + dx, y = h * fy + 18;
    // All the stems start from one point at the neck, which the vase, painted after the loop,
    // covers. Later flowers overlap earlier ones.
    s += line(cx, neck, x, y, c('green', 3), 3) + [0, 72, 144, 216, 288].map((a) => circ(x + 9 * Math.cos((a * Math.PI) / 180), y + 9 * Math.sin((a * Math.PI) / 180), 8, c(fr, 5), INK, 2)).join('') + circ(x, y, 5, c('amber', 6), null, 0);
  });
  s += path(`M${cx - 14},${neck} L${cx + 14},${neck} Q${cx + 40},${h * 0.72} ${cx + 24},${h - 8} L${cx - 24},${h - 8} Q${cx - 40},${h * 0.72} ${cx - 14},${neck} Z`, ceramic(ramp, 5), INK, 4);
  return s + shine(cx - 14, h * 0.72, 5, 12, 10);
}

/** A little popcorn cart, red with a glass case full of popcorn. */
function popcornCart(w, h) {
  let s = foot(w, h, w * 0.44) + rect(10, h * 0.64, w - 20, h * 0.36 - 8, 6, ceramic('red', 4), INK, 4) + rect(22, h * 0.7, w - 44, 10, 4, c('amber', 6), null, 0);
  s += rect(14, h * 0.2, w - 28, h * 0.46, 4, c('steel', 7), INK, 4, ' fill-opacity="0.5"');
  const rng = random(3);
  // The margin of 22 less the radius of 8 gives 14, the glass's own left edge, so the popcorn
  // fills the case without passing its sides. The fixed seed keeps the heap the same in each bake.
  for (let i = 0; i < 22; i++) s += circ(22 + rng() * (w - 44), h * 0.46 + rng() * h * 0.18, 8, c('cream', 7), INK, 1.5);
  s += path(`M6,${h * 0.2} L${w / 2},4 L${w - 6},${h * 0.2} Z`, ceramic('red', 4), INK, 4) + rect(w / 2 - 4, -2, 8, 12, 3, c('amber', 6), INK, 2);
  return s;
}

/** A film clapperboard. */
function clapper(w, h) {
  let s = foot(w, h, w * 0.46) + rect(8, h * 0.36, w - 16, h * 0.64 - 8, 6, c('grey', 1), INK, 4);
  // The arm and its stripes share one group turned about the left end, so they open together; the
  // right end rises by about 23 at this width. Each stripe's lower edge is 8 to the left of its
  // upper one, which gives the slant.
  s += `<g transform="rotate(-12 10 ${h * 0.36})">${rect(8, h * 0.2, w - 16, h * 0.16, 3, c('grey', 1), INK, 3)}${[0, 1, 2, 3].map((k) => poly([[20 + k * (w - 36) / 4, h * 0.2], [36 + k * (w - 36) / 4, h * 0.2], [28 + k * (w - 36) / 4, h * 0.36], [12 + k * (w - 36) / 4, h * 0.36]], '#ffffff', null, 0)).join('')}</g>`;
  return s + [0.52, 0.66, 0.8].map((f) => line(22, h * f, w - 22, h * f, c('grey', 4), 3)).join('');
}

/** Stacked bamboo steamer baskets. */
function steamers(w, h) {
  let s = foot(w, h, w * 0.46);
  for (let i = 0; i < 3; i++) {
    // The 24 is 8 kept free at the foot and 16 at the top, so the third basket always starts at y
    // = 16, just under the middle of the lid at 18. At h = 130 each basket is about 35.3 high.
    const y = h - 8 - (i + 1) * ((h - 24) / 3);
    s += rect(8, y, w - 16, (h - 24) / 3, 10, ceramic('amber', 6), INK, 4) + [0.3, 0.5, 0.7].map((f) => line(8, y + ((h - 24) / 3) * f, w - 8, y + ((h - 24) / 3) * f, c('amber', 4), 2)).join('');
  }
  return s + ell(w / 2, 18, w / 2 - 12, 10, c('amber', 5), INK, 3) + circ(w / 2, 14, 6, c('amber', 3), INK, 2);
}

/** A film night's soda: a tall paper cup in red and white stripes, its lid domed and a striped straw in it. */
function sodaCup(w, h) {
  // One outline serves three times, as the white fill, as the clip for the stripes and as the ink
  // line, so the three can't drift apart.
  const top = h * 0.3, cup = `M14,${top} L${w - 14},${top} L${w - 26},${h - 8} L26,${h - 8} Z`;
  let s = foot(w, h, w * 0.36);
  s += `<g transform="rotate(12 ${w * 0.56} ${top})">${rect(w * 0.56 - 6, 6, 12, top, 5, '#ffffff', INK, 3)}${[0, 1, 2].map((k) => rect(w * 0.56 - 6, 14 + k * 18, 12, 8, 0, c('red', 4), null, 0)).join('')}</g>`;
  // The stripes are 26 apart at the top and 24 at the bottom to follow the taper. They overrun the
  // cup, from x = 4 to 122 at the top, and the clip cuts them to its shape. The spacing is fixed,
  // so a much wider cup would need more stripes.
  s += path(cup, '#ffffff', null, 0) + clip(cup, [0, 1, 2, 3, 4].map((k) => poly([[4 + k * 26, top], [18 + k * 26, top], [24 + k * 24, h], [10 + k * 24, h]], c('red', 4), null, 0)).join(''));
  // The ink line comes after the stripes, which would otherwise cover the inner half of it. The
  // lid then hides the cup's upper edge and the foot of the straw.
  s += path(cup, 'none', INK, 4) + rect(8, top - 14, w - 16, 18, 8, ceramic('steel', 6), INK, 4);
  return s + rect(30, top + 14, 7, h - top - 40, 3, '#ffffff', null, 0, ' fill-opacity="0.5"');
}

/** Two party hats, cones in spots and stripes with a pompom on top, one leaning on the other. */
function partyHats(w, h) {
  const hat = (x, base, height, ramp, stripe, tilt) => {
    const cone = `M${x - 34},${base} L${x},${base - height} L${x + 34},${base} Q${x},${base + 12} ${x - 34},${base} Z`;
    // The bands run from 40 left to 40 right of the middle, past the cone's half width of 34, so
    // that the clip trims them at its edges. Each climbs 14 towards the right.
    const bands = [0.25, 0.5, 0.75].map((f) => path(`M${x - 40},${base - height * f + 10} L${x + 40},${base - height * f - 4}`, 'none', c(stripe, 6), 9)).join('');
    // The clip is used inside the turned group and so tilts with the cone. The fill comes first,
    // then the bands, then the outline on top of both.
    return `<g transform="rotate(${tilt} ${x} ${base})">${path(cone, ceramic(ramp, 4), null, 0)}${clip(cone, bands)}${path(cone, 'none', INK, 4)}` +
      `${circ(x, base - height - 6, 11, c(stripe, 6), INK, 3)}</g>`;
  };
  // The second hat's base is 4 lower and it is drawn later, so it stands in front of the first.
  return foot(w, h, w * 0.44) + hat(w * 0.36, h - 12, h * 0.72, 'sky', 'yellow', -8) + hat(w * 0.64, h - 8, h * 0.8, 'pink', 'cream', 6);
}

/** A glazed cup of chopsticks, a few pairs standing in it at slants. */
function chopstickCup(w, h, ramp) {
  const top = h * 0.42;
  let s = foot(w, h, w * 0.4);
  // Each tilt has the same sign as its offset from the middle, so the sticks spread outwards and
  // don't cross.
  [[-16, -10, 'wood', 4], [-6, -3, 'red', 3], [6, 4, 'wood', 3], [16, 11, 'cocoa', 4]].forEach(([dx, tilt, r, step]) => {
    // A stick turns about a point 4 below its own lower end, inside the cup, so its foot hardly
    // moves while its top swings out: about 16 sideways for a tilt of 11 at h = 170. The cup
    // painted next hides the feet.
    s += `<g transform="rotate(${tilt} ${w / 2 + dx} ${top + 20})">${rect(w / 2 + dx - 4, 6, 8, top + 10, 3, c(r, step), INK, 3)}</g>`;
  });
  s += path(`M12,${top} L${w - 12},${top} L${w - 18},${h - 8} L18,${h - 8} Z`, ceramic(ramp, 4), INK, 4) + rect(6, top - 8, w - 12, 16, 6, ceramic(ramp, 5), INK, 4);
  s += rect(16, top + 22, w - 32, 10, 4, c('cream', 7), INK, 2);
  return s + rect(22, top + 40, 7, h - top - 60, 3, '#ffffff', null, 0, ' fill-opacity="0.4"');
}

/** What the sets stand on the worktop and the shelf, by name: `[width, height, drawing]`. */
const PROPS = {
  'jar-pasta': [90, 180, () => jar(90, 180, c('amber', 6), { bits: pasta, level: 0.75 })],
  'jar-beans': [90, 140, () => jar(90, 140, c('red', 3), { bits: beans, lid: ['red', 4] })],
  'jar-rice': [90, 140, () => jar(90, 140, c('cream', 7), { bits: rice, lid: ['green', 4] })],
  'jar-flour': [110, 150, () => jar(110, 150, '#ffffff', { lid: ['sky', 5], level: 0.6 })],
  'jar-cookies': [110, 140, () => jar(110, 140, c('amber', 5), { lid: ['pink', 5], level: 0.55, bits: (x, y, w, hh) => [0.2, 0.5, 0.8].map((f) => circ(x + w * f, y + hh * 0.5, 14, c('amber', 4), INK, 2) + circ(x + w * f - 4, y + hh * 0.45, 3, c('cocoa', 2), null, 0)).join('') })],
  'bottle-oil': [70, 200, () => bottle(70, 200, lg([c('lime', 6), c('olive', 5)], 0, 0, 1, 0))],
  'bottle-soy': [70, 190, () => bottle(70, 190, lg([c('cocoa', 2), c('cocoa', 0)], 0, 0, 1, 0), { label: c('red', 4), cap: c('red', 3) })],
  'bottle-wine': [70, 220, () => bottle(70, 220, lg([c('green', 2), c('green', 0)], 0, 0, 1, 0), { label: c('cream', 7), cap: c('red', 2), shoulder: 0.4 })],
  'bottle-vinegar': [64, 180, () => bottle(64, 180, lg([c('amber', 5), c('amber', 3)], 0, 0, 1, 0), { cap: c('grey', 1) })],
  'bottle-fish-sauce': [64, 190, () => bottle(64, 190, lg([c('orange', 5), c('orange', 3)], 0, 0, 1, 0), { label: c('green', 5), cap: c('red', 4) })],
  'pepper-mill': [60, 170, () => pepperMill(60, 170)],
  'crock-utensils': [110, 190, () => utensilCrock(110, 190, 'sky')],
  'crock-utensils-green': [110, 190, () => utensilCrock(110, 190, 'sage')],
  'knife-block': [130, 170, () => knifeBlock(130, 170)],
  'pot-basil': [130, 150, () => potted(130, 150, 'basil')],
  'pot-herbs': [170, 120, () => potted(170, 120, 'herbs', 'cream')],
  'pot-succulent': [90, 100, () => potted(90, 100, 'succulent', 'sky')],
  'pot-orchid': [120, 230, () => potted(120, 230, 'orchid', 'cream')],
  'pot-bonsai': [150, 150, () => potted(150, 150, 'bonsai', 'indigo')],
  'kettle-steel': [140, 150, () => kettle(140, 150)],
  'kettle-red': [140, 150, () => kettle(140, 150, 'red', 4)],
  'teapot-blue': [150, 120, () => teapot(150, 120, 'sky')],
  'teapot-green': [150, 120, () => teapot(150, 120, 'sage')],
  toaster: [160, 120, () => toaster(160, 120)],
  'rice-cooker-white': [150, 150, () => riceCooker(150, 150)],
  'bread-board': [180, 120, () => breadBoard(180, 120)],
  'fruit-bowl': [170, 120, () => fruitBowl(170, 120)],
  'plates-stack': [150, 100, () => platesStack(150, 100, 'sky')],
  books: [150, 100, () => books(150, 100)],
  mortar: [110, 110, () => mortar(110, 110)],
  'crock-brown': [120, 140, () => crock(120, 140, 'cocoa')],
  'crock-blue': [110, 120, () => crock(110, 120, 'indigo')],
  'cake-dome': [150, 170, () => cakeDome(150, 170)],
  gifts: [140, 140, () => gifts(140, 140)],
  'vase-flowers': [110, 180, () => flowerVase(110, 180, 'sky')],
  'popcorn-cart': [150, 180, () => popcornCart(150, 180)],
  clapper: [130, 110, () => clapper(130, 110)],
  steamers: [150, 130, () => steamers(150, 130)],
  'soda-cup': [100, 200, () => sodaCup(100, 200)],
  'party-hats': [150, 150, () => partyHats(150, 150)],
  'chopstick-cup': [100, 170, () => chopstickCup(100, 170, 'indigo')],
};

export default function counterProps({ sprite }) {
  // Each picture is drawn only when its turn comes, so its gradients and clips are gathered for it
  // alone; drawing them all beforehand would pile everything into the next document. The size in
  // the entry sets the sprite's box and the one in the drawing call sets the artwork, so the two
  // must agree.
  for (const [name, [w, h, draw]] of Object.entries(PROPS)) sprite(`kitchen/${name}`, w, h, draw(), { pivot: [0.5, 0] });
}
