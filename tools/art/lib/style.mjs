// The house style every picture is baked in. Read this before drawing anything new.
//
// - Colour: only the palette below. It is a set of ramps, one a material (tomato red, leaf green, wood, steel,
//   ...), each ramp eight steps from dark to light at the same lightness steps across ramps, so that a red and a
//   green of one step sit in the same light. Draw with `colour(ramp, step)`; the bake snaps any other colour
//   literal (an emoji's, an old drawing's) to the nearest palette colour, so every picture ends on the palette.
// - Light comes from the top left. A shape's lit side is one step lighter than its body (`lit`), its shaded
//   side one step darker (`shaded`); `body` in lib/svg.mjs fills a round body from lit to shaded. A cast
//   shadow lies under an object, pushed a little to the right (`shadow`); a shine sits top left (`shine`).
// - Line: every object picture has a contour of `LINE.contour` screen pixels in `INK` outside its shape, and
//   its drawn ink lines `LINE.inner` screen pixels wide (an edge so drawn shows a contour of both), the same on screen
//   whatever size the picture is drawn at (1080 x 1920).
//   The bake knows how large each sprite is drawn in the game (`drawn-sizes.json`, measured by the game's shot
//   tour) and sets both widths from it; a drawing states its lines in its own pixels as it likes. Pictures that
//   are not objects (backgrounds, light, steam, liquid surfaces laid inside a vessel, paint layers) are baked
//   unlined: `UNLINED` names them.

/** The outline colour: a warm dark brown reads softer than black. */
export const INK = '#5b3a29';

/** Line widths in pixels of the 1080 x 1920 screen. */
export const LINE = { contour: 3, inner: 3 };

/** The virtual screen every size is measured on. */
export const SCREEN = { width: 1080, height: 1920 };

/** Where the light comes from, as a unit direction in picture space (y down): the top left. */
export const LIGHT = { x: -0.6, y: -0.8 };

// ---- colour maths: sRGB <-> OKLab / OKLCH ----

const toLinear = (c) => (c <= 0.04045 ? c / 12.92 : ((c + 0.055) / 1.055) ** 2.4);
const toGamma = (c) => (c <= 0.0031308 ? 12.92 * c : 1.055 * c ** (1 / 2.4) - 0.055);

export function hexToRgb(hex) {
  let h = hex.replace('#', '');
  if (h.length === 3) h = h.split('').map((c) => c + c).join('');
  return [0, 2, 4].map((i) => parseInt(h.slice(i, i + 2), 16));
}

const hex2 = (v) => Math.round(Math.min(255, Math.max(0, v))).toString(16).padStart(2, '0');
export const rgbToHex = ([r, g, b]) => `#${hex2(r)}${hex2(g)}${hex2(b)}`;

export function rgbToOklab([r, g, b]) {
  const [lr, lg, lb] = [r, g, b].map((v) => toLinear(v / 255));
  const l = Math.cbrt(0.4122214708 * lr + 0.5363325363 * lg + 0.0514459929 * lb);
  const m = Math.cbrt(0.2119034982 * lr + 0.6806995451 * lg + 0.1073969566 * lb);
  const s = Math.cbrt(0.0883024619 * lr + 0.2817188376 * lg + 0.6299787005 * lb);
  return [
    0.2104542553 * l + 0.793617785 * m - 0.0040720468 * s,
    1.9779984951 * l - 2.428592205 * m + 0.4505937099 * s,
    0.0259040371 * l + 0.7827717662 * m - 0.808675766 * s,
  ];
}

function oklabToLinear([L, a, b]) {
  const l = (L + 0.3963377774 * a + 0.2158037573 * b) ** 3;
  const m = (L - 0.1055613458 * a - 0.0638541728 * b) ** 3;
  const s = (L - 0.0894841775 * a - 1.291485548 * b) ** 3;
  return [
    4.0767416621 * l - 3.3077115913 * m + 0.2309699292 * s,
    -1.2684380046 * l + 2.6097574011 * m - 0.3413193965 * s,
    -0.0041960863 * l - 0.7034186147 * m + 1.707614701 * s,
  ];
}

/** The sRGB colour of an OKLCH lightness, chroma and hue (degrees), its chroma lowered until it fits sRGB. */
function oklch(L, C, h) {
  const t = (h * Math.PI) / 180;
  for (let c = C; c >= 0; c -= 0.002) {
    const lin = oklabToLinear([L, c * Math.cos(t), c * Math.sin(t)]);
    if (lin.every((v) => v >= -1e-4 && v <= 1 + 1e-4)) return rgbToHex(lin.map((v) => toGamma(Math.min(1, Math.max(0, v))) * 255));
  }
  return rgbToHex(oklabToLinear([L, 0, 0]).map((v) => toGamma(Math.min(1, Math.max(0, v))) * 255));
}

// ---- the palette ----

/** The lightness of each step of every ramp, dark to light. */
const STEPS = [0.27, 0.37, 0.47, 0.57, 0.67, 0.77, 0.86, 0.94];

