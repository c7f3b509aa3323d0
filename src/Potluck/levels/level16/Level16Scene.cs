using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level16;

/// <summary>
/// The pumpkin pie kitchen in three scenes side by side. Scene 1: the stand mixer at the top, four pour bowls
/// below it, the salt and sugar bowls with the spoon between them, the board and the rolling pin at the bottom.
/// Scene 2: the dough sheet on a board, the pie mould, the oven waiting above the view and the filling props
/// waiting beside and below it. Scene 3: the baked pie on its serving plate with six cream spots, and the
/// piping bag.
/// </summary>
public static class Level16Scene
{
    public static readonly Vector3 MixerAt = new(0, 2.7f, 0);
    /// <summary>The butter, the water, the cinnamon and the flour, each in a vessel of its own round the mixer.</summary>
    public static readonly Vector3[] PourBowlsAt = { new(-1.05f, 0.15f, 0), new(2.5f, 0.95f, 0), new(1.05f, 0.15f, 0), new(-2.45f, 0.95f, 0) };
    public static readonly Vector3 SaltBowlAt = new(-2.05f, -1.45f, 0), SugarBowlAt = new(2.6f, -1.05f, 0), SpoonAt = new(0.25f, -1.45f, 0);
    public static readonly Vector3 BoardAt = new(0, -4.1f, 0), PinAt = new(0, -5.75f, 0);
    public static readonly Vector3 DoughBallAt = MixerAt + new Vector3(0, 0.2f, 0);

    public static readonly Vector3 SheetAt = new(0, -3.6f, 0), MouldAt = new(0, 0.8f, 0);
    public static readonly Vector3 OvenAt = new(1.0f, 3.1f, 0);
    public static readonly Vector3 TrayIn = new(0, -0.2f, 0), TrayOut = new(0, -1.35f, 0);
    public static readonly Vector3 MilkAt = new(-2.9f, -3.5f, 0), PumpkinAt = new(-1.5f, -3.65f, 0), SugarAt = new(0.1f, -3.55f, 0),
        SaltAt = new(1.45f, -3.7f, 0), CreamAt = new(2.75f, -3.55f, 0), EggsAt = new(-2.3f, -1.2f, 0),
        MixingBowlAt = new(0.9f, -1.1f, 0), WhiskAt = new(3.0f, 0.4f, 0);
    public static readonly Vector3[] EggsOnBowl = { new(-0.4f, 0.25f, 0), new(0, 0.35f, 0), new(0.4f, 0.25f, 0) };

    public static readonly Vector3 PieAt = new(0, -1.3f, 0), BagAt = new(2.0f, -3.6f, 0);
    public const float SpotRadius = 0.7f;

