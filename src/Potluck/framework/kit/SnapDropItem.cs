namespace Potluck;

/// <summary>
/// A drop that snaps into its slot in 0.1 s and stays touchable there, its collider on again: a leaf into its
/// basket, a topping into its bowl, a strainer into its pot.
/// </summary>
public class SnapDropItem : DropOnTargetItem
{
    public SnapDropItem()
    {
        placeDuration = 0.1f;
        colliderOnWhenPlaced = true;
    }
}
