/*
 * Queues one long chain of drags, taps, holds and waits on a `PointerScript` and returns it.
 * Pointer targets are worked out from `Level20Scene`'s positions and a few of `ControlTween`'s,
 * while the wait conditions read the live game objects through `ControlTween.THIS`. Most drags are
 * followed by a wait on an item's state, its collider or the drag lock, so the next gesture
 * doesn't start on something still moving or closed. The order follows the recipe, and moving or
 * resizing an item in the scene can shift where its gesture must land.
 */
using System.Numerics;
using Potluck.Engine;
using L = Potluck.Level20.Level20Scene;

namespace Potluck.Level20;

/// <summary>
/// Bakes the birthday cake from the opening to the win screen by pointer input alone: the batter in its order,
/// the mixing hold and the pour into the tin, the cream whipped, scooped and coloured, the oven, the freeing
/// hold, the cut, the chocolate, the strawberries, the strawberry cream, the fruit, the four cream points and the
/// name tag.
/// </summary>
public static class Level20PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        // Read once, when the script is built. With no game manager or tap screen it is null, and
        // the opening counts as over at once.
        var display = GameManager.THIS?.startTapScreen;
        static ControlTween D() => ControlTween.THIS!;
        // A missing game manager counts as locked, so a wait on this holds on instead of passing
        // early.
        static bool Free() => !(GameManager.THIS?.lockAllDrag ?? true);
        var bowl = Flat(L.BowlAt) + new Vector2(0, 0.1f);

        var script = new PointerScript()
            .WaitUntil(() => display == null || display.isSkipCutSceneStart, "the opening ends", 15f)
            .Wait(0.5f);

        // The batter, in its order.
        Spoon(script, L.FlourAt, bowl);
        script.WaitUntil(() => D().batTron!.objectID == ID.Lv20_BatTronCoBotMi && BowlOpen(), "the flour is in", 3f);
        for (int i = 0; i < L.EggOnBasket.Length; i++)
        {
            // A `for` loop has one `i` for all its passes, so a condition that captured it would
            // see 3 for every egg. The copy keeps 1, 2 and 3 apart.
            int landed = i + 1;
            script.Drag(Flat(L.EggsAt + L.EggOnBasket[i]), bowl, 0.4f)
                .WaitUntil(() => D().batTron!.indexTrung == landed && BowlOpen(), "egg " + landed + " is in", 4f);
        }
        script.Wait(0.3f);
        Spoon(script, L.SugarAt, bowl);
        // The butter lies 0.15 above its dish's centre, so its drag starts that much higher than
        // `ButterAt`.
        script.WaitUntil(() => D().batTron!.objectID == ID.Lv20_BatTronCoDuong && BowlOpen(), "the sugar is in", 3f)
            .Drag(Flat(L.MilkAt), bowl, 0.4f)
            .WaitUntil(() => D().batTron!.objectID == ID.Lv20_BatTronCoSuaTuoi && BowlOpen(), "the milk is in", 4f)
            .Drag(Flat(L.ButterAt) + new Vector2(0, 0.15f), bowl, 0.4f)
            .WaitUntil(() => D().batTron!.objectID == ID.Lv20_BatTronCoBo && BowlOpen(), "the butter is in", 3f)
            .Wait(1.2f)
            .Drag(Flat(L.VanillaAt), bowl, 0.4f)
            .WaitUntil(() => Free() && !D().trnScene1!.ActiveSelf, "the mould's scene is in", 9f);

        // Mixing and pouring into the tin.
        var bowlTwo = Flat(ControlTween.BowlInSceneTwo) + new Vector2(0, 0.1f);
        script.Drag(Flat(L.MixerAt), bowlTwo, 0.4f)
            .WaitUntil(() => D().batTron!.isCanUsingMayTron, "the mixer is in the batter", 2f);
        // The bowl's hold needs 4 seconds; 4.3 leaves a margin of 0.3 before the pointer lifts.
        Hold(script, bowlTwo, 4.3f);
        script.WaitUntil(() => D().batTron!.isCanDrag, "the batter is mixed", 1f)
            .Drag(bowlTwo, Flat(L.MouldAt), 0.4f)
            .WaitUntil(() => Free() && !D().trnScene2!.ActiveSelf, "the cream's scene is in", 9f);

        // The cream: poured, whipped, scooped and coloured.
        var creamBowl = Flat(L.CreamBowlAt) + new Vector2(0, 0.1f);
        script.Drag(Flat(L.CreamMilkAt), creamBowl, 0.4f)
            .WaitUntil(() => D().batTron2!.objectID == ID.Lv20_BatTronKem && D().batTron2!.collier!.Enabled, "the cream milk is in", 4f)
            .Drag(Flat(L.CreamMixerAt), creamBowl, 0.4f)
            .WaitUntil(() => D().batTron2!.isCanUsingMayTron, "the mixer is in the cream", 2f);
        Hold(script, creamBowl, 4.3f);
        script.WaitUntil(() => D().batTron2!.isWhipped && Free() && !D().trnSuaKem!.ActiveSelf, "the small bowls are in", 5f);
        // The middle of the spatula's outline, which is also the point it turns about when lying
        // down, so the press lands on it at rest. Adding it to a target places the spatula's
        // origin there, not the pointer.
        var grip = new Vector2(0, 2.35f);
        foreach (var cup in L.CupsAt)
        {
            var cupAt = Flat(cup);
            // The blade is 1.5 above the origin. Over the cream the origin goes to (0, 0) and the
            // blade to (0, 1.5), the bowl's centre. For the first cup the origin goes to (-2.1,
            // -4.4), so the blade ends at -2.9, 0.4 above the cup's centre.
            script.Press(Flat(L.SpatulaAt) + grip)
                .MoveTo(Flat(L.CreamBowlAt) - Flat(L.SpatulaBlade) + grip, 0.4f).Wait(0.1f)
                .MoveTo(cupAt + new Vector2(0, -1.1f) + grip, 0.5f).Release()
                .Wait(1.3f);
        }
        script.Drag(Flat(L.PinkTubeAt), Flat(L.CupsAt[0]) + new Vector2(0, 0.3f), 0.4f).Wait(1.1f)
            .Drag(Flat(L.BrownTubeAt), Flat(L.CupsAt[1]) + new Vector2(0, 0.3f), 0.4f)
            .WaitUntil(() => Free() && !D().trnScene3!.ActiveSelf, "the oven's scene is in", 6f);

        // The oven.
        var oven = Flat(L.OvenAt);
        // The oven is built with no ID and the recipe accepts the tin only on `Lv20_BepNuong`, the
        // door's open state, so the door is tapped before the tin is dragged.
        script.Tap(oven).Wait(0.3f)
            .Drag(Flat(L.FilledMouldAt), oven + new Vector2(0, -0.4f), 0.4f)
            .WaitUntil(() => Oven().isHaveCake, "the tin is in the oven", 2f)
            .Tap(oven).Wait(0.2f)
            .Tap(Flat(L.Knob1At)).Wait(0.7f)
            .Tap(Flat(L.Knob2At)).Wait(0.7f)
            .Tap(Flat(L.PowerAt))
            .WaitUntil(() => Mould().collier!.Enabled && Mould().isCanDrag, "the cake is baked", 6f)
            .Drag(oven + Flat(L.MouldInOven), new Vector2(-1.5f, -1f), 0.4f)
            .WaitUntil(() => Free() && !D().trnBepNuong!.ActiveSelf, "the cake stand is in", 5f);

        // Freeing the cake and cutting it in two.
        script.Drag(Flat(L.KnifeAt), Flat(L.FilledMouldAt), 0.4f)
            .WaitUntil(() => Mould().isCanCut, "the knife is in the tin", 2f);
        Hold(script, Flat(L.FilledMouldAt), 1.2f);
        // The loose cake sits 0.45 above the plate that stands where the tin was: (-1.3, -2.25).
        var cake = Flat(L.FilledMouldAt) + new Vector2(0, 0.45f);
        script.WaitUntil(() => D().trnKhuon2!.ActiveSelf && Knife().isCanDrag, "the cake is loose", 2f)
            .Wait(0.6f)
            .Drag(cake, Flat(L.StandAt + L.CakeOnStand), 0.4f)
            .WaitUntil(() => Free() && !D().trnKhuon2!.ActiveSelf, "the stand is up for cutting", 4f)
            .Drag(Flat(ControlTween.KnifeHomeForCutting), Flat(ControlTween.StandForCutting + L.CakeOnStand), 0.4f)
            .WaitUntil(() => D().gatoTren!.Node.ActiveSelf, "the cake is cut", 2f)
            .Wait(1.4f);

        // The layers, the chocolate and the strawberries.
        var bottom = Flat(ControlTween.StandForCutting + L.BottomLayerAt);
        // The bag starts off to the right, so its X falling below 2.31 means it has arrived at
        // 2.3.
        script.Drag(bottom + Flat(L.TopOnBottom), Flat(L.BoardAt + L.TopOnBoard), 0.4f)
            .WaitUntil(() => Free() && Flat(D().trnTuiKemSocola!.WorldPosition).X < L.ChocolateBagAt.X + 0.01f, "the chocolate comes in", 4f);
        Pipe(script, Flat(L.ChocolateBagAt), bottom);
        // `Pipe` leaves the pointer down, so the bag is let go only once the layer has changed
        // state.
        script.WaitUntil(() => Bottom().objectID == ID.Lv20_GatoDuoiCoChocolate, "the chocolate is spread", 1f)
            .Release().Wait(0.8f)
            .Drag(Flat(L.StrawberriesAt) + new Vector2(0, 0.3f), bottom, 0.4f)
            .WaitUntil(() => Free() && D().gatoTren!.isCanDrag && Flat(D().trnThot!.WorldPosition).X > L.BoardAt.X - 0.01f, "the top layer is back", 4f)
            .Drag(Flat(L.BoardAt + L.TopOnBoard), bottom, 0.4f)
            .WaitUntil(() => Free() && Flat(D().trnDecor!.WorldPosition).X < 0.01f, "the decoration is in", 5f);

        // The strawberry cream, the fruit, the cream points and the tag.
        var top = Flat(ControlTween.StandForDecorating + L.BottomLayerAt + L.TopOnBottom);
        Pipe(script, Flat(L.WhiteBagAt), top);
        script.WaitUntil(() => D().gatoTren!.objectID == ID.Lv20_GatoTrenCoKemDau, "the strawberry cream is spread", 1f)
            .Release().Wait(0.8f)
            .Drag(Flat(L.FruitAt) + new Vector2(0, 0.3f), top, 0.4f)
            .WaitUntil(() => D().gatoTren!.objPointXitKem!.ActiveSelf, "the cream points show", 2f)
            .Wait(0.5f)
            .Press(Flat(L.WhiteBagAt));
        // The bag stays held from point to point. Its nozzle hangs 0.95 below the centre, so the
        // point at (-0.65, 0.28) needs the pointer at (-0.65, 1.23) from the layer.
        foreach (var point in L.CreamPointsOnTop)
            script.MoveTo(top + Flat(point) - L.Nozzle, 0.3f).Wait(0.9f);
        return script.Release()
            .WaitUntil(() => D().gatoTren!.objectID == ID.Lv20_GatoTrenCoXitKemVani, "the cream points are piped", 2f)
            .Wait(0.5f)
            .Drag(Flat(L.TagAt), top, 0.4f)
            .WaitForWin(15f);
    }

    static bool BowlOpen() => ControlTween.THIS!.batTron!.collier!.Enabled;
    /// <summary>
    /// The oven is reached through the power button, and the tin through the oven.
    /// </summary>
    static BepNuong Oven() => ControlTween.THIS!.nutBatTat!.bepNuong!;
    static KhuonNuong Mould() => Oven().khuon!;
    static Dao Knife() => ControlTween.THIS!.dao!;
    static GatoDuoi Bottom() => ControlTween.THIS!.gatoTren!.gatoDuoi!;

    /// <summary>The spoon to a source bowl, then over the batter bowl and let go.</summary>
    static void Spoon(PointerScript script, Vector3 source, Vector2 bowl) =>
        script.Press(Flat(L.SpoonAt)).MoveTo(Flat(source), 0.4f).Wait(0.1f).MoveTo(bowl, 0.4f).Release().Wait(0.2f);

    static void Hold(PointerScript script, Vector2 at, float seconds) => script.Press(at).Wait(seconds).Release();

    /// <summary>Picks up a piping bag and runs its nozzle in rows over a layer; the pointer stays down.</summary>
    static void Pipe(PointerScript script, Vector2 bag, Vector2 layer)
    {
        var path = new List<Vector2>();
        // Ten points in five rows. The layer's outline is an oval 1.05 by 0.45, about 0.87 to each
        // side at a height of 0.25, so the outer rows stop at 0.8 while the middle one runs from 1
        // to -1.
        foreach (float dy in new[] { 0.25f, 0f, -0.25f, 0.1f, -0.1f })
            foreach (float dx in dy > 0.05f || dy < -0.05f ? new[] { -0.8f, 0.8f } : new[] { 1f, -1f })
                path.Add(layer + new Vector2(dx, dy) - L.Nozzle);
        // Subtracting the nozzle's offset puts the nozzle, not the bag's centre, over the layer.
        script.Press(bag).MoveTo(layer - L.Nozzle, 0.4f).MoveAlong(path, 3f);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
