using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level2;

/// <summary>
/// The fried-egg kitchen. Stove phase: the stove with its knob at the top, the pan below it, the dish of moulds on
/// the left, the egg tray, the oil bottle and the spatula along the bottom; the plate comes up where the pan stood.
/// Plating phase (the camera closed in): the plate in the middle, the vegetables and the ketchup bottle below.
/// Over it the opening and closing with the mother, the dish on the table and the boy.
/// </summary>
public static class Level2Scene
{
    public static readonly Vector3 StoveAt = new(0, 1.2f, 0);
    public static readonly Vector3 PanAt = new(0.9f, -1.8f, 0);
    public static readonly Vector3 PlateAt = new(1.1f, -1.8f, 0);
    public static readonly Vector3 MouldDishAt = new(-2.2f, -1.8f, 0);
    public static readonly Vector3 EggTrayAt = new(-2.0f, -4.4f, 0);
    public static readonly Vector3 OilAt = new(0.4f, -4.3f, 0);
    public static readonly Vector3 SpatulaAt = new(2.9f, -5.0f, 0);
    /// <summary>
    /// The spatula lies on the worktop, its handle turned this far over to the left, until it is picked up; it
    /// lies down again whenever it is put back.
    /// </summary>
    public const float SpatulaRestAngle = 75f;
    /// <summary>Where a hand takes the lying spatula: the middle of its handle.</summary>
    public static Vector3 SpatulaHandle => SpatulaAt + Vector3.Transform(new Vector3(0, 0.85f, 0), Matrix4x4.CreateRotationZ(SpatulaRestAngle * MathF.PI / 180f));
    public static readonly Vector3 VegetableDishAt = new(-0.55f, -2.05f, 0);
    public static readonly Vector3 KetchupAt = new(1.2f, -2.05f, 0);
    /// <summary>The pan's place on the stove, over the burner.</summary>
    public static readonly Vector3 PanOnStove = new(0, 0.85f, 0);
    public static readonly Vector3 KnobOnStove = new(-1.3f, 0.06f, 0);
    public const float EggScale = 0.75f;
    /// <summary>The plate's picture scale, which the ketchup drizzle drawn for it shares.</summary>
    public const float PlateScale = 1.1f;
    /// <summary>The width each vegetable is shown at on its dish, so a small ring reads as well as a lettuce leaf.</summary>
    public const float VegetableSize = 0.42f;

    /// <summary>Mould i's place on its dish, the raw egg i's on the tray and vegetable i's on its dish, local.</summary>
    public static Vector3 MouldOnDish(int i) => new(-0.62f + 0.62f * i, 0.05f, 0);
    public static Vector3 EggOnTray(int i) => new(-0.5f + 0.5f * i, 0.25f, 0);
    public static Vector3 VegetableOnDish(int i) => new(-0.6f + 0.4f * (i % 4), i < 4 ? 0.2f : -0.2f, 0);

    static readonly string[] vegetables =
    {
        "food/tomato-half", "food/cucumber-slice", "food/lettuce", "food/carrot-rounds",
        "food/pepper-ring", "food/mushroom-slice", "food/olive-ring", "food/herb",
    };

