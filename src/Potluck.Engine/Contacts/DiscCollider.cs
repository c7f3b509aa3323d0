using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A disc of <see cref="Radius"/> around the offset. Under an uneven scale it stays round, with the radius
/// scaled by the larger of the two axes.
/// </summary>
public sealed class DiscCollider : Collider
{
    float radius = 0.5f;

    /// <summary>Radius in the node's local units.</summary>
    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    private protected override void Build(WorldShape into, in Matrix4x4 m)
    {
        float scaleX = new Vector2(m.M11, m.M12).Length();
        float scaleY = new Vector2(m.M21, m.M22).Length();
        into.SetRound(ToWorld(Offset, m), radius * MathF.Max(scaleX, scaleY));
    }
}
