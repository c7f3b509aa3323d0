// Whole fruit in the 140 x 140 ingredient box: lemon, lime, orange, strawberry, grapes, pear, apple, cherries,
// avocado, and the kiwi as the cake lays it, cut in a round.
import { INK, ell, circ, path, line, shadow, shine } from '../../lib/svg.mjs';
import { colour, lit, across, leaf, sepals, specks, seed } from './kit.mjs';

/** A citrus fruit's rind: an oval with a nub at each end, pitted with pores. */
const citrus = (ramp, step, cx, cy, rx, ry, nubs, seedNo) =>
  path(nubs
    ? `M${cx - rx - 8},${cy} C${cx - rx},${cy - ry * 1.1} ${cx + rx},${cy - ry * 1.1} ${cx + rx + 8},${cy} C${cx + rx},${cy + ry * 1.1} ${cx - rx},${cy + ry * 1.1} ${cx - rx - 8},${cy} Z`
    : `M${cx - rx},${cy} C${cx - rx},${cy - ry * 1.33} ${cx + rx},${cy - ry * 1.33} ${cx + rx},${cy} C${cx + rx},${cy + ry * 1.33} ${cx - rx},${cy + ry * 1.33} ${cx - rx},${cy} Z`,
  lit(ramp, step), INK, 5) +
  specks(seedNo, 14, cx + 6, cy + 4, rx * 0.7, ry * 0.7, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 1.6, colour(ramp, step - 1), null, 0, ' opacity="0.55"')) +
  shine(cx - rx * 0.45, cy - ry * 0.45, rx * 0.22, ry * 0.12, -30);

/**
 * With nubs set, the curve starts 8 beyond each radius and leaves at a slant, so the ends come to
 * points: here they fall at x 10 and 126. The control points at 1.1 times ry lift the curve three
 * quarters of that, about 31 of the 38, above and below the middle.
 */
export const lemon = () =>
  shadow(70, 118, 50, 6) + citrus('yellow', 6, 68, 76, 50, 38, true, 3) +
  leaf(104, 48, 30, 16, -40, 'green', 4);

export const lime = () =>
  shadow(60, 108, 44, 6) + citrus('lime', 4, 60, 64, 44, 36, true, 5) + leaf(92, 38, 26, 14, -40, 'green', 3);

/**
 * Without nubs the control points stand straight above and below the ends, which keeps the sides
 * round. A cubic reaches three quarters of its control height, so 1.33 gives back nearly the full
 * ry: the fruit runs from about y 26 to 126, and the stalk dot at 28 sits just inside its top.
 */
export const orange = () =>
  shadow(70, 128, 50, 6) + citrus('orange', 5, 70, 76, 54, 50, false, 4) +
  path('M108,100 C98,116 80,124 62,124', 'none', colour('orange', 3), 7, ' opacity="0.35"') +
  circ(70, 28, 4, colour('green', 2), null, 0) + leaf(72, 28, 34, 18, -20, 'green', 4);

/**
 * Each pip is drawn twice, a smaller amber seed shifted down and right over a yellow one, so a
 * yellow edge shows at the upper left. The sepals come after the body to cover its crown.
 */
export const strawberry = () =>
  shadow(70, 130, 40, 6) +
  path('M70,126 C44,112 20,82 22,58 C24,38 44,30 70,36 C96,30 116,38 118,58 C120,82 96,112 70,126 Z', lit('red', 4), INK, 5) +
  specks(9, 22, 70, 74, 36, 34, (x, y) => seed(x, y, 2.2, 3.4, colour('yellow', 6), 0) + seed(x + 0.6, y + 1, 1.2, 2, colour('amber', 4), 0)) +
  shine(40, 56, 8, 5, -30) +
  sepals(70, 38, 34, 6, 'green', 4, 15) + path('M70,34 C70,24 72,18 78,12', 'none', INK, 9) + path('M70,34 C70,24 72,18 78,12', 'none', colour('green', 3), 4);

