// Outdoor scenes and the pieces the kitchens of the sushi, fries and jam levels lacked: the sea with the
// fisher's boat, rod, line and fish, the catch gauge, the potato field and its plant, the orchard sky.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';

/** Sea level in the seaside picture, in its pixels from the top: the boat floats on it, the fish swims under it. */
const SURFACE = 596;

export function cloud(cx, cy, s) {
  return group(
    ell(0, 10, 70, 24, '#ffffff', null, 0) + circ(-34, 0, 30, '#ffffff', null, 0) + circ(8, -14, 40, '#ffffff', null, 0) +
      circ(44, 2, 28, '#ffffff', null, 0) + ell(0, 26, 66, 10, '#dbeefa', null, 0, ' opacity="0.7"'),
    `translate(${cx} ${cy}) scale(${s})`,
  );
}

/** A wavy line across the width at y, of that height and wave length. */
function waveLine(w, y, amp, len, phase = 0) {
  let d = `M${-len + phase},${y}`;
  for (let x = -len + phase; x < w + len; x += len) d += ` q${len / 4},${-amp} ${len / 2},0 t${len / 2},0`;
  return d;
}

/** The sea in cut-away: sky, clouds and islands above the surface, the water deepening to a sandy floor below. */
function seaside(w, h) {
  const rng = random(9);
  let s = rect(0, 0, w, SURFACE + 4, 0, lg(['#7ec4f4', '#bfe6ff', '#e9f7ff']), null);
  s += circ(470, 150, 46, rg(['#fff7c2', '#ffd95a']), null, 0) + circ(470, 150, 70, '#fff3b0', null, 0, ' opacity="0.25"');
  s += cloud(120, 130, 1) + cloud(360, 240, 0.7) + cloud(560, 90, 0.8) + cloud(40, 330, 0.55);
  s += path(`M-10,${SURFACE} Q60,${SURFACE - 70} 150,${SURFACE - 40} Q210,${SURFACE - 90} 280,${SURFACE} Z`, lg(['#8fc97a', '#5e9d55']), '#3f6b3a', 3);
  s += path(`M380,${SURFACE} Q450,${SURFACE - 54} 520,${SURFACE - 20} Q580,${SURFACE - 60} ${w + 10},${SURFACE} Z`, lg(['#a7d18f', '#73ad66']), '#4f7d48', 3);
  s += rect(0, SURFACE, w, h - SURFACE, 0, lg(['#4aa7e0', '#2d7fc4', '#1d5a99', '#17467a']), null);
  for (let i = 0; i < 5; i++) {
    const y = SURFACE + 6 + i * 22;
    s += path(waveLine(w, y, 6 - i, 60 + i * 10, i * 17), 'none', '#bfe6ff', 3, ` opacity="${(0.7 - i * 0.12).toFixed(2)}"`);
  }
  s += path(waveLine(w, SURFACE, 8, 56), 'none', '#e9f7ff', 5);
  for (let i = 0; i < 6; i++) {
    const x = 40 + rng() * (w - 80);
    s += path(`M${x},${SURFACE + 40} L${x - 60 - rng() * 40},${h - 160}`, 'none', '#ffffff', 18 + rng() * 20, ' opacity="0.05"');
  }
  const floor = h - 130;
  s += path(`M0,${floor} Q120,${floor - 30} 260,${floor} T520,${floor - 10} T${w},${floor} L${w},${h} L0,${h} Z`, lg(['#e8cf98', '#c9a86a']), '#9c7c45', 4);
  for (let i = 0; i < 30; i++) s += circ(rng() * w, floor + 20 + rng() * 110, 2 + rng() * 3, '#b08f55', null, 0, ' opacity="0.6"');
  const weed = (x, tall, tint) => {
    let blades = '';
    for (let k = -1; k <= 1; k++) {
      const top = floor - tall + Math.abs(k) * 30;
      blades += path(`M${x + k * 10},${floor + 10} Q${x + k * 24 - 20},${(floor + top) / 2} ${x + k * 14 + 6},${top}`, 'none', tint, 10);
    }
    return blades;
  };
  s += weed(60, 170, '#3f9a4f') + weed(150, 110, '#2f7d43') + weed(560, 190, '#3f9a4f') + weed(470, 120, '#57b05e');
  s += ell(330, floor + 8, 44, 26, lg(['#9aa4ad', '#6d7780']), '#4a5561', 4) + ell(372, floor + 16, 26, 16, lg(['#aab3bb', '#7b858e']), '#4a5561', 4);
  for (const [x, y, r] of [[90, 820, 7], [104, 780, 5], [96, 740, 4], [520, 880, 8], [530, 830, 5], [300, 700, 4]]) {
    s += circ(x, y, r, 'none', '#e9f7ff', 2, ' opacity="0.6"') + circ(x - r * 0.3, y - r * 0.3, r * 0.3, '#fff', null, 0, ' opacity="0.6"');
  }
  return s;
}

/** A wooden rowboat from the side, its gunwale at the top so the fisher stands inside it. */
function rowboat(w, h) {
  const top = 40;
  const hull = `M8,${top} L${w - 8},${top - 14} Q${w - 40},${h - 20} ${w - 120},${h - 10} L110,${h - 10} Q30,${h - 30} 8,${top} Z`;
  let planks = '';
  for (let i = 1; i < 4; i++) {
    const y = top + i * ((h - top - 20) / 4);
    planks += path(`M${14 + i * 10},${y} Q${w / 2},${y + 8} ${w - 14 - i * 16},${y - 6}`, 'none', '#8a4f24', 4);
  }
  return (
    path(hull, lg(['#d98c4a', '#b0652e', '#8a4a20']), INK, 6) + planks +
    path(`M4,${top} L${w - 4},${top - 14}`, 'none', INK, 20) + path(`M4,${top} L${w - 4},${top - 14}`, 'none', '#f0b46a', 12) +
    rect(w * 0.62, top - 4, 18, 46, 4, '#8a4f24', INK, 3) +
    path(`M40,${h - 40} Q${w / 2},${h - 26} ${w - 90},${h - 40}`, 'none', '#ffffff', 5, ' opacity="0.5"') +
    circ(w * 0.28, top + 48, 16, '#f4f1de', INK, 4) + circ(w * 0.28, top + 48, 8, '#b0652e', null, 0)
  );
}

