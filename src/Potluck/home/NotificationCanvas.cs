using Potluck.Engine;

namespace Potluck;

/// <summary>The message a toast shows; its localization term is the value's name.</summary>
public enum NotificationType
{
    NoInternet = 0, NotLoadedVideo = 1, UnlockedRecipe = 2, UnlockRestaurant = 3,
    StoreStartedAfresh = 4, RecordsStartedAfresh = 5, SaveFailed = 6, NotEnoughMoney = 7,
}

/// <summary>
/// The toast: one localized message that stays until the player closes it. Over a level in play it stands in the
/// player's way, so the level waits for it, countdown and all, as it waits for its pause panel.
/// </summary>
public sealed class NotificationCanvas : Popup
{
    public const string TemplatePath = "UI/Notification";

    public LocalizedText? lcNoti;

    /// <summary>The time scale the level ran at when the toast stopped it; null when it stopped nothing.</summary>
    float? heldScale;

    public void SetNotificationType(NotificationType notiType)
    {
        if (lcNoti != null) lcNoti.Term = notiType.ToString();
        if (GameManager.THIS is { isWinLose: false })
        {
            heldScale = Runtime.Clock.TimeScale;
            Runtime.Clock.TimeScale = 0;
        }
        ObjectPooling.THIS?.notices.Add(this);
        PopIn();
    }

    public void ClosePanel()
    {
        if (IsClosing) return;
        PlayClose();
        ShrinkOut(heldScale is { } scale ? () => Runtime.Clock.TimeScale = scale : null);
    }

    protected override void OnDestroyed() => ObjectPooling.THIS?.notices.Remove(this);

    /// <summary>
    /// A press on <paramref name="button"/> while it cannot act (a purchase the wallet cannot pay) plays the click
    /// and shows the toast <paramref name="notice"/>, so that the press is not met with silence.
    /// </summary>
    public static void ExplainRefusal(UiButton? button, NotificationType notice)
    {
        if (button == null) return;
        button.Refused += () =>
        {
            ObjectPooling.SoundAll?.PlayClickBtn();
            Show(button.Runtime, notice);
        };
    }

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
