using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Dresses a skeleton in one clothes skin and one hat skin, combined into a single skin at run time.</summary>
public sealed class TestSkinSkeleton : Component
{
    public const string CombinedName = "combined-skin";

    public SkeletonRenderer? skeletonAnim;
    public int indexClothes;
    public int indexHat;

    /// <summary>Wears "Clothes/Clothes{indexClothes}" with "Hat/Hat{indexHat}".</summary>
    public void SetDataSkin() => ApplyCustomSkin("Clothes/Clothes" + indexClothes, "Hat/Hat" + indexHat);

    /// <summary>Combines the named skins in order (a later one wins where two dress the same part); names the skeleton lacks are skipped with a warning.</summary>
    public void ApplyCustomSkin(params string[] skinNames)
    {
        if (skeletonAnim == null) return;
        var log = Runtime.Log;
        var skeleton = skeletonAnim.Skeleton;
        var combined = new Skin(CombinedName);
        foreach (var name in skinNames)
        {
            log.Info("Skin Name:" + name);
            var skin = skeleton.Blueprint.FindSkin(name);
            if (skin != null) combined.Add(skin);
            else log.Warning("Không tìm thấy skin: " + name);
        }
        skeleton.SetSkin(combined);
        skeleton.ResetPose();
        skeletonAnim.ApplyNow();
        log.Info("Changed Skin");
    }
}
