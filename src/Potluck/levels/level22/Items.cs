using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// The level's plainest ingredient: dropped on an allowed target it sits in it at its landing place, with the
/// placing shake, and changes nothing else; any other release sends it home without the emoji.
/// </summary>
public sealed class BaseIngre : IngredientDrag
{
    public Vector3 posInBat;

    public override void OnMouseIngredientUp() => ReleaseOnto(SitIn, emojiOverNothing: false);

    void SitIn(IngredientDrag target)
    {
        SettleUnder(target);
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlacingShake(Node);
            isCanDrag = false;
            ResetSortingGroup(true);
        });
    }
}

/// <summary>
/// An ingredient handed to a vessel or station whole: the cut meat and the once-ground meat for the grinder, the
/// ground meat for the bowl, the oil and the rolls for the pan, the lime, the lettuce and the fried rolls.
/// </summary>
public sealed class NguyenLieu : DropAndConsumeItem { }
