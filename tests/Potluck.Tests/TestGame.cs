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

    public void Dispose() => Host.Dispose();
}
