using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level1;

/// <summary>
/// The pizza kitchen: the dough in the middle, the two sauce bowls and the topping in a row below it, the rolling
/// pin on the board at the bottom; the oven slides in from the right once the pizza is topped. Over it the
/// opening (the customer calling) and, hidden until the end, the boxed pizza and the customer at the door.
/// </summary>
public static class Level1Scene
{
    public static readonly Vector3 DoughAt = new(0, 1.3f, 0);
    public static readonly Vector3 RedBowlAt = new(-2.3f, -1.6f, 0);
    public static readonly Vector3 WhiteBowlAt = new(0, -1.6f, 0);
    public static readonly Vector3 ToppingAt = new(2.3f, -1.6f, 0);
    public static readonly Vector3 BoardAt = new(0, -4.35f, 0);
    public static readonly Vector3 OvenIn = new(0, 3.1f, 0), OvenOut = new(6f, 3.1f, 0);
    public static readonly Vector3 TrayIn = new(0, -0.65f, 0), TrayOut = new(0, -2.6f, 0);
    /// <summary>The pizza's centre on the board, where the three cut lines cross.</summary>
    public static readonly Vector3 PizzaOnBoard = new(0, 0.58f, 0);
    public const float TrayScale = 0.6f;
    /// <summary>How far from the cutter its aim and the cut guide reach: across the pizza and a little past it.</summary>
    const float CutReach = 4.3f;
    /// <summary>Where the closing's door meets the room's floor, and the customer stands in it.</summary>
    const float DoorSill = -1.4f;


    /// <summary>
    /// The hint steps' pictures, by step: the rolled dough, the red sauce, the white sauce, the topping, the oven
    /// in two parts (into the oven, the baked pizza onto the board) and the cut pizza.
    /// </summary>
    static readonly string[][] HintArt =
    {
        new[] { "food/pizza-rolled" },
        new[] { "food/pizza-red" },
        new[] { "food/pizza-sauced" },
        new[] { "food/pizza-topped" },
        new[] { "kitchen/oven", "food/pizza-baked" },
        new[] { "food/pizza-sliced" },
    };

    /// <summary>Registers the hint pictures as other names of the level's own art, wanted only once the hint panel shows one.</summary>
    public static void RegisterHintPictures(Runtime runtime)
    {
        for (int step = 0; step < HintArt.Length; step++)
        {
            var parts = HintArt[step];
            for (int sub = 0; sub < parts.Length; sub++)
                runtime.Resources.AddAlias(parts.Length == 1 ? HintCanvas.PicturePath(1, step) : HintCanvas.PicturePath(1, step, sub), parts[sub]);
        }
    }

    public static RecipeStep Pairs() => new(
        (ID.Lv1_ConLan, ID.Lv1_CucBot),
        (ID.Lv1_Sot1, ID.Lv1_CucBotDaLan),
        (ID.Lv1_Sot2, ID.Lv1_BanhCoSot1),
        (ID.Lv1_Topping, ID.Lv1_BanhCoSot2),
        (ID.Lv1_BanhCoTopping, ID.Lv1_KhayNuong),
        (ID.Lv1_PizzaDaNuong, ID.Lv1_Thot));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var art = new LevelArt(runtime);
        var manager = LevelScene.Build(scene, 1, Pairs());
        manager.listBoolUnlock = new List<bool>(new bool[HintArt.Length]) { [0] = true };
        for (int step = 0; step < HintArt.Length; step++)
            if (HintArt[step].Length > 1) LevelScene.AddHintSubSteps(manager, step, HintArt[step].Length);

        var director = LevelBuild.Director<ControlTween>(scene);
        var sounds = LevelBuild.Sounds<SoundManager>(director);

        var kitchen = LevelBuild.Kitchen(scene);

        // The board, with the rolling pin resting on it.
        var board = art.Board<IngredientDrag>(kitchen, BoardAt, ID.Lv1_Thot, 2, new Vector2(4.1f, 2.8f), 1.35f);
        director.trnThot = board.Node;

