namespace Potluck.Engine;

/// <summary>Audio sources and the device they play on.</summary>
public sealed class AudioSystem : IDisposable
{
    readonly Runtime runtime;
    internal AudioSystem(Runtime runtime) => this.runtime = runtime;
    internal void Update() { }
    public void Dispose() { }
}
