using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level15;

/// <summary>
/// The kimchi-stew kitchen: the opening pictures over everything, then three scenes side by side, each sliding
/// in from the right: the cutting board with the pork, garlic, kimchi, chili and leek on their plates; the pan on
/// the stove with its seven bowls, the cut pork and kimchi and the spoon; and the same pan with the cut chili and
/// leek. Positions are those of each scene once it is in view; the board's props start a scene width off screen.
/// </summary>
public static class Level15Scene
{
    // Scene 1: the board in the middle, the pork and garlic bowls on the shelf above, the kimchi and vegetable plates and the knife below.
    public static readonly Vector3 ThotAt = new(0, 0.3f, 0), OnBoard = new(0, 0.1f, 0);
    public static readonly Vector3 DiaThitAt = new(-2.2f, 3.4f, 0), BatToiAt = new(2.2f, 3.4f, 0);
    public static readonly Vector3 DiaKimChiAt = new(-2.3f, -3.1f, 0), DiaRauAt = new(0.3f, -3.1f, 0), DaoAt = new(2.5f, -4.4f, 0);
    public static readonly Vector3 OnPlate = new(0, 0.15f, 0), OtOnPlate = new(-0.5f, 0.15f, 0), HanhOnPlate = new(0.5f, 0.15f, 0);
    public const float KnifeScale = 0.6f;
    // Scene 2: the pan on the stove; four bowls on the shelf, two more and the timer on the worktop behind the stove, the
    // broth and the cut pieces before it.
    public static readonly Vector3 BepAt = new(0, -1.0f, 0), ChaoAt = new(-0.3f, -1.55f, 0), ClockAt = new(2.6f, 0.85f, 0);
    public static Vector3 KnobAt => BepAt + LevelArt.KnobOnPanStove;
    /// <summary>The knob's press area stays below the pan's rim, where the bowls pour and the spoon stirs.</summary>
    public const float KnobRadius = 0.35f;
    public static readonly Vector3 DauAnAt = new(-2.7f, 3.7f, 0), BatToi2At = new(-0.9f, 3.7f, 0), DuongAt = new(0.9f, 3.7f, 0), NuocTuongAt = new(2.7f, 3.7f, 0);
    public static readonly Vector3 OtBotAt = new(-2.6f, 1.1f, 0), OtBotMinAt = new(-1.0f, 1.1f, 0);
    public static readonly Vector3 NuocCaComAt = new(-2.7f, -2.9f, 0), ThitThaiAt = new(-0.9f, -2.9f, 0), KimChiThaiAt = new(0.8f, -2.9f, 0);
    public static readonly Vector3 ThiaAt = new(1.6f, -4.5f, 0);
    public const float SpoonScale = 0.75f;
    /// <summary>Where a bowl pours from, relative to the pan.</summary>
    public static readonly Vector3 PourOffset = new(0.9f, 2.4f, 0);
    /// <summary>The middle of the pan's contents, relative to the pan.</summary>
    public static readonly Vector3 PanTop = new(0, 1.1f, 0);
    // Scene 3: the plate with the cut chili and leek on the worktop behind the pan, the serving ladle before it.
    public static readonly Vector3 Dia3At = new(1.6f, 1.15f, 0), OtThaiOnDia = new(-0.5f, 0.15f, 0), HanhThaiOnDia = new(0.5f, 0.15f, 0);
    public static readonly Vector3 Thia3At = new(-1.6f, -3.6f, 0);

    /// <summary>Seconds of a clock run.</summary>
    public const float ClockSeconds = 3f;

    /// <summary>The knife's world x at the first cut of an ingredient cut in steps of that width: the cuts centred on the board.</summary>
    public static float FirstCutX(float step, int cuts) => ThotAt.X + OnBoard.X - step * cuts / 2 - 0.27f * KnifeScale;

