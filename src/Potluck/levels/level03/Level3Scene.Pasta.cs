using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level3;

public static partial class Level3Scene
{
    public static readonly Vector3 StoveAt = new(0, 0.2f, 0);
    public static readonly Vector3 PotOnStove = new(0, 1.35f, 0);
    /// <summary>The knob over the right-hand dial drawn on the stove's front.</summary>
    public static readonly Vector3 KnobOnStove = new(1.1f, 0.04f, 0);
    /// <summary>How far above its place a stove waits off screen: far enough that the pot's steam stays out of view too.</summary>
    public const float StoveAway = SceneSlide.SceneWidth + 2f;
    public static readonly Vector3 WaterBowlAt = new(-2.3f, -3.2f, 0);
    public static readonly Vector3 SaltAt = new(0, -3.4f, 0);
    public static readonly Vector3 RawPlateAt = new(2.3f, -3.3f, 0);
    public static readonly Vector3 PastaOnRawPlate = new(0, 0.3f, 0);
    /// <summary>The skimmer stands on its head at the back of the worktop, its handle leaning on the wall under the shelf.</summary>
    public static readonly Vector3 SkimmerAt = new(2.7f, 1.95f, 0);
    /// <summary>Where the water bowl tips, up and left of the pot so that its rim comes over the pot's mouth.</summary>
    public static readonly Vector3 WaterPourAt = new(-0.7f, 3.2f, 0);
    /// <summary>The right end of a mixing bowl's rim in its upright picture: the lip it pours from once tipped right.</summary>
    public static readonly Vector2 BowlLip = new(0.75f, 0.16f);
    /// <summary>The slot of the salt and of the pasta in the pot, local to the pot.</summary>
    public static readonly Vector3 SaltInPot = new(0.4f, 0.65f, 0), PastaInPot = new(0, 0.6f, 0);
    public const float PastaCookSeconds = 6f;

    /// <summary>Scene 1: the stove with the pasta pot, the water bowl, the salt, the raw pasta on its plate and the skimmer.</summary>
    static void BuildPastaScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = scene.Create("Scene1");
        director.trnScene1 = root;

        var (stove, knob, flameOn) = BuildStove<NutBatTatBep>(root, "Bep", StoveAt + new Vector3(0, StoveAway, 0));
        director.trnBep = stove.Node;
        var pot = Pot<Xoong>(stove, "Xoong", "Water", "food/water-surface", "NuocSoi", Color.White);
        pot.nutBatTatBep = knob;
        knob.xoong = pot;
        knob.objOn = flameOn;

        var bowl = Item<BatNuoc1>(root, "BatNuoc", null, WaterBowlAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv3_BatNuoc, 20, Box(new Vector2(1.6f, 1.1f)));
        bowl.oldPos = WaterBowlAt;
        bowl.skeletonAnim = Skeleton(bowl.Node, "Bowl", Level3Skeletons.Pouring(runtime, "food/water-bowl-lifted", "food/water-bowl-lifted", "food/bowl-empty-lifted",
            "food/stream-water", BowlLip, 0.65f), Vector3.Zero, 0);
        RestingShadow.Under(bowl, Art(runtime, "food/bowl-shadow"), 1f);
        bowl.pourPosition = WaterPourAt;
        bowl.pourSound = director.LevelSounds!.water;
        director.trnBat = bowl.Node;

        // The pasta cook's worktop: the jar of spaghetti and the olive oil either side of the stove, tomatoes on a
        // cloth, a pot of basil and a crock of tools at the front; waiting off to the left with the water and the salt.
        var furnishings = new Node("Furnishings", root) { LocalPosition = new Vector3(-SceneSlide.SceneWidth, 0, 0) };
        new LevelArt(runtime).Furnish(furnishings,
            new Furnishing("kitchen/jar-pasta", -2.9f, -1.2f, 1.25f), new Furnishing("kitchen/bottle-oil", 2.95f, -1.35f, 1.3f),
            new Furnishing("kitchen/tea-towel", -2.4f, -5.45f, 0.5f, -5f), new Furnishing("food/tomato", -2.75f, -5.5f, 0.8f),
            new Furnishing("food/tomato", -2.0f, -5.7f, 0.75f), new Furnishing("kitchen/pot-basil", 0.2f, -6.05f, 1.1f),
            new Furnishing("kitchen/crock-utensils", 2.7f, -6.05f, 1.1f));
        director.pastaFurnishings = furnishings;

        var salt = Item<MuoiHat>(root, "Muoi", Art(runtime, "food/salt"), SaltAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv3_Muoi, 21, Box(new Vector2(0.7f, 0.9f)));
        salt.oldPos = SaltAt;
        salt.slot = SaltInPot;
        salt.placeSound = director.LevelSounds!.drop;
        director.trnMuoi = salt.Node;

        var rawPlate = Prop(root, "DiaDungMiSong", Art(runtime, "kitchen/plate"), RawPlateAt + new Vector3(0, -SceneSlide.SceneWidth, 0), 10, 0.8f);
        director.trnDiaDungMiSong = rawPlate;
        var cookedPlate = Item<DiaDungMiTran>(root, "DiaDungMiTran", Art(runtime, "kitchen/plate"), new Vector3(6.5f, RawPlateAt.Y, 0), ID.Lv3_DiaDungMiTran, 10, Box(new Vector2(2f, 1.2f)), 0.9f);
        director.trnDiaDungMiTran = cookedPlate.Node;

