// Small SVG composing kit for the bake: every sprite is drawn in its own pixel space (viewBox = its size).
import { readFileSync } from 'node:fs';
import { createRequire } from 'node:module';
import { dirname, join } from 'node:path';

const require = createRequire(import.meta.url);
const emojiDir = dirname(require.resolve('@twemoji/svg/package.json'));

import { INK, LIGHT } from './style.mjs';

export { INK };

let defs = [];
let nextId = 0;
const uid = (p) => `${p}${nextId++}`;

/** Wraps a body into a complete document; gradients made since the last call are put into its defs. */
export function doc(w, h, body) {
  const d = defs.join('');
  defs = [];
  return `<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="${w}" height="${h}" viewBox="0 0 ${w} ${h}"><defs>${d}</defs>${body}</svg>`;
}

/** Gradient stops: colours evenly spread, or `[colour, at]` pairs, or `[colour, at, opacity]` for a stop that fades. */
const stopList = (stops) =>
  stops.map((c, i) => {
    const [color, at, opacity] = Array.isArray(c) ? c : [c, i / (stops.length - 1)];
    return `<stop offset="${at}" stop-color="${color}"${opacity === undefined ? '' : ` stop-opacity="${opacity}"`}/>`;
  }).join('');

/** A linear gradient from top to bottom (or along the given direction in fractions of the box). */
export function lg(stops, x1 = 0, y1 = 0, x2 = 0, y2 = 1) {
  const id = uid('g');
  defs.push(`<linearGradient id="${id}" x1="${x1}" y1="${y1}" x2="${x2}" y2="${y2}">${stopList(stops)}</linearGradient>`);
  return `url(#${id})`;
}

/** A radial gradient centred at (cx, cy) in fractions of the box. */
export function rg(stops, cx = 0.5, cy = 0.5, r = 0.5) {
  const id = uid('g');
  defs.push(`<radialGradient id="${id}" cx="${cx}" cy="${cy}" r="${r}">${stopList(stops)}</radialGradient>`);
  return `url(#${id})`;
}

const strokeAttr = (stroke, sw) => (stroke ? ` stroke="${stroke}" stroke-width="${sw}" stroke-linejoin="round"` : '');

export const rect = (x, y, w, h, r, fill, stroke = INK, sw = 5, extra = '') =>
  `<rect x="${x}" y="${y}" width="${w}" height="${h}" rx="${r}" fill="${fill}"${strokeAttr(stroke, sw)}${extra}/>`;

export const ell = (cx, cy, rx, ry, fill, stroke = INK, sw = 5, extra = '') =>
  `<ellipse cx="${cx}" cy="${cy}" rx="${rx}" ry="${ry}" fill="${fill}"${strokeAttr(stroke, sw)}${extra}/>`;

export const circ = (cx, cy, r, fill, stroke = INK, sw = 5, extra = '') => ell(cx, cy, r, r, fill, stroke, sw, extra);

export const path = (d, fill, stroke = INK, sw = 5, extra = '') =>
  `<path d="${d}" fill="${fill}"${strokeAttr(stroke, sw)} stroke-linecap="round"${extra}/>`;

export const poly = (pts, fill, stroke = INK, sw = 5, extra = '') =>
  `<polygon points="${pts.map((p) => p.join(',')).join(' ')}" fill="${fill}"${strokeAttr(stroke, sw)}${extra}/>`;

export const line = (x1, y1, x2, y2, stroke, sw, extra = '') =>
  `<line x1="${x1}" y1="${y1}" x2="${x2}" y2="${y2}" stroke="${stroke}" stroke-width="${sw}" stroke-linecap="round"${extra}/>`;

/**
 * The shadow an object casts on the surface it stands on: a soft dark oval under it, pushed a little away from
 * the light (to the right).
 */
export const shadow = (cx, cy, rx, ry) => ell(+(cx - LIGHT.x * rx * 0.08).toFixed(1), cy, rx, ry, '#1c1410', null, 0, ' opacity="0.18"');

/** The shine of the light on a glossy body: a white oval, on the side the light comes from. */
export const shine = (cx, cy, rx, ry, rot = -20) =>
  ell(cx, cy, rx, ry, '#fff', null, 0, ` opacity="0.55" transform="rotate(${rot} ${cx} ${cy})"`);

/** A round body's fill in the light: a radial gradient from its lit colour near the light to its shaded edge. */
export const body = (litColour, colour, shadedColour) =>
  rg([litColour, colour, shadedColour], 0.5 + LIGHT.x * 0.25, 0.5 + LIGHT.y * 0.25, 0.75);

/** A body drawn only inside a path: stripes on a shirt, a pattern on cloth. */
export function clip(d, body) {
  const id = uid('c');
  defs.push(`<clipPath id="${id}"><path d="${d}"/></clipPath>`);
  return `<g clip-path="url(#${id})">${body}</g>`;
}

export const group = (body, transform) => `<g transform="${transform}">${body}</g>`;

export const text = (x, y, size, content, fill = '#fff', stroke = INK, sw = 6) =>
  `<text x="${x}" y="${y}" font-family="DejaVu Sans" font-weight="bold" font-size="${size}" text-anchor="middle" dominant-baseline="central" fill="${fill}"${stroke ? ` stroke="${stroke}" stroke-width="${sw}" paint-order="stroke"` : ''}>${content}</text>`;

/**
 * An emoji picture by its code (hex code points joined by '-') placed in the square (x, y, size).
 * Ids inside the emoji are prefixed so the same emoji can appear twice in one sprite.
 */
export function emoji(code, x, y, size, extra = '') {
  const src = readFileSync(join(emojiDir, `${code}.svg`), 'utf8');
  const inner = src.replace(/^<svg[^>]*>/, '').replace(/<\/svg>\s*$/, '');
  const p = uid('e');
  const scoped = inner
    .replace(/id="([^"]+)"/g, `id="${p}$1"`)
    .replace(/url\(#([^)]+)\)/g, `url(#${p}$1)`)
    .replace(/href="#([^"]+)"/g, `href="#${p}$1"`);
  return `<svg x="${x}" y="${y}" width="${size}" height="${size}" viewBox="0 0 36 36"${extra}>${scoped}</svg>`;
}

/** A seeded random source so every bake draws the same scattered details. */
export function random(seed) {
  let a = seed >>> 0;
  return () => {
    a = (a + 0x6d2b79f5) >>> 0;
    let t = a;
    t = Math.imul(t ^ (t >>> 15), t | 1);
    t ^= t + Math.imul(t ^ (t >>> 7), t | 61);
    return ((t ^ (t >>> 14)) >>> 0) / 4294967296;
  };
}

/** Star polygon points around (cx, cy). */
export function starPoints(cx, cy, outer, inner, points = 5) {
  const pts = [];
  for (let i = 0; i < points * 2; i++) {
    const r = i % 2 === 0 ? outer : inner;
    const a = -Math.PI / 2 + (i * Math.PI) / points;
    pts.push([+(cx + r * Math.cos(a)).toFixed(1), +(cy + r * Math.sin(a)).toFixed(1)]);
  }
  return pts;
}
