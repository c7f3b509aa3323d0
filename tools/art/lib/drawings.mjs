// Runs every module of drawings and collects what they add: the sprites (each a whole SVG document in its own
// pixel box), the smaller pictures baked from them and the aliases.
import { doc } from './svg.mjs';
import drawings from '../sprites/index.mjs';

export function collect() {
  const sprites = new Map();
  const aliases = new Map();
  const smaller = new Map();
  const catalogue = {
    /**
     * Adds a sprite: body is SVG drawn in a w x h pixel box; pivot is (x, y) with y up, (0, 0) bottom-left;
     * `sharpest` lets the bake render it up to that many times its box where the game draws it larger.
     */
    sprite(name, w, h, body, { pivot = [0.5, 0.5], pixelsPerUnit, sharpest } = {}) {
      if (sprites.has(name)) throw new Error(`sprite ${name} added twice`);
      sprites.set(name, { w, h, svg: doc(w, h, body), pivot, pixelsPerUnit, sharpest });
    },
    /**
     * Adds a picture baked from a sprite's own, halved `halvings` times as the game makes its smaller sizes (so that
     * it draws exactly as the sprite does at any size that small), for places that only ever show it small; it
     * keeps the sprite's pivot, and at its own size it shows `shownHeight` screen pixels tall.
     */
    smallerCopy(name, source, halvings, { shownHeight }) {
      if (sprites.has(name) || smaller.has(name)) throw new Error(`sprite ${name} added twice`);
      smaller.set(name, { source, halvings, shownHeight });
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
  for (const [name, { source }] of smaller) {
    if (!sprites.has(source) || sprites.has(name)) throw new Error(`smaller copy ${name} of ${source}: no such sprite, or a sprite of its own`);
  }
  return { sprites, aliases, smaller };
}
