using System.Numerics;
using System.Runtime.CompilerServices;

namespace Potluck.Engine;

/// <summary>Which cells of a paintable's rectangle can take paint.</summary>
public enum PaintShape { Rectangle, Ellipse }

/// <summary>
/// A coverage grid over the rectangle of the sprite on the same node: <see cref="Columns"/> by <see cref="Rows"/>
/// cells, row 0 at the bottom, each painted or not. Brushes paint only enabled paintables; a disabled one keeps
/// its paint and its counters keep reporting it. The window backend draws the painted cells as a layer over the
/// sprite (with <see cref="LayerSprite"/> showing through them, or <see cref="LayerColor"/>), re-reading the
/// grid when <see cref="Version"/> changes.
/// </summary>
public sealed class PaintableSprite : Component, ISystemMember
{
    static readonly ConditionalWeakTable<Runtime, List<PaintableSprite>> byRuntime = new();

    int columns = 32;
    int rows = 32;
    PaintShape shape;
    byte[] cells = null!;
    List<PaintCounter> counters = new();

    public PaintableSprite() => Reshape();

    /// <summary>Every paintable that exists in a runtime, enabled or not.</summary>
    public static IReadOnlyList<PaintableSprite> InRuntime(Runtime runtime) => Registry(runtime);

    public int Columns { get => columns; set { columns = Math.Max(1, value); Reshape(); } }
    public int Rows { get => rows; set { rows = Math.Max(1, value); Reshape(); } }
    public PaintShape Shape { get => shape; set { shape = value; Reshape(); } }

    /// <summary>Picture revealed where the grid is painted; when null the backend fills painted cells with <see cref="LayerColor"/>.</summary>
    public Sprite? LayerSprite { get; set; }
    public Color LayerColor { get; set; } = Color.White;

    /// <summary>Cells inside the shape: the most that can be painted.</summary>
    public int PaintableCells { get; private set; }
    /// <summary>Cells painted since the grid was last cleared.</summary>
    public int PaintedCells { get; private set; }
    /// <summary>Painted share of the paintable cells, 0..1.</summary>
    public float Share => PaintableCells == 0 ? 0f : (float)PaintedCells / PaintableCells;
    /// <summary>Goes up whenever a cell changes.</summary>
    public int Version { get; private set; }

    /// <summary>One byte per cell, row by row from the bottom: 0 unpainted, 1 painted, 255 outside the shape.</summary>
    public ReadOnlySpan<byte> Cells => cells;

    public const byte Unpainted = 0, Painted = 1, Outside = 255;

    public bool IsPainted(int column, int row) => Cells[row * columns + column] == Painted;

    /// <summary>Unpaints every cell; counters that already fired do not fire again.</summary>
    public void Clear()
    {
        for (int i = 0; i < cells.Length; i++) if (cells[i] == Painted) cells[i] = Unpainted;
        PaintedCells = 0;
        Version++;
    }

    /// <summary>Paints every cell whose centre lies within <paramref name="radius"/> of a world point; answers how many changed.</summary>
    public int PaintDisc(Vector2 world, float radius)
    {
        if (radius <= 0f) return 0;
        var renderer = Node.Get<SpriteRenderer>();
        if (renderer == null) return 0;
        var size = renderer.LocalSize;
        if (size.X <= 0f || size.Y <= 0f) return 0;
        var pivot = renderer.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var origin = new Vector2(-pivot.X * size.X, -pivot.Y * size.Y);
        var toWorld = Node.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return 0;

        // Cell range of the disc: the local bounds of the world square around it.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int k = 0; k < 4; k++)
        {
            var corner = world + new Vector2((k & 1) == 0 ? -radius : radius, (k & 2) == 0 ? -radius : radius);
            var local = Vector3.Transform(new Vector3(corner, 0f), toLocal);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        float cellW = size.X / columns, cellH = size.Y / rows;
        int c0 = Math.Max(0, (int)MathF.Floor((min.X - origin.X) / cellW));
        int c1 = Math.Min(columns - 1, (int)MathF.Floor((max.X - origin.X) / cellW));
        int r0 = Math.Max(0, (int)MathF.Floor((min.Y - origin.Y) / cellH));
        int r1 = Math.Min(rows - 1, (int)MathF.Floor((max.Y - origin.Y) / cellH));

        float r2 = radius * radius;
        int changed = 0;
        for (int r = r0; r <= r1; r++)
        {
            for (int c = c0; c <= c1; c++)
            {
                int i = r * columns + c;
                if (cells[i] != Unpainted) continue;
                var centre = new Vector3(origin.X + (c + 0.5f) * cellW, origin.Y + (r + 0.5f) * cellH, 0f);
                var w = Vector3.Transform(centre, toWorld);
                float dx = w.X - world.X, dy = w.Y - world.Y;
                if (dx * dx + dy * dy > r2) continue;
                cells[i] = Painted;
                changed++;
            }
        }
        if (changed == 0) return 0;
        PaintedCells += changed;
        Version++;
        for (int i = 0; i < counters.Count; i++) counters[i].Check();
        return changed;
    }

    internal void Watch(PaintCounter counter) { if (!counters.Contains(counter)) counters.Add(counter); }
    internal void Unwatch(PaintCounter counter) => counters.Remove(counter);

    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map) => counters = new List<PaintCounter>();

    void ISystemMember.Join(Runtime runtime) => Registry(runtime).Add(this);
    void ISystemMember.Leave(Runtime runtime) => Registry(runtime).Remove(this);

    static List<PaintableSprite> Registry(Runtime runtime) => byRuntime.GetValue(runtime, _ => new List<PaintableSprite>());

    /// <summary>Builds an unpainted grid for the current size and shape.</summary>
    void Reshape()
    {
        cells = new byte[columns * rows];
        PaintableCells = 0;
        PaintedCells = 0;
        for (int r = 0; r < rows; r++)
        {
            float y = (r + 0.5f) / rows * 2f - 1f;
            for (int c = 0; c < columns; c++)
            {
                float x = (c + 0.5f) / columns * 2f - 1f;
                bool inside = shape == PaintShape.Rectangle || x * x + y * y <= 1f;
                cells[r * columns + c] = inside ? Unpainted : Outside;
                if (inside) PaintableCells++;
            }
        }
        Version++;
    }
}
