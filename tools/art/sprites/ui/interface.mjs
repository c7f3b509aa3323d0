// Interface art: panels, buttons, icons, stars, money, feedback faces, bars, switches and the loading curtain.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, shine, emoji, group, text, random, starPoints } from '../../lib/svg.mjs';

/**
 * Light, mid and dark shade of each button colour: the faces blend light into mid, and the lip is
 * dark. The keys go into the sprite names, and ui() also looks colours up here by name, so
 * renaming one means changing iconColor and the direct uses too.
 */
const palette = {
  green: ['#8ee86a', '#43b02a', '#2d7d1c'],
  orange: ['#ffc15a', '#ff8a1f', '#c45f0a'],
  red: ['#ff8a7a', '#e6402f', '#a8261a'],
  blue: ['#7fd0ff', '#2f8fe6', '#1c5fa8'],
  purple: ['#d3a2ff', '#9a52e6', '#6a2fa8'],
};

/** A raised button face: a darker lip under a bright gradient with a shine. */
function buttonFace(w, h, [light, mid, dark], r = h / 2 - 6) {
  // The lip reaches 12 below the face: at h 130 it ends at y 126 and the face at 114. The default
  // radius is then 59, more than half the face's height of 108, and SVG limits a corner to half
  // the side, so the ends come out fully round.
  return (
    rect(6, 12, w - 12, h - 16, r, dark, INK, 6) +
    rect(6, 6, w - 12, h - 22, r, lg([light, mid]), INK, 6) +
    rect(24, 16, w - 48, (h - 22) * 0.28, (h - 22) * 0.14, '#fff', null, 0, ' opacity="0.45"')
  );
}
/**
 * The layers of buttonFace, made of circles. At size 130 the lip is centred at y 70 with radius 59
 * and the face at 64 with radius 57, so 8 of the lip shows at the bottom.
 */
function roundButton(size, colors) {
  const c = size / 2;
  return (
    circ(c, c + 5, c - 6, colors[2], INK, 5) +
    circ(c, c - 1, c - 8, lg([colors[0], colors[1]]), INK, 5) +
    ell(c, c * 0.55, c * 0.5, c * 0.2, '#fff', null, 0, ' opacity="0.45"')
  );
}

// Glyphs in a 120 box, white with an ink outline.
const W = '#ffffff';
/**
 * Strings built once, when the module loads. The open strokes of replay, close and music are laid
 * twice, ink first and white on top: 18 and 10 wide for replay leaves 4 of ink on both sides. The
 * settings key must stay for the loop in ui() to make that icon, though its picture comes from
 * gear().
 */
const glyph = {
  pause: rect(38, 34, 16, 50, 6, W, INK, 4) + rect(66, 34, 16, 50, 6, W, INK, 4),
  home: path('M60,28 L92,56 L84,56 L84,88 L68,88 L68,68 L52,68 L52,88 L36,88 L36,56 L28,56 Z', W, INK, 4),
  replay: path('M60,32 A28,28 0 1 1 33,66', 'none', INK, 18) + path('M60,32 A28,28 0 1 1 33,66', 'none', W, 10) + path('M46,22 L64,32 L48,46 Z', W, INK, 4),
  next: path('M44,30 L84,58 L44,86 Z', W, INK, 5),
  skip: path('M30,32 L60,58 L30,84 Z', W, INK, 4) + path('M58,32 L88,58 L58,84 Z', W, INK, 4),
  close: path('M38,36 L82,80 M82,36 L38,80', 'none', INK, 22) + path('M38,36 L82,80 M82,36 L38,80', 'none', W, 12),
  left: path('M74,30 L38,58 L74,86 Z', W, INK, 5),
  right: path('M46,30 L82,58 L46,86 Z', W, INK, 5),
  music: path('M48,78 L48,34 L84,26 L84,70', 'none', INK, 14) + path('M48,78 L48,34 L84,26 L84,70', 'none', W, 6) + circ(40, 80, 12, W, INK, 4) + circ(76, 72, 12, W, INK, 4),
  sound: path('M30,48 L44,48 L62,32 L62,86 L44,70 L30,70 Z', W, INK, 4) + path('M72,44 Q82,59 72,74 M80,36 Q96,59 80,82', 'none', W, 6),
  vibration: rect(42, 28, 36, 62, 8, W, INK, 4) + rect(50, 38, 20, 38, 3, '#9ad0ff', null, 0) + path('M30,44 L24,52 L30,60 L24,68 M90,44 L96,52 L90,60 L96,68', 'none', W, 5),
  settings: '',
};
/**
 * Eight teeth turned in steps of 45 degrees about (60, 58). The disc of radius 26 starts at y 32
 * and covers the inner 10 of a tooth that runs from 20 to 42. The hub repeats the middle blue of
 * the palette, so it reads as a hole on the blue button.
 */
