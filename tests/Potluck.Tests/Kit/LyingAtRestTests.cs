/*
 * Plays whole kitchens frame by frame until the win screen shows, and checks the resting pose and
 * shadow of tools and knives after each frame. Both tests gather their components once, before the
 * first frame, and skip those that are destroyed or hidden at the moment. Sets record which states
 * each one was seen in, so a kitchen where a tool never moved or never rested fails instead of
 * passing with nothing checked.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// The tools that lie on the worktop at rest, played to the win: whenever one has rested at home a moment it lies
/// flat in its lying outline and casts its whole shadow, whenever one has been carried a moment it stands and casts
/// none, and each was seen both ways. Knives lie the same way: each casts its shadow only while its blade lies flat
/// at home, as it was laid when the kitchen was built.
/// </summary>
public class LyingAtRestTests
{
    /// <summary>
    /// Each kitchen listed must hold at least one LyingAtRest, or the NotEmpty check fails.
    /// </summary>
    public static TheoryData<string> Kitchens => new() { "Level4", "Level5", "Level7", "Level9", "Level10", "Level11", "Level19", "Level20", "Level21", "Level22" };

    /// <summary>
    /// 21,600 frames. The limit turns a play-through that is stuck into a failure naming the
    /// script's stopping point, where the loop would otherwise never end.
    /// </summary>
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
                // Both timers measure unbroken time: a frame in another state sets them back to 0.
                // A tool on its way home is neither held nor at home, so both stand at 0 until it
                // arrives.
                held[rest] = tool.isDragging ? held.GetValueOrDefault(rest) + level.Step : 0;
                resting[rest] = !tool.isDragging && AtHome(tool) ? resting.GetValueOrDefault(rest) + level.Step : 0;
                var shadow = rest.Shadow!.shadow!;
                // The shadow gets no grace time, unlike the turn: it must be off on the very frame
                // the tool counts as dragged.
                if (tool.isDragging) Assert.False(shadow.Enabled, $"{name} casts its shadow while carried");
                // The turn may take turnSeconds. One more step is allowed because the first frame
                // of a state already counts as a full step.
                if (held[rest] > rest.turnSeconds + level.Step)
                {
                    Assert.True(rest.Turned == 0, $"{name} is carried turned {rest.Turned:0}°");
                    seenStanding.Add(rest);
                }
                if (resting[rest] > rest.turnSeconds + level.Step)
                {
                    Assert.True(rest.Turned == rest.turn, $"{name} rests at home turned {rest.Turned:0}° of {rest.turn:0}°");
                    // The collider's path is compared point by point and in order, with no
                    // tolerance, so it has to be the lying outline itself and not just a similar
                    // shape.
                    Assert.True(tool.collier!.GetPath(0).SequenceEqual(rest.LyingOutline.ToArray()), $"{name} rests at home outside its lying outline");
                    Assert.True(shadow.Enabled && shadow.Alpha == 1f, $"{name} rests at home without its whole shadow");
                    seenLying.Add(rest);
                }
            }
        }
        // Runs after the win, for hidden and destroyed tools as well: each must have been seen in
        // both states at some time.
        foreach (var rest in tools)
        {
            Assert.True(seenLying.Contains(rest), $"{scene}: {rest.tool!.Node.Name} was never seen resting at home");
            Assert.True(seenStanding.Contains(rest), $"{scene}: {rest.tool!.Node.Name} was never seen carried");
        }
    }

    public static TheoryData<string> KnifeKitchens => new() { "Level9", "Level10", "Level13", "Level14", "Level15", "Level19", "Level21", "Level22", "Level24" };

    [Theory]
    [MemberData(nameof(KnifeKitchens))]
    public void A_knife_casts_its_shadow_only_while_its_blade_lies_flat_at_home(string scene)
    {
        using var level = new PlayedLevel(scene);
        // Keeps only shadows that belong to a knife with a blade skeleton and that use the
        // lying-tool picture; a shadow without a sprite drops out here too.
        var knives = level.Runtime.FindAll<RestingShadow>(true)
            .Where(s => s.item is BladeKnife { skeletonDao: not null } && s.shadow!.Sprite?.Name == "fx/tool-shadow").ToList();
        Assert.NotEmpty(knives);
        // Every knife is built lying at rest: its blade's pose then is the flat one.
        var lying = knives.ToDictionary(k => k, k => ((BladeKnife)k.item!).skeletonDao!.Skeleton.FindPart("Blade")!)
            .ToDictionary(k => k.Key, k => (k.Value.Position, k.Value.Rotation));
        // One set for knives seen casting their shadow, one for knives seen without it.
        var seen = new HashSet<RestingShadow>();
        var hidden = new HashSet<RestingShadow>();
        while (!level.Manager.winScreen!.IsShown)
        {
            Assert.True(level.FrameCount < MostFrames, $"{scene}: no win; the play-through stopped at {level.ScriptFailure}");
            level.PlayFrame();
            foreach (var resting in knives)
            {
                var knife = (BladeKnife)resting.item!;
                if (knife.IsDestroyed || !knife.Node.ActiveInHierarchy) continue;
                var blade = knife.skeletonDao!.Skeleton.FindPart("Blade")!;
                // Flat means within 0.01 units and half a degree of the pose recorded before the
                // first frame. Angles are subtracted as they are, so a blade wound on by a full
                // 360° would not count as flat.
                bool flat = Vector2.Distance(blade.Position, lying[resting].Position) < 0.01f && MathF.Abs(blade.Rotation - lying[resting].Rotation) < 0.5f;
                // A hidden shadow is accepted in any pose; only a visible one makes demands on the
                // blade.
                if (!resting.shadow!.Enabled) { hidden.Add(resting); continue; }
                Assert.True(flat && !knife.isDragging,
                    $"{scene}: {knife.Node.Name} casts its lying shadow on frame {level.FrameCount} with its blade at {blade.Position}, turned {blade.Rotation:0}°");
                seen.Add(resting);
            }
        }
        // The sets hold each knife once, so equal counts mean that every knife was seen both with
        // and without its shadow.
        Assert.Equal(knives.Count, seen.Count);
        Assert.Equal(knives.Count, hidden.Count);
    }

    /// <summary>
    /// oldPos is a local position while the remembered parent still exists, and the tool must then
    /// also be back under that parent. Without such a parent the same field is compared with the
    /// world position.
    /// </summary>
    static bool AtHome(IngredientDrag tool) => tool.parrentCache is { IsDestroyed: false } home
        ? tool.Node.Parent == home && Vector3.Distance(tool.Node.LocalPosition, tool.oldPos) < 0.01f
        : Vector3.Distance(tool.Node.WorldPosition, tool.oldPos) < 0.01f;
}
