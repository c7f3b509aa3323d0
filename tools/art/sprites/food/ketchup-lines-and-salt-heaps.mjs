// The fried-egg plate's ketchup as the bottle leaves it, in lines over the eggs, and the clear surface that takes
// it while it is squeezed on; the drumstick kitchen's salt heaped in its bowl and its ketchup poured in a dish.
import { INK, ell, circ, path, rect, line, lg, rg, random, shadow } from '../../lib/svg.mjs';
import { heap, liquid } from './seasonings-in-bowls.mjs';

/** Salt: fine cubes, duller and smaller than sugar's crystals. */
const saltGrain = (rng, x, y) => {
  const s = 3.5 + rng() * 3;
  return `<g transform="rotate(${Math.round(rng() * 90)} ${x} ${y})">${rect(x - s / 2, y - s / 2, s, s, 0.8, '#f7f9fb', '#a9b6c2', 1.2)}</g>`;
};

/** Lines of ketchup across a round plate of the given size, kept inside its well. */
function ketchupDrizzle(size) {
  const c = size / 2, r = size * 0.31;
  let body = '';
  [-0.72, -0.36, 0, 0.36, 0.72].forEach((row, i) => {
    const y = c + row * r;
    const half = Math.sqrt(r * r - (row * r) ** 2) * 0.92;
    const x0 = c - half, x1 = c + half, wave = size * 0.045 * (i % 2 === 0 ? 1 : -1);
    const steps = 4;
    let d = `M${x0.toFixed(1)},${y.toFixed(1)}`;
    for (let k = 1; k <= steps; k++) {
      const x = x0 + ((x1 - x0) * k) / steps;
      const mid = x - (x1 - x0) / steps / 2;
      d += ` Q${mid.toFixed(1)},${(y + (k % 2 === 0 ? wave : -wave)).toFixed(1)} ${x.toFixed(1)},${y.toFixed(1)}`;
    }
    body += path(d, 'none', '#8e1a12', 12) + path(d, 'none', '#d8291d', 8) +
      path(d, 'none', '#ff8a78', 2.5, ' opacity="0.75" transform="translate(-1,-1.5)"');
  });
  return body;
}

/** A grain of cooked rice: a small glossy oval lying any way. */
const riceGrain = (rng, x, y) =>
  ell(x, y, 5.5, 2.6, '#ffffff', '#c9cfd6', 1.2, ` transform="rotate(${Math.round(rng() * 180)} ${x} ${y})"`);

/** A free scoop of cooked rice: a soft mound on its flat underside, dotted with grains. */
function riceScoop(w, h) {
  const rng = random(313);
  const base = h * 0.82, left = w * 0.1, right = w * 0.9;
  let s = ell(w / 2, base + 4, w * 0.4, 7, '#000', null, 0, ' opacity="0.16"') +
    path(`M${left},${base} C${left - 6},${h * 0.35} ${w * 0.32},${h * 0.12} ${w / 2},${h * 0.14} C${w * 0.7},${h * 0.1} ${right + 8},${h * 0.38} ${right},${base} Q${w / 2},${base + 12} ${left},${base} Z`,
      rg(['#ffffff', '#eef1f4', '#d9dee4'], 0.42, 0.3, 0.75), INK, 4);
  for (let i = 0; i < 34; i++) {
    const u = rng() * 2 - 1, v = rng();
    const x = w / 2 + u * w * 0.33, y = base - 8 - v * (base - h * 0.2) * Math.sqrt(1 - u * u) * 0.85;
    s += riceGrain(rng, +x.toFixed(1), +y.toFixed(1));
  }
  return s;
}

/** A torn lettuce leaf: a scalloped green blade with its pale rib, turned about its base. */
function leaf(x, y, len, width, deg, light, dark) {
  const d = `M${x},${y} C${x - width},${y - len * 0.3} ${x - width * 0.8},${y - len * 0.85} ${x},${y - len} ` +
    `C${x + width * 0.8},${y - len * 0.85} ${x + width},${y - len * 0.3} ${x},${y} Z`;
  return `<g transform="rotate(${deg} ${x} ${y})">` + path(d, rg([light, dark], 0.5, 0.35, 0.7), '#2f6a1e', 3) +
    path(`M${x},${y} Q${x + 2},${y - len * 0.5} ${x},${y - len * 0.92}`, 'none', '#d8efb0', 2.5) + '</g>';
}

