// The furniture of the story scenes' rooms, drawn at the size the rooms show them (people about half the screen
// tall): windows with their curtains, a dresser of plates, a dining table under its cloth, a bakery's glass case and
// a basket of bread, a ramen shop's curtained doorway and its menu tags, a stool, tall plants, framed pictures, a
// cinema's screen, drapes and an armchair, a party's pennants and a floor lamp; the front of a house (a window box, a wall lantern, the house
// number, a doormat, the pavement); and the airfield's terminal, its windsock, its cones and a baggage trolley.
// Everything standing has its pivot at the middle of its foot, everything hanging at its nail, rugs at their middle;
// src/Potluck/framework/KitchenSet.cs lays the furniture in a level's room; the airfield's pieces are laid by level 15.
import { INK, rect, ell, circ, path, poly, line, lg, rg, shadow, random, group } from '../../lib/svg.mjs';
import { colour as c } from '../../lib/style.mjs';
import { leaf } from '../food/kit.mjs';
import { windowPicture } from './kitchen-windows.mjs';
import { rug } from '../restaurant/dressing.mjs';

const wood = (ramp, step) => lg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 1)]);
const across = (ramp, step) => lg([c(ramp, step + 1), c(ramp, step), c(ramp, step - 1)], 0, 0, 1, 0);
const nail = (x, y) => circ(x, y, 6, c('steel', 4), INK, 2);
const knob = (x, y, r = 8) => circ(x, y, r, lg([c('amber', 7), c('amber', 4)]), INK, 3);

/** A window in a room: one of the kitchens' window builds, a sill under it and long curtains drawn back either side. */
function roomWindow(w, h, look, drape) {
  const side = drape ? 70 : 0, ww = w - 2 * side, wh = h - 60;
  let s = `<svg x="${side}" y="24" width="${ww}" height="${wh}" viewBox="0 0 ${ww} ${wh}" overflow="visible">${windowPicture(ww, wh, look)}</svg>`;
  s += rect(side - 24, h - 40, ww + 48, 22, 6, wood('cream', 6), INK, 4) + rect(side - 12, h - 18, ww + 24, 14, 4, c('cream', 4), INK, 3);
  if (drape) {
    const [ramp, step] = drape;
    s += rect(8, 8, w - 16, 14, 7, wood('wood', 3), INK, 3) + circ(12, 15, 11, c('wood', 2), INK, 3) + circ(w - 12, 15, 11, c('wood', 2), INK, 3);
    for (const dir of [1, -1]) {
      const x0 = dir > 0 ? 18 : w - 18, x1 = x0 + dir * (side + 40), tie = h * 0.58;
      s += path(`M${x0},20 L${x1},20 Q${x1 - dir * 36},${tie - 40} ${x0 + dir * 40},${tie} Q${x0 + dir * 56},${tie + 120} ${x0 + dir * 64},${h - 6} L${x0},${h - 6} Z`,
        across(ramp, step), INK, 4);
      for (let k = 1; k <= 2; k++) s += path(`M${x0 + dir * k * 18},24 Q${x0 + dir * (k * 14 + 8)},${tie} ${x0 + dir * (k * 16 + 10)},${h - 10}`, 'none', c(ramp, step - 2), 3);
      s += rect(x0 + dir * 40 - 22, tie - 6, 44, 16, 6, c('amber', 6), INK, 3);
    }
  }
  return s;
}

/** A dresser: a cupboard of two doors under two drawers, and a rack of two shelves above with plates and jugs. */
function dresser(w, h, ramp, step) {
  const base = h * 0.5, top = base - 16;
  let s = shadow(w / 2, h - 6, w * 0.5, 9);
  s += rect(18, 20, w - 36, top - 20, 4, wood(ramp, step - 1), INK, 4) + rect(30, 34, w - 60, top - 34, 2, c(ramp, step - 2), INK, 3);
  s += rect(6, 6, w - 12, 20, 6, wood(ramp, step + 1), INK, 4);
  for (const [y, plates] of [[top * 0.5, ['denim', 'red', 'denim']], [top - 2, ['cream', 'sage', 'cream']]]) {
    s += rect(30, y - 8, w - 60, 10, 2, wood(ramp, step + 1), INK, 3);
    plates.forEach((p, i) => {
      const x = 70 + i * ((w - 140) / 2), r = (top * 0.5 - 30) / 2;
      s += circ(x, y - 8 - r, r, '#ffffff', INK, 3) + circ(x, y - 8 - r, r * 0.7, 'none', c(p, 4), 4) + circ(x, y - 8 - r, r * 0.35, c(p, 6), null, 0);
    });
  }
  s += rect(4, top, w - 8, 22, 5, wood(ramp, step + 1), INK, 4);
  const by = top + 22;
  s += rect(12, by, w - 24, h - by - 20, 4, wood(ramp, step), INK, 4);
  const dh = 44, half = (w - 44) / 2;
  for (const x of [20, 24 + half]) s += rect(x, by + 8, half, dh, 4, wood(ramp, step + 1), INK, 3) + knob(x + half / 2, by + 8 + dh / 2, 7);
  for (const x of [20, 24 + half]) {
    s += rect(x, by + dh + 16, half, h - by - dh - 44, 4, wood(ramp, step + 1), INK, 3) + rect(x + 14, by + dh + 30, half - 28, h - by - dh - 72, 3, 'none', c(ramp, step - 1), 3);
    s += knob(x === 20 ? x + half - 16 : x + 16, by + dh + 16 + (h - by - dh - 44) / 2);
  }
  return s + rect(16, h - 20, w - 32, 14, 3, c(ramp, step - 2), INK, 3);
}

