using System.Collections;

namespace Potluck.Engine;

/// <summary>Waits for this many scaled seconds inside a routine.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Waits for this many real seconds, whatever the time scale.</summary>
public sealed class WaitRealSeconds
{
    public WaitRealSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Waits until the condition holds (checked once per frame).</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}

/// <summary>A running routine; stop it through its owner's StopRoutine.</summary>
public sealed class Routine
{
    internal Component Owner = null!;
    internal readonly Stack<IEnumerator> Stack = new();
    internal double WaitUntilTime = double.NegativeInfinity;
    internal float WaitUntilReal = float.NegativeInfinity;
    internal Func<bool>? Condition;
    internal Routine? Inner;
    public bool IsRunning { get; internal set; } = true;
}

/// <summary>
/// Routines: iterators that yield null (one frame), <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>,
/// <see cref="WaitUntil"/>, another iterator (run to its end) or a <see cref="Routine"/> (waited for).
/// They die with their owner (destroyed or deactivated).
/// </summary>
public sealed class Routines
{
    readonly Runtime runtime;
    readonly List<Routine> running = new();

    internal Routines(Runtime runtime) => this.runtime = runtime;

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine { Owner = owner };
        r.Stack.Push(body);
        running.Add(r);
        Advance(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        r.IsRunning = false;
    }

    internal void StopOwner(Component owner)
    {
        foreach (var r in running) if (r.Owner == owner) r.IsRunning = false;
    }

    internal void Update()
    {
        if (running.Count == 0) return;
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (!r.IsRunning) continue;
            if (r.Owner.IsDestroyed || !r.Owner.IsActiveAndEnabled) { r.IsRunning = false; continue; }
            if (!Ready(r)) continue;
            Advance(r);
        }
        running.RemoveAll(r => !r.IsRunning);
    }

    bool Ready(Routine r)
    {
        if (r.Inner != null) { if (r.Inner.IsRunning) return false; r.Inner = null; }
        if (runtime.Clock.TimePrecise + 1e-9 < r.WaitUntilTime) return false;
        if (runtime.Clock.UnscaledTime + 1e-6f < r.WaitUntilReal) return false;
        if (r.Condition != null && !r.Condition()) return false;
        r.Condition = null;
        return true;
    }

    void Advance(Routine r)
    {
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            if (!top.MoveNext()) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case WaitSeconds w: r.WaitUntilTime = runtime.Clock.TimePrecise + w.Seconds; return;
                case WaitRealSeconds w: r.WaitUntilReal = runtime.Clock.UnscaledTime + w.Seconds; return;
                case WaitUntil w:
                    if (w.Condition()) continue;
                    r.Condition = w.Condition; return;
                case IEnumerator inner: r.Stack.Push(inner); continue;
                case Routine other: if (other.IsRunning) { r.Inner = other; return; } continue;
                default: return;
            }
        }
        if (r.Stack.Count == 0) r.IsRunning = false;
    }
}
