/*
 * Queues a whole play of the level as pointer moves, with waits on the state of live objects
 * between them, so the script goes on when the game is ready. Script calls the five scene methods
 * in playing order and waits between them until the next scene stands in place and dragging is
 * unlocked. Targets come from Level6Scene, so moving a thing there moves the pointer with it.
 * Items are passed as functions because the conditions must look them up while the script plays.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level6;

/// <summary>
/// Cooks the ramen from the opening to the win screen by pointer input alone: dig the jar free, wipe it twice
/// and tap it open; chop the six ingredients; boil the water and cook and plate the sprouts and the noodles; cook
/// the sauce in its eleven steps; fill the bowl.
/// </summary>
public static class Level6PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {

        var script = new PointerScript()
            .WaitForOpening(10f)
            .Wait(1.2f);
        Scene1(script, runtime.One<Xeng>, runtime.One<KhanLau>, runtime.One<ChumRuou>);
        // An active knife does not yet mean a usable board: ControlTween activates scene 2 under
        // the cover and only then moves its props in, releasing the drag lock when those moves
        // complete. Unlocked() covers that second part.
        script.WaitUntil(() => runtime.One<Dao>().Node.ActiveInHierarchy && Unlocked(), "the chopping board is in", 6f).Wait(0.2f);
        Scene2(script, runtime.One<Dao>);
        // Scene 3 turns active beside the board as soon as the first ingredient is finished, so
        // being active proves no arrival. The pot has X 0 within its scene, so a world X under
        // 0.01 means the slide is over.
        script.WaitUntil(() => runtime.One<Xoong>().Node.ActiveInHierarchy && runtime.One<Xoong>().Node.WorldPosition.X < 0.01f && Unlocked(), "the noodle pot is in", 8f);
        Scene3(script, runtime.One<Xoong>, runtime.One<Muoi>, runtime.One<NutBatTatBep>);
        script.WaitUntil(() => runtime.One<Xoong2>().Node.ActiveInHierarchy && runtime.One<Xoong2>().Node.WorldPosition.X < 0.01f && Unlocked(), "the sauce pot is in", 8f);
        Scene4(script, runtime.One<Xoong2>, runtime.One<Thia>, runtime.One<NutBatTatBep2>);
        script.WaitUntil(() => runtime.One<BatMi>().Node.ActiveInHierarchy && runtime.One<BatMi>().Node.WorldPosition.X < 0.01f && Unlocked(), "the ramen bowl is in", 8f);
        Scene5(script, runtime.One<BatMi>);
        return script.WaitForWin(20f);
    }

    static void Scene1(PointerScript script, Func<Xeng> shovel, Func<KhanLau> cloth, Func<ChumRuou> jar)
    {
        // Only X comes from ShovelHome, because Level6Scene replaces the shovel's Y with its
        // groundY. The grab height of -0.3 is set here by hand and has to be kept on the shovel.
        var shovelAt = new Vector2(Level6Scene.ShovelHome.X, -0.3f);
        var jarAt = Flat(Level6Scene.JarAt);
        for (int dig = 1; dig <= 3; dig++)
        {
            // A for loop has one variable for all its rounds, and the condition runs later.
            // Without this copy the three waits would all compare numberXuc with 4, the value dig
            // ends on.
            int done = dig;
            script.Drag(shovelAt, jarAt + new Vector2(0, 0.5f), 0.5f)
                .WaitUntil(() => shovel().numberXuc == done && shovel().isCanDrag && !shovel().isMoveNotCorrectPosition, "dig " + done, 4f)
                .Wait(0.1f);
        }
        var clothAt = Flat(Level6Scene.BucketAt) + new Vector2(0, 0.85f);
        Wipe(script, clothAt, jarAt, () => cloth().isNuocBan, "the first wipe");
        script.WaitUntil(() => cloth().isCanDrag && !cloth().isMoveNotCorrectPosition, "the cloth is washed", 3f);
        Wipe(script, clothAt, jarAt, () => jar().isCanOpen, "the second wipe");
        for (int tap = 0; tap < 6; tap++) script.Tap(jarAt).Wait(0.15f);
    }

    /// <summary>Take the cloth and rub the jar row by row until the wipe is done.</summary>
    static void Wipe(PointerScript script, Vector2 clothAt, Vector2 jarAt, Func<bool> done, string label)
    {
        var centre = new Vector2(0, jarAt.Y);
        var rows = Zigzag(centre, 1.05f, 1.05f, 8).Concat(Zigzag(centre, 0.95f, 1.05f, 8)).ToArray();
        script.Rub(clothAt, rows, 4f, done, label, 0.3f);
    }

    static void Scene2(PointerScript script, Func<Dao> knife)
    {
        var boardAt = Flat(Level6Scene.MatAt + Level6Scene.BoardOnMat) + new Vector2(0, 0.2f);
        var knifeHome = Flat(Level6Scene.MatAt + Level6Scene.KnifeOnMat);
        // Comes to (0, -0.85), which is 0.35 above the knife's posBam of (0, -1.2) in Level6Scene.
        // Move the two together, or the taps miss the knife on the board.
        var knifeTap = Flat(Level6Scene.MatAt + Level6Scene.BoardOnMat + Level6Scene.PosInThot) + new Vector2(0, 0.8f);
        var left = Flat(Level6Scene.LeftOnPlate);
        var right = Flat(Level6Scene.RightOnPlate);
        var homes = new[]
        {
            (Flat(Level6Scene.WoodPlateAt) + left, 10), (Flat(Level6Scene.WoodPlateAt) + right, 3),
            (Flat(Level6Scene.Plate1At) + left, 10), (Flat(Level6Scene.Plate1At) + right, 10),
            (Flat(Level6Scene.Plate2At) + left, 10), (Flat(Level6Scene.Plate2At) + right, 10),
        };
        foreach (var (home, strokes) in homes)
        {
            script.Drag(home, boardAt, 0.5f)
                .Wait(0.6f)
                .Drag(knifeHome, boardAt, 0.5f);
            // Starts at 1 because dropping the knife on the board stands for the first stroke: 10
            // strokes make nine taps, and the 3 of the second ingredient make two.
            for (int stroke = 1; stroke < strokes; stroke++)
                script.WaitUntil(() => knife().isCanBam, "the knife is ready", 3f).Tap(knifeTap);
            script.WaitUntil(() => knife().isCanDrag && !knife().isCorrectPos, "the knife is home", 4f).Wait(0.2f);
        }
    }

    static void Scene3(PointerScript script, Func<Xoong> pot, Func<Muoi> ladle, Func<NutBatTatBep> knob)
    {
        var potAt = Flat(Level6Scene.PotAt);
        var knobAt = Flat(Level6Scene.KnobAt);
        var ladleInPot = potAt + new Vector2(0.5f, 1.1f);
        script.Drag(Flat(Level6Scene.BottleAt), potAt, 0.5f)
            .WaitUntil(() => pot().objectID == ID.Lv6_XoongCoNuoc, "the water is in", 5f)
            .Tap(knobAt)
            .WaitUntil(() => pot().objectID == ID.Lv6_XoongCoNuocSoi, "the water boils", 4f)
            .Drag(Flat(Level6Scene.LadleAt), potAt + new Vector2(0.3f, 0), 0.5f)
            .WaitUntil(() => ladle().objectID == ID.Lv6_MuoiTrongXoong, "the ladle is in the pot", 3f);
        var deliveries = new[] { (Flat(Level6Scene.SproutsAt), Flat(Level6Scene.DeliveryPlate1At)), (Flat(Level6Scene.NoodlesAt), Flat(Level6Scene.DeliveryPlate2At)) };
        foreach (var (food, plate) in deliveries)
        {
            // The ladle is pressed, carried over the plate and kept held until isHaveGiaMi clears;
            // the release comes after that. Letting go first would end the drag before the food is
            // handed over.
            script.Drag(food, ladleInPot, 0.5f)
                .WaitUntil(() => ladle().isHaveGiaMi && ladle().isCanDrag, "the food is cooked", 6f)
                .Press(ladleInPot).Wait(0.1f)
                .MoveTo(plate, 0.6f)
                .WaitUntil(() => !ladle().isHaveGiaMi, "the food is on its plate", 1f)
                .Release()
                .Wait(1.5f);
        }
        script.WaitUntil(() => knob().isCanOff, "the stove may go off", 2f).Tap(knobAt);
    }

    static void Scene4(PointerScript script, Func<Xoong2> pot, Func<Thia> spoon, Func<NutBatTatBep2> knob)
    {
        var potAt = Flat(Level6Scene.PotAt);
        var spoonAt = Flat(Level6Scene.SpoonAt);
        Vector2 Bowl(int i) => new(Level6Scene.BowlsX[i], Level6Scene.BowlsY);
        Vector2 Addition(int i) => new(Level6Scene.BowlsX[i], Level6Scene.AdditionsY);

        // One unbroken hold passes over the bowl and then the pot, so filling and emptying the
        // spoon both happen in the same drag. The wait also covers the spoon's way home, since the
        // next spoonful presses at spoonAt again.
        void Spoonful(int bowl, ID reached)
        {
            script.Press(spoonAt).Wait(0.1f)
                .MoveTo(Bowl(bowl), 0.4f).Wait(0.1f)
                .MoveTo(potAt, 0.5f).Wait(0.1f)
                .Release()
                .WaitUntil(() => pot().objectID == reached && spoon().isCanDrag && !spoon().isMoveNotCorrectPosition, "the spoonful is in", 5f);
        }
        void Drop(Vector2 from, ID reached, string label) =>
            script.Drag(from, potAt, 0.5f).WaitUntil(() => pot().objectID == reached, label, 5f).Wait(0.1f);

        // The pot is built with the ID Lv6_NoiStep1, so this first ID check can hold from the
        // start. Here the spoon's flags, and isCanOn in the next wait, are what hold the script
        // back.
        Spoonful(0, ID.Lv6_NoiStep1);
        script.WaitUntil(() => knob().isCanOn, "the stove may go on", 2f).Tap(Flat(Level6Scene.KnobAt));
        script.WaitUntil(() => pot().objectID == ID.Lv6_NoiStep2, "the stove is on", 3f);
        Drop(Addition(0), ID.Lv6_NoiStep3, "the shallots are in");
        Drop(Addition(1), ID.Lv6_NoiStep4, "the ginger and garlic are in");
        Drop(Addition(2), ID.Lv6_NoiStep5, "the minced meat is in");
        Spoonful(1, ID.Lv6_NoiStep6);
        Spoonful(2, ID.Lv6_NoiStep7);
        Drop(Flat(Level6Scene.WineAt), ID.Lv6_NoiStep8, "the wine is in");
        Spoonful(3, ID.Lv6_NoiStep9);
        Drop(Addition(3), ID.Lv6_NoiStep10, "the crumbs are in");
        script.Drag(Flat(Level6Scene.BrothAt), potAt, 0.5f)
            .WaitUntil(() => knob().isCanOff, "the sauce is done", 5f)
            .Tap(Flat(Level6Scene.KnobAt));
    }

    static void Scene5(PointerScript script, Func<BatMi> bowl)
    {
        var bowlAt = Flat(Level6Scene.TrayAt + Level6Scene.BowlOnTray);
        var left = Flat(Level6Scene.LeftOnPlate);
        var right = Flat(Level6Scene.RightOnPlate);
        var china = Flat(Level6Scene.ChinaPlateAt);
        var board = Flat(Level6Scene.BoardAt) + new Vector2(0, 0.1f);
        var steps = new (Vector2 From, ID Reached)[]
        {
            (Flat(Level6Scene.MeatPlateAt) + left, ID.Lv6_BatCoMi),
            (Flat(Level6Scene.SaucePotAt + Level6Scene.LadleInPot), ID.Lv6_BatCoSot),
            (Flat(Level6Scene.MeatPlateAt) + right, ID.Lv6_BatCoThit),
            (china + new Vector2(-0.45f, 0.05f), ID.Lv6_BatCoTrung),
            (china + new Vector2(0.45f, 0.05f), ID.Lv6_BatCoRong),
            (board + new Vector2(Level6Scene.ToppingsOnBoardX[0], 0), ID.Lv6_BatCoGiaDo),
            (board + new Vector2(Level6Scene.ToppingsOnBoardX[1], 0), ID.Lv6_BatCoCha),
            (board + new Vector2(Level6Scene.ToppingsOnBoardX[2], 0), ID.Lv6_BatCoHanhLa),
            (board + new Vector2(Level6Scene.ToppingsOnBoardX[3], 0), ID.Lv6_BatCoHanhBaro),
        };
        // Each ID reached is the target that the next topping needs in Level6Scene.Pairs, so the
        // order of steps is fixed. The foreach variables are new in each round, so the condition
        // can capture them without a copy.
        foreach (var (from, reached) in steps)
            script.Drag(from, bowlAt, 0.5f).WaitUntil(() => bowl().objectID == reached, "the bowl has " + reached, 3f).Wait(0.2f);
    }
}
