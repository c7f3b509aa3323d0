using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>
/// The salad level's director: counts the vegetables laid on the plate, put into the bowl and the spoonfuls, the
/// leaves on the salad plate; slides from the sink to the bowl and from the bowl to the plating; sends the props of
/// the plating away once the mayonnaise is on and brings the serving board in; and closes the level.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public NapBitCong? napBitCong;
    public Collider? colliderChauRua;
    public readonly StepCounter numberStepScene1 = new(6);
    public Node? trnScene1, trnScene2;
    public readonly StepCounter numberGiaViScene2 = new(6);
    public BatTron? batTron;
    public readonly StepCounter numberThia = new(2);
    public Node? trnScene3;
    public readonly StepCounter numberXalach = new(3);
    public DiaSalad? diaSalad;
    public Node? trnThot;
    public Node? trnDia3, trnBat3, trnSot3;
    public Node? trnNia, trnMayo;

    public SoundManager? Pool => soundManager as SoundManager;

    public ControlTween()
    {
        completeGate = null;
        emojiAtEnd = true;
    }

    public void Play(AudioClip? clip) => soundManager?.PlaySoundFX(clip);

    /// <summary>One more vegetable on the plate; the sixth closes the basin to drops and lets the plug be pulled.</summary>
    public void CheckStepScene1()
    {
        if (!numberStepScene1.Step()) return;
        GameManager.THIS?.PlayEmoji(true);
        colliderChauRua.Enable(false);
        if (napBitCong != null) napBitCong.isCanUsing = true;
    }

    public void CompleteScene1() => SlideScenes(trnScene1, trnScene2);

    /// <summary>One more vegetable in the bowl; after the sixth the bowl takes the spoonfuls.</summary>
    public void CheckGiaViScene2()
    {
        if (numberGiaViScene2.Step() && batTron != null) batTron.objectID = ID.Lv11_BatCoTheThemThia;
    }

    public void CheckNumberThia()
    {
        if (numberThia.Step()) batTron?.SetThiaDao();
    }

    public void CompleteScene2() => SlideScenes(trnScene2, trnScene3);

    public void CheckXaLach()
    {
        if (numberXalach.Step() && diaSalad != null) diaSalad.objectID = ID.Lv11_DiaDuXaLach;
    }

    void SlideScenes(Node? from, Node? to) =>
        new SceneSlide { from = from, to = to, delay = 1f, ease = Ease.OutSine }.Play(Runtime);

    /// <summary>The mayonnaise is on: the props leave, the serving board comes in and the plate may be carried.</summary>
    public void DoXongSot()
    {
        trnThot?.SetActive(true);
        if (diaSalad != null) diaSalad.isCanDrag = true;
        var seq = Runtime.Tweens.CreateSequence();
        var left = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        var right = new Vector3(SceneSlide.SceneWidth, 0, 0);
        seq.MoveAt(0f, trnDia3, left, 0.5f, Ease.OutSine);
        seq.MoveAt(0f, trnBat3, right, 0.5f, Ease.OutSine);
        seq.MoveAt(0f, trnSot3, right, 0.5f, Ease.OutSine);
        seq.MoveAt(0.5f, trnThot, left, 1f, Ease.OutSine);
        seq.OnComplete(LevelDirector.ReleaseDragLock);
    }

    /// <summary>The closing: the board settles, the tray and the jar come in and the camera closes in, 3 s in all.</summary>
    protected override Sequence Outro()
    {
        trnNia?.SetActive(true);
        trnMayo?.SetActive(true);
        trnScene3?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trnThot != null) seq.Then(trnThot.MoveLocal(new Vector3(0, -0.4f, 0), 1f).WithEase(Ease.OutSine));
        else seq.Wait(1f);
        seq.MoveAt(2f, trnNia, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        seq.MoveAt(2f, trnMayo, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f, Ease.OutSine);
        seq.At(2f, ClosingZoom());
        return seq;
    }
}
