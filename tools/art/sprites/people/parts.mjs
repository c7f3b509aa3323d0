// The drawn person's parts, each in its own coordinates with the origin at the joint it turns on (y down, as in
// every drawing): a head on its neck, hair, hats and the face's features laid over the head at the same origin,
// a torso on its waist, an arm on its shoulder, a forearm on its elbow, a hand on its wrist, a leg on its hip.
// figure.json says where the joints lie; the game's rig puts the parts together there.
import { INK, rect, ell, circ, path, line, lg, rg, body, shine, group, clip } from '../../lib/svg.mjs';
import { colour } from '../../lib/style.mjs';
import figure from './figure.json' with { type: 'json' };

export { figure };

/** A colour ramp's step, and the steps either side, as a material's lit, body and shaded colours. */
export const tone = (ramp, step) => ({ lit: colour(ramp, step + 1), base: colour(ramp, step), shade: colour(ramp, step - 1), deep: colour(ramp, step - 2) });

/** Cloth in the light from the top left: lit at its upper left, shaded at its lower right. */
const cloth = (t) => lg([t.lit, t.base, t.shade], 0, 0, 0.9, 1);

// ---- the head and its features (origin: where the neck meets the torso) ----

/** The face's outline: a soft round face, fuller toward the cheeks, its chin at y -8. */
const FACE = 'M0,-124 C36,-124 59,-100 59,-66 C59,-30 33,-8 0,-8 C-33,-8 -59,-30 -59,-66 C-59,-100 -36,-124 0,-124 Z';

export function head(skin) {
  const ear = (x) => ell(x, -62, 11, 14, skin.base, INK, 4) + path(`M${x - Math.sign(x) * 2},-70 q${Math.sign(x) * 5},6 0,14`, 'none', skin.shade, 3);
  return (
    rect(-14, -36, 28, 44, 8, lg([skin.shade, skin.deep]), INK, 4) +
    ear(-56) + ear(56) +
    path(FACE, body(skin.lit, skin.base, skin.shade), INK, 4) +
    // The chin's shadow on the neck, and the nose: a small bump lit on its left.
    path('M-13,-9 Q0,-2 13,-9 L13,-4 Q0,2 -13,-4 Z', skin.deep, null, 0, ' opacity="0.5"') +
    path('M-5,-50 Q0,-56 5,-50 Q6,-45 0,-44 Q-6,-45 -5,-50 Z', skin.shade, null, 0) + circ(-2, -50, 1.6, skin.lit, null, 0)
  );
}

const EYE_Y = -66, EYE_X = 21;
const both = (draw) => draw(-EYE_X) + draw(EYE_X);
const pupil = (x, dx = 0, r = 1) =>
  ell(x + dx, EYE_Y, 7.5 * r, 10.5 * r, colour('cocoa', 0), null, 0) + circ(x + dx - 2.2, EYE_Y - 4, 3 * r, '#ffffff', null, 0) + circ(x + dx + 2.4, EYE_Y + 3, 1.2 * r, '#ffffff', null, 0, ' opacity="0.7"');

/** The eyes, both in one picture: open, looking aside, wide, closed in a blink, smiling arcs, squeezed shut. */
export const eyes = {
  open: () => both((x) => pupil(x)),
  aside: () => both((x) => pupil(x, 3.5)),
  wide: () => both((x) => ell(x, EYE_Y, 10, 12, '#ffffff', INK, 3) + pupil(x, 0, 0.75)),
  closed: () => both((x) => path(`M${x - 8},${EYE_Y} Q${x},${EYE_Y + 6} ${x + 8},${EYE_Y}`, 'none', INK, 4)),
  happy: () => both((x) => path(`M${x - 8},${EYE_Y + 3} Q${x},${EYE_Y - 8} ${x + 8},${EYE_Y + 3}`, 'none', INK, 4)),
  shut: () => both((x) => path(`M${x - 8 * Math.sign(x)},${EYE_Y - 5} L${x + 6 * Math.sign(x)},${EYE_Y} L${x - 8 * Math.sign(x)},${EYE_Y + 5}`, 'none', INK, 4)),
};

const BROW_Y = -88;
const brow = (x, lift, tilt) => {
  const s = Math.sign(x);
  return path(`M${x - 9 * s},${BROW_Y + lift + tilt} Q${x},${BROW_Y + lift - 4} ${x + 9 * s},${BROW_Y + lift - tilt}`, 'none', colour('cocoa', 1), 5);
};

