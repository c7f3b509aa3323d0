using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Base of every level's director (its <c>ControlTween</c>): registers with the level manager, holds the level's
/// sound pool, keeps the display's first press back until the opening is over and ends the dish through
/// <see cref="CompleteLevel"/>. A level sets the fields of its closing and adds its own scene changes
/// (<see cref="SceneSlide"/>), counters (<see cref="StepCounter"/>) and opening (<see cref="IntroCutScene"/>).
/// </summary>
public abstract class LevelDirector : Component, ILevelDirector
{
    public SoundManager? soundManager;
    /// <summary>The level's opening; a level without one is open from the director's start.</summary>
    public IntroCutScene? intro;

    /// <summary>
    /// The gate of <see cref="CompleteLevel"/>: exact K acts on the K-th call only (K 1: once), at-least K on every
    /// call from the K-th on; none leaves it unguarded.
    /// </summary>
    public StepCounter? completeGate = new(1);
    /// <summary>Sets the win flag before the time test, so that even a call below 0 left marks the dish done.</summary>
    public bool winBeforeTimeTest;
    public bool emojiAtEnd;
    /// <summary>Where the closing emoji shows; none shows it at the bubble's place.</summary>
    public Vector3? emojiPosition;
    public float outroDelay;
    /// <summary>The finished dish, moved to the scene's centre in 1 s.</summary>
    [OptionalReference] public Node? dish;
    public readonly List<(Node Prop, Vector3 By)> propsOut = new();
    /// <summary>Whether the outro closes in with <see cref="ClosingZoom"/>.</summary>
    public bool zoomAtEnd;
    /// <summary>The closing cut-scene's root, hidden until the outro is over; none goes straight to the win screen.</summary>
    [OptionalReference] public Node? cutSceneEnd;
    /// <summary>The finished dish shown as the reward over the outro's last second; none leaves the outro as it is.</summary>
    [OptionalReference] public DishReveal? reveal;

    /// <summary>The sound pool of the level being played, when its director has one.</summary>
    public static SoundManager? RunningPool => (GameManager.THIS?.director as LevelDirector)?.soundManager;

    protected override void OnCreate()
    {
        if (GameManager.THIS != null) GameManager.THIS.director = this;
    }

    protected override void OnDestroyed()
    {
        if (GameManager.THIS != null && GameManager.THIS.director == this) GameManager.THIS.director = null;
    }

    /// <summary>
    /// Sealed so that no level can lose the opening's contract: without an opening the first press is allowed at
    /// once and the camera transition enters; with one, the opening allows it when it ends.
    /// </summary>
    protected sealed override void OnStart()
    {
        if (intro == null)
        {
            AllowFirstPress();
            Runtime.Transition.Enter();
        }
        StartLevel();
    }

    /// <summary>What the level does when its scene starts, after the opening's contract is settled.</summary>
    protected virtual void StartLevel() { }

    /// <summary>The opening is over: the display's next press shows it and starts the countdown.</summary>
    public static void AllowFirstPress()
    {
        if (GameManager.THIS?.startTapScreen is { } display) display.isSkipCutSceneStart = true;
    }

    /// <summary>Whether the opening has been skipped or has ended by itself.</summary>
    public bool isSkip => intro?.isSkip ?? false;

    /// <summary>A one-shot through the level's pool.</summary>
    public void PlaySoundFX(AudioClip? clip) => soundManager?.PlaySoundFX(clip);

    /// <summary>The skip button's action: ends the opening, once.</summary>
    public void BtnSkip() => intro?.BtnSkip();

    /// <summary>
    /// Clears the drag lock after a scene change, but not behind an open time-out popup (the time has run out)
    /// nor once the level has ended.
    /// </summary>
    public static void ReleaseDragLock()
    {
        var manager = GameManager.THIS;
        if (manager == null) return;
        var display = manager.startTapScreen;
        bool ended = manager.isWinLose || (display?.isWinGame ?? false);
        bool timedOut = display != null && display.isFirstClick && display.time <= 0;
        if (!ended && !timedOut) manager.lockAllDrag = false;
    }

    public virtual void CompleteLevel()
    {
        if (completeGate != null && !completeGate.Step()) return;
        var manager = GameManager.THIS;
        var display = manager?.startTapScreen;
        if (manager == null || display == null) return;
        if (winBeforeTimeTest) display.isWinGame = true;
        if (display.time < 0)
        {
            display.isWinGame = true;
            return;
        }
        manager.ChuyenCanh();
        display.isWinGame = true;
        if (emojiAtEnd)
        {
            if (emojiPosition is { } at) manager.PlayEmojiSetPos(true, at);
            else manager.PlayEmoji(true);
        }
        var outro = Outro();
        reveal?.PlayBeforeEndOf(outro);
        outro.OnComplete(EndOfOutro);
    }

    /// <summary>The closing sequence: props out, the dish to the centre and the zoom, after the delay.</summary>
    protected virtual Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        foreach (var (prop, by) in propsOut) seq.MoveAt(outroDelay, prop, by);
        if (dish != null) seq.At(outroDelay, dish.Move(Vector3.Zero, 1f));
        if (zoomAtEnd) seq.At(outroDelay, ClosingZoom());
        return seq;
    }

    /// <summary>The camera closes in on the finished dish.</summary>
    protected Tween ClosingZoom() => Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.85f, 1f);

    /// <summary>
    /// What follows the outro: the win screen at once, or with a closing cut-scene the screen closes and opens on it
    /// a second later (<see cref="ShowCutSceneEnd"/>).
    /// </summary>
    protected virtual void EndOfOutro()
    {
        if (cutSceneEnd == null)
        {
            End();
            return;
        }
        Runtime.Transition.Exit();
        Invoke(nameof(ShowCutSceneEnd), 1f);
    }

    /// <summary>The screen opens on the closing cut-scene, which plays and leads to the win screen.</summary>
    public virtual void ShowCutSceneEnd()
    {
        Runtime.Transition.Enter();
        cutSceneEnd?.SetActive(true);
        PlayCutSceneEnd();
    }

    /// <summary>The level's closing cut-scene once it shows; it ends with <see cref="End"/>.</summary>
    protected virtual void PlayCutSceneEnd() => End();

    /// <summary>The end of the closing: the win screen.</summary>
    public void End() => GameManager.THIS?.ShowWin(false);
}

/// <summary>
/// A level's director that the level's items reach through <see cref="THIS"/>: set when the director is created
/// and cleared when it goes, so that a finished scene leaves nothing behind.
/// </summary>
public abstract class LevelDirector<T> : LevelDirector where T : LevelDirector<T>
{
    public static T? THIS;

    protected override void OnCreate()
    {
        THIS = (T)this;
        base.OnCreate();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (THIS == this) THIS = null;
    }
}
