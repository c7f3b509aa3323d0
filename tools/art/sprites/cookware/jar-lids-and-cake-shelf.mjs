// The hot-dog kitchen's seasoning jars opened for the spoon: the garlic powder without its lid, and each jar's
// lid lying on the worktop beside it with the shadow it casts there. The birthday cake kitchen's shelf and
// worktop furnishings: a cake box tied with ribbon, a vase of flowers, a jar of sprinkles, a cooling rack of
// cupcakes and a cup of birthday candles.
import { INK, circ, ell, group, lg, line, path, rect, random, shadow, shine } from '../../lib/svg.mjs';
import { cupcake } from '../food/desserts.mjs';
import { tulip, daisy } from '../restaurant/furnishings.mjs';
import { sugarJarLid } from '../food/cut-cooked-and-poured.mjs';
import { garlicPowderJar, garlicPowderJarLid } from '../food/ground-pepper-and-garlic-powder.mjs';

/** A pink patisserie box, its lid tied shut with a ribbon crossing it and a bow on top. */
function cakeBox(w, h) {
  const top = 62, bottom = h - 12;
  return shadow(w / 2, bottom + 2, w / 2 - 14, 8) +
    rect(22, top, w - 44, bottom - top, 10, lg(['#ffd3e1', '#f5a3bd']), INK, 5) +
    rect(14, top - 22, w - 28, 34, 10, lg(['#ffe4ec', '#f7b8cc']), INK, 5) +
    rect(w / 2 - 12, top - 22, 24, bottom - top + 22, 0, '#e84a6f', null, 0) +
    line(w / 2 - 12, top - 20, w / 2 - 12, bottom - 2, INK, 3) + line(w / 2 + 12, top - 20, w / 2 + 12, bottom - 2, INK, 3) +
    path(`M${w / 2},${top - 22} C${w / 2 - 60},${top - 70} ${w / 2 - 70},${top - 10} ${w / 2},${top - 22} Z`, '#e84a6f', INK, 4) +
    path(`M${w / 2},${top - 22} C${w / 2 + 60},${top - 70} ${w / 2 + 70},${top - 10} ${w / 2},${top - 22} Z`, '#e84a6f', INK, 4) +
    circ(w / 2, top - 22, 10, '#f06a8a', INK, 4) +
    circ(60, top + 60, 16, '#fff4f7', '#e88aa6', 3) + circ(w - 60, top + 60, 16, '#fff4f7', '#e88aa6', 3) +
    shine(44, top + 30, 6, 22, 0);
}

/** A round blue vase holding a few tulips and a blossom on their green stems. */
function flowerVase(w, h) {
  const neck = h - 120;
  return shadow(w / 2, h - 8, 50, 7) +
    line(w / 2, neck, w / 2 - 30, 70, '#4f9a3a', 6) + line(w / 2, neck, w / 2 + 28, 62, '#4f9a3a', 6) + line(w / 2, neck, w / 2, 48, '#4f9a3a', 6) +
    tulip(w / 2 - 30, 52, 70, 'red') + tulip(w / 2 + 28, 44, 62, 'pink') + daisy(w / 2, 30, 26) +
    path(`M${w / 2 - 22},${neck} L${w / 2 + 22},${neck} L${w / 2 + 20},${neck + 20} C${w / 2 + 62},${neck + 36} ${w / 2 + 64},${h - 20} ${w / 2 + 34},${h - 12} L${w / 2 - 34},${h - 12} C${w / 2 - 64},${h - 20} ${w / 2 - 62},${neck + 36} ${w / 2 - 20},${neck + 20} Z`,
      lg(['#8fd0f2', '#4a97c9'], 0, 0, 1, 0), INK, 5) +
    ell(w / 2, neck, 24, 6, '#3d7aa6', INK, 4) +
    path(`M${w / 2 - 40},${neck + 60} Q${w / 2},${neck + 74} ${w / 2 + 40},${neck + 60}`, 'none', '#ffffff', 4, ' opacity="0.6"') +
    shine(w / 2 - 24, neck + 50, 5, 16, 10);
}

