// The ratatouille level's pictures: the garden, the sink, the board's cut vegetables and the blanched tomato,
// the blender, the kettle, the oil bottle, the seasonings, the baking dish with its foil and the open oven.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { colour, lit, across, leaf } from '../food/kit.mjs';
import { tomato } from '../food/vegetables.mjs';
import { bowl } from '../cookware/kitchen-furniture-and-tools.mjs';

/**
 * This is a function rather than a constant, so each use makes its own gradient through a fresh lg
 * call, as the mascot's fur does, instead of sharing one value made at load.
 */
const steel = () => lg(['#f4f8fb', '#c9d3dc', '#9aa8b5']);
/**
 * These colours are shared between pictures: TOMATO tints the chopped cubes, the peeled tomato,
 * the loose slice and the slices in the dish, so changing it alters them all.
 */
const TOMATO = '#e0352b', TOMATO_LIGHT = '#ff7a5c', CARROT = '#f28a1e', ONION = '#c98acb', PEPPER = '#3aa845';
const EGGPLANT = '#6a3a8c', ZUCCHINI = '#2f7d32', SQUASH = '#f08a24';

/** Little cubes of a vegetable in a heap, for the chopped states. */
function cubes(w, h, colour, dark, seed, count = 14) {
  // The seed decides the heap's layout, and callers pass 1, 3 and 5 so that the carrot, pepper and
  // tomato heaps differ. Each cube takes four draws (x, y, size, turn), so one more draw in the
  // loop would move every later cube. In here colour is the parameter, a plain string, and hides
  // the imported colour function.
  const rng = random(seed);
  let s = shadow(w / 2, h - 12, w * 0.42, 10);
  for (let i = 0; i < count; i++) {
    // In a 140 by 140 box the centres fall between 25.2 and 109.2 across and between 42 and 105
    // down. The largest half-size is 18, so before turning a cube spans at most 7.2 to 127.2
    // across.
    const x = w * 0.18 + rng() * w * 0.6;
    const y = h * 0.3 + rng() * h * 0.45;
    const r = 10 + rng() * 8;
    // The turn, from -30 to 30 whole degrees, is made about the cube's own centre; without that
    // centre SVG would swing the cube round the picture's corner.
    s += rect(x - r, y - r, r * 2, r * 2, 5, colour, dark, 3, ` transform="rotate(${Math.round(rng() * 60 - 30)} ${x} ${y})"`);
  }
  return s;
}

/** A round slice: skin ring, flesh, seeds or rings inside. */
function slice(skin, flesh, inner, seedColour) {
  // Later shapes cover earlier ones: the flesh leaves a ring of skin 8 wide, then comes inner,
  // then the seeds on top. The six seeds stand 1.05 radians apart, close to a sixth of a full turn
  // (about 1.047), so they look evenly spaced; the first is at 67,50.
  return circ(50, 50, 42, skin, INK, 4) + circ(50, 50, 34, flesh, null, 0) + inner +
    [0, 1, 2, 3, 4, 5].map((i) => circ(50 + Math.cos(i * 1.05) * 17, 50 + Math.sin(i * 1.05) * 17, 3.5, seedColour, null, 0)).join('');
}

/** A carrot split along its length, lying as the whole one lies: the pale cut face with its darker core. */
const carrotHalf = () =>
  shadow(64, 128, 40, 6) +
  leaf(96, 42, 34, 14, -60, 'green', 4) + leaf(98, 44, 38, 16, -25, 'green', 3) +
  path('M22,124 C18,118 40,86 72,56 C84,44 96,38 104,46 C112,54 106,66 94,78 C64,108 30,130 22,124 Z', across('orange', 3, 0, 0, 1, 1), INK, 5) +
  path('M26,118 C34,104 56,80 76,62 C86,52 96,48 100,52 C104,58 98,66 90,74 C62,100 36,120 26,118 Z', lit('orange', 6), INK, 3) +
  path('M34,110 C50,94 70,76 92,58', 'none', colour('orange', 4), 6, ' opacity="0.7"');

