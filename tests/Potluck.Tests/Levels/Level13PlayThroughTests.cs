/*
 * Opens the level on a fresh preference store and plays it by script to the win screen.
 * Level13Game.Open unlocks the recipe in the preferences and in the saved list, and returns once
 * the level's director exists; the caller disposes the game.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level13;

namespace Potluck.Tests.Levels;

/// <summary>Opens the chicken-wrap level from the home screen with the twelfth recipe won.</summary>
public static class Level13Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        // Set before the boot, which is given this store.
        prefs.SetInt("RecipeMaxUnlocked", 13);
        var game = new TestGame(prefs).Boot("Home");
        var rows = game.Hub.recipeDataSave.listRecipeSave;
        // The list counts from zero, so index 12 is the thirteenth recipe, the row whose
        // numberHave must be 3 after the win.
        rows[12].isUnlock = true;
        game.Open("Level13", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level13PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_wrap_to_the_win_screen()
    {
        using var game = Level13Game.Open();
        var script = PlayThroughs.For("Level13", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[12].numberHave);
        var director = ControlTween.THIS!;
        foreach (var prop in new[] { director.trnDia5_1, director.trnDia5_2, director.trnDia5_3, director.trnDia5_4, director.trnBatSot, director.trnThot5 })
            Assert.True(prop!.WorldPosition.X < -3.6f, $"{prop.Name} left the view");
        Assert.Equal(Vector3.Zero, director.trnTrangTri!.LocalPosition);
    }
}
