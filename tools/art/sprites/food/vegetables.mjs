// Whole vegetables and herbs as a kitchen buys them, each in the 140 x 140 box the game places ingredients in:
// tomato, bell pepper, onion, garlic, carrot, potato, cucumber, chili, eggplant, broccoli, lettuce, herb, corn.
// The functions draw in that box so that a cut state or a dish can start from the whole thing.
import { INK, ell, circ, path, shadow, shine, body } from '../../lib/svg.mjs';
import { colour, lit, across, leaf, sepals, specks, seed } from './kit.mjs';

/**
 * Each part is painted over the ones before it, so the order of the sum is the stacking order:
 * shadow, skin, seams, glints, sepals, stalk. The stalk is one path stroked twice, ink at width 10
 * and then green at width 5, which leaves 2.5 of ink showing along each side. Both strokes must
 * keep the same path, or the outline turns uneven.
 */
export const tomato = () =>
  shadow(70, 128, 50, 6) +
  path('M70,34 C40,26 12,44 12,78 C12,110 38,128 70,128 C102,128 128,110 128,78 C128,44 100,26 70,34 Z', lit('red', 4), INK, 5) +
  path('M44,44 C34,60 34,92 46,112 M96,44 C106,60 106,92 94,112', 'none', colour('red', 2), 3, ' opacity="0.45"') +
  path('M104,108 C116,98 124,86 124,72', 'none', colour('red', 2), 6, ' opacity="0.35"') +
  shine(40, 58, 12, 7, -40) + circ(56, 48, 3.5, '#ffffff', null, 0, ' opacity="0.7"') +
  sepals(70, 36, 30, 5, 'green', 4, 0) +
  path('M70,34 C70,24 73,16 80,10', 'none', INK, 10) + path('M70,34 C70,24 73,16 80,10', 'none', colour('green', 3), 5);

/**
 * The green cap comes after the body and its seams, so it covers the dip at 70,34 where the two
 * shoulders meet. The stalk then rises out of the cap, its 7 wide lime stroke over a 12 wide ink
 * one.
 */
export const bellPepper = () =>
  shadow(70, 132, 54, 6) +
  path('M70,34 C46,22 14,30 12,64 C10,96 20,124 42,130 C54,134 62,128 70,130 C78,128 86,134 98,130 C120,124 130,96 128,64 C126,30 94,22 70,34 Z', lit('green', 4), INK, 5) +
  path('M44,38 C34,62 34,100 46,128 M96,38 C106,62 106,100 94,128', 'none', colour('green', 2), 4, ' opacity="0.5"') +
  path('M70,40 C66,72 66,104 70,128', 'none', colour('green', 5), 4, ' opacity="0.5"') +
  path('M112,110 C122,96 124,80 122,66', 'none', colour('green', 2), 6, ' opacity="0.4"') +
  shine(30, 66, 8, 20, 10) +
  path('M54,34 C58,24 82,24 86,34 C82,40 58,40 54,34 Z', colour('green', 2), INK, 4) +
  path('M70,30 C70,20 74,12 86,8', 'none', INK, 12) + path('M70,30 C70,20 74,12 86,8', 'none', colour('lime', 4), 7);

/** A red onion: its papery purple skin in ribs from the tip to the root. */
export const onion = () =>
  shadow(70, 130, 46, 6) +
  path('M70,14 C74,30 84,36 100,46 C122,60 128,88 116,108 C106,124 88,128 70,128 C52,128 34,124 24,108 C12,88 18,60 40,46 C56,36 66,30 70,14 Z', lit('pink', 2), INK, 5) +
  path('M70,24 C58,50 52,90 62,126 M70,24 C82,50 88,90 78,126 M56,40 C34,62 30,100 46,124 M84,40 C106,62 110,100 94,124', 'none', colour('pink', 4), 3, ' opacity="0.6"') +
  path('M108,104 C118,92 120,78 116,64', 'none', colour('pink', 1), 6, ' opacity="0.45"') +
  shine(42, 74, 7, 16, 20) +
  path('M70,16 C68,10 70,6 74,4', 'none', colour('wood', 3), 5) +
  path('M60,126 C56,132 52,134 48,134 M70,128 L70,136 M80,126 C84,132 88,134 92,134', 'none', colour('sand', 5), 3);

