// The surfaces a kitchen set is built of: the upper walls, the splashbacks between the shelf and the worktop, the
// worktops and their front edges, and the long shelves. Walls, splashbacks and worktops are tiles half the screen
// wide, laid twice across it and repeated upward or downward: each is drawn periodic both ways and baked `OVERLAP`
// pixels larger than its period each way, so that copies laid one period apart meet without a seam. The game lays
// them (src/Potluck/framework/KitchenSet.cs keeps the same overlap). Faint marks are drawn with fill and stroke
// opacity, never a shape's own opacity: the rasteriser stops on a layer of opacity lying wholly outside the picture.
// The tables below say how to draw each tile; it is drawn only as its sprite is added, so that the gradients it makes
// go into its own picture's document.
import { INK, rect, ell, circ, path, poly, line, lg, rg, random } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';

/** The width of a tile of wall, splashback or worktop, in screen pixels: half the screen, laid twice across it. */
const W = 540;
/** How much larger than its period a tile is baked each way, so that laid copies overlap instead of leaving a hairline. */
export const OVERLAP = 4;

/**
 * A tile of a pattern `period` pixels high: the ground, and the pattern's one period cell (drawn in [0, W) x [0, period),
 * running over its right and bottom edges as it likes) laid again a period left, right, above and below, so that
 * whatever crosses an edge comes back in on the opposite one and the tiles join without a seam.
 */
const tile = (ground, cell) => (period) => {
  let s = ground ? rect(0, 0, W + OVERLAP, period + OVERLAP, 0, ground, null) : '';
  for (const dy of [-period, 0, period]) for (const dx of [-W, 0, W]) s += `<g transform="translate(${dx} ${dy})">${cell}</g>`;
  return [period, s];
};

/** Soft blotches and fine specks over a painted or plastered surface, within one period cell. */
function mottle(period, seed, dark, light, count = 16) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < count; i++) {
    const r = 50 + rng() * 100;
    s += ell((rng() * W).toFixed(1), (rng() * period).toFixed(1), r.toFixed(1), (r * 0.6).toFixed(1), rng() < 0.5 ? dark : light, null, 0, ` fill-opacity="${(0.04 + rng() * 0.05).toFixed(2)}"`);
  }
  for (let i = 0; i < count * 4; i++) s += circ((rng() * W).toFixed(1), (rng() * period).toFixed(1), (1 + rng() * 1.8).toFixed(1), rng() < 0.6 ? dark : light, null, 0, ' fill-opacity="0.3"');
  return s;
}

// ---- upper walls ----

/** A painted or plastered wall in one colour with its mottling. */
const plaster = (ramp, step, period = 180) => tile(c(ramp, step), mottle(period, step * 31 + ramp.length, c(ramp, step - 1), c(ramp, step + 1)))(period);

/** Brick laid in stretcher bond, each brick its own shade, in light mortar: four courses a period. */
const brick = (ramp, step, mortar) => {
  const rng = random(11);
  let cell = '';
  for (let r = 0; r < 4; r++) for (let i = 0; i < 5; i++) {
    const x = i * 108 + (r % 2 ? 54 : 0), y = r * 48, k = Math.floor(rng() * 3) - 1;
    cell += rect(x + 4, y + 4, 100, 40, 5, c(ramp, step + k), null, 0) + rect(x + 8, y + 7, 90, 8, 4, c(ramp, step + k + 1), null, 0, ' fill-opacity="0.55"') +
      rect(x + 6, y + 34, 96, 8, 4, c(ramp, step + k - 1), null, 0, ' fill-opacity="0.5"');
  }
  return tile(mortar, cell)(192);
};

/** Boards standing side by side, their grain wavy, a knot here and there. */
const boards = (ramp, step, width, period = 160) => {
  const rng = random(ramp.length * 7 + step);
  let cell = '';
  for (let x = 0; x < W - 1; x += width) {
    const k = Math.floor(rng() * 3) - 1;
    if (k !== 0) cell += rect(x, 0, width, period, 0, c(ramp, step + k), null, 0, ' fill-opacity="0.35"');
    for (let g = 0; g < 3; g++) {
      const gx = x + width * (0.2 + g * 0.28) + rng() * 6, amp = 3 + rng() * 5;
      cell += path(`M${gx.toFixed(1)},0 q${amp.toFixed(1)},${period / 4} 0,${period / 2} q${(-amp).toFixed(1)},${period / 4} 0,${period / 2}`, 'none', c(ramp, step - 1), 2.5, ' stroke-opacity="0.45"');
    }
    if (rng() < 0.5) cell += ell(x + width * (0.3 + rng() * 0.4), rng() * period, 6, 11, c(ramp, step - 1), null, 0, ' fill-opacity="0.5"');
    cell += rect(x - 3, 0, 6, period, 0, c(ramp, step - 2), null, 0, ' fill-opacity="0.8"') + rect(x + 3, 0, 4, period, 0, c(ramp, step + 1), null, 0, ' fill-opacity="0.5"');
  }
  return tile(c(ramp, step), cell)(period);
};

