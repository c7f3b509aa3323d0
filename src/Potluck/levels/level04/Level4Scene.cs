/*
 * Builds the fourth level as a tree of nodes and links its parts, leaving the play itself to the
 * components it attaches. Build creates the director, then one root per scene, and passes each
 * root to its own builder, which places props, sets component fields and joins events such as the
 * knob's to the pot. Ingredients taken from a basket or plate are built once as inactive templates
 * and given to a SpawnObject. What may be dropped on what is kept apart in Pairs, which refers to
 * states by ID, so IDs set in the builders must agree with that table. The builders also fill
 * fields of the director, so they need it to exist first, and the intro needs the baskets that the
 * cutting builder makes.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>
/// The hot-dog kitchen: four scenes side by side, each sliding in from the right: the cutting board with the
/// onion and cucumber baskets, the pot on the stove, the mixing bowl with its sauces and seasonings, and the
/// bread board with the bun and its toppings. Positions are those of each scene once it is in view.
/// </summary>
public static class Level4Scene
{
    // Scene 1
    public static readonly Vector3 RoHanhOut = new(-1.26f, 8f, 0), RoDuaChuotOut = new(1.06f, 8f, 0);
    /// <summary>
    /// Both the board and the knife's chopping height are worked out from this. The knife takes its
    /// X range from the slots alone, which holds because X is 0 here.
    /// </summary>
    public static readonly Vector3 ThotAt = new(0, -0.8f, 0);
    /// <summary>
    /// Slots are offsets from the board's centre, not scene positions: BuildCutting adds ThotAt.Y
    /// to get the height at which the knife chops.
    /// </summary>
    public static readonly Vector3 HanhTayOnBoard = new(-0.95f, 0.1f, 0), DuaChuotOnBoard = new(0.95f, 0.1f, 0);
    public static readonly Vector3 DaoAt = new(0, -4.4f, 0);
    // Scene 2
    public static readonly Vector3 NoiAt = new(0, 0.9f, 0), StoveAt = new(0, -0.2f, 0);
    /// <summary>The stove's knob, over the right-hand knob drawn on its front.</summary>
    public static readonly Vector3 KnobAt = StoveAt + LevelArt.KnobOnPanStove * (StoveScale / 1.35f);
    /// <summary>
    /// As a constant this is ready when KnobAt above is initialised. A static readonly field
    /// declared here would still be 0 at that point, because static fields are initialised in the
    /// order they are written.
    /// </summary>
    const float StoveScale = 1.3f;
    /// <summary>The pot's opening, local to the pot: where the butter is rubbed on and the water lies.</summary>
    public static readonly Vector3 PotOpening = new(0, 0.47f, 0);
    /// <summary>
    /// Used as the scale of the nodes that lie in the opening, so a child of scale 1 is squashed to
    /// 0.95 by 0.14. Things that must keep their shape, such as the onion holder, take only the
    /// position.
    /// </summary>
    public static readonly Vector3 PotOpeningSize = new(0.95f, 0.14f, 1);
    public static readonly Vector3 BoAt = new(-2.05f, 3.7f, 0);
    /// <summary>The plate for the boiled sausages stands on the shelf, its foot on the shelf's front edge.</summary>
    public static readonly Vector3 DiaXucXichAt = new(1.6f, 3.8f, 0);
    const float ShelfPlateScale = 0.85f;
    public static readonly Vector3 HanhRanAt = new(-2.3f, -3.4f, 0), BatNuocAt = new(0, -3.4f, 0);
    public static readonly Vector3 XucXich0At = new(1.8f, -3.3f, 0), XucXich1At = new(2.7f, -3.3f, 0);
    /// <summary>The sausages' places in the pot, local to it.</summary>
    public static readonly Vector3 XucXich0InNoi = new(-0.45f, 0.5f, 0), XucXich1InNoi = new(0.45f, 0.5f, 0);
    public static readonly Vector3 RiaAt = new(-0.3f, -5.3f, 0);
    /// <summary>The tongs' picture hangs from its tips, so it is set off along its length to centre it on the tongs.</summary>
    static readonly Vector3 TongsPictureAt = new(0.85f, 0, 0), TongsTips = new(0.95f, 0, 0);
    // Scene 3
    public static readonly Vector3 BatTronAt = new(0, 0.8f, 0);
    // The shelf rows of scenes 2 to 4 stand inside the top buttons' columns, so neither covers the other.
    public static readonly Vector3 SotMayOAt = new(-2.15f, 3.9f, 0), MuTatAt = new(-0.72f, 3.9f, 0), BatDauAt = new(0.72f, 3.9f, 0), HatTieuAt = new(2.15f, 3.9f, 0);
    public static readonly Vector3 MuoiAt = new(-2.2f, -2.6f, 0), BotToiAt = new(0, -2.6f, 0), DuongAt = new(2.2f, -2.6f, 0);
    /// <summary>
    /// The spoon is made for scene 3 only; scene 4 has a second one, inside its sauce bowl, that
    /// carries the same ID.
    /// </summary>
    public static readonly Vector3 ThiaAt = new(0, -4.7f, 0);
    const float JarScale = 1.3f;
    /// <summary>Where an opened jar's lid lies, local to the jar: on the worktop at its left, level with its foot.</summary>
    static readonly Vector3 LidBesideJar = new(-1.1f, -0.5f, 0);
    /// <summary>The middle of the spoon's bowl, local to the spoon.</summary>
    static readonly Vector3 SpoonfulAt = new(0, 0.38f, 0);
    // Scene 4
    public static readonly Vector3 ThotBanhAt = new(0, 0.2f, 0);
    public static readonly Vector3 RoBanhMiAt = new(-2.15f, 3.8f, 0), RoXaLachAt = new(-0.72f, 3.8f, 0), DiaHanhRanAt = new(0.72f, 3.8f, 0), KeDaoAt = new(2.1f, 3.8f, 0);
    /// <summary>
    /// The sausage plate here is a separate prop from the one filled in scene 2, so its position
    /// has its own constant.
    /// </summary>
    public static readonly Vector3 DiaXucXichSourceAt = new(0.9f, -3.1f, 0), DiaDuaChuotAt = new(2.5f, -3.1f, 0);
    public static readonly Vector3 SotMuTatAt = new(-2.4f, -4.9f, 0), TuongOtAt = new(-0.9f, -4.9f, 0), BatDungSotAt = new(1.6f, -4.9f, 0);

    /// <summary>The hint steps' pictures: the onion and the cucumber cut, the sausage boiled, the sauce mixed, the bun cut and the hot dog filled.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/onion", "kitchen/cutting-board", "tools/knife"),
        new("food/sausage", "kitchen/pot", "kitchen/stove-on"),
        new("food/sauce-bowl-white", "kitchen/mixing-bowl", "tools/spoon"),
        new("food/bread", "kitchen/cutting-board", "tools/knife"),
        new("food/lettuce", "food/bread", "recipe/hot-dog"),
    };

    /// <summary>
    /// Each pair names the dragged item first and the state of its target second. A target moves
    /// through the steps by changing its ID: the bowl takes mayonnaise at Lv4_BatStep1, mustard at
    /// Lv4_BatStep2 and so on up to the last use of the spoon at Lv4_BatStep8. The knife has two
    /// pairs per vegetable, one for the whole one and one for the sliced one. Several IDs serve in
    /// two scenes, such as Lv4_Thot, Lv4_HanhRan and Lv4_XucXich, so changing a pair can affect
    /// both.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv4_HanhTay, ID.Lv4_Thot), (ID.Lv4_DuaChuot, ID.Lv4_Thot),
        (ID.Lv4_Dao, ID.Lv4_HanhTayTrenThot), (ID.Lv4_Dao, ID.Lv4_HanhTayDaThai),
        (ID.Lv4_Dao, ID.Lv4_DuaChuotTrenThot), (ID.Lv4_Dao, ID.Lv4_DuaChuotDaThai),
        (ID.Lv4_HanhRan, ID.Lv4_NoiCoBo), (ID.Lv4_BatNuoc, ID.Lv4_NoiTrong), (ID.Lv4_XucXich, ID.Lv4_NoiCoNuocSoi),
        (ID.Lv4_Ria, ID.Lv4_XucXichLuoc), (ID.Lv4_Ria, ID.Lv4_DiaDungXucXich),
        (ID.Lv4_SotMayO, ID.Lv4_BatStep1), (ID.Lv4_SotMustard, ID.Lv4_BatStep2), (ID.Lv4_Dau, ID.Lv4_BatStep3),
        (ID.Lv4_Thia, ID.Lv4_Muoi), (ID.Lv4_Thia, ID.Lv4_BatStep4), (ID.Lv4_Thia, ID.Lv4_BotToi), (ID.Lv4_Thia, ID.Lv4_BatStep5),
        (ID.Lv4_Thia, ID.Lv4_Duong), (ID.Lv4_Thia, ID.Lv4_BatStep6), (ID.Lv4_HatTieu, ID.Lv4_BatStep7), (ID.Lv4_Thia, ID.Lv4_BatStep8),
        (ID.Lv4_BanhMi, ID.Lv4_Thot), (ID.Lv4_Dao, ID.Lv4_BanhMiTrenThot), (ID.Lv4_Thia, ID.Lv4_BanhMiDaCat),
        (ID.Lv4_XaLach, ID.Lv4_BanhMiCoSot), (ID.Lv4_HanhRan, ID.Lv4_BanhMiCoXaLach), (ID.Lv4_DuaChuot, ID.Lv4_BanhMiCoHanhTay),
        (ID.Lv4_XucXich, ID.Lv4_BanhMiCoDuaChuot), (ID.Lv4_SotMustard, ID.Lv4_BanhMiCoXucXich), (ID.Lv4_TuongOt, ID.Lv4_BanhMiThemMuTat));

    /// <summary>
    /// The order matters: the director comes first because the builders write to it and read its
    /// sounds, then the scene roots, then their contents, and the intro last.
    /// </summary>
    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 4, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        // Scenes 2 to 4 share one starting offset, a single scene width, instead of standing at
        // one, two and three widths. They would overlap if two were brought into view together.
        director.trnScene2 = art.SceneRoot(scene, "Scene2", SceneSlide.SceneWidth);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", SceneSlide.SceneWidth);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", SceneSlide.SceneWidth);
        BuildCutting(director.trnScene1, director, art);
        BuildPot(director.trnScene2, director, art);
        BuildBowl(director.trnScene3, art);
        BuildBun(director.trnScene4, director, art);
        var intro = director.Node.Add<IntroCutScene>();
        intro.form = IntroForm.PropsIn;
        // The baskets are set by BuildCutting, so this must run after it; the null-forgiving marks
        // rely on that order. Each basket is paired with the place where it comes to rest, while
        // RoHanhOut and RoDuaChuotOut are where it is built.
        intro.propsIn.Add((director.trnRoHanh!, ControlTween.RoHanhIn));
        intro.propsIn.Add((director.trnRoDuaChuot!, ControlTween.RoDuaChuotIn));
        director.intro = intro;
    }

    // ---- scene 1: cutting ----

    static void BuildCutting(Node root, ControlTween director, LevelArt art)
    {
        var board = art.Board<Thot>(root, ThotAt, ID.Lv4_Thot, 2, new Vector2(4.4f, 2.8f), 1.45f);

        // The templates must be built before the baskets, since each basket stores its template's
        // node in its SpawnObject.
        var onion = VegetableTemplate<HanhTay>(root, "HanhTay", art, HanhTayOnBoard,
            ("food/onion", 1.3f), Halves(art, "food/onion-halves"), Pile(art, "food/onion-ring"));
        var cucumber = VegetableTemplate<DuaChuot>(root, "DuaChuot", art, DuaChuotOnBoard,
            ("food/cucumber", 1.3f), Halves(art, "food/cucumber-halves"), Pile(art, "food/cucumber-slice"));
        director.trnRoHanh = Basket(root, "RoHanh", art, "food/onion", RoHanhOut, onion, out director.polyDragHanh);
        director.trnRoDuaChuot = Basket(root, "RoDuaChuot", art, "food/cucumber", RoDuaChuotOut, cucumber, out director.polyDragDuaChuot);

        var knife = art.Item<Dao>(root, "Dao", DaoAt, ID.Lv4_Dao, 30, new Vector2(1.4f, 1.2f));
        knife.skeletonDao = LevelBuild.SkeletonOn(knife.Node, Level4Skeletons.Knife(root.Scene!.Runtime, "Dao"));
        // This cutting position is a small offset set by hand, unlike posBam below, which is
        // worked out in the scene's coordinates.
        knife.posThai = new Vector3(0, 0.35f, 0);
        // The slot is local to the board, so the board's own height is added: -0.8 + 0.1 = -0.7.
        // The knife then chops 0.3 above that, at -0.4.
        float boardY = ThotAt.Y + HanhTayOnBoard.Y;
        knife.posBam = new Vector3(0, boardY + 0.3f, 0);
        // The knife travels half a unit to each side of the slot's centre: from -1.45 to -0.45 for
        // the onion and from 0.45 to 1.45 for the cucumber. Moving a slot moves its range with it.
        knife.startPosXHanhTay = HanhTayOnBoard.X - 0.5f;
        knife.endPosXHanhTay = HanhTayOnBoard.X + 0.5f;
        knife.startPosXDuaChuot = DuaChuotOnBoard.X - 0.5f;
        knife.endPosXDuaChuot = DuaChuotOnBoard.X + 0.5f;
        knife.parCat = LevelBuild.Crumbs(knife.Node, Color.Hex("#f4f1de"), new Vector3(0, -0.3f, 0));
    }

    /// <summary>
    /// Makes one vegetable with its three looks, whole, sliced and chopped, under a single node, so
    /// the component can change the look without replacing the item. The two delegates draw the cut
    /// looks, which lets onion and cucumber share this method.
    /// </summary>
    static T VegetableTemplate<T>(Node root, string name, LevelArt art, Vector3 slot, (string Sprite, float Scale) normal,
        Action<Node> sliced, Action<Node> chopped) where T : ChoppedVegetable, new()
    {
        var node = new Node(name, root) { LocalScale = new Vector3(0.6f) };
        // Order 20 puts the vegetable above the basket's pictures at 5 to 7 and below the knife at
        // 30.
        node.Add<SortingGroup>().SortingOrder = 20;
        node.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(1.1f, 1.1f)));
        var item = node.Add<T>();
        item.sprNormal = art.Picture(node, "Normal", normal.Sprite, Vector3.Zero, 0, normal.Scale);
        item.sprThai = Look(node, "Sliced", sliced);
        item.sprBam = Look(node, "Chopped", chopped);
        // The slot is handed over as a position local to the board, see HanhTayOnBoard.
        item.posInThot = slot;
        // Switched off last, so the template itself is neither seen nor pressed; it exists for the
        // basket's SpawnObject.
        node.SetActive(false);
        return item;
    }

    /// <summary>A look made of several pictures; the renderer of the first stands for it.</summary>
    static SpriteRenderer Look(Node item, string name, Action<Node> build)
    {
        // The holder's renderer gets no sprite, so it draws nothing itself. The visible pictures
        // are children of its node, and code that has to change them must go through that node, as
        // FadeGroup does.
        var look = new Node(name, item);
        var holder = look.Add<SpriteRenderer>();
        build(look);
        return holder;
    }

    /// <summary>
    /// Returns a delegate instead of drawing at once, because the node to draw on does not exist
    /// until Look creates it.
    /// </summary>
    static Action<Node> Halves(LevelArt art, string halves) => look => art.Picture(look, "Halves", halves, Vector3.Zero, 0, 1.1f);

    /// <summary>
    /// Lays nine pieces in three rows of three. The same pile serves for raw and fried onion rings
    /// and for chopped cucumber.
    /// </summary>
    static Action<Node> Pile(LevelArt art, string piece) => look =>
    {
        for (int i = 0; i < 9; i++)
        {
            // The remainder gives the column and the whole-number division the row. Piece 5 is in
            // column 2 of row 1, so it lies at (0.45, 0).
            var at = new Vector3(-0.45f + (i % 3) * 0.45f, -0.3f + (i / 3) * 0.3f, 0);
            // Using the index as the order lets later pieces overlap earlier ones consistently.
            // The turn of 37 degrees per piece, 185 for piece 5, keeps the pile from looking like
            // a grid.
            art.Picture(look, "Piece" + i, piece, at, i, 0.75f).Node.LocalEuler = new Vector3(0, 0, i * 37f);
        }
    };

    /// <summary>
    /// The basket never holds real ingredients: its three pictures are decoration, and the items
    /// come from the template through SpawnObject. The press area goes out through the last
    /// parameter so that the director can keep hold of it.
    /// </summary>
    static Node Basket(Node root, string name, LevelArt art, string produce, Vector3 at, IngredientDrag template, out Collider? collider)
    {
        var basket = new Node(name, root) { LocalPosition = at };
        art.Picture(basket, "Bowl", "food/bowl-empty", Vector3.Zero, 5, 1.1f);
        art.Picture(basket, "A", produce, new Vector3(-0.35f, 0.25f, 0), 6, 0.8f);
        art.Picture(basket, "B", produce, new Vector3(0.35f, 0.25f, 0), 6, 0.8f);
        art.Picture(basket, "C", produce, new Vector3(0, 0.35f, 0), 7, 0.8f);
        var rect = LevelBuild.PressArea(basket, new Vector2(1.7f, 1.3f), 5);
        basket.Add<SpawnObject>().objSpawn = template.Node;
        collider = rect;
        return basket;
    }

    // ---- scene 2: the pot ----

    static void BuildPot(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // The stove returns its flame, which the knob below takes as the thing to show when it is
        // on.
        var flame = art.Stove(root, StoveAt, 1, StoveScale);

        // The pot starts as ID.None, which no entry in Pairs names, so nothing can be dropped into
        // it until its ID changes.
        var pot = art.Fixed<Noi>(root, "Noi", NoiAt, ID.None, 5, new Vector2(2.8f, 1.9f));
        pot.audioSource = pot.Node.Add<AudioSource>();
        art.Picture(pot.Node, "Picture", "kitchen/pot", Vector3.Zero, 0, 1.4f);
        var inside = PotOpening;
        // The painted layer is flattened to the opening, so the butter can only be rubbed on where
        // the pot's floor shows.
        var layer = new Node("ButterLayer", pot.Node) { LocalPosition = inside, LocalScale = PotOpeningSize };
        var floor = layer.Add<SpriteRenderer>();
        floor.Sprite = art.Sprite("kitchen/pot-floor");
        floor.SortingOrder = 1;
        var (_, counter) = LevelBuild.PaintArea(layer, 16, 8, art.Sprite("food/butter-smear"), null, 0.6f);
        // The butter step ends through this counter and not through a pair: Lv4_Bo does not appear
        // in Pairs. The value passed by the event is ignored.
        counter.Reached += _ => pot.BoiXongBo();
        pot.objDrawBo = layer;
        // This layer is opaque though switched off, so switching it on shows it at once. The
        // melted butter and the water start at alpha 0 and need both switching on and fading in.
        pot.sprCompleteBo = Layer(pot.Node, "ButterSpread", art, "food/butter-smear", 2, 1f);
        pot.sprBoSoi = Layer(pot.Node, "ButterMelting", art, "food/butter-melted", 3, 0f);
        pot.objBoSoi = Bubbles(pot.Node, inside, Color.Hex("#fff3c4"));
        // The water spreads from a puddle to the pot's opening, so it grows inside a holder of the opening's size.
        pot.sprNuocSoi = Layer(pot.Node, "Water", art, "food/water-surface", 6, 0f);
        // The scale is relative to the opening: 0.25 of 0.95 makes a puddle about 0.24 wide, and
        // 0.7 of 0.14 makes it about 0.1 high. A scale of 1 fills the pot.
        pot.sprNuocSoi.Node.LocalScale = new Vector3(0.25f, 0.7f, 1);
        pot.objNuocSoi = Bubbles(pot.Node, inside, Color.Hex("#ffffff"));
        // Fixed to the pot itself and not to a flattened layer, so the onion put here keeps its
        // proportions. It sits 0.05 above the opening's centre.
        var holder = new Node("OnionHolder", pot.Node) { LocalPosition = inside + new Vector3(0, 0.05f, 0) };
        pot.objHanhRan = holder;

        var knob = art.Knob<NutBatTatBep>(root, KnobAt, 0.95f, 0.45f, 10, 5);
        knob.objOn = flame;
        // Knob and pot know each other: the knob gets the pot here, and the pot gets the knob as
        // batTapBep further down.
        knob.bep = pot;
        knob.onSound = knob.offSound = director.LevelSounds!.tap2;
        knob.TurnedOn += pot.BatBep;
        // Closes scene 2 in three steps: dragging is locked first, so that nothing can be picked
        // up while the scene ends, then the pot is stopped, and then the director moves on. The
        // lock is skipped if there is no GameManager.
        knob.TurnedOffForGood += () =>
        {
            if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
            pot.TatBep();
            director.CompleteScene2();
        };
        pot.batTapBep = knob;

        var butter = art.Item<Bo>(root, "Bo", BoAt, ID.Lv4_Bo, 30, new Vector2(1.1f, 1f));
        art.Picture(butter.Node, "Picture", "food/butter", Vector3.Zero, 0, 1.3f);
        butter.cwHit = butter.Node.Add<PaintBrush>();
        butter.cwHit.Radius = 0.35f;
        // The brush is off while the butter lies on the shelf, so it paints nothing until it is
        // switched on.
        butter.cwHit.Enabled = false;

        art.Picture(root, "OnionBowl", "kitchen/bowl-small", HanhRanAt + new Vector3(0, -0.1f, 0), 8, 1f);
        var onion = art.Item<HanhTayRan>(root, "HanhTayRan", HanhRanAt, ID.Lv4_HanhRan, 25, new Vector2(1.3f, 0.8f));
        // The item and the local variable share one timer. It holds both looks, and its Cooked
        // event tells the pot that the onion is done.
        var frying = onion.cookTimer = onion.Node.Add<CookTimer>();
        frying.endsWithFades = true;
        frying.rawPicture = Look(onion.Node, "Raw", Pile(art, "food/onion-ring"));
        var fried = Look(onion.Node, "Fried", Pile(art, "food/onion-ring-fried"));
        frying.cookedPicture = fried;
        // Raw and fried piles are built alike and scaled alike, so they cover each other exactly
        // while one fades into the other.
        frying.rawPicture.Node.LocalScale = fried.Node.LocalScale = new Vector3(0.7f);
        // The fried look is nine pictures under an empty holder, so each picture has to be made
        // transparent, not just the holder.
        FadeGroup(fried, 0f);
        frying.Cooked += pot.RanXongHanh;
        onion.trnSetParrent = holder;
        // The smoke belongs to the holder in the pot, where the onion fries, and not to the
        // onion's starting place.
        frying.parSmoke = LevelBuild.Smoke(holder);
        // The clock hangs from the scene's root, up and to the right of the pot at (1.7, 2.4), and
        // stays hidden until it is switched on.
        var timer = new Node("Timer", root) { LocalPosition = NoiAt + new Vector3(1.7f, 1.5f, 0) };
        frying.skeletonTime = LevelBuild.SkeletonOn(timer, LevelSkeletons.Clock(runtime, 2f, ClockLook.Timer), 50);
        frying.audioSourceTime = timer.Add<AudioSource>();
        timer.SetActive(false);

        var water = art.Item<BatNuoc>(root, "BatNuoc", BatNuocAt, ID.Lv4_BatNuoc, 25, new Vector2(1.4f, 1f));
        water.skeletonAnim = LevelBuild.SkeletonOn(water.Node, Level4Skeletons.PouringBowl(runtime, "WaterBowl", "food/water-surface", "food/stream-water"));
        RestingShadow.UnderSmallBowl(water, runtime);
        // Adding NoiAt gives a place in the scene, (0.7, 2.6), above and to the right of the pot,
        // so the bowl follows if the pot is moved.
        water.pourPosition = NoiAt + new Vector3(0.7f, 1.7f, 0);
        water.pourSound = director.LevelSounds!.water;

        // One plate serves both raw sausages: it is centred between them, at (2.25, -3.3), and
        // lowered by 0.2 so that they appear to lie on it.
        art.Picture(root, "SausagePlate", "kitchen/plate", (XucXich0At + XucXich1At) / 2 + new Vector3(0, -0.2f, 0), 8, 0.9f);
        Sausage(root, art, "XucXich0", XucXich0At, XucXich0InNoi, 0, director.LevelSounds!.ting);
        Sausage(root, art, "XucXich1", XucXich1At, XucXich1InNoi, 1, director.LevelSounds!.ting);

        var plate = art.Fixed<IngredientDrag>(root, "DiaDungXucXich", DiaXucXichAt, ID.Lv4_DiaDungXucXich, 6, new Vector2(2.1f, 1.3f));
        art.Picture(plate.Node, "Picture", "kitchen/plate", Vector3.Zero, -1, ShelfPlateScale);

        var tongsSize = new Vector2(2.1f, 0.6f);
        var tongs = art.Item<Ria>(root, "Ria", RiaAt, ID.Lv4_Ria, 40, tongsSize);
        // The tongs lie on their side, hinge at the left and tips at the right, centred on their press area; what they
        // carry hangs from their tips.
        art.Picture(tongs.Node, "Picture", "tools/tongs", TongsPictureAt, 0, 1f).Node.LocalEuler = new Vector3(0, 0, 90f);
        RestingShadow.Flat(tongs, tongs.Runtime, new Vector2(0, -0.12f), new Vector2(2.0f, 0.34f));
        // What the tongs carry follows this node, so it must stay at the picture's tips; moving
        // TongsPictureAt means moving TongsTips too.
        tongs.trnFollow = new Node("Grip", tongs.Node) { LocalPosition = TongsTips };
        tongs.trnDisk = plate.Node;
        // This must equal the cookedState given in Sausage, and plateState must equal the plate's
        // ID above. Both also appear beside Lv4_Ria in Pairs.
        tongs.carryableState = ID.Lv4_XucXichLuoc;
        tongs.plateState = ID.Lv4_DiaDungXucXich;
        tongs.laidState = ID.None;
        // The count, the two plateSlots and the two calls to Sausage belong together: with a count
        // above the number of sausages, AllLaid could not be reached.
        tongs.laidRequired = 2;
        tongs.placeSoundAtGrip = false;
        tongs.plateSlots = new[] { new Vector3(-0.4f, 0.1f, 0), new Vector3(0.4f, 0.1f, 0) };
        tongs.paths = new ColliderPathSwap(LevelBuild.Box(tongsSize)) { carryAngle = 31f };
        tongs.placeSound = director.LevelSounds!.putDown;
        // Permission to turn the knob off comes only once both sausages are on the plate, and
        // turning it off for good is what ends scene 2.
        tongs.AllLaid += () => knob.isCanOff = true;
    }

    /// <summary>
    /// Both sausages are built here and differ only in place, slot and index. Each has its own
    /// timer, so they cook independently.
    /// </summary>
    static void Sausage(Node root, LevelArt art, string name, Vector3 at, Vector3 inPot, int index, AudioClip? boiledSound)
    {
        var sausage = art.Item<XucXich>(root, name, at, ID.Lv4_XucXich, 20, new Vector2(0.8f, 0.9f));
        var boiling = sausage.cookTimer = sausage.Node.Add<CookTimer>();
        boiling.endsWithFades = true;
        boiling.rawPicture = art.Picture(sausage.Node, "Raw", "food/sausage-raw", Vector3.Zero, 1, 0.7f);
        boiling.rawPicture.Node.LocalEuler = new Vector3(0, 0, 75f);
        // The boiled picture has the same place, size and turn as the raw one and lies one order
        // above it at alpha 0, so fading it in looks like a change of colour.
        boiling.cookedPicture = art.Picture(sausage.Node, "Boiled", "food/sausage-boiled", Vector3.Zero, 2, 0.7f);
        boiling.cookedPicture.Node.LocalEuler = new Vector3(0, 0, 75f);
        boiling.cookedPicture.Alpha = 0f;
        boiling.parSmoke = LevelBuild.Smoke(sausage.Node);
        boiling.smokeSound = boiledSound;
        boiling.dish = sausage;
        // The sausage takes this ID when cooked, which is what lets the tongs carry it; a raw one
        // still has Lv4_XucXich.
        boiling.cookedState = ID.Lv4_XucXichLuoc;
        // Local to the pot, unlike the resting place passed in as a scene position.
        sausage.posInNoi = inPot;
        sausage.indexXucXich = index;
    }

    // ---- scene 3: the mixing bowl ----

    static void BuildBowl(Node root, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // The bowl starts at the first step, so mayonnaise is the first thing it accepts. Its ID
        // alone fixes the order of the ingredients, through Pairs.
        var bowl = art.Fixed<BatTron>(root, "BatTron", BatTronAt, ID.Lv4_BatStep1, 5, new Vector2(3.2f, 1.9f));
        // Only the drawing is enlarged, through a child node; the bowl's press area and the
        // stirring area keep the sizes given here.
        var skeletonNode = new Node("Skeleton", bowl.Node) { LocalScale = new Vector3(1.5f) };
        bowl.skeletonAnim = LevelBuild.SkeletonOn(skeletonNode, Level4Skeletons.MixingBowl(runtime));
        bowl.scrub = LevelBuild.Scrubbed(skeletonNode, bowl.skeletonAnim);

        Bottle<SotMayO>(root, art, "SotMayO", SotMayOAt, ID.Lv4_SotMayO, "food/bottle-mayo");
        Bottle<MuTat>(root, art, "MuTat", MuTatAt, ID.Lv4_SotMustard, "food/bottle-mustard");

        var oil = art.Item<BatDau>(root, "BatDau", BatDauAt, ID.Lv4_Dau, 25, new Vector2(1.4f, 1f));
        oil.skeletonAnim = LevelBuild.SkeletonOn(oil.Node, Level4Skeletons.PouringBowl(runtime, "OilBowl", "food/oil-surface", "food/stream-oil"));
        RestingShadow.UnderSmallBowl(oil, runtime);
        // Measured from the bowl, giving (0.9, 2.4) in the scene. The pepper below is set the same
        // way, slightly further right.
        oil.pourPosition = BatTronAt + new Vector3(0.9f, 1.6f, 0);
        oil.pourSound = GameSounds.Get(runtime, "pour-oil");

        var pepper = art.Item<LoHatTieu>(root, "LoHatTieu", HatTieuAt, ID.Lv4_HatTieu, 25, new Vector2(0.9f, 1.1f));
        pepper.skeletonAnim = LevelBuild.SkeletonOn(pepper.Node, LevelSkeletons.PepperShaker(runtime));
        pepper.posInXoong = BatTronAt + new Vector3(1.0f, 1.6f, 0);
        pepper.pourSound = GameSounds.Get(runtime, "shaker");

        // The jars start as ID.None, while Pairs expects Lv4_Muoi, Lv4_BotToi and Lv4_Duong. The
        // spoon therefore matches no jar until its ID is set, and the bowl is given the jars so
        // that it can reach them.
        bowl.muoi = Jar(root, art, "Muoi", MuoiAt, "food/salt-cellar");
        bowl.toi = Jar(root, art, "BotToi", BotToiAt, "food/garlic-powder-jar-open");
        LidBeside(bowl.toi.Node, art, "food/garlic-powder-jar-lid-resting");
        bowl.duong = Jar(root, art, "Duong", DuongAt, "food/sugar-jar-open");
        // Order -1 puts the shadow behind the jar's picture at 0, and the shared JarScale keeps
        // the two in line.
        art.Picture(bowl.duong.Node, "Shadow", "food/sugar-jar-shadow", Vector3.Zero, -1, JarScale);
        LidBeside(bowl.duong.Node, art, "food/sugar-jar-lid-resting");

        var spoon = art.Item<Thia>(root, "Thia", ThiaAt, ID.Lv4_Thia, 40, new Vector2(1.2f, 1.2f));
        spoon.sprRenderThis = art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 1.2f);
        spoon.sprNormal = spoon.sprMove = spoon.sprInBat = art.Sprite("tools/spoon");
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        spoon.stirLoop = GameSounds.Get(runtime, "stir");
        spoon.Node.Get<OutlineCollider>()!.PressPriority = 10;
        spoon.swipeThreshold = 0.12f;
        spoon.totalRequiredDistance = 14f;
        spoon.followRate = 12f;
        // The same point as the centre of the stirring area below, so the spoon enters the bowl
        // inside its limits. Change the two together.
        spoon.posInBat = new Vector3(0, 0.45f, -1f);
        var area = LevelBuild.StirArea(bowl.Node, new Vector3(0, 0.45f, 0), new Vector2(2.4f, 0.9f));
        spoon.limitCollider = area;
        // Each spoonful lies in the spoon's bowl, which stands above the handle in the upright picture.
        (string Sprite, float Scale)[] spoonfuls = { ("food/salt-spoonful", 1f), ("food/garlic-pinch", 0.28f), ("food/sugar-pinch", 0.28f) };
        // The entries follow the order of the steps in Pairs, salt, garlic, sugar, so index 0 goes
        // with Lv4_BatStep4 and index 2 with Lv4_BatStep6. Each picture starts hidden because the
        // spoon is empty.
        spoon.objSteps = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            var s = art.Picture(spoon.Node, "Spoonful" + i, spoonfuls[i].Sprite, SpoonfulAt, 1, spoonfuls[i].Scale);
            s.Node.SetActive(false);
            spoon.objSteps[i] = s.Node;
        }
        // At rest it lies on the worktop, its bowl to the left, as it is held while carried.
        LyingAtRest.On(spoon, 90f, Vector2.Zero, [spoon.sprRenderThis.Node, .. spoon.objSteps]);
    }

    /// <summary>
    /// Shared by the bottles of scenes 3 and 4; the type parameter alone decides how each one
    /// behaves.
    /// </summary>
    static T Bottle<T>(Node root, LevelArt art, string name, Vector3 at, ID id, string picture) where T : SqueezeBottle, new()
    {
        var bottle = art.Item<T>(root, name, at, id, 25, new Vector2(0.9f, 1.2f));
        art.Picture(bottle.Node, "Picture", picture, Vector3.Zero, 0, 0.8f);
        return bottle;
    }

    static SeasoningJar Jar(Node root, LevelArt art, string name, Vector3 at, string sprite)
    {
        var jar = art.Fixed<SeasoningJar>(root, name, at, ID.None, 10, new Vector2(1.1f, 1.1f));
        art.Picture(jar.Node, "Picture", sprite, Vector3.Zero, 0, JarScale);
        return jar;
    }

    /// <summary>An opened jar's lid lies on the worktop at its left, in the gap before the next jar.</summary>
    static void LidBeside(Node jar, LevelArt art, string sprite) =>
        art.Picture(jar, "Lid", sprite, LidBesideJar, 1, 1f);

    // ---- scene 4: the bun ----

    static void BuildBun(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        // Carries the same ID as the board in scene 1, so the pair of bun and Lv4_Thot applies
        // here. The last argument gives it a node name of its own.
        var board = art.Board<ThotDungBanh>(root, ThotBanhAt, ID.Lv4_Thot, 2, new Vector2(4.4f, 2.8f), 1.45f, "ThotDungBanh");
        DishReveal.Build(director, board.Node);

        var bun = BunTemplate(root, art);
        // The bun's picture needs a smaller scale than the default 0.7 to fit two in the bowl.
        director.trnRoBanhMi = Source(root, art, "RoBanhMi", RoBanhMiAt, "food/bowl-empty", "food/hotdog-bun", bun, out director.pollySpawnBanhMi, produceScale: 0.45f);
        // The slots rise in the order in which Pairs accepts the toppings: lettuce 0.1, onion 0.2,
        // cucumber 0.25, sausage 0.3. The mustard at 0.38 and ketchup at 0.48 continue the stack.
        director.trnRoXaLach = Source(root, art, "RoXaLach", RoXaLachAt, "food/bowl-empty", "food/lettuce",
            ToppingTemplate<RoXaLach>(root, art, "XaLach", ID.Lv4_XaLach, new Vector3(0, 0.1f, 0), look => art.Picture(look, "Leaf", "food/lettuce", Vector3.Zero, 0, 1.6f).Node.LocalScale = new Vector3(2.4f, 0.9f, 1)),
            out director.pollySpawnXaLach);
        director.trnDiaHanhRan = Source(root, art, "DiaHanhRan", DiaHanhRanAt, "kitchen/plate", "food/onion-ring-fried",
            ToppingTemplate<DiaHanhRan>(root, art, "HanhRan", ID.Lv4_HanhRan, new Vector3(0, 0.2f, 0), Pile(art, "food/onion-ring-fried")),
            out director.pollySpawnHanhRan);
        director.trnDiaDuaChuot = Source(root, art, "DiaDuaChuot", DiaDuaChuotAt, "kitchen/plate", "food/cucumber-slice",
            ToppingTemplate<DiaDuaChuot>(root, art, "DuaChuotThai", ID.Lv4_DuaChuot, new Vector3(0, 0.25f, 0), look =>
            {
                // Four slices half a unit apart, at -0.75, -0.25, 0.25 and 0.75, so the row is
                // centred on the bun.
                for (int i = 0; i < 4; i++) art.Picture(look, "Slice" + i, "food/cucumber-slice", new Vector3(-0.75f + i * 0.5f, 0, 0), i, 0.8f);
            }),
            out director.pollySpawnDuaChuot);
        // The topping looks boiled but carries Lv4_XucXich, because that is the ID which Pairs
        // joins with the bun that already has cucumber.
        director.trnDiaXucXich = Source(root, art, "DiaXucXich", DiaXucXichSourceAt, "kitchen/plate", "food/sausage-boiled",
            ToppingTemplate<DiaXucXich>(root, art, "XucXichLuoc", ID.Lv4_XucXich, new Vector3(0, 0.3f, 0), look =>
                art.Picture(look, "Sausage", "food/sausage-boiled", Vector3.Zero, 0, 1.5f)),
            out director.pollySpawnXucXic);

        var rack = new Node("KeDao", root) { LocalPosition = KeDaoAt };
        art.Picture(rack, "Rack", "kitchen/knife-board", new Vector3(0, -0.1f, 0), 4, 0.48f);
        director.trnKeDao = rack;
        // The knife is a child of the rack at its origin, so it moves along whenever the director
        // moves the rack. The spoon stands in its sauce bowl in the same way.
        var knife = art.Item<DaoCatBanh>(rack, "DaoCatBanh", Vector3.Zero, ID.Lv4_Dao, 30, new Vector2(1.4f, 1.2f));
        knife.skeletonDao = LevelBuild.SkeletonOn(knife.Node, Level4Skeletons.Knife(runtime, "DaoCatBanh"));
        knife.posThai = new Vector3(0.2f, 0.4f, 0);
        knife.parCat = LevelBuild.Crumbs(knife.Node, Color.Hex("#e2b06b"), new Vector3(0, -0.3f, 0));

        director.trnSotMuTat = Bottle<LoSot>(root, art, "LoSot", SotMuTatAt, ID.Lv4_SotMustard, "food/bottle-mustard").Node;
        director.trnTuongOt = Bottle<LoTuongOt>(root, art, "LoTuongOt", TuongOtAt, ID.Lv4_TuongOt, "food/bottle-ketchup").Node;

        var sauceBowl = new Node("BatDungSot", root) { LocalPosition = BatDungSotAt };
        art.Picture(sauceBowl, "Bowl", "food/sauce-bowl-mixed", new Vector3(0, -0.1f, 0), 4, 1f);
        director.trnBatDungSot = sauceBowl;
        var spoon = art.Item<ThiaSotNew>(sauceBowl, "ThiaSotNew", new Vector3(0.2f, 0.3f, 0), ID.Lv4_Thia, 30, new Vector2(1.1f, 1.1f));
        art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 1.1f);
        var onSpoon = art.Picture(spoon.Node, "Sauce", "food/sauce-mixed-surface", new Vector3(-0.3f, 0.3f, 0), 1, 0.15f);
        // The spoon starts clean; the sauce on it is a separate picture that the component can
        // show through objNuocSot.
        onSpoon.Node.SetActive(false);
        spoon.objNuocSot = onSpoon.Node;
        spoon.posInBanhMi = new Vector3(0.4f, 0.6f, 0);
    }

    /// <summary>
    /// The bun holds the pictures for each of its stages from the start, and its component reveals
    /// them as the work goes on. It is built as an inactive template, like the vegetables and
    /// toppings.
    /// </summary>
    static BanhMi BunTemplate(Node root, LevelArt art)
    {
        var node = new Node("BanhMi", root) { LocalScale = new Vector3(0.6f) };
        node.Add<SortingGroup>().SortingOrder = 20;
        node.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(2.6f, 1.1f)));
        var bun = node.Add<BanhMi>();
        bun.objectID = ID.Lv4_BanhMi;
        // The lower half has the lowest order, -2, so the top, the open bun and the sauce are
        // drawn over it.
        art.Picture(node, "Bottom", "food/hotdog-bun-open", Vector3.Zero, -2, 1.4f);
        bun.objSlot1 = art.Picture(node, "Top", "food/hotdog-bun", new Vector3(0, 0.15f, 0), -1, 1.35f).Node;
        // A plain bar picture, tinted brown and flattened to 0.12 of its height, serves as the
        // line to cut along. It is hidden until the component shows it.
        var line = art.Picture(node, "CutLine", "ui/progress-fill", new Vector3(0, 0.05f, 0), 0, 1f);
        line.Color = Color.Hex("#6b3b16");
        line.Node.LocalScale = new Vector3(0.6f, 0.12f, 1);
        line.Node.SetActive(false);
        bun.objLine = line.Node;
        // Has the same order as the closed top, -1, and starts hidden: it is the look of the bun
        // after the cut.
        bun.sprThis = art.Picture(node, "Open", "food/hotdog-bun-open", new Vector3(0, 0.1f, 0), -1, 1.35f);
        bun.sprThis.Node.SetActive(false);
        bun.renderSotBo = art.Picture(node, "Sauce", "food/sauce-mixed-surface", new Vector3(0, 0.12f, 0), 0, 1f);
        bun.renderSotBo.Node.LocalScale = new Vector3(0.8f, 0.22f, 1);
        // Transparent as well as switched off, so the sauce has to be switched on and then faded
        // in.
        bun.renderSotBo.Alpha = 0f;
        bun.renderSotBo.Node.SetActive(false);
        bun.objMuTat = Zigzag(node, art, "Mustard", "food/zigzag-mustard", 0.38f);
        bun.objTuongOt = Zigzag(node, art, "ChiliSauce", "food/zigzag-ketchup", 0.48f);
        bun.posInThot = new Vector3(0, 0.1f, 0);
        node.SetActive(false);
        return bun;
    }

    /// <summary>A sauce squeezed in a zigzag along the bun, drawn above every topping.</summary>
    static Node Zigzag(Node bun, LevelArt art, string name, string sauce, float y)
    {
        var line = LevelBuild.Prop(bun, name, new Vector3(0, y, 0), 10);
        art.Picture(line, "Stroke", sauce, Vector3.Zero, 0, 1.15f);
        line.SetActive(false);
        return line;
    }

    /// <summary>
    /// Builds a topping template. Unlike VegetableTemplate it has one look, drawn straight on the
    /// item's node, and takes its ID as a parameter.
    /// </summary>
    static T ToppingTemplate<T>(Node root, LevelArt art, string name, ID id, Vector3 slot, Action<Node> look) where T : Topping, new()
    {
        var node = new Node(name, root) { LocalScale = new Vector3(0.6f) };
        // Order 40 keeps a topping above the bun at 20 and the tools at 30.
        node.Add<SortingGroup>().SortingOrder = 40;
        node.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(1.4f, 0.8f)));
        var item = node.Add<T>();
        item.objectID = id;
        item.posInThot = slot;
        look(node);
        node.SetActive(false);
        return item;
    }

    /// <summary>
    /// The counterpart of Basket for scene 4, with a choice of holder and two pictures of the
    /// produce instead of three. Here too the pictures are decoration and the items come from the
    /// template.
    /// </summary>
    static Node Source(Node root, LevelArt art, string name, Vector3 at, string holder, string produce, IngredientDrag template, out Collider? collider,
        float produceScale = 0.7f)
    {
        var source = new Node(name, root) { LocalPosition = at };
        // The size is chosen by comparing the sprite's path: a plate gets 0.6 and any other holder
        // 0.85. If the plate's path changes, it must change here too, or the plate is drawn at the
        // bowl's size.
        art.Picture(source, "Holder", holder, Vector3.Zero, 5, holder == "kitchen/plate" ? 0.6f : 0.85f);
        art.Picture(source, "A", produce, new Vector3(-0.22f, 0.2f, 0), 6, produceScale);
        art.Picture(source, "B", produce, new Vector3(0.22f, 0.25f, 0), 7, produceScale);
        var rect = LevelBuild.PressArea(source, new Vector2(1.5f, 1.2f), 5);
        source.Add<SpawnObject>().objSpawn = template.Node;
        collider = rect;
        return source;
    }

    // ---- shared pieces ----

    /// <summary>A layer lying in the pot's opening, hidden until its step; its own scale of 1 fills the opening.</summary>
    static SpriteRenderer Layer(Node pot, string name, LevelArt art, string sprite, int order, float alpha)
    {
        // The holder carries the position and the flattening, which leaves the layer's own scale
        // free to be animated, as the water's is.
        var holder = new Node(name + "Holder", pot) { LocalPosition = PotOpening, LocalScale = PotOpeningSize };
        var layer = art.Picture(holder, name, sprite, Vector3.Zero, order, 1f);
        layer.Alpha = alpha;
        layer.Node.SetActive(false);
        return layer;
    }

    static void FadeGroup(SpriteRenderer look, float alpha)
    {
        // Passing true includes inactive children, so pictures that are hidden at the moment are
        // changed as well.
        foreach (var r in look.Node.GetAllInChildren<SpriteRenderer>(true)) r.Alpha = alpha;
    }

    static Node Bubbles(Node parent, Vector3 at, Color colour)
    {
        var node = LevelBuild.Particles(parent, "Bubbles", at, new ParticleLook
        {
            PlayOnStart = true, Rate = 14f, Lifetime = new(0.4f, 0.8f), Speed = new(0.3f, 0.8f), Size = new(0.08f, 0.18f),
            Colour = colour, EmitRadius = 0.7f, Order = 8,
        }).Node;
        // The particles are set to play on start, so the node is switched off here to hold them
        // back until the pot switches it on.
        node.SetActive(false);
        return node;
    }
}
