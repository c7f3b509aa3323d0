using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level2;

/// <summary>
/// Cooks the fried eggs from the opening to the win screen by pointer input alone: the pan onto the stove, the
/// flame, the oil, three eggs fried in their moulds, flipped and carried to the plate, the stove off, the eight
/// vegetables and the ketchup.
/// </summary>
public static class Level2PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        var display = GameManager.THIS?.startTapScreen;
        Chao Pan() => runtime.One<Chao>();
        var panOnStove = Flat(Level2Scene.StoveAt + Level2Scene.PanOnStove);
        var knob = Flat(Level2Scene.StoveAt + Level2Scene.KnobOnStove);

        var script = new PointerScript()
            .WaitForOpening(10f)
            .Wait(2.2f)
            .Tap(new Vector2(-3f, 3.6f))
            .Wait(0.3f)
            .Drag(Flat(Level2Scene.PanAt), panOnStove, 0.5f)
            .WaitUntil(() => Pan().objectID == ID.Lv2_ChaoTrenBep, "the pan is on the stove", 3f)
            .Wait(1f)
            .Tap(knob)
            .Wait(0.3f)
            .Drag(Flat(Level2Scene.OilAt), panOnStove, 0.5f)
            .WaitUntil(() => Pan().objectID == ID.Lv2_ChaoCoDau, "the oil is hot", 6f)
            .WaitUntil(() => runtime.One<LoDauAn>().isCanDrag && !runtime.One<LoDauAn>().isMoveNotCorrectPosition, "the bottle is home", 4f);
        for (int i = 0; i < 3; i++) FryEgg(script, runtime, i, panOnStove);
        script
            .WaitUntil(() => runtime.One<NutBatTatBep>().isCanOff, "the knob may turn the stove off", 3f)
            .Tap(knob)
            .WaitUntil(() => ControlTween.THIS?.isZoomed ?? false, "the camera is on the plate", 6f);
        var plate = Flat(ControlTween.PlatingPlace);
        for (int i = 0; i < 8; i++)
        {
            int index = i;
            var at = Flat(Level2Scene.VegetableDishAt + Level2Scene.VegetableOnDish(index));
            script.Drag(at, plate, 0.3f)
                .WaitUntil(() => runtime.One<Dia>().numberDrag > index, "vegetable " + (index + 1) + " is on the plate", 2f);
        }
        var ketchup = Flat(Level2Scene.KetchupAt);
        return script
            .Press(ketchup)
            .MoveTo(plate + new Vector2(-0.9f, 1.2f), 0.4f)
            .MoveAlong(Zigzag(plate + new Vector2(0, 0.45f), 1f, 0.9f, 14), 6f)
            .WaitUntil(() => display?.isWinGame ?? true, "the ketchup is on", 3f)
            .Release()
            .WaitForWin(12f);
    }

    /// <summary>One egg: its mould into the pan, the egg cracked into it, the mould lifted, the flip, the spatula to the plate.</summary>
    static void FryEgg(PointerScript script, Runtime runtime, int index, Vector2 panOnStove)
    {
        var mould = runtime.FindNode("Khuon" + index)!.Get<KhuonTrung>()!;
        var egg = runtime.FindNode("TrungRan" + index)!.Get<TrungRan>()!;
        var pan = runtime.One<Chao>();
        var rawEgg = Flat(Level2Scene.EggTrayAt + Level2Scene.EggOnTray(index));
        var spatula = Flat(Level2Scene.SpatulaHandle);
        // The blade lies below and left of a pointer held at the handle's middle once the spatula is tilted to
        // carry; taken lying down, the pointer stays where it took the handle, away from that middle.
        var bladeOffset = new Vector2(0.12f, 0.69f) + spatula - Flat(Level2Scene.SpatulaAt) - new Vector2(0, 0.85f);
        var plate = Flat(Level2Scene.PlateAt);
        script
            .Drag(Flat(Level2Scene.MouldDishAt + Level2Scene.MouldOnDish(index)), panOnStove, 0.4f)
            .WaitUntil(() => pan.objectID == ID.Lv2_ChaoCoKhay, "mould " + index + " is in the pan", 2f)
            .Drag(rawEgg, panOnStove, 0.4f)
            .WaitUntil(() => mould.isCanTap, "egg " + index + " has set", 6f)
            .Tap(panOnStove + new Vector2(0, 0.05f))
            .WaitUntil(() => pan.isCanTap, "mould " + index + " is lifted away", 3f)
            .Tap(panOnStove)
            .WaitUntil(() => egg.objectID == ID.Lv2_TrungRanChin, "egg " + index + " is fried", 5f)
            .Press(spatula)
            .MoveTo(panOnStove + new Vector2(0, 0.05f) + bladeOffset, 0.5f)
            .WaitUntil(() => egg.isTurnedUp, "egg " + index + " is on the spatula", 2f)
            .MoveTo(plate + bladeOffset, 0.6f)
            .WaitUntil(() => egg.objectID == ID.Lv2_TrungTrenDia, "egg " + index + " is on the plate", 3f)
            .Release()
            .Wait(0.6f);
    }
}
