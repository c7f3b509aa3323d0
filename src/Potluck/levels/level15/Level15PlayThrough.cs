/*
 * Builds the pointer script that plays the whole level, alternating gestures with waits on the
 * game's own state. Script queues the steps in recipe order, and Cut and Stir append the repeated
 * gestures to the same script. Conditions are lambdas that look up live objects when they are
 * tested, not when the script is built. Positions come from Level15Scene, so the gestures follow
 * the layout, and each carry relies on the state that the wait before it has confirmed.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level15.Level15Scene;

namespace Potluck.Level15;

/// <summary>
/// Cooks the kimchi stew from the opening to the win screen by pointer input alone: the skip button; each
/// ingredient onto the board, cut in taps and onto its plate; in the pan oil and the knob, garlic, pork, a stir,
/// kimchi, a stir, the four seasonings, a stir and the broth, the knob off; then chili and leek.
/// </summary>
public static class Level15PlayThrough
{
    /// <summary>
    /// Works out at (0, 0.4), and Pan below at (-0.3, -0.45).
    /// </summary>
    static readonly Vector2 Board = Flat(S.ThotAt + S.OnBoard);
    static readonly Vector2 Pan = Flat(S.ChaoAt + S.PanTop);
    /// <summary>Where the knife is held, relative to its origin: the middle of its blade.</summary>
    static readonly Vector2 KnifeGrip = new(0.18f, 0.6f);
    /// <summary>The button's centre in world units (its canvas anchors it from the middle).</summary>
    static readonly Vector2 Skip = new(330f / 150f, -820f / 150f);

    public static PointerScript Script(Runtime runtime)
    {
        // The wait for the props tests the knife's x as well as the lock, because the knife starts
        // a scene width to the left of DaoAt.
        var script = new PointerScript()
            .WaitForLevel<ControlTween>(10f)
            .Wait(1f)
            .Tap(Skip)
            .WaitUntil(() => ControlTween.THIS!.isSkip, "the opening is skipped", 1f)
            .WaitUntil(() => Unlocked() && MathF.Abs(runtime.Live<Dao>().Node.WorldPosition.X - S.DaoAt.X) < 0.01f, "the board's props are in", 5f)
            .Tap(new Vector2(-3f, -6f));

        // The step and the number of cuts repeat those in the ingredient's constructor, from which
        // the scene sets the knife's span; change them together or the taps drift from the cuts.
        Cut(script, () => runtime.Live<Thit>(), S.DiaThitAt + S.OnPlate, () => runtime.Live<Dao>(), 0.44f, 5);
        Cut(script, () => runtime.Live<Toi>(), S.BatToiAt + S.OnPlate, () => runtime.Live<Dao>(), 0.1f, 10);
        Cut(script, () => runtime.Live<KimChi>(), S.DiaKimChiAt + S.OnPlate, () => runtime.Live<Dao>(), 0.46f, 5);
        Cut(script, () => runtime.Live<Ot>(), S.DiaRauAt + S.OtOnPlate, () => runtime.Live<Dao>(), 0.16f, 10);
        // The fifth ingredient on its plate trips the director's counter and brings in the pan, so
        // none of the five can be left out.
        Cut(script, () => runtime.Live<HanhBaro>(), S.DiaRauAt + S.HanhOnPlate, () => runtime.Live<Dao>(), 0.17f, 10);

        Chao Chao() => runtime.Live<Chao>();
        // A pan without a collider counts as closed. The waits pair this with objectID, since the
        // next carry needs both the right state and a collider to land on.
        bool PanOpen() => Chao().collier?.Enabled ?? false;
        script.WaitUntil(() => InView(ControlTween.THIS?.trnScene2), "the pan is in view", 6f);
        script.Carry(Flat(S.DauAnAt), Pan);
        script.Wait(0.5f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => Chao().objectID == ID.Lv15_ChaoStep1 && PanOpen(), "the oil is hot", 10f);
        script.Carry(Flat(S.BatToi2At), Pan);
        script.WaitUntil(() => Chao().objectID == ID.Lv15_ChaoStep2 && PanOpen(), "the garlic fries", 10f);
        // The extra 0.15 matches the height at which the scene's Piece sets the food above its
        // bowl.
        script.Carry(Flat(S.ThitThaiAt) + new Vector2(0, 0.15f), Pan);
        script.WaitUntil(() => Chao().objectID == ID.Lv15_ChaoStep3 && PanOpen(), "the pork is in", 5f);
        Stir(script, () => runtime.Live<Thia>(), () => Chao().objectID == ID.Lv15_ChaoStep4, "the pork is stirred");
        script.Carry(Flat(S.KimChiThaiAt) + new Vector2(0, 0.15f), Pan);
        script.WaitUntil(() => Chao().objectID == ID.Lv15_ChaoStep5 && PanOpen(), "the kimchi is in", 5f);
        Stir(script, () => runtime.Live<Thia>(), () => Chao().objectID == ID.Lv15_ChaoStep6, "the kimchi is stirred");
        // All four bowls pair with ChaoStep6, so objectID cannot tell one pour from the next. The
        // pause comes before the collider test because an open pan looks the same before a pour as
        // after it.
        foreach (var bowl in new[] { S.DuongAt, S.NuocTuongAt, S.OtBotAt, S.OtBotMinAt })
        {
            script.Carry(Flat(bowl), Pan);
            script.Wait(0.6f).WaitUntil(PanOpen, "the seasoning is in", 5f);
        }
        // CheckGiaVi sets this state on the fourth seasoning; the spoon has no pair with the pan
        // until then.
        script.WaitUntil(() => Chao().objectID == ID.Lv15_ChaoStep7, "the four seasonings are in", 5f);
        Stir(script, () => runtime.Live<Thia>(), () => Chao().objectID == ID.Lv15_ChaoStep7DaoXong, "the seasonings are stirred in");
        script.Carry(Flat(S.NuocCaComAt), Pan);
        script.WaitUntil(() => runtime.Live<NutBatTatBep>().isCanOff, "the broth boils", 10f)
            .Tap(Flat(S.KnobAt));

        script.WaitUntil(() => InView(ControlTween.THIS?.trnScene3), "the last scene is in view", 6f);
        // The pan now stands at PanInScene3, so the target is (-0.283, -0.45) and not Pan.
        var panThere = Flat(ControlTween.PanInScene3 + S.PanTop);
        script.Carry(Flat(S.Dia3At + S.OtThaiOnDia) + new Vector2(0, 0.15f), panThere);
        script.WaitUntil(() => Chao().collier?.Enabled ?? false, "the chili is in", 4f);
        script.Carry(Flat(S.Dia3At + S.HanhThaiOnDia) + new Vector2(0, 0.15f), panThere);
        // The leek is the second step of the director's closing counter, so only the win is left
        // to wait for.
        return script.WaitForWin(12f);
    }

    /// <summary>One ingredient: onto the board, cut in taps and onto its plate.</summary>
    static void Cut(PointerScript script, Func<BoardIngredient> item, Vector3 home, Func<Dao> knife, float step, int cuts)
    {
        script.Carry(Flat(home), Board);
        script.WaitUntil(() => item().objectID == item().onBoardState, "on the board", 3f)
            .WaitUntil(() => knife().isCanDrag && !knife().isMoveNotCorrectPosition, "the knife is home", 3f);
        // The grip is added to both ends, so the knife's origin, not the pointer, travels from
        // DaoAt to the board.
        script.Carry(Flat(S.DaoAt) + KnifeGrip, Board + KnifeGrip);
        // The drop itself makes the first cut, which is why the loop below starts at 1 and taps
        // one time fewer than there are cuts.
        script.WaitUntil(() => item().indexNumberCutting >= 1, "the first cut", 2f);
        // For the pork this is 0 - 0.44 * 5 / 2 - 0.27 * 0.6 = -1.262, so its first tap falls at x
        // = -1.262 + 0.44 + 0.18 = -0.642.
        float firstX = S.FirstCutX(step, cuts);
        for (int cut = 1; cut < cuts; cut++)
        {
            // A for variable is shared by the lambdas that capture it. Without this copy a
            // condition tested later would see the final value, 5 for the pork, and wait for a
            // sixth cut.
            int wanted = cut;
            script.WaitUntil(() => knife().isCanBam, "the knife can cut again", 2f);
            script.Tap(new Vector2(firstX + step * cut + KnifeGrip.X, Board.Y + 0.6f)).Wait(0.05f);
            script.WaitUntil(() => item().indexNumberCutting > wanted, "the cut lands", 2f);
        }
        // Any state other than the on-board one means cut, so this serves every ingredient.
        script.WaitUntil(() => item().isCanDrag && item().objectID != item().onBoardState, "the ingredient is cut", 3f)
            .WaitUntil(() => knife().isCanDrag, "the knife is back", 3f);
        script.Carry(Board, Flat(home));
        script.WaitUntil(() => !Moving(item()), "on its plate", 2f);
    }

    /// <summary>A stir: the spoon carried over the pan settles in; circles pressed on it until the stir is done.</summary>
    static void Stir(PointerScript script, Func<Thia> spoon, Func<bool> done, string label)
    {
        script.WaitUntil(() => spoon().isCanDrag && !spoon().isMoveNotCorrectPosition, "the spoon is home", 3f);
        script.CarryAndHold(Flat(S.ThiaAt), Pan);
        // The spoon must have settled into the pan before the release; the stir is then a fresh
        // press at its resting place.
        script.WaitUntil(() => spoon().isMovingInXoong, "the spoon is in to stir", 2f).Release().Wait(0.7f);
        var grip = Flat(S.ChaoAt + Thia.InPan);
        // Works out at (-0.3, -0.05), the same point the scene gives to StirArea for the spoon's
        // limit.
        var centre = Flat(S.ChaoAt + S.PanTop + new Vector3(0, 0.4f, 0));
        script.Press(grip).Stir(Ellipse(centre, new Vector2(0.9f, 0.35f)), 8, 1.2f, done, label, 0.6f);
    }

    /// <summary>
    /// Being active is not enough: the director shows the incoming root a second before it starts
    /// to slide, so its x must also have reached 0.
    /// </summary>
    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Unlocked();

    /// <summary>
    /// Either a tween under the node's id or the flag for a flight home counts as moving.
    /// </summary>
    static bool Moving(IngredientDrag item) => item.Runtime.Tweens.IsRunning(item.Node.InstanceId) || item.isMoveNotCorrectPosition;
}