/**
 * The small neck triangle is painted after the bulb because it has to hide the bulb's pointed tip
 * at 70,18. The roots come last, starting on the bulb's lower edge at about y 128.
 */
export const garlic = () =>
  shadow(70, 130, 46, 6) +
  path('M70,18 C76,36 92,40 106,54 C124,72 124,104 104,118 C92,127 80,128 70,128 C60,128 48,127 36,118 C16,104 16,72 34,54 C48,40 64,36 70,18 Z', lit('cream', 6), INK, 5) +
  path('M70,30 C60,56 58,96 66,126 M70,30 C80,56 82,96 74,126 M52,50 C32,70 30,104 46,122 M88,50 C108,70 110,104 94,122', 'none', colour('sand', 4), 3, ' opacity="0.7"') +
  path('M50,56 C42,74 42,100 50,116', 'none', colour('mauve', 5), 5, ' opacity="0.55"') +
  path('M94,60 C100,78 100,98 94,112', 'none', colour('mauve', 5), 4, ' opacity="0.45"') +
  shine(44, 78, 6, 14, 15) +
  path('M64,20 L70,8 L76,20 Z', colour('cream', 5), INK, 4) +
  path('M58,128 C54,132 52,136 48,136 M70,128 L70,137 M82,128 C86,132 88,136 92,136', 'none', colour('sand', 4), 3);

/** A head of garlic cut across: its papery rim round the cloves' pale cut faces, each with its green germ. */
export const garlicHalf = () => {
  // The cloves are gathered first but joined in later, between the cut face and the mauve stroke.
  let cloves = '';
  // Each entry is a centre x, y and a tilt in degrees. The clove is drawn round 0,0 with its tip
  // at 0,-16, and SVG applies the rotation before the move: for 46,74 at -40 the tip lands near
  // 35.7,61.7, leaning outward. The germ is drawn already in place, so it turns about its own
  // centre instead.
  for (const [x, y, a] of [[70, 80, 0], [46, 74, -40], [94, 74, 40], [56, 102, -20], [84, 102, 20], [36, 96, -60], [104, 96, 60], [70, 56, 0]]) {
    cloves += path('M-12,10 C-14,-4 -6,-14 0,-16 C6,-14 14,-4 12,10 Z', lit('cream', 7), colour('sand', 5), 2.5, ` transform="translate(${x},${y}) rotate(${a})"`) +
      ell(x, y, 2.5, 4, colour('lime', 5), null, 0, ` transform="rotate(${a} ${x} ${y})"`);
  }
  // The skin goes down first and the paler face, set 8 in from it at the top, over it; the cloves
  // must follow both or the face would cover them.
  return shadow(70, 130, 50, 6) +
    path('M70,30 C96,30 124,52 124,84 C124,112 100,126 70,126 C40,126 16,112 16,84 C16,52 44,30 70,30 Z', lit('cream', 5), INK, 5) +
    path('M70,38 C92,38 116,56 116,84 C116,108 96,118 70,118 C44,118 24,108 24,84 C24,56 48,38 70,38 Z', colour('sand', 6), INK, 3) + cloves +
    path('M50,34 C58,28 82,28 90,34', 'none', colour('mauve', 5), 4, ' opacity="0.6"');
};

/**
 * The leaves are painted before the root, so the root's shoulder covers them wherever the two
 * overlap and they seem to grow from behind it.
 */
export const carrot = () =>
  shadow(64, 128, 40, 6) +
  leaf(96, 42, 40, 16, -60, 'green', 4) + leaf(98, 44, 44, 18, -25, 'green', 3) + leaf(96, 44, 38, 14, -95, 'lime', 4) +
  path('M22,124 C18,118 40,86 72,56 C84,44 96,38 104,46 C112,54 106,66 94,78 C64,108 30,130 22,124 Z', across('orange', 4, 0, 0, 1, 1), INK, 5) +
  path('M52,84 L62,92 M66,70 L76,80 M40,100 L48,106 M80,58 L88,66', 'none', colour('orange', 2), 3, ' opacity="0.7"') +
  path('M36,108 C52,88 70,70 90,52', 'none', colour('orange', 6), 4, ' opacity="0.7"');

