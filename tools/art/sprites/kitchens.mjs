// The kitchens' own ingredients, vessels and effects in the states a level shows them: cut, fried, boiled,
// squeezed from a bottle, and the soft puffs of smoke and steam.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, random } from '../lib/svg.mjs';

/** A ring of onion: a pale flesh band with a thin skin line, raw or fried golden. */
const onionRing = (fried) =>
  ell(50, 50, 40, 36, 'none', fried ? '#9a5a1c' : '#b88bb3', 20) +
  ell(50, 50, 40, 36, 'none', fried ? rg(['#f2b350', '#c97a24']) : '#f7ecf4', 14) +
  ell(50, 50, 30, 26, 'none', fried ? '#e8a043' : '#ead6e7', 3);

/** A squeeze bottle of a sauce with its label and a pointed cap. */
function squeezeBottle(body, dark, label) {
  // Painted from the tip down, so each part hides the join with the one before: the collar covers
  // the foot of the nozzle, and the body, starting at y = 58, covers the collar's lower edge at
  // 62. The label argument is the colour of the round spot, not a text.
  return (
    shadow(60, 232, 44, 7) +
    path('M50,10 L70,10 L74,42 L46,42 Z', '#f4f4f4', INK, 4) +
    rect(34, 38, 52, 24, 8, '#f4f4f4', INK, 4) +
    path('M26,70 Q26,58 40,58 L80,58 Q94,58 94,70 L98,214 Q98,228 84,228 L36,228 Q22,228 22,214 Z', lg([body, dark], 0, 0, 1, 0), INK, 5) +
    rect(30, 120, 60, 56, 10, '#fff8ec', INK, 3) +
    circ(60, 148, 16, label, null, 0) +
    path('M36,78 Q34,140 38,200', 'none', '#fff', 7, ' opacity="0.45"')
  );
}

/** A thick sauce squeezed in a smooth zigzag, as it lies along a bun. */
const zigzag = (color, light) => {
  // Six half waves, each 44 units long, swing around the middle line y = 40. An S segment mirrors
  // the last control point: (46, 6) reflected in (58, 40) gives (70, 74), so the sauce bends
  // without a corner.
  const d = 'M14,40 C34,6 46,6 58,40 S82,74 102,40 S126,6 146,40 S170,74 190,40 S214,6 234,40 S258,74 278,40';
  return path(d, 'none', color, 20) + path(d, 'none', light, 7, ' opacity="0.7"');
};

/** A sausage lying on its side, rosy when raw and browned with shine once boiled. */
const sausage = (raw) =>
  path('M24,44 C24,24 40,18 60,18 L160,18 C180,18 196,24 196,44 C196,64 180,70 160,70 L60,70 C40,70 24,64 24,44 Z',
    raw ? lg(['#ffb7a8', '#e98571']) : lg(['#e0764a', '#a8411f']), INK, 5) +
  path('M16,44 L26,40 M194,40 L204,44', 'none', INK, 5) +
  path('M50,32 L170,32', 'none', '#fff', 7, ' opacity="0.5"') +
  (raw ? '' : [70, 110, 150].map((x) => path(`M${x},54 l10,-10`, 'none', '#7a2c12', 4, ' opacity="0.6"')).join(''));

/** A long split bun, closed or opened flat with its soft crumb up. */
const bun = (open) =>
  open
    ? shadow(150, 112, 130, 10) +
      path('M16,70 C16,40 50,30 150,30 C250,30 284,40 284,70 C284,96 250,106 150,106 C50,106 16,96 16,70 Z', lg(['#f0b765', '#c98432']), INK, 5) +
      path('M34,66 C34,48 60,42 150,42 C240,42 266,48 266,66 C266,84 240,92 150,92 C60,92 34,84 34,66 Z', rg(['#fff3d8', '#f4d7a2'], 0.5, 0.45, 0.6), '#d9a35c', 3)
    : shadow(150, 112, 130, 10) +
      path('M16,74 C16,50 50,40 150,40 C250,40 284,50 284,74 C284,98 250,106 150,106 C50,106 16,98 16,74 Z', lg(['#e6a24f', '#b8712a']), INK, 5) +
      path('M16,62 C16,26 60,12 150,12 C240,12 284,26 284,62 C270,72 230,76 150,76 C70,76 30,72 16,62 Z', lg(['#f6c27a', '#dd9440']), INK, 5) +
      path('M60,30 Q150,18 240,30', 'none', '#fff', 8, ' opacity="0.45"');

