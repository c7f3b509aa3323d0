// The egg tarts' bottle and jar caps on their own, to be twisted off as they pour, and the shadows those pourers
// cast on the worktop; the ramen sauce's chopped heaps lifted off the worktop, and the shadow they leave there.
import { shadow } from '../lib/svg.mjs';
import { vanillaCap } from './level20.mjs';
import { sugarJarLid, heap, CARRIED_HEAPS } from './kitchens.mjs';

export default function seventhRoundT({ sprite }) {
  // Each cap in a box centred on it, and each shadow in its pourer's box, so that it lies where the pourer's own was.
  sprite('food/vanilla-cap', 44, 36, vanillaCap(5, 5));
  sprite('food/vanilla-shadow', 110, 220, shadow(55, 212, 40, 6));
  sprite('food/sugar-jar-lid', 110, 36, sugarJarLid(5, 5));
  sprite('food/sugar-jar-shadow', 140, 160, shadow(70, 154, 52, 6));
  for (const [name, look] of Object.entries(CARRIED_HEAPS))
    sprite(`food/${name}-lifted`, 160, 110, heap(160, 110, ...look, { grounded: false }));
  sprite('food/heap-shadow', 160, 110, shadow(80, 100, 64, 8));
}