/** A motif printed on a wallpaper in a half-drop repeat. */
const MOTIFS = {
  dot: (x, y, col) => circ(x, y, 7, col, null, 0),
  flower: (x, y, col, col2) =>
    [0, 72, 144, 216, 288].map((a) => ell(x + 11 * Math.cos((a * Math.PI) / 180), y + 11 * Math.sin((a * Math.PI) / 180), 7, 7, col, null, 0)).join('') + circ(x, y, 5, col2, null, 0),
  leaf: (x, y, col, col2) =>
    path(`M${x - 14},${y + 10} Q${x - 12},${y - 14} ${x + 14},${y - 12} Q${x + 10},${y + 12} ${x - 14},${y + 10} Z`, col, null, 0) +
    path(`M${x - 12},${y + 8} L${x + 8},${y - 8}`, 'none', col2, 2),
  star: (x, y, col) => path(`M${x},${y - 10} L${x + 3},${y - 3} L${x + 10},${y} L${x + 3},${y + 3} L${x},${y + 10} L${x - 3},${y + 3} L${x - 10},${y} L${x - 3},${y - 3} Z`, col, null, 0),
};

/** A wallpaper: its ground and a motif every `spacing` pixels, the rows half a step apart; two rows a period. */
const wallpaper = (ground, motif, ink, ink2, spacing = 90) => {
  let cell = '';
  for (let r = 0; r < 2; r++) for (let x = r ? spacing / 2 : 0; x < W; x += spacing) cell += MOTIFS[motif](x, r * spacing + spacing / 2, ink, ink2);
  return tile(ground, cell)(spacing * 2);
};

/** Wallpaper stripes of two colours with a fine line between them. */
const stripes = (a, b, rule, width) => {
  let cell = '';
  for (let x = 0; x < W; x += width * 2) cell += rect(x + width, 0, width, 60, 0, b, null, 0);
  for (let x = 0; x < W; x += width) cell += rect(x - 1.5, 0, 3, 60, 0, rule, null, 0, ' fill-opacity="0.6"');
  return tile(a, cell)(60);
};

/** Paper screens in a dark wooden grid. */
const screens = (paper, wood, cell = 108, period = 216) => {
  let s = mottle(period, 3, c('cream', 5), '#ffffff', 8);
  for (let x = 0; x < W; x += cell) s += rect(x - 6, 0, 12, period, 0, wood, null, 0);
  s += rect(0, -4, W, 8, 0, wood, null, 0) + rect(0, period / 2 - 4, W, 8, 0, wood, null, 0);
  return tile(paper, s)(period);
};

/** Raised panels in a painted frame, as a dining room's wainscot. */
const panels = (ramp, step, period = 240) => {
  let cell = '';
  for (let x = 24; x < W; x += 180) {
    cell += rect(x, 24, 132, period - 48, 6, c(ramp, step - 1), null, 0) + rect(x + 6, 30, 120, period - 60, 4, c(ramp, step), null, 0) +
      rect(x + 6, 30, 120, 6, 3, c(ramp, step + 1), null, 0, ' fill-opacity="0.8"') + rect(x + 120, 30, 6, period - 60, 3, c(ramp, step - 1), null, 0, ' fill-opacity="0.6"');
  }
  return tile(c(ramp, step), cell)(period);
};

/** Rounded field stones in rough mortar, three courses a period. */
const stone = (ramp, step) => {
  const rng = random(23);
  let cell = '';
  for (let r = 0; r < 3; r++) {
    let x = rng() * 30;
    const end = x + W;
    while (x < end - 60) {
      const sw = Math.min(90 + rng() * 70, end - x - 6);
      const k = Math.floor(rng() * 3) - 1;
      cell += rect(x.toFixed(1), r * 60 + 4, sw.toFixed(1), (52 + rng() * 6).toFixed(1), 18, c(ramp, step + k), null, 0) +
        rect((x + 8).toFixed(1), r * 60 + 8, (sw - 24).toFixed(1), 10, 5, c(ramp, step + k + 1), null, 0, ' fill-opacity="0.6"');
      x += sw + 6;
    }
  }
  return tile(c(ramp, step - 2), cell)(180);
};

/** A lacquered wall with a fret pattern in gold. */
const lacquer = (ramp, step, gold, period = 180) => {
  let cell = mottle(period, 8, c(ramp, step - 1), c(ramp, step + 1), 10);
  for (let x = 0; x < W; x += 135) {
    const y = period / 2;
    cell += path(`M${x + 30},${y + 20} L${x + 30},${y - 20} L${x + 70},${y - 20} L${x + 70},${y + 8} L${x + 50},${y + 8} L${x + 50},${y - 4}`, 'none', gold, 6, ' stroke-opacity="0.7"') +
      circ(x + 100, 20, 6, gold, null, 0, ' fill-opacity="0.6"');
  }
  return tile(c(ramp, step), cell)(period);
};

