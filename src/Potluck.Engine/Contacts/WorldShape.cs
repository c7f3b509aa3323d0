/*
 * Holds the world-space geometry that colliders are tested with, and answers overlap, containment
 * and nearest-point questions about it. A collider fills it in its Build, either with one SetRound
 * call, or with BeginOutline, writes into Points, an EndPath after each path, and FinishOutline.
 * The queries read the bounds as a cheap first test, so the filling must be complete before they
 * run. Overlap picks a test by the kinds of the two shapes and leaves the exact work to the
 * private edge and segment helpers.
 */
using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A collider's shape in world space: either a round one (centre and radius) or an outline of one or more
/// closed paths stored back to back. Areas follow the even-odd rule, so a path inside another is a hole.
/// Buffers grow when needed and are reused afterwards.
/// </summary>
internal sealed class WorldShape
{
    public bool IsRound;
    public Vector2 Center;
    public float Radius;
    public Vector2[] Points = new Vector2[4];
    /// <summary>
    /// Exclusive end index in Points of each path; a path starts where the one before it ends.
    /// Paths of 4 and 3 points give 4 and 7. Entries past PathCount, like points past the last end,
    /// are leftovers of earlier fillings and must not be read.
    /// </summary>
    public int[] PathEnds = new int[1];
    public int PathCount;
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>
    /// A round shape counts as present even at radius 0; an outline is empty once no path of it was
    /// kept.
    /// </summary>
    public bool IsEmpty => !IsRound && PathCount == 0;

    public void SetRound(Vector2 center, float radius)
    {
        IsRound = true;
        Center = center;
        // A negative radius would turn the bounds inside out, with Min above Max, so its size is
        // taken.
        Radius = MathF.Abs(radius);
        PathCount = 0;
        Min = center - new Vector2(Radius);
        Max = center + new Vector2(Radius);
    }

    /// <summary>Starts an outline of <paramref name="pointCount"/> points in <paramref name="pathCount"/> paths.</summary>
    public void BeginOutline(int pointCount, int pathCount)
    {
        IsRound = false;
        PathCount = 0;
        // Growing discards the old contents, which is fine only because the caller writes the
        // points after this call. Doubling limits repeated growth: a request for 5 with room for 4
        // allocates 8.
        if (Points.Length < pointCount) Points = new Vector2[Math.Max(pointCount, Points.Length * 2)];
        if (PathEnds.Length < pathCount) PathEnds = new int[Math.Max(pathCount, PathEnds.Length * 2)];
    }

    /// <summary>Closes the current path after the point at <paramref name="end"/> - 1; empty paths are dropped.</summary>
    public void EndPath(int end)
    {
        int start = PathCount == 0 ? 0 : PathEnds[PathCount - 1];
        // The end counts points from the start of the buffer, not of the path. Ends of 4, 4 and 7
        // store just 4 and 7, so each stored path has at least one point.
        if (end > start) PathEnds[PathCount++] = end;
    }

    public void FinishOutline()
    {
        int n = PointCount;
        // An empty outline gets zero bounds at the origin, which other bounds may overlap; Overlap
        // therefore asks IsEmpty before it compares bounds.
        if (n == 0) { Min = Max = Vector2.Zero; return; }
        var min = Points[0];
        var max = Points[0];
        for (int i = 1; i < n; i++) { min = Vector2.Min(min, Points[i]); max = Vector2.Max(max, Points[i]); }
        Min = min;
        Max = max;
    }

    int PointCount => PathCount == 0 ? 0 : PathEnds[PathCount - 1];

    int PathStart(int path) => path == 0 ? 0 : PathEnds[path - 1];

