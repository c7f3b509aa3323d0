/*
 * Sets the water bottle down at its own pourPosition with scene 3 in view, follows the stream
 * frame by frame, then checks where the water lands and which picture the bottle is left with.
 */
using Potluck.Engine;
using Potluck.Level10;
using S = Potluck.Level10.Level10Scene;

namespace Potluck.Tests.Levels;

/// <summary>The beef-stew kitchen's water bottle, tipped at its pouring place over the pan.</summary>
public class Level10PourTests
{
    [Fact]
    public void The_water_runs_from_the_bottle_lip_into_the_pan_and_the_bottle_rights_itself_empty()
    {
        using var game = Level10Game.Open();
        var director = ControlTween.THIS!;
        // The first root is the one to show; the rest are the set it is picked from, so trnScene3
        // is passed twice.
        game.ShowOnly(director.trnScene3, director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4);
        var bottle = director.trnScene3!.GetInChildren<BinhNuoc>(true)!;
        bottle.Node.WorldPosition = bottle.pourPosition;

        var frames = PourStream.Follow(game, bottle, "Bottle", Level10Skeletons.BottleMouth);
        PourStream.AssertPoursInto(frames, S.ChaoAt + S.WaterSurface, 0.9f);
        game.Host.Wait(0.5f);
        Assert.Equal(game.Runtime.Resources.LoadSprite("food/water-bottle-empty"), bottle.skeletonAnim!.Skeleton.FindPart("Bottle")!.Sprite);
    }
}
