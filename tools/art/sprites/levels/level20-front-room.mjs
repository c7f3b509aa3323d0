// The birthday-cake kitchen's front room for its opening and closing: the tiled wall down to a wooden floor, and
// the long counter the boy stands behind and the cake is set on.
import { INK, rect, line, lg, random } from '../../lib/svg.mjs';
import { wall } from '../cookware/kitchen-furniture-and-tools.mjs';

/** Where the floor meets the wall in the room picture, in its half-size pixels: just under the counter's foot. */
const floorAt = 572;

/** The tiled wall down to a floor of long boards, seen from a little above, its seams running off to the sides. */
function roomWithFloor(w, h) {
  const rng = random(61);
  let s = wall(w, floorAt);
  s += rect(0, floorAt, w, h - floorAt, 0, lg(['#d9a46a', '#c28850', '#a8703c']), null);
  for (let y = floorAt + 34, gap = 34; y < h; gap *= 1.18, y += gap) {
    s += line(0, y, w, y, '#8f5a2c', 3, ' opacity="0.7"');
    for (let x = rng() * 120; x < w; x += 130 + rng() * 90) s += line(x, y - gap + 3, x, y - 2, '#8f5a2c', 2, ' opacity="0.55"');
  }
  s += rect(0, floorAt - 6, w, 12, 0, lg(['#f5e6cf', '#d8bf9c']), null) + line(0, floorAt + 6, w, floorAt + 6, INK, 3);
  return s;
}

/** The long counter across the room: a stone top over wooden cupboard doors with their handles, on a dark plinth. */
function counterFront(w, h) {
  const top = 24, plinth = h - 12;
  let s = rect(-4, top, w + 8, plinth - top, 0, lg(['#e08a4e', '#b9612f']), INK, 4);
  for (const f of [0.25, 0.5, 0.75]) s += line(w * f, top + 10, w * f, plinth, '#9c4f25', 4);
  for (const f of [0.125, 0.375, 0.625, 0.875]) s += rect(w * f - 18, top + 22, 36, 10, 5, '#f5d8a0', INK, 3);
  s += rect(-4, plinth, w + 8, h - plinth, 0, '#6b3a1e', INK, 3);
  s += rect(-6, 0, w + 12, top + 4, 6, lg(['#f8f3ec', '#d9cfc4']), INK, 4) + rect(-6, 4, w + 12, 5, 2, '#fff', null, 0, ' opacity="0.6"');
  return s;
}

export default function sixthRoundN({ sprite }) {
  // Drawn at half size and shown at 75 pixels per unit, as the other backgrounds are.
  sprite('bg/kitchen-floor', 540, 960, roomWithFloor(540, 960), { pixelsPerUnit: 75 });
  sprite('kitchen/counter-front', 540, 130, counterFront(540, 130), { pixelsPerUnit: 75 });
}