/** A dining table under a cloth seen from the front, what stands on it drawn on its top. */
function diningTable(w, h, cloth, pattern, onTop) {
  const top = h * 0.42, fall = h * 0.82, cx = w / 2;
  let s = shadow(cx, h - 6, w * 0.46, 10);
  for (const x of [w * 0.16, w * 0.84]) s += rect(x - 10, fall - 10, 20, h - fall + 2, 4, wood('wood', 3), INK, 3);
  s += ell(cx, top, w / 2 - 8, 22, lg([c(cloth, 7), c(cloth, 6)]), INK, 4);
  const edge = `M8,${top} L${w - 8},${top} L${w - 4},${fall} Q${w * 0.75},${fall + 14} ${cx},${fall + 4} Q${w * 0.25},${fall + 14} 4,${fall} Z`;
  s += path(edge, lg([c(cloth, 6), c(cloth, 5)]), INK, 4);
  if (pattern === 'gingham') {
    for (let x = 30; x < w - 20; x += 44) s += rect(x, top + 4, 20, fall - top, 0, c(cloth, 3), null, 0, ' fill-opacity="0.45"');
    for (let y = top + 18; y < fall - 6; y += 40) s += rect(8, y, w - 16, 18, 0, c(cloth, 3), null, 0, ' fill-opacity="0.45"');
  }
  s += path(`M4,${fall} Q${w * 0.25},${fall + 14} ${cx},${fall + 4} Q${w * 0.75},${fall + 14} ${w - 4},${fall}`, 'none', c(cloth, 3), 6);
  return s + onTop(w, top);
}

/** What stands on the trattoria's table: a wine bottle, a candle in a bottle, a basket of bread and two plates. */
const trattoriaTop = (w, top) => {
  let s = ell(w * 0.28, top + 4, 46, 10, '#ffffff', INK, 3) + ell(w * 0.28, top + 2, 30, 5, c('cream', 5), null, 0);
  s += ell(w * 0.74, top + 4, 46, 10, '#ffffff', INK, 3) + ell(w * 0.74, top + 2, 30, 5, c('cream', 5), null, 0);
  s += path(`M${w * 0.5 - 16},${top} L${w * 0.5 - 16},${top - 70} Q${w * 0.5 - 16},${top - 92} ${w * 0.5 - 6},${top - 100} L${w * 0.5 - 6},${top - 132} L${w * 0.5 + 6},${top - 132} L${w * 0.5 + 6},${top - 100} Q${w * 0.5 + 16},${top - 92} ${w * 0.5 + 16},${top - 70} L${w * 0.5 + 16},${top} Z`, across('green', 2), INK, 4);
  s += rect(w * 0.5 - 16, top - 56, 32, 34, 2, c('cream', 7), INK, 2.5) + rect(w * 0.5 - 7, top - 140, 14, 12, 3, c('red', 3), INK, 2.5);
  s += path(`M${w * 0.6},${top + 2} L${w * 0.6 + 4},${top - 26} L${w * 0.6 + 64},${top - 26} L${w * 0.6 + 68},${top + 2} Z`, across('wood', 4), INK, 3);
  for (let i = 0; i < 3; i++) s += ell(w * 0.6 + 18 + i * 16, top - 32, 16, 10, wood('amber', 5), INK, 2.5);
  return s;
};

/** A bakery's glass case on its wooden base: two shelves of pastries and loaves behind the glass. */
function displayCase(w, h) {
  const glassTop = 30, shelf = h * 0.44, base = h * 0.66;
  let s = shadow(w / 2, h - 6, w * 0.5, 9);
  s += rect(6, base, w - 12, h - base - 8, 6, wood('wood', 4), INK, 4);
  for (let x = 24; x < w - 30; x += (w - 48) / 3) s += rect(x, base + 16, (w - 48) / 3 - 12, h - base - 42, 4, 'none', c('wood', 2), 3);
  s += rect(14, glassTop, w - 28, base - glassTop, 8, c('sky', 7), INK, 4, ' fill-opacity="0.55"');
  s += rect(20, shelf, w - 40, 8, 2, c('steel', 6), INK, 2.5) + rect(20, base - 10, w - 40, 10, 2, c('steel', 6), INK, 2.5);
  const rng = random(51);
  for (let x = 48; x < w - 40; x += 58) {
    const k = Math.floor(rng() * 3);
    if (k === 0) s += ell(x, shelf - 14, 24, 14, wood('amber', 5), INK, 3) + path(`M${x - 14},${shelf - 18} q7,-8 14,0 q7,-8 14,0`, 'none', c('amber', 3), 3);
    else if (k === 1) s += circ(x, shelf - 18, 20, wood('yellow', 6), INK, 3) + circ(x, shelf - 20, 12, c('yellow', 7), null, 0) + ell(x - 4, shelf - 24, 5, 3, c('amber', 4), null, 0);
    else s += path(`M${x - 26},${shelf - 2} Q${x},${shelf - 44} ${x + 26},${shelf - 2} Z`, wood('amber', 4), INK, 3) + path(`M${x - 10},${shelf - 10} q10,-16 20,0`, 'none', c('amber', 6), 3);
  }
  for (let x = 56; x < w - 40; x += 80) s += path(`M${x - 34},${base - 12} Q${x - 30},${base - 52} ${x},${base - 52} Q${x + 30},${base - 52} ${x + 34},${base - 12} Z`, wood('wood', 5), INK, 3) +
    [-14, 0, 14].map((d) => line(x + d - 6, base - 40, x + d + 6, base - 30, c('wood', 3), 3)).join('');
  s += path(`M40,${base - 20} L90,${glassTop + 10} M70,${base - 20} L120,${glassTop + 10}`, 'none', '#ffffff', 10, ' stroke-opacity="0.3"');
  return s + rect(2, glassTop - 14, w - 4, 20, 6, wood('wood', 5), INK, 4) + rect(6, h - 22, w - 12, 16, 4, c('wood', 2), INK, 3);
}

