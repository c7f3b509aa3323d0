using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level1;

/// <summary>
/// Cooks the pizza from the opening to the win screen by pointer input alone: roll the dough, brush both sauces,
/// drop the topping, the pizza into the oven and onto the board, and make the three aimed cuts.
/// </summary>
public static class Level1PlayThrough
{
    /// <summary>Where the board stands while the pizza is cut.</summary>
    static readonly Vector2 BoardWhileCutting = new(0, -0.5f);

    public static PointerScript Script(Runtime runtime)
    {
        BotBanh? dough = null;
        PizzaKnife? knife = null;
        BotBanh Dough() => dough ??= runtime.One<BotBanh>();
        PizzaKnife Knife() => knife ??= runtime.One<PizzaKnife>();
        var doughAt = Flat(Level1Scene.DoughAt);
        var pizzaDown = new Vector2(0, -1.5f);
        var trayOut = Flat(Level1Scene.OvenIn + Level1Scene.TrayOut) + new Vector2(0, 0.3f);
        var pizzaOnTray = Flat(Level1Scene.OvenIn + Level1Scene.TrayOut) + Flat(new Vector3(0, 0.55f, 0)) * Level1Scene.TrayScale;

        var script = new PointerScript()
            .WaitForOpening(10f)
            .Wait(2.2f)
            // Roll: rub the pin over the dough until it is a sheet.
            .Press(Flat(Level1Scene.BoardAt) + new Vector2(0, 0.1f))
            .MoveTo(doughAt, 0.4f)
            .MoveAlong(Strokes(doughAt, 0.8f, 30), 4f)
            .WaitUntil(() => Dough().objectID == ID.Lv1_CucBotDaLan, "the dough is rolled", 1f)
            .Release()
            .Wait(0.6f);
        Brush(script, Flat(Level1Scene.RedBowlAt), doughAt, () => ControlTween.THIS?.isSot1Complete ?? false, "the red sauce is on");
        Brush(script, Flat(Level1Scene.WhiteBowlAt), doughAt, () => ControlTween.THIS?.isSot2Complete ?? false, "the white sauce is on");
        script
            .Drag(Flat(Level1Scene.ToppingAt), doughAt, 0.5f)
            .WaitUntil(() => Dough().isCanDrag, "the pizza is topped and the oven in", 6f)
            .Wait(1.5f)
            .Drag(pizzaDown, trayOut, 0.5f)
            .WaitUntil(() => Dough().objectID == ID.Lv1_PizzaDaNuong && Dough().isCanDrag, "the pizza is baked", 15f)
            .Drag(pizzaOnTray, Flat(Level1Scene.BoardAt), 0.5f);
        for (int cut = 0; cut < 3; cut++)
        {
            int step = cut;
            var pivot = BoardWhileCutting + Flat(PizzaKnife.StepPlace(step));
            float a = PizzaKnife.StepTarget(step) * MathF.PI / 180f;
            var aim = pivot + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 3f;
            script
                .WaitUntil(() => CutReady(Knife(), step), "cut " + (step + 1) + " is ready", 12f)
                .Press(aim).Wait(0.1f).Release();
        }
        return script.WaitForWin(20f);
    }

    static bool CutReady(PizzaKnife knife, int step) =>
        knife.Node.ActiveInHierarchy && knife.m_indexStep == step && !knife.isCutting && !(GameManager.THIS?.lockAllDrag ?? true);

    /// <summary>Press a sauce bowl for a brush and paint the pizza row by row until the sauce is done.</summary>
    static void Brush(PointerScript script, Vector2 bowl, Vector2 pizza, Func<bool> done, string label)
    {
        script.Rub(bowl, Zigzag(new Vector2(0, pizza.Y), 1.05f, 1.05f, 8), 2.4f, done, label, 0.5f);
    }

    /// <summary>Back-and-forth strokes across a point.</summary>
    static Vector2[] Strokes(Vector2 at, float half, int count)
    {
        var path = new Vector2[count];
        for (int i = 0; i < count; i++) path[i] = at + new Vector2(i % 2 == 0 ? -half : half, 0);
        return path;
    }
}
