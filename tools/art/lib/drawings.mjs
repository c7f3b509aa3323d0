// Runs every module of drawings and collects what they add: the sprites (each a whole SVG document in its own
// pixel box) and the aliases.
import { doc } from './svg.mjs';
import drawings from '../sprites/index.mjs';

export function collect() {
  const sprites = new Map();
  const aliases = new Map();
  const catalogue = {
    /**
     * Adds a sprite: body is SVG drawn in a w x h pixel box; pivot is (x, y) with y up, (0, 0) bottom-left;
     * `sharpest` lets the bake render it up to that many times its box where the game draws it larger.
     */
    sprite(name, w, h, body, { pivot = [0.5, 0.5], pixelsPerUnit, sharpest } = {}) {
      if (sprites.has(name)) throw new Error(`sprite ${name} added twice`);
      sprites.set(name, { w, h, svg: doc(w, h, body), pivot, pixelsPerUnit, sharpest });
    },
    /** Adds another name for a sprite, for the paths the game loads by number or country. */
    alias(name, target) {
      aliases.set(name, target);
    },
  };
  for (const set of drawings) set(catalogue);
  for (const [name, target] of aliases) {
    if (!sprites.has(target)) throw new Error(`alias ${name} names missing sprite ${target}`);
  }
  return { sprites, aliases };
}
