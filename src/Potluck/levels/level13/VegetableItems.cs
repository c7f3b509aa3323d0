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

    protected abstract ID BoardState { get; }
    protected abstract ID ChoppedState { get; }
    protected abstract int Chops { get; }
    protected abstract float MaskStep { get; }

    protected Vegetable()
    {
        boardState = ID.Lv13_Thot;
        bowlState = ID.Lv13_Dia;
        onBoardState = BoardState;
        cutState = ChoppedState;
        maxNumberBam = Chops;
        offsetMask = new Vector3(MaskStep, 0, 0);
    }

    protected override void OnLaidOnBoard() => oldPos = posInThot;

    /// <summary>The last chop: its place on the board becomes home, and its dish is ready for it.</summary>
    protected override void OnCut()
    {
        base.OnCut();
        if (bat != null) bat.objectID = ID.Lv13_Dia;
    }

    protected override void OnInBowl(IngredientDrag bowl) => ControlTween.THIS?.CheckCompleteScene4();
}

public sealed class XaLach : Vegetable
{
    protected override ID BoardState => ID.Lv13_XaLachTrenThot;
    protected override ID ChoppedState => ID.Lv13_XaLachDaThai;
    protected override int Chops => 10;
    protected override float MaskStep => 0.3f;
}

public sealed class CaChua : Vegetable
{
    protected override ID BoardState => ID.Lv13_CaChuaTrenThot;
    protected override ID ChoppedState => ID.Lv13_CaChuaDaThai;
    protected override int Chops => 5;
    protected override float MaskStep => 0.32f;
}

public sealed class HanhTay : Vegetable
{
    protected override ID BoardState => ID.Lv13_HanhTayTrenThot;
    protected override ID ChoppedState => ID.Lv13_HanhTayDaThai;
    protected override int Chops => 5;
    protected override float MaskStep => 0.44f;
}

/// <summary>The chopping knife: 10 chops for the lettuce, 5 for the tomato and the onion; the first comes by itself, each next one on a tap.</summary>
public sealed class Dao2 : ChopKnife
{
    public override void OnAwake()
    {
        skeletonDao ??= Get<SkeletonRenderer>();
        base.OnAwake();
        cutSound = Kit.Clip(Runtime, "chop");
        doneSound = Kit.Clip(Runtime, "pop");
    }
}
