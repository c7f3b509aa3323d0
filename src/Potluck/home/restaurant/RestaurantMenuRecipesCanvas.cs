/*
 * Runs the restaurant menu and keeps its cells and the floor's decorations in step with stored
 * choices and stock. The panel code fades and slides the menu and switches its two lists; the
 * cells and floor pictures hold no link to it and listen to its static events instead. Choosing a
 * bought decoration writes the preference first and then raises the event for its type, and
 * listeners of that type read the preference again. Dish cells redraw from the hub's saved rows
 * when their index is raised. Listeners draw themselves once at start and unsubscribe when
 * destroyed.
 */
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The restaurant's menu: a tab of dishes with their portions in stock and a tab of decorations; it carries the
/// two events through which the floor's decorations and the dish counts refresh.
/// </summary>
public sealed class RestaurantMenuRecipesCanvas : Component
{
    /// <summary>
    /// Carries only the type, not the variant: listeners look the variant up in the preferences, so
    /// the new choice must be stored before this is raised.
    /// </summary>
    public static event Action<FacilitesType>? onChangeObject;
    /// <summary>
    /// Carries the dish's index; the portions are read from the hub's saved row, so the row must be
    /// changed before this is raised.
    /// </summary>
    public static event Action<int>? onChangeCountRecipes;

    public UiGroup? cgScrollFacilities;
    public UiGroup? cgScrollRecipes;
    public UiGroup? cgThis;
    public Node? trnCook;

    public static void ChangeObject(FacilitesType type) => onChangeObject?.Invoke(type);
    public static void ChangeCountRecipes(int index) => onChangeCountRecipes?.Invoke(index);

    /// <summary>
    /// Gives a default tween when the node or its rect is missing; neither caller uses the result.
    /// </summary>
    Tween SlideCook(float x, float duration) =>
        trnCook?.Get<UiRect>() is { } rect ? rect.MoveAnchoredX(x, duration) : default;

    /// <summary>
    /// The slide and the click sound come before the null check, so they happen even without a
    /// panel group. Input is taken at once, while the panel is still fading in.
    /// </summary>
    public void OpenPanel()
    {
        SlideCook(-400, 0.5f);
        ObjectPooling.SoundAll?.PlayClickBtn();
        if (cgThis == null) return;
        cgThis.BlocksHits = true;
        cgThis.Interactable = true;
        cgThis.Fade(1f, 0.5f);
    }

    public void ClosePanel()
    {
        SlideCook(0, 0.5f);
        ObjectPooling.SoundAll?.PlayClosePopup();
        if (cgThis == null) return;
        var group = cgThis;
        // Input is given up only when the fade ends, so for that half second the panel still keeps
        // taps from what lies behind it.
        group.Fade(0f, 0.5f).OnComplete(() => { group.BlocksHits = false; group.Interactable = false; });
    }

    public void ToggleChangeRecipes(bool isOn) => Toggle(cgScrollRecipes, isOn);
    public void ToggleChangeFacilites(bool isOn) => Toggle(cgScrollFacilities, isOn);

    /// <summary>Shows the dishes tab and hides the decorations tab (the tab buttons' action).</summary>
    public void ShowRecipesTab()
    {
        // Hiding must come before showing: both calls kill the tweens under this node's id, so in
        // the other order the hide would cancel the fade-in just started.
        ToggleChangeFacilites(false);
        ToggleChangeRecipes(true);
    }

    public void ShowFacilitiesTab()
    {
        ToggleChangeRecipes(false);
        ToggleChangeFacilites(true);
    }

    /// <summary>
    /// Showing fades in over half a second and takes input only at the end; hiding is immediate.
    /// Both lists share one tween id, so a quick switch stops the other list's unfinished fade
    /// before it can complete and turn its input on.
    /// </summary>
    void Toggle(UiGroup? list, bool isOn)
    {
        Runtime.Tweens.Kill(Node.InstanceId);
        if (list == null) return;
        if (isOn)
        {
            list.Fade(1f, 0.5f).WithId(Node.InstanceId).OnComplete(() => { list.BlocksHits = true; list.Interactable = true; });
            return;
        }
        list.Alpha = 0;
        list.BlocksHits = false;
        list.Interactable = false;
    }
}

/// <summary>A dish cell of the menu: the picture, the name and the portions in stock; it opens the dish popup.</summary>
public sealed class RecipesObject : Component
{
    /// <summary>
    /// Position of the dish in both the recipe data and the saved rows; it must be set before the
    /// start and lie within both lists.
    /// </summary>
    public int indexRecipes;
    public UiImage? imgThis;
    public Node? objNumber;
    public UiLabel? txtNumber;
    public LocalizedText? lcName;
    public UiButton? btnThis;

