// The 24 recipe pictures of the recipe book, the level cards and the win screen: each dish as the level serves it,
// on its plate, in its bowl or its carton, in a 220 x 220 box, in level order.
import { INK, rect, ell, circ, path, line, lg, rg, body, shadow, shine, group, random, starPoints, poly } from '../../lib/svg.mjs';
import { colour, lit, across, leaf, specks, seed } from '../food/kit.mjs';
import { broccoli, chili, lettuce } from '../food/vegetables.mjs';
import { strawberry } from '../food/fruit.mjs';
import { shrimp } from '../food/meat-fish-dairy-and-pantry.mjs';
import { pizza } from '../food/pizza-and-ingredients.mjs';

/**
 * The box the dishes are drawn in, also used by home() as the width and height of the recipe
 * sprites. The drawings below write their coordinates as plain numbers for this box, with 110 as
 * its middle, so changing S alone would change the canvas and leave the dishes as they are.
 */
export const S = 220;

/** A white plate seen a little from above, the dish laid on it (drawn in the plate's place, moved down a little). */
const onPlate = (dish) =>
  shadow(110, 172, 104, 22) + ell(110, 140, 104, 58, lg(['#ffffff', '#d6e0e8']), INK, 5) + ell(110, 142, 80, 40, '#f3f7fa', colour('steel', 6), 3) +
  path('M30,128 C34,114 52,104 74,100', 'none', '#ffffff', 5, ' opacity="0.9"') + dish;

/** A deep bowl seen from the front and a little above: `inside` shows within the rim, over the `soup`'s surface. */
const inBowl = (inside, { soup = null, bowl = ['#ffffff', '#c9d8e6'], band = null } = {}) =>
  shadow(110, 200, 86, 12) +
  ell(110, 104, 96, 30, lg([colour('steel', 5), '#ffffff']), INK, 5) +
  (soup ? ell(110, 106, 86, 24, soup, null, 0) : '') + inside +
  path('M14,104 C14,164 56,198 110,198 C164,198 206,164 206,104 C190,124 150,134 110,134 C70,134 30,124 14,104 Z', lg(bowl), INK, 5) +
  (band ? path('M24,132 C50,150 80,156 110,156 C140,156 170,150 196,132', 'none', band, 7) : '') +
  path('M32,130 C40,160 64,180 90,186', 'none', '#ffffff', 7, ' opacity="0.6"');

/** Thin noodle strands in waves across an oval, for the ramen and the spaghetti. */
function strands(seed_, cx, cy, rx, ry, n, fill, edge) {
  // One number is taken from it for each strand, to shift that strand's wave. The two callers pass
  // different seeds, 31 for the spaghetti and 61 for the ramen.
  const rng = random(seed_);
  let s = '';
  // Works down the oval from its top to its bottom. n must be at least 2: the next line divides by
  // n - 1, so a single strand would give 0 / 0 and a path full of NaN. The callers use 13 and 6.
  for (let i = 0; i < n; i++) {
    // For the spaghetti (cy 130, ry 32, n 13) strand 0 lies at y 98, strand 6 at 130 and strand 12
    // at 162. half is the oval's half width at that height, 74 in the middle. At the very top and
    // bottom it would be 0, so the floor of 0.05 holds it at about 16.5 and the end strands keep
    // some length.
    const y = cy - ry + (i / (n - 1)) * ry * 2, half = rx * Math.sqrt(Math.max(0.05, 1 - ((y - cy) / ry) ** 2));
    // A shift of up to 6 radians, a little less than a full turn of about 6.28, so that
    // neighbouring strands do not wave in step.
    const ph = rng() * 6;
    let d = '';
    // Both ends are included, so 16 steps give 17 points. The number of points does not depend on
    // the strand's length.
    for (let k = 0; k <= 16; k++) {
      // Spreads the points evenly from one side of the oval to the other. The middle strand of the
      // spaghetti runs from x 36 to 184 in steps of 9.25, while the shorter strands squeeze the
      // same steps into less room.
      const x = cx - half + (k / 16) * half * 2;
      // The first point opens the path with M and the others extend it with L; the space at the
      // end keeps the commands apart. The wave swings 4 up and down, and 16 steps of 0.9 radians
      // make 14.4, or about 2.3 waves along a strand.
      d += `${k ? 'L' : 'M'}${x.toFixed(1)},${(y + Math.sin(k * 0.9 + ph) * 4).toFixed(1)} `;
    }
    // The wide dark stroke goes under the narrow light one and shows 1.25 on both sides. A strand
    // is finished before the next one starts, so the next strand's dark edge lies over it and
    // keeps the two apart; drawing the dark strokes last would cover the light ones.
    s += path(d, 'none', edge, 6) + path(d, 'none', fill, 3.5);
  }
  return s;
}

/** A round slice of cucumber, of tomato or of carrot for a garnish. */
const cucumberRound = (x, y, r) => circ(x, y, r, colour('green', 3), INK, 3) + circ(x, y, r * 0.8, colour('lime', 6), null, 0) +
  [0, 1.05, 2.1, 3.15, 4.2, 5.25].map((a) => seed(x + Math.cos(a) * r * 0.4, y + Math.sin(a) * r * 0.4, 1.6, 2.6, colour('lime', 7), (a * 180) / Math.PI)).join('');
