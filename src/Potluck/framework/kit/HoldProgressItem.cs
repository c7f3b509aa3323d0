using Potluck.Engine;

namespace Potluck;

/// <summary>
/// An object advanced while the pointer is held on it: each held frame adds to <see cref="timeDown"/>, the gauge
/// and the object's own motion follow the share of <see cref="maxTime"/>, and reaching it completes the object
/// once. A release before that pauses it where it stands; the next hold continues from there. A held object with
/// <see cref="scrub"/> set has its own animation scrubbed with the share instead of a working animation.
/// </summary>
public class HoldProgressItem : Component
{
    public float timeDown;
    public float maxTime = 2f;
    public bool isCanUsing = true;
    public SkeletonRenderer? skeletonAnim;
    public string workAnimation = "NhoCay";
    public string idleAnimation = "Idle";
    public ProgressGauge? gauge;
    /// <summary>The loop on the object's own source; the source on its node when the scene sets none.</summary>
    public AudioSource? audioSource;
    public AudioClip? loopSound;
    public ScrubbedAnimation? scrub;
    /// <summary>Where the scrubbed track is set at completion.</summary>
    public float completeTrackTime;
    /// <summary>Played at completion by a scrubbed object; "pop" when the scene sets none.</summary>
    public AudioClip? completeSound;

    bool holding;

    /// <summary>The level's follow-up at completion (the pulled potatoes made draggable, the scene change).</summary>
    public event Action? Completed;

    protected override void OnCreate()
    {
        audioSource ??= Get<AudioSource>();
        completeSound ??= Kit.Clip(Runtime, "pop");
    }

    /// <summary>The object's own visible motion for the share held so far.</summary>
    protected virtual void OnHeldShare(float share) { }

    protected override void OnPointerPress()
    {
        if (!isCanUsing || ObjectPooling.PointerOverUi) return;
        holding = true;
        if (scrub == null) skeletonAnim?.Tracks.Play(0, workAnimation, true);
        Runtime.Tweens.Kill(Node.InstanceId);
        gauge?.Show(timeDown / maxTime);
        Kit.StartLoop(audioSource, loopSound);
    }

    protected override void OnPointerHold()
    {
        if (!holding || !isCanUsing) return;
        timeDown += Runtime.Clock.DeltaTime;
        float share = Math.Min(1f, timeDown / maxTime);
        gauge?.SetFraction(share);
        scrub?.Scrub(share);
        OnHeldShare(share);
        if (timeDown >= maxTime) Finish();
    }

    protected override void OnPointerRelease()
    {
        if (!holding) return;
        holding = false;
        if (!isCanUsing) return;
        Kit.StopLoop(audioSource);
        if (scrub == null) skeletonAnim?.Tracks.Play(0, idleAnimation, true);
        gauge?.Hide();
    }

    void Finish()
    {
        isCanUsing = false;
        holding = false;
        Kit.StopLoop(audioSource);
        GameManager.THIS?.PlayEmoji(true);
        if (scrub?.currentEntry is { } entry)
        {
            entry.Time = completeTrackTime;
            scrub.skeletonAnim?.ApplyNow();
            Kit.PlayFx(completeSound);
        }
        else skeletonAnim?.Tracks.Play(0, idleAnimation, true);
        gauge?.Complete();
        Completed?.Invoke();
    }
}