/**
 * Every speck is a pair of marks: a dark one, then a smaller light one shifted 1 right and 1.2 up,
 * which leaves the dark showing as a lower edge. The seed called here is the kit's drawing
 * function, not a number for the random generator.
 */
export const potato = () =>
  shadow(70, 124, 54, 7) +
  path('M20,76 C14,50 34,30 64,30 C84,30 96,26 110,36 C128,48 130,76 120,96 C110,116 88,122 66,120 C40,118 24,102 20,76 Z', lit('wood', 5), INK, 5) +
  specks(7, 7, 72, 76, 40, 30, (x, y) => seed(x, y, 3.5, 2.2, colour('wood', 3), 20) + seed(x + 1, y - 1.2, 2, 1, colour('wood', 6), 20)) +
  path('M100,108 C114,98 122,84 122,70', 'none', colour('wood', 3), 6, ' opacity="0.4"') +
  shine(46, 50, 14, 7, -25);

/**
 * The pale dots sit at fixed points along the body. Their list is joined with an empty separator,
 * since adding the array straight to a string would put commas between the circles.
 */
export const cucumber = () =>
  shadow(70, 126, 54, 6) +
  path('M20,116 C12,108 18,96 30,86 L98,28 C108,20 120,20 124,28 C128,36 124,46 114,54 L44,112 C36,120 26,122 20,116 Z', across('green', 3, 0, 0, 1, 1), INK, 5) +
  path('M30,100 L100,40 M40,106 L108,48', 'none', colour('green', 5), 4, ' opacity="0.55"') +
  [[34, 96], [46, 88], [58, 76], [70, 68], [82, 56], [94, 48], [52, 96], [76, 76], [100, 54], [64, 90]].map(([x, y]) => circ(x, y, 2, colour('lime', 6), null, 0)).join('') +
  path('M118,26 C122,22 126,20 130,20', 'none', colour('wood', 3), 5) +
  ell(26, 108, 6, 5, colour('lime', 5), null, 0, ' opacity="0.8"');

/**
 * The stalk starts at 98,34, inside the green cap, and is painted after it, so no gap shows
 * between them.
 */
export const chili = () =>
  shadow(64, 128, 44, 6) +
  path('M96,36 C110,40 114,56 106,76 C94,104 60,124 24,126 C16,126 16,120 22,116 C52,104 74,86 82,60 C86,46 88,38 96,36 Z', across('red', 4, 0, 0, 1, 1), INK, 5) +
  path('M92,52 C86,80 64,104 34,118', 'none', colour('red', 6), 4, ' opacity="0.6"') +
  path('M86,38 C92,30 104,30 110,38 C104,42 92,42 86,38 Z', colour('green', 3), INK, 4) +
  path('M98,34 C100,22 108,14 118,12', 'none', INK, 10) + path('M98,34 C100,22 108,14 118,12', 'none', colour('green', 4), 5);

/**
 * The cap overlaps the top of the body and is painted after the shading and glints, so none of
 * them runs across it.
 */
export const eggplant = () =>
  shadow(64, 130, 52, 6) +
  path('M98,34 C114,40 118,56 112,72 C104,92 90,104 74,116 C56,130 30,132 18,118 C6,104 12,84 30,72 C50,58 66,50 78,40 C84,34 90,32 98,34 Z', lit('purple', 2), INK, 5) +
  path('M100,84 C88,104 64,124 40,126', 'none', colour('purple', 1), 6, ' opacity="0.5"') +
  path('M26,96 C36,80 56,70 72,60', 'none', '#ffffff', 6, ' opacity="0.4"') + circ(24, 108, 3, '#ffffff', null, 0, ' opacity="0.5"') +
  path('M80,44 C82,30 100,22 114,30 C122,36 120,48 114,56 C110,46 104,42 96,48 C92,42 86,42 80,44 Z', across('green', 4, 0, 0, 0, 1), INK, 4) +
  path('M104,30 C108,20 114,14 124,10', 'none', INK, 11) + path('M104,30 C108,20 114,14 124,10', 'none', colour('lime', 4), 6);

