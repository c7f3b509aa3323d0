using System.Buffers.Binary;

namespace Potluck.Desktop;

/// <summary>
/// Checks a TrueType font file before the window library's rasteriser reads it. That reader trusts every offset
/// and count in the file, so a cut or damaged file makes it read outside the file and crash the game. The check
/// walks the path the font loader takes for each baked character (the table directory, the character map it
/// picks, the glyph's outline, box and advance), with every read held to the file, and refuses what would lead
/// the reader astray: reads past the end, outlines nested without end, glyph pictures of absurd sizes. It also
/// verifies each table's checksum, so a file damaged where no read goes wrong still counts as damaged.
/// </summary>
public static class TrueTypeCheck
{
    /// <summary>How deep composite glyphs may nest, and how many outline points one glyph may have in all.</summary>
    const int MaxNesting = 8, MaxPoints = 1 << 16;

    /// <summary>A baked glyph's picture or advance may be this many times the baking height at most.</summary>
    const int MaxGlyphSpan = 8;

    /// <summary>What is wrong with the font for baking those characters at that pixel height; null when nothing is.</summary>
    public static string? Problem(ReadOnlySpan<byte> file, ReadOnlySpan<int> codepoints, int pixelHeight) =>
        StructureProblem(file, codepoints, pixelHeight) ?? ChecksumProblem(file);

    /// <summary>The walk of the loader's reads alone, without the checksums.</summary>
    internal static string? StructureProblem(ReadOnlySpan<byte> file, ReadOnlySpan<int> codepoints, int pixelHeight)
    {
        try
        {
            var font = new Font(file.ToArray());
            float scale = pixelHeight / (float)font.Height;
            foreach (int codepoint in codepoints) font.CheckCharacter(codepoint, scale, pixelHeight * MaxGlyphSpan);
            return null;
        }
        catch (Damaged e) { return e.Message; }
    }

