namespace Potluck.Engine;

/// <summary>
/// A canvas group: alpha, hit blocking and interactability for a whole subtree. Nested groups combine:
/// alphas multiply, and a subtree blocks hits (or is interactable) only when every group above agrees.
/// A subtree that does not block hits lets the pointer through to whatever lies below; its alpha does not
/// matter to hits.
/// </summary>
public sealed class UiGroup : Component
{
    float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    public bool BlocksHits { get; set; } = true;
    public bool Interactable { get; set; } = true;

    /// <summary>What every enabled group from a node up to its root says together.</summary>
    internal static Effect Along(Node node)
    {
        var effect = new Effect(1f, true, true);
        for (var n = node; n != null; n = n.Parent)
        {
            var group = n.Get<UiGroup>();
            if (group != null && group.Enabled) effect = effect.Under(group);
        }
        return effect;
    }

    internal readonly record struct Effect(float Alpha, bool BlocksHits, bool Interactable)
    {
        public Effect Under(UiGroup group) =>
            new(Alpha * group.Alpha, BlocksHits && group.BlocksHits, Interactable && group.Interactable);
    }
}
