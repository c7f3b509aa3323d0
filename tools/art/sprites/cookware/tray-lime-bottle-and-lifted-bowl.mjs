// The pizza's baking tray pulled from the oven, the lime cut in half for squeezing and in a wedge for serving,
// the water bottle with its cap off while it pours, and the small bowl lifted to pour.
import { INK, ell, path, line, lg, rg, shadow } from '../../lib/svg.mjs';
import { bottle } from '../levels/level12-milk-tea.mjs';
import { bowl } from './kitchen-furniture-and-tools.mjs';

/**
 * A rimmed baking sheet seen from above and a little in front: the back edge narrower than the front, a rolled
 * rim, a darker floor browned by use, and a loop handle at each end. The floor's middle is where the pizza sits.
 */
function bakingTray(w, h) {
  const back = 26, front = h - 46, inset = 24;
  const rim = `M${66},${back} L${w - 66},${back} Q${w - 50},${back} ${w - 46},${back + 14} L${w - 34},${front - 8} Q${w - 32},${front + 8} ${w - 50},${front + 8} L50,${front + 8} Q32,${front + 8} 34,${front - 8} L46,${back + 14} Q50,${back} 66,${back} Z`;
  const floor = `M${66 + inset},${back + inset} L${w - 66 - inset},${back + inset} L${w - 34 - inset * 1.3},${front - inset * 0.6} L${34 + inset * 1.3},${front - inset * 0.6} Z`;
  let s = shadow(w / 2, front + 26, w * 0.42, 12);
  s += path(`M34,${front - 4} L34,${front + 10} Q34,${front + 24} 52,${front + 24} L${w - 52},${front + 24} Q${w - 34},${front + 24} ${w - 34},${front + 10} L${w - 34},${front - 4} Z`, lg(['#9aa5b0', '#5f6a75']), INK, 5);
  for (const side of [-1, 1]) {
    const x = side < 0 ? 40 : w - 40, out = side < 0 ? 8 : w - 8;
    s += path(`M${x},${h * 0.36} C${out},${h * 0.36} ${out},${h * 0.62} ${x - side * 4},${h * 0.62}`, 'none', INK, 15) +
      path(`M${x},${h * 0.36} C${out},${h * 0.36} ${out},${h * 0.62} ${x - side * 4},${h * 0.62}`, 'none', '#c9d3dc', 8);
  }
  s += path(rim, lg(['#eef2f6', '#b8c3ce', '#8d99a5']), INK, 6) +
    path(floor, rg(['#8a8f93', '#6d7378', '#4f5559'], 0.5, 0.45, 0.7), '#3b434c', 4);
  // Browned patches where years of bakes have left their mark.
  s += ell(w * 0.32, h * 0.44, 48, 22, '#6b4a2a', null, 0, ' opacity="0.25"') +
    ell(w * 0.7, h * 0.58, 60, 24, '#6b4a2a', null, 0, ' opacity="0.2"');
  s += path(`M${66 + inset + 10},${back + inset + 8} L${w * 0.55},${back + inset + 8}`, 'none', '#ffffff', 5, ' opacity="0.35"') +
    path(`M${58},${back + 8} L${w - 58},${back + 8}`, 'none', '#ffffff', 4, ' opacity="0.7"');
  return s;
}

/** A lime's rind, pith, flesh and the skins between its segments, for its half. */
const LIME = { rind: ['#6fbf3a', '#3f8f22'], edge: '#4f9e2a', pith: '#f4f8dc', flesh: ['#eaf5a8', '#c9e36a', '#a9cf45'], skin: '#fbfde9' };

/**
 * Half a citrus fruit (a lime unless told), cut face tipped toward the player: the rind round a thin pale pith,
 * the juicy flesh in eight segments parted by white skins, and a glint of juice.
 */