// ---- splashbacks: tiles between the shelf and the worktop ----

/**
 * Glazed tiles of one size in grout, each lit along its top and bounded by a shade along its bottom, laid in a bond
 * (each row shifted by that share of a tile); `fill` is a colour, or a function of the row and column.
 */
const tiles = ({ tw, th, fill, grout, bond = 0, vary = [], seed = 1, radius = 4, gap = 4, rows = 2 }) => {
  const rng = random(seed);
  const across = Math.round(W / tw);
  let cell = '';
  for (let r = 0; r < rows; r++) for (let i = 0; i < across; i++) {
    const x = i * tw + ((bond * r) % 1) * tw, y = r * th;
    const f = vary.length && rng() < 0.25 ? vary[Math.floor(rng() * vary.length)] : typeof fill === 'function' ? fill(r, i) : fill;
    cell += rect(x + gap / 2, y + gap / 2, tw - gap, th - gap, radius, f, null, 0) +
      rect(x + gap / 2 + 3, y + gap / 2 + 3, tw - gap - 10, Math.min(8, th / 6), 3, '#ffffff', null, 0, ' fill-opacity="0.35"') +
      rect(x + gap / 2, y + th - gap / 2 - 5, tw - gap, 5, 2, '#1c1410', null, 0, ' fill-opacity="0.08"');
  }
  return tile(grout, cell)(rows * th);
};

/** Square tiles each with a painted motif, as hand-painted or cement tiles are; two rows a period. */
const painted = ({ size, ground, grout, motif }) => {
  const [period, base] = tiles({ tw: size, th: size, fill: ground, grout });
  let cell = '';
  for (let y = 0; y < period; y += size) for (let x = 0; x < W; x += size) cell += motif(x + size / 2, y + size / 2, size);
  return [period, base + tile(null, cell)(period)[1]];
};

/** Hexagonal tiles, nine across a tile, two rows a period. */
const hexes = (fill, grout) => {
  const dx = 60, dy = 52, r = 34;
  let cell = '';
  for (let row = 0; row < 2; row++) for (let x = row ? dx / 2 : 0; x < W; x += dx) {
    const cy = row * dy;
    const pts = [0, 60, 120, 180, 240, 300].map((a) => [+(x + (dx / 2 - 3) * Math.sin((a * Math.PI) / 180) / Math.sin(Math.PI / 3)).toFixed(1), +(cy + (r - 3) * Math.cos((a * Math.PI) / 180)).toFixed(1)]);
    cell += poly(pts, fill, null, 0) + circ(x - r * 0.3, cy - r * 0.35, r * 0.25, '#ffffff', null, 0, ' fill-opacity="0.3"');
  }
  return tile(grout, cell)(2 * dy);
};

/** Fish-scale tiles, each an arch lying over the two below it; two rows a period. */
const scales = (fill, dark, grout, r = 45) => {
  let cell = '';
  for (let row = 1; row >= 0; row--) for (let x = row ? r : 0; x < W + r; x += 2 * r) {
    const y = row * r;
    cell += path(`M${x - r + 2},${y + r} L${x - r + 2},${y} A${r - 2},${r - 2} 0 0 1 ${x + r - 2},${y} L${x + r - 2},${y + r} Z`, lg([fill, dark]), null, 0) +
      path(`M${x - r * 0.6},${y - r * 0.2} A${r * 0.7},${r * 0.7} 0 0 1 ${x},${y - r * 0.7}`, 'none', '#ffffff', 4, ' stroke-opacity="0.4"');
  }
  return tile(grout, cell)(2 * r);
};

/** Small bricks laid in a herringbone. */
const herringbone = (fill, fill2, grout) => {
  let cell = '';
  for (let x = 0; x < W; x += 60) for (let y = 0; y < 120; y += 60) {
    cell += `<g transform="translate(${x} ${y}) rotate(45)">${rect(1, 1, 58, 28, 2, fill, null, 0)}</g>` +
      `<g transform="translate(${x + 21.2} ${y + 42.2}) rotate(-45)">${rect(1, 1, 58, 28, 2, fill2, null, 0)}</g>`;
  }
  return tile(grout, cell)(120);
};

