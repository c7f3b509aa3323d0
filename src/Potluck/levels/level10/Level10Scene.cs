/*
 * Holds the level's layout as named positions and builds the node tree from them. Build creates
 * the director first, then four scene roots, and fills each with its own method; those methods
 * hand the nodes that the director animates back through its fields. Pairs is the recipe: it lists
 * which object may be dropped on which, mostly through IDs that change as cooking goes on. Bowl,
 * Ingredient, Source, SpoonLook and Piece make the props that recur. Level10PlayThrough reads the
 * same positions, but repeats some local offsets as plain numbers, so a change to a slot, outline
 * or stir area may need one there.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>
/// The beef-stew kitchen: four scenes side by side, each sliding in from the right: the chopping board with the
/// five ingredients in their bowls, the seasoning bowl with its three sources and the pepper, the stew pan on
/// its stove with everything that goes into it, and the serving board with the bowl, bread and herbs. Positions
/// are those of each scene once it is in view.
/// </summary>
public static class Level10Scene
{
    // Scene 1: the board in the middle, four bowls above, the beef plate, the peeler and the knife below.
    public static readonly Vector3 ThotAt = new(0, 0.3f, 0);
    /// <summary>
    /// Measured from the board, so an ingredient lies at (0, 0.4). It also sets the height of the
    /// knife's cuts.
    /// </summary>
    public static readonly Vector3 OnBoard = new(0, 0.1f, 0);
    /// <summary>
    /// Places in view. BuildBoard shifts each by a scene width, and the opening slides it back.
    /// </summary>
    public static readonly Vector3 BatCaChuaAt = new(-2.5f, 3.3f, 0), BatToiAt = new(-0.85f, 3.3f, 0), BatHanhTayAt = new(0.85f, 3.3f, 0), BatKhoaiTayAt = new(2.5f, 3.3f, 0);
    public static readonly Vector3 DiaThitBoAt = new(-1.9f, -2.9f, 0);
    public static readonly Vector3 NaoAt = new(0.7f, -3.3f, 0), DaoAt = new(2.4f, -4.2f, 0);
    /// <summary>
    /// Measured from the bowl or plate: both the ingredient's starting place and the one it returns
    /// to once cut.
    /// </summary>
    public static readonly Vector3 InBowl = new(0, 0.3f, 0);
    public const float KnifeScale = 0.6f;
    /// <summary>The middle of the peeler's picture, from its origin: it lies turned about it.</summary>
    static readonly Vector2 PeelerMiddle = new(0, 0.85f);
    // Scene 2: the mixing bowl, its three sources above, the pepper and the spoon below.
    public static readonly Vector3 BatTronAt = new(0, -0.6f, 0);
    public static readonly Vector3 DauAnAt = new(-2.3f, 3.5f, 0), HatNemAt = new(0, 3.5f, 0), NuocMamAt = new(2.3f, 3.5f, 0);
    public static readonly Vector3 HatTieuAt = new(2.5f, -3.6f, 0), ThiaAt = new(-1.2f, -3.9f, 0);
    public const float SpoonScale = 0.75f;
    // Scene 3: the pan on the stove, what goes in above and below, the two tools at the bottom.
    public static readonly Vector3 BepAt = new(0, 0.2f, 0), ChaoAt = new(-0.3f, -0.35f, 0), ClockAt = new(-2.95f, -0.03f, 0);
    /// <summary>
    /// Computed from the stove's place, so the knob follows when BepAt is moved.
    /// </summary>
    public static Vector3 KnobAt => BepAt + LevelArt.KnobOnPanStove;
    /// <summary>The knob's press area stays below the pan's rim, where pieces are dropped and the spoon stirs.</summary>
    public const float KnobRadius = 0.35f;
    /// <summary>Where the water bottle pours from and where the water in the pan lies, both from the pan.</summary>
    public static readonly Vector3 BottlePours = new(0.9f, 2.6f, 0), WaterSurface = new(0, 1.2f, 0);
    public static readonly Vector3 BinhNuocAt = new(-2.6f, 3.5f, 0), BatDauAn2At = new(-0.9f, 3.5f, 0), KhoaiTaySongAt = new(0.8f, 3.5f, 0), BatKhoaiChinAt = new(2.5f, 3.5f, 0);
    public static readonly Vector3 ToiThaiAt = new(-2.7f, -2.6f, 0), CaChuaThaiAt = new(-1.35f, -2.6f, 0), ThitBoThaiAt = new(0, -2.6f, 0),
        CanTayThaiAt = new(1.35f, -2.6f, 0), HanhTayThaiAt = new(2.7f, -2.6f, 0);
    public static readonly Vector3 Muoi2At = new(-1.4f, -4.6f, 0), Thia2At = new(1.6f, -4.6f, 0);
    public const float ToolScale = 0.7f;
    // Scene 4: the stew pan and the plate at the back of the worktop, the board with the serving bowl in the middle, the ladle below.
    public static readonly Vector3 ChaoStewAt = new(-1.2f, 1.9f, 0), DiaAt = new(2.1f, 1.9f, 0), Thot4At = new(0, -0.9f, 0), Thia3At = new(1.8f, -4.4f, 0);
    /// <summary>
    /// PortionInPan is local to the pan, putting the portion at (-1.3, 2.05); BowlOnBoard is local
    /// to the serving board.
    /// </summary>
    public static readonly Vector3 PortionInPan = new(-0.1f, 0.15f, 0), BowlOnBoard = new(0, 0.2f, 0);
    /// <summary>
    /// Local to the plate at (2.1, 1.9), which gives (1.65, 2.05) for the bread and (2.55, 2.05)
    /// for the herbs.
    /// </summary>
    public static readonly Vector3 BanhMiAt = new(-0.45f, 0.15f, 0), RauThomAt = new(0.45f, 0.15f, 0);

    /// <summary>How far the knife's blade stands right of its origin, in world units.</summary>
    const float BladeX = 0.27f * KnifeScale;

    /// <summary>
    /// Each pair reads carried object, then receiver. Order in the pan comes from its state: garlic
    /// goes with ChaoStep3, tomato with ChaoStep4, the spoon with ChaoStep5, beef with ChaoStep6.
    /// Some IDs serve several objects: Lv10_Bat is the mixing, boiled-potato and serving bowl,
    /// Lv10_Thia is both the seasoning spoon and the ladle, and Lv10_KhoaiTayDaThai names potatoes
    /// in scenes 1 and 3. Changing such a pair therefore reaches into more than one scene.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv10_KhoaiTay, ID.Lv10_Thot), (ID.Lv10_CaChua, ID.Lv10_Thot), (ID.Lv10_Toi, ID.Lv10_Thot),
        (ID.Lv10_HanhTay, ID.Lv10_Thot), (ID.Lv10_ThitBo, ID.Lv10_Thot),
        (ID.Lv10_Nao, ID.Lv10_KhoaiTayTrenThot),
        (ID.Lv10_Dao, ID.Lv10_KhoaiTayDaNao), (ID.Lv10_Dao, ID.Lv10_CaChuaTrenThot), (ID.Lv10_Dao, ID.Lv10_ToiTrenThot),
        (ID.Lv10_Dao, ID.Lv10_HanhTayTrenThot), (ID.Lv10_Dao, ID.Lv10_ThitBoTrenThot),
        (ID.Lv10_KhoaiTayDaThai, ID.Lv10_Bat), (ID.Lv10_CaChuaDaThai, ID.Lv10_Bat), (ID.Lv10_ToiDaBam, ID.Lv10_Bat),
        (ID.Lv10_HanhTayDaThai, ID.Lv10_Bat), (ID.Lv10_ThitBoDaThai, ID.Lv10_Bat),
        (ID.Lv10_Thia, ID.Lv10_BatDauAn), (ID.Lv10_Thia, ID.Lv10_BatHatNem), (ID.Lv10_Thia, ID.Lv10_BatNuocNam),
        (ID.Lv10_Thia, ID.Lv10_Bat), (ID.Lv10_Thia, ID.Lv10_BatDuGiaVi), (ID.Lv10_LoHatTieu, ID.Lv10_Bat),
        (ID.Lv10_BinhNuoc, ID.Lv10_Chao), (ID.Lv10_KhoaiTayDaThai, ID.Lv10_ChaoCoNuoc),
        (ID.Lv10_ThiaVot, ID.Lv10_KhoaiTayDaChin), (ID.Lv10_ThiaVot, ID.Lv10_Bat),
        (ID.Lv10_Thia2, ID.Lv10_BatDauAn), (ID.Lv10_Thia2, ID.Lv10_ChaoStep2), (ID.Lv10_Thia2, ID.Lv10_ChaoStep5), (ID.Lv10_Thia2, ID.Lv10_ChaoStep10),
        (ID.Lv10_ToiDaBam, ID.Lv10_ChaoStep3), (ID.Lv10_CaChuaDaThai, ID.Lv10_ChaoStep4), (ID.Lv10_ThitBoDaThai, ID.Lv10_ChaoStep6),
        (ID.Lv10_KhoaiTayDaChin, ID.Lv10_ChaoStep7), (ID.Lv10_CanTay, ID.Lv10_ChaoStep8), (ID.Lv10_HanhTayDaThai, ID.Lv10_ChaoStep9),
        (ID.Lv10_Thia, ID.Lv10_SotThitBo),
        (ID.Lv10_BanhMi, ID.Lv10_BatCoThitBo), (ID.Lv10_RauThom, ID.Lv10_BatCoThitBo));

    /// <summary>The hint steps' pictures: the ingredients cut, the seasoning mixed, everything stewed in the pan and the stew served with bread.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/potato", "kitchen/cutting-board", "tools/knife"),
        new("food/salt", "kitchen/mixing-bowl", "tools/spoon"),
        new("food/beef", "kitchen/pan", "kitchen/stove-on"),
        new("food/bread", "food/herb", "recipe/beef-stew"),
    };

    /// <summary>
    /// The director has to exist before the scenes, which write into its fields, and DishReveal
    /// comes last because BuildServing is what sets trnThot.
    /// </summary>
    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 10, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        // Scenes 2, 3 and 4 share one waiting place to the right; the director's ChangeScene
        // brings each in as the one before leaves.
        director.trnScene2 = art.SceneRoot(scene, "Scene2", SceneSlide.SceneWidth);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", SceneSlide.SceneWidth);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", SceneSlide.SceneWidth);
        BuildBoard(director.trnScene1, director, art);
        BuildSeasoning(director.trnScene2, art);
        BuildStewPan(director.trnScene3, art);
        BuildServing(director.trnScene4, director, art);
        DishReveal.Build(director, director.trnThot);
    }

    // ---- scene 1: the chopping board ----

    static void BuildBoard(Node root, ControlTween director, LevelArt art)
    {
        // The board sorts under the knife, which cuts at sorting order 1.
        var board = art.Board<IngredientDrag>(root, ThotAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv10_Thot, 0, new Vector2(4.2f, 2.6f), 1.4f);
        // The opening moves props by a relative distance, so each must start on the side opposite
        // to its move. The board moves right by a scene width and is therefore built that far to
        // the left; with the signs mismatched it would end two widths away.
        director.trnThot1 = board.Node;
        // Kept because each ingredient receives this same collider as its colliderThot.
        var boardCollider = LevelBuild.Outline(board);

        var knife = art.Item<Dao>(root, "Dao", DaoAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv10_Dao, 40, Vector2.One);
        knife.Node.LocalScale = new Vector3(KnifeScale);
        // The knife is built out of view, so its home is given as the place it slides to, not the
        // place where it starts.
        knife.oldPos = DaoAt;
        // Replaces the outline made from the item's size with one that fits the knife lying down.
        LevelBuild.Outline(knife).SetPaths(StandingKnifeSkeleton.LyingOutline);
        LevelBuild.Outline(knife).PressPriority = 20;
        StandingKnifeSkeleton.On(knife, root.Scene!.Runtime);
        // The cutting height is 0.3 + 0.1 - 0.6 = -0.2. The range across the board is set per
        // ingredient at the end of this method.
        knife.posBam = new Vector3(0, ThotAt.Y + OnBoard.Y - 0.6f, 0);
        director.trnDao = knife.Node;

        var peeler = art.Item<Nao>(root, "Nao", NaoAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv10_Nao, 40, new Vector2(0.6f, 1.6f));
        peeler.Node.LocalScale = new Vector3(ToolScale);
        // As with the knife, home is the place in view and not the starting place.
        peeler.oldPos = NaoAt;
        LevelBuild.Outline(peeler).SetPaths(LevelBuild.Box(new Vector2(0.8f, 2.2f), new Vector2(0, 0.9f)));
        // Centred at the same 0.85 as PeelerMiddle, so the quarter turn at rest spins the picture
        // in place instead of swinging it aside.
        var peelerPicture = art.Picture(peeler.Node, "Picture", "tools/peeler", new Vector3(0, 0.85f, 0), 0, 1f);
        // At rest it lies on its side about its middle, its handle to the left, where the hand takes it.
        LyingAtRest.On(peeler, 90f, PeelerMiddle, peelerPicture.Node);
        peeler.brush = peeler.Node.Add<PaintBrush>();
        peeler.brush.Radius = 0.32f;
        // Puts the brush 0.35 × 0.7 = 0.245 above the peeler's origin. Level10PlayThrough uses the
        // same product to aim the tip.
        peeler.brush.Offset = new Vector2(0, 0.35f * ToolScale);
        peeler.audioSource = peeler.Node.Add<AudioSource>();
        peeler.parVo = LevelBuild.Crumbs(peeler.Node, Color.Hex("#a4763f"), new Vector3(0, 1.8f, 0));
        director.trnNao = peeler.Node;

        // The bowl slides in from the right. The potato is its child and comes along, so it needs
        // no tween of its own.
        var potatoBowl = Bowl(root, art, "BatKhoaiTay", BatKhoaiTayAt + new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnBat = potatoBowl.Node;
        var potato = Ingredient<KhoaiTay>(potatoBowl, art, "KhoaiTay", ID.Lv10_KhoaiTay, "food/potato", Color.White, 1.3f,
            Row(art, "food/potato-cubes", 1, 0.4f), boardCollider);
        potato.sprDaGot = art.Sprite("food/potato-peeled");
        // The skin is the unpeeled picture again, at the same scale of 1.3 and one sorting order
        // higher, so it covers the potato exactly.
        var skin = art.Picture(potato.Node, "Skin", "food/potato", Vector3.Zero, 1, 1.3f);
        var (_, counter) = LevelBuild.PaintArea(skin.Node, 12, 12, art.Sprite("food/potato-peeled"), Color.White, 0.75f);
        // The peeler paints and the counter watches; peeling ends when the counter reports Reached
        // and calls the potato. For that the peeler must hold the counter, which it gets in the
        // last potato line below.
        counter.Reached += _ => potato.NaoXongVo();
        // Hidden at the start; the potato holds the node as objCoTheGot so that it can be shown
        // for peeling.
        skin.Node.SetActive(false);
        potato.objCoTheGot = skin.Node;
        potato.parComplete = LevelBuild.Crumbs(potato.Node, Color.Hex("#fff3b0"), Vector3.Zero);
        peeler.counters.Add(counter);

        var tomatoBowl = Bowl(root, art, "BatCaChua", BatCaChuaAt + new Vector3(-SceneSlide.SceneWidth, 0, 0));
        director.trnBat1 = tomatoBowl.Node;
        Ingredient<CaChua>(tomatoBowl, art, "CaChua", ID.Lv10_CaChua, "food/tomato", Color.White, 1.3f,
            Row(art, "food/tomato-diced", 1, 0.38f), boardCollider);

        var garlicBowl = Bowl(root, art, "BatToi", BatToiAt + new Vector3(-SceneSlide.SceneWidth, 0, 0));
        director.trnBat2 = garlicBowl.Node;
        Ingredient<Toi>(garlicBowl, art, "Toi", ID.Lv10_Toi, "food/garlic", Color.White, 1.15f,
            Row(art, "food/garlic-minced", 1, 0.35f), boardCollider);

        var onionBowl = Bowl(root, art, "BatHanhTay", BatHanhTayAt + new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnBat3 = onionBowl.Node;
        Ingredient<HanhTay>(onionBowl, art, "HanhTay", ID.Lv10_HanhTay, "food/onion", Color.White, 1.25f,
            Row(art, "food/onion-diced", 1, 0.38f), boardCollider);

        // The beef rests on a plate, which takes the part of the bowl in Ingredient and so becomes
        // its place of return.
        var plate = art.Fixed<IngredientDrag>(root, "DiaThitBo", DiaThitBoAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.None, 5, new Vector2(2.1f, 1.3f));
        art.Picture(plate.Node, "Picture", "kitchen/plate", Vector3.Zero, -1, 1f);
        director.trnDia1 = plate.Node;
        var beef = Ingredient<ThitBo>(plate, art, "ThitBo", ID.Lv10_ThitBo, "food/beef", Color.White, 1.6f,
            Row(art, "food/beef-cubes", 1, 0.42f), boardCollider);
        // Stretches the whole piece wider than it is high. It has to follow Ingredient, which
        // creates the picture with an even scale.
        beef.sprNormal!.Node.LocalScale = new Vector3(2.2f, 1.4f, 1);

        // Runs once all five ingredients are in the tree, since it finds them by searching the
        // root. An ingredient added after this loop would get no knife span.
        foreach (var item in root.GetAllInChildren<BoardIngredient>(true))
        {
            float span = item.offsetMask.X * Dao.Cuts;
            // The span is centred on the board and then moved left by BladeX, 0.27 × 0.6 = 0.162,
            // because the blade stands right of the knife's origin. A span of 1.2, for example,
            // runs the origin from -0.762 to 0.438, and so the blade from -0.6 to 0.6.
            float start = ThotAt.X + OnBoard.X - span / 2 - BladeX;
            knife.SetSpan(item.onBoardState, start, start + span);
        }
    }

    /// <summary>
    /// The bowl starts with ID.None, which no pair lists, so at this point nothing is paired with
    /// it. Its picture sorts behind the contents.
    /// </summary>
    static IngredientDrag Bowl(Node root, LevelArt art, string name, Vector3 at)
    {
        var bowl = art.Fixed<IngredientDrag>(root, name, at, ID.None, 5, new Vector2(1.6f, 1.1f));
        art.Picture(bowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, -1, 1f);
        return bowl;
    }

    /// <summary>An ingredient resting in its bowl: its whole picture, its cut picture under it and the mask that uncovers it.</summary>
    static T Ingredient<T>(IngredientDrag bowl, LevelArt art, string name, ID id, string sprite, Color tint, float scale,
        Action<Node> cut, Collider? boardCollider) where T : BoardIngredient, new()
    {
        // Made as a child of the bowl, so InBowl is a local position and the ingredient moves with
        // the bowl.
        var item = art.Item<T>(bowl.Node, name, InBowl, id, 20, new Vector2(1.2f, 1.1f));
        item.sprNormal = art.Picture(item.Node, "Whole", sprite, Vector3.Zero, 0, scale);
        item.sprNormal.Color = tint;
        // The cut look is one parent node for all its slices, so a single switch shows or hides
        // them. It stays off until the ingredient asks for it.
        var cutLook = new Node("Cut", item.Node);
        item.sprCut = cutLook.Add<SpriteRenderer>();
        cut(cutLook);
        cutLook.SetActive(false);
        // The same product that sets the knife's span in BuildBoard, so mask and knife cover the
        // same width; the extra 0.2 leaves a margin of 0.1 on each side.
        float span = item.offsetMask.X * Dao.Cuts;
        item.trnSpriteMask = LevelBuild.CutMask(item.Node, new Vector2(span + 0.2f, 1.6f));
        // posInThot is measured from the board and posInBat from the bowl, so the two are not in
        // the same space.
        item.posInThot = OnBoard;
        item.posInBat = InBowl;
        item.bat = bowl;
        item.colliderThot = boardCollider;
        return item;
    }

    /// <summary>A cut look: slices in a row across the ingredient.</summary>
    static Action<Node> Row(LevelArt art, string sprite, int count, float scale) => look =>
    {
        // Each slice sits in the middle of its share of the width: three would stand at -0.4, 0
        // and 0.4. The calls in this class pass a count of 1, which gives one centred, unturned
        // picture.
        float width = 1.2f;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(-width / 2 + width * (i + 0.5f) / count, (i % 2) * 0.08f, 0);
            // Neighbouring slices alternate between sorting orders -1 and 0 and turn by a further
            // 23 degrees each, so a longer row would overlap unevenly. A scale of 0.4 draws at
            // 1.28.
            art.Picture(look, "Slice" + i, sprite, at, -1 + i % 2, scale * 3.2f).Node.LocalEuler = new Vector3(0, 0, count == 1 ? 0 : i * 23f);
        }
    };

    // ---- scene 2: the seasoning bowl ----

    static void BuildSeasoning(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var bowl = art.Fixed<BatTron>(root, "BatTron", BatTronAt, ID.Lv10_Bat, 5, Vector2.One);
        // The bowl's origin is at its foot, so the drop area and the skeleton are both centred 1.3
        // higher, at y 0.7, which is also where the play-through lets things go.
        LevelBuild.Outline(bowl).SetPaths(LevelBuild.Box(new Vector2(3.6f, 2f), new Vector2(0, 1.3f)));
        (bowl.skeletonAnim, bowl.scrub) = LevelBuild.ScrubbedSkeleton(bowl.Node, Level10Skeletons.MixingBowl(runtime), new Vector3(0, 1.3f, 0));

        var oil = Source<BatDauAn>(root, art, "BatDauAn", DauAnAt, ID.Lv10_BatDauAn, "food/oil-surface");
        var powder = Source<BatHatNem>(root, art, "BatHatNem", HatNemAt, ID.Lv10_BatHatNem, "food/salt-heap");
        var fishSauce = Source<BatMam>(root, art, "BatMam", NuocMamAt, ID.Lv10_BatNuocNam, "food/fish-sauce-surface");

        var pepper = art.Item<LoHatTieu>(root, "LoHatTieu", HatTieuAt, ID.Lv10_LoHatTieu, 30, new Vector2(1f, 1.3f));
        pepper.skeletonAnim = LevelBuild.SkeletonOn(pepper.Node, Level10Skeletons.PepperShaker(runtime));
        // The shaker pours from (1.2, 2.2), above and to the right of the bowl.
        pepper.pourPosition = BatTronAt + new Vector3(1.2f, 2.8f, 0);

        var spoon = art.Item<Thia>(root, "Thia", ThiaAt, ID.Lv10_Thia, 40, Vector2.One);
        // Must come before sprStirring is set, because SpoonLook is what fills sprNormal. The same
        // picture then serves at rest and while stirring.
        SpoonLook(spoon, art, "tools/spoon");
        LevelBuild.Outline(spoon).SetPaths(Thia.PathNormal);
        spoon.sprStirring = spoon.sprNormal;
        spoon.posInBat = new Vector3(-0.2f, 1.9f, -1f);
        spoon.swipeThreshold = 0.3f;
        spoon.totalRequiredDistance = 12f;
        // Centred at y 0.9, since it hangs from the bowl at -0.6. The play-through's circle shares
        // that centre and has to be moved along with it.
        spoon.limitCollider = LevelBuild.StirArea(bowl.Node, new Vector3(0, 1.5f, 0), new Vector2(2.2f, 0.8f));
        (string Sprite, float Scale)[] spoonfuls = { ("food/oil-surface", 0.15f), ("food/salt-heap", 0.3f), ("food/fish-sauce-surface", 0.15f) };
        // Oil, powder and fish sauce keep one order here and in colliderBats below, so an index
        // means the same seasoning in both. The objSteps array is not created here, so the spoon
        // must already have three slots.
        for (int i = 0; i < 3; i++)
        {
            var s = art.Picture(spoon.Node, "Spoonful" + i, spoonfuls[i].Sprite, SpoonHead, 2, spoonfuls[i].Scale);
            s.Node.SetActive(false);
            spoon.objSteps[i] = s.Node;
        }
        spoon.colliderBats = new[] { LevelBuild.Outline(oil), LevelBuild.Outline(powder), LevelBuild.Outline(fishSauce) };
    }

    /// <summary>Where the head of a spoon lies in its own space.</summary>
    static readonly Vector3 SpoonHead = new(0.75f, 0.35f, 0);

    /// <summary>
    /// Makes a small bowl with a content picture. Names ending in "-surface" are liquids and get a
    /// flat 0.3 by 0.1 scale in place of the 0.6; the salt heap keeps 0.6.
    /// </summary>
    static T Source<T>(Node root, LevelArt art, string name, Vector3 at, ID id, string sprite) where T : BaseIngre, new()
    {
        var bowl = art.Fixed<T>(root, name, at, id, 10, new Vector2(1.5f, 1f));
        art.Picture(bowl.Node, "Bowl", "kitchen/bowl-small", Vector3.Zero, 0, 1f);
        var content = art.Picture(bowl.Node, "Content", sprite, new Vector3(0, 0.12f, 0), 1, 0.6f);
        if (sprite.EndsWith("-surface")) content.Node.LocalScale = new Vector3(0.3f, 0.1f, 1);
        return bowl;
    }

    /// <summary>A spoon's picture: handle at the lower left, head at the upper right, along its outline.</summary>
    static void SpoonLook(StirSpoon spoon, LevelArt art, string tool)
    {
        // Scaling the node also scales what hangs from it: SpoonHead at (0.75, 0.35) ends up about
        // (0.56, 0.26) from the origin. Play-through offsets for the handle use the same factor.
        spoon.Node.LocalScale = new Vector3(SpoonScale);
        var picture = art.Picture(spoon.Node, "Picture", tool, new Vector3(-0.3f, -0.3f, 0), 0, 2.4f);
        picture.Node.LocalEuler = new Vector3(0, 0, -59f);
        // The renderer and its sprite are both stored, so the spoon can change its look and still
        // have the normal sprite to go back to.
        spoon.sprRenderThis = picture;
        spoon.sprNormal = picture.Sprite;
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        LevelBuild.Outline(spoon).PressPriority = 10;
    }

    // ---- scene 3: the stew pan ----

    static void BuildStewPan(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // Built first because both the pan and the pan spoon need a reference to the knob.
        var knob = art.PanStove<NutBatTatBep>(root, BepAt, KnobRadius);

        var pan = art.Fixed<Chao>(root, "Chao", ChaoAt, ID.Lv10_Chao, 5, Vector2.One);
        // Centred 1.1 above the pan's origin, at y 0.75, in line with the skeleton and with the
        // point where the play-through drops its pieces.
        LevelBuild.Outline(pan).SetPaths(LevelBuild.Box(new Vector2(3f, 1.6f), new Vector2(0, 1.1f)));
        (pan.skeletonAnim, pan.scrub) = LevelBuild.ScrubbedSkeleton(pan.Node, Level10Skeletons.Pan(runtime), new Vector3(0, 1.1f, 0));
        pan.cookingLoop = pan.Node.Add<AudioSource>();
        pan.cookingLoop.Clip = GameSounds.Get(runtime, "boil");
        pan.parSmoke = LevelBuild.Smoke(pan.Node, new Vector3(0, 1.5f, 0));
        pan.skeletonTime = LevelBuild.CookClock(root, pan.Node, ClockAt, LevelSkeletons.Clock(runtime, 3f, ClockLook.KitchenTimer), 60);

        // Knob and pan refer to each other, so the links are made only when both exist.
        knob.chao = pan;
        pan.nutBatTatBep = knob;

        var bottle = art.Item<BinhNuoc>(root, "BinhNuoc", BinhNuocAt, ID.Lv10_BinhNuoc, 30, new Vector2(1f, 1.3f));
        // The bottle pours from (0.6, 2.25), worked out from the pan so that it follows when the
        // pan moves.
        bottle.pourPosition = ChaoAt + BottlePours;
        // The stream's length is the drop from the bottle to the water, 2.6 - 1.2 = 1.4, so
        // changing either height keeps the stream ending on the surface.
        bottle.skeletonAnim = LevelBuild.SkeletonOn(bottle.Node, Level10Skeletons.WaterBottle(runtime, BottlePours.Y - WaterSurface.Y));

        var oil = art.Fixed<BatDauAn>(root, "BatDauAn", BatDauAn2At, ID.Lv10_BatDauAn, 10, new Vector2(1.5f, 1f));
        art.Picture(oil.Node, "Bowl", "kitchen/bowl-small", Vector3.Zero, 0, 1f);
        var oilLayer = art.Picture(oil.Node, "Content", "food/oil-surface", new Vector3(0, 0.12f, 0), 1, 1f);
        oilLayer.Node.LocalScale = new Vector3(0.3f, 0.1f, 1);

        art.Picture(root, "RawPotatoBowl", "food/bowl-empty", KhoaiTaySongAt, 8, 1f);
        // The slices are a separate item resting 0.2 above a bowl that is only a picture, so the
        // bowl stays behind when they are dragged.
        var slices = art.Item<KhoaiTayThai>(root, "KhoaiTayThai", KhoaiTaySongAt + new Vector3(0, 0.2f, 0), ID.Lv10_KhoaiTayDaThai, 20, new Vector2(1.2f, 0.8f));
        slices.renderThis = art.Picture(slices.Node, "Picture", "food/potato-cubes", Vector3.Zero, 0, 1.1f);
        // One raw and one cooked picture serve both bowl and pan; the look changes with cooking,
        // not with place.
        slices.sprInBatSong = slices.sprInChaoSong = art.Sprite("food/potato-cubes");
        slices.sprInBatChin = slices.sprInChaoChin = art.Sprite("food/potato-cubes-cooked");
        // Measured from the pan, giving (0, 0.85). Level10PlayThrough repeats these numbers to
        // find the slices, so change both together.
        slices.posInChao = new Vector3(0.3f, 1.2f, 0);
        pan.khoaiTay = slices;

        // Carries Lv10_Bat, which Pairs matches with the skimmer, and is set as the skimmer's
        // trnDisk below.
        var boiledBowl = art.Fixed<IngredientDrag>(root, "BatKhoaiTayChin", BatKhoaiChinAt, ID.Lv10_Bat, 8, new Vector2(1.6f, 1.1f));
        art.Picture(boiledBowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, -1, 1f);

        // Their order on the worktop is not the cooking order: after the beef come the boiled
        // potatoes from their own bowl, then the celery and the onion.
        Piece<ToiThai>(root, art, "ToiThai", ToiThaiAt, ID.Lv10_ToiDaBam, "food/garlic-minced");
        Piece<CaChuaThai>(root, art, "CaChuaThai", CaChuaThaiAt, ID.Lv10_CaChuaDaThai, "food/tomato-diced");
        Piece<ThitBoThai>(root, art, "ThitBoThai", ThitBoThaiAt, ID.Lv10_ThitBoDaThai, "food/beef-cubes");
        Piece<CanTayThai>(root, art, "CanTayThai", CanTayThaiAt, ID.Lv10_CanTay, "food/celery-sliced");
        Piece<HanhTayThai>(root, art, "HanhTayThai", HanhTayThaiAt, ID.Lv10_HanhTayDaThai, "food/onion-diced");

        var skimmer = art.Item<Muoi2>(root, "Muoi2", Muoi2At, ID.Lv10_ThiaVot, 40, Vector2.One);
        skimmer.Node.LocalScale = new Vector3(ToolScale);
        // Two outlines take turns, the full one at rest and PathMove while it is carried. The
        // collider is given the resting one now, as the skimmer starts at rest.
        skimmer.paths = new ColliderPathSwap(SkimmerOutline, Muoi2.PathMove);
        LevelBuild.Outline(skimmer).SetPaths(SkimmerOutline);
        LevelBuild.Outline(skimmer).PressPriority = 10;
        var skimmerPicture = art.Picture(skimmer.Node, "Picture", "tools/slotted-skimmer", new Vector3(0.05f, -0.05f, 0), 0, 2.2f);
        skimmerPicture.Node.LocalEuler = new Vector3(0, 0, -121f);
        // A point at (0.525, -0.315) from the origin once ToolScale is applied, handed to the
        // skimmer as its trnFollow.
        skimmer.trnFollow = new Node("Grip", skimmer.Node) { LocalPosition = new Vector3(0.75f, -0.45f, 0) };
        skimmer.trnDisk = boiledBowl.Node;
        // Measured from the boiled bowl, so the slices end at (2.5, 3.75), where the play-through
        // later picks them up.
        skimmer.plateSlots = new[] { new Vector3(0, 0.25f, 0) };
        skimmer.chao = pan;

        var panSpoon = art.Item<Thia2>(root, "Thia2", Thia2At, ID.Lv10_Thia2, 40, Vector2.One);
        SpoonLook(panSpoon, art, "tools/wooden-spoon");
        LevelBuild.Outline(panSpoon).SetPaths(Thia2.PathNormal);
        panSpoon.sprStirring = panSpoon.sprNormal;
        panSpoon.chao = pan;
        // Measured from the pan like the slot of a piece, with a Z of -1 that the other resting
        // places lack.
        panSpoon.posInChao = new Vector3(0.2f, 1.6f, -1f);
        panSpoon.colliderBatDauAn = LevelBuild.Outline(oil);
        panSpoon.nutBatTatBep = knob;
        panSpoon.swipeThreshold = 0.3f;
        panSpoon.totalRequiredDistance = 12f;
        panSpoon.limitCollider = LevelBuild.StirArea(pan.Node, new Vector3(0.1f, 1.2f, 0), new Vector2(2.2f, 0.7f));
        // The oil the spoon carries, drawn at its head and hidden until the spoon has dipped.
        var oilSpoonful = art.Picture(panSpoon.Node, "Spoonful", "food/oil-surface", SpoonHead, 2, 0.15f);
        oilSpoonful.Node.SetActive(false);
        panSpoon.objStep = oilSpoonful.Node;
    }

    /// <summary>The skimmer's outline at rest: ten points around the whole skimmer.</summary>
    static readonly Vector2[] SkimmerOutline =
    {
        new(-1.208079f, 0.55f), new(-0.95f, 0.8593721f), new(-0.4f, 0.6f), new(0.5f, 0.05f), new(1.1f, -0.2f),
        new(1.328863f, -0.6f), new(1.0f, -0.9661237f), new(0.45f, -0.85f), new(0.2f, -0.4f), new(-1.05f, 0.3f),
    };

    /// <summary>
    /// The bowl is a picture on the scene root, so it stays put while the piece is dragged. The
    /// slot is measured from the pan and shared by all five pieces, landing each at (-0.3, 0.85).
    /// </summary>
    static void Piece<T>(Node root, LevelArt art, string name, Vector3 at, ID id, string sprite) where T : PanPiece, new()
    {
        art.Picture(root, name + "Bowl", "kitchen/bowl-small", at, 8, 0.8f);
        var piece = art.Item<T>(root, name, at + new Vector3(0, 0.15f, 0), id, 20, new Vector2(1.1f, 0.8f));
        art.Picture(piece.Node, "Pieces", sprite, Vector3.Zero, 0, 0.85f);
        piece.slot = new Vector3(0, 1.2f, 0);
    }

    // ---- scene 4: serving ----

    static void BuildServing(Node root, ControlTween director, LevelArt art)
    {
        // A bare node that only shows the pan. What the ladle is paired with is the small portion
        // hung from it, which also leaves with the pan when the closing slides it out.
        var pan = new Node("ChaoThitBo", root) { LocalPosition = ChaoStewAt };
        art.Picture(pan, "Pan", "kitchen/pan", Vector3.Zero, 2, 1.5f);
        art.Picture(pan, "Stew", "food/beef-stew", new Vector3(-0.15f, 0.05f, 0), 3, 1f).Node.LocalScale = new Vector3(1.1f, 0.8f, 1);
        director.trnChao = pan;
        var portion = art.Fixed<IngredientDrag>(pan, "SotThitBo", PortionInPan, ID.Lv10_SotThitBo, 20, new Vector2(1f, 0.6f));
        art.Picture(portion.Node, "Picture", "food/beef-stew", Vector3.Zero, 0, 0.4f);

        // Bread and herbs hang from the plate, so their places are local to it.
        var plate = new Node("Dia", root) { LocalPosition = DiaAt };
        art.Picture(plate, "Plate", "kitchen/plate", Vector3.Zero, 2, 0.9f);
        director.trnDia = plate;
        var bread = art.Item<BanhMi>(plate, "BanhMi", BanhMiAt, ID.Lv10_BanhMi, 20, new Vector2(0.9f, 0.9f));
        art.Picture(bread.Node, "Picture", "food/bread", Vector3.Zero, 0, 1.1f);
        // Bread and herbs take mirrored slots, 0.55 to either side, so they do not cover each
        // other in the bowl.
        bread.slot = new Vector3(-0.55f, 0.35f, 0);
        var herbs = art.Item<RauThom>(plate, "RauThom", RauThomAt, ID.Lv10_RauThom, 20, new Vector2(0.9f, 0.9f));
        art.Picture(herbs.Node, "Picture", "food/herb", Vector3.Zero, 0, 1f);
        herbs.slot = new Vector3(0.55f, 0.35f, 0);

        var board = art.Board<IngredientDrag>(root, Thot4At, ID.Lv10_Thot, 2, new Vector2(4f, 2.4f), 1.4f);
        director.trnThot = board.Node;
        // A child of the board, so the closing's move of the board to the middle brings the served
        // dish with it.
        var bowl = art.Fixed<IngredientDrag>(board.Node, "BatPhucVu", BowlOnBoard, ID.Lv10_Bat, 5, new Vector2(2f, 1.3f));
        art.Picture(bowl.Node, "Picture", "food/bowl-empty", Vector3.Zero, 0, 1.3f);

        // Reuses the seasoning spoon's ID; the pair with Lv10_SotThitBo is the one meant for it.
        var ladle = art.Item<Thia3>(root, "Thia3", Thia3At, ID.Lv10_Thia, 40, Vector2.One);
        ladle.Node.LocalScale = new Vector3(ToolScale);
        LevelBuild.Outline(ladle).SetPaths(Thia3.PathNomal);
        LevelBuild.Outline(ladle).PressPriority = 10;
        var ladlePicture = art.Picture(ladle.Node, "Picture", "tools/soup-ladle", new Vector3(-0.4f, -0.25f, 0), 0, 2.6f);
        ladlePicture.Node.LocalEuler = new Vector3(0, 0, -59f);
        // At (0.525, 0.28) from the ladle's origin in world units, after ToolScale.
        ladle.trnFollow = new Node("Grip", ladle.Node) { LocalPosition = new Vector3(0.75f, 0.4f, 0) };
        // The serving bowl is where the ladle empties. Its ID must become Lv10_BatCoThitBo before
        // bread and herbs have a pair, and the play-through reads that ID through this same field.
        ladle.trnDisk = bowl.Node;
        ladle.plateSlots = new[] { new Vector3(0, 0.15f, 0) };
        ladle.colliderThot = LevelBuild.Outline(board);
    }

    // ---- shared pieces ----

    /// <summary>An item's outline collider, before the item has cached it.</summary>
}
