using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck;

/// <summary>The game's entry: registers every scene with the runtime and names the scene to open first.</summary>
public static class GameSetup
{
    public static string Configure(Runtime runtime, GameOptions options)
    {
        runtime.Scenes.Register(DevTestsScene.Name, DevTestsScene.Build);
        return DevTestsScene.Name;
    }
}
