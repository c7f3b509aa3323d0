// The home screen: recipe book pages, the recipe cells under the recipe pictures, the book's backdrop.
import { INK, rect, circ, lg, rg, random } from '../../lib/svg.mjs';
import recipes, { S } from './recipe-pictures.mjs';

/**
 * Light and dark shade of each recipe cell, light first. The list's length is the divisor for the
 * RecipeUI/Bg aliases, so a seventh pair would move recipe 6 from background 0 to background 6.
 */
const cellColors = [
  ['#ffe1e1', '#ffb8b8'],
  ['#fff1c9', '#ffd77a'],
  ['#dff7d8', '#a8e39a'],
  ['#dcefff', '#9fd0ff'],
  ['#f0e0ff', '#cda6f5'],
  ['#ffe6cf', '#ffbf86'],
];

/**
 * Draws the screen through the two callbacks. A recipe's place in the imported list becomes its
 * number in the aliases, so reordering that list gives the numbers to other dishes.
 */
export default function home({ sprite, alias }) {
  recipes.forEach(([slug, body], i) => {
    // The win screen shows the dish large: up to twice its box.
    sprite(`recipe/${slug}`, S, S, body(), { sharpest: 2 });
    alias(`RecipeUI/${i}`, `recipe/${slug}`);
    alias(`Recipe/${i}`, `recipe/${slug}`);
    alias(`RecipeUI/Bg${i}`, `home/cell-bg-${i % cellColors.length}`);
  });
  cellColors.forEach(([light, dark], i) =>
    sprite(`home/cell-bg-${i}`, 260, 260, rect(6, 10, 248, 244, 36, dark, INK, 5) + rect(6, 6, 248, 236, 36, rg([['#ffffff', 0], [light, 0.55], [dark, 1]], 0.5, 0.45, 0.75), INK, 5)),
  );
  sprite('home/cell-locked', 260, 260, rect(6, 10, 248, 244, 36, '#8d969e', INK, 5) + rect(6, 6, 248, 236, 36, lg(['#e6e9ec', '#b9c1c8']), INK, 5));
  sprite('home/cell-selected', 260, 260, rect(6, 10, 248, 244, 36, '#f39c12', INK, 5) + rect(6, 6, 248, 236, 36, rg([['#fffbe0', 0], ['#ffe066', 1]], 0.5, 0.45, 0.75), INK, 5) + rect(18, 18, 224, 212, 28, 'none', '#fff', 6));

  // Book pages at half size (75 pixels per unit): a spread of two 500 x 1240 screen-pixel pages.
  const page = (side) => {
    // The x of the page's inner edge. The shaded strip is 16 wide: on the left page it starts at
    // 250 - 16 = 234, while on the right page -16 is raised to 0.
    const spine = side === 'left' ? 250 : 0;
    const rng = random(side === 'left' ? 1 : 2);
    let specks = '';
    for (let i = 0; i < 12; i++) specks += circ(20 + rng() * 210, 30 + rng() * 560, 2 + rng() * 3, '#f0dcb8', null, 0);
    return (
      rect(0, 0, 250, 620, 18, lg(['#fff9ec', '#fbecd0']), INK, 4) +
      rect(spine - 16 < 0 ? 0 : spine - 16, 4, 16, 612, 0, lg(side === 'left' ? ['#fbecd0', '#e9cfa2'] : ['#e9cfa2', '#fbecd0'], 0, 0, 1, 0), null, 0) +
      specks +
      rect(16, 16, 218, 588, 12, 'none', '#f0d3a0', 3)
    );
  };
  sprite('home/book-page-left', 250, 620, page('left'), { pixelsPerUnit: 75 });
  sprite('home/book-page-right', 250, 620, page('right'), { pixelsPerUnit: 75 });
  sprite('home/book-cover', 540, 660, rect(6, 6, 528, 648, 30, lg(['#e8734f', '#b9472a']), INK, 6) + rect(20, 20, 500, 620, 20, 'none', '#ffd27a', 4), { pixelsPerUnit: 75 });
  const rng = random(21);
  let confetti = '';
  // Takes three random numbers for a dot, in the order x, y, radius, so adding or moving a call
  // changes the dots after it.
  for (let i = 0; i < 40; i++) confetti += circ(rng() * 540, rng() * 960, 3 + rng() * 6, ['#ffb8b8', '#ffd77a', '#a8e39a', '#9fd0ff'][i % 4], null, 0, ' opacity="0.6"');
  sprite('bg/home', 540, 960, rect(0, 0, 540, 960, 0, lg(['#ffe9c2', '#ffc98f'])) + confetti, { pixelsPerUnit: 75 });
}
