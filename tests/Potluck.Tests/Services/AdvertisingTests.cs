/*
 * Checks how MobileAdsController handles placements, rewards, loading and retries against the
 * scripted services of AdsStage. A test builds a stage, whose constructor reports the mediation as
 * initialised and so triggers a first load, then plays the ad network's part by calling the
 * Listener and moves time on with the host. Outcomes are read from the callbacks, recorded events,
 * toasts, curtain and load times. Rewards are paid on a later frame than the one that reports
 * them. The wait for a video runs on real time, but the retry after a failed load runs on game
 * time.
 */
using Potluck.Engine;

namespace Potluck.Tests.Services;

public class AdvertisingTests
{
    [Theory]
    [InlineData(TypeInterstitial.NextLevel)]
    [InlineData(TypeInterstitial.Replay)]
    [InlineData(TypeInterstitial.QuitHome)]
    public void A_result_placement_continues_at_once_and_only_once(TypeInterstitial placement)
    {
        using var stage = new AdsStage();
        int continued = 0;
        stage.Ads.ShowInterstitial(placement, () => continued++);
        Assert.Equal(1, continued);
        Assert.Equal(placement, stage.Ads.typeInterstitial);
        stage.Ads.CompleteCloseInter();
        Assert.Equal(1, continued);
        Assert.DoesNotContain("ad_show", stage.Analytics.Names);
    }

    [Theory]
    [InlineData(TypeRewardVideo.SkipLevel, "SkipLevel")]
    [InlineData(TypeRewardVideo.Hint, "Hint")]
    [InlineData(TypeRewardVideo.MoreTime, "MoreTime")]
    public void A_ready_video_runs_the_action_first_and_grants_the_reward_on_the_main_thread_after_it(TypeRewardVideo placement, string name)
    {
        using var stage = new AdsStage();
        stage.Loaded();
        var order = new List<string>();
        // This second separates loading from showing: a duration counted from the load would come
        // to over 3000 ms and miss the range checked below.
        stage.Host.Wait(1f);
        stage.Ads.ShowReward(placement, () => order.Add("before"), () => order.Add("reward"));
        Assert.Equal(new[] { "before" }, order);
        Assert.Equal(1, stage.Mediation.Shows);
        float shownAt = stage.Runtime.Clock.UnscaledTime;

        stage.Listener.OnRewardedAdRevenuePaid(new AdInfo("net_b", 0.02));
        Assert.Equal(new[] { "ad_format", "ad_platform", "ad_network", "placement", "is_show", "value", "currency" }, stage.Analytics.Order("ad_show"));
        Assert.Equal(name, stage.Analytics.Value("ad_show", "placement"));
        Assert.Equal(1L, stage.Analytics.Value("ad_show", "is_show"));
        Assert.Equal(0.02, stage.Analytics.Value("ad_show", "value"));
        Assert.Equal("USD", stage.Analytics.Value("ad_show", "currency"));

        stage.Host.Wait(2f);
        // The join guarantees that the listener call has returned, so an order still without the
        // reward shows that it waits for the next frame instead of running on the worker.
        var worker = new Thread(() => stage.Listener.OnRewardedAdReceivedReward(new AdInfo("net_b", 0)));
        worker.Start();
        worker.Join();
        Assert.Equal(new[] { "before" }, order);
        stage.Host.Frame();
        Assert.Equal(new[] { "before", "reward" }, order);

        int loadsBefore = stage.Mediation.LoadTimes.Count;
        // The reload is requested inside this call, with no frame in between. The duration covers
        // the two seconds waited plus the one frame that paid the reward, hence 2000 to 2100 ms.
        stage.Listener.OnRewardedAdHidden(new AdInfo("net_b", 0));
        Assert.Equal(new[] { "ad_format", "ad_platform", "ad_network", "end_type", "ad_duration", "placement" }, stage.Analytics.Order("ad_complete"));
        Assert.Equal("done", stage.Analytics.Value("ad_complete", "end_type"));
        Assert.Equal(name, stage.Analytics.Value("ad_complete", "placement"));
        Assert.Equal("net_b", stage.Analytics.Value("ad_complete", "ad_network"));
        Assert.Equal(AdsStage.Platform, stage.Analytics.Value("ad_complete", "ad_platform"));
        Assert.InRange((double)stage.Analytics.Value("ad_complete", "ad_duration"), 2000.0, 2100.0);
        Assert.Equal((stage.Runtime.Clock.UnscaledTime - shownAt) * 1000.0, (double)stage.Analytics.Value("ad_complete", "ad_duration"), 1);
        Assert.False(stage.Ads.hasEarnedReward);
        Assert.Equal(loadsBefore + 1, stage.Mediation.LoadTimes.Count);
    }

