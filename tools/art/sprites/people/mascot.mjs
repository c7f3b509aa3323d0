// The mascot, a golden tabby cat in a chef's toque: drawn as a person of the `cat` build (figure.json), its parts
// under the same names as a person's (mascot/head-fur, mascot/eyes-happy, mascot/cat/torso-scarf, ...) so that the
// game's rig and moves work it like anyone else; the ears are its hair's back layer and the tail a part of its own.
// The interface's pictures of the mascot (ui/mascot, -like, -heart, -angry) are the same parts put together in a pose.
import { INK, rect, ell, circ, path, line, lg, rg, body, shine, group } from '../../lib/svg.mjs';
import { colour } from '../../lib/style.mjs';
import { figure, tone } from './parts.mjs';

const FUR = tone('amber', 5), STRIPE = colour('amber', 3), CREAM = tone('cream', 7), PINK = colour('pink', 4);
const j = figure.cat;
/** The fur's fill: a gradient made afresh for each picture, whose document holds it. */
const furFill = () => body(FUR.lit, FUR.base, FUR.shade);

// ---- the head (origin at the neck) ----

const EYE_X = 30, EYE_Y = -70, MOUTH_Y = -40;
const both = (draw) => draw(-EYE_X) + draw(EYE_X);

function head() {
  const cheeks = 'M-78,-62 C-82,-112 -44,-132 0,-132 C44,-132 82,-112 78,-62 C84,-52 80,-40 72,-36 C66,-18 36,-6 0,-6 C-36,-6 -66,-18 -72,-36 C-80,-40 -84,-52 -78,-62 Z';
  const whiskers = [-1, 1].map((s) => line(s * 40, -44, s * 74, -50, INK, 3) + line(s * 40, -38, s * 74, -36, INK, 3)).join('');
  return (
    rect(-16, -20, 32, 28, 10, FUR.shade, INK, 4) +
    path(cheeks, furFill(), INK, 4) +
    [-22, 0, 22].map((x) => path(`M${x - 6},-130 Q${x},-112 ${x + 6},-130`, STRIPE, null, 0)).join('') +
    [-1, 1].map((s) => path(`M${s * 78},-70 q${-s * 12},2 ${-s * 18},10 M${s * 76},-56 q${-s * 10},2 ${-s * 14},8`, 'none', STRIPE, 4)).join('') +
    ell(0, -40, 36, 24, lg([CREAM.lit, CREAM.base]), null, 0) +
    path('M-8,-56 Q0,-60 8,-56 Q6,-49 0,-47 Q-6,-49 -8,-56 Z', PINK, INK, 3) + whiskers
  );
}

const pupil = (x, dx = 0, r = 1) =>
  ell(x + dx, EYE_Y, 11 * r, 13 * r, colour('cocoa', 0), null, 0) + circ(x + dx - 3.5, EYE_Y - 5, 4.2 * r, '#ffffff', null, 0) + circ(x + dx + 3.5, EYE_Y + 4, 2 * r, '#ffffff', null, 0, ' opacity="0.8"');
const heart = (x) => path(`M${x},${EYE_Y + 10} C${x - 18},${EYE_Y - 2} ${x - 12},${EYE_Y - 16} ${x},${EYE_Y - 8} C${x + 12},${EYE_Y - 16} ${x + 18},${EYE_Y - 2} ${x},${EYE_Y + 10} Z`, colour('red', 4), INK, 3);

const eyes = {
  open: () => both((x) => pupil(x)),
  aside: () => both((x) => pupil(x, 4)),
  wide: () => both((x) => ell(x, EYE_Y, 15, 16, '#ffffff', INK, 3) + pupil(x, 0, 0.65)),
  closed: () => both((x) => path(`M${x - 11},${EYE_Y} Q${x},${EYE_Y + 8} ${x + 11},${EYE_Y}`, 'none', INK, 4)),
  happy: () => both((x) => path(`M${x - 11},${EYE_Y + 4} Q${x},${EYE_Y - 10} ${x + 11},${EYE_Y + 4}`, 'none', INK, 4)),
  shut: () => both((x) => path(`M${x - 10 * Math.sign(x)},${EYE_Y - 7} L${x + 8 * Math.sign(x)},${EYE_Y} L${x - 10 * Math.sign(x)},${EYE_Y + 7}`, 'none', INK, 4)),
  heart: () => both(heart),
};

