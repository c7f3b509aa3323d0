namespace Potluck.Engine;

/// <summary>
/// A timeline of tweens, nested sequences and callbacks. The sequence owns its children: they play only as
/// its time passes over them and go back to the pool with it. Children are kept in order of their start time
/// (ties in the order they were added), so when one frame passes several of them the later ones win.
/// </summary>
internal sealed class SequenceMotion : Motion
{
    readonly struct Call
    {
        public Call(float at, Action action) { At = at; Action = action; }
        public float At { get; }
        public Action Action { get; }
    }

    readonly List<Motion> children = new();
    readonly List<Call> calls = new();
    float lastAddedStart;
    float time;
    int cycleShown;

    internal IReadOnlyList<Motion> Children => children;

    /// <summary>Places a child at a time on the timeline; the sequence's duration grows to cover it.</summary>
    internal void Place(Motion child, float at)
    {
        if (child.Loops < 0) child.Loops = 1;
        child.Owner = this;
        child.StartInOwner = at;
        int i = children.Count;
        while (i > 0 && children[i - 1].StartInOwner > at) i--;
        children.Insert(i, child);
        lastAddedStart = at;
        Duration = MathF.Max(Duration, at + child.Span);
    }

    /// <summary>Start time of the item appended or placed last, where a joined item begins.</summary>
    internal float LastAddedStart => lastAddedStart;

    /// <summary>Adds empty time at the end.</summary>
    internal void Extend(float seconds)
    {
        lastAddedStart = Duration;
        Duration += MathF.Max(0f, seconds);
    }

    internal void CallAt(float at, Action action)
    {
        int i = calls.Count;
        while (i > 0 && calls[i - 1].At > at) i--;
        calls.Insert(i, new Call(at, action));
        Duration = MathF.Max(Duration, at);
    }

    internal override void Kill()
    {
        base.Kill();
        foreach (var child in children) child.Kill();
    }

    internal override void Close()
    {
        base.Close();
        children.Clear();
        calls.Clear();
        lastAddedStart = 0f;
        time = 0f;
        cycleShown = -1;
    }

    protected override void Begin()
    {
        time = -1f;
        cycleShown = 0;
    }

    protected override void Render(int cycle, float progress)
    {
        if (cycle != cycleShown)
        {
            if (LoopMode != LoopMode.Yoyo) Rewind();
            cycleShown = cycle;
        }
        float now = Duration <= 0f ? 0f : Duration * Easing.Evaluate(Ease, progress);
        if (now >= time)
        {
            for (int i = 0; i < children.Count; i++) Show(children[i], now);
            for (int i = 0; i < calls.Count; i++)
            {
                var call = calls[i];
                if (call.At > time && call.At <= now && State == Life.Running) call.Action();
            }
        }
        else
        {
            for (int i = children.Count - 1; i >= 0; i--) Show(children[i], now);
        }
        time = now;
    }

    /// <summary>Puts every child that has played back to its start, latest first, for a new cycle.</summary>
    void Rewind()
    {
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.HasStarted) child.Seek(0f);
        }
        time = -1f;
    }

    /// <summary>
    /// Seeks a child to the sequence's time. A child not reached yet is left alone; one already past its end is
    /// not shown again, so code may change its values after it finished.
    /// </summary>
    static void Show(Motion child, float now)
    {
        float local = now - child.StartInOwner;
        if (local < 0f && !child.HasStarted) return;
        local = Math.Clamp(local, 0f, child.Span);
        if (child.HasStarted && local == child.LastTime) return;
        if (child.Seek(local)) child.Completed?.Invoke();
        if (child.HasStarted) child.Updated?.Invoke();
    }
}
