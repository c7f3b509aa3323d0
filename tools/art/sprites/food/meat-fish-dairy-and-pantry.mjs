// Whole ingredients from the butcher, the fishmonger, the dairy and the pantry, in the 140 x 140 ingredient box:
// egg, beef steak, pork belly, shrimp, baguette, butter, a glass of milk, a bowl of rice, the salt shaker, an ice
// cube, sausages, a nest of noodles and a flatbread.
import { INK, rect, ell, circ, path, line, lg, shadow, shine, body, group, random } from '../../lib/svg.mjs';
import { colour, lit, across, specks } from './kit.mjs';

export const egg = () =>
  shadow(70, 130, 40, 6) +
  path('M70,14 C98,14 116,56 116,86 C116,114 96,130 70,130 C44,130 24,114 24,86 C24,56 42,14 70,14 Z', lit('cream', 6), INK, 5) +
  path('M104,100 C100,116 88,124 72,126', 'none', colour('cream', 4), 7, ' opacity="0.45"') +
  specks(21, 6, 76, 84, 30, 34, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 1.5, colour('wood', 5), null, 0, ' opacity="0.5"')) +
  shine(50, 52, 8, 16, 25);

/** A raw beef steak: a thick kidney-shaped cut, deep red marbled with fat, a band of fat along one edge. */
export const steak = () => {
  const top = 'M10,66 C8,44 30,32 56,36 C72,38 80,44 96,40 C118,36 132,50 130,68 C128,88 108,100 80,100 C50,100 12,90 10,66 Z';
  const veins = 'M30,64 C42,56 52,66 64,60 C74,55 82,62 92,58 M52,80 C62,74 72,82 86,76 C96,72 104,78 112,72 M40,76 C44,72 48,74 52,80 M78,46 C82,52 88,54 96,52';
  return shadow(70, 122, 62, 7) +
    path('M10,66 C12,90 50,100 80,100 C108,100 128,88 130,68 L130,84 C128,104 108,116 80,116 C50,116 12,106 10,82 Z', across('red', 1, 0, 0, 0, 1), INK, 5) +
    path(top, body(colour('red', 3), colour('red', 2), colour('red', 1)), INK, 5) +
    path('M14,58 C14,42 34,34 54,38 C70,40 80,46 96,42', 'none', colour('cream', 6), 10) +
    path('M16,56 C16,44 34,38 54,41', 'none', '#ffffff', 3, ' opacity="0.5"') +
    path(veins, 'none', colour('pink', 5), 3, ' opacity="0.75"') + shine(40, 52, 12, 4, -15);
};

/** A chunk of raw pork: rosy lean under a thick white cap of fat, its cut face showing the layers. */
export const porkBelly = () =>
  shadow(70, 126, 58, 7) +
  path('M12,70 C12,48 30,38 56,38 L96,38 C120,38 130,52 128,72 L128,98 C128,114 114,122 96,122 L42,122 C22,122 12,112 12,98 Z', body(colour('coral', 5), colour('coral', 4), colour('coral', 3)), INK, 5) +
  path('M12,66 C12,44 30,32 56,32 L96,32 C120,32 130,46 128,66 C122,58 112,56 96,56 L48,56 C30,56 18,60 12,66 Z', lit('cream', 6), INK, 5) +
  path('M16,86 C40,78 60,90 84,82 C100,76 114,80 126,86 M18,104 C40,98 62,108 86,100 C102,96 116,100 126,104', 'none', colour('cream', 7), 5, ' opacity="0.9"') +
  path('M34,40 L94,38', 'none', '#ffffff', 4, ' opacity="0.6"') + shine(30, 74, 5, 10, 10);

/** A whole raw shrimp, curled: its head with whiskers, the banded body and the fanned tail. */
export const shrimp = () => shadow(70, 130, 56, 6) + group(shrimpBody(), 'translate(70 72) scale(1.16) translate(-70 -72)');

const shrimpBody = () => {
  let bands = '';
  for (let i = 0; i < 5; i++) {
    const a = (-150 + i * 36) * (Math.PI / 180);
    bands += line(70 + Math.cos(a) * 22, 72 + Math.sin(a) * 22, 70 + Math.cos(a) * 46, 72 + Math.sin(a) * 46, colour('coral', 3), 3, ' opacity="0.7"');
  }
  return path('M30,62 C24,34 54,18 80,26', 'none', colour('coral', 3), 2.5) + path('M34,58 C36,26 70,12 96,22', 'none', colour('coral', 3), 2.5) +
    path('M52,118 C36,124 22,130 14,122 C14,112 26,106 38,104 C30,98 22,90 20,82 C30,82 42,88 50,98 Z', across('coral', 4, 0, 0, 1, 1), INK, 4) +
    path('M24,72 C20,44 44,22 72,24 C104,26 122,50 118,78 C114,104 92,118 66,116 L60,94 C76,96 92,88 94,74 C96,60 84,48 70,48 C58,48 50,56 46,66 Z', lit('coral', 5), INK, 5) +
    bands +
    path('M24,72 C18,56 26,40 40,36 C50,44 52,58 46,66 Z', lit('coral', 4), INK, 4) + circ(36, 52, 4, colour('grey', 0), null, 0) +
    path('M46,38 C64,30 88,32 104,48', 'none', '#ffffff', 5, ' opacity="0.4"') +
    path('M84,116 L86,126 M98,110 L104,120 M108,100 L116,108', 'none', colour('coral', 3), 3);
};

