using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A polygon outline made of one or more closed paths of local points (shifted by the offset). The area is
/// what the paths enclose under the even-odd rule: separate paths make separate islands, a path inside
/// another cuts a hole. With no paths it touches nothing. Paths can be replaced at any time, also from a
/// contact or pointer hook; the change counts from the next query or step.
/// </summary>
public sealed class OutlineCollider : Collider
{
    List<Vector2[]> paths = new();

    public int PathCount => paths.Count;

    /// <summary>The local points of one path.</summary>
    public ReadOnlySpan<Vector2> GetPath(int index) => paths[index];

    /// <summary>Replaces path <paramref name="index"/>, or adds a path when the index equals <see cref="PathCount"/>.</summary>
    public void SetPath(int index, ReadOnlySpan<Vector2> points)
    {
        if ((uint)index > (uint)paths.Count) throw new ArgumentOutOfRangeException(nameof(index));
        if (index == paths.Count) paths.Add(points.ToArray());
        else paths[index] = points.ToArray();
        ShapeChanged();
    }

    /// <summary>Replaces the whole outline (no arguments clears it). The points are copied.</summary>
    public void SetPaths(params Vector2[][] outline)
    {
        paths.Clear();
        foreach (var path in outline) paths.Add((Vector2[])path.Clone());
        ShapeChanged();
    }

    private protected override void Build(WorldShape into, in Matrix4x4 m)
    {
        int total = 0;
        foreach (var path in paths) total += path.Length;
        into.BeginOutline(total, paths.Count);
        int n = 0;
        foreach (var path in paths)
        {
            foreach (var p in path) into.Points[n++] = ToWorld(Offset + p, m);
            into.EndPath(n);
        }
        into.FinishOutline();
    }
}
