namespace Potluck.Engine;

/// <summary>
/// Plays animations of one blueprint on numbered tracks. Each track holds one playback at a time, with more queued
/// behind it; <see cref="Apply"/> poses a skeleton from every track, lowest first, so a higher track overrides the
/// lower ones for the channels it keys. Callbacks run after the pass that reached them, so they may change the
/// tracks freely.
/// </summary>
public sealed class SkeletonTracks
{
    struct TrackSlot
    {
        public Playback? Current;
        public Playback? Fading;
    }

    readonly record struct Notice(Playback Playback, AnimationEvent? Event);

    TrackSlot[] tracks = new TrackSlot[4];
    readonly List<Notice> notices = new();
    bool dispatching;
    float timeScale = 1f;

    public SkeletonTracks(SkeletonBlueprint blueprint) => Blueprint = blueprint;

    public SkeletonBlueprint Blueprint { get; }

    /// <summary>Time scale of the whole skeleton, on top of each playback's own speed.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Raised for every playback's completion (after the playback's own listeners).</summary>
    public event Action<Playback>? Completed;
    /// <summary>Raised for every named event any playback passes (after the playback's own listeners).</summary>
    public event Action<Playback, AnimationEvent>? EventReached;

    /// <summary>The playback now on the track, or none.</summary>
    public Playback? OnTrack(int track) => track >= 0 && track < tracks.Length ? tracks[track].Current : null;

    /// <summary>Plays the animation on the track at once, dropping what was playing or queued there.</summary>
    public Playback Play(int track, string animation, bool loop = false) => Play(track, Find(animation), loop);

    public Playback Play(int track, SkeletonAnimation animation, bool loop = false)
    {
        ref var slot = ref Slot(track);
        var playback = new Playback(track, animation, loop);
        slot.Current = playback;
        return playback;
    }

    /// <summary>
    /// Queues the animation behind the last one on the track: it takes over <paramref name="delay"/> seconds after
    /// that one ends (for a looping one, after the loop in progress). On an empty track it starts after the delay.
    /// </summary>
    public Playback Enqueue(int track, string animation, bool loop = false, float delay = 0f) => Enqueue(track, Find(animation), loop, delay);

    public Playback Enqueue(int track, SkeletonAnimation animation, bool loop = false, float delay = 0f)
    {
        ref var slot = ref Slot(track);
        var playback = new Playback(track, animation, loop);
        if (slot.Current == null)
        {
            playback.wait = MathF.Max(delay, 0f);
            slot.Current = playback;
            return playback;
        }
        var last = slot.Current;
        while (last.follower != null) last = last.follower;
        float end = last.Duration;
        if (last.Loop && end > 0) end *= MathF.Floor(last.Time / end) + 1f;
        playback.takesOverAt = MathF.Max(end + delay, 0f);
        last.follower = playback;
        return playback;
    }

    /// <summary>
    /// Empties the track, fading its influence out over the seconds: what it keyed blends back to the lower tracks'
    /// pose, or to the set-up pose, while the animation keeps playing (it reports nothing more). Queued playbacks are dropped.
    /// </summary>
    public void FadeOut(int track, float seconds)
    {
        ref var slot = ref Slot(track);
        if (slot.Current == null) return;
        slot.Fading = slot.Current;
        slot.Fading.fadeTime = MathF.Max(seconds, 0f);
        slot.Fading.fadeElapsed = 0f;
        slot.Fading.follower = null;
        slot.Current = null;
    }

    /// <summary>Empties the track at once; the pose stays as it was last applied.</summary>
    public void Clear(int track)
    {
        if (track >= 0 && track < tracks.Length) tracks[track] = default;
    }

    /// <summary>Empties every track at once; the pose stays as it was last applied.</summary>
    public void ClearAll() => Array.Clear(tracks);

    /// <summary>Advances every track by the seconds, times the time scale, taking queued playbacks over as they come due.</summary>
    public void Update(float seconds)
    {
        float dt = seconds * timeScale;
        for (int i = 0; i < tracks.Length; i++)
        {
            ref var slot = ref tracks[i];
            if (slot.Fading is { } fading)
            {
                fading.Time += dt * fading.Speed;
                fading.fadeElapsed += dt;
            }
            if (slot.Current != null) Advance(ref slot, dt);
        }
        Dispatch();
    }

