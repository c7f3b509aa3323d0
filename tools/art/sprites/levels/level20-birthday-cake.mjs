// The birthday cake's ingredients, tools and cake states: flour and sugar heaps, the batter, the hand mixer,
// the cartons and bottle, the cake tin and what rises in it, whipped cream in three colours, the colour tubes,
// the sponge and its layers plain and covered, the stand, the piping bags, the rosettes and the name tag.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, text, random } from '../../lib/svg.mjs';
import { strawberry } from '../food/fruit.mjs';

/**
 * Colour pairs for lg. SPONGE is the pale top of a layer and also the fill of the fallen cake;
 * CRUST is the browner side.
 */
const SPONGE = ['#ffe3a3', '#f2c46b'];
const CRUST = ['#e9a94f', '#c8812e'];

/** A soft heap of powder or sugar with a few grains on it. */
function heap(w, h, fill, shade, grains, seed) {
  // The caller picks the seed, 7 for flour and 11 for sugar, so the two heaps don't share one
  // scatter of grains.
  const rng = random(seed);
  let s = shadow(w / 2, h - 10, w * 0.42, 8) +
    path(`M14,${h - 14} C30,${h * 0.3} ${w * 0.38},12 ${w / 2},12 C${w * 0.62},12 ${w - 30},${h * 0.3} ${w - 14},${h - 14} Q${w / 2},${h} 14,${h - 14} Z`, lg([fill, shade]), INK, 4);
  // With rng() between 0 and 1, grains stay 30 units in from the sides and the top and 20 from the
  // bottom: x 30 to 170 and y 30 to 100 in the 200 by 120 heap.
  for (let i = 0; i < 14; i++) s += circ(30 + rng() * (w - 60), 30 + rng() * (h - 50), 2 + rng() * 2.5, grains, null, 0, ' opacity="0.8"');
  return s;
}

/** A whipped heap with a curled peak. */
function cream(w, h, light, dark) {
  // Nearly every point is a share of w and h, so one shape serves both the 240 by 160 heaps and
  // the 80 by 56 picture on the carton. Stroke widths and the small margins are fixed, and weigh
  // more at the small size.
  return (
    shadow(w / 2, h - 8, w * 0.42, 8) +
    path(`M12,${h - 16} C6,${h * 0.55} ${w * 0.25},${h * 0.45} ${w * 0.3},${h * 0.5} C${w * 0.3},${h * 0.2} ${w * 0.55},${h * 0.25} ${w * 0.52},${h * 0.42} C${w * 0.62},${h * 0.12} ${w * 0.56},8 ${w * 0.5},10 C${w * 0.72},14 ${w * 0.8},${h * 0.4} ${w * 0.72},${h * 0.5} C${w * 0.85},${h * 0.45} ${w - 6},${h * 0.6} ${w - 12},${h - 16} Q${w / 2},${h - 2} 12,${h - 16} Z`, rg([light, dark], 0.45, 0.35, 0.7), INK, 4) +
    path(`M${w * 0.25},${h * 0.7} Q${w / 2},${h * 0.6} ${w * 0.75},${h * 0.7}`, 'none', dark, 4, ' opacity="0.7"') +
    shine(w * 0.38, h * 0.45, 10, 6)
  );
}

