// The people: every part of a drawn person baked as its own sprite, for the game's rig to put together (see
// parts.mjs for how each is drawn and figure.json for where the joints lie). Two sets are baked from the same
// drawings: `people/` for the story scenes, where people stand large, and `guests/` for the restaurant, where
// they are small, so that each is baked at the size it is drawn and shows the house line.
//
//   <set>/head-<skin>, <set>/hand-<skin>                 a head (face, ears, neck) and a hand in each skin tone
//   <set>/eyes-<look>, brows-<look>, mouth-<look>, blush  the face's features, laid over the head
//   <set>/hair-<style>-<colour>[-back]                   hair over the face and, for some styles, behind the head
//   <set>/hat-<kind>, <set>/glasses, <set>/moustache-<colour>, people/phone
//   <set>/<build>/torso-<outfit>, arm-<outfit>, forearm-<outfit>, leg-<outfit>
//   <set>/<build>/forearm-<skin>, leg-<outfit>-<skin>    bare forearms (short sleeves) and legs (shorts, dresses)
import { figure, tone, head, eyes, brows, mouths, blush, glasses, moustache, hairs, hats, torsos, upperArm, forearm, hand, leg, phone } from './parts.mjs';
import { group } from '../../lib/svg.mjs';
import { colour } from '../../lib/style.mjs';

/** The skin tones, fair to deep. */
export const SKINS = { fair: tone('skin', 6), peach: tone('tan', 6), honey: tone('tan', 5), brown: tone('skin', 4), deep: tone('skin', 3) };

const HAIR = { black: tone('cocoa', 1), brown: tone('cocoa', 3), chestnut: tone('wood', 3), ginger: tone('orange', 4), blonde: tone('amber', 5), grey: tone('steel', 5) };

const trousers = (ramp, step) => ({ kind: 'trousers', t: tone(ramp, step) });
const sneaker = (ramp, step) => ({ ...tone(ramp, step), sole: colour('cream', 7) });

/**
 * The outfits: a torso's style and colours, sleeves long or short (a short one leaves the forearm bare), and what
 * the legs wear down to the shoes.
 */
const OUTFITS = {
  chef: { torso: 'chef', top: tone('cream', 7), trim: tone('red', 4), legs: trousers('grey', 2), shoe: tone('cocoa', 1) },
  apron: { torso: 'apron', top: tone('coral', 5), trim: tone('green', 5), legs: trousers('denim', 3), shoe: tone('wood', 2) },
  vest: { torso: 'vest', top: tone('denim', 4), trim: tone('orange', 4), legs: trousers('olive', 3), shoe: tone('cocoa', 2) },
  'sweater-teal': { torso: 'sweater', top: tone('teal', 4), trim: tone('teal', 3), legs: trousers('denim', 3), shoe: sneaker('cream', 6) },
  'tee-red': { torso: 'tee', top: tone('red', 4), trim: tone('red', 2), legs: trousers('olive', 4), shoe: tone('wood', 2) },
  'dress-purple': { torso: 'dress', top: tone('purple', 4), trim: tone('amber', 5), legs: trousers('indigo', 1), shoe: tone('red', 3) },
  'shirt-sky': { torso: 'shirt', top: tone('sky', 6), trim: tone('indigo', 2), legs: trousers('grey', 3), shoe: tone('cocoa', 1) },
  'coat-olive': { torso: 'coat', top: tone('olive', 4), trim: tone('cream', 6), legs: trousers('denim', 2), shoe: tone('cocoa', 1) },
  stripes: { torso: 'stripes', top: tone('red', 4), trim: tone('cream', 7), short: true, legs: { kind: 'shorts', t: tone('denim', 3), sock: tone('cream', 7) }, shoe: sneaker('sky', 4) },
  'dress-yellow': { torso: 'dress', top: tone('yellow', 5), trim: tone('red', 4), short: true, legs: { kind: 'bare', sock: tone('cream', 7) }, shoe: tone('red', 3) },
  'dress-sky': { torso: 'dress', top: tone('sky', 5), trim: tone('cream', 7), short: true, legs: { kind: 'bare', sock: tone('pink', 6) }, shoe: tone('purple', 3) },
  'hoodie-green': { torso: 'hoodie', top: tone('green', 4), trim: tone('green', 3), legs: trousers('denim', 3), shoe: sneaker('red', 4) },
};

/** What each set bakes: the hair, hats and extras its people wear, and each build's outfits. */
const SETS = {
  people: {
    hair: ['short-black', 'short-grey', 'bun-brown', 'bob-brown', 'spiky-black', 'pigtails-ginger', 'curly-black', 'ponytail-chestnut'],
    hats: { toque: tone('cream', 7), straw: tone('amber', 5) },
    phone: true,
    glasses: false,
    moustaches: ['black', 'grey'],
    outfits: { adult: ['chef', 'apron', 'vest', 'sweater-teal', 'shirt-sky'], child: ['stripes', 'dress-yellow', 'dress-sky', 'hoodie-green'] },
  },
  guests: {
    hair: ['bob-brown', 'short-black', 'bun-grey', 'bald-grey', 'curly-black', 'spiky-brown', 'long-blonde'],
    hats: { cap: tone('red', 4), top: tone('cocoa', 1), sunhat: tone('cream', 6), mortarboard: tone('indigo', 1), bow: tone('pink', 4) },
    glasses: true,
    moustaches: ['grey'],
    outfits: { adult: ['sweater-teal', 'tee-red', 'dress-purple', 'shirt-sky', 'coat-olive'] },
  },
};

