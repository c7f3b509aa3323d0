// The seasonings of the spring-roll kitchen as they lie in their small bowls: each drawn as itself, so sugar,
// pepper, chili and the rest no longer share one tinted heap; and the wooden block the empty skewer stands in.
import { INK, ell, circ, rect, path, line, lg, rg, shadow, random } from '../../lib/svg.mjs';

// The mouth of kitchen/bowl-small in its own 220 x 150 box: a bowlful drawn in the same box lies in the bowl
// when both are placed at one spot.
export const W = 220, H = 150;
export const CX = 110, RIM = 51.84, RX = 94, RY = 23;
/** How far a dry heap rises above the rim at its peak. */
const PEAK = 44;

/** The heap's outline: the bowl's front rim below, a rounded crown above. */
const heapOutline = () =>
  `M${CX - RX},${RIM} A${RX},${RY} 0 0 0 ${CX + RX},${RIM} ` +
  `C${CX + RX - 6},${RIM - PEAK * 0.55} ${CX + 46},${RIM - PEAK} ${CX},${RIM - PEAK} ` +
  `C${CX - 46},${RIM - PEAK} ${CX - RX + 6},${RIM - PEAK * 0.55} ${CX - RX},${RIM} Z`;

/** A random spot inside the heap, away from its edge by the margin given as a fraction. */
function inHeap(rng, margin = 0.1) {
  const u = (rng() * 2 - 1) * (1 - margin);
  const top = RIM - PEAK * Math.pow(1 - u * u, 0.7) * (1 - margin);
  const bottom = RIM + RY * Math.sqrt(1 - u * u) * (1 - margin);
  return [CX + u * RX, top + rng() * (bottom - top)];
}

/** A dry seasoning heaped in the bowl: its body, then the grains drawn by <grain> over it. */
export function heap(seed, body, count, grain) {
  const rng = random(seed);
  let s = path(heapOutline(), body, INK, 4);
  for (let i = 0; i < count; i++) {
    const [x, y] = inHeap(rng);
    s += grain(rng, +x.toFixed(1), +y.toFixed(1), i);
  }
  return s;
}

/** A liquid standing in the bowl: its surface within the rim, a darker edge, ripples and a glint. */
export function liquid(deep, light, edge, extra = '') {
  return (
    ell(CX, RIM + 3, RX, RY, rg([light, deep], 0.45, 0.4, 0.6), edge, 4) +
    ell(CX + 8, RIM + 5, RX * 0.6, RY * 0.5, 'none', '#ffffff', 3, ' opacity="0.35"') +
    extra +
    ell(CX - 40, RIM - 4, 22, 6, '#ffffff', null, 0, ' opacity="0.7" transform="rotate(-8 70 48)"')
  );
}

const turned = (x, y, deg, body) => `<g transform="rotate(${deg} ${x} ${y})">${body}</g>`;

/** Sugar: small square crystals that catch the light. */
export const sugarGrain = (rng, x, y, i) => {
  const s = 5 + rng() * 4;
  const crystal = turned(x, y, Math.round(rng() * 90), rect(x - s / 2, y - s / 2, s, s, 1, '#ffffff', '#b9c6d3', 1.5));
  return i % 9 === 0 ? crystal + path(`M${x},${y - 7} L${x + 2},${y - 2} L${x + 7},${y} L${x + 2},${y + 2} L${x},${y + 7} L${x - 2},${y + 2} L${x - 7},${y} L${x - 2},${y - 2} Z`, '#ffffff', null, 0) : crystal;
};

/** The flavour enhancer: long glassy needles lying every way. */
export const needleGrain = (rng, x, y) =>
  turned(x, y, Math.round(rng() * 180), rect(x - 2, y - 7, 4.5, 14, 1.5, '#fbfdff', '#a9bccd', 1.5));

/** Seasoning granules: round yellow grains of several shades with a fleck of herb here and there. */
export const granuleGrain = (rng, x, y, i) => {
  if (i % 11 === 0) return circ(x, y, 2.2, '#6e9a3a', null, 0);
  const colours = ['#f2c65a', '#e6a93c', '#f7dc8a', '#d99432'];
  return circ(x, y, 2.8 + rng() * 2, colours[i % colours.length], '#b07a28', 1);
};

/** Ground black pepper: dark specks of several greys and browns. */
export const pepperGrain = (rng, x, y, i) => {
  const colours = ['#1e1a18', '#5a5048', '#2e2622', '#7a6a5c', '#0f0d0c'];
  return circ(x, y, 1.5 + rng() * 2.2, colours[i % colours.length], null, 0);
};

/** Chopped fresh chili: red rings with their pale seeds, and curled bits of skin. */
export const chiliGrain = (rng, x, y, i) => {
  if (i % 3 === 0) return circ(x, y, 7, '#f6d9a8', '#d0281c', 4) + circ(x + 1, y - 1, 1.6, '#f7e27a', null, 0) + circ(x - 2, y + 2, 1.4, '#f7e27a', null, 0);
  return turned(x, y, Math.round(rng() * 180), path(`M${x - 6},${y - 2} Q${x},${y - 6} ${x + 6},${y - 2} L${x + 5},${y + 3} Q${x},${y} ${x - 5},${y + 3} Z`, '#e0301e', '#8a1a10', 1.5));
};