const brow = (x, lift, tilt) => {
  const s = Math.sign(x);
  return path(`M${x - 8 * s},${-94 + lift + tilt} Q${x},${-98 + lift} ${x + 8 * s},${-94 + lift - tilt}`, 'none', STRIPE, 5);
};
const brows = { rest: () => both((x) => brow(x, 0, 0)), raised: () => both((x) => brow(x, -7, 0)), cross: () => both((x) => brow(x, 4, 4)), worried: () => both((x) => brow(x, -2, -4)) };

const omega = (y, deep = 5) => `M-14,${y - 2} Q-7,${y + deep} 0,${y - 2} Q7,${y + deep} 14,${y - 2}`;
const open = (d, tongue = true) => path(d, colour('red', 1), INK, 3) + (tongue ? ell(0, MOUTH_Y + 7, 6, 3, colour('pink', 5), null, 0) : '');
const mouths = {
  smile: () => path(omega(MOUTH_Y), 'none', INK, 4),
  grin: () => open(`M-14,${MOUTH_Y - 2} Q-7,${MOUTH_Y + 3} 0,${MOUTH_Y - 2} Q7,${MOUTH_Y + 3} 14,${MOUTH_Y - 2} Q10,${MOUTH_Y + 14} 0,${MOUTH_Y + 14} Q-10,${MOUTH_Y + 14} -14,${MOUTH_Y - 2} Z`),
  talk: () => open(`M-8,${MOUTH_Y - 1} Q0,${MOUTH_Y - 4} 8,${MOUTH_Y - 1} Q7,${MOUTH_Y + 9} 0,${MOUTH_Y + 9} Q-7,${MOUTH_Y + 9} -8,${MOUTH_Y - 1} Z`),
  o: () => open(`M0,${MOUTH_Y - 4} C8,${MOUTH_Y - 4} 9,${MOUTH_Y + 3} 9,${MOUTH_Y + 5} C9,${MOUTH_Y + 11} 5,${MOUTH_Y + 13} 0,${MOUTH_Y + 13} C-5,${MOUTH_Y + 13} -9,${MOUTH_Y + 11} -9,${MOUTH_Y + 5} C-9,${MOUTH_Y + 3} -8,${MOUTH_Y - 4} 0,${MOUTH_Y - 4} Z`),
  frown: () => path(`M-12,${MOUTH_Y + 6} Q0,${MOUTH_Y - 4} 12,${MOUTH_Y + 6}`, 'none', INK, 4),
  flat: () => path(`M-10,${MOUTH_Y + 2} L10,${MOUTH_Y + 2}`, 'none', INK, 4),
  chew: () => path(omega(MOUTH_Y, 3), 'none', INK, 4) + ell(-44, MOUTH_Y - 4, 9, 6, colour('pink', 5), null, 0, ' opacity="0.7"') + ell(44, MOUTH_Y - 4, 9, 6, colour('pink', 5), null, 0, ' opacity="0.7"'),
  yum: () => path(omega(MOUTH_Y), 'none', INK, 4) + path(`M3,${MOUTH_Y + 1} Q5,${MOUTH_Y + 13} 11,${MOUTH_Y + 11} Q14,${MOUTH_Y + 7} 11,${MOUTH_Y + 1}`, colour('pink', 4), INK, 3),
};
const blush = () => both((x) => ell(x * 1.75, -46, 13, 7, colour('pink', 5), null, 0, ' opacity="0.65"'));

