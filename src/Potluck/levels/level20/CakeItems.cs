using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>The loose cake: set on the cake stand it waits for the knife, whose cut splits it into its two layers.</summary>
public sealed class BanhChin : DropOnTargetItem
{
    public ParticleEmitter? parCut;
    public Node? trnBanhDuoi, trnBanhTren;

    public BanhChin()
    {
        placeDuration = 0.1f;
        ownStateWhenPlaced = ID.Lv20_BanhChinTrenKhay;
        colliderOnWhenPlaced = true;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
    }

    /// <summary>Its slot on the stand.</summary>
    public Vector3 posInKhuon { get => slot; set => slot = value; }

    public override void OnMouseIngredientUp() => ReleaseOnto(stand =>
    {
        stand.collier.Enable(false);
        PlaceOn(stand);
    });

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CompleteDatBanh();

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv20_Dao) Invoke(nameof(CompleteCut), 0.3f);
    }

    public void CompleteCut()
    {
        parCut?.Play();
        trnBanhDuoi?.SetActive(true);
        Kit.ShowPlaced(trnBanhTren);
        Node.SetActive(false);
    }
}

/// <summary>
/// The bottom layer: once the top layer is on the board it takes the chocolate from its piping bag (its paint
/// threshold ends it), then the strawberries.
/// </summary>
public sealed class GatoDuoi : IngredientDrag
{
    public SpriteRenderer? sprNormal, sprChocolateFake;
    public Node? objDauTay;
    public TuiKem? tuiKemChocolate;
    /// <summary>The layer's paint grid: off once covered, so the other bag's brush leaves it alone.</summary>
    public PaintableSprite? paint;

    public void DoneSotChocolate()
    {
        paint.Enable(false);
        if (tuiKemChocolate != null)
        {
            tuiKemChocolate.isCanDrag = false;
            tuiKemChocolate.ForceStopDrag(true);
        }
        objectID = ID.Lv20_GatoDuoiCoChocolate;
        if (sprChocolateFake == null) return;
        sprChocolateFake.Fade(1f, 0.3f).OnComplete(() => sprNormal?.Node.SetActive(false));
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv20_DauTay) return;
        Kit.ShowPlaced(objDauTay);
        objectID = ID.Lv20_GatoDuoiCoDauTay;
        ControlTween.THIS?.DoneDauTay();
    }
}

/// <summary>
/// The top layer: first onto the board, then back onto the bottom layer once the strawberries are on; there the
/// white bag covers it in strawberry cream, the fruit goes on, four cream points are piped and the name tag ends
/// the cake.
/// </summary>
public sealed class GatoTren : SnapDropItem
{
    public Vector3 posInThot, posInBanh;
    public GatoDuoi? gatoDuoi;
    public Node? objSot, objHoaQua, objTheTag, objPointXitKem;
    public SpriteRenderer? sprNormal, sprChocolateFake;
    public TuiKem? tuiKemTrang;
    public PaintableSprite? paint;

    protected override Vector3 SlotFor(IngredientDrag target) => target.objectID == ID.Lv20_Thot ? posInThot : posInBanh;

    protected override void OnPlaced(IngredientDrag target)
    {
        if (target.objectID == ID.Lv20_Thot)
        {
            target.objectID = ID.None;
            if (gatoDuoi != null) gatoDuoi.objectID = ID.Lv20_GatoDuoi;
            oldPos = posInThot;
            isCorrectPos = false;
            ControlTween.THIS?.DatBanhGatoTrenLenThot();
            return;
        }
        gatoDuoi?.collier.Enable(false);
        objSot?.SetActive(true);
        ControlTween.THIS?.DatBanhGatoTrenLenBanh();
    }

    public void DoneSotDau()
    {
        paint.Enable(false);
        if (tuiKemTrang != null)
        {
            tuiKemTrang.isCanDrag = false;
            tuiKemTrang.ForceStopDrag(true);
        }
        objectID = ID.Lv20_GatoTrenCoKemDau;
        if (sprChocolateFake == null) return;
        sprChocolateFake.Fade(1f, 0.3f).OnComplete(() => sprNormal?.Node.SetActive(false));
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv20_HoaQua)
        {
            Kit.ShowPlaced(objHoaQua);
            objectID = ID.Lv20_GatoTrenCoHoaQua;
            objPointXitKem?.SetActive(true);
        }
        else if (ingredientResult == ID.Lv20_TheTag)
        {
            Kit.ShowPlaced(objTheTag);
            ControlTween.THIS?.CompleteLevel();
        }
    }
}

/// <summary>
/// A piping bag: its brush paints its layer while it touches it; its squeezing sound goes on while the pointer
/// moves and is paused on every still frame once the bag has stood still for more than half a second in all. Every
/// release sends it home.
/// </summary>
public sealed class TuiKem : MovementPacedPaintTool
{
    public const float StillSeconds = 0.5f;

    /// <summary>Seconds without movement over its layer, summed over the bag's whole life.</summary>
    public float timeNotMove;

    protected override void OnStill()
    {
        timeNotMove += Runtime.Clock.DeltaTime;
        if (timeNotMove > StillSeconds && audioSource is { IsPlaying: true }) audioSource.Pause();
    }

    public override void OnMouseIngredientUp()
    {
        if (Manager == null || !Manager.IsDragging(this)) return;
        if (audioSource is { IsPlaying: true }) audioSource.Pause();
        base.OnMouseIngredientUp();
    }
}

/// <summary>The strawberries: dropped on the chocolate layer they land there with a sound and are gone.</summary>
public sealed class DauTay : DropAndConsumeItem
{
}

/// <summary>
/// A cream point on the top layer: it fills only while a piping bag's nozzle stays on it (the kit's cream spot,
/// limited to the bags, so a layer or a tube passing over it adds nothing).
/// </summary>
public sealed class BanhKem : Potluck.BanhKem
{
    static bool IsPipingBag(Collider other) => other.Node.Get<TuiKem>() != null;

    protected override void OnContactStay(Collider other)
    {
        if (IsPipingBag(other)) base.OnContactStay(other);
    }

    protected override void OnContactExit(Collider other)
    {
        if (IsPipingBag(other)) base.OnContactExit(other);
    }
}
