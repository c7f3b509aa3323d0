/*
 * Builds one long pointer script that plays the level, reading the coordinates from Level24Scene
 * so that gestures follow the layout. Script appends the six stations in scene order, and the
 * gestures and waits run later, when the script is played. For that reason conditions are lambdas
 * that look up the director, the runtime and the items at the moment of the wait. Each station
 * starts from a settled scene, because the one before it ends by waiting for the scene change and
 * for dragging to be free. Between gestures the script waits on item states (objectID), since a
 * drop matches by the states of both items.
 */
using System.Numerics;
using Potluck.Engine;
using L = Potluck.Level24.Level24Scene;

namespace Potluck.Level24;

/// <summary>
/// Cooks the ratatouille from the opening to the win screen by pointer input alone: the garden picked, the
/// vegetables washed, the board's vegetables cut and the tomato blanched and peeled, both sauces cooked, stirred
/// and carried to the mascot, the slices laid in the dish, the dish baked and served with its garnish.
/// </summary>
public static class Level24PlayThrough
{
    static readonly Vector2 GardenBasket = Flat(L.GardenBasketAt);
    /// <summary>
    /// The pan's origin is (0, -1.1), and its collider box is set off by (0.2, 0.1). The same
    /// offset here gives (0.2, -1.0), the middle of the box, for both drops into the pan and
    /// picking the pan up.
    /// </summary>
    static readonly Vector2 PanCentre = Flat(L.StoveAt + L.PanOnStove) + new Vector2(0.2f, 0.1f);
    /// <summary>Where a settled spoon lies in its pan, in the world.</summary>
    static readonly Vector2 SpoonInPan = Flat(L.StoveAt + L.PanOnStove + Thia.InPan);
    /// <summary>
    /// Both pans are built by the same Stove method at StoveAt, so this point (1.75, -2.55) and
    /// PanCentre serve PanOne and PanTwo alike.
    /// </summary>
    static readonly Vector2 Knob = Flat(L.StoveAt + L.KnobOnStove);
    /// <summary>
    /// An empty spot right of the oven, whose open outline ends near x 2.44. The baked dish
    /// released here finds no target and goes home, and that return calls MoveDecorScene.
    /// </summary>
    static readonly Vector2 Away = new(2.8f, -1.5f);

    /// <summary>Where each dirty vegetable is laid in the basin, each inside its bounds and apart from the others.</summary>
    static Vector2 BasinSpot(int i) => Flat(L.BasinAt) + new Vector2(-1.0f + (i % 4) * 0.65f, i < 4 ? 0.25f : -0.35f);

    public static PointerScript Script(Runtime runtime)
    {
        // Read once while the script is being built. With no GameManager or start screen it is
        // null, and the first wait then passes at once.
        var display = GameManager.THIS?.startTapScreen;
        var script = new PointerScript()
            .WaitUntil(() => display == null || display.isSkipCutSceneStart, "the opening ends", 10f)
            .Wait(1.2f);
        // The order is fixed: a station presses points that hold something only after the station
        // before it has finished.
        Garden(script);
        Sink(script);
        Board(script);
        PanOne(script);
        PanTwo(script);
        Dish(script);
        return script.WaitForWin(20f);
    }

    static void Garden(PointerScript script)
    {
        for (int i = 0; i < L.RootAt.Length; i++)
        {
            // Pressed 0.4 above the root's origin, inside its box, which is set off 0.3 upward.
            // For the first root this is (-2.37, -0.8).
            var root = Flat(L.RootAt[i] + Cay.PulledFrom) + new Vector2(0, 0.4f);
            // One unbroken press does both jobs. The hold lasts 2.15 s, a little over PullSeconds,
            // so Cay.Pulled has started the drag before the pointer moves off to the basket.
            // Releasing after the pull and pressing again would let the root go where it stands.
            script.WaitUntil(Free, "dragging is free", 5f)
                .Press(root).Wait(Cay.PullSeconds + 0.15f).MoveTo(GardenBasket, 0.4f).Wait(0f).Release().Wait(0.2f);
        }
        // The same sum that BuildGarden uses to place a fruit: the first is at (-1.8, 2.0) +
        // (-0.5, 0.5) = (-2.3, 2.5).
        foreach (var (plant, at, _) in L.Fruits) script.Drag(Flat(L.PlantAt[plant] + at), GardenBasket, 0.4f).Wait(0.2f);
        // The basket checks for the end of the scene at every drop, so the change follows the
        // eighth: four roots and four fruits.
        script.WaitUntil(() => Director().trnScene2!.ActiveSelf && Free(), "the sink scene is in", 8f);
    }

