using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level23;

/// <summary>
/// The popcorn kitchen. Scene 1: the corn cob in its three husk leaves, with five rows of kernels and a bowl for the
/// kernels below. Scene 2, waiting to the right: the pot on the stove with its knob and heat timer, the bowls of
/// oil, kernels and butter on the shelf above it, the salt and the lid in front of it, and the popcorn box waiting
/// below the view. Over it the opening (the girl dreaming of popcorn) and, hidden until the end, the girl and the
/// boy with the popcorn.
/// </summary>
public static class Level23Scene
{
    public const int RowCount = 5;

    public static readonly Vector3 CobAt = new(0, -0.6f, 0);
    /// <summary>The x of each row on the cob, and the height of the rows.</summary>
    public const float RowSpacing = 0.3f, RowLength = 2.76f;
    public static readonly Vector3[] LeafAt = { new(-0.5f, 1.3f, 0), new(0.5f, 1.3f, 0), new(0, 1.1f, 0) };
    public static readonly float[] LeafTurn = { 14f, -14f, 0f };
    public static readonly Vector3 KernelBowlAt = new(0, -3.6f, 0);
    /// <summary>How far apart each row's kernels lie in the bowl, against the rows on the cob: close enough to stay within its rim.</summary>
    const float KernelSpread = 0.9f;

    /// <summary>Scene 2's places, in its own space (the scene waits a scene width to the right until it slides in).</summary>
    public static readonly Vector3 SceneTwoAt = new(SceneSlide.SceneWidth, 0, 0);
    public static readonly Vector3 StoveAt = new(0, -2.2f, 0), PotOnStove = new(0, 1.1f, 0), KnobOnStove = new(1.39f, 0.07f, 0);
    // The oil, kernels and butter wait on the shelf, clear of the top buttons; the salt and the lid on the worktop
    // in front of the stove.
    public static readonly Vector3 OilAt = new(-1.85f, 3.8f, 0), KernelsAt = new(0, 3.8f, 0), ButterAt = new(1.85f, 3.8f, 0);
    public static readonly Vector3 SaltAt = new(-1.7f, -4.6f, 0), LidAt = new(1.7f, -4.6f, 0);
    /// <summary>Where a bowl pours from, in the world once scene 2 is in view.</summary>
    public static readonly Vector3 PourAt = new(0.85f, 1f, 0);
    public static readonly Vector3 BoxPlace = new(0, 2.4f, 0);
    public static readonly Vector3 BoyEndStart = new(4.6f, -2.35f, 0), GirlEndAt = new(-1.4f, -2.35f, 0);
    /// <summary>The cut-scenes' room: the counter across its back wall, and the popcorn box standing on its top.</summary>
    static readonly Vector3 CounterAt = new(0, -0.42f, 0), BoxOnCounter = new(0, 1.17f, 0);

