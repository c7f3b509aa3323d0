namespace Potluck;

/// <summary>
/// The plainest drop-into-a-bowl ingredient: on an allowed target it settles into the slot in 0.1 s with the
/// placing shake and no sound, its collider on again; any other release sends it home without the emoji, whatever lies under it.
/// </summary>
public class QuietDropItem : SnapDropItem
{
    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn, emojiOverNothing: false);
}
