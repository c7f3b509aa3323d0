using System.Numerics;
using Potluck.Engine;
using S = Potluck.Level22.Level22Scene;

namespace Potluck.Level22;

/// <summary>
/// Cooks the spring rolls from the first press to the win screen by pointer input alone: the meat cut and
/// ground twice; the six vegetables cut and mixed with the seasonings, the meat and the eggs in two stirs; five
/// wrappers filled; the rolls fried and skimmed onto the paper; the dipping sauce mixed and spooned over the salad;
/// and the tray laid with lettuce, salad, lime and the rolls.
/// </summary>
public static class Level22PlayThrough
{
    /// <summary>Where the knives are held, relative to their origin: the middle of the blade.</summary>
    static readonly Vector2 KnifeGrip = new(0.15f, 0.5f);
    /// <summary>Where a carried spoon's spoonful is, from where it is held (it hangs at its resting angle).</summary>
    static readonly Vector2 SpoonfulFromGrip = new(-1.5f, -0.49f);
    /// <summary>Where the sauce spoon's bowl is once it has turned to be carried, from where it is held.</summary>
    static readonly Vector2 SauceSpoonFromGrip = new(-0.68f, -1.14f);
    /// <summary>Where the skimmer's basket stands above where it is held.</summary>
    static readonly Vector2 BasketFromGrip = new(0, 1.32f);

