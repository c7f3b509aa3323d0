using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// One table with its chair: usable once bought (or free from the start), claimed by one customer at a time,
/// and the place where a served dish shows and its coin jumps out.
/// </summary>
public sealed class ControlChairUnlock : Component
{
    public bool isUnlock;
    public int indexChair;
    public SpriteRenderer? sprTable, sprChair;
    public SkeletonRenderer? skeletonAnim;
    public Node? objLock;
    public bool isHaveNPC;
    public SpriteRenderer? sprFoodOrder;
    public Color colorFade = new(1, 1, 1, 0);
    public Collider? colliderObject;
    /// <summary>The customer seated here, until it gets up after being served.</summary>
    public NpcController? seated;

    GamePlayRestaurantController? Controller => Node.GetInParent<GamePlayRestaurantController>();

    protected override void OnStart()
    {
        colliderObject = Get<Collider>();
        if (isUnlock)
        {
            SetCollider(false);
            objLock?.SetActive(false);
            return;
        }
        if (Runtime.Prefs.HasKey(RestaurantKeys.ChairUnlock(indexChair)))
        {
            isUnlock = true;
            SetCollider(false);
            objLock?.SetActive(false);
            SetMaterial(ObjectPooling.THIS?.materialSpriteDefault ?? Material.Default);
        }
        else SetMaterial(ObjectPooling.THIS?.materialSpriteGray ?? Material.Grey);
    }

    void SetCollider(bool on)
    {
        if (colliderObject != null) colliderObject.Enabled = on;
    }

    void SetMaterial(Material material)
    {
        if (sprTable != null) sprTable.Material = material;
        if (sprChair != null) sprChair.Material = material;
    }

    /// <summary>A press on a locked chair offers it for sale.</summary>
    protected override void OnPointerPress()
    {
        if (isUnlock || (ObjectPooling.THIS?.IsPointerOverUI() ?? false)) return;
        ClickUnlock();
    }

    /// <summary>Opens the chair popup for this chair, pausing the game behind it.</summary>
    public void ClickUnlock()
    {
        var hub = ObjectPooling.THIS;
        hub?.OpenCgPreLoading();
        Runtime.Clock.TimeScale = 0;
        Runtime.Resources.Instantiate(PopupUnlockChairCanvas.TemplatePath)?.Get<PopupUnlockChairCanvas>()?.Show(this);
        hub?.CloseCgPreLoading();
    }

    /// <summary>The chair has been bought: it becomes usable, the next one goes on sale and the queue is offered it.</summary>
    public void Unlocked()
    {
        isUnlock = true;
        SetCollider(false);
        var prefs = Runtime.Prefs;
        prefs.SetInt(RestaurantKeys.ChairUnlock(indexChair), 1);
        prefs.SetInt(RestaurantKeys.MaxChairUnlocked, indexChair);
        prefs.Save();
        var controller = Controller;
        if (controller != null)
        {
            controller.maxChairUnlocked = indexChair;
            if (indexChair <= 2) controller.ChairAt(indexChair + 1)?.Node.SetActive(true);
        }
        SetMaterial(ObjectPooling.THIS?.materialSpriteDefault ?? Material.Default);
        objLock?.SetActive(false);
        controller?.CallSubLine(indexChair);
    }

    /// <summary>
    /// Shows dish <paramref name="indexFood"/> served here: it stays 5 s, then its coin jumps out and flies to the
    /// wallet counter and the customer gets up. The dish has been paid for when it was served.
    /// </summary>
    public void SpawnFood(int indexFood)
    {
        var seq = Runtime.Tweens.CreateSequence();
        if (sprFoodOrder != null)
        {
            sprFoodOrder.Sprite = Runtime.Resources.LoadSprite("Recipe/" + indexFood);
            sprFoodOrder.Color = colorFade;
            seq.Then(sprFoodOrder.Fade(1f, 1f).WithEase(Ease.Linear)).Wait(3f).Then(sprFoodOrder.Fade(0f, 1f).WithEase(Ease.Linear));
        }
        else seq.Wait(5f);
        seq.OnComplete(() => FoodEaten(indexFood));
    }

    void FoodEaten(int indexFood)
    {
        RestaurantMenuRecipesCanvas.ChangeCountRecipes(indexFood);
        var controller = Controller;
        var random = Runtime.Random;
        var at = Node.WorldPosition + new Vector3(Range(random, -0.3f, 0.3f), Range(random, -0.6f, -0.4f), 0);
        controller?.dollarPool?.Get(at)?.Get<Dollar>()?.SpawnCoinJump(SellingPrice(indexFood));
        if (seated != null)
        {
            seated.Node.SetParent(null, true);
            seated.MoveArround();
            seated = null;
        }
        isHaveNPC = false;
        controller?.CallSubLine(indexChair);
    }

    /// <summary>The dollars a customer pays for a recipe; 0 for an index the table does not hold.</summary>
    public static int SellingPrice(int indexFood)
    {
        var table = ObjectPooling.THIS?.recipeData.listRecipeDataElement;
        return table != null && indexFood >= 0 && indexFood < table.Count ? table[indexFood].sellingPrice : 0;
    }

    /// <summary>Adds dollars to the wallet and reports them as earned in the restaurant.</summary>
    public static void Pay(int value)
    {
        var hub = ObjectPooling.THIS;
        if (hub == null || value <= 0) return;
        hub.userEmpty.dollar += value;
        ObjectPooling.AnalyticsEvent?.LogEvent("earn_resource",
            new EventParameter("resource_type", "currency"),
            new EventParameter("resource_name", "money"),
            new EventParameter("resource_amount", value.ToString()),
            new EventParameter("reason", "reward"),
            new EventParameter("position", "restaurant"));
        hub.SaveUserEmpty();
    }

    internal static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
