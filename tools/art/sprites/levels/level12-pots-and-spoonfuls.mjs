// The bubble-milk-tea kitchen's pots, spoons and bowls with what is in them: each state of a pot's contents
// drawn as what it is (water, brown sugar melting, syrup, starch on the syrup, the dough, milk, tea brewing with
// its leaves, milk tea), the pearls bobbing in the pot raw and cooked, each spoonful and ladleful in the bowl of
// its spoon, the milk in the tea strainer, the syrup, milk tea, pearls and ice in their bowls, the gas flames round a
// pot's base, the round ladle that serves the milk tea, and the spoon stirring the dough.
import { INK, ell, circ, rect, path, line, lg, rg, group, random } from '../../lib/svg.mjs';

/**
 * A pot's opening, in the pixels of the pot picture: the contents' box is centred on the dark inside of the
 * rim, so a picture drawn here lies in the pot when it is set at the opening.
 */
const PW = 240, PH = 60, PX = PW / 2, PY = PH / 2, PRX = 108, PRY = 15;

let clips = 0;

/** The liquid a little below the rim: the pot's dark inner wall shows as a crescent above it. */
function inPot(body) {
  const id = `pot-inside-${clips++}`;
  return `<clipPath id="${id}"><ellipse cx="${PX}" cy="${PY}" rx="${PRX}" ry="${PRY}"/></clipPath><g clip-path="url(#${id})">${body}</g>`;
}

/** A liquid's surface in the pot, with a soft sheen across its back and a lighter rim where it meets the wall. */
function surface(deep, light, sheen, extra = '') {
  return inPot(
    ell(PX, PY + 3, PRX - 3, PRY - 2, rg([light, deep], 0.45, 0.4, 0.6), null, 0) +
      ell(PX, PY + 3, PRX - 3, PRY - 2, 'none', light, 3, ' opacity="0.7"') +
      ell(PX - 30, PY, 46, 4, sheen, null, 0, ' opacity="0.55"') +
      extra,
  );
}

/** Small rings of the surface where it moves. */
const ripples = (colour, rng, n) => {
  let s = '';
  for (let i = 0; i < n; i++) {
    const x = PX - 80 + rng() * 160, y = PY + rng() * 8;
    s += ell(x, y, 10 + rng() * 8, 2.5, 'none', colour, 2, ' opacity="0.6"');
  }
  return s;
};

function water() {
  return surface('#4aa3d9', '#bfe6fb', '#ffffff', ripples('#e8f7ff', random(301), 4));
}

/** The brown sugar just in: dark lumps and grains sinking into the water, their colour spreading round them. */
function sugarInWater() {
  const rng = random(302);
  let lumps = '';
  for (let i = 0; i < 9; i++) {
    const x = PX - 70 + rng() * 140, y = PY - 2 + rng() * 9;
    lumps += ell(x, y + 2, 16, 4, '#a5672e', null, 0, ' opacity="0.45"') +
      path(`M${x - 7},${y + 2} Q${x - 6},${y - 6} ${x},${y - 6} Q${x + 7},${y - 5} ${x + 7},${y + 2} Z`, lg(['#b97a3e', '#6e3b12']), '#4a250a', 2);
  }
  for (let i = 0; i < 30; i++) lumps += circ(PX - 90 + rng() * 180, PY - 4 + rng() * 12, 1.6, '#5a2e0e', null, 0, ' opacity="0.8"');
  return surface('#5aa0c8', '#d8c39a', '#ffffff', lumps);
}

/** The syrup: deep brown and glossy, thick enough to hold a bubble or two at its surface. */
function syrup() {
  return surface('#4a2108', '#a8621e', '#ffd9a0',
    path(`M${PX - 70},${PY + 6} Q${PX - 20},${PY + 12} ${PX + 40},${PY + 7}`, 'none', '#c98a4b', 3, ' opacity="0.6"') +
      circ(PX + 46, PY + 2, 4, 'none', '#e0a060', 2) + circ(PX - 58, PY + 8, 3, 'none', '#e0a060', 2));
}

