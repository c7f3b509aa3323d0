using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// The game with its baked catalogue: no scene a player meets asks for a picture the catalogue lacks. The
/// developers' test bench draws plain squares on purpose and is left out.
/// </summary>
public sealed class SceneArtTests
{
    public static TheoryData<string> PlayerScenes()
    {
        var scenes = new TheoryData<string>();
        foreach (string name in GameArtTests.Scenes())
            if (name != Potluck.DevTests.DevTestsScene.Name) scenes.Add(name);
        return scenes;
    }

    [Theory]
    [MemberData(nameof(PlayerScenes))]
    public void Every_picture_a_scene_asks_for_is_in_the_catalogue(string scene)
    {
        using var game = new TestGame(options: new GameOptions { StartScene = scene });
        var missing = new SortedSet<string>();
        game.Runtime.Resources.MissingSprite = path =>
        {
            missing.Add(path);
            return new Sprite(path, 150, 150);
        };
        game.Runtime.Scenes.Load(GameSetup.StandAloneScenes.Contains(scene) ? scene : GameSetup.BootScene);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == scene, 10f));
        game.Host.Wait(3f);
        game.Host.TapScreen(new Vector2(540, 1000));
        game.Host.Wait(3f);
        Assert.Empty(missing);
    }
}
