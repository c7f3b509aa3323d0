/*
 * Boots the game, opens the drumstick level with recipe 8 unlocked, and runs its scripted
 * play-through on the headless host until the win screen, the three stars and the saved result can
 * be read.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class Level8PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_drumsticks_to_a_win()
    {
        using var game = Level8Game.Start();
        var script = PlayThroughs.For("Level8", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(manager.winScreen!.IsShown);
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[7].numberHave);
    }
}

/// <summary>The real game booted with recipe 8 unlocked and the drumstick level loaded.</summary>
public static class Level8Game
{
    public static TestGame Start()
    {
        var game = new TestGame().Boot("Level1");
        // Save entries count from zero while the preference counts from one, so recipe 8 is item 7
        // here.
        game.Hub.recipeDataSave.UnlockItem(7);
        game.Prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 8);
        game.Open("Level8");
        game.Host.Wait(0.2f);
        return game;
    }
}