const gear = () => {
  let s = '';
  for (let i = 0; i < 8; i++) s += rect(52, 20, 16, 22, 4, W, INK, 4, ` transform="rotate(${i * 45} 60 58)"`);
  return s + circ(60, 58, 26, W, INK, 4) + circ(60, 58, 10, '#2f8fe6', INK, 4);
};
const cross = path('M26,30 L94,88', 'none', '#e6402f', 10);

/** A light bulb glowing: the yellow glass, its shine, the threaded steel base and short rays. */
const bulb = () =>
  [[-60, 24], [-20, 30], [20, 30], [60, 24]].map(([a, l]) => line(60 + Math.sin((a * Math.PI) / 180) * 40, 52 - Math.cos((a * Math.PI) / 180) * 40, 60 + Math.sin((a * Math.PI) / 180) * (40 + l * 0.4), 52 - Math.cos((a * Math.PI) / 180) * (40 + l * 0.4), '#fff6b0', 6)).join('') +
  path('M60,18 C80,18 92,32 92,50 C92,64 82,70 78,82 L42,82 C38,70 28,64 28,50 C28,32 40,18 60,18 Z', rg(['#fffbe0', '#ffe066', '#f2b640'], 0.4, 0.35, 0.7), INK, 5) +
  path('M50,80 L50,64 C50,58 58,58 60,64 C62,58 70,58 70,64 L70,80', 'none', '#e0902a', 3) +
  rect(42, 80, 36, 10, 4, lg(['#e8eef3', '#8592a0']), INK, 4) + rect(44, 88, 32, 9, 4, lg(['#c9d3dc', '#6d7a86']), INK, 4) +
  path('M52,96 L68,96 L64,104 L56,104 Z', '#5b6672', INK, 3) + ell(48, 36, 7, 11, '#ffffff', null, 0, ' opacity="0.75" transform="rotate(30 48 36)"');

/** A film clapperboard: the striped arm lifted over the slate. */
const clapper = () =>
  rect(22, 48, 76, 52, 8, lg(['#4a4f57', '#22252a']), INK, 5) +
  path('M24,58 L96,58', 'none', '#ffffff', 3, ' opacity="0.5"') + rect(32, 68, 40, 6, 3, '#ffffff', null, 0, ' opacity="0.6"') + rect(32, 80, 28, 6, 3, '#ffffff', null, 0, ' opacity="0.6"') +
  group(rect(0, -10, 80, 18, 5, '#2a2d33', INK, 5) + [8, 30, 52].map((x) => path(`M${x},-10 L${x + 12},-10 L${x + 4},8 L${x - 8},8 Z`, '#ffffff', null, 0)).join(''), 'translate(22,44) rotate(-18)') +
  circ(24, 46, 5, '#c9d3dc', INK, 3);


