/*
 * Four restaurant popups share one path: a show method stores what the popup is about, fills in
 * its pictures and texts and pops it in, and the buttons then cook, buy or close. Buying, and
 * cooking from the dish popup, set a flag and act only once the panel has shrunk away, so further
 * presses and the close button do nothing in between. The out-of-stock popup has no such wait and
 * loads its level at once. Money, recipes and decoration saves go through ObjectPooling.THIS, and
 * a missing hub leaves the buy buttons disabled.
 */
using Potluck.Engine;

namespace Potluck;

/// <summary>Offered by a customer whose dish is out of stock: cook it in its level, or close.</summary>
public sealed class OutOfFoodCanvas : Popup
{
    public const string TemplatePath = "UI/OutOfFood";

    public int indexRecipes;
    public UiImage? imgItem;

    public void ShowPanel(int m_indexRecipes)
    {
        indexRecipes = m_indexRecipes;
        if (imgItem != null) HomeLayout.ShowPicture(imgItem, Runtime.Resources.LoadSprite("Recipe/" + indexRecipes));
        PopIn(0.3f);
    }

    /// <summary>
    /// Recipes count from 0 and levels from 1, so recipe 0 is cooked in level 1. Without a loading
    /// scene the press does nothing.
    /// </summary>
    public void LetCook() => ObjectPooling.LoadingScene?.LoadNewScene(LevelDefinition.SceneNameOf((indexRecipes + 1)));

    public void ClosePanel()
    {
        PlayClose();
        ShrinkOut(null);
    }
}

/// <summary>
/// The chair for sale: 100, 300 and then 600 dollars, in the order the chairs are bought. The chair and the
/// decorations are paid for only when the wallet holds the whole price, and send no analytics event.
/// </summary>
public sealed class PopupUnlockChairCanvas : Popup
{
    public const string TemplatePath = "UI/PopupUnlockChair";

    public ControlChairUnlock? control;
    public UiButton? btnUnlock;
    public LocalizedText? lcParamBuy;
    /// <summary>
    /// Set when the popup is shown and reused by ClickBuy, so the amount charged is the amount on
    /// the button.
    /// </summary>
    public int numberValueBought;
    /// <summary>
    /// Set by the first accepted press and not cleared in this class, so one instance starts one
    /// purchase at most.
    /// </summary>
    public bool isBuy;

    /// <summary>The price of the next chair, from the index of the last one bought.</summary>
    public static int PriceFor(int maxChairUnlocked) => maxChairUnlocked switch { <= 0 => 100, 1 => 300, _ => 600 };

    protected override void OnCreate() => NotificationCanvas.ExplainRefusal(btnUnlock, NotificationType.NotEnoughMoney);

    public void Show(ControlChairUnlock m_control)
    {
        // With no saved index the default 0 gives a price of 100; a saved 1 gives 300, and 2 or
        // more gives 600.
        numberValueBought = PriceFor(Runtime.Prefs.GetInt(RestaurantKeys.MaxChairUnlocked, 0));
        lcParamBuy?.SetParameter("Value", numberValueBought.ToString());
        control = m_control;
        if (btnUnlock != null) btnUnlock.Interactable = ObjectPooling.THIS?.CanPay(numberValueBought) ?? false;
        PopIn(0.3f);
    }

    public void ClickBuy()
    {
        if (isBuy) return;
        isBuy = true;
        PlayClose();
        // The purchase waits for the end of the shrink. Buy receives chair.Unlocked as a callback,
        // so the chair's own change belongs to the payment.
        ShrinkOut(seconds: 0.3f, then: () =>
        {
            var chair = control;
            if (chair != null) ObjectPooling.THIS?.Buy(numberValueBought, chair.Unlocked);
        });
    }

    public void ClosePanel()
    {
        if (isBuy) return;
        PlayClose();
        ShrinkOut(null, 0.5f);
    }
}

/// <summary>A decoration variant not bought yet: its picture, name, description and price.</summary>
public sealed class PopupIntoItemCanvas : Popup
{
    public const string TemplatePath = "UI/PopupIntoItem";