/** Bamboo poles standing side by side, with their nodes. */
const bamboo = (ramp, step, period = 160) => {
  let cell = '';
  for (let x = 0; x < W; x += 45) {
    const off = (x * 37) % period;
    cell += rect(x + 2, 0, 41, period, 14, lg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 1)], 0, 0, 1, 0), null, 0).replace(/rx="14"/, 'rx="0"') +
      rect(x + 1, off, 43, 6, 3, c(ramp, step - 1), null, 0) + rect(x + 4, off + 6, 35, 3, 1, c(ramp, step + 2), null, 0, ' fill-opacity="0.6"');
  }
  return tile(c(ramp, step - 2), cell)(period);
};

// ---- worktops: tiles laid down the screen ----

/** A laminate top with faint scratches. */
const laminate = (ramp, step, period = 210) => {
  const rng = random(37 + step);
  let cell = mottle(period, 41, c(ramp, step - 1), c(ramp, step + 1), 8);
  for (let i = 0; i < 6; i++) {
    const l = 40 + rng() * 120, d = (rng() - 0.5) * 14;
    cell += path(`M${(rng() * W).toFixed(1)},${(rng() * period).toFixed(1)} q${(l / 2).toFixed(1)},${d.toFixed(1)} ${l.toFixed(1)},${(d / 2).toFixed(1)}`, 'none', c(ramp, step - 1), 2, ' stroke-opacity="0.5"');
  }
  return tile(c(ramp, step), cell)(period);
};

/** Long wooden planks lying across the worktop, each its own shade, their joints staggered. */
const planksAcross = (ramp, step, plank = 105, period = 210) => {
  const rng = random(step * 13 + ramp.length + plank);
  let cell = '';
  for (let r = 0; r < Math.round(period / plank); r++) {
    const y = r * plank, k = [0, 1, -1, 0, 1, -1][r % 6];
    if (k !== 0) cell += rect(0, y, W, plank, 0, c(ramp, step + k), null, 0, ' fill-opacity="0.3"');
    for (let g = 0; g < 3; g++) {
      const gy = y + plank * (0.25 + g * 0.25), amp = (6 + rng() * 10) * (g % 2 ? 1 : -1);
      cell += path(`M0,${gy.toFixed(1)} q135,${amp.toFixed(1)} 270,0 t270,0`, 'none', c(ramp, step - 1), 2, ' stroke-opacity="0.3"');
    }
    const joint = rng() * W;
    cell += rect(0, y - 1.5, W, 3, 0, c(ramp, step - 2), null, 0, ' fill-opacity="0.4"') + rect(0, y + 1.5, W, 3, 0, c(ramp, step + 1), null, 0, ' fill-opacity="0.5"') +
      rect(joint - 1.5, y, 3, plank, 0, c(ramp, step - 2), null, 0, ' fill-opacity="0.45"');
    if (rng() < 0.5) cell += ell(rng() * W, y + plank * (0.3 + rng() * 0.4), 12, 5, c(ramp, step - 1), null, 0, ' fill-opacity="0.4"');
  }
  return tile(c(ramp, step), cell)(period);
};

/** Polished stone with long veins that wander across it, each a soft band with a fine line in it, and its cloudy grain. */
const marble = (ramp, step, vein, period = 210) => {
  const rng = random(71 + step);
  let cell = mottle(period, 77, c(ramp, step - 1), '#ffffff', 14);
  for (let i = 0; i < 3; i++) {
    const x0 = rng() * W, y0 = rng() * period;
    let d = `M${x0.toFixed(1)},${y0.toFixed(1)}`;
    for (let k = 0; k < 5; k++) {
      const dx = 60 + rng() * 50, dy = (rng() - 0.2) * 80;
      d += ` q${(dx * 0.5).toFixed(1)},${(dy * 0.6 + (rng() - 0.5) * 24).toFixed(1)} ${dx.toFixed(1)},${dy.toFixed(1)}`;
    }
    cell += path(d, 'none', vein, 22, ' stroke-opacity="0.05"') + path(d, 'none', vein, 8, ' stroke-opacity="0.08"') + path(d, 'none', vein, 1.4, ' stroke-opacity="0.2"');
  }
  return tile(c(ramp, step), cell)(period);
};

/** Pale limestone in one slab: its soft cloud, a few faint veins and the small pores and shell marks of the stone. */
const limestone = (ramp, step, period = 210) => {
  const rng = random(97);
  let cell = mottle(period, 83, c(ramp, step - 1), '#ffffff', 18);
  for (let i = 0; i < 2; i++) {
    const x0 = rng() * W, y0 = rng() * period;
    cell += path(`M${x0.toFixed(1)},${y0.toFixed(1)} q${(80 + rng() * 60).toFixed(1)},${(rng() * 30 - 15).toFixed(1)} ${(180 + rng() * 80).toFixed(1)},${(rng() * 40 - 20).toFixed(1)}`, 'none', c(ramp, step - 2), 6, ' stroke-opacity="0.08"');
  }
  for (let i = 0; i < 26; i++) cell += ell((rng() * W).toFixed(1), (rng() * period).toFixed(1), (1.5 + rng() * 3).toFixed(1), (1 + rng() * 2).toFixed(1), c(ramp, step - 3), null, 0, ' fill-opacity="0.35"');
  for (let i = 0; i < 3; i++) {
    const x = rng() * W, y = rng() * period;
    cell += path(`M${x.toFixed(1)},${y.toFixed(1)} a7,7 0 1 1 12,4`, 'none', c(ramp, step - 2), 2, ' stroke-opacity="0.35"');
  }
  return tile(c(ramp, step), cell)(period);
};

