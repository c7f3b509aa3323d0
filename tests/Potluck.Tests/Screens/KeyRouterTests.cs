using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>The keys press the buttons they stand for, and only where the pointer could press them.</summary>
public class KeyRouterTests
{
    static TestGame LevelInPlay()
    {
        var game = new TestGame().Boot("Level1");
        GameManager.THIS!.startTapScreen!.ShowAnimStart();
        game.Host.Wait(1.5f);
        return game;
    }

    static bool Paused => GameManager.THIS?.pauseScreen?.IsShown == true;

    [Fact]
    public void Back_pauses_a_level_in_play_and_resumes_it_and_Confirm_resumes_as_well()
    {
        using var game = LevelInPlay();
        Assert.True(KeyRouter.Back(game.Runtime));
        game.Host.Wait(0.5f);
        Assert.True(Paused);
        Assert.Equal(0f, game.Runtime.Clock.TimeScale);
        Assert.True(KeyRouter.Back(game.Runtime));
        game.Host.Wait(0.5f);
        Assert.False(Paused);
        Assert.True(KeyRouter.Back(game.Runtime));
        game.Host.Wait(0.5f);
        Assert.True(KeyRouter.Confirm(game.Runtime));
        game.Host.Wait(0.5f);
        Assert.False(Paused);
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void Back_closes_a_toast_over_the_level_before_anything_else_and_Confirm_presses_its_OK()
    {
        using var game = LevelInPlay();
        foreach (var key in new Func<Runtime, bool>[] { KeyRouter.Back, KeyRouter.Confirm })
        {
            NotificationCanvas.Show(game.Runtime, NotificationType.SaveFailed);
            game.Host.Wait(0.5f);
            Assert.True(key(game.Runtime));
            game.Host.Wait(0.8f);
            Assert.Empty(game.Runtime.FindAll<NotificationCanvas>());
            Assert.False(Paused);
        }
    }

    [Fact]
    public void Nothing_is_pressed_where_the_pointer_could_not_press_it()
    {
        using var game = new TestGame().Boot("Level1");
        // Before the first press the pause button has not grown in.
        Assert.False(KeyRouter.Back(game.Runtime));
        Assert.False(Paused);

        GameManager.THIS!.startTapScreen!.ShowAnimStart();
        game.Host.Wait(1.5f);
        // The time-out popup covers the level: it has no close button, and the pause button below it is out of reach.
        game.Runtime.Resources.Instantiate(StartTapScreen.TimeOutTemplate);
        game.Host.Wait(1f);
        Assert.False(KeyRouter.Back(game.Runtime));
        Assert.False(Paused);
        Assert.False(KeyRouter.Turn(game.Runtime, forward: true));
    }
}
