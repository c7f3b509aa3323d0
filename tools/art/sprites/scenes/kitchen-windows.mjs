// The windows of the kitchen sets: a frame (a sash of four panes, an arch, a pair of open shutters, a round moon
// window, a wooden lattice half slid open, a wide diner window with its blind) around a view that says where the
// kitchen stands (hills and cypresses, the sea, rooftops, a garden, a bamboo grove, the night, autumn trees, palms,
// snowy peaks, lavender fields, rice terraces, a blossoming branch). Each window stands on the shelf below it, its
// pivot at the middle of its bottom edge.
import { INK, rect, ell, circ, path, poly, line, lg, rg, random, starPoints } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';
import { cloud } from './outdoors.mjs';

/**
 * Covers the whole w x h box, so it has to come first in a view; the shapes added after it paint
 * over it.
 */
const sky = (w, h, top = c('sky', 5), bottom = c('sky', 7)) => rect(0, 0, w, h, 0, lg([top, bottom]), null);

/** Rolling hills one behind another, each a wavy band down to the bottom of the view. */
const hills = (w, h, bands) => bands.map(([y, amp, col, seed]) => {
  // Each band draws from a generator of its own, so changing one band's amplitude, or adding a
  // band, leaves the outlines of the others as they were.
  const rng = random(seed);
  let d = `M-10,${h + 10} L-10,${y}`;
  // Each 90 pixel step takes two numbers, first for the crest and then for the end point. With an
  // amplitude of 30, the control point lies 18 to 42 pixels above `y` and the end within 9 pixels
  // of it. The last step may run past the view: at w = 356 it ends at x = 440.
  for (let x = -10; x < w + 10; x += 90) d += ` Q${x + 45},${y - amp * (0.6 + rng() * 0.8)} ${x + 90},${y + (rng() - 0.5) * amp * 0.6}`;
  // The band closes 10 pixels outside the view at the sides and bottom, so its straight edges stay
  // out of sight. A later band covers the lower part of an earlier one, hence the bands are listed
  // from far to near.
  return path(`${d} L${w + 10},${h + 10} Z`, col, null, 0);
}).join('');

/**
 * `x`, `y` is the middle of the foot and the tip is 70 * s above it, so a tree is placed by where
 * it stands. The second path is a lighter streak down the left side.
 */
const cypress = (x, y, s) => path(`M${x},${y - 70 * s} Q${x + 14 * s},${y - 30 * s} ${x + 9 * s},${y} L${x - 9 * s},${y} Q${x - 14 * s},${y - 30 * s} ${x},${y - 70 * s} Z`, c('green', 2), null, 0) +
  path(`M${x - 2 * s},${y - 55 * s} Q${x - 8 * s},${y - 30 * s} ${x - 5 * s},${y - 6 * s}`, 'none', c('green', 3), 3 * s);
/**
 * Stands on `y` like the cypress. The crown reaches down to 12 * s above the foot while the trunk
 * rises 20 * s, so the crown hides the trunk's top end. At s = 1.3 the tree is about 73 pixels
 * high.
 */
const roundTree = (x, y, s, leaf, dark) => rect(x - 3 * s, y - 20 * s, 6 * s, 20 * s, 2, c('wood', 2), null, 0) + circ(x, y - 34 * s, 22 * s, leaf, null, 0) + circ(x + 8 * s, y - 28 * s, 14 * s, dark, null, 0, ' fill-opacity="0.6"');
/**
 * The faint halo, 1.7 times the radius, goes under the disc.
 */
const sun = (x, y, r) => circ(x, y, r * 1.7, c('yellow', 7), null, 0, ' fill-opacity="0.35"') + circ(x, y, r, c('yellow', 7), null, 0);

