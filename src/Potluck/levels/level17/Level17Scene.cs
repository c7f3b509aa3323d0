using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level17;

/// <summary>
/// The steamed-pear kitchen: the opening with the girl; scene 1, the pot on its stove with two rows of bowls and
/// the stirring spoon; scene 2, waiting to the right, the syrup pot with its ladle, the pear on its plate, the
/// steamer on a second stove, and the serving tray and bowl of red dates waiting out of view; the closing with
/// the boy. Positions are those of each scene once it is in view.
/// </summary>
public static class Level17Scene
{
    // Scene 1.
    public static readonly Vector3 StoveAt = new(0, -1.6f, 0), PotAt = new(0, -0.9f, 0);
    /// <summary>A stove's knob on its front, over the right one drawn there, from the stove's place; both stoves share it.</summary>
    public static readonly Vector3 KnobOnStove = new(1f, 0.04f, 0);
    public static Vector3 KnobAt => StoveAt + KnobOnStove;
    public static readonly Vector3 ClockAt = new(2.4f, -0.6f, 0), GaugeAt = new(0, 1.9f, 0), ThiaAt = new(-2.0f, -4.5f, 0);
    public static readonly Vector3[] Row1 = { new(-2.7f, 3.42f, 0), new(-0.9f, 3.42f, 0), new(0.9f, 3.42f, 0), new(2.7f, 3.42f, 0) };
    public static readonly Vector3[] Row2 = { new(-2.2f, 3.42f, 0), new(0, 3.42f, 0), new(2.2f, 3.42f, 0) };
    /// <summary>Where a bowl tips, right of the pot's middle so that its lip comes over the pot's mouth.</summary>
    public static readonly Vector3 PourAt = PotAt + new Vector3(0.55f, 2.3f, 0);
    /// <summary>The water's face in the pot, from the pot's place: where what is poured in lands.</summary>
    public static readonly Vector3 PotMouth = new(0, 0.4f, 0);
    public const float BowlScale = 0.75f;
    /// <summary>Where the spoon stands once it has settled in the pot, local to the pot.</summary>
    public static readonly Vector3 SpoonInPot = new(0, 0.3f, -1f);
    // Scene 2.
    public static readonly Vector3 SyrupPotAt = new(-1.9f, 1.6f, 0), LadleAt = new(-0.75f, 2.05f, 0);
    public static readonly Vector3 PlateAt = new(1.8f, 1.3f, 0), PearAt = new(1.8f, 1.8f, 0);
    public static readonly Vector3 BepAt = new(0, -1.9f, 0), SteamerOnStove = new(0, 0.7f, 0), SteamClockAt = new(2.4f, -0.9f, 0);
    public static readonly Vector3 LidAt = new(-2.3f, -4.8f, 0), PearInSteamer = new(0, 0.5f, 0), LidOnSteamer = new(0, 1.25f, 0);
    public static readonly Vector3 TrayAt = new(0.9f, -2.4f, 0), CupOnTray = new(0, 0.55f, 0), DateBowlAt = new(-2.1f, -2.6f, 0);
    public static readonly Vector3 InCup = new(0, 0.25f, 0), DateInBowl = new(0, 0.25f, 0);
    public const float LadleScale = 0.7f;
    /// <summary>The middle of the ladle's mouth as it rests, local to the ladle: where its scoop of syrup shows.</summary>
    public static readonly Vector2 LadleMouth = Vector2.Transform(new Vector2(0, 0.4f * Level17Skeletons.LadleSize),
        Matrix3x2.CreateRotation(Level17Skeletons.LadleTurn * MathF.PI / 180f));
    /// <summary>The syrup's face in the pear, from the pear's place, and in the cup, from the cup's.</summary>
    public static readonly Vector3 PearMouth = new(Level17Skeletons.PearMouth, 0), CupMouth = new(0, 0.22f, 0);
    /// <summary>How high over the mouth the tipped ladle's lip stands, and how far under its face the syrup runs.</summary>
    const float LipOverMouth = 0.65f, StreamSink = 0.1f;

