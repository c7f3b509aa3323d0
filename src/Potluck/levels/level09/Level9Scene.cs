/*
 * Builds the level's node tree and wires its items to one another and to the director. Build makes
 * the director with the table of allowed drops, then the five scene roots, and lets one builder
 * per scene fill its root. The builders place pictures, colliders and items from the layout fields
 * at the top, which the play-through reads too, so a moved item moves its pointer target with it.
 * References such as the plate of a filling or the lever of the pot are set here, and the items
 * use them during play. BuildServing must run before the dish reveal, which takes the serving
 * plate it stores in the director.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>
/// The sushi kitchen: five scenes. The fishing scene fades into the rice scene; the filling, rolling and serving
/// scenes wait to the right and slide in. Positions are those of each scene once it is in view.
/// </summary>
public static class Level9Scene
{
    // Scene 1: fishing
    public static readonly Vector3 StationAt = new(0, -2.8f, 0), CauLocal = new(0, -2.2f, 0);
    /// <summary>
    /// ArrowRest is measured from the slider, not from the scene, and so is the arrow's height that
    /// the play-through watches before it taps.
    /// </summary>
    public static readonly Vector3 SliderAt = new(2.85f, 0.6f, 0), ArrowRest = new(0.45f, 1.8f, 0), BoatAt = new(-0.95f, -0.25f, 0);
    // Scene 2: rice
    public static readonly Vector3 ChauAt = new(-1.3f, -0.9f, 0), CanGatAt = new(-0.1f, 2.3f, 0), StreamAt = new(-1.3f, 1.55f, 0);
    /// <summary>The wall tap the lever sits on; its own press area is the spout's end, left of the lever.</summary>
    public static readonly Vector3 TapAt = new(-0.9f, 1.8f, 0);
    /// <summary>
    /// The last two are offsets from the basin and from the cooker: in the basin the pot stands at
    /// (-1.3, -0.75), which is where the play-through picks it up again.
    /// </summary>
    public static readonly Vector3 RuotAt = new(1.7f, -4.0f, 0), PotInBasin = new(0, 0.15f, 0), PotInCooker = new(0, 0.35f, 0);
    public static readonly Vector3 CookerAt = new(1.7f, 0.2f, 0), StandAt = new(1.5f, -2.3f, 0), CookerOnStand = new(0, 0.55f, 0);
    // Scene 3: fillings
    public static readonly Vector3 ThotAt = new(0, -0.3f, 0), DiaAt = new(1.0f, -4.2f, 0), ThungRacX = new(-2.3f, 0, 0);
    /// <summary>
    /// The play-through tells the fillings apart by comparing these points, so the four must stay
    /// different from one another.
    /// </summary>
    public static readonly Vector3 BoAt = new(-2.5f, 3.1f, 0), CaRotAt = new(-0.85f, 3.1f, 0), DuaChuotAt = new(0.85f, 3.1f, 0), CaHoiAt = new(2.5f, 3.1f, 0);
    public static readonly Vector3 NaoAt = new(2.0f, -3.0f, 0), DaoAt = new(2.4f, -1.85f, 0);
    /// <summary>
    /// Vo moves the trash can with the same two heights written out as numbers, so a change here
    /// must be made there as well.
    /// </summary>
    public const float TrashUpY = -4.74f, TrashDownY = -10f;
    // Scene 4: rolling
    public static readonly Vector3 MatAt = new(0, 0.6f, 0), RollOnMat = new(0, 0.9f, 0), DishAt = new(0, -4.6f, 0);
    public static readonly Vector3 RongBienSourceAt = new(-2.4f, 3.78f, 0), ComSourceAt = new(0, 3.78f, 0), MuTatSourceAt = new(2.4f, 3.78f, 0);
    /// <summary>
    /// The index is the kind of piece: salmon, avocado, carrot, cucumber. The kinds table in
    /// BuildRolling and the mat slots in the play-through follow the same order.
    /// </summary>
    public static readonly float[] PieceBowlX = { -2.55f, -0.85f, 0.85f, 2.55f };
    public const float PieceBowlY = -2.2f;
    // Scene 5: serving
    // The dishes stand on the shelf, the rolls' dish clear of the hint button and the leaves' of the extra-time one.
    public static readonly Vector3 RollDishAt = new(-1.25f, 3.9f, 0), LeafPlateAt = new(1.9f, 3.8f, 0);
    public static readonly Vector3 Thot2At = new(-1.0f, 0.7f, 0), Dao1At = new(2.3f, 0.9f, 0);
    /// <summary>The roll knife's size: the kit's board knife drawn at the size of the blade it replaces.</summary>
    public const float KnifeScale = 0.625f;
    /// <summary>Where the roll knife's blade stands from its origin upright, and where it is taken lying.</summary>
    public static readonly Vector2 KnifeUpright = KnifeScale * StandingKnifeSkeleton.Upright, KnifeGrip = KnifeScale * StandingKnifeSkeleton.Lying;
    /// <summary>How long one cut of a roll takes.</summary>
    const float RollCutSeconds = 0.7f;
    /// <summary>Where the roll knife taken at its grip is let go for its standing blade to come to <paramref name="over"/>.</summary>
    public static Vector2 KnifeDropOn(Vector2 over) => over + KnifeGrip - KnifeUpright;
    public static readonly Vector3 GingerBowlAt = new(-2.6f, -1.5f, 0), WasabiBowlAt = new(2.6f, -1.5f, 0);
    /// <summary>
    /// The spoons are children of the serving plate and are measured from its centre; the left one
    /// stands at (-0.85, -4.2) in the scene.
    /// </summary>
    public static readonly Vector3 ServingAt = new(0, -3.9f, 0), SpoonLeft = new(-0.85f, -0.3f, 0), SpoonRight = new(0.85f, -0.3f, 0);
    /// <summary>How many whole rolls the serving scene cuts and lays on the plate.</summary>
    public const int ServedRolls = 3;
    /// <summary>
    /// Where the nine rounds lie on the serving plate, cut face up, in the order the three rolls lay them: a ring
    /// of eight round one in the middle, in the plate's upper part clear of the spoons and the leaves; the first
    /// roll lays the ring's top, the second its sides and the middle, the third its foot.
    /// </summary>
    public static readonly Vector3[] ServedRounds = ServedRing(new Vector3(0, 0.25f, 0), 0.56f);

    static Vector3[] ServedRing(Vector3 middle, float radius)
    {
        // Angles run counter-clockwise from the right, so with the values passed above On(90) is
        // the top of the ring at (0, 0.81) and On(270) its foot at (0, -0.31).
        Vector3 On(float degrees) => middle + radius * new Vector3(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f), 0);
        // BuildServing cuts this array into runs of three, one per roll, so a changed order
        // changes which rounds appear together.
        return new[] { On(135), On(90), On(45), On(180), middle, On(0), On(225), On(270), On(315) };
    }

    /// <summary>Where the leaves lie on the serving plate, by leaf.</summary>
    public static readonly Vector3[] LeafSlots = { new(-0.45f, -0.75f, 0), new(0, -0.85f, 0), new(0.45f, -0.75f, 0) };

    /// <summary>The hint steps' pictures: the rice washed and cooked, the fillings cut, the roll made, and the roll cut and served.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/rice", "kitchen/bowl-small"),
        new("food/rice", "kitchen/pot"),
        new("food/cucumber", "kitchen/cutting-board", "tools/knife"),
        new("food/rice", "food/carrot", "food/avocado"),
        new("tools/knife", "kitchen/plate", "recipe/sushi-rolls"),
    };

    /// <summary>
    /// A pair names the carried item's state first and the target's second. Items change their ID
    /// as they are worked on, which opens the next pair: a peeled avocado takes the knife, a cut
    /// one goes to the plate. Several IDs serve more than one scene, such as Lv9_Com for the pot of
    /// raw rice and for the scoop, or Lv9_Thia for the peeler and for the spoons, so check the
    /// other scenes before removing or changing a pair.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv9_Com, ID.Lv7_ChauRua), (ID.Lv9_NoiComCoNuoc, ID.Lv9_BepDien), (ID.Lv9_NoiCoRuot, ID.Lv9_VungBepDien),
        (ID.Lv9_Bo, ID.Lv9_Thot), (ID.Lv9_CaRot, ID.Lv9_Thot), (ID.Lv9_DuaChuot, ID.Lv9_Thot), (ID.Lv9_CaHoi, ID.Lv9_Thot),
        (ID.Lv9_Thia, ID.Lv9_Bo), (ID.Lv9_Thia, ID.Lv9_CaRot), (ID.Lv9_Thia, ID.Lv9_DuaChuot), (ID.Lv9_LoRac, ID.Lv9_ThungRac),
        (ID.Lv9_Dao, ID.Lv9_BoDaNao), (ID.Lv9_Dao, ID.Lv9_CaRotDaNao), (ID.Lv9_Dao, ID.Lv9_DuaChuotDaNao), (ID.Lv9_Dao, ID.Lv9_CaHoiTrenThot),
        (ID.Lv9_BoDaThai, ID.Lv9_Dia), (ID.Lv9_CaRotDaThai, ID.Lv9_Dia), (ID.Lv9_DuaChuotDaThai, ID.Lv9_Dia), (ID.Lv9_CaHoiDaThai, ID.Lv9_Dia),
        (ID.Lv9_RongBien, ID.Lv9_ThamTre), (ID.Lv9_Com, ID.Lv9_CuonCoRong), (ID.Lv9_MuTat, ID.Lv9_CuonCoCom),
        (ID.Lv9_CaHoiDaThai, ID.Lv9_CuonCoMuTat), (ID.Lv9_BoDaThai, ID.Lv9_CuonCoMuTat),
        (ID.Lv9_CaRotDaThai, ID.Lv9_CuonCoMuTat), (ID.Lv9_DuaChuotDaThai, ID.Lv9_CuonCoMuTat), (ID.Lv9_Sushi, ID.Lv9_DiaDungComCuon),
        (ID.Lv9_Sushi, ID.Lv9_Thot), (ID.Lv9_Dao, ID.Lv9_SushiTrenThot), (ID.Lv9_SushiDaThai, ID.Lv9_Dia),
        (ID.Lv9_GungHong, ID.Lv9_Thia), (ID.Lv9_MuTat, ID.Lv9_Thia), (ID.Lv9_LaDecor, ID.Lv9_Dia));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 9, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.objScene1 = scene.Create("Scene1");
        BuildFishing(director.objScene1, art);
        // The rice scene lies in place but inactive, as it is faded in; the three after it are
        // left active and stand one scene width to the right until they slide to 0.
        director.trnScene2 = art.SceneRoot(scene, "Scene2", 0f);
        director.trnScene2.SetActive(false);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", SceneSlide.SceneWidth);
        director.trnScene4 = art.SceneRoot(scene, "Scene4", SceneSlide.SceneWidth);
        director.trnScene5 = art.SceneRoot(scene, "Scene5", SceneSlide.SceneWidth);
        BuildRice(director.trnScene2, director, art);
        BuildFillings(director.trnScene3, director, art);
        BuildRolling(director.trnScene4, director, art);
        BuildServing(director.trnScene5, director, art);

        // Order 900 puts the black panel above the orders used for the scenes' own pictures. It
        // starts both transparent and inactive, and the director holds it for the fade.
        var cover = art.Panel(scene.Create("Cover"), "Black", Vector3.Zero, new Vector2(8.4f, 14f), Color.Hex("#101018"), 900);
        cover.Alpha = 0f;
        cover.Node.SetActive(false);
        director.sprBg2 = cover;
        // Must follow BuildServing, which sets trnDone to the serving plate.
        DishReveal.Build(director, director.trnDone);
    }

    // ---- scene 1: fishing ----

    static void BuildFishing(Node root, LevelArt art)
    {
        var runtime = art.Runtime;
        art.Picture(root, "Sea", "bg/seaside", Vector3.Zero, -100);
        art.Picture(root, "Boat", "kitchen/rowboat", BoatAt, 11);

        var fisherNode = new Node("Fisher", root) { LocalPosition = new Vector3(0, 0.5f, 0) };
        var fisher = LevelBuild.SkeletonOn(fisherNode, Level9Skeletons.Fisher(runtime), 10);

        var stationNode = new Node("CanCau", root) { LocalPosition = StationAt };
        // The area reaches from Y = -6.3 to 0.7 in the scene. The button built below is made of
        // pictures alone, so a tap on it at Y = -5 is taken by this area.
        var area = LevelBuild.PressArea(stationNode, new Vector2(7.2f, 7.0f), 5);
        var station = stationNode.Add<CanCau>();
        station.skeletonAnim = fisher;
        station.colliderCan = area;

        var button = new Node("Cau", stationNode) { LocalPosition = CauLocal };
        art.Picture(button, "Button", "ui/button-round-green", Vector3.Zero, 40, 0.9f);
        art.Picture(button, "Icon", "ui/icon-next", Vector3.Zero, 41, 0.5f).Node.LocalEuler = new Vector3(0, 0, 90f);
        station.trnCau = button;

        var slider = new Node("Slider", root) { LocalPosition = SliderAt };
        art.Picture(slider, "Track", "ui/catch-gauge", new Vector3(0, 0.2f, 0), 30);
        var window = art.Picture(slider, "Catch", "ui/catch-zone", new Vector3(0, (CanCau.WindowLow + CanCau.WindowHigh) / 2f, 0), 31);
        // Dividing by the sprite's own height makes the drawn zone exactly as tall as the range it
        // stands for: a sprite 2 high for a range of 0.5 is scaled by 0.25. Together with the
        // centre set above, its edges fall on WindowLow and WindowHigh.
        window.Node.LocalScale = new Vector3(1, (CanCau.WindowHigh - CanCau.WindowLow) / window.Sprite!.WorldSize.Y, 1);
        var arrow = new Node("Arrow", slider) { LocalPosition = ArrowRest };
        art.Picture(arrow, "Picture", "ui/icon-left", Vector3.Zero, 32, 0.45f);
        station.trnSlider = slider;
        station.trnArrow = arrow;

        // Splash chooses its mode by the burst: 0 gives a steady 30 particles a second, as here,
        // while a positive number, as for the water below, gives one burst and no steady rate.
        station.parWave = Splash(fisherNode, new Vector3(2.3f, -1.9f, 0), Color.Hex("#e3f4ff"), 0f);
        station.parWater = Splash(fisherNode, new Vector3(2.3f, -0.6f + Level9Skeletons.Tackle.Y, 0), Level9Skeletons.Water, 24f);
    }

    // ---- scene 2: rice ----

    static void BuildRice(Node root, ControlTween director, LevelArt art)
    {
        var runtime = art.Runtime;
        var basin = art.Fixed<ChauRua>(root, "ChauRua", ChauAt, ID.Lv7_ChauRua, 5, new Vector2(2.6f, 1.5f));
        art.Picture(basin.Node, "Picture", "kitchen/basin", Vector3.Zero, 0, 0.75f);

        basin.audioSource = Loop(basin.Node, "tap-water");
        var streamNode = new Node("Stream", root) { LocalPosition = StreamAt };
        var stream = LevelBuild.SkeletonOn(streamNode, Level9Skeletons.Stream(runtime), 7);
        var tapNode = new Node("VoiNuoc", root) { LocalPosition = TapAt };
        art.Picture(tapNode, "Picture", "kitchen/wall-tap", Vector3.Zero, 8, 1f);
        // Shifted left, the area spans X from -1.8 to -0.7, just short of the lever's, which
        // begins at -0.6, so a press meets one or the other.
        LevelBuild.PressArea(tapNode, new Vector2(1.1f, 0.7f), 4).Offset = new Vector2(-0.35f, 0);
        var tap = tapNode.Add<VoiNuoc>();
        tap.skeletonAnim = stream;
        tap.chauRua = basin;

        var leverNode = new Node("CanGat", root) { LocalPosition = CanGatAt };
        art.Picture(leverNode, "Handle", "kitchen/tap-lever", new Vector3(0, 0.45f, 0), 9);
        var leverArea = LevelBuild.PressArea(leverNode, new Vector2(1.0f, 1.4f), 5);
        var lever = leverNode.Add<CanGat>();
        lever.skeletonNuoc = stream;
        lever.m_Collider2D = leverArea;
        lever.audioSource = Loop(leverNode, "tap-water");

        // The pot starts with the rice's ID because the pair table lets that ID into the basin;
        // filled with water it becomes Lv9_NoiComCoNuoc, which the cooker takes.
        var pot = art.Item<RuotComDien>(root, "RuotComDien", RuotAt, ID.Lv9_Com, 20, new Vector2(1.9f, 1.3f));
        art.Picture(pot.Node, "Picture", "kitchen/pot", Vector3.Zero, 0, 0.65f).Color = Color.Hex("#e6e6e6");
        pot.renderCom = art.Picture(pot.Node, "Rice", "food/rice-raw-surface", new Vector3(0, 0.1f, 0), 1, 1f);
        pot.renderCom.Node.LocalScale = new Vector3(0.5f, 0.2f, 1);
        // The flattening sits on this parent, so a change to the water picture's own scale keeps
        // the shape of an ellipse seen from the side.
        var waterLevel = new Node("WaterLevel", pot.Node) { LocalPosition = new Vector3(0, 0.2f, 0), LocalScale = new Vector3(0.5f, 0.2f, 1) };
        pot.renderNuoc = art.Picture(waterLevel, "Water", "food/water-surface", Vector3.Zero, 2, 0.2f);
        // Hidden by transparency rather than by an inactive node, so the water can be faded in.
        pot.renderNuoc.Alpha = 0f;
        pot.sprComChin = art.Sprite("food/rice-cooked-surface");
        pot.posInChau = PotInBasin;
        pot.posInNoi = PotInCooker;
        pot.canGat = lever;
        // The link runs both ways: the pot knows its lever and the lever its pot, and both must be
        // set.
        lever.ruotComDien = pot;

        // The stand and the cooker keep their in-view positions inside this group; moving the
        // group alone to X = 0 brings them to StandAt and CookerAt.
        var group = new Node("VungNoi", root) { LocalPosition = new Vector3(-SceneSlide.SceneWidth, 0, 0) };
        director.trnVungNoi = group;
        var stand = art.Fixed<IngredientDrag>(group, "VungBepDien", StandAt, ID.Lv9_VungBepDien, 3, new Vector2(2.4f, 1.2f));
        art.Picture(stand.Node, "Picture", "kitchen/cooker-base", Vector3.Zero, 0, 0.9f);

        // The cooker is first a target and then a carried item: as Lv9_BepDien it takes the filled
        // pot, and once it holds the pot its ID becomes Lv9_NoiCoRuot, which the stand takes.
        var cooker = art.Item<VungNoiComDien>(group, "VungNoiComDien", CookerAt, ID.Lv9_BepDien, 10, new Vector2(2.2f, 1.8f));
        art.Picture(cooker.Node, "Body", "kitchen/rice-cooker", Vector3.Zero, 0, 0.95f);
        cooker.posInNoi = CookerOnStand;
        // Being a child of the cooker, the button travels with it onto the stand. It is given the
        // lamp, the cooker and the pot because switching it concerns all three.
        var button = art.Knob<NutBatTatBep>(cooker.Node, new Vector3(0, -0.45f, 0), 0.55f, 0.35f, 30, 6, "Nut");
        var lamp = art.Picture(cooker.Node, "Lamp", "kitchen/lamp-red", new Vector3(0.55f, -0.45f, 0), 31);
        lamp.Node.SetActive(false);
        button.objOn = lamp.Node;
        button.vungNoiCom = cooker;
        button.ruotNoiCom = pot;
        button.parSmoke = Steam(cooker.Node);
        button.audioSource = Loop(button.Node, "boil");
        cooker.nutBatTat1 = button;
    }

    // ---- scene 3: fillings ----

    static void BuildFillings(Node root, ControlTween director, LevelArt art)
    {
        var board = art.Board<Thot>(root, ThotAt, ID.Lv9_Thot, 2, new Vector2(3.4f, 2.3f), 1.2f, pictureOrder: 0);

        var plate = art.Fixed<Dia>(root, "Dia", DiaAt, ID.None, 3, new Vector2(2.4f, 2.0f));
        // With no ID and its collider off the plate takes nothing. Filling.FinishCut gives it
        // Lv9_Dia and switches the collider on, and laying the filling down switches it off again.
        LevelBuild.Outline(plate).Enabled = false;
        art.Picture(plate.Node, "Picture", "kitchen/plate-round", Vector3.Zero, 0, 0.85f);

        var trash = art.Fixed<ThungRac>(root, "ThungRac", new Vector3(ThungRacX.X, TrashDownY, 0), ID.Lv9_ThungRac, 40, new Vector2(1.8f, 1.6f));
        art.Picture(trash.Node, "Picture", "kitchen/trash-can", Vector3.Zero, 0, 0.6f);
        director.trnThungRac = trash.Node;

        // One list for the three peeled fillings: Peelable adds a counter for each, and the peeler
        // is given this same list below.
        var counters = new List<PaintCounter>();
        var avocado = Peelable<Bo>(root, "Bo", BoAt, ID.Lv9_Bo, art, "food/avocado", ("food/avocado-peeled", Color.White), "food/avocado-skin", counters);
        avocado.sprDaThai = art.Sprite("food/avocado-strips");
        var halves = new Node("QuaThai", avocado.Node);
        halves.Add<SortingGroup>().SortingOrder = 3;
        halves.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(1.2f, 1.2f)));
        var proxy = halves.Add<BoHalves>();
        proxy.isCanDrag = false;
        // The knife's pair is with the peeled avocado, so the halves must carry that ID to be
        // accepted as the target of the second cut. They cannot be dragged themselves.
        proxy.objectID = ID.Lv9_BoDaNao;
        proxy.bo = avocado;
        art.Picture(halves, "Halves", "food/avocado-halves", Vector3.Zero, 0, 0.75f);
        halves.SetActive(false);
        avocado.objQuaThaiFake = halves;

        var carrot = Peelable<CaRot>(root, "CaRot", CaRotAt, ID.Lv9_CaRot, art, "food/carrot", ("food/carrot-peeled", Color.White), "food/carrot-peel", counters);
        carrot.sprDaThai = art.Sprite("food/carrot-sticks");
        carrot.objLaCaRot = art.Picture(carrot.Node, "Leaves", "food/carrot-top", new Vector3(0, 0.55f, 0), 4, 0.6f).Node;
        // The cut leaves lie hidden exactly where the growing ones are drawn, so the swap at the
        // cut is not seen. They give back the same collider as the peel: the carrot's own.
        carrot.objLa = Peel(carrot.Node, "CutLeaves", art, "food/carrot-top", LevelBuild.Outline(carrot), new Vector3(0, 0.55f, 0));

        var cucumber = Peelable<DuaChuot>(root, "DuaChuot", DuaChuotAt, ID.Lv9_DuaChuot, art, "food/cucumber", ("food/cucumber-peeled", Color.White), "food/cucumber-peel", counters);
        cucumber.sprDaThai = art.Sprite("food/cucumber-sticks");

        var salmon = art.Item<CaHoi>(root, "CaHoi", CaHoiAt, ID.Lv9_CaHoi, 20, new Vector2(1.3f, 1.1f));
        salmon.renderThis = Fillet(salmon.Node, "Whole", art, new Vector2(1.3f, 0.7f));
        var slices = new Node("Slices", salmon.Node);
        // This renderer gets no sprite; it is a handle, so that switching renderDaThai's node
        // shows the three slices under it together.
        salmon.renderDaThai = slices.Add<SpriteRenderer>();
        for (int i = 0; i < 3; i++)
            Fillet(slices, "Slice" + i, art, new Vector2(0.4f, 0.65f)).Node.LocalPosition = new Vector3(-0.45f + i * 0.45f, 0, 0);
        slices.SetActive(false);

        foreach (var filling in new Filling[] { avocado, carrot, cucumber, salmon })
        {
            // The fillings share one board and one plate. A filling on the board switches the
            // board's collider off, and laying it on the plate switches it on for the next.
            filling.thot = board;
            filling.dia = plate;
            filling.posInThot = Vector3.Zero;
        }
        // Offsets from the plate's centre, one quarter of the plate for each filling, so the four
        // do not cover one another.
        avocado.posInDia = new Vector3(-0.45f, 0.35f, 0);
        carrot.posInDia = new Vector3(0.45f, 0.35f, 0);
        cucumber.posInDia = new Vector3(-0.45f, -0.3f, 0);
        salmon.posInDia = new Vector3(0.45f, -0.3f, 0);

        var peeler = art.Item<Nao>(root, "Nao", NaoAt, ID.Lv9_Thia, 30, new Vector2(0.8f, 0.8f));
        peeler.isIgnoreOffset = true;
        var handle = art.Picture(peeler.Node, "Picture", "tools/peeler", new Vector3(0.52f, -0.4f, 0), 0, 0.75f);
        handle.Node.LocalEuler = new Vector3(0, 0, -150f);
        // At rest it lies flat on the worktop, its handle to the right of the blade where it is taken.
        LyingAtRest.On(peeler, 60f, Vector2.Zero, handle.Node);
        peeler.brush = peeler.Node.Add<PaintBrush>();
        peeler.brush.Radius = 0.4f;
        peeler.audioSource = peeler.Node.Add<AudioSource>();
        // The list was filled by the three Peelable calls above.
        peeler.counters = counters;
        peeler.parVoXanh = LevelBuild.Crumbs(peeler.Node, Color.Hex("#4c8a2e"), new Vector3(0, -0.3f, 0), 6);
        peeler.parVoCam = LevelBuild.Crumbs(peeler.Node, Color.Hex("#e0782a"), new Vector3(0, -0.3f, 0), 6);

        var knife = art.Item<Dao>(root, "Dao", DaoAt, ID.Lv9_Dao, 30, new Vector2(1.3f, 0.9f));
        knife.skeletonDao = LevelBuild.SkeletonOn(knife.Node, Level9Skeletons.FlatKnife(art.Runtime));
        // The knife flies to a point in the world, not one on its target, so the board's position
        // is added: (0.2, 0.1) once the scene is in view.
        knife.posInThot = ThotAt + new Vector3(0.2f, 0.4f, 0);
        knife.parCut = LevelBuild.Crumbs(knife.Node, Color.Hex("#f4f1de"), new Vector3(0, -0.3f, 0), 6);
    }

    /// <summary>A filling with a peel: its whole look, the peeled look under it, the paintable skin over it and the peel.</summary>
    static T Peelable<T>(Node root, string name, Vector3 at, ID id, LevelArt art, string sprite, (string Sprite, Color Tint) peeled, string peel,
        List<PaintCounter> counters) where T : PeeledFilling, new()
    {
        var item = art.Item<T>(root, name, at, id, 20, new Vector2(1.2f, 1.2f));
        // Three looks are stacked: peeled at 0, whole at 1, paintable skin at 2. On the board the
        // peeled look and the skin are switched on; when the peeling is done the whole look and
        // the skin go off, which leaves the peeled one.
        item.renderDaNao = art.Picture(item.Node, "Peeled", peeled.Sprite, Vector3.Zero, 0, 1.2f);
        item.renderDaNao.Color = peeled.Tint;
        item.renderDaNao.Node.SetActive(false);
        item.sprThis = art.Picture(item.Node, "Whole", sprite, Vector3.Zero, 1, 1.2f);
        var layer = art.Picture(item.Node, "Skin", sprite, Vector3.Zero, 2, 1.2f);
        var (paint, counter) = LevelBuild.PaintArea(layer.Node, 12, 12, art.Sprite(peeled.Sprite), peeled.Tint, 0.55f);
        counter.Target = paint;
        // The way from painting to the filling's state: when the counter reports its share,
        // NaoXongVo sets the peeled ID, switches the filling's collider off and shows the peel.
        counter.Reached += _ => item.NaoXongVo();
        counters.Add(counter);
        layer.Node.SetActive(false);
        item.objVoCoTheNao = layer.Node;
        // The peel is given the filling's own collider, so the filling can be touched again only
        // after its peel has been thrown away.
        item.objVo = Peel(item.Node, "Peel", art, peel, LevelBuild.Outline(item), new Vector3(0.1f, -0.1f, 0));
        return item;
    }

    /// <summary>A piece that comes off a filling, hidden under it until then, thrown into the trash can.</summary>
    static Node Peel(Node filling, string name, LevelArt art, string sprite, Collider giveBack, Vector3 at)
    {
        var node = LevelBuild.Prop(filling, name, at, 25);
        node.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(0.8f, 0.8f)));
        var peel = node.Add<Vo>();
        peel.objectID = ID.Lv9_LoRac;
        peel.colliderEnable = giveBack;
        // Measured from the trash can, since Vo hangs the peel under the can before moving it
        // there.
        peel.posInTrash = new Vector3(0, 0.2f, 0);
        var look = art.Picture(node, "Picture", sprite, Vector3.Zero, 0, 0.8f);
        look.Node.LocalEuler = new Vector3(0, 0, 25f);
        node.SetActive(false);
        return node;
    }

    // ---- scene 4: rolling ----

    static void BuildRolling(Node root, ControlTween director, LevelArt art)
    {
        var runtime = art.Runtime;
        // The mat's ID is its progress: nori is taken as Lv9_ThamTre, then rice, then wasabi, and
        // the four fillings only in the state after that. The pair table keeps this order.
        var mat = art.Fixed<ThamCuonSushi>(root, "ThamCuon", MatAt, ID.Lv9_ThamTre, 5, new Vector2(3.2f, 2.8f));
        mat.skeletonCuon = LevelBuild.SkeletonOn(mat.Node, Level9Skeletons.Mat(runtime));
        mat.audioSource = mat.Node.Add<AudioSource>();
        LevelBuild.Outline(mat).PressPriority = 4;
        director.colliderThamCuonTre = LevelBuild.Outline(mat);
        // Three places measured from the dish, one per roll. The play-through reads them from here
        // to know where to carry a roll.
        mat.localPosSushiInDisk = new[] { new Vector3(-0.75f, 0.2f, 0), new Vector3(0.75f, 0.2f, 0), new Vector3(0, -0.25f, 0) };

        var roll = art.Item<Sushi>(mat.Node, "Sushi", RollOnMat, ID.Lv9_Sushi, 20, new Vector2(2.0f, 0.7f));
        WholeRoll(roll.Node, art);
        // The finished roll waits hidden on the mat, which holds it as objSushi.
        roll.Node.SetActive(false);
        mat.objSushi = roll.Node;

        Source<RongBien>(root, "RongBien", RongBienSourceAt, ID.Lv9_RongBien, art, n =>
            art.Picture(n, "Sheet", "food/nori-sheet", Vector3.Zero, 0, 0.45f), mat);
        // The heap drawn in the bowl would look wrong in the hand, so the carried piece gets a
        // look of its own; the other two sources use one look for both.
        Source<Com>(root, "Com", ComSourceAt, ID.Lv9_Com, art, n => art.Picture(n, "Rice", "food/bowlful-rice", new Vector3(0, -0.2f, 0), 4, 0.85f), mat,
            n => art.Picture(n, "Rice", "food/rice-scoop", Vector3.Zero, 0, 1f));
        Source<MiengMuiTat>(root, "MuTat", MuTatSourceAt, ID.Lv9_MuTat, art, n =>
            art.Picture(n, "Paste", "food/wasabi", new Vector3(0, 0.05f, 0), 4, 0.6f), mat);

        var kinds = new (string Name, string Sprite, Color Tint, ID Id, Vector3 OnMat)[]
        {
            ("MiengCaHoi", "food/salmon-fillet", Color.White, ID.Lv9_CaHoiDaThai, new(-0.9f, 0.05f, 0)),
            ("MiengBo", "food/avocado-strips", Color.White, ID.Lv9_BoDaThai, new(-0.3f, 0.05f, 0)),
            ("MiengCaRot", "food/carrot-sticks", Color.White, ID.Lv9_CaRotDaThai, new(0.3f, 0.05f, 0)),
            ("MiengDuaChuot", "food/cucumber-sticks", Color.White, ID.Lv9_DuaChuotDaThai, new(0.9f, 0.05f, 0)),
        };
        for (int k = 0; k < kinds.Length; k++)
        {
            var (name, sprite, tint, id, onMat) = kinds[k];
            var bowlAt = new Vector3(PieceBowlX[k], PieceBowlY, 0);
            art.Picture(root, name + "Bowl", "kitchen/bowl-small", bowlAt + new Vector3(0, -0.15f, 0), 4, 0.75f);
            for (int i = 0; i < 3; i++)
            {
                // Three pieces to a bowl, one for each roll, fanned to the right and slightly
                // upward: offsets (-0.25, 0), (0, 0.05) and (0.25, 0.1), with later pieces drawn
                // on top.
                var at = bowlAt + new Vector3(-0.25f + i * 0.25f, 0.05f * i, 0);
                // Each kind has its own component type, so the index picks the type; MatPiece is
                // their common base, through which the mat and the slot are set below.
                MatPiece piece = k switch
                {
                    0 => art.Item<MiengCaHoi>(root, name + i, at, id, 10 + i, new Vector2(0.7f, 0.7f)),
                    1 => art.Item<MiengBo>(root, name + i, at, id, 10 + i, new Vector2(0.7f, 0.7f)),
                    2 => art.Item<MiengCaRot>(root, name + i, at, id, 10 + i, new Vector2(0.7f, 0.7f)),
                    _ => art.Item<MiengDuaChuot>(root, name + i, at, id, 10 + i, new Vector2(0.7f, 0.7f)),
                };
                if (k == 0) Fillet(piece.Node, "Picture", art, new Vector2(0.6f, 0.35f));
                else art.Picture(piece.Node, "Picture", sprite, Vector3.Zero, 0, 0.65f).Color = tint;
                piece.cuonSushi = mat;
                piece.posInBat = onMat;
            }
        }

        var dish = art.Fixed<DiaDungComCuon>(root, "DiaDungComCuon", DishAt, ID.Lv9_DiaDungComCuon, -2, new Vector2(3.0f, 1.6f));
        art.Picture(dish.Node, "Picture", "kitchen/plate", Vector3.Zero, 0, 1.0f);
    }

    /// <summary>
    /// A dish that gives a fresh piece at each tap: the dish shows <paramref name="look"/>, and the piece carried
    /// to the mat looks the same unless it is drawn apart (a scoop of the rice heaped in its bowl).
    /// </summary>
    static void Source<T>(Node root, string name, Vector3 at, ID id, LevelArt art, Action<Node> look, ThamCuonSushi mat,
        Action<Node>? carried = null) where T : MatLayer, new()
    {
        var source = new Node(name + "Source", root) { LocalPosition = at };
        art.Picture(source, "Dish", "kitchen/bowl-small", new Vector3(0, -0.2f, 0), 3, 0.85f);
        look(source);
        LevelBuild.PressArea(source, new Vector2(1.5f, 1.2f), 5);
        // The template is a complete item that is switched off once it is drawn; the dish's
        // SpawnOnTapSource holds it as the piece to give. Changes made here therefore reach the
        // pieces carried to the mat.
        var template = art.Item<T>(root, name, at, id, 50, new Vector2(0.9f, 0.9f));
        template.slot = Vector3.Zero;
        (carried ?? look)(template.Node);
        template.Node.SetActive(false);
        source.Add<SpawnOnTapSource>().objSpawn = template.Node;
    }

    /// <summary>A whole roll: seaweed outside, the rice and fillings showing at its end.</summary>
    static SpriteRenderer WholeRoll(Node node, LevelArt art)
    {
        return art.Picture(node, "Whole", "food/sushi-roll", Vector3.Zero, 0, 1f);
    }

    // ---- scene 5: serving ----

    static void BuildServing(Node root, ControlTween director, LevelArt art)
    {
        var rollDish = new Node("DiaCuon", root) { LocalPosition = RollDishAt };
        art.Picture(rollDish, "Picture", "kitchen/plate", Vector3.Zero, 2, 1.0f);
        director.trnDia1 = rollDish;
        var leafPlate = new Node("DiaLa", root) { LocalPosition = LeafPlateAt };
        art.Picture(leafPlate, "Picture", "kitchen/plate-round", Vector3.Zero, 2, 0.6f);
        director.trnDia2 = leafPlate;

        var board = art.Board<Thot2>(root, Thot2At, ID.Lv9_Thot, 2, new Vector2(3.2f, 2.1f), 1.1f, "Thot2", 0);
        director.trnThot = board.Node;

        var serving = art.Fixed<DiaBaySushi>(root, "DiaBaySushi", ServingAt, ID.Lv9_Dia, 3, new Vector2(3.4f, 2.6f));
        art.Picture(serving.Node, "Picture", "kitchen/plate-round", Vector3.Zero, 0, 1.15f);
        director.trnDone = serving.Node;
        var groups = new Node[ServedRolls];
        // Nine rounds by three rolls gives three each. The division drops a remainder, so the
        // number of rounds must stay a multiple of ServedRolls or the last ones are not drawn.
        int perRoll = ServedRounds.Length / ServedRolls;
        for (int g = 0; g < groups.Length; g++)
        {
            var group = new Node("Group" + g, serving.Node);
            for (int p = 0; p < perRoll; p++)
            {
                // Nearer rounds are drawn over those behind them.
                var at = ServedRounds[g * perRoll + p];
                // The order falls as Y rises: the top round at Y = 0.81 gets 5, the middle one at
                // 0.25 gets 7 and the foot at -0.31 gets 9.
                art.Picture(group, "Piece" + p, "food/sushi-slice", at, 8 - (int)MathF.Round(at.Y * 4), 0.7f);
            }
            group.SetActive(false);
            groups[g] = group;
        }
        serving.objSushi = groups;

        for (int i = 0; i < ServedRolls; i++)
        {
            // The rolls hang under the scene root, not under their dish, so the dish's position is
            // added here; they lie at Y = 4.25, 3.9 and 3.55, and the play-through repeats the
            // same steps.
            var at = RollDishAt + new Vector3(0, 0.35f - i * 0.35f, 0);
            var roll = art.Item<SushiCuon>(root, "SushiCuon" + i, at, ID.Lv9_Sushi, 20 + i, new Vector2(2.0f, 0.6f));
            roll.renderThis = WholeRoll(roll.Node, art);
            var cut = new Node("Cut", roll.Node);
            // The rounds lie cut face up side by side, as they fall from the knife, each as wide as the roll is
            // thick; as many as the roll then lays on the serving plate.
            int rounds = ServedRounds.Length / ServedRolls;
            // Subtracting half of the last index centres the row: three slices lie at X = -0.6, 0
            // and 0.6.
            for (int p = 0; p < rounds; p++)
                art.Picture(cut, "Slice" + p, "food/sushi-slice", new Vector3((p - (rounds - 1) / 2f) * 0.6f, 0, 0), p, 0.95f);
            cut.SetActive(false);
            roll.objCut = cut;
            roll.thot = board;
            roll.posInThot = Vector3.Zero;
            roll.posInDia = Vector3.Zero;
        }

        var knife = LevelBuild.Item<Dao1>(root, "Dao1", Dao1At, ID.Lv9_Dao, 30, StandingKnifeSkeleton.LyingOutline);
        knife.Node.LocalScale = new Vector3(KnifeScale);
        // The outline is in the knife's own units, which the node then shrinks, so the wanted size
        // is divided by the scale: 0.9 by 1.4 becomes 1.44 by 2.24 here and 0.9 by 1.4 again on
        // screen.
        knife.uprightOutline = LevelBuild.Box(new Vector2(0.9f, 1.4f) / KnifeScale, StandingKnifeSkeleton.Upright);
        StandingKnifeSkeleton.On(knife, art.Runtime, RollCutSeconds);
        // The cut point is where the knife's origin goes, while the upright blade stands off from
        // it by KnifeUpright. Taking that off brings the blade itself to (-0.7, 1.2), over the
        // board.
        knife.posInThot = Thot2At + new Vector3(0.3f, 0.5f, 0) - new Vector3(KnifeUpright, 0);
        knife.parCut = LevelBuild.Crumbs(knife.Node, Color.Hex("#f4f1de"), new Vector3(0, -0.3f, 0), 6);
        director.trnDao = knife.Node;

        var spoons = new[] { SpoonLeft, SpoonRight };
        // Both spoons carry the same ID, so the pair table lets the ginger and the wasabi onto
        // either of them.
        foreach (var spoonAt in spoons)
        {
            var spoon = art.Fixed<ThiaDecor>(serving.Node, "Thia", spoonAt, ID.Lv9_Thia, 8, new Vector2(0.9f, 0.7f));
            art.Picture(spoon.Node, "Picture", "tools/spoon", Vector3.Zero, 0, 0.55f);
        }

        var gingerBowl = new Node("BatGung", root) { LocalPosition = GingerBowlAt };
        art.Picture(gingerBowl, "Picture", "kitchen/bowl-small", new Vector3(0, -0.15f, 0), 2, 0.7f);
        director.trnBat1 = gingerBowl;
        // A child of its bowl at offset zero, so it moves with the bowl; the wasabi below is set
        // up the same way.
        var ginger = art.Item<GungDecor>(gingerBowl, "Gung", Vector3.Zero, ID.Lv9_GungHong, 20, new Vector2(0.8f, 0.7f));
        art.Picture(ginger.Node, "Picture", "food/pickled-ginger", Vector3.Zero, 0, 0.6f);
        ginger.posInThia = new Vector3(0, 0.1f, 0);

        var wasabiBowl = new Node("BatMuTat", root) { LocalPosition = WasabiBowlAt };
        art.Picture(wasabiBowl, "Picture", "kitchen/bowl-small", new Vector3(0, -0.15f, 0), 2, 0.7f);
        director.trnBat2 = wasabiBowl;
        var wasabi = art.Item<MuTatDecor>(wasabiBowl, "MuTat", Vector3.Zero, ID.Lv9_MuTat, 20, new Vector2(0.8f, 0.7f));
        wasabi.renderThis = art.Picture(wasabi.Node, "Picture", "food/wasabi", Vector3.Zero, 0, 0.7f);
        wasabi.sprNormal = art.Sprite("food/wasabi");
        wasabi.sprInThia = art.Sprite("food/wasabi");
        wasabi.posInThia = new Vector3(0, 0.1f, 0);

        for (int i = 0; i < 3; i++)
        {
            // The leaves are 0.35 apart but 0.6 wide, so their areas overlap, and the rising order
            // puts the last on top. Index i also picks the leaf's place on the serving plate.
            var leaf = art.Item<LaDecor>(leafPlate, "La" + i, new Vector3(-0.35f + i * 0.35f, 0.05f * i, 0), ID.Lv9_LaDecor, 20 + i, new Vector2(0.6f, 0.6f));
            art.Picture(leaf.Node, "Picture", "food/leaf-big", Vector3.Zero, 0, 0.25f);
            leaf.posInBat = LeafSlots[i];
        }
    }

    /// <summary>A salmon fillet of that size: pink-orange flesh with pale stripes; its renderer is the flesh.</summary>
    static SpriteRenderer Fillet(Node parent, string name, LevelArt art, Vector2 size)
    {
        var flesh = art.Picture(parent, name, "food/salmon-fillet", Vector3.Zero, 0);
        var drawn = flesh.Sprite!.WorldSize;
        // Width and height are scaled apart, so the picture is stretched to the asked size: a
        // sprite of 2 by 1 asked for 1.3 by 0.7 gets 0.65 and 0.7. The sprite must be loaded and
        // have a size.
        flesh.Node.LocalScale = new Vector3(size.X / drawn.X, size.Y / drawn.Y, 1);
        return flesh;
    }

    /// <summary>An item's own collider, before the item has first become active and cached it.</summary>

    // ---- effects ----

    static ParticleEmitter Splash(Node parent, Vector3 at, Color colour, float burst) => LevelBuild.Particles(parent, "Splash", at, new ParticleLook
    {
        Rate = burst > 0 ? 0f : 30f, Burst = (int)burst, Lifetime = new(0.4f, 0.8f), Speed = new(1f, 2.5f), Size = new(0.08f, 0.16f),
        Colour = colour, Spread = 70f, Gravity = -5f, FadeOut = false, Order = 60,
    });

    static ParticleEmitter Steam(Node parent)
    {
        // Steam is a splash of 16 particles in one burst whose downward pull is then replaced by
        // an upward one, so the puffs rise.
        var emitter = Splash(parent, new Vector3(0, 0.9f, 0), new Color(1, 1, 1, 0.7f), 16f);
        emitter.Gravity = new Vector2(0, 1.5f);
        return emitter;
    }

    static AudioSource Loop(Node node, string clip)
    {
        var source = node.Add<AudioSource>();
        // The runtime is reached through the node's scene, so the node must already hang in the
        // tree. The source is only prepared here; starting it is left to the item that holds it.
        source.Clip = GameSounds.Get(node.Scene!.Runtime, clip);
        source.Loop = true;
        return source;
    }
}