/** The brows: at rest, raised in surprise, drawn down in anger, lifted in the middle in worry. */
export const brows = {
  rest: () => both((x) => brow(x, 0, 0)),
  raised: () => both((x) => brow(x, -8, 0)),
  cross: () => both((x) => brow(x, 2, 4)),
  worried: () => both((x) => brow(x, -2, -4)),
};

const MOUTH_Y = -34;
const openMouth = (d, tongue) =>
  path(d, colour('red', 1), INK, 4) + (tongue ? ell(tongue[0], tongue[1], tongue[2], tongue[3], colour('pink', 4), null, 0) : '');

/** The mouth: a smile, a grin, open in speech, a round O, a frown, a flat line, chewing, and licking the lips. */
export const mouths = {
  smile: () => path(`M-12,${MOUTH_Y - 3} Q0,${MOUTH_Y + 7} 12,${MOUTH_Y - 3}`, 'none', INK, 4),
  grin: () =>
    openMouth(`M-15,${MOUTH_Y - 5} Q0,${MOUTH_Y - 1} 15,${MOUTH_Y - 5} Q13,${MOUTH_Y + 13} 0,${MOUTH_Y + 13} Q-13,${MOUTH_Y + 13} -15,${MOUTH_Y - 5} Z`, [0, MOUTH_Y + 8, 8, 4]) +
    path(`M-12,${MOUTH_Y - 3.5} Q0,${MOUTH_Y} 12,${MOUTH_Y - 3.5} L11,${MOUTH_Y + 1} Q0,${MOUTH_Y + 3} -11,${MOUTH_Y + 1} Z`, '#ffffff', null, 0),
  talk: () => openMouth(`M-9,${MOUTH_Y - 2} Q0,${MOUTH_Y - 5} 9,${MOUTH_Y - 2} Q8,${MOUTH_Y + 8} 0,${MOUTH_Y + 8} Q-8,${MOUTH_Y + 8} -9,${MOUTH_Y - 2} Z`, [0, MOUTH_Y + 4.5, 5, 2.5]),
  o: () => openMouth(`M0,${MOUTH_Y - 9} C7,${MOUTH_Y - 9} 9,${MOUTH_Y - 3} 9,${MOUTH_Y + 2} C9,${MOUTH_Y + 8} 5,${MOUTH_Y + 11} 0,${MOUTH_Y + 11} C-5,${MOUTH_Y + 11} -9,${MOUTH_Y + 8} -9,${MOUTH_Y + 2} C-9,${MOUTH_Y - 3} -7,${MOUTH_Y - 9} 0,${MOUTH_Y - 9} Z`, [0, MOUTH_Y + 7, 5, 2.5]),
  frown: () => path(`M-11,${MOUTH_Y + 5} Q0,${MOUTH_Y - 5} 11,${MOUTH_Y + 5}`, 'none', INK, 4),
  flat: () => path(`M-9,${MOUTH_Y + 1} Q0,${MOUTH_Y - 1} 9,${MOUTH_Y + 1}`, 'none', INK, 4),
  chew: () => path(`M-11,${MOUTH_Y} Q-5.5,${MOUTH_Y - 4} 0,${MOUTH_Y} Q5.5,${MOUTH_Y + 4} 11,${MOUTH_Y}`, 'none', INK, 4) +
    ell(-24, MOUTH_Y - 4, 7, 5, colour('pink', 5), null, 0, ' opacity="0.7"') + ell(24, MOUTH_Y - 4, 7, 5, colour('pink', 5), null, 0, ' opacity="0.7"'),
  yum: () => path(`M-12,${MOUTH_Y - 3} Q0,${MOUTH_Y + 7} 12,${MOUTH_Y - 3}`, 'none', INK, 4) +
    path(`M2,${MOUTH_Y + 2} Q4,${MOUTH_Y + 12} 10,${MOUTH_Y + 10} Q13,${MOUTH_Y + 6} 10,${MOUTH_Y}`, colour('pink', 4), INK, 3),
};

/** Rosy cheeks, shown when a person is happy. */
export const blush = () => both((x) => ell(x * 1.65, -46, 11, 6.5, colour('pink', 5), null, 0, ' opacity="0.6"'));

