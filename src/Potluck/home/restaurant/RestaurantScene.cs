using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The restaurant of the home scene: the floor in the world (decorations, four tables, the queue and the door),
/// the wallet and menu button over it, and the menu. Its root stays at the world origin, inactive until the home
/// screen enters the restaurant.
/// </summary>
public static class RestaurantScene
{
    public const string PreviewName = "HomeRestaurant";

    /// <summary>
    /// Where the tables stand, two rows of two, each where its guest sits (a seated guest's feet are a little above
    /// it, behind the table): the back row far enough down the floor that its chairs' legs stand on the floor, the
    /// front row far enough below it that a guest seated there keeps its head under the back row's tables.
    /// </summary>
    static readonly Vector3[] chairPositions = { new(-1.7f, 0.35f, 0), new(0.7f, 0.35f, 0), new(-1.7f, -1.9f, 0), new(0.7f, -1.9f, 0) };
    /// <summary>The wall's picture holds the floor below this line; whoever stands in the room stands below it.</summary>
    public const float FloorLine = 0.8f;
    /// <summary>
    /// The drawing order of what stands on the floor with its foot at <paramref name="footY"/>: the nearer the front
    /// of the room, the later it is drawn, so that a guest walking before a table is drawn over it and one walking
    /// behind it is hidden by it. Everything on the floor draws between the rugs and the order bubbles.
    /// </summary>
    public static int DepthOrder(float footY) => 100 - (int)MathF.Round(20f * footY);
    /// <summary>Above everything on the floor: the guests' order bubbles, and the coins a served dish pays.</summary>
    public const int OverTheFloor = 300;
    /// <summary>Where a seated guest's feet are, from its table's place.</summary>
    public static readonly Vector3 SeatOffset = new(0, 0.2f, 0);

    /// <summary>The door stands on the floor line; its guests come in and go out at its sill.</summary>
    static readonly Vector3 doorAt = new(2.6f, FloorLine, 0);
    static readonly Vector3 doorSill = doorAt with { Y = FloorLine - 0.05f };
    /// <summary>
    /// The queue runs down the floor from a step below the door's sill. A customer stands a little taller than 1.3
    /// units; the slots are that far apart so that nobody in the queue covers another, and the front one stands
    /// farther than that below the sill, so that whoever steps in at the door covers nobody at the front of the queue
    /// (and its head stays under the order bubble of the guest seated at the table beside the door).
    /// </summary>
    static readonly Vector3[] queueSlots = { new(2.6f, -0.65f, 0), new(2.6f, -1.95f, 0), new(2.6f, -3.25f, 0), new(2.6f, -4.55f, 0), new(2.6f, -5.85f, 0) };
    /// <summary>
    /// The line down the floor just left of the queue's runner, between it and the tables, where guests walk past
    /// the queue: to the back of it from the door, off it to a table, and back to the door to leave.
    /// </summary>
    public const float PassingLane = 1.75f;

    /// <summary>Registers the restaurant's templates, and a home scene that opens straight on the restaurant.</summary>
    public static void Register(Runtime runtime)
    {
        RestaurantTemplates.Register(runtime);
        runtime.Scenes.Register(PreviewName, scene => HomeScene.Build(scene).OnOpen = home => home.Runtime.Find<MainUIController>()?.ClickRestaurant());
    }

    /// <summary>Builds the restaurant under a new inactive root and hands the home screen its menu button.</summary>
    public static Node Build(Scene scene, MainUIController main)
    {
        var runtime = scene.Runtime;
        var root = scene.Create("RestaurantGamePlay");
        root.SetActive(false);
        var controller = root.Add<GamePlayRestaurantController>();
        controller.listPosLineUp.AddRange(queueSlots);
        controller.posStartMove = doorSill;

        BuildDecorations(root, runtime.Resources);
        for (int i = 0; i < chairPositions.Length; i++) controller.listChair.Add(BuildChair(root, runtime.Resources, i, chairPositions[i]));

        var coins = new Node("DollarPool", root);
        var pool = coins.Add<Pool>();
        pool.itemTemplate = parent => RestaurantTemplates.BuildCoin(parent, runtime.Resources);
        pool.startScale = new Vector3(0.6f, 0.6f, 1);
        controller.dollarPool = pool;

        var menu = BuildMenu(root, runtime.Resources);
        menu.trnCook = main.trnBtnRecipe;
        BuildHud(root, runtime.Resources, controller, main, menu);
        return root;
    }

