using System.Numerics;
using Potluck.Engine;
using Potluck.Level23;
using L = Potluck.Level23.Level23Scene;

namespace Potluck.Tests.Levels;

/// <summary>The popcorn kitchen's bowls, tipped at their pouring place over the pot.</summary>
public class Level23PourTests
{
    /// <summary>The oil in the pot, above the pot's centre, as drawn at its size in the scene.</summary>
    static readonly Vector3 PotSurface = new(0, 0.47f, 0);

    [Fact]
    public void The_oil_and_salt_run_from_each_bowl_s_lip_into_the_pot()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        game.ShowOnly(director.trnScene2, director.trnScene1, director.trnScene2);
        var bowls = director.trnScene2!.GetAllInChildren<BatNguyenLieu>(true).Where(b => b.skeletonAnim!.Skeleton.FindPart("Stream") != null).ToList();
        Assert.Equal(2, bowls.Count);
        foreach (var bowl in bowls)
        {
            bowl.Node.WorldPosition = bowl.pourPosition;
            PourStream.AssertPoursInto(PourStream.Follow(game, bowl, "Tilt", TippingBowl.RimLeft), L.StoveAt + L.PotOnStove + PotSurface, 0.9f);
        }
    }

    [Fact]
    public void The_kernels_tumble_one_by_one_from_their_bowl_s_lip_onto_the_oil()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        game.ShowOnly(director.trnScene2, director.trnScene1, director.trnScene2);
        var bowl = director.trnScene2!.GetAllInChildren<BatNguyenLieu>(true).Single(b => b.objectID == ID.Lv23_Ngo);
        bowl.Node.WorldPosition = bowl.pourPosition;
        var skeleton = bowl.skeletonAnim!;

        var paths = TumblingPieces.Follow(game, skeleton, bowl.Pour_Out, "Bowl");
        var surface = L.StoveAt + L.PotOnStove + PotSurface;
        // A kernel is last seen a frame before it lands, a little above the oil.
        TumblingPieces.AssertFallInto(paths, skeleton.Skeleton.FindPart("Bowl")!.Sprite!.WorldSize / 2,
            new Vector2(surface.X, surface.Y), new(-0.9f, -0.3f), new(0.9f, 0.4f));
    }
}