    static void Sink(PointerScript script)
    {
        // The plug goes in first. The basin's filled state has no pair with the plug, so it could
        // not be dropped there after the tap has run.
        script.Drag(Flat(L.PlugAt), Flat(L.BasinAt + L.PlugInBasin), 0.3f).Wait(0.3f);
        for (int i = 0; i < L.WashKinds.Length; i++) script.Drag(Flat(L.DirtyAt(i)), BasinSpot(i), 0.3f).Wait(0.2f);
        script.Tap(Flat(L.TapAt))
            .WaitUntil(() => Runtime().FindAll<RauCuBan>().All(v => v.isMakeClean), "every vegetable is clean", 5f);
        // The vegetables are picked up from the very spots where they were dropped, which works
        // because BasinSpot keeps them apart and within the basin's bounds.
        for (int i = 0; i < L.WashKinds.Length; i++) script.Drag(BasinSpot(i), Flat(L.WashBasketAt), 0.3f).Wait(0.25f);
        // Pulling the plug drains the basin, and the end of the draining triggers the check that
        // leads on to the board.
        script.WaitUntil(() => Director().napBitCong!.isCanUsing, "the plug can be pulled", 3f)
            .Tap(Flat(L.BasinAt + L.PlugInBasin))
            .WaitUntil(() => !Director().trnScene2!.ActiveSelf && Free(), "the board scene is in", 8f);
    }

    static void Board(PointerScript script)
    {
        var board = Flat(L.BoardAt + L.OnBoard);
        var knife = Flat(L.KnifeAt) + L.KnifeGrip;
        // A point 0.6 above the cutting height, (0, -0.64). It lies over the vegetable too, whose
        // disc is centred at (0, -0.9), so the tap relies on the knife's higher press priority.
        var onKnife = new Vector2(0, L.CutY + 0.6f);
        foreach (var (name, _, onBoard, at) in L.BoardVegetables)
        {
            // The tomato needs scoring, blanching and peeling before it can be chopped, so it is
            // handled on its own after the loop.
            if (onBoard == ID.Lv24_CaChua) continue;
            var veg = Find<BoardVegetable>(name);
            // The knife pairs with the state a vegetable takes on the board, not with its waiting
            // state, so the script waits for the landing before it brings the knife.
            script.Drag(Flat(at), board, 0.3f)
                .WaitUntil(() => veg().objectID == onBoard, name + " lies on the board", 3f)
                .Drag(knife, board, 0.3f);
            // Ten cuts take nine taps. The carrot, onion and pepper are in the knife's halving set
            // and need one more; garlic is not.
            Chops(script, onKnife, onBoard == ID.Lv24_Toi ? 9 : 10);
            script.WaitUntil(() => veg().objectID == ID.Lv24_NguyenLieuDaThai && KnifeHome(), name + " is chopped", 5f)
                .Drag(board, Flat(L.WoodBowlAt), 0.3f).Wait(0.4f);
        }
        var tomato = Find<CaChua>("CaChua");
        var porcelain = Flat(L.PorcelainAt);
        // Index 4 is the tomato, both here and in BowlSlot(4), where it lies in the porcelain
        // bowl: (1.7, -4.3) + (0.7, 0.2) = (2.4, -4.1). Reordering BoardVegetables means changing
        // both.
        script.Drag(Flat(L.BoardVegetables[4].At), board, 0.3f)
            .WaitUntil(() => tomato().objectID == ID.Lv24_CaChua, "the tomato lies on the board", 3f)
            .Drag(knife, board, 0.3f)
            .WaitUntil(() => tomato().objectID == ID.Lv24_CaChuaCatLan1 && KnifeHome(), "the tomato is scored", 5f)
            .Drag(board, porcelain, 0.3f).Wait(0.4f)
            .Drag(Flat(L.KettleAt), porcelain, 0.3f)
            .WaitUntil(() => tomato().objectID == ID.Lv24_CaChuaCoTheBocVo, "the tomato is blanched", 8f)
            .Drag(porcelain + Flat(L.BowlSlot(4)), board, 0.3f)
            .WaitUntil(() => tomato().isCanUsing, "the tomato is ready to peel", 3f);
        // One tap more than the tapsBeforeComplete of 4 set in BuildTomato.
        for (int i = 0; i < 5; i++) script.Tap(board).Wait(0.15f);
        script.WaitUntil(() => tomato().objectID == ID.Lv24_CaChuaDaBocVo, "the tomato is peeled", 3f)
            .WaitUntil(KnifeHome, "the knife is home", 3f)
            .Drag(knife, board, 0.3f);
        // The peeled tomato has its own state outside the halving set, so nine taps do, as for
        // garlic.
        Chops(script, onKnife, 9);
        script.WaitUntil(() => tomato().objectID == ID.Lv24_NguyenLieuDaThai && KnifeHome(), "the tomato is chopped", 5f)
            .Drag(board, Flat(L.WoodBowlAt), 0.3f)
            .WaitUntil(() => !Director().trnScene3!.ActiveSelf && Free(), "the first pan's scene is in", 8f);
    }

