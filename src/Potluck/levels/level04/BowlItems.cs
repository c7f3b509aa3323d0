using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>
/// The mixing bowl: each ingredient adds its layer through one step animation, and the seasoning jars are armed
/// one at a time for the spoon. The last step arms the stirring animation, which the spoon's progress scrubs.
/// </summary>
public sealed class BatTron : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public ScrubbedAnimation? scrub;
    public string step2 = "step2", step3 = "step3", step4 = "step4", step5 = "step5", step6 = "step6", step7 = "step7",
        step8 = "step8", step9 = "step9";
    public IngredientDrag? muoi, toi, duong;

    public Playback? currentEntry => scrub?.currentEntry;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv4_BatStep2: Step(ingredientResult, step2); break;
            case ID.Lv4_BatStep3: Step(ingredientResult, step3); break;
            case ID.Lv4_BatStep4:
                Step(ingredientResult, step4);
                Arm(muoi, ID.Lv4_Muoi);
                break;
            case ID.Lv4_BatStep5:
                Step(ingredientResult, step5);
                UseUp(muoi);
                Arm(toi, ID.Lv4_BotToi);
                break;
            case ID.Lv4_BatStep6:
                Step(ingredientResult, step6);
                UseUp(toi);
                Arm(duong, ID.Lv4_Duong);
                break;
            case ID.Lv4_BatStep7:
                Step(ingredientResult, step7);
                UseUp(duong);
                break;
            case ID.Lv4_BatStep8: Step(ingredientResult, step8); break;
            case ID.Lv4_BatStep9: scrub?.Arm(step9); break;
        }
    }

    void Step(ID state, string animation)
    {
        objectID = state;
        skeletonAnim?.Tracks.Play(0, animation);
    }

    static void Arm(IngredientDrag? jar, ID state)
    {
        if (jar != null) jar.objectID = state;
    }

    static void UseUp(IngredientDrag? jar)
    {
        if (jar == null) return;
        jar.objectID = ID.None;
        jar.collier.Enable(false);
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);
}

/// <summary>A seasoning jar the spoon scoops from while the bowl has armed it.</summary>
public sealed class SeasoningJar : IngredientDrag { }

/// <summary>
/// The pepper shaker: shaken over the mixing bowl, it peppers it as the grains fall and flies home used up;
/// the happy emoji shows beside the bowl.
/// </summary>
public sealed class LoHatTieu : Potluck.LoHatTieu
{
    public LoHatTieu()
    {
        completeWith = ID.Lv4_BatStep8;
        emojiPosition = new Vector3(0.77f, -0.73f, 0);
    }

    /// <summary>Where it shakes, over the bowl, in world space.</summary>
    public Vector3 posInXoong { get => pourPosition; set => pourPosition = value; }
}

public sealed class SotMayO : SqueezeBottle
{
    public SotMayO() => gives = ID.Lv4_BatStep2;
}

public sealed class MuTat : SqueezeBottle
{
    public MuTat() => gives = ID.Lv4_BatStep3;
}

/// <summary>The bowl of oil, poured into the mixing bowl.</summary>
public sealed class BatDau : PourContainer
{
    public BatDau() : base(TippingBowl.Pour, PourCompletes.AtStart, ID.Lv4_BatStep4, soundDelay: 0f) { }
}

/// <summary>
/// The spoon of the mixing bowl. Carried, it takes one spoonful from the armed jar it touches and adds it to the
/// bowl when released there; touched to the finished sauce it goes into the bowl and stirs: the player's
/// horizontal strokes over the spoon move the stirring on, and once the total is reached the spoon comes out and
/// the scene ends 2 s later.
/// </summary>
public sealed class Thia : MovementCountedItem
{
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprMove, sprInBat;
    public Collider? limitCollider;
    /// <summary>How fast the stirring spoon closes on the pointer: this times the frame time, per frame.</summary>
    public float followRate = 2f;
    public bool isMovingInXoong;
    public int indexStep = -1;
    public Node[] objSteps = Array.Empty<Node>();
    /// <summary>Where the spoon stands in the bowl while stirring, local to the bowl.</summary>
    public Vector3 posInBat = new(0, 1.53f, -1);
    public AudioClip? stirLoop;

    Vector3 stirOffset;

