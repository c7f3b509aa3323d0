using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A piece of the world lifted into the interface: while this graphic is drawn, the renderers at and below each of
/// <see cref="Subjects"/> are drawn at its place in the interface's order instead of in the world, so that what the
/// canvases beneath it show lies under them. They are seen as through the main camera brought nearer: the world point
/// <see cref="Focus"/> shows at the centre of this graphic's rectangle, <see cref="Zoom"/> times as large. At a zoom
/// of 1 with the focus where the main camera shows it, the lifted piece stands exactly where the world drew it.
/// A view that is not drawn (inactive, or its alpha 0) lifts nothing.
/// </summary>
public sealed class UiWorldView : UiGraphic
{
    public UiWorldView() => HitTarget = false;

    /// <summary>The roots of what is lifted; their renderers keep their own order among themselves.</summary>
    public List<Node> Subjects { get; } = new();

    /// <summary>The world point shown at the rectangle's centre.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>How many times as large as the main camera shows it the lifted piece is drawn.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>Points <paramref name="into"/> as this view sees the world, from the <paramref name="main"/> camera and the view's frame on the screen.</summary>
    public void Aim(Camera main, in UiFrame frame, Camera into)
    {
        float size = main.OrthographicSize / MathF.Max(Zoom, 1e-3f);
        into.OrthographicSize = size;
        into.Background = main.Background;
        var centre = Vector2.Transform(frame.Local.Center, frame.ToScreen);
        var offset = (centre - new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f)) / into.PixelsPerUnit;
        into.Position = new Vector3(Focus.X - offset.X, Focus.Y - offset.Y, main.Position.Z);
    }
}