    static Node Decoration(Node root, Resources art, FacilitesType type, Vector3 at, float scale, int order)
    {
        var node = new Node(type.ToString(), root) { LocalPosition = at, LocalScale = new Vector3(scale, scale, 1) };
        node.Add<SpriteRenderer>().SortingOrder = order;
        node.Add<FacilitiesObject>().facilitiesType = type;
        return node;
    }

    static void BuildDecorations(Node root, Resources art)
    {
        // The wall's picture holds the floor below y 0.8; the door and the plant stand on that line, the bars on
        // the floor below the tables, and everything stays clear of the wallet and menu button above and the mode
        // button below.
        Decoration(root, art, FacilitesType.Wall, Vector3.Zero, 1f, -100);
        Decoration(root, art, FacilitesType.Curtan, new Vector3(-1.2f, 3.9f, 0), 0.5f, -90);
        Decoration(root, art, FacilitesType.Door, doorAt, 0.75f, -90);
        Decoration(root, art, FacilitesType.Tree, new Vector3(-3.0f, 1.6f, 0), 1.8f, -80);
        Decoration(root, art, FacilitesType.DesertBar, new Vector3(-2.2f, -3.9f, 0), 0.55f, DepthOrder(-4.55f));
        Decoration(root, art, FacilitesType.CoffeBar, new Vector3(1.1f, -3.9f, 0), 0.55f, DepthOrder(-4.7f));
        BuildDressing(root, art);
    }

    /// <summary>The node the room's own dressing stands under.</summary>
    public const string DressingName = "Dressing";

    /// <summary>
    /// The room's own dressing, whatever is bought, clear of the guests' places and the buttons: lights strung under
    /// the wallet and the menu button, a clock over the door, the serving hatch under the curtain's place, the rug
    /// the tables stand on, a doormat at the door where guests step in and out, the runner the queue stands on below
    /// it, a braided rug where the bars stand, and plants in the corners and between the bars' places.
    /// </summary>
    static void BuildDressing(Node root, Resources art)
    {
        var dressing = new Node(DressingName, root);
        Furnish(dressing, art, "kitchen/string-lights", new Vector3(0, 4.95f, 0), -95);
        Furnish(dressing, art, "kitchen/clock-wood", new Vector3(1.15f, 3.45f, 0), -95, 0.7f);
        Furnish(dressing, art, "restaurant/hatch", new Vector3(-1.2f, 3.1f, 0), -92);
        Furnish(dressing, art, "restaurant/rug", new Vector3(-0.6f, -0.85f, 0), -98);
        Furnish(dressing, art, "room/doormat", doorSill with { Y = 0.5f }, -98, 0.5f);
        Furnish(dressing, art, "restaurant/runner", new Vector3(2.6f, -3.15f, 0), -98);
        Furnish(dressing, art, "restaurant/rug-braided", new Vector3(-0.65f, -3.95f, 0), -98);
        foreach (var (plant, at) in new[] { ("restaurant/palm", new Vector3(-2.95f, -6.25f, 0)), ("restaurant/fern", new Vector3(-0.5f, -4.6f, 0)), ("restaurant/fern", new Vector3(-2.1f, -6.25f, 0)) })
            Furnish(dressing, art, plant, at, DepthOrder(at.Y));
    }

    static void Furnish(Node dressing, Resources art, string sprite, Vector3 at, int order, float scale = 1f) =>
        LevelBuild.Picture(dressing, sprite, art.LoadSprite(sprite), at, order, scale: scale);

    static ControlChairUnlock BuildChair(Node root, Resources art, int index, Vector3 at)
    {
        var node = new Node("Chair" + index, root) { LocalPosition = at };
        node.SetActive(false);
        var chair = node.Add<ControlChairUnlock>();
        chair.indexChair = index;
        chair.isUnlock = index == 0;
        var area = node.Add<RectCollider>();
        area.Size = new Vector2(1.8f, 1.6f);
        area.Offset = new Vector2(0, 0.3f);

        // At one scale with the guests: the chair's seat where a seated guest's hips come, the table in front of the
        // guest with its top at the guest's waist, hiding the legs, and its legs on the floor before the guest's feet.
        var seat = new Node("SprChair", node) { LocalPosition = new Vector3(0, 0.26f, 0), LocalScale = new Vector3(0.36f, 0.36f, 1) };
        // Drawn in depth with the guest seated here: the chair behind it, the table and what stands on it before it.
        int seated = DepthOrder((at + SeatOffset).Y);
        chair.sprChair = seat.Add<SpriteRenderer>();
        chair.sprChair.SortingOrder = seated - 1;
        seat.Add<FacilitiesObject>().facilitiesType = FacilitesType.Chair;

        var table = new Node("SprTable", node) { LocalPosition = new Vector3(0, 0.085f, 0), LocalScale = new Vector3(0.36f, 0.36f, 1) };
        chair.sprTable = table.Add<SpriteRenderer>();
        chair.sprTable.SortingOrder = seated + 1;
        table.Add<FacilitiesObject>().facilitiesType = FacilitesType.Table;

        var food = new Node("SprFoodOrder", node) { LocalPosition = new Vector3(0, 0.28f, 0), LocalScale = new Vector3(0.28f, 0.28f, 1) };
        chair.sprFoodOrder = food.Add<SpriteRenderer>();
        chair.sprFoodOrder.SortingOrder = seated + 2;
        chair.sprFoodOrder.Color = chair.colorFade;

        var padlock = new Node("Lock", node) { LocalPosition = new Vector3(0, 0.15f, 0), LocalScale = new Vector3(0.7f, 0.7f, 1) };
        var lockSprite = padlock.Add<SpriteRenderer>();
        lockSprite.Sprite = art.LoadSprite("ui/padlock");
        lockSprite.SortingOrder = seated + 3;
        chair.objLock = padlock;
        return chair;
    }

