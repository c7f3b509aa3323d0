// The tom-yum kitchen: the spices whole and cut, the shrimp in its parts, the pan's contents, the serving coconut
// and the tools the set lacked.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { colour, lit, across, leaf, specks } from '../food/kit.mjs';
import { chili } from '../food/vegetables.mjs';
import { lime } from '../food/fruit.mjs';
import { scissors } from '../cookware/kitchen-furniture-and-tools.mjs';

/**
 * Counter shared by clip, pineapple and bananaLeaf. Each takes the present value for its clip id
 * and steps it, so no two ids built this way match, even if several drawings end up in one
 * document, where url(#id) would otherwise find the wrong shape. It is never reset, so ids follow
 * the order of calls: a first run of level19 gives l19p0 to the pineapple, l19b1 to the banana
 * leaf and l19k2 to the strainer's mesh.
 */
let clips = 0;
/** Only the part of the body inside the rectangle. */
function clip(body, x, y, w, h) {
  const id = `l19k${clips++}`;
  // The rectangle is in the same coordinates as the body, since an SVG clip path uses user space
  // by default. The clip sits on a wrapping group, so a transform inside the body moves the
  // drawing but not the window.
  return `<defs><clipPath id="${id}"><rect x="${x}" y="${y}" width="${w}" height="${h}"/></clipPath></defs><g clip-path="url(#${id})">${body}</g>`;
}
/**
 * Turns a drawing about (cx, cy) in degrees. With SVG's y axis pointing down, a positive angle
 * turns it clockwise.
 */
const rot = (body, deg, cx, cy) => group(body, `rotate(${deg} ${cx} ${cy})`);

/** A shallot: a slim teardrop bulb in coppery pink skin, its papery tip and its root. */
function shallot() {
  // Later parts cover earlier ones, so the shadow comes first and the papery tip after the skin:
  // the tip reaches down to y 28, two units past the neck at y 26, and hides the join.
  return shadow(80, 148, 56, 7) +
    path('M84,26 C92,50 122,70 130,96 C138,124 112,146 80,146 C48,146 22,124 30,96 C38,70 70,50 76,26 Z', lit('pink', 3), INK, 5) +
    path('M80,34 C70,60 64,110 74,144 M80,34 C92,60 98,110 88,144 M70,56 C48,78 42,118 56,140 M90,56 C112,78 118,118 104,140', 'none', colour('pink', 5), 3, ' opacity="0.55"') +
    path('M122,112 C124,128 112,140 94,142', 'none', colour('pink', 1), 7, ' opacity="0.4"') + shine(50, 96, 6, 16, 18) +
    path('M76,28 C74,18 78,10 86,6 C84,14 86,20 84,28 Z', colour('wood', 5), INK, 3) +
    path('M68,144 C64,150 60,152 56,152 M80,146 L80,154 M92,144 C96,150 100,152 104,152', 'none', colour('sand', 5), 3);
}

/** A hand of galangal: a knobbly pale rhizome ringed with fine brown bands, pink where it was cut from the plant. */
function galangal() {
  // Draws one lobe centred at (cx, cy) and turned by a degrees. The transforms take a as it is,
  // while the ring and cut positions need it in radians for cos and sin, hence t.
  const knob = (cx, cy, rx, ry, a) => {
    const t = (a * Math.PI) / 180;
    let rings = '';
    // Five rings spread along the lobe's own axis, from -0.72 to 0.72 of rx. For the first lobe
    // (rx 34, turned -35) the last ring is 24.5 from the centre, at about (144.1, 48.0).
    for (let k = -2; k <= 2; k++) {
      const x = cx + k * rx * 0.36 * Math.cos(t), y = cy + k * rx * 0.36 * Math.sin(t);
      // The plus turns the text from toFixed back into a number for ell. The rotation is about the
      // ring's own centre, so each ring stays square to the axis.
      rings += ell(+x.toFixed(1), +y.toFixed(1), 1.6, ry * 0.82, 'none', colour('wood', 4), 2.5, ` opacity="0.7" transform="rotate(${a} ${x.toFixed(1)} ${y.toFixed(1)})"`);
    }
    // The pink cut face sits at 0.96 of rx in the direction of a, so the angle also picks which
    // end is cut: at -150 it is the upper left end, at 0 the right one.
    const ex = cx + Math.cos(t) * rx * 0.96, ey = cy + Math.sin(t) * rx * 0.96;
    return ell(cx, cy, rx, ry, lit('cream', 6), INK, 5, ` transform="rotate(${a} ${cx} ${cy})"`) + rings +
      ell(+ex.toFixed(1), +ey.toFixed(1), ry * 0.3, ry * 0.5, colour('pink', 5), null, 0, ` transform="rotate(${a} ${ex.toFixed(1)} ${ey.toFixed(1)})"`);
  };
  // The three side lobes come first and the big level one last, so that it covers their inner ends
  // and they seem to grow out of it.
  return shadow(90, 130, 78, 7) + knob(124, 62, 34, 18, -35) + knob(40, 64, 26, 16, -150) + knob(136, 106, 28, 16, 25) + knob(82, 88, 56, 28, 0) +
    shine(58, 76, 16, 5, -8);
}