/** A red onion cut through from tip to root: the purple skin round a face of pale rings. */
const onionHalf = () => {
  const outline = 'M70,16 C74,30 84,36 100,46 C122,60 128,88 116,108 C106,124 88,128 70,128 C52,128 34,124 24,108 C12,88 18,60 40,46 C56,36 66,30 70,16 Z';
  let rings = '';
  // Each k shrinks one open arch with its feet on y 120, mirrored about x 70. For 0.82, rx is
  // 39.36 and ry 42.64, so the arch runs from about 30.6 to 109.4 and peaks near y 39. For 0.28
  // the feet are at 56.56 and 83.44, just inside the root's ellipse, which covers them.
  for (const k of [0.82, 0.64, 0.46, 0.28]) {
    const ry = 52 * k, rx = 48 * k;
    rings += path(`M${70 - rx},120 C${70 - rx},${120 - ry * 1.2} ${70 - rx * 0.3},${120 - ry * 1.7} 70,${120 - ry * 1.9} C${70 + rx * 0.3},${120 - ry * 1.7} ${70 + rx},${120 - ry * 1.2} ${70 + rx},120`, 'none', colour('pink', 4), 3.5);
  }
  // The rings are built first but must be added after the pale face, whose fill would hide them.
  return shadow(70, 130, 46, 6) + path(outline, lit('pink', 2), INK, 5) +
    path('M70,26 C78,38 88,44 102,54 C118,68 122,90 112,106 C104,118 88,122 70,122 C52,122 36,118 28,106 C18,90 22,68 38,54 C52,44 62,38 70,26 Z', lit('mauve', 7), INK, 3) +
    rings + ell(70, 120, 14, 5, colour('sand', 6), INK, 3) + path('M70,18 C68,10 70,6 74,4', 'none', colour('wood', 3), 5);
};

/** A bell pepper cut in half from the stem: the green wall round a pale inside, its pith and seeds. */
const pepperHalf = () =>
  shadow(70, 132, 54, 6) +
  path('M70,34 C46,22 14,30 12,64 C10,96 20,124 42,130 C54,134 62,128 70,130 C78,128 86,134 98,130 C120,124 130,96 128,64 C126,30 94,22 70,34 Z', lit('green', 4), INK, 5) +
  path('M70,44 C52,36 26,42 24,66 C22,94 30,116 46,120 C56,122 62,118 70,120 C78,118 84,122 94,120 C110,116 118,94 116,66 C114,42 88,36 70,44 Z', lit('lime', 7), INK, 3) +
  path('M70,46 L70,84 M46,60 C56,70 62,78 66,86 M94,60 C84,70 78,78 74,86', 'none', '#ffffff', 6, ' opacity="0.85"') +
  ell(70, 88, 14, 10, '#ffffff', colour('lime', 5), 2) +
  [[62, 86], [70, 94], [78, 86], [66, 98], [76, 98], [70, 82]].map(([x, y]) => ell(x, y, 3.2, 2.2, colour('yellow', 6), colour('amber', 4), 1)).join('') +
  path('M60,34 C62,26 78,26 80,34 Z', colour('green', 2), INK, 4) +
  path('M70,30 C70,20 74,12 86,8', 'none', INK, 12) + path('M70,30 C70,20 74,12 86,8', 'none', colour('lime', 4), 7);

/** A leafy stem with its leaves, for the plants. */
function plant(w, h, leaf, dark) {
  // The leaf parameter is a colour string and hides the imported leaf function, so that helper
  // can't be called in this body.
  const cx = w / 2;
  let s = rect(cx - 60, h - 70, 120, 60, 16, lg(['#b06a3a', '#7b4424']), INK, 5);
  s += path(`M${cx},${h - 70} C${cx - 10},${h * 0.6} ${cx + 14},${h * 0.35} ${cx},40`, 'none', '#4f8f2e', 12);
  // The seed comes from the size, so plants of equal size have the same leaf layout: the tomato
  // and pepper plants, both 390 by 480, use 870 and differ only in their leaf colour.
  const rng = random(w + h);
  for (let i = 0; i < 9; i++) {
    // The leaves are spread down the stem clear of the pot. At height 480 the step is about 34.4,
    // so they run from y 70 to about 346, while the pot's rim is at 410.
    const y = 70 + i * (h - 170) / 9;
    const side = i % 2 === 0 ? -1 : 1;
    const x = cx + side * (60 + rng() * 40);
    s += path(`M${cx},${y + 20} Q${(cx + x) / 2},${y - 10} ${x},${y}`, 'none', '#4f8f2e', 7);
    // The turn changes sign with the side, which lifts the outer tip of a leaf on both the left
    // and the right.
    s += ell(x, y, 46, 24, leaf, dark, 4, ` transform="rotate(${side * -25} ${x} ${y})"`);
  }
  return s;
}

