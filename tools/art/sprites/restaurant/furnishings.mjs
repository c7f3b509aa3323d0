// The restaurant's furnishings: for each kind four styles, each drawn in its own colours, under the paths the
// menu and the floor load by kind and style ("Facilities/Chair/2"); the menu's icons ("Facilities/Chair/Icon2") show
// the same pictures. A wall fills the screen on the floor but only ever shows small as an icon, in a menu cell or in
// the panel that offers it, so its icon is a copy a quarter of its size each way (exactly the picture's own smaller
// size there), shown at its own size as tall as the panel's picture of a table.
import { INK, rect, ell, circ, path, line, lg, shadow, shine, emoji, group, random } from '../../lib/svg.mjs';
import { colour, lit, leaf } from '../food/kit.mjs';
import { cupcake, doughnut, cakeSlice, flan } from '../food/desserts.mjs';

/** A tulip head on its stem from (x, foot) up to (x, y): three rounded petals. */
export const tulip = (x, y, foot, ramp) =>
  path(`M${x},${foot} C${x + 2},${(y + foot) / 2} ${x - 2},${y + 20} ${x},${y + 10}`, 'none', INK, 8) + path(`M${x},${foot} C${x + 2},${(y + foot) / 2} ${x - 2},${y + 20} ${x},${y + 10}`, 'none', colour('green', 4), 4) +
  path(`M${x - 14},${y - 4} C${x - 16},${y + 14} ${x - 8},${y + 20} ${x},${y + 20} C${x + 8},${y + 20} ${x + 16},${y + 14} ${x + 14},${y - 4} L${x + 7},${y + 4} L${x},${y - 10} L${x - 7},${y + 4} Z`, lit(ramp, 4), INK, 4);

/** A daisy: white petals round a yellow heart. */
export const daisy = (x, y, r) =>
  Array.from({ length: 10 }, (_, i) => ell(x, y - r * 0.6, r * 0.22, r * 0.55, '#ffffff', INK, 2.5, ` transform="rotate(${i * 36} ${x} ${y})"`)).join('') +
  circ(x, y, r * 0.34, lit('yellow', 6), INK, 2.5);

/** The potted plants of the four styles, drawn above the pot's rim at y 96 in the 140 box. */
const PLANTS = {
  leafy: () => [[-150, 50], [-120, 58], [-90, 62], [-60, 58], [-30, 50], [-105, 44], [-75, 46]].map(([a, l], i) => leaf(70, 98, l, 26, a, 'green', 3 + (i % 3))).join(''),
  cactus: () =>
    path('M56,98 L56,40 C56,24 84,24 84,40 L84,98 Z', lit('green', 4), INK, 4) +
    path('M56,70 L42,70 C34,70 32,62 32,56 L32,44 C32,38 42,38 42,44 L42,60 L56,60', lit('green', 4), INK, 4) +
    path('M84,62 L98,62 C106,62 108,54 108,48 L108,40 C108,34 98,34 98,40 L98,52 L84,52', lit('green', 4), INK, 4) +
    path('M64,36 L64,94 M76,36 L76,94', 'none', colour('green', 2), 2.5, ' opacity="0.6"') + circ(70, 24, 6, lit('pink', 5), INK, 3),
  tulips: () => tulip(50, 34, 98, 'red') + tulip(70, 20, 98, 'pink') + tulip(90, 34, 98, 'yellow') + leaf(62, 98, 40, 14, -110, 'green', 4) + leaf(78, 98, 40, 14, -70, 'green', 3),
  tree: () =>
    rect(64, 60, 12, 38, 4, lit('wood', 3), INK, 4) +
    circ(70, 44, 34, lit('green', 4), INK, 4) + circ(48, 54, 18, lit('green', 3), INK, 4) + circ(92, 54, 18, lit('green', 3), INK, 4) +
    circ(58, 34, 8, colour('green', 6), null, 0, ' opacity="0.7"'),
};

