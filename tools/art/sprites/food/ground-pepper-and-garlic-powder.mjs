// Ground black pepper heaped in a small bowl: the chicken-wrap's yogurt sauce takes it by the bowlful, so it is
// drawn as the powder itself, not as the shaker it is often sold in. And a jar of garlic powder for the hot-dog
// sauce, which the spoon scoops from as it does from the salt and the sugar. And chopped dill, which goes into the
// marinade and the yogurt sauce chopped, not as a whole sprig, and paprika heaped as large as the other spices.
import { INK, circ, ell, lg, path, rect, rg, random, shadow, shine } from '../../lib/svg.mjs';

/**
 * A mound of loose powder: a soft outline, a little ragged as loose powder is, rising to a low rounded peak, lit
 * from the upper left, and flecked all over with grains of its three speck colours.
 */
function powderMound(w, h, seed, fill, edge, specks) {
  const rng = random(seed);
  const foot = h - 12, left = 26, right = w - 26, top = h * 0.3;
  const pts = [];
  for (let i = 0; i <= 24; i++) {
    const u = i / 24;
    const x = left + (right - left) * u;
    const rise = Math.pow(Math.sin(Math.PI * u), 0.8);
    pts.push(`${x.toFixed(1)},${(foot - (foot - top) * rise + (i % 2 ? 0.8 : -0.8) * rise).toFixed(1)}`);
  }
  let s = path(`M${pts.join(' L')} Z`, rg(fill, 0.42, 0.28, 0.8), edge, 3);
  for (let i = 0; i < 170; i++) {
    const u = 0.06 + rng() * 0.88;
    const x = left + (right - left) * u;
    const crest = foot - (foot - top) * Math.pow(Math.sin(Math.PI * u), 0.8);
    const y = crest + 4 + rng() * (foot - crest - 6);
    const kind = rng();
    s += circ(x.toFixed(1), y.toFixed(1), (0.8 + rng() * 1.3).toFixed(1), specks[kind < 0.35 ? 0 : kind < 0.7 ? 1 : 2], null, 0);
  }
  return s;
}

/** The light falling on a mound's upper-left slope. */
const moundShine = (w, h, colour) =>
  path(`M${w * 0.3},${h * 0.52} Q${w * 0.4},${h * 0.36} ${w * 0.54},${h * 0.33}`, 'none', colour, 4, ' opacity="0.45"');

/**
 * A mound of ground black pepper: dark grey-brown powder flecked with the pale and black grains that ground
 * pepper shows, and two whole peppercorns rolled to its foot.
 */
function groundPepper(w, h) {
  let s = powderMound(w, h, 613, ['#9a9086', '#5e5750', '#35302c'], '#26221f', ['#d8ccb4', '#15120f', '#7a6a58']);
  const foot = h - 12;
  for (const [x, r] of [[14, 7], [w - 15, 6.5]]) {
    const y = foot - r + 2;
    s += circ(x, y, r, rg(['#5a5048', '#231f1c'], 0.35, 0.3, 0.7), '#141210', 2) +
      path(`M${x - r * 0.6},${y - r * 0.1} Q${x},${y + r * 0.5} ${x + r * 0.6},${y - r * 0.1}`, 'none', '#141210', 1.2) +
      circ(x - r * 0.35, y - r * 0.4, r * 0.22, '#ffffff', null, 0, ' opacity="0.5"');
  }
  return s + moundShine(w, h, '#c4bbb0');
}

/**
 * A mound of paprika: fine brick-orange powder, brighter and smoother than the cayenne's flakes beside it, flecked
 * with paler and darker grains.
 */
function paprika(w, h) {
  return powderMound(w, h, 616, ['#f47a45', '#d2452a', '#962a16'], '#6e1a0c', ['#f9b07a', '#7a1a0a', '#e0552e']) + moundShine(w, h, '#ffd0b0');
}

/**
 * A glass jar of garlic powder standing on the worktop: the pale cream powder filling it, flecked darker, under a
 * red screw lid, with a paper label showing a garlic bulb so it reads as garlic and not as the sugar beside it.
 */
