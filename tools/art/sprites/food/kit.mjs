// Shapes the food drawings share: a body lit from the top left on its palette ramp, leaves, seeds and specks.
// Every helper draws in the caller's pixel space; colours are palette steps (lib/style.mjs).
import { INK, ell, path, line, lg, body, random } from '../../lib/svg.mjs';
import { colour } from '../../lib/style.mjs';

export { colour };

/** A round body's fill on a ramp: lit near the light, the step itself, shaded at the far edge. */
export const lit = (ramp, step, spread = 1) => body(colour(ramp, step + spread), colour(ramp, step), colour(ramp, step - spread));

/** A long body's fill across its width (x1, y1 to x2, y2 in fractions of its box): lit side first. */
export const across = (ramp, step, x1 = 0, y1 = 0, x2 = 1, y2 = 1) =>
  lg([colour(ramp, step + 1), colour(ramp, step), colour(ramp, step - 1)], x1, y1, x2, y2);

/** The path of a leaf from its base (x, y) along `angle` degrees (0 = right, -90 = up), `len` long and `wide` across. */
export function leafPath(x, y, len, wide, angle) {
  const t = (angle * Math.PI) / 180, ux = Math.cos(t), uy = Math.sin(t), nx = -uy, ny = ux;
  const at = (a, b) => `${(x + ux * a + nx * b).toFixed(1)},${(y + uy * a + ny * b).toFixed(1)}`;
  return `M${at(0, 0)} C${at(len * 0.25, wide * 0.62)} ${at(len * 0.7, wide * 0.55)} ${at(len, 0)} C${at(len * 0.7, -wide * 0.55)} ${at(len * 0.25, -wide * 0.62)} ${at(0, 0)} Z`;
}

/** A leaf with its midrib, in a green (or any) ramp. */
export function leaf(x, y, len, wide, angle, ramp = 'green', step = 4, sw = 4) {
  const t = (angle * Math.PI) / 180;
  return path(leafPath(x, y, len, wide, angle), across(ramp, step, 0, 0, 1, 1), INK, sw) +
    line(x + Math.cos(t) * len * 0.12, y + Math.sin(t) * len * 0.12, x + Math.cos(t) * len * 0.78, y + Math.sin(t) * len * 0.78, colour(ramp, step + 2), sw * 0.6, ' opacity="0.8"');
}

/** A star of pointed sepals round (x, y), as tomatoes and strawberries wear them. */
export function sepals(x, y, r, n, ramp = 'green', step = 4, turn = 0, sw = 4) {
  let d = '';
  for (let i = 0; i < n * 2; i++) {
    const a = ((turn + (i * 180) / n - 90) * Math.PI) / 180, rr = i % 2 === 0 ? r : r * 0.3;
    const sag = i % 2 === 0 ? r * 0.18 : 0; // the tips droop a little onto the fruit
    d += `${i === 0 ? 'M' : 'L'}${(x + Math.cos(a) * rr).toFixed(1)},${(y + Math.sin(a) * rr * 0.62 + sag).toFixed(1)} `;
  }
  return path(d + 'Z', across(ramp, step, 0, 0, 0, 1), INK, sw);
}

/** Scattered specks inside an ellipse (cx, cy, rx, ry): seeds, pores, eyes, pepper. */
export function specks(seed, n, cx, cy, rx, ry, draw) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < n; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
    s += draw(cx + Math.cos(a) * rx * d, cy + Math.sin(a) * ry * d, rng, i);
  }
  return s;
}

/** A seed or pore: a little oval turned by `rot`. */
export const seed = (x, y, rx, ry, fill, rot = 0, extra = '') =>
  ell(+x.toFixed(1), +y.toFixed(1), rx, ry, fill, null, 0, ` transform="rotate(${Math.round(rot)} ${x.toFixed(1)} ${y.toFixed(1)})"${extra}`);

/** A soft darker band along the shaded side of a body (bottom right): a crescent laid over it. */
export const rim = (d, ramp, step, opacity = 0.35) => path(d, colour(ramp, step), null, 0, ` opacity="${opacity}"`);
