using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Lays UI nodes out through the parent chain. The outermost canvas on a chain is the screen itself; below it
/// each node takes its rectangle from its parent's by its <see cref="UiRect"/> (a node without one fills its
/// parent), then the node's own scale and rotation apply around its pivot.
/// </summary>
static class UiLayout
{
    public static UiFrame FrameOf(Node node) => FrameOf(node, out _);

    static UiFrame FrameOf(Node node, out bool underCanvas)
    {
        underCanvas = false;
        var parentFrame = node.Parent == null ? UiFrame.Screen : FrameOf(node.Parent, out underCanvas);
        if (!underCanvas && node.Get<UiCanvas>() != null)
        {
            underCanvas = true;
            return UiFrame.Screen;
        }
        return ChildFrame(parentFrame, node);
    }

    /// <summary>The frame of a node inside its parent's frame.</summary>
    public static UiFrame ChildFrame(in UiFrame parent, Node node)
    {
        var rect = node.Get<UiRect>();
        var anchorMin = rect?.AnchorMin ?? Vector2.Zero;
        var anchorMax = rect?.AnchorMax ?? Vector2.One;
        var pivot = rect?.Pivot ?? new Vector2(0.5f, 0.5f);
        var offsetMin = rect?.LowerLeftOffset ?? Vector2.Zero;
        var offsetMax = rect?.UpperRightOffset ?? Vector2.Zero;

        var origin = parent.Local.Min;
        var span = parent.Local.Size;
        var min = origin + anchorMin * span + offsetMin;
        var max = origin + anchorMax * span + offsetMax;
        var size = max - min;
        var pivotPoint = min + pivot * size;

        var turn = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        var own = new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, pivotPoint.X, pivotPoint.Y);
        return new UiFrame(own * parent.ToScreen, new UiBox(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y));
    }

    /// <summary>The size of the rectangle a node's parent gives it to lay out in.</summary>
    public static Vector2 ParentSize(Node node) => node.Parent == null ? UiBox.Screen.Size : FrameOf(node.Parent).Local.Size;
}
