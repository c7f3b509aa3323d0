using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The time-out popup: the countdown opens it when the time is used up and the dish is not finished. Giving up
/// ends the level as lost; the rescue video adds 60 seconds.
/// </summary>
public sealed class TimeOutCanvas : Popup
{
    public AudioSource? audioSource;

    protected override void OnCreate()
    {
        audioSource ??= Get<AudioSource>();
        if (audioSource != null)
        {
            audioSource.Volume = EffectPool.Volume(Runtime.Prefs);
            audioSource.Play();
        }
        GameManager.THIS?.ChuyenCanh();
        PopIn();
    }

    /// <summary>Give up: the level ends as lost once the body has shrunk, unless the dish was finished meanwhile.</summary>
    public void ClosePanel()
    {
        if (IsClosing) return;
        PlayClose();
        ShrinkOut(() =>
        {
            var manager = GameManager.THIS;
            if (manager != null && manager.startTapScreen?.isWinGame != true) manager.ShowLose();
        });
    }

    /// <summary>The rescue: dragging is allowed again and the rewarded video offers 60 more seconds.</summary>
    public void SaveMe()
    {
        if (IsClosing) return;
        if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = false;
        PlayClick();
        ObjectPooling.MobileAdsController.ShowReward(TypeRewardVideo.MoreTime, SaveMeAction, ExtraTimeReward.Grant);
    }

    /// <summary>Runs just before the video: the popup goes and the game runs again.</summary>
    public void SaveMeAction() => CloseNow();
}

/// <summary>The reward of the extra-time videos: the game runs again and the level gets 60 seconds more.</summary>
public static class ExtraTimeReward
{
    public static void Grant()
    {
        var runtime = Runtime.Current;
        if (runtime != null) runtime.Clock.TimeScale = 1;
        GameManager.THIS?.CompleteExtraTime();
    }
}