/** A round layer of sponge seen from slightly above: the top ellipse over its side, with a coat on top if given. */
function layer(w, h, { top = null, drip = null, seed = 1 } = {}) {
  // All of the layer's geometry hangs on these four values. For 320 by 150 they are rx 152, ry
  // 40.5, cy 46.5 and bottom 119.7; the lower edge curves another 24.3 down to y 144, which leaves
  // a margin of 6.
  const rx = w / 2 - 8;
  const ry = h * 0.27;
  const cy = ry + 6;
  const bottom = h - ry * 0.6 - 6;
  // The arc spans from 8 to w - 8, exactly twice rx, which makes it a clean half ellipse. The
  // margin of 8 here and the one in rx must stay equal.
  const side = `M8,${cy} L8,${bottom} A${rx},${ry * 0.6} 0 0 0 ${w - 8},${bottom} L${w - 8},${cy} Z`;
  // The side is painted before the top ellipse, which covers the side's straight upper edge.
  let s = path(side, lg(CRUST), INK, 5) +
    line(16, (cy + bottom) / 2 + 10, w - 16, (cy + bottom) / 2 + 10, '#f7d79a', 4, ' opacity="0.6"') +
    ell(w / 2, cy, rx, ry, lg(SPONGE), INK, 5);
  // A coat needs both top and drip: top fills the upper face and drip the runs down the side.
  // Without top, drip is ignored and crumbs are drawn instead.
  if (top) {
    s += ell(w / 2, cy + 2, rx - 2, ry - 1, top, INK, 4);
    const rng = random(seed);
    for (let i = 0; i < 9; i++) {
      const x = 22 + (i / 8) * (w - 44);
      const len = 12 + rng() * 26;
      // Starts each drip on the front edge of the coat. The sine is zero at both ends and one in
      // the middle, so on a 150 high layer the outer drips begin at y 46.5 and the middle one at
      // 83, following the curve of the ellipse.
      const y0 = cy + Math.sin((i / 8) * Math.PI) * (ry - 4);
      s += path(`M${x - 9},${y0} L${x - 7},${y0 + len} Q${x},${y0 + len + 10} ${x + 7},${y0 + len} L${x + 9},${y0} Z`, drip, null, 0);
    }
    s += shine(w * 0.35, cy - ry * 0.4, 26, 7, -5);
  } else {
    const rng = random(seed);
    // Crumbs spread up to 0.8 of rx and 0.6 of ry from the centre. As 0.8 squared and 0.6 squared
    // add up to 1, even a corner of that range only touches the ellipse, so no crumb's centre
    // falls off the top.
    for (let i = 0; i < 16; i++) s += circ(w / 2 + (rng() - 0.5) * rx * 1.6, cy + (rng() - 0.5) * ry * 1.2, 2.5, '#e8b860', null, 0, ' opacity="0.7"');
  }
  return s;
}

/** A squeeze tube of food colour with its cap; squeezed, it is flattened and creased. */
function tube(w, h, colour, dark, squeezed) {
  // Both bodies run from y 40 to h - 26, so the cap, the bottom seal and the label added below fit
  // either one. The squeezed one is pinched in at half height and flares near the bottom.
  const body = squeezed
    ? path(`M30,40 L${w - 30},40 L${w - 36},${h * 0.5} L${w - 22},${h - 40} L${w - 30},${h - 26} L30,${h - 26} L22,${h - 40} L36,${h * 0.5} Z`, lg([colour, dark], 0, 0, 1, 0), INK, 4) +
      path(`M30,${h * 0.36} L${w - 30},${h * 0.4} M32,${h * 0.62} L${w - 32},${h * 0.58} M30,${h * 0.74} L${w - 28},${h * 0.78}`, 'none', dark, 4)
    : rect(16, 40, w - 32, h - 66, 16, lg([colour, dark], 0, 0, 1, 0), INK, 4) + shine(34, h * 0.45, 6, 40, 0);
  // The body goes first because the rest overlaps it: the cap comes down 4 units over its top
  // edge, the seal hides its lower edge, and the label covers the middle of the creases.
  return (
    body +
    rect(w / 2 - 18, 10, 36, 34, 6, '#f4f4f4', INK, 4) +
    rect(20, h - 30, w - 40, 18, 4, '#d9d9d9', INK, 4) +
    rect(w / 2 - 22, h * 0.42, 44, 44, 10, '#ffffff', INK, 3) +
    circ(w / 2, h * 0.42 + 22, 12, colour, null, 0)
  );
}

/** A cone piping bag, tip down, filled with its cream and twisted shut at the top. */
function pipingBag(w, h, fill, dark) {
  // The filling repeats the bag's cone 10 units further in at the top and is slightly see-through,
  // so the bag shows as a rim around it. The nozzle starts 4 units above the bag's end, and the
  // tie covers the peak of the gathered top at y 27.
  return (
    path(`M16,46 L${w - 16},46 L${w / 2 + 14},${h - 30} L${w / 2 - 14},${h - 30} Z`, lg(['#ffffff', '#dfe8ef'], 0, 0, 1, 0), INK, 5) +
    path(`M26,56 L${w - 26},56 L${w / 2 + 10},${h - 40} L${w / 2 - 10},${h - 40} Z`, lg([fill, dark], 0, 0, 1, 0), null, 0, ' opacity="0.85"') +
    path(`M${w / 2 - 14},${h - 34} L${w / 2 + 14},${h - 34} L${w / 2 + 6},${h - 6} L${w / 2 - 6},${h - 6} Z`, '#c9ced3', INK, 4) +
    path(`M${w / 2 - 40},46 Q${w / 2},8 ${w / 2 + 40},46 Z`, '#eef3f7', INK, 4) +
    rect(w / 2 - 12, 6, 24, 22, 8, '#e85d75', INK, 3) +
    shine(44, 110, 8, 40, 10)
  );
}

