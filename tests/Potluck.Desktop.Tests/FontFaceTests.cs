using System.Runtime.InteropServices;
using Potluck.Desktop;
using Raylib_cs;

namespace Potluck.Desktop.Tests;

public unsafe class FontFaceTests
{
    [Fact]
    public void The_glyph_table_finds_the_glyph_the_font_itself_finds_for_every_codepoint()
    {
        // A codepoint baked twice, one far from the others, and '?' (the font's stand-in for what it lacks) last.
        int[] baked = [32, 65, 66, 65, 0x1EA0, 200, '?'];
        var glyphs = (GlyphInfo*)NativeMemory.AllocZeroed((nuint)(baked.Length * sizeof(GlyphInfo)));
        try
        {
            for (int i = 0; i < baked.Length; i++) glyphs[i].Value = baked[i];
            var font = new Font { GlyphCount = baked.Length, Glyphs = glyphs };
            var table = FontFace.GlyphTable(font);
            Assert.Equal(0x1EA1, table.Length);
            for (int c = 0; c < table.Length; c++)
                Assert.True(Raylib.GetGlyphIndex(font, c) == table[c], $"codepoint {c}: font {Raylib.GetGlyphIndex(font, c)}, table {table[c]}");
        }
        finally { NativeMemory.Free(glyphs); }
    }
}
