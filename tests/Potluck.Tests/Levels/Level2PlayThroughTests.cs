/*
 * Runs the fried-egg level's script to the win screen and checks the stars and the next unlock.
 * Level2Game.Start boots into the first level, unlocks recipe 2 in both the saved list and the
 * preferences, and only then opens the level.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class Level2PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_fried_eggs_to_a_win()
    {
        using var game = Level2Game.Start();
        var script = PlayThroughs.For("Level2", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.Node.ActiveSelf, 5f));
        Assert.Equal(3, manager.numberStar);
        // Entry 1 is recipe 2, as the list counts from 0.
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[1].numberHave);
        // The start helper stored 2, so 3 proves that the win unlocked the following recipe.
        Assert.Equal(3, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }
}

/// <summary>The real game booted with recipe 2 unlocked and the fried-egg level loaded.</summary>
public static class Level2Game
{
    public static TestGame Start()
    {
        var game = new TestGame().Boot("Level1");
        game.Hub.recipeDataSave.UnlockItem(1);
        game.Prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 2);
        game.Open("Level2");
        game.Host.Wait(0.2f);
        return game;
    }
}
