namespace Potluck.Engine;

/// <summary>
/// The full-screen transition effect: exit covers the screen, enter reveals it. Runs on real time so it works
/// while the game is paused. <see cref="Cover"/> is 0 (clear) to 1 (covered).
/// </summary>
public sealed class ScreenTransition
{
    readonly Runtime runtime;
    float target;
    float speed = 1f;
    Action? onDone;

    internal ScreenTransition(Runtime runtime) => this.runtime = runtime;

    public float Cover { get; private set; }
    public bool IsRunning => Cover != target;

    public void Exit(float seconds = 0.5f, Action? done = null) => Run(1f, seconds, done);
    public void Enter(float seconds = 0.5f, Action? done = null) => Run(0f, seconds, done);

    void Run(float to, float seconds, Action? done)
    {
        target = to;
        speed = seconds <= 0 ? float.MaxValue : 1f / seconds;
        onDone = done;
        if (seconds <= 0) { Cover = to; Finish(); }
    }

    internal void Update()
    {
        if (Cover == target) return;
        float step = speed * runtime.Clock.UnscaledDeltaTime;
        Cover = Cover < target ? Math.Min(target, Cover + step) : Math.Max(target, Cover - step);
        if (Cover == target) Finish();
    }

    void Finish()
    {
        var d = onDone;
        onDone = null;
        d?.Invoke();
    }
}