/** Round glasses over the eyes. */
export const glasses = (frame) =>
  both((x) => circ(x, EYE_Y, 14, '#ffffff', frame, 4, ' fill-opacity="0.25"')) + path(`M-6,${EYE_Y - 2} Q0,${EYE_Y - 6} 6,${EYE_Y - 2}`, 'none', frame, 4) +
  line(-34, EYE_Y - 3, -54, EYE_Y - 7, frame, 4) + line(34, EYE_Y - 3, 54, EYE_Y - 7, frame, 4);

/** A full moustache under the nose. */
export const moustache = (hair) =>
  path('M0,-44 C8,-48 18,-48 24,-40 C26,-36 22,-34 18,-37 C12,-41 6,-39 0,-37 C-6,-39 -12,-41 -18,-37 C-22,-34 -26,-36 -24,-40 C-18,-48 -8,-48 0,-44 Z', lg([hair.lit, hair.base]), INK, 3);

// ---- hair (origin at the neck; the face is 118 wide, its top at y -124) ----

const hairFill = (h) => lg([h.lit, h.base, h.shade], 0.1, 0, 0.8, 1);
const strands = (h, lines) => lines.map((d) => path(d, 'none', h.shade, 3, ' opacity="0.8"')).join('');
const shineArc = (h, d) => path(d, 'none', h.lit, 5, ' opacity="0.9"');

/**
 * The hair styles: each a front layer over the face and, for those that fall behind the head or the shoulders, a
 * back layer drawn behind everything.
 */