/** What each window looks out on, drawn in a w x h box. */
const VIEWS = {
  // Places are shares of the view, while trees, sun and house have sizes in pixels, so in a
  // smaller view they take up more of it. The house and cypresses follow the hills because they
  // stand in front of them.
  hills: (w, h) => sky(w, h) + sun(w * 0.75, h * 0.25, 22) + cloud(w * 0.25, h * 0.22, 0.45) +
    hills(w, h, [[h * 0.55, 30, c('sage', 5), 1], [h * 0.68, 26, c('lime', 5), 2], [h * 0.82, 20, c('olive', 5), 3]]) +
    cypress(w * 0.2, h * 0.72, 1) + cypress(w * 0.27, h * 0.74, 0.8) + cypress(w * 0.8, h * 0.84, 1.1) +
    rect(w * 0.52, h * 0.62, 44, 30, 2, c('cream', 7), null, 0) + poly([[w * 0.52 - 6, h * 0.62], [w * 0.52 + 22, h * 0.62 - 18], [w * 0.52 + 50, h * 0.62]], c('coral', 4), null, 0),
  // The horizon is at 0.56 of the height: the island's base and the top of the water both use that
  // share and must move together. The boat's hull and sail come last, over the waves.
  sea: (w, h) => sky(w, h, c('sky', 5), c('sky', 7)) + cloud(w * 0.3, h * 0.2, 0.5) + cloud(w * 0.8, h * 0.32, 0.35) +
    path(`M${w * 0.55},${h * 0.56} Q${w * 0.7},${h * 0.4} ${w * 0.85},${h * 0.56} Z`, c('sage', 4), null, 0) +
    rect(0, h * 0.56, w, h * 0.44, 0, lg([c('sky', 4), c('sky', 3)]), null) +
    [0.64, 0.74, 0.86].map((f, i) => path(`M${20 + i * 30},${h * f} q20,-6 40,0 t40,0 M${w * 0.5 + i * 20},${h * f + 8} q20,-6 40,0`, 'none', c('sky', 6), 3)).join('') +
    path(`M${w * 0.3},${h * 0.6} L${w * 0.42},${h * 0.6} L${w * 0.39},${h * 0.64} L${w * 0.33},${h * 0.64} Z`, c('cream', 7), null, 0) +
    path(`M${w * 0.36},${h * 0.59} L${w * 0.36},${h * 0.44} L${w * 0.42},${h * 0.57} Z`, '#ffffff', null, 0),
  // Each row is left edge, eaves height and width as shares of the view, then the roof's ramp and
  // step. Neighbours overlap slightly (0 + 0.3 passes 0.26), so no sky shows between the walls.
  // Walls are a full `h` high and rely on the window to cut them off at the bottom.
  rooftops: (w, h) => sky(w, h, c('sky', 6), c('amber', 7)) + sun(w * 0.2, h * 0.3, 18) +
    [[0, 0.55, 0.3, 'coral', 4], [0.26, 0.48, 0.28, 'orange', 4], [0.5, 0.6, 0.26, 'coral', 3], [0.72, 0.5, 0.32, 'orange', 5]].map(([x, y, bw, ramp, step]) =>
      rect(w * x, h * y + 14, w * bw, h, 0, c('cream', 6), null, 0) + poly([[w * x - 8, h * y + 16], [w * (x + bw / 2), h * y - 12], [w * (x + bw) + 8, h * y + 16]], c(ramp, step), null, 0) +
      rect(w * (x + bw * 0.3), h * y + 40, 14, 22, 2, c('cocoa', 2), null, 0) + rect(w * (x + bw * 0.65), h * y + 40, 14, 22, 2, c('cocoa', 2), null, 0)).join('') +
    rect(w * 0.6, h * 0.3, 12, 34, 1, c('coral', 3), null, 0),
  // The roof is a trapezoid 32 pixels high, 6 wider than the wall on each side at the eaves and 14
  // narrower at the top. The chimney starts 18 pixels above the roof and is 20 high, so its foot
  // overlaps the roof by 2.
  zinc: (w, h) => sky(w, h, c('denim', 6), c('sky', 7)) + cloud(w * 0.7, h * 0.2, 0.45) +
    [[0, 0.5, 0.36], [0.34, 0.58, 0.3], [0.62, 0.46, 0.4]].map(([x, y, bw]) =>
      rect(w * x, h * y + 30, w * bw, h, 0, c('cream', 7), null, 0) + path(`M${w * x - 6},${h * y + 32} L${w * x + 14},${h * y} L${w * (x + bw) - 14},${h * y} L${w * (x + bw) + 6},${h * y + 32} Z`, c('denim', 4), null, 0) +
      [0.25, 0.6].map((f) => rect(w * (x + bw * f), h * y + 50, 16, 26, 2, c('denim', 3), null, 0) + rect(w * (x + bw * f) - 2, h * y + 74, 20, 3, 1, c('cocoa', 2), null, 0)).join('') +
      rect(w * (x + bw * 0.8), h * y - 18, 10, 20, 1, c('coral', 4), null, 0)).join(''),
  // Nine pickets at eighths of the width put the first and last centred on the view's edges, where
  // half of each is cut off, so the fence seems to run on. The hedge is painted after the lawn and
  // hides its far edge and the tree's foot.
  garden: (w, h) => sky(w, h) + cloud(w * 0.7, h * 0.22, 0.5) + roundTree(w * 0.22, h * 0.68, 1.3, c('green', 4), c('green', 3)) +
    rect(0, h * 0.66, w, h, 0, c('green', 5), null, 0) + rect(0, h * 0.6, w, h * 0.1, 8, c('green', 3), null, 0) +
    [...Array(9)].map((_, i) => rect(i * (w / 8) - 4, h * 0.7, 8, h * 0.2, 2, '#ffffff', null, 0) + poly([[i * (w / 8) - 4, h * 0.7], [i * (w / 8), h * 0.66], [i * (w / 8) + 4, h * 0.7]], '#ffffff', null, 0)).join('') +
    rect(0, h * 0.74, w, 6, 0, '#ffffff', null, 0) + [0.15, 0.35, 0.55, 0.75, 0.9].map((f, i) => circ(w * f, h * 0.9, 7, [c('pink', 5), c('yellow', 6), c('red', 4)][i % 3], null, 0)).join(''),
  // Odd stems are 6 pixels wider and one step further up the ramp than even ones. The `i * 9`
  // shift lowers the nodes from stem to stem, 45 pixels by the sixth, so that they don't line up
  // in rows.
  bamboo: (w, h) => sky(w, h, c('lime', 6), c('lime', 7)) +
    [0.1, 0.24, 0.4, 0.58, 0.72, 0.88].map((f, i) => rect(w * f, -4, 14 + (i % 2) * 6, h + 8, 6, c('green', 3 + (i % 2)), null, 0) +
      [0.2, 0.5, 0.8].map((g) => rect(w * f - 1, h * g + i * 9, 16 + (i % 2) * 6, 4, 2, c('green', 2), null, 0)).join('') +
      path(`M${w * f + 10},${h * 0.3 + i * 12} q30,-14 52,-4 q-30,6 -52,4 Z`, c('green', 5), null, 0)).join(''),
  // The crescent is a yellow disc partly covered by a disc in a sky colour, moved up and to the
  // left. The houses come after the stars and hide those behind them. A pane is dark where `(i +
  // k) % 3` is 0: in the first house panes 0 and 3 are dark, 1 and 2 lit.
  night: (w, h) => rect(0, 0, w, h, 0, lg([c('indigo', 0), c('indigo', 2)]), null) + circ(w * 0.76, h * 0.26, 26, c('yellow', 7), null, 0) + circ(w * 0.73, h * 0.23, 24, c('indigo', 1), null, 0) +
    [...Array(18)].map((_, i) => { const rng = random(i + 3); return circ(rng() * w, rng() * h * 0.55, 1.5 + rng() * 2, c('yellow', 7), null, 0); }).join('') +
    [[0, 0.62, 0.2], [0.18, 0.52, 0.16], [0.32, 0.66, 0.22], [0.52, 0.58, 0.18], [0.68, 0.7, 0.34]].map(([x, y, bw], i) =>
      rect(w * x, h * y, w * bw, h, 0, c('indigo', 1), null, 0) + [...Array(4)].map((_, k) => rect(w * x + 10 + (k % 2) * 26, h * y + 14 + Math.floor(k / 2) * 28, 12, 14, 1, (i + k) % 3 ? c('amber', 6) : c('indigo', 2), null, 0)).join('')).join(''),
  // Each falling leaf turns about its own centre; without the centre in `rotate` it would swing
  // round the picture's corner and land elsewhere.
  autumn: (w, h) => sky(w, h, c('sky', 6), c('amber', 7)) + hills(w, h, [[h * 0.72, 20, c('olive', 5), 5]]) +
    roundTree(w * 0.2, h * 0.8, 1.4, c('orange', 5), c('red', 4)) + roundTree(w * 0.55, h * 0.76, 1.1, c('amber', 6), c('orange', 4)) + roundTree(w * 0.85, h * 0.82, 1.5, c('red', 4), c('orange', 4)) +
    [[0.35, 0.3], [0.42, 0.5], [0.7, 0.4], [0.1, 0.45]].map(([x, y]) => ell(w * x, h * y, 7, 4, c('orange', 5), null, 0, ` transform="rotate(30 ${w * x} ${h * y})"`)).join(''),
  // Sea and sand are each a full `h` high and overrun the bottom. The sand is painted second,
  // which leaves the water only the strip from 0.72 to 0.84 of the height.
  palms: (w, h) => sky(w, h, c('sky', 5), c('teal', 7)) + sun(w * 0.25, h * 0.25, 20) + rect(0, h * 0.72, w, h, 0, c('teal', 4), null, 0) +
    rect(0, h * 0.84, w, h, 0, c('amber', 7), null, 0) +
    [[0.7, 1.2], [0.86, 0.9]].map(([f, s]) => {
      // The foot is at 0.88 of the height, below the sand's edge at 0.84, so the palms stand on
      // the beach.
      const x = w * f, y = h * 0.88;
      // The fronds start at the trunk's tip, `x + 8 * s`, `y - 150 * s`, which is written in both
      // paths and must stay equal. Each frond's control point is 20 * s above the middle of the
      // straight line to its end, whatever `dx` and `dy`, so that it arches and droops.
      return path(`M${x},${y} Q${x - 20 * s},${y - 80 * s} ${x + 8 * s},${y - 150 * s}`, 'none', c('wood', 3), 10 * s) +
        [[-70, -20], [-50, 30], [60, -10], [50, 40], [0, -60]].map(([dx, dy]) => path(`M${x + 8 * s},${y - 150 * s} q${dx * 0.5 * s},${(dy - 30) * 0.5 * s} ${dx * s},${(dy + 10) * s}`, 'none', c('green', 3), 12 * s)).join('');
    }).join(''),
  // Each snow cap repeats its mountain's summit point and keeps just inside its slopes, so moving
  // a summit means moving its cap too. The meadow starts at 0.74, a little above the mountains'
  // bases at 0.75, and hides them.
  peaks: (w, h) => sky(w, h, c('sky', 5), c('sky', 7)) +
    poly([[w * 0.05, h * 0.75], [w * 0.42, h * 0.22], [w * 0.8, h * 0.75]], c('denim', 4), null, 0) + poly([[w * 0.34, h * 0.34], [w * 0.42, h * 0.22], [w * 0.5, h * 0.34], [w * 0.45, h * 0.32], [w * 0.41, h * 0.37], [w * 0.38, h * 0.32]], '#ffffff', null, 0) +
    poly([[w * 0.45, h * 0.75], [w * 0.75, h * 0.38], [w * 1.1, h * 0.75]], c('denim', 3), null, 0) + poly([[w * 0.69, h * 0.46], [w * 0.75, h * 0.38], [w * 0.81, h * 0.46], [w * 0.75, h * 0.44]], '#ffffff', null, 0) +
    rect(0, h * 0.74, w, h, 0, c('sage', 4), null, 0) + [0.1, 0.2, 0.62, 0.9].map((f) => poly([[w * f - 16, h * 0.86], [w * f, h * 0.62], [w * f + 16, h * 0.86]], c('green', 2), null, 0)).join(''),
  // Rows grow thicker (12, 16, 20, 24 pixels) and more arched toward the viewer, which gives the
  // field its depth.
  lavender: (w, h) => sky(w, h, c('sky', 6), c('amber', 7)) + sun(w * 0.7, h * 0.28, 20) + hills(w, h, [[h * 0.52, 16, c('olive', 5), 8]]) +
    rect(0, h * 0.58, w, h, 0, c('lime', 5), null, 0) +
    [0.62, 0.7, 0.8, 0.92].map((f, i) => path(`M-10,${h * f} Q${w / 2},${h * f - 18 - i * 4} ${w + 10},${h * f}`, 'none', c('purple', 4 - (i % 2)), 12 + i * 4)).join('') +
    cypress(w * 0.15, h * 0.56, 0.8),
  // Every terrace is filled to the bottom and the next one covers its lower part, so the order
  // must run from far to near. The dark lip repeats the fill's upper curve and has to change with
  // it.
  terraces: (w, h) => sky(w, h, c('sky', 6), c('sky', 7)) + hills(w, h, [[h * 0.4, 40, c('sage', 4), 9]]) +
    [0.5, 0.62, 0.74, 0.86].map((f, i) => path(`M-10,${h * f} Q${w * 0.4},${h * f - 24} ${w + 10},${h * f - 8} L${w + 10},${h + 10} L-10,${h + 10} Z`, c('lime', 6 - (i % 2)), null, 0) +
      path(`M-10,${h * f} Q${w * 0.4},${h * f - 24} ${w + 10},${h * f - 8}`, 'none', c('green', 3), 4)).join('') +
    path(`M${w * 0.72},${h * 0.6} l-22,14 l44,0 Z`, c('amber', 6), null, 0),
  // The flower positions are set by hand along the branch and don't follow it if it is moved.
  // Petals of radius 6 on a circle of radius 8 overlap their neighbours, and the heart of radius 3
  // covers the 2 pixel gap left in the middle.
  blossom: (w, h) => sky(w, h, c('sky', 6), c('pink', 7)) + hills(w, h, [[h * 0.8, 14, c('sage', 5), 4]]) +
    path(`M${w + 10},${h * 0.18} Q${w * 0.6},${h * 0.26} ${w * 0.3},${h * 0.2} M${w * 0.62},${h * 0.24} Q${w * 0.52},${h * 0.4} ${w * 0.4},${h * 0.46}`, 'none', c('cocoa', 2), 8) +
    [[0.3, 0.2], [0.38, 0.16], [0.45, 0.24], [0.55, 0.2], [0.7, 0.25], [0.84, 0.19], [0.4, 0.46], [0.48, 0.38], [0.62, 0.14]].map(([x, y]) =>
      [0, 72, 144, 216, 288].map((a) => circ(w * x + 8 * Math.cos((a * Math.PI) / 180), h * y + 8 * Math.sin((a * Math.PI) / 180), 6, '#ffffff', null, 0)).join('') + circ(w * x, h * y, 3, c('pink', 5), null, 0)).join(''),
  // The mesa's base at 0.7 is sunk behind the sand, which starts at 0.68. The cactus is a single
  // thick stroke whose two arms begin on the trunk's centre line, so they join it without a gap.
  desert: (w, h) => sky(w, h, c('sky', 5), c('amber', 7)) + sun(w * 0.3, h * 0.26, 22) +
    path(`M${w * 0.5},${h * 0.7} L${w * 0.56},${h * 0.48} L${w * 0.86},${h * 0.48} L${w * 0.92},${h * 0.7} Z`, c('coral', 4), null, 0) +
    rect(0, h * 0.68, w, h, 0, c('amber', 6), null, 0) +
    path(`M${w * 0.25},${h * 0.92} L${w * 0.25},${h * 0.56} M${w * 0.25},${h * 0.74} q-26,0 -26,-20 M${w * 0.25},${h * 0.68} q24,0 24,-18`, 'none', c('green', 3), 16),
};

