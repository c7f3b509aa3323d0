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