    public static PointerScript Script(Runtime runtime)
    {
        T Live<T>() where T : Component => runtime.Live<T>();
        ControlTween D() => ControlTween.THIS!;
        var script = new PointerScript()
            .WaitUntil(() => ControlTween.THIS != null && GameManager.THIS != null, "the level is up", 10f)
            .Wait(1f)
            .Tap(new Vector2(-3f, -5.6f));

        // Scene 1: the meat.
        var board = Flat(S.ThotAt + S.OnBoard);
        Cut(script, () => Live<Thit>(), Flat(S.MeatAt), board, () => Live<Dao>(), Flat(S.DaoAt), S.ThotAt, Flat(S.DiaAt + S.OnPlate), 0.16f, 5);

        // Scene 2: the grinder.
        script.WaitUntil(() => InView(D().trnScene2), "the grinder is in view", 6f);
        var grinder = Flat(S.GrinderAt);
        script.Carry(Flat(S.CutMeatAt), grinder);
        script.Wait(0.2f).Tap(Flat(S.CordAt))
            .WaitUntil(() => Live<MayXayThit>().ingreThitXay1 is { isCanDrag: true }, "the meat is ground once", 6f);
        script.Carry(Flat(S.OutletPlateAt), grinder);

        // Scene 3: the vegetables, cut one by one.
        script.WaitUntil(() => InView(D().trnScene3), "the vegetables are in view", 8f);
        var board3 = Flat(S.Board3At + S.OnBoard);
        for (int i = 0; i < S.Vegetables.Length; i++)
        {
            int index = i, cuts = S.Vegetables[i].Cuts;
            Cut(script, () => D().nguyenLieuThais[index], Flat(S.VegetableAt[i]), board3, () => Live<Dao1>(), Flat(S.Dao1At), S.Board3At,
                Flat(S.VegPlateAt + S.OnVegPlate[i]), cuts == 5 ? 0.32f : 0.16f, cuts);
        }

        // The mixing bowl: vegetables, seasonings, a stir, meat and eggs, a stir.
        BatTron Bowl() => D().batTron!;
        bool BowlOpen() => Bowl().collier?.Enabled ?? false;
        var bowl = Flat(S.BowlAt);
        script.WaitUntil(() => Free() && !D().trnThot!.ActiveSelf, "the bowl is in", 6f);
        for (int i = 0; i < S.Vegetables.Length; i++)
        {
            script.Carry(Flat(S.VegPlateAt + S.OnVegPlate[i]), bowl);
            script.WaitUntil(() => BowlOpen() && Free(), "the vegetable is in", 4f);
        }
        script.WaitUntil(() => Free() && !D().trnSub3_1!.ActiveSelf, "the seasonings are in view", 4f);
        foreach (var plate in S.SeasoningPlateAt)
        {
            script.Carry(Flat(plate), bowl);
            script.Wait(0.3f).WaitUntil(BowlOpen, "the seasoning is in", 4f);
        }
        script.WaitUntil(() => Bowl().objectID == ID.Lv22_BatTronStep2, "the bowl is seasoned", 4f);
        Stir(script, () => Live<Thia>(), Flat(S.ThiaAt), bowl, () => Bowl().objectID == ID.Lv22_BatTronStep3, "the first stir",
            Flat(S.StirGrip(S.BowlAt)));
        script.Carry(Flat(S.GroundMeatAt), bowl);
        script.WaitUntil(BowlOpen, "the meat is in", 4f);
        foreach (var egg in S.EggAt)
        {
            script.Carry(Flat(egg), bowl);
            script.Wait(0.3f).WaitUntil(BowlOpen, "the egg is in", 4f);
        }
        script.WaitUntil(() => Bowl().objectID == ID.Lv22_BatTronStep4, "meat and eggs are in", 4f);
        Stir(script, () => Live<Thia>(), Flat(S.ThiaAt), bowl, () => D().trnTronFake!.ActiveSelf, "the second stir",
            Flat(S.StirGrip(S.BowlAt)));

        // The wrappers, one after the other.
        script.WaitUntil(() => Free() && !D().trnSub3_2!.ActiveSelf, "the wrappers are in", 4f);
        for (int i = 0; i < S.WrapperAt.Length; i++)
        {
            int index = i;
            script.WaitUntil(() => Free() && Wrapper(runtime, index).collier!.Enabled && !Moving(Live<Thia2>()), "wrapper " + (index + 1) + " is ready", 5f);
            script.Carry(Flat(S.Thia2At), Flat(S.WrapperAt[i]) - SpoonfulFromGrip);
        }

        // Scene 4: frying.
        script.WaitUntil(() => InView(D().trnScene4), "the pan is in view", 8f);
        Chao Pan() => Live<Chao>();
        var pan = Flat(S.ChaoAt + S.PanTop);
        script.Carry(Flat(S.OilAt), pan);
        script.Wait(0.3f).Tap(Flat(S.KnobAt))
            .WaitUntil(() => Pan().objectID == ID.Lv22_ChaoStep1, "the oil is hot", 8f);
        script.Carry(Flat(S.RawRollsAt), pan);
        script.WaitUntil(() => Pan().objectID == ID.Lv22_ChaoStep2, "the rolls are fried", 8f)
            .Press(Flat(S.SkimmerAt)).Wait(0.05f)
            .MoveTo(pan - BasketFromGrip, 0.5f)
            .WaitUntil(() => Live<ThiaVot>().indexStep == 1, "the rolls are lifted", 2f)
            .MoveTo(Flat(S.PaperPlateAt) - BasketFromGrip, 0.6f)
            .WaitUntil(() => Live<NutBatTatBep>().isCanOff, "the rolls are on the paper", 2f)
            .Release().Wait(0.3f)
            .Tap(Flat(S.KnobAt));

        // Scene 5: the dipping sauce and the salad.
        script.WaitUntil(() => InView(D().trnScene5), "the sauce is in view", 8f);
        BatNuocCham Sauce() => D().batNuocCham!;
        var sauce = Flat(S.SauceAt);
        for (int i = 0; i < S.SauceSeasoningAt.Length; i++)
        {
            int count = i + 1;
            script.Carry(Flat(S.SauceSeasoningAt[i]), sauce);
            script.WaitUntil(() => D().numberGiaViScene5 >= count && (Sauce().collier?.Enabled ?? false), "seasoning " + count + " is in", 4f);
        }
        script.Carry(Flat(S.LimeAt), sauce);
        script.WaitUntil(() => Sauce().objectID == ID.Lv22_BatNuocChamStep2, "the lime is in", 4f);
        var overSauce = sauce + new Vector2(0, 0.2f) - SauceSpoonFromGrip;
        Stir(script, () => Live<Thia3>(), Flat(S.Thia3At), overSauce, () => Sauce().objectID == ID.Lv22_BatNuocChamStep3, "the sauce is stirred",
            Flat(S.StirGrip(S.SauceAt)));
        var salad = Flat(S.SaladAt) + new Vector2(0, 0.2f) - SauceSpoonFromGrip;
        script.WaitUntil(() => Free() && !D().trnSubScene5_1!.ActiveSelf && !Moving(Live<Thia3>()), "the salad is in", 6f)
            .Press(Flat(S.Thia3At)).Wait(0.25f)
            .MoveTo(overSauce, 0.5f)
            .WaitUntil(() => Live<Thia3>().indexStep == 1, "a spoonful of sauce", 2f)
            .MoveTo(salad, 0.5f).Wait(0.1f).Release()
            .WaitUntil(() => Live<BatNom>().objectID == ID.Lv22_BatNomStep2 && !Moving(Live<Thia3>()), "the sauce is on the salad", 4f);
        Stir(script, () => Live<Thia3>(), Flat(S.Thia3At), salad, () => Live<BatNom>().objectID == ID.None, "the salad is stirred",
            Flat(S.StirGrip(S.SaladAt)));

        // Scene 6: the tray.
        script.WaitUntil(() => InView(D().trnScene6), "the tray is in view", 8f);
        var tray = Flat(S.TrayAt);
        script.Carry(Flat(S.LettuceAt), tray);
        script.WaitUntil(() => D().metTre!.objectID == ID.Lv22_MetStep2, "the lettuce is on the tray", 3f);
        script.Carry(Flat(S.Thia4At), tray - SpoonfulFromGrip);
        script.WaitUntil(() => D().numberDecor == 1, "the salad is served", 3f);
        script.Carry(Flat(S.Lime6At), tray);
        script.WaitUntil(() => D().numberDecor == 2 && Free(), "the fried rolls come in", 5f);
        script.Carry(Flat(S.FriedRollsAt), tray);
        return script.WaitForWin(12f);
    }

