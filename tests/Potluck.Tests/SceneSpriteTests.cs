using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// Every picture a built scene asks for is in the shipped sprite catalogue: a name missing from it would draw as a
/// placeholder in the window. Levels are cooked to their win, so the pictures of later states are asked for too.
/// </summary>
public class SceneSpriteTests
{
    public static TheoryData<string> Scenes => GameArtTests.Scenes();

    const int Frames60s = 60 * 60;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_sprite_the_scene_asks_for_is_in_the_catalogue(string scene)
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        void Record(Runtime runtime) => runtime.Resources.MissingSprite = path =>
        {
            missing.Add(path);
            return new Sprite(path, 150, 150);
        };

        if (LevelList.All.Any(l => l.SceneName == scene)) PlayToTheWin(scene, Record);
        else RunOpenScene(scene, Record);
        Assert.True(missing.Count == 0, $"{scene} asks for sprites the catalogue lacks: {string.Join(", ", missing)}");
    }

    static void RunOpenScene(string scene, Action<Runtime> record)
    {
        using var game = new TestGame(options: new GameOptions { StartScene = scene }, setUp: record);
        game.Runtime.Scenes.Load(GameSetup.StandAloneScenes.Contains(scene) ? scene : GameSetup.BootScene);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == scene, 10f));
        game.Host.Wait(3f);
        game.Host.TapScreen(new Vector2(540, 1000));
        game.Host.Wait(3f);
    }

    static void PlayToTheWin(string scene, Action<Runtime> record)
    {
        using var level = new PlayedLevel(scene, record);
        var win = level.Manager.winScreen!;
        while (!win.IsShown)
        {
            Assert.True(level.FrameCount < 5 * Frames60s, $"{scene}: no win; the play-through stopped at {level.ScriptFailure}");
            level.PlayFrame();
        }
        for (int i = 0; i < 120; i++) level.PlayFrame();
    }
}
