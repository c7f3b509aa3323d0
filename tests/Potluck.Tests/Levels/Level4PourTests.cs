using System.Numerics;
using Potluck.Engine;
using Potluck.Level4;
using S = Potluck.Level4.Level4Scene;

namespace Potluck.Tests.Levels;

/// <summary>The hot-dog kitchen's small bowls, tipped at their pouring place over the pot and the mixing bowl.</summary>
public class Level4PourTests
{
    /// <summary>The left end of a small bowl's rim, local to its picture: the lip it tips over.</summary>
    static readonly Vector2 RimLeft = new(-0.68f, 0.15f);

    /// <summary>The mixing bowl's opening above its centre, as drawn at its size in the scene.</summary>
    static readonly Vector3 MixingBowlOpening = new(0, 0.37f, 0);

    [Fact]
    public void The_water_runs_from_the_bowl_rim_into_the_pot_and_the_oil_into_the_mixing_bowl()
    {
        using var game = Level4Game.Start();
        var director = ControlTween.THIS!;
        Node?[] roots = { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4 };

        game.ShowOnly(director.trnScene2, roots);
        var water = director.trnScene2!.GetInChildren<BatNuoc>(true)!;
        water.Node.WorldPosition = water.pourPosition;
        PourStream.AssertPoursInto(PourStream.Follow(game, water, "Bowl", RimLeft), S.NoiAt + S.PotOpening, 0.9f);

        game.ShowOnly(director.trnScene3, roots);
        var oil = director.trnScene3!.GetInChildren<BatDau>(true)!;
        oil.Node.WorldPosition = oil.pourPosition;
        PourStream.AssertPoursInto(PourStream.Follow(game, oil, "Bowl", RimLeft), S.BatTronAt + MixingBowlOpening, 1.4f);
    }
}
