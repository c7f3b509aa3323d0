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
