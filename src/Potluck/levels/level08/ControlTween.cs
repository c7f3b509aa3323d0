using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>
/// The drumstick level's director: the opening slide of the marinating table, the counters of the four
/// drumsticks at each stage, the three changes of kitchen scene and the closing on the iron plate. Every move
/// lasts 1 s; the dish ends on the second <see cref="LevelDirector.CompleteLevel"/> call (sauce and herbs).
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public static readonly Vector3 EmojiAtEnd = new(0.94f, -0.33f, 0);
    public static readonly Vector3 TowelInScene2 = new(1.264f, 1.332f, 0);
    public static readonly Vector3 PlateInScene3 = new(-1.421f, -1.741f, 0);
    public static readonly Vector3 PaperPlateInScene4 = new(-0.82f, 1.48f, 0);

    public SoundManager? LevelSounds => soundManager as SoundManager;
    public Node? trnDiaGa1, trnGiaVi1, trnKhan1, trnThia1, trnScene1;
    public Node? trnBot2, trnTrung2, trnBotChien2, trnDia2, trnBatTron2;
    public Node? trnBep3, trnDauAn3, trnDiaGiay3, trnDia3;
    public GioChienGa? gioChienGa;
    public Node? trnGiaSat, trnTuongOt, trnBatRau;
    public readonly List<DuiGa3> listDuiGa = new();
    public IngredientDrag? giaSatGaRan;

    public readonly StepCounter numberDuiTron = new(4);
    public readonly StepCounter numberGaTrenDia = new(4);
    public readonly StepCounter numberGaRanChin = new(4);
    public readonly StepCounter numberGaRan = new(4);

    public ControlTween()
    {
        completeGate = new StepCounter(2);
        emojiAtEnd = true;
        emojiPosition = EmojiAtEnd;
        outroDelay = 2f;
    }

    protected override void StartLevel() => Invoke(nameof(StartTween), 0.5f);

    /// <summary>The opening: the drumsticks, the seasonings and the towel with the bowl slide in; dragging waits 1.6 s.</summary>
    public void StartTween()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        SlideX(seq, 0f, trnDiaGa1, SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, 0.3f, trnGiaVi1, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideY(seq, 0.6f, trnKhan1, SceneSlide.SceneWidth, Ease.OutSine);
        seq.CallAt(1.6f, LevelDirector.ReleaseDragLock);
    }

    /// <summary>Each drumstick once marinated; the 4th moves the level to the breading table.</summary>
    public void CheckDuiGaTron()
    {
        if (numberDuiTron.Step()) ToScene2(false);
    }

    /// <summary>The change to the breading table with the bowls and the plate arriving together in the second half.</summary>
    public void NextStep2() => ToScene2(true);

    void ToScene2(bool together)
    {
        GameManager.THIS?.ChuyenCanh();
        if (trnThia1 != null && trnScene1 != null) trnThia1.SetParent(trnScene1, true);
        var seq = Runtime.Tweens.CreateSequence();
        SlideX(seq, 0f, trnDiaGa1, -SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, 0f, trnGiaVi1, SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, 0f, trnThia1, SceneSlide.SceneWidth, Ease.InSine);
        if (trnKhan1 != null)
        {
            seq.At(0f, trnKhan1.MoveLocal(TowelInScene2, 1f).WithEase(Ease.InSine));
            seq.At(0f, trnKhan1.ScaleTo(0.81f, 1f).WithEase(Ease.Linear));
        }
        SlideX(seq, together ? 1f : 0.2f, trnTrung2, SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, together ? 1f : 0.4f, trnBotChien2, SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, together ? 1f : 0.4f, trnDia2, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, 1f, trnBot2, SceneSlide.SceneWidth, Ease.OutSine);
        seq.CallAt(2f, () =>
        {
            trnBatTron2?.SetActive(true);
            foreach (var hidden in new[] { trnKhan1, trnDiaGa1, trnGiaVi1, trnThia1 }) hidden?.SetActive(false);
            LevelDirector.ReleaseDragLock();
        });
    }

    /// <summary>Each breaded drumstick laid on the plate; the 4th moves the level to the stove.</summary>
    public void CheckGaTrenDia()
    {
        if (numberGaTrenDia.Step()) ToScene3();
    }

    /// <summary>The change to the stove with the plate first taken out of the breading table's group.</summary>
    public void NextStep3()
    {
        if (trnDia2 != null && trnScene1 != null) trnDia2.SetParent(trnScene1, true);
        ToScene3();
    }

    void ToScene3()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        SlideX(seq, 0f, trnBot2, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, 0f, trnTrung2, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, 0f, trnBotChien2, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, 0f, trnBatTron2, SceneSlide.SceneWidth, Ease.OutSine);
        if (trnDia2 != null) seq.At(1f, trnDia2.MoveLocal(PlateInScene3, 1f).WithEase(Ease.OutSine));
        SlideY(seq, 1f, trnBep3, -SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, 1f, trnDauAn3, -SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, 1f, trnDiaGiay3, -SceneSlide.SceneWidth, Ease.InSine);
        seq.CallAt(2f, () =>
        {
            trnDia3?.SetActive(true);
            foreach (var hidden in new[] { trnDia2, trnBot2, trnTrung2, trnBotChien2 }) hidden?.SetActive(false);
            LevelDirector.ReleaseDragLock();
        });
    }

    /// <summary>Each drumstick fried; after the 4th the basket may be lifted out.</summary>
    public void CheckGaRanChinTrongNoi()
    {
        if (!numberGaRanChin.Step()) return;
        GameManager.THIS?.PlayEmoji(true);
        if (gioChienGa != null) gioChienGa.isCanDrag = true;
    }

    /// <summary>Each drumstick laid on the iron plate; after the 4th the plate takes the herbs.</summary>
    public void CheckGaRan()
    {
        if (numberGaRan.Step() && giaSatGaRan != null) giaSatGaRan.objectID = ID.Lv8_DiaSatDayGa;
    }

    /// <summary>The stove is off: the change to the iron plate, after which the fried drumsticks can be moved.</summary>
    public void CompleteScene3()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        SlideX(seq, 0f, trnDia3, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideY(seq, 0f, trnBep3, SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, 0f, trnDauAn3, SceneSlide.SceneWidth, Ease.OutSine);
        if (trnDiaGiay3 != null) seq.At(1f, trnDiaGiay3.MoveLocal(PaperPlateInScene4, 1f).WithEase(Ease.OutSine));
        SlideY(seq, 1f, trnGiaSat, SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, 1f, trnTuongOt, -SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, 1f, trnBatRau, -SceneSlide.SceneWidth, Ease.InSine);
        seq.CallAt(2f, () =>
        {
            LevelDirector.ReleaseDragLock();
            foreach (var drumstick in listDuiGa) drumstick.isCanDrag = true;
        });
    }

    /// <summary>The closing: the paper plate, the bottle and the herbs leave, the iron plate comes to the centre and the camera closes in.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay + 2f);
        SlideX(seq, outroDelay, trnDiaGiay3, -SceneSlide.SceneWidth, Ease.OutSine);
        SlideX(seq, outroDelay, trnTuongOt, SceneSlide.SceneWidth, Ease.InSine);
        SlideX(seq, outroDelay, trnBatRau, SceneSlide.SceneWidth, Ease.InSine);
        if (trnGiaSat != null) seq.At(outroDelay + 1f, trnGiaSat.MoveLocal(Vector3.Zero, 1f).WithEase(Ease.InSine));
        seq.At(outroDelay + 1f, ClosingZoom());
        return seq;
    }

    static void SlideX(Sequence seq, float at, Node? node, float by, Ease ease)
    {
        if (node != null) seq.At(at, node.MoveLocalX(node.WorldPosition.X + by, 1f).WithEase(ease));
    }

    static void SlideY(Sequence seq, float at, Node? node, float by, Ease ease)
    {
        if (node != null) seq.At(at, node.MoveLocalY(node.WorldPosition.Y + by, 1f).WithEase(ease));
    }
}
