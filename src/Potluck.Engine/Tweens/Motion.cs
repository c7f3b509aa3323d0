namespace Potluck.Engine;

/// <summary>
/// What tweens and sequences share: timing (delay, duration, cycles), settings, callbacks and the life of a
/// pooled object. <see cref="Seek"/> shows the motion at a time measured from its start, delay included; the
/// tween system drives it from its own clock, a sequence from the sequence's time.
/// </summary>
internal abstract class Motion
{
    internal enum Life { Pooled, Running, Done, Killed }

    internal TweenSystem System = null!;
    /// <summary>Bumped every time the object goes back to the pool, which turns old handles stale.</summary>
    internal int Version;
    internal Life State;
    internal SequenceMotion? Owner;
    internal float StartInOwner;

    internal object? Target;
    internal float Delay;
    internal float Duration;
    internal int Loops = 1;
    internal LoopMode LoopMode;
    internal Ease Ease;
    internal bool Unscaled;
    internal bool Paused;
    internal Action? Completed;
    internal Action? Updated;
    /// <summary>Time since creation on the motion's own clock; used only when no sequence owns it.</summary>
    internal float Elapsed;

    float lastTime = -1f;
    int lastCycle = -1;
    bool started;
    // The tag that killing by id looks for: an object, or a number kept unboxed so tagging a pooled tween allocates nothing.
    object? id;
    int numberId;
    bool hasNumberId;

    internal bool IsRunning => State == Life.Running;

    /// <summary>The tag as an object (a number comes boxed).</summary>
    internal object? Tag => hasNumberId ? numberId : id;

    internal bool IsTagged(object tag) => hasNumberId ? tag is int n && n == numberId : Equals(id, tag);
    internal bool IsTagged(int tag) => hasNumberId ? numberId == tag : id is int n && n == tag;

    internal void TagWith(object tag)
    {
        id = tag;
        hasNumberId = false;
    }

    internal void TagWith(int tag)
    {
        id = null;
        numberId = tag;
        hasNumberId = true;
    }

    internal bool HasStarted => started;
    internal float LastTime => lastTime;

    /// <summary>Time from the start (delay included) to the end of the last cycle; endless when looping forever.</summary>
    internal float Span => Duration <= 0f ? Delay : Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>True when the target is a node or component that no longer exists.</summary>
    internal bool TargetGone => Target switch
    {
        Node n => n.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    internal void Open(TweenSystem system, Ease ease)
    {
        System = system;
        State = Life.Running;
        Ease = ease;
    }

    /// <summary>Clears everything a finished use left behind, ready for the pool.</summary>
    internal virtual void Close()
    {
        Version++;
        State = Life.Pooled;
        Owner = null;
        StartInOwner = 0f;
        id = null;
        numberId = 0;
        hasNumberId = false;
        Target = null;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopMode = LoopMode.Restart;
        Unscaled = false;
        Paused = false;
        Completed = null;
        Updated = null;
        Elapsed = 0f;
        lastTime = -1f;
        lastCycle = -1;
        started = false;
    }

    internal virtual void Kill() => State = Life.Killed;

    /// <summary>Shows the motion at time t from its start; true when this call reached its end.</summary>
    internal bool Seek(float t)
    {
        float span = Span;
        bool reachedEnd = t >= span && lastTime < span;
        lastTime = t;
        float active = t - Delay;
        if (active < 0f)
        {
            if (started) { lastCycle = 0; Render(0, 0f); }
            return false;
        }
        if (!started) { started = true; Begin(); }

        int cycle;
        float progress;
        if (Duration <= 0f || t >= span)
        {
            cycle = Math.Max(0, Loops - 1);
            progress = EndOf(cycle);
        }
        else
        {
            cycle = (int)(active / Duration);
            float local = (active - cycle * Duration) / Duration;
            progress = LoopMode == LoopMode.Yoyo && (cycle & 1) == 1 ? 1f - local : local;
        }
        if (lastCycle >= 0 && cycle > lastCycle) Render(lastCycle, EndOf(lastCycle));
        lastCycle = cycle;
        Render(cycle, progress);
        return reachedEnd;
    }

    float EndOf(int cycle) => LoopMode == LoopMode.Yoyo && (cycle & 1) == 1 ? 0f : 1f;

    /// <summary>Takes the start values; runs when the motion first plays after its delay.</summary>
    protected abstract void Begin();

    /// <summary>Shows the given cycle at a linear progress in 0..1.</summary>
    protected abstract void Render(int cycle, float progress);
}
