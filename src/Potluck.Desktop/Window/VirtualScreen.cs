using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// Where the 1080 x 1920 virtual screen sits in a window: scaled to fit, centred, the rest letterboxed.
/// Window pixels run y down from the top-left; virtual pixels run y up from the bottom-left.
/// </summary>
public readonly record struct VirtualScreen(float OffsetX, float OffsetY, float Scale)
{
    public static VirtualScreen Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Max(0f, MathF.Min(windowWidth / (float)Camera.ScreenWidth, windowHeight / (float)Camera.ScreenHeight));
        return new VirtualScreen((windowWidth - Camera.ScreenWidth * scale) / 2f, (windowHeight - Camera.ScreenHeight * scale) / 2f, scale);
    }

    public float Width => Camera.ScreenWidth * Scale;
    public float Height => Camera.ScreenHeight * Scale;

    /// <summary>The letterboxed area in whole window pixels (x, y from the top-left, width, height).</summary>
    public (int X, int Y, int Width, int Height) Area
    {
        get
        {
            int x = (int)MathF.Round(OffsetX), y = (int)MathF.Round(OffsetY);
            return (x, y, (int)MathF.Round(OffsetX + Width) - x, (int)MathF.Round(OffsetY + Height) - y);
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the bars of a window of that size, the parts of it outside <see cref="Area"/>
    /// (none, or two on opposite sides), and answers how many there are.
    /// </summary>
    public int Bars(int windowWidth, int windowHeight, Span<(int X, int Y, int Width, int Height)> into)
    {
        var (x, y, width, height) = Area;
        int count = 0;
        if (x > 0) into[count++] = (0, 0, x, windowHeight);
        if (x + width < windowWidth) into[count++] = (x + width, 0, windowWidth - x - width, windowHeight);
        if (y > 0) into[count++] = (x, 0, width, y);
        if (y + height < windowHeight) into[count++] = (x, y + height, width, windowHeight - y - height);
        return count;
    }

    /// <summary>A window point (mouse) in virtual pixels; points in the bars land outside 0..1080 x 0..1920.</summary>
    public Vector2 ToVirtual(Vector2 window)
    {
        if (Scale <= 0f) return new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
        return new Vector2((window.X - OffsetX) / Scale, Camera.ScreenHeight - (window.Y - OffsetY) / Scale);
    }

    /// <summary>The window size that shows the virtual screen at 9:16 filling <paramref name="share"/> of a monitor's height.</summary>
    public static (int Width, int Height) OpeningSize(int monitorHeight, float share = 0.85f)
    {
        int height = Math.Max(Camera.ScreenHeight / 8, (int)(monitorHeight * share));
        return ((int)MathF.Round(height * Camera.ScreenWidth / (float)Camera.ScreenHeight), height);
    }
}
