using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// A vegetable of the chopping scene: chopped by the knife (its chopped picture uncovered behind a moving mask),
/// then dragged into its own dish, which the last chop has made ready.
/// </summary>
public abstract class Vegetable : BoardCutIngredient
{
    /// <summary>Its own dish.</summary>
    public IngredientDrag? bat;
    /// <summary>
    /// The cut pieces, lying along the board as the knife left them, each with its place in the dish, local to its
    /// own parent: spread as on the board, they would lie beyond the dish's rim.
    /// </summary>
    public (Node Piece, Vector3 InDish)[] pieces = Array.Empty<(Node, Vector3)>();

    protected Vegetable(ID onBoard, ID chopped, float maskStep, int chops) : base(onBoard, chopped, maskStep, chops)
    {
        boardState = ID.Lv13_Thot;
        bowlState = ID.Lv13_Dia;
    }

    protected override void OnLaidOnBoard() => oldPos = posInThot;

    /// <summary>The last chop: its place on the board becomes home, and its dish is ready for it.</summary>
    protected override void OnCut()
    {
        base.OnCut();
        if (bat != null) bat.objectID = ID.Lv13_Dia;
    }

    protected override void OnInBowl(IngredientDrag bowl)
    {
        foreach (var (piece, inDish) in pieces) piece.MoveLocal(inDish, 0.2f);
        ControlTween.THIS?.CheckCompleteScene4();
    }
}

public sealed class XaLach : Vegetable
{
    public XaLach() : base(ID.Lv13_XaLachTrenThot, ID.Lv13_XaLachDaThai, 0.3f, 10) { }
}

public sealed class CaChua : Vegetable
{
    public CaChua() : base(ID.Lv13_CaChuaTrenThot, ID.Lv13_CaChuaDaThai, 0.32f, 5) { }
}

public sealed class HanhTay : Vegetable
{
    public HanhTay() : base(ID.Lv13_HanhTayTrenThot, ID.Lv13_HanhTayDaThai, 0.44f, 5) { }
}

/// <summary>The chopping knife: 10 chops for the lettuce, 5 for the tomato and the onion; the first comes by itself, each next one on a tap.</summary>
public sealed class Dao2 : ChopKnife
{
    public Dao2()
    {
        Bam = StandingKnifeSkeleton.Chop;
        IdleThangDung = StandingKnifeSkeleton.Idle;
        IdleThangDungToDoc = StandingKnifeSkeleton.Carried;
    }

    public override void OnAwake()
    {
        skeletonDao ??= Get<SkeletonRenderer>();
        base.OnAwake();
        cutSound = Kit.Clip(Runtime, "chop");
        doneSound = Kit.Clip(Runtime, "pop");
    }
}
