using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Tween shortcuts on the user interface: colour and alpha of images and labels, alpha of canvas groups, and
/// the rectangle's anchored position, corner offsets and size (pixels of the virtual screen). UI tweens often
/// run while the game is paused; make them <see cref="Tween.Unscaled"/> for that.
/// </summary>
public static class UiTweens
{
    static Tween Make(Component target, Channel channel, Vector4 goal, float duration, int axis = -1)
    {
        var t = target.Runtime.Tweens.RentTween(channel, target, goal, duration);
        t.Axis = axis;
        return new Tween(t);
    }

    /// <summary>Tweens the alpha of an image or label, leaving its colour free for other tweens.</summary>
    public static Tween Fade(this UiGraphic graphic, float alpha, float duration) =>
        Make(graphic, Channel.GraphicAlpha, new(alpha, 0, 0, 0), duration);

    public static Tween Tint(this UiGraphic graphic, Color color, float duration) =>
        Make(graphic, Channel.GraphicColor, new(color.R, color.G, color.B, color.A), duration);

    /// <summary>Tweens the alpha of a canvas group, which every graphic below it multiplies in.</summary>
    public static Tween Fade(this UiGroup group, float alpha, float duration) =>
        Make(group, Channel.GroupAlpha, new(alpha, 0, 0, 0), duration);

    public static Tween MoveAnchored(this UiRect rect, Vector2 to, float duration) =>
        Make(rect, Channel.AnchoredPosition, new(to, 0, 0), duration);

    public static Tween MoveAnchoredBy(this UiRect rect, Vector2 offset, float duration) =>
        rect.MoveAnchored(offset, duration).Relative();

    /// <summary>Moves only the anchored x; y stays free for other tweens.</summary>
    public static Tween MoveAnchoredX(this UiRect rect, float x, float duration) =>
        Make(rect, Channel.AnchoredPosition, new(x, 0, 0, 0), duration, 0);

    public static Tween MoveAnchoredY(this UiRect rect, float y, float duration) =>
        Make(rect, Channel.AnchoredPosition, new(0, y, 0, 0), duration, 1);

    /// <summary>Moves the lower-left corner's offset from its anchor; the upper-right corner stays.</summary>
    public static Tween LowerLeftOffsetTo(this UiRect rect, Vector2 offset, float duration) =>
        Make(rect, Channel.LowerLeftOffset, new(offset, 0, 0), duration);

    /// <summary>Moves the upper-right corner's offset from its anchor; the lower-left corner stays.</summary>
    public static Tween UpperRightOffsetTo(this UiRect rect, Vector2 offset, float duration) =>
        Make(rect, Channel.UpperRightOffset, new(offset, 0, 0), duration);

    /// <summary>Tweens <see cref="UiRect.Size"/>, the size beyond the span between the anchors.</summary>
    public static Tween SizeTo(this UiRect rect, Vector2 size, float duration) =>
        Make(rect, Channel.RectSize, new(size, 0, 0), duration);
}
