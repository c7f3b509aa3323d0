using System.Numerics;

namespace Potluck;

/// <summary>Collider outlines for round pictures that a box or an octagon fits badly.</summary>
public static class OutlineShapes
{
    /// <summary>An ellipse of those half sizes around the centre, with that many points, the first on the right.</summary>
    public static Vector2[] Oval(float halfWidth, float halfHeight, int points, Vector2 centre = default)
    {
        if (points < 3) throw new ArgumentOutOfRangeException(nameof(points), "An outline needs at least three points.");
        var outline = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = MathF.PI * 2f * i / points;
            outline[i] = centre + new Vector2(MathF.Cos(a) * halfWidth, MathF.Sin(a) * halfHeight);
        }
        return outline;
    }
}
