using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>
/// The candied-fruit level's director: slides each filled skewer away for the next, changes to the syrup pot
/// after the third, lets the knob turn the stove off once three candied skewers lie on the plate, clears the
/// stove and props away, and closes with the decoration bowl leaving and the camera zooming in.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public Node? trnXien1, trnXien2, trnXien3;
    public int indexXien;
    public Node? trnScene1, trnScene2;
    public readonly StepCounter numberXien = new(3);
    public Node? trn2Bep, trn2Khay, trn2BatDuong, trn2BinhNuoc, trn2Dia, trn2BatDecor;
    public NutBatTatBep? nutBatTatBep;

    public SoundManager? LevelSounds => soundManager as SoundManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        emojiAtEnd = true;
        outroDelay = 1f;
    }

    /// <summary>A skewer's grape is on: the next skewer slides in, or after the third the syrup scene.</summary>
    public void CompleteXien()
    {
        var manager = GameManager.THIS;
        manager?.ChuyenCanh();
        switch (indexXien)
        {
            case 0: SlideSkewers(trnXien1, trnXien2); break;
            case 1: SlideSkewers(trnXien2, trnXien3); break;
            case 2:
                new SceneSlide { from = trnScene1, to = trnScene2, emoji = true, hideOld = false, ease = Ease.OutSine }.Play(Runtime);
                break;
        }
    }

    void SlideSkewers(Node? done, Node? next)
    {
        var by = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        var seq = Runtime.Tweens.CreateSequence();
        if (done != null) seq.At(0f, done.MoveBy(by, 1f).WithEase(Ease.OutSine));
        if (next != null) seq.At(0f, next.MoveBy(by, 1f).WithEase(Ease.OutSine));
        seq.OnComplete(() =>
        {
            indexXien++;
            LevelDirector.ReleaseDragLock();
        });
    }

    /// <summary>A candied skewer lies on the plate; the third lets the knob turn the stove off.</summary>
    public void CheckXienDuong()
    {
        if (!numberXien.Step() || nutBatTatBep == null) return;
        if (nutBatTatBep.circleCollider != null) nutBatTatBep.circleCollider.Enabled = true;
        nutBatTatBep.isCanOff = true;
    }

    /// <summary>The stove is off: the stove, bowl, tray and bottle leave, the plate comes to the middle and the decoration bowl in.</summary>
    public void TatBep()
    {
        var manager = GameManager.THIS;
        manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        trn2BatDecor?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        Out(seq, trn2Bep, 1f, new Vector3(0, SceneSlide.SceneWidth, 0));
        Out(seq, trn2BatDuong, 1.2f, new Vector3(SceneSlide.SceneWidth, 0, 0));
        Out(seq, trn2Khay, 1.4f, new Vector3(-SceneSlide.SceneWidth, 0, 0));
        Out(seq, trn2BinhNuoc, 1.4f, new Vector3(-SceneSlide.SceneWidth, 0, 0));
        if (trn2Dia != null) seq.At(2.4f, trn2Dia.MoveLocal(Vector3.Zero, 1f));
        Out(seq, trn2BatDecor, 2.4f, new Vector3(-SceneSlide.SceneWidth, 0, 0));
        seq.WithEase(Ease.OutSine).OnComplete(LevelDirector.ReleaseDragLock);
    }

    static void Out(Sequence seq, Node? prop, float at, Vector3 by)
    {
        if (prop != null) seq.At(at, prop.MoveBy(by, 1f).WithEase(Ease.OutSine));
    }

    /// <summary>The decoration bowl leaves to the right while the camera closes in to nine tenths of its size.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        if (trn2BatDecor != null) seq.At(outroDelay, trn2BatDecor.MoveBy(new Vector3(SceneSlide.SceneWidth, 0, 0), 1f).WithEase(Ease.OutSine));
        seq.At(outroDelay, Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.9f, 1f));
        return seq;
    }
}
