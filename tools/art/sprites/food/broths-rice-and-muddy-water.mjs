// The second look at the ramen, sushi, fries and kimchi-stew kitchens: the liquids that were flat colour (the
// muddy bucket water, the rice wine, the broth and the ramen sauce), their pouring streams, the rice raw and
// cooked in its pot, the wasabi spread on the roll, the dry seasonings falling from their bowls, and the base the
// birthday cake's oven stands on so it meets the counter.
import { INK, path, ell, circ, rect, lg, rg, random, shadow } from '../../lib/svg.mjs';
import { stream } from './pouring-streams.mjs';

/**
 * A liquid seen from above in the 400 square the other surfaces use, with a ripple ring, a glint and whatever
 * floats on it (drawn by the caller from a seeded source so every bake matches).
 */
export function liquid(deep, light, rim, floating) {
  return circ(200, 200, 152, rg([light, deep], 0.42, 0.38, 0.62), rim, 6) +
    ell(200, 208, 104, 80, 'none', '#ffffff', 4, ' opacity="0.22"') +
    floating +
    ell(146, 138, 42, 14, '#ffffff', null, 0, ' opacity="0.55" transform="rotate(-25 146 138)"');
}

/** Round drops scattered over the surface, like fat on a broth. */
export function dots(seed, count, fill, stroke, size) {
  const r = random(seed);
  let out = '';
  for (let i = 0; i < count; i++) {
    const a = r() * Math.PI * 2, d = Math.sqrt(r()) * 120;
    const s = size * (0.5 + r());
    out += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d * 0.9, s, fill, stroke, 2);
  }
  return out;
}

