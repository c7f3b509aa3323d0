using Potluck.Engine;
using Potluck.Level13;

namespace Potluck.Tests.Levels;

/// <summary>The chopping scene's vegetables, cut on the board and carried into their dishes by the play-through.</summary>
public class Level13DishTests
{
    /// <summary>Half the width and half the height of a vegetable's dish as it is drawn.</summary>
    const float DishHalfWidth = 0.6f, DishHalfHeight = 0.45f;

    [Fact]
    public void Every_cut_piece_lies_within_its_dish_s_rim()
    {
        using var game = Level13Game.Open();
        var script = PlayThroughs.For("Level13", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var vegetables = game.Runtime.FindAll<Vegetable>(true);
        Assert.Equal(3, vegetables.Count);
        foreach (var vegetable in vegetables)
        {
            var dish = vegetable.bat!.Node.WorldPosition;
            Assert.Equal(5, vegetable.pieces.Length);
            foreach (var (piece, _) in vegetable.pieces)
            {
                var off = piece.WorldPosition - dish;
                Assert.True(MathF.Abs(off.X) <= DishHalfWidth && MathF.Abs(off.Y) <= DishHalfHeight,
                    $"{piece.Name} of {vegetable.Node.Name} lies {off} from the middle of its dish");
            }
        }
    }
}