/**
 * The ramps: a hue (OKLCH degrees), the chroma at its richest, the lightness where it is richest (yellow is
 * richest light, blue dark), and how far the hue turns toward warm in the light steps and toward cool in the dark
 * ones (degrees), as painted light does. A fifth number turns the steps darker than the richest further, that many
 * degrees for a whole unit of lightness (negative toward red): a yellow, a gold or a dough shades toward amber and
 * brown rather than toward olive, a young leaf toward green.
 */
const RAMPS = {
  red: [27, 0.22, 0.6, 6], // tomato, strawberry, chili, the red buttons
  coral: [38, 0.15, 0.7, 8], // shrimp, salmon, raw meat
  orange: [55, 0.19, 0.72, 8], // carrot, orange, pumpkin, flame
  amber: [75, 0.17, 0.8, 6, -40], // honey, crust, caramel, cheese
  yellow: [98, 0.19, 0.9, 4, -70], // lemon, corn, yolk, butter
  lime: [122, 0.17, 0.8, 6, 40], // lime, pear, young leaves
  green: [142, 0.15, 0.66, 8], // leaves, herbs, the green buttons
  teal: [180, 0.11, 0.7, 8], // tiles, mint
  sky: [232, 0.13, 0.65, 8], // water, sky, the blue buttons
  indigo: [268, 0.16, 0.55, 8], // ink blue, berries
  purple: [305, 0.17, 0.58, 8], // eggplant, red cabbage, the purple buttons
  pink: [352, 0.15, 0.68, 8], // ham, icing, blush
  wood: [66, 0.095, 0.62, 8], // boards, bread, the brown of cooked things
  cocoa: [42, 0.065, 0.45, 8], // chocolate, soy, dark wood
  cream: [80, 0.06, 0.85, 6, -40], // dough, rice, walls, paper
  sand: [72, 0.025, 0.7, 4], // warm greys: stone, mushrooms
  steel: [245, 0.025, 0.7, 4], // metal, cool greys
  grey: [0, 0, 0.5, 0], // true greys
  sage: [140, 0.075, 0.7, 6], // soft greens: dried herbs, lettuce hearts
  olive: [108, 0.09, 0.72, 6], // olive, pale celery, khaki
  mauve: [325, 0.075, 0.65, 6], // onion skin, plum
  denim: [250, 0.07, 0.6, 6], // soft blues: tiles, jeans, shadows on white
  skin: [45, 0.09, 0.72, 6], // people: rosy skin tones, fair (light steps) to deep (dark steps)
  tan: [58, 0.1, 0.66, 6], // people: golden skin tones
};

/**
 * Ramps kept for the drawings that name them: a colour from elsewhere (an emoji's) is never snapped to them, so
 * that adding people's tones moved no food or furniture off the colours it was baked in.
 */
const NAMED_ONLY = new Set(['skin', 'tan']);

const ramps = {};
for (const [name, [hue, chroma, richest, turn, shade = 0]] of Object.entries(RAMPS)) {
  ramps[name] = STEPS.map((L, i) => {
    const t = i / (STEPS.length - 1); // 0 dark .. 1 light
    // Richest at its own lightness, greyer toward black and white.
    const away = (L - richest) / (L > richest ? 0.22 : 0.32);
    const c = chroma * (0.3 + 0.7 * Math.exp(-(away ** 2)));
    return oklch(L, c, hue + (t - 0.5) * 2 * turn + shade * Math.max(0, richest - L));
  });
}

/** The palette's ramps by name, each eight colours from dark (0) to light (7). */
export const RAMP = ramps;

/** Every palette colour: the ramps, the ink, pure white and a near black. */
export const PALETTE = [...new Set([INK, '#ffffff', '#1c1410', ...Object.values(ramps).flat()])];

/** A palette colour by ramp and step (0 dark .. 7 light). */
export function colour(ramp, step) {
  const r = ramps[ramp];
  if (!r) throw new Error(`no colour ramp ${ramp}`);
  return r[Math.max(0, Math.min(r.length - 1, step))];
}

const where = new Map();
for (const [name, r] of Object.entries(ramps)) r.forEach((c, i) => where.set(c, [name, i]));
const snapTargets = PALETTE.filter((c) => !NAMED_ONLY.has(where.get(c)?.[0]));
const labs = snapTargets.map((c) => [c, rgbToOklab(hexToRgb(c))]);
const snapped = new Map();

/** The palette colour nearest to any colour (perceptually, in OKLab); a palette colour is itself. */
export function snap(hex) {
  const key = hex.toLowerCase();
  const known = snapped.get(key);
  if (known) return known;
  if (where.has(key)) return key;
  const lab = rgbToOklab(hexToRgb(key));
  let best = PALETTE[0], bestD = Infinity;
  for (const [c, l] of labs) {
    // Lightness counts a little less than hue and chroma: a colour keeps its material first.
    const d = 0.7 * (l[0] - lab[0]) ** 2 + (l[1] - lab[1]) ** 2 + (l[2] - lab[2]) ** 2;
    if (d < bestD) { bestD = d; best = c; }
  }
  snapped.set(key, best);
  return best;
}

const step = (hex, by) => {
  const c = snap(hex);
  const at = where.get(c);
  return at ? colour(at[0], at[1] + by) : c;
};