/** A wicker basket of bread standing on a bakery's floor: baguettes leaning out of it over a round loaf. */
function breadBasket(w, h) {
  const rim = h * 0.5, cx = w / 2;
  let s = shadow(cx, h - 6, w * 0.44, 8);
  for (const [dx, a] of [[-40, -18], [6, -6], [46, 14]]) {
    s += `<g transform="rotate(${a} ${cx + dx} ${rim + 20})">` + rect(cx + dx - 20, 14, 40, rim + 10, 20, wood('amber', 5), INK, 3.5) +
      [0.2, 0.4, 0.6].map((f) => line(cx + dx - 10, 14 + (rim + 10) * f, cx + dx + 10, 14 + (rim + 10) * f - 12, c('amber', 3), 3)).join('') + '</g>';
  }
  s += ell(cx - 4, rim - 4, 56, 32, wood('wood', 5), INK, 3.5) + path(`M${cx - 34},${rim - 12} q17,-14 34,0 q17,-14 34,0`, 'none', c('wood', 3), 3);
  s += path(`M10,${rim} L${w - 10},${rim} L${w - 34},${h - 10} L34,${h - 10} Z`, across('wood', 4), INK, 4);
  for (let y = rim + 18; y < h - 14; y += 18) s += line(18 + (y - rim) * 0.3, y, w - 18 - (y - rim) * 0.3, y, c('wood', 2), 3);
  for (let x = 40; x < w - 30; x += 26) s += line(x, rim + 4, x + (x < w / 2 ? 8 : -8), h - 14, c('wood', 6), 2, ' stroke-opacity="0.6"');
  return s + rect(4, rim - 10, w - 8, 20, 8, across('wood', 5), INK, 4);
}

/** A chalkboard menu on an easel's nail: a loaf, a croissant and lines of chalk. */
function chalkMenu(w, h) {
  let s = line(w / 2, 6, 24, 34, c('wood', 5), 3) + line(w / 2, 6, w - 24, 34, c('wood', 5), 3) + nail(w / 2, 6);
  s += rect(6, 30, w - 12, h - 36, 8, wood('wood', 3), INK, 4) + rect(24, 48, w - 48, h - 72, 3, c('grey', 1), INK, 3);
  const ch = '#ffffff';
  s += path(`M50,110 Q90,70 130,110 Z`, 'none', c('amber', 6), 5) + path(`M${w - 140},112 q20,-40 40,-10 q20,-30 40,10`, 'none', c('yellow', 7), 5);
  for (let y = 150; y < h - 50; y += 34) s += line(46, y, w * 0.6, y, ch, 4, ' stroke-opacity="0.75"') + line(w * 0.72, y, w - 46, y, c('yellow', 7), 4, ' stroke-opacity="0.75"');
  return s;
}

/** A doorway into the back of a ramen shop, hung with a split cloth curtain, a lantern-lit dark behind. */
function norenDoor(w, h) {
  const t = 22;
  let s = rect(0, 0, w, h - 6, 4, wood('wood', 3), INK, 5) + rect(t, t, w - 2 * t, h - 6 - t, 2, lg([c('cocoa', 1), c('cocoa', 2)]), INK, 4);
  s += rect(t + 6, h - 40, w - 2 * t - 12, 34, 0, c('wood', 2), null, 0, ' fill-opacity="0.6"');
  const panels = 3, pw = (w - 2 * t) / panels, drop = h * 0.5;
  s += rect(t - 8, t - 6, w - 2 * t + 16, 14, 6, c('wood', 2), INK, 3);
  for (let i = 0; i < panels; i++) {
    const x = t + i * pw + 3;
    s += rect(x, t + 4, pw - 6, drop, 3, lg([c('indigo', 3), c('indigo', 2)]), INK, 4);
    s += line(x + 8, t + drop - 18, x + pw - 14, t + drop - 18, c('cream', 6), 3);
  }
  // The shop's mark in the middle of the curtain: a white bowl with steam.
  const mx = w / 2, my = t + drop * 0.5;
  s += circ(mx, my, 46, c('cream', 7), INK, 3) + path(`M${mx - 28},${my} L${mx + 28},${my} Q${mx + 26},${my + 26} ${mx},${my + 26} Q${mx - 26},${my + 26} ${mx - 28},${my} Z`, c('red', 4), INK, 3) +
    path(`M${mx - 10},${my - 8} q-8,-10 0,-20 M${mx + 8},${my - 8} q-8,-10 0,-20`, 'none', c('grey', 3), 3);
  return s;
}

/** A row of wooden menu tags hung under a rail, each brushed with a dish's stroke and its price. */
function menuTags(w, h) {
  let s = rect(6, 10, w - 12, 14, 6, wood('cocoa', 3), INK, 3) + nail(18, 17) + nail(w - 18, 17);
  const tags = 6, tw = (w - 40) / tags;
  for (let i = 0; i < tags; i++) {
    const x = 20 + i * tw + 4;
    s += rect(x, 26, tw - 8, h - 34, 3, wood(i % 2 ? 'cream' : 'wood', i % 2 ? 6 : 6), INK, 3);
    s += path(`M${x + tw / 2 - 4},${40} q8,${h * 0.2} -4,${h * 0.42} q10,10 0,${h * 0.1}`, 'none', c('cocoa', 1), 6);
    s += circ(x + tw / 2 - 4, h - 26, 5, c('red', 4), null, 0);
  }
  return s;
}

