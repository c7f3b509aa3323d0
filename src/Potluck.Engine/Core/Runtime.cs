using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Potluck.Engine;

/// <summary>
/// One running game: the clock, the scenes and every per-frame system, stepped one frame at a time by a host
/// (the desktop window or the headless runner). All game logic runs on the thread that steps it.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>Batches open (how deep) and the components they made, whose creation waits for the outermost to end.</summary>
    internal sealed class CreationBatch
    {
        public int Depth;
        public readonly List<Component> Queue = new();
        public readonly HashSet<Component> Deferred = new();
    }

    [ThreadStatic] static Runtime? current;

    /// <summary>The runtime being stepped on this thread.</summary>
    public static Runtime? Current => current;

    readonly List<Component> framers = new();
    /// <summary>Components to start, and those being started now (the two swap, so that starting makes no garbage).</summary>
    List<Component> startQueue = new(), startBatch = new();
    CreationBatch creations = new();
    List<object> destroyQueue = new(), destroyBatch = new();
    /// <summary>Roots of a replaced scene, stopped at once and destroyed a share a frame (see <see cref="Retire"/>).</summary>
    readonly List<Node> retired = new();
    bool framersGone, animatorsGone;
    readonly ConcurrentQueue<Action> mainThread = new();

    public Runtime(IPreferenceStore? prefs = null, int seed = 12345)
    {
        current = this;
        Clock = new Clock();
        Random = new Random(seed);
        Scheduler = new Scheduler(this);
        Routines = new Routines(this);
        Scenes = new SceneManager(this);
        Resources = new Resources(this);
        Camera = new Camera();
        Pointer = new Pointer();
        Contacts = new ContactSystem(this);
        Tweens = new TweenSystem(this);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(this);
        Prefs = prefs ?? new MemoryPreferenceStore();
        Log = new Log();
        Haptics = new Haptics();
        Transition = new ScreenTransition(this);
    }

    public Clock Clock { get; }
    public Random Random { get; set; }
    public Scheduler Scheduler { get; }
    public Routines Routines { get; }
    public SceneManager Scenes { get; }
    public Resources Resources { get; }
    public Camera Camera { get; }
    public Pointer Pointer { get; }
    public ContactSystem Contacts { get; }
    public TweenSystem Tweens { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }
    public IPreferenceStore Prefs { get; set; }
    public Log Log { get; }
    public Haptics Haptics { get; }
    public ScreenTransition Transition { get; }
    public ScreenCaptures ScreenCaptures { get; } = new();
    /// <summary>What keeps the named pictures and sounds in memory; null where nothing is loaded (headless).</summary>
    public IAssetKeeper? Assets { get; set; }

    /// <summary>Frames per second the host should aim for; the window honours it, the headless runner ignores it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Makes this runtime the current one of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Queues an action to run on the main thread at the start of the next frame; safe from any thread.</summary>
    public void RunOnMainThread(Action action) => mainThread.Enqueue(action);

    /// <summary>Advances the game by one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    public void Step(float unscaledDelta)
    {
        current = this;
        Clock.Advance(unscaledDelta);
        while (mainThread.TryDequeue(out var action)) action();
        Scenes.Update();
        Pointer.BeginFrame();
        Ui.Update();
        Contacts.DispatchPointer();
        Contacts.Step();
        RunStarts();
        SweepGone();
        for (int i = 0; i < framers.Count; i++)
        {
            var c = framers[i];
            if (c.activeNow && c.started && !c.IsDestroyed) c.OnFrame();
        }
        Scheduler.Update();
        Routines.Update();
        Tweens.Update();
        // Animators made by an animation event start next frame; one removed mid-walk is skipped.
        int animatorCount = animators.Count;
        for (int i = 0; i < animatorCount && i < animators.Count; i++)
            if (animators[i].IsActiveAndEnabled) animators[i].Animate();
        Audio.Update();
        Transition.Update();
        FlushDestroys();
        Clock.EndFrame();
    }

    // ---- components ----

    readonly List<IAnimated> animators = new();

    internal void OnComponentAdded(Component c)
    {
        if (creations.Depth > 0) { creations.Queue.Add(c); creations.Deferred.Add(c); return; }
        c.RefreshActive(c.Node.ActiveInHierarchy);
    }

    internal bool IsDeferringCreation(Component c) => creations.Deferred.Contains(c);

    /// <summary>Builds a batch of objects (a scene or a template copy) whose creation hooks all run after the batch exists.</summary>
    public void Batch(Action build)
    {
        creations.Depth++;
        try { build(); }
        catch
        {
            creations.Depth--;
            throw;
        }
        EndBatch();
    }

    /// <summary>Ends the batch begun last: once no batch is open, the creation hooks of what they built run.</summary>
    internal void EndBatch()
    {
        if (--creations.Depth == 0) ReleaseCreations();
    }

    /// <summary>
    /// Puts <paramref name="other"/> in place of the batches open now, and keeps those in it: a scene built over
    /// several frames holds its open batch apart while the frames in between run.
    /// </summary>
    internal void SwapBatches(ref CreationBatch other) => (creations, other) = (other, creations);

    void ReleaseCreations()
    {
        var queue = creations.Queue;
        while (queue.Count > 0)
        {
            var batch = queue.ToArray();
            queue.Clear();
            foreach (var c in batch) creations.Deferred.Remove(c);
            foreach (var c in batch)
                if (c.IsAttached && !c.IsDestroyed) c.RefreshActive(c.Node.ActiveInHierarchy);
        }
    }

    static readonly ConcurrentDictionary<Type, bool> framesByType = new();

    internal void Track(Component c)
    {
        if (framesByType.GetOrAdd(c.GetType(), OverridesFrame)) framers.Add(c);
        if (c is IAnimated a) animators.Add(a);
        if (c is ISystemMember m) m.Join(this);
    }

    /// <summary>Learns ahead, from any thread, whether components of the type run each frame, as the first of them to be made would.</summary>
    internal static void LearnFrames(Type t) => framesByType.GetOrAdd(t, OverridesFrame);

    static bool OverridesFrame(Type t)
    {
        var m = t.GetMethod(nameof(Component.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Component);
    }

    internal void QueueStart(Component c) => startQueue.Add(c);

    void RunStarts()
    {
        if (startQueue.Count == 0) return;
        (startQueue, startBatch) = (startBatch, startQueue);
        foreach (var c in startBatch)
        {
            if (c.started || !c.activeNow || c.IsDestroyed) continue;
            c.started = true;
            c.OnStart();
        }
        startBatch.Clear();
    }

    internal void StopRoutinesOf(Component c) => Routines.StopOwner(c);

    /// <summary>Every live component of type T in the loaded scenes (active ones unless asked).</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in Scenes.AllRoots())
            list.AddRange(root.GetAllInChildren<T>(includeInactive));
        return list;
    }

    /// <summary>The first live component of type T in the loaded scenes (an active one unless asked); looks through the roots by index, so a search each frame allocates nothing.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        FindIn<T>(Scenes.Active.Roots, includeInactive) ?? FindIn<T>(Scenes.Persistent.Roots, includeInactive);

    static T? FindIn<T>(IReadOnlyList<Node> roots, bool includeInactive) where T : class
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var f = roots[i].GetInChildren<T>(includeInactive);
            if (f != null) return f;
        }
        return null;
    }

    public Node? FindNode(string name) => FindNodeIn(Scenes.Active.Roots, name) ?? FindNodeIn(Scenes.Persistent.Roots, name);

    static Node? FindNodeIn(IReadOnlyList<Node> roots, string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.Name == name) return root;
            var f = root.FindDescendant(name);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Copies an object tree (see <see cref="Cloner"/>); the copy keeps the source's name.</summary>
    public Node Instantiate(Node source, Node? parent = null) => Cloner.Clone(this, source, parent);

    // ---- destruction ----

    /// <summary>Destroys a node (with its subtree) or a component at the end of the frame.</summary>
    public void Destroy(object target)
    {
        switch (target)
        {
            case Node n when !n.IsDestroying: n.destroyQueued = true; destroyQueue.Add(n); break;
            case Component c when !c.IsDestroying: c.destroyQueued = true; destroyQueue.Add(c); break;
        }
    }

    /// <summary>Destroys a node or component at once.</summary>
    public void DestroyNow(object target)
    {
        switch (target)
        {
            case Node n: DestroyNode(n); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    /// <summary>
    /// Stops a root's subtree at once, as destroying it would: every component is disabled, marked destroyed and out
    /// of the systems it joined, every node marked destroyed, so nothing of it runs, draws or is found from now on.
    /// Its destroyed hooks and its unlinking wait for <see cref="DestroyRetired"/>, a share a frame.
    /// </summary>
    internal void Retire(Node root)
    {
        StopNode(root);
        retired.Add(root);
    }

    void StopNode(Node n)
    {
        var children = Rent(n.Children);
        foreach (var child in children) StopNode((Node)child);
        Return(children);
        var components = Rent(n.Components);
        foreach (var c in components) StopComponent((Component)c);
        Return(components);
        n.destroyed = true;
    }

    /// <summary>
    /// Ends the destruction of retired subtrees, children before their parents and the first retired first, as
    /// destroying them at once would, until <paramref name="budget"/> is used up; true once none is left.
    /// </summary>
    internal bool DestroyRetired(TimeSpan budget)
    {
        long began = Stopwatch.GetTimestamp();
        while (retired.Count > 0)
        {
            var root = retired[0];
            var node = root;
            while (node.ChildCount > 0) node = node.GetChild(0);
            FinishNode(node);
            if (node == root) retired.RemoveAt(0);
            if (Stopwatch.GetElapsedTime(began) >= budget) break;
        }
        return retired.Count == 0;
    }

    /// <summary>What destroying a node does once its children are gone: each component stopped, if it is not yet, and destroyed, then the node unlinked.</summary>
    void FinishNode(Node n)
    {
        var components = Rent(n.Components);
        foreach (var c in components) FinishComponent((Component)c, detach: false);
        Return(components);
        n.destroyed = true;
        if (n.Parent != null) n.SetParent(null, false);
        n.Scene?.RemoveRoot(n);
        Scenes.Forget(n);
    }

    /// <summary>Lists to walk a node's children or components in while destruction changes them, kept for the next, so that destroying in play makes no garbage.</summary>
    readonly Stack<List<object>> walks = new();

    List<object> Rent<T>(IReadOnlyList<T> items) where T : class
    {
        var list = walks.Count > 0 ? walks.Pop() : new List<object>();
        for (int i = 0; i < items.Count; i++) list.Add(items[i]);
        return list;
    }

    void Return(List<object> list)
    {
        list.Clear();
        walks.Push(list);
    }

    void FlushDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            (destroyQueue, destroyBatch) = (destroyBatch, destroyQueue);
            foreach (var t in destroyBatch) DestroyNow(t);
            destroyBatch.Clear();
        }
    }

    internal void DestroyNode(Node n)
    {
        if (n.destroyed) return;
        var children = Rent(n.Children);
        foreach (var child in children) DestroyNode((Node)child);
        Return(children);
        FinishNode(n);
    }

    void DestroyComponent(Component c, bool detach = true)
    {
        if (c.destroyed) return;
        FinishComponent(c, detach);
    }

    /// <summary>The first half of a component's destruction: disabled, marked destroyed, out of its systems.</summary>
    void StopComponent(Component c)
    {
        if (c.destroyed) return;
        if (c.activeNow) { c.activeNow = false; c.OnDisabled(); }
        c.destroyed = true;
        if (c is ISystemMember m) m.Leave(this);
    }

    /// <summary>The second half, once a stopped component's destroyed hook may run.</summary>
    void FinishComponent(Component c, bool detach)
    {
        StopComponent(c);
        if (c.created) c.OnDestroyed();
        Routines.StopOwner(c);
        Scheduler.Cancel(c, null);
        if (framesByType.GetValueOrDefault(c.GetType())) framersGone = true;
        if (c is IAnimated) animatorsGone = true;
        if (detach) c.DetachFromNode();
    }

    /// <summary>
    /// Drops destroyed components from the lists of those run each frame, once a frame at most and only after a
    /// destruction: one removal each would search the whole list, which a scene's thousands make slow.
    /// </summary>
    void SweepGone()
    {
        if (framersGone) framers.RemoveAll(static c => c.destroyed);
        if (animatorsGone) animators.RemoveAll(static a => a is Component { destroyed: true });
        framersGone = animatorsGone = false;
    }

    public void Dispose()
    {
        Scenes.Abandon();
        DestroyRetired(TimeSpan.MaxValue);
        foreach (var root in Scenes.AllRoots().ToArray()) DestroyNode(root);
        Audio.Dispose();
        if (current == this) current = null;
    }
}

/// <summary>A component that advances an animation after tweens each frame (skeletons, particles).</summary>
public interface IAnimated
{
    bool IsActiveAndEnabled { get; }
    void Animate();
}

/// <summary>A component that a runtime system must know about while it exists (colliders, canvases, audio sources).</summary>
public interface ISystemMember
{
    void Join(Runtime runtime);
    void Leave(Runtime runtime);
}
