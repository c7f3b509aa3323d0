// Bowls in a range of glazes and materials, the size of the plain empty bowl (`food/bowl-empty`), so that a row of
// bowls on a worktop is a set of different dishes and not one bowl copied: terracotta, blue, sage and yellow glazes,
// white with a coloured band or with dots, a turned wooden bowl and a steel one. Each is drawn from the front and a
// little above, with its shadow, its inside showing above the front lip, its pivot at the middle.
import { rect, ell, circ, path, shadow } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';
import { bowl } from './kitchen-furniture-and-tools.mjs';

const W = 240, H = 170, B = 164;
const rimY = B * 0.36, rx = W / 2 - 8, cx = W / 2;

/** The band round the bowl's front, just under its rim, in a colour. */
const band = (col, width = 12) => path(`M${cx - rx + 6},${rimY + 22} Q${cx},${rimY + 52} ${cx + rx - 6},${rimY + 22}`, 'none', col, width);
/** Dots scattered over the bowl's front. */
const dots = (col) => [[-70, 52], [-34, 70], [0, 76], [34, 70], [70, 52], [-52, 90], [-14, 100], [24, 98], [58, 86]]
  .map(([dx, dy]) => circ(cx + dx, rimY + dy - 10, 6, col, null, 0)).join('');
/** The rings a lathe leaves on a wooden bowl's front. */
const grain = (col) => [18, 42, 66].map((dy) => path(`M${cx - rx + 10 + dy / 3},${rimY + dy} Q${cx},${rimY + dy + 30} ${cx + rx - 10 - dy / 3},${rimY + dy}`, 'none', col, 3, ' stroke-opacity="0.6"')).join('');

/** The glazes by name: body and its darker side, and what is painted over the front. */
const GLAZES = {
  terracotta: [c('coral', 5), c('coral', 3), () => band(c('cream', 7), 8)],
  blue: [c('sky', 6), c('sky', 4), () => ''],
  sage: [c('sage', 6), c('sage', 4), () => ''],
  yellow: [c('amber', 7), c('amber', 5), () => band(c('orange', 4), 6)],
  'band-red': ['#ffffff', c('steel', 6), () => band(c('red', 4))],
  'band-blue': ['#ffffff', c('steel', 6), () => band(c('indigo', 4))],
  dots: [c('cream', 7), c('cream', 5), () => dots(c('pink', 5))],
  wood: [c('wood', 5), c('wood', 3), () => grain(c('wood', 2))],
  steel: [c('steel', 7), c('steel', 4), () => ''],
};

export default function bowls({ sprite }) {
  for (const [name, [body, dark, front]] of Object.entries(GLAZES)) {
    // The front's painting lies over the bowl but under its shine: the bowl is drawn, then the paint, then the shine again.
    const picture = bowl(W, B, { body, bodyDark: dark });
    const shine = picture.slice(picture.lastIndexOf('<path'));
    sprite(`kitchen/bowl-${name}`, W, H, shadow(120, 164, 90, 8) + picture.slice(0, picture.lastIndexOf('<path')) + front() + shine);
  }
}