/** A fishing rod lying along x from its handle at the left: cork grip, reel, a tapering blank and its guides. */
function fishingRod(w, h) {
  const cy = h / 2;
  let s = path(`M60,${cy - 5} L${w - 6},${cy - 1.5} L${w - 6},${cy + 1.5} L60,${cy + 5} Z`, lg(['#5a3a22', '#2f1e12']), '#20140c', 2);
  for (const f of [0.35, 0.55, 0.72, 0.86, 0.97]) {
    const x = w * f;
    s += path(`M${x},${cy - 3} l-6,-10 l12,0 Z`, 'none', '#c9d3dc', 3);
  }
  s += rect(4, cy - 9, 80, 18, 8, lg(['#e6c28e', '#c49a5e']), INK, 3);
  s += [18, 34, 50, 66].map((x) => line(x, cy - 7, x, cy + 7, '#a67a44', 2)).join('');
  s += rect(86, cy - 6, 22, 12, 4, '#2f1e12', INK, 2);
  s += circ(116, cy + 12, 14, lg(['#eef3f7', '#9aa8b5']), INK, 3) + circ(116, cy + 12, 5, '#5f6b76', null, 0) + line(116, cy + 12, 130, cy + 22, INK, 4);
  return s;
}

/** A whole salmon swimming to the right: silver-pink body, darker back, tail and fins, a round eye. */
function salmon(w, h) {
  const cy = h / 2;
  const body = `M${w - 10},${cy} Q${w - 40},${cy - 40} ${w * 0.45},${cy - 38} Q${w * 0.22},${cy - 34} 48,${cy} Q${w * 0.22},${cy + 34} ${w * 0.45},${cy + 36} Q${w - 40},${cy + 36} ${w - 10},${cy} Z`;
  let s = path(`M56,${cy} L8,${cy - 34} Q20,${cy} 8,${cy + 34} Z`, lg(['#d9705a', '#b4503d']), '#7a2e22', 4);
  s += path(`M${w * 0.5},${cy - 34} Q${w * 0.56},${cy - 56} ${w * 0.66},${cy - 34} Z`, '#c8604c', '#7a2e22', 3);
  s += path(`M${w * 0.46},${cy + 32} Q${w * 0.5},${cy + 50} ${w * 0.58},${cy + 32} Z`, '#e88a74', '#7a2e22', 3);
  s += path(body, lg(['#8a9aa8', '#f49a80', '#fbd0c2']), '#7a2e22', 4);
  s += path(`M60,${cy - 2} Q${w * 0.5},${cy - 14} ${w - 40},${cy - 4}`, 'none', '#ffffff', 3, ' opacity="0.6"');
  const rng = random(31);
  for (let i = 0; i < 12; i++) s += circ(70 + rng() * (w * 0.6), cy - 12 - rng() * 16, 2, '#4a5561', null, 0, ' opacity="0.6"');
  s += path(`M${w - 52},${cy - 26} Q${w - 62},${cy} ${w - 52},${cy + 26}`, 'none', '#7a2e22', 3);
  s += circ(w - 32, cy - 8, 8, '#ffffff', INK, 2) + circ(w - 30, cy - 8, 4, '#1e1e1e', null, 0);
  s += path(`M${w - 12},${cy + 6} q-8,4 -16,2`, 'none', '#7a2e22', 3);
  return s;
}

/** The catch gauge: an upright tube with a scale, where an arrow runs up and down. */
function catchGauge(w, h) {
  let s = rect(6, 6, w - 12, h - 12, (w - 12) / 2, lg(['#fdfdfd', '#dfe7ee'], 0, 0, 1, 0), INK, 6);
  for (let i = 1; i < 10; i++) s += line(w * 0.28, 6 + i * ((h - 12) / 10), w * 0.72, 6 + i * ((h - 12) / 10), '#b7c4cf', 3);
  s += rect(w * 0.22, 18, 10, h - 36, 5, '#fff', null, 0, ' opacity="0.8"');
  return s;
}

/** The catch window on the gauge: a glowing band with a fish mark, where a press hooks the fish. */
function catchZone(w, h) {
  const cx = w / 2;
  const cy = h / 2;
  return rect(3, 3, w - 6, h - 6, 14, lg(['#8fe36a', '#4caf50', '#2f8a3a']), '#1f5e25', 5) +
    rect(10, 10, 10, h - 20, 5, '#ffffff', null, 0, ' opacity="0.5"') +
    path(`M${cx - 16},${cy} Q${cx},${cy - 14} ${cx + 14},${cy} Q${cx},${cy + 14} ${cx - 16},${cy} Z M${cx - 14},${cy} l-10,-9 l0,18 Z`, '#ffffff', null, 0, ' opacity="0.85"');
}

/** A potato lying down: a lumpy oval with eyes; `skin` and `dark` colour it, `spots` adds rot. */
function potato(w, h, skin, dark, { dirt = false, rot = false } = {}) {
  const cx = w / 2;
  const cy = h / 2;
  const rng = random(Math.round(w * 7 + (rot ? 3 : 0) + (dirt ? 5 : 0)));
  const body = `M${cx - w * 0.42},${cy} Q${cx - w * 0.44},${cy - h * 0.36} ${cx - w * 0.12},${cy - h * 0.38} Q${cx + w * 0.1},${cy - h * 0.46} ${cx + w * 0.36},${cy - h * 0.3} Q${cx + w * 0.47},${cy} ${cx + w * 0.34},${cy + h * 0.3} Q${cx},${cy + h * 0.46} ${cx - w * 0.3},${cy + h * 0.34} Q${cx - w * 0.46},${cy + h * 0.2} ${cx - w * 0.42},${cy} Z`;
  let s = shadow(cx, cy + h * 0.38, w * 0.36, h * 0.07) + path(body, rg([skin, dark], 0.4, 0.35, 0.75), '#5e3b1c', 4);
  for (let i = 0; i < 5; i++) {
    const x = cx - w * 0.3 + rng() * w * 0.6;
    const y = cy - h * 0.2 + rng() * h * 0.4;
    s += path(`M${x - 4},${y} q4,-3 8,0`, 'none', '#6e4a26', 3);
  }
  if (dirt) {
    for (let i = 0; i < 6; i++) s += ell(cx - w * 0.3 + rng() * w * 0.6, cy - h * 0.1 + rng() * h * 0.3, 6 + rng() * 8, 4 + rng() * 5, '#6b4a2b', null, 0, ' opacity="0.75"');
  }
  if (rot) {
    s += ell(cx + w * 0.1, cy - h * 0.05, w * 0.16, h * 0.18, rg(['#3d3a1c', '#59552c']), '#2e2a14', 3);
    s += ell(cx - w * 0.2, cy + h * 0.12, w * 0.08, h * 0.09, '#3d3a1c', '#2e2a14', 2);
    for (let i = 0; i < 7; i++) s += circ(cx + w * 0.1 + (rng() - 0.5) * w * 0.24, cy - h * 0.05 + (rng() - 0.5) * h * 0.28, 2 + rng() * 2, '#d8e0b0', null, 0, ' opacity="0.8"');
  }
  return s + shine(cx - w * 0.16, cy - h * 0.18, w * 0.1, h * 0.06, -15);
}