/** The frame's panes over the view: four panes of a sash. */
const mullions = (x, y, w, h, col) => rect(x + w / 2 - 5, y, 10, h, 2, col, INK, 3) + rect(x, y + h / 2 - 5, w, 10, 2, col, INK, 3);
/**
 * Two slanting streaks of reflection, placed by shares of the opening; callers add them after the
 * view and before the bars.
 */
const glass = (x, y, w, h) => path(`M${x + w * 0.12},${y + h * 0.9} L${x + w * 0.42},${y + h * 0.1} M${x + w * 0.24},${y + h * 0.92} L${x + w * 0.5},${y + h * 0.25}`, 'none', '#ffffff', 10, ' stroke-opacity="0.28"');
/** A café curtain of gingham over the lower panes, hung on a thin rod. */
const cafeCurtain = (x, y, w, h, ramp) => {
  // The rod sticks out 10 pixels on each side and is drawn first, so the cloth covers its lower
  // half.
  let s = rect(x - 10, y - 4, w + 20, 8, 4, c('wood', 3), INK, 3);
  const folds = 6;
  let d = `M${x},${y}`;
  for (let i = 0; i < folds; i++) d += ` L${x + (w * (i + 0.5)) / folds},${y} `;
  // The hem is drawn from right to left, one curve a fold. Control points 10 pixels down make each
  // fold sag 5 pixels below `y + h`.
  s += path(`M${x},${y} L${x + w},${y} L${x + w},${y + h} ${[...Array(folds)].map((_, i) => `Q${x + w - (w * (i + 0.5)) / folds},${y + h + 10} ${x + w - (w * (i + 1)) / folds},${y + h}`).join(' ')} Z`, c(ramp, 7), INK, 3);
  // The upright and level stripes are half opaque, so the squares where they cross come out
  // stronger: that is what makes the gingham.
  for (let k = 1; k < 6; k++) s += rect(x + (k * w) / 6 - 6, y, 12, h, 0, c(ramp, 5), null, 0, ' fill-opacity="0.5"');
  for (let k = 1; k < 4; k++) s += rect(x, y + (k * h) / 4 - 5, w, 10, 0, c(ramp, 5), null, 0, ' fill-opacity="0.5"');
  return s;
};
/** A valance along the top of the window, gathered in scallops. */
const valance = (x, y, w, col) => {
  let d = `M${x},${y} L${x + w},${y} L${x + w},${y + 26}`;
  // Starts at the right, where the path above stopped, and ends at the left edge. A control point
  // at 52 between ends at 26 puts the lowest point of each scallop 39 pixels below `y`.
  for (let i = 5; i > 0; i--) d += ` Q${x + (w * (i - 0.5)) / 5},${y + 52} ${x + (w * (i - 1)) / 5},${y + 26}`;
  return path(`${d} Z`, col, INK, 3) + rect(x, y + 6, w, 5, 2, '#ffffff', null, 0, ' fill-opacity="0.3"');
};