    /// <summary>Taps the knife for each chop that waits for a tap.</summary>
    static void Chops(PointerScript script, Vector2 knife, int taps)
    {
        // Tapping at a fixed pace could lose taps while the knife is still moving, so each tap
        // waits for isCanBam. Asking for any knife lets both boards share this method.
        for (int i = 0; i < taps; i++)
            script.WaitUntil(() => Runtime().FindAll<BoardKnife>().Any(k => k.isCanBam), "the knife waits for a tap", 3f).Tap(knife).Wait(0.05f);
    }

    static void PanOne(PointerScript script)
    {
        Func<Chao> pan = () => Director().chao!;
        // The oil must be in before the knob is tapped; the heated pan becomes ChaoStep1, the
        // state that garlic pairs with.
        script.Drag(Flat(L.OilAt), PanCentre, 0.4f)
            .Wait(0.3f)
            .Tap(Knob)
            .WaitUntil(() => pan().objectID == ID.Lv24_ChaoStep1, "the oil is hot", 5f);
        Add(script, pan, "Toi", ID.Lv24_ChaoStep2);
        Stir(script, pan, ID.Lv24_ChaoStep3);
        Add(script, pan, "HanhTay", ID.Lv24_ChaoStep4);
        Stir(script, pan, ID.Lv24_ChaoStep5);
        // Pepper, tomato and carrot all pair with ChaoStep5, and the pan moves on when the three
        // are in. The first two therefore pass null, and the last waits for ChaoStep6.
        Add(script, pan, "OtChuong", null);
        Add(script, pan, "CaChua", null);
        Add(script, pan, "CaRot", ID.Lv24_ChaoStep6);
        Add(script, pan, "LaNguyetQue", ID.Lv24_ChaoStep7);
        Stir(script, pan, ID.Lv24_ChaoStep8);
        // Turning the stove off calls MoveBatSot, so the script waits for dragging to be free
        // before it pours into the sauce bowl, which starts off to the side.
        script.Tap(Knob)
            .WaitUntil(() => pan().isCanDrag && Free(), "the first pan can be carried", 5f)
            .Drag(PanCentre, Flat(L.SauceBowlAt), 0.4f)
            .WaitUntil(() => Runtime().Find<BatSot>()?.objectID == ID.Lv24_BatSotDay, "the sauce bowl is full", 5f)
            .Drag(Flat(L.SauceBowlAt), Flat(L.MascotAt), 0.4f)
            .WaitUntil(() => Director().trnScene5!.ActiveSelf && Free(), "the blender scene is in", 8f);
    }

