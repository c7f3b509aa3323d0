// The home screen: recipe book pages, recipe cells and pictures, country flags; and the people.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, emoji, group, random } from '../../lib/svg.mjs';

const S = 220; // recipe picture box

/**
 * The dish is drawn in box coordinates and then moved 18 down onto the plate, so an emoji placed
 * at y 10 lands at y 28.
 */
const onPlate = (body) =>
  shadow(110, 150, 104, 60) + ell(110, 136, 104, 64, lg(['#ffffff', '#dde7ef']), INK, 5) + ell(110, 138, 78, 44, '#f3f7fa', '#c7d3de', 3) + group(body, 'translate(0,18)');
/**
 * Layers run from back to front: soup, body, bowl. The bowl's upper edge dips to y 140 at the
 * middle, just below the soup's lowest point at 138, so the surface stays in view while lower
 * parts of the body are hidden. Without a soup the surface is left out.
 */
const inBowl = (body, color = '#ffffff', soup = null) =>
  shadow(110, 196, 90, 14) +
  (soup ? ell(110, 112, 90, 26, soup, INK, 5) : '') +
  body +
  path('M16,112 A94,28 0 0 0 204,112 C204,170 160,196 110,196 C60,196 16,170 16,112 Z', lg([color, '#d6dee5']), INK, 5) +
  path('M34,128 Q40,166 80,182', 'none', '#fff', 7, ' opacity="0.6"');

/**
 * Sizes follow r, so a roll of 30 has rice of 23.4 and a filling of 10.2, but the ink line stays 4
 * wide. The discs go from largest to smallest because a later one covers an earlier one.
 */
const roll = (x, y, r, filling) =>
  circ(x, y, r, '#1f3b2a', INK, 4) + circ(x, y, r * 0.78, '#ffffff', null, 0) + circ(x, y, r * 0.34, filling, null, 0) + circ(x + r * 0.3, y - r * 0.15, r * 0.16, '#7ccf5a', null, 0);
/**
 * Drawn round the origin so that the turn, applied before the move, spins it about its own middle.
 */
const springRoll = (x, y, rot) => group(rect(-60, -18, 120, 36, 18, lg(['#f7c260', '#d98a2b']), INK, 4) + line(-40, -6, -30, 8, '#b46a1c', 3) + line(10, -8, 20, 6, '#b46a1c', 3), `translate(${x},${y}) rotate(${rot})`);
const tart = (x, y) =>
  path(`M${x - 40},${y - 10} L${x + 40},${y - 10} L${x + 30},${y + 22} L${x - 30},${y + 22} Z`, '#e9a04a', INK, 4) +
  ell(x, y - 10, 40, 14, '#d98a2b', INK, 4) + ell(x, y - 11, 31, 10, rg(['#fff27a', '#ffc21e', '#e08a10'], 0.5, 0.4, 0.6), null, 0) + circ(x - 8, y - 12, 4, '#c0630a', null, 0, ' opacity="0.6"');
/**
 * Fruit emoji are 56 tall but sit 50 apart, so neighbours overlap by 6. Three of them span -86 to
 * 70 on a stick from -90 to 90; a fourth would run off its end.
 */
const skewer = (x, rot, codes) =>
  group(line(0, -90, 0, 90, '#c98a52', 6) + codes.map((c, i) => emoji(c, -28, -86 + i * 50, 56)).join('') + rect(-26, -86, 52, 150, 26, '#fff', null, 0, ' opacity="0.18"'), `translate(${x},110) rotate(${rot})`);

/**
 * Pairs of sprite slug and drawing function. home() calls the functions, so these dishes are not
 * drawn on import, and it takes the position as the recipe's number: pizza is 0 and ratatouille
 * 23.
 */
