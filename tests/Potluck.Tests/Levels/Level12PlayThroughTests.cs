/*
 * Plays Level12 in two ways: a scripted run to the win screen, and entry from Level11's win screen
 * through NextLevel. Level12Game.Open seeds the progress that the scripted run starts from.
 */
using Potluck.Engine;
using Potluck.Level12;

namespace Potluck.Tests.Levels;

/// <summary>Opens the bubble-milk-tea level from the home screen with the eleventh recipe won.</summary>
public static class Level12Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        // Levels count from one but listRecipeSave from zero, so level 12 is entry 11.
        prefs.SetInt("RecipeMaxUnlocked", 12);
        var game = new TestGame(prefs).Boot("Home");
        game.Hub.recipeDataSave.listRecipeSave[11].isUnlock = true;
        game.Open("Level12", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level12PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_milk_tea_to_the_win_screen_with_three_stars()
    {
        using var game = Level12Game.Open();
        var script = PlayThroughs.For("Level12", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        var record = game.Hub.recipeDataSave.listRecipeSave[11];
        Assert.Equal(3, record.numberHave);
        Assert.Equal(3, record.numberStarUnlock);
        // Winning raises the stored value from the 12 seeded in Open to 13.
        Assert.Equal(13, game.Runtime.Prefs.GetInt("RecipeMaxUnlocked", 0));
    }

    [Fact]
    public void Next_on_the_win_screen_of_the_salad_opens_the_milk_tea_with_its_recipe_unlocked()
    {
        using var game = Level11Game.Start();
        GameManager.THIS!.ShowWin(false);
        // ShowWin alone must unlock entry 11 and set levelNext, before NextLevel runs.
        Assert.True(game.Hub.recipeDataSave.listRecipeSave[11].isUnlock);
        Assert.Equal(12, GameManager.THIS.levelNext);
        GameManager.THIS.NextLevel();
        // The scene name alone is not enough; ControlTween.THIS must also be set, as in Open.
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level12" && ControlTween.THIS != null, 10f));
    }
}
