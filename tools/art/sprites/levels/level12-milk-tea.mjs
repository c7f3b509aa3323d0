// The bubble-milk-tea kitchen: tea leaves and their basket, brown sugar, tapioca starch and its dough in every
// stage, the pearls raw and cooked, the bottles, strainer and skimmer, and the cup with each of its layers.
import { INK, rect, ell, circ, path, line, poly, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { colour, lit } from '../food/kit.mjs';
import { strawberry } from '../food/fruit.mjs';
import { flan } from '../food/desserts.mjs';

const LEAF = 'M10,70 C20,30 60,8 118,12 C112,62 80,100 22,104 C18,92 14,82 10,70 Z';
/**
 * The vein goes over the fill and the spots over both, so a spoiled leaf keeps the outline of a
 * fresh one and differs only in colours and marks.
 */
const leaf = (fill, vein, spots = '') =>
  path(LEAF, fill, INK, 5) + path('M16,96 C44,70 76,42 112,16', 'none', vein, 4) + spots;

/**
 * Mound and grain positions scale with w and h, while grain radii stay at 3 to 6 pixels, so a
 * small heap looks coarser. Each grain takes three numbers from rng, in the order x, y, radius;
 * reordering them or adding a draw rearranges the later grains. With rng running from 0 to 1, a
 * 200 x 140 heap has grain centres at x 44 to 156 and y 63 to 112.
 */
function heap(w, h, light, dark, rng, grains) {
  let s = shadow(w / 2, h - 10, w * 0.42, 8);
  s += path(`M${w * 0.08},${h - 14} C${w * 0.18},${h * 0.2} ${w * 0.82},${h * 0.2} ${w * 0.92},${h - 14} Z`, rg([light, dark], 0.45, 0.35, 0.7), INK, 5);
  for (let i = 0; i < 16; i++) s += circ(w * (0.22 + rng() * 0.56), h * (0.45 + rng() * 0.35), 3 + rng() * 3, grains, null, 0, ' opacity="0.8"');
  return s;
}

/** Pearls scattered in an oval, dark when cooked, pale and translucent when raw. */
function pearls(w, h, cooked, rng, n = 16, raw = ['#fffaf2', '#e6d6bd', '#b59f7f']) {
  let s = '';
  for (let i = 0; i < n; i++) {
    // The square root spreads pearls evenly over the oval's area; a plain random distance would
    // crowd them at the centre. Each pearl takes two numbers from rng, angle first.
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
    // The reach leaves room for the radius: at 130 x 100, centres stay within 46.8 across and 32
    // down of the middle, and with radius 11 the discs keep about 7 pixels from the edges.
    const x = w / 2 + Math.cos(a) * d * w * 0.36, y = h / 2 + Math.sin(a) * d * h * 0.32;
    const r = Math.min(w, h) * 0.11;
    // The raw colours are highlight, shade and outline in that order, and are ignored when cooked
    // is true.
    s += circ(x, y, r, rg(cooked ? ['#6b3a1e', '#2a140a'] : [raw[0], raw[1]], 0.35, 0.3, 0.7), cooked ? '#1a0c06' : raw[2], 3);
    s += circ(x - r * 0.35, y - r * 0.35, r * 0.28, '#fff', null, 0, ' opacity="0.6"');
  }
  return s;
}

/**
 * A plastic bottle; with no cap colour it stands uncapped, its threaded neck open at the top. One that is not
 * grounded is held in the air and casts no shadow.
 */
export function bottle(w, h, glass, liquid, cap, label, { grounded = true } = {}) {
  // The open neck is drawn before the body and runs 4 pixels below the body's top edge, so the
  // glass covers the join. Its height, h * 0.16 - 10, is positive only when h is above 62.5.
  const top = cap
    ? rect(w * 0.36, 6, w * 0.28, h * 0.12, 6, cap)
    : rect(w * 0.38, 14, w * 0.24, h * 0.16 - 10, 4, glass, INK, 4) +
      line(w * 0.39, 24, w * 0.61, 20, INK, 2.5, ' opacity="0.5"') + line(w * 0.39, 32, w * 0.61, 28, INK, 2.5, ' opacity="0.5"') +
      ell(w / 2, 14, w * 0.12, 4.5, '#2f4f6a', INK, 3);
  // Later pieces cover earlier ones: shadow, top, glass, liquid, label, then shine. The liquid
  // fills the same box whatever the bottle holds, so an empty bottle is made by passing a fully
  // transparent liquid colour.
  return (grounded ? shadow(w / 2, h - 6, w * 0.4, 6) : '') +
    top +
    path(`M${w * 0.36},${h * 0.16} L${w * 0.36},${h * 0.26} C${w * 0.1},${h * 0.32} ${w * 0.1},${h * 0.36} ${w * 0.1},${h * 0.44} L${w * 0.1},${h - 14} Q${w * 0.1},${h - 8} ${w * 0.2},${h - 8} L${w * 0.8},${h - 8} Q${w * 0.9},${h - 8} ${w * 0.9},${h - 14} L${w * 0.9},${h * 0.44} C${w * 0.9},${h * 0.36} ${w * 0.9},${h * 0.32} ${w * 0.64},${h * 0.26} L${w * 0.64},${h * 0.16} Z`, glass, INK, 5) +
    rect(w * 0.14, h * 0.42, w * 0.72, h * 0.5, 10, liquid, null, 0) +
    (label ? rect(w * 0.18, h * 0.55, w * 0.64, h * 0.18, 6, label, INK, 3) : '') +
    shine(w * 0.28, h * 0.55, 6, h * 0.14, 0);
}

/** The plastic cup, 200 x 290: straight sides narrowing to the base, a rim at the top. */
const CUP = 'M28,80 L172,80 L152,316 Q150,324 140,324 L60,324 Q50,324 48,316 Z';
/**
 * The clip id is fixed, so the shape under it must stay the same for each use; a second shape
 * would need its own id.
 */
const cupInside = (body) => `<clipPath id="cup-inside"><path d="${CUP}"/></clipPath><g clip-path="url(#cup-inside)">${body}</g>`;

/**
 * Layers use the 200 x 330 frame of the empty cup, so they line up when laid over it. Contents
 * inside the cup are clipped to its walls; cream, caramel and the decoration rise above the rim
 * and are left unclipped.
 */
function cupLayer(kind, rng) {
  switch (kind) {
    case 'chocolate': {
      let s = '';
      for (let i = 0; i < 6; i++) {
        const x = 40 + i * 24;
        // Streaks end between y 210 and 270. The last starts at x 160 and ends at 164, where the
        // wall at y 240 has narrowed to about 158, so the clip trims it.
        s += path(`M${x},80 C${x + 8},130 ${x - 6},180 ${x + 4},${210 + rng() * 60}`, 'none', '#5a2e14', 9, ' opacity="0.9"');
      }
      return cupInside(s);
    }
    // The block of tea is wider and deeper than the cup and relies on the clip for its sides and
    // base; its surface sits at y 136.
    case 'tea': return cupInside(rect(0, 136, 200, 200, 0, lg(['#d6a873', '#b07a45']), null, 0) + ell(100, 136, 80, 8, '#e6c49a', null, 0));
    // The pearls' 110-pixel-high box is moved down to y 216, so the lowest discs end near 318,
    // just above the base at 324.
    case 'pearls': return cupInside(group(pearls(200, 110, true, rng, 24), 'translate(0,216)'));
    // Each cube is drawn round the origin, so it turns about its own centre before being moved
    // into place. The upper cubes break the tea's surface at y 136.
    case 'ice': {
      let s = '';
      [[64, 150, -12], [112, 164, 10], [90, 200, 24], [130, 210, -6]].forEach(([x, y, r]) =>
        s += group(rect(-20, -20, 40, 40, 8, 'rgba(230,248,255,0.75)', '#8fc3dd', 3) + line(-10, -12, 6, -12, '#fff', 4), `translate(${x},${y}) rotate(${r})`));
      return cupInside(s);
    }
    case 'cream':
      return path('M30,86 C30,50 60,38 100,42 C140,38 170,50 170,86 C150,94 50,94 30,86 Z', rg(['#ffffff', '#f1e8d8'], 0.4, 0.3, 0.8), '#cbb89a', 4) +
        path('M60,70 C80,52 120,52 140,70', 'none', '#e6dccb', 4);
    case 'caramel':
      return path('M44,76 C60,60 80,84 96,64 C112,48 130,80 152,66', 'none', '#c27a1c', 9) + circ(120, 58, 7, '#d88b24', null, 0);
    // The decor kind has no case of its own and is drawn here, as is any unlisted kind.
    default:
      return line(124, 60, 146, 4, '#e2574c', 14) + group(strawberry(), 'translate(60,4) scale(0.42)');
  }
}

export default function level12({ sprite }) {
  sprite('food/tea-leaf', 130, 120, leaf(lg(['#7ccf5a', '#3f9b3a']), '#2f7a2c'));
  sprite('food/tea-leaf-spoiled', 130, 120,
    leaf(lg(['#b38a4a', '#7a5527']), '#5a3c1a',
      circ(52, 60, 8, '#4a3016', null, 0) + circ(84, 40, 6, '#4a3016', null, 0) + circ(40, 84, 5, '#3b2611', null, 0)));
  // Each lower slat is inset 8 pixels more at both ends to follow the tapering sides. The rim
  // comes last to hide the tops of the uprights.
  sprite('kitchen/basket', 420, 270,
    shadow(210, 260, 180, 10) +
      path('M20,70 L400,70 L360,250 Q356,258 346,258 L74,258 Q64,258 60,250 Z', lg(['#d9a45c', '#a8702f']), INK, 6) +
      [0, 1, 2, 3].map((i) => line(40 + i * 8, 110 + i * 40, 380 - i * 8, 110 + i * 40, '#8a5a24', 5)).join('') +
      [0, 1, 2, 3, 4, 5, 6].map((i) => line(80 + i * 44, 74, 96 + i * 38, 254, '#8a5a24', 4)).join('') +
      rect(10, 56, 400, 28, 14, '#c48a40', INK, 6));

  sprite('food/sugar-brown', 200, 140, heap(200, 140, '#c98a4b', '#7a4418', random(120), '#5a2e0e'));
  sprite('food/tapioca-starch', 200, 140, heap(200, 140, '#ffffff', '#e8e2d6', random(121), '#d8cfbf'));
  sprite('food/tea-dry', 160, 110, heap(160, 110, '#6b5a2a', '#3a3014', random(122), '#2a2410'));

  // A function, so that each sprite makes its own gradient while it is being drawn.
  const dough = (light, dark) => rg([light, dark], 0.4, 0.35, 0.7);
  sprite('food/tapioca-dough', 200, 150,
    shadow(100, 138, 80, 10) + path('M18,100 C10,50 60,18 100,18 C150,18 192,50 182,100 C176,130 140,136 100,136 C60,136 24,130 18,100 Z', dough('#9a5a32', '#5e3117'), INK, 6) + shine(70, 54, 26, 10));
  sprite('food/tapioca-sheet', 360, 200, rect(14, 20, 332, 160, 60, dough('#a7653a', '#6a381b'), INK, 6) + shine(110, 60, 60, 12, 0));
  sprite('food/tapioca-log', 340, 80, rect(6, 8, 328, 64, 32, lg(['#a7653a', '#5e3117']), INK, 5) + [1, 2, 3].map((i) => path(`M${i * 85},14 q-12,26 0,52`, 'none', '#4a250f', 3)).join(''));
  // A piece cut from the log: as thick as the log and a tenth of its length, the knife's cuts curving at its ends.
  sprite('food/tapioca-piece', 60, 90,
    rect(10, 8, 40, 74, 14, lg(['#a7653a', '#5e3117']), INK, 4) +
      path('M16,14 q-6,31 0,62', 'none', '#4a250f', 3) + path('M44,14 q6,31 0,62', 'none', '#4a250f', 3) + shine(24, 30, 3, 10, 0));
  sprite('food/tapioca-pearl', 60, 60, circ(30, 30, 22, dough('#a7653a', '#5e3117'), INK, 4) + circ(22, 22, 6, '#fff', null, 0, ' opacity="0.5"'));
  // Uncooked pearls of brown-sugar dough: the palette passed here replaces the pale default.
  sprite('food/tapioca-pearls', 130, 100, pearls(130, 100, false, random(123), 16, ['#c58a5a', '#7a4420', '#4a250f']));
  sprite('food/tapioca-pearls-cooked', 130, 100, pearls(130, 100, true, random(124)));

  sprite('food/water-bottle', 130, 240, bottle(130, 240, 'rgba(220,240,255,0.7)', 'rgba(124,196,239,0.8)', '#3a7bd5', null));
  // Same size, glass and cap as the full bottle, so one can replace the other without a shift in
  // outline.
  sprite('food/water-bottle-empty', 130, 240, bottle(130, 240, 'rgba(220,240,255,0.7)', 'rgba(255,255,255,0)', '#3a7bd5', null));
  sprite('food/milk-bottle-empty', 130, 240, bottle(130, 240, 'rgba(235,245,255,0.6)', 'rgba(255,255,255,0)', '#3aa0e0', '#9fd3f2'));
  // The milk bottle's label: a drop of milk on the label's blue.
  const milkDrop = path('M65,140 C72,152 82,160 82,170 C82,180 74,186 65,186 C56,186 48,180 48,170 C48,160 58,152 65,140 Z', '#ffffff', INK, 3) + ell(59, 168, 3, 6, colour('sky', 6), null, 0);
  sprite('food/milk-bottle', 130, 240, bottle(130, 240, '#ffffff', '#fbf7ee', '#3aa0e0', '#9fd3f2') + milkDrop);
  sprite('food/chocolate-bottle', 130, 260,
    poly([[52, 4], [78, 4], [72, 40], [58, 40]], '#5a2e14') + rect(40, 36, 50, 26, 6, '#e2574c') +
      rect(14, 60, 102, 190, 24, lg(['#7a4020', '#4a220e']), INK, 5) + rect(24, 120, 82, 60, 8, '#f6e7d2', INK, 3) +
      // The label's bar of chocolate, its squares moulded.
      rect(44, 130, 42, 40, 5, lit('cocoa', 2), INK, 3) + [[46, 132], [66, 132], [46, 152], [66, 152]].map(([x, y]) => rect(x + 1, y + 1, 16, 15, 3, colour('cocoa', 3), colour('cocoa', 1), 1.5)).join(''));
  sprite('food/caramel', 130, 110, group(flan(), 'translate(10,2) scale(1.1)'));

  const jug = (withTea) =>
    path('M30,40 L140,40 L146,220 Q146,232 134,232 L36,232 Q24,232 24,220 Z', 'rgba(235,245,255,0.55)', INK, 5) +
    path('M140,70 C172,70 172,150 142,160', 'none', INK, 8) + path('M30,40 L12,26 L44,40', '#e8f2fb', INK, 4) +
    (withTea ? '' : shine(50, 120, 6, 50, 0));
  sprite('food/jug-empty', 170, 240, jug(false));
  // Only the tea, without the glass: it shares the empty jug's frame and lies inside its outline.
  sprite('food/jug-tea', 170, 240, path('M33,90 L137,90 L142,218 Q142,228 132,228 L38,228 Q28,228 28,218 Z', lg(['#e2c39b', '#c89a6a']), null, 0) + ell(85, 90, 52, 6, '#efd9b8', null, 0));

  sprite('tools/piping-bag', 120, 240,
    path('M10,10 L110,10 L64,228 Q60,236 56,228 Z', lg(['#ffffff', '#e9f1f7'], 0, 0, 1, 0), INK, 5) +
      path('M20,30 C40,60 80,60 100,30', '#fbf4e6', null, 0) + rect(4, 4, 112, 20, 8, '#7fc6e8', INK, 4) + path('M54,214 L66,214 L60,236 Z', '#cfd8de', INK, 3));

  // The upright wires end at y 100, 110, 120, 110 and 100, following the bowl, whose lowest point
  // is about 122.
  sprite('kitchen/strainer', 240, 165,
    path('M40,40 C40,150 200,150 200,40 Z', 'rgba(200,210,220,0.55)', INK, 5) +
      [0, 1, 2, 3, 4].map((i) => line(60 + i * 30, 44, 64 + i * 28, 120 - Math.abs(i - 2) * 10, '#8896a3', 3)).join('') +
      [0, 1, 2].map((i) => path(`M${48 + i * 6},${66 + i * 26} Q120,${90 + i * 30} ${192 - i * 6},${66 + i * 26}`, 'none', '#8896a3', 3)).join('') +
      rect(30, 32, 180, 14, 7, '#c0c8d0', INK, 4) + rect(200, 30, 36, 12, 6, '#8a5a32', INK, 3));
  // The outermost wires end about 72 pixels from the disc's centre, within the thick outline at
  // radius 70.
  sprite('tools/skimmer', 180, 350,
    rect(82, 150, 16, 190, 8, lg(['#c0c8d0', '#8896a3'], 0, 0, 1, 0), INK, 4) +
      circ(90, 84, 70, 'rgba(200,210,220,0.6)', INK, 6) +
      [-2, -1, 0, 1, 2].map((i) => line(90 + i * 24, 30, 90 + i * 24, 138, '#8896a3', 3)).join('') +
      [-2, -1, 0, 1, 2].map((i) => line(36, 84 + i * 24, 144, 84 + i * 24, '#8896a3', 3)).join(''));

  const stack = (n) => {
    let s = shadow(100, 322, 70, 8);
    // Cups are drawn from the highest down, and the last stays at offset 0, so a shorter stack
    // keeps its base in place. Five cups lift the top one by 64, putting its rim at y 8; a sixth
    // would pass the picture's top edge.
    for (let i = 0; i < n; i++) s += group(path(CUP, 'rgba(240,248,255,0.7)', INK, 4) + rect(20, 72, 160, 14, 7, 'rgba(255,255,255,0.8)', INK, 3), `translate(0,${-(n - 1 - i) * 16})`);
    return s;
  };
  sprite('kitchen/cup-stack', 200, 330, stack(5));
  sprite('kitchen/cup-stack-taken', 200, 330, stack(3));

  sprite('food/cup-empty', 200, 330, path(CUP, 'rgba(235,245,255,0.1)', INK, 5) + rect(20, 72, 160, 14, 7, 'rgba(255,255,255,0.6)', INK, 4) + shine(52, 190, 6, 70, 4));
  // One generator serves all the layers, so order matters: chocolate takes the first 6 numbers and
  // pearls the next 48, while the other kinds take none. Swapping those two rearranges both.
  const rng = random(125);
  for (const [name, kind] of [['chocolate', 'chocolate'], ['milk-tea', 'tea'], ['pearls', 'pearls'], ['ice', 'ice'], ['cream', 'cream'], ['caramel', 'caramel'], ['decor', 'decor']])
    sprite(`food/cup-${name}`, 200, 330, cupLayer(kind, rng));
}
