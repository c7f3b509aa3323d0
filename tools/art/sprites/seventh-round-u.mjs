// The steamed-pear kitchen's syrup as it runs off the ladle's lip: thick and golden, the colour of the syrup in
// its pot, so the pear and the serving cup are seen to fill.
import { stream } from './liquids.mjs';

export default function seventhRoundU({ sprite }) {
  sprite('food/stream-syrup', 60, 300, stream(60, 300, { light: '#ffe0a0', dark: '#d9891f', edge: '#a8600f', opacity: 0.95, top: 0.6, foot: 0.4 }), { pivot: [0.5, 1] });
}