/** The ears, behind the head, and a tuft of fur on its crown. */
const ears = () => [-1, 1].map((s) =>
  path(`M${s * 28},-118 L${s * 66},-160 Q${s * 74},-146 ${s * 76},-96 Z`, furFill(), INK, 4) + path(`M${s * 38},-116 L${s * 62},-144 Q${s * 66},-132 ${s * 66},-104 Z`, PINK, null, 0)).join('');
const tuft = () => path('M-14,-128 Q-10,-146 -2,-138 Q2,-152 8,-138 Q16,-146 14,-128 Z', furFill(), INK, 3);

/** The chef's toque, small on the cat's head between its ears. */
const toque = () =>
  path('M-34,-128 C-56,-134 -58,-168 -36,-176 C-34,-198 -8,-204 2,-190 C16,-206 48,-196 44,-174 C62,-166 58,-132 34,-130 Z', lg([CREAM.lit, CREAM.base, CREAM.shade], 0, 0, 0.9, 1), INK, 4) +
  path('M-40,-142 Q0,-148 40,-142 L42,-120 Q0,-126 -42,-120 Z', lg([CREAM.base, CREAM.shade]), INK, 4);

// ---- the body ----

const torso = () =>
  path(`M0,-76 C34,-76 48,-50 48,-24 C48,0 30,10 0,10 C-30,10 -48,0 -48,-24 C-48,-50 -34,-76 0,-76 Z`, furFill(), INK, 4) +
  ell(0, -20, 28, 24, lg([CREAM.lit, CREAM.base]), null, 0) +
  path('M-30,-70 Q0,-54 30,-70 L26,-58 Q0,-44 -26,-58 Z', lg([colour('red', 5), colour('red', 3)]), INK, 3) + path('M-6,-58 L6,-58 L10,-38 L0,-32 L-10,-38 Z', colour('red', 4), INK, 3);

const limb = (len, w) => path(`M${-w},0 A${w},${w} 0 0 1 ${w},0 L${w - 1},${len} A${w - 1},${w - 1} 0 0 1 ${-w + 1},${len} Z`, lg([FUR.lit, FUR.base, FUR.shade], 0, 0, 1, 0), INK, 4);
const arm = () => limb(-j.elbow[1], 12);
const forearm = () => limb(-j.wrist[1], 11) + path(`M-10,${-j.wrist[1] - 12} L10,${-j.wrist[1] - 12}`, 'none', STRIPE, 4);
const paw = () => circ(0, 10, 13, body(CREAM.lit, CREAM.base, CREAM.shade), INK, 4) + [-5, 0, 5].map((x) => line(x, 16, x, 21, colour('pink', 3), 2.5)).join('');
const leg = () => limb(j.hips[1] - 16, 15) + ell(-3, j.hips[1] - 6, 18, 10, lg([CREAM.lit, CREAM.base]), INK, 4);
const tail = () => path('M0,0 C30,-6 54,-20 56,-56 C58,-80 76,-90 86,-76 C78,-70 70,-62 72,-48 C74,-10 42,12 4,12 Z', lg([FUR.lit, FUR.base, FUR.shade], 0, 0, 1, 1), INK, 4) +
  [[50, -28], [58, -52], [70, -74]].map(([x, y]) => line(x - 9, y + 4, x + 9, y - 2, STRIPE, 5)).join('');

/** Adds a part drawn round its joint inside a box, as the people's parts are. */
function part(sprite, name, [x0, y0, x1, y1], drawing) {
  const w = x1 - x0, h = y1 - y0;
  sprite(name, w, h, group(drawing, `translate(${-x0},${-y0})`), { pivot: [-x0 / w, y1 / h], sharpest: 2.5 });
}

// ---- the interface's pictures: the parts put together in a pose ----

