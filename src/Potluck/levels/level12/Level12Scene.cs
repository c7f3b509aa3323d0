using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level12;

/// <summary>
/// The bubble-milk-tea kitchen: five scenes side by side, the first in view: the tea leaves and their two
/// baskets; the syrup stove with its bottle, sugar, starch, syrup bowl and spoon; the pearl table with the
/// board, pin and knife above and the pearl stove below; the milk-tea stove with the strainer and the teas; and
/// the cup on its board among the toppings. Positions are those of each scene once it is in view.
/// </summary>
public static class Level12Scene
{
    const float Away = SceneSlide.SceneWidth;

    // Scene 1: ten leaves spread over the worktop, the two baskets in front.
    public static readonly Vector3 RoLaAt = new(-1.7f, -3.4f, 0), RoLaHongAt = new(1.7f, -3.4f, 0);
    public static readonly (Vector3 At, bool Good)[] Leaves =
    {
        (new(-2.4f, 1.2f, 0), true), (new(-0.8f, 1.5f, 0), false), (new(0.8f, 1.2f, 0), true), (new(2.4f, 1.5f, 0), true),
        (new(-2.0f, -0.1f, 0), false), (new(-0.4f, 0.1f, 0), true), (new(1.2f, -0.1f, 0), false), (new(2.6f, -0.2f, 0), true),
        (new(-1.2f, -1.3f, 0), true), (new(0.8f, -1.4f, 0), false),
    };
    public static readonly Vector3 InBasket = new(0, 0.25f, 0);

    // Scene 2 and the stoves: the pot on its stove, the knob on the stove's front, the timer beside.
    public static readonly Vector3 PotAt = new(0, -0.4f, 0), ClockAt = new(2.65f, -1.19f, 0);
    /// <summary>
    /// The stove stands under its pot, the pot's base on its burner; its knob covers the right-hand knob drawn on
    /// its front.
    /// </summary>
    public static readonly Vector3 StoveUnderPot = new(0, -1.45f, 0), KnobOnStove = new(1.1f, 0.04f, 0);
    /// <summary>Where the pot's base stands, from its centre: the burner's flames rise round it.</summary>
    public static readonly Vector3 PotBase = new(0, -0.93f, 0);
    public static Vector3 KnobAt => PotAt + StoveUnderPot + KnobOnStove;
    public static readonly Vector3 BinhNuocAt = new(-2.6f, -4.2f, 0), BatDuongDenAt = new(-2.3f, 3.7f, 0), BatBotAt = new(2.3f, 3.7f, 0);
    public static readonly Vector3 BatNuocDuongAt = new(2.5f, -4.2f, 0), ThiaAt = new(0.2f, -4.5f, 0);
    /// <summary>Where the pot's opening is, above its centre.</summary>
    public static readonly Vector3 PotMouth = new(0, 0.45f, 0);

    // Scene 3: the dough, the starch and the pin on the shelf, the board at the back of the worktop with the
    // knife beside it, the pearl stove in front.
    public static readonly Vector3 ThotAt = new(0, 1.0f, 0), BotBanhAt = new(-2.5f, 3.7f, 0), BatBot3At = new(2.5f, 3.7f, 0);
    public static readonly Vector3 ConLanAt = new(0, 3.5f, 0), DaoAt = new(2.9f, -0.25f, 0);
    public static readonly Vector3 Pot3At = new(0, -2.0f, 0), Clock3At = new(-2.65f, -3.09f, 0);
    public static Vector3 Knob3At => Pot3At + StoveUnderPot + KnobOnStove;
    public static readonly Vector3 BinhNuoc3At = new(-2.6f, -1.5f, 0), BatNuocDuong3At = new(2.6f, -2.6f, 0);
    public static readonly Vector3 Thia3At = new(2.7f, -4.7f, 0), BatToppingAt = new(-2.5f, -4.6f, 0), VotAt = new(1.4f, -4.8f, 0);
    public static readonly Vector3 OnBoard = new(0, 0.05f, 0);
    /// <summary>The rolled-up log on the board, ten pieces long.</summary>
    public const float LogLength = 2.25f;
    /// <summary>A cut piece's size, as thick as the log, and the reach of a tap on it in the world: less than its picture, so that a tap on one piece is not taken by its neighbour.</summary>
    const float PieceScale = 0.85f, PieceReach = 0.165f;

    // Scene 4: the milk-tea pot and its stove; the teas above, the milk, strainer, ladle and bowl below.
    public static readonly Vector3 ChaiSuaAt = new(-2.6f, -4.2f, 0), Vot1At = new(2.5f, -4.3f, 0), TraKhoAt = new(-2.3f, 3.7f, 0);
    public static readonly Vector3 ThiaMucTraAt = new(-0.6f, 3.9f, 0), LaTraTuoiAt = new(2.3f, 3.7f, 0);
    public static readonly Vector3 Thia4At = new(0.3f, -4.6f, 0), BatAt = new(2.5f, 1.2f, 0);
    public static readonly Vector3 InPot = new(0, 0.45f, 0);
    /// <summary>The strainer's place in its pot, from the pot's centre: its rim at the pot's opening, its basket in the milk.</summary>
    public static readonly Vector3 StrainerInPot = new(0, 0.13f, 0);

    // Scene 5: the cup's board in the middle, the sources around it.
    public static readonly Vector3 DiaAt = new(0, -1.2f, 0), StackAt = new(-2.6f, -4.4f, 0);
    public static readonly Vector3 SocolaAt = new(-2.6f, 1.4f, 0), BinhTraAt = new(2.6f, 1.4f, 0);
    public static readonly Vector3 BatTranChauAt = new(-2.5f, 3.8f, 0), ThiaTranChauAt = new(-0.7f, 3.9f, 0), BatDaAt = new(2.2f, 3.8f, 0);
    public static readonly Vector3 KemAt = new(-2.6f, -1.6f, 0), CaramenAt = new(2.6f, -1.7f, 0), TrangTriAt = new(2.6f, -4.4f, 0);
    public static readonly Vector3 Bat5At = new(0.9f, 3.75f, 0), Thia5At = new(0, -4.6f, 0);
    public static readonly Vector3 OnDia = new(0, 0.9f, 0);
    /// <summary>Where the pourers and toppings stand over the cup on its board, in the world once scene 5 is in view.</summary>
    public static Vector3 OverCup => DiaAt + OnDia + new Vector3(0, 1.6f, 0);

