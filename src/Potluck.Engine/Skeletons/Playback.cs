namespace Potluck.Engine;

/// <summary>
/// One animation placed on a track: what <see cref="SkeletonTracks.Play"/> and <see cref="SkeletonTracks.Enqueue"/>
/// hand back. Its <see cref="Time"/> can be set to scrub; with <see cref="Speed"/> 0 it holds wherever it is set.
/// </summary>
public sealed class Playback
{
    float time;
    float speed = 1f;

    internal Playback(int track, SkeletonAnimation animation, bool loop)
    {
        Track = track;
        Animation = animation;
        Loop = loop;
    }

    public int Track { get; }
    public SkeletonAnimation Animation { get; }
    public float Duration => Animation.Duration;
    /// <summary>A looping playback starts over at the end of each play; one that does not holds its last pose.</summary>
    public bool Loop { get; set; }

    /// <summary>This playback's own time scale, on top of the tracks' one; 0 holds it still.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value < 0 ? 0 : value;
    }

    /// <summary>Seconds played since it started (counting every loop). Setting it scrubs: the events between the old and the new time are reported at the next apply.</summary>
    public float Time
    {
        get => time;
        set => time = value < 0 ? 0 : value;
    }

    /// <summary>Where in the animation the playback stands: the time within the current loop, or up to the duration.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Duration;
            if (d <= 0) return 0;
            return Loop ? time % d : MathF.Min(time, d);
        }
    }

    /// <summary>Raised at the end of every loop of a looping playback; once, at its end, for one that does not loop.</summary>
    public event Action<Playback>? Completed;
    /// <summary>Raised for each named event the playback passes.</summary>
    public event Action<Playback, AnimationEvent>? EventReached;

    // ---- kept by the tracks ----

    /// <summary>Seconds still to wait before it starts, when it was queued on an empty track.</summary>
    internal float wait;
    /// <summary>The playback queued to follow this one.</summary>
    internal Playback? follower;
    /// <summary>The time of the playback before it at which this one takes over.</summary>
    internal float takesOverAt;
    internal float fadeTime;
    internal float fadeElapsed;
    internal float reportedTime = -1f;
    internal bool completionReported;

    internal void RaiseCompleted() => Completed?.Invoke(this);
    internal void RaiseEvent(AnimationEvent e) => EventReached?.Invoke(this, e);

    public override string ToString() => $"{Animation.Name} on track {Track}";
}