/** A compound potato leaf along x from its stem at the left: paired leaflets and a tip leaflet. */
function potatoLeaf(w, h) {
  const cy = h / 2;
  const leaflet = (x, y, rx, ry, tilt) => ell(x, y, rx, ry, lg(['#6cbc4c', '#3f8f36']), '#2a5e24', 3, ` transform="rotate(${tilt} ${x} ${y})"`) +
    line(x - rx * 0.7 * Math.cos(tilt * Math.PI / 180), y - rx * 0.7 * Math.sin(tilt * Math.PI / 180), x + rx * 0.7 * Math.cos(tilt * Math.PI / 180), y + rx * 0.7 * Math.sin(tilt * Math.PI / 180), '#a5d98a', 2);
  let s = line(4, cy, w - 30, cy, '#3f7d2e', 6);
  for (const [f, r] of [[0.28, 0.7], [0.52, 0.85], [0.74, 1]]) {
    const x = w * f;
    s += leaflet(x, cy - 16 * r, 18 * r, 10 * r, -50) + leaflet(x, cy + 16 * r, 18 * r, 10 * r, 50);
  }
  return s + leaflet(w - 26, cy, 24, 15, 0);
}

/** The potato plant's green top: a bush of compound leaves with a few pale flowers. */
function potatoPlant(w, h) {
  const rng = random(71);
  let s = '';
  const leaf = (x, y, tilt, k) => group(potatoLeaf(150, 90), `translate(${x} ${y}) rotate(${tilt}) scale(${k}) translate(0 -45)`);
  for (const [x, y, tilt, k] of [[150, 230, -150, 0.95], [150, 230, -30, 0.95], [150, 220, -120, 0.9], [150, 220, -60, 0.9], [150, 230, -95, 1], [150, 210, -170, 0.75], [150, 210, -10, 0.75]]) {
    s += leaf(x, y, tilt, k);
  }
  for (let i = 0; i < 4; i++) {
    const x = 70 + rng() * 160;
    const y = 30 + rng() * 80;
    for (let p = 0; p < 5; p++) {
      const a = (p * 72 * Math.PI) / 180;
      s += ell(x + 9 * Math.cos(a), y + 9 * Math.sin(a), 8, 6, '#f6f0ff', '#9a86c4', 2, ` transform="rotate(${p * 72} ${x + 9 * Math.cos(a)} ${y + 9 * Math.sin(a)})"`);
    }
    s += circ(x, y, 5, '#ffd23a', '#c98a12', 2);
  }
  return s + path(`M150,${h - 4} L150,200`, 'none', '#3f7d2e', 10);
}

/** The potato bed in its garden: sky over a picket fence and hedge, the soil tilled in rows, grass in front. */
function garden(w, h) {
  const rng = random(17);
  let s = rect(0, 0, w, 330, 0, lg(['#8ccff5', '#cdebff', '#f2fbff']), null);
  s += cloud(110, 200, 0.6) + cloud(420, 150, 0.7);
  s += path(`M0,300 Q90,240 200,280 Q300,230 400,275 Q480,250 ${w},280 L${w},340 L0,340 Z`, lg(['#7fc46a', '#4f9a45']), '#3a7a34', 3);
  for (let x = 6; x < w; x += 36) s += path(`M${x},340 L${x},282 L${x + 12},270 L${x + 24},282 L${x + 24},340 Z`, lg(['#ffffff', '#e6dccb']), '#8a7a62', 3);
  s += rect(0, 296, w, 10, 2, '#efe6d6', '#8a7a62', 2) + rect(0, 322, w, 10, 2, '#efe6d6', '#8a7a62', 2);
  s += rect(0, 336, w, h - 336, 0, lg(['#8fce6a', '#5da546']), null);
  s += path(`M-20,372 Q${w / 2},322 ${w + 20},372 L${w + 20},640 Q${w / 2},690 -20,640 Z`, lg(['#a06a3c', '#7d4f2a', '#6b4224']), '#4a2e16', 5);
  for (let i = 0; i < 5; i++) {
    const y = 392 + i * 56;
    s += path(`M-10,${y} Q${w / 2},${y - 26} ${w + 10},${y}`, 'none', '#5c3a1e', 6, ' opacity="0.55"') + path(`M-10,${y + 6} Q${w / 2},${y - 20} ${w + 10},${y + 6}`, 'none', '#b07a48', 3, ' opacity="0.5"');
  }
  for (let i = 0; i < 40; i++) s += circ(rng() * w, 380 + rng() * 260, 1.5 + rng() * 2.5, '#4a2e16', null, 0, ' opacity="0.5"');
  for (let i = 0; i < 60; i++) {
    const x = rng() * w;
    const y = 680 + rng() * (h - 690);
    s += path(`M${x},${y} l-4,-12 M${x},${y} l2,-14 M${x},${y} l7,-10`, 'none', '#4a8f3a', 3, ' opacity="0.7"');
  }
  return s;
}

