/*
 * Plays the beef-steak level from its opening to the win screen with a scripted pointer run.
 * Level14Game seeds the preferences before the game boots, unlocks the recipe's row, then loads
 * the level. The test runs the script to its end and waits for the win screen.
 */
using Potluck.Engine;
using Potluck.Level14;

namespace Potluck.Tests.Levels;

/// <summary>Opens the beef-steak level from the home screen with the thirteenth recipe won.</summary>
public static class Level14Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 14);
        var game = new TestGame(prefs).Boot("Home");
        var rows = game.Hub.recipeDataSave.listRecipeSave;
        // The rows count from zero, so index 13 is the fourteenth recipe, matching the 14 stored
        // above.
        rows[13].isUnlock = true;
        game.Open("Level14", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level14PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_steak_to_the_win_screen()
    {
        using var game = Level14Game.Open();
        var script = PlayThroughs.For("Level14", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
    }
}
