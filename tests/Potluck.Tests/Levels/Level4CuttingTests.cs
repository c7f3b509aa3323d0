/*
 * Drives the hot-dog kitchen with a pointer script that lays an onion on the board and brings the
 * knife to it, then compares sorting orders. Two of the script's wait conditions also capture
 * results, one the onion it finds and the other the knife's order, and the assertions read both
 * after the run.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level4;
using static Potluck.PlayThroughSteps;
using L = Potluck.Level4.Level4Scene;

namespace Potluck.Tests.Levels;

/// <summary>The hot-dog kitchen's cutting board, with the onion laid on it and the knife brought to it.</summary>
public class Level4CuttingTests
{
    [Fact]
    public void The_knife_cuts_drawn_over_the_board_and_the_onion()
    {
        using var game = Level4Game.Start();
        var knife = game.Runtime.One<Dao>();
        var board = game.Runtime.One<Thot>();
        var onBoard = Flat(L.ThotAt + L.HanhTayOnBoard);
        ChoppedVegetable? onion = null;
        // int.MinValue is greater than no other int, so the comparisons below fail unless the
        // script has stored a real order.
        int cuttingOrder = int.MinValue;
        var script = new PointerScript()
            .WaitUntil(() => ControlTween.THIS?.trnRoHanh?.WorldPosition == ControlTween.RoHanhIn && Unlocked(), "the baskets", 10f)
            .Tap(new Vector2(-2.8f, -5.9f))
            .Press(Flat(ControlTween.RoHanhIn)).Wait(0.02f).MoveTo(onBoard, 0.5f).Wait(0.05f).Release()
            .WaitUntil(() => (onion = game.Runtime.FindAll<ChoppedVegetable>().Find(v => v.isCorrectPos && v.IsOnBoard)) != null, "the onion on the board", 10f)
            .Press(Flat(L.DaoAt)).Wait(0.02f).MoveTo(onBoard, 0.5f).Wait(0.05f).Release()
            .WaitUntil(() =>
            {
                // The order is stored by the same check that first sees the knife in place; a
                // reading after the run could belong to a later moment of the cut.
                if (!knife.isCorrectPos) return false;
                cuttingOrder = knife.sortingGroup!.SortingOrder;
                return true;
            }, "the knife at the onion", 5f);
        Assert.True(game.Host.Run(script), $"the cutting stopped waiting for {script.Failure}");
        Assert.True(cuttingOrder > board.sortingGroup!.SortingOrder, $"the knife cuts at order {cuttingOrder}, under the board");
        Assert.True(cuttingOrder > onion!.sortingGroup!.SortingOrder, $"the knife cuts at order {cuttingOrder}, under the onion");
    }
}
