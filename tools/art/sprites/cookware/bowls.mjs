// Bowls in a range of glazes and materials, the size of the plain empty bowl (`food/bowl-empty`), so that a row of
// bowls on a worktop is a set of different dishes and not one bowl copied: terracotta, blue, sage and yellow glazes,
// white with a coloured band or with dots, a turned wooden bowl and a steel one. Each is drawn from the front and a
// little above, with its shadow, its inside showing above the front lip, its pivot at the middle. Each glaze is
// drawn as well in the small bowl's box and without a shadow (`kitchen/bowl-<glaze>-lifted`), for a bowl a level
// lifts and tips to pour, as `kitchen/bowl-small-lifted` is.
import { rect, ell, circ, path, shadow } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';
import { bowl } from './kitchen-furniture-and-tools.mjs';

const W = 240, H = 170, B = 164;

/** A bowl's measures in a box w wide whose bowl stands b high: its rim's height, half width and middle; k scales the front's paint. */
const measures = (w, b) => ({ rimY: b * 0.36, rx: w / 2 - 8, cx: w / 2, k: b / B });
/** The band round the bowl's front, just under its rim, in a colour. */
const band = (col, width = 12) => ({ rimY, rx, cx, k }) =>
  path(`M${cx - rx + 6},${rimY + 22 * k} Q${cx},${rimY + 52 * k} ${cx + rx - 6},${rimY + 22 * k}`, 'none', col, width * k);
/** Dots scattered over the bowl's front. */
const dots = (col) => ({ rimY, cx, k }) => [[-70, 52], [-34, 70], [0, 76], [34, 70], [70, 52], [-52, 90], [-14, 100], [24, 98], [58, 86]]
  .map(([dx, dy]) => circ(cx + dx * k, rimY + (dy - 10) * k, 6 * k, col, null, 0)).join('');
/** The rings a lathe leaves on a wooden bowl's front. */
const grain = (col) => ({ rimY, rx, cx, k }) => [18, 42, 66].map((d) => d * k).map((dy) => path(`M${cx - rx + 10 + dy / 3},${rimY + dy} Q${cx},${rimY + dy + 30 * k} ${cx + rx - 10 - dy / 3},${rimY + dy}`, 'none', col, 3 * k, ' stroke-opacity="0.6"')).join('');
const plain = () => () => '';

/** The glazes by name: body and its darker side, and what is painted over the front. */
const GLAZES = {
  terracotta: [c('coral', 5), c('coral', 3), band(c('cream', 7), 8)],
  blue: [c('sky', 6), c('sky', 4), plain()],
  sage: [c('sage', 6), c('sage', 4), plain()],
  yellow: [c('amber', 7), c('amber', 5), band(c('orange', 4), 6)],
  'band-red': ['#ffffff', c('steel', 6), band(c('red', 4))],
  'band-blue': ['#ffffff', c('steel', 6), band(c('indigo', 4))],
  dots: [c('cream', 7), c('cream', 5), dots(c('pink', 5))],
  wood: [c('wood', 5), c('wood', 3), grain(c('wood', 2))],
  steel: [c('steel', 7), c('steel', 4), plain()],
};

/** A glazed bowl w wide standing b high: the front's painting lies over the bowl but under its shine. */
function glazed(w, b, [body, dark, front]) {
  const picture = bowl(w, b, { body, bodyDark: dark });
  const shine = picture.slice(picture.lastIndexOf('<path'));
  return picture.slice(0, picture.lastIndexOf('<path')) + front(measures(w, b)) + shine;
}

export default function bowls({ sprite }) {
  for (const [name, glaze] of Object.entries(GLAZES)) {
    sprite(`kitchen/bowl-${name}`, W, H, shadow(120, 164, 90, 8) + glazed(W, B, glaze));
    // Lifted to pour, in the small bowl's 220 x 150 box, its rim where that bowl's is.
    sprite(`kitchen/bowl-${name}-lifted`, 220, 150, glazed(220, 144, glaze));
  }
}