export const broccoli = () => {
  // The stalk is laid down first so that the florets added by the loop cover its flat top edge at
  // y 86.
  let s = shadow(70, 130, 44, 6) + path('M58,132 C60,110 58,96 50,86 L90,86 C82,96 80,110 82,132 Z', across('lime', 5, 0, 0, 1, 0), INK, 5) +
    path('M64,100 C60,94 56,90 50,88 M76,100 C80,94 84,90 90,88', 'none', colour('lime', 3), 3);
  // Entries are centre x, y and radius. Later florets overlap earlier ones, so the middle one at
  // 70,70 must stay last to close the gap over the stalk.
  for (const [x, y, r] of [[36, 74, 22], [104, 74, 22], [52, 50, 24], [88, 50, 24], [70, 34, 22], [70, 70, 24]]) {
    // Everything on a floret scales with its radius. The highlight sits 0.35 r left and 0.35 r up,
    // so with its own 0.22 r it reaches about 0.72 r from the centre and stays inside the edge.
    // The first number given to specks comes from the position, 326 for the floret at 36,74 and
    // 802 for the one at 104,74, so it differs for each of the six.
    s += circ(x, y, r, lit('green', 3), INK, 4) +
      specks(x * 7 + y, 6, x, y, r * 0.6, r * 0.6, (px, py) => circ(+px.toFixed(1), +py.toFixed(1), r * 0.18, colour('green', 2), null, 0, ' opacity="0.6"')) +
      circ(x - r * 0.35, y - r * 0.35, r * 0.22, colour('green', 5), null, 0, ' opacity="0.8"');
  }
  return s;
};

/** A leaf of lettuce: ruffled all round its edge, paler toward the broad white rib and its veins. */
export const lettuce = () => {
  // The leaf's outline from the stalk end (bottom left) to the tip (top right) and back, its edge waved.
  const len = 146, t = (-52 * Math.PI) / 180, ux = Math.cos(t), uy = Math.sin(t), nx = -uy, ny = ux, x0 = 30, y0 = 126;
  // Turns leaf coordinates, a along the rib and b across it, into an "x,y" string for a path. The
  // rib points 52 degrees upward, so at(0,0) is 30,126 and at(146,0) is about 119.9,11; a positive
  // b moves right and down on the picture.
  const at = (a, b) => `${(x0 + ux * a + nx * b).toFixed(1)},${(y0 + uy * a + ny * b).toFixed(1)}`;
  // Half the leaf's width at fraction u of its length: about 21 at the stalk, 56 at its widest
  // near u 0.44, and practically 0 at the tip. The cap at 1 matters: at u 1 the sum is 1.03, whose
  // sine would be negative, and a negative number raised to 0.7 is NaN, which would spoil the
  // path.
  const width = (u) => 56 * Math.sin(Math.PI * Math.min(1, 0.08 + u * 0.95)) ** 0.7;
  const half = (side) => {
    const pts = [];
    // Odd points are pushed out by 7 and even ones drawn in by 2, which makes the ruffle. Halfway,
    // at i 9, the point is 73 along and about 62.4 out.
    for (let i = 0; i <= 18; i++) pts.push([(i / 18) * len, side * (width(i / 18) + (i % 2 ? 7 : -2))]);
    return pts;
  };
  // The second side is reversed so that it runs from the tip back to the stalk and carries on
  // where the first side ends.
  const left = half(1), right = half(-1).reverse();
  let d = `M${at(0, 0)}`;
  // Odd points serve as curve controls and even ones as end points, giving nine waves a side.
  // Point 0 is skipped, as the path already starts at the rib's foot.
  for (let i = 1; i < left.length; i += 2) d += ` Q${at(...left[i])} ${at(...left[Math.min(i + 1, left.length - 1)])}`;
  // Reversing 19 points keeps odd ones at odd places, so the pushed-out points are still the
  // controls here. An odd step count in half would swap them.
  for (let i = 1; i < right.length; i += 2) d += ` Q${at(...right[i])} ${at(...right[Math.min(i + 1, right.length - 1)])}`;
  let veins = '';
  // Each vein ends 22 further along the rib, about 0.15 of the length, so its reach is taken from
  // the width there. At 0.72 of that width it stops short of the edge.
  for (const u of [0.22, 0.38, 0.54, 0.7]) for (const side of [1, -1]) veins += `M${at(u * len, 0)} Q${at(u * len + 10, side * width(u) * 0.35)} ${at(u * len + 22, side * width(u + 0.15) * 0.72)} `;
  // The rib is painted after the veins to hide where they start.
  return shadow(70, 130, 56, 7) +
    path(d + ' Z', body(colour('lime', 6), colour('green', 5), colour('green', 3)), INK, 5) +
    path(veins, 'none', colour('lime', 6), 3, ' opacity="0.9"') +
    path(`M${at(-4, 0)} Q${at(len * 0.45, 4)} ${at(len * 0.84, 0)}`, 'none', colour('lime', 7), 10) +
    path(`M${at(len * 0.1, 2)} Q${at(len * 0.45, 5)} ${at(len * 0.8, 1)}`, 'none', colour('lime', 5), 2, ' opacity="0.7"') +
    shine(48, 60, 12, 5, -50);
};

