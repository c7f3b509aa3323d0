using Potluck.Engine;

namespace Potluck;

/// <summary>What the extra-time popup's buy button does.</summary>
public enum TypeButton { NotInteract = 0, Extra = 1, Dollar = 2 }

/// <summary>
/// The extra-time popup: 60 more seconds for one extra-time item, for <see cref="Price"/> dollars or for a
/// rewarded video. The purchase is checked against the wallet again at the moment of buying.
/// </summary>
public sealed class NeedMoreTimeCanvas : Popup
{
    public const int Price = 300;

    public TypeButton typeButton;
    public UiButton? btnBuy;
    public Node? objDollar;
    /// <summary>The buy button's caption: "Use" for an item, the price for dollars.</summary>
    public UiLabel? txtBuy;

    static UserEmpty? Wallet => ObjectPooling.THIS?.userEmpty;

    protected override void OnCreate() => NotificationCanvas.ExplainRefusal(btnBuy, NotificationType.NotEnoughMoney);

    /// <summary>Chooses the buy button's kind from the wallet and pops the popup in.</summary>
    public void SetInfor()
    {
        ChooseButton();
        PopIn();
    }

    void ChooseButton()
    {
        var wallet = Wallet;
        typeButton = wallet == null ? TypeButton.NotInteract
            : wallet.extraTime > 0 ? TypeButton.Extra
            : wallet.dollar >= Price ? TypeButton.Dollar
            : TypeButton.NotInteract;
        if (btnBuy != null) btnBuy.Interactable = typeButton != TypeButton.NotInteract;
        objDollar?.SetActive(typeButton != TypeButton.Extra);
        if (txtBuy?.Get<LocalizedText>() is { } caption) caption.Term = typeButton == TypeButton.Extra ? "UseOne" : Price.ToString();
    }

    /// <summary>Buy: pays with the item or the dollars, closes and adds 60 s; acts once per popup.</summary>
    public void ClickButtonYellow()
    {
        PlayClick();
        if (typeButton == TypeButton.NotInteract || IsClosing) return;
        var wallet = Wallet;
        if (!CanPay(wallet))
        {
            ChooseButton();
            return;
        }
        bool byDollar = typeButton == TypeButton.Dollar;
        if (byDollar) wallet!.dollar -= Price;
        else wallet!.extraTime -= 1;
        ShrinkOut(HideResource);
        GameManager.THIS?.CompleteExtraTime();
        ObjectPooling.THIS?.SaveUserEmpty();
        ObjectPooling.AnalyticsEvent?.LogEvent("spend_resource", byDollar
            ? Spend("currency", "money", Price.ToString(), "exchange")
            : Spend("booster", "extra_time", "1", "use"));
    }

    bool CanPay(UserEmpty? wallet) => wallet != null && typeButton switch
    {
        TypeButton.Dollar => wallet.dollar >= Price,
        TypeButton.Extra => wallet.extraTime > 0,
        _ => false,
    };

    internal static EventParameter[] Spend(string type, string name, string amount, string reason) => new[]
    {
        new EventParameter("resource_type", type),
        new EventParameter("resource_name", name),
        new EventParameter("resource_amount", amount),
        new EventParameter("reason", reason),
        new EventParameter("position", "ingame"),
    };

    public void WatchMoreTime()
    {
        if (IsClosing) return;
        PlayClick();
        ObjectPooling.MobileAdsController.ShowReward(TypeRewardVideo.MoreTime, BeforeVideo, ExtraTimeReward.Grant);
    }

    void BeforeVideo()
    {
        HideResource();
        CloseNow();
    }

    public void ClosePanel()
    {
        if (IsClosing) return;
        PlayClose();
        ShrinkOut(HideResource);
    }

    static void HideResource() => GameManager.THIS?.startTapScreen?.objResource?.SetActive(false);
}