/** A small heap of cut pieces in a box of w x h: cubes, minced bits or short slices, each with its light face. */
function heap(w, h, seed, count, size, fill, light, stroke, round = 4) {
  // Four draws are used per piece, in the order x, y, size, rotation. The same seed, count and
  // size therefore give the same layout whatever the colours, which the raw and cooked pairs below
  // depend on.
  const rng = random(seed);
  let out = shadow(w / 2, h - 10, w * 0.4, 8);
  for (let i = 0; i < count; i++) {
    // Runs from 0 for the first piece to just under 1 for the last, and serves as the height
    // within the heap. A count of 0 skips the loop and leaves the shadow alone.
    const t = i / count;
    // The spread narrows as the heap rises: with w = 160 the first piece falls within 60 units of
    // the middle, and the last ones within little more than 32.
    const x = w / 2 + (rng() - 0.5) * w * (0.75 - t * 0.35);
    // Later pieces sit higher and are painted over the lower ones. With h = 110 and size 16 the
    // first is centred near y = 82, and the last come close to 32.5, give or take 5.
    const y = h - 20 - size / 2 - t * h * 0.45 + (rng() - 0.5) * 10;
    const s = size * (0.8 + rng() * 0.4);
    const rot = Math.round(rng() * 90 - 45);
    // The group turns the piece and its light face as one. The light face is s - 6 wide, so the
    // smallest piece, 0.8 of size, must stay above 6; the smallest size used here, 10, gives 8 and
    // a face 2 units wide.
    out += `<g transform="rotate(${rot} ${x.toFixed(1)} ${y.toFixed(1)})">` +
      rect(x - s / 2, y - s / 2, s, s, round, fill, stroke, 3) + rect(x - s / 2 + 3, y - s / 2 + 3, s - 6, s * 0.35, round, light, null, 0) + '</g>';
  }
  return out;
}

/** A long-handled kitchen tool drawn upright with its working end down. */
const handle = (color) => rect(52, 8, 24, 150, 12, color, INK, 4) + circ(64, 22, 5, '#fff', null, 0, ' opacity="0.6"');

/** A liquid's surface seen from above in the sauce layer's square: see-through, with ripples and a glint. */
const surface = (deep, light, opacity) =>
  circ(200, 200, 152, rg([light, deep], 0.45, 0.4, 0.6), null, 0, ` opacity="${opacity}"`) +
  [110, 70].map((r) => ell(200, 205, r, r * 0.8, 'none', '#ffffff', 5, ' opacity="0.35"')).join('') +
  ell(150, 140, 40, 14, '#ffffff', null, 0, ' opacity="0.6" transform="rotate(-25 150 140)"');

/**
 * Hands each picture to the given sprite function as a name, a size and finished markup, with a
 * pivot for some. The small helpers that are used once or twice sit beside the pictures they
 * serve.
 */
