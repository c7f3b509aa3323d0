using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level19;

/// <summary>
/// The tom-yum kitchen: four scenes in a row. The chopping board with the nine spices on their bamboo tray and
/// the knife; the same board with the plate of shrimps, the scissors and the bowls for heads and bodies, sliding
/// in as the tray and the knife leave; the pan on the stove with its three groups of ingredients coming and
/// going; and the serving: the soup pot with its ladle, the coconut on its banana leaf and the garnish plates.
/// Positions are those of each scene, group or prop once it is in view; each starts where its change brings it
/// in from.
/// </summary>
public static class Level19Scene
{
    const float Away = ControlTween.Slide;
    const float BoardAway = ControlTween.BoardSlide;

    // Scene 1: the bamboo tray lying at the back of the worktop, the board before it, the knife lying flat below on
    // the right.
    // The board stands far enough forward that the knife's cutting outline stays clear of the tray's spices.
    public static readonly Vector3 ThotAt = new(0, -2.45f, 0);
    public static readonly Vector3 DiaTreAt = new(0, 0.85f, 0);
    public static readonly Vector3 DaoAt = new(2.0f, -5.45f, 0);
    public const float KnifeScale = 0.7f;
    /// <summary>Where the blade's middle stands from the knife's origin while it is upright.</summary>
    public static readonly Vector2 KnifeUpright = KnifeScale * StandingKnifeSkeleton.Upright;
    /// <summary>Where the knife is taken, on its lying blade, from its origin.</summary>
    public static readonly Vector2 KnifeGrip = KnifeScale * StandingKnifeSkeleton.Lying;

    /// <summary>Where the knife taken at its grip is let go for its upright blade's middle to come 0.6 over <paramref name="board"/>.</summary>
    public static Vector2 KnifeDropOn(Vector2 board) => board + new Vector2(0, 0.6f) + KnifeGrip - KnifeUpright;
    /// <summary>How far a spice reaches along x on the board: the knife's cuts span it.</summary>
    public const float SpiceSpan = 1.4f * GiaViThai.BoardScale;
    /// <summary>Where the knife's middle stands above the board while it cuts.</summary>
    public const float KnifeAboveBoard = 1.05f;
    public const float SpiceOnTray = 0.6f;
    /// <summary>How wide one cut piece of a spice is drawn, in the spice's own space.</summary>
    const float CutPieceWidth = 0.45f;

    /// <summary>The nine spices: their on-board state, whole picture, cut picture and place on the tray.</summary>
    public static readonly (string Name, ID OnBoard, string Whole, string Cut, Vector3 OnTray)[] Spices =
    {
        ("Hanh", ID.Lv19_HanhTrenThot, "food/shallot", "food/shallot-slice", new(-1.05f, 0.62f, 0)),
        ("Ot", ID.Lv19_OtTrenThot, "food/chili", "food/chili-slice", new(0, 0.62f, 0)),
        ("CaChua", ID.Lv19_CaChuaTrenThot, "food/tomato", "food/tomato-wedge", new(1.05f, 0.62f, 0)),
        ("Nam", ID.Lv19_NamTrenThot, "food/straw-mushroom", "food/mushroom-slice", new(-1.05f, 0, 0)),
        ("Gung", ID.Lv19_GungTrenThot, "food/galangal", "food/galangal-slice", new(0, 0, 0)),
        ("MuiTau", ID.Lv19_MuiTauTrenThot, "food/culantro", "food/culantro-cut", new(1.05f, 0, 0)),
        ("Sa", ID.Lv19_SaTrenThot, "food/lemongrass", "food/lemongrass-slice", new(-1.05f, -0.62f, 0)),
        ("Dua", ID.Lv19_DuaTrenThot, "food/pineapple", "food/pineapple-chunk", new(0, -0.62f, 0)),
        ("LaChanh", ID.Lv19_LaChanhTrenThot, "food/lime-leaf", "food/lime-leaf-strip", new(1.05f, -0.62f, 0)),
    };