    public UiImage? imgIcon;
    public LocalizedText? paramBuy;
    public LocalizedText? lcName, lcDescription;
    public UiButton? btnBuy;
    public int valueUnlock;
    public FacilitiesSaveElement? m_element;
    public bool isBuy;

    protected override void OnCreate() => NotificationCanvas.ExplainRefusal(btnBuy, NotificationType.NotEnoughMoney);

    public void Show(FacilitiesSaveElement element)
    {
        m_element = element;
        valueUnlock = element.valueUnlock;
        if (btnBuy != null) btnBuy.Interactable = ObjectPooling.THIS?.CanPay(valueUnlock) ?? false;
        paramBuy?.SetParameter("Value", valueUnlock.ToString());
        // The localization terms join type, kind and variant: Table variant 2 reads "TableName2"
        // and "TableDes2".
        var type = element.type.ToString();
        if (lcName != null) lcName.Term = type + "Name" + element.indexFacilites;
        if (lcDescription != null) lcDescription.Term = type + "Des" + element.indexFacilites;
        if (imgIcon != null)
            HomeLayout.ShowPicture(imgIcon, Runtime.Resources.LoadSprite(RestaurantArt.IconPath(element.type, element.indexFacilites)));
        PopIn(0.3f);
    }

    public void ClickBuy()
    {
        if (isBuy) return;
        isBuy = true;
        PlayClose();
        ShrinkOut(seconds: 0.5f, then: Buy);
    }

    void Buy()
    {
        var row = m_element;
        var hub = ObjectPooling.THIS;
        // Checked again after the animation, so a row that has been unlocked meanwhile is not
        // charged a second time.
        if (row == null || hub == null || row.isUnlocked) return;
        // The callback marks the row owned and also stores it as the chosen variant of its type,
        // then saves both. The object is refreshed only if Buy returns true.
        bool bought = hub.Buy(valueUnlock, () =>
        {
            row.isUnlocked = true;
            Runtime.Prefs.SetInt(RestaurantKeys.Facility(row.type), row.indexFacilites);
            Runtime.Prefs.Save();
            hub.SaveFacilities();
        });
        if (bought) RestaurantMenuRecipesCanvas.ChangeObject(row.type);
    }

    public void ClosePanel()
    {
        if (isBuy) return;
        PlayClose();
        ShrinkOut(null, 0.3f);
    }
}

/// <summary>A dish of the menu: its picture, name, description and earning, with a button to cook it.</summary>
public sealed class PopupIntoFoodCanvas : Popup
{
    public const string TemplatePath = "UI/PopupIntoFood";

    public UiImage? imgItem;
    public LocalizedText? paramEarning;
    public LocalizedText? lcName, lcDes;
    public Node? objCook;
    public int indexRecipes;
    bool isCooking;

    public void Show(int m_indexRecipes)
    {
        indexRecipes = m_indexRecipes;
        var hub = ObjectPooling.THIS;
        // The index must fit both the recipe list and the saved list. With no hub the texts keep
        // their earlier values and the cook button is hidden.
        var row = hub?.recipeData.listRecipeDataElement[indexRecipes];
        if (row != null)
        {
            if (lcName != null) lcName.Term = row.name;
            // The description's term is the dish's name with " Des" after it, space included.
            if (lcDes != null) lcDes.Term = row.name + " Des";
            paramEarning?.SetParameter("Value", row.sellingPrice.ToString());
        }
        objCook?.SetActive(hub?.recipeDataSave.listRecipeSave[indexRecipes].isUnlock ?? false);
        if (imgItem != null) HomeLayout.ShowPicture(imgItem, Runtime.Resources.LoadSprite("Recipe/" + indexRecipes));
        PopIn(0.3f);
    }

    public void Cook()
    {
        if (isCooking) return;
        isCooking = true;
        // Read before the animation, so a later change of indexRecipes cannot alter which level
        // loads.
        int level = indexRecipes + 1;
        PlayClose();
        ShrinkOut(seconds: 0.5f, then: () => ObjectPooling.LoadingScene?.LoadNewScene(LevelDefinition.SceneNameOf(level)));
    }

    public void ClosePanel()
    {
        if (isCooking) return;
        PlayClose();
        ShrinkOut(null, 0.3f);
    }
}
