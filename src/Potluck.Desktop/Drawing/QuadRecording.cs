using System.Numerics;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The textured quads of one frame as they were drawn, kept to be drawn again by a bare loop: no drawers, no
/// shader changes, the quads alone. Its buffer grows to the busiest frame and is reused.
/// </summary>
public sealed class QuadRecording
{
    readonly record struct Quad(uint Texture, Vector2 C0, Vector2 C1, Vector2 C2, Vector2 C3, Vector4 Uv, Color Color);

    Quad[] quads = new Quad[1024];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(uint texture, ReadOnlySpan<Vector2> corners, float u0, float vTop, float u1, float vBottom, Color color)
    {
        if (Count == quads.Length) Array.Resize(ref quads, Count * 2);
        quads[Count++] = new Quad(texture, corners[0], corners[1], corners[2], corners[3], new Vector4(u0, vTop, u1, vBottom), color);
    }

    /// <summary>Draws the quads straight through the batch, in the order they came.</summary>
    public void Replay()
    {
        for (int i = 0; i < Count; i++)
        {
            ref readonly var q = ref quads[i];
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(q.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            Rlgl.TexCoord2f(q.Uv.X, q.Uv.Y); Rlgl.Vertex2f(q.C3.X, q.C3.Y);
            Rlgl.TexCoord2f(q.Uv.X, q.Uv.W); Rlgl.Vertex2f(q.C0.X, q.C0.Y);
            Rlgl.TexCoord2f(q.Uv.Z, q.Uv.W); Rlgl.Vertex2f(q.C1.X, q.C1.Y);
            Rlgl.TexCoord2f(q.Uv.Z, q.Uv.Y); Rlgl.Vertex2f(q.C2.X, q.C2.Y);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }
}
