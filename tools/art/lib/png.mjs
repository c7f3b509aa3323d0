// Reads and writes the bake's own PNG files (8-bit RGBA, not interlaced) and halves pictures the way the game
// makes a picture's smaller sizes, so that a picture baked smaller from another is exactly one of its sizes.
import { deflateSync, inflateSync } from 'node:zlib';

const SIGNATURE = Buffer.from([0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a]);

/** The pixels of an 8-bit RGBA PNG, straight (not premultiplied) alpha: `{ width, height, pixels }`. */
export function readPng(file) {
  if (!file.subarray(0, 8).equals(SIGNATURE)) throw new Error('not a PNG file');
  let width = 0, height = 0;
  const data = [];
  for (let at = 8; at < file.length;) {
    const length = file.readUInt32BE(at), type = file.toString('latin1', at + 4, at + 8), body = file.subarray(at + 8, at + 8 + length);
    if (type === 'IHDR') {
      width = body.readUInt32BE(0);
      height = body.readUInt32BE(4);
      if (body[8] !== 8 || body[9] !== 6 || body[12] !== 0) throw new Error('only 8-bit RGBA PNG files without interlacing are read');
    } else if (type === 'IDAT') data.push(body);
    at += 12 + length;
  }
  const rows = inflateSync(Buffer.concat(data)), stride = width * 4, pixels = Buffer.alloc(stride * height);
  for (let y = 0; y < height; y++) {
    const filter = rows[y * (stride + 1)], line = rows.subarray(y * (stride + 1) + 1, (y + 1) * (stride + 1));
    const out = y * stride, up = out - stride;
    for (let i = 0; i < stride; i++) {
      const a = i >= 4 ? pixels[out + i - 4] : 0, b = y > 0 ? pixels[up + i] : 0, c = i >= 4 && y > 0 ? pixels[up + i - 4] : 0;
      let predicted = 0;
      if (filter === 1) predicted = a;
      else if (filter === 2) predicted = b;
      else if (filter === 3) predicted = (a + b) >> 1;
      else if (filter === 4) {
        const p = a + b - c, pa = Math.abs(p - a), pb = Math.abs(p - b), pc = Math.abs(p - c);
        predicted = pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
      } else if (filter !== 0) throw new Error(`unknown PNG row filter ${filter}`);
      pixels[out + i] = (line[i] + predicted) & 255;
    }
  }
  return { width, height, pixels };
}

const CRC_TABLE = Array.from({ length: 256 }, (_, n) => {
  let c = n;
  for (let k = 0; k < 8; k++) c = c & 1 ? 0xedb88320 ^ (c >>> 1) : c >>> 1;
  return c >>> 0;
});

/** The CRC-32 a PNG chunk ends with. */
function crc32(bytes) {
  let c = 0xffffffff;
  for (const b of bytes) c = CRC_TABLE[(c ^ b) & 255] ^ (c >>> 8);
  return (c ^ 0xffffffff) >>> 0;
}

function chunk(type, body) {
  const head = Buffer.alloc(8), tail = Buffer.alloc(4);
  head.writeUInt32BE(body.length, 0);
  head.write(type, 4, 'latin1');
  tail.writeUInt32BE(crc32(Buffer.concat([head.subarray(4), body])), 0);
  return Buffer.concat([head, body, tail]);
}

/** An 8-bit RGBA PNG file of the pixels, each row filtered by its left neighbour. */
export function writePng({ width, height, pixels }) {
  const header = Buffer.alloc(13);
  header.writeUInt32BE(width, 0);
  header.writeUInt32BE(height, 4);
  header[8] = 8;
  header[9] = 6;
  const stride = width * 4, rows = Buffer.alloc((stride + 1) * height);
  for (let y = 0; y < height; y++) {
    const at = y * (stride + 1), row = y * stride;
    rows[at] = 1;
    for (let i = 0; i < stride; i++) rows[at + 1 + i] = (pixels[row + i] - (i >= 4 ? pixels[row + i - 4] : 0)) & 255;
  }
  return Buffer.concat([SIGNATURE, chunk('IHDR', header), chunk('IDAT', deflateSync(rows, { level: 9 })), chunk('IEND', Buffer.alloc(0))]);
}

/**
 * The picture one size down, as the game makes its smaller sizes: each pixel from the two by two above it (the last
 * row or column of an odd size standing in for its missing neighbour), its alpha their average and its colour
 * their colours weighted by their alphas (the plain average where all four are clear), rounded alike.
 */
export function halve({ width, height, pixels }) {
  const w = Math.max(1, width >> 1), h = Math.max(1, height >> 1), out = Buffer.alloc(w * h * 4);
  for (let y = 0; y < h; y++) {
    const r0 = Math.min(2 * y, height - 1) * width, r1 = Math.min(2 * y + 1, height - 1) * width;
    for (let x = 0; x < w; x++) {
      const x0 = Math.min(2 * x, width - 1), x1 = Math.min(2 * x + 1, width - 1);
      const four = [r0 + x0, r0 + x1, r1 + x0, r1 + x1].map((p) => p * 4);
      const alpha = four.reduce((sum, p) => sum + pixels[p + 3], 0), o = (y * w + x) * 4;
      out[o + 3] = (alpha + 2) >> 2;
      for (let k = 0; k < 3; k++)
        out[o + k] = alpha === 0
          ? (four.reduce((sum, p) => sum + pixels[p + k], 0) + 2) >> 2
          : Math.floor((four.reduce((sum, p) => sum + pixels[p + k] * pixels[p + 3], 0) + (alpha >> 1)) / alpha);
    }
  }
  return { width: w, height: h, pixels: out };
}
