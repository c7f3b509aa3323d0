// Pictures for things the kitchens showed as a tint of something else: the egg tarts' tin, cups, shells and
// fillings, the fried eggs' rings, and the props around them.
import { INK, rect, ell, circ, path, line, lg, rg, shadow, shine, group, random } from '../../lib/svg.mjs';
import { bowl } from '../cookware/kitchen-furniture-and-tools.mjs';

const steel = () => lg(['#f4f8fb', '#c9d3dc', '#9aa8b5']);

/** A fluted round edge: a scalloped outline of n bumps around (cx, cy). */
function fluted(cx, cy, r, depth, n) {
  let d = '';
  for (let i = 0; i <= n * 2; i++) {
    const a = (i / (n * 2)) * Math.PI * 2;
    const rr = i % 2 === 0 ? r : r - depth;
    d += `${i === 0 ? 'M' : 'L'}${(cx + Math.cos(a) * rr).toFixed(1)},${(cy + Math.sin(a) * rr).toFixed(1)} `;
  }
  return d + 'Z';
}

/** A tart cup seen from above: a fluted steel rim around its hollow, empty or lined with pastry. */
function tartCup(size, lining) {
  const c = size / 2;
  const r = c - 6;
  let s = path(fluted(c, c, r, 5, 14), steel(), INK, 4);
  if (lining) {
    s += path(fluted(c, c, r - 4, 4, 14), rg(['#fbe3b0', '#e3b46c'], 0.5, 0.45, 0.6), '#b8803e', 3);
    s += circ(c, c, r * 0.62, rg(['#f2cf8e', '#fae8c2'], 0.5, 0.55, 0.6), '#c99352', 3);
  } else {
    s += circ(c, c, r * 0.72, rg(['#6f7c88', '#a9b5c0'], 0.5, 0.55, 0.6), '#5f6b76', 3);
  }
  return s;
}

/** Custard in its shell: a glossy pale-yellow pool, or once baked, set and caramelised in brown spots. */
function custard(w, h, baked) {
  const cx = w / 2, cy = h / 2;
  let s = ell(cx, cy, w / 2 - 6, h / 2 - 6, baked ? rg(['#ffd44a', '#f0a020'], 0.5, 0.5, 0.6) : rg(['#fff2a0', '#ffd34a'], 0.45, 0.4, 0.6), baked ? '#b8661a' : '#e0a92a', 4);
  if (baked) {
    const rng = random(55);
    for (let i = 0; i < 9; i++) {
      const a = rng() * Math.PI * 2, d = Math.sqrt(rng()) * 0.6;
      s += ell(cx + Math.cos(a) * d * w / 2, cy + Math.sin(a) * d * h / 2, 10 + rng() * 12, 8 + rng() * 8, '#a8501a', null, 0, ' opacity="0.7"');
    }
  }
  return s + shine(cx - w * 0.18, cy - h * 0.2, w * 0.12, h * 0.06);
}

/** The pear's skin as it comes: green ripening to yellow, with darker freckles. */
export const PEAR_RAW = { skin: ['#d9e86a', '#9cc43a'], freckle: '#7a9a2a', flesh: '#fbf6dc', core: '#e8dca6' };

/** The pear with its top cut off and hollowed for the syrup, in the <look> of its skin and flesh. */
export function pearHollow(look) {
  return shadow(70, 134, 50, 6) +
    path('M44,20 C40,50 14,70 16,100 C18,128 44,136 70,136 C96,136 122,128 124,100 C126,70 100,50 96,20 Z', lg(look.skin, 0, 0, 1, 1), INK, 5) +
    ell(70, 20, 26, 7, look.flesh, INK, 3) + ell(70, 21, 12, 4, look.core, null, 0) +
    [[50, 90], [92, 104], [74, 118], [40, 110]].map(([x, y]) => circ(x, y, 2.5, look.freckle, null, 0)).join('') +
    shine(38, 92, 6, 16, 10);
}

