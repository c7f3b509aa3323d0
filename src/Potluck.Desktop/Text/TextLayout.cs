using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>How wide the glyphs of a font are.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far the pen moves past <paramref name="codepoint"/> at a font size in pixels.</summary>
    float Advance(int codepoint, float size);
}

/// <summary>
/// One glyph or inline sprite of a laid-out label, in text space: pixels from the rectangle's top-left corner,
/// y down. <see cref="Size"/> is the font size it is drawn at (a sprite's height); <see cref="Width"/> its advance.
/// </summary>
public struct PlacedGlyph
{
    public int Codepoint;
    public Sprite? Sprite;
    public float X, Y, Size, Width;
    public Color Color;
}

/// <summary>
/// Lays a label's runs into lines: breaks at newlines and, when the label wraps, at the last space that keeps
/// a line within the width (a word wider than a whole line breaks between its letters). Lines are as tall as their
/// largest size times <see cref="LineSpacing"/>; glyphs of mixed sizes share a baseline; lines and the block
/// are aligned as the label says. Reuses its buffers.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;
    /// <summary>How far down its size a glyph's baseline sits, for lining up mixed sizes.</summary>
    const float Ascent = 0.8f;

    readonly List<PlacedGlyph> glyphs = new();
    readonly List<(int Start, int End, float Width, float Size)> lines = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public int LineCount => lines.Count;

    /// <summary>Lays <paramref name="label"/> out in a rectangle of the given size; <paramref name="groupAlpha"/> scales every colour's alpha.</summary>
    public void Lay(UiLabel label, float width, float height, IGlyphMetrics metrics, float groupAlpha = 1f)
    {
        float scale = 1f;
        while (true)
        {
            glyphs.Clear();
            lines.Clear();
            Collect(label, metrics, groupAlpha, scale);
            BreakLines(label.Wraps ? width : float.PositiveInfinity, label.FontSize * scale);
            if (!label.ShrinkToFit || Fits(width, height) || scale <= UiLabel.SmallestScale) break;
            scale = MathF.Max(UiLabel.SmallestScale, scale * ShrinkStep);
        }
        Place(label, width, height);
    }

    /// <summary>How much smaller each try of a shrinking label is: small steps keep it as large as it can be.</summary>
    const float ShrinkStep = 0.92f;

    /// <summary>Every line within the width, all of them within the height, and no word broken across two lines.</summary>
    bool Fits(float width, float height)
    {
        float total = 0f;
        foreach (var line in lines)
        {
            if (line.Width > width) return false;
            if (line.End < glyphs.Count && line.End > line.Start && glyphs[line.End - 1].Codepoint is not (' ' or '\n')) return false;
            total += line.Size * LineSpacing;
        }
        return total <= height;
    }

    void Collect(UiLabel label, IGlyphMetrics metrics, float groupAlpha, float scale)
    {
        var runs = label.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            float size = label.SizeOf(run) * scale;
            var color = label.ColorOf(run);
            color = color with { A = color.A * groupAlpha };
            if (run.IsSprite)
            {
                var sprite = label.SpriteOf(run);
                if (sprite == null || sprite.Height <= 0) continue;
                glyphs.Add(new PlacedGlyph { Sprite = sprite, Size = size, Width = size * sprite.Width / sprite.Height, Color = color with { R = 1, G = 1, B = 1 } });
                continue;
            }
            string text = run.Text;
            for (int i = 0; i < text.Length; i++)
            {
                int codepoint = text[i];
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                    codepoint = char.ConvertToUtf32(text[i], text[++i]);
                if (codepoint == '\r') continue;
                float advance = codepoint == '\n' ? 0f : metrics.Advance(codepoint, size);
                glyphs.Add(new PlacedGlyph { Codepoint = codepoint, Size = size, Width = advance, Color = color });
            }
        }
    }

    /// <summary>Splits the glyphs into lines; a line's range includes the space or newline it broke at.</summary>
    void BreakLines(float width, float emptySize)
    {
        int start = 0;
        while (true)
        {
            float x = 0f;
            int end = start, lastSpace = -1;
            while (end < glyphs.Count)
            {
                var g = glyphs[end];
                if (g.Codepoint == '\n') { end++; break; }
                if (g.Codepoint == ' ') lastSpace = end;
                else if (x + g.Width > width && end > start)
                {
                    if (lastSpace > start) end = lastSpace + 1;
                    break;
                }
                x += g.Width;
                end++;
            }
            AddLine(start, end, emptySize);
            if (end >= glyphs.Count)
            {
                // Text ending in a newline has one more, empty line.
                if (end > start && glyphs[end - 1].Codepoint == '\n') AddLine(end, end, emptySize);
                break;
            }
            start = end;
        }
    }

    void AddLine(int start, int end, float emptySize)
    {
        int visibleEnd = end;
        while (visibleEnd > start && glyphs[visibleEnd - 1].Codepoint is ' ' or '\n') visibleEnd--;
        float width = 0f, size = 0f;
        for (int i = start; i < visibleEnd; i++)
        {
            width += glyphs[i].Width;
            size = MathF.Max(size, glyphs[i].Size);
        }
        lines.Add((start, end, width, size > 0f ? size : emptySize));
    }

    void Place(UiLabel label, float width, float height)
    {
        float total = 0f;
        foreach (var line in lines) total += line.Size * LineSpacing;
        float top = label.VerticalAlignment switch
        {
            UiVerticalAlignment.Top => 0f,
            UiVerticalAlignment.Bottom => height - total,
            _ => (height - total) / 2f,
        };
        foreach (var line in lines)
        {
            float lineHeight = line.Size * LineSpacing;
            float x = label.HorizontalAlignment switch
            {
                UiHorizontalAlignment.Left => 0f,
                UiHorizontalAlignment.Right => width - line.Width,
                _ => (width - line.Width) / 2f,
            };
            float baseline = top + (lineHeight - line.Size) / 2f + line.Size * Ascent;
            for (int i = line.Start; i < line.End; i++)
            {
                var g = glyphs[i];
                g.X = x;
                g.Y = baseline - g.Size * Ascent;
                x += g.Width;
                glyphs[i] = g;
            }
            top += lineHeight;
        }
    }
}
