using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>
/// The skimmer: touching the boiled slices in the pan it pulls them onto its grip, touching their bowl it lays
/// them in, after which it is used up and the pan slides out and back empty. Released, it always goes home and
/// slices not yet laid go back to the pan.
/// </summary>
public sealed class Muoi2 : FollowCarryTool
{
    public Chao? chao;

    public static readonly Vector2[] PathMove =
    {
        new(-0.5487645f, 0.7789569f), new(-1.042512f, 0.4348407f), new(-0.9590516f, -0.1012626f), new(-0.3880244f, -0.2006919f), new(-0.08309686f, 0.300401f),
    };

    public Muoi2()
    {
        carryableState = ID.Lv10_KhoaiTayDaChin;
        plateState = ID.Lv10_Bat;
        laidRequired = 1;
        usedUpWhenDone = true;
        skimmerLaying = true;
        AllLaid += () => chao?.MoveOut_In();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    protected override void OnTaken(IngredientDrag item) => (item as KhoaiTayThai)?.SetSpriteInThia();

    protected override void OnLaid(IngredientDrag item) => (item as KhoaiTayThai)?.SetTrangThaiTrongBat();

    public override void OnEndDrag()
    {
        var letGo = !isMoveToDisk ? carried as KhoaiTayThai : null;
        base.OnEndDrag();
        letGo?.SetSpriteInChao();
    }
}

/// <summary>
/// The serving ladle: picks the stew portion up from the pan and lays it into the serving bowl, which then
/// holds the stew. Touching the bowl empty it starts back home while still being dragged.
/// </summary>
public sealed class Thia3 : FollowCarryTool
{
    public Collider? colliderThot;

    public static readonly Vector2[] PathNomal =
        { new(1.21609f, 0.08238274f), new(-1.449659f, -1.336882f), new(-1.880974f, -0.6051272f), new(0.7119941f, 0.8600886f) };
    public static readonly Vector2[] PathMove =
        { new(-0.7819641f, -0.7778907f), new(-1.463534f, -1.128751f), new(-1.700594f, -0.7577566f), new(-1.064055f, -0.4719474f) };

    public Thia3()
    {
        carryableState = ID.Lv10_SotThitBo;
        plateState = ID.Lv10_Bat;
        skimmerLaying = true;
        paths = new ColliderPathSwap(PathNomal, PathMove);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
        colliderThot.Enable(false);
    }

    protected override void OnTaken(IngredientDrag item)
    {
        colliderThot.Enable(true);
    }

    protected override void OnLaid(IngredientDrag item)
    {
        if (trnDisk?.Get<IngredientDrag>() is { } bowl) bowl.objectID = ID.Lv10_BatCoThitBo;
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        bool empty = carried == null || isMoveToDisk;
        base.On_OntriggerEnter2D(other);
        var item = other.Node.Get<IngredientDrag>();
        if (!isDragging || !empty || item == null || item.objectID != plateState) return;
        if (Manager != null && Manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) NotCorrectPosition(false);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        colliderThot.Enable(true);
    }
}

/// <summary>
/// The pan spoon: brings one spoonful of oil from the oil bowl into the empty pan and stirs the pan twice,
/// after the tomato and after the onion; the second stir unlocks the stove knob's final tap.
/// </summary>
public sealed class Thia2 : StirSpoon
{
    public Chao? chao;
    public Vector3 posInChao;
    public Collider? colliderBatDauAn;
    public NutBatTatBep? nutBatTatBep;
    public Node? objStep;

    public static readonly Vector2[] PathNormal =
    {
        new(-1.042719f, -1.315763f), new(-1.732665f, -1.240348f), new(-1.775569f, -0.6428825f), new(-1.023983f, -0.3082796f), new(0.6436241f, 0.8179675f), new(1.055275f, 0.1058987f),
    };
    public static readonly Vector2[] PathMove =
        { new(-1.501764f, -1.045036f), new(-1.632026f, -0.687743f), new(-1.060879f, -0.4804442f), new(-0.8991359f, -0.8773811f) };

    public Thia2() => paths = new ColliderPathSwap(PathNormal, PathMove);

    protected override float FollowRate => 10f;
    protected override (Vector3, Vector3, float, float) StirPose => (new Vector3(0, 0, 30), new Vector3(0.38f, 1.34f, -1), 0.2f, 0.2f);
    protected override Vector3 HomeRotation => oldRotate;

    protected override void HideSpoonful() => objStep?.SetActive(false);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (!isMovingInXoong) Node.Rotate(new Vector3(0, 0, 22), 0.2f).WithId(Node.InstanceId);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (!isMovingInXoong) indexStep = -1;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        var manager = Manager;
        if (indexStep != -1 || target == null || manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        switch (target.objectID)
        {
            case ID.Lv10_BatDauAn:
                SoundManager.Play(s => s.thiaNuoc);
                objStep?.SetActive(true);
                indexStep = 0;
                break;
            case ID.Lv10_ChaoStep5:
                StartStir(target);
                break;
            case ID.Lv10_ChaoStep10:
                StartStir(target);
                break;
        }
    }

    protected override void OnStirStart(IngredientDrag vessel)
    {
        if (vessel is not Chao pan) return;
        if (pan.objectID == ID.Lv10_ChaoStep5) pan.SetThiaDaoCahua();
        else pan.SetDaoHonHop();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(pan =>
    {
        ingredientCache = pan;
        if (indexStep != 0 || pan.objectID != ID.Lv10_ChaoStep2) return false;
        Pour(pan);
        return true;
    }, emojiOverNothing: false);

    void Pour(IngredientDrag pan)
    {
        TakePlace(pan);
        colliderBatDauAn.Enable(false);
        Node.SetParent(pan.Node, true);
        int id = Node.InstanceId;
        Node.RotateLocal(new Vector3(0, 0, 30), 0.5f).WithId(id);
        Node.MoveLocal(posInChao, 0.5f).WithId(id).OnComplete(() =>
        {
            isCanDrag = true;
            NotCorrectPosition(false);
            pan.Complete(ID.Lv10_ChaoStep2);
        });
    }

    protected override void OnStirComplete(IngredientDrag vessel)
    {
        ForceStopDrag(true);
        paths.AtRest(this);
        if (vessel.objectID == ID.Lv10_ChaoStep5) vessel.objectID = ID.Lv10_ChaoStep6;
        else
        {
            vessel.objectID = ID.None;
            nutBatTatBep?.circleCollider.Enable(true);
            if (nutBatTatBep != null) nutBatTatBep.isCanOff = true;
        }
        ingredientCache = null;
    }
}

/// <summary>Bread or herbs for the served stew: into the bowl's slot in 0.1 s; the director counts it.</summary>
public class ServingTopping : SnapDropItem
{
    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CheckStepGiaVi();
}

public sealed class BanhMi : ServingTopping { }

public sealed class RauThom : ServingTopping { }
