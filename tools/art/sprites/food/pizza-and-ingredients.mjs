// The pizza kitchen: the dough and the pizza in each of its states, its sauces, toppings and box; the mushroom,
// the watermelon cube and the pumpkin; the tomato and cucumber cut, the eggs fried and cracked.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { bowl } from '../cookware/kitchen-furniture-and-tools.mjs';

const C = 200; // pizza centre in its 400 x 400 box

/**
 * Both fat dots are placed and sized from r, so a slice of any size keeps its look, while the edge
 * stays 3 wide. Baking darkens only the disc itself.
 */
const pepperoni = (x, y, r, baked) =>
  circ(x, y, r, baked ? '#a8281f' : '#d2443a', '#7d1d16', 3) +
  circ(x - r * 0.35, y - r * 0.2, r * 0.14, '#f19a8f', null, 0) +
  circ(x + r * 0.3, y + r * 0.3, r * 0.12, '#f19a8f', null, 0);
/**
 * The 8-wide stroke straddles radius 11, so the black runs from 7 to 15. With no fill, whatever
 * lies beneath shows between it and the brown dot of radius 4.
 */
const olive = (x, y) => circ(x, y, 11, 'none', '#2b2b2b', 8) + circ(x, y, 4, '#5c4030', null, 0);
/**
 * Drawn round the origin, because SVG applies the rightmost transform first: the slice turns about
 * its own middle and only then moves to (x, y).
 */
const mushroom = (x, y, rot) =>
  group(path('M-16,2 Q-16,-16 0,-16 Q16,-16 16,2 L6,2 L6,14 L-6,14 L-6,2 Z', '#f3e2c6', '#a0785a', 3), `translate(${x},${y}) rotate(${rot})`);
/**
 * The rotation names (x, y) as its pivot. Without it the ring would swing round the picture's top
 * left corner and land elsewhere.
 */
const pepperRing = (x, y, rot) => ell(x, y, 16, 11, 'none', '#3aa845', 6, ` transform="rotate(${rot} ${x} ${y})"`);

/** A slice of black olive on its own: a glossy dark ring round the hole the stone left. */
const ringPath = (x, y, r, hole) =>
  `M${x - r},${y} A${r},${r} 0 1 0 ${x + r},${y} A${r},${r} 0 1 0 ${x - r},${y} Z ` +
  `M${x - hole},${y} A${hole},${hole} 0 1 1 ${x + hole},${y} A${hole},${hole} 0 1 1 ${x - hole},${y} Z`;
/**
 * The even-odd fill leaves the inner circle open, so the background shows through the hole. The
 * white arc keeps about 0.75 r from the centre, on the flesh between the hole's edge at 0.42 r and
 * the rim.
 */
const oliveSlice = (x, y, r) =>
  path(ringPath(x, y, r, r * 0.42), rg(['#4a3f48', '#241d22', '#141014'], 0.4, 0.35, 0.65), INK, 3, ' fill-rule="evenodd"') +
  path(`M${x - r * 0.72},${y - r * 0.2} A${r * 0.75},${r * 0.75} 0 0 1 ${x - r * 0.1},${y - r * 0.74}`, 'none', '#ffffff', 2.5, ' opacity="0.55"');