/** The cat standing with its feet at the origin, its arms and face as told (turns in degrees, as the game's rig reads them). */
function pose({ left = [-10, 8], right = [-10, 8], face = ['open', 'rest', 'smile'], blushing = false, tilt = 0 }) {
  const at = (p) => `translate(${p[0]},${-p[1]})`;
  const turn = (deg) => `rotate(${-deg})`;
  const armOf = ([upper, fore], side) =>
    group(group(arm() + group(group(forearm() + group(paw(), at([0, j.wrist[1]])), turn(fore)), at([0, j.elbow[1]])), turn(upper)),
      `translate(${side * j.shoulder[0]},${-j.shoulder[1]}) scale(${-side},1)`);
  const [e, b, m] = face;
  const headLayers = group(head() + eyes[e]() + brows[b]() + mouths[m]() + (blushing ? blush() : '') + tuft() + toque(), `${at(j.neck)} ${turn(tilt)}`);
  const earLayer = group(ears(), `${at(j.neck)} ${turn(tilt)}`);
  return group(
    group(tail(), at(j.hips)) +
    group(earLayer + [-1, 1].map((s) => group(leg(), `translate(${s * j.hip[0]},0) scale(${-s},1)`)).join('') + torso() + headLayers + armOf(left, -1) + armOf(right, 1), at(j.hips)),
    '');
}

/** An interface picture of the cat in a pose, fitted into a square box with its feet at the bottom. */
function picture(sprite, name, size, look, extra = '') {
  const k = size / 350;
  sprite(name, size, size, group(pose(look), `translate(${size / 2},${size - 6}) scale(${k})`) + extra);
}

export default function mascot({ sprite }) {
  const set = 'mascot';
  part(sprite, `${set}/head-fur`, [-88, -136, 88, 12], head());
  part(sprite, `${set}/hand-fur`, [-16, -6, 16, 26], paw());
  for (const [look, draw] of Object.entries(eyes)) part(sprite, `${set}/eyes-${look}`, [-50, -90, 50, -50], draw());
  for (const [look, draw] of Object.entries(brows)) part(sprite, `${set}/brows-${look}`, [-46, -108, 46, -82], draw());
  for (const [look, draw] of Object.entries(mouths)) part(sprite, `${set}/mouth-${look}`, [-58, -56, 58, -20], draw());
  part(sprite, `${set}/blush`, [-70, -58, 70, -34], blush());
  part(sprite, `${set}/hair-ears`, [-20, -156, 20, -122], tuft());
  part(sprite, `${set}/hair-ears-back`, [-82, -166, 82, -90], ears());
  part(sprite, `${set}/hat-toque`, [-62, -210, 62, -114], toque());
  part(sprite, `${set}/cat/torso-scarf`, [-54, -82, 54, 16], torso());
  part(sprite, `${set}/cat/arm-scarf`, [-15, -15, 15, -j.elbow[1] + 13], arm());
  part(sprite, `${set}/cat/forearm-scarf`, [-14, -14, 14, -j.wrist[1] + 12], forearm());
  part(sprite, `${set}/cat/leg-scarf`, [-24, -17, 22, j.hips[1] + 6], leg());
  part(sprite, `${set}/tail`, [-6, -94, 94, 16], tail());

  // The interface's mascot: waving, a paw up in approval, in love, and cross.
  picture(sprite, 'ui/mascot', 240, { right: [-130, -20], face: ['happy', 'rest', 'grin'], blushing: true, tilt: -4 });
  picture(sprite, 'ui/mascot-like', 240, { right: [-150, 10], left: [-10, 8], face: ['happy', 'raised', 'smile'], blushing: true },
    circ(196, 46, 24, lg([colour('green', 5), colour('green', 3)]), INK, 4) + path('M184,46 L193,56 L210,36', 'none', '#ffffff', 6));
  picture(sprite, 'ui/mascot-heart', 240, { left: [16, 150], right: [16, 150], face: ['heart', 'rest', 'grin'], blushing: true, tilt: 5 });
  picture(sprite, 'ui/mascot-angry', 240, { left: [-28, 118], right: [-28, 118], face: ['open', 'cross', 'frown'], tilt: 4 });
}