        var pasta = Item<Mi>(rawPlate, "Mi", null, PastaOnRawPlate, ID.Lv3_Mi, 5, Box(new Vector2(0.9f, 1.4f), new Vector2(0, 0.3f)));
        pasta.Node.LocalScale = new Vector3(1.25f);
        pasta.skeletonMi = Skeleton(pasta.Node, "Pasta", Level3Skeletons.PastaCooking(runtime, PastaCookSeconds), Vector3.Zero, 0);
        pasta.xoong = pot;
        pasta.slot = PastaInPot;
        pasta.placeSound = director.LevelSounds!.drop;
        pasta.sprNuocSoi = pot.sprNuocTrongXoong;
        pasta.ting = director.LevelSounds!.ting;
        pasta.trnDiaDungMiSong = rawPlate;
        pasta.trnDiaDungMiTran = cookedPlate.Node;
        pasta.posEnd = RawPlateAt + new Vector3(0, -SceneSlide.SceneWidth, 0);
        pasta.posStart = RawPlateAt;
        // The pasta timer stands on the wall shelf beside the pot.
        var clock = Skeleton(root, "Clock", Level3Skeletons.Clock(runtime), new Vector3(-2.3f, 3.6f, 0), 30);
        clock.Node.Add<SortingGroup>().SortingOrder = 30;
        clock.Node.SetActive(false);
        pasta.skeletonTime = clock;
        pasta.audioSourceTime = clock.Node.Add<AudioSource>();

        var skimmer = Item<Thia>(root, "Thia", Art(runtime, "tools/spatula"), SkimmerAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv3_ThiaVotMi, 40, SkimmerAtRest);
        skimmer.oldPos = SkimmerAt;
        skimmer.trnFollow = new Node("Follow", skimmer.Node) { LocalPosition = new Vector3(0, -0.75f, 0) };
        skimmer.trnDisk = cookedPlate.Node;
        skimmer.paths = new ColliderPathSwap(SkimmerAtRest, SkimmerCarried);
        skimmer.placeSound = director.LevelSounds!.drop;
        skimmer.nutBatTatBep = knob;
        director.trnThia = skimmer.Node;
    }

    /// <summary>
    /// A pot on the stove with its liquid hidden in it, the bubbles that show once it boils or sizzles and the steam
    /// above it.
    /// </summary>
    static T Pot<T>(Bep stove, string name, string liquid, string surface, string boiling, Color bubbles) where T : BoilingPot, new()
    {
        var runtime = stove.Runtime;
        var pot = Item<T>(stove.Node, name, Art(runtime, "kitchen/pot"), PotOnStove, ID.Lv3_XoongTrenBep, 2, Box(new Vector2(2f, 1.6f)));
        pot.sprNuocTrongXoong = Liquid(pot.Node, liquid, surface);
        pot.skeletonNuocSoi = Skeleton(pot.Node, boiling, Level3Skeletons.Bubbles(runtime, bubbles), new Vector3(0, 0.55f, 0), 3);
        pot.skeletonNuocSoi.Node.SetActive(false);
        pot.parNuocSoi = Steam(pot.Node, new Vector3(0, 1f, 0));
        return pot;
    }

    /// <summary>The water or oil in a pot: an oval over the pot's mouth, small and transparent until it is poured.</summary>
    static SpriteRenderer Liquid(Node pot, string name, string surface)
    {
        var liquid = Picture(pot, name, Art(pot.Scene!.Runtime, surface), new Vector3(0, 0.5f, 0), 1, Color.White.WithAlpha(0));
        liquid.Node.LocalScale = new Vector3(0.3f);
        var oval = new Node("Oval", pot) { LocalPosition = liquid.Node.LocalPosition, LocalScale = new Vector3(0.62f, 0.09f, 1f) };
        liquid.Node.SetParent(oval, false);
        liquid.Node.LocalPosition = Vector3.Zero;
        return liquid;
    }

    /// <summary>The skimmer's outline at rest: the handle and the slotted head.</summary>
    static readonly Vector2[] SkimmerAtRest =
    {
        new(-0.1f, 1f), new(0.1f, 1f), new(0.12f, -0.15f), new(0.32f, -0.3f), new(0.32f, -1.05f),
        new(0f, -1.12f), new(-0.32f, -1.05f), new(-0.32f, -0.3f), new(-0.12f, -0.15f),
    };

    /// <summary>The skimmer's outline while carried: the head only, so that it touches what it scoops.</summary>
    static readonly Vector2[] SkimmerCarried =
    {
        new(-0.12f, -0.1f), new(0.12f, -0.1f), new(0.34f, -0.3f), new(0.34f, -1.1f), new(0f, -1.15f), new(-0.34f, -1.1f), new(-0.34f, -0.3f),
    };

    /// <summary>A stove standing on the worktop with its knob and the flame shown while it burns.</summary>
    static (Bep Stove, T Knob, Node Flame) BuildStove<T>(Node parent, string name, Vector3 at) where T : NutBatTatBep, new()
    {
        var runtime = parent.Scene!.Runtime;
        var node = LevelBuild.Prop(parent, name, at, 5);
        Picture(node, "Picture", Art(runtime, "kitchen/stove"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.1f);
        var stove = node.Add<Bep>();
        var flame = Picture(node, "Flame", Art(runtime, "kitchen/flame"), new Vector3(0, 0.75f, 0), 1);
        flame.Node.LocalScale = new Vector3(0.9f, 0.55f, 1f);
        flame.Node.SetActive(false);
        var knob = new LevelArt(runtime).Knob<T>(node, KnobOnStove, 0.8f, 0.4f, 10, 10);
        knob.circleCollider = knob.Node.Get<DiscCollider>();
        knob.bep = stove;
        return (stove, knob, flame.Node);
    }
}
