/*
 * Queues the whole run up front as one pointer script. Positions are worked out from Level12Scene
 * while the script is built, but the wait conditions are lambdas that read the live game when they
 * are tested. Moves alternate with waits on objectID and readiness flags, because the recipe pairs
 * items by objectID and a drop made before its target has reached the right one finds no pair.
 * Scoop wraps a spoon's trip, and the small predicates at the end decide when a scene or an item
 * is ready for the next move.
 */
using System.Numerics;
using Potluck.Engine;
using S = Potluck.Level12.Level12Scene;

namespace Potluck.Level12;

/// <summary>
/// Cooks the bubble milk tea from the opening to the win screen by pointer input alone: the ten leaves into
/// their baskets; water, sugar, syrup and starch into the syrup pot and the stir; the dough dusted, rolled, rolled
/// up, cut and shaped, the pearls boiled in syrup and skimmed out; the milk boiled, the teas brewed and three
/// ladles served; then the cup filled step by step.
/// </summary>
public static class Level12PlayThrough
{
    /// <summary>Where a spoon's bowl lies from the point it is held at, while carried.</summary>
    public static readonly Vector2 SpoonBowl = new(-0.55f, -0.55f);
    /// <summary>Where the knife is held, from its origin.</summary>
    public static readonly Vector2 KnifeGrip = new(0, 0.9f);

    public static PointerScript Script(Runtime runtime)
    {
        // Call this inside a condition rather than storing its result: the cup, for one, is
        // spawned from a template during play and cannot be looked up while the script is being
        // built.
        T Live<T>() where T : Component => runtime.Live<T>();
        // A lambda, so that ControlTween.THIS is read at each use; it may still be null while the
        // script is built, and the first wait covers that.
        var director = () => ControlTween.THIS!;
        var script = new PointerScript()
            .WaitUntil(() => ControlTween.THIS != null && GameManager.THIS != null, "the level is up", 10f)
            .WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, "the opening ends", 10f)
            .Wait(0.3f)
            .Tap(new Vector2(0, -6f))
            .Wait(0.2f);

        // The tea leaves.
        foreach (var (at, good) in S.Leaves)
        {
            // The same flag chooses the leaf's class in Level12Scene, so table, scene and script
            // agree: the first leaf, good, goes from (-2.4, 1.2) to the basket at (-1.7, -3.4).
            script.Carry(Flat(at), Flat(good ? S.RoLaAt : S.RoLaHongAt), 0.3f);
            script.Wait(0.15f);
        }
        script.WaitUntil(() => InView(director().trnScene2), "the syrup stove is in view", 6f);

        // The syrup and the dough.
        var mouth = Flat(S.PotAt + S.PotMouth);
        // The mouth is (0, -0.4) + (0, 0.45) = (0, 0.05).
        script.Carry(Flat(S.BinhNuocAt), mouth, 0.4f);
        script.Wait(0.3f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => Live<Noi>().objectID == ID.Lv12_NoiCoNuoc && Outline(Live<Noi>()), "the water boils", 8f);
        Scoop(script, S.ThiaAt, S.BatDuongDenAt, S.PotAt + S.PotMouth);
        // Waiting for the spoon as well as the pot matters, since the next scoop presses at the
        // spoon's home position.
        script.WaitUntil(() => Live<Noi>().objectID == ID.Lv12_NoiCoDuongDen && Outline(Live<Noi>()) && Home(Live<Thia>()), "the syrup is cooked", 8f);
        Scoop(script, S.ThiaAt, S.PotAt + S.PotMouth, S.BatNuocDuongAt);
        script.WaitUntil(() => Live<Noi>().objectID == ID.Lv12_NoiMucXongNuocDuong && Home(Live<Thia>()), "the syrup is ladled out", 6f);
        Scoop(script, S.ThiaAt, S.BatBotAt, S.PotAt + S.PotMouth);
        script.WaitUntil(() => Live<Noi>().objectID == ID.Lv12_NoiCoBot && Outline(Live<Noi>()) && Home(Live<Thia>()), "the starch is cooked", 8f);
        // Not a Scoop: the spoon must stay held until isMovingInXoong is set, and only then be let
        // go.
        script.Press(Flat(S.ThiaAt)).Wait(0.05f).MoveTo(mouth - SpoonBowl, 0.4f)
            .WaitUntil(() => Live<Thia>().isMovingInXoong, "the spoon is in the pot", 3f).Release().Wait(0.7f);
        // The 1.53 repeats the offset at which Level12Scene builds the stir area on the pot;
        // change both together.
        var stirCentre = Flat(S.PotAt) + new Vector2(0, 1.53f);
        script.Press(stirCentre)
            .Stir(PlayThroughSteps.Ellipse(stirCentre, new Vector2(1.2f, 0.6f), 16), 10, 0.8f, () => Live<NutBatTatBep>().isCanOff, "the dough is stirred", 0.6f, 3f)
            .Tap(Flat(S.KnobAt))
            .WaitUntil(() => InView(director().trnScene3), "the pearl table is in view", 6f);

