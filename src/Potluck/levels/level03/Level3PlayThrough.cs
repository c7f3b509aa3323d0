/*
 * Builds one queue of pointer steps against the fixed positions in Level3Scene and returns it,
 * ending with the wait for the win. Between gestures it waits on live state such as an item's
 * objectID, because the next item is pressed at a fixed point and has to be there and ready. Those
 * conditions are lambdas that look items up when they run, not while the queue is built. Cut and
 * Stir append to the same script, so the order of calls in Script is the order of cooking.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level3;

/// <summary>
/// Cooks the spaghetti from the opening to the win screen by pointer input alone: water, flame, salt, pasta and
/// the skimmer; the tomato, the onion and the basil prepared on the board; the sauce with its three stirs; the
/// ladle; and the dressing.
/// </summary>
public static class Level3PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {

        // The place where the pot comes to rest, (0, 1.55). The stove is built StoveAway higher,
        // so the point is only good once the opening has brought it down.
        var pot = Flat(Level3Scene.StoveAt + Level3Scene.PotOnStove);
        var knob = Flat(Level3Scene.StoveAt + Level3Scene.KnobOnStove);
        // The skimmer is held in one press from pot to plate and let go only after the pasta's
        // state has changed. The second tap on the knob waits for isCanOff.
        var script = new PointerScript()
            .WaitForOpening(15f)
            .Wait(2.5f)
            .Tap(knob)
            .Drag(Flat(Level3Scene.WaterBowlAt), pot, 0.5f)
            .WaitUntil(() => runtime.One<Xoong>().objectID == ID.Lv3_XoongCoNuoc, "the water boils", 5f)
            .Drag(Flat(Level3Scene.SaltAt), pot, 0.4f)
            .WaitUntil(() => runtime.One<Xoong>().objectID == ID.Lv3_XoongTranMi && Free(), "the water is salted", 3f)
            .Drag(Flat(Level3Scene.RawPlateAt) + new Vector2(0, 0.5f), pot, 0.4f)
            .WaitUntil(() => runtime.One<Mi>().objectID == ID.Lv3_MiTranNuocSoi, "the pasta is cooked", 12f)
            // The skimmer's head is below its grip and turns with it: aim the grip up and left of what it touches.
            .Press(Flat(Level3Scene.SkimmerAt))
            .MoveTo(pot + new Vector2(-0.4f, 1.3f), 0.5f)
            .Wait(0.4f)
            .MoveTo(Flat(Level3Scene.RawPlateAt) + new Vector2(-0.4f, 0.6f), 0.6f)
            .WaitUntil(() => runtime.One<Mi>().objectID == ID.Lv2_TrungTrenDia, "the pasta is on its plate", 3f)
            .Release()
            .WaitUntil(() => runtime.One<NutBatTatBep>().isCanOff && Free(), "the knob may turn the stove off", 3f)
            .Tap(knob)
            .WaitUntil(() => runtime.One<Thot>().Node.ActiveInHierarchy && Free(), "the board is in", 5f);

        Cut(script, Flat(Level3Scene.TomatoAt), () => runtime.One<CaChua>(), Level3Scene.BowlsAt[0], Free);
        Cut(script, Flat(Level3Scene.OnionAt), () => runtime.One<HanhTay>(), Level3Scene.BowlsAt[1], Free);
        var board = Flat(Level3Scene.BoardAt + Level3Scene.OnBoard);
        script.Drag(Flat(Level3Scene.BasilAt), board, 0.4f)
            .WaitUntil(() => runtime.One<HungQue>().objectID == ID.Lv3_HungQueTrenThot, "the basil is on the board", 2f);
        for (int i = 0; i < 3; i++) script.Tap(board).Wait(0.2f);
        // An active pot is not enough: the pepper must also have risen to within 0.01 of its
        // place, since it is later pressed at that fixed point.
        script.Drag(board, Flat(Level3Scene.BowlsAt[2]), 0.4f)
            .WaitUntil(() => runtime.One<Xoong2>().Node.ActiveInHierarchy && runtime.One<LoHatTieu>().Node.WorldPosition.Y > Level3Scene.PepperAt.Y - 0.01f && Free(),
                "the sauce pot's scene is in", 6f);

        var pot2 = Flat(Level3Scene.Stove2At + Level3Scene.PotOnStove);
        Xoong2 Pot2() => runtime.One<Xoong2>();
        // Tomato, onion and pepper go in with no state check between them; the single wait after
        // the pepper covers all three.
        script.Tap(Flat(Level3Scene.Stove2At + Level3Scene.KnobOnStove))
            .Drag(Flat(Level3Scene.OilAt), pot2, 0.5f)
            .WaitUntil(() => Pot2().objectID == ID.Lv3_XoongDauSoi && Free(), "the oil is hot", 6f)
            .Drag(Flat(Level3Scene.TomatoBowlAt) + new Vector2(0, 0.2f), pot2, 0.4f).Wait(0.2f)
            .Drag(Flat(Level3Scene.OnionBowlAt) + new Vector2(0, 0.2f), pot2, 0.4f).Wait(0.2f)
            .Drag(Flat(Level3Scene.PepperAt), pot2, 0.4f)
            .WaitUntil(() => Pot2().objectID == ID.Lv3_XoongXongGiaVi && Free(), "the seasonings are in", 4f);
        Stir(script, pot2, () => Pot2().objectID == ID.Lv3_XoongDaoXongHanhCaChua, "the first stir", Free);
        script.Drag(Flat(Level3Scene.MeatAt) + new Vector2(0, 0.1f), pot2, 0.4f)
            .WaitUntil(() => Pot2().objectID == ID.Lv3_XoongCoThitBam, "the meat is in", 2f);
        Stir(script, pot2, () => Pot2().objectID == ID.Lv3_XoongDaoXongToanBo, "the second stir", Free);
        script.Drag(Flat(Level3Scene.SauceJarAt), pot2, 0.4f)
            .WaitUntil(() => Pot2().objectID == ID.Lv3_XoongCoSot && Free(), "the tomato sauce is in", 4f);
        Stir(script, pot2, () => Pot2().objectID == ID.Lv3_XoongDaoXongSot, "the third stir", Free);
        script.WaitUntil(() => runtime.One<NutTatBep2>().isCanOff && Free(), "the sauce stove may go off", 2f)
            .Tap(Flat(Level3Scene.Stove2At + Level3Scene.KnobOnStove))
            .WaitUntil(() => runtime.One<Thia3>().Node.ActiveInHierarchy && Free(), "the ladle is in", 3f)
            // The ladle's bowl is above its grip and turns with it.
            .Press(Flat(Level3Scene.SpoonAt))
            .MoveTo(pot2 + new Vector2(0.35f, 0.2f), 0.5f)
            .Wait(0.4f)
            .MoveTo(Flat(Level3Scene.PastaPlateAt) + new Vector2(0.35f, -0.4f), 0.6f)
            .WaitUntil(() => runtime.One<DiaMi>().objectID == ID.Lv3_SotHoanThanh, "the sauce is on the pasta", 3f)
            .Release()
            .WaitUntil(() => Free() && runtime.One<SoiPhoMai>().Node.WorldPosition.Y > Level3Scene.CheeseAt.Y, "the dressing is in", 8f);

        // The dressing is dropped at the plate's raised height, not at PastaPlateAt, where the
        // ladle left the sauce.
        var plate = new Vector2(0, Level3Scene.PastaPlateRaisedY);
        script.Drag(Flat(Level3Scene.MayoAt), plate, 0.4f)
            .WaitUntil(() => runtime.One<DiaMi>().objectID == ID.Lv3_MiCoSotMayO && Free(), "the mayonnaise is on", 4f)
            .Drag(Flat(Level3Scene.CheeseAt) + new Vector2(0, 0.15f), plate, 0.4f)
            .WaitUntil(() => runtime.One<DiaMi>().objectID == ID.Lv3_MiCoPhoMai, "the cheese is on", 2f);
        // Presses at x offsets -0.44, -0.144, 0.152 and 0.448 from the dish's centre, one for each
        // slice. These four and the two basil drops below make the six that DiaMi counts before it
        // completes the level.
        for (int i = 0; i < 4; i++)
            script.Drag(Flat(Level3Scene.TomatoSlicesAt) + new Vector2(0.8f * (-0.55f + 0.37f * i), 0.12f), plate, 0.3f).Wait(0.2f);
        for (int i = 0; i < 2; i++)
            script.Drag(Flat(Level3Scene.BasilBowlAt) + new Vector2(0.9f * (-0.35f + 0.7f * i), 0.22f), plate, 0.3f).Wait(0.2f);
        return script.WaitForWin(12f);
    }

    /// <summary>Onto the board, the knife's slicing cut and ten chops, then into the bowl.</summary>
    static void Cut(PointerScript script, Vector2 from, Func<CutVegetable> item, Vector3 bowl, Func<bool> free)
    {
        var board = Flat(Level3Scene.BoardAt + Level3Scene.OnBoard);
        Dao Knife() => item().Runtime.Find<Dao>(true)!;
        // The knife accepts only a vegetable whose objectID equals its onBoard, so that state must
        // come before the knife is dragged. isCanBam then turns true when the slicing cut ends; a
        // tap before that is ignored.
        script.Drag(from, board, 0.4f)
            .WaitUntil(() => item().objectID == item().onBoard && free(), "on the board", 2f)
            .Drag(Flat(Level3Scene.KnifeAt), board, 0.4f)
            .WaitUntil(() => Knife().isCanBam, "sliced", 3f);
        for (int k = 0; k < Dao.Strokes; k++)
        {
            // Follows the knife: the first tap finds it still in its slicing pose at 0.1, and that
            // tap sends it to -0.45. Each chop then moves it 0.11, so k = 1 taps at -0.34 and k =
            // 9 at 0.54.
            float x = k == 0 ? Level3Scene.KnifeSlicing.X : Level3Scene.ChopStartX + k * (Level3Scene.ChopEndX - Level3Scene.ChopStartX) / Dao.Strokes;
            // A for loop's variable is shared by its lambdas and would read 10 when the condition
            // runs, so the last-stroke test needs this copy.
            int stroke = k;
            // After the tenth chop isCanBam stays false, and numberBam returns to 0 once the knife
            // is home. That test is kept to the last stroke because numberBam is also 0 before the
            // first chop lands.
            script.Tap(new Vector2(x, Level3Scene.KnifeSlicing.Y))
                .WaitUntil(() => Knife().isCanBam || (stroke == Dao.Strokes - 1 && Knife().numberBam == 0), "chop " + (k + 1), 2f);
        }
        script.WaitUntil(() => Knife().isCanDrag && item().isCanDrag && free(), "chopped", 2f)
            .Drag(board, Flat(bowl), 0.4f)
            .WaitUntil(() => item().Node.Parent?.Get<Bat>() != null && free(), "in a bowl", 2f)
            .Wait(0.3f);
    }

    /// <summary>The spoon into the pot, then pressed and moved to and fro inside it until the stir is done.</summary>
    static void Stir(PointerScript script, Vector2 pot, Func<bool> done, string label, Func<bool> free)
    {
        // The path is played to its end before done is checked, so these 40 points must be enough
        // to finish a stir.
        var strokes = new Vector2[40];
        for (int i = 0; i < strokes.Length; i++) strokes[i] = pot + new Vector2(i % 2 == 0 ? -0.8f : 0.8f, 0);
        // The spoon is dropped in first and then pressed again to stir. The closing waits matter
        // because the next stir picks it up at SpoonAt again.
        script.Drag(Flat(Level3Scene.SpoonAt), pot + new Vector2(0, 0.4f), 0.4f)
            .Wait(0.6f)
            .Press(pot)
            .MoveAlong(strokes, 6f)
            .WaitUntil(done, label, 1f)
            .Release()
            .WaitUntil(free, label + " is over", 2f)
            .Wait(0.6f);
    }
}