    // Scene 2: the plate of shrimps where the tray was, the two bowls and the scissors below the board.
    public static readonly Vector3 TomTrenDiaAt = new(0, 0.85f, 0);
    public static readonly Vector3 KeoAt = new(0, -5f, 0);
    public static readonly Vector3 BatDauTomAt = new(-2.1f, -4.85f, 0), BatTomLotAt = new(2.1f, -4.85f, 0);
    /// <summary>The five shrimps on the board, in the board's space.</summary>
    public static readonly Vector3[] ShrimpOnBoard = { new(-1.6f, 0.3f, 0), new(-0.8f, -0.2f, 0), new(0, 0.3f, 0), new(0.8f, -0.2f, 0), new(1.6f, 0.3f, 0) };
    /// <summary>Where a shrimp's head and body fall, from the shrimp.</summary>
    public static readonly Vector3 HeadFromShrimp = new(-0.2f, 0.35f, 0), BodyFromShrimp = new(0.15f, -0.4f, 0);

    // Scene 3: the pan on the stove in the middle, the knob on the stove's front, the clock above it.
    public static readonly Vector3 BepAt = new(0, -1.4f, 0);
    public static Vector3 KnobAt => BepAt + LevelArt.KnobOnPanStove;
    /// <summary>The knob's press area stays below the pan's well, where everything is poured and the spoon stirs.</summary>
    public const float KnobRadius = 0.35f;
    /// <summary>The pan's node; its well, where everything goes, is <see cref="PanWell"/> above it.</summary>
    public static readonly Vector3 ChaoAt = new(-0.3f, -2.4f, 0), PanWell = new(0, 1.6f, 0);
    public static readonly Vector3 ClockAt = new(2.6f, 0.9f, 0);
    public static readonly Vector3 ThiaAt = new(2.3f, -4.6f, 0);
    /// <summary>Where a container pours from, relative to the pan's well: its stream lands in the well.</summary>
    public static readonly Vector3 PourOffset = new(0.5f, 1.5f, 0);
    /// <summary>The lower end of each pouring container's opening in its upright picture, from the picture's centre.</summary>
    static readonly Vector2 BowlMouth = new(-0.68f, 0.155f), SachetMouth = new(-0.4f, 0.47f), CanMouth = new(-0.39f, 0.49f), CoconutMouth = new(-0.53f, 0.27f);
    public static readonly Vector3 BatDauAt = new(-2.2f, 3.7f, 0), BatToiAt = new(0, 3.7f, 0), BatDauTom3At = new(2.2f, 3.7f, 0);
    /// <summary>The six spices of the second group on their dishes, in the order the pan's tracks name them.</summary>
    public static readonly (string Name, ID Id, string Cut, Vector3 At)[] SecondGroup =
    {
        ("HanhTim", ID.Lv19_HanhTrenThot, "food/shallot-slice", new(-2.3f, 3.9f, 0)),
        ("Ot", ID.Lv19_OtTrenThot, "food/chili-slice", new(0, 3.9f, 0)),
        ("CaChua", ID.Lv19_CaChuaTrenThot, "food/tomato-wedge", new(2.3f, 3.9f, 0)),
        ("Rieng", ID.Lv19_GungTrenThot, "food/galangal-slice", new(-2.3f, 2.0f, 0)),
        ("Sa", ID.Lv19_SaTrenThot, "food/lemongrass-slice", new(0, 2.0f, 0)),
        ("Dua", ID.Lv19_DuaTrenThot, "food/pineapple-chunk", new(2.3f, 2.0f, 0)),
    };
    public static readonly Vector3 QuaDuaAt = new(-2.4f, -4.3f, 0);
    public static readonly Vector3 RayLocAt = new(0, 3.4f, 0);
    public static readonly Vector3 NamAt = new(-2.3f, 3.9f, 0), BotOtAt = new(-0.75f, 3.9f, 0), BotLauAt = new(0.8f, 3.9f, 0), DuongAt = new(2.35f, 3.9f, 0);
    public static readonly Vector3 LonNuocDuaAt = new(-2.3f, 2.0f, 0), MuiTauAt = new(-0.75f, 2.0f, 0), LaChanhAt = new(0.8f, 2.0f, 0);
    public static readonly Vector3 BatTomAt = new(-2.4f, -4.2f, 0);

