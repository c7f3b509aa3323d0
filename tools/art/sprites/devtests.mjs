// The developer test scene's own pictures.
import { rect } from '../lib/svg.mjs';

export default function devtests({ sprite }) {
  // A plain white square that the scene tints and paints on.
  sprite('devtests/square', 150, 150, rect(0, 0, 150, 150, 0, '#ffffff', null, 0));
}
