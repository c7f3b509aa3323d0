/*
 * Plays the tom-yum level by script from opening to win, and checks the road into it from the
 * level before. Level19Game.Open is the shared entry, also used by the edge tests: it stores the
 * player's progress before the boot and returns once the level's director exists.
 */
using Potluck.Engine;
using Potluck.Level19;

namespace Potluck.Tests.Levels;

/// <summary>Opens the tom-yum level from the home screen the way the recipe card does, the recipe reached.</summary>
public static class Level19Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        // Recipes are numbered from 1 here but indexed from 0 in listRecipeSave, so recipe 19 is
        // entry 18. The win later raises this number to 20.
        prefs.SetInt("RecipeMaxUnlocked", 19);
        var game = new TestGame(prefs).Boot("Home");
        game.Hub.recipeDataSave.listRecipeSave[18].isUnlock = true;
        game.Open("Level19", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level19PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_tom_yum_to_the_win_screen_with_three_stars()
    {
        using var game = Level19Game.Open();
        var script = PlayThroughs.For("Level19", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[18].numberHave);
        Assert.Equal(20, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }
}

public class Level19RoadTests
{
    [Fact]
    public void Next_on_the_candied_fruit_win_screen_opens_the_tom_yum()
    {
        using var game = Level18PlayThroughTests.Open();
        GameManager.THIS!.ShowWin(false);
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 5f));
        var next = win.trnNext!.Get<UiButton>()!;
        // An enabled button may still be covered, so the tap waits until the button is also what
        // the UI finds at that point.
        Assert.True(game.Host.WaitUntil(() => next.IsInteractable && game.Runtime.Ui.ButtonAt(next.Get<UiRect>()!.ScreenPivot) == next, 8f));
        game.Host.TapScreen(next.Get<UiRect>()!.ScreenPivot);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level19" && ControlTween.THIS != null, 10f));
        Assert.True(GameManager.THIS!.startTapScreen!.isSkipCutSceneStart);
    }
}