        // The dough on the board.
        var board = Flat(S.ThotAt + S.OnBoard);
        script.Carry(Flat(S.BotBanhAt), board, 0.4f);
        script.WaitUntil(() => Live<Thot>().objectID == ID.Lv12_ThotCoCucBot, "the dough is on the board", 3f);
        // Round the syrup bowl, whose syrup would fill the empty spoon first.
        Scoop(script, S.Thia3At, S.BatBot3At, S.ThotAt + S.OnBoard, new Vector2(1.2f, -4.2f), new Vector2(1.2f, 1.2f));
        // The pin pairs with the dough only under this id, which ThemBotRac sets when "Step2"
        // completes.
        script.WaitUntil(() => Live<BotBanh>().objectID == ID.Lv12_CucBotCoTheLan, "the dough is dusted", 5f)
            .WaitUntil(() => Home(Live<Thia3>()), "the spoon is home", 3f);
        // Points swing 0.9 to either side while the height cycles through -0.3, 0 and 0.3, so
        // every move is at least 1.8 units long. The pin counts distance in pixels, and the scene
        // asks 1500 of it.
        var roll = new List<Vector2>();
        for (int i = 0; i < 8; i++) roll.Add(board + new Vector2(i % 2 == 0 ? -0.9f : 0.9f, 0.3f * (i % 3) - 0.3f));
        script.Press(Flat(S.ConLanAt)).Wait(0.05f).MoveTo(board, 0.4f);
        for (int loop = 0; loop < 8; loop++) script.MoveAlong(roll, 0.8f);
        script.WaitUntil(() => Live<BotBanh>().isCanRoll, "the dough is rolled flat", 3f).Release().Wait(0.6f);
        // Only vertical movement counts for rolling up, so the points alternate between 0.5 below
        // and above while drifting sideways. Six passes give about 47 units of vertical travel
        // towards the 1200 pixels the scene sets.
        var swipe = new List<Vector2>();
        for (int i = 0; i < 8; i++) swipe.Add(board + new Vector2(0.1f * i, i % 2 == 0 ? -0.5f : 0.5f));
        script.Press(board);
        for (int loop = 0; loop < 6; loop++) script.MoveAlong(swipe, 0.8f);
        script.WaitUntil(() => Live<BotBanh>().objectID == ID.Lv12_CucBotCuonXong, "the dough is rolled up", 3f).Release().Wait(0.3f);

        // Ten cuts and ten pearls.
        var knife = Flat(S.DaoAt) + KnifeGrip;
        script.Carry(knife, board + KnifeGrip, 0.4f);
        // After the release the knife still glides for half a second to the start of the log; taps
        // before isCanBam are ignored.
        script.WaitUntil(() => Live<Dao>().isCanBam, "the knife is at the dough", 3f);
        float step = S.LogLength / BotBanhDeCat.Pieces;
        // Matches the knife's posStartThai in Level12Scene. The knife advances by one step per
        // cut, so the tap point below has to advance with it.
        var logStart = new Vector2(S.ThotAt.X + S.OnBoard.X - S.LogLength / 2, S.ThotAt.Y + S.OnBoard.Y - 0.4f);
        for (int cut = 0; cut < Dao.Cuts; cut++)
        {
            // A for loop has a single variable shared by its lambdas, which would read its final
            // value by the time they run; the copy keeps this cut's number.
            int made = cut;
            script.WaitUntil(() => Live<Dao>().isCanBam || Live<Dao>().numberBam > made, "the knife can cut", 2f)
                .Tap(logStart + new Vector2(step * cut, 0) + KnifeGrip).Wait(0.3f);
        }
        script.WaitUntil(() => Live<BotBanhDeCat>().listVienBot.TrueForAll(p => p.isCanTouch), "the ten pieces are cut", 3f);
        // Taps aim at the piece centres laid out in Level12Scene. Odd pieces lie 0.06 higher than
        // the tap, well within their reach of 0.165.
        for (int piece = 0; piece < BotBanhDeCat.Pieces; piece++)
            script.Tap(new Vector2(S.ThotAt.X + S.OnBoard.X - S.LogLength / 2 + step * (piece + 0.5f), S.ThotAt.Y + S.OnBoard.Y - 0.05f)).Wait(0.1f);
        script.WaitUntil(() => Live<BotBanhDeCat>().objectID == ID.Lv12_Topping && Live<BotBanhDeCat>().isCanDrag, "the pearls are shaped", 3f)
            .WaitUntil(() => Home(Live<Dao>()), "the knife is home", 3f);