    static void BuildHud(Node root, Resources art, GamePlayRestaurantController controller, MainUIController main, RestaurantMenuRecipesCanvas menu)
    {
        var canvas = new Node("RestaurantHud", root);
        canvas.Add<UiCanvas>().SortOrder = 90;
        canvas.Add<UiRect>().FillParent();
        var top = new Vector2(0.5f, 1f);
        var wallet = UiBuild.Image(canvas, "Wallet", art.LoadSprite("ui/panel-small"), new Vector2(-270, -110), new Vector2(380, 120), UiBuild.Cream, top);
        wallet.PreserveAspect = false;
        var icon = UiBuild.Image(wallet.Node, "Icon", art.LoadSprite("ui/dollar"), new Vector2(-130, 0), new Vector2(100, 100));
        controller.coinTargetPos = icon.Node.Get<UiRect>();
        var dollars = UiBuild.Label(wallet.Node, "TxtDollar", "0", 60, new Vector2(50, 0), new Vector2(240, 100));
        dollars.Bold = true;
        dollars.Node.Add<WalletLabel>();

        var button = HomeLayout.Button(canvas, "BtnMenu", art.LoadSprite("ui/button-orange-small"), new Vector2(310, -110), new Vector2(300, 120), menu.OpenPanel, "Menu", 50, top);
        main.trnBtnMenu = button.Node;
    }

