namespace Potluck.Engine.Tests.Tweens;

/// <summary>A headless runtime stepped in eighths of a second, so times add up exactly.</summary>
sealed class TweenBench : IDisposable
{
    public const float Step = 0.125f;

    public TweenBench() => Host = new HeadlessHost(step: Step);

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public TweenSystem Tweens => Runtime.Tweens;

    public Node Node(string name = "N") => Runtime.Scenes.Active.Create(name);

    /// <summary>Runs frames until this much real time has passed.</summary>
    public void Run(float seconds) => Host.Frames((int)MathF.Round(seconds / Step));

    public void Dispose() => Host.Dispose();
}

/// <summary>A float with a getter and setter to tween, counting what the tween reports.</summary>
sealed class Probe
{
    public float Value;
    public int Completions;
    public int Updates;

    public Tween To(TweenSystem tweens, float end, float duration, Ease ease = Ease.Linear) =>
        tweens.To(this, () => Value, v => Value = v, end, duration).WithEase(ease)
            .OnComplete(() => Completions++).OnUpdate(() => Updates++);
}
