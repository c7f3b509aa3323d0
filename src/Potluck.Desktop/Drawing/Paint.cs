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
        var quad = new PaintedQuad(textureId, corners[0], corners[1], corners[2], corners[3], new Vector4(u0, vTop, u1, vBottom), color);
        if (Still != null)
        {
            if (Lit <= 0f && Still.Take(quad)) return;
            if (Lit > 0f) Still.Break();
        }
        Emit(quad);
        if (Lit > 0f) LitOnce(textureId, corners, u0, vTop, u1, vBottom, color);
    }

    /// <summary>
    /// Where the plain quads at the bottom of the frame go first while set (see <see cref="StillLayers"/>); every
    /// drawing that is not one calls <see cref="OtherDrawing"/> first.
    /// </summary>
    public static StillLayers? Still { get; set; }

    /// <summary>What is drawn next is not a plain quad (a shader, a line, a fan of triangles): the frame's still run ends here.</summary>
    public static void OtherDrawing() => Still?.Break();

    /// <summary>Hands one quad to the batch as it stands, with no recording.</summary>
    public static void Emit(in PaintedQuad q)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(q.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
        Rlgl.TexCoord2f(q.Uv.X, q.Uv.Y); Rlgl.Vertex2f(q.C3.X, q.C3.Y);
        Rlgl.TexCoord2f(q.Uv.X, q.Uv.W); Rlgl.Vertex2f(q.C0.X, q.C0.Y);
        Rlgl.TexCoord2f(q.Uv.Z, q.Uv.W); Rlgl.Vertex2f(q.C1.X, q.C1.Y);
        Rlgl.TexCoord2f(q.Uv.Z, q.Uv.Y); Rlgl.Vertex2f(q.C2.X, q.C2.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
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

/// <summary>
/// One textured quad as it is drawn: its texture, its corners in target pixels (bottom-left, bottom-right,
/// top-right, top-left), its texture coordinates (u at the left, v at the top, u at the right, v at the bottom)
/// and its tint.
/// </summary>
public readonly record struct PaintedQuad(uint Texture, Vector2 C0, Vector2 C1, Vector2 C2, Vector2 C3, Vector4 Uv, Color Color)
{
    /// <summary>Whether the two draw the same pixels: every field the same, bit for bit as compared as numbers.</summary>
    public bool SameAs(in PaintedQuad other) =>
        Texture == other.Texture && C0 == other.C0 && C1 == other.C1 && C2 == other.C2 && C3 == other.C3 && Uv == other.Uv
        && Color.R == other.Color.R && Color.G == other.Color.G && Color.B == other.Color.B && Color.A == other.Color.A;

    /// <summary>The area it covers, in target pixels squared.</summary>
    public float Area => MathF.Abs((C0.X * C1.Y - C1.X * C0.Y) + (C1.X * C2.Y - C2.X * C1.Y) + (C2.X * C3.Y - C3.X * C2.Y) + (C3.X * C0.Y - C0.X * C3.Y)) / 2f;
}