/** A white cup of coffee on its saucer, steam rising. */
const coffeeCup = (x, y) =>
  ell(x, y + 34, 40, 8, '#ffffff', INK, 4) + path(`M${x - 28},${y} L${x + 28},${y} C${x + 28},${y + 28} ${x + 16},${y + 34} ${x},${y + 34} C${x - 16},${y + 34} ${x - 28},${y + 28} ${x - 28},${y} Z`, lg(['#ffffff', colour('steel', 6)], 0, 0, 1, 0), INK, 4) +
  path(`M${x + 26},${y + 6} C${x + 40},${y + 4} ${x + 40},${y + 22} ${x + 24},${y + 22}`, 'none', INK, 8) + path(`M${x + 26},${y + 6} C${x + 40},${y + 4} ${x + 40},${y + 22} ${x + 24},${y + 22}`, 'none', '#ffffff', 4) +
  ell(x, y, 28, 6, lit('cocoa', 2), INK, 3) +
  path(`M${x - 8},${y - 8} c-6,-8 6,-12 0,-22 M${x + 8},${y - 6} c-6,-8 6,-12 0,-22`, 'none', '#ffffff', 4, ' opacity="0.8"');

const styles = [
  { wood: '#c98a52', dark: '#8a5430', cloth: '#e8534a', light: '#fff3e0', tile: ['#f7e3c4', '#ecd0a6'], plant: 'leafy' },
  { wood: '#9a6a48', dark: '#5e3b26', cloth: '#3f8fd8', light: '#e8f4ff', tile: ['#dfeaf5', '#c3d6ea'], plant: 'cactus' },
  { wood: '#e0b080', dark: '#a8744a', cloth: '#e76fa0', light: '#fff0f6', tile: ['#fbe1ea', '#f1c4d4'], plant: 'tulips' },
  { wood: '#7c8a4a', dark: '#4c5a2a', cloth: '#58b85a', light: '#f0fbe8', tile: ['#e6f1d8', '#cfe3b6'], plant: 'tree' },
];

function table(s) {
  return (
    shadow(230, 300, 200, 18) +
    rect(70, 150, 22, 150, 6, s.dark, INK, 4) + rect(368, 150, 22, 150, 6, s.dark, INK, 4) +
    rect(30, 70, 400, 90, 26, lg([s.wood, s.dark]), INK, 6) +
    path('M50,80 L410,80 L400,140 Q230,176 60,140 Z', s.cloth, INK, 4, ' opacity="0.95"') +
    path('M60,140 Q230,176 400,140', 'none', s.light, 5) +
    ell(230, 92, 60, 14, '#ffffff', INK, 3)
  );
}

function chair(s) {
  return (
    shadow(130, 246, 96, 12) +
    rect(48, 20, 164, 120, 30, lg([s.wood, s.dark]), INK, 6) +
    rect(70, 40, 120, 76, 18, s.cloth, INK, 4) +
    rect(30, 130, 200, 44, 18, lg([s.cloth, s.dark]), INK, 5) +
    rect(50, 170, 20, 76, 6, s.dark, INK, 4) + rect(190, 170, 20, 76, 6, s.dark, INK, 4)
  );
}

function door(s) {
  return (
    rect(10, 10, 280, 490, 18, s.dark, INK, 6) +
    rect(30, 30, 240, 470, 12, lg([s.wood, s.dark]), INK, 5) +
    rect(60, 60, 180, 150, 16, lg(['#d9f1ff', '#a6d4f0']), INK, 5) + line(150, 60, 150, 210, INK, 4) + line(60, 135, 240, 135, INK, 4) +
    rect(60, 250, 180, 200, 14, 'none', s.dark, 5) +
    circ(235, 300, 14, '#ffd45a', INK, 4) +
    rect(80, 470, 140, 20, 8, s.cloth, INK, 3)
  );
}