function blender() {
  // The fill-opacity on the jar thins only its fill and leaves the ink outline solid. The handle's
  // ends, at 192,80 and 184,220, follow the slant of the jar's right wall, so they need moving if
  // the jar's outline changes.
  return shadow(120, 382, 90, 8) +
    rect(36, 290, 168, 90, 22, lg(['#5b6672', '#2e353d']), INK, 6) +
    circ(120, 336, 18, '#c0392b', INK, 4) +
    path('M48,40 L192,40 L176,290 L64,290 Z', lg(['#e8f6ff', '#bfe0f5']), INK, 6, ' fill-opacity="0.8"') +
    path('M192,80 C232,90 232,200 184,220', 'none', INK, 10) +
    line(70, 70, 80, 260, '#fff', 8, ' opacity="0.6"') +
    rect(96, 270, 48, 16, 6, '#8a939c', INK, 3);
}

function kettle() {
  // The handle is drawn before the lid, so that the lid's ellipse covers the handle's feet at
  // 60,80 and 140,80. The spout comes after the body to overlap its wall.
  return shadow(100, 202, 80, 8) +
    path('M40,80 C30,150 40,196 100,196 C160,196 170,150 160,80 Z', steel(), INK, 6) +
    path('M40,96 C10,90 -4,60 14,40', 'none', INK, 0) +
    path('M44,120 L2,88 L10,78 L48,100 Z', steel(), INK, 5) +
    path('M60,80 C60,30 140,30 140,80', 'none', INK, 10) +
    ell(100, 80, 62, 14, lg(['#ffffff', '#c9d3dc']), INK, 5) +
    circ(100, 64, 10, '#2d3440', INK, 3) + shine(130, 130, 12, 30, 10);
}

/** The open oven: the body, its dark inside with the racks, and the door let down in front. */
function ovenOpen() {
  // The shapes go from back to front, with the door last because it lies over the body's lower
  // edge. The door widens from 420 at its hinge to 480 at its front edge, which makes it look as
  // if it comes towards the viewer. The knobs leave the middle free for the dark panel from 215 to
  // 305.
  return shadow(260, 452, 230, 12) +
    rect(20, 20, 480, 420, 40, lg(['#ff8a7a', '#e2503f']), INK, 7) +
    rect(40, 34, 440, 70, 24, '#fff2e4', INK, 5) +
    [90, 170, 350, 430].map((x) => circ(x, 69, 20, lg(['#ffffff', '#c9d3dc']), INK, 4) + line(x, 69, x, 54, INK, 5)).join('') +
    rect(215, 48, 90, 42, 10, '#2d3440', INK, 4) +
    rect(60, 130, 400, 250, 28, rg(['#ffb65a', '#7a2a12', '#2e1c16'], 0.5, 0.5, 0.7), INK, 6) +
    line(80, 250, 440, 250, '#9aa8b5', 6) + line(80, 320, 440, 320, '#9aa8b5', 6) +
    path('M50,384 L470,384 L500,452 L20,452 Z', lg(['#ff8a7a', '#c9412f']), INK, 6) +
    path('M90,396 L430,396 L446,436 L74,436 Z', '#2a1e1a', INK, 4, ' fill-opacity="0.45"');
}

/**
 * The inside argument is markup in the dish's own coordinates, placed over the floor and under the
 * end handles. Nothing clips it, so it has to keep within the floor's 40 to 380 across and 60 to
 * 200 down.
 */
