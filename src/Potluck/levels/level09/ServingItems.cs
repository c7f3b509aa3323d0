using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>The board of the serving scene; a whole roll lying on it switches its collider off.</summary>
public sealed class Thot2 : IngredientDrag
{
}

/// <summary>A spoon on the serving plate that takes one decoration.</summary>
public sealed class ThiaDecor : IngredientDrag
{
}

/// <summary>A whole roll: laid on the board, cut there, and laid on the serving plate.</summary>
public sealed class SushiCuon : IngredientDrag
{
    public Vector3 posInThot;
    public Vector3 posInDia;
    public SpriteRenderer? renderThis;
    /// <summary>The cut roll's look, a row of slices shown in place of the whole roll.</summary>
    public Node? objCut;
    public Thot2? thot;

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn);

    void PlaceOn(IngredientDrag target)
    {
        SettleUnder(target);
        var place = ControlTween.THIS?.Sounds?.place;
        if (target.objectID == ID.Lv9_Thot)
        {
            Node.MoveLocal(posInThot, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
            {
                Kit.PlayFx(place);
                objectID = ID.Lv9_SushiTrenThot;
                target.collier.Enable(false);
                Kit.PlacingShake(Node);
                ResetSortingGroup(true);
            });
        }
        else if (target.objectID == ID.Lv9_Dia)
        {
            Node.MoveLocal(posInDia, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
            {
                Kit.PlayFx(place);
                target.Complete(ID.Lv9_SushiDaThai);
                thot?.collier.Enable(true);
                Runtime.Destroy(Node);
            });
        }
    }

    /// <summary>The knife's cut: the roll shows its slices and may be carried once the short shake is over.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv9_Dao) return;
        renderThis?.Node.SetActive(false);
        objCut?.SetActive(true);
        var shakeOf = objCut ?? Node;
        Kit.PlacingShake(shakeOf, 0.2f).OnComplete(() =>
        {
            isCanDrag = true;
            objectID = ID.Lv9_SushiDaThai;
        });
    }
}

/// <summary>The serving plate: each cut roll laid on it shows the next group of pieces and counts toward the dish.</summary>
public sealed class DiaBaySushi : IngredientDrag
{
    public Node[] objSushi = Array.Empty<Node>();
    public int numberSushi;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv9_SushiDaThai) return;
        if (numberSushi < objSushi.Length)
        {
            var group = objSushi[numberSushi];
            group.SetActive(true);
            Kit.PlacingShake(group);
        }
        numberSushi++;
        ControlTween.THIS?.CompleteLevel();
    }
}

/// <summary>A decoration of the dish: laid on its target it settles, shakes and counts toward the dish.</summary>
public abstract class DecorItem : IngredientDrag
{

    protected abstract Vector3 Slot { get; }
    /// <summary>Whether the target takes no more once this lies on it.</summary>
    protected virtual bool ClosesTarget => false;

    /// <summary>The decoration's own steps once it has settled, just before it counts.</summary>
    protected virtual void OnSettled() => ResetSortingGroup(true);

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn);

    void PlaceOn(IngredientDrag target)
    {
        SettleUnder(target);
        if (ClosesTarget && target.collier != null) target.collier.Enabled = false;
        Node.MoveLocal(Slot, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(ControlTween.THIS?.Sounds?.place);
            Kit.PlacingShake(Node);
            OnSettled();
            ControlTween.THIS?.CompleteLevel();
        });
    }
}

/// <summary>Pickled ginger, laid on a spoon of the plate.</summary>
public sealed class GungDecor : DecorItem
{
    public Vector3 posInThia;

    protected override Vector3 Slot => posInThia;
    protected override bool ClosesTarget => true;
}

/// <summary>A leaf laid on the plate; once there it can no longer be touched.</summary>
public sealed class LaDecor : DecorItem
{
    public Vector3 posInBat;

    protected override Vector3 Slot => posInBat;

    protected override void OnSettled()
    {
        base.OnSettled();
        SetTouchable(false);
    }
}

/// <summary>The wasabi: shown on a spoon while it is carried and once placed, at rest again when it flies home.</summary>
public sealed class MuTatDecor : DecorItem
{
    public Vector3 posInThia;
    public SpriteRenderer? renderThis;
    public Sprite? sprNormal;
    public Sprite? sprInThia;

    protected override Vector3 Slot => posInThia;
    protected override bool ClosesTarget => true;

    protected override void OnSettled()
    {
        isCanDrag = false;
        base.OnSettled();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (renderThis != null) renderThis.Sprite = sprInThia;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        if (renderThis != null) renderThis.Sprite = sprNormal;
    }
}
