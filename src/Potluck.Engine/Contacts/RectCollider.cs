using System.Numerics;

namespace Potluck.Engine;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset; it turns and stretches with the node.</summary>
public sealed class RectCollider : Collider
{
    Vector2 size = Vector2.One;

    /// <summary>Width and height in the node's local units.</summary>
    public Vector2 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    private protected override void Build(WorldShape into, in Matrix4x4 m)
    {
        var half = size * 0.5f;
        var c = Offset;
        into.BeginOutline(4, 1);
        into.Points[0] = ToWorld(c + new Vector2(-half.X, -half.Y), m);
        into.Points[1] = ToWorld(c + new Vector2(half.X, -half.Y), m);
        into.Points[2] = ToWorld(c + new Vector2(half.X, half.Y), m);
        into.Points[3] = ToWorld(c + new Vector2(-half.X, half.Y), m);
        into.EndPath(4);
        into.FinishOutline();
    }
}
