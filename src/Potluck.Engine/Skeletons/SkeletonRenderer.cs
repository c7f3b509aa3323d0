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
    SkeletonPlayer? player;
    readonly List<PartDraw> drawList = new();

    /// <summary>What the renderer shows; setting it starts a fresh skeleton in its set-up pose with empty tracks.</summary>
    public SkeletonBlueprint Blueprint
    {
        get => Player.Blueprint;
        set
        {
            player = new SkeletonPlayer(value);
            drawList.Clear();
        }
    }

    SkeletonPlayer Player => player ?? throw new InvalidOperationException($"{Name} has no skeleton blueprint.");
    public Skeleton Skeleton => Player.Skeleton;
    public SkeletonTracks Tracks => Player.Tracks;

    /// <summary>Advance on real time, so the skeleton moves while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The parts with a sprite and some opacity, back to front, as of the last frame or <see cref="ApplyNow"/>.</summary>
    public IReadOnlyList<PartDraw> DrawList => drawList;

    /// <summary>Poses the skeleton from its tracks at once (after scrubbing, changing the skin or resetting) and lays out the draw list.</summary>
    public void ApplyNow()
    {
        Player.Pose();
        Layout();
    }

    /// <summary>A part's matrix in world space, as of the last pose.</summary>
    public Matrix4x4 WorldMatrixOf(Part part) => new Matrix4x4(part.SkeletonMatrix) * Node.WorldMatrix;

    void IAnimated.Animate()
    {
        if (player == null) return;
        var clock = Runtime.Clock;
        player.Advance(UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
        Layout();
    }

    void Layout()
    {
        drawList.Clear();
        var node = Node.WorldMatrix;
        var tint = Color;
        var sequence = Skeleton.DrawSequence;
        for (int i = 0; i < sequence.Count; i++)
        {
            var part = sequence[i];
            if (!SkeletonPlayer.Shows(part, tint, out var color)) continue;
            drawList.Add(new PartDraw(part, part.Sprite!, new Matrix4x4(part.SkeletonMatrix) * node, color));
        }
    }

    /// <summary>A copy gets its own skeleton in the source's pose and skin, with empty tracks.</summary>
    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        if (player == null) return;
        player = player.Copy();
        drawList.Clear();
    }
}
