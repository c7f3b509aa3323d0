using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level13;

/// <summary>
/// The chicken-wrap kitchen: five scenes side by side, each sliding in from the right: the marinade bowl with its
/// spices, the yogurt bowl with its seasonings, the air fryer with the tongs, board and knife, the chopping
/// board with the three vegetables and their dishes, and the flatbread with its toppings, the serving plate and
/// the sauce bottle. Positions are those of each scene once it is in view.
/// </summary>
public static class Level13Scene
{
    // Scene 1 and 2: the big bowl in the middle, the small bowls above and beside it, the spoon below.
    public static readonly Vector3 BowlAt = new(0, -0.4f, 0);
    public static readonly Vector3 PourAt = new(-0.3f, 1.3f, 0);
    public static readonly Vector3[] SmallBowls =
    {
        new(-2.5f, 3.3f, 0), new(0, 3.3f, 0), new(2.5f, 3.3f, 0), new(-2.5f, 1.8f, 0), new(2.5f, 1.8f, 0), new(-2.5f, -3.4f, 0), new(2.5f, -3.4f, 0),
    };
    public static readonly Vector3 SpoonAt = new(0.2f, -3.6f, 0);
    // The spoon's picture is upright; it lies leaning at home and stands bowl down in the marinade.
    static readonly Vector3 SpoonPictureAt = new(-0.25f, -0.5f, 0);
    const float SpoonLying = -52f, SpoonDipped = 180f;
    public static readonly Vector3 RawChickenAt = new(2.5f, -4.9f, 0);
    // Scene 3: the fryer above, the marinating bowl below; then the board, the knife and the tongs.
    /// <summary>One turn of the fryer's clock.</summary>
    public const float FryerCookSeconds = 3f;
    public static readonly Vector3 FryerAt = new(0, 1.3f, 0), BatUopAt = new(0, -2.9f, 0);
    /// <summary>The marinated chicken's place in its bowl, from the bowl's middle.</summary>
    public static readonly Vector3 ChickenInBowl = new(0, 0.4f, 0);
    const float BatUopScale = 1.15f;
    /// <summary>The fryer's timer dial on its front panel, where the cooking clock turns its hand.</summary>
    static readonly Vector3 ClockAt = FryerAt + new Vector3(0, 0.24f, 0);
    static readonly ClockLook FryerDial = new()
    {
        Face = "kitchen/fryer-dial", FaceScale = 1f, HandAt = Vector2.Zero, HandScale = new(0.065f, 0.16f), Hand = Color.Hex("#c0392b"),
    };
    public static readonly Vector3 Thot3At = new(0, -2.6f, 0), Dao3At = new(2.5f, -4.6f, 0), KepAt = new(-2.6f, -4.4f, 0);
    // The tongs stand leaning a little to the right, handle down and their tips up at the grip; the picture
    // hangs from its tips.
    public static readonly Vector3 TongsPictureAt = new(0.5f, 2.45f, 0), TongsGrip = new(0.5f, 2.2f, 0);
    const float TongsLean = 169f;
    // Scene 4: the vegetables above, the board in the middle, the dishes below, the knife at the right.
    public static readonly Vector3 Thot4At = new(0, -0.9f, 0), Dao4At = new(2.6f, -2.2f, 0);
    public static readonly Vector3[] VegetablesAt = { new(-2.3f, 3.2f, 0), new(0, 3.2f, 0), new(2.3f, 3.2f, 0) };
    public static readonly Vector3[] DishesAt = { new(-2.3f, -3.6f, 0), new(0, -3.6f, 0), new(2.3f, -3.6f, 0) };
    // Scene 5: the topping dishes above, the flatbread on its board, the sauce bowl and the knife below.
    public static readonly Vector3 Thot5At = new(0, -0.6f, 0), BatSotAt = new(-2.4f, -3.6f, 0), Dao5At = new(2.5f, -3.6f, 0);
    public static readonly Vector3[] ToppingDishesAt = { new(-2.6f, 3.2f, 0), new(-0.87f, 3.2f, 0), new(0.87f, 3.2f, 0), new(2.6f, 3.2f, 0) };
    public static readonly Vector3 PlateAt = new(0, -2.9f, 0), ChaiSotAt = new(2.5f, -1.6f, 0);

    public static readonly Vector3 OnBoard = new(0, 0.1f, 0);
    public static readonly Vector3 InDish = new(0, 0.25f, 0);