const recipes = [
  ['pizza', () => onPlate(emoji('1f355', 40, 10, 140, ' transform="rotate(-10 110 80)"'))],
  ['fried-eggs', () => onPlate(group(path('M20,80 C10,30 70,10 100,24 C150,10 176,50 160,90 C150,130 90,146 60,130 C30,124 24,104 20,80 Z', '#fff', INK, 4) + circ(92, 76, 28, rg(['#ffe27a', '#ffb21e'], 0.4, 0.35, 0.6), '#e59b12', 3), 'translate(10,40) scale(0.8)') + emoji('1f952', 130, 70, 60) + emoji('1f345', 20, 100, 56) + path('M130,140 q14,-18 30,0 q14,18 30,0', 'none', '#d9342b', 8))],
  ['spaghetti', () => emoji('1f35d', 20, 20, 180)],
  ['hot-dog', () => onPlate(emoji('1f32d', 30, 20, 160))],
  ['egg-tarts', () => onPlate(tart(70, 118) + tart(150, 118) + tart(110, 88))],
  ['ramen', () => emoji('1f35c', 20, 20, 180)],
  ['french-fries', () => emoji('1f35f', 30, 20, 170)],
  ['drumsticks', () => onPlate(emoji('1f357', 30, 30, 120, ' transform="rotate(-15 90 90)"') + emoji('1f357', 80, 40, 120) + emoji('1f33f', 20, 120, 40))],
  // The rolls as the level serves them: cut rounds with pickled ginger and a dab of wasabi beside them.
  ['sushi-rolls', () => onPlate(roll(60, 130, 30, '#ff8a5c') + roll(120, 136, 30, '#f2c12e') + roll(92, 94, 30, '#ff8a5c') + roll(150, 96, 28, '#ff9a3a') +
    [[170, 138, -20], [184, 128, 15]].map(([x, y, r]) => ell(x, y, 16, 9, lg(['#ffd0da', '#f28aa0']), '#c0607a', 3, ` transform="rotate(${r} ${x} ${y})"`)).join('') +
    path('M178,104 Q186,86 196,102 Q202,114 186,116 Q172,116 178,104 Z', lg(['#b9dc5a', '#7fae2e']), '#5d8a1f', 3))],
  ['beef-stew', () => emoji('1f372', 20, 20, 180)],
  ['salad', () => emoji('1f957', 20, 20, 180)],
  ['milk-tea', () => emoji('1f9cb', 20, 14, 186)],
  ['chicken-wrap', () => onPlate(emoji('1f32f', 30, 10, 160, ' transform="rotate(10 110 90)"'))],
  ['steak', () => onPlate(emoji('1f969', 40, 40, 130) + emoji('1f966', 140, 90, 56) + emoji('1f954', 20, 110, 50))],
  ['kimchi-stew', () => inBowl(circ(80, 104, 12, '#fff6e0', null, 0) + rect(116, 96, 22, 22, 4, '#fff6e0', '#e8d6b0', 2) + emoji('1f336', 90, 50, 60) + emoji('1f96c', 130, 60, 50), '#6b5a52', rg(['#ff7a4f', '#d9341e'], 0.5, 0.4, 0.7))],
  ['pumpkin-pie', () => onPlate(emoji('1f967', 40, 30, 140) + emoji('1f383', 140, 20, 60))],
  ['steamed-pear', () => inBowl(emoji('1f350', 50, 0, 120) + emoji('1f36f', 140, 40, 50), '#ffffff', '#f7e7b0')],
  ['fruit-skewers', () => skewer(70, -12, ['1f349', '1fad0', '1f34a']) + skewer(150, 12, ['1f347', '1f349', '1fad0'])],
  ['tom-yum', () => shadow(110, 196, 90, 14) + emoji('1f965', 14, 30, 192) + ell(110, 88, 58, 18, rg(['#ffb062', '#e8571e'], 0.5, 0.4, 0.7), null, 0) + emoji('1f990', 70, 40, 60) + emoji('1f336', 120, 52, 40)],
  ['birthday-cake', () => emoji('1f382', 20, 14, 186)],
  ['escargots', () => onPlate(emoji('1f40c', 30, 60, 80) + emoji('1f40c', 100, 56, 84) + emoji('1f33f', 80, 110, 50))],
  ['spring-rolls', () => onPlate(springRoll(90, 100, -20) + springRoll(120, 126, -20) + emoji('1f96c', 20, 120, 50) + emoji('1f336', 160, 60, 40))],
  ['popcorn', () => emoji('1f37f', 24, 14, 180)],
  [
    'ratatouille',
    () => {
      let s = shadow(110, 170, 100, 22) + ell(110, 130, 100, 50, '#3b434c', INK, 6) + ell(110, 126, 84, 38, '#c0392b', null, 0);
      const colors = [['#8e44ad', '#e8d6f0'], ['#3f9a3a', '#d8f0a8'], ['#e0352b', '#ffb09a'], ['#f2c12e', '#fff2b0']];
      // Runs on through both rings. The outer ring's 12 slices use the four colours three times,
      // so the inner ring starts at the first colour again, and its six slices end on the second,
      // which keeps neighbours different.
      let k = 0;
      for (let ring = 0; ring < 2; ring++) {
        const n = ring ? 6 : 12;
        for (let i = 0; i < n; i++) {
          const a = (i / n) * Math.PI * 2;
          const [rim, flesh] = colors[k++ % 4];
          // The outer ring is an oval of 62 by 26 and the inner one 30 by 14, which gives the low
          // viewing angle. Outer slice 3 has an angle of 90 degrees and lands at (110, 152), the
          // near side of the pan.
          s += circ(110 + Math.cos(a) * (ring ? 30 : 62), 126 + Math.sin(a) * (ring ? 14 : 26), 16, flesh, rim, 5);
        }
      }
      return s + emoji('1f33f', 90, 100, 40);
    },
  ],
];

const cellColors = [
  ['#ffe1e1', '#ffb8b8'],
  ['#fff1c9', '#ffd77a'],
  ['#dff7d8', '#a8e39a'],
  ['#dcefff', '#9fd0ff'],
  ['#f0e0ff', '#cda6f5'],
  ['#ffe6cf', '#ffbf86'],
];

/**
 * The key names the sprite, the first value goes to emoji() and the second ends the alias.
 * Spellings such as 'Korean' and 'ThaiLand' are part of the alias, so changing one changes the
 * name the flag is registered under.
 */
