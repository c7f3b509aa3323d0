/*
 * Queues pointer steps on one PointerScript, aiming at positions worked out from Level10Scene's
 * constants, so moving a prop there moves the pointer with it. Script lays out the whole run; Cut,
 * Stir and Piece append the repeated passages and return nothing, since they extend the script
 * they are handed. Waits take delegates, which look up the live objects when polled and not while
 * the script is being built. Nearly every carry is followed by a wait on object state, because the
 * next drop is accepted only once the previous one has changed an objectID.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level10.Level10Scene;

namespace Potluck.Level10;

/// <summary>
/// Cooks the beef stew from the opening to the win screen by pointer input alone: each ingredient onto the
/// board, peeled (the potato) and cut in ten taps, into its bowl; four seasonings into the mixing bowl and the
/// stir; water, potatoes, skimmer, oil and the pieces into the pan with its two stirs; then the stew into the
/// serving bowl with bread and herbs.
/// </summary>
public static class Level10PlayThrough
{
    /// <summary>
    /// Works out to (0, 0.4): the board at 0.3 plus the 0.1 an ingredient rests above it.
    /// </summary>
    static readonly Vector2 Board = Flat(S.ThotAt + S.OnBoard);
    /// <summary>Where a spoon is held: its handle, relative to its origin.</summary>
    static readonly Vector2 SpoonHandle = new Vector2(-1.2f, -0.85f) * S.SpoonScale;
    /// <summary>Where a carrying tool held at its origin touches things while carried.</summary>
    static readonly Vector2 SkimmerTouch = new Vector2(-0.6f, 0.3f) * S.ToolScale, LadleTouch = new Vector2(-1.25f, -0.8f) * S.ToolScale;

    /// <summary>
    /// The steps must keep the order of the pairs in Level10Scene.Pairs, since the pan and bowl
    /// change state after a drop and the next pair names the new state.
    /// </summary>
    public static PointerScript Script(Runtime runtime)
    {
        // The knife is among the slowest props of the opening, at 1 s, so its X coming within 0.01
        // of DaoAt shows the slide has ended; Unlocked covers the drag lock, which is released
        // when the sequence completes.
        var script = new PointerScript()
            .WaitForLevel<ControlTween>(10f)
            .Wait(0.2f)
            .Tap(new Vector2(-3f, -6f))
            .WaitUntil(() => Unlocked() && MathF.Abs(runtime.Live<Dao>().Node.WorldPosition.X - S.DaoAt.X) < 0.01f, "the opening ends", 5f);

        // The order of the five is free as far as the pairs go, but each has to be back in its
        // bowl, because the scene changes on the fifth step counted.
        Cut(script, () => runtime.Live<KhoaiTay>(), S.BatKhoaiTayAt, peel: true, () => runtime.Live<Dao>());
        Cut(script, () => runtime.Live<CaChua>(), S.BatCaChuaAt, peel: false, () => runtime.Live<Dao>());
        Cut(script, () => runtime.Live<Toi>(), S.BatToiAt, peel: false, () => runtime.Live<Dao>());
        Cut(script, () => runtime.Live<HanhTay>(), S.BatHanhTayAt, peel: false, () => runtime.Live<Dao>());
        Cut(script, () => runtime.Live<ThitBo>(), S.DiaThitBoAt, peel: false, () => runtime.Live<Dao>());

        // The seasoning bowl.
        var bowl = Flat(S.BatTronAt) + new Vector2(0, 1.3f);
        script.WaitUntil(() => InView(ControlTween.THIS?.trnScene2), "the seasoning bowl is in view", 6f);
        foreach (var source in new[] { S.DauAnAt, S.HatNemAt, S.NuocMamAt })
        {
            // The spoon is pressed at its handle, not its origin: (-1.2, -3.9) plus (-0.9, -0.64)
            // gives about (-2.1, -4.54).
            script.CarryAndHold(Flat(S.ThiaAt) + SpoonHandle, Flat(source), 0.5f);
            // The button stays down from source to bowl, so one hold both fills and empties the
            // spoon. The next round must wait for the spoon to be home and the bowl's outline
            // enabled, or its press or drop would find nothing to act on.
            script.MoveTo(bowl, 0.5f).Wait(0.1f).Release().Wait(0.3f)
                .WaitUntil(() => runtime.Live<Thia>().isCanDrag && !runtime.Live<Thia>().isMoveNotCorrectPosition && Outline(runtime.Live<BatTron>()), "the spoon is home and the bowl open", 4f);
        }
        // The pepper is the fourth seasoning and is dropped straight on the bowl, with no source
        // to visit first.
        script.Carry(Flat(S.HatTieuAt), bowl, 0.5f);
        script.WaitUntil(() => runtime.Live<BatTron>().objectID == ID.Lv10_BatDuGiaVi, "the four seasonings are in", 5f)
            .WaitUntil(() => !runtime.Live<LoHatTieu>().isMoveNotCorrectPosition, "the shaker is home", 3f);
        script.Carry(Flat(S.ThiaAt) + SpoonHandle, bowl, 0.5f);
        // The circle's centre comes to y 0.9, the height at which BuildSeasoning puts the stir
        // area (1.5 above the bowl at -0.6). The stir counts as done once scene 3 is active;
        // waiting for the slide to finish is left to the next step.
        Stir(script, () => runtime.Live<Thia>(), Flat(S.BatTronAt) + new Vector2(0, 1.53f), bowl + new Vector2(0, 0.2f), new Vector2(0.9f, 0.3f), () => InView(ControlTween.THIS?.trnScene3) || (ControlTween.THIS?.trnScene3?.ActiveSelf ?? false), "the bowl is stirred");

        // The stew pan.
        var pan = Flat(S.ChaoAt) + new Vector2(0, 1.1f);
        Chao Pan() => runtime.Live<Chao>();
        script.WaitUntil(() => InView(ControlTween.THIS?.trnScene3), "the stew pan is in view", 6f);
        script.Carry(Flat(S.BinhNuocAt), pan, 0.5f);
        script.Wait(1f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => Pan().objectID == ID.Lv10_ChaoCoNuoc && Outline(Pan()), "the water boils", 8f);
        script.Carry(Flat(S.KhoaiTaySongAt) + new Vector2(0, 0.2f), pan, 0.5f);
        script.WaitUntil(() => runtime.Live<KhoaiTayThai>().objectID == ID.Lv10_KhoaiTayDaChin, "the potatoes are boiled", 8f);
        // The same offset as the slices' posInChao, giving (0, 0.85). Subtracting SkimmerTouch,
        // (-0.42, 0.21), puts the pointer at (0.42, 0.64) so that the skimmer's head and not the
        // hand meets the slices.
        var slicesInPan = Flat(S.ChaoAt) + new Vector2(0.3f, 1.2f);
        script.CarryAndHold(Flat(S.Muoi2At), slicesInPan - SkimmerTouch, 0.5f);
        script.Wait(0.4f).MoveTo(Flat(S.BatKhoaiChinAt) - SkimmerTouch, 0.6f).Wait(0.8f).Release()
            .WaitUntil(() => Pan().objectID == ID.Lv10_ChaoStep2 && !Moving(Pan()), "the pan is back empty", 6f);
        script.CarryAndHold(Flat(S.Thia2At) + SpoonHandle, Flat(S.BatDauAn2At), 0.5f);
        script.MoveTo(pan, 0.5f).Wait(0.1f).Release()
            .WaitUntil(() => Pan().objectID == ID.Lv10_ChaoStep3, "the oil is hot", 8f);
        // Each piece waits for the pan state that the next one is paired with: garlic needs
        // ChaoStep3 and leaves ChaoStep4, which the tomato needs, and so on.
        Piece(script, S.ToiThaiAt, pan, () => Pan().objectID == ID.Lv10_ChaoStep4, "the garlic fries");
        Piece(script, S.CaChuaThaiAt, pan, () => Pan().objectID == ID.Lv10_ChaoStep5, "the tomato is in");
        script.WaitUntil(() => runtime.Live<Thia2>().isCanDrag && !runtime.Live<Thia2>().isMoveNotCorrectPosition, "the pan spoon is home", 3f);
        script.Carry(Flat(S.Thia2At) + SpoonHandle, pan, 0.5f);
        Stir(script, () => runtime.Live<Thia2>(), Flat(S.ChaoAt) + new Vector2(0.38f, 1.34f), pan, new Vector2(0.9f, 0.25f), () => Pan().objectID == ID.Lv10_ChaoStep6, "the tomato is stirred");
        Piece(script, S.ThitBoThaiAt, pan, () => Pan().objectID == ID.Lv10_ChaoStep7, "the beef is in");
        // The extra 0.25 is the skimmer's plate slot, where the boiled slices now lie above their
        // bowl.
        Piece(script, S.BatKhoaiChinAt + new Vector3(0, 0.25f, 0), pan, () => Pan().objectID == ID.Lv10_ChaoStep8, "the boiled potatoes are in");
        Piece(script, S.CanTayThaiAt, pan, () => Pan().objectID == ID.Lv10_ChaoStep9, "the celery is in");
        Piece(script, S.HanhTayThaiAt, pan, () => Pan().objectID == ID.Lv10_ChaoStep10, "the onion is in");
        script.WaitUntil(() => runtime.Live<Thia2>().isCanDrag && !runtime.Live<Thia2>().isMoveNotCorrectPosition, "the pan spoon is home again", 3f);
        script.Carry(Flat(S.Thia2At) + SpoonHandle, pan, 0.5f);
        // Ends on the knob's isCanOff instead of a pan state, because the knob is what gets tapped
        // next.
        Stir(script, () => runtime.Live<Thia2>(), Flat(S.ChaoAt) + new Vector2(0.38f, 1.34f), pan, new Vector2(0.9f, 0.25f), () => runtime.Live<NutBatTatBep>().isCanOff, "the stew is stirred");
        script.WaitUntil(() => runtime.Live<Thia2>().isCanDrag, "the pan spoon is back", 3f).Tap(Flat(S.KnobAt));

        // Serving.
        var servingBowl = Flat(S.Thot4At + S.BowlOnBoard);
        script.WaitUntil(() => InView(ControlTween.THIS?.trnScene4), "the serving board is in view", 6f);
        // The portion lies at (-1.3, 2.05); taking off LadleTouch, (-0.875, -0.56), holds the hand
        // at (-0.425, 2.61) while the ladle's head is over the stew.
        script.CarryAndHold(Flat(S.Thia3At), Flat(S.ChaoStewAt + S.PortionInPan) - LadleTouch, 0.6f);
        script.Wait(0.4f).MoveTo(servingBowl - LadleTouch, 0.6f).Wait(0.8f).Release()
            .WaitUntil(() => runtime.Live<Thia3>().trnDisk?.Get<IngredientDrag>()?.objectID == ID.Lv10_BatCoThitBo, "the stew is served", 4f);
        script.Carry(Flat(S.DiaAt + S.BanhMiAt), servingBowl, 0.5f);
        script.Wait(0.4f);
        script.Carry(Flat(S.DiaAt + S.RauThomAt), servingBowl, 0.5f);
        return script.WaitForWin(8f);
    }

    /// <summary>One ingredient: onto the board, peeled if need be, cut in ten taps and into its bowl.</summary>
    static void Cut(PointerScript script, Func<BoardIngredient> item, Vector3 bowl, bool peel, Func<Dao> knife)
    {
        // Where the ingredient starts and returns to; for the potato, (2.5, 3.3) plus 0.3 up gives
        // (2.5, 3.6).
        var home = Flat(bowl + S.InBowl);
        script.Carry(home, Board, 0.5f);
        // KhoaiTayTrenThot is accepted as well, being the unpeeled state that the peeler is paired
        // with.
        script.WaitUntil(() => item().objectID == item().onBoardState || item().objectID == ID.Lv10_KhoaiTayTrenThot, "on the board", 3f);
        if (peel)
        {
            // Adding grip and taking off tip turns a point on the potato into a pointer position
            // that puts the brush there. The tip, 0.245, repeats the peeler's brush offset in
            // BuildBoard, so the two must change together.
            var grip = new Vector2(0, 0.6f);
            var tip = new Vector2(0, 0.35f * S.ToolScale);
            var path = new List<Vector2>();
            // Nine rows run from y -0.15 to 0.97, in alternating directions so the stroke never
            // jumps. Their spacing of 0.14 is under the brush radius of 0.32, so neighbouring rows
            // overlap.
            for (int row = 0; row < 9; row++)
            {
                float y = Board.Y - 0.55f + row * 0.14f;
                path.Add(new Vector2(row % 2 == 0 ? -0.65f : 0.65f, y) + grip - tip);
                path.Add(new Vector2(row % 2 == 0 ? 0.65f : -0.65f, y) + grip - tip);
            }
            script.Press(Flat(S.NaoAt) + grip).Wait(0.05f).MoveTo(path[0], 0.4f).MoveAlong(path, 3f).MoveAlong(path, 3f)
                .WaitUntil(() => item().objectID == ID.Lv10_KhoaiTayDaNao, "the potato is peeled", 2f)
                .Release().Wait(0.7f);
        }
        script.WaitUntil(() => knife().isCanDrag && !knife().isMoveNotCorrectPosition, "the knife is home", 3f);
        // The same hand offset is used at both ends, so the knife's origin travels from DaoAt to
        // Board exactly.
        script.Carry(Flat(S.DaoAt) + new Vector2(0.18f, 0.6f), Board + new Vector2(0.18f, 0.6f), 0.5f);
        // Starting at 1 makes Dao.Cuts - 1 taps, each held back until isCanBam is true again.
        for (int cut = 1; cut < Dao.Cuts; cut++)
        {
            script.WaitUntil(() => knife().isCanBam, "the knife can cut again", 2f)
                .Tap(new Vector2(0, Board.Y + 0.6f));
            script.Wait(0.05f);
        }
        script.WaitUntil(() => item().isCanDrag && item().objectID != item().onBoardState, "the ingredient is cut", 3f)
            .WaitUntil(() => knife().isCanDrag, "the knife is back", 3f);
        script.Carry(Board, home, 0.5f);
        script.WaitUntil(() => !Moving(item()), "in its bowl", 2f);
    }

    /// <summary>A stir: after the spoon settles in its vessel, circles pressed on it until the stir is done.</summary>
    static void Stir(PointerScript script, Func<StirSpoon> spoon, Vector2 grip, Vector2 centre, Vector2 radius, Func<bool> done, string label)
    {
        // The spoon is released over the vessel and pressed anew, so the script pauses for it to
        // settle before taking the grip.
        script.WaitUntil(() => spoon().isMovingInXoong, "the spoon is in to stir", 2f).Wait(0.8f);
        script.Press(grip).Stir(Ellipse(centre, radius), 8, 1.2f, done, label, 0.6f);
    }

    /// <summary>
    /// The 0.15 matches the height at which the scene's own Piece sets the food above its small
    /// bowl.
    /// </summary>
    static void Piece(PointerScript script, Vector3 at, Vector2 pan, Func<bool> done, string label)
    {
        script.Carry(Flat(at) + new Vector2(0, 0.15f), pan, 0.5f);
        script.WaitUntil(done, label, 4f);
    }

    /// <summary>
    /// Scenes 2 to 4 wait a scene width to the right, so an X near zero means the slide is over;
    /// the lock is checked too because a press would be lost under it.
    /// </summary>
    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Unlocked();

    /// <summary>
    /// Either sign is enough: a tween running under the node's id, or the flag for a return after a
    /// wrong drop.
    /// </summary>
    static bool Moving(IngredientDrag item) => item.Runtime.Tweens.IsRunning(item.Node.InstanceId) || item.isMoveNotCorrectPosition;

    /// <summary>
    /// A missing outline counts as closed, so a wait on it keeps waiting.
    /// </summary>
    static bool Outline(IngredientDrag item) => item.Node.Get<OutlineCollider>()?.Enabled ?? false;
}
