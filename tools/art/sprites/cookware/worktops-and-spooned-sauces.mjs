// Worktops the kitchens stand their things on, and the sauces spooned in the wrap and salad kitchens.
import { INK, rect, ell, path, line, lg, rg, shine, random } from '../../lib/svg.mjs';

/**
 * A deep worktop seen from the front and above, its back edge at the top of the picture: the low upstand
 * against the wall, the stone surface with faint scratches, and the rounded front lip at the bottom.
 */
function worktopDeep(w, h) {
  const rng = random(53);
  let s = rect(0, 0, w, h, 0, lg(['#efe0c8', '#ead8bd', '#e0c8a4']), null);
  for (let i = 0; i < 30; i++) {
    const x = rng() * w;
    const y = 40 + rng() * (h - 100);
    s += path(`M${x},${y} q${20 + rng() * 30},${(rng() - 0.5) * 14} ${50 + rng() * 60},${(rng() - 0.5) * 10}`, 'none', '#cdb591', 2, ' opacity="0.5"');
  }
  s += rect(0, 0, w, 16, 0, lg(['#b89a74', '#e2cba9']), null) + line(0, 2, w, 2, INK, 4);
  s += rect(0, h - 30, w, 30, 0, lg(['#d9c4a2', '#b89a74']), null) + line(0, h - 30, w, h - 30, '#a88a64', 3);
  return s;
}

/** Herb flecks over a sauce, scattered from a seeded source so every bake draws them alike. */
function flecks(cx, cy, rx, ry, count, seed, colours) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < count; i++) {
    const a = rng() * Math.PI * 2;
    const r = Math.sqrt(rng()) * 0.85;
    const x = cx + Math.cos(a) * rx * r;
    const y = cy + Math.sin(a) * ry * r;
    const len = 4 + rng() * 6;
    const tilt = rng() * Math.PI;
    s += line(x, y, x + Math.cos(tilt) * len, y + Math.sin(tilt) * len, colours[i % colours.length], 3 + (i % 2));
  }
  return s;
}

/** A flat spread of yogurt sauce: thick, off-white, with a spoon's swirl, cucumber and dill flecks. */
function yogurtSpread(w, h) {
  const cx = w / 2;
  const cy = h / 2;
  const edge = `M${w * 0.08},${cy} C${w * 0.06},${h * 0.14} ${w * 0.4},${h * 0.06} ${cx},${h * 0.1} C${w * 0.72},${h * 0.04} ${w * 0.95},${h * 0.18} ${w * 0.93},${cy} C${w * 0.96},${h * 0.82} ${w * 0.64},${h * 0.95} ${cx},${h * 0.9} C${w * 0.3},${h * 0.96} ${w * 0.05},${h * 0.84} ${w * 0.08},${cy} Z`;
  return (
    path(edge, rg(['#fffdf6', '#f5f1e2', '#e6e0c8'], 0.45, 0.4, 0.6), '#c9c2a6', 4) +
    path(`M${w * 0.24},${cy} Q${w * 0.34},${h * 0.26} ${cx},${h * 0.3} Q${w * 0.7},${h * 0.34} ${w * 0.7},${cy} Q${w * 0.66},${h * 0.7} ${cx},${h * 0.68} Q${w * 0.38},${h * 0.64} ${w * 0.42},${cy}`, 'none', '#dcd5bb', 5, ' opacity="0.8"') +
    flecks(cx, cy, w * 0.4, h * 0.36, 26, 61, ['#4f8f3a', '#7fb85a', '#2f6b2a']) +
    shine(w * 0.34, h * 0.3, w * 0.1, h * 0.06)
  );
}

/** A heaped spoonful of a thick sauce: a glossy dollop with a peak and a curl, and whatever flecks it carries. */
function dollop(w, h, light, mid, dark, edgeColour, fleckColours, seed) {
  const cx = w / 2;
  const body = `M${w * 0.06},${h * 0.82} C${w * 0.02},${h * 0.5} ${w * 0.26},${h * 0.38} ${w * 0.4},${h * 0.34} C${w * 0.44},${h * 0.12} ${w * 0.6},${h * 0.06} ${w * 0.62},${h * 0.2} C${w * 0.64},${h * 0.3} ${w * 0.56},${h * 0.34} ${w * 0.64},${h * 0.38} C${w * 0.84},${h * 0.42} ${w * 0.98},${h * 0.56} ${w * 0.94},${h * 0.82} C${w * 0.8},${h * 0.96} ${w * 0.2},${h * 0.96} ${w * 0.06},${h * 0.82} Z`;
  return (
    ell(cx, h * 0.86, w * 0.44, h * 0.08, dark, null, 0, ' opacity="0.5"') +
    path(body, rg([light, mid, dark], 0.42, 0.4, 0.65), edgeColour, 4) +
    path(`M${w * 0.2},${h * 0.66} Q${cx},${h * 0.5} ${w * 0.8},${h * 0.68}`, 'none', dark, 4, ' opacity="0.6"') +
    (fleckColours ? flecks(cx, h * 0.66, w * 0.32, h * 0.16, 10, seed, fleckColours) : '') +
    shine(w * 0.36, h * 0.5, w * 0.09, h * 0.05)
  );
}

export default function counters({ sprite }) {
  // Drawn at half size like the backgrounds; the pivot is the back edge, so a kitchen lays it at its counter line.
  sprite('bg/worktop-deep', 540, 720, worktopDeep(540, 720), { pivot: [0.5, 1], pixelsPerUnit: 75 });
  // The wrap's yogurt sauce, spread on the flatbread and carried on the spoon.
  sprite('food/yogurt-sauce', 240, 160, yogurtSpread(240, 160));
  sprite('food/yogurt-spoonful', 120, 100, dollop(120, 100, '#fffef8', '#f3efde', '#d8d1b6', '#b9b196', ['#4f8f3a', '#7fb85a'], 67));
  // The salad's mayonnaise dressing on its spoons: pale yellow and glossy, with mustard seeds.
  sprite('food/dressing-spoonful', 120, 100, dollop(120, 100, '#fffbe6', '#f8e7a8', '#e2c66e', '#b8963e', ['#c98a2a', '#a8741e'], 71));
}
