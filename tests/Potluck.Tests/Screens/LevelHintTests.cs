/*
 * Plays through the hint panel once per level number, using taps where HintTests calls the panel's
 * methods. A run waits until the hint button can be clicked and a video is loaded, opens the
 * panel, and for each step goes forward, pays if it is locked and checks the picture, part by part
 * where the step has several. Press is the one way to tap: it fails if the button is out of reach
 * and then lets the motions finish. The wallet and the ads controller are reached through the
 * static ObjectPooling, so they belong to the game that is running.
 */
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// The hint panel of every level in the level list, opened by its button during play and walked step by step with
/// the panel's own buttons: each locked step is paid for in turn with a hint item, with 500 dollars and with a
/// watched video, and each step then shows a picture the catalogue holds.
/// </summary>
public class LevelHintTests
{
    /// <summary>
    /// Test data is read before a test body runs, so a game is created and disposed first and the
    /// level list is read only after that.
    /// </summary>
    public static TheoryData<int> Levels
    {
        get
        {
            using (new TestGame()) { }
            return new TheoryData<int>(LevelList.All.Select(l => l.Number));
        }
    }

    enum Payment { HintItem, Dollars, Video }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_step_is_bought_once_and_then_shows_its_picture(int number)
    {
        using var level = new PlayedLevel(LevelDefinition.SceneNameOf(number));
        var manager = level.Manager;
        var ads = (MobileAdsController)ObjectPooling.MobileAdsController;
        // Reports a network whatever the machine's own connection is, so the wait for a video
        // below does not hang on it.
        ads.reachability = () => Reachability.ViaLocalNetwork;
        var hintButton = level.Button(manager.startTapScreen!.Node, "BtnHint");
        // Gives up after 3600 frames, one minute at 60 frames a second; the two checks that follow
        // tell which condition was not met.
        for (int i = 0; i < 60 * 60 && !(level.CanClick(hintButton) && ads.IsRewardLoaded()); i++) level.PlayFrame();
        Assert.True(level.CanClick(hintButton), "the hint button never came up");
        Assert.True(ads.IsRewardLoaded(), "no video loaded");
        Settle(level);
        Press(level, hintButton);

        var panel = manager.hintCanvas!;
        // This is the manager's own list, not a snapshot: a purchase made through the panel shows
        // up in it.
        var steps = manager.listBoolUnlock;
        Assert.True(panel.IsShown, "the hint button opened no panel");
        Assert.InRange(steps.Count, 4, LevelScene.HintTiles);
        Assert.Equal(steps.Count, panel.listElementHint.Count(t => t.Node.ActiveSelf));
        // Payments rotate over three ways, so fewer than three locked steps would leave one of
        // them untested.
        Assert.True(steps.Count(s => !s) >= 3, "fewer locked steps than ways to pay");

        // Counts only the steps paid for, so steps open from the start do not use up a turn. With
        // steps 1, 2 and 3 locked, they are paid by item, dollars and video, and a locked step 4
        // would begin again with an item.
        int paid = 0;
        for (int step = 0; step < steps.Count; step++)
        {
            if (step > 0) Press(level, level.Button(panel.Node, "BtnNext"));
            Assert.Equal(step, panel.indexSelected);
            if (!steps[step]) Pay(level, panel, (Payment)(paid++ % 3), step);
            Assert.True(steps[step], $"step {step} stayed locked");
            Assert.False(panel.objNotUnlock!.ActiveSelf);
            var tile = panel.listElementHint[step];
            if (!tile.isMoreHint)
            {
                AssertPictureShown(panel, $"step {step}");
                continue;
            }
            foreach (var sub in tile.listSubObject)
            {
                Press(level, sub.btn);
                AssertPictureShown(panel, $"step {step}, part {sub.indexSub}");
            }
        }
        Assert.False(level.Button(panel.Node, "BtnNext")!.IsInteractable);
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
    }

    /// <summary>
    /// Pays for the selected step in one way. The wallet is set to exactly the price, so a balance
    /// of 0 afterwards proves that the step was charged once.
    /// </summary>
    static void Pay(PlayedLevel level, HintCanvas panel, Payment way, int step)
    {
        var wallet = ObjectPooling.THIS!.userEmpty;
        string what = $"step {step} by {way}";
        Assert.True(panel.objNotUnlock!.ActiveSelf, what + ": no lock panel");
        switch (way)
        {
            case Payment.HintItem:
                wallet.hint = 1;
                // The wallet was changed behind the panel's back; without this the buttons would
                // still reflect the old balance.
                panel.CheckBtnState();
                Press(level, level.Button(panel.Node, "BtnUseHint"));
                Assert.Equal(0, wallet.hint);
                break;
            case Payment.Dollars:
                // The dollar button appears only when no hint item is left, so the items are
                // cleared first.
                wallet.hint = 0;
                wallet.dollar = HintCanvas.Price;
                panel.CheckBtnState();
                Press(level, level.Button(panel.Node, "BtnDollar"));
                Assert.Equal(0, wallet.dollar);
                break;
            case Payment.Video:
                Press(level, level.Button(panel.Node, "BtnVideo"));
                var video = ((MobileAdsController)ObjectPooling.MobileAdsController).Get<SimulatedRewardedVideo>()!;
                Assert.True(video.IsPlaying, what + ": no video");
                // Waits for the reward at most one second longer than the video lasts: a 5-second
                // video gets up to 360 frames.
                for (int i = 0; i < 60 * (video.videoSeconds + 1) && !video.IsRewarded; i++) level.TakePointer();
                // A close button that cannot be found becomes null, which Press reports as a
                // missing button.
                Press(level, level.Runtime.FindNode(SimulatedRewardedVideo.CloseButtonName)?.Get<UiButton>());
                Assert.False(video.IsPlaying, what + ": the video stayed open");
                break;
        }
    }

    /// <summary>A player's tap on a button that must be there to be pressed, then the panel's motions run out.</summary>
    static void Press(PlayedLevel level, UiButton? button)
    {
        Assert.True(level.CanClick(button), $"{button?.Node.Name ?? "a missing button"} cannot be pressed");
        level.Tap(button!);
        Settle(level);
    }

    static void Settle(PlayedLevel level)
    {
        // Thirty frames, half a second at 60 a second, let the panel's motions end before the next
        // check or tap.
        for (int i = 0; i < 30; i++) level.TakePointer();
    }

    /// <summary>
    /// A step's picture is either one sprite in the plain image or a composed node of parts and
    /// arrows. The image component must be enabled in both cases, but its sprite and alpha count
    /// only in the first.
    /// </summary>
    static void AssertPictureShown(HintCanvas panel, string what)
    {
        var image = panel.imgUnlock!;
        Assert.True(image.Enabled, what + ": the picture is switched off");
        if (panel.ComposedPicture is { } composed)
        {
            Assert.True(composed.ActiveSelf, what + ": the composed picture is hidden");
            var parts = composed.Children.Select(c => c.Get<UiImage>()!).ToList();
            Assert.True(parts.Count >= 3, what + ": a composed picture has at least two parts and an arrow");
            Assert.All(parts, p => Assert.NotNull(p.Sprite));
            return;
        }
        Assert.NotNull(image.Sprite);
        Assert.Equal(1f, image.Color.A);
    }
}