/** The cut-off top of the pear with its stalk and leaf, in the <look> of its skin and flesh. */
export function pearCap(look) {
  return path('M14,130 C14,96 40,80 70,78 C100,80 126,96 126,130 Z', lg(look.skin, 0, 0, 1, 1), INK, 5) +
    ell(70, 130, 56, 8, look.flesh, INK, 3) +
    path('M70,80 C70,60 74,44 80,30', 'none', '#6b4a2a', 8) +
    path('M78,44 C96,26 118,30 124,40 C110,52 92,54 78,44 Z', '#6fb04a', INK, 4) +
    shine(40, 104, 6, 10, 30);
}

export default function review({ sprite }) {
  // Egg tarts: the tin the cups stand on, the cups empty, lined and filled, and the mat and tray around them.
  sprite('kitchen/tart-tin', 430, 240, shadow(215, 226, 200, 12) +
    rect(10, 14, 410, 206, 30, steel(), INK, 6) +
    rect(30, 32, 370, 170, 20, lg(['#a9b5c0', '#d6dee5']), '#7d8a96', 3) +
    path('M44,40 L180,40', 'none', '#fff', 8, ' opacity="0.6"'));
  sprite('kitchen/tart-cup', 100, 100, tartCup(100, false));
  sprite('food/tart-shell', 120, 120, tartCup(120, true));
  sprite('food/tart-custard', 180, 150, custard(180, 150, false));
  sprite('food/tart-baked', 180, 150, custard(180, 150, true));
  sprite('kitchen/baking-mat', 480, 300, shadow(240, 286, 220, 10) +
    rect(14, 14, 452, 270, 30, lg(['#8fd0c0', '#5fae9c']), INK, 5) +
    rect(40, 38, 400, 222, 18, 'none', '#e9fff8', 4, ' stroke-dasharray="14 10" opacity="0.8"') +
    [120, 240, 360].map((x) => circ(x, 149, 44, 'none', '#e9fff8', 3, ' opacity="0.5"')).join(''));
  sprite('kitchen/serving-tray', 510, 264, shadow(255, 250, 236, 12) +
    rect(10, 16, 490, 230, 40, lg(['#e6b27a', '#b8773f']), INK, 6) +
    rect(36, 40, 438, 182, 28, rg(['#f6d2a2', '#dca468'], 0.5, 0.45, 0.7), '#a8673a', 4) +
    rect(60, 54, 200, 12, 6, '#fff', null, 0, ' opacity="0.35"'));

  // A steel egg ring with its fold-down handle, for frying an egg round.
  sprite('kitchen/egg-ring', 140, 140, circ(70, 76, 58, 'none', '#000', 16, ' opacity="0.18"') +
    circ(70, 70, 58, 'none', INK, 22) + circ(70, 70, 58, 'none', steel(), 15) +
    path('M34,34 A50,50 0 0 1 86,20', 'none', '#fff', 5, ' opacity="0.8"') +
    rect(110, 60, 28, 20, 8, '#e2574c', INK, 4));

  // Steamed pear: the pear with its top cut off and hollowed for the syrup, the cap with its stalk, and the
  // glazed clay steamer pot and lid it steams in.
  sprite('food/pear-hollow', 140, 140, pearHollow(PEAR_RAW));
  sprite('food/pear-cap', 140, 140, pearCap(PEAR_RAW));
  const clay = () => lg(['#f7ecd6', '#e2cda4', '#c6aa7a'], 0, 0, 1, 0);
  const band = (y, w0, w1) => path(`M${w0},${y} L${w1},${y}`, 'none', '#3f6fb0', 6);
  // The front of the pot alone, drawn over what stands in it so only its top shows above the rim.
  const clayPot = (front) => (front ? '' : shadow(160, 250, 128, 12)) +
    rect(10, 96, 44, 24, 12, '#c6aa7a') + rect(266, 96, 44, 24, 12, '#c6aa7a') +
    path(front ? 'M42,78 A118,20 0 0 0 278,78 C290,150 270,220 236,240 Q160,256 84,240 C50,220 30,150 42,78 Z'
      : 'M44,78 L276,78 C290,150 270,220 236,240 Q160,256 84,240 C50,220 30,150 44,78 Z', clay(), INK, 5) +
    (front ? path('M42,78 A118,20 0 0 0 278,78', 'none', '#b89868', 8) + path('M42,78 A118,20 0 0 0 278,78', 'none', INK, 4) : ell(160, 78, 118, 20, '#b89868', INK, 5) + ell(160, 80, 104, 13, '#8a6a44', null, 0)) +
    band(120, 44, 276) + band(206, 56, 264) +
    [90, 135, 185, 230].map((x) => circ(x, 163, 10, 'none', '#3f6fb0', 4)).join('') +
    path('M66,104 C60,150 66,196 84,224', 'none', '#fff', 9, ' opacity="0.5"');
  sprite('kitchen/clay-pot', 320, 260, clayPot(false));
  sprite('kitchen/clay-pot-front', 320, 260, clayPot(true));
  sprite('kitchen/clay-pot-lid', 300, 90, ell(150, 64, 132, 22, clay(), INK, 6) +
    path('M28,64 Q150,84 272,64', 'none', '#3f6fb0', 5) +
    path('M122,44 C122,20 178,20 178,44 Z', '#c6aa7a', INK, 5) + shine(90, 56, 24, 5, -4));

  // A black-pepper shaker: a dark body with a steel cap full of holes, in the emoji pictures' square.
  sprite('food/pepper-shaker', 140, 140, shadow(70, 132, 44, 6) + group(
   
    path('M44,56 C40,80 38,104 42,124 Q70,134 98,124 C102,104 100,80 96,56 Z', lg(['#4a4f57', '#22262c'], 0, 0, 1, 0), INK, 5) +
    path('M40,56 C40,30 56,16 70,16 C84,16 100,30 100,56 Z', steel(), INK, 5) +
    [[60, 30], [70, 26], [80, 30], [56, 42], [70, 40], [84, 42]].map(([x, y]) => circ(x, y, 3, '#3b434c', null, 0)).join('') +
    rect(48, 84, 44, 22, 6, '#f6efe2', INK, 3) + [58, 70, 82].map((x) => circ(x, 95, 3, '#22262c', null, 0)).join('') +
    path('M52,62 C50,84 50,104 52,118', 'none', '#fff', 5, ' opacity="0.35"'), 'translate(70 76) scale(1.45 1.12) translate(-70 -72)'));

  // Butter in a pot, in the sauce layer's square: rubbed on in soft streaks, then melted to a golden foaming pool.
  const streaks = [-90, -45, 0, 45, 90].map((dy, i) => path(`M${80 + (i % 2) * 20},${200 + dy} Q200,${188 + dy} ${320 - (i % 2) * 20},${200 + dy}`, 'none', '#fff8d0', 16, ' opacity="0.7"')).join('');
  sprite('food/butter-smear', 400, 400, circ(200, 200, 152, rg(['#fff3b0', '#ffe066'], 0.45, 0.4, 0.6), null, 0) + streaks);
  const foam = random(77);
  let bubbles = '';
  for (let i = 0; i < 14; i++) {
    const a = foam() * Math.PI * 2, d = Math.sqrt(foam()) * 120;
    bubbles += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d, 8 + foam() * 10, 'none', '#fff6cc', 5, ' opacity="0.8"');
  }
  sprite('food/butter-melted', 400, 400, circ(200, 200, 152, rg(['#ffd45e', '#e0a22a'], 0.45, 0.4, 0.6), null, 0) + bubbles +
    ell(150, 140, 40, 14, '#ffffff', null, 0, ' opacity="0.55" transform="rotate(-25 150 140)"'));
  // The bare steel floor inside a pot, in the same square, that the butter is rubbed onto.
  sprite('kitchen/pot-floor', 400, 400, circ(200, 200, 152, rg(['#6d7a86', '#48525c'], 0.5, 0.4, 0.6), null, 0) +
    circ(200, 200, 110, 'none', '#7d8a96', 6, ' opacity="0.5"'));

  // Single cut pieces, scattered in heaps by the kitchens: a tomato dice with its seeds, an onion dice with its
  // layers, a crumb of minced meat and a grain of black pepper.
  sprite('food/tomato-dice', 80, 80, rect(10, 10, 60, 60, 12, rg(['#ff6a4f', '#d22a1e'], 0.4, 0.35, 0.7), INK, 4) +
    [[30, 34], [48, 44], [36, 54]].map(([x, y]) => ell(x, y, 6, 4, '#ffd1a8', '#e0352b', 2)).join('') + rect(16, 14, 34, 8, 4, '#fff', null, 0, ' opacity="0.4"'));
  sprite('food/onion-dice', 80, 80, rect(12, 12, 56, 56, 10, lg(['#fdf6ff', '#ead6e7']), '#9a6a98', 4) +
    [26, 40, 54].map((y) => path(`M18,${y} Q40,${y - 6} 62,${y}`, 'none', '#c9a6c6', 3)).join(''));
  sprite('food/meat-crumb', 80, 80, path('M14,44 C10,24 30,10 46,14 C64,12 72,30 68,46 C70,62 52,72 38,68 C22,70 14,58 14,44 Z', rg(['#b0653e', '#74361c'], 0.4, 0.35, 0.7), INK, 4) +
    [[30, 32], [48, 28], [40, 48], [54, 52]].map(([x, y]) => circ(x, y, 4, '#c98a66', null, 0)).join(''));
  sprite('food/pepper-grain', 40, 40, circ(20, 20, 14, rg(['#5a4a40', '#1e1612'], 0.35, 0.3, 0.7), '#120c08', 3) + circ(15, 15, 4, '#fff', null, 0, ' opacity="0.35"'));

  // Bowls of water and of cooking oil, drawn as the sauce bowls are.
  sprite('food/water-bowl', 240, 170, shadow(120, 164, 90, 8) + bowl(240, 164, { fillColor: '#8fd0f5' }));
  sprite('food/oil-bowl', 240, 170, shadow(120, 164, 90, 8) + bowl(240, 164, { fillColor: '#f5c842' }));

  // Spaghetti one piece at a time: a dry stick, and a cooked strand that has gone soft and wavy.
  sprite('food/spaghetti-stick', 16, 240, rect(3, 2, 10, 236, 5, lg(['#ffe9a0', '#e8b94a'], 0, 0, 1, 0), '#b8862a', 2));
  const wave = 'M20,6 C36,30 4,50 20,80 C36,110 4,130 20,154';
  sprite('food/spaghetti-strand', 40, 160, path(wave, 'none', '#c9a040', 12) + path(wave, 'none', '#fbe7a6', 8) + path(wave, 'none', '#fff6d8', 2, ' opacity="0.8"'));

  // A drumstick in each state the breading shows, in the emoji pictures' square with the bone at the upper left:
  // raw, marinated, floured, dipped in egg, crumbed and fried golden.
  const drumstick = (light, dark, seed, dots, shineOpacity) => {
    const rng = random(seed);
    const meat = 'M66,86 C44,74 40,44 58,26 C76,8 108,10 122,28 C136,46 128,78 106,90 C92,98 80,94 66,86 Z';
    let s = path('M64,84 L34,112', 'none', INK, 22) + path('M64,84 L34,112', 'none', '#fff8ec', 14) +
      circ(26, 110, 11, '#fff8ec', INK, 4) + circ(36, 122, 11, '#fff8ec', INK, 4) +
      path(meat, rg([light, dark], 0.45, 0.35, 0.7), INK, 5);
    for (let i = 0; i < dots.count; i++) s += circ(60 + rng() * 60, 24 + rng() * 62, dots.r * (0.6 + rng() * 0.8), dots.color, null, 0, ' opacity="0.85"');
    s += ell(82, 38, 16, 7, '#fff', null, 0, ` opacity="${shineOpacity}" transform="rotate(-40 82 38)"`);
    return shadow(74, 128, 50, 6) + group(s, 'translate(0 140) scale(1 -1)');
  };
  sprite('food/drumstick-raw', 140, 140, drumstick('#ffd0c2', '#e58f7c', 81, { count: 5, r: 3, color: '#fbe3da' }, 0.5));
  sprite('food/drumstick-marinated', 140, 140, drumstick('#e0804e', '#a8401f', 82, { count: 12, r: 2.5, color: '#7a2a12' }, 0.6));
  sprite('food/drumstick-floured', 140, 140, drumstick('#fbf7ee', '#ddd0b8', 83, { count: 16, r: 3, color: '#ffffff' }, 0.3));
  sprite('food/drumstick-egged', 140, 140, drumstick('#fbe58a', '#e8b340', 84, { count: 6, r: 3, color: '#fff4c0' }, 0.8));
  sprite('food/drumstick-crumbed', 140, 140, drumstick('#f2cf84', '#d9a24a', 85, { count: 40, r: 3.2, color: '#c98a3a' }, 0.2));
  sprite('food/drumstick-fried', 140, 140, drumstick('#e8a443', '#a85a1a', 86, { count: 40, r: 3.2, color: '#8a4414' }, 0.35));

  // What the breading bowls hold, in the sauce layer's square: flour, beaten egg and golden crumbs.
  const speckled = (light, dark, seed, n, r, color, extra = '') => {
    const rng = random(seed);
    let out = circ(200, 200, 152, rg([light, dark], 0.45, 0.4, 0.6), null, 0) + extra;
    for (let i = 0; i < n; i++) {
      const a = rng() * Math.PI * 2, d = Math.sqrt(rng()) * 138;
      out += circ(200 + Math.cos(a) * d, 200 + Math.sin(a) * d, r * (0.6 + rng() * 0.8), color, null, 0, ' opacity="0.8"');
    }
    return out;
  };
  sprite('food/flour-surface', 400, 400, speckled('#ffffff', '#ece4d4', 91, 30, 6, '#ffffff'));
  sprite('food/egg-surface', 400, 400, speckled('#ffe27a', '#f2b824', 92, 0, 0, '', path('M90,200 C150,150 250,250 310,200', 'none', '#fff2b0', 14, ' opacity="0.8"') +
    path('M120,140 C180,110 240,170 290,140', 'none', '#fff2b0', 10, ' opacity="0.6"') + ell(150, 140, 40, 14, '#ffffff', null, 0, ' opacity="0.5" transform="rotate(-25 150 140)"')));
  sprite('food/crumbs-surface', 400, 400, speckled('#f2c878', '#d9983a', 93, 90, 9, '#b8782a'));

  // A folded kitchen towel to stand a bowl on, checked in red, the cutting board's size.
  let checks = '';
  for (let y = 40; y < 280; y += 40) for (let x = 30 + ((y / 40) % 2) * 40; x < 430; x += 80) checks += rect(x, y, 40, 40, 0, '#e2574c', null, 0, ' opacity="0.35"');
  sprite('kitchen/tea-towel', 460, 320, shadow(230, 300, 200, 16) +
    rect(20, 30, 420, 260, 18, '#fffaf2', INK, 5) + checks +
    rect(20, 30, 420, 260, 18, 'none', INK, 5) + path('M40,250 L420,250', 'none', '#e2574c', 6, ' opacity="0.6"'));

  // A bamboo skewer standing point up, four units long, and a bunch of blueberries with their crowns.
  sprite('tools/skewer', 24, 600, path('M12,2 L19,40 L19,594 Q12,599 5,594 L5,40 Z', lg(['#e8c08a', '#b8844a'], 0, 0, 1, 0), INK, 3) +
    [160, 330, 500].map((y) => path(`M5,${y} L19,${y}`, 'none', '#9a6a34', 3)).join(''));
  const berry = (x, y) => circ(x, y, 20, rg(['#7a8ee8', '#2f3f9e'], 0.35, 0.3, 0.7), '#1e2a6a', 4) +
    path(`M${x - 6},${y - 10} L${x},${y - 4} L${x + 6},${y - 10}`, 'none', '#1e2a6a', 3) + circ(x - 7, y + 4, 4, '#fff', null, 0, ' opacity="0.4"');
  sprite('food/blueberries', 140, 140, shadow(70, 126, 50, 6) + [[46, 90], [92, 92], [70, 58], [40, 50], [100, 52], [70, 104]].map(([x, y]) => berry(x, y)).join(''));

  // The street outside for the delivery: asphalt with a kerb and a dashed line, and the red delivery van with its
  // turning wheels drawn apart.
  sprite('bg/road', 1110, 165, rect(0, 0, 1110, 26, 0, lg(['#d9d4cc', '#b3ada4']), INK, 4) +
    rect(0, 26, 1110, 139, 0, lg(['#6d6a66', '#4e4b48']), null, 0) +
    Array.from({ length: 10 }, (_, i) => rect(30 + i * 112, 92, 60, 10, 5, '#f4f1e8', null, 0)).join(''));
  sprite('characters/van', 340, 200,
    path('M14,60 Q14,34 40,34 L214,34 L214,164 L14,164 Z', lg(['#ff7a66', '#d8402e']), INK, 6) +
    path('M214,56 L270,56 Q290,56 302,76 L326,112 Q330,120 330,130 L330,152 Q330,164 318,164 L214,164 Z', lg(['#ff8a76', '#e2503e']), INK, 6) +
    path('M226,70 L266,70 Q278,70 286,82 L304,110 L226,110 Z', lg(['#bfe9ff', '#e9f8ff']), INK, 4) +
    rect(34, 62, 160, 66, 14, '#fff6ea', INK, 4) + circ(80, 95, 22, '#ffd34d', INK, 3) + rect(112, 84, 68, 10, 5, '#e2503e', null, 0) + rect(112, 102, 50, 8, 4, '#e2503e', null, 0) +
    rect(318, 128, 16, 14, 4, '#ffd34d', INK, 3) + path('M22,48 L200,48', 'none', '#fff', 6, ' opacity="0.4"') +
    circ(58, 168, 34, '#3b2a20', null, 0) + circ(282, 168, 34, '#3b2a20', null, 0));
  sprite('characters/van-wheel', 80, 80, circ(40, 40, 34, '#2d3440', INK, 5) + circ(40, 40, 17, steel(), INK, 4) +
    [0, 60, 120].map((a) => line(40, 26, 40, 54, '#5f6b76', 4, ` transform="rotate(${a} 40 40)"`)).join(''));

  // A potted shrub standing on the counter, its stem rising to carry the snails' branch.
  sprite('kitchen/potted-stem', 200, 560,
    path('M100,470 C96,380 108,300 98,220 C90,150 104,80 100,4', 'none', INK, 22) +
    path('M100,470 C96,380 108,300 98,220 C90,150 104,80 100,4', 'none', lg(['#8a5a32', '#6b4226'], 0, 0, 1, 0), 14) +
    path('M100,330 C70,300 40,310 30,330 C50,350 80,350 100,330 Z', '#6fb04a', INK, 4) +
    path('M98,220 C130,190 160,196 170,214 C150,236 120,236 98,220 Z', '#6fb04a', INK, 4) +
    path('M30,460 L170,460 L156,548 Q154,556 144,556 L56,556 Q46,556 44,548 Z', lg(['#e08a5a', '#b8602f']), INK, 5) +
    rect(22, 444, 156, 28, 10, '#d9794a', INK, 5) + ell(100, 448, 64, 6, '#6b4226', null, 0));

  // A steel stand that carries a table-top stove up off the counter: a top rail, two legs and a low shelf.
  sprite('kitchen/stove-stand', 460, 320, shadow(230, 312, 200, 8) +
    rect(30, 300, 400, 14, 6, '#000', null, 0, ' opacity="0.12"') +
    rect(40, 10, 24, 300, 10, steel(), INK, 4) + rect(396, 10, 24, 300, 10, steel(), INK, 4) +
    rect(20, 0, 420, 26, 10, steel(), INK, 5) + rect(52, 200, 356, 18, 8, steel(), INK, 4) +
    rect(30, 296, 44, 16, 6, '#3b434c', INK, 3) + rect(386, 296, 44, 16, 6, '#3b434c', INK, 3));

  // A bowl heaped with flour, drawn as the sauce bowls are.
  sprite('food/flour-bowl', 240, 170, shadow(120, 164, 90, 8) + flourBowl());
}

/** A 240 x 164 bowl heaped with flour, drawn as the sauce bowls are, without the shadow it casts. */
export function flourBowl() {
  return bowl(240, 164, {
    inside: path('M44,66 C70,20 170,20 196,66 Z', rg(['#ffffff', '#ece4d4'], 0.45, 0.35, 0.7), '#cfc4b0', 3) +
      [[96, 46], [130, 40], [150, 54], [110, 58]].map(([x, y]) => circ(x, y, 3, '#e2d8c4', null, 0)).join(''),
  });
}
