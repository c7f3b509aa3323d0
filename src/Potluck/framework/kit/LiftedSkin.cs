using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The skin an item's skeleton wears while the item is off its place: carried, at work over a vessel or flying
/// home. It swaps a picture that casts a floor shadow for one without, so nothing held up shows a shadow on the
/// worktop under it.
/// </summary>
public static class LiftedSkin
{
    public const string Name = "Lifted";

    /// <summary>Whether the item is away from where it rests.</summary>
    public static bool IsLifted(IngredientDrag item) =>
        item.isCorrectPos || item.isMoveNotCorrectPosition || GameManager.THIS?.IsDragging(item) == true;

    /// <summary>Dresses the skeleton for where the item is now: the lifted skin while it is off its place, none at rest.</summary>
    public static void Follow(IngredientDrag item, SkeletonRenderer? skeleton)
    {
        if (skeleton == null) return;
        bool lifted = IsLifted(item);
        if ((skeleton.Skeleton.Skin?.Name == Name) == lifted) return;
        if (lifted) skeleton.Skeleton.SetSkin(Name);
        else skeleton.Skeleton.SetSkin((Skin?)null);
    }
}