/** Brushed metal: fine lines across. */
const brushed = (ramp, step, period = 210) => {
  const rng = random(5);
  let cell = '';
  for (let i = 0; i < 40; i++) cell += rect(0, (rng() * period).toFixed(1), W, 2, 0, rng() < 0.5 ? c(ramp, step + 1) : c(ramp, step - 1), null, 0, ` fill-opacity="${(0.2 + rng() * 0.3).toFixed(2)}"`);
  return tile(c(ramp, step), cell)(period);
};

// ---- front edges and shelves ----

/** The shelves run the screen's width, their ends off it, so that their contour rings no seam. */
const SHELF_W = 1080;

/** The worktop's front edge along the bottom of the screen, a tile of it: a rounded lip in the material's darker shade. */
export const edge = (ramp, step) =>
  rect(0, 0, W + OVERLAP, 10, 0, c(ramp, step + 1), null) + rect(0, 10, W + OVERLAP, 34, 0, lg([c(ramp, step - 1), c(ramp, step - 2)]), null) + line(0, 10, W + OVERLAP, 10, c(ramp, step - 3), 3);

/** The soft shadow the wall throws on the back of the worktop, and the line where they meet. */
const backShadow = () =>
  rect(0, 0, W + OVERLAP, 28, 0, c('cocoa', 1), null, 0, ' fill-opacity="0.1"') + rect(0, 0, W + OVERLAP, 12, 0, c('cocoa', 1), null, 0, ' fill-opacity="0.12"') + line(0, 1.5, W + OVERLAP, 1.5, INK, 3);

/**
 * A shelf across the wall, its top at `SHELF_TOP` pixels from the picture's top (the pivot), in one of a few builds:
 * a plank on brackets, a painted board with a scalloped trim, a steel rail shelf, a thick floating board, bamboo
 * poles tied on pegs, a lacquered ledge with gilded ends, a stone ledge.
 */