/** A baguette lying diagonally, golden with the baker's slashes along its top. */
export const baguette = () =>
  shadow(70, 126, 58, 7) +
  path('M18,118 C8,108 14,94 28,82 L96,24 C108,14 122,14 128,22 C134,30 130,42 118,52 L48,112 C38,120 26,126 18,118 Z', lit('amber', 4), INK, 5) +
  [[36, 92], [56, 74], [76, 56], [96, 38]].map(([x, y]) =>
    path(`M${x - 6},${y + 8} C${x},${y - 2} ${x + 8},${y - 8} ${x + 18},${y - 10}`, 'none', colour('wood', 2), 6) +
    path(`M${x - 4},${y + 6} C${x + 2},${y - 2} ${x + 8},${y - 6} ${x + 16},${y - 8}`, 'none', colour('amber', 6), 3)).join('') +
  path('M30,100 C52,80 84,52 110,30', 'none', '#ffffff', 5, ' opacity="0.3"');

/** A block of butter on its opened wrapper, one corner cut away. */
export const butter = () =>
  shadow(70, 124, 60, 6) +
  path('M8,92 L70,70 L132,92 L70,118 Z', colour('cream', 7), INK, 4) + path('M8,92 L70,118 L70,124 L8,98 Z', colour('cream', 5), INK, 3) +
  path('M70,118 L132,92 L132,98 L70,124 Z', colour('cream', 6), INK, 3) +
  path('M24,84 L24,54 L84,34 L114,46 L114,74 L56,98 Z', colour('yellow', 7), INK, 5) +
  path('M24,54 L84,34 L114,46 L56,68 Z', '#ffffff', INK, 5) + path('M24,54 L84,34 L114,46 L56,68 Z', colour('yellow', 7), null, 0, ' opacity="0.55"') +
  path('M56,68 L114,46 L114,74 L56,98 Z', colour('amber', 6), INK, 5) +
  path('M36,58 L76,44', 'none', '#ffffff', 4, ' opacity="0.8"');

/** A tall glass of milk, the milk's surface showing through the rim. */
export const milkGlass = () =>
  shadow(70, 132, 36, 5) +
  path('M32,14 L108,14 L100,126 Q100,132 92,132 L48,132 Q40,132 40,126 Z', colour('sky', 7), INK, 5, ' fill-opacity="0.65"') +
  path('M36,34 L104,34 L98,122 Q98,126 92,126 L48,126 Q42,126 42,122 Z', lg([colour('cream', 7), '#ffffff', colour('denim', 6)], 0, 0, 1, 0), INK, 3) +
  ell(70, 34, 34, 6, '#ffffff', INK, 3) +
  ell(70, 14, 38, 6, 'none', INK, 5) +
  path('M48,42 L52,118', 'none', '#ffffff', 6, ' opacity="0.8"');

