/*
 * Tests the popups that interrupt a level: time-out, extra time and skip, and the curtain that
 * blocks input. A test starts a level with a chosen number of seconds, opens a popup through the
 * display or by letting the time run out, calls its methods and checks the wallet, the clock label
 * and the time scale. Opening the extra-time or skip popup stops scaled time, so the popups' own
 * motions must run without it, and the level goes on only when the popup has gone. Several checks
 * therefore come in pairs, just before and just after a motion ends.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class PopupTests
{
    /// <summary>
    /// A level with one second on the clock, run for 2.1 seconds so that the time-out popup is up.
    /// </summary>
    static LevelFixture TimedOut()
    {
        var level = Screens.Started(1);
        level.Host.Wait(2.1f);
        Assert.NotNull(level.Popup<TimeOutCanvas>());
        return level;
    }

    [Fact]
    public void The_rescue_closes_the_time_out_and_gives_60_seconds_with_dragging_allowed()
    {
        using var level = TimedOut();
        level.Wallet(0, 0, 2);
        level.Popup<TimeOutCanvas>()!.SaveMe();
        level.Host.Frame();
        Assert.Null(level.Popup<TimeOutCanvas>());
        Assert.False(level.Manager.lockAllDrag);
        Assert.Equal("1:00", level.Label());
        // The rescue is not paid for with an item: both extra-time items are still there.
        Assert.Equal(2, level.Hub.userEmpty.extraTime);
    }

    [Fact]
    public void Giving_up_ends_the_level_as_lost_once_the_popup_has_shrunk()
    {
        using var level = TimedOut();
        var popup = level.Popup<TimeOutCanvas>()!;
        // Lets the popup finish growing in before it is told to close.
        level.Host.Wait(0.4f);
        popup.ClosePanel();
        level.Host.Wait(0.2f);
        // The loss waits for the shrinking: not yet after 0.2 seconds, but settled after 0.4.
        Assert.False(level.Manager.isWinLose);
        level.Host.Wait(0.2f);
        Assert.True(level.Manager.isWinLose);
        Assert.Null(level.Popup<TimeOutCanvas>());
        // The lose screen follows the lost state with a delay, and its replay button grows in
        // later still.
        level.Host.Wait(1.5f);
        var lose = level.Manager.loseScreen!;
        Assert.True(lose.IsShown);
        Assert.NotNull(lose.imgRecipe!.Sprite);
        level.Host.Wait(1f);
        Assert.Equal(1f, lose.trnReplay.Scale(), 3);
    }

    [Fact]
    public void A_dish_finished_under_the_time_out_is_not_lost_by_giving_up_nor_restarted_by_the_rescue()
    {
        using var level = TimedOut();
        level.Display.isWinGame = true;
        // The level is won while the popup is still open, so closing it must not run the usual
        // path to the lose screen.
        level.Manager.ShowWin(false);
        level.Popup<TimeOutCanvas>()!.ClosePanel();
        level.Host.Wait(0.5f);
        Assert.Null(level.Popup<TimeOutCanvas>());
        Assert.False(level.Manager.loseScreen!.IsShown);
        Assert.True(level.Manager.winScreen!.IsShown);
        // The extra time is granted directly on a level already won; it must be ignored, so the
        // time stays 0.
        level.Manager.CompleteExtraTime();
        Assert.Equal(0, level.Display.time);
    }

    [Fact]
    public void The_extra_time_popup_uses_an_item_first_and_the_new_minute_waits_for_the_popup_to_go()
    {
        using var level = Screens.Started(11);
        // Slightly more than a second, so that the label has certainly gone from 0:11 to 0:10.
        level.Host.Wait(1.02f);
        Assert.Equal("0:10", level.Label());
        // One item and enough dollars for three purchases: both could pay, so the choice of the
        // item is a real one.
        var wallet = level.Wallet(1000, 0, 1);
        level.Display.NeedMoreTime();
        var popup = level.Popup<NeedMoreTimeCanvas>()!;
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
        Assert.True(level.Display.objResource!.ActiveSelf);
        Assert.Equal(TypeButton.Extra, popup.typeButton);
        Assert.False(popup.objDollar!.ActiveSelf);
        popup.ClickButtonYellow();
        // The second click falls on a popup that is already closing. It must not buy again, which
        // the untouched 1000 dollars prove, as the item is used up by then.
        popup.ClickButtonYellow();
        Assert.Equal("1:10", level.Label());
        Assert.Equal((0, 1000), (wallet.extraTime, wallet.dollar));
        // The purchase is written to the stored save at once, not when the popup has gone.
        Assert.Contains("\"extraTime\":0", level.Prefs.GetString("UserEmptySave"));
        level.Host.Wait(1f);
        // The label already shows the new minute but does not count down, since time is stopped
        // until the popup leaves.
        Assert.Equal("1:10", level.Label());
        level.Host.Wait(0.4f);
        Assert.Null(level.Popup<NeedMoreTimeCanvas>());
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        Assert.False(level.Display.objResource!.ActiveSelf);
        Assert.Equal("1:09", level.Label());
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("extra time")]
    public void The_wallet_over_a_purchase_leaves_the_pause_and_skip_buttons_in_sight(string screen)
    {
        using var level = Screens.Started(100);
        // Gives the pause and skip buttons time to grow in; a button still at scale 0 would have
        // no width to compare.
        level.Host.Wait(1f);
        if (screen == "hint") level.Display.ShowHintCanvas();
        else level.Display.NeedMoreTime();
        level.Host.Wait(0.5f);
        Assert.True(level.Display.objResource!.ActiveSelf);
        var bar = level.Display.objResource.Children.Single(c => c.Name == "Bar").Get<UiRect>()!.ScreenBounds;
        foreach (var button in new[] { level.Display.trnPause!, level.Display.trnSkip! })
        {
            var box = button.Get<UiRect>()!.ScreenBounds;
            Assert.True(box.Width > 0, $"{button.Name} is not drawn");
            // Two boxes are apart if one ends where the other begins, or earlier, on at least one
            // axis. A bar from x 100 to 300 and a button from x 300 to 340 only touch, which
            // counts as apart.
            bool apart = box.Max.X <= bar.Min.X || box.Min.X >= bar.Max.X || box.Max.Y <= bar.Min.Y || box.Min.Y >= bar.Max.Y;
            Assert.True(apart, $"the wallet {bar} covers {button.Name} {box}");
        }
    }

    /// <summary>
    /// The boundary of the price: 300 dollars buy the minute and leave 0, turning 1:40 into 2:40,
    /// while 299 leave the button dead and both the wallet and the label as they were.
    /// </summary>
    [Theory]
    [InlineData(299, TypeButton.NotInteract, false, 299)]
    [InlineData(300, TypeButton.Dollar, true, 0)]
    public void Without_items_the_extra_minute_costs_300_dollars(int dollars, TypeButton kind, bool interactive, int after)
    {
        using var level = Screens.Started(100);
        var wallet = level.Wallet(dollars, 0, 0);
        level.Display.NeedMoreTime();
        var popup = level.Popup<NeedMoreTimeCanvas>()!;
        Assert.Equal(kind, popup.typeButton);
        Assert.Equal(interactive, popup.btnBuy!.Interactable);
        Assert.True(popup.objDollar!.ActiveSelf);
        popup.ClickButtonYellow();
        Assert.Equal(after, wallet.dollar);
        Assert.Equal(interactive ? "2:40" : "1:40", level.Label());
    }

    [Fact]
    public void A_purchase_checks_the_wallet_again_when_buying_and_never_goes_below_zero()
    {
        using var level = Screens.Started(100);
        var wallet = level.Wallet(300, 0, 0);
        level.Display.NeedMoreTime();
        var popup = level.Popup<NeedMoreTimeCanvas>()!;
        // The popup opened with enough money and its button is still live, so only a second check
        // at the moment of buying can refuse.
        wallet.dollar = 120;
        popup.ClickButtonYellow();
        Assert.Equal(120, wallet.dollar);
        // No minute was added, which would have made it 159. The popup stays open and turns its
        // button off instead.
        Assert.Equal(99, level.Display.time);
        Assert.Equal(TypeButton.NotInteract, popup.typeButton);
        Assert.False(popup.btnBuy!.Interactable);
        Assert.False(popup.IsClosing);
    }

    [Fact]
    public void Closing_the_extra_time_popup_changes_nothing_and_lets_the_game_run_again()
    {
        using var level = Screens.Started(100);
        level.Display.NeedMoreTime();
        level.Host.Wait(0.4f);
        level.Popup<NeedMoreTimeCanvas>()!.ClosePanel();
        // Closing has only begun here; time starts again when the popup has gone, within the next
        // 0.35 seconds.
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
        level.Host.Wait(0.35f);
        Assert.Null(level.Popup<NeedMoreTimeCanvas>());
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        Assert.Equal(99, level.Display.time);
    }

    [Fact]
    public void The_extra_time_video_closes_the_popup_and_adds_the_minute()
    {
        using var level = Screens.Started(100);
        level.Display.NeedMoreTime();
        level.Popup<NeedMoreTimeCanvas>()!.WatchMoreTime();
        // One frame is enough: after the video the popup goes without the closing motion that a
        // purchase waits for.
        level.Host.Frame();
        Assert.Null(level.Popup<NeedMoreTimeCanvas>());
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        Assert.Equal("2:40", level.Label());
    }

    [Fact]
    public void The_skip_popup_pops_in_while_paused_and_its_video_wins_with_one_star()
    {
        using var level = Screens.Started(200);
        level.Display.Skip();
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
        var popup = level.Popup<SkipLevelCanvas>()!;
        // The popup reaches full size although the time scale is 0, so its entrance runs on
        // unscaled time.
        level.Host.Wait(0.35f);
        Assert.Equal(1f, popup.trnThis.Scale(), 3);
        popup.WatchVideoSkipLevel();
        level.Host.Frame();
        Assert.Null(level.Popup<SkipLevelCanvas>());
        Assert.True(level.Manager.isWinLose);
        // Nearly the full 200 seconds are left, which would earn three stars in play; a skipped
        // level gets one.
        Assert.Equal(1, level.Manager.numberStar);
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void The_input_curtain_raised_at_time_scale_0_still_lifts()
    {
        using var level = Screens.Started(200);
        // Time is stopped before the curtain goes up. A curtain timed by scaled time would never
        // lift and would block input for good.
        level.Runtime.Clock.TimeScale = 0;
        level.Hub.OpenCgPreLoading();
        Assert.True(level.Hub.cgPreLoading!.BlocksHits);
        level.Host.Wait(5.1f);
        Assert.False(level.Hub.cgPreLoading!.BlocksHits);
        Assert.Equal(0f, level.Hub.cgPreLoading!.Alpha);
    }
}