/** A window of one build round one view; its outer box is w x h. */
export function windowPicture(w, h, { build, view, frame = ['steel', 5], curtain, valance: top }) {
  // Shade, light and base of the frame are neighbouring steps of one ramp: the default gives steel
  // 4, 6 and 5. The diner build uses its own steel colours and ignores `frame`.
  const fd = c(frame[0], frame[1] - 1), fl = c(frame[0], frame[1] + 1), fc = c(frame[0], frame[1]);
  const t = 22; // frame thickness
  // The parts are painted from back to front into one string. A build that matches no branch
  // leaves it empty. A curtain is used by the sash, shutters and arch only, a valance by the sash
  // and shutters only.
  let s = '';
  // Views paint beyond their box, and the nested picture cuts them to the opening. Its view box
  // has the same size as the opening, so nothing is scaled and the view counts from its own
  // corner.
  const inner = (x, y, iw, ih) => `<svg x="${x}" y="${y}" width="${iw}" height="${ih}" viewBox="0 0 ${iw} ${ih}" overflow="hidden">${VIEWS[view](iw, ih)}</svg>`;
  if (build === 'sash' || build === 'shutters') {
    // The shutters take 70 pixels on each side out of the width: a 520 pixel picture keeps a 380
    // pixel window, drawn from there on like a plain sash.
    const ox = build === 'shutters' ? 70 : 0, ow = w - 2 * ox;
    if (build === 'shutters') {
      // `dir` tells on which side of the leaf the window lies, so that the knob sits near the
      // inner edge: at x = 54 on the left leaf and 466 on the right one of a 520 pixel picture.
      for (const [sx, dir] of [[0, 1], [w - ox, -1]]) {
        s += rect(sx + 4, 10, ox - 8, h - 24, 4, lg([fl, fc]), INK, 4);
        for (let y = 26; y < h - 30; y += 18) s += rect(sx + 14, y, ox - 28, 10, 2, fd, null, 0, ' fill-opacity="0.7"');
        s += circ(sx + (dir > 0 ? ox - 16 : 16), h / 2, 4, c('steel', 3), null, 0);
      }
    }
    // The frame is a filled board and the view is laid on it, leaving a rim of `t` showing. It
    // ends at `h - 8`, as in the other builds, so that the 8 must be taken off in every height
    // below.
    s += rect(ox, 0, ow, h - 8, 8, lg([fl, fc]), INK, 5);
    s += inner(ox + t, t, ow - 2 * t, h - 8 - 2 * t) + glass(ox + t, t, ow - 2 * t, h - 8 - 2 * t);
    s += rect(ox + t, t, ow - 2 * t, h - 8 - 2 * t, 2, 'none', INK, 4);
    s += mullions(ox + t, t, ow - 2 * t, h - 8 - 2 * t, fc);
    // At 0.52 of the opening the rod hangs just under the middle of the level bar. The two shares
    // add up to 1, so the cloth reaches the sill.
    if (curtain) s += cafeCurtain(ox + t, t + (h - 8 - 2 * t) * 0.52, ow - 2 * t, (h - 8 - 2 * t) * 0.48, curtain);
    // Last of all, since it hangs over the frame's head as well as the panes.
    if (top) s += valance(ox + 6, 6, ow - 12, c(top[0], top[1]));
  } else if (build === 'arch') {
    // The radius is half the width, so the curve starts at `y = r` and touches the top of the
    // picture. `h - 8` has to exceed `r` to leave straight sides: 322 against 180 for the 360 x
    // 330 windows.
    const r = w / 2;
    const outline = `M0,${h - 8} L0,${r} A${r},${r} 0 0 1 ${w},${r} L${w},${h - 8} Z`;
    s += path(outline, lg([fl, fc]), INK, 5);
    // The opening's arc shares the outline's centre and is `t` shorter in radius, so the frame is
    // equally wide all round.
    const ir = r - t;
    const hole = `M${t},${h - 8 - t} L${t},${r} A${ir},${ir} 0 0 1 ${w - t},${r} L${w - t},${h - 8 - t} Z`;
    // An arch can't be cut by the rectangular nested picture, so a clip path does it. Here the
    // view is drawn to the whole w x h, and its outer parts fall behind the frame. The view's name
    // in the id keeps arches with different views apart.
    s += `<clipPath id="arch-${view}"><path d="${hole}"/></clipPath><g clip-path="url(#arch-${view})">${VIEWS[view](w, h)}${glass(t, t, w - 2 * t, h - 2 * t)}</g>`;
    s += path(hole, 'none', INK, 4) + rect(w / 2 - 5, t, 10, h - 8 - 2 * t, 2, fc, INK, 3) + rect(t, r, w - 2 * t, 10, 2, fc, INK, 3);
    // The slanting bars run at 45 degrees. A share of 0.7 each way gives a length of 0.99 of the
    // radius, so they end just at the rim.
    s += path(`M${w / 2},${r} L${w / 2 - ir * 0.7},${r - ir * 0.7} M${w / 2},${r} L${w / 2 + ir * 0.7},${r - ir * 0.7}`, 'none', fc, 8);
    // The curtain stays in the straight part below the arc: with r = 180 and h = 330 it starts at
    // 222 and is 78 high, ending on the sill at 300.
    if (curtain) s += cafeCurtain(t, r + (h - 8 - t - r) * 0.35, w - 2 * t, (h - 8 - t - r) * 0.65, curtain);
  } else if (build === 'round') {
    // The smaller side decides, so the window stays a circle in any box; 330 x 338 gives a radius
    // of 165.
    const r = Math.min(w, h - 8) / 2, cx = w / 2, cy = (h - 8) / 2;
    s += circ(cx, cy, r, lg([fl, fc]), INK, 5);
    s += `<clipPath id="round-${view}"><circle cx="${cx}" cy="${cy}" r="${r - t}"/></clipPath><g clip-path="url(#round-${view})">${VIEWS[view](w, h)}</g>`;
    s += circ(cx, cy, r - t, 'none', INK, 4) + circ(cx, cy, r - t / 2, 'none', fl, 3);
  } else if (build === 'lattice') {
    const half = w / 2;
    s += rect(0, 0, w, h - 8, 6, lg([fl, fc]), INK, 5);
    // The view fills the whole opening although the panel then hides its left part, so only what
    // lies to the right is seen.
    s += inner(t, t, w - 2 * t, h - 8 - 2 * t);
    // The slid panel: paper in a fine wooden lattice over the left half.
    s += rect(t - 4, t - 4, half - t + 14, h - 8 - 2 * t + 8, 3, c('cream', 7), INK, 4);
    // The bars stop before `half + 6`, inside the panel's right edge at `half + 10`.
    for (let x = t + 26; x < half + 6; x += 30) s += rect(x, t, 5, h - 8 - 2 * t, 1, fd, null, 0);
    for (let y = t + 30; y < h - 8 - t; y += 34) s += rect(t, y, half - t + 6, 5, 1, fd, null, 0);
    s += rect(t, t, w - 2 * t, h - 8 - 2 * t, 2, 'none', INK, 4);
  } else if (build === 'diner') {
    s += rect(0, 0, w, h - 8, 10, lg([c('steel', 7), c('steel', 4)]), INK, 5);
    s += inner(t, t, w - 2 * t, h - 8 - 2 * t) + glass(t, t, w - 2 * t, h - 8 - 2 * t);
    // The blind, pulled half way down.
    for (let y = t; y < t + (h - 8 - 2 * t) * 0.42; y += 14) s += rect(t, y, w - 2 * t, 11, 2, c('cream', 7), null, 0) + rect(t, y + 9, w - 2 * t, 2, 0, c('cream', 5), null, 0);
    // The rail comes after the slats to cover the uneven end of the last one: at h = 300 that slat
    // ends at 131 and the rail spans about 126 to 134.
    s += rect(t, t + (h - 8 - 2 * t) * 0.42, w - 2 * t, 8, 3, c('cream', 5), INK, 3);
    s += rect(t, t, w - 2 * t, h - 8 - 2 * t, 2, 'none', INK, 4) + rect(w / 2 - 5, t, 10, h - 8 - 2 * t, 2, c('steel', 5), INK, 3);
  }
  return s;
}

