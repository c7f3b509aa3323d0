// The hot-dog kitchen's salt as a spoon finds it: an open cellar heaped with salt, and the spoonful lifted out.
import { INK, path, ell, rect, lg, rg, shadow, random } from '../../lib/svg.mjs';

/** Coarse salt crystals scattered over a mound: small tilted white cubes with a grey edge and a bright face. */
function crystals(seed, count, cx, cy, rx, ry, size) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < count; i++) {
    const a = rng() * Math.PI * 2;
    const d = Math.sqrt(rng());
    const x = cx + Math.cos(a) * rx * d, y = cy + Math.sin(a) * ry * d;
    const k = size * (0.7 + rng() * 0.6);
    s += rect((x - k / 2).toFixed(1), (y - k / 2).toFixed(1), k.toFixed(1), k.toFixed(1), 1, i % 4 === 0 ? '#e6edf3' : '#ffffff', '#a9b8c5', 1,
      ` transform="rotate(${(rng() * 90).toFixed(0)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return s;
}

/**
 * A squat glazed salt cellar, open at the top, its salt heaped above the rim: the back of the rim, the white mound
 * with its crystals, then the bowl's front over the mound's foot, so the spoon plainly has something to dip into.
 */
function saltCellar(w, h) {
  const cx = w / 2, rimY = h * 0.42, rx = w / 2 - 12, ry = h * 0.13;
  const l = cx - rx, r = cx + rx, foot = h - 14;
  const front = `M${l},${rimY} A${rx},${ry} 0 0 0 ${r},${rimY} C${r},${h * 0.78} ${cx + rx * 0.6},${foot} ${cx},${foot} ` +
    `C${cx - rx * 0.6},${foot} ${l},${h * 0.78} ${l},${rimY} Z`;
  const mound = `M${l + 10},${rimY + 6} C${l + 20},${rimY - 28} ${cx - 30},${rimY - 40} ${cx},${rimY - 40} ` +
    `C${cx + 30},${rimY - 40} ${r - 20},${rimY - 28} ${r - 10},${rimY + 6} Z`;
  return shadow(cx, h - 10, rx * 0.85, 7) +
    ell(cx, rimY, rx, ry, lg(['#2f6f9c', '#4d8fbf']), INK, 5) +
    path(mound, rg(['#ffffff', '#e3eaf0'], 0.45, 0.3, 0.7), '#9fb0c0', 3) +
    crystals(71, 34, cx, rimY - 16, rx * 0.62, 18, 7) +
    path(front, lg(['#5a9fd0', '#2d6691']), INK, 5) +
    path(`M${l + 10},${rimY + 22} C${cx - rx * 0.4},${rimY + 40} ${cx + rx * 0.4},${rimY + 40} ${r - 10},${rimY + 22}`, 'none', '#f4f8fb', 5, ' opacity="0.85"') +
    path(`M${l + 16},${rimY + 36} Q${l + 22},${h * 0.72} ${cx - rx * 0.4},${h * 0.8}`, 'none', '#fff', 6, ' opacity="0.45"');
}

/**
 * The spoonful of salt lying in the spoon's bowl, seen from above as the spoon is, so it reads however the spoon
 * is turned: a round white heap of crystals, sized to that bowl.
 */
function saltSpoonful(w, h) {
  return ell(w / 2, h / 2, w / 2 - 4, h / 2 - 4, rg(['#ffffff', '#dde6ee'], 0.45, 0.4, 0.6), '#8fa2b3', 3) +
    crystals(72, 18, w / 2, h / 2, w * 0.32, h * 0.3, 6);
}

export default function seventhRoundW({ sprite }) {
  sprite('food/salt-cellar', 170, 150, saltCellar(170, 150));
  sprite('food/salt-spoonful', 70, 80, saltSpoonful(70, 80));
}