export const hairs = {
  // Short and side-parted, a fringe swept to the right.
  short: {
    front: (h) =>
      path('M-62,-62 C-68,-108 -38,-136 2,-136 C42,-136 68,-110 62,-62 C58,-74 56,-86 48,-94 C36,-88 8,-90 -14,-104 C-26,-96 -40,-94 -50,-86 C-54,-80 -58,-72 -62,-62 Z', hairFill(h), INK, 4) +
      strands(h, ['M-14,-104 Q10,-120 36,-122', 'M-40,-100 Q-36,-118 -16,-128']) + shineArc(h, 'M-36,-118 Q-20,-130 0,-131'),
  },
  // Short and standing up in soft spikes.
  spiky: {
    front: (h) =>
      path('M-62,-60 C-66,-96 -56,-112 -46,-120 L-52,-136 L-30,-130 L-24,-148 L-6,-136 L6,-152 L18,-134 L36,-146 L38,-126 L58,-130 L52,-112 C62,-100 66,-84 62,-60 C58,-74 54,-84 46,-92 L36,-84 L30,-96 L16,-88 L8,-100 L-6,-90 L-14,-100 L-26,-90 L-34,-98 L-44,-88 C-52,-82 -58,-72 -62,-60 Z', hairFill(h), INK, 4) +
      shineArc(h, 'M-34,-116 Q-16,-126 4,-126'),
  },
  // A chin-length bob with a straight fringe.
  bob: {
    back: (h) => path('M-68,-60 C-74,-112 -40,-140 0,-140 C40,-140 74,-112 68,-60 L70,-16 Q50,-6 30,-14 L-30,-14 Q-50,-6 -70,-16 Z', lg([h.base, h.shade, h.deep]), INK, 4),
    front: (h) =>
      path('M-64,-50 C-70,-110 -38,-138 0,-138 C38,-138 70,-110 64,-50 L66,-18 Q56,-12 50,-20 C52,-50 50,-76 42,-90 L-42,-90 C-50,-76 -52,-50 -50,-20 Q-56,-12 -66,-18 Z', hairFill(h), INK, 4) +
      strands(h, ['M-20,-90 L-22,-118', 'M8,-90 L8,-120', 'M-56,-70 Q-58,-40 -58,-24', 'M56,-70 Q58,-40 58,-24']) + shineArc(h, 'M-40,-116 Q-20,-130 4,-131'),
  },
  // Long, parted in the middle, falling behind the shoulders.
  long: {
    back: (h) => path('M-68,-66 C-76,-116 -40,-142 0,-142 C40,-142 76,-116 68,-66 C72,-20 80,10 74,44 Q40,54 0,48 Q-40,54 -74,44 C-80,10 -72,-20 -68,-66 Z', lg([h.base, h.shade, h.deep]), INK, 4),
    front: (h) =>
      path('M-64,-40 C-72,-108 -40,-140 0,-140 C40,-140 72,-108 64,-40 C64,-20 62,-4 56,8 C52,-20 50,-60 40,-86 C28,-104 10,-110 0,-118 C-10,-110 -28,-104 -40,-86 C-50,-60 -52,-20 -56,8 C-62,-4 -64,-20 -64,-40 Z', hairFill(h), INK, 4) +
      strands(h, ['M-50,-60 Q-54,-30 -54,-6', 'M50,-60 Q54,-30 54,-6', 'M0,-118 L0,-136']) + shineArc(h, 'M-42,-112 Q-24,-128 -6,-130'),
  },
  // A high ponytail, a fringe across the brow.
  ponytail: {
    back: (h) => path('M44,-124 C76,-132 96,-104 88,-64 C84,-40 92,-22 98,-10 C78,-8 62,-30 62,-56 C62,-80 56,-100 44,-108 Z', lg([h.base, h.shade, h.deep]), INK, 4),
    front: (h) =>
      path('M-62,-64 C-68,-110 -38,-138 0,-138 C38,-138 68,-110 62,-64 C58,-76 54,-88 44,-96 C30,-86 18,-100 4,-92 C-10,-100 -24,-86 -38,-96 C-48,-88 -56,-78 -62,-64 Z', hairFill(h), INK, 4) +
      rect(44, -128, 18, 22, 7, colour('pink', 3), INK, 3) + shineArc(h, 'M-38,-116 Q-20,-130 2,-131'),
  },
  // Two bunches tied at the sides.
  pigtails: {
    back: (h) =>
      [-1, 1].map((s) => path(`M${s * 52},-104 C${s * 92},-118 ${s * 104},-80 ${s * 96},-52 C${s * 92},-36 ${s * 100},-20 ${s * 94},-8 C${s * 78},-16 ${s * 68},-40 ${s * 70},-62 C${s * 70},-80 ${s * 62},-94 ${s * 52},-96 Z`, lg([h.base, h.shade, h.deep]), INK, 4)).join(''),
    front: (h) =>
      path('M-62,-64 C-68,-110 -38,-138 0,-138 C38,-138 68,-110 62,-64 C58,-78 52,-90 40,-96 C26,-90 14,-98 0,-94 C-14,-98 -26,-90 -40,-96 C-52,-90 -58,-78 -62,-64 Z', hairFill(h), INK, 4) +
      [-1, 1].map((s) => circ(s * 62, -98, 9, colour('red', 4), INK, 3)).join('') + line(0, -138, 0, -112, h.shade, 3) + shineArc(h, 'M-38,-116 Q-22,-128 -6,-130'),
  },
  // Pulled back into a bun on top.
  bun: {
    back: (h) => circ(0, -140, 28, hairFill(h), INK, 4) + path('M-18,-150 Q0,-160 18,-150', 'none', h.shade, 3),
    front: (h) =>
      path('M-62,-62 C-68,-110 -36,-134 0,-134 C36,-134 68,-110 62,-62 C58,-80 48,-96 30,-104 Q0,-112 -30,-104 C-48,-96 -58,-80 -62,-62 Z', hairFill(h), INK, 4) +
      strands(h, ['M-2,-134 Q-10,-120 -30,-104', 'M2,-134 Q10,-120 30,-104', 'M-20,-130 Q-40,-118 -52,-90', 'M20,-130 Q40,-118 52,-90']) + shineArc(h, 'M-30,-122 Q-16,-130 -4,-132'),
  },
  // Bald on top, a fringe of hair round the back and over the ears.
  bald: {
    front: (h) =>
      [-1, 1].map((s) => path(`M${s * 60},-52 C${s * 66},-74 ${s * 64},-94 ${s * 52},-106 C${s * 50},-96 ${s * 46},-86 ${s * 48},-76 C${s * 50},-68 ${s * 54},-58 ${s * 60},-52 Z`, hairFill(h), INK, 4)).join('') +
      shine(-24, -110, 14, 7, -25),
  },
  // A round cloud of curls.
  curly: {
    back: (h) => {
      let s = '';
      const n = 11;
      for (let i = 0; i < n; i++) {
        const a = Math.PI * (0.95 + (1.1 * i) / (n - 1));
        s += circ(+(Math.cos(a) * 62).toFixed(1), +(-78 + Math.sin(a) * 64).toFixed(1), 24, hairFill(h), INK, 4);
      }
      return s + ell(0, -80, 70, 60, h.shade, null, 0);
    },
    front: (h) => {
      let s = '';
      for (let i = 0; i < 6; i++) s += circ(-45 + i * 18, -110 + Math.abs(i - 2.5) * 5, 15, hairFill(h), INK, 4);
      return s + shineArc(h, 'M-40,-122 Q-28,-130 -16,-128');
    },
  },
};