    /// <summary>The hint steps' pictures: the pan on the stove, the oil, the egg fried in its mould, the egg onto the plate and the vegetables beside it.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("kitchen/pan", "kitchen/stove"),
        new("food/bottle-oil", "kitchen/pan-oil"),
        new("food/egg", "kitchen/pan-oil", "food/egg-fried"),
        new("tools/spatula", "food/egg-fried", "kitchen/plate"),
        new("food/lettuce", "kitchen/plate", "recipe/fried-eggs"),
    };

    public static RecipeStep Pairs() => new(
        (ID.Lv2_Chao, ID.Lv2_BepTat),
        (ID.Lv2_Chao, ID.Lv2_BepBat),
        (ID.Lv2_ChaiDau, ID.Lv2_ChaoTrenBep),
        (ID.Lv2_Khuon, ID.Lv2_ChaoCoDau),
        (ID.Lv2_QuaTrung, ID.Lv2_ChaoCoKhay),
        (ID.Lv2_Muong, ID.Lv2_TrungRanChin),
        (ID.Lv2_Muong, ID.Lv2_Dia),
        (ID.Lv2_RauCu, ID.Lv2_Dia));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var art = new LevelArt(runtime);
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 2, Pairs(), HintArt);

        var kitchen = LevelBuild.Kitchen(scene);

        // The stove, out of view above; its children are the knob and the flame, and the pan once placed.
        var stove = Item<Bep>(kitchen, "Bep", StoveAt + new Vector3(0, SceneSlide.SceneWidth, 0), ID.Lv2_BepTat, 2, Box(new Vector2(3.6f, 1.8f), new Vector2(0, 0.3f)));
        Picture(stove.Node, "Picture", art.Sprite("kitchen/stove"), Vector3.Zero, -2).Node.LocalScale = new Vector3(1.3f);
        director.trnBep = stove.Node;
        var flame = Picture(stove.Node, "Flame", art.Sprite("kitchen/flame"), new Vector3(0, 0.45f, 0), -1);
        flame.Node.LocalScale = new Vector3(2.2f, 1.2f, 1f);
        flame.Node.SetActive(false);
        var knob = art.Knob<NutBatTatBep>(stove.Node, KnobOnStove, 0.85f, 0.47f, 20, 3);
        var knobPicture = knob.Node.GetInChildren<SpriteRenderer>()!;
        knob.objOn = flame.Node;
        knob.bep = stove;
        knob.onSound = sounds.turnOn;
        knob.offSound = sounds.turnOff;

        var plate = BuildPlate(kitchen, art.Sprite);
        director.trnDiaTrung = plate.Node;
        var pan = BuildPan(runtime, kitchen, stove, plate, art.Sprite);
        director.trnChao = pan.Node;
        knob.chao = pan;
        knob.TurnedOffForGood += () =>
        {
            pan.TatBep();
            director.TatBep();
        };
        knob.Node.Add<KnobLook>().Set(knobPicture, flame.Node, art.Sprite("kitchen/stove-knob"), art.Sprite("kitchen/stove-knob-on"));

        var moulds = BuildMoulds(kitchen, pan, art.Sprite);
        director.trnDiaKhuon = moulds;
        var crack = BuildCrack(runtime, kitchen, sounds);
        director.trnKhayTrung = BuildEggTray(kitchen, crack, art.Sprite);
        var oil = BuildOilBottle(runtime, kitchen, pan, knob);
        director.trnDau = oil.Node;
        var spatula = BuildSpatula(kitchen, plate, pan, knob, sounds, art.Sprite);
        director.trnThia = spatula.Node;

        var ketchup = BuildKetchup(kitchen, plate, art.Sprite);
        director.trnTuongOt = ketchup.Node;
        director.trnDiaRau = BuildVegetables(kitchen, plate, art.Sprite);
        BuildClosingDish(scene, director, art.Sprite);
        BuildOpening(scene, director, art.Sprite);
    }

    static Dia BuildPlate(Node kitchen, Func<string, Sprite?> art)
    {
        var plate = Item<Dia>(kitchen, "Dia", PlateAt + new Vector3(0, -SceneSlide.SceneWidth, 0), ID.Lv2_Dia, 3, Box(new Vector2(2.1f, 2.1f), Vector2.Zero));
        plate.oldPos = PlateAt;
        var picture = Picture(plate.Node, "Picture", art("kitchen/plate-round"), Vector3.Zero, 0);
        picture.Node.LocalScale = new Vector3(PlateScale);
        return plate;
    }

    static Chao BuildPan(Runtime runtime, Node kitchen, Bep stove, Dia plate, Func<string, Sprite?> art)
    {
        var pan = Item<Chao>(kitchen, "Chao", PanAt + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv2_Chao, 6, Box(new Vector2(3.4f, 1.3f), new Vector2(0.45f, 0)));
        pan.oldPos = PanAt;
        pan.localPosInBep = PanOnStove;
        pan.dia = plate;
        pan.bep = stove;
        pan.Node.Get<OutlineCollider>()!.PressPriority = 1;
        pan.heatSource = pan.Node.Add<AudioSource>();
        Picture(pan.Node, "Picture", art("kitchen/pan"), Vector3.Zero, 0).Node.LocalScale = new Vector3(1.2f);
        var oil = new Node("DauAn", pan.Node) { LocalScale = new Vector3(1.2f) };
        pan.skeletonAnimDauAn = LevelBuild.SkeletonOn(oil, Level2Skeletons.OilLayer(runtime), 1);
        oil.SetActive(false);
        return pan;
    }

    /// <summary>The three moulds on their dish, each with the fried egg it will hold in the pan.</summary>
    static Node BuildMoulds(Node kitchen, Chao pan, Func<string, Sprite?> art)
    {
        var dish = new Node("DiaKhuon", kitchen) { LocalPosition = MouldDishAt + new Vector3(0, -SceneSlide.SceneWidth, 0) };
        Picture(dish, "Picture", art("kitchen/plate"), Vector3.Zero, 1).Node.LocalScale = new Vector3(0.95f);
        for (int i = 0; i < 3; i++)
        {
            var mould = Item<KhuonTrung>(dish, "Khuon" + i, MouldOnDish(i), ID.Lv2_Khuon, 8 + i, Disc(0.42f));
            mould.idKhuon = i;
            mould.chao = pan;
            mould.slot = new Vector3(0, 0.05f, 0);
            mould.localPosDisappear = new Vector3(-1.6f, 1.4f, 0);
            mould.Node.Get<OutlineCollider>()!.PressPriority = 2;
            mould.picture = Picture(mould.Node, "Picture", art("kitchen/egg-ring"), Vector3.Zero, 0);
            mould.picture.Node.LocalScale = new Vector3(0.75f);
            pan.trungRan[i] = BuildFriedEgg(pan, mould, i, art);
        }
        return dish;
    }

    static TrungRan BuildFriedEgg(Chao pan, KhuonTrung mould, int index, Func<string, Sprite?> art)
    {
        var egg = Item<TrungRan>(pan.Node, "TrungRan" + index, mould.slot, ID.Lv2_TrungRan1Mat, 7, Disc(0.45f));
        egg.Node.LocalScale = new Vector3(EggScale);
        egg.indexTrung = index;
        egg.chaoRan = pan;
        egg.khuonTrung = mould;
        egg.skeletonTrung = LevelBuild.SkeletonOn(egg.Node, Level2Skeletons.FriedEgg(pan.Runtime));
        egg.parSmoke = Particles(egg.Node, "Smoke", new Vector3(0, 0.2f, 0), new ParticleLook
        {
            Sprite = LevelBuild.Puff(egg.Node), Rate = 8f, Lifetime = new(0.8f, 1.4f), Speed = new(0.4f, 0.9f), Size = new(0.45f, 0.9f),
            Colour = new Color(0.95f, 0.95f, 0.95f, 0.6f), Spread = 25f, EmitRadius = 0.4f, Order = 5,
        });
        egg.Node.SetActive(false);
        return egg;
    }

    static DapTrung BuildCrack(Runtime runtime, Node kitchen, SoundManager sounds)
    {
        var node = new Node("DapTrung", kitchen);
        node.SetActive(false);
        node.Add<SortingGroup>().SortingOrder = 40;
        var skeleton = LevelBuild.SkeletonOn(node, Level2Skeletons.EggCrack(runtime));
        var crack = node.Add<DapTrung>();
        crack.skeletonTrungHit = skeleton;
        crack.crackSound = sounds.eggCracking;
        crack.placeSound = sounds.place;
        return crack;
    }

    static Node BuildEggTray(Node kitchen, DapTrung crack, Func<string, Sprite?> art)
    {
        var tray = new Node("KhayTrung", kitchen) { LocalPosition = EggTrayAt + new Vector3(-SceneSlide.SceneWidth, 0, 0) };
        Picture(tray, "Picture", art("kitchen/bowl-small"), Vector3.Zero, 1).Node.LocalScale = new Vector3(1.3f);
        for (int i = 0; i < 3; i++)
        {
            var egg = Item<Trung>(tray, "Trung" + i, EggOnTray(i), ID.Lv2_QuaTrung, 12 + i, Box(new Vector2(0.5f, 0.6f), Vector2.Zero));
            Picture(egg.Node, "Picture", art("food/egg"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.55f);
            egg.dapTrung = crack;
        }
        return tray;
    }

    static LoDauAn BuildOilBottle(Runtime runtime, Node kitchen, Chao pan, NutBatTatBep knob)
    {
        var bottle = Item<LoDauAn>(kitchen, "LoDauAn", OilAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv2_ChaiDau, 20, Box(new Vector2(1.1f, 1.3f), Vector2.Zero));
        bottle.oldPos = OilAt;
        bottle.Node.LocalScale = new Vector3(1.3f);
        bottle.skeletonAnim = LevelBuild.SkeletonOn(bottle.Node, Level2Skeletons.OilBottle(runtime));
        bottle.pourPosition = StoveAt + PanOnStove + new Vector3(-0.6f, 1.4f, 0);
        bottle.nutBatTatBep = knob;
        bottle.chao = pan;
        return bottle;
    }

    static Thia BuildSpatula(Node kitchen, Dia plate, Chao pan, NutBatTatBep knob, SoundManager sounds, Func<string, Sprite?> art)
    {
        var rest = Box(new Vector2(0.8f, 2.1f), new Vector2(0, 0.85f));
        var spatula = Item<Thia>(kitchen, "Thia", SpatulaAt + new Vector3(-SceneSlide.SceneWidth, 0, 0), ID.Lv2_Muong, 22, rest);
        spatula.oldPos = SpatulaAt;
        spatula.oldRotate = new Vector3(0, 0, SpatulaRestAngle);
        spatula.Node.LocalEuler = spatula.oldRotate;
        spatula.paths = new ColliderPathSwap(rest, Box(new Vector2(0.8f, 0.7f), new Vector2(0, 0.2f))) { carryAngle = 37f };
        Picture(spatula.Node, "Picture", art("tools/spatula"), Vector3.Zero, 0);
        // Lying, it casts a long shadow a little down the worktop (down the worktop is along -X in its turned space).
        RestingShadow.Flat(spatula, spatula.Runtime, new Vector2(-0.08f, 0.8f), new Vector2(0.42f, 2.0f));
        spatula.trnFollow = new Node("Grip", spatula.Node) { LocalPosition = new Vector3(0, 0.25f, 0) };
        spatula.trnDisk = plate.Node;
        spatula.chao = pan;
        spatula.nutBatTatBep = knob;
        spatula.placeSound = sounds.place;
        spatula.carriedScale = EggScale;
        return spatula;
    }

    /// <summary>The ketchup bottle, hidden until the vegetables are on, and the ketchup surface it paints on the plate.</summary>
    static TuongOt BuildKetchup(Node kitchen, Dia plate, Func<string, Sprite?> art)
    {
        var rest = Box(new Vector2(0.8f, 1.1f), Vector2.Zero);
        var bottle = Item<TuongOt>(kitchen, "TuongOt", KetchupAt + new Vector3(0, -SceneSlide.SceneWidth, 0), ID.Lv2_RauCu, 30, rest);
        bottle.oldPos = KetchupAt;
        bottle.paths = new ColliderPathSwap(rest, Box(new Vector2(0.7f, 0.7f), new Vector2(0, -0.3f))) { carryAngle = 37f };
        Picture(bottle.Node, "Picture", art("food/bottle-ketchup"), Vector3.Zero, 0).Node.LocalScale = new Vector3(0.55f);
        bottle.Node.Add<AudioSource>();
        bottle.brush = bottle.Node.Add<PaintBrush>();
        bottle.brush.Radius = 0.3f;
        bottle.brush.Offset = new Vector2(0, -0.45f);

        // A clear surface the size of the plate takes the paint over the eggs, showing the lines of ketchup where
        // the bottle passes; once enough is on, the whole drizzle shows.
        var surface = Picture(plate.Node, "KetchupSurface", art("kitchen/paint-surface"), Vector3.Zero, 29);
        surface.Node.LocalScale = new Vector3(PlateScale);
        var (paint, counter) = PaintArea(surface.Node, 48, 48, art("food/ketchup-drizzle"), null, 0.45f);
        paint.Enabled = false;
        bottle.paintSot = paint;
        bottle.counters.Add(counter);
        var sauce = new Node("SotTuongOt", plate.Node);
        var finished = Picture(sauce, "Finished", art("food/ketchup-drizzle"), Vector3.Zero, 30);
        finished.Node.LocalScale = new Vector3(PlateScale);
        finished.Alpha = 0f;
        var ketchup = sauce.Add<SotTuongOt>();
        ketchup.sprSot = finished;
        ketchup.tuongOt = bottle;
        ketchup.cwChangeCounter = counter;
        plate.tuongOt = bottle;
        plate.objTuongOt = bottle.Node;
        bottle.Node.SetActive(false);
        return bottle;
    }

    static Node BuildVegetables(Node kitchen, Dia plate, Func<string, Sprite?> art)
    {
        var dish = new Node("DiaRau", kitchen) { LocalPosition = VegetableDishAt + new Vector3(0, -SceneSlide.SceneWidth, 0) };
        Picture(dish, "Picture", art("kitchen/plate"), Vector3.Zero, 1).Node.LocalScale = new Vector3(0.75f);
        for (int i = 0; i < vegetables.Length; i++)
        {
            var item = Item<RauCu>(dish, "RauCu" + i, VegetableOnDish(i), ID.Lv2_RauCu, 12 + i, Box(new Vector2(0.36f, 0.36f), Vector2.Zero));
            var look = art(vegetables[i]);
            float fit = look == null ? 1f : VegetableSize / MathF.Max(look.WorldSize.X, look.WorldSize.Y);
            Picture(item.Node, "Picture", look, Vector3.Zero, 0).Node.LocalScale = new Vector3(fit);
            float a = MathF.PI * 2f * i / vegetables.Length;
            item.slot = new Vector3(MathF.Cos(a) * 0.78f, MathF.Sin(a) * 0.78f, 0);
            item.diaTrungRan = plate;
        }
        return dish;
    }

    /// <summary>The dish as it stands on the table in the closing, and the boy waiting there.</summary>
    static void BuildClosingDish(Scene scene, ControlTween director, Func<string, Sprite?> art)
    {
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        // The mother and the boy stand behind the counter; the dish is set on its top, before the boy.
        StoryKitchen(opening, new Vector3(0, -3.8f, 0), 0, 3, 1.4f,
            new Furnishing("kitchen/teapot-blue", -2.6f, -0.95f, 1.4f), new Furnishing("kitchen/vase-flowers", 3.05f, -0.9f, 1.3f));
        var dishAt = new Vector3(1.1f, -0.35f, 0);
        var dish = Picture(opening, "DiaTrung", art("recipe/fried-eggs"), dishAt, 4);
        dish.Node.LocalScale = new Vector3(0.8f);
        dish.Node.SetActive(false);
        director.objDiaTrung = dish.Node;
        var boy = new Node("Boy", opening) { LocalPosition = new Vector3(1.7f, -1.75f, 0) };
        director.skeletonEndBoy = LevelBuild.SkeletonOn(boy, Level2Skeletons.Boy(scene.Runtime), 1);
        boy.SetActive(false);
        var motherAt = new Vector3(-0.6f, -1.45f, 0);
        var mother = new Node("Mama", opening) { LocalPosition = motherAt };
        director.skeletonStartMama = LevelBuild.SkeletonOn(mother, Level2Skeletons.Mother(scene.Runtime, new Vector2(dishAt.X - motherAt.X, dishAt.Y - motherAt.Y)), 2);
        director.cutSceneStart = director.cutSceneEnd = opening;
    }

    /// <summary>The opening: the mother wonders what to cook and has the idea; a skip button ends it early.</summary>
    static void BuildOpening(Scene scene, ControlTween director, Func<string, Sprite?> art)
    {
        var intro = CutSceneOpening(scene, director, director.cutSceneStart);
        intro.skeleton = director.skeletonStartMama;
        intro.animations = new[] { "Lv2_Think_Start", "Lv2_Think_Done" };
        intro.loopLast = false;
        intro.autoSkipDelay = 5f;
        intro.eventSounds.Add(("Think", director.LevelSounds!.pomuHmm));
        intro.eventSounds.Add(("ThinkDone", director.LevelSounds.pomuTing));
    }

    // ---- building blocks ----
}

/// <summary>The knob's picture follows the flame: turned on while it burns.</summary>
public sealed class KnobLook : Component
{
    SpriteRenderer? picture;
    Node? flame;
    Sprite? off, on;

    public void Set(SpriteRenderer picture, Node flame, Sprite? off, Sprite? on)
    {
        this.picture = picture;
        this.flame = flame;
        this.off = off;
        this.on = on;
    }

    protected override void OnFrame()
    {
        if (picture != null && flame != null) picture.Sprite = flame.ActiveSelf ? on : off;
    }
}
