// The restaurant's furnishings: for each kind four styles, each drawn in its own colours, under the paths the
// menu and the floor load by kind and style ("Facilities/Chair/2"); the menu's icons show the same pictures.
import { INK, rect, ell, circ, path, line, lg, shadow, shine, emoji, group, random } from '../../lib/svg.mjs';

const styles = [
  { wood: '#c98a52', dark: '#8a5430', cloth: '#e8534a', light: '#fff3e0', tile: ['#f7e3c4', '#ecd0a6'], plant: '1fab4' },
  { wood: '#9a6a48', dark: '#5e3b26', cloth: '#3f8fd8', light: '#e8f4ff', tile: ['#dfeaf5', '#c3d6ea'], plant: '1f335' },
  { wood: '#e0b080', dark: '#a8744a', cloth: '#e76fa0', light: '#fff0f6', tile: ['#fbe1ea', '#f1c4d4'], plant: '1f337' },
  { wood: '#7c8a4a', dark: '#4c5a2a', cloth: '#58b85a', light: '#f0fbe8', tile: ['#e6f1d8', '#cfe3b6'], plant: '1f333' },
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
    emoji('1f370', 70, 56, 90) + emoji('1f369', 180, 60, 86) + emoji('1f9c1', 290, 54, 90) + emoji('1f36e', 400, 62, 84) +
    rect(20, 150, 500, 30, 10, s.cloth, INK, 4) +
    shine(130, 250, 60, 16)
  );
}

function plant(s) {
  return (
    shadow(70, 134, 44, 6) +
    emoji(s.plant, 20, 0, 100) +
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
    emoji('2615', 220, 176, 80) +
    rect(30, 220, 460, 30, 10, s.cloth, INK, 4)
  );
}

const kinds = [
  ['Table', 460, 320, table],
  ['Chair', 260, 260, chair],
  ['Door', 300, 500, door, { pivot: [0.5, 0] }],
  ['Curtan', 760, 180, curtain],
  ['Wall', 540, 960, wall, { pixelsPerUnit: 75 }],
  ['DesertBar', 540, 360, dessertBar],
  ['Tree', 140, 140, plant],
  ['CoffeBar', 520, 460, coffeeBar],
];

export default function restaurant({ sprite, alias }) {
  for (const [kind, w, h, draw, options] of kinds) {
    styles.forEach((s, i) => {
      const name = `Facilities/${kind}/${i}`;
      sprite(name, w, h, draw(s, 40 + i), options);
      alias(`Facilities/${kind}/Icon${i}`, name);
    });
  }
}
