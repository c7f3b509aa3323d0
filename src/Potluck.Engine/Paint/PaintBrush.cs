using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Paints a disc onto every enabled paintable under it: at a world point, or at its own node's position plus
/// <see cref="Offset"/> (the tip of a tool held by the pointer). A stroke stamps discs along a segment so that a
/// fast drag leaves no gaps.
/// </summary>
public sealed class PaintBrush : Component
{
    float radius = 0.25f;

    /// <summary>Radius of the disc in world units.</summary>
    public float Radius { get => radius; set => radius = Math.Max(0f, value); }

    /// <summary>Where the tip sits relative to the node, in world units.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Tip
    {
        get
        {
            var p = Node.WorldPosition;
            return new Vector2(p.X, p.Y) + Offset;
        }
    }

    /// <summary>Paints at the tip; answers how many cells changed over all paintables.</summary>
    public int Paint() => PaintAt(Tip);

    public int PaintAt(Vector2 world)
    {
        var all = PaintableSprite.InRuntime(Runtime);
        int changed = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var target = all[i];
            if (target.IsActiveAndEnabled) changed += target.PaintDisc(world, radius);
        }
        return changed;
    }

    /// <summary>Paints discs from one point to another, half a radius apart, both ends included.</summary>
    public int PaintStroke(Vector2 from, Vector2 to)
    {
        if (radius <= 0f) return 0;
        float length = Vector2.Distance(from, to);
        int steps = Math.Max(1, (int)MathF.Ceiling(length / (radius * 0.5f)));
        int changed = 0;
        for (int s = 0; s <= steps; s++) changed += PaintAt(Vector2.Lerp(from, to, (float)s / steps));
        return changed;
    }
}