function bakingDish(inside) {
  return shadow(210, 236, 190, 12) +
    rect(10, 40, 400, 190, 50, lg(['#f6f0e6', '#d9cbb6']), INK, 6) +
    rect(40, 60, 340, 140, 34, lg(['#e8dccb', '#cdbda6']), INK, 4) + inside +
    rect(0, 100, 26, 60, 12, '#d9cbb6', INK, 5) + rect(394, 100, 26, 60, 12, '#d9cbb6', INK, 5);
}

/** The ratatouille laid in rows of slices over its sauce, raw or baked. */
function ratatouille(baked) {
  const rng = random(24);
  let s = rect(44, 64, 332, 132, 30, baked ? '#b72e1c' : '#d9342b', null, 0);
  const kinds = [[TOMATO, '#ff9a7a'], [ZUCCHINI, '#e6f2b8'], [EGGPLANT, '#f2e6c8'], [SQUASH, '#ffd08a'], [PEPPER, '#bff0a0']];
  for (let row = 0; row < 2; row++) {
    for (let i = 0; i < 9; i++) {
      // The second row starts two kinds further on, so two slices in the same column never match:
      // column 0 has tomato above eggplant, and column 3 has squash above tomato.
      const [skin, flesh] = kinds[(i + row * 2) % kinds.length];
      // The step of 34 is less than a slice's width of 52, so each slice overlaps the one before
      // it. The last centre is at 348, and its edge at 374 still lies inside the sauce, which ends
      // at 376.
      const x = 76 + i * 34, y = 102 + row * 56 + (rng() - 0.5) * 6;
      s += circ(x, y, 26, skin, INK, 3) + circ(x, y, 20, baked ? '#e0a060' : flesh, null, 0);
    }
  }
  // These spots are drawn after the slices, so the slices lie in the same places raw or baked.
  // They use 54 draws from the shared generator, so the herbs that follow land differently in the
  // two states.
  if (baked) for (let i = 0; i < 18; i++) s += circ(60 + rng() * 300, 70 + rng() * 120, 4 + rng() * 4, '#5a2a10', null, 0, ' opacity="0.5"');
  for (let i = 0; i < 10; i++) s += ell(60 + rng() * 300, 70 + rng() * 120, 7, 3, '#3f8f2e', null, 0, ` transform="rotate(${Math.round(rng() * 180)} ${60 + i} ${70 + i})"`);
  return s;
}

function foilSheet(w, h) {
  const rng = random(7);
  // The inset of 6 leaves room for the outline, which reaches 2 beyond the edge. The light, dark,
  // light gradient runs from corner to corner.
  let s = rect(6, 6, w - 12, h - 12, 14, lg(['#f4f8fb', '#b9c4ce', '#e4eaf0'], 0, 0, 1, 1), '#7d8a96', 4);
  for (let i = 0; i < 10; i++) {
    const x = 20 + rng() * (w - 40), y = 20 + rng() * (h - 40);
    s += line(x, y, x + 20 + rng() * 30, y + (rng() - 0.5) * 20, '#ffffff', 3, ' opacity="0.8"');
  }
  return s;
}

/**
 * The helpers only return markup strings, and pictures come out solely through the sprite calls.
 * The width and height given there must suit the drawing: plant, cubes and foilSheet take the same
 * size as arguments, but kettle, blender and ovenOpen have fixed coordinates, so changing only the
 * numbers here would not resize them.
 */
