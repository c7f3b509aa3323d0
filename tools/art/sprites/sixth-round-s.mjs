// The fried-egg plate's ketchup as the bottle leaves it, in lines over the eggs, and the clear surface that takes
// it while it is squeezed on; the drumstick kitchen's salt heaped in its bowl and its ketchup poured in a dish.
import { path, rect, rg } from '../lib/svg.mjs';
import { heap, liquid } from './third-round-j.mjs';

/** Salt: fine cubes, duller and smaller than sugar's crystals. */
const saltGrain = (rng, x, y) => {
  const s = 3.5 + rng() * 3;
  return `<g transform="rotate(${Math.round(rng() * 90)} ${x} ${y})">${rect(x - s / 2, y - s / 2, s, s, 0.8, '#f7f9fb', '#a9b6c2', 1.2)}</g>`;
};

/** Lines of ketchup across a round plate of the given size, kept inside its well. */
function ketchupDrizzle(size) {
  const c = size / 2, r = size * 0.31;
  let body = '';
  [-0.72, -0.36, 0, 0.36, 0.72].forEach((row, i) => {
    const y = c + row * r;
    const half = Math.sqrt(r * r - (row * r) ** 2) * 0.92;
    const x0 = c - half, x1 = c + half, wave = size * 0.045 * (i % 2 === 0 ? 1 : -1);
    const steps = 4;
    let d = `M${x0.toFixed(1)},${y.toFixed(1)}`;
    for (let k = 1; k <= steps; k++) {
      const x = x0 + ((x1 - x0) * k) / steps;
      const mid = x - (x1 - x0) / steps / 2;
      d += ` Q${mid.toFixed(1)},${(y + (k % 2 === 0 ? wave : -wave)).toFixed(1)} ${x.toFixed(1)},${y.toFixed(1)}`;
    }
    body += path(d, 'none', '#8e1a12', 12) + path(d, 'none', '#d8291d', 8) +
      path(d, 'none', '#ff8a78', 2.5, ' opacity="0.75" transform="translate(-1,-1.5)"');
  });
  return body;
}

export default function sixthRoundS({ sprite }) {
  sprite('food/ketchup-drizzle', 300, 300, ketchupDrizzle(300));
  sprite('kitchen/paint-surface', 300, 300, '');
  sprite('food/bowlful-salt', 220, 150, heap(311, rg(['#ffffff', '#dfe5ea'], 0.45, 0.3, 0.7), 90, saltGrain));
  sprite('food/bowlful-ketchup', 220, 150, liquid('#b81d12', '#ee4a36', '#7e140c'));
}
