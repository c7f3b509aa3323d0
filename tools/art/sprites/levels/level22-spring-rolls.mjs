// The spring-roll kitchen: the grinder and its cord, the filling and its vegetables, the wrappers and rolls and the
// paper-lined plate.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { colour, lit, leaf } from '../food/kit.mjs';

const steel = () => lg(['#f4f8fb', '#c9d3dc', '#9aa8b5']);

/** Small crumbs of meat over a mound: darker and lighter flecks. */
function flecks(rng, cx, cy, rx, ry, colours, n) {
  let s = '';
  for (let i = 0; i < n; i++) {
    const a = rng() * Math.PI * 2;
    const d = Math.sqrt(rng());
    s += circ(cx + Math.cos(a) * rx * d, cy + Math.sin(a) * ry * d, 3 + rng() * 4, colours[i % colours.length], null, 0);
  }
  return s;
}

const mound = (cx, cy, rx, ry, fill) =>
  path(`M${cx - rx},${cy + ry * 0.5} C${cx - rx},${cy - ry} ${cx - rx * 0.4},${cy - ry * 1.3} ${cx},${cy - ry * 1.2} C${cx + rx * 0.5},${cy - ry * 1.3} ${cx + rx},${cy - ry} ${cx + rx},${cy + ry * 0.5} Q${cx},${cy + ry * 0.9} ${cx - rx},${cy + ry * 0.5} Z`, fill, INK, 5);

/** A roll lying on its side; fried ones are golden and blistered. */
function roll(w, h, fried) {
  const body = fried ? lg(['#f7c260', '#d98a2b']) : lg(['#fbf3e4', '#e8d9bd']);
  const seam = fried ? '#b46a1c' : '#cdb994';
  let s = shadow(w / 2, h - 8, w * 0.42, 8) + rect(10, h * 0.22, w - 20, h * 0.6, h * 0.3, body, INK, 5);
  s += line(w * 0.3, h * 0.3, w * 0.38, h * 0.72, seam, 4) + line(w * 0.6, h * 0.3, w * 0.68, h * 0.72, seam, 4);
  if (fried) s += [0.2, 0.45, 0.75].map((f, i) => circ(w * f, h * (0.4 + (i % 2) * 0.15), 4, '#f9d98a', null, 0)).join('');
  else s += ell(20, h * 0.52, 8, h * 0.22, '#e9a3a3', '#c98080', 2);
  return s + shine(w * 0.35, h * 0.33, w * 0.18, 5, 0);
}

