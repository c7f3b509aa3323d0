using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// The tools that lie on the worktop at rest, played to the win: whenever one has rested at home a moment it lies
/// flat in its lying outline, whenever one has been carried a moment it stands, and each was seen both ways.
/// </summary>
public class LyingAtRestTests
{
    public static TheoryData<string> Kitchens => new() { "Level4", "Level9", "Level10", "Level21", "Level22" };

    const int MostFrames = 6 * 60 * 60;

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void A_tool_lies_flat_while_it_rests_at_home_and_stands_while_it_is_carried(string scene)
    {
        using var level = new PlayedLevel(scene);
        var tools = level.Runtime.FindAll<LyingAtRest>(true).ToList();
        Assert.NotEmpty(tools);
        var held = new Dictionary<LyingAtRest, float>();
        var resting = new Dictionary<LyingAtRest, float>();
        var seenLying = new HashSet<LyingAtRest>();
        var seenStanding = new HashSet<LyingAtRest>();
        while (!level.Manager.winScreen!.IsShown)
        {
            Assert.True(level.FrameCount < MostFrames, $"{scene}: no win; the play-through stopped at {level.ScriptFailure}");
            level.PlayFrame();
            foreach (var rest in tools)
            {
                if (rest.IsDestroyed || !rest.Node.ActiveInHierarchy) continue;
                var tool = rest.tool!;
                string name = $"{scene}: {tool.Node.Name} on frame {level.FrameCount}";
                held[rest] = tool.isDragging ? held.GetValueOrDefault(rest) + level.Step : 0;
                resting[rest] = !tool.isDragging && AtHome(tool) ? resting.GetValueOrDefault(rest) + level.Step : 0;
                if (held[rest] > rest.turnSeconds + level.Step)
                {
                    Assert.True(rest.Turned == 0, $"{name} is carried turned {rest.Turned:0}°");
                    seenStanding.Add(rest);
                }
                if (resting[rest] > rest.turnSeconds + level.Step)
                {
                    Assert.True(rest.Turned == rest.turn, $"{name} rests at home turned {rest.Turned:0}° of {rest.turn:0}°");
                    Assert.True(tool.collier!.GetPath(0).SequenceEqual(rest.LyingOutline.ToArray()), $"{name} rests at home outside its lying outline");
                    seenLying.Add(rest);
                }
            }
        }
        foreach (var rest in tools)
        {
            Assert.Contains(rest, seenLying);
            Assert.Contains(rest, seenStanding);
        }
    }

    static bool AtHome(IngredientDrag tool) => tool.parrentCache is { IsDestroyed: false } home
        ? tool.Node.Parent == home && Vector3.Distance(tool.Node.LocalPosition, tool.oldPos) < 0.01f
        : Vector3.Distance(tool.Node.WorldPosition, tool.oldPos) < 0.01f;
}
