/*
 * Plays the fried-potato level from start to win with its script, then checks the win flag, the
 * director's three finishing steps and the stove being off. Level7Game supplies the loaded level
 * to these and the edge tests.
 */
using Potluck.Engine;

namespace Potluck.Tests.Levels;

public class Level7PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_fried_potatoes_to_a_win()
    {
        using var game = Level7Game.Start();
        var script = PlayThroughs.For("Level7", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(manager.startTapScreen!.isWinGame);
        Assert.Equal(3, Level7.ControlTween.THIS!.numberStep);
        Assert.Equal(ID.Lv2_BepTat, game.Runtime.FindNode("Bep")!.Get<IngredientDrag>()!.objectID);
    }
}

/// <summary>The real game booted with recipe 7 unlocked and the fried-potato level loaded.</summary>
public static class Level7Game
{
    public static TestGame Start()
    {
        var game = new TestGame().Boot("Level1");
        // UnlockItem counts from zero, so 6 is recipe 7, matching the preference below.
        game.Hub.recipeDataSave.UnlockItem(6);
        game.Prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 7);
        // Waits for the level's director, which the tests read at once.
        game.Open("Level7", () => Level7.ControlTween.THIS != null);
        game.Host.Wait(0.2f);
        return game;
    }
}
