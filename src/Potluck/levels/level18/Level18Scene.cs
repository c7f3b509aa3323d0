using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level18;

/// <summary>
/// The candied-fruit kitchen: scene 1 with the skewer above four bowls of fruit (the next two skewers waiting
/// off screen to the right), and scene 2 waiting to the right: the stove with the pot and its knob, the sugar bowl, the
/// water bottle, the tray of fruit skewers and the plate; the decoration bowl with the rice flakes waits off
/// screen. Positions of scene 2 are those once it is in view.
/// </summary>
public static class Level18Scene
{
    // Scene 1
    public static readonly Vector3 SkewerAt = new(0, 1.3f, 0);
    /// <summary>The empty skewer's length, and how far the hole its foot stands in lies above its block's centre.</summary>
    const float SkewerLength = 5.2f, StandHoleAboveCentre = 0.15f;
    public static readonly float[] FruitOnSkewerY = { -1.3f, -0.35f, 0.6f, 1.55f };
    /// <summary>The fruit bowls from the left, in threading order.</summary>
    public static readonly Vector3[] FruitBowlAt = { new(-2.55f, -3.6f, 0), new(-0.85f, -3.6f, 0), new(0.85f, -3.6f, 0), new(2.55f, -3.6f, 0) };
    static readonly ID[] FruitIds = { ID.Lv18_DuaHau, ID.Lv18_VietQuat, ID.Lv18_Cam, ID.Lv18_Nho };
    // Scene 2
    public static readonly Vector3 StoveAt = new(0, 0.4f, 0), PotOnStove = new(0, 1.35f, 0);
    /// <summary>The knob covers the right-hand knob drawn on the stove's front.</summary>
    public static readonly Vector3 KnobOnStove = new(1f, 0.04f, 0);
    /// <summary>The knob is drawn the size of the one on the front; its press area stays below the pot.</summary>
    const float KnobScale = 0.75f, KnobRadius = 0.25f;
    public static readonly Vector3 SugarAt = new(2.1f, 3.4f, 0), BottleAt = new(-2.1f, 3.4f, 0);
    public static readonly Vector3 SugarPours = new(1.15f, 3.2f, 0), BottlePours = new(-1.05f, 3.3f, 0);
    public static readonly Vector3 TrayAt = new(-1.55f, -3.9f, 0), PlateAt = new(1.75f, -3.5f, 0);
    public static readonly Vector3 DecorAt = new(2.2f, 2.9f, 0);
    /// <summary>The fruit skewers on the tray, lying, from the bottom up.</summary>
    public static readonly Vector3[] SkewerOnTray = { new(0, 0.3f, 0), new(0, 0.9f, 0), new(0, 1.5f, 0) };
    public static readonly Vector3[] SkewerOnPlate = { new(0, 0.5f, 0), new(0, 0.1f, 0), new(0, -0.3f, 0) };
    /// <summary>
    /// Where the syrup's clock and each dip's clock stand, local to the pot: on the worktop left of the stove, rather
    /// than on the wall, or on the dipped skewer, where it would tilt with it and slip behind the sugar bowl.
    /// </summary>
    public static readonly Vector3 ClockFromPot = new(-2.55f, -1.35f, 0);
    /// <summary>A dipped skewer's place in the pot, local to the pot.</summary>
    public static readonly Vector3 SkewerInPot = new(0.85f, 0.9f, 0);
    public static readonly Vector3 Lying = new(0, 0, 90);
    public const float DipSeconds = 2.5f, SyrupSeconds = 3f;

