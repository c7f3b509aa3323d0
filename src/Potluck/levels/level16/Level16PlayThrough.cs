using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level16;

/// <summary>
/// Cooks the pumpkin pie from the first press to the win screen by pointer input alone: the six dough
/// ingredients, the mixer, the dough rolled, the crust baked, the eight filling ingredients, the whisking, the
/// filling poured and baked, and the six cream spots piped.
/// </summary>
public static class Level16PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        var manager = GameManager.THIS;
        var mixer = Flat(Level16Scene.MixerAt);
        var bowl = Flat(Level16Scene.MixingBowlAt);

        var script = new PointerScript().Wait(1f);
        foreach (var at in Level16Scene.PourBowlsAt)
            script.Drag(Flat(at), mixer, 0.5f).Wait(1.6f);
        // Carried, the spoon and the whisk touch only with their tips, which hang off the point they are held by.
        var scoop = Tip(Thia.PathMove, 35f);
        foreach (var source in new[] { Level16Scene.SaltBowlAt, Level16Scene.SugarBowlAt })
            script.Press(Flat(Level16Scene.SpoonAt)).MoveTo(Flat(source) - scoop, 0.4f).Wait(0.1f)
                .MoveTo(mixer - scoop, 0.5f).Release().Wait(1.8f);
        script
            .WaitUntil(() => runtime.One<MayTron>().isCanUsing, "the mixer takes its tap", 3f)
            .Tap(mixer)
            .WaitUntil(() => runtime.One<MayTron>().objCucBot!.ActiveSelf && !runtime.One<MayTron>().isMixing, "the dough ball is ready", 5f)
            .Drag(Flat(Level16Scene.DoughBallAt), Flat(Level16Scene.BoardAt), 0.5f)
            .WaitUntil(() => runtime.One<Thot>().objectID == ID.Lv16_ThotCoBotLan, "the dough lies on the board", 3f)
            .Press(Flat(Level16Scene.PinAt)).MoveTo(Flat(Level16Scene.BoardAt), 0.4f)
            .MoveAlong(Strokes(Flat(Level16Scene.BoardAt), 0.9f, 30), 4f)
            .WaitUntil(() => runtime.One<ConLan>().isComplete, "the dough is rolled", 1f)
            .Release()
            .WaitUntil(() => Unlocked() && runtime.One<ControlTween>().trnScene1 is { ActiveSelf: false }, "scene 2 is in", 5f)
            .Drag(Flat(Level16Scene.SheetAt) + new Vector2(0, 0.1f), Flat(Level16Scene.MouldAt), 0.5f)
            .WaitUntil(() => Unlocked() && runtime.One<BepNuong>().Node.WorldPosition.Y < Level16Scene.OvenAt.Y + 0.01f, "the oven is in", 5f);
        Bake(script, runtime.One<KhuonNuong>, runtime.One<BepNuong>, ID.Lv16_KhuonNuongLan1, "the crust is baked");
        script.Drag(Flat(Level16Scene.OvenAt + Level16Scene.TrayOut) + new Vector2(0, 0.35f), new Vector2(-1.4f, 1.9f), 0.5f)
            .WaitUntil(() => Unlocked() && runtime.One<BatTron>().Node.WorldPosition.Y > Level16Scene.MixingBowlAt.Y - 0.01f, "the filling props are in", 5f)
            .Wait(0.6f);
        foreach (var at in new[] { Level16Scene.MilkAt, Level16Scene.PumpkinAt, Level16Scene.SugarAt, Level16Scene.SaltAt, Level16Scene.CreamAt })
            script.Drag(Flat(at), bowl, 0.5f).Wait(1.4f);
        foreach (var egg in Level16Scene.EggsOnBowl)
            script.Drag(Flat(Level16Scene.EggsAt + egg), bowl, 0.5f).Wait(0.9f);
        script
            .WaitUntil(() => runtime.One<BatTron>().objectID == ID.Lv16_BatCoTheTron, "the bowl is ready to whisk", 3f)
            .Drag(Flat(Level16Scene.WhiskAt) + new Vector2(0, 0.6f), bowl + new Vector2(0, 0.6f) - Tip(PhoiDanhTrung.PathMove, 180f), 0.5f)
            .WaitUntil(() => runtime.One<PhoiDanhTrung>().isMovingInXoong, "the whisk is in the bowl", 2f)
            .Wait(0.6f)
            .Press(bowl + new Vector2(0, 0.6f))
            .MoveAlong(Strokes(bowl + new Vector2(0, 0.6f), 0.5f, 40), 5f)
            .WaitUntil(() => runtime.One<BatTron>().isCanDrag, "the filling is whisked", 1f)
            .Release()
            .Wait(0.8f)
            .Drag(bowl, Flat(KhuonNuong.HomeAfterFirstBake), 0.5f)
            .WaitUntil(() => runtime.One<KhuonNuong>().objectID == ID.Lv16_KhuonNuongLan2, "the filling is in the crust", 3f)
            .WaitUntil(() => Unlocked() && !runtime.One<BepNuong>().isOpen, "the oven can open again", 6f)
            .Wait(0.2f);
        Bake(script, runtime.One<KhuonNuong>, runtime.One<BepNuong>, ID.None, "the pie is baked");
        script.Drag(Flat(Level16Scene.OvenAt + Level16Scene.TrayOut) + new Vector2(0, 0.35f), new Vector2(0, -1.5f), 0.5f)
            .WaitUntil(() => Unlocked() && runtime.One<ControlTween>().trnScene2 is { ActiveSelf: false }, "scene 3 is in", 6f)
            .Wait(1.2f);
        // The nozzle hangs below and left of where the bag is held, once the bag has turned.
        var grab = Flat(Level16Scene.BagAt) + new Vector2(0.1f, 0);
        var nozzle = Rotate(TuiKem.Nozzle, 33f) - new Vector2(0.1f, 0);
        script.Press(grab).Wait(0.4f);
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI * 2f * i / 6f + MathF.PI / 6f;
            var spot = Flat(Level16Scene.PieAt) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Level16Scene.SpotRadius;
            script.MoveTo(spot - nozzle, 0.3f).Wait(0.9f);
        }
        return script.Release()
            .WaitUntil(() => manager?.isWinLose ?? false, "the win screen", 10f);
    }

    /// <summary>Open the oven, put the mould in and wait for the tray to bring it out baked.</summary>
    static void Bake(PointerScript script, Func<KhuonNuong> mould, Func<BepNuong> oven, ID baked, string label)
    {
        script.Tap(Flat(Level16Scene.OvenAt)).Wait(1.2f)
            .Drag(Flat(ControlTween.MouldInView), Flat(Level16Scene.OvenAt + Level16Scene.TrayOut) + new Vector2(0, 0.5f), 0.5f)
            .WaitUntil(() => mould().objectID == baked && mould().isCanDrag, label, 10f)
            .Wait(0.2f);
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }

    /// <summary>Back-and-forth strokes across a point.</summary>
    static Vector2[] Strokes(Vector2 at, float half, int count)
    {
        var path = new Vector2[count];
        for (int i = 0; i < count; i++) path[i] = at + new Vector2(i % 2 == 0 ? -half : half, 0);
        return path;
    }

    /// <summary>The middle of a tool's carried outline once it has turned to its carrying angle.</summary>
    static Vector2 Tip(Vector2[] outline, float degrees)
    {
        var centre = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Length;
        return Rotate(centre, degrees);
    }
}
