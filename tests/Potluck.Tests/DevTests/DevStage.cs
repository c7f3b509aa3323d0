using Potluck.Engine;

namespace Potluck.Tests.DevTests;

/// <summary>A bare runtime stepped headless at 60 frames a second with one scene built by the test.</summary>
public sealed class DevStage : IDisposable
{
    public DevStage(Action<Scene> build)
    {
        Host = new HeadlessHost(new Runtime());
        GameSounds.Register(Runtime);
        Runtime.Scenes.Register("Stage", build);
        Runtime.Scenes.Load("Stage");
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public IReadOnlyList<string> Log => Runtime.Log.Lines;

    public void Dispose() => Host.Dispose();
}
