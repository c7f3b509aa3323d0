using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level14;

/// <summary>
/// The beef-steak kitchen: three scenes side by side, each sliding in from the right: the preparation table with
/// the steak on its plate, the shakers, the oil, the baskets and the board; the stove with its pan, the board
/// and the tray; and the serving plate with its decorations and the sauce pan. Positions are those of each scene
/// once it is in view.
/// </summary>
public static class Level14Scene
{
    // Scene 1.
    public static readonly Vector3 DiaAt = new(0, 0.6f, 0), ThotAt = new(0, 0.6f, 0), OnBoard = new(0, 0.1f, 0);
    public static readonly Vector3 MuoiAt = new(-2.5f, -3.4f, 0), TieuAt = new(2.5f, -3.4f, 0), DauAnAt = new(2.5f, -5.0f, 0);
    public static readonly Vector3 RoKhoaiAt = new(-1.7f, 3.85f, 0), RoToiAt = new(1.7f, 3.85f, 0), DaoAt = new(-0.4f, -5.0f, 0);
    /// <summary>The plate's place once the board has moved aside, and the board's.</summary>
    public static readonly Vector3 DiaBackAt = new(1.7f, -1.69f, 0), ThotAsideAt = new(-1.4f, 0.6f, 0);
    // Scene 2.
    public static readonly Vector3 ChaoAt = new(0, 2.2f, 0), TimerAt = new(2.8f, 2.5f, 0);
    /// <summary>The stove stands under its pan; its knob covers the right-hand knob drawn on its front.</summary>
    public static readonly Vector3 StoveUnderPan = new(0, -0.4f, 0), KnobOnStove = new(1.3f, 0.05f, 0);
    public static Vector3 KnobAt => ChaoAt + StoveUnderPan + KnobOnStove;
    /// <summary>The knob is drawn the size of the one on the front; its press area stays off the pan above it.</summary>
    const float StoveScale = 1.3f, KnobScale = 0.95f, KnobRadius = 0.3f;
    public static readonly Vector3 CucBoAt = new(-1.2f, 4.3f, 0), LoSotAt = new(0.2f, 4.3f, 0), Thit2At = new(1.9f, 4.3f, 0);
    public static readonly Vector3[] RauAt = { new(-2.8f, 0.9f, 0), new(-2.8f, -0.4f, 0), new(-2.8f, -1.7f, 0) };
    public static readonly Vector3 Thot2At = new(0.6f, -2.0f, 0), KhayAt = new(-1.9f, -4.8f, 0), Dao1At = new(1.5f, -4.8f, 0);
    /// <summary>Where the steak on the board is cut first, along its width from its centre.</summary>
    public const float FirstCutX = 0.72f;
    // Scene 3.
    public static readonly Vector3 Dia3At = new(0, -1.2f, 0), Chao3At = new(1.6f, 3.3f, 0), Khay3At = new(-1.6f, 3.6f, 0), Thia3At = new(2.6f, -3.6f, 0);
    public static readonly Vector3[] DecorAt = { new(-2.4f, 3.8f, 0), new(-1.6f, 3.8f, 0), new(-0.8f, 3.8f, 0) };
    public static readonly Vector3[] DecorSlot = { new(-0.75f, 0.35f, 0), new(0.75f, 0.35f, 0), new(0, -0.45f, 0) };

    /// <summary>The decorations' identities: roast potato wedges, a head of garlic cut in half and a fried vegetable.</summary>
    static readonly ID[] DecorIds = { ID.Lv14_Khoai, ID.Lv14_Toi, ID.Lv14_NguyenLieuChin };

