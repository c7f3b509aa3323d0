/*
 * Plays the spaghetti level from a booted game to its win screen and checks the reward. Level3
 * seeds the preferences before booting, then loads the scene and waits until it is active; the
 * test runs the scripted play-through on that game and reads the stars and the saved unlock.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class Level3PlayThroughTests
{
    /// <summary>The real game booted on a store where the first two recipes are done, with the spaghetti level loaded.</summary>
    public static TestGame Level3()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 3);
        var game = new TestGame(prefs).Boot("Home");
        game.Hub.recipeDataSave.listRecipeSave[2].isUnlock = true;
        ObjectPooling.LoadingScene!.LoadNewScene("Level3");
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level3", 10f));
        game.Host.Wait(0.2f);
        return game;
    }

    [Fact]
    public void The_scripted_play_through_cooks_the_spaghetti_to_a_three_star_win()
    {
        using var game = Level3();
        var script = PlayThroughs.For("Level3", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.Node.ActiveSelf, 5f));
        Assert.Equal(3, manager.numberStar);
        // The store started at 3, so 4 shows that the unlock moved on during the play-through.
        Assert.Equal(4, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }
}
