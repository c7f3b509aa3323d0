namespace Potluck;

/// <summary>
/// A director whose closing plays on the first call of <see cref="CompleteLevel"/> made while time is left and
/// never again: a call below 0 only marks the dish finished (a later one can still close), and once the closing
/// has started every call, the time-out rescue's too, does nothing. The camera size at that moment is kept for the
/// level's end cut-scene, which shows at that size. The level's items reach it through <see cref="LevelDirector{T}.THIS"/>.
/// </summary>
public abstract class ClosingOnceDirector<T> : LevelDirector<T> where T : ClosingOnceDirector<T>
{
    public float graphicSizeCache;
    /// <summary>The closing has started.</summary>
    public bool isEnding;

    protected ClosingOnceDirector() => completeGate = null;

    public override void CompleteLevel()
    {
        var display = GameManager.THIS?.startTapScreen;
        if (isEnding || display == null) return;
        isEnding = display.time >= 0;
        if (isEnding) graphicSizeCache = Runtime.Camera.OrthographicSize;
        base.CompleteLevel();
    }

    /// <summary>The closing cut-scene shows at the camera size of the moment the dish was finished, not the zoom's.</summary>
    public override void ShowCutSceneEnd()
    {
        Runtime.Camera.OrthographicSize = graphicSizeCache;
        base.ShowCutSceneEnd();
    }
}