    /// <summary>The hint steps' pictures: the dough mixed and rolled, laid in the mould, the filling poured and baked, and the cream piped on.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/flour-heap", "kitchen/stand-mixer", "food/dough-ball"),
        new("food/dough-ball", "tools/rolling-pin", "kitchen/plate-round"),
        new("food/pumpkin", "kitchen/plate-round", "kitchen/oven"),
        new("tools/piping-bag-white", "food/cream-swirl", "recipe/pumpkin-pie"),
    };

    public static RecipeStep Pairs() => new(
        (ID.Lv16_BatBo, ID.Lv16_MayTron), (ID.Lv16_BatNuoc, ID.Lv16_MayTron),
        (ID.Lv16_BatBotQue, ID.Lv16_MayTron), (ID.Lv16_BatBotMi, ID.Lv16_MayTron),
        (ID.Lv16_Thia, ID.Lv16_BatDuong), (ID.Lv16_Thia, ID.Lv16_BatMuoi), (ID.Lv16_Thia, ID.Lv16_MayTron),
        (ID.Lv16_CucBot, ID.Lv16_Thot), (ID.Lv16_ConLan, ID.Lv16_ThotCoBotLan),
        (ID.Lv16_CucBot, ID.Lv16_KhuonNuong), (ID.Lv16_KhuonNuong, ID.Lv16_BepNuong),
        (ID.Lv16_ChaiSua, ID.Lv16_BatTron), (ID.Lv16_BatBiDo, ID.Lv16_BatTron), (ID.Lv16_BatDuong, ID.Lv16_BatTron),
        (ID.Lv16_BatMuoi, ID.Lv16_BatTron), (ID.Lv16_BatKem, ID.Lv16_BatTron), (ID.Lv16_Trung1, ID.Lv16_BatTron),
        (ID.Lv16_Trung2, ID.Lv16_BatTron), (ID.Lv16_Trung3, ID.Lv16_BatTron),
        (ID.Lv16_PhoiDanhTrung, ID.Lv16_BatCoTheTron), (ID.Lv16_BatCoTheTron, ID.Lv16_KhuonNuongLan1),
        (ID.Lv16_KhuonNuongLan2, ID.Lv16_BepNuong));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, sounds) = LevelBuild.Director<ControlTween, SoundManager>(scene, 16, Pairs(), HintArt);
        var art = new LevelArt(runtime);

        director.trnScene1 = art.SceneRoot(scene, "Scene1", 0f);
        director.trnScene2 = art.SceneRoot(scene, "Scene2", SceneSlide.SceneWidth);
        director.trnScene3 = art.SceneRoot(scene, "Scene3", SceneSlide.SceneWidth);
        BuildDough(director.trnScene1, director, art);
        BuildOven(director.trnScene2, director, art, sounds);
        BuildFilling(director.trnScene2, director, art, sounds);
        BuildCream(director.trnScene3, director, art, sounds);
        DishReveal.Build(director, director.trnKhayDung);
    }

    // ---- scene 1: the dough ----

    static void BuildDough(Node root, ControlTween director, LevelArt art)
    {
        var runtime = root.Scene!.Runtime;
        var mixer = Fixed<MayTron>(root, "MayTron", MixerAt, ID.Lv16_MayTron, 10, Box(new Vector2(2.6f, 1.7f)));
        mixer.parrentCache = root;
        mixer.skeletonAnim = SkeletonOn(mixer.Node, Level16Skeletons.Mixer(runtime));
        director.mayTron = mixer;
        mixer.audioSource = mixer.Node.Add<AudioSource>();
        mixer.runLoop = Kit.Clip(runtime, "mixer");

        var bar = art.Picture(mixer.Node, "Bar", "ui/progress-fill", new Vector3(-1f, -1.15f, 0), 20, 1f);
        bar.Node.LocalScale = new Vector3(4f, 1f, 1f);
        bar.DrawMode = SpriteDrawMode.Sized;
        bar.Size = new Vector2(0, mixer.sliderVec.Y);
        mixer.sprSlider = bar;
        mixer.parComplete = Sparkles(mixer.Node, Vector3.Zero);

        var ball = Item<CucBot>(root, "CucBot", DoughBallAt, ID.Lv16_CucBot, 30, Box(new Vector2(1.5f, 1.1f)));
        ball.parrentCache = root;
        art.Picture(ball.Node, "Picture", "food/dough-ball", Vector3.Zero, 0, 0.9f);
        ball.Node.SetActive(false);
        mixer.objCucBot = ball.Node;

        // A mise en place round the mixer: the flour in a big bowl and the water in a blue one behind, the butter in
        // a terracotta dish and the cinnamon in a little wooden one before it.
        var pours = new (ID Id, string Name, Vessel Vessel, string Sound)[]
        {
            (ID.Lv16_BatBo, "BatBo", new("kitchen/bowl-terracotta", 0.62f, "food/butter", 0.42f), "place"),
            (ID.Lv16_BatNuoc, "BatNuoc", new("kitchen/bowl-blue", 0.8f, "food/water-surface", 0.55f), "pour-water"),
            (ID.Lv16_BatBotQue, "BatBotQue", new("kitchen/bowl-wood", 0.55f, "food/cinnamon-powder", 0.4f), "pour-powder"),
            (ID.Lv16_BatBotMi, "BatBotMi", new("kitchen/bowl-small", 1.05f, "food/flour-heap", 0.75f), "pour-powder"),
        };
        for (int i = 0; i < pours.Length; i++)
        {
            var p = pours[i];
            var side = PourBowlsAt[i].X < 0 ? -1f : 1f;
            PourBowl(root, art, p.Name, p.Id, PourBowlsAt[i], p.Vessel, MixerAt + new Vector3(side * 1.1f, 1.2f, 0), Kit.Clip(root.Scene!.Runtime, p.Sound));
        }

        var salt = Station(root, art, "BatMuoi", ID.Lv16_BatMuoi, SaltBowlAt, new("kitchen/bowl-dots", 0.6f, "food/salt-heap", 0.4f));
        var sugar = Station(root, art, "BatDuong", ID.Lv16_BatDuong, SugarBowlAt, new("kitchen/bowl-sage", 0.75f, "food/sugar-heap", 0.5f));
        var spoon = Item<Thia>(root, "Thia", SpoonAt, ID.Lv16_Thia, 45, Thia.PathNormal);
        spoon.parrentCache = root;
        // The spoon lies with its bowl end to the left.
        art.Picture(spoon.Node, "Picture", "tools/spoon", new Vector3(-0.58f, -0.14f, 0), 0, 1.5f).Node.LocalEuler = new Vector3(0, 0, 90);
        for (int i = 0; i < 2; i++)
        {
            var spoonful = art.Picture(spoon.Node, i == 0 ? "Salt" : "Sugar", i == 0 ? "food/salt-heap" : "food/sugar-heap", new Vector3(-1.5f, -0.15f, 0), 1, 0.3f);
            spoonful.Node.SetActive(false);
            spoon.objSteps[i] = spoonful.Node;
        }
        spoon.colliderBats[0] = salt.Node.Get<OutlineCollider>();
        spoon.colliderBats[1] = sugar.Node.Get<OutlineCollider>();

        var board = Fixed<Thot>(root, "Thot", BoardAt, ID.Lv16_Thot, 2, Box(new Vector2(3.0f, 2.0f)));
        board.parrentCache = root;
        board.skeletonAnim = SkeletonOn(board.Node, Level16Skeletons.Board(runtime), -1);
        board.rolling = board.Node.Add<ScrubbedAnimation>();

        var pin = Item<ConLan>(root, "ConLan", PinAt, ID.Lv16_ConLan, 40, Box(new Vector2(2.8f, 0.7f)));
        pin.parrentCache = root;
        pin.totalRequiredDistance = 3000f;
        pin.audioSource = pin.Node.Add<AudioSource>();
        art.Picture(pin.Node, "Picture", "tools/rolling-pin", Vector3.Zero, 0, 1f);

        // The baker's worktop round the board: an apple and a pear to its left, the utensil crock and the flour jar
        // to its right, and a flour jar and herbs on the shelf. Nothing is a pumpkin: the filling's is the puree.
        art.Furnish(root,
            new Furnishing("food/apple", -2.85f, -4.85f, 0.8f),
            new Furnishing("food/pear", -2.95f, -5.8f, 0.75f),
            new Furnishing("kitchen/crock-utensils", 2.95f, -4.0f, 0.8f),
            new Furnishing("kitchen/jar-flour", 2.8f, -6.1f, 0.95f),
            new Furnishing("kitchen/jar-flour", -2.95f, KitchenSet.ShelfTop, 0.6f), new Furnishing("kitchen/pot-herbs", -1.9f, KitchenSet.ShelfTop, 0.7f));
    }

    /// <summary>
    /// A vessel on the worktop and what it holds: its picture scaled evenly, and its content (a liquid lying flat
    /// within its rim, or a heap standing in it) at a scale of its own; both draw and touch in proportion.
    /// </summary>
    readonly record struct Vessel(string Picture, float Scale, string Content, float ContentScale)
    {
        /// <summary>The box the vessel is picked up and dropped on by: a small bowl's at scale 0.8, in proportion.</summary>
        public Vector2 Box => new Vector2(1.3f, 1.0f) * (Scale / 0.8f);
    }

    static BatGiaViDo PourBowl(Node root, LevelArt art, string name, ID id, Vector3 at, Vessel vessel, Vector3 pourAt, AudioClip? sound)
    {
        var bowl = Item<BatGiaViDo>(root, name, at, id, 20, Box(vessel.Box));
        bowl.parrentCache = root;
        bowl.pourPosition = pourAt;
        bowl.pourSound = sound;
        VesselPictures(bowl.Node, art, vessel);
        return bowl;
    }

    static void VesselPictures(Node bowl, LevelArt art, Vessel vessel)
    {
        art.Picture(bowl, "Bowl", vessel.Picture, Vector3.Zero, 0, vessel.Scale);
        var content = art.Picture(bowl, "Content", vessel.Content, new Vector3(0, 0.25f * vessel.Scale, 0), 1, vessel.ContentScale);
        if (vessel.Content.EndsWith("-surface")) content.Node.LocalScale = new Vector3(0.3f, 0.11f, 1) * (vessel.ContentScale / 0.55f);
    }

    static IngredientDrag Station(Node root, LevelArt art, string name, ID id, Vector3 at, Vessel vessel)
    {
        var bowl = Fixed<IngredientDrag>(root, name, at, id, 20, Box(vessel.Box));
        VesselPictures(bowl.Node, art, vessel);
        return bowl;
    }

    // ---- scene 2: the mould and the oven ----

    static void BuildOven(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var board = art.Picture(root, "Thot", "kitchen/cutting-board", SheetAt, 1, 1f);
        director.trnThot = board.Node;
        var sheet = Item<CucBot2>(root, "CucBot2", SheetAt + new Vector3(0, 0.1f, 0), ID.Lv16_CucBot, 30, Disc(0.9f));
        sheet.parrentCache = root;
        art.Picture(sheet.Node, "Picture", "food/pizza-rolled", Vector3.Zero, 0, 0.55f);

        var mould = Item<KhuonNuong>(root, "KhuonNuong", MouldAt, ID.Lv16_KhuonNuong, 25, Disc(1.0f));
        mould.parrentCache = root;
        art.Picture(mould.Node, "Mould", "kitchen/pie-tin", Vector3.Zero, 0, 0.75f);
        mould.renderBanh = art.Picture(mould.Node, "Crust", "food/pie-crust", Vector3.Zero, 1, 0.5f);
        mould.renderBanh.Node.SetActive(false);
        mould.sprBanhNuong = art.Sprite("food/pie-crust-baked");
        // The filling grows to fill the crust, not the whole picture's square.
        var fillingHolder = new Node("FillingHolder", mould.Node) { LocalScale = new Vector3(0.5f) };
        mould.renderBotBanh = art.Picture(fillingHolder, "Filling", "food/pumpkin-filling", Vector3.Zero, 2, 1f);
        mould.renderBotBanh.Node.LocalScale = new Vector3(0.2f);
        mould.renderBotBanh.Alpha = 0f;
        mould.sprBotChin = art.Sprite("food/pumpkin-filling-baked");
        director.trnKhuon = mould.Node;

        var oven = Fixed<BepNuong>(root, "BepNuong", OvenAt + new Vector3(0, SceneSlide.SceneWidth, 0), ID.None, 5, Box(new Vector2(3.0f, 2.6f)));
        oven.oldPos = OvenAt;
        art.Picture(oven.Node, "Picture", "kitchen/oven", Vector3.Zero, 0, 0.78f);
        var tray = new Node("Khay", oven.Node) { LocalPosition = TrayIn };
        art.Picture(tray, "Picture", "kitchen/oven-tray", Vector3.Zero, -1, 0.75f);
        oven.trnKhay = tray;
        oven.posStartKhay = TrayIn;
        oven.posEndKhay = TrayOut;
        oven.khuonNuong = mould;
        oven.parSmoke = LevelBuild.Smoke(oven.Node, new Vector3(0, 0.8f, 0));
        var bar = art.Picture(oven.Node, "Bar", "ui/progress-fill", new Vector3(-1.4f, -1.2f, 0), 20, 1f);
        bar.Node.LocalScale = new Vector3(3f, 0.6f, 1f);
        bar.DrawMode = SpriteDrawMode.Sized;
        bar.Size = new Vector2(0, oven.sliderVec.Y);
        oven.sprSlider = bar;
        mould.bepNuong = oven;
        mould.trnKhayNuong = tray;
        director.trnBepNuong = oven.Node;
        director.bepNuong = oven;
    }

    // ---- scene 2: the filling ----

    static void BuildFilling(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        var bowl = Fixed<BatTron>(root, "BatTron", MixingBowlAt, ID.Lv16_BatTron, 15, Box(new Vector2(2.2f, 1.4f)));
        bowl.parrentCache = root;
        bowl.pourPosition = KhuonNuong.HomeAfterFirstBake + new Vector3(0.9f, 1.0f, 0);
        bowl.skeletonAnim = SkeletonOn(bowl.Node, Level16Skeletons.MixingBowl(root.Scene!.Runtime));
        bowl.whisking = bowl.Node.Add<ScrubbedAnimation>();
        director.batTron = bowl;
        director.trnBatTron = Waiting(bowl, new Vector3(0, -SceneSlide.SceneWidth, 0));

        var into = MixingBowlAt + new Vector3(0, 1.0f, 0);
        var runtime = root.Scene!.Runtime;
        director.trnChaiSua = Waiting(Bottle(root, art, into + new Vector3(-0.8f, 0.2f, 0), sounds), new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnBatBiDo = Waiting(PourBowl(root, art, "BatBiDo", ID.Lv16_BatBiDo, PumpkinAt, new("kitchen/bowl-steel", 0.95f, "food/pumpkin-puree", 0.7f), into + new Vector3(-0.8f, 0, 0), Kit.Clip(runtime, "pour-oil")), new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnBatDuong = Waiting(PourBowl(root, art, "BatDuong", ID.Lv16_BatDuong, SugarAt, new("kitchen/bowl-sage", 0.75f, "food/sugar-heap", 0.5f), into + new Vector3(-0.7f, 0, 0), Kit.Clip(runtime, "pour-powder")), new Vector3(-SceneSlide.SceneWidth, 0, 0));
        director.trnBatMuoi = Waiting(PourBowl(root, art, "BatMuoi", ID.Lv16_BatMuoi, SaltAt, new("kitchen/bowl-dots", 0.6f, "food/salt-heap", 0.4f), into + new Vector3(0.8f, 0, 0), Kit.Clip(runtime, "pour-powder")), new Vector3(SceneSlide.SceneWidth, 0, 0));
        director.trnBatKem = Waiting(PourBowl(root, art, "BatKem", ID.Lv16_BatKem, CreamAt, new("kitchen/bowl-band-blue", 0.75f, "food/cream-surface", 0.55f), into + new Vector3(0.8f, 0, 0), Kit.Clip(runtime, "pour-oil")), new Vector3(-SceneSlide.SceneWidth, 0, 0));

        var eggs = Fixed<IngredientDrag>(root, "BatTrung", EggsAt, ID.None, 18, Box(new Vector2(0.1f, 0.1f)));
        art.Picture(eggs.Node, "Bowl", "kitchen/bowl-wood", Vector3.Zero, 0, 0.8f);
        var eggIds = new[] { ID.Lv16_Trung1, ID.Lv16_Trung2, ID.Lv16_Trung3 };
        for (int i = 0; i < 3; i++)
        {
            var egg = Item<Trung>(eggs.Node, "Trung" + (i + 1), EggsOnBowl[i], eggIds[i], 22 + i, Disc(0.3f));
            egg.parrentCache = eggs.Node;
            egg.batTron = bowl;
            egg.indexTrung = i;
            var cracking = Skeleton(bowl.Node, "TrungFake" + (i + 1), Level16Skeletons.CrackingEgg(root.Scene!.Runtime), new Vector3(-0.3f + 0.3f * i, 0.9f, 0), 20);
            var fake = cracking.Node.Add<TrungFake>();
            fake.batTron = bowl;
            fake.indexEgg = i;
            fake.crackSound = sounds.eggCracking;
            fake.placeSound = sounds.place;
            cracking.Node.SetActive(false);
            bowl.objDapTrung[i] = fake;
            art.Picture(egg.Node, "Picture", "food/egg", Vector3.Zero, 0, 0.5f);
        }
        director.trnBatTrung = Waiting(eggs, new Vector3(-SceneSlide.SceneWidth, 0, 0));

        var whisk = Item<PhoiDanhTrung>(root, "PhoiDanhTrung", WhiskAt, ID.Lv16_PhoiDanhTrung, 35, PhoiDanhTrung.PathNormal);
        whisk.parrentCache = root;
        whisk.Node.Get<OutlineCollider>()!.PressPriority = 10;
        // Its strokes stay in the bowl, however far the hand goes.
        whisk.limitCollider = StirArea(bowl.Node, new Vector3(0, 1.53f, 0), new Vector2(2.0f, 0.8f));
        whisk.audioSource = whisk.Node.Add<AudioSource>();
        whisk.loopSound = Kit.Clip(root.Scene!.Runtime, "whisk");
        // The picture's wires hang from its handle; at rest the whisk stands wires up, and carried it turns over.
        var picture = art.Picture(whisk.Node, "Picture", "tools/whisk", new Vector3(0, 1.7f, 0), 0, 0.83f);
        picture.Node.LocalEuler = new Vector3(0, 0, 180);
        whisk.sprite = picture;
        director.trnPhoiDanhTrung = Waiting(whisk, new Vector3(SceneSlide.SceneWidth, 0, 0));
        // At rest the whisk stands in a crock on the worktop.
        art.Picture(root, "WhiskCrock", "kitchen/utensil-crock", WhiskAt + new Vector3(0, 0.68f, 0), 36, 0.8f);

        // The pie baker's worktop: a bowl of fruit, an apple and a cloth at the front, the plates for serving, and a
        // flour jar on the shelf.
        art.Furnish(root,
            new Furnishing("kitchen/fruit-bowl", -2.6f, -5.8f, 1.0f),
            new Furnishing("food/apple", -1.5f, -5.6f, 0.7f),
            new Furnishing("kitchen/tea-towel", 0.5f, -5.6f, 0.42f, -6f),
            new Furnishing("kitchen/plates-stack", 2.6f, -5.4f, 1.1f),
            new Furnishing("kitchen/jar-flour", -2.95f, KitchenSet.ShelfTop, 0.6f));
    }

    static ChaiSua Bottle(Node root, LevelArt art, Vector3 pourAt, SoundManager sounds)
    {
        var bottle = Item<ChaiSua>(root, "ChaiSua", MilkAt, ID.Lv16_ChaiSua, 20, Box(new Vector2(1.0f, 1.2f)));
        bottle.parrentCache = root;
        bottle.posInXoong = pourAt;
        bottle.pourSound = sounds.pouring_water;
        art.Picture(bottle.Node, "Picture", "food/milk", Vector3.Zero, 0, 0.9f);
        return bottle;
    }

    /// <summary>A filling prop hidden and waiting off the view, by that offset from its place.</summary>
    static Node Waiting(IngredientDrag prop, Vector3 offset)
    {
        prop.Node.LocalPosition = prop.oldPos + offset;
        prop.Node.SetActive(false);
        return prop.Node;
    }

    // ---- scene 3: the cream ----

    static void BuildCream(Node root, ControlTween director, LevelArt art, SoundManager sounds)
    {
        // The pumpkins left over and the milk stand on the shelf above the finished pie.
        art.Picture(root, "Pumpkin", "food/pumpkin", new Vector3(-1.5f, 3.8f, 0), -50, 1.2f);
        art.Picture(root, "PumpkinSmall", "food/pumpkin", new Vector3(-0.45f, 3.7f, 0), -50, 0.9f);
        art.Picture(root, "Milk", "food/milk", new Vector3(1.5f, 3.85f, 0), -50, 1.2f);
        var plate = new Node("KhayDung", root) { LocalPosition = PieAt };
        art.Picture(plate, "Plate", "kitchen/plate-round", Vector3.Zero, 0, 1.2f);
        art.Picture(plate, "Crust", "food/pie-crust-baked", Vector3.Zero, 1, 0.8f);
        art.Picture(plate, "Filling", "food/pumpkin-filling-baked", Vector3.Zero, 2, 0.8f);
        director.trnKhayDung = plate;
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI * 2f * i / 6f + MathF.PI / 6f;
            var node = new Node("BanhKem" + (i + 1), plate) { LocalPosition = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * SpotRadius };
            node.Add<RectCollider>().Size = new Vector2(0.4f, 0.4f);
            node.Add<AudioSource>();
            var spot = node.Add<BanhKem>();
            spot.parComplete = Sparkles(node, Vector3.Zero);
            spot.Filled += () =>
            {
                sounds.PlaySoundFX(sounds.magic);
                director.CompleteLevel();
            };
            var look = node.Add<CreamSpotLook>();
            look.spot = spot;
            var holder = new Node("CreamHolder", node) { LocalScale = new Vector3(0.19f) };
            look.picture = art.Picture(holder, "Cream", "food/cream-dollop", Vector3.Zero, 5, 1f);
        }

        // The pie is served from a dressed worktop: flowers, a kettle and a bowl of fruit at the back, the cookie jar,
        // the utensil crock and apples at its sides, the plates and a cloth at the front, clear of the bag's way to the pie.
        art.Furnish(root,
            new Furnishing("kitchen/vase-flowers", -2.8f, 0.4f, 1.15f), new Furnishing("kitchen/fruit-bowl", 2.75f, 0.45f, 1.0f),
            new Furnishing("kitchen/plates-stack", -2.6f, -5.0f, 1.2f), new Furnishing("kitchen/tea-towel", -1.1f, -5.55f, 0.4f, 5f),
            new Furnishing("kitchen/jar-cookies", -2.8f, -2.4f, 1.0f), new Furnishing("kitchen/crock-utensils", 2.9f, -1.6f, 0.85f),
            new Furnishing("food/apple", -1.9f, -3.6f, 0.6f), new Furnishing("food/apple", -1.45f, -3.8f, 0.55f),
            new Furnishing("kitchen/kettle-steel", -2.85f, 1.6f, 1.0f));

        var bag = Item<TuiKem>(root, "TuiKem", BagAt, ID.None, 60, TuiKem.pathNormal);
        bag.parrentCache = root;
        // The picture's pivot sits just above its tip, so the drawn nozzle is where the bag's nozzle touches.
        var picture = art.Picture(bag.Node, "Picture", "tools/piping-bag-cream", new Vector3(TuiKem.Nozzle.X + 0.15f, TuiKem.Nozzle.Y + 0.13f, 0), 0, 1.25f);
        picture.Node.LocalEuler = new Vector3(0, 0, -49);
        director.tuiKem = bag;
    }

    // ---- shared pieces ----

    static ParticleEmitter Sparkles(Node parent, Vector3 at) => LevelBuild.Particles(parent, "Sparkles", at, new ParticleLook
    {
        Burst = 10, Lifetime = new(0.4f, 0.8f), Speed = new(0.6f, 1.4f), Size = new(0.08f, 0.16f),
        Colour = Color.Hex("#fff2a8"), Spread = 360f, Order = 70,
    });
}