    public static RecipeStep Pairs() => new(
        (ID.Lv15_Thit, ID.Lv15_Thot), (ID.Lv15_Toi, ID.Lv15_Thot), (ID.Lv15_Ot, ID.Lv15_Thot),
        (ID.Lv15_HanhBaro, ID.Lv15_Thot), (ID.Lv15_KimChi, ID.Lv15_Thot),
        (ID.Lv15_Dao, ID.Lv15_ThitTrenThot), (ID.Lv15_Dao, ID.Lv15_ToiTrenThot), (ID.Lv15_Dao, ID.Lv15_OtTrenThot),
        (ID.Lv15_Dao, ID.Lv15_HanhBaroTrenThot), (ID.Lv15_Dao, ID.Lv15_KimChiTrenThot),
        (ID.Lv15_ThitDaThai, ID.Lv15_Dia), (ID.Lv15_ToiDaThai, ID.Lv15_Dia), (ID.Lv15_KimChiDaThai, ID.Lv15_Dia),
        (ID.Lv15_OtDaThai, ID.Lv15_DiaChung), (ID.Lv15_HanhBaroDaThai, ID.Lv15_DiaChung),
        (ID.Lv15_BatDauAn, ID.Lv15_Chao), (ID.Lv15_BatToi, ID.Lv15_ChaoStep1), (ID.Lv15_ThitDaThai, ID.Lv15_ChaoStep2),
        (ID.Lv15_Thia, ID.Lv15_ChaoStep3), (ID.Lv15_KimChiDaThai, ID.Lv15_ChaoStep4), (ID.Lv15_Thia, ID.Lv15_ChaoStep5),
        (ID.Lv15_BatDuong, ID.Lv15_ChaoStep6), (ID.Lv15_BatNuocTuong, ID.Lv15_ChaoStep6), (ID.Lv15_BatOtBot, ID.Lv15_ChaoStep6),
        (ID.Lv15_BatOtBotMin, ID.Lv15_ChaoStep6), (ID.Lv15_Thia, ID.Lv15_ChaoStep7), (ID.Lv15_BatNuocCaCom, ID.Lv15_ChaoStep7DaoXong),
        (ID.Lv15_OtDaThai, ID.Lv15_ChaoStep8), (ID.Lv15_HanhBaroDaThai, ID.Lv15_ChaoStep8));

