using System.Numerics;
using Potluck.Engine;
using Potluck.Level17;
using S = Potluck.Level17.Level17Scene;

namespace Potluck.Tests.Levels;

/// <summary>The steamed-pear kitchen's ladle tipped over the hollowed pear and over the serving cup.</summary>
public class Level17PourTests
{
    /// <summary>The opening skipped and the pot's scene done, the ladle's scene slid into view.</summary>
    static Thia1 LadleInView(TestGame game)
    {
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        game.Host.Tap(new Vector2(-3.2f, -6f));
        game.Host.Wait(0.2f);
        ControlTween.THIS!.CompleteScene1();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 3f));
        return game.Runtime.Find<Thia1>(true)!;
    }

    public static TheoryData<bool> Targets => new() { true, false };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_syrup_runs_from_the_tipped_ladles_lip_into_the_pear_or_the_cup(bool pear)
    {
        using var game = Level17Game.Open();
        var ladle = LadleInView(game);
        ladle.Node.WorldPosition = pear ? ladle.posInDia : ladle.posInBat;
        ladle.Node.LocalEuler = new Vector3(0, 0, Level17Skeletons.LadleTilt);
        var (mouth, halfWidth) = pear ? (S.PearAt + S.PearMouth, 0.15f) : (S.TrayAt + S.CupOnTray + S.CupMouth, 0.4f);

        var frames = PourStream.Follow(game, ladle.skeletonAnim!, "Pour", "Ladle", Level17Skeletons.LadleRimEnd);
        PourStream.AssertPoursInto(frames, mouth, halfWidth);
    }

    /// <summary>
    /// Dropped on the pear, the ladle pours its scoop as a stream and the pear takes the scoop only once it has
    /// run; the ladle then goes home upright with no stream and no scoop showing.
    /// </summary>
    [Fact]
    public void The_pear_takes_its_scoop_after_the_stream_has_run_and_the_ladle_comes_home_dry()
    {
        using var game = Level17Game.Open();
        var ladle = LadleInView(game);
        var quaLe = game.Runtime.One<QuaLe>();
        var stream = ladle.skeletonAnim!.Skeleton.FindPart("Stream")!;
        var grip = new Vector2(S.LadleAt.X - 0.35f, S.LadleAt.Y);
        game.Host.Drag(grip, new Vector2(S.PearAt.X, S.PearAt.Y) + new Vector2(0.86f, -0.04f), 0.4f);

        bool ran = false;
        Assert.True(game.Host.WaitUntil(() =>
        {
            if (stream.Alpha > 0.9f && stream.Scale.Y > 0.1f)
            {
                ran = true;
                Assert.Equal(0, quaLe.numberMuc);
            }
            return quaLe.numberMuc == 1;
        }, 3f));
        Assert.True(ran, "the pear took its scoop with no stream shown");
        Assert.True(game.Host.WaitUntil(() => ladle.isCanDrag && !ladle.isMoveNotCorrectPosition, 3f));
        Assert.True(stream.Alpha < 0.05f || stream.Scale.Y < 0.01f);
        Assert.False(ladle.objStep!.ActiveSelf);
        Assert.Equal(0f, ladle.Node.LocalEuler.Z, 1);
    }
}