    /// <summary>The hint steps' pictures: the kernels off the cob, the oil in the pot with the stove on, the kernels in under the lid, and the butter and salt.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/corn", "kitchen/bowl-small"),
        new("kitchen/bowl-small", "kitchen/pot", "kitchen/stove-knob"),
        new("food/corn", "kitchen/pot", "kitchen/pot-lid"),
        new("food/butter", "kitchen/pot", "recipe/popcorn"),
    };

    public static RecipeStep Pairs() => new(
        (ID.Lv23_BatDauAn, ID.Lv23_Chao),
        (ID.Lv23_Ngo, ID.Lv23_ChaoStep1),
        (ID.Lv23_BatBo, ID.Lv23_ChaoStep3),
        (ID.Lv23_BatMuoi, ID.Lv23_ChaoStep3),
        (ID.Lv23_VungNoi, ID.Lv23_ChaoStep4));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var art = new LevelArt(runtime);
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 23, Pairs(), HintArt);

        var kitchen = LevelBuild.Kitchen(scene);

        var scene1 = new Node("Scene1", kitchen);
        director.trnScene1 = scene1;
        director.ngo = BuildCob(scene1, runtime, sounds);

        var scene2 = new Node("Scene2", kitchen) { LocalPosition = SceneTwoAt };
        director.trnScene2 = scene2;
        BuildPotScene(scene2, director, runtime, sounds);
        FurnishWorktops(scene1, scene2, art);
        scene2.SetActive(false);

        BuildClosing(scene, director, art.Sprite);
        BuildOpening(scene, director, art.Sprite);
    }

    /// <summary>
    /// A film night's kitchen round the cob and the pot, clear of where the corn, the bowls and the lid stand, land
    /// and are carried: a popcorn cart, the clapper, sodas, books and a snack jar, on the worktop and the shelf.
    /// </summary>
    static void FurnishWorktops(Node scene1, Node scene2, LevelArt art)
    {
        const float OnShelf = KitchenSet.ShelfTop;
        art.Furnish(scene1,
            new Furnishing("kitchen/popcorn-cart", -2.7f, -1.0f, 1.2f), new Furnishing("kitchen/clapper", -2.75f, -3.2f, 1.0f),
            new Furnishing("kitchen/jar-cookies", 2.75f, 0.3f, 1.1f), new Furnishing("kitchen/books", -2.6f, -5.9f, 1.0f),
            new Furnishing("kitchen/tea-towel", -1.3f, -5.6f, 0.42f, 5f), new Furnishing("kitchen/soda-cup", -2.8f, 0.85f, 0.9f),
            new Furnishing("kitchen/jar-cookies", -2.95f, OnShelf, 0.7f), new Furnishing("kitchen/books", -1.85f, OnShelf, 0.7f),
            new Furnishing("kitchen/popcorn-cart", 1.95f, OnShelf, 0.6f), new Furnishing("kitchen/clapper", 2.95f, OnShelf, 0.8f));
        art.Furnish(scene2,
            new Furnishing("kitchen/popcorn-cart", 2.85f, 0.3f, 1.1f), new Furnishing("kitchen/clapper", -2.8f, -1.3f, 1.0f),
            new Furnishing("kitchen/tea-towel", -2.5f, -5.7f, 0.42f, -5f), new Furnishing("kitchen/jar-cookies", 2.9f, -6.1f, 1.05f),
            new Furnishing("kitchen/soda-cup", -2.9f, 0.55f, 0.9f), new Furnishing("kitchen/books", 2.95f, -3.5f, 1.0f),
            new Furnishing("kitchen/pot-succulent", -2.95f, -3.6f, 1.0f),
            new Furnishing("kitchen/jar-cookies", -2.95f, OnShelf, 0.7f), new Furnishing("kitchen/clapper", 2.95f, OnShelf, 0.8f));
    }

    // ---- scene 1: the cob ----

    static Ngo BuildCob(Node scene1, Runtime runtime, SoundManager sounds)
    {
        var art = new LevelArt(runtime);
        var board = Picture(scene1, "Board", art.Sprite("kitchen/cutting-board"), CobAt + new Vector3(0, 0.4f, 0), -10);
        board.Node.LocalScale = new Vector3(1.3f);
        board.Node.LocalEuler = new Vector3(0, 0, 90f);
        var bowl = Picture(scene1, "KernelBowl", art.Sprite("kitchen/bowl-small"), KernelBowlAt, 2);
        bowl.Node.LocalScale = new Vector3(1.4f);

        var cob = Fixed<Ngo>(scene1, "Ngo", CobAt, ID.None, 5, Box(new Vector2(1.7f, 3.2f), new Vector2(0, RowLength / 2)));
        cob.Get<OutlineCollider>()!.Enabled = false;
        Picture(cob.Node, "Cob", art.Sprite("food/corn-cob"), new Vector3(0, RowLength / 2, 0), -2);
        Picture(cob.Node, "Stalk", art.Sprite("food/corn-stalk"), new Vector3(0, -0.2f, 0), -3);

        for (int i = 0; i < RowCount; i++)
        {
            float x = (i - (RowCount - 1) / 2f) * RowSpacing;
            var row = Item<HangNgo>(cob.Node, "HangNgo" + i, new Vector3(x, 0, 0), ID.None, 6,
                Box(new Vector2(RowSpacing, RowLength), new Vector2(0, RowLength / 2)));
            row.ngo = cob;
            row.Get<OutlineCollider>()!.Enabled = false;
            row.skeletonAnim = LevelBuild.SkeletonOn(row.Node, Level23Skeletons.Row(runtime, "Row" + i));
            var kernels = Picture(scene1, "Hat" + i, art.Sprite("food/corn-kernels"), KernelBowlAt + new Vector3(x * KernelSpread, 0.25f + (i % 2) * 0.1f, 0), 3);
            kernels.Node.LocalScale = new Vector3(0.8f);
            kernels.Node.SetActive(false);
            row.objHat = kernels.Node;
            cob.listHangNgo.Add(row);
        }

        for (int i = 0; i < LeafAt.Length; i++)
        {
            var leaf = Item<LaNgo>(scene1, "LaNgo" + i, CobAt + LeafAt[i], ID.None, 20 + i, Box(new Vector2(0.9f, 2.6f)));
            leaf.Node.LocalEuler = new Vector3(0, 0, LeafTurn[i]);
            leaf.oldRotate = leaf.Node.LocalEuler;
            leaf.fallSound = sounds.laRoi;
            Picture(leaf.Node, "Husk", art.Sprite(i == 2 ? "food/corn-husk-inner" : "food/corn-husk"), Vector3.Zero, 0);
        }
        return cob;
    }

    // ---- scene 2: the pot ----

    static void BuildPotScene(Node scene2, ControlTween director, Runtime runtime, SoundManager sounds)
    {
        var art = new LevelArt(runtime);
        var stove = new Node("Bep", scene2) { LocalPosition = StoveAt };
        director.trnBep = stove;
        Picture(stove, "Stove", art.Sprite("kitchen/stove"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.4f);
        var flame = new Node("Flame", stove) { LocalPosition = new Vector3(0, 0.1f, 0) };
        // The lit hob under the pot, and flames licking up round the pot's foot behind it.
        Picture(flame, "Hob", art.Sprite("kitchen/stove-on"), new Vector3(0, -0.1f, 0), 1).Node.LocalScale = new Vector3(1.4f);
        for (int i = -1; i <= 1; i++)
            Picture(flame, "Flame" + (i + 1), art.Sprite("kitchen/flame"), new Vector3(i * 0.95f, 0.05f, 0), 5).Node.LocalScale = new Vector3(0.5f);
        flame.SetActive(false);

        var chao = Item<Chao>(stove, "Chao", PotOnStove, ID.Lv23_Chao, 10, Box(new Vector2(2.8f, 2.4f), new Vector2(0, 0.3f)));
        director.chao = chao;
        chao.audioSource = chao.Node.Add<AudioSource>();
        chao.skeletonAnim = LevelBuild.SkeletonOn(chao.Node, Level23Skeletons.Pot(runtime));
        chao.parSmoke = Particles(chao.Node, "Steam", new Vector3(0, 1.2f, 0), new ParticleLook
        {
            Sprite = LevelBuild.Puff(chao.Node), Rate = 8f, Lifetime = new(1f, 1.8f), Speed = new(0.5f, 1.1f), Size = new(0.5f, 1f),
            Colour = new Color(0.9f, 0.9f, 0.9f, 0.6f), Spread = 25f, EmitRadius = 0.6f,
        });

        var timerNode = new Node("Timer", stove) { LocalPosition = PotOnStove + new Vector3(1.7f, 1.8f, 0) };
        var timerSkeleton = LevelBuild.SkeletonOn(timerNode, LevelSkeletons.Clock(runtime, 2f, ClockLook.Timer), 60);
        timerNode.SetActive(false);
        var timer = chao.Node.Add<CookTimer>();
        timer.skeletonTime = timerSkeleton;
        timer.audioSourceTime = chao.Node.Add<AudioSource>();
        chao.timer = timer;

        var knob = new LevelArt(runtime).Knob<NutBatTatBep>(stove, KnobOnStove, 0.9f, 0.45f, 5, 0, picture: "Knob");
        knob.objOn = flame;
        knob.chao = chao;
        knob.onSound = sounds.turn_on2;
        knob.offSound = sounds.turn_off;
        knob.TurnedOn += chao.StoveLit;
        chao.nutBatTatBep = knob;

        var props = new Node("Sub1", scene2);
        director.trnSub1 = props;
        Bowl(props, "BatDauAn", OilAt, ID.Lv23_BatDauAn, Level23Skeletons.PouringBowl(runtime, "BatDauAn", "kitchen/bowl-dots-lifted", "food/oil-surface", new Vector2(0.4f, 0.1f), "food/stream-oil"), runtime, sounds);
        Bowl(props, "BatNgo", KernelsAt, ID.Lv23_Ngo, Level23Skeletons.KernelBowl(runtime), runtime, sounds);
        Bowl(props, "BatBo", ButterAt, ID.Lv23_BatBo, Level23Skeletons.PouringBowl(runtime, "BatBo", "kitchen/bowl-blue-lifted", "food/butter-pat", new Vector2(0.8f), null), runtime, sounds);
        Bowl(props, "BatMuoi", SaltAt, ID.Lv23_BatMuoi, Level23Skeletons.PouringBowl(runtime, "BatMuoi", "kitchen/bowl-sage-lifted", "food/salt-heap", new Vector2(0.55f), "food/stream-salt"), runtime, sounds);
        var lid = Item<NguyenLieu>(props, "VungNoi", LidAt, ID.Lv23_VungNoi, 30, Box(new Vector2(1.9f, 0.8f)));
        Picture(lid.Node, "Lid", art.Sprite("kitchen/pot-lid"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.95f);

        var box = new Node("HopBongNgo", scene2) { LocalPosition = BoxPlace - new Vector3(0, SceneSlide.OffScreen, 0) };
        director.trnHopBongNgo = box;
        Picture(box, "Box", art.Sprite("recipe/popcorn"), Vector3.Zero, 70).Node.LocalScale = new Vector3(1.6f);
        var popcorn = Item<BongNgo>(box, "BongNgo", Vector3.Zero, ID.None, 71, Box(new Vector2(1.5f, 1.5f)));
        popcorn.Get<OutlineCollider>()!.Enabled = false;
        popcorn.skeletonAnim = LevelBuild.SkeletonOn(popcorn.Node, Level23Skeletons.Popcorn(runtime));
        director.bongNgo = popcorn;
    }

    /// <summary>A bowl over the pot's scene, tipping and pouring as its <paramref name="pour"/> is drawn.</summary>
    static void Bowl(Node parent, string name, Vector3 at, ID id, SkeletonBlueprint pour, Runtime runtime, SoundManager sounds)
    {
        var bowl = Item<BatNguyenLieu>(parent, name, at, id, 30, Box(new Vector2(1.5f, 1.1f)));
        bowl.skeletonAnim = LevelBuild.SkeletonOn(bowl.Node, pour);
        RestingShadow.UnderSmallBowl(bowl, runtime);
        bowl.posInNoi = PourAt;
        bowl.pourSound = id == ID.Lv23_BatDauAn ? GameSounds.Get(runtime, "pour-oil") : sounds.drop;
    }

    // ---- the cut-scenes ----

    /// <summary>The girl and the boy with the popcorn, hidden until the end; the boy comes in from the right.</summary>
    static void BuildClosing(Scene scene, ControlTween director, Func<string, Sprite?> art)
    {
        var end = scene.Create("CutSceneEnd");
        end.Add<SortingGroup>().SortingOrder = 300;
        Room(end);
        Picture(end, "Popcorn", art("recipe/popcorn"), BoxOnCounter, 3).Node.LocalScale = new Vector3(1.5f);
        var girl = new Node("GirlEnd", end) { LocalPosition = GirlEndAt };
        director.skeletonGirlEnd = LevelBuild.SkeletonOn(girl, Level23Skeletons.Cheering(scene.Runtime, "GirlEnd", Cast.OtherGirl), 2);
        var boy = new Node("BoyEnd", end) { LocalPosition = BoyEndStart };
        director.skeletonBoyEnd = LevelBuild.SkeletonOn(boy, Level23Skeletons.Cheering(scene.Runtime, "BoyEnd", Cast.OtherBoy), 2);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }

    /// <summary>The opening: the girl waits, then dreams of popcorn; a skip button ends it early.</summary>
    static void BuildOpening(Scene scene, ControlTween director, Func<string, Sprite?> art)
    {
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        Room(opening);
        var girl = new Node("GirlStart", opening) { LocalPosition = new Vector3(-0.6f, -3.7f, 0) };
        director.skeletonGirlStart = LevelBuild.SkeletonOn(girl, Level23Skeletons.GirlStart(scene.Runtime), 2);
        director.skeletonGirlStart.Tracks.Play(0, "Lv23_Step1", true);
        director.cutSceneStart = opening;
        director.btnSkip = SkipButton(scene, director.BtnSkip);
        var intro = CutSceneOpening(scene, director, opening, director.btnSkip);
        intro.autoSkipDelay = 6f;
        intro.stopsSounds = false;
    }

    /// <summary>The room the cut-scenes play in: the wall down to the floor, and the counter the girl stands before.</summary>
    static void Room(Node cutScene)
    {
        // A home cinema: the pull-down screen over the counter between red drapes, a rug before it.
        StoryRoom(cutScene, StoryFloorEdge, 0,
            new Furnishing("room/rug-navy", 0, -3.85f),
            new Furnishing("room/cinema-screen", 0, 4.2f),
            new Furnishing("room/drape-red", -3.6f, 4.0f, 0.85f),
            new Furnishing("room/drape-red-right", 3.6f, 4.0f, 0.85f));
        RoomCounter(cutScene, CounterAt, 1);
        // An armchair stands before the counter's left end, over the counter and behind the people.
        BeforeCounter(cutScene, 1, new Furnishing("room/armchair-red", -2.45f, -1.8f, 1.05f));
    }
}