/** The vanilla bottle's screw cap, its top left corner at (x, y). */
export const vanillaCap = (x, y) => rect(x, y, 34, 26, 6, '#3b2a20', INK, 4);

/**
 * The vanilla extract's brown bottle in its 110 x 220 box, labelled with a pod; uncapped it shows its open neck,
 * and one that is not grounded is held in the air and casts no shadow.
 */
export function vanillaBottle({ capped = true, grounded = true } = {}) {
  // The cap or the open neck is painted before the glass. The neck reaches y 36 and the glass
  // starts at y 34, so the glass hides the neck's lower edge; the cap ends at 34, flush with it.
  // Called with no argument, the bottle is capped and has its shadow.
  return (grounded ? shadow(55, 212, 40, 6) : '') +
    (capped ? vanillaCap(38, 8) : rect(42, 20, 26, 16, 4, '#6b4423', INK, 4) + ell(55, 20, 13, 4, '#24160c', INK, 3)) +
    path('M40,34 L70,34 L70,60 Q98,74 98,104 L98,196 Q98,210 84,210 L26,210 Q12,210 12,196 L12,104 Q12,74 40,60 Z', lg(['#8a5a2b', '#4e2f14'], 0, 0, 1, 0), INK, 5) +
    rect(18, 112, 74, 66, 8, '#fff4dc', INK, 3) +
    path('M34,160 Q55,120 76,128', 'none', '#3b2a20', 5) + circ(68, 134, 9, '#f7e7b0', '#b89a4a', 2) +
    shine(28, 120, 5, 26, 0);
}

/**
 * Registers every picture by name, size and markup. Where a helper takes w and h, the same two
 * numbers must be passed to it and to sprite, or the drawing will not fill its box.
 */
