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
        seq.MoveAt(0f, done, by, 1f, Ease.OutSine);
        seq.MoveAt(0f, next, by, 1f, Ease.OutSine);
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
        seq.MoveAt(1f, trn2Bep, new Vector3(0, SceneSlide.SceneWidth, 0), 1f, Ease.OutSine);
        seq.MoveAt(1.2f, trn2BatDuong, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        seq.MoveAt(1.4f, trn2Khay, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        seq.MoveAt(1.4f, trn2BinhNuoc, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        if (trn2Dia != null) seq.At(2.4f, trn2Dia.MoveLocal(Vector3.Zero, 1f));
        seq.MoveAt(2.4f, trn2BatDecor, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        seq.WithEase(Ease.OutSine).OnComplete(LevelDirector.ReleaseDragLock);
    }

    /// <summary>The decoration bowl leaves to the right while the camera closes in to nine tenths of its size.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        seq.MoveAt(outroDelay, trn2BatDecor, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        seq.At(outroDelay, Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.9f, 1f));
        return seq;
    }
}
