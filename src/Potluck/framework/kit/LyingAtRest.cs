using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A tool that lies on the worktop at rest and stands as it is drawn while it is used: from its pick-up (or from
/// taking its place at its work) until it is home again its parts stand upright; home, they turn flat by
/// <see cref="turn"/> degrees about <see cref="pivot"/> in the tool's own space, and its outline is the lying
/// one. Only the parts and the resting outline change: the tool itself, its brush, its particles and everything
/// it does while carried or at work stay as they were. The turn is settled after the frame's moves and tweens.
/// </summary>
public sealed class LyingAtRest : Component, IAnimated
{
    /// <summary>How far from home the tool may stand and still count as home.</summary>
    const float AtHome = 0.01f;

    public IngredientDrag? tool;
    /// <summary>The degrees the parts turn to lie, counter-clockwise.</summary>
    public float turn = 90f;
    /// <summary>The point the parts turn about, in the tool's space.</summary>
    public Vector2 pivot;
    public float turnSeconds = 0.15f;
    /// <summary>The outline lying, and the one it takes back standing when the tool has set none of its own since.</summary>
    public Vector2[] lyingOutline = Array.Empty<Vector2>();
    public Vector2[] standingOutline = Array.Empty<Vector2>();

    readonly List<(Node Part, Vector3 At, Vector3 Euler)> parts = new();
    bool inUse;
    float lying = 1f;

    /// <summary>
    /// Lays <paramref name="tool"/> at rest: its <paramref name="parts"/> as they stand now are its upright pose;
    /// its present outline is the standing one.
    /// </summary>
    public static LyingAtRest On(IngredientDrag tool, float turn, Vector2 pivot, Vector2[] lyingOutline, params Node[] parts)
    {
        var rest = tool.Node.Add<LyingAtRest>();
        rest.tool = tool;
        rest.turn = turn;
        rest.pivot = pivot;
        rest.lyingOutline = lyingOutline;
        if (tool.collier is { PathCount: > 0 } outline) rest.standingOutline = outline.GetPath(0).ToArray();
        foreach (var part in parts) rest.parts.Add((part, part.LocalPosition, part.LocalEuler));
        rest.Pose();
        ColliderPathSwap.Use(tool, lyingOutline);
        return rest;
    }

    bool Home
    {
        get
        {
            var item = tool!;
            if (item.parrentCache != null && !item.parrentCache.IsDestroyed)
                return item.Node.Parent == item.parrentCache && Vector3.Distance(item.Node.LocalPosition, item.oldPos) < AtHome;
            return Vector3.Distance(item.Node.WorldPosition, item.oldPos) < AtHome;
        }
    }

    void IAnimated.Animate()
    {
        if (tool == null || tool.IsDestroyed) return;
        bool used = tool.isDragging || GameManager.THIS?.IsDragging(tool) == true || tool.isCorrectPos;
        if (used && !inUse) Stand();
        else if (!used && inUse && !tool.isMoveNotCorrectPosition && Home) Lie();
        float goal = inUse ? 0f : 1f;
        if (lying == goal) return;
        float step = turnSeconds <= 0 ? 1f : Runtime.Clock.DeltaTime / turnSeconds;
        lying = goal > lying ? MathF.Min(goal, lying + step) : MathF.Max(goal, lying - step);
        Pose();
    }

    void Stand()
    {
        inUse = true;
        if (HasOutline(lyingOutline)) ColliderPathSwap.Use(tool!, standingOutline);
    }

    void Lie()
    {
        inUse = false;
        ColliderPathSwap.Use(tool!, lyingOutline);
    }

    bool HasOutline(Vector2[] path) =>
        tool!.collier is { PathCount: 1 } outline && outline.GetPath(0).SequenceEqual(path);

    void Pose()
    {
        float eased = lying * lying * (3 - 2 * lying);
        float angle = turn * eased;
        var spin = Matrix3x2.CreateRotation(angle * MathF.PI / 180f, pivot);
        foreach (var (part, at, euler) in parts)
        {
            if (part.IsDestroyed) continue;
            var turned = Vector2.Transform(new Vector2(at.X, at.Y), spin);
            part.LocalPosition = new Vector3(turned, at.Z);
            part.LocalEuler = euler with { Z = euler.Z + angle };
        }
    }
}
