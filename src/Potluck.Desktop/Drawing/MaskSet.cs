using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// The active sprite masks of the loaded scenes, each as the map from virtual screen pixels to the mask's own
/// rectangle. A renderer visible inside masks shows where any mask covers it; one visible outside shows where
/// none does. At most <see cref="Capacity"/> masks count; the rest are ignored.
/// </summary>
public sealed class MaskSet
{
    public const int Capacity = 8;

    /// <summary>Per mask: local x = dot(RowX, (sx, sy, 1)).</summary>
    public readonly Vector3[] RowX = new Vector3[Capacity];
    /// <summary>Per mask: local y = dot(RowY, (sx, sy, 1)).</summary>
    public readonly Vector3[] RowY = new Vector3[Capacity];
    /// <summary>Per mask: the local rectangle as (minX, minY, maxX, maxY).</summary>
    public readonly Vector4[] Rect = new Vector4[Capacity];

    public int Count { get; private set; }

    public void Gather(Runtime runtime) => Gather(runtime, runtime.Camera);

    /// <summary>Gathers the masks of the loaded scenes as <paramref name="camera"/> shows them.</summary>
    public void Gather(Runtime runtime, Camera camera)
    {
        Count = 0;
        Visit(runtime.Scenes.Active.Roots, camera);
        Visit(runtime.Scenes.Persistent.Roots, camera);
    }

    /// <summary>True when the virtual screen point lies inside any gathered mask.</summary>
    public bool Covers(Vector2 screen)
    {
        var p = new Vector3(screen, 1f);
        for (int i = 0; i < Count; i++)
        {
            float x = Vector3.Dot(RowX[i], p), y = Vector3.Dot(RowY[i], p);
            var r = Rect[i];
            if (x >= r.X && x <= r.Z && y >= r.Y && y <= r.W) return true;
        }
        return false;
    }

    /// <summary>
    /// False when no gathered mask reaches the quad given by its corners in virtual screen pixels (y up): every
    /// point of it is then outside all masks. True when one may; a quad that only grazes a mask's edge counts.
    /// </summary>
    public bool MayCover(ReadOnlySpan<Vector2> corners)
    {
        for (int i = 0; i < Count; i++)
        {
            var r = Rect[i];
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var corner in corners)
            {
                var p = new Vector3(corner, 1f);
                float x = Vector3.Dot(RowX[i], p), y = Vector3.Dot(RowY[i], p);
                minX = MathF.Min(minX, x); maxX = MathF.Max(maxX, x);
                minY = MathF.Min(minY, y); maxY = MathF.Max(maxY, y);
            }
            // The quad's box in the mask's own axes holds the quad, so a box clear of the rectangle clears the quad.
            float margin = Margin * MathF.Max(r.Z - r.X, r.W - r.Y);
            if (maxX >= r.X - margin && minX <= r.Z + margin && maxY >= r.Y - margin && minY <= r.W + margin) return true;
        }
        return false;
    }

    /// <summary>How far past its rectangle a mask still counts as reaching, as a share of its size: rounding stays on the safe side.</summary>
    const float Margin = 0.01f;

    void Visit(IReadOnlyList<Node> nodes, Camera camera)
    {
        for (int n = 0; n < nodes.Count; n++)
        {
            var node = nodes[n];
            if (!node.ActiveSelf || node.IsDestroyed) continue;
            var comps = node.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is SpriteMask mask && mask.Enabled && Count < Capacity) Add(mask, camera);
            Visit(node.Children, camera);
        }
    }

    void Add(SpriteMask mask, Camera camera)
    {
        var node = mask.Node;
        var origin = Local(node, camera, Vector2.Zero);
        var alongX = Local(node, camera, new Vector2(1, 0)) - origin;
        var alongY = Local(node, camera, new Vector2(0, 1)) - origin;
        var pivot = mask.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var size = mask.LocalSize;
        float x0 = -pivot.X * size.X, y0 = -pivot.Y * size.Y;
        RowX[Count] = new Vector3(alongX.X, alongY.X, origin.X);
        RowY[Count] = new Vector3(alongX.Y, alongY.Y, origin.Y);
        Rect[Count] = new Vector4(x0, y0, x0 + size.X, y0 + size.Y);
        Count++;
    }

    static Vector2 Local(Node node, Camera camera, Vector2 screen)
    {
        var local = node.InverseTransformPoint(camera.ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }
}
