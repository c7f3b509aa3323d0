// The birthday cake's oven front: the control panel under the oven's door, where its two heat knobs and its
// power button sit, drawn in the oven's own red so the panel and the oven read as one cooker.
import { INK, rect, circ, lg, shadow } from '../../lib/svg.mjs';

/** Where the knobs and the button stand on the panel, in its pixels: they match the scene's places for them. */
const SEATS = [80, 215, 410];

export default function level20Oven({ sprite }) {
  sprite('kitchen/oven-panel', 520, 160,
    shadow(260, 150, 230, 9) +
      rect(20, 0, 480, 136, 30, lg(['#f06b5a', '#d8473a']), INK, 7) +
      rect(40, 18, 440, 100, 22, '#fff2e4', INK, 5) +
      SEATS.map((x) => circ(x, 68, 44, lg(['#e9eef2', '#b9c3cc']), INK, 4)).join('') +
      rect(290, 52, 60, 32, 8, '#2d3440', INK, 4) +
      rect(40, 128, 60, 22, 8, '#3b434c', INK, 4) + rect(420, 128, 60, 22, 8, '#3b434c', INK, 4));
}
