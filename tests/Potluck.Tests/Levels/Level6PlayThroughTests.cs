/*
 * Plays the ramen level from the home screen to its win screen with the scripted play-through.
 * Level6Game.Open prepares the preferences and save, then boots and loads; the test runs the
 * script and checks the screen, stars and saved result.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class Level6PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_ramen_to_a_win()
    {
        using var game = Level6Game.Open();
        var script = PlayThroughs.For("Level6", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.Node.ActiveSelf, 5f));
        Assert.True(manager.numberStar >= 1);
        // The list counts from zero, so entry 5 is recipe 6, the one Open unlocks.
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[5].numberHave);
    }
}

/// <summary>The ramen level opened from the home screen by the loader, with recipe 6 unlocked.</summary>
static class Level6Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 6);
        var game = new TestGame(prefs).Boot("Home");
        game.Hub.recipeDataSave.listRecipeSave[5].isUnlock = true;
        game.Open("Level6");
        game.Host.Wait(0.5f);
        return game;
    }
}
