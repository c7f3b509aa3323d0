/*
 * Builds the level's node tree and wires it up, leaving the play itself to the items and the
 * director. Build makes the director first, then hands it to one builder per scene, and each
 * builder stores on it the nodes that ControlTween later shows, hides or moves. The places are
 * public fields because Level6PlayThrough aims its pointer by them. Items work together through
 * IDs: Pairs joins a dragged ID to a target ID, and the builders give the items those same IDs.
 * Scenes 2 to 5 and the closing are left inactive for the director to bring in.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level6;

/// <summary>
/// The ramen kitchen in five scenes: the buried wine jar in the yard, the chopping board, the noodle pot, the
/// sauce pot and the ramen bowl. Scenes 1 and 2 share the centre; scenes 3, 4 and 5 each wait a scene width to the
/// right, until each slides in. Over them the hungry boy's opening and, hidden until the end, the boy with his ramen.
/// </summary>
public static class Level6Scene
{
    // Scene 1, the yard.
    public static readonly Vector3 JarAt = new(0, -1.7f, 0);
    /// <summary>
    /// BuildScene1 passes the whole vector to Item but then stands the shovel at its own groundY,
    /// so in the end X alone decides where it is seen at the start.
    /// </summary>
    public static readonly Vector3 ShovelHome = new(2.4f, 0.9f, 0);
    /// <summary>
    /// The cloth hangs 0.85 above this, at (-2.3, 1.35). Level6PlayThrough adds the same 0.85
    /// itself, so a change to the cloth's offset has to be made in both.
    /// </summary>
    public static readonly Vector3 BucketAt = new(-2.3f, 0.5f, 0);
    /// <summary>
    /// The length of this array sets how many piles and dig spots BuildScene1 makes.
    /// Level6PlayThrough digs exactly three times, so a pile more or less needs a change there too.
    /// </summary>
    public static readonly Vector3[] SoilAt = { new(-0.65f, -1.1f, 0), new(0.7f, -1.6f, 0), new(-0.1f, -2.4f, 0) };
    // Scene 2, the board (world places once the props have moved in).
    public static readonly Vector3 MatAt = new(0, -1.9f, 0);
    /// <summary>
    /// Local to the mat, as is KnifeOnMat, so board and knife ride in with it. Once the mat is in
    /// place the board's world position is (0, -1.8) and the knife's (0, -4.5).
    /// </summary>
    public static readonly Vector3 BoardOnMat = new(0, 0.1f, 0);
    public static readonly Vector3 KnifeOnMat = new(0, -2.6f, 0);
    public static readonly Vector3 WoodPlateAt = new(-2.2f, 1.6f, 0), Plate1At = new(2.2f, 1.6f, 0), Plate2At = new(0, 0.55f, 0);
    /// <summary>
    /// Offsets from a plate's centre, shared by the three plates of scene 2 and the meat plate of
    /// scene 5. On the wood plate they give (-2.75, 1.7) and (-1.65, 1.7); changing them moves food
    /// in both scenes.
    /// </summary>
    public static readonly Vector3 LeftOnPlate = new(-0.55f, 0.1f, 0), RightOnPlate = new(0.55f, 0.1f, 0);
    /// <summary>
    /// Measured from the board's centre, so it must be added to MatAt and BoardOnMat to get a world
    /// place: (0, -1.65).
    /// </summary>
    public static readonly Vector3 PosInThot = new(0, 0.15f, 0);
    // Scene 3, the noodle pot (local to its root).
    public static readonly Vector3 PotAt = new(0, 1.4f, 0), StoveAt = new(0, -0.3f, 0), KnobAt = new(1.19f, -0.2f, 0);
    public static readonly Vector3 BottleAt = new(-2.5f, -2.5f, 0), LadleAt = new(2.5f, -2.5f, 0);
    /// <summary>The water bottle's mouth in its upright picture, and where it tips, up and left of the pot so the mouth comes over it.</summary>
    public static readonly Vector2 BottleMouth = new(0, 0.74f);
    /// <summary>Where the cap sits on the open bottle's neck, in its upright picture.</summary>
    public static readonly Vector2 BottleCap = new(0, 0.667f);
    /// <summary>
    /// Added to PotAt, which puts the tipping bottle at (-0.9, 2.8) in scene 3. It belongs with
    /// BottleMouth and the -110 turn in BuildScene3: change one of them and the mouth no longer
    /// comes over the pot.
    /// </summary>
    public static readonly Vector3 BottlePourOffset = new(-0.9f, 1.4f, 0);
    public static readonly Vector3 SproutsAt = new(-2.3f, -4.7f, 0), NoodlesAt = new(-0.75f, -4.7f, 0);
    public static readonly Vector3 DeliveryPlate1At = new(0.9f, -4.7f, 0), DeliveryPlate2At = new(2.55f, -4.7f, 0);
    // Scene 4, the sauce pot (local to its root).
    public static readonly Vector3 WineAt = new(-2.6f, 1.2f, 0), BrothAt = new(2.6f, 1.2f, 0);
    /// <summary>Where the wine jar and the broth bowl tip, each from its own side so that its lip comes over the pot.</summary>
    public static readonly Vector3 WinePourOffset = new(-0.75f, 1.5f, 0), BrothPourOffset = new(0.45f, 1.45f, 0);
    /// <summary>The wine jar's open mouth, the end that comes lowest once it tips, and where its cloth cover is tied on, in its upright picture.</summary>
    public static readonly Vector2 WineLip = new(0.36f, 0.8f), WineJarCover = new(0, 0.82f);
    public static readonly float BowlsY = -2.3f;
    /// <summary>
    /// Serves two rows: the seasoning bowls at BowlsY and the additions at AdditionsY. Index i
    /// means the same column in both, and also picks the bowl or addition in BuildScene4 and in the
    /// play-through, so the order matters as well as the values.
    /// </summary>
    public static readonly float[] BowlsX = { -2.55f, -0.85f, 0.85f, 2.55f };
    public static readonly Vector3 SpoonAt = new(0, -3.7f, 0);
    public static readonly float AdditionsY = -5.0f;
    // Scene 5, the ramen bowl (local to its root).
    public static readonly Vector3 TrayAt = new(0, 0.7f, 0), BowlOnTray = new(0, 0.25f, 0);
    /// <summary>
    /// The sauce pot stands on the wall shelf, clear of the hint button; the ladle rests in it behind the pot's
    /// front, its cup sunk in the sauce and its handle leaning up out of it.
    /// </summary>
    public static readonly Vector3 SaucePotAt = new(-1.5f, 3.95f, 0), LadleInPot = new(0.22f, 0.32f, 0);
    /// <summary>
    /// In degrees about Z, and applied to the ladle's own node. The pouring turn is a separate one,
    /// on the tip node inside it.
    /// </summary>
    public const float LadleRestTilt = 160f;
    /// <summary>The end of the ladle's cup rim that comes lowest once it tips to pour, in its upright picture.</summary>
    public static readonly Vector2 LadleLip = new(-0.36f, 0.28f);
    /// <summary>How far below the ladle's centre, held over the bowl, the broth in the bowl lies.</summary>
    const float LadleFall = 0.95f;
    /// <summary>The resting ladle's order: under the pot's picture, so the pot hides its cup.</summary>
    const int LadleInPotOrder = -25;
    public static readonly Vector3 MeatPlateAt = new(-1.8f, -2.5f, 0), ChinaPlateAt = new(1.8f, -2.5f, 0), BoardAt = new(0, -4.7f, 0);
    /// <summary>
    /// Local to the board, left to right in the order in which the bowl takes the toppings. BoardAt
    /// has X 0, so these are also their X positions once scene 5 has slid in.
    /// </summary>
    public static readonly float[] ToppingsOnBoardX = { -1.5f, -0.5f, 0.5f, 1.5f };

    /// <summary>The hint steps' pictures: the jar dug up, the meat and onions cut, the noodles boiled, the sauce cooked and the bowl filled.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("tools/spatula", "food/wine-jar"),
        new("food/meat", "kitchen/cutting-board", "tools/knife"),
        new("food/noodles", "kitchen/pot-boiling"),
        new("food/onion", "kitchen/pot", "food/sauce-bowl-red"),
        new("food/noodles", "food/egg-fried", "recipe/ramen"),
    };

    /// <summary>
    /// In each pair the dragged ID comes first and the target second. Many targets are states
    /// rather than things, and that is what sets the order: the onion needs the pot at Lv6_NoiStep2
    /// and the ginger and garlic need it at Lv6_NoiStep3. Some IDs serve two scenes, such as
    /// Lv6_ChumRuou for the jar dug up in the yard and for the wine poured into the sauce, so
    /// changing an ID's pairs can touch both. The cloth has no pair because it works by painting.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv6_Xeng, ID.Lv6_ChumRuou),
        (ID.Lv6_ThitSong, ID.Lv6_Thot), (ID.Lv6_ThitChasu, ID.Lv6_Thot), (ID.Lv6_HanhLa, ID.Lv6_Thot),
        (ID.Lv6_HanhBaro, ID.Lv6_Thot), (ID.Lv6_HanhTay, ID.Lv6_Thot), (ID.Lv6_GungToi, ID.Lv6_Thot),
        (ID.Lv6_Dao, ID.Lv6_ThitSongTrenThot), (ID.Lv6_Dao, ID.Lv6_ThitChasuTrenThot), (ID.Lv6_Dao, ID.Lv6_HanhLaTrenThot),
        (ID.Lv6_Dao, ID.Lv6_HanhBaroTrenThot), (ID.Lv6_Dao, ID.Lv6_HanhTayTrenThot), (ID.Lv6_Dao, ID.Lv6_GungToiTrenThot),
        (ID.Lv6_BinhNuoc, ID.Lv6_Xoong),
        (ID.Lv6_Muoi, ID.Lv6_XoongCoNuocSoi),
        (ID.Lv6_GiaDo, ID.Lv6_MuoiTrongXoong), (ID.Lv6_Mi, ID.Lv6_MuoiTrongXoong),
        (ID.Lv6_Thia, ID.Lv6_BatNuocTuong), (ID.Lv6_Thia, ID.Lv6_BatDuong), (ID.Lv6_Thia, ID.Lv6_BatBoMiso), (ID.Lv6_Thia, ID.Lv6_BatMuoi),
        (ID.Lv6_Thia, ID.Lv6_NoiStep1), (ID.Lv6_Thia, ID.Lv6_NoiStep5), (ID.Lv6_Thia, ID.Lv6_NoiStep6), (ID.Lv6_Thia, ID.Lv6_NoiStep8),
        (ID.Lv6_HanhTay, ID.Lv6_NoiStep2), (ID.Lv6_GungToi, ID.Lv6_NoiStep3), (ID.Lv6_ThitSong, ID.Lv6_NoiStep4),
        (ID.Lv6_ChumRuou, ID.Lv6_NoiStep7), (ID.Lv6_VunChienGion, ID.Lv6_NoiStep9), (ID.Lv6_BatSotGa, ID.Lv6_NoiStep10),
        (ID.Lv6_Mi, ID.Lv6_Bat), (ID.Lv6_ThiaMucSot, ID.Lv6_BatCoMi), (ID.Lv6_ThitChasu, ID.Lv6_BatCoSot),
        (ID.Lv6_Trung, ID.Lv6_BatCoThit), (ID.Lv6_RongBien, ID.Lv6_BatCoTrung), (ID.Lv6_GiaDo, ID.Lv6_BatCoRong),
        (ID.Lv6_ChaCa, ID.Lv6_BatCoGiaDo), (ID.Lv6_HanhLa, ID.Lv6_BatCoCha), (ID.Lv6_HanhBaro, ID.Lv6_BatCoHanhLa));

    /// <summary>
    /// The director has to exist before the builders run, since they write their nodes into its
    /// fields and read its LevelSounds for clips.
    /// </summary>
    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var art = new LevelArt(runtime);
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 6, Pairs(), HintArt);

        // The kitchen backdrop is its own root rather than part of a scene, so it stays put while
        // scenes 2 to 5 slide across it. It is hidden while the yard shows, and CompleteScene1
        // swaps the two in one step.
        var bg2 = scene.Create("BG2");
        KitchenSets.Of(scene).Dress(bg2, runtime, -200);
        bg2.SetActive(false);
        director.objBG2 = bg2;

        BuildScene1(scene, director, art);
        BuildScene2(scene, director, art);
        BuildScene3(scene, director, art);
        BuildScene4(scene, director, art);
        BuildScene5(scene, director, art);
        BuildClosing(scene, director, art);
        BuildOpening(scene, director, art);
    }

    // ---- scene 1: the yard ----

    static void BuildScene1(Scene scene, ControlTween director, LevelArt art)
    {
        var root = scene.Create("Scene1");
        director.objScene1 = root;
        Picture(root, "Yard", art.Sprite("bg/yard"), Vector3.Zero, -200);

        // At order -10 the jar lies under the soil piles at -5, so it looks buried until they are
        // gone. The bowl of wine at -9 comes just above it.
        var jar = Item<ChumRuou>(root, "ChumRuou", JarAt, ID.Lv6_ChumRuou, -10, Box(new Vector2(2.0f, 2.2f)));
        Picture(jar.Node, "Picture", art.Sprite("food/wine-jar"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.3f);
        var dirt = Picture(jar.Node, "Dat", art.Sprite("food/wine-jar-muddy"), Vector3.Zero, 1);
        dirt.Node.LocalScale = new Vector3(1.3f);
        // The dirt is a muddy picture of the jar laid exactly over the clean one. Two counters
        // watch the same painted area: the one PaintArea returns, made with 0.45, and a second
        // with a threshold of 0.9, so one surface can report both the first and the second wipe.
        var (_, first) = PaintArea(dirt.Node, 16, 16, art.Sprite("food/wine-jar"), null, 0.45f);
        var second = dirt.Node.Add<PaintCounter>();
        second.Threshold = 0.9f;
        var explosion = new Node("Explosion", root) { LocalPosition = JarAt };
        jar.parExplosion = Burst(explosion, Color.Hex("#c8a070"), 40);
        // Stands at the jar's place and is hidden here; the jar gets the node as trnRuou, so the
        // jar holds what is needed to show it.
        var wine = Picture(root, "Ruou", art.Sprite("kitchen/bowl-small"), JarAt + new Vector3(0, -0.2f, 0), -9);
        wine.Node.LocalScale = new Vector3(1.3f);
        var wineInside = Picture(wine.Node, "Wine", art.Sprite("food/rice-wine-surface"), new Vector3(0, 0.2f, 0), 1);
        wineInside.Node.LocalScale = new Vector3(0.45f, 0.12f, 1);
        wine.Node.SetActive(false);
        jar.trnRuou = wine.Node;

        var soil = new Node[SoilAt.Length];
        var digAt = new Vector3[SoilAt.Length];
        // soil and digAt run in step: dig spot i belongs to pile i. Each spot is (0.35, 1.1) from
        // its pile, so the pile at (-0.65, -1.1) is dug from (-0.3, 0).
        for (int i = 0; i < SoilAt.Length; i++)
        {
            var pile = Picture(root, "Dat" + i, art.Sprite("kitchen/soil-heap"), SoilAt[i], -5);
            pile.Node.LocalScale = new Vector3(1.05f, 0.85f, 1);
            soil[i] = pile.Node;
            digAt[i] = SoilAt[i] + new Vector3(0.35f, 1.1f, 0);
        }

        var shovel = Item<Xeng>(root, "Xeng", ShovelHome, ID.Lv6_Xeng, 20, Box(new Vector2(1.0f, 2.6f)));
        shovel.skeletonAnim = SkeletonOn(shovel.Node, Level6Skeletons.Shovel(scene.Runtime), 0);
        shovel.posXuc = digAt;
        shovel.objDats = soil;
        // Overrides the Y that Item was given through ShovelHome. groundY belongs to Xeng, so the
        // component has to be created before this line can run.
        shovel.Node.LocalPosition = new Vector3(ShovelHome.X, shovel.groundY, 0);
        director.objXeng = shovel.Node;

        var bucket = Picture(root, "Xo", art.Sprite("kitchen/bucket"), BucketAt, 10);
        bucket.Node.LocalScale = new Vector3(0.8f);
        var water = Picture(root, "NuocBan", art.Sprite("food/muddy-water-surface"), BucketAt + new Vector3(0, 0.55f, 0), 11);
        water.Node.LocalScale = new Vector3(0.55f, 0.14f, 1);
        water.Alpha = 0f;
        var clothHome = new Vector3(0, 0.85f, 0);
        // An unscaled node at the bucket's place carries the cloth. Parented to the bucket's
        // picture instead, the cloth would shrink with that picture's 0.8 scale.
        var bucketNode = new Node("XoHome", root) { LocalPosition = BucketAt };
        var cloth = Item<KhanLau>(bucketNode, "KhanLau", clothHome, ID.Lv6_Khan, 25, Box(new Vector2(1.0f, 0.8f)));
        cloth.sKhanSach = art.Sprite("kitchen/cloth");
        cloth.sKhanTreoTrongXo = art.Sprite("kitchen/cloth-hanging");
        cloth.sprThis = Picture(cloth.Node, "Picture", cloth.sKhanTreoTrongXo, Vector3.Zero, 0);
        cloth.sprKhanBan = Picture(cloth.Node, "Ban", art.Sprite("kitchen/cloth-stains"), Vector3.Zero, 1);
        cloth.sprKhanBan.Alpha = 0f;
        cloth.sprNuocBan = water;
        cloth.objDat = dirt.Node;
        cloth.chumRuou = jar;
        cloth.audioSource = cloth.Node.Add<AudioSource>();
        cloth.wipeLoop = director.LevelSounds!.wipe;
        cloth.cwHit = cloth.Node.Add<PaintBrush>();
        cloth.cwHit.Radius = 0.4f;
        // Both counters must be on the cloth's list as well as subscribed to below: the list ties
        // them to the cloth, while the Reached handlers turn them into LauLan1 and LauLan2.
        cloth.Counters.Add(first);
        cloth.Counters.Add(second);
        first.Reached += _ => cloth.LauLan1();
        second.Reached += _ => cloth.LauLan2();
        // Set at the end because the shovel is built before the cloth; the shovel needs this
        // reference to reach the tool that comes after it.
        shovel.khan = cloth;

        // At order 500 the cover lies over everything else built here, including the opening at
        // 400. It is a child of Scene1, so when CompleteScene1 switches that root off the cover
        // goes with it and scene 2 comes into view. Parented elsewhere, it would stay on the
        // screen.
        var cover = Picture(root, "ChangeScene", art.Sprite("bg/wall"), Vector3.Zero, 500);
        cover.Color = Color.Hex("#fff6e6");
        cover.Node.LocalScale = new Vector3(1.05f);
        cover.Node.SetActive(false);
        director.sprChangeScene = cover;
    }

    // ---- scene 2: the chopping board ----

    static void BuildScene2(Scene scene, ControlTween director, LevelArt art)
    {
        var root = scene.Create("Scene2");
        director.objScene2 = root;

        // The mat starts one scene width below its place and the plates one width to the side,
        // each opposite to the move that CompleteScene1 gives it. Those moves are relative: the
        // mat goes from MatAt minus the width, up by the width, to MatAt. A start changed here
        // needs the same change in the director, or the prop stops in the wrong place.
        var mat = new Node("ThamTre", root) { LocalPosition = MatAt - new Vector3(0, SceneSlide.SceneWidth, 0) };
        var matPicture = Picture(mat, "Picture", art.Sprite("kitchen/sushi-mat"), Vector3.Zero, -50);
        matPicture.Node.LocalScale = new Vector3(1.6f, 1.5f, 1);
        director.trnThamTre = mat;

        var board = art.Board<IngredientDrag>(mat, BoardOnMat, ID.Lv6_Thot, 0, new Vector2(3.6f, 2.5f), 1.25f);

        var knife = Item<Dao>(mat, "Dao", KnifeOnMat, ID.Lv6_Dao, 30, Box(new Vector2(1.3f, 1.0f)));
        knife.skeletonDao = SkeletonOn(knife.Node, Level6Skeletons.Knife(scene.Runtime), 0);
        // The knife has two touch areas: this box while it lies free, and pathInThot for its time
        // on the board, smaller in width and shifted up by 0.4.
        knife.paths = new ColliderPathSwap(Box(new Vector2(1.3f, 1.0f)));
        knife.pathInThot = Box(new Vector2(1.0f, 1.2f), new Vector2(0, 0.4f));
        // Worked out from the constants, not from the mat's node, which is still a scene width
        // below at this moment. The result is the world place after the move, so posBam becomes
        // (0, -1.2).
        var onBoard = MatAt + BoardOnMat + PosInThot;
        knife.posBam = onBoard + new Vector3(0, 0.45f, 0);
        // Each ingredient has its own start and end for the cuts, measured from left to right. The
        // chashu's run, -0.5 to 0.7, is longer and not centred like the others.
        knife.startPosThitSong = -0.55f; knife.endPosThitSong = 0.55f;
        knife.startPosThitChasu = -0.5f; knife.endPosThitChasu = 0.7f;
        knife.startPosHanh = -0.55f; knife.endPosHanh = 0.55f;
        knife.startPosHanhBaro = -0.55f; knife.endPosHanhBaro = 0.55f;
        knife.startPosHanhTay = -0.5f; knife.endPosHanhTay = 0.5f;
        knife.startPosGungToi = -0.5f; knife.endPosGungToi = 0.5f;
        // Takes no arguments, so everything it needs must already be on the knife. Keep it after
        // the start and end values.
        knife.BuildCuts();

        var woodPlate = Prop(root, "DiaGo", art.Sprite("kitchen/wood-plate"), WoodPlateAt - new Vector3(SceneSlide.SceneWidth, 0, 0), 1.35f, Color.White);
        var plate1 = Prop(root, "Dia1", art.Sprite("kitchen/plate"), Plate1At + new Vector3(SceneSlide.SceneWidth, 0, 0), 1.15f, Color.White);
        var plate2 = Prop(root, "Dia2", art.Sprite("kitchen/plate"), Plate2At + new Vector3(SceneSlide.SceneWidth, 0, 0), 1.15f, Color.White);
        director.trnDiaGo = woodPlate;
        director.trnDia1 = plate1;
        director.trnDia2 = plate2;

        Chopped<ThitSong>(woodPlate, "ThitSong", LeftOnPlate, ID.Lv6_ThitSong, "food/pork-belly", "food/pork-sliced", art);
        var chashu = Chopped<ThitChasu>(woodPlate, "ThitChasu", RightOnPlate, ID.Lv6_ThitChasu, "food/chashu", "food/chashu-sliced", art);
        // Three entries for the three strokes this piece takes in the play-through, the first
        // without a shift and the next two 0.4 each. The other ingredients keep what their class
        // gives them.
        chashu.offsetMasks = new[] { Vector3.Zero, new Vector3(0.4f, 0, 0), new Vector3(0.4f, 0, 0) };
        Chopped<HanhLa>(plate1, "HanhLa", LeftOnPlate, ID.Lv6_HanhLa, "food/scallion", "food/scallion-sliced", art);
        Chopped<HanhBaro>(plate1, "HanhBaro", RightOnPlate, ID.Lv6_HanhBaro, "food/leek", "food/leek-sliced", art);
        Chopped<HanhTay>(plate2, "HanhTay", LeftOnPlate, ID.Lv6_HanhTay, "food/onion", "food/onion-diced", art);
        Chopped<GungToi>(plate2, "GungToi", RightOnPlate, ID.Lv6_GungToi, "food/garlic", "food/garlic-minced", art);
        root.SetActive(false);
    }

    /// <summary>
    /// Gives a choppable ingredient its two looks and the mask between them. The whole picture lies
    /// at order 1 over the cut one at 0, which starts inactive. The cut one is drawn only outside
    /// the mask, so shifting the mask along the food uncovers it bit by bit.
    /// </summary>
    static T Chopped<T>(Node plate, string name, Vector3 at, ID id, string whole, string cut, LevelArt art) where T : ThotIngredient, new()
    {
        var item = Item<T>(plate, name, at, id, 12, Box(new Vector2(1.0f, 1.0f)));
        item.sprNormal = Picture(item.Node, "Normal", art.Sprite(whole), Vector3.Zero, 1);
        item.sprNormal.Node.LocalScale = new Vector3(1.15f);
        item.sprCut = Picture(item.Node, "Cut", art.Sprite(cut), Vector3.Zero, 0);
        item.sprCut.Node.LocalScale = new Vector3(1.05f);
        item.sprCut.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        item.sprCut.Node.SetActive(false);
        item.trnSpriteMask = LevelBuild.CutMask(item.Node, new Vector2(1.2f, 1.3f));
        item.posInThot = PosInThot;
        return item;
    }

    // ---- scene 3: the noodle pot ----

    static void BuildScene3(Scene scene, ControlTween director, LevelArt art)
    {
        // Places from here on are local to a root that waits to the right. They equal world places
        // only after the slide, which is why the play-through waits for the slide before it uses
        // them.
        var root = WaitingScene(scene, "Scene3");
        director.objScene3 = root;

        // The pot starts with the ID Lv6_Xoong, which Pairs joins to the water bottle alone. The
        // ladle has to wait until the pot has become Lv6_XoongCoNuocSoi.
        var (xoong, knob, flame) = Stove<Xoong, NutBatTatBep>(root, art, ID.Lv6_Xoong);
        var pot = xoong.Node;
        xoong.audioSource = pot.Add<AudioSource>();
        // The water is hidden in two ways, by a zero scale and by zero alpha, so both must be
        // raised before it can be seen. This lets it grow and fade in as the bottle pours.
        var waterNode = new Node("Nuoc", pot) { LocalPosition = new Vector3(0, 0.42f, 0), LocalScale = Vector3.Zero };
        var waterPicture = waterNode.Add<SpriteRenderer>();
        waterPicture.Sprite = art.Sprite("food/water-surface");
        waterPicture.DrawMode = SpriteDrawMode.Sized;
        waterPicture.Size = new Vector2(2.0f, 0.3f);
        waterPicture.Alpha = 0f;
        waterPicture.SortingOrder = 2;
        xoong.sprNuocTrongXoong = waterPicture;
        // Sits at the same height as the still water and one order above it, at 3 over 2, so the
        // boiling surface covers the still one when it is switched on.
        var boil = new Node("NuocSoi", pot) { LocalPosition = new Vector3(0, 0.42f, 0) };
        xoong.skeletonNuocSoi = SkeletonOn(boil, Level6Skeletons.Boiling(scene.Runtime), 3);
        boil.SetActive(false);
        xoong.parNuocSoi = Steam(pot, art.Sprite("fx/puff"));
        knob.objOn = flame;
        knob.xoong = xoong;
        // Get finds the disc that the knob already carries, so this depends on art.Knob having
        // made one. The pot thereby holds the knob's touch area and the knob holds the pot.
        xoong.circleNutBatTat = knob.Node.Get<DiscCollider>();

        var bottle = Item<BinhNuoc>(root, "BinhNuoc", BottleAt, ID.Lv6_BinhNuoc, 30, Box(new Vector2(1.1f, 1.6f)));
        bottle.skeletonAnim = SkeletonOn(bottle.Node, Level6Skeletons.Pourer(art.Sprite("food/water-bottle-open"), art.Sprite("food/stream-water"),
            BottleMouth, 0.85f, -110f, 0.85f, emptied: art.Sprite("food/water-bottle-empty-open"),
            cap: new LevelSkeletons.Cap(art.Sprite("food/water-bottle-cap"), BottleCap)), 0);
        // The 0.85 matches the last size given to the bottle's skeleton. Change both together, or
        // the shadow no longer fits the bottle.
        RestingShadow.Under(bottle, art.Sprite("food/bottle-shadow"), 0.85f);
        bottle.pourPosition = PotAt + BottlePourOffset;
        bottle.xoong = xoong;

        var ladle = Item<Muoi>(root, "Muoi", LadleAt, ID.Lv6_Muoi, 30, Box(new Vector2(1.2f, 1.6f)));
        // A slotted skimmer lifts the noodles and sprouts out of the boiling water and lets it drain.
        Picture(ladle.Node, "Picture", art.Sprite("tools/slotted-skimmer"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.3f);
        // The first shape is for the ladle lying free, the second, a five-cornered one, for the
        // ladle in the pot.
        ladle.paths = new ColliderPathSwap(Box(new Vector2(1.2f, 1.6f)),
            new[] { new Vector2(-0.6f, -0.8f), new Vector2(0.6f, -0.8f), new Vector2(0.7f, 0.3f), new Vector2(0, 0.9f), new Vector2(-0.7f, 0.3f) });
        // Measured from the pot, unlike the spoon's posInBat in scene 4, which already includes
        // PotAt. The play-through adds PotAt to the same numbers and finds the ladle at (0.5,
        // 2.5).
        ladle.posInXoong = new Vector3(0.5f, 1.1f, 0);
        ladle.xoong = xoong;
        ladle.nutBatTat = knob;

        Raw<GiaSong>(root, "GiaSong", SproutsAt, ID.Lv6_GiaDo, "food/bean-sprouts", "food/bean-sprouts-cooked", ladle, art);
        Raw<MiSong>(root, "MiSong", NoodlesAt, ID.Lv6_Mi, "food/noodles-raw", "food/noodles-cooked", ladle, art);
        // The two plates share one ID, and no pair names it, so the delivery does not go through
        // Pairs. The play-through takes the sprouts to the first plate and the noodles to the
        // second.
        foreach (var (name, at) in new[] { ("Dia1", DeliveryPlate1At), ("Dia2", DeliveryPlate2At) })
        {
            var plate = Fixed<IngredientDrag>(root, name, at, ID.Lv6_DiaDung, 4, Box(new Vector2(1.5f, 1.0f)));
            Picture(plate.Node, "Picture", art.Sprite("kitchen/plate"), Vector3.Zero, -1).Node.LocalScale = new Vector3(0.7f);
        }
        root.SetActive(false);
    }

    /// <summary>
    /// Builds one food to be boiled. Its bowl is a picture on the scene's root, not on the food, so
    /// it stays behind when the food is lifted. The cooked picture lies over the raw one with alpha
    /// 0, so cooking can show as a fade from one to the other in the same place.
    /// </summary>
    static void Raw<T>(Node root, string name, Vector3 at, ID id, string raw, string cooked, Muoi ladle, LevelArt art) where T : RawFood, new()
    {
        Picture(root, name + "Bowl", art.Sprite("kitchen/bowl-small"), at + new Vector3(0, -0.25f, 0), 3).Node.LocalScale = new Vector3(0.75f);
        var food = Item<T>(root, name, at, id, 20, Box(new Vector2(1.0f, 0.9f)));
        // Carried to the ladle and cooked in it, a handful leaves its shadow in its bowl.
        food.sprGiaSong = Picture(food.Node, "Song", art.Sprite(raw + "-lifted"), Vector3.Zero, 0);
        food.sprGiaChin = Picture(food.Node, "Chin", art.Sprite(cooked + "-lifted"), Vector3.Zero, 1);
        RestingShadow.Under(food, art.Sprite("food/heap-shadow"), 1f);
        food.sprGiaChin.Alpha = 0f;
        food.posInThia = new Vector3(0, 0.25f, 0);
        food.muoi = ladle;
    }

    /// <summary>A stove with its pot and knob: the pot's item, the knob and its flame.</summary>
    static (TPot Pot, TKnob Knob, Node Flame) Stove<TPot, TKnob>(Node root, LevelArt art, ID pot)
        where TPot : IngredientDrag, new() where TKnob : Component, new()
    {
        // Both cooking scenes use the same StoveAt, PotAt and KnobAt, so the play-through can aim
        // at either with one set of constants. The scenes differ in the component types and in the
        // pot's first ID. The caller still has to join knob, pot and flame, since these types have
        // no common fields here.
        var flame = art.Stove(root, StoveAt, 0, 1.2f);
        var item = Item<TPot>(root, "Xoong", PotAt, pot, 5, Box(new Vector2(2.6f, 2.0f)));
        Picture(item.Node, "Picture", art.Sprite("kitchen/pot"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.3f);
        var knob = art.Knob<TKnob>(root, KnobAt, 1f, 0.4f, 6, 0);
        return (item, knob, flame);
    }

    // ---- scene 4: the sauce pot ----

    static void BuildScene4(Scene scene, ControlTween director, LevelArt art)
    {
        var root = WaitingScene(scene, "Scene4");
        director.trnScene4 = root;

        // This pot starts at Lv6_NoiStep1, a state that Pairs joins to the spoon only. So the soy
        // sauce comes first, and the additions are matched from Lv6_NoiStep2 on.
        var (xoong2, knob, flame) = Stove<Xoong2, NutBatTatBep2>(root, art, ID.Lv6_NoiStep1);
        var pot = xoong2.Node;
        xoong2.heatSource = pot.Add<AudioSource>();
        xoong2.cookingClip = director.LevelSounds!.frying;
        var sauce = new Node("Sot", pot) { LocalPosition = Vector3.Zero };
        xoong2.skeletonAnim = SkeletonOn(sauce, Level6Skeletons.SaucePot(scene.Runtime), 2);
        xoong2.parSmoke = Steam(pot, art.Sprite("fx/puff"));
        knob.objOn = flame;
        knob.xoong2 = xoong2;

        var spoon = Item<Thia>(root, "Thia", SpoonAt, ID.Lv6_Thia, 40, Box(new Vector2(1.3f, 0.8f)));
        Picture(spoon.Node, "Picture", art.Sprite("tools/spoon"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.1f);
        // Lying across the worktop, it casts a long shadow along its slant.
        RestingShadow.Flat(spoon, spoon.Runtime, new Vector2(0.06f, -0.05f), new Vector2(1.35f, 0.24f), turn: 90f);
        spoon.paths = new ColliderPathSwap(Box(new Vector2(1.3f, 0.8f)),
            new[] { new Vector2(-0.5f, -0.3f), new Vector2(0.5f, -0.3f), new Vector2(0, 0.5f) });
        // In spite of its name this is a place by the pot: PotAt plus (0.9, 1.5) gives (0.9, 2.9),
        // up and to the right of it.
        spoon.posInBat = PotAt + new Vector3(0.9f, 1.5f, 0);
        spoon.nutBatTatBep2 = knob;
        // Completes a ring of references: the knob knows the pot, the spoon knows the knob, and
        // the pot knows the spoon. All three must exist before the ring can be closed.
        xoong2.thia = spoon;

        // What each bowl holds, with its size in the bowl; a spoonful is a smaller share of the same.
        var contents = new (string Sprite, Vector3 Scale)[]
        {
            ("food/soy-surface", new(0.32f, 0.09f, 1)), ("food/sugar-heap", new(0.4f)), ("food/miso-paste", new(0.5f)), ("food/salt-heap", new(0.5f)),
        };
        // names, contents, the types in the switch below, BowlsX and objSteps all go by the same
        // index. Moving one bowl means moving its entry in each of them.
        var names = new[] { "BatNuocTuong", "BatDuong", "BatBotMiso", "BatMuoi" };
        var bowls = new IngredientDrag[4];
        spoon.objSteps = new Node[4];
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(BowlsX[i], BowlsY, 0);
            // The component type must be known at compile time, hence a switch and not a table.
            // Only the soy bowl starts with an ID that Pairs joins to the spoon; the other three
            // start as ID.None, so the spoon has no pair with them until their ID changes.
            IngredientDrag bowl = i switch
            {
                0 => Item<BatNuocTuong>(root, names[i], at, ID.Lv6_BatNuocTuong, 10, Box(new Vector2(1.2f, 0.9f))),
                1 => Item<BatDuong>(root, names[i], at, ID.None, 10, Box(new Vector2(1.2f, 0.9f))),
                2 => Item<BatBotMiso>(root, names[i], at, ID.None, 10, Box(new Vector2(1.2f, 0.9f))),
                _ => Item<BatMuoi>(root, names[i], at, ID.None, 10, Box(new Vector2(1.2f, 0.9f))),
            };
            Picture(bowl.Node, "Picture", art.Sprite("kitchen/bowl-small"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.75f);
            var (sprite, scale) = contents[i];
            Picture(bowl.Node, "Content", art.Sprite(sprite), new Vector3(0, 0.22f, 0), 1).Node.LocalScale = scale;
            bowls[i] = bowl;
            var spoonful = Picture(spoon.Node, "Step" + i, art.Sprite(sprite), new Vector3(0.25f, 0.2f, 0), 1);
            // The vectors multiply part by part, so a spoonful is 0.45 of the bowl's content in
            // width and 0.7 in height. For the soy sauce that turns (0.32, 0.09) into (0.144,
            // 0.063).
            spoonful.Node.LocalScale = scale * new Vector3(0.45f, 0.7f, 1);
            spoon.objSteps[i] = spoonful.Node;
        }
        spoon.batNuocTuong = bowls[0];
        spoon.batDuong = bowls[1];
        spoon.batBotMiso = bowls[2];
        spoon.batMuoi = bowls[3];

        // The wine has the same ID as the jar in the yard. Pairs keeps the two uses apart by their
        // other half: there the jar is the target of the shovel, here it is dragged to the pot at
        // Lv6_NoiStep7.
        var wine = Item<Ruou>(root, "Ruou", WineAt, ID.Lv6_ChumRuou, 30, Box(new Vector2(1.2f, 1.3f)));
        wine.skeletonAnim = SkeletonOn(wine.Node, Level6Skeletons.Pourer(art.Sprite("food/wine-jar-open"), art.Sprite("food/stream-rice-wine"),
            WineLip, 0.75f, -110f, 0.55f, cap: new LevelSkeletons.Cap(art.Sprite("food/wine-jar-cover"), WineJarCover)), 0);
        RestingShadow.Under(wine, art.Sprite("food/wine-jar-shadow"), 0.55f);
        wine.pourPosition = PotAt + WinePourOffset;
        var broth = Item<BatSotGa>(root, "BatSotGa", BrothAt, ID.Lv6_BatSotGa, 30, Box(new Vector2(1.4f, 1.0f)));
        // Turns by +110 where the wine jar turns by -110, because the broth stands to the right of
        // the pot and pours to the left. The lip is therefore the bowl's left rim.
        broth.skeletonAnim = SkeletonOn(broth.Node, Level6Skeletons.Pourer(art.Sprite("kitchen/bowl-small-lifted"), art.Sprite("food/stream-broth"),
            TippingBowl.RimLeft, 0.45f, 110f, 0.9f, art.Sprite("food/broth-surface")), 0);
        RestingShadow.UnderSmallBowl(broth, scene.Runtime, 0.9f);
        broth.pourPosition = PotAt + BrothPourOffset;

        // The order goes with BowlsX and with the switch in the loop below, where the index picks
        // the component type. It is also the order of cooking: the first three need the pot at
        // steps 2, 3 and 4, the crumbs need step 9.
        var additions = new (string Name, ID Id, string Sprite)[]
        {
            ("HanhTim", ID.Lv6_HanhTay, "food/onion-diced"),
            ("GungToiBam", ID.Lv6_GungToi, "food/garlic-minced"),
            ("ThitBam", ID.Lv6_ThitSong, "food/pork-minced"),
            ("VunBotChienGion", ID.Lv6_VunChienGion, "food/tempura-flakes"),
        };
        for (int i = 0; i < additions.Length; i++)
        {
            var (name, id, sprite) = additions[i];
            var at = new Vector3(BowlsX[i], AdditionsY, 0);
            Picture(root, name + "Bowl", art.Sprite("kitchen/bowl-small"), at + new Vector3(0, -0.25f, 0), 3).Node.LocalScale = new Vector3(0.75f);
            NoiIngredient item = i switch
            {
                0 => Item<HanhTim>(root, name, at, id, 20, Box(new Vector2(1.0f, 0.9f))),
                1 => Item<GungToiBam>(root, name, at, id, 20, Box(new Vector2(1.0f, 0.9f))),
                2 => Item<ThitBam>(root, name, at, id, 20, Box(new Vector2(1.0f, 0.9f))),
                _ => Item<VunBotChienGion>(root, name, at, id, 20, Box(new Vector2(1.0f, 0.9f))),
            };
            // Lifted off the worktop and carried to the pot, a heap leaves its shadow behind.
            Picture(item.Node, "Picture", art.Sprite(sprite + "-lifted"), Vector3.Zero, 0);
            RestingShadow.Under(item, art.Sprite("food/heap-shadow"), 1f);
            // All four additions share one place over the pot, (0, 2.9), whichever column they
            // come from.
            item.posInNoi = PotAt + new Vector3(0, 1.5f, 0);
        }
        root.SetActive(false);
    }

    // ---- scene 5: the ramen bowl ----

    static void BuildScene5(Scene scene, ControlTween director, LevelArt art)
    {
        var root = WaitingScene(scene, "Scene5");
        director.trnScene5 = root;

        // The ladle will hang on this node, so when the director's outro sends the pot off to the
        // left the ladle leaves with it.
        var saucePot = Prop(root, "NoiSot", art.Sprite("kitchen/pot"), SaucePotAt, 0.9f, Color.White);
        var potSauce = Picture(saucePot, "Sauce", art.Sprite("food/ramen-sauce-surface"), new Vector3(0, 0.33f, 0), 1);
        potSauce.Node.LocalScale = new Vector3(0.46f, 0.07f, 1);
        director.trnNoiSot = saucePot;

        // The outro moves the tray to zero and so to the middle of the scene. The bowl and all its
        // layers are children of the tray and come along.
        var tray = Prop(root, "KhayTruc", art.Sprite("kitchen/sushi-mat"), TrayAt, 1.2f, Color.White);
        director.trnKhayTruc = tray;
        var bowl = Item<BatMi>(tray, "BatMi", BowlOnTray, ID.Lv6_Bat, 10, Box(new Vector2(3.0f, 2.2f)));
        Picture(bowl.Node, "Picture", art.Sprite("food/bowl-empty"), Vector3.Zero, 0).Node.LocalScale = new Vector3(2f);
        // The sauce grows from a fifth of its size to its full size, so its picture sits under its own node. It and
        // the noodles lie within the rim's opening, below its far edge, so that they read as in the bowl.
        bowl.trnSot = new Node("Sot", bowl.Node) { LocalPosition = new Vector3(0, 0.44f, 0), LocalScale = new Vector3(0.2f) };
        bowl.sprSot = Picture(bowl.trnSot, "Picture", art.Sprite("food/ramen-sauce-surface"), Vector3.Zero, 1);
        bowl.sprSot.Node.LocalScale = new Vector3(0.78f, 0.22f, 1);
        bowl.sprSot.Alpha = 0f;
        bowl.trnSot.SetActive(false);
        // The layers follow the order in which things lie, not the order of serving: noodles at 2
        // over the sauce at 1, the nori at 3 behind the meat and egg at 4, then up to the onions
        // at 6. Layer hides each of them until the bowl receives that topping.
        bowl.trnMi = Layer(bowl.Node, "Mi", art.Sprite("food/noodle-layer"), new Vector3(0, 0.46f, 0), Vector3.One, 2);
        // The toppings lie on the noodles, inside the rim; the nori sheet stands up against the far side.
        bowl.trnRong = Layer(bowl.Node, "Rong", art.Sprite("food/nori-sheet"), new Vector3(0.2f, 0.9f, 0), new Vector3(0.42f), 3);
        bowl.trnThit = Layer(bowl.Node, "Thit", art.Sprite("food/chashu-sliced"), new Vector3(-0.6f, 0.55f, 0), new Vector3(0.75f), 4);
        bowl.trnTrung = Layer(bowl.Node, "Trung", art.Sprite("food/ramen-egg-lifted"), new Vector3(0.6f, 0.55f, 0), new Vector3(0.6f), 4);
        bowl.trnGia = Layer(bowl.Node, "Gia", art.Sprite("food/bean-sprouts-cooked-lifted"), new Vector3(-0.3f, 0.42f, 0), new Vector3(0.75f), 5);
        bowl.trnCha = Layer(bowl.Node, "Cha", art.Sprite("food/fish-cake-lifted"), new Vector3(0.3f, 0.4f, 0), new Vector3(0.6f), 5);
        bowl.trnHanh = Layer(bowl.Node, "Hanh", art.Sprite("food/scallion-sliced-lifted"), new Vector3(0, 0.32f, 0), new Vector3(0.55f), 6);
        bowl.trnHanhBaro = Layer(bowl.Node, "HanhBaro", art.Sprite("food/leek-sliced-lifted"), new Vector3(0.55f, 0.3f, 0), new Vector3(0.4f), 6);
        bowl.parSmoke = Steam(bowl.Node, art.Sprite("fx/puff"));

        var ladle = Item<ThiaMucSot>(saucePot, "ThiaMucSot", LadleInPot, ID.Lv6_ThiaMucSot, LadleInPotOrder, Box(new Vector2(1.2f, 1.4f)));
        // Both ladle pictures hang on this inner node, while the stream hangs on the ladle's own
        // node. Turning the tip alone therefore tilts the ladle and leaves the stream hanging
        // straight.
        ladle.tip = new Node("Tip", ladle.Node);
        Picture(ladle.tip, "Handle", art.Sprite("tools/ramen-ladle"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.2f);
        // The full ladle lies over the empty one: it shows once picked up, and fading it as the ladle pours
        // drains the broth out of the same cup.
        ladle.sprThis = ladle.renderSot = Picture(ladle.tip, "Full", art.Sprite("tools/ramen-ladle-broth"), Vector3.Zero, 1);
        ladle.sprThis.Node.LocalScale = new Vector3(1.2f);
        ladle.sprThis.Node.SetActive(false);
        // LadleLip is measured on the unscaled picture, so it is multiplied by the same 1.2 as the
        // pictures, giving (-0.432, 0.336) before the turn by PourTilt. A new picture scale has to
        // be entered here too, or the stream starts beside the cup.
        var lip = PourStream.Lip(LadleLip * 1.2f, ThiaMucSot.PourTilt);
        var brothStream = Picture(ladle.Node, "Stream", art.Sprite("food/stream-broth"), new Vector3(lip, 0), -1);
        // The height is worked out, not chosen: Reach takes the lip, the fall of 0.95 and the
        // stream's sprite, so the stream is scaled to end at the broth in the bowl.
        brothStream.Node.LocalScale = new Vector3(0.6f, PourStream.Reach(lip, LadleFall, brothStream.Sprite), 1);
        brothStream.Node.SetActive(false);
        ladle.stream = brothStream.Node;
        // Comes to (0.9, 2.45): the bowl's centre at (0, 0.95) plus an offset up and to the right.
        // It counts from the scene's root, though the ladle is a child of the sauce pot.
        ladle.posInBat = TrayAt + BowlOnTray + new Vector3(0.9f, 1.5f, 0);
        ladle.Node.LocalEuler = new Vector3(0, 0, LadleRestTilt);
        // Called after the position and tilt are set, and without arguments, so it works from the
        // pose the ladle has at this moment. Tilting the ladle later would leave that pose out of
        // step.
        ladle.SetRotate_PosObject();

        var meatPlate = Prop(root, "DiaThit", art.Sprite("kitchen/plate"), MeatPlateAt, 1.05f, Color.White);
        var chinaPlate = Prop(root, "DiaSu", art.Sprite("kitchen/plate-round"), ChinaPlateAt, 0.95f, Color.Hex("#eef4ff"));
        var board = Prop(root, "ThotGo", art.Sprite("kitchen/cutting-board"), BoardAt, 1.25f, Color.White);
        director.trnDiaThit = meatPlate;
        director.trnDiaSu = chinaPlate;
        director.trnThotGo = board;

        Topping<MiTran>(meatPlate, "MiTran", LeftOnPlate, ID.Lv6_Mi, art.Sprite("food/noodles-cooked-lifted"), 0.9f, art.Sprite("food/heap-shadow"));
        Topping<ThitHunKhoi>(meatPlate, "ThitHunKhoi", RightOnPlate, ID.Lv6_ThitChasu, art.Sprite("food/chashu-sliced"), 0.9f);
        // The offsets of 0.45 on this plate and the 0.1 height on the board below are written out
        // again in Level6PlayThrough, so the drags there must be changed along with them.
        Topping<Trung>(chinaPlate, "Trung", new Vector3(-0.45f, 0.05f, 0), ID.Lv6_Trung, art.Sprite("food/ramen-egg-lifted"), 0.72f, art.Sprite("food/ramen-egg-shadow"));
        Topping<RongBien>(chinaPlate, "RongBien", new Vector3(0.45f, 0.05f, 0), ID.Lv6_RongBien, art.Sprite("food/nori-sheet"), 0.4f);
        Topping<Gia>(board, "Gia", new Vector3(ToppingsOnBoardX[0], 0.1f, 0), ID.Lv6_GiaDo, art.Sprite("food/bean-sprouts-cooked-lifted"), 0.85f, art.Sprite("food/heap-shadow"));
        Topping<ChaCa>(board, "ChaCa", new Vector3(ToppingsOnBoardX[1], 0.1f, 0), ID.Lv6_ChaCa, art.Sprite("food/fish-cake-lifted"), 0.85f, art.Sprite("food/fish-cake-shadow"));
        Topping<Hanh1>(board, "Hanh1", new Vector3(ToppingsOnBoardX[2], 0.1f, 0), ID.Lv6_HanhLa, art.Sprite("food/scallion-sliced-lifted"), 0.85f, art.Sprite("food/heap-shadow"));
        Topping<Hanh2>(board, "Hanh2", new Vector3(ToppingsOnBoardX[3], 0.1f, 0), ID.Lv6_HanhBaro, art.Sprite("food/leek-sliced-lifted"), 0.85f, art.Sprite("food/heap-shadow"));

        // Starts one scene width to the right of its final place. The outro moves it left by that
        // width, so it stops at (2.0, 0.9), beside the tray in the centre.
        var chopsticks = new Node("Dua", root) { LocalPosition = new Vector3(2.0f + SceneSlide.SceneWidth, 0.9f, 0), LocalEuler = new Vector3(0, 0, 15f) };
        for (int i = 0; i < 2; i++)
        {
            var stick = Picture(chopsticks, "Stick" + i, art.Sprite("tools/chopstick"), new Vector3(i * 0.22f, 0, 0), 60);
            stick.DrawMode = SpriteDrawMode.Sized;
            stick.Size = new Vector2(0.12f, 3.2f);
        }
        director.trDua = chopsticks;
        root.SetActive(false);
    }

    /// <summary>A topping waiting on its plate or board; one with a <paramref name="shadow"/> is drawn without it, the shadow laid apart on the worktop.</summary>
    static void Topping<T>(Node plate, string name, Vector3 at, ID id, Sprite? sprite, float scale, Sprite? shadow = null) where T : BowlTopping, new()
    {
        // Order 20 keeps a topping above the bowl at 10 while it is dragged over it. The component
        // type decides what the topping does; this method only gives it a place, an ID and a look.
        var item = Item<T>(plate, name, at, id, 20, Box(new Vector2(0.95f, 0.9f)));
        Picture(item.Node, "Picture", sprite, Vector3.Zero, 0).Node.LocalScale = new Vector3(scale);
        if (shadow != null) RestingShadow.Under(item, shadow, scale);
    }

    /// <summary>
    /// Returns the node rather than the renderer because the bowl keeps its layers as nodes. They
    /// start inactive, so a topping on its plate and its copy in the bowl are not both seen at the
    /// start.
    /// </summary>
    static Node Layer(Node bowl, string name, Sprite? sprite, Vector3 at, Vector3 scale, int order)
    {
        var layer = Picture(bowl, name, sprite, at, order);
        layer.Node.LocalScale = scale;
        layer.Node.SetActive(false);
        return layer.Node;
    }

    // ---- opening and closing ----

    static void BuildClosing(Scene scene, ControlTween director, LevelArt art)
    {
        var end = scene.Create("CutSceneEnd");
        // One group at 300 lifts the whole closing above the kitchen and its items, so the orders
        // inside it only need to be right among themselves.
        end.Add<SortingGroup>().SortingOrder = 300;
        // The ramen shop: the curtained doorway to its kitchen, the menu tags on the wall, a paper lantern and stools.
        StoryRoom(end, StoryFloorEdge, 0,
            new Furnishing("room/noren-door", -0.4f, StoryFloorEdge),
            new Furnishing("room/menu-tags", 2.35f, 4.0f),
            new Furnishing("kitchen/lantern-paper", -2.75f, 3.85f, 1.5f),
            new Furnishing("room/plant-bay", 2.6f, StoryFloorEdge),
            new Furnishing("room/stool-red", -2.6f, -2.6f),
            new Furnishing("room/stool-red", 2.75f, -2.7f));
        // The boy eats behind his bowl.
        new Person(scene.Runtime.Resources, Cast.Boy, 1.8f).Stand(end, "Boy", new Vector3(0, -3.9f, 0), 1, 1.6f, m => m.Eat(0, 1.6f, 2));
        Picture(end, "Ramen", art.Sprite("recipe/ramen"), new Vector3(0, -2.2f, 0), 2).Node.LocalScale = new Vector3(1.6f);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }

    static void BuildOpening(Scene scene, ControlTween director, LevelArt art)
    {
        var opening = scene.Create("CutSceneStart");
        // At 400 the opening hides the yard, which is already built and active beneath it, but
        // stays under the scene change cover at 500.
        opening.Add<SortingGroup>().SortingOrder = 400;
        // The boy stands behind the counter rather than floating on the wall.
        StoryKitchen(opening, new Vector3(0, -3.8f, 0), 0, 2, 1f,
            new Furnishing("kitchen/teapot-green", -2.6f, -1.75f, 1.2f), new Furnishing("kitchen/steamers", 2.3f, -1.75f, 1.3f));
        var boy = new Node("Boy", opening) { LocalPosition = new Vector3(-0.4f, -2.05f, 0) };
        var skeleton = SkeletonOn(boy, Level6Skeletons.Boy(scene.Runtime), 1);

        var intro = CutSceneOpening(scene, director, opening);
        intro.skeleton = skeleton;
        // Played in this order, with loopLast keeping the fourth going until the opening ends. The
        // names must match those in Level6Skeletons.Boy. The 5.5 s of autoSkipDelay has to stay
        // within the 10 s that the play-through allows for the opening.
        intro.animations = new[] { "Lv6_Start_Doi", "Lv6_Start_Think_Start", "Lv6_Start_Think_Idle", "Lv6_Start_PhatHien" };
        intro.loopLast = true;
        intro.autoSkipDelay = 5.5f;
        intro.eventSounds.Add(("doi", director.LevelSounds!.doi));
    }

    // ---- building blocks ----

    /// <summary>A prop that moves with the scene: its own node with a scaled, tinted picture.</summary>
    static Node Prop(Node parent, string name, Sprite? sprite, Vector3 at, float scale, Color tint)
    {
        // The scale goes on the picture's node and not on the prop's, so things placed on the prop
        // keep their own size and spacing. An offset of 0.55 on a plate drawn at 1.35 stays 0.55.
        var node = new Node(name, parent) { LocalPosition = at };
        var picture = Picture(node, "Picture", sprite, Vector3.Zero, -20);
        picture.Node.LocalScale = new Vector3(scale);
        picture.Color = tint;
        return node;
    }

    /// <summary>
    /// Shared by both pots and the ramen bowl, at the same height of 0.8 above each node's centre.
    /// It sets a Rate and so gives a steady flow, where Burst below sets only a count.
    /// </summary>
    static ParticleEmitter Steam(Node parent, Sprite? puff) => LevelBuild.Particles(parent, "Steam", new Vector3(0, 0.8f, 0), new ParticleLook
    {
        Sprite = puff, Rate = 6f, Lifetime = new(1.2f, 2f), Speed = new(0.4f, 0.9f), Size = new(0.3f, 0.6f),
        Colour = new Color(1f, 1f, 1f, 0.6f), Spread = 25f, EmitRadius = 0.6f, Order = 8,
    });

    /// <summary>
    /// Sends out its count at once and has no Rate. The spread of 180 throws the bits to all sides,
    /// and the caller chooses the node, so the burst appears where that node stands.
    /// </summary>
    static ParticleEmitter Burst(Node node, Color colour, int count) => LevelBuild.ParticlesOn(node, new ParticleLook
    {
        Burst = count, Lifetime = new(0.5f, 1f), Speed = new(2f, 4f), Size = new(0.15f, 0.35f),
        Colour = colour, Spread = 180f, Order = 20,
    });

}