    static CuonNem Wrapper(Runtime runtime, int index) =>
        runtime.FindAll<CuonNem>(true).Find(w => w.Node.Name == "CuonNem" + index)!;

    /// <summary>One thing cut: onto the board, the knife onto it, cut in taps, and onto its plate.</summary>
    static void Cut(PointerScript script, Func<BoardCut> item, Vector2 home, Vector2 board, Func<BoardKnife> knife, Vector2 knifeHome,
        Vector3 boardAt, Vector2 plate, float step, int cuts)
    {
        script.WaitUntil(Free, "dragging is free", 4f);
        script.Carry(home, board);
        script.WaitUntil(() => item().objectID == item().onBoardState && !Moving(item()), "on the board", 3f)
            .WaitUntil(() => knife().isCanDrag && !knife().isMoveNotCorrectPosition && !Moving(knife()), "the knife is home", 3f);
        script.Carry(knifeHome + KnifeGrip, board + KnifeGrip);
        script.WaitUntil(() => item().indexNumberCutting >= 1, "the first cut", 2f);
        float firstX = S.FirstCutX(boardAt, step, cuts);
        float knifeY = boardAt.Y + S.OnBoard.Y - 0.6f;
        for (int cut = 1; cut < cuts; cut++)
        {
            int wanted = cut;
            script.WaitUntil(() => knife().isCanBam, "the knife can cut again", 2f);
            script.Tap(new Vector2(firstX + step * cut, knifeY) + KnifeGrip).Wait(0.02f);
            script.WaitUntil(() => item().indexNumberCutting > wanted, "the cut lands", 2f);
        }
        script.WaitUntil(() => item().IsCut && item().isCanDrag, "it is cut", 3f)
            .WaitUntil(() => knife().isCanDrag && !Moving(knife()), "the knife is back", 3f);
        script.Carry(board, plate);
        script.WaitUntil(() => !Moving(item()), "on its plate", 2f);
    }

    /// <summary>A stir: the spoon carried over the bowl settles in; circles pressed on it until the stir is done.</summary>
    static void Stir(PointerScript script, Func<BowlStirSpoon> spoon, Vector2 home, Vector2 over, Func<bool> done, string label, Vector2 grip)
    {
        script.WaitUntil(() => Free() && spoon().isCanDrag && !Moving(spoon()), "the spoon is home", 4f);
        script.Press(home).Wait(0.25f).MoveTo(over, 0.5f);
        script.WaitUntil(() => spoon().isMovingInXoong, "the spoon is in to stir", 2f).Release().Wait(0.2f);
        script.Press(grip).Stir(PlayThroughSteps.Ellipse(grip, new Vector2(0.9f, 0.35f)), 6, 1.2f, done, label, 0.3f);
    }

    static bool Free() => GameManager.THIS is { lockAllDrag: false };

    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Free();

    static bool Moving(IngredientDrag item) => item.Runtime.Tweens.IsRunning(item.Node.InstanceId) || item.isMoveNotCorrectPosition;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