        var pin = Item<ConLan>(kitchen, "ConLan", art.Sprite("tools/rolling-pin"), BoardAt + new Vector3(0, 0.1f, 0), ID.Lv1_ConLan, 30, new Vector2(2.8f, 0.75f));
        pin.Node.Add<AudioSource>();
        director.sprConLan = Transparent(pin.Node);

        // The dough on its holder, with every later look of the pizza stacked on it.
        var holder = new Node("PizzaHolder", kitchen) { LocalPosition = DoughAt };
        var dough = Item<BotBanh>(holder, "BotBanh", null, Vector3.Zero, ID.Lv1_CucBot, 10, new Vector2(1.6f, 1.2f));
        var doughSkeleton = LevelBuild.SkeletonOn(dough.Node, Level1Skeletons.Dough(runtime));
        dough.scrubbedAnim = LevelBuild.Scrubbed(dough.Node, doughSkeleton);
        BuildSauceLayers(dough, art.Sprite);
        var topping = new Node("ToppingOnPizza", dough.Node);
        dough.skeletonTopping = LevelBuild.SkeletonOn(topping, Level1Skeletons.ToppingFall(runtime), 5);
        topping.SetActive(false);
        var baked = new Node("PizzaBaked", dough.Node);
        dough.skeletonPizza = LevelBuild.SkeletonOn(baked, Level1Skeletons.PizzaCuts(runtime), 6);
        dough.objCakeComplete = baked;
        baked.SetActive(false);
        dough.posCakeInThot = PizzaOnBoard;

        // Two sauce bowls that give brushes, and the topping on its plate.
        var redBowl = Picture(kitchen, "SauceBowlRed", art.Sprite("food/sauce-bowl-red"), RedBowlAt, 20);
        var whiteBowl = Picture(kitchen, "SauceBowlWhite", art.Sprite("food/sauce-bowl-white"), WhiteBowlAt, 20);
        director.sprSot1 = Transparent(redBowl.Node);
        director.sprSot2 = Transparent(whiteBowl.Node);
        var red = Source(redBowl.Node, "Sot1Brush", art.Sprite("tools/brush-red"), ID.Lv1_Sot1, dough.objSot1!.Get<PaintableSprite>()!, kitchen);
        var white = Source(whiteBowl.Node, "Sot2Brush", art.Sprite("tools/brush-white"), ID.Lv1_Sot2, dough.objSot2!.Get<PaintableSprite>()!, kitchen);
        red.objOutLine = Glow(redBowl.Node, art.Sprite("food/sauce-bowl-red"));
        white.objOutLine = Glow(whiteBowl.Node, art.Sprite("food/sauce-bowl-white"));
        var plate = Picture(kitchen, "ToppingPlate", art.Sprite("kitchen/plate"), ToppingAt + new Vector3(0, -0.25f, 0), 19);
        director.sprSot3 = Transparent(plate.Node);
        var toppingItem = Item<Topping>(kitchen, "Topping", art.Sprite("food/topping-bowl"), ToppingAt, ID.Lv1_Topping, 25, new Vector2(1.7f, 1.2f));
        toppingItem.objOutLine = Glow(toppingItem.Node, art.Sprite("food/topping-bowl"));
        toppingItem.consumeSound = sounds.place;
        director.sprTopping = Transparent(toppingItem.Node);