/** Minced garlic: small ivory bits, each with a lighter face. */
export const garlicGrain = (rng, x, y) => {
  const s = 5 + rng() * 4;
  return turned(x, y, Math.round(rng() * 90), rect(x - s / 2, y - s / 2, s, s * 0.8, 2, '#fbf3d8', '#c9b98a', 1.5) + rect(x - s / 2 + 1.5, y - s / 2 + 1, s - 3, s * 0.3, 1, '#fffdf4', null, 0));
};

/** Chopped coriander: little round-toothed leaves in two greens with a pale vein. */
export const corianderGrain = (rng, x, y, i) => {
  const fill = i % 2 === 0 ? '#4fae3a' : '#3a8a2c';
  const leaf = path(`M${x},${y + 6} C${x - 8},${y + 2} ${x - 8},${y - 6} ${x - 3},${y - 7} Q${x},${y - 10} ${x + 3},${y - 7} C${x + 8},${y - 6} ${x + 8},${y + 2} ${x},${y + 6} Z`, fill, '#2a6a1f', 1.5) +
    path(`M${x},${y + 5} L${x},${y - 5}`, 'none', '#a8d98a', 1.2);
  return turned(x, y, Math.round(rng() * 360), leaf);
};

/** Bits of chili and garlic afloat in the mixed dipping sauce. */
function floating(seed) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < 14; i++) {
    const u = rng() * 1.6 - 0.8;
    const x = CX + u * RX;
    const y = RIM + 3 + (rng() * 1.4 - 0.7) * RY * Math.sqrt(1 - u * u);
    s += i % 2 === 0 ? circ(x.toFixed(1), y.toFixed(1), 3.5, '#e0301e', '#8a1a10', 1) : rect(x - 2.5, y - 2, 5, 4, 1, '#fbf3d8', '#c9b98a', 1);
  }
  return s;
}

export default function thirdRoundJ({ sprite }) {
  sprite('food/bowlful-sugar', W, H, heap(301, rg(['#ffffff', '#e4eaf1'], 0.45, 0.3, 0.7), 70, sugarGrain));
  sprite('food/bowlful-msg', W, H, heap(302, rg(['#ffffff', '#eef3f8'], 0.45, 0.3, 0.7), 60, needleGrain));
  sprite('food/bowlful-seasoning', W, H, heap(303, rg(['#f7dc8a', '#e2b04a'], 0.45, 0.3, 0.7), 110, granuleGrain));
  sprite('food/bowlful-pepper', W, H, heap(304, rg(['#4a423c', '#221d1a'], 0.45, 0.3, 0.7), 140, pepperGrain) +
    path(`M${CX - 40},${RIM - 26} Q${CX - 10},${RIM - 40} ${CX + 20},${RIM - 34}`, 'none', '#8a7f76', 4, ' opacity="0.5"'));
  sprite('food/bowlful-chili', W, H, heap(305, rg(['#f0604a', '#b82418'], 0.45, 0.3, 0.7), 42, chiliGrain));
  sprite('food/bowlful-garlic', W, H, heap(306, rg(['#fffbea', '#eadcb0'], 0.45, 0.3, 0.7), 60, garlicGrain));
  sprite('food/bowlful-coriander', W, H, heap(307, rg(['#6cc04e', '#2f7a26'], 0.45, 0.3, 0.7), 55, corianderGrain));
  sprite('food/bowlful-fish-sauce', W, H, liquid('#8a4a14', '#d8923c', '#6a3a10'));
  sprite('food/bowlful-vinegar', W, H, liquid('#e6dcb4', '#fbf8ec', '#bfb28a'));
  sprite('food/bowlful-lime-juice', W, H, liquid('#c9d86a', '#f4f8c8', '#8fa23a', circ(CX + 30, RIM + 6, 3, '#fff8d8', '#c9b98a', 1) + circ(CX - 12, RIM + 10, 3, '#fff8d8', '#c9b98a', 1)));
  sprite('food/bowlful-dipping-sauce', W, H, liquid('#c46a2a', '#f2b06a', '#8a4a1a', floating(308)));

  // A wooden block on the worktop with a hole bored in its top, for a skewer to stand upright in while it is threaded.
  sprite('kitchen/skewer-stand', 180, 110,
    shadow(90, 100, 80, 8) +
    rect(14, 40, 152, 58, 12, lg(['#d9a066', '#b8773f']), INK, 5) +
    path('M14,46 L34,18 L146,18 L166,46 Z', lg(['#f0c48a', '#d9a066']), INK, 5) +
    ell(90, 32, 12, 6, '#5b3a29', null, 0) +
    line(30, 64, 150, 64, '#a8692f', 3, ' opacity="0.5"') + line(40, 80, 140, 80, '#a8692f', 3, ' opacity="0.4"'));
}
