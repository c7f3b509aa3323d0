using Potluck.Engine;
using System.Numerics;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The game's font rasterised once at a large size (Latin, Latin extensions, Vietnamese and a few symbols),
/// drawn scaled with filtering. Falls back to the window library's built-in font, in one line on the error stream,
/// when the file is missing, is no regular file, or is damaged: the file is checked before the rasteriser reads it.
/// </summary>
public sealed unsafe class FontFace : IGlyphMetrics, IDisposable
{
    const int BakeSize = 64;
    const int BuiltInGap = 1;
    /// <summary>The largest font file read; the game's is under a megabyte.</summary>
    const long MaxFileBytes = 32 * 1024 * 1024;
    readonly Font font;
    readonly bool owned;
    /// <summary>Each baked codepoint's glyph, found once: the font's own lookup walks every glyph, and every label asks it for every letter of every frame.</summary>
    readonly int[] glyphOf;

    public FontFace(string file)
    {
        var codepoints = Codepoints();
        var bytes = RegularFile.Read(file, MaxFileBytes);
        string? problem = bytes == null ? "there is no readable font file" : TrueTypeCheck.Problem(bytes, codepoints, BakeSize);
        if (problem == null)
        {
            font = Raylib.LoadFontFromMemory(".ttf", bytes!, BakeSize, codepoints, codepoints.Length);
            // A font the library cannot load comes back as its built-in one.
            owned = font.Texture.Id != 0 && font.Texture.Id != Raylib.GetFontDefault().Texture.Id;
            problem = owned ? null : "the font could not be rasterised";
        }
        if (!owned)
        {
            Console.Error.WriteLine($"potluck: no font from {file} ({problem}); using the built-in one");
            font = Raylib.GetFontDefault();
        }
        glyphOf = GlyphTable(font);
        if (!owned) return;
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
    }

    /// <summary>The codepoints baked from the font file.</summary>
    internal static int[] Codepoints()
    {
        var list = new List<int>();
        void Span(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Span(0x20, 0x7E);
        Span(0xA0, 0x24F);
        Span(0x300, 0x303);
        Span(0x1EA0, 0x1EF9);
        Span(0x2010, 0x2027);
        list.AddRange([0x20AC, 0x2122, 0x2190, 0x2192, 0x2605, 0x2606, 0x2665, 0x2713, 0x2715]);
        return list.ToArray();
    }

    public uint TextureId => font.Texture.Id;

    /// <summary>The glyph of every codepoint up to the largest baked one; one not baked gets the font's stand-in glyph, as the font's own lookup gives it.</summary>
    internal static int[] GlyphTable(Font font)
    {
        int largest = 0;
        for (int i = 0; i < font.GlyphCount; i++) largest = Math.Max(largest, font.Glyphs[i].Value);
        var table = new int[largest + 1];
        Array.Fill(table, Raylib.GetGlyphIndex(font, largest + 1));
        // From the last glyph back, so a codepoint baked twice keeps its first glyph.
        for (int i = font.GlyphCount - 1; i >= 0; i--)
            if (font.Glyphs[i].Value >= 0) table[font.Glyphs[i].Value] = i;
        return table;
    }

    int GlyphIndex(int codepoint) =>
        codepoint >= 0 && codepoint < glyphOf.Length ? glyphOf[codepoint] : Raylib.GetGlyphIndex(font, codepoint);

    public float Advance(int codepoint, float size)
    {
        int i = GlyphIndex(codepoint);
        float scale = size / font.BaseSize;
        int advance = font.Glyphs[i].AdvanceX;
        // The built-in font's glyphs carry no advance, only their width: a pixel of its own is put between them, as the library's own text drawing does.
        return (advance != 0 ? advance : font.Recs[i].Width + BuiltInGap) * scale;
    }

    /// <summary>
    /// The glyph's picture rectangle in text space (x right, y down, from the pen's top-left at that size) and
    /// its texture coordinates; false for glyphs with nothing to draw (spaces, line breaks).
    /// </summary>
    public bool Glyph(int codepoint, float size, out Vector2 min, out Vector2 max, out Vector4 uv)
    {
        int i = GlyphIndex(codepoint);
        var rec = font.Recs[i];
        var info = font.Glyphs[i];
        float scale = size / font.BaseSize, pad = font.GlyphPadding;
        min = new Vector2((info.OffsetX - pad) * scale, (info.OffsetY - pad) * scale);
        max = min + new Vector2((rec.Width + 2 * pad) * scale, (rec.Height + 2 * pad) * scale);
        float w = font.Texture.Width, h = font.Texture.Height;
        uv = new Vector4((rec.X - pad) / w, (rec.Y - pad) / h, (rec.X + rec.Width + pad) / w, (rec.Y + rec.Height + pad) / h);
        return rec.Width > 0 && rec.Height > 0 && codepoint > ' ';
    }

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(font);
    }
}