/** A pineapple lying on its side, crown to the right: diamond-scaled golden skin and spiky green leaves. */
function pineapple() {
  let scales = '';
  // Nine pairs of crossing diagonals, 18 apart. They start as far left as x -52 and end as far
  // right as x 182, well past the body's 14 to 134, so that the skin is crossed from end to end
  // once they are clipped to it.
  for (let i = -4; i <= 4; i++) scales += path(`M${20 + i * 18},24 L${110 + i * 18},116`, 'none', colour('amber', 3), 2.5, ' opacity="0.6"') + path(`M${20 + i * 18},116 L${110 + i * 18},24`, 'none', colour('amber', 3), 2.5, ' opacity="0.6"');
  const id = `l19p${clips++}`;
  // One outline does three jobs below: the filled body, the clip for the scales, and a last
  // unfilled stroke. The clip cuts at the middle of the stroke, so scales run over its inner half
  // and the ink has to be laid again on top.
  const bodyPath = 'M14,70 C14,34 42,24 76,24 C112,24 134,40 134,70 C134,100 112,116 76,116 C42,116 14,106 14,70 Z';
  // Each pair is an angle in degrees from the rightward axis and a leaf length; the middle leaf is
  // the longest.
  const crown = [[-40, 40], [-20, 50], [0, 56], [20, 50], [40, 40]].map(([a, l]) => {
    // The leaf's tip, measured from (130, 70). For the pair [40, 40] it is about (160.6, 95.7),
    // below and to the right.
    const t = (a * Math.PI) / 180, x2 = 130 + Math.cos(t) * l, y2 = 70 + Math.sin(t) * l;
    // The remainder by 40 is zero for -40, 0 and 40, which take green step 3, while -20 and 20
    // take step 4, so neighbouring leaves differ in shade. Both edges bend through points 12 above
    // and below the leaf's middle.
    return path(`M130,${70 - 10} Q${(130 + x2) / 2},${(70 + y2) / 2 - 12} ${x2.toFixed(1)},${y2.toFixed(1)} Q${(130 + x2) / 2},${(70 + y2) / 2 + 12} 130,${70 + 10} Z`, across('green', 4 - (Math.abs(a) % 40 ? 0 : 1), 0, 0, 1, 1), INK, 4);
  }).join('');
  // The crown goes under the body because its leaves start at x 130, inside the body's right end
  // at 134; the skin then hides their blunt bases.
  return shadow(100, 128, 86, 7) + crown +
    path(bodyPath, lit('amber', 5), INK, 5) +
    `<defs><clipPath id="${id}"><path d="${bodyPath}"/></clipPath></defs><g clip-path="url(#${id})">${scales}</g>` +
    specks(61, 14, 74, 70, 52, 36, (x, y) => circ(+x.toFixed(1), +y.toFixed(1), 2, colour('wood', 2), null, 0, ' opacity="0.6"')) +
    path(bodyPath, 'none', INK, 5) + shine(40, 44, 16, 6, -10);
}

