// The kimchi-stew level's opening: an open sky with clouds, the plane that flies the girl in, and the airfield it
// lands on, where she walks in across the apron.
import { INK, path, ell, circ, rect, lg, shine, group, random } from '../../lib/svg.mjs';
import { colour } from '../../lib/style.mjs';

/** A soft cloud of overlapping rounds with a flat underside. */
const cloud = (x, y, s) =>
  `<g transform="translate(${x},${y}) scale(${s})" opacity="0.95">` +
  path('M-70,20 Q-80,-8 -48,-12 Q-40,-44 -6,-38 Q16,-62 44,-36 Q78,-40 76,-6 Q96,8 80,20 Z', '#ffffff', '#cfe6f5', 3) +
  path('M-60,14 L70,14', 'none', '#e3f1fa', 6) +
  '</g>';

/**
 * The airfield seen from its apron, its far edge at the top: a line of distant trees on the grass, the runway with
 * its dashed centre line and its edge lights, a strip of grass, and the concrete apron in slabs, nearest at the bottom.
 */
function airfield(w, h) {
  const rng = random(15);
  const grass = [colour('green', 5), colour('green', 4)], far = 34, runway = [far + 16, 150], apron = 176;
  let s = rect(0, 0, w, far + 20, 0, lg(grass), null, 0);
  for (let x = -10; x < w; x += 38 + rng() * 20) {
    const r = 16 + rng() * 12;
    s += circ(x, far - r * 0.4, r, lg([colour('green', 4), colour('green', 3)]), INK, 3);
  }
  s += rect(0, far, w, apron - far, 0, lg(grass), null, 0);
  s += path(`M0,${far} L${w},${far}`, 'none', colour('green', 3), 3);
  s += rect(0, runway[0], w, runway[1] - runway[0], 0, lg([colour('steel', 3), colour('steel', 2)]), null, 0);
  s += path(`M0,${runway[0]} L${w},${runway[0]} M0,${runway[1]} L${w},${runway[1]}`, 'none', INK, 3);
  for (const y of [runway[0] + 8, runway[1] - 8]) s += path(`M0,${y} L${w},${y}`, 'none', colour('cream', 7), 3);
  const middle = (runway[0] + runway[1]) / 2;
  for (let x = 10; x < w; x += 70) s += rect(x, middle - 4, 40, 8, 2, colour('cream', 7), null, 0);
  // The runway's edge lights, a row along each side.
  for (let x = 24; x < w; x += 54) for (const y of [runway[0] - 3, runway[1] + 3]) s += circ(x, y, 4, colour('yellow', 7), INK, 1.5);
  for (let x = 6; x < w; x += 11) s += path(`M${x},${apron} l3,-10 l3,10`, colour('green', 3), null, 0);
  s += rect(0, apron, w, h - apron, 0, lg([colour('sand', 6), colour('sand', 5), colour('sand', 4)]), null, 0);
  s += path(`M0,${apron} L${w},${apron}`, 'none', INK, 3);
  for (let y = apron + 50; y < h; y += 70 + (y - apron) * 0.3) s += path(`M0,${y.toFixed(0)} L${w},${y.toFixed(0)}`, 'none', colour('sand', 3), 2);
  for (let x = 0; x <= w; x += 108) s += path(`M${x},${apron} L${(x - w / 2) * 1.6 + w / 2},${h}`, 'none', colour('sand', 3), 2);
  return s;
}

export default function level15({ sprite }) {
  sprite('bg/airfield', 648, 420, airfield(648, 420), { pivot: [0.5, 1], pixelsPerUnit: 75 });
  sprite('bg/sky', 540, 960,
    rect(0, 0, 540, 960, 0, lg(['#5fb4ec', '#a9dcf7', '#e4f5fd']), null, 0) +
      circ(440, 120, 54, '#fff6c2', null, 0, ' opacity="0.9"') + circ(440, 120, 80, '#fff6c2', null, 0, ' opacity="0.25"') +
      cloud(120, 160, 1.1) + cloud(380, 330, 0.8) + cloud(90, 520, 0.9) + cloud(430, 640, 1.2) + cloud(200, 820, 1),
    { pixelsPerUnit: 75 });
  // The plane flies to the right: a white body with a row of windows, a swept wing and a red tail fin.
  sprite('characters/plane', 400, 170, group(
    path('M300,50 L340,4 L372,4 L356,62 Z', lg(['#f05a4f', '#c8322b']), INK, 5) +
      path('M30,74 Q40,46 90,46 L330,46 Q392,50 392,86 Q392,116 330,120 L90,120 Q40,118 30,96 Z', lg(['#ffffff', '#dde6ef']), INK, 5) +
      path('M48,62 Q70,50 100,52 L100,80 L44,80 Z', '#7cc4ef', INK, 4) +
      [150, 190, 230, 270, 310].map((x) => rect(x, 66, 22, 20, 8, '#7cc4ef', INK, 3)).join('') +
      path('M170,96 L260,96 L210,162 L176,162 Z', lg(['#b8c6d4', '#8597a8']), INK, 5) +
      path('M90,112 L350,112', 'none', '#d9342b', 7) +
      ell(330, 118, 18, 8, '#8597a8', INK, 3) +
      shine(240, 56, 60, 5, 0), 'translate(400,0) scale(-1,1)'));
}
