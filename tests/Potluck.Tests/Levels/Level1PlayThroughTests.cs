/*
 * Boots Level1 in a test host, runs its scripted play-through to the end, then waits up to five
 * seconds for the win screen before reading the stars and the saved progress.
 */
using Potluck.Engine;
using Potluck.Level1;

namespace Potluck.Tests;

public class Level1PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_pizza_to_a_three_star_win()
    {
        using var game = new TestGame().Boot("Level1");
        var script = PlayThroughs.For("Level1", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.Node.ActiveSelf, 5f));
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[0].numberHave);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[0].numberStarUnlock);
        // The recipe just won is list entry 0, and the saved maximum then reads 2.
        Assert.Equal(2, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }
}
