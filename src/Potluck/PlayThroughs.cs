using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The scripted play-throughs of the scenes that have one, by scene name: each cooks its dish by pointer input
/// alone. Tests run them headless; with autoplay the window plays them on screen.
/// </summary>
public static class PlayThroughs
{
    static readonly Dictionary<string, Func<Runtime, PointerScript>> scripts = new(StringComparer.Ordinal);

    public static void Register(string scene, Func<Runtime, PointerScript> script) => scripts[scene] = script;

    /// <summary>The scenes that have a play-through.</summary>
    public static IEnumerable<string> Scenes => scripts.Keys;

    /// <summary>A fresh script for the scene, made against the scene as it now stands; null when it has none.</summary>
    public static PointerScript? For(string scene, Runtime runtime) =>
        scripts.TryGetValue(scene, out var make) ? make(runtime) : null;
}

/// <summary>
/// Plays the scenes that have a play-through: each time such a scene is loaded, its script takes the pointer from
/// the moment the scene takes input (the loader's curtain lifted, however long its pictures took to load) until it
/// has run out; elsewhere the pointer is left to the player.
/// </summary>
public sealed class Autopilot
{
    readonly Runtime runtime;
    Scene? scriptedScene;
    PointerScript? script;

    public Autopilot(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Feeds the pointer for the coming frame of <paramref name="dt"/> seconds; false when the player has it. A toast
    /// on screen is closed first, as a player would close it: nobody is there to read it.
    /// </summary>
    public bool Feed(float dt)
    {
        if (ObjectPooling.THIS?.notices is [var notice, ..]) notice.ClosePanel();
        var scene = runtime.Scenes.Active;
        if (scene != scriptedScene)
        {
            if (ObjectPooling.LoadingScene is { IsCurtainUp: false }) return false;
            scriptedScene = scene;
            script = PlayThroughs.For(scene.Name, runtime);
        }
        if (script == null || script.IsFinished) return false;
        script.Advance(dt);
        runtime.Pointer.Feed(runtime.Camera.WorldToScreen(new System.Numerics.Vector3(script.Position, 0)), script.Down);
        return true;
    }
}
