using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// The kimchi-stew level's director: a short opening with the plane and the girl (skippable, skipped by itself
/// after 10 s), the board's props sliding in, three kitchen scenes (the board, the pan on the stove, the same pan
/// for the last two ingredients) and the closing with the zoom and the mascot before the win screen.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    /// <summary>Where the pan stands in the last scene.</summary>
    public static readonly Vector3 PanInScene3 = new(-0.283f, -1.55f, 0);

    public SpriteRenderer? imgCutScene;
    public Node? btnSkip, cutSceneStart, cutSceneStart2;
    public Node? trnMayBayFake, trnMayBay;
    public SkeletonRenderer? skeletonGirl;
    public Node? trnDao, trnThot, trnBatToi, trnDiaThit, trnDiaKimChi, trnDiaRau;
    public Node? trnScene1, trnScene2, trnScene3;
    public Chao? chao;
    public Node? trnThia, trnDia3;

    /// <summary>Ingredients laid on their plate in the board scene; the fifth changes scene.</summary>
    public readonly StepCounter numberStepScece1 = new(5);
    /// <summary>Seasonings taken by the pan; the fourth makes it ready to stir.</summary>
    public readonly StepCounter indexGiaVi = new(4);

    public int indexGiaViScene3 => completeGate?.Value ?? 0;

    public ControlTween() => completeGate = new StepCounter(2);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (intro != null)
        {
            intro.Skipped += StopOpening;
            intro.OpeningOver += StartTween;
        }
    }

    protected override void StartLevel()
    {
        soundManager?.PlaySoundFX(SoundManager.Current?.planFlying);
        if (trnMayBayFake != null)
        {
            trnMayBayFake.ScaleTo(new Vector3(0.7f), 3f);
            trnMayBayFake.Move(new Vector3(7.64f, 2.19f, 0), 3f).WithEase(Ease.Linear).OnComplete(() =>
            {
                trnMayBay?.MoveX(3.15f, 1f).OnComplete(GirlWalksIn);
            });
        }
        if (imgCutScene != null)
        {
            imgCutScene.Color = new Color(0, 0, 0, 0);
            Runtime.Tweens.CreateSequence().Wait(6f).Then(imgCutScene.Fade(1f, 0.5f)).WithId(Node.InstanceId).OnComplete(SecondPicture);
        }
    }

    /// <summary>The girl walks in off the plane and waves hello.</summary>
    void GirlWalksIn()
    {
        if (skeletonGirl == null) return;
        skeletonGirl.Tracks.Play(0, "Walk", true);
        skeletonGirl.Node.MoveX(-0.75f, 1f).OnComplete(() => skeletonGirl.Tracks.Play(0, "Wave", true));
    }

    void SecondPicture()
    {
        cutSceneStart?.SetActive(false);
        cutSceneStart2?.SetActive(true);
        soundManager?.PlaySoundFX(SoundManager.Current?.pomuExited);
        imgCutScene?.Fade(0f, 0.5f);
    }

    /// <summary>At the skip the first picture goes at once and the fade to the second never comes.</summary>
    void StopOpening()
    {
        Runtime.Tweens.Kill(Node.InstanceId);
        imgCutScene?.Node.SetActive(false);
        cutSceneStart?.SetActive(false);
    }

    /// <summary>The board's props slide a scene width into view, under the drag lock.</summary>
    public void StartTween()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        void InX(Node? prop, float by, float duration)
        {
            if (prop != null) seq.At(0f, prop.MoveLocalX(prop.WorldPosition.X + by, duration).WithEase(Ease.OutSine));
        }
        InX(trnThot, -SceneSlide.SceneWidth, 0.5f);
        InX(trnBatToi, -SceneSlide.SceneWidth, 0.5f);
        InX(trnDao, SceneSlide.SceneWidth, 0.5f);
        InX(trnDiaThit, SceneSlide.SceneWidth, 0.7f);
        InX(trnDiaRau, -SceneSlide.SceneWidth, 0.7f);
        if (trnDiaKimChi != null) seq.At(0f, trnDiaKimChi.MoveLocalY(trnDiaKimChi.WorldPosition.Y + SceneSlide.SceneWidth, 0.7f).WithEase(Ease.OutSine));
        seq.OnComplete(() => { if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = false; });
    }

    public void CheckCompleteScene1()
    {
        if (numberStepScece1.Step()) Change(trnScene1, trnScene2);
    }

    public void CheckGiaVi()
    {
        if (indexGiaVi.Step() && chao != null) chao.objectID = ID.Lv15_ChaoStep7;
    }

    /// <summary>The stove is off: scene 3 slides in and the pan is carried along to its place there.</summary>
    public void CompleteScene2()
    {
        var slide = Change(trnScene2, trnScene3);
        var pan = chao?.Node;
        if (pan == null) return;
        pan.SetParent(null, true);
        slide.At(1f, pan.Move(PanInScene3, 0.8f).WithEase(Ease.OutSine));
        slide.OnComplete(() =>
        {
            if (trnScene3 != null) pan.SetParent(trnScene3, true);
            ReleaseDragLock();
        });
    }

    /// <summary>Both roots move a scene width to the left after a second; the old scene stays shown.</summary>
    Sequence Change(Node? from, Node? to)
    {
        GameManager.THIS?.ChuyenCanh();
        to?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        foreach (var root in new[] { from, to })
            if (root != null) seq.At(1f, root.MoveLocalX(root.WorldPosition.X - SceneSlide.SceneWidth, 0.5f).WithEase(Ease.OutSine));
        seq.OnComplete(ReleaseDragLock);
        return seq;
    }

    /// <summary>The spoon and the plate slide out while the camera zooms in.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trnThia != null) seq.At(1f, trnThia.MoveX(trnThia.WorldPosition.X - SceneSlide.SceneWidth, 1f).WithEase(Ease.OutSine));
        if (trnDia3 != null) seq.At(1f, trnDia3.MoveX(trnDia3.WorldPosition.X - SceneSlide.SceneWidth, 0.5f).WithEase(Ease.OutSine));
        seq.At(1f, ClosingZoom());
        return seq;
    }

    protected override void PlayCutSceneEnd()
    {
        soundManager?.PlaySoundFX(SoundManager.Current?.pomuExited);
        Invoke(nameof(End), 3f);
    }

    /// <summary>A developer shortcut: the closing at once, without the counter or the time test.</summary>
    public void TestCompleteAllScene()
    {
        GameManager.THIS?.ChuyenCanh();
        if (GameManager.THIS?.startTapScreen is { } display) display.isWinGame = true;
        Outro().OnComplete(EndOfOutro);
    }
}
