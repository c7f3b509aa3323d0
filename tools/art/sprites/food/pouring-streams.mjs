// The small liquids as they run and settle: a pouring stream for each liquid a bowl, bottle or carton tips out,
// each in its own colour and body (thin and clear for water and oil, thick and opaque for milk and cream, dark
// for soy sauce and vanilla), with the splash it makes where it lands.
import { path, ell, circ, lg, rg } from '../../lib/svg.mjs';

/**
 * A stream falling from the top of a w x h box: a slightly wavy band that narrows as it falls, a light edge
 * down one side and a small splash at the foot. Drawn hanging from its top so a pour can grow it downwards.
 */
export function stream(w, h, { light, dark, edge, opacity = 1, top = 0.7, foot = 0.4 }) {
  const cx = w / 2;
  const t = (w * top) / 2;
  const f = (w * foot) / 2;
  const y1 = h * 0.33;
  const y2 = h * 0.66;
  const bottom = h - w * 0.3;
  const band =
    `M${cx - t},0 L${cx + t},0 C${cx + t},${y1} ${cx + f + 3},${y1} ${cx + f + 2},${y2} ` +
    `C${cx + f + 1},${bottom - 20} ${cx + f},${bottom - 8} ${cx + f},${bottom} ` +
    `L${cx - f},${bottom} C${cx - f},${bottom - 8} ${cx - f - 3},${y2} ${cx - f - 2},${y2} ` +
    `C${cx - f - 3},${y1} ${cx - t},${y1} ${cx - t},0 Z`;
  const splash = ell(cx, bottom + 4, w * 0.42, w * 0.16, rg([light, dark], 0.5, 0.4, 0.6), edge, 2);
  const drops = ell(cx - w * 0.36, bottom - 10, w * 0.08, w * 0.1, light, edge, 1.5) + ell(cx + w * 0.38, bottom - 16, w * 0.06, w * 0.08, light, edge, 1.5);
  const body = path(band, lg([light, dark, light], 0, 0, 1, 0), edge, 2) +
    path(`M${cx - t * 0.45},6 C${cx - t * 0.4},${y1} ${cx - f * 0.5},${y2} ${cx - f * 0.45},${bottom - 14}`, 'none', '#ffffff', Math.max(2, w * 0.07), ' opacity="0.55"');
  return `<g opacity="${opacity}">${body}${splash}${drops}</g>`;
}

const LIQUIDS = {
  water: { light: '#e6f6ff', dark: '#8fcdf0', edge: '#6fb2d9', opacity: 0.8 },
  oil: { light: '#fff3a8', dark: '#e3b52c', edge: '#c9961c', opacity: 0.85, top: 0.6, foot: 0.3 },
  milk: { light: '#ffffff', dark: '#e8edf2', edge: '#c6d0da', top: 0.8, foot: 0.5 },
  cream: { light: '#fffdf6', dark: '#f1e6cf', edge: '#d6c6a4', top: 0.9, foot: 0.6 },
  soy: { light: '#9a5a2e', dark: '#3d1e0c', edge: '#2b1508', opacity: 0.92, top: 0.6, foot: 0.3 },
  'fish-sauce': { light: '#e7b26a', dark: '#a8641f', edge: '#86500f', opacity: 0.88, top: 0.6, foot: 0.3 },
  vanilla: { light: '#a86a35', dark: '#5a3214', edge: '#3f2209', opacity: 0.92, top: 0.45, foot: 0.22 },
};

export default function liquids({ sprite }) {
  for (const [name, look] of Object.entries(LIQUIDS)) {
    sprite(`food/stream-${name}`, 60, 300, stream(60, 300, look), { pivot: [0.5, 1] });
  }
  // One bubble of a boiling or sizzling surface: a clear ring with a glint, tinted by the liquid it rises from.
  sprite('food/bubble', 64, 64,
    circ(32, 32, 26, 'rgba(255,255,255,0.25)', '#ffffff', 5, ' opacity="0.95"') +
    circ(24, 23, 7, '#ffffff', null, 0, ' opacity="0.9"'));
}