export function citrusHalf(w, h, { rind, edge, pith, flesh, skin } = LIME) {
  const cx = w / 2, cy = h * 0.44, rx = w * 0.44, ry = h * 0.34;
  let s = shadow(cx, h - 10, w * 0.4, 7) +
    path(`M${cx - rx},${cy} Q${cx - rx},${h - 12} ${cx},${h - 12} Q${cx + rx},${h - 12} ${cx + rx},${cy} Z`, lg(rind), INK, 5) +
    ell(cx, cy, rx, ry, edge, INK, 5) +
    ell(cx, cy, rx - 7, ry - 6, pith, null, 0) +
    ell(cx, cy, rx - 12, ry - 10, rg(flesh, 0.5, 0.5, 0.6), null, 0);
  for (let i = 0; i < 8; i++) {
    const a = (i * Math.PI) / 4 + Math.PI / 8;
    s += line(cx, cy, (cx + Math.cos(a) * (rx - 12)).toFixed(1), (cy + Math.sin(a) * (ry - 10)).toFixed(1), skin, 3);
  }
  return s + ell(cx, cy, 7, 5, skin, null, 0) +
    ell(cx - rx * 0.42, cy - ry * 0.4, 12, 5, '#ffffff', null, 0, ' opacity="0.7" transform="rotate(-20 ' + (cx - rx * 0.42).toFixed(1) + ' ' + (cy - ry * 0.4).toFixed(1) + ')"');
}

/**
 * A lime wedge lying on its rind, as it is served beside the rolls: the dark green rind curving under, the pale
 * pith and the flesh's two cut faces meeting at a ridge, with a few juice cells marked.
 */
function limeWedge(w, h) {
  const l = 12, r = w - 12, top = h * 0.3, foot = h - 14, mid = w / 2;
  let s = shadow(mid, h - 8, w * 0.4, 6) +
    path(`M${l},${top} Q${mid},${h + 14} ${r},${top} Q${mid},${foot + 2} ${l},${top} Z`, lg(['#5fae35', '#3a8420']), INK, 5) +
    path(`M${l},${top} Q${mid},${foot + 2} ${r},${top} Q${mid},${top - 8} ${l},${top} Z`, '#f4f8dc', INK, 4) +
    path(`M${l + 10},${top + 1} Q${mid},${foot - 10} ${r - 10},${top + 1} Q${mid},${top - 2} ${l + 10},${top + 1} Z`, rg(['#eaf5a8', '#c9e36a', '#a9cf45'], 0.5, 0.3, 0.7), null, 0) +
    path(`M${l + 14},${top + 2} Q${mid},${top + 12} ${r - 14},${top + 2}`, 'none', '#fbfde9', 3);
  for (const [x, y] of [[0.3, 0.5], [0.45, 0.6], [0.6, 0.58], [0.72, 0.46], [0.38, 0.42], [0.56, 0.45]])
    s += ell(w * x, h * y, 6, 3, '#fbfde9', null, 0, ' opacity="0.8"');
  return s;
}

export default function fourthRoundL({ sprite }) {
  // The small bowl lifted off the worktop to pour: drawn as it stands, without the shadow it casts there.
  sprite('kitchen/bowl-small-lifted', 220, 150, bowl(220, 144));
  sprite('kitchen/baking-tray', 500, 360, bakingTray(500, 360), { pivot: [0.5, 0.31] });
  sprite('food/lime-half', 130, 120, citrusHalf(130, 120));
  sprite('food/lime-wedge', 140, 90, limeWedge(140, 90));
  // Open, the bottle is in the hand or tipped: it casts no shadow of its own (the worktop keeps one under it).
  sprite('food/water-bottle-open', 130, 240, bottle(130, 240, 'rgba(220,240,255,0.7)', 'rgba(124,196,239,0.8)', null, null, { grounded: false }));
  sprite('food/water-bottle-empty-open', 130, 240, bottle(130, 240, 'rgba(220,240,255,0.7)', 'rgba(255,255,255,0)', null, null, { grounded: false }));
}