        // The pearls boiled in syrup and skimmed out.
        var mouth3 = Flat(S.Pot3At + S.PotMouth);
        script.Carry(Flat(S.BinhNuoc3At), mouth3, 0.4f);
        script.Wait(0.3f).Tap(Flat(S.Knob3At))
            .WaitUntil(() => Live<Noi2>().objectID == ID.Lv12_NoiCoNuoc && Outline(Live<Noi2>()), "the pearl water boils", 8f);
        script.Carry(board, mouth3, 0.4f);
        script.WaitUntil(() => Live<Noi2>().objectID == ID.Lv12_NoiCoTopping, "the pearls are in the pot", 3f);
        // Syrup comes after the pearls because the spoon pairs with the pot as Lv12_NoiCoTopping.
        Scoop(script, S.Thia3At, S.BatNuocDuong3At, S.Pot3At + S.PotMouth);
        script.WaitUntil(() => Live<BotBanhDeCat>().objectID == ID.Lv12_ToppingChin, "the pearls are cooked", 8f);
        var grip = new Vector2(0, -0.6f);
        // One press lasts from the pot to the bowl, with the release held back until the knob can
        // be turned off. The 0.68 is the height of the skimmer's Grip node above its origin, taken
        // off so that the head, not the origin, meets the pearls.
        script.Press(Flat(S.VotAt) + grip).Wait(0.05f).MoveTo(Flat(S.Pot3At + S.InPot) + grip - new Vector2(0, 0.68f), 0.5f)
            .WaitUntil(() => Live<Vot>().topping != null && !Live<Vot>().isFollowing, "the pearls are in the skimmer", 3f)
            .MoveTo(Flat(S.BatToppingAt) + grip - new Vector2(0, 0.5f), 0.6f)
            .WaitUntil(() => Live<NutBatTatBep2>().isCanOff, "the pearls are in their bowl", 3f).Release().Wait(0.7f)
            .Tap(Flat(S.Knob3At))
            .WaitUntil(() => InView(director().trnScene4), "the milk-tea stove is in view", 6f);

        // The milk tea.
        script.Carry(Flat(S.ChaiSuaAt), mouth, 0.4f);
        // The milk pot also stands at PotAt, so the mouth and knob positions of the syrup stove
        // serve again here.
        script.Wait(0.3f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => Live<Noi3>().objectID == ID.Lv12_NoiCoNuoc && Outline(Live<Noi3>()), "the milk boils", 8f);
        script.Carry(Flat(S.Vot1At), Flat(S.PotAt + S.InPot), 0.4f);
        // The strainer's id sets the order of the teas: Lv12_VotTrongNoi takes the dried tea, and
        // the resulting Lv12_VotCoTraKho takes the fresh leaves.
        script.WaitUntil(() => Live<Vot1>().objectID == ID.Lv12_VotTrongNoi, "the strainer is in the milk", 3f);
        Scoop(script, S.ThiaMucTraAt, S.TraKhoAt, S.PotAt + S.StrainerInPot);
        script.WaitUntil(() => Live<Vot1>().objectID == ID.Lv12_VotCoTraKho, "the dried tea is in", 4f);
        script.Carry(Flat(S.LaTraTuoiAt), Flat(S.PotAt + S.StrainerInPot), 0.4f);
        script.WaitUntil(() => Live<Noi3>().objectID == ID.Lv12_NoiTraSua && Outline(Live<Noi3>()), "the tea is brewed", 8f);
        for (int ladle = 0; ladle < Bat.Ladles; ladle++)
        {
            Scoop(script, S.Thia4At, S.PotAt + S.PotMouth, S.BatAt);
            // Declared inside the loop, so each condition keeps its own count: the first ladle
            // waits for indexStep 1.
            int served = ladle + 1;
            script.WaitUntil(() => Live<Bat>().indexStep == served && Home(Live<Thia4>()), "a ladle is served", 4f);
        }
        script.Tap(Flat(S.KnobAt))
            .WaitUntil(() => InView(director().trnScene5), "the cup is in view", 6f);

