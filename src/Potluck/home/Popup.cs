using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A popup of the home scene: it pops its panel in with a back-eased scale on unscaled time (so it also opens
/// while the game is paused) and, closed, scales it out, sets the time scale back to 1 and destroys itself.
/// </summary>
public abstract class Popup : Component
{
    /// <summary>The panel, at scale 0 until the popup opens.</summary>
    public Node? trnThis;

    protected void PopIn(float seconds) =>
        trnThis?.ScaleTo(1f, seconds).WithEase(Ease.OutBack).Unscaled();

    /// <summary>Scales out, then sets the time scale to 1, runs <paramref name="then"/> and destroys the popup.</summary>
    protected void PopOut(float seconds, bool withSound = true, Action? then = null)
    {
        if (withSound) ObjectPooling.SoundAll?.PlayClosePopup();
        if (trnThis == null) { Finish(then); return; }
        trnThis.ScaleTo(0f, seconds).WithEase(Ease.InBack).Unscaled().OnComplete(() => Finish(then));
    }

    void Finish(Action? then)
    {
        Runtime.Clock.TimeScale = 1;
        then?.Invoke();
        Runtime.Destroy(Node);
    }
}

/// <summary>The message a toast shows; its localization term is the value's name.</summary>
public enum NotificationType { NoInternet = 0, NotLoadedVideo = 1, UnlockedRecipe = 2, UnlockRestaurant = 3 }

/// <summary>The toast: one localized message that stays until the player closes it.</summary>
public sealed class NotificationCanvas : Popup
{
    public const string TemplatePath = "UI/Notification";

    public LocalizedText? lcNoti;

    public void SetNotificationType(NotificationType notiType)
    {
        if (lcNoti != null) lcNoti.Term = notiType.ToString();
        PopIn(0.3f);
    }

    public void ClosePanel() => PopOut(0.3f);

    /// <summary>Creates a toast behind the hub's input curtain, as the home scene's callers do.</summary>
    public static NotificationCanvas? Show(Runtime runtime, NotificationType notiType)
    {
        var hub = ObjectPooling.THIS;
        hub?.OpenCgPreLoading();
        var toast = runtime.Resources.Instantiate(TemplatePath)?.Get<NotificationCanvas>();
        toast?.SetNotificationType(notiType);
        hub?.CloseCgPreLoading();
        return toast;
    }
}
