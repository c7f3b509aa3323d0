using System.Numerics;

namespace Potluck.Engine;

/// <summary>One part to draw: its sprite with the sprite's pivot at the part's origin, placed by a world matrix, tinted.</summary>
public readonly record struct PartDraw(Part Part, Sprite Sprite, Matrix4x4 World, Color Color);

/// <summary>
/// Shows a skeleton in the world at its node's pose. Each frame, after tweens, it advances its tracks by the scaled
/// frame time (or the real one with <see cref="UseUnscaledTime"/>), poses the skeleton and lays out
/// <see cref="DrawList"/> for the window. The renderer's colour tints every part; its mask interaction holds for
/// the whole skeleton.
/// </summary>
public sealed class SkeletonRenderer : Renderer, IAnimated
{
    SkeletonBlueprint? blueprint;
    Skeleton? skeleton;
    SkeletonTracks? tracks;
    readonly List<PartDraw> drawList = new();

    /// <summary>What the renderer shows; setting it starts a fresh skeleton in its set-up pose with empty tracks.</summary>
    public SkeletonBlueprint Blueprint
    {
        get => blueprint ?? throw new InvalidOperationException($"{Name} has no skeleton blueprint.");
        set
        {
            blueprint = value;
            skeleton = new Skeleton(value);
            tracks = new SkeletonTracks(value);
            drawList.Clear();
        }
    }

    public Skeleton Skeleton => skeleton ?? throw new InvalidOperationException($"{Name} has no skeleton blueprint.");
    public SkeletonTracks Tracks => tracks ?? throw new InvalidOperationException($"{Name} has no skeleton blueprint.");

    /// <summary>Advance on real time, so the skeleton moves while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The parts with a sprite and some opacity, back to front, as of the last frame or <see cref="ApplyNow"/>.</summary>
    public IReadOnlyList<PartDraw> DrawList => drawList;

    /// <summary>Poses the skeleton from its tracks at once (after scrubbing, changing the skin or resetting) and lays out the draw list.</summary>
    public void ApplyNow()
    {
        Tracks.Apply(Skeleton);
        Layout();
    }

    /// <summary>A part's matrix in world space, as of the last pose.</summary>
    public Matrix4x4 WorldMatrixOf(Part part) => new Matrix4x4(part.SkeletonMatrix) * Node.WorldMatrix;

    void IAnimated.Animate()
    {
        if (tracks == null) return;
        var clock = Runtime.Clock;
        tracks.Update(UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
        ApplyNow();
    }

    void Layout()
    {
        var skel = Skeleton;
        skel.UpdateWorld();
        drawList.Clear();
        var node = Node.WorldMatrix;
        var tint = Color;
        var sequence = skel.DrawSequence;
        for (int i = 0; i < sequence.Count; i++)
        {
            var part = sequence[i];
            if (part.Sprite == null) continue;
            var c = part.Color;
            var color = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A);
            if (color.A <= 0) continue;
            drawList.Add(new PartDraw(part, part.Sprite, new Matrix4x4(part.SkeletonMatrix) * node, color));
        }
    }

    /// <summary>A copy gets its own skeleton in the source's pose and skin, with empty tracks.</summary>
    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        if (skeleton == null || tracks == null) return;
        var sourceSkeleton = skeleton;
        var sourceTracks = tracks;
        Blueprint = sourceSkeleton.Blueprint;
        skeleton.CopyPose(sourceSkeleton);
        tracks.TimeScale = sourceTracks.TimeScale;
    }
}
