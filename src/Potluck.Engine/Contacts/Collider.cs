namespace Potluck.Engine;

/// <summary>Base of the 2D colliders. (Shapes, contact rules and queries: see <see cref="ContactSystem"/>.)</summary>
public abstract class Collider : Component
{
}
