using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;
using static Potluck.OutlineShapes;

namespace Potluck.Level20;

/// <summary>
/// The birthday cake kitchen. Scene 1: the flour, sugar, butter and vanilla along the top, the batter bowl in the
/// middle, the spoon, the eggs and the milk below. Scene 2, waiting on the left: the mixer and the cake tin.
/// Scene 3, waiting on the right: the cream bowl with the cream milk and the mixer, and off to its left the three
/// small bowls, the spatula and the two colour tubes. Scene 4, beyond it: the oven with its knobs and power
/// button and the filled tin, with the cake stand, the knife, the board, the chocolate bag, the strawberries and
/// the decoration waiting off to the right. Over it the opening (the girl trips with the cake) and, hidden until
/// the end, the birthday scene.
/// </summary>
public static class Level20Scene
{
    const float Away = ControlTween.Away;
    /// <summary>The kitchen wall drawn as wide as a slide, so no gap opens between two scenes as they pass.</summary>
    const float WallScale = 1.4f;

    // Scene 1, in the world.
    public static readonly Vector3 FlourAt = new(-2.3f, 3.1f, 0), SugarAt = new(-0.75f, 3.1f, 0), ButterAt = new(0.8f, 3.1f, 0), VanillaAt = new(2.4f, 3.0f, 0);
    public static readonly Vector3 BowlAt = new(0, -0.3f, 0);
    public static readonly Vector3 SpoonAt = new(-2.3f, -3.6f, 0), EggsAt = new(0.5f, -3.8f, 0), MilkAt = new(2.5f, -3.6f, 0);
    public static readonly Vector3[] EggOnBasket = { new(-0.35f, 0.3f, 0), new(0.05f, 0.42f, 0), new(0.45f, 0.3f, 0) };
    /// <summary>Where the spoon empties, local to the bowl, and where milk and vanilla pour from.</summary>
    public static readonly Vector3 SpoonInBowl = new(0.35f, 0.9f, 0);
    public static readonly Vector3 MilkPoursAt = BowlAt + new Vector3(1.35f, 1.8f, 0), VanillaPoursAt = BowlAt + new Vector3(1.3f, 1.9f, 0);

    // Scene 2, in the world once it is in view.
    public static readonly Vector3 MixerAt = new(-1.8f, 2.2f, 0), MouldAt = new(-0.9f, -2.6f, 0);
    public static readonly Vector3 BowlPoursAt = MouldAt + new Vector3(1.5f, 1.9f, 0);

    // Scene 3, in the world once it is in view.
    public static readonly Vector3 CreamBowlAt = new(0, 1.5f, 0), CreamMilkAt = new(2.3f, -2.6f, 0), CreamMixerAt = new(-2.2f, -2.6f, 0);
    public static readonly Vector3 CreamMilkPoursAt = CreamBowlAt + new Vector3(1.35f, 1.8f, 0);
    public static readonly Vector3[] CupsAt = { new(-2.1f, -3.3f, 0), new(0, -3.3f, 0), new(2.1f, -3.3f, 0) };
    /// <summary>The three cream bowls, each a glaze of its own: the pink cream's, the chocolate's and the white's.</summary>
    static readonly string[] CupBowls = { "kitchen/bowl-band-red", "kitchen/bowl-yellow", "kitchen/bowl-blue" };
    public static readonly Vector3 SpatulaAt = new(-2.35f, -2.9f, 0), PinkTubeAt = new(1.6f, -1.0f, 0), BrownTubeAt = new(2.7f, -1.0f, 0);

    // Scene 4, in the world once it is in view.
    public static readonly Vector3 OvenAt = new(0, 1.4f, 0), FilledMouldAt = new(-1.3f, -2.7f, 0);
    public static readonly Vector3 Knob1At = new(-1.2f, -0.25f, 0), Knob2At = new(-0.3f, -0.25f, 0), PowerAt = new(1.0f, -0.25f, 0);
    public static readonly Vector3 MouldInOven = new(0, -0.45f, 0);
    /// <summary>The kitchen timer stands on the worktop beside the oven's foot, local to the oven, and leaves with it.</summary>
    public static readonly Vector3 TimerBesideOven = new(2.6f, -3.07f, 0);
    public static readonly Vector3 StandAt = new(1.3f, -2.6f, 0), KnifeAt = new(2.5f, -4.8f, 0);
    public static readonly Vector3 BoardAt = new(1.3f, -3.5f, 0), ChocolateBagAt = new(2.3f, -2.5f, 0), StrawberriesAt = new(0.9f, -4.6f, 0);
    public static readonly Vector3 WhiteBagAt = new(2.3f, -2.6f, 0), FruitAt = new(-1.9f, -3.9f, 0), TagAt = new(1.0f, -4.3f, 0);
    /// <summary>The cake's slot on the stand, the top layer's on the board and on the bottom layer.</summary>
    public static readonly Vector3 CakeOnStand = new(0, 0.55f, 0), TopOnBoard = new(0, 0.45f, 0), TopOnBottom = new(0, 0.42f, 0);
    public static readonly Vector3 BottomLayerAt = new(0, 0.42f, 0);
    /// <summary>Where the knife cuts, local to the stand.</summary>
    public static readonly Vector3 KnifeCutsAt = new(1.7f, 0.95f, 0);
    public static readonly Vector3 KnifeOutOfMould = FilledMouldAt + new Vector3(0.9f, 1.3f, 0);
    public static readonly Vector3[] CreamPointsOnTop = { new(-0.65f, 0.28f, 0), new(-0.22f, 0.42f, 0), new(0.22f, 0.42f, 0), new(0.65f, 0.28f, 0) };
    /// <summary>
    /// The shelf's and the worktop's furnishings, there through the oven and the cake: the cake box and the
    /// sprinkles and the vase of flowers on the shelf, clear of the top buttons and the clock; at the back of the
    /// worktop the cooling rack right of where the cake is cut and the cup of candles behind the stand's left side.
    /// </summary>
    static readonly Vector3 CakeBoxAt = new(-1.85f, 5.02f, 0), SprinklesAt = new(0.95f, 4.96f, 0), VaseAt = new(1.8f, 5.21f, 0);
    static readonly Vector3 CoolingRackAt = new(1.95f, 2.8f, 0), CandleCupAt = new(-2.6f, 3.1f, 0);
    /// <summary>The piping bags' nozzle, from the bag's centre.</summary>
    public static readonly Vector2 Nozzle = new(0, -0.95f);