const SHELF_TOP = 8;
const SHELF_H = 84;
const SHELVES = {
  plank: (wood = 'wood', step = 4) =>
    [0.12, 0.5, 0.88].map((f) => path(`M${SHELF_W * f - 14},${SHELF_TOP + 24} L${SHELF_W * f - 14},${SHELF_TOP + 64} L${SHELF_W * f + 22},${SHELF_TOP + 24} Z`, c(wood, step - 2), INK, 4)).join('') +
    rect(-6, SHELF_TOP, SHELF_W + 12, 26, 4, lg([c(wood, step + 1), c(wood, step - 1)]), INK, 4) + rect(-6, SHELF_TOP + 3, SHELF_W + 12, 5, 2, '#ffffff', null, 0, ' fill-opacity="0.35" '),
  scallop: (ramp = 'cream', step = 7) => {
    let d = `M-6,${SHELF_TOP + 24}`;
    for (let x = -6; x < SHELF_W + 6; x += 60) d += ` l0,6 a30,16 0 0 0 60,0 l0,-6`;
    return path(`${d} Z`, c(ramp, step - 1), INK, 4) + rect(-6, SHELF_TOP, SHELF_W + 12, 26, 4, lg([c(ramp, step), c(ramp, step - 1)]), INK, 4) +
      rect(-6, SHELF_TOP + 3, SHELF_W + 12, 5, 2, '#ffffff', null, 0, ' fill-opacity="0.5" stroke-opacity="0.5"');
  },
  rail: () =>
    [0.1, 0.5, 0.9].map((f) => path(`M${SHELF_W * f},${SHELF_TOP + 14} q0,44 -34,44`, 'none', c('steel', 2), 8)).join('') +
    rect(-6, SHELF_TOP, SHELF_W + 12, 16, 4, lg([c('steel', 7), c('steel', 4)]), INK, 4) +
    line(-6, SHELF_TOP + 44, SHELF_W + 6, SHELF_TOP + 44, c('steel', 3), 6) + [0.08, 0.3, 0.52, 0.74, 0.96].map((f) => circ(SHELF_W * f, SHELF_TOP + 44, 5, c('steel', 6), INK, 2)).join(''),
  floating: (wood = 'cocoa', step = 3) =>
    rect(-6, SHELF_TOP, SHELF_W + 12, 40, 4, lg([c(wood, step + 1), c(wood, step), c(wood, step - 1)]), INK, 4) + rect(-6, SHELF_TOP + 4, SHELF_W + 12, 6, 3, '#ffffff', null, 0, ' fill-opacity="0.25" stroke-opacity="0.25"') +
    rect(-6, SHELF_TOP + 40, SHELF_W + 12, 10, 0, '#1c1410', null, 0, ' fill-opacity="0.15" stroke-opacity="0.15"'),
  poles: () =>
    [0.06, 0.5, 0.94].map((f) => rect(SHELF_W * f - 8, SHELF_TOP + 6, 16, 44, 5, c('wood', 2), INK, 3)).join('') +
    rect(-6, SHELF_TOP, SHELF_W + 12, 16, 8, lg([c('olive', 6), c('olive', 4)]), INK, 4) + rect(-6, SHELF_TOP + 16, SHELF_W + 12, 14, 7, lg([c('olive', 5), c('olive', 3)]), INK, 4) +
    [0.25, 0.6, 0.8].map((f) => rect(SHELF_W * f, SHELF_TOP - 1, 8, 32, 2, c('olive', 3), null, 0)).join(''),
  lacquer: () =>
    [0.12, 0.5, 0.88].map((f) => rect(SHELF_W * f - 10, SHELF_TOP + 26, 20, 30, 4, c('red', 1), INK, 3) + circ(SHELF_W * f, SHELF_TOP + 56, 8, c('amber', 5), INK, 3)).join('') +
    rect(-6, SHELF_TOP, SHELF_W + 12, 28, 4, lg([c('red', 3), c('red', 1)]), INK, 4) + rect(-6, SHELF_TOP + 20, SHELF_W + 12, 5, 0, c('amber', 5), null, 0) +
    rect(-6, SHELF_TOP + 3, SHELF_W + 12, 4, 2, '#ffffff', null, 0, ' fill-opacity="0.3" stroke-opacity="0.3"'),
  ledge: (ramp = 'sand', step = 6) =>
    rect(-6, SHELF_TOP, SHELF_W + 12, 22, 3, lg([c(ramp, step + 1), c(ramp, step - 1)]), INK, 4) + rect(-6, SHELF_TOP + 22, SHELF_W + 12, 8, 0, '#1c1410', null, 0, ' fill-opacity="0.15" stroke-opacity="0.15"') +
    rect(-6, SHELF_TOP + 3, SHELF_W + 12, 4, 2, '#ffffff', null, 0, ' fill-opacity="0.45" stroke-opacity="0.45"'),
};

/** Upper walls by name, each drawing `[period, drawing]`. */
export const WALLS = {
  brick: () => brick('coral', 3, '#e8d8c8'),
  'flowers-cream': () => wallpaper(c('cream', 7), 'flower', c('denim', 5), c('amber', 6)),
  'plaster-ochre': () => plaster('amber', 6),
  'stripes-red': () => stripes(c('red', 3), c('cream', 7), c('red', 2), 54),
  'plaster-sky': () => plaster('sky', 6),
  'boards-cocoa': () => boards('cocoa', 2, 90),
  'paint-green': () => plaster('green', 2),
  'plaster-mustard': () => plaster('yellow', 6),
  screens: () => screens(c('cream', 7), c('wood', 1)),
  stone: () => stone('sand', 5),
  'boards-sage': () => boards('sage', 6, 67.5),
  'dots-pink': () => wallpaper(c('pink', 6), 'dot', c('pink', 7), null, 60),
  'plaster-teal': () => plaster('teal', 5),
  'panels-cocoa': () => panels('cocoa', 2),
  'screens-hanji': () => screens(c('cream', 6), c('wood', 3), 135, 270),
  'leaves-orange': () => wallpaper(c('orange', 6), 'leaf', c('orange', 4), c('orange', 3)),
  'boards-wood': () => boards('wood', 4, 77.14),
  lacquer: () => lacquer('red', 2, c('amber', 5)),
  'boards-teak': () => boards('wood', 3, 108),
  'stripes-pink': () => stripes(c('pink', 7), '#ffffff', c('pink', 5), 45),
  'panels-cream': () => panels('cream', 7),
  'plaster-yellow': () => plaster('amber', 7),
  'stars-navy': () => wallpaper(c('indigo', 1), 'star', c('yellow', 7), null),
  'plaster-lavender': () => plaster('purple', 6),
};

const azulejo = (x, y, s) =>
  circ(x, y, s * 0.18, c('indigo', 3), null, 0) + [0, 90, 180, 270].map((a) => {
    const r = (a * Math.PI) / 180;
    return ell(x + Math.cos(r) * s * 0.3, y + Math.sin(r) * s * 0.3, s * 0.1, s * 0.1, c('indigo', 4), null, 0);
  }).join('') + [[-1, -1], [1, -1], [1, 1], [-1, 1]].map(([dx, dy]) => path(`M${x + dx * s * 0.48},${y + dy * s * 0.2} Q${x + dx * s * 0.2},${y + dy * s * 0.2} ${x + dx * s * 0.2},${y + dy * s * 0.48}`, 'none', c('indigo', 3), 4)).join('');
