using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A pot, pan or bowl that passes through its recipe steps. A level's vessel overrides <see cref="IngredientDrag.Complete"/>
/// with its table of steps (each plays its animation through <see cref="PlayStep"/>) and reports the stove and
/// the liquid; heating starts once both are there, from whichever came last, and only once.
/// </summary>
public class StepVessel : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    /// <summary>The stove under it is on.</summary>
    public bool isBepBat;
    /// <summary>Its oil, water or broth is in.</summary>
    public bool hasLiquid;
    public bool isHeating;
    /// <summary>The heat loop's own source and clip ("sizzle" when the scene sets none).</summary>
    public AudioSource? heatSource;
    public AudioClip? heatLoop;
    public float heatFadeIn = 1f;
    public Ease heatFadeEase = Ease.Linear;
    /// <summary>Seconds from the start of heating until the vessel is hot.</summary>
    public float heatingDelay = 1f;
    public string heatAnimation = "Idle";
    public ParticleEmitter? parSmoke;
    /// <summary>Its state once hot, when the level gives one.</summary>
    public ID? heatedState;
    public bool emojiWhenHot = true;

    public override void OnAwake()
    {
        base.OnAwake();
        heatLoop ??= Kit.Clip(Runtime, "sizzle");
    }

    /// <summary>The level's own steps once the vessel is hot (the next items made draggable, ...).</summary>
    protected virtual void OnHeated() { }

    public void SetStoveOn(bool on)
    {
        isBepBat = on;
        TryStartHeating();
    }

    public void SetLiquid()
    {
        hasLiquid = true;
        TryStartHeating();
    }

    void TryStartHeating()
    {
        if (!isBepBat || !hasLiquid || isHeating) return;
        isHeating = true;
        SetTouchable(false);
        if (heatLoop != null) Kit.FadeInLoop(heatSource, heatLoop, heatFadeIn)?.WithEase(heatFadeEase);
        Invoke(nameof(Heated), heatingDelay);
    }

    public void Heated()
    {
        skeletonAnim?.Tracks.Play(0, heatAnimation, true);
        parSmoke?.Play();
        if (heatedState is { } state) objectID = state;
        if (emojiWhenHot) Manager?.PlayEmoji(true);
        OnHeated();
    }

    /// <summary>The stove went off for good: the heat loop fades out in 0.5 s and the heat animation stops.</summary>
    public void StopHeat()
    {
        CancelInvoke(nameof(Heated));
        skeletonAnim?.Tracks.Clear(0);
        parSmoke?.Stop();
        if (heatSource == null) return;
        var source = heatSource;
        Runtime.Tweens.To(source, () => source.Volume, v => source.Volume = v, 0f, 0.5f).OnComplete(source.Stop);
    }

    /// <summary>Plays one step's animation on its track; the completion moves the recipe on.</summary>
    protected void PlayStep(string animation, int track, Action<Playback>? done)
    {
        if (skeletonAnim == null) return;
        var playback = skeletonAnim.Tracks.Play(track, animation);
        if (done != null) playback.Completed += done;
    }
}
