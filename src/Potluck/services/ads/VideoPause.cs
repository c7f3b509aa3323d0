using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The game held still behind a rewarded video, as a phone suspends a game while a video is in front: the time
/// scale at 0 and every sounding source paused. Letting go puts back the time scale and resumes the sources.
/// </summary>
public sealed class VideoPause
{
    readonly List<AudioSource> paused = new();
    float resumeScale = 1f;

    public bool IsHolding { get; private set; }

    public void Hold(Runtime runtime)
    {
        if (IsHolding) return;
        IsHolding = true;
        resumeScale = runtime.Clock.TimeScale;
        Still(runtime);
    }

    /// <summary>
    /// Runs <paramref name="action"/>; while holding, the time scale it sets is the one the release puts back,
    /// and the sounds it starts wait with the others.
    /// </summary>
    public void Around(Runtime runtime, Action action)
    {
        if (!IsHolding)
        {
            action();
            return;
        }
        runtime.Clock.TimeScale = resumeScale;
        action();
        resumeScale = runtime.Clock.TimeScale;
        Still(runtime);
    }

    public void Release(Runtime runtime)
    {
        if (!IsHolding) return;
        IsHolding = false;
        runtime.Clock.TimeScale = resumeScale;
        foreach (var source in paused)
            if (!source.IsDestroyed) source.Resume();
        paused.Clear();
    }

    void Still(Runtime runtime)
    {
        runtime.Clock.TimeScale = 0;
        foreach (var source in runtime.Audio.Sources)
        {
            if (!source.IsPlaying) continue;
            source.Pause();
            paused.Add(source);
        }
    }
}
