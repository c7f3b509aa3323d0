// The air fryer's own timer dial, oil waiting in a small bowl as a glossy golden liquid, and milk tea running from
// its jug.
import { INK, circ, ell, line, path, lg, rg, shadow } from '../../lib/svg.mjs';
import { bowl } from './kitchen-furniture-and-tools.mjs';
import { stream } from '../food/pouring-streams.mjs';

/**
 * The fryer's timer face, centred in its square so a hand turning about the middle points at the marks: a steel
 * ring, a cream face with twelve marks (every third one long) and a dark arc for the cooking run.
 */
export function fryerDial(cx, cy, r) {
  let s = circ(cx, cy, r, lg(['#f4f8fb', '#aab6c1', '#7d8a96']), INK, 5) + circ(cx, cy, r * 0.8, rg(['#fffaf0', '#efe4cc'], 0.45, 0.4, 0.7), INK, 3);
  for (let i = 0; i < 12; i++) {
    const a = (i * Math.PI) / 6;
    const outer = r * 0.72;
    const inner = i % 3 === 0 ? r * 0.5 : r * 0.6;
    const x1 = cx + Math.sin(a) * inner, y1 = cy - Math.cos(a) * inner;
    const x2 = cx + Math.sin(a) * outer, y2 = cy - Math.cos(a) * outer;
    s += line(x1.toFixed(1), y1.toFixed(1), x2.toFixed(1), y2.toFixed(1), i % 3 === 0 ? INK : '#8a6a55', i % 3 === 0 ? 4 : 2.5);
  }
  return s + circ(cx, cy, r * 0.12, '#3a3f46', INK, 2);
}

export default function thirdRoundI({ sprite }) {
  sprite('kitchen/fryer-dial', 96, 96, fryerDial(48, 48, 44));

  // Oil in a small bowl: a deep golden pool filling the bowl to just under its rim, with a bright
  // band where the rim's light falls on it and two glossy highlights. It is laid over the empty bowl, whose own
  // picture casts the shadow, so it casts none that would tip with it.
  const w = 220, h = 144, rimY = h * 0.36, rx = w / 2 - 8, ry = h * 0.2;
  const oil =
    ell(w / 2, rimY + 3, rx - 9, ry - 5, rg(['#ffe27a', '#f2b81e', '#c98a0c'], 0.45, 0.35, 0.7), '#a8700a', 3) +
    path(`M${w / 2 - rx + 24},${rimY + 4} Q${w / 2},${rimY + ry - 2} ${w / 2 + rx - 24},${rimY + 4}`, 'none', '#fff3b0', 5, ' opacity="0.55"') +
    ell(w / 2 - 34, rimY - 4, 26, 6, '#ffffff', null, 0, ' opacity="0.75" transform="rotate(-6 76 48)"') +
    ell(w / 2 + 40, rimY + 6, 10, 3.5, '#ffffff', null, 0, ' opacity="0.6"');
  sprite('kitchen/bowl-small-oil', 220, 150, bowl(w, h, { inside: oil }));

  sprite('food/stream-milk-tea', 60, 300, stream(60, 300, { light: '#f0dcbc', dark: '#c08f5c', edge: '#9a6d40', opacity: 0.95, top: 0.75, foot: 0.45 }), { pivot: [0.5, 1] });
}
