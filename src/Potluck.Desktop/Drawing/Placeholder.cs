using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>What a sprite with no picture draws: a rounded card in a colour made from its name, with the name on it.</summary>
public sealed class Placeholder
{
    const int FontSize = 22;
    readonly Dictionary<string, byte[]> labels = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> fills = new(StringComparer.Ordinal);

    /// <summary>Draws over target-space corners (bottom-left, bottom-right, top-right, top-left), tinted like the sprite.</summary>
    public unsafe void Draw(string name, ReadOnlySpan<Vector2> corners, Color tint)
    {
        Paint.OtherDrawing();
        var fill = Fill(name);
        // Integer product scaled back to 0..255: a channel of 200 under a tint of 128 gives 100.
        fill = new Color((byte)(fill.R * tint.R / 255), (byte)(fill.G * tint.G / 255), (byte)(fill.B * tint.B / 255), (byte)(fill.A * tint.A / 255));
        // Alpha comes from the tint alone, so outline and text are more opaque than the card's
        // 230.
        var edge = new Color((byte)(fill.R / 2), (byte)(fill.G / 2), (byte)(fill.B / 2), tint.A);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        if (IsUpright(corners))
        {
            var rect = new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
            Raylib.DrawRectangleRounded(rect, 0.25f, 8, fill);
            Raylib.DrawRectangleRoundedLinesEx(rect, 0.25f, 8, 3f, edge);
        }
        else
        {
            Paint.Quad(Rlgl.GetTextureIdDefault(), corners, false, false, fill);
            for (int i = 0; i < 4; i++) Raylib.DrawLineEx(corners[i], corners[(i + 1) % 4], 3f, edge);
        }
        var label = Label(name);
        fixed (byte* text = label)
        {
            int width = Raylib.MeasureText((sbyte*)text, FontSize);
            var centre = (min + max) / 2f;
            Raylib.DrawText((sbyte*)text, (int)(centre.X - width / 2f), (int)(centre.Y - FontSize / 2f), FontSize, edge);
        }
    }

    /// <summary>
    /// Level bottom edge and vertical left edge, within half a unit; mirrored corners pass too,
    /// since the rectangle is built from min and max.
    /// </summary>
    static bool IsUpright(ReadOnlySpan<Vector2> c) =>
        MathF.Abs(c[0].Y - c[1].Y) < 0.5f && MathF.Abs(c[0].X - c[3].X) < 0.5f;

    byte[] Label(string name)
    {
        if (!labels.TryGetValue(name, out var bytes))
        {
            // Raylib reads a C string, so the bytes must end in zero.
            bytes = Encoding.UTF8.GetBytes(name + "\0");
            labels[name] = bytes;
        }
        return bytes;
    }

    Color Fill(string name)
    {
        if (!fills.TryGetValue(name, out var fill))
        {
            uint hash = 2166136261;
            // Unlike string.GetHashCode, this gives a name the same hue in every run.
            foreach (char ch in name) hash = (hash ^ ch) * 16777619;
            var hsv = Raylib.ColorFromHSV(hash % 360, 0.2f, 1f);
            fill = new Color(hsv.R, hsv.G, hsv.B, (byte)230);
            fills[name] = fill;
        }
        return fill;
    }
}
