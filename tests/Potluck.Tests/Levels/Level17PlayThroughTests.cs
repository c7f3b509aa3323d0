/*
 * Boots the game into Level17 for the tests of this level, then runs its scripted play-through to
 * the win screen, where the recipe must have a numberHave of 3.
 */
using Potluck.Engine;
using Potluck.Level17;

namespace Potluck.Tests.Levels;

/// <summary>Opens the steamed-pear level from the home screen with the sixteenth recipe won.</summary>
public static class Level17Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 17);
        var game = new TestGame(prefs).Boot("Home");
        var rows = game.Hub.recipeDataSave.listRecipeSave;
        // Rows count from zero, so index 16 is recipe seventeen.
        rows[16].isUnlock = true;
        // Waits for ControlTween.THIS, which lets callers use it at once.
        game.Open("Level17", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level17PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_dessert_to_the_win_screen()
    {
        using var game = Level17Game.Open();
        var script = PlayThroughs.For("Level17", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[16].numberHave);
    }
}
