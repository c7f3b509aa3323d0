/*
 * Builds the level's node tree and hands its parts to the ControlTween director. Build makes the
 * director first, then one method per table creates the nodes, colliders and items and stores them
 * in the director's fields. Groups that slide in start one SceneWidth from their home position,
 * while the two that take over from an earlier table are built in place and inactive. Items are
 * also linked to one another, as the knob, pan and basket are, so creation order inside a method
 * matters. The position constants are shared with Level8PlayThrough, which aims its pointer by
 * them.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level8;

/// <summary>
/// The drumstick kitchen, four tables side by side in time: the marinating table (seasoning bowls at the top,
/// the mixing bowl on its towel, the raw drumsticks and the spoon below), the breading table (flour, egg and
/// crumb bowls in a row, the plate and the bowl of marinated drumsticks above), the stove (pan, basket, knob
/// and heating bar, the oil bottle and the paper plate) and the plating table (the iron plate with its sauce
/// dish, the sauce bottle and the herbs). Everything of a later table waits a scene width off screen on the side
/// it comes in from.
/// </summary>
public static class Level8Scene
{
    // Homes of the director's groups, where they stand while their table is played.
    public static readonly Vector3 TowelAt = new(0, -0.6f, 0);
    /// <summary>
    /// Local to the towel. The breading table uses it again times 0.81, so moving it shifts the
    /// bowl on both tables.
    /// </summary>
    public static readonly Vector3 MixingBowlOnTowel = new(0, 0.2f, 0);
    public static readonly Vector3 RawPlateAt = new(-1.7f, -4.3f, 0);
    /// <summary>
    /// Home of the shelf group; the places ending in OnShelf are local to it, so salt stands at
    /// (-2.5, 3.0).
    /// </summary>
    public static readonly Vector3 SeasoningsAt = new(0, 3.0f, 0);
    public static readonly Vector3 SaltOnShelf = new(-2.5f, 0, 0), GarlicOnShelf = new(-0.85f, 0, 0), ChiliOnShelf = new(0.85f, 0, 0);
    public static readonly Vector3 ShakerOnShelf = new(2.5f, 0.1f, 0);
    public static readonly Vector3 SpoonOnTowel = new(1.9f, -3.5f, 0);
    public static readonly Vector3 SpoonEmptiesAt = new(0.75f, 0.7f, 0);
    /// <summary>How wide a spoonful of seasoning lies in the spoon.</summary>
    const float SpoonfulWidth = 0.45f;
    public static readonly Vector3 ShakerShakesAt = new(0.7f, 1.3f, 0);

    public static readonly Vector3 FlourAt = new(-2.3f, -2.6f, 0), EggAt = new(0, -2.6f, 0), CrumbsAt = new(2.3f, -2.6f, 0);
    public static readonly Vector3 BreadingPlateAt = new(-1.5f, 1.5f, 0);
    /// <summary>
    /// Where a drumstick rests in the flour, egg and crumb bowls alike, measured from the bowl.
    /// </summary>
    public static readonly Vector3 DrumstickInBowl = new(0, 0.2f, 0);

    public static readonly Vector3 StoveAt = new(0.3f, 1.4f, 0);
    public static readonly Vector3 PanOnStove = new(0, 0.75f, 0);
    /// <summary>
    /// Local to the stove group and not to the pan, despite the name: it lies 0.1 above PanOnStove.
    /// </summary>
    public static readonly Vector3 BasketInPan = new(0, 0.85f, 0);
    public static readonly Vector3 KnobOnStove = new(1.35f, 0.03f, 0);
    public static readonly Vector3 OilAt = new(2.5f, -2.3f, 0);
    public static readonly Vector3 OilPoursAt = new(1.7f, 3.3f, 0);
    public static readonly Vector3 PaperPlateAt = new(1.5f, -4.7f, 0);

    public static readonly Vector3 IronPlateAt = new(0, -2.6f, 0);
    /// <summary>
    /// Local to the iron plate, so the dish travels with it.
    /// </summary>
    public static readonly Vector3 SauceDishOnPlate = new(1.35f, 0.55f, 0);
    public static readonly Vector3 SauceBottleAt = new(2.55f, 1.5f, 0);
    public static readonly Vector3 HerbsAt = new(1.7f, 3.3f, 0);
    public static readonly Vector3 HerbsOnPlate = new(-0.4f, 0.75f, 0);

    /// <summary>The four drumstick places on a plate, local to it.</summary>
    public static Vector3 OnPlate(int i) => new(-0.75f + 0.5f * i, i % 2 == 0 ? 0f : 0.15f, 0);
    /// <summary>The four places in the mixing bowl and in the basket.</summary>
    public static Vector3 InBowl(int i) => new(-0.6f + 0.4f * i, i % 2 == 0 ? 0.15f : 0.3f, 0);
    /// <summary>
    /// Puts x at -1.3, -0.75, -0.2 and 0.35. The last drumstick's box ends at 0.7, short of the
    /// sauce dish's box, which begins at 0.85.
    /// </summary>
    public static Vector3 OnIronPlate(int i) => new(-1.3f + 0.55f * i, i % 2 == 0 ? -0.25f : -0.05f, 0);


    /// <summary>The hint steps' pictures: the drumsticks marinated, coated, fried in the basket and plated with the sauce.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/drumstick-raw", "kitchen/mixing-bowl", "tools/spoon"),
        new("food/drumstick-marinated", "kitchen/bowl-small", "food/flour-heap"),
        new("food/drumstick-crumbed", "kitchen/basket", "kitchen/pan-oil"),
        new("food/sauce-bowl-red", "kitchen/plate", "recipe/drumsticks"),
    };

    /// <summary>
    /// Each pair names the carried item first and what it is used on second. The IDs stand for
    /// states: the mixing bowl goes from Lv8_BatTron through CoMuoi, CoHatTieu, CoToi and CoBotOt
    /// to Xong, and each state admits its own next item. With salt in, for example, the bowl is
    /// paired with the pepper shaker and not with the spoon. Fried drumsticks still carry
    /// Lv8_DuiGaBotChien, the ID that pairs them with the iron plate.
    /// </summary>
    public static RecipeStep Pairs() => new(
        (ID.Lv8_Thia, ID.Lv8_BatMuoi),
        (ID.Lv8_Thia, ID.Lv8_BatToi),
        (ID.Lv8_Thia, ID.Lv8_BatBotOt),
        (ID.Lv8_Thia, ID.Lv8_BatTron),
        (ID.Lv8_Thia, ID.Lv8_BatTronCoHatTieu),
        (ID.Lv8_Thia, ID.Lv8_BatTronCoToi),
        (ID.Lv8_Thia, ID.Lv8_BatTronCoBotOt),
        (ID.Lv8_LoHatTieu, ID.Lv8_BatTronCoMuoi),
        (ID.Lv8_DuiGa, ID.Lv8_BatTronXong),
        (ID.Lv8_DuiGa, ID.Lv8_BatBot),
        (ID.Lv8_DuiGaBotMi, ID.Lv8_BatTrung),
        (ID.Lv8_DuiGaTrung, ID.Lv8_BatBotChien),
        (ID.Lv8_DuiGaBotChien, ID.Lv8_Dia),
        (ID.Lv8_DauAn, ID.Lv8_BepRan),
        (ID.Lv8_DuiGaBotChien, ID.Lv8_BepRanDauSoi),
        (ID.Lv8_BepRanDauSoi, ID.Lv8_DiaGiay),
        (ID.Lv8_DuiGaBotChien, ID.Lv8_DiaSat),
        (ID.Lv8_LoTuongOt, ID.Lv8_BatTuongOt),
        (ID.Lv8_RauThom, ID.Lv8_DiaSatDayGa));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        // Comes first because the table builders below write into the director's fields.
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 8, Pairs(), HintArt);

        var art = new LevelArt(runtime);
        var root = LevelBuild.Kitchen(scene, "Scene");
        director.trnScene1 = root;
        BuildMarinating(root, director, art);
        BuildBreading(root, director, art);
        BuildStove(root, director, art);
        BuildPlating(root, director, art);
        // Has to follow BuildPlating, which sets trnGiaSat.
        DishReveal.Build(director, director.trnGiaSat);
    }

    // ---- scene 1: marinating ----

    static void BuildMarinating(Node root, ControlTween director, LevelArt art)
    {
        // Starts one scene width below its home. The bowl and the spoon are its children and ride
        // in with it.
        var towel = Group(root, "Khan", TowelAt - new Vector3(0, SceneSlide.SceneWidth, 0));
        director.trnKhan1 = towel;
        var cloth = Picture(towel, "Towel", art.Sprite("kitchen/tea-towel"), new Vector3(0, 0.1f, 0), 0);
        cloth.Node.LocalScale = new Vector3(1.5f, 1.4f, 1);

        var bowlNode = LevelBuild.Prop(towel, "BatTron", MixingBowlOnTowel, 5);
        // The skeleton sits on a child node so that its 1.35 scale leaves the bowl's collider box
        // and the stir area at their given sizes.
        var bowlSkeleton = new Node("Skeleton", bowlNode) { LocalScale = new Vector3(1.35f) }.Add<SkeletonRenderer>();
        bowlSkeleton.Blueprint = Level8Skeletons.MixingBowl(director.Runtime);
        bowlNode.Add<OutlineCollider>().SetPaths(Box(new Vector2(3f, 1.9f), new Vector2(0, 0.1f)));
        var bowl = bowlNode.Add<BatTron>();
        bowl.objectID = ID.Lv8_BatTron;
        // The bowl only receives things, so it must not be picked up itself.
        bowl.isCanDrag = false;
        bowl.skeletonAnim = bowlSkeleton;
        bowl.scrubbed = LevelBuild.Scrubbed(bowlNode, bowlSkeleton);
        // A field 2.2 by 0.8, centred 1.0 above the bowl, which becomes the spoon's limitCollider.
        // Level8PlayThrough.Stir draws its strokes inside it; resize the two together.
        var limit = LevelBuild.StirArea(bowlNode, new Vector3(0, 1.0f, 0), new Vector2(2.2f, 0.8f));

        // The seasoning shelf: three bowls to scoop from and the pepper shaker.
        var shelf = Group(root, "GiaVi", SeasoningsAt + new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnGiaVi1 = shelf;
        // The out value is the upper heap of the bowl, passed to the spoon below together with the
        // collider.
        var salt = SourceBowl(shelf, "BatMuoi", SaltOnShelf, ID.Lv8_BatMuoi, art.Sprite("food/bowlful-salt"), art.Sprite("food/salt"), art, out var saltTop);
        var garlic = SourceBowl(shelf, "BatToi", GarlicOnShelf, ID.Lv8_BatToi, art.Sprite("food/bowlful-garlic"), art.Sprite("food/garlic"), art, out var garlicTop);
        var chili = SourceBowl(shelf, "BatBotOt", ChiliOnShelf, ID.Lv8_BatBotOt, art.Sprite("food/bowlful-chili"), art.Sprite("food/chili"), art, out var chiliTop);
        // Salt alone is open at the start, which fixes the order of the seasonings. The garlic and
        // chili colliders must be enabled during play before their turn.
        garlic.Enabled = false;
        chili.Enabled = false;

        var shaker = LevelBuild.Item<LoHatTieu>(shelf, "LoHatTieu", ShakerOnShelf, ID.Lv8_LoHatTieu, 40, Box(new Vector2(0.9f, 1.1f), Vector2.Zero));
        shaker.skeletonAnim = LevelBuild.SkeletonOn(shaker.Node, LevelSkeletons.PepperShaker(director.Runtime));
        shaker.pourPosition = ShakerShakesAt;
        // The shaker holds the garlic bowl's collider because garlic is the seasoning that follows
        // pepper.
        shaker.polyBatToi = garlic;

        // The spoon rests on the towel beside the bowl.
        var spoonNode = LevelBuild.Prop(towel, "Thia", SpoonOnTowel, 45);
        // The picture lies with the spoon's bowl at the lower left, where its carried outline is.
        var spoonPicture = Picture(spoonNode, "Picture", art.Sprite("tools/spoon"), new Vector3(-0.05f, 0.1f, 0), 0);
        // The turn and scale go on the picture's node, so the spoonfuls added to the spoon below
        // keep their own position and size.
        spoonPicture.Node.LocalEuler = new Vector3(0, 0, 135f);
        spoonPicture.Node.LocalScale = new Vector3(1.25f);
        var spoonCollider = spoonNode.Add<OutlineCollider>();
        spoonCollider.PressPriority = 10;
        spoonNode.Add<AudioSource>();
        var spoon = spoonNode.Add<Thia>();
        spoon.objectID = ID.Lv8_Thia;
        // Must equal the position the node was created at, both being local to the towel.
        spoon.oldPos = SpoonOnTowel;
        spoon.sprRenderThis = spoonPicture;
        // Lying on the towel, it casts a long shadow along its slant, a little down the towel.
        RestingShadow.Flat(spoon, director.Runtime, new Vector2(-0.05f, -0.02f), new Vector2(1.5f, 0.28f)).shadow!.Node.LocalEuler = new Vector3(0, 0, 45f);
        // The same picture serves both states, so the spoon looks no different in the bowl.
        spoon.sprNormal = spoon.sprInBat = art.Sprite("tools/spoon");
        spoon.posInBat = SpoonEmptiesAt;
        spoon.limitCollider = limit;
        spoon.swipeThreshold = 0.3f;
        // The play-through's strokes are sized to pass this total; raising it much calls for more
        // strokes in Stir.
        spoon.totalRequiredDistance = 12f;
        spoon.polyBatMuoi = salt;
        spoon.polyBatToi = garlic;
        spoon.polyBatBotOt = chili;
        spoon.renderMuoi = saltTop;
        spoon.renderToi = garlicTop;
        spoon.renderBotOt = chiliTop;
        // Salt, garlic, chili: the index is the slot in objSteps, so the order must follow the
        // order of scooping.
        var spoonfuls = new[] { "food/salt-pinch", "food/garlic-pinch", "food/chili-powder" };
        for (int i = 0; i < 3; i++)
        {
            var look = art.Sprite(spoonfuls[i]);
            var heap = Picture(spoonNode, "Spoonful" + i, look, new Vector3(-0.32f, -0.36f, 0), 1);
            // Scales a picture of any width to SpoonfulWidth: one 1.5 wide gets 0.45 / 1.5 = 0.3,
            // and 0.21 in height after the flattening by 0.7. A missing sprite gives 1, which
            // avoids reading its size.
            float fit = look == null ? 1f : SpoonfulWidth / look.WorldSize.X;
            heap.Node.LocalScale = new Vector3(fit, fit * 0.7f, 1);
            // Hidden until its seasoning has been scooped.
            heap.Node.SetActive(false);
            spoon.objSteps[i] = heap.Node;
        }
        director.trnThia1 = spoonNode;

        // The raw drumsticks on their plate.
        var plate = Group(root, "DiaGa", RawPlateAt - new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnDiaGa1 = plate;
        // Only the picture is enlarged. Scaling the plate's group would also spread and enlarge
        // the drumsticks under it.
        Picture(plate, "Plate", art.Sprite("kitchen/plate"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.35f);
        for (int i = 0; i < 4; i++)
        {
            // Orders 30 to 33 make a later drumstick overlap the one before it.
            var drumstick = Drumstick<DuiGa>(plate, "DuiGa" + i, OnPlate(i), ID.Lv8_DuiGa, 30 + i, art, "food/drumstick-raw");
            // The resting place in the mixing bowl, 0.1 above the shared spot: drumstick 0 goes to
            // (-0.6, 0.25).
            drumstick.slot = InBowl(i) + new Vector3(0, 0.1f, 0);
            drumstick.renderGaTron = Overlay(drumstick.Node, art, "food/drumstick-marinated");
            drumstick.parComplete = Sparkles(drumstick.Node, art);
        }
    }

    /// <summary>
    /// A bowl the spoon scoops from, heaped with its seasoning; a scoop takes the top of the heap away and leaves a
    /// lower one. Answers its collider.
    /// </summary>
    static Collider SourceBowl(Node shelf, string name, Vector3 at, ID id, Sprite? bowlful, Sprite? label, LevelArt art, out SpriteRenderer top)
    {
        // The collider answered at the end is the one Fixed makes from this box. The caller can
        // switch it off to close the bowl while its pictures stay visible.
        var bowl = Fixed<IngredientDrag>(shelf, name, at, id, 10, Box(new Vector2(1.5f, 1.1f)));
        Picture(bowl.Node, "Bowl", art.Sprite("kitchen/bowl-small"), Vector3.Zero, 0);
        // The same picture as the top, squashed to 0.55 of its height and drawn beneath it, so
        // hiding the top leaves a low heap.
        var under = Picture(bowl.Node, "Under", bowlful, new Vector3(0, -0.04f, 0), 1);
        under.Node.LocalScale = new Vector3(0.9f, 0.55f, 1);
        top = Picture(bowl.Node, "Top", bowlful, Vector3.Zero, 2);
        Picture(bowl.Node, "Label", label, new Vector3(0.45f, -0.25f, 0), 3).Node.LocalScale = new Vector3(0.5f);
        return bowl.Node.Get<OutlineCollider>()!;
    }

    // ---- scene 2: breading ----

    static void BuildBreading(Node root, ControlTween director, LevelArt art)
    {
        // The three bowls differ only in place, ID and contents, and each slides in from the left.
        director.trnBot2 = BreadingBowl(root, "BatBot", FlourAt, ID.Lv8_BatBot, "food/flour-surface", art);
        director.trnTrung2 = BreadingBowl(root, "BatTrung", EggAt, ID.Lv8_BatTrung, "food/egg-surface", art);
        director.trnBotChien2 = BreadingBowl(root, "BatBotChien", CrumbsAt, ID.Lv8_BatBotChien, "food/crumbs-surface", art);

        var plate = Fixed<IngredientDrag>(root, "Dia", BreadingPlateAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv8_Dia, 8, Box(new Vector2(2.9f, 1.9f)));
        Picture(plate.Node, "Plate", art.Sprite("kitchen/plate"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.35f);
        director.trnDia2 = plate.Node;

        // Stands exactly where the first table's bowl would be with its towel at TowelInScene2 and
        // shrunk to 0.81. It is therefore not moved in but switched on in place of that bowl.
        var marinated = Group(root, "BatTronXong", ControlTween.TowelInScene2 + MixingBowlOnTowel * 0.81f);
        marinated.Add<SortingGroup>().SortingOrder = 5;
        Picture(marinated, "Bowl", art.Sprite("kitchen/mixing-bowl"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.35f * 0.81f);
        // The picture's 1.35 and the 0.81 shrink are multiplied into the marinade too, since the
        // group itself is left unscaled.
        var sauce = Picture(marinated, "Marinade", art.Sprite("food/marinade-surface"), new Vector3(0, 0.2f, 0), 1);
        sauce.Node.LocalScale = new Vector3(0.62f * 1.35f * 0.81f, 0.36f * 1.35f * 0.81f, 1);
        director.trnBatTron2 = marinated;
        marinated.SetActive(false);
        // Indexed by coat in the order flour, egg, crumbs; the four drumsticks share this one
        // array.
        var steps = new[] { art.Sprite("food/drumstick-floured"), art.Sprite("food/drumstick-egged"), art.Sprite("food/drumstick-crumbed") };
        for (int i = 0; i < 4; i++)
        {
            // The play-through finds these nodes by the name DuiGa2_ and the index, so renaming
            // them breaks it.
            var drumstick = Drumstick<DuiGa2>(marinated, "DuiGa2_" + i, InBowl(i) * 0.81f + new Vector3(0, 0.1f, 0), ID.Lv8_DuiGa, 30 + i, art, "food/drumstick-marinated");
            drumstick.posInBat = DrumstickInBowl;
            // The same places as on the stove table's plate, so the drumsticks do not jump when
            // that plate replaces this one.
            drumstick.posInDia = OnPlate(i);
            drumstick.sprSteps = steps;
            // Read before Overlay adds its own renderer, so the coat cannot be found in place of
            // the base picture.
            drumstick.renderThis = drumstick.Node.GetInChildren<SpriteRenderer>(true);
            // Begins as the floured look, the first coat; the looks for all three coats are in
            // sprSteps.
            drumstick.renderGaTron = Overlay(drumstick.Node, art, "food/drumstick-floured");
            drumstick.parComplete = Sparkles(drumstick.Node, art);
        }
    }

    /// <summary>
    /// Takes the bowl's home position and does the shift off screen itself, so callers pass FlourAt
    /// and its like unchanged.
    /// </summary>
    static Node BreadingBowl(Node root, string name, Vector3 at, ID id, string contents, LevelArt art)
    {
        var bowl = Fixed<BatBot>(root, name, at - new Vector3(SceneSlide.SceneWidth, 0, 0), id, 8, Box(new Vector2(2.0f, 1.4f)));
        Picture(bowl.Node, "Bowl", art.Sprite("kitchen/bowl-small"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.4f);
        // The contents hang on a node of their own, which lets them be moved or scaled without the
        // bowl.
        var inside = new Node("DoTrongBat", bowl.Node) { LocalPosition = new Vector3(0, 0.25f, 0) };
        var heap = Picture(inside, "Heap", art.Sprite(contents), Vector3.Zero, 1);
        heap.Node.LocalScale = new Vector3(0.5f, 0.2f, 1);
        bowl.trnDoTrongBat = inside;
        return bowl.Node;
    }

    // ---- scene 3: the stove ----

    static void BuildStove(Node root, ControlTween director, LevelArt art)
    {
        // Waits one scene width above. Pan, flame, knob, heating bar and basket are its children
        // and arrive as one piece.
        var stove = Group(root, "Bep", StoveAt + new Vector3(0, SceneSlide.SceneWidth, 0));
        director.trnBep3 = stove;
        Picture(stove, "Stove", art.Sprite("kitchen/stove"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.35f);

        // Holds everything that shows the stove is on, the lit knob included, so one SetActive
        // switches it all. It starts off.
        var flame = new Node("Flame", stove) { LocalPosition = PanOnStove + new Vector3(0, -0.45f, 0) };
        for (int i = -1; i <= 1; i++) Picture(flame, "Fire" + i, art.Sprite("kitchen/flame"), new Vector3(0.6f * i, 0, 0), 1).Node.LocalScale = new Vector3(0.6f);
        flame.SetActive(false);

        var pan = Fixed<Bep>(stove, "Chao", PanOnStove, ID.Lv8_BepRan, 10, Box(new Vector2(3.2f, 1.4f)));
        Picture(pan.Node, "Pan", art.Sprite("kitchen/pan"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.25f);
        pan.renderDau = Picture(pan.Node, "Oil", art.Sprite("kitchen/pan-oil"), Vector3.Zero, 1);
        pan.renderDau.Node.LocalScale = new Vector3(1.25f);
        // The oil is in place from the start but transparent; pouring has to raise this alpha to
        // show it.
        pan.renderDau.Alpha = 0f;
        pan.Node.Add<AudioSource>();
        var bubbles = new Node("DauSoi", pan.Node) { LocalPosition = new Vector3(0, 0.15f, 0) };
        pan.skeletonDauSoi = LevelBuild.SkeletonOn(bubbles, Level8Skeletons.BubblingOil(director.Runtime), 2);
        pan.parSmoke = Smoke(pan.Node);

        // The heating bar: the fill grows to the right from its left end, over its frame.
        var bar = new Node("ChoDauSoi", stove) { LocalPosition = new Vector3(-1.08f, 3.15f, 0), LocalScale = new Vector3(4f) };
        var fill = bar.Add<SpriteRenderer>();
        fill.Sprite = art.Sprite("ui/progress-fill");
        fill.SortingOrder = 41;
        fill.DrawMode = SpriteDrawMode.Sized;
        // Zero width is the empty bar. Sized drawing lets the width grow without scaling the node.
        fill.Size = new Vector2(0, 0.09f);
        // The frame runs from -0.02 to 0.56, so a fill 0.54 wide leaves a border of 0.02 on both
        // ends, the same as above and below it.
        var frame = Picture(bar, "Frame", art.Sprite("ui/progress-frame"), new Vector3(0.27f, 0, 0), 40);
        frame.DrawMode = SpriteDrawMode.Sized;
        frame.Size = new Vector2(0.58f, 0.13f);
        pan.sprChoDauSoi = fill;

        var knob = art.Knob<NutBatTatBep1>(stove, KnobOnStove, 1.2f, 0.45f, 45, 20, picture: "Knob");
        // A child of the flame, so the flame's own offset is taken off: (1.35, 0.03) - (0, 0.3) =
        // (1.35, -0.27), which lands on the knob.
        var knobOn = Picture(flame, "KnobOn", art.Sprite("kitchen/stove-knob-on"), KnobOnStove - flame.LocalPosition, 46);
        knobOn.Node.LocalScale = new Vector3(1.2f);
        knob.objOn = flame;
        knob.bep = pan;
        knob.circleCollider = knob.Node.Get<DiscCollider>();
        // The knob and the pan refer to each other, so this link can be made only once both exist.
        pan.nutBatTatBep = knob;

        // The basket stands in the pan, closed to the drumsticks until the oil is hot.
        var basket = Item<GioChienGa>(stove, "GioChienGa", BasketInPan, ID.Lv8_GioChienGa, 20, Array.Empty<Vector2>());
        Picture(basket.Node, "Basket", art.Sprite("kitchen/frying-basket"), Vector3.Zero, 1);
        Outline(basket).Enabled = false;
        // A lock apart from the collider: drumsticks can go into the basket while it still cannot
        // be lifted. The play-through takes its release as the sign that they are fried.
        basket.isCanDrag = false;
        basket.nutBatTatBep = knob;
        pan.gioChienGa = basket;
        director.gioChienGa = basket;

        var bottleGroup = Group(root, "DauAn", OilAt + new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnDauAn3 = bottleGroup;
        // Sits at zero in its group, so the group can slide in from the right while the bottle
        // keeps a position of its own for dragging.
        var bottle = LevelBuild.Item<ChaiDauAn>(bottleGroup, "ChaiDauAn", Vector3.Zero, ID.Lv8_DauAn, 50, Box(new Vector2(0.9f, 1.2f), Vector2.Zero));
        bottle.skeletonAnim = LevelBuild.SkeletonOn(bottle.Node, Level8Skeletons.OilBottle(director.Runtime));
        bottle.posInChao = OilPoursAt;
        bottle.nutBatTatBep = knob;
        bottle.bep = pan;

        // Receives the whole basket, not single drumsticks: its ID is paired with
        // Lv8_BepRanDauSoi, the ID of the basket with hot oil.
        var paper = Fixed<IngredientDrag>(root, "DiaGiay", PaperPlateAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv8_DiaGiay, 8, Box(new Vector2(2.4f, 1.8f)));
        var sheet = Picture(paper.Node, "Plate", art.Sprite("kitchen/plate-round"), Vector3.Zero, 0);
        sheet.Color = Color.Hex("#fffaf0");
        sheet.Node.LocalScale = new Vector3(1.3f, 1.0f, 1);
        director.trnDiaGiay3 = paper.Node;
        basket.trnDiaGiay = paper.Node;

        // Takes over from the breading table's plate at the spot where that one ends up, so it
        // starts inactive instead of off screen.
        var plate = Group(root, "DiaGaBotChien", ControlTween.PlateInScene3);
        director.trnDia3 = plate;
        Picture(plate, "Plate", art.Sprite("kitchen/plate"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.35f);
        plate.SetActive(false);
        for (int i = 0; i < 4; i++)
        {
            // These four objects serve from here to the end of the level, which is why the three
            // resting places below, in basket, on paper plate and on iron plate, are all set now.
            var drumstick = Drumstick<DuiGa3>(plate, "DuiGa3_" + i, OnPlate(i), ID.Lv8_DuiGaBotChien, 30 + i, art, "food/drumstick-crumbed");
            // Lifted 0.4 above the mixing bowl's places: drumstick 1 goes to (-0.2, 0.7).
            drumstick.posInBep = InBowl(i) + new Vector3(0, 0.4f, 0);
            // Drawn in to 0.9 of the plate's spacing; FriedDrumstick in the play-through uses the
            // same factor.
            drumstick.posInDiaGiay = OnPlate(i) * 0.9f;
            drumstick.posInKhaySat = OnIronPlate(i);
            drumstick.renderGaChin = Overlay(drumstick.Node, art, "food/drumstick-fried");
            drumstick.parComplete = Sparkles(drumstick.Node, art);
            // The play-through checks this list to learn that the fried drumsticks may be dragged.
            // An empty list would pass that check at once.
            director.listDuiGa.Add(drumstick);
        }
    }

    // ---- scene 4: plating ----

    static void BuildPlating(Node root, ControlTween director, LevelArt art)
    {
        // Slides up from below, bringing the sauce dish with it.
        var ironPlate = Fixed<IngredientDrag>(root, "DiaSat", IronPlateAt - new Vector3(0, SceneSlide.SceneWidth, 0), ID.Lv8_DiaSat, 6, Box(new Vector2(3.8f, 2.4f)));
        var board = Picture(ironPlate.Node, "Board", art.Sprite("kitchen/cutting-board"), Vector3.Zero, 0);
        board.Node.LocalScale = new Vector3(1.45f);
        var iron = Picture(ironPlate.Node, "Iron", art.Sprite("kitchen/iron-plate"), new Vector3(0, 0.05f, 0), 1);
        iron.Node.LocalScale = new Vector3(1.7f, 1.55f, 1);
        director.trnGiaSat = ironPlate.Node;
        // The same object as trnGiaSat, held here as an item so that its objectID can be read when
        // the plate is full.
        director.giaSatGaRan = ironPlate;

        var dish = Fixed<BatTuongOt>(ironPlate.Node, "BatTuongOt", SauceDishOnPlate, ID.Lv8_BatTuongOt, 12, Box(new Vector2(1.0f, 0.8f)));
        Picture(dish.Node, "Dish", art.Sprite("kitchen/bowl-small"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.65f);
        // The ketchup is drawn in the dish's own box, so it lies in the dish at the dish's size.
        dish.sprTuong = Picture(dish.Node, "Sauce", art.Sprite("food/bowlful-ketchup"), Vector3.Zero, 1);
        dish.sprTuong.Node.LocalScale = new Vector3(0.65f);
        // The dish looks empty until this alpha is raised by the pouring.
        dish.sprTuong.Alpha = 0f;

        var bottleGroup = Group(root, "TuongOt", SauceBottleAt + new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnTuongOt = bottleGroup;
        var bottleNode = new Node("LoTuongOt", bottleGroup);
        // Order 50 keeps the bottle in front of the iron plate (6) and the dish (12) while it is
        // held over them.
        bottleNode.Add<SortingGroup>().SortingOrder = 50;
        var bottlePicture = Picture(bottleNode, "Bottle", art.Sprite("food/bottle-ketchup"), Vector3.Zero, 0);
        bottlePicture.Node.LocalScale = new Vector3(1.1f);
        bottleNode.Add<OutlineCollider>();
        var bottle = bottleNode.Add<TuongOt>();
        bottle.objectID = ID.Lv8_LoTuongOt;

        var herbsGroup = Group(root, "BatRau", HerbsAt + new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnBatRau = herbsGroup;
        // Belongs to the group and not to the herbs, so the bowl stays behind when the herbs are
        // carried off.
        Picture(herbsGroup, "Bowl", art.Sprite("kitchen/bowl-small"), new Vector3(0, -0.15f, 0), 0);
        var herbs = LevelBuild.Item<RauThom>(herbsGroup, "RauThom", Vector3.Zero, ID.Lv8_RauThom, 50, Box(new Vector2(0.9f, 0.9f), Vector2.Zero));
        Picture(herbs.Node, "Herbs", art.Sprite("food/herb"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.1f);
        herbs.slot = HerbsOnPlate;
    }

    // ---- building blocks ----

    static Node Group(Node parent, string name, Vector3 at) => new(name, parent) { LocalPosition = at };

    /// <summary>A drop target: an item that cannot be picked up, with a box collider.</summary>
    static T Target<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2 size) where T : IngredientDrag, new()
    {
        var item = Fixed<T>(parent, name, at, id, order, Box(size));
        return item;
    }

    /// <summary>
    /// Shared by the three drumstick classes, one for each stage. The scale of 1.15 is on the
    /// picture alone, so the box to grab stays 0.7 by 0.9.
    /// </summary>
    static T Drumstick<T>(Node parent, string name, Vector3 at, ID id, int order, LevelArt art, string look) where T : IngredientDrag, new()
    {
        var item = Item<T>(parent, name, at, id, order, Box(new Vector2(0.7f, 0.9f)));
        var picture = Picture(item.Node, "Picture", art.Sprite(look), Vector3.Zero, 0);
        picture.Node.LocalScale = new Vector3(1.15f);
        return item;
    }

    /// <summary>The drumstick in its next coat over the one it wears, transparent, faded in as it takes the coat.</summary>
    static SpriteRenderer Overlay(Node drumstick, LevelArt art, string coat)
    {
        var overlay = Picture(drumstick, "Coat", art.Sprite(coat), Vector3.Zero, 1);
        // White leaves the sprite's own colours unchanged, so raising alpha alone brings in the
        // coat.
        overlay.Color = Color.White.WithAlpha(0f);
        // Must match the scale in Drumstick, or the coat would not line up with the picture
        // beneath it.
        overlay.Node.LocalScale = new Vector3(1.15f);
        return overlay;
    }

    /// <summary>
    /// A single burst of ten, spread over the full circle, with no continuous rate set.
    /// </summary>
    static ParticleEmitter Sparkles(Node parent, LevelArt art) => LevelBuild.Particles(parent, "Sparkles", Vector3.Zero, new ParticleLook
    {
        Sprite = art.Sprite("ui/sparkle"), Burst = 10, Spread = 360f, Speed = new(0.8f, 1.8f), Size = new(0.15f, 0.3f),
        Lifetime = new(0.4f, 0.8f), Colour = Color.Hex("#fff3a0"), Order = 5,
    });

    /// <summary>
    /// A steady stream, unlike the sparkles: 8 puffs a second living 1.2 to 2 seconds keep roughly
    /// 10 to 16 in the air.
    /// </summary>
    static ParticleEmitter Smoke(Node parent) => LevelBuild.Particles(parent, "Smoke", new Vector3(0, 0.5f, 0), new ParticleLook
    {
        Sprite = LevelBuild.Puff(parent), Rate = 8f, Lifetime = new(1.2f, 2f), Speed = new(0.4f, 0.9f), Size = new(0.5f, 1f),
        Colour = new Color(0.9f, 0.9f, 0.9f, 0.6f), Spread = 40f, EmitRadius = 0.9f, Order = 30,
    });
}
