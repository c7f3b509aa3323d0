namespace Potluck.Level27;

/// <summary>The plain ingredient a new level starts from: dropped on its target it settles into its slot there and stays.</summary>
public sealed class BaseIngre : QuietDropItem
{
}
