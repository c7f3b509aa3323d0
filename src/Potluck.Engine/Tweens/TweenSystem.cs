namespace Potluck.Engine;

/// <summary>Runs every tween and sequence.</summary>
public sealed class TweenSystem
{
    readonly Runtime runtime;
    internal TweenSystem(Runtime runtime) => this.runtime = runtime;
    internal void Update() { }
}
