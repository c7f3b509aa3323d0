/*
 * Runs the home screen from the references that HomeScene.Build fills in. OnStart shows the
 * balance, opens the book at the right page and lifts the restaurant's lock if the mark allows it.
 * ClickRestaurant and ClickRecipe are mirror images: block input, draw the curtain over the screen
 * while the buttons trade places, swap the content once it is covered, then send the curtain off
 * and release input. The curtain leaves to the left on the way to the restaurant and returns from
 * there on the way back.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The home screen: the wallet, the book opened at the page of the progress mark, and the switch between the
/// book and the restaurant behind a sliding curtain; the restaurant stays shut below mark 12.
/// </summary>
public sealed class MainUIController : Component
{
    /// <summary>
    /// Compared with ProgressMark, which is clamped to the recipe count, so the restaurant can open
    /// only if there are at least 12 recipes.
    /// </summary>
    public const int RestaurantMark = 12;

    public Node? trnBtnRestaurant;
    public Node? trnBtnRecipe;
    /// <summary>
    /// May be null. Both switches check for it, because releasing the input lock would otherwise
    /// hang on an animation that never runs.
    /// </summary>
    public Node? trnBtnMenu;
    public UiGroup? cgRecipe;
    public Node? objLockRaycast;
    public UiRect? rectSwitchScene;
    public Node? objRestaurantGamePlay;
    /// <summary>
    /// Taken from rectSwitchScene's node in OnStart, which overwrites a value set before.
    /// </summary>
    public UiImage? imgSwitchScene;
    public UiLabel? txtDollar;
    public UiImage? imgRestaurant;
    public Node? objLock;
    public RecipeBook? recipeBook;
    /// <summary>Where the two mode buttons rest and where they slide to when the other one shows.</summary>
    public float shownX, hiddenX = -1000f;

    /// <summary>The stored progress mark, clamped to the recipes there are.</summary>
    public static int ProgressMark(IPreferenceStore prefs) =>
        Math.Clamp(prefs.GetInt(PrefKeys.RecipeMaxUnlocked, 1), 1, BootContent.RecipeCount);

    /// <summary>The book's page that holds the recipe of the progress mark.</summary>
    public static int OpeningPage(int mark) => Math.Min((Math.Max(mark, 1) - 1) / 6, 3);

    protected override void OnStart()
    {
        if (trnBtnMenu != null) trnBtnMenu.LocalScale = Vector3.Zero;
        imgSwitchScene = rectSwitchScene?.Get<UiImage>();
        if (imgSwitchScene != null) imgSwitchScene.Color = new Color(1, 1, 1, 0);
        ChangeResourceText();
        // Subscribed after the first text update, so that opening the screen shows the balance
        // without the bounce of ChangeResource.
        ObjectPooling.onChangeResource += ChangeResource;
        int mark = ProgressMark(Runtime.Prefs);
        if (mark >= RestaurantMark)
        {
            if (imgRestaurant != null) imgRestaurant.Material = Material.Default;
            objLock?.SetActive(false);
        }
        // The mark counts from 1 and pages from 0: mark 6 opens page 0, mark 7 page 1 and mark 13
        // page 2.
        recipeBook?.ShowPage(OpeningPage(mark));
        ObjectPooling.SoundAll?.ChangeBG(restaurant: false);
    }

    /// <summary>
    /// The handler list is static and outlives this scene; without this, a later change of the
    /// balance would call into a destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => ObjectPooling.onChangeResource -= ChangeResource;

    void ChangeResourceText()
    {
        if (txtDollar != null) txtDollar.Text = (ObjectPooling.THIS?.userEmpty.dollar ?? 0).ToString();
    }

    public void ChangeResource()
    {
        ChangeResourceText();
        if (txtDollar == null) return;
        Runtime.Tweens.CreateSequence()
            .Then(txtDollar.Node.ScaleTo(1.2f, 0.2f))
            .Then(txtDollar.Node.ScaleTo(1f, 0.2f));
    }

    /// <summary>Slides the curtain's left edge to <paramref name="newLeft"/> and its right edge to -<paramref name="newRight"/>.</summary>
    public void AnimateLeftRight(float newLeft, float newRight, float duration)
    {
        var rect = rectSwitchScene;
        if (rect == null) return;
        Runtime.Tweens.To(rect, () => rect.LowerLeftOffset.X, x => rect.LowerLeftOffset = rect.LowerLeftOffset with { X = x }, newLeft, duration);
        // The right edge is negated, so equal and opposite arguments move the curtain as a whole:
        // (-1500, 1500) sets both offsets to -1500, to the left of the screen.
        Runtime.Tweens.To(rect, () => rect.UpperRightOffset.X, x => rect.UpperRightOffset = rect.UpperRightOffset with { X = x }, -newRight, duration);
    }

    /// <summary>
    /// Without a button or its UiRect the result is a default tween, which lets the callers chain
    /// it without a check.
    /// </summary>
    Tween SlideX(Node? button, float x, float duration) =>
        button?.Get<UiRect>() is { } rect ? rect.MoveAnchoredX(x, duration) : default;

    public void ClickRestaurant()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        // The mark is read again at each click rather than kept from OnStart.
        if (ProgressMark(Runtime.Prefs) < RestaurantMark)
        {
            NotificationCanvas.Show(Runtime, NotificationType.UnlockRestaurant);
            return;
        }
        objLockRaycast?.SetActive(true);
        AnimateLeftRight(0, 0, 0.5f);
        var seq = Runtime.Tweens.CreateSequence().Then(SlideX(trnBtnRestaurant, hiddenX, 0.5f)).With(SlideX(trnBtnRecipe, shownX, 0.5f));
        if (imgSwitchScene != null) seq.With(imgSwitchScene.Fade(1f, 0.5f));
        seq.OnComplete(() =>
        {
            AnimateLeftRight(-1500, 1500, 0.5f);
            imgSwitchScene?.Fade(0f, 0.5f);
            trnBtnMenu?.ScaleTo(1f, 0.5f).OnComplete(() => objLockRaycast?.SetActive(false));
            // With no menu button there is no animation to wait for, so input is released at once.
            if (trnBtnMenu == null) objLockRaycast?.SetActive(false);
            objRestaurantGamePlay?.SetActive(true);
            if (cgRecipe != null) { cgRecipe.Alpha = 0; cgRecipe.BlocksHits = false; }
            // The restaurant's node is activated before it is opened, and the book is hidden only
            // through its group, so its nodes stay active.
            objRestaurantGamePlay?.Get<GamePlayRestaurantController>()?.OpenRestaurant();
            ObjectPooling.SoundAll?.ChangeBG(restaurant: true);
        });
    }

    public void ClickRecipe()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        objLockRaycast?.SetActive(true);
        AnimateLeftRight(0, 0, 0.5f);
        var seq = Runtime.Tweens.CreateSequence();
        if (trnBtnMenu != null) seq.At(0f, trnBtnMenu.ScaleTo(0f, 0.1f).WithEase(Ease.InBack));
        if (imgSwitchScene != null) seq.At(0.1f, imgSwitchScene.Fade(1f, 0.5f));
        // Starts at 0.1, after the menu button has shrunk, and ends at 0.6. The curtain's slide is
        // outside the sequence and takes 0.5, so it is in place before the content is swapped.
        seq.At(0.1f, SlideX(trnBtnRestaurant, shownX, 0.5f)).At(0.1f, SlideX(trnBtnRecipe, hiddenX, 0.5f));
        seq.OnComplete(() =>
        {
            AnimateLeftRight(1500, -1500, 0.5f);
            if (imgSwitchScene != null) imgSwitchScene.Fade(0f, 0.5f).OnComplete(() => objLockRaycast?.SetActive(false));
            else objLockRaycast?.SetActive(false);
            objRestaurantGamePlay?.SetActive(false);
            if (cgRecipe != null) { cgRecipe.Alpha = 1; cgRecipe.BlocksHits = true; }
            ObjectPooling.SoundAll?.ChangeBG(restaurant: false);
        });
    }
}
