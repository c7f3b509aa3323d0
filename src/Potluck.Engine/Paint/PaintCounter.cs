namespace Potluck.Engine;

/// <summary>
/// Watches one paintable (the one on its own node unless <see cref="Target"/> is set) and raises
/// <see cref="Reached"/> once, the first time the painted share reaches <see cref="Threshold"/>.
/// </summary>
public sealed class PaintCounter : Component
{
    PaintableSprite? target;

    public PaintableSprite? Target
    {
        get => target;
        set
        {
            if (ReferenceEquals(target, value)) return;
            target?.Unwatch(this);
            target = value;
            if (IsActiveAndEnabled) { target?.Watch(this); Check(); }
        }
    }

    /// <summary>Share (0..1) at which <see cref="Reached"/> fires.</summary>
    public float Threshold { get; set; } = 0.9f;

    /// <summary>Raised once when the share first reaches the threshold.</summary>
    public event Action<PaintCounter>? Reached;

    public bool HasReached { get; private set; }

    /// <summary>Painted share of the target, 0..1.</summary>
    public float Share => target?.Share ?? 0f;

    /// <summary>Cells the brushes have changed on the target.</summary>
    public int ChangedCount => target?.PaintedCells ?? 0;

    /// <summary>Cells the target can take.</summary>
    public int CellCount => target?.PaintableCells ?? 0;

    /// <summary>Painted share of several counters' targets together, weighted by their cells.</summary>
    public static float CombinedShare(IReadOnlyList<PaintCounter> counters)
    {
        long changed = 0, total = 0;
        for (int i = 0; i < counters.Count; i++)
        {
            changed += counters[i].ChangedCount;
            total += counters[i].CellCount;
        }
        return total == 0 ? 0f : (float)changed / total;
    }

    protected internal override void OnCreate() => target ??= Node.Get<PaintableSprite>();

    protected internal override void OnEnabled()
    {
        target?.Watch(this);
        Check();
    }

    protected internal override void OnDisabled() => target?.Unwatch(this);

    internal void Check()
    {
        if (HasReached || target == null || target.PaintableCells == 0 || target.Share < Threshold) return;
        HasReached = true;
        Reached?.Invoke(this);
    }
}
