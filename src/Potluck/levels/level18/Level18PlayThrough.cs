/*
 * Queues drags, taps and waits into one PointerScript, with coordinates taken from Level18Scene so
 * that they follow the layout. The steps are queued up front, while the lambdas read the live
 * director, pot and skewers during playback. Each stage waits for game state before the next
 * input, because the level refuses or misreads moves made too early.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level18;

/// <summary>
/// Cooks the candied fruit skewers from the start to the win screen by pointer input alone: thread the four
/// fruits on each of the three skewers, light the stove, pour sugar and water, dip and plate the three fruit
/// skewers, turn the stove off and hold a pinch of rice flakes over the plate.
/// </summary>
public static class Level18PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        static ControlTween Director() => ControlTween.THIS!;
        Chao? pot = null;
        Chao Pot() => pot ??= runtime.One<Chao>();
        var skewers = new XienHoaQua?[3];
        XienHoaQua Skewer(int i) => skewers[i] ??= runtime.FindNode("XienHoaQua" + (i + 1))!.Get<XienHoaQua>()!;

        var script = new PointerScript()
            .WaitForOpening(5f)
            .Wait(1f);
        var skewerDrop = Flat(Level18Scene.SkewerAt) + new Vector2(0, -0.6f);
        for (int s = 0; s < 3; s++)
        {
            // A for loop's variable is shared by its lambdas, so without this copy each condition
            // would later read 3.
            int done = s;
            for (int f = 0; f < 4; f++)
            {
                // Takes the top piece first: 2, 1, then 0. The offsets must match
                // BuildFruitBowl's; piece 2 lies 0.3 right of the bowl's centre.
                int piece = 2 - s;
                var at = Flat(Level18Scene.FruitBowlAt[f]) + new Vector2((piece - 1) * 0.3f, piece % 2 * 0.18f);
                script.Drag(at, skewerDrop, 0.5f).Wait(0.7f);
            }
            // Only the two slides raise indexXien, so the targets are 1, 2 and 2.
            script.WaitUntil(() => Director().indexXien == Math.Min(done + 1, 2) && Unlocked(), "skewer " + (done + 1) + " is filled", 5f);
        }
        var potAt = Flat(Level18Scene.StoveAt + Level18Scene.PotOnStove);
        var knobAt = Flat(Level18Scene.StoveAt + Level18Scene.KnobOnStove);
        var plateAt = Flat(Level18Scene.PlateAt) + new Vector2(0, 0.3f);
        script
            .WaitUntil(() => MathF.Abs(Director().trnScene2!.WorldPosition.X) < 0.01f && Unlocked(), "the syrup scene", 5f)
            .Tap(knobAt).Wait(0.3f)
            .Drag(Flat(Level18Scene.SugarAt), potAt, 0.5f)
            .WaitUntil(() => Pot().objectID == ID.Lv18_NoiStep2, "the sugar is in on a lit stove", 5f)
            .Drag(Flat(Level18Scene.BottleAt), potAt, 0.5f)
            .WaitUntil(() => Pot().objectID == ID.Lv18_NoiStep3, "the syrup boils", 10f);
        for (int i = 0; i < 3; i++)
        {
            int index = i;
            var onTray = Flat(Level18Scene.TrayAt + Level18Scene.SkewerOnTray[i]);
            // A dipped skewer rests off the pot's centre, at (0.85, 2.65), so it is picked up
            // there.
            var inPot = potAt + Flat(Level18Scene.SkewerInPot);
            // Dipping disables the pot's collider and plating enables it again.
            script
                .WaitUntil(() => Pot().collier!.Enabled, "the pot is free", 3f)
                .Drag(onTray, potAt + new Vector2(0, 0.4f), 0.5f)
                .WaitUntil(() => Skewer(index).objectID == ID.Lv18_XienBocDuong && Skewer(index).isCanDrag, "skewer " + (index + 1) + " is candied", 6f)
                .Drag(inPot, plateAt, 0.5f)
                .WaitUntil(() => Director().numberXien.Value == index + 1, "skewer " + (index + 1) + " is on the plate", 3f);
        }
        // The plate is now centred, and the 1.3 second hold outlasts HoverToLand's one second.
        return script
            .Wait(0.2f)
            .Tap(knobAt)
            .WaitUntil(() => Director().trn2Dia!.LocalPosition.Length() < 0.01f && Unlocked(), "the props clear away", 6f)
            .Press(Flat(Level18Scene.DecorAt))
            .MoveTo(new Vector2(0, 0.3f), 0.4f)
            .Wait(1.3f)
            .Release()
            .WaitForWin(10f);
    }
}