export default function kitchens({ sprite }) {
  // The third number fades the coloured disc alone; ripples and glint keep their own opacity.
  // Water at 0.55 lets the most show through, soy at 0.9 the least.
  sprite('food/water-surface', 400, 400, surface('#5fb6e8', '#bfe6fb', 0.55));
  sprite('food/soy-surface', 400, 400, surface('#3a1e0c', '#7a4a24', 0.9));
  sprite('food/fish-sauce-surface', 400, 400, surface('#b8863a', '#e8c88a', 0.8));
  // A null stroke leaves the grains without an outline, and a corner radius of 5 on pieces of
  // about 10 makes them nearly round.
  sprite('food/chili-powder', 160, 110, heap(160, 110, 41, 30, 10, '#c0281c', '#e85a3a', null, 5));
  sprite('food/chili-flakes', 160, 110, heap(160, 110, 42, 22, 12, '#e8553a', '#ffd0a0', '#8a1a10', 2));
  sprite('food/pork-sliced', 160, 110, heap(160, 110, 43, 9, 30, '#f4a6a0', '#fff0e8', '#b0605a', 4));
  sprite('food/kimchi-cut', 160, 110, heap(160, 110, 44, 11, 26, '#e8603a', '#ffe2b0', '#a8301c', 10));
  sprite('food/scallion-sliced', 160, 110, heap(160, 110, 45, 14, 16, '#7fc65a', '#e8f7d0', '#3f7a22', 8));
  sprite('food/chili-rings', 160, 110, (() => {
    const rng = random(46);
    let out = shadow(80, 100, 64, 8);
    for (let i = 0; i < 8; i++) {
      const x = 30 + rng() * 100;
      const y = 40 + rng() * 45;
      // The rings have no fill, so those beneath show through. The thin ink line shares the red
      // band's radius of 15 and so runs along the middle of the band, not its edge.
      out += circ(x, y, 15, 'none', '#d9261c', 8) + circ(x, y, 15, 'none', INK, 2) + circ(x + 3, y - 2, 3, '#ffe27a', null, 0);
    }
    return out;
  })());
  sprite(
    'food/pork-belly',
    200,
    140,
    shadow(100, 130, 80, 8) +
      path('M20,50 L170,26 Q184,24 184,40 L184,96 Q184,112 170,114 L30,118 Q16,118 16,104 L16,64 Q16,52 20,50 Z', '#f4a6a0', INK, 5) +
      path('M18,74 L184,56 M18,96 L184,80', 'none', '#fff3ec', 9) + path('M20,50 L170,26 Q184,24 184,40', 'none', '#e08070', 8),
  );
  sprite(
    'food/kimchi',
    200,
    160,
    shadow(100, 150, 80, 8) +
      path('M20,120 C20,60 60,20 120,16 C170,14 186,50 180,90 C174,130 130,146 80,146 C40,146 20,136 20,120 Z', lg(['#ff8a5c', '#d9361c']), INK, 5) +
      path('M40,120 C50,80 90,50 150,40', 'none', '#fff0d0', 12, ' opacity="0.8"') +
      path('M60,136 C80,100 120,80 170,76', 'none', '#fff0d0', 10, ' opacity="0.7"') +
      [[70, 70], [120, 100], [140, 60], [90, 120]].map(([x, y]) => circ(x, y, 5, '#a8201c', null, 0)).join(''),
  );
  sprite(
    'food/scallion',
    220,
    120,
    shadow(110, 110, 90, 6) +
      rect(16, 50, 110, 26, 13, lg(['#ffffff', '#e0ead0']), INK, 4) +
      path('M116,52 L206,30 L208,44 L120,66 Z', '#5fae45', INK, 4) + path('M116,68 L204,80 L200,92 L118,76 Z', '#7fc65a', INK, 4) +
      path('M14,62 l-8,-6 m8,8 l-10,2 m10,2 l-8,8', 'none', '#c9b98a', 3),
  );
  sprite('food/kimchi-broth', 400, 400, circ(200, 200, 152, rg(['#f0603a', '#b8301c'], 0.45, 0.4, 0.6), null, 0) +
    (() => {
      const rng = random(47);
      let out = '';
      for (let i = 0; i < 12; i++) {
        const a = rng() * Math.PI * 2;
        // Without a square root the pieces gather towards the centre. The furthest centre is 110
        // out and half a piece's diagonal is 20, so they stay within 130 of the middle, inside the
        // broth's radius of 152.
        const d = rng() * 110;
        const x = 200 + Math.cos(a) * d;
        const y = 200 + Math.sin(a) * d;
        out += rect(x - 16, y - 12, 32, 24, 8, i % 2 ? '#f4a6a0' : '#ffb07a', INK, 3, ` transform="rotate(${Math.round(rng() * 80)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
      }
      for (let i = 0; i < 10; i++) out += circ(200 + (rng() - 0.5) * 220, 200 + (rng() - 0.5) * 220, 6, '#ffc08a', null, 0, ' opacity="0.6"');
      return out;
    })());
  // The brackets go first, so the board, which reaches down to y = 26, covers their tops at y =
  // 20.
  sprite('kitchen/wall-shelf', 540, 60,
    [60, 270, 480].map((x) => path(`M${x - 10},20 L${x - 10},56 L${x + 18},20 Z`, '#a8673a', INK, 3)).join('') +
    rect(4, 4, 532, 22, 5, lg(['#e3a868', '#b8773f']), INK, 4) + rect(8, 7, 524, 5, 2, '#fff', null, 0, ' opacity="0.35"'));
  sprite('food/oil-surface', 400, 400, surface('#e8b820', '#fff0a0', 0.7));
  sprite('food/garlic-minced', 160, 110, heap(160, 110, 31, 18, 16, '#fbf3d8', '#fffdf2', '#c9b98a', 5));
  sprite('food/onion-diced', 160, 110, heap(160, 110, 32, 14, 20, '#f6e6f1', '#ffffff', '#b88bb3', 4));
  sprite('food/beef-cubes', 160, 110, heap(160, 110, 33, 10, 28, '#b8352e', '#e0615a', INK, 6));
  // Repeats the raw cubes' seed, count and size, 33, 10 and 28, so each cube keeps its place and
  // only the colours change. Alter both lines together.
  sprite('food/beef-cubes-cooked', 160, 110, heap(160, 110, 33, 10, 28, '#7a3b1e', '#a65a30', INK, 6));
  sprite('food/potato-cubes', 160, 110, heap(160, 110, 34, 10, 26, '#ffe69a', '#fff6cc', '#c9a24a', 6));
  // Matches the raw potato in the same way, with seed 34, count 10 and size 26.
  sprite('food/potato-cubes-cooked', 160, 110, heap(160, 110, 34, 10, 26, '#f0b43c', '#ffd67a', '#a8671e', 6));
  sprite('food/tomato-diced', 160, 110, heap(160, 110, 35, 12, 22, '#e0352b', '#ff7a5c', INK, 6));
  sprite('food/celery-sliced', 160, 110, heap(160, 110, 36, 12, 20, '#8fcf5a', '#c9ef9a', '#3f7a22', 8));
  sprite(
    'food/potato-peeled',
    140,
    120,
    shadow(70, 112, 52, 6) +
      path('M18,64 C14,30 48,14 76,16 C110,18 128,40 124,68 C120,98 92,108 66,106 C38,104 20,92 18,64 Z', rg(['#fff6c8', '#f2d37a'], 0.4, 0.35, 0.7), INK, 5) +
      circ(50, 50, 3, '#d9b458', null, 0) + circ(92, 72, 3, '#d9b458', null, 0) + shine(56, 36, 16, 6),
  );
  sprite(
    'food/beef-stew',
    400,
    200,
    ell(200, 100, 190, 90, rg(['#c0652e', '#8a3d18'], 0.5, 0.45, 0.6), null, 0) +
      (() => {
        const rng = random(37);
        let out = '';
        for (let i = 0; i < 16; i++) {
          // Centres stay between 60 and 340 across and 50 and 150 down. Even the corner (60, 50)
          // lies inside the stew's ellipse, though a piece may reach over the edge.
          const x = 60 + rng() * 280;
          const y = 50 + rng() * 100;
          // Cycles through three fills, so the 16 pieces split into 6, 5 and 5.
          const kind = i % 3;
          const fill = kind === 0 ? '#6e2f14' : kind === 1 ? '#f0b43c' : '#e35a3a';
          out += rect(x - 18, y - 14, 36, 28, 8, fill, INK, 3, ` transform="rotate(${Math.round(rng() * 60 - 30)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
        }
        // The green flecks continue the same random stream after the 48 draws of the pieces, so
        // changing the first loop moves them too. Coming later, they lie on top.
        for (let i = 0; i < 8; i++) out += ell(60 + rng() * 280, 50 + rng() * 100, 10, 4, '#5fae45', null, 0);
        return out;
      })() +
      ell(150, 60, 60, 14, '#fff', null, 0, ' opacity="0.18"'),
  );

  // The steel collar, from y = 150 to 170, is painted over the handle's lower end at 158 and hides
  // the join.
  sprite('tools/peeler', 128, 320, handle('#7fb069') + rect(40, 150, 48, 20, 6, '#9aa8b5', INK, 4) +
    path('M44,170 L44,300 Q64,316 84,300 L84,170', '#e9eef2', INK, 5) + rect(56, 190, 16, 90, 8, '#8592a0', null, 0), { pivot: [0.5, 0.5] });
  // Spoon-shaped tools in the spoon picture's own square, head up, so one hold and outline serve them all.
  const stem = (fill) => rect(90, 92, 20, 102, 10, fill, INK, 4);
  const woodFill = () => lg(['#e6b57a', '#c08446'], 0, 0, 1, 0);
  // The stem starts at y = 92 and the head reaches down to 100, so the head must be painted second
  // to hide the stem's end. The ladle and the skimmer below rely on the same overlap.
  sprite('tools/wooden-spoon', 200, 200, stem(woodFill()) + ell(100, 52, 36, 48, woodFill(), INK, 5) + ell(100, 58, 22, 32, '#b7793c', null, 0, ' opacity="0.45"'));
  const steelFill = () => lg(['#f4f8fb', '#9aa8b5'], 0, 0, 1, 0);
  sprite('tools/soup-ladle', 200, 200, stem(steelFill()) + path('M42,40 L158,40 Q158,104 100,108 Q42,104 42,40 Z', steelFill(), INK, 5) + ell(100, 40, 58, 14, '#7d8a96', INK, 4));
  // The holes are offsets from the head's centre, (100, 52). The furthest is about 33 units out,
  // and with its radius of 4.5 it stays within the head's 46.
  sprite('tools/slotted-skimmer', 200, 200, stem(steelFill()) + circ(100, 52, 46, steelFill(), INK, 5) +
    [[-20, -18], [0, -24], [20, -18], [-26, 4], [-6, 0], [14, 2], [30, 8], [-16, 24], [6, 26], [24, 22]].map(([dx, dy]) => circ(100 + dx, 52 + dy, 4.5, '#5f6b76', null, 0)).join(''));

  // The stops are pairs of colour and position: solid white up to 0.45, then fading out at the
  // rim. The last stop is still white, with zero alpha, so the fade does not turn grey.
  sprite('fx/puff', 128, 128, circ(64, 64, 62, rg([['#ffffff', 0], ['#ffffff', 0.45], ['#ffffff00', 1]]), null, 0));

  // The skin stroke is 20 wide and the flesh over it 14, which leaves 3 units of skin on both
  // sides of the band.
  sprite('food/onion-ring', 100, 100, onionRing(false));
  sprite('food/onion-ring-fried', 100, 100, onionRing(true));
  // The filled arcs are drawn from the largest, 48, to the smallest, 12, or the large ones would
  // cover the rest. The side value, -1 or 1, tips each stalk outwards: to x = 64 on the left half
  // and 196 on the right.
  sprite(
    'food/onion-halves',
    260,
    150,
    [[70, -1], [190, 1]].map(([cx, side]) =>
      path(`M${cx - 56},88 C${cx - 56},44 ${cx - 30},18 ${cx},14 C${cx + 30},18 ${cx + 56},44 ${cx + 56},88 Z`, '#c98a4a', INK, 5) +
      [48, 36, 24, 12].map((r, i) => path(`M${cx - r},88 A${r},${r * 1.2} 0 0 1 ${cx + r},88`, i % 2 ? '#f6e8f2' : '#ead3e6', '#c7a1c0', 3)).join('') +
      ell(cx, 96, 58, 12, '#f7ecf4', INK, 4) +
      path(`M${cx},14 l${side * 6},-10`, 'none', '#a8672e', 5)).join(''),
  );
  // The sign of the rotation also decides which end shows the cut: -20 puts it at x = 104 on the
  // left piece and 20 puts it at 156 on the right, so before turning the two faces look at each
  // other.
  sprite(
    'food/cucumber-halves',
    260,
    150,
    [[70, 60, -20], [190, 80, 20]].map(([cx, cy, rot]) =>
      `<g transform="rotate(${rot} ${cx} ${cy})">` +
      rect(cx - 34, cy - 22, 68, 44, 22, lg(['#4fae44', '#2e7a2c']), INK, 5) +
      ell(cx + (rot < 0 ? 34 : -34), cy, 14, 22, '#d8f0a8', INK, 4) +
      circ(cx + (rot < 0 ? 34 : -34), cy, 5, '#fff8d0', null, 0) +
      '</g>').join(''),
  );

  // The flag means raw: true gives the rosy fill, and false the browned one with three short
  // slashes added.
  sprite('food/sausage-raw', 220, 90, sausage(true));
  sprite('food/sausage-boiled', 220, 90, sausage(false));
  sprite('food/hotdog-bun', 300, 120, bun(false));
  sprite('food/hotdog-bun-open', 300, 120, bun(true));

  // The arguments are the body's lighter colour, its darker colour and the spot on the label.
  sprite('food/bottle-mayo', 120, 240, squeezeBottle('#fffbea', '#efe2b8', '#f2d36b'), { pivot: [0.5, 0.5] });
  sprite('food/bottle-mustard', 120, 240, squeezeBottle('#ffd43b', '#e0a800', '#9a6a00'));
  sprite('food/bottle-ketchup', 120, 240, squeezeBottle('#e8382c', '#b21f17', '#3aa845'));
  sprite('food/zigzag-mustard', 292, 80, zigzag('#e8b21c', '#ffe27a'));
  sprite('food/zigzag-ketchup', 292, 80, zigzag('#c8231a', '#f0675a'));

  // A stream of its own, apart from the sugar's below, so changing the number of flecks leaves the
  // sugar grains where they are.
  const flecks = random(22);
  let pepper = '';
  for (let i = 0; i < 60; i++) {
    const a = flecks() * Math.PI * 2;
    // The square root evens out the scatter over the disc: a draw of 0.25 lands 75 units from the
    // centre, where a plain product would give 37.5.
    const d = Math.sqrt(flecks()) * 150;
    pepper += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d, 3 + flecks() * 4, '#3a2a20', null, 0);
  }
  sprite('food/pepper-flecks', 400, 400, pepper);

  // The grains are built before the sprite call, since the markup must be complete when it is
  // passed. They are joined in after the white filling, which would otherwise cover them.
  const rng = random(21);
  let grains = '';
  for (let i = 0; i < 40; i++) grains += rect(30 + rng() * 80, 70 + rng() * 60, 5, 5, 1, '#ffffff', '#d8d2c8', 1);
  sprite(
    'food/sugar-jar',
    140,
    160,
    shadow(70, 154, 52, 6) +
      rect(26, 40, 88, 110, 20, lg(['#f4fbff', '#d6e6f0'], 0, 0, 1, 0), INK, 5) +
      rect(34, 62, 72, 80, 14, '#fbfaf6', null, 0) + grains +
      rect(20, 22, 100, 26, 10, '#6fb1e0', INK, 5) + shine(44, 92, 6, 22, 0),
  );
}