/** A burlap sack standing open, its mouth rolled down; `mouth` is drawn inside it, under the front. */
function sack(w, h, cloth, dark) {
  const cx = w / 2;
  const top = h * 0.3;
  const front = `M${cx - w * 0.42},${top} Q${cx - w * 0.48},${h * 0.7} ${cx - w * 0.36},${h - 12} Q${cx},${h - 2} ${cx + w * 0.36},${h - 12} Q${cx + w * 0.48},${h * 0.7} ${cx + w * 0.42},${top} Z`;
  let weave = '';
  for (let i = 1; i < 8; i++) weave += line(cx - w * 0.4 + i * w * 0.1, top + 30, cx - w * 0.38 + i * w * 0.1, h - 16, dark, 2, ' opacity="0.35"');
  return shadow(cx, h - 8, w * 0.42, 9) + ell(cx, top, w * 0.42, h * 0.12, '#4a3220', INK, 5) + path(front, lg([cloth, dark]), INK, 5) + weave +
    path(`M${cx - w * 0.44},${top} Q${cx},${top + h * 0.2} ${cx + w * 0.44},${top} L${cx + w * 0.42},${top + 26} Q${cx},${top + h * 0.2 + 26} ${cx - w * 0.42},${top + 26} Z`, lg([cloth, dark]), INK, 4);
}

/** A heap of dug earth. */
function soilMound(w, h) {
  const rng = random(41);
  let s = shadow(w / 2, h - 10, w * 0.44, 10) + path(`M10,${h - 12} Q${w * 0.2},${h * 0.2} ${w / 2},${h * 0.16} Q${w * 0.8},${h * 0.2} ${w - 10},${h - 12} Z`, rg(['#9a6a40', '#6b4224'], 0.45, 0.3, 0.8), '#4a2e16', 5);
  for (let i = 0; i < 16; i++) s += circ(30 + rng() * (w - 60), h * 0.35 + rng() * h * 0.45, 3 + rng() * 5, rng() < 0.5 ? '#5c3a1e' : '#b07a48', null, 0, ' opacity="0.8"');
  return s;
}

/** A garden trowel drawn upright with its blade up: the skeleton turns it blade down. */
function trowel(w, h) {
  const cx = w / 2;
  return path(`M${cx},8 Q${cx + 44},40 ${cx + 36},92 L${cx + 10},106 L${cx - 10},106 L${cx - 36},92 Q${cx - 44},40 ${cx},8 Z`, lg(['#eef3f7', '#aab6c1', '#7d8a96'], 0, 0, 1, 0), INK, 5) +
    line(cx, 24, cx, 96, '#ffffff', 4, ' opacity="0.6"') + rect(cx - 6, 104, 12, 22, 4, '#9aa8b5', INK, 3) +
    rect(cx - 13, 124, 26, 70, 12, lg(['#e07a3a', '#b0521e'], 0, 0, 1, 0), INK, 4) + line(cx - 5, 134, cx - 5, 184, '#ffb48a', 3, ' opacity="0.7"');
}

/** A wall tap: a plate on the wall at the right, the pipe running left and bending down to its mouth, a cross handle. */
function faucet(w, h) {
  const steelX = lg(['#f4f8fb', '#c9d3dc', '#8a97a3']);
  const mouthX = 34;
  let s = rect(w - 46, 20, 40, 74, 10, lg(['#eef3f7', '#aab6c1'], 0, 0, 1, 0), INK, 4);
  s += path(`M${w - 46},40 L${mouthX + 40},40 Q${mouthX - 14},40 ${mouthX - 14},84 L${mouthX - 14},${h - 14} L${mouthX + 14},${h - 14} L${mouthX + 14},90 Q${mouthX + 14},68 ${mouthX + 40},68 L${w - 46},68 Z`, steelX, INK, 5);
  s += rect(mouthX - 20, h - 20, 40, 14, 5, '#9aa8b5', INK, 4);
  s += line(mouthX + 40, 48, w - 56, 48, '#ffffff', 5, ' opacity="0.7"');
  s += rect(mouthX + 84, 22, 14, 20, 4, '#9aa8b5', INK, 3);
  s += rect(mouthX + 62, 8, 58, 16, 8, lg(['#ff8a7a', '#d9342b']), INK, 4) + circ(mouthX + 91, 16, 9, '#f4f8fb', INK, 3);
  return s;
}

/** Running water seen as a band along x from its start: pale blue with white streaks, softly edged. */
function waterStream(w, h) {
  let s = rect(0, 2, w, h - 4, (h - 4) / 2, lg(['#cfeeff', '#8fd0f5', '#cfeeff']), null, 0, ' opacity="0.9"');
  for (const [y, from, to] of [[h * 0.35, 20, w * 0.6], [h * 0.6, w * 0.3, w - 30], [h * 0.45, w * 0.65, w - 10]]) s += line(from, y, to, y, '#ffffff', 4, ' opacity="0.8"');
  return s;
}

/** The back yard: sky over a wooden fence and a leafy tree, the bare earth where the jar is buried. */
function yard(w, h) {
  const rng = random(23);
  const ground = 480;
  let s = rect(0, 0, w, ground, 0, lg(['#86c8f2', '#c6e8fb', '#eef9ff']), null);
  s += cloud(100, 170, 0.65) + cloud(400, 120, 0.8) + cloud(300, 250, 0.45);
  s += path(`M0,330 Q120,280 240,320 Q360,270 ${w},310 L${w},420 L0,420 Z`, lg(['#8fc97a', '#6aa85e']), '#4f8a48', 3);
  s += rect(440, 250, 26, 180, 6, lg(['#8a5a32', '#6b4224'], 0, 0, 1, 0), INK, 4);
  s += circ(452, 230, 70, rg(['#7cc462', '#3f8f36'], 0.4, 0.35, 0.8), '#2a5e24', 4) + circ(410, 270, 44, rg(['#86cc6a', '#47963c']), '#2a5e24', 4) + circ(500, 272, 42, rg(['#86cc6a', '#47963c']), '#2a5e24', 4);
  for (let x = -4; x < w; x += 44) s += rect(x, 360, 40, ground - 350, 6, lg(['#d9a066', '#b07a48'], 0, 0, 1, 0), '#6b4224', 3);
  s += rect(0, 384, w, 14, 3, '#c08a52', '#6b4224', 3) + rect(0, 440, w, 14, 3, '#c08a52', '#6b4224', 3);
  s += rect(0, ground - 14, w, 22, 0, lg(['#7cc462', '#4f9a45']), null);
  for (let x = 0; x < w; x += 9) s += path(`M${x},${ground - 8} l3,-14 l3,14`, '#5da546', null, 0);
  s += rect(0, ground + 6, w, h - ground - 6, 0, lg(['#a57446', '#8a5a32', '#70462a']), null);
  s += path(`M0,${ground + 6} L${w},${ground + 6}`, 'none', '#5c3a1e', 4);
  for (let i = 0; i < 70; i++) s += circ(rng() * w, ground + 20 + rng() * (h - ground - 30), 1.5 + rng() * 3, rng() < 0.5 ? '#5c3a1e' : '#c49066', null, 0, ' opacity="0.6"');
  for (const [x, y, rx] of [[60, 700, 16], [470, 800, 20], [130, 900, 12], [400, 610, 10]]) s += ell(x, y, rx, rx * 0.6, lg(['#b7bcc0', '#7d858c']), '#4a5561', 3);
  return s;
}