    /// <summary>The front room of the opening and the closing: its counter, and the cake standing on it at the end.</summary>
    static readonly Vector3 CounterAt = new(0, -0.42f, 0), CakeOnCounter = new(0, 1.9f, 0);

    /// <summary>Where the children's feet stand on the floor before the counter.</summary>
    const float FloorY = -3.7f;

    public static readonly Vector2[] BowlOutline = Oval(1.35f, 0.85f, 10, new Vector2(0, 0.1f));
    /// <summary>The bowl while the mixer works in it: its rim and the mixer standing up out of it.</summary>
    public static readonly Vector2[] BowlMixingOutline =
    {
        new(1.35f, 0.1f), new(1.1f, -0.6f), new(0, -0.8f), new(-1.1f, -0.6f), new(-1.35f, 0.1f),
        new(-1.0f, 0.55f), new(-0.3f, 0.7f), new(-0.2f, 2.3f), new(0.6f, 2.3f), new(1.0f, 0.55f),
    };
    public static readonly Vector2[] CreamBowlOutline = Oval(1.35f, 0.9f, 9, new Vector2(0, 0.1f));
    public static readonly Vector2[] SpoonRest = Box(new Vector2(0.7f, 1.4f)), SpoonCarried = { new(-0.35f, 0.2f), new(0.35f, 0.2f), new(0, 0.75f) };
    /// <summary>The spatula is held 1.3 units below its blade, where it comes to rest over a small bowl.</summary>
    public static readonly Vector3 SpatulaBlade = new(0, 1.5f, 0);
    /// <summary>The spatula's outline standing, round the middle of its blade and handle where it is held.</summary>
    const float SpatulaRestMiddle = 2.35f;
    public static readonly Vector2[] SpatulaRest = Box(new Vector2(0.6f, 2.15f), new Vector2(0, SpatulaRestMiddle));
    public static readonly Vector2[] OvenClosed = Box(new Vector2(3.3f, 2.9f));
    public static readonly Vector2[] OvenOpen = { new(-1.7f, -1.45f), new(1.7f, -1.45f), new(1.7f, 1.4f), new(0.6f, 1.5f), new(-0.6f, 1.5f), new(-1.7f, 1.4f) };
    public static readonly Vector2[] TinOutline = Oval(1.0f, 0.6f, 8, new Vector2(0, 0.1f));
    public static readonly Vector2[] TinWithKnife =
    {
        new(1.0f, 0.1f), new(0.75f, -0.35f), new(0, -0.5f), new(-0.75f, -0.35f), new(-1.0f, 0.1f),
        new(-0.75f, 0.5f), new(0, 0.65f), new(0.6f, 0.55f), new(1.2f, 2.0f), new(1.5f, 1.7f),
    };
    public static readonly Vector2[] BagOutline = { new(-0.45f, 0.9f), new(0.45f, 0.9f), new(0.2f, -0.6f), new(0.08f, -1.05f), new(-0.08f, -1.05f), new(-0.2f, -0.6f) };
    public static readonly Vector2[] TubeOutline = Box(new Vector2(0.5f, 1.6f));
    public static readonly Vector2[] LayerOutline = Oval(1.05f, 0.45f, 10);
    public static readonly Vector2[] CakeOutline = Oval(1.05f, 0.7f, 10);

    static readonly string[] HintArt = { "food/batter", "kitchen/cake-tin", "food/cream-whipped", "kitchen/oven", "food/cake-layer", "recipe/birthday-cake" };

    public static RecipeStep Pairs() => new(
        (ID.Lv20_Thia, ID.Lv20_BatBot), (ID.Lv20_Thia, ID.Lv20_BatDuong), (ID.Lv20_Thia, ID.Lv20_BatTron),
        (ID.Lv20_Trung, ID.Lv20_BatTronCoBotMi), (ID.Lv20_Thia, ID.Lv20_BatTronCoTrung), (ID.Lv20_Sua, ID.Lv20_BatTronCoDuong),
        (ID.Lv20_BatBo, ID.Lv20_BatTronCoSuaTuoi), (ID.Lv20_Vani, ID.Lv20_BatTronCoBo), (ID.Lv20_MayTron, ID.Lv20_BatTronCoVani),
        (ID.Lv20_BatTronCoVani, ID.Lv20_Khuon), (ID.Lv20_SuaKem, CreamBowlStart), (ID.Lv20_MayTron, ID.Lv20_BatTronKem),
        (ID.Lv20_ThiaMucKem, ID.Lv20_BatTronKem), (ID.Lv20_ThiaMucKem, ID.Lv20_BatDung),
        (ID.Lv20_TuypMauHong, ID.Lv20_BatDungCoKem), (ID.Lv20_TuypMauNau, ID.Lv20_BatDungCoKem),
        (ID.Lv20_Khuon, ID.Lv20_BepNuong), (ID.Lv20_Dao, ID.Lv20_Khuon), (ID.Lv20_BanhChin, ID.Lv20_KhayDungBanh),
        (ID.Lv20_Dao, ID.Lv20_BanhChinTrenKhay), (ID.Lv20_GatoTren, ID.Lv20_Thot), (ID.Lv20_TuiKem, ID.Lv20_GatoDuoi),
        (ID.Lv20_DauTay, ID.Lv20_GatoDuoiCoChocolate), (ID.Lv20_GatoTren, ID.Lv20_GatoDuoiCoDauTay),
        (ID.Lv20_TuiKem, ID.Lv20_GatoTren), (ID.Lv20_HoaQua, ID.Lv20_GatoTrenCoKemDau), (ID.Lv20_TheTag, ID.Lv20_GatoTrenCoXitKemVani));

