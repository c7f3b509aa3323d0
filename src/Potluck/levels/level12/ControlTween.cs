using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// The bubble-milk-tea level's director: the two friends' opening, the fade from the tea leaves to the syrup
/// stove, the slides to the pearls, the milk-tea pot and the cup, the count of sorted leaves and shaped pearls,
/// and the closing in which the props leave, the cup comes to the middle and the friends are seen again.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public BotBanhDeCat? botBanhDeCat;
    public UiImage? imgCutScene;
    public SkeletonRenderer? skeletonBoyStart, skeletonGirlStart;
    public bool isCalling;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4, trnScene5;
    public ChongCoc? chongCoc;
    public Node? trnDia;
    public Node? trnCoc, trnThia, trnSocola, trnKem, trnBat1, trnBat2, trnBat3, trnBinhSua, trnBatDa;

    /// <summary>Leaves laid in a basket; the tenth, of either kind, fades to the syrup stove.</summary>
    public readonly StepCounter numberStepScene1 = new(10);
    /// <summary>Dough pieces rounded into pearls; the tenth turns the cut dough into the pearls.</summary>
    public readonly StepCounter numberToping = new(10);

    public ControlTween()
    {
        completeGate = null;
        emojiAtEnd = true;
    }

    /// <summary>The boy is cross, then calls his friend: she answers on her phone, and at her first answer he talks.</summary>
    protected override void StartLevel()
    {
        SoundManager.Play(s => s.pomuAngry);
        if (skeletonBoyStart != null) skeletonBoyStart.Tracks.Completed += BoyDone;
        if (skeletonGirlStart != null) skeletonGirlStart.Tracks.Completed += GirlLooped;
    }

    void BoyDone(Playback playback)
    {
        if (playback.Animation.Name != "Lv12_Step1" || skeletonGirlStart == null) return;
        skeletonGirlStart.Tracks.Enqueue(0, "Lv12_Step1", true);
    }

    void GirlLooped(Playback playback)
    {
        if (isCalling || playback.Animation.Name != "Lv12_Step1") return;
        isCalling = true;
        SoundManager.Play(s => s.pomuCall);
        skeletonBoyStart?.Tracks.Play(0, "Lv12_Step2");
    }

    public void CheckCompleteScene1()
    {
        if (!numberStepScene1.Step()) return;
        var manager = GameManager.THIS;
        manager?.ChuyenCanh();
        manager?.PlayEmoji(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (imgCutScene != null)
        {
            imgCutScene.Alpha = 0f;
            imgCutScene.Node.SetActive(true);
            seq.Then(imgCutScene.Fade(1f, 1f));
        }
        seq.ThenCall(() =>
        {
            trnScene1?.SetActive(false);
            trnScene2?.SetActive(true);
        });
        if (imgCutScene != null) seq.Then(imgCutScene.Fade(0f, 0.5f));
        seq.OnComplete(() =>
        {
            imgCutScene?.Node.SetActive(false);
            LevelDirector.ReleaseDragLock();
        });
    }

    public void CompleteScene2() => ChangeScene(trnScene2, trnScene3);

    public void CompleteScene3() => ChangeScene(trnScene3, trnScene4);

    public void CompleteScene4() => ChangeScene(trnScene4, trnScene5);

    public void CheckLamToping()
    {
        if (numberToping.Step()) botBanhDeCat?.Complete(ID.Lv12_Topping);
    }

    /// <summary>A slide with the happy emoji, on the tweens' default curve.</summary>
    void ChangeScene(Node? from, Node? to) => new SceneSlide { from = from, to = to, delay = 1f, emoji = true }.Play(Runtime);

    /// <summary>
    /// The closing, 1 s after the happy emoji: the scene-5 props leave to both sides, then the plate with the cup
    /// comes to the middle while the camera closes in.
    /// </summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        void Out(Node? prop, float by, Ease ease)
        {
            if (prop != null) seq.At(1f, prop.MoveLocalX(prop.WorldPosition.X + by, 1f).WithEase(ease));
        }
        Out(trnCoc, -SceneSlide.SceneWidth, Ease.OutSine);
        Out(trnThia, SceneSlide.SceneWidth, Ease.OutSine);
        Out(trnSocola, -SceneSlide.SceneWidth, Ease.OutSine);
        Out(trnKem, -SceneSlide.SceneWidth, Ease.OutSine);
        Out(trnBat1, -SceneSlide.SceneWidth, Ease.OutSine);
        Out(trnBat2, SceneSlide.SceneWidth, Ease.InSine);
        Out(trnBat3, SceneSlide.SceneWidth, Ease.InSine);
        Out(trnBinhSua, SceneSlide.SceneWidth, Ease.InSine);
        Out(trnBatDa, SceneSlide.SceneWidth, Ease.InSine);
        if (trnDia != null) seq.At(2f, trnDia.MoveLocal(new Vector3(0, -0.64f, 0), 1f).WithEase(Ease.InSine));
        seq.At(2f, Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.85f, 1f));
        return seq;
    }

    /// <summary>The friends with their milk tea, and the win screen 3 s later.</summary>
    /// <summary>The two friends with their tea: a happy sound, then the win screen.</summary>
    protected override void PlayCutSceneEnd()
    {
        SoundManager.Play(s => s.pomuExited);
        Invoke(nameof(End), 3f);
    }
}