        // The cup.
        var cupTop = Flat(S.OverCup) - new Vector2(0, 0.9f);
        script.Carry(Flat(S.StackAt), Flat(S.DiaAt), 0.4f);
        script.WaitUntil(() => Live<Coc>().isCorrectPos && !Moving(Live<Coc>()), "the cup is on its board", 3f);
        // From here the cup's id climbs from Lv12_Coc through Lv12_CocStep6, and each value pairs
        // with one ingredient, so none of these waits can be dropped or reordered. The target
        // cupTop is (0, 1.3) less 0.9, or (0, 0.4).
        script.Carry(Flat(S.SocolaAt), cupTop, 0.4f);
        script.WaitUntil(() => Live<Coc>().objectID == ID.Lv12_CocStep1 && Home(Live<ChaiSocola>()), "the chocolate is in", 3f);
        script.Carry(Flat(S.BinhTraAt), cupTop, 0.4f);
        script.WaitUntil(() => Live<Coc>().objectID == ID.Lv12_CocStep2, "the milk tea is in", 3f);
        Scoop(script, S.ThiaTranChauAt, S.BatTranChauAt, S.OverCup - new Vector3(0, 0.9f, 0));
        script.WaitUntil(() => Live<Coc>().objectID == ID.Lv12_CocStep3, "the pearls are in", 3f);
        script.Carry(Flat(S.BatDaAt), cupTop, 0.4f);
        script.WaitUntil(() => Live<Coc>().objectID == ID.Lv12_CocStep4, "the ice is in", 3f);
        // The bag is drawn up and to the right of its origin, so it is grabbed there.
        script.Carry(Flat(S.KemAt) + new Vector2(0.8f, 0.8f), cupTop, 0.4f);
        script.WaitUntil(() => Live<Coc>().objectID == ID.Lv12_CocStep5, "the cream is in", 3f);
        // The caramel, like the decoration after it, sits 0.15 above the centre of its dish.
        script.Carry(Flat(S.CaramenAt) + new Vector2(0, 0.15f), cupTop, 0.4f);
        script.WaitUntil(() => Live<Coc>().objectID == ID.Lv12_CocStep6, "the caramel is in", 3f);
        script.Carry(Flat(S.TrangTriAt) + new Vector2(0, 0.15f), cupTop, 0.4f);
        return script.WaitForWin(10f);
    }

    /// <summary>A spoon from home over its source, then over where it serves, released there.</summary>
    /// <summary>A spoonful from the source into the destination, the spoon carried round the given points on its way to the source.</summary>
    static void Scoop(PointerScript script, Vector3 spoon, Vector3 source, Vector3 destination, params Vector2[] around)
    {
        // SpoonBowl is taken off so that the bowl, not the pointer, comes over the source; the
        // points in around are plain pointer positions and get no such shift. Time grows with the
        // path: two extra points make three moves and 1.2 seconds. Nothing here waits for the
        // spoon's return, so callers do that themselves.
        var toSource = around.Append(Flat(source) - SpoonBowl).ToArray();
        script.Press(Flat(spoon)).Wait(0.05f).MoveAlong(toSource, 0.4f * toSource.Length).Wait(0.15f)
            .MoveTo(Flat(destination) - SpoonBowl, 0.4f).Wait(0.1f).Release().Wait(0.2f);
    }

    /// <summary>
    /// False as well while there is no GameManager, since the pattern does not match null.
    /// </summary>
    static bool Free() => GameManager.THIS is { lockAllDrag: false };

    /// <summary>
    /// Both tests are needed: scene 2 is built at X 0 but inactive, while scenes 3 to 5 start a
    /// scene's width away. The lock must also be off, or the next press could not drag.
    /// </summary>
    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Free();

    /// <summary>
    /// Covers tweens registered under the node's InstanceId as well as the flagged return after a
    /// wrong drop.
    /// </summary>
    static bool Moving(IngredientDrag item) => item.Runtime.Tweens.IsRunning(item.Node.InstanceId) || item.isMoveNotCorrectPosition;

    /// <summary>
    /// Compares no positions: an item at rest that can be dragged counts as home.
    /// </summary>
    static bool Home(IngredientDrag item) => !Moving(item) && item.isCanDrag;

    /// <summary>
    /// An item without an outline collider counts as disabled.
    /// </summary>
    static bool Outline(IngredientDrag item) => item.Node.Get<OutlineCollider>()?.Enabled ?? false;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
