/*
 * Plays rewarded videos through the popups and panels of a running level, and checks the reward,
 * the pause, the analytics and the reload. Played sets up the level, waits for a loaded video and
 * puts a recorder in the static ObjectPooling.AnalyticsEvent, which its Dispose clears again.
 * Tests open a popup, start its video and then either call WatchToTheEnd or close the video
 * themselves. The last test needs no video and uses a bare LevelFixture to press the result
 * buttons.
 */
using Potluck.Engine;

namespace Potluck.Tests.Services;

/// <summary>The boot scene's own advertising service with the simulated video, reached through the level's real callers.</summary>
public class SimulatedVideoTests
{
    sealed class Played : IDisposable
    {
        public readonly LevelFixture Level;
        public readonly MobileAdsController Ads;
        public readonly SimulatedRewardedVideo Video;
        public readonly RecordingAnalytics Analytics = new();

        /// <summary>
        /// The order matters: the controller is read once the level fixture exists, and the network
        /// is reported as reachable before the wait for a loaded video. The constructor fails if
        /// none is ready within 5 seconds, so a test can start a video at once.
        /// </summary>
        public Played()
        {
            Level = new LevelFixture();
            Ads = (MobileAdsController)ObjectPooling.MobileAdsController;
            Ads.reachability = () => Reachability.ViaLocalNetwork;
            Video = Ads.Get<SimulatedRewardedVideo>()!;
            ObjectPooling.AnalyticsEvent = Analytics;
            Assert.True(Level.Host.WaitUntil(() => Ads.IsRewardLoaded(), 5f));
            Level.Display.isSkipCutSceneStart = true;
            Level.Display.time = 200;
            Level.Host.PressScreen(new System.Numerics.Vector2(540, 1100));
            Level.Host.Release();
        }

        /// <summary>Lets the video count down on real time, checks the reward has not come early, then closes it.</summary>
        public void WatchToTheEnd(Func<bool> rewarded)
        {
            // For a video of n seconds the reward is looked for at n - 0.2 and again at n + 0.2,
            // so one that comes early or late fails. The callback must therefore be false when the
            // video starts. The reward is due before the close button is clicked; the click ends
            // the playing, and the end is reported as "done".
            Assert.True(Video.IsPlaying);
            Level.Host.Wait(Video.videoSeconds - 0.2f);
            Assert.False(rewarded());
            Level.Host.Wait(0.4f);
            Assert.True(Video.IsRewarded);
            Assert.True(rewarded());
            Level.Host.Get(SimulatedRewardedVideo.CloseButtonName).Get<UiButton>()!.Click();
            Assert.False(Video.IsPlaying);
            Assert.Equal("done", Analytics.Value("ad_complete", "end_type"));
        }

        /// <summary>
        /// The recorder sits in a static field that would outlive this test, so it is taken out
        /// before the level goes.
        /// </summary>
        public void Dispose()
        {
            ObjectPooling.AnalyticsEvent = null;
            Level.Dispose();
        }
    }

    [Fact]
    public void The_skip_video_plays_while_paused_and_wins_with_one_star()
    {
        // The time scale is read after the video has closed: winning the level must not leave the
        // game paused.
        using var played = new Played();
        played.Level.Display.Skip();
        played.Level.Runtime.Find<SkipLevelCanvas>()!.WatchVideoSkipLevel();
        Assert.Equal("SkipLevel", played.Analytics.Value("ad_show", "placement"));
        played.WatchToTheEnd(() => played.Level.Manager.isWinLose);
        Assert.Equal(1, played.Level.Manager.numberStar);
        Assert.Equal(1f, played.Level.Runtime.Clock.TimeScale);
    }

    /// <summary>The countdown label in seconds.</summary>
    static int LabelSeconds(StartTapScreen display)
    {
        // A label of "03:20" gives 3 * 60 + 20 = 200.
        var parts = display.txtTime!.Text.Split(':');
        return int.Parse(parts[0]) * 60 + int.Parse(parts[1]);
    }

    [Fact]
    public void The_extra_time_video_adds_exactly_a_minute_and_the_clock_stands_still_while_it_plays()
    {
        using var played = new Played();
        var display = played.Level.Display;
        var clock = played.Level.Runtime.Clock;
        played.Level.Host.Wait(3.5f);
        display.NeedMoreTime();
        // The label and the time field are noted separately, as both must rise by 60.
        int label = LabelSeconds(display), time = display.time;
        played.Level.Runtime.Find<NeedMoreTimeCanvas>()!.WatchMoreTime();
        // Game time is noted once the video has started and compared after it has closed, so no
        // scaled time may pass in between, although the host waits for the whole video.
        float gameTime = clock.Time;
        played.WatchToTheEnd(() => display.time == time + 60);
        Assert.Equal(gameTime, clock.Time);
        played.Level.Host.Frames(3);
        Assert.Equal(1f, clock.TimeScale);
        Assert.Equal(time + 60, display.time);
        Assert.Equal(label + 60, LabelSeconds(display));
        Assert.Equal("MoreTime", played.Analytics.Value("ad_complete", "placement"));
    }

