// The baked-escargot kitchen: snails and their shells, the chopped vegetables, the bottles and shakers, the
// sink, the lemon tools and the escargot tray.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, random, starPoints, poly } from '../../lib/svg.mjs';
import { colour, lit, leaf } from '../food/kit.mjs';
import { bowl } from '../cookware/kitchen-furniture-and-tools.mjs';
import { citrusHalf } from '../cookware/tray-lime-bottle-and-lifted-bowl.mjs';

/** A snail shell seen from the side: a brown spiral; the opening on the left. */
function shell(x, y, r, { fill = '#c98a4b', dark = '#8a5527', spiral = 5 } = {}) {
  // The fill is only the gradient's second colour, dark is used for the spiral alone, and spiral
  // is that line's stroke width, not a number of turns.
  let s = circ(x, y, r, rg(['#e7b47a', fill], 0.4, 0.35, 0.7), INK, 5);
  // Three half circles joined end to end, each as wide as twice its own radius, so they meet
  // without a kink and every size follows r. With r 50 the line starts at x-5 and turns at x+13
  // and x-23 before ending at x+33, inside the shell's rim. Changing one radius means changing the
  // step after it and the start of the next arc.
  s += path(`M${x},${y} m${-r * 0.1},0 a${r * 0.18},${r * 0.18} 0 1 1 ${r * 0.36},0 a${r * 0.36},${r * 0.36} 0 1 1 ${-r * 0.72},0 a${r * 0.56},${r * 0.56} 0 1 1 ${r * 1.12},0`, 'none', dark, spiral);
  return s + shine(x - r * 0.35, y - r * 0.45, r * 0.22, r * 0.12);
}

