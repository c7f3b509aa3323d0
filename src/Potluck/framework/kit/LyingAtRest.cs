using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A tool that lies on the worktop at rest and stands as it is drawn while it is used: while it is carried or at
/// its work (placed, and away from home) its parts stand upright; let go anywhere else, and at home, they turn flat by
/// <see cref="turn"/> degrees about <see cref="pivot"/> in the tool's own space, and its outline turns with them.
/// Only the parts and the resting outline change: the tool itself, its brush, its particles and everything it does
/// while carried or at work stay as they were; a tool that sets an outline of its own on its way home (its resting
/// one of <see cref="ColliderPathSwap"/>) still lies in the lying one. Lying at home it casts a long flat shadow under its whole length,
/// which turns with the parts and fades as they stand; carried or at work it casts none, as other carried things.
/// The turn is settled after the frame's moves and tweens.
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
    Vector2[] lyingOutline = Array.Empty<Vector2>(), standingOutline = Array.Empty<Vector2>();

    readonly List<(Node Part, Vector3 At, Vector3 Euler)> parts = new();
    /// <summary>The shadow it casts lying, and where its middle lies then, in the tool's space.</summary>
    RestingShadow? shadow;
    Vector2 shadowAt;
    bool inUse;
    float lying = 1f;

    /// <summary>
    /// Lays <paramref name="tool"/> at rest: its <paramref name="parts"/> as they stand now are its upright pose,
    /// its present outline the standing one, and that outline turned as the parts turn the lying one.
    /// </summary>
    public static LyingAtRest On(IngredientDrag tool, float turn, Vector2 pivot, params Node[] parts)
    {
        var rest = tool.Node.Add<LyingAtRest>();
        rest.tool = tool;
        rest.turn = turn;
        rest.pivot = pivot;
        if (tool.collier is { PathCount: > 0 } outline) rest.standingOutline = outline.GetPath(0).ToArray();
        var spin = rest.Spin(turn);
        rest.lyingOutline = rest.standingOutline.Select(p => Vector2.Transform(p, spin)).ToArray();
        foreach (var part in parts) rest.parts.Add((part, part.LocalPosition, part.LocalEuler));
        rest.Pose();
        ColliderPathSwap.Use(tool, rest.lyingOutline);
        rest.CastShadow();
        return rest;
    }

    /// <summary>The shadow it casts lying: under the whole length its parts are drawn lying, a little down the worktop.</summary>
    public RestingShadow? Shadow => shadow;

    /// <summary>How thick the shadow is at most for its length, how much of the drawing's thickness it takes, and how far below its middle it lies.</summary>
    const float Slimmest = 0.22f, ShadowWidth = 0.9f, ShadowDrop = 0.3f, ShadowLength = 0.95f;

    void CastShadow()
    {
        if (DrawnLying() is not var (min, max)) return;
        var size = max - min;
        float width = MathF.Min(size.Y, size.X * Slimmest);
        shadowAt = new Vector2((min.X + max.X) / 2, (min.Y + max.Y) / 2 - width * ShadowDrop);
        int order = parts.SelectMany(p => Shown<Renderer>(p.Part)).Select(r => r.SortingOrder).DefaultIfEmpty(0).Min();
        shadow = RestingShadow.Flat(tool!, tool!.Runtime, shadowAt, new Vector2(size.X * ShadowLength, width * ShadowWidth), order - 1);
        Pose();
    }

    /// <summary>The box its parts' pictures fill lying, in the tool's space, or none if they show no picture.</summary>
    (Vector2 Min, Vector2 Max)? DrawnLying()
    {
        Matrix4x4.Invert(tool!.Node.WorldMatrix, out var toTool);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Take(Sprite sprite, Matrix4x4 world)
        {
            var size = sprite.WorldSize;
            float x0 = -sprite.Pivot.X * size.X, y0 = -sprite.Pivot.Y * size.Y;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(x0, y0), new(x0 + size.X, y0), new(x0, y0 + size.Y), new(x0 + size.X, y0 + size.Y)])
            {
                var at = Vector3.Transform(Vector3.Transform(new Vector3(corner, 0), world), toTool);
                min = Vector2.Min(min, new Vector2(at.X, at.Y));
                max = Vector2.Max(max, new Vector2(at.X, at.Y));
            }
        }
        foreach (var (part, _, _) in parts)
        {
            foreach (var picture in Shown<SpriteRenderer>(part))
                if (picture.Sprite != null) Take(picture.Sprite, picture.Node.WorldMatrix);
            foreach (var skeleton in Shown<SkeletonRenderer>(part))
            {
                skeleton.ApplyNow();
                foreach (var drawn in skeleton.DrawList) Take(drawn.Sprite, drawn.World);
            }
        }
        return min.X <= max.X ? (min, max) : null;
    }

    /// <summary>The renderers under <paramref name="part"/> that show when it does (a scene not yet shown included).</summary>
    static IEnumerable<T> Shown<T>(Node part) where T : Renderer
    {
        if (!part.ActiveSelf) yield break;
        foreach (var component in part.Components)
            if (component is T renderer && renderer.Enabled && !renderer.IsDestroyed) yield return renderer;
        foreach (var child in part.Children)
            foreach (var renderer in Shown<T>(child)) yield return renderer;
    }

    /// <summary>How far its parts are turned now, in degrees: 0 standing, <see cref="turn"/> lying.</summary>
    public float Turned => turn * Eased;

    /// <summary>Its outline lying, in its own space.</summary>
    public IReadOnlyList<Vector2> LyingOutline => lyingOutline;

    float Eased => lying * lying * (3 - 2 * lying);

    void IAnimated.Animate()
    {
        if (tool == null || tool.IsDestroyed) return;
        bool used = tool.isDragging || GameManager.THIS?.IsDragging(tool) == true || tool.isCorrectPos && !Home;
        if (used && !inUse) Stand();
        else if (!used && inUse) Lie();
        // A tool that keeps its own outlines sets its resting one on its way home: lying, it keeps the lying one.
        else if (!inUse && lyingOutline.Length > 0 && !HasOutline(lyingOutline)) ColliderPathSwap.Use(tool, lyingOutline);
        float goal = inUse ? 0f : 1f;
        if (lying == goal) return;
        float step = turnSeconds <= 0 ? 1f : Runtime.Clock.DeltaTime / turnSeconds;
        lying = goal > lying ? MathF.Min(goal, lying + step) : MathF.Max(goal, lying - step);
        Pose();
    }

    /// <summary>Whether it stands at home, where a tool whose work is done may still count as placed.</summary>
    bool Home
    {
        get
        {
            var item = tool!;
            if (item.parrentCache is { IsDestroyed: false } home)
                return item.Node.Parent == home && Vector3.Distance(item.Node.LocalPosition, item.oldPos) < AtHome;
            return Vector3.Distance(item.Node.WorldPosition, item.oldPos) < AtHome;
        }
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

    Matrix3x2 Spin(float degrees) => Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, pivot);

    void Pose()
    {
        float angle = Turned;
        var spin = Spin(angle);
        foreach (var (part, at, euler) in parts)
        {
            if (part.IsDestroyed) continue;
            var turned = Vector2.Transform(new Vector2(at.X, at.Y), spin);
            part.LocalPosition = new Vector3(turned, at.Z);
            part.LocalEuler = euler with { Z = euler.Z + angle };
        }
        if (shadow?.shadow is not { IsDestroyed: false } picture) return;
        var back = Spin(angle - turn);
        picture.Node.LocalPosition = new Vector3(Vector2.Transform(shadowAt, back), 0);
        picture.Node.LocalEuler = new Vector3(0, 0, angle - turn);
        picture.Alpha = Eased;
    }
}
