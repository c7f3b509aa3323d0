// The egg tarts' bottle and jar caps on their own, to be twisted off as they pour, and the shadows those pourers
// cast on the worktop; the ramen's chopped heaps, sprouts, noodles and toppings lifted off the worktop, and the
// shadows they leave there.
import { shadow } from '../../lib/svg.mjs';
import { vanillaCap } from '../levels/level20-birthday-cake.mjs';
import { sugarJarLid, heap, CARRIED_HEAPS, handfulShadow, leekSlices, sprouts, SPROUTS, noodles, NOODLES } from './cut-cooked-and-poured.mjs';
import { ramenEgg } from '../cookware/ramen-ladle-and-pourers.mjs';
import { fishCake } from '../scenes/outdoors.mjs';

export default function seventhRoundT({ sprite }) {
  // Each cap in a box centred on it, and each shadow in its pourer's box, so that it lies where the pourer's own was.
  sprite('food/vanilla-cap', 44, 36, vanillaCap(5, 5));
  sprite('food/vanilla-shadow', 110, 220, shadow(55, 212, 40, 6));
  sprite('food/sugar-jar-lid', 110, 36, sugarJarLid(5, 5));
  sprite('food/sugar-jar-shadow', 140, 160, shadow(70, 154, 52, 6));
  for (const [name, look] of Object.entries(CARRIED_HEAPS))
    sprite(`food/${name}-lifted`, 160, 110, heap(160, 110, ...look, { grounded: false }));
  for (const [name, look] of Object.entries(SPROUTS)) sprite(`food/${name}-lifted`, 160, 110, sprouts(...look, { grounded: false }));
  for (const [name, look] of Object.entries(NOODLES)) sprite(`food/${name}-lifted`, 160, 110, noodles(...look, { grounded: false }));
  sprite('food/leek-sliced-lifted', 160, 110, leekSlices({ grounded: false }));
  sprite('food/heap-shadow', 160, 110, handfulShadow());
  sprite('food/ramen-egg-lifted', 200, 130, ramenEgg({ grounded: false }));
  sprite('food/ramen-egg-shadow', 200, 130, shadow(100, 116, 86, 8));
  sprite('food/fish-cake-lifted', 140, 140, fishCake(140, 140, { grounded: false }));
  sprite('food/fish-cake-shadow', 140, 140, shadow(70, 130, 50.4, 6));
}
