// What runs or falls from the spring-roll kitchen's seasoning bowls as they tip: the rice vinegar as a stream,
// the flavour enhancer's needles and the seasoning granules as falls of grains, each ending in the small heap it
// makes where it lands; and the steamed-pear kitchen's pear and its top once they have steamed golden.
import { ell, rg, random } from '../../lib/svg.mjs';
import { stream } from './pouring-streams.mjs';
import { needleGrain, granuleGrain } from './seasonings-in-bowls.mjs';
import { pearHollow, pearCap } from './egg-tarts-and-fried-eggs.mjs';

/** The pear steamed in its syrup: the skin gone a soft translucent gold, the flesh honey-coloured. */
const PEAR_STEAMED = { skin: ['#f6d27a', '#d99a3a'], freckle: '#b07a28', flesh: '#f7dca0', core: '#e7a94a' };

/**
 * Grains falling in a loose column that narrows as it drops, drawn by <grain> as they lie in their bowl, over a
 * small heap at the foot; the column's top is the picture's top, where it leaves the lip.
 */
function grainFall(w, h, seed, count, grain, heap) {
  const rng = random(seed);
  const bottom = h - w * 0.3;
  let s = ell(w / 2, bottom + 4, w * 0.4, w * 0.14, rg(heap, 0.5, 0.4, 0.6), '#8a8a8a', 1.5, ' opacity="0.9"');
  for (let i = 0; i < count; i++) {
    const y = 6 + rng() * (bottom - 10);
    const spread = w * 0.3 * (1 - (y / bottom) * 0.5);
    const x = w / 2 + (rng() * 2 - 1) * spread;
    s += grain(rng, +x.toFixed(1), +y.toFixed(1), i);
  }
  return s;
}

export default function sixthRoundQ({ sprite }) {
  sprite('food/stream-vinegar', 60, 300, stream(60, 300, { light: '#fffbee', dark: '#eadcae', edge: '#bfae7a', opacity: 0.8, top: 0.55, foot: 0.3 }), { pivot: [0.5, 1] });
  sprite('food/stream-msg', 60, 300, grainFall(60, 300, 331, 40, needleGrain, ['#ffffff', '#e4ebf2']), { pivot: [0.5, 1] });
  sprite('food/pear-steamed', 140, 140, pearHollow(PEAR_STEAMED));
  sprite('food/pear-cap-steamed', 140, 140, pearCap(PEAR_STEAMED));
  sprite('food/stream-seasoning', 60, 300, grainFall(60, 300, 332, 48, granuleGrain, ['#f7dc8a', '#e2b04a']), { pivot: [0.5, 1] });
}