export const grapes = () => {
  // Stalk and leaf go in before the berries, so the top middle berry, covering y 26 to 54, hides
  // the stalk's lower end at 30. The ink stroke of 9 under the wood stroke of 4 leaves an outline
  // of 2.5 on each side.
  let s = shadow(70, 132, 40, 6) + path('M70,30 C72,20 76,14 84,8', 'none', INK, 9) + path('M70,30 C72,20 76,14 84,8', 'none', colour('wood', 3), 4) +
    leaf(74, 22, 34, 22, -10, 'green', 4);
  // List order is paint order: rows run from the top down, so lower berries overlap those above.
  // Neighbours in a row stand about 24 apart, less than the 28 diameter, which closes the bunch
  // without gaps.
  for (const [x, y] of [[46, 44], [70, 40], [94, 44], [34, 66], [58, 64], [82, 64], [106, 66], [46, 88], [70, 86], [94, 88], [58, 108], [82, 108], [70, 126]]) {
    s += circ(x, y, 14, lit('purple', 3), INK, 4) + ell(x - 5, y - 5, 4, 3, '#ffffff', null, 0, ' opacity="0.6"');
  }
  return s;
};

/**
 * The outline mirrors about x = 70, so a change to a point on one half needs its twin on the
 * other: 114 on the right answers 26 on the left.
 */
export const pear = () =>
  shadow(70, 130, 44, 6) +
  path('M70,28 C84,28 88,44 90,58 C92,70 116,80 114,104 C112,122 94,130 70,130 C46,130 28,122 26,104 C24,80 48,70 50,58 C52,44 56,28 70,28 Z', lit('lime', 5), INK, 5) +
  path('M104,96 C104,112 92,122 74,124', 'none', colour('amber', 5), 8, ' opacity="0.45"') +
  specks(13, 8, 72, 100, 30, 18, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 1.6, colour('lime', 3), null, 0, ' opacity="0.6"')) +
  shine(44, 96, 6, 14, 20) +
  path('M70,30 C70,20 72,12 78,6', 'none', INK, 9) + path('M70,30 C70,20 72,12 78,6', 'none', colour('wood', 3), 4) + leaf(74, 16, 28, 14, -15, 'green', 4);

export const apple = () =>
  shadow(70, 130, 50, 6) +
  path('M70,40 C56,28 18,30 16,70 C14,104 40,130 60,126 C66,125 74,125 80,126 C100,130 126,104 124,70 C122,30 84,28 70,40 Z', lit('lime', 4), INK, 5) +
  path('M112,96 C104,116 86,126 72,124', 'none', colour('lime', 2), 7, ' opacity="0.4"') +
  shine(38, 64, 8, 16, 20) +
  path('M70,42 C70,30 68,22 64,14', 'none', INK, 9) + path('M70,42 C70,30 68,22 64,14', 'none', colour('wood', 3), 4) + leaf(70, 28, 30, 16, -30, 'green', 4);

/**
 * Both stalks share one path and meet at (88,14), where the leaf is rooted. They are drawn first
 * so that the cherries cover their lower ends. Each glint turns about its own centre; without that
 * centre the rotation would swing it round the picture's origin.
 */
export const cherries = () =>
  shadow(70, 130, 50, 6) +
  path('M40,96 C44,60 64,30 88,14 M98,98 C94,66 92,36 88,14', 'none', INK, 8) + path('M40,96 C44,60 64,30 88,14 M98,98 C94,66 92,36 88,14', 'none', colour('green', 4), 4) +
  leaf(88, 14, 30, 14, 10, 'green', 4) +
  [[40, 104], [98, 106]].map(([x, y]) => circ(x, y, 24, lit('red', 3), INK, 5) + path(`M${x - 4},${y - 22} q4,4 8,0`, 'none', colour('red', 1), 3) +
    ell(x - 9, y - 8, 6, 4, '#ffffff', null, 0, ' opacity="0.65" transform="rotate(-30 ' + (x - 9) + ' ' + (y - 8) + ')"')).join('');

/** A whole avocado: dark pebbled skin, a pear shape lying a little on its side. */
export const avocado = () =>
  shadow(70, 130, 46, 6) +
  path('M78,16 C98,16 104,40 108,56 C114,78 122,92 116,110 C110,126 92,132 72,130 C50,128 28,118 24,96 C20,76 38,66 48,52 C58,38 60,16 78,16 Z', lit('green', 2), INK, 5) +
  specks(17, 26, 70, 84, 36, 36, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 1.8, colour('green', 3), null, 0, ' opacity="0.7"')) +
  path('M106,100 C102,116 88,124 72,124', 'none', colour('green', 0), 7, ' opacity="0.35"') +
  shine(46, 74, 6, 14, 25) + circ(78, 18, 4, colour('wood', 2), INK, 3);

