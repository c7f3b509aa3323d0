/*
 * Moves the pie level forward one finished step at a time, on calls from the level's items. The
 * mixer and the bowl report each ingredient to the two check methods, and the last report unlocks
 * the mixer's tap or the whisking. The changes of view then follow in play order: the dough scene
 * out, the oven in, the filling props in and out again, the cream scene in. The relative slides
 * count on each prop standing where the scene builder or the previous slide left it.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>
/// The pumpkin pie level's director: counts the ingredients of the stand mixer and of the mixing bowl, slides
/// the three kitchen scenes and the oven and filling props in and out, and ends the level on the sixth cream spot.
/// The level has no opening: the first press starts the countdown.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public readonly StepCounter numberGiaViScene1 = new(6);
    public readonly StepCounter numberGiaViScene2 = new(8);
    public MayTron? mayTron;
    public Node? trnScene1, trnScene2, trnScene3;
    public Node? trnThot, trnBepNuong, trnKhuon;
    public BatTron? batTron;
    public Node? trnChaiSua, trnBatBiDo, trnBatDuong, trnBatMuoi, trnBatKem, trnBatTrung, trnBatTron, trnPhoiDanhTrung;
    public BepNuong? bepNuong;
    public TuiKem? tuiKem;
    public Node? trnKhayDung;

    public SoundManager? LevelSounds => soundManager as SoundManager;

    public static readonly Vector3 FillingEmojiAt = new(1f, -1.9f, 0);
    /// <summary>
    /// Shared by the oven's arrival, the filling props' exit and the mould's new home, so the mould
    /// rests on one spot throughout.
    /// </summary>
    public static readonly Vector3 MouldInView = new(0, -1.5f, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Matches the six cream spots, each of which calls CompleteLevel once filled.
        completeGate = new StepCounter(6);
        emojiAtEnd = true;
        emojiPosition = new Vector3(1f, 2.72f, 0);
        outroDelay = 2f;
        zoomAtEnd = true;
    }

    /// <summary>
    /// The scene builder sets tuiKem and trnKhayDung after it has created the director, so OnCreate
    /// may be too early to read them.
    /// </summary>
    protected override void StartLevel()
    {
        if (tuiKem != null) propsOut.Add((tuiKem.Node, new Vector3(SceneSlide.SceneWidth, 0, 0)));
        dish = trnKhayDung;
    }

    public void CheckGiaViScene1()
    {
        if (!numberGiaViScene1.Step()) return;
        GameManager.THIS?.PlayEmoji(true);
        if (mayTron != null) mayTron.isCanUsing = true;
    }

    public void CheckGiaViScene2()
    {
        if (!numberGiaViScene2.Step()) return;
        GameManager.THIS?.PlayEmojiSetPos(true, FillingEmojiAt);
        // Changes the bowl's objectID to the one the whisk is paired with; until then the whisk
        // has no match there.
        batTron?.CoTheTron();
    }

    public void CompleteScene1() =>
        new SceneSlide { from = trnScene1, to = trnScene2, ease = Ease.OutSine }.Play(Runtime);

    public void MoveBepNuong() => BringOven(1f);

    /// <summary>The same change as <see cref="MoveBepNuong"/>, with the mould and the oven twice as fast.</summary>
    public void ThemDoLamBanh() => BringOven(0.5f);

    /// <summary>
    /// The oven is built one SceneWidth above its place, so the same downward move that takes the
    /// board away lands it exactly. Only the mould and the oven use the duration: at 0.5 they
    /// arrive at 1.5 s, while the board still runs to 2 s.
    /// </summary>
    void BringOven(float duration)
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        var down = new Vector3(0, -SceneSlide.SceneWidth, 0);
        seq.MoveAt(1f, trnThot, down, 1f, Ease.OutSine);
        if (trnKhuon != null) seq.At(1f, trnKhuon.MoveLocal(MouldInView, duration).WithEase(Ease.OutSine));
        seq.MoveAt(1f, trnBepNuong, down, duration, Ease.OutSine);
        seq.OnComplete(ReleaseDragLock);
    }

    Node?[] RightGoing => new[] { trnBatTrung, trnBatDuong, trnBatKem };
    Node?[] LeftGoing => new[] { trnPhoiDanhTrung, trnBatMuoi, trnChaiSua, trnBatBiDo };

    /// <summary>
    /// Undoes the offsets the props were built with, by relative moves, so a second call would
    /// carry them past their places. The starts are staggered: 0, 0.25 and 0.5 s, the bowl arriving
    /// last at 1.5 s.
    /// </summary>
    public void MoveObjectTron()
    {
        GameManager.THIS?.ChuyenCanh();
        var right = new Vector3(SceneSlide.SceneWidth, 0, 0);
        var seq = Runtime.Tweens.CreateSequence();
        foreach (var prop in RightGoing) if (prop != null) { prop.SetActive(true); seq.At(0f, prop.MoveBy(right, 1f).WithEase(Ease.OutSine)); }
        foreach (var prop in LeftGoing) if (prop != null) { prop.SetActive(true); seq.At(0.25f, prop.MoveBy(-right, 1f).WithEase(Ease.OutSine)); }
        if (trnBatTron != null)
        {
            trnBatTron.SetActive(true);
            seq.At(0.5f, trnBatTron.MoveBy(new Vector3(0, SceneSlide.SceneWidth, 0), 1f).WithEase(Ease.OutSine));
        }
        seq.OnComplete(ReleaseDragLock);
    }

    public void MoveOutTron()
    {
        GameManager.THIS?.ChuyenCanh();
        var right = new Vector3(SceneSlide.SceneWidth, 0, 0);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        foreach (var prop in RightGoing) seq.MoveAt(1f, prop, -right, 1f, Ease.OutSine);
        foreach (var prop in LeftGoing) seq.MoveAt(1f, prop, right, 1f, Ease.OutSine);
        if (trnBatTron != null)
        {
            var p = trnBatTron.LocalPosition;
            seq.At(1f, trnBatTron.MoveLocal(new Vector3(p.X, -SceneSlide.OffScreen, p.Z), 1f).WithEase(Ease.OutSine));
        }
        var mould = bepNuong?.khuonNuong;
        if (mould != null) seq.At(2f, mould.Node.MoveLocal(MouldInView, 1f).WithEase(Ease.OutSine));
        // Hiding waits for the end, or the props would vanish mid-slide. The mould's home becomes
        // the place it has just reached, and the oven counts as closed so that it can be opened
        // for the second bake.
        seq.OnComplete(() =>
        {
            foreach (var prop in RightGoing) prop?.SetActive(false);
            foreach (var prop in LeftGoing) prop?.SetActive(false);
            trnBatTron?.SetActive(false);
            if (mould != null) mould.oldPos = MouldInView;
            if (bepNuong != null) bepNuong.isOpen = false;
            ReleaseDragLock();
        });
    }

    public void CompleteScene2()
    {
        var slide = new SceneSlide { from = trnScene2, to = trnScene3, ease = Ease.OutSine };
        slide.Play(Runtime);
        trnPhoiDanhTrung?.SetActive(false);
        trnBatMuoi?.SetActive(false);
        trnBatBiDo?.SetActive(false);
        // ZoomIn scales the current camera size, so repeated calls compound: 5 becomes 4.5, then
        // 4.05.
        Invoke(nameof(ZoomIn), 1f);
    }

    /// <summary>The camera closes in on the pie while scene 3 slides in.</summary>
    public void ZoomIn() => Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.9f, 1f);

    protected override Sequence Outro()
    {
        // The sixth spot fills while the bag is still held, so the drag ends before the closing
        // sequence is built.
        tuiKem?.ForceStopDrag(true);
        return base.Outro();
    }
}