/** A mound of white starch in the middle of the syrup, its powder dusting the syrup round it. */
function starchOnSyrup() {
  const rng = random(303);
  let dust = '';
  for (let i = 0; i < 24; i++) dust += circ(PX - 60 + rng() * 120, PY + rng() * 10, 1.8, '#fffaf0', null, 0, ' opacity="0.85"');
  let grains = '';
  for (let i = 0; i < 14; i++) grains += circ(PX - 34 + rng() * 68, PY - 12 + rng() * 14, 1.6, '#d8cfbf', null, 0);
  return syrup() + inPot(dust) +
    path(`M${PX - 52},${PY + 5} C${PX - 40},${PY - 24} ${PX + 40},${PY - 24} ${PX + 52},${PY + 5} Q${PX},${PY + 11} ${PX - 52},${PY + 5} Z`,
      rg(['#ffffff', '#ece6da'], 0.45, 0.3, 0.7), '#cfc6b5', 3) + grains;
}

/** The dough stirred together: a heavy glossy brown mass heaped in the pot, its folds turned by the spoon. */
function dough() {
  return inPot(ell(PX, PY + 3, PRX - 3, PRY - 2, '#5e3117', null, 0)) +
    path(`M${PX - 96},${PY + 6} C${PX - 90},${PY - 16} ${PX - 40},${PY - 28} ${PX},${PY - 26} C${PX + 46},${PY - 28} ${PX + 92},${PY - 14} ${PX + 96},${PY + 6} Q${PX},${PY + 16} ${PX - 96},${PY + 6} Z`,
      rg(['#b0703e', '#8a4c24', '#5e3117'], 0.45, 0.3, 0.75), '#4a250f', 3) +
    path(`M${PX - 56},${PY - 8} C${PX - 30},${PY - 20} ${PX + 10},${PY - 18} ${PX + 30},${PY - 6}`, 'none', '#4a250f', 3, ' opacity="0.7"') +
    path(`M${PX - 20},${PY + 2} C${PX + 10},${PY - 8} ${PX + 50},${PY - 8} ${PX + 70},${PY}`, 'none', '#4a250f', 3, ' opacity="0.6"') +
    ell(PX - 34, PY - 16, 18, 4, '#ffffff', null, 0, ' opacity="0.4" transform="rotate(-8 ' + (PX - 34) + ' ' + (PY - 16) + ')"');
}

function milk() {
  return surface('#e4e9ef', '#ffffff', '#ffffff', ripples('#ffffff', random(304), 3));
}