/** Rice grains packed over a round surface: long, pointed and glassy when raw, plump and bright when cooked. */
function grains(seed, count, rx, ry, fill, edge) {
  const r = random(seed);
  let out = '';
  for (let i = 0; i < count; i++) {
    const a = r() * Math.PI * 2, d = Math.sqrt(r()) * 140;
    const x = 200 + Math.cos(a) * d, y = 200 + Math.sin(a) * d;
    out += ell(x, y, rx, ry, fill, edge, 2, ` transform="rotate(${Math.round(r() * 180)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return out;
}

/**
 * Dry bits falling from a tipped bowl in a stream's 60 x 300 box, thinning out as they fall; drawn tall so they
 * read round once the pour squashes the stream's box to its length.
 */
function falling(seed, count, bit) {
  const r = random(seed);
  let out = '';
  for (let i = 0; i < count; i++) {
    const t = i / count;
    const y = 10 + t * 270;
    const spread = 10 + t * 14;
    out += bit(30 + (r() - 0.5) * 2 * spread, y, r);
  }
  return out;
}

export default function secondLook({ sprite }) {
  // The ramen kitchen's liquids.
  sprite('food/muddy-water-surface', 400, 400, liquid('#6b4a2a', '#9a7648', '#4e3418',
    dots(81, 14, '#5a3c1e', null, 7) + dots(82, 6, '#7e9a3a', '#4e6420', 9) +
    path('M120,250 q30,-14 60,0 t60,0', 'none', '#c9a878', 4, ' opacity="0.6"')));
  sprite('food/rice-wine-surface', 400, 400, liquid('#8e2230', '#d8606a', '#5e1420',
    ell(250, 250, 60, 20, '#f0a0a8', null, 0, ' opacity="0.35"')));
  sprite('food/broth-surface', 400, 400, liquid('#d08a2c', '#f6cf7a', '#9a5a14',
    dots(83, 18, '#ffe7a0', '#d9a040', 8)));
  sprite('food/ramen-sauce-surface', 400, 400, liquid('#6e3512', '#b06a30', '#4a2008',
    dots(84, 12, '#e8a850', '#9a5a20', 7) + grains(85, 16, 6, 3.5, '#f6ecd0', '#b89a60')));
  sprite('food/stream-broth', 60, 300, stream(60, 300, { light: '#fbe2a8', dark: '#d8943a', edge: '#a8681c', opacity: 0.9, top: 0.7, foot: 0.4 }), { pivot: [0.5, 1] });
  sprite('food/stream-rice-wine', 60, 300, stream(60, 300, { light: '#f3a6ae', dark: '#a8303e', edge: '#6e1a26', opacity: 0.88, top: 0.55, foot: 0.3 }), { pivot: [0.5, 1] });

  // The sushi rice: dry grains in the pot before it cooks, fluffy steamed rice after; the wasabi spread.
  sprite('food/rice-raw-surface', 400, 400, circ(200, 200, 152, rg(['#f4efe2', '#d6ccb2'], 0.45, 0.4, 0.6), '#b8ab8c', 5) +
    grains(86, 150, 10, 4, '#f7f2e6', '#c2b594'));
  sprite('food/rice-cooked-surface', 400, 400, circ(200, 200, 152, rg(['#ffffff', '#f1ede2'], 0.45, 0.4, 0.6), '#d8d0bc', 5) +
    grains(87, 110, 11, 7, '#ffffff', '#dcd4c2') +
    ell(150, 140, 44, 16, '#ffffff', null, 0, ' opacity="0.7" transform="rotate(-25 150 140)"'));
  sprite('food/wasabi-smear', 240, 44,
    path('M12,24 C30,8 60,12 90,16 C120,20 150,8 180,12 C205,15 226,14 230,24 C226,34 200,36 170,33 C140,30 110,38 80,34 C50,30 24,40 12,24 Z',
      lg(['#c4e67a', '#7fb43e']), '#4a7a22', 3) +
    path('M36,20 C70,16 120,22 170,18', 'none', '#eaf7c4', 4, ' opacity="0.7"'));

  // Dry seasonings tipped from a bowl into the stew pan.
  sprite('food/garlic-minced-falling', 60, 300, falling(88, 16, (x, y, r) =>
    path(`M${(x - 6).toFixed(1)},${(y - 7).toFixed(1)} l12,${(r() * 4).toFixed(1)} l-2,14 l-11,-2 Z`, '#fbf3d8', '#c9b98a', 2)), { pivot: [0.5, 1] });
  sprite('food/sugar-falling', 60, 300, falling(89, 30, (x, y) => ell(x, y, 3.5, 6, '#ffffff', '#b9c6d2', 1.5)), { pivot: [0.5, 1] });
  sprite('food/chili-powder-falling', 60, 300, falling(90, 40, (x, y, r) => ell(x, y, 2.5 + r() * 1.5, 5, r() < 0.5 ? '#d8361e' : '#b42414', null, 0)) +
    path('M22,0 C24,100 18,200 14,290 L46,290 C42,200 36,100 38,0 Z', '#d8361e', null, 0, ' opacity="0.18"'), { pivot: [0.5, 1] });
  sprite('food/chili-flakes-falling', 60, 300, falling(91, 18, (x, y, r) =>
    ell(x, y, 4.5, 8, r() < 0.3 ? '#f6d860' : '#c8301c', INK, 1.5, ` transform="rotate(${Math.round(r() * 60 - 30)} ${x.toFixed(1)} ${y.toFixed(1)})"`)), { pivot: [0.5, 1] });

  // The oven's base under its control panel: two warming drawers in the oven's red down to a plinth on the
  // counter, so the cooker stands on the worktop rather than hanging on the wall.
  sprite('kitchen/oven-base', 520, 220,
    shadow(260, 212, 240, 8) +
      rect(24, 0, 472, 200, 18, lg(['#e25a4a', '#c03c30']), INK, 7) +
      [14, 100].map((y) => rect(44, y, 432, 74, 14, lg(['#f06b5a', '#d24a3c']), INK, 5) +
        rect(200, y + 28, 120, 18, 9, '#e9eef2', INK, 4)).join('') +
      rect(36, 186, 448, 26, 8, '#3b434c', INK, 5));
}
