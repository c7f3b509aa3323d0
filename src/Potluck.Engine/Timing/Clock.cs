namespace Potluck.Engine;

/// <summary>Frame times and the scaled game clock, which stands still while the time scale is 0.</summary>
public sealed class Clock
{
    float timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds of the current frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled game time since the run began.</summary>
    public float Time { get; private set; }
    public double TimePrecise { get; private set; }
    public float UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>The global time scale (0 pauses everything that runs on scaled time).</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Longest frame taken as it is; a longer stall counts as this much so motions do not jump.</summary>
    public float MaxDelta { get; set; } = 1f / 3f;

    internal void Advance(float unscaled)
    {
        if (unscaled < 0) unscaled = 0;
        if (unscaled > MaxDelta) unscaled = MaxDelta;
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * timeScale;
        TimePrecise += DeltaTime;
        Time = (float)TimePrecise;
        UnscaledTime += unscaled;
        FrameCount++;
    }

    internal void EndFrame() { }
}
