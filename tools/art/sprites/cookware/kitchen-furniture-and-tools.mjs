// Kitchen furniture, vessels and tools, and the kitchen backgrounds.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';

/**
 * A function, so each use makes its own lg call instead of sharing one gradient value; pot and the
 * tools in kitchen both draw with it.
 */
const steel = () => lg(['#f4f8fb', '#c9d3dc', '#9aa8b5']);
const wood = () => lg(['#f2c27f', '#d9995a'], 0, 0, 0, 1);

/**
 * A chef's knife drawn lying along its own length, handle at the origin and the point to the right (+x), its edge
 * on the +y side: a dark riveted handle, the steel bolster and a broad blade curving up to the point.
 */
export const knifeFlat = () =>
  rect(0, -14, 92, 28, 13, lg(['#4a4f57', '#2a2d33']), INK, 5) +
  circ(28, 0, 5, lg(['#ffffff', '#b9c3cc']), INK, 2.5) + circ(62, 0, 5, lg(['#ffffff', '#b9c3cc']), INK, 2.5) +
  rect(10, -8, 70, 5, 2.5, '#ffffff', null, 0, ' opacity="0.25"') +
  path('M100,-12 L250,-12 C240,6 214,26 170,32 C140,36 116,34 100,32 Z', lg(['#f4f8fb', '#c9d3dc', '#8a97a4'], 0, 0, 0, 1), INK, 5) +
  path('M104,24 C130,27 160,26 190,18 C210,12 228,2 242,-8', 'none', '#ffffff', 4, ' opacity="0.8"') +
  path('M112,-4 L220,-4', 'none', '#ffffff', 3, ' opacity="0.45"') +
  rect(88, -18, 16, 40, 5, lg(['#e8eef3', '#8592a0']), INK, 5);

/**
 * A flame of layered tongues, red outside, orange, then yellow at its heart, its foot at (cx, foot) and `h` tall.
 * It glows rather than being lined, so it is drawn without ink.
 */
export function flameTongues(cx, foot, w, h) {
  // Both width and height are scaled by k about the point (cx, foot), so a smaller tongue keeps
  // the same foot and nests inside a larger one.
  const tongue = (k, fill) => {
    // These turn fractions into coordinates: x runs sideways from the middle in parts of w, y runs
    // upward from the foot in parts of h, subtracted because SVG's y grows downward. For the
    // stove's flame (250, 92, 130, 100) with k at 1, x(-0.5) is 185.0 and y(0.28) is 64.0; with k
    // at 0.72 they are 203.2 and 71.8.
    const x = (f) => (cx + f * w * k).toFixed(1), y = (f) => (foot - f * h * k).toFixed(1);
    // The outline climbs the left side, passes three tips at 0.98, 1.06 and 0.9 of the height, and
    // comes down the right side to the foot. The control points between the tips sit lower than
    // the tips, which cuts the notches. The middle tip rises above `h`, so a caller must leave
    // about six percent of headroom.
    return path(`M${x(-0.5)},${y(0.28)} C${x(-0.56)},${y(0.62)} ${x(-0.3)},${y(0.7)} ${x(-0.26)},${y(0.98)} C${x(-0.12)},${y(0.8)} ${x(-0.04)},${y(0.78)} ${x(0.02)},${y(1.06)} ` +
      `C${x(0.16)},${y(0.82)} ${x(0.3)},${y(0.76)} ${x(0.34)},${y(0.9)} C${x(0.5)},${y(0.66)} ${x(0.58)},${y(0.44)} ${x(0.5)},${y(0.26)} ` +
      `C${x(0.44)},${y(0.06)} ${x(0.2)},${y(0)} ${x(0)},${y(0)} C${x(-0.22)},${y(0)} ${x(-0.46)},${y(0.08)} ${x(-0.5)},${y(0.28)} Z`, fill, null, 0);
  };
  // Painted from largest to smallest, since later shapes cover earlier ones; in the opposite order
  // the red tongue would hide the two hotter ones.
  return tongue(1, lg(['#ff8a3a', '#e8402a'])) + tongue(0.72, lg(['#ffd04a', '#ff8a1f'])) + tongue(0.42, lg(['#fff6b0', '#ffd04a']));
}

