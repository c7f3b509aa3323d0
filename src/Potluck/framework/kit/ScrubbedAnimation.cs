using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The receiving side of a progress: an animation armed on a track and held still, whose time each report sets
/// to the animation's length times the progress, applied at once. Nothing happens while none is armed.
/// </summary>
public sealed class ScrubbedAnimation : Component
{
    public SkeletonRenderer? skeletonAnim;
    public Playback? currentEntry;

    protected override void OnCreate() => skeletonAnim ??= Get<SkeletonRenderer>();

    public Playback? Arm(string animation, int track = 0)
    {
        if (skeletonAnim == null) return null;
        currentEntry = skeletonAnim.Tracks.Play(track, animation);
        currentEntry.Speed = 0f;
        return currentEntry;
    }

    public void Scrub(float progress)
    {
        if (currentEntry == null || skeletonAnim == null) return;
        currentEntry.Time = currentEntry.Duration * Math.Clamp(progress, 0f, 1f);
        skeletonAnim.ApplyNow();
    }

    /// <summary>Lets go of the armed animation; later reports do nothing.</summary>
    public void Disarm() => currentEntry = null;
}