/** The colour of a shape's lit side: one step (or more) lighter on its ramp. */
export const lit = (hex, by = 1) => step(hex, by);

/** The colour of a shape's shaded side: one step (or more) darker on its ramp. */
export const shaded = (hex, by = 1) => step(hex, -by);

// ---- lines ----

/**
 * Names of the pictures baked without a contour: full-screen backgrounds, light and air, liquid surfaces and
 * layers laid into or over another picture, masks, cut-outs the game lays over a picture of the same size, and the
 * features laid over a face.
 */
export const UNLINED = [
  /^(bg|fx|devtests)\//,
  /^Facilities\/Wall\//,
  /^food\/(stream|pot|sauce-layer)-/,
  /-(surface|layer|shadow|falling|flecks|stream)$/,
  /-layer-/,
  /^food\/(bubble|bubbles|drop|milk-pool|oil-hot|herbs-sprinkled|cake-sauce|steak-sauce|butter-smear|wasabi-smear|mud|tom-yum-broth|tom-yum-broth-creamy|kimchi-broth)$/,
  /^kitchen\/(burner-flames|flame|stove-on|oven-hot|cut-aim|cut-guide|paint-surface|basin-water|water-stream|stove-knob-on|power-light)$/,
  /^ui\/(rays|sparkle|progress-fill|catch-zone|panel|panel-small|panel-wide)$/,
  // A face's features are marks drawn inside the head's own contour, with ink lines of their own.
  /^(people|guests|mascot)\/(eyes|brows|mouth)-/,
  /^(people|guests|mascot)\/blush$/,
];

export const isUnlined = (name) => UNLINED.some((r) => r.test(name));

// ---- the bake's pass over every picture ----

const colourLiteral = /(?<!url\()(?<!href=")#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b/g;

/** A document with each colour literal turned into another by a function of its [r, g, b] (0..255). */
export const mapColours = (svg, fn) => svg.replace(colourLiteral, (m) => rgbToHex(fn(hexToRgb(m))));

/** Every colour literal of a document on the palette. */
export const onPalette = (svg) => svg.replace(colourLiteral, (m) => snap(m));

/** The colour literals of a document that are not palette colours (none once `onPalette` has run). */
export function offPalette(svg) {
  const seen = new Set();
  for (const m of svg.matchAll(colourLiteral)) if (!PALETTE.includes(m[0].toLowerCase())) seen.add(m[0]);
  return [...seen];
}

/**
 * The ink lines of a drawing at the house width: its most used ink width becomes `LINE.inner` screen pixels at
 * the scale the picture is drawn (screen pixels per picture pixel), and its other ink lines keep their
 * proportion to it.
 */
export function inkLines(body, scale) {
  const widths = new Map();
  const inked = /<[^>]*stroke="#5b3a29"[^>]*>/g;
  for (const tag of body.match(inked) ?? []) {
    const w = tag.match(/stroke-width="([\d.]+)"/);
    if (w) widths.set(+w[1], (widths.get(+w[1]) ?? 0) + 1);
  }
  if (widths.size === 0) return body;
  const usual = [...widths].sort((a, b) => b[1] - a[1] || b[0] - a[0])[0][0];
  const k = Math.min(3, Math.max(0.4, LINE.inner / (usual * scale)));
  return body.replace(inked, (tag) => tag.replace(/stroke-width="([\d.]+)"/, (_, w) => `stroke-width="${+(w * k).toFixed(2)}"`));
}

/**
 * The contour round a picture's silhouette: a band of ink `LINE.contour` screen pixels wide just outside the
 * shape, round whatever line the drawing has at its edge, so that thin parts (a stalk, a whisker) are ringed and
 * not filled in. Faint parts (a cast shadow, a glow) are not part of the silhouette.
 */
export function contour(svg, scale) {
  const outside = LINE.contour / scale;
  const id = 'house-contour';
  const filter = `<filter id="${id}" filterUnits="userSpaceOnUse" x="-50%" y="-50%" width="200%" height="200%" color-interpolation-filters="sRGB">` +
    `<feComponentTransfer in="SourceAlpha" result="solid"><feFuncA type="linear" slope="3" intercept="-1"/></feComponentTransfer>` +
    `<feMorphology in="solid" operator="dilate" radius="${outside.toFixed(2)}" result="grown"/>` +
    `<feComposite in="grown" in2="SourceAlpha" operator="out" result="band"/>` +
    `<feFlood flood-color="${INK}"/><feComposite in2="band" operator="in" result="line"/>` +
    `<feMerge><feMergeNode in="SourceGraphic"/><feMergeNode in="line"/></feMerge></filter>`;
  const open = svg.indexOf('</defs>') + '</defs>'.length, close = svg.lastIndexOf('</svg>');
  return `${svg.slice(0, open)}${filter}<g filter="url(#${id})">${svg.slice(open, close)}</g></svg>`;
}

/** A sprite's whole document in the house style, for a picture drawn `scale` screen pixels per picture pixel. */
export function houseStyle(name, svg, scale) {
  const inked = inkLines(onPalette(svg), scale);
  return isUnlined(name) ? inked : contour(inked, scale);
}
