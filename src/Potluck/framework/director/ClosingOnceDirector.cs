using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A director whose closing plays on the first <see cref="CompleteLevel"/> made while time is left (none below
/// 0: such a call only marks the dish finished, and a later call can still play the closing), and never again:
/// every call after the closing has started does nothing, whoever makes it. The camera's size at that first call
/// is kept in <see cref="graphicSizeCache"/> for the closing cut-scene, which shows at that size.
/// </summary>
public abstract class ClosingOnceDirector : LevelDirector, ILevelDirector
{
    /// <summary>The closing has started.</summary>
    public bool isEnding;
    public float graphicSizeCache;

    protected override void OnCreate()
    {
        base.OnCreate();
        completeGate = null;
        emojiAtEnd = true;
    }

    public new void CompleteLevel()
    {
        var display = GameManager.THIS?.startTapScreen;
        if (isEnding || display == null) return;
        isEnding = display.time >= 0;
        if (isEnding) graphicSizeCache = Runtime.Camera.OrthographicSize;
        base.CompleteLevel();
    }

    void ILevelDirector.CompleteLevel() => CompleteLevel();
}
