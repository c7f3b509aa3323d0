using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// The spring-roll level's director: no opening, six kitchen scenes (the meat, the grinder, the filling and the
/// wrappers, frying, the dipping sauce and salad, the tray) changed by slides, the counters that move the mixing
/// bowl, the sauce bowl and the tray on, and the closing with the tray to the centre and the zoom.
/// </summary>
public sealed class ControlTween : ClosingOnceDirector<ControlTween>
{
    public const float Slide = SceneSlide.SceneWidth;
    /// <summary>Where the bowl of finished filling stands once the wrappers are in.</summary>
    public static readonly Vector3 TronFakeAt = new(-1.24f, 1f, 0);

    public Node? trnScene1, trnScene2, trnScene3;
    public Node? trnThot, trnBatTron;
    public NguyenLieuThai[] nguyenLieuThais = Array.Empty<NguyenLieuThai>();
    public BatTron? batTron;
    public Node? trnSub3_1, trnSub3_2, trnThiaTron, trnTronFake, trnSub3_3;
    public Node? trnScene4, trnScene5;
    public BatNuocCham? batNuocCham;
    public Node? trnBatNom, trnSubScene5_1;
    public Node? trnScene6;
    public MetTre? metTre;
    public Node? trnDiaNemChin, trnSubScene7;

    /// <summary>Vegetables laid on their plate; the sixth slides the board out and the bowl in.</summary>
    public readonly StepCounter numberStepScene3 = new(6);
    /// <summary>Vegetables whose bowl animation has ended; the sixth brings the seasonings and the spoon.</summary>
    public readonly StepCounter numberTron = new(6);
    public readonly StepCounter numberGiaVi = new(3);
    /// <summary>The meat and the three eggs in the bowl.</summary>
    public readonly StepCounter numberThitTrung = new(4);
    public readonly StepCounter numberGiaViScene5 = new(7);
    /// <summary>The salad and the lime on the tray.</summary>
    public readonly StepCounter numberDecor = new(2);

    public ControlTween() => emojiAtEnd = true;

    SceneSlide Change(Node? from, Node? to, bool emoji, float delay) =>
        new() { from = from, to = to, emoji = emoji, delay = delay, distance = -Slide, ease = Ease.OutSine };

    /// <summary>The cut meat is on its plate: the grinder slides in at once; the meat's scene stays, off screen.</summary>
    public void CompleteScene1()
    {
        var slide = Change(trnScene1, trnScene2, false, 0f);
        slide.hideOld = false;
        slide.Play(Runtime);
    }

    public void CompleteScene2() => Change(trnScene2, trnScene3, true, 2f).Play(Runtime);

    /// <summary>The sixth vegetable on its plate: the board slides out, the bowl in, and the vegetables can go in.</summary>
    public void CheckStepThai()
    {
        if (numberStepScene3.Step()) BoardToBowl();
    }

    /// <summary>A developer shortcut: the board-to-bowl change without the counter, every vegetable counted as cut.</summary>
    public void TestThaiXongNguyenLieu() => BoardToBowl(() =>
    {
        foreach (var vegetable in nguyenLieuThais)
            if (!vegetable.IsDestroyed) vegetable.objectID = ID.Lv22_NguyenLieuThaiXong;
    });

    void BoardToBowl(Action? after = null)
    {
        var slide = Change(trnThot, trnBatTron, true, 2f);
        slide.Play(Runtime, () =>
        {
            foreach (var vegetable in nguyenLieuThais)
                if (!vegetable.IsDestroyed) vegetable.isCanDrag = true;
            after?.Invoke();
        });
    }

    /// <summary>The sixth vegetable in the bowl: the seasonings come in and the stirring spoon from the left.</summary>
    public void CheckStepThemGiaViTron()
    {
        if (!numberTron.Step()) return;
        trnThiaTron?.SetActive(true);
        var slide = Change(trnSub3_1, trnSub3_2, false, 0f);
        if (trnThiaTron != null) slide.props.Add((trnThiaTron, new Vector3(Slide, 0, 0)));
        slide.Play(Runtime);
    }

    public void ThemGiaVi()
    {
        if (numberGiaVi.Step() && batTron != null) batTron.objectID = ID.Lv22_BatTronStep2;
    }

    public void ThemThit_Trung()
    {
        if (numberThitTrung.Step() && batTron != null) batTron.objectID = ID.Lv22_BatTronStep4;
    }

    /// <summary>The second stir is done: the bowl's groups go, the filling moves into place and the wrappers come in.</summary>
    public void CompleteTron()
    {
        GameManager.THIS?.ChuyenCanh();
        trnThiaTron?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence();
        var by = new Vector3(-Slide, 0, 0);
        if (trnSub3_1 != null) seq.At(0f, trnSub3_1.MoveBy(by, 1f).WithEase(Ease.OutSine));
        if (trnSub3_2 != null) seq.At(0f, trnSub3_2.MoveBy(by, 1f).WithEase(Ease.OutSine));
        if (trnTronFake != null) seq.At(1f, trnTronFake.Move(TronFakeAt, 1f).WithEase(Ease.OutSine));
        if (trnSub3_3 != null) seq.At(1f, trnSub3_3.MoveBy(by, 1f).WithEase(Ease.OutSine));
        seq.OnComplete(() =>
        {
            trnSub3_1?.SetActive(false);
            trnSub3_2?.SetActive(false);
            ReleaseDragLock();
        });
    }

    public void CompleteScene3() => Change(trnScene3, trnScene4, true, 2f).Play(Runtime);

    public void CompleteScene4() => Change(trnScene4, trnScene5, true, 2f).Play(Runtime);

    public void CheckGiaViScene5()
    {
        if (numberGiaViScene5.Step() && batNuocCham != null) batNuocCham.objectID = ID.Lv22_BatNuocChamStep1;
    }

    /// <summary>The sauce is stirred: the seasonings slide out and the salad bowl in.</summary>
    public void CompleteKhoayGiaVi() => Change(trnSubScene5_1, trnBatNom, true, 2f).Play(Runtime);

    public void CompleteScene5() => Change(trnScene5, trnScene6, true, 2f).Play(Runtime);

    /// <summary>The second of salad and lime on the tray: that group slides out and the fried rolls in.</summary>
    public void CheckDecor()
    {
        if (!numberDecor.Step()) return;
        if (metTre != null) metTre.objectID = ID.Lv22_MetStep3;
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        if (trnSubScene7 != null) seq.Then(trnSubScene7.MoveBy(new Vector3(Slide, 0, 0), 1f).WithEase(Ease.OutSine));
        if (trnDiaNemChin != null) seq.Then(trnDiaNemChin.MoveBy(new Vector3(-Slide, 0, 0), 1f).WithEase(Ease.OutSine));
        seq.OnComplete(ReleaseDragLock);
    }

    /// <summary>After 2 s the rolls' group slides away while the tray comes to the centre; then the camera zooms in.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(2f);
        if (trnDiaNemChin != null) seq.At(2f, trnDiaNemChin.MoveBy(new Vector3(-Slide, 0, 0), 1f).WithEase(Ease.OutSine));
        if (metTre != null) seq.At(2f, metTre.Node.Move(Vector3.Zero, 1f).WithEase(Ease.OutSine));
        seq.At(3f, Runtime.Camera.SizeTo(graphicSizeCache * 0.9f, 1f));
        return seq;
    }
}