/** A ring cut across a green pepper: a lobed wall, pale inside, with specks of pith where the lobes meet. */
function pepperSlice(x, y, r) {
  const lobes = 4;
  let outer = '', inner = '';
  // Eight steps a lobe give 32 segments and 33 points. The last point falls on the first, so each
  // outline meets itself before its Z.
  for (let i = 0; i <= lobes * 8; i++) {
    const a = (i / (lobes * 8)) * Math.PI * 2;
    // The wall's radius swings between 0.93 and 1.07 of r, once for each lobe.
    const k = 1 + 0.07 * Math.cos(a * lobes + Math.PI / 4);
    const px = (x + Math.cos(a) * r * k).toFixed(1), py = (y + Math.sin(a) * r * k * 0.92).toFixed(1);
    const qx = (x + Math.cos(a) * r * k * 0.7).toFixed(1), qy = (y + Math.sin(a) * r * k * 0.64).toFixed(1);
    outer += (i === 0 ? 'M' : 'L') + px + ',' + py + ' ';
    // Each inner point goes in front of the earlier ones, so the inner outline runs backwards
    // against the outer. The first point needs no L: it ends up last, where a bare pair after an L
    // still reads as a line.
    inner = (i === 0 ? '' : 'L') + qx + ',' + qy + ' ' + inner;
  }
  // The leading L must go because the M before it now starts the inner outline. The even-odd fill
  // then cuts that outline out as the hole.
  const ring = outer + 'Z M' + inner.replace(/^L/, '') + 'Z';
  let pith = '';
  for (let i = 0; i < lobes; i++) {
    // The half step puts the specks at 45, 135, 225 and 315 degrees, just within the inner edge so
    // that they touch the wall.
    const a = ((i + 0.5) / lobes) * Math.PI * 2;
    pith += circ((x + Math.cos(a) * r * 0.62).toFixed(1), (y + Math.sin(a) * r * 0.58).toFixed(1), 2.2, '#f4f8e8', null, 0);
  }
  return path(ring, rg(['#6ccf5a', '#3aa845', '#2a7f33'], 0.45, 0.4, 0.6), '#1f5a24', 2.5, ' fill-rule="evenodd"') + pith;
}

/**
 * A blot's centre stays within 0.7 r, about 106 at the default size, and its half-width below 34,
 * so it cannot pass the disc's edge at 152. The seven blots take four numbers each from rng;
 * changing that shifts whatever the caller draws next with the same generator.
 */
function sauce(rng, color, light, r = 152) {
  let s = circ(C, C, r, rg([light, color], 0.45, 0.4, 0.6), null, 0);
  for (let i = 0; i < 7; i++) {
    const a = rng() * Math.PI * 2;
    const d = rng() * r * 0.7;
    s += ell(C + Math.cos(a) * d, C + Math.sin(a) * d, 18 + rng() * 16, 10 + rng() * 8, light, null, 0, ' opacity="0.5"');
  }
  return s;
}
/**
 * Blobs lie 20 to 130 from the centre and reach at most 30 further, which keeps them on the inner
 * dough disc of radius 160 and off the crust.
 */
function whiteDrizzle(rng) {
  let s = '';
  for (let i = 0; i < 14; i++) {
    const a = rng() * Math.PI * 2;
    const d = 20 + rng() * 110;
    s += ell(C + Math.cos(a) * d, C + Math.sin(a) * d, 18 + rng() * 12, 12 + rng() * 6, '#fff8e6', '#eadcc0', 2);
  }
  return s;
}
function toppings(rng, baked) {
  const spots = [];
  for (let ring = 0; ring < 3; ring++) {
    const n = [1, 6, 11][ring];
    for (let i = 0; i < n; i++) {
      // Adding the ring number in radians turns each ring against the one inside it, so their
      // toppings don't line up in spokes.
      const a = (i / n) * Math.PI * 2 + ring;
      const d = [0, 60, 112][ring];
      spots.push([C + Math.cos(a) * d, C + Math.sin(a) * d]);
    }
  }
  let s = '';
  spots.forEach(([x, y], i) => {
    // The kinds repeat in fours through all 18 spots, starting with pepperoni at the centre: five
    // pepperoni, five olives, four mushrooms and four pepper rings.
    const k = i % 4;
    if (k === 0) s += pepperoni(x, y, 22, baked);
    else if (k === 1) s += olive(x + 4, y - 4);
    else if (k === 2) s += mushroom(x, y, rng() * 360);
    else s += pepperRing(x, y, rng() * 180);
  });
  return s;
}
/**
 * The distance is taken straight from rng, without the square root that specks uses, so the cheese
 * gathers towards the middle. The brown blisters come second to sit on top of it.
 */
function meltedCheese(rng) {
  let s = '';
  for (let i = 0; i < 16; i++) {
    const a = rng() * Math.PI * 2;
    const d = rng() * 130;
    s += ell(C + Math.cos(a) * d, C + Math.sin(a) * d, 22 + rng() * 14, 16 + rng() * 8, '#ffd766', null, 0, ' opacity="0.85"');
  }
  for (let i = 0; i < 10; i++) {
    const a = rng() * Math.PI * 2;
    const d = rng() * 140;
    s += circ(C + Math.cos(a) * d, C + Math.sin(a) * d, 4 + rng() * 5, '#c9822e', null, 0, ' opacity="0.6"');
  }
  return s;
}

