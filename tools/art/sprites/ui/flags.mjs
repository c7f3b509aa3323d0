// The country flags of the recipe cards, each a cloth with rounded corners and a soft fold of light, in a
// 120 x 120 box, under the names the game loads by country ("Flag/Japan").
import { INK, rect, circ, path, lg, group, starPoints, poly } from '../../lib/svg.mjs';
import { colour } from '../food/kit.mjs';

const X = 8, Y = 24, W = 104, H = 72; // the cloth

let clips = 0;
/** A flag: its design drawn in the cloth's box and cut to its rounded corners, a fold of light across it. */
function cloth(design) {
  const id = `flag${clips++}`;
  return `<defs><clipPath id="${id}"><rect x="${X}" y="${Y}" width="${W}" height="${H}" rx="8"/></clipPath></defs>` +
    `<g clip-path="url(#${id})">${design}` +
    rect(X, Y, W, H, 0, lg([['#ffffff', 0], ['#ffffff', 0.35], ['#1c1410', 1]], 0, 0, 1, 1), null, 0, ' opacity="0.14"') +
    path(`M${X},${Y + 14} C${X + 30},${Y + 4} ${X + 60},${Y + 24} ${X + W},${Y + 10}`, 'none', '#ffffff', 6, ' opacity="0.25"') + '</g>' +
    rect(X, Y, W, H, 8, 'none', INK, 4);
}

const bands = (colours, vertical) => colours.map((c, i) => vertical
  ? rect(X + (i * W) / colours.length, Y, W / colours.length + 0.5, H, 0, c, null, 0)
  : rect(X, Y + (i * H) / colours.length, W, H / colours.length + 0.5, 0, c, null, 0)).join('');

const RED = colour('red', 3), WHITE = '#ffffff', BLUE = colour('indigo', 2), GREEN = colour('green', 3), YELLOW = colour('yellow', 6), BLACK = colour('grey', 0);
const cx = X + W / 2, cy = Y + H / 2;

/** The four black bar signs round the centre of Korea's flag, each three bars, broken as the sign has them. */
function trigrams() {
  const signs = [[-1, -1, [0, 0, 0]], [1, 1, [1, 1, 1]], [1, -1, [1, 0, 1]], [-1, 1, [0, 1, 0]]];
  return signs.map(([sx, sy, broken]) => group(broken.map((b, i) => b
    ? rect(-9, -8 + i * 6, 7, 4, 1, BLACK, null, 0) + rect(2, -8 + i * 6, 7, 4, 1, BLACK, null, 0)
    : rect(-9, -8 + i * 6, 18, 4, 1, BLACK, null, 0)).join(''), `translate(${cx + sx * 34},${cy + sy * 22}) rotate(${sx * sy > 0 ? -56 : 56})`)).join('');
}

const flags = {
  england: ['England', () => rect(X, Y, W, H, 0, WHITE, null, 0) + rect(cx - 8, Y, 16, H, 0, RED, null, 0) + rect(X, cy - 8, W, 16, 0, RED, null, 0)],
  japan: ['Japan', () => rect(X, Y, W, H, 0, WHITE, null, 0) + circ(cx, cy, 20, RED, null, 0)],
  korea: ['Korean', () => rect(X, Y, W, H, 0, WHITE, null, 0) +
    path(`M${cx - 18},${cy} A18,18 0 0 1 ${cx + 18},${cy} A9,9 0 0 1 ${cx},${cy} A9,9 0 0 0 ${cx - 18},${cy} Z`, RED, null, 0, ` transform="rotate(30 ${cx} ${cy})"`) +
    path(`M${cx - 18},${cy} A18,18 0 0 0 ${cx + 18},${cy} A9,9 0 0 1 ${cx},${cy} A9,9 0 0 0 ${cx - 18},${cy} Z`, BLUE, null, 0, ` transform="rotate(30 ${cx} ${cy})"`) + trigrams()],
  italy: ['Italia', () => bands([GREEN, WHITE, RED], true)],
  thailand: ['ThaiLand', () => bands([RED, WHITE, BLUE, BLUE, WHITE, RED], false)],
  france: ['France', () => bands([BLUE, WHITE, RED], true)],
  vietnam: ['VietNam', () => rect(X, Y, W, H, 0, RED, null, 0) + poly(starPoints(cx, cy + 2, 24, 9.5), YELLOW, null, 0)],
};

export default function flagPictures({ sprite, alias }) {
  for (const [name, [country, design]] of Object.entries(flags)) {
    sprite(`flag/${name}`, 120, 120, cloth(design()));
    alias(`Flag/${country}`, `flag/${name}`);
  }
}