// ---- hats (origin at the neck; they sit on top of the head and its hair) ----

export const hats = {
  // A cap with a peak.
  cap: (c) =>
    path('M-64,-98 C-66,-138 -34,-152 0,-152 C34,-152 66,-138 64,-98 Z', cloth(c), INK, 4) +
    path('M-70,-100 Q0,-116 70,-100 Q74,-90 62,-88 Q0,-100 -62,-88 Q-74,-90 -70,-100 Z', c.shade, INK, 4) + circ(0, -152, 7, c.lit, INK, 3) + line(0, -146, 0, -104, c.shade, 3),
  // A tall top hat with a band.
  top: (c) =>
    rect(-42, -214, 84, 100, 8, cloth(c), INK, 4) + rect(-42, -140, 84, 18, 0, colour('red', 3), INK, 3) +
    ell(0, -116, 74, 13, c.shade, INK, 4) + shine(-26, -196, 6, 14, 0),
  // A wide sun hat with a flower on its band.
  sunhat: (c) =>
    ell(0, -112, 100, 22, cloth(c), INK, 4) + path('M-48,-116 C-50,-156 -24,-166 0,-166 C24,-166 50,-156 48,-116 Z', cloth(c), INK, 4) +
    path('M-48,-124 Q0,-132 48,-124 L48,-114 Q0,-122 -48,-114 Z', colour('pink', 4), INK, 3) +
    [0, 72, 144, 216, 288].map((a) => circ(34 + 8 * Math.cos((a * Math.PI) / 180), -122 + 8 * Math.sin((a * Math.PI) / 180), 6, colour('red', 5), INK, 2)).join('') + circ(34, -122, 4, colour('yellow', 5), null, 0),
  // A graduate's square cap with its tassel.
  mortarboard: (c) =>
    path('M-48,-116 C-50,-140 -30,-146 0,-146 C30,-146 50,-140 48,-116 Z', c.shade, INK, 4) +
    path('M0,-176 L84,-150 L0,-126 L-84,-150 Z', cloth(c), INK, 4) + circ(0, -152, 5, colour('amber', 5), INK, 2) +
    path('M0,-152 Q40,-150 56,-140 L58,-106', 'none', colour('amber', 5), 4) + rect(52, -112, 12, 20, 4, colour('amber', 5), INK, 2),
  // A ribbon bow on one side of the head.
  bow: (c) =>
    path('M36,-122 C24,-150 4,-150 6,-126 C4,-104 24,-106 36,-122 Z', cloth(c), INK, 4) +
    path('M36,-122 C48,-150 70,-148 68,-124 C70,-102 48,-104 36,-122 Z', cloth(c), INK, 4) + circ(36, -122, 8, c.shade, INK, 3),
  // The chef's tall white toque on its band.
  toque: (c) =>
    path('M-44,-124 C-70,-132 -72,-176 -46,-186 C-44,-214 -10,-222 4,-202 C22,-226 62,-212 56,-184 C80,-174 74,-130 44,-126 Z', cloth(c), INK, 4) +
    path('M-18,-192 Q-12,-168 -16,-146 M18,-196 Q22,-170 18,-146', 'none', c.shade, 3) +
    path('M-54,-142 Q0,-150 54,-142 L56,-112 Q0,-120 -56,-112 Z', lg([c.base, c.shade]), INK, 4),
  // A broad straw hat with a red band, for a day in the sun.
  straw: (c) =>
    ell(0, -112, 96, 20, cloth(c), INK, 4) + path('M-50,-116 C-52,-154 -26,-164 0,-164 C26,-164 52,-154 50,-116 Z', cloth(c), INK, 4) +
    path('M-50,-128 Q0,-136 50,-128 L50,-116 Q0,-124 -50,-116 Z', colour('red', 3), INK, 3) +
    [-70, -40, 40, 70].map((x) => line(x, -116, x * 1.12, -104, c.shade, 3, ' opacity="0.7"')).join('') + path('M-30,-150 Q0,-158 30,-150', 'none', c.lit, 4),
};

// ---- the body: torso on the waist, arms on the shoulders, legs on the hips ----

/**
 * A torso's outline for a build, from the neck down to its hem (`hem`: y below the waist, bigger for a dress or a
 * coat; `flare`: how far the hem stands out past the waist).
 */
