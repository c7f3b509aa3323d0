using System.Numerics;
using Raylib_cs;
using EngineColor = Potluck.Engine.Color;

namespace Potluck.Desktop;

/// <summary>Small drawing helpers shared by the drawers: colour conversion and textured quads by corner.</summary>
static class Paint
{
    public static Color ToRaylib(EngineColor c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>A colour times another, as a tint multiplies a picture.</summary>
    public static EngineColor Times(EngineColor a, EngineColor b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Where the quads drawn are also written down while set (the benchmark replays them).</summary>
    public static QuadRecording? Recording { get; set; }

    /// <summary>
    /// While above 0, every quad is drawn once more on top, added to what lies beneath at this share of its opacity,
    /// so that it shows lit: the hovered button or item.
    /// </summary>
    public static float Lit { get; set; }

    const int GlOne = 1, GlSrcAlpha = 0x0302, GlFuncAdd = 0x8006;

    /// <summary>Where the size each texture is drawn at is also written down while set (the shot tour measures the pictures).</summary>
    public static DrawnSizes? Sizes { get; set; }

    static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    /// <summary>
    /// Draws a texture over four target-space corners given bottom-left, bottom-right, top-right, top-left
    /// (as the picture stands), flipping the picture as asked.
    /// </summary>
    public static void Quad(uint textureId, ReadOnlySpan<Vector2> corners, bool flipX, bool flipY, Color color)
    {
        float u0 = flipX ? 1f : 0f, vTop = flipY ? 1f : 0f;
        Quad(textureId, corners, u0, vTop, 1f - u0, 1f - vTop, color);
    }

    /// <summary>
    /// Draws part of a texture over four corners (bottom-left, bottom-right, top-right, top-left): the texture
    /// coordinates at the left and right edges (u) and at the top and bottom edges (v, 0 at the picture's top).
    /// </summary>
    public static void Quad(uint textureId, ReadOnlySpan<Vector2> corners, float u0, float vTop, float u1, float vBottom, Color color)
    {
        Recording?.Add(textureId, corners, u0, vTop, u1, vBottom, color);
        Sizes?.Add(textureId, corners, u1 - u0, vBottom - vTop);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, vTop); Rlgl.Vertex2f(corners[3].X, corners[3].Y);
        Rlgl.TexCoord2f(u0, vBottom); Rlgl.Vertex2f(corners[0].X, corners[0].Y);
        Rlgl.TexCoord2f(u1, vBottom); Rlgl.Vertex2f(corners[1].X, corners[1].Y);
        Rlgl.TexCoord2f(u1, vTop); Rlgl.Vertex2f(corners[2].X, corners[2].Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (Lit > 0f) LitOnce(textureId, corners, u0, vTop, u1, vBottom, color);
    }

    /// <summary>The quad again, added on top, then the frame's usual blending back.</summary>
    static void LitOnce(uint textureId, ReadOnlySpan<Vector2> corners, float u0, float vTop, float u1, float vBottom, Color color)
    {
        float lit = Lit;
        Lit = 0f;
        Rlgl.SetBlendFactors(GlSrcAlpha, GlOne, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        Quad(textureId, corners, u0, vTop, u1, vBottom, new Color(color.R, color.G, color.B, (byte)(color.A * lit)));
        FrameRenderer.BeginBlending();
        Lit = lit;
    }
}
