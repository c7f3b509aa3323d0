namespace Potluck.Engine;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 and holds there until activation is allowed; once the scene is
/// built, the load is done as soon as the runtime's asset keeper holds what the scene named.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => SceneName = name;
    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    internal int framesLoading;
    internal bool activated;
    public event Action<SceneLoad>? Completed;
    internal void RaiseCompleted() => Completed?.Invoke(this);
}

/// <summary>
/// Scenes registered by name with a builder. Loading replaces the active scene: at activation the old scene's
/// objects are destroyed (except those kept across loads), the new one is built, and all its creation hooks run.
/// An asynchronous load builds it in the frame it activates, or, given a <see cref="BuildSlice"/>, a slice a frame
/// (see <see cref="SlicedBuild"/>), so that building a large scene never makes one long frame. Built a slice a
/// frame, the old scene is also destroyed over the frames of the build: at activation all of it stops at once
/// (nothing of it runs, draws or is found again), and its destroyed hooks and unlinking follow a share a frame,
/// all before the new scene's creation hooks.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes to reach 0.9.</summary>
    public const int LoadFrames = 3;

    /// <summary>How long a frame spends destroying a replaced scene while the next is built a slice a frame.</summary>
    public static readonly TimeSpan DestroyShare = TimeSpan.FromMilliseconds(1);

    readonly Runtime runtime;
    readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    readonly List<SceneLoad> loads = new();
    readonly Scene persistent;
    SlicedBuild? sliced;
    /// <summary>A scene built a slice a frame stands: the asset keeper hears of it in the next frame.</summary>
    bool tellKeeper;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        persistent = new Scene(runtime, "KeptAcrossLoads");
        Active = new Scene(runtime, "");
    }

    public Scene Active { get; private set; }
    public string ActiveName => Active.Name;
    public Scene Persistent => persistent;

    /// <summary>How much of a scene an asynchronous load builds a frame; null builds it whole in the frame it activates.</summary>
    public IBuildSlice? BuildSlice { get; set; }

    /// <summary>Whether <see cref="Prepare"/> compiles a scene's code ahead of its load.</summary>
    public bool PreparesCode { get; set; }

    /// <summary>With <see cref="PreparesCode"/>, the whole <paramref name="assembly"/> is compiled ahead with the engine, once a run (code that draws the scenes, say).</summary>
    public void AlsoPrepares(System.Reflection.Assembly assembly) => CodeAhead.Also(assembly);

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>
    /// A load of the scene is soon to come: with <see cref="PreparesCode"/>, the code its builder and objects are
    /// likely to run starts compiling on a thread of its own (see <see cref="CodeAhead"/>), so that it is not
    /// compiled in the frames that build and first play the scene.
    /// </summary>
    public void Prepare(string name)
    {
        if (PreparesCode && builders.TryGetValue(name, out var build)) CodeAhead.Start(build);
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Loads a scene at once, replacing the active one; the asset keeper is told once it is built.</summary>
    public Scene Load(string name)
    {
        Abandon();
        var (scene, build) = Replace(name);
        runtime.Batch(() => build(scene));
        runtime.Assets?.SceneBuilt(scene);
        return scene;
    }

    /// <summary>
    /// Destroys the active scene's objects (but those kept across loads), at once or, <paramref name="retire"/>d,
    /// stopped now and destroyed over the next frames, and makes a new, empty scene of the name the active one.
    /// </summary>
    (Scene Scene, Action<Scene> Build) Replace(string name, bool retire = false)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        runtime.DestroyRetired(TimeSpan.MaxValue);
        foreach (var root in Active.Roots.ToArray())
        {
            if (root.KeepsAcrossLoads) continue;
            if (retire) runtime.Retire(root);
            else runtime.DestroyNow(root);
        }
        var scene = new Scene(runtime, name);
        Active = scene;
        return (scene, build);
    }

    /// <summary>
    /// Builds the next slice of the scene being built a slice a frame; true once it stands and the asset keeper (if
    /// any) has been told, in a frame after its creation hooks (and true when none is being built).
    /// </summary>
    bool BuildOn()
    {
        if (tellKeeper)
        {
            tellKeeper = false;
            runtime.Assets?.SceneBuilt(Active);
            return true;
        }
        if (sliced == null) return true;
        bool oldGone = runtime.DestroyRetired(DestroyShare);
        if (sliced.IsBuilt && !oldGone) return false;
        if (!sliced.Continue()) return false;
        sliced = null;
        if (runtime.Assets == null) return true;
        tellKeeper = true;
        return false;
    }

    /// <summary>On the builder's thread of a scene built a slice a frame, before each node: a used-up slice waits for the next frame.</summary>
    internal void PauseIfUsedUp() => sliced?.PauseIfUsedUp();

    /// <summary>The runtime goes, or a scene is loaded at once: a scene still being built a slice a frame is left unbuilt.</summary>
    internal void Abandon()
    {
        sliced?.Abandon();
        sliced = null;
        tellKeeper = false;
    }

    /// <summary>Starts an asynchronous load; an unknown name answers null.</summary>
    public SceneLoad? LoadAsync(string name)
    {
        if (!builders.ContainsKey(name)) return null;
        var load = new SceneLoad(name);
        loads.Add(load);
        return load;
    }

    internal void Update()
    {
        if (loads.Count == 0) return;
        var load = loads[0];
        load.framesLoading++;
        load.Progress = Math.Min(0.9f, 0.9f * load.framesLoading / LoadFrames);
        if (load.Progress >= 0.9f && load.AllowActivation)
        {
            if (!load.activated)
            {
                load.activated = true;
                if (BuildSlice is { } slice)
                {
                    var (scene, build) = Replace(load.SceneName, retire: true);
                    sliced = new SlicedBuild(runtime, scene, build, slice);
                }
                else Load(load.SceneName);
            }
            if (!BuildOn()) return;
            if (runtime.Assets is { IsReady: false }) return;
            loads.RemoveAt(0);
            load.Progress = 1f;
            load.IsDone = true;
            load.RaiseCompleted();
        }
    }

    internal void Keep(Node n)
    {
        if (n.Scene == persistent) return;
        n.Scene?.RemoveRoot(n);
        persistent.Add(n);
    }

    internal void Forget(Node n) => persistent.RemoveRoot(n);

    /// <summary>Roots of the active scene, then those kept across loads.</summary>
    public IEnumerable<Node> AllRoots()
    {
        foreach (var r in Active.Roots) yield return r;
        foreach (var r in persistent.Roots) yield return r;
    }
}