    void Advance(ref TrackSlot slot, float dt)
    {
        var current = slot.Current!;
        if (current.wait > 0)
        {
            current.wait -= dt;
            if (current.wait > 0) return;
            dt = -current.wait;
            current.wait = 0;
        }
        current.Time += dt * current.Speed;
        while (current.follower is { } next && current.Time >= next.takesOverAt)
        {
            float carried = current.Speed > 0 ? (current.Time - next.takesOverAt) / current.Speed : 0f;
            current.Time = next.takesOverAt;
            Report(current);
            next.Time = carried * next.Speed;
            slot.Current = current = next;
        }
    }

    /// <summary>Poses the skeleton from every track and reports the events and completions reached since the last report.</summary>
    public void Apply(Skeleton skeleton)
    {
        if (skeleton.Blueprint != Blueprint)
            throw new ArgumentException($"These tracks play '{Blueprint.Name}', not '{skeleton.Blueprint.Name}'.");
        skeleton.BeginPose();
        for (int i = 0; i < tracks.Length; i++)
        {
            ref var slot = ref tracks[i];
            if (slot.Fading is { } fading)
            {
                float weight = fading.fadeTime > 0 ? Math.Clamp(1f - fading.fadeElapsed / fading.fadeTime, 0f, 1f) : 0f;
                Pose(skeleton, fading, weight);
                if (weight <= 0) slot.Fading = null;
            }
            if (slot.Current is { wait: <= 0 } current)
            {
                Report(current);
                Pose(skeleton, current, 1f);
            }
        }
        Dispatch();
    }

    static void Pose(Skeleton skeleton, Playback playback, float weight)
    {
        float t = playback.AnimationTime;
        foreach (var channel in playback.Animation.Channels) skeleton.Drive(channel, t, weight);
    }

    /// <summary>Notes the events and completions between the last reported time and the playback's time.</summary>
    void Report(Playback playback)
    {
        float now = playback.Time, last = playback.reportedTime;
        playback.reportedTime = now;
        if (now <= last) return;
        var events = playback.Animation.Events;
        float d = playback.Duration;
        if (!playback.Loop || d <= 0)
        {
            float end = MathF.Min(now, d);
            for (int i = 0; i < events.Count; i++)
                if (events[i].Time > last && events[i].Time <= end) notices.Add(new Notice(playback, events[i]));
            if (!playback.completionReported && now >= d)
            {
                playback.completionReported = true;
                notices.Add(new Notice(playback, null));
            }
            return;
        }
        int firstLoop = last < 0 ? 0 : (int)(last / d), lastLoop = (int)(now / d);
        for (int loop = firstLoop; loop <= lastLoop; loop++)
        {
            float start = loop * d;
            for (int i = 0; i < events.Count; i++)
            {
                float t = start + events[i].Time;
                if (t > last && t <= now) notices.Add(new Notice(playback, events[i]));
            }
            float loopEnd = start + d;
            if (loopEnd > last && loopEnd <= now) notices.Add(new Notice(playback, null));
        }
    }

    void Dispatch()
    {
        if (dispatching) return;
        dispatching = true;
        try
        {
            for (int i = 0; i < notices.Count; i++)
            {
                var notice = notices[i];
                if (notice.Event == null)
                {
                    notice.Playback.RaiseCompleted();
                    Completed?.Invoke(notice.Playback);
                }
                else
                {
                    notice.Playback.RaiseEvent(notice.Event);
                    EventReached?.Invoke(notice.Playback, notice.Event);
                }
            }
        }
        finally
        {
            notices.Clear();
            dispatching = false;
        }
    }

    ref TrackSlot Slot(int track)
    {
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track), "Track numbers start at 0.");
        if (track >= tracks.Length) Array.Resize(ref tracks, Math.Max(track + 1, tracks.Length * 2));
        return ref tracks[track];
    }

    SkeletonAnimation Find(string animation) =>
        Blueprint.FindAnimation(animation) ?? throw new ArgumentException($"Skeleton '{Blueprint.Name}' has no animation '{animation}'.");
}