        dough.bepNuong = BuildOven(kitchen, dough, sounds, art.Sprite);
        dough.pizzaKnife = BuildCutter(board.Node, dough, art.Sprite);
        BuildClosing(scene, director, art.Sprite);
        BuildOpening(scene, director, art.Sprite);
    }

    /// <summary>The two paintable sauce layers on the rolled dough and the finished sauce pictures over them.</summary>
    static void BuildSauceLayers(BotBanh dough, Func<string, Sprite?> art)
    {
        // Each layer draws the look it lies on (so it shows nothing of its own) and reveals its sauce where painted.
        dough.objSot1 = SauceLayer(dough, "Sot1Layer", art("food/pizza-rolled"), art("food/sauce-layer-red"), 1, 0.6f, out dough.sprSot1);
        dough.objSot2 = SauceLayer(dough, "Sot2Layer", art("food/sauce-layer-red"), art("food/sauce-layer-white"), 3, 0.5f, out dough.sprSot2);
        dough.objSot1.Get<PaintCounter>()!.Reached += _ => dough.CompleteSot1();
        dough.objSot2.Get<PaintCounter>()!.Reached += _ => dough.CompleteSot2();
    }

    static Node SauceLayer(BotBanh dough, string name, Sprite? under, Sprite? sauce, int order, float threshold, out SpriteRenderer finished)
    {
        var node = new Node(name, dough.Node);
        node.Add<SpriteRenderer>().Sprite = under;
        node.Get<SpriteRenderer>()!.SortingOrder = order;
        var (paint, _) = PaintArea(node, 24, 24, sauce, null, threshold);
        paint.Enabled = false;
        finished = Picture(node, "Finished", sauce, Vector3.Zero, order + 1);
        finished.Alpha = 0f;
        node.SetActive(false);
        return node;
    }

    static ObjectCanSpawn Source(Node bowl, string brushName, Sprite? brushArt, ID id, PaintableSprite layer, Node kitchen)
    {
        bowl.Add<RectCollider>().Size = new Vector2(1.6f, 1.1f);
        var source = bowl.Add<ObjectCanSpawn>();
        source.paintSot = layer;
        var template = new Node(brushName, kitchen) { LocalScale = new Vector3(0.2f) };
        template.Add<SortingGroup>().SortingOrder = 60;
        var picture = template.Add<SpriteRenderer>();
        picture.Sprite = brushArt;
        template.Add<OutlineCollider>().SetPaths(Box(new Vector2(0.6f, 0.7f), new Vector2(0, 0.25f)));
        template.Add<AudioSource>();
        var sot = template.Add<Sot1>();
        sot.objectID = id;
        var stamp = template.Add<PaintBrush>();
        stamp.Radius = 0.4f;
        stamp.Offset = new Vector2(0, 0.1f);
        stamp.Enabled = id == ID.Lv1_Sot1;
        sot.brush = stamp;
        template.SetActive(false);
        source.objSpawn = template;
        return source;
    }

    static BepNuong BuildOven(Node kitchen, BotBanh dough, SoundManager sounds, Func<string, Sprite?> art)
    {
        var ovenNode = LevelBuild.Prop(kitchen, "BepNuong", OvenOut, 8);
        Picture(ovenNode, "Body", art("kitchen/oven"), Vector3.Zero, 0);
        var oven = ovenNode.Add<BepNuong>();
        oven.botBanh = dough;
        oven.audioSource = ovenNode.Add<AudioSource>();
        oven.slideSound = sounds.slide;
        oven.bakeSound = sounds.firePizza;
        oven.slideOutSound = sounds.slideOut;
        oven.posStartBep = OvenOut;
        oven.posEndBep = OvenIn;
        oven.posStartKhay = TrayIn;
        oven.posEndKhay = TrayOut;
        var tray = Item<IngredientDrag>(ovenNode, "KhayNuong", null, TrayIn, ID.Lv1_KhayNuong, 1, new Vector2(3.2f, 2.4f), new Vector2(0, 0.6f));
        tray.isCanDrag = false;
        tray.Node.LocalScale = new Vector3(TrayScale);
        Picture(tray.Node, "Picture", art("kitchen/baking-tray"), Vector3.Zero, -1).Node.LocalScale = new Vector3(1.15f);
        oven.trnKhay = tray.Node;
        dough.posCakeInMachine = new Vector3(0, 0.55f, 0);
        oven.parSmoke = Particles(ovenNode, "Smoke", new Vector3(0, 0.4f, 0), new ParticleLook
        {
            Sprite = LevelBuild.Puff(ovenNode), Burst = 36, Lifetime = new(1.2f, 2f), Speed = new(0.6f, 1.4f), Size = new(0.6f, 1.2f),
            Colour = new Color(0.85f, 0.85f, 0.85f, 0.8f), Spread = 50f, EmitRadius = 0.8f, Order = 5,
        });
        ovenNode.SetActive(false);
        return oven;
    }

    static PizzaKnife BuildCutter(Node board, BotBanh dough, Func<string, Sprite?> art)
    {
        var cutterAt = new Vector3(2.4f, -1.6f, -1f);
        var node = LevelBuild.Prop(board, "PizzaKnife", cutterAt, 40);
        var knife = node.Add<PizzaKnife>();
        knife.audioSource = node.Add<AudioSource>();
        knife.botBanhDaNuong = dough;
        // The aim reaches from the cutter across the pizza and a little past it, well short of the buttons above.
        var line = Picture(node, "Line", art("fx/cut-aim"), new Vector3(0.45f, 0, 0), 0);
        line.DrawMode = SpriteDrawMode.Sized;
        line.Size = new Vector2(CutReach - 0.45f, 0.16f);
        knife.spr = line;
        knife.sprArrow = Picture(node, "Arrow", art("fx/cut-arrow"), new Vector3(CutReach + 0.1f, 0, 0), 1);
        knife.sprArrow.Node.LocalScale = new Vector3(0.9f);
        var picture = Picture(node, "Cutter", art("tools/pizza-cutter"), Vector3.Zero, 2);
        picture.Node.LocalEuler = new Vector3(0, 0, 90f);
        knife.sprKnife = picture;
        knife.sprDaoNgang = knife.sprDaoDoc = art("tools/pizza-cutter");
        for (int i = 0; i < 3; i++)
        {
            var start = PizzaKnife.StepPlace(i);
            float a = PizzaKnife.StepTarget(i) * MathF.PI / 180f;
            var end = start + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 5f;
            switch (i)
            {
                case 0: knife.posStart0 = start; knife.posEnd0 = end; break;
                case 1: knife.posStart1 = start; knife.posEnd1 = end; break;
                default: knife.posStart2 = start; knife.posEnd2 = end; break;
            }
        }
        knife.posInit = cutterAt;
        var guide = new Node("LineCutting", board);
        guide.Add<SortingGroup>().SortingOrder = 39;
        var dashes = Picture(guide, "Dashes", art("kitchen/cut-guide"), new Vector3(0.45f, 0, 0), 0);
        dashes.DrawMode = SpriteDrawMode.Sized;
        dashes.Size = new Vector2(CutReach - 0.45f, 0.16f);
        dashes.Color = new Color(1f, 1f, 1f, 0.75f);
        guide.SetActive(false);
        knife.objLineCutting = guide;
        node.SetActive(false);
        return knife;
    }

    /// <summary>The curtain, the boxed pizza and the end cut-scene with the door and the happy customer.</summary>
    static void BuildClosing(Scene scene, ControlTween director, Func<string, Sprite?> art)
    {
        var closing = scene.Create("Closing");
        closing.Add<SortingGroup>().SortingOrder = 200;
        var curtain = Picture(closing, "CutScene", art("bg/wall"), Vector3.Zero, 10);
        curtain.Color = Color.Hex("#3b2a20");
        curtain.Node.LocalScale = new Vector3(1.05f);
        curtain.Node.SetActive(false);
        director.cutSccene = curtain;

        var boxed = new Node("NewPizza", closing) { LocalPosition = new Vector3(0, -0.5f, 0) };
        Picture(boxed, "Box", art("food/pizza-box-open"), Vector3.Zero, 0);
        Picture(boxed, "Pizza", art("food/pizza-sliced"), new Vector3(0, -0.3f, 0), 1).Node.LocalScale = new Vector3(0.85f);
        var lid = Picture(boxed, "Lid", art("food/pizza-box-closed"), new Vector3(0, 9f, 0), 2);
        director.objNewPizza = boxed;
        director.trnPizzaBox = lid.Node;
        boxed.SetActive(false);

        var end = scene.Create("CutSceneEnd");
        end.Add<SortingGroup>().SortingOrder = 300;
        // The customer's front door on the street: the pavement up to its step, a window box, the lantern and the number.
        StoryRoom(end, DoorSill, 0,
            new Furnishing("bg/pavement", 0, DoorSill),
            new Furnishing("room/window-garden", -2.9f, 0.5f),
            new Furnishing("room/window-box", -2.9f, 0.62f),
            new Furnishing("room/wall-lantern", 1.68f, 2.7f),
            new Furnishing("room/house-number", 2.55f, 3.5f),
            new Furnishing("room/doormat", 0, -1.75f),
            new Furnishing("room/plant-bay", -2.3f, -2.3f),
            new Furnishing("room/plant-bay", 2.35f, -2.3f));
        // The door stands in the wall on the floor's edge; it opens from shut (no width) to its full width.
        var frame = new Node("DoorFrame", end) { LocalPosition = new Vector3(0, DoorSill, 0), LocalScale = new Vector3(1.6f) };
        var door = Picture(frame, "Door", art("kitchen/door"), Vector3.Zero, 1);
        door.Node.LocalScale = new Vector3(0f, 1f, 1f);
        director.trnDoor = door.Node;
        // The customer stands in the doorway, on its sill.
        var customer = new Node("Customer", end) { LocalPosition = new Vector3(0, DoorSill, 0) };
        director.skeletonCharacterEnd = LevelBuild.SkeletonOn(customer, Level1Skeletons.CustomerGetsPizza(scene.Runtime), 2);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }

    /// <summary>The opening: the customer calls for a pizza; a skip button ends it early.</summary>
    static void BuildOpening(Scene scene, ControlTween director, Func<string, Sprite?> art)
    {
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        // The caller stands in her kitchen behind the counter, which hides her below the waist.
        StoryKitchen(opening, new Vector3(0, -3.8f, 0), 0, 2, 1f,
            new Furnishing("kitchen/pot-basil", -2.55f, -1.75f, 1.3f), new Furnishing("kitchen/jar-flour", 2.25f, -1.7f, 1.2f),
            new Furnishing("kitchen/pepper-mill", 2.95f, -1.75f, 1.2f));
        var caller = new Node("Customer", opening) { LocalPosition = new Vector3(0, -2.5f, 0) };
        director.skeletonCharacterStart = LevelBuild.SkeletonOn(caller, Level1Skeletons.CustomerCalling(scene.Runtime), 1);

        var intro = CutSceneOpening(scene, director, opening);
        intro.skeleton = director.skeletonCharacterStart;
        intro.animations = new[] { "Lv1_Calling_Start", "Lv1_Calling_Idle" };
        intro.loopLast = true;
        intro.autoSkipDelay = 4f;
    }

    // ---- building blocks ----

    /// <summary>A prop's picture, made transparent so that it can fade in with the props.</summary>
    static SpriteRenderer Transparent(Node prop)
    {
        var renderer = prop.Get<SpriteRenderer>()!;
        renderer.Alpha = 0f;
        return renderer;
    }

    /// <summary>A soft yellow copy behind an item, shown while it is in hand.</summary>
    static Node Glow(Node item, Sprite? sprite)
    {
        var glow = Picture(item, "OutLine", sprite, Vector3.Zero, -1);
        glow.Color = new Color(1f, 0.9f, 0.3f, 0.7f);
        glow.Node.LocalScale = new Vector3(1.15f);
        glow.Node.SetActive(false);
        return glow.Node;
    }

    static T Item<T>(Node parent, string name, Sprite? sprite, Vector3 at, ID id, int order, Vector2 size, Vector2 centre = default)
        where T : IngredientDrag, new()
    {
        var item = LevelBuild.Item<T>(parent, name, at, id, order, Box(size, centre));
        if (sprite != null) item.Node.Add<SpriteRenderer>().Sprite = sprite;
        return item;
    }
}