export function garlicPowderJar(w, h, { lidded = true } = {}) {
  const rng = random(614);
  let flecks = '';
  for (let i = 0; i < 36; i++)
    flecks += circ((36 + rng() * 68).toFixed(1), (70 + rng() * 72).toFixed(1), (1 + rng() * 1.4).toFixed(1), rng() < 0.5 ? '#c9b27a' : '#a88c52', null, 0);
  const label = rect(34, 86, 72, 40, 8, '#fffaf0', '#b89a6a', 3) +
    // A garlic bulb on the label: round at the foot, drawn to a point at the top, its cloves lined.
    path('M70,90 C73,96 86,101 86,110 C86,119 78,122 70,122 C62,122 54,119 54,110 C54,101 67,96 70,90 Z', lg(['#ffffff', '#eadfca']), INK, 2.5) +
    path('M70,94 C64,102 62,114 66,121', 'none', '#b8a47e', 1.5) + path('M70,94 C76,102 78,114 74,121', 'none', '#b8a47e', 1.5) +
    path('M70,90 Q71,86 74,85', 'none', INK, 2.5);
  return shadow(w / 2, h - 6, 52, 6) +
    rect(26, 40, 88, 110, 20, lg(['#f4fbff', '#d6e6f0'], 0, 0, 1, 0), INK, 5) +
    rect(33, 60, 74, 84, 14, lg(['#f7eed6', '#e6d6ad']), null, 0) + flecks +
    ell(w / 2, 61, 36, 5, '#fbf5e4', null, 0) + label +
    // Opened, its mouth shows the powder heaped up to the rim.
    (lidded ? garlicPowderJarLid(20, 20) : ell(w / 2, 42, 40, 8, '#f0e4c2', INK, 4) + ell(w / 2, 44, 30, 4, '#e2d2a6', null, 0)) +
    shine(42, 94, 5, 20, 0);
}

/** The jar's red screw lid, its top-left corner at (x, y). */
export function garlicPowderJarLid(x, y) {
  return rect(x, y, 100, 26, 10, lg(['#e0614a', '#b23a28']), INK, 5) +
    path(`M${x + 10},${y + 8} L${x + 90},${y + 8}`, 'none', '#ffffff', 3, ' opacity="0.35"');
}

/**
 * A little heap of chopped dill: fine feathery fronds cut short, each a thin dark-green stalk with its needle-like
 * leaflets, piled loosely with the lighter tips on top, and a few pale cut stems showing.
 */
function choppedDill(w, h) {
  const rng = random(615);
  let s = '';
  for (let i = 0; i < 64; i++) {
    const t = i / 64;
    const half = (w / 2 - 22) * (1 - t * 0.6);
    const x = w / 2 + (rng() * 2 - 1) * half;
    const y = h - 16 - t * (h * 0.5) + rng() * 6;
    const len = 14 + rng() * 10, a = (rng() * 2 - 1) * Math.PI;
    const dx = Math.cos(a) * len / 2, dy = Math.sin(a) * len / 2;
    const shade = t < 0.5 ? '#3f7d2a' : t < 0.8 ? '#5a9e3a' : '#7cc153';
    s += path(`M${(x - dx).toFixed(1)},${(y - dy).toFixed(1)} L${(x + dx).toFixed(1)},${(y + dy).toFixed(1)}`, 'none', shade, 2.2);
    for (const u of [-0.3, 0.1, 0.45]) {
      const px = x + dx * u, py = y + dy * u, side = rng() < 0.5 ? 1 : -1;
      s += path(`M${px.toFixed(1)},${py.toFixed(1)} l${(-dy * 0.35 * side).toFixed(1)},${(dx * 0.35 * side).toFixed(1)}`, 'none', shade, 1.6);
    }
  }
  for (let i = 0; i < 5; i++)
    s += circ((30 + rng() * (w - 60)).toFixed(1), (h - 22 - rng() * 26).toFixed(1), 2.2, '#c9e3a4', '#5a9e3a', 1);
  return s;
}

export default function sixthRoundP({ sprite }) {
  sprite('food/pepper-ground', 160, 110, groundPepper(160, 110));
  sprite('food/garlic-powder-jar', 140, 160, garlicPowderJar(140, 160));
  sprite('food/dill-chopped', 160, 110, choppedDill(160, 110));
  sprite('food/paprika-heap', 160, 110, paprika(160, 110));
}