    public static RecipeStep Pairs() => new(
        (ID.Lv13_BatBachDauKhau, ID.Lv13_BatTo), (ID.Lv13_BatBotThiLa, ID.Lv13_BatTo), (ID.Lv13_BatCayenne, ID.Lv13_BatTo),
        (ID.Lv13_BatRauMui, ID.Lv13_BatTo), (ID.Lv13_BatToi, ID.Lv13_BatTo), (ID.Lv13_BatParika, ID.Lv13_BatTo),
        (ID.Lv13_BatOliu, ID.Lv13_BatToStep1), (ID.Lv13_Thia, ID.Lv13_BatToStep2), (ID.Lv13_Ga, ID.Lv13_BatToStep3),
        (ID.Lv13_BatToi, ID.Lv13_BatYogut), (ID.Lv13_BatBotThiLa, ID.Lv13_BatYogutStep1), (ID.Lv13_BatMuoiBot, ID.Lv13_BatYogutStep2),
        (ID.Lv13_BatTieu, ID.Lv13_BatYogutStep3), (ID.Lv13_BatCotChanh, ID.Lv13_BatYogutStep4), (ID.Lv13_Thia, ID.Lv13_BatYogutStep5),
        (ID.Lv13_Ga, ID.Lv13_NoiChien), (ID.Lv13_Kep, ID.Lv13_GaChin), (ID.Lv13_Kep, ID.Lv13_Thot), (ID.Lv13_Dao, ID.Lv13_GaChinTrenThot),
        (ID.Lv13_XaLach, ID.Lv13_Thot), (ID.Lv13_CaChua, ID.Lv13_Thot), (ID.Lv13_HanhTay, ID.Lv13_Thot),
        (ID.Lv13_Dao, ID.Lv13_XaLachTrenThot), (ID.Lv13_Dao, ID.Lv13_CaChuaTrenThot), (ID.Lv13_Dao, ID.Lv13_HanhTayTrenThot),
        (ID.Lv13_XaLachDaThai, ID.Lv13_Dia), (ID.Lv13_CaChuaDaThai, ID.Lv13_Dia), (ID.Lv13_HanhTayDaThai, ID.Lv13_Dia),
        (ID.Lv13_ThiaSot, ID.Lv13_Cake),
        (ID.Lv13_XaLachDaThai, ID.Lv13_CakeCoYogut), (ID.Lv13_CaChuaDaThai, ID.Lv13_CakeCoXaLach),
        (ID.Lv13_HanhTayDaThai, ID.Lv13_CakeCoCaChua), (ID.Lv13_GaChin, ID.Lv13_CakeCoHanhTay),
        (ID.Lv13_Dao, ID.Lv13_BanhCuonXong), (ID.Lv13_BanhCuonXong, ID.Lv13_Dia), (ID.Lv13_ChaiSot, ID.Lv13_BanhCuonXong));

    /// <summary>
    /// The marinade spices and the yogurt seasonings: each bowl's content, its picture, what runs or falls out as it
    /// tips, and the glaze of its bowl, one that sets off what it holds.
    /// </summary>
    static readonly (ID Id, string Sprite, string Stream, string Glaze)[] Spices =
    {
        (ID.Lv13_BatBachDauKhau, "food/cardamom", "food/stream-cardamom", "wood"), (ID.Lv13_BatBotThiLa, "food/dill-chopped", "food/stream-dill", "band-blue"),
        (ID.Lv13_BatCayenne, "food/chili-powder", "food/stream-chili-powder", "yellow"), (ID.Lv13_BatRauMui, "food/herb-chopped", "food/stream-coriander", "terracotta"),
        (ID.Lv13_BatParika, "food/paprika-heap", "food/stream-paprika", "blue"), (ID.Lv13_BatToi, "food/garlic-minced", "food/stream-garlic", "dots"),
    };

    static readonly (ID Id, string Sprite, string Stream, string Glaze)[] Seasonings =
    {
        (ID.Lv13_BatToi, "food/garlic-minced", "food/stream-garlic", "dots"), (ID.Lv13_BatBotThiLa, "food/dill-chopped", "food/stream-dill", "band-blue"),
        (ID.Lv13_BatMuoiBot, "food/salt-heap", "food/stream-salt", "blue"), (ID.Lv13_BatTieu, "food/pepper-ground", "food/stream-pepper", "band-red"),
        (ID.Lv13_BatCotChanh, "food/lemon-juice", "food/stream-lemon-juice", "sage"),
    };

