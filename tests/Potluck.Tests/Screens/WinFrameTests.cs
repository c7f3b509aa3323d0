/*
 * Finds the frame of a level's win with one undisturbed play-through, then replays the level six
 * times, tapping one of two buttons at one of three offsets from that frame. The aim holds only
 * while a scene replays the same, frame for frame. FindTheWayOn then acts as a player would,
 * closing panels until the win buttons can be clicked, and WaitFor checks that the home button
 * leads home. Two further tests drive a bare level directly to check panels and time scale around
 * a win and a loss.
 */
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// Pause and hints pressed in the frames around a level's win, in every level with a play-through: whatever
/// lands in which order, the player gets out of any panel and ends on a win screen whose buttons work.
/// </summary>
public class WinFrameTests
{
    public static TheoryData<string> Scenes => PlayedLevel.Scenes();

    const int Frames60s = 60 * 60;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Pause_or_hints_pressed_around_the_win_still_end_on_working_win_buttons(string scene)
    {
        int winFrame = FrameOfTheWin(scene);
        foreach (var press in new[] { "BtnPause", "BtnHint" })
        {
            for (int offset = -1; offset <= 1; offset++)
            {
                // A new level for each press keeps one tap from affecting the next. With the win
                // at frame 1000 and an offset of -1, the loop stops at frame 995; the four frames
                // held back are spent on taking the pointer and tapping.
                using var level = new PlayedLevel(scene);
                while (level.FrameCount < winFrame + offset - 4) level.PlayFrame();
                level.TakePointer();
                // The click lands in the win's frame plus the offset.
                level.Tap(level.Button(level.Manager.startTapScreen!.Node, press)!);
                string when = $"{press} clicked {offset:+0;-0;0} frames from the win";
                FindTheWayOn(level, when);
                level.Tap(level.Button(level.Manager.winScreen!.Node, "BtnHome")!);
                Assert.True(WaitFor(level, () => level.Runtime.Scenes.ActiveName == "Home"), $"{when}: Home did not lead home");
            }
        }
    }

    [Fact]
    public void A_win_while_paused_dismisses_the_pause_screen_and_runs_on_real_time()
    {
        using var level = new LevelFixture();
        level.Display.ShowPause();
        level.Host.Wait(0.5f);
        level.Manager.ShowWin(false);
        var win = level.Manager.winScreen!;
        Assert.False(level.Manager.pauseScreen!.IsShown);
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        // Stopping game time here shows that the buttons grow on unscaled time, as they still
        // reach full size.
        level.Runtime.Clock.TimeScale = 0;
        level.Host.Wait(2f);
        Assert.Equal(1f, win.trnHome!.LossyScale.X, 3);
        Assert.Equal(1f, win.trnNext!.LossyScale.X, 3);
    }

    [Fact]
    public void After_a_loss_hints_and_pause_stay_shut_and_the_lose_buttons_grow_in_on_real_time()
    {
        using var level = new LevelFixture();
        level.Manager.ShowLose();
        var lose = level.Manager.loseScreen!;
        Assert.True(level.Host.WaitUntil(() => lose.IsShown, 3f));
        // The lose screen is up before time stops, so it is the growth of its buttons that has to
        // cope with a frozen clock.
        level.Runtime.Clock.TimeScale = 0;
        level.Display.ShowHintCanvas();
        level.Display.ShowPause();
        level.Host.Wait(1.5f);
        Assert.False(level.Manager.hintCanvas!.IsShown);
        Assert.False(level.Manager.pauseScreen!.IsShown);
        Assert.Equal(1f, lose.trnHome!.LossyScale.X, 3);
        Assert.Equal(1f, lose.trnReplay!.LossyScale.X, 3);
    }

    static int FrameOfTheWin(string scene)
    {
        using var level = new PlayedLevel(scene);
        var win = level.Manager.winScreen!;
        while (!win.IsShown)
        {
            // 18,000 frames, five minutes at 60 a second, bound the loop, so a stuck script fails
            // with its reason instead of hanging.
            Assert.True(level.FrameCount < 5 * Frames60s, $"{scene}: no win; the play-through stopped at {level.ScriptFailure}");
            level.PlayFrame();
        }
        return level.FrameCount;
    }

    /// <summary>Resumes or closes whatever panel is up until the win screen stands with every button reachable.</summary>
    static void FindTheWayOn(PlayedLevel level, string when)
    {
        var manager = level.Manager;
        var win = manager.winScreen!;
        var resume = level.Button(manager.pauseScreen!.Node, "BtnResume");
        var closeHints = level.Button(manager.hintCanvas!.Node, "BtnClose");
        // Levels up to 23 must offer the next button as well; from 24 on, home and replay are
        // enough.
        string[] winButtons = level.Level <= 23 ? ["BtnHome", "BtnReplay", "BtnNext"] : ["BtnHome", "BtnReplay"];
        for (int i = 0; i < Frames60s; i++)
        {
            if (win.IsShown && winButtons.All(b => level.CanClick(level.Button(win.Node, b)))) return;
            if (manager.pauseScreen.IsShown && level.CanClick(resume)) level.Tap(resume!);
            else if (manager.hintCanvas.IsShown && level.CanClick(closeHints)) level.Tap(closeHints!);
            else level.TakePointer();
        }
        Assert.Fail($"{level.Scene}, {when}: no working win buttons after a minute (paused {manager.pauseScreen.IsShown}, hints {manager.hintCanvas.IsShown}, win {win.IsShown}, time scale {level.Runtime.Clock.TimeScale})");
    }

    static bool WaitFor(PlayedLevel level, Func<bool> condition)
    {
        // At most 600 passes. The condition is read again after the loop, so one that turns true
        // on the last pass still counts.
        for (int i = 0; i < 10 * 60 && !condition(); i++) level.TakePointer();
        return condition();
    }
}