/** The tea brewing in the milk: brown clouds spreading from the strainer, and a few leaves turning in it. */
function brewing() {
  const rng = random(305);
  let clouds = '';
  for (let i = 0; i < 5; i++) {
    const x = PX - 70 + i * 35 + rng() * 10, y = PY + 2 + rng() * 6;
    clouds += ell(x, y, 22 + rng() * 10, 5, '#a8703e', null, 0, ' opacity="0.45"');
  }
  let leaves = '';
  for (let i = 0; i < 6; i++) {
    const x = PX - 80 + rng() * 160, y = PY - 2 + rng() * 10, a = rng() * 180;
    leaves += path(`M${x - 9},${y} Q${x},${y - 5} ${x + 9},${y} Q${x},${y + 5} ${x - 9},${y} Z`, i % 2 ? '#4e7a2c' : '#5a4020', '#2f3a14', 1.5,
      ` transform="rotate(${a.toFixed(0)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return surface('#c9a57c', '#f1e2cc', '#ffffff', clouds + leaves);
}

/** The milk tea: the warm caramel beige of tea and milk, a broad sheen, and a ring of fine foam at the wall. */
function milkTea() {
  const rng = random(306);
  let foam = '';
  for (let i = 0; i < 22; i++) {
    const a = (i / 22) * Math.PI * 2;
    foam += circ(PX + Math.cos(a) * (PRX - 12), PY + 3 + Math.sin(a) * (PRY - 5), 2 + rng() * 2, '#f6e6cf', null, 0, ' opacity="0.8"');
  }
  return surface('#a8703e', '#dcb58a', '#fff4e2',
    ell(PX + 26, PY + 6, 40, 3, '#fff4e2', null, 0, ' opacity="0.35"') + foam);
}

/**
 * Pearls afloat over the pot's opening, the water lapping round the lower half of each; the opening lies a
 * little below the picture's middle, where the pearls' item rides over the pot.
 */
function pearlsInPot(w, h, cooked, seed) {
  const rng = random(seed);
  const body = cooked ? ['#7a4222', '#2a140a'] : ['#d49a66', '#8a5028'];
  const edge = cooked ? '#1a0c06' : '#5e3117';
  const spots = [];
  for (let i = 0; i < 26; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
    spots.push([w / 2 + Math.cos(a) * d * (w * 0.4), h * 0.61 + Math.sin(a) * d * (h * 0.13)]);
  }
  spots.sort((p, q) => p[1] - q[1]);
  let s = '';
  for (const [x, y] of spots) {
    s += circ(x, y, 10, rg(body, 0.35, 0.3, 0.7), edge, 2.5) +
      circ(x - 3.5, y - 3.5, 3, '#ffffff', null, 0, ' opacity="0.6"') +
      path(`M${x - 11},${y + 3} Q${x},${y + 8} ${x + 11},${y + 3}`, 'none', cooked ? '#c98a4b' : '#d8f0fb', 2, ' opacity="0.7"');
  }
  return s;
}

/**
 * The bowl of a spoon, in the spoon picture's own pixels (its bowl is 72 x 96, held up): what it carries lies
 * inside the steel lip.
 */
const SW = 72, SH = 96, SX = SW / 2, SY = SH / 2;

function spoonful(kind) {
  const rng = random(310 + kind.length);
  const oval = (fill, stroke = null, sw = 0) => ell(SX, SY, 28, 38, fill, stroke, sw);
  switch (kind) {
    case 'sugar': {
      let grains = '';
      for (let i = 0; i < 40; i++) {
        const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
        grains += circ(SX + Math.cos(a) * d * 24, SY + Math.sin(a) * d * 33, 1.6 + rng() * 1.6, i % 3 ? '#5a2e0e' : '#d9a267', null, 0);
      }
      return oval(rg(['#c98a4b', '#8a4c1c', '#6a3610'], 0.45, 0.4, 0.6), '#4a250a', 2) + grains;
    }
    case 'syrup':
      return oval(rg(['#a8621e', '#5a2a0a', '#3a1806'], 0.4, 0.35, 0.65), '#2a1204', 2) +
        ell(SX - 8, SY - 12, 6, 14, '#ffd9a0', null, 0, ' opacity="0.55"');
    case 'starch': {
      let grains = '';
      for (let i = 0; i < 18; i++) grains += circ(SX - 20 + rng() * 40, SY - 28 + rng() * 56, 1.5, '#d8cfbf', null, 0);
      return oval(rg(['#ffffff', '#f3eee4', '#ddd5c6'], 0.45, 0.4, 0.6), '#c6bca8', 2) + grains;
    }
    case 'pearls': {
      let s = oval('#5a2e14', null, 0);
      for (const [x, y] of [[-12, -22], [10, -24], [-2, -8], [-15, 4], [12, 2], [-6, 18], [10, 20], [0, 32], [-14, -36], [12, -38]]) {
        s += circ(SX + x, SY + y, 9, rg(['#7a4222', '#2a140a'], 0.35, 0.3, 0.7), '#1a0c06', 2) +
          circ(SX + x - 3, SY + y - 3, 2.6, '#ffffff', null, 0, ' opacity="0.6"');
      }
      return s;
    }
    case 'tea-dry': {
      let s = oval('#3a3014', null, 0);
      for (let i = 0; i < 16; i++) {
        const x = SX - 18 + rng() * 36, y = SY - 28 + rng() * 56, a = rng() * 180;
        s += path(`M${x - 8},${y} Q${x - 2},${y - 5} ${x + 8},${y - 1} Q${x + 1},${y + 4} ${x - 8},${y} Z`, i % 2 ? '#6b5a2a' : '#4e4220', '#2a2410', 1.5,
          ` transform="rotate(${a.toFixed(0)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
      }
      return s;
    }
    default:
      return oval(rg(['#e6c49a', '#c08a58', '#9a6636'], 0.4, 0.35, 0.65), '#7a4a22', 2) +
        ell(SX - 8, SY - 12, 6, 14, '#fff4e2', null, 0, ' opacity="0.5"') +
        circ(SX + 12, SY + 22, 2.5, '#f6e6cf', null, 0) + circ(SX + 6, SY + 28, 2, '#f6e6cf', null, 0);
  }
}

/**
 * The milk inside the strainer as it stands in the pot, in the strainer picture's own frame: a pool just below
 * its rim, the mesh across it; the basket under the milk is the pot's to hide.
 */
