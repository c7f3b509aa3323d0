using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>A vegetable of the baking dish: laid on the board, sliced five times, and dropped on the dish as its slices.</summary>
public sealed class NguyenLieuThai2 : MaskCutIngredient
{
    public Vector3 posInThot;
    public Collider? colliderThot;

    public NguyenLieuThai2()
    {
        objectID = ID.Lv24_NguyenLieuThai;
        offsetMask = new Vector3(0.16f, 0, 0);
        maxNumberBam = 5;
        cutState = ID.Lv24_NguyenLieuDaThai;
    }

    /// <summary>The state it takes on the board: which vegetable it is.</summary>
    public ID targetIDTrenThot { get => onBoardState; set => onBoardState = value; }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (target.objectID == ID.Lv24_Thot)
        {
            SettleUnder(target);
            Node.RotateLocal(Vector3.Zero, 0.1f);
            oldRotate = Vector3.Zero;
            Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                ControlTween.PlaySoundFX(s => s.place);
                Node.LocalScale = new Vector3(1.2f);
                if (target.collier != null) target.collier.Enabled = false;
                Kit.PlacingShake(Node);
                objectID = onBoardState;
                ResetSortingGroup(true);
            });
            return true;
        }
        if (target.objectID != ID.Lv24_BatSot2) return false;
        if (colliderThot != null) colliderThot.Enabled = true;
        target.Complete(onBoardState);
        Runtime.Destroy(Node);
        return true;
    });

    /// <summary>A cut of the slicing knife; any other value does nothing.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv24_Dao2) base.Complete(onBoardState);
    }
}

/// <summary>
/// The baking dish: it shows each vegetable's slices, then takes the oil, the herbs and the foil; covered, it goes
/// into the oven and comes out baked. Its first return home makes way for the serving plate, but only once it is
/// baked: a covered dish that comes home before the bake waits for it.
/// </summary>
public sealed class BatSot2 : IngredientDrag
{
    public Node? objCaTim, objBiXanh, objBiDo, objCaChua, objOtChuong, objRau, objGiayBoc, objNuongXong;
    public SpriteRenderer? renderDauAn;
    /// <summary>Its place in the oven, local to the oven.</summary>
    public Vector3 posInBep;
    public ParticleEmitter? parSmoke;
    public bool isFisrtMove;
    /// <summary>It has come out of the oven baked.</summary>
    public bool isBaked;

    public BatSot2() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv24_CaChua: Slices(objCaChua); break;
            case ID.Lv24_OtChuong: Slices(objOtChuong); break;
            case ID.Lv24_CaTim: Slices(objCaTim); break;
            case ID.Lv24_BiXanh: Slices(objBiXanh); break;
            case ID.Lv24_BiDo: Slices(objBiDo); break;
            case ID.Lv24_DauAn:
                Kit.GrowInThen(renderDauAn, 1f, () => objectID = ID.Lv24_BatSot2_1);
                break;
            case ID.Lv24_Rau:
                ControlTween.PlaySoundFX(s => s.place);
                Kit.ShowPlaced(objRau);
                objectID = ID.Lv24_BatSot2_2;
                break;
            case ID.Lv24_GiayBoc:
                ControlTween.PlaySoundFX(s => s.place);
                Kit.ShowPlaced(objGiayBoc);
                objectID = ID.Lv24_BatSot2_3;
                isCanDrag = true;
                break;
        }
    }

    void Slices(Node? slices)
    {
        ControlTween.PlaySoundFX(s => s.place);
        Kit.ShowPlaced(slices);
        ControlTween.THIS?.CheckGiaViScene6();
    }

    /// <summary>The bake has ended: the dish looks baked and steams, and can be taken out.</summary>
    public void Cake()
    {
        objNuongXong?.SetActive(true);
        isCanDrag = true;
        isBaked = true;
        objGiayBoc?.SetActive(false);
        parSmoke?.Play();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(oven =>
    {
        TakePlace(oven);
        Node.SetParent(oven.Node, true);
        Node.ScaleTo(0.7f, 0.3f);
        Node.MoveLocal(posInBep, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.PlaySoundFX(s => s.place);
            oven.Complete(objectID);
            Kit.PlacingShake(Node);
            isCanDrag = false;
            ResetSortingGroup(true);
        });
    }, emojiOverNothing: false, goHome: _ => NotCorrectPosition(false));

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        var director = ControlTween.THIS;
        if (director == null) return;
        if (parrentCache != director.trnScene6)
        {
            Node.ScaleTo(0.7f, 0.3f);
            return;
        }
        if (isFisrtMove || !isBaked) return;
        isFisrtMove = true;
        director.MoveDecorScene();
    }
}

/// <summary>A foil sheet from the roll: it covers the dish; let go anywhere else it shrinks, goes back and is gone.</summary>
public sealed class GiayBac : SpawnedItem
{
    public GiayBac() => rejectScale = 0.5f;

    public override void SpawnAndDrag()
    {
        ControlTween.PlaySoundFX(s => s.giayBac);
        base.SpawnAndDrag();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        target.Complete(ID.Lv24_GiayBoc);
        Runtime.Destroy(Node);
    });
}

/// <summary>
/// The oven's item: its state says whether the door is open for the dish; the door itself, the bake and its five
/// marks are the oven's door form. The dish inside lets the next tap close the door and bake it.
/// </summary>
public sealed class BepNuong : IngredientDrag
{
    public Potluck.BepNuong? door;

    public BepNuong()
    {
        isCanDrag = false;
        objectID = ID.None;
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv24_BatSot2_3) door?.PutDishIn();
    }

    /// <summary>Shows the oven closed and takes no more drops or taps.</summary>
    public void CloseAndMove()
    {
        if (collier != null) collier.Enabled = false;
        door?.objClose?.SetActive(true);
        door?.objOpen?.SetActive(false);
    }
}

/// <summary>The copy of the baked dish that pours it onto the serving plate, then goes home used up.</summary>
public sealed class BatSotFake : PourContainer
{
    public ParticleEmitter? parSmoke;

    public BatSotFake() : base("Pour_Out", PourCompletes.AtStart, ID.Lv24_BatSot2_3)
    {
        flightDuration = 0.3f;
        colliderOffInFlight = false;
    }

    public Vector3 posInBat { get => pourPosition; set => pourPosition = value; }

    protected override void OnPourArrived() => parSmoke?.Stop();
}

/// <summary>The serving plate: the baked dish pours onto it over 1 s, then the herb garnish finishes the dish.</summary>
public sealed class DiaTo : IngredientDrag
{
    public SpriteRenderer? renderSot;
    public Node? objRau;
    public ParticleEmitter? parSmoke;

    public DiaTo() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv24_BatSot2_3:
                parSmoke?.Play();
                Kit.GrowInThen(renderSot, 1f, () => objectID = ID.Lv24_DiaTo2);
                break;
            case ID.Lv24_RauDecor:
                Kit.ShowPlaced(objRau);
                ControlTween.THIS?.CompleteLevel();
                break;
        }
    }
}
