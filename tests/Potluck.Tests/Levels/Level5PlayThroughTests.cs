/*
 * Boots the game, opens the egg-tart level and runs its scripted play-through to the win screen,
 * then checks the stars and the recipe's saved count. Other tests also call Level5(), and its
 * caller must dispose the game it returns.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class Level5PlayThroughTests
{
    /// <summary>The real game booted on a first run, then the egg-tart level opened with its recipe unlocked.</summary>
    public static TestGame Level5()
    {
        var game = new TestGame().Boot("Level1");
        // The list is zero-based, so index 4 is the fifth recipe, the same entry read after the
        // win.
        game.Hub.recipeDataSave.listRecipeSave[4].isUnlock = true;
        ObjectPooling.LoadingScene!.LoadNewScene("Level5");
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level5", 10f));
        return game;
    }

    [Fact]
    public void The_scripted_play_through_bakes_the_tarts_to_a_three_star_win()
    {
        using var game = Level5();
        var script = PlayThroughs.For("Level5", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.Node.ActiveSelf, 5f));
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[4].numberHave);
    }
}
