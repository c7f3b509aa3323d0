namespace Potluck.Engine;

/// <summary>
/// A handle to a sequence: a timeline of tweens, nested sequences, gaps and callbacks, built by appending
/// (<see cref="Then(Tween)"/>), joining (<see cref="With"/>) and placing at a time (<see cref="At"/>).
/// A tween added to a sequence stops running on its own; the sequence plays it and kills it with itself.
/// Build the sequence in the frame it is created. Like <see cref="Tween"/>, the handle goes stale once the
/// sequence has finished or was killed. It converts to a <see cref="Tween"/> for nesting.
/// </summary>
public readonly struct Sequence
{
    readonly SequenceMotion? motion;
    readonly Tween handle;

    internal Sequence(SequenceMotion motion)
    {
        this.motion = motion;
        handle = new Tween(motion);
    }

    SequenceMotion? Live => handle.Live != null ? motion : null;

    public static implicit operator Tween(Sequence sequence) => sequence.handle;

    public bool IsActive => handle.IsActive;
    public bool IsPaused => handle.IsPaused;
    /// <summary>Length of one cycle so far, in seconds.</summary>
    public float Duration => Live?.Duration ?? 0f;

    /// <summary>Adds the tween at the end of the timeline.</summary>
    public Sequence Then(Tween tween) => Place(tween, Live?.Duration ?? 0f);

    /// <summary>Adds the tween at the start time of the item added last, so the two play together.</summary>
    public Sequence With(Tween tween) => Place(tween, Live?.LastAddedStart ?? 0f);

    /// <summary>Adds the tween at a time from the start of the timeline.</summary>
    public Sequence At(float time, Tween tween) => Place(tween, MathF.Max(0f, time));

    /// <summary>Adds empty time at the end.</summary>
    public Sequence Wait(float seconds) { Live?.Extend(seconds); return this; }

    /// <summary>Runs the action when the sequence reaches the current end of its timeline.</summary>
    public Sequence ThenCall(Action action) => CallAt(Live?.Duration ?? 0f, action);

    /// <summary>Runs the action each time the sequence passes this time going forward.</summary>
    public Sequence CallAt(float time, Action action) { Live?.CallAt(MathF.Max(0f, time), action); return this; }

    Sequence Place(Tween tween, float at)
    {
        var sequence = Live;
        var child = tween.Live;
        if (sequence == null || child == null || child.Owner != null || IsSelfOrAncestor(child, sequence)) return this;
        sequence.Place(child, at);
        return this;
    }

    static bool IsSelfOrAncestor(Motion child, SequenceMotion sequence)
    {
        for (Motion? m = sequence; m != null; m = m.Owner) if (m == child) return true;
        return false;
    }

    /// <summary>An ease over the whole timeline (linear unless set); the children keep their own eases.</summary>
    public Sequence WithEase(Ease ease) { handle.WithEase(ease); return this; }
    public Sequence WithDelay(float seconds) { handle.WithDelay(seconds); return this; }
    /// <summary>Plays <paramref name="count"/> cycles; -1 loops forever. Incremental loops restart.</summary>
    public Sequence WithLoops(int count, LoopMode mode = LoopMode.Restart) { handle.WithLoops(count, mode); return this; }
    public Sequence WithId(object id) { handle.WithId(id); return this; }
    public Sequence WithId(int id) { handle.WithId(id); return this; }
    public Sequence Unscaled(bool unscaled = true) { handle.Unscaled(unscaled); return this; }
    public Sequence OnComplete(Action action) { handle.OnComplete(action); return this; }
    public Sequence OnUpdate(Action action) { handle.OnUpdate(action); return this; }
    public Sequence Pause() { handle.Pause(); return this; }
    public Sequence Resume() { handle.Resume(); return this; }
    /// <summary>Stops the sequence and every tween in it, without completion.</summary>
    public void Kill() => handle.Kill();
}
