using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>What a swipe tool measures between two counted points.</summary>
public enum SwipeMeasure
{
    /// <summary>Straight-line distance of the pointer on the screen, in pixels (rolling pins).</summary>
    ScreenPixels,
    /// <summary>Upward movement of the pointer on the screen, in pixels; downward moves never count.</summary>
    UpwardScreenPixels,
    /// <summary>Difference in world x of the tool (stirring spoons).</summary>
    HorizontalWorld,
    /// <summary>Straight-line world distance of the tool.</summary>
    World,
}

/// <summary>
/// A tool whose work is measured by movement while it touches its target: every movement larger than
/// <see cref="swipeThreshold"/> since the last counted point adds to <see cref="accumulatedDistance"/>, the target
/// follows the share of <see cref="totalRequiredDistance"/>, and reaching it completes the work once. Its loop
/// sound plays while it moves and stops after 0.5 s without a counted movement, or at once off the target.
/// In the stirring form (<see cref="stirring"/>) the spoon is first placed in its pot, by touching it or being
/// released on it, and from then on is moved by pressing and holding it, kept inside <see cref="limitCollider"/>;
/// when the stirring is done it is opaque again, shows the happy emoji and flies home, ready for the next stir.
/// </summary>
public class SwipeProgressTool : MovementCountedItem
{
    public SwipeMeasure measure = SwipeMeasure.ScreenPixels;
    /// <summary>The loop on the tool's own source; "rolling-pin" when the scene sets none.</summary>
    public AudioClip? loopSound;

    public override bool WorkedByHolds => isMovingInXoong;

    /// <summary>Turns the tool to 0 degrees in 0.3 s when it is picked up (the rolling pin).</summary>
    public bool levelAtPickUp;
    /// <summary>The state handed to the target's Complete when the work is done.</summary>
    public ID? completeTargetWith;
    /// <summary>Once done, touching anything that is no target sends the tool home.</summary>
    public bool homeOnWrongTouchWhenDone;
    /// <summary>
    /// A release sends the tool home on its own flight (the rolling pin): back to its home angle and place in
    /// 0.5 s and undraggable until it arrives. Otherwise a release takes the base way home.
    /// </summary>
    public bool flyHomeOnRelease;
    public bool stirring;
    public bool isMovingInXoong;
    /// <summary>The area the spoon stays in while it stirs (the closest point of its outline when outside).</summary>
    [OptionalReference] public Collider? limitCollider;
    public Color colorAlpha = new(1f, 1f, 1f, 0.5f);
    /// <summary>The spoon's picture, made half transparent while it stirs.</summary>
    public Renderer? sprite;
    /// <summary>The pot the spoon stirs in.</summary>
    public IngredientDrag? stirPot;
    /// <summary>Where the spoon stands in the pot, local to the pot.</summary>
    public Vector3 standInPot = new(0, 0, -1);

    Vector2 grabOffset;

    public override void OnAwake()
    {
        base.OnAwake();
        loopSound ??= Kit.Clip(Runtime, "rolling-pin");
    }

    /// <summary>The level's own steps once the work is done.</summary>
    protected virtual void OnSwipeComplete(IngredientDrag target) { }

    /// <summary>The level's own steps as the spoon goes into the pot, with its move there.</summary>
    protected virtual void OnPlacedInPot(Tween move) { }

    public override void OnUpdate()
    {
        if (stirring) OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);
        else base.OnUpdate();
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        if (stirring && isDragging && !isMovingInXoong && currentTargetInteractive != null
            && currentTargetInteractive.Node == other.Node) PlaceInPot(currentTargetInteractive, 0.1f);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (stirring && target != null && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID))
            PlaceInPot(target, 0.5f);
        else if (flyHomeOnRelease)
        {
            manager.EndDrag();
            FlyHome();
        }
        else base.OnMouseIngredientUp();
    }

    void PlaceInPot(IngredientDrag pot, float duration)
    {
        stirPot = pot;
        isCanDrag = false;
        isCorrectPos = true;
        isMovingInXoong = true;
        SetSortingOrder(5);
        Node.SetParent(pot.Node, true);
        var move = Node.MoveLocal(standInPot, duration).WithId(Node.InstanceId);
        if (sprite != null) sprite.Color = colorAlpha;
        OnPlacedInPot(move);
        Manager?.EndDrag(this);
    }

    protected override void OnPointerPress()
    {
        if (!isMovingInXoong || ObjectPooling.PointerOverUi) return;
        var p = Node.WorldPosition;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z);
        grabOffset = new Vector2(p.X - w.X, p.Y - w.Y);
        lastPos = MeasuredPoint();
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong) return;
        var z = Node.WorldPosition.Z;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, z);
        var to = new Vector2(w.X, w.Y) + grabOffset;
        if (limitCollider != null && !limitCollider.Contains(to)) to = limitCollider.NearestOutlinePoint(to);
        Node.WorldPosition = new Vector3(to, z);
        Swipe(stirPot);
    }

    void StirringDone()
    {
        if (sprite != null) sprite.Color = new Color(colorAlpha.R, colorAlpha.G, colorAlpha.B, 1f);
        Manager?.PlayEmoji(true);
        isCanDrag = true;
        accumulatedDistance = 0f;
        isComplete = false;
        isMovingInXoong = false;
        isCorrectPos = false;
        stirPot = null;
        NotCorrectPosition(false);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        lastPos = MeasuredPoint();
        if (levelAtPickUp) Node.Rotate(Vector3.Zero, 0.3f);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        Swipe(currentTargetInteractive);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        Kit.StopLoop(audioSource);
    }

    /// <summary>On arrival its sorting and collider come back, unless it is being carried again by then.</summary>
    void FlyHome()
    {
        isCanDrag = false;
        BackUnderHome();
        Node.RotateLocal(oldRotate, 0.5f);
        Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            if (Manager == null || !Manager.IsDragging(this)) ResetSortingGroup(true);
        });
    }

    /// <summary>One frame of the gesture against a target (none stops the sound).</summary>
    protected void Swipe(IngredientDrag? target)
    {
        if (target == null)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        var point = MeasuredPoint();
        float d = measure switch
        {
            SwipeMeasure.UpwardScreenPixels => point.Y - lastPos.Y,
            SwipeMeasure.HorizontalWorld => MathF.Abs(point.X - lastPos.X),
            _ => Vector2.Distance(point, lastPos),
        };
        if (!CountMove(d, point)) return;
        if (!isComplete) Kit.StartLoop(audioSource, loopSound);
        target.ActionProgressAnim(WorkShare);
        if (isComplete || !WorkReached) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        if (completeTargetWith is { } result) target.Complete(result);
        if (homeOnWrongTouchWhenDone) isCheckNotCorrectInteractForceDrag = true;
        OnSwipeComplete(target);
        if (isMovingInXoong) StirringDone();
    }

    Vector2 MeasuredPoint()
    {
        if (measure is SwipeMeasure.ScreenPixels or SwipeMeasure.UpwardScreenPixels) return Runtime.Pointer.Position;
        var p = Node.WorldPosition;
        return new Vector2(p.X, p.Y);
    }
}
