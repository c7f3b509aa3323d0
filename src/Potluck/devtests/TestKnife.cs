using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Turns a knife skeleton between upright and lying flat, one turn animation per call.</summary>
public sealed class TestKnife : Component
{
    public const string ToFlat = "IdleDocToNgang";
    public const string ToUpright = "IdleNgangToDoc";

    public SkeletonRenderer? skeletonAnim;
    /// <summary>0: the next call lays the knife flat; 1: the next call stands it up.</summary>
    public int index;

    public void PlayAnim()
    {
        if (skeletonAnim == null) return;
        skeletonAnim.Tracks.Play(0, index == 0 ? ToFlat : ToUpright);
        index = index == 0 ? 1 : 0;
    }
}