/** Kitchen scissors, closed a little, blades up and the red finger loops down, in a 200 x 200 box. */
export const scissors = () => {
  // Shank and ring are stroked twice, in ink at 22 and then in red at 13, which leaves an ink
  // border of 4.5 on either side. The ring is tilted about its own centre, so `a` changes its lean
  // without moving it.
  const loop = (x, y, a) =>
    path(`M100,112 L${x},${y - 30}`, 'none', INK, 22) + path(`M100,112 L${x},${y - 30}`, 'none', '#d9483c', 13) +
    ell(x, y, 24, 30, 'none', INK, 22, ` transform="rotate(${a} ${x} ${y})"`) + ell(x, y, 24, 30, 'none', lg(['#ff7a6b', '#c0392b']), 13, ` transform="rotate(${a} ${x} ${y})"`);
  // The loops come first so that the blades cover the ends of their shanks, and the screw comes
  // last to cover the crossing at (100, 112). The loop centres lie 34 to either side of x = 100;
  // keep them mirrored if one is moved.
  return loop(66, 156, 20) + loop(134, 156, -20) +
    path('M92,118 L70,14 C68,8 76,6 78,12 L106,112 Z', lg(['#f4f8fb', '#9aa8b5'], 0, 0, 1, 0), INK, 5) +
    path('M108,118 L130,14 C132,8 124,6 122,12 L94,112 Z', lg(['#e8eef3', '#8592a0'], 0, 0, 1, 0), INK, 5) +
    path('M74,20 L96,112', 'none', '#ffffff', 3, ' opacity="0.7"') +
    circ(100, 112, 8, lg(['#ffffff', '#8592a0']), INK, 4);
};

/** A bowl seen from the front and a little above; `inside` is drawn within the rim, under the front lip. */
export function bowl(w, h, { body = '#eaf6ff', bodyDark = '#b7d7ee', fillColor = null, inside = '' } = {}) {
  // The oil picture in fryer-dial-oil-and-jug.mjs works out its own rimY, rx and ry with these
  // same formulas, so a change here must be repeated there or the oil will no longer sit in the
  // rim. For a 220 x 144 bowl they give 51.84, 102 and 28.8.
  const rimY = h * 0.36;
  const rx = w / 2 - 8;
  const ry = h * 0.2;
  const cx = w / 2;
  const l = cx - rx;
  const r = cx + rx;
  // The arc's sweep flag of 0 takes the lower half of the rim from left to right, which is the
  // front lip. The curves then run down to the base at h - 8 and back up to the left end.
  const front = `M${l},${rimY} A${rx},${ry} 0 0 0 ${r},${rimY} C${r},${h * 0.8} ${cx + rx * 0.55},${h - 8} ${cx},${h - 8} C${cx - rx * 0.55},${h - 8} ${l},${h * 0.8} ${l},${rimY} Z`;
  // The flat fill is inset from the rim by 12 sideways and 8 in height, so its radii stay positive
  // only when w and h are both above 40. With no fillColor this is an empty string and adds
  // nothing.
  const content = fillColor ? ell(cx, rimY + 4, rx - 12, ry - 8, fillColor, null, 0) + ell(cx - rx * 0.3, rimY - 2, rx * 0.25, ry * 0.25, '#fff', null, 0, ' opacity="0.35"') : '';
  // The order makes the bowl hollow: back rim, fill, `inside`, then the front wall, which hides
  // whatever hangs below the lip. What stands above the rim stays visible. No shadow is drawn
  // here, so a caller that wants one puts it before the bowl.
  return (
    ell(cx, rimY, rx, ry, lg([bodyDark, body]), INK, 5) +
    content +
    inside +
    path(front, lg([body, bodyDark]), INK, 5) +
    path(`M${l + 14},${rimY + 14} Q${l + 20},${h * 0.7} ${cx - rx * 0.35},${h * 0.82}`, 'none', '#fff', 8, ' opacity="0.6"')
  );
}

