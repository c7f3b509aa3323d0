using System.Numerics;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The textured quads of one frame as they were drawn, kept to be drawn again by a bare loop: no drawers, no
/// shader changes, the quads alone. Its buffer grows to the busiest frame and is reused.
/// </summary>
public sealed class QuadRecording
{
    PaintedQuad[] quads = new PaintedQuad[1024];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(uint texture, ReadOnlySpan<Vector2> corners, float u0, float vTop, float u1, float vBottom, Color color)
    {
        if (Count == quads.Length) Array.Resize(ref quads, Count * 2);
        quads[Count++] = new PaintedQuad(texture, corners[0], corners[1], corners[2], corners[3], new Vector4(u0, vTop, u1, vBottom), color);
    }

    /// <summary>Draws the quads straight through the batch, in the order they came.</summary>
    public void Replay()
    {
        for (int i = 0; i < Count; i++) Paint.Emit(quads[i]);
    }
}
