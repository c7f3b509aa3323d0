/*
 * Plays the popcorn level from start to win by its script and checks that recipe 24 is then
 * unlocked. Level23Game.Start saves the progress the level needs, boots the game and opens the
 * level; the caller owns the returned game and must dispose it.
 */
using Potluck.Engine;
using Potluck.Level23;

namespace Potluck.Tests.Levels;

/// <summary>The real game booted with recipe 23 unlocked and the popcorn level loaded.</summary>
public static class Level23Game
{
    public static TestGame Start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 23);
        var game = new TestGame(prefs).Boot("Home");
        game.Open("Level23", () => ControlTween.THIS != null);
        return game;
    }
}

public class Level23PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_popcorn_to_a_win()
    {
        using var game = Level23Game.Start();
        var script = PlayThroughs.For("Level23", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 15f), "the win screen");
        Assert.Equal(24, game.Prefs.GetInt("RecipeMaxUnlocked"));
    }
}
