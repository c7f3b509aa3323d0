// The pieces of the game's rewards that are not buttons: the confetti ribbon that rains over the win screen, drawn
// white so that each emitter tints it its own colour.
import { path } from '../../lib/svg.mjs';

export default function feedback({ sprite }) {
  sprite('fx/confetti', 40, 64,
    path('M8,6 Q24,14 20,32 Q16,50 32,58 L26,62 Q8,52 12,32 Q16,16 2,10 Z', '#ffffff', null, 0) +
      path('M8,6 Q24,14 20,32', 'none', '#d1d1d1', 3));
}
