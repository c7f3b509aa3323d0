using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>
/// A blade that follows the pointer while the button is held: it leaves a trail of points, drawn by its line and
/// given to its edge collider, so whatever the trail crosses is cut. A press starts a new trail; a release wipes
/// the trail away, and with it the edge, so a blade at rest cuts nothing. Its object bears the <see cref="Tag"/>
/// that the fruit look for; the edge collider belongs on that object.
/// </summary>
public sealed class Blade : Component
{
    public const string Tag = "Blade";

    public LineRenderer? lineRenderer;
    public EdgeCollider? edgeCollider;
    /// <summary>A pointer point closer than this to the last one is not added.</summary>
    public float minDistance = 0.1f;
    /// <summary>The trail in world points, oldest first.</summary>
    public List<Vector2> points = new();

    /// <summary>The trail in the edge collider's own space, reused from frame to frame.</summary>
    Vector2[] edgePoints = Array.Empty<Vector2>();

    protected override void OnStart()
    {
        Node.Tag = Tag;
        // The trail moves under resting fruit, and contacts are only looked for where a moving body takes part.
        if (edgeCollider != null) edgeCollider.IsBody = true;
    }

    protected override void OnFrame()
    {
        var pointer = Runtime.Pointer;
        if (pointer.Pressed) ClearTrail();
        if (pointer.Held)
        {
            var world = Runtime.Camera.ScreenToWorld(pointer.Position);
            var at = new Vector2(world.X, world.Y);
            if (points.Count == 0 || Vector2.Distance(points[^1], at) > minDistance) AddPoint(at);
        }
        else if (pointer.Released)
        {
            ClearTrail();
            edgeCollider?.Clear();
        }
    }

    void ClearTrail()
    {
        points.Clear();
        if (lineRenderer != null) lineRenderer.PositionCount = 0;
    }

    void AddPoint(Vector2 at)
    {
        points.Add(at);
        if (lineRenderer != null)
        {
            lineRenderer.PositionCount = points.Count;
            lineRenderer.SetPosition(points.Count - 1, new Vector3(at, 0f));
        }
        if (edgeCollider != null) edgeCollider.SetPoints(ToEdgeSpace(edgeCollider));
    }

    ReadOnlySpan<Vector2> ToEdgeSpace(EdgeCollider edge)
    {
        if (edgePoints.Length < points.Count) edgePoints = new Vector2[Math.Max(points.Count, edgePoints.Length * 2)];
        Matrix4x4.Invert(edge.Node.WorldMatrix, out var toLocal);
        for (int i = 0; i < points.Count; i++)
        {
            var local = Vector3.Transform(new Vector3(points[i], 0f), toLocal);
            edgePoints[i] = new Vector2(local.X, local.Y) - edge.Offset;
        }
        return edgePoints.AsSpan(0, points.Count);
    }
}

/// <summary>A whole fruit: touched by a blade, it gives way to a copy of its sliced template where it lay.</summary>
public sealed class Fruit : Component
{
    /// <summary>The sliced fruit, kept inactive in the scene.</summary>
    public Node? slicedFruitTemplate;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Blade.Tag) return;
        if (slicedFruitTemplate != null)
        {
            var sliced = Runtime.Instantiate(slicedFruitTemplate);
            sliced.WorldPosition = Node.WorldPosition;
            sliced.WorldRotation = Node.WorldRotation;
            sliced.SetActive(true);
        }
        Runtime.Destroy(Node);
    }
}

/// <summary>A sliced fruit: at its first frame it lets its two halves go, so each moves on its own.</summary>
public sealed class SlicedFruitHalves : Component
{
    public Node? trnChild1, trnChild2;

    protected override void OnStart()
    {
        trnChild1?.SetParent(null);
        trnChild2?.SetParent(null);
    }
}
