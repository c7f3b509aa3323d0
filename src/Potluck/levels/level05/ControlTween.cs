using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level5;

/// <summary>
/// The egg-tart level's director: the girl's opening, the props of the custard scene sliding in, the three slides
/// to the dough, rolling and tart scenes, the oven brought in once every piece is filled, the mould moved to the
/// mat with the tray brought in, and the closing with the boy's cut-scene before the win screen.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    /// <summary>Where the emojis of the bake's end and of the closing show.</summary>
    public static readonly Vector3 BakedEmojiAt = new(2f, 2.78f, 0), ClosingEmojiAt = new(0.8f, 1.96f, 0);

    public SoundManager? LevelSounds => soundManager as SoundManager;
    public SkeletonRenderer? skeletonGirlStart, skeletonBoyEnd;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4;
    public Node? trnthia, trnBatTrung, trnVani, trnDuong, trnSua, trnPhoiDanhTrung, trnTham;
    public Node? trnBatBot, trnBinhNuoc;
    public Node? trnBot, trnChay, trnDao;
    public Node? trnBatSot, trnDiaDungBot, trnThiaMucSot, trnBepNuong;
    public Node? trnKhayXepBanh, trnThamEnd;
    public KhuonNuong? khuonNuong;
    public List<Banh> ingredientCakes = new();
    public BepNuong? bep;

    /// <summary>
    /// The counters of the pieces pressed in, the pieces filled and the tarts on the tray. Each acts once: a
    /// repeated call (a fifth filled piece, a fourth tart) can neither bring the oven in twice nor close twice.
    /// </summary>
    public readonly StepCounter numberCucBotThanhKhuon = new(4), numberCake = new(4), numberBanhChin = new(3);

    public ControlTween()
    {
        completeGate = numberBanhChin;
        emojiAtEnd = true;
        emojiPosition = ClosingEmojiAt;
        outroDelay = 1f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (intro != null) intro.OpeningOver += StartTween;
    }

    /// <summary>The custard scene's props slide in: spoon and yolks from the left, the pours from the right, then the mat and the whisk.</summary>
    public void StartTween()
    {
        AllowFirstPress();
        var right = new Vector3(SceneSlide.OffScreen, 0, 0);
        var seq = Runtime.Tweens.CreateSequence();
        foreach (var prop in new[] { trnthia, trnBatTrung }) seq.MoveAt(0f, prop, right);
        foreach (var prop in new[] { trnVani, trnDuong, trnSua }) seq.MoveAt(0f, prop, -right);
        seq.MoveAt(1f, trnTham, -right);
        seq.MoveAt(1f, trnPhoiDanhTrung, right);
        seq.OnComplete(() => { if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = false; });
    }

    public void CompleteScene1() => Slide(trnScene1, trnScene2, 0f, trnVani, trnDuong, trnSua);

    public void CompleteScene2() => Slide(trnScene2, trnScene3, 0f, trnBatBot, trnBinhNuoc);

    public void CompleteScene3() => Slide(trnScene3, trnScene4, 1f, trnBot, trnChay, trnDao);

    /// <summary>A scene change: the old root and its loose props move out with the new root, and are hidden after.</summary>
    void Slide(Node? from, Node? to, float delay, params Node?[] props)
    {
        var slide = new SceneSlide { from = from, to = to, delay = delay };
        var by = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        foreach (var prop in props)
            if (prop != null) slide.props.Add((prop, by));
        slide.Play(Runtime, () =>
        {
            foreach (var prop in props) prop?.SetActive(false);
        });
    }

    public void CheckCucBotDuocAnThanhKhuon()
    {
        if (numberCucBotThanhKhuon.Step()) GameManager.THIS?.PlayEmoji(true);
    }

    /// <summary>The fourth filled piece: the custard things leave, the oven comes in and the mould may be carried.</summary>
    public void CheckNumberCake()
    {
        if (!numberCake.Step()) return;
        var manager = GameManager.THIS;
        manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        var by = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        foreach (var prop in new[] { trnBatSot, trnDiaDungBot, trnThiaMucSot, trnBepNuong })
            seq.MoveAt(1f, prop, by);
        seq.OnComplete(() =>
        {
            if (khuonNuong != null)
            {
                khuonNuong.collier.Enable(true);
                khuonNuong.isCanDrag = true;
            }
            LevelDirector.ReleaseDragLock();
        });
    }

    public void BakeCake()
    {
        foreach (var cake in ingredientCakes) cake.Complete(ID.Lv5_BepNuong);
    }

    public void BakeCakeComplete()
    {
        GameManager.THIS?.PlayEmojiSetPos(true, BakedEmojiAt);
        if (khuonNuong == null) return;
        khuonNuong.isCanDrag = true;
        khuonNuong.collier.Enable(true);
        khuonNuong.objectID = ID.Lv5_KhuonNuongChin;
    }

    /// <summary>The mould lies on the mat: the tarts may be carried, the oven leaves and the tray comes in.</summary>
    public void MoveToTham()
    {
        var manager = GameManager.THIS;
        manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        if (khuonNuong != null)
        {
            khuonNuong.isCanDrag = false;
            khuonNuong.collier.Enable(false);
        }
        foreach (var cake in ingredientCakes)
        {
            cake.isCanDrag = true;
            cake.collier.Enable(true);
        }
        bep?.CloseAndMove();
        var by = new Vector3(SceneSlide.SceneWidth, 0, 0);
        trnBepNuong?.MoveBy(by, 1f);
        trnKhayXepBanh?.MoveBy(by, 1f).OnComplete(LevelDirector.ReleaseDragLock);
    }

    /// <summary>The closing's moves: the mould leaves, the tray settles on the closing's mat and the mat rises.</summary>
    protected override Sequence Outro()
    {
        khuonNuong?.Node.SetParent(null, true);
        trnKhayXepBanh?.SetParent(trnThamEnd, true);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (khuonNuong != null) seq.At(1f, khuonNuong.Node.MoveBy(new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f));
        if (trnKhayXepBanh != null) seq.At(1f, trnKhayXepBanh.MoveLocal(new Vector3(-0.5f, 0, 0), 1f));
        if (trnThamEnd != null) seq.Then(trnThamEnd.MoveY(-0.36f, 1f));
        return seq;
    }

    /// <summary>The boy enjoys the tarts; the win screen follows 5 s later.</summary>
    protected override void PlayCutSceneEnd()
    {
        if (skeletonBoyEnd != null)
        {
            skeletonBoyEnd.Tracks.Play(0, "Idle");
            skeletonBoyEnd.Tracks.Enqueue(0, "Lv5_End", true);
        }
        PlaySoundFX(LevelSounds?.romantic);
        Invoke(nameof(End), 5f);
    }

    /// <summary>The closing alone, from its moves on, with no counter and no time test (for trying the closing).</summary>
    public void TestCheckEndScene() => Outro().OnComplete(EndOfOutro);
}
