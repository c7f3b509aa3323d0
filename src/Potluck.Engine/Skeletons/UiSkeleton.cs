using System.Numerics;

namespace Potluck.Engine;

/// <summary>One part to draw on a canvas: its sprite with the sprite's pivot at the part's origin, placed by a matrix from the part's units to the node's rectangle pixels, tinted.</summary>
public readonly record struct UiPartDraw(Part Part, Sprite Sprite, Matrix3x2 ToRect, Color Color);

/// <summary>
/// Shows a skeleton on a canvas, laid out in its node's rectangle: the skeleton's origin sits at the rectangle's
/// pivot and one skeleton unit spans <see cref="PixelsPerUnit"/> pixels of the virtual screen (150 by default,
/// the camera's scale at its usual size, so a skeleton looks the same on a canvas as in the world). Each frame,
/// after tweens, it advances its tracks by the real frame time, since the interface keeps moving while the
/// game's time scale is 0 (or by the scaled one with <see cref="UseUnscaledTime"/> off), poses the skeleton and
/// lays out <see cref="DrawList"/>. The graphic's colour, alpha included, tints every part.
/// </summary>
public sealed class UiSkeleton : UiGraphic, IAnimated
{
    SkeletonPlayer? player;
    readonly List<UiPartDraw> drawList = new();

    /// <summary>What the graphic shows; setting it starts a fresh skeleton in its set-up pose with empty tracks.</summary>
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

    /// <summary>UI pixels per skeleton unit.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>Advance on real time (the default), so the skeleton moves while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; } = true;

    /// <summary>The parts with a sprite and some opacity, back to front, as of the last frame or <see cref="ApplyNow"/>.</summary>
    public IReadOnlyList<UiPartDraw> DrawList => drawList;

    /// <summary>Poses the skeleton from its tracks at once (after scrubbing, changing the skin or resetting) and lays out the draw list.</summary>
    public void ApplyNow()
    {
        Player.Pose();
        Layout();
    }

    /// <summary>A part's matrix from its units to the virtual screen, as of the last pose and the current layout.</summary>
    public Matrix3x2 ScreenMatrixOf(Part part) => RectMatrixOf(part) * Frame.ToScreen;

    Matrix3x2 RectMatrixOf(Part part) => part.SkeletonMatrix * Matrix3x2.CreateScale(PixelsPerUnit);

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
        var tint = Color;
        var sequence = Skeleton.DrawSequence;
        for (int i = 0; i < sequence.Count; i++)
        {
            var part = sequence[i];
            if (!SkeletonPlayer.Shows(part, tint, out var color)) continue;
            drawList.Add(new UiPartDraw(part, part.Sprite!, RectMatrixOf(part), color));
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
