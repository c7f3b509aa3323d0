using System.Numerics;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>
/// Fills the window around the portrait play area with the scene itself, run on to the window's edges: the frame is
/// drawn small into a texture (the pictures' own smaller sizes average it, so it comes out soft), and each bar shows
/// the strip of it along the play area's edge, mirrored outward and stretched across the bar, so that what meets
/// the edge (a wall, a worktop, a floor) goes on at the same height, darkening towards the window's edge so that
/// the play area stands out. The play area and its input are untouched.
/// </summary>
sealed class BackdropExtension : IDisposable
{
    /// <summary>How many times smaller than the virtual screen the soft copy is drawn.</summary>
    const int Shrink = 40;
    /// <summary>The share of the play area's width (or height) along its edge that a bar at most shows, stretched.</summary>
    const float Strip = 0.12f;
    /// <summary>How bright the run-on scene is beside the play area, and at the window's edge.</summary>
    const float Near = 0.86f, Far = 0.5f;

    /// <summary>The soft copy is drawn again every this many frames: so blurred, it cannot be seen to lag, and drawing the frame twice costs.</summary>
    const int RefreshEvery = 2;

    readonly RenderTexture2D copy;
    int sinceRefresh = RefreshEvery;

    public BackdropExtension()
    {
        copy = Raylib.LoadRenderTexture(Camera.ScreenWidth / Shrink, Camera.ScreenHeight / Shrink);
        Raylib.SetTextureFilter(copy.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(copy.Texture, TextureWrap.Clamp);
    }

    /// <summary>The virtual screen as it lies on the soft copy, and the copy's height, for drawing the frame into it.</summary>
    public VirtualScreen CopyScreen => new(0f, 0f, 1f / Shrink);
    public int CopyHeight => copy.Texture.Height;

    /// <summary>Whether this frame draws the soft copy anew; the frames between show the last one.</summary>
    public bool Refreshes()
    {
        if (++sinceRefresh < RefreshEvery) return false;
        sinceRefresh = 0;
        return true;
    }

    /// <summary>Binds the soft copy for the frame to be drawn into; <see cref="EndCopy"/> lets go of it.</summary>
    public void BeginCopy(Raylib_cs.Color background)
    {
        Raylib.BeginTextureMode(copy);
        Raylib.ClearBackground(background);
    }

    public static void EndCopy() => Raylib.EndTextureMode();

    /// <summary>Draws the bars of the window (in window pixels, y down) with the scene run on from the play area's edges.</summary>
    public void Draw(VirtualScreen screen, ReadOnlySpan<(int X, int Y, int Width, int Height)> bars)
    {
        var area = screen.Area;
        if (area.Width <= 0 || area.Height <= 0) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        foreach (var bar in bars)
        {
            bool left = bar.X + bar.Width <= area.X, right = bar.X >= area.X + area.Width, above = bar.Y + bar.Height <= area.Y;
            bool sideways = left || right;
            // The bar shows the strip along the edge it meets, stretched over its depth and mirrored outward.
            float depth = sideways ? bar.Width : bar.Height, across = sideways ? area.Width : area.Height;
            float strip = MathF.Min(Strip, depth / across);
            corners[0] = new(bar.X, bar.Y + bar.Height);
            corners[1] = new(bar.X + bar.Width, bar.Y + bar.Height);
            corners[2] = new(bar.X + bar.Width, bar.Y);
            corners[3] = new(bar.X, bar.Y);
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(copy.Texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            foreach (int i in (ReadOnlySpan<int>)[3, 0, 1, 2])
            {
                var c = corners[i];
                // How far into the bar from the play area's edge, 0 at the edge and 1 at the window's.
                float out01 = left ? (area.X - c.X) / depth : right ? (c.X - area.X - area.Width) / depth
                    : above ? (area.Y - c.Y) / depth : (c.Y - area.Y - area.Height) / depth;
                float u = sideways ? (left ? out01 * strip : 1f - out01 * strip) : (c.X - area.X) / area.Width;
                float v = sideways ? (c.Y - area.Y) / area.Height : (above ? out01 * strip : 1f - out01 * strip);
                byte shade = (byte)(255 * (Near + (Far - Near) * out01));
                Rlgl.Color4ub(shade, shade, shade, 255);
                // The copy is stored bottom row first, as render targets are.
                Rlgl.TexCoord2f(Math.Clamp(u, 0f, 1f), 1f - Math.Clamp(v, 0f, 1f));
                Rlgl.Vertex2f(c.X, c.Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(copy);
}