    static void PanTwo(PointerScript script)
    {
        Func<Chao> pan = () => Director().chao2!;
        Func<MayXay> blender = () => Director().mayXay!;
        // The lid has to come off again before the blender can be carried: first it waits to be
        // draggable and visible, then the blender's own isCanDrag is awaited.
        script.Drag(Flat(L.TomatoBowlAt), Flat(L.BlenderAt), 0.4f)
            .WaitUntil(() => blender().objectID == ID.Lv24_MayXayStep1, "the blender is filled", 5f)
            .Drag(Flat(L.LidAt), Flat(L.LidOnBlender), 0.3f)
            .WaitUntil(() => blender().isCanOn, "the lid is on", 3f)
            .Tap(Flat(L.BlenderAt))
            .WaitUntil(() => blender().napMayXay!.isCanDrag && blender().napMayXay!.Node.ActiveSelf, "the blending is done", 5f)
            .Drag(Flat(L.LidOnBlender), Flat(L.LidAt), 0.3f)
            .WaitUntil(() => blender().isCanDrag, "the blender is free", 3f)
            .Drag(Flat(L.BlenderAt), PanCentre, 0.4f)
            .WaitUntil(() => pan().objectID == ID.Lv24_ChaoStep8, "the sauce is in the second pan", 5f)
            .Tap(Knob)
            .WaitUntil(() => pan().objectID == ID.Lv24_ChaoStep9, "the sauce simmers", 5f);
        // Salt and sugar leave the pan in ChaoStep9; the pepper, as the third, brings ChaoStep10.
        Add(script, pan, "Muoi", null);
        Add(script, pan, "Duong", null);
        Add(script, pan, "HatTieu", ID.Lv24_ChaoStep10);
        Stir(script, pan, ID.Lv24_ChaoStep11);
        // The bowl that held the tomatoes is used again for the sauce, so its isCanDrag is awaited
        // along with the pan's.
        script.Tap(Knob)
            .WaitUntil(() => pan().isCanDrag && Free() && Runtime().Find<BatSotXay>()!.isCanDrag, "the second pan can be carried", 5f)
            .Drag(PanCentre, Flat(L.TomatoBowlAt), 0.4f)
            .WaitUntil(() => Runtime().Find<BatSotXay>()?.objectID == ID.Lv24_BatSotDay, "the second bowl is full", 5f)
            .Drag(Flat(L.TomatoBowlAt), Flat(L.MascotAt), 0.4f)
            .WaitUntil(() => Director().trnScene6!.ActiveSelf && Free(), "the baking scene is in", 8f);
    }

    static void Dish(PointerScript script)
    {
        var board = Flat(L.SliceBoardAt + L.OnBoard);
        var knife = Flat(L.SliceKnifeAt) + L.KnifeGrip;
        var onKnife = new Vector2(L.SliceBoardAt.X, L.SliceY + 0.6f);
        for (int i = 0; i < L.SliceVegetables.Length; i++)
        {
            var (name, _, _, kind) = L.SliceVegetables[i];
            var veg = Find<NguyenLieuThai2>(name);
            script.WaitUntil(Free, "dragging is free", 5f)
                .Drag(Flat(L.SliceVegetableAt(i)), board, 0.3f)
                .WaitUntil(() => veg().objectID == kind, name + " lies on the board", 3f)
                .Drag(knife, board, 0.3f);
            // Five cuts take four taps, one fewer than the cuts, as on the first board.
            Chops(script, onKnife, 4);
            script.WaitUntil(() => veg().objectID == ID.Lv24_NguyenLieuDaThai && KnifeHome(), name + " is sliced", 5f)
                .Drag(board, Flat(L.DishAt), 0.3f).Wait(0.3f);
        }
        var dish = Flat(L.DishAt);
        Func<BatSot2> baking = () => Director().batSot2!;
        // The five counted drops are the sliced vegetables. After them come oil, herbs and foil,
        // each waiting for the dish's next state. The foil is pressed on the roll and carried in
        // the same press, because the sheet appears under the pointer. The tap that closes the
        // oven lands at (0.2, 2.3), above the dish, which lies at (0.2, 0.55).
        script.WaitUntil(() => Free() && Director().numberGiaViScene6 == 5, "the oven is in", 8f)
            .Drag(Flat(L.DishOilAt), dish, 0.4f)
            .WaitUntil(() => baking().objectID == ID.Lv24_BatSot2_1, "the dish is oiled", 5f)
            .Drag(Flat(L.HerbsAt), dish, 0.3f)
            .WaitUntil(() => baking().objectID == ID.Lv24_BatSot2_2, "the herbs are on", 3f)
            .Press(Flat(L.FoilRollAt)).Wait(0.1f).MoveTo(dish, 0.4f).Wait(0f).Release()
            .WaitUntil(() => baking().objectID == ID.Lv24_BatSot2_3, "the foil is on", 3f)
            .Tap(Flat(L.OvenAt))
            .WaitUntil(() => Runtime().Find<BepNuong>()?.objectID == ID.Lv24_BepNuong, "the oven is open", 3f)
            .Drag(dish, Flat(L.OvenAt), 0.4f)
            .WaitUntil(() => Runtime().Find<BepNuong>()?.door?.isHaveCake ?? false, "the dish is in the oven", 3f)
            .Tap(Flat(L.OvenAt) + new Vector2(0, 1f))
            .WaitUntil(() => baking().isBaked, "the dish is baked", 8f)
            .Drag(Flat(L.OvenAt + L.DishInOven), Away, 0.4f)
            .WaitUntil(() => Director().objBatSotFake!.ActiveSelf && Free(), "the plate is in", 8f)
            .Drag(Flat(ControlTween.DishAside), Flat(L.PlateAt), 0.4f)
            .WaitUntil(() => Runtime().Find<DiaTo>()?.objectID == ID.Lv24_DiaTo2, "the dish is on the plate", 5f)
            .Drag(Flat(L.GarnishAt), Flat(L.PlateAt), 0.3f);
    }

