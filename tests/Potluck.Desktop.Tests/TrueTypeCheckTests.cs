using System.Buffers.Binary;
using Raylib_cs;

namespace Potluck.Desktop.Tests;

public unsafe class TrueTypeCheckTests
{
    static readonly byte[] Shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf"));
    static readonly int[] Baked = FontFace.Codepoints();

    [Fact]
    public void The_shipped_font_passes_whole() => Assert.Null(TrueTypeCheck.Problem(Shipped, Baked, 64));

    public static TheoryData<string, string> Damages => new()
    {
        { "random bytes", "no TrueType font" },
        { "cut to 50 KB", "runs past the end of the file" },
        { "cut to its table directory", "runs past the end of the file" },
        { "empty", "runs past the end of the file" },
        { "a flipped byte in an outline", "checksum does not match" },
        { "a glyph index pointing past its table", "lies outside its table" },
        { "a composite glyph that contains itself", "nests its parts too deep" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_font_is_named_damaged(string damage, string problem)
    {
        byte[] font = damage switch
        {
            "random bytes" => Random(Shipped.Length, 7),
            "cut to 50 KB" => Shipped[..(50 * 1024)],
            "cut to its table directory" => Shipped[..(12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(Shipped.AsSpan(4)))],
            "empty" => [],
            "a flipped byte in an outline" => Flipped(Shipped, Table(Shipped, "glyf").Offset + 1000),
            "a glyph index pointing past its table" => PastGlyphTable(Shipped),
            _ => SelfContaining(Shipped),
        };
        Assert.Contains(problem, TrueTypeCheck.Problem(font, Baked, 64));
    }

    /// <summary>
    /// The check stands between the file and a rasteriser that trusts it: every damaged font the check lets
    /// through (checksums aside, which a careless editor can rewrite) must load without bringing the process down.
    /// A miss here ends the test run with a crash, not a red test.
    /// </summary>
    [Fact]
    public void Every_damaged_font_that_passes_the_walk_loads_without_a_crash()
    {
        int[] sample = [.. "Aaegq?!0@ÀẠệữ—".Select(c => (int)c), 0x2605];
        var random = new Random(11);
        int passed = 0;
        for (int trial = 0; trial < 400; trial++)
        {
            var font = Mutated(random, trial);
            if (TrueTypeCheck.StructureProblem(font, sample, 64) != null) continue;
            passed++;
            fixed (byte* data = font)
            fixed (int* codepoints = sample)
            {
                var glyphs = Raylib.LoadFontData(data, font.Length, 64, codepoints, sample.Length, FontType.Default);
                if (glyphs != null) Raylib.UnloadFontData(glyphs, sample.Length);
            }
        }
        // Most damage lies where the walk reads and some where it does not: both kinds must have been tried.
        Assert.InRange(passed, 20, 380);
    }

    /// <summary>The shipped font damaged once: cut short, bytes flipped at random, or a 16-bit field of a table the loader reads set to an extreme.</summary>
    static byte[] Mutated(Random random, int trial)
    {
        string[] tables = ["cmap", "head", "hhea", "hmtx", "loca", "glyf", "maxp"];
        var font = (byte[])Shipped.Clone();
        switch (trial % 3)
        {
            case 0:
                return font[..random.Next(12, font.Length)];
            case 1:
                for (int i = 0; i < 1 + random.Next(8); i++) font[random.Next(font.Length)] ^= (byte)(1 << random.Next(8));
                return font;
            default:
                var (offset, length) = Table(font, tables[random.Next(tables.Length)]);
                long at = offset + random.Next((int)Math.Min(length, 4096) - 1) & ~1L;
                ushort[] extremes = [0, 1, 0x7FFF, 0x8000, 0xFFFF, 0xFFFE];
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan((int)at), extremes[random.Next(extremes.Length)]);
                return font;
        }
    }

    static (long Offset, long Length) Table(byte[] font, string tag)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            var record = font.AsSpan(12 + 16 * i);
            if (System.Text.Encoding.ASCII.GetString(record[..4]) == tag)
                return (BinaryPrimitives.ReadUInt32BigEndian(record[8..]), BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
        }
        throw new InvalidOperationException($"no {tag} table");
    }

    static byte[] Random(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    static byte[] Flipped(byte[] font, long at)
    {
        var copy = (byte[])font.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    static int LocaFormat(byte[] font) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan((int)Table(font, "head").Offset + 50));

    /// <summary>The glyph of 'A' made to end far past the outline table.</summary>
    static byte[] PastGlyphTable(byte[] font)
    {
        var copy = (byte[])font.Clone();
        long loca = Table(copy, "loca").Offset;
        int glyph = GlyphOfA(copy);
        if (LocaFormat(copy) == 0) BinaryPrimitives.WriteUInt16BigEndian(copy.AsSpan((int)(loca + 2 * glyph + 2)), 0xFFFF);
        else BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan((int)(loca + 4 * glyph + 4)), 0x7FFFFFFF);
        return copy;
    }

    /// <summary>A composite glyph's first part made to be the glyph itself.</summary>
    static byte[] SelfContaining(byte[] font)
    {
        var copy = (byte[])font.Clone();
        long loca = Table(copy, "loca").Offset, glyf = Table(copy, "glyf").Offset;
        bool shortIndex = LocaFormat(copy) == 0;
        long Start(int g) => shortIndex ? BinaryPrimitives.ReadUInt16BigEndian(copy.AsSpan((int)(loca + 2 * g))) * 2L : BinaryPrimitives.ReadUInt32BigEndian(copy.AsSpan((int)(loca + 4 * g)));
        // 'À' is 'A' with a grave accent laid over it: a composite.
        int glyph = GlyphOf(copy, 'À');
        long at = glyf + Start(glyph);
        Assert.True(BinaryPrimitives.ReadInt16BigEndian(copy.AsSpan((int)at)) < 0, "the test expects À to be a composite");
        BinaryPrimitives.WriteUInt16BigEndian(copy.AsSpan((int)at + 12), (ushort)glyph);
        return copy;
    }

    static int GlyphOfA(byte[] font) => GlyphOf(font, 'A');

    /// <summary>A character's glyph through the font's format 4 map, the way any reader finds it.</summary>
    static int GlyphOf(byte[] font, char c)
    {
        long cmap = Table(font, "cmap").Offset;
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan((int)cmap + 2));
        for (int i = 0; i < count; i++)
        {
            var record = font.AsSpan((int)cmap + 4 + 8 * i);
            long map = cmap + BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            if (BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan((int)map)) != 4) continue;
            int segments = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan((int)map + 6)) / 2;
            for (int s = 0; s < segments; s++)
            {
                int U(long at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan((int)at));
                int end = U(map + 14 + 2 * s), start = U(map + 16 + 2 * segments + 2 * s);
                if (c < start || c > end) continue;
                short delta = (short)U(map + 16 + 4 * segments + 2 * s);
                int rangeAt = (int)(map + 16 + 6 * segments + 2 * s), range = U(rangeAt);
                return range == 0 ? (ushort)(c + delta) : U(rangeAt + range + 2 * (c - start));
            }
        }
        throw new InvalidOperationException("no format 4 map");
    }
}
