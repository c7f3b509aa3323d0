using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// An open chain of edges through local points (shifted by the offset): it touches what its edges cross or
/// what holds them, and encloses nothing, so a point query never finds it. It needs at least two points; with
/// fewer it touches nothing. The points can be replaced at any time; the change counts from the next query or step.
/// </summary>
public sealed class EdgeCollider : Collider
{
    Vector2[] points = Array.Empty<Vector2>();
    int count;

    public int PointCount => count;

    /// <summary>The local points of the chain, in order.</summary>
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, count);

    /// <summary>Replaces the chain by these local points (copied into a buffer the collider keeps and reuses).</summary>
    public void SetPoints(ReadOnlySpan<Vector2> chain)
    {
        if (points.Length < chain.Length) points = new Vector2[Math.Max(chain.Length, points.Length * 2)];
        chain.CopyTo(points);
        count = chain.Length;
        ShapeChanged();
    }

    /// <summary>Drops every point: the collider touches nothing until it is given a chain again.</summary>
    public void Clear()
    {
        count = 0;
        ShapeChanged();
    }

    // A world shape holds closed paths only. The chain runs out and back along itself as one closed path: every
    // edge is there (twice), so crossings and holding are found as for any outline, and since each edge is
    // crossed twice by any ray, the even-odd rule leaves no inside.
    private protected override void Build(WorldShape into, in Matrix4x4 m)
    {
        if (count < 2)
        {
            into.BeginOutline(0, 0);
            into.FinishOutline();
            return;
        }
        int total = 2 * count - 2;
        into.BeginOutline(total, 1);
        int n = 0;
        for (int i = 0; i < count; i++) into.Points[n++] = ToWorld(Offset + points[i], m);
        for (int i = count - 2; i > 0; i--) into.Points[n++] = ToWorld(Offset + points[i], m);
        into.EndPath(n);
        into.FinishOutline();
    }
}
