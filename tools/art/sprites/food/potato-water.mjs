// The potato kitchen's boiling water once the slices are in: cloudy with the starch they give off, milky swirls
// and a froth of small bubbles gathering at the rim, so it reads as potato water rather than clear water.
import { path, circ, random } from '../../lib/svg.mjs';
import { liquid, dots } from './broths-rice-and-muddy-water.mjs';

/** Small froth bubbles crowding the pot's rim, where starch foam collects on boiling water. */
function froth(seed, count) {
  const r = random(seed);
  let out = '';
  for (let i = 0; i < count; i++) {
    const a = r() * Math.PI * 2, d = 128 + r() * 20;
    out += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d, 5 + r() * 8, '#fbf8ee', '#d8cfb4', 2, ' opacity="0.9"');
  }
  return out;
}

export default function eighthRoundX({ sprite }) {
  sprite('food/potato-water-surface', 400, 400, liquid('#c9bf9e', '#f1ecdc', '#9e916c',
    path('M96,214 C130,170 190,180 214,214 C238,248 300,250 316,206', 'none', '#ffffff', 14, ' opacity="0.45"') +
    path('M120,286 C160,262 220,300 268,276', 'none', '#ffffff', 10, ' opacity="0.35"') +
    path('M150,130 C184,116 226,128 250,150', 'none', '#fffdf4', 9, ' opacity="0.4"') +
    dots(88, 16, '#e4dcc4', null, 4) + froth(89, 46)));
}
