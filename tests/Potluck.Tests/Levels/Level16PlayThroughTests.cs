/*
 * Plays the pumpkin pie level from its opening to the win screen with a scripted pointer run, and
 * checks how far the camera has zoomed in by then. Level16Game prepares the preferences and the
 * recipe's row before the level loads, and the level's other tests open their games through it as
 * well.
 */
using Potluck.Engine;
using Potluck.Level16;

namespace Potluck.Tests.Levels;

/// <summary>Opens the pumpkin pie level from the home screen with the fifteenth recipe won.</summary>
public static class Level16Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 16);
        var game = new TestGame(prefs).Boot("Home");
        var rows = game.Hub.recipeDataSave.listRecipeSave;
        rows[15].isUnlock = true;
        game.Open("Level16", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level16PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_pie_to_the_win_screen()
    {
        using var game = Level16Game.Open();
        // Read before the script runs, because play changes the camera. A starting size of 5 would
        // have to end at 3.825.
        float startSize = game.Runtime.Camera.OrthographicSize;
        var script = PlayThroughs.For("Level16", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(startSize * 0.765f, game.Runtime.Camera.OrthographicSize, 3);
    }
}
