namespace Potluck.Engine;

/// <summary>
/// A handle to a running tween or sequence. Settings return the handle so they chain. Tweens are pooled: once
/// the tween has finished or was killed the handle goes stale, and everything on a stale handle does nothing
/// (<see cref="IsActive"/> is false), even after the pooled object has been reused for another tween.
/// Settings are meant to be made in the frame the tween is created, before it has played.
/// </summary>
public readonly struct Tween
{
    readonly Motion? motion;
    readonly int version;

    internal Tween(Motion motion)
    {
        this.motion = motion;
        version = motion.Version;
    }

    internal Motion? Live => motion != null && motion.Version == version && motion.IsRunning ? motion : null;

    /// <summary>Still playing (or waiting for its delay, or paused); false once finished, killed or never made.</summary>
    public bool IsActive => Live != null;

    public bool IsPaused => Live?.Paused ?? false;

    public object? Id => Live?.Tag;

    public Tween WithEase(Ease ease) { if (Live is { } m) m.Ease = ease; return this; }

    /// <summary>Waits this many seconds (on the tween's own clock) before playing.</summary>
    public Tween WithDelay(float seconds) { if (Live is { } m) m.Delay = MathF.Max(0f, seconds); return this; }

    /// <summary>Plays <paramref name="count"/> cycles in all; -1 loops forever (inside a sequence, once).</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        if (Live is { } m) { m.Loops = count < 0 ? -1 : Math.Max(1, count); m.LoopMode = mode; }
        return this;
    }

    /// <summary>Tags the tween for <see cref="TweenSystem.Kill(object)"/>; a node's InstanceId is the usual choice.</summary>
    public Tween WithId(object id) { if (Live is { } m) m.TagWith(id); return this; }

    /// <summary>Tags the tween with a number, such as a node's InstanceId, without boxing it; it matches the same number given as an object.</summary>
    public Tween WithId(int id) { if (Live is { } m) m.TagWith(id); return this; }

    /// <summary>Plays on real time, so the tween keeps running while the time scale is 0.</summary>
    public Tween Unscaled(bool unscaled = true) { if (Live is { } m) m.Unscaled = unscaled; return this; }

    /// <summary>Reads the end value as a change from the start value (for a rotation, one applied after it).</summary>
    public Tween Relative(bool relative = true)
    {
        if (Live is PropertyMotion p) p.Relative = relative;
        return this;
    }

    /// <summary>Runs once when the tween plays to its end; never when it is killed or its target is destroyed.</summary>
    public Tween OnComplete(Action action) { if (Live is { } m) m.Completed += action; return this; }

    /// <summary>Runs every frame the tween changes its value, after the change.</summary>
    public Tween OnUpdate(Action action) { if (Live is { } m) m.Updated += action; return this; }

    public Tween Pause() { if (Live is { } m) m.Paused = true; return this; }

    public Tween Resume() { if (Live is { } m) m.Paused = false; return this; }

    /// <summary>Stops the tween where it is, without completion. A tween owned by a sequence is stopped by killing the sequence.</summary>
    public void Kill()
    {
        if (Live is { Owner: null } m) m.Kill();
    }
}