const flags = {
  england: ['1f3f4-e0067-e0062-e0065-e006e-e0067-e007f', 'England'],
  japan: ['1f1ef-1f1f5', 'Japan'],
  korea: ['1f1f0-1f1f7', 'Korean'],
  italy: ['1f1ee-1f1f9', 'Italia'],
  thailand: ['1f1f9-1f1ed', 'ThaiLand'],
  france: ['1f1eb-1f1f7', 'France'],
  vietnam: ['1f1fb-1f1f3', 'VietNam'],
};

export default function home({ sprite, alias }) {
  recipes.forEach(([slug, body], i) => {
    // The win screen shows the dish large: up to twice its box.
    sprite(`recipe/${slug}`, S, S, body(), { sharpest: 2 });
    alias(`RecipeUI/${i}`, `recipe/${slug}`);
    alias(`Recipe/${i}`, `recipe/${slug}`);
    alias(`RecipeUI/Bg${i}`, `home/cell-bg-${i % cellColors.length}`);
  });
  // The dark rect ends at y 254 and the face at 242, so a lip of 12 shows below and the cell looks
  // raised.
  cellColors.forEach(([light, dark], i) =>
    sprite(`home/cell-bg-${i}`, 260, 260, rect(6, 10, 248, 244, 36, dark, INK, 5) + rect(6, 6, 248, 236, 36, rg([['#ffffff', 0], [light, 0.55], [dark, 1]], 0.5, 0.45, 0.75), INK, 5)),
  );
  sprite('home/cell-locked', 260, 260, rect(6, 10, 248, 244, 36, '#8d969e', INK, 5) + rect(6, 6, 248, 236, 36, lg(['#e6e9ec', '#b9c1c8']), INK, 5));
  sprite('home/cell-selected', 260, 260, rect(6, 10, 248, 244, 36, '#f39c12', INK, 5) + rect(6, 6, 248, 236, 36, rg([['#fffbe0', 0], ['#ffe066', 1]], 0.5, 0.45, 0.75), INK, 5) + rect(18, 18, 224, 212, 28, 'none', '#fff', 6));

  for (const [name, [code, country]] of Object.entries(flags)) {
    sprite(`flag/${name}`, 120, 120, emoji(code, 0, 0, 120));
    alias(`Flag/${country}`, `flag/${name}`);
  }

  // Book pages at half size (75 pixels per unit): a spread of two 500 x 1240 screen-pixel pages.
  const page = (side) => {
    const spine = side === 'left' ? 250 : 0;
    const rng = random(side === 'left' ? 1 : 2);
    let specks = '';
    for (let i = 0; i < 12; i++) specks += circ(20 + rng() * 210, 30 + rng() * 560, 2 + rng() * 3, '#f0dcb8', null, 0);
    // The specks go on after the page and the spine's shading but before the frame line, which
    // therefore stays unbroken.
    return (
      rect(0, 0, 250, 620, 18, lg(['#fff9ec', '#fbecd0']), INK, 4) +
      rect(spine - 16 < 0 ? 0 : spine - 16, 4, 16, 612, 0, lg(side === 'left' ? ['#fbecd0', '#e9cfa2'] : ['#e9cfa2', '#fbecd0'], 0, 0, 1, 0), null, 0) +
      specks +
      rect(16, 16, 218, 588, 12, 'none', '#f0d3a0', 3)
    );
  };
  sprite('home/book-page-left', 250, 620, page('left'), { pixelsPerUnit: 75 });
  sprite('home/book-page-right', 250, 620, page('right'), { pixelsPerUnit: 75 });
  // The inner line encloses 500 by 620, the size of two 250-wide pages side by side, with 20 left
  // round it.
  sprite('home/book-cover', 540, 660, rect(6, 6, 528, 648, 30, lg(['#e8734f', '#b9472a']), INK, 6) + rect(20, 20, 500, 620, 20, 'none', '#ffd27a', 4), { pixelsPerUnit: 75 });
  const rng = random(21);
  let confetti = '';
  for (let i = 0; i < 40; i++) confetti += circ(rng() * 540, rng() * 960, 3 + rng() * 6, ['#ffb8b8', '#ffd77a', '#a8e39a', '#9fd0ff'][i % 4], null, 0, ' opacity="0.6"');
  sprite('bg/home', 540, 960, rect(0, 0, 540, 960, 0, lg(['#ffe9c2', '#ffc98f'])) + confetti, { pixelsPerUnit: 75 });

  sprite('characters/customer', 260, 260, emoji('1f9d1', 10, 10, 240));
  // The canvas is wider and taller than the plain customer's to take the phone, which reaches x
  // 280, and the waves beside it. The face keeps its size of 240 but sits 20 lower.
  sprite(
    'characters/customer-calling',
    300,
    280,
    emoji('1f9d1', 10, 30, 240) + emoji('1f4f1', 170, 90, 110) +
      path('M250,60 Q270,80 250,100 M266,44 Q294,80 266,116', 'none', '#2f8fe6', 7),
  );
  sprite('characters/customer-happy', 260, 260, emoji('1f60b', 10, 10, 240));
  sprite('characters/chef', 260, 260, emoji('1f9d1-200d-1f373', 10, 10, 240));
}