    /// <summary>The cream bowl's state before the cream milk: an empty bowl like the batter bowl's.</summary>
    public const ID CreamBowlStart = ID.Lv20_BatTron;

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 20, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f, WallScale);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", -Away, WallScale);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", Away, WallScale);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", Away, WallScale);
        BuildBatter(scene, director, art, sounds);
        BuildMould(director.trnScene2, director, art);
        BuildCream(director.trnScene3, director, art, sounds);
        var mould = BuildOven(director.trnScene4, director, art, sounds);
        BuildCake(director.trnScene4, director, mould, art, sounds);
        BuildFurnishings(director.trnScene4, art);
        FurnishWorktops(director, art);
        BuildClosing(scene, director, art);
        BuildOpening(scene, director, art);
    }

    // ---- scene 1: the batter ----

    static void BuildBatter(Scene scene, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var runtime = scene.Runtime;
        var root = director.trnScene1!;

        var bowlNode = scene.Create("BatTron");
        bowlNode.WorldPosition = BowlAt;
        bowlNode.Add<SortingGroup>().SortingOrder = 10;
        bowlNode.Add<OutlineCollider>().SetPaths(BowlOutline);
        bowlNode.Add<AudioSource>();
        var bowl = bowlNode.Add<BatTron>();
        bowl.objectID = ID.Lv20_BatTron;
        bowl.oldPos = BowlAt;
        bowl.isCanDrag = false;
        bowl.pathNormal = BowlOutline;
        bowl.pathDanhTrung = BowlMixingOutline;
        bowl.posInBat = BowlPoursAt;
        bowl.skeletonAnim = SkeletonOn(bowlNode, Level20Skeletons.BatterBowl(runtime));
        bowl.currentTrack = bowlNode.Add<ScrubbedAnimation>();
        bowl.hold = Hold(scene, bowlNode, 4f, new Vector3(0, -1.25f, 0));
        director.trnBatTron = bowlNode;
        director.batTron = bowl;
        for (int i = 0; i < bowl.objDapTrung.Length; i++)
        {
            var crack = SkeletonOn(new Node("TrungFake" + i, bowlNode) { LocalPosition = new Vector3(-0.2f + 0.3f * i, 0.95f, 0) }, Level20Skeletons.EggCrack(runtime), 30);
            crack.Node.SetActive(false);
            var egg = crack.Node.Add<TrungFake>();
            egg.crackSound = sounds.eggCracking;
            egg.placeSound = sounds.place;
            bowl.objDapTrung[i] = egg;
        }

        var flour = SourceBowl(root, art, "BatBot", ID.Lv20_BatBot, FlourAt, "kitchen/bowl-steel", "food/flour-heap");
        var sugar = SourceBowl(root, art, "BatDuong", ID.Lv20_BatDuong, SugarAt, "kitchen/bowl-dots", "food/sugar-heap");
        sugar.Get<OutlineCollider>()!.Enabled = false;
        director.trnBatBot = flour.Node;
        director.trnBatDuong = sugar.Node;

        var spoon = Item<Thia>(root, "Thia", SpoonAt, ID.Lv20_Thia, 45, SpoonRest);
        spoon.paths = new ColliderPathSwap(SpoonRest, SpoonCarried) { carryAngle = 35f };
        spoon.posInDia = SpoonInBowl;
        spoon.scoopSound = sounds.place;
        art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 1.05f);
        spoon.spoonful = art.Picture(spoon.Node, "Spoonful", "food/flour-heap", new Vector3(0, 0.4f, 0), 1, 0.3f);
        spoon.objStep = spoon.spoonful.Node;
        spoon.objStep.SetActive(false);
        spoon.spoonfulArt = new[] { art.Sprite("food/flour-heap"), art.Sprite("food/sugar-heap") };
        spoon.colliderBats = new Collider?[] { flour.Get<OutlineCollider>(), sugar.Get<OutlineCollider>() };
        director.trnThia = spoon.Node;

        var butterDish = Prop(root, "BatBo", ButterAt, 20);
        art.Picture(butterDish, "Dish", "kitchen/plate", Vector3.Zero, 0, 0.55f);
        var butter = Item<CucBo>(butterDish, "CucBo", new Vector3(0, 0.15f, 0), ID.Lv20_BatBo, 25, Box(new Vector2(0.9f, 0.7f)));
        art.Picture(butter.Node, "Picture", "food/butter-pat", Vector3.Zero, 0, 0.85f);
        director.trnBatBo = butterDish;

        director.trnVani = Pourer(root, art, "Vani", ID.Lv20_Vani, VanillaAt, "food/vanilla", new Vector2(0.9f), "food/stream-vanilla", VanillaPoursAt, Box(new Vector2(0.7f, 1.45f))).Node;
        director.trnSua = Pourer(root, art, "Sua", ID.Lv20_Sua, MilkAt, "food/milk", new Vector2(1.2f), "food/stream-milk", MilkPoursAt, Box(new Vector2(1.0f, 1.2f))).Node;

        var basket = Prop(root, "RoTrung", EggsAt, 20);
        art.Picture(basket, "Basket", "kitchen/bowl-wood", Vector3.Zero, 0, 0.9f * Level20Skeletons.GlazedAsSmall);
        for (int i = 0; i < EggOnBasket.Length; i++)
        {
            var egg = Item<Trung>(basket, "Trung" + i, EggOnBasket[i], ID.Lv20_Trung, 22 + i, Oval(0.28f, 0.36f, 8));
            egg.batTron = bowl;
            art.Picture(egg.Node, "Picture", "food/egg", Vector3.Zero, 0, 0.55f);
        }
        director.trnRoTrung = basket;
    }

    static IngredientDrag SourceBowl(Node root, LevelArt art, string name, ID id, Vector3 at, string glazed, string content)
    {
        var bowl = Fixed<IngredientDrag>(root, name, at, id, 20, Oval(0.75f, 0.5f, 8, new Vector2(0, 0.05f)));
        art.Picture(bowl.Node, "Bowl", glazed, Vector3.Zero, 0, 0.8f * Level20Skeletons.GlazedAsSmall);
        art.Picture(bowl.Node, "Content", content, new Vector3(0, 0.2f, 0), 1, 0.55f);
        return bowl;
    }

    static BatNguyenLieu Pourer(Node root, LevelArt art, string name, ID id, Vector3 at, string picture, Vector2 scale, string stream, Vector3 pourAt, Vector2[] outline)
    {
        var pourer = Item<BatNguyenLieu>(root, name, at, id, 30, outline);
        pourer.skeletonAnim = SkeletonOn(pourer.Node, Level20Skeletons.Pouring(art.Runtime, name, picture, scale, stream));
        pourer.pourPosition = pourAt;
        pourer.pourSound = Kit.Clip(art.Runtime, "pour-water");
        return pourer;
    }

    /// <summary>A hold that needs that many seconds, with its bar under the item and the item's stirring loop.</summary>
    static HoldProgressItem Hold(Scene scene, Node item, float seconds, Vector3 gaugeAt)
    {
        var hold = item.Add<HoldProgressItem>();
        hold.maxTime = seconds;
        hold.isCanUsing = false;
        hold.scrub = item.Get<ScrubbedAnimation>();
        hold.loopSound = Kit.Clip(scene.Runtime, "mixer");
        hold.gauge = ProgressGauge.Build(scene, "Gauge", item, 2.2f, 0.28f);
        hold.gauge.Node.LocalPosition = gaugeAt;
        return hold;
    }

    // ---- scene 2: the mixer and the tin ----

    static void BuildMould(Node root, ControlTween director, LevelArt art)
    {
        var mixer = Item<MayDanhTrung>(root, "MayDanhTrung", MixerAt, ID.Lv20_MayTron, 40, Box(new Vector2(1.0f, 1.8f)));
        art.Picture(mixer.Node, "Picture", "tools/hand-mixer", Vector3.Zero, 0, 0.9f);
        var tin = Fixed<Khuon>(root, "Khuon", MouldAt, ID.Lv20_Khuon, 5, TinOutline);
        tin.skeletonAnim = SkeletonOn(tin.Node, Level20Skeletons.Mould(art.Runtime));
    }

    // ---- scene 3: the cream ----

    static void BuildCream(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var runtime = art.Runtime;
        var scene = root.Scene!;
        var bowl = Fixed<BatTron2>(root, "BatTron2", CreamBowlAt, CreamBowlStart, 10, CreamBowlOutline);
        bowl.audioSource = bowl.Node.Add<AudioSource>();
        bowl.pathNormal = CreamBowlOutline;
        bowl.pathDanhTrung = BowlMixingOutline;
        bowl.skeletonAnim = SkeletonOn(bowl.Node, Level20Skeletons.CreamBowl(runtime));
        bowl.currentTrack = bowl.Node.Add<ScrubbedAnimation>();
        bowl.hold = Hold(scene, bowl.Node, 4f, new Vector3(0, -1.25f, 0));
        director.batTron2 = bowl;

        director.trnSuaKem = Pourer(root, art, "SuaKem", ID.Lv20_SuaKem, CreamMilkAt, "food/cream-carton", new Vector2(1f), "food/stream-cream", CreamMilkPoursAt, Box(new Vector2(0.9f, 1.4f))).Node;
        var stand = Prop(root, "ThiaDanhKem", CreamMixerAt, 20);
        art.Picture(stand, "Stand", "kitchen/plate", new Vector3(0, -0.75f, 0), 0, 0.6f);
        var mixer = Item<MayDanhTrung>(stand, "MayDanhTrung2", Vector3.Zero, ID.Lv20_MayTron, 40, Box(new Vector2(1.0f, 1.8f)));
        art.Picture(mixer.Node, "Picture", "tools/hand-mixer", Vector3.Zero, 0, 0.9f);
        director.trnThiaDanhKem = stand;

        var cups = new Node("Bat", root) { LocalPosition = new Vector3(-Away, 0, 0) };
        cups.SetActive(false);
        director.trnBat = cups;
        for (int i = 0; i < CupsAt.Length; i++)
        {
            var cup = Fixed<BatKem>(cups, "BatKem" + i, CupsAt[i], ID.Lv20_BatDung, 10, Oval(0.75f, 0.5f, 8, new Vector2(0, 0.05f)));
            cup.skeletonAnim = SkeletonOn(cup.Node, Level20Skeletons.CreamCup(runtime, "BatKem" + i, CupBowls[i]));
        }
        var spatula = Item<ThiaMucKem>(cups, "ThiaMucKem", SpatulaAt, ID.Lv20_ThiaMucKem, 45, SpatulaRest);
        spatula.batTron2 = bowl;
        var spatulaPicture = art.Picture(spatula.Node, "Picture", "tools/spatula", SpatulaBlade, 0, 1f);
        spatula.objSteps = art.Picture(spatula.Node, "Scoop", "food/cream-whipped", SpatulaBlade + new Vector3(0, 0.1f, 0), 1, 0.35f).Node;
        spatula.objSteps.SetActive(false);
        // At rest it lies on the worktop, turned about where it is held with its blade to the right; carried it stands.
        LyingAtRest.On(spatula, -90f, new Vector2(0, SpatulaRestMiddle), spatulaPicture.Node, spatula.objSteps);
        Tube(cups, art, "TuypMauHong", ID.Lv20_TuypMauHong, PinkTubeAt, "pink", sounds);
        Tube(cups, art, "TuypMauNau", ID.Lv20_TuypMauNau, BrownTubeAt, "brown", sounds);
    }

    static void Tube(Node parent, LevelArt art, string name, ID id, Vector3 at, string colour, SoundManager sounds)
    {
        var tube = Item<TuypMau>(parent, name, at, id, 50, TubeOutline);
        tube.completeTargetWith = id;
        tube.placeSound = sounds.ketChup;
        tube.renderThis = art.Picture(tube.Node, "Picture", "tools/tube-" + colour, Vector3.Zero, 0, 1f);
        tube.sprDone = art.Sprite("tools/tube-" + colour + "-empty");
    }

    // ---- scene 4: the oven ----

    static KhuonNuong BuildOven(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var runtime = art.Runtime;
        var oven = Fixed<BepNuong>(root, "BepNuong", OvenAt, ID.None, 5, OvenClosed);
        art.Picture(oven.Node, "Body", "kitchen/oven", Vector3.Zero, 0, 1f);
        art.Picture(oven.Node, "Panel", "kitchen/oven-panel", new Vector3(0, -1.73f, 0), 1, 1f);
        art.Picture(oven.Node, "Base", "kitchen/oven-base", new Vector3(0, -2.9f, 0), 0, 1f);
        var door = oven.Node.Add<Potluck.BepNuong>();
        door.ovenItem = oven;
        door.openState = ID.Lv20_BepNuong;
        door.isCanClick = true;
        door.pathClose = OvenClosed;
        door.pathOpen = OvenOpen;
        door.tapSound = sounds.pop7;
        door.objClose = art.Picture(oven.Node, "Door", "kitchen/oven-door", new Vector3(0, -0.28f, 0), 10, 1f).Node;
        door.objOpen = art.Picture(oven.Node, "DoorOpen", "kitchen/oven-tray", new Vector3(0, -1.55f, 0), 11, 0.95f).Node;
        door.objOpen.SetActive(false);
        oven.door = door;
        oven.parSmoke = Smoke(oven.Node, new Vector3(0, 0.6f, 0));
        var timer = CookClock(oven.Node, oven.Node, TimerBesideOven, LevelSkeletons.Clock(runtime, 2f, ClockLook.KitchenTimer), 20);
        timer.timeScale = 0.5f;
        oven.timer = timer;
        director.trnBepNuong = oven.Node;

        // The knobs and the power button sit on the oven's front, so they leave with it.
        oven.nutVan1 = Knob(oven.Node, art, "NutVan1", Knob1At - OvenAt, -90f, sounds);
        oven.nutVan2 = Knob(oven.Node, art, "NutVan2", Knob2At - OvenAt, 90f, sounds);
        var button = art.Knob<NutBatTat>(oven.Node, PowerAt - OvenAt, 0.65f, 0.42f, 20, 0, "NutBatTat", "Off", "ui/button-round-red");
        var lit = art.Picture(button.Node, "On", "ui/button-round-green", Vector3.Zero, 21, 0.65f).Node;
        lit.SetActive(false);
        button.circle = button.Get<DiscCollider>()!;
        button.circle.Enabled = false;
        button.objOn = lit;
        button.bepNuong = oven;
        button.on = Kit.Clip(runtime, "oven-on");
        oven.nutBatTat = button;
        director.nutBatTat = button;

        var mould = Item<KhuonNuong>(root, "KhuonNuong", FilledMouldAt, ID.Lv20_Khuon, 25, TinOutline);
        mould.audioSource = mould.Node.Add<AudioSource>();
        mould.skeletonAnim = SkeletonOn(mould.Node, Level20Skeletons.FilledMould(runtime));
        mould.currentTrack = mould.Node.Add<ScrubbedAnimation>();
        mould.hold = Hold(root.Scene!, mould.Node, 1f, new Vector3(0, -0.95f, 0));
        mould.hold.loopSound = Kit.Clip(runtime, "slice");
        mould.posInBepNuong = MouldInOven;
        mould.pathCutDao = TinWithKnife;
        mould.bepNuong = oven;
        oven.khuon = mould;
        return mould;
    }

    static NutVan Knob(Node oven, LevelArt art, string name, Vector3 at, float turnTo, SoundManager sounds)
    {
        var knob = art.Knob<NutVan>(oven, at, 0.85f, 0.4f, 20, 0, name);
        knob.zFloat = turnTo;
        knob.van = Kit.Clip(art.Runtime, "knob-click");
        return knob;
    }

    // ---- scene 4: the cake ----

    static void BuildCake(Node root, ControlTween director, KhuonNuong mould, LevelArt art, SoundManager sounds)
    {
        var runtime = art.Runtime;
        var waiting = new Vector3(Away, 0, 0);

        var opened = Prop(root, "Khuon2", FilledMouldAt, 24);
        art.Picture(opened, "Base", "kitchen/plate", new Vector3(0, -0.05f, 0), 0, 0.8f);
        opened.SetActive(false);
        director.trnKhuon2 = opened;
        mould.objKhuon2 = opened;

        var stand = Fixed<IngredientDrag>(root, "KhayDung", StandAt + waiting, ID.Lv20_KhayDungBanh, 15, Oval(1.2f, 0.55f, 8, new Vector2(0, 0.25f)));
        art.Picture(stand.Node, "Picture", "kitchen/cake-stand", Vector3.Zero, 0, 1f);
        director.trnKhayDung = stand.Node;

        var cake = Item<BanhChin>(opened, "BanhChin", new Vector3(0, 0.45f, 0), ID.Lv20_BanhChin, 26, CakeOutline);
        cake.posInKhuon = CakeOnStand;
        art.Picture(cake.Node, "Picture", "food/cake-sponge", Vector3.Zero, 0, 1f);
        cake.parCut = Crumbs(stand.Node, Color.Hex("#f3c77a"), CakeOnStand + new Vector3(0, 0.3f, 0), 14);

        var bottom = Fixed<GatoDuoi>(stand.Node, "GatoDuoi", BottomLayerAt, ID.None, 2, LayerOutline);
        bottom.sprNormal = Layer(bottom.Node, art, "food/cake-layer", "food/cake-layer-chocolate", 0.6f, out var bottomPaint, out var chocolate);
        bottom.paint = bottomPaint;
        bottom.sprChocolateFake = chocolate;
        bottomPaint.Get<PaintCounter>()!.Reached += _ => bottom.DoneSotChocolate();
        var berries = new Node("DauTayTrenBanh", bottom.Node);
        for (int i = 0; i < 5; i++)
            art.Picture(berries, "DauTay" + i, "food/strawberry", new Vector3(-0.72f + 0.36f * i, 0.28f + (i % 2) * 0.1f, 0), 3, 0.42f);
        berries.SetActive(false);
        bottom.objDauTay = berries;
        bottom.Node.SetActive(false);
        cake.trnBanhDuoi = bottom.Node;

        var top = Item<GatoTren>(stand.Node, "GatoTren", BottomLayerAt + TopOnBottom, ID.Lv20_GatoTren, 3, LayerOutline);
        top.posInThot = TopOnBoard;
        top.posInBanh = TopOnBottom;
        top.gatoDuoi = bottom;
        top.sprNormal = Layer(top.Node, art, "food/cake-layer", "food/cake-layer-strawberry", 0.6f, out var topPaint, out var strawberryCream);
        top.paint = topPaint;
        top.sprChocolateFake = strawberryCream;
        topPaint.Get<PaintCounter>()!.Reached += _ => top.DoneSotDau();
        top.objSot = art.Picture(top.Node, "Sot", "food/cake-sauce", new Vector3(0, -0.3f, 0), -1, 1f).Node;
        top.objSot.SetActive(false);
        var fruit = new Node("HoaQuaTrenBanh", top.Node);
        string[] fruits = { "food/kiwi", "food/cherries", "food/strawberry", "food/grapes", "food/kiwi" };
        for (int i = 0; i < fruits.Length; i++)
            art.Picture(fruit, "Qua" + i, fruits[i], new Vector3(-0.6f + 0.3f * i, 0.1f + (i % 2) * 0.12f, 0), 4, 0.4f);
        fruit.SetActive(false);
        top.objHoaQua = fruit;
        top.objTheTag = art.Picture(top.Node, "TheTag", "food/name-tag", new Vector3(0, 0.75f, 0), 6, 0.9f).Node;
        top.objTheTag.SetActive(false);
        var points = new Node("PointXitKem", top.Node);
        foreach (var at in CreamPointsOnTop)
        {
            var node = new Node("BanhKem", points) { LocalPosition = at };
            node.Add<DiscCollider>().Radius = 0.16f;
            node.Add<AudioSource>();
            SkeletonOn(node, Level20Skeletons.CreamPoint(runtime), 5);
            // The point's scrubbed track is there before the point wakes, which happens only when the points show.
            node.Add<ScrubbedAnimation>();
            var point = node.Add<BanhKem>();
            point.fillSound = Kit.Clip(runtime, "squeeze");
            point.parComplete = Crumbs(node, Color.Hex("#fff6ee"), Vector3.Zero, 6);
            point.Filled += () => ControlTween.THIS?.CheckKem();
        }
        points.SetActive(false);
        top.objPointXitKem = points;
        top.Node.SetActive(false);
        cake.trnBanhTren = top.Node;
        director.gatoTren = top;

        var knife = Item<Dao>(root, "Dao", KnifeAt + waiting, ID.Lv20_Dao, 60, Box(new Vector2(1.1f, 1.1f)));
        knife.oldPos = KnifeAt;
        knife.skeletonDao = SkeletonOn(knife.Node, Level20Skeletons.Knife(runtime));
        knife.skeletonDao.Tracks.Play(0, "idleThangDung");
        knife.posThai = KnifeCutsAt;
        knife.posInKhuonEnd = KnifeOutOfMould;
        knife.sliceSound = sounds.sliceKnife;
        director.trnDao = knife.Node;
        director.dao = knife;
        mould.dao = knife;

        var board = art.Board<IngredientDrag>(root, BoardAt + waiting, ID.Lv20_Thot, 8, new Vector2(2.9f, 1.9f), 1f, pictureOrder: 0);
        director.trnThot = board.Node;

        var chocolateBag = PipingBag(root, art, "TuiKemSocola", ChocolateBagAt + waiting, "tools/piping-bag-chocolate");
        chocolateBag.oldPos = ChocolateBagAt;
        bottom.tuiKemChocolate = chocolateBag;
        director.trnTuiKemSocola = chocolateBag.Node;
        var berryBowl = Prop(root, "BatDauTay", StrawberriesAt + waiting, 30);
        art.Picture(berryBowl, "Bowl", "kitchen/bowl-sage", Vector3.Zero, 0, 0.9f * Level20Skeletons.GlazedAsSmall);
        var strawberries = Item<DauTay>(berryBowl, "DauTay", new Vector3(0, 0.3f, 0), ID.Lv20_DauTay, 32, Box(new Vector2(1.1f, 0.7f)));
        strawberries.consumeSound = sounds.drop;
        for (int i = 0; i < 3; i++)
            art.Picture(strawberries.Node, "Qua" + i, "food/strawberry", new Vector3(-0.3f + 0.3f * i, (i % 2) * 0.1f, 0), i, 0.45f);
        director.trnBatDauTay = berryBowl;

        var decor = new Node("Decor", root) { LocalPosition = waiting };
        director.trnDecor = decor;
        top.tuiKemTrang = PipingBag(decor, art, "TuiKemTrang", WhiteBagAt, "tools/piping-bag-white");
        var fruitBowl = Prop(decor, "BatHoaQua", FruitAt, 30);
        art.Picture(fruitBowl, "Bowl", "kitchen/bowl-terracotta", Vector3.Zero, 0, 0.9f * Level20Skeletons.GlazedAsSmall);
        var fruitItem = Item<DauTay>(fruitBowl, "HoaQua", new Vector3(0, 0.3f, 0), ID.Lv20_HoaQua, 32, Box(new Vector2(1.1f, 0.7f)));
        fruitItem.consumeSound = sounds.drop;
        art.Picture(fruitItem.Node, "Kiwi", "food/kiwi", new Vector3(-0.25f, 0, 0), 0, 0.45f);
        art.Picture(fruitItem.Node, "Cherries", "food/cherries", new Vector3(0.25f, 0.05f, 0), 1, 0.45f);
        var tag = Item<CucBo>(decor, "TheTag", TagAt, ID.Lv20_TheTag, 40, Box(new Vector2(0.9f, 1.1f)));
        art.Picture(tag.Node, "Picture", "food/name-tag", Vector3.Zero, 0, 0.9f);
    }

    /// <summary>
    /// A party baker's worktop in each scene, clear of where the level's things stand, come in and are carried: cookie
    /// and sprinkle jars, plates, cloths, flowers and the presents waiting for the party.
    /// </summary>
    static void FurnishWorktops(ControlTween director, LevelArt art)
    {
        art.Furnish(director.trnScene1!,
            new Furnishing("kitchen/kettle-red", 2.75f, 0.35f, 1.0f), new Furnishing("kitchen/vase-flowers", 2.85f, -1.5f, 1.3f),
            new Furnishing("kitchen/tea-towel", -2.75f, -5.5f, 0.5f, 6f), new Furnishing("kitchen/jar-cookies", -1.55f, -6.1f, 1.2f),
            new Furnishing("kitchen/party-hats", -0.35f, -6.05f, 0.95f), new Furnishing("kitchen/sprinkles-jar", 0.95f, -5.6f, 0.9f),
            new Furnishing("kitchen/plates-stack", 2.55f, -5.75f, 1.35f));
        art.Furnish(director.trnScene2!,
            new Furnishing("kitchen/jar-flour", 2.8f, -0.4f, 1.3f), new Furnishing("kitchen/cake-box", 2.7f, -2.7f, 0.85f),
            new Furnishing("kitchen/pot-orchid", -2.85f, -1.3f, 1.25f),
            new Furnishing("kitchen/tea-towel", -2.3f, -5.55f, 0.55f, -5f), new Furnishing("kitchen/gifts", 2.75f, -5.7f, 1.25f),
            new Furnishing("kitchen/party-hats", 0.6f, -5.95f, 0.95f), new Furnishing("kitchen/books", -0.9f, -4.5f, 1.0f),
            new Furnishing("kitchen/cup-stack", 1.7f, -4.3f, 0.6f));
        art.Furnish(director.trnScene3!,
            new Furnishing("kitchen/jar-cookies", -2.95f, 1.9f, 1.1f), new Furnishing("kitchen/sprinkles-jar", 3.0f, 1.9f, 0.9f),
            new Furnishing("kitchen/gifts", -2.6f, -5.6f, 1.25f), new Furnishing("kitchen/tea-towel", 0.3f, -5.45f, 0.55f, 4f),
            new Furnishing("kitchen/plates-stack", 2.6f, -5.55f, 1.35f), new Furnishing("kitchen/pot-succulent", -1.2f, -5.3f, 1.1f));
        art.Furnish(director.trnScene4!,
            new Furnishing("kitchen/tea-towel", -1.0f, -5.6f, 0.55f, -6f), new Furnishing("kitchen/gifts", -2.85f, -5.75f, 1.25f),
            new Furnishing("kitchen/vase-flowers", -2.95f, -1.35f, 1.1f),
            new Furnishing("kitchen/pot-orchid", 2.8f, -0.2f, 1.2f), new Furnishing("kitchen/cup-stack", -2.9f, 1.2f, 0.65f));
    }

    static void BuildFurnishings(Node root, LevelArt art)
    {
        art.Picture(root, "CakeBox", "kitchen/cake-box", CakeBoxAt, 1, 0.75f);
        art.Picture(root, "Sprinkles", "kitchen/sprinkles-jar", SprinklesAt, 1, 0.6f);
        art.Picture(root, "Vase", "kitchen/flower-vase", VaseAt, 1, 0.75f);
        art.Picture(root, "CoolingRack", "kitchen/cooling-rack", CoolingRackAt, 1, 0.9f);
        art.Picture(root, "CandleCup", "kitchen/candle-cup", CandleCupAt, 1, 0.8f);
    }

    /// <summary>A layer's plain picture with its paint grid, which reveals the covered picture where the bag has been.</summary>
    static SpriteRenderer Layer(Node layer, LevelArt art, string plain, string covered, float threshold, out PaintableSprite paint, out SpriteRenderer finished)
    {
        var picture = art.Picture(layer, "Normal", plain, Vector3.Zero, 0, 1f);
        paint = picture.Node.Add<PaintableSprite>();
        paint.Columns = 16;
        paint.Rows = 8;
        paint.Shape = PaintShape.Ellipse;
        paint.LayerSprite = art.Sprite(covered);
        picture.Node.Add<PaintCounter>().Threshold = threshold;
        finished = art.Picture(layer, "Covered", covered, Vector3.Zero, 1, 1f);
        finished.Alpha = 0f;
        return picture;
    }

    static TuiKem PipingBag(Node parent, LevelArt art, string name, Vector3 at, string picture)
    {
        var bag = Item<TuiKem>(parent, name, at, ID.Lv20_TuiKem, 70, BagOutline);
        bag.audioSource = bag.Node.Add<AudioSource>();
        bag.loopSound = Kit.Clip(art.Runtime, "squeeze");
        bag.brush = bag.Node.Add<PaintBrush>();
        bag.brush.Radius = 0.4f;
        bag.brush.Offset = Nozzle;
        art.Picture(bag.Node, "Picture", picture, Vector3.Zero, 0, 1f);
        return bag;
    }

    // ---- the cut-scenes ----

    /// <summary>
    /// The room the birthday is held in: pennants across the wall, the window over the counter, balloons tied to the
    /// counter's end and a rug where the girl walks in; a lamp stands before the counter (<see cref="PartyLamp"/>).
    /// </summary>
    static readonly Furnishing[] PartyRoom =
    {
        new("room/rug-party", 0.3f, -4.0f),
        new("room/window-party", 1.85f, 0.45f),
        new("room/pennants", 0, 3.95f, 0.8f),
        new("kitchen/balloons", -2.75f, 0.45f, 1.17f),
        new("room/picture-hills", -1.0f, 3.1f, 0.8f),
    };

    /// <summary>A standing lamp on the floor before the counter's right end, over the counter and behind the people.</summary>
    static readonly Furnishing PartyLamp = new("room/floor-lamp", 2.75f, -1.7f, 1.2f);

    /// <summary>The birthday: the finished cake between the girl and the boy, hidden until the end.</summary>
    static void BuildClosing(Scene scene, ControlTween director, LevelArt art)
    {
        var end = scene.Create("CutSceneEnd");
        end.Add<SortingGroup>().SortingOrder = 300;
        StoryRoom(end, StoryFloorEdge, 0, PartyRoom);
        RoomCounter(end, CounterAt, 1);
        BeforeCounter(end, 1, PartyLamp);
        art.Picture(end, "Cake", "recipe/birthday-cake", CakeOnCounter, 3, 2.2f);
        var girl = SkeletonOn(new Node("GirlEnd", end) { LocalPosition = new Vector3(-2.0f, FloorY, 0) }, Level20Skeletons.Cheering(scene.Runtime, "GirlEnd", Cast.Girl), 2);
        var boy = SkeletonOn(new Node("BoyEnd", end) { LocalPosition = new Vector3(2.0f, FloorY, 0) }, Level20Skeletons.Cheering(scene.Runtime, "BoyEnd", Cast.Boy), 2);
        girl.Tracks.Play(0, "Lv20_End", true);
        boy.Tracks.Play(0, "Lv20_End", true);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }

    /// <summary>The opening: the girl walks in with the cake, trips over the present and loses it; the boy has an idea.</summary>
    static void BuildOpening(Scene scene, ControlTween director, LevelArt art)
    {
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        StoryRoom(opening, StoryFloorEdge, 0, PartyRoom);
        // The boy stands behind the counter; the girl walks on the floor before it.
        var boy = new Node("BoyStart", opening) { LocalPosition = new Vector3(-1.6f, -0.2f, 0) };
        director.skeletonBoyStart = SkeletonOn(boy, Level20Skeletons.BoyStart(scene.Runtime), 1);
        director.skeletonBoyStart.Tracks.Play(0, "Lv20_Step1", true);
        RoomCounter(opening, CounterAt, 2);
        BeforeCounter(opening, 2, PartyLamp);
        var girl = new Node("GirlStart", opening) { LocalPosition = new Vector3(-4.5f, FloorY, 0) };
        director.skeletonGirlStart = SkeletonOn(girl, Level20Skeletons.GirlStart(scene.Runtime), 3);
        director.skeletonGirlStart.Tracks.Play(0, "Lv20_Step1", true);
        var present = art.Picture(opening, "Bom", "ui/gift", new Vector3(0.4f, -3.3f, 0), 4, 1.3f);
        director.trnBom = present.Node;
        // The opening's own moves are the director's; the shared opening holds the first press and ends it.
        CutSceneOpening(scene, director, opening).stopsSounds = false;
    }
}
