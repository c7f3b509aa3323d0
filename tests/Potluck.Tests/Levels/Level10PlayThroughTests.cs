/*
 * Boots the game at Home with the stew's recipe row unlocked, opens Level10 and lets the level's
 * script cook to the win screen. Level10Game.Open also serves the pouring test; whoever calls it
 * must dispose the game it returns.
 */
using Potluck.Engine;
using Potluck.Level10;

namespace Potluck.Tests.Levels;

/// <summary>Opens the beef-stew level from the home screen with the ninth recipe won.</summary>
public static class Level10Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 10);
        var game = new TestGame(prefs).Boot("Home");
        var rows = game.Hub.recipeDataSave.listRecipeSave;
        rows[9].isUnlock = true;
        // The condition holds once the level's director is in place, because callers read
        // ControlTween.THIS straight away.
        game.Open("Level10", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level10PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_stew_to_the_win_screen()
    {
        using var game = Level10Game.Open();
        var script = PlayThroughs.For("Level10", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[9].numberHave);
    }
}
