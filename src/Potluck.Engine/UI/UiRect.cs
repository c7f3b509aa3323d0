using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// The rectangle of a UI node, in pixels of the 1080 x 1920 virtual screen (y up, origin bottom-left).
/// The anchors mark two points of the parent's rectangle as fractions of it; the lower-left and upper-right
/// offsets place this rectangle's corners from those points. <see cref="AnchoredPosition"/> and
/// <see cref="Size"/> say the same thing another way: where the pivot sits from the anchors' point at the
/// pivot, and how much the rectangle is larger than the span between the anchors (its whole size when the
/// anchors meet). The node's scale and rotation apply around the pivot; its position is not used.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    /// <summary>The point that stays put under scale and rotation, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>The lower-left corner from the lower-left anchor; setting it keeps the upper-right corner.</summary>
    public Vector2 LowerLeftOffset
    {
        get => AnchoredPosition - Size * Pivot;
        set
        {
            var upperRight = UpperRightOffset;
            Size = upperRight - value;
            AnchoredPosition = value + Size * Pivot;
        }
    }

    /// <summary>The upper-right corner from the upper-right anchor; setting it keeps the lower-left corner.</summary>
    public Vector2 UpperRightOffset
    {
        get => AnchoredPosition + Size * (Vector2.One - Pivot);
        set
        {
            var lowerLeft = LowerLeftOffset;
            Size = value - lowerLeft;
            AnchoredPosition = lowerLeft + Size * Pivot;
        }
    }

    /// <summary>Both anchors at the same fraction of the parent.</summary>
    public void SetAnchors(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Anchors at the parent's corners and no offsets: the rectangle fills its parent.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Where the node lies on the screen now, through its parent chain.</summary>
    public UiFrame Frame => UiLayout.FrameOf(Node);

    /// <summary>The laid-out width and height before the node's scale.</summary>
    public Vector2 RectSize => Frame.Local.Size;

    /// <summary>The axis-aligned screen box around the rectangle as drawn (with scale and rotation).</summary>
    public UiBox ScreenBounds => Frame.ScreenBounds;

    public Vector2 ScreenPivot => Frame.ScreenPivot;

    /// <summary>Sets <see cref="Size"/> so that the laid-out rectangle measures exactly this much.</summary>
    public void SetRectSize(Vector2 size) => Size = size - UiLayout.ParentSize(Node) * (AnchorMax - AnchorMin);
}