/** Small pieces of a colour scattered on a patch, with a darker rim each: a chopped vegetable. */
function chopped(seed, colour, rim, { n = 22, cx = 80, cy = 80, spread = 54, size = 11, long = 1 } = {}) {
  // The generator is made anew from the seed on each call, so a heap doesn't depend on what was
  // drawn before it. Each piece takes four draws in a fixed order: angle, distance, size and turn.
  // An extra draw in the loop would move every later piece. With n at 0 the result is an empty
  // string.
  const rng = random(seed);
  let s = '';
  for (let i = 0; i < n; i++) {
    const a = rng() * Math.PI * 2;
    // The square root spreads the pieces evenly over the area; a plain draw would crowd them in
    // the middle. A draw of 0.25 lands at half the spread, so a quarter of the pieces fall within
    // half the radius.
    const d = Math.sqrt(rng()) * spread;
    const x = cx + Math.cos(a) * d;
    // Height is squashed to 0.6 so the patch looks like a heap lying on a board: a spread of 60
    // reaches 60 sideways but only 36 up or down. The limit holds for the centres, and the pieces
    // themselves stick out a little further.
    const y = cy + Math.sin(a) * d * 0.6;
    const w = size * (0.7 + rng() * 0.6);
    // Each piece turns about its own centre, so the turn doesn't shift it. Half a turn is range
    // enough, because a rectangle looks the same after 180 degrees. A null rim leaves the piece
    // without an outline.
    s += rect(x - w * long / 2, y - w / 2, w * long, w, 3, colour, rim, 2.5, ` transform="rotate(${Math.round(rng() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return s;
}

/** A bottle: body colour, label colour and a short neck. */
function bottle(w, h, glass, liquid, label, cap) {
  const cx = w / 2;
  // Later shapes cover earlier ones, so the order is shadow, glass, liquid, label, cap. The body
  // scales with w and h, but the neck (14 either side of the middle) and the cap are fixed in
  // pixels. The liquid ends at 0.92 of the height and the glass at h - 8, so a bottle under 100
  // high would have its liquid below its foot.
  return shadow(cx, h - 6, w * 0.36, 6) +
    path(`M${cx - 14},10 L${cx + 14},10 L${cx + 14},${h * 0.3} Q${cx + w * 0.4},${h * 0.36} ${cx + w * 0.4},${h * 0.5} L${cx + w * 0.4},${h - 14} Q${cx + w * 0.4},${h - 8} ${cx + w * 0.34},${h - 8} L${cx - w * 0.34},${h - 8} Q${cx - w * 0.4},${h - 8} ${cx - w * 0.4},${h - 14} L${cx - w * 0.4},${h * 0.5} Q${cx - w * 0.4},${h * 0.36} ${cx - 14},${h * 0.3} Z`, glass, INK, 5) +
    rect(cx - w * 0.36, h * 0.52, w * 0.72, h * 0.4, 8, liquid, null, 0) +
    rect(cx - w * 0.3, h * 0.58, w * 0.6, h * 0.22, 6, label, INK, 3) +
    rect(cx - 16, 2, 32, 16, 4, cap, INK, 4) + shine(cx - w * 0.22, h * 0.48, 6, 22, 0);
}

/** A shaker: a rounded body, a domed cap with holes and a band of what it holds. */
function shaker(w, h, body, cap, grains) {
  const cx = w / 2;
  // The white middle stop, run from side to side, makes the body look round. The cap's base sits
  // at 0.34 of the height, just below the body's top at 0.32, and is slightly wider, so it hides
  // the joint.
  let s = shadow(cx, h - 6, w * 0.34, 6) +
    rect(cx - w * 0.32, h * 0.32, w * 0.64, h * 0.62, 18, lg([body, '#ffffff', body], 0, 0, 1, 0), INK, 5) +
    path(`M${cx - w * 0.34},${h * 0.34} Q${cx},${h * 0.02} ${cx + w * 0.34},${h * 0.34} Z`, cap, INK, 5);
  // The cap's curve peaks halfway to its control point, at 0.18 of the height, so holes at 0.22
  // sit just inside it. Their 12 pixel spacing doesn't scale with w.
  for (let i = -1; i <= 1; i++) s += circ(cx + i * 12, h * 0.22, 3, INK, null, 0);
  s += rect(cx - w * 0.26, h * 0.56, w * 0.52, h * 0.24, 6, grains, null, 0);
  return s;
}

/**
 * Each sprite gets a name, a box size and the markup for that box, with coordinates counted from
 * its top left corner. Most numbers are written for that one size, so resizing a box means
 * redrawing what is in it.
 */
export default function level21({ sprite }) {
  // The snails: dirty from the garden, clean, pulled into the shell, the meat and the empty shell.
  // A garden snail going left: its soft grey-brown foot, the two feelers with their eyes, the shell on its back.
  const snail = () =>
    shadow(80, 148, 64, 6) +
    path('M8,130 C6,114 18,106 34,108 L124,114 C142,116 154,128 152,138 C130,146 60,146 18,142 C10,140 8,136 8,130 Z', lit('sand', 5), INK, 5) +
    path('M28,110 C24,92 28,74 38,60 M40,110 C42,96 48,84 58,74', 'none', INK, 7) + path('M28,110 C24,92 28,74 38,60 M40,110 C42,96 48,84 58,74', 'none', colour('sand', 5), 3.5) +
    circ(38, 58, 5, colour('sand', 4), INK, 3) + circ(58, 72, 5, colour('sand', 4), INK, 3) +
    path('M18,128 C50,132 100,134 140,134', 'none', colour('sand', 7), 3, ' opacity="0.7"') +
    shell(98, 74, 50, { fill: '#e0a262', spiral: 3.5 });
  // The mud is kept apart from the snail and laid over it. Since snail() uses no random draws, the
  // dirty and clean pictures have the same snail underneath and differ only in the mud and the
  // glints.
  let mud = '';
  const mudRng = random(21);
  for (let i = 0; i < 9; i++) mud += ell(40 + mudRng() * 80, 50 + mudRng() * 60, 8 + mudRng() * 8, 5 + mudRng() * 4, '#6b4a2b', null, 0, ' opacity="0.75"');
  sprite('food/snail-dirty', 160, 160, snail() + mud);
  const glint = (x, y, r) => poly(starPoints(x, y, r, r * 0.32, 4), '#ffffff', null, 0);
  sprite('food/snail-clean', 160, 160, snail() + glint(136, 24, 16) + glint(118, 46, 8));
  // The dark opening straddles the shell's left edge, which is at 84 - 60 = 24.
  sprite('food/snail-shell', 160, 160, shadow(80, 150, 56, 7) + shell(84, 82, 60) + ell(30, 104, 12, 22, '#5e3a1c', INK, 4));
  // Only the shell is inside the turned group, so the ground shadow stays below it. Turning about
  // 80 rather than the shell's own centre at 84 moves that centre to 76.
  sprite('food/snail-shell-turned', 160, 160, shadow(80, 150, 56, 7) + group(shell(84, 82, 60), 'rotate(180 80 82)') +
    path('M40,50 C20,40 26,16 50,20 C66,22 72,40 62,52 Z', '#e9c9a0', INK, 4));
  sprite('food/snail-meat', 150, 120, shadow(75, 112, 54, 6) +
    path('M20,80 C12,40 60,18 96,32 C130,44 136,82 108,96 C84,108 44,104 20,80 Z', rg(['#f4dcb6', '#c9966a'], 0.4, 0.35, 0.7), INK, 5) +
    path('M56,64 C66,50 90,52 94,68 C96,80 80,86 70,78', 'none', '#a4704a', 4) + shine(52, 46, 14, 7));
  const sauceOn = '#9bc24a';
  // The filling is larger than the empty shell's opening and covers its place. The herbs reach at
  // most 16 across and 9.6 down from the filling's centre, well within its 26 by 30 radii.
  sprite('food/snail-stuffed', 160, 160, shadow(80, 150, 56, 7) + shell(84, 82, 60) +
    ell(36, 98, 26, 30, rg(['#f7f0b0', sauceOn], 0.4, 0.4, 0.6), INK, 4) + chopped(3, '#4c8a2c', null, { n: 8, cx: 36, cy: 98, spread: 16, size: 5 }));
  // Shell and filling keep the stuffed snail's geometry, so exchanging the two pictures changes
  // the colours and the herb flecks but not the outline.
  sprite('food/snail-baked', 160, 160, shadow(80, 150, 56, 7) + shell(84, 82, 60, { fill: '#a9652c', dark: '#6b3a14' }) +
    ell(36, 98, 26, 30, rg(['#ffe08a', '#c98a2a'], 0.4, 0.4, 0.6), INK, 4) + chopped(4, '#3d7a22', null, { n: 8, cx: 36, cy: 98, spread: 16, size: 5 }));

  // The garden: the branch the snails sit on, the big leaf over them and the basket they go into.
  sprite('kitchen/snail-branch', 640, 300,
    path('M10,200 C120,170 220,210 330,180 C440,150 540,190 630,160 L630,196 C540,226 440,186 330,216 C220,246 120,206 10,236 Z', lg(['#9b6a3c', '#6e4423']), INK, 6) +
    leaf(70, 196, 110, 56, -120, 'green', 4, 6) + leaf(90, 194, 96, 48, -60, 'green', 3, 6) +
    leaf(520, 170, 110, 50, -110, 'green', 4, 6) + leaf(540, 168, 90, 44, -50, 'lime', 4, 6) + leaf(560, 170, 70, 34, -10, 'green', 3, 6) +
    leaf(330, 190, 90, 44, -80, 'green', 4, 6) + leaf(350, 190, 70, 36, -30, 'lime', 4, 6));
  sprite('food/leaf-big', 420, 300, group(
    path('M20,150 C80,20 300,0 400,150 C300,300 80,280 20,150 Z', lg(['#6fcf4a', '#2f8a2a']), INK, 6) +
      line(30, 150, 390, 150, '#23691f', 6) +
      [90, 160, 230, 300].map((x) => line(x, 150, x + 50, 70, '#23691f', 4) + line(x, 150, x + 50, 230, '#23691f', 4)).join(''),
    'translate(0,0)'));

  // The sink: the basin, its tap and its plug.
  sprite('kitchen/basin', 560, 300, shadow(280, 290, 250, 10) +
    path('M20,60 L540,60 L500,270 Q496,284 480,284 L80,284 Q64,284 60,270 Z', lg(['#f3f7fb', '#b9c7d4']), INK, 6) +
    ell(280, 66, 260, 20, '#dfe8f0', INK, 5) + path('M60,80 L500,80 L470,250 L90,250 Z', '#cfdbe6', null, 0) +
    circ(280, 236, 18, '#8d99a6', INK, 4));
  // Each ripple is a relative curve 60 wide that returns to its starting height; they begin at 60,
  // 190 and 320.
  sprite('kitchen/basin-water', 480, 200, path('M10,20 L470,20 L440,190 L40,190 Z', rg(['#bfe6ff', '#6fb8ea'], 0.5, 0.3, 0.8), null, 0, ' opacity="0.8"') +
    [0, 1, 2].map((i) => path(`M${60 + i * 130},60 q30,-16 60,0`, 'none', '#ffffff', 5, ' opacity="0.7"')).join(''));
  sprite('kitchen/tap', 220, 260,
    rect(150, 150, 50, 100, 10, lg(['#e6ecf2', '#9aa8b6'], 0, 0, 1, 0), INK, 5) +
    path('M175,160 L175,60 Q175,30 145,30 L40,30 Q20,30 20,50 L20,80 L50,80 L50,62 L140,62 Q146,62 146,70 L146,160 Z', lg(['#eef3f8', '#a3b1bf']), INK, 5) +
    rect(120, 4, 90, 24, 10, '#d94b3a', INK, 4));
  // The stream is 32 wide, close to the 30 wide mouth of the tap's spout, so the two fit when
  // shown at the same scale.
  sprite('kitchen/water-stream', 60, 260, rect(14, 0, 32, 260, 14, lg(['#bfe6ff', '#6fb8ea'], 0, 0, 1, 0), null, 0, ' opacity="0.85"'));
  // The stem is drawn after the disc and ends at 76, within the disc's top face, so it seems to
  // stand on it.
  sprite('kitchen/plug', 140, 120, shadow(70, 112, 50, 6) + ell(70, 80, 56, 24, lg(['#5b6572', '#2f3740']), INK, 5) +
    rect(62, 16, 16, 60, 6, '#8d99a6', INK, 4) + circ(70, 16, 14, '#c0c8d0', INK, 4));

  // The vegetables of the chopping board, whole and chopped.
  sprite('food/celery', 300, 120, [0, 1, 2].map((i) =>
    rect(20, 30 + i * 22, 230, 26, 12, lg(['#b9e07a', '#6fae3a']), INK, 4)).join('') +
    leaf(244, 52, 40, 22, -70, 'green', 4) + leaf(246, 56, 44, 24, -20, 'green', 3) + leaf(244, 62, 40, 22, 20, 'lime', 4));
  // These four heaps share one box, centre and spread, and differ in seed, colours, count and
  // piece size. Larger pieces come in smaller numbers: 12 at size 22 here, 30 at size 8 for the
  // herbs.
  sprite('food/celery-chopped', 200, 140, shadow(100, 130, 80, 6) + chopped(11, '#9ed05a', '#4f8a2a', { n: 12, cx: 100, cy: 80, spread: 60, size: 22 }));
  sprite('food/garlic-chopped', 200, 140, shadow(100, 130, 80, 6) + chopped(12, '#fbf3dc', '#c9b07a', { n: 26, cx: 100, cy: 80, spread: 60, size: 10 }));
  sprite('food/onion-chopped', 200, 140, shadow(100, 130, 80, 6) + chopped(13, '#f2e2f0', '#b07aa8', { n: 22, cx: 100, cy: 80, spread: 60, size: 14 }));
  sprite('food/herb-chopped', 200, 140, shadow(100, 130, 80, 6) + chopped(14, '#4fae3a', '#2a6a1f', { n: 30, cx: 100, cy: 80, spread: 60, size: 8 }));
  // The rings alternate between two rows 14 apart. Neighbours are therefore about 24.4 apart, just
  // over the 24 of two radii, so they touch at their outlines without hiding each other.
  sprite('food/chili-chopped', 200, 140, shadow(100, 130, 80, 6) +
    [0, 1, 2, 3, 4, 5, 6, 7].map((i) => circ(30 + i * 20, 76 + (i % 2) * 14, 12, '#e0352b', INK, 3) + circ(30 + i * 20, 76 + (i % 2) * 14, 5, '#ffd27a', null, 0)).join(''));

  // What goes into the pot and the pan.
  sprite('food/bay-leaf', 200, 120, path('M10,60 C50,10 150,10 190,60 C150,110 50,110 10,60 Z', lg(['#8fae52', '#55772c']), INK, 5) + line(16, 60, 186, 60, '#3f5a1f', 4));
  // Where peppercorns overlap, the later entry in the list lies on top, so the order of the pairs
  // matters.
  sprite('food/peppercorns', 160, 120, shadow(80, 110, 60, 6) +
    [[40, 70], [64, 56], [90, 72], [112, 58], [74, 84], [100, 92], [54, 92], [126, 80]].map(([x, y]) => circ(x, y, 12, rg(['#6b5240', '#2b1d12']), INK, 3)).join(''));
  // Slices are 64 wide but only 56 apart, so each covers 8 pixels of the one before.
  sprite('food/butter-slices', 220, 140, shadow(110, 130, 90, 6) +
    [0, 1, 2].map((i) => rect(24 + i * 56, 40 + i * 8, 64, 70, 8, lg(['#fff3a8', '#f4d45a']), INK, 4)).join(''));
  // The size is given twice and must match: bottle() lays itself out from its own w and h, not
  // from the sprite's box.
  sprite('food/oil-bottle', 150, 260, bottle(150, 260, '#fff7d6', '#f2c230', '#fff2b8', '#3aa845'));
  sprite('food/wine-bottle', 150, 280, bottle(150, 280, '#4a1a2a', '#7a1030', '#f5e6c8', '#7a1030'));
  // The drumstick is drawn near 0,0 and moved into place by the group's translate, so the label
  // can be shifted without touching its paths.
  sprite('food/stock-jug', 200, 220, shadow(100, 214, 80, 6) +
    path('M40,30 L150,30 L160,200 Q160,210 150,210 L50,210 Q40,210 40,200 Z', '#f3f7fb', INK, 5) +
    rect(44, 80, 112, 126, 6, lg(['#e9b65a', '#c7862a']), null, 0) + path('M150,60 C196,70 196,150 156,160', 'none', INK, 10) +
    // The carton's label: a chicken drumstick, for chicken stock.
    group(path('M20,46 C6,36 8,10 30,6 C52,2 64,22 56,38 L48,46 L60,60 C68,58 74,66 68,72 C66,78 58,78 56,72 C50,74 44,68 48,62 L36,50 C30,52 24,50 20,46 Z', lit('amber', 4), INK, 4) +
      path('M18,22 C22,14 32,12 40,14', 'none', '#ffffff', 3, ' opacity="0.6"'), 'translate(68,110)'));
  sprite('tools/pepper-shaker', 150, 220, shaker(150, 220, '#e9e2d6', '#3b3b3b', '#2b1d12'));
  sprite('tools/salt-shaker', 150, 220, shaker(150, 220, '#f3f7fb', '#c0c8d0', '#ffffff'));

  // The butter bowl's tools: the lemon juicer and the zester.
  sprite('tools/lemon-juicer', 260, 200, shadow(130, 192, 110, 8) +
    path('M20,110 L240,110 L210,186 L50,186 Z', lg(['#fdf6c8', '#e7d36a']), INK, 5) + ell(130, 110, 112, 18, '#fff9d8', INK, 5) +
    path('M90,110 Q130,10 170,110 Z', lg(['#fffbe0', '#efe08a']), INK, 5) +
    [100, 120, 140, 160].map((x) => line(x, 104, 130, 40, '#d2bd4a', 3)).join('') + path('M240,126 L262,120 L244,140 Z', '#e7d36a', INK, 4));
  // The blade overlaps the handle by 10 pixels and is drawn after it, which hides the handle's
  // rounded top.
  sprite('tools/lemon-zester', 120, 360, rect(44, 170, 32, 180, 14, '#3aa845', INK, 5) +
    rect(38, 20, 44, 160, 10, lg(['#eef3f8', '#a3b1bf'], 0, 0, 1, 0), INK, 5) +
    [0, 1, 2, 3, 4, 5, 6].map((i) => circ(60, 40 + i * 20, 5, '#5b6572', null, 0)).join(''));
  // With long at 3, the pieces become strips: 4.9 to 9.1 thick and three times as long.
  sprite('food/lemon-zest', 160, 100, chopped(15, '#ffe14a', '#d2a81a', { n: 18, cx: 80, cy: 54, spread: 50, size: 7, long: 3 }));
  sprite('food/lemon-juice', 160, 100, ell(80, 54, 64, 30, rg(['#fffbd0', '#f3e26a'], 0.4, 0.4, 0.6), null, 0, ' opacity="0.85"'));
  // The lemon cut in half for the juicer.
  sprite('food/lemon-half', 130, 120, citrusHalf(130, 120, {
    rind: ['#ffe14a', '#e0b81a'], edge: '#f2c81e', pith: '#fffbe6', flesh: ['#fff6b0', '#fbe46a', '#f2d54a'], skin: '#fffdf0',
  }));
  // Eight spokes, 45 degrees apart, stop at 46 so they stay inside the flesh's radius of 50.
  sprite('food/lemon-slice', 140, 140, circ(70, 70, 60, '#f7d61a', INK, 5) + circ(70, 70, 50, '#fff6b0', null, 0) +
    [0, 1, 2, 3, 4, 5, 6, 7].map((i) => { const a = (i * Math.PI) / 4; return line(70, 70, 70 + Math.cos(a) * 46, 70 + Math.sin(a) * 46, '#f2d54a', 4); }).join(''));
  sprite('food/garlic-butter', 240, 170, shadow(120, 164, 90, 8) +
    bowl(240, 164, { fillColor: '#c9dd7a', inside: chopped(16, '#3d7a22', null, { n: 14, cx: 120, cy: 40, spread: 70, size: 6 }) }));

  // The escargot tray, its four hollows; the oven's dial and power button.
  sprite('kitchen/escargot-tray', 520, 300, shadow(260, 290, 240, 10) +
    rect(16, 30, 488, 250, 40, lg(['#d7dde3', '#98a4b0']), INK, 6) +
    [[140, 100], [380, 100], [140, 210], [380, 210]].map(([x, y]) => ell(x, y, 90, 44, '#7c8894', INK, 4)).join(''));
  // The pointer stands straight up and the dial is centred in its box, so turning the picture
  // about its centre swings the pointer while the rim stays in place.
  sprite('kitchen/oven-dial', 140, 140, circ(70, 70, 60, lg(['#f3f7fb', '#9aa8b6']), INK, 5) + rect(62, 14, 16, 60, 6, '#3b3b3b', null, 0));
  // The arc's ends are 40 apart on a radius of 28, and its flags choose the long way round through
  // the bottom. That leaves the gap at the top for the upright stroke.
  sprite('kitchen/power-button', 120, 120, circ(60, 60, 50, lg(['#ff8a6a', '#d9342b']), INK, 5) +
    path('M40,44 A28,28 0 1 0 80,44', 'none', '#ffffff', 8) + line(60, 26, 60, 60, '#ffffff', 8));
  // Same box and centre as the power button, but with radius 54 against 50, so the glow shows as a
  // rim around it when the two are stacked.
  sprite('kitchen/power-light', 120, 120, circ(60, 60, 54, rg(['#fffbd0', '#ffd84a'], 0.5, 0.5, 0.5), null, 0, ' opacity="0.8"'));
}
