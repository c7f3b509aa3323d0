using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>
/// The sushi level's director: no opening cut-scene; the fishing scene fades into the rice scene, the rice, filling,
/// rolling and serving scenes slide in from the right, and the eighth placement of the serving scene ends the dish.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    /// <summary>Where the emoji shows when the last roll is set down.</summary>
    public static readonly Vector3 SushiEmojiAt = new(0.9f, -2.29f, 0);

    public Collider? colliderThamCuonTre;
    public Node? trnThungRac;
    public SpriteRenderer? sprBg2;
    public Node? objScene1;
    public Node? trnVungNoi;
    public Node? trnScene2, trnScene3;
    public readonly StepCounter numberStep = new(4);
    public int numberSushi;
    public Node? trnScene4, trnScene5;
    public Node? trnBat1, trnBat2, trnThot, trnDao, trnDia1, trnDia2, trnDone;

    /// <summary>The level's own pool, with its clips.</summary>
    public SoundManager? Sounds => soundManager as SoundManager;

    /// <summary>Completing placements of the serving scene so far.</summary>
    public int numberDecor => completeGate?.Value ?? 0;

    public ControlTween()
    {
        completeGate = new StepCounter(8);
        emojiAtEnd = true;
    }

    /// <summary>The fish is caught: the fishing scene fades out behind the cover and the rice scene fades in.</summary>
    public void CheckCompleteScene1()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (sprBg2 != null)
        {
            sprBg2.Alpha = 0f;
            sprBg2.Node.SetActive(true);
            seq.Then(sprBg2.Fade(1f, 0.5f).WithEase(Ease.OutSine));
        }
        seq.ThenCall(() =>
        {
            objScene1?.SetActive(false);
            trnScene2?.SetActive(true);
        });
        if (sprBg2 != null) seq.Then(sprBg2.Fade(0f, 1f).WithEase(Ease.InSine));
        seq.OnComplete(ReleaseDragLock);
    }

    /// <summary>The rice cooker comes in once the inner pot stands in the basin.</summary>
    public void DiChuyenVungNoi() =>
        trnVungNoi?.MoveLocalX(trnVungNoi.LocalPosition.X + SceneSlide.SceneWidth, 0.5f).WithEase(Ease.OutBack);

    public void CompleteScene2() => Slide(trnScene2, trnScene3, 1f, true);

    public void CheckCompleteScene3()
    {
        if (numberStep.Step()) Slide(trnScene3, trnScene4, 1f, true);
    }

    /// <summary>A roll is set down in the dish: the first two give the mat back, the third changes the scene.</summary>
    public void CheckNumberSushi()
    {
        numberSushi++;
        if (numberSushi <= 2)
        {
            colliderThamCuonTre.Enable(true);
            return;
        }
        Slide(trnScene4, trnScene5, 1f, false);
        GameManager.THIS?.PlayEmojiSetPos(true, SushiEmojiAt);
    }

    public void ThungRacIn() => trnThungRac?.MoveLocalY(-4.74f, 0.2f);

    public void ThungRacOut() => trnThungRac?.MoveLocalY(-10f, 0.5f);

    public void TestCompleteScene3() => Slide(trnScene2, trnScene3, 1f, false);

    public void TestCompleteScene5() => Slide(trnScene3, trnScene4, 0f, false);

    void Slide(Node? from, Node? to, float delay, bool emoji) =>
        new SceneSlide { from = from, to = to, delay = delay, emoji = emoji, ease = Ease.OutSine }.Play(Runtime);

    /// <summary>
    /// The closing: the bowls and plates leave to the right, the board and knife to the left, then the finished dish
    /// comes to the centre as the camera closes in; the whole sequence runs on an in-sine curve.
    /// </summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        Out(seq, trnBat1, SceneSlide.SceneWidth, Ease.OutSine);
        Out(seq, trnBat2, SceneSlide.SceneWidth, Ease.OutSine);
        Out(seq, trnThot, -SceneSlide.SceneWidth, Ease.OutSine);
        Out(seq, trnDao, -SceneSlide.SceneWidth, Ease.OutSine);
        Out(seq, trnDia1, SceneSlide.SceneWidth, Ease.InSine);
        Out(seq, trnDia2, SceneSlide.SceneWidth, Ease.InSine);
        if (trnDone != null) seq.At(2f, trnDone.MoveLocal(new Vector3(0, 0.4f, 0), 1f));
        seq.At(2f, ClosingZoom());
        return seq.WithEase(Ease.InSine);
    }

    static void Out(Sequence seq, Node? prop, float by, Ease ease)
    {
        if (prop != null) seq.At(1f, prop.MoveLocalX(prop.WorldPosition.X + by, 1f).WithEase(ease));
    }
}