/** A cooking pot with two handles; `surface` is drawn at the water line. */
function pot(w, h, surface = '') {
  // `surface` is in the pot's own coordinates and is painted over the finished body with nothing
  // in front to hide its overflow, unlike the contents of bowl. It has to fit the dark opening:
  // for a 320 x 260 pot that is centred at (160, 81) with radii 108 and 15.
  const cx = w / 2;
  const top = h * 0.3;
  return (
    shadow(cx, h - 10, w * 0.4, 12) +
    rect(6, top + 20, 50, 26, 13, '#5f6b76') +
    rect(w - 56, top + 20, 50, 26, 13, '#5f6b76') +
    path(`M40,${top} L${w - 40},${top} L${w - 50},${h - 22} Q${cx},${h - 6} 50,${h - 22} Z`, steel()) +
    ell(cx, top, cx - 40, 22, '#6d7a86', INK, 5) +
    ell(cx, top + 3, cx - 52, 15, '#48525c', null, 0) +
    surface +
    path(`M62,${top + 30} L66,${h - 40}`, 'none', '#fff', 10, ' opacity="0.6"')
  );
}

/**
 * Two equal relative curves, each swaying left and then right and ending 2.5 times s higher at the
 * same x, so a wisp rises 5 times s in total. With s at 18 that is 90, which takes the wisp
 * starting at y = 90 up to 0.
 */
function steam(x, y, s) {
  return path(`M${x},${y} c-${s},-${s} ${s},-${s * 1.5} 0,-${s * 2.5} c-${s},-${s} ${s},-${s * 1.5} 0,-${s * 2.5}`, 'none', '#ffffff', 8, ' opacity="0.75"');
}

/**
 * Rows with an odd y / 60 start half a tile to the left, like brickwork. This relies on y0 being a
 * multiple of 60; with another value y / 60 is never a whole number, the test is true for every
 * row and the stagger is lost.
 */
const tiles = (w, h, y0, rng) => {
  let out = '';
  for (let y = y0; y < h; y += 60) for (let x = (y / 60) % 2 ? -30 : 0; x < w; x += 60) {
    // One random draw is taken per tile, row by row, so a new width shifts which tiles get the
    // darker colour. A 56 square inset by 2 leaves a gap of 4 between neighbours, and the last row
    // and column may run past w and h.
    out += rect(x + 2, y + 2, 56, 56, 8, rng() < 0.08 ? '#ffe2b8' : '#fff3de', '#f0d9b8', 2);
  }
  return out;
};
/** The kitchen's tiled wall, filling a w x h box. */
export const wall = (w, h) => rect(0, 0, w, h, 0, lg(['#ffeccc', '#ffd9a8']), null) + tiles(w, h, 0, random(7));
/** A long wall shelf across the scene at y, where the ingredients waiting their turn stand. */
export const shelf = (w, y) =>
  [0.12, 0.5, 0.88].map((f) => path(`M${w * f - 10},${y + 14} L${w * f - 10},${y + 40} L${w * f + 14},${y + 14} Z`, '#a8673a', INK, 3)).join('') +
  rect(-6, y, w + 12, 18, 4, lg(['#e3a868', '#b8773f']), INK, 4) +
  rect(-6, y + 2, w + 12, 4, 2, '#fff', null, 0, ' opacity="0.35"');

