/*
 * Assembles a cooking level from nodes, pictures, skeletons, colliders and sounds, and holds the
 * layout it is placed by. Build creates the director and the scene roots, then one builder per
 * scene fills its root and links the items to each other and to the director's fields; the dish
 * reveal comes last because it reads a field the final builder sets. Pairs says which item goes
 * with which target, so the IDs given to items here must agree with that table. The play-through
 * aims its pointer by the same positions, and several arrays are matched by index, so their order
 * and length matter.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level21;

/// <summary>
/// The baked-escargot kitchen. Scene 1, the snail tree, and scene 2, the washing basin, stand at the centre (the
/// fade swaps them); scenes 3 to 7 wait one slide to the right. Positions are those of each scene once it is in
/// view, and every position an item flies to (a pour, a cut) is the world point while its scene is in view; props
/// that come in later stand one slide away from where they end.
/// </summary>
public static class Level21Scene
{
    /// <summary>
    /// Takes the director's own slide length, so a root or group built this far to the right stands
    /// at x = 0 after one slide left. The play-through counts a scene as in view when its root is
    /// within 0.01 of x = 0.
    /// </summary>
    const float Away = ControlTween.Slide;

    // Scene 1.
    public static readonly Vector3 BranchAt = new(0, 2.0f, 0), LeafAt = new(0, 2.6f, 0), BasketAt = new(0, -3.0f, 0);
    /// <summary>
    /// The length decides how many snails are built, and the index becomes each snail's indexOc, so
    /// the order here is the order the tree and basket know them by.
    /// </summary>
    public static readonly Vector3[] TreeSnails = { new(-2.3f, 2.45f, 0), new(-0.8f, 2.55f, 0), new(0.8f, 2.5f, 0), new(2.3f, 2.4f, 0) };
    /// <summary>
    /// Small offsets around the basket's own centre rather than scene positions. One slot for each
    /// entry of TreeSnails; add to both together.
    /// </summary>
    public static readonly Vector3[] BasketSlots = { new(-1.2f, 0.45f, 0), new(-0.4f, 0.6f, 0), new(0.4f, 0.6f, 0), new(1.2f, 0.45f, 0) };
    // Scene 2.
    public static readonly Vector3 BasinAt = new(0, -0.6f, 0), TapAt = new(1.95f, 1.05f, 0), PlugAt = new(0, -3.7f, 0), PlugInBasin = new(0, -0.6f, 0);
    /// <summary>
    /// The chili group stands at its root's origin, so these serve both as local positions and as
    /// world positions while the scene is in view. BuildBasin relies on that when it works out the
    /// knife's span and height.
    /// </summary>
    public static readonly Vector3 ChiliBoardAt = new(-1.55f, 2.7f, 0), ChiliAt = new(-3.0f, 2.6f, 0), ChiliKnifeAt = new(-1.55f, 4.0f, 0);
    public static readonly Vector3 SnailBowlAt = new(1.9f, 2.7f, 0), ShellBasketAt = new(-2.0f, -3.8f, 0), MeatBowlAt = new(2.0f, -3.8f, 0);
    /// <summary>
    /// Local to the snail bowl's group, not to the scene. The play-through carries snail i from
    /// here to BasinSlots[i], so BasinSlots must have at least as many entries.
    /// </summary>
    public static readonly Vector3[] BowlSnails = { new(-0.45f, 0.2f, 0), new(0.45f, 0.2f, 0), new(-0.25f, -0.2f, 0), new(0.35f, -0.2f, 0) };
    /// <summary>
    /// Local to the basin: slot 0 lies at (-1.35, -0.55) in the scene, from BasinAt (0, -0.6) plus
    /// (-1.35, 0.05). The play-through also walks MeatInBasin by this array's length.
    /// </summary>
    public static readonly Vector3[] BasinSlots = { new(-1.35f, 0.05f, 0), new(-0.45f, 0.15f, 0), new(0.45f, 0.15f, 0), new(1.35f, 0.05f, 0) };
    /// <summary>
    /// Local to the basin, since the meat is built as its child. Each x equals that of the same
    /// entry in BasinSlots, with y about 0.6 lower, so a piece shows just below its own shell.
    /// </summary>
    public static readonly Vector3[] MeatInBasin = { new(-1.35f, -0.55f, 0), new(-0.45f, -0.5f, 0), new(0.45f, -0.5f, 0), new(1.35f, -0.55f, 0) };
    /// <summary>
    /// Shared by the shell basket and the meat bowl of scene 2, which both receive this same array.
    /// Changing an entry moves the landing place in both, and there must be one for each indexPos
    /// from 0 to 3.
    /// </summary>
    public static readonly Vector3[] BasketRow = { new(-0.6f, 0.35f, 0), new(0.6f, 0.35f, 0), new(-0.45f, -0.1f, 0), new(0.45f, -0.1f, 0) };
    /// <summary>Where an ingredient lies on a cutting board, local to the board, and how high the knife stands over it.</summary>
    public static readonly Vector3 OnBoard = new(0, 0.1f, 0);
    /// <summary>
    /// Added to the board's y and to OnBoard's y. The chili knife stands at 2.7 + 0.1 + 1.0 = 3.8
    /// and the vegetable knife at 0.2 + 0.1 + 1.0 = 1.3. The play-through aims its chopping taps
    /// from the same constant.
    /// </summary>
    public const float KnifeOverBoard = 1.0f;
    // Scene 3.
    public static readonly Vector3 BoardAt = new(0, 0.2f, 0), PlateAt = new(0, -3.5f, 0), VegKnifeAt = new(1.9f, -1.6f, 0);
    /// <summary>
    /// Matched by index with Vegetables and OnPlate: entry i is where vegetable i starts, and
    /// OnPlate[i] is where it ends. The three must keep the same order and length.
    /// </summary>
    public static readonly Vector3[] VegetablesAt = { new(-2.55f, 3.3f, 0), new(-0.85f, 3.3f, 0), new(0.85f, 3.3f, 0), new(2.55f, 3.3f, 0) };
    public static readonly Vector3[] OnPlate = { new(-0.75f, 0.2f, 0), new(0.75f, 0.2f, 0), new(-0.4f, -0.25f, 0), new(0.4f, -0.25f, 0) };
    // Scene 4.
    public static readonly Vector3 StoveAt = new(0, -2.6f, 0), PotOnStove = new(0, 0.9f, 0);
    /// <summary>The knob of both stoves, over the right-hand knob drawn on the front of a stove at its own size.</summary>
    public static readonly Vector3 KnobOnStove = LevelArt.KnobOnPanStove / 1.35f;
    /// <summary>
    /// The skimmer and the cooked-snail bowl are children of groups built one slide to the right,
    /// so their two positions here are where they stand once those groups have come in.
    /// </summary>
    public static readonly Vector3 PotClockAt = new(-2.7f, -0.6f, 0), SkimmerAt = new(-2.3f, -3.6f, 0), CookedBowlAt = new(1.7f, -3.6f, 0);
    /// <summary>Where the skimmer's handle is taken, from its origin at the handle's end.</summary>
    public static readonly Vector2 SkimmerHandle = new(0, 0.3f);
    /// <summary>
    /// Matched by index with PotAdditions, six entries each. The builder loops over that table
    /// while the play-through loops over this array, so a length changed in one alone breaks one of
    /// them.
    /// </summary>
    public static readonly Vector3[] PotAdditionsAt = { new(-2.6f, 3.3f, 0), new(-1.3f, 3.3f, 0), new(0, 3.3f, 0), new(1.3f, 3.3f, 0), new(2.6f, 3.3f, 0), new(-2.1f, 1.6f, 0) };
    public static readonly Vector3 ButterBowlAt = new(2.1f, 1.6f, 0);
    // Scene 5.
    public static readonly Vector3 PanStoveAt = new(0, -2.2f, 0), PanOnStove = new(-0.2f, 0.55f, 0), PanClockAt = new(-2.7f, -0.4f, 0), GaugeAt = new(0, -0.3f, 0);
    /// <summary>
    /// The order carries meaning: 0 oil, 1 snail meat, 2 garlic, 3 butter, 4 wine, 5 stock.
    /// BuildPan and the play-through both pick entries by these fixed indexes, so reordering swaps
    /// the items without any error.
    /// </summary>
    public static readonly Vector3[] PanAdditionsAt = { new(-2.6f, 3.3f, 0), new(-1.3f, 3.3f, 0), new(0, 3.3f, 0), new(1.3f, 3.3f, 0), new(2.6f, 3.3f, 0), new(-2.5f, 1.4f, 0) };
    public static readonly Vector3 SaltAt = new(-0.9f, 1.4f, 0), PepperAt = new(0.5f, 1.4f, 0), SpoonAt = new(2.3f, 1.0f, 0);
    // Scene 6.
    public const float MixingBowlScale = 1.2f;
    public static readonly Vector3 MixingBowlAt = new(0, -2.0f, 0), JuicerAt = new(-2.2f, 1.4f, 0), ZesterAt = new(-0.25f, 1.3f, 0), BowlSpoonAt = new(2.6f, 0.9f, 0);
    /// <summary>
    /// Entries 0 to 3 go straight into the bowl. Entries 4 and 5 hold the lemons, which go into the
    /// juicer or the zester first, so they are not bowl additions in the strict sense.
    /// </summary>
    public static readonly Vector3[] BowlAdditionsAt = { new(-2.6f, 3.3f, 0), new(-1.3f, 3.3f, 0), new(0, 3.3f, 0), new(1.3f, 3.3f, 0), new(2.6f, 3.3f, 0), new(1.1f, 1.4f, 0) };
    /// <summary>
    /// Offsets from the bowl's centre in world units, unaffected by the bowl's scale because they
    /// are added to MixingBowlAt. BuildButterBowl raises them further, by 1.3 for the juicer and
    /// 1.5 for the zester.
    /// </summary>
    public static readonly Vector3 JuicerOverBowl = new(-0.7f, -1.0f, 0), ZesterOverBowl = new(0.8f, -0.6f, 0);
    // Scene 7.
    public static readonly Vector3 TrayAt = new(0, -0.7f, 0), MeatBowl7At = new(-1.6f, 1.6f, 0), SauceBowlAt = new(1.6f, 1.55f, 0), SauceSpoonAt = new(2.7f, -0.5f, 0);
    /// <summary>
    /// Local to the tray, since the shells are its children. The filling group holds four pieces of
    /// meat by a fixed count, so a fifth shell would also need a fifth piece.
    /// </summary>
    public static readonly Vector3[] ShellsOnTray = { new(-0.8f, 0.4f, 0), new(0.8f, 0.4f, 0), new(-0.8f, -0.35f, 0), new(0.8f, -0.35f, 0) };
    /// <summary>
    /// OvenAt and OvenBoardAt are positions after the slide in. TrayInOven is local to the oven and
    /// TrayOnBoard local to the board, so the tray rests at (0, 2.45) in the one and (0, -3.45) on
    /// the other.
    /// </summary>
    public static readonly Vector3 OvenAt = new(0, 2.8f, 0), TrayInOven = new(0, -0.35f, 0), OvenBoardAt = new(0, -3.6f, 0), TrayOnBoard = new(0, 0.15f, 0);
    /// <summary>The dials and the power button stand beside the oven's right side, clear of its door.</summary>
    public static readonly Vector3[] DialsOnOven = { new(2.55f, 0.9f, 0), new(2.55f, 0.0f, 0) };
    /// <summary>Where a tap on the oven works the door, open or closed, local to the oven.</summary>
    public static readonly Vector3 OvenDoor = new(0, -1.0f, 0);
    public static readonly Vector3 PowerOnOven = new(2.55f, -0.9f, 0), OvenClockAt = new(-2.75f, 0.6f, 0);
    public static readonly Vector3 Decor1At = new(-1.2f, 3.4f, 0), Decor2At = new(1.2f, 3.4f, 0);

    /// <summary>
    /// Each pair names the carried item first and its target second. Targets change their ID as
    /// cooking goes on, and that is what orders the steps: the frying pan takes oil as Lv21_Chao,
    /// meat as ChaoStep1, garlic or butter as ChaoStep2. The pot and the pan share these step IDs,
    /// so one vessel's pairs also match the other in the same state; they stay apart by standing in
    /// different scenes with different items.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv21_Oc, ID.Lv21_RoOc),
        (ID.Lv21_NapBonRua, ID.Lv21_ChauRua), (ID.Lv21_Oc, ID.Lv21_ChauRua), (ID.Lv21_Oc, ID.Lv21_ChauRuaDayNuoc),
        (ID.Lv21_Ot, ID.Lv21_Thot), (ID.Lv21_OtDaThai, ID.Lv21_ChauCoTheChoOt), (ID.Lv21_Dao, ID.Lv21_OtTrenThot), (ID.Lv21_RuotOc, ID.Lv21_Bat),
        (ID.Lv21_GiaViThai, ID.Lv21_Thot), (ID.Lv21_Dao, ID.Lv21_ToiTrenThot), (ID.Lv21_Dao, ID.Lv21_CanTayTrenThot),
        (ID.Lv21_Dao, ID.Lv21_HanhTayTrenThot), (ID.Lv21_Dao, ID.Lv21_RauMuiTrenThot), (ID.Lv21_NguyenLieuDaThai, ID.Lv21_Dia),
        (ID.Lv21_HanhTayTrenThot, ID.Lv21_ChaoStep1), (ID.Lv21_RauMuiTrenThot, ID.Lv21_ChaoStep1), (ID.Lv21_CanTayTrenThot, ID.Lv21_ChaoStep1),
        (ID.Lv21_LaNguyetQue, ID.Lv21_ChaoStep1), (ID.Lv21_HatTieu, ID.Lv21_ChaoStep1), (ID.Lv21_RuotOc, ID.Lv21_ChaoStep1),
        (ID.Lv21_BatBo, ID.Lv21_ChaoStep2), (ID.Lv21_MuoiVot, ID.Lv21_ChaoStep3), (ID.Lv21_MuoiVot, ID.Lv21_Bat),
        (ID.Lv21_DauAn1, ID.Lv21_Chao), (ID.Lv21_RuotOc1, ID.Lv21_ChaoStep1), (ID.Lv21_Toi1, ID.Lv21_ChaoStep2), (ID.Lv21_BoLat1, ID.Lv21_ChaoStep2),
        (ID.Lv21_Ruou, ID.Lv21_ChaoStep3), (ID.Lv21_NuocDungGa, ID.Lv21_ChaoStep3), (ID.Lv21_LoMuoi, ID.Lv21_ChaoStep4),
        (ID.Lv21_LoHatTieu, ID.Lv21_ChaoStep4), (ID.Lv21_Thia, ID.Lv21_ChaoStep5),
        (ID.Lv21_BoLat1, ID.Lv21_BatTron), (ID.Lv21_HanhTayTrenThot, ID.Lv21_BatTron), (ID.Lv21_RauMuiTrenThot, ID.Lv21_BatTron),
        (ID.Lv21_Toi1, ID.Lv21_BatTron), (ID.Lv21_MayEpChanh1, ID.Lv21_BatTron), (ID.Lv21_MayBaoChanh1, ID.Lv21_BatTron),
        (ID.Lv21_Chanh, ID.Lv21_MayEpChanh), (ID.Lv21_Chanh, ID.Lv21_MayBaoChanh), (ID.Lv21_Thia, ID.Lv21_BatTronStep1),
        (ID.Lv21_RuotOc1, ID.Lv21_Oc), (ID.Lv21_Thia, ID.Lv21_BatSotBo), (ID.Lv21_Thia, ID.Lv21_OcCoRuotChin),
        (ID.Lv21_KhuonNuong, ID.Lv21_BepNuong), (ID.Lv21_KhuonNuong, ID.Lv21_Thot),
        (ID.Lv21_Decor1, ID.Lv21_KhuonNuong), (ID.Lv21_Decor2, ID.Lv21_KhuonNuong));

    /// <summary>One hint picture per kitchen scene, in the order they are cooked.</summary>
    static readonly string[] HintArt =
    {
        "food/snail-dirty", "food/snail-clean", "food/garlic-chopped", "kitchen/pot", "kitchen/pan", "food/garlic-butter", "recipe/escargots",
    };

    /// <summary>
    /// Must run in this order: the builders write into the director's fields and parent their nodes
    /// to its scene roots, so both have to exist before the first builder is called.
    /// </summary>
    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        // The director is given the pairs and the hint pictures here, before any item exists. The
        // sound manager is returned too because the basin's tap and plug take their clips from it.
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 21, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", 0f);
        // Scene 2 stands in the same place as scene 1, so it has to be inactive or both would show
        // at once. Scenes 3 to 7 can stay active because they wait a slide away.
        director.trnScene2.SetActive(false);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", Away);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", Away);
        director.trnScene5 = art.SceneRoot(scene, "Scene5", Away);
        director.trnScene6 = art.SceneRoot(scene, "Scene6", Away);
        director.trnScene7 = art.SceneRoot(scene, "Scene7", Away);

        var canvas = UiBuild.Canvas(scene, "CutSceneCanvas", 1200);
        // Black with zero alpha, so showing the node changes nothing on screen until its alpha is
        // raised.
        director.imgCutScene = UiBuild.Backdrop(canvas, "ImgCutScene", null, new Color(0, 0, 0, 0));
        // The backdrop belongs to a canvas over the play area; as a hit target it could take
        // presses meant for the items below.
        director.imgCutScene.HitTarget = false;
        director.imgCutScene.Node.SetActive(false);

        BuildTree(director.trnScene1, art);
        BuildBasin(director.trnScene2, art, director, sounds);
        BuildBoard(director.trnScene3, art);
        BuildPot(director.trnScene4, art, director);
        BuildPan(director.trnScene5, art, director);
        BuildButterBowl(director.trnScene6, art, director);
        BuildShellsAndOven(director.trnScene7, art, director);
        // Has to follow BuildShellsAndOven, which sets trnThot to the plating board. Called
        // earlier, it would receive null.
        DishReveal.Build(director, director.trnThot);
    }

    // ---- shared pieces ----

    static Collider Outline(IngredientDrag item) => item.Node.Get<OutlineCollider>()!;

    /// <summary>
    /// The scale enlarges only the picture, while size is passed separately to the target itself.
    /// When the picture is resized, size must be adjusted by hand to keep the drop area matching
    /// what is seen.
    /// </summary>
    static IngredientDrag Target(Node parent, LevelArt art, string name, Vector3 at, ID id, string sprite, float scale, Vector2 size, int order = 3)
    {
        var target = art.Fixed<IngredientDrag>(parent, name, at, id, order, size);
        art.Picture(target.Node, "Picture", sprite, Vector3.Zero, 0, scale);
        return target;
    }

    /// <summary>
    /// Both stoves get their knob through here with the same size and order values. The position is
    /// local to the stove, which is why KnobOnStove fits both.
    /// </summary>
    static T Knob<T>(Node parent, LevelArt art, Vector3 at) where T : Component, new() =>
        art.Knob<T>(parent, at, 1f, 0.45f, 10, 5, name: "Knob");

    /// <summary>
    /// Returns the flame beside the stove so that the caller can hand it to the knob as objOn. The
    /// vessel and the knob are then built as children of the stove node and move with it.
    /// </summary>
    static (Node Stove, Node Flame) Stove(Node parent, LevelArt art, Vector3 at)
    {
        var stove = LevelBuild.Prop(parent, "Bep", at, 1);
        return (stove, art.Stove(stove, Vector3.Zero, 0));
    }

    /// <summary>A piece dropped into a vessel and used up, drawn as what it is.</summary>
    static NguyenLieu3 Piece(Node parent, LevelArt art, string name, Vector3 at, ID id, string sprite, float scale, bool inBowl = false)
    {
        // The touch size is the same with or without a bowl. NguyenLieu3 adds nothing of its own,
        // so what a piece does to a vessel depends on the ID given here.
        var piece = art.Item<NguyenLieu3>(parent, name, at, id, 20, new Vector2(1.1f, 0.9f));
        // The bowl is drawn at order 0 under the food at order 1, and the food is lifted by 0.05
        // so that it seems to lie in the bowl and not in front of it.
        if (inBowl) art.Picture(piece.Node, "Bowl", "kitchen/bowl-small", new Vector3(0, -0.1f, 0), 0, 0.75f);
        art.Picture(piece.Node, "Picture", sprite, new Vector3(0, inBowl ? 0.05f : 0, 0), 1, scale);
        return piece;
    }

    /// <summary>
    /// The position at is local to the parent, but pourAt is a world point, since the bowl flies
    /// there outside its own group. Callers add up the stove, the vessel and an offset to get it.
    /// </summary>
    static BatNguyenLieu Pourer(Node parent, LevelArt art, string name, Vector3 at, ID id, Vector3 pourAt, SkeletonBlueprint look, Vector2 size)
    {
        var bowl = art.Item<BatNguyenLieu>(parent, name, at, id, 20, size);
        bowl.skeletonAnim = Skeleton(bowl.Node, "Skeleton", look, Vector3.Zero, 0);
        bowl.posInNoi = pourAt;
        bowl.audioSource = bowl.Node.Add<AudioSource>();
        return bowl;
    }

    /// <summary>An ingredient cut on a board: its whole picture inside a mask that uncovers the cut picture under it.</summary>
    static T CutIngredient<T>(Node parent, LevelArt art, string name, Vector3 at, ID id, string whole, float wholeScale, string cut, float cutScale, int strokes, float step, Vector2 size)
        where T : BoardIngredient, new()
    {
        var item = art.Item<T>(parent, name, at, id, 20, size);
        // The strokes times the step give the width that is cut: 10 × 0.16 = 1.6 for the chili and
        // 3 × 0.5 = 1.5 for the celery. Span reads the same two fields for the knife's path, so
        // mask and blade stay in step.
        item.maxNumberBam = strokes;
        item.offsetMask = new Vector3(step, 0, 0);
        // Drawn at order 1 over the cut picture at order 0, so the cut food shows only where the
        // whole picture is masked away.
        item.sprNormal = art.Picture(item.Node, "Whole", whole, Vector3.Zero, 1, wholeScale);
        item.sprCut = art.Picture(item.Node, "Cut", cut, Vector3.Zero, 0, cutScale);
        // Hidden until cutting; otherwise its edges could show around the whole picture, as the
        // two have different shapes and scales.
        item.sprCut.Node.SetActive(false);
        var mask = new Node("Mask", item.Node) { LocalPosition = new Vector3(0.05f, 0, 0) };
        // Larger than the touch size by 0.4 in width and 0.6 in height, so that it covers the
        // picture where that reaches past the outline. For the chili, 1.2 × 0.9 gives a mask of
        // 1.6 × 1.5.
        mask.Add<SpriteMask>().Size = new Vector2(size.X + 0.4f, size.Y + 0.6f);
        mask.SetActive(false);
        item.trnSpriteMask = mask;
        item.posInThot = OnBoard;
        return item;
    }

    /// <summary>The world x of a knife's first and last stroke over a board: the span the mask uncovers, centred on the board.</summary>
    static (float Start, float End) Span(Vector3 boardWorld, BoardIngredient item)
    {
        // For the chili on its board at x = -1.55 the width is 1.6, so the start is -1.55 - 0.8 +
        // 0.08 = -2.27 and the end is -2.27 + 1.6 = -0.67. The half step puts the first stroke in
        // the middle of the first strip, not on its edge.
        float width = item.offsetMask.X * item.maxNumberBam;
        float start = boardWorld.X - width / 2 + item.offsetMask.X / 2;
        return (start, start + width);
    }

    /// <summary>
    /// Both knives carry the ID Lv21_Dao, so the pairs tell them apart by the ingredient on the
    /// board, not by the knife. The names resting and lifted go into the skeleton blueprint, and
    /// resting is played at once, so it must be one of the two animations built there.
    /// </summary>
    static T Knife<T>(Node parent, LevelArt art, string name, Vector3 at, Vector2[] outline, string resting, string lifted, float restAngle)
        where T : BoardKnife, new()
    {
        var knife = Item<T>(parent, name, at, ID.Lv21_Dao, 40, outline);
        knife.skeletonDao = Skeleton(knife.Node, "Skeleton", Level21Skeletons.Knife(parent.Scene!.Runtime, resting, lifted, restAngle), Vector3.Zero, 0);
        knife.skeletonDao.Tracks.Play(0, resting);
        // Lying at its resting angle (45 degrees lies the picture level), it casts a long shadow on the worktop.
        StandingKnifeSkeleton.CastLying(knife, knife.Runtime, Vector2.Zero, Level21Skeletons.KnifeScale, restAngle - 45f);
        // Raised because the knife can overlap the board and the food on it; the priority settles
        // which outline gets a press there.
        Outline(knife).PressPriority = 20;
        return knife;
    }

    // ---- scene 1: the snail tree ----

    static void BuildTree(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // One skeleton for the whole branch, handed to each snail as skeletonTree. They share its
        // tracks, and indexOc tells one snail from another.
        var tree = Skeleton(root, "Cay", Level21Skeletons.Branch(runtime), BranchAt, 2);
        // The branch grows from a potted shrub on the counter rather than hanging on the wall, tall enough for its
        // broad leaf: its pot stands on the worktop just behind the basket.
        art.Picture(root, "Shrub", "kitchen/potted-stem", BranchAt + new Vector3(-0.3f, -1.08f, 0), 1, 1.4f);
        tree.Tracks.Play(0, "Idle", true);
        var basket = art.Item<Ro>(root, "Ro", BasketAt, ID.Lv21_RoOc, 5, new Vector2(3.8f, 2.2f));
        art.Picture(basket.Node, "Picture", "kitchen/basket", Vector3.Zero, 0, 1.37f);
        basket.posInRo = BasketSlots;

        // Its ID is None, which appears in no pair, so the leaf fits no target and can only be
        // moved out of the way. Order 30 draws it over the snails at order 20, and it holds them
        // in listOc so that taking it off can free them.
        var leaf = art.Item<LaGia>(root, "LaGia", LeafAt, ID.None, 30, new Vector2(5.4f, 3.0f));
        art.Picture(leaf.Node, "Picture", "food/leaf-big", Vector3.Zero, 0, 2f);
        for (int i = 0; i < TreeSnails.Length; i++)
        {
            var snail = art.Item<OcSenTrenCay>(root, "Oc" + i, TreeSnails[i], ID.Lv21_Oc, 20, new Vector2(1.0f, 0.9f));
            snail.Node.LocalScale = new Vector3(0.75f);
            snail.skeletonOc = Skeleton(snail.Node, "Skeleton", Level21Skeletons.GardenSnail(runtime), Vector3.Zero, 0);
            snail.skeletonTree = tree;
            snail.indexOc = i;
            snail.ro = basket;
            leaf.listOc.Add(snail);
        }
    }

    // ---- scene 2: the washing basin ----

    static void BuildBasin(Node root, LevelArt art, ControlTween director, SoundManager sounds)
    {
        var runtime = root.Scene!.Runtime;
        // Starts as Lv21_ChauRua, the state that takes the plug. Later states take the snails in
        // water and then the cut chili, so the basin's ID follows the progress of this scene.
        var basin = art.Item<ChauRua>(root, "ChauRua", BasinAt, ID.Lv21_ChauRua, 3, new Vector2(4.2f, 1.9f));
        art.Picture(basin.Node, "Picture", "kitchen/basin", Vector3.Zero, -5, 1.2f);
        basin.audioSource = basin.Node.Add<AudioSource>();
        basin.posInDia = BasinSlots;
        director.chauRua = basin;
        // The water is built in the basin's space, so the tap's world x is turned into a local
        // one: 1.95 - 0 - 0.45 = 1.5. Order -3 puts the water over the basin's picture at -5 and
        // under the snails and meat.
        var sink = Skeleton(basin.Node, "Water", Level21Skeletons.Sink(runtime, new Vector2(TapAt.X - BasinAt.X - 0.45f, 0.9f)), Vector3.Zero, -3);
        // A ready-made picture of the chili in the water, hidden from the start. The carried chili
        // is a separate item, and the basin gets this node as objOt to show in its place.
        var chili = art.Picture(basin.Node, "OtTrongChau", "food/chili-chopped", new Vector3(0, 0.1f, 0), 30, 0.8f);
        chili.Node.SetActive(false);
        basin.objOt = chili.Node;
        basin.timer = CookClock(root, basin.Node, new Vector3(-2.7f, 1.0f, 0), LevelSkeletons.Clock(runtime, 3f), 70);

        // The tap is given the basin and Lv21_ChauRuaDayNuoc, the ID of the filled basin. The
        // pairs accept a snail in that state too. It also gets the water skeleton, which it shares
        // with the basin.
        var tap = LevelBuild.Tap<VoiNuoc>(root, TapAt, basin, ID.Lv21_ChauRuaDayNuoc, sink);
        art.Picture(tap.Node, "Picture", "kitchen/tap", Vector3.Zero, 6);
        LevelBuild.PressArea(tap.Node, new Vector2(1.4f, 1.6f), 5);
        tap.tapSound = sounds.turn_on_faucet;
        tap.drainSound = sounds.water_out;
        // Looks the director up when the water has drained instead of keeping a reference, and
        // does nothing if there is none at that moment.
        tap.Drained += () => ControlTween.THIS?.CompleteScene2();

        // Built after the tap because it needs it. PlugInBasin is where it settles; the
        // play-through adds BasinAt to that point and taps there again to let the water out.
        var plug = art.SinkPlug<NapBitCong>(root, PlugAt, ID.Lv21_NapBonRua, 30, LevelBuild.Box(new Vector2(0.9f, 0.8f)), 10, 0.6f, tap, PlugInBasin,
            picture: "kitchen/plug");
        plug.closeSound = sounds.close;
        director.napBitCong = plug;

        var shellBasket = art.Item<RoDungOc>(root, "RoDungVo", ShellBasketAt, ID.Lv21_RoOc, 3, new Vector2(2.6f, 1.5f));
        art.Picture(shellBasket.Node, "Picture", "kitchen/basket", Vector3.Zero, 0, 0.94f);
        shellBasket.posInDia = BasketRow;
        // The snails in the bowl already carry Lv21_Oc, which the pairs allow on Lv21_RoOc. With
        // this outline on from the start they could go into the basket unwashed, so it is off and
        // the basin holds it to switch.
        Outline(shellBasket).Enabled = false;
        basin.colliderRoOc = Outline(shellBasket);
        var meatBowl = art.Item<RoDungOc>(root, "BatRuot", MeatBowlAt, ID.Lv21_Bat, 3, new Vector2(2.4f, 1.4f));
        art.Picture(meatBowl.Node, "Picture", "kitchen/mixing-bowl", Vector3.Zero, 0, 1f);
        meatBowl.posInDia = BasketRow;

        var meat = new List<Node>();
        // The meat lies in the basin from the start but inactive, and the basin gets the nodes in
        // an array to reveal after the chili. Each piece keeps its index as its slot in the meat
        // bowl, so two pieces cannot land on the same spot.
        for (int i = 0; i < MeatInBasin.Length; i++)
        {
            var piece = art.Item<RuotOc>(basin.Node, "RuotOc" + i, MeatInBasin[i], ID.Lv21_RuotOc, 25, new Vector2(0.8f, 0.6f));
            art.Picture(piece.Node, "Picture", "food/snail-meat", Vector3.Zero, 0, 0.55f);
            piece.batDungOc = meatBowl;
            piece.indexPos = i;
            piece.Node.SetActive(false);
            meat.Add(piece.Node);
        }
        basin.objRuotOcs = meat.ToArray();

        // The bowl and its snails share a group so that the director can move or hide them as one;
        // the snail positions are therefore local to it.
        var bowlGroup = new Node("BatOc", root) { LocalPosition = SnailBowlAt };
        director.trnBatOc = bowlGroup;
        art.Picture(bowlGroup, "Bowl", "kitchen/mixing-bowl", new Vector3(0, -0.1f, 0), 2, 0.9f);
        for (int i = 0; i < BowlSnails.Length; i++)
        {
            var snail = art.Item<Oc1>(bowlGroup, "Oc" + i, BowlSnails[i], ID.Lv21_Oc, 20, new Vector2(0.8f, 0.7f));
            snail.Node.LocalScale = new Vector3(0.55f);
            snail.renderThis = art.Picture(snail.Node, "Picture", "food/snail-dirty", Vector3.Zero, 0);
            // The clean and the turned looks are loaded here as plain sprites, without nodes,
            // because the snail shows them by swapping the sprite of renderThis.
            snail.sprOcSach = art.Sprite("food/snail-clean");
            snail.sprOcNamNgua = art.Sprite("food/snail-shell-turned");
            snail.parClean = LevelBuild.Crumbs(snail.Node, new Color(0.8f, 0.95f, 1f, 0.9f), Vector3.Zero, 10);
            snail.indexPos = i;
            snail.roDungOc = shellBasket;
            snail.chauRua = basin;
        }

        var chiliGroup = new Node("DiaOt", root);
        director.trnDiaOt = chiliGroup;
        Target(chiliGroup, art, "Thot", ChiliBoardAt, ID.Lv21_Thot, "kitchen/cutting-board", 0.7f, new Vector2(2.1f, 1.4f));
        // Ten strokes of 0.16. The play-through taps by the same count, minus the first stroke,
        // which the knife makes by itself, so changing the strokes here means changing it there.
        var whole = CutIngredient<QuaOt>(chiliGroup, art, "QuaOt", ChiliAt, ID.Lv21_Ot, "food/chili", 0.9f, "food/chili-chopped", 0.75f, 10, 0.16f, new Vector2(1.2f, 0.9f));
        var knife = Knife<Dao>(chiliGroup, art, "Dao", ChiliKnifeAt, Dao.PathNormal, "IdleNgang", "IdleNgangToDoc", 45f);
        var boardWorld = ChiliBoardAt + OnBoard;
        (knife.startPosOt, knife.endPosOt) = Span(boardWorld, whole);
        // The height fixes where the blade stands, 2.8 + 1.0 = 3.8. The x is left at 0 because the
        // stroke positions come from the start and end worked out just above.
        knife.posBam = new Vector3(0, boardWorld.Y + KnifeOverBoard, 0);
    }

    // ---- scene 3: the chopping board ----

    /// <summary>The four vegetables of the board, in the order they lie, with their look and their strokes.</summary>
    public static readonly (string Name, ID OnBoard, string Whole, float WholeScale, string Cut, int Strokes, float Step)[] Vegetables =
    {
        ("Toi", ID.Lv21_ToiTrenThot, "food/garlic", 0.9f, "food/garlic-chopped", 10, 0.16f),
        ("CanTay", ID.Lv21_CanTayTrenThot, "food/celery", 0.7f, "food/celery-chopped", 3, 0.5f),
        ("HanhTay", ID.Lv21_HanhTayTrenThot, "food/onion", 0.9f, "food/onion-chopped", 10, 0.16f),
        ("RauMui", ID.Lv21_RauMuiTrenThot, "food/herb", 1.0f, "food/herb-chopped", 10, 0.16f),
    };

    static void BuildBoard(Node root, LevelArt art)
    {
        var board = Target(root, art, "Thot", BoardAt, ID.Lv21_Thot, "kitchen/cutting-board", 1.1f, new Vector2(3.2f, 2.1f));
        var plate = Target(root, art, "Dia", PlateAt, ID.Lv21_Dia, "kitchen/plate", 1.3f, new Vector2(2.8f, 1.7f));
        // Closed at the start, so the plate is no target while the vegetables are whole. Each
        // vegetable gets both this outline and the board's, to switch between cutting and plating.
        Outline(plate).Enabled = false;
        // One knife serves the four vegetables, so it stores a separate span for each and chooses
        // by what lies on the board.
        var knife = Knife<Dao1>(root, art, "Dao1", VegKnifeAt, Dao.PathNormal, "IdleNgang", "IdleNgangToDoc", 45f);
        var boardWorld = BoardAt + OnBoard;
        knife.posBam = new Vector3(0, boardWorld.Y + KnifeOverBoard, 0);
        for (int i = 0; i < Vegetables.Length; i++)
        {
            var (name, onBoard, whole, wholeScale, cut, strokes, step) = Vegetables[i];
            // The celery is long and flat, so it gets a wider and lower outline than the others.
            // The size also sets the width and height of its mask.
            var size = name == "CanTay" ? new Vector2(1.9f, 0.8f) : new Vector2(1.1f, 1.0f);
            var veg = CutIngredient<GiaViThai>(root, art, name, VegetablesAt[i], ID.Lv21_GiaViThai, whole, wholeScale, cut, 0.75f, strokes, step, size);
            // The vegetables share Lv21_GiaViThai until they reach the board, where each takes
            // this ID of its own. That lets the pairs admit the knife, and lets the knife find the
            // right span.
            veg.targetIDTrenThot = onBoard;
            veg.posInBat = OnPlate[i];
            veg.colliderThot = Outline(board);
            veg.colliderDia = Outline(plate);
            // All start from board x = 0. Garlic, onion and herb get -0.72 to 0.88, from ten steps
            // of 0.16; celery gets -0.75 + 0.25 = -0.5 to 1.0, from three steps of 0.5.
            var (start, end) = Span(boardWorld, veg);
            switch (onBoard)
            {
                case ID.Lv21_ToiTrenThot: (knife.startPosToi, knife.endPosToi) = (start, end); break;
                case ID.Lv21_CanTayTrenThot: (knife.startPosCanTay, knife.endPosCanTay) = (start, end); break;
                case ID.Lv21_HanhTayTrenThot: (knife.startPosHanhTay, knife.endPosHanhTay) = (start, end); break;
                // The herb is the default case, so a vegetable added to the table without its own
                // case would overwrite the herb's span.
                default: (knife.startPosRauMui, knife.endPosRauMui) = (start, end); break;
            }
        }
    }

    // ---- scene 4: the boiling pot ----

    static readonly (string Name, ID Id, string Sprite, float Scale, bool InBowl)[] PotAdditions =
    {
        ("HanhTay", ID.Lv21_HanhTayTrenThot, "food/onion-chopped", 0.6f, true),
        ("RauMui", ID.Lv21_RauMuiTrenThot, "food/herb-chopped", 0.6f, true),
        ("CanTay", ID.Lv21_CanTayTrenThot, "food/celery-chopped", 0.6f, true),
        ("LaNguyetQue", ID.Lv21_LaNguyetQue, "food/bay-leaf", 0.6f, false),
        ("HatTieu", ID.Lv21_HatTieu, "food/peppercorns", 0.55f, true),
        ("RuotOc", ID.Lv21_RuotOc, "food/snail-meat", 0.6f, true),
    };

    static void BuildPot(Node root, LevelArt art, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var (stove, flame) = Stove(root, art, StoveAt);
        // The director holds the stove, not just the pot, because the whole stove moves up for the
        // skimming; the play-through aims at ControlTween.BepSkimmingY from then on.
        director.trnBep = stove;
        var pot = art.Item<Chao>(stove, "Chao", PotOnStove, ID.Lv21_Chao, 5, new Vector2(2.6f, 1.8f));
        pot.skeletonAnim = Skeleton(pot.Node, "Skeleton", Level21Skeletons.Pot(runtime), Vector3.Zero, 0);
        pot.parSmoke = LevelBuild.Smoke(pot.Node, new Vector3(0, 1.2f, 0), "Steam");
        pot.audioSource = pot.Node.Add<AudioSource>();
        // The clip is set and looped here but not started; the sound begins with the heat, once
        // the knob is lit.
        pot.audioSource.Clip = GameSounds.Get(runtime, "boil");
        pot.audioSource.Loop = true;
        pot.timer = CookClock(root, pot.Node, PotClockAt, LevelSkeletons.Clock(runtime, 3f), 70);
        // Closed until the water boils, so nothing can be added to cold water. The play-through
        // waits for both ChaoStep1 and an enabled outline before its first addition.
        Outline(pot).Enabled = false;
        director.chao = pot;
        var knob = Knob<NutBatTatBep>(stove, art, KnobOnStove);
        knob.objOn = flame;
        knob.chao = pot;

        // Holds the six additions and the butter bowl together, so that they can be hidden in one
        // call when the butter is in and the skimmer comes.
        var area = new Node("SubScene4", root);
        director.trnSubScene4 = area;
        // The world point of the pour while the scene is in view: x = 0 + 0 + 1.1 and y = -2.6 +
        // 0.9 + 1.5 = -0.2, to the right of the pot and above it.
        var pourAt = StoveAt + PotOnStove + new Vector3(1.1f, 1.5f, 0);
        for (int i = 0; i < PotAdditions.Length; i++)
        {
            var (name, id, sprite, scale, inBowl) = PotAdditions[i];
            Piece(area, art, name, PotAdditionsAt[i], id, sprite, scale, inBowl);
        }
        Pourer(area, art, "BatBo", ButterBowlAt, ID.Lv21_BatBo, pourAt,
            Level21Skeletons.Pourer(runtime, "kitchen/bowl-small", 0.8f, "food/butter-slices", 0.45f), new Vector2(1.2f, 0.9f));

        // The group waits one slide to the right while the skimmer's own position is already its
        // final one. Bringing the group to x = 0 puts the skimmer in place, and the cooked bowl's
        // group below works the same way.
        var skimmerGroup = new Node("ThiaMuoi", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnThiaMuoi = skimmerGroup;
        var skimmer = LevelBuild.Item<ThiaVot>(skimmerGroup, "ThiaVot", SkimmerAt, ID.Lv21_MuoiVot, 40, ThiaVot.PathNomal);
        var skimmerPicture = art.Picture(skimmer.Node, "Picture", "tools/skimmer", new Vector3(0, 0.8f, 0), 0, 1.02f);
        // The skimmer gets the pot's skeleton so that lifting the snails out can change what is
        // seen in the pot.
        skimmer.skeletonChao = pot.skeletonAnim;
        // The load is a child of the skimmer and so follows it. It stays hidden until the snails
        // are scooped, when the skimmer can show it through objOcChin.
        var load = art.Picture(skimmer.Node, "OcChin", "food/snail-meat", new Vector3(0, 1.75f, 0), 1, 0.45f);
        load.Node.SetActive(false);
        skimmer.objOcChin = load.Node;
        // At rest it lies on the worktop, its head to the right, turned about the handle where the hand takes it.
        LyingAtRest.On(skimmer, -90f, SkimmerHandle, skimmerPicture.Node, load.Node);

        var bowlGroup = new Node("BatDung", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnBatDung = bowlGroup;
        var bowl = art.Item<BatDungOcLuoc>(bowlGroup, "BatDungOcLuoc", CookedBowlAt, ID.Lv21_Bat, 5, new Vector2(2.2f, 1.3f));
        art.Picture(bowl.Node, "Picture", "kitchen/mixing-bowl", Vector3.Zero, 0, 0.9f);
        var cooked = art.Picture(bowl.Node, "Oc", "food/snail-meat", new Vector3(0, 0.25f, 0), 1, 0.7f);
        cooked.Node.SetActive(false);
        bowl.objOc = cooked.Node;
        // The bowl needs the knob because the snails landing here are what allow the stove to be
        // turned off; the play-through waits for isCanOff right after dropping them.
        bowl.nutBatTatBep = knob;
    }

    // ---- scene 5: the frying pan ----

    static void BuildPan(Node root, LevelArt art, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var (stove, flame) = Stove(root, art, PanStoveAt);
        // Starts as Lv21_Chao with its outline left on, unlike the pot, since oil may go in before
        // or after the stove is lit. The pan waits for both before it starts its timer.
        var pan = art.Item<Chao1>(stove, "Chao1", PanOnStove, ID.Lv21_Chao, 5, new Vector2(2.4f, 1.2f));
        pan.skeletonAnim = Skeleton(pan.Node, "Skeleton", Level21Skeletons.Pan(runtime), Vector3.Zero, 0);
        pan.parSmoke = LevelBuild.Smoke(pan.Node, new Vector3(0, 0.8f, 0));
        pan.audioSource = pan.Node.Add<AudioSource>();
        pan.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
        pan.audioSource.Loop = true;
        // With this timer the pan becomes hot when the timer ends; without it, ShowNuocSoi would
        // go straight to the hot state. The timer is also what fades the sizzle in.
        pan.timer = CookClock(root, pan.Node, PanClockAt, LevelSkeletons.Clock(runtime, 3f), 70);
        // Scrubs the same skeleton that plays the additions. SetThiaDao therefore puts it back to
        // its setup pose before arming the stir, which then follows the spoon.
        pan.stir = LevelBuild.Scrubbed(pan.Node, pan.skeletonAnim);
        var slider = Skeleton(root, "Slider", StirringGauge.Blueprint(runtime), GaugeAt, 70);
        pan.gauge = slider.Node.Add<ScrubbedAnimation>();
        // Hidden until SetThiaDao turns it on and arms it, and hidden again by DaoXongGiaVi when
        // the stir is over.
        slider.Node.SetActive(false);
        director.chao1 = pan;
        var knob = Knob<NutBatTatBep1>(stove, art, KnobOnStove);
        knob.objOn = flame;
        knob.chao = pan;
        // The pan and the knob need each other. The knob starts and stops the heat through chao,
        // while the pan reports the oil to the knob and, after the stir, lets it be turned off for
        // good.
        pan.nutBatTatBep = knob;

        // The pan's centre in the world, (-0.2, -1.65), used for the pours and the shakers because
        // those fly to world points. From it the pour place is (1.0, -0.25).
        var panWorld = PanStoveAt + PanOnStove;
        var pourAt = panWorld + new Vector3(1.2f, 1.4f, 0);
        Pourer(root, art, "DauAn", PanAdditionsAt[0], ID.Lv21_DauAn1, pourAt, Level21Skeletons.Pourer(runtime, "food/oil-bottle", 0.55f), new Vector2(0.9f, 1.4f));
        Piece(root, art, "RuotOc1", PanAdditionsAt[1], ID.Lv21_RuotOc1, "food/snail-meat", 0.6f, true);
        Piece(root, art, "Toi1", PanAdditionsAt[2], ID.Lv21_Toi1, "food/garlic-chopped", 0.6f, true);
        Piece(root, art, "BoLat1", PanAdditionsAt[3], ID.Lv21_BoLat1, "food/butter-slices", 0.6f);
        Pourer(root, art, "Ruou", PanAdditionsAt[4], ID.Lv21_Ruou, pourAt, Level21Skeletons.Pourer(runtime, "food/wine-bottle", 0.55f), new Vector2(0.9f, 1.5f));
        Pourer(root, art, "NuocDungGa", PanAdditionsAt[5], ID.Lv21_NuocDungGa, pourAt, Level21Skeletons.Pourer(runtime, "food/stock-jug", 0.6f), new Vector2(1.1f, 1.2f));
        // The shakers differ in ID, sprite and place. The pan plays track 6 for the salt and 7 for
        // the pepper and counts both toward the same check, so either may come first.
        foreach (var (name, id, sprite, at) in new[] { ("LoMuoi", ID.Lv21_LoMuoi, "tools/salt-shaker", SaltAt), ("LoHatTieu", ID.Lv21_LoHatTieu, "tools/pepper-shaker", PepperAt) })
        {
            var shaker = art.Item<LoGiaVi>(root, name, at, id, 20, new Vector2(0.8f, 1.2f));
            // The skeleton must offer the animation Shake with the event HatTieuXuatHien. The
            // shaker completes the pan at that event, so without it the grains would never count.
            shaker.skeletonAnim = Skeleton(shaker.Node, "Skeleton", Level21Skeletons.Shaker(runtime, sprite), Vector3.Zero, 0);
            shaker.posInXoong = panWorld + new Vector3(0.2f, 1.3f, 0);
        }

        var spoon = Spoon<Thia>(root, art, SpoonAt);
        // Used as a fallback: the spoon first treats the vessel it was dropped on as the pan, and
        // turns to this reference when that is not a Chao1.
        spoon.chao = pan;
        // Built as a child of the pan, so it is centred at (-0.2, -1.5) in the world. It limits
        // where the spoon's bowl may go, as the spoon's node stands there and not at the handle.
        spoon.limitCollider = StirArea(pan.Node, new Vector3(0, 0.15f, 0), new Vector2(1.6f, 0.5f));
    }

    /// <summary>A stirring spoon whose node stands at its bowl, so the stir area holds the working end.</summary>
    static T Spoon<T>(Node root, LevelArt art, Vector3 at) where T : VesselStirSpoon, new()
    {
        // The node is at the bowl, so the outline is shifted down by 0.45 to cover the handle,
        // where the play-through takes hold. Both stirring spoons carry Lv21_Thia; the state each
        // one asks of its vessel keeps them apart.
        var spoon = LevelBuild.Item<T>(root, "Thia", at, ID.Lv21_Thia, 40, Box(new Vector2(0.7f, 1.7f), new Vector2(0, -0.45f)));
        spoon.sprRenderThis = art.Picture(spoon.Node, "Picture", "tools/spoon", new Vector3(0, -0.45f, 0), 0, 1.3f);
        // Both looks use the one sprite, so the spoon keeps its picture when it changes from
        // carried to lying in the vessel.
        spoon.sprNormal = spoon.sprInNoi = spoon.sprRenderThis.Sprite;
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        Outline(spoon).PressPriority = 20;
        // At rest it lies on the worktop about its middle, its bowl to the left, as it leans while carried.
        LyingAtRest.On(spoon, 90f, new Vector2(0, -0.45f), spoon.sprRenderThis.Node);
        return spoon;
    }

    // ---- scene 6: the butter bowl ----

    static void BuildButterBowl(Node root, LevelArt art, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var bowl = art.Item<BatTron>(root, "BatTron", MixingBowlAt, ID.Lv21_BatTron, 5, new Vector2(2.8f, 1.7f));
        bowl.skeletonAnim = Skeleton(bowl.Node, "Skeleton", Level21Skeletons.ButterBowl(runtime), Vector3.Zero, 0);
        // Also scales the children of the bowl, the stir area included: 1.4 × 0.4 becomes 1.68 ×
        // 0.48 in the world. The play-through multiplies its stirring circle by the same constant.
        bowl.Node.LocalScale = new Vector3(MixingBowlScale);
        bowl.stir = LevelBuild.Scrubbed(bowl.Node, bowl.skeletonAnim);
        director.batTron = bowl;

        // The butter, onion, herb and garlic reuse the IDs of earlier scenes. The pairs list them
        // again with Lv21_BatTron as target, so no new IDs are needed.
        Piece(root, art, "BoLat1", BowlAdditionsAt[0], ID.Lv21_BoLat1, "food/butter-slices", 0.6f);
        Piece(root, art, "HanhTim", BowlAdditionsAt[1], ID.Lv21_HanhTayTrenThot, "food/onion-chopped", 0.6f, true);
        Piece(root, art, "RauMui", BowlAdditionsAt[2], ID.Lv21_RauMuiTrenThot, "food/herb-chopped", 0.6f, true);
        Piece(root, art, "Toi1", BowlAdditionsAt[3], ID.Lv21_Toi1, "food/garlic-chopped", 0.6f, true);
        // Both lemons carry Lv21_Chanh, so either one fits either tool, whatever its picture. A
        // loaded tool changes its ID to MayEpChanh1 or MayBaoChanh1, which no longer pairs with a
        // lemon, so it takes just one.
        Piece(root, art, "Chanh0", BowlAdditionsAt[4], ID.Lv21_Chanh, "food/lemon-half", 0.7f);
        Piece(root, art, "Chanh1", BowlAdditionsAt[5], ID.Lv21_Chanh, "food/lemon", 0.7f);

        // First a target for the lemon, then an item carried to the bowl. The change of ID marks
        // the turn, since just Lv21_MayEpChanh1 is paired with the bowl.
        var juicer = art.Item<MayEpChanh>(root, "MayEpChanh", JuicerAt, ID.Lv21_MayEpChanh, 25, new Vector2(1.6f, 1.2f));
        juicer.skeletonAnim = Skeleton(juicer.Node, "Skeleton",
            Level21Skeletons.LemonTool(runtime, "tools/lemon-juicer", 0.9f, "epChanh", new Vector2(0, 0.45f), false), Vector3.Zero, 0);
        // Where the juicer works, in world space: (0 - 0.7, -2.0 - 1.0 + 1.3) = (-0.7, -1.7). The
        // zester gets (0.8, -1.1) in the same way, so the two work on opposite sides of the bowl.
        juicer.posInBat = MixingBowlAt + JuicerOverBowl + new Vector3(0, 1.3f, 0);
        var zester = art.Item<MayBaoChanh>(root, "MayBaoChanh", ZesterAt, ID.Lv21_MayBaoChanh, 25, new Vector2(0.8f, 2.0f));
        zester.skeletonAnim = Skeleton(zester.Node, "Skeleton",
            Level21Skeletons.LemonTool(runtime, "tools/lemon-zester", 0.8f, "baoChanh", new Vector2(0.3f, 0.3f), true), Vector3.Zero, 0);
        zester.posInBat = MixingBowlAt + ZesterOverBowl + new Vector3(0, 1.5f, 0);
        // At rest it lies on the worktop, its handle to the left, and takes its lemon lying.
        LyingAtRest.On(zester, -90f, Vector2.Zero, zester.skeletonAnim.Node);

        var spoon = Spoon<Thia1>(root, art, BowlSpoonAt);
        spoon.batTron = bowl;
        spoon.limitCollider = StirArea(bowl.Node, new Vector3(0, 0.15f, 0), new Vector2(1.4f, 0.4f));
    }

    // ---- scene 7: the shells, the oven and the plating ----

    static void BuildShellsAndOven(Node root, LevelArt art, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        // Target and carried item in turn: it receives the decorations, and it is itself taken to
        // the oven and then to the board.
        var tray = art.Item<KhuonNuong>(root, "KhuonNuong", TrayAt, ID.Lv21_KhuonNuong, 10, new Vector2(3.3f, 1.9f));
        art.Picture(tray.Node, "Picture", "kitchen/escargot-tray", Vector3.Zero, 0, 1f);
        director.khuon = tray;
        for (int i = 0; i < ShellsOnTray.Length; i++)
        {
            // The shells are children of the tray and travel with it. They carry Lv21_Oc, here as
            // a target for the cooked meat; once filled they become Lv21_OcCoRuotChin, which the
            // sauce spoon needs, so sauce cannot go in before meat.
            var shell = art.Item<OcNuong>(tray.Node, "OcNuong" + i, ShellsOnTray[i], ID.Lv21_Oc, 5, new Vector2(0.9f, 0.7f));
            art.Picture(shell.Node, "Shell", "food/snail-shell", Vector3.Zero, 0, 0.55f);
            var meat = art.Picture(shell.Node, "Ruot", "food/snail-meat", new Vector3(-0.3f, 0.05f, 0), 1, 0.3f);
            meat.Node.SetActive(false);
            shell.objOc = meat.Node;
            var sauce = art.Picture(shell.Node, "Sot", "food/snail-stuffed", Vector3.Zero, 2, 0.55f);
            sauce.Node.SetActive(false);
            shell.objSot = sauce.Node;
            shell.renderOcChin = art.Picture(shell.Node, "Chin", "food/snail-baked", Vector3.Zero, 3, 0.55f);
            // Drawn on top of shell, meat and sauce, and made invisible by alpha instead of being
            // switched off, so that baking can fade it in over them.
            shell.renderOcChin.Alpha = 0f;
            tray.listOcNuong.Add(shell);
        }
        // The decorations already lie on the tray, hidden. The pieces dragged in later are
        // separate items that are used up, and the tray shows these instead.
        var herb = art.Picture(tray.Node, "Decor1", "food/herb", new Vector3(-1.45f, 0.75f, 0), 8, 0.55f);
        herb.Node.SetActive(false);
        tray.objDecor1 = herb.Node;
        var lemon = art.Picture(tray.Node, "Decor2", "food/lemon-slice", new Vector3(1.45f, 0.7f, 0), 8, 0.55f);
        lemon.Node.SetActive(false);
        tray.objDecor2 = lemon.Node;

        // Groups what is needed for filling the shells, so the director can take it away as a
        // whole while the tray, outside the group, stays for the oven.
        var filling = new Node("Sub7", root);
        director.trnSub7 = filling;
        art.Picture(filling, "BatRuot", "kitchen/mixing-bowl", MeatBowl7At + new Vector3(0, -0.1f, 0), 2, 1f);
        // One piece for each shell. They spread from x = -0.6 to 0.6 around the bowl, with the odd
        // ones 0.15 higher, and the rising order keeps overlapping neighbours from sharing a
        // depth. The play-through repeats this formula to grab them.
        for (int i = 0; i < 4; i++)
        {
            var piece = art.Item<NguyenLieu3>(filling, "RuotOc1_" + i, MeatBowl7At + new Vector3(-0.6f + 0.4f * i, 0.15f * (i % 2), 0), ID.Lv21_RuotOc1, 20 + i, new Vector2(0.55f, 0.5f));
            art.Picture(piece.Node, "Picture", "food/snail-meat", Vector3.Zero, 0, 0.4f);
        }
        var sauceBowl = art.Fixed<IngredientDrag>(filling, "BatSotBo", SauceBowlAt, ID.Lv21_BatSotBo, 5, new Vector2(1.6f, 1.0f));
        var sauceLook = Skeleton(sauceBowl.Node, "Skeleton", Level21Skeletons.SauceBowl(runtime), Vector3.Zero, 0);
        // Sets the sauce bowl's first look at once. The spoon gets the same skeleton, so it can
        // change the look as sauce is taken.
        sauceLook.Tracks.Play(0, "Muc0");
        var spoon = LevelBuild.Item<Thia2>(filling, "Thia2", SauceSpoonAt, ID.Lv21_Thia, 40, Thia2.PathNormal);
        var spoonPicture = art.Picture(spoon.Node, "Picture", "tools/spoon", new Vector3(-0.46f, -0.06f, 0), 0, 2.3f);
        spoonPicture.Node.LocalEuler = new Vector3(0, 0, 90f);
        // Placed at the spoon's bowl, on its left end, and hidden until the spoon has been dipped.
        var spoonful = art.Picture(spoon.Node, "Sot", "food/herb-butter-surface", new Vector3(-1.55f, 0, 0), 1, 0.14f);
        spoonful.Node.SetActive(false);
        spoon.objStep = spoonful.Node;
        spoon.skeletonAnimNoiSot = sauceLook;

        var ovenArea = new Node("BepNuong", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnBepNuong = ovenArea;
        // Starts with the ID None while the pairs expect Lv21_BepNuong, so the tray is not
        // accepted until the oven changes its ID.
        var oven = LevelBuild.Item<BepNuong>(ovenArea, "Oven", OvenAt, ID.None, 2, BepNuong.PathClose);
        Outline(oven).PressPriority = 3;
        art.Picture(oven.Node, "Body", "kitchen/oven", Vector3.Zero, 0, 1.2f);
        var closed = art.Picture(oven.Node, "Door", "kitchen/oven-door", new Vector3(0, -0.3f, 0), 20, 1.1f);
        oven.objClose = closed.Node;
        // The open door is the closed door's picture flattened to 0.35 of its height and set
        // lower, so it looks folded down. One of the two nodes is active at a time, starting with
        // the closed one.
        var open = new Node("DoorOpen", oven.Node) { LocalPosition = new Vector3(0, -2.2f, 0), LocalScale = new Vector3(1.1f, 0.35f, 1) };
        art.Picture(open, "Door", "kitchen/oven-door", Vector3.Zero, 1);
        open.SetActive(false);
        oven.objOpen = open;
        oven.parSmoke = LevelBuild.Smoke(oven.Node, new Vector3(0, 1.4f, 0));
        oven.timer = CookClock(ovenArea, oven.Node, OvenClockAt, LevelSkeletons.Clock(runtime, 3f), 70);
        oven.khuon = tray;
        // The oven and the tray hold each other: the oven works on the shells through khuon, and
        // the tray knows its oven and its place in it, local to the oven.
        tray.bepNuong = oven;
        tray.posInBepNuong = TrayInOven;
        // The dials and the power button sit on a control column that stands on the worktop beside the oven.
        art.Picture(oven.Node, "Controls", "kitchen/oven-control-column", new Vector3(DialsOnOven[0].X, 0, 0), 1, 1f);
        var dials = new List<NutVan>();
        for (int i = 0; i < DialsOnOven.Length; i++)
        {
            var dial = art.Knob<NutVan>(oven.Node, DialsOnOven[i], 0.45f, 0.35f, 30, 8, "NutVan" + i, sprite: "kitchen/oven-dial");
            dial.zFloat = -90f;
            dials.Add(dial);
        }
        (oven.nutVan1, oven.nutVan2) = (dials[0], dials[1]);
        var power = art.Knob<NutBatTat>(oven.Node, PowerOnOven, 0.5f, 0.35f, 30, 8, "NutBatTat", sprite: "kitchen/power-button");
        var light = art.Picture(power.Node, "Light", "kitchen/power-light", Vector3.Zero, 31, 0.6f);
        light.Node.SetActive(false);
        power.circle = power.Get<DiscCollider>()!;
        // The power button takes no press at first; the play-through taps it after both dials have
        // turned. The light on it is hidden as well until then.
        power.circle.Enabled = false;
        power.objOn = light.Node;
        power.bepNuong = oven;
        oven.nutBatTat = power;
        director.nutBatTat = power;

        // Here the board itself is built one slide to the right, without a group, so the director
        // moves its node directly. The tray is paired with Lv21_Thot, the ID of the cutting boards
        // in the earlier scenes.
        var board = Target(root, art, "Thot", OvenBoardAt + new Vector3(Away, 0, 0), ID.Lv21_Thot, "kitchen/cutting-board", 1.3f, new Vector2(3.8f, 2.5f), 4);
        director.trnThot = board.Node;
        oven.trnThot = board.Node;
        tray.posInThot = TrayOnBoard;

        // Comes in after the baked tray is on the board. Its two pieces are matched to the tray by
        // ID, and the tray decides which hidden decoration to show.
        var plating = new Node("Sub7_2", root) { LocalPosition = new Vector3(Away, 0, 0) };
        director.trnSub7_2 = plating;
        Piece(plating, art, "Decor1", Decor1At, ID.Lv21_Decor1, "food/herb", 0.8f);
        Piece(plating, art, "Decor2", Decor2At, ID.Lv21_Decor2, "food/lemon-slice", 0.8f);
    }
}