/** The windows the sets use, by name: build, view, frame colour (ramp and step), and a curtain or valance. */
export const WINDOWS = {
  'arch-hills': [360, 330, { build: 'arch', view: 'hills', frame: ['cream', 7] }],
  'sash-garden': [400, 320, { build: 'sash', view: 'garden', frame: ['cream', 7], curtain: 'denim' }],
  'shutters-rooftops': [520, 320, { build: 'shutters', view: 'rooftops', frame: ['green', 3] }],
  'diner-night': [480, 300, { build: 'diner', view: 'night' }],
  'arch-rooftops': [360, 330, { build: 'arch', view: 'rooftops', frame: ['sky', 6] }],
  'round-bamboo': [330, 338, { build: 'round', view: 'bamboo', frame: ['wood', 2] }],
  'sash-zinc': [400, 320, { build: 'sash', view: 'zinc', frame: ['green', 2], valance: ['red', 3] }],
  'lattice-sea': [420, 320, { build: 'lattice', view: 'sea', frame: ['wood', 2] }],
  'sash-peaks': [400, 320, { build: 'sash', view: 'peaks', frame: ['wood', 3] }],
  'sash-hedge': [400, 320, { build: 'sash', view: 'garden', frame: ['sage', 6], curtain: 'green' }],
  'arch-desert': [360, 330, { build: 'arch', view: 'desert', frame: ['teal', 4] }],
  'lattice-peaks': [420, 320, { build: 'lattice', view: 'peaks', frame: ['wood', 3] }],
  'sash-autumn': [400, 320, { build: 'sash', view: 'autumn', frame: ['cream', 7], curtain: 'red' }],
  'lattice-blossom': [420, 320, { build: 'lattice', view: 'blossom', frame: ['cocoa', 2] }],
  'round-night': [330, 338, { build: 'round', view: 'night', frame: ['red', 2] }],
  'shutters-palms': [520, 320, { build: 'shutters', view: 'palms', frame: ['wood', 3] }],
  'sash-zinc-white': [400, 320, { build: 'sash', view: 'zinc', frame: ['cream', 7], valance: ['denim', 5] }],
  'shutters-terraces': [520, 320, { build: 'shutters', view: 'terraces', frame: ['green', 4] }],
  'shutters-lavender': [520, 320, { build: 'shutters', view: 'lavender', frame: ['sky', 4] }],
  'arch-sea': [360, 330, { build: 'arch', view: 'sea', frame: ['cream', 7] }],
};

export default function kitchenWindows({ sprite }) {
  // The same `w` and `h` size the sprite and its drawing, so a new entry in the table is all a new
  // window needs.
  for (const [name, [w, h, look]] of Object.entries(WINDOWS)) sprite(`kitchen/window-${name}`, w, h, windowPicture(w, h, look), { pivot: [0.5, 0] });
}