/** A round stool on three legs, seen from the front, its seat in a colour. */
function stool(w, h, ramp) {
  let s = shadow(w / 2, h - 6, w * 0.42, 7);
  for (const [x0, x1] of [[w * 0.3, w * 0.16], [w * 0.7, w * 0.84], [w * 0.5, w * 0.5]]) s += path(`M${x0 - 6},40 L${x1 - 7},${h - 8} L${x1 + 7},${h - 8} L${x0 + 6},40 Z`, across('wood', 3), INK, 3);
  s += rect(w * 0.22, h * 0.58, w * 0.56, 10, 4, c('wood', 3), INK, 2.5);
  return s + ell(w / 2, 30, w / 2 - 6, 16, wood(ramp, 4), INK, 4) + rect(6, 30, w - 12, 16, 6, c(ramp, 3), INK, 3);
}

/** A tall plant in a floor pot: a monstera's split leaves, a fiddle-leaf's broad ones, or a slim bay tree. */
function tallPlant(w, h, kind, potRamp) {
  const rim = h - 110, foot = h - 8, cx = w / 2;
  let s = '';
  if (kind === 'bay') {
    s += rect(cx - 6, rim - h * 0.42, 12, h * 0.42, 4, c('wood', 2), INK, 3);
    s += circ(cx, rim - h * 0.55, w * 0.42, rg([c('green', 5), c('green', 4), c('green', 2)], 0.35, 0.3, 0.7), INK, 4);
    const rng = random(7);
    for (let i = 0; i < 16; i++) { const a = rng() * Math.PI * 2, r = rng() * w * 0.32; s += ell(cx + Math.cos(a) * r, rim - h * 0.55 + Math.sin(a) * r, 12, 6, c('green', 6), null, 0, ` transform="rotate(${(rng() * 180).toFixed(0)} ${(cx + Math.cos(a) * r).toFixed(1)} ${(rim - h * 0.55 + Math.sin(a) * r).toFixed(1)})" fill-opacity="0.7"`); }
  } else {
    const leaves = kind === 'monstera'
      ? [[-150, 150, 70], [-125, 190, 80], [-95, 210, 84], [-70, 200, 80], [-45, 170, 74], [-110, 130, 60], [-80, 140, 60]]
      : [[-120, 200, 60], [-95, 250, 64], [-80, 230, 62], [-60, 190, 58], [-105, 150, 52], [-70, 140, 52]];
    leaves.forEach(([a, l, wide], i) => {
      const t = (a * Math.PI) / 180, stem = l * 0.55, bx = cx + Math.cos(t) * stem, by = rim + Math.sin(t) * stem;
      s += path(`M${cx},${rim} Q${cx + Math.cos(t) * stem * 0.4},${rim + Math.sin(t) * stem * 0.6} ${bx.toFixed(1)},${by.toFixed(1)}`, 'none', c('green', 3), 6);
      s += leaf(bx, by, l * 0.6, wide, a, 'green', 3 + (i % 3), 4);
      if (kind === 'monstera') for (const f of [0.35, 0.6]) {
        const x = bx + Math.cos(t) * l * 0.6 * f, y = by + Math.sin(t) * l * 0.6 * f;
        s += line(x, y, x + Math.cos(t + 1.4) * wide * 0.42, y + Math.sin(t + 1.4) * wide * 0.42, c('green', 2), 5);
      }
    });
  }
  s += shadow(cx, foot, w * 0.3, 8);
  s += path(`M${cx - w * 0.3},${rim} L${cx + w * 0.3},${rim} L${cx + w * 0.22},${foot} L${cx - w * 0.22},${foot} Z`, across(potRamp, 4), INK, 4);
  return s + rect(cx - w * 0.34, rim - 8, w * 0.68, 22, 6, across(potRamp, 5), INK, 4) + rect(cx - w * 0.2, rim + 26, 9, foot - rim - 44, 4, '#ffffff', null, 0, ' fill-opacity="0.3"');
}

/** A large framed picture on its nail: a landscape or a still life of fruit. */
function picture(w, h, frame, subject) {
  let s = line(w / 2, 6, 20, 34, c('wood', 5), 3) + line(w / 2, 6, w - 20, 34, c('wood', 5), 3) + nail(w / 2, 6);
  s += rect(4, 30, w - 8, h - 34, 4, lg([c(frame[0], frame[1] + 1), c(frame[0], frame[1] - 1)]), INK, 5);
  const x = 24, y = 50, iw = w - 48, ih = h - 74;
  s += rect(x - 4, y - 4, iw + 8, ih + 8, 2, c('cream', 7), INK, 3);
  if (subject === 'hills') {
    s += rect(x, y, iw, ih, 0, lg([c('sky', 5), c('sky', 7)]), null, 0) + circ(x + iw * 0.72, y + ih * 0.3, ih * 0.1, c('yellow', 7), null, 0) +
      path(`M${x},${y + ih * 0.66} Q${x + iw * 0.3},${y + ih * 0.4} ${x + iw * 0.6},${y + ih * 0.6} T${x + iw},${y + ih * 0.55} L${x + iw},${y + ih} L${x},${y + ih} Z`, c('lime', 4), null, 0) +
      path(`M${x},${y + ih * 0.82} Q${x + iw * 0.5},${y + ih * 0.64} ${x + iw},${y + ih * 0.8} L${x + iw},${y + ih} L${x},${y + ih} Z`, c('green', 4), null, 0);
  } else if (subject === 'fruit') {
    s += rect(x, y, iw, ih, 0, c('amber', 3), null, 0) + rect(x, y + ih * 0.68, iw, ih * 0.32, 0, c('wood', 3), null, 0) +
      ell(x + iw / 2, y + ih * 0.7, iw * 0.38, ih * 0.06, c('cream', 6), null, 0) + circ(x + iw * 0.36, y + ih * 0.58, ih * 0.1, c('red', 4), null, 0) +
      circ(x + iw * 0.6, y + ih * 0.6, ih * 0.09, c('orange', 5), null, 0) + circ(x + iw * 0.48, y + ih * 0.46, ih * 0.085, c('lime', 5), null, 0);
  }
  return s;
}

