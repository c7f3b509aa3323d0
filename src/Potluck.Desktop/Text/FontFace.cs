using Potluck.Engine;
using System.Numerics;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The game's font rasterised once at a large size (Latin, Latin extensions, Vietnamese and a few symbols), drawn
/// scaled with filtering from an atlas with its smaller sizes. Rasterising needs no window, so it can be done on
/// another thread while the window opens (<see cref="Rasterise"/>); the atlas reaches the driver when the face is
/// made. Falls back to the window library's built-in font, in one line on the error stream, when the file is
/// missing, is no regular file, or is damaged: the file is checked before the rasteriser reads it.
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

    /// <summary>Glyphs padded by this many pixels in the atlas, as the window library pads its own.</summary>
    const int Padding = 4;

    /// <summary>A font file's glyphs and their atlas with its smaller sizes, or why there are none.</summary>
    public sealed class Rasterised
    {
        internal string File = "";
        internal string? Problem;
        internal GlyphInfo* Glyphs;
        internal Rectangle* Recs;
        internal int Count;
        internal Image Atlas;
    }

    /// <summary>Rasterises the font file's glyphs into an atlas; on any thread, before or without a window.</summary>
    public static Rasterised Rasterise(string file)
    {
        var done = new Rasterised { File = file };
        var codepoints = Codepoints();
        var bytes = RegularFile.Read(file, MaxFileBytes);
        done.Problem = bytes == null ? "there is no readable font file" : TrueTypeCheck.Problem(bytes, codepoints, BakeSize);
        if (done.Problem != null) return done;
        fixed (byte* data = bytes)
        fixed (int* wanted = codepoints)
            done.Glyphs = Raylib.LoadFontData(data, bytes!.Length, BakeSize, wanted, codepoints.Length, FontType.Default);
        if (done.Glyphs == null)
        {
            done.Problem = "the font could not be rasterised";
            return done;
        }
        done.Count = codepoints.Length;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(done.Glyphs, &recs, done.Count, BakeSize, Padding, 0);
        done.Recs = recs;
        // The atlas is sized for the loosest packing, and its rows below the last glyph are empty: they go, to a
        // height that stays a power of two, so every glyph keeps its place in each of the smaller sizes.
        int used = 1;
        for (int i = 0; i < done.Count; i++) used = Math.Max(used, (int)MathF.Ceiling(recs[i].Y + recs[i].Height) + Padding);
        int height = (int)BitOperations.RoundUpToPowerOf2((uint)used);
        if (height < atlas.Height) Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
        // Only the atlas is drawn from: the glyphs' own pictures go.
        for (int i = 0; i < done.Count; i++)
        {
            Raylib.UnloadImage(done.Glyphs[i].Image);
            done.Glyphs[i].Image = default;
        }
        done.Atlas = MipChain.Build(atlas, 0);
        Raylib.UnloadImage(atlas);
        return done;
    }

    /// <summary>The font of the file, rasterised and handed to the driver now.</summary>
    public FontFace(string file) : this(Rasterise(file)) { }

    /// <summary>The font of glyphs rasterised before; their atlas goes to the driver here, on the drawing thread.</summary>
    public FontFace(Rasterised glyphs)
    {
        if (glyphs.Problem == null)
        {
            var texture = Raylib.LoadTextureFromImage(glyphs.Atlas);
            Raylib.UnloadImage(glyphs.Atlas);
            if (texture.Id != 0)
            {
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                font = new Font
                {
                    BaseSize = BakeSize, GlyphCount = glyphs.Count, GlyphPadding = Padding, Texture = texture, Recs = glyphs.Recs, Glyphs = glyphs.Glyphs,
                };
                owned = true;
            }
            else glyphs.Problem = "the font could not be rasterised";
        }
        if (!owned)
        {
            Console.Error.WriteLine($"potluck: no font from {glyphs.File} ({glyphs.Problem}); using the built-in one");
            font = Raylib.GetFontDefault();
        }
        glyphOf = GlyphTable(font);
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