/** A slice of baked pizza, point down: the golden crust at its top, melted cheese, pepperoni and a basil leaf. */
export function pizzaSlice() {
  // The crust is painted after the cheese to hide its upper edge, and the toppings follow so that
  // nothing covers them.
  return path('M100,188 L26,44 C70,22 130,22 174,44 Z', lg(['#ffd766', '#f2b640']), INK, 6) +
    path('M100,188 L30,52 C40,64 44,78 52,84 C56,92 62,84 66,98 C70,110 78,104 80,118 L100,188 Z', '#f6c451', null, 0, ' opacity="0.6"') +
    path('M18,42 C66,12 134,12 182,42 L176,58 C130,34 70,34 24,58 Z', lg(['#e9a653', '#c97a32']), INK, 6) +
    pepperoni(84, 74, 16, true) + pepperoni(124, 88, 14, true) + pepperoni(98, 124, 12, true) +
    path('M60,100 C66,90 78,92 80,100 C76,108 64,108 60,100 Z', '#3f8a3a', INK, 3) +
    path('M126,56 C130,52 134,54 134,58', 'none', '#ffffff', 4, ' opacity="0.5"') + path('M40,46 C70,32 110,30 150,38', 'none', '#ffffff', 5, ' opacity="0.45"');
}

/** The pizza in its 400 x 400 box, in one of its states from rolled out to baked and sliced. */
export function pizza(state) {
  // The fixed seed gives every state the same sauce blots and drizzle, so going from one state to
  // the next only adds or recolours layers.
  const rng = random(42);
  const baked = state === 'baked' || state === 'sliced';
  let s = shadow(C, C + 12, 188, 184);
  s += circ(C, C, 186, baked ? rg(['#f0b35e', '#c97a32'], 0.5, 0.5, 0.5) : rg(['#f8dcaa', '#edc487'], 0.5, 0.5, 0.5), INK, 6);
  s += circ(C, C, 160, baked ? '#e9a653' : rg(['#fdf0d5', '#f5dcae'], 0.45, 0.4, 0.6), null, 0);
  // Later layers cover earlier ones, so the order here is the order on the pizza. Any state other
  // than rolled or white gets the red sauce.
  if (state !== 'rolled') {
    if (state === 'white') s += sauce(rng, '#f6ebd2', '#fffaf0');
    else s += sauce(rng, baked ? '#c2261c' : '#d9342b', baked ? '#d9503a' : '#ef6a4f');
    if (state === 'both' || state === 'topped' || baked) s += whiteDrizzle(rng);
    // Cheese and toppings have generators of their own, so the toppings sit in the same spots and
    // turns whether or not cheese was drawn before them.
    if (baked) s += meltedCheese(random(5));
    if (state === 'topped' || baked) s += toppings(random(9), baked);
  }
  if (state === 'sliced') {
    // Four full diameters, 45 degrees apart, make eight slices. They stop at 184, just inside the
    // crust's radius of 186.
    for (let i = 0; i < 4; i++) {
      const a = (i * Math.PI) / 4;
      s += line(C - Math.cos(a) * 184, C - Math.sin(a) * 184, C + Math.cos(a) * 184, C + Math.sin(a) * 184, '#7a4a22', 5);
    }
  }
  s += path('M70,120 A150,150 0 0 1 130,60', 'none', '#fff', 8, ' opacity="0.45"');
  return s;
}