/** The cinema's pull-down screen on its roller, showing a starry film, with its pull cord. */
function cinemaScreen(w, h) {
  let s = rect(0, 0, w, 28, 12, across('grey', 2), INK, 4);
  s += rect(14, 24, w - 28, h - 60, 4, c('cream', 7), INK, 4) + rect(34, 44, w - 68, h - 110, 3, lg([c('indigo', 2), c('purple', 3)]), INK, 3);
  const rng = random(23);
  for (let i = 0; i < 18; i++) s += circ(40 + rng() * (w - 80), 50 + rng() * (h - 130) * 0.6, 2 + rng() * 3, c('yellow', 7), null, 0);
  s += circ(w * 0.7, 90, 28, c('yellow', 7), null, 0) + circ(w * 0.7 + 12, 82, 24, c('indigo', 2), null, 0);
  s += path(`M34,${h - 66} Q${w * 0.3},${h - 140} ${w * 0.5},${h - 100} T${w - 34},${h - 120} L${w - 34},${h - 66} Z`, c('indigo', 1), null, 0);
  s += rect(12, h - 40, w - 24, 14, 5, c('grey', 3), INK, 3) + line(w / 2, h - 26, w / 2, h - 6, c('grey', 4), 3) + circ(w / 2, h - 8, 6, c('red', 4), INK, 2);
  return s;
}

/** A tall theatre drape gathered toward the screen by a gold tasselled rope, the left one. */
function drape(w, h, ramp) {
  let s = path(`M0,0 L${w},0 Q${w * 0.62},${h * 0.45} ${w * 0.7},${h * 0.62} Q${w * 0.58},${h * 0.85} ${w * 0.74},${h} L0,${h} Z`, across(ramp, 3), INK, 5);
  for (let k = 1; k <= 4; k++) s += path(`M${(w * k) / 5},4 Q${(w * k) / 5.8},${h * 0.5} ${(w * k) / 5.4},${h - 6}`, 'none', c(ramp, 1), 5);
  s += path(`M0,${h * 0.6} Q${w * 0.4},${h * 0.66} ${w * 0.7},${h * 0.62}`, 'none', c('amber', 6), 10) + circ(w * 0.7, h * 0.63, 12, c('amber', 6), INK, 3) +
    path(`M${w * 0.7 - 10},${h * 0.64} L${w * 0.7 - 14},${h * 0.72} L${w * 0.7 + 14},${h * 0.72} L${w * 0.7 + 10},${h * 0.64} Z`, c('amber', 5), INK, 3);
  return s + rect(0, 0, w, 40, 0, c(ramp, 2), INK, 4);
}

/** A garland of big pennants hung in a swag from two nails. */
function pennants(w, h, colours) {
  const sag = h - 90;
  let s = path(`M14,14 Q${w / 2},${sag * 2 - 14} ${w - 14},14`, 'none', c('cream', 4), 4) + nail(14, 14) + nail(w - 14, 14);
  const n = 9;
  for (let i = 1; i < n; i++) {
    const t = i / n, x = (1 - t) * (1 - t) * 14 + 2 * (1 - t) * t * (w / 2) + t * t * (w - 14), y = (1 - t) * (1 - t) * 14 + 2 * (1 - t) * t * (sag * 2 - 14) + t * t * 14;
    s += poly([[+(x - 30).toFixed(1), +y.toFixed(1)], [+(x + 30).toFixed(1), +y.toFixed(1)], [+x.toFixed(1), +(y + 76).toFixed(1)]], c(...colours[i % colours.length]), INK, 3.5);
  }
  return s;
}

/** A window box of flowers under a house's window. */
function windowBox(w, h) {
  let s = '';
  const rng = random(31);
  for (let i = 0; i < 9; i++) {
    const x = 30 + (i * (w - 60)) / 8, y = 24 + rng() * 30, ramp = ['red', 'pink', 'yellow'][i % 3];
    s += line(x, h * 0.5, x, y, c('green', 3), 4) + leaf(x, h * 0.5, 40, 18, i % 2 ? -150 : -30, 'green', 4, 3) +
      [0, 72, 144, 216, 288].map((a) => circ(x + 11 * Math.cos((a * Math.PI) / 180), y + 11 * Math.sin((a * Math.PI) / 180), 10, c(ramp, 5), INK, 2)).join('') + circ(x, y, 6, c('amber', 7), null, 0);
  }
  return s + rect(6, h * 0.5, w - 12, h * 0.5 - 8, 6, wood('green', 3), INK, 4) + rect(20, h * 0.5 + 12, w - 40, 8, 3, c('green', 5), null, 0);
}