const cement = (x, y, s) =>
  poly([[x, y - s * 0.42], [x + s * 0.42, y], [x, y + s * 0.42], [x - s * 0.42, y]], c('teal', 4), null, 0) + circ(x, y, s * 0.16, c('amber', 6), null, 0) +
  [[-1, -1], [1, -1], [1, 1], [-1, 1]].map(([dx, dy]) => circ(x + dx * s * 0.5, y + dy * s * 0.5, s * 0.16, c('red', 4), null, 0)).join('');
const talavera = (x, y, s) =>
  [0, 45, 90, 135, 180, 225, 270, 315].map((a) => {
    const r = (a * Math.PI) / 180;
    return ell(x + Math.cos(r) * s * 0.26, y + Math.sin(r) * s * 0.26, s * 0.09, s * 0.09, a % 90 ? c('orange', 5) : c('indigo', 3), null, 0);
  }).join('') + circ(x, y, s * 0.12, c('yellow', 6), null, 0);
const delft = (x, y, s) => path(`M${x - s * 0.2},${y + s * 0.2} Q${x - s * 0.1},${y - s * 0.25} ${x + s * 0.2},${y - s * 0.15}`, 'none', c('indigo', 3), 4) +
  circ(x + s * 0.2, y - s * 0.15, s * 0.07, c('indigo', 3), null, 0) + [[-1, -1], [1, -1], [1, 1], [-1, 1]].map(([dx, dy]) => circ(x + dx * s * 0.4, y + dy * s * 0.4, 3, c('indigo', 4), null, 0)).join('');

/** Splashbacks by name, each drawing `[period, drawing]`. */
export const SPLASHES = {
  'subway-white': () => tiles({ tw: 108, th: 54, fill: c('steel', 7), grout: c('steel', 5), bond: 0.5 }),
  delft: () => painted({ size: 90, ground: '#ffffff', grout: c('denim', 6), motif: delft }),
  terracotta: () => tiles({ tw: 90, th: 90, fill: c('coral', 4), grout: c('cream', 6), vary: [c('coral', 3), c('orange', 4)], seed: 9 }),
  checker: () => tiles({ tw: 54, th: 54, fill: (r, i) => ((r + i) % 2 ? c('grey', 1) : '#ffffff'), grout: c('grey', 5), gap: 2, radius: 1 }),
  azulejo: () => painted({ size: 90, ground: c('indigo', 7), grout: c('denim', 6), motif: azulejo }),
  'small-white': () => tiles({ tw: 60, th: 60, fill: '#ffffff', grout: c('steel', 6) }),
  'metro-cream': () => tiles({ tw: 108, th: 54, fill: c('cream', 7), grout: c('cream', 5), bond: 0.5, radius: 10 }),
  'grey-squares': () => tiles({ tw: 90, th: 90, fill: c('steel', 6), grout: c('steel', 4), vary: [c('steel', 5)], seed: 4 }),
  bamboo: () => bamboo('olive', 5),
  'hex-mint': () => hexes(c('teal', 6), '#ffffff'),
  talavera: () => painted({ size: 90, ground: c('cream', 7), grout: c('cream', 5), motif: talavera }),
  'subway-black': () => tiles({ tw: 108, th: 54, fill: c('grey', 1), grout: c('grey', 3), bond: 0.5 }),
  'squares-denim': () => tiles({ tw: 90, th: 90, fill: c('denim', 6), grout: '#ffffff' }),
  herringbone: () => herringbone(c('cream', 7), c('cream', 6), c('cream', 4)),
  cement: () => painted({ size: 90, ground: c('cream', 7), grout: c('cream', 5), motif: cement }),
  'green-glaze': () => tiles({ tw: 60, th: 120, fill: c('green', 4), grout: c('green', 6), vary: [c('green', 3), c('green', 5)], seed: 13, rows: 1 }),
  pastel: () => tiles({ tw: 90, th: 90, fill: (r, i) => [c('pink', 7), c('sky', 7), c('yellow', 7), c('teal', 7)][(i % 2) + 2 * (r % 2)], grout: '#ffffff' }),
  'red-glaze': () => tiles({ tw: 108, th: 54, fill: c('red', 3), grout: c('red', 1), bond: 0.5, vary: [c('red', 2)], seed: 2 }),
  'scales-blue': () => scales(c('sky', 5), c('sky', 3), '#ffffff'),
  'stone-pale': () => stone('sand', 6),
  'hanji-grey': () => tiles({ tw: 90, th: 90, fill: c('sand', 7), grout: c('sand', 5), rows: 1 }),
};

