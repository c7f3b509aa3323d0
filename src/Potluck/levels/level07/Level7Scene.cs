/*
 * Builds the level's node tree and wires its items together. Build sets up the director with the
 * allowed drag pairs, creates six scene roots and fills each with its own Build method, leaving
 * only the garden switched on. The position constants serve both these methods and the
 * play-through, so the two stay in step. Some results pass between scenes: BuildSink returns the
 * potato skins that BuildBoard gives to the peeler, and the nodes needed across steps are stored
 * in the director's fields. Points are written as if each root already stood at x = 0.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>
/// The fried-potato kitchen: the garden, the sink and the board share the first screen's place (the board waits on
/// the left), the boiling, frying and serving scenes wait on the right. Positions are those of each scene once it
/// is in view.
/// </summary>
public static class Level7Scene
{
    // Scene 1: the garden
    public static readonly Vector3 PlantAt = new(0, 0.4f, 0), GaugeAt = new(0, 3.5f, 0);
    /// <summary>
    /// ShovelAt.Y equals XengXucDat.GroundY, and ShovelHome is 0.5 above it: a returning shovel
    /// flies to the home point and then sinks to the ground height. Changing one height without the
    /// other would leave the shovel somewhere else than where it began.
    /// </summary>
    public static readonly Vector3 ShovelAt = new(-2.3f, -1.0f, 0), ShovelHome = new(-2.3f, -0.5f, 0);
    /// <summary>
    /// Needs at least XengXucDat.Digs entries, because the shovel indexes this array with its dig
    /// count from 0 to 2. The soil piles are made from the same array, so spot and pile share an
    /// index.
    /// </summary>
    public static readonly Vector3[] DigAt = { new(-1.1f, 1.1f, 0), new(1.2f, 1.1f, 0), new(0.1f, 0.7f, 0) };
    public static readonly Vector3 DirtyBagAt = new(-1.5f, -4.3f, 0), SpoiledBagAt = new(1.5f, -4.3f, 0);
    /// <summary>The garden potatoes under the plant, local to it, and whether each is spoiled.</summary>
    public static readonly (Vector3 At, bool Spoiled)[] GardenPotatoes =
    {
        (new(-1.0f, -0.55f, 0), false), (new(-0.4f, -0.8f, 0), true), (new(0.2f, -0.6f, 0), false),
        (new(0.8f, -0.85f, 0), false), (new(1.25f, -0.45f, 0), true), (new(-1.4f, -0.9f, 0), false),
    };
    // Scene 2: the sink
    public static readonly Vector3 BasinAt = Vector3.Zero, TapAt = new(0, 2.6f, 0), PlugAt = new(2.5f, -1.4f, 0), PlugInBasin = new(0, 0.45f, 0);
    public static readonly Vector3 PotatoBagAt = new(1.6f, -4.0f, 0), CleanPlateAt = new(-1.6f, -4.0f, 0);
    /// <summary>
    /// The length decides how many potatoes BuildSink makes. The play-through handles indices 0 to
    /// 2 by number, so a change here has to be made there as well.
    /// </summary>
    public static readonly Vector3[] PotatoInBag = { new(-0.55f, 0.15f, 0), new(0.55f, 0.15f, 0), new(0, 0.45f, 0) };
    public static readonly Vector3[] PotatoOnPlate = { new(-0.55f, 0.1f, 0), new(0.55f, 0.1f, 0), new(0, 0.35f, 0) };
    // Scene 3: the board
    public static readonly Vector3 BoardAt = new(0, 0.6f, 0), StoneAt = new(-2.2f, 3.4f, 0), PeelerAt = new(-2.4f, -1.45f, 0);
    /// <summary>The peeler's pose at rest: turned onto its side, handle to the right.</summary>
    public static readonly Vector3 PeelerLying = new(0, 0, -90f);
    /// <summary>
    /// KnifeAt is both where the knife is built and where the play-through expects it after
    /// sharpening and after each cut.
    /// </summary>
    public static readonly Vector3 KnifeAt = new(2.4f, -1.8f, 0), SlicedBowlAt = new(-1.6f, -4.0f, 0);
    /// <summary>
    /// The cut runs over x from -0.8 to 0.5, a span of 1.3 within the board's box, which is 3.2
    /// wide around x = 0.
    /// </summary>
    public const float CutStartX = -0.8f, CutEndX = 0.5f;
    // Scene 4: boiling
    public static readonly Vector3 PotBasinAt = new(-1.7f, 1.7f, 0), PotTapAt = new(-1.7f, 3.05f, 0), BoilStoveAt = new(1.0f, 0.2f, 0);
    public static readonly Vector3 BoilKnobAt = new(2.3f, 0.25f, 0), PotAt = new(-1.9f, -0.7f, 0), LidAt = new(-2.4f, -2.7f, 0);
    public static readonly Vector3 SlicesAt = new(0.3f, -2.5f, 0), SkimmerAt = new(2.5f, -3.2f, 0), PaperAt = new(-2.2f, -4.6f, 0);
    /// <summary>
    /// PotInBasin and PotOnStove are offsets from the basin and the stove, not scene positions: on
    /// the stove the pot stands at (1.0, 0.2) + (0, 0.55) = (1.0, 0.75).
    /// </summary>
    public static readonly Vector3 BoilPlateAt = new(0.6f, -4.7f, 0), PotInBasin = new(0, 0.1f, 0), PotOnStove = new(0, 0.55f, 0);
    // Scene 5: frying
    public static readonly Vector3 FryStoveAt = new(0.9f, 1.6f, 0), FryKnobOnStove = new(1.3f, 0.05f, 0), PanAt = new(-1.9f, 4.0f, 0);
    /// <summary>
    /// PanOnStove is an offset from FryStoveAt, while OilAt and BoxAt are scene positions.
    /// </summary>
    public static readonly Vector3 PanOnStove = new(0, 0.45f, 0), OilAt = new(-2.7f, 1.4f, 0), BoxAt = new(-1.0f, -2.0f, 0);
    public static readonly Vector3 BoxLidAt = new(-2.5f, -4.4f, 0), FlourAt = new(0.6f, -4.4f, 0), FryPotatoAt = new(-2.7f, -0.6f, 0);
    public static readonly Vector3 TrayAt = new(1.6f, -1.9f, 0), StrainerAt = new(2.6f, -4.3f, 0);
    // Scene 6: serving
    public static readonly Vector3 WoodPlateAt = new(0.8f, 1.5f, 0), SaltAt = new(2.4f, -0.8f, 0), HerbsAt = new(-2.2f, 3.6f, 0);
    public static readonly Vector3 SauceAt = new(2.5f, -4.2f, 0), SauceBowlAt = new(0.3f, -4.4f, 0);
    public static readonly Vector3[] FriesOnTray = { new(-0.5f, 0.05f, 0), new(0.1f, 0.2f, 0), new(0.6f, -0.05f, 0) };
    /// <summary>
    /// Matched by index with FriesOnTray: fry i leaves tray place i for plate place i. This array
    /// must be at least as long, or BuildServing would index past its end.
    /// </summary>
    public static readonly Vector3[] FriesOnPlate = { new(-0.45f, 0.05f, 0), new(0.05f, 0.25f, 0), new(0.5f, 0f, 0) };

    /// <summary>The hint steps' pictures: the potatoes dug and washed, peeled and cut, boiled, and fried and salted.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("tools/spatula", "food/potato"),
        new("food/potato", "kitchen/bowl-small"),
        new("food/potato", "kitchen/cutting-board", "tools/knife"),
        new("food/potato", "kitchen/pot", "kitchen/stove-on"),
        new("kitchen/pan", "food/salt", "recipe/french-fries"),
    };

    /// <summary>
    /// Each pair gives the dragged item's id first and the id it may be dropped on second. Ids
    /// change as the cooking goes on, so the pairs also fix the order: the lid fits Lv7_NoiCoNuoc
    /// and later Lv7_NoiCoKhoai, but not the empty pot. Lv7_Muoi is the id carried by the skimmer
    /// and the strainer, whereas the salt shaker carries Lv7_MuoiGiaVi. No pair joins a spoiled
    /// potato with the good bag or the other way round.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv7_Xeng, ID.Lv7_CayKhoaiTay), (ID.Lv7_KhoaiBan, ID.Lv7_TuiDungKhoaiBan), (ID.Lv7_KhoaiHong, ID.Lv7_TuiDungKhoaiHong),
        (ID.Lv7_NapBonRua, ID.Lv7_ChauRua), (ID.Lv7_KhoaiBan, ID.Lv7_ChauRua), (ID.Lv7_KhoaiBan, ID.Lv7_ChauRuaDayNuoc),
        (ID.Lv7_KhoaiSach, ID.Lv7_DiaDungKhoaiSach), (ID.Lv7_KhoaiSach, ID.Lv7_Thot), (ID.Lv7_Nao, ID.Lv7_KhoaiTrenThot),
        (ID.Lv7_Dao, ID.Lv7_CucMaiDao), (ID.Lv7_Dao, ID.Lv7_KhoaiDaNao), (ID.Lv7_KhoaiDaThai, ID.Lv7_BatDungKhoai),
        (ID.Lv7_Noi, ID.Lv7_ChauRua), (ID.Lv7_VungNoi, ID.Lv7_NoiCoNuoc), (ID.Lv7_NoiCoNuoc, ID.Lv7_Bep), (ID.Lv7_Giay, ID.Lv7_Dia),
        (ID.Lv7_KhoaiDaThai, ID.Lv7_NoiNuocSoi), (ID.Lv7_VungNoi, ID.Lv7_NoiCoKhoai), (ID.Lv7_Muoi, ID.Lv7_KhoaiLuoc), (ID.Lv7_Muoi, ID.Lv7_DiaCoGiay),
        (ID.Lv7_Chao, ID.Lv7_Bep), (ID.Lv7_ChaiDauAn, ID.Lv7_ChaoTrenBepBat), (ID.Lv7_KhoaiLuoc, ID.Lv7_Hop), (ID.Lv7_BatBotChien, ID.Lv7_Hop),
        (ID.Lv7_NapHop, ID.Lv7_HopCoTheTron), (ID.Lv7_KhoaiLacBot, ID.Lv7_ChaoCoDau), (ID.Lv7_Muoi, ID.Lv7_KhoaiRanChin), (ID.Lv7_Muoi, ID.Lv7_Dia),
        (ID.Lv7_KhoaiRanChin, ID.Lv7_Dia), (ID.Lv7_KhoaiRanChin, ID.Lv7_DiaCoGiay), (ID.Lv7_MuoiGiaVi, ID.Lv7_DiaCoGiay),
        (ID.Lv7_RauThom, ID.Lv7_DiaThemMuoi), (ID.Lv7_TuongOt, ID.Lv7_BatDungTuongOt));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        // The director comes first because the scene builders below write their nodes into its
        // fields and BuildSink reads its LevelSounds.
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 7, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        // Scene1 and Scene2 share x = 0 and are told apart by which is active; Scene3 waits on the
        // left and the last three wait on the same spot to the right. Root returns each one
        // switched off.
        director.objScene1 = Root(scene, "Scene1", art, 0f, Backdrop.Garden);
        director.objScene2 = Root(scene, "Scene2", art, 0f);
        director.objScene3 = Root(scene, "Scene3", art, -SceneSlide.SceneWidth);
        director.objScene4 = Root(scene, "Scene4", art, SceneSlide.SceneWidth);
        director.objScene5 = Root(scene, "Scene5", art, SceneSlide.SceneWidth);
        director.objScene6 = Root(scene, "Scene6", art, SceneSlide.SceneWidth, Backdrop.Worktop);
        director.objScene1.SetActive(true);
        // The cover hangs under the director, not under a scene root, so switching a scene off
        // does not take it along. It starts transparent and inactive, and order 900 draws it above
        // the items built here.
        var cover = art.Picture(director.Node, "Cover", "bg/wall", Vector3.Zero, 900, 3f, Color.White);
        cover.Alpha = 0f;
        cover.Node.SetActive(false);
        director.sprBgNextScene2 = cover;

        BuildGarden(director.objScene1, art);
        // BuildSink must run before BuildBoard: the potatoes are created at the sink, and the
        // peeler needs the counters of their skins.
        var skins = BuildSink(director.objScene2, director, art);
        BuildBoard(director.objScene3, skins, art);
        BuildBoiling(director.objScene4, director, art);
        BuildFrying(director.objScene5, director, art);
        BuildServing(director.objScene6, director, art);
        // Must follow BuildServing, which is what assigns trnDiaGo.
        DishReveal.Build(director, director.trnDiaGo);
    }

    /// <summary>What a scene stands before: the garden, the level's kitchen, or the kitchen's worktop filling the screen.</summary>
    enum Backdrop { Garden, Kitchen, Worktop }

    /// <summary>
    /// Places the root, gives it its background and hands it back inactive, so every scene can be
    /// filled before it is seen. The garden gets a single picture at order -100; the other two
    /// kinds take their surroundings from the kitchen set.
    /// </summary>
    static Node Root(Scene scene, string name, LevelArt art, float x, Backdrop backdrop = Backdrop.Kitchen)
    {
        var root = scene.Create(name);
        root.WorldPosition = new Vector3(x, 0, 0);
        var set = KitchenSets.Of(scene);
        if (backdrop == Backdrop.Garden) art.Picture(root, "Wall", "bg/garden", Vector3.Zero, -100);
        else if (backdrop == Backdrop.Kitchen) set.Dress(root, art.Runtime);
        // The worktop seen from above, its back beyond the screen's top.
        else set.DressRoom(root, art.Runtime, 6.6f, -100);
        // Switched off after the dressing; Build turns the first root on again, and the rest stay
        // hidden until they are activated in play.
        root.SetActive(false);
        return root;
    }

    // ---- scene 1: the garden ----

    static void BuildGarden(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // The plant sets its own LocalPosition to posCayKhiNho plus the lift while it is held.
        // This parent carries PlantAt, so those small local values still put the plant in its bed;
        // directly under the root it would jump to y = 0 plus the lift.
        var spot = new Node("PlantSpot", root) { LocalPosition = PlantAt };
        // The node gets two components: this IngredientDrag is the target the shovel is dropped
        // on, and the CayKhoaiTay added below handles the pulling.
        var plantItem = art.Fixed<IngredientDrag>(spot, "CayKhoaiTay", CayKhoaiTay.posCayKhiNho, ID.Lv7_CayKhoaiTay, 2, new Vector2(2.4f, 2.6f), new Vector2(0, 1f));
        var plantNode = plantItem.Node;
        plantNode.Get<OutlineCollider>()!.PressPriority = 10;
        plantNode.Add<AudioSource>();
        var plant = plantNode.Add<CayKhoaiTay>();
        plant.skeletonAnim = LevelBuild.Skeleton(plantNode, "Leaves", Level7Skeletons.Plant(runtime), Vector3.Zero, 5);
        plant.skeletonAnim.Tracks.Play(0, "Idle", true);
        // Uses the sound manager's clip when there is one and otherwise fetches the pulling sound
        // by name, so the plant also has a sound without a manager.
        plant.loopSound = SoundManager.Current?.pulling ?? GameSounds.Get(runtime, "pull");
        // The 2.6 matches the fallback in PulledOut, which lifts the plant to half of the gauge's
        // valueSlider. The play-through reaches for the potatoes with a fixed rise of 1.3, so
        // changing the size here means checking that number too.
        plant.gauge = ProgressGauge.Build(root.Scene!, "PullGauge", root, 2.6f, 0.3f);
        plant.gauge.Node.LocalPosition = GaugeAt;

        var potatoes = new List<IngredientDrag>();
        // Counted apart, so that each bag fills its slots from 0 however the good and spoiled
        // potatoes are mixed in the array.
        int dirty = 0, spoiled = 0;
        for (int i = 0; i < GardenPotatoes.Length; i++)
        {
            var (at, bad) = GardenPotatoes[i];
            // Children of the plant, so they rise with it. They are built as fixed items and can
            // be dragged only after PulledOut sets isCanDrag on everything in listPotato.
            var potato = art.Fixed<CuKhoaiTay>(plantNode, "CuKhoaiTay" + i, at, bad ? ID.Lv7_KhoaiHong : ID.Lv7_KhoaiBan, 10, new Vector2(0.8f, 0.6f));
            art.Picture(potato.Node, "Look", bad ? "food/potato-spoiled" : "food/potato-dirty", Vector3.Zero, 0, 0.85f);
            int slot = bad ? spoiled++ : dirty++;
            // Two columns 0.7 apart, rows 0.2 apart, with spoiled potatoes shifted right by 0.35.
            // The four good ones get (-0.5, 0.3), (0.2, 0.3), (-0.5, 0.5) and (0.2, 0.5); the two
            // spoiled ones get (-0.15, 0.3) and (0.55, 0.3).
            potato.posInTui = new Vector3(-0.5f + (slot % 2) * 0.7f + (bad ? 0.35f : 0), 0.3f + (slot / 2) * 0.2f, 0);
            potatoes.Add(potato);
        }
        plant.listPotato = potatoes.ToArray();

        var piles = new Node[DigAt.Length];
        // Each pile lies 0.9 below its dig spot, the first at (-1.1, 0.2). The order of the array
        // counts: dig i hides pile i.
        for (int i = 0; i < DigAt.Length; i++)
            piles[i] = art.Picture(root, "Dat" + i, "food/soil-mound", DigAt[i] + new Vector3(0, -0.9f, 0), 20, 0.55f).Node;

        var shovel = art.Item<XengXucDat>(root, "Xeng", ShovelAt, ID.Lv7_Xeng, 30, new Vector2(0.9f, 2.2f), new Vector2(0, 0.9f));
        // Replaces the resting place with the point above ground, from which NotCorrectPosition
        // lets the shovel sink; it is built already stuck in the ground at ShovelAt.
        shovel.oldPos = ShovelHome;
        shovel.skeletonAnim = LevelBuild.Skeleton(shovel.Node, "Shovel", Level7Skeletons.Shovel(runtime), new Vector3(0, 0.9f, 0), 0);
        shovel.posXuc = DigAt;
        shovel.objDats = piles;
        // Through this link the third dig makes the plant usable; without it the plant would stay
        // locked.
        shovel.cayKhoaiTay = plant;

        Bag(root, art, "TuiKhoaiBan", DirtyBagAt, ID.Lv7_TuiDungKhoaiBan, "kitchen/sack", "food/potato-dirty");
        Bag(root, art, "TuiKhoaiHong", SpoiledBagAt, ID.Lv7_TuiDungKhoaiHong, "kitchen/sack-grey", "food/potato-spoiled");
    }

    /// <summary>
    /// A fixed drop target whose id decides which kind of potato it takes. The sign in front of the
    /// sack shows that kind, so the id and the sign's picture have to be chosen together.
    /// </summary>
    static void Bag(Node root, LevelArt art, string name, Vector3 at, ID id, string sack, string potato)
    {
        var bag = art.Fixed<IngredientDrag>(root, name, at, id, 5, new Vector2(2.0f, 1.6f));
        art.Picture(bag.Node, "Sack", sack, new Vector3(0, 0.2f, 0), -1, 1.2f);
        art.Picture(bag.Node, "Sign", potato, new Vector3(0, -0.3f, 0), 2, 0.6f);
    }

    // ---- scene 2: the sink ----

    static List<PaintCounter> BuildSink(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var clips = director.LevelSounds!;
        // Items dropped in the sink scene meet this box, which is centred 1 above the node and
        // spans x from -1.7 to 1.7 and y from 0.1 to 1.9. The play-through's three drop spots lie
        // inside it.
        var basin = art.Fixed<IngredientDrag>(root, "ChauRua", BasinAt, ID.Lv7_ChauRua, -10, new Vector2(3.4f, 1.8f), new Vector2(0, 1f));
        basin.Node.Add<AudioSource>();
        basin.audioSource = basin.Node.Get<AudioSource>();
        art.Picture(basin.Node, "Basin", "kitchen/basin", new Vector3(0, 0.9f, 0), -2, 1.1f);
        // Attached to the root at zero, so the two points are plain scene coordinates: the tap's
        // mouth at TapAt and the water in the basin around (0, 0.95).
        var water = LevelBuild.Skeleton(root, "SinkWater", Level7Skeletons.SinkTap(runtime, new Vector2(TapAt.X, TapAt.Y), new Vector2(0, 0.95f), new Vector2(1.3f, 0.45f)), Vector3.Zero, 1);
        // The tap receives the basin together with Lv7_ChauRuaDayNuoc, the id that stands for the
        // full basin in the pairs.
        var tap = LevelBuild.Tap<VoiNuoc>(root, TapAt, basin, ID.Lv7_ChauRuaDayNuoc, water);
        LevelBuild.PressArea(tap.Node, new Vector2(1.6f, 1.1f), 10);
        tap.tapSound = clips.turn_on_faucet;
        tap.waterLoop = clips.water_running;
        tap.drainSound = clips.water_out;
        // The end of the sink scene hangs on this event: draining the basin is what calls
        // CompleteScene2. The director is looked up when the event fires, and nothing happens if
        // there is none.
        tap.Drained += () => ControlTween.THIS?.CompleteScene2();

        var plug = art.SinkPlug<NapBitCong>(root, PlugAt, ID.Lv7_NapBonRua, 30, LevelBuild.Box(new Vector2(0.8f, 0.8f)), 10, 0.8f, tap, PlugInBasin);
        plug.closeSound = clips.close;

        // Built one scene width to the left of its place in view, as the sack is to the right. The
        // node goes to the director as trnDiaDungKhoai, and potatoes can be dropped at
        // CleanPlateAt only once it has been brought in.
        var plateNode = LevelBuild.Prop(root, "DiaDungKhoai", CleanPlateAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), 4);
        plateNode.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(2.4f, 1.4f)));
        var plateLook = plateNode.Add<SpriteRenderer>();
        plateLook.Sprite = art.Sprite("kitchen/plate-round");
        plateLook.SortingOrder = -1;
        var plate = plateNode.Add<DiaDungKhoai1>();
        plate.isCanDrag = false;
        plate.objectID = ID.Lv7_DiaDungKhoaiSach;
        plate.posInDia = PotatoOnPlate;
        plate.napBitCong = plug;
        plate.polyChauRua = basin.collier;
        director.trnDiaDungKhoai = plateNode;

        // The potatoes are made as children of the sack, so moving this one node brings them all
        // into view.
        var bag = new Node("TuiKhoai", root) { LocalPosition = PotatoBagAt + new Vector3(SceneSlide.SceneWidth, 0, 0) };
        art.Picture(bag, "Sack", "kitchen/sack", new Vector3(0, 0.2f, 0), 2, 1.2f);
        director.trnTuiKhoai = bag;
        var skins = new List<PaintCounter>();
        // One potato per place in PotatoInBag; the returned list keeps that order, with one skin
        // counter each.
        for (int i = 0; i < PotatoInBag.Length; i++) skins.Add(Potato(bag, art, i, plate));
        return skins;
    }

    /// <summary>
    /// Makes a potato with the looks it needs from sink to board: dirty as built, then washed,
    /// peeled and cut sprites to switch to. Returns the counter of its peelable skin so that the
    /// peeler can be connected to it later.
    /// </summary>
    static PaintCounter Potato(Node bag, LevelArt art, int index, DiaDungKhoai1 plate)
    {
        var potato = art.Item<CuKhoaiTay2>(bag, "CuKhoaiTay2_" + index, PotatoInBag[index], ID.Lv7_KhoaiBan, 20, new Vector2(0.9f, 0.7f));
        var potatoSprite = art.Sprite("food/potato");
        potato.renderThis = art.Picture(potato.Node, "Look", "food/potato-dirty", Vector3.Zero, 0, 0.6f);
        // The clean look with its shine is a separate child, hidden until the potato is washed.
        var washed = new Node("RuaSach", potato.Node);
        art.Picture(washed, "Potato", "food/potato", Vector3.Zero, 0, 0.6f);
        art.Picture(washed, "Shine", "ui/sparkle", new Vector3(0.25f, 0.2f, 0), 1, 0.35f);
        washed.SetActive(false);
        potato.objRuaSach = washed;
        potato.sprSach = potatoSprite;
        potato.sprDaGot = art.Sprite("food/potato-peeled");
        potato.sprKhoaiCat = art.Sprite("food/potato-sticks");
        potato.colorDaGot = Color.White;
        potato.parClean = Burst(potato.Node, "Sparkle", Color.White, Vector3.Zero, 40);
        potato.diaDungKhoai = plate;

        // A second layer over the potato for the peeling. Its scale of 0.6 equals that of the look
        // beneath and it shows the same clean sprite, so it covers the potato exactly; the peeled
        // sprite is given to the paint area.
        var skin = new Node("VoCoTheGot", potato.Node) { LocalScale = new Vector3(0.6f) };
        var skinLook = skin.Add<SpriteRenderer>();
        skinLook.Sprite = potatoSprite;
        skinLook.SortingOrder = 2;
        var (_, counter) = LevelBuild.PaintArea(skin, 12, 8, art.Sprite("food/potato-peeled"), Color.White, 0.7f);
        // Links the brush work to the game state: when enough of this skin is done, the counter
        // fires and its own potato, captured here, is marked as peeled.
        counter.Reached += _ => potato.CompleteNaoKhoai();
        skin.SetActive(false);
        potato.objVoCoTheGot = skin;
        return counter;
    }

    // ---- scene 3: the board ----

    static void BuildBoard(Node root, List<PaintCounter> skins, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var board = art.Board<Thot>(root, BoardAt, ID.Lv7_Thot, 2, new Vector2(3.2f, 2.0f), 1.3f);

        var stone = art.Fixed<IngredientDrag>(root, "CucMaiDao", StoneAt, ID.Lv7_CucMaiDao, 2, new Vector2(1.8f, 0.9f));
        art.Picture(stone.Node, "Stone", "tools/whetstone", Vector3.Zero, 0);

        var peeler = art.Item<Nao>(root, "Nao", PeelerAt, ID.Lv7_Nao, 30, new Vector2(0.7f, 1.6f));
        art.Picture(peeler.Node, "Peeler", "tools/peeler", new Vector3(0, 0.68f, 0), 0, 0.8f);
        peeler.Node.Add<AudioSource>();
        // The blade is 0.6 above the node, and four things rely on it: the brush offset, the
        // outline used while carrying, the peel burst and the play-through's zigzag. Move them
        // together, or the peeler would work beside the spot it touches.
        var brush = peeler.Node.Add<PaintBrush>();
        brush.Radius = 0.3f;
        brush.Offset = new Vector2(0, 0.6f);
        peeler.loopSound = SoundManager.Current?.peeling ?? GameSounds.Get(runtime, "peel");
        // The peeler lies flat on the counter and stands up on its blade when it is picked up.
        peeler.paths = new ColliderPathSwap(LevelBuild.Box(new Vector2(0.7f, 1.6f)), LevelBuild.Box(new Vector2(0.6f, 0.5f), new Vector2(0, 0.6f))) { carryAngle = 0f };
        peeler.Node.LocalEuler = PeelerLying;
        // The resting pose is stored as well as applied, so that the peeler has an angle to go
        // back to; carryAngle 0 is the upright pose for work.
        peeler.oldRotate = PeelerLying;
        peeler.parVo = Burst(peeler.Node, "Peel", Color.Hex("#b58a55"), new Vector3(0, 0.6f, 0), 50, 4);
        // One peeler serves all three potatoes, so it gets every skin counter made at the sink.
        peeler.counters.AddRange(skins);

        var knife = art.Item<Dao>(root, "Dao", KnifeAt, ID.Lv7_Dao, 30, new Vector2(1.4f, 1.2f));
        knife.skeletonAnim = LevelBuild.Skeleton(knife.Node, "Knife", Level7Skeletons.Knife(runtime), Vector3.Zero, 0);
        // Comes to (-2.2, 3.9), just above the stone. Like posStartThai, (-0.8, 1.1), it leaves
        // out the root's offset to the left, so both points fit once the board is in view.
        knife.posInMaiDao = StoneAt + new Vector3(0, 0.5f, 0);
        knife.startPosX = CutStartX;
        knife.endPosX = CutEndX;
        knife.posStartThai = new Vector3(CutStartX, BoardAt.Y + 0.5f, 0);

        var bowl = art.Fixed<BatDungKhoaiTayDaCat>(root, "BatDungKhoai", SlicedBowlAt, ID.Lv7_BatDungKhoai, 4, new Vector2(2.0f, 1.4f));
        art.Picture(bowl.Node, "Bowl", "food/bowl-empty", Vector3.Zero, -1, 1.3f);
        // One pile per potato, stacked 0.12 apart at heights 0.1, 0.22 and 0.34, and all hidden at
        // first. Later piles have a higher order, so they are drawn over the earlier ones.
        var piles = new Node[3];
        for (int i = 0; i < piles.Length; i++)
        {
            var pile = new Node("Pile" + i, bowl.Node) { LocalPosition = new Vector3(0, 0.1f + i * 0.12f, 0) };
            art.Picture(pile, "Sticks", "food/potato-sticks", Vector3.Zero, i, 0.9f);
            pile.SetActive(false);
            piles[i] = pile;
        }
        bowl.objKhoai = piles;
        // The bowl is given the board, the place its potatoes come from.
        bowl.ingreThot = board;
    }

    // ---- scene 4: boiling ----

    static void BuildBoiling(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // Carries the same id as the washing basin of scene 2; the pair of Lv7_Noi with
        // Lv7_ChauRua is what lets the pot be set in it.
        var basin = art.Fixed<IngredientDrag>(root, "ChauRuaNoi", PotBasinAt, ID.Lv7_ChauRua, 1, new Vector2(2.6f, 1.4f));
        art.Picture(basin.Node, "Basin", "kitchen/basin", Vector3.Zero, -1, 0.9f);
        // Has no id to match because it is tapped, not used as a drop target; the higher press
        // priority lets the tap win over items near it.
        var tap = art.Fixed<VoiNuoc2>(root, "VoiNuoc2", PotTapAt, ID.None, 3, new Vector2(1.4f, 0.9f));
        tap.Node.Get<OutlineCollider>()!.PressPriority = 10;
        tap.skeletonAnim = LevelBuild.Skeleton(tap.Node, "Tap", Level7Skeletons.PotTap(runtime), Vector3.Zero, 0);

        var stove = art.Fixed<Bep>(root, "Bep", BoilStoveAt, ID.Lv7_Bep, 2, new Vector2(2.8f, 1.6f));
        var flame = art.Stove(stove.Node, Vector3.Zero, -1, 1.3f);
        var knob = art.Knob<NutBatTatBep1>(root, BoilKnobAt, 0.45f, 0.5f, 5, 10, picture: "Knob");
        // The flame picture is what the knob shows as lit, and the stove is linked so that knob
        // and stove can act on each other's state.
        knob.objOn = flame;
        knob.bep = stove;

        var pot = art.Item<Noi>(root, "Noi", PotAt, ID.Lv7_Noi, 10, new Vector2(2.2f, 1.5f));
        pot.audioSource = pot.Node.Add<AudioSource>();
        art.Picture(pot.Node, "Pot", "kitchen/pot", Vector3.Zero, 0, 1.2f);
        pot.skeletonNoi = LevelBuild.Skeleton(pot.Node, "Water", Level7Skeletons.PotWater(runtime), Vector3.Zero, 1);
        pot.skeletonNuocSoi = LevelBuild.Skeleton(pot.Node, "Boiling", Level7Skeletons.Boiling(runtime), Vector3.Zero, 3);
        pot.parNuocSoi = Burst(pot.Node, "Steam", new Color(1, 1, 1, 0.7f), new Vector3(0, 0.8f, 0), 20, 8, 1f);
        // The pot's two resting places are local offsets, since it becomes a child of what it
        // stands on: the play-through checks that its parent is the stove.
        pot.posInChau = PotInBasin;
        pot.posInBep = PotOnStove;
        pot.voiNuoc = tap;
        pot.nutBatTatBep = knob;
        // The links run both ways: the pot knows its tap and knob, and the tap and the stove know
        // the pot. They are set once both ends exist.
        tap.noi = pot;
        stove.noi = pot;

        var lid = art.Item<VungNoi>(root, "VungNoi", LidAt, ID.Lv7_VungNoi, 12, new Vector2(1.8f, 0.8f));
        art.Picture(lid.Node, "Lid", "kitchen/pot-lid", Vector3.Zero, 0, 1.1f);
        // Must agree with the play-through, which grips the lid 0.75 above the pot on the stove.
        lid.posInNoi = new Vector3(0, 0.75f, 0);
        pot.vungNoi = lid;

        // The bowl is a picture on the root, not part of the slices, so it stays on the worktop
        // when the slices are carried to the pot.
        art.Picture(root, "SliceBowl", "food/bowl-empty", SlicesAt, 3, 1.3f);
        var slices = art.Item<KhoaiDaThai>(root, "KhoaiDaThai", SlicesAt + new Vector3(0, 0.15f, 0), ID.Lv7_KhoaiDaThai, 11, new Vector2(1.5f, 0.8f));
        slices.objNormal = art.Picture(slices.Node, "Raw", "food/potato-sticks", Vector3.Zero, 0).Node;
        // The raw and the boiled look are both built now and swapped by switching nodes; only the
        // raw one starts visible.
        slices.objDaChin = art.Picture(slices.Node, "Cooked", "food/potato-sticks-boiled", Vector3.Zero, 0).Node;
        slices.objDaChin.SetActive(false);
        // The play-through dips the skimmer's tip 0.45 above the pot's node, which is this spot,
        // so both values belong together.
        slices.posInNoi = new Vector3(0, 0.45f, 0);
        slices.noi = pot;
        lid.khoaiDaThai = slices;

        // Its id Lv7_Muoi is the one paired with Lv7_KhoaiLuoc and Lv7_DiaCoGiay: it may take up
        // the boiled slices and lay them on the lined plate.
        var skimmer = art.Item<ThiaVot>(root, "ThiaVot", SkimmerAt, ID.Lv7_Muoi, 30, new Vector2(0.9f, 2.0f));
        var skimmerPicture = art.Picture(skimmer.Node, "Skimmer", "tools/skimmer", Vector3.Zero, 0, 0.85f);
        // The point 0.75 above the node is the tool's working end. The smaller outline below is
        // centred at the same height, and the play-through's ToolTip repeats the number.
        skimmer.trnFollow = new Node("Grip", skimmer.Node) { LocalPosition = new Vector3(0, 0.75f, 0) };
        skimmer.paths = new ColliderPathSwap(LevelBuild.Box(new Vector2(0.9f, 2.0f)), LevelBuild.Box(new Vector2(0.8f, 0.6f), new Vector2(0, 0.75f)));
        LieSkimmer(skimmer, skimmerPicture);
        skimmer.nutBatTatBep = knob;

        // Built one scene width to the right and handed to the director as trnDia; BoilPlateAt is
        // its place once it is in view.
        var plate = art.Fixed<IngredientDrag>(root, "Dia", BoilPlateAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv7_Dia, 4, new Vector2(2.2f, 1.2f));
        art.Picture(plate.Node, "Plate", "kitchen/plate", Vector3.Zero, -1, 1.2f);
        art.Picture(plate.Node, "KhaySat", "kitchen/oven-tray", new Vector3(0, -0.05f, 0), -2, 1.05f).Node.Add<KhaySat>();
        director.trnDia = plate.Node;
        skimmer.trnDisk = plate.Node;
        skimmer.plateSlots = new[] { new Vector3(0, 0.1f, 0) };

        var sheet = art.Item<Giay>(root, "Giay", Vector3.Zero, ID.Lv7_Giay, 40, new Vector2(1.6f, 1.0f));
        art.Picture(sheet.Node, "Sheet", "kitchen/paper-towel", Vector3.Zero, 0);
        sheet.posInThot = new Vector3(0, 0.05f, 0);
        // This sheet stays off because it is the source for the stack's SpawnOnTapSource; the
        // player sees the three stacked pictures instead, each 0.06 higher than the last.
        sheet.Node.SetActive(false);
        var stack = new Node("GiayNguon", root) { LocalPosition = PaperAt };
        for (int i = 0; i < 3; i++) art.Picture(stack, "Sheet" + i, "kitchen/paper-towel", new Vector3(0, i * 0.06f, 0), i);
        // The director keeps the stack's collider, so it can decide when the paper may be tapped.
        director.pollySpawnGiay = LevelBuild.PressArea(stack, new Vector2(1.5f, 1.0f), 10);
        stack.Add<SpawnOnTapSource>().objSpawn = sheet.Node;
    }

    // ---- scene 5: frying ----

    static void BuildFrying(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var stove = art.Fixed<IngredientDrag>(root, "Bep", FryStoveAt, ID.Lv7_Bep, 2, new Vector2(2.8f, 1.6f));
        var flame = art.Stove(stove.Node, Vector3.Zero, -1, 1.3f);
        // A child of the stove here, unlike the knob of the boiling scene, so FryKnobOnStove is an
        // offset: in view the knob is at (2.2, 1.65).
        var knob = art.Knob<NutBatTatBep2>(stove.Node, FryKnobOnStove, 0.45f, 0.5f, 5, 10, picture: "Knob");
        knob.objOn = flame;
        knob.bep = stove;

        var pan = art.Item<Chao>(root, "Chao", PanAt, ID.Lv7_Chao, 10, new Vector2(2.4f, 1.2f));
        pan.audioSource = pan.Node.Add<AudioSource>();
        art.Picture(pan.Node, "Pan", "kitchen/pan", Vector3.Zero, 0, 1.2f);
        pan.skeletonAnimDauAn = LevelBuild.Skeleton(pan.Node, "Oil", Level7Skeletons.PanOil(runtime), new Vector3(-0.08f, -0.15f, 0), 1);
        // The oil is part of the pan from the start but switched off, so the pan looks empty until
        // it is poured.
        pan.skeletonAnimDauAn.Node.SetActive(false);
        pan.localPosInBep = PanOnStove;
        // The play-through reaches the knob through this field, not by name, so it has to be set
        // before the script is built.
        pan.nutBatTatBep = knob;
        knob.chao = pan;
        var smoke = Burst(pan.Node, "Smoke", new Color(1, 1, 1, 0.6f), new Vector3(0, 0.6f, 0), 60, 14, 1.5f);
        // One smoke burst is shared: the director holds its node and the potato holds its emitter.
        director.objSmoke = smoke.Node;

        var oil = art.Item<ChaiDauAn1>(root, "ChaiDauAn", OilAt, ID.Lv7_ChaiDauAn, 30, new Vector2(0.9f, 1.6f));
        oil.skeletonAnim = LevelBuild.Skeleton(oil.Node, "Bottle", Level7Skeletons.Pourer(runtime, "OilBottle", "food/bottle-oil", Color.White, 0.65f, Color.White, false), Vector3.Zero, 0);
        // The bottle pours from above and to the right of the pan on the stove: (0.9, 1.6) + (0,
        // 0.45) + (0.9, 1.3) = (1.8, 3.35).
        oil.posInChao = FryStoveAt + PanOnStove + new Vector3(0.9f, 1.3f, 0);
        oil.nutBatTatBep = knob;

        var box = art.Item<HopNhua>(root, "HopNhua", BoxAt, ID.Lv7_Hop, 10, new Vector2(1.9f, 1.4f));
        box.audioSource = box.Node.Add<AudioSource>();
        art.Picture(box.Node, "Box", "kitchen/plastic-tub", Vector3.Zero, 0, 1.3f);
        box.sprBot = art.Picture(box.Node, "Flour", "food/flour-surface", new Vector3(0, 0.15f, 0), 3, 1f, Color.White);
        // Flattened to 0.3 by 0.16 to fit the box's opening, and fully transparent below, so the
        // flour has a surface ready to appear.
        box.sprBot.Node.LocalScale = new Vector3(0.3f, 0.16f, 1);
        box.sprBot.Alpha = 0f;
        box.parComplete = Burst(box.Node, "Sparkle", Color.White, new Vector3(0, 0.3f, 0), 60, 16);
        director.trnHopNhua = box.Node;

        var boxLid = art.Item<NapHopNhua>(root, "NapHop", BoxLidAt, ID.Lv7_NapHop, 12, new Vector2(1.7f, 0.8f));
        art.Picture(boxLid.Node, "Lid", "kitchen/plastic-tub-lid", Vector3.Zero, 0);
        boxLid.posInHop = new Vector3(0, 0.55f, 0);
        box.napHop = boxLid;

        var flour = art.Item<BatBotChien>(root, "BatBotChien", FlourAt, ID.Lv7_BatBotChien, 30, new Vector2(1.4f, 1.0f));
        flour.skeletonAnim = LevelBuild.Skeleton(flour.Node, "Bowl", Level7Skeletons.Pourer(runtime, "FlourBowl", "kitchen/bowl-small", Color.White, 0.9f, Color.White, true), Vector3.Zero, 0);
        // The same pouring offset as for the oil, here from the box: (-1.0, -2.0) + (0.9, 1.3) =
        // (-0.1, -0.7). It is fixed to BoxAt and would not follow a box that had moved.
        flour.posInhop = BoxAt + new Vector3(0.9f, 1.3f, 0);

        var potato = art.Item<Khoai2>(root, "Khoai2", FryPotatoAt, ID.Lv7_KhoaiLuoc, 20, new Vector2(1.2f, 0.7f));
        potato.sprThis = art.Picture(potato.Node, "Look", "food/potato-sticks-boiled", Vector3.Zero, 0);
        potato.sprKhoaiLacBot = art.Sprite("food/potato-sticks-coated");
        // Two pictures cover four stages: the coated sticks serve after the shaking and in the
        // pan, the finished fries on the strainer and on the tray.
        potato.sprKhoaiTrongChao = potato.sprKhoaiLacBot;
        potato.sprKhoaiTrenThia = art.Sprite("food/fries");
        potato.sprKhoaiTrenDia = potato.sprKhoaiTrenThia;
        potato.posInHop = new Vector3(0, 0.1f, 0);
        potato.posInChao = new Vector3(0, 0.1f, 0);
        potato.parSmoke = smoke;
        box.khoai = potato;

        // Has the plain plate id Lv7_Dia, which the pairs allow for both the strainer and the
        // fried potato.
        var tray = art.Fixed<IngredientDrag>(root, "Khay1", TrayAt, ID.Lv7_Dia, 4, new Vector2(2.0f, 1.3f));
        art.Picture(tray.Node, "Tray", "kitchen/oven-tray", Vector3.Zero, -2, 0.9f);
        art.Picture(tray.Node, "GiayNen", "kitchen/baking-paper", Vector3.Zero, -1).Node.Add<GiayNen>();
        director.objKhay1 = tray.Node;

        var strainer = art.Item<Vot2>(root, "Vot2", StrainerAt, ID.Lv7_Muoi, 30, new Vector2(0.9f, 2.0f));
        var strainerPicture = art.Picture(strainer.Node, "Strainer", "tools/skimmer", Vector3.Zero, 0, 0.85f);
        strainer.trnFollow = new Node("Grip", strainer.Node) { LocalPosition = new Vector3(0, 0.75f, 0) };
        // Rest and work outlines as for the skimmer; carryAngle 0 makes the strainer stand upright
        // while it is carried.
        strainer.paths = new ColliderPathSwap(LevelBuild.Box(new Vector2(0.9f, 2.0f)), LevelBuild.Box(new Vector2(0.8f, 0.6f), new Vector2(0, 0.75f))) { carryAngle = 0f };
        LieSkimmer(strainer, strainerPicture);
        strainer.trnDisk = tray.Node;
        strainer.plateSlots = new[] { new Vector3(0, 0.1f, 0) };
        strainer.nutBatTatBep = knob;
    }

    /// <summary>
    /// A skimmer lies on the worktop at rest, its head to the left and a little down from where it stands, so that
    /// it stays clear of the screen's edge; carried and at work it stands.
    /// </summary>
    static void LieSkimmer(FollowCarryTool skimmer, SpriteRenderer picture) =>
        LyingAtRest.On(skimmer, 90f, new Vector2(0, -0.3f), picture.Node);

    // ---- scene 6: serving ----

    static void BuildServing(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var plate = art.Fixed<DiaGo>(root, "DiaGo", WoodPlateAt, ID.Lv7_Dia, 4, new Vector2(2.6f, 1.6f));
        art.Picture(plate.Node, "Plate", "kitchen/wood-plate", Vector3.Zero, -1, 1.3f);
        plate.skeletonMuoi = LevelBuild.Skeleton(plate.Node, "Salt", Level7Skeletons.Sprinkle(runtime, "SaltGrains", "food/salt-flecks", Color.White, 0.15f), new Vector3(0, 0.15f, 0), 20);
        // Salt and herbs already lie in place on the plate, both switched off, so each can be
        // shown when its topping is added. Orders 20 and 21 put the herbs over the salt.
        plate.skeletonMuoi.Node.SetActive(false);
        plate.skeletonRauThom = LevelBuild.Skeleton(plate.Node, "Herbs", Level7Skeletons.Sprinkle(runtime, "HerbBits", "food/herb-chopped", Color.White, 0.25f), new Vector3(0, 0.2f, 0), 21);
        plate.skeletonRauThom.Node.SetActive(false);
        director.trnDiaGo = plate.Node;

        // This is a second tray, separate from the one in the frying scene, with three fries of
        // its own. It starts inactive at ControlTween.KhayOutAt, where the play-through picks up
        // the fries.
        var tray = new Node("Khay2", root) { LocalPosition = ControlTween.KhayOutAt };
        art.Picture(tray, "Tray", "kitchen/oven-tray", Vector3.Zero, -2, 0.9f);
        art.Picture(tray, "GiayNen", "kitchen/baking-paper", Vector3.Zero, -1).Node.Add<GiayNen>();
        for (int i = 0; i < FriesOnTray.Length; i++)
        {
            // The orders 10, 11 and 12 keep overlapping fries in a fixed sequence. FriesOnTray is
            // local to the tray, so the fries move with it.
            var fry = art.Item<Khoai3>(tray, "Khoai3_" + i, FriesOnTray[i], ID.Lv7_KhoaiRanChin, 10 + i, new Vector2(0.8f, 0.6f));
            art.Picture(fry.Node, "Look", "food/fries", Vector3.Zero, 0, 0.8f);
            fry.sprInDia = art.Sprite("food/fries");
            fry.posInDia = FriesOnPlate[i];
        }
        tray.SetActive(false);
        director.objKhay2 = tray;
        director.trnDiaGiay = tray;

        // Lv7_MuoiGiaVi keeps the seasoning apart from the tools with Lv7_Muoi; its pair needs a
        // target whose id is Lv7_DiaCoGiay.
        var salt = art.Item<LoMuoi>(root, "LoMuoi", SaltAt, ID.Lv7_MuoiGiaVi, 30, new Vector2(0.8f, 1.3f));
        salt.skeletonAnim = LevelBuild.Skeleton(salt.Node, "Shaker", Level7Skeletons.Pourer(runtime, "SaltShaker", "food/salt", Color.White, 1f, Color.White, true), Vector3.Zero, 0);
        salt.posInhop = WoodPlateAt + new Vector3(1.0f, 1.3f, 0);
        director.trnLoMuoi = salt.Node;

        var herbs = art.Item<BatRauThom>(root, "BatRauThom", HerbsAt, ID.Lv7_RauThom, 30, new Vector2(1.4f, 1.0f));
        herbs.skeletonAnim = LevelBuild.Skeleton(herbs.Node, "Bowl", Level7Skeletons.Pourer(runtime, "HerbBowl", "food/herb", Color.White, 1f, Color.Hex("#3f9b3a"), true), Vector3.Zero, 0);
        // The herbs pour from the same point as the salt, (1.8, 2.8), above and to the right of
        // the wooden plate.
        herbs.posInhop = WoodPlateAt + new Vector3(1.0f, 1.3f, 0);
        director.trnBatRau = herbs.Node;

        var sauce = art.Item<TuongOt>(root, "TuongOt", SauceAt, ID.Lv7_TuongOt, 30, new Vector2(0.8f, 1.5f));
        art.Picture(sauce.Node, "Bottle", "food/bottle-ketchup", Vector3.Zero, 0, 0.75f);
        // The first outline follows the whole bottle, narrowing to the tip; the second is a small
        // box around the nozzle, so while the bottle is in use it is the tip that has to meet the
        // bowl.
        sauce.paths = new ColliderPathSwap(new[] { new Vector2(-0.4f, -0.75f), new Vector2(0.4f, -0.75f), new Vector2(0.4f, 0.4f), new Vector2(0, 0.75f), new Vector2(-0.4f, 0.4f) },
            LevelBuild.Box(new Vector2(0.5f, 0.5f), new Vector2(0, 0.6f)));
        director.trnTuongOt = sauce.Node;

        var bowl = art.Fixed<BatTuongOt>(root, "BatTuongOt", SauceBowlAt, ID.Lv7_BatDungTuongOt, 4, new Vector2(1.5f, 1.0f));
        art.Picture(bowl.Node, "Bowl", "kitchen/bowl-small", Vector3.Zero, -1, 1f);
        bowl.sprTuong = art.Picture(bowl.Node, "Sauce", "food/sauce-layer-red", new Vector3(0, 0.15f, 0), 1, 0.3f);
        bowl.sprTuong.Node.LocalScale = new Vector3(0.3f, 0.14f, 1);
        // The sauce surface is present but transparent, so the bowl looks empty until sauce is
        // squeezed into it.
        bowl.sprTuong.Alpha = 0f;
    }

    /// <summary>A burst of small bits (sparkles, peel, smoke) played on demand.</summary>
    static ParticleEmitter Burst(Node parent, string name, Color colour, Vector3 at, int order, int count = 10, float gravity = -2f) =>
        LevelBuild.Particles(parent, name, at, new ParticleLook
        {
            Burst = count, Lifetime = new(0.4f, 0.8f), Speed = new(0.6f, 1.4f), Size = new(0.08f, 0.16f),
            Colour = colour, Spread = 160f, Gravity = gravity, Order = order,
        });
}
