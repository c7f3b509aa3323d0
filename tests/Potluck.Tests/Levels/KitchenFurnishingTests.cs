using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// The things a kitchen's worktop and shelf are dressed with stand where nothing of the cooking goes: each rests on
/// the worktop or the shelf, whole on the screen and clear of the buttons and the timer, and no picture or touch
/// area of its scene (an item at rest, a target, an item where it lands) and no carried item ever reaches over it
/// while the level is played through.
/// </summary>
public sealed class KitchenFurnishingTests
{
    public static TheoryData<string> Dressed => new() { "Level16", "Level18", "Level20", "Level22", "Level23", "Level24" };

    /// <summary>How far two boxes may reach into each other without counting: the soft margins round a drawing.</summary>
    const float Margin = 0.04f;

    [Theory]
    [MemberData(nameof(Dressed))]
    public void What_a_kitchen_is_dressed_with_rests_on_its_worktop_or_shelf_clear_of_the_cooking(string scene)
    {
        using var level = new PlayedLevel(scene);
        var roots = level.Runtime.Scenes.Active.Roots;
        var furnishings = roots.SelectMany(r => r.GetAllInChildren<SpriteRenderer>(true)).Where(p => p.Node.Name == "Furnishing").ToList();
        Assert.NotEmpty(furnishings);
        var misplaced = furnishings.Select(Placement).OfType<string>().ToList();
        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced));

        var faults = new SortedSet<string>();
        var before = new Dictionary<Component, (string What, (Vector2 Min, Vector2 Max) Box, Node Node)>();
        for (int frame = 0; !level.ScriptFinished && frame < 60 * 600; frame++)
        {
            level.PlayFrame();
            if (frame % 3 != 0) continue;
            // What stands still (at rest, or where it works or lands) and what the hand carries; not what flies by
            // itself on its way in or home.
            var carried = level.Manager.currentDragging?.Node;
            var now = roots.SelectMany(Things).ToDictionary(t => t.Part, t => t.Look);
            foreach (var (part, (what, box, node)) in now)
            {
                bool still = before.TryGetValue(part, out var was) && was.Box == box;
                if (!still && !Within(node, carried)) continue;
                foreach (var furnishing in furnishings)
                    if (furnishing.Node.ActiveInHierarchy && Overlap(furnishing.WorldBounds, Screen) && Overlap(furnishing.WorldBounds, box)) faults.Add($"{Where(furnishing)} under {what}");
            }
            before = now;
        }
        Assert.True(level.ScriptFinished && level.ScriptFailure == null, $"the play-through stopped waiting for {level.ScriptFailure}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Nothing a kitchen is dressed with looks like a thing of the cooking: no furnishing is drawn with a picture that
    /// an item of the level (an ingredient, a tool, a vessel, a target) is drawn with in any of its scenes, nor with
    /// the whole of what an item shows cut or cooked (a lime beside the lime halves).
    /// </summary>
    [Theory]
    [MemberData(nameof(Dressed))]
    public void What_a_kitchen_is_dressed_with_is_not_taken_for_a_thing_to_use(string scene)
    {
        using var level = new PlayedLevel(scene);
        var roots = level.Runtime.Scenes.Active.Roots;
        var used = roots.SelectMany(r => r.GetAllInChildren<IngredientDrag>(true))
            .SelectMany(item => item.Node.GetAllInChildren<SpriteRenderer>(true)).Select(p => p.Sprite?.Name).OfType<string>().ToHashSet();
        var furnishings = roots.SelectMany(r => r.GetAllInChildren<SpriteRenderer>(true)).Where(p => p.Node.Name == "Furnishing").ToList();
        Assert.NotEmpty(used);
        var alike = furnishings.Where(f => used.Any(u => u == Name(f) || u.StartsWith(Name(f) + "-", StringComparison.Ordinal))).Select(Where).ToList();
        Assert.True(alike.Count == 0, "drawn like a thing to use: " + string.Join("; ", alike));
    }

    /// <summary>
    /// Why a furnishing is out of place (off the screen, under a button or the timer, standing in the air), or
    /// null; measured in its scene's own place, as the scene shows once it has slid in.
    /// </summary>
    static string? Placement(SpriteRenderer picture)
    {
        var scene = picture.Node.Parent!;
        var shift = new Vector2(scene.WorldPosition.X, scene.WorldPosition.Y);
        var (min, max) = picture.WorldBounds;
        (min, max) = (min - shift, max - shift);
        if (min.X < -3.6f - Margin || max.X > 3.6f + Margin || min.Y < -6.4f || max.Y > 6.4f) return $"{Where(picture)} reaches off the screen";
        foreach (var (button, bMin, bMax) in StoryRoomTests.Hud)
            if (Overlap((min, max), (bMin, bMax))) return $"{Where(picture)} lies under {button}";
        // The kitchen set the scene stands in: its own, or the one it shares with the level's other scenes.
        var set = scene.Children.Concat(scene.Parent?.Children ?? []).First(c => c.Name == "Wall");
        float scale = set.LocalScale.Y, foot = min.Y + shift.Y - set.WorldPosition.Y;
        bool onWorktop = foot <= KitchenSet.WorktopBack * scale;
        bool onShelf = MathF.Abs(foot - KitchenSet.ShelfTop * scale) <= 0.15f;
        return onWorktop || onShelf ? null : $"{Where(picture)} stands at {foot:0.00}, neither on the worktop nor on the shelf";
    }

    /// <summary>
    /// What of the cooking shows now: every picture and every live touch area under the scene's roots but the
    /// kitchen set, its furnishings and the story scenes' rooms, each with its box.
    /// </summary>
    static IEnumerable<(Component Part, (string What, (Vector2 Min, Vector2 Max) Box, Node Node) Look)> Things(Node node)
    {
        if (!node.ActiveInHierarchy || node.Name is "Wall" or "Furnishing" || node.Name.StartsWith("CutScene", StringComparison.Ordinal)) yield break;
        if (node.Get<SpriteRenderer>() is { Sprite: not null } picture && picture.Alpha > 0.05f) yield return (picture, ($"{node.Parent?.Name}'s {Name(picture)}", picture.WorldBounds, node));
        if (node.Get<Collider>() is { IsLive: true } collider) yield return (collider, ($"the touch area of {node.Name}", collider.WorldBounds, node));
        foreach (var child in node.Children)
            foreach (var thing in Things(child)) yield return thing;
    }

    /// <summary>Whether the node is the carried item or a part of it.</summary>
    static bool Within(Node node, Node? carried)
    {
        for (var n = node; n != null && carried != null; n = n.Parent)
            if (n == carried) return true;
        return false;
    }

    static string Where(SpriteRenderer picture) =>
        $"{Name(picture)} at ({picture.Node.LocalPosition.X:0.00}, {picture.Node.LocalPosition.Y:0.00}) in {picture.Node.Parent!.Name}";

    /// <summary>The screen, in world units.</summary>
    static readonly (Vector2 Min, Vector2 Max) Screen = (new(-3.6f, -6.4f), new(3.6f, 6.4f));

    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - Margin && a.Max.X > b.Min.X + Margin && a.Min.Y < b.Max.Y - Margin && a.Max.Y > b.Min.Y + Margin;

    static string Name(SpriteRenderer picture) => picture.Sprite?.Name ?? picture.Node.Name;
}
