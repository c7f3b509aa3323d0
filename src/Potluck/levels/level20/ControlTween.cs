using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>
/// The birthday cake level's director: the opening (the girl trips and the cake is lost), the slides from the
/// batter to the mould, the cream, the oven and the cake stand, the counters of the cream station, the oven knobs
/// and the cream points, and the closing with the birthday scene before the win screen.
/// </summary>
public sealed class ControlTween : ClosingOnceDirector<ControlTween>
{
    /// <summary>How far a scene root or a prop moves in one change.</summary>
    public const float Away = SceneSlide.OffScreen;
    public const float GirlWalkToX = 1.32f;
    public static readonly Vector3 BomLandsAt = new(-1f, -4.17f, 0);
    public static readonly Vector3 BowlInSceneTwo = new(1.14f, 1.75f, 0);
    public static readonly Vector3 StandForCutting = new(-1.08f, 1.64f, 0);
    public static readonly Vector3 KnifeHomeForCutting = new(-1.96f, -1.76f, 0);
    public static readonly Vector3 StandForDecorating = new(-1.1f, -0.052f, 0);
    public static readonly Vector3 StandAtEnd = new(0, -1f, 0);
    public static readonly Vector3 MouldEmojiAt = new(-0.93f, 2.52f, 0);
    public static readonly Vector3 WhippedEmojiAt = new(-1.12f, -0.49f, 0);
    public static readonly Vector3 StrawberryEmojiAt = new(0.75f, 2.91f, 0);
    public static readonly Vector3 CreamPointsEmojiAt = new(0.69f, 1.58f, 0);

    public SkeletonRenderer? skeletonBoyStart, skeletonGirlStart;
    public Node? trnBom;
    public bool isVap;
    public Node? trnThia, trnVani, trnBatDuong, trnBatBot, trnBatBo, trnSua, trnRoTrung;
    public Node? trnBatTron;
    public Node? trnScene1, trnScene2;
    public BatTron? batTron;
    public Node? trnScene3;
    public Node? trnBat, trnThiaDanhKem, trnSuaKem;
    public BatTron2? batTron2;
    public Node? trnScene4;
    public NutBatTat? nutBatTat;
    public Node? trnBepNuong, trnKhayDung, trnDao, trnThot, trnKhuon2;
    public Dao? dao;
    public Node? trnTuiKemSocola, trnBatDauTay;
    public GatoTren? gatoTren;
    public Node? trnDecor;

    public readonly StepCounter numberStepScene3 = new(5);
    public readonly StepCounter numberNutVan = new(2);
    public readonly StepCounter numberKem = new(4);

    /// <summary>A one-shot of one of the level's clips through its pool.</summary>
    public static void Play(Func<SoundManager, AudioClip?> clip) => SoundManager.Play(clip);

    public ControlTween() => emojiAtEnd = true;

    // ---- the opening ----

    protected override void StartLevel()
    {
        if (skeletonGirlStart == null) return;
        skeletonGirlStart.Tracks.EventReached += HandleEvent;
        Play(s => s.party_horn);
        skeletonGirlStart.Node.MoveX(GirlWalkToX, 2f).WithEase(Ease.Linear).OnComplete(GirlArrived);
    }

    void GirlArrived()
    {
        trnBom?.Jump(BomLandsAt, 0.3f, 1, 0.3f);
        if (skeletonGirlStart == null) return;
        var stumble = skeletonGirlStart.Tracks.Play(0, "Lv20_Step2_Vap_Start");
        skeletonGirlStart.Tracks.Enqueue(0, "Lv20_Step4", true);
        stumble.Completed += Stumbled;
    }

    void Stumbled(Playback stumble)
    {
        if (isVap) return;
        isVap = true;
        Play(s => s.pomuCry);
        skeletonBoyStart?.Tracks.Play(0, "Lv20_Step2", true);
        Invoke(nameof(ChuyenCanhSangBep), 2f);
    }

    public void HandleEvent(Playback entry, AnimationEvent e)
    {
        if (e.Name == "ngacNhien") Play(s => s.pomuSupprise);
        else if (e.Name == "roi") Play(s => s.splat);
    }