/** The shrimp's head once cut from its body: the shell with its eye, whiskers and legs, cut clean on the right. */
function shrimpHead() {
  // The whiskers are painted before the shell, which hides their roots. The ellipse at the end is
  // the cut face: centred at y 69 with a half height of 35, it spans 34 to 104, exactly the
  // shell's straight right edge, so the two must change together.
  return shadow(56, 112, 44, 6) +
    path('M20,52 C10,30 26,10 56,8 M28,48 C28,26 52,6 90,10', 'none', colour('coral', 3), 3) +
    path('M62,34 C40,30 18,40 14,62 C10,84 26,100 50,104 L66,104 L66,34 Z', lit('coral', 5), INK, 5) +
    path('M22,70 C30,62 44,58 60,58', 'none', colour('coral', 3), 3, ' opacity="0.7"') +
    path('M30,102 L26,114 M42,104 L40,116 M54,104 L54,116', 'none', colour('coral', 3), 3) +
    circ(30, 52, 5, colour('grey', 0), INK, 2) + circ(28.5, 50.5, 1.5, '#ffffff', null, 0) +
    ell(66, 69, 7, 35, lit('coral', 6), INK, 4) + shine(42, 44, 10, 5, -20);
}

/** A young coconut cut in half, its white meat and brown shell, as the can's label shows it. */
const coconutHalf = (cx, cy, r) =>
  path(`M${cx - r},${cy} A${r},${r} 0 0 0 ${cx + r},${cy} Z`, lit('cocoa', 3), INK, 4) +
  ell(cx, cy, r, r * 0.34, colour('cream', 7), INK, 4) + ell(cx, cy, r * 0.72, r * 0.22, colour('cream', 6), null, 0);

/** A peeled shrimp body curled into a C, its segments marked, the tail fan at its lower end. */
function peeledShrimp(flesh, stripe, outline) {
  // A single open arc is the spine of the whole body. It is stroked again and again at falling
  // widths instead of being drawn as a closed shape.
  const arc = 'M22,40 A38,34 0 1 1 66,92';
  // The 34 wide outline under the 26 wide flesh leaves a 4 unit border along each side. Swapping
  // the two would hide the flesh.
  let s = shadow(60, 104, 44, 5) + path(arc, 'none', outline, 34) + path(arc, 'none', flesh, 26);
  // The segments are dashes on the same arc, 4 long with gaps of 16, so one falls every 20 units.
  // At 24 wide they stop one unit short of the flesh's edge on either side.
  s += path(arc, 'none', stripe, 24, ' stroke-dasharray="4 16"');
  s += path('M62,88 L48,106 L66,100 L80,108 L74,90 Z', stripe, outline, 3);
  return s;
}
/** A straw mushroom: a dark, egg-shaped cap on a short pale stem. */
function strawMushroom() {
  // The stem goes first and starts at y 80, while the cap's lower edge sags to y 92 at the middle,
  // so the cap hides the stem's flat top.
  return shadow(70, 128, 46, 6) + path('M56,80 L52,124 Q70,132 88,124 L84,80 Z', lg(['#fbf6ea', '#e2d6bd']), INK, 5) +
    path('M18,84 Q16,20 70,14 Q124,20 122,84 Q70,100 18,84 Z', rg(['#9c8a78', '#5e4b3c'], 0.4, 0.3, 0.8), INK, 6) +
    path('M30,84 Q70,94 110,84', 'none', '#d9ccb4', 4) + shine(48, 40, 14, 8, -30);
}
/**
 * The discs are filled, so they must go from largest to smallest; a larger one drawn later would
 * bury the rings inside it.
 */