/** The clay wine jar: a round brown crock with a glazed shoulder and its mouth tied over with cloth. */
/**
 * The wine jar, muddy as it is dug up or clean; a clean one is tied over with its cloth cover unless opened, and
 * casts a shadow unless it is held in the air.
 */
export function wineJar(w, h, muddy, { covered = true, grounded = true } = {}) {
  const cx = w / 2;
  const body = `M${cx - 56},${h * 0.2} Q${cx - 150},${h * 0.36} ${cx - 128},${h * 0.66} Q${cx - 110},${h - 14} ${cx},${h - 12} Q${cx + 110},${h - 14} ${cx + 128},${h * 0.66} Q${cx + 150},${h * 0.36} ${cx + 56},${h * 0.2} Z`;
  if (muddy) {
    const rng = random(61);
    let s = path(body, rg(['#7a5232', '#4e321c'], 0.45, 0.4, 0.75), '#3a2412', 6);
    s += path(`M${cx - 70},${h * 0.12} L${cx + 70},${h * 0.12} L${cx + 60},${h * 0.24} L${cx - 60},${h * 0.24} Z`, '#5e3e22', '#3a2412', 5);
    for (let i = 0; i < 40; i++) {
      const a = rng() * Math.PI * 2;
      const r = rng();
      s += circ(cx + Math.cos(a) * r * 110, h * 0.6 + Math.sin(a) * r * 90, 5 + rng() * 12, rng() < 0.5 ? '#3e2814' : '#8a603a', null, 0, ' opacity="0.75"');
    }
    return s;
  }
  let s = (grounded ? shadow(cx, h - 10, 120, 12) : '') + path(body, rg(['#c9774a', '#8f4a28', '#6b3418'], 0.4, 0.35, 0.8), '#4a2410', 6);
  s += path(`M${cx - 112},${h * 0.44} Q${cx},${h * 0.54} ${cx + 112},${h * 0.44}`, 'none', '#5a2a12', 6, ' opacity="0.7"');
  s += path(`M${cx - 124},${h * 0.74} Q${cx},${h * 0.84} ${cx + 124},${h * 0.74}`, 'none', '#5a2a12', 5, ' opacity="0.5"');
  s += ell(cx - 60, h * 0.42, 22, 44, '#ffffff', null, 0, ' opacity="0.25"');
  s += rect(cx - 58, h * 0.14, 116, h * 0.1, 10, '#7a3a1c', '#4a2410', 5);
  s += covered ? wineJarCover(cx, h) : ell(cx, h * 0.14, 52, 9, '#2a140a', '#4a2410', 4);
  s += rect(cx - 34, h * 0.5, 68, 68, 8, '#f4e4b8', '#4a2410', 4) + circ(cx, h * 0.5 + 34, 20, 'none', '#b0302a', 5);
  return s;
}

/** The cloth tied over the wine jar's mouth, about the jar's middle <paramref name="cx"/>, for a jar <paramref name="h"/> high. */
export function wineJarCover(cx, h) {
  return path(`M${cx - 76},${h * 0.16} Q${cx},${h * 0.02} ${cx + 76},${h * 0.16} L${cx + 64},${h * 0.24} Q${cx},${h * 0.18} ${cx - 64},${h * 0.24} Z`, lg(['#f0e2c0', '#c9b48a']), INK, 4) +
    line(cx - 66, h * 0.2, cx + 66, h * 0.2, '#b0302a', 7);
}

/** A cotton cloth: hung folded over a rim, or held bunched; stains are the dirt it picks up. */
function clothHanging(w, h) {
  return path(`M6,14 Q${w / 2},2 ${w - 6},14 L${w - 18},${h - 6} Q${w / 2},${h - 14} 18,${h - 6} Z`, lg(['#fbf8ee', '#e3dcc6']), INK, 4) +
    [0.3, 0.5, 0.7].map((f) => line(w * f, 14, w * f - 6, h - 10, '#d4cbb0', 3)).join('') + rect(6, 20, w - 12, 8, 4, '#7fb7e0', null, 0, ' opacity="0.8"');
}
function clothHeld(w, h) {
  return path(`M14,${h * 0.4} Q10,10 ${w * 0.4},14 Q${w * 0.7},2 ${w - 14},${h * 0.3} Q${w - 2},${h * 0.7} ${w * 0.7},${h - 10} Q${w * 0.3},${h - 2} 14,${h * 0.4} Z`, rg(['#ffffff', '#e3dcc6'], 0.4, 0.4, 0.7), INK, 4) +
    path(`M${w * 0.3},${h * 0.3} Q${w * 0.5},${h * 0.5} ${w * 0.4},${h * 0.8} M${w * 0.6},${h * 0.25} Q${w * 0.72},${h * 0.5} ${w * 0.62},${h * 0.75}`, 'none', '#d4cbb0', 4) +
    line(w * 0.16, h * 0.5, w * 0.84, h * 0.46, '#7fb7e0', 5, ' opacity="0.7"');
}
function clothStains(w, h) {
  const rng = random(5);
  let s = '';
  for (let i = 0; i < 9; i++) s += ell(w * 0.2 + rng() * w * 0.6, h * 0.2 + rng() * h * 0.6, 8 + rng() * 14, 6 + rng() * 10, '#6e4524', null, 0, ' opacity="0.8"');
  return s;
}

