// Ground black pepper heaped in a small bowl: the chicken-wrap's yogurt sauce takes it by the bowlful, so it is
// drawn as the powder itself, not as the shaker it is often sold in.
import { circ, path, rg, random } from '../lib/svg.mjs';

/**
 * A mound of ground black pepper: a smooth heap of dark grey-brown powder, lit from the upper left, flecked with
 * the pale and black grains that ground pepper shows, and two whole peppercorns rolled to its foot.
 */
function groundPepper(w, h) {
  const rng = random(613);
  const foot = h - 12, left = 26, right = w - 26, top = h * 0.3;
  // A soft outline, a little ragged as loose powder is, rising to a low rounded peak.
  const pts = [];
  for (let i = 0; i <= 24; i++) {
    const u = i / 24;
    const x = left + (right - left) * u;
    const rise = Math.pow(Math.sin(Math.PI * u), 0.8);
    pts.push(`${x.toFixed(1)},${(foot - (foot - top) * rise + (i % 2 ? 0.8 : -0.8) * rise).toFixed(1)}`);
  }
  let s = path(`M${pts.join(' L')} Z`, rg(['#9a9086', '#5e5750', '#35302c'], 0.42, 0.28, 0.8), '#26221f', 3);
  for (let i = 0; i < 170; i++) {
    const u = 0.06 + rng() * 0.88;
    const x = left + (right - left) * u;
    const crest = foot - (foot - top) * Math.pow(Math.sin(Math.PI * u), 0.8);
    const y = crest + 4 + rng() * (foot - crest - 6);
    const kind = rng();
    const fill = kind < 0.35 ? '#d8ccb4' : kind < 0.7 ? '#15120f' : '#7a6a58';
    s += circ(x.toFixed(1), y.toFixed(1), (0.8 + rng() * 1.3).toFixed(1), fill, null, 0);
  }
  for (const [x, r] of [[14, 7], [w - 15, 6.5]]) {
    const y = foot - r + 2;
    s += circ(x, y, r, rg(['#5a5048', '#231f1c'], 0.35, 0.3, 0.7), '#141210', 2) +
      path(`M${x - r * 0.6},${y - r * 0.1} Q${x},${y + r * 0.5} ${x + r * 0.6},${y - r * 0.1}`, 'none', '#141210', 1.2) +
      circ(x - r * 0.35, y - r * 0.4, r * 0.22, '#ffffff', null, 0, ' opacity="0.5"');
  }
  return s + path(`M${w * 0.3},${h * 0.52} Q${w * 0.4},${h * 0.36} ${w * 0.54},${h * 0.33}`, 'none', '#c4bbb0', 4, ' opacity="0.45"');
}

export default function sixthRoundP({ sprite }) {
  sprite('food/pepper-ground', 160, 110, groundPepper(160, 110));
}
