using System.Collections.Concurrent;
using System.Reflection;

namespace Potluck.Engine;

/// <summary>
/// Calls by method name after a delay on scaled time, once or repeating. Calls with the same name coexist;
/// cancelling by name removes all of them; calls of destroyed owners are dropped. Calls that are done are kept for
/// the next, so that timing calls in play makes no garbage.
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
    readonly Stack<Call> free = new();
    /// <summary>Calls cancelled or done that still stand in the list, swept out at the end of the next update.</summary>
    int ended;

    internal Scheduler(Runtime runtime) => this.runtime = runtime;

    public int PendingCount
    {
        get
        {
            int n = 0;
            foreach (var c in calls) if (!c.Cancelled) n++;
            return n;
        }
    }

    internal void Invoke(Component owner, string method, float delay, float rate)
    {
        var info = methods.GetOrAdd((owner.GetType(), method), k =>
            k.Item1.GetMethod(k.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (info == null)
        {
            runtime.Log.Warning($"{owner.GetType().Name} has no method {method} to call");
            return;
        }
        var call = free.Count > 0 ? free.Pop() : new Call();
        call.Owner = owner;
        call.Method = method;
        call.Target = info;
        call.Due = runtime.Clock.TimePrecise + Math.Max(0f, delay);
        call.Rate = rate;
        call.Cancelled = false;
        calls.Add(call);
    }

    internal void Cancel(Component owner, string? method)
    {
        foreach (var c in calls)
            if (!c.Cancelled && c.Owner == owner && (method == null || c.Method == method)) End(c);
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
        foreach (var c in calls) if (!c.Cancelled && c.Due <= now + 1e-9) due.Add(c);
        if (due.Count > 0) due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        foreach (var c in due)
        {
            if (c.Cancelled) continue;
            if (c.Owner.IsDestroyed) { End(c); continue; }
            var owner = c.Owner;
            var target = c.Target;
            if (c.Rate > 0) c.Due += c.Rate;
            else End(c);
            target.Invoke(owner, null);
        }
        due.Clear();
        if (ended > 0) Sweep();
    }

    void End(Call c)
    {
        c.Cancelled = true;
        ended++;
    }

    /// <summary>Takes the ended calls out of the list and keeps them for the next; only here, where no pass over the calls is under way.</summary>
    void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            if (!c.Cancelled) calls[kept++] = c;
            else
            {
                c.Owner = null!;
                c.Target = null!;
                free.Push(c);
            }
        }
        calls.RemoveRange(kept, calls.Count - kept);
        ended = 0;
    }
}
