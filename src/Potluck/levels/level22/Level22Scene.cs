using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level22;

/// <summary>
/// The spring-roll kitchen: six scenes side by side, each sliding in from the right. The meat on the board with
/// its knife and plate; the grinder with its cord; the vegetables on the board, then the mixing bowl with its
/// seasonings, meat and eggs, then the wrappers and the plate of rolls; the pan on the stove with the oil, the
/// rolls, the skimmer and the paper-lined plate; the sauce bowl with seven seasonings, a halved lime and the spoon, then
/// the salad; the bamboo tray with the lettuce, the salad, a lime wedge and the fried rolls. Positions are those of
/// each scene once it is in view; groups that come in later start 7.1 units off to the side.
/// </summary>
public static class Level22Scene
{
    const float Away = ControlTween.Slide;
    public const float KnifeScale = 0.6f, SpoonScale = 0.75f;
    /// <summary>The boards draw below a knife at work, which draws at order 1.</summary>
    const int BoardOrder = -5;

    // Scene 1: the board, the meat on its plate below it at the left, the knife to its right and the plate below.
    public static readonly Vector3 ThotAt = new(0, 0.6f, 0), OnBoard = new(0, 0.1f, 0);
    public static readonly Vector3 MeatAt = new(-2.2f, -2.1f, 0), DaoAt = new(2.6f, -2.4f, 0), DiaAt = new(0, -3.5f, 0), OnPlate = new(0, 0.15f, 0);
    // Scene 2: the grinder, its cord, the cut meat, and the plate under its outlet.
    public static readonly Vector3 GrinderAt = new(0.3f, 1.2f, 0), CordAt = new(2.5f, -1.2f, 0);
    public static readonly Vector3 CutMeatAt = new(-2.1f, -3.6f, 0), OutletPlateAt = new(-1.2f, -1.3f, 0);
    // Scene 3: the vegetables on the shelf and on the worktop beside the board, the knife to its right, the plate
    // below; the bowl takes the board's place.
    public static readonly Vector3[] VegetableAt =
        { new(-2.3f, 3.5f, 0), new(-0.8f, 3.6f, 0), new(0.8f, 3.6f, 0), new(2.3f, 3.52f, 0), new(-2.6f, 1.55f, 0), new(2.6f, 1.55f, 0) };
    public static readonly Vector3 Board3At = new(0, 0.8f, 0), Dao1At = new(2.7f, -1.9f, 0), VegPlateAt = new(0, -3.6f, 0);
    public static readonly Vector3[] OnVegPlate =
        { new(-0.95f, 0.3f, 0), new(0, 0.35f, 0), new(0.95f, 0.3f, 0), new(-0.95f, -0.25f, 0), new(0, -0.2f, 0), new(0.95f, -0.25f, 0) };
    public static readonly Vector3 BowlAt = new(0, 0.9f, 0), GaugeAt = new(0, 3.1f, 0);
    public static readonly Vector3[] SeasoningPlateAt = { new(-2.2f, 3.6f, 0), new(0, 3.8f, 0), new(2.2f, 3.6f, 0) };
    /// <summary>Where a seasoning bowl tips, from the mixing bowl, so that its lip comes over the bowl's right half.</summary>
    public static readonly Vector3 PourOverBowl = new(0.9f, 2.1f, 0);
    /// <summary>The middle of the mixing bowl's opening, from its place: where what is poured in lands.</summary>
    public static readonly Vector3 BowlMouth = new(0, 0.45f, 0);
    public static readonly Vector3 GroundMeatAt = new(-2.4f, -3.4f, 0);
    public static readonly Vector3[] EggAt = { new(-0.5f, -3.6f, 0), new(0.7f, -3.6f, 0), new(1.9f, -3.6f, 0) };
    public static readonly Vector3 ThiaAt = new(2.45f, -0.8f, 0);
    public static readonly Vector3[] WrapperAt = { new(-2.6f, -2.2f, 0), new(-1.3f, -2.2f, 0), new(0, -2.2f, 0), new(1.3f, -2.2f, 0), new(2.6f, -2.2f, 0) };
    /// <summary>The plate the rolled wrappers go to, on the worktop right of the bowl of filling.</summary>
    public static readonly Vector3 RollPlateAt = new(1.9f, 1.0f, 0);
    /// <summary>The filling spoon rests in the bowl of filling.</summary>
    public static readonly Vector3 Thia2At = ControlTween.TronFakeAt + new Vector3(1.1f, 0.5f, 0);
    // Scene 4: the pan on the stove, the oil and the raw rolls above, the skimmer to the right, the paper plate below.
    public static readonly Vector3 BepAt = new(0, 0.2f, 0), ChaoAt = new(-0.3f, -0.35f, 0), ClockAt = new(-2.75f, 1.45f, 0);
    /// <summary>The stove's knob, on its front over the right one drawn there, clear of the pan's handle above it.</summary>
    public static readonly Vector3 KnobAt = BepAt + LevelArt.KnobOnPanStove;
    public const float KnobScale = 1.08f, KnobRadius = 0.4f;
    public static readonly Vector3 PanTop = new(0, 1.1f, 0);
    /// <summary>The underside of the pan's body, from the pan's place: where the burner's flame licks round it.</summary>
    public static readonly Vector3 PanBase = PanTop + new Vector3(0, -0.5f, 0);
    /// <summary>How wide the flame spreads, for its outer tongues to show past both ends of the wide, flat pan.</summary>
    const float FlameWidth = 1.25f;
    public static readonly Vector3 OilAt = new(-2.3f, 3.6f, 0), RawRollsAt = new(0, 3.7f, 0), SkimmerAt = new(2.8f, 1.4f, 0), PaperPlateAt = new(0, -3.9f, 0);
    // Scene 5: the sauce bowl, its seasonings round it, the lime and the spoon; the salad comes in below.
    public static readonly Vector3 SauceAt = new(-1.2f, 0.6f, 0);
    public static readonly Vector3[] SauceSeasoningAt =
        { new(-2.3f, 3.6f, 0), new(-0.8f, 3.8f, 0), new(0.8f, 3.8f, 0), new(2.3f, 3.6f, 0), new(2.4f, 2.0f, 0), new(2.4f, 0.4f, 0), new(2.4f, -1.2f, 0) };
    public static readonly Vector3 LimeAt = new(0.6f, -2.4f, 0), Thia3At = new(-1.4f, -3.6f, 0), SaladAt = new(1.2f, -2.9f, 0);
    /// <summary>Where a seasoning bowl tips, from the sauce bowl, so that its lip comes over the sauce bowl's middle.</summary>
    public static readonly Vector3 PourOverSauce = new(0.35f, 2.0f, 0);
    /// <summary>The middle of the sauce bowl's opening, from its place.</summary>
    public static readonly Vector3 SauceMouth = new(0, 0.2f, 0);
    // Scene 6: the tray; the lettuce, the salad with its spoon and the lime above it; the fried rolls come in.
    public static readonly Vector3 TrayAt = new(0, -1.4f, 0), LettuceAt = new(-2.2f, 3.4f, 0), SaladBowlAt = new(0, 3.5f, 0), Lime6At = new(2.2f, 3.4f, 0);
    public static readonly Vector3 Thia4At = SaladBowlAt + new Vector3(0.8f, 0.4f, 0), FriedRollsAt = new(0, 3.6f, 0);

