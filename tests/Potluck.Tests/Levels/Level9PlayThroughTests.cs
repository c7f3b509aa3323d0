/*
 * Plays the sushi level from the recipe card to the win screen and checks the stars, the saved
 * result and the next unlock. Open also serves the level's edge tests.
 */
using Potluck.Engine;
using Potluck.Level9;

namespace Potluck.Tests.Levels;

public class Level9PlayThroughTests
{
    /// <summary>Boots the game with the sushi recipe reached and opens its level the way the recipe card does.</summary>
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        // Written before the boot, so the game starts with recipe 9 already reached; the win then
        // raises it to 10.
        prefs.SetInt("RecipeMaxUnlocked", 9);
        var game = new TestGame(prefs).Boot("Home");
        // The predicate makes opening wait for the level's director to exist.
        game.Open("Level9", () => ControlTween.THIS != null);
        return game;
    }

    [Fact]
    public void The_scripted_play_through_cooks_the_sushi_to_the_win_screen()
    {
        using var game = Open();
        var script = PlayThroughs.For("Level9", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[8].numberHave);
        Assert.Equal(10, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }
}
