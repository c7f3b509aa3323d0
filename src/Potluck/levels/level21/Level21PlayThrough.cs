using System.Numerics;
using Potluck.Engine;
using S = Potluck.Level21.Level21Scene;

namespace Potluck.Level21;

/// <summary>
/// Cooks the baked escargots from the first scene to the win screen by pointer input alone: the leaf and the
/// snails; the plug, the tap, the snails washed, the chili cut and dropped in, the shells and meat put away and
/// the basin drained; the four vegetables chopped; the pot boiled with its aromatics, butter and skimmer; the pan
/// fried and stirred; the butter bowl mixed with its lemon tools and stirred; the shells filled and sauced, the
/// oven opened, closed, set and baked, the tray on the board and its two decorations.
/// </summary>
public static class Level21PlayThrough
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static readonly Vector2 Pot = Flat(S.StoveAt + S.PotOnStove) + new Vector2(0, 0.2f);
    static readonly Vector2 Pan = Flat(S.PanStoveAt + S.PanOnStove);
    static readonly Vector2 MixingBowl = Flat(S.MixingBowlAt);
    /// <summary>The skimmer is held by its handle; its bowl is this far above the pointer.</summary>
    static readonly Vector2 SkimmerReach = new(0, 1.35f);
    /// <summary>The sauce spoon is held near its handle's end; once tilted its bowl is this far from the pointer.</summary>
    static readonly Vector2 SauceSpoonGrip = new(-0.5f, 0), SauceSpoonReach = new(-0.2f, -1.38f);
    /// <summary>A stirring spoon is held by the middle of its handle, below its node at the bowl.</summary>
    static readonly Vector2 StirSpoonGrip = new(0, -0.45f);

    public static PointerScript Script(Runtime runtime)
    {
        ControlTween Director() => ControlTween.THIS!;
        var script = new PointerScript()
            .WaitUntil(() => ControlTween.THIS != null && GameManager.THIS != null, "the level is up", 10f)
            .WaitUntil(() => GameManager.THIS?.startTapScreen?.isSkipCutSceneStart ?? false, "the display may start", 5f)
            .Wait(0.3f)
            .Tap(new Vector2(-3.2f, -6f))
            .Wait(0.3f);

        // Scene 1: the leaf goes, the four snails into the basket.
        script.Carry(Flat(S.LeafAt), new Vector2(3.2f, 0.4f));
        script.WaitUntil(() => runtime.FindAll<OcSenTrenCay>().All(s => s.isCanDrag), "the snails are in their shells", 3f);
        for (int i = 0; i < S.TreeSnails.Length; i++)
        {
            int expected = i + 1;
            script.Carry(Flat(S.TreeSnails[i]), Flat(S.BasketAt) + new Vector2(0, 0.2f));
            script.WaitUntil(() => Director().numberOcTrenCay == expected, "a snail in the basket", 3f);
        }
        script.WaitUntil(() => InView(Director().trnScene2), "the basin scene", 6f);

        // Scene 2: the plug, the tap, the snails washed.
        script.Carry(Flat(S.PlugAt), Flat(S.BasinAt + S.PlugInBasin));
        script.WaitUntil(() => runtime.One<VoiNuoc>().isCanUsing, "the plug is in", 3f).Tap(Flat(S.TapAt));
        for (int i = 0; i < S.BowlSnails.Length; i++)
        {
            script.Carry(Flat(S.SnailBowlAt + S.BowlSnails[i]), Flat(S.BasinAt + S.BasinSlots[i]));
            script.Wait(0.2f);
        }
        script.WaitUntil(() => Director().chauRua?.objectID == ID.Lv21_ChauCoTheChoOt, "the four snails are clean", 6f);

        // The chili, cut and dropped in.
        script.Carry(Flat(S.ChiliAt), Flat(S.ChiliBoardAt));
        script.WaitUntil(() => runtime.One<QuaOt>().objectID == ID.Lv21_OtTrenThot, "the chili is on the board", 3f);
        script.Carry(Flat(S.ChiliKnifeAt) + new Vector2(0.2f, 0.2f), Flat(S.ChiliBoardAt) + new Vector2(0.2f, 0.4f));
        Chop(script, () => runtime.One<Dao>(), Flat(S.ChiliBoardAt + S.OnBoard) + new Vector2(0, S.KnifeOverBoard + 0.3f), 10);
        script.WaitUntil(() => runtime.One<QuaOt>().objectID == ID.Lv21_OtDaThai, "the chili is cut", 3f);
        script.Carry(Flat(S.ChiliBoardAt + S.OnBoard), Flat(S.BasinAt) + new Vector2(0, 0.3f));
        script.WaitUntil(() => runtime.FindAll<Oc1>().All(s => s.isCanDrag) && Free(), "the meat is out of the shells", 8f);
        for (int i = 0; i < S.BasinSlots.Length; i++)
        {
            script.Carry(Flat(S.BasinAt + S.BasinSlots[i]), Flat(S.ShellBasketAt));
            script.Carry(Flat(S.BasinAt + S.MeatInBasin[i]), Flat(S.MeatBowlAt));
        }
        script.WaitUntil(() => Director().napBitCong?.isCanUsing ?? false, "the shells and the meat are put away", 3f)
            .Tap(Flat(S.BasinAt + S.PlugInBasin));
        script.WaitUntil(() => InView(Director().trnScene3), "the chopping board", 8f);

        // Scene 3: four vegetables chopped and plated.
        for (int i = 0; i < S.VegetablesAt.Length; i++)
        {
            int index = i, expected = i + 1;
            GiaViThai Veg() => runtime.FindAll<GiaViThai>().First(v => v.Node.Name == S.Vegetables[index].Name);
            script.WaitUntil(() => runtime.One<Dao1>().isCanDrag && !runtime.One<Dao1>().isMoveNotCorrectPosition, "the knife is home", 3f);
            script.Carry(Flat(S.VegetablesAt[i]), Flat(S.BoardAt));
            script.WaitUntil(() => Veg().objectID == Veg().targetIDTrenThot, "a vegetable on the board", 3f);
            script.Carry(Flat(S.VegKnifeAt), Flat(S.BoardAt) + new Vector2(0, 0.7f));
            Chop(script, () => runtime.One<Dao1>(), Flat(S.BoardAt) + new Vector2(0, S.KnifeOverBoard + 0.4f), S.Vegetables[i].Strokes);
            script.WaitUntil(() => Veg().objectID == ID.Lv21_NguyenLieuDaThai, "the vegetable is chopped", 3f);
            script.Carry(Flat(S.BoardAt + S.OnBoard), Flat(S.PlateAt));
            script.WaitUntil(() => Director().numberGiaVi == expected, "the vegetable is on the plate", 3f);
        }
        script.WaitUntil(() => InView(Director().trnScene4), "the boiling pot", 6f);

        // Scene 4: the boil, six additions, the butter, the skimmer, the stove off.
        script.Tap(Flat(S.StoveAt + S.KnobOnStove))
            .WaitUntil(() => Director().chao?.objectID == ID.Lv21_ChaoStep1 && Open(Director().chao), "the water boils", 6f);
        for (int i = 0; i < S.PotAdditionsAt.Length; i++)
        {
            int expected = i + 1;
            script.Carry(Flat(S.PotAdditionsAt[i]), Pot);
            script.WaitUntil(() => Director().indexStepLuocOc == expected && Open(Director().chao), "an addition in the pot", 3f);
        }
        script.Carry(Flat(S.ButterBowlAt), Pot);
        script.WaitUntil(() => Director().chao?.objectID == ID.Lv21_ChaoStep3 && Free() && !Director().trnSubScene4!.ActiveSelf, "the butter is in and the skimmer has come", 6f);
        var skimmingPot = new Vector2(0, ControlTween.BepSkimmingY + S.PotOnStove.Y);
        script.Press(Flat(S.SkimmerAt) + S.SkimmerHandle).Wait(0.05f).MoveTo(skimmingPot - SkimmerReach, 0.5f).Wait(0.3f)
            .MoveTo(Flat(S.CookedBowlAt) - SkimmerReach, 0.6f).Wait(0.3f).Release()
            .WaitUntil(() => runtime.One<NutBatTatBep>().isCanOff, "the snails are in the bowl", 3f)
            .Tap(new Vector2(S.KnobOnStove.X, ControlTween.BepSkimmingY + S.KnobOnStove.Y));
        script.WaitUntil(() => InView(Director().trnScene5), "the frying pan", 6f);

        // Scene 5: oil and heat, the additions in pairs, the stir, the stove off.
        script.Carry(Flat(S.PanAdditionsAt[0]), Pan);
        script.WaitUntil(() => Director().chao1?.isNoiCoNuoc ?? false, "the oil is in", 3f)
            .Tap(Flat(S.PanStoveAt + S.KnobOnStove))
            .WaitUntil(() => Director().chao1?.objectID == ID.Lv21_ChaoStep1 && Open(Director().chao1), "the pan is hot", 6f);
        (Vector3 At, Func<bool> Done)[] panSteps =
        {
            (S.PanAdditionsAt[1], () => Director().chao1?.objectID == ID.Lv21_ChaoStep2),
            (S.PanAdditionsAt[2], () => Director().numberStepBoLatToi == 1),
            (S.PanAdditionsAt[3], () => Director().chao1?.objectID == ID.Lv21_ChaoStep3),
            (S.PanAdditionsAt[4], () => Director().numberStepRuou_NuocGa == 1),
            (S.PanAdditionsAt[5], () => Director().chao1?.objectID == ID.Lv21_ChaoStep4),
            (S.SaltAt, () => Director().numberMuoi_HatTieu == 1),
            (S.PepperAt, () => Director().chao1?.objectID == ID.Lv21_ChaoStep5),
        };
        foreach (var (at, done) in panSteps)
        {
            script.Carry(Flat(at), Pan);
            script.WaitUntil(() => done() && Open(Director().chao1) && Free(), "an addition in the pan", 4f);
        }
        Stir(script, () => runtime.One<Thia>(), Flat(S.SpoonAt), Pan, Pan + new Vector2(0, 1.7f), Pan + new Vector2(0, 0.15f), 1f,
            () => runtime.One<NutBatTatBep1>().isCanOff);
        script.Tap(Flat(S.PanStoveAt + S.KnobOnStove));
        script.WaitUntil(() => InView(Director().trnScene6), "the butter bowl", 6f);

        // Scene 6: four additions, the juicer and the zester with their lemons, the stir.
        for (int i = 0; i < 4; i++)
        {
            int expected = i + 1;
            script.Carry(Flat(S.BowlAdditionsAt[i]), MixingBowl);
            script.WaitUntil(() => Director().numberStepScene6 == expected && Open(Director().batTron), "an addition in the butter bowl", 3f);
        }
        script.Carry(Flat(S.BowlAdditionsAt[4]), Flat(S.JuicerAt));
        script.WaitUntil(() => runtime.One<MayEpChanh>() is { isCanDrag: true, objectID: ID.Lv21_MayEpChanh1 }, "the juicer holds its lemon", 3f);
        script.Carry(Flat(S.JuicerAt), MixingBowl);
        script.WaitUntil(() => Director().numberStepScene6 == 5 && Open(Director().batTron), "the juice is in", 3f);
        script.Carry(Flat(S.BowlAdditionsAt[5]), Flat(S.ZesterAt));
        script.WaitUntil(() => runtime.One<MayBaoChanh>() is { isCanDrag: true, objectID: ID.Lv21_MayBaoChanh1 }, "the zester holds its lemon", 3f);
        script.Carry(Flat(S.ZesterAt), MixingBowl);
        script.WaitUntil(() => Director().batTron?.objectID == ID.Lv21_BatTronStep1 && Open(Director().batTron), "the zest is in", 3f)
            .WaitUntil(() => runtime.One<MayBaoChanh>().isCanDrag && !runtime.One<MayBaoChanh>().isMoveNotCorrectPosition, "the zester is home", 3f);
        const float bowlScale = S.MixingBowlScale;
        Stir(script, () => runtime.One<Thia1>(), Flat(S.BowlSpoonAt), MixingBowl, MixingBowl + new Vector2(0, 1.7f * bowlScale),
            MixingBowl + new Vector2(0, 0.15f * bowlScale), bowlScale, () => Director().trnScene7!.ActiveSelf);
        script.WaitUntil(() => InView(Director().trnScene7), "the shells", 6f);

        // Scene 7: meat and sauce in the four shells.
        for (int i = 0; i < S.ShellsOnTray.Length; i++)
        {
            int shell = i;
            script.Carry(Flat(S.MeatBowl7At) + new Vector2(-0.6f + 0.4f * i, 0.15f * (i % 2)), Flat(S.TrayAt + S.ShellsOnTray[i]));
            script.WaitUntil(() => runtime.FindAll<OcNuong>().Count(s => s.objectID == ID.Lv21_OcCoRuotChin) == shell + 1, "the meat is in a shell", 3f);
        }
        for (int i = 0; i < S.ShellsOnTray.Length; i++)
        {
            int expected = i + 1;
            var shell = Flat(S.TrayAt + S.ShellsOnTray[S.ShellsOnTray.Length - 1 - i]);
            script.Press(Flat(S.SauceSpoonAt) + SauceSpoonGrip).Wait(0.35f)
                .MoveTo(Flat(S.SauceBowlAt) - SauceSpoonReach, 0.4f).Wait(0.2f)
                .MoveTo(shell - SauceSpoonReach, 0.5f).Wait(0.15f).Release()
                .WaitUntil(() => runtime.One<Thia2>() is { numberMucSot: var n, isCanDrag: true, isMoveNotCorrectPosition: false } && n == expected, "a spoonful on a shell", 3f);
        }

        // The oven: open, tray in, closed, two dials and the power; the baked tray onto the board.
        script.WaitUntil(() => InView(Director().trnBepNuong) && Director().khuon!.isCanDrag, "the oven has come", 6f)
            .Tap(Flat(S.OvenAt + S.OvenDoor))
            .WaitUntil(() => runtime.One<BepNuong>().isOpen, "the door is open", 2f);
        script.Carry(Flat(S.TrayAt) + new Vector2(1.4f, 0), Flat(S.OvenAt + S.TrayInOven) + new Vector2(1.4f, 0));
        script.WaitUntil(() => runtime.One<BepNuong>().isHaveCake, "the tray is in the oven", 3f)
            .Tap(Flat(S.OvenAt + S.OvenDoor))
            .WaitUntil(() => runtime.One<BepNuong>().nutVan1!.isCanClick, "the door is closed on the tray", 2f)
            .Tap(Flat(S.OvenAt + S.DialsOnOven[0])).Wait(0.1f)
            .Tap(Flat(S.OvenAt + S.DialsOnOven[1]))
            .WaitUntil(() => Director().numberNutVan == 2, "both dials have turned", 2f)
            .Tap(Flat(S.OvenAt + S.PowerOnOven))
            .WaitUntil(() => Director().khuon!.isCanDrag, "the shells are baked", 10f);
        script.Carry(Flat(S.OvenAt + S.TrayInOven), Flat(S.OvenBoardAt + S.TrayOnBoard));
        script.WaitUntil(() => InView(Director().trnSub7_2), "the decorations have come", 6f);

        // Plating.
        var trayOnBoard = new Vector2(0, ControlTween.ThotPlatingY + S.TrayOnBoard.Y);
        script.Carry(Flat(S.Decor1At), trayOnBoard + new Vector2(-0.8f, 0));
        script.WaitUntil(() => Director().numberAll == 1, "the first decoration", 3f);
        script.Carry(Flat(S.Decor2At), trayOnBoard + new Vector2(0.8f, 0));
        return script.WaitForWin(10f);
    }

    /// <summary>The knife makes its first stroke by itself; each further stroke is a tap on it once it may chop.</summary>
    static void Chop(PointerScript script, Func<BoardKnife> knife, Vector2 tapAt, int strokes)
    {
        for (int stroke = 1; stroke < strokes; stroke++)
            script.WaitUntil(() => knife().isCanBam, "the knife may chop", 2f).Tap(tapAt);
        script.WaitUntil(() => knife().isCanDrag && !knife().isCorrectPos, "the knife is home after its strokes", 3f);
    }

    /// <summary>A stir: the spoon over the vessel, then circles pressed on it inside the stir area until it is done.</summary>
    static void Stir(PointerScript script, Func<VesselStirSpoon> spoon, Vector2 spoonAt, Vector2 vessel, Vector2 settled, Vector2 area, float scale, Func<bool> done)
    {
        script.WaitUntil(() => spoon().isCanDrag && !spoon().isMoveNotCorrectPosition && Free(), "the spoon is home", 4f)
            .Press(spoonAt + StirSpoonGrip).Wait(0.05f).MoveTo(vessel, 0.5f).Wait(0.1f).Release()
            .WaitUntil(() => spoon().isMovingInXoong, "the spoon is in the vessel", 2f).Wait(0.1f);
        var circle = PlayThroughSteps.Ellipse(area, new Vector2(0.7f, 0.2f) * scale);
        script.Press(settled).MoveTo(circle[0], 0.3f).Stir(circle, 10, 1.0f, done, "the stir is done", 0.3f, 3f);
    }

    static bool Free() => GameManager.THIS is { lockAllDrag: false };

    static bool Open(IngredientDrag? item) => item?.collier?.Enabled ?? false;

    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Free();
}
