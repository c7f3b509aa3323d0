using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// The washing basin: the snails lie in its slots; the cut chili dropped in turns the snails over, grows the
/// pieces of meat into view and runs the timer, after which the shells can go to their basket.
/// </summary>
public sealed class ChauRua : IngredientDrag
{
    public Node? objOt;
    public CookTimer? timer;
    public Node[] objRuotOcs = Array.Empty<Node>();
    public Vector3[] posInDia = Array.Empty<Vector3>();
    public Collider? colliderRoOc;

    public ChauRua() => isCanDrag = false;

    public Vector3 GetPosInObject(int indexPos) => posInDia[indexPos];

    /// <summary>The snails lying in the basin now.</summary>
    public List<Oc1> SnailsIn() => Node.GetAllInChildren<Oc1>();

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv21_OtDaThai || objOt == null) return;
        objOt.SetActive(true);
        Kit.PlacingShake(objOt).OnComplete(ChiliIn);
    }

    void ChiliIn()
    {
        ControlTween.THIS?.MoveBatOc();
        var snails = SnailsIn();
        foreach (var snail in snails) snail.OcNamNgua();
        foreach (var meat in objRuotOcs)
        {
            meat.LocalScale = Vector3.Zero;
            meat.SetActive(true);
            meat.ScaleTo(1f, 2f).WithEase(Ease.InOutQuart);
        }
        void Soaked()
        {
            colliderRoOc.Enable(true);
            SetTouchable(false);
            foreach (var snail in snails) snail.isCanDrag = true;
        }
        if (timer == null) Soaked();
        else
        {
            timer.Cooked += Soaked;
            timer.Run();
        }
    }
}

/// <summary>
/// A snail of the basin: laid in its slot, dry or in water; cleaned once by the water; turned over by the chili,
/// its empty shell then goes to its slot in the shell basket.
/// </summary>
public sealed class Oc1 : IngredientDrag
{
    public Vector3 posInBat;
    public RoDungOc? roDungOc;
    public ChauRua? chauRua;
    public SpriteRenderer? renderThis;
    public Sprite? sprOcSach, sprOcNamNgua;
    public ParticleEmitter? parClean;
    public int indexPos;
    public bool isMakeClean;

    public override void OnMouseIngredientUp() => ReleaseOnto(Lay, emojiOverNothing: false);

    void Lay(IngredientDrag target)
    {
        switch (target.objectID)
        {
            case ID.Lv21_ChauRua:
            case ID.Lv21_ChauRuaDayNuoc:
                IntoBasin(target, target.objectID == ID.Lv21_ChauRuaDayNuoc);
                break;
            case ID.Lv21_RoOc:
                Take(target);
                SoundManager.Play(s => s.place);
                var slot = (target as RoDungOc ?? roDungOc)?.GetPosInObject(indexPos) ?? Vector3.Zero;
                Node.LocalPosition = slot;
                oldPos = slot;
                ControlTween.THIS?.CheckStepRuotOc_VoOc();
                Kit.PlacingShake(Node).OnComplete(() => Node.LocalScale = Vector3.One);
                break;
            default:
                NotCorrectPosition(false);
                break;
        }
    }

    void Take(IngredientDrag target)
    {
        SettleUnder(target);
    }

    void IntoBasin(IngredientDrag basin, bool filled)
    {
        Take(basin);
        scaleCache = Node.LocalScale.X;
        SetTouchable(false);
        SoundManager.Play(s => s.place);
        var slot = (basin as ChauRua ?? chauRua)?.GetPosInObject(indexPos) ?? Vector3.Zero;
        slot.Z = 0;
        if (!filled)
        {
            oldPos = slot;
            Node.MoveLocal(slot, 0.3f).WithId(Node.InstanceId);
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            return;
        }
        SoundManager.Play(s => s.water_splash);
        Node.MoveLocal(slot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            oldPos = slot;
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            Invoke(nameof(MakeClean), 2f);
        });
    }

    /// <summary>The snail is clean, once: the sparkle, the clean picture and one count for the director.</summary>
    public void MakeClean()
    {
        if (isMakeClean) return;
        isMakeClean = true;
        SoundManager.Play(s => s.magic);
        if (renderThis != null) renderThis.Sprite = sprOcSach;
        parClean?.Play();
        ControlTween.THIS?.CheckOcSach();
    }

    public void OcNamNgua()
    {
        if (renderThis != null) renderThis.Sprite = sprOcNamNgua;
    }
}

/// <summary>The shell basket and the meat bowl: a target with one slot per snail.</summary>
public sealed class RoDungOc : IngredientDrag
{
    public Vector3[] posInDia = Array.Empty<Vector3>();

    public RoDungOc() => isCanDrag = false;

    public Vector3 GetPosInObject(int indexPos) => posInDia[indexPos];
}

/// <summary>A piece of snail meat that came out in the basin, carried to its own slot in the meat bowl.</summary>
public sealed class RuotOc : DropOnTargetItem
{
    public RoDungOc? batDungOc;
    public int indexPos;

    protected override Vector3 SlotFor(IngredientDrag target) => (target as RoDungOc ?? batDungOc)?.GetPosInObject(indexPos) ?? slot;

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CheckStepRuotOc_VoOc();
}

/// <summary>The basin's plug: the kit's, pulled without the emoji once the director allows it.</summary>
public sealed class NapBitCong : Potluck.NapBitCong
{
    public NapBitCong() => emojiWhenPulled = false;
}

/// <summary>
/// The tap: before the plug is in a press only shows the angry emoji; the first press after fills the basin and,
/// 2 s later, cleans every snail lying in it; it works once. The chili in the basin shrinks away as it drains.
/// </summary>
public sealed class VoiNuoc : Potluck.VoiNuoc
{
    public VoiNuoc() => emojiWhileShut = true;

    protected override void Wash(IngredientDrag basin)
    {
        if (basin is not ChauRua snails) return;
        foreach (var snail in snails.SnailsIn()) snail.MakeClean();
    }

    protected override void OnDraining() => (chauRua as ChauRua)?.objOt?.ScaleTo(0f, 0.3f);
}

/// <summary>The chili: laid on the board and cut there in ten strokes; once cut, it goes into the basin and is used up.</summary>
public sealed class QuaOt : BoardIngredient
{
    public Vector3 posInChau;

    public QuaOt()
    {
        maxNumberBam = 10;
        offsetMask = new Vector3(0.16f, 0, 0);
        onBoardState = ID.Lv21_OtTrenThot;
        cutState = ID.Lv21_OtDaThai;
    }

    protected override void DropOnOther(IngredientDrag target)
    {
        if (target.objectID != ID.Lv21_ChauCoTheChoOt) return;
        target.Complete(objectID);
        Runtime.Destroy(Node);
    }
}

/// <summary>The chili's knife: it cuts only the chili on the board, ten strokes across it.</summary>
public sealed class Dao : BoardKnife
{
    public static readonly Vector2[] PathNormal = { new(-0.9760f, 0.6229f), new(-0.9925f, -0.1970f), new(1.4756f, -0.1980f), new(1.4761f, 0.6298f) };

    public float startPosOt, endPosOt;

    public Dao() : base("IdleNgang", "IdleNgangToDoc")
    {
        paths = new ColliderPathSwap(PathNormal) { carryAngle = 0f };
    }

    protected override IEnumerable<ChopCut> Kinds() => new[] { new ChopCut(ID.Lv21_OtTrenThot, startPosOt, endPosOt, 10) };
}