function torsoOutline(build, hem = 14, flare = 3) {
  const j = figure[build];
  const top = -j.neck[1] - 2, sh = j.shoulder[0], waist = sh + 3, sy = -j.shoulder[1];
  const neck = build === 'adult' ? 16 : 13;
  return `M${-neck},${top} Q${-sh + 4},${top} ${-sh - 6},${sy - 2} Q${-sh - 10},${sy + 8} ${-sh - 8},${sy + 22} L${-waist},-10 ` +
    `L${-waist - flare},${hem} Q0,${hem + 6} ${waist + flare},${hem} L${waist},-10 L${sh + 8},${sy + 22} Q${sh + 10},${sy + 8} ${sh + 6},${sy - 2} ` +
    `Q${sh - 4},${top} ${neck},${top} Q0,${top + 8} ${-neck},${top} Z`;
}

const neckline = (build) => -figure[build].neck[1] - 2;

/**
 * The outfits' torsos. Each draws its top for a build in its colours (`top`, `trim`); `hem` and `flare` shape a
 * dress or a coat.
 */
export const torsos = {
  // A knitted jumper with a ribbed hem and collar.
  sweater: (b, c) => {
    const t = neckline(b);
    let s = path(torsoOutline(b), cloth(c.top), INK, 4);
    s += path(`M-16,${t} Q0,${t + 14} 16,${t}`, 'none', c.top.shade, 6);
    s += path(`M${-figure[b].shoulder[0] - 3},0 L${figure[b].shoulder[0] + 3},0`, 'none', c.top.shade, 3);
    for (let x = -40; x <= 40; x += 10) s += line(x * (figure[b].shoulder[0] / 44), 2, x * (figure[b].shoulder[0] / 44), 13, c.top.shade, 2, ' opacity="0.8"');
    return s + path('M-20,-60 Q-14,-50 -20,-40 M0,-60 Q6,-50 0,-40 M20,-60 Q26,-50 20,-40', 'none', c.top.lit, 3, ' opacity="0.6"');
  },
  // A plain top with a round neck and a pocket.
  tee: (b, c) => {
    const t = neckline(b);
    return path(torsoOutline(b), cloth(c.top), INK, 4) + path(`M-15,${t} Q0,${t + 12} 15,${t}`, 'none', c.trim.base, 5) +
      rect(12, -62, 18, 18, 4, c.top.shade, INK, 3);
  },
  // A tee with broad stripes.
  stripes: (b, c) => {
    const t = neckline(b), outline = torsoOutline(b), sh = figure[b].shoulder[0];
    let bands = '';
    for (let y = t + 20; y < 20; y += 18) bands += rect(-sh - 14, y, 2 * sh + 28, 8, 0, c.trim.base, null, 0);
    return path(outline, cloth(c.top), INK, 4) + clip(outline, bands) + path(outline, 'none', INK, 4) + path(`M-13,${t} Q0,${t + 10} 13,${t}`, 'none', c.trim.base, 5);
  },
  // A dress: a fitted top and a skirt flaring to the knee, a belt at the waist.
  dress: (b, c) => {
    const t = neckline(b), hem = b === 'adult' ? 78 : 44;
    return path(torsoOutline(b, hem, b === 'adult' ? 22 : 16), cloth(c.top), INK, 4) +
      path(`M-15,${t} Q0,${t + 16} 15,${t}`, 'none', c.trim.base, 5) + rect(-figure[b].shoulder[0] - 3, -14, 2 * figure[b].shoulder[0] + 6, 9, 3, c.trim.base, INK, 3) +
      path(`M-20,0 Q-24,${hem / 2} -30,${hem} M0,0 L0,${hem + 4} M20,0 Q24,${hem / 2} 30,${hem}`, 'none', c.top.shade, 3, ' opacity="0.8"');
  },
  // A collared shirt with a tie.
  shirt: (b, c) => {
    const t = neckline(b);
    return path(torsoOutline(b), cloth(c.top), INK, 4) +
      path(`M0,${t + 6} L-7,${t + 16} L-4,-8 L0,2 L4,-8 L7,${t + 16} Z`, lg([c.trim.lit, c.trim.shade]), INK, 3) +
      path(`M-18,${t - 2} L0,${t + 10} L-8,${t + 20} Z M18,${t - 2} L0,${t + 10} L8,${t + 20} Z`, c.top.lit, INK, 3) + line(-32, -70, -14, -72, c.top.shade, 3);
  },
  // A coat down to mid thigh, with lapels and buttons.
  coat: (b, c) => {
    const t = neckline(b);
    return path(torsoOutline(b, 64, 10), cloth(c.top), INK, 4) +
      path(`M-16,${t} L0,-30 L16,${t} Z`, c.trim.base, INK, 3) +
      path(`M-16,${t} L-26,${t + 22} L-14,${t + 26} L0,-30 Z M16,${t} L26,${t + 22} L14,${t + 26} L0,-30 Z`, c.top.lit, INK, 3) +
      line(0, -30, 0, 62, INK, 3) + [-20, 4, 28].map((y) => circ(-8, y, 4, c.top.deep, INK, 2)).join('') +
      rect(-40, 16, 22, 6, 2, c.top.shade, INK, 2) + rect(18, 16, 22, 6, 2, c.top.shade, INK, 2);
  },
  // The chef's white jacket, double-breasted, with a neckerchief.
  chef: (b, c) => {
    const t = neckline(b);
    return path(torsoOutline(b, 18, 4), cloth(c.top), INK, 4) +
      path(`M-30,${t + 8} Q-8,${t + 30} 26,${t + 6} L28,8 L-30,8 Z`, 'none', c.top.shade, 3) +
      [-64, -42, -20].map((y) => circ(-16, y, 4, c.top.shade, INK, 2) + circ(16, y, 4, c.top.shade, INK, 2)).join('') +
      path(`M-17,${t - 2} Q0,${t + 10} 17,${t - 2} L10,${t + 14} L0,${t + 30} L-10,${t + 14} Z`, lg([c.trim.lit, c.trim.shade]), INK, 3);
  },
  // A blouse under a kitchen apron with a pocket.
  apron: (b, c) => {
    const t = neckline(b);
    return path(torsoOutline(b, 18), cloth(c.top), INK, 4) + path(`M-15,${t} Q0,${t + 12} 15,${t}`, 'none', c.top.shade, 5) +
      path(`M-24,-60 L24,-60 L32,40 Q0,48 -32,40 Z`, cloth(c.trim), INK, 4) + line(-24, -60, -14, t + 4, c.trim.base, 4) + line(24, -60, 14, t + 4, c.trim.base, 4) +
      rect(-14, 0, 28, 18, 4, c.trim.shade, INK, 3) + path('M-40,-20 Q0,-12 40,-20', 'none', c.trim.shade, 4);
  },
  // A life vest with straps over a shirt.
  vest: (b, c) => {
    const t = neckline(b);
    const sh = figure[b].shoulder[0];
    return path(torsoOutline(b), cloth(c.top), INK, 4) +
      path(`M${-sh - 6},${-figure[b].shoulder[1] + 6} L-14,${t + 4} L-12,10 L${-sh - 2},10 Z M${sh + 6},${-figure[b].shoulder[1] + 6} L14,${t + 4} L12,10 L${sh + 2},10 Z`, cloth(c.trim), INK, 4) +
      rect(-sh - 2, -40, 2 * sh + 4, 8, 2, colour('cream', 6), INK, 3) + rect(-sh - 2, -14, 2 * sh + 4, 8, 2, colour('cream', 6), INK, 3) +
      rect(-5, -44, 10, 16, 2, colour('grey', 2), INK, 2) + rect(-5, -18, 10, 16, 2, colour('grey', 2), INK, 2);
  },
  // A hooded top with a front pocket and drawstrings.
  hoodie: (b, c) => {
    const t = neckline(b);
    return path(`M-30,${t + 4} Q-34,${t - 14} 0,${t - 16} Q34,${t - 14} 30,${t + 4} Z`, c.top.shade, INK, 4) +
      path(torsoOutline(b), cloth(c.top), INK, 4) + path(`M-16,${t} Q0,${t + 14} 16,${t}`, 'none', c.top.deep, 5) +
      line(-6, t + 8, -8, t + 26, colour('cream', 6), 3) + line(6, t + 8, 8, t + 26, colour('cream', 6), 3) +
      path('M-20,-26 L20,-26 L26,4 L-26,4 Z', c.top.shade, INK, 3);
  },
};