function shallotSlice() {
  return circ(40, 40, 32, '#b5578f', '#6e2a55', 5) + circ(40, 40, 24, '#f3dcea', '#b5578f', 4) + circ(40, 40, 15, '#e7bfd6', '#b5578f', 4) + circ(40, 40, 6, '#f8ecf3', '#b5578f', 3);
}
function chiliSlice() {
  return circ(35, 35, 28, '#d9342b', '#8e1b14', 5) + circ(35, 35, 17, '#f4b8a0', null, 0) +
    [[30, 30], [40, 31], [35, 42], [28, 39], [42, 40]].map(([x, y]) => ell(x, y, 3, 2, '#fff3c4', '#d9a640', 1)).join('');
}
function tomatoWedge() {
  // The control point at y -4 lies above the picture, but a quadratic curve gets only halfway to
  // it: the wedge's top is at y 31, inside the 72 high box.
  return path('M8,66 Q45,-4 82,66 Z', '#e8412f', '#8e1b14', 5) + path('M20,60 Q45,14 70,60 Z', '#f7765d', null, 0) +
    [[34, 48], [45, 40], [56, 48]].map(([x, y]) => ell(x, y, 4, 3, '#ffe08a', '#c98a2b', 1)).join('');
}
/**
 * The middle ring has no fill, so its place among the larger ellipse and the core only needs to be
 * after the larger one.
 */