export default function level22({ sprite }) {
  // The meat grinder: the body on its clamp, the hopper on top and the outlet on the left; its crank apart.
  sprite(
    'kitchen/meat-grinder',
    300,
    300,
    shadow(150, 286, 110, 12) +
      rect(110, 230, 80, 50, 10, '#8d99a5') +
      rect(60, 268, 180, 18, 8, '#6d7a86') +
      path('M95,60 L205,60 L180,120 L120,120 Z', steel()) +
      ell(150, 60, 55, 14, '#6d7a86', INK, 5) +
      ell(150, 61, 44, 9, '#48525c', null, 0) +
      rect(70, 120, 160, 110, 50, steel()) +
      rect(22, 140, 60, 70, 14, steel()) +
      ell(24, 175, 12, 34, '#6d7a86', INK, 5) +
      [160, 175, 190].map((y) => circ(24, y, 4, '#3d454d', null, 0)).join('') +
      circ(210, 175, 18, '#6d7a86', INK, 5) +
      path('M92,140 Q98,200 140,214', 'none', '#fff', 8, ' opacity="0.6"'),
  );
  sprite(
    'kitchen/grinder-crank',
    160,
    160,
    line(80, 80, 80, 20, INK, 16) + line(80, 80, 80, 20, '#9aa8b5', 10) + rect(60, 8, 40, 26, 12, '#c0392b', INK, 4) + circ(80, 80, 16, '#6d7a86', INK, 4),
  );
  sprite('kitchen/power-cord', 160, 160,
    path('M20,140 C40,90 120,150 110,90 C104,60 60,70 70,40', 'none', INK, 12) + path('M20,140 C40,90 120,150 110,90 C104,60 60,70 70,40', 'none', '#3d454d', 7) +
      // The plug at the cord's end, its two pins up.
      group(rect(-20, -4, 40, 44, 10, lg(['#5a6470', '#2e353d'], 0, 0, 1, 0), INK, 5) + rect(-14, 36, 28, 14, 5, '#3d454d', INK, 4) +
        rect(-12, -26, 7, 24, 2, lg(['#f4f8fb', '#9aa8b5'], 0, 0, 1, 0), INK, 3) + rect(5, -26, 7, 24, 2, lg(['#f4f8fb', '#9aa8b5'], 0, 0, 1, 0), INK, 3) +
        rect(-14, 2, 6, 30, 3, '#ffffff', null, 0, ' opacity="0.3"'), 'translate(96,44) rotate(35)'));

  // Meat ground once and the finished filling: mounds with crumbs.
  sprite('food/ground-meat', 180, 140, shadow(90, 128, 76, 10) + mound(90, 96, 78, 44, rg(['#f4a0a0', '#d9666b'], 0.4, 0.35, 0.7)) +
    flecks(random(22), 90, 80, 60, 26, ['#b9464d', '#fbd0cf', '#c24e55'], 40));
  sprite('food/filling', 180, 140, shadow(90, 128, 76, 10) + mound(90, 96, 78, 44, rg(['#f0b8a4', '#cf7f6c'], 0.4, 0.35, 0.7)) +
    flecks(random(23), 90, 80, 60, 26, ['#f08a24', '#4e9a3c', '#3b2a24', '#fff3d6', '#f4d35e'], 46));

  // The vegetables the level has no emoji for.
  sprite('food/kohlrabi', 140, 140,
    [-30, 0, 30].map((a) => group(path('M0,0 C-14,-30 -6,-56 0,-64 C6,-56 14,-30 0,0 Z', '#7bbf4e', INK, 4) + line(0, 0, 0, -50, '#5c9a35', 3), `translate(70,62) rotate(${a})`)).join('') +
      circ(70, 92, 40, rg(['#e4f5c8', '#a9d67a'], 0.4, 0.35, 0.7)) + shine(56, 78, 12, 6));
  // A bunch of spring onions lying on its side, tied at the neck: white bulbs and roots to the left, leaves to the right.
  const springOnion = (x, y, turn, reach) => group(
    rect(0, -10, 62, 20, 10, lg(['#ffffff', '#e0ead0'])) +
      path(`M54,-10 L${reach - 6},-22 Q${reach + 4},-20 ${reach - 4},-14 L58,1 Z`, '#4e9a3c', INK, 4) +
      path(`M54,0 L${reach - 14},10 Q${reach - 4},16 ${reach - 16},20 L56,10 Z`, '#7fc65a', INK, 4) +
      rect(0, -10, 62, 20, 10, lg(['#ffffff', '#e0ead0']), INK, 4) +
      path('M2,-4 l-10,-5 m10,7 l-12,1 m12,3 l-10,6', 'none', '#c9b98a', 3), `translate(${x},${y}) rotate(${turn})`);
  sprite('food/spring-onion', 220, 120,
    shadow(112, 106, 90, 7) + springOnion(26, 48, -5, 186) + springOnion(20, 72, 3, 178) +
      rect(70, 36, 12, 50, 5, lg(['#f08a5a', '#c8502a'], 0, 0, 1, 0), INK, 3));
  sprite('food/glass-noodles', 160, 120, (() => {
    let s = shadow(80, 110, 66, 8);
    for (let i = 0; i < 9; i++) {
      const y = 34 + i * 7;
      s += path(`M14,${y} C44,${y - 14} 60,${y + 14} 80,${y} C100,${y - 14} 120,${y + 14} 146,${y}`, 'none', i % 2 ? '#e9eef2' : '#c9d6df', 5);
    }
    return s + rect(66, 24, 28, 78, 8, '#f2c94c', INK, 3, ' opacity="0.95"');
  })());
  sprite('food/wood-ear', 140, 120,
    path('M20,70 C10,30 50,10 72,26 C90,8 130,24 124,58 C138,80 110,108 80,98 C60,112 24,104 20,70 Z', rg(['#6b4a3a', '#2e1f1a'], 0.45, 0.4, 0.7)) +
      path('M40,64 C56,48 80,50 96,64', 'none', '#8a6452', 4) + path('M50,80 C66,70 84,72 98,82', 'none', '#8a6452', 4));
  // The side salad: a white bowl of torn lettuce with rounds of tomato and cucumber on top.
  sprite('food/salad', 200, 200, (() => {
    const rim = 'M16,104 C16,92 184,92 184,104';
    let s = shadow(100, 186, 80, 8) + ell(100, 104, 86, 22, lg(['#dfe8f0', '#ffffff']), INK, 5);
    for (const [x, a, len, step] of [[44, -145, 44, 4], [70, -110, 58, 5], [100, -85, 60, 4], [130, -65, 58, 5], [156, -35, 44, 4], [60, -128, 50, 3], [140, -52, 50, 3]]) {
      s += leaf(x, 112, len, 38, a, 'green', step);
    }
    s += [[78, 82, 'red'], [118, 78, 'red']].map(([x, y]) => circ(x, y, 16, colour('red', 4), INK, 4) + circ(x, y, 11, colour('red', 6), null, 0) +
      [0, 2.1, 4.2].map((a) => ell(x + Math.cos(a) * 5, y + Math.sin(a) * 5, 3, 2, colour('yellow', 6), null, 0)).join('')).join('');
    s += [[100, 94], [140, 92], [58, 94]].map(([x, y]) => circ(x, y, 13, colour('green', 3), INK, 4) + circ(x, y, 10, colour('lime', 6), null, 0) + circ(x, y, 4, colour('lime', 7), null, 0)).join('');
    s += path(`M14,104 C16,150 52,180 100,180 C148,180 184,150 186,104 C170,118 130,124 100,124 C70,124 30,118 14,104 Z`, lg(['#ffffff', '#c9d8e6']), INK, 5) +
      path('M34,128 C46,150 66,164 90,168', 'none', '#ffffff', 7, ' opacity="0.7"') + path(rim, 'none', INK, 0);
    return s;
  })());

  // The same vegetables as the knife leaves them for the filling: a little heap each, cut as the filling wants
  // them (carrot and kohlrabi in thin matchsticks, the spring onion in rings, the onion in small dice, the noodles
  // in short lengths and the wood ear in dark strips), one of the pieces the board and the plate show.
  const matchsticks = (seed, fill, light) => {
    const rng = random(seed);
    let s = shadow(70, 120, 48, 6);
    for (let i = 0; i < 7; i++) {
      const x = 34 + rng() * 72, y = 62 + rng() * 36, a = Math.round(-50 + rng() * 100);
      s += group(rect(-26, -5, 52, 10, 4, lg([light, fill], 0, 0, 0, 1), INK, 3), `translate(${x.toFixed(1)},${y.toFixed(1)}) rotate(${a})`);
    }
    return s;
  };
  sprite('food/carrot-shreds', 140, 140, matchsticks(51, '#f07c1e', '#ffb35c'));
  sprite('food/kohlrabi-shreds', 140, 140, matchsticks(52, '#c9e49a', '#f1f9e2'));
  sprite('food/spring-onion-rings', 140, 140, (() => {
    const rng = random(53);
    let s = shadow(70, 120, 46, 6);
    for (let i = 0; i < 7; i++) {
      const x = 36 + rng() * 68, y = 64 + rng() * 34, green = i % 3 !== 2;
      s += ell(x, y, 13, 10, green ? '#5fae3e' : '#eef3d6', INK, 3) + ell(x, y, 6, 4, green ? '#c8eaa8' : '#fbfbf0', green ? '#3f7a22' : '#c9cfa8', 2);
    }
    return s;
  })());
  sprite('food/onion-dice-heap', 140, 140, (() => {
    const rng = random(54);
    let s = shadow(70, 120, 46, 6);
    for (let i = 0; i < 9; i++) {
      const x = 34 + rng() * 70, y = 62 + rng() * 36, a = Math.round(rng() * 90);
      s += group(rect(-9, -9, 18, 18, 4, lg(['#fdf6ff', '#e4cce4']), INK, 3) + line(-5, -3, 5, -3, '#c9a6cc', 2), `translate(${x.toFixed(1)},${y.toFixed(1)}) rotate(${a})`);
    }
    return s;
  })());
  sprite('food/glass-noodles-cut', 140, 140, (() => {
    const rng = random(55);
    let s = shadow(70, 120, 48, 6);
    for (let i = 0; i < 14; i++) {
      const x = 30 + rng() * 80, y = 60 + rng() * 40, len = 22 + rng() * 18, bend = (rng() - 0.5) * 16;
      s += path(`M${(x - len / 2).toFixed(1)},${y.toFixed(1)} Q${x.toFixed(1)},${(y + bend).toFixed(1)} ${(x + len / 2).toFixed(1)},${y.toFixed(1)}`, 'none', i % 2 ? '#e9eef2' : '#c9d6df', 4);
    }
    return s;
  })());
  sprite('food/wood-ear-strips', 140, 140, (() => {
    const rng = random(56);
    let s = shadow(70, 120, 46, 6);
    for (let i = 0; i < 6; i++) {
      const x = 34 + rng() * 70, y = 62 + rng() * 34, a = Math.round(-60 + rng() * 120);
      s += group(path('M-24,-4 C-12,-10 0,2 12,-6 C18,-9 24,-6 26,-2 L24,4 C14,0 6,10 -8,6 C-16,4 -22,6 -26,4 Z', lg(['#6b4a3a', '#2e1f1a']), INK, 3), `translate(${x.toFixed(1)},${y.toFixed(1)}) rotate(${a})`);
    }
    return s;
  })());

  // Wrappers and rolls.
  sprite('food/rice-paper', 220, 220, (() => {
    let s = circ(110, 110, 100, rg(['#fffdf6', '#efe4cc'], 0.45, 0.4, 0.7), '#cdb994', 4, ' opacity="0.96"');
    for (let k = -80; k <= 80; k += 20) {
      const half = Math.sqrt(96 * 96 - k * k);
      s += line(110 + k, 110 - half, 110 + k, 110 + half, '#e3d4b4', 2, ' opacity="0.7"') + line(110 - half, 110 + k, 110 + half, 110 + k, '#e3d4b4', 2, ' opacity="0.7"');
    }
    return s + circ(110, 110, 100, 'none', '#cdb994', 4);
  })());
  sprite('food/spring-roll', 220, 90, roll(220, 90, false));
  sprite('food/spring-roll-fried', 220, 90, roll(220, 90, true));

  // The plate lined with kitchen paper.
  sprite('kitchen/plate-paper', 340, 220,
    shadow(170, 200, 160, 16) + ell(170, 112, 160, 96, lg(['#ffffff', '#dde7ef']), INK, 5) + ell(170, 116, 120, 68, '#f3f7fa', '#c7d3de', 3) +
      group(rect(-80, -46, 160, 92, 6, '#fffdf8', '#d9d2c4', 3) + [-50, -20, 10, 40].map((x) => line(x, -40, x, 40, '#ece6da', 2)).join(''), 'translate(170,114) rotate(-8)'));
}
