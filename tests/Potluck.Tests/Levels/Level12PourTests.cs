using System.Numerics;
using Potluck.Engine;
using Potluck.Level12;
using S = Potluck.Level12.Level12Scene;

namespace Potluck.Tests.Levels;

/// <summary>The bottles that pour into the milk-tea kitchen's pots and the jug that fills the cup, tipped at their pouring place.</summary>
public class Level12PourTests
{
    public static TheoryData<int> Pourers => new() { 2, 3, 4 };

    /// <summary>The scene in view by itself, its pouring bottle and the opening of the pot it pours into.</summary>
    static (PourContainer Bottle, Vector3 Mouth) InView(TestGame game, int scene)
    {
        var director = ControlTween.THIS!;
        var roots = new[] { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5 };
        var root = roots[scene - 1]!;
        game.ShowOnly(root, roots);
        PourContainer bottle = scene == 4 ? root.GetInChildren<ChaiSua>(true)! : root.GetInChildren<BinhNuoc>(true)!;
        var pot = scene == 3 ? S.Pot3At : S.PotAt;
        return (bottle, pot + S.PotMouth);
    }

    [Theory]
    [MemberData(nameof(Pourers))]
    public void The_stream_hangs_from_the_bottle_lip_into_the_pot_all_through_the_pour(int scene)
    {
        using var game = Level12Game.Open();
        var (bottle, mouth) = InView(game, scene);
        bottle.Node.WorldPosition = bottle.pourPosition;
        var full = bottle.skeletonAnim!.Skeleton.FindPart("Full")!.Sprite!;
        var lip = new Vector2(0, full.WorldSize.Y * (1 - full.Pivot.Y));

        PourStream.AssertPoursInto(PourStream.Follow(game, bottle, "Full", lip), mouth, 0.7f);
    }

    /// <summary>The jug's spout, local to its picture.</summary>
    static readonly Vector2 Spout = new(-0.49f, 0.63f);

    /// <summary>The cup's rim, in the world: the cup stands on the plate at its place.</summary>
    static readonly Vector3 CupRim = S.DiaAt + S.OnDia + new Vector3(0, 0.57f, 0);

    /// <summary>The cup's scene in view by itself.</summary>
    static Node CupScene(TestGame game)
    {
        var director = ControlTween.THIS!;
        game.ShowOnly(director.trnScene5, director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5);
        return director.trnScene5!;
    }

    [Fact]
    public void The_chocolate_runs_from_the_upturned_bottle_nozzle_into_the_cup()
    {
        using var game = Level12Game.Open();
        var bottle = CupScene(game).GetInChildren<ChaiSocola>(true)!;
        bottle.Node.WorldPosition = bottle.posInCoc;
        bottle.Node.LocalEuler = new Vector3(0, 0, ChaiSocola.HeldAt);

        var frames = PourStream.Follow(game, bottle.skeletonAnim!, "Pour_Out", "Bottle", Level12Skeletons.ChocolateNozzle);
        PourStream.AssertPoursInto(frames, CupRim, 0.5f);
    }

    [Fact]
    public void The_tea_runs_from_the_jug_spout_into_the_cup()
    {
        using var game = Level12Game.Open();
        var jug = CupScene(game).GetInChildren<BinhTra>(true)!;
        jug.Node.WorldPosition = jug.pourPosition;

        PourStream.AssertPoursInto(PourStream.Follow(game, jug, "Jug", Spout), CupRim, 0.5f);
    }
}
