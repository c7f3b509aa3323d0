/*
 * Lays out the sauce cooking and the pasta dressing under one root node, and hands the director
 * the nodes and links it needs to run them. BuildSauceScene makes the stove, pot, ingredients and
 * spoon, then ends by calling BuildDressing, which adds the ladle, pasta plate and garnishes to
 * the same root. Most things start a slide's distance from their place, and the position fields
 * hold where they come to rest. The director must exist with its LevelSounds set before either
 * method runs, because the pourers copy a sound from it. Within each method, targets such as the
 * pot and the plate are made before the items that refer to them.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level3;

public static partial class Level3Scene
{
    /// <summary>
    /// These are resting places. The builders add an offset to most of them, so moving something on
    /// screen means changing the value here, not the offset.
    /// </summary>
    public static readonly Vector3 Stove2At = new(0, 0.6f, 0);
    public static readonly Vector3 OilAt = new(-2.5f, -2.2f, 0), TomatoBowlAt = new(-0.3f, -2.75f, 0), OnionBowlAt = new(2.1f, -2.3f, 0);
    public static readonly Vector3 MeatAt = new(-2.1f, -4.7f, 0), SauceJarAt = new(0.5f, -4.75f, 0), PepperAt = new(2.65f, -4.45f, 0);
    public static readonly Vector3 SpoonAt = new(2.7f, 2.6f, 0);
    /// <summary>The crock on the worktop that the spoon and the ladle stand in, their handles inside it, from where they stand.</summary>
    static readonly Vector3 CrockUnderSpoon = new(0, -0.45f, 0);
    /// <summary>
    /// The pourers stop left of the pot's middle because they tip to the right, which brings the
    /// lip back over the pot. The shaker turns over almost in place, so it stops near the middle.
    /// </summary>
    public static readonly Vector3 OilPourAt = new(-0.7f, 3.6f, 0), SauceJarPourAt = new(-0.7f, 3.5f, 0), PepperShakeAt = new(0.2f, 3.3f, 0);
    /// <summary>The open sauce jar's lip: the right end of its mouth in its upright picture.</summary>
    static readonly Vector2 JarLip = new(0.24f, 0.4f);
    /// <summary>The pasta plate in scene 3 and where it rises to for the dressing.</summary>
    public static readonly Vector3 PastaPlateAt = new(0, -3.6f, 0);
    public const float PastaPlateRaisedY = 1.2f;
    public static readonly Vector3 TomatoSlicesAt = new(-2.2f, -1.8f, 0), BasilBowlAt = new(2.2f, -1.8f, 0);
    public static readonly Vector3 MayoAt = new(-1.5f, -4.3f, 0), CheeseAt = new(1.5f, -4.3f, 0);
    /// <summary>
    /// Tied to PastaPlateRaisedY: 2.75 is 1.55 above the raised plate at 1.2, so a change to one
    /// height needs the same change to the other or the stream misses the pasta.
    /// </summary>
    public static readonly Vector3 MayoPourAt = new(-0.7f, 2.75f, 0);
    /// <summary>Where the garnishes go on the plate: four tomato slices, then two basil sprigs.</summary>
    public static readonly Vector3[] GarnishOnPlate =
    {
        new(-0.85f, 0.25f, 0), new(0.85f, 0.25f, 0), new(-0.55f, -0.35f, 0), new(0.55f, -0.35f, 0), new(0, 0.45f, 0), new(0, -0.5f, 0),
    };
    /// <summary>Stirring: counted moves of the spoon above this many world units, this many units for one stir.</summary>
    public const float StirThreshold = 0.02f, StirDistance = 12f;

    /// <summary>Scenes 3 and 4: the sauce pot on its stove with its ingredients, then the pasta plate and its dressing.</summary>
    static void BuildSauceScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = scene.Create("Scene3");
        director.trnScene3 = root;

        // The stove starts StoveAway units along y from Stove2At, and the pot, being its child,
        // travels with it.
        var (stove, knob, flame) = BuildStove<NutTatBep2>(root, "Bep2", Stove2At + new Vector3(0, StoveAway, 0));
        director.trnBep2 = stove.Node;
        var pot = Pot<Xoong2>(stove, "Xoong2", "Oil", "food/oil-surface", "DauSoi", Color.Hex("#fff3c4"));
        var sauce = Item<SotHoanThanh>(pot.Node, "SotHoanThanh", null, new Vector3(0, 0.5f, 0), ID.None, 4, Box(new Vector2(1.4f, 0.5f)));
        sauce.Node.SetSiblingIndex(0);
        // The finished sauce is a thick meat sauce, in the pot and then laid on the pasta by the ladle.
        var saucePicture = Picture(sauce.Node, "Picture", Art(runtime, "food/bolognese"), Vector3.Zero, 0);
        // Hidden here but kept in sauce.picture, so the sauce item can be present in the pot
        // before its picture is.
        saucePicture.Node.SetActive(false);
        sauce.picture = saucePicture.Node;
        sauce.xoong2 = pot;
        // Takes the parent of the pot's liquid renderer, so Pot must already have set
        // sprNuocTrongXoong.
        sauce.objDauSoi = pot.sprNuocTrongXoong!.Node.Parent;
        pot.skeletonCooking = Skeleton(pot.Node, "Cooking", Level3Skeletons.SauceCooking(runtime), new Vector3(0, 0.5f, 0), 2);
        pot.scrub = LevelBuild.Scrubbed(pot.Node, pot.skeletonCooking);
        // The pot and the knob refer to each other; set both sides together if either is replaced.
        pot.nutBatTatBep = knob;
        knob.xoong = pot;
        knob.objOn = flame;
        director.xoong2 = pot;

        // Both offsets use the scene width, so things arriving from below travel as far as those
        // arriving from the side.
        var left = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        var down = new Vector3(0, -SceneSlide.SceneWidth, 0);
        var oilBowl = Item<BatDauAn>(root, "BatDauAn", null, OilAt + left, ID.Lv3_BatDauAn, 20, Box(new Vector2(1.6f, 1.1f)));
        // The node itself stands one scene width to the left at this point, so oldPos is given the
        // resting place separately.
        oilBowl.oldPos = OilAt;
        // The upright and the tipped picture are the same one, as it already has no shadow;
        // RestingShadow supplies that below. With the default 1.6 seconds the empty bowl replaces
        // it at 1.3, just as it starts to turn back.
        oilBowl.skeletonAnim = Skeleton(oilBowl.Node, "Bowl", Level3Skeletons.Pouring(runtime, "food/oil-bowl-lifted", "food/oil-bowl-lifted", "food/bowl-empty-lifted",
            "food/stream-oil", BowlLip, 0.65f), Vector3.Zero, 0);
        RestingShadow.Under(oilBowl, Art(runtime, "food/bowl-shadow"), 1f);
        oilBowl.pourPosition = OilPourAt;
        oilBowl.pourSound = director.LevelSounds!.pourOil2;
        director.trnDauAn = oilBowl.Node;

        director.trnBatCaChua = ChoppedBowl<CaChuaBam>(root, "BatCaChua", TomatoBowlAt + left, ID.Lv3_CaChuaDaThai, "food/tomato-dice", BowlGlazes[0]);
        director.trnBatHanhTay = ChoppedBowl<HanhTayBam>(root, "BatHanhTay", OnionBowlAt + left, ID.Lv3_HanhTayDaThai, "food/onion-dice", BowlGlazes[1]);

        var meatPlate = Prop(root, "DiaThit", Art(runtime, "kitchen/plate"), MeatAt + down, 10, 0.7f);
        // The meat is the item and the plate only a prop, so the plate stays behind when the meat
        // is dragged. The plate's 0.7 scale applies to the meat too: its 0.15 offset becomes
        // 0.105.
        var meat = Item<ThitBam>(meatPlate, "ThitBam", null, new Vector3(0, 0.15f, 0), ID.Lv3_ThitBam, 5, Box(new Vector2(1.3f, 0.9f)));
        Dice(meat.Node, "food/meat-crumb", 12, 0.6f, 0.3f, 0);
        director.trnDiaThit = meatPlate;

        var jar = Item<SotCaChua>(root, "LoSot", null, SauceJarAt + down, ID.Lv3_LoSotCaChuaThitBam, 20, Box(new Vector2(0.8f, 1f)));
        jar.oldPos = SauceJarAt;
        // Scales the whole node, so lip and fall are enlarged as well: a fall of 0.58 covers about
        // 0.75 units.
        jar.Node.LocalScale = new Vector3(1.3f);
        // A jar has to tip further than a bowl, -110 degrees against the default -75. The lip at
        // (0.24, 0.4) then comes to about (0.29, -0.36), below the jar's centre, where the stream
        // starts.
        jar.skeletonAnim = Skeleton(jar.Node, "Jar", Level3Skeletons.Pouring(runtime, "food/tomato-sauce-jar-open", "food/tomato-sauce-jar-tipped",
            "food/tomato-sauce-jar-empty", "food/stream-tomato-sauce", JarLip, 0.58f, -110f), Vector3.Zero, 0);
        jar.pourPosition = SauceJarPourAt;
        director.trnLoSot = jar.Node;

        var pepper = Item<LoHatTieu>(root, "HatTieu", null, PepperAt + down, ID.Lv3_HatTieu, 20, Box(new Vector2(0.7f, 0.9f)));
        pepper.oldPos = PepperAt;
        pepper.skeletonAnim = Skeleton(pepper.Node, "Shaker", Level3Skeletons.PepperShake(runtime), Vector3.Zero, 0);
        pepper.pourPosition = PepperShakeAt;
        director.trnHatTieu = pepper.Node;

        var spoon = Item<Thia2>(root, "Thia2", Art(runtime, "tools/spoon"), SpoonAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv3_ThiaDao, 40, Box(new Vector2(0.5f, 1.3f)), 1.1f);
        // Drawn over the resting spoon so that only its bowl and the top of its handle show above the rim.
        director.utensilCrock = Prop(root, "UtensilCrock", Art(runtime, "kitchen/utensil-crock"), SpoonAt + CrockUnderSpoon + new Vector3(SceneSlide.SceneWidth, 0, 0), 45, 0.75f);
        spoon.oldPos = SpoonAt;
        spoon.Node.Get<OutlineCollider>()!.PressPriority = 10;
        // Relies on the picture being the item's first child, so Item must be given a sprite and
        // nothing may be put before it.
        spoon.sprite = spoon.Node.Children[0].Get<SpriteRenderer>();
        // Moves no longer than the threshold add nothing to the distance. Moves just over 0.02
        // would take nearly 600 to reach 12 units.
        spoon.swipeThreshold = StirThreshold;
        spoon.totalRequiredDistance = StirDistance;
        spoon.nutBatTatBep = knob;
        spoon.limitCollider = StirArea(pot.Node, new Vector3(0, 0.9f, 0), new Vector2(1.5f, 0.6f));
        director.trnThia2 = spoon.Node;

        BuildDressing(scene, root, director);
    }

    static Node ChoppedBowl<T>(Node root, string name, Vector3 at, ID id, string piece, string glaze) where T : DropAndConsumeItem, new()
    {
        // Only the content is an item of type T; the glazed bowl is a plain prop. The bowl is
        // returned so that the caller can slide both together.
        var bowl = Prop(root, name, Art(root.Scene!.Runtime, glaze), at, 10);
        var content = Item<T>(bowl, "Content", null, new Vector3(0, 0.2f, 0), id, 5, Box(new Vector2(1.3f, 0.8f)));
        Dice(content.Node, piece, 10, 0.55f, 0.18f, 0);
        return bowl;
    }

    /// <summary>The ladle, the pasta plate and the dressing: sliced tomato, picked basil, mayonnaise and cheese.</summary>
    static void BuildDressing(Scene scene, Node root, ControlTween director)
    {
        var runtime = scene.Runtime;
        // The 1.3 enlarges the picture alone, not the node, so the outlines below are in unscaled
        // units and must be adjusted by hand if it changes.
        var ladle = Item<Thia3>(root, "Thia3", Art(runtime, "tools/spoon"), SpoonAt, ID.Lv3_ThiaVotMi, 40, LadleAtRest, 1.3f);
        // Lies midway up the carried outline, which runs from 0.15 to 0.95, so it marks the middle
        // of the ladle's head.
        ladle.trnFollow = new Node("Follow", ladle.Node) { LocalPosition = new Vector3(0, 0.55f, 0) };
        ladle.paths = new ColliderPathSwap(LadleAtRest, LadleCarried);
        // The ladle shares SpoonAt with the spoon, so it stays hidden while the spoon is in use.
        ladle.Node.SetActive(false);
        director.trnThia3 = ladle.Node;

        var plate = Item<DiaMi>(root, "DiaMi", Art(runtime, "kitchen/plate"), PastaPlateAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv3_DiaDungMiTran, 8, Box(new Vector2(2.8f, 1.7f)), 1.25f);
        Skeleton(plate.Node, "Pasta", Level3Skeletons.PastaNest(runtime), new Vector3(0, 0.05f, 0), 1);
        // Drawing order on the plate builds up from the nest at 1 to the mayonnaise at 20, the
        // tomato slices at 30 to 33 and the basil at 40 and 41.
        plate.skeletonSotMayO = Skeleton(plate.Node, "SotMayO", Level3Skeletons.Mayonnaise(runtime), Vector3.Zero, 20);
        plate.skeletonSotMayO.Node.SetActive(false);
        ladle.trnDisk = plate.Node;
        ladle.diaMi = plate;
        director.trnDiaMi = plate.Node;

        var slices = Prop(root, "CaChuaThaiLat", Art(runtime, "kitchen/plate"), TomatoSlicesAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), 12, 0.8f);
        director.trnCaChuaThaiLat = slices;
        for (int i = 0; i < 4; i++)
        {
            var slice = Item<RauTrangTri>(slices, "CaChuaLat" + i, Art(runtime, "food/tomato-half"), new Vector3(-0.55f + 0.37f * i, 0.15f, 0), ID.Lv3_CaChua, 5 + i,
                Box(new Vector2(0.6f, 0.6f)), 0.6f);
            // Slices take entries 0 to 3 of GarnishOnPlate and the sprigs below take 4 and 5, so
            // the loop counts and the array length must change together.
            slice.slot = GarnishOnPlate[i];
            slice.sortingOrder = 30 + i;
            slice.diaMi = plate;
        }

        var basilBowl = Prop(root, "BatHungQue", Art(runtime, BowlGlazes[2]), BasilBowlAt + new Vector3(SceneSlide.SceneWidth, 0, 0), 12, 0.9f);
        director.trnBatHungQue = basilBowl;
        for (int i = 0; i < 2; i++)
        {
            var sprig = Item<RauHungDaNhat>(basilBowl, "HungQue" + i, null, new Vector3(-0.35f + 0.7f * i, 0.25f, 0), ID.Lv3_HungQueDaNhat, 5 + i, Box(new Vector2(0.8f, 0.6f)));
            for (int l = 0; l < 3; l++)
            {
                var leaf = Picture(sprig.Node, "Leaf" + l, Art(runtime, "food/basil-leaf"), new Vector3(-0.1f + 0.1f * l, 0, 0), l, null);
                leaf.Node.LocalScale = new Vector3(0.3f);
                leaf.Node.LocalEuler = new Vector3(0, 0, -30 + 30 * l);
                // listObject and listPos are filled in step: the same index gives a leaf and its
                // spread position. The leaves start 0.1 apart and spread to 0.28 apart, with the
                // middle one raised by 0.08.
                sprig.listObject.Add(leaf.Node);
                sprig.listPos.Add(new Vector3(-0.28f + 0.28f * l, l == 1 ? 0.08f : 0f, 0));
            }
            sprig.slot = GarnishOnPlate[4 + i];
            sprig.sortingOrder = 40 + i;
            sprig.diaMi = plate;
        }

        var mayo = Item<SotMayO>(root, "SotMayO", null, MayoAt + new Vector3(0, -SceneSlide.SceneWidth, 0), ID.Lv3_Sot, 20, Box(new Vector2(1.6f, 1.1f)));
        mayo.oldPos = MayoAt;
        mayo.skeletonAnim = Skeleton(mayo.Node, "Bowl", Level3Skeletons.Pouring(runtime, "food/sauce-bowl-white-lifted", "food/sauce-bowl-white-lifted", "food/bowl-empty-lifted",
            "food/stream-mayo", BowlLip, 0.65f), Vector3.Zero, 0);
        RestingShadow.Under(mayo, Art(runtime, "food/bowl-shadow"), 1f);
        mayo.pourPosition = MayoPourAt;
        mayo.pourSound = director.LevelSounds!.pourOil2;
        director.trnBatSot = mayo.Node;

        var cheesePlate = Prop(root, "DiaPhoMai", Art(runtime, "kitchen/plate"), CheeseAt + new Vector3(0, -SceneSlide.SceneWidth, 0), 12, 0.7f);
        var cheese = Item<SoiPhoMai>(cheesePlate, "SoiPhoMai", Art(runtime, "food/cheese-grated"), new Vector3(0, 0.2f, 0), ID.Lv3_SoiPhoMai, 5, Box(new Vector2(0.9f, 0.8f)));
        cheese.slot = new Vector3(0.1f, 0.1f, 0);
        director.trnDiaPhoMai = cheesePlate;
    }

    /// <summary>
    /// The full outline, handle included, so the resting ladle can be taken by any part.
    /// </summary>
    static readonly Vector2[] LadleAtRest =
    {
        new(-0.08f, -0.85f), new(0.08f, -0.85f), new(0.1f, 0.1f), new(0.3f, 0.3f), new(0.33f, 0.65f),
        new(0.2f, 0.85f), new(0f, 0.9f), new(-0.2f, 0.85f), new(-0.33f, 0.65f), new(-0.3f, 0.3f), new(-0.1f, 0.1f),
    };

    /// <summary>
    /// Only the head, from 0.15 up: the handle no longer counts for touches while the ladle is
    /// carried.
    /// </summary>
    static readonly Vector2[] LadleCarried =
    {
        new(-0.1f, 0.15f), new(0.1f, 0.15f), new(0.33f, 0.4f), new(0.3f, 0.85f), new(0f, 0.95f), new(-0.3f, 0.85f), new(-0.33f, 0.4f),
    };
}
