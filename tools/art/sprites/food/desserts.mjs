// Little desserts for the counters, shelves and the dessert bar: a cupcake, a ring doughnut, a slice of layer cake
// and a crème caramel. Each draws in a 100 x 100 box, standing on its foot at the bottom.
import { INK, ell, circ, path, rect, lg, body, shadow, random } from '../../lib/svg.mjs';
import { colour, lit } from './kit.mjs';

const SPRINKLES = [colour('red', 5), colour('yellow', 6), colour('sky', 5), colour('green', 5), colour('purple', 5), '#ffffff'];

const sprinkles = (seed, n, cx, cy, rx, ry) => {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < n; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng()), x = cx + Math.cos(a) * rx * d, y = cy + Math.sin(a) * ry * d;
    s += rect(+x.toFixed(1), +y.toFixed(1), 6, 2.5, 1.2, SPRINKLES[i % SPRINKLES.length], null, 0, ` transform="rotate(${Math.round(rng() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return s;
};

/** A cupcake: a pleated paper case under a swirl of pink frosting, a cherry on top. */
export const cupcake = () =>
  shadow(50, 96, 34, 4) +
  path('M20,56 L80,56 L72,94 L28,94 Z', lg([colour('sky', 6), colour('sky', 4)], 0, 0, 1, 0), INK, 4) +
  [30, 40, 50, 60, 70].map((x) => path(`M${x},58 L${x + (50 - x) * 0.15},92`, 'none', colour('sky', 3), 2.5)).join('') +
  path('M14,58 C10,44 22,36 32,38 C30,24 44,16 52,22 C62,14 78,24 72,36 C84,36 92,46 86,58 C70,64 30,64 14,58 Z', body(colour('pink', 7), colour('pink', 6), colour('pink', 5)), INK, 4) +
  path('M26,48 C40,42 60,42 76,48', 'none', colour('pink', 4), 2.5, ' opacity="0.7"') +
  sprinkles(3, 8, 50, 44, 26, 10) +
  circ(54, 18, 8, lit('red', 4), INK, 3) + path('M54,10 C56,4 60,2 64,2', 'none', INK, 3);

/** A ring doughnut glazed pink with sprinkles, seen a little from above. */
export const doughnut = () =>
  shadow(50, 92, 40, 5) +
  path('M8,60 C8,38 28,28 50,28 C72,28 92,38 92,60 C92,80 72,90 50,90 C28,90 8,80 8,60 Z', lit('amber', 5), INK, 4) +
  path('M12,56 C12,38 30,30 50,30 C70,30 88,38 88,56 C84,64 80,60 74,66 C68,72 64,64 56,70 C48,74 44,66 36,70 C28,72 26,64 20,66 C14,66 12,62 12,56 Z', body(colour('pink', 7), colour('pink', 6), colour('pink', 5)), INK, 3) +
  ell(50, 52, 14, 7, colour('amber', 3), INK, 3) + sprinkles(5, 12, 50, 48, 32, 14) +
  ell(30, 40, 8, 3, '#ffffff', null, 0, ' opacity="0.6" transform="rotate(-15 30 40)"');

/** A slice of layer cake on its side: sponge and cream layers, pink icing on top and a strawberry. */
export const cakeSlice = () =>
  shadow(50, 94, 40, 5) +
  path('M10,56 L62,34 L92,50 L92,88 L40,94 L10,86 Z', colour('cream', 6), INK, 4) +
  path('M10,56 L40,66 L40,94 L10,86 Z', lit('yellow', 7), INK, 3) +
  path('M40,66 L92,50 L92,88 L40,94 Z', lg([colour('yellow', 7), colour('amber', 6)]), INK, 4) +
  path('M40,78 L92,66 M10,70 L40,80', 'none', colour('pink', 6), 5) +
  path('M10,56 L62,34 L92,50 L40,66 Z', lit('pink', 6), INK, 4) +
  circ(62, 42, 8, lit('red', 4), INK, 3) + path('M58,36 L62,32 L66,36', 'none', colour('green', 4), 3);

/** A crème caramel turned out: a trembling custard dome under its dark glaze running down the sides. */
export const flan = () =>
  shadow(50, 92, 40, 5) +
  path('M14,86 C14,58 24,32 50,32 C76,32 86,58 86,86 Q50,96 14,86 Z', body(colour('yellow', 7), colour('amber', 6), colour('amber', 5)), INK, 4) +
  path('M22,40 C32,26 68,26 78,40 C80,48 76,58 73,55 C70,64 67,55 64,61 C61,67 58,56 54,60 C49,65 46,56 42,61 C37,66 36,55 31,58 C26,63 23,52 22,40 Z', lit('amber', 3), INK, 3) +
  ell(42, 36, 10, 3, '#ffffff', null, 0, ' opacity="0.5"');
