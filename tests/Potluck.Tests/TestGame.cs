using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// The real game, booted headless on an in-memory store. Unless told it is a fresh device, the store holds the
/// consent given at an earlier run, so that no consent form stands over the game.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <param name="setUp">Runs on the bare runtime before the game registers anything with it.</param>
    public TestGame(MemoryPreferenceStore? prefs = null, GameOptions? options = null, IEnumerable<LevelDefinition>? levels = null,
        bool consented = true, Action<Runtime>? setUp = null)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        if (consented) Services.ConsentStrings.GivenEarlier(Prefs);
        Host = new HeadlessHost(new Runtime(Prefs));
        setUp?.Invoke(Runtime);
        GameSetup.Configure(Runtime, options ?? new GameOptions(), levels);
    }

    public MemoryPreferenceStore Prefs { get; }
    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public ObjectPooling Hub => ObjectPooling.THIS!;

    /// <summary>Loads the boot scene and runs until the first scene it chooses is up and the curtain lifted.</summary>
    public TestGame Boot(string expectScene)
    {
        Runtime.Scenes.Load(GameSetup.BootScene);
        Assert.True(Host.WaitUntil(() => Runtime.Scenes.ActiveName == expectScene, 10f), $"expected {expectScene}, got {Runtime.Scenes.ActiveName}");
        Host.Wait(1.2f);
        return this;
    }

    /// <summary>
    /// Changes to <paramref name="scene"/> through the loading curtain, as the book does, and runs until it is up and
    /// <paramref name="ready"/> (by default: its level manager is there).
    /// </summary>
    public TestGame Open(string scene, Func<bool>? ready = null)
    {
        ObjectPooling.LoadingScene!.LoadNewScene(scene);
        Assert.True(Host.WaitUntil(() => Runtime.Scenes.ActiveName == scene && (ready?.Invoke() ?? GameManager.THIS != null), 10f),
            $"{scene} did not open");
        return this;
    }

    /// <summary>Carries what lies at <paramref name="from"/> to <paramref name="to"/> by pointer, letting go there unless told to hold on.</summary>
    public void Carry(Vector2 from, Vector2 to, float seconds = 0.4f, bool release = true)
    {
        Host.Press(from);
        Host.Frame();
        Host.MoveAlong(from, to, seconds);
        Host.Frames(4);
        if (release) Host.Release();
    }

    /// <summary>Shows one kitchen scene in view by itself at the centre, the level's other scenes hidden.</summary>
    public void ShowOnly(Node? root, params Node?[] scenes)
    {
        foreach (var r in scenes)
        {
            r!.SetActive(r == root);
            if (r == root) r.WorldPosition = Vector3.Zero;
        }
        Host.Frames(2);
    }

    public void Dispose() => Host.Dispose();
}
