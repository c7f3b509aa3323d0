/*
 * Runs the spring-roll level's whole script in the booted game and checks the win screen, the
 * three stars and the unlocking of the next recipe. Level22Game prepares the saved progress and
 * loads the level; the test drives the game it returns and disposes it.
 */
using Potluck.Engine;
using Potluck.Level22;

namespace Potluck.Tests.Levels;

/// <summary>Opens the spring-roll level from the home screen with the twenty-first recipe won.</summary>
public static class Level22Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 22);
        var game = new TestGame(prefs).Boot("Home");
        // The list counts from zero, so index 21 is recipe 22, whose stars the test reads back.
        game.Hub.recipeDataSave.listRecipeSave[21].isUnlock = true;
        game.Open("Level22", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level22PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_spring_rolls_to_the_win_screen_with_three_stars()
    {
        using var game = Level22Game.Open();
        var script = PlayThroughs.For("Level22", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 8f));
        Assert.Equal(3, manager.numberStar);
        var record = game.Hub.recipeDataSave.listRecipeSave[21];
        Assert.Equal(3, record.numberHave);
        Assert.Equal(23, game.Prefs.GetInt(PrefKeys.RecipeMaxUnlocked, 0));
    }
}
