using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>Slides a stretched rectangle sideways by moving its left and right edges together.</summary>
public sealed class StretchRectTween : Component
{
    public UiRect? target;

    public void ClickLeft() => AnimateLeftRight(-1500, 1500, 1f);
    public void ClickRight() => AnimateLeftRight(1500, -1500, 1f);
    public void ClickCenter() => AnimateLeftRight(0, 0, 1f);

    /// <summary>Moves the left edge's offset to <paramref name="newLeft"/> and the right edge's to minus <paramref name="newRight"/>; the vertical offsets stay.</summary>
    public void AnimateLeftRight(float newLeft, float newRight, float duration)
    {
        if (target == null) return;
        var lower = target.LowerLeftOffset;
        var upper = target.UpperRightOffset;
        target.LowerLeftOffsetTo(new Vector2(newLeft, lower.Y), duration);
        target.UpperRightOffsetTo(new Vector2(-newRight, upper.Y), duration);
    }
}