/**
 * The tossed vegetable salad in a heap: lettuce leaves under and around, tomato slices, cucumber strips, carrot
 * rounds, red cabbage shreds and onion rings over them.
 */
function saladHeap(w, h) {
  const rng = random(314);
  const cx = w / 2, base = h * 0.8;
  let s = ell(cx, base + 10, w * 0.4, 12, '#000', null, 0, ' opacity="0.15"');
  for (let i = 0; i < 9; i++) {
    const a = -64 + i * 16;
    s += leaf(cx + (i - 4) * 12, base + 8, 92 + rng() * 20, 34, a, i % 2 ? '#8fd05a' : '#6cb843', '#3f8a2c');
  }
  for (let i = 0; i < 5; i++) s += leaf(cx + (i - 2) * 20, base, 70, 28, -40 + i * 20, '#a6dc6e', '#4f9a34');
  for (let i = 0; i < 7; i++) {
    const x = cx - 55 + rng() * 100, y = base - 90 + rng() * 60;
    s += path(`M${x},${y} q${8 + rng() * 6},${-6} ${18 + rng() * 8},${2}`, 'none', '#7a2a78', 4) +
      path(`M${x},${y} q${8 + rng() * 6},${-6} ${18 + rng() * 8},${2}`, 'none', '#b45ab0', 2);
  }
  for (let i = 0; i < 3; i++) {
    const x = cx - 40 + i * 40 + rng() * 8, y = base - 52 - (i % 2) * 22;
    s += `<g transform="rotate(${Math.round(rng() * 80 - 40)} ${x} ${y})">` + rect(x - 16, y - 5, 32, 10, 4, '#cfe89a', '#4f8a2a', 2.5) + '</g>';
  }
  [[-40, -44], [32, -58], [2, -84]].forEach(([dx, dy]) => {
    const x = cx + dx, y = base + dy;
    s += circ(x, y, 17, '#e8402f', '#8e1a12', 3) + circ(x, y, 12, '#ff7a62', null, 0) + circ(x, y, 3.5, '#ffb29a', null, 0);
    for (let k = 0; k < 6; k++) {
      const a = (k * 60 + 30) * Math.PI / 180;
      s += ell(+(x + Math.cos(a) * 8).toFixed(1), +(y + Math.sin(a) * 8).toFixed(1), 1.8, 1.8, '#fff2c8', null, 0);
    }
  });
  [[-12, -36], [54, -34], [-56, -70]].forEach(([dx, dy]) => {
    s += circ(cx + dx, base + dy, 8, '#f08a24', '#a4520e', 2.5) + circ(cx + dx, base + dy, 3, '#ffc060', null, 0);
  });
  [[18, -40], [-30, -90]].forEach(([dx, dy]) => {
    s += ell(cx + dx, base + dy, 13, 10, 'none', '#8a4f86', 5) + ell(cx + dx, base + dy, 13, 10, 'none', '#f3e2f0', 2.5);
  });
  return s;
}

/** A round pool of liquid seen from above: its body, a darker edge, a ripple, a glint and what floats in it. */
function pool(size, light, deep, edge, extra = '') {
  const c = size / 2, r = size * 0.46;
  return ell(c, c, r, r, rg([light, deep], 0.42, 0.38, 0.62), edge, 6) +
    ell(c + size * 0.04, c + size * 0.05, r * 0.62, r * 0.5, 'none', '#ffffff', 4, ' opacity="0.22"') + extra +
    ell(c - r * 0.42, c - r * 0.5, r * 0.26, r * 0.1, '#ffffff', null, 0, ` opacity="0.55" transform="rotate(-28 ${c - r * 0.42} ${c - r * 0.5})"`);
}

