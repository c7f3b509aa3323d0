using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// A tea leaf of the sorting scene: dropped on the basket that its kind pairs with, it settles into its slot
/// there for good, pops and counts towards the ten leaves of the scene. Both kinds behave alike; the scene's
/// identities send each to its own basket.
/// </summary>
public abstract class TeaLeaf : SnapDropItem
{
    public Vector3 posInRo;

    protected override Vector3 SlotFor(IngredientDrag target) => posInRo;

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CheckCompleteScene1();
}

/// <summary>A spoiled leaf, for the basket of spoiled leaves.</summary>
public sealed class LaHong : TeaLeaf { }

/// <summary>A good leaf, for the tea basket.</summary>
public sealed class LaLanh : TeaLeaf { }

/// <summary>
/// The level's plain placed item: dropped on an allowed target it settles into its slot with the placing shake,
/// silently and without moving the recipe on; every other release sends it home without the emoji.
/// </summary>
public sealed class BaseIngre : QuietDropItem
{
    public Vector3 posInBat;

    public BaseIngre() => colliderOnWhenPlaced = true;

    protected override Vector3 SlotFor(IngredientDrag target) => posInBat;

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}
