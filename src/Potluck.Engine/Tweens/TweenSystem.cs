using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Runs every tween and sequence once per frame, on scaled time unless a tween is unscaled. Tween and
/// sequence objects are pooled, so a steady stream of tweens allocates nothing per frame. A tween whose target
/// node or component is destroyed ends silently; killing by id or target reaches tweens and sequences that
/// run on their own, not the children of a sequence.
/// </summary>
public sealed class TweenSystem
{
    readonly Runtime runtime;
    readonly List<Motion> running = new();
    readonly Stack<PropertyMotion> freeTweens = new();
    readonly Stack<SequenceMotion> freeSequences = new();

    /// <summary>Tweens and sequences made ahead, as many as a busy scene runs at once, so that none is first made in play.</summary>
    const int TweensAhead = 128, SequencesAhead = 16;

    internal TweenSystem(Runtime runtime)
    {
        this.runtime = runtime;
        for (int i = 0; i < TweensAhead; i++) freeTweens.Push(new PropertyMotion());
        for (int i = 0; i < SequencesAhead; i++) freeSequences.Push(new SequenceMotion());
    }

    /// <summary>The ease of every tween made from now on that sets none; sequences start linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens and sequences running on their own (children of sequences not counted).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var m in running) if (m.IsRunning && m.Owner == null) n++;
            return n;
        }
    }

    // ---- the generic core ----

    public Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        Custom(Channel.Float, target, get, set, new Vector4(end, 0, 0, 0), duration);

    public Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Custom(Channel.Vector2, target, get, set, new Vector4(end, 0, 0), duration);

    public Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Custom(Channel.Vector3, target, get, set, new Vector4(end, 0), duration);

    public Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        Custom(Channel.Color, target, get, set, new Vector4(end.R, end.G, end.B, end.A), duration);

    /// <summary>Turns along the shorter arc to the end rotation.</summary>
    public Tween To(object? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        Custom(Channel.Rotation, target, get, set, new Vector4(end.X, end.Y, end.Z, end.W), duration);

    Tween Custom(Channel channel, object? target, Delegate get, Delegate set, Vector4 end, float duration)
    {
        var t = RentTween(channel, target, end, duration);
        t.Getter = get;
        t.Setter = set;
        return new Tween(t);
    }

    /// <summary>A new, empty sequence, playing from this frame on.</summary>
    public Sequence CreateSequence()
    {
        var s = freeSequences.Count > 0 ? freeSequences.Pop() : new SequenceMotion();
        s.Open(this, Ease.Linear);
        running.Add(s);
        return new Sequence(s);
    }

    internal PropertyMotion RentTween(Channel channel, object? target, Vector4 goal, float duration)
    {
        var t = freeTweens.Count > 0 ? freeTweens.Pop() : new PropertyMotion();
        t.Open(this, DefaultEase);
        t.Channel = channel;
        t.Shape = Shape.Line;
        t.Target = target;
        t.Goal = goal;
        t.Duration = MathF.Max(0f, duration);
        running.Add(t);
        return t;
    }

    internal Random Random => runtime.Random;

    // ---- control ----

    /// <summary>Kills every tween and sequence with this id, without completion; returns how many.</summary>
    public int Kill(object id)
    {
        int n = 0;
        foreach (var m in running)
            if (m.IsRunning && m.Owner == null && m.IsTagged(id)) { m.Kill(); n++; }
        return n;
    }

    /// <summary>Kills every tween and sequence with this number as id (a node's InstanceId, say), without boxing it.</summary>
    public int Kill(int id)
    {
        int n = 0;
        foreach (var m in running)
            if (m.IsRunning && m.Owner == null && m.IsTagged(id)) { m.Kill(); n++; }
        return n;
    }

    /// <summary>Kills every tween of this target (the node, renderer or camera it drives), without completion.</summary>
    public int KillTarget(object target)
    {
        int n = 0;
        foreach (var m in running)
            if (m.IsRunning && m.Owner == null && ReferenceEquals(m.Target, target)) { m.Kill(); n++; }
        return n;
    }

    public void KillAll()
    {
        foreach (var m in running) if (m.IsRunning && m.Owner == null) m.Kill();
    }

    /// <summary>True while a tween or sequence with this id runs on its own.</summary>
    public bool IsRunning(object id)
    {
        foreach (var m in running) if (m.IsRunning && m.Owner == null && m.IsTagged(id)) return true;
        return false;
    }

    public bool IsRunning(int id)
    {
        foreach (var m in running) if (m.IsRunning && m.Owner == null && m.IsTagged(id)) return true;
        return false;
    }

    // ---- the frame ----

    internal void Update()
    {
        float scaled = runtime.Clock.DeltaTime, real = runtime.Clock.UnscaledDeltaTime;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var m = running[i];
            if (!m.IsRunning || m.Owner != null || m.Paused) continue;
            if (m.TargetGone) { m.Kill(); continue; }
            m.Elapsed += m.Unscaled ? real : scaled;
            bool ended = m.Seek(m.Elapsed);
            if (!m.IsRunning) continue;
            if (m.HasStarted) m.Updated?.Invoke();
            if (!ended || !m.IsRunning) continue;
            m.State = Motion.Life.Done;
            m.Completed?.Invoke();
        }
        Sweep();
    }

    /// <summary>Drops what no longer runs on its own from the list and pools what has ended.</summary>
    void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var m = running[i];
            if (m.IsRunning && m.Owner == null) running[kept++] = m;
            else if (!m.IsRunning && m.Owner == null) Release(m);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Returns a motion (with a sequence's children) to its pool, once: a child that a killed sequence
    /// already gave back may still stand in the running list during the same sweep.</summary>
    void Release(Motion m)
    {
        if (m.State == Motion.Life.Pooled) return;
        if (m is SequenceMotion s)
        {
            var children = s.Children;
            for (int i = 0; i < children.Count; i++) Release(children[i]);
            s.Close();
            freeSequences.Push(s);
        }
        else
        {
            m.Close();
            freeTweens.Push((PropertyMotion)m);
        }
    }
}
