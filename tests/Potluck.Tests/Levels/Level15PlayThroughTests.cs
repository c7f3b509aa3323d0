/*
 * Plays the kimchi-stew level from its opening to the win screen with a scripted pointer run, then
 * checks what the win left in the recipe's saved row. Level15Game prepares the preferences and the
 * row before the level loads, and the level's edge-case tests open their games through it too.
 */
using Potluck.Engine;
using Potluck.Level15;

namespace Potluck.Tests.Levels;

/// <summary>Opens the kimchi-stew level from the home screen with the fourteenth recipe won.</summary>
public static class Level15Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 15);
        var game = new TestGame(prefs).Boot("Home");
        var rows = game.Hub.recipeDataSave.listRecipeSave;
        rows[14].isUnlock = true;
        game.Open("Level15", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level15PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_stew_to_the_win_screen()
    {
        using var game = Level15Game.Open();
        var script = PlayThroughs.For("Level15", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 8f));
        // Index 14 is the row that Open unlocked, the fifteenth counting from zero. Its count must
        // stand at 3 once the win screen is shown.
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[14].numberHave);
    }
}
