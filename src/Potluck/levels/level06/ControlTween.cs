using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>
/// The ramen level's director: the hungry boy's opening, the fade from the dug-up jar to the chopping board, the
/// slides to the noodle pot, the sauce pot and the ramen bowl, and the closing: the props leave, the tray comes to
/// the centre with the chopsticks, and the boy eats before the win screen.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public SoundManager? LevelSounds => soundManager as SoundManager;
    public Node? objScene1, objXeng;
    public SpriteRenderer? sprChangeScene;
    public Node? objScene2, objBG2;
    public Node? trnThamTre, trnDiaGo, trnDia1, trnDia2;
    public int numberComplete;
    public Node? objScene3, trnScene4, trnScene5;
    public Node? trnNoiSot, trnDiaThit, trnThotGo, trnDiaSu, trnKhayTruc, trDua;

    readonly StepCounter scene2Lock = new(6, StepCounterForm.AtLeast);
    bool isScene1Done, isScene3Slid;

    public ControlTween()
    {
        completeGate = null;
        emojiAtEnd = true;
        emojiPosition = new Vector3(0, -1.43f, 0);
        outroDelay = 1f;
    }

    /// <summary>The jar is open: after 1.5 s a cover fades in, scene 2 replaces scene 1 and its props move in.</summary>
    public void CompleteScene1()
    {
        if (isScene1Done) return;
        isScene1Done = true;
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence().Wait(1.5f);
        if (sprChangeScene != null)
        {
            sprChangeScene.Alpha = 0f;
            sprChangeScene.Node.SetActive(true);
            seq.Then(sprChangeScene.Fade(1f, 1f));
        }
        seq.ThenCall(() =>
        {
            objXeng?.SetActive(false);
            objScene2?.SetActive(true);
            objBG2?.SetActive(true);
            objScene1?.SetActive(false);
            var props = Runtime.Tweens.CreateSequence();
            props.MoveAt(0f, trnThamTre, new Vector3(0, SceneSlide.SceneWidth, 0));
            props.MoveAt(0f, trnDiaGo, new Vector3(SceneSlide.SceneWidth, 0, 0));
            props.MoveAt(0f, trnDia1, new Vector3(-SceneSlide.SceneWidth, 0, 0));
            props.MoveAt(0f, trnDia2, new Vector3(-SceneSlide.SceneWidth, 0, 0));
            props.OnComplete(LevelDirector.ReleaseDragLock);
        });
    }

    /// <summary>An ingredient took its last cut; from the sixth on dragging is locked for the slide.</summary>
    public void CheckLockScene2()
    {
        numberComplete++;
        if (scene2Lock.Step()) GameManager.THIS?.ChuyenCanh();
    }

    /// <summary>An ingredient has slid off the board: scene 3 stands ready beside it, and after the sixth both slide left.</summary>
    public void CheckCompleteScene2()
    {
        objScene3?.SetActive(true);
        if (numberComplete < 6 || isScene3Slid) return;
        isScene3Slid = true;
        new SceneSlide { from = objScene2, to = objScene3, delay = 0f }.Play(Runtime);
    }

    /// <summary>The noodle stove is off: scene 4 slides in.</summary>
    public void TatBep1() => new SceneSlide { from = objScene3, to = trnScene4, emoji = true }.Play(Runtime);

    /// <summary>The sauce stove is off: scene 5 slides in.</summary>
    public void TatBep2() => new SceneSlide { from = trnScene4, to = trnScene5, emoji = true }.Play(Runtime);

    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        var left = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        var right = new Vector3(SceneSlide.SceneWidth, 0, 0);
        seq.MoveAt(outroDelay, trnNoiSot, left);
        foreach (var prop in new[] { trnDiaThit, trnThotGo, trnDiaSu })
            seq.MoveAt(outroDelay, prop, right);
        float second = outroDelay + 1f;
        if (trnKhayTruc != null) seq.At(second, trnKhayTruc.Move(Vector3.Zero, 1f));
        seq.MoveAt(second, trDua, left);
        return seq;
    }

    /// <summary>The boy with his ramen; the win screen 5 s later.</summary>
    protected override void PlayCutSceneEnd()
    {
        PlaySoundFX(LevelSounds?.happy);
        PlaySoundFX(LevelSounds?.bgJapan);
        Invoke(nameof(End), 5f);
    }
}
