using Potluck.Engine;

namespace Potluck.Tests.Services;

/// <summary>
/// The game's answer when the rewarded videos misbehave, as a tester asks for it from outside (the command line's
/// choice reaches the game in its options): the skip popup's video is tried, and the player is told why no video
/// came, keeps the popup while nothing was spent, and wins only with a video that plays to its end.
/// </summary>
public class VideoTroubleTests
{
    static TestGame Boot(VideoTrouble trouble)
    {
        var game = new TestGame(options: new GameOptions { Videos = trouble }).Boot("Level1");
        ((MobileAdsController)ObjectPooling.MobileAdsController).reachability = () => Reachability.ViaLocalNetwork;
        return game;
    }

    static SkipLevelCanvas OpenSkip(TestGame game)
    {
        GameManager.THIS!.Skip();
        game.Host.Wait(0.5f);
        return game.Runtime.Find<SkipLevelCanvas>()!;
    }

    static bool Told(TestGame game, NotificationType notice) =>
        game.Runtime.FindAll<NotificationCanvas>().Any(t => t.lcNoti!.Term == notice.ToString());

    static bool Won => GameManager.THIS!.isWinLose;

    [Theory]
    [InlineData(VideoTrouble.LoadsFail)]
    [InlineData(VideoTrouble.ArriveLate)]
    public void With_no_video_loaded_in_time_the_player_is_told_after_the_wait_and_the_popup_stays(VideoTrouble trouble)
    {
        using var game = Boot(trouble);
        var popup = OpenSkip(game);
        popup.WatchVideoSkipLevel();
        game.Host.Wait(MobileAdsController.WaitForVideoSeconds + 0.2f);
        Assert.True(Told(game, NotificationType.NotLoadedVideo));
        Assert.False(popup.IsDestroyed);
        Assert.False(Won);

        // A late video is there at the next try, and its reward is the one-star win; failing loads never give one.
        foreach (var toast in game.Runtime.FindAll<NotificationCanvas>()) toast.ClosePanel();
        game.Host.Wait(AdSettings.LateVideoLoadSeconds);
        popup.WatchVideoSkipLevel();
        game.Host.Wait(AdSettings.Defaults.VideoSeconds + MobileAdsController.WaitForVideoSeconds + 0.5f);
        bool playing = game.Host.Find(SimulatedRewardedVideo.CloseButtonName) != null;
        Assert.Equal(trouble == VideoTrouble.ArriveLate, playing);
        if (playing) game.Host.Get(SimulatedRewardedVideo.CloseButtonName).Get<UiButton>()!.Click();
        game.Host.Wait(0.5f);
        Assert.Equal(trouble == VideoTrouble.ArriveLate, Won);
        if (Won) Assert.Equal(1, GameManager.THIS!.numberStar);
        else Assert.True(Told(game, NotificationType.NotLoadedVideo));
    }

    [Fact]
    public void A_video_that_fails_to_show_is_told_grants_nothing_and_leaves_the_game_running()
    {
        using var game = Boot(VideoTrouble.ShowsFail);
        game.Host.Wait(AdSettings.Defaults.VideoLoadSeconds + 0.2f);
        var popup = OpenSkip(game);
        popup.WatchVideoSkipLevel();
        game.Host.Wait(0.5f);
        Assert.True(popup.IsDestroyed);
        Assert.Null(game.Host.Find(SimulatedRewardedVideo.CloseButtonName));
        Assert.True(Told(game, NotificationType.NotLoadedVideo));
        foreach (var toast in game.Runtime.FindAll<NotificationCanvas>()) toast.ClosePanel();
        game.Host.Wait(0.5f);
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
        game.Host.Wait(AdSettings.Defaults.VideoSeconds + 1f);
        Assert.False(Won);
    }
}