    /// <summary>
    /// Bounds that merely share an edge count as overlapping, in line with the exact tests, which
    /// count touching.
    /// </summary>
    public bool BoundsOverlap(WorldShape other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool Contains(Vector2 p)
    {
        if (IsRound) return Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        if (p.X < Min.X || p.X > Max.X || p.Y < Min.Y || p.Y > Max.Y) return false;
        bool inside = false;
        for (int path = 0; path < PathCount; path++)
        {
            int start = PathStart(path), end = PathEnds[path];
            // Starting j at the last point makes the closing edge, from last point to first, the
            // first one handled; the other edge loops here do the same.
            for (int i = start, j = end - 1; i < end; j = i++)
            {
                var a = Points[i];
                var b = Points[j];
                // Counts the edges crossed by a ray towards positive X. The strict comparison on Y
                // gives a corner at the ray's height to one side only, and skips level edges, so
                // the divisor is never zero. For a square from (0,0) to (2,2) and the point (1,1),
                // only the edge at X = 2 flips the result, giving inside.
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
        }
        return inside;
    }

    /// <summary>The point of the outline (or circle) nearest to <paramref name="p"/>, whether p is inside or not.</summary>
    public Vector2 NearestOutlinePoint(Vector2 p)
    {
        if (IsRound)
        {
            var d = p - Center;
            float len = d.Length();
            // At the exact centre every direction is equally near and dividing by the length would
            // fail, so the point towards positive X is chosen.
            return len > 0 ? Center + d * (Radius / len) : Center + new Vector2(Radius, 0);
        }
        // An empty outline has no edges to try, so the point itself comes back.
        var best = p;
        float bestDistance = float.PositiveInfinity;
        for (int path = 0; path < PathCount; path++)
        {
            int start = PathStart(path), end = PathEnds[path];
            for (int i = start, j = end - 1; i < end; j = i++)
            {
                var q = NearestOnSegment(p, Points[j], Points[i]);
                float dist = Vector2.DistanceSquared(p, q);
                if (dist < bestDistance) { bestDistance = dist; best = q; }
            }
        }
        return best;
    }

    public static bool Overlap(WorldShape a, WorldShape b)
    {
        if (a.IsEmpty || b.IsEmpty || !a.BoundsOverlap(b)) return false;
        if (a.IsRound && b.IsRound)
        {
            float r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        if (a.IsRound) return b.TouchesCircle(a.Center, a.Radius);
        if (b.IsRound) return a.TouchesCircle(b.Center, b.Radius);
        // The crossing test must come first, because HoldsAPathOf judges a path by one point.
        // Holding is asked both ways since either shape may lie within the other.
        return a.EdgesCross(b) || a.HoldsAPathOf(b) || b.HoldsAPathOf(a);
    }

    bool TouchesCircle(Vector2 center, float radius)
    {
        // A centre outside the area can still touch: a disc centred in a hole, or one surrounding
        // the whole outline, is found by the distance to the edges.
        if (Contains(center)) return true;
        float r2 = radius * radius;
        for (int path = 0; path < PathCount; path++)
        {
            int start = PathStart(path), end = PathEnds[path];
            for (int i = start, j = end - 1; i < end; j = i++)
                if (Vector2.DistanceSquared(center, NearestOnSegment(center, Points[j], Points[i])) <= r2) return true;
        }
        return false;
    }

    // With no crossing edges, every path of the other shape lies wholly inside or wholly outside this area,
    // so one point per path decides.
    bool HoldsAPathOf(WorldShape other)
    {
        for (int path = 0; path < other.PathCount; path++)
            if (Contains(other.Points[other.PathStart(path)])) return true;
        return false;
    }

    bool EdgesCross(WorldShape other)
    {
        for (int pa = 0; pa < PathCount; pa++)
        {
            int sa = PathStart(pa), ea = PathEnds[pa];
            for (int i = sa, j = ea - 1; i < ea; j = i++)
            {
                var a0 = Points[j];
                var a1 = Points[i];
                var edgeMin = Vector2.Min(a0, a1);
                var edgeMax = Vector2.Max(a0, a1);
                // An edge wholly beside the other shape's bounds can't meet its edges, which saves
                // the inner loop.
                if (edgeMax.X < other.Min.X || edgeMin.X > other.Max.X || edgeMax.Y < other.Min.Y || edgeMin.Y > other.Max.Y) continue;
                for (int pb = 0; pb < other.PathCount; pb++)
                {
                    int sb = other.PathStart(pb), eb = other.PathEnds[pb];
                    for (int k = sb, l = eb - 1; k < eb; l = k++)
                        if (SegmentsTouch(a0, a1, other.Points[l], other.Points[k])) return true;
                }
            }
        }
        return false;
    }

    static Vector2 NearestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A path of one point, or a repeated point, gives an edge without length; this avoids
        // dividing zero by zero.
        if (len2 == 0) return a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>
    /// Positive when b lies counter-clockwise from a as seen from o with Y up, negative when
    /// clockwise, zero when the three are in line.
    /// </summary>
    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    static bool SegmentsTouch(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        float d1 = Cross(q1, q2, p1), d2 = Cross(q1, q2, p2), d3 = Cross(p1, p2, q1), d4 = Cross(p1, p2, q2);
        // Each segment has the other's ends strictly on opposite sides: a proper crossing. What
        // remains is an end lying on the other segment, or segments overlapping in line. With
        // (0,0)-(2,0) and (1,0)-(1,1), d3 is 0 and the point (1,0) lies in range, so they touch.
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        return (d1 == 0 && OnSegment(q1, q2, p1)) || (d2 == 0 && OnSegment(q1, q2, p2))
            || (d3 == 0 && OnSegment(p1, p2, q1)) || (d4 == 0 && OnSegment(p1, p2, q2));
    }

    /// <summary>
    /// Compares ranges only, so it is right only for a point already known to be in line with a and
    /// b.
    /// </summary>
    static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);
}