/** A lantern on an iron bracket beside a front door, its glass lit. */
function wallLantern(w, h) {
  let s = path(`M10,40 L${w / 2},40 L${w / 2},60`, 'none', INK, 10) + path(`M10,40 L${w / 2},40 L${w / 2},60`, 'none', c('grey', 2), 5) + rect(2, 20, 16, 50, 4, c('grey', 2), INK, 3);
  s += circ(w / 2, h * 0.58, w * 0.5, c('yellow', 7), null, 0, ' fill-opacity="0.28"');
  s += path(`M${w / 2 - 30},74 L${w / 2 + 30},74 L${w / 2 + 22},${h - 30} L${w / 2 - 22},${h - 30} Z`, c('yellow', 7), INK, 4) + line(w / 2, 74, w / 2, h - 30, c('grey', 2), 4);
  s += path(`M${w / 2 - 38},78 L${w / 2},54 L${w / 2 + 38},78 Z`, c('grey', 2), INK, 3) + rect(w / 2 - 28, h - 32, 56, 14, 3, c('grey', 2), INK, 3);
  return s;
}

/** The house's number on an enamel plate. */
const houseNumber = (w, h) => rect(4, 4, w - 8, h - 8, 16, c('denim', 3), INK, 4) + rect(14, 14, w - 28, h - 28, 10, 'none', '#ffffff', 4) +
  path(`M${w * 0.38},${h * 0.34} L${w * 0.5},${h * 0.26} L${w * 0.5},${h * 0.74} M${w * 0.38},${h * 0.74} L${w * 0.62},${h * 0.74}`, 'none', '#ffffff', 8);

/** A coir doormat lying before the door. */
const doormat = (w, h) => poly([[24, 6], [w - 24, 6], [w - 4, h - 6], [4, h - 6]], wood('amber', 5), INK, 4) + poly([[40, 18], [w - 40, 18], [w - 24, h - 18], [24, h - 18]], 'none', c('amber', 3), 4) +
  path(`M${w * 0.36},${h * 0.5} q${w * 0.07},-14 ${w * 0.14},0 q${w * 0.07},14 ${w * 0.14},0`, 'none', c('cocoa', 2), 6);

/** The pavement before a house: a doorstep, slabs in perspective, and the kerb along the bottom. */
function pavement(w, h) {
  let s = rect(0, 0, w, h, 0, lg([c('sand', 5), c('sand', 6), c('sand', 5)]), null, 0);
  let y = 0;
  for (let k = 0; y < h - 80; k++) { y += 60 + k * 34; s += line(0, y, w, y, c('sand', 3), 3); }
  for (let x = -w; x <= 2 * w; x += 180) s += line(w / 2 + (x - w / 2) * 0.5, 0, x, h - 60, c('sand', 3), 3);
  s += rect(0, h - 60, w, 60, 0, lg([c('steel', 5), c('steel', 3)]), null, 0) + line(0, h - 60, w, h - 60, INK, 4);
  return s + rect(w / 2 - 230, 0, 460, 34, 0, lg([c('sand', 7), c('sand', 4)]), null, 0) + line(w / 2 - 230, 34, w / 2 + 230, 34, c('sand', 2), 4);
}

/** The airfield's terminal: a long glass hall with a curved roof and, at one end, the control tower. */
function terminal(w, h) {
  const roof = h * 0.52, tower = w * 0.82;
  let s = rect(20, roof, w * 0.7, h - roof, 0, lg([c('steel', 7), c('steel', 5)]), INK, 4);
  s += path(`M10,${roof + 4} Q${w * 0.36},${roof - 44} ${w * 0.72 + 10},${roof + 4} Z`, lg([c('steel', 6), c('steel', 4)]), INK, 4);
  for (let x = 40; x < w * 0.7; x += 36) s += rect(x, roof + 22, 26, h - roof - 40, 2, lg([c('sky', 6), c('sky', 4)]), INK, 2.5);
  s += rect(20, h - 18, w * 0.7, 18, 0, c('steel', 3), INK, 3);
  s += rect(tower - 16, h * 0.22, 32, h * 0.78, 0, across('cream', 6), INK, 4);
  s += path(`M${tower - 50},${h * 0.22} L${tower + 50},${h * 0.22} L${tower + 40},${h * 0.06} L${tower - 40},${h * 0.06} Z`, lg([c('sky', 6), c('sky', 4)]), INK, 4);
  s += rect(tower - 56, h * 0.02, 112, 14, 4, c('steel', 3), INK, 3) + rect(tower - 56, h * 0.21, 112, 12, 3, c('steel', 4), INK, 3);
  s += line(tower, h * 0.02, tower, -2, c('grey', 2), 4) + circ(tower, 4, 6, c('red', 5), null, 0);
  return s;
}

/** A windsock on its pole, blowing out to the right in red and white bands. */
function windsock(w, h) {
  let s = rect(14, 20, 10, h - 24, 4, across('steel', 5), INK, 3) + ell(19, h - 4, 20, 5, c('grey', 3), null, 0);
  const bands = 5, len = w - 40;
  for (let i = 0; i < bands; i++) {
    const x0 = 26 + (i * len) / bands, x1 = 26 + ((i + 1) * len) / bands, r0 = 30 - i * 4, r1 = 30 - (i + 1) * 4, y = 40 + i * 6, y1 = 40 + (i + 1) * 6;
    s += path(`M${x0},${y - r0} L${x1},${y1 - r1} L${x1},${y1 + r1} L${x0},${y + r0} Z`, i % 2 ? '#ffffff' : c('orange', 5), INK, 3);
  }
  return s + ell(26, 40, 8, 30, c('grey', 4), INK, 3);
}

