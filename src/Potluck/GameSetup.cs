using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck;

/// <summary>The game's entry: registers the content and every scene with the runtime and names the first scene.</summary>
public static class GameSetup
{
    public const string BootScene = Potluck.BootScene.Name;

    public static string Configure(Runtime runtime, GameOptions options)
    {
        GameArt.Register(runtime);
        GameSounds.Register(runtime);
        runtime.Scenes.Register(BootScene, scene => Potluck.BootScene.Build(scene, options));
        HomeScene.Register(runtime);
        runtime.Scenes.Register(Level1.Level1Scene.Name, Level1.Level1Scene.Build);
        runtime.Scenes.Register(Level4.Level4Scene.Name, Level4.Level4Scene.Build);
        runtime.Scenes.Register(DevTestsScene.Name, scene => DevTestsScene.Build(scene, options));
        return BootScene;
    }
}
