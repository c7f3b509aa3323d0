using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The older time-out panel, kept in every level scene and found by the level manager, but never shown in play:
/// the time-out popup took its place. Shown, its body pops in, then its give-up button, and the save-me button
/// from 0.6 s; its buttons mean what the popup's do.
/// </summary>
public sealed class TimeOutScreen : LevelPanel
{
    public Node? trnGiveUp, trnSaveMe;

    public void Show()
    {
        SetShown(true);
        var s = Runtime.Tweens.CreateSequence().Unscaled();
        if (trnResult != null) s.Then(trnResult.ScaleTo(1f, 0.2f).WithEase(Ease.OutQuint));
        if (trnGiveUp != null) s.Then(trnGiveUp.ScaleTo(1f, 0.5f));
        if (trnSaveMe != null) s.At(0.6f, trnSaveMe.ScaleTo(1f, 0.5f));
    }

    /// <summary>Hides the panel, its parts back at scale 0 as they stand before it is shown.</summary>
    public void Hide()
    {
        SetShown(false);
        foreach (var part in new[] { trnResult, trnGiveUp, trnSaveMe }) if (part != null) part.LocalScale = default;
    }

    /// <summary>Gives up: the level ends as lost, unless it has ended or its dish is finished.</summary>
    public void GiveUp()
    {
        ObjectPooling.SoundAll?.PlayClosePopup();
        Hide();
        var manager = GameManager.THIS;
        if (manager != null && !manager.isWinLose && manager.startTapScreen?.isWinGame != true) manager.ShowLose();
    }

    /// <summary>The rescue video: 60 more seconds, the panel gone just before the video.</summary>
    public void SaveMe()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = false;
        ObjectPooling.MobileAdsController.ShowReward(TypeRewardVideo.MoreTime, Hide, ExtraTimeReward.Grant);
    }
}
