/*
 * Checks the birthday cake level from start to finish on a booted game. Level20Game.Start boots
 * Home with prepared preferences, opens the level and returns once ControlTween.THIS exists, so a
 * test can go straight to the level's statics. One test runs the whole script and reads the saved
 * result, and another steps through the hint panel. The recipe card test uses HomeFixture instead,
 * because it needs the home screen to lead into the level.
 */
using Potluck.Engine;
using Potluck.Tests.Home;
using Potluck.Level20;

namespace Potluck.Tests.Levels;

/// <summary>The real game booted with recipe 20 unlocked and the birthday cake level loaded.</summary>
public static class Level20Game
{
    public static TestGame Start(MemoryPreferenceStore? prefs = null)
    {
        prefs ??= new MemoryPreferenceStore();
        // Seeds the unlock mark only when the key is absent, so a store passed in with its own
        // progress keeps it.
        if (!prefs.HasKey("RecipeMaxUnlocked")) prefs.SetInt("RecipeMaxUnlocked", 20);
        var game = new TestGame(prefs).Boot("Home");
        game.Open("Level20", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level20PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_bakes_the_cake_to_a_three_star_win()
    {
        using var game = Level20Game.Start();
        var script = PlayThroughs.For("Level20", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 15f), "the win screen");
        Assert.Equal(3, GameManager.THIS!.numberStar);
        // The list counts from zero, so index 19 is recipe 20; winning it moves the unlock mark
        // from 20 to 21.
        var record = game.Hub.recipeDataSave.listRecipeSave[19];
        Assert.Equal(3, record.numberHave);
        Assert.Equal(3, record.numberStarUnlock);
        Assert.Equal(21, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }

    [Fact]
    public void The_recipe_card_of_the_birthday_cake_opens_its_level()
    {
        using var home = new HomeFixture(mark: 20);
        home.Card.ShowPanel(19);
        home.Host.Wait(1.2f);
        home.Card.PlayClick();
        Assert.True(home.Host.WaitUntil(() => home.Runtime.Scenes.ActiveName == "Level20" && ControlTween.THIS != null, 10f));
    }

    [Fact]
    public void The_hint_panel_shows_a_picture_for_each_station_once_its_step_is_unlocked()
    {
        using var game = Level20Game.Start();
        var manager = GameManager.THIS!;
        var panel = manager.hintCanvas!;
        Assert.Equal(6, panel.StepCount);
        Assert.Equal(new[] { true, false, false, false, false, false }, manager.listBoolUnlock);
        for (int i = 0; i < manager.listBoolUnlock.Count; i++) manager.listBoolUnlock[i] = true;
        var shown = new List<Sprite?>();
        for (int step = 0; step < panel.StepCount; step++)
        {
            panel.listElementHint[step].ClickButton();
            shown.Add(panel.imgUnlock!.Sprite);
        }
        Assert.All(shown, Assert.NotNull);
        // Equal counts mean that no two steps share a picture; a repeated sprite would make the
        // distinct count smaller.
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }
}
