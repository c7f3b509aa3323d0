using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// A vegetable of the chopping scene: laid on the board, chopped by the knife (its chopped picture uncovered
/// behind a moving mask), then dragged into its own dish, which the last chop has made ready.
/// </summary>
public abstract class Vegetable : MaskCutIngredient
{
    public Vector3 posInThot;
    public Vector3 posInBat;
    public Collider? colliderThot;
    /// <summary>Its own dish.</summary>
    public IngredientDrag? bat;

    protected abstract ID BoardState { get; }
    protected abstract ID ChoppedState { get; }
    protected abstract int Chops { get; }
    protected abstract float MaskStep { get; }

    protected Vegetable()
    {
        onBoardState = BoardState;
        cutState = ChoppedState;
        maxNumberBam = Chops;
        offsetMask = new Vector3(MaskStep, 0, 0);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Place);

    void Place(IngredientDrag target)
    {
        ingredientCache = target;
        isCanDrag = false;
        isCorrectPos = true;
        Node.SetParent(target.Node, true);
        parrentCache = target.Node;
        if (target.objectID == ID.Lv13_Thot)
        {
            Node.Rotate(Vector3.Zero, 0.1f);
            oldRotate = Vector3.Zero;
            Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                SoundManager.Play(s => s.place);
                oldPos = posInThot;
                if (colliderThot != null) colliderThot.Enabled = false;
                Kit.PlacingShake(Node);
                objectID = BoardState;
                ResetSortingGroup(true);
            });
        }
        else if (target.objectID == ID.Lv13_Dia)
        {
            Node.MoveLocal(posInBat, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                if (colliderThot != null) colliderThot.Enabled = true;
                if (target.collier != null) target.collier.Enabled = false;
                SoundManager.Play(s => s.place);
                ControlTween.THIS?.CheckCompleteScene4();
                ResetSortingGroup(true);
            });
        }
    }

    /// <summary>The last chop: its place on the board becomes home, and its dish is ready for it.</summary>
    protected override void OnCut()
    {
        oldPos = Node.LocalPosition;
        if (bat != null) bat.objectID = ID.Lv13_Dia;
    }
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
