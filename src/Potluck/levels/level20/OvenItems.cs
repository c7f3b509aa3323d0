using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>
/// The oven, behind its door (the kit's door form): the first tap opens it, the filled mould goes in, the next tap
/// shuts it and frees the two knobs; the power button bakes the cake on the timer, after which the door shows open
/// and the baked mould can be lifted out, which sends the oven away.
/// </summary>
public sealed class BepNuong : DoorOvenItem
{
    public KhuonNuong? khuon;

    protected override ID DishIn => ID.Lv20_Khuon;

    /// <summary>The oven hums while the cake rises in the mould.</summary>
    protected override void BakingStarts()
    {
        ControlTween.Play(s => s.loViSong);
        khuon?.Cake();
    }

    protected override void BakingEnds() => khuon?.CoTheNhacBanh();

    /// <summary>The baked mould is out: the oven shuts for good and slides away.</summary>
    public void CloseAndMove()
    {
        SetTouchable(false);
        ShowDoorShut();
        ControlTween.THIS?.CompleteNuongBanh();
    }
}

/// <summary>An oven knob: once the door is shut on the mould, a tap turns it to its angle, once.</summary>
public sealed class NutVan : OvenKnob
{
    protected override void Turned() => ControlTween.THIS?.CheckNutVan();
}

/// <summary>The oven's power button: tappable once both knobs are turned, it lights and starts the bake.</summary>
public sealed class NutBatTat : OvenPowerButton<BepNuong> { }

/// <summary>
/// The filled mould: dragged into the open oven it shrinks into place; baked, it is lifted out, which ends the oven
/// station. The knife laid on it arms a 1 s hold that runs the knife round the cake and frees it.
/// </summary>
public sealed class KhuonNuong : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string step2 = "step2", step3Start = "step3Start", step3 = "step3", step3Done = "step3Done";
    public Vector3 posInBepNuong;
    public bool notCake, cakeComplete;
    public BepNuong? bepNuong;
    /// <summary>The freeing hold; its scrubbed animation is <see cref="step3"/>.</summary>
    public HoldProgressItem? hold;
    public ScrubbedAnimation? currentTrack;
    public Vector2[]? pathCutDao;
    public Node? objKhuon2;
    public Dao? dao;
    /// <summary>Its draw order inside the oven, under the closed door.</summary>
    public int orderInOven = 2;
    int orderOutside;

    public bool isCanCut => hold is { isCanUsing: true } && currentTrack?.currentEntry != null;
    public float progress => hold == null ? 0f : Math.Min(1f, hold.timeDown / hold.maxTime);

    public override void OnAwake()
    {
        base.OnAwake();
        orderOutside = orderInLayerCache;
    }

    protected override void OnStart()
    {
        if (hold != null) hold.Completed += Freed;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.ScaleTo(Vector3.One, 0.5f).WithId(Node.InstanceId);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (!cakeComplete) return;
        cakeComplete = false;
        bepNuong?.CloseAndMove();
    }

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(GoIn, emojiOverNothing: !cakeComplete, when: oven => oven.objectID == ID.Lv20_BepNuong && !notCake);

    void GoIn(IngredientDrag oven)
    {
        ingredientCache = oven;
        isCanDrag = false;
        SetTouchable(false);
        Node.SetParent(oven.Node, true);
        Node.ScaleTo(0.5f, 0.5f);
        Node.MoveLocal(posInBepNuong, 0.5f).OnComplete(() =>
        {
            notCake = true;
            parrentCache = oven.Node;
            orderInLayerCache = orderInOven;
            ResetSortingGroup(false);
            oven.Complete(ID.Lv20_Khuon);
        });
    }

    /// <summary>Baking starts: the cake rises in the mould.</summary>
    public void Cake()
    {
        isCanDrag = true;
        skeletonAnim?.Tracks.Play(0, step2);
        cakeComplete = true;
    }

    /// <summary>Baking is over: the mould can be lifted out, and its home is the oven's scene again.</summary>
    public void CoTheNhacBanh()
    {
        isCanDrag = true;
        SetTouchable(true);
        var scene = ControlTween.THIS?.trnScene4;
        parrentCache = scene;
        orderInLayerCache = orderOutside;
        Node.SetParent(scene, true);
        ResetSortingGroup(true);
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv20_Dao || skeletonAnim == null) return;
        skeletonAnim.Tracks.Play(0, step3Start).Completed += _ => ArmFreeing();
    }

    void ArmFreeing()
    {
        isCanDrag = false;
        ColliderPathSwap.Use(this, pathCutDao);
        currentTrack?.Arm(step3);
        if (hold != null) hold.isCanUsing = true;
    }

    void Freed()
    {
        currentTrack?.Disarm();
        skeletonAnim?.Tracks.Play(0, step3Done);
        objKhuon2?.SetActive(true);
        dao?.CatXong();
        Node.SetActive(false);
    }
}

/// <summary>
/// The knife: laid on the baked mould it disappears into it for the freeing hold and comes back; later, dropped on
/// the cake on its stand, it cuts it in two horizontally and goes home used up at its "ForceMove".
/// </summary>
public sealed class Dao : SingleCutKnife
{
    /// <summary>Where the knife is set down again when the cake is loose.</summary>
    public Vector3 posInKhuonEnd;

    public Dao()
    {
        CatDoc = "catNgang";
        IdleThangDung = IdleThangDungToDoc = IdleDocToThangDung = "idleThangDung";
        cuttableState = ID.Lv20_BanhChinTrenKhay;
        cutState = ID.Lv20_Dao;
    }

    public override void OnMouseIngredientUp()
    {
        if (currentTargetInteractive?.objectID != ID.Lv20_Khuon)
        {
            base.OnMouseIngredientUp();
            return;
        }
        bool cut = false;
        ReleaseOnto(mould =>
        {
            ControlTween.Play(s => s.drop);
            isCanDrag = false;
            isCorrectPos = true;
            ingredientCache = mould;
            mould.Complete(ID.Lv20_Dao);
            cut = true;
        }, emojiOverNothing: false);
        if (cut) Node.SetActive(false);
    }

    /// <summary>The cake is loose: the knife shows upside down where it came out and goes home turning upright.</summary>
    public void CatXong()
    {
        Node.SetActive(true);
        isCanDrag = true;
        Node.LocalEuler = new Vector3(0, 0, 180);
        Node.LocalPosition = posInKhuonEnd;
        skeletonDao?.Tracks.Play(0, IdleThangDung);
        NotCorrectPosition(false);
        Node.RotateLocal(oldRotate, 0.5f);
    }
}
