using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The rolling pin: rubbed over the dough it counts the pointer's travel in screen pixels, each movement above
/// <see cref="swipeThreshold"/>, and scrubs the dough's rolling; at <see cref="totalRequiredDistance"/> the dough
/// is rolled. Whatever the release, it flies home without an emoji.
/// </summary>
public sealed class ConLan : IngredientDrag
{
    public float swipeThreshold = 2f;
    public float totalRequiredDistance = 5000f;
    public Vector2 lastPos;
    public float accumulatedDistance;
    public bool isComplete;
    public float timeNotMove;
    public AudioSource? audioSouce;

    static ControlTween? Director => ControlTween.THIS;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        lastPos = Runtime.Pointer.Position;
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (target == null)
        {
            Kit.StopLoop(audioSouce);
            return;
        }
        var pointer = Runtime.Pointer.Position;
        float d = Vector2.Distance(pointer, lastPos);
        if (d <= swipeThreshold)
        {
            timeNotMove += Runtime.Clock.DeltaTime;
            if (timeNotMove > 0.5f) Kit.StopLoop(audioSouce);
            return;
        }
        lastPos = pointer;
        accumulatedDistance += d;
        timeNotMove = 0f;
        if (isComplete) Kit.StopLoop(audioSouce);
        else Kit.StartLoop(audioSouce, Director?.clips.rolling);
        target.ActionProgressAnim(Math.Clamp(accumulatedDistance / totalRequiredDistance, 0f, 1f));
        if (!isComplete && accumulatedDistance >= totalRequiredDistance)
        {
            isComplete = true;
            target.Complete(ID.Lv1_CucBotDaLan);
            isCheckNotCorrectInteractForceDrag = true;
        }
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        manager.EndDrag();
        Kit.StopLoop(audioSouce);
        GoHome();
    }

    public override void ForceStopDrag(bool isEnableCollider)
    {
        Kit.StopLoop(audioSouce);
        base.ForceStopDrag(isEnableCollider);
    }

    void GoHome()
    {
        isCanDrag = false;
        currentTargetInteractive = null;
        processedObjects.Clear();
        if (parrentCache != null && !parrentCache.IsDestroyed) Node.SetParent(parrentCache, true);
        Node.RotateLocal(oldRotate, 0.5f);
        Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            if (Manager == null || !Manager.IsDragging(this)) ResetSortingGroup(true);
        });
    }
}

/// <summary>
/// A sauce brush, made by pressing a sauce bowl: it paints the layer its bowl switched on wherever it is carried,
/// and at the end of its drag shrinks back to where it was made and is removed. A brush taken out of turn is
/// stopped, with the angry emoji, by the first item it must not act on.
/// </summary>
public sealed class Sot1 : IngredientDrag
{
    public PaintBrush? cwHit;
    public Vector2 lastPos;
    public float timeNotMove;
    Vector2 lastTip;
    bool leaving;

    static ControlTween? Director => ControlTween.THIS;

    public override void OnAwake()
    {
        scaleCache = 1f;
        var director = Director;
        bool sot1Done = director?.isSot1Complete ?? false, sot2Done = director?.isSot2Complete ?? false;
        if (Node.Name.Contains("Sot1"))
        {
            if (sot1Done) isCheckNotCorrectInteractForceDrag = true;
        }
        else if (Node.Name.Contains("Sot2"))
        {
            if (sot1Done) { if (cwHit != null) cwHit.Enabled = true; }
            else isCheckNotCorrectInteractForceDrag = true;
            if (sot2Done) isCheckNotCorrectInteractForceDrag = true;
        }
    }

    /// <summary>Where the copy was made is its home.</summary>
    public override void SpawnAndDrag()
    {
        parrentCache = null;
        oldPos = Node.WorldPosition;
        base.SpawnAndDrag();
    }

    protected override void OnStart()
    {
        lastPos = Runtime.Pointer.Position;
        if (cwHit != null) lastTip = cwHit.Tip;
        Node.ScaleTo(1f, 0.3f);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        if (cwHit != null && cwHit.Enabled)
        {
            var tip = cwHit.Tip;
            cwHit.PaintStroke(lastTip, tip);
            lastTip = tip;
        }
        if (currentTargetInteractive == null)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        var pointer = Runtime.Pointer.Position;
        if (Vector2.Distance(pointer, lastPos) > 3f)
        {
            lastPos = pointer;
            timeNotMove = 0f;
            Kit.StartLoop(audioSource, Director?.clips.brushing);
        }
        else
        {
            timeNotMove += Runtime.Clock.DeltaTime;
            if (timeNotMove > 0.5f) Kit.StopLoop(audioSource);
        }
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        manager.EndDrag();
        Leave();
    }

    public override void ForceStopDrag(bool isEnableCollider)
    {
        Manager?.EndDrag(this);
        isDragging = false;
        Leave();
    }

    /// <summary>The end of every drag: shrink back to where it was made and go.</summary>
    void Leave()
    {
        if (leaving) return;
        leaving = true;
        if (cwHit != null) cwHit.Enabled = false;
        Kit.StopLoop(audioSource);
        isCanDrag = false;
        currentTargetInteractive = null;
        processedObjects.Clear();
        Node.ScaleTo(0.2f, 0.3f);
        Node.Move(oldPos, 0.3f).OnComplete(() => Runtime.Destroy(Node));
    }
}

/// <summary>The topping bowl: dropped on the sauced pizza it tops it and is used up.</summary>
public sealed class Topping : IngredientDrag
{
    public Node? objOutLine;

    public void EnableOutline() => objOutLine?.SetActive(true);
    public void DisableOutline() => objOutLine?.SetActive(false);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        EnableOutline();
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        DisableOutline();
        if (target == null) NotCorrectPosition(true);
        else if (!manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) NotCorrectPosition(false);
        else
        {
            ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.clips.place);
            isCorrectPos = true;
            isCanDrag = false;
            target.Complete(ID.Lv1_BanhCoTopping);
            Runtime.Destroy(Node);
        }
        manager.EndDrag();
    }
}
