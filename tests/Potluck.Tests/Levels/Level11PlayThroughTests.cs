/*
 * Plays the salad level by its script to the win screen, then checks the stars and the recipe's
 * saved count. Level11Game.Start, which the edge tests share, boots at Level1 and unlocks the
 * recipe before opening the level.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class Level11PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_salad_to_a_win()
    {
        using var game = Level11Game.Start();
        var script = PlayThroughs.For("Level11", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[10].numberHave);
    }
}

/// <summary>The real game booted with recipe 11 unlocked and the salad level loaded.</summary>
public static class Level11Game
{
    public static TestGame Start()
    {
        var game = new TestGame().Boot("Level1");
        // Rows count from 0 and the saved maximum from 1, so recipe 11 is item 10 here.
        game.Hub.recipeDataSave.UnlockItem(10);
        game.Prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 11);
        game.Open("Level11");
        game.Host.Wait(0.2f);
        return game;
    }
}
