namespace Potluck;

/// <summary>How a step counter answers the calls after its K-th.</summary>
public enum StepCounterForm
{
    /// <summary>Acts on exactly the K-th call; every other call only counts.</summary>
    Exact,
    /// <summary>Acts on every call from the K-th on.</summary>
    AtLeast,
}

/// <summary>
/// A director's count of finished sub-steps: every call counts one, and <see cref="Step"/> answers whether this
/// call is one that acts. Counters start at 0 with the scene and are never reset.
/// </summary>
public sealed class StepCounter
{
    public readonly int required;
    public readonly StepCounterForm form;

    public StepCounter(int required, StepCounterForm form = StepCounterForm.Exact)
    {
        if (required < 1) throw new ArgumentOutOfRangeException(nameof(required), "A counter acts from its first call at the earliest.");
        this.required = required;
        this.form = form;
    }

    /// <summary>Calls counted so far.</summary>
    public int Value { get; private set; }

    /// <summary>A counter reads as its count, so a director's counter can carry the name of the count it keeps.</summary>
    public static implicit operator int(StepCounter counter) => counter.Value;

    /// <summary>Counts one call; true when this call acts.</summary>
    public bool Step()
    {
        int old = Value++;
        return form == StepCounterForm.Exact ? old == required - 1 : old >= required - 1;
    }
}
