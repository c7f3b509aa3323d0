/*
 * Lays out the whole level as node trees and hands the director the roots, groups and items it has
 * to move, show or read. Build creates the director first, then the scenes in order, then the
 * mascot, the furnishings and the cut-scenes, which hang on what was built before. Scenes and
 * groups that come in later are either inactive in place or parked one Slide to the side. The
 * public tables and positions are read by the builders and by Level24PlayThrough, so a change here
 * moves the item and the pointer together. Progress during play rests on item states, and Pairs
 * lists which dragged state may be dropped on which target state.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level24;

/// <summary>
/// The ratatouille kitchen in six scenes. Scene 1, the garden: two carrots and two onions in the ground, three
/// tomatoes and a pepper on their plants, the basket. Scene 2, the sink: the basin with its plug and tap, the
/// eight dirty vegetables and a basket for the clean ones. Scene 3, the board: carrot, onion, pepper, garlic and
/// the tomato, the knife, the kettle and the porcelain bowl, the wooden bowl. Scene 4, pan 1 on its stove with the
/// oil, the chopped vegetables, the bay leaf and the spoon, and the sauce bowl waiting aside. Scene 5, the
/// blender and its lid, the tomato bowl, pan 2 with the seasonings and a spoon. Scene 6, the slicing board with
/// its five vegetables and knife, the baking dish, the oven, the oil, herbs and foil, and the serving plate with
/// its garnish waiting aside. Over it the mascot from scene 4 on, the opening and the closing.
/// </summary>
public static class Level24Scene
{
    /// <summary>
    /// Taken from the director's own constant, so that the distance at which scenes and groups are
    /// parked stays tied to it.
    /// </summary>
    public const float Slide = ControlTween.Move;

    // ---- scene 1: the garden ----
    public static readonly Vector3[] RootAt = { new(-2.5f, -1.2f, 0), new(-0.85f, -1.2f, 0), new(0.85f, -1.2f, 0), new(2.5f, -1.2f, 0) };
    /// <summary>
    /// Runs parallel to RootAt: BuildRoot reads the kind at the same index, so a root added there
    /// without a kind here would throw.
    /// </summary>
    public static readonly ID[] RootKind = { ID.Lv24_CaRot, ID.Lv24_HanhTay, ID.Lv24_CaRot, ID.Lv24_HanhTay };
    /// <summary>
    /// The index is the Plant number in Fruits. Plant 0 gets the tomato picture and any other the
    /// pepper picture.
    /// </summary>
    public static readonly Vector3[] PlantAt = { new(-1.8f, 2.0f, 0), new(1.8f, 2.0f, 0) };
    /// <summary>The fruits: which plant, where on it, and what.</summary>
    public static readonly (int Plant, Vector3 At, ID Kind)[] Fruits =
    {
        (0, new(-0.5f, 0.5f, 0), ID.Lv24_CaChua), (0, new(0.45f, 0.1f, 0), ID.Lv24_CaChua), (0, new(-0.1f, -0.5f, 0), ID.Lv24_CaChua),
        (1, new(0.1f, 0.1f, 0), ID.Lv24_OtChuong),
    };
    public static readonly Vector3 GardenBasketAt = new(0, -4.3f, 0);

    // ---- scene 2: the sink ----
    public static readonly Vector3 BasinAt = new(0, 0.6f, 0), TapAt = new(1.9f, 2.3f, 0), PlugAt = new(-2.8f, -1.8f, 0);
    /// <summary>
    /// Local to the basin; in the world it is (-1.1, 0.15).
    /// </summary>
    public static readonly Vector3 PlugInBasin = new(-1.1f, -0.45f, 0);
    public static readonly Vector3 WashBasketAt = new(1.8f, -4.0f, 0);
    /// <summary>The basin's inner bounds, local to the basin.</summary>
    public const float BasinMinX = -1.3f, BasinMaxX = 1.3f, BasinMinY = -0.45f, BasinMaxY = 0.35f;
    /// <summary>
    /// Two rows of four, filled from the left. Number 5 has column 1 and row 1, giving (-2.2,
    /// -4.4).
    /// </summary>
    public static Vector3 DirtyAt(int i) => new(-3.0f + (i % 4) * 0.8f, -3.3f - (i / 4) * 1.1f, 0);
    /// <summary>
    /// The same harvest as the garden's: two carrots, two onions, three tomatoes and a pepper. The
    /// names complete the "food/" sprite paths. The layout is made for eight: a ninth would get the
    /// same basin spot in the play-through as number 4.
    /// </summary>
    public static readonly string[] WashKinds = { "carrot", "onion", "carrot", "onion", "tomato", "tomato", "tomato", "pepper" };

    // ---- scene 3: the board ----
    public static readonly Vector3 BoardAt = new(0, -1.0f, 0), OnBoard = new(0, 0.1f, 0);
    /// <summary>The knife lies flat before the board, between the two bowls.</summary>
    public static readonly Vector3 KnifeAt = new(0.16f, -3.58f, 0);
    /// <summary>
    /// World positions. The bowls' contents are placed with BowlSlot relative to these, so moving a
    /// bowl takes its contents along.
    /// </summary>
    public static readonly Vector3 WoodBowlAt = new(-1.6f, -4.3f, 0), PorcelainAt = new(1.7f, -4.3f, 0), KettleAt = new(-2.9f, -0.9f, 0);
    /// <summary>Where the n-th board vegetable lies in a bowl, local to the bowl.</summary>
    public static Vector3 BowlSlot(int n) => new(-0.7f + n * 0.35f, 0.2f, 0);
    /// <summary>The knife's cutting height and the span it chops across, in world x.</summary>
    public const float CutY = -1.24f, ChopStart = -0.8f, ChopEnd = 0.8f;
    /// <summary>
    /// The order matters: the index picks the place in the bowl, and the play-through takes the
    /// tomato from index 4. Sprite is also a stem to which "-chopped" and, for the halved kinds,
    /// "-half" are added. OnBoard is the state gained by landing on the board; until then the five
    /// share one state.
    /// </summary>
    public static readonly (string Name, string Sprite, ID OnBoard, Vector3 At)[] BoardVegetables =
    {
        ("CaRot", "food/carrot", ID.Lv24_CaRot, new(-2.8f, 3.35f, 0)), ("HanhTay", "food/onion", ID.Lv24_HanhTay, new(-1.4f, 3.35f, 0)),
        ("OtChuong", "food/pepper", ID.Lv24_OtChuong, new(0, 3.35f, 0)), ("Toi", "food/garlic", ID.Lv24_Toi, new(1.4f, 3.35f, 0)),
        ("CaChua", "food/tomato", ID.Lv24_CaChua, new(2.8f, 3.35f, 0)),
    };

    // ---- scenes 4 and 5: the pans ----
    public static readonly Vector3 StoveAt = new(0, -2.1f, 0), PanOnStove = new(0, 1.0f, 0), KnobOnStove = new(1.75f, -0.45f, 0);
    /// <summary>
    /// Shared by the spoons of both pan scenes.
    /// </summary>
    public static readonly Vector3 SpoonAt = new(2.95f, -0.2f, 0);
    /// <summary>Where the mascot waits, standing on the worktop's back edge.</summary>
    public static readonly Vector3 MascotAt = new(2.6f, 2.75f, 0);
    /// <summary>
    /// The order here sets the glaze of the bowl, not the order of cooking, which comes from the
    /// pan states in Pairs. Names must differ from those in Seasonings, since the play-through
    /// looks them up in both lists together.
    /// </summary>
    public static readonly (string Name, ID Id, string Sprite, Vector3 At)[] PanOneItems =
    {
        ("Toi", ID.Lv24_Toi, "food/garlic-chopped", new(-1.3f, 3.1f, 0)), ("HanhTay", ID.Lv24_HanhTay, "food/onion-chopped", new(0, 3.1f, 0)),
        ("OtChuong", ID.Lv24_OtChuong, "food/pepper-chopped", new(1.3f, 3.1f, 0)), ("CaChua", ID.Lv24_CaChua, "food/tomato-chopped", new(-2.6f, 1.5f, 0)),
        ("CaRot", ID.Lv24_CaRot, "food/carrot-chopped", new(-1.3f, 1.5f, 0)), ("LaNguyetQue", ID.Lv24_LaNguyetQue, "food/bay-leaf", new(0, 1.5f, 0)),
    };
    public static readonly Vector3 OilAt = new(-2.6f, 3.1f, 0);
    /// <summary>
    /// Relative to the bowl's group, which starts one Slide to the right. It is the world position
    /// once that group stands at zero.
    /// </summary>
    public static readonly Vector3 SauceBowlAt = new(-1.6f, 1.8f, 0);
    /// <summary>
    /// The three pair with the same pan state, ChaoStep9, so they may go in in any order.
    /// </summary>
    public static readonly (string Name, ID Id, string Sprite, Vector3 At)[] Seasonings =
    {
        ("Muoi", ID.Lv24_Muoi, "food/salt", new(-2.2f, -4.7f, 0)), ("Duong", ID.Lv24_Duong, "food/sugar", new(0, -4.7f, 0)),
        ("HatTieu", ID.Lv24_HatTieu, "food/ground-pepper", new(2.2f, -4.7f, 0)),
    };
    public static readonly Vector3 BlenderAt = new(-2.2f, 1.2f, 0), LidAt = new(-0.4f, 3.4f, 0), TomatoBowlAt = new(0.4f, 1.0f, 0);
    /// <summary>
    /// Exactly 1.2 above BlenderAt, but written out as its own number: moving the blender means
    /// moving this too.
    /// </summary>
    public static readonly Vector3 LidOnBlender = new(-2.2f, 2.4f, 0);

    // ---- scene 6: the baking dish ----
    // The knife lies flat between the board and the baking dish.
    public static readonly Vector3 DishAt = new(0, -2.7f, 0), SliceBoardAt = new(0.1f, 0.6f, 0), SliceKnifeAt = new(0.76f, -1.88f, 0);
    /// <summary>
    /// The span is 1.2 wide and centred on x 0.1, where the slicing board stands. The height is
    /// 0.24 below the board's centre, as CutY is on the first board.
    /// </summary>
    public const float SliceY = 0.36f, SliceStart = -0.5f, SliceEnd = 0.7f;
    /// <summary>
    /// Kind is both the state on the board and the key by which the dish finds the matching row of
    /// slices. The index sets the waiting place and the row's place in the dish.
    /// </summary>
    public static readonly (string Name, string Sprite, string Slices, ID Kind)[] SliceVegetables =
    {
        ("CaChua", "food/tomato", "food/tomato-slice", ID.Lv24_CaChua), ("OtChuong", "food/pepper", "food/pepper-ring", ID.Lv24_OtChuong),
        ("CaTim", "food/eggplant", "food/eggplant-slice", ID.Lv24_CaTim), ("BiXanh", "food/zucchini", "food/zucchini-slice", ID.Lv24_BiXanh),
        ("BiDo", "food/squash", "food/pumpkin-slice", ID.Lv24_BiDo),
    };
    /// <summary>
    /// A row with 0.95 between neighbours, from x -3.0 for the first to 0.8 for the fifth.
    /// </summary>
    public static Vector3 SliceVegetableAt(int i) => new(-3.0f + i * 0.95f, 3.3f, 0);
    /// <summary>
    /// The dish is made a child of the oven before it moves in, so DishInOven is local to the oven:
    /// (0.2, 0.55) in the world.
    /// </summary>
    public static readonly Vector3 OvenAt = new(0.2f, 1.3f, 0), DishInOven = new(0, -0.75f, 0);
    /// <summary>
    /// Relative to the Decor group, which is parked to the right, and true in the world when that
    /// group stands at zero.
    /// </summary>
    public static readonly Vector3 DishOilAt = new(-2.5f, -5.2f, 0), HerbsAt = new(0, -5.2f, 0), FoilRollAt = new(2.5f, -5.2f, 0);
    public static readonly Vector3 PlateAt = new(0.9f, -3.0f, 0), GarnishAt = new(2.6f, 1.0f, 0);
    /// <summary>
    /// Above the plate and 0.4 to its right: 1.3 higher than PlateAt, so that the tipped dish pours
    /// down and to the left.
    /// </summary>
    public static readonly Vector3 FakePourAt = new(1.3f, -1.7f, 0);

    /// <summary>The lower end of each pourer's opening in its upright picture, from the picture's centre.</summary>
    static readonly Vector2 KettleSpout = new(-0.63f, 0.14f), BottleMouth = new(-0.09f, 0.8f), BowlMouth = new(-0.75f, 0.17f), DishRim = new(-1.27f, 0.47f);

    /// <summary>
    /// The left side is the state of the dragged item, the right side that of the target. Since
    /// items change state as they are worked on, the pairs also enforce the order: garlic fits
    /// ChaoStep1 and no other pan state. A state can serve several scenes, as the carrot's does for
    /// basket, knife and pan. BatSot appears on both sides: as the tomato bowl it goes to the
    /// blender, and as a target it receives a pan's sauce. A new step needs its pair here, or the
    /// drop is refused.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv24_CaRot, ID.Lv24_Ro), (ID.Lv24_HanhTay, ID.Lv24_Ro), (ID.Lv24_CaChua, ID.Lv24_Ro), (ID.Lv24_OtChuong, ID.Lv24_Ro),
        (ID.Lv24_NapBonRua, ID.Lv24_ChauRua), (ID.Lv24_RauCuBan, ID.Lv24_ChauRua), (ID.Lv24_RauCuBan, ID.Lv24_ChauRuaDayNuoc),
        (ID.Lv24_RauCuSach, ID.Lv24_Ro),
        (ID.Lv24_NguyenLieuThai, ID.Lv24_Thot),
        (ID.Lv24_Dao, ID.Lv24_CaRot), (ID.Lv24_Dao, ID.Lv24_HanhTay), (ID.Lv24_Dao, ID.Lv24_OtChuong), (ID.Lv24_Dao, ID.Lv24_Toi),
        (ID.Lv24_Dao, ID.Lv24_CaChua), (ID.Lv24_Dao, ID.Lv24_CaChuaDaBocVo), (ID.Lv24_NguyenLieuDaThai, ID.Lv24_BatGo),
        (ID.Lv24_CaChuaCatLan1, ID.Lv24_BatSu), (ID.Lv24_BinhNuocNong, ID.Lv24_BatSu), (ID.Lv24_CaChuaCoTheBocVo, ID.Lv24_Thot),
        (ID.Lv24_DauAn, ID.Lv24_Chao), (ID.Lv24_Toi, ID.Lv24_ChaoStep1), (ID.Lv24_Thia, ID.Lv24_ChaoStep2),
        (ID.Lv24_HanhTay, ID.Lv24_ChaoStep3), (ID.Lv24_Thia, ID.Lv24_ChaoStep4), (ID.Lv24_OtChuong, ID.Lv24_ChaoStep5),
        (ID.Lv24_CaChua, ID.Lv24_ChaoStep5), (ID.Lv24_CaRot, ID.Lv24_ChaoStep5), (ID.Lv24_LaNguyetQue, ID.Lv24_ChaoStep6),
        (ID.Lv24_Thia, ID.Lv24_ChaoStep7), (ID.Lv24_ChaoStep8, ID.Lv24_BatSot), (ID.Lv24_BatSotDay, ID.Lv24_Pomu),
        (ID.Lv24_BatSot, ID.Lv24_MayXay), (ID.Lv24_NapMayXay, ID.Lv24_MayXayStep1), (ID.Lv24_MayXayStep1, ID.Lv24_Chao),
        (ID.Lv24_Muoi, ID.Lv24_ChaoStep9), (ID.Lv24_Duong, ID.Lv24_ChaoStep9), (ID.Lv24_HatTieu, ID.Lv24_ChaoStep9),
        (ID.Lv24_Thia, ID.Lv24_ChaoStep10), (ID.Lv24_ChaoStep11, ID.Lv24_BatSot),
        (ID.Lv24_Dao2, ID.Lv24_CaChua), (ID.Lv24_Dao2, ID.Lv24_OtChuong), (ID.Lv24_Dao2, ID.Lv24_CaTim), (ID.Lv24_Dao2, ID.Lv24_BiXanh),
        (ID.Lv24_Dao2, ID.Lv24_BiDo), (ID.Lv24_NguyenLieuDaThai, ID.Lv24_BatSot2), (ID.Lv24_DauAn, ID.Lv24_BatSot2),
        (ID.Lv24_Rau, ID.Lv24_BatSot2_1), (ID.Lv24_GiayBoc, ID.Lv24_BatSot2_2), (ID.Lv24_BatSot2_3, ID.Lv24_BepNuong),
        (ID.Lv24_BatSot2_3, ID.Lv24_DiaTo), (ID.Lv24_RauDecor, ID.Lv24_DiaTo2));

    /// <summary>The hint steps, one picture each: the garden, the sink, the board, the two sauces, the dish.</summary>
    public static readonly string[] HintPictures =
        { "food/carrot", "kitchen/sink", "kitchen/cutting-board", "kitchen/pan", "kitchen/blender", "recipe/ratatouille" };

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var art = new LevelArt(runtime);
        // Created before any scene, because the builders below store their nodes and items in the
        // director as they go.
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 24, Pairs(), HintPictures);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        BuildGarden(director.trnScene1, art);
        director.objBG = BuildBackground(scene, art);
        // Scenes 2, 5 and 6 wait inactive at their final place, while 3 and 4 are active but
        // parked one Slide to the right.
        director.trnScene2 = Hidden(art.SceneRoot(scene, "Scene2", 0f));
        BuildSink(director.trnScene2, director, art, sounds);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", Slide);
        BuildBoard(director.trnScene3, art);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", Slide);
        BuildPanOne(director.trnScene4, director, art, sounds);
        director.trnScene5 = Hidden(art.SceneRoot(scene, "Scene5", 0f));
        BuildPanTwo(director.trnScene5, director, art, sounds);
        director.trnScene6 = Hidden(art.SceneRoot(scene, "Scene6", 0f));
        BuildDish(director.trnScene6, director, art, sounds);
        BuildMascot(scene, director, art);
        // Needs the roots of scenes 2 to 6, which have been stored in the director by now.
        FurnishWorktops(director, art);

        // The canvas sits ten orders below the level's display, so the white sheet covers the
        // kitchen but leaves the display on top.
        var fade = UiBuild.Canvas(scene, "CutSceneFade", LevelScene.DisplayOrder - 10);
        director.imgCutScene = UiBuild.Backdrop(fade, "ImgCutScene", null, Color.White);
        director.imgCutScene.Node.SetActive(false);
        // The closing is drawn at order 300 and the opening at 400. The closing stays inactive,
        // while the opening covers the garden from the start.
        BuildClosing(scene, director, art);
        BuildOpening(scene, director, art);
    }

    /// <summary>
    /// A Provençal cook's worktop round each station, clear of where the vegetables, the tools and the dish stand,
    /// land and are carried: herbs, wine, bread on its board, lemons, the pepper mill and a crock of tools.
    /// </summary>
    static void FurnishWorktops(ControlTween director, LevelArt art)
    {
        // Sets out scenery alone. Scene 1 gets none, as the garden has no worktop.
        art.Furnish(director.trnScene2!,
            new Furnishing("kitchen/pot-herbs", -2.8f, 0.6f, 1.1f), new Furnishing("kitchen/bottle-wine", 2.95f, 0.2f, 1.1f),
            new Furnishing("kitchen/bread-board", 0.3f, -6.1f, 1.1f), new Furnishing("food/lemon", -2.9f, -5.7f, 0.8f),
            new Furnishing("kitchen/tea-towel", -1.7f, -5.8f, 0.42f, 5f), new Furnishing("kitchen/pot-basil", 2.8f, -2.6f, 1.0f),
            new Furnishing("kitchen/jar-beans", -3.0f, 1.75f, 0.95f));
        art.Furnish(director.trnScene3!,
            new Furnishing("kitchen/crock-utensils-green", 2.9f, -0.6f, 1.0f), new Furnishing("kitchen/pepper-mill", 3.1f, -2.3f, 1.0f),
            new Furnishing("kitchen/tea-towel", -2.5f, -5.7f, 0.42f, -6f), new Furnishing("kitchen/bottle-vinegar", -3.1f, 0.4f, 1.0f),
            new Furnishing("kitchen/bread-board", 0.0f, -6.1f, 1.1f), new Furnishing("food/lemon", 2.6f, -5.75f, 0.8f),
            new Furnishing("food/lemon", 2.0f, -6.0f, 0.8f));
        art.Furnish(director.trnScene4!,
            new Furnishing("kitchen/pot-basil", -2.95f, -3.9f, 1.0f), new Furnishing("kitchen/crock-brown", 2.9f, -6.1f, 1.0f),
            new Furnishing("kitchen/tea-towel", -2.5f, -5.6f, 0.42f, 4f), new Furnishing("kitchen/bread-board", 0.2f, -5.0f, 1.2f),
            new Furnishing("kitchen/bottle-wine", 2.95f, -4.2f, 1.1f), new Furnishing("food/lemon", -1.2f, -5.9f, 0.8f),
            new Furnishing("kitchen/pepper-mill", 1.7f, -4.3f, 1.0f));
        art.Furnish(director.trnScene5!,
            new Furnishing("kitchen/pot-herbs", 2.85f, -6.1f, 1.0f), new Furnishing("kitchen/bread-board", -2.75f, -6.25f, 1.0f),
            new Furnishing("kitchen/bottle-wine", -3.0f, -3.2f, 1.0f), new Furnishing("kitchen/crock-utensils-green", 3.0f, -3.2f, 0.95f),
            new Furnishing("food/lemon", 0.0f, -5.9f, 0.8f));
        art.Furnish(director.trnScene6!,
            new Furnishing("kitchen/bottle-wine", -3.0f, -1.0f, 1.0f), new Furnishing("kitchen/vase-flowers", -2.95f, -3.9f, 1.0f));
    }

    /// <summary>
    /// Returns the node it was given, so that a root can be created, hidden and stored in one
    /// expression.
    /// </summary>
    static Node Hidden(Node root)
    {
        root.SetActive(false);
        return root;
    }

    /// <summary>The tiled kitchen floor that stands behind every scene from the sink on.</summary>
    static Node BuildBackground(Scene scene, LevelArt art)
    {
        // Created inactive, since the garden is shown without it; the director turns it on through
        // objBG. Order -200 puts it behind the rest of the kitchen.
        var bg = scene.Create("BG");
        KitchenSets.Of(scene).Dress(bg, art.Runtime, -200);
        bg.SetActive(false);
        return bg;
    }

    // ---- scene 1 ----

    static void BuildGarden(Node root, LevelArt art)
    {
        var runtime = art.Runtime;
        art.Picture(root, "Bed", "kitchen/garden-bed", new Vector3(0, -1.6f, 0), -20, 1f);
        // The basket's order of 4 lies above the roots in the ground (3) and below the fruits (6).
        var basket = Item<Ro>(root, "Ro", GardenBasketAt, ID.Lv24_Ro, 4, Box(new Vector2(2.8f, 1.7f)));
        art.Picture(basket.Node, "Basket", "kitchen/basket", Vector3.Zero, 0, 1f);
        var carrots = new List<Node>();
        var onions = new List<Node>();
        var tomatoes = new List<Node>();
        Node Content(string sprite, float x, float turn)
        {
            // A child of the basket, drawn one order above it and inactive until Ro.Complete shows
            // it for a vegetable that has landed.
            var picture = art.Picture(basket.Node, sprite, sprite, new Vector3(x, 0.3f, 0), 1, 0.7f);
            picture.Node.LocalEuler = new Vector3(0, 0, turn);
            picture.Node.SetActive(false);
            return picture.Node;
        }
        // The number of pictures must follow RootKind and Fruits: two carrots, two onions, three
        // tomatoes, one pepper. Ro goes on counting past the end of an array but shows nothing
        // more, so a missing picture would go unnoticed.
        carrots.Add(Content("food/carrot", -0.9f, 20f));
        carrots.Add(Content("food/carrot", -0.65f, -15f));
        onions.Add(Content("food/onion", -0.3f, 0));
        onions.Add(Content("food/onion", 0.05f, 10f));
        tomatoes.Add(Content("food/tomato", 0.35f, 0));
        tomatoes.Add(Content("food/tomato", 0.6f, -10f));
        tomatoes.Add(Content("food/tomato", 0.2f, 5f));
        basket.objOtChuong = Content("food/pepper", 0.9f, 0);
        // The order in the array is the order in which the pictures appear.
        basket.objCarot = carrots.ToArray();
        basket.objHanhTay = onions.ToArray();
        basket.objCaChua = tomatoes.ToArray();

        for (int i = 0; i < RootAt.Length; i++) BuildRoot(root, art, i);

        var plants = new SkeletonRenderer[PlantAt.Length];
        for (int p = 0; p < PlantAt.Length; p++)
        {
            // Both plants are built for the count of all four fruits, because a fruit's number
            // runs over the whole list. The pepper is number 3 and so asks its own plant for
            // "Hai_Qua3".
            var plant = Skeleton(root, "Plant" + p, Level24Skeletons.Plant(runtime, "Plant" + p, p == 0 ? "kitchen/tomato-plant" : "kitchen/pepper-plant", Fruits.Length), PlantAt[p], 1);
            plant.Tracks.Play(0, "Idle", true);
            plants[p] = plant;
        }
        for (int f = 0; f < Fruits.Length; f++)
        {
            var (plant, at, kind) = Fruits[f];
            // The fruit is a child of the scene, not of the plant, so its place is the plant's
            // plus its own offset, and it can be carried without moving the plant.
            var fruit = Item<CaChuaOtChuong>(root, "Qua" + f, PlantAt[plant] + at, kind, 6, Disc(0.42f));
            art.Picture(fruit.Node, "Fruit", kind == ID.Lv24_CaChua ? "food/tomato" : "food/pepper", Vector3.Zero, 0, 0.8f);
            fruit.skeletonTree = plants[plant];
            // Forms the name of the picking animation that CaChuaOtChuong plays when the fruit is
            // picked up.
            fruit.indexQua = f;
        }
    }

    static void BuildRoot(Node root, LevelArt art, int i)
    {
        var kind = RootKind[i];
        var carrot = kind == ID.Lv24_CaRot;
        // A fixed anchor in the ground. The root moves within it during the pull, while the soil
        // and the gauge, being children of the anchor, stay put.
        var home = new Node("Root" + i, root) { LocalPosition = RootAt[i] };
        // Starts at PulledFrom, the position CayPull adds the lift to, so the root does not jump
        // when the hold begins.
        var item = Item<Cay>(home, "Cay", Cay.PulledFrom, kind, 3, Box(new Vector2(0.9f, 1.5f), new Vector2(0, 0.3f)));
        // The carrot's picture is turned by 45 degrees, so its keys are built around 45 and the
        // onion's around 0. "Nho" sways 6 degrees either way in 0.3 s: 39, 51, 39 for the carrot.
        // "Idle" has a single key that puts the part back at rest after the sway.
        var skeleton = new SkeletonBuilder("Root" + i)
            .Part("Root", art.Sprite(carrot ? "food/carrot" : "food/onion"), rotation: carrot ? 45f : 0f, scale: new Vector2(carrot ? 1.1f : 0.9f))
            .Animation("Nho", 0.3f, a => a.Part("Root", k => k.Rotation(0, (carrot ? 45f : 0f) - 6f).Rotation(0.15f, (carrot ? 45f : 0f) + 6f).Rotation(0.3f, (carrot ? 45f : 0f) - 6f)))
            .Animation("Idle", 1f, a => a.Part("Root", k => k.Rotation(0, carrot ? 45f : 0f)))
            .Build();
        item.skeletonAnim = SkeletonOn(new Node("Plant", item.Node), skeleton);
        // Order 5 draws the soil over the root (3), hiding its lower end while it is in the
        // ground.
        var soil = art.Picture(home, "Dat", "kitchen/soil", new Vector3(0.13f, -0.35f, 0), 5, 1f);
        item.sprDat = soil;
        // The soil serves as both sprDat and objMask, so Cay.Pulled hides this same picture when
        // the root comes free.
        item.objMask = soil.Node;
        item.audioSource = item.Node.Add<AudioSource>();
        // The hold sits on the same node as the root and points back to it. When the hold
        // completes it calls Pulled, which makes the root draggable.
        var pull = item.Node.Add<CayPull>();
        pull.cay = item;
        pull.skeletonAnim = item.skeletonAnim;
        pull.audioSource = item.audioSource;
        pull.loopSound = Kit.Clip(art.Runtime, "pull");
        pull.gauge = ProgressGauge.Build(root.Scene!, "Gauge" + i, home, 1.2f, 0.2f);
        pull.gauge.Node.LocalPosition = new Vector3(0.13f, 1.35f, 0);
        item.pull = pull;
        // Records the place in the ground before a pull moves the node, which rises by up to 1
        // unit.
        item.oldPos = item.Node.LocalPosition;
    }

    // ---- scene 2 ----

    static void BuildSink(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var runtime = art.Runtime;
        art.Picture(root, "Sink", "kitchen/sink", BasinAt, 0, 1f);
        // The empty basin's state takes the plug and dirty vegetables. Once the tap has given it
        // the filled state, it still takes vegetables but no longer the plug.
        var basin = Fixed<IngredientDrag>(root, "ChauRua", BasinAt, ID.Lv24_ChauRua, 2, Box(new Vector2(3.4f, 1.7f)));
        basin.audioSource = basin.Node.Add<AudioSource>();
        // The stream falls 0.45 left of the faucet's centre. Seen from the basin that is 1.9 - 0 -
        // 0.45 = 1.45.
        var water = SkeletonOn(new Node("Water", basin.Node), Level24Skeletons.Sink(runtime, new Vector2(TapAt.X - BasinAt.X - 0.45f, 0.6f), Vector2.Zero), 1);

        var tap = LevelBuild.Tap<VoiNuoc>(root, TapAt, basin, ID.Lv24_ChauRuaDayNuoc, water);
        art.Picture(tap.Node, "Faucet", "kitchen/faucet", Vector3.Zero, 3, 1f);
        tap.Node.Add<DiscCollider>().Radius = 0.55f;
        tap.tapSound = sounds.turn_on_faucet;
        tap.waterLoop = Kit.Clip(runtime, "tap-water");
        tap.drainSound = sounds.water_out;
        // The scene is checked when the water has drained, not when the last vegetable leaves the
        // basin, so the plug has to be pulled to go on.
        tap.Drained += () => ControlTween.THIS?.CheckCompleteScene2();

        // The plug is given the tap and its place in the basin, so the two work together: plug in,
        // water on, plug out, drain.
        var plug = art.SinkPlug<NapBitCong>(root, PlugAt, ID.Lv24_NapBonRua, 10, Disc(0.4f), 5, 1f, tap, PlugInBasin);
        // Pulled out, the plug is laid back on the worktop at the height it waited at, not held up against the wall.
        plug.liftedY = PlugAt.Y - BasinAt.Y;
        plug.closeSound = sounds.close;
        director.napBitCong = plug;

        // Has the same state as the garden basket. Here the pair is with RauCuSach, so a vegetable
        // that is still dirty is refused.
        var basket = Fixed<IngredientDrag>(root, "Ro", WashBasketAt, ID.Lv24_Ro, 4, Box(new Vector2(2.8f, 1.7f)));
        art.Picture(basket.Node, "Basket", "kitchen/basket", Vector3.Zero, 0, 1f);
        for (int i = 0; i < WashKinds.Length; i++)
        {
            // Orders 20 to 27 give every vegetable its own layer, so overlapping ones do not
            // flicker or mix their mud.
            var veg = Item<RauCuBan>(root, "RauCuBan" + i, DirtyAt(i), ID.Lv24_RauCuBan, 20 + i, Disc(0.38f));
            var clean = art.Picture(veg.Node, "Clean", "food/" + WashKinds[i], Vector3.Zero, 0, 0.75f);
            clean.Node.SetActive(false);
            // The dirty look is a whole second picture with mud on top, so cleaning is a swap of
            // two nodes.
            var dirty = new Node("Dirty", veg.Node);
            art.Picture(dirty, "Vegetable", "food/" + WashKinds[i], Vector3.Zero, 0, 0.75f);
            art.Picture(dirty, "Mud", "food/mud", Vector3.Zero, 1, 0.75f);
            veg.objDirty = dirty;
            veg.objClean = clean.Node;
            veg.parClean = Sparkles(veg.Node);
            veg.magicSound = sounds.magic;
            // Two rows of four in the basket, the second 0.12 higher. Number 5 lands at (-0.32,
            // 0.47).
            veg.posInRo = new Vector3(-0.95f + (i % 4) * 0.63f, 0.35f + (i / 4) * 0.12f, 0);
            // The limits are in the basin's local coordinates, so they hold if BasinAt is moved.
            veg.minX = BasinMinX;
            veg.maxX = BasinMaxX;
            veg.minY = BasinMinY;
            veg.maxY = BasinMaxY;
        }
    }

    static ParticleEmitter Sparkles(Node parent)
    {
        // Starts from the ordinary smoke emitter and turns it into a burst of ten light blue
        // particles per play.
        var emitter = Smoke(parent, Vector3.Zero, "Sparkles");
        emitter.StartColor = new ColorRange(Color.Hex("#bfe9ff"));
        emitter.BurstOnPlay = 10;
        return emitter;
    }

    // ---- scene 3 ----

    static void BuildBoard(Node root, LevelArt art)
    {
        var runtime = art.Runtime;
        var board = art.Board<IngredientDrag>(root, BoardAt, ID.Lv24_Thot, 2, new Vector2(3f, 2f), 1f);
        // Kept for the vegetables, which are handed it as colliderThot to open or close the board
        // for drops.
        var boardCollider = Outline(board);
        var wood = Fixed<IngredientDrag>(root, "BatGo", WoodBowlAt, ID.Lv24_BatGo, 2, Box(new Vector2(2.4f, 1.5f)));
        art.Picture(wood.Node, "Bowl", "kitchen/wooden-bowl", Vector3.Zero, -1, 1f);
        var woodCollider = Outline(wood);
        // The wooden bowl starts closed, so nothing can be dropped in it yet. The vegetables get
        // this collider as colliderDia.
        woodCollider.Enabled = false;

        var porcelain = Item<BatDungCaChua>(root, "BatSu", PorcelainAt, ID.Lv24_BatSu, 2, Box(new Vector2(2f, 1.3f)));
        // The bowl is drawn at -2 and its water at -1, so the water lies in the bowl and both stay
        // beneath what is put in.
        art.Picture(porcelain.Node, "Bowl", "kitchen/bowl-small", Vector3.Zero, -2, 1.3f);
        porcelain.renderNuoc = Fill(porcelain.Node, art, "Water", "food/water-surface", new Vector3(0, 0.2f, 0), new Vector2(0.62f, 0.14f), -1);
        porcelain.parSmoke = RisingSteam.Build(porcelain.Node, new Vector3(0, 0.6f, 0), art.Sprite("fx/puff"));

        var kettle = Item<BinhNuoc>(root, "BinhNuoc", KettleAt, ID.Lv24_BinhNuocNong, 30, Box(new Vector2(1.3f, 1.4f)));
        // The kettle stands to the right of the bowl and tips its spout, on its left, down into the water.
        kettle.skeletonAnim = SkeletonOn(kettle.Node, Level24Skeletons.Pourer(runtime, "Kettle", "kitchen/kettle", 1f, KettleSpout, 1.1f, "food/stream-water", 70f));
        // Held 0.65 right of the bowl's centre and 1.3 above it, at (2.35, -3.0), which brings the
        // spout on the left over the water.
        kettle.posInBat = PorcelainAt + new Vector3(0.65f, 1.3f, 0);
        kettle.pourSound = Kit.Clip(runtime, "pour-water");
        kettle.parSmoke = RisingSteam.Build(kettle.Node, new Vector3(0.3f, 0.8f, 0), art.Sprite("fx/puff"));
        // The kettle is hot from the start, while the bowl's steam is not set to play by itself.
        kettle.parSmoke.PlayOnStart = true;

        var knife = Item<Dao>(root, "Dao", KnifeAt, ID.Lv24_Dao, 40, StandingKnifeSkeleton.LyingOutline);
        knife.Node.LocalScale = new Vector3(KnifeScale);
        // On the board the knife overlaps the vegetable. The higher priority gives a press there
        // to the knife; without it a chop could reach the vegetable instead.
        Outline(knife).PressPriority = 10;
        StandingKnifeSkeleton.On(knife, runtime);
        // The outline has to follow the pose: lying flat at rest, upright when carried. A third
        // outline, set on the next line, is used during cutting.
        knife.paths = new ColliderPathSwap(StandingKnifeSkeleton.LyingOutline, KnifeUpright) { carryAngle = 0f };
        knife.pathInThot = KnifeWorking;
        knife.posBam = new Vector3(0, CutY, 0);
        // These kinds are cut once across before anything else. For the tomato this is the
        // scoring, after which it goes to be blanched.
        knife.halving.UnionWith(new[] { ID.Lv24_CaRot, ID.Lv24_HanhTay, ID.Lv24_OtChuong, ID.Lv24_CaChua });
        // The tomato is listed here in its peeled state, so it cannot be chopped before peeling.
        // Ten cuts from -0.8 to 0.8 are 0.16 apart, the same 0.16 by which the masks below are
        // offset.
        foreach (var kind in new[] { ID.Lv24_CaRot, ID.Lv24_HanhTay, ID.Lv24_OtChuong, ID.Lv24_Toi, ID.Lv24_CaChuaDaBocVo })
            knife.cuts.Add(new ChopCut(kind, ChopStart, ChopEnd, 10));
        knife.parHalving = Crumbs(knife.Node, Color.Hex("#f0a040"), new Vector3(0.27f, 0.2f, 0));

        foreach (var (name, sprite, onBoard, at) in BoardVegetables)
        {
            // The three classes differ in what the knife does to them: garlic is chopped straight
            // away, the tomato has its own long path, and the rest are halved first. They share
            // the waiting state, which is the one that fits the board.
            BoardVegetable veg = onBoard switch
            {
                ID.Lv24_Toi => Item<Toi>(root, name, at, ID.Lv24_NguyenLieuThai, 20, Disc(0.45f)),
                ID.Lv24_CaChua => Item<CaChua>(root, name, at, ID.Lv24_NguyenLieuThai, 20, Disc(0.45f)),
                _ => Item<GiaViThai>(root, name, at, ID.Lv24_NguyenLieuThai, 20, Disc(0.45f)),
            };
            veg.targetIDTrenThot = onBoard;
            veg.posInThot = OnBoard;
            // Found by name, so names in the table must be unique. The carrot at index 0 lies at x
            // -0.7 and the garlic at index 3 at 0.35. The tomato uses its slot in the porcelain
            // bowl as well.
            veg.posInBat = BowlSlot(Array.FindIndex(BoardVegetables, v => v.Name == name));
            veg.colliderThot = boardCollider;
            veg.colliderDia = woodCollider;
            var chopped = art.Sprite(sprite + "-chopped");
            veg.sprNormal = art.Picture(veg.Node, "Whole", sprite, Vector3.Zero, 0, 0.8f);
            // The chopped picture lies at -1, beneath the whole one at 0. Both it and the mask are
            // inactive until cutting begins.
            var cut = new Node("Cut", veg.Node);
            veg.sprCut = cut.Add<SpriteRenderer>();
            veg.sprCut.Sprite = chopped;
            veg.sprCut.SortingOrder = -1;
            cut.SetActive(false);
            // Starts 0.16 to the right, the width of one cut.
            var mask = new Node("Mask", veg.Node) { LocalPosition = new Vector3(0.16f, 0, 0) };
            mask.Add<SpriteMask>().Size = new Vector2(1.9f, 1.6f);
            mask.SetActive(false);
            veg.trnSpriteMask = mask;
            // Garlic and tomato have no half picture, so it is loaded for the halved kinds alone.
            if (veg is GiaViThai halved) halved.sprCatLat = art.Sprite(sprite + "-half");
            if (veg is CaChua tomato) BuildTomato(tomato, porcelain, art);
        }
    }

    static void BuildTomato(CaChua tomato, BatDungCaChua bowl, LevelArt art)
    {
        // The bowl needs to know its tomato, since the kettle's water poured into the bowl changes
        // the tomato's state.
        bowl.cachua = tomato;
        tomato.listRenderCachua.Add(tomato.sprNormal!);
        tomato.objNormal = tomato.sprNormal!.Node;
        // The looks after the first cut and after peeling; the whole tomato's picture has been set
        // by the caller already.
        tomato.sprDaCat = art.Sprite("food/tomato-scored");
        tomato.sprBocVo = art.Sprite("food/tomato-peeled");
        // Drawn one order above the tomato and hidden until the peeling.
        var peel = art.Picture(tomato.Node, "Vo", "food/tomato-peel", new Vector3(0.15f, 0.3f, 0), 1, 0.8f);
        peel.Node.SetActive(false);
        tomato.objVo = peel.Node;
        // A separate component on the tomato's node counts the taps, so the tomato can be dragged
        // and, at another time, tapped. In the Count form it goes by the number of taps.
        var peeling = tomato.Node.Add<TapProgressItem>();
        peeling.form = TapForm.Count;
        peeling.tapsBeforeComplete = 4;
        peeling.tapSound = art.Runtime.Audio.Clip("pop");
        tomato.peeling = peeling;
    }

    /// <summary>The knives' size, and their outlines upright as they are carried and while they cut; at rest they lie flat.</summary>
    public const float KnifeScale = 0.875f;
    static readonly Vector2[] KnifeUpright = Box(new Vector2(1.2f, 2.75f), new Vector2(0, 0.41f));
    /// <summary>
    /// Much larger than the knife, so that a chop need not be tapped exactly. At the knife's scale
    /// it is about 3.7 by 3.5 units, wide enough for a tap at the board's middle to hit from either
    /// end of the chopping span.
    /// </summary>
    static readonly Vector2[] KnifeWorking = Box(new Vector2(4.25f, 4.0f), new Vector2(0, 1.09f));
    /// <summary>Where a knife is taken, on its lying blade, from its origin.</summary>
    public static readonly Vector2 KnifeGrip = KnifeScale * StandingKnifeSkeleton.Lying;

    // ---- scenes 4 and 5: the pans ----

    /// <summary>A stove with its flame, knob and pan; the pan's steam, loop and stirring scrub.</summary>
    static Chao Stove(Node root, string name, ID heated, string heatAnimation, AudioClip? loop, LevelArt art, SoundManager sounds,
        Action<Chao> offForGood)
    {
        var runtime = art.Runtime;
        // The pan, the flame and the knob hang on this node, so moving StoveAt moves the whole
        // stove.
        var stove = new Node("Bep", root) { LocalPosition = StoveAt };
        var flame = art.Stove(stove, Vector3.Zero, 0, 1.4f);
        // Starts in the cold state, which takes the oil in scene 4 and the blender in scene 5.
        var pan = Item<Chao>(stove, name, PanOnStove, ID.Lv24_Chao, 10, Box(new Vector2(2.9f, 1.4f), new Vector2(0.2f, 0.1f)));
        pan.skeletonAnim = SkeletonOn(pan.Node, Level24Skeletons.Pan(runtime, name));
        pan.scrub = LevelBuild.Scrubbed(pan.Node, pan.skeletonAnim);
        pan.audioSource = pan.Node.Add<AudioSource>();
        // One audio source plays both the pan's sounds and its heating loop.
        pan.heatSource = pan.audioSource;
        pan.heatLoop = loop;
        // The state the pan takes when it has heated up: ChaoStep1 for the first pan, ChaoStep9
        // for the second. This is what makes one class serve two recipes.
        pan.heatedState = heated;
        pan.heatAnimation = heatAnimation;
        pan.parSmoke = RisingSteam.Build(pan.Node, new Vector3(0.3f, 0.6f, 0), art.Sprite("fx/puff"));

        var knob = art.Knob<NutBatTatBep>(stove, KnobOnStove, 1f, 0.45f, 5, 5, picture: "Knob");
        // Relies on the knob's picture being its first child; a child added before it would be
        // turned instead.
        knob.trnBatTat = knob.Node.Children[0];
        knob.objOn = flame;
        knob.chao = pan;
        knob.onSound = knob.offSound = sounds.batBepGas;
        // Runs when the cooking is over. The knob is switched off first so that it cannot relight
        // the stove, then the boiling stops, and last comes the step that differs by pan: pan 1
        // calls for the sauce bowl, pan 2 becomes draggable.
        knob.TurnedOffForGood += () =>
        {
            if (knob.circleCollider != null) knob.circleCollider.Enabled = false;
            pan.StopNuocSoi();
            offForGood(pan);
        };
        // Pan and knob hold each other, as each acts on the other's state.
        pan.nutBatTatBep = knob;
        return pan;
    }

    static Thia Spoon(Node root, Chao pan, LevelArt art)
    {
        var spoon = art.PanSpoon<Thia>(root, SpoonAt, ID.Lv24_Thia, Box(new Vector2(0.7f, 1.6f)), "tools/spoon", 1.2f);
        // The same picture in and out of the pan, so the spoon does not change its look when it
        // settles.
        spoon.sprInBat = spoon.sprNormal;
        // The spoon measures its stir in world units: 12 units of counted strokes of more than 0.3 units each,
        // which a few sweeps across the pan reach.
        spoon.swipeThreshold = 0.3f;
        spoon.totalRequiredDistance = 12f;
        // Given relative to the pan, which stands at y -1.1, so the area lies around (0.25, 0.7)
        // in the world. The spoon gets it as its limit for stirring.
        var limit = LevelBuild.StirArea(pan.Node, new Vector3(0.25f, 1.8f, 0), new Vector2(2.2f, 0.8f));
        spoon.limitCollider = limit;
        return spoon;
    }

    /// <summary>The glazes of the little bowls a station's ingredients wait in, in turn, so that no row of them is alike.</summary>
    static readonly string[] Glazes = { "kitchen/bowl-blue", "kitchen/bowl-sage", "kitchen/bowl-dots", "kitchen/bowl-yellow" };

    /// <summary>An ingredient waiting in a little bowl, plain or (given its place in a row) in that place's glaze.</summary>
    static NguyenLieu Ingredient(Node parent, LevelArt art, string name, ID id, string sprite, Vector3 at, int? inRow = null)
    {
        // A glazed bowl is drawn as wide as the plain one (1.12 units: the plain at 0.75, a glazed at 0.68).
        var (bowl, scale) = inRow is { } i ? (Glazes[i % Glazes.Length], 0.68f) : ("kitchen/bowl-small", 0.75f);
        // The bowl is a picture of the scene, not of the ingredient, so it stays on the worktop
        // when the ingredient is dragged out.
        art.Picture(parent, name + "Bowl", bowl, at - new Vector3(0, 0.15f, 0), 8, scale);
        var item = Item<NguyenLieu>(parent, name, at, id, 20, Box(new Vector2(1.1f, 0.8f)));
        art.Picture(item.Node, "Picture", sprite, Vector3.Zero, 0, 0.7f);
        return item;
    }

    /// <summary>The oil bottle; it pours from <paramref name="pourAt"/>, its stream ending <paramref name="fall"/> below.</summary>
    static BinhChatLong Bottle(Node parent, LevelArt art, Vector3 at, Vector3 pourAt, float fall, bool keepTargetOpen)
    {
        var oil = Item<BinhChatLong>(parent, "DauAn", at, ID.Lv24_DauAn, 30, Box(new Vector2(0.8f, 1.4f)));
        // The mouth and the fall together place the stream: it leaves at BottleMouth and has to
        // end on the surface below, so a new pouring place needs a new fall.
        oil.skeletonAnim = SkeletonOn(oil.Node, Level24Skeletons.Pourer(art.Runtime, "Oil", "food/oil-bottle", 1f, BottleMouth, fall, "food/stream-oil", 100f));
        oil.posInBat = pourAt;
        // When true, the target's collider stays on during the pour; the baking dish asks for this
        // and the pan does not.
        oil.notDisableCollider = keepTargetOpen;
        return oil;
    }

    static void BuildPanOne(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var runtime = art.Runtime;
        var pan = Stove(root, "Chao", ID.Lv24_ChaoStep1, "step2_DauSoi", Kit.Clip(runtime, "sizzle"), art, sounds,
            _ => ControlTween.THIS?.MoveBatSot());
        director.chao = pan;
        // Groups the oil and the ingredients so that they can be moved as one. The spoon belongs
        // to the scene's root and is not part of the group.
        var props = new Node("Sub4_1", root);
        director.trnSub4_1 = props;
        Bottle(props, art, OilAt, StoveAt + PanOnStove + new Vector3(1f, 1.3f, 0), 1.17f, false);
        for (int i = 0; i < PanOneItems.Length; i++)
        {
            var (name, id, sprite, at) = PanOneItems[i];
            // The row number runs through four glazes, so the fifth and sixth bowls repeat the
            // first and second.
            Ingredient(props, art, name, id, sprite, at, i);
        }
        Spoon(props, pan, art);

        // Parked one Slide to the right until the first pan's stove is turned off for good, which
        // calls MoveBatSot.
        var bowlGroup = new Node("BatSotGroup", root) { LocalPosition = new Vector3(Slide, 0, 0) };
        director.trnBatSot = bowlGroup;
        var bowl = Item<BatSot>(bowlGroup, "BatSot", SauceBowlAt, ID.Lv24_BatSot, 30, Box(new Vector2(1.6f, 1.1f)));
        art.Picture(bowl.Node, "Bowl", "food/bowl-empty", Vector3.Zero, 0, 1f);
        bowl.sprSot = SauceIn(bowl.Node, art);
        // 1.3 right of the bowl and 1.2 above it, at (-0.3, 3.0). It is worked out from the bowl's
        // place with its group at zero, so it is right after the bowl has slid in.
        pan.posInBat = SauceBowlAt + new Vector3(1.3f, 1.2f, 0);
    }

    static SpriteRenderer SauceIn(Node bowl, LevelArt art) => Fill(bowl, art, "Sot", "food/sauce-layer-red", new Vector3(0, 0.18f, 0), new Vector2(0.5f, 0.14f), 1);

    /// <summary>
    /// A fill that comes in by fading in and growing to full size: transparent and small at first, inside a holder
    /// that gives it the shape of what holds it.
    /// </summary>
    static SpriteRenderer Fill(Node vessel, LevelArt art, string name, string sprite, Vector3 at, Vector2 shape, int order)
    {
        // The flattened shape sits on the holder, so the fill itself can grow evenly from 0.2 to
        // 1. Put on the fill, the shape would be lost as its scale is animated. A bowl's sauce
        // ends up 0.5 by 0.14 of its picture.
        var holder = new Node(name + "Holder", vessel) { LocalPosition = at, LocalScale = new Vector3(shape.X, shape.Y, 1) };
        var fill = art.Picture(holder, name, sprite, Vector3.Zero, order, 1f);
        fill.Alpha = 0f;
        fill.Node.LocalScale = new Vector3(0.2f);
        return fill;
    }

    static void BuildPanTwo(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var runtime = art.Runtime;
        // Turning this stove off frees the pan at once, because its bowl is already standing in
        // the scene.
        var pan = Stove(root, "Chao2", ID.Lv24_ChaoStep9, "sotSoi", sounds.sotSoi, art, sounds, p => p.isCanDrag = true);
        // Tells this knob from the first pan's, which keeps the default index.
        pan.nutBatTatBep!.indexChao = 1;
        director.chao2 = pan;

        var blender = Item<MayXay>(root, "MayXay", BlenderAt, ID.Lv24_MayXay, 20, Box(new Vector2(1.6f, 2.6f), new Vector2(0, 0.3f)));
        Outline(blender).PressPriority = 5;
        blender.skeletonAnim = SkeletonOn(blender.Node, Level24Skeletons.Blender(runtime));
        // Left of the pan's centre and 1.6 above it, at (-1.1, 0.5).
        blender.posInChao = StoveAt + PanOnStove + new Vector3(-1.1f, 1.6f, 0);
        blender.pourSound = Kit.Clip(runtime, "pour-oil");
        blender.objBtnOff = art.Picture(blender.Node, "Button", "ui/button-round-red", new Vector3(0, -0.95f, 0), 2, 0.2f).Node;
        director.mayXay = blender;

        // Starts with no state, and Pairs has no entry for None, so the lid fits nowhere until it
        // has become NapMayXay.
        var lid = Item<NapMayXay>(root, "NapMayXay", LidAt, ID.None, 35, Box(new Vector2(1.4f, 0.6f)));
        art.Picture(lid.Node, "Lid", "kitchen/blender-lid", Vector3.Zero, 0, 1f);
        lid.posInNoiHap = LidOnBlender;
        blender.napMayXay = lid;

        // This bowl is used twice: it carries the tomatoes to the blender, then takes the sauce
        // from the second pan. Its starting state BatSot is right for both, first as the dragged
        // item and later as the target.
        var bowl = Item<BatSotXay>(root, "BatSotXay", TomatoBowlAt, ID.Lv24_BatSot, 30, Box(new Vector2(1.6f, 1.1f)));
        // The tomatoes are part of the pouring skeleton, while the sauce for the second use is a
        // separate fill that starts invisible.
        bowl.skeletonAnim = SkeletonOn(bowl.Node, Level24Skeletons.Pourer(runtime, "TomatoBowl", "food/bowl-empty", 1f, BowlMouth, 1.1f, "food/stream-tomato-chopped", 75f, "food/tomato-chopped", Color.White));
        bowl.posInBat = BlenderAt + new Vector3(0.6f, 2.1f, 0);
        bowl.pourSound = Kit.Clip(runtime, "pour-oil");
        bowl.sprSot = SauceIn(bowl.Node, art);
        bowl.parSmoke = RisingSteam.Build(bowl.Node, new Vector3(0, 0.5f, 0), art.Sprite("fx/puff"));
        // The same offset from the bowl as for the first pan, giving (1.7, 2.2).
        pan.posInBat = TomatoBowlAt + new Vector3(1.3f, 1.2f, 0);

        for (int i = 0; i < Seasonings.Length; i++)
        {
            var (name, id, sprite, at) = Seasonings[i];
            // Starting at 1 skips the blue glaze: salt gets sage, sugar dots, and pepper yellow.
            Ingredient(root, art, name, id, sprite, at, i + 1);
        }
        Spoon(root, pan, art);
    }

    static void BuildMascot(Scene scene, ControlTween director, LevelArt art)
    {
        // Given a root of its own, outside the scenes, because it must stay in view when scene 4
        // gives way to scene 5.
        var mascot = Fixed<IngredientDrag>(scene.Create("PomuRoot"), "Pomu", MascotAt, ID.Lv24_Pomu, 50, Box(new Vector2(1.6f, 1.8f)));
        director.trnPomu = mascot.Node;
        director.skeletonPomu = SkeletonOn(mascot.Node, Level24Skeletons.Mascot(art.Runtime));
        director.skeletonPomu.Tracks.Play(0, "Lv24_InGame_Idle", true);
        director.colliderPomu = Outline(mascot);
        // Closed for drops and hidden at first; the director holds both the collider and the node
        // to open and show them.
        director.colliderPomu.Enabled = false;
        mascot.Node.SetActive(false);
    }

    // ---- scene 6 ----

    static void BuildDish(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var dish = Item<BatSot2>(root, "BatSot2", DishAt, ID.Lv24_BatSot2, 10, Box(new Vector2(2.8f, 1.6f)));
        director.batSot2 = dish;
        art.Picture(dish.Node, "Dish", "kitchen/baking-dish", Vector3.Zero, 0, 1f);
        // The sauce is the director's to fade in. It starts fully transparent, but already at its
        // final size.
        director.sprSot2 = art.Picture(dish.Node, "Sot", "food/sauce-layer-red", new Vector3(0, 0.1f, 0), 1, 1f);
        director.sprSot2.Node.LocalScale = new Vector3(0.85f, 0.45f, 1);
        director.sprSot2.Alpha = 0f;
        // Collects the rows by kind so that they can be handed out by name below, whatever the
        // order of the table.
        var slices = new Dictionary<ID, Node>();
        for (int i = 0; i < SliceVegetables.Length; i++)
        {
            var (name, _, slice, kind) = SliceVegetables[i];
            // Rows stand 0.48 apart from left to right, from x -0.95 to 0.97 for the fifth.
            var row = new Node("Slices" + name, dish.Node) { LocalPosition = new Vector3(-0.95f + i * 0.48f, 0.1f, 0) };
            // The ring picture of the pepper needs about twice the scale of the other slices; the
            // same holds for the slices on the board.
            float sliceScale = kind == ID.Lv24_OtChuong ? 1.6f : 0.75f;
            // Orders 2 to 4 let the three slices of a row overlap upward, above the sauce at 1.
            for (int s = 0; s < 3; s++) art.Picture(row, "Slice" + s, slice, new Vector3(0, -0.3f + s * 0.3f, 0), 2 + s, sliceScale);
            row.SetActive(false);
            slices[kind] = row;
        }
        // These lookups throw if a kind is missing from SliceVegetables, so removing a vegetable
        // there means removing its row here.
        dish.objCaChua = slices[ID.Lv24_CaChua];
        dish.objOtChuong = slices[ID.Lv24_OtChuong];
        dish.objCaTim = slices[ID.Lv24_CaTim];
        dish.objBiXanh = slices[ID.Lv24_BiXanh];
        dish.objBiDo = slices[ID.Lv24_BiDo];
        // The dish is layered in the order it is filled: sauce 1, slices 2 to 4, oil 6, herbs 7,
        // foil 8. The baked picture at 9 covers them, which is why Cake need not hide the slices.
        dish.renderDauAn = Fill(dish.Node, art, "DauAn", "food/oil-surface", new Vector3(0, 0.1f, 0), new Vector2(0.8f, 0.36f), 6);
        dish.objRau = Hide(art.Picture(dish.Node, "Rau", "food/herbs-sprinkled", new Vector3(0, 0.1f, 0), 7, 1f).Node);
        dish.objGiayBoc = Hide(art.Picture(dish.Node, "GiayBoc", "food/foil-sheet", new Vector3(0, 0.1f, 0), 8, 1.15f).Node);
        dish.objNuongXong = Hide(art.Picture(dish.Node, "NuongXong", "food/ratatouille-baked", new Vector3(0, 0.1f, 0), 9, 1f).Node);
        dish.parSmoke = RisingSteam.Build(dish.Node, new Vector3(0, 0.6f, 0), art.Sprite("fx/puff"));
        // Used after the dish has become a child of the oven, and so local to it.
        dish.posInBep = DishInOven;

        BuildSlicing(root, director, art);
        BuildOven(root, director, art, sounds);
        BuildDecor(root, director, art);
        BuildServing(root, director, art);
    }

    static Node Hide(Node node)
    {
        node.SetActive(false);
        return node;
    }

    static void BuildSlicing(Node root, ControlTween director, LevelArt art)
    {
        // Board and knife form one group and the vegetables another, so the director can move them
        // separately.
        var boardGroup = new Node("Sub6_1", root);
        director.trnSub6_1 = boardGroup;
        var board = art.Board<IngredientDrag>(boardGroup, SliceBoardAt, ID.Lv24_Thot, 2, new Vector2(3f, 2f), 1f);
        var knife = Item<Dao2>(boardGroup, "Dao2", SliceKnifeAt, ID.Lv24_Dao2, 40, StandingKnifeSkeleton.LyingOutline);
        knife.Node.LocalScale = new Vector3(KnifeScale);
        Outline(knife).PressPriority = 10;
        StandingKnifeSkeleton.On(knife, art.Runtime);
        knife.paths = new ColliderPathSwap(StandingKnifeSkeleton.LyingOutline, KnifeUpright) { carryAngle = 0f };
        knife.pathInThot = KnifeWorking;
        knife.posBam = new Vector3(0, SliceY, 0);

        var vegGroup = new Node("Sub6_2", root);
        director.trnSub6_2 = vegGroup;
        for (int i = 0; i < SliceVegetables.Length; i++)
        {
            var (name, sprite, slice, kind) = SliceVegetables[i];
            // Five equal cuts for each kind. The number must agree with the division by 5 below
            // and with maxNumberBam in NguyenLieuThai2.
            knife.cuts.Add(new ChopCut(kind, SliceStart, SliceEnd, 5));
            var veg = Item<NguyenLieuThai2>(vegGroup, name, SliceVegetableAt(i), ID.Lv24_NguyenLieuThai, 20, Disc(0.45f));
            // All five wait in the same state and become their own kind on landing. That kind is
            // what the knife matches and what the dish is told when the slices are dropped.
            veg.targetIDTrenThot = kind;
            veg.posInThot = OnBoard;
            veg.colliderThot = Outline(board);
            // One cut's width: (0.7 + 0.5) / 5 = 0.24. It replaces the 0.16 from the constructor,
            // which suits ten cuts over 1.6.
            veg.offsetMask = new Vector3((SliceEnd - SliceStart) / 5, 0, 0);
            veg.sprNormal = art.Picture(veg.Node, "Whole", sprite, Vector3.Zero, 0, 0.8f);
            var cut = new Node("Cut", veg.Node);
            float cutScale = kind == ID.Lv24_OtChuong ? 1.2f : 0.55f;
            // Four slices side by side from x -0.45 to 0.45, every second one raised by 0.06,
            // beneath the whole vegetable.
            for (int s = 0; s < 4; s++) art.Picture(cut, "Slice" + s, slice, new Vector3(-0.45f + s * 0.3f, (s % 2) * 0.06f, 0), -1, cutScale);
            // Has no sprite of its own here; it gives the base class a handle on the node whose
            // children are the slices.
            veg.sprCut = cut.Add<SpriteRenderer>();
            cut.SetActive(false);
            var mask = new Node("Mask", veg.Node) { LocalPosition = new Vector3(0.1f, 0, 0) };
            mask.Add<SpriteMask>().Size = new Vector2(1.4f, 1.6f);
            mask.SetActive(false);
            veg.trnSpriteMask = mask;
        }
    }

    static void BuildOven(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        // Parked to the left, unlike the other groups, which wait on the right.
        var group = new Node("BepNuongGroup", root) { LocalPosition = new Vector3(-Slide, 0, 0) };
        director.trnBepNuong = group;
        // Starts without a state, so the dish finds no match in a closed oven.
        var oven = Item<BepNuong>(group, "BepNuong", OvenAt, ID.None, 5, OvenClosed);
        Outline(oven).PressPriority = 5;
        var closed = art.Picture(oven.Node, "Close", "kitchen/oven", Vector3.Zero, 0, 1.1f).Node;
        var open = art.Picture(oven.Node, "Open", "kitchen/oven-open", Vector3.Zero, 0, 1.1f).Node;
        open.SetActive(false);
        oven.audioSource = oven.Node.Add<AudioSource>();
        // Two classes share the name: the item of this namespace takes the drop, and the one in
        // Potluck handles the door and the bake.
        var door = oven.Node.Add<Potluck.BepNuong>();
        door.isCanClick = true;
        door.objClose = closed;
        door.objOpen = open;
        // The door gets both outlines because the area that can be tapped and dropped on grows
        // when it is open.
        door.pathClose = OvenClosed;
        door.pathOpen = OvenOpen;
        door.ovenItem = oven;
        // The state given to the item when the door is open. It is the one paired with the
        // foil-covered dish.
        door.openState = ID.Lv24_BepNuong;
        door.tapSound = sounds.pop7;
        door.bakeSound = sounds.firePizza;
        door.parSmoke = RisingSteam.Build(oven.Node, new Vector3(0, 1.2f, 0), art.Sprite("fx/puff"));
        door.objDone = new Node[5];
        for (int i = 0; i < 5; i++)
        {
            // The five marks stand in a row above the oven, from x -1 to 1, hidden until the bake
            // shows them.
            var mark = art.Picture(oven.Node, "Done" + i, "ui/star-small", new Vector3(-1f + i * 0.5f, 1.95f, 0), 3, 0.6f).Node;
            mark.SetActive(false);
            door.objDone[i] = mark;
        }
        // The door can also be closed on an empty oven, so the sizzle starts only when a bake is
        // under way.
        door.DoorClosed += () => { if (door.isBaking) Kit.StartLoop(oven.audioSource, Kit.Clip(art.Runtime, "sizzle")); };
        // The end of the bake goes through the director to the dish: Cake swaps its look, sets
        // isBaked and lets it be taken out.
        door.DoorBaked += () =>
        {
            Kit.StopLoop(oven.audioSource);
            ControlTween.PlaySoundFX(s => s.ting);
            ControlTween.THIS?.batSot2?.Cake();
        };
        // The way back from item to door, needed when the dish is dropped and Complete calls
        // PutDishIn.
        oven.door = door;
    }

    static readonly Vector2[] OvenClosed =
    {
        new(1.9216f, 1.3116f), new(-1.9350f, 1.2650f), new(-1.9350f, -1.8550f), new(-1.8950f, -1.9050f), new(1.8850f, -1.9050f),
        new(1.9250f, -1.8750f), new(1.9350f, -1.8450f),
    };

    /// <summary>
    /// The closed outline with two points added at the bottom for the lowered door, which reaches
    /// down to about -2.57 instead of -1.9.
    /// </summary>
    static readonly Vector2[] OvenOpen =
    {
        new(1.9216f, 1.3116f), new(-1.9350f, 1.2650f), new(-1.9350f, -1.8550f), new(-1.8950f, -1.9050f), new(-2.2229f, -2.5373f),
        new(2.2392f, -2.5657f), new(1.8850f, -1.9050f), new(1.9250f, -1.8750f), new(1.9350f, -1.8450f),
    };

    static void BuildDecor(Node root, ControlTween director, LevelArt art)
    {
        // Oil, herbs and foil come in together, so they share a group parked to the right.
        var group = new Node("Decor", root) { LocalPosition = new Vector3(Slide, 0, 0) };
        director.trnDecor = group;
        // Poured from (0.5, -1.3), above the dish. The dish's collider stays on, so it can take
        // the herbs and the foil next.
        Bottle(group, art, DishOilAt, DishAt + new Vector3(0.5f, 1.4f, 0), 1.3f, true);
        Ingredient(group, art, "Rau", ID.Lv24_Rau, "food/herb", HerbsAt);
        art.Picture(group, "FoilRoll", "kitchen/foil-roll", FoilRollAt, 5, 1f);
        // The roll is a picture and, at the same place, a node with a collider that brings out a
        // sheet when pressed.
        var rollNode = new Node("FoilRollSource", group) { LocalPosition = FoilRollAt };
        rollNode.Add<RectCollider>().Size = new Vector2(1.6f, 0.8f);
        var roll = rollNode.Add<SpawnOnTapSource>();
        var template = Item<GiayBac>(group, "GiayBac", FoilRollAt, ID.Lv24_GiayBoc, 40, Box(new Vector2(1.4f, 1f)));
        art.Picture(template.Node, "Foil", "food/foil-sheet", Vector3.Zero, 0, 0.8f);
        // The sheet starts at half size, the same 0.5 to which a rejected sheet shrinks back.
        template.Node.LocalScale = new Vector3(0.5f);
        // The template itself stays hidden; the roll uses it as the object to spawn.
        template.Node.SetActive(false);
        roll.objSpawn = template.Node;
    }

    static void BuildServing(Node root, ControlTween director, LevelArt art)
    {
        // The garnish has its own group, so it can come in separately from the plate.
        var herbs = new Node("BatRauNho", root) { LocalPosition = new Vector3(Slide, 0, 0) };
        director.trnBatRauNho = herbs;
        Ingredient(herbs, art, "RauDecor", ID.Lv24_RauDecor, "food/herb", GarnishAt);

        // Unlike the other groups, this one rests at PlateAt and not at zero, because the plate
        // lies at its origin.
        var plateGroup = new Node("DiaToGroup", root) { LocalPosition = PlateAt + new Vector3(Slide, 0, 0) };
        director.trnDiaTo = plateGroup;
        var plate = Item<DiaTo>(plateGroup, "DiaTo", Vector3.Zero, ID.Lv24_DiaTo, 8, Box(new Vector2(2.4f, 1.6f)));
        art.Picture(plate.Node, "Plate", "kitchen/plate", Vector3.Zero, 0, 1.1f);
        // Starts transparent and small like the other fills, but needs no holder, as the picture
        // keeps its own proportions.
        var served = art.Picture(plate.Node, "Sot", "food/ratatouille-served", new Vector3(0, 0.1f, 0), 1, 1f);
        served.Alpha = 0f;
        served.Node.LocalScale = new Vector3(0.2f);
        plate.renderSot = served;
        plate.objRau = Hide(art.Picture(plate.Node, "Rau", "food/herb", new Vector3(0.3f, 0.35f, 0), 2, 0.5f).Node);
        plate.parSmoke = RisingSteam.Build(plate.Node, new Vector3(0, 0.5f, 0), art.Sprite("fx/puff"));

        // Stands in for the real dish when serving. It carries the state that pairs with the
        // plate, and its place comes from the director's DishAside.
        var fake = Item<BatSotFake>(root, "BatSotFake", ControlTween.DishAside, ID.Lv24_BatSot2_3, 30, Box(new Vector2(2f, 1.2f)));
        // The same 0.7 to which the real dish shrinks for the oven, so the change from one to the
        // other does not show in size.
        fake.Node.LocalScale = new Vector3(0.7f);
        fake.skeletonAnim = SkeletonOn(fake.Node, Level24Skeletons.Pourer(art.Runtime, "Fake", "food/ratatouille-baked", 1f, DishRim, 1.7f, "food/stream-tomato-sauce", 60f));
        fake.posInBat = FakePourAt;
        fake.pourSound = Kit.Clip(art.Runtime, "pour-oil");
        fake.parSmoke = RisingSteam.Build(fake.Node, new Vector3(0, 0.5f, 0), art.Sprite("fx/puff"));
        // Hidden until the director shows it through objBatSotFake.
        fake.Node.SetActive(false);
        director.objBatSotFake = fake.Node;
    }

    // ---- the cut-scenes ----

    /// <summary>Where the feet of the two behind the counter stand: the counter hides them below the waist.</summary>
    const float BehindCounter = -4.1f;

    /// <summary>A cut-scene's root drawn above the kitchen at an order: the wall, and the counter the two stand behind.</summary>
    static Node Stage(Scene scene, string name, int order, int counterOrder, LevelArt art)
    {
        var stage = scene.Create(name);
        // The sorting group makes the whole stage sort as one, so the small orders inside it never
        // mix with the kitchen's.
        stage.Add<SortingGroup>().SortingOrder = order;
        StoryKitchen(stage, new Vector3(0, -5.2f, 0), 0, counterOrder, 1f,
            new Furnishing("kitchen/bread-board", -2.7f, -3.15f, 1.2f), new Furnishing("kitchen/vase-flowers", 2.95f, -3.15f, 1.2f));
        return stage;
    }

    /// <summary>The customer orders and the chef has an idea; a skip button ends it early.</summary>
    static void BuildOpening(Scene scene, ControlTween director, LevelArt art)
    {
        // The counter is at 3 and the two figures at 2, so it covers their lower halves. Order 400
        // lies above the closing's 300.
        var opening = Stage(scene, "CutSceneStart", 400, 3, art);
        director.skeletonKhachStart = Skeleton(opening, "KhachStart", Level24Skeletons.Customer(scene.Runtime, "KhachStart"), new Vector3(1.3f, BehindCounter, 0), 2);
        director.skeletonBepStart = Skeleton(opening, "BepStart", Level24Skeletons.Chef(scene.Runtime, "BepStart"), new Vector3(-1.4f, BehindCounter, 0), 2);
        director.cutSceneStart = opening;
        // Made before the opening, which is given the button along with the stage.
        director.btnSkip = SkipButton(scene, director.BtnSkip);
        var intro = CutSceneOpening(scene, director, opening, director.btnSkip);
        intro.skeleton = director.skeletonKhachStart;
        intro.animations = new[] { "Khach_Lv24_0", "Khach_Lv24_1" };
        // Ends the opening after this time even if nobody presses skip.
        intro.autoSkipDelay = ControlTween.OpeningSeconds;
    }

    /// <summary>The customer tastes the ratatouille while the chef looks on, hidden until the end.</summary>
    static void BuildClosing(Scene scene, ControlTween director, LevelArt art)
    {
        // The counter is at 4 here, still above the figures at 2, and the dish at 5 stands on top
        // of it.
        var end = Stage(scene, "CutSceneEnd", 300, 4, art);
        art.Picture(end, "Dish", "recipe/ratatouille", new Vector3(0, -2.9f, 0), 5, 1.4f);
        director.skeletonBoyEnd = Skeleton(end, "BoyEnd", Level24Skeletons.Customer(scene.Runtime, "BoyEnd"), new Vector3(1.4f, BehindCounter, 0), 2);
        director.skeletonDauBepEnd = Skeleton(end, "DauBepEnd", Level24Skeletons.Chef(scene.Runtime, "DauBepEnd"), new Vector3(-1.5f, BehindCounter, 0), 2);
        // Stays inactive until the director shows it as cutSceneEnd.
        end.SetActive(false);
        director.cutSceneEnd = end;
    }
}