/** Chopped parsley flecks scattered through a pool. */
function herbFlecks(size, seed, count) {
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < count; i++) {
    const a = rng() * Math.PI * 2, d = Math.sqrt(rng()) * size * 0.38;
    const x = size / 2 + Math.cos(a) * d, y = size / 2 + Math.sin(a) * d;
    s += ell(+x.toFixed(1), +y.toFixed(1), 7, 4, rng() < 0.5 ? '#3f8a2c' : '#5aa63a', null, 0, ` transform="rotate(${Math.round(rng() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return s;
}

/** A steel column on short feet, with a recess at each of the three places a control sits. */
function controlColumn(w, h) {
  const wells = [0.21, 0.5, 0.79].map((f) => circ(w / 2, h * f, w * 0.34, lg(['#c3ccd4', '#e8edf1']), '#7d8893', 3)).join('');
  return (
    shadow(w / 2, h - 6, w * 0.48, 6) +
    rect(w * 0.16, h - 22, w * 0.2, 18, 4, '#3b434c', INK, 3) + rect(w * 0.64, h - 22, w * 0.2, 18, 4, '#3b434c', INK, 3) +
    rect(6, 6, w - 12, h - 24, 16, lg(['#f4f7f9', '#b9c3cc'], 0, 0, 1, 0), INK, 5) +
    rect(14, 14, w * 0.16, h - 40, 6, '#ffffff', null, 0, ' opacity="0.45"') + wells
  );
}

/**
 * Frying basket box: a wire mesh body widening to its rim, and a wooden handle held out towards the cook from the
 * rim's front, hanging down over the front of the stove below the basket's floor, where the hand takes it.
 */
const FB_W = 360, FB_H = 530, FB_RIM = 18, FB_FLOOR = 322;
/** Where the basket stands in its kitchen: the point of the picture at its pivot. */
const FB_ORIGIN = 255;
/** The handle's grip: its half width and where it ends, below the floor. */
const FB_GRIP = 30, FB_GRIP_END = 516;

function fryingBasket() {
  const c = FB_W / 2, top = 165, bottom = 150;
  const body = `M${c - top},${FB_RIM} L${c - bottom},${FB_FLOOR - 14} Q${c - bottom},${FB_FLOOR} ${c - bottom + 16},${FB_FLOOR} ` +
    `L${c + bottom - 16},${FB_FLOOR} Q${c + bottom},${FB_FLOOR} ${c + bottom},${FB_FLOOR - 14} L${c + top},${FB_RIM} Z`;
  let mesh = '';
  for (let i = 1; i < 10; i++) {
    const f = i / 10, x0 = c - top + f * top * 2, x1 = c - bottom + f * bottom * 2;
    mesh += line(x0.toFixed(1), FB_RIM, x1.toFixed(1), FB_FLOOR, '#8d98a3', 3);
  }
  for (let j = 1; j < 7; j++) {
    const y = FB_RIM + ((FB_FLOOR - FB_RIM) * j) / 7, half = top - ((top - bottom) * j) / 7;
    mesh += line((c - half).toFixed(1), y.toFixed(1), (c + half).toFixed(1), y.toFixed(1), '#8d98a3', 3);
  }
  const gripTop = FB_FLOOR - 8;
  const rods = line(c - 10, FB_RIM + 12, c - 7, gripTop + 10, '#3b434c', 12, ' opacity="0.18"') +
    line(c - 6, FB_RIM + 10, c - 6, gripTop + 10, '#8d98a3', 7) + line(c + 6, FB_RIM + 10, c + 6, gripTop + 10, '#8d98a3', 7) +
    line(c - 6, FB_RIM + 10, c - 6, gripTop + 10, '#dfe5ea', 3) + line(c + 6, FB_RIM + 10, c + 6, gripTop + 10, '#dfe5ea', 3);
  const grip = rect(c - FB_GRIP, gripTop, FB_GRIP * 2, FB_GRIP_END - gripTop, 22, lg(['#a8703e', '#6b4226'], 0, 0, 1, 0), INK, 5) +
    line(c - FB_GRIP + 14, gripTop + 22, c - FB_GRIP + 14, FB_GRIP_END - 22, '#c99463', 5, ' opacity="0.7"');
  return (
    path(body, '#3b434c', null, 0, ' opacity="0.18"') + mesh + path(body, 'none', '#6f7a85', 6) +
    ell(c, FB_RIM, top, 12, 'none', '#aab4bd', 10) + ell(c, FB_RIM, top, 12, 'none', INK, 3) + rods + grip
  );
}

/** An oval cast-iron serving plate seen from above: a heavy dark rim, a ribbed cooking face and a glint. */
function ironPlate(w, h) {
  const cx = w / 2, cy = h / 2;
  let ribs = '';
  for (let i = -3; i <= 3; i++) {
    const x = cx + i * w * 0.085, half = Math.sqrt(1 - (i / 4.2) ** 2) * h * 0.3;
    ribs += line(x.toFixed(1), (cy - half).toFixed(1), x.toFixed(1), (cy + half).toFixed(1), '#2a2e33', 5, ' opacity="0.55"');
  }
  return (
    ell(cx, cy + 8, w * 0.47, h * 0.44, '#000', null, 0, ' opacity="0.18"') +
    ell(cx, cy, w * 0.47, h * 0.44, rg(['#6a7078', '#3d4248', '#2a2e33'], 0.45, 0.35, 0.7), INK, 6) +
    ell(cx, cy, w * 0.39, h * 0.35, rg(['#4a5058', '#30353a'], 0.45, 0.4, 0.65), '#23272b', 4) + ribs +
    ell(cx - w * 0.24, cy - h * 0.26, w * 0.1, h * 0.04, '#ffffff', null, 0, ` opacity="0.35" transform="rotate(-12 ${cx - w * 0.24} ${cy - h * 0.26})"`)
  );
}

/** A dashed cut mark across the pizza, white with a soft dark edge so that it shows on the sauce and the cheese. */
function cutGuide(w, h) {
  const y = h / 2, dash = 34, gap = 18;
  let s = '';
  for (let x = 4; x + dash <= w - 4; x += dash + gap) {
    s += line(x, y, x + dash, y, '#3b2a20', h * 0.8, ' opacity="0.35"') +
      line(x, y, x + dash, y, '#ffffff', h * 0.5);
  }
  return s;
}

/** The cutter's aim: one straight white line with rounded ends. */
const cutAim = (w, h) => line(h / 2, h / 2, w - h / 2, h / 2, '#ffffff', h * 0.8);

export default function sixthRoundS({ sprite }) {
  sprite('food/ketchup-drizzle', 300, 300, ketchupDrizzle(300));
  sprite('kitchen/paint-surface', 300, 300, '');
  sprite('food/bowlful-salt', 220, 150, heap(311, rg(['#ffffff', '#dfe5ea'], 0.45, 0.3, 0.7), 90, saltGrain));
  sprite('food/bowlful-rice', 220, 150, heap(312, rg(['#ffffff', '#e9edf1'], 0.45, 0.3, 0.7), 70, riceGrain));
  sprite('food/rice-scoop', 160, 110, riceScoop(160, 110));
  sprite('food/salad-tossed', 220, 220, saladHeap(220, 220));
  sprite('food/red-wine-surface', 400, 400, pool(400, '#a8284a', '#5a0c22', '#3e0818'));
  sprite('food/herb-butter-surface', 400, 400, pool(400, '#f4eaa0', '#c9c460', '#8f8a34', herbFlecks(400, 315, 70)));
  sprite('kitchen/oven-control-column', 120, 465, controlColumn(120, 465));
  sprite('kitchen/frying-basket', FB_W, FB_H, fryingBasket(), { pivot: [0.5, 1 - FB_ORIGIN / FB_H] });
  sprite('kitchen/iron-plate', 340, 220, ironPlate(340, 220));
  sprite('kitchen/cut-guide', 780, 24, cutGuide(780, 24), { pivot: [0, 0.5] });
  sprite('kitchen/cut-aim', 780, 14, cutAim(780, 14), { pivot: [0, 0.5] });
  sprite('food/bowlful-ketchup', 220, 150, liquid('#b81d12', '#ee4a36', '#7e140c'));
}
