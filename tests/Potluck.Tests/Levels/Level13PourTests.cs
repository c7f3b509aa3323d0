using System.Numerics;
using Potluck.Engine;
using Potluck.Level13;
using S = Potluck.Level13.Level13Scene;

namespace Potluck.Tests.Levels;

/// <summary>The chicken-wrap kitchen's small bowls, tipped at their pouring place over the marinade and the yogurt bowl.</summary>
public class Level13PourTests
{
    /// <summary>The big bowl's opening above its centre, as drawn in the scene.</summary>
    static readonly Vector3 Opening = new(0, 0.27f, 0);

    /// <summary>The scene, and how far either side of the middle of the big bowl's opening a stream may land.</summary>
    public static TheoryData<int, float> Scenes => new() { { 1, 1.2f }, { 2, 0.8f } };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void What_each_bowl_holds_runs_from_its_lip_into_the_big_bowl_and_it_stands_back_up_empty(int scene, float halfWidth)
    {
        using var game = Level13Game.Open();
        var director = ControlTween.THIS!;
        var roots = new[] { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5 };
        var root = roots[scene - 1]!;
        game.ShowOnly(root, roots);
        var bowls = root.GetAllInChildren<BatGiaVi>(true);
        Assert.Equal(scene == 1 ? 7 : 5, bowls.Count);

        foreach (var bowl in bowls)
        {
            bowl.Node.WorldPosition = bowl.pourPosition;
            PourStream.AssertPoursInto(PourStream.Follow(game, bowl, "Tilt", Level13Skeletons.SmallBowlLip), S.BowlAt + Opening, halfWidth);
            var skeleton = bowl.skeletonAnim!.Skeleton;
            Assert.True(skeleton.FindPart("Content")!.Alpha < 0.05f, $"{bowl.Node.Name} still shows what it poured out");
            Assert.Equal(0f, skeleton.FindPart("Tilt")!.Rotation, 1);
        }
    }
}