    public override bool WorkedByHolds => isMovingInXoong;

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
    }

    /// <summary>Its own input loop, which does not skip input over the user interface; none while it stirs.</summary>
    public override void OnUpdate()
    {
        if (!isMovingInXoong) OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isMovingInXoong) return;
        SetSprite(sprMove);
        Node.Rotate(new Vector3(0, 0, 90f), 0.2f).WithId(Node.InstanceId);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (indexStep != -1 || target == null) return;
        var manager = Manager;
        if (manager == null) return;
        switch (target.objectID)
        {
            case ID.Lv4_Muoi or ID.Lv4_BotToi or ID.Lv4_Duong when manager.recipeStep.IsCorrectInteractive(objectID, target.objectID):
                indexStep = target.objectID - ID.Lv4_Muoi;
                for (int i = 0; i < objSteps.Length; i++) objSteps[i].SetActive(i == indexStep);
                break;
            case ID.Lv4_BatStep8 when target is BatTron bowl:
                IntoBowl(bowl);
                break;
        }
    }

    void IntoBowl(BatTron bowl)
    {
        TakePlace(bowl);
        isMovingInXoong = true;
        Node.SetParent(bowl.Node, true);
        StopObjectTweens();
        Node.LocalRotation = Quaternion.Identity;
        SetSprite(sprInBat);
        isComplete = false;
        Manager?.EndDrag(this);
        Node.MoveLocal(posInBat, 0.3f).OnComplete(() =>
        {
            CountFromHere();
            bowl.Complete(ID.Lv4_BatStep9);
        });
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (indexStep == -1) return;
        SoundManager.Play(s => s.spice);
        if (target is BatTron bowl && bowl.objectID is ID.Lv4_BatStep4 or ID.Lv4_BatStep5 or ID.Lv4_BatStep6)
            bowl.Complete(bowl.objectID + 1);
    }, goHome: StayPut); // A release that seasons nothing does nothing itself: the end of the drag sends the spoon home.

    public override void OnEndDrag()
    {
        if (isMovingInXoong) return;
        base.OnEndDrag();
        indexStep = -1;
        foreach (var spoonful in objSteps) spoonful.SetActive(false);
        GoHome();
    }

    void GoHome()
    {
        bool hasHome = HasHome;
        if (hasHome) Node.SetParent(parrentCache, true);
        Node.RotateLocal(oldRotate, 0.5f).WithId(Node.InstanceId);
        var move = hasHome ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            SetSprite(sprNormal);
            if (Manager == null || !Manager.IsDragging(this)) ResetSortingGroup(true);
        });
    }

    // ---- stirring, driven by presses on the spoon itself ----

    protected override void OnPointerPress()
    {
        if (!isMovingInXoong) return;
        if (ObjectPooling.PointerOverUi) return;
        stirOffset = Node.WorldPosition - PointerAtDepth();
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong || ingredientCache == null) return;
        Stir(Runtime.Clock.DeltaTime);
    }

    Vector3 PointerAtDepth()
    {
        var p = PointerWorld();
        return new Vector3(p.X, p.Y, Node.WorldPosition.Z);
    }

    void Stir(float dt)
    {
        var wanted = PointerAtDepth() + stirOffset;
        if (limitCollider != null && !limitCollider.Contains(new Vector2(wanted.X, wanted.Y)))
        {
            var edge = limitCollider.NearestOutlinePoint(new Vector2(wanted.X, wanted.Y));
            wanted = new Vector3(edge, Node.WorldPosition.Z);
        }
        var now = Vector3.Lerp(Node.WorldPosition, wanted, MathF.Min(1f, followRate * dt));
        Node.WorldPosition = now;
        if (!CountMove(MathF.Abs(now.X - lastPos.X), new Vector2(now.X, now.Y))) return;
        ingredientCache?.ActionProgressAnim(WorkShare);
        Kit.StartLoop(audioSource, stirLoop);
        if (WorkReached && !isComplete) StirringDone();
    }

    void StirringDone()
    {
        isComplete = true;
        Kit.StopLoop(audioSource);
        SetSprite(sprNormal);
        GameManager.THIS?.PlayEmoji(true);
        accumulatedDistance = 0f;
        isMovingInXoong = false;
        isCorrectPos = false;
        base.ForceStopDrag(true);
        ingredientCache = null;
        StartRoutine(EndScene());
    }

    System.Collections.IEnumerator EndScene()
    {
        if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
        yield return new WaitSeconds(2f);
        ControlTween.THIS?.CompleteScene3();
    }

    void SetSprite(Sprite? sprite)
    {
        if (sprRenderThis != null && sprite != null) sprRenderThis.Sprite = sprite;
    }
}
