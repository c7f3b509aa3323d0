using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A spoon that settles in its vessel and stirs it: it runs its own copy of the input loop while it is not
/// stirring; once the level has settled it (<see cref="isMovingInXoong"/> with <see cref="ingredientCache"/> the
/// vessel) it moves only by presses and holds on its own collider, easing toward the pointer at
/// <see cref="FollowRate"/> and kept inside <see cref="limitCollider"/> when there is one; every counted move
/// (longer than <see cref="swipeThreshold"/> from the last counted point) scrubs the vessel's stirring forward,
/// and <see cref="totalRequiredDistance"/> of them complete the stir once: the loop stops, the happy emoji
/// shows and the level's <see cref="StirDone"/> takes over. Its loop sound stops after 0.5 s without a counted
/// move and on release. Its default way home takes 0.3 s and never shows the angry emoji.
/// </summary>
public abstract class SettledStirSpoon : MovementCountedItem
{
    [OptionalReference] public Collider? limitCollider;
    public bool isMovingInXoong;
    /// <summary>The stirring loop on its own source; "stir" when the scene sets none.</summary>
    public AudioClip? stirLoop;

    /// <summary>Where the pointer held it, relative to its centre.</summary>
    protected Vector2 grabOffset;
    /// <summary>Its own input loop drags it only while it touches a target.</summary>
    protected bool dragOnlyWithTarget;

    /// <summary>The share of the way to the wanted point it moves per second while stirring.</summary>
    protected abstract float FollowRate { get; }

    /// <summary>Whether a hold stirs now; the spoon must be settled as well.</summary>
    protected virtual bool CanStir => true;

    public override bool WorkedByHolds => isMovingInXoong;

    /// <summary>The level's steps at the end of a stir, after the emoji, with the spoon no longer settled.</summary>
    protected abstract void StirDone(IngredientDrag vessel);

    /// <summary>Its look at rest, taken when the stir completes.</summary>
    protected virtual void ShowRestingLook() { }

    /// <summary>A press on it while settled (after the grab point is taken).</summary>
    protected virtual void OnGrab() { }

    /// <summary>The last step of its default way home.</summary>
    protected virtual void OnHome() { }

    public override void OnAwake()
    {
        base.OnAwake();
        stirLoop ??= Kit.Clip(Runtime, "stir");
    }

    public override void OnUpdate()
    {
        if (!isMovingInXoong) OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler, dragOnlyWithTarget);
    }

    public override void OnEndDrag()
    {
        if (!isMovingInXoong) base.OnEndDrag();
    }

    /// <summary>
    /// Settles it in the vessel to stir: undraggable, placed, under the vessel, its tweens stopped and its stir
    /// started afresh; where it stands in the vessel is the level's.
    /// </summary>
    protected void SettleIn(IngredientDrag vessel)
    {
        TakePlace(vessel);
        isMovingInXoong = true;
        Node.SetParent(vessel.Node, true);
        StopObjectTweens();
        isComplete = false;
    }

    /// <summary>A release while carried always sends it home.</summary>
    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        isCorrectPos = true;
        NotCorrectPosition(false);
        manager.EndDrag(this);
    }

    /// <summary>Its way home, whatever the emoji argument: home pose in 0.3 s, then <see cref="OnHome"/>.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        Node.Rotate(oldRotate, 0.3f).WithId(Node.InstanceId);
        FlyHomeQuietly(0.3f, OnHome);
    }

    protected override void OnPointerPress()
    {
        if (!isMovingInXoong || ObjectPooling.PointerOverUi) return;
        var p = Node.WorldPosition;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z);
        grabOffset = new Vector2(p.X - w.X, p.Y - w.Y);
        OnGrab();
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong || !CanStir) return;
        var vessel = ingredientCache;
        if (vessel == null)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        float dt = Runtime.Clock.DeltaTime;
        var here = Node.WorldPosition;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, here.Z);
        var wanted = new Vector2(w.X, w.Y) + grabOffset;
        if (limitCollider != null && !limitCollider.Contains(wanted)) wanted = limitCollider.NearestOutlinePoint(wanted);
        var next = Vector2.Lerp(new Vector2(here.X, here.Y), wanted, Math.Clamp(dt * FollowRate, 0f, 1f));
        Node.WorldPosition = new Vector3(next, here.Z);
        if (!CountMove(Vector2.Distance(lastPos, next), next)) return;
        vessel.ActionProgressAnim(WorkShare);
        Kit.StartLoop(audioSource, stirLoop);
        if (!WorkReached || isComplete) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        ShowRestingLook();
        Manager?.PlayEmoji(true);
        accumulatedDistance = 0f;
        isMovingInXoong = false;
        StirDone(vessel);
    }

    protected override void OnPointerRelease()
    {
        if (isMovingInXoong) Kit.StopLoop(audioSource);
    }
}