/** A garden spade, upright with its blade down. */
function spade(w, h) {
  const cx = w / 2;
  return rect(cx - 26, 6, 52, 22, 10, lg(['#e6a25e', '#b86f33']), INK, 4) + rect(cx - 11, 20, 22, 180, 10, lg(['#e6a25e', '#b86f33'], 0, 0, 1, 0), INK, 5) +
    rect(cx - 16, 194, 32, 24, 5, '#8d99a5', INK, 4) +
    path(`M${cx - 44},214 L${cx + 44},214 L${cx + 42},284 Q${cx},${h - 6} ${cx - 42},284 Z`, lg(['#eef3f7', '#aab6c1', '#7d8a96'], 0, 0, 1, 0), INK, 5) +
    line(cx - 20, 228, cx - 18, 282, '#ffffff', 5, ' opacity="0.6"');
}




/** A slice of fish cake: white with a scalloped edge and a pink spiral; one not grounded is lifted and casts no shadow. */
export function fishCake(w, h, { grounded = true } = {}) {
  const c = w / 2;
  let edge = '';
  for (let i = 0; i <= 24; i++) {
    const a = (i / 24) * Math.PI * 2;
    const r = w * (i % 2 ? 0.4 : 0.44);
    edge += `${i ? 'L' : 'M'}${(c + Math.cos(a) * r).toFixed(1)},${(c + Math.sin(a) * r).toFixed(1)} `;
  }
  return (grounded ? shadow(c, h - 10, w * 0.36, 6) : '') + path(edge + 'Z', rg(['#ffffff', '#efe8e4']), '#b9a9a4', 4) +
    path(`M${c},${c} m-5,0 a5,5 0 1 1 10,0 a12,12 0 1 1 -24,0 a19,19 0 1 1 38,0 a26,26 0 1 1 -52,0`, 'none', '#ef7fa8', 7);
}


/** Ramen noodles seen from the side of the bowl: a wavy golden heap. */
function noodleLayer(w, h) {
  let waves = '';
  for (let i = 0; i < 6; i++) waves += path(waveLine(w, h * 0.3 + i * h * 0.09, 6, 26, i * 7), 'none', i % 2 ? '#fbe7a8' : '#c99a38', 3);
  return ell(w / 2, h * 0.55, w * 0.48, h * 0.4, lg(['#f9dc8a', '#e2b44c']), '#b0822a', 3) +
    `<clipPath id="noodle-heap"><ellipse cx="${w / 2}" cy="${h * 0.55}" rx="${w * 0.46}" ry="${h * 0.37}"/></clipPath><g clip-path="url(#noodle-heap)">${waves}</g>`;
}

/** Potato cut into sticks, heaped: `top` and `side` colour the cut faces; `dust` powders them, `crisp` browns their edges. */
function potatoSticks(w, h, top, side, edge, { dust = false, crisp = false } = {}) {
  const rng = random(77);
  let s = shadow(w / 2, h - 10, w * 0.42, 8);
  const sticks = [];
  for (let i = 0; i < 11; i++) sticks.push([16 + rng() * (w - 126), h * 0.3 + rng() * h * 0.38, (rng() - 0.5) * 40, 60 + rng() * 40]);
  sticks.sort((a, b) => a[1] - b[1]);
  for (const [x, y, tilt, len] of sticks) {
    const body = rect(0, -8, len, 16, 3, lg([top, side]), edge, 3) + rect(len - 14, -8, 14, 16, 3, side, edge, 2);
    let extra = '';
    if (crisp) extra += rect(2, -6, len - 4, 4, 2, '#ffe9a0', null, 0, ' opacity="0.7"') + circ(len * 0.4, 2, 2, '#b8641a', null, 0) + circ(len * 0.7, -2, 1.6, '#b8641a', null, 0);
    if (dust) for (let k = 0; k < 5; k++) extra += circ(4 + rng() * (len - 8), -6 + rng() * 12, 1.5 + rng() * 1.5, '#ffffff', null, 0, ' opacity="0.9"');
    s += group(body + extra, `translate(${x.toFixed(1)} ${y.toFixed(1)}) rotate(${tilt.toFixed(1)})`);
  }
  return s;
}

/** A whetstone on its wooden base: coarse grey on top of fine tan. */
function whetstone(w, h) {
  return shadow(w / 2, h - 8, w * 0.44, 7) + rect(8, h * 0.55, w - 16, h * 0.3, 8, lg(['#a8733f', '#7a4f26']), INK, 4) +
    rect(18, h * 0.38, w - 36, h * 0.2, 5, lg(['#e6d2a6', '#c4ab7a']), INK, 4) + rect(18, h * 0.16, w - 36, h * 0.24, 5, lg(['#8f989f', '#646c73']), INK, 4) +
    line(30, h * 0.22, w - 40, h * 0.22, '#c9d0d5', 3, ' opacity="0.7"');
}

/** A sheet of kitchen paper lying flat, quilted with dimples. */
function paperSheet(w, h, tint) {
  let s = path(`M8,10 L${w - 8},6 L${w - 6},${h - 10} L10,${h - 6} Z`, tint, '#b8ad94', 3);
  for (let y = 22; y < h - 14; y += 18) for (let x = 22; x < w - 14; x += 20) s += circ(x, y, 2, '#d8cfb8', null, 0);
  return s;
}

/** A clear plastic tub with a blue lid, seen from the front; the lid is its own picture. */
function plasticTub(w, h) {
  const rimY = h * 0.3;
  return shadow(w / 2, h - 8, w * 0.4, 8) + ell(w / 2, rimY, w / 2 - 10, h * 0.14, '#dff1fa', '#4a7d96', 4) +
    path(`M10,${rimY} L28,${h - 14} Q${w / 2},${h - 4} ${w - 28},${h - 14} L${w - 10},${rimY} Q${w / 2},${rimY + h * 0.18} 10,${rimY} Z`, lg(['#e8f6fc', '#b9dcec']), '#4a7d96', 4, ' fill-opacity="0.85"') +
    path(`M30,${rimY + 24} L40,${h - 28}`, 'none', '#ffffff', 7, ' opacity="0.7"') + line(24, rimY + 14, w - 24, rimY + 14, '#8fc3da', 3);
}
function plasticLid(w, h) {
  return ell(w / 2, h * 0.6, w / 2 - 6, h * 0.32, lg(['#7fc3e8', '#3f8fc0']), '#24597a', 4) + ell(w / 2, h * 0.5, w / 2 - 24, h * 0.2, lg(['#a8d9f2', '#5fa8d6']), '#24597a', 3) +
    rect(w / 2 - 26, h * 0.22, 52, 14, 7, '#3f8fc0', '#24597a', 3);
}