/** The boxes the parts are drawn in, around their joint: [left, top, right, bottom]. */
const HAIR_BOX = {
  short: { front: [-72, -144, 72, -48] },
  spiky: { front: [-72, -160, 72, -48] },
  bob: { back: [-78, -148, 78, -2], front: [-74, -146, 74, -6] },
  long: { back: [-86, -150, 86, 60], front: [-76, -148, 76, 16] },
  ponytail: { back: [34, -142, 106, 0], front: [-72, -146, 72, -54] },
  pigtails: { back: [-110, -128, 110, 2], front: [-76, -146, 76, -54] },
  bun: { back: [-36, -176, 36, -104], front: [-72, -142, 72, -48] },
  bald: { front: [-72, -126, 72, -44] },
  curly: { back: [-94, -152, 94, -8], front: [-66, -134, 66, -86] },
};
const HAT_BOX = {
  cap: [-80, -164, 80, -80], top: [-82, -222, 82, -98], sunhat: [-106, -174, 106, -84], mortarboard: [-92, -184, 92, -86],
  bow: [-2, -158, 76, -94], toque: [-80, -226, 80, -104], straw: [-100, -170, 100, -88],
};

/** How many times its box a part may be baked: the story scenes draw people up to twice their drawn size. */
const SHARPEST = 2.5;

/** Adds a part drawn around its joint (the origin) inside a box; the joint becomes the sprite's pivot. */
function part(sprite, name, [x0, y0, x1, y1], drawing) {
  const w = x1 - x0, h = y1 - y0;
  sprite(name, w, h, group(drawing, `translate(${-x0},${-y0})`), { pivot: [-x0 / w, y1 / h], sharpest: SHARPEST });
}

function bake(sprite, set, plan) {
  for (const [name, skin] of Object.entries(SKINS)) {
    part(sprite, `${set}/head-${name}`, [-74, -132, 74, 14], head(skin));
    part(sprite, `${set}/hand-${name}`, [-16, -4, 22, 32], hand(skin));
  }
  for (const [look, draw] of Object.entries(eyes)) part(sprite, `${set}/eyes-${look}`, [-36, -84, 36, -48], draw());
  for (const [look, draw] of Object.entries(brows)) part(sprite, `${set}/brows-${look}`, [-36, -104, 36, -74], draw());
  for (const [look, draw] of Object.entries(mouths)) part(sprite, `${set}/mouth-${look}`, [-34, -52, 34, -16], draw());
  part(sprite, `${set}/blush`, [-50, -56, 50, -36], blush());
  if (plan.glasses) part(sprite, `${set}/glasses`, [-60, -86, 60, -46], glasses(colour('cocoa', 1)));
  for (const c of plan.moustaches) part(sprite, `${set}/moustache-${c}`, [-32, -54, 32, -28], moustache(HAIR[c]));
  for (const hairdo of plan.hair) {
    const [style, c] = hairdo.split('-');
    for (const [layer, draw] of Object.entries(hairs[style]))
      part(sprite, `${set}/hair-${hairdo}${layer === 'back' ? '-back' : ''}`, HAIR_BOX[style][layer], draw(HAIR[c]));
  }
  for (const [kind, c] of Object.entries(plan.hats)) part(sprite, `${set}/hat-${kind}`, HAT_BOX[kind], hats[kind](c));
  if (plan.phone) part(sprite, `${set}/phone`, [-17, -30, 17, 30], phone());
  for (const [build, outfits] of Object.entries(plan.outfits)) {
    const j = figure[build], at = `${set}/${build}`;
    const torsoBox = build === 'adult' ? [-70, -116, 70, 90] : [-56, -86, 56, 56];
    const armBox = [-17, -17, 17, -j.elbow[1] + 14], forearmBox = [-14, -14, 14, -j.wrist[1] + 12], legBox = [-30, -8, 26, j.hips[1] + 4];
    for (const name of outfits) {
      const o = OUTFITS[name];
      part(sprite, `${at}/torso-${name}`, torsoBox, torsos[o.torso](build, o));
      part(sprite, `${at}/arm-${name}`, armBox, upperArm(build, o.top, o.short));
      if (!o.short) part(sprite, `${at}/forearm-${name}`, forearmBox, forearm(build, o.top, o.top.shade));
      if (o.legs.kind === 'trousers') part(sprite, `${at}/leg-${name}`, legBox, leg(build, o.legs, o.shoe));
      else for (const [skin, t] of Object.entries(SKINS)) part(sprite, `${at}/leg-${name}-${skin}`, legBox, leg(build, o.legs, o.shoe, t));
    }
    if (outfits.some((name) => OUTFITS[name].short))
      for (const [skin, t] of Object.entries(SKINS)) part(sprite, `${at}/forearm-${skin}`, forearmBox, forearm(build, t));
  }
}

export default function people({ sprite }) {
  for (const [set, plan] of Object.entries(SETS)) bake(sprite, set, plan);
}
