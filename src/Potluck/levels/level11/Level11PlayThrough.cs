/*
 * Scripts the salad level as pointer gestures with waits on the game's own state between them, so
 * a step starts only when the level is ready for it. Script queues the gestures in the order the
 * director unlocks them: sink and board, mixing bowl, plating. The conditions given to WaitUntil
 * are read while the script plays, but positions and lookups outside those lambdas are read while
 * it is being built, so the scene and its director must exist before Script is called. Peel
 * appends the extra gestures for skinned vegetables, and the remaining helpers find objects and
 * work out drop points.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level11;

/// <summary>
/// Cooks the salad from the first press to the win screen by pointer input alone: the plug and the tap, the six
/// vegetables washed, peeled where they have a skin, sliced with the sharpened knife and laid on the plate; the
/// plug pulled; the bowl filled and mixed; the leaves, the salad and the mayonnaise on the plate, and the plate on
/// the serving board.
/// </summary>
public static class Level11PlayThrough
{
    public static PointerScript Script(Runtime runtime)
    {
        var director = ControlTween.THIS!;
        var basinCentre = Level11Scene.BasinAt + new Vector3(Level11Scene.BasinPictureAt, 0);
        // The tap is pressed only after the plug sits right and VoiNuoc reports itself usable; the
        // basin must then be full before the vegetables are dragged.
        var script = new PointerScript()
            .WaitForOpening(5f)
            .Wait(0.5f)
            .Tap(new Vector2(-3.2f, 2.5f))
            .Wait(0.3f)
            .Drag(Flat(Level11Scene.PlugAt), Flat(basinCentre), 0.4f)
            .WaitUntil(() => director.napBitCong!.isCorrectPos && runtime.One<VoiNuoc>().isCanUsing, "the plug is in", 2f)
            .Tap(Flat(Level11Scene.TapAt) + new Vector2(0.3f, 0.3f))
            .WaitUntil(() => runtime.One<VoiNuoc>().isFullWater, "the basin fills", 2f);

        var vegetables = new Vegetable[Level11Scene.Families.Length];
        for (int i = 0; i < vegetables.Length; i++)
        {
            // The lambdas run after the loop has ended and would share its variable. Without this
            // copy they would all read the final i, one past the last vegetable.
            int index = i;
            var home = Flat(Level11Scene.VegetableAt(index));
            // In the basin: lying there, or washed at once by the water already running, which frees it.
            script.Drag(home, BasinSpot(index), 0.3f)
                .WaitUntil(() => Veg(runtime, index) is { isCorrectPos: true } or { isClean: true }, "vegetable " + index + " is in the basin", 2f);
        }
        script.WaitUntil(() => AllClean(runtime), "the vegetables are washed", 6f);

        var board = Flat(Level11Scene.BoardAt + Level11Scene.OnBoard);
        // A build-time flag: the sharpening steps are queued once, in the first pass, after that
        // vegetable is on the board and peeled if it has a skin. Later passes go straight to
        // slicing.
        bool sharpened = false;
        for (int i = vegetables.Length - 1; i >= 0; i--)
        {
            int index = i;
            var family = Level11Scene.Families[index];
            // The drag starts from BasinRest, not BasinSpot, because the basin may have pulled the
            // vegetable away from where it was dropped.
            script.Drag(BasinRest(runtime, index), board, 0.3f)
                .WaitUntil(() => Veg(runtime, index).objectID == family.OnBoard, family.Name + " is on the board", 2f);
            if (family.IsPeeled) Peel(script, runtime, index, board);
            if (!sharpened)
            {
                sharpened = true;
                script.Drag(Flat(Level11Scene.KnifeAt), Flat(Level11Scene.WhetstoneAt), 0.4f)
                    .WaitUntil(() => Knife(runtime).isCanUsing && KnifeHome(runtime), "the knife is sharp and home", 5f);
            }
            script.Drag(Flat(Level11Scene.KnifeAt), board, 0.4f)
                .WaitUntil(() => Veg(runtime, index).objectID == family.Sliced, family.Name + " is sliced", 8f)
                .WaitUntil(() => KnifeHome(runtime), "the knife is home", 2f);
            // The carrot alone leaves a top to clear. Its collider is enabled again once that is
            // gone, and until then the drag to the plate could not pick it up.
            if (family.Name == "CaRot")
                script.Drag(board + new Vector2(0.55f, 0.35f), Flat(Level11Scene.TrashAt), 0.3f)
                    .WaitUntil(() => Veg(runtime, index).collier!.Enabled, "the carrot top is thrown away", 2f);
            // The loop counts down, so the number laid counts up: with six vegetables, index 5
            // gives 1 and index 0 gives 6, matching the director's counter.
            int laid = vegetables.Length - index;
            script.Drag(board, Flat(Level11Scene.PlateAt), 0.3f)
                .WaitUntil(() => director.numberStepScene1.Value == laid, family.Name + " is on the plate", 2f);
        }
        var plugInBasin = Flat(Level11Scene.BasinAt + Level11Scene.PlugInBasin);
        // The plug can be pulled only after the sixth vegetable, when CheckStepScene1 sets its
        // isCanUsing. The slide is over when the first scene is hidden and the drag lock is
        // released; a drag made earlier would be refused.
        script.Wait(0.5f)
            .Tap(plugInBasin)
            .WaitUntil(() => !director.trnScene1!.ActiveSelf && !GameManager.THIS!.lockAllDrag, "the bowl scene is in", 6f);

        var bowl = Flat(Level11Scene.BowlAt);
        for (int i = 0; i < Level11Scene.Families.Length; i++)
        {
            int count = i + 1;
            // Both conditions matter: the count proves that this vegetable's step has finished,
            // and the enabled collider that the bowl takes drops again.
            script.Drag(Flat(Level11Scene.SlicedAt(i)), bowl, 0.3f)
                .WaitUntil(() => director.numberGiaViScene2.Value == count && director.batTron!.collier!.Enabled, "vegetable " + count + " is in the bowl", 3f);
        }
        for (int i = 0; i < 2; i++)
        {
            int count = i + 1;
            script.Drag(Flat(Level11Scene.SpoonfulAt(i)), bowl, 0.3f)
                .WaitUntil(() => director.numberThia.Value == count, "spoonful " + count + " is in the bowl", 3f);
        }
        // The press is held until timeDown reaches 3, the maxTime given to the bowl's hold, and
        // only then released. Completing the hold starts the slide to the plating.
        script.Press(bowl + new Vector2(0, 0.5f))
            .WaitUntil(() => director.batTron!.hold!.timeDown >= 3f, "the salad is mixed", 5f)
            .Release()
            .WaitUntil(() => !director.trnScene2!.ActiveSelf && !GameManager.THIS!.lockAllDrag, "the plating scene is in", 6f);

        var plate = Flat(Level11Scene.SaladPlateAt);
        for (int i = 0; i < 3; i++)
        {
            int count = i + 1;
            script.Drag(Flat(Level11Scene.LeavesAt + Level11Scene.LeafOnDish(i)), plate, 0.3f)
                .WaitUntil(() => director.numberXalach.Value == count && director.diaSalad!.collier!.Enabled, "leaf " + count + " is on the plate", 3f);
        }
        var watcher = runtime.One<Sot>();
        // The brush paints at an offset from the bottle, so the pointer aims at the target minus
        // that offset. Here the offset is about (-0.87, -0.97), which puts the pointer 0.87 right
        // of and 0.97 above the spot to be painted.
        var nozzle = -director.diaSalad!.Runtime.Find<SotMayo>(true)!.brush!.Offset;
        var area = plate + new Vector2(0, 0.2f) + nozzle;
        // The plate becomes draggable as soon as the mayonnaise is done, while the board is still
        // sliding in. The drag lock is therefore checked too, since it is released only at the end
        // of that sequence.
        return script
            .Drag(Flat(Level11Scene.SaladBowlAt), plate, 0.3f)
            .WaitUntil(() => director.diaSalad!.objectID == ID.Lv11_DiaThemSalad, "the salad is on the plate", 3f)
            .Press(Flat(Level11Scene.BottleStandAt))
            .MoveTo(area + new Vector2(-0.8f, 0.5f), 0.4f)
            .Wait(0.3f)
            .MoveAlong(Zigzag(area, 0.8f, 0.5f, 10), 5f)
            .WaitUntil(() => watcher.isComplete, "the mayonnaise is on", 3f)
            .Release()
            .WaitUntil(() => director.diaSalad!.isCanDrag && !GameManager.THIS!.lockAllDrag, "the serving board is in", 4f)
            .Drag(plate, Flat(Level11Scene.ServingBoardEnd), 0.4f)
            .WaitForWin(8f);
    }

    /// <summary>The peeler over the skin until it is off, then the peel to the trash can.</summary>
    static void Peel(PointerScript script, Runtime runtime, int index, Vector2 board)
    {
        var peeler = Flat(Level11Scene.PeelerAt);
        // Pressed half a unit up the handle, the blade sits 0.55 above the pointer.
        var blade = new Vector2(0, 0.55f);
        // Subtracting the blade offset from each target makes the blade, not the pointer, sweep
        // the skin. The peel is then dragged off, and the wait for the collider shows that the
        // vegetable can be handled again.
        script.Press(peeler + new Vector2(0, 0.5f))
            .MoveTo(board - blade + new Vector2(-0.4f, 0.35f), 0.4f)
            .MoveAlong(Zigzag(board - blade, 0.4f, 0.35f, 8), 3f)
            .WaitUntil(() => Veg(runtime, index) is PeeledVegetable { objectID: var id } && id == Level11Scene.Families[index].Peeled, "the skin is off", 3f)
            .Release()
            .Wait(0.7f)
            .Drag(board + new Vector2(0.3f, -0.3f), Flat(Level11Scene.TrashAt), 0.3f)
            .WaitUntil(() => Veg(runtime, index).collier!.Enabled, "the peel is thrown away", 2f);
    }

    static Vegetable Veg(Runtime runtime, int index) => runtime.FindNode(Level11Scene.Families[index].Name)!.Get<Vegetable>()!;

    static Dao Knife(Runtime runtime) => runtime.One<Dao>();

    static bool KnifeHome(Runtime runtime)
    {
        var knife = Knife(runtime);
        // Being draggable is not enough: the knife may still be on its way back, so the return
        // flag must be clear as well.
        return knife.isCanDrag && !knife.isMoveNotCorrectPosition;
    }

    static bool AllClean(Runtime runtime)
    {
        for (int i = 0; i < Level11Scene.Families.Length; i++)
            if (!Veg(runtime, i).isClean) return false;
        return true;
    }

    /// <summary>Where a vegetable is dropped in the basin: spread along its resting box.</summary>
    static Vector2 BasinSpot(int index) => Flat(Level11Scene.BasinAt) + new Vector2(-1.4f + index * 0.24f, 1.1f);

    /// <summary>Where a vegetable comes to rest in the basin: its drop point kept inside its resting box.</summary>
    static Vector2 BasinRest(Runtime runtime, int index)
    {
        var veg = Veg(runtime, index);
        var local = BasinSpot(index) - Flat(Level11Scene.BasinAt);
        // Index 0 is dropped 1.4 left of the basin's origin and index 5 0.2 left, both 1.1 up. A
        // coordinate outside the box moves to the nearest edge, and one inside stays.
        return Flat(Level11Scene.BasinAt) + Vector2.Clamp(local, veg.basinMin, veg.basinMax);
    }
}