    public static RecipeStep Pairs() => new(
        (ID.Lv14_LoDauAn, ID.Lv14_ThitBoThemToi),
        (ID.Lv14_Khoai, ID.Lv14_Thot), (ID.Lv14_Toi, ID.Lv14_Thot),
        (ID.Lv14_Dao, ID.Lv14_KhoaiTrenThot), (ID.Lv14_Dao, ID.Lv14_ToiTrenThot), (ID.Lv14_Dao, ID.Lv14_ToiDaThai),
        (ID.Lv14_ToiDap, ID.Lv14_ThitBoThemHatTieu),
        (ID.Lv14_CucBo, ID.Lv14_Chao), (ID.Lv14_ThitBoThemDauAn, ID.Lv14_ChaoCoBo), (ID.Lv14_ThitBoChin, ID.Lv14_Thot),
        (ID.Lv14_Dao, ID.Lv14_ThitChinTrenThot), (ID.Lv14_NguyenLieuSong, ID.Lv14_ChaoRanXongThit),
        (ID.Lv14_NguyenLieuChin, ID.Lv14_Khay), (ID.Lv14_ChaiSot, ID.Lv14_ChaoCoTheThemSot),
        (ID.Lv14_Thia, ID.Lv14_Chao), (ID.Lv14_Thia, ID.Lv14_BitTetCoTheThemSot),
        (ID.Lv14_Khoai, ID.Lv14_BitTet), (ID.Lv14_Toi, ID.Lv14_BitTet), (ID.Lv14_NguyenLieuChin, ID.Lv14_BitTet));