    /// <summary>Drops an ingredient of the pan's scene on the pan once the pan takes drops again.</summary>
    static void Add(PointerScript script, Func<Chao> pan, string name, ID? then)
    {
        script.WaitUntil(() => Free() && pan().collier!.Enabled, "the pan takes " + name, 5f)
            .Drag(Flat(At(name)), PanCentre, 0.3f);
        // An ingredient that leaves the pan's state unchanged is judged by its own disappearance.
        // This needs names to be unique among the NguyenLieu items, or another one of that name
        // would hold the wait open.
        if (then is { } state) script.WaitUntil(() => pan().objectID == state, name + " is in", 5f);
        else script.WaitUntil(() => Runtime().FindAll<NguyenLieu>().All(i => i.Node.Name != name), name + " is used", 3f);
    }

    /// <summary>
    /// Searches both lists in turn and throws if the name is in neither, while the script is being
    /// built.
    /// </summary>
    static Vector3 At(string name) =>
        L.PanOneItems.Concat(L.Seasonings).First(i => i.Name == name).At;

    /// <summary>Carries the spoon into the pan and sweeps it to and fro until the stir is done.</summary>
    static void Stir(PointerScript script, Func<Chao> pan, ID then)
    {
        // Twenty points alternate 1.1 right and 0.8 left of the spoon, so strokes are 1.9 units
        // long. The path is 1.1 + 19 × 1.9 = 37.2 units, about three times the 12 that a stir asks
        // for.
        var sweep = new List<Vector2>();
        for (int i = 0; i < 20; i++) sweep.Add(SpoonInPan + new Vector2(i % 2 == 0 ? 1.1f : -0.8f, 0));
        // There is a spoon in each pan's scene, so the one in the inactive scene has to be ruled
        // out.
        script.WaitUntil(() => Free() && Runtime().FindAll<Thia>().Any(s => s.isCanDrag && s.Node.ActiveInHierarchy), "the spoon is home", 5f)
            .Drag(Flat(L.SpoonAt), PanCentre, 0.3f)
            .WaitUntil(() => Runtime().FindAll<Thia>().Any(s => s.isMovingInPan), "the spoon is in the pan", 3f)
            .Press(SpoonInPan).Wait(0.1f).MoveAlong(sweep, 5f).Wait(0f).Release()
            .WaitUntil(() => pan().objectID == then, "the stir is done", 3f);
    }

    /// <summary>
    /// Returns a function so that the search happens during play. First throws when nothing
    /// matches. The type matters as much as the name: "CaChua" names a board vegetable, a pan
    /// ingredient and a slicing vegetable.
    /// </summary>
    static Func<T> Find<T>(string name) where T : Component =>
        () => Runtime().FindAll<T>().First(c => c.Node.Name == name);

    /// <summary>
    /// Asks this of the knives of both boards; with no knife found it is true.
    /// </summary>
    static bool KnifeHome() => Runtime().FindAll<BoardKnife>().All(k => k.isCanDrag);

    static ControlTween Director() => ControlTween.THIS!;

    static Runtime Runtime() => ControlTween.THIS!.Runtime;

    /// <summary>
    /// A missing GameManager counts as locked, so the script waits instead of dragging too early.
    /// </summary>
    static bool Free() => !(GameManager.THIS?.lockAllDrag ?? true);

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