/** A sprig of fresh herb: a green stem with paired leaves and a leaf at its tip. */
export const herb = () =>
  path('M30,128 C48,104 70,70 100,30', 'none', INK, 8) + path('M30,128 C48,104 70,70 100,30', 'none', colour('green', 4), 4) +
  leaf(50, 100, 34, 18, -150, 'green', 4) + leaf(52, 98, 34, 18, 20, 'green', 3) +
  leaf(68, 74, 36, 20, -140, 'green', 4) + leaf(70, 72, 36, 20, 5, 'green', 3) +
  leaf(86, 50, 32, 18, -130, 'green', 4) + leaf(88, 48, 30, 16, -10, 'green', 3) +
  leaf(100, 30, 30, 16, -55, 'green', 5);

/** A cob of sweet corn with its husk leaves folded back from the kernels. */
export const corn = () => {
  let kernels = '';
  for (let row = 0; row < 7; row++) for (let col = 0; col < 4; col++) {
    // Odd rows shift 4 to the right to stagger the kernels.
    const t = row / 6, x = 56 + col * 10 - t * 2 + (row % 2) * 4, y = 28 + row * 12;
    // Leaves out kernels beyond the cob's narrowing sides. Row 3 has x at 59, 69, 79 and 89 with a
    // limit of 87, so the last is dropped; in all, 24 of 28 remain.
    if (x > 92 - t * 10 || x < 50 + t * 6) continue;
    kernels += ell(x, y, 5, 5.5, lit('yellow', 6), colour('amber', 4), 1.5);
  }
  // The husks follow the kernels so that they cover the lower ones, and the stub comes last over
  // the point where both husks meet.
  return shadow(70, 130, 44, 6) +
    path('M70,14 C94,14 100,50 96,86 C94,106 84,118 70,118 C56,118 46,106 44,86 C40,50 46,14 70,14 Z', lit('yellow', 6), INK, 5) + kernels +
    path('M70,126 C44,120 24,92 26,60 C36,78 48,92 62,100 Z', across('lime', 4, 0, 0, 1, 0), INK, 4) +
    path('M70,126 C96,120 116,92 114,60 C104,78 92,92 78,100 Z', across('lime', 4, 1, 0, 0, 0), INK, 4) +
    path('M62,126 L78,126 L76,136 L64,136 Z', colour('lime', 3), INK, 3);
};

export default function vegetables({ sprite }) {
  sprite('food/garlic-half', 140, 140, garlicHalf());
  // The keys become the sprite names, so renaming a function listed in shorthand also renames its
  // sprite; bellPepper is keyed as pepper.
  const whole = { tomato, pepper: bellPepper, onion, garlic, carrot, potato, cucumber, chili, eggplant, broccoli, lettuce, herb, corn };
  for (const [name, draw] of Object.entries(whole)) sprite(`food/${name}`, 140, 140, draw());
}