export default function level20({ sprite }) {
  sprite('food/flour-heap', 200, 120, heap(200, 120, '#ffffff', '#e9e2d6', '#d8cdbb', 7));
  sprite('food/sugar-heap', 200, 120, heap(200, 120, '#fbfbff', '#d9e2ee', '#ffffff', 11) +
    [[60, 50], [110, 40], [140, 70], [80, 80]].map(([x, y]) => rect(x, y, 9, 9, 2, '#ffffff', '#b8c4d4', 2)).join(''));
  sprite('food/egg-yolk', 120, 90, ell(60, 50, 52, 34, '#fffaf0', '#e6dccb', 3, ' opacity="0.95"') + circ(60, 46, 22, rg(['#ffe27a', '#ffae1e'], 0.4, 0.35, 0.6), '#e59b12', 3) + shine(54, 40, 7, 4));
  sprite('food/milk-pool', 260, 100, ell(130, 50, 122, 42, rg(['#ffffff', '#eef2f6'], 0.4, 0.4, 0.7), '#cfd8e2', 4) + shine(90, 36, 30, 7, -4));
  sprite('food/vanilla', 110, 220, vanillaBottle());
  sprite('food/vanilla-drops', 120, 60, [[30, 30, 14], [66, 24, 11], [92, 38, 9]].map(([x, y, r]) => ell(x, y, r * 1.3, r * 0.8, '#6b3f1d', '#4a2a12', 2, ' opacity="0.85"')).join(''));
  sprite('food/batter', 270, 110, ell(135, 55, 128, 48, rg(['#fff0b0', '#f3cf63'], 0.45, 0.4, 0.7), '#d8a93e', 4) +
    path('M70,50 Q110,30 150,52 Q190,72 210,50', 'none', '#e9bb4d', 5, ' opacity="0.8"') + shine(92, 40, 22, 6, -6));
  // The small whipped heap is 80 by 56 and is moved to (35, 110), which puts it inside the blue
  // label that runs from (30, 104) to (120, 174).
  sprite('food/cream-carton', 150, 230,
    shadow(75, 222, 56, 6) +
      path('M22,70 L75,30 L128,70 Z', '#e8f1fb', INK, 5) + rect(62, 12, 26, 24, 4, '#7fb2e5', INK, 4) +
      rect(22, 70, 106, 148, 8, lg(['#ffffff', '#dce9f7'], 0, 0, 1, 0), INK, 5) +
      rect(30, 104, 90, 70, 10, '#7fb2e5', INK, 3) +
      group(cream(80, 56, '#ffffff', '#e6edf4'), 'translate(35,110)'));
  // The two beaters stand at x 80 and x 112. Their loops are 16 wide to each side, so they just
  // meet at x 96.
  sprite('tools/hand-mixer', 170, 300,
    path('M30,20 L150,20 Q166,20 166,40 L166,96 Q166,118 140,118 L60,118 L40,150 L20,150 L20,40 Q20,20 30,20 Z', lg(['#f76f6f', '#d8423f'], 0, 0, 1, 0), INK, 5) +
      rect(68, 38, 70, 20, 8, '#ffd1cc', INK, 3) + circ(46, 52, 9, '#ffffff', INK, 3) +
      rect(70, 118, 60, 26, 6, '#8c96a0', INK, 4) +
      [80, 112].map((x) => line(x, 144, x, 250, '#9aa5b1', 7) + ell(x, 266, 16, 30, 'none', '#9aa5b1', 6) + line(x, 236, x, 296, '#9aa5b1', 5)).join(''));
  // The rim ellipse spans x 14 to 286, the same as the top corners of the tin's side, and hides
  // that straight edge. The paler floor is 124 in half width, just over the 120 of the batter
  // picture.
  sprite('kitchen/cake-tin', 300, 190,
    shadow(150, 180, 130, 10) +
      path('M14,60 L24,150 A126,34 0 0 0 276,150 L286,60 Z', lg(['#d5dbe1', '#9aa4ae'], 0, 0, 1, 0), INK, 5) +
      ell(150, 60, 136, 40, '#7d8893', INK, 5) + ell(150, 64, 124, 32, '#b9c2ca', null, 0) +
      path('M34,80 L42,140', 'none', '#fff', 8, ' opacity="0.6"'));
  sprite('food/tin-batter', 250, 80, ell(125, 40, 120, 34, rg(['#fff0b0', '#f3cf63'], 0.45, 0.4, 0.7), '#d8a93e', 3) + shine(84, 30, 22, 5, -6));
  sprite('food/tin-cake', 270, 130,
    path('M10,96 C10,30 80,10 135,10 C190,10 260,30 260,96 A125,30 0 0 1 10,96 Z', rg(['#ffcf7a', '#d98e32'], 0.45, 0.3, 0.75), INK, 5) +
      path('M60,50 Q100,36 140,44', 'none', '#ffe3a3', 6, ' opacity="0.8"') + shine(96, 40, 24, 7, -8));
  sprite('food/cream-whipped', 240, 160, cream(240, 160, '#ffffff', '#e4e8ee'));
  sprite('food/cream-pink', 240, 160, cream(240, 160, '#ffd3e2', '#f08cb0'));
  // The flakes are turned in steps of 40 degrees, each about its own corner: 0, 40, 80, 120 and
  // 160, so no two lie the same way.
  sprite('food/cream-brown', 240, 160, cream(240, 160, '#f0cfa8', '#b07a4c') +
    [[80, 96], [130, 80], [160, 104], [104, 118], [150, 128]].map(([x, y], i) => rect(x, y, 14, 5, 2, '#5a2f14', null, 0, ` transform="rotate(${i * 40} ${x} ${y})"`)).join(''));
  sprite('tools/tube-pink', 100, 240, tube(100, 240, '#f06a9b', '#c23d70', false));
  sprite('tools/tube-brown', 100, 240, tube(100, 240, '#8a5530', '#5a321a', false));
  sprite('tools/tube-pink-empty', 100, 240, tube(100, 240, '#f06a9b', '#c23d70', true));
  sprite('tools/tube-brown-empty', 100, 240, tube(100, 240, '#8a5530', '#5a321a', true));
  // The pivot sits on the hub, so the hand turns about it: x 12 of 24 is 0.5, and y 84 of 90 is 6
  // up from the bottom, about 0.07. Moving the hub means changing the pivot too.
  sprite('tools/clock-hand', 24, 90, rect(8, 6, 8, 80, 4, '#c0392b', null, 0) + circ(12, 84, 6, '#5b3a29', null, 0), { pivot: [0.5, 0.07] });
  // The plate comes after the stem and reaches down to y 124, so it covers the stem's top at y
  // 100.
  sprite('kitchen/cake-stand', 360, 190,
    shadow(180, 182, 90, 8) +
      path('M150,100 L210,100 L226,170 L134,170 Z', lg(['#ffffff', '#d4dde6'], 0, 0, 1, 0), INK, 5) +
      ell(180, 172, 70, 12, '#e9eef3', INK, 4) +
      ell(180, 80, 170, 44, lg(['#ffffff', '#cfd9e3']), INK, 5) + ell(180, 74, 150, 32, '#f6f9fc', null, 0));
  // The whole sponge and the thinner layers share a width of 320, and so the same rx of 152, which
  // lets them line up when stacked. Their heights and seeds differ.
  sprite('food/cake-sponge', 320, 220, layer(320, 220, { seed: 3 }));
  sprite('food/cake-layer', 320, 150, layer(320, 150, { seed: 5 }));
  sprite('food/cake-layer-chocolate', 320, 150, layer(320, 150, { top: rg(['#8a4b22', '#4e2810'], 0.45, 0.4, 0.7), drip: '#5a2f14', seed: 8 }));
  sprite('food/cake-layer-strawberry', 320, 150, layer(320, 150, { top: rg(['#ffd6e4', '#f48fb1'], 0.45, 0.4, 0.7), drip: '#f7a8c4', seed: 9 }));
  // Spans x 8 to 312, the same edges as a 320 wide cake layer. The waves in its lower side are the
  // runs of sauce.
  sprite('food/cake-sauce', 320, 70, path('M8,20 Q160,50 312,20 L312,34 Q290,60 270,40 Q240,66 210,44 Q180,70 150,46 Q120,68 92,44 Q64,66 40,42 Q20,58 8,34 Z', '#e4577f', INK, 3));
  sprite('food/name-tag', 150, 190,
    line(75, 90, 75, 186, '#c89b5a', 8) +
      path('M10,16 L140,16 L130,52 L140,88 L10,88 L20,52 Z', lg(['#fff6c8', '#ffd95e']), INK, 4) +
      text(75, 40, 22, 'HAPPY', '#e0466f', null) + text(75, 66, 17, 'BIRTHDAY', '#e0466f', null));
  sprite('tools/piping-bag-chocolate', 160, 280, pipingBag(160, 280, '#7a4320', '#4e2810'));
  sprite('tools/piping-bag-white', 160, 280, pipingBag(160, 280, '#ffd6e4', '#f48fb1'));
  // The tiers go from the bottom up, each narrower and 16 units higher, so that each one covers
  // the back of the tier beneath it.
  sprite('food/cream-swirl', 100, 100,
    ell(50, 78, 40, 16, '#ffffff', INK, 3) + ell(50, 62, 32, 14, '#fafafa', INK, 3) + ell(50, 46, 22, 12, '#ffffff', INK, 3) +
      path('M42,36 Q50,8 58,34 Z', '#ffffff', INK, 3) + shine(40, 60, 8, 4));
  sprite('food/cake-splat', 260, 120,
    shadow(130, 108, 116, 10) +
      path('M20,96 Q30,60 70,70 Q90,40 130,58 Q170,36 196,66 Q236,58 240,96 Z', lg(SPONGE), INK, 5) +
      [[40, 100, 16], [210, 98, 14], [120, 104, 20]].map(([x, y, r]) => ell(x, y, r * 1.6, r * 0.6, '#ffffff', '#e1e5ea', 3)).join('') +
      group(strawberry(), 'translate(94,24) scale(0.3)') + circ(170, 60, 10, '#ffffff', '#e1e5ea', 3));
}