    public void ChuyenCanhSangBep()
    {
        skeletonBoyStart?.Tracks.Play(0, "Lv20_Step3", true);
        Invoke(nameof(BtnSkip), 3f);
    }

    // ---- the scene changes ----

    static Tween Eased(Tween move) => move.WithEase(Ease.OutSine);

    static Tween ByX(Node node, float dx) => Eased(node.MoveX(node.WorldPosition.X + dx, 1f));

    /// <summary>The vanilla is in: the batter props leave, then the bowl moves up and the mould's scene comes in.</summary>
    public void CompleteScene1() => SlideToMould(null);

    /// <summary>The same change, leaving the bowl ready for the mixer even when its steps were skipped.</summary>
    public void TestCompleteScene1() => SlideToMould(() => { if (batTron != null) batTron.objectID = ID.Lv20_BatTronCoVani; });

    void SlideToMould(Action? cleanUp)
    {
        var manager = GameManager.THIS;
        manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        trnScene2?.SetActive(true);
        if (batTron != null) batTron.oldPos = BowlInSceneTwo;
        var seq = Runtime.Tweens.CreateSequence().Wait(2f);
        foreach (var prop in new[] { trnThia, trnVani, trnBatDuong, trnBatBot, trnBatBo })
            if (prop != null) seq.At(2f, ByX(prop, -Away));
        foreach (var prop in new[] { trnSua, trnRoTrung })
            if (prop != null) seq.At(2f, ByX(prop, Away));
        float second = seq.Duration;
        if (trnBatTron != null) seq.At(second, Eased(trnBatTron.Move(BowlInSceneTwo, 1f)));
        if (trnScene2 != null) seq.At(second, ByX(trnScene2, Away));
        seq.OnComplete(() =>
        {
            trnScene1?.SetActive(false);
            cleanUp?.Invoke();
            ReleaseDragLock();
        });
    }

    /// <summary>The batter is in the mould: the mould's scene goes left with the bowl going right, and the cream comes in.</summary>
    public void CompleteScene2()
    {
        GameManager.THIS?.PlayEmojiSetPos(true, MouldEmojiAt);
        var slide = new SceneSlide { from = trnScene2, to = trnScene3, delay = 2f, distance = -Away, ease = Ease.OutSine };
        if (batTron != null) slide.props.Add((batTron.Node, new Vector3(Away, 0, 0)));
        slide.Play(Runtime, () => batTron?.Node.SetActive(false));
    }

    /// <summary>The cream is whipped: the small bowls come in, the mixer's stand and the cream milk leave.</summary>
    public void DanhXongKem()
    {
        GameManager.THIS?.PlayEmojiSetPos(true, WhippedEmojiAt);
        CreamPropsChange(trnBat, null);
    }

    /// <summary>The same change with the emoji where it stands, leaving the cream bowl whipped.</summary>
    public void TestDanhXongKem()
    {
        GameManager.THIS?.PlayEmoji(true);
        CreamPropsChange(null, () => { if (batTron2 != null) batTron2.objectID = ID.Lv20_BatTronKem; });
    }

    void CreamPropsChange(Node? shownFirst, Action? cleanUp)
    {
        var manager = GameManager.THIS;
        manager?.ChuyenCanh();
        shownFirst?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(2f);
        if (trnBat != null) seq.At(2f, ByX(trnBat, Away));
        if (trnThiaDanhKem != null) seq.At(2f, ByX(trnThiaDanhKem, -Away));
        if (trnSuaKem != null) seq.At(2f, ByX(trnSuaKem, Away));
        seq.OnComplete(() =>
        {
            trnSuaKem?.SetActive(false);
            cleanUp?.Invoke();
            ReleaseDragLock();
        });
    }

    /// <summary>Counts the three scoops and the two colours; the fifth slides to the oven.</summary>
    public void CheckCompleteScene3()
    {
        if (!numberStepScene3.Step()) return;
        new SceneSlide { from = trnScene3, to = trnScene4, delay = 2f, distance = -Away, ease = Ease.OutSine, emoji = true }.Play(Runtime);
    }