/** A bowl heaped with rice grains. */
export const riceBowl = () => {
  const rng = random(71);
  let grains = '';
  for (let i = 0; i < 34; i++) {
    const a = rng() * Math.PI, d = rng();
    const x = 70 - Math.cos(a) * 48 * d, y = 66 - Math.sin(a) * 34 * d;
    grains += ell(+x.toFixed(1), +y.toFixed(1), 6, 3.5, '#ffffff', colour('sand', 5), 1.5, ` transform="rotate(${Math.round(rng() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return shadow(70, 132, 46, 6) +
    path('M18,68 C18,30 122,30 122,68 Z', lit('cream', 7), INK, 4) + grains +
    path('M12,66 L128,66 C126,100 104,122 70,124 C36,122 14,100 12,66 Z', lit('sky', 4), INK, 5) +
    path('M22,80 L118,80', 'none', '#ffffff', 4, ' opacity="0.55"') + path('M30,96 C40,110 54,116 70,118', 'none', '#ffffff', 5, ' opacity="0.4"') +
    path('M52,124 L88,124 L86,132 L54,132 Z', colour('sky', 3), INK, 4);
};

/** A glass salt shaker: the white salt seen through it and a steel cap with its holes. */
export const saltShaker = () =>
  shadow(70, 134, 36, 5) +
  path('M36,44 L104,44 L110,118 Q110,130 98,130 L42,130 Q30,130 30,118 Z', colour('sky', 7), INK, 5, ' fill-opacity="0.7"') +
  path('M38,70 L102,70 L106,116 Q106,124 96,124 L44,124 Q34,124 34,116 Z', lit('steel', 7), null, 0) +
  specks(31, 16, 70, 98, 28, 20, (x, y) => rect(+x.toFixed(1), +y.toFixed(1), 3, 3, 0.5, colour('steel', 5), null, 0)) +
  path('M38,70 L102,70', 'none', colour('steel', 5), 3) +
  path('M34,46 C34,20 106,20 106,46 Z', across('steel', 5, 0, 0, 1, 0), INK, 5) + rect(32, 40, 76, 10, 4, colour('steel', 4), INK, 4) +
  [[58, 30], [70, 26], [82, 30], [64, 36], [76, 36]].map(([x, y]) => circ(x, y, 2.4, colour('steel', 1), null, 0)).join('') +
  path('M44,56 L46,116', 'none', '#ffffff', 6, ' opacity="0.7"');

/** A cube of ice: three faces of clear pale blue, frosted at the edges. */
export const iceCube = () =>
  path('M20,46 L76,24 L122,44 L66,68 Z', lg([colour('sky', 7), '#ffffff']), INK, 5) +
  path('M20,46 L66,68 L66,122 L20,100 Z', lg([colour('sky', 6), colour('sky', 5)]), INK, 5) +
  path('M66,68 L122,44 L122,98 L66,122 Z', lg([colour('sky', 6), colour('sky', 7)]), INK, 5) +
  path('M30,56 L30,90 M76,76 L110,62', 'none', '#ffffff', 5, ' opacity="0.8"') + path('M50,42 L86,30', 'none', '#ffffff', 4, ' opacity="0.9"');

/** Two raw sausages still linked by their twist of skin. */
export const sausages = () => {
  const link = (x1, y1, x2, y2) => path(`M${x1},${y1} L${x2},${y2}`, 'none', INK, 44) + path(`M${x1},${y1} L${x2},${y2}`, 'none', colour('coral', 4), 36) +
    path(`M${x1 + 4},${y1 + 6} L${x2 + 4},${y2 + 6}`, 'none', colour('coral', 3), 12, ' opacity="0.5"') +
    path(`M${x1 - 2},${y1 - 10} L${x2 - 8},${y2 - 8}`, 'none', '#ffffff', 6, ' opacity="0.5"');
  return shadow(70, 130, 58, 6) + link(28, 108, 58, 76) + link(82, 62, 112, 30) + path('M58,76 L82,62', 'none', INK, 12) + path('M58,76 L82,62', 'none', colour('coral', 3), 6);
};

/** A nest of fresh noodles: wavy yellow strands tangled in a loose round heap. */
export const noodleNest = () => {
  const rng = random(73);
  let strands = '';
  for (let i = 0; i < 16; i++) {
    const a = rng() * Math.PI * 2, r = 12 + rng() * 24, cy = 76 + rng() * 12, cx = 62 + rng() * 16;
    let d = '';
    for (let k = 0; k <= 40; k++) {
      const t = (k / 40) * Math.PI * 1.5 + a, w = 1 + 0.1 * Math.sin(k * 1.2 + i);
      d += `${k === 0 ? 'M' : 'L'}${(cx + Math.cos(t) * r * 1.4 * w).toFixed(1)},${(cy + Math.sin(t) * r * 0.75 * w).toFixed(1)} `;
    }
    strands += path(d, 'none', colour('amber', 4), 6) + path(d, 'none', colour('yellow', 6 + (i % 2)), 3.5);
  }
  return shadow(70, 124, 58, 7) + path('M10,86 C10,52 40,40 70,40 C100,40 130,52 130,86 C130,110 104,120 70,120 C36,120 10,110 10,86 Z', lit('amber', 6), INK, 5) +
    strands + shine(44, 56, 12, 5, -20);
};

/** A round flatbread seen from above, pale with toasted brown spots. */
export const flatbread = () =>
  circ(70, 70, 62, lit('cream', 6), INK, 5) + circ(70, 70, 54, 'none', colour('cream', 4), 3, ' opacity="0.6"') +
  specks(41, 18, 70, 70, 48, 48, (x, y, rng) => ell(+x.toFixed(1), +y.toFixed(1), 4 + rng() * 4, 3 + rng() * 2, colour('wood', 4), null, 0, ' opacity="0.7"')) +
  shine(48, 44, 14, 6, -30);

export default function pantry({ sprite }) {
  const whole = { egg, beef: steak, meat: porkBelly, shrimp, bread: baguette, butter, milk: milkGlass, rice: riceBowl, salt: saltShaker, ice: iceCube, sausage: sausages, noodles: noodleNest, flatbread };
  for (const [name, draw] of Object.entries(whole)) sprite(`food/${name}`, 140, 140, draw());
}