/** A round of kiwi: brown fuzzy rim, bright green flesh, a ring of black seeds round the pale core. */
export const kiwiSlice = (cx, cy, r) =>
  circ(cx, cy, r, colour('wood', 4), INK, 4) + circ(cx, cy, r * 0.86, lit('lime', 5), null, 0) +
  Array.from({ length: 16 }, (_, i) => {
    const a = (i / 16) * Math.PI * 2;
    // The seed follows its ray so that it lies on top. Adding 90 degrees points its long axis
    // outwards: at angle 0 the upright oval is laid flat along the ray.
    return line(cx + Math.cos(a) * r * 0.34, cy + Math.sin(a) * r * 0.34, cx + Math.cos(a) * r * 0.74, cy + Math.sin(a) * r * 0.74, colour('lime', 6), 1.6, ' opacity="0.8"') +
      seed(cx + Math.cos(a) * r * 0.46, cy + Math.sin(a) * r * 0.46, r * 0.05, r * 0.1, colour('grey', 0), (a * 180) / Math.PI + 90);
  }).join('') +
  ell(cx, cy, r * 0.26, r * 0.2, colour('cream', 7), null, 0);

/** A wedge of orange cut for a skewer: half a round, the rind round its curve, the segments fanning from the cut. */
export const orangeWedge = () => {
  let segments = '';
  for (let i = 0; i < 6; i++) {
    // Angles from pi to two pi give the upper half, since y grows downwards. Trimming 0.06 radians
    // from each side leaves 0.12 between segments, about 5 units of pith at radius 44.
    const a1 = Math.PI + (i / 6) * Math.PI + 0.06, a2 = Math.PI + ((i + 1) / 6) * Math.PI - 0.06;
    segments += path(`M70,${96 - 3} L${(70 + Math.cos(a1) * 44).toFixed(1)},${(93 + Math.sin(a1) * 44).toFixed(1)} A44,44 0 0 1 ${(70 + Math.cos(a2) * 44).toFixed(1)},${(93 + Math.sin(a2) * 44).toFixed(1)} Z`, lit('orange', 5), null, 0);
  }
  // Radii of 60, 52 and 44 nest rind, pith and segments. The cut edge is inked again at the end
  // because the pith covers the inner half of the rind's outline there.
  return shadow(70, 112, 54, 6) +
    path('M10,96 A60,60 0 0 1 130,96 Z', across('orange', 4, 0, 0, 0, 1), INK, 5) +
    path('M18,96 A52,52 0 0 1 122,96 Z', colour('cream', 7), null, 0) + segments +
    specks(8, 5, 70, 74, 26, 12, (x, y) => seed(x, y, 2.5, 4, colour('cream', 7), 0)) +
    path('M10,96 L130,96', 'none', INK, 5) + path('M34,52 C46,42 60,38 74,38', 'none', '#ffffff', 4, ' opacity="0.5"');
};

/** A single grape, as a skewer threads it. */
export const grape = () =>
  shadow(70, 124, 40, 6) + ell(70, 74, 46, 50, lit('purple', 3), INK, 5) +
  ell(52, 54, 12, 8, '#ffffff', null, 0, ' opacity="0.55" transform="rotate(-30 52 54)"') +
  path('M70,26 C70,18 74,12 80,10', 'none', INK, 8) + path('M70,26 C70,18 74,12 80,10', 'none', colour('wood', 4), 4);

export default function fruit({ sprite }) {
  // The keys become the sprite names, so renaming one of these functions also renames its picture.
  const whole = { lemon, orange, strawberry, grapes, pear, apple, cherries, avocado };
  for (const [name, draw] of Object.entries(whole)) sprite(`food/${name}`, 140, 140, draw());
  // kiwiSlice draws no shadow of its own, so it is added here, beneath the slice.
  sprite('food/kiwi', 140, 140, shadow(70, 124, 52, 6) + kiwiSlice(70, 70, 56));
  sprite('food/orange-wedge', 140, 140, orangeWedge());
  sprite('food/grape', 140, 140, grape());
}