export default function food({ sprite }) {
  sprite(
    'food/dough-ball',
    240,
    180,
    shadow(120, 160, 100, 14) +
      path('M20,120 C10,60 60,22 120,22 C180,22 232,60 220,120 C214,160 170,166 120,166 C70,166 26,160 20,120 Z', rg(['#fffaf0', '#f3d8a6'], 0.4, 0.35, 0.7), INK, 6) +
      shine(80, 62, 34, 14) +
      [[150, 60], [170, 90], [60, 110], [130, 130]].map(([x, y]) => circ(x, y, 3, '#e5c48e', null, 0)).join(''),
  );
  // The pizza states share one 400 x 400 box, which must stay twice C for the pizza to be centred.
  sprite('food/pizza-rolled', 400, 400, pizza('rolled'));
  sprite('food/pizza-red', 400, 400, pizza('red'));
  sprite('food/pizza-white', 400, 400, pizza('white'));
  sprite('food/pizza-sauced', 400, 400, pizza('both'));
  sprite('food/pizza-topped', 400, 400, pizza('topped'));
  sprite('food/pizza-baked', 400, 400, pizza('baked'));
  sprite('food/pizza-sliced', 400, 400, pizza('sliced'));
  sprite('food/pizza-slice', 200, 200, pizzaSlice());
  // Sauce layers alone, the same size and place as on the pizza, for painting on with a brush.
  sprite('food/sauce-layer-red', 400, 400, sauce(random(42), '#d9342b', '#ef6a4f'));
  // A different seed from the red layer's, so the white blots don't repeat the red pattern.
  sprite('food/sauce-layer-white', 400, 400, sauce(random(43), '#f6ebd2', '#fffaf0'));

  sprite('food/sauce-bowl-red', 240, 170, shadow(120, 164, 90, 8) + bowl(240, 164, { fillColor: '#d9342b' }));
  sprite('food/sauce-bowl-white', 240, 170, shadow(120, 164, 90, 8) + bowl(240, 164, { fillColor: '#fff6e0' }));
  sprite('food/bowl-empty', 240, 170, shadow(120, 164, 90, 8) + bowl(240, 164));
  const toppingInside =
    pepperoni(70, 48, 20, false) + pepperoni(160, 44, 20, false) + olive(112, 40) + olive(190, 60) + mushroom(120, 62, 10) + pepperRing(58, 66, 30) + pepperRing(150, 70, -20) +
    pepperRing(100, 40, 60) + mushroom(170, 36, -15);
  sprite('food/topping-bowl', 260, 190, shadow(130, 184, 100, 8) + bowl(260, 184, { inside: toppingInside, body: '#fff1f0', bodyDark: '#f5b8b0' }));
  sprite('food/pepperoni', 80, 80, pepperoni(40, 40, 34, false));
  sprite('food/olive-ring', 60, 60, oliveSlice(30, 30, 24));
  // The slice reaches 16 above its origin and 14 below, so y = 32 leaves it close to the middle of
  // the box.
  sprite('food/mushroom-slice', 60, 60, mushroom(30, 32, 0));
  sprite('food/pepper-ring', 60, 60, pepperSlice(30, 30, 25));

  // A fresh button mushroom, as a kitchen buys it: a smooth tan cap over pale gills and a short thick stem.
  sprite('food/mushroom', 140, 140,
    shadow(70, 130, 44, 6) +
    path('M54,86 L50,124 Q70,134 90,124 L86,86 Z', lg(['#fbf1e0', '#dcc6a4'], 0, 0, 1, 0), INK, 5) +
    path('M14,80 C12,38 42,14 70,14 C98,14 128,38 126,80 Q70,96 14,80 Z', rg(['#e6c79c', '#c8976a', '#9c6b45'], 0.35, 0.3, 0.8), INK, 5) +
    path('M24,80 Q70,94 116,80 Q104,92 70,94 Q36,92 24,80 Z', '#f3e3c8', INK, 3) +
    [[46, 44], [84, 34], [96, 58], [62, 62]].map(([x, y]) => ell(x, y, 5, 3, '#b07f56', null, 0, ' opacity="0.6"')).join('') +
    shine(44, 34, 14, 6, -30));
  // A cube of watermelon cut for a skewer: red flesh dotted with black seeds over a pale band and the green rind.
  sprite('food/watermelon-chunk', 140, 140,
    shadow(70, 130, 46, 6) +
    path('M22,40 L96,22 L120,44 L46,64 Z', rg(['#ff7a7a', '#e8413c'], 0.4, 0.4, 0.7), INK, 5) +
    path('M22,40 L46,64 L46,104 L22,80 Z', '#c9302c', INK, 5) +
    path('M46,64 L120,44 L120,84 L46,104 Z', lg(['#f0524a', '#c9302c']), INK, 5) +
    path('M22,80 L46,104 L120,84 L120,96 L46,118 L22,94 Z', '#f6f2cf', INK, 4) +
    path('M22,94 L46,118 L120,96 L120,104 Q82,120 46,126 L22,104 Z', lg(['#5db04a', '#2f6e2a']), INK, 5) +
    [[58, 42], [80, 36], [72, 52], [98, 42], [64, 78], [88, 70], [104, 64], [76, 90], [34, 64]].map(([x, y]) => ell(x, y, 3.5, 2.2, '#2b1a12', null, 0, ` transform="rotate(-20 ${x} ${y})"`)).join('') +
    shine(52, 40, 12, 4, -14));
  // The emoji set's pumpkin is carved for a festival; the kitchen's is a plain ribbed squash.
  sprite(
    'food/pumpkin',
    140,
    140,
    shadow(70, 130, 56, 6) +
      [[70, 40], [48, 30], [92, 30], [70, 14]].map(([cx, rx]) => ell(cx, 78, rx, 48, lg(['#ffa040', '#e06a10'], 0, 0, 1, 0), INK, 4)).join('') +
      path('M70,34 C68,22 72,12 82,8', 'none', '#5f8a2c', 9) + path('M76,24 C90,16 100,22 104,30', 'none', '#7fb069', 5) +
      shine(48, 62, 6, 14, 10),
  );

  sprite(
    'food/tomato-half',
    150,
    150,
    circ(75, 78, 64, '#e0352b', INK, 5) +
      circ(75, 78, 50, '#ff7a5c', null, 0) +
      [[0, -26], [24, 12], [-24, 12]].map(([dx, dy]) => ell(75 + dx, 78 + dy, 16, 12, '#ffd1a8', '#e0352b', 4) + circ(75 + dx, 78 + dy, 3, '#f7e08a', null, 0)).join('') +
      circ(75, 78, 8, '#ffd1a8', null, 0),
  );
  // The seeds use 0 to 5 directly as radians, about 57 degrees apart, which leaves a slightly
  // wider gap of about 73 before the first.
  sprite(
    'food/cucumber-slice',
    100,
    100,
    circ(50, 50, 42, '#3f9a3a', INK, 5) + circ(50, 50, 34, '#d8f0a8', null, 0) +
      [0, 1, 2, 3, 4, 5].map((i) => circ(50 + Math.cos(i) * 16, 50 + Math.sin(i) * 16, 3, '#fff8d0', null, 0)).join(''),
  );
  sprite(
    'food/egg-fried',
    180,
    150,
    path('M20,80 C10,30 70,10 100,24 C150,10 176,50 160,90 C150,130 90,146 60,130 C30,124 24,104 20,80 Z', '#ffffff', INK, 5) +
      circ(92, 76, 30, rg(['#ffe27a', '#ffb21e'], 0.4, 0.35, 0.6), '#e59b12', 4) + shine(82, 66, 10, 5),
  );
  sprite(
    'food/egg-cracked',
    160,
    160,
    path('M30,80 L50,66 L66,82 L84,64 L100,82 L116,64 L132,80 C136,130 110,150 80,150 C50,150 26,130 30,80 Z', lg(['#fff8ea', '#f2dcb8']), INK, 5) +
      path('M40,50 C46,20 70,8 80,8 C96,8 116,22 122,48 L108,60 L94,44 L80,60 L64,44 L50,60 Z', lg(['#fff8ea', '#f2dcb8']), INK, 5, ' transform="rotate(-18 80 40)"'),
  );
  sprite(
    'food/pizza-box-open',
    420,
    420,
    shadow(210, 400, 190, 14) +
      rect(16, 16, 388, 388, 20, lg(['#e9b77c', '#cf9455']), INK, 6) +
      rect(40, 40, 340, 340, 12, '#f6dfbf', '#c98f52', 4),
  );
  // The outer board and shadow match the open box's, so one can replace the other without a jump.
  // At 0.62 scale the slice's centre line, x = 100, lands on 148 + 62 = 210, the middle of the
  // round label.
  sprite(
    'food/pizza-box-closed',
    420,
    420,
    shadow(210, 400, 190, 14) +
      rect(16, 16, 388, 388, 20, lg(['#f0c48e', '#d69a5a']), INK, 6) +
      rect(30, 30, 360, 360, 14, 'none', '#c98f52', 4) +
      circ(210, 200, 110, '#ffffff', INK, 5) + circ(210, 200, 96, '#ff6f5e', null, 0) +
      group(pizzaSlice(), 'translate(148,132) scale(0.62)') +
      path('M120,330 Q210,360 300,330', 'none', '#c0392b', 10),
  );
}
