/*
 * Builds one scripted run of the level in cooking order: presses, carries and taps aimed at
 * positions from Level14Scene, separated by waits on game state. Script queues the steps on a
 * single PointerScript and returns it, while the conditions stay lambdas that look up live objects
 * when evaluated. Order matters because the pairs in Level14Scene match a tool to a target's
 * current ID, which changes as cooking advances. Knife and InView hold checks that several stages
 * share.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level14.Level14Scene;

namespace Potluck.Level14;

/// <summary>
/// Cooks the beef steak from the opening to the win screen by pointer input alone: salt and pepper over the
/// steak, potato and garlic sliced on the board, the garlic peeled, crushed and rubbed on with the oil; the
/// butter melted, the steak fried and cut six times, the vegetables fried and laid out, the sauce and the stove
/// off; three decorations and a spoonful of sauce on the served steak.
/// </summary>
public static class Level14PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        // Kept as a lambda so that the director is looked up when a condition runs, not while the
        // script is being put together.
        var director = () => ControlTween.THIS!;
        var steak = Flat(S.DiaAt) + new Vector2(0, 0.1f);
        var board = Flat(S.ThotAt + S.OnBoard);
        var script = new PointerScript()
            .WaitForLevel<ControlTween>(10f)
            .Wait(0.2f)
            .Tap(new Vector2(-3f, -6f))
            .Wait(0.5f);

        // Seasoning.
        script.Press(Flat(S.MuoiAt)).Wait(0.05f).MoveTo(steak, 0.4f).Wait(1.5f).Release()
            .WaitUntil(() => runtime.Live<ThitBo>().objectID == ID.Lv14_ThitBoThemMuoi, "the steak is salted", 3f)
            .WaitUntil(() => runtime.Live<LoTieu>().isCanDrag && Unlocked(), "the salt is home", 3f);
        // The pepper shaker's target is the salted steak's ID, so this press has to come after the
        // salt has registered.
        script.Press(Flat(S.TieuAt)).Wait(0.05f).MoveTo(steak, 0.4f).Wait(1.5f).Release()
            .WaitUntil(() => runtime.Live<ThitBo>().objectID == ID.Lv14_ThitBoThemHatTieu, "the steak is peppered", 3f)
            .WaitUntil(() => Unlocked() && MathF.Abs(director().trn1Thot!.WorldPosition.X) < 0.01f, "the board is in", 4f);

        // The potato and the garlic on the board.
        script.Carry(Flat(S.RoKhoaiAt), board, 0.5f);
        script.WaitUntil(() => runtime.Live<KhoaiTay>().objectID == ID.Lv14_KhoaiTrenThot, "the potato is on the board", 3f);
        Knife(script, () => runtime.Live<Dao>());
        // The potato template is built inactive, so the test is for active potatoes, not for
        // existing ones. The garlic basket's collider starts disabled and must be on before the
        // next carry.
        script.WaitUntil(() => director().colliderRoToi!.Enabled && !runtime.FindAll<KhoaiTay>(true).Exists(k => k.Node.ActiveInHierarchy), "the potato is sliced and gone", 4f);
        script.Carry(Flat(S.RoToiAt), board, 0.5f);
        script.WaitUntil(() => runtime.Live<CuToi>().objectID == ID.Lv14_ToiTrenThot, "the garlic is on the board", 3f);
        Knife(script, () => runtime.Live<Dao>());
        script.WaitUntil(() => director().trnNuaCuToi1!.ActiveSelf && !director().trnNuaCuToi2!.ActiveSelf, "the garlic is halved", 4f);
        var half = Flat(S.ThotAt);
        for (int tap = 0; tap < 3; tap++) script.Tap(half).Wait(0.3f);
        script.WaitUntil(() => director().trnNuaCuToi1!.Get<ToiDaThai>()!.objectID == ID.Lv14_ToiDaThai, "the garlic is peeled", 2f);
        script.WaitUntil(() => runtime.Live<Dao>().isCanDrag && !runtime.Live<Dao>().isMoveNotCorrectPosition, "the knife is home", 3f);
        script.Carry(Flat(S.DaoAt), half, 0.5f);
        for (int crush = 1; crush < 3; crush++)
            script.WaitUntil(() => runtime.Live<Dao>().isCanDap, "the knife can crush again", 3f).Tap(half + new Vector2(0, -0.2f));
        script.WaitUntil(() => Unlocked() && director().trnNuaCuToi1!.Get<ToiDaThai>()!.isCanDrag, "the board is aside", 5f);
        // The garlic half is a child of the board, so it is picked up where the board now stands.
        script.Carry(Flat(S.ThotAsideAt), Flat(S.DiaBackAt) + new Vector2(0, 0.1f), 0.5f);
        script.WaitUntil(() => runtime.Live<ThitBo>().objectID == ID.Lv14_ThitBoThemToi, "the garlic is on the steak", 3f);
        script.Carry(Flat(S.DauAnAt), Flat(S.DiaBackAt) + new Vector2(0, 0.1f), 0.5f);
        script.WaitUntil(() => InView(director().trnScene2), "the stove is in view", 8f);

        // Frying.
        var pan = Flat(S.ChaoAt);
        script.Tap(Flat(S.KnobAt)).Wait(0.2f);
        script.Carry(Flat(S.CucBoAt), pan, 0.5f);
        script.WaitUntil(() => runtime.Live<Chao>().objectID == ID.Lv14_ChaoCoBo, "the butter is melted", 4f);
        script.Carry(Flat(S.Thit2At), pan, 0.5f);
        // The frying timer is built for 4 seconds, so the limit of 8 leaves room for the steak to
        // settle first.
        script.WaitUntil(() => runtime.Live<Thit2>().objectID == ID.Lv14_ThitBoChin, "the steak is fried", 8f);
        script.Carry(pan, Flat(S.Thot2At), 0.5f);
        script.WaitUntil(() => runtime.Live<Thit2>().objectID == ID.Lv14_ThitChinTrenThot, "the steak is on the board", 3f);
        script.Carry(Flat(S.Dao1At), Flat(S.Thot2At), 0.5f);
        // The carry above counts as the first of the six cuts, so cut runs from 1 to 5 and adds
        // five taps.
        for (int cut = 1; cut < 6; cut++)
            script.WaitUntil(() => runtime.Live<Dao1>().isCanBam, "the knife can cut again", 3f)
                .Tap(Flat(S.Thot2At) + new Vector2(0.1f, -0.1f));
        script.WaitUntil(() => runtime.Live<Thit2>().objectID == ID.None, "the steak is cut", 3f);
        for (int i = 0; i < 3; i++)
        {
            // These offsets repeat posInChao in Level14Scene: x is -0.7, 0 and 0.7 from the pan's
            // centre. Change both together, or the pick-up below misses the vegetables.
            script.Carry(Flat(S.RauAt[i]), pan + new Vector2(-0.7f + i * 0.7f, 0.15f), 0.4f);
            script.Wait(0.3f);
        }
        script.WaitUntil(() => director().numberNguyenLieuChin == 3, "the vegetables are fried", 6f);
        for (int i = 0; i < 3; i++)
        {
            script.Carry(pan + new Vector2(-0.7f + i * 0.7f, 0.15f), Flat(S.KhayAt) + new Vector2(-0.9f + i * 0.9f, 0.2f), 0.4f);
            script.Wait(0.3f);
        }
        script.WaitUntil(() => runtime.Live<Chao>().objectID == ID.Lv14_ChaoCoTheThemSot, "the vegetables are on the tray", 3f);
        script.Carry(Flat(S.LoSotAt), pan, 0.5f);
        script.WaitUntil(() => runtime.Live<NutBatTatBep>().isCanOff, "the pan has its sauce", 6f)
            .Wait(0.3f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => InView(director().trnScene3), "the serving plate is in view", 6f);

        // Plating.
        var dish = Flat(S.Dia3At);
        for (int i = 0; i < 3; i++)
        {
            // Slots are relative to the plate, so the first decoration goes to (0, -1.2) + (-0.75,
            // 0.35) = (-0.75, -0.85).
            script.Carry(Flat(S.DecorAt[i]), dish + Flat(S.DecorSlot[i]), 0.4f);
            script.Wait(0.3f);
        }
        script.WaitUntil(() => director().miengBitTet!.objectID == ID.Lv14_BitTetCoTheThemSot, "the steak is decorated", 3f);
        var bowl = new Vector2(-1.4f, -1.5f);
        var grip = Flat(S.Thia3At) + new Vector2(-0.7f, -0.7f);
        // One unbroken press dips the spoon and then serves. Subtracting bowl puts the spoon's
        // bowl, not its origin, over the target, and adding the grip offset gives the pointer's
        // place: for the pan, (1.6, 3.3) - (-1.4, -1.5) + (-0.7, -0.7) = (2.3, 4.1).
        script.Press(grip).Wait(0.05f).MoveTo(Flat(S.Chao3At) - bowl + (grip - Flat(S.Thia3At)), 0.5f).Wait(0.3f)
            .MoveTo(dish - bowl + (grip - Flat(S.Thia3At)), 0.6f).Wait(0.2f).Release();
        return script.WaitForWin(8f);
    }

    /// <summary>
    /// Waits for the knife to be back first, because the carry presses at the fixed point DaoAt and
    /// would miss a knife still returning.
    /// </summary>
    static void Knife(PointerScript script, Func<Dao> knife)
    {
        script.WaitUntil(() => knife().isCanDrag && !knife().isMoveNotCorrectPosition, "the knife is home", 3f);
        script.Carry(Flat(S.DaoAt), Flat(S.ThotAt + S.OnBoard), 0.5f);
    }

    /// <summary>
    /// Scenes 2 and 3 start one scene width to the right, so a world X near 0 means the slide has
    /// ended. A null or inactive root counts as not in view.
    /// </summary>
    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Unlocked();
}
