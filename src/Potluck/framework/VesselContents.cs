using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// What a cooking vessel's skeleton holds, in the order it comes in: each content a part under the vessel's
/// "Inside", hidden in its tint until one of the vessel's animations fades it in. The animations key every
/// content at once, so that a step never inherits what the step before it left showing.
/// </summary>
public sealed class VesselContents
{
    readonly (string Part, string Sprite, string Tint, Vector2 At, Vector2 Scale)[] contents;

    public VesselContents(params (string Part, string Sprite, string Tint, Vector2 At, Vector2 Scale)[] contents) =>
        this.contents = contents;

    public string[] Parts => contents.Select(c => c.Part).ToArray();

    public string TintOf(string part) => Content(part).Tint;

    /// <summary>Where a content lies inside the vessel.</summary>
    public Vector2 PlaceOf(string part) => Content(part).At;

    (string Part, string Sprite, string Tint, Vector2 At, Vector2 Scale) Content(string part) =>
        Array.Find(contents, c => c.Part == part) is { Part: not null } content
            ? content
            : throw new ArgumentException($"The vessel holds no '{part}'.", nameof(part));

    /// <summary>The "Inside" part on the vessel's part, and every content on it, hidden.</summary>
    public SkeletonBuilder AddTo(SkeletonBuilder builder, Runtime runtime, string vessel, Vector2? insideAt = null)
    {
        builder.Part("Inside", null, parent: vessel, position: insideAt);
        foreach (var (part, sprite, tint, at, scale) in contents)
            builder.Part(part, runtime.Resources.LoadSprite(sprite), parent: "Inside", position: at, scale: scale, color: LevelSkeletons.Tint(tint));
        return builder;
    }

    /// <summary>Keys every content: those shown stay, those coming fade in over most of the duration, the rest stay hidden.</summary>
    public void Key(AnimationBuilder a, string[] shown, string[] coming, float duration)
    {
        foreach (var (part, _, tint, _, _) in contents)
        {
            if (Array.IndexOf(coming, part) >= 0)
                a.Part(part, k => k.Color(0, LevelSkeletons.Tint(tint)).Color(duration * 0.8f, LevelSkeletons.Tint(tint, 1)));
            else
                a.Part(part, k => k.Color(0, LevelSkeletons.Tint(tint, Array.IndexOf(shown, part) >= 0 ? 1f : 0f)));
        }
    }

    /// <summary>The contents simmer: the inside swells a little and settles, once a loop.</summary>
    public static void Simmer(AnimationBuilder a) =>
        a.Part("Inside", k => k.Scale(0, 1).Scale(0.6f, 1.03f, 0.98f, Interpolation.EaseInOut).Scale(1.2f, 1, Interpolation.EaseInOut));
}
