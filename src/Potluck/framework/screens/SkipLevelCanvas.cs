using Potluck.Engine;

namespace Potluck;

/// <summary>The skip popup: a rewarded video ends the level as won with one star.</summary>
public sealed class SkipLevelCanvas : Popup
{
    protected override void OnCreate() => PopIn();

    public void WatchVideoSkipLevel()
    {
        if (IsClosing) return;
        PlayClick();
        ObjectPooling.MobileAdsController.ShowReward(TypeRewardVideo.SkipLevel, CloseNow, Reward);
    }

    static void Reward()
    {
        var runtime = Runtime.Current;
        if (runtime != null) runtime.Clock.TimeScale = 1;
        GameManager.THIS?.ShowWin(true);
    }

    public void ClosePanel()
    {
        if (IsClosing) return;
        PlayClose();
        ShrinkOut(null);
    }
}