/** The kitchen: the tiled wall and its shelf at the top, and a deep worktop below it, to the front edge, where everything in use stands. */
function kitchenRoom(w, h) {
  // The wall is made 10 taller than this line, and its last row of tiles reaches further still, to
  // 358. The worktop is painted afterwards from y = 330 and covers the excess, so the wall must
  // come first.
  const back = 330;
  const rng = random(37);
  let s = wall(w, back + 10) + shelf(w, 236);
  s += rect(0, back, w, h - back, 0, lg(['#f3e6d2', '#ead8bd', '#e2cba9']), null);
  // Faint streaks of grain, six random draws to each. With draws between 0 and 1 in the 540 x 960
  // scene, they start between y = 360 and 910, clear of the back seam and of the front edge band
  // at 934.
  for (let i = 0; i < 26; i++) {
    const x = rng() * w;
    const y = back + 30 + rng() * (h - back - 80);
    s += path(`M${x},${y} q${20 + rng() * 30},${(rng() - 0.5) * 14} ${50 + rng() * 60},${(rng() - 0.5) * 10}`, 'none', '#cdb591', 2, ' opacity="0.5"');
  }
  // Drawn after the worktop so that the band and its ink line cover the joint with the wall.
  s += rect(0, back - 4, w, 14, 0, lg(['#b89a74', '#e2cba9']), null) + line(0, back - 4, w, back - 4, INK, 4);
  s += rect(0, h - 26, w, 26, 0, lg(['#d9c4a2', '#b89a74']), null) + line(0, h - 26, w, h - 26, '#a88a64', 3);
  return s;
}

