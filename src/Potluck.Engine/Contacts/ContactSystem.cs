namespace Potluck.Engine;

/// <summary>2D contacts between colliders, pointer presses on colliders and point queries.</summary>
public sealed class ContactSystem
{
    readonly Runtime runtime;
    internal ContactSystem(Runtime runtime) => this.runtime = runtime;
    internal void DispatchPointer() { }
    internal void Step() { }
}