    /// <summary>The hint steps' pictures: the chicken marinated, the yogurt sauce mixed, the chicken fried and cut, the vegetables cut and the wrap rolled.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/chicken-raw", "kitchen/mixing-bowl", "tools/spoon"),
        new("food/sauce-bowl-white", "kitchen/bowl-small", "tools/spoon"),
        new("food/chicken-marinated", "kitchen/air-fryer", "tools/knife"),
        new("food/tomato", "kitchen/cutting-board", "tools/knife"),
        new("food/flatbread", "food/lettuce", "recipe/chicken-wrap"),
    };

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 13, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = Room(scene, art, "Scene1", 0f);
        director.trnScene2 = Room(scene, art, "Scene2", SceneSlide.SceneWidth);
        director.trnScene3 = Room(scene, art, "Scene3", SceneSlide.SceneWidth);
        director.trnScene4 = Room(scene, art, "Scene4", SceneSlide.SceneWidth);
        director.trnScene5 = Room(scene, art, "Scene5", SceneSlide.SceneWidth);
        BuildMarinade(director.trnScene1, director, art);
        BuildYogurt(director.trnScene2, director, art);
        BuildFryer(director.trnScene3, director, art);
        BuildVegetables(director.trnScene4, art);
        BuildWrap(director.trnScene5, director, art);
        DishReveal.Build(director, director.trnTrangTri);
    }

    /// <summary>
    /// A scene's room: the level's kitchen wall, with the scenes' own shelves instead of the kitchen's high one,
    /// which would stand empty under the top buttons; and a deep worktop of the kitchen's from the middle of the
    /// screen down, so the bowls, boards and tools of the lower half all stand on it.
    /// </summary>
    static Node Room(Scene scene, LevelArt art, string name, float x)
    {
        var root = scene.Create(name);
        root.WorldPosition = new Vector3(x, 0, 0);
        KitchenSets.Of(scene).DressRoom(root, art.Runtime, WorktopBack, -100);
        root.SetActive(x == 0f);
        return root;
    }

    /// <summary>Where the worktop meets the wall.</summary>
    const float WorktopBack = 0.5f;

    /// <summary>Wall shelves across the scene under the rows of things that wait above the counter.</summary>
    static void Shelves(Node root, LevelArt art, params float[] rows)
    {
        foreach (float y in rows)
            art.Picture(root, "Shelf" + y, "kitchen/wall-shelf", new Vector3(0, y - 0.62f, 0), -50, 1f).Node.LocalScale = new Vector3(2.05f, 1.3f, 1);
    }

    /// <summary>Things that only furnish a scene, drawn behind everything a player handles.</summary>
    static void Backdrop(Node root, LevelArt art, params (string Name, string Sprite, Vector3 At, float Scale)[] things)
    {
        foreach (var (name, sprite, at, scale) in things) art.Picture(root, name, sprite, at, -50, scale);
    }

    // ---- scenes 1 and 2: the marinade and the yogurt sauce ----

    static void BuildMarinade(Node root, ControlTween director, LevelArt art)
    {
        Shelves(root, art, SmallBowls[0].Y, SmallBowls[3].Y);
        var bowl = BigBowl<BatTo>(root, art, "BatTo", ID.Lv13_BatTo, "kitchen/mixing-bowl", 1.1f, 0.9f, Spices);
        director.batTo = bowl;
        bowl.layers[ID.Lv13_BatOliu] = Layer(bowl.Node, art, "Oil", "food/oil-surface", new Vector3(0, 0.25f, 0), 0.62f);
        bowl.stirred = Layer(bowl.Node, art, "Stirred", "food/marinade-surface", new Vector3(0, 0.25f, 0), 0.62f);
        // The oil and the stirred marinade lie flat within the bowl's rim.
        bowl.layers[ID.Lv13_BatOliu].Node.LocalScale = bowl.stirred.Node.LocalScale = new Vector3(1.1f, 0.22f, 1);
        bowl.chicken = art.Picture(bowl.Node, "Chicken", "food/chicken-marinated", new Vector3(0, 0.35f, 0), 6, 1.1f);
        bowl.chicken.Node.SetActive(false);
        bowl.layers[ID.Lv13_Ga] = bowl.chicken;
        bowl.parComplete = Sparkles(bowl.Node);

        for (int i = 0; i < Spices.Length; i++) PourBowl(root, Spices[i], SmallBowls[i], PourAt);
        // The olive oil's bowl is drawn full of oil rather than with a pool laid on top.
        PourBowl(root, ID.Lv13_BatOliu, "kitchen/bowl-small-lifted", "kitchen/bowl-small-oil", Vector2.Zero, Level13Skeletons.SmallBowlScale, "food/stream-oil", SmallBowls[6], PourAt);
        Spoon<Thia>(root, art, bowl, SpoonAt);

        // A spice jar and the pepper mill fill the lower shelf's gap; the bottle the oil was poured from and a head of
        // garlic stand at the back of the worktop, a cloth with a lemon at its front.
        art.Furnish(root,
            new Furnishing("kitchen/jar-beans", -0.45f, 1.3f, 1.3f), new Furnishing("kitchen/pepper-mill", 0.5f, 1.3f, 1.25f),
            new Furnishing("kitchen/bottle-oil", 2.7f, 0.3f, 1.35f), new Furnishing("food/garlic", -2.55f, -0.1f, 1.0f),
            new Furnishing("kitchen/tea-towel", -2.25f, -5.1f, 0.5f, -5f), new Furnishing("food/lemon", -2.6f, -5.2f, 0.9f),
            new Furnishing("food/lemon", -1.7f, -5.45f, 0.8f));
        var plate = art.Picture(root, "ChickenPlate", "kitchen/plate", RawChickenAt, 1, 0.6f);
        var chicken = Item<ThitGa>(root, "ThitGa", new Vector3(0, -5.3f, 0) + new Vector3(2.5f, 0, 0), ID.Lv13_Ga, 20, Disc(0.55f));
        art.Picture(chicken.Node, "Picture", "food/chicken-raw", Vector3.Zero, 0, 1f);
        plate.Node.LocalPosition = chicken.oldPos;
    }

    static void BuildYogurt(Node root, ControlTween director, LevelArt art)
    {
        Shelves(root, art, SmallBowls[0].Y, SmallBowls[3].Y);
        // The yogurt's bowl is drawn smaller than the mixing bowl, so it is shown larger to stand as big.
        var bowl = BigBowl<BatYogut>(root, art, "BatYogut", ID.Lv13_BatYogut, "food/sauce-bowl-white", 1.6f, 0.8f, Seasonings);
        director.batYogut = bowl;
        bowl.stirred = Layer(bowl.Node, art, "Stirred", "food/yogurt-sauce", new Vector3(0, 0.28f, 0), 1.5f);
        for (int i = 0; i < Seasonings.Length; i++) PourBowl(root, Seasonings[i], SmallBowls[i], PourAt);
        Spoon<Thia1>(root, art, bowl, SpoonAt);
        // The garlic and the lemon the seasonings came from lie on the worktop either side of the spoon.
        Backdrop(root, art, ("TeaTowel", "kitchen/tea-towel", new(-2.2f, -4.1f, 0), 0.7f), ("Garlic", "food/garlic", new(-2.3f, -3.9f, 0), 1f),
            ("Juicer", "tools/lemon-juicer", new(2.3f, -3.8f, 0), 0.95f), ("LemonSlice", "food/lemon-slice", new(2.7f, -5f, 0), 0.7f));
        // The shelf's gap holds a jar of rice and the herbs' pot; the pepper mill and the oil stand at the back of the worktop.
        art.Furnish(root,
            new Furnishing("kitchen/jar-rice", -0.45f, 1.3f, 1.3f), new Furnishing("kitchen/pot-succulent", 0.5f, 1.3f, 1.2f),
            new Furnishing("kitchen/pot-herbs", -2.55f, 0.2f, 1.3f), new Furnishing("kitchen/pepper-mill", 2.7f, 0.25f, 1.3f));
    }

    /// <summary>
    /// A big bowl with what is poured in lying in a row of heaps across its opening, <paramref name="spread"/> either
    /// side of its middle, so the smaller yogurt bowl keeps every heap inside its rim.
    /// </summary>
    static T BigBowl<T>(Node root, LevelArt art, string name, ID id, string sprite, float scale, float spread, (ID Id, string Sprite, string Stream, string Glaze)[] contents)
        where T : LayerVessel, new()
    {
        var bowl = Fixed<T>(root, name, BowlAt, id, 5, Box(new Vector2(3.2f, 2f)));
        art.Picture(bowl.Node, "Picture", sprite, Vector3.Zero, 0, scale);
        for (int i = 0; i < contents.Length; i++)
        {
            var (content, picture, _, _) = contents[i];
            var at = new Vector3(-spread + 2 * spread * i / (contents.Length - 1), 0.3f + 0.08f * (i % 2), 0);
            bowl.layers[content] = Layer(bowl.Node, art, content.ToString(), picture, at, 0.45f);
        }
        return bowl;
    }

    static SpriteRenderer Layer(Node parent, LevelArt art, string name, string sprite, Vector3 at, float scale)
    {
        var layer = art.Picture(parent, name, sprite, at, 3, scale);
        layer.Node.SetActive(false);
        return layer;
    }

    /// <summary>A small bowl of a spice or seasoning, poured into the big bowl at the pouring place.</summary>
    static void PourBowl(Node root, (ID Id, string Sprite, string Stream, string Glaze) content, Vector3 at, Vector3 pourAt) =>
        PourBowl(root, content.Id, "kitchen/bowl-" + content.Glaze + "-lifted", content.Sprite, new Vector2(0, 0.26f), 0.78f, content.Stream, at, pourAt);

    static void PourBowl(Node root, ID id, string bowlPicture, string content, Vector2 contentAt, float contentScale, string stream, Vector3 at, Vector3 pourAt)
    {
        var bowl = Item<BatGiaVi>(root, "Bat" + id, at, id, 20, Box(new Vector2(1.6f, 1.2f)));
        var blueprint = Level13Skeletons.SmallBowl(root.Scene!.Runtime, bowlPicture, content, contentAt, contentScale, stream);
        bowl.skeletonAnim = SkeletonOn(new Node("Bowl", bowl.Node), blueprint, 0);
        RestingShadow.UnderSmallBowl(bowl, root.Scene.Runtime, Level13Skeletons.SmallBowlScale);
        bowl.pourPosition = pourAt;
    }

    static T Spoon<T>(Node root, LevelArt art, LayerVessel bowl, Vector3 at) where T : StirringSpoon, new()
    {
        var spoon = Item<T>(root, typeof(T).Name, at, ID.Lv13_Thia, 30, Box(new Vector2(1.6f, 1.2f)));
        ColliderPathSwap.Use(spoon, spoon.pathNormal);
        spoon.sprRenderThis = art.Picture(spoon.Node, "Picture", "tools/spoon", SpoonPictureAt, 0, 1.2f);
        spoon.sprNormal = spoon.sprInNoi = spoon.sprRenderThis.Sprite;
        spoon.tiltNormal = SpoonLying;
        spoon.tiltInNoi = SpoonDipped;
        spoon.sprRenderThis.Node.LocalEuler = new Vector3(0, 0, SpoonLying);
        spoon.batTo = bowl;
        spoon.swipeThreshold = 0.2f;
        spoon.totalRequiredDistance = 20f;
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        return spoon;
    }

    static ParticleEmitter Sparkles(Node parent) => LevelBuild.Particles(parent, "Sparkles", new Vector3(0, 0.4f, 0), new ParticleLook
    {
        Sprite = parent.Scene!.Runtime.Resources.LoadSprite("ui/sparkle"), Order = 40, Burst = 14,
        Size = new(0.25f), Speed = new(1.5f), Spread = 180f,
    });

    // ---- scene 3: the air fryer ----

    static void BuildFryer(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var fryer = Item<NoiChien>(root, "NoiChien", FryerAt, ID.None, 5, Box(new Vector2(3f, 2.4f)));
        fryer.skeletonAnim = SkeletonOn(fryer.Node, Level13Skeletons.Fryer(runtime));
        fryer.audioSource = fryer.Node.Add<AudioSource>();
        fryer.audioSource.Clip = Kit.Clip(runtime, "sizzle");
        fryer.audioSource.Loop = true;
        fryer.cookTimer = CookClock(root, fryer.Node, ClockAt, LevelSkeletons.Clock(runtime, FryerCookSeconds, FryerDial), 40);
        fryer.cookTimer.heatLoop = fryer.audioSource;
        // Beside the fryer at the back of the worktop, and a towel at the front, clear of where the board,
        // the knife and the tongs come in.
        Backdrop(root, art, ("Crock", "kitchen/utensil-crock", new(-2.5f, 0.95f, 0), 1f), ("Kettle", "kitchen/kettle", new(2.5f, 0.95f, 0), 1f),
            ("TeaTowel", "kitchen/tea-towel", new(0, -5.4f, 0), 0.8f));
        // A jar of beans and the herbs at the sides of the worktop, lemons and garlic in its front corners, clear of the
        // bowl, the board and where the tongs and the knife lie.
        art.Furnish(root,
            new Furnishing("kitchen/jar-beans", -2.95f, -1.25f, 1.1f), new Furnishing("kitchen/pot-herbs", 2.75f, -0.85f, 1.25f),
            new Furnishing("food/lemon", -2.75f, -5.6f, 0.85f), new Furnishing("food/lemon", -2.1f, -5.75f, 0.8f),
            new Furnishing("food/garlic", 2.65f, -5.7f, 1.0f));

        var batUop = art.Picture(root, "BatUop", "kitchen/mixing-bowl", BatUopAt, 5, BatUopScale).Node;
        director.trnBatUop = batUop;
        var chicken = Item<UcGa>(batUop, "UcGa", ChickenInBowl / BatUopScale, ID.Lv13_Ga, 20, Disc(0.6f));
        chicken.renderThis = art.Picture(chicken.Node, "Picture", "food/chicken-marinated", Vector3.Zero, 0, 1.1f);
        chicken.sprCooked = art.Sprite("food/chicken-cooked");
        chicken.sprCut = art.Sprite("food/chicken-strips");
        chicken.parSmoke = Sparkles(chicken.Node);
        var cutLines = new Node("CutLines", chicken.Node);
        for (int i = 0; i < 3; i++)
            art.Picture(cutLines, "Line" + i, "food/sauce-layer-white", new Vector3(-0.35f + 0.35f * i, 0, 0), 1, 0.05f).Node.LocalScale = new Vector3(0.02f, 0.22f, 1);
        cutLines.SetActive(false);
        chicken.cutLines = cutLines;
        fryer.ucGa = chicken;

        var board = art.Board<IngredientDrag>(root, Thot3At + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv13_Thot, 2, new Vector2(3.6f, 2.2f), 0.85f);
        board.Node.SetActive(false);
        director.trnThot = board.Node;

        var knife = Item<Dao>(root, "Dao", Dao3At + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv13_Dao, 40, Box(new Vector2(1.6f, 0.8f)));
        knife.oldPos = Dao3At;
        knife.skeletonDao = SkeletonOn(knife.Node, Level13Skeletons.SliceKnife(runtime));
        knife.skeletonDao.Tracks.Play(0, knife.IdleThangDung);
        StandingKnifeSkeleton.CastLying(knife, runtime, Vector2.Zero, Level13Skeletons.SliceKnifeScale);
        knife.sliceSound = (director.soundManager as SoundManager)?.knifeSlice;
        knife.posThai = OnBoard + new Vector3(0.1f, 0.8f, 0);
        knife.parCat = Sparkles(knife.Node);
        knife.Node.SetActive(false);
        director.trnDao = knife.Node;

        var tongs = Item<Kep>(root, "Kep", KepAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv13_Kep, 45, Kep.PathNomal);
        tongs.oldPos = KepAt;
        var tongsPicture = art.Picture(tongs.Node, "Picture", "tools/tongs", TongsPictureAt, 0, 0.8f);
        tongsPicture.Node.LocalEuler = new Vector3(0, 0, TongsLean);
        tongs.trnFollow = new Node("Grip", tongs.Node) { LocalPosition = TongsGrip };
        tongs.trnDisk = board.Node;
        tongs.plateSlots = new[] { OnBoard };
        tongs.noiChien = fryer;
        tongs.colliderThot = board.collier;
        tongs.Node.SetActive(false);
        director.trnKep = tongs.Node;
    }

    // ---- scene 4: chopping the vegetables ----

    static void BuildVegetables(Node root, LevelArt art)
    {
        Shelves(root, art, VegetablesAt[0].Y);
        // A crock of tools and the pepper mill at the back either side of the board; a cloth, a pot of herbs and the
        // bread for the wrap at the front, below the dishes.
        art.Furnish(root,
            new Furnishing("kitchen/crock-utensils", -2.75f, 0.25f, 1.2f), new Furnishing("kitchen/pepper-mill", 2.8f, 0.25f, 1.3f),
            new Furnishing("kitchen/tea-towel", -2.3f, -5.45f, 0.5f, -4f), new Furnishing("kitchen/pot-herbs", -0.1f, -6.05f, 1.25f),
            new Furnishing("kitchen/bread-board", 2.45f, -6.0f, 1.35f));
        var board = art.Board<IngredientDrag>(root, Thot4At, ID.Lv13_Thot, 2, new Vector2(4f, 2.6f), 0.95f);

        // The kit's board knife, lying flat at rest; drawn at the size of the blade, it chops where that one did.
        var knife = LevelBuild.Prop(root, "Dao2", Dao4At, 40);
        knife.LocalScale = new Vector3(ChopKnifeScale);
        knife.Add<OutlineCollider>().SetPaths(StandingKnifeSkeleton.LyingOutline);
        var dao = knife.Add<Dao2>();
        dao.objectID = ID.Lv13_Dao;
        dao.oldPos = Dao4At;
        dao.paths = new ColliderPathSwap(StandingKnifeSkeleton.LyingOutline,
            Box(new Vector2(0.9f, 1.8f) / ChopKnifeScale, StandingKnifeSkeleton.Upright));
        StandingKnifeSkeleton.On(dao, root.Scene!.Runtime);
        dao.posBam = new Vector3(0, Thot4At.Y + OnBoard.Y + ChopBladeAt - ChopKnifeScale * StandingKnifeSkeleton.Upright.Y, 0);

        var specs = new (string Name, Func<Node, Vegetable> Make, string Whole, string Cut)[]
        {
            ("XaLach", n => n.Add<XaLach>(), "food/lettuce", "food/lettuce-shredded"),
            ("CaChua", n => n.Add<CaChua>(), "food/tomato", "food/tomato-half"),
            ("HanhTay", n => n.Add<HanhTay>(), "food/onion", "food/onion-ring"),
        };
        for (int i = 0; i < specs.Length; i++)
        {
            var dish = Fixed<IngredientDrag>(root, "Dia" + i, DishesAt[i], ID.None, 4, Box(new Vector2(1.8f, 1.2f)));
            art.Picture(dish.Node, "Picture", VegetableDishes[i], Vector3.Zero, 0, 0.75f);
            var (name, make, whole, cut) = specs[i];
            var node = LevelBuild.Prop(root, name, VegetablesAt[i], 20);
            node.Add<OutlineCollider>().SetPaths(Box(new Vector2(1.4f, 1.3f)));
            var veg = make(node);
            veg.objectID = veg is XaLach ? ID.Lv13_XaLach : veg is CaChua ? ID.Lv13_CaChua : ID.Lv13_HanhTay;
            veg.oldPos = VegetablesAt[i];
            float span = veg.offsetMask.X * veg.maxNumberBam;
            veg.sprNormal = art.Picture(node, "Whole", whole, Vector3.Zero, 1, span / 1.3f);
            var cutLook = new Node("Cut", node);
            var slices = new Node[CutPieces];
            for (int k = 0; k < CutPieces; k++)
            {
                var slice = art.Picture(cutLook, "Slice" + k, cut, OnBoardPiece(k, span), 0, 0.7f);
                slices[k] = slice.Node;
                if (k == 0) veg.sprCut = slice;
            }
            cutLook.SetActive(false);
            veg.sprCut!.Node.SetParent(node, true);
            cutLook.SetParent(veg.sprCut.Node, true);
            // The first piece carries the others (their frame stays the vegetable's, shifted by how far it moved), so
            // each of the others is placed in the dish from where the first one lands.
            var first = OnBoardPiece(0, span);
            veg.pieces = slices.Select((slice, k) => (slice, k == 0 ? InDishPiece(0) : InDishPiece(k) - InDishPiece(0) + first)).ToArray();
            veg.sprCut.Node.SetActive(false);
            veg.trnSpriteMask = LevelBuild.CutMask(node, new Vector2(span + 0.2f, 1.8f));
            veg.posInThot = OnBoard;
            veg.posInBat = InDish;
            veg.bat = dish;
            veg.colliderThot = board.collier;
            float start = Thot4At.X + OnBoard.X - span / 2 + veg.offsetMask.X / 2;
            dao.cuts.Add(new ChopCut(veg.onBoardState, start, start + span, veg.maxNumberBam));
        }
    }

    const int CutPieces = 5;
    /// <summary>The chopping knife's size, and how high above its place on the board its blade's middle stands.</summary>
    const float ChopKnifeScale = 0.5f, ChopBladeAt = 0.6f;

    /// <summary>The dishes the cut lettuce, tomato and onion go into, each of its own glaze; the wrap's toppings come in the same ones, the chicken in a wooden bowl.</summary>
    static readonly string[] VegetableDishes = { "kitchen/bowl-terracotta", "kitchen/bowl-sage", "kitchen/bowl-band-blue" };

    /// <summary>A cut piece's place on the board, from the vegetable's middle: in a row along what was cut.</summary>
    static Vector3 OnBoardPiece(int k, float span) => new(-span / 2 + span * (k + 0.5f) / CutPieces, (k % 2) * 0.1f, 0);

    /// <summary>A cut piece's place in its dish, from the vegetable's middle: heaped within the dish's rim.</summary>
    static Vector3 InDishPiece(int k) => new((k - (CutPieces - 1) / 2f) * 0.14f, (k % 2) * 0.09f - 0.03f, 0);

    // ---- scene 5: the flatbread ----

    static void BuildWrap(Node root, ControlTween director, LevelArt art)
    {
        Shelves(root, art, ToppingDishesAt[0].Y);
        // A kettle and a potted chilli stand at the back of the worktop, so the plate is not served
        // under a bare wall once the dishes and the board have gone.
        Backdrop(root, art, ("Kettle", "kitchen/kettle", new(-2.45f, 1.0f, 0), 1f), ("Plant", "kitchen/pepper-plant", new(2.45f, 1.2f, 0), 0.55f));
        // The oil beside the board, and along the front of the worktop lemons on a towel, garlic and the pepper
        // mill, under where the plate is served.
        art.Furnish(root,
            new Furnishing("kitchen/bottle-oil", -2.95f, -1.85f, 1.3f), new Furnishing("kitchen/tea-towel", -1.5f, -5.4f, 0.5f, -4f),
            new Furnishing("food/lemon", -1.8f, -5.55f, 0.85f), new Furnishing("food/lemon", -1.15f, -5.7f, 0.8f),
            new Furnishing("food/garlic", 1.6f, -5.8f, 1.0f), new Furnishing("kitchen/pepper-mill", 2.85f, -6.15f, 1.25f));
        var board = art.Picture(root, "Thot5", "kitchen/cutting-board", Thot5At, 1, 0.95f).Node;
        director.trnThot5 = board;
        var cake = Item<Cake>(board, "Cake", OnBoard, ID.Lv13_Cake, 5, Box(new Vector2(3.2f, 2f)));
        var look = new Node("Look", cake.Node);
        art.Picture(look, "Bread", "food/flatbread", Vector3.Zero, 0, 2.2f).Node.LocalScale = new Vector3(2.4f, 1.5f, 1);
        var sauce = art.Picture(look, "Sauce", "food/yogurt-sauce", Vector3.Zero, 1, 1f);
        sauce.Node.LocalScale = new Vector3(1.2f, 1.08f, 1);
        sauce.Node.SetActive(false);
        cake.layers[ID.Lv13_ThiaSot] = sauce;
        cake.layers[ID.Lv13_XaLachDaThai] = Scatter(look, art, "Lettuce", "food/lettuce-shredded", 0);
        cake.layers[ID.Lv13_CaChuaDaThai] = Scatter(look, art, "Tomato", "food/tomato-half", 1);
        cake.layers[ID.Lv13_HanhTayDaThai] = Scatter(look, art, "Onion", "food/onion-ring", 2);
        cake.layers[ID.Lv13_GaChin] = Scatter(look, art, "Chicken", "food/chicken-strips", 3);
        cake.tren = Fold(look, art, "FoldTop", 0.45f);
        cake.duoi = Fold(look, art, "FoldBottom", -0.45f);

        var paintNode = new Node("SauceToPaint", cake.Node);
        var paintLook = paintNode.Add<SpriteRenderer>();
        paintLook.Sprite = art.Sprite("food/yogurt-sauce");
        paintLook.Color = new Color(1, 1, 1, 0f);
        paintLook.SortingOrder = 2;
        paintNode.LocalScale = new Vector3(1.2f, 1.08f, 1);
        var (_, counter) = LevelBuild.PaintArea(paintNode, 12, 8, art.Sprite("food/yogurt-sauce"), null, 0.6f);
        counter.Reached += _ => cake.CompleteBoiSot();
        cake.objSot = paintNode;

        var sauceBowl = art.Picture(root, "BatSot", "food/sauce-bowl-white", BatSotAt, 3, 0.8f).Node;
        director.trnBatSot = sauceBowl;
        var spoon = Item<ThiaSot>(sauceBowl, "ThiaSot", new Vector3(0.375f, 0.625f, 0), ID.Lv13_ThiaSot, 30, Box(new Vector2(1.4f, 1.2f)));
        art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 0.9f);
        spoon.objMove = art.Picture(spoon.Node, "Spoonful", "food/yogurt-spoonful", new Vector3(-0.35f, 0.4f, 0), 1, 0.55f).Node;
        spoon.objMove.SetActive(false);
        spoon.coverageBrush = spoon.Node.Add<PaintBrush>();
        spoon.coverageBrush.Radius = 0.45f;
        spoon.counters.Add(counter);
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        cake.thia = spoon;

        static Topping DishTopping<T>(Node dish, string name, ID id) where T : Topping, new() =>
            Item<T>(dish, name, InDish, id, 20, Box(new Vector2(1.3f, 1f)));
        var toppings = new (Func<Node, string, ID, Topping> Make, ID Id, string Sprite)[]
        {
            (DishTopping<XaLachThai>, ID.Lv13_XaLachDaThai, "food/lettuce-shredded"), (DishTopping<CaChuaDaThai>, ID.Lv13_CaChuaDaThai, "food/tomato-half"),
            (DishTopping<HanhTayDaThai>, ID.Lv13_HanhTayDaThai, "food/onion-ring"), (DishTopping<ThitGaChin>, ID.Lv13_GaChin, "food/chicken-strips"),
        };
        var dishes = new Node[toppings.Length];
        for (int i = 0; i < toppings.Length; i++)
        {
            var dish = art.Picture(root, "Dia5_" + (i + 1), i < VegetableDishes.Length ? VegetableDishes[i] : "kitchen/bowl-wood", ToppingDishesAt[i], 3, 0.85f).Node;
            dishes[i] = dish;
            var topping = toppings[i].Make(dish, "Topping" + i, toppings[i].Id);
            topping.posInBat = Vector3.Zero;
            for (int k = 0; k < 3; k++)
                art.Picture(topping.Node, "Piece" + k, toppings[i].Sprite, new Vector3(-0.3f + 0.3f * k, (k % 2) * 0.1f, 0), k, 0.55f);
        }
        director.trnDia5_1 = dishes[0];
        director.trnDia5_2 = dishes[1];
        director.trnDia5_3 = dishes[2];
        director.trnDia5_4 = dishes[3];

        var cutWrap = Item<BanhFake>(board, "BanhFake", OnBoard, ID.Lv13_BanhCuonXong, 25, Box(new Vector2(2.6f, 1.2f)));
        cutWrap.objBanhCatTrenThot = WrapPieces(cutWrap.Node, art, "OnBoard");
        cutWrap.objBanhTrenDia = WrapPieces(cutWrap.Node, art, "OnPlate");
        cutWrap.objBanhTrenDia.SetActive(false);
        cutWrap.objSot1 = SauceLine(cutWrap.Node, art, "Sauce1", 0.12f);
        cutWrap.objSot2 = SauceLine(cutWrap.Node, art, "Sauce2", -0.12f);
        cutWrap.posInBat = new Vector3(0, 0.2f, 0);
        cutWrap.Node.SetActive(false);

        var knife = Item<Dao3>(root, "Dao3", Dao5At, ID.Lv13_Dao, 40, Box(new Vector2(1.6f, 0.8f)));
        knife.skeletonDao = SkeletonOn(knife.Node, Level13Skeletons.SliceKnife(root.Scene!.Runtime));
        knife.skeletonDao.Tracks.Play(0, knife.IdleThangDung);
        StandingKnifeSkeleton.CastLying(knife, knife.Runtime, Vector2.Zero, Level13Skeletons.SliceKnifeScale);
        knife.sliceSound = (director.soundManager as SoundManager)?.knifeSlice;
        knife.posThai = OnBoard + new Vector3(0.1f, 0.6f, 0);
        knife.parCat = Sparkles(knife.Node);
        knife.objCake = look;
        knife.banhFake = cutWrap;
        director.trnDao5 = knife.Node;

        var decoration = new Node("TrangTri", root) { LocalPosition = PlateAt + new Vector3(SceneSlide.SceneWidth, 0, 0) };
        director.trnTrangTri = decoration;
        var plate = Fixed<IngredientDrag>(decoration, "Dia", Vector3.Zero, ID.Lv13_Dia, 3, Box(new Vector2(3.2f, 1.8f)));
        art.Picture(plate.Node, "Picture", "kitchen/plate", Vector3.Zero, 0, 1f);
        art.Picture(decoration, "Herb", "food/herb", new Vector3(-1.3f, 0.3f, 0), 4, 0.6f);
        art.Picture(decoration, "Lemon", "food/lemon", new Vector3(1.3f, 0.3f, 0), 4, 0.6f);

        var bottle = Item<ChaiSot>(root, "ChaiSot", ChaiSotAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv13_ChaiSot, 45, ChaiSot.PathNormal);
        bottle.oldPos = ChaiSotAt;
        art.Picture(bottle.Node, "Picture", "food/bottle-mayo", Vector3.Zero, 0, 1f);
        bottle.posInDia = PlateAt + new Vector3(0.6f, 1.4f, 0);
        director.trnSot5 = bottle.Node;
    }

    /// <summary>A topping laid on the flatbread: five pieces in a row across it, all within its round edge.</summary>
    static SpriteRenderer Scatter(Node parent, LevelArt art, string name, string sprite, int row)
    {
        var group = new Node(name, parent);
        SpriteRenderer? first = null;
        for (int k = 0; k < 5; k++)
        {
            var piece = art.Picture(group, name + k, sprite, new Vector3(-0.76f + 0.38f * k, -0.3f + 0.2f * row + (k % 2) * 0.08f, 0), 3 + row, 0.45f);
            first ??= piece;
        }
        first!.Node.SetParent(parent, true);
        group.SetParent(first.Node, true);
        first.Node.SetActive(false);
        return first;
    }

    static Node Fold(Node parent, LevelArt art, string name, float y)
    {
        var fold = new Node(name, parent) { LocalPosition = new Vector3(0, y, 0) };
        art.Picture(fold, "Bread", "food/flatbread", Vector3.Zero, 10, 1f).Node.LocalScale = new Vector3(2.4f, 0.8f, 1);
        fold.SetActive(false);
        return fold;
    }

    static Node WrapPieces(Node parent, LevelArt art, string name)
    {
        var group = new Node(name, parent);
        art.Picture(group, "Left", "food/wrap-half-left", new Vector3(-0.55f, 0, 0), 0, 0.9f);
        art.Picture(group, "Right", "food/wrap-half", new Vector3(0.55f, 0, 0), 0, 0.9f).Node.LocalEuler = new Vector3(0, 0, 12f);
        return group;
    }

    static Node SauceLine(Node parent, LevelArt art, string name, float y)
    {
        var line = art.Picture(parent, name, "food/sauce-layer-white", new Vector3(0, y, 0), 6, 0.1f);
        line.Node.LocalScale = new Vector3(0.5f, 0.03f, 1);
        line.Color = Color.Hex("#fff7df");
        line.Node.SetActive(false);
        return line.Node;
    }
}
