using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// A vegetable of the chopping board (garlic, celery, onion, coriander): on the board it closes the board to the
/// others and is chopped; once chopped the plate opens to it, and on the plate it opens the board again.
/// </summary>
public sealed class GiaViThai : BoardIngredient
{
    public Vector3 posInBat;
    public Collider? colliderThot, colliderDia;

    public GiaViThai()
    {
        offsetMask = new Vector3(0.16f, 0, 0);
        cutState = ID.Lv21_NguyenLieuDaThai;
        straightensOnBoard = true;
    }

    protected override void OnCut()
    {
        colliderDia.Enable(true);
    }

    protected override void DropOnOther(IngredientDrag plate)
    {
        if (plate.objectID != ID.Lv21_Dia) return;
        oldPos = posInBat;
        Node.MoveLocal(posInBat, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            colliderThot.Enable(true);
            Node.LocalScale = Vector3.One;
            plate.collier.Enable(false);
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            ControlTween.THIS?.CheckCompleteScene3();
        });
    }
}

/// <summary>The vegetables' knife: it cuts only the four vegetables of the board, each across its own span.</summary>
public sealed class Dao1 : BoardKnife
{
    /// <summary>The outline upright, as it is carried; at rest it lies flat in the chili knife's outline, as that knife does.</summary>
    public static readonly Vector2[] PathUpright = { new(-0.5251f, -1.0148f), new(0.4777f, -1.1237f), new(0.5459f, 1.2376f), new(-0.4833f, 1.2704f) };

    public float startPosHanhTay, endPosHanhTay, startPosCanTay, endPosCanTay, startPosToi, endPosToi, startPosRauMui, endPosRauMui;

    public Dao1() : base("IdleNgang", "IdleNgangToDoc")
    {
        paths = new ColliderPathSwap(Dao.PathNormal, PathUpright) { carryAngle = 0f };
    }

    protected override IEnumerable<ChopCut> Kinds() => new[]
    {
        new ChopCut(ID.Lv21_ToiTrenThot, startPosToi, endPosToi, 10),
        new ChopCut(ID.Lv21_CanTayTrenThot, startPosCanTay, endPosCanTay, 3),
        new ChopCut(ID.Lv21_HanhTayTrenThot, startPosHanhTay, endPosHanhTay, 10),
        new ChopCut(ID.Lv21_RauMuiTrenThot, startPosRauMui, endPosRauMui, 10),
    };
}