/** The serving counter seen from above: a strip of tiled wall behind a wide wooden worktop. */
function worktop(w, h) {
  const rng = random(29);
  const edge = 150;
  let s = rect(0, 0, w, edge, 0, lg(['#ffeccc', '#ffd9a8']), null);
  for (let y = 0; y < edge; y += 50) for (let x = (y / 50) % 2 ? -25 : 0; x < w; x += 50) s += rect(x + 2, y + 2, 46, 46, 7, '#fff3de', '#f0d9b8', 2);
  s += rect(0, edge, w, 20, 0, lg(['#8a5a32', '#6b4224']), INK, 3);
  s += rect(0, edge + 20, w, h - edge - 20, 0, lg(['#e8b57a', '#d49a5c', '#c4874a']), null);
  for (let x = 0; x < w; x += 90) {
    s += line(x, edge + 20, x, h, '#a86a36', 3, ' opacity="0.7"');
    for (let k = 0; k < 4; k++) {
      const gx = x + 14 + rng() * 62;
      s += path(`M${gx},${edge + 30 + rng() * 60} q${8 - rng() * 16},${120 + rng() * 100} ${4 - rng() * 8},${260 + rng() * 200}`, 'none', '#b87a44', 2, ' opacity="0.45"');
    }
  }
  for (let i = 0; i < 4; i++) s += ell(40 + rng() * (w - 80), edge + 120 + rng() * (h - edge - 200), 10, 6, 'none', '#a86a36', 2, ' opacity="0.5"');
  return s;
}

/** Curled ribbons of peel, as they come off under the peeler: `outside` the skin, `inside` its pale underside. */
function peelCurls(w, h, outside, inside, edge) {
  let s = '';
  for (const [x, y, r, tilt] of [[46, 58, 26, -20], [92, 50, 22, 30], [70, 92, 28, 10]]) {
    const d = `M${x - r},${y} C${x - r},${y - r * 1.3} ${x + r},${y - r * 1.3} ${x + r},${y - 4} C${x + r},${y + r * 0.8} ${x - r * 0.4},${y + r * 0.9} ${x - r * 0.3},${y + 2}`;
    s += group(path(d, 'none', edge, 17) + path(d, 'none', outside, 12) + path(d, 'none', inside, 4, ' opacity="0.8"'), `rotate(${tilt} ${x} ${y})`);
  }
  return s;
}

/** The avocado's skin, split in two bumpy dark shells. */
function avocadoSkin(w, h) {
  const rng = random(47);
  const shell = (cx, tilt) => {
    let b = path(`M${cx},16 C${cx + 34},16 ${cx + 42},70 ${cx + 36},96 C${cx + 28},124 ${cx - 28},124 ${cx - 36},96 C${cx - 42},70 ${cx - 34},16 ${cx},16 Z`, rg(['#4f6b2a', '#2a3d16'], 0.4, 0.35, 0.8), '#1a260e', 4) +
      path(`M${cx - 24},40 C${cx - 30},70 ${cx - 26},100 ${cx},112`, 'none', '#c8dc7a', 5, ' opacity="0.8"');
    for (let i = 0; i < 10; i++) b += circ(cx - 22 + rng() * 44, 30 + rng() * 80, 2.5, '#6b8a3a', null, 0, ' opacity="0.8"');
    return group(b, `rotate(${tilt} ${cx} 70)`);
  };
  return shell(48, -20) + shell(94, 16);
}

/** A carrot's feathery green top, cut off at the stub. */
function carrotTop(w, h) {
  let s = '';
  for (const [tilt, len] of [[-40, 80], [-15, 100], [10, 96], [35, 78], [-60, 60], [58, 60]]) {
    let frond = line(0, 0, 0, -len, '#3f8f36', 5);
    for (let k = 1; k <= 5; k++) {
      const y = (-len * k) / 6;
      frond += path(`M0,${y} q-14,-6 -20,-18 M0,${y} q14,-6 20,-18`, 'none', '#5fb043', 5);
    }
    s += group(frond, `translate(${w / 2} ${h - 24}) rotate(${tilt})`);
  }
  return s + rect(w / 2 - 14, h - 30, 28, 22, 8, lg(['#ff9a3a', '#d9601c']), '#8a3a12', 3);
}

/** A scoop of miso paste: a soft tan mound with the spoon's swirl on top. */
function misoPaste(w, h) {
  return path(`M14,${h - 12} C24,${h * 0.3} ${w * 0.3},${h * 0.18} ${w / 2},${h * 0.18} C${w * 0.7},${h * 0.18} ${w - 24},${h * 0.3} ${w - 14},${h - 12} Z`, rg(['#e8c488', '#b88a4a'], 0.45, 0.3, 0.8), '#7a5226', 4) +
    path(`M${w * 0.3},${h * 0.5} Q${w / 2},${h * 0.3} ${w * 0.7},${h * 0.5}`, 'none', '#8f6430', 4, ' opacity="0.7"') + shine(w * 0.36, h * 0.4, 10, 4, -10);
}

