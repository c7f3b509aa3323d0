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

        public void Dispose()
        {
            ObjectPooling.AnalyticsEvent = null;
            Level.Dispose();
        }
    }

    [Fact]
    public void The_skip_video_plays_while_paused_and_wins_with_one_star()
    {
        using var played = new Played();
        played.Level.Display.Skip();
        played.Level.Runtime.Find<SkipLevelCanvas>()!.WatchVideoSkipLevel();
        Assert.Equal("SkipLevel", played.Analytics.Value("ad_show", "placement"));
        played.WatchToTheEnd(() => played.Level.Manager.isWinLose);
        Assert.Equal(1, played.Level.Manager.numberStar);
        Assert.Equal(1f, played.Level.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void The_extra_time_video_adds_a_minute()
    {
        using var played = new Played();
        var display = played.Level.Display;
        played.Level.Display.NeedMoreTime();
        played.Level.Runtime.Find<NeedMoreTimeCanvas>()!.WatchMoreTime();
        float before = display.time;
        played.WatchToTheEnd(() => display.time > before + 30);
        Assert.Equal("MoreTime", played.Analytics.Value("ad_complete", "placement"));
    }

    [Fact]
    public void The_hint_video_unlocks_the_selected_step_and_keeps_the_panel_paused()
    {
        using var played = new Played();
        var manager = played.Level.Manager;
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
        played.Level.Host.Wait(1f);
        played.Video.Close();
        played.Level.Host.Wait(played.Video.videoSeconds);
        Assert.False(played.Level.Manager.isWinLose);
        Assert.Equal("quit", played.Analytics.Value("ad_complete", "end_type"));
        Assert.True(played.Video.IsLoading || played.Ads.IsRewardLoaded());
        Assert.True(played.Level.Host.WaitUntil(() => played.Ads.IsRewardLoaded(), 3f));
        Assert.Equal("auto_reload", played.Analytics.Value("ad_request", "placement"));
    }

    [Fact]
    public void A_video_that_is_not_ready_in_time_ends_in_the_not_loaded_toast()
    {
        using var played = new Played();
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
        Action press = placement switch
        {
            TypeInterstitial.NextLevel => manager.WatchAdsNextLevel,
            TypeInterstitial.Replay => manager.WatchAdsReplayLevel,
            _ => manager.WatchAdsHome,
        };
        level.Runtime.Clock.TimeScale = 0;
        press();
        Assert.True(ObjectPooling.LoadingScene!.cgThis!.BlocksHits);
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        Assert.Equal(playType, level.Hub.playType);
        Assert.Equal(placement, ((MobileAdsController)ObjectPooling.MobileAdsController).typeInterstitial);
    }
}
