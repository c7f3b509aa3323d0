/*
 * Boots the hot-dog level and tests its full play-through and some edge cases. Level4Game.Start
 * seeds the unlock, boots at Home and opens the level with ControlTween.THIS being set as its
 * condition. The tests then reach the running level through ControlTween.THIS and
 * GameManager.THIS, and each disposes the game it started.
 */
using Potluck.Engine;
using Potluck.Level4;

namespace Potluck.Tests.Levels;

/// <summary>The real game booted with recipe 4 unlocked and the hot-dog level loaded.</summary>
public static class Level4Game
{
    public static TestGame Start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 4);
        var game = new TestGame(prefs).Boot("Home");
        game.Open("Level4", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level4PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_hot_dog_to_a_win()
    {
        using var game = Level4Game.Start();
        var script = PlayThroughs.For("Level4", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 15f), "the win screen");
        Assert.Equal(5, game.Prefs.GetInt("RecipeMaxUnlocked"));
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[3].numberHave);
    }
}

public class Level4EdgeTests
{
    [Fact]
    public void The_knob_ignores_taps_before_the_butter_and_the_first_vegetable_check_does_not_slide()
    {
        using var game = Level4Game.Start();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag && ControlTween.THIS!.trnRoHanh!.WorldPosition == ControlTween.RoHanhIn, 10f), "the baskets");
        var director = ControlTween.THIS!;
        director.InCreaseStepScene1();
        director.CheckCompleteScene1();
        // The wait gives an unwanted slide time to start; checked at once, the scenes would look
        // unchanged either way.
        game.Host.Wait(1.5f);
        Assert.True(director.trnScene1!.ActiveSelf);
        Assert.False(director.trnScene2!.ActiveSelf);
        Assert.False(GameManager.THIS!.lockAllDrag);

        var knob = game.Runtime.Find<NutBatTatBep>(true)!;
        // isCanOn has not been set yet, so this press must leave objOn inactive.
        knob.Press();
        Assert.False(knob.objOn!.ActiveSelf);
        knob.isCanOn = true;
        knob.Press();
        // The second press shows that the knob is no toggle: objOn stays active instead of going
        // off again.
        knob.Press();
        Assert.True(knob.objOn.ActiveSelf);
        Assert.Equal(ID.Lv4_NoiCoBo, knob.bep!.objectID);
    }

    [Fact]
    public void Closing_below_zero_time_only_marks_the_dish_finished()
    {
        using var game = Level4Game.Start();
        var display = GameManager.THIS!.startTapScreen!;
        // With a negative time the completion still sets isWinGame, but isWinLose stays false even
        // four seconds later.
        display.time = -1;
        ControlTween.THIS!.CompleteLevel();
        game.Host.Wait(4f);
        Assert.True(display.isWinGame);
        Assert.False(GameManager.THIS!.isWinLose);
    }
}
