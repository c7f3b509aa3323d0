using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>
/// A looping skeleton that reveals its hidden slots one by one while the pointer is held: each slot fades in
/// over a second with its own layer animation ("animLayer1", "animLayer2"...) on the track above the last.
/// A slot name the skeleton lacks is skipped with a warning.
/// </summary>
public sealed class TestSkeleton : Component
{
    public const string BaseAnimation = "animation";
    public const string LayerAnimation = "animLayer";
    const float FadeSeconds = 1f;

    public SkeletonRenderer? skeletonAnimation;
    /// <summary>A slot is fading in.</summary>
    public bool isAlpha;
    /// <summary>The slots to reveal, in order.</summary>
    public string[] slotAttackment = [];
    /// <summary>The next slot to reveal.</summary>
    public int index;
    public Part? targetSlot;

    protected override void OnStart() => skeletonAnimation?.Tracks.Play(0, BaseAnimation, loop: true);

    protected override void OnFrame()
    {
        if (skeletonAnimation == null || !Runtime.Pointer.Held || index >= slotAttackment.Length || isAlpha) return;
        var slot = skeletonAnimation.Skeleton.FindPart(slotAttackment[index]);
        if (slot == null)
        {
            Runtime.Log.Warning($"{skeletonAnimation.Skeleton} has no slot '{slotAttackment[index]}'");
            index++;
            return;
        }
        isAlpha = true;
        targetSlot = slot;
        string layer = LayerAnimation + (index + 1);
        if (skeletonAnimation.Blueprint.FindAnimation(layer) != null) skeletonAnimation.Tracks.Play(index + 1, layer);
        Runtime.Tweens.To(slot, () => slot.Alpha, alpha => slot.Alpha = alpha, 1f, FadeSeconds).OnComplete(Revealed);
    }

    void Revealed()
    {
        isAlpha = false;
        index++;
    }
}
