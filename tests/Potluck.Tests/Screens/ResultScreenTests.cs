/*
 * Tests what follows the end of a level, the win and lose screens, and the switches of the pause
 * screen. The result tests call ShowWin or ShowLose on the manager and then step through the
 * entrance, reading scales at moments chosen to fall before and after each motion. The switch test
 * compares stored preferences with the pictures shown, once with time stopped and once after the
 * pause has closed.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class ResultScreenTests
{
    /// <summary>
    /// With 100 seconds at the start, 40 left is the least for three stars and 20 the least for
    /// two. Below that there is still one star, even with 0 left.
    /// </summary>
    [Theory]
    [InlineData(40, 3)]
    [InlineData(39, 2)]
    [InlineData(20, 2)]
    [InlineData(19, 1)]
    [InlineData(0, 1)]
    public void The_win_screen_lights_the_stars_earned_and_pops_in_every_slot(int left, int stars)
    {
        using var level = new LevelFixture();
        level.Display.time = left;
        level.Display.cacheTimeStart = 100;
        level.Manager.ShowWin(false);
        var win = level.Manager.winScreen!;
        Assert.True(win.IsShown);
        Assert.Equal(stars, win.objStarsOn.Count(s => s!.ActiveSelf));
        level.Host.Wait(2f);
        // The empty slots grow in whatever the result; only the lit stars on top of them depend on
        // the time left.
        Assert.All(win.trnStarsOff, s => Assert.Equal(1f, s.Scale(), 3));
        Assert.Equal(1f, win.txtRecipe!.Alpha, 3);
        Assert.NotNull(level.Display.imgTargetWin!.Sprite);
        Assert.True(win.parWin!.IsEmitting);
    }

    /// <summary>
    /// Level 23 is the last that offers Next; on level 24 its scale stays 0.
    /// </summary>
    [Theory]
    [InlineData(23, 1f)]
    [InlineData(24, 0f)]
    public void Next_is_offered_up_to_level_23(int lvl, float nextScale)
    {
        using var level = new LevelFixture(level: lvl, mark: lvl);
        level.Manager.ShowWin(false);
        // Too early for the button on either level, so the later check shows that it really grew
        // in on 23.
        level.Host.Wait(0.65f);
        Assert.Equal(0f, level.Manager.winScreen!.trnNext.Scale());
        level.Host.Wait(1.5f);
        Assert.Equal(nextScale, level.Manager.winScreen!.trnNext.Scale(), 3);
    }

    [Fact]
    public void The_lose_hand_over_shrinks_the_display_before_the_lose_screen()
    {
        using var level = Screens.Started(100);
        level.Host.Wait(1.5f);
        level.Manager.ShowLose();
        // The flag is set on a loss too, so it cannot be read as proof of a win.
        Assert.True(level.Display.isWinGame);
        // The clock has shrunk away after one second, while the lose screen still waits; it is up
        // 0.4 seconds later.
        level.Host.Wait(1.0f);
        Assert.Equal(0f, level.Display.trnTime.Scale());
        Assert.False(level.Manager.loseScreen!.IsShown);
        level.Host.Wait(0.4f);
        Assert.True(level.Manager.loseScreen!.IsShown);
        Assert.True(level.Display.cgThis!.BlocksHits);
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("FXSound")]
    [InlineData("Vibration")]
    public void Each_switch_flips_its_stored_value_and_picture_and_pulses_only_on_scaled_time(string key)
    {
        using var level = Screens.Started(100);
        level.Display.ShowPause();
        var pause = level.Manager.pauseScreen!;
        // Picks the image, the off and on pictures and the method for one switch. The cast gives
        // the third element its type, to which the method names in the other arms convert.
        var (image, pictures, flip) = key switch
        {
            "Music" => (pause.renderMusic!, pause.sprOffOnMusic, (Action)pause.OnOffMusic),
            "FXSound" => (pause.renderSound!, pause.sprOffOnSound, pause.OnOffSound),
            _ => (pause.renderVibration!, pause.sprOffOnVibration, pause.OnOffVibration),
        };
        // The pictures are indexed by the stored value: 0 is off and 1 is on.
        Assert.Same(pictures[1], image.Sprite);
        flip();
        // The fallback is 1, so reading 0 proves that the value was written.
        Assert.Equal(0, level.Prefs.GetInt(key, 1));
        Assert.Same(pictures[0], image.Sprite);
        level.Host.Wait(0.5f);
        // Time is stopped by the pause, so the pulse has not moved even after half a second.
        Assert.Equal(1f, image.Node.Scale());
        pause.Close();
        level.Host.Wait(0.1f);
        // Once the pause closes and time runs, the pulse shows.
        Assert.True(image.Node.Scale() > 1f);
        flip();
        Assert.Equal(1, level.Prefs.GetInt(key, 1));
        Assert.Same(pictures[1], image.Sprite);
    }
}