    /// <summary>The hint steps' pictures: the pork and kimchi cut, stir-fried in the pan with the seasonings, and the chili and leek added.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/meat", "kitchen/cutting-board", "tools/knife"),
        new("food/meat", "kitchen/pan", "kitchen/stove-on"),
        new("food/powder-red", "kitchen/pan", "tools/spoon"),
        new("food/chili", "kitchen/pan", "recipe/kimchi-stew"),
    };

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 15, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", SceneSlide.SceneWidth);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", SceneSlide.SceneWidth);
        BuildBoard(director.trnScene1, director, art);
        BuildPan(director.trnScene2, director, art);
        BuildLastScene(director.trnScene3, director, art);
        BuildCutScenes(scene, director, art);
    }

    // ---- the opening and the closing ----

    /// <summary>Where the airfield's far edge meets the sky.</summary>
    const float AirfieldTop = -0.8f;

    static void BuildCutScenes(Scene scene, ControlTween director, LevelArt art)
    {
        var start = scene.Create("CutSceneStart");
        art.Picture(start, "Sky", "bg/sky", Vector3.Zero, 300, 1.2f);
        art.Picture(start, "Flag", "flag/korea", new Vector3(0, 4.3f, 0), 301, 1.6f);
        var planeFake = Plane(start, art, "MayBayFake", new Vector3(-5f, 3f, 0), 1f);
        // The plane lands on the airfield's runway and the girl walks in across the apron before it.
        // The terminal and its tower stand on the far side behind the hedge, the windsock and cones before the runway.
        art.Picture(start, "Terminal", "scenes/terminal", new Vector3(-1.2f, AirfieldTop - 0.3f, 0), 301);
        art.Picture(start, "Airfield", "bg/airfield", new Vector3(0, AirfieldTop, 0), 302);
        art.Picture(start, "Windsock", "scenes/windsock", new Vector3(-2.0f, AirfieldTop - 2.25f, 0), 303);
        art.Picture(start, "Cone", "scenes/cone", new Vector3(1.9f, -4.4f, 0), 303);
        art.Picture(start, "Cone", "scenes/cone", new Vector3(2.9f, -4.1f, 0), 303);
        art.Picture(start, "BaggageCart", "scenes/baggage-cart", new Vector3(-2.5f, -4.9f, 0), 305);
        var plane = Plane(start, art, "MayBay", new Vector3(6f, -0.5f, 0), 1.6f);
        var girl = Skeleton(start, "Girl", Level15Skeletons.Girl(scene.Runtime), new Vector3(-6f, -3.9f, 0), 304);
        girl.Tracks.Play(0, "Wave", true);
        director.cutSceneStart = start;
        director.trnMayBayFake = planeFake;
        director.trnMayBay = plane;
        director.skeletonGirl = girl;

        var second = MascotWithDish(scene, art, "CutSceneStart2", m => m.Wave(0, 1.2f), 1.4f);
        director.cutSceneStart2 = second;

        var overlay = art.Picture(scene.Create("ImgCutScene"), "Overlay", "ui/progress-fill", Vector3.Zero, 320, 1f);
        overlay.Node.LocalScale = new Vector3(40f, 60f, 1);
        overlay.Color = new Color(0, 0, 0, 0);
        director.imgCutScene = overlay;

        director.cutSceneEnd = MascotWithDish(scene, art, "CutSceneEnd", m => m.Delight(0, 1.2f), 1.6f);

        director.btnSkip = SkipButton(scene, director.BtnSkip);
        LevelBuild.CutSceneOpening(scene, director, second, director.btnSkip).autoSkipDelay = 10f;
    }

    /// <summary>A plane flying to the right, on a node of its own so the opening can move and shrink it.</summary>
    static Node Plane(Node parent, LevelArt art, string name, Vector3 at, float scale)
    {
        var plane = new Node(name, parent) { LocalPosition = at, LocalScale = new Vector3(scale) };
        art.Picture(plane, "Picture", "characters/plane", Vector3.Zero, 303);
        return plane;
    }

    // ---- scene 1: the cutting board ----

    static void BuildBoard(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // The board sorts under the knife, which cuts at sorting order 1.
        var board = art.Board<IngredientDrag>(root, ThotAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv15_Thot, 0, new Vector2(4.2f, 2.6f), 1.4f);
        director.trnThot = board.Node;
        var boardCollider = Outline(board);

        var knife = Item<Dao>(root, "Dao", DaoAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv15_Dao, 40, StandingKnifeSkeleton.LyingOutline);
        knife.paths = new ColliderPathSwap(StandingKnifeSkeleton.LyingOutline, Box(new Vector2(0.9f, 2.4f), new Vector2(0.3f, 1.4f)));
        knife.Node.LocalScale = new Vector3(KnifeScale);
        knife.oldPos = DaoAt;
        Outline(knife).PressPriority = 20;
        StandingKnifeSkeleton.On(knife, runtime);
        knife.posBam = new Vector3(0, ThotAt.Y + OnBoard.Y - 0.6f, 0);
        director.trnDao = knife.Node;

        var porkPlate = Plate(root, art, "DiaThit", DiaThitAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv15_Dia, "kitchen/bowl-steel", false);
        director.trnDiaThit = porkPlate.Node;
        var garlicBowl = Plate(root, art, "BatToi", BatToiAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv15_Dia, "kitchen/bowl-terracotta", false);
        director.trnBatToi = garlicBowl.Node;
        var kimchiPlate = Plate(root, art, "DiaKimChi", DiaKimChiAt + new Vector3(0, -SceneSlide.SceneWidth, 0), ID.Lv15_Dia, "kitchen/plate", false);
        director.trnDiaKimChi = kimchiPlate.Node;
        var vegetablePlate = Plate(root, art, "DiaRau", DiaRauAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv15_DiaChung, "kitchen/plate-round", true);
        director.trnDiaRau = vegetablePlate.Node;

        var pork = Ingredient<Thit>(porkPlate, art, "Thit", ID.Lv15_Thit, OnPlate, "food/pork-belly", 1.1f, "food/pork-sliced", 0.7f, boardCollider);
        pork.sprThitDaThai = art.Sprite("food/pork-sliced");
        Ingredient<Toi>(garlicBowl, art, "Toi", ID.Lv15_Toi, OnPlate, "food/garlic", 1.1f, "food/garlic-minced", 0.5f, boardCollider);
        Ingredient<KimChi>(kimchiPlate, art, "KimChi", ID.Lv15_KimChi, OnPlate, "food/kimchi", 1.1f, "food/kimchi-cut", 0.6f, boardCollider);
        Ingredient<Ot>(vegetablePlate, art, "Ot", ID.Lv15_Ot, OtOnPlate, "food/chili", 1.1f, "food/chili-rings", 0.45f, boardCollider);
        Ingredient<HanhBaro>(vegetablePlate, art, "HanhBaro", ID.Lv15_HanhBaro, HanhOnPlate, "food/leek", 1.2f, "food/leek-sliced", 0.45f, boardCollider);

        foreach (var item in root.GetAllInChildren<BoardIngredient>(true))
        {
            float startX = FirstCutX(item.offsetMask.X, item.Cuts);
            knife.SetSpan(item.onBoardState, startX, startX + item.offsetMask.X * item.Cuts, item.Cuts);
        }

        // The soy bottle and a lidded crock either side of the board, an earthenware crock and the teapot at the front.
        art.Furnish(root,
            new Furnishing("kitchen/bottle-soy", -2.95f, -0.95f, 1.2f), new Furnishing("kitchen/crock-blue", 2.95f, -0.95f, 0.95f),
            new Furnishing("kitchen/crock-brown", -2.7f, -5.75f, 1.3f), new Furnishing("kitchen/teapot-green", -0.9f, -5.7f, 1.1f));
    }

    static IngredientDrag Plate(Node root, LevelArt art, string name, Vector3 at, ID id, string sprite, bool open)
    {
        var plate = Fixed<IngredientDrag>(root, name, at, id, 5, Box(new Vector2(2f, 1.2f)));
        art.Picture(plate.Node, "Picture", sprite, Vector3.Zero, -1, 1f);
        Outline(plate).Enabled = open;
        return plate;
    }

    /// <summary>An ingredient resting on its plate: its whole picture, its cut look under it and the mask that uncovers it.</summary>
    static T Ingredient<T>(IngredientDrag plate, LevelArt art, string name, ID id, Vector3 at, string sprite, float scale,
        string cutSprite, float cutScale, Collider boardCollider) where T : BoardIngredient, new()
    {
        var item = Item<T>(plate.Node, name, at, id, 20, Box(new Vector2(1.1f, 1f)));
        item.sprNormal = art.Picture(item.Node, "Whole", sprite, Vector3.Zero, 0, scale);
        float span = item.offsetMask.X * item.Cuts;
        // The pieces lie where the whole one lay, so that on its plate the cut ingredient stays on the plate.
        float spread = MathF.Min(span, item.sprNormal.Sprite!.WorldSize.X * scale);
        var cutLook = new Node("Cut", item.Node);
        item.sprCut = cutLook.Add<SpriteRenderer>();
        int pieces = Math.Min(item.Cuts, 6);
        for (int i = 0; i < pieces; i++)
        {
            var p = art.Picture(cutLook, "Piece" + i, cutSprite, new Vector3(-spread / 2 + spread * (i + 0.5f) / pieces, (i % 2) * 0.08f, 0), -1 + i % 2, cutScale);
            p.Node.LocalEuler = new Vector3(0, 0, i * 23f);
        }
        cutLook.SetActive(false);
        item.trnSpriteMask = LevelBuild.CutMask(item.Node, new Vector2(span + 0.3f, 1.6f));
        item.posInThot = OnBoard;
        item.posInBat = at;
        item.colliderThot = boardCollider;
        if (plate.objectID == ID.Lv15_Dia) item.colliderBat = Outline(plate);
        return item;
    }

    // ---- scene 2: the pan on the stove ----

    static void BuildPan(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var knob = art.PanStove<NutBatTatBep>(root, BepAt, KnobRadius);

        var pan = Fixed<Chao>(root, "Chao", ChaoAt, ID.Lv15_Chao, 5, Box(new Vector2(3f, 1.6f), new Vector2(0, PanTop.Y)));
        (pan.skeletonAnim, pan.scrub) = LevelBuild.ScrubbedSkeleton(pan.Node, Level15Skeletons.Pan(runtime), PanTop);
        pan.audioSource = pan.Node.Add<AudioSource>();
        pan.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
        pan.audioSource2 = pan.Node.Add<AudioSource>();
        pan.audioSource2.Clip = GameSounds.Get(runtime, "sizzle");
        pan.parSmoke = LevelBuild.Smoke(pan.Node, new Vector3(0, 1.5f, 0));
        pan.skeletonTime = LevelBuild.CookClock(root, pan.Node, ClockAt, LevelSkeletons.Clock(runtime, ClockSeconds, ClockLook.KitchenTimer), 60);
        director.chao = pan;

        knob.chao = pan;
        pan.nutBatTatBep = knob;

        // Each seasoning in a bowl of its own glaze, so the row along the shelf is a set of dishes, not one bowl copied.
        Bowl(root, "BatDauAn", DauAnAt, ID.Lv15_BatDauAn, "band-blue", "food/oil-surface", "food/stream-oil");
        Bowl(root, "BatToi", BatToi2At, ID.Lv15_BatToi, "sage", "food/garlic-minced", "food/garlic-minced-falling");
        Bowl(root, "BatDuong", DuongAt, ID.Lv15_BatDuong, "terracotta", "food/sugar-heap", "food/sugar-falling");
        Bowl(root, "BatNuocTuong", NuocTuongAt, ID.Lv15_BatNuocTuong, "yellow", "food/soy-surface", "food/stream-soy");
        Bowl(root, "BatOtBot", OtBotAt, ID.Lv15_BatOtBot, "blue", "food/chili-powder", "food/chili-powder-falling");
        Bowl(root, "BatOtBotMin", OtBotMinAt, ID.Lv15_BatOtBotMin, "wood", "food/chili-flakes", "food/chili-flakes-falling");
        Bowl(root, "BatNuocCaCom", NuocCaComAt, ID.Lv15_BatNuocCaCom, "dots", "food/fish-sauce-surface", "food/stream-fish-sauce");

        Piece<ThitThai>(root, art, "ThitThai", ThitThaiAt, ID.Lv15_ThitDaThai, "kitchen/bowl-steel", "food/pork-sliced");
        Piece<KimChiThai>(root, art, "KimChiThai", KimChiThaiAt, ID.Lv15_KimChiDaThai, "kitchen/bowl-band-red", "food/kimchi-cut");

        // The Korean cook's worktop: an earthenware crock and the soy bottle at the front, clear of the spoon.
        art.Furnish(root,
            new Furnishing("kitchen/crock-brown", -2.7f, -5.6f, 1.3f), new Furnishing("kitchen/bottle-soy", -1.65f, -5.7f, 1.2f),
            new Furnishing("kitchen/tea-towel", 0.05f, -5.45f, 0.45f, 4f));

        var spoon = art.PanSpoon<Thia>(root, ThiaAt, ID.Lv15_Thia, Box(new Vector2(0.9f, 2.6f), new Vector2(0, 0.2f)), "tools/wooden-spoon", 1.7f);
        spoon.Node.LocalScale = new Vector3(SpoonScale);
        // Lying across the worktop, it casts a long shadow along its slant.
        RestingShadow.Flat(spoon, spoon.Runtime, new Vector2(0.08f, -0.05f), new Vector2(2.0f, 0.36f), turn: 90f);
        spoon.chao = pan;
        spoon.swipeThreshold = 0.3f;
        spoon.totalRequiredDistance = 12f;
        spoon.limitCollider = StirArea(pan.Node, PanTop + new Vector3(0, 0.4f, 0), new Vector2(2.2f, 0.8f));
    }

    static void Bowl(Node root, string name, Vector3 at, ID id, string glaze, string content, string stream)
    {
        var runtime = root.Scene!.Runtime;
        var bowl = Item<BatGiaVi>(root, name, at, id, 30, Box(new Vector2(1.4f, 1f)));
        bowl.skeletonAnim = LevelBuild.SkeletonOn(bowl.Node, Level15Skeletons.PourBowl(runtime, "kitchen/bowl-" + glaze + "-lifted", content, stream));
        RestingShadow.UnderSmallBowl(bowl, runtime);
        bowl.Pour_Out = "Pour_Out";
        bowl.posInNoi = ChaoAt + PourOffset;
    }

    static void Piece<T>(Node root, LevelArt art, string name, Vector3 at, ID id, string glazed, string sprite) where T : PanPiece, new()
    {
        // A glazed bowl is drawn a size larger than the plain small bowl, so it is drawn smaller to stand as large.
        art.Picture(root, name + "Bowl", glazed, at, 8, 0.8f * 220f / 240f);
        var piece = Item<T>(root, name, at + new Vector3(0, 0.15f, 0), id, 20, Box(new Vector2(1.1f, 0.8f)));
        art.Picture(piece.Node, "Pieces", sprite, Vector3.Zero, 0, 0.85f);
    }

    // ---- scene 3: chili and leek ----

    static void BuildLastScene(Node root, ControlTween director, LevelArt art)
    {
        art.Picture(root, "Stove", "kitchen/stove", BepAt, 1, 1.35f);
        var plate = new Node("Dia3", root) { LocalPosition = Dia3At };
        art.Picture(plate, "Plate", "kitchen/plate", Vector3.Zero, 4, 1f);
        director.trnDia3 = plate;
        Piece<OtDaThai>(plate, art, "OtDaThai", OtThaiOnDia, ID.Lv15_OtDaThai, "kitchen/bowl-sage", "food/chili-rings");
        Piece<HanhBaro3>(plate, art, "HanhBaro3", HanhThaiOnDia, ID.Lv15_HanhBaroDaThai, "kitchen/bowl-dots", "food/leek-sliced");
        var spoon = art.Picture(root, "Thia3", "tools/ladle", Thia3At, 10, 1.2f);
        director.trnThia = spoon.Node;
    }

    // ---- shared pieces ----

    /// <summary>
    /// A hidden cut-scene of the mascot on the Korean home's counter, moving as told, beside the kimchi stew standing on
    /// it, the kitchen behind them.
    /// </summary>
    static Node MascotWithDish(Scene scene, LevelArt art, string name, Action<Moves> moves, float dishScale)
    {
        const float counterTop = -3.3f;
        var card = scene.Create(name);
        StoryKitchen(card, new Vector3(0, -7.6f, 0), 300, 301, 2f, new Furnishing("kitchen/pot-succulent", -2.5f, counterTop, 1.3f));
        new Person(art.Runtime.Resources, Cast.Mascot, 1.5f).Stand(card, "Mascot", new Vector3(-1.4f, counterTop, 0), 302, 1.2f, moves);
        var dish = art.Picture(card, "Dish", "recipe/kimchi-stew", Vector3.Zero, 302, dishScale);
        // The bowl's foot on the counter, where the mascot stands.
        dish.Node.LocalPosition = new Vector3(1.4f, counterTop + (dish.Sprite?.WorldSize.Y ?? 0) * dishScale * 0.45f, 0);
        card.SetActive(false);
        return card;
    }
}
