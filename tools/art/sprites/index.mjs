// Every module of drawings, grouped by what they draw: each level's own things (levels/), food, cookware,
// outdoor and street scenes, the restaurant's furnishings, the interface and the people. The bake and the style
// check run them in this order.

import kitchenFurnitureAndTools from './cookware/kitchen-furniture-and-tools.mjs';
import pizzaAndIngredients from './food/pizza-and-ingredients.mjs';
import interfaceArt from './ui/interface.mjs';
import homeBookAndCells from './ui/home-book-and-cells.mjs';
import level12MilkTea from './levels/level12-milk-tea.mjs';
import level19TomYum from './levels/level19-tom-yum.mjs';
import level20BirthdayCake from './levels/level20-birthday-cake.mjs';
import level21Escargots from './levels/level21-escargots.mjs';
import level22SpringRolls from './levels/level22-spring-rolls.mjs';
import level24Ratatouille from './levels/level24-ratatouille.mjs';
import hints from './ui/hints.mjs';
import cutCookedAndPoured from './food/cut-cooked-and-poured.mjs';
import furnishings from './restaurant/furnishings.mjs';
import devtests from './devtests.mjs';
import outdoors from './scenes/outdoors.mjs';
import washedPeeledAndCutVegetables from './food/washed-peeled-and-cut-vegetables.mjs';
import pouringStreams from './food/pouring-streams.mjs';
import level15SkyAndPlane from './levels/level15-sky-and-plane.mjs';
import level23Popcorn from './levels/level23-popcorn.mjs';
import level20OvenFront from './levels/level20-oven-front.mjs';
import eggTartsAndFriedEggs from './food/egg-tarts-and-fried-eggs.mjs';
import brothsRiceAndMuddyWater from './food/broths-rice-and-muddy-water.mjs';
import worktopsAndSpoonedSauces from './cookware/worktops-and-spooned-sauces.mjs';
import saucesCustardAndFalls from './food/sauces-custard-and-falls.mjs';
import fryerDialOilAndJug from './cookware/fryer-dial-oil-and-jug.mjs';
import ramenLadleAndPourers from './cookware/ramen-ladle-and-pourers.mjs';
import seasoningsInBowls from './food/seasonings-in-bowls.mjs';
import trayLimeBottleAndLiftedBowl from './cookware/tray-lime-bottle-and-lifted-bowl.mjs';
import potTimerAndTippedBowls from './cookware/pot-timer-and-tipped-bowls.mjs';
import seasoningFalls from './food/seasoning-falls.mjs';
import streetAndCarriedBowls from './scenes/street-and-carried-bowls.mjs';
import level12PotsAndSpoonfuls from './levels/level12-pots-and-spoonfuls.mjs';
import groundPepperAndGarlicPowder from './food/ground-pepper-and-garlic-powder.mjs';
import capsShadowsAndLiftedHeaps from './food/caps-shadows-and-lifted-heaps.mjs';
import ketchupLinesAndSaltHeaps from './food/ketchup-lines-and-salt-heaps.mjs';
import level23LooseKernel from './levels/level23-loose-kernel.mjs';
import syrupAndDippingSauce from './food/syrup-and-dipping-sauce.mjs';
import saltCellar from './food/salt-cellar.mjs';
import potatoWater from './food/potato-water.mjs';
import jarLidsAndCakeShelf from './cookware/jar-lids-and-cake-shelf.mjs';
import kitchenSurfaces from './scenes/kitchen-surfaces.mjs';
import kitchenWindows from './scenes/kitchen-windows.mjs';
import kitchenCounters from './scenes/kitchen-counters.mjs';
import storyRooms from './scenes/story-rooms.mjs';
import restaurantDressing from './restaurant/dressing.mjs';
import wallProps from './cookware/wall-props.mjs';
import feedback from './ui/feedback.mjs';
import counterProps from './cookware/counter-props.mjs';
import bowls from './cookware/bowls.mjs';
import vegetables from './food/vegetables.mjs';
import fruit from './food/fruit.mjs';
import meatFishDairyAndPantry from './food/meat-fish-dairy-and-pantry.mjs';
import flags from './ui/flags.mjs';
import people from './people/people.mjs';
import mascot from './people/mascot.mjs';

/**
 * Importing a module does not put it in the run: it must also be named in this list, where each
 * one stands once. This order, not that of the imports, is the one that counts, and the two differ
 * towards the end: people and mascot come before vegetables here, and kitchenWindows after
 * restaurantDressing. The entries are the default exports themselves, not yet called; the
 * vegetables module, for one, expects an object holding a sprite function. A named export such as
 * fryerDial is reached by a direct import instead and needs no entry of its own.
 */
export default [
  kitchenFurnitureAndTools, pizzaAndIngredients, interfaceArt, homeBookAndCells, level12MilkTea, level19TomYum, level20BirthdayCake, level21Escargots, level22SpringRolls, level24Ratatouille, hints, cutCookedAndPoured, furnishings, devtests, outdoors, washedPeeledAndCutVegetables, pouringStreams, level15SkyAndPlane, level23Popcorn, level20OvenFront, eggTartsAndFriedEggs, brothsRiceAndMuddyWater, worktopsAndSpoonedSauces, saucesCustardAndFalls, fryerDialOilAndJug, ramenLadleAndPourers, seasoningsInBowls, trayLimeBottleAndLiftedBowl, potTimerAndTippedBowls, seasoningFalls, streetAndCarriedBowls, level12PotsAndSpoonfuls, groundPepperAndGarlicPowder, capsShadowsAndLiftedHeaps, ketchupLinesAndSaltHeaps, level23LooseKernel, syrupAndDippingSauce, saltCellar, potatoWater, jarLidsAndCakeShelf, people, mascot,
  vegetables, fruit, meatFishDairyAndPantry, flags, kitchenSurfaces, kitchenCounters, storyRooms, restaurantDressing, kitchenWindows, wallProps, feedback, counterProps, bowls,
];