    // Scene 4: the soup pot with the ladle at the top left, the coconut in the middle, the garnish plates on the right.
    public static readonly Vector3 NoiAt = new(-1.9f, 2.9f, 0), Thia2At = new(0, 3.2f, 0);
    public static readonly Vector3 LaChuoiAt = new(0, -1.6f, 0), QuaDua2At = new(0, -0.9f, 0);
    /// <summary>Where the ladle tilts to pour, in world space: its bowl over the coconut's opening.</summary>
    public static readonly Vector3 LadlePour = new(0.55f, 1.2f, 0);
    public static readonly Vector3 Gia1At = new(2.2f, 3.0f, 0), Gia2At = new(0, -4.3f, 0);
    public static readonly Vector3 QuaChanhOnGia = new(-0.45f, 0.15f, 0), LaChanhOnGia = new(0.5f, 0.15f, 0);
    public static readonly Vector3 RauThomOnGia = new(-0.6f, 0.15f, 0), TomOnGia = new(0.6f, 0.15f, 0);

    /// <summary>Seconds of a clock run.</summary>
    public const float ClockSeconds = 2.5f;

    public static RecipeStep Pairs()
    {
        var pairs = new List<(ID, ID)> { (ID.Lv19_GiaViThai, ID.Lv19_Thot) };
        foreach (var spice in Spices) pairs.Add((ID.Lv19_Dao, spice.OnBoard));
        pairs.AddRange(new[]
        {
            (ID.Lv19_TomTrenDia, ID.Lv19_Thot), (ID.Lv19_Keo, ID.Lv19_TomTrenThot),
            (ID.Lv19_DauTom, ID.Lv19_BatDungDauTom), (ID.Lv19_TomLot, ID.Lv19_BatDungTomLot),
            (ID.Lv19_BatDau, ID.Lv19_Chao), (ID.Lv19_BatToi, ID.Lv19_ChaoStep1), (ID.Lv19_Thia, ID.Lv19_ChaoStep2),
            (ID.Lv19_DauTom, ID.Lv19_ChaoStep3), (ID.Lv19_Thia, ID.Lv19_ChaoStep4),
        });
        foreach (var spice in SecondGroup) pairs.Add((spice.Id, ID.Lv19_ChaoStep5));
        pairs.AddRange(new[]
        {
            (ID.Lv19_Thia, ID.Lv19_ChaoStep6), (ID.Lv19_NuocDua, ID.Lv19_ChaoStep7), (ID.Lv19_RayLoc, ID.Lv19_ChaoStep8),
            (ID.Lv19_NamTrenThot, ID.Lv19_ChaoStep9),
            (ID.Lv19_BotOt, ID.Lv19_ChaoStep10), (ID.Lv19_BotLau, ID.Lv19_ChaoStep10), (ID.Lv19_BatDuong, ID.Lv19_ChaoStep10),
            (ID.Lv19_Thia, ID.Lv19_ChaoStep11), (ID.Lv19_TomLot, ID.Lv19_ChaoStep12), (ID.Lv19_LonNuocDua, ID.Lv19_ChaoStep13),
            (ID.Lv19_MuiTauTrenThot, ID.Lv19_ChaoStep14), (ID.Lv19_LaChanhTrenThot, ID.Lv19_ChaoStep14), (ID.Lv19_Thia, ID.Lv19_ChaoStep15),
            (ID.Lv19_Thia, ID.Lv19_QuaDua),
            (ID.Lv19_DauTom, ID.Lv19_QuaDuaDone), (ID.Lv19_QuaChanh, ID.Lv19_QuaDuaDone),
            (ID.Lv19_LaChanh, ID.Lv19_QuaDuaDone), (ID.Lv19_RauThom, ID.Lv19_QuaDuaDone),
        });
        return new RecipeStep(pairs.ToArray());
    }