/** A glass jar of rainbow sprinkles with a yellow lid. */
function sprinklesJar(w, h) {
  const rng = random(821);
  const colours = ['#f25c7a', '#ffd24a', '#5cc0f2', '#7ed957', '#b58cf2', '#ffffff'];
  let bits = '';
  for (let i = 0; i < 70; i++) {
    const x = 30 + rng() * (w - 60), y = 58 + rng() * (h - 84), a = rng() * 180;
    bits += rect(x.toFixed(1), y.toFixed(1), 10, 4, 2, colours[i % colours.length], null, 0, ` transform="rotate(${a.toFixed(0)} ${x.toFixed(1)} ${y.toFixed(1)})"`);
  }
  return shadow(w / 2, h - 6, w / 2 - 16, 6) +
    rect(20, 40, w - 40, h - 50, 18, lg(['#f4fbff', '#d6e6f0'], 0, 0, 1, 0), INK, 5) + bits +
    rect(14, 20, w - 28, 26, 10, lg(['#ffe27a', '#f2b632']), INK, 5) + shine(36, 80, 5, 18, 0);
}

/** A wire cooling rack on short feet with three cupcakes cooling on it. */
function coolingRack(w, h) {
  const deck = h - 34;
  let wires = '';
  for (let x = 26; x <= w - 26; x += 18) wires += line(x, deck - 4, x, deck + 4, '#8a8f96', 3);
  return shadow(w / 2, h - 8, w / 2 - 12, 7) +
    line(30, deck, 22, h - 10, '#6f747a', 6) + line(w - 30, deck, w - 22, h - 10, '#6f747a', 6) +
    group(cupcake(), `translate(30,${deck - 86}) scale(0.84)`) + group(cupcake(), `translate(${w / 2 - 42},${deck - 92}) scale(0.84)`) + group(cupcake(), `translate(${w - 114},${deck - 86}) scale(0.84)`) +
    rect(14, deck - 6, w - 28, 12, 6, '#c9ced4', INK, 4) + wires;
}

/** A yellow cup holding a bunch of unlit striped birthday candles, leaning every way. */
function candleCup(w, h) {
  const rim = h - 82;
  const colours = ['#f25c7a', '#5cc0f2', '#7ed957', '#b58cf2', '#ffb13b'];
  let candles = '';
  colours.forEach((c, i) => {
    const x = w / 2 + (i - 2) * 14, lean = (i - 2) * 9, top = 30 + (i % 2) * 14;
    const t = `rotate(${lean} ${x} ${rim + 10})`;
    candles += `<g transform="${t}">` + rect(x - 6, top, 12, rim + 10 - top, 4, c, INK, 3) +
      path(`M${x - 6},${top + 16} L${x + 6},${top + 8} M${x - 6},${top + 36} L${x + 6},${top + 28} M${x - 6},${top + 56} L${x + 6},${top + 48}`, 'none', '#ffffff', 3) +
      line(x, top, x, top - 10, INK, 3) + '</g>';
  });
  return shadow(w / 2, h - 8, 46, 6) + candles +
    path(`M${w / 2 - 46},${rim} L${w / 2 + 46},${rim} L${w / 2 + 38},${h - 12} L${w / 2 - 38},${h - 12} Z`, lg(['#ffe27a', '#f2b632'], 0, 0, 1, 0), INK, 5) +
    ell(w / 2, rim, 46, 8, '#d99a1e', INK, 4) + shine(w / 2 - 26, rim + 34, 5, 16, 0);
}

export default function eighthRoundY({ sprite }) {
  sprite('kitchen/candle-cup', 140, 210, candleCup(140, 210));
  sprite('kitchen/cake-box', 260, 200, cakeBox(260, 200));
  sprite('kitchen/flower-vase', 170, 280, flowerVase(170, 280));
  sprite('kitchen/sprinkles-jar', 130, 170, sprinklesJar(130, 170));
  sprite('kitchen/cooling-rack', 320, 150, coolingRack(320, 150));
  sprite('food/garlic-powder-jar-open', 140, 160, garlicPowderJar(140, 160, { lidded: false }));
  sprite('food/garlic-powder-jar-lid-resting', 120, 48, shadow(60, 40, 52, 6) + garlicPowderJarLid(10, 10));
  sprite('food/sugar-jar-lid-resting', 120, 48, shadow(60, 40, 52, 6) + sugarJarLid(10, 10));
}