    public static RecipeStep Pairs() => new(
        (ID.Lv12_LaHong, ID.Lv12_RoLaHong), (ID.Lv12_LaLanh, ID.Lv12_RoLa),
        (ID.Lv12_BinhNuoc, ID.Lv12_NoiTrenBep), (ID.Lv12_Thia, ID.Lv12_BatDuongDen), (ID.Lv12_Thia, ID.Lv12_NoiCoNuoc),
        (ID.Lv12_Thia, ID.Lv12_NoiCoDuongDen), (ID.Lv12_Thia, ID.Lv12_BatDungNuocDuong), (ID.Lv12_Thia, ID.Lv12_BatBot),
        (ID.Lv12_Thia, ID.Lv12_NoiMucXongNuocDuong), (ID.Lv12_Thia, ID.Lv12_NoiCoBot),
        (ID.Lv12_CucBot, ID.Lv12_Thot), (ID.Lv12_Thia, ID.Lv12_ThotCoCucBot), (ID.Lv12_ConLan, ID.Lv12_CucBotCoTheLan),
        (ID.Lv12_Dao, ID.Lv12_CucBotCuonXong), (ID.Lv12_Topping, ID.Lv12_NoiCoNuoc), (ID.Lv12_Thia, ID.Lv12_NoiCoTopping),
        (ID.Lv12_ThiaVot, ID.Lv12_ToppingChin), (ID.Lv12_ThiaVot, ID.Lv12_BatDungTopping),
        (ID.Lv12_ChaiSua, ID.Lv12_Noi), (ID.Lv12_ThiaVot, ID.Lv12_NoiCoNuoc), (ID.Lv12_ThiaMucTraKho, ID.Lv12_TraKho),
        (ID.Lv12_ThiaMucTraKho, ID.Lv12_VotTrongNoi), (ID.Lv12_TraTuoi, ID.Lv12_VotCoTraKho), (ID.Lv12_Thia, ID.Lv12_NoiTraSua),
        (ID.Lv12_Thia, ID.Lv12_Bat),
        (ID.Lv12_Coc, ID.Lv12_Thot), (ID.Lv12_ChaiSocola, ID.Lv12_Coc), (ID.Lv12_BinhTraSua, ID.Lv12_CocStep1),
        (ID.Lv12_ThiaVot, ID.Lv12_CocStep2), (ID.Lv12_Da, ID.Lv12_CocStep3), (ID.Lv12_TuiKem, ID.Lv12_CocStep4),
        (ID.Lv12_Caramen, ID.Lv12_CocStep5), (ID.Lv12_Decor, ID.Lv12_CocStep6));