    public static RecipeStep Pairs() => new(
        (ID.Lv17_BatNuoc, ID.Lv17_Noi), (ID.Lv17_BatNamTuyet, ID.Lv17_NoiStep1),
        (ID.Lv17_BatLe, ID.Lv17_NoiStep3), (ID.Lv17_BatHatSen, ID.Lv17_NoiStep3),
        (ID.Lv17_BatKyTu, ID.Lv17_NoiStep5), (ID.Lv17_BatTaoDo, ID.Lv17_NoiStep5), (ID.Lv17_BatDuongPhen, ID.Lv17_NoiStep5),
        (ID.Lv17_BatNho, ID.Lv17_NoiStep2), (ID.Lv17_BatNho, ID.Lv17_NoiStep4), (ID.Lv17_BatNho, ID.Lv17_NoiStep6),
        (ID.Lv17_Thia, ID.Lv17_QuaLe), (ID.Lv17_Thia, ID.Lv17_BatLon),
        (ID.Lv17_QuaLe, ID.Lv17_Noi), (ID.Lv17_NapNoiHap, ID.Lv17_NoiHapCoLe),
        (ID.Lv17_BatLe, ID.Lv17_BatLon), (ID.Lv17_BatTaoDo, ID.Lv17_BatLon));

    /// <summary>The hint steps' pictures: the syrup cooked in the pot, the pear filled, steamed and served with red dates.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/sugar-heap", "kitchen/pot", "tools/spoon"),
        new("tools/ladle", "food/pear-hollow"),
        new("food/pear-hollow", "kitchen/clay-pot", "kitchen/stove-on"),
        new("food/pear", "food/cherries", "recipe/steamed-pear"),
    };

    public static void Build(Scene scene)
    {
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 17, Pairs(), HintArt);
        var art = new LevelArt(scene.Runtime);
        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", SceneSlide.SceneWidth);
        BuildPot(director.trnScene1, director, art);
        BuildSteamer(director.trnScene2, director, art);
        BuildOpening(scene, director);
        BuildClosing(scene, director);
    }

    static Sprite? Art(Node node, string name) => node.Scene!.Runtime.Resources.LoadSprite(name);

    static SpriteRenderer Pic(Node parent, string name, string sprite, Vector3 at, int order, float scale = 1f, string? tint = null)
    {
        var picture = Picture(parent, name, Art(parent, sprite), at, order);
        picture.Node.LocalScale = new Vector3(scale, scale, 1);
        if (tint != null) picture.Color = Color.Hex(tint);
        return picture;
    }

    static CookTimer Clock(Node parent, Node host, Vector3 at) =>
        LevelBuild.CookClock(parent, host, at, LevelSkeletons.Clock(parent.Scene!.Runtime, 3f, ClockLook.KitchenTimer), 70);

    /// <summary>A stove knob the size of the one drawn on the front, its press area kept off the pot above it.</summary>
    static T Knob<T>(LevelArt art, Node parent, Vector3 at) where T : Component, new() =>
        art.Knob<T>(parent, at, 0.8f, 0.35f, 10, 5, name: "Knob");

    // ---- scene 1: the pot ----

    /// <summary>
    /// The seven bowls: identity, what they hold and how it looks; the water pours as a stream, the rest tumble out
    /// in pieces.
    /// </summary>
    static readonly (string Name, ID Id, string Sprite, float Scale, string? Stream, int Pieces)[] Bowls =
    {
        ("BatNuoc", ID.Lv17_BatNuoc, "food/water-surface", 0.3f, "food/stream-water", 0),
        ("BatNamTuyet", ID.Lv17_BatNamTuyet, "food/snow-fungus", 0.55f, null, 3),
        ("BatHatSen", ID.Lv17_BatHatSen, "food/lotus-seeds", 0.55f, null, 3),
        ("BatLe", ID.Lv17_BatLe, "food/pear-diced", 0.55f, null, 3),
        ("BatKyTu", ID.Lv17_BatKyTu, "food/goji-berries", 0.55f, null, 3),
        ("BatTaoDo", ID.Lv17_BatTaoDo, "food/red-dates", 0.55f, null, 3),
        ("BatDuongPhen", ID.Lv17_BatDuongPhen, "food/rock-sugar", 0.55f, null, 3),
    };

    static void BuildPot(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var flame = art.Stove(root, StoveAt, 1);

        var pot = Fixed<Chao>(root, "Chao", PotAt, ID.Lv17_Noi, 5, Box(new Vector2(3.4f, 2.2f), new Vector2(0, 0.2f)));
        pot.skeletonAnim = Skeleton(pot.Node, "Skeleton", Level17Skeletons.Pot(runtime), Vector3.Zero, 0);
        pot.parSmoke = LevelBuild.Smoke(pot.Node, new Vector3(0, 1.3f, 0), "Steam");
        pot.audioSource = pot.Node.Get<AudioSource>() ?? pot.Node.Add<AudioSource>();
        pot.audioSource.Clip = GameSounds.Get(runtime, "boil");
        pot.audioSource.Loop = true;
        pot.boilTimer = Clock(root, pot.Node, ClockAt);
        pot.boilTimer.heatLoop = pot.audioSource;
        pot.boilTimer.heatFadeIn = 0.5f;
        pot.skeletonSlider = Skeleton(root, "Slider", StirringGauge.Blueprint(runtime), GaugeAt, 70);
        pot.skeletonSlider.Node.SetActive(false);
        director.chao = pot;

        var knob = Knob<NutBatTatBep>(art, root, KnobAt);
        knob.objOn = flame;
        knob.chao = pot;
        pot.nutBatTatBep = knob;

        var row1 = new Node("Row1", root);
        var row2 = new Node("Row2", root) { LocalPosition = new Vector3(SceneSlide.SceneWidth, 0, 0) };
        director.trnRow1 = row1;
        director.trnRow2 = row2;
        for (int i = 0; i < Bowls.Length; i++)
        {
            var (name, id, sprite, scale, stream, pieces) = Bowls[i];
            bool secondRow = i >= Row1.Length;
            var home = secondRow ? Row2[i - Row1.Length] : Row1[i];
            var bowl = Item<BatNguyenLieu>(secondRow ? row2 : row1, name, home, id, 20, Box(new Vector2(1.6f, 1.2f), new Vector2(0, 0.1f)));
            bowl.Node.LocalScale = new Vector3(BowlScale, BowlScale, 1);
            float fall = (PourAt.Y - PotAt.Y - PotMouth.Y) / BowlScale;
            bowl.skeletonAnim = Skeleton(bowl.Node, "Skeleton", Level17Skeletons.Bowl(runtime, sprite,
                new Vector2(scale, scale * (sprite.EndsWith("-surface") ? 0.5f : 1f)), fall, stream, pieces), Vector3.Zero, 0);
            RestingShadow.UnderSmallBowl(bowl, runtime);
            bowl.posInNoi = PourAt;
            bowl.audioSource = bowl.Node.Add<AudioSource>();
        }

        var spoon = Item<Thia>(root, "Thia", ThiaAt, ID.Lv17_BatNho, 40, Box(new Vector2(0.7f, 2.0f), new Vector2(0, 0.3f)));
        spoon.Node.LocalEuler = new Vector3(0, 0, 0);
        spoon.sprite = Pic(spoon.Node, "Picture", "tools/wooden-spoon", new Vector3(0, 0.3f, 0), 0, 1.1f);
        spoon.sprite.Node.LocalEuler = new Vector3(0, 0, 45f);
        // Lying across the worktop, it casts a long shadow along its slant, a little down the worktop.
        RestingShadow.Flat(spoon, runtime, new Vector2(0, 0.2f), new Vector2(2.1f, 0.3f), turn: 135f);
        spoon.chao = pot;
        spoon.swipeThreshold = 0.3f;
        spoon.totalRequiredDistance = 12f;
        spoon.loopSound = GameSounds.Get(runtime, "stir");
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        spoon.Node.Get<OutlineCollider>()!.PressPriority = 20;
        var limit = LevelBuild.StirArea(pot.Node, new Vector3(0, 0.3f, 0), new Vector2(2.2f, 0.8f));
        spoon.limitCollider = limit;
    }

    // ---- scene 2: the pear, the steamer and the cup ----

    static void BuildSteamer(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var syrupPot = Skeleton(root, "NoiSot", Level17Skeletons.SyrupPot(runtime), SyrupPotAt, 5);
        syrupPot.Tracks.Play(0, "Muc0");
        director.trn2Noi = syrupPot.Node;

        var plate = Pic(root, "Dia", "kitchen/plate", PlateAt, 3, 0.75f);
        director.trn2Dia = plate.Node;

        var ladle = Item<Thia1>(root, "Thia1", LadleAt, ID.Lv17_Thia, 30, Thia1.PathNormal);
        ladle.Node.LocalScale = new Vector3(LadleScale, LadleScale, 1);
        ladle.skeletonAnim = Skeleton(ladle.Node, "Skeleton", Level17Skeletons.Ladle(runtime, (LipOverMouth + StreamSink) / LadleScale), Vector3.Zero, 0);
        var scoop = Pic(ladle.Node, "Syrup", "food/syrup-surface", new Vector3(LadleMouth, 0), 1);
        scoop.Node.LocalEuler = new Vector3(0, 0, Level17Skeletons.LadleTurn);
        scoop.Node.LocalScale = Thia1.ScoopSize;
        scoop.Node.SetActive(false);
        ladle.objStep = scoop.Node;
        ladle.skeletonAnimNoiSot = syrupPot;

        var pear = Fixed<QuaLe>(root, "QuaLe", PearAt, ID.Lv17_QuaLe, 20, Box(new Vector2(1.3f, 1.5f)));
        pear.skeletonAnim = Skeleton(pear.Node, "Skeleton", Level17Skeletons.Pear(runtime), Vector3.Zero, 0);
        pear.posInNoi = PearInSteamer;
        ladle.posInDia = LadleOver(PearAt + PearMouth);

        var leChinRoot = new Node("LeChinHolder", root) { LocalPosition = Vector3.Zero };
        var leChin = Item<LeChin>(leChinRoot, "LeChin", PearAt, ID.Lv17_BatLe, 20, Box(new Vector2(1.3f, 1.5f)));
        leChin.posInBat = InCup + new Vector3(0, 0.15f, 0);
        var leChinSkeleton = Skeleton(leChin.Node, "Skeleton", Level17Skeletons.Pear(runtime), Vector3.Zero, 0);
        leChinSkeleton.Tracks.Play(0, "Chin");
        leChin.Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
        leChinRoot.SetActive(false);
        director.trnLeChin = leChinRoot;

        var bep = new Node("Bep", root) { LocalPosition = BepAt };
        director.trnBep = bep;
        var flame = art.Stove(bep, Vector3.Zero, 1);
        var steamer = Fixed<NoiHap>(bep, "NoiHap", SteamerOnStove, ID.Lv17_Noi, 5, Box(new Vector2(3f, 2f)));
        Pic(steamer.Node, "Pot", "kitchen/clay-pot", Vector3.Zero, 0, 1f);
        Pic(bep, "PotFront", "kitchen/clay-pot-front", SteamerOnStove, 25, 1f);

        var lid = Item<NapNoiHap>(root, "NapNoiHap", LidAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv17_NapNoiHap, 35, Box(new Vector2(2.6f, 0.9f)));
        lid.oldPos = LidAt;
        lid.isCanDrag = false;
        lid.Node.LocalEuler = new Vector3(0, 0, 12f);
        lid.oldRotate = new Vector3(0, 0, 12f);
        Pic(lid.Node, "Picture", "kitchen/clay-pot-lid", Vector3.Zero, 0, 0.95f);
        lid.posInNoiHap = LidOnSteamer;
        lid.steamTimer = Clock(root, lid.Node, SteamClockAt);
        lid.steamTimer.startsOver = true;
        lid.parSmoke = LevelBuild.Smoke(lid.Node, new Vector3(0, 0.5f, 0), "Steam");
        lid.audioSource = lid.Node.Add<AudioSource>();
        lid.quaLe = pear;
        lid.Node.SetActive(false);
        steamer.napNoi = lid;
        director.trnNapNoi = lid.Node;

        var knob = Knob<NutBatTatBep1>(art, bep, KnobOnStove);
        knob.objOn = flame;
        knob.napNoiHap = lid;
        pear.nutBatTatBep = knob;

        var tray = new Node("KhayGo", root) { LocalPosition = TrayAt + new Vector3(SceneSlide.SceneWidth, 0, 0) };
        Pic(tray, "Picture", "kitchen/serving-tray", Vector3.Zero, 3, 0.54f);
        var cup = Fixed<CocSu>(tray, "CocSu", CupOnTray, ID.Lv17_BatLon, 6, Box(new Vector2(2.2f, 1.5f)));
        Pic(cup.Node, "Cup", "food/bowl-empty", Vector3.Zero, 0, 0.9f, "#f4f7ff");
        cup.trnNuocSot = new Node("NuocSot", cup.Node) { LocalPosition = CupMouth, LocalScale = new Vector3(0.2f, 0.2f, 1) };
        Pic(cup.trnNuocSot, "Syrup", "food/syrup-surface", Vector3.Zero, 1, 1f).Node.LocalScale = new Vector3(0.42f, 0.14f, 1);
        tray.SetActive(false);
        director.trn2KhayGo = tray;
        ladle.posInBat = LadleOver(TrayAt + CupOnTray + CupMouth);

        var dateBowl = new Node("BatTaoDo", root) { LocalPosition = DateBowlAt + new Vector3(-SceneSlide.SceneWidth, 0, 0) };
        Pic(dateBowl, "Bowl", "kitchen/bowl-small", Vector3.Zero, 8, 0.7f);
        var date = Item<TaoDo>(dateBowl, "TaoDo", DateInBowl, ID.Lv17_BatTaoDo, 20, Box(new Vector2(0.9f, 0.8f)));
        Pic(date.Node, "Picture", "food/red-dates", Vector3.Zero, 0, 0.6f);
        date.posInBat = InCup + new Vector3(0.5f, 0.1f, 0);
        dateBowl.SetActive(false);
        director.trn2BatTao = dateBowl;
    }

    /// <summary>Where the ladle stands, tipped, for its lip to hang over <paramref name="mouth"/>.</summary>
    static Vector3 LadleOver(Vector3 mouth)
    {
        var lip = PourStream.Lip(Level17Skeletons.LadleLip * LadleScale, Level17Skeletons.LadleTilt);
        return mouth + new Vector3(-lip.X, LipOverMouth - lip.Y, 0);
    }

    // ---- the cut-scenes ----

    /// <summary>Where the children's feet stand behind the cut-scenes' counter.</summary>
    const float BehindCounter = -3.5f;

    /// <summary>Where the mascot's feet stand on the cut-scenes' counter, beside the child, and how large it is drawn.</summary>
    static readonly Vector3 MascotOnCounter = new(-2.2f, -3.3f, 0);
    const float MascotScale = 1.1f;

    static void BuildOpening(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var cut = scene.Create("CutSceneStart");
        StoryKitchen(cut, new Vector3(0, -7.6f, 0), 900, 906, 2f, new Furnishing("kitchen/pot-bonsai", 2.5f, MascotOnCounter.Y, 1.6f));
        // The children stand behind the counter, which hides them below the waist.
        var girl = Skeleton(cut, "Girl", Level17Skeletons.Child(runtime, Cast.OtherGirl), new Vector3(0, BehindCounter, 0), 905);
        Pic(cut, "Bubble", "ui/speech-bubble", new Vector3(0.9f, 0.6f, 0), 907, 1f);
        Pic(cut, "Wish", "recipe/steamed-pear", new Vector3(1.55f, 1.45f, 0), 908, 0.5f);
        new Person(runtime.Resources, Cast.Mascot, MascotScale).Stand(cut, "Mascot", MascotOnCounter, 907, 1.2f, m => m.Angry(0, 1.2f));
        var intro = CutSceneOpening(scene, director, cut);
        intro.skeleton = girl;
        intro.animations = new[] { "Intro" };
        intro.autoSkipDelay = 5f;
        intro.eventSounds.Add(("ting", (director.soundManager as SoundManager)?.ting));
    }

    static void BuildClosing(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var cut = scene.Create("CutSceneEnd");
        StoryKitchen(cut, new Vector3(0, -7.6f, 0), 900, 906, 2f, new Furnishing("kitchen/pot-bonsai", 2.5f, MascotOnCounter.Y, 1.6f));
        director.skeletonBoyEnd = Skeleton(cut, "Boy", Level17Skeletons.Child(runtime, Cast.Boy), new Vector3(0, BehindCounter, 0), 905);
        // The dessert rises from below onto the counter in front of the boy.
        var dish = new Node("Dish", cut) { LocalPosition = new Vector3(0, -2.6f - SceneSlide.OffScreen, 0) };
        Pic(dish, "Dessert", "recipe/steamed-pear", Vector3.Zero, 910, 1.5f);
        new Person(runtime.Resources, Cast.Mascot, MascotScale).Stand(cut, "Mascot", MascotOnCounter, 907, 1.2f, m => m.Delight(0, 1.2f));
        director.trnChao = dish;
        cut.SetActive(false);
        director.cutSceneEnd = cut;
    }
}