/** A traffic cone on the apron. */
const cone = (w, h) => shadow(w / 2, h - 6, w * 0.46, 6) + rect(4, h - 20, w - 8, 14, 3, c('orange', 3), INK, 3) +
  path(`M${w / 2 - 10},6 L${w / 2 + 10},6 L${w - 14},${h - 18} L14,${h - 18} Z`, across('orange', 5), INK, 3.5) + path(`M${w * 0.33},${h * 0.45} L${w * 0.67},${h * 0.45} L${w * 0.72},${h * 0.62} L${w * 0.28},${h * 0.62} Z`, '#ffffff', null, 0);

/** A baggage trolley on the apron, suitcases stacked on its flat bed. */
function baggageCart(w, h) {
  const bed = h - 46;
  let s = shadow(w / 2, h - 6, w * 0.48, 8);
  for (const x of [40, w - 40]) s += circ(x, h - 20, 16, c('grey', 2), INK, 3) + circ(x, h - 20, 6, c('steel', 5), null, 0);
  s += rect(10, bed, w - 20, 18, 4, across('steel', 4), INK, 3) + path(`M10,${bed + 8} L-2,${bed - 30}`, 'none', c('steel', 3), 6);
  const cases = [[24, 96, 70, 'red'], [124, 86, 96, 'denim'], [30, 80, 56, 'amber']];
  s += rect(cases[0][0], bed - cases[0][2], cases[0][1], cases[0][2], 10, across('red', 4), INK, 3.5) + rect(cases[0][0] + 30, bed - cases[0][2] - 12, 36, 14, 6, 'none', INK, 4);
  s += rect(cases[1][0], bed - cases[1][2], cases[1][1], cases[1][2], 10, across('denim', 4), INK, 3.5) + line(cases[1][0] + 28, bed - cases[1][2] + 8, cases[1][0] + 28, bed - 8, c('denim', 6), 4) + line(cases[1][0] + 58, bed - cases[1][2] + 8, cases[1][0] + 58, bed - 8, c('denim', 6), 4);
  s += rect(cases[2][0], bed - cases[0][2] - cases[2][2], cases[2][1], cases[2][2], 10, across('amber', 5), INK, 3.5) + rect(cases[2][0] + 8, bed - cases[0][2] - cases[2][2] + 20, cases[2][1] - 16, 8, 3, c('cocoa', 3), null, 0);
  return s;
}

/** A standing lamp: a round weighted foot, a brass pole and a pleated drum shade, its pull cord hanging. */
function floorLamp(w, h, ramp) {
  const cx = w / 2, foot = h - 8, shadeTop = 20, shadeFoot = 190;
  let s = shadow(cx, foot, w * 0.4, 8);
  s += rect(cx - 6, shadeFoot - 10, 12, foot - shadeFoot - 4, 5, across('amber', 5), INK, 3);
  s += rect(cx - 14, shadeFoot + 90, 28, 14, 5, across('amber', 4), INK, 3);
  s += ell(cx, foot - 14, w * 0.36, 15, wood('amber', 4), INK, 4) + ell(cx, foot - 20, w * 0.18, 6, c('amber', 6), null, 0);
  s += line(cx + 30, shadeFoot - 4, cx + 30, shadeFoot + 44, c('amber', 3), 3) + circ(cx + 30, shadeFoot + 48, 6, c('amber', 6), INK, 2);
  const top = w * 0.3, bottom = w * 0.47;
  s += poly([[cx - top, shadeTop], [cx + top, shadeTop], [cx + bottom, shadeFoot], [cx - bottom, shadeFoot]], across(ramp, 6), INK, 4);
  for (let k = 1; k < 6; k++) {
    const f = k / 6;
    s += line(cx - top + 2 * top * f, shadeTop + 4, cx - bottom + 2 * bottom * f, shadeFoot - 4, c(ramp, 4), 3);
  }
  s += rect(cx - bottom - 2, shadeFoot - 14, 2 * bottom + 4, 18, 6, c(ramp, 4), INK, 3.5) + rect(cx - top - 2, shadeTop - 6, 2 * top + 4, 12, 5, c(ramp, 5), INK, 3);
  return s + poly([[cx - top + 10, shadeTop + 12], [cx - top + 24, shadeTop + 12], [cx - bottom + 30, shadeFoot - 20], [cx - bottom + 14, shadeFoot - 20]], '#ffffff', null, 0, ' fill-opacity="0.35"');
}