export default function level24({ sprite }) {
  // ---- the garden ----
  sprite('kitchen/garden-bed', 1080, 240, rect(0, 30, 1080, 210, 30, lg(['#8b5a34', '#5d3a20']), INK, 6) +
    [...Array(30)].map((_, i) => circ(20 + i * 36, 80 + (i % 3) * 40, 6, '#4a2e18', null, 0)).join(''));
  sprite('kitchen/soil', 180, 105, ell(90, 62, 84, 38, lg(['#9a6a40', '#6b4326']), INK, 5) +
    circ(50, 56, 6, '#4a2e18', null, 0) + circ(110, 70, 5, '#4a2e18', null, 0) + circ(140, 52, 4, '#4a2e18', null, 0));
  sprite('kitchen/tomato-plant', 390, 480, plant(390, 480, '#5cae3a', '#2f6b1e'));
  sprite('kitchen/pepper-plant', 390, 480, plant(390, 480, '#6cbf45', '#2f6b1e'));

  // ---- the sink ----
  sprite('kitchen/sink', 600, 360, shadow(300, 352, 280, 10) +
    rect(10, 60, 580, 290, 40, lg(['#f4f8fb', '#c9d3dc']), INK, 7) +
    rect(50, 90, 500, 220, 30, lg(['#9aa8b5', '#dfe6ec']), INK, 5) +
    circ(140, 270, 18, '#5b6672', INK, 4));
  sprite('kitchen/faucet', 180, 180, rect(110, 110, 50, 60, 10, steel(), INK, 5) +
    path('M135,112 L135,40 C135,20 120,14 100,14 L30,14 C20,14 14,22 14,34 L14,60 L40,60 L40,42 L110,42 L110,112 Z', steel(), INK, 5) +
    rect(118, 120, 34, 14, 6, '#c0392b', INK, 3));
  sprite('kitchen/sink-plug', 120, 120, circ(60, 64, 44, lg(['#5b6672', '#2e353d']), INK, 5) +
    rect(52, 6, 16, 34, 6, steel(), INK, 4) + circ(60, 8, 8, steel(), INK, 3));
  sprite('food/mud', 140, 140, [[40, 60, 16], [90, 44, 12], [70, 96, 18], [104, 90, 9], [36, 100, 8]]
    .map(([x, y, r]) => ell(x, y, r, r * 0.7, '#6b4326', null, 0, ' opacity="0.8"')).join(''));

  // ---- the board ----
  sprite('kitchen/wooden-bowl', 360, 225, shadow(180, 218, 150, 8) + bowl(360, 218, { body: '#e0a566', bodyDark: '#a8693a' }));
  sprite('kitchen/kettle', 200, 210, kettle());
  sprite('food/carrot-half', 140, 140, carrotHalf());
  sprite('food/onion-half', 140, 140, onionHalf());
  sprite('food/pepper-half', 140, 140, pepperHalf());
  sprite('food/carrot-chopped', 140, 140, cubes(140, 140, CARROT, '#b85e0c', 1));
  sprite('food/pepper-chopped', 140, 140, cubes(140, 140, PEPPER, '#1f6b26', 3));
  sprite('food/tomato-chopped', 140, 140, cubes(140, 140, TOMATO, '#9a1e16', 5));
  // Scored for blanching: a shallow cross cut in the tomato's skin, its edges lifting pale.
  sprite('food/tomato-scored', 140, 140, tomato() + [[56, 76, 84, 104], [84, 76, 56, 104]].map(([x1, y1, x2, y2]) => line(x1, y1, x2, y2, colour('red', 6), 7) + line(x1, y1, x2, y2, colour('red', 2), 2.5)).join(''));
  sprite('food/tomato-peeled', 140, 140, circ(70, 78, 56, rg([TOMATO_LIGHT, TOMATO], 0.4, 0.4, 0.6), '#b02a20', 4) + shine(52, 58, 14, 8) +
    path('M70,30 C66,40 72,46 70,52', 'none', '#4f8f2e', 6));
  sprite('food/tomato-peel', 140, 140, path('M20,90 C30,40 80,24 110,40 C96,52 60,60 40,100 Z', '#c8281e', INK, 4) +
    path('M90,110 C104,96 120,96 128,108 C116,116 100,120 90,110 Z', '#c8281e', INK, 4));

  // ---- the pans and the blender ----
  sprite('food/sugar', 140, 140, shadow(70, 128, 50, 6) +
    [[40, 90], [70, 90], [100, 90], [55, 62], [85, 62], [70, 36]].map(([x, y]) => rect(x - 14, y - 14, 28, 28, 4, '#ffffff', '#b9c4ce', 3)).join(''));
  sprite('food/ground-pepper', 140, 140, shadow(70, 130, 40, 6) + rect(42, 40, 56, 88, 12, lg(['#f4f8fb', '#c9d3dc']), INK, 5) +
    path('M42,44 C42,10 98,10 98,44 Z', '#5b4030', INK, 5) + [[58, 24], [70, 18], [82, 26]].map(([x, y]) => circ(x, y, 3, '#1e1410', null, 0)).join('') +
    rect(48, 74, 44, 30, 6, '#3b2a20', null, 0));
  sprite('kitchen/blender', 240, 390, blender());
  // The rim is 150 wide and the jar's mouth 144, so at the same scale a centred lid overhangs by 3
  // on each side.
  sprite('kitchen/blender-lid', 210, 90, rect(30, 40, 150, 34, 12, lg(['#5b6672', '#2e353d']), INK, 5) + rect(80, 10, 50, 34, 10, '#2e353d', INK, 4));

  // ---- the baking dish, the foil and the oven ----
  sprite('kitchen/baking-dish', 420, 240, bakingDish(''));
  sprite('food/ratatouille-baked', 420, 240, bakingDish(ratatouille(true)));
  // The food is drawn without its dish. SVG applies the scale first and the shift second, so the
  // sauce's 44 to 376 becomes roughly 0 to 298, which fills the 300 width.
  sprite('food/ratatouille-served', 300, 200, group(ratatouille(true), 'translate(-40,-40) scale(0.9)'));
  sprite('food/herbs-sprinkled', 340, 140, [...Array(24)].map((_, i) => {
    // Each leaf has a generator of its own, so changing the count of 24 adds or removes leaves at
    // the end without moving the others.
    const rng = random(100 + i);
    const x = 20 + rng() * 300, y = 20 + rng() * 100;
    return ell(x, y, 10, 4, i % 2 ? '#3f8f2e' : '#6cbf45', null, 0, ` transform="rotate(${Math.round(rng() * 180)} ${x} ${y})"`);
  }).join(''));
  sprite('food/foil-sheet', 360, 200, foilSheet(360, 200));
  sprite('kitchen/foil-roll', 240, 120, shadow(120, 112, 110, 6) + rect(10, 30, 220, 70, 16, lg(['#5b8fd6', '#2f5ea8']), INK, 5) +
    path('M20,30 L220,30 L210,12 L30,12 Z', lg(['#f4f8fb', '#b9c4ce']), '#7d8a96', 4) + rect(30, 50, 180, 30, 8, '#ffffff', INK, 3));
  sprite('kitchen/oven-open', 520, 460, ovenOpen());

  // ---- the vegetables of the dish ----
  sprite('food/zucchini', 140, 140, path('M18,104 C10,90 30,70 70,50 C100,34 120,20 128,26 C136,34 120,56 96,76 C60,106 30,118 18,104 Z',
    lg(['#4caf50', ZUCCHINI]), INK, 5) + rect(118, 14, 18, 14, 5, '#8fae4a', INK, 3, ' transform="rotate(-40 127 21)"') +
    path('M32,98 C60,84 90,62 116,36', 'none', '#9ad08a', 4, ' opacity="0.7"'));
  sprite('food/zucchini-slice', 100, 100, slice(ZUCCHINI, '#eef6c8', '', '#d8e6a0'));
  sprite('food/eggplant-slice', 100, 100, slice(EGGPLANT, '#f6ecd0', '', '#c8b486'));
  // The five ribs are painted from left to right, each covering part of the one before, so only
  // the rightmost shows whole. Together they span 8 to 132.
  sprite('food/squash', 140, 140, shadow(70, 128, 54, 6) +
    [-36, -18, 0, 18, 36].map((dx) => ell(70 + dx, 80, 26, 46, lg(['#ffb347', SQUASH, '#c85f10'], 0, 0, 1, 0), INK, 4)).join('') +
    path('M66,36 C64,24 70,14 82,10 L86,18 C78,22 76,28 76,36 Z', '#6b8e23', INK, 4) + shine(50, 60, 8, 16, 10));
  // The skin and flesh colours are the same as those of the squash slices in the dish, so the
  // loose slice matches them.
  sprite('food/pumpkin-slice', 100, 100, slice(SQUASH, '#ffd08a', '', '#fff0c0'));
  sprite('food/tomato-slice', 100, 100, slice(TOMATO, '#ff8a6a', '', '#ffe08a'));
}
