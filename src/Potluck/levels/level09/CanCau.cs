using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>
/// The fishing station: an arrow runs up and down a gauge; a press stops it for a short pulse of the rod and hooks
/// the fish when the arrow stands inside the catch window, after which the fisher pulls and reels it in.
/// </summary>
public sealed class CanCau : Component
{
    /// <summary>The catch window on the gauge, in the arrow's local y, both ends included.</summary>
    public const float WindowLow = 0f, WindowHigh = 0.95f;
    public const float ArrowLowest = -1.4f;

    public SkeletonRenderer? skeletonAnim;
    public bool isCorrectPos;
    public Node? trnCau;
    public Node? trnSlider;
    public Node? trnArrow;
    public Collider? colliderCan;
    public ParticleEmitter? parWave;
    public ParticleEmitter? parWater;
    public Tween seq;

    public static bool InWindow(float arrowY) => arrowY >= WindowLow && arrowY <= WindowHigh;

    protected override void OnStart()
    {
        if (trnArrow != null)
            seq = trnArrow.MoveLocalY(ArrowLowest, 1f).WithEase(Ease.InOutQuad).WithLoops(-1, LoopMode.Yoyo);
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += OnAnimationEvent;
    }

    protected override void OnDestroyed()
    {
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= OnAnimationEvent;
    }

    protected override void OnPointerPress()
    {
        colliderCan.Enable(false);
        seq.Pause();
        if (trnCau == null)
        {
            Judge();
            return;
        }
        var pulse = Runtime.Tweens.CreateSequence().Then(trnCau.ScaleTo(1.1f, 0.2f)).Then(trnCau.ScaleTo(1f, 0.1f));
        pulse.OnComplete(Judge);
    }

    void Judge()
    {
        colliderCan.Enable(true);
        float y = trnArrow?.LocalPosition.Y ?? 0f;
        if (!InWindow(y))
        {
            GameManager.THIS?.PlayEmoji(false);
            seq.Resume();
            return;
        }
        if (isCorrectPos) return;
        isCorrectPos = true;
        parWave?.Play();
        if (skeletonAnim == null)
        {
            ControlTween.THIS?.CheckCompleteScene1();
            return;
        }
        skeletonAnim.Tracks.Play(0, "Giat").Completed += _ => Reel();
    }

    void Reel()
    {
        trnCau?.SetActive(false);
        trnSlider?.SetActive(false);
        skeletonAnim!.Tracks.Play(0, "Quay").Completed += _ => ControlTween.THIS?.CheckCompleteScene1();
    }

    void OnAnimationEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name != "Water") return;
        parWave?.Stop();
        parWater?.Play();
    }
}