    /// <summary>The hint steps' pictures: the steak seasoned and oiled, seared in the pan, sliced on the board and served with its sauce.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/salt", "food/beef", "food/oil-layer"),
        new("food/beef", "kitchen/pan", "kitchen/stove-on"),
        new("food/beef", "kitchen/cutting-board", "tools/knife"),
        new("food/garlic", "kitchen/pan", "recipe/steak"),
    };

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 14, Pairs(), HintArt);

        var art = new LevelArt(runtime);
        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", SceneSlide.SceneWidth);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", SceneSlide.SceneWidth);
        BuildPreparation(director.trnScene1, director, art.Sprite);
        BuildFrying(director.trnScene2, director, art.Sprite);
        BuildPlating(director.trnScene3, director, art.Sprite);
        FurnishWorktops(director, art);
        DishReveal.Build(director, director.trn3Dia);
    }

    /// <summary>
    /// A steakhouse worktop in each scene, clear of where the level's things stand, move aside and are carried: the
    /// red wine, a pot of herbs for the steak and a crock of tools.
    /// </summary>
    static void FurnishWorktops(ControlTween director, LevelArt art)
    {
        art.Furnish(director.trnScene1!,
            new Furnishing("kitchen/pot-herbs", -2.75f, -2.1f, 1.15f), new Furnishing("kitchen/bottle-wine", -2.95f, -6.0f, 1.2f),
            new Furnishing("kitchen/crock-utensils", -2.2f, -6.05f, 1.05f));
        art.Furnish(director.trnScene2!, new Furnishing("kitchen/bottle-wine", 2.95f, -0.6f, 1.2f));
        art.Furnish(director.trnScene3!,
            new Furnishing("kitchen/bottle-wine", -2.95f, -6.0f, 1.2f), new Furnishing("kitchen/pot-herbs", -1.85f, -6.0f, 1.1f));
    }

    static SpriteRenderer Scaled(SpriteRenderer renderer, float scale)
    {
        renderer.Node.LocalScale = new Vector3(scale, scale, 1f);
        return renderer;
    }

    static SkeletonRenderer Skeleton(Node node, SkeletonBlueprint blueprint, string? idle = null)
    {
        var skeleton = LevelBuild.SkeletonOn(node, blueprint);
        if (idle != null) skeleton.Tracks.Play(0, idle);
        return skeleton;
    }

    /// <summary>Falling grains or a puff: a stream while playing, or a burst of that many on each play.</summary>
    static ParticleEmitter Grains(Node parent, Color colour, Vector3 at, int burst = 0) => LevelBuild.Particles(parent, "Particles", at, new ParticleLook
    {
        Rate = burst > 0 ? 0f : 30f, Burst = burst, Lifetime = new(0.4f, 0.7f), Speed = new(0.3f, 0.8f), Size = new(0.05f, 0.09f),
        Colour = colour, Direction = -90f, Spread = 40f, Gravity = -4f, FadeOut = false, Order = 80,
    });

    // ---- scene 1: seasoning and the board ----

    static void BuildPreparation(Node root, ControlTween director, Func<string, Sprite?> art)
    {
        var plate = LevelBuild.Prop(root, "Dia", DiaAt, 4);
        Scaled(Picture(plate, "Plate", art("kitchen/plate"), Vector3.Zero, 0), 1.3f);
        director.trn1Dia = plate;
        var steak = Fixed<ThitBo>(plate, "ThitBo", new Vector3(0, 0.1f, 0), ID.Lv14_ThitBo, 5, Box(new Vector2(2f, 1.6f)));
        steak.skeletonAnim = Skeleton(steak.Node, Level14Skeletons.Steak(root.Scene!.Runtime));

        Shaker(root, "LoMuoi", MuoiAt, ID.Lv14_LoMuoi, ID.Lv14_ThitBo, steak, art("food/salt"), 1.5f, Color.Hex("#f4f4f4"));
        Shaker(root, "LoHatTieu", TieuAt, ID.Lv14_LoHatTieu, ID.Lv14_ThitBoThemMuoi, steak, art("tools/pepper-shaker"), 1f, Color.Hex("#2b2018"));

        var oil = Item<LoDauAn>(root, "LoDauAn", DauAnAt, ID.Lv14_LoDauAn, 30, Box(new Vector2(1.1f, 1.5f)));
        oil.skeletonAnim = Skeleton(oil.Node, Level14Skeletons.Bottle(root.Scene.Runtime, "food/oil-bottle", 0.85f), "Idle");
        oil.parrentCache = root;
        oil.posInDiaThit = DiaBackAt + new Vector3(-0.6f, 1.4f, 0);

        // The boards lie lowest on the table, so a knife at work (order 1) cuts above them and what lies on them.
        var board = Fixed<IngredientDrag>(root, "Thot", ThotAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv14_Thot, 0, Box(new Vector2(3.6f, 2.4f)));
        Scaled(Picture(board.Node, "Picture", art("kitchen/cutting-board"), Vector3.Zero, 0), 1.2f);
        director.trn1Thot = board.Node;
        director.colliderThot = board.Node.Get<Collider>();

        var potato = BoardTemplate<KhoaiTay>(root, "KhoaiTay", ID.Lv14_Khoai, art("food/potato"));
        potato.renderNormal = potato.Node.Get<SpriteRenderer>();
        potato.sprThai = art("food/potato-rounds");
        var garlic = BoardTemplate<CuToi>(root, "CuToi", ID.Lv14_Toi, art("food/garlic"));
        director.colliderRoKhoai = Basket(root, "RoKhoai", RoKhoaiAt, art, "kitchen/bowl-wood", "food/potato", potato.Node, true);
        director.colliderRoToi = Basket(root, "RoToi", RoToiAt, art, "kitchen/bowl-terracotta", "food/garlic", garlic.Node, false);

        var half = Fixed<ToiDaThai>(board.Node, "NuaCuToi1", new Vector3(-0.5f, 0.2f, 0), ID.None, 10, Disc(0.55f));
        half.parrentCache = board.Node;
        half.renderThis = Scaled(Picture(half.Node, "Skin", art("food/garlic-half"), Vector3.Zero, 0), 1.2f);
        half.renderToiDap = Scaled(Picture(half.Node, "Peeled", art("food/garlic-clove"), Vector3.Zero, 1), 0.8f);
        half.sprStepToi = new[] { art("food/garlic-clove"), art("food/garlic-crushed"), art("food/garlic-minced"), art("food/garlic-minced") };
        half.renderToiDap.Node.SetActive(false);
        half.Node.SetActive(false);
        director.trnNuaCuToi1 = half.Node;
        var away = LevelBuild.Prop(board.Node, "NuaCuToi2", new Vector3(0.5f, 0.2f, 0), 10);
        Scaled(Picture(away, "Skin", art("food/garlic-half"), Vector3.Zero, 0), 1.2f);
        away.SetActive(false);
        director.trnNuaCuToi2 = away;

        var knife = Item<Dao>(root, "Dao", DaoAt, ID.Lv14_Dao, 40, Dao.PathNormal);
        knife.parrentCache = root;
        knife.Node.Get<Collider>()!.PressPriority = 20;
        knife.skeletonDao = Skeleton(knife.Node, Level14Skeletons.Knife(root.Scene.Runtime, crushes: true), "Idle");
        StandingKnifeSkeleton.CastLying(knife, knife.Runtime, Vector2.Zero);
        knife.posThai = ThotAt + new Vector3(0, -0.1f, 0);
        knife.posDap = ThotAt + new Vector3(0, -0.25f, 0);
        knife.toiDaThai = half;
        knife.parSlice = Grains(knife.Node, Color.Hex("#fff1c1"), Vector3.Zero, burst: 10);
    }

    static void Shaker(Node root, string name, Vector3 at, ID id, ID target, ThitBo steak, Sprite? picture, float scale, Color grains)
    {
        var shaker = Item<LoTieu>(root, name, at, id, 30, Box(new Vector2(1.0f, 1.3f)));
        shaker.parrentCache = root;
        Scaled(Picture(shaker.Node, "Picture", picture, Vector3.Zero, 0), scale);
        shaker.idTarget = target;
        shaker.thitBo = steak;
        shaker.particleEffect = Grains(shaker.Node, grains, new Vector3(0, 0.7f, 0));
    }

    static T BoardTemplate<T>(Node root, string name, ID id, Sprite? sprite) where T : BoardIngredient, new()
    {
        var item = Item<T>(root, name, Vector3.Zero, id, 20, Disc(0.6f));
        var picture = item.Node.Add<SpriteRenderer>();
        picture.Sprite = sprite;
        item.Node.LocalScale = new Vector3(0.6f);
        item.slot = OnBoard;
        var line = new Node("Line", item.Node) { LocalPosition = new Vector3(0, 0, 0) };
        var lineArt = line.Add<SpriteRenderer>();
        lineArt.Sprite = root.Scene!.Runtime.Resources.LoadSprite("ui/progress-fill");
        lineArt.Color = Color.Hex("#ffffff");
        lineArt.SortingOrder = 2;
        line.LocalScale = new Vector3(0.04f, 0.9f, 1f);
        line.SetActive(false);
        item.objLine = line;
        item.Node.SetActive(false);
        return item;
    }

    static Collider Basket(Node root, string name, Vector3 at, Func<string, Sprite?> art, string bowl, string produce, Node template, bool open)
    {
        var basket = LevelBuild.Prop(root, name, at, 6);
        Scaled(Picture(basket, "Bowl", art(bowl), Vector3.Zero, 0), 1.2f);
        Scaled(Picture(basket, "A", art(produce), new Vector3(-0.35f, 0.25f, 0), 1), 0.9f);
        Scaled(Picture(basket, "B", art(produce), new Vector3(0.35f, 0.25f, 0), 1), 0.9f);
        Scaled(Picture(basket, "C", art(produce), new Vector3(0, 0.4f, 0), 2), 0.9f);
        var rect = LevelBuild.PressArea(basket, new Vector2(1.8f, 1.4f), 5);
        rect.Enabled = open;
        basket.Add<ObjectCanSpawn>().objSpawn = template;
        return rect;
    }

    // ---- scene 2: the stove ----

    static void BuildFrying(Node root, ControlTween director, Func<string, Sprite?> art)
    {
        var runtime = root.Scene!.Runtime;
        Scaled(Picture(root, "Stove", art("kitchen/stove"), ChaoAt + StoveUnderPan, 1), StoveScale);
        var flame = new Node("Flame", root) { LocalPosition = ChaoAt + new Vector3(0, -0.45f, 0) };
        Scaled(Picture(flame, "Picture", art("kitchen/flame"), Vector3.Zero, 2), 1.6f);
        // The knob's lit look lies over it while the flame burns.
        Scaled(Picture(flame, "KnobOn", art("kitchen/stove-knob-on"), KnobAt - flame.LocalPosition, 4), KnobScale);
        flame.SetActive(false);

        var pan = Fixed<Chao>(root, "Chao", ChaoAt, ID.Lv14_Chao, 5, Box(new Vector2(2.6f, 1.2f)));
        pan.skeletonAnim = Skeleton(pan.Node, Level14Skeletons.Pan(runtime));
        pan.audioSource = pan.Node.Add<AudioSource>();
        pan.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
        pan.audioSource.Loop = true;
        director.chao = pan;

        var knob = new LevelArt(runtime).Knob<NutBatTatBep>(root, KnobAt, KnobScale, KnobRadius, 3, 0);
        knob.circleCollider = knob.Get<DiscCollider>();
        knob.objOn = flame;
        knob.chao = pan;
        pan.nutBatTatBep = knob;
        director.nutBatTatBep = knob;

        var butter = Item<CucBo>(root, "CucBo", CucBoAt, ID.Lv14_CucBo, 30, Box(new Vector2(1f, 1f)));
        butter.parrentCache = root;
        Scaled(Picture(butter.Node, "Picture", art("food/butter"), Vector3.Zero, 0), 1.3f);

        var sauce = Item<LoSot>(root, "LoSot", LoSotAt, ID.Lv14_ChaiSot, 30, Box(new Vector2(1.1f, 1.5f)));
        sauce.parrentCache = root;
        sauce.skeletonAnim = Skeleton(sauce.Node, Level14Skeletons.Bottle(runtime, "food/steak-sauce", 0.85f), "Idle");
        sauce.pourPosition = ChaoAt + new Vector3(-0.9f, 1.3f, 0);
        sauce.pourSound = GameSounds.Get(runtime, "pour-oil");

        var board = Fixed<IngredientDrag>(root, "Thot", Thot2At, ID.Lv14_Thot, 0, Box(new Vector2(3.6f, 2.4f)));
        Scaled(Picture(board.Node, "Picture", art("kitchen/cutting-board"), Vector3.Zero, 0), 1.2f);

        var steak = Item<Thit2>(root, "Thit2", Thit2At, ID.Lv14_ThitBoThemDauAn, 30, Box(new Vector2(1.9f, 1.5f)));
        steak.parrentCache = root;
        steak.chao = pan;
        steak.renderThis = Scaled(Picture(steak.Node, "Raw", art("food/beef"), Vector3.Zero, 0), 2.2f);
        steak.renderThitChin = Scaled(Picture(steak.Node, "Fried", art("food/steak-seared"), Vector3.Zero, 1), 2.2f);
        steak.renderThitChin.Alpha = 0f;
        steak.audioSource = steak.Node.Add<AudioSource>();
        steak.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
        steak.audioSource.Loop = true;
        steak.parSmoke = Grains(steak.Node, new Color(0.9f, 0.9f, 0.9f, 0.7f), new Vector3(0, 0.5f, 0), burst: 12);
        var timer = LevelBuild.Prop(root, "Timer", TimerAt, 60);
        steak.skeletonTime = Skeleton(timer, Level14Skeletons.Timer(runtime, 4f));
        steak.audioSourceTime = timer.Add<AudioSource>();
        steak.audioSourceTime.Clip = GameSounds.Get(runtime, "timer-ticking");
        steak.audioSourceTime.Loop = true;
        timer.SetActive(false);
        var line = new Node("LineCut", steak.Node) { LocalPosition = new Vector3(FirstCutX, 0, 0) };
        var lineArt = line.Add<SpriteRenderer>();
        lineArt.Sprite = art("ui/progress-fill");
        lineArt.Color = Color.Hex("#ffffff");
        lineArt.SortingOrder = 4;
        line.LocalScale = new Vector3(0.04f, 1.1f, 1f);
        line.SetActive(false);
        steak.trnLineCut = line;
        steak.sprCuts = Enumerable.Range(1, 6).Select(cuts => art($"food/steak-cut-{cuts}")).ToArray();
        steak.objCuttings = SteakSlices(steak.Node, art, 2);
        foreach (var slice in steak.objCuttings) slice!.SetActive(false);

        var knife = Item<Dao1>(root, "Dao1", Dao1At, ID.Lv14_Dao, 40, Dao.PathNormal);
        knife.parrentCache = root;
        knife.Node.Get<Collider>()!.PressPriority = 20;
        knife.skeletonDao = Skeleton(knife.Node, Level14Skeletons.Knife(runtime, crushes: false), "Idle");
        StandingKnifeSkeleton.CastLying(knife, runtime, Vector2.Zero);
        // The knife waits one cut short of the line and steps with it: its six cuts fall where the line stands.
        float cutStep = steak.offsetMask.X;
        knife.startPosX = FirstCutX - cutStep;
        knife.endPosX = knife.startPosX + knife.CutsPerRun * cutStep;
        knife.posThai = Thot2At + new Vector3(knife.startPosX, -0.3f, 0);

        var tray = Fixed<IngredientDrag>(root, "Khay", KhayAt, ID.Lv14_Khay, 2, Box(new Vector2(2.9f, 1.0f)));
        Picture(tray.Node, "Picture", art("kitchen/baking-dish"), Vector3.Zero, 0, size: new Vector2(3.1f, 1.4f));

        // The carrot comes cut into sticks, as it is fried and served beside the steak.
        string[] veg = { "food/carrot-sticks", "food/broccoli", "food/mushroom" };
        string[] fried = { "food/carrot-sticks-fried", "food/broccoli-fried", "food/mushroom-fried" };
        for (int i = 0; i < 3; i++)
        {
            var item = Item<NguyenLieu>(root, "NguyenLieu" + i, RauAt[i], ID.Lv14_NguyenLieuSong, 30, Disc(0.55f));
            item.parrentCache = root;
            item.renderSong = Scaled(Picture(item.Node, "Raw", art(veg[i]), Vector3.Zero, 0), VegetableScale);
            item.renderChin = Scaled(Picture(item.Node, "Fried", art(fried[i]), Vector3.Zero, 1), VegetableScale);
            item.renderChin.Color = new Color(1f, 1f, 1f, 0);
            item.posInChao = new Vector3(-0.7f + i * 0.7f, 0.15f, 0);
            item.posInKhay = new Vector3(-0.9f + i * 0.9f, 0.2f, 0);
            item.audioSource = item.Node.Add<AudioSource>();
            item.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
            item.audioSource.Loop = true;
            item.parSmoke = Grains(item.Node, new Color(0.9f, 0.9f, 0.9f, 0.7f), new Vector3(0, 0.4f, 0), burst: 8);
        }
    }

    /// <summary>How large the vegetables fried in the butter are drawn: in proportion to the steak and the pan.</summary>
    const float VegetableScale = 1.35f;

    /// <summary>How far each piece of the sliced steak lies from the next, so that the cuts show.</summary>
    const float SliceGap = 0.05f;

    /// <summary>
    /// The seven pieces the knife cuts the seared steak into, right to left, each where it lay in the steak and
    /// moved apart from the next; drawn over the sorting order given.
    /// </summary>
    static Node?[] SteakSlices(Node parent, Func<string, Sprite?> art, int order) =>
        Enumerable.Range(0, 7).Select(i => (Node?)Scaled(Picture(parent, $"Slice{i}", art($"food/steak-slice-{i + 1}"),
            new Vector3((6 - i) * SliceGap, 0, 0), order + i % 2), 2.2f).Node).ToArray();

    // ---- scene 3: plating ----

    static void BuildPlating(Node root, ControlTween director, Func<string, Sprite?> art)
    {
        var plate = LevelBuild.Prop(root, "Dia", Dia3At, 4);
        Scaled(Picture(plate, "Plate", art("kitchen/plate-round"), Vector3.Zero, 0), 1.7f);
        director.trn3Dia = plate;
        var piece = Fixed<MiengBitTet>(plate, "MiengBitTet", Vector3.Zero, ID.Lv14_BitTet, 5, Box(new Vector2(2.6f, 2.2f)));
        var slices = new Node("Slices", piece.Node) { LocalPosition = new Vector3(-SliceGap * 3, 0, 0) };
        SteakSlices(slices, art, 0);
        var sot = new Node("Sot", piece.Node) { LocalPosition = new Vector3(0.1f, 0.15f, 0), LocalScale = new Vector3(0.2f, 0.2f, 1f) };
        // Spooned over the slices, the sauce lies flat across them as a pool, not a heap.
        Picture(sot, "Picture", art("food/pepper-sauce-surface"), Vector3.Zero, 3).Node.LocalScale = new Vector3(0.55f, 0.2f, 1f);
        sot.SetActive(false);
        piece.trnSot = sot;
        director.miengBitTet = piece;

        string[] decor = { "food/potato-wedges", "food/garlic-half", "food/broccoli-fried" };
        for (int i = 0; i < 3; i++)
        {
            var item = Item<Decor>(root, "Decor" + i, DecorAt[i], DecorIds[i], 30, Disc(0.45f));
            item.parrentCache = root;
            Scaled(Picture(item.Node, "Picture", art(decor[i]), Vector3.Zero, 0), 0.9f);
            item.slot = DecorSlot[i];
        }

        var tray = new Node("Khay", root) { LocalPosition = Khay3At + new Vector3(0, -0.35f, 0) };
        Picture(tray, "Picture", art("kitchen/baking-dish"), Vector3.Zero, 1, size: new Vector2(2.9f, 1.3f));
        director.trn3Khay = tray;

        var pan = Fixed<IngredientDrag>(root, "Chao", Chao3At, ID.Lv14_Chao, 5, Box(new Vector2(2.4f, 1.2f)));
        Scaled(Picture(pan.Node, "Picture", art("kitchen/pan"), Vector3.Zero, 0), 1.2f);
        // What is left of the sauce lies flat in the pan, as the frying pan's sauce does.
        Picture(pan.Node, "Sauce", art("food/pepper-sauce-surface"), new Vector3(0, 0.05f, 0), 1).Node.LocalScale = new Vector3(0.62f, 0.22f, 1f);
        director.trn3Chao = pan.Node;

        var spoon = Item<Thia>(root, "Thia", Thia3At, ID.Lv14_Thia, 40, Thia.PathNormal);
        spoon.parrentCache = root;
        spoon.oldRotate = new Vector3(0, 0, 0);
        var spoonArt = Scaled(Picture(spoon.Node, "Picture", art("tools/spoon"), new Vector3(-0.8f, -0.8f, 0), 0), 2.2f);
        spoonArt.Node.LocalEuler = new Vector3(0, 0, 135f);
        // The spoonful lies flat in the spoon's bowl, an oval along the spoon.
        var full = Picture(spoon.Node, "Full", art("food/pepper-sauce-surface"), new Vector3(-1.3f, -1.32f, 0), 1);
        full.Node.LocalScale = new Vector3(0.19f, 0.24f, 1f);
        full.Node.LocalEuler = new Vector3(0, 0, 135f);
        full.Node.SetActive(false);
        spoon.objStep = full.Node;
        spoon.posInDia = Dia3At + new Vector3(1.4f, 1.5f, 0);
        director.trn3Thia = spoon.Node;

        director.trn3Dao = Closing(root, "Dao", art("tools/knife"), new Vector3(2.2f + SceneSlide.SceneWidth, -1.6f, 0), 2f);
        director.trn3Ria = Closing(root, "Nia", art("tools/spatula"), new Vector3(-2.4f - SceneSlide.SceneWidth, -2.2f, 0), 1.2f);
        director.trn3Sot = Closing(root, "ChenSot", art("food/sauce-bowl-brown"), new Vector3(-1.8f - SceneSlide.SceneWidth, 2.2f, 0), 1.2f);
    }

    static Node Closing(Node root, string name, Sprite? sprite, Vector3 at, float scale)
    {
        var node = Scaled(Picture(root, name, sprite, at, 20), scale).Node;
        node.SetActive(false);
        return node;
    }
}
