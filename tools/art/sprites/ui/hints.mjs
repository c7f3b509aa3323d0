// The hint panel's own pictures: the arrow that leads from one part of a composed step picture to the next.
import { path, shadow, lg } from '../../lib/svg.mjs';

/** A fat arrow pointing right, warm orange with the ink outline, its shadow under it. */
function arrow(w, h) {
  const m = h / 2;
  const d = `M8,${m - 14} L${w - 44},${m - 14} L${w - 44},${m - 32} L${w - 8},${m} L${w - 44},${m + 32} L${w - 44},${m + 14} L8,${m + 14} Z`;
  return shadow(w / 2, h - 8, w / 2 - 10, 5) + path(d, lg(['#ffc15a', '#f08a24']), undefined, 5);
}

export default function hints({ sprite }) {
  sprite('hint/arrow', 120, 90, arrow(120, 90));
}
