using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>
/// The popcorn level's director: the opening with the girl, the husk leaves and the rows of the cob counted in
/// scene 1, the slide to the pot, the butter-and-salt count, the props sliding away under the lid, the popcorn box
/// rising, and the closing with the girl and the boy before the win screen.
/// </summary>
public sealed class ControlTween : ClosingOnceDirector<ControlTween>
{
    /// <summary>Where the boy of the closing walks to.</summary>
    public static readonly Vector3 BoyEndAt = new(1.39f, -2.35f, 0);

    public Node? btnSkip, cutSceneStart;
    public SkeletonRenderer? skeletonGirlStart, skeletonGirlEnd, skeletonBoyEnd;
    public Ngo? ngo;
    public Node? trnScene1, trnScene2;
    public Chao? chao;
    public Node? trnSub1, trnHopBongNgo, trnBep;
    public BongNgo? bongNgo;

    public readonly StepCounter numberLaNgo = new(3);
    public readonly StepCounter numberHangNgo = new(5);
    public readonly StepCounter muoiBo = new(2);

    public SoundManager? LevelSounds => soundManager as SoundManager;

    public ControlTween() => emojiAtEnd = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (intro != null) intro.Skipped += () => CancelInvoke(nameof(ShowBongNgo));
    }

    protected override void StartLevel() => Invoke(nameof(ShowBongNgo), 3f);

    // ---- the opening ----

    /// <summary>The girl dreams of popcorn; the opening ends by itself 3 s later.</summary>
    public void ShowBongNgo() => skeletonGirlStart?.Tracks.Play(0, "Lv23_Step2", true);

    // ---- the counters and the moves ----

    public void CheckStepLaNgo()
    {
        if (numberLaNgo.Step()) ngo?.EnableHangHat();
    }

    /// <summary>The fifth row shelled: scene 2 slides in and scene 1 goes.</summary>
    public void CheckNhayHatNgo()
    {
        if (!numberHangNgo.Step()) return;
        new SceneSlide { from = trnScene1, to = trnScene2, delay = 2f, ease = Ease.OutSine, emoji = true }.Play(Runtime);
    }

    public void CheckMuoi_Bo()
    {
        if (muoiBo.Step() && chao != null) chao.objectID = ID.Lv23_ChaoStep4;
    }

    /// <summary>The lid is on: the ingredient props slide away and go.</summary>
    public void DayVung() =>
        new SceneSlide { from = trnSub1, delay = 2f, ease = Ease.OutSine }.Play(Runtime);

    /// <summary>The popping is done: the box rises under the drag lock and the popcorn falls into it.</summary>
    public void MoveHopBongNgo()
    {
        GameManager.THIS?.ChuyenCanh();
        if (trnHopBongNgo == null) return;
        trnHopBongNgo.MoveY(trnHopBongNgo.WorldPosition.Y + SceneSlide.OffScreen, 1f).WithEase(Ease.OutSine)
            .OnComplete(() => bongNgo?.ShowComplete());
    }

    // ---- the closing ----

    /// <summary>The stove leaves, the box settles and shrinks, the camera zooms in, then the screen closes.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(2f);
        if (trnBep != null) seq.Then(trnBep.MoveX(trnBep.WorldPosition.X - SceneSlide.SceneWidth, 1f).WithEase(Ease.OutSine));
        if (trnHopBongNgo != null)
        {
            seq.Then(trnHopBongNgo.MoveY(-1f, 1f).WithEase(Ease.OutSine));
            seq.With(trnHopBongNgo.ScaleTo(0.8f, 1f).WithEase(Ease.OutSine));
        }
        seq.Then(Runtime.Camera.SizeTo(graphicSizeCache * 0.9f, 1f));
        return seq;
    }

    /// <summary>The girl waits with the popcorn and the boy comes in; both cheer.</summary>
    protected override void PlayCutSceneEnd()
    {
        if (skeletonBoyEnd == null)
        {
            Invoke(nameof(ChuyenCanh), 2f);
            return;
        }
        skeletonBoyEnd.Node.Move(BoyEndAt, 1f).WithEase(Ease.InExpo).OnComplete(BoyArrived);
    }

    void BoyArrived()
    {
        PlaySoundFX(LevelSounds?.pomuHappy);
        skeletonGirlEnd?.Tracks.Play(0, "Lv23_Step4", true);
        skeletonBoyEnd?.Tracks.Play(0, "Lv23_Step4", true);
        Invoke(nameof(ChuyenCanh), 2f);
    }

    public void ChuyenCanh()
    {
        cutSceneEnd?.SetActive(true);
        Invoke(nameof(End), 2f);
    }
}
