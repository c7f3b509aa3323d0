using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A cream spot filled by the piping bag hovering over it: every frame that something touches it adds the frame
/// time to <see cref="progress"/> and scrubs its "Start" animation; at <see cref="fillSeconds"/> it is complete
/// (the placing shake, its particles and <see cref="Filled"/> for the director's counter). Leaving it stops the
/// fill sound and keeps the progress.
/// </summary>
public class BanhKem : Component
{
    public SkeletonRenderer? skeletonAnim;
    public ScrubbedAnimation? currentTrack;
    public string startAnimation = "Start";
    public float progress;
    public float fillSeconds = 0.7f;
    public bool isComplete;
    public ParticleEmitter? parComplete;
    public AudioSource? audioSource;
    /// <summary>"squeeze" when the scene sets none.</summary>
    public AudioClip? fillSound;

    int lastFilledFrame = -1;

    /// <summary>The director's counter of finished spots.</summary>
    public event Action? Filled;

    protected override void OnCreate()
    {
        audioSource ??= Get<AudioSource>();
        fillSound ??= Kit.Clip(Runtime, "squeeze");
        skeletonAnim ??= Get<SkeletonRenderer>();
        currentTrack ??= Get<ScrubbedAnimation>() ?? (skeletonAnim != null ? Node.Add<ScrubbedAnimation>() : null);
        if (currentTrack == null) return;
        currentTrack.skeletonAnim ??= skeletonAnim;
        currentTrack.Arm(startAnimation);
    }

    protected override void OnContactStay(Collider other)
    {
        if (isComplete || lastFilledFrame == Runtime.Clock.FrameCount) return;
        lastFilledFrame = Runtime.Clock.FrameCount;
        Kit.StartLoop(audioSource, fillSound);
        progress += Runtime.Clock.DeltaTime;
        if (progress < fillSeconds)
        {
            currentTrack?.Scrub(progress);
            return;
        }
        isComplete = true;
        Kit.StopLoop(audioSource);
        Kit.PlacingShake(Node);
        parComplete?.Play();
        Filled?.Invoke();
    }

    protected override void OnContactExit(Collider other) => Kit.StopLoop(audioSource);
}