export default function kitchen({ sprite }) {
  // Backgrounds: drawn at half size and shown at 75 pixels per unit, so they fill the 1080 x 1920 screen.
  sprite('bg/wall', 540, 960, wall(540, 960), { pixelsPerUnit: 75 });
  sprite('bg/kitchen', 540, 960, kitchenRoom(540, 960), { pixelsPerUnit: 75 });

  // In the grain lines `t` mirrors the previous control point, so a line that bends up over its
  // first 180 bends down over the next 160. The odd index flips the middle line, which keeps the
  // three from running parallel.
  sprite(
    'kitchen/cutting-board',
    460,
    320,
    shadow(230, 300, 200, 16) +
      rect(20, 30, 420, 260, 40, wood(), INK, 6) +
      circ(400, 70, 14, '#b97a41', INK, 4) +
      [90, 150, 210].map((y, i) => path(`M60,${y} q90,${i % 2 ? 14 : -14} 180,0 t160,0`, 'none', '#c98a4f', 4, ' opacity="0.7"')).join('') +
      rect(34, 44, 392, 18, 9, '#fff', null, 0, ' opacity="0.3"'),
  );
  // Transforms apply from right to left, so the knife is turned about its handle end and then
  // moved to (246, 52). Its point lands near (431, 220), just inside the board's right edge at
  // 440.
  sprite(
    'kitchen/knife-board',
    460,
    320,
    shadow(230, 300, 200, 16) +
      rect(20, 30, 420, 260, 40, wood(), INK, 6) +
      [90, 150, 210].map((y, i) => path(`M60,${y} q90,${i % 2 ? 14 : -14} 180,0 t160,0`, 'none', '#c98a4f', 4, ' opacity="0.7"')).join('') +
      group(knifeFlat(), 'translate(246,52) rotate(45) scale(1)'),
  );

  // The flame is painted after the burner rings and before the knobs, so its foot stands on the
  // burner. The flag also colours the small lamp between the knobs.
  const stove = (flame) =>
    shadow(250, 232, 220, 12) +
    rect(20, 70, 460, 150, 24, lg(['#5a6470', '#3b434c']), INK, 6) +
    rect(20, 60, 460, 36, 18, lg(['#8b96a1', '#6a7580']), INK, 5) +
    ell(250, 78, 150, 16, '#2b3036', INK, 4) +
    ell(250, 76, 100, 10, '#4b5560', null, 0) +
    (flame ? flameTongues(250, 92, 130, 100) : '') +
    circ(100, 150, 26, lg(['#ffffff', '#c9d3dc']), INK, 5) + line(100, 150, 100, 130, INK, 6) +
    circ(400, 150, 26, lg(['#ffffff', '#c9d3dc']), INK, 5) + line(400, 150, 400, 130, INK, 6) +
    circ(250, 150, 10, flame ? '#ff5b3a' : '#8a939c', INK, 3);
  // Both states use the same box and pivot, so one can replace the other without the stove
  // shifting.
  sprite('kitchen/stove', 500, 240, stove(false), { pivot: [0.5, 0.35] });
  sprite('kitchen/stove-on', 500, 240, stove(true), { pivot: [0.5, 0.35] });
  // The height of 124 is close to the limit here: the middle tip reaches 132 - 1.06 x 124, about
  // 0.6 below the top of the box.
  sprite('kitchen/flame', 140, 140, flameTongues(70, 132, 120, 124), { pivot: [0.5, 0.1] });
  // A stove knob: a steel dial plate with its marks and a dark knob with a grip bar, turned a quarter when on.
  const knob = (on) =>
    circ(50, 50, 46, lg(['#f4f8fb', '#9aa8b5']), INK, 4) +
    [-60, -30, 0, 30, 60].map((a) => line(50, 8, 50, 14, INK, 3, ` transform="rotate(${a} 50 50)"`)).join('') +
    circ(50, 50, 32, rg(['#6a7580', '#2d3440'], 0.4, 0.35, 0.7), INK, 4) +
    `<g transform="rotate(${on ? 90 : 0} 50 50)">` +
    rect(41, 16, 18, 68, 9, lg(['#8b96a1', '#4b5560'], 0, 0, 1, 0), INK, 4) +
    circ(50, 24, 5, on ? '#ff5b3a' : '#ffffff', null, 0) +
    '</g>' +
    shine(38, 38, 8, 4);
  // In both states the plate and marks stay put; just the grip bar and its dot turn, the dot going
  // from (50, 24) to (76, 50).
  sprite('kitchen/stove-knob', 100, 100, knob(false));
  sprite('kitchen/stove-knob-on', 100, 100, knob(true));

  // `inside` is the fill of the window, not markup as in bowl and panBody. The heating bar is
  // therefore added by the callers after the body, or the window would cover it.
  const ovenBody = (inside) =>
    shadow(260, 452, 230, 12) +
    rect(20, 20, 480, 420, 40, lg(['#ff8a7a', '#e2503f']), INK, 7) +
    rect(40, 34, 440, 70, 24, '#fff2e4', INK, 5) +
    [90, 170, 350, 430].map((x) => circ(x, 69, 20, lg(['#ffffff', '#c9d3dc']), INK, 4) + line(x, 69, x, 54, INK, 5)).join('') +
    rect(215, 48, 90, 42, 10, '#2d3440', INK, 4) +
    rect(60, 130, 400, 270, 28, inside, INK, 6) +
    rect(40, 410, 60, 24, 8, '#3b434c', INK, 4) + rect(420, 410, 60, 24, 8, '#3b434c', INK, 4);
  sprite('kitchen/oven', 520, 460, ovenBody(rg(['#6b3b2a', '#2e1c16'], 0.5, 0.6, 0.7)) + rect(80, 150, 360, 10, 5, '#7d8a96', null, 0), { pivot: [0.5, 0.5] });
  sprite('kitchen/oven-hot', 520, 460, ovenBody(rg(['#ffcf5a', '#ff7a2f', '#7a2a12'], 0.5, 0.55, 0.7)) + rect(80, 150, 360, 10, 5, '#ff5b3a', null, 0));
  // Only the fill of the glass is translucent, so what lies behind the door shows through while
  // the ink frame stays solid.
  sprite(
    'kitchen/oven-door',
    420,
    290,
    rect(8, 8, 404, 274, 28, lg(['#ff8a7a', '#e2503f']), INK, 6) +
      rect(40, 60, 340, 190, 20, '#2a1e1a', INK, 5, ' fill-opacity="0.45"') +
      path('M70,80 L130,80 L80,230 L60,230 Z', '#fff', null, 0, ' opacity="0.25"') +
      rect(90, 18, 240, 26, 13, steel(), INK, 5),
  );
  sprite(
    'kitchen/oven-tray',
    420,
    80,
    rect(10, 18, 400, 44, 12, steel(), INK, 5) + rect(26, 26, 368, 20, 8, '#8592a0', null, 0) + rect(180, 54, 60, 20, 8, '#3b434c', INK, 4),
  );

  // `inside` goes over the dark base, whose radii are 120 and 42, and under the rim highlight, so
  // contents should stay within that oval.
  const panBody = (inside) =>
    shadow(150, 150, 140, 12) +
    rect(250, 66, 150, 30, 15, lg(['#4b3a33', '#2b211d']), INK, 5) +
    ell(150, 84, 140, 54, lg(['#505a64', '#262b31']), INK, 6) +
    ell(150, 78, 120, 42, '#30363d', null, 0) +
    inside +
    path('M40,96 Q60,128 150,132', 'none', '#fff', 6, ' opacity="0.3"');
  // The pivot's 0.37 of 410 is about 152, near the middle of the round pan at 150 rather than the
  // middle of the picture, which the handle makes wider.
  sprite('kitchen/pan', 410, 160, panBody(''), { pivot: [0.37, 0.5] });
  sprite(
    'kitchen/pan-oil',
    410,
    160,
    panBody(ell(150, 80, 96, 30, '#f7c64a', null, 0, ' opacity="0.75"') + ell(120, 72, 30, 8, '#fff', null, 0, ' opacity="0.6"')),
    { pivot: [0.37, 0.5] },
  );

  sprite('kitchen/pot', 320, 260, pot(320, 260));
  const rng = random(11);
  let bubbles = '';
  for (let i = 0; i < 9; i++) bubbles += circ(100 + rng() * 120, 80 + rng() * 10, 6 + rng() * 8, '#d9f1ff', '#8fb9d6', 3);
  // The box is 40 taller than the plain pot and the pot is moved down by 40 to make room for
  // steam. The wisps are outside that group, so their positions are in the taller box, where the
  // pot's mouth is at y = 118.
  sprite(
    'kitchen/pot-boiling',
    320,
    300,
    group(pot(320, 260, ell(160, 80, 100, 12, '#8fd0f5', null, 0) + bubbles), 'translate(0,40)') + steam(120, 90, 18) + steam(190, 80, 18),
  );
  // The lid's radius of 130 is 10 more than that of the pot's mouth, so it overlaps the rim on
  // both sides.
  sprite(
    'kitchen/pot-lid',
    300,
    90,
    ell(150, 62, 130, 24, steel(), INK, 6) + rect(120, 16, 60, 30, 14, '#5f6b76', INK, 5),
  );
  sprite('kitchen/mixing-bowl', 360, 240, shadow(180, 230, 140, 10) + bowl(360, 232, { body: '#fff7ea', bodyDark: '#f2c79a' }));
  // The oil sprite uses this same 220 x 150 box and 220 x 144 bowl, so it lines up when laid on
  // top; change the sizes together.
  sprite('kitchen/bowl-small', 220, 150, shadow(110, 144, 80, 8) + bowl(220, 144));

  // The inner well is inset by a further 32 sideways and 24 in height, so h must be above 68 for
  // its radius to stay positive.
  const plate = (w, h) =>
    shadow(w / 2, h / 2 + 10, w / 2 - 10, h / 2 - 14) +
    ell(w / 2, h / 2, w / 2 - 8, h / 2 - 10, lg(['#ffffff', '#dfe9f2']), INK, 5) +
    ell(w / 2, h / 2 + 2, w / 2 - 40, h / 2 - 34, '#f4f8fb', '#c7d3de', 4);
  sprite('kitchen/plate', 340, 220, plate(340, 220));
  sprite('kitchen/plate-round', 300, 300, plate(300, 300));
  sprite(
    'kitchen/door',
    300,
    500,
    rect(10, 10, 280, 490, 24, '#a0643a', INK, 6) +
      rect(30, 30, 240, 470, 18, lg(['#e7a25e', '#c57a3d']), INK, 5) +
      rect(60, 60, 180, 130, 16, lg(['#bfe9ff', '#e9f8ff']), INK, 5) +
      rect(60, 230, 180, 220, 16, 'none', '#a0643a', 5) +
      circ(240, 300, 16, '#ffd34d', INK, 4) +
      path('M80,80 L130,80 L90,170 L76,170 Z', '#fff', null, 0, ' opacity="0.5"'),
    { pivot: [0.5, 0] },
  );

  sprite('tools/knife', 220, 220, group(knifeFlat(), 'translate(24,24) rotate(45) scale(0.88)'));
  // The shadow a tool lying on the worktop casts there: one long oval, stretched under the whole length of each tool.
  sprite('fx/tool-shadow', 240, 40, shadow(114, 20, 112, 18));
  // The barrel is drawn over the handles and overlaps each by 16, which hides their inner ends.
  sprite(
    'tools/rolling-pin',
    420,
    110,
    shadow(210, 100, 160, 8) +
      rect(6, 40, 80, 32, 16, lg(['#c07a3f', '#8f5424']), INK, 5) +
      rect(334, 40, 80, 32, 16, lg(['#c07a3f', '#8f5424']), INK, 5) +
      rect(70, 16, 280, 80, 36, wood(), INK, 6) +
      rect(96, 26, 220, 14, 7, '#fff', null, 0, ' opacity="0.45"'),
  );
  // A null tip falls back to the plain bristle colour, making both gradient stops equal. The hairs
  // fan out from the middle: the one at x = 40 ends at 37, the one at 55 stays straight and the
  // one at 70 ends at 73.
  const brush = (tip) =>
    rect(38, 6, 34, 170, 17, lg(['#e6a25e', '#b86f33'], 0, 0, 1, 0), INK, 5) +
    circ(55, 26, 7, '#7a4520', null, 0) +
    rect(26, 168, 58, 40, 8, steel(), INK, 5) +
    path('M28,206 L82,206 L88,280 Q55,296 22,280 Z', lg(['#f6e3b4', tip ?? '#f6e3b4']), INK, 5) +
    [40, 55, 70].map((x) => line(x, 214, x + (x - 55) * 0.2, 272, '#d8bf86', 3)).join('');
  sprite('tools/brush', 110, 300, brush(null), { pivot: [0.5, 0.1] });
  sprite('tools/brush-red', 110, 300, brush('#d9342b'), { pivot: [0.5, 0.1] });
  sprite('tools/brush-white', 110, 300, brush('#fffaf0'), { pivot: [0.5, 0.1] });
  // The wheel comes after the neck, covering its lower end from y = 170 on.
  sprite(
    'tools/pizza-cutter',
    160,
    300,
    rect(58, 6, 44, 160, 20, lg(['#ff7b6b', '#d43c2e'], 0, 0, 1, 0), INK, 5) +
      rect(66, 160, 28, 50, 8, steel(), INK, 4) +
      circ(80, 232, 62, lg(['#ffffff', '#b5c1cc']), INK, 6) +
      circ(80, 232, 46, 'none', '#8d99a5', 3) +
      circ(80, 232, 12, '#5f6b76', INK, 4),
    { pivot: [0.5, 0.05] },
  );
  sprite('tools/spoon', 200, 200, rect(90, 92, 20, 102, 10, steel(), INK, 4) + ell(100, 52, 36, 48, steel(), INK, 5) + ell(92, 44, 10, 20, '#fff', null, 0, ' opacity="0.6"'));
  sprite(
    'tools/spatula',
    120,
    320,
    rect(48, 6, 24, 190, 12, lg(['#e6a25e', '#b86f33'], 0, 0, 1, 0), INK, 5) + rect(20, 190, 80, 120, 18, steel(), INK, 5) + [40, 60, 80].map((x) => line(x, 220, x, 290, '#8d99a5', 5)).join(''),
    { pivot: [0.5, 0.1] },
  );
  // The three loops share one centre and height and differ in width, so they meet at (70, 140),
  // just below the handle, and read as the wires of one balloon.
  sprite(
    'tools/whisk',
    140,
    320,
    rect(56, 6, 28, 130, 14, lg(['#7ec8f0', '#3b8fc7'], 0, 0, 1, 0), INK, 5) +
      [22, 36, 50].map((rx) => ell(70, 230, rx, 90, 'none', '#8d99a5', 5)).join(''),
    { pivot: [0.5, 0.1] },
  );
}
