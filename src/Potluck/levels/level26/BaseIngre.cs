namespace Potluck.Level26;

/// <summary>
/// The plain ingredient a new level starts from: dropped on its target it settles into its slot there; released
/// over nothing after touching another item it may show the angry emoji on its way home.
/// </summary>
public sealed class BaseIngre : QuietDropItem
{
    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn);
}
