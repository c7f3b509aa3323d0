// The popcorn kitchen's one loose kernel, as it tumbles from the tipped bowl's lip into the pot.
import { looseKernel } from './level23-popcorn.mjs';

export default function seventhRoundV({ sprite }) {
  // Drawn a little larger than a kernel in the bowl's heap, so each reads on its own as it falls.
  sprite('food/corn-kernel', 32, 32, looseKernel(16, 16, 11, 0));
}