    /// <summary>Seconds of the oil's heating on the clock, and of the frying.</summary>
    public const float HeatSeconds = 2f, FrySeconds = 2f;
    /// <summary>The stirs' smallest counted move and the distance that completes a stir, in world units.</summary>
    public const float StirThreshold = 0.3f, StirDistance = 12f;
    /// <summary>Where a stirring spoon may move, from the bowl's centre, and its size.</summary>
    public static readonly Vector3 StirAreaOffset = BowlStirSpoon.InBowl with { Z = 0 };
    public static readonly Vector2 StirAreaSize = new(2.0f, 0.8f);
    /// <summary>How far a stirred bowl's picture stands above the bowl's own place.</summary>
    public const float BowlLift = 1.2f;

    /// <summary>Where a spoon settled in the bowl whose picture is centred there lies, in the world.</summary>
    public static Vector3 StirGrip(Vector3 bowl) => bowl - new Vector3(0, BowlLift, 0) + StirAreaOffset;

    /// <summary>The six vegetables: name, picture whole, picture cut, board state, cuts.</summary>
    public static readonly (string Name, string Sprite, string Cut, ID OnBoard, int Cuts)[] Vegetables =
    {
        ("CaRot", "food/carrot", "food/carrot-shreds", ID.Lv22_CaRot, 10), ("HanhTay", "food/onion", "food/onion-dice-heap", ID.Lv22_HanhTay, 10),
        ("SuHao", "food/kohlrabi", "food/kohlrabi-shreds", ID.Lv22_SuHao, 10), ("Hanh", "food/spring-onion", "food/spring-onion-rings", ID.Lv22_Hanh, 10),
        ("MienDong", "food/glass-noodles", "food/glass-noodles-cut", ID.Lv22_MienDong, 5), ("MocNhi", "food/wood-ear", "food/wood-ear-strips", ID.Lv22_MocNhi, 10),
    };

    /// <summary>The seven seasonings of the sauce: name, the bowlful it is in its bowl, what leaves it as it tips, the value handed over.</summary>
    public static readonly (string Name, string Bowlful, Level22Skeletons.Spill Spill, ID Value)[] SauceSeasonings =
    {
        ("BatDuong", "food/bowlful-sugar", new Level22Skeletons.Running("food/stream-sugar"), ID.Lv22_BatDuong),
        ("BatNuocMam", "food/bowlful-fish-sauce", new Level22Skeletons.Running("food/stream-fish-sauce"), ID.Lv22_BatNuocMam),
        ("BatOt", "food/bowlful-chili", new Level22Skeletons.Tumbling("food/chili-slice"), ID.Lv22_BatOt),
        ("BatToi", "food/bowlful-garlic", new Level22Skeletons.Running("food/stream-garlic"), ID.Lv22_BatToi),
        ("BatGiam", "food/bowlful-vinegar", new Level22Skeletons.Running("food/stream-vinegar"), ID.Lv22_BatGiam),
        ("BatHatTieu", "food/bowlful-pepper", new Level22Skeletons.Running("food/stream-pepper"), ID.Lv22_BatHatTieu),
        ("BatRauMui", "food/bowlful-coriander", new Level22Skeletons.Running("food/stream-coriander"), ID.Lv22_BatRauMui),
    };

    /// <summary>The three seasoning bowls of the filling: name, the bowlful it is, what falls from it, its value.</summary>
    public static readonly (string Name, string Bowlful, Level22Skeletons.Spill Spill, ID Value)[] FillingSeasonings =
    {
        ("BotNgot", "food/bowlful-msg", new Level22Skeletons.Running("food/stream-msg"), ID.Lv22_BotNgot),
        ("HatTieu", "food/bowlful-pepper", new Level22Skeletons.Running("food/stream-pepper"), ID.Lv22_HatTieu),
        ("HatNem", "food/bowlful-seasoning", new Level22Skeletons.Running("food/stream-seasoning"), ID.Lv22_HatNem),
    };

    /// <summary>The hint steps' pictures, one per kitchen scene.</summary>
    static readonly string[] HintArt =
        { "food/beef", "kitchen/meat-grinder", "kitchen/mixing-bowl", "kitchen/pan", "food/bowl-empty", "recipe/spring-rolls" };

    /// <summary>The knife's world x at the first cut of something cut in steps of that width: the cuts centred on the board.</summary>
    public static float FirstCutX(Vector3 board, float step, int cuts) => board.X + OnBoard.X - step * cuts / 2 - 0.27f * KnifeScale;

