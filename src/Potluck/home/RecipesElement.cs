/*
 * Fills one cell from two lists, the recipe table and the player's saved recipes, both looked up
 * by indexLevel. OnCreate finds the parts, loads the art and sets the locked or unlocked look
 * while the cell is still transparent. The book's page controller then calls ShowAnimation the
 * first time the page is shown and ReloadData on later showings, which picks up a recipe unlocked
 * in between.
 */
using Potluck.Engine;

namespace Potluck;

/// <summary>One cell of the recipe book: picture, number, name, stars, padlock and price; it opens the recipe card.</summary>
public sealed class RecipesElement : Component
{
    public UiButton? btnThis;
    public int indexLevel = 1;
    public UiLabel? txtNumberCashUnlock;
    public UiLabel? txtLevel;
    public UiImage? imgBGRecipes;
    public UiImage? imgRecipes;
    public Node[] objStarOns = Array.Empty<Node>();
    public Node[] objStarOff = Array.Empty<Node>();
    public UiLabel? txtNameRecipes;
    public Node? objUnlockByDollar;
    public Node? objLock;
    public UiGroup? cgThis;
    public bool isUnlock;
    /// <summary>The scene's one recipe card.</summary>
    public ChooseRecipeUIController? recipeCard;

    RecipeDataSaveElement? Saved => Row(ObjectPooling.THIS?.recipeDataSave.listRecipeSave);
    RecipeDataElement? Table => Row(ObjectPooling.THIS?.recipeData.listRecipeDataElement);

    /// <summary>
    /// Levels count from 1 and rows from 0, so level 1 reads rows[0]. A missing list or a level
    /// outside it gives null, which callers read as locked, nameless and without a price.
    /// </summary>
    T? Row<T>(List<T>? rows) where T : class =>
        rows != null && indexLevel >= 1 && indexLevel <= rows.Count ? rows[indexLevel - 1] : null;

    protected override void OnCreate()
    {
        // The group sits on the first child, not on this node; its alpha stays 0 until
        // ShowAnimation fades it in.
        if (Node.ChildCount > 0) cgThis = Node.GetChild(0).Get<UiGroup>();
        if (cgThis != null) cgThis.Alpha = 0;
        if (imgBGRecipes != null && imgBGRecipes.Node.ChildCount > 0) imgRecipes = imgBGRecipes.Node.GetChild(0).Get<UiImage>();
        btnThis = Get<UiButton>();
        if (btnThis != null) btnThis.Clicked += ClickBtn;
        var art = Runtime.Resources;
        if (imgBGRecipes != null) imgBGRecipes.Sprite = art.LoadSprite("RecipeUI/Bg" + (indexLevel - 1));
        if (imgRecipes != null) HomeLayout.ShowPicture(imgRecipes, art.LoadSprite("RecipeUI/" + (indexLevel - 1)));
        CheckData();
    }

    void CheckData()
    {
        var saved = Saved;
        isUnlock = saved?.isUnlock ?? false;
        if (txtLevel != null) txtLevel.Text = indexLevel.ToString();
        if (txtNameRecipes != null)
        {
            txtNameRecipes.RichText = false;
            var name = Table?.name ?? "";
            var localized = txtNameRecipes.Node.Get<LocalizedText>();
            if (localized != null) localized.Term = name;
            else txtNameRecipes.Text = name;
        }
        if (isUnlock)
        {
            // Only switches off the stars not earned: with two earned of three, index 2 goes dark
            // and 0 and 1 keep their state. The saved row cannot be null here, because isUnlock is
            // true only when read from one.
            for (int k = 0; k < objStarOns.Length; k++) if (k >= saved!.numberStarUnlock) objStarOns[k].SetActive(false);
            SetGrey(false);
            return;
        }
        foreach (var mark in objStarOns) mark.SetActive(false);
        SetGrey(true);
        objLock?.SetActive(true);
        int price = Table?.unlockPrice ?? 0;
        // A locked recipe with price 0 gets the padlock but no price.
        if (price != 0)
        {
            objUnlockByDollar?.SetActive(true);
            if (txtNumberCashUnlock != null) txtNumberCashUnlock.Text = "<sprite=0>" + price;
        }
    }

    void SetGrey(bool grey)
    {
        var material = grey ? ObjectPooling.THIS?.materialGray ?? Material.Grey : Material.Default;
        if (imgBGRecipes != null) imgBGRecipes.Material = material;
        if (imgRecipes != null) imgRecipes.Material = material;
    }

    public void ShowAnimation()
    {
        if (cgThis == null) return;
        var seq = Runtime.Tweens.CreateSequence()
            .Then(cgThis.Fade(1f, 1f).WithEase(Ease.InCirc))
            .Wait(0.3f)
            .WithEase(Ease.OutBack);
        if (!isUnlock) return;
        int stars = Saved?.numberStarUnlock ?? 0;
        for (int k = 0; k < objStarOns.Length; k++) objStarOns[k].SetActive(k < stars);
        // All frames start at 1 s, when the fade ends, but take 0.5, 1 and 1.5 s, so they reach
        // full size one after another at 1.5, 2 and 2.5 s.
        for (int k = 0; k < objStarOff.Length; k++) seq.At(1f, objStarOff[k].ScaleTo(1f, (k + 1) * 0.5f));
    }

    public void ReloadData()
    {
        var saved = Saved;
        isUnlock = saved?.isUnlock ?? false;
        // A recipe still locked keeps the look it was given on creation.
        if (!isUnlock) return;
        objLock?.SetActive(false);
        objUnlockByDollar?.SetActive(false);
        SetGrey(false);
        for (int k = 0; k < objStarOns.Length; k++) objStarOns[k].SetActive(k < saved!.numberStarUnlock);
        // ShowAnimation skips the frames of a locked cell, so one unlocked since then needs them
        // set to full size here.
        foreach (var frame in objStarOff) frame.LocalScale = System.Numerics.Vector3.One;
    }

    public void ClickBtn()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        // The card is given the index counted from 0.
        recipeCard?.ShowPanel(indexLevel - 1);
    }
}