    /// <summary>
    /// Whether every table's checksum matches its bytes (the sum of its big-endian 32-bit words, the head table's
    /// adjustment word taken as zero).
    /// </summary>
    internal static string? ChecksumProblem(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) return "the file is too short for a font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (12 + 16 * tables > file.Length) return "its table directory runs past the end of the file";
        for (int i = 0; i < tables; i++)
        {
            var record = file.Slice(12 + 16 * i, 16);
            uint expected = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > file.Length) return $"the table '{TagText(record)}' runs past the end of the file";
            var table = file.Slice((int)offset, (int)length);
            bool head = record[..4].SequenceEqual("head"u8);
            uint sum = 0;
            for (int at = 0; at < table.Length; at += 4)
            {
                if (head && at == 8) continue;
                uint word = 0;
                for (int b = 0; b < 4; b++) word = word << 8 | (at + b < table.Length ? table[at + b] : 0u);
                sum += word;
            }
            if (sum != expected) return $"the table '{TagText(record)}' is damaged (its checksum does not match)";
        }
        return null;
    }

    static string TagText(ReadOnlySpan<byte> tag) => string.Concat(tag[..4].ToArray().Select(b => b is >= 0x20 and < 0x7F ? (char)b : '?'));

    sealed class Damaged(string message) : Exception(message);

    /// <summary>The font's tables as the loader finds them, every read held to the file.</summary>
    sealed class Font
    {
        readonly byte[] data;
        readonly long cmapMap, loca, glyf, glyfEnd, hmtx, hmtxEnd;
        readonly int glyphs, longMetrics, locaFormat;

        public Font(byte[] data)
        {
            this.data = data;
            uint version = U32(0);
            if (version != 0x00010000 && version != 0x74727565) throw new Damaged("it is no TrueType font");
            long cmap = Table("cmap").Offset, head = Table("head").Offset, hhea = Table("hhea").Offset;
            (hmtx, long hmtxLength) = Table("hmtx");
            hmtxEnd = hmtx + hmtxLength;
            (glyf, long glyfLength) = Table("glyf");
            glyfEnd = glyf + glyfLength;
            (loca, long locaLength) = Table("loca");
            glyphs = U16(Table("maxp").Offset + 4);
            locaFormat = U16(head + 50);
            if (locaFormat > 1) throw new Damaged($"its glyph index format {locaFormat} is unknown");
            if ((glyphs + 1L) * (locaFormat == 0 ? 2 : 4) > locaLength) throw new Damaged("its glyph index is shorter than its glyph count");
            Height = S16(hhea + 4) - S16(hhea + 6);
            if (Height <= 0) throw new Damaged("its ascent does not stand above its descent");
            longMetrics = U16(hhea + 34);
            if (longMetrics == 0) throw new Damaged("it has no glyph metrics");
            cmapMap = CharacterMap(cmap);
        }

        /// <summary>The font's height from ascent to descent, in font units.</summary>
        public int Height { get; }

        /// <summary>The table's place: the first record with the tag, as the loader takes it; it must lie in the file.</summary>
        (long Offset, long Length) Table(string tag)
        {
            int count = U16(4);
            for (int i = 0; i < count; i++)
            {
                long record = 12 + 16L * i;
                if (U32(record) != Tag(tag)) continue;
                long offset = U32(record + 8), length = U32(record + 12);
                if (offset + length > data.Length) throw new Damaged($"the table '{tag}' runs past the end of the file");
                return (offset, length);
            }
            throw new Damaged(tag == "glyf" ? "it has no TrueType outlines" : $"it has no '{tag}' table");
        }

        static uint Tag(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);

        /// <summary>The character map the loader uses: the last Unicode one listed.</summary>
        long CharacterMap(long cmap)
        {
            int count = U16(cmap + 2);
            long map = 0;
            for (int i = 0; i < count; i++)
            {
                long record = cmap + 4 + 8L * i;
                int platform = U16(record), encoding = U16(record + 2);
                if (platform == 0 || (platform == 3 && encoding is 1 or 10)) map = cmap + U32(record + 4);
            }
            if (map == 0) throw new Damaged("it has no Unicode character map");
            int format = U16(map);
            if (format is not (0 or 4 or 6 or 12 or 13)) throw new Damaged($"its character map has the unreadable format {format}");
            return map;
        }

        /// <summary>What baking one character reads: its glyph index, then the glyph's outline, box and advance.</summary>
        public void CheckCharacter(int codepoint, float scale, int maxSpan)
        {
            long glyph = GlyphIndex(codepoint);
            if (glyph < 0) throw new Damaged($"its character map gives U+{codepoint:X4} no glyph number");
            int points = 0;
            Outline(glyph, 0, ref points);
            if (GlyphData(glyph) is { } at)
            {
                int x0 = S16(at + 2), y0 = S16(at + 4), x1 = S16(at + 6), y1 = S16(at + 8);
                if (x1 < x0 || y1 < y0) throw new Damaged($"the glyph of U+{codepoint:X4} has an inside-out box");
                if ((x1 - x0) * scale > maxSpan || (y1 - y0) * scale > maxSpan) throw new Damaged($"the glyph of U+{codepoint:X4} is far too large");
            }
            long metric = hmtx + 4 * Math.Min(glyph, longMetrics - 1);
            if (metric + 2 > hmtxEnd) throw new Damaged("its glyph metrics run past their table");
            int advance = S16(metric);
            if (advance < 0 || advance * scale > maxSpan) throw new Damaged($"the glyph of U+{codepoint:X4} has an absurd advance");
        }

        /// <summary>The glyph of a character, read as the loader reads each map format.</summary>
        long GlyphIndex(int codepoint)
        {
            long map = cmapMap;
            switch (U16(map))
            {
                case 0:
                    return codepoint < U16(map + 2) - 6 ? U8(map + 6 + codepoint) : 0;
                case 6:
                {
                    int first = U16(map + 6), count = U16(map + 8);
                    return codepoint >= first && codepoint < first + count ? U16(map + 10 + (codepoint - first) * 2L) : 0;
                }
                case 4: return SegmentGlyph(map, codepoint);
                default: return GroupGlyph(map, codepoint);
            }
        }

        /// <summary>A segment map (format 4), searched with the table's own search fields as the loader does.</summary>
        long SegmentGlyph(long map, int codepoint)
        {
            int segments = U16(map + 6) >> 1, range = U16(map + 8) >> 1, selector = U16(map + 10), shift = U16(map + 12) >> 1;
            if (selector > 16) throw new Damaged("its character map's search is malformed");
            if (codepoint > 0xFFFF) return 0;
            long ends = map + 14, search = ends;
            if (codepoint >= U16(search + shift * 2L)) search += shift * 2L;
            search -= 2;
            for (; selector > 0; selector--)
            {
                range >>= 1;
                if (codepoint > U16(search + range * 2L)) search += range * 2L;
            }
            search += 2;
            long item = (ushort)((search - ends) >> 1);
            int start = U16(map + 14 + segments * 2L + 2 + 2 * item), last = U16(ends + 2 * item);
            if (codepoint < start || codepoint > last) return 0;
            int offset = U16(map + 14 + segments * 6L + 2 + 2 * item);
            if (offset == 0) return (ushort)(codepoint + S16(map + 14 + segments * 4L + 2 + 2 * item));
            return U16(offset + (codepoint - start) * 2L + map + 14 + segments * 6L + 2 + 2 * item);
        }

        /// <summary>A group map (formats 12 and 13), searched by halves.</summary>
        long GroupGlyph(long map, int codepoint)
        {
            bool ranges = U16(map) == 12;
            long groups = U32(map + 12);
            int low = 0, high = (int)groups;
            while (low < high)
            {
                int mid = low + ((high - low) >> 1);
                uint first = U32(map + 16 + mid * 12L), last = U32(map + 16 + mid * 12L + 4);
                if ((uint)codepoint < first) high = mid;
                else if ((uint)codepoint > last) low = mid + 1;
                else
                {
                    uint glyph = U32(map + 16 + mid * 12L + 8);
                    return ranges ? (int)(glyph + (uint)codepoint - first) : (int)glyph;
                }
            }
            return 0;
        }

        /// <summary>Where the glyph's data starts, or null for a glyph without an outline (or past the glyph count, which the loader skips).</summary>
        long? GlyphData(long glyph)
        {
            if (glyph >= glyphs) return null;
            long start, end;
            if (locaFormat == 0) (start, end) = (U16(loca + glyph * 2) * 2L, U16(loca + glyph * 2 + 2) * 2L);
            else (start, end) = (U32(loca + glyph * 4), U32(loca + glyph * 4 + 4));
            if (start == end) return null;
            if (end < start || glyf + end > glyfEnd || end - start < 10) throw new Damaged($"glyph {glyph} lies outside its table");
            return glyf + start;
        }

        /// <summary>Reads the glyph's outline as the loader does: a simple one's flags and coordinates, a composite's parts in turn.</summary>
        void Outline(long glyph, int depth, ref int points)
        {
            if (depth > MaxNesting) throw new Damaged($"glyph {glyph} nests its parts too deep");
            if (GlyphData(glyph) is not { } at) return;
            long end = glyf + (locaFormat == 0 ? U16(loca + glyph * 2 + 2) * 2L : U32(loca + glyph * 4 + 4));
            int contours = S16(at);
            if (contours > 0) SimpleOutline(glyph, at, end, contours, ref points);
            else if (contours < 0) CompositeOutline(glyph, at, end, depth, ref points);
        }

        void SimpleOutline(long glyph, long at, long end, int contours, ref int points)
        {
            long ends = at + 10;
            int previous = -1;
            for (int c = 0; c < contours; c++)
            {
                int last = U16(ends + 2L * c);
                if (last <= previous) throw new Damaged($"glyph {glyph} has its contours out of order");
                previous = last;
            }
            int count = previous + 1;
            points += count + 2 * contours;
            if (points > MaxPoints) throw new Damaged($"glyph {glyph} has too many points");
            long p = ends + 2L * contours;
            p += 2 + U16(p);
            var flags = new byte[count];
            for (int i = 0, repeat = 0; i < count; i++)
            {
                if (repeat == 0)
                {
                    flags[i] = U8(p++);
                    if ((flags[i] & 8) != 0) repeat = U8(p++);
                }
                else
                {
                    flags[i] = flags[i - 1];
                    repeat--;
                }
            }
            foreach (byte f in flags) p += (f & 2) != 0 ? 1 : (f & 16) != 0 ? 0 : 2;
            foreach (byte f in flags) p += (f & 4) != 0 ? 1 : (f & 32) != 0 ? 0 : 2;
            if (p > end) throw new Damaged($"glyph {glyph} runs past its data");
        }

        void CompositeOutline(long glyph, long at, long end, int depth, ref int points)
        {
            const int Words = 1, Offsets = 2, Scale = 8, More = 32, TwoScales = 64, Matrix = 128;
            long p = at + 10;
            int flags;
            do
            {
                flags = U16(p);
                int part = U16(p + 2);
                p += 4;
                if ((flags & Offsets) == 0) throw new Damaged($"glyph {glyph} places a part by its points, which the loader cannot read");
                p += (flags & Words) != 0 ? 4 : 2;
                p += (flags & Scale) != 0 ? 2 : (flags & TwoScales) != 0 ? 4 : (flags & Matrix) != 0 ? 8 : 0;
                if (p > end) throw new Damaged($"glyph {glyph} runs past its data");
                Outline(part, depth + 1, ref points);
            }
            while ((flags & More) != 0);
        }

        byte U8(long at) => data[Check(at, 1)];
        int U16(long at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(Check(at, 2)));
        int S16(long at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(Check(at, 2)));
        uint U32(long at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(Check(at, 4)));

        int Check(long at, int size)
        {
            if (at < 0 || at + size > data.Length) throw new Damaged("a read runs past the end of the file");
            return (int)at;
        }
    }
}