    [Fact]
    public void A_video_closed_early_reports_quit_and_grants_nothing()
    {
        using var stage = new AdsStage();
        stage.Loaded();
        bool rewarded = false;
        stage.Ads.ShowReward(TypeRewardVideo.SkipLevel, null, () => rewarded = true);
        // No reward was reported before the video was hidden, and that is what makes the end type
        // quit instead of done.
        stage.Listener.OnRewardedAdHidden(new AdInfo("net_a", 0));
        stage.Host.Frames(3);
        Assert.False(rewarded);
        Assert.Equal("quit", stage.Analytics.Value("ad_complete", "end_type"));
    }

    [Fact]
    public void A_reward_reported_twice_is_granted_once()
    {
        using var stage = new AdsStage();
        stage.Loaded();
        int rewards = 0;
        stage.Ads.ShowReward(TypeRewardVideo.MoreTime, null, () => rewards++);
        // Both reports arrive before a frame can pay the first, the case in which counting reports
        // would pay twice.
        stage.Listener.OnRewardedAdReceivedReward(new AdInfo("net_a", 0));
        stage.Listener.OnRewardedAdReceivedReward(new AdInfo("net_a", 0));
        stage.Host.Frames(2);
        Assert.Equal(1, rewards);
    }

    /// <summary>
    /// Nothing is loaded at first, so the curtain goes up and the action is held back until a video
    /// can be shown. 2.99 lies just inside the three-second limit.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.99f)]
    public void A_video_that_becomes_ready_during_the_wait_is_shown_once_behind_the_curtain(float readyAfter)
    {
        using var stage = new AdsStage();
        int before = 0;
        stage.Ads.ShowReward(TypeRewardVideo.Hint, () => before++, () => { });
        Assert.True(stage.CurtainUp);
        Assert.Equal(0, before);
        stage.Host.Wait(readyAfter);
        stage.Loaded();
        stage.Host.Frame();
        Assert.False(stage.CurtainUp);
        Assert.Equal(1, before);
        Assert.Equal(1, stage.Mediation.Shows);
        // Four more seconds go past the three-second limit in both cases (0.5 + 4 = 4.5), so a
        // wait left running would show its toast or a second video here.
        stage.Host.Wait(4f);
        Assert.Equal(1, before);
        Assert.Equal(1, stage.Mediation.Shows);
        Assert.Empty(stage.Toasts);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void No_video_after_three_real_seconds_shows_not_loaded_and_skips_the_action_whatever_the_time_scale(float timeScale)
    {
        using var stage = new AdsStage();
        // At scale 0 game time stands still, so the toast can come only if the wait counts
        // unscaled time. The checks at 2.9 and 3.1 seconds close in on the limit from both sides.
        stage.Runtime.Clock.TimeScale = timeScale;
        bool before = false;
        stage.Ads.ShowReward(TypeRewardVideo.Hint, () => before = true, () => { });
        stage.Host.Wait(2.9f);
        Assert.True(stage.CurtainUp);
        Assert.Empty(stage.Toasts);
        stage.Host.Wait(0.2f);
        Assert.Equal(new[] { "NotLoadedVideo" }, stage.Toasts);
        Assert.False(stage.CurtainUp);
        Assert.False(before);
        Assert.Equal(0, stage.Mediation.Shows);
    }

    [Fact]
    public void The_wait_lasts_three_seconds_at_any_frame_rate()
    {
        using var stage = new AdsStage();
        stage.Ads.ShowReward(TypeRewardVideo.Hint, null, () => { });
        // 58 steps of 0.05 s make 2.9 s, and three more make 3.05 s. A wait counted as 180 frames,
        // right at 60 a second, would still be running after these 61 steps.
        for (int i = 0; i < 58; i++) stage.Runtime.Step(0.05f);
        Assert.Empty(stage.Toasts);
        for (int i = 0; i < 3; i++) stage.Runtime.Step(0.05f);
        Assert.Equal(new[] { "NotLoadedVideo" }, stage.Toasts);
    }

    [Theory]
    [InlineData(Reachability.NotReachable, true)]
    [InlineData(Reachability.ViaCarrierData, false)]
    [InlineData(Reachability.ViaLocalNetwork, false)]
    public void Offline_a_placement_shows_no_internet_at_once_without_its_action(Reachability reach, bool offline)
    {
        // The initializer sets Reach after the constructor has run. This works because the stage
        // hands the controller a lambda that reads the field at each call.
        using var stage = new AdsStage { Reach = reach };
        bool before = false;
        stage.Ads.ShowReward(TypeRewardVideo.SkipLevel, () => before = true, () => { });
        Assert.Equal(offline, !stage.Ads.HasInternet());
        Assert.Equal(offline ? new[] { "NoInternet" } : Array.Empty<string>(), stage.Toasts);
        Assert.Equal(!offline, stage.CurtainUp);
        Assert.False(before);
    }

    [Fact]
    public void The_developer_switch_grants_at_once_after_the_action_without_video_or_curtain()
    {
        using var stage = new AdsStage();
        stage.Hub.isTesting = true;
        // Being offline would otherwise end in the NoInternet toast, so this shows that the switch
        // wins over reachability.
        stage.Reach = Reachability.NotReachable;
        var order = new List<string>();
        stage.Ads.ShowReward(TypeRewardVideo.SkipLevel, () => order.Add("before"), () => order.Add("reward"));
        Assert.Equal(new[] { "before", "reward" }, order);
        Assert.Equal(0, stage.Mediation.Shows);
        Assert.False(stage.CurtainUp);
        Assert.Empty(stage.Toasts);
    }

    [Fact]
    public void A_second_placement_is_refused_while_one_waits_or_plays()
    {
        using var stage = new AdsStage();
        var got = new List<string>();
        stage.Ads.ShowReward(TypeRewardVideo.Hint, () => got.Add("hint"), () => got.Add("hint reward"));
        // This call meets a waiting placement, and the one after the frame meets a playing video.
        // Both must leave the stored callbacks and typeRewardVideo alone, or the reward would go
        // to the wrong placement.
        stage.Ads.ShowReward(TypeRewardVideo.SkipLevel, () => got.Add("skip"), () => got.Add("skip reward"));
        stage.Loaded();
        stage.Host.Frame();
        stage.Ads.ShowReward(TypeRewardVideo.MoreTime, () => got.Add("time"), () => got.Add("time reward"));
        stage.Listener.OnRewardedAdReceivedReward(new AdInfo("net_a", 0));
        stage.Host.Frame();
        Assert.Equal(new[] { "hint", "hint reward" }, got);
        Assert.Equal(TypeRewardVideo.Hint, stage.Ads.typeRewardVideo);
    }

    [Fact]
    public void A_video_that_fails_to_display_tells_the_player_and_loads_again_at_once()
    {
        using var stage = new AdsStage();
        stage.Loaded();
        bool before = false, rewarded = false;
        stage.Ads.ShowReward(TypeRewardVideo.MoreTime, () => before = true, () => rewarded = true);
        int loads = stage.Mediation.LoadTimes.Count;
        // Showing the video stops game time, so a failed display has to lead back to a running
        // clock as well.
        Assert.Equal(0f, stage.Runtime.Clock.TimeScale);
        stage.Listener.OnRewardedAdDisplayFailed("broken");
        Assert.True(before);
        Assert.Equal(loads + 1, stage.Mediation.LoadTimes.Count);
        Assert.Equal(new[] { "NotLoadedVideo" }, stage.Toasts);
        // The toast holds the level until the player has read it; then the level runs again.
        Assert.Equal(0f, stage.Runtime.Clock.TimeScale);
        stage.Runtime.Find<NotificationCanvas>()!.ClosePanel();
        stage.Host.Wait(1f);
        Assert.Equal(1f, stage.Runtime.Clock.TimeScale);
        stage.Ads.CompleteRewardVideoResult();
        Assert.False(rewarded);
    }

    [Fact]
    public void The_first_load_reports_open_game_then_auto_reload_with_its_network_and_load_time()
    {
        using var stage = new AdsStage();
        Assert.Single(stage.Mediation.LoadTimes);
        Assert.True(stage.Ads.isLoadRewardStartGame);
        stage.Host.Wait(0.5f);
        stage.Loaded("net_first");
        Assert.Equal(new[] { "ad_format", "ad_platform", "ad_network", "placement", "is_load", "load_time" }, stage.Analytics.Order("ad_request"));
        Assert.Equal("video_rewarded", stage.Analytics.Value("ad_request", "ad_format"));
        Assert.Equal(AdsStage.Platform, stage.Analytics.Value("ad_request", "ad_platform"));
        Assert.Equal("net_first", stage.Analytics.Value("ad_request", "ad_network"));
        Assert.Equal("open_game", stage.Analytics.Value("ad_request", "placement"));
        Assert.Equal(1L, stage.Analytics.Value("ad_request", "is_load"));
        Assert.Equal(500.0, (double)stage.Analytics.Value("ad_request", "load_time"), 0);

        stage.Ads.LoadRewardedAd();
        stage.Listener.OnRewardedAdLoadFailed("no fill");
        Assert.Equal("auto_reload", stage.Analytics.Value("ad_request", "placement"));
        // A failed load has no network to name, so the event carries the text "null" and not a
        // null value.
        Assert.Equal("null", stage.Analytics.Value("ad_request", "ad_network"));
        Assert.Equal(0L, stage.Analytics.Value("ad_request", "is_load"));
    }

    /// <summary>
    /// The open_game label belongs to the first answer, whether that is a success or a failure.
    /// </summary>
    [Fact]
    public void A_failed_first_load_also_reports_open_game()
    {
        using var stage = new AdsStage();
        stage.Listener.OnRewardedAdLoadFailed("no fill");
        Assert.Equal("open_game", stage.Analytics.Value("ad_request", "placement"));
        Assert.Equal(1, stage.Ads.retryAttemptReward);
    }

    [Fact]
    public void Failed_loads_back_off_2_4_8_16_s_and_a_success_resets_the_back_off()
    {
        using var stage = new AdsStage();
        var delays = new List<float>();
        // Each pass fails the latest load, then waits for the retry this schedules. The retry
        // starts on a frame, which can fall slightly after the due time, so the delay is rounded
        // to whole seconds before comparing.
        for (int failure = 0; failure < 4; failure++)
        {
            int loads = stage.Mediation.LoadTimes.Count;
            float failedAt = stage.Runtime.Clock.Time;
            stage.Listener.OnRewardedAdLoadFailed("no fill");
            Assert.True(stage.Host.WaitUntil(() => stage.Mediation.LoadTimes.Count > loads, 100f));
            delays.Add(MathF.Round(stage.Mediation.LoadTimes[^1] - failedAt));
        }
        Assert.Equal(new[] { 2f, 4f, 8f, 16f }, delays);
        stage.Loaded();
        Assert.Equal("auto_reload", stage.Analytics.Value("ad_request", "placement"));
        Assert.Equal(0, stage.Ads.retryAttemptReward);
        int before = stage.Mediation.LoadTimes.Count;
        // With the count back at 0 this is a first failure again: no load by 1.9 s, one by 2.1 s.
        // Had the four earlier failures still counted, the delay would be 32 s.
        stage.Listener.OnRewardedAdLoadFailed("no fill");
        stage.Host.Wait(1.9f);
        Assert.Equal(before, stage.Mediation.LoadTimes.Count);
        stage.Host.Wait(0.2f);
        Assert.Equal(before + 1, stage.Mediation.LoadTimes.Count);
    }

    /// <summary>
    /// The delay is two to the power of the failure count, with the count capped at 6: five
    /// failures give 32 s, six give 64 s, and 7 or 20 still give 64 s.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(7, 64f)]
    [InlineData(20, 64f)]
    public void The_back_off_stops_growing_at_64_s(int failures, float seconds) =>
        Assert.Equal(seconds, MobileAdsController.RetryDelay(failures));

    [Fact]
    public void The_retry_waits_while_the_game_is_paused()
    {
        using var stage = new AdsStage();
        stage.Runtime.Clock.TimeScale = 0;
        stage.Listener.OnRewardedAdLoadFailed("no fill");
        // Five real seconds exceed the 2 s delay of a first failure, yet no load follows, because
        // the delay counts game time; it runs out only after the clock is started again.
        stage.Host.Wait(5f);
        Assert.Single(stage.Mediation.LoadTimes);
        stage.Runtime.Clock.TimeScale = 1;
        stage.Host.Wait(2.1f);
        Assert.Equal(2, stage.Mediation.LoadTimes.Count);
    }

    [Fact]
    public void A_second_service_leaves_the_registration_and_stays_idle()
    {
        using var stage = new AdsStage();
        var second = stage.Runtime.Scenes.Active.Create("SecondAds").Add<MobileAdsController>();
        var mediation = new ScriptedMediation();
        second.mediation = mediation;
        second.consentService = new ScriptedConsent();
        // Sharing the store in which consent is granted rules out missing consent as the reason
        // why this controller stays idle.
        second.consentPreferences = stage.ConsentStore;
        stage.Host.Frame();
        Assert.Same(stage.Ads, ObjectPooling.MobileAdsController);
        Assert.False(second.isInitAds);
        Assert.Null(mediation.Initialised);
        // Destroying the registered controller puts the pass-through back; the idle second one
        // does not take its place.
        stage.Runtime.DestroyNow(stage.Ads.Node);
        Assert.Same(PassThroughAdvertising.Instance, ObjectPooling.MobileAdsController);
    }
}