/** A deep armchair seen from the front: a back buttoned in two rows, rolled arms, a plump seat cushion and short turned legs. */
function armchair(w, h, ramp) {
  const arm = w * 0.2, seat = h * 0.56, skirt = h * 0.8, foot = h - 8;
  let s = shadow(w / 2, foot, w * 0.46, 9);
  for (const x of [arm * 0.55, w - arm * 0.55]) s += path(`M${x - 12},${skirt} L${x - 7},${foot} L${x + 7},${foot} L${x + 12},${skirt} Z`, across('cocoa', 3), INK, 3);
  s += rect(arm * 0.7, 10, w - arm * 1.4, seat + 20, 40, lg([c(ramp, 4), c(ramp, 3), c(ramp, 2)]), INK, 4);
  for (const [x, y] of [[0.36, 0.2], [0.5, 0.2], [0.64, 0.2], [0.43, 0.36], [0.57, 0.36]]) s += circ(w * x, h * y, 5, c(ramp, 1), INK, 2);
  s += rect(arm * 0.5, skirt - 16, w - arm, foot - skirt - 4, 10, across(ramp, 2), INK, 4);
  s += rect(arm * 0.8, seat, w - arm * 1.6, skirt - seat, 18, lg([c(ramp, 5), c(ramp, 4), c(ramp, 3)]), INK, 4) + line(arm + 14, seat + 20, w - arm - 14, seat + 20, c(ramp, 6), 4);
  for (const x of [0, w - arm]) {
    s += rect(x + 4, seat - 40, arm - 8, skirt - seat + 46, 18, across(ramp, 3), INK, 4);
    s += ell(x + arm / 2, seat - 38, arm / 2 - 2, 22, wood(ramp, 4), INK, 4) + ell(x + arm / 2, seat - 40, arm / 2 - 22, 9, c(ramp, 2), null, 0);
  }
  return s + rect(arm * 0.7 + 22, 26, 16, seat - 40, 8, '#ffffff', null, 0, ' fill-opacity="0.22"');
}

export default function storyRooms({ sprite }) {
  const foot = { pivot: [0.5, 0] }, nailed = (h, y = 6) => ({ pivot: [0.5, 1 - y / h] });
  sprite('room/window-shutters', 440, 440, roomWindow(440, 440, { build: 'shutters', view: 'rooftops', frame: ['green', 3] }), foot);
  sprite('room/window-arch', 420, 460, roomWindow(420, 460, { build: 'arch', view: 'rooftops', frame: ['sky', 6] }, ['coral', 6]), foot);
  sprite('room/window-party', 460, 440, roomWindow(460, 440, { build: 'sash', view: 'garden', frame: ['cream', 7], valance: ['pink', 5] }, ['pink', 6]), foot);
  sprite('room/window-garden', 300, 330, roomWindow(300, 330, { build: 'sash', view: 'garden', frame: ['cream', 7] }), foot);
  sprite('room/dresser-oak', 320, 440, dresser(320, 440, 'wood', 4), foot);
  sprite('room/table-gingham', 420, 300, diningTable(420, 300, 'red', 'gingham', trattoriaTop), foot);
  sprite('room/display-case', 480, 330, displayCase(480, 330), foot);
  sprite('room/bread-basket', 240, 240, breadBasket(240, 240), foot);
  sprite('room/chalk-menu', 300, 300, chalkMenu(300, 300), nailed(300));
  sprite('room/noren-door', 420, 560, norenDoor(420, 560), foot);
  sprite('room/menu-tags', 460, 220, menuTags(460, 220), nailed(220, 17));
  sprite('room/stool-red', 150, 200, stool(150, 200, 'red'), foot);
  sprite('room/plant-monstera', 260, 460, tallPlant(260, 460, 'monstera', 'cream'), foot);
  sprite('room/plant-fiddle', 240, 480, tallPlant(240, 480, 'fiddle', 'denim'), foot);
  sprite('room/plant-bay', 220, 440, tallPlant(220, 440, 'bay', 'grey'), foot);
  sprite('room/picture-hills', 260, 220, picture(260, 220, ['wood', 3], 'hills'), nailed(220));
  sprite('room/picture-fruit', 220, 260, picture(220, 260, ['amber', 5], 'fruit'), nailed(260));
  sprite('room/cinema-screen', 560, 420, cinemaScreen(560, 420), nailed(420, 14));
  sprite('room/drape-red', 220, 900, drape(220, 900, 'red'), { pivot: [0, 1] });
  sprite('room/drape-red-right', 220, 900, group(drape(220, 900, 'red'), 'translate(220,0) scale(-1,1)'), { pivot: [1, 1] });
  sprite('room/floor-lamp', 170, 560, floorLamp(170, 560, 'pink'), foot);
  sprite('room/armchair-red', 300, 300, armchair(300, 300, 'red'), foot);
  sprite('room/pennants', 900, 220, pennants(900, 220, [['pink', 5], ['sky', 5], ['yellow', 6], ['lime', 5], ['purple', 5]]), nailed(220, 14));
  sprite('room/rug-party', 640, 300, rug(640, 300, { field: 'sky', border: 'pink', motif: 'yellow' }));
  sprite('room/rug-kilim', 700, 320, rug(700, 320, { field: 'cream', border: 'green', motif: 'amber' }));
  sprite('room/rug-rose', 620, 300, rug(620, 300, { field: 'cream', border: 'coral', motif: 'sky' }));
  sprite('room/rug-navy', 700, 320, rug(700, 320, { field: 'denim', border: 'indigo', motif: 'amber' }));
  sprite('room/window-box', 320, 150, windowBox(320, 150), { pivot: [0.5, 1] });
  sprite('room/wall-lantern', 120, 260, wallLantern(120, 260), { pivot: [0, 1 - 40 / 260] });
  sprite('room/house-number', 110, 110, houseNumber(110, 110), { pivot: [0.5, 0.5] });
  sprite('room/doormat', 420, 90, doormat(420, 90), { pivot: [0.5, 0.5] });
  sprite('bg/pavement', 1080, 750, pavement(1080, 750), { pivot: [0.5, 1] });
  sprite('scenes/terminal', 760, 300, terminal(760, 300), foot);
  sprite('scenes/windsock', 260, 330, windsock(260, 330), foot);
  sprite('scenes/cone', 70, 90, cone(70, 90), foot);
  sprite('scenes/baggage-cart', 240, 230, baggageCart(240, 230), foot);
}
