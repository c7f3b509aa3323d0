using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>
/// The sauce pot on the second stove: oil in, hot 1.5 s after oil and flame (only then does it take the
/// seasonings), then the tomato, the onion and the pepper in any order, three stirs with the meat before the
/// second and the tomato sauce before the third, each step shown on the cooking skeleton. Its first child is the
/// finished sauce.
/// </summary>
public sealed class Xoong2 : BoilingPot
{
    public SkeletonRenderer? skeletonCooking;
    public ScrubbedAnimation? scrub;
    /// <summary>The next stir: 0, 1 or 2.</summary>
    public int indexStepDaoDoAn;
    public bool isDoDau;

    static readonly string[] stirAnimations = { "Step5_3_DaoHanhCaChua", "Step6_2_DaoThit", "Step7_2_DaoSotCa" };

    public override bool HasLiquid => isDoDau;

    /// <summary>The finished sauce, the pot's first child.</summary>
    public SotHoanThanh? FinishedSauce() => GetInChildren<SotHoanThanh>(true);

    public Playback? currentEntry => scrub?.currentEntry;

    public override void OnAwake()
    {
        base.OnAwake();
        heatLoop ??= Kit.Clip(Runtime, "sizzle");
        scrub ??= Get<ScrubbedAnimation>();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv3_BatDauAn:
                isDoDau = true;
                DoDau();
                break;
            case ID.Lv3_CaChua:
                Cook("Step5_1_DoCaChua", 3);
                ControlTween.THIS?.CheckGiaVi();
                break;
            case ID.Lv3_HanhTay:
                Cook("Step5_2_DoHanhTay", 4);
                ControlTween.THIS?.CheckGiaVi();
                break;
            case ID.Lv3_HatTieu:
                Cook("Step3_RacHatTieu", 2);
                ControlTween.THIS?.CheckGiaVi();
                break;
            case ID.Lv3_ThitBam:
                objectID = ID.Lv3_XoongCoThitBam;
                Cook("Step6_1_DoThit", 0);
                break;
            case ID.Lv3_XoongCoSot:
                objectID = ID.Lv3_XoongCoSot;
                Cook("Step7_1_DoSotCa", 0);
                break;
        }
    }

    void Cook(string animation, int track) => skeletonCooking?.Tracks.Play(track, animation);

    /// <summary>The oil spreads; with the stove lit by then the knob locks and the oil heats.</summary>
    public void DoDau() => SpreadLiquid();

    protected override void OnHot() => objectID = ID.Lv3_XoongDauSoi;

    /// <summary>
    /// A stir's progress: its first report arms the stir's animation, later ones scrub it, and full progress lets
    /// it go and makes the next stir the current one.
    /// </summary>
    public override void ActionProgressAnim(float progress)
    {
        if (scrub == null) return;
        if (scrub.currentEntry == null) ArmStir();
        scrub.Scrub(progress);
        if (progress < 1f) return;
        scrub.Disarm();
        if (indexStepDaoDoAn < stirAnimations.Length - 1) indexStepDaoDoAn++;
    }

    void ArmStir()
    {
        if (indexStepDaoDoAn == 0) skeletonCooking?.Tracks.ClearAll();
        if (indexStepDaoDoAn == 2) sprNuocTrongXoong?.Fade(0.5f, 1.5f);
        scrub!.Arm(stirAnimations[indexStepDaoDoAn]);
    }
}

/// <summary>The bowl of oil: poured into the sauce pot, which it completes at the start of the pour; used up once home.</summary>
public sealed class BatDauAn : PourContainer
{
    public BatDauAn() : base("Pour", PourCompletes.AtStart, soundDelay: 0f) => usedUp = false;

    protected override void OnPourArrived() => SetSortingOrder(1);

    protected override void FlyHome() => FlyHomeUsedUp(this, true);

    /// <summary>The flight home of a container that has poured: 0.5 s back to its home, then used up and resting.</summary>
    public static void FlyHomeUsedUp(IngredientDrag item, bool draggable)
    {
        var home = item.parrentCache != null && !item.parrentCache.IsDestroyed ? item.parrentCache.TransformPoint(item.oldPos) : item.oldPos;
        item.isCanDrag = false;
        item.Node.Move(home, 0.5f).WithId(item.Node.InstanceId).OnComplete(() =>
        {
            if (item.parrentCache != null && !item.parrentCache.IsDestroyed) item.Node.SetParent(item.parrentCache, true);
            item.objectID = ID.None;
            item.isCanDrag = draggable;
            item.ResetSortingGroup(true);
        });
    }
}

/// <summary>The chopped tomato: into the hot pot, used up.</summary>
public sealed class CaChuaBam : DropAndConsumeItem
{
    public CaChuaBam() => completeWith = ID.Lv3_CaChua;
}

