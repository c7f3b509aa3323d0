using System.Collections;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Chooses the first scene of the run and performs every scene change behind a full-screen curtain with a
/// progress bar and a loading animation; stops the music before a level scene and starts it after any other.
/// </summary>
public sealed class LoadingScene : Component
{
    public UiGroup? cgThis;
    public UiImage? sliderProgress;
    /// <summary>The loading animation; only its opacity is changed here.</summary>
    public UiGraphic? skeletonAnimLoading;
    public static event Action? onLoadingGamePlay;
    public bool isFirstLoading;
    /// <summary>The scene the run opens with instead of the usual choice (set from the command line); null for the usual.</summary>
    public string? firstScene;

    Routine? fade;

    protected override void OnStart()
    {
        if (ObjectPooling.LoadingScene != null && ObjectPooling.LoadingScene != this)
        {
            Runtime.DestroyNow(Node);
            return;
        }
        ObjectPooling.LoadingScene = this;
        LoadNewScene(firstScene ?? (Runtime.Prefs.GetInt(PrefKeys.RecipeMaxUnlocked, 0) < 2 ? "Level1" : "Home"));
        Node.KeepAcrossLoads();
    }

    protected override void OnDestroyed()
    {
        if (ObjectPooling.LoadingScene == this) ObjectPooling.LoadingScene = null;
    }

    /// <summary>Whether a scene is in view with the curtain lifted; false from the start of a change until it lifts.</summary>
    public bool IsCurtainUp { get; private set; }

    /// <summary>
    /// Changes to the named scene behind the curtain. An unknown name goes home instead. The fades run on real
    /// time, so the curtain also lifts when a caller left the game paused.
    /// </summary>
    public void LoadNewScene(string sceneName)
    {
        IsCurtainUp = false;
        if (!Runtime.Scenes.IsRegistered(sceneName)) sceneName = "Home";
        Runtime.Scenes.Prepare(sceneName);
        Runtime.Clock.TimeScale = 1;
        if (cgThis != null) cgThis.BlocksHits = true;
        if (sliderProgress != null) sliderProgress.FillAmount = 0;
        if (isFirstLoading) FadeAnimation(0f, 1f);
        else isFirstLoading = true;
        // A curtain already shut (the first load, under the boot scene's closed curtain) has nothing left to close.
        if (cgThis == null || cgThis.Alpha >= 1f) { StartRoutine(Load(sceneName)); return; }
        Runtime.Tweens.To(cgThis, () => cgThis.Alpha, a => cgThis.Alpha = a, 1f, 0.5f).Unscaled().OnComplete(() => StartRoutine(Load(sceneName)));
    }

    IEnumerator Load(string sceneName)
    {
        bool isLevel = sceneName.Contains("Level");
        if (isLevel) ObjectPooling.SoundAll?.StopBG();
        Runtime.Resources.UnloadUnused();
        // What the old scene left is collected between scenes, in the background: a collection that stops the
        // game would show as a stall in the curtain's animation.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        yield return null;
        var load = Runtime.Scenes.LoadAsync(sceneName);
        if (load == null) yield break;
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (sliderProgress != null) sliderProgress.FillAmount = load.Progress;
            if (load.Progress >= 0.9f) load.AllowActivation = true;
            yield return null;
        }
        if (sliderProgress != null) sliderProgress.FillAmount = 1;
        FadeAnimation(1f, 0f);
        void Lifted()
        {
            if (isLevel) onLoadingGamePlay?.Invoke();
            else ObjectPooling.SoundAll?.PlayBG();
            if (cgThis != null) cgThis.BlocksHits = false;
            IsCurtainUp = true;
            ObjectPooling.THIS?.TellUntold();
        }
        if (cgThis == null) Lifted();
        else Runtime.Tweens.To(cgThis, () => cgThis.Alpha, a => cgThis.Alpha = a, 0f, 0.5f).Unscaled().OnComplete(Lifted);
    }

    /// <summary>The loading animation's opacity runs 2t over half a second, in or out.</summary>
    void FadeAnimation(float from, float to)
    {
        if (skeletonAnimLoading == null) return;
        StopRoutine(fade);
        fade = StartRoutine(FadeRoutine(from, to));
    }

    IEnumerator FadeRoutine(float from, float to)
    {
        float t = from > to ? 0.5f : 0f;
        float sign = from > to ? -1f : 1f;
        while (true)
        {
            if (sign > 0 && t > 0.5f) { skeletonAnimLoading!.Alpha = 1; yield break; }
            if (sign < 0 && t < 0f) { skeletonAnimLoading!.Alpha = 0; yield break; }
            skeletonAnimLoading!.Alpha = 2 * t;
            yield return null;
            t += sign * Runtime.Clock.UnscaledDeltaTime;
        }
    }
}