    protected override void OnStart()
    {
        btnThis = Get<UiButton>();
        if (btnThis != null) btnThis.Clicked += Click;
        RestaurantMenuRecipesCanvas.onChangeCountRecipes += ChangeCountRecipes;
        if (imgThis != null) imgThis.Sprite = Runtime.Resources.LoadSprite("Recipe/" + indexRecipes);
        var hub = ObjectPooling.THIS;
        if (hub != null && lcName != null) lcName.Term = hub.recipeData.listRecipeDataElement[indexRecipes].name;
        Redraw();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and holding on to, a destroyed cell.
    /// </summary>
    protected override void OnDestroyed() => RestaurantMenuRecipesCanvas.onChangeCountRecipes -= ChangeCountRecipes;

    public void ChangeCountRecipes(int index)
    {
        if (index == indexRecipes) Redraw();
    }

    /// <summary>
    /// An unlocked dish shows its count, even when it is 0, in the default material; a locked one
    /// hides the count and takes the hub's grey material.
    /// </summary>
    void Redraw()
    {
        var hub = ObjectPooling.THIS;
        if (hub == null) return;
        var row = hub.recipeDataSave.listRecipeSave[indexRecipes];
        if (row.isUnlock)
        {
            objNumber?.SetActive(true);
            txtNumber?.Get<LocalizedText>()?.SetParameter("Value", row.numberHave.ToString());
            if (imgThis != null) imgThis.Material = Material.Default;
        }
        else
        {
            objNumber?.SetActive(false);
            if (imgThis != null) imgThis.Material = hub.materialGray;
        }
    }

    /// <summary>
    /// Opens the popup for locked and unlocked dishes alike, with the hub's preloading group opened
    /// before the popup is built and closed straight after.
    /// </summary>
    void Click()
    {
        var hub = ObjectPooling.THIS;
        hub?.OpenCgPreLoading();
        Runtime.Resources.Instantiate(PopupIntoFoodCanvas.TemplatePath)?.Get<PopupIntoFoodCanvas>()?.Show(indexRecipes);
        hub?.CloseCgPreLoading();
    }
}

/// <summary>A decoration drawn on the floor: the selected variant of its type, or nothing.</summary>
public sealed class FacilitiesObject : Component
{
    public SpriteRenderer? sprThis;
    public FacilitesType facilitiesType;

    protected override void OnStart()
    {
        sprThis = Get<SpriteRenderer>();
        // Called directly to draw the stored choice, since the event is raised only on a later
        // change.
        ChangeObject(facilitiesType);
        RestaurantMenuRecipesCanvas.onChangeObject += ChangeObject;
    }

    protected override void OnDestroyed() => RestaurantMenuRecipesCanvas.onChangeObject -= ChangeObject;

    public void ChangeObject(FacilitesType type)
    {
        if (type != facilitiesType || sprThis == null) return;
        int variant = Runtime.Prefs.GetInt(RestaurantKeys.Facility(type), -1);
        // The room itself (its wall and floor, tables and chairs, and the door its guests come in by) stands in its
        // first style until another is chosen; a decoration nobody has chosen is not there.
        if (variant < 0 && type is FacilitesType.Wall or FacilitesType.Table or FacilitesType.Chair or FacilitesType.Door) variant = 0;
        if (variant < 0)
        {
            sprThis.Enabled = false;
            return;
        }
        sprThis.Enabled = true;
        // With nothing stored, Wall turns from -1 into 0 and loads "Facilities/Wall/0"; a type
        // outside the four above has already returned with its renderer off.
        sprThis.Sprite = Runtime.Resources.LoadSprite(RestaurantArt.FloorPath(type, variant));
    }
}

/// <summary>A decoration cell of the menu: selected, bought and selectable, or for sale with its price.</summary>
public sealed class FacilitiesUIElement : Component
{
    public FacilitesType facilitiesType;
    public int indexFacities;
    public Node? objLock;
    public Node? objSelected;
    public LocalizedText? lcLock;
    public LocalizedText? paramLock;

    protected override void OnStart()
    {
        // Both fields name the same label from here on: one is used to set its term, the other its
        // parameter.
        paramLock = lcLock;
        ChangeObject(facilitiesType);
        RestaurantMenuRecipesCanvas.onChangeObject += ChangeObject;
    }

    protected override void OnDestroyed() => RestaurantMenuRecipesCanvas.onChangeObject -= ChangeObject;

    /// <summary>
    /// Every cell of the type reacts, not just the chosen one: going from variant 1 to 2, cell 2
    /// shows its mark while cell 1 drops its own and offers "Select" again, if its row is unlocked.
    /// </summary>
    public void ChangeObject(FacilitesType type)
    {
        if (type != facilitiesType) return;
        if (Runtime.Prefs.GetInt(RestaurantKeys.Facility(type), -1) == indexFacities)
        {
            objLock?.SetActive(false);
            objSelected?.SetActive(true);
            return;
        }
        objSelected?.SetActive(false);
        var row = ObjectPooling.THIS?.GetFacilitiesElement(facilitiesType, indexFacities);
        objLock?.SetActive(true);
        if (lcLock == null) return;
        if (row is { isUnlocked: true })
        {
            lcLock.Term = "Select";
            return;
        }
        // The price goes in before the term is switched to the text that goes with it; with no row
        // the price is left empty.
        paramLock?.SetParameter("Value", row?.valueUnlock.ToString() ?? "");
        lcLock.Term = "Resources";
    }

    /// <summary>
    /// A decoration not yet bought only opens its popup and leaves the selection alone; a bought
    /// one becomes the stored variant of its type, replacing the previous one under the same key.
    /// </summary>
    public void ClickUnlock()
    {
        var row = ObjectPooling.THIS?.GetFacilitiesElement(facilitiesType, indexFacities);
        if (row == null) return;
        if (!row.isUnlocked)
        {
            Runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)?.Get<PopupIntoItemCanvas>()?.Show(row);
            return;
        }
        Runtime.Prefs.SetInt(RestaurantKeys.Facility(facilitiesType), indexFacities);
        Runtime.Prefs.Save();
        // Raised after the save because the floor picture and the cells read the preference back.
        RestaurantMenuRecipesCanvas.ChangeObject(facilitiesType);
    }
}
