using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck;

/// <summary>The game's entry: registers the content and every scene with the runtime and names the first scene.</summary>
public static class GameSetup
{
    public const string BootScene = Potluck.BootScene.Name;

    /// <summary>Scenes that need nothing of the boot scene; every other scene is opened through it.</summary>
    public static readonly IReadOnlySet<string> StandAloneScenes = new HashSet<string> { DevTestsScene.Name, DevFrameworkScene.Name };

    /// <summary>
    /// Registers everything and answers the first scene. Tests may pass their own list of levels in place of the
    /// game's.
    /// </summary>
    public static string Configure(Runtime runtime, GameOptions options, IEnumerable<LevelDefinition>? levels = null)
    {
        GameArt.Register(runtime, options.SpriteCatalogue, options.Catalogue);
        GameSounds.Register(runtime);
        ScreenTemplates.Register(runtime);
        runtime.Scenes.Register(BootScene, scene => Potluck.BootScene.Build(scene, options));
        HomeScene.Register(runtime);
        LevelList.Register(runtime, levels ?? LevelList.All);
        runtime.Scenes.Register(DevTestsScene.Name, scene => DevTestsScene.Build(scene, options));
        runtime.Scenes.Register(DevFrameworkScene.Name, DevFrameworkScene.Build);
        return options.StartScene != null && StandAloneScenes.Contains(options.StartScene) ? options.StartScene : BootScene;
    }

    /// <summary>
    /// Readies the JSON of the player's saved records, which the boot scene's hub reads the moment it is made (once
    /// per process, whichever thread comes first): a window's start does it beside the setting up, so that the boot
    /// scene does not wait for it.
    /// </summary>
    public static void ReadyRecords() => System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(ObjectPooling).TypeHandle);
}
