using Potluck.Engine;

namespace Potluck;

/// <summary>A panel that lives in the level scene from its start and is shown and hidden in place through its canvas group.</summary>
public abstract class LevelPanel : Component
{
    public UiGroup? cgThis;
    public Node? trnResult;

    protected override void OnCreate() => cgThis ??= Get<UiGroup>();

    /// <summary>Whether the panel can be seen and takes the pointer.</summary>
    public bool IsShown => cgThis != null && cgThis.BlocksHits;

    protected void SetShown(bool shown)
    {
        if (cgThis == null) return;
        cgThis.Alpha = shown ? 1 : 0;
        cgThis.BlocksHits = shown;
    }
}

/// <summary>
/// A panel opened during play that holds the game at time scale 0 while it is up: the pause screen and the hint
/// panel. Its motions run on real time, since scaled time stands still under it.
/// </summary>
public abstract class HoldingPanel : LevelPanel
{
    protected Sequence motion;

    /// <summary>
    /// Goes at once, without its closing motion, and lets the game run again: a result screen takes over from
    /// it, so that it never stays open under the result with its own way out covered.
    /// </summary>
    public void GiveWay()
    {
        if (!IsShown) return;
        motion.Kill();
        SetShown(false);
        if (trnResult != null) trnResult.LocalScale = default;
        HideParts();
        Runtime.Clock.TimeScale = 1;
    }

    /// <summary>Puts the panel's own parts back as they stand while it is hidden.</summary>
    protected virtual void HideParts() { }
}

/// <summary>
/// The win or the lose screen, shown once at the end of a level. It animates on real time and dismisses any
/// pause screen or hint panel still open, so that its buttons grow in and can be reached whatever was pressed
/// in the frame the level ended.
/// </summary>
public abstract class ResultScreen : LevelPanel
{
    /// <summary>Shows the panel and answers the sequence its parts pop in on.</summary>
    protected Sequence TakeOver()
    {
        var manager = GameManager.THIS;
        manager?.pauseScreen?.GiveWay();
        manager?.hintCanvas?.GiveWay();
        SetShown(true);
        return Runtime.Tweens.CreateSequence().Unscaled();
    }
}
