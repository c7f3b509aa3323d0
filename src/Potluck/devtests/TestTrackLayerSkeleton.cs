using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Layers four animations on three tracks of one skeleton; the fourth replaces the first on track 0.</summary>
public sealed class TestTrackLayerSkeleton : Component
{
    public SkeletonRenderer? skeletonAnim;
    public string step1 = "";
    public string step2 = "";
    public string step3 = "";
    public string step4 = "";

    public void PlayStep1() => Play(0, step1);
    public void PlayStep2() => Play(1, step2);
    public void PlayStep3() => Play(2, step3);
    public void PlayStep4() => Play(0, step4);

    void Play(int track, string animation) => skeletonAnim?.Tracks.Play(track, animation);
}