    /// <summary>The hint steps' pictures: the fruits threaded on the skewer, sugar and water boiled, the skewers dipped, the stove turned off and the topping.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/watermelon-chunk", "food/grapes", "recipe/fruit-skewers"),
        new("food/sugar-heap", "food/water-bottle", "kitchen/pot-boiling"),
        new("recipe/fruit-skewers", "kitchen/pot-boiling"),
        new("kitchen/stove-knob-on", "kitchen/stove-knob"),
        new("food/rice-flakes", "recipe/fruit-skewers"),
    };

    public static RecipeStep Pairs() => new(
        (ID.Lv18_DuaHau, ID.Lv18_Xien), (ID.Lv18_VietQuat, ID.Lv18_XienCoDuaHau),
        (ID.Lv18_Cam, ID.Lv18_XienCoVietQuat), (ID.Lv18_Nho, ID.Lv18_XienCoCam),
        (ID.Lv18_BatDuong, ID.Lv18_Noi), (ID.Lv18_BinhNuoc, ID.Lv18_NoiStep2),
        (ID.Lv18_XienHoaQua, ID.Lv18_NoiStep3), (ID.Lv18_XienBocDuong, ID.Lv18_Dia), (ID.Lv18_Com, ID.Lv18_Dia));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 18, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        var kitchen = LevelBuild.Kitchen(scene);

        var scene1 = new Node("Scene1", kitchen);
        director.trnScene1 = scene1;
        var skewers = new Node[3];
        for (int i = 0; i < 3; i++) skewers[i] = BuildSkewer(scene1, i, runtime);
        // Each skewer in turn stands in a wooden block on the worktop, its foot in the block's hole.
        Picture(scene1, "SkewerStand", art.Sprite("kitchen/skewer-stand"), SkewerAt + new Vector3(0, -SkewerLength / 2 - StandHoleAboveCentre, 0), 5);
        (director.trnXien1, director.trnXien2, director.trnXien3) = (skewers[0], skewers[1], skewers[2]);
        for (int f = 0; f < FruitBowlAt.Length; f++) BuildFruitBowl(scene1, f, art.Sprite);

        var scene2 = new Node("Scene2", kitchen) { LocalPosition = new Vector3(SceneSlide.SceneWidth, 0, 0) };
        director.trnScene2 = scene2;
        scene2.SetActive(false);
        BuildScene2(scene2, director, sounds, runtime, art.Sprite);
        FurnishWorktops(scene1, scene2, art);
    }

    /// <summary>
    /// A night-market stall's worktop round the skewers and the pot, clear of where the fruit, the skewers and the
    /// pot stand, land and are carried: ginger jars, teapots, bamboo steamers, a bonsai, red beans, chopsticks, vinegar and the soy, on the
    /// worktop and on the shelf either side of the window.
    /// </summary>
    static void FurnishWorktops(Node scene1, Node scene2, LevelArt art)
    {
        const float OnShelf = KitchenSet.ShelfTop;
        art.Furnish(scene1,
            new Furnishing("kitchen/crock-blue", -2.8f, -1.6f, 1.2f), new Furnishing("kitchen/teapot-green", 2.75f, -1.2f, 0.95f),
            new Furnishing("kitchen/steamers", -2.7f, 0.4f, 1.0f), new Furnishing("kitchen/pot-bonsai", 2.7f, 0.3f, 1.0f),
            new Furnishing("kitchen/tea-towel", -1.9f, -5.6f, 0.4f, 6f), new Furnishing("kitchen/jar-beans", 0.2f, -6.0f, 1.1f),
            new Furnishing("kitchen/bottle-soy", 2.6f, -6.1f, 1.0f), new Furnishing("kitchen/chopstick-cup", -0.9f, -6.1f, 0.9f), new Furnishing("kitchen/crock-brown", -1.4f, 1.0f, 1.0f),
            new Furnishing("kitchen/pot-orchid", 1.5f, 0.7f, 1.0f),
            new Furnishing("kitchen/crock-blue", -2.95f, OnShelf, 0.85f), new Furnishing("kitchen/bottle-vinegar", -1.75f, OnShelf, 0.75f),
            new Furnishing("kitchen/teapot-green", 1.75f, OnShelf, 0.75f), new Furnishing("kitchen/bottle-soy", 2.95f, OnShelf, 0.6f));
        art.Furnish(scene2,
            new Furnishing("kitchen/crock-brown", 2.8f, -1.2f, 1.1f),
            new Furnishing("kitchen/teapot-green", -2.7f, -6.1f, 1.0f), new Furnishing("kitchen/jar-beans", 2.9f, -6.0f, 1.1f),
            new Furnishing("kitchen/steamers", 3.0f, 0.7f, 1.0f), new Furnishing("kitchen/tea-towel", -1.0f, -5.9f, 0.38f, 5f),
            new Furnishing("kitchen/chopstick-cup", 1.5f, -6.2f, 0.85f));
    }

    static Node BuildSkewer(Node scene1, int index, Runtime runtime)
    {
        // The two waiting skewers stand together off screen: each slides in when the one before it leaves.
        var at = SkewerAt + new Vector3(index == 0 ? 0 : SceneSlide.SceneWidth, 0, 0);
        var skewer = Fixed<Xien>(scene1, "Xien" + (index + 1), at, ID.Lv18_Xien, 10, Box(new Vector2(1.3f, 5.2f)));
        var skeleton = LevelBuild.SkeletonOn(skewer.Node, Level18Skeletons.Skewer(runtime, SkewerLength, FruitOnSkewerY));
        skewer.skeletonAnim = skeleton;
        return skewer.Node;
    }

    /// <summary>
    /// The fruit bowls' glazes, one a fruit, so that the row reads as a stall's odd bowls and each fruit stands out
    /// against its own: the watermelon in blue, the blueberries in yellow, the orange in sage, the plums in dots.
    /// </summary>
    static readonly string[] FruitBowls = { "kitchen/bowl-blue", "kitchen/bowl-yellow", "kitchen/bowl-sage", "kitchen/bowl-dots" };

    /// <summary>A bowl with three pieces of one fruit stacked in it, the top one picked first.</summary>
    static void BuildFruitBowl(Node scene1, int fruit, Func<string, Sprite?> art)
    {
        // Drawn as wide as the small bowl the fruit was laid out for (1.49 units at 1.05).
        Picture(scene1, "Bowl" + fruit, art(FruitBowls[fruit]), FruitBowlAt[fruit] + new Vector3(0, -0.35f, 0), 20).Node.LocalScale = new Vector3(0.95f);
        var (sprite, tint, scale) = Level18Skeletons.Fruits[fruit];
        for (int piece = 0; piece < 3; piece++)
        {
            var at = FruitBowlAt[fruit] + new Vector3((piece - 1) * 0.3f, piece % 2 * 0.18f, 0);
            var item = Item<HoaQuaXien>(scene1, "HoaQua" + fruit + "_" + piece, at, FruitIds[fruit], 30 + piece, Disc(0.42f));
            var picture = Picture(item.Node, "Picture", art(sprite), Vector3.Zero, 0);
            picture.Color = tint;
            picture.Node.LocalScale = new Vector3(scale * 0.8f);
            item.Node.LocalEuler = new Vector3(0, 0, (piece - 1) * 15f);
            item.oldRotate = item.Node.LocalEuler;
        }
    }

    static void BuildScene2(Node scene2, ControlTween director, SoundManager sounds, Runtime runtime, Func<string, Sprite?> art)
    {
        // The stove with its flame (and the knob's lit look), the knob and the pot.
        var stove = new Node("Bep", scene2) { LocalPosition = StoveAt };
        director.trn2Bep = stove;
        var flame = new LevelArt(runtime).Stove(stove, Vector3.Zero, 2);
        Picture(flame, "KnobOn", art("kitchen/stove-knob-on"), KnobOnStove, 13).Node.LocalScale = new Vector3(KnobScale);

        var pot = Fixed<Chao>(stove, "Chao", PotOnStove, ID.Lv18_Noi, 10, Box(new Vector2(2.2f, 1.7f)));
        pot.skeletonAnim = LevelBuild.SkeletonOn(pot.Node, Level18Skeletons.Pot(runtime));
        pot.audioSource = pot.Node.Add<AudioSource>();
        pot.audioSource.Clip = GameSounds.Get(runtime, "boil");
        pot.audioSource.Loop = true;
        pot.heatSource = pot.audioSource;
        pot.emojiWhenHot = false;
        pot.parSmoke = Steam(pot.Node);
        var syrupClock = Clock(pot.Node, ClockFromPot, SyrupSeconds, runtime);
        var syrupTimer = pot.Node.Add<CookTimer>();
        syrupTimer.skeletonTime = syrupClock;
        syrupTimer.audioSourceTime = syrupClock.Node.Add<AudioSource>();
        syrupTimer.timeScale = 2f / 3f;
        syrupTimer.heatLoop = pot.audioSource;
        syrupTimer.heatFadeIn = 0.5f;
        pot.syrupTimer = syrupTimer;

        var knob = new LevelArt(runtime).Knob<NutBatTatBep>(stove, KnobOnStove, KnobScale, KnobRadius, 12, 0, picture: "Knob");
        knob.objOn = flame;
        knob.chao = pot;
        knob.circleCollider = knob.Get<DiscCollider>();
        knob.onSound = sounds.turn_on2;
        knob.offSound = sounds.turn_off;
        knob.TurnedOffForGood += director.TatBep;
        pot.nutBatTatBep = knob;
        director.nutBatTatBep = knob;

        // The sugar bowl and the water bottle.
        var sugar = Pourer<BatDuong>(scene2, "BatDuong", SugarAt, ID.Lv18_BatDuong, SugarPours, "kitchen/bowl-small", Color.White, "food/sugar-pinch", -110f, new Vector2(1.5f, 1.1f), runtime);
        sugar.pourSound = GameSounds.Get(runtime, "pour-powder");
        director.trn2BatDuong = sugar.Node;
        var bottle = Pourer<BinhNuoc>(scene2, "BinhNuoc", BottleAt, ID.Lv18_BinhNuoc, BottlePours, "food/water-bottle", Color.White, null, 120f, new Vector2(1f, 1.1f), runtime);
        bottle.pourSound = sounds.pouring_water;
        director.trn2BinhNuoc = bottle.Node;

        // The plate and the tray of fruit skewers.
        var plate = Fixed<DiaDungKeo>(scene2, "DiaDungKeo", PlateAt, ID.Lv18_Dia, 6, Box(new Vector2(2.6f, 1.6f), new Vector2(0, 0.2f)));
        Picture(plate.Node, "Plate", art("kitchen/plate"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.15f);
        DishReveal.Build(director, plate.Node);
        plate.sprCom = Picture(plate.Node, "Com", art("food/rice-flakes"), new Vector3(0, 0.5f, 0), 8);
        plate.sprCom.Alpha = 0f;
        plate.sprCom.Node.LocalScale = new Vector3(0.3f);
        director.trn2Dia = plate.Node;

        var tray = new Node("Khay", scene2) { LocalPosition = TrayAt };
        director.trn2Khay = tray;
        Picture(tray, "Tray", art("kitchen/serving-tray"), new Vector3(0, 0.9f, 0), 4);
        for (int i = 0; i < 3; i++) BuildFruitSkewer(tray, i, pot, sounds, runtime, art);

        BuildDecorBowl(scene2, director, runtime, art);
    }

    static void BuildFruitSkewer(Node tray, int index, Chao pot, SoundManager sounds, Runtime runtime, Func<string, Sprite?> art)
    {
        var skewer = Item<XienHoaQua>(tray, "XienHoaQua" + (index + 1), SkewerOnTray[index], ID.Lv18_XienHoaQua, 40 + index, Box(new Vector2(0.7f, 3.2f)));
        skewer.Node.LocalEuler = Lying;
        skewer.oldRotate = Lying;
        skewer.posInNoi = SkewerInPot;
        skewer.posInDia = SkewerOnPlate[index];
        skewer.noiDun = pot;
        var look = skewer.Node.Add<SkeletonRenderer>();
        var builder = Level18Skeletons.Stick(new SkeletonBuilder("FruitSkewer"), runtime, 3.2f);
        for (int f = 0; f < Level18Skeletons.Fruits.Length; f++)
        {
            var (sprite, tint, scale) = Level18Skeletons.Fruits[f];
            builder.Part("Fruit" + f, art(sprite), position: new Vector2(0, 0.55f * f - 0.45f), scale: new Vector2(scale * 0.6f), color: tint);
        }
        look.Blueprint = builder.Build();
        var coat = Picture(skewer.Node, "Keo", art("food/sugar-glaze"), new Vector3(0, 0.38f, 0), 6);
        coat.Alpha = 0f;
        skewer.renderKeo = coat;
        var sparkle = Sparkle(skewer.Node);
        var clock = Clock(pot.Node, ClockFromPot, DipSeconds, runtime);
        var timer = skewer.Node.Add<CookTimer>();
        timer.skeletonTime = clock;
        timer.audioSourceTime = clock.Node.Add<AudioSource>();
        timer.parSmoke = sparkle;
        timer.smokeSound = sounds.magic;
        skewer.coatTimer = timer;
    }

    /// <summary>The decoration bowl of rice flakes, off screen until the stove is off; a press takes a pinch.</summary>
    static void BuildDecorBowl(Node scene2, ControlTween director, Runtime runtime, Func<string, Sprite?> art)
    {
        var bowl = new Node("BatDecor", scene2) { LocalPosition = DecorAt + new Vector3(SceneSlide.SceneWidth, 0, 0) };
        Picture(bowl, "Bowl", art("food/bowl-empty"), Vector3.Zero, 20);
        Picture(bowl, "Flakes", art("food/rice-flakes"), new Vector3(0, 0.25f, 0), 21).Node.LocalScale = new Vector3(0.8f);
        bowl.Add<RectCollider>().Size = new Vector2(1.6f, 1.2f);
        var source = bowl.Add<SpawnOnTapSource>();
        bowl.SetActive(false);
        director.trn2BatDecor = bowl;

        var template = new Node("Com", scene2) { LocalScale = new Vector3(0.2f) };
        template.Add<SortingGroup>().SortingOrder = 60;
        template.Add<OutlineCollider>().SetPaths(Disc(0.4f));
        Picture(template, "Pinch", art("food/rice-flakes"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.6f);
        var com = template.Add<Com>();
        com.objectID = ID.Lv18_Com;
        com.isIgnoreOffset = true;
        com.source = bowl;
        template.SetActive(false);
        source.objSpawn = template;
    }

    static T Pourer<T>(Node scene2, string name, Vector3 at, ID id, Vector3 pours, string sprite, Color tint, string? content, float tip, Vector2 size, Runtime runtime)
        where T : PourContainer, new()
    {
        var item = Item<T>(scene2, name, at, id, 30, Box(size));
        item.skeletonAnim = LevelBuild.SkeletonOn(item.Node, Level18Skeletons.Pourer(runtime, sprite, tint, content, tip));
        item.audioSource = item.Node.Add<AudioSource>();
        item.pourPosition = pours;
        return item;
    }

    static SkeletonRenderer Clock(Node parent, Vector3 at, float seconds, Runtime runtime)
    {
        var node = new Node("Clock", parent) { LocalPosition = at };
        var clock = LevelBuild.SkeletonOn(node, Level18Skeletons.Clock(runtime, seconds), 50);
        node.SetActive(false);
        return clock;
    }

    static ParticleEmitter Steam(Node pot) => Emitter(pot, "Steam", new Color(1, 1, 1, 0.7f), new Vector3(0, 0.8f, 0), 4f, 0, 0.5f);

    static ParticleEmitter Sparkle(Node skewer) => Emitter(skewer, "Sparkle", Color.Hex("#fff3a0"), new Vector3(0, 0.5f, 0), 0f, 14, -1f);

    static ParticleEmitter Emitter(Node parent, string name, Color colour, Vector3 at, float rate, int burst, float gravity) =>
        Particles(parent, name, at, new ParticleLook
        {
            Rate = rate, Burst = burst, Lifetime = new(0.6f, 1.2f), Speed = new(0.4f, 1.2f), Size = new(0.1f, 0.22f),
            Colour = colour, Spread = 60f, Gravity = gravity, Order = 55,
        });
}