function galangalSlice() {
  return ell(40, 40, 32, 28, '#f3e0c4', '#a8715a', 5) + ell(40, 40, 22, 19, 'none', '#d9b38a', 3) + ell(40, 40, 10, 8, '#ecd2ae', '#d9b38a', 2);
}
function lemongrass() {
  let s = shadow(130, 66, 120, 6);
  for (const [dy, tint] of [[-10, '#b9d67a'], [0, '#d7e8a2'], [10, '#c4dc88']]) {
    // Each stalk lays 16 units of ink and then 10 of tint, leaving a 3 unit outline. The pair is
    // finished before the next stalk starts, so that a stalk's ink overlaps its neighbour and
    // keeps them apart. The ends fan out, from 10 apart at the left to 16 apart at the right.
    s += path(`M16,${40 + dy} Q60,${34 + dy} 150,${38 + dy} L250,${36 + dy * 1.6}`, 'none', INK, 16) + path(`M16,${40 + dy} Q60,${34 + dy} 150,${38 + dy} L250,${36 + dy * 1.6}`, 'none', tint, 10);
  }
  s += ell(30, 40, 22, 18, lg(['#f4f0dc', '#d8d0a4']), INK, 5) + line(12, 40, 2, 44, '#a08a5a', 4);
  return s;
}
function lemongrassSlice() {
  return circ(30, 30, 24, '#e9efc8', '#8fae52', 5) + circ(30, 30, 16, 'none', '#c9d98f', 3) + circ(30, 30, 8, '#f6f8e8', '#c9d98f', 2);
}
/** A long leaf with a saw-toothed edge, lying along x from (x, y). */
function serratedLeaf(x, y, len, wid, tint, tilt) {
  // The number of steps is fixed whatever the length, so the teeth shrink with the leaf: about 23
  // units each on the 210 long leaf and 6.4 on the 58 long cut piece.
  const n = 9;
  let top = `M${x},${y}`;
  for (let i = 1; i <= n; i++) {
    const t = i / n;
    const px = x + len * t;
    // Half width at this step: a sine swell, with odd steps pushed out and even ones pulled in to
    // make the teeth. The factor 1.05 moves the widest part slightly towards the base. The cap at
    // 1 matters at the last step, where the sine would otherwise turn negative and put the point
    // about 3 units below the midrib on an 18 wide leaf.
    const w = wid * Math.sin(Math.PI * Math.min(1, t * 1.05)) * (i % 2 ? 1.15 : 0.85);
    top += ` L${px.toFixed(1)},${(y - w).toFixed(1)}`;
  }
  let bottom = '';
  // The lower edge runs backwards, from the step before the tip to the one after the base, because
  // it continues the path that the upper edge left at the tip. Counting upwards would make the
  // outline cross itself.
  for (let i = n - 1; i >= 1; i--) {
    const t = i / n;
    const px = x + len * t;
    const w = wid * Math.sin(Math.PI * t) * (i % 2 ? 1.15 : 0.85);
    bottom += ` L${px.toFixed(1)},${(y + w).toFixed(1)}`;
  }
  // The leaf turns about its base at (x, y), so leaves that share a base fan out from it. A
  // negative tilt lifts the tip.
  return rot(path(top + ` L${x + len},${y}` + bottom + ' Z', tint, '#2f6b2a', 4) + line(x, y, x + len * 0.95, y, '#cfe8a0', 3), tilt, x, y);
}
function culantro() {
  // The three leaves start within 4 units of one another and get shorter and narrower in drawing
  // order, so the earlier ones still show around the later. The pale band comes last, to cover the
  // bases where they meet.
  return shadow(120, 100, 110, 6) + serratedLeaf(14, 60, 210, 18, '#4f9a3a', -10) + serratedLeaf(14, 62, 200, 17, '#5fb043', 6) + serratedLeaf(14, 58, 180, 15, '#6cbc4c', -2) +
    rect(2, 54, 24, 12, 5, '#e8d9b0', INK, 3);
}
function culantroBit() {
  return serratedLeaf(6, 25, 58, 12, '#5fb043', -8);
}
/** The kaffir lime's double leaf: two glossy leaves end to end. */
function limeLeaf() {
  // The control points stand at twice wid from the midrib because the curve reaches only half of
  // that. For wid 30 the control is at y -5 and the edge tops out at y 25.
  const leaf = (x, len, wid) => path(`M${x},55 Q${x + len / 2},${55 - wid * 2} ${x + len},55 Q${x + len / 2},${55 + wid * 2} ${x},55 Z`, lg(['#3f8a3a', '#1f5e25']), '#17401b', 5) + line(x + 4, 55, x + len - 6, 55, '#8fcf7a', 3);
  // The first leaf ends at x 90 and the second starts at x 88, so they overlap by two units and
  // leave no gap at the joint.
  return shadow(100, 100, 92, 6) + leaf(10, 80, 22) + leaf(88, 104, 30) + shine(140, 44, 20, 5, -8);
}
function limeLeafStrip() {
  // The bend fades from strand to strand: the control point is lifted by 6, then 3, then 0. The
  // dark stroke of 6 under the light one of 3 gives each its outline.
  return [8, 16, 24].map((y, i) => path(`M4,${y} Q35,${y - 6 + i * 3} 66,${y + 2}`, 'none', '#1f5e25', 6) + path(`M4,${y} Q35,${y - 6 + i * 3} 66,${y + 2}`, 'none', '#4f9a3a', 3)).join('');
}
function pineappleChunk() {
  return poly([[10, 62], [22, 12], [58, 12], [70, 62]], lg(['#ffe066', '#f4b630']), '#a86d12', 5) +
    line(26, 20, 54, 20, '#fff3b0', 3) + [[30, 36], [48, 34], [40, 50], [24, 50], [56, 50]].map(([x, y]) => ell(x, y, 3, 2, '#d49318', null, 0)).join('');
}
function bambooTray(w, h) {
  const cx = w / 2, cy = h / 2;
  let weave = '';
  // Only the centre follows w and h; the spacing of 18 and the reach of 120 by 100 are fixed. The
  // diagonals run wide of the rim at both sides and rely on the clip below.
  for (let i = -10; i <= 10; i++) {
    weave += line(cx + i * 18 - 120, cy - 100, cx + i * 18 + 120, cy + 100, '#c99a4f', 4, ' opacity="0.6"');
    weave += line(cx + i * 18 + 120, cy - 100, cx + i * 18 - 120, cy + 100, '#b8863e', 4, ' opacity="0.5"');
  }
  return shadow(cx, cy + 14, w / 2 - 10, h / 2 - 16) + ell(cx, cy, w / 2 - 8, h / 2 - 12, lg(['#e7c27e', '#cf9e52']), '#7a5426', 8) +
    // The weave lies inside the tray's inner rim, so none of it shows past the round edge.
    `<defs><clipPath id="tray-weave"><ellipse cx="${cx}" cy="${cy}" rx="${w / 2 - 30}" ry="${h / 2 - 34}"/></clipPath></defs><g clip-path="url(#tray-weave)">${weave}</g>` +
    ell(cx, cy, w / 2 - 30, h / 2 - 34, 'none', '#a9782f', 6);
}
function youngCoconut(w, h) {
  const cx = w / 2;
  // The husk's ends at cx - 80 and cx + 80 on y 70 are also the ends of the rim ellipse drawn
  // after it, which covers the husk's straight top edge. Move one and the other must follow.
  return shadow(cx, h - 12, w * 0.38, 10) + path(`M${cx - 80},70 Q${cx - 96},${h - 20} ${cx},${h - 18} Q${cx + 96},${h - 20} ${cx + 80},70 Z`, rg(['#9ed46a', '#5c9c34'], 0.4, 0.3, 0.8), '#2f5e1c', 6) +
    ell(cx, 70, 80, 26, '#f7f3e2', '#2f5e1c', 6) + ell(cx, 72, 60, 17, lg(['#dff1f7', '#b3dbe8']), '#cfc6a8', 3) + shine(cx - 44, 110, 12, 30, 10);
}
function openCoconut(w, h) {
  const cx = w / 2;
  // The rim ellipse has the same half width, 110, and the same y, 90, as the top corners of the
  // shell, so it closes the shell without a step.
  return shadow(cx, h - 12, w * 0.4, 10) + path(`M${cx - 110},90 Q${cx - 118},${h - 24} ${cx},${h - 20} Q${cx + 118},${h - 24} ${cx + 110},90 Z`, rg(['#a77b4c', '#6b4526'], 0.4, 0.3, 0.8), '#3e2612', 6) +
    [[-70, 130], [40, 170], [-20, 200], [76, 120]].map(([dx, y]) => path(`M${cx + dx},${y} q10,6 22,2`, 'none', '#4e3219', 4)).join('') +
    ell(cx, 90, 110, 34, '#fbf6ea', '#3e2612', 6) + ell(cx, 93, 92, 24, lg(['#7d5a3a', '#4a3220']), '#e7dcc2', 4);
}
function broth(w, h, base, light) {
  // A new generator from the same seed on each call, so both broths, being the same size, begin
  // their oil drops from the same point and differ in colour alone.
  const rng = random(19);
  let s = ell(w / 2, h / 2, w / 2 - 4, h / 2 - 4, rg([light, base], 0.45, 0.4, 0.7), null, 0);
  for (let i = 0; i < 9; i++) s += circ(20 + rng() * (w - 40), 14 + rng() * (h - 28), 3 + rng() * 4, '#ffd36b', null, 0, ' opacity="0.7"');
  return s;
}
function strainer(w, h) {
  const cy = h / 2;
  let mesh = '';
  for (let i = 0; i < 12; i++) mesh += line(18 + i * 12, cy - 50, 18 + i * 12, cy + 50, '#7d8a96', 2);
  for (let i = 0; i < 9; i++) mesh += line(10, cy - 48 + i * 12, 170, cy - 48 + i * 12, '#7d8a96', 2);
  // The mesh goes between the filled bowl and a second, unfilled circle, which lays the rim back
  // over the wires. The clip trims the level wires from 10 to 170 down to 24 to 156. The handle
  // comes last, over the rim.
  return shadow(100, h - 8, 90, 6) + circ(90, cy, 70, lg(['#eef3f7', '#c9d3dc']), '#4a5561', 6) + clip(mesh, 24, cy - 64, 132, 128) + circ(90, cy, 70, 'none', '#4a5561', 8) +
    rect(156, cy - 9, w - 162, 18, 9, lg(['#9aa8b5', '#5f6b76']), INK, 4) + circ(w - 14, cy, 6, '#fff', INK, 3);
}
function can(w, h) {
  const cx = w / 2;
  // The metal ends at h - 14 and the label at h - 44, so the can shows 30 units of bare metal
  // below the label at whatever height it is drawn.
  return shadow(cx, h - 8, 56, 7) + rect(cx - 58, 26, 116, h - 40, 10, lg(['#d7dde3', '#9aa8b5'], 0, 0, 1, 0), INK, 5) +
    rect(cx - 58, 52, 116, h - 96, 0, '#eaf7e4', INK, 4) + ell(cx, 26, 58, 12, '#c9d3dc', INK, 5) + ell(cx, 26, 40, 6, '#9aa8b5', null, 0) +
    coconutHalf(cx, 100, 40) + leaf(cx + 10, 86, 30, 14, -40, 'green', 4) + rect(cx - 58, h - 52, 116, 10, 0, '#4f9a3a', null, 0);
}
function heap(cx, cy, rx, ry, tint, dark) {
  // The seed comes from the position, so heaps at one place share it: all three powders sit at
  // (40, 44) and use 84.
  const rng = random(Math.round(cx + cy));
  // The curve reaches half of its control height, 1.1 times ry: with cy 44 and ry 16 the top is at
  // y 26.4.
  let s = path(`M${cx - rx},${cy} Q${cx},${cy - ry * 2.2} ${cx + rx},${cy} Z`, tint, dark, 3);
  for (let i = 0; i < 14; i++) s += circ(cx - rx * 0.7 + rng() * rx * 1.4, cy - rng() * ry * 0.9, 2 + rng() * 2, dark, null, 0, ' opacity="0.6"');
  return s;
}
function sachet(w, h) {
  const cx = w / 2;
  // SVG applies the transform list from the right, so the chili is first shrunk about its own
  // origin and then moved into the round badge.
  return shadow(cx, h - 8, 56, 7) + path(`M${cx - 60},24 L${cx + 60},24 L${cx + 56},${h - 20} L${cx - 56},${h - 20} Z`, lg(['#ff8a3d', '#d9501f']), INK, 5) +
    line(cx - 58, 36, cx + 58, 36, '#ffd08a', 4) + [0, 1, 2, 3, 4, 5].map((i) => line(cx - 50 + i * 20, 24, cx - 44 + i * 20, 16, INK, 3)).join('') +
    circ(cx, h / 2 + 8, 36, '#fff3e0', INK, 4) + group(chili(), `translate(${cx - 28},${h / 2 - 20}) scale(0.4)`);
}
function ladle(w, h, full) {
  const cy = h / 2 - 6;
  // The handle starts at x 110 and the bowl ends at x 118, so the bowl, drawn later, hides the
  // handle's end. When full is set, the opening takes the soup's colour and two oil drops;
  // otherwise it is plain grey.
  return shadow(w / 2, h - 8, w / 2 - 20, 6) + rect(110, cy - 8, w - 120, 16, 8, lg(['#c9d3dc', '#7d8a96']), INK, 4) + circ(w - 20, cy, 10, '#9aa8b5', INK, 3) +
    path(`M14,${cy - 14} Q60,${cy + 72} 118,${cy - 14} Z`, lg(['#eef3f7', '#9aa8b5']), INK, 5) + ell(66, cy - 14, 52, 14, full ? '#e0552a' : '#5f6b76', INK, 4) +
    (full ? circ(52, cy - 16, 4, '#ffd36b', null, 0) + circ(78, cy - 12, 3, '#ffd36b', null, 0) : '');
}
function bananaLeaf(w, h) {
  const cy = h / 2;
  let ribs = '';
  // Thirteen pairs of ribs, each slanting 26 units back from the midrib. They reach 70 above and
  // below it, beyond the leaf's edge, and are cut to the outline later.
  for (let i = 1; i < 14; i++) {
    const x = 30 + i * ((w - 60) / 14);
    ribs += line(x, cy, x - 26, cy - 70, '#2f7a2a', 3, ' opacity="0.7"') + line(x, cy, x - 26, cy + 70, '#2f7a2a', 3, ' opacity="0.7"');
  }
  // The control points may lie outside the picture: at h 200 the upper one is at y -24, yet the
  // edge itself rises only to about y 36.
  const outline = `M16,${cy} Q${w * 0.3},${cy - h * 0.62} ${w - 12},${cy - 6} Q${w * 0.3},${cy + h * 0.62} 16,${cy} Z`;
  const id = `l19b${clips++}`;
  return shadow(w / 2, h - 10, w / 2 - 20, 8) + `<defs><clipPath id="${id}"><path d="${outline}"/></clipPath></defs>` + path(outline, lg(['#6cbf4a', '#3b8f2f']), '#1f5a1c', 6) +
    `<g clip-path="url(#${id})">${ribs}</g>` + line(16, cy, w - 16, cy - 5, '#cde8a0', 6);
}
function bubbles() {
  return [[30, 40, 14], [70, 26, 10], [100, 46, 16], [130, 30, 9], [56, 56, 8]].map(([x, y, r]) => circ(x, y, r, 'none', '#ffffff', 4, ' opacity="0.9"') + circ(x - r * 0.3, y - r * 0.3, r * 0.25, '#fff', null, 0)).join('');
}

