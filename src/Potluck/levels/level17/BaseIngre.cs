namespace Potluck.Level17;

/// <summary>The level's plainest ingredient: dropped on its target it settles into its slot there and stays.</summary>
public sealed class BaseIngre : QuietDropItem
{
}