/** An upper arm hanging from the shoulder to the elbow: the sleeve, with a cuff at the end of a short one. */
export function upperArm(build, sleeve, short) {
  const len = -figure[build].elbow[1], w = build === 'adult' ? 12.5 : 10;
  return path(`M${-w},0 A${w},${w} 0 0 1 ${w},0 L${w - 2},${len} A${w - 2},${w - 2} 0 0 1 ${-w + 2},${len} Z`, lg([sleeve.lit, sleeve.base, sleeve.shade], 0, 0, 1, 0), INK, 4) +
    (short ? path(`M${-w + 1},${len - 8} Q0,${len - 4} ${w - 1},${len - 8}`, 'none', sleeve.shade, 4) : '');
}

/** A forearm from the elbow to the wrist, in a sleeve with its cuff or bare. */
export function forearm(build, t, cuff) {
  const len = -figure[build].wrist[1], w = build === 'adult' ? 10 : 8;
  return path(`M${-w},0 A${w},${w} 0 0 1 ${w},0 L${w - 1},${len} A${w - 1},${w - 1} 0 0 1 ${-w + 1},${len} Z`, lg([t.lit, t.base, t.shade], 0, 0, 1, 0), INK, 4) +
    (cuff ? rect(-w - 1, len - 8, 2 * w + 2, 10, 4, cuff, INK, 3) : '');
}