    public static RecipeStep Pairs()
    {
        var pairs = new List<(ID, ID)>
        {
            (ID.Lv22_Thit, ID.Lv22_Thot), (ID.Lv22_Dao, ID.Lv22_ThitTrenThot), (ID.Lv22_ThitTrenThot, ID.Lv22_Dia),
            (ID.Lv22_ThitTrenThot, ID.Lv22_MayXayThit), (ID.Lv22_ThitXayLan1, ID.Lv22_MayXayThit),
            (ID.Lv22_NguyenLieuThai, ID.Lv22_Thot), (ID.Lv22_NguyenLieuThaiXong, ID.Lv22_Dia), (ID.Lv22_NguyenLieuThaiXong, ID.Lv22_BatTron),
            (ID.Lv22_BotNgot, ID.Lv22_BatTron), (ID.Lv22_HatTieu, ID.Lv22_BatTron), (ID.Lv22_HatNem, ID.Lv22_BatTron),
            (ID.Lv22_Thia, ID.Lv22_BatTronStep2), (ID.Lv22_Thia, ID.Lv22_BatTronStep4),
            (ID.Lv22_Thit, ID.Lv22_BatTronStep3), (ID.Lv22_Trung, ID.Lv22_BatTronStep3),
            (ID.Lv22_Thia, ID.Lv22_CuonNem),
            (ID.Lv22_DauAn, ID.Lv22_Chao), (ID.Lv22_CuonNem, ID.Lv22_ChaoStep1),
            (ID.Lv22_ThiaVot, ID.Lv22_ChaoStep2), (ID.Lv22_ThiaVot, ID.Lv22_DiaGiayNen),
            (ID.Lv22_BatGiaVi, ID.Lv22_BatNuocCham), (ID.Lv22_QuaChanh, ID.Lv22_BatNuocChamStep1),
            (ID.Lv22_Thia, ID.Lv22_BatNuocChamStep2), (ID.Lv22_Thia, ID.Lv22_BatNuocChamStep3),
            (ID.Lv22_Thia, ID.Lv22_BatNom), (ID.Lv22_Thia, ID.Lv22_BatNomStep2),
            (ID.Lv22_RauXaLach, ID.Lv22_Met), (ID.Lv22_Thia, ID.Lv22_MetStep2), (ID.Lv22_QuaChanh, ID.Lv22_MetStep2),
            (ID.Lv22_NemRanChin, ID.Lv22_MetStep3),
        };
        foreach (var v in Vegetables) pairs.Add((ID.Lv22_Dao, v.OnBoard));
        return new RecipeStep(pairs.ToArray());
    }

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 22, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", Away);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", Away);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", Away);
        director.trnScene5 = art.SceneRoot(scene, "Scene5", Away);
        director.trnScene6 = art.SceneRoot(scene, "Scene6", Away);
        BuildMeat(director.trnScene1, art);
        BuildGrinder(director.trnScene2, art);
        BuildVegetables(director.trnScene3, director, art);
        BuildBowl(director.trnScene3, director, art);
        BuildWrappers(director.trnScene3, director, art);
        BuildFrying(director.trnScene4, art);
        BuildSauce(director.trnScene5, director, art);
        BuildTray(director.trnScene6, director, art);
        FurnishWorktops(director, art);
        DishReveal.Build(director, director.metTre?.Node);
    }

    // ---- shared pieces ----

    static IngredientDrag Target(Node parent, LevelArt art, string name, Vector3 at, ID id, string sprite, float scale, Vector2 size, bool open = true,
        int order = 5)
    {
        var target = Fixed<IngredientDrag>(parent, name, at, id, order, Box(size));
        art.Picture(target.Node, "Picture", sprite, Vector3.Zero, -1, scale);
        Outline(target).Enabled = open;
        return target;
    }

    static T Knife<T>(Node parent, Vector3 at) where T : BoardKnife, new()
    {
        var knife = Item<T>(parent, "Dao", at, ID.Lv22_Dao, 40, StandingKnifeSkeleton.LyingOutline);
        knife.Node.LocalScale = new Vector3(KnifeScale);
        Outline(knife).PressPriority = 20;
        knife.paths = new ColliderPathSwap(
            StandingKnifeSkeleton.LyingOutline,
            new[] { new Vector2(-1.9355f, 2.4276f), new Vector2(2.2546f, 2.4048f), new Vector2(2.3191f, -1.1425f), new Vector2(-1.8714f, -1.1236f) });
        knife.pathInThot = knife.paths.pathMove;
        StandingKnifeSkeleton.On(knife, parent.Scene!.Runtime, 0.2f);
        return knife;
    }

    /// <summary>Something cut on the board: its whole picture, its cut look (pieces) under it and the mask that uncovers it.</summary>
    static T Cuttable<T>(Node parent, LevelArt art, string name, Vector3 at, ID id, string sprite, string cut, float scale, float cutScale) where T : BoardCut, new()
    {
        var item = Item<T>(parent, name, at, id, 20, Box(new Vector2(1.1f, 1f)));
        item.sprNormal = art.Picture(item.Node, "Whole", sprite, Vector3.Zero, 0, scale);
        float span = item.offsetMask.X * item.maxNumberBam;
        var cutLook = new Node("Cut", item.Node);
        item.sprCut = cutLook.Add<SpriteRenderer>();
        int pieces = Math.Min(item.maxNumberBam, 6);
        for (int i = 0; i < pieces; i++)
        {
            float x = (-span / 2 + span * (i + 0.5f) / pieces) * 0.6f;
            var p = art.Picture(cutLook, "Piece" + i, cut, new Vector3(x, (i % 2) * 0.1f, 0), -1 + i % 2, cutScale);
            p.Node.LocalEuler = new Vector3(0, 0, i * 23f);
        }
        cutLook.SetActive(false);
        var mask = new Node("Mask", item.Node);
        mask.Add<SpriteMask>().Size = new Vector2(span + 0.3f, 1.6f);
        mask.SetActive(false);
        item.trnSpriteMask = mask;
        item.posInThot = OnBoard;
        return item;
    }

    static NguyenLieu Handed(Node parent, LevelArt art, string name, Vector3 at, ID id, string sprite, float scale, Vector2 size, int order = 30)
    {
        var item = Item<NguyenLieu>(parent, name, at, id, order, Box(size));
        art.Picture(item.Node, "Picture", sprite, Vector3.Zero, 0, scale);
        return item;
    }

    /// <summary>Several pictures of one kind side by side on a node, such as rolls on a plate.</summary>
    static void Row(Node parent, LevelArt art, string sprite, int count, float spacing, float scale, int order, float turn = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            var p = art.Picture(parent, sprite.Split('/')[1] + i, sprite, new Vector3((i - (count - 1) / 2f) * spacing, (i % 2) * 0.06f, 0), order, scale);
            p.Node.LocalEuler = new Vector3(0, 0, turn);
        }
    }

    /// <summary>
    /// A stirred bowl whose picture stands <see cref="BowlLift"/> above its node, so that a spoon settled at its
    /// place in the bowl lies over the contents; <paramref name="at"/> is the picture's centre.
    /// </summary>
    static T Gauged<T>(Node parent, Runtime runtime, string name, Vector3 at, ID id, SkeletonBlueprint look, Vector2 size, Vector3 gaugeAt) where T : StirredBowl, new()
    {
        var lift = new Vector3(0, BowlLift, 0);
        var bowl = Fixed<T>(parent, name, at - lift, id, 10, Box(size, new Vector2(0, BowlLift + 0.2f)));
        var picture = new Node("Picture", bowl.Node) { LocalPosition = lift };
        bowl.skeletonAnim = SkeletonOn(picture, look);
        bowl.scrub = LevelBuild.Scrubbed(picture, bowl.skeletonAnim);
        var gauge = Skeleton(bowl.Node, name + "Gauge", LevelSkeletons.Gauge(runtime, "Progress"), gaugeAt - bowl.Node.LocalPosition, 70);
        bowl.skeletonProgress = gauge;
        bowl.scrubSlider = LevelBuild.Scrubbed(gauge.Node, gauge);
        gauge.Node.SetActive(false);
        return bowl;
    }

    static T StirSpoon<T>(Node parent, LevelArt art, Vector3 at, Vector2[] rest, Vector2[] carried) where T : BowlStirSpoon, new()
    {
        var spoon = Item<T>(parent, typeof(T).Name, at, ID.Lv22_Thia, 40, rest);
        spoon.Node.LocalScale = new Vector3(SpoonScale);
        Outline(spoon).PressPriority = 10;
        var picture = art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 1.7f);
        spoon.sprRenderThis = picture;
        spoon.sprNormal = spoon.sprInBat = picture.Sprite;
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        spoon.swipeThreshold = StirThreshold;
        spoon.totalRequiredDistance = StirDistance;
        spoon.paths = new ColliderPathSwap(rest, carried);
        return spoon;
    }

    // ---- scene 1: the meat ----

    /// <summary>
    /// A Vietnamese home cook's worktop round each station, clear of where the meat, the vegetables, the wrappers
    /// and the tools stand, land and are carried: the rice cooker, a mortar, herbs, jars, chopsticks and a teapot,
    /// and rice, the teapot and basil on the shelf while the shelf holds no ingredients.
    /// </summary>
    static void FurnishWorktops(ControlTween director, LevelArt art)
    {
        const float OnShelf = KitchenSet.ShelfTop;
        art.Furnish(director.trnScene1!,
            new Furnishing("kitchen/rice-cooker-white", -2.75f, -6.1f, 1.1f), new Furnishing("kitchen/pot-basil", -2.85f, 0.1f, 1.0f),
            new Furnishing("kitchen/mortar", 2.6f, -4.6f, 1.0f), new Furnishing("kitchen/chopstick-cup", 2.0f, -4.05f, 0.85f), new Furnishing("kitchen/pot-succulent", 1.9f, -5.95f, 0.9f),
            new Furnishing("kitchen/tea-towel", 0.9f, -5.8f, 0.42f, 6f),
            new Furnishing("kitchen/jar-rice", -2.95f, OnShelf, 0.85f), new Furnishing("kitchen/mortar", -2.05f, OnShelf, 0.8f),
            new Furnishing("kitchen/pot-basil", 1.95f, OnShelf, 0.7f), new Furnishing("kitchen/teapot-green", 2.95f, OnShelf, 0.75f));
        art.Furnish(director.trnScene2!,
            new Furnishing("kitchen/teapot-green", 2.7f, -4.0f, 1.0f), new Furnishing("kitchen/jar-rice", -2.95f, -5.9f, 1.1f),
            new Furnishing("kitchen/tea-towel", 1.9f, -5.6f, 0.42f, -5f), new Furnishing("kitchen/pot-basil", -2.95f, 0.2f, 1.0f),
            new Furnishing("kitchen/pot-herbs", 2.75f, 0.3f, 1.0f),
            new Furnishing("kitchen/jar-rice", -2.95f, OnShelf, 0.85f), new Furnishing("kitchen/teapot-green", 2.95f, OnShelf, 0.75f));
        art.Furnish(director.trnScene3!,
            new Furnishing("kitchen/pot-herbs", -2.8f, -6.1f, 1.0f), new Furnishing("kitchen/crock-blue", 2.8f, -6.1f, 0.9f),
            new Furnishing("kitchen/mortar", 1.0f, -6.1f, 0.95f),
            new Furnishing("kitchen/tea-towel", -0.9f, -5.8f, 0.38f, 4f));
        art.Furnish(director.trnScene4!,
            new Furnishing("kitchen/jar-rice", -2.9f, -1.2f, 1.1f), new Furnishing("kitchen/teapot-green", 2.75f, -3.0f, 0.95f),
            new Furnishing("kitchen/tea-towel", -2.5f, -5.6f, 0.42f, 5f), new Furnishing("kitchen/pot-succulent", 2.8f, -5.95f, 0.9f),
            new Furnishing("kitchen/pot-basil", 2.9f, -1.4f, 1.0f), new Furnishing("kitchen/mortar", -2.95f, 0.6f, 1.0f));
        art.Furnish(director.trnScene5!,
            new Furnishing("kitchen/rice-cooker-white", 2.75f, -5.9f, 1.1f), new Furnishing("kitchen/mortar", 1.3f, -5.9f, 0.95f),
            new Furnishing("kitchen/tea-towel", -2.4f, -5.95f, 0.38f, -4f), new Furnishing("kitchen/jar-rice", 3.1f, -3.9f, 1.0f));
        art.Furnish(director.trnScene6!,
            new Furnishing("kitchen/pot-basil", -2.85f, -5.9f, 1.0f), new Furnishing("kitchen/tea-towel", -2.4f, -3.4f, 0.42f, -4f),
            new Furnishing("kitchen/steamers", 2.8f, -4.6f, 1.0f), new Furnishing("kitchen/jar-rice", 1.6f, -5.9f, 1.0f),
            new Furnishing("kitchen/mortar", -2.9f, 0.5f, 1.0f), new Furnishing("kitchen/chopstick-cup", 0.3f, -6.1f, 0.9f));
    }

    static void BuildMeat(Node root, LevelArt art)
    {
        var board = Target(root, art, "Thot", ThotAt, ID.Lv22_Thot, "kitchen/cutting-board", 1.4f, new Vector2(4.2f, 2.6f), order: BoardOrder);
        var plate = Target(root, art, "Dia", DiaAt, ID.Lv22_Dia, "kitchen/plate", 1.2f, new Vector2(2.2f, 1.3f), open: false);
        art.Picture(root, "MeatPlate", "kitchen/plate", MeatAt + new Vector3(0, -0.1f, 0), 4, 1f);
        var meat = Cuttable<Thit>(root, art, "Thit", MeatAt, ID.Lv22_Thit, "food/beef", "food/beef-cubes", 1.3f, 0.45f);
        meat.colliderThot = Outline(board);
        meat.colliderDia = Outline(plate);
        meat.posInDia = OnPlate;
        var knife = Knife<Dao>(root, DaoAt);
        knife.posBam = new Vector3(0, ThotAt.Y + OnBoard.Y - 0.6f, 0);
        float start = FirstCutX(ThotAt, meat.offsetMask.X, meat.maxNumberBam);
        knife.SetSpan(ID.Lv22_ThitTrenThot, start, start + meat.offsetMask.X * meat.maxNumberBam, meat.maxNumberBam);
    }

    // ---- scene 2: the grinder ----

    static void BuildGrinder(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var grinder = Fixed<MayXayThit>(root, "MayXayThit", GrinderAt, ID.Lv22_MayXayThit, 10, Box(new Vector2(2.8f, 3f), new Vector2(0, 0.3f)));
        grinder.skeletonAnim = SkeletonOn(grinder.Node, Level22Skeletons.Grinder(runtime));
        grinder.skeletonAnim.Tracks.Play(0, "idle", true);
        grinder.audioSource = grinder.Node.Add<AudioSource>();
        grinder.audioSource.Clip = GameSounds.Get(runtime, "grinder");

        var cord = new Node("DayDien", root) { LocalPosition = CordAt };
        art.Picture(cord, "Picture", "kitchen/power-cord", Vector3.Zero, 12, 1f);
        var disc = cord.Add<DiscCollider>();
        disc.Radius = 0.6f;
        disc.PressPriority = 5;
        cord.Add<DayDien>().mayXayThit = grinder;

        art.Picture(root, "CutMeatPlate", "kitchen/plate", CutMeatAt + new Vector3(0, -0.1f, 0), 4, 1f);
        var cutMeat = Item<NguyenLieu>(root, "ThitThai", CutMeatAt, ID.Lv22_ThitTrenThot, 30, Box(new Vector2(1.2f, 0.9f)));
        art.Picture(cutMeat.Node, "Picture", "food/beef-cubes", Vector3.Zero, 0, 0.75f);

        art.Picture(root, "OutletPlate", "kitchen/plate", OutletPlateAt + new Vector3(0, -0.1f, 0), 4, 1f);
        var once = Handed(root, art, "ThitXayLan1", OutletPlateAt, ID.Lv22_ThitXayLan1, "food/ground-meat", 0.6f, new Vector2(1.2f, 0.9f));
        once.isCanDrag = false;
        once.Node.SetActive(false);
        grinder.objThitXayLan1 = once.Node;
        var twice = art.Picture(root, "ThitXayLan2", "food/ground-meat", OutletPlateAt, 30, 0.7f);
        twice.Node.SetActive(false);
        grinder.objThitXayLan2 = twice.Node;
    }

    // ---- scene 3: the vegetables on the board ----

    static void BuildVegetables(Node root, ControlTween director, LevelArt art)
    {
        var board3 = new Node("Thot", root);
        director.trnThot = board3;
        var board = Target(board3, art, "Thot", Board3At, ID.Lv22_Thot, "kitchen/cutting-board", 1.4f, new Vector2(4.2f, 2.6f), order: BoardOrder);
        var knife = Knife<Dao1>(board3, Dao1At);
        knife.posBam = new Vector3(0, Board3At.Y + OnBoard.Y - 0.6f, 0);

        var sub1 = new Node("Sub3_1", root);
        director.trnSub3_1 = sub1;
        var plate = Target(sub1, art, "Dia", VegPlateAt, ID.Lv22_Dia, "kitchen/plate", 1.6f, new Vector2(2.8f, 1.4f), open: false);

        var vegetables = new List<NguyenLieuThai>();
        for (int i = 0; i < Vegetables.Length; i++)
        {
            var (name, sprite, cut, onBoard, cuts) = Vegetables[i];
            var v = Cuttable<NguyenLieuThai>(root, art, name, VegetableAt[i], ID.Lv22_NguyenLieuThai, sprite, cut, 1.1f, 0.6f);
            v.targetIDTrenThot = onBoard;
            v.maxNumberBam = cuts;
            if (cuts == 5) v.offsetMask = new Vector3(0.32f, 0, 0);
            v.colliderThot = Outline(board);
            v.colliderDia = Outline(plate);
            v.posInDia = OnVegPlate[i];
            float start = FirstCutX(Board3At, v.offsetMask.X, cuts);
            knife.SetSpan(onBoard, start, start + v.offsetMask.X * cuts, cuts);
            vegetables.Add(v);
        }
        director.nguyenLieuThais = vegetables.ToArray();
    }

    // ---- scene 3: the mixing bowl ----

    static void BuildBowl(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var bowlGroup = new Node("BatTronGroup", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnBatTron = bowlGroup;
        var bowl = Gauged<BatTron>(bowlGroup, runtime, "BatTron", BowlAt, ID.Lv22_BatTron, Level22Skeletons.MixingBowl(runtime), new Vector2(3f, 2f), GaugeAt);
        director.batTron = bowl;

        var cracks = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            var node = new Node("DapTrung" + i, bowlGroup) { LocalPosition = BowlAt + new Vector3(0, 0.6f, 0) };
            node.SetActive(false);
            node.Add<SortingGroup>().SortingOrder = 45;
            var skeleton = SkeletonOn(node, Level22Skeletons.EggCrack(runtime));
            var fake = node.Add<TrungFake>();
            fake.skeletonAnim = skeleton;
            fake.batTron = bowl;
            var crack = node.Add<EggCrackAnimation>();
            crack.skeletonAnim = skeleton;
            crack.chaoRan = bowl;
            crack.eggStepState = ID.Lv22_Trung;
            crack.crackSound = SoundManager.Current?.eggCracking ?? GameSounds.Get(runtime, "crack");
            crack.placeSound = GameSounds.Get(runtime, "place");
            cracks.Add(node);
        }
        bowl.objDapTrung = cracks.ToArray();

        var filling = new Node("TronFake", bowlGroup) { LocalPosition = BowlAt };
        SkeletonOn(filling, Level22Skeletons.FillingBowl(runtime), 10).Tracks.Play(0, "Muc0");
        filling.SetActive(false);
        director.trnTronFake = filling;

        var sub2 = new Node("Sub3_2", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnSub3_2 = sub2;
        for (int i = 0; i < FillingSeasonings.Length; i++)
        {
            var (name, bowlful, spill, value) = FillingSeasonings[i];
            var plate = Item<DiaGiaVi>(sub2, name, SeasoningPlateAt[i], value, 30, Box(new Vector2(1.4f, 1f)));
            plate.skeletonAnim = SkeletonOn(plate.Node, Level22Skeletons.PourBowl(runtime, bowlful, spill, PourOverBowl.Y - BowlMouth.Y));
            RestingShadow.UnderSmallBowl(plate, runtime);
            plate.Pour_Out = TippingBowl.Pour;
            plate.posInBat = BowlAt + PourOverBowl;
        }
        art.Picture(sub2, "MeatBowl", "kitchen/bowl-small", GroundMeatAt + new Vector3(0, -0.15f, 0), 4, 1f);
        Handed(sub2, art, "ThitXay", GroundMeatAt, ID.Lv22_Thit, "food/ground-meat", 0.6f, new Vector2(1.2f, 0.9f));
        art.Picture(sub2, "EggTray", "kitchen/egg-tray", (EggAt[0] + EggAt[^1]) / 2 + new Vector3(0, -0.3f, 0), 4, 1f);
        for (int i = 0; i < EggAt.Length; i++)
        {
            var egg = Item<Trung>(sub2, "Trung" + i, EggAt[i], ID.Lv22_Trung, 30, Box(new Vector2(0.8f, 1f)));
            art.Picture(egg.Node, "Picture", "food/egg", Vector3.Zero, 0, 0.6f);
            egg.batTron = bowl;
        }

        var spoonGroup = new Node("ThiaTron", root) { LocalPosition = new Vector3(-Away, 0, 0) };
        spoonGroup.SetActive(false);
        director.trnThiaTron = spoonGroup;
        var rest = Box(new Vector2(0.9f, 2.6f), new Vector2(0, 0.2f));
        var spoon = StirSpoon<Thia>(spoonGroup, art, ThiaAt, rest, rest);
        // At rest it lies on the worktop beside the bowl, its bowl to the left.
        LyingAtRest.On(spoon, 90f, Vector2.Zero, spoon.sprRenderThis!.Node);
        spoon.batTron = bowl;
        spoon.objBatTronFake = filling;
        spoon.limitCollider = StirArea(bowl.Node, StirAreaOffset, StirAreaSize);
    }

    // ---- scene 3: the wrappers ----

    static void BuildWrappers(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var sub3 = new Node("Sub3_3", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnSub3_3 = sub3;
        var plate = art.Picture(sub3, "RollPlate", "kitchen/plate", RollPlateAt, 4, 1.4f).Node;
        CuonNem? next = null;
        for (int i = WrapperAt.Length - 1; i >= 0; i--)
        {
            var wrapper = Fixed<CuonNem>(sub3, "CuonNem" + i, WrapperAt[i], ID.Lv22_CuonNem, 8, Box(new Vector2(1.2f, 1.2f)));
            wrapper.skeletonAnim = SkeletonOn(wrapper.Node, Level22Skeletons.Wrapper(runtime));
            wrapper.trnDia = plate;
            wrapper.posInDia = new Vector3((i - 2) * 0.38f / 1.4f, (i % 2) * 0.1f, 0);
            wrapper.orderLayerInDia = 6 + i;
            wrapper.cuonNemSau = next;
            Outline(wrapper).Enabled = i == 0;
            next = wrapper;
        }

        var spoonRest = new[] { new Vector2(-2.0311f, -0.4881f), new Vector2(1.0258f, -0.6403f), new Vector2(0.9595f, 0.4865f), new Vector2(-2.0065f, 0.4649f) };
        var spoonCarried = new[] { new Vector2(-1.8335f, -0.1169f), new Vector2(-1.3356f, -0.1892f), new Vector2(-1.3261f, 0.2163f), new Vector2(-1.8045f, 0.3058f) };
        var spoon = FillingSpoon<Thia2>(sub3, art, "Thia2", Thia2At, spoonRest, spoonCarried, "food/filling");
        spoon.skeletonAnimNoiSot = director.trnTronFake?.Get<SkeletonRenderer>();
    }

    static T FillingSpoon<T>(Node parent, LevelArt art, string name, Vector3 at, Vector2[] rest, Vector2[] carried, string spoonful) where T : FillSpoon, new()
    {
        var spoon = Item<T>(parent, name, at, ID.Lv22_Thia, 40, rest);
        spoon.Node.LocalEuler = new Vector3(0, 0, 20f);
        spoon.oldRotate = spoon.Node.LocalEuler;
        var picture = art.Picture(spoon.Node, "Picture", "tools/spoon", new Vector3(-0.5f, 0, 0), 0, 1.3f);
        picture.Node.LocalEuler = new Vector3(0, 0, 90f);
        spoon.renderThis = picture;
        spoon.sprNormal = spoon.sprInNoi = picture.Sprite;
        var load = art.Picture(spoon.Node, "Spoonful", spoonful, new Vector3(-1.55f, 0.05f, 0), 1, 0.3f).Node;
        load.SetActive(false);
        spoon.objStep = load;
        spoon.paths = new ColliderPathSwap(rest, carried);
        Outline(spoon).PressPriority = 10;
        return spoon;
    }

    // ---- scene 4: frying ----

    static void BuildFrying(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var knob = art.PanStove<NutBatTatBep>(root, BepAt, KnobRadius, KnobScale, ChaoAt + PanBase, FlameWidth);

        var pan = Fixed<Chao>(root, "Chao", ChaoAt, ID.Lv22_Chao, 5, Box(new Vector2(3f, 1.6f), new Vector2(0, PanTop.Y)));
        pan.skeletonAnim = Skeleton(pan.Node, "Skeleton", Level22Skeletons.Pan(runtime, FrySeconds), PanTop, 0);
        pan.audioSource = pan.Node.Add<AudioSource>();
        pan.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
        pan.parSmoke = Smoke(pan.Node, new Vector3(0, 1.6f, 0));
        pan.parSmoke.Rate = 6f;
        pan.timer = CookClock(root, pan.Node, ClockAt, LevelSkeletons.Clock(runtime, HeatSeconds, ClockLook.KitchenTimer), 60);
        pan.timer.parSmoke = pan.parSmoke;
        pan.audioSourceTime = pan.timer.audioSourceTime;

        knob.chao = pan;
        knob.trnBatTat = knob.Node.Children[0];
        pan.nutBatTatBep = knob;

        var oil = Item<NguyenLieu>(root, "DauAn", OilAt, ID.Lv22_DauAn, 30, Box(new Vector2(1.4f, 1f)));
        art.Picture(oil.Node, "Bowl", "food/oil-bowl", Vector3.Zero, 0, 0.92f);

        var raw = Item<NguyenLieu>(root, "CuonNemSong", RawRollsAt, ID.Lv22_CuonNem, 30, Box(new Vector2(1.8f, 1f)));
        art.Picture(raw.Node, "Plate", "kitchen/plate", new Vector3(0, -0.1f, 0), 0, 1f);
        Row(raw.Node, art, "food/spring-roll", 3, 0.45f, 0.42f, 1, 80f);

        var paper = Fixed<DiaGiayNen>(root, "DiaGiayNen", PaperPlateAt, ID.Lv22_DiaGiayNen, 6, Box(new Vector2(2.4f, 1.3f)));
        art.Picture(paper.Node, "Picture", "kitchen/plate-paper", Vector3.Zero, -1, 1.2f);
        var laid = new Node("Nem", paper.Node) { LocalPosition = new Vector3(0, 0.1f, 0) };
        Row(laid, art, "food/spring-roll-fried", 3, 0.45f, 0.42f, 1, 80f);
        laid.SetActive(false);
        paper.objNem = laid;
        paper.nutBatTatBep = knob;

        var skimmerRest = new[]
        {
            new Vector2(0.3431f, -0.8392f), new Vector2(-0.3256f, -0.8258f), new Vector2(-0.2977f, 0.8736f), new Vector2(-0.6729f, 1.7085f),
            new Vector2(0.0470f, 2.3854f), new Vector2(0.7450f, 1.7126f), new Vector2(0.3394f, 0.8221f),
        };
        var skimmerCarried = new[]
        {
            new Vector2(-0.1320f, 1.4441f), new Vector2(-0.2917f, 1.7328f), new Vector2(0.0318f, 1.8703f), new Vector2(0.2459f, 1.6660f), new Vector2(0.1177f, 1.4244f),
        };
        var skimmer = Item<ThiaVot>(root, "ThiaVot", SkimmerAt, ID.Lv22_ThiaVot, 40, skimmerRest);
        skimmer.Node.LocalScale = new Vector3(0.8f);
        art.Picture(skimmer.Node, "Picture", "tools/skimmer", new Vector3(0, 0.85f, 0), 0, 1f);
        var lifted = new Node("NemChin", skimmer.Node) { LocalPosition = new Vector3(0, 1.55f, 0) };
        Row(lifted, art, "food/spring-roll-fried", 3, 0.3f, 0.35f, 2, 80f);
        lifted.SetActive(false);
        skimmer.objNemChin = lifted;
        skimmer.skeletonChao = pan.skeletonAnim;
        skimmer.paths = new ColliderPathSwap(skimmerRest, skimmerCarried);
        Outline(skimmer).PressPriority = 10;
    }

    // ---- scene 5: the dipping sauce and the salad ----

    static void BuildSauce(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var sauce = Gauged<BatNuocCham>(root, runtime, "BatNuocCham", SauceAt, ID.Lv22_BatNuocCham, Level22Skeletons.SauceBowl(runtime), new Vector2(2.4f, 1.6f), SauceAt + new Vector3(0, 2.0f, 0));
        director.batNuocCham = sauce;

        var seasonings = new Node("SubScene5_1", root);
        director.trnSubScene5_1 = seasonings;
        for (int i = 0; i < SauceSeasonings.Length; i++)
        {
            var (name, bowlful, spill, value) = SauceSeasonings[i];
            var bowl = Item<BatGiaVi>(seasonings, name, SauceSeasoningAt[i], ID.Lv22_BatGiaVi, 30, Box(new Vector2(1.4f, 1f)));
            bowl.skeletonAnim = SkeletonOn(bowl.Node, Level22Skeletons.PourBowl(runtime, bowlful, spill, PourOverSauce.Y - SauceMouth.Y));
            RestingShadow.UnderSmallBowl(bowl, runtime);
            bowl.Pour_Out = TippingBowl.Pour;
            bowl.posInBat = SauceAt + PourOverSauce;
            bowl.idComplete = value;
        }
        Handed(seasonings, art, "QuaChanh", LimeAt, ID.Lv22_QuaChanh, "food/lime-half", 1.1f, new Vector2(0.9f, 0.9f));

        var saladGroup = new Node("BatNomGroup", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnBatNom = saladGroup;
        var salad = Gauged<BatNom>(saladGroup, runtime, "BatNom", SaladAt, ID.Lv22_BatNom, Level22Skeletons.SaladBowl(runtime), new Vector2(2.6f, 1.7f), SaladAt + new Vector3(0, 2.2f, 0));

        var rest = new[] { new Vector2(-2.2925f, -0.5957f), new Vector2(-2.1836f, 0.7039f), new Vector2(0.8357f, 0.3730f), new Vector2(0.7568f, -0.5934f) };
        var carried = new[] { new Vector2(-2.1582f, -0.1859f), new Vector2(-2.1330f, 0.3128f), new Vector2(-1.3772f, 0.1998f), new Vector2(-1.3978f, -0.2430f) };
        var spoon = StirSpoon<Thia3>(root, art, Thia3At, rest, carried);
        spoon.sprRenderThis!.Node.LocalPosition = new Vector3(-0.7f, 0, 0);
        spoon.sprRenderThis.Node.LocalEuler = new Vector3(0, 0, 90f);
        spoon.sprRenderThis.Node.LocalScale = new Vector3(1.4f);
        var spoonful = art.Picture(spoon.Node, "Spoonful", "food/bowlful-dipping-sauce", new Vector3(-1.8f, 0.05f, 0), 1, 0.25f);
        spoonful.Node.SetActive(false);
        spoon.objSteps = spoonful.Node;
        spoon.batNuocCham = sauce;
        spoon.batNom = salad;
        spoon.posInBatNom = SaladAt + new Vector3(1.0f, 1.5f, 0);
        spoon.limitCollider = StirArea(root, StirGrip(SauceAt), StirAreaSize);
        spoon.limitInBatNom = StirGrip(SaladAt);
    }

    // ---- scene 6: the tray ----

    static void BuildTray(Node root, ControlTween director, LevelArt art)
    {
        var tray = Fixed<MetTre>(root, "MetTre", TrayAt, ID.Lv22_Met, 5, Box(new Vector2(3.6f, 2.8f)));
        art.Picture(tray.Node, "Picture", "kitchen/bamboo-tray", Vector3.Zero, -1, 1.25f);
        Node OnTray(string name, string sprite, Vector3 at, float scale, int order)
        {
            var p = art.Picture(tray.Node, name, sprite, at, order, scale).Node;
            p.SetActive(false);
            return p;
        }
        tray.objXalach = OnTray("XaLach", "food/lettuce", new Vector3(-0.2f, 0.2f, 0), 1.1f, 1);
        tray.objNom = OnTray("Nom", "food/salad", new Vector3(-0.8f, 0.4f, 0), 0.9f, 2);
        tray.objChanh = OnTray("Chanh", "food/lime-wedge", new Vector3(1.1f, 0.5f, 0), 0.75f, 2);
        var rolls = new Node("Nem", tray.Node) { LocalPosition = new Vector3(0.2f, -0.45f, 0) };
        Row(rolls, art, "food/spring-roll-fried", 4, 0.45f, 0.5f, 3, 80f);
        rolls.SetActive(false);
        tray.objNem = rolls;
        director.metTre = tray;

        var sub7 = new Node("SubScene7", root);
        director.trnSubScene7 = sub7;
        Handed(sub7, art, "RauXaLach", LettuceAt, ID.Lv22_RauXaLach, "food/lettuce", 1f, new Vector2(1.3f, 1.2f));
        art.Picture(sub7, "SaladBowl", "food/salad", SaladBowlAt, 4, 1f);
        Handed(sub7, art, "QuaChanh", Lime6At, ID.Lv22_QuaChanh, "food/lime-wedge", 1.0f, new Vector2(0.9f, 0.9f));
        var rest = new[] { new Vector2(-2.0311f, -0.4881f), new Vector2(1.0258f, -0.6403f), new Vector2(0.9595f, 0.4865f), new Vector2(-2.0065f, 0.4649f) };
        var carried = new[] { new Vector2(-1.8335f, -0.1169f), new Vector2(-1.3356f, -0.1892f), new Vector2(-1.3261f, 0.2163f), new Vector2(-1.8045f, 0.3058f) };
        FillingSpoon<Thia4>(sub7, art, "Thia4", Thia4At, rest, carried, "food/lettuce");

        var rollsIn = new Node("DiaNemChin", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnDiaNemChin = rollsIn;
        var plate = Item<NguyenLieu>(rollsIn, "NemRanChin", FriedRollsAt, ID.Lv22_NemRanChin, 30, Box(new Vector2(2f, 1.1f)));
        art.Picture(plate.Node, "Plate", "kitchen/plate-paper", new Vector3(0, -0.1f, 0), 0, 1.1f);
        Row(plate.Node, art, "food/spring-roll-fried", 3, 0.45f, 0.42f, 1, 80f);
    }
}
