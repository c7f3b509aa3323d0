using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Where a UI node lies on the screen: its rectangle in its own pixels (origin at the pivot, before scale and
/// rotation) and the map from those pixels to the virtual screen.
/// </summary>
public readonly record struct UiFrame(Matrix3x2 ToScreen, UiBox Local)
{
    /// <summary>The frame of a screen-filling canvas: the whole screen, origin bottom-left.</summary>
    public static UiFrame Screen => new(Matrix3x2.Identity, UiBox.Screen);

    /// <summary>False when the frame is squashed flat (a scale of 0 somewhere up the chain).</summary>
    public bool IsVisible => MathF.Abs(ToScreen.GetDeterminant()) > 1e-12f;

    public Vector2 ScreenPivot => new(ToScreen.M31, ToScreen.M32);

    /// <summary>The four corners on the screen: lower-left, lower-right, upper-right, upper-left.</summary>
    public void ScreenCorners(Span<Vector2> corners)
    {
        var min = Local.Min;
        var max = Local.Max;
        corners[0] = Vector2.Transform(min, ToScreen);
        corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), ToScreen);
        corners[2] = Vector2.Transform(max, ToScreen);
        corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), ToScreen);
    }

    /// <summary>The smallest axis-aligned screen box around the corners.</summary>
    public UiBox ScreenBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            ScreenCorners(c);
            return UiBox.FromMinMax(Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3])),
                                    Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3])));
        }
    }

    /// <summary>Whether a screen point falls on the rectangle; never for a squashed frame.</summary>
    public bool Contains(Vector2 screen)
    {
        if (!IsVisible || !Matrix3x2.Invert(ToScreen, out var toLocal)) return false;
        return Local.Contains(Vector2.Transform(screen, toLocal));
    }
}
