using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A rolling pin that rolls inside an area: an ordinary draggable item until <see cref="isMovingInXoong"/> is set;
/// from then on pressing and holding it moves it with the pointer, kept inside the bounds of
/// <see cref="limitAreaSprite"/>, and only its horizontal movement counts towards the rolled dough.
/// </summary>
public class MovingOnBoundSprite : MovementCountedItem
{
    public SpriteRenderer? limitAreaSprite;
    public bool isMovingInXoong;

    Vector3 grabOffset;

    public override bool WorkedByHolds => isMovingInXoong;

    public override void OnUpdate()
    {
        if (!isMovingInXoong) base.OnUpdate();
    }

    protected override void OnPointerPress()
    {
        if (!isMovingInXoong || ObjectPooling.PointerOverUi) return;
        var p = Node.WorldPosition;
        grabOffset = p - Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z);
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong) return;
        var p = Node.WorldPosition;
        var to = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z) + grabOffset;
        if (limitAreaSprite != null)
        {
            var (min, max) = limitAreaSprite.WorldBounds;
            to.X = Math.Clamp(to.X, min.X, max.X);
            to.Y = Math.Clamp(to.Y, min.Y, max.Y);
        }
        Node.WorldPosition = new Vector3(to.X, to.Y, p.Z);
        float d = MathF.Abs(to.X - lastPos.X);
        if (d <= swipeThreshold) return;
        lastPos = new Vector2(to.X, to.Y);
        accumulatedDistance += d;
        currentTargetInteractive?.ActionProgressAnim(WorkShare);
        if (isComplete || !WorkReached) return;
        isComplete = true;
        currentTargetInteractive?.Complete(ID.Lv1_CucBotDaLan);
    }
}