    /// <summary>The hint steps' pictures, one per kitchen scene.</summary>
    static readonly string[] HintArt = { "kitchen/cutting-board", "food/shrimp", "kitchen/pan", "recipe/tom-yum" };

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 19, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", BoardAway);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", Away);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", -Away);
        // The board scene's wall stays behind the shrimp scene, which slides in over it.
        director.trnScene2.Children.First(c => c.Name == "Wall").SetActive(false);
        var board = BuildSpiceBoard(director.trnScene1, director, art);
        BuildShrimpBoard(director.trnScene2, board, art);
        BuildPan(director.trnScene3, director, art);
        BuildServing(director.trnScene4, director, art);
        DishReveal.Build(director, director.trnLaChuoi, director.trnQuaDuaDone);
    }

    // ---- scene 1: the spice board ----

    static Thot BuildSpiceBoard(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var board = art.Board<Thot>(root, ThotAt, ID.Lv19_Thot, 0, new Vector2(4.3f, 2.7f), 1.45f);
        var boardCollider = board.Node.Get<OutlineCollider>()!;

        var tray = Prop(root, "DiaTre", DiaTreAt, 4);
        art.Picture(tray, "Picture", "kitchen/bamboo-tray", Vector3.Zero, -1, 1.15f);
        director.trnDiaTre = tray;

        var knife = Item<Dao>(root, "Dao", DaoAt, ID.Lv19_Dao, 40, StandingKnifeSkeleton.LyingOutline);
        knife.Node.LocalScale = new Vector3(KnifeScale);
        knife.Node.Get<OutlineCollider>()!.PressPriority = 20;
        StandingKnifeSkeleton.On(knife, runtime, 0.26f);
        knife.posBam = new Vector3(0, ThotAt.Y + KnifeAboveBoard - KnifeUpright.Y, 0);
        director.trnDao = knife.Node;

        foreach (var (name, onBoard, whole, cut, onTray) in Spices)
        {
            var spice = Spice(tray, art, name, onBoard, whole, cut, onTray, boardCollider);
            float left = ThotAt.X - SpiceSpan / 2, step = SpiceSpan / spice.maxNumberBam;
            knife.SetSpan(onBoard, left + step - KnifeUpright.X, left + step * (spice.maxNumberBam + 1) - KnifeUpright.X);
        }
        return board;
    }

    /// <summary>A spice on the tray: its whole picture, its cut look under it and the mask that uncovers it.</summary>
    static GiaViThai Spice(Node tray, LevelArt art, string name, ID onBoard, string whole, string cut, Vector3 onTray, Collider boardCollider)
    {
        var spice = Item<GiaViThai>(tray, name, onTray, ID.Lv19_GiaViThai, 20, Box(new Vector2(1.4f, 0.95f)));
        spice.Node.LocalScale = new Vector3(SpiceOnTray);
        spice.targetIDTrenThot = onBoard;
        spice.maxNumberBam = Dao.CutsOf[onBoard];
        spice.offsetMask = new Vector3(SpiceSpan / spice.maxNumberBam, 0, 0);
        var picture = art.Sprite(whole)!;
        spice.renderThis = Picture(spice.Node, "Whole", picture, Vector3.Zero, 0, scale: 1.35f / picture.WorldSize.X);
        var cutLook = new Node("Cut", spice.Node);
        spice.renderCut = cutLook.Add<SpriteRenderer>();
        int pieces = Math.Min(spice.maxNumberBam + 1, 6);
        var cutPicture = art.Sprite(cut)!;
        for (int i = 0; i < pieces; i++)
        {
            var at = new Vector3(-0.55f + 1.1f * i / (pieces - 1), (i % 2) * 0.12f - 0.05f, 0);
            var piece = Picture(cutLook, "Piece" + i, cutPicture, at, -2 + i % 2, scale: CutPieceWidth / cutPicture.WorldSize.X);
            piece.Node.LocalEuler = new Vector3(0, 0, i * 29f);
        }
        cutLook.SetActive(false);
        var mask = new Node("Mask", spice.Node);
        mask.Add<SpriteMask>().Size = new Vector2(1.5f, 1.3f);
        mask.SetActive(false);
        spice.trnSpriteMask = mask;
        spice.posInThot = Vector3.Zero;
        spice.colliderThot = boardCollider;
        return spice;
    }

    // ---- scene 2: the shrimp board ----

    static void BuildShrimpBoard(Node root, Thot board, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var plate = Item<TomTrenDia>(root, "TomTrenDia", TomTrenDiaAt, ID.Lv19_TomTrenDia, 20, Box(new Vector2(2.6f, 1.5f)));
        art.Picture(plate.Node, "Plate", "kitchen/plate", Vector3.Zero, 0, 1.2f);
        for (int i = 0; i < 5; i++)
            art.Picture(plate.Node, "Shrimp" + i, "food/shrimp", new Vector3(-0.9f + 0.45f * i, (i % 2) * 0.15f, 0), 1 + i % 2, 0.7f);

        var shrimps = new Node("TomTrenThot", board.Node);
        shrimps.SetActive(false);
        board.objSpawn = shrimps;
        var heads = Bowl<BatDauTom>(root, "BatDauTom", BatDauTomAt, ID.Lv19_BatDungDauTom, art, "food/shrimp-head", 0.8f);
        var bodies = Bowl<BatTomLot>(root, "BatTomLot", BatTomLotAt, ID.Lv19_BatDungTomLot, art, "food/shrimp-peeled", 0.75f);
        heads.listObjDauTom.AddRange(heads.Node.Children.Where(c => c.Name.StartsWith("Piece")));
        bodies.listObjTomLot.AddRange(bodies.Node.Children.Where(c => c.Name.StartsWith("Piece")));
        for (int i = 0; i < ShrimpOnBoard.Length; i++)
        {
            var at = ShrimpOnBoard[i];
            var shrimp = Fixed<TomCat>(shrimps, "TomCat" + i, at, ID.Lv19_TomTrenThot, 10, Box(new Vector2(0.7f, 0.7f)));
            art.Picture(shrimp.Node, "Picture", "food/shrimp", Vector3.Zero, 0, 0.75f);
            shrimp.objDauTom = Piece(shrimps, art, "DauTom" + i, at + HeadFromShrimp, ID.Lv19_DauTom, "food/shrimp-head", 0.7f);
            shrimp.objTomLot = Piece(shrimps, art, "TomLot" + i, at + BodyFromShrimp, ID.Lv19_TomLot, "food/shrimp-peeled", 0.65f);
        }

        var scissors = Item<Keo>(root, "Keo", KeoAt, ID.Lv19_Keo, 40, Keo.PathNormal);
        scissors.skeletonAnim = SkeletonOn(scissors.Node, Level19Skeletons.Scissors(runtime));
        scissors.skeletonAnim.Tracks.Play(0, scissors.idle);
    }

    static Node Piece(Node parent, LevelArt art, string name, Vector3 at, ID id, string sprite, float scale)
    {
        var piece = Item<NguyenLieuTom>(parent, name, at, id, 15, Box(new Vector2(0.6f, 0.5f)));
        art.Picture(piece.Node, "Picture", sprite, Vector3.Zero, 0, scale);
        piece.Node.SetActive(false);
        return piece.Node;
    }

    /// <summary>A bowl with the five pieces it will show, hidden until they arrive.</summary>
    static T Bowl<T>(Node root, string name, Vector3 at, ID id, LevelArt art, string sprite, float scale) where T : ShrimpBowl, new()
    {
        var bowl = Fixed<T>(root, name, at, id, 5, Box(new Vector2(1.9f, 1.3f)));
        art.Picture(bowl.Node, "Back", "kitchen/bowl-small", Vector3.Zero, 0, 1.3f);
        for (int i = 0; i < 5; i++)
        {
            var piece = art.Picture(bowl.Node, "Piece" + i, sprite, new Vector3(-0.56f + 0.28f * i, 0.18f + (i % 2) * 0.08f, 0), 1, scale);
            piece.Node.SetActive(false);
        }
        return bowl;
    }

    // ---- scene 3: the pan on the stove ----

    static void BuildPan(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var knob = art.PanStove<NutBatTatBep>(root, BepAt, KnobRadius);

        var pan = Fixed<Chao>(root, "Chao", ChaoAt, ID.Lv19_Chao, 5, Box(new Vector2(3f, 1.5f), new Vector2(PanWell.X, PanWell.Y)));
        (pan.skeletonAnim, pan.scrub) = LevelBuild.ScrubbedSkeleton(pan.Node, Level19Skeletons.Pan(runtime), PanWell);
        pan.audioSource = pan.Node.Add<AudioSource>();
        pan.audioSource.Clip = GameSounds.Get(runtime, "sizzle");
        pan.audioSource2 = pan.Node.Add<AudioSource>();
        pan.audioSource2.Clip = GameSounds.Get(runtime, "sizzle");
        pan.parSmoke = Smoke(pan.Node, PanWell + new Vector3(0, 0.5f, 0));
        pan.skeletonTime = CookClock(root, pan.Node, ClockAt, LevelSkeletons.Clock(runtime, ClockSeconds), 60);
        director.chao = pan;

        knob.chao = pan;
        pan.nutBatTatBep = knob;

        var spoon = art.PanSpoon<Thia>(root, ThiaAt, ID.Lv19_Thia, Box(new Vector2(0.6f, 1.7f)), "tools/spoon", 1.3f);
        spoon.sprRenderThis!.Color = Color.Hex("#c8955a");
        // At rest it lies on the worktop about its middle, its bowl to the left; carried and in the pan it stands.
        LyingAtRest.On(spoon, 90f, Vector2.Zero, spoon.sprRenderThis.Node);
        spoon.sprInNoiNuoc = spoon.sprNormal;
        spoon.chao = pan;
        spoon.swipeThreshold = 0.3f;
        spoon.totalRequiredDistance = 12f;
        var area = LevelBuild.StirArea(pan.Node, PanWell + new Vector3(0, 0.1f, 0), new Vector2(2.2f, 0.8f));
        spoon.limitCollider = area;

        var pourAt = ChaoAt + PanWell + PourOffset;
        var first = Group(root, "GiaViLuot1", Vector3.Zero);
        director.trnGiaViLuot1 = first;
        Pour<BatGiaVi>(first, "BatDau", BatDauAt, ID.Lv19_BatDau, "kitchen/bowl-small", 0.9f, BowlMouth, "food/stream-oil", pourAt, "food/oil-layer", 0.55f);
        Pour<BatGiaVi>(first, "BatToi", BatToiAt, ID.Lv19_BatToi, "kitchen/bowl-small", 0.9f, BowlMouth, "food/stream-garlic", pourAt, "food/garlic-minced", 0.6f);
        Dish<Tom>(first, art, "BatDauTom", BatDauTom3At, ID.Lv19_DauTom, "kitchen/bowl-small", "food/shrimp-head", 0.5f);

        var second = Group(root, "GiaViLuot2", new Vector3(Away, 0, 0));
        director.trnGiaViLuot2 = second;
        foreach (var (name, id, cut, at) in SecondGroup) Dish<NguyenLieu2>(second, art, name, at, id, "kitchen/plate", cut, 0.6f);

        var coconut = Pour<NuocDua>(root, "NuocDua", QuaDuaAt + new Vector3(-Away, 0, 0), ID.Lv19_NuocDua, "food/coconut-young", 0.8f, CoconutMouth, "food/stream-water", pourAt);
        coconut.oldPos = QuaDuaAt;
        coconut.Node.SetActive(false);
        director.trnQuaDua = coconut.Node;

        var strainer = Item<RayLoc>(root, "RayLoc", RayLocAt + new Vector3(Away, 0, 0), ID.Lv19_RayLoc, 30, Box(new Vector2(1.9f, 1f)));
        strainer.oldPos = RayLocAt;
        art.Picture(strainer.Node, "Picture", "tools/strainer", Vector3.Zero, 0, 0.95f);
        strainer.Node.SetActive(false);
        director.trnRayLoc = strainer.Node;

        var third = Group(root, "GiaViLuot3", new Vector3(Away, 0, 0));
        third.SetActive(false);
        director.trnGiaViLuot3 = third;
        Dish<NguyenLieu2>(third, art, "Nam", NamAt, ID.Lv19_NamTrenThot, "kitchen/plate", "food/mushroom-slice", 1f);
        Pour<BatGiaVi>(third, "BotOt", BotOtAt, ID.Lv19_BotOt, "kitchen/bowl-small", 0.9f, BowlMouth, "food/stream-chili-powder", pourAt, "food/powder-red", 1.2f);
        Pour<BatGiaVi>(third, "BotLau", BotLauAt, ID.Lv19_BotLau, "food/hotpot-powder", 0.75f, SachetMouth, "food/stream-hotpot-powder", pourAt);
        Pour<BatGiaVi>(third, "BatDuong", DuongAt, ID.Lv19_BatDuong, "kitchen/bowl-small", 0.9f, BowlMouth, "food/stream-sugar", pourAt, "food/powder-white", 1.2f);
        Pour<BatGiaVi>(third, "LonNuocDua", LonNuocDuaAt, ID.Lv19_LonNuocDua, "food/coconut-milk-can", 0.75f, CanMouth, "food/stream-milk", pourAt);
        Dish<NguyenLieu2>(third, art, "MuiTau", MuiTauAt, ID.Lv19_MuiTauTrenThot, "kitchen/plate", "food/culantro-cut", 0.8f);
        Dish<NguyenLieu2>(third, art, "LaChanh", LaChanhAt, ID.Lv19_LaChanhTrenThot, "kitchen/plate", "food/lime-leaf-strip", 0.8f);

        var shrimpBowl = Group(root, "BatTom", new Vector3(-Away, 0, 0));
        shrimpBowl.SetActive(false);
        director.trnBatTom = shrimpBowl;
        Dish<Tom>(shrimpBowl, art, "BatTomLot", BatTomAt, ID.Lv19_TomLot, "kitchen/bowl-small", "food/shrimp-peeled", 0.5f);
    }

    /// <summary>A group of scene-3 ingredients: one node that slides as a whole, its items placed in view-space positions.</summary>
    static Node Group(Node root, string name, Vector3 offset) => new(name, root) { LocalPosition = offset };

    /// <summary>A container that pours into the pan: its picture tips over in its "Pour_Out".</summary>
    static T Pour<T>(Node parent, string name, Vector3 at, ID id, string sprite, float scale, Vector2 mouth, string stream, Vector3 pourAt,
        string? content = null, float contentScale = 0.5f) where T : BatGiaVi, new()
    {
        var container = Item<T>(parent, name, at, id, 30, Box(new Vector2(1.4f, 1.1f)));
        var skeleton = new Node("Skeleton", container.Node);
        container.skeletonAnim = SkeletonOn(skeleton, Level19Skeletons.PourContainer(parent.Scene!.Runtime, sprite, scale, mouth, PourOffset.Y, stream, content, contentScale));
        container.posInNoi = pourAt;
        return container;
    }

    /// <summary>A cut ingredient on its dish, used up where it goes: the dish and a few pieces on it.</summary>
    static T Dish<T>(Node parent, LevelArt art, string name, Vector3 at, ID id, string dish, string piece, float pieceScale) where T : DropAndConsumeItem, new()
    {
        var item = Item<T>(parent, name, at, id, 20, Box(new Vector2(1.4f, 0.9f)));
        art.Picture(item.Node, "Dish", dish, Vector3.Zero, 0, dish == "kitchen/plate" ? 0.55f : 0.8f);
        for (int i = 0; i < 3; i++)
        {
            var p = art.Picture(item.Node, "Piece" + i, piece, new Vector3(-0.3f + 0.3f * i, 0.12f + (i % 2) * 0.08f, 0), 1 + i % 2, pieceScale);
            p.Node.LocalEuler = new Vector3(0, 0, i * 37f);
        }
        return item;
    }

    // ---- scene 4: serving into the coconut ----

    static void BuildServing(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var pot = Prop(root, "Noi", NoiAt, 5);
        art.Picture(pot, "Pot", "kitchen/pot", Vector3.Zero, 0, 1.05f);
        art.Picture(pot, "Soup", "food/tom-yum-broth", new Vector3(0, 0.38f, 0), 1).Node.LocalScale = new Vector3(0.92f, 0.24f, 1);
        director.trnNoi = pot;

        var ladle = Item<Thia2>(pot, "Thia2", Thia2At - NoiAt, ID.Lv19_Thia, 40, Thia2.PathNormal);
        ladle.renderThis = Picture(ladle.Node, "Picture", art.Sprite("tools/ladle"), new Vector3(-0.65f, 0, 0), 0, scale: 1.25f);
        ladle.sprNormal = ladle.sprInNoi = ladle.renderThis.Sprite;
        var ladleful = art.Picture(ladle.Node, "Ladleful", "food/soup-ladleful", new Vector3(-1.6f, 0.1f, 0), 1, 1.1f);
        ladleful.Node.SetActive(false);
        ladle.objStep = ladleful.Node;
        ladle.posInBat = LadlePour;

        var leaf = Prop(root, "LaChuoi", LaChuoiAt, 2);
        art.Picture(leaf, "Picture", "food/banana-leaf", Vector3.Zero, 0, 1.2f);
        director.trnLaChuoi = leaf;
        var coconut = Fixed<QuaDua2>(root, "QuaDua2", QuaDua2At, ID.Lv19_QuaDua, 10, Box(new Vector2(2.4f, 2.2f)));
        coconut.skeletonAnim = SkeletonOn(coconut.Node, Level19Skeletons.Coconut(runtime));
        coconut.parSmoke = Smoke(coconut.Node, new Vector3(0, 0.9f, 0));
        director.trnQuaDuaDone = coconut.Node;

        var gia1 = Prop(root, "Gia1", Gia1At, 6);
        art.Picture(gia1, "Plate", "kitchen/plate", Vector3.Zero, 0, 0.75f);
        Garnish<NguyenLieu2>(gia1, art, "QuaChanh", QuaChanhOnGia, ID.Lv19_QuaChanh, "food/lime-wedge", 0.5f);
        Garnish<NguyenLieu2>(gia1, art, "LaChanh2", LaChanhOnGia, ID.Lv19_LaChanh, "food/lime-leaf", 0.45f);
        director.trnGia1 = gia1;
        var gia2 = Prop(root, "Gia2", Gia2At, 6);
        art.Picture(gia2, "Plate", "kitchen/plate", Vector3.Zero, 0, 0.75f);
        Garnish<NguyenLieu2>(gia2, art, "RauThom", RauThomOnGia, ID.Lv19_RauThom, "food/herb", 0.6f);
        Garnish<Tom>(gia2, art, "Tom", TomOnGia, ID.Lv19_DauTom, "food/shrimp-cooked", 0.75f);
        director.trnGia2 = gia2;
    }

    static void Garnish<T>(Node plate, LevelArt art, string name, Vector3 at, ID id, string sprite, float scale) where T : DropAndConsumeItem, new()
    {
        var item = Item<T>(plate, name, at, id, 20, Box(new Vector2(0.9f, 0.8f)));
        art.Picture(item.Node, "Picture", sprite, Vector3.Zero, 0, scale);
    }
}
