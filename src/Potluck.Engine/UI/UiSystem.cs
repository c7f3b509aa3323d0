namespace Potluck.Engine;

/// <summary>User-interface canvases, the hit test at the pointer and button presses.</summary>
public sealed class UiSystem
{
    readonly Runtime runtime;
    internal UiSystem(Runtime runtime) => this.runtime = runtime;
    internal void Update() { }
}
