using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level5;

/// <summary>
/// Bakes the egg tarts from the opening to the win screen by pointer input alone: yolks, pours and whisking;
/// flour, butter, water and kneading; the dough rolled flat, rolled up and cut; the pieces pressed into the
/// mould, filled, baked, and three tarts put on the tray. Each carried item comes at its target from the side
/// of its row, so it never touches a second target on the way.
/// </summary>
public static class Level5PlayThrough
{
    /// <summary>The x of the lanes along the kitchen's sides that carried items travel up and down.</summary>
    const float Lane = 2.7f;

    public static PointerScript Script(Runtime runtime)
    {

        var script = new PointerScript()
            .WaitForOpening(10f)
            .WaitUntil(Free, "the custard props are in", 5f)
            .Wait(0.2f);

        // Scene 1: four yolks, three pours, the whisk.
        var bowl = Flat(Level5Scene.BowlAt);
        // A tour under every yolk's place, so the spoon touches a yolk still there even at a low frame rate.
        var tour = new Vector2[Level5Scene.YolkPlaces.Length];
        for (int i = 0; i < tour.Length; i++) tour[i] = Flat(Level5Scene.YolkPlateAt) + Level5Scene.YolkPlaces[i] - new Vector2(0, 0.4f);
        for (int yolk = 0; yolk < 4; yolk++)
        {
            int delivered = yolk + 1;
            script.Press(Flat(Level5Scene.SpoonAt)).Wait(0f)
                .MoveTo(tour[0], 0.4f)
                .MoveAlong(tour, 0.6f)
                .WaitUntil(() => runtime.One<Thia>().ingredientLongDoTrung != null, "the spoon takes a yolk", 2f)
                .Wait(0.3f)
                .MoveTo(bowl, 0.4f).Wait(0.1f).Release()
                .WaitUntil(() => runtime.One<BatTo>().numberLongDoTrung == delivered && Home(runtime.One<Thia>()), "yolk " + delivered + " is in", 3f);
        }
        Pour(script, Level5Scene.VaniAt, bowl, () => runtime.One<BatTo>().objectID == ID.Lv5_BatToVani, "the vanilla is in");
        Pour(script, Level5Scene.DuongAt, bowl, () => runtime.One<BatTo>().objectID == ID.Lv5_BatToDuong, "the sugar is in");
        Pour(script, Level5Scene.SuaAt, bowl, () => runtime.One<BatTo>().objectID == ID.Lv5_BatToSua, "the milk is in");
        var whiskIn = bowl + new Vector2(0, 1.53f);
        script.Press(Flat(Level5Scene.WhiskAt)).Wait(0f).MoveTo(whiskIn, 0.5f)
            .WaitUntil(() => runtime.One<PhoiDanhTrung>().isMovingInXoong, "the whisk is in the bowl", 2f)
            .Release().Wait(0.5f)
            .Press(whiskIn).Wait(0.05f)
            .MoveAlong(Strokes(whiskIn, 0.8f, 24), 6f)
            .WaitUntil(() => runtime.One<PhoiDanhTrung>().isComplete, "the custard is whisked", 1f)
            .Release();

        // Scene 2: flour, butter, water, twenty taps.
        var mixing = Flat(Level5Scene.MixingBowlAt);
        script.WaitUntil(() => runtime.One<BatTron>().Node.ActiveInHierarchy && Free(), "the dough scene is in", 6f);
        Pour(script, Level5Scene.FlourAt, mixing, () => runtime.One<BatTron>().objectID == ID.Lv5_BatTronCoBot, "the flour is in");
        script.Drag(Flat(Level5Scene.ButterAt), mixing, 0.5f)
            .WaitUntil(() => runtime.One<BatTron>().objectID == ID.Lv5_BatTronCoBo, "the butter is in", 2f);
        Pour(script, Level5Scene.WaterAt, mixing, () => runtime.One<BatTron>().kneading!.isReady, "the water is in");
        for (int tap = 0; tap < 20; tap++) script.Tap(mixing).Wait(0.25f);

        // Scene 3: the dough on the board, rolled flat, rolled up and cut three times.
        var board = Flat(Level5Scene.BoardAt);
        script.WaitUntil(() => runtime.One<CucBot>().Node.ActiveInHierarchy && Free(), "the rolling scene is in", 6f)
            .Drag(Flat(Level5Scene.DoughAt), board, 0.5f)
            .WaitUntil(() => runtime.One<CucBot>().objectID == ID.Lv5_CucBotTrenThot, "the dough is on the board", 2f)
            .Press(Flat(Level5Scene.PinAt)).Wait(0f).MoveTo(board, 0.5f)
            .MoveAlong(Strokes(board, 1.1f, 24), 5f)
            .WaitUntil(() => runtime.One<CucBot>().objectID == ID.Lv5_CucBotDaCan, "the dough is rolled flat", 1f)
            .Release().Wait(0.6f)
            .Press(board).Wait(0.05f)
            .MoveAlong(Strokes(board, 1.1f, 24), 5f)
            .WaitUntil(() => runtime.One<CucBot>().isComplete, "the dough is rolled up", 1f)
            .Release()
            .WaitUntil(() => runtime.One<CucBot>().objectID == ID.Lv5_CucBotDaCuon, "the rolled dough is in place", 2f)
            .Drag(Flat(Level5Scene.KnifeAt), Flat(Level5Scene.DoughRolledAt), 0.5f);
        for (int cut = 1; cut < Dao.Cuts; cut++)
        {
            var at = Flat(Level5Scene.DoughRolledAt) + new Vector2(Level5Scene.CutX[cut], 0.6f);
            script.WaitUntil(() => runtime.One<Dao>().isCanBam, "cut " + (cut + 1) + " is ready", 3f).Tap(at);
        }

        // Scene 4: the pieces into the mould and pressed in, then filled with custard.
        script.WaitUntil(() => runtime.One<KhuonNuong>().Node.ActiveInHierarchy && Free(), "the tart scene is in", 8f);
        for (int i = 0; i < 4; i++)
        {
            var piece = Flat(Level5Scene.PiecePlateAt) + Level5Scene.PiecePlaces[i];
            var slot = Flat(Level5Scene.MouldAt) + Level5Scene.SlotPlaces[i];
            script.Press(piece).Wait(0f);
            Approach(script, slot);
            script.Release().Wait(0.5f).Tap(slot).Wait(0.5f);
        }
        for (int i = 0; i < 4; i++)
        {
            int filled = i + 1;
            var slot = Flat(Level5Scene.MouldAt) + Level5Scene.SlotPlaces[i];
            script.Press(Flat(Level5Scene.CustardSpoonAt)).Wait(0f)
                .MoveTo(new Vector2(Lane, Level5Scene.CustardBowlAt.Y - 1.6f), 0.3f)
                .MoveTo(Flat(Level5Scene.CustardBowlAt), 0.3f)
                .WaitUntil(() => runtime.One<ThiaMucSot>().isHaveSot, "the spoon takes custard", 1f);
            Approach(script, slot);
            script.Release()
                .WaitUntil(() => Filled() == filled && Home(runtime.One<ThiaMucSot>()), "piece " + filled + " is filled", 4f);
        }

        // The oven: open, the mould in, close, bake, the mould onto the mat, three tarts onto the tray.
        var oven = Flat(Level5Scene.OvenAt);
        script.WaitUntil(() => runtime.One<KhuonNuong>().isCanDrag && Free(), "the oven is in", 4f)
            .Tap(oven)
            .WaitUntil(() => runtime.One<BepNuong>().isOpen, "the oven is open", 1f)
            .Drag(Flat(Level5Scene.MouldAt), oven, 0.6f)
            .WaitUntil(() => runtime.One<BepNuong>().isCanClick, "the mould is in the oven", 2f)
            .Tap(oven)
            .WaitUntil(() => runtime.One<KhuonNuong>().objectID == ID.Lv5_KhuonNuongChin && runtime.One<KhuonNuong>().isCanDrag, "the tarts are baked", 8f)
            .Drag(oven + Flat(Level5Scene.MouldInOven) * 0.6f, Flat(Level5Scene.MatAt), 0.6f)
            .WaitUntil(() => runtime.One<Banh>().isCanDrag && Free(), "the tray is in", 4f);
        // The first three tarts go to three cups of the tray, each reached from the side of its row.
        var mouldOnMat = Flat(Level5Scene.MatAt) + new Vector2(0, 0.2f);
        int[] trayCup = { 2, 3, 0 };
        for (int i = 0; i < trayCup.Length; i++)
        {
            var tart = mouldOnMat + Level5Scene.SlotPlaces[i];
            var cup = Flat(Level5Scene.TrayAt) + Level5Scene.SlotPlaces[trayCup[i]] * 1.1f;
            script.Press(tart).Wait(0f);
            Approach(script, cup);
            script.Release().Wait(0.6f);
        }
        return script.WaitForWin(15f);
    }

