/*
 * Each test sets its piece going by hand, advances the host by seconds or frames and reads back
 * scales, sprites or counts. The capture test also plays the renderer's part, answering the
 * pending request with a picture of its own. The listener count is static, so it is compared with
 * the value read at the start of the test.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>The framework's pieces that no screen of the game shows: the older time-out panel, the screen grab and the step listener.</summary>
public class FrameworkPieceTests
{
    [Fact]
    public void The_older_time_out_panel_is_found_hidden_and_pops_in_body_give_up_then_save_me()
    {
        using var level = Screens.Started(200);
        var panel = level.Manager.timeOutScreen!;
        Assert.Same(level.Runtime.Find<TimeOutScreen>(true), panel);
        Assert.False(panel.IsShown);
        panel.Show();
        var at = new List<(float Body, float GiveUp, float SaveMe)>();
        // The waits add up to samples at 0.2, 0.7 and 1.2 seconds: first only the body is full
        // size, then give-up is too while save-me is still growing, and last save-me is complete.
        foreach (float t in new[] { 0.2f, 0.5f, 0.5f })
        {
            level.Host.Wait(t);
            at.Add((panel.trnResult.Scale(), panel.trnGiveUp.Scale(), panel.trnSaveMe.Scale()));
        }
        Assert.Equal(1f, at[0].Body, 2);
        Assert.Equal(0f, at[0].GiveUp, 2);
        Assert.Equal((1f, 1f), (at[1].Body, at[1].GiveUp));
        Assert.InRange(at[1].SaveMe, 0.05f, 0.95f);
        Assert.Equal(1f, at[2].SaveMe, 2);
        Assert.True(panel.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Giving_up_on_the_older_panel_loses_a_level_in_play_and_never_a_finished_one(bool finished)
    {
        using var level = Screens.Started(200);
        // Has to be set before GiveUp, which closes the panel either way but loses the level only
        // while the dish is unfinished.
        if (finished) level.Display.isWinGame = true;
        var panel = level.Manager.timeOutScreen!;
        panel.Show();
        level.Host.Wait(1.2f);
        panel.GiveUp();
        level.Host.Wait(2f);
        Assert.False(panel.IsShown);
        Assert.Equal(!finished, level.Manager.isWinLose);
        Assert.Equal(!finished, level.Manager.loseScreen!.IsShown);
    }

    [Fact]
    public void The_screen_grab_waits_for_the_drawn_frame_and_shows_its_region_as_the_win_picture()
    {
        using var level = Screens.Started(200);
        var display = level.Display;
        // The halves show the rounding, which goes to the even neighbour: 10.5 becomes 10, 21.5
        // becomes 22, 300.5 becomes 300 and 151.5 becomes 152.
        display.targetUI = new UiBox(10.5f, 21.5f, 300.5f, 151.5f);
        var image = display.imgTargetWin!;
        var before = image.Sprite;
        display.StartRoutine(display.CaptureUIRegionRoutine());
        // However many frames pass, the request stays pending and the old sprite stays in place
        // until the capture is answered.
        level.Host.Frames(3);
        var capture = Assert.Single(level.Runtime.ScreenCaptures.Pending);
        Assert.Equal(new ScreenRegion(10, 22, 300, 152), capture.Region);
        Assert.Same(before, image.Sprite);

        var picture = new Sprite("screen-capture/1", 300, 152);
        level.Runtime.ScreenCaptures.Answer(capture, picture);
        // The waiting routine picks up the answer when it next runs, so a frame is needed before
        // the image changes.
        level.Host.Frame();
        Assert.Same(picture, image.Sprite);
        Assert.True(image.PreserveAspect);
        Assert.Equal(new Vector3(1.7f, 1.7f, 1f), image.Node.LocalScale);
        Assert.Empty(level.Runtime.ScreenCaptures.Pending);
    }

    [Fact]
    public void A_step_listener_listens_while_enabled_and_leaves_when_disabled_or_destroyed()
    {
        using var level = new LevelFixture();
        int before = GameManager.StepListenerCount;
        var node = level.Runtime.Scenes.Active.Create("Listener");
        var listener = node.Add<Interactive>();
        level.Host.Frame();
        Assert.Equal(before + 1, GameManager.StepListenerCount);
        // Disabling takes effect at once, with no frame in between.
        listener.Enabled = false;
        Assert.Equal(before, GameManager.StepListenerCount);
        // Enabled again so that destroying the node has a listener to remove; the count is read a
        // frame after the destroy.
        listener.Enabled = true;
        level.Runtime.Destroy(node);
        level.Host.Frame();
        Assert.Equal(before, GameManager.StepListenerCount);
    }
}