    [Fact]
    public void The_game_and_its_sounds_hold_still_behind_the_video_even_after_the_reward_and_go_on_when_it_closes()
    {
        using var played = new Played();
        var runtime = played.Level.Runtime;
        // A looping sound cannot simply run out during the video, so a halted position can come
        // only from the pause.
        var hum = runtime.Scenes.Active.Create("Hum").Add<AudioSource>();
        hum.Clip = new AudioClip("hum", 30f);
        hum.Loop = true;
        hum.Play();
        played.Level.Host.Frame();
        played.Level.Display.Skip();
        runtime.Find<SkipLevelCanvas>()!.WatchVideoSkipLevel();
        Assert.True(hum.IsPaused);
        float position = hum.PlaybackPosition;
        // Half a second past the end the reward has been given but the video is still open, so the
        // time scale stays 0 and the sound stays paused. Close, not the reward, lets both go on,
        // and does so before another frame runs.
        played.Level.Host.Wait(played.Video.videoSeconds + 0.5f);
        Assert.True(played.Level.Manager.isWinLose);
        Assert.Equal(0f, runtime.Clock.TimeScale);
        Assert.True(hum.IsPaused);
        Assert.Equal(position, hum.PlaybackPosition);

        played.Video.Close();
        Assert.Equal(1f, runtime.Clock.TimeScale);
        Assert.True(hum.IsPlaying);
        played.Level.Host.Wait(0.5f);
        Assert.True(hum.PlaybackPosition > position);
    }

    [Fact]
    public void The_hint_video_unlocks_the_selected_step_and_keeps_the_panel_paused()
    {
        using var played = new Played();
        var manager = played.Level.Manager;
        // Two locked steps are put in place before the tiles are arranged. The video unlocks the
        // one at index 0, and the time scale is still 0 afterwards because the hint panel remains
        // open, unlike after the skip video.
        manager.listBoolUnlock = new List<bool> { false, false };
        manager.hintCanvas!.ArrangeTiles();
        played.Level.Display.ShowHintCanvas();
        manager.hintCanvas.ClickReward();
        played.WatchToTheEnd(() => manager.listBoolUnlock[0]);
        Assert.Equal(0f, played.Level.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void Closing_the_video_before_its_end_quits_without_the_reward_and_loads_the_next()
    {
        using var played = new Played();
        played.Level.Display.Skip();
        played.Level.Runtime.Find<SkipLevelCanvas>()!.WatchVideoSkipLevel();
        // Closed after 1 second, the video is given its full length again, so a countdown that
        // outlived the close would show up as a win.
        played.Level.Host.Wait(1f);
        played.Video.Close();
        played.Level.Host.Wait(played.Video.videoSeconds);
        Assert.False(played.Level.Manager.isWinLose);
        Assert.Equal("quit", played.Analytics.Value("ad_complete", "end_type"));
        // The reload may still be running or already be done by now, so either state passes; the
        // next line then demands a loaded video within 3 seconds.
        Assert.True(played.Video.IsLoading || played.Ads.IsRewardLoaded());
        Assert.True(played.Level.Host.WaitUntil(() => played.Ads.IsRewardLoaded(), 3f));
        Assert.Equal("auto_reload", played.Analytics.Value("ad_request", "placement"));
    }

    [Fact]
    public void A_video_that_is_not_ready_in_time_ends_in_the_not_loaded_toast()
    {
        using var played = new Played();
        // Loads are made to fail before the ready video is used up, so the reload that follows its
        // close brings nothing and the skip popup finds no video. The toast must be there after
        // 3.1 seconds, with nothing won.
        played.Video.failingLoads = 100;
        played.Ads.ShowReward(TypeRewardVideo.Hint, null, () => { });
        played.Video.Close();
        Assert.False(played.Ads.IsRewardLoaded());
        played.Level.Display.Skip();
        played.Level.Runtime.Find<SkipLevelCanvas>()!.WatchVideoSkipLevel();
        played.Level.Host.Wait(3.1f);
        Assert.Contains("NotLoadedVideo", played.Level.Runtime.FindAll<NotificationCanvas>().Select(t => t.lcNoti!.Term));
        Assert.False(played.Video.IsPlaying);
        Assert.False(played.Level.Manager.isWinLose);
    }

    [Theory]
    [InlineData(TypeInterstitial.NextLevel, PlayType.next)]
    [InlineData(TypeInterstitial.Replay, PlayType.replay)]
    [InlineData(TypeInterstitial.QuitHome, PlayType.home)]
    public void The_result_buttons_reach_the_loader_in_the_same_frame(TypeInterstitial placement, PlayType playType)
    {
        using var level = new LevelFixture();
        Assert.IsType<MobileAdsController>(ObjectPooling.MobileAdsController);
        var manager = level.Manager;
        manager.levelNext = 2;
        // The last arm stands for QuitHome but takes any other placement too, so a new row needs
        // an arm of its own or it will press the home button.
        Action press = placement switch
        {
            TypeInterstitial.NextLevel => manager.WatchAdsNextLevel,
            TypeInterstitial.Replay => manager.WatchAdsReplayLevel,
            _ => manager.WatchAdsHome,
        };
        // The game is paused first, and no frame runs between the press and the checks: the loader
        // must block input, the time scale return to 1 and the play type be set within the call
        // itself.
        level.Runtime.Clock.TimeScale = 0;
        press();
        Assert.True(ObjectPooling.LoadingScene!.cgThis!.BlocksHits);
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        Assert.Equal(playType, level.Hub.playType);
        Assert.Equal(placement, ((MobileAdsController)ObjectPooling.MobileAdsController).typeInterstitial);
    }
}