function milkInStrainer() {
  let mesh = '';
  for (let i = 0; i < 7; i++) mesh += line(58 + i * 21, 29, 58 + i * 21, 41, '#8896a3', 2, ' opacity="0.55"');
  // Seen over the rim's front edge, which is drawn again in front of the milk.
  return ell(120, 35, 86, 8, lg(['#ffffff', '#e6ebf0']), '#c6d0da', 2) + ell(98, 33, 34, 3, '#ffffff', null, 0, ' opacity="0.9"') + mesh +
    rect(30, 38, 180, 9, 4.5, '#c0c8d0', INK, 3);
}

/** What a bowl holds, in the bowl picture's own frame: the surface within its rim, under where its front lip runs. */
const BW = 200, BH = 52;
function inBowl(deep, light, sheen, extra = '') {
  return ell(BW / 2, BH / 2, 98, 24, rg([light, deep], 0.45, 0.4, 0.6), null, 0) +
    ell(BW / 2, BH / 2, 98, 24, 'none', light, 3, ' opacity="0.7"') +
    ell(BW / 2 - 30, BH / 2 - 8, 34, 5, sheen, null, 0, ' opacity="0.55"') + extra;
}

/** The cooked pearls filling a bowl, in the bowl picture's own frame: glossy in their syrup, heaped a little above it. */
function pearlsInBowl() {
  const rng = random(340);
  const spots = [];
  for (let i = 0; i < 34; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng());
    spots.push([BW / 2 + Math.cos(a) * d * 84, BH / 2 + Math.sin(a) * d * 16 - (1 - d) * 8]);
  }
  spots.sort((p, q) => p[1] - q[1]);
  let s = ell(BW / 2, BH / 2, 98, 24, rg(['#a8621e', '#4a2108'], 0.45, 0.4, 0.6), null, 0);
  for (const [x, y] of spots) s += circ(x, y, 9, rg(['#7a4222', '#2a140a'], 0.35, 0.3, 0.7), '#1a0c06', 2) + circ(x - 3, y - 3, 2.6, '#ffffff', null, 0, ' opacity="0.6"');
  return s;
}

/** Ice cubes heaped in a bowl, in the bowl picture's own frame: clear, bluish cubes with a glint, the back ones higher. */
function iceInBowl() {
  let s = ell(BW / 2, BH / 2, 98, 24, '#d6eef8', null, 0);
  for (const [x, y, r] of [[58, 21, -14], [102, 19, 8], [146, 22, 20], [78, 31, 12], [124, 32, -8]]) {
    s += group(rect(-16, -16, 32, 32, 7, 'rgba(232,248,255,0.92)', '#8fc3dd', 3) + rect(-16, -16, 32, 11, 6, 'rgba(255,255,255,0.6)', null, 0) +
      line(-8, -10, 5, -10, '#fff', 3), `translate(${x},${y}) rotate(${r})`);
  }
  return s;
}

/**
 * The gas burner lit under a pot: a crown of blue-cored flame tongues round the burner's ring, wider than a pot's
 * base, so that the tongues show on both sides of the pot standing on it and lick up its sides.
 */
function burnerFlames(w, h) {
  const rng = random(320);
  const tongue = (x, base, height, width) =>
    path(`M${x - width},${base} C${x - width},${base - height * 0.5} ${x - width * 0.2},${base - height * 0.7} ${x},${base - height} ` +
      `C${x + width * 0.2},${base - height * 0.7} ${x + width},${base - height * 0.5} ${x + width},${base} Z`,
      lg(['#ffd54a', '#ff8a1e', '#e2401c']), '#c2300e', 2) +
    path(`M${x - width * 0.5},${base} C${x - width * 0.5},${base - height * 0.3} ${x},${base - height * 0.45} ${x},${base - height * 0.5} ` +
      `C${x},${base - height * 0.45} ${x + width * 0.5},${base - height * 0.3} ${x + width * 0.5},${base} Z`, lg(['#9fe0ff', '#3a7bd5']), null, 0);
  let back = '', front = '';
  const n = 13;
  for (let i = 0; i < n; i++) {
    const t = i / (n - 1), x = 40 + t * (w - 80);
    // The outer tongues, the ones a pot leaves in view, stand tallest and lean out from its sides.
    const edge = Math.abs(t - 0.5) * 2;
    const height = (h - 26) * (0.5 + 0.5 * edge) * (0.88 + rng() * 0.24);
    back += group(tongue(x, h - 22, height, 17), `rotate(${((t - 0.5) * 24).toFixed(1)} ${x.toFixed(1)} ${h - 22})`);
    if (i % 2 === 1) front += tongue(x + 8, h - 8, height * 0.4, 12);
  }
  return ell(w / 2, h - 16, w / 2 - 10, 12, '#2b3036', INK, 3) + back + front;
}

