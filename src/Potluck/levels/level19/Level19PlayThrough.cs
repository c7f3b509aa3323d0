/*
 * Builds the whole level as one list of pointer steps and returns it; no input is sent while the
 * list is being built. Positions are worked out at build time from the scene's layout constants,
 * whereas the waits are lambdas that read live game state when their step comes up. The layout
 * gives places as they are once a scene or group has slid in, so the script waits for world x 0
 * and a free drag lock before using them. Local helpers cover the pan's ingredients, and the
 * static ones below cover the stirring and the "is it at rest" checks.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level19.Level19Scene;

namespace Potluck.Level19;

/// <summary>
/// Cooks the tom yum from the start to the win screen by pointer input alone: each spice onto the board and cut
/// in taps; the plate of shrimps onto the board, each shrimp cut with the scissors and its head and body into
/// their bowls; in the pan oil and the knob, garlic and a stir, the heads and a stir, six spices and a stir, the
/// coconut water, the strainer, the mushroom, three seasonings and a stir, the shrimps, the can, two herbs and
/// the last stir, the knob off; then three ladles of soup into the coconut and its four garnishes.
/// </summary>
public static class Level19PlayThrough
{
    static readonly Vector2 Board = Flat(S.ThotAt);
    /// <summary>
    /// World point of the pan's well: the pan's node at (-0.3, -2.4) plus the scene's offset (0,
    /// 1.6) gives (-0.3, -0.8). The scene's own PanWell is only that offset.
    /// </summary>
    static readonly Vector2 PanWell = Flat(S.ChaoAt + S.PanWell);
    /// <summary>Where the scissors' blades are, from their middle, while they are carried.</summary>
    static readonly Vector2 ScissorsTip = new(0.66f, 0.2f);
    /// <summary>Where the ladle's bowl is, from its middle.</summary>
    static readonly Vector2 LadleBowl = new(-1.6f, 0);

    public static PointerScript Script(Runtime runtime)
    {
        T Live<T>() where T : Component => runtime.Live<T>();
        // Looked up afresh at each call, so use it, like Pan, only inside a wait's condition:
        // while the script is being built the level may not exist yet.
        ControlTween Director() => ControlTween.THIS!;
        Chao Pan() => Live<Chao>();
        var script = new PointerScript()
            .WaitForLevel<ControlTween>(10f)
            .WaitForOpening(5f)
            .Wait(1f)
            .Tap(new Vector2(-3f, -6f));

        // Scene 1: nine spices cut on the board.
        foreach (var (name, onBoard, _, _, onTray) in S.Spices)
        {
            // Found by name when a condition first asks, then kept, so the later checks of this
            // spice don't search again. Each pass of the loop has its own.
            GiaViThai? found = null;
            GiaViThai Spice() => found ??= runtime.FindAll<GiaViThai>(true).Find(s => s.Node.Name == name)!;
            script.Carry(Flat(S.DiaTreAt + onTray), Board);
            script.WaitUntil(() => Spice().objectID == onBoard, name + " lies on the board", 3f)
                .WaitUntil(() => KnifeHome(Live<Dao>()), "the knife is home", 3f);
            // The knife is held by its lying blade but stands up to cut, so the drop point makes
            // up for both offsets: the upright blade's middle comes to 0.6 above the board's
            // middle.
            script.Carry(Flat(S.DaoAt) + S.KnifeGrip, S.KnifeDropOn(Board));
            // Dropping the knife makes the first cut by itself, which is why the loop below taps
            // one time fewer than the spice has cuts.
            script.WaitUntil(() => Spice().indexNumberCutting >= 1, "the first cut of " + name, 2f);
            int cuts = Dao.CutsOf[onBoard];
            // Taps move right by one step each. With four cuts, the drop accounts for the first
            // quarter of the span and the taps land at two, three and four quarters, the last at
            // its right end.
            float step = S.SpiceSpan / cuts, first = S.ThotAt.X - S.SpiceSpan / 2 + step;
            for (int cut = 1; cut < cuts; cut++)
            {
                // A for loop's variable is shared by all passes and has moved on by the time the
                // condition runs, so the condition needs its own copy. The other for loops that
                // wait on a count do the same.
                int wanted = cut;
                script.WaitUntil(() => Live<Dao>().isCanBam, "the knife can cut again", 2f)
                    .Tap(new Vector2(first + step * cut, S.ThotAt.Y + S.KnifeAboveBoard + 0.4f)).Wait(0.05f)
                    .WaitUntil(() => Spice().indexNumberCutting > wanted, "the cut lands", 2f);
            }
            script.WaitUntil(() => Spice().objectID == ID.None && KnifeHome(Live<Dao>()), name + " is cut", 3f);
        }

        // Scene 2: the shrimps.
        script.WaitUntil(() => InView(Director().trnScene2), "the shrimp board is in view", 6f);
        script.Carry(Flat(S.TomTrenDiaAt), Board);
        script.WaitUntil(() => runtime.FindNode("TomTrenThot")?.ActiveSelf == true, "the shrimps lie on the board", 3f);
        var heads = Flat(S.BatDauTomAt) + new Vector2(0, 0.2f);
        var bodies = Flat(S.BatTomLotAt) + new Vector2(0, 0.2f);
        for (int i = 0; i < S.ShrimpOnBoard.Length; i++)
        {
            int index = i;
            // The shrimps are laid out in the board's space, so the board's position is added: the
            // first, at (-1.6, 0.3), lies at (-1.6, -2.15) in the world.
            var shrimp = Board + Flat(S.ShrimpOnBoard[i]);
            var scissors = () => Live<Keo>();
            // The scissors are carried by their middle, so the pointer stops short of the shrimp
            // by the blades' offset: (-2.26, -2.35) for the first. They come up from 1.1 below,
            // making the last stretch vertical.
            script.WaitUntil(() => scissors().isCanDrag && !scissors().isMoveNotCorrectPosition && !Moving(scissors()), "the scissors are home", 3f)
                .Press(Flat(S.KeoAt)).Wait(0.05f)
                .MoveTo(shrimp - ScissorsTip - new Vector2(0, 1.1f), 0.4f)
                .MoveTo(shrimp - ScissorsTip, 0.3f).Wait(0.1f)
                .Release()
                .WaitUntil(() => runtime.FindNode("TomCat" + index)?.ActiveSelf == false, "shrimp " + (index + 1) + " is cut", 3f)
                .WaitUntil(() => !Moving(scissors()) && !scissors().isMoveNotCorrectPosition, "the scissors are back", 2f);
            // Head and body start hidden and can be taken only after the cut. Each bowl's count
            // must reach this shrimp's number before the script goes on.
            script.Carry(shrimp + Flat(S.HeadFromShrimp), heads);
            script.WaitUntil(() => Live<BatDauTom>().number == index + 1, "head " + (index + 1) + " is in its bowl", 2f);
            script.Carry(shrimp + Flat(S.BodyFromShrimp), bodies);
            script.WaitUntil(() => Live<BatTomLot>().number == index + 1, "body " + (index + 1) + " is in its bowl", 2f);
        }

        // Scene 3: the soup in the pan.
        bool Open() => Pan().collier?.Enabled ?? false;
        void Add(Vector3 from, Func<bool> done, string label, float timeout = 6f)
        {
            script.WaitUntil(Open, "the pan is free", 6f);
            script.Carry(Flat(from), PanWell);
            // Both must hold in the same check: the ingredient has taken effect and the pan's
            // collider is on again for the next drop.
            script.WaitUntil(() => done() && Open(), label, timeout);
        }
        bool State(ID id) => Pan().objectID == id;
        script.WaitUntil(() => InView(Director().trnScene3), "the pan is in view", 8f);
        script.Carry(Flat(S.BatDauAt), PanWell);
        // The oil does not go through Add, because the state awaited here also needs the knob to
        // be tapped.
        script.Wait(0.3f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => State(ID.Lv19_ChaoStep1) && Open(), "the oil is hot", 8f);
        Add(S.BatToiAt, () => State(ID.Lv19_ChaoStep2), "the garlic fries");
        Stir(script, () => Live<Thia>(), () => State(ID.Lv19_ChaoStep3), "the garlic is stirred");
        Add(S.BatDauTom3At, () => State(ID.Lv19_ChaoStep4), "the shrimp heads fry");
        Stir(script, () => Live<Thia>(), () => State(ID.Lv19_ChaoStep5), "the heads are stirred");
        script.WaitUntil(() => Unlocked() && Near(Director().trnGiaViLuot2, 0f), "the second group is in", 5f);
        for (int i = 0; i < S.SecondGroup.Length; i++)
        {
            int count = i + 1;
            // All six spices are paired with the same pan state, ChaoStep5, so the director's
            // counter tells them apart, not the state. The seasonings at ChaoStep10 are followed
            // the same way.
            Add(S.SecondGroup[i].At, () => Director().numberGiaVi2.Value == count, "spice " + count + " of the second batch");
        }
        Stir(script, () => Live<Thia>(), () => State(ID.Lv19_ChaoStep7), "the spices are stirred");
        script.WaitUntil(() => Live<NuocDua>().isCanDrag, "the coconut is ready", 3f);
        script.Carry(Flat(S.QuaDuaAt), PanWell);
        // The strainer slides in on its own, not in a group, and its resting x is 0, so the check
        // against 0 fits it too.
        script.WaitUntil(() => State(ID.Lv19_ChaoStep8) && Open() && Unlocked() && Near(Director().trnRayLoc, 0f), "the coconut water boils", 12f);
        script.Carry(Flat(S.RayLocAt), PanWell);
        script.WaitUntil(() => State(ID.Lv19_ChaoStep9) && Unlocked() && Near(Director().trnGiaViLuot3, 0f), "the soup is strained", 6f);
        Add(S.NamAt, () => State(ID.Lv19_ChaoStep10), "the mushroom cooks", 8f);
        foreach (var (at, count) in new[] { (S.BotOtAt, 1), (S.BotLauAt, 2), (S.DuongAt, 3) })
            Add(at, () => Director().numberGiaVi3_1.Value == count, "seasoning " + count);
        Stir(script, () => Live<Thia>(), () => State(ID.Lv19_ChaoStep12), "the seasonings are stirred");
        Add(S.BatTomAt, () => State(ID.Lv19_ChaoStep13), "the shrimps cook", 8f);
        Add(S.LonNuocDuaAt, () => State(ID.Lv19_ChaoStep14), "the coconut milk is in");
        Add(S.MuiTauAt, () => Director().numberGiaVi3_2.Value == 1, "the culantro is in");
        Add(S.LaChanhAt, () => State(ID.Lv19_ChaoStep15), "the lime leaves are in");
        // The last stir leaves the pan with no state at all, so ID.None marks the end here, not a
        // further step.
        Stir(script, () => Live<Thia>(), () => State(ID.None), "the soup is done");
        script.WaitUntil(() => Live<NutBatTatBep>().isCanOff, "the knob may turn off", 2f)
            .Tap(Flat(S.KnobAt));

        // Scene 4: three ladles of soup into the coconut, then its garnishes.
        script.WaitUntil(() => InView(Director().trnScene4), "the serving is in view", 8f);
        var coconut = Flat(S.QuaDua2At) + new Vector2(0, 0.3f);
        for (int ladle = 1; ladle <= 3; ladle++)
        {
            int wanted = ladle;
            script.WaitUntil(() => LadleHome(Live<Thia2>()), "the ladle is in the pot", 3f);
            // The bowl sits 1.6 left of the ladle's middle, so the middle is let go 1.6 right of
            // the coconut, at (1.6, -0.6), to bring the bowl over the opening.
            script.Carry(Flat(S.Thia2At), coconut - LadleBowl);
            script.WaitUntil(() => Live<QuaDua2>().numberMuc == wanted, "ladle " + wanted + " is poured", 3f);
        }
        // Nothing is checked between these carries. The fourth garnish fills the director's gate
        // and starts the ending, so a missed one shows only as the win not coming.
        foreach (var (plate, on) in new[] { (S.Gia1At, S.QuaChanhOnGia), (S.Gia1At, S.LaChanhOnGia), (S.Gia2At, S.RauThomOnGia), (S.Gia2At, S.TomOnGia) })
            script.Carry(Flat(plate + on), coconut);
        return script.WaitForWin(8f);
    }

    /// <summary>A stir: the spoon carried over the pan settles in; circles pressed on it until the stir is done.</summary>
    static void Stir(PointerScript script, Func<Thia> spoon, Func<bool> done, string label)
    {
        script.WaitUntil(() => spoon().isCanDrag && !spoon().isMoveNotCorrectPosition && !Moving(spoon()), "the spoon is home", 3f);
        script.CarryAndHold(Flat(S.ThiaAt), PanWell);
        // The first hold only brings the spoon into the pan. It is let go there and pressed again
        // at its place in the pan to begin the stirring.
        script.WaitUntil(() => spoon().isMovingInXoong, "the spoon is in to stir", 2f).Release().Wait(0.7f);
        var grip = Flat(S.ChaoAt + Thia.InPan);
        // The ellipse shares its centre with the spoon's stir area and, at 0.9 by 0.3, stays
        // within that area's 2.2 by 0.8. Keep them matched if either changes.
        script.Press(grip).Stir(Ellipse(PanWell + new Vector2(0, 0.1f), new Vector2(0.9f, 0.3f)), 5, 1.2f, done, label, 0.6f);
    }

    static bool KnifeHome(Dao knife) => knife.isCanDrag && !knife.isMoveNotCorrectPosition && !Moving(knife);

    static bool LadleHome(Thia2 ladle) => ladle.isCanDrag && !ladle.isMoveNotCorrectPosition && !Moving(ladle);

    /// <summary>
    /// Compares world x only, within 0.01. A missing or inactive node is not near, even if its x
    /// fits, so a wait on it simply continues.
    /// </summary>
    static bool Near(Node? node, float x) => node != null && node.ActiveSelf && MathF.Abs(node.WorldPosition.X - x) < 0.01f;

    /// <summary>
    /// Being in place is not enough: the drag lock is released by the end of the change, and a
    /// carry before that could not pick anything up.
    /// </summary>
    static bool InView(Node? root) => Near(root, 0f) && Unlocked();

    /// <summary>
    /// Asks for tweens registered under the node's instance id, so an item still gliding home
    /// counts as moving even when its drag flags already look ready.
    /// </summary>
    static bool Moving(IngredientDrag item) => item.Runtime.Tweens.IsRunning(item.Node.InstanceId);
}