    static RestaurantMenuRecipesCanvas BuildMenu(Node root, Resources art)
    {
        var inline = HomeLayout.InlineSprites(art);
        var canvas = new Node("RestaurantMenu", root);
        canvas.Add<UiCanvas>().SortOrder = 250;
        canvas.Add<UiRect>().FillParent();
        var menu = canvas.Add<RestaurantMenuRecipesCanvas>();
        menu.cgThis = UiBuild.Group(canvas, 0f, false);
        menu.cgThis.Interactable = false;
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.55f));
        var body = UiBuild.Image(canvas, "Body", art.LoadSprite("ui/panel"), Vector2.Zero, new Vector2(1000, 1780), UiBuild.Cream);
        body.PreserveAspect = false;
        var b = body.Node;
        HomeLayout.Text(b, "Title", "Menu", 70, new Vector2(0, 800), new Vector2(600, 110)).Get<UiLabel>()!.Bold = true;
        UiBuild.Button(b, "BtnClose", art.LoadSprite("ui/icon-close"), new Vector2(420, 810), new Vector2(120, 120), menu.ClosePanel);
        HomeLayout.Button(b, "TabRecipes", art.LoadSprite("ui/button-green-small"), new Vector2(-220, 680), new Vector2(380, 110), menu.ShowRecipesTab, "Dishes", 44);
        HomeLayout.Button(b, "TabFacilities", art.LoadSprite("ui/button-purple-small"), new Vector2(220, 680), new Vector2(380, 110), menu.ShowFacilitiesTab, "Decorations", 44);

        var recipes = UiBuild.Rect(b, "ScrollRecipes", new Vector2(0, -70), new Vector2(940, 1380));
        menu.cgScrollRecipes = UiBuild.Group(recipes);
        for (int i = 0; i < BootContent.RecipeCount; i++) BuildDishCell(recipes, art, i, new Vector2(-345 + 230 * (i % 4), 575 - 230 * (i / 4)));

        var facilities = UiBuild.Rect(b, "ScrollFacilities", new Vector2(0, -70), new Vector2(940, 1380));
        menu.cgScrollFacilities = UiBuild.Group(facilities, 0f, false);
        menu.cgScrollFacilities.Interactable = false;
        var types = Enum.GetValues<FacilitesType>();
        for (int t = 0; t < types.Length; t++)
            for (int v = 0; v < RestaurantArt.Variants; v++)
                BuildDecorationCell(facilities, art, inline, types[t], v, new Vector2(-345 + 230 * v, 610 - 172 * t));
        return menu;
    }

    /// <summary>A dish cell's side, and the face inside its rim (the cell's picture has its lip along the bottom).</summary>
    public const float DishCellSide = 210f;
    public static readonly UiBox DishCellFace = UiBox.FromMinMax(new Vector2(-97, -88), new Vector2(97, 99));
    /// <summary>Where a dish's name stands in its cell, under the picture, its box and its type's size.</summary>
    public static readonly Vector2 DishNameAt = new(0, -61), DishNameSize = new(184, 50);
    public const float DishNameFontSize = 24f;

    static void BuildDishCell(Node list, Resources art, int index, Vector2 at)
    {
        var cell = UiBuild.Button(list, "Recipe" + index, art.LoadSprite("home/cell-bg-" + index % 6), at, new Vector2(DishCellSide, DishCellSide), () => { });
        var dish = cell.Node.Add<RecipesObject>();
        dish.indexRecipes = index;
        dish.imgThis = UiBuild.Image(cell.Node, "Dish", null, new Vector2(0, 28), new Vector2(124, 124));
        dish.imgThis.HitTarget = false;
        // The name has the cell's face under the picture to itself, two lines at most, and shrinks to stay on it.
        var name = HomeLayout.Text(cell.Node, "TxtName", "", DishNameFontSize, DishNameAt, DishNameSize);
        name.Get<UiLabel>()!.Bold = true;
        name.Get<UiLabel>()!.ShrinkToFit = true;
        dish.lcName = name.Get<LocalizedText>();
        var badge = UiBuild.Image(cell.Node, "Number", art.LoadSprite("ui/button-orange-small"), new Vector2(65, 80), new Vector2(90, 56));
        badge.PreserveAspect = false;
        badge.HitTarget = false;
        dish.objNumber = badge.Node;
        dish.txtNumber = HomeLayout.Text(badge.Node, "TxtNumber", "PortionCount", 34, Vector2.Zero, new Vector2(90, 56), Color.White).Get<UiLabel>()!;
        dish.txtNumber.Bold = true;
    }

    static void BuildDecorationCell(Node list, Resources art, Sprite[] inline, FacilitesType type, int variant, Vector2 at)
    {
        var cellNode = UiBuild.Rect(list, type + "" + variant, at, new Vector2(210, 160));
        var back = cellNode.Add<UiImage>();
        back.Sprite = art.LoadSprite("ui/panel-small");
        back.Color = Color.Hex("#f3dcc0");
        var element = cellNode.Add<FacilitiesUIElement>();
        element.facilitiesType = type;
        element.indexFacities = variant;
        cellNode.Add<UiButton>().Clicked += element.ClickUnlock;
        var icon = UiBuild.Image(cellNode, "Icon", art.LoadSprite(RestaurantArt.IconPath(type, variant)), new Vector2(0, 20), new Vector2(150, 100));
        icon.HitTarget = false;
        var caption = UiBuild.Rect(cellNode, "Lock", new Vector2(0, -52), new Vector2(200, 50));
        var captionBack = caption.Add<UiImage>();
        captionBack.Sprite = art.LoadSprite("ui/button-orange-small");
        captionBack.HitTarget = false;
        var text = HomeLayout.Text(caption, "Caption", "Resources", 30, Vector2.Zero, new Vector2(200, 50), Color.White);
        text.Get<UiLabel>()!.Bold = true;
        text.Get<UiLabel>()!.InlineSprites = inline;
        element.objLock = caption;
        element.lcLock = text.Get<LocalizedText>();
        var selected = UiBuild.Image(cellNode, "Selected", art.LoadSprite("ui/checkbox-on"), new Vector2(0, -52), new Vector2(60, 60));
        selected.HitTarget = false;
        selected.Node.SetActive(false);
        element.objSelected = selected.Node;
    }
}

/// <summary>A label that shows the wallet's dollars and follows every change of them.</summary>
public sealed class WalletLabel : Component
{
    UiLabel? label;

    protected override void OnCreate()
    {
        label = Get<UiLabel>();
        ObjectPooling.onChangeResource += Show;
        Show();
    }

    protected override void OnDestroyed() => ObjectPooling.onChangeResource -= Show;

    void Show()
    {
        if (label != null) label.Text = (ObjectPooling.THIS?.userEmpty.dollar ?? 0).ToString();
    }
}
