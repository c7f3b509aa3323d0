/*
 * Builds the whole cooking session as one PointerScript, a queue of presses, moves, releases and
 * waits that is returned for its caller to run. Targets come mostly from the positions in
 * Level13Scene, so the gestures follow the layout when those change. Nearly every gesture is
 * followed by a wait on live game state, because a pair in the recipe only matches once the
 * previous step has changed an object's ID. The conditions are lambdas evaluated while the script
 * plays, not while it is built. Stir serves both bowls, and Free, InView and Moving tell when an
 * item or a scene has settled enough to be touched.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level13.Level13Scene;

namespace Potluck.Level13;

/// <summary>
/// Cooks the chicken wrap from the opening to the win screen by pointer input alone: the six spices, the oil, the
/// stir and the chicken; the five seasonings and the stir of the yogurt; the fryer opened, loaded, closed, the
/// tongs and the knife; the three vegetables chopped into their dishes; then the sauce, the toppings, the two
/// rolls, the cut, the plate and the sauce bottle.
/// </summary>
public static class Level13PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        // A lambda rather than a value, so the director is looked up each time a condition is
        // checked; the script is put together before its own wait for the level has run.
        var director = () => ControlTween.THIS!;
        var bowl = Flat(S.BowlAt) + new Vector2(0, 0.3f);
        var script = new PointerScript()
            .WaitForLevel<ControlTween>(10f)
            .Wait(0.2f)
            .Tap(new Vector2(-3f, -6f))
            .Wait(0.3f);

        // The marinade.
        for (int i = 0; i < 6; i++)
        {
            script.Carry(Flat(S.SmallBowls[i]), bowl, 0.4f);
            // A for loop shares one i among its closures, which would read 6 by the time the waits
            // run; this copy keeps each wait's own count, 1 to 6.
            int poured = i + 1;
            script.WaitUntil(() => director().numberGiaVi == poured, "a spice is in", 4f);
        }
        script.WaitUntil(() => director().batTo!.objectID == ID.Lv13_BatToStep1, "the six spices are in", 2f);
        script.Carry(Flat(S.SmallBowls[6]), bowl, 0.4f);
        script.WaitUntil(() => director().batTo!.objectID == ID.Lv13_BatToStep2, "the oil is in", 4f);
        Stir(script, () => runtime.Live<Thia>(), () => director().batTo!.objectID == ID.Lv13_BatToStep3, "the marinade is stirred");
        script.WaitUntil(() => !runtime.Live<Thia>().isMoveNotCorrectPosition, "the spoon is home", 3f);
        script.Carry(Flat(S.RawChickenAt), bowl, 0.5f);

        // The yogurt sauce.
        script.WaitUntil(() => InView(director().trnScene2), "the yogurt is in view", 8f);
        // Listed in the order the seasonings stand in SmallBowls. Each seasoning is paired with
        // the state the one before it leaves, so bowls and states must keep the same order.
        var steps = new[] { ID.Lv13_BatYogutStep1, ID.Lv13_BatYogutStep2, ID.Lv13_BatYogutStep3, ID.Lv13_BatYogutStep4, ID.Lv13_BatYogutStep5 };
        for (int i = 0; i < steps.Length; i++)
        {
            script.Carry(Flat(S.SmallBowls[i]), bowl, 0.4f);
            var step = steps[i];
            script.WaitUntil(() => director().batYogut!.objectID == step, "a seasoning is in", 4f);
        }
        Stir(script, () => runtime.Live<Thia1>(), () => director().batYogut!.objectID == ID.None, "the yogurt is stirred");

        // The air fryer.
        script.WaitUntil(() => InView(director().trnScene3), "the fryer is in view", 8f)
            .Tap(Flat(S.FryerAt))
            .WaitUntil(() => runtime.Live<NoiChien>().objectID == ID.Lv13_NoiChien, "the fryer is open", 3f);
        // The chicken is a child of the scaled bowl, but its local place is divided by that scale,
        // so the plain sum gives its world position, (0, -2.5).
        script.Carry(Flat(S.BatUopAt + S.ChickenInBowl), Flat(S.FryerAt), 0.5f);
        script.WaitUntil(() => runtime.Live<NoiChien>().isCoGaSong, "the chicken is in", 3f)
            .Tap(Flat(S.FryerAt))
            .WaitUntil(() => runtime.One<UcGa>().objectID == ID.Lv13_GaChin, "the chicken is cooked", 8f)
            .WaitUntil(() => Free(runtime.Live<Kep>()), "the tongs are in", 3f);
        var grip = new Vector2(0, 0.9f);
        var inBasket = Flat(S.FryerAt + UcGa.InBasket);
        // Carried, only the tips touch: the finger holds the tongs this far below them.
        var tips = Flat(S.TongsGrip) - grip;
        // Subtracting tips turns a place for the tongs' tips into one for the finger. With tips at
        // (0.5, 1.3), reaching the board at (0, -2.6) puts the finger at (-0.5, -3.9). The press
        // is held until the chicken reports being on the board.
        script.Press(Flat(S.KepAt) + grip).Wait(0.05f).MoveTo(inBasket - tips, 0.6f).Wait(0.5f)
            .MoveTo(Flat(S.Thot3At) - tips, 0.8f)
            .WaitUntil(() => runtime.One<UcGa>().objectID == ID.Lv13_GaChinTrenThot, "the chicken is on the board", 3f)
            .Release()
            .WaitUntil(() => Free(runtime.Live<Dao>()), "the knife is in", 3f);
        script.Carry(Flat(S.Dao3At), Flat(S.Thot3At + S.OnBoard), 0.5f);

        // The vegetables.
        script.WaitUntil(() => InView(director().trnScene4), "the board is in view", 8f);
        var knifeGrip = new Vector2(0, 0.6f);
        var onBoard = Flat(S.Thot4At + S.OnBoard);
        for (int i = 0; i < 3; i++)
        {
            int index = i;
            Vegetable Veg() => index switch { 0 => runtime.Live<XaLach>()!, 1 => runtime.Live<CaChua>()!, _ => runtime.Live<HanhTay>()! };
            script.Carry(Flat(S.VegetablesAt[i]), onBoard, 0.5f);
            script.WaitUntil(() => Veg().objectID == Veg().onBoardState, "a vegetable is on the board", 3f)
                .WaitUntil(() => Free(runtime.Live<Dao2>()), "the knife is home", 3f);
            // The same grip offset at both ends cancels out, so the knife moves exactly from its
            // home to the board.
            script.Carry(Flat(S.Dao4At) + knifeGrip, onBoard + knifeGrip, 0.5f);
            int chops = i == 0 ? 10 : 5;
            float step = i == 0 ? 0.3f : i == 1 ? 0.32f : 0.44f;
            // Middle of the first of the equal slots centred on x = 0: for lettuce, -10 × 0.3 / 2
            // + 0.15 = -1.35. The taps begin at slot 1, so nine run from -1.05 to 1.35.
            // BuildVegetables places its cuts by the same formula from offsetMask.X and
            // maxNumberBam, so the counts and steps here must agree with those.
            float start = -chops * step / 2 + step / 2;
            for (int k = 1; k < chops; k++)
                script.WaitUntil(() => runtime.Live<Dao2>().isCanBam, "the knife can chop again", 2f)
                    .Tap(new Vector2(start + k * step, onBoard.Y + 1.2f));
            script.WaitUntil(() => Veg().isCanDrag, "the vegetable is chopped", 3f)
                .WaitUntil(() => Free(runtime.Live<Dao2>()), "the knife is back", 3f);
            script.Carry(onBoard, Flat(S.DishesAt[i]), 0.5f);
            // Waits for the landing, so the next vegetable is not picked up while this one is
            // still travelling.
            script.WaitUntil(() => !Veg().isCanDrag && !Moving(Veg()), "in its dish", 2f);
        }

        // The flatbread.
        script.WaitUntil(() => InView(director().trnScene5), "the flatbread is in view", 8f);
        var cake = Flat(S.Thot5At + S.OnBoard);
        var zigzag = new List<Vector2>();
        // Eight rows 0.2 apart, from y = -1.2 up to 0.2, alternate in direction, so each row ends
        // right below the start of the next and the spoon sweeps without crossing back.
        for (int row = 0; row < 8; row++)
        {
            float y = cake.Y - 0.7f + row * 0.2f;
            zigzag.Add(new Vector2(row % 2 == 0 ? -1.3f : 1.3f, y));
            zigzag.Add(new Vector2(row % 2 == 0 ? 1.3f : -1.3f, y));
        }
        // The spoon's local place (0.375, 0.625) in a bowl scaled by 0.8 gives this (0.3, 0.5)
        // offset.
        script.Press(Flat(S.BatSotAt) + new Vector2(0.3f, 0.5f)).Wait(0.05f).MoveTo(zigzag[0], 0.4f).MoveAlong(zigzag, 3f)
            .WaitUntil(() => runtime.Live<Cake>().objectID == ID.Lv13_CakeCoYogut, "the sauce is spread", 3f)
            .Release().Wait(0.3f);
        var layered = new[] { ID.Lv13_CakeCoXaLach, ID.Lv13_CakeCoCaChua, ID.Lv13_CakeCoHanhTay, ID.Lv13_CakeCoThitGa };
        for (int i = 0; i < layered.Length; i++)
        {
            script.Carry(Flat(S.ToppingDishesAt[i]) + new Vector2(0, 0.15f), cake, 0.4f);
            var state = layered[i];
            script.WaitUntil(() => runtime.Live<Cake>().objectID == state, "a topping is on", 3f);
        }
        // The first roll is dragged down and the second up. Waiting for isCanScroll as well as the
        // count keeps the second drag from starting before the wrap accepts it.
        script.Press(cake).Wait(0.05f).MoveTo(cake - new Vector2(0, 0.5f), 0.2f)
            .WaitUntil(() => runtime.Live<Cake>().indexScroll == 1 && runtime.Live<Cake>().isCanScroll, "the first roll", 3f).Release().Wait(0.1f)
            .Press(cake).Wait(0.05f).MoveTo(cake + new Vector2(0, 0.5f), 0.2f)
            .WaitUntil(() => runtime.Live<Cake>().objectID == ID.Lv13_BanhCuonXong, "the wrap is rolled", 3f).Release().Wait(0.1f);
        script.Carry(Flat(S.Dao5At), cake, 0.4f);
        // The plate starts one scene width to the right, so the wrap is carried only once the
        // plate has arrived and the knife has given up its ID.
        script.WaitUntil(() => MathF.Abs(director().trnTrangTri!.WorldPosition.X - S.PlateAt.X) < 0.01f && runtime.Live<Dao3>().objectID == ID.None, "the wrap is cut", 4f);
        script.Carry(cake, Flat(S.PlateAt), 0.5f);
        script.WaitUntil(() => MathF.Abs(director().trnSot5!.WorldPosition.X - S.ChaiSotAt.X) < 0.01f, "the sauce bottle is in", 4f);
        // Tilted over, the bottle touches with its nozzle, below and left of where it is held.
        script.Carry(Flat(S.ChaiSotAt), Flat(S.PlateAt) + new Vector2(0.5f, 1.0f), 0.5f);
        return script.WaitForWin(8f);
    }

    /// <summary>A stir: the spoon carried into the bowl, then circles pressed on it until the stir is done.</summary>
    static void Stir(PointerScript script, Func<StirringSpoon> spoon, Func<bool> done, string label)
    {
        var bowl = Flat(S.BowlAt) + new Vector2(0, 0.3f);
        script.Press(Flat(S.SpoonAt)).Wait(0.05f).MoveTo(bowl, 0.5f)
            .WaitUntil(() => spoon().isMovingInXoong, "the spoon is in to stir", 2f).Release().Wait(0.6f);
        var stand = Flat(S.BowlAt) + new Vector2(0, 1.1f);
        // The ellipse is centred 0.4 below the press with a vertical radius of 0.4, so its top is
        // the pressed point and the circling starts without a jump.
        script.Press(stand).Stir(Ellipse(stand - new Vector2(0, 0.4f), new Vector2(0.9f, 0.4f)), 10, 1f, done, label, 0.4f);
    }

    /// <summary>
    /// Also false while there is no GameManager, since the pattern fails on null.
    /// </summary>
    static bool Free(IngredientDrag item) => GameManager.THIS is { lockAllDrag: false } && item.isCanDrag && !Moving(item);

    /// <summary>
    /// Scenes wait inactive to the right and slide to x = 0, so being active is not enough: the
    /// root must have arrived and dragging be unlocked.
    /// </summary>
    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && GameManager.THIS is { lockAllDrag: false };

    /// <summary>
    /// Counts a tween only if it runs under the item's own node ID; the flag covers an item on its
    /// way back home.
    /// </summary>
    static bool Moving(IngredientDrag item) => item.Runtime.Tweens.IsRunning(item.Node.InstanceId) || item.isMoveNotCorrectPosition;
}
