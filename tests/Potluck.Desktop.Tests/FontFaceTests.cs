/*
 * Checks how FontFace maps codepoints to glyphs and packs glyph pictures into an atlas. The first
 * test builds a tiny font by hand and compares the table with raylib's own lookup; the second
 * rasterises the real font file and measures the result. Both work on native memory, which the
 * garbage collector does not reclaim, so each frees it in a finally block.
 */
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
            // The table runs from codepoint 0 to the highest one baked, so 0x1EA0 gives 0x1EA1
            // entries, gaps included.
            Assert.Equal(0x1EA1, table.Length);
            for (int c = 0; c < table.Length; c++)
                Assert.True(Raylib.GetGlyphIndex(font, c) == table[c], $"codepoint {c}: font {Raylib.GetGlyphIndex(font, c)}, table {table[c]}");
        }
        finally { NativeMemory.Free(glyphs); }
    }

    [Fact]
    public void The_game_fonts_atlas_holds_every_glyph_whole_in_no_more_rows_than_they_need()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf");
        var glyphs = FontFace.Rasterise(file);
        Assert.Null(glyphs.Problem);
        try
        {
            var atlas = glyphs.Atlas;
            float bottom = 0;
            for (int i = 0; i < glyphs.Count; i++)
            {
                var rec = glyphs.Recs[i];
                Assert.True(rec.X >= 0 && rec.Y >= 0 && rec.X + rec.Width <= atlas.Width && rec.Y + rec.Height <= atlas.Height, $"glyph {i} at {rec.X},{rec.Y} {rec.Width}x{rec.Height} is not inside the {atlas.Width}x{atlas.Height} atlas");
                bottom = Math.Max(bottom, rec.Y + rec.Height);
            }
            // Each side stays a power of two, so each smaller size halves it exactly; half as many rows would cut glyphs.
            Assert.True(System.Numerics.BitOperations.IsPow2(atlas.Height) && System.Numerics.BitOperations.IsPow2(atlas.Width));
            // With glyphs ending at row 600, a height of 1024 passes because 512 rows would cut
            // them; ending at row 500 it fails, as 512 would do.
            Assert.True(atlas.Height / 2 < bottom, $"the atlas is {atlas.Height} rows high for glyphs that end at row {bottom}");
            Assert.Equal(MipChain.Levels(atlas.Width, atlas.Height), atlas.Mipmaps);
        }
        finally
        {
            // The atlas, the glyph data and the rectangles are separate native allocations, each
            // with its own release call.
            Raylib.UnloadImage(glyphs.Atlas);
            Raylib.UnloadFontData(glyphs.Glyphs, glyphs.Count);
            Raylib.MemFree(glyphs.Recs);
        }
    }
}
