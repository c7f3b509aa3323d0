/*
 * Drives the ratatouille level twice: through its scripted play-through to a three-star win, and
 * by stepping into it from the previous level's win screen. Level24Game.Start puts the unlocked
 * recipe into the preference store before the boot, then holds until ControlTween.THIS is set, so
 * a test can act as soon as it returns.
 */
using Potluck.Engine;
using Potluck.Level24;

namespace Potluck.Tests.Levels;

/// <summary>The real game booted with recipe 24 unlocked and the ratatouille level loaded.</summary>
public static class Level24Game
{
    public static TestGame Start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 24);
        var game = new TestGame(prefs).Boot("Home");
        game.Open("Level24", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level24PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_ratatouille_to_a_three_star_win()
    {
        using var game = Level24Game.Start();
        var script = PlayThroughs.For("Level24", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 15f), "the win screen");
        // Saved recipes are indexed from 0, so recipe 24 is entry 23.
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[23].numberStarUnlock);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[23].numberHave);
        Assert.Equal(24, game.Prefs.GetInt("RecipeMaxUnlocked"));
        Assert.False(GameManager.THIS!.isCanShowNextLevelButton);
    }

    [Fact]
    public void Next_on_the_popcorn_win_screen_leads_into_the_ratatouille()
    {
        using var game = Level23Game.Start();
        GameManager.THIS!.ShowWin(false);
        Assert.True(GameManager.THIS.isCanShowNextLevelButton);
        GameManager.THIS.NextLevel();
        // The active scene name alone is not enough; the director must exist too before the level
        // number is read.
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level24" && ControlTween.THIS != null, 10f));
        Assert.Equal(24, GameManager.THIS!.level);
    }
}
