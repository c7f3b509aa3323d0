using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// An ingredient laid on a target without joining it: it slides to its landing place in 0.1 s, shakes and rests
/// there, undraggable; it changes no state of its own or of the target.
/// </summary>
public sealed class BaseIngre : IngredientDrag
{
    /// <summary>Where it lands, local to its parent at the moment of the drop (none while it is carried).</summary>
    public Vector3 posInBat;

    public override void OnMouseIngredientUp() => ReleaseOnto(Land);

    void Land(IngredientDrag target)
    {
        ingredientCache = target;
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlacingShake(Node);
            isCanDrag = false;
            ResetSortingGroup(true);
        });
    }
}

/// <summary>A piece that hands its identity to the vessel it is dropped on and is used up.</summary>
public sealed class NguyenLieu3 : DropAndConsumeItem { }

/// <summary>
/// A bowl or bottle that pours into a vessel: it flies to its pouring place, completes the vessel as it starts
/// pouring, plays its pour and flies home used up.
/// </summary>
public class BatNguyenLieu : PourContainer
{
    /// <summary>Where it pours, in world space.</summary>
    public Vector3 posInNoi { get => pourPosition; set => pourPosition = value; }
}
