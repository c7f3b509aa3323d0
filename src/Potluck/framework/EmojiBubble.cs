using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The mascot's emoji bubble: a small skeleton with the skins "Like", "Heart" and "Angry" and a bobbing "Idle".
/// The face sits in the middle of the bubble's body, not at its tail, and the bubble is kept on screen.
/// </summary>
public static class EmojiBubble
{
    /// <summary>The face's size against the bubble's body, so that it fits inside with a rim.</summary>
    const float FaceScale = 0.7f;

    public static SkeletonRenderer Build(Scene scene, Vector3 at)
    {
        var art = scene.Runtime.Resources;
        var bubbleSprite = art.LoadSprite("ui/speech-bubble");
        var centre = BodyCentre(bubbleSprite);
        var blueprint = new SkeletonBuilder("Emoji")
            .Part("Bubble", bubbleSprite)
            .Part("Face", art.LoadSprite("ui/emoji-like"), parent: "Bubble", position: centre, scale: new Vector2(FaceScale))
            .Skin("Like", ("Face", art.LoadSprite("ui/emoji-like")))
            .Skin("Heart", ("Face", art.LoadSprite("ui/emoji-heart")))
            .Skin("Angry", ("Face", art.LoadSprite("ui/emoji-angry")))
            .Animation("Idle", 1.2f, a => a
                .Part("Face", k => k.Position(0, centre.X, centre.Y).Position(0.6f, centre.X, centre.Y + 0.1f).Position(1.2f, centre.X, centre.Y))
                .Part("Bubble", k => k.Rotation(0, -4).Rotation(0.6f, 4).Rotation(1.2f, -4)))
            .Build();
        var node = scene.Create("EmojiBubble");
        node.WorldPosition = at;
        node.LocalScale = Vector3.Zero;
        node.Add<SortingGroup>().SortingOrder = 3000;
        var bubble = node.Add<SkeletonRenderer>();
        bubble.Blueprint = blueprint;
        if (bubbleSprite != null) node.Add<EmojiBubbleBounds>().Extent = Extent(bubbleSprite);
        return bubble;
    }

    /// <summary>
    /// The middle of the bubble's body from its pivot, the tip of its tail: the body fills the picture above the
    /// tail, which takes its bottom tenth.
    /// </summary>
    public static Vector2 BodyCentre(Sprite? bubble)
    {
        if (bubble == null) return Vector2.Zero;
        var size = bubble.WorldSize;
        return new Vector2((0.5f - bubble.Pivot.X) * size.X, (0.55f - bubble.Pivot.Y) * size.Y);
    }

    /// <summary>The bubble's box around its pivot: lower-left and upper-right corners, in world units.</summary>
    static (Vector2 Min, Vector2 Max) Extent(Sprite bubble)
    {
        var size = bubble.WorldSize;
        return (-bubble.Pivot * size, (Vector2.One - bubble.Pivot) * size);
    }
}

/// <summary>
/// Keeps the emoji bubble inside the screen and below the level's top buttons, wherever a level asks it to pop up.
/// </summary>
public sealed class EmojiBubbleBounds : Component
{
    /// <summary>The screen pixels at the top that the pause, skip, hint and time buttons take.</summary>
    public const float TopButtons = 360f;
    /// <summary>The least gap between the bubble and the screen's sides and bottom, in screen pixels.</summary>
    public const float Margin = 20f;

    public (Vector2 Min, Vector2 Max) Extent;

    protected override void OnFrame() => Node.WorldPosition = Inside(Runtime.Camera, Node.WorldPosition, Extent);

    /// <summary>Where a bubble of the extent asked for at <paramref name="at"/> stands once moved on screen.</summary>
    public static Vector3 Inside(Camera camera, Vector3 at, (Vector2 Min, Vector2 Max) extent)
    {
        var low = camera.ScreenToWorld(new Vector2(Margin, Margin));
        var high = camera.ScreenToWorld(new Vector2(Camera.ScreenWidth - Margin, Camera.ScreenHeight - TopButtons));
        float x = Math.Clamp(at.X, low.X - extent.Min.X, Math.Max(low.X - extent.Min.X, high.X - extent.Max.X));
        float y = Math.Clamp(at.Y, low.Y - extent.Min.Y, Math.Max(low.Y - extent.Min.Y, high.Y - extent.Max.Y));
        return new Vector3(x, y, at.Z);
    }
}
