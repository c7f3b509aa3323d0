using System.Numerics;

namespace Potluck.Engine;

/// <summary>Anything drawn in the world, in sorting order (within its sorting group, if any).</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Default;
    public MaskInteraction MaskInteraction { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}

public enum SpriteDrawMode { Simple, Sized }

/// <summary>Draws one sprite at the node's pose.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }
    /// <summary>Size in world units (before the node's scale) when <see cref="DrawMode"/> is Sized.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Local size in world units before the node's scale.</summary>
    public Vector2 LocalSize => DrawMode == SpriteDrawMode.Sized ? Size : Sprite?.WorldSize ?? Vector2.Zero;

    /// <summary>The four corners in world space: bottom-left, bottom-right, top-right, top-left.</summary>
    public void WorldCorners(Span<Vector2> corners)
    {
        var size = LocalSize;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        float x0 = -pivot.X * size.X, y0 = -pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        var m = Node.WorldMatrix;
        corners[0] = Project(new Vector3(x0, y0, 0), m);
        corners[1] = Project(new Vector3(x1, y0, 0), m);
        corners[2] = Project(new Vector3(x1, y1, 0), m);
        corners[3] = Project(new Vector3(x0, y1, 0), m);
    }

    static Vector2 Project(Vector3 p, Matrix4x4 m) { var w = Vector3.Transform(p, m); return new Vector2(w.X, w.Y); }

    /// <summary>Axis-aligned world bounds: min and max corners.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            WorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return (min, max);
        }
    }
}

/// <summary>
/// Sorts a subtree as one unit: everything below it is drawn together, ordered by this group's order among
/// its siblings. With <see cref="SortAtRoot"/> it ignores enclosing groups and sorts among the scene's roots.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }
    public bool SortAtRoot { get; set; }
}

/// <summary>A mask shape: renderers with a mask interaction show only inside (or only outside) it.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
    /// <summary>Mask size in world units before the node's scale; the sprite's size when zero.</summary>
    public Vector2 Size { get; set; }
    public Vector2 LocalSize => Size != Vector2.Zero ? Size : Sprite?.WorldSize ?? Vector2.One;

    /// <summary>True when the world point lies inside the mask's rectangle.</summary>
    public bool Contains(Vector2 world)
    {
        var local = Node.InverseTransformPoint(new Vector3(world, 0));
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var s = LocalSize;
        float x0 = -pivot.X * s.X, y0 = -pivot.Y * s.Y;
        return local.X >= x0 && local.X <= x0 + s.X && local.Y >= y0 && local.Y <= y0 + s.Y;
    }
}