/**
 * Three seed pockets stand about a third of a turn apart, 2.1 radians, at 0.42 of the radius. For
 * the salad's round of 17 that is 7.1 from the middle, inside flesh of radius 13.6. Sizes follow r
 * but the outlines do not, so a very small round would be mostly line.
 */
const tomatoRound = (x, y, r) => circ(x, y, r, colour('red', 4), INK, 3) + circ(x, y, r * 0.8, colour('red', 5), null, 0) +
  [0, 2.1, 4.2].map((a) => ell(x + Math.cos(a) * r * 0.42, y + Math.sin(a) * r * 0.42, r * 0.22, r * 0.16, colour('yellow', 6), colour('red', 6), 1.5)).join('');
/**
 * The pale core is half the radius. It has no outline, unlike the rim, so it reads as part of the
 * same slice.
 */
const carrotRound = (x, y, r) => circ(x, y, r, colour('orange', 4), INK, 3) + circ(x, y, r * 0.5, colour('orange', 6), null, 0);

/** A fried egg seen from above: the white in a loose shape, the yolk high and glossy. */
const friedEgg = (x, y, k = 1) => group(
  path('M-56,4 C-64,-30 -20,-46 4,-38 C40,-50 64,-20 56,8 C54,38 16,48 -6,42 C-34,46 -52,30 -56,4 Z', '#ffffff', INK, 4) +
  circ(0, -2, 20, rg(['#fff0a0', '#ffc21e', '#e59b12'], 0.4, 0.35, 0.7), INK, 3) + ell(-7, -9, 6, 4, '#ffffff', null, 0, ' opacity="0.7"'),
  `translate(${x},${y}) scale(${k})`);

/** A fried drumstick: golden crumbed meat on its white bone. */
const drumstick = (x, y, a) => group(
  path('M14,-6 L50,-4 C58,-14 68,-10 66,-2 C72,0 72,10 64,10 C66,18 56,20 52,12 L16,10 Z', '#fbf6ea', INK, 4) +
  path('M-44,0 C-46,-26 -20,-36 4,-28 C18,-22 24,-12 22,0 C24,12 18,22 4,28 C-20,36 -46,26 -44,0 Z', lit('amber', 4), INK, 4) +
  specks(Math.round(x + y), 10, -12, 0, 24, 18, (px, py) => circ(+px.toFixed(1), +py.toFixed(1), 2, colour('wood', 3), null, 0, ' opacity="0.7"')) +
  ell(-18, -14, 10, 5, '#ffffff', null, 0, ' opacity="0.45"'),
  `translate(${x},${y}) rotate(${a})`);

/** A skewer threaded with candied fruit: watermelon, blueberries, orange and grapes. */
function fruitSkewer(x, a) {
  // Extra SVG attributes for the sheen over the whole skewer. The text begins with a space, like
  // the other attribute strings here, to keep it apart from what stands before it.
  const glaze = ' opacity="0.35"';
  // The fruits take a y and are drawn round x 0, the line of the stick. The red flesh runs from y
  // - 14 to y + 10 and the rind starts at y + 8, so the two overlap by 2 and leave no gap. With y
  // -64 the piece covers -78 to -49.
  const melon = (y) => path(`M-20,${y - 14} L20,${y - 14} L20,${y + 10} L-20,${y + 10} Z`, lit('red', 4), INK, 3) + rect(-20, y + 8, 40, 7, 2, colour('green', 3), INK, 3) +
    [[-8, y - 6], [6, y - 2], [-2, y + 3]].map(([sx, sy]) => ell(sx, sy, 1.8, 2.8, colour('grey', 0), null, 0)).join('');
  // Two berries side by side and a third below them, which is drawn last and so sits in front.
  // Their shine is set 3 up and to the left, as if lit from there. With y -26 the group reaches
  // from -40 to -8.
  const berries = (y) => [[-9, y - 4], [9, y - 4], [0, y + 8]].map(([bx, by]) => circ(bx, by, 10, lit('indigo', 3), INK, 3) + circ(bx - 3, by - 3, 2.5, '#ffffff', null, 0, ' opacity="0.6"')).join('');
  // Half a round of orange threaded through its middle: the rind round the curve, the segments fanning from the cut.
  const segment = (y) => path(`M-24,${y - 8} A24,24 0 0 0 24,${y - 8} Z`, colour('orange', 4), INK, 3) + path(`M-19,${y - 8} A19,19 0 0 0 19,${y - 8} Z`, lit('orange', 6), null, 0) +
    [-60, -20, 20, 60].map((a) => line(0, y - 8, Math.sin((a * Math.PI) / 180) * 17, y - 8 + Math.cos((a * Math.PI) / 180) * 17, colour('orange', 7), 2)).join('');
  // One large grape of radius 15. With y 50 it ends at 65, just inside the sheen, which ends at
  // 66.
  const grape = (y) => circ(0, y, 15, lit('purple', 3), INK, 3) + circ(-5, y - 5, 4, '#ffffff', null, 0, ' opacity="0.6"');
  // The stick comes first so that the fruit hides its middle; from -96 to 96 it is longer than the
  // row of fruit and shows at both ends. The sheen goes last, from -80 to 66, over all four
  // pieces. The turn applies before the move, so the skewer pivots on its own middle: at -12
  // degrees the top leans about 20 to the left. The two skewers of the dish take opposite angles
  // and so spread apart at the top.
  return group(line(0, -96, 0, 96, INK, 9) + line(0, -96, 0, 96, colour('wood', 5), 5) +
    melon(-64) + berries(-26) + segment(14) + grape(50) + rect(-24, -80, 48, 146, 20, '#ffffff', null, 0, glaze), `translate(${x},112) rotate(${a})`);
}