/** A hand hanging from the wrist, its thumb toward the body. */
export function hand(skin, size = 1) {
  return group(
    path('M-11,0 C-13,10 -12,22 -4,26 C2,29 10,26 12,18 C13,12 12,4 10,0 Z', body(skin.lit, skin.base, skin.shade), INK, 4) +
      path('M9,4 C16,4 19,10 15,15 C12,18 9,15 9,12', skin.base, INK, 4) + path('M-6,18 Q-2,22 4,20', 'none', skin.shade, 2.5),
    `scale(${size})`,
  );
}

/**
 * A leg from the hip to the sole, its shoe's toe turned a little outward (to the left: the other leg is the same
 * picture turned over). `wear` says what covers it: trousers (`t`, with a seam), shorts over a bare leg and a sock,
 * or a bare leg and a sock under a dress.
 */
export function leg(build, wear, shoe, skin) {
  const len = figure[build].hips[1], w = build === 'adult' ? 17.5 : 13.5, ankle = len - (build === 'adult' ? 20 : 16);
  let s = '';
  if (wear.kind === 'trousers') {
    s += path(`M${-w},-4 L${w},-4 L${w - 3},${ankle + 2} L${-w + 3},${ankle + 2} Z`, lg([wear.t.lit, wear.t.base, wear.t.shade], 0, 0, 1, 0), INK, 4);
    s += line(w - 7, 6, w - 8, ankle - 4, wear.t.shade, 3);
  } else {
    const top = wear.kind === 'shorts' ? 4 : -4;
    s += path(`M${-w + 4},${top} L${w - 4},${top} L${w - 5},${ankle} L${-w + 5},${ankle} Z`, lg([skin.lit, skin.base, skin.shade], 0, 0, 1, 0), INK, 4);
    s += path(`M${-w + 5},${ankle - 20} L${w - 5},${ankle - 20} L${w - 5},${ankle + 2} L${-w + 5},${ankle + 2} Z`, wear.sock.base, INK, 3) +
      line(-w + 6, ankle - 14, w - 6, ankle - 14, wear.sock.shade, 3);
    if (wear.kind === 'shorts') s += path(`M${-w - 1},-4 L${w + 1},-4 L${w + 3},${len * 0.58} L${-w - 3},${len * 0.58} Z`, cloth(wear.t), INK, 4);
  }
  s += path(`M${-w - 6},${len - 4} C${-w - 8},${ankle - 4} ${w - 2},${ankle - 6} ${w + 1},${len - 6} C${w + 2},${len} ${w - 2},${len + 1} 0,${len} L${-w - 2},${len} C${-w - 6},${len} ${-w - 7},${len - 2} ${-w - 6},${len - 4} Z`, lg([shoe.lit, shoe.base, shoe.shade]), INK, 4);
  if (shoe.sole) s += path(`M${-w - 6},${len - 2} L${w + 1},${len - 3}`, 'none', shoe.sole, 4);
  return s;
}


/** A smartphone held up to the ear: its body, the screen and the speaker. */
export const phone = () =>
  rect(-13, -26, 26, 52, 7, lg([colour('grey', 2), colour('grey', 1)]), INK, 4) + rect(-9, -20, 18, 36, 3, lg([colour('sky', 6), colour('sky', 4)]), null, 0) +
  line(-4, -23, 4, -23, colour('grey', 4), 2) + shine(-4, -12, 3, 8, 0);