export default function ui({ sprite }) {
  for (const [name, colors] of Object.entries(palette)) {
    sprite(`ui/button-${name}`, 360, 130, buttonFace(360, 130, colors));
    sprite(`ui/button-${name}-small`, 220, 110, buttonFace(220, 110, colors));
    sprite(`ui/button-round-${name}`, 130, 130, roundButton(130, colors));
  }
  // Needs an entry for each glyph key. With one missing, the palette lookup gives undefined and
  // roundButton throws when it reads colors[2].
  const iconColor = { pause: 'orange', home: 'blue', replay: 'green', next: 'green', skip: 'orange', close: 'red', left: 'orange', right: 'orange', music: 'blue', sound: 'blue', vibration: 'blue', settings: 'blue' };
  for (const [name, g] of Object.entries(glyph)) {
    const body = name === 'settings' ? gear() : g;
    // The glyph box is 120 and the button 130, so a shift of 5 centres it sideways; the gear's
    // middle at (60, 58) lands on (65, 60).
    sprite(`ui/icon-${name}`, 130, 130, roundButton(130, palette[iconColor[name]]) + group(body, 'translate(5,2)'));
  }
  for (const name of ['music', 'sound', 'vibration']) {
    // The greys follow the palette's order of light, mid, dark. The cross comes after the glyph so
    // that it strikes over it.
    sprite(`ui/icon-${name}-off`, 130, 130, roundButton(130, ['#d9dee3', '#9aa4ad', '#6b757e']) + group(glyph[name] + cross, 'translate(5,2)'));
  }
  // The scale applies before the move: the middle of the bulb's box, 60, shrinks to 50.4 and lands
  // at (65.4, 64.4), close to the button's centre.
  sprite('ui/icon-hint', 130, 130, roundButton(130, palette.orange) + group(bulb(), 'translate(15,14) scale(0.84)'));
  sprite('ui/icon-video', 130, 130, roundButton(130, palette.purple) + group(clapper(), 'translate(14,16) scale(0.84)'));

  sprite('ui/star-filled', 160, 160, poly(starPoints(80, 86, 74, 34), lg(['#fff27a', '#ffc21e', '#f39c12']), INK, 7) + shine(60, 60, 16, 8, -30));
  // Uses the same points as the filled star, so one can be laid exactly over the other.
  sprite('ui/star-empty', 160, 160, poly(starPoints(80, 86, 74, 34), lg(['#c7cdd3', '#8d969e']), INK, 7));
  sprite('ui/star-small', 60, 60, poly(starPoints(30, 32, 27, 12.5), lg(['#fff27a', '#ffc21e']), INK, 4));
  // A padlock, shut: the steel shackle over a golden body with its keyhole.
  sprite('ui/padlock', 120, 120,
    path('M34,56 L34,40 C34,18 46,8 60,8 C74,8 86,18 86,40 L86,56', 'none', INK, 20) + path('M34,56 L34,40 C34,18 46,8 60,8 C74,8 86,18 86,40 L86,56', 'none', lg(['#e8eef3', '#8592a0'], 0, 0, 1, 0), 11) +
    rect(18, 52, 84, 60, 14, lg(['#ffe680', '#ffc21e', '#e0a412']), INK, 6) + rect(26, 58, 68, 10, 5, '#ffffff', null, 0, ' opacity="0.45"') +
    circ(60, 78, 8, '#6b4a12', INK, 3) + path('M56,82 L54,98 L66,98 L64,82 Z', '#6b4a12', INK, 3));
  sprite(
    'ui/coin',
    120,
    120,
    circ(60, 64, 52, '#c98a12', INK, 6) + circ(60, 58, 52, lg(['#ffe680', '#ffc21e']), INK, 6) + circ(60, 58, 38, 'none', '#e0a412', 5) + text(60, 60, 52, '$', '#ffffff', '#c98a12', 6),
  );
  // A banknote: green paper with a round portrait plate and a corner figure, a second note fanned behind it.
  const note = (x, y, a, face) => group(rect(-48, -28, 96, 56, 6, lg(['#9ee07a', '#4fae3a']), INK, 5) + rect(-40, -20, 80, 40, 4, 'none', '#2f7d32', 2.5) +
    (face ? circ(0, 0, 14, '#d8f3c0', '#2f7d32', 3) + text(0, 1, 20, '$', '#2f7d32', null) + circ(-30, -11, 4, '#2f7d32', null, 0) + circ(30, 11, 4, '#2f7d32', null, 0) : ''), `translate(${x},${y}) rotate(${a})`);
  // The tilted note is drawn first and without its figure, since the front note covers most of it.
  sprite('ui/dollar', 120, 120, note(64, 54, -14, false) + note(58, 66, 6, true));
  // An alarm clock: the red case with two bells on top, a white face with its hands, and two feet.
  sprite('ui/clock', 120, 120,
    path('M30,98 L20,112 M90,98 L100,112', 'none', INK, 10) + path('M30,98 L20,112 M90,98 L100,112', 'none', '#c0392b', 5) +
    [[26, 26, -30], [94, 26, 30]].map(([x, y, a]) => path('M-18,6 C-18,-12 18,-12 18,6 Z', lg(['#ff8a7a', '#c0392b']), INK, 5, ` transform="translate(${x},${y}) rotate(${a})"`)).join('') +
    rect(54, 8, 12, 12, 3, '#8592a0', INK, 3) +
    circ(60, 64, 44, lg(['#ff8a7a', '#e6402f', '#a8261a']), INK, 6) + circ(60, 64, 33, '#ffffff', INK, 4) +
    [0, 90, 180, 270].map((a) => line(60, 36, 60, 41, INK, 3, ` transform="rotate(${a} 60 64)"`)).join('') +
    line(60, 64, 60, 44, INK, 5) + line(60, 64, 74, 70, INK, 5) + circ(60, 64, 4, '#e6402f', INK, 2) +
    ell(38, 40, 10, 5, '#ffffff', null, 0, ' opacity="0.5" transform="rotate(-40 38 40)"'));
  // A present: a box in red paper under its lid, tied with a yellow ribbon and a bow.
  sprite('ui/gift', 120, 120,
    rect(18, 54, 84, 58, 6, lg(['#ff8a7a', '#e6402f']), INK, 5) + rect(12, 40, 96, 20, 6, lg(['#ff9a8a', '#e6402f']), INK, 5) +
    rect(52, 40, 16, 72, 0, lg(['#fff27a', '#ffc21e']), INK, 4) +
    path('M60,40 C46,18 20,22 30,36 C36,44 50,42 60,40 Z', lg(['#fff27a', '#ffc21e']), INK, 4) + path('M60,40 C74,18 100,22 90,36 C84,44 70,42 60,40 Z', lg(['#fff27a', '#ffc21e']), INK, 4) +
    circ(60, 40, 7, '#ffc21e', INK, 3) + rect(22, 58, 26, 6, 3, '#ffffff', null, 0, ' opacity="0.4"'));
  // A sparkle: a four-pointed star of light with two small ones beside it.
  sprite('ui/sparkle', 100, 100, [[56, 52, 40], [22, 24, 14], [24, 80, 10]].map(([x, y, r]) =>
    poly(starPoints(x, y, r, r * 0.3, 4), lg(['#ffffff', '#fff27a', '#ffc21e']), null, 0)).join(''));

  const face = (code, extra = '') => emoji(code, 10, 10, 180) + extra;
  sprite('ui/emoji-like', 200, 200, face('1f44d'));
  sprite('ui/emoji-heart', 200, 200, face('1f60d'));
  sprite('ui/emoji-angry', 200, 200, face('1f620'));

  // Corner radius and margins are fixed, so panels of different sizes share one border. The lip
  // ends at h - 4 and the face at h - 16, which leaves 12 showing.
  const panel = (w, h) =>
    rect(8, 16, w - 16, h - 20, 44, '#d99a5a', INK, 7) +
    rect(8, 8, w - 16, h - 24, 44, lg(['#fff9ee', '#ffeacc']), INK, 7) +
    rect(28, 28, w - 56, h - 64, 30, 'none', '#f3cf9c', 5);
  sprite('ui/panel', 760, 900, panel(760, 900));
  sprite('ui/panel-small', 620, 420, panel(620, 420));
  sprite('ui/panel-wide', 940, 300, panel(940, 300));
  sprite('ui/toast', 720, 120, rect(4, 4, 712, 112, 56, '#2d2a33', null, 0, ' opacity="0.82"'));
  // The tails come first so that the band hides their inner 30: the left tail ends at x 110 and
  // the band begins at 80.
  sprite(
    'ui/ribbon',
    760,
    180,
    path('M10,70 L110,70 L90,110 L110,150 L10,150 L40,110 Z', '#c0392b', INK, 6) +
      path('M750,70 L650,70 L670,110 L650,150 L750,150 L720,110 Z', '#c0392b', INK, 6) +
      path('M80,40 Q380,0 680,40 L680,130 Q380,90 80,130 Z', lg(['#ff8a7a', '#e6402f']), INK, 7) +
      path('M110,52 Q380,18 650,52', 'none', '#fff', 8, ' opacity="0.4"'),
  );
  let rays = '';
  // Twelve steps of 30 degrees make the full turn. A wedge is 40 wide at the edge, about 9
  // degrees, so roughly 21 degrees stay open between two rays.
  for (let i = 0; i < 12; i++) rays += path('M256,256 L236,0 L276,0 Z', '#fff6b0', null, 0, ` transform="rotate(${i * 30} 256 256)" opacity="0.55"`);
  sprite('ui/rays', 512, 512, circ(256, 256, 250, rg([['#fff6b0', 0], ['#ffe066', 0.4], ['#ffe066', 1]]), null, 0, ' opacity="0.35"') + rays);

  sprite('ui/progress-frame', 620, 70, rect(6, 6, 608, 58, 29, '#5a3b2a', INK, 6) + rect(14, 14, 592, 42, 21, '#3a2619', null, 0));
  // The size is that of the trough in the frame, which starts at (14, 14). The pivot is the middle
  // of the left edge, so stretching the bar sideways about it keeps the left end in place.
  sprite('ui/progress-fill', 592, 42, rect(0, 0, 592, 42, 21, lg(['#b8ff8a', '#52c234', '#3a9a22'])) + rect(16, 6, 560, 10, 5, '#fff', null, 0, ' opacity="0.5"'), { pivot: [0, 0.5] });
  sprite('ui/checkbox-off', 100, 100, rect(8, 8, 84, 84, 20, lg(['#ffffff', '#e1e6ea']), INK, 6));
  sprite(
    'ui/checkbox-on',
    100,
    100,
    rect(8, 8, 84, 84, 20, lg(['#8ee86a', '#43b02a']), INK, 6) + path('M26,52 L44,70 L76,32', 'none', INK, 18) + path('M26,52 L44,70 L76,32', 'none', '#fff', 10),
  );
  // The track is the same in both states. The knob moves from x 48 to 122, mirrored about the
  // middle at 85, and the track's shading is turned upside down.
  sprite('ui/switch-off', 170, 90, rect(6, 10, 158, 70, 35, lg(['#b9c1c8', '#dfe4e8']), INK, 6) + circ(48, 45, 30, lg(['#ffffff', '#d5dbe0']), INK, 5));
  sprite('ui/switch-on', 170, 90, rect(6, 10, 158, 70, 35, lg(['#43b02a', '#8ee86a']), INK, 6) + circ(122, 45, 30, lg(['#ffffff', '#d5dbe0']), INK, 5));
  // The pivot is close to the tip of the tail at (60, 226): 60 of 320 across is about 0.19, and 14
  // of 240 up from the bottom is about 0.06.
  sprite(
    'ui/speech-bubble',
    320,
    240,
    path('M40,20 L280,20 Q306,20 306,46 L306,150 Q306,176 280,176 L120,176 L60,226 L74,176 L40,176 Q14,176 14,150 L14,46 Q14,20 40,20 Z', '#ffffff', INK, 7) +
      rect(40, 36, 200, 14, 7, '#e9f4ff', null, 0),
    { pivot: [0.2, 0.05] },
  );

  // The loading curtain: stage drapes over a warm backdrop, shown at half size, and a fried egg in its pan.
  const friedEggInPan = () =>
    rect(96, 62, 52, 16, 8, lg(['#4a4f57', '#22252a']), INK, 4) +
    circ(62, 70, 56, lg(['#5a606a', '#2e3238']), INK, 5) + circ(62, 70, 46, '#3a3f47', null, 0) +
    path('M28,70 C24,46 46,34 62,40 C82,32 100,52 94,72 C96,92 72,104 58,98 C40,100 28,88 28,70 Z', '#ffffff', INK, 3) +
    circ(62, 68, 14, rg(['#ffe27a', '#ffb21e'], 0.4, 0.35, 0.6), '#e59b12', 3) + ell(57, 63, 4, 3, '#ffffff', null, 0, ' opacity="0.7"');
  let folds = '';
  // One half of the curtain: five strips, each w / 5 wide, and an ink line down one side. A dir
  // above 0 puts the line at the right edge, otherwise at the left, so fold(0, 270, 1) and
  // fold(270, 270, -1) both draw it at x 270, where the halves meet.
  const fold = (x0, w, dir) => {
    let s = '';
    for (let i = 0; i < 5; i++) {
      const x = x0 + (i * w) / 5;
      s += rect(x, 0, w / 5, 960, 0, lg(['#b3122a', '#e8394f', '#b3122a'], 0, 0, 1, 0), null, 0);
    }
    return s + path(`M${dir > 0 ? x0 + w : x0},0 L${dir > 0 ? x0 + w : x0},960`, 'none', INK, 6);
  };
  folds = fold(0, 270, 1) + fold(270, 270, -1);
  const rng = random(3);
  let dots = '';
  // Centres start at y 140, which keeps the stars clear of the scallops above, whose lowest points
  // are at y 130.
  for (let i = 0; i < 20; i++) dots += poly(starPoints(rng() * 540, 140 + rng() * 700, 8, 3.5), '#ffd95a', null, 0, ' opacity="0.6"');
  // The order is back to front: drapes, stars, scalloped top, disc, pan. The pan's round part is
  // centred at x 258, 12 left of the disc's centre, which leaves room for the handle: it ends at
  // 344, inside the disc's edge at 380.
  sprite(
    'bg/loading',
    540,
    960,
    folds +
      dots +
      path('M0,0 L540,0 L540,110 Q470,150 405,110 Q340,150 270,110 Q200,150 135,110 Q70,150 0,110 Z', lg(['#ffd15a', '#f0a21e']), INK, 6) +
      circ(270, 480, 110, '#fff8ec', INK, 8) +
      group(friedEggInPan(), 'translate(196,410) scale(1)'),
    { pixelsPerUnit: 75 },
  );
}
