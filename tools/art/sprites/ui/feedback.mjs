// The pieces of the game's rewards and guides that are not buttons: the confetti ribbon that rains over the win
// screen, and the pizza cutter's aim (a row of beads and the arrow head at its end), drawn white so that the game
// tints them (each emitter its colour, the aim green when it lines up and red when not).
import { path, circ, poly } from '../../lib/svg.mjs';

/** The aim: beads along a line from the cutter, each on its soft shadow, getting smaller toward the far end. */
function aimBeads(w, h) {
  let s = '';
  const n = 22;
  for (let i = 0; i < n; i++) {
    const x = 14 + (i * (w - 28)) / (n - 1), r = 8 - (i * 3) / (n - 1);
    s += circ(x + 1.5, h / 2 + 2, r + 2, '#1c1410', null, 0, ' fill-opacity="0.25"') + circ(x, h / 2, r, '#ffffff', null, 0);
  }
  return s;
}

export default function feedback({ sprite }) {
  sprite('fx/cut-aim', 600, 24, aimBeads(600, 24), { pivot: [0, 0.5] });
  sprite('fx/cut-arrow', 60, 60,
    poly([[12, 10], [54, 32], [12, 54], [22, 32]], '#1c1410', null, 0, ' fill-opacity="0.25"') + poly([[8, 6], [50, 28], [8, 50], [18, 28]], '#ffffff', null, 0));
  sprite('fx/confetti', 40, 64,
    path('M8,6 Q24,14 20,32 Q16,50 32,58 L26,62 Q8,52 12,32 Q16,16 2,10 Z', '#ffffff', null, 0) +
      path('M8,6 Q24,14 20,32', 'none', '#d1d1d1', 3));
}
