using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Opens the home screen and every level once, each in a game of its own that nobody sees (a store in memory, no
/// data folder, no sound), and plays its first frames. Whatever a scene does only the first time it is built in a
/// run (its types set up, its tables filled, its code compiled) is then done before the player's first scene, not
/// in a frame of play. Each rehearsal is a whole game on the calling thread, so the thread must step no other game
/// while it runs.
/// </summary>
public static class SceneRehearsal
{
    /// <summary>Frames played once the scene stands: its components start and meet their first frame.</summary>
    const int FramesAfterBuild = 3;

    /// <summary>A scene the loader has not opened by then is given up on; the rehearsal only warms, it checks nothing.</summary>
    const float LongestOpening = 10f;

    /// <summary>The scenes worth rehearsing: the home screen and each level.</summary>
    public static IEnumerable<string> Scenes(IEnumerable<LevelDefinition> levels) =>
        levels.Select(l => l.SceneName).Prepend(HomeScene.Name);

    /// <summary>Rehearses the scenes one after the other; answers how many were opened.</summary>
    public static int Run(IEnumerable<string> scenes)
    {
        int opened = 0;
        foreach (var scene in scenes)
            if (Rehearse(scene)) opened++;
        return opened;
    }

    static bool Rehearse(string scene)
    {
        using var runtime = new Runtime(new MemoryPreferenceStore());
        var host = new HeadlessHost(runtime);
        string boot = GameSetup.Configure(runtime, new GameOptions { Autoplay = true, StartScene = scene });
        runtime.Scenes.Load(boot);
        if (!host.WaitUntil(() => runtime.Scenes.ActiveName == scene, LongestOpening)) return false;
        host.Frames(FramesAfterBuild);
        return true;
    }
}