/**
 * The ladle that serves the milk tea, drawn like the level's spoons (bowl up, handle down, 200 x 200, its bowl
 * where theirs is) so that it carries its ladleful in the same place: a deep round bowl with a rolled rim, and a
 * long thin handle ending in a hook.
 */
function roundLadle() {
  const steel = lg(['#f4f8fb', '#c9d3dc', '#9aa8b5']);
  return rect(95, 90, 10, 96, 5, steel, INK, 4) +
    path('M100,186 q0,10 -10,10 q-8,0 -8,-8', 'none', INK, 9) + path('M100,186 q0,10 -10,10 q-8,0 -8,-8', 'none', '#c9d3dc', 4) +
    ell(100, 58, 40, 46, lg(['#8d99a5', '#c9d3dc', '#eef2f6']), INK, 5) +
    ell(100, 52, 34, 42, rg(['#5f6b76', '#8d99a5', '#c9d3dc'], 0.5, 0.45, 0.6), INK, 3) +
    ell(90, 40, 8, 16, '#fff', null, 0, ' opacity="0.45"');
}

/**
 * The syrup spoon standing in the dough as it stirs, for the spoon's picture that the level lays turned by 135
 * degrees: drawn turned back, so that it stands with its handle up to the right and its bowl down in the dough
 * of the pot below, a fold of dough round the handle where it goes in.
 */
function spoonStirring() {
  const steel = lg(['#f4f8fb', '#c9d3dc', '#9aa8b5'], 0, 0, 1, 0);
  return group(
    path('M275,125 L220,310', 'none', INK, 28) + path('M275,125 L220,310', 'none', steel, 18) +
      path('M270,140 L250,205', 'none', '#ffffff', 5, ' opacity="0.6"') +
      path('M180,318 C190,302 240,300 250,314 C240,328 192,330 180,318 Z', rg(['#b0703e', '#6e3a1a'], 0.5, 0.4, 0.6), '#4a250f', 3) +
      path('M194,315 C206,309 226,309 238,314', 'none', '#4a250f', 2, ' opacity="0.7"'),
    'rotate(135 200 200)',
  );
}

export default function sixthRoundO({ sprite }) {
  // Each state of a pot's contents, drawn at the pot's opening: set at the opening of the pot picture they lie in it.
  // Each body is drawn as its sprite is added, since a picture's gradients go with the next one added.
  for (const [name, draw] of [
    ['water', water], ['sugar-melting', sugarInWater], ['syrup', syrup], ['starch', starchOnSyrup],
    ['tapioca-dough', dough], ['milk', milk], ['tea-brewing', brewing], ['milk-tea', milkTea],
  ]) sprite(`food/pot-${name}`, PW, PH, draw());
  // The pearls afloat in the pot's water, raw and then cooked in the syrup.
  sprite('food/pot-pearls-raw', 260, 80, pearlsInPot(260, 80, false, 330));
  sprite('food/pot-pearls-cooked', 260, 80, pearlsInPot(260, 80, true, 331));

  // What each spoon carries, drawn in its bowl: set over the spoon picture's bowl, turned with it.
  for (const kind of ['sugar', 'syrup', 'starch', 'pearls', 'tea-dry', 'milk-tea'])
    sprite(`food/spoonful-${kind}`, SW, SH, spoonful(kind));
  sprite('food/strainer-milk', 240, 165, milkInStrainer());

  sprite('food/bowl-syrup', BW, BH, inBowl('#4a2108', '#a8621e', '#ffd9a0'));
  sprite('food/bowl-milk-tea', BW, BH, inBowl('#a8703e', '#dcb58a', '#fff4e2'));
  sprite('food/bowl-pearls', BW, BH, pearlsInBowl());
  sprite('food/bowl-ice', BW, BH, iceInBowl());

  sprite('tools/ladle-round', 200, 200, roundLadle());
  sprite('tools/spoon-stirring', 400, 400, spoonStirring());
  sprite('kitchen/burner-flames', 400, 130, burnerFlames(400, 130), { pivot: [0.5, 0.13] });
}