/** A snail shell filled with green garlic butter, as it comes out of the oven. */
const escargot = (x, y, k) => group(
  circ(10, 0, 30, lit('wood', 4), INK, 4) +
  path('M10,0 m-4,0 a6,6 0 1 1 12,0 a12,12 0 1 1 -24,0 a20,20 0 1 1 40,0', 'none', colour('wood', 2), 3) +
  ell(-22, 8, 16, 20, lit('lime', 5), INK, 4) + specks(Math.round(x), 6, -22, 8, 10, 12, (px, py) => circ(+px.toFixed(1), +py.toFixed(1), 2, colour('green', 2), null, 0)),
  `translate(${x},${y}) scale(${k})`);

/** A fried spring roll lying diagonally, golden and blistered. */
const springRoll = (x, y, a) => group(rect(-62, -19, 124, 38, 19, across('amber', 4, 0, 0, 0, 1), INK, 4) +
  path('M-40,-16 L-30,16 M10,-16 L20,16', 'none', colour('wood', 3), 3) +
  [[-50, -4], [-14, 6], [30, -6], [46, 6]].map(([bx, by]) => circ(bx, by, 3, colour('yellow', 6), null, 0)).join('') +
  rect(-50, -14, 90, 6, 3, '#ffffff', null, 0, ' opacity="0.4"'), `translate(${x},${y}) rotate(${a})`);

/** A cut sushi round: nori ring, rice, and the fillings in its heart. */
const sushiRound = (x, y, r, filling) =>
  circ(x, y, r, '#1f3b2a', INK, 4) + circ(x, y, r * 0.8, '#ffffff', colour('sand', 6), 2) + circ(x, y, r * 0.34, filling, null, 0) +
  circ(x + r * 0.3, y - r * 0.15, r * 0.16, colour('lime', 5), null, 0);

/** An egg tart: a fluted golden shell of pastry round a glossy yellow custard. */
const tart = (x, y) =>
  path(`M${x - 40},${y - 10} L${x + 40},${y - 10} L${x + 30},${y + 22} L${x - 30},${y + 22} Z`, across('amber', 5, 0, 0, 0, 1), INK, 4) +
  [-24, -12, 0, 12, 24].map((dx) => line(x + dx, y - 6, x + dx * 0.8, y + 20, colour('amber', 3), 2)).join('') +
  ell(x, y - 10, 40, 14, lit('amber', 4), INK, 4) + ell(x, y - 11, 31, 10, rg(['#fff27a', '#ffc21e', '#e08a10'], 0.5, 0.4, 0.6), null, 0) +
  circ(x - 8, y - 12, 4, colour('orange', 3), null, 0, ' opacity="0.6"') + ell(x + 10, y - 14, 8, 3, '#ffffff', null, 0, ' opacity="0.5"');

/**
 * Pairs of slug and drawing function. The slug names the sprite, so it must be unique; the
 * position becomes the number in the aliases, from pizza at 0 to ratatouille at 23, so a dish put
 * in the middle renumbers those after it. The functions wait until home() calls them. Within a
 * dish the order of the parts is the order of the layers, later ones in front. onPlate adds the
 * dish without moving it, so its coordinates are those of the 220 box, while inBowl draws the
 * bowl's front over it and hides what hangs low.
 */
