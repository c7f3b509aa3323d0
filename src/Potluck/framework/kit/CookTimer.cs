using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The clock of a cooking step that takes time: <see cref="Run"/> shows it, starts its ticking and plays its
/// animation "Run" once while the raw picture fades out and the cooked one in (or the vessel's heat loop fades
/// in); when the clock's animation ends the clock hides, smoke rises and the dish takes its cooked state. A
/// second start while the clock is shown does nothing, unless the level has it start over.
/// </summary>
public class CookTimer : Component
{
    public SkeletonRenderer? skeletonTime;
    public AudioSource? audioSourceTime;
    /// <summary>"timer-ticking" when the scene sets none.</summary>
    public AudioClip? tickSound;
    public string runAnimation = "Run";
    public float timeScale = 1f;
    public Renderer? rawPicture, cookedPicture;
    public float rawFadeOut = 2f, cookedFadeIn = 3f;
    public AudioSource? heatLoop;
    public float heatFadeIn = 2f;
    public ParticleEmitter? parSmoke;
    public IngredientDrag? dish;
    public ID? cookedState;
    /// <summary>
    /// The clock hides and the smoke rises once the raw picture has faded out, and the dish is cooked once the
    /// cooked picture has faded in, instead of both at the end of the clock's animation. Needs both pictures.
    /// </summary>
    public bool endsWithFades;
    /// <summary>Played as the smoke rises; none by default.</summary>
    public AudioClip? smokeSound;
    public bool isRunning;
    /// <summary>
    /// Whether a start while the clock runs starts its animation over, so that only the last start's end counts
    /// (a steamer whose stove is turned off and on again); the caller's next step stays the first one.
    /// </summary>
    public bool startsOver;

    /// <summary>The level's next step once the dish is cooked.</summary>
    public event Action? Cooked;

    Action? afterCooked;
    Playback? run;

    protected override void OnCreate() => tickSound ??= Kit.Clip(Runtime, "timer-ticking");

    /// <summary>Runs the clock and, once the dish is cooked, the caller's next step, once; nothing while it runs.</summary>
    public bool Run(Action then)
    {
        if (isRunning) return Run();
        afterCooked = then;
        return Run();
    }

    public bool Run()
    {
        if (isRunning) return startsOver && StartOver();
        isRunning = true;
        if (audioSourceTime != null)
        {
            audioSourceTime.Volume = EffectPool.Volume(Runtime.Prefs);
            if (tickSound != null)
            {
                audioSourceTime.Clip = tickSound;
                audioSourceTime.Loop = true;
                audioSourceTime.Play();
            }
        }
        if (rawPicture != null)
        {
            var rawFade = rawPicture.Fade(0f, rawFadeOut);
            if (endsWithFades) rawFade.OnComplete(ClockDone);
        }
        if (cookedPicture != null)
        {
            cookedPicture.Alpha = 0f;
            cookedPicture.Node.SetActive(true);
            var fade = cookedPicture.Fade(1f, cookedFadeIn);
            if (endsWithFades) fade.OnComplete(CookedDone);
            else if (skeletonTime == null) fade.OnComplete(Done);
        }
        if (heatLoop != null)
        {
            var source = heatLoop;
            source.Volume = 0f;
            if (!source.IsPlaying) source.Play();
            Runtime.Tweens.To(source, () => source.Volume, v => source.Volume = v, EffectPool.Volume(Runtime.Prefs), heatFadeIn);
        }
        if (skeletonTime != null)
        {
            skeletonTime.Node.SetActive(true);
            PlayRun(skeletonTime);
        }
        else if (cookedPicture == null) Done();
        return true;
    }

    bool StartOver()
    {
        if (skeletonTime == null || endsWithFades) return false;
        if (run != null) run.Completed -= RunEnded;
        PlayRun(skeletonTime);
        return true;
    }

    void PlayRun(SkeletonRenderer clock)
    {
        run = clock.Tracks.Play(0, runAnimation);
        run.Speed = timeScale;
        if (!endsWithFades) run.Completed += RunEnded;
    }

    void RunEnded(Playback ended)
    {
        ended.Completed -= RunEnded;
        run = null;
        Done();
    }

    void Done()
    {
        ClockDone();
        CookedDone();
    }

    void ClockDone()
    {
        skeletonTime?.Node.SetActive(false);
        Kit.StopLoop(audioSourceTime);
        Kit.PlayFx(smokeSound);
        parSmoke?.Play();
    }

    void CookedDone()
    {
        if (dish != null && cookedState is { } state) dish.Complete(state);
        isRunning = false;
        var then = afterCooked;
        afterCooked = null;
        Cooked?.Invoke();
        then?.Invoke();
    }
}
