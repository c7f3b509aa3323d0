using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// The stirring spoon: carried over the pan in a stirrable state (after the pork, the kimchi and the four
/// seasonings) it settles into it at once, the drag ending; from then on presses on it move it inside
/// <see cref="limitCollider"/>, easing toward the pointer, and every counted move (longer than
/// <see cref="swipeThreshold"/> from the last counted point) scrubs the pan's armed stir forward; once
/// <see cref="totalRequiredDistance"/> has been stirred the pan takes its next state and the spoon flies home.
/// It never shows the angry emoji.
/// </summary>
public sealed class Thia : IngredientDrag
{
    public SpriteRenderer? sprRenderThis;
    public Chao? chao;
    public Sprite? sprNormal, sprInNoi;
    public Collider? limitCollider;
    public float swipeThreshold = 2f;
    public float totalRequiredDistance = 5000f;
    public Vector2 lastPos;
    public float accumulatedDistance;
    public bool isComplete;
    public bool isMovingInXoong;
    public IngredientDrag? ingredientCache;
    public float timeDrag;
    /// <summary>The stirring loop on its own source.</summary>
    public AudioClip? stirLoop;

    /// <summary>Where it lies in the pan, in the pan's space.</summary>
    public static readonly Vector3 InPan = new(0, 1.7f, -1);
    /// <summary>The share of the way to the wanted point it moves per second while stirring.</summary>
    const float FollowRate = 15f;

    Vector2 grabOffset;

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
        stirLoop ??= Kit.Clip(Runtime, "stir");
    }

    public override void OnUpdate()
    {
        if (!isMovingInXoong) OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler, dragOnlyWithTarget: true);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (!isMovingInXoong) Node.Rotate(new Vector3(0, 0, 60), 0.2f).WithId(Node.InstanceId);
    }

    public override void OnEndDrag()
    {
        if (!isMovingInXoong) base.OnEndDrag();
    }

    /// <summary>While carried: touching the pan in a stirrable state it settles in to stir.</summary>
    public override void OnDrag()
    {
        var target = currentTargetInteractive;
        var manager = Manager;
        if (target is not Chao pan || manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, pan.objectID)) return;
        switch (pan.objectID)
        {
            case ID.Lv15_ChaoStep3: pan.SetThiaDaoThit(); break;
            case ID.Lv15_ChaoStep5: pan.SetThiaDaoKimChi(); break;
            case ID.Lv15_ChaoStep7: pan.SetDaoHonHop(); break;
            default: return;
        }
        Settle(pan);
    }

    void Settle(Chao pan)
    {
        ingredientCache = pan;
        isCanDrag = false;
        isCorrectPos = true;
        isMovingInXoong = true;
        grabOffset = new Vector2(offset.X, offset.Y);
        Node.SetParent(pan.Node, true);
        StopObjectTweens();
        isComplete = false;
        Node.Rotate(new Vector3(0, 0, 95), 0.5f);
        Node.MoveLocal(InPan, 0.5f).OnComplete(() => { if (sprRenderThis != null && isMovingInXoong) sprRenderThis.Sprite = sprInNoi; });
        Manager?.EndDrag(this);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        isCorrectPos = true;
        NotCorrectPosition(false);
        manager.EndDrag(this);
    }

    /// <summary>Its own way home, whatever the emoji argument: home pose in 0.3 s, then its picture at rest.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        currentTargetInteractive = null;
        isMoveNotCorrectPosition = true;
        processedObjects.Clear();
        int id = Node.InstanceId;
        bool hasHome = parrentCache != null && !parrentCache.IsDestroyed;
        if (hasHome) Node.SetParent(parrentCache, true);
        Node.Rotate(oldRotate, 0.3f).WithId(id);
        var move = hasHome ? Node.MoveLocal(oldPos, 0.3f) : Node.Move(oldPos, 0.3f);
        move.WithId(id).OnComplete(() =>
        {
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
            if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
        });
    }

    protected override void OnPointerPress()
    {
        if (!isMovingInXoong || (ObjectPooling.THIS != null && ObjectPooling.THIS.IsPointerOverUI())) return;
        var p = Node.WorldPosition;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z);
        grabOffset = new Vector2(p.X - w.X, p.Y - w.Y);
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong) return;
        var pan = ingredientCache;
        if (pan == null)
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
        float d = Vector2.Distance(lastPos, next);
        if (d <= swipeThreshold)
        {
            timeDrag += dt;
            if (timeDrag > 0.5f) Kit.StopLoop(audioSource);
            return;
        }
        lastPos = next;
        accumulatedDistance += d;
        pan.ActionProgressAnim(Math.Min(1f, accumulatedDistance / totalRequiredDistance));
        timeDrag = 0f;
        Kit.StartLoop(audioSource, stirLoop);
        if (accumulatedDistance < totalRequiredDistance || isComplete) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
        Manager?.PlayEmoji(true);
        isCanDrag = true;
        accumulatedDistance = 0f;
        isMovingInXoong = false;
        ingredientCache = null;
        ForceStopDrag(true);
        if (pan.objectID == ID.Lv15_ChaoStep3) pan.objectID = ID.Lv15_ChaoStep4;
        else if (pan.objectID == ID.Lv15_ChaoStep5) pan.objectID = ID.Lv15_ChaoStep6;
        else (pan as Chao)?.DaoXongHonHop();
    }

    protected override void OnPointerRelease()
    {
        if (isMovingInXoong) Kit.StopLoop(audioSource);
    }
}
