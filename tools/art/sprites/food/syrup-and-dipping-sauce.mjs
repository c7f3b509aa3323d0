// The steamed-pear kitchen's syrup as it runs off the ladle's lip: thick and golden, the colour of the syrup in
// its pot, so the pear and the serving cup are seen to fill. The spring-roll kitchen's dipping sauce as it is
// made: each seasoning's bits scattered afloat over the whole face of the sauce in the bowl, so that the bowl
// reads as one sauce with its bits in it rather than as small heaps side by side.
import { random } from '../../lib/svg.mjs';
import { stream } from './pouring-streams.mjs';
import { W, H, CX, RIM, RX, RY, sugarGrain, pepperGrain, chiliGrain, garlicGrain, corianderGrain } from './seasonings-in-bowls.mjs';

/** The face of a liquid in the small bowl's mouth, as the bowlfuls draw it. */
const FACE_Y = RIM + 3;

/**
 * A seasoning's bits afloat on the sauce: <count> grains spread over the whole face, kept off its rim, each a
 * little flattened as it lies on the surface seen from above.
 */
function afloat(seed, count, grain) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < count; i++) {
    const u = (rng() * 2 - 1) * 0.86;
    const x = +(CX + u * RX).toFixed(1);
    const y = +(FACE_Y + (rng() * 2 - 1) * 0.8 * RY * Math.sqrt(1 - u * u)).toFixed(1);
    s += `<g transform="translate(${x} ${y}) scale(1 0.7) translate(${-x} ${-y})">${grain(rng, x, y, i)}</g>`;
  }
  return s;
}

export default function seventhRoundU({ sprite }) {
  sprite('food/stream-syrup', 60, 300, stream(60, 300, { light: '#ffe0a0', dark: '#d9891f', edge: '#a8600f', opacity: 0.95, top: 0.6, foot: 0.4 }), { pivot: [0.5, 1] });
  // Drawn in the small bowl's own box, as the bowlfuls are, so each lies on the sauce's face in the bowl.
  sprite('food/sauce-afloat-sugar', W, H, afloat(321, 16, sugarGrain));
  sprite('food/sauce-afloat-chili', W, H, afloat(322, 18, chiliGrain));
  sprite('food/sauce-afloat-garlic', W, H, afloat(323, 20, garlicGrain));
  sprite('food/sauce-afloat-pepper', W, H, afloat(324, 40, pepperGrain));
  sprite('food/sauce-afloat-coriander', W, H, afloat(325, 12, corianderGrain));
}