    /// <summary>The hint steps' pictures: the good tea leaves picked, the syrup cooked, the pearls rolled, cut and boiled, the tea strained and the cup filled.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/tea-leaf", "kitchen/basket"),
        new("food/sugar-brown", "kitchen/pot", "food/tapioca-dough"),
        new("food/tapioca-log", "tools/knife", "food/tapioca-pearls-cooked"),
        new("food/tea-dry", "kitchen/strainer", "food/jug-tea"),
        new("food/cup-pearls", "food/ice", "recipe/milk-tea"),
    };

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, pool) = LevelBuild.Director<ControlTween, SoundManager>(scene, 12, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", 0f);
        director.trnScene2.SetActive(false);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", Away);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", Away);
        director.trnScene5 = art.SceneRoot(scene, "Scene5", Away);
        BuildLeaves(director.trnScene1, art, pool);
        BuildSyrup(director.trnScene2, art, pool);
        BuildPearls(director.trnScene3, director, art, pool);
        BuildMilkTea(director.trnScene4, art, pool);
        BuildCup(scene, director.trnScene5, director, art);
        BuildOpening(scene, director, art);
        BuildClosing(scene, director, art);

        var cover = UiBuild.Canvas(scene, "CoverCanvas", 1250);
        director.imgCutScene = UiBuild.Backdrop(cover, "ImgCutScene", null, new Color(0, 0, 0, 0));
        director.imgCutScene.Node.SetActive(false);
    }

    // ---- scene 1: sorting the tea leaves ----

    static void BuildLeaves(Node root, LevelArt art, SoundManager pool)
    {
        Basket(root, art, "RoLa", RoLaAt, ID.Lv12_RoLa, "food/tea-leaf");
        Basket(root, art, "RoLaHong", RoLaHongAt, ID.Lv12_RoLaHong, "food/tea-leaf-spoiled");
        for (int i = 0; i < Leaves.Length; i++)
        {
            var (at, good) = Leaves[i];
            TeaLeaf leaf = good
                ? Item<LaLanh>(root, "LaLanh" + i, at, ID.Lv12_LaLanh, 20 + i, Disc(0.45f))
                : Item<LaHong>(root, "LaHong" + i, at, ID.Lv12_LaHong, 20 + i, Disc(0.45f));
            leaf.placeSound = pool.pop1;
            leaf.posInRo = InBasket + new Vector3(-0.6f + 0.3f * (i % 5), 0.05f * (i % 2), 0);
            leaf.oldRotate = new Vector3(0, 0, -30f + 13f * i);
            leaf.Node.LocalEuler = leaf.oldRotate;
            art.Picture(leaf.Node, "Picture", good ? "food/tea-leaf" : "food/tea-leaf-spoiled", Vector3.Zero, 0, 0.8f);
        }
    }

    static void Basket(Node root, LevelArt art, string name, Vector3 at, ID id, string sign)
    {
        var basket = Fixed<IngredientDrag>(root, name, at, id, 5, Box(new Vector2(2.8f, 1.8f)));
        art.Picture(basket.Node, "Picture", "kitchen/basket", Vector3.Zero, 0, 1f);
        art.Picture(basket.Node, "Sign", sign, new Vector3(0, -1.25f, 0), 40, 0.5f);
    }

    // ---- scene 2: the brown-sugar syrup and the dough ----

    static void BuildSyrup(Node root, LevelArt art, SoundManager pool)
    {
        var (pot, knob) = PotOnStove<Noi, NutBatTatBep>(root, art, PotAt, ClockAt, ID.Lv12_NoiTrenBep);
        pot.scrub = LevelBuild.Scrubbed(pot.Node, pot.skeletonAnim);

        var sugar = SourceBowl(root, art, "BatDuongDen", BatDuongDenAt, ID.Lv12_BatDuongDen, "kitchen/bowl-dots", "food/sugar-brown");
        var starch = SourceBowl(root, art, "BatBot", BatBotAt, ID.Lv12_BatBot, "kitchen/bowl-blue", "food/tapioca-starch");
        pot.colliderBatDuongDen = Outline(sugar);
        pot.colliderBatBot = Outline(starch);
        pot.colliderBatDuongDen.Enabled = false;
        pot.colliderBatBot.Enabled = false;

        var syrupBowl = Fixed<BatDungNuocDuong>(root, "BatDungNuocDuong", BatNuocDuongAt, ID.Lv12_BatDungNuocDuong, 5, Box(new Vector2(1.7f, 1.2f)));
        art.Picture(syrupBowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, 0, SyrupBowlScale);
        syrupBowl.renderNuocDuong = Syrup(syrupBowl.Node, art);
        syrupBowl.noi = pot;

        WaterBottle(root, art, pool, BinhNuocAt, PotAt + PotMouth + new Vector3(0.9f, 1.2f, 0));

        var spoon = Item<Thia>(root, "Thia", ThiaAt, ID.Lv12_Thia, 30, Array.Empty<Vector2>());
        spoon.sprNormal = art.Sprite("tools/spoon");
        spoon.sprInNoi = art.Sprite("tools/spoon-stirring");
        spoon.sprRenderThis = SpoonPicture(spoon.Node, art);
        Outline(spoon).SetPaths(spoon.pathNormal);
        spoon.objSteps = new[]
        {
            Spoonful(spoon.sprRenderThis, art, "Sugar", "food/spoonful-sugar"),
            Spoonful(spoon.sprRenderThis, art, "Syrup", "food/spoonful-syrup"),
            Spoonful(spoon.sprRenderThis, art, "Starch", "food/spoonful-starch"),
        };
        spoon.posInNoi = PotAt + PotMouth + new Vector3(0.6f, 0.9f, 0);
        spoon.posInBat = BatNuocDuongAt + new Vector3(0.5f, 0.9f, 0);
        spoon.nutBatTatBep = knob;
        spoon.swipeThreshold = 0.2f;
        spoon.totalRequiredDistance = 24f;
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        var area = LevelBuild.StirArea(pot.Node, new Vector3(0, 1.53f, 0), new Vector2(1.6f, 0.7f));
        spoon.limitCollider = area;

        // A tea shop's worktop: the kettle and a teapot either side of the stove, a cloth and the jar of
        // pearls at the front, clear of the bottle, the spoon and the syrup bowl.
        art.Furnish(root,
            new Furnishing("kitchen/kettle-steel", -2.75f, -0.9f, 1.05f), new Furnishing("kitchen/teapot-blue", 2.75f, 0.55f, 1.25f),
            new Furnishing("kitchen/tea-towel", -1.2f, -5.75f, 0.45f, 5f), new Furnishing("kitchen/jar-beans", 1.45f, -6.15f, 1.2f));
    }

    /// <summary>A pot on its stove with its knob, steam, boiling surface and clock.</summary>
    static (TPot Pot, TKnob Knob) PotOnStove<TPot, TKnob>(Node root, LevelArt art, Vector3 at, Vector3 clockAt, ID id)
        where TPot : BoilingPot, new() where TKnob : StoveKnob, new()
    {
        var runtime = root.Scene!.Runtime;
        art.Picture(root, "Stove", "kitchen/stove", at + StoveUnderPot, 1, 1.1f);
        var pot = Fixed<TPot>(root, "Noi", at, id, 5, Box(new Vector2(2.6f, 1.9f), new Vector2(0, 0.1f)));
        pot.skeletonAnim = SkeletonOn(new Node("Contents", pot.Node), Level12Skeletons.Pot(runtime), 0);
        pot.skeletonNuocSoi = Skeleton(pot.Node, "NuocSoi", Level12Skeletons.Bubbles(runtime), new Vector3(0, 0.4f, 0), 8);
        pot.skeletonNuocSoi.Node.SetActive(false);
        pot.parSmoke = Smoke(pot.Node, new Vector3(0, 0.9f, 0), "Steam");
        pot.audioSource = pot.Node.Add<AudioSource>();
        pot.audioSource.Clip = Kit.Clip(runtime, "boil");
        pot.skeletonTime = CookClock(root, pot.Node, clockAt, LevelSkeletons.Clock(runtime, 2f, ClockLook.KitchenTimer), 40);
        pot.skeletonTime.parSmoke = pot.parSmoke;
        // The ticking sounds from the pot: a source on the hidden clock would be silent when the clock starts it.
        pot.skeletonTime.audioSourceTime = pot.Node.Add<AudioSource>();

        // Behind the pot and over the stove: the tongues show on both sides of the pot's base and under it.
        var flame = art.Picture(root, "Flame", "kitchen/burner-flames", at + PotBase, 3, 1f);
        flame.Node.SetActive(false);
        var knob = art.Knob<TKnob>(root, at + StoveUnderPot + KnobOnStove, 0.8f, 0.5f, 10, 5);
        knob.objOn = flame.Node;
        knob.noi = pot;
        pot.nutBatTatBep = knob;
        return (pot, knob);
    }

    /// <summary>A bowl of what a spoon takes from, in a glaze of its own, the size of the plain glass bowl.</summary>
    static IngredientDrag SourceBowl(Node root, LevelArt art, string name, Vector3 at, ID id, string bowlPicture, string content)
    {
        var bowl = Fixed<IngredientDrag>(root, name, at, id, 5, Box(new Vector2(1.8f, 1.3f)));
        art.Picture(bowl.Node, "Picture", bowlPicture, Vector3.Zero, 0, 0.8f);
        art.Picture(bowl.Node, "Content", content, new Vector3(0, 0.3f, 0), 1, 0.5f);
        return bowl;
    }

    /// <summary>The syrup bowl's size, and where a bowl's contents lie within its rim, in the bowl picture's units.</summary>
    const float SyrupBowlScale = 0.75f;
    static readonly Vector3 InBowl = new(0, 0.1467f, 0);

    /// <summary>The syrup in its bowl, clear until it is poured in.</summary>
    static SpriteRenderer Syrup(Node bowl, LevelArt art)
    {
        var syrup = art.Picture(bowl, "Syrup", "food/bowl-syrup", InBowl * SyrupBowlScale, 1, SyrupBowlScale);
        syrup.Alpha = 0f;
        return syrup;
    }

    /// <summary>A spoon (or the ladle, drawn alike) lying with its bowl to the lower left, where its outlines put the bowl.</summary>
    static SpriteRenderer SpoonPicture(Node spoon, LevelArt art, string sprite = "tools/spoon")
    {
        var picture = art.Picture(spoon, "Picture", sprite, new Vector3(-0.15f, -0.15f, 0), 0, 0.9f);
        picture.Node.LocalEuler = new Vector3(0, 0, 135f);
        return picture;
    }

    /// <summary>Where the bowl of the spoon picture lies, in the picture's own units.</summary>
    static readonly Vector3 SpoonBowlInPicture = new(0, 0.32f, 0);

    /// <summary>What a spoon carries, lying in the bowl of its picture and turned with it; hidden until scooped.</summary>
    static Node Spoonful(SpriteRenderer spoon, LevelArt art, string name, string sprite)
    {
        var spoonful = art.Picture(spoon.Node, name, sprite, SpoonBowlInPicture, 1, 1f);
        spoonful.Node.SetActive(false);
        return spoonful.Node;
    }

    static BinhNuoc WaterBottle(Node root, LevelArt art, SoundManager pool, Vector3 at, Vector3 pourAt)
    {
        var bottle = Item<BinhNuoc>(root, "BinhNuoc", at, ID.Lv12_BinhNuoc, 30, Box(new Vector2(0.9f, 1.6f)));
        bottle.skeletonAnim = SkeletonOn(new Node("Bottle", bottle.Node), Level12Skeletons.PouringBottle(root.Scene!.Runtime, "food/water-bottle", "food/water-bottle-empty", "food/stream-water"), 0);
        bottle.Pour_Out = "Pour_Out";
        bottle.pourPosition = pourAt;
        bottle.pourSound = pool.pouring_water;
        return bottle;
    }

    // ---- scene 3: the pearls ----

    static void BuildPearls(Node root, ControlTween director, LevelArt art, SoundManager pool)
    {
        var runtime = root.Scene!.Runtime;
        var board = art.Board<Thot>(root, ThotAt, ID.Lv12_Thot, 2, new Vector2(4f, 2.4f), 1f);

        var dough = Item<BotBanh>(root, "BotBanh", BotBanhAt, ID.Lv12_CucBot, 20, Box(new Vector2(1.6f, 1.2f)));
        dough.skeletonAnim = SkeletonOn(new Node("Dough", dough.Node), Level12Skeletons.Dough(runtime), 0);
        dough.scrub = LevelBuild.Scrubbed(dough.Node, dough.skeletonAnim);
        dough.thot = board;
        dough.posInThot = OnBoard;
        dough.placeSound = pool.place;
        dough.swipeThreshold = 2f;
        dough.totalRequiredDistance = 1200f;
        dough.audioSource = dough.Node.Add<AudioSource>();
        dough.audioSource.Clip = Kit.Clip(runtime, "rolling-pin");
        board.bot = dough;

        var starch = SourceBowl(root, art, "BatBot", BatBot3At, ID.Lv12_BatBot, "kitchen/bowl-blue", "food/tapioca-starch");

        var pin = Item<ConLan>(root, "ConLan", ConLanAt, ID.Lv12_ConLan, 35, Box(new Vector2(2.4f, 0.5f)));
        art.Picture(pin.Node, "Picture", "tools/rolling-pin", Vector3.Zero, 0, 0.9f);
        pin.swipeThreshold = 2f;
        pin.totalRequiredDistance = 1500f;
        pin.audioSource = pin.Node.Add<AudioSource>();
        pin.audioSource.Clip = Kit.Clip(runtime, "rolling-pin");

        // The cut dough and its ten pieces lie on the board, hidden until the dough is rolled up.
        var cutHolder = new Node("BotCat", board.Node) { LocalPosition = OnBoard };
        var cut = Fixed<BotBanhDeCat>(cutHolder, "BotBanhDeCat", Vector3.Zero, ID.Lv12_CucBotCuonXong, 22, Box(new Vector2(LogLength + 0.2f, 0.6f)));
        cut.renderThis = art.Picture(cut.Node, "Log", "food/tapioca-log", Vector3.Zero, 0, 1f);
        cut.renderThis.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        // In the pot the pearls float at its opening, raw and then cooked; the skimmer lifts them out in a heap.
        cut.renderNauChin = art.Picture(cut.Node, "Cooked", "food/pot-pearls-cooked", Vector3.Zero, 1, 1f);
        cut.renderNauChin.Enabled = false;
        cut.sprTopping = art.Sprite("food/tapioca-pearls");
        cut.sprInNoi = art.Sprite("food/pot-pearls-raw");
        cut.sprInMuoi = art.Sprite("food/tapioca-pearls-cooked");
        cut.sprChin = art.Sprite("food/pot-pearls-cooked");
        var mask = new Node("Mask", cut.Node) { LocalPosition = new Vector3(-LogLength, 0, 0) };
        mask.Add<SpriteMask>().Size = new Vector2(LogLength, 1.2f);
        cut.trnSpriteMask = mask;
        float step = LogLength / BotBanhDeCat.Pieces;
        for (int i = 0; i < BotBanhDeCat.Pieces; i++)
        {
            var pieceNode = new Node("VienBot" + i, cut.Node) { LocalPosition = new Vector3(-LogLength / 2 + step * (i + 0.5f), (i % 2) * 0.06f - 0.05f, 0) };
            var picture = pieceNode.Add<SpriteRenderer>();
            picture.Sprite = art.Sprite("food/tapioca-piece");
            picture.SortingOrder = 24;
            pieceNode.LocalScale = new Vector3(PieceScale);
            var collider = pieceNode.Add<DiscCollider>();
            collider.Radius = PieceReach / PieceScale;
            collider.PressPriority = 8;
            var piece = pieceNode.Add<VienBot>();
            piece.sprTapping = art.Sprite("food/tapioca-pearl");
            pieceNode.SetActive(false);
            cut.listVienBot.Add(piece);
        }
        cutHolder.SetActive(false);
        dough.objBotCat = cutHolder;
        director.botBanhDeCat = cut;

        var knifeNode = Prop(root, "Dao", DaoAt, 40);
        knifeNode.Add<OutlineCollider>().SetPaths(Box(new Vector2(0.7f, 1.9f), new Vector2(0, 0.9f)));
        var knifeSkeleton = SkeletonOn(new Node("Knife", knifeNode), Level12Skeletons.Knife(runtime), 0);
        knifeSkeleton.Tracks.Play(0, "Idle_DaoSac");
        knifeNode.Get<OutlineCollider>()!.PressPriority = 6;
        var knife = knifeNode.Add<Dao>();
        knife.objectID = ID.Lv12_Dao;
        knife.oldPos = DaoAt;
        knife.skeletonAnim = knifeSkeleton;
        float logStart = ThotAt.X + OnBoard.X - LogLength / 2;
        knife.startPosX = logStart + step;
        knife.endPosX = logStart + step * (BotBanhDeCat.Pieces + 1);
        knife.posStartThai = new Vector3(logStart, ThotAt.Y + OnBoard.Y - 0.4f, 0);

        // The pearl stove.
        var (pot, knob) = PotOnStove<Noi2, NutBatTatBep2>(root, art, Pot3At, Clock3At, ID.Lv12_NoiTrenBep);
        pot.topping = cut;
        cut.posInNoi = pot.Node.InverseTransformPoint(root.TransformPoint(Pot3At + InPot));
        WaterBottle(root, art, pool, BinhNuoc3At, Pot3At + PotMouth + new Vector3(0.9f, 1.2f, 0));

        var syrupBowl = Fixed<IngredientDrag>(root, "BatDungNuocDuong", BatNuocDuong3At, ID.Lv12_BatDungNuocDuong, 5, Box(new Vector2(1.7f, 1.2f)));
        art.Picture(syrupBowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, 0, SyrupBowlScale);
        Syrup(syrupBowl.Node, art).Alpha = 1f;

        var spoon = Item<Thia3>(root, "Thia3", Thia3At, ID.Lv12_Thia, 30, Array.Empty<Vector2>());
        var spoonPicture = SpoonPicture(spoon.Node, art);
        Outline(spoon).SetPaths(spoon.pathNormal);
        spoon.objSteps = new[]
        {
            Spoonful(spoonPicture, art, "Starch", "food/spoonful-starch"),
            Spoonful(spoonPicture, art, "Syrup", "food/spoonful-syrup"),
        };
        spoon.posInThot = ThotAt + OnBoard + new Vector3(0.6f, 0.9f, 0);
        spoon.posInNoi = Pot3At + PotMouth + new Vector3(0.6f, 0.9f, 0);
        spoon.colliderBatBot = Outline(starch);
        spoon.colliderBatNuocDuong = Outline(syrupBowl);

        var pearlBowl = Fixed<IngredientDrag>(root, "BatDungTopping", BatToppingAt, ID.Lv12_BatDungTopping, 5, Box(new Vector2(1.8f, 1.3f)));
        art.Picture(pearlBowl.Node, "Picture", "kitchen/bowl-wood", Vector3.Zero, 0, 0.8f);

        var skimmer = Item<Vot>(root, "Vot", VotAt, ID.Lv12_ThiaVot, 45, Array.Empty<Vector2>());
        var skimmerPicture = art.Picture(skimmer.Node, "Picture", "tools/skimmer", Vector3.Zero, 0, 1f);
        Outline(skimmer).SetPaths(skimmer.pathNomal);
        // At rest it lies on the worktop, turned about its handle with its head to the left; carried it stands.
        LyingAtRest.On(skimmer, 90f, new Vector2(0, -0.6f), skimmerPicture.Node);
        skimmer.trnFollow = new Node("Grip", skimmer.Node) { LocalPosition = new Vector3(0, 0.68f, 0) };
        skimmer.trnDisk = pearlBowl.Node;
        skimmer.posInDia = new Vector3(0, 0.3f, 0);
        skimmer.nutBatTatBep = knob;
    }

    // ---- scene 4: the milk tea ----

    static void BuildMilkTea(Node root, LevelArt art, SoundManager pool)
    {
        var runtime = root.Scene!.Runtime;
        var (pot, knob) = PotOnStove<Noi3, NutBatTatBep3>(root, art, PotAt, ClockAt, ID.Lv12_Noi);

        var milk = Item<ChaiSua>(root, "ChaiSua", ChaiSuaAt, ID.Lv12_ChaiSua, 30, Box(new Vector2(0.9f, 1.7f)));
        milk.skeletonAnim = SkeletonOn(new Node("Bottle", milk.Node), Level12Skeletons.PouringBottle(runtime, "food/milk-bottle", "food/milk-bottle-empty", "food/stream-milk"), 0);
        milk.Pour_Out = "Pour_Out";
        milk.pourPosition = PotAt + PotMouth + new Vector3(0.9f, 1.2f, 0);
        milk.pourSound = pool.pouring_water;

        var strainer = Item<Vot1>(root, "Vot1", Vot1At, ID.Lv12_ThiaVot, 25, Box(new Vector2(1.6f, 1.1f)));
        art.Picture(strainer.Node, "Picture", "kitchen/strainer", Vector3.Zero, 0, 1f).MaskInteraction = MaskInteraction.VisibleOutsideMask;
        strainer.objSua = Layer(strainer.Node, art, "Milk", "food/strainer-milk", Vector3.Zero, 1f, 1);
        // Standing in the pot, the basket is under the milk: only its rim and handle show above it.
        new Node("UnderMilk", strainer.objSua) { LocalPosition = new Vector3(0, -0.18f, 0) }.Add<SpriteMask>().Size = new Vector2(1.7f, 0.84f);
        strainer.objTraKho = Layer(strainer.Node, art, "DryTea", "food/tea-dry", new Vector3(0, 0.3f, 0), 0.5f, 2);
        strainer.objTraTuoi = new Node("FreshTea", strainer.Node) { LocalPosition = new Vector3(0.1f, 0.38f, 0), LocalScale = new Vector3(0.5f, 0.5f, 1) };
        FreshLeaves(strainer.objTraTuoi, art, 3);
        strainer.objTraTuoi.SetActive(false);
        strainer.posInNoi = StrainerInPot;
        strainer.placeSound = pool.place;
        strainer.noi = pot;
        pot.vot = strainer;

        var jar = Fixed<IngredientDrag>(root, "TraKho", TraKhoAt, ID.Lv12_TraKho, 5, Box(new Vector2(1.8f, 1.3f)));
        art.Picture(jar.Node, "Picture", "kitchen/bowl-terracotta", Vector3.Zero, 0, 0.8f);
        art.Picture(jar.Node, "Content", "food/tea-dry", new Vector3(0, 0.3f, 0), 1, 0.55f);

        var teaSpoon = Item<ThiaMucTra>(root, "ThiaMucTra", ThiaMucTraAt, ID.Lv12_ThiaMucTraKho, 30, Array.Empty<Vector2>());
        var teaSpoonPicture = art.Picture(teaSpoon.Node, "Picture", "tools/spoon", new Vector3(0.05f, -0.1f, 0), 0, 0.9f);
        teaSpoonPicture.Node.LocalEuler = new Vector3(0, 0, 95f);
        // Lying across the worktop, it casts a long shadow along its slant.
        RestingShadow.Flat(teaSpoon, runtime, new Vector2(0.05f, -0.2f), new Vector2(1.1f, 0.2f), turn: 6f);
        Outline(teaSpoon).SetPaths(teaSpoon.pathNormal);
        teaSpoon.objTraKho = Spoonful(teaSpoonPicture, art, "DryTea", "food/spoonful-tea-dry");
        teaSpoon.posInNoi = PotAt + StrainerInPot + new Vector3(0.3f, 0.8f, 0);

        var leaves = Item<LaTraTuoi>(root, "LaTraTuoi", LaTraTuoiAt, ID.Lv12_TraTuoi, 30, Disc(0.6f));
        FreshLeaves(leaves.Node, art, 0);
        leaves.posInVot = new Vector3(0.1f, 0.38f, 0);
        leaves.placeSound = pool.place;

        var ladle = Item<Thia4>(root, "Thia4", Thia4At, ID.Lv12_Thia, 30, Array.Empty<Vector2>());
        Outline(ladle).SetPaths(ladle.pathNormal);
        ladle.objStep = Spoonful(SpoonPicture(ladle.Node, art, "tools/ladle-round"), art, "MilkTea", "food/spoonful-milk-tea");
        ladle.posInNoi = BatAt + new Vector3(0.6f, 0.9f, 0);

        var bowl = Fixed<Bat>(root, "Bat", BatAt, ID.Lv12_Bat, 5, Box(new Vector2(1.8f, 1.3f)));
        art.Picture(bowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, 0, 0.8f);
        // The milk tea spreads within the rim as the ladles come: its picture grows from the bowl's middle.
        var surface = new Node("Surface", bowl.Node) { LocalPosition = InBowl * 0.8f, LocalScale = new Vector3(0.8f) };
        bowl.sprTraSua = art.Picture(surface, "MilkTea", "food/bowl-milk-tea", Vector3.Zero, 1, 0.7f);
        bowl.sprTraSua.Alpha = 0f;
        bowl.nutBatTatBep = knob;

        // The cups wait beside the stove, and a jar of cookies stands at the front by the milk.
        art.Furnish(root,
            new Furnishing("kitchen/cup-stack", -2.8f, -0.3f, 0.7f), new Furnishing("kitchen/jar-cookies", -1.3f, -6.15f, 1.1f),
            new Furnishing("kitchen/tea-towel", 1.3f, -5.85f, 0.45f, -5f));
    }

    /// <summary>A handful of fresh tea leaves, each the size of a real leaf against the pot, fanned out and overlapping.</summary>
    static void FreshLeaves(Node parent, LevelArt art, int order)
    {
        (float X, float Y, float Turn, float Scale)[] leaves =
        {
            (-0.32f, 0.05f, 35f, 0.5f), (0.3f, 0.1f, -40f, 0.5f), (-0.05f, 0.25f, 5f, 0.55f), (0.1f, -0.18f, -100f, 0.45f), (-0.2f, -0.2f, 80f, 0.42f),
        };
        for (int i = 0; i < leaves.Length; i++)
        {
            var (x, y, turn, scale) = leaves[i];
            art.Picture(parent, "Leaf" + i, "food/tea-leaf", new Vector3(x, y, 0), order + i, scale).Node.LocalEuler = new Vector3(0, 0, turn);
        }
    }

    static Node Layer(Node parent, LevelArt art, string name, string sprite, Vector3 at, float scale, int order)
    {
        var layer = art.Picture(parent, name, sprite, at, order, scale);
        layer.Node.SetActive(false);
        return layer.Node;
    }

    // ---- scene 5: the cup ----

    static void BuildCup(Scene scene, Node root, ControlTween director, LevelArt art)
    {
        var runtime = scene.Runtime;
        var pool = (SoundManager)director.soundManager!;
        var plate = Fixed<IngredientDrag>(root, "Dia", DiaAt, ID.Lv12_Thot, 3, Box(new Vector2(2.6f, 1.2f)));
        art.Picture(plate.Node, "Picture", "kitchen/plate-round", Vector3.Zero, 0, 1f);
        director.trnDia = plate.Node;

        var template = new Node("Coc");
        template.Add<SortingGroup>().SortingOrder = 30;
        template.Add<OutlineCollider>().SetPaths(Box(new Vector2(1.3f, 1.9f), new Vector2(0, 0.9f)));
        var cup = template.Add<Coc>();
        cup.objectID = ID.Lv12_Coc;
        cup.posInDia = OnDia - new Vector3(0, 0.9f, 0);
        cup.placeSound = pool.place;
        cup.skeletonAnim = SkeletonOn(new Node("Cup", template) { LocalPosition = new Vector3(0, 0.9f, 0) }, Level12Skeletons.Cup(runtime), 0);
        template.SetActive(false);
        scene.Add(template);

        var stackNode = Prop(root, "ChongCoc", StackAt, 10);
        var stackCollider = stackNode.Add<OutlineCollider>();
        stackCollider.SetPaths(Box(new Vector2(1.3f, 1.9f)));
        stackCollider.PressPriority = 5;
        var stack = stackNode.Add<ChongCoc>();
        stack.renderThis = art.Picture(stackNode, "Picture", "kitchen/cup-stack", Vector3.Zero, 0, 1f);
        stack.spr2 = art.Sprite("kitchen/cup-stack-taken");
        stack.spr3 = art.Sprite("kitchen/cup-stack");
        stack.objSpawn = template;
        director.chongCoc = stack;
        director.trnCoc = stackNode;

        var chocolate = Item<ChaiSocola>(root, "ChaiSocola", SocolaAt, ID.Lv12_ChaiSocola, 30, Array.Empty<Vector2>());
        Outline(chocolate).SetPaths(chocolate.pathNormal);
        chocolate.skeletonAnim = SkeletonOn(new Node("Bottle", chocolate.Node), Level12Skeletons.ChocolateBottle(runtime, ChaiSocola.HeldAt), 0);
        chocolate.posInCoc = OverCup + new Vector3(0.2f, 0.4f, 0);
        director.trnSocola = chocolate.Node;

        var jug = Item<BinhTra>(root, "BinhTra", BinhTraAt, ID.Lv12_BinhTraSua, 30, Box(new Vector2(1.1f, 1.6f)));
        jug.skeletonAnim = SkeletonOn(new Node("Jug", jug.Node), Level12Skeletons.TeaJug(runtime), 0);
        jug.skeletonAnim.Tracks.Play(0, "Bottle_Tea");
        jug.Pour_Out = "Pour_Out";
        jug.pourPosition = OverCup + new Vector3(0.9f, 0.5f, 0);
        jug.pourSound = pool.pouring_water;
        director.trnBinhSua = jug.Node;

        var pearlBowl = Fixed<IngredientDrag>(root, "BatTranChau", BatTranChauAt, ID.Lv12_ToppingChin, 5, Box(new Vector2(1.8f, 1.3f)));
        art.Picture(pearlBowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, 0, 0.8f);
        art.Picture(pearlBowl.Node, "Pearls", "food/bowl-pearls", InBowl * 0.8f, 1, 0.8f);
        director.trnBat1 = pearlBowl.Node;

        var pearlSpoon = Item<ThiaMucTranChau>(root, "ThiaMucTranChau", ThiaTranChauAt, ID.Lv12_ThiaVot, 30, Array.Empty<Vector2>());
        Outline(pearlSpoon).SetPaths(pearlSpoon.pathNormal);
        pearlSpoon.objTranChau = Spoonful(SpoonPicture(pearlSpoon.Node, art), art, "Pearls", "food/spoonful-pearls");
        pearlSpoon.posInCoc = OverCup + new Vector3(0.6f, 0.4f, 0);
        pearlSpoon.colliderBatTranChau = Outline(pearlBowl);
        director.trnThia = pearlSpoon.Node;

        var iceBowl = Prop(root, "BatDa", BatDaAt, 5);
        art.Picture(iceBowl, "Picture", "food/bowl-empty", Vector3.Zero, 0, 0.8f);
        art.Picture(iceBowl, "Ice", "food/bowl-ice", InBowl * 0.8f, 1, 0.8f);
        var iceTemplate = new Node("Da");
        iceTemplate.Add<SortingGroup>().SortingOrder = 60;
        iceTemplate.Add<OutlineCollider>().SetPaths(Disc(0.35f));
        var ice = iceTemplate.Add<Da>();
        ice.objectID = ID.Lv12_Da;
        ice.posInCoc = OverCup + new Vector3(0, -0.4f, 0);
        art.Picture(iceTemplate, "Picture", "food/ice", Vector3.Zero, 0, 0.45f);
        iceTemplate.SetActive(false);
        scene.Add(iceTemplate);
        var iceSourceCollider = iceBowl.Add<OutlineCollider>();
        iceSourceCollider.SetPaths(Box(new Vector2(1.8f, 1.3f)));
        iceSourceCollider.PressPriority = 5;
        var outline = art.Picture(iceBowl, "Outline", "food/bowl-empty", Vector3.Zero, -1, 0.9f);
        outline.Color = new Color(1f, 0.95f, 0.6f, 0.8f);
        var iceSource = iceBowl.Add<ObjectCanSpawn>();
        iceSource.objSpawn = iceTemplate;
        iceSource.objOutLine = outline.Node;
        director.trnBatDa = iceBowl;

        var cream = Item<Kem>(root, "Kem", KemAt, ID.Lv12_TuiKem, 30, Array.Empty<Vector2>());
        Outline(cream).SetPaths(cream.pathNormal);
        cream.skeletonAnim = SkeletonOn(new Node("Bag", cream.Node) { LocalPosition = new Vector3(0.8f, 0.7f, 0), LocalEuler = new Vector3(0, 0, 40f) }, Level12Skeletons.CreamBag(runtime), 0);
        cream.posInCoc = OverCup + new Vector3(-0.3f, 0.6f, 0);
        director.trnKem = cream.Node;

        var caramelDish = Prop(root, "DiaCaramen", CaramenAt, 4);
        art.Picture(caramelDish, "Picture", "kitchen/plate", Vector3.Zero, 0, 0.5f);
        var caramel = Item<Caramen>(caramelDish, "Caramen", new Vector3(0, 0.15f, 0), ID.Lv12_Caramen, 30, Disc(0.5f));
        art.Picture(caramel.Node, "Picture", "food/caramel", Vector3.Zero, 0, 0.8f);
        caramel.posInCoc = OverCup;
        director.trnBat2 = caramelDish;

        var decorDish = Prop(root, "DiaTrangTri", TrangTriAt, 4);
        art.Picture(decorDish, "Picture", "kitchen/plate", Vector3.Zero, 0, 0.5f);
        var decoration = Item<TrangTri>(decorDish, "TrangTri", new Vector3(0, 0.15f, 0), ID.Lv12_Decor, 30, Disc(0.5f));
        art.Picture(decoration.Node, "Picture", "food/strawberry", Vector3.Zero, 0, 0.6f);
        decoration.posInCoc = OverCup + new Vector3(0, 0.3f, 0);
        director.trnBat3 = decorDish;

        var bowl = Fixed<IngredientDrag>(root, "Bat", Bat5At, ID.Lv12_Bat, 5, Box(new Vector2(1.4f, 1f)));
        art.Picture(bowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, 0, 0.6f);
        var spoon = Item<Thia5>(root, "Thia5", Thia5At, ID.Lv12_Thia, 30, Box(new Vector2(1.4f, 1f)));
        var spoonPicture = art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 0.8f);
        spoon.posInBat = new Vector3(0.2f, 0.35f, 0);
        spoon.placeSound = pool.place;
        // At rest it lies on the worktop about its middle, its bowl to the left; in the bowl it stands.
        LyingAtRest.On(spoon, 90f, Vector2.Zero, spoonPicture.Node);
        // A towel, a potted succulent and flowers along the front of the worktop, clear of the cups and the dishes.
        art.Furnish(root,
            new Furnishing("kitchen/tea-towel", -1.2f, -5.5f, 0.45f, 5f), new Furnishing("kitchen/pot-succulent", -1.35f, -5.7f, 1.1f),
            new Furnishing("kitchen/vase-flowers", 1.45f, -6.1f, 1.1f));
    }

    // ---- opening and closing ----

    /// <summary>What stands on the tea shop's counter at its two ends, either side of the friends.</summary>
    static readonly Furnishing[] OnCounter =
    {
        new("kitchen/jar-cookies", -2.85f, -2.5f, 1.3f),
        new("kitchen/pot-orchid", 2.95f, -2.5f, 1.1f),
    };

    static void BuildOpening(Scene scene, ControlTween director, LevelArt art)
    {
        var runtime = scene.Runtime;
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        StoryKitchen(opening, new Vector3(0, -5.4f, 0), 0, 2, 1.42f, OnCounter);
        // The friends stand behind the counter, which hides them below the waist.
        director.skeletonBoyStart = Skeleton(opening, "Boy", Level12Skeletons.Boy(runtime), new Vector3(-1.3f, -2.55f, 0), 1);
        director.skeletonGirlStart = Skeleton(opening, "Girl", Level12Skeletons.Girl(runtime), new Vector3(1.4f, -2.55f, 0), 1);

        var intro = CutSceneOpening(scene, director, opening);
        intro.skeleton = director.skeletonBoyStart;
        intro.animations = new[] { "Idle", "Lv12_Step1" };
        intro.loopLast = false;
        intro.autoSkipDelay = 6f;
    }

    static void BuildClosing(Scene scene, ControlTween director, LevelArt art)
    {
        var end = scene.Create("CutSceneEnd");
        end.Add<SortingGroup>().SortingOrder = 400;
        StoryKitchen(end, new Vector3(0, -5.4f, 0), 0, 2, 1.42f, OnCounter);
        // The friends of the opening behind the counter, the milk tea standing on the worktop between them.
        var people = art.Runtime.Resources;
        new Person(people, Cast.OtherBoy, Level12Skeletons.FriendScale).Stand(end, "Boy", new Vector3(-1.8f, -2.55f, 0), 1, 1.2f, m => m.Delight(0, 1.2f));
        new Person(people, Cast.Girl, Level12Skeletons.FriendScale).Stand(end, "Girl", new Vector3(1.9f, -2.55f, 0), 1, 1.2f, m => m.Wave(0, 1.2f));
        art.Picture(end, "MilkTea", "recipe/milk-tea", new Vector3(0, -1.5f, 0), 3, 1.5f);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }
}
