/*
 * Checks that level 21 can be reached, played through to three stars and browsed in its hint
 * panel. Level21Game.Open boots the home scene on an in-memory store, marks the recipe as unlocked
 * and returns once ControlTween.THIS is set. The tests read the static GameManager.THIS, so they
 * do it only after a level has been opened.
 */
using Potluck.Engine;
using Potluck.Tests.Home;
using Potluck.Level21;

namespace Potluck.Tests.Levels;

/// <summary>Opens the baked-escargot level from the home screen with the twentieth recipe won.</summary>
public static class Level21Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        // The stored number counts from one while listRecipeSave counts from zero, so 21 here and
        // index 20 below belong to the same level.
        prefs.SetInt("RecipeMaxUnlocked", 21);
        var game = new TestGame(prefs).Boot("Home");
        game.Hub.recipeDataSave.listRecipeSave[20].isUnlock = true;
        game.Open("Level21", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level21PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_escargots_to_the_win_screen_with_three_stars()
    {
        using var game = Level21Game.Open();
        var script = PlayThroughs.For("Level21", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, manager.numberStar);
        var record = game.Hub.recipeDataSave.listRecipeSave[20];
        Assert.Equal(3, record.numberHave);
        Assert.Equal(3, record.numberStarUnlock);
        // The win raises the stored mark from the 21 set in Open to 22, the number of the next
        // level.
        Assert.Equal(22, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }

    [Fact]
    public void Next_on_the_birthday_cake_win_screen_leads_into_the_escargots()
    {
        using var game = Level20Game.Start();
        var manager = GameManager.THIS!;
        manager.ShowWin(false);
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        manager.NextLevel();
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level21" && ControlTween.THIS != null, 10f));
    }

    [Fact]
    public void The_recipe_card_of_the_escargots_opens_its_level()
    {
        using var home = new HomeFixture(mark: 21);
        home.Card.ShowPanel(20);
        home.Host.Wait(1.2f);
        home.Card.PlayClick();
        Assert.True(home.Host.WaitUntil(() => home.Runtime.Scenes.ActiveName == "Level21" && ControlTween.THIS != null, 10f));
    }

    [Fact]
    public void The_hint_panel_shows_a_picture_for_each_kitchen_scene_once_its_step_is_unlocked()
    {
        using var game = Level21Game.Open();
        var manager = GameManager.THIS!;
        var panel = manager.hintCanvas!;
        Assert.Equal(7, panel.StepCount);
        Assert.Equal(new[] { true, false, false, false, false, false, false }, manager.listBoolUnlock);
        // Only the first step starts unlocked, so the flags are set by hand before the clicks that
        // should show pictures.
        for (int i = 0; i < manager.listBoolUnlock.Count; i++) manager.listBoolUnlock[i] = true;
        var shown = new List<Sprite?>();
        for (int step = 0; step < panel.StepCount; step++)
        {
            panel.listElementHint[step].ClickButton();
            shown.Add(panel.imgUnlock!.Sprite);
        }
        // The null check is needed beside the count: a single missing picture would still pass as
        // one distinct value.
        Assert.All(shown, Assert.NotNull);
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }
}
