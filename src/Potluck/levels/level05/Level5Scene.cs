/*
 * Assembles the level's node tree and wires it to the director, ControlTween, whose fields receive
 * the props. Build makes the manager, director and sounds first, then the four scenes, the closing
 * and the opening. The static places are shared: the same vectors position props, knife stops,
 * mask steps and tray cups, and the play-through aims at them. Pairs says which carried id fits
 * which target id, while the items' own classes change those ids as work is done. Small helpers at
 * the end build the pourers and the particle bursts.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level5;

/// <summary>
/// The egg-tart kitchen: four scene roots side by side, a scene width apart, each slid in by the director: the custard
/// bowl with yolks, vanilla, sugar, milk and the whisk; the mixing bowl with flour, butter and water; the board with
/// the dough, the rolling pin and the knife; the tart mould with the pieces, the custard and the oven. Over it the
/// girl's opening and, hidden until the end, the boy's closing.
/// </summary>
public static class Level5Scene
{
    // Scene 1 (custard), world places once the props are in.
    public static readonly Vector3 BowlAt = new(0, -0.4f, 0);
    public static readonly Vector3 YolkPlateAt = new(-2.1f, 3.3f, 0);
    public static readonly Vector3 SpoonAt = new(-2.4f, -4.3f, 0);
    public static readonly Vector3 VaniAt = new(0.4f, 1.8f, 0), DuongAt = new(2.3f, 1.8f, 0), SuaAt = new(2.5f, -4.0f, 0);
    public static readonly Vector3 WhiskAt = new(0.1f, -4.4f, 0);
    /// <summary>
    /// Shared by the pourers of both bowl scenes; it lies left of the bowls, whose x is 0, because
    /// the pourers empty from their right end. From y 1.5 the falls below reach -0.05 for the
    /// custard, 0.35 above BowlAt, and -0.4 for the dough, 0.2 above MixingBowlAt.
    /// </summary>
    public static readonly Vector3 PourAt = new(-1.1f, 1.5f, 0);
    /// <summary>How far below a pourer at its pouring place what it pours meets the custard, and the dough's bowl.</summary>
    public const float CustardFall = 1.55f, DoughFall = 1.9f;
    /// <summary>
    /// The pourers: the vanilla, the sugar and the water have their cap or lid taken off as they start to pour (the
    /// bowls and the glass are open already), and each pours from the right end of its mouth.
    /// </summary>
    public static readonly PourLook VanillaPours = new("food/vanilla-open", "food/stream-vanilla", new(0.087f, 0.6f), -110f,
        "food/vanilla-shadow", new("food/vanilla-cap", new(0, 0.593f)));
    public static readonly PourLook SugarPours = new("food/sugar-jar-open", "food/stream-sugar", new(0.267f, 0.253f), -110f,
        "food/sugar-jar-shadow", new("food/sugar-jar-lid", new(0, 0.3f)));
    /// <summary>
    /// No shadow is passed for the milk, so Pour gives it no RestingShadow.
    /// </summary>
    public static readonly PourLook MilkPours = new("food/milk", "food/stream-milk", new(0.253f, 0.347f), -120f);
    public static readonly PourLook FlourPours = new("food/flour-bowl-lifted", "food/stream-flour", new(0.747f, 0.173f), -110f, "food/bowl-shadow");
    public static readonly PourLook WaterPours = new("food/water-bottle-open", "food/stream-water", new(0, 0.74f), -110f,
        "food/bottle-shadow", new("food/water-bottle-cap", new(0, 0.667f)));
    /// <summary>
    /// Offsets from the plate's centre, upper pair first. BuildCustard raises the sorting order
    /// with the index, so the lower yolks are drawn over the upper ones.
    /// </summary>
    public static readonly Vector2[] YolkPlaces = { new(-0.35f, 0.15f), new(0.35f, 0.15f), new(-0.35f, -0.3f), new(0.35f, -0.3f) };
    // Scene 2 (dough).
    public static readonly Vector3 MixingBowlAt = new(0, -0.6f, 0);
    public static readonly Vector3 FlourAt = new(-2.2f, 3.3f, 0), ButterAt = new(0, 3.4f, 0), WaterAt = new(2.3f, 3.3f, 0);
    // Scene 3 (rolling and cutting).
    public static readonly Vector3 BoardAt = new(0, -0.8f, 0);
    public static readonly Vector3 DoughAt = new(-2.0f, 3.3f, 0), PinAt = new(1.6f, 3.4f, 0), KnifeAt = new(2.4f, -4.5f, 0);
    /// <summary>
    /// Where the dough ends up once rolled up, 0.2 above the board's centre. The knife's places and
    /// the crumbs are computed from it, so moving it moves the cuts as well.
    /// </summary>
    public static readonly Vector3 DoughRolledAt = new(0, -0.6f, 0);
    /// <summary>
    /// Sideways places of the cuts, from the dough's centre, shared by the knife, the mask, the
    /// crumbs and the play-through. Their number goes with Dao.Cuts and with the loops in
    /// BuildRolling, so a change to one calls for a change to the others.
    /// </summary>
    public static readonly float[] CutX = { -0.5f, 0.05f, 0.6f };
    // Scene 4 (tarts).
    public static readonly Vector3 MouldAt = new(0, -0.9f, 0);
    public static readonly Vector3 PiecePlateAt = new(-1.9f, 3.4f, 0), CustardBowlAt = new(1.7f, 3.4f, 0), CustardSpoonAt = new(2.6f, -4.4f, 0);
    /// <summary>
    /// The oven and the tray rest at the same place, so one must be gone before the other comes in.
    /// </summary>
    public static readonly Vector3 OvenAt = new(0, 3.0f, 0), MatAt = new(0, -4.3f, 0), TrayAt = new(0, 3.0f, 0);
    /// <summary>
    /// Offsets of the four hollows from the mould's centre. The tray's cups reuse them times 1.1,
    /// so cup 0 stands at (-0.66, 0.495) from the tray's centre.
    /// </summary>
    public static readonly Vector2[] SlotPlaces = { new(-0.6f, 0.45f), new(0.6f, 0.45f), new(-0.6f, -0.45f), new(0.6f, -0.45f) };
    public static readonly Vector2[] PiecePlaces = { new(-0.45f, 0.25f), new(0.45f, 0.25f), new(-0.45f, -0.3f), new(0.45f, -0.3f) };
    /// <summary>
    /// An offset from the oven, not a place in the scene; the mould's posInTham is likewise an
    /// offset from the mat.
    /// </summary>
    public static readonly Vector3 MouldInOven = new(0, -0.3f, -0.5f);

    /// <summary>The hint steps' pictures: the custard whisked, the dough kneaded, rolled and cut, the moulds filled and the tarts baked.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/milk", "kitchen/bowl-small", "tools/whisk"),
        new("food/butter", "kitchen/mixing-bowl", "food/dough-ball"),
        new("food/dough-ball", "tools/rolling-pin", "tools/knife"),
        new("food/dough-ball", "kitchen/plate-round", "tools/spoon"),
        new("kitchen/oven", "recipe/egg-tarts"),
    };

    /// <summary>
    /// Each pair names the carried id, then the target id. The order of the recipe comes from the
    /// target's changing id: butter fits the bowl as Lv5_BatTronCoBot and water fits it as
    /// Lv5_BatTronCoBo, so water before butter finds no pair. Kneading and rolling up, done on the
    /// object itself, have no entry. Lv5_Thia stands for both the egg spoon and the custard spoon,
    /// and Lv5_CucBot for both the whole dough and its pieces, so a change to either id touches two
    /// scenes.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv5_Thia, ID.Lv5_LongDoTrung),
        (ID.Lv5_Thia, ID.Lv5_BatTo),
        (ID.Lv5_Vani, ID.Lv5_BatToDuTrung),
        (ID.Lv5_Duong, ID.Lv5_BatToVani),
        (ID.Lv5_Sua, ID.Lv5_BatToDuong),
        (ID.Lv5_PhoiDanhTrung, ID.Lv5_BatToSua),
        (ID.Lv5_BatBotNho, ID.Lv5_BatTron),
        (ID.Lv5_MiengBo, ID.Lv5_BatTronCoBot),
        (ID.Lv5_BinhNuoc, ID.Lv5_BatTronCoBo),
        (ID.Lv5_CucBot, ID.Lv5_Thot),
        (ID.Lv5_ConLanBot, ID.Lv5_CucBotTrenThot),
        (ID.Lv5_Dao, ID.Lv5_CucBotDaCuon),
        (ID.Lv5_CucBot, ID.Lv5_SlotBanh),
        (ID.Lv5_Thia, ID.Lv5_BatSotTrung),
        (ID.Lv5_Thia, ID.Lv5_CucBotTrongKhuon),
        (ID.Lv5_KhuonNuong, ID.Lv5_BepNuong),
        (ID.Lv5_KhuonNuongChin, ID.Lv5_Tham),
        (ID.Lv5_BanhChin, ID.Lv5_KhayDung));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var manager = LevelScene.Build(scene, 5, Pairs());
        LevelBuild.HintSteps(runtime, manager, 5, HintArt);
        // Dragging starts locked: the kitchen is already built beneath the opening, and the props
        // of the first scene are still off screen.
        manager.lockAllDrag = true;

        var director = LevelBuild.Director<ControlTween>(scene);
        // The sounds must be there before the scenes are built, because BuildDough and
        // BuildOpening read director.LevelSounds as they run.
        LevelBuild.Sounds<SoundManager>(director);

        LevelBuild.Kitchen(scene);

        director.trnScene1 = scene.Create("Scene1");
        director.trnScene2 = scene.Create("Scene2");
        director.trnScene3 = scene.Create("Scene3");
        director.trnScene4 = scene.Create("Scene4");
        // The later scenes wait inactive, one scene width to the right. Their props are placed
        // relative to these roots, so the places above hold in the world once a root has slid to x
        // 0.
        director.trnScene2.LocalPosition = director.trnScene3.LocalPosition = director.trnScene4.LocalPosition = new Vector3(SceneSlide.SceneWidth, 0, 0);
        director.trnScene2.SetActive(false);
        director.trnScene3.SetActive(false);
        director.trnScene4.SetActive(false);

        BuildCustard(director.trnScene1, director, runtime);
        BuildDough(director.trnScene2, director, runtime);
        BuildRolling(director.trnScene3, director, runtime);
        BuildTarts(director.trnScene4, director, runtime);
        BuildClosing(scene, director, runtime);
        BuildOpening(scene, director, runtime);
    }

    static void BuildCustard(Node root, ControlTween director, Runtime runtime)
    {
        // The first scene comes in prop by prop, not as one root. Adding off starts a prop on one
        // side of the screen and subtracting it starts a prop on the other, so the mat and the
        // pourers come from one side and the plate, spoon and whisk from the opposite one.
        var off = new Vector3(SceneSlide.OffScreen, 0, 0);
        var mat = LevelBuild.Prop(root, "Tham", BowlAt + off, 1);
        Picture(mat, "Mat", Art(runtime, "kitchen/baking-mat"), new Vector3(0, -0.3f, 0), 0).Node.LocalScale = new Vector3(1.07f);
        director.trnTham = mat;
        // The bowl hangs on the mat without an offset, so sliding the mat to BowlAt brings the
        // bowl and its stirring area along.
        var bowl = Fixed<BatTo>(mat, "BatTo", Vector3.Zero, ID.Lv5_BatTo, 10, Box(new Vector2(2.6f, 1.8f)));
        bowl.skeletonAnim = bowl.Node.Add<SkeletonRenderer>();
        bowl.skeletonAnim.Blueprint = Level5Skeletons.Vessel(runtime, "CustardBowl", "kitchen/mixing-bowl", new Vector2(1.2f), new[]
        {
            Yolk("Step1", 0), Yolk("Step2", 1), Yolk("Step3", 2), Yolk("Step4", 3),
            new StepLayer("Step5", "food/vanilla-drops", new Vector2(-0.45f, 0.4f), new Vector2(0.68f, 0.45f)),
            new StepLayer("Step6", "food/sugar-pinch", new Vector2(0.45f, 0.42f), new Vector2(0.25f, 0.14f)),
            new StepLayer("Step7", "food/milk-surface", new Vector2(0, 0.35f), new Vector2(0.77f, 0.17f)),
            new StepLayer("Step8", "food/custard-surface", new Vector2(0, 0.38f), new Vector2(0.81f, 0.19f), Replaces: true),
        });
        // The area lies above the bowl because it limits the whisk's node, which is held higher
        // than the bowl: with the bowl at y -0.4 its centre is at 1.1.
        var limitCollider = StirArea(bowl.Node, new Vector3(0, 1.5f, 0), new Vector2(1.6f, 0.5f));

        var plate = new Node("DiaTrung", root) { LocalPosition = YolkPlateAt - off };
        Picture(plate, "Plate", Art(runtime, "kitchen/plate"), Vector3.Zero, 0);
        director.trnBatTrung = plate;
        for (int i = 0; i < 4; i++)
        {
            var yolk = Fixed<LongDoTrung>(plate, "LongDoTrung" + i, new Vector3(YolkPlaces[i], 0), ID.Lv5_LongDoTrung, 20 + i, Box(new Vector2(0.5f, 0.5f)));
            Picture(yolk.Node, "Yolk", Art(runtime, "food/yolk"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.6f);
        }

        var spoon = Item<Thia>(root, "Thia", SpoonAt - off, ID.Lv5_Thia, 40, Box(new Vector2(0.8f, 1.8f)));
        var spoonPicture = Picture(spoon.Node, "Spoon", Art(runtime, "tools/spoon"), Vector3.Zero, 0);
        // At rest it lies on the worktop about its middle, its bowl to the left; carried and over the bowl it stands.
        LyingAtRest.On(spoon, 90f, Vector2.Zero, spoonPicture.Node);
        var grip = new Node("Grip", spoon.Node) { LocalPosition = new Vector3(0, 0.55f, 0) };
        spoon.trnFollow = grip;
        spoon.posTrungTrenBat = new Vector3[4];
        // One place for each yolk over the bowl, counted from BowlAt because the bowl itself is
        // still off screen: x runs -0.45, -0.15, 0.15, 0.45, with y at -0.3.
        for (int i = 0; i < 4; i++) spoon.posTrungTrenBat[i] = BowlAt + new Vector3(-0.45f + 0.3f * i, 0.1f, 0);
        director.trnthia = SlidIn(spoon, SpoonAt);

        director.trnVani = SlidIn(Pour<Vani>(root, "Vani", VanillaPours, CustardFall, VaniAt + off, ID.Lv5_Vani, runtime), VaniAt);
        director.trnDuong = SlidIn(Pour<BatDuong>(root, "BatDuong", SugarPours, CustardFall, DuongAt + off, ID.Lv5_Duong, runtime), DuongAt);
        director.trnSua = SlidIn(Pour<ChaiSua>(root, "ChaiSua", MilkPours, CustardFall, SuaAt + off, ID.Lv5_Sua, runtime), SuaAt);

        var whisk = Item<PhoiDanhTrung>(root, "PhoiDanhTrung", WhiskAt - off, ID.Lv5_PhoiDanhTrung, 45, Box(new Vector2(0.8f, 2.2f)));
        whisk.Node.LocalEuler = new Vector3(0, 0, 0);
        whisk.sprRenderHide = Picture(whisk.Node, "Whisk", Art(runtime, "tools/whisk"), Vector3.Zero, 0);
        // The picture stands wires up, so that the whisk hangs wires down in its working turn of 180 degrees.
        whisk.sprRenderHide.Node.LocalEuler = new Vector3(0, 0, 180f);
        // At rest it lies on the worktop about its middle, its wires to the left; carried and in the bowl it stands.
        LyingAtRest.On(whisk, 90f, Vector2.Zero, whisk.sprRenderHide.Node);
        whisk.limitCollider = limitCollider;
        whisk.swipeThreshold = 0.05f;
        whisk.totalRequiredDistance = 24f;
        whisk.audioSource = whisk.Node.Add<AudioSource>();
        director.trnPhoiDanhTrung = SlidIn(whisk, WhiskAt);
        // Basil at the back of the worktop, a cookie jar at its side, and along its front the egg tray and lemons
        // on a towel, clear of where the pourers, the spoon and the whisk come to rest.
        new LevelArt(runtime).Furnish(root,
            new Furnishing("kitchen/pot-basil", -2.8f, 0.65f, 1.1f), new Furnishing("kitchen/jar-cookies", 2.85f, -2.0f, 1.1f),
            new Furnishing("kitchen/egg-tray", -1.2f, -5.85f, 0.55f), new Furnishing("kitchen/tea-towel", 1.7f, -5.55f, 0.5f, 4f),
            new Furnishing("food/lemon", 1.4f, -5.65f, 0.85f), new Furnishing("food/lemon", 2.05f, -5.75f, 0.8f));
    }

    /// <summary>A prop that starts off screen and slides in: its home is where it comes to rest.</summary>
    static Node SlidIn(IngredientDrag item, Vector3 home)
    {
        // The item was created at its off-screen start, so its home has to be set separately.
        // Carried items of scenes 2 to 4 do without this, as they are built at their resting
        // places under a root that slides as a whole.
        item.oldPos = home;
        return item.Node;
    }

    /// <summary>
    /// Spreads the yolks across the bowl in a zigzag: x is -0.6, -0.2, 0.2 and 0.6, and the second
    /// and fourth sit 0.1 higher, at 0.48.
    /// </summary>
    static StepLayer Yolk(string step, int i) =>
        new(step, "food/yolk", new Vector2(-0.6f + 0.4f * i, 0.38f + (i % 2) * 0.1f), new Vector2(0.5f, 0.4f));

    static void BuildDough(Node root, ControlTween director, Runtime runtime)
    {
        var bowl = Fixed<BatTron>(root, "BatTron", MixingBowlAt, ID.Lv5_BatTron, 10, Box(new Vector2(2.8f, 2f)));
        bowl.skeletonAnim = bowl.Node.Add<SkeletonRenderer>();
        // The layer names must equal BatTron's step9 to step12, since those strings are the
        // animations it plays. Step12 is the one that the taps scrub.
        bowl.skeletonAnim.Blueprint = Level5Skeletons.Vessel(runtime, "MixingBowl", "kitchen/mixing-bowl", new Vector2(1.3f), new[]
        {
            new StepLayer("Step9", "food/flour-surface", new Vector2(0, 0.3f), new Vector2(0.34f, 0.17f)),
            new StepLayer("Step10", "food/butter", new Vector2(0.3f, 0.4f), new Vector2(0.35f)),
            new StepLayer("Step11", "food/water-surface", new Vector2(-0.2f, 0.3f), new Vector2(0.27f, 0.11f)),
            new StepLayer("Step12", "food/dough-ball", new Vector2(0, 0.4f), new Vector2(0.9f), Replaces: true),
        });
        // The bowl holds this scrub and passes it on to the tap counter in BatTron.OnAwake, so
        // both work on the same skeleton.
        bowl.scrub = LevelBuild.Scrubbed(bowl.Node, bowl.skeletonAnim);
        bowl.kneading = bowl.Node.Add<TapProgressItem>();
        bowl.kneading.tapSound = director.LevelSounds!.pop7;

        var flour = Pour<BatBotNho>(root, "BatBotNho", FlourPours, DoughFall, FlourAt, ID.Lv5_BatBotNho, runtime);
        director.trnBatBot = flour.Node;
        director.trnBinhNuoc = Pour<BinhNuoc>(root, "BinhNuoc", WaterPours, DoughFall, WaterAt, ID.Lv5_BinhNuoc, runtime).Node;
        // Unlike the flour and the water, the butter is not handed to the director; it comes in
        // with the scene root.
        var butter = Item<MiengBo>(root, "MiengBo", ButterAt, ID.Lv5_MiengBo, 30, Box(new Vector2(1.1f, 0.9f)));
        Picture(butter.Node, "Butter", Art(runtime, "food/butter"), Vector3.Zero, 0);
        // A flour jar and flowers at the back of the worktop beside the bowl, a crock of tools and the egg tray
        // before it, lemons on a towel and a stack of plates along its front.
        new LevelArt(runtime).Furnish(root,
            new Furnishing("kitchen/jar-flour", -2.75f, 0.55f, 1.1f), new Furnishing("kitchen/vase-flowers", 2.8f, 0.5f, 1.2f),
            new Furnishing("kitchen/crock-utensils", -2.75f, -3.0f, 1.15f), new Furnishing("kitchen/egg-tray", 1.5f, -3.3f, 0.6f),
            new Furnishing("kitchen/tea-towel", -1.3f, -4.9f, 0.55f, -5f),
            new Furnishing("food/lemon", -1.6f, -5.0f, 0.85f), new Furnishing("food/lemon", -0.95f, -5.15f, 0.8f),
            new Furnishing("kitchen/plates-stack", 2.2f, -5.5f, 1.15f));
    }

    static void BuildRolling(Node root, ControlTween director, Runtime runtime)
    {
        var board = new LevelArt(runtime).Board<IngredientDrag>(root, BoardAt, ID.Lv5_Thot, 2, new Vector2(4f, 2.6f), 1.35f, pictureOrder: 0);

        var dough = Item<CucBot>(root, "CucBot", DoughAt, ID.Lv5_CucBot, 20, Box(new Vector2(1.3f, 1.1f)));
        dough.skeletonAnim = LevelBuild.SkeletonOn(dough.Node, Level5Skeletons.DoughBall(runtime));
        dough.posInThot = BoardAt;
        dough.posSauKhiCan = DoughRolledAt;
        dough.swipeThreshold = 2f;
        // Compared with pointer travel in screen pixels: a swipe of 300 adds a tenth of the
        // roll-up. The pin has the same total, but keeps its own count, so flattening adds nothing
        // to rolling up.
        dough.totalRequiredDistance = 3000f;
        dough.audioSource = dough.Node.Add<AudioSource>();
        // The mask hangs on the dough and moves with it. It does not affect the dough's drawing
        // until CucBot sets VisibleInsideMask at the end of the roll-up.
        var mask = new Node("Mask", dough.Node);
        mask.Add<SpriteMask>().Size = new Vector2(2.4f, 1.6f);
        dough.trnMask = mask;
        dough.posMask = new Vector3[4];
        // 1.2 is half the mask's width of 2.4, so with the mask centred on its node the left edge
        // stands at the cut. The first cut gives -0.5 + 1.2 = 0.7, which shows -0.5 to 1.9; the
        // next two give 1.25 and 1.8, so the visible part shrinks from the left with each cut.
        for (int i = 0; i < 4; i++) dough.posMask[i] = new Vector3((i < 3 ? CutX[i] : 1.1f) + 1.2f, 0, 0);
        director.trnBot = dough.Node;

        var pin = Item<ConLanBot>(root, "ConLanBot", PinAt, ID.Lv5_ConLanBot, 30, Box(new Vector2(2.6f, 0.7f)));
        Picture(pin.Node, "Pin", Art(runtime, "tools/rolling-pin"), Vector3.Zero, 0);
        pin.totalRequiredDistance = 3000f;
        pin.audioSource = pin.Node.Add<AudioSource>();
        director.trnChay = pin.Node;

        var knife = Item<Dao>(root, "Dao", KnifeAt, ID.Lv5_Dao, 40, Box(new Vector2(0.7f, 2f)));
        knife.skeletonDao = LevelBuild.SkeletonOn(knife.Node, Level5Skeletons.Knife(runtime));
        knife.posKnife = new Vector3[3];
        // World places, as Dao writes them straight to WorldPosition, so they fit a scene root
        // that has arrived at x 0. The knife stops at x -0.5, 0.05 and 0.6 with y at 0, which is
        // 0.6 above the dough's centre, where the crumbs burst.
        for (int i = 0; i < 3; i++) knife.posKnife[i] = DoughRolledAt + new Vector3(CutX[i], 0.6f, 0);
        knife.parCuts = new ParticleEmitter[3];
        for (int i = 0; i < 3; i++) knife.parCuts[i] = Crumbs(root, "CutCrumbs" + i, DoughRolledAt + new Vector3(CutX[i], 0, 0));
        director.trnDao = knife.Node;
    }

    static void BuildTarts(Node root, ControlTween director, Runtime runtime)
    {
        var mould = Fixed<KhuonNuong>(root, "KhuonNuong", MouldAt, ID.Lv5_KhuonNuong, 8, Box(new Vector2(2.8f, 2f)));
        // The mould's outline covers its four slots, which reach 1.05 sideways and 0.825 up and
        // down from its centre. It starts disabled, which leaves the slots to take the pieces
        // until the mould itself is to be carried.
        mould.Node.Get<OutlineCollider>()!.Enabled = false;
        Picture(mould.Node, "Mould", Art(runtime, "kitchen/tart-tin"), Vector3.Zero, 0);
        mould.posInBepNuong = MouldInOven;
        mould.posInTham = new Vector3(0, 0.2f, -0.5f);
        director.khuonNuong = mould;

        var slots = new SlotBanh[4];
        for (int i = 0; i < 4; i++)
        {
            // The slots are children of the mould, so they travel with it into the oven and onto
            // the mat.
            slots[i] = Item<SlotBanh>(mould.Node, "SlotBanh" + i, new Vector3(SlotPlaces[i], 0), ID.Lv5_SlotBanh, 9, Box(new Vector2(0.9f, 0.75f)));
            Picture(slots[i].Node, "Hollow", Art(runtime, "kitchen/tart-cup"), Vector3.Zero, 0);
        }

        var plate = new Node("DiaDungBot", root) { LocalPosition = PiecePlateAt };
        Picture(plate, "Plate", Art(runtime, "kitchen/plate"), Vector3.Zero, 0);
        director.trnDiaDungBot = plate;
        for (int i = 0; i < 4; i++) director.ingredientCakes.Add(Piece(plate, i, runtime));

        var bowlNode = new Node("BatSot", root) { LocalPosition = CustardBowlAt };
        var custardBowl = bowlNode.Add<SortingGroup>();
        // Order 12 puts the custard bowl above the mould at 8 and below the spoon at 40, so the
        // spoon is drawn in front as it dips.
        custardBowl.SortingOrder = 12;
        var bowlSkeleton = LevelBuild.SkeletonOn(bowlNode, Level5Skeletons.CustardBowl(runtime));
        bowlNode.Add<OutlineCollider>().SetPaths(Box(new Vector2(1.6f, 1.2f)));
        var bowlItem = bowlNode.Add<IngredientDrag>();
        bowlItem.objectID = ID.Lv5_BatSotTrung;
        // The bowl is a target and stays put: the spoon comes to it, through the pair of Lv5_Thia
        // with Lv5_BatSotTrung.
        bowlItem.isCanDrag = false;
        director.trnBatSot = bowlNode;

        var spoon = Item<ThiaMucSot>(root, "ThiaMucSot", CustardSpoonAt, ID.Lv5_Thia, 40, Box(new Vector2(0.8f, 2f)));
        spoon.skeletonThia = LevelBuild.SkeletonOn(spoon.Node, Level5Skeletons.CustardSpoon(runtime));
        director.trnThiaMucSot = spoon.Node;

        var oven = BuildOven(root, runtime);
        director.bep = oven;
        director.trnBepNuong = oven.Node;

        var mat = Fixed<IngredientDrag>(root, "Tham", MatAt, ID.Lv5_Tham, 3, Box(new Vector2(3.2f, 2.2f)));
        Picture(mat.Node, "Mat", Art(runtime, "kitchen/baking-mat"), Vector3.Zero, 0);

        var closingMat = new Node("ThamEnd", root) { LocalPosition = TrayAt + new Vector3(0.5f, 0, 0) };
        director.trnThamEnd = closingMat;
        // The tray starts a scene width to the left of its place and the oven a scene width to the
        // right of the same place, both measured within the root. The cups are the tray's children
        // and arrive with it.
        var tray = LevelBuild.Prop(root, "KhayXepBanh", TrayAt - new Vector3(SceneSlide.SceneWidth, 0, 0), 6);
        Picture(tray, "Tray", Art(runtime, "kitchen/serving-tray"), Vector3.Zero, 0);
        for (int i = 0; i < 4; i++)
        {
            var slot = Fixed<IngredientDrag>(tray, "KhayDung" + i, new Vector3(SlotPlaces[i] * 1.1f, 0), ID.Lv5_KhayDung, 7, Box(new Vector2(1f, 0.8f)));
        }
        director.trnKhayXepBanh = tray;

        // The spoon gets the bowl's skeleton as well as its own, so its code can reach both.
        spoon.skeletonBatSot = bowlSkeleton;
    }

    static Banh Piece(Node plate, int i, Runtime runtime)
    {
        // A piece keeps the whole dough's id, which is what pairs it with Lv5_SlotBanh. It carries
        // its four looks stacked by order: loose dough 0, shell in the mould 1, filling 2, baked
        // tart 3. The last three start inactive or at alpha 0, so the loose ball is what shows on
        // the plate.
        var piece = Item<Banh>(plate, "Banh" + i, new Vector3(PiecePlaces[i], 0), ID.Lv5_CucBot, 20 + i, Box(new Vector2(0.75f, 0.65f)));
        piece.sprThis = Picture(piece.Node, "Loose", Art(runtime, "food/dough-ball"), Vector3.Zero, 0);
        piece.sprThis.Node.LocalScale = new Vector3(0.45f);
        piece.sprKhuon = Picture(piece.Node, "InMould", Art(runtime, "food/tart-shell"), Vector3.Zero, 1);
        piece.sprKhuon.Node.SetActive(false);
        // The filling grows to its full scale of 1 inside a holder that sizes it to the piece.
        var holder = new Node("FillingHolder", piece.Node) { LocalScale = new Vector3(0.42f) };
        piece.sprNhanBanh = Picture(holder, "Filling", Art(runtime, "food/tart-custard"), Vector3.Zero, 2);
        piece.sprNhanBanh.Alpha = 0f;
        // At 0.3 inside the holder's 0.42 the filling starts at 0.126 of the picture's size and
        // reaches 0.42 when full, the same as the baked tart, which hangs in the same holder.
        piece.sprNhanBanh.Node.LocalScale = new Vector3(0.3f);
        piece.sprDone = Picture(holder, "Baked", Art(runtime, "food/tart-baked"), Vector3.Zero, 3);
        piece.sprDone.Alpha = 0f;
        piece.parSmoke = Crumbs(piece.Node, "Smoke", Vector3.Zero);
        return piece;
    }

    static BepNuong BuildOven(Node root, Runtime runtime)
    {
        var node = LevelBuild.Prop(root, "BepNuong", OvenAt + new Vector3(SceneSlide.SceneWidth, 0, 0), 4);
        node.Add<OutlineCollider>();
        var oven = node.Add<BepNuong>();
        // The mould is paired with Lv5_BepNuong and no pair names ID.None, so the oven does not
        // count as the mould's target while it has this id.
        oven.objectID = ID.None;
        var closed = Picture(node, "Closed", Art(runtime, "kitchen/oven"), Vector3.Zero, 0);
        closed.Node.LocalScale = new Vector3(1.1f);
        oven.objClose = closed.Node;
        var open = new Node("Open", node);
        Picture(open, "Body", Art(runtime, "kitchen/oven-hot"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.1f);
        Picture(open, "Door", Art(runtime, "kitchen/oven-door"), new Vector3(0, -1.7f, 0), 20).Node.LocalScale = new Vector3(1.1f, 0.5f, 1f);
        // Body and door share one hidden node, so opening the oven is a swap between objClose and
        // objOpen.
        open.SetActive(false);
        oven.objOpen = open;
        oven.objDone = new Node[5];
        // Five stars run from x -1 to 1 in steps of 0.5 and are stored from left to right, so the
        // index in objDone is also their order on screen. They start hidden.
        for (int i = 0; i < 5; i++)
        {
            var stage = Picture(node, "Stage" + i, Art(runtime, "ui/star-small"), new Vector3(-1f + 0.5f * i, 1.8f, 0), 30);
            stage.Node.LocalScale = new Vector3(0.5f);
            stage.Node.SetActive(false);
            oven.objDone[i] = stage.Node;
        }
        oven.parSmoke = Crumbs(node, "Smoke", new Vector3(0, 1f, 0));
        return oven;
    }

    static void BuildClosing(Scene scene, ControlTween director, Runtime runtime)
    {
        var end = scene.Create("CutSceneEnd");
        // 300 lies above the orders given to the scenes' props, which go up to 50 here, and below
        // the opening's 400.
        end.Add<SortingGroup>().SortingOrder = 300;
        // The bakery's shop: its glass case of pastries, the arched window over the rooftops, the menu on the wall, a basket
        // of bread by the door.
        LevelBuild.StoryRoom(end, LevelBuild.StoryFloorEdge, 0,
            new Furnishing("room/rug-rose", 0, -3.35f),
            new Furnishing("room/window-arch", 0.2f, 0.1f),
            new Furnishing("room/chalk-menu", 2.6f, 3.9f),
            new Furnishing("room/plant-fiddle", 2.75f, LevelBuild.StoryFloorEdge),
            new Furnishing("room/display-case", -2.0f, LevelBuild.StoryFloorEdge),
            new Furnishing("room/bread-basket", 2.5f, -5.7f));
        var boy = new Node("Boy", end) { LocalPosition = new Vector3(0, -3f, 0) };
        director.skeletonBoyEnd = LevelBuild.SkeletonOn(boy, Level5Skeletons.BoyEnd(runtime), 1);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }

    static void BuildOpening(Scene scene, ControlTween director, Runtime runtime)
    {
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        // The girl stands behind the counter, which hides her below the waist.
        LevelBuild.StoryKitchen(opening, new Vector3(0, -3.8f, 0), 0, 2, 1f,
            new Furnishing("kitchen/cake-dome", -2.45f, -1.75f, 1.3f), new Furnishing("kitchen/bread-board", 2.4f, -1.75f, 1.2f));
        var girl = new Node("Girl", opening) { LocalPosition = new Vector3(0, -1.95f, 0) };
        // Her order of 1 falls between the 0 and the 2 given to the story kitchen, which is how
        // the counter comes to cover her.
        director.skeletonGirlStart = LevelBuild.SkeletonOn(girl, Level5Skeletons.GirlStart(runtime), 1);

        var intro = LevelBuild.CutSceneOpening(scene, director, opening);
        intro.skeleton = director.skeletonGirlStart;
        intro.animations = new[] { "Lv5_Start" };
        // The animation plays once and does not loop, so it has an end for the handler below to
        // react to.
        intro.loopLast = false;
        intro.eventSounds.Add(("hmm", director.LevelSounds!.hmm));
        intro.eventSounds.Add(("ting", director.LevelSounds!.ting));
        director.skeletonGirlStart.Tracks.Completed += p =>
        {
            // The end of the animation calls BtnSkip, so watching the opening through and skipping
            // it leave by the same path. The name check ignores other animations on this skeleton.
            if (p.Animation.Name == "Lv5_Start") intro.BtnSkip();
        };
    }

    // ---- building blocks ----

    static T Pour<T>(Node parent, string name, PourLook look, float fall, Vector3 at, ID id, Runtime runtime) where T : Level5Pour, new()
    {
        // What is poured into the bowl, and the id it results in, come from T's own parameterless
        // constructor; this method adds the looks. The fall goes into the skeleton, so a pourer
        // has to be given the one that matches its bowl.
        var item = Item<T>(parent, name, at, id, 30, Box(new Vector2(1.2f, 1.3f)));
        item.skeletonAnim = LevelBuild.SkeletonOn(item.Node, Level5Skeletons.Container(runtime, look, fall));
        if (look.Shadow != null) RestingShadow.Under(item, Art(runtime, look.Shadow), 1f);
        item.Pour_Out = "Pour";
        item.pourPosition = PourAt;
        return item;
    }

    /// <summary>
    /// One look serves the crumbs of the cuts, the smoke of the tarts and the smoke of the oven, so
    /// a change here shows in all three.
    /// </summary>
    static ParticleEmitter Crumbs(Node parent, string name, Vector3 at) => LevelBuild.Particles(parent, name, at, new ParticleLook
    {
        Burst = 16, Lifetime = new(0.5f, 1f), Speed = new(0.5f, 1.2f), Size = new(0.1f, 0.25f),
        Colour = new Color(0.95f, 0.92f, 0.85f, 0.9f), Spread = 80f, Order = 50,
    });
}
