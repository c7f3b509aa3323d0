using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>
/// The chopping board: in the spice scene only the spices' target; in the shrimp scene the plate of shrimps
/// laid on it shows the shrimps on the board and closes it for the rest of the level.
/// </summary>
public sealed class Thot : IngredientDrag
{
    /// <summary>The shrimps shown on the board.</summary>
    public Node? objSpawn;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv19_TomTrenDia) return;
        objSpawn?.SetActive(true);
        SetTouchable(false);
        if (objSpawn != null) Kit.PlacingShake(objSpawn);
    }
}

/// <summary>The plate of shrimps: laid on the board it hands the shrimps over and is gone.</summary>
public sealed class TomTrenDia : DropAndConsumeItem
{
    public override void OnAwake()
    {
        base.OnAwake();
        consumeSound = SoundManager.Current?.place;
    }
}

/// <summary>A shrimp on the board: the scissors' cut hides it and shows its head and its peeled body in its place.</summary>
public sealed class TomCat : BaseIngre
{
    public Node? objDauTom, objTomLot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv19_Keo) return;
        objDauTom?.SetActive(true);
        Kit.ShowPlaced(objTomLot);
        if (objDauTom != null) Kit.PlacingShake(objDauTom);
        Node.SetActive(false);
    }
}

/// <summary>
/// The scissors: dropped on a shrimp they settle beside it and cut; when the cut has played the shrimp falls
/// into its head and body and the scissors fly home, draggable again.
/// </summary>
public sealed class Keo : IngredientDrag
{
    public static readonly Vector2[] PathNormal =
    {
        new(-0.855381f, 0.4574134f), new(-0.4275889f, -0.7737022f), new(1.42118f, 0.08911842f), new(1.210721f, 0.6819832f),
    };

    public static readonly Vector2[] PathMove =
    {
        new(0.5290282f, 0.2538238f), new(0.6136265f, 0.09300774f), new(0.7871436f, 0.1589205f), new(0.6930214f, 0.3213388f),
    };

    /// <summary>Where the scissors settle, from the shrimp's centre.</summary>
    public static readonly Vector3 BesideShrimp = new(-0.3f, -0.2f, 0);

    public SkeletonRenderer? skeletonAnim;
    public string idle = "idle", cut = "cut";
    public readonly Vector2[] pathNormal = (Vector2[])PathNormal.Clone();
    public readonly Vector2[] pathMove = (Vector2[])PathMove.Clone();

    protected override Vector2[]? CarriedPath => pathMove;

    protected override Vector2[]? RestingPath => pathNormal;

    public override void OnMouseIngredientUp() => ReleaseOnto(CutShrimp);

    void CutShrimp(IngredientDrag shrimp)
    {
        TakePlace(shrimp);
        Node.MoveLocal(shrimp.Node.WorldPosition + BesideShrimp, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.keoCat);
            Kit.PlayThen(skeletonAnim, 0, cut, Cut);
        });
    }

    void Cut()
    {
        ingredientCache?.Complete(ID.Lv19_Keo);
        isCanDrag = true;
        NotCorrectPosition(false);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        skeletonAnim?.Tracks.Play(0, idle);
        ColliderPathSwap.Use(this, pathNormal);
    }
}

/// <summary>A shrimp head or peeled body: dropped into its bowl it is used up; anything else sends it home quietly.</summary>
public sealed class NguyenLieuTom : DropAndConsumeItem
{
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}

/// <summary>
/// A bowl that gathers one kind of shrimp piece: each piece shows the next one of its pictures with the placing
/// shake and tells the director. It holds as many pieces as it has pictures; a further piece changes nothing.
/// </summary>
public abstract class ShrimpBowl : IngredientDrag
{
    public int number;

    protected abstract ID Takes { get; }

    protected abstract List<Node> Pieces { get; }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != Takes || number >= Pieces.Count) return;
        var piece = Pieces[number];
        piece.SetActive(true);
        Kit.PlacingShake(piece);
        number++;
        ControlTween.THIS?.CheckCompleteScene2();
    }
}

public sealed class BatDauTom : ShrimpBowl
{
    public List<Node> listObjDauTom = new();

    protected override ID Takes => ID.Lv19_DauTom;

    protected override List<Node> Pieces => listObjDauTom;
}

public sealed class BatTomLot : ShrimpBowl
{
    public List<Node> listObjTomLot = new();

    protected override ID Takes => ID.Lv19_TomLot;

    protected override List<Node> Pieces => listObjTomLot;
}