    /// <summary>Carries what is held up the nearer side lane and into the target along its row.</summary>
    static void Approach(PointerScript script, Vector2 target)
    {
        float lane = target.X < 0 ? -Lane : Lane;
        script.MoveTo(new Vector2(lane, 1.5f), 0.3f)
            .MoveTo(new Vector2(lane, target.Y), 0.3f)
            .MoveTo(target, 0.3f).Wait(0.1f);
    }

    static void Pour(PointerScript script, Vector3 from, Vector2 to, Func<bool> done, string label) =>
        script.Drag(Flat(from), to, 0.5f).WaitUntil(done, label, 4f).Wait(0.6f);

    static int Filled()
    {
        int n = 0;
        var director = ControlTween.THIS;
        if (director == null) return 0;
        foreach (var cake in director.ingredientCakes) if (cake.objectID == ID.None) n++;
        return n;
    }

    static bool Home(IngredientDrag item) => item.isCanDrag && !item.isMoveNotCorrectPosition && !item.isCorrectPos;

    /// <summary>Back-and-forth strokes across a point.</summary>
    static Vector2[] Strokes(Vector2 at, float half, int count)
    {
        var path = new Vector2[count];
        for (int i = 0; i < count; i++) path[i] = at + new Vector2(i % 2 == 0 ? -half : half, 0);
        return path;
    }
}
