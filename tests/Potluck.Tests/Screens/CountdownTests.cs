/*
 * Follows a level's clock from its first press to time-out, win, pause or extra time. Most tests
 * start from Screens.Started with a number of seconds, advance the host and read the label or the
 * time field. Waits such as 1.02 seconds run just past a whole second, so that the tick has
 * happened before the read. The time field can be one second ahead of the label, so the two are
 * not interchangeable.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class CountdownTests
{
    /// <summary>
    /// Whole hours are dropped: 3725 seconds is 1 hour, 2 minutes and 5 seconds, shown as 2:05, and
    /// 3600 shows as 0:00. Minutes are not padded.
    /// </summary>
    [Theory]
    [InlineData(90, "1:30")]
    [InlineData(59, "0:59")]
    [InlineData(61, "1:01")]
    [InlineData(0, "0:00")]
    [InlineData(3600, "0:00")]
    [InlineData(3725, "2:05")]
    public void The_label_shows_minutes_wrapping_at_the_hour_and_two_digit_seconds(int seconds, string text) =>
        Assert.Equal(text, StartTapScreen.FormatTime(new System.Text.StringBuilder(5), seconds));

    [Fact]
    public void The_limit_comes_from_the_recipe_table_and_presses_during_the_opening_do_not_start_the_clock()
    {
        using var level = new LevelFixture();
        Assert.Equal(level.Hub.recipeData.listRecipeDataElement[0].timePlay, level.Display.time);
        Assert.Equal(level.Display.time, level.Display.cacheTimeStart);
        // This press falls in the opening, so two seconds later the first click is still unset and
        // the clock's node still has scale 0.
        level.Host.PressScreen(Screens.Kitchen);
        level.Host.Release();
        level.Host.Wait(2f);
        Assert.False(level.Display.isFirstClick);
        Assert.Equal(0f, level.Display.trnTime.Scale());

        // Marks the opening as over so that the next press counts. The time is replaced only after
        // the table's limit has been checked.
        level.Display.isSkipCutSceneStart = true;
        level.Display.time = 90;
        level.Host.PressScreen(Screens.Kitchen);
        Assert.True(level.Display.isFirstClick);
        Assert.Equal("1:30", level.Label());
        level.Host.Wait(1.02f);
        Assert.Equal("1:29", level.Label());
        level.Host.Wait(1.2f);
        Assert.Equal(1f, level.Display.trnTime.Scale(), 3);
        Assert.Equal(1f, level.Display.trnExtraTime.Scale(), 3);
    }

    [Fact]
    public void The_tick_plays_from_0_14_on()
    {
        // Starting at 16, the label reaches 0:15 silently after one second; the sound must begin
        // with the change to 0:14.
        using var level = Screens.Started(16);
        var tick = level.Display.audioSource!;
        level.Host.Wait(1.02f);
        Assert.Equal("0:15", level.Label());
        Assert.False(tick.IsPlaying);
        Assert.True(level.Host.WaitUntil(() => level.Label() == "0:14", 1.1f));
        Assert.True(tick.IsPlaying);
    }

    [Fact]
    public void The_time_out_comes_one_second_after_the_last_second_and_locks_dragging()
    {
        // From 2 the label shows 0:01 after one second and holds it for two: still there at 2.92
        // seconds, timed out by 3.02.
        using var level = Screens.Started(2);
        level.Host.Wait(1.02f);
        Assert.Equal("0:01", level.Label());
        level.Host.Wait(1.9f);
        Assert.Null(level.Popup<TimeOutCanvas>());
        Assert.Equal("0:01", level.Label());
        level.Host.Wait(0.1f);
        Assert.NotNull(level.Popup<TimeOutCanvas>());
        // The time-out writes 00:00, which differs from the 0:00 that FormatTime gives for zero.
        Assert.Equal("00:00", level.Label());
        Assert.Equal(0, level.Display.time);
        Assert.True(level.Manager.lockAllDrag);
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void A_dish_finished_while_a_second_runs_ends_the_clock_at_that_second()
    {
        // After 2.5 seconds the label reads 0:48 while time is already 47, because time drops at
        // the start of the second the label is still showing. The win freezes both as they stand.
        using var level = Screens.Started(50);
        level.Host.Wait(2.5f);
        level.Display.isWinGame = true;
        Assert.Equal(47, level.Display.time);
        level.Host.Wait(3f);
        Assert.Equal(47, level.Display.time);
        Assert.Equal("0:48", level.Label());
        Assert.Null(level.Popup<TimeOutCanvas>());
    }

    [Fact]
    public void A_dish_finished_in_the_extra_second_after_0_01_opens_no_time_out()
    {
        // A one-second level times out at 2 seconds, so a win at 1.5 falls in the extra second.
        // The label still runs down to 00:00, but no popup opens and dragging stays unlocked.
        using var level = Screens.Started(1);
        level.Host.Wait(1.5f);
        level.Display.isWinGame = true;
        level.Host.Wait(1f);
        Assert.Equal("00:00", level.Label());
        Assert.Null(level.Popup<TimeOutCanvas>());
        Assert.False(level.Manager.lockAllDrag);
    }

    [Fact]
    public void Pausing_holds_the_clock_and_the_pause_screen_pops_in_on_real_time()
    {
        using var level = Screens.Started(8);
        level.Host.Wait(3.02f);
        Assert.Equal("0:05", level.Label());
        level.Display.ShowPause();
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
        // With the time scale at 0, ten seconds leave the label alone yet complete the pop-in, so
        // the pause screen must animate on unscaled time.
        level.Host.Wait(10f);
        var pause = level.Manager.pauseScreen!;
        Assert.True(pause.IsShown);
        Assert.Equal(1f, pause.trnResult.Scale(), 3);
        Assert.Equal(1f, pause.trnReplay.Scale(), 3);
        Assert.Equal("0:05", level.Label());
        pause.Close();
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        level.Host.Wait(0.35f);
        Assert.False(pause.IsShown);
        Assert.Equal(0f, pause.trnHome.Scale());
        // About 1.37 seconds of game time have passed since 0:05 appeared, counting the 0.02
        // before the pause, so exactly one tick is due.
        level.Host.Wait(1f);
        Assert.Equal("0:04", level.Label());
    }

    [Fact]
    public void Extra_time_at_the_time_out_restarts_from_one_minute()
    {
        using var level = Screens.Started(1);
        // Passes the time-out, which a one-second level reaches at 2 seconds, so the extra minute
        // starts from a stopped clock.
        level.Host.Wait(2.1f);
        int end = level.Manager.total_duration_end;
        level.Manager.CompleteExtraTime();
        Assert.Equal("1:00", level.Label());
        Assert.Equal(end + 60, level.Manager.total_duration_end);
        level.Host.Wait(1.02f);
        Assert.Equal("0:59", level.Label());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_extra_minute_after_the_dish_is_finished_does_not_restart_the_clock(bool resultShown)
    {
        using var level = Screens.Started(30);
        level.Host.Wait(1.02f);
        level.Display.isWinGame = true;
        if (resultShown) level.Manager.ShowWin(false);
        level.Host.Wait(1f);
        // Read once the win has stopped the clock. Three seconds after ExtraTime it must be the
        // same, so the minute is neither added nor counted down.
        int time = level.Display.time;
        level.Display.ExtraTime();
        level.Host.Wait(3f);
        Assert.Equal(time, level.Display.time);
        Assert.True(level.Display.isWinGame);
    }
}
