using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>
/// The fried-potato level's director: no cut-scene, six kitchen scenes (garden, sink, board, boiling, frying,
/// serving). The garden gives way to the sink through a cover fade, the board comes in from the left, the three
/// stove scenes and the serving from the right; the serving's three finishing touches end the dish with the
/// props leaving, the wooden plate centred and a zoom.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public static readonly Vector3 WinEmojiAt = new(1.2f, 1.9f, 0), KhayOutAt = new(-1.029f, -1.802f, 0);

    public SoundManager? LevelSounds => soundManager as SoundManager;
    public Node? objScene1, objScene2, objScene3, objScene4, objScene5, objScene6;
    public readonly StepCounter numberPotato = new(6);
    public readonly StepCounter numberStep = new(3);
    public SpriteRenderer? sprBgNextScene2;
    public Node? trnDiaDungKhoai, trnTuiKhoai;
    public Node? trnDia;
    public Collider? pollySpawnGiay;
    public Node? trnHopNhua;
    public Node? objSmoke, objKhay1, objKhay2;
    public Node? trnDiaGo, trnDiaGiay, trnLoMuoi, trnTuongOt, trnBatRau;

    public ControlTween()
    {
        completeGate = numberStep;
        emojiAtEnd = true;
        emojiPosition = WinEmojiAt;
        outroDelay = 2f;
        zoomAtEnd = true;
    }

    /// <summary>Each potato settled in a bag; the sixth fades over to the sink.</summary>
    public void CheckStepPotatoScene1()
    {
        if (!numberPotato.Step()) return;
        var manager = GameManager.THIS;
        manager?.ChuyenCanh();
        manager?.PlayEmoji(true);
        FadeToSink(2f).OnComplete(() => SlideSinkPropsIn());
        ReleaseDragLock();
    }

    /// <summary>A shortcut to the sink without counting: the lock stays until the props are in.</summary>
    public void TestCheckStepPotatoScene1()
    {
        GameManager.THIS?.ChuyenCanh();
        FadeToSink(0f).OnComplete(() => SlideSinkPropsIn().OnComplete(ReleaseDragLock));
    }

    Sequence FadeToSink(float delay)
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(delay);
        if (sprBgNextScene2 != null)
        {
            sprBgNextScene2.Alpha = 0f;
            sprBgNextScene2.Node.SetActive(true);
            seq.Then(sprBgNextScene2.Fade(1f, 1f));
        }
        return seq.ThenCall(() =>
        {
            objScene1?.SetActive(false);
            objScene2?.SetActive(true);
            sprBgNextScene2?.Node.SetActive(false);
        });
    }

    Sequence SlideSinkPropsIn()
    {
        var seq = Runtime.Tweens.CreateSequence();
        if (trnDiaDungKhoai != null) seq.Then(trnDiaDungKhoai.MoveBy(new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f).WithEase(Ease.OutBack));
        if (trnTuiKhoai != null) seq.Then(trnTuiKhoai.MoveBy(new Vector3(-SceneSlide.SceneWidth, 0, 0), 0.5f).WithEase(Ease.OutBack));
        return seq;
    }

    /// <summary>The basin has drained: the board comes in from the left and the plate of clean potatoes goes along.</summary>
    public void CompleteScene2()
    {
        trnDiaDungKhoai?.SetParent(null, true);
        GameManager.THIS?.ChuyenCanh();
        objScene3?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence();
        var by = new Vector3(SceneSlide.SceneWidth, 0, 0);
        seq.MoveAt(0f, objScene2, by, 1f, Ease.Linear);
        seq.MoveAt(0f, objScene3, by, 1f, Ease.Linear);
        if (trnDiaDungKhoai != null) seq.At(0f, trnDiaDungKhoai.MoveX(1.5f, 1f));
        seq.OnComplete(() =>
        {
            objScene2?.SetActive(false);
            ReleaseDragLock();
        });
    }

    public void CompleteScene3()
    {
        if (trnDiaDungKhoai != null && objScene3 != null) trnDiaDungKhoai.SetParent(objScene3, true);
        Slide(objScene3, objScene4).Play(Runtime);
    }

    public void CompleteScene4() => Slide(objScene4, objScene5).Play(Runtime);

    /// <summary>The frying is done: the tray with the fried potatoes is carried into the serving scene.</summary>
    public void CompleteScene5()
    {
        objSmoke?.SetActive(false);
        objKhay1?.SetParent(null, true);
        var slide = Slide(objScene5, objScene6);
        slide.hideOld = false;
        if (objKhay1 != null) slide.props.Add((objKhay1, KhayOutAt - objKhay1.WorldPosition));
        slide.Play(Runtime, () =>
        {
            objKhay2?.SetActive(true);
            objKhay1?.SetActive(false);
            objScene5?.SetActive(false);
        });
    }

    static SceneSlide Slide(Node? from, Node? to) =>
        new() { from = from, to = to, delay = 2f, ease = Ease.Linear };

    /// <summary>The paper plate goes down with the salt, the sauce and the herbs, then the wooden plate comes to the centre.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        var down = new Vector3(0, -SceneSlide.SceneWidth, 0);
        seq.MoveAt(outroDelay, trnDiaGiay, down, 1f, Ease.Linear);
        seq.MoveAt(outroDelay, trnLoMuoi, down, 0.8f, Ease.Linear);
        seq.MoveAt(outroDelay, trnTuongOt, down, 0.8f, Ease.Linear);
        seq.MoveAt(outroDelay, trnBatRau, new Vector3(0, -12.1f, 0), 0.8f, Ease.Linear);
        if (trnDiaGo != null) seq.Then(trnDiaGo.Move(Vector3.Zero, 1f));
        seq.Then(ClosingZoom());
        return seq;
    }
}
