using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The two shapes of a level's opening.</summary>
public enum IntroForm
{
    /// <summary>An animated cut-scene that the skip button or a timed skip ends.</summary>
    CutScene,
    /// <summary>No cut-scene: the first scene's props move in one after another under the drag lock.</summary>
    PropsIn,
}

/// <summary>Where a timed skip counts its delay from.</summary>
public enum AutoSkipFrom
{
    Start,
    /// <summary>The end of the first play of the last intro animation.</summary>
    ChainEnd,
}

/// <summary>
/// A level's opening, on the director's node. The cut-scene chains its animations on track 0 (the last one
/// looping when asked), plays sounds at the skeleton's named events and ends through <see cref="BtnSkip"/>,
/// which acts once: the sounds stop (unless the level keeps them), the screen transition closes and a second later
/// <see cref="FXExit"/> opens it, lets the display wait for its first press and hides the intro. The director
/// that holds it in <see cref="LevelDirector.intro"/> keeps the first press back until then.
/// </summary>
public sealed class IntroCutScene : Component
{
    public IntroForm form = IntroForm.CutScene;
    public SkeletonRenderer? skeleton;
    public string[] animations = Array.Empty<string>();
    public bool loopLast = true;
    /// <summary>Seconds until the timed skip; negative for none.</summary>
    public float autoSkipDelay = -1f;
    public AutoSkipFrom autoSkipFrom = AutoSkipFrom.Start;
    public readonly List<(string Event, AudioClip? Clip)> eventSounds = new();
    [OptionalReference] public Node? btnSkip;
    [OptionalReference] public Node? cutSceneStart;
    public bool isSkip;
    /// <summary>Whether skipping silences the level's pool; a level whose sounds run on through the change keeps them.</summary>
    public bool stopsSounds = true;
    /// <summary>The props of the first scene and where they go, for <see cref="IntroForm.PropsIn"/>.</summary>
    public readonly List<(Node Prop, Vector3 To)> propsIn = new();
    public float propsInDelay = 0.5f;
    public float propMoveDuration = 1f;

    /// <summary>Raised when the opening is over, for a level whose first props slide in then.</summary>
    public event Action? OpeningOver;
    /// <summary>Raised at the skip, for a level whose own opening moves must stop there.</summary>
    public event Action? Skipped;

    protected override void OnStart()
    {
        if (form == IntroForm.PropsIn)
        {
            Runtime.Transition.Enter();
            Invoke(nameof(PropsIn), propsInDelay);
        }
        else StartIntro();
    }

    void StartIntro()
    {
        Playback? last = null;
        if (skeleton != null && animations.Length > 0)
        {
            skeleton.Tracks.EventReached += OnIntroEvent;
            last = skeleton.Tracks.Play(0, animations[0], loopLast && animations.Length == 1);
            for (int i = 1; i < animations.Length; i++)
                last = skeleton.Tracks.Enqueue(0, animations[i], loopLast && i == animations.Length - 1);
        }
        if (autoSkipDelay < 0f) return;
        if (autoSkipFrom == AutoSkipFrom.ChainEnd && last != null) last.Completed += ChainEnded;
        else Invoke(nameof(BtnSkip), autoSkipDelay);
    }

    void ChainEnded(Playback last)
    {
        last.Completed -= ChainEnded;
        Invoke(nameof(BtnSkip), autoSkipDelay);
    }

    void OnIntroEvent(Playback playback, AnimationEvent e)
    {
        if (isSkip) return;
        foreach (var (name, clip) in eventSounds)
            if (name == e.Name) Kit.PlayFx(clip);
    }

    public void BtnSkip()
    {
        if (isSkip) return;
        isSkip = true;
        if (stopsSounds && GameManager.THIS?.director is LevelDirector director) director.soundManager?.StopAllSound();
        Skipped?.Invoke();
        Runtime.Transition.Exit();
        Invoke(nameof(FXExit), 1f);
    }

    public void FXExit()
    {
        Runtime.Transition.Enter();
        LevelDirector.AllowFirstPress();
        cutSceneStart?.SetActive(false);
        btnSkip?.SetActive(false);
        OpeningOver?.Invoke();
    }

    public void PropsIn()
    {
        LevelDirector.AllowFirstPress();
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        foreach (var (prop, to) in propsIn) seq.Then(prop.Move(to, propMoveDuration));
        seq.OnComplete(LevelDirector.ReleaseDragLock);
    }

    protected override void OnDestroyed()
    {
        if (skeleton != null && !skeleton.IsDestroyed) skeleton.Tracks.EventReached -= OnIntroEvent;
    }
}
