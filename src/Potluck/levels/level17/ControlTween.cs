using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level17;

/// <summary>
/// The steamed-pear level's director: the opening with the girl, the two kitchen scenes (the pot, then the pear
/// with the steamer and the serving cup) and their slides, the counters of the pot's additions, and the closing
/// with the boy, reached on the third of the cup's three arrivals.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public SkeletonRenderer? skeletonBoyEnd;
    /// <summary>The dish of the closing, raised into view there.</summary>
    public Node? trnChao;
    public Chao? chao;
    /// <summary>Scene 1's two rows of bowls, each sliding as one; the second waits a scene width to the right.</summary>
    public Node? trnRow1, trnRow2;
    public Node? trnNapNoi, trnScene1, trnScene2, trnLeChin, trnBep, trn2BatTao, trn2KhayGo, trn2Noi, trn2Dia;
    public float graphicSizeCache;

    /// <summary>The pear and the lotus seeds in the pot; the second moves the pot on.</summary>
    public readonly StepCounter numberGiaVi1 = new(2);
    /// <summary>The goji berries, red dates and rock sugar in the pot; the third moves the pot on.</summary>
    public readonly StepCounter numberGiaViScene1 = new(3);

    public int numberEndStep => completeGate?.Value ?? 0;

    public ControlTween()
    {
        completeGate = new StepCounter(3);
        emojiAtEnd = true;
    }

    protected override void StartLevel() => SoundManager.Play(s => s.pomu_sad);

    public void CheckLe_HatSen()
    {
        if (numberGiaVi1.Step() && chao != null) chao.objectID = ID.Lv17_NoiStep4;
    }

    public void CheckGiaViScene1()
    {
        if (numberGiaViScene1.Step() && chao != null) chao.objectID = ID.Lv17_NoiStep6;
    }

    static Tween By(Node node, float by) => node.MoveX(node.WorldPosition.X + by, 1f).WithEase(Ease.OutSine);

    /// <summary>Starts the movers' moves side by side after a delay; the last one's end runs the given step.</summary>
    static void MoveAll(float delay, float by, Action? after, params Node?[] movers)
    {
        Tween? last = null;
        foreach (var mover in movers)
            if (mover != null) last = By(mover, by).WithDelay(delay);
        if (after != null) last?.OnComplete(after);
    }

    /// <summary>After the second stirring: the first row of bowls out to the left, then the second row in.</summary>
    public void MoveStep1()
    {
        GameManager.THIS?.ChuyenCanh();
        Invoke(nameof(SwapRows), 1f);
    }

    public void SwapRows()
    {
        MoveAll(0f, -SceneSlide.SceneWidth, null, trnRow1);
        MoveAll(1f, -SceneSlide.SceneWidth, LevelDirector.ReleaseDragLock, trnRow2);
    }

    /// <summary>The stove of scene 1 is off: scene 2 slides in; scene 1 stays active out of view.</summary>
    public void CompleteScene1() =>
        new SceneSlide { from = trnScene1, to = trnScene2, delay = 1f, ease = Ease.OutSine, hideOld = false }.Play(Runtime);

    /// <summary>The pear is capped: the steamer's lid slides in.</summary>
    public void MoveNapNoi()
    {
        if (trnNapNoi == null) return;
        trnNapNoi.SetActive(true);
        By(trnNapNoi, SceneSlide.SceneWidth);
    }

    /// <summary>The steamer's stove is off: the stove and lid go, the bowl of red dates and the tray with the cup come in.</summary>
    public void MoveGiaViScene2()
    {
        GameManager.THIS?.ChuyenCanh();
        trn2BatTao?.SetActive(true);
        trn2KhayGo?.SetActive(true);
        MoveAll(0.5f, -SceneSlide.SceneWidth, null, trnBep, trnNapNoi);
        MoveAll(1.5f, SceneSlide.SceneWidth, null, trn2BatTao);
        MoveAll(1.5f, -SceneSlide.SceneWidth, LevelDirector.ReleaseDragLock, trn2KhayGo);
    }

    /// <summary>The closing: the props out, the tray to the middle under the zoom, then the screen transition out.</summary>
    protected override Sequence Outro()
    {
        graphicSizeCache = Runtime.Camera.OrthographicSize;
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trn2BatTao != null && trnScene1 != null)
            seq.At(1f, trn2BatTao.MoveX(trnScene1.WorldPosition.X - SceneSlide.SceneWidth, 1f).WithEase(Ease.OutSine));
        if (trn2Noi != null) seq.At(1f, By(trn2Noi, -SceneSlide.SceneWidth));
        if (trn2Dia != null) seq.At(1f, By(trn2Dia, SceneSlide.SceneWidth));
        if (trn2KhayGo != null) seq.At(2f, trn2KhayGo.MoveLocalY(0f, 1f).WithEase(Ease.OutSine));
        seq.At(2f, Runtime.Camera.SizeTo(graphicSizeCache * 0.8f, 1f));
        return seq;
    }

    protected override void PlayCutSceneEnd()
    {
        Runtime.Camera.OrthographicSize = graphicSizeCache;
        Invoke(nameof(ShowDoAn), 2f);
    }

    public void ShowDoAn()
    {
        if (trnChao == null) return;
        trnChao.MoveLocalY(trnChao.WorldPosition.Y + SceneSlide.OffScreen, 1f).OnComplete(() =>
        {
            SoundManager.Play(s => s.pomuExited);
            skeletonBoyEnd?.Tracks.Play(0, "Lv17_Step3", true);
            Invoke(nameof(End), 2f);
        });
    }
}
