/*
 * Presents one recipe on a reusable card, and starts its level or buys it. ShowPanel reads the
 * recipe's data and saved state from ObjectPooling, fills the card and leaves element, elementSave
 * and offersUnlock for Entrance, which reveals the parts on a timeline. OnCreate has to run first,
 * since it looks up the parts and records the picture's resting place. The entrance carries
 * TweenId so that showing the card again or closing it can stop it midway. A purchase ends by
 * calling ShowPanel again, which then takes the unlocked branch.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The recipe card over the book: number, flag, localized name and description, picture and stars, and then
/// Play for an unlocked recipe, the unlock button with its price for a locked one that can be bought, or the
/// notice that a locked one without a price is reached by playing.
/// </summary>
public sealed class ChooseRecipeUIController : Component
{
    public UiGroup? cgThis;
    public UiImage? imgFlag;
    public UiImage? imgIcon;
    public UiImage? imgGlow;
    /// <summary>The recipe-number caption, with its parameters "Value1" and "Value2".</summary>
    public LocalizedText? lcIndex;
    public UiLabel? txtName;
    public UiLabel? txtDescription;
    public UiLabel? txtLock;
    public UiLabel? txtDollarUnlock;
    public LocalizedText? lcName;
    public LocalizedText? lcDes;
    public Node[] objStarOn = Array.Empty<Node>();
    public Node[] trnStarOff = Array.Empty<Node>();
    public Node? objLock;
    public Node? objLockRequirePrevUnlock;
    public Node? trnBtnPlay;
    public Node? trnBtnUnlock;
    public UiGroup? cgIndex;
    /// <summary>
    /// Hidden colours keep their red, green and blue and have alpha 0, so a fade to 1 is enough to
    /// bring the part back.
    /// </summary>
    public Color colorFade = new(1, 1, 1, 0);
    public Color colorDes = new(0.29f, 0.18f, 0.12f, 0);
    /// <summary>
    /// Counts from 1, as the caption and the scene name need it; ShowPanel takes an index from 0,
    /// hence the - 1 when it is called again.
    /// </summary>
    public int indexLevel;
    public Vector2 posSaveIcon;
    public RecipeDataElement? element;
    public RecipeDataSaveElement? elementSave;
    public RecipeBook? recipeBook;

    /// <summary>
    /// True only for a locked recipe with a price; Entrance reads it to choose between the unlock
    /// button and the notice.
    /// </summary>
    bool offersUnlock;
    UiRect? iconRect;
    UiButton? btnUnlock;

    protected override void OnCreate()
    {
        cgThis ??= Get<UiGroup>();
        lcName = txtName?.Node.Get<LocalizedText>();
        lcDes = txtDescription?.Node.Get<LocalizedText>();
        iconRect = imgIcon?.Node.Get<UiRect>();
        btnUnlock = trnBtnUnlock?.Get<UiButton>();
        NotificationCanvas.ExplainRefusal(btnUnlock, NotificationType.NotEnoughMoney);
        if (iconRect != null) posSaveIcon = iconRect.AnchoredPosition;
        // ResetLook leaves out the two buttons, the notice and the picture's position, so OnCreate
        // and ClosePanel each handle those themselves.
        ResetLook();
        if (trnBtnPlay != null) trnBtnPlay.LocalScale = Vector3.Zero;
        if (trnBtnUnlock != null) trnBtnUnlock.LocalScale = Vector3.Zero;
        objLockRequirePrevUnlock?.SetActive(false);
    }

    object TweenId => Node.InstanceId;

    /// <summary>
    /// Takes an index from 0. Without a hub, or with an index outside the recipe list, it returns
    /// before changing anything.
    /// </summary>
    public void ShowPanel(int indexRecipe)
    {
        var hub = ObjectPooling.THIS;
        if (hub == null || indexRecipe < 0 || indexRecipe >= hub.recipeData.listRecipeDataElement.Count) return;
        if (imgGlow != null) imgGlow.Color = colorFade;
        indexLevel = indexRecipe + 1;
        element = hub.recipeData.listRecipeDataElement[indexRecipe];
        // Data and save lists are matched by position, so both must keep the same order and
        // length.
        elementSave = hub.recipeDataSave.listRecipeSave[indexRecipe];
        string lockMark;
        // Cleared on each showing, because the card is reused and the previous recipe may have
        // offered an unlock.
        offersUnlock = false;
        if (elementSave.isUnlock)
        {
            objLock?.SetActive(false);
            lockMark = "";
        }
        else
        {
            if (element.unlockPrice != 0)
            {
                objLock?.SetActive(true);
                offersUnlock = true;
                // When the wallet cannot cover the price the button still appears but is not
                // interactable; OnCreate has tied its refusal to the not-enough-money
                // notification.
                if (btnUnlock != null) btnUnlock.Interactable = hub.CanPay(element.unlockPrice);
            }
            lockMark = "<sprite=2>";
        }
        lcIndex?.SetParameter("Value1", indexLevel.ToString());
        lcIndex?.SetParameter("Value2", lockMark);
        if (imgFlag != null)
        {
            // The enum member's name is also the sprite's file name, so renaming a country breaks
            // its flag.
            imgFlag.Enabled = element.country != Country.None;
            if (imgFlag.Enabled) imgFlag.Sprite = Runtime.Resources.LoadSprite("Flag/" + element.country);
        }
        if (lcName != null) lcName.Term = element.name;
        // The description's term is derived from the name's: a recipe named "Soup" needs a term
        // "Soup Des".
        if (lcDes != null) lcDes.Term = element.name + " Des";
        if (cgThis != null) { cgThis.Alpha = 1; cgThis.BlocksHits = true; cgThis.Interactable = true; }
        if (imgIcon != null) HomeLayout.ShowPicture(imgIcon, Runtime.Resources.LoadSprite("RecipeUI/" + indexRecipe));
        // The resting place is kept from creation: a card shown again mid-entrance (after an unlock) must not
        // take the picture's passing position for it.
        Runtime.Tweens.Kill(TweenId);
        // Starts 80 above the resting place, from where Entrance lowers it in 0.2 s.
        if (iconRect != null) iconRect.AnchoredPosition = posSaveIcon + new Vector2(0, 80);
        Entrance();
    }

    /// <summary>
    /// Times are absolute seconds from the start, so parts overlap unless their times are set
    /// apart. Relies on ShowPanel having set element and elementSave.
    /// </summary>
    void Entrance()
    {
        var seq = Runtime.Tweens.CreateSequence().WithId(TweenId);
        if (cgIndex != null) seq.At(0f, cgIndex.Fade(1f, 0.2f));
        if (txtName != null) seq.At(0.2f, txtName.Fade(1f, 0.2f));
        if (txtDescription != null) seq.At(0.2f, txtDescription.Fade(1f, 0.2f));
        if (iconRect != null) seq.At(0.2f, iconRect.MoveAnchored(posSaveIcon, 0.2f));
        if (imgIcon != null)
        {
            seq.At(0.2f, imgIcon.Fade(1f, 0.2f));
            // Begins at 0.4 s, just as the picture's fade from 0.2 s ends.
            seq.At(0.4f, imgIcon.Node.ShakeScale(0.3f, 0.3f, 10, 0f));
        }
        if (imgGlow != null) seq.At(0.4f, imgGlow.Fade(1f, 0.2f));
        if (elementSave!.isUnlock)
        {
            int stars = elementSave.numberStarUnlock;
            seq.CallAt(0.7f, () =>
            {
                // With 2 stars, indexes 0 and 1 light up and the rest are switched off, which also
                // clears stars left from another recipe.
                for (int k = 0; k < objStarOn.Length; k++) objStarOn[k].SetActive(k < stars);
            });
            // Three frames start at 0.7, 0.8 and 0.9 s, and Play starts together with the last, at
            // 0.9 s.
            for (int k = 0; k < trnStarOff.Length; k++) seq.At(0.7f + 0.1f * k, trnStarOff[k].ScaleTo(1f, 0.1f));
            if (trnBtnPlay != null) seq.At(0.7f + 0.1f * (trnStarOff.Length - 1), trnBtnPlay.ScaleTo(1f, 0.3f));
            return;
        }
        if (offersUnlock)
        {
            int price = element!.unlockPrice;
            // The price is written at the moment the button starts to grow, and the play-to-reach
            // notice is taken away with it.
            seq.CallAt(0.7f, () =>
            {
                if (txtDollarUnlock != null) txtDollarUnlock.Text = price + "<sprite=0>";
                objLockRequirePrevUnlock?.SetActive(false);
            });
            if (trnBtnUnlock != null) seq.At(0.7f, trnBtnUnlock.ScaleTo(1f, 0.2f));
        }
        else seq.CallAt(0.7f, () => objLockRequirePrevUnlock?.SetActive(true));
    }

    /// <summary>
    /// The resets wait for the half-second fade to end, so the card keeps its content while it is
    /// still visible.
    /// </summary>
    public void ClosePanel()
    {
        ObjectPooling.SoundAll?.PlayClosePopup();
        if (cgThis == null) return;
        cgThis.Fade(0f, 0.5f).OnComplete(() =>
        {
            // Must come before the resets: an entrance still running would go on writing alphas,
            // scales and the position over them.
            Runtime.Tweens.Kill(TweenId);
            ResetLook();
            if (iconRect != null) iconRect.AnchoredPosition = posSaveIcon;
            if (trnBtnPlay != null) trnBtnPlay.LocalScale = Vector3.Zero;
            if (trnBtnUnlock != null) trnBtnUnlock.LocalScale = Vector3.Zero;
            objLockRequirePrevUnlock?.SetActive(false);
            // Alpha 0 alone does not stop the group from taking hits, so the invisible card would
            // cover the book; ShowPanel turns both flags on again.
            cgThis.BlocksHits = false;
            cgThis.Interactable = false;
        });
    }

    /// <summary>The hidden look of the caption, name, description, lock, stars and picture.</summary>
    void ResetLook()
    {
        if (cgIndex != null) cgIndex.Alpha = 0;
        if (txtName != null) txtName.Color = colorFade;
        if (txtDescription != null) txtDescription.Color = colorDes;
        objLock?.SetActive(false);
        foreach (var mark in objStarOn) mark.SetActive(false);
        foreach (var frame in trnStarOff) frame.LocalScale = Vector3.Zero;
        if (imgIcon != null) imgIcon.Color = colorFade;
    }

    public void PlayClick()
    {
        // Set before the load starts, so the play type is already in place when the level's scene
        // comes up.
        if (ObjectPooling.THIS != null) ObjectPooling.THIS.playType = PlayType.home;
        ObjectPooling.SoundAll?.PlayClickBtn();
        ObjectPooling.LoadingScene?.LoadNewScene(LevelDefinition.SceneNameOf(indexLevel));
    }

    /// <summary>
    /// Buys the recipe shown, the wallet and the unlocked recipe stored in one save. A recipe already unlocked is
    /// never charged again, and one without a price is reached by playing only.
    /// </summary>
    public void UnlockByDollar()
    {
        var hub = ObjectPooling.THIS;
        // Held in a local so that the callback marks the row that was checked here.
        var row = elementSave;
        if (hub == null || element == null || row == null || row.isUnlock || element.unlockPrice <= 0) return;
        int price = element.unlockPrice;
        // When Buy answers false the method ends here, so the event, notification, sound and
        // refresh follow only a completed purchase.
        if (!hub.Buy(price, () =>
            {
                row.isUnlock = true;
                hub.SaveRecipeData();
            })) return;
        ObjectPooling.AnalyticsEvent?.LogEvent("spend_resource",
            new EventParameter("resource_type", "currency"),
            new EventParameter("resource_name", "money"),
            new EventParameter("resource_amount", price.ToString()),
            new EventParameter("reason", "use"),
            new EventParameter("position", "home"));
        NotificationCanvas.Show(Runtime, NotificationType.UnlockedRecipe);
        ObjectPooling.SoundAll?.PlaySoundFX(GameSounds.Get(Runtime, "unlock"));
        // The book's page is refreshed as well as the card, since both show the recipe's lock
        // state.
        recipeBook?.CurrentController?.Show();
        ShowPanel(indexLevel - 1);
        RestaurantMenuRecipesCanvas.ChangeCountRecipes(indexLevel - 1);
    }
}
