using System.Collections;
using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Behaviour attached to a node. The runtime calls, in this order over an object's life:
/// <see cref="OnCreate"/> once the node is first active (for a scene, after every object of it exists),
/// <see cref="OnEnabled"/>, <see cref="OnStart"/> before its first frame, <see cref="OnFrame"/> each frame,
/// <see cref="OnDisabled"/> and <see cref="OnDestroyed"/>.
/// </summary>
public abstract class Component
{
    Node? node;
    bool enabled = true;
    internal bool created;
    internal bool started;
    internal bool activeNow;
    internal bool destroyed;
    internal bool destroyQueued;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
    public bool IsAttached => node != null;
    public bool IsDestroyed => destroyed || (node?.IsDestroyed ?? false);
    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDestroying => IsDestroyed || destroyQueued || (node?.IsDestroying ?? false);
    public Runtime Runtime => Node.Scene?.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("No runtime.");
    public string Name => Node.Name;

    /// <summary>Own switch; the component acts only while enabled and its node is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (node != null) RefreshActive(node.ActiveInHierarchy);
        }
    }

    public bool IsActiveAndEnabled => activeNow;

    internal void Bind(Node n)
    {
        if (node != null) throw new InvalidOperationException("Component already attached.");
        node = n;
    }

    internal void RefreshActive(bool nodeActive)
    {
        if (destroyed) return;
        var rt = node?.Scene?.Runtime;
        if (rt == null || rt.IsDeferringCreation(this)) return;
        bool shouldBeActive = nodeActive && enabled;
        if (shouldBeActive && !created)
        {
            created = true;
            rt.Track(this);
            OnCreate();
            if (destroyed || !enabled || !(node?.ActiveInHierarchy ?? false)) return;
        }
        if (shouldBeActive == activeNow) return;
        activeNow = shouldBeActive;
        if (shouldBeActive)
        {
            OnEnabled();
            if (!started) rt.QueueStart(this);
        }
        else
        {
            OnDisabled();
            rt.StopRoutinesOf(this);
        }
    }

    // ---- hooks ----
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }

    /// <summary>Pointer pressed on this node's collider.</summary>
    protected internal virtual void OnPointerPress() { }
    /// <summary>Every frame while the press that began on this node's collider is held.</summary>
    protected internal virtual void OnPointerHold() { }
    /// <summary>The press that began on this node's collider ended (wherever the pointer is).</summary>
    protected internal virtual void OnPointerRelease() { }

    protected internal virtual void OnContactEnter(Collider other) { }
    protected internal virtual void OnContactStay(Collider other) { }
    protected internal virtual void OnContactExit(Collider other) { }

    // ---- conveniences ----

    public T? Get<T>() where T : class => Node.Get<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Node.GetInChildren<T>(includeInactive);

    public Vector3 Position { get => Node.WorldPosition; set => Node.WorldPosition = value; }

    /// <summary>Calls the named method of this component after a delay in scaled seconds.</summary>
    public void Invoke(string method, float delay) => Runtime.Scheduler.Invoke(this, method, delay, -1f);

    /// <summary>Calls the named method after a delay and then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string method, float delay, float rate) => Runtime.Scheduler.Invoke(this, method, delay, rate);

    public void CancelInvoke(string method) => Runtime.Scheduler.Cancel(this, method);
    public void CancelInvoke() => Runtime.Scheduler.Cancel(this, null);
    public bool IsInvoking(string method) => Runtime.Scheduler.IsPending(this, method);

    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) { if (routine != null) Runtime.Routines.Stop(routine); }
    public void StopAllRoutines() => Runtime.StopRoutinesOf(this);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Runtime.Destroy(this);

    internal void DetachFromNode() { node?.RemoveComponent(this); }

    internal void UnbindForCopy() => node = null;

    /// <summary>Called on a fresh copy after its references were redirected, before its creation hook.</summary>
    protected internal virtual void OnCopied(IReadOnlyDictionary<object, object> map) { }
}