const recipes = [
  ['pizza', () => shadow(110, 200, 100, 14) + circ(110, 112, 100, lit('wood', 5), INK, 5) + circ(110, 112, 86, 'none', colour('wood', 3), 3, ' opacity="0.5"') +
    group(pizza('sliced'), 'translate(22,24) scale(0.44)')],
  ['fried-eggs', () => onPlate(friedEgg(82, 130, 0.85) + friedEgg(136, 140, 0.8) + cucumberRound(164, 110, 14) + cucumberRound(178, 128, 13) +
    tomatoRound(46, 160, 15) + path('M114,174 q10,-12 20,0 q10,12 20,0', 'none', INK, 11) + path('M114,174 q10,-12 20,0 q10,12 20,0', 'none', colour('red', 4), 6))],
  ['spaghetti', () => onPlate(
    strands(31, 110, 130, 74, 32, 13, colour('yellow', 6), colour('amber', 4)) +
    path('M62,124 C60,106 86,100 100,104 C118,96 150,102 156,118 C162,134 140,146 118,142 C98,148 66,142 62,124 Z', lit('red', 3), INK, 4) +
    path('M74,118 C88,108 110,110 130,108', 'none', colour('red', 5), 4, ' opacity="0.7"') +
    [[90, 122], [122, 116], [110, 132]].map(([x, y]) => circ(x, y, 11, lit('cocoa', 3), INK, 3) + circ(x - 3, y - 3, 3, '#ffffff', null, 0, ' opacity="0.4"')).join('') +
    leaf(136, 126, 22, 12, -30, 'green', 4) + leaf(138, 128, 18, 10, 20, 'green', 3) +
    specks(33, 10, 110, 122, 40, 14, (x, y) => rect(+x.toFixed(1), +y.toFixed(1), 4, 3, 1, colour('cream', 7), null, 0)))],
  ['hot-dog', () => onPlate(group(
    path('M-86,4 C-90,-22 -60,-30 0,-30 C60,-30 90,-22 86,4 C82,24 50,30 0,30 C-50,30 -82,24 -86,4 Z', lit('amber', 5), INK, 5) +
    path('M-84,-4 C-84,-16 -50,-20 0,-20 C50,-20 84,-16 84,-4', 'none', colour('cream', 6), 8) +
    lettuceFrill() +
    path('M-86,-14 C-86,-30 -72,-34 -66,-20 L66,-20 C72,-34 86,-30 86,-14 C86,-4 72,0 66,-6 L-66,-6 C-72,0 -86,-4 -86,-14 Z', across('coral', 3, 0, 0, 0, 1), INK, 5) +
    path('M-60,-16 C-46,-26 -40,-6 -26,-16 S-6,-6 8,-16 S32,-6 46,-16 S60,-6 64,-14', 'none', INK, 8) + path('M-60,-16 C-46,-26 -40,-6 -26,-16 S-6,-6 8,-16 S32,-6 46,-16 S60,-6 64,-14', 'none', colour('yellow', 6), 4.5) +
    path('M-70,-14 L70,-14', 'none', '#ffffff', 3, ' opacity="0.4"'), 'translate(110,140) rotate(-8)'))],
  ['egg-tarts', () => onPlate(tart(70, 136) + tart(150, 136) + tart(110, 104))],
  ['ramen', () => inBowl(
    strands(61, 110, 108, 70, 16, 6, colour('yellow', 6), colour('amber', 5)) +
    circ(80, 100, 22, colour('wood', 3), INK, 3) + circ(80, 100, 17, colour('coral', 6), null, 0) + path('M68,100 C74,92 88,94 90,102', 'none', colour('coral', 4), 3) +
    ell(136, 102, 22, 16, '#ffffff', INK, 3) + ell(136, 104, 12, 9, lit('orange', 5), null, 0) +
    rect(150, 70, 34, 44, 4, '#1f3b2a', INK, 3, ' transform="rotate(12 167 92)"') +
    [[104, 88], [112, 94], [98, 96], [118, 86], [108, 102]].map(([x, y]) => circ(x, y, 5, colour('lime', 5), colour('green', 3), 2)).join('') +
    ell(58, 112, 12, 6, '#ffffff', '#f2a0a0', 2) + path('M54,112 q4,-3 8,0', 'none', '#f28aa0', 2),
    { soup: rg([colour('amber', 6), colour('amber', 4)], 0.5, 0.4, 0.7), bowl: [colour('red', 4), colour('red', 2)], band: '#ffffff' })],
  ['french-fries', () => shadow(110, 206, 70, 10) +
    [[-40, -14], [-26, -4], [-12, -16], [2, -2], [16, -14], [30, -6], [-34, 6], [8, 8], [22, 4], [-18, 10]].map(([dx, a], i) =>
      rect(102 + dx * 1.2, 20 + (i % 3) * 10, 16, 110, 4, across('yellow', 6, 0, 0, 1, 0), INK, 4, ` transform="rotate(${a} ${110 + dx} 120)"`)).join('') +
    path('M40,90 L180,90 L164,200 L56,200 Z', across('red', 4, 0, 0, 1, 0), INK, 5) +
    path('M40,90 C70,110 150,110 180,90', 'none', INK, 5) + path('M40,92 C70,112 150,112 180,92 L176,110 C150,126 70,126 44,110 Z', colour('red', 3), null, 0) +
    poly(starPoints(110, 152, 22, 10), colour('yellow', 6), INK, 4) + path('M58,112 L68,190', 'none', '#ffffff', 6, ' opacity="0.45"')],
  ['drumsticks', () => onPlate(drumstick(80, 130, -20) + drumstick(132, 142, 15) + leaf(162, 114, 28, 14, -50, 'green', 4) + leaf(164, 116, 24, 12, 10, 'green', 3) +
    circ(54, 164, 10, lit('yellow', 6), INK, 3) + path('M46,164 L62,164', 'none', colour('amber', 5), 2))],
  ['sushi-rolls', () => onPlate(sushiRound(64, 130, 30, colour('coral', 5)) + sushiRound(124, 138, 30, colour('yellow', 6)) + sushiRound(94, 100, 30, colour('coral', 5)) + sushiRound(152, 100, 28, colour('orange', 5)) +
    [[172, 140, -20], [186, 130, 15]].map(([x, y, r]) => ell(x, y, 16, 9, lit('pink', 6), colour('pink', 4), 3, ` transform="rotate(${r} ${x} ${y})"`)).join('') +
    path('M176,112 Q184,94 194,110 Q200,122 184,124 Q170,124 176,112 Z', lit('lime', 4), colour('lime', 3), 3))],
  ['beef-stew', () => inBowl(
    [[70, 100], [104, 92], [140, 102], [88, 112], [124, 114]].map(([x, y], i) => rect(x - 13, y - 11, 26, 22, 6, lit('cocoa', 2), INK, 3, ` transform="rotate(${i * 23} ${x} ${y})"`)).join('') +
    [[54, 112], [156, 112], [112, 104]].map(([x, y]) => carrotRound(x, y, 10)).join('') +
    [[84, 92], [146, 90]].map(([x, y]) => rect(x - 10, y - 8, 20, 16, 5, lit('yellow', 7), INK, 3)).join('') +
    leaf(100, 90, 22, 12, -60, 'green', 4) + leaf(102, 92, 20, 10, -10, 'green', 3) +
    group(path('M0,0 L64,-40', 'none', INK, 26) + path('M0,0 L64,-40', 'none', lit('amber', 4), 20) + path('M14,-14 l8,4 M30,-24 l8,4 M46,-34 l8,4', 'none', colour('wood', 2), 3), 'translate(150,92)'),
    { soup: rg([colour('orange', 4), colour('wood', 2)], 0.5, 0.4, 0.7), bowl: [colour('wood', 5), colour('wood', 3)] })],
  ['salad', () => onPlate(
    [[-170, 84], [-145, 84], [-120, 80], [-95, 78], [-70, 80], [-45, 84], [-10, 84]].map(([a, l], i) => leaf(110 + Math.cos((a * Math.PI) / 180) * 8, 140, l, 56, a, 'green', 3 + (i % 3))).join('') +
    [[165, 60], [135, 56], [105, 54], [75, 54], [45, 56], [15, 60]].map(([a, l], i) => leaf(110, 132, l, 46, a, 'green', 4 + (i % 2))).join('') +
    specks(41, 20, 110, 126, 40, 16, (x, y, rng) => path(`M${x.toFixed(1)},${y.toFixed(1)} q6,-5 12,${(rng() * 4 - 2).toFixed(1)}`, 'none', INK, 6) + path(`M${x.toFixed(1)},${y.toFixed(1)} q6,-5 12,${(rng() * 4 - 2).toFixed(1)}`, 'none', colour('purple', 4), 3)) +
    carrotRound(76, 130, 14) + carrotRound(146, 126, 14) + tomatoRound(112, 138, 17) + carrotRound(112, 108, 12) +
    [[88, 110, -30], [134, 112, 30]].map(([x, y, a]) => rect(x - 4, y - 14, 8, 28, 4, lit('lime', 6), colour('green', 3), 2.5, ` transform="rotate(${a} ${x} ${y})"`)).join('') +
    ell(96, 142, 12, 10, 'none', INK, 7) + ell(96, 142, 12, 10, 'none', colour('pink', 7), 4) +
    path('M70,120 C84,108 96,132 110,118 S138,126 150,114', 'none', colour('cream', 5), 7) + path('M70,120 C84,108 96,132 110,118 S138,126 150,114', 'none', '#ffffff', 4))],
  ['milk-tea', () => shadow(110, 206, 56, 8) +
    path('M52,46 L168,46 L154,196 Q152,204 142,204 L78,204 Q68,204 66,196 Z', colour('sky', 7), INK, 5, ' fill-opacity="0.6"') +
    path('M56,80 L164,80 L155,194 Q154,198 146,198 L74,198 Q66,198 65,194 Z', lg([colour('cream', 6), colour('wood', 5)]), null, 0) +
    specks(51, 16, 110, 176, 34, 14, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 7, rg(['#6b3a1e', '#2a140a'], 0.35, 0.3, 0.7), INK, 2)) +
    path('M48,50 C48,18 172,18 172,50 Z', colour('sky', 7), INK, 4, ' fill-opacity="0.7"') + rect(42, 44, 136, 10, 5, '#ffffff', INK, 4) +
    rect(118, 4, 14, 120, 6, lit('pink', 4), INK, 4, ' transform="rotate(14 125 64)"') +
    path('M70,90 L80,188', 'none', '#ffffff', 6, ' opacity="0.6"')],
  ['chicken-wrap', () => onPlate(group(
    path('M-70,-30 Q0,-52 70,-30 L70,36 Q0,56 -70,36 Z', lit('cream', 6), INK, 5) +
    ell(-70, 3, 22, 34, lit('cream', 7), INK, 4) + ell(-70, 3, 16, 27, colour('green', 5), null, 0) + ell(-70, 3, 10, 19, lit('amber', 4), null, 0) +
    circ(-75, -8, 5, colour('red', 4), null, 0) + circ(-64, 14, 4, colour('red', 4), null, 0) +
    specks(63, 10, 0, 4, 56, 26, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 3, colour('wood', 4), null, 0, ' opacity="0.5"')),
    'translate(118,112) rotate(-12)') + group(
    path('M-50,-24 Q0,-40 50,-24 L50,28 Q0,44 -50,28 Z', lit('cream', 6), INK, 5) +
    ell(50, 2, 18, 28, lit('cream', 7), INK, 4) + ell(50, 2, 13, 22, colour('green', 5), null, 0) + ell(50, 2, 8, 15, lit('amber', 4), null, 0) + circ(46, -4, 4, colour('red', 4), null, 0),
    'translate(88,154) rotate(8)'))],
  ['steak', () => onPlate(group(
    path('M-60,0 C-64,-28 -34,-42 -4,-38 C12,-36 20,-28 34,-32 C54,-36 66,-18 62,2 C58,26 40,40 14,42 C-12,44 -56,30 -60,0 Z', body(colour('wood', 3), colour('cocoa', 2), colour('cocoa', 1)), INK, 5) +
    [-30, -6, 18, 42].map((x) => path(`M${x},-30 l-16,60`, 'none', colour('cocoa', 0), 6, ' opacity="0.8"')).join('') +
    path('M-40,-10 C-20,-20 10,-10 30,-20 C40,-6 20,10 0,6 C-16,10 -36,4 -40,-10 Z', lit('cocoa', 3), null, 0, ' opacity="0.7"') + ell(-28, -24, 10, 4, '#ffffff', null, 0, ' opacity="0.35"'),
    'translate(96,128)') + group(broccoli(), 'translate(138,92) scale(0.42)') +
    [[48, 160], [66, 170], [84, 174]].map(([x, y]) => circ(x, y, 11, lit('yellow', 7), colour('amber', 5), 3)).join(''))],
  ['kimchi-stew', () => inBowl(
    [[70, 104], [150, 100]].map(([x, y]) => rect(x - 14, y - 12, 28, 24, 4, '#fffaf0', colour('cream', 5), 2)).join('') +
    [[100, 96, -20], [126, 108, 30], [84, 116, 10]].map(([x, y, a]) => path('M-16,-8 C-8,-14 10,-12 16,-6 L12,10 C4,14 -8,14 -14,8 Z', lit('red', 5), INK, 3, ` transform="translate(${x},${y}) rotate(${a})"`) +
      path('M-12,-4 L10,-2', 'none', '#ffffff', 3, ` opacity="0.8" transform="translate(${x},${y}) rotate(${a})"`)).join('') +
    [[112, 88], [132, 94], [92, 90], [60, 92]].map(([x, y]) => circ(x, y, 5, colour('lime', 5), colour('green', 3), 2)).join('') +
    group(chili(), 'translate(150,64) scale(0.34)'),
    { soup: rg([colour('orange', 5), colour('red', 3)], 0.5, 0.4, 0.7), bowl: [colour('cocoa', 3), colour('cocoa', 1)] })],
  ['pumpkin-pie', () => onPlate(
    ell(110, 132, 82, 44, lit('amber', 5), INK, 5) +
    Array.from({ length: 22 }, (_, i) => { const a = (i / 22) * Math.PI * 2; return circ(110 + Math.cos(a) * 76, 132 + Math.sin(a) * 39, 8, lit('amber', 5), colour('amber', 3), 2.5); }).join('') +
    ell(110, 132, 66, 32, lit('orange', 4), INK, 3) +
    [0, 1, 2, 3, 4, 5].map((i) => { const a = (i / 6) * Math.PI * 2 + 0.3; return line(110, 132, 110 + Math.cos(a) * 64, 132 + Math.sin(a) * 31, colour('orange', 3), 2.5); }).join('') +
    path('M92,128 C84,116 98,106 108,112 C116,102 134,108 130,120 C138,126 130,138 118,136 C108,142 94,138 92,128 Z', '#ffffff', INK, 3) +
    ell(104, 116, 8, 3, '#ffffff', null, 0) + ell(84, 122, 18, 6, '#ffffff', null, 0, ' opacity="0.25"'))],
  ['steamed-pear', () => inBowl(
    group(path('M70,28 C84,28 88,44 90,58 C92,70 116,80 114,104 C112,122 94,130 70,130 C46,130 28,122 26,104 C24,80 48,70 50,58 C52,44 56,28 70,28 Z', lit('amber', 6), INK, 5) +
      path('M70,30 C70,20 72,12 78,6', 'none', INK, 9) + path('M70,30 C70,20 72,12 78,6', 'none', colour('wood', 3), 4) + shine(46, 92, 6, 14, 20), 'translate(50,-10) scale(0.86)') +
    [[60, 106], [160, 104], [74, 114], [148, 114]].map(([x, y]) => ell(x, y, 6, 3.5, lit('red', 4), INK, 2)).join('') +
    [[52, 100], [166, 98]].map(([x, y]) => ell(x, y, 8, 6, '#fffaf0', colour('cream', 5), 2)).join(''),
    { soup: rg([colour('amber', 7), colour('amber', 6)], 0.5, 0.4, 0.7) })],
  ['fruit-skewers', () => shadow(110, 206, 90, 10) + fruitSkewer(74, -12) + fruitSkewer(146, 12)],
  ['tom-yum', () => shadow(110, 204, 96, 12) +
    path('M14,100 C14,168 56,202 110,202 C164,202 206,168 206,100 Z', rg([colour('cocoa', 4), colour('cocoa', 2)], 0.4, 0.3, 0.8), INK, 6) +
    [[40, 140], [150, 170], [90, 180], [176, 128]].map(([x, y]) => path(`M${x},${y} q10,6 22,2`, 'none', colour('cocoa', 1), 4)).join('') +
    ell(110, 100, 96, 30, '#fbf6ea', INK, 5) + ell(110, 102, 82, 22, rg([colour('orange', 5), colour('red', 4)], 0.5, 0.4, 0.7), null, 0) +
    group(shrimp(), 'translate(58,70) scale(0.36)') + group(shrimp(), 'translate(108,66) scale(-0.34,0.34) translate(-140,0)') +
    [[74, 104], [150, 104]].map(([x, y]) => circ(x, y, 6, lit('red', 4), INK, 2) + circ(x, y, 2.5, colour('yellow', 6), null, 0)).join('') +
    leaf(120, 108, 26, 12, -20, 'green', 3) + circ(96, 110, 7, colour('sand', 6), INK, 2)],
  ['birthday-cake', () => shadow(110, 206, 96, 12) +
    ell(110, 186, 98, 20, lg(['#ffffff', colour('steel', 6)]), INK, 5) +
    path('M26,96 L26,170 C26,186 194,186 194,170 L194,96 Z', lg([colour('pink', 7), colour('pink', 6)]), INK, 5) +
    path('M26,132 C26,146 194,146 194,132', 'none', colour('pink', 5), 6) +
    ell(110, 96, 84, 24, lit('pink', 7), INK, 5) +
    path('M26,100 C30,118 40,118 44,104 C50,122 60,122 64,106 C70,124 82,124 86,108 C92,124 104,124 108,110 C114,124 126,124 130,108 C136,124 148,122 152,106 C158,122 170,120 174,104 C180,118 190,116 194,100', 'none', '#ffffff', 7) +
    [[60, 90], [110, 84], [160, 90]].map(([x, y]) => group(strawberry(), `translate(${x - 15},${y - 18}) scale(0.22)`)).join('') +
    [[84, 76], [110, 70], [136, 76]].map(([x, y], i) => rect(x - 5, y - 40, 10, 40, 3, [colour('sky', 5), colour('yellow', 6), colour('green', 5)][i], INK, 3) +
      path(`M${x},${y - 58} C${x + 8},${y - 50} ${x + 6},${y - 44} ${x},${y - 42} C${x - 6},${y - 44} ${x - 8},${y - 50} ${x},${y - 58} Z`, lg(['#fff6b0', '#ffb21e']), null, 0)).join('') +
    path('M40,150 L50,166 M180,148 L172,164', 'none', '#ffffff', 5, ' opacity="0.5"')],
  ['escargots', () => onPlate(escargot(70, 132, 0.9) + escargot(146, 128, 0.9) + escargot(106, 158, 0.9) + escargot(108, 104, 0.8) +
    leaf(170, 160, 22, 12, -30, 'green', 4) + leaf(40, 160, 22, 12, -150, 'green', 4))],
  ['spring-rolls', () => onPlate(group(lettuce(), 'translate(22,84) scale(0.52)') + springRoll(110, 118, -20) + springRoll(130, 146, -20) +
    ell(172, 112, 18, 9, colour('steel', 7), INK, 3) + ell(172, 112, 13, 6, lit('orange', 5), null, 0) + group(chili(), 'translate(156,76) scale(0.26)'))],
  ['popcorn', () => {
    // A single generator serves all the pops. Each takes three numbers, x, y and radius, so an
    // extra call inside the loop would move the pops that follow.
    const rng = random(91);
    let pops = '';
    // Later pops lie over earlier ones, which builds the heap without any sorting by height.
    for (let i = 0; i < 22; i++) {
      // With numbers from 0 to 1 the centres fall between x 48 and 172 and y 30 and 86, and the
      // radius between 10 and 16. The carton's mouth runs from x 40 to 180 at y 84, so the heap
      // rises out of it and its lowest pops are partly hidden.
      const x = 48 + rng() * 124, y = 30 + rng() * 56, r = 10 + rng() * 6;
      // A pop is three puffs a third of a turn apart. For r 10 they stand 5 from the centre with a
      // radius of 7, so they overlap there and leave no hole. When i is divisible by 4 (0, 4, 8,
      // 12, 16 and 20) the pop also gets an amber spot, laid over its puffs.
      pops += [0, 1, 2].map((k) => circ(x + Math.cos(k * 2.1) * r * 0.5, y + Math.sin(k * 2.1) * r * 0.5, r * 0.7, lit('cream', 7), INK, 3)).join('') +
        (i % 4 === 0 ? circ(x, y + 2, r * 0.3, colour('amber', 5), null, 0) : '');
    }
    let stripes = '';
    // The stripes narrow towards the foot like the carton: they are 14 wide and 30 apart at the
    // top, 10 wide and 26 apart at the bottom. The first runs from x 44-58 at y 84 down to 62-72
    // at y 206.
    for (let i = 0; i < 5; i++) stripes += path(`M${44 + i * 30},84 L${62 + i * 26},206 L${72 + i * 26},206 L${58 + i * 30},84 Z`, colour('red', 4), null, 0);
    // The order matters. The white carton goes over the pops to hide their lower parts, and the
    // stripes go on the white. The outline is then drawn again without a fill, because the stripes
    // may cover parts of the first one. The red band from y 76 to 92 comes after that and hides
    // the upper ends of the stripes at 84.
    return shadow(110, 208, 70, 10) + pops +
      path('M40,84 L180,84 L160,206 L60,206 Z', '#ffffff', INK, 5) + stripes +
      path('M40,84 L180,84 L160,206 L60,206 Z', 'none', INK, 5) + rect(34, 76, 152, 16, 6, lit('red', 4), INK, 4) + path('M58,100 L70,196', 'none', '#ffffff', 6, ' opacity="0.4"');
  }],
  ['ratatouille', () => {
    // The pan and its sauce, the lowest layers. The sauce is 86 by 40 in radius. The outer slices
    // reach 62 + 16 = 78 sideways and 26 + 14 = 40 downwards, so apart from their outlines they
    // stay within it; larger slices or rings would need a larger sauce.
    let s = shadow(110, 180, 100, 18) + ell(110, 130, 100, 54, lg([colour('steel', 5), colour('steel', 2)]), INK, 6) + ell(110, 126, 86, 40, lit('red', 3), null, 0);
    // Colour names for rim and flesh, in that order. The last pair names yellow twice, but the rim
    // takes shade 3 and the flesh shade 6, so the edge can still be told from the inside.
    const veg = [['purple', 'mauve'], ['green', 'lime'], ['red', 'coral'], ['yellow', 'yellow']];
    // Counts slices over both rings and is not reset between them. The outer ring uses up 12, a
    // multiple of four, so the inner ring begins with purple too.
    let k = 0;
    // Ring 0 is the outer one and ring 1 the inner. The inner slices are drawn later and so
    // overlap the outer ones, as if stacked towards the middle.
    for (let ring = 0; ring < 2; ring++) {
      const n = ring ? 6 : 12;
      for (let i = 0; i < n; i++) {
        // k goes up after it is used, so the slices take purple, green, red, yellow and then
        // purple again. The six inner ones end on green, next to the purple one they began with,
        // so no two neighbours match even where the ring closes.
        const a = (i / n) * Math.PI * 2, [rim, flesh] = veg[k++ % 4];
        // Both rings are wider than they are tall, which lays them flat in the pan. Slice 0 sits
        // at the right, at (172, 126) outside and (140, 126) inside; since y grows downwards, the
        // following slices go clockwise, and outer slice 3 is at (110, 152).
        const x = 110 + Math.cos(a) * (ring ? 30 : 62), y = 126 + Math.sin(a) * (ring ? 14 : 26);
        // The slice is an oval whose outline of 4 serves as the peel. Slices of one ring overlap
        // in drawing order, with the later on top.
        s += ell(x, y, 16, 14, colour(flesh, 6), colour(rim, 3), 4) + circ(x, y, 6, colour(flesh, 7), null, 0, ' opacity="0.8"');
      }
    }
    // The two leaves start almost at the same point near the middle and come last, so the slices
    // cannot cover them.
    return s + leaf(104, 124, 22, 12, -60, 'green', 4) + leaf(106, 126, 20, 10, 0, 'green', 3);
  }],
];

/**
 * Builds the strip of lettuce for the hot dog, in that group's own coordinates round (0, 0). It is
 * called between the bun and the sausage, so it lies over the one and under the other. As a
 * function declaration it can stand below the list that uses it.
 */
function lettuceFrill() {
  // The left end of the frilled edge; the curves that follow are relative to where the last one
  // stopped.
  let d = 'M-74,-12';
  // Twelve curves, each 12 wide, cover 144 and so end at x 70, exactly where the closing line in
  // the return begins. Another count or width would leave a slanted end. Even steps bend up and
  // odd ones down; a control point 8 away gives a bend of 4, so the edge moves between y -16 and
  // -8.
  for (let i = 0; i < 12; i++) d += ` q6,${i % 2 ? 8 : -8} 12,0`;
  // Goes down to y -4, back to the left and closes. That straight side stays below the deepest
  // bend at -8, so the shape does not cross itself.
  return path(d + ' L70,-4 L-74,-4 Z', lit('green', 5), INK, 4);
}

/**
 * The list's order is part of what is exported: the importing code uses the index as well as the
 * slug and the function.
 */
export default recipes;
