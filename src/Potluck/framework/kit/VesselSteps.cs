using Potluck.Engine;

namespace Potluck;

/// <summary>
/// How a vessel plays its recipe steps: a step's animation plays once on its track and hands on to what comes
/// next when it ends (at once when the vessel has no skeleton); a loop keeps playing; a step that takes time
/// waits on the cooking clock and hands on when the clock's run ends. While the clock runs, another timed step
/// is refused, so no step's continuation is lost or run twice.
/// </summary>
public sealed class VesselSteps
{
    readonly SkeletonRenderer? skeleton;
    readonly CookTimer? clock;
    Action? afterClock;

    public VesselSteps(SkeletonRenderer? skeleton, CookTimer? clock)
    {
        this.skeleton = skeleton;
        this.clock = clock;
        if (clock != null) clock.Cooked += ClockDone;
    }

    /// <summary>One step's animation, once on the track; <paramref name="then"/> when it ends.</summary>
    public void Play(int track, string animation, Action? then)
    {
        if (skeleton == null)
        {
            then?.Invoke();
            return;
        }
        var playback = skeleton.Tracks.Play(track, animation);
        if (then != null) playback.Completed += _ => then();
    }

    public void Loop(int track, string animation) => skeleton?.Tracks.Play(track, animation, true);

    /// <summary>
    /// Starts the clock and runs <paramref name="then"/> when it has run; without a clock, at once. False, and
    /// nothing done, while the clock is already running.
    /// </summary>
    public bool RunClock(Action then)
    {
        if (clock == null)
        {
            then();
            return true;
        }
        if (clock.isRunning) return false;
        afterClock = then;
        clock.Run();
        return true;
    }

    /// <summary>Stops listening to the clock, for a vessel that is going away.</summary>
    public void Detach()
    {
        if (clock != null) clock.Cooked -= ClockDone;
    }

    void ClockDone()
    {
        var then = afterClock;
        afterClock = null;
        then?.Invoke();
    }
}