/** Worktops by name, each drawing `[[period, drawing], edge ramp, edge step]`. */
export const WORKTOPS = {
  laminate: () => [laminate('cream', 7), 'cream', 5],
  oak: () => [planksAcross('wood', 5), 'wood', 4],
  walnut: () => [planksAcross('cocoa', 4), 'cocoa', 3],
  marble: () => [marble('steel', 7, c('steel', 4)), 'steel', 5],
  steel: () => [brushed('steel', 6), 'steel', 4],
  cantera: () => [marble('coral', 6, c('coral', 4)), 'coral', 4],
  bamboo: () => [planksAcross('olive', 6, 52.5), 'olive', 4],
  hinoki: () => [planksAcross('cream', 6, 105), 'cream', 5],
  'marble-warm': () => [marble('cream', 7, c('sand', 4)), 'cream', 5],
  'laminate-mint': () => [laminate('teal', 7), 'teal', 5],
  butcher: () => [planksAcross('wood', 4, 42), 'wood', 3],
  slate: () => [marble('denim', 6, c('denim', 4)), 'denim', 4],
  limestone: () => [limestone('sand', 7), 'sand', 5],
};

/** A tile's sprite: its drawing in a box `OVERLAP` larger than its width and period, its pivot on the edge it is laid from. */
const tileSprite = (sprite, name, [period, svg], pivotY) => sprite(name, W + OVERLAP, period + OVERLAP, svg, { pivot: [0, pivotY] });

export default function kitchenSurfaces({ sprite }) {
  // Walls and splashbacks are laid upward from their bottom left corner, worktops downward from their top left.
  for (const [name, draw] of Object.entries(WALLS)) tileSprite(sprite, `bg/wall-${name}`, draw(), 0);
  for (const [name, draw] of Object.entries(SPLASHES)) tileSprite(sprite, `bg/splash-${name}`, draw(), 0);
  for (const [name, draw] of Object.entries(WORKTOPS)) {
    const [look, ramp, step] = draw();
    tileSprite(sprite, `bg/top-${name}`, look, 1);
    sprite(`bg/top-${name}-edge`, W + OVERLAP, 44, edge(ramp, step), { pivot: [0, 0] });
  }
  sprite('bg/worktop-back', W + OVERLAP, 30, backShadow(), { pivot: [0, 1] });
  // The light of the room over the stacked strips, small pictures of smooth gradients stretched over the wall and
  // the worktop: the wall dimmer toward the ceiling and the corners, the worktop lit from the top left and dimmer
  // toward the front corners.
  sprite('fx/wall-light', 96, 48,
    rect(0, 0, 96, 48, 0, lg([['#1c1410', 0, 0.2], ['#1c1410', 1, 0]]), null) + rect(0, 0, 96, 48, 0, rg([['#1c1410', 0.5, 0], ['#1c1410', 1, 0.2]], 0.5, 0.9, 0.8), null));
  sprite('fx/worktop-light', 96, 112,
    rect(0, 0, 96, 112, 0, rg([['#ffffff', 0, 0.32], ['#ffffff', 1, 0]], 0.3, 0.08, 0.75), null) +
      rect(0, 0, 96, 112, 0, rg([['#1c1410', 0.55, 0], ['#1c1410', 1, 0.22]], 0.45, 0.3, 0.85), null));
  const pivot = [0.5, 1 - SHELF_TOP / SHELF_H];
  sprite('kitchen/shelf-plank', SHELF_W, SHELF_H, SHELVES.plank(), { pivot });
  sprite('kitchen/shelf-plank-dark', SHELF_W, SHELF_H, SHELVES.plank('cocoa', 3), { pivot });
  sprite('kitchen/shelf-scallop', SHELF_W, SHELF_H, SHELVES.scallop(), { pivot });
  sprite('kitchen/shelf-scallop-pink', SHELF_W, SHELF_H, SHELVES.scallop('pink', 6), { pivot });
  sprite('kitchen/shelf-rail', SHELF_W, SHELF_H, SHELVES.rail(), { pivot });
  sprite('kitchen/shelf-floating', SHELF_W, SHELF_H, SHELVES.floating(), { pivot });
  sprite('kitchen/shelf-floating-light', SHELF_W, SHELF_H, SHELVES.floating('wood', 5), { pivot });
  sprite('kitchen/shelf-poles', SHELF_W, SHELF_H, SHELVES.poles(), { pivot });
  sprite('kitchen/shelf-lacquer', SHELF_W, SHELF_H, SHELVES.lacquer(), { pivot });
  sprite('kitchen/shelf-ledge', SHELF_W, SHELF_H, SHELVES.ledge(), { pivot });
}