/// <summary>The chopped onion: into the hot pot, used up.</summary>
public sealed class HanhTayBam : DropAndConsumeItem
{
    public HanhTayBam() => completeWith = ID.Lv3_HanhTay;
}

/// <summary>The minced meat: into the pot after the first stir, used up.</summary>
public sealed class ThitBam : DropAndConsumeItem
{
    public ThitBam() => completeWith = ID.Lv3_ThitBam;
}

/// <summary>The pepper shaker: shaken over the hot pot, which it completes as the pepper falls; it stays at home afterwards.</summary>
public sealed class LoHatTieu : Potluck.LoHatTieu
{
    public override void OnAwake()
    {
        base.OnAwake();
        pourSound = Kit.Clip(Runtime, "pop");
    }

    protected override void FlyHome() => BatDauAn.FlyHomeUsedUp(this, false);
}

/// <summary>The jar of tomato sauce: poured into the pot after the second stir, completing it at the event "Appear".</summary>
public sealed class SotCaChua : PourContainer
{
    public SotCaChua() : base("Pour", PourCompletes.AtEvent, ID.Lv3_XoongCoSot, soundDelay: -1f) { }

    protected override void OnPourArrived()
    {
        SetSortingOrder(1);
        objectID = ID.None;
    }

    protected override void FlyHome()
    {
        base.FlyHome();
        isCanDrag = false;
    }
}

/// <summary>
/// The stirring spoon: three stirs in the sauce pot, each by pressing and moving it inside the pot until its
/// distance is done. The third leaves the sauce finished and the knob free for the final turn-off.
/// </summary>
public sealed class Thia2 : SwipeProgressTool
{
    public int stepThia;
    public NutTatBep2? nutBatTatBep;

    public Thia2()
    {
        stirring = true;
        measure = SwipeMeasure.HorizontalWorld;
        swipeThreshold = 2f;
        totalRequiredDistance = 5000f;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        loopSound = null;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, stepThia >= 3 ? 30f : 180f), 0.3f);
    }

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);

    protected override void OnSwipeComplete(IngredientDrag target)
    {
        switch (stepThia)
        {
            case 0:
                target.objectID = ID.Lv3_XoongDaoXongHanhCaChua;
                break;
            case 1:
                target.objectID = ID.Lv3_XoongDaoXongToanBo;
                break;
            default:
                target.objectID = ID.Lv3_XoongDaoXongSot;
                objectID = ID.None;
                target.Node.Get<Xoong2>()?.FinishedSauce()?.EnableSot();
                nutBatTatBep?.EnableFinalTurnOff();
                break;
        }
        stepThia++;
    }
}

/// <summary>The finished sauce in the pot, carried to the pasta by the ladle; never dragged by itself.</summary>
public sealed class SotHoanThanh : IngredientDrag
{
    public Xoong2? xoong2;
    /// <summary>The hot-oil layer, which goes when the sauce is done.</summary>
    public Node? objDauSoi;
    /// <summary>The sauce's own picture, shown when it is done.</summary>
    public Node? picture;
    public AudioClip? ting;

    public override void OnAwake()
    {
        isCanDrag = false;
        xoong2 ??= Node.Parent?.Get<Xoong2>();
        ting ??= Kit.Clip(Runtime, "ding");
        SetTouchable(false);
    }

    public void EnableSot()
    {
        objDauSoi?.SetActive(false);
        picture?.SetActive(true);
        xoong2?.collier.Enable(false);
        SetTouchable(true);
        objectID = ID.Lv3_SotHoanThanh;
        Kit.PlayFx(ting);
        Kit.StopLoop(xoong2?.audioSource);
    }
}

/// <summary>The ladle: touching the finished sauce takes it, touching the pasta plate lays it on the pasta.</summary>
public sealed class Thia3 : FollowCarryTool
{
    public DiaMi? diaMi;

    public Thia3()
    {
        moveSpeed = 30f;
        rotateSpeed = 10f;
        carryableState = ID.Lv3_SotHoanThanh;
        plateState = ID.Lv3_DiaDungMiTran;
        plateSlots = new[] { Vector3.Zero };
    }

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 37f), 0.3f).WithId(Node.InstanceId);
    }

    protected override void OnTaken(IngredientDrag item) =>
        item.Node.ShakeScale(1f, 0.05f, 10, 90f, false, ShakeRandomness.Full).WithEase(Ease.Linear).WithId(Node.InstanceId);

    protected override void OnLaid(IngredientDrag item)
    {
        if (diaMi != null) diaMi.objectID = ID.Lv3_SotHoanThanh;
        if (item.sortingGroup != null) item.sortingGroup.SortingOrder = 11;
        item.collier.Enable(false);
        ControlTween.THIS?.MoveScene4();
    }
}
