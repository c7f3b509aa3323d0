using System.Numerics;
using Potluck.Engine;
using Potluck.Level17;
using S = Potluck.Level17.Level17Scene;

namespace Potluck.Tests.Levels;

public class Level17EdgeTests
{
    static void PastOpening(TestGame game)
    {
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        game.Host.Tap(new Vector2(-3.2f, -6f));
        game.Host.Wait(0.2f);
    }

    [Fact]
    public void Skip_acts_once_and_the_timed_skip_is_cancelled()
    {
        using var game = Level17Game.Open();
        var director = ControlTween.THIS!;
        var display = GameManager.THIS!.startTapScreen!;
        game.Host.Wait(4.9f - game.Runtime.Clock.Time);
        director.BtnSkip();
        director.BtnSkip();
        Assert.True(director.isSkip);
        game.Host.Wait(0.9f);
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(0.2f);
        Assert.True(display.isSkipCutSceneStart);
        Assert.False(director.intro!.btnSkip!.ActiveSelf);
    }

    [Fact]
    public void The_third_arrival_in_the_cup_starts_the_closing_and_the_win_follows_once_nine_seconds_later()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        director.CompleteLevel();
        director.CompleteLevel();
        Assert.False(manager.startTapScreen!.isWinGame);
        director.CompleteLevel();
        Assert.True(manager.startTapScreen.isWinGame);
        director.CompleteLevel();
        Assert.Equal(4, director.numberEndStep);
        game.Host.Wait(8.7f);
        Assert.False(manager.isWinLose);
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => manager.isWinLose, 0.6f));
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Water_and_stove_in_either_order_start_the_boil_once(bool stoveFirst)
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var pot = ControlTween.THIS!.chao!;
        var knob = pot.nutBatTatBep!;
        if (stoveFirst) knob.Press();
        pot.Complete(ID.Lv17_BatNuoc);
        Assert.False(pot.collier!.Enabled);
        game.Host.Wait(1f);
        if (!stoveFirst)
        {
            Assert.False(pot.skeletonTime!.Node.ActiveSelf);
            knob.Press();
        }
        Assert.True(pot.skeletonTime!.Node.ActiveSelf);
        Assert.False(knob.circleCollider!.Enabled);
        game.Host.Wait(1.5f);
        var run = pot.skeletonTime.Tracks.OnTrack(0);
        pot.ShowNuocSoi();
        Assert.Same(run, pot.skeletonTime.Tracks.OnTrack(0));
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv17_NoiStep1, 3f));
        Assert.True(pot.collier.Enabled);
        Assert.False(pot.skeletonTime.Node.ActiveSelf);
    }

    [Fact]
    public void The_pear_caps_only_after_its_third_scoop_and_only_once()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var director = ControlTween.THIS!;
        director.CompleteScene1();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 3f));
        Assert.True(director.trnScene1!.ActiveSelf);
        var pear = game.Runtime.Find<QuaLe>(true)!;
        var at = new Vector2(S.PearAt.X, S.PearAt.Y);
        pear.Complete(ID.Lv17_Thia);
        pear.Complete(ID.Lv17_Thia);
        game.Host.Tap(at);
        game.Host.Wait(1f);
        Assert.False(pear.isCanDrag);
        Assert.False(director.trnNapNoi!.ActiveSelf);
        pear.Complete(ID.Lv17_Thia);
        game.Host.Tap(at);
        game.Host.Tap(at);
        Assert.True(game.Host.WaitUntil(() => pear.isCanDrag, 2f));
        game.Host.Wait(1.2f);
        Assert.True(director.trnNapNoi.ActiveSelf);
        Assert.Equal(S.LidAt.X, director.trnNapNoi.LocalPosition.X, 2);
    }

    [Fact]
    public void A_scoop_carried_nowhere_goes_back_and_the_ladle_takes_no_fifth()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var director = ControlTween.THIS!;
        director.CompleteScene1();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 3f));
        var ladle = game.Runtime.Find<Thia1>(true)!;
        var grip = new Vector2(S.LadleAt.X - 0.35f, S.LadleAt.Y);
        game.Host.Drag(grip, new Vector2(-1.5f, -0.5f), 0.4f);
        Assert.True(game.Host.WaitUntil(() => ladle.isCanDrag && !ladle.isMoveNotCorrectPosition, 2f));
        Assert.Equal(0, ladle.numberMucSot);
        Assert.Equal(-1, ladle.indexStep);
        Assert.False(ladle.objStep!.ActiveSelf);
        Assert.Equal("Muc0", ladle.skeletonAnimNoiSot!.Tracks.OnTrack(0)!.Animation.Name);

        ladle.numberMucSot = Thia1.Scoops;
        game.Host.Press(grip);
        game.Host.Wait(0.1f);
        Assert.Equal(-1, ladle.indexStep);
        Assert.False(ladle.objStep.ActiveSelf);
        game.Host.Release();
    }
}