function curtain(s) {
  let folds = '';
  for (let i = 0; i < 8; i++) folds += line(60 + i * 92, 40, 60 + i * 92, 150, s.dark, 3, ' opacity="0.35"');
  return (
    rect(10, 10, 740, 26, 12, s.dark, INK, 5) +
    path('M20,30 L740,30 L740,120 Q700,170 650,120 Q605,170 560,120 Q515,170 470,120 Q425,170 380,120 Q335,170 290,120 Q245,170 200,120 Q155,170 110,120 Q65,170 20,120 Z', lg([s.cloth, s.dark]), INK, 5) +
    folds
  );
}

// The restaurant's back: the wall in its top part and the floor in the rest.
function wall(s, seed) {
  const rng = random(seed);
  let tiles = '';
  for (let y = 0; y < 9; y++)
    for (let x = 0; x < 9; x++)
      tiles += rect(x * 70 - (y % 2) * 35, 420 + y * 62, 70, 62, 0, (x + y) % 2 ? s.tile[0] : s.tile[1], '#00000018', 2);
  let dots = '';
  for (let i = 0; i < 30; i++) dots += circ(rng() * 540, rng() * 380, 3 + rng() * 4, s.light, null, 0, ' opacity="0.7"');
  return (
    rect(0, 0, 540, 420, 0, lg([s.light, s.tile[1]])) + dots +
    rect(0, 360, 540, 60, 0, lg([s.wood, s.dark]), INK, 3) +
    tiles +
    rect(0, 420, 540, 10, 0, '#00000022', null, 0)
  );
}

function dessertBar(s) {
  return (
    shadow(270, 350, 260, 12) +
    rect(20, 120, 500, 230, 22, lg([s.wood, s.dark]), INK, 6) +
    rect(40, 40, 460, 110, 18, lg(['#e8f6ff', '#bfe0f0']), INK, 5, ' opacity="0.9"') +
    group(cakeSlice(), 'translate(70,56) scale(0.9)') + group(doughnut(), 'translate(180,60) scale(0.86)') + group(cupcake(), 'translate(290,54) scale(0.9)') + group(flan(), 'translate(400,62) scale(0.84)') +
    rect(20, 150, 500, 30, 10, s.cloth, INK, 4) +
    shine(130, 250, 60, 16)
  );
}

function plant(s) {
  return (
    shadow(70, 134, 44, 6) +
    PLANTS[s.plant]() +
    path('M38,96 L102,96 L94,136 L46,136 Z', lg([s.cloth, s.dark]), INK, 4)
  );
}

function coffeeBar(s) {
  return (
    shadow(260, 446, 240, 12) +
    rect(30, 220, 460, 226, 22, lg([s.wood, s.dark]), INK, 6) +
    rect(110, 40, 300, 200, 26, lg(['#d9dde2', '#8f98a2']), INK, 6) +
    rect(150, 80, 220, 60, 12, '#3b434c', INK, 4) + circ(200, 110, 12, s.cloth, null, 0) + circ(320, 110, 12, '#7be07b', null, 0) +
    rect(240, 140, 40, 50, 6, '#5b636c', INK, 4) +
    coffeeCup(260, 186) +
    rect(30, 220, 460, 30, 10, s.cloth, INK, 4)
  );
}

const kinds = [
  ['Table', 460, 320, table],
  ['Chair', 260, 260, chair],
  ['Door', 300, 500, door, { pivot: [0.5, 0] }],
  ['Curtan', 760, 180, curtain],
  ['Wall', 540, 960, wall, { pixelsPerUnit: 75, icon: { halvings: 2, shownHeight: 320 } }],
  ['DesertBar', 540, 360, dessertBar],
  ['Tree', 140, 140, plant],
  ['CoffeBar', 520, 460, coffeeBar],
];

export default function restaurant({ sprite, smallerCopy, alias }) {
  for (const [kind, w, h, draw, { icon, ...options } = {}] of kinds) {
    styles.forEach((s, i) => {
      const name = `Facilities/${kind}/${i}`;
      sprite(name, w, h, draw(s, 40 + i), options);
      if (icon) smallerCopy(`Facilities/${kind}/Icon${i}`, name, icon.halvings, icon);
      else alias(`Facilities/${kind}/Icon${i}`, name);
    });
  }
}