    /// <summary>Counts the oven knobs; the second makes the power button tappable.</summary>
    public void CheckNutVan()
    {
        if (numberNutVan.Step() && nutBatTat?.circle != null) nutBatTat.circle.Enabled = true;
    }

    /// <summary>The baked mould is out: the oven leaves and the cake stand and the knife come in.</summary>
    public void CompleteNuongBanh()
    {
        var slide = new SceneSlide { from = trnBepNuong, delay = 2f, distance = -Away, ease = Ease.OutSine, emoji = true };
        foreach (var prop in new[] { trnKhayDung, trnDao })
            if (prop != null) slide.props.Add((prop, new Vector3(-Away, 0, 0)));
        slide.Play(Runtime);
    }

    /// <summary>The cake is on the stand: the stand rises, the opened mould leaves, the board comes in and the knife gets its new home.</summary>
    public void CompleteDatBanh()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trnKhayDung != null) seq.At(1f, Eased(trnKhayDung.Move(StandForCutting, 1f)));
        if (trnKhuon2 != null) seq.At(1f, ByX(trnKhuon2, -Away));
        if (trnThot != null) seq.At(1f, ByX(trnThot, -Away));
        if (trnDao != null) seq.At(1f, Eased(trnDao.MoveLocal(KnifeHomeForCutting, 1f)));
        seq.OnComplete(() =>
        {
            if (dao != null) dao.oldPos = KnifeHomeForCutting;
            trnKhuon2?.SetActive(false);
            ReleaseDragLock();
        });
    }

    /// <summary>The top layer is on the board: knife and board leave, the chocolate bag and the strawberries come in.</summary>
    public void DatBanhGatoTrenLenThot() =>
        MoveProps(-Away, null, trnDao, trnThot, trnTuiKemSocola, trnBatDauTay);

    /// <summary>The strawberries are on: the bag and the bowl leave, the board brings the top layer back.</summary>
    public void DoneDauTay()
    {
        GameManager.THIS?.PlayEmojiSetPos(true, StrawberryEmojiAt);
        MoveProps(Away, () => { if (gatoTren != null) gatoTren.isCanDrag = true; }, trnTuiKemSocola, trnBatDauTay, trnThot);
    }

    void MoveProps(float dx, Action? cleanUp, params Node?[] props)
    {
        var slide = new SceneSlide { delay = 1f, distance = dx, ease = Ease.OutSine, hideOld = false };
        foreach (var prop in props)
            if (prop != null) slide.props.Add((prop, new Vector3(dx, 0, 0)));
        slide.Play(Runtime, cleanUp);
    }

    /// <summary>The top layer is back on: the stand moves to the middle, the board leaves, then the decoration comes in.</summary>
    public void DatBanhGatoTrenLenBanh()
    {
        var manager = GameManager.THIS;
        manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trnKhayDung != null) seq.At(1f, Eased(trnKhayDung.Move(StandForDecorating, 1f)));
        if (trnThot != null) seq.At(1f, ByX(trnThot, -Away));
        if (trnDecor != null) seq.At(seq.Duration, ByX(trnDecor, -Away));
        seq.OnComplete(ReleaseDragLock);
    }

    /// <summary>Counts the cream points; the fourth readies the top layer for the name tag.</summary>
    public void CheckKem()
    {
        if (!numberKem.Step()) return;
        if (gatoTren != null) gatoTren.objectID = ID.Lv20_GatoTrenCoXitKemVani;
        GameManager.THIS?.PlayEmojiSetPos(true, CreamPointsEmojiAt);
    }

    // ---- the closing ----

    /// <summary>The decoration leaves and the stand settles, then the camera closes in.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(2f);
        if (trnDecor != null) seq.At(2f, ByX(trnDecor, Away));
        if (trnKhayDung != null) seq.At(2f, Eased(trnKhayDung.MoveLocal(StandAtEnd, 1f)));
        return seq.Then(Runtime.Camera.SizeTo(graphicSizeCache * 0.9f, 1f));
    }

    /// <summary>The birthday scene: its song, then the win screen.</summary>
    protected override void PlayCutSceneEnd()
    {
        Play(s => s.bgmHbbd);
        Invoke(nameof(End), 6f);
    }
}