/**
 * Hands each drawing to sprite under its name with its width and height. Helpers that take w and h
 * compute their coordinates from them, so the size given to the helper must repeat the size given
 * to sprite; the others have their box built into their numbers. The order of calls affects only
 * the clip ids.
 */
export default function level19({ sprite }) {
  // Spices whole, lying along x as they lie on the board, and their cut pieces.
  sprite('food/shallot', 160, 160, shallot());
  sprite('food/shallot-slice', 80, 80, shallotSlice());
  sprite('food/straw-mushroom', 140, 140, strawMushroom());
  sprite('food/chili-slice', 70, 70, chiliSlice());
  sprite('food/tomato-wedge', 90, 72, tomatoWedge());
  sprite('food/galangal', 180, 150, galangal());
  sprite('food/galangal-slice', 80, 80, galangalSlice());
  sprite('food/lemongrass', 260, 80, lemongrass());
  sprite('food/lemongrass-slice', 60, 60, lemongrassSlice());
  sprite('food/culantro', 240, 110, culantro());
  sprite('food/culantro-cut', 72, 50, culantroBit());
  sprite('food/pineapple', 200, 140, pineapple());
  sprite('food/pineapple-chunk', 80, 72, pineappleChunk());
  sprite('food/lime-leaf', 200, 110, limeLeaf());
  sprite('food/lime-leaf-strip', 72, 34, limeLeafStrip());
  sprite('food/lime', 120, 120, lime());
  // The shrimp in its parts: the head with its feelers, the body peeled raw and peeled cooked.
  sprite('food/shrimp-head', 110, 120, shrimpHead());
  sprite('food/shrimp-peeled', 120, 110, peeledShrimp(colour('pink', 7), colour('pink', 6), colour('pink', 4)));
  sprite('food/shrimp-cooked', 120, 110, peeledShrimp('#ffb08a', '#f07f5a', '#b8502f'));
  // What the pan holds, drawn from above.
  sprite('food/oil-layer', 240, 120, ell(120, 60, 112, 52, rg(['#ffe68a', '#e8b52a'], 0.4, 0.4, 0.6), null, 0, ' opacity="0.9"') + shine(80, 40, 30, 8, -6));
  sprite('food/tom-yum-broth', 240, 120, broth(240, 120, '#d9431f', '#f2874a'));
  // The same size and drops as the red broth, so one picture can take the other's place without a
  // shift.
  sprite('food/tom-yum-broth-creamy', 240, 120, broth(240, 120, '#ec8a4a', '#fbd2a0'));
  sprite('food/bubbles', 160, 80, bubbles());
  sprite('food/powder-red', 80, 50, heap(40, 44, 34, 16, '#c0281c', '#7d140d'));
  sprite('food/powder-orange', 80, 50, heap(40, 44, 34, 16, '#f07a2c', '#a8461a'));
  sprite('food/powder-white', 80, 50, heap(40, 44, 34, 16, '#ffffff', '#b7c4cf'));
  // Bowls, bags and cans poured into the pan.
  sprite('food/hotpot-powder', 150, 190, sachet(150, 190));
  sprite('food/coconut-milk-can', 150, 200, can(150, 200));
  sprite('food/coconut-young', 220, 220, youngCoconut(220, 220));
  // Serving: the opened coconut, the soup in it, the banana leaf under it.
  sprite('food/coconut-open', 280, 260, openCoconut(280, 260));
  sprite('food/banana-leaf', 440, 200, bananaLeaf(440, 200));
  sprite('food/soup-ladleful', 100, 36, ell(50, 18, 46, 14, '#e0552a', null, 0) + circ(36, 14, 4, '#ffd36b', null, 0) + circ(64, 20, 3, '#ffd36b', null, 0));
  // Tools the set lacked.
  sprite('kitchen/bamboo-tray', 440, 300, bambooTray(440, 300));
  sprite('tools/scissors', 200, 200, rot(scissors(), 45, 100, 100));
  sprite('tools/strainer', 300, 160, strainer(300, 160));
  sprite('tools/ladle', 360, 110, ladle(360, 110, false));
}