export default function fields({ sprite }) {
  // The sushi fillings' peels and the carrot's top, thrown away once they come off.
  sprite('food/avocado-skin', 140, 140, avocadoSkin(140, 140));
  sprite('food/carrot-peel', 140, 140, peelCurls(140, 140, '#f07a2a', '#ffc890', '#9a3a10'));
  sprite('food/cucumber-peel', 140, 140, peelCurls(140, 140, '#3f7d2e', '#c8e89a', '#1f4a18'));
  sprite('food/carrot-top', 140, 140, carrotTop(140, 140));
  // The rice scene's tap lever and the cooker's lamp.
  sprite('kitchen/tap-lever', 56, 150, rect(18, 8, 20, 118, 10, lg(['#ff7a6a', '#d9342b'], 0, 0, 1, 0), '#7a1a12', 4) + circ(28, 124, 22, lg(['#eef3f7', '#8a97a3']), INK, 4) + circ(28, 124, 7, '#5f6b76', null, 0));
  sprite('kitchen/lamp-red', 36, 36, circ(18, 18, 15, rg(['#ffd0c8', '#ff3b30', '#b01a12'], 0.4, 0.35, 0.7), '#6a0e08', 3) + circ(13, 13, 4, '#ffffff', null, 0, ' opacity="0.8"'));
  // The fishing trip: a full-screen picture a little wider than the screen, drawn at half size.
  sprite('bg/seaside', 640, 1140, seaside(640, 1140), { pixelsPerUnit: 75 });
  sprite('kitchen/rowboat', 520, 170, rowboat(520, 170));
  sprite('tools/fishing-rod', 540, 60, fishingRod(540, 60), { pivot: [0.02, 0.5] });
  sprite('tools/fishing-line', 592, 42, rect(0, 0, 592, 42, 21, '#f4f6f8') + rect(0, 14, 592, 12, 6, '#c9d3dc', null, 0), { pivot: [0, 0.5] });
  sprite('food/salmon-whole', 230, 120, salmon(230, 120));
  sprite('ui/catch-gauge', 90, 580, catchGauge(90, 580));
  sprite('ui/catch-zone', 66, 143, catchZone(66, 143));
  // The jar buried in the back yard, the spade that digs it up and the cloth that wipes it clean.
  sprite('bg/yard', 540, 960, yard(540, 960), { pixelsPerUnit: 75 });
  sprite('food/wine-jar', 336, 336, wineJar(336, 336, false));
  sprite('food/wine-jar-muddy', 336, 336, wineJar(336, 336, true));
  sprite('tools/spade', 120, 320, spade(120, 320), { pivot: [0.5, 0.1] });
  sprite('kitchen/cloth-hanging', 210, 70, clothHanging(210, 70));
  sprite('kitchen/cloth', 136, 92, clothHeld(136, 92));
  sprite('kitchen/cloth-stains', 124, 84, clothStains(124, 84));
  sprite('food/miso-paste', 160, 110, misoPaste(160, 110));
  // A pinch of sprinkled grains, white so that it takes the colour of what is sprinkled.
  sprite('food/sprinkle', 60, 60, [[14, 18], [30, 10], [46, 20], [22, 34], [40, 38], [12, 48], [32, 52], [50, 46]].map(([x, y], i) => ell(x, y, 4 + (i % 3), 3 + (i % 2), '#ffffff', '#d0d0d0', 1)).join(''));
  // A falling drop, white so that it takes the colour of whatever is poured.
  sprite('food/drop', 36, 50, path('M18,3 C24,16 33,26 33,34 A15,15 0 0 1 3,34 C3,26 12,16 18,3 Z', '#ffffff', null, 0) + ell(12, 32, 4, 7, '#ffffff', null, 0));
  // The ramen's fish cake, the noodles in the bowl and a chopstick.
  sprite('food/fish-cake', 140, 140, fishCake(140, 140));
  sprite('food/noodle-layer', 290, 80, noodleLayer(290, 80));
  sprite('tools/chopstick', 18, 480, rect(2, 2, 14, 476, 6, lg(['#c58a52', '#8a5a32'], 0, 0, 1, 0), '#4a2e16', 2) + rect(2, 2, 14, 90, 6, '#b0302a', '#4a2e16', 2));
  sprite('bg/worktop', 540, 960, worktop(540, 960), { pixelsPerUnit: 75 });
  // Fries from the board to the plate: raw sticks, boiled, floured, fried; and the kitchen things around them.
  sprite('food/potato-sticks', 180, 110, potatoSticks(180, 110, '#fbf0c4', '#ecd68e', '#b89a4a'));
  sprite('food/potato-sticks-boiled', 180, 110, potatoSticks(180, 110, '#fdf6dc', '#f2e2a8', '#c9b070'));
  sprite('food/potato-sticks-coated', 180, 110, potatoSticks(180, 110, '#fffaf0', '#efe6cc', '#c4b590', { dust: true }));
  sprite('food/fries', 180, 110, potatoSticks(180, 110, '#ffd25a', '#f0a830', '#a8641a', { crisp: true }));
  sprite('tools/whetstone', 180, 100, whetstone(180, 100));
  sprite('kitchen/paper-towel', 174, 118, paperSheet(174, 118, '#fdfbf3'));
  sprite('kitchen/baking-paper', 186, 126, paperSheet(186, 126, '#f6eedc'));
  sprite('kitchen/plastic-tub', 240, 170, plasticTub(240, 170));
  sprite('kitchen/plastic-tub-lid', 300, 90, plasticLid(300, 90));
  // Water from the wall: the tap with its mouth at the pivot, and the stream it pours.
  sprite('kitchen/wall-faucet', 270, 150, faucet(270, 150), { pivot: [34 / 270, 6 / 150] });
  sprite('food/water-stream', 592, 42, waterStream(592, 42), { pivot: [0, 0.5] });
  // The potato garden: the bed, the plant's top, stalk and leaves, the potatoes it hides, the trowel and the sacks.
  sprite('bg/garden', 540, 960, garden(540, 960), { pixelsPerUnit: 75 });
  sprite('food/potato-plant', 300, 260, potatoPlant(300, 260));
  sprite('food/potato-leaf', 150, 90, potatoLeaf(150, 90));
  sprite('food/potato-stalk', 140, 20, rect(0, 2, 140, 16, 8, lg(['#6aa84a', '#3f7d2e']), '#2a5e24', 3), { pivot: [0, 0.5] });
  sprite('food/potato-dirty', 140, 110, potato(140, 110, '#c9a06a', '#8f6a3e', { dirt: true }));
  sprite('food/potato-spoiled', 140, 110, potato(140, 110, '#a49a5c', '#6f6a3c', { rot: true }));
  sprite('food/soil-mound', 240, 150, soilMound(240, 150));
  sprite('tools/trowel', 200, 200, trowel(200, 200));
  sprite('kitchen/sack', 240, 200, sack(240, 200, '#d8b47a', '#a9824a'));
  sprite('kitchen/sack-grey', 240, 200, sack(240, 200, '#a9a894', '#77765f'));
}
