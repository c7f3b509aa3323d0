using System.Collections.Concurrent;
using System.Reflection;

namespace Potluck.Engine;

/// <summary>
/// Calls by method name after a delay on scaled time, once or repeating. Calls with the same name coexist;
/// cancelling by name removes all of them; calls of destroyed owners are dropped.
/// </summary>
public sealed class Scheduler
{
    sealed class Call
    {
        public Component Owner = null!;
        public string Method = "";
        public MethodInfo Target = null!;
        public double Due;
        public float Rate;
        public bool Cancelled;
    }

    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methods = new();
    readonly Runtime runtime;
    readonly List<Call> calls = new();
    readonly List<Call> due = new();

    internal Scheduler(Runtime runtime) => this.runtime = runtime;

    public int PendingCount => calls.Count;

    internal void Invoke(Component owner, string method, float delay, float rate)
    {
        var info = methods.GetOrAdd((owner.GetType(), method), k =>
            k.Item1.GetMethod(k.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (info == null)
        {
            runtime.Log.Warning($"{owner.GetType().Name} has no method {method} to call");
            return;
        }
        calls.Add(new Call
        {
            Owner = owner, Method = method, Target = info,
            Due = runtime.Clock.TimePrecise + Math.Max(0f, delay),
            Rate = rate,
        });
    }

    internal void Cancel(Component owner, string? method)
    {
        foreach (var c in calls)
            if (c.Owner == owner && (method == null || c.Method == method)) c.Cancelled = true;
        calls.RemoveAll(c => c.Cancelled);
    }

    internal bool IsPending(Component owner, string method)
    {
        foreach (var c in calls) if (!c.Cancelled && c.Owner == owner && c.Method == method) return true;
        return false;
    }

    internal void Update()
    {
        if (calls.Count == 0) return;
        double now = runtime.Clock.TimePrecise;
        due.Clear();
        foreach (var c in calls) if (c.Due <= now + 1e-9) due.Add(c);
        if (due.Count == 0) return;
        due.Sort((a, b) => a.Due.CompareTo(b.Due));
        foreach (var c in due)
        {
            if (c.Cancelled) continue;
            if (c.Owner.IsDestroyed) { c.Cancelled = true; continue; }
            if (c.Rate > 0) c.Due += c.Rate;
            else c.Cancelled = true;
            c.Target.Invoke(c.Owner, null);
        }
        calls.RemoveAll(c => c.Cancelled);
    }
}
