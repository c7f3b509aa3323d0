/*
 * Turns the whole level into one PointerScript, a queue of presses, moves and waits. Script
 * creates the queue and hands it to one helper per scene, each adding its steps in the order the
 * level accepts them; between helpers it waits until the next scene's root is in view. Most nodes
 * and components are looked up while the queue is being built, whereas the wait conditions are
 * lambdas that read the game's state when the script reaches them. Positions come from
 * Level7Scene, so a layout change there moves the pointer too, apart from the offsets written
 * here.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using L = Potluck.Level7.Level7Scene;

namespace Potluck.Level7;

/// <summary>
/// Cooks the fried potatoes from the garden to the win screen by pointer input alone: the three digs, the plant
/// pulled, six potatoes bagged; washed, laid on the plate and the basin drained; each potato peeled, sliced and
/// put into the bowl; the slices boiled and skimmed onto the lined plate; one coated in the shaken box, fried and
/// lifted out; the fries served, salted, sprinkled with herbs and the chili sauce squeezed.
/// </summary>
public static class Level7PlayThrough
{
    /// <summary>Where the shovel, the skimmer and the strainer are gripped, above their node.</summary>
    static readonly Vector2 ShovelGrip = new(0, 0.9f), ToolTip = new(0, 0.75f);

    /// <summary>
    /// The level has to be built before this is called: the director, the game manager and the
    /// named nodes are fetched straight away, and a name that FindNode cannot resolve throws while
    /// the queue is being put together.
    /// </summary>
    public static PointerScript Script(Runtime runtime)
    {
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        Node NodeNamed(string name) => runtime.FindNode(name) ?? throw new InvalidOperationException("no " + name + " in the scene");
        // Being active matters as much as the position, because Scene2 stands at x = 0 from the
        // start and is merely switched off. The other later roots wait a scene width away, so for
        // them x within 0.01 of 0 means the slide has ended. A null root counts as not ready.
        bool Ready(Node? root) => root != null && root.ActiveInHierarchy && MathF.Abs(root.WorldPosition.X) < 0.01f && !manager.lockAllDrag;

        var script = new PointerScript().Wait(0.5f);
        Garden(script, NodeNamed("Xeng").Get<XengXucDat>()!, NodeNamed("CayKhoaiTay").Get<CayKhoaiTay>()!, director);
        // Ready looks at the root alone, while the clean plate and the potato sack inside it are
        // built a scene width off to the sides; the extra 1.2 s passes before the first drag.
        script.WaitUntil(() => Ready(director.objScene2), "the sink is in view", 8f).Wait(1.2f);
        Sink(script, NodeNamed);
        script.WaitUntil(() => Ready(director.objScene3), "the board is in view", 8f);
        Board(script, NodeNamed);
        script.WaitUntil(() => Ready(director.objScene4), "the boiling scene is in view", 8f);
        Boiling(script, NodeNamed);
        script.WaitUntil(() => Ready(director.objScene5), "the frying scene is in view", 8f);
        Frying(script, runtime, NodeNamed);
        script.WaitUntil(() => Ready(director.objScene6), "the serving scene is in view", 8f);
        Serving(script, NodeNamed);
        // A missing win screen reads as not shown, so the script keeps waiting instead of failing
        // on null.
        return script.WaitUntil(() => manager.winScreen?.IsShown ?? false, "the win screen", 15f);
    }

    static void Garden(PointerScript script, XengXucDat shovel, CayKhoaiTay plant, ControlTween director)
    {
        // Works out to (0.13, 1.4), the centre of the plant's drop box, which BuildGarden sets 1
        // unit above the plant's node.
        var plantAt = Flat(L.PlantAt + CayKhoaiTay.posCayKhiNho) + new Vector2(0, 1f);
        for (int i = 0; i < XengXucDat.Digs; i++)
        {
            // A fresh variable per round, because the lambda below runs later: capturing i itself
            // would make the waits compare with the loop's final value of 3.
            int digs = i + 1;
            // The count alone is not enough to go on: numberXuc rises at the "Xuc" event in
            // mid-animation, dragging returns in DigDone, and the shovel then still flies home and
            // sinks. Once all three conditions hold it stands at ShovelAt again, so the same grip
            // point, (-2.3, -0.1), serves every dig.
            script.Drag(Flat(L.ShovelAt) + ShovelGrip, plantAt, 0.4f)
                .WaitUntil(() => shovel.numberXuc == digs && shovel.isCanDrag && !shovel.isMoveNotCorrectPosition, "dig " + digs, 5f)
                .Wait(0.1f);
        }
        // The third DigDone sets isCanUsing, so pressing sooner would hold a plant that is not yet
        // free. The hold lasts 2.2 s, slightly over the plant's maxTime of 2 s.
        script.WaitUntil(() => plant.isCanUsing, "the plant may be pulled", 2f)
            .Press(plantAt).Wait(plant.maxTime + 0.2f).Release()
            .WaitUntil(() => !plant.isCanUsing, "the plant is out", 2f);
        // The 1.3 is half of 2.6, the height at which PulledOut leaves the plant. The potatoes are
        // its children and have risen with it: the first lies at (0.13 - 1.0, 1.7 - 0.55) =
        // (-0.87, 1.15).
        var pulledAt = L.PlantAt + CayKhoaiTay.posCayKhiNho + new Vector3(0, 1.3f, 0);
        for (int i = 0; i < L.GardenPotatoes.Length; i++)
        {
            var (at, spoiled) = L.GardenPotatoes[i];
            // Counts good and spoiled potatoes together, since the director keeps one running
            // number for both bags.
            int bagged = i + 1;
            script.Drag(Flat(pulledAt + at), Flat(spoiled ? L.SpoiledBagAt : L.DirtyBagAt), 0.4f)
                .WaitUntil(() => director.numberPotato == bagged, "potato " + bagged + " is in its bag", 2f);
        }
    }

    static void Sink(PointerScript script, Func<string, Node> node)
    {
        var tap = node("VoiNuoc").Get<VoiNuoc>()!;
        var plate = node("DiaDungKhoai").Get<DiaDungKhoai1>()!;
        var basin = new Vector2(0, 1f);
        script.Drag(Flat(L.PlugAt), basin, 0.4f)
            .WaitUntil(() => tap.isCanUsing, "the plug is in", 2f);
        // Three separate spots within the basin's drop box, used twice: to drop the dirty potatoes
        // and later to pick up the washed ones.
        var inBasin = new[] { new Vector2(-0.6f, 1.05f), new Vector2(0.6f, 1.05f), new Vector2(0, 1.05f) };
        for (int i = 0; i < 3; i++)
        {
            var potato = node("CuKhoaiTay2_" + i).Get<CuKhoaiTay2>()!;
            // The tap is opened between the second and third potato, so the run uses both pairs
            // for a dirty potato: two are dropped on the dry basin and one on the full basin.
            if (i == 2) script.Tap(Flat(L.TapAt)).WaitUntil(() => tap.isFullWater, "the basin fills", 2f);
            // && binds tighter than ||: the wait ends when the potato sits fixed in the basin, or
            // when it is already washed, which covers a potato that gets clean before the first
            // state is seen.
            script.Drag(Flat(L.PotatoBagAt + L.PotatoInBag[i]), inBasin[i], 0.4f)
                .WaitUntil(() => potato.isCorrectPos && !potato.isCanDrag || potato.isMakeClean, "potato " + i + " is in the basin", 2f);
        }
        for (int i = 0; i < 3; i++)
        {
            var potato = node("CuKhoaiTay2_" + i).Get<CuKhoaiTay2>()!;
            int laid = i + 1;
            script.WaitUntil(() => potato.isMakeClean, "potato " + i + " is washed", 5f)
                .Drag(inBasin[i], Flat(L.CleanPlateAt), 0.4f)
                .WaitUntil(() => plate.numberPotato == laid, "potato " + i + " is on the plate", 2f);
        }
        // Taps the plug where it sits in the basin, at (0, 0.45). The tap's Drained event then
        // calls CompleteScene2, and the wait for the board is queued by Script, not here.
        script.Tap(Flat(L.BasinAt + L.PlugInBasin));
    }

    static void Board(PointerScript script, Func<string, Node> node)
    {
        var knife = node("Dao").Get<Dao>()!;
        var bowl = node("BatDungKhoai").Get<BatDungKhoaiTayDaCat>()!;
        var board = Flat(L.BoardAt);
        // Sharpening comes first and once. The wait also covers the flight home, because every
        // later cut picks the knife up at KnifeAt again.
        script.Drag(Flat(L.KnifeAt), Flat(L.StoneAt), 0.5f)
            .WaitUntil(() => knife.isCanUsing && knife.isCanDrag && !knife.isMoveNotCorrectPosition, "the knife is sharp and home", 4f);
        // In this scene the plate is expected at x = 1.5, not at its sink place of -1.6; just the
        // height is reused. The first potato is therefore picked up at (0.95, -3.9).
        var plateAt = new Vector2(1.5f, L.CleanPlateAt.Y);
        for (int i = 0; i < 3; i++)
        {
            var potato = node("CuKhoaiTay2_" + i).Get<CuKhoaiTay2>()!;
            // The bowl's counter is compared with the zero-based index, so 0 is awaited after the
            // first potato, unlike the one-based counts of the garden and the plate.
            int inBowl = i;
            // The potato's objectID marks its progress: on the board, peeled, sliced. The peeler's
            // zigzag is centred 0.6 below the board's centre because its brush sits 0.6 above its
            // node, and it is released only after the peeled state is reached.
            script.Drag(plateAt + Flat(L.PotatoOnPlate[i]), board, 0.4f)
                .WaitUntil(() => potato.objectID == ID.Lv7_KhoaiTrenThot, "potato " + i + " is on the board", 2f)
                .Press(Flat(L.PeelerAt))
                .MoveTo(board + new Vector2(-0.7f, -0.9f), 0.3f)
                .MoveAlong(Zigzag(board - new Vector2(0, 0.6f), 0.7f, 0.45f, 10), 3f)
                .WaitUntil(() => potato.objectID == ID.Lv7_KhoaiDaNao, "potato " + i + " is peeled", 2f)
                .Release()
                .Drag(Flat(L.KnifeAt), board, 0.4f)
                .WaitUntil(() => potato.objectID == ID.Lv7_KhoaiDaThai, "potato " + i + " is sliced", 5f)
                .WaitUntil(() => knife.isCanDrag && !knife.isMoveNotCorrectPosition, "the knife is home", 2f)
                .Drag(board, Flat(L.SlicedBowlAt), 0.4f)
                .WaitUntil(() => bowl.numberKhoai == inBowl, "potato " + i + " is in the bowl", 2f);
        }
    }

    static void Boiling(PointerScript script, Func<string, Node> node)
    {
        var pot = node("Noi").Get<Noi>()!;
        var lid = node("VungNoi").Get<VungNoi>()!;
        var slices = node("KhoaiDaThai").Get<KhoaiDaThai>()!;
        var knob = node("NutBatTatBep").Get<NutBatTatBep1>()!;
        var plate = ControlTween.THIS!.trnDia!.Get<IngredientDrag>()!;
        var potInBasin = Flat(L.PotBasinAt + L.PotInBasin);
        var potOnStove = Flat(L.BoilStoveAt + L.PotOnStove);
        // The 0.75 repeats the lid's posInNoi from BuildBoiling, so this is where the lid can be
        // gripped while it covers the pot on the stove.
        var lidOnStove = potOnStove + new Vector2(0, 0.75f);
        // A spot where nothing pairs with the lid. Dropped there it returns to LidAt, which is why
        // it can be fetched from LidAt for the second closing.
        var aside = new Vector2(-0.6f, -0.9f);
        // The pot's id gates the order: filled, boiling, holding slices. The lid closes the pot
        // twice, once to bring the water to the boil and once to cook the slices, and after each
        // removal the wait includes the collider of what is handled next. The paper is pressed and
        // carried step by step because the sheet is spawned from the stack. The knob is tapped
        // last, when isCanOff allows it.
        script.Drag(Flat(L.PotAt), potInBasin, 0.4f)
            .WaitUntil(() => pot.isNoiTrongChau, "the pot is in the basin", 2f)
            .Tap(Flat(L.PotTapAt))
            .WaitUntil(() => pot.objectID == ID.Lv7_NoiCoNuoc, "the pot is filled", 3f)
            .Drag(Flat(L.LidAt), potInBasin + new Vector2(0, 0.5f), 0.4f)
            .WaitUntil(() => pot.isNoiNuocCoVung, "the lid is on", 2f)
            .Drag(potInBasin, potOnStove, 0.5f)
            .WaitUntil(() => !pot.isNoiTrongChau && pot.isCorrectPos && pot.Node.Parent == node("Bep"), "the pot is on the stove", 2f)
            .Wait(0.4f)
            .Tap(Flat(L.BoilKnobAt))
            .WaitUntil(() => pot.objectID == ID.Lv7_NoiNuocSoi, "the water boils", 4f)
            .Drag(lidOnStove, aside, 0.4f)
            .WaitUntil(() => !lid.isMoveNotCorrectPosition && pot.collier!.Enabled, "the lid is off", 2f)
            .Press(Flat(L.PaperAt)).Wait(0f).MoveTo(Flat(L.BoilPlateAt), 0.4f).Wait(0f).Release()
            .WaitUntil(() => plate.objectID == ID.Lv7_DiaCoGiay, "the plate is lined", 2f)
            .Drag(Flat(L.SlicesAt) + new Vector2(0, 0.15f), potOnStove, 0.4f)
            .WaitUntil(() => pot.objectID == ID.Lv7_NoiCoKhoai, "the slices are in", 2f)
            .Drag(Flat(L.LidAt), lidOnStove, 0.4f)
            .WaitUntil(() => slices.objectID == ID.Lv7_KhoaiLuoc, "the slices are boiled", 4f)
            .Drag(lidOnStove, aside, 0.4f)
            .WaitUntil(() => slices.collier!.Enabled && !lid.isMoveNotCorrectPosition, "the lid is off again", 2f)
            .Lift(Flat(L.SkimmerAt), potOnStove + new Vector2(0, 0.45f), () => node("ThiaVot").Get<ThiaVot>()!.carried != null,
                "the skimmer holds the slices", Flat(L.BoilPlateAt), () => knob.isCanOff, "the slices are on the plate")
            .Tap(Flat(L.BoilKnobAt));
    }

    /// <summary>
    /// A lift with a skimming tool: its tip into the vessel until it holds what it lifts, then over the dish until
    /// what it held is laid there.
    /// </summary>
    static PointerScript Lift(this PointerScript script, Vector2 tool, Vector2 into, Func<bool> holds, string holding,
        Vector2 onto, Func<bool> laid, string laying) =>
        script.Press(tool)
            .MoveTo(into - ToolTip, 0.5f)
            .WaitUntil(holds, holding, 2f)
            .Wait(0.3f)
            .MoveTo(onto - ToolTip, 0.6f)
            .WaitUntil(laid, laying, 3f)
            .Release()
            .Wait(0.6f);

    static void Frying(PointerScript script, Runtime runtime, Func<string, Node> node)
    {
        var pan = node("Chao").Get<Chao>()!;
        var box = node("HopNhua").Get<HopNhua>()!;
        var potato = node("Khoai2").Get<Khoai2>()!;
        var knob = pan.nutBatTatBep!;
        var knobAt = Flat(L.FryStoveAt + L.FryKnobOnStove);
        // Comes to (0.9, 2.05). The pan itself is dropped on the stove's centre, but everything
        // added afterwards is aimed at where the pan then sits.
        var panOnStove = Flat(L.FryStoveAt + L.PanOnStove);
        var boxAt = Flat(L.BoxAt);
        // Oil is poured only into a pan on a lit stove, and the lid fits the box only after the
        // flour. After the shaking, the script waits for the camera's size to return to 6.4 and
        // for the potato to become draggable before it drags again.
        script.Drag(Flat(L.PanAt), Flat(L.FryStoveAt), 0.4f)
            .WaitUntil(() => pan.objectID == ID.Lv7_ChaoTrenBepTat, "the pan is on the stove", 2f)
            .Tap(knobAt)
            .WaitUntil(() => pan.objectID == ID.Lv7_ChaoTrenBepBat, "the stove is lit", 1f)
            .Drag(Flat(L.OilAt), panOnStove, 0.4f)
            .WaitUntil(() => pan.objectID == ID.Lv7_ChaoCoDau, "the oil is in", 4f)
            .Drag(Flat(L.FryPotatoAt), boxAt, 0.4f)
            .WaitUntil(() => box.isCoKhoai, "the potato is in the box", 2f)
            .Drag(Flat(L.FlourAt), boxAt, 0.4f)
            .WaitUntil(() => box.objectID == ID.Lv7_HopCoTheTron, "the flour is in", 4f)
            .Drag(Flat(L.BoxLidAt), boxAt, 0.4f)
            .WaitUntil(() => box.isCoNap, "the box is closed", 2f)
            .Wait(1.1f)
            .Press(boxAt)
            .MoveAlong(Zigzag(boxAt, 0.8f, 0.5f, 14), 3f)
            .WaitUntil(() => box.isComplete, "the box is shaken", 2f)
            .Release()
            .WaitUntil(() => MathF.Abs(runtime.Camera.OrthographicSize - 6.4f) < 0.01f && potato.isCanDrag, "the camera is back", 3f)
            .Wait(0.3f)
            .Drag(boxAt + new Vector2(0, 0.1f), panOnStove, 0.4f)
            .WaitUntil(() => potato.objectID == ID.Lv7_KhoaiRanChin, "the potato is fried", 4f)
            .Lift(Flat(L.StrainerAt), panOnStove + new Vector2(0, 0.1f), () => node("Vot2").Get<Vot2>()!.carried != null,
                "the strainer holds the potato", Flat(L.TrayAt), () => knob.isCanOff, "the potato is on the tray")
            .Tap(knobAt);
    }

    static void Serving(PointerScript script, Func<string, Node> node)
    {
        var plate = node("DiaGo").Get<DiaGo>()!;
        var plateAt = Flat(L.WoodPlateAt);
        for (int i = 0; i < L.FriesOnTray.Length; i++)
        {
            var fry = node("Khoai3_" + i).Get<Khoai3>()!;
            script.Drag(Flat(ControlTween.KhayOutAt + L.FriesOnTray[i]), plateAt, 0.3f)
                .WaitUntil(() => fry.objectID == ID.None, "fry " + i + " is on the plate", 2f);
        }
        // Salt goes before herbs because the herbs pair only with a plate whose id is
        // Lv7_DiaThemMuoi. Nothing is awaited after the sauce or the herbs; the win screen is the
        // check for both.
        script.Drag(Flat(L.SauceAt), Flat(L.SauceBowlAt) + new Vector2(0.35f, 0.5f), 0.4f)
            .Drag(Flat(L.SaltAt), plateAt, 0.4f)
            .WaitUntil(() => plate.objectID == ID.Lv7_DiaThemMuoi, "the fries are salted", 4f)
            .Drag(Flat(L.HerbsAt), plateAt, 0.4f);
    }
}
