using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>
/// The spoon of the marinating table: it scoops salt, garlic and chili powder from their bowls (only the first
/// bowl it touches counts), empties each spoonful into the mixing bowl with a tilt, and once the fourth seasoning
/// is in it stands in the bowl and stirs while it is pressed and moved sideways. It stays the current drag while
/// it stirs, so nothing else can be picked up meanwhile, and it never shows the angry emoji.
/// </summary>
public sealed class Thia : MovementCountedItem
{
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprInBat;
    /// <summary>Where a spoonful is emptied over the mixing bowl, in world space.</summary>
    public Vector3 posInBat;
    public Collider? limitCollider;
    public bool isMovingInBatTron;

    public override bool WorkedByHolds => isMovingInBatTron;

    public Vector2[] pathNormal =
    {
        new(1.228461f, 0.5859993f), new(0.1350153f, -0.5639745f), new(-0.3518498f, -0.7142367f), new(-0.7062482f, -0.5759466f),
        new(-0.7358471f, -0.2313014f), new(-0.379639f, 0.09154344f), new(0.6308709f, 1.093287f),
    };
    public Vector2[] pathMove =
    {
        new(-0.01558495f, -0.3989763f), new(-0.2409632f, -0.5825458f), new(-0.5329315f, -0.5359504f),
        new(-0.5691965f, -0.3312916f), new(-0.1610253f, -0.2036581f),
    };
    public Vector2[] pathInBat =
    {
        new(-0.3494632f, -1.067976f), new(1.097267f, 0.3731813f), new(0.3650674f, 1.079534f), new(-1.036626f, -0.3639854f),
    };
    /// <summary>The spoonful carried: -1 none, 0 salt, 1 garlic, 2 chili powder.</summary>
    public int indexStep = -1;
    public Node?[] objSteps = new Node?[3];
    public Collider? polyBatMuoi, polyBatBotOt, polyBatToi;
    public SpriteRenderer? renderMuoi, renderBotOt, renderToi;
    public AudioClip? stirLoop;

    bool pressedWhileStirring;

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
        stirLoop ??= Kit.Clip(Runtime, "stir");
        ColliderPathSwap.Use(this, pathNormal);
    }

    static ControlTween? Director => ControlTween.THIS;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isMovingInBatTron) return;
        ColliderPathSwap.Use(this, pathMove);
        Node.Rotate(Vector3.Zero, 0.3f).WithId(Node.InstanceId);
    }

    public override void OnEndDrag()
    {
        if (!isMovingInBatTron) base.OnEndDrag();
    }

    /// <summary>The spoon's own loop handles its release.</summary>
    public override void OnMouseIngredientUp() { }

    /// <summary>
    /// The spoon's copy of the input loop: it also runs over the user interface, never calls the drag hook,
    /// scoops in its held frames and empties on release.
    /// </summary>
    public override void OnUpdate()
    {
        var manager = Manager;
        if (manager == null || isMovingInBatTron || manager.lockAllDrag || !isCanDrag) return;
        var pointer = Runtime.Pointer;
        var world = PointerWorld();
        if (pointer.Pressed)
        {
            if (PickAt(Runtime, world) == this) isDragging = manager.TryStartDrag(this, world.X, world.Y);
        }
        else if (pointer.Held && manager.IsDragging(this))
        {
            Node.WorldPosition = new Vector3(world.X + offset.X, world.Y + offset.Y, offset.Z);
            Scoop();
        }
        else if (pointer.Released && manager.IsDragging(this))
        {
            Release();
        }
    }

    void Scoop()
    {
        var target = currentTargetInteractive;
        if (indexStep != -1 || target == null || Manager == null
            || !Manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        switch (target.objectID)
        {
            case ID.Lv8_BatMuoi: TakeSpoonful(0, renderMuoi); break;
            case ID.Lv8_BatToi: TakeSpoonful(1, renderToi); break;
            case ID.Lv8_BatBotOt: TakeSpoonful(2, renderBotOt); break;
            case ID.Lv8_BatTronCoBotOt: EnterBowl(target); return;
        }
        for (int i = 0; i < objSteps.Length; i++) objSteps[i]?.SetActive(i == indexStep);
    }

    void TakeSpoonful(int index, SpriteRenderer? topLayer)
    {
        indexStep = index;
        topLayer?.Fade(0f, 0.2f);
    }

    void Release() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        isCorrectPos = true;
        if (indexStep == -1 || !Empties(target)) return false;
        Empty(target);
        return true;
    }, emojiOverNothing: false);

    static bool Empties(IngredientDrag bowl) =>
        bowl.objectID is ID.Lv8_BatTron or ID.Lv8_BatTronCoHatTieu or ID.Lv8_BatTronCoToi;

    /// <summary>Tips the spoonful into the bowl; the bowl's state picks the tilt, the spoonful shown and the new state.</summary>
    void Empty(IngredientDrag bowl)
    {
        isCanDrag = false;
        float tilt;
        int shown;
        ID result;
        switch (bowl.objectID)
        {
            case ID.Lv8_BatTron:
                Switch(polyBatMuoi, false);
                (tilt, shown, result) = (0.2f, 0, ID.Lv8_BatTronCoMuoi);
                break;
            case ID.Lv8_BatTronCoHatTieu:
                Switch(polyBatToi, false);
                Switch(polyBatBotOt, true);
                (tilt, shown, result) = (0.1f, 1, ID.Lv8_BatTronCoToi);
                break;
            default:
                Switch(polyBatBotOt, false);
                (tilt, shown, result) = (0.1f, 2, ID.Lv8_BatTronCoBotOt);
                break;
        }
        Node.Move(posInBat, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
            Node.Rotate(new Vector3(0, 0, 31f), tilt).WithId(Node.InstanceId).OnComplete(() =>
            {
                SoundManager.Play(s => s.spice);
                objSteps[shown]?.SetActive(false);
                bowl.Complete(result);
                StartRoutine(IEWaitMoveEnd());
            }));
    }

    static void Switch(Collider? collider, bool on)
    {
        collider.Enable(on);
    }

    IEnumerator IEWaitMoveEnd()
    {
        yield return new WaitSeconds(0.2f);
        indexStep = -1;
        isCanDrag = true;
        NotCorrectPosition(false);
    }

    /// <summary>The empty spoon stands in the bowl to stir; it stays the current drag.</summary>
    void EnterBowl(IngredientDrag bowl)
    {
        SoundManager.Play(s => s.place);
        StopObjectTweens();
        ingredientCache ??= bowl;
        Node.SetParent(ingredientCache.Node, true);
        isCorrectPos = true;
        isCanDrag = false;
        Node.MoveLocal(new Vector3(0.05f, 1f, -1f), 0.2f).WithId(Node.InstanceId).OnComplete(() =>
            Node.RotateLocal(new Vector3(0, 0, 45f), 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                if (sprRenderThis != null) sprRenderThis.Sprite = sprInBat;
                ColliderPathSwap.Use(this, pathInBat);
                CountFromHere();
                isMovingInBatTron = true;
            }));
    }

    protected override void OnPointerPress()
    {
        if (!isMovingInBatTron || ObjectPooling.PointerOverUi) return;
        var p = Node.WorldPosition;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z);
        offset = p - w;
        pressedWhileStirring = true;
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInBatTron || !pressedWhileStirring) return;
        if (ingredientCache == null)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        var pointer = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, Node.WorldPosition.Z);
        var goal = new Vector2(pointer.X + offset.X, pointer.Y + offset.Y);
        float z = pointer.Z + offset.Z;
        if (limitCollider != null)
        {
            if (!limitCollider.Contains(goal)) goal = limitCollider.NearestOutlinePoint(goal);
            z = Node.WorldPosition.Z;
        }
        float dt = Runtime.Clock.DeltaTime;
        var position = Vector3.Lerp(Node.WorldPosition, new Vector3(goal, z), Math.Clamp(10f * dt, 0f, 1f));
        Node.WorldPosition = position;
        if (!CountMove(MathF.Abs(position.X - lastPos.X), new Vector2(position.X, position.Y))) return;
        ingredientCache.ActionProgressAnim(WorkShare);
        Kit.StartLoop(audioSource, stirLoop);
        if (WorkReached && !isComplete) StirringDone();
    }

    protected override void OnPointerRelease()
    {
        pressedWhileStirring = false;
        Kit.StopLoop(audioSource);
    }

    void StirringDone()
    {
        isComplete = true;
        Kit.StopLoop(audioSource);
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
        Manager?.PlayEmoji(true);
        accumulatedDistance = 0f;
        isMovingInBatTron = false;
        pressedWhileStirring = false;
        if (ingredientCache != null) ingredientCache.objectID = ID.Lv8_BatTronXong;
        ForceStopDrag(true);
        ingredientCache = null;
    }

    /// <summary>The way home of the spoon, which never shows the angry emoji; a spoonful goes back into its bowl.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        switch (indexStep)
        {
            case 2: renderBotOt?.Fade(1f, 0.2f); break;
            case 1: renderToi?.Fade(1f, 0.2f); break;
            case 0: renderMuoi?.Fade(1f, 0.2f); break;
        }
        indexStep = -1;
        foreach (var step in objSteps) step?.SetActive(false);
        TurnHome().WithId(Node.InstanceId);
        FlyHomeQuietly(landed: () =>
        {
            if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
            ColliderPathSwap.Use(this, pathNormal);
        });
    }
}

/// <summary>
/// The pepper shaker: dropped on the salted bowl it flies over it, shakes, is used up from the start of the
/// shake, seasons the bowl at the event "HatTieuXuatHien" (which also opens the garlic bowl) and flies home.
/// </summary>
public sealed class LoHatTieu : PourContainer
{
    public Collider? polyBatToi;

    public LoHatTieu() : base("Shake", PourCompletes.AtEvent, ID.Lv8_BatTronCoHatTieu, -1f, "HatTieuXuatHien") { }

    public override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim ??= Get<SkeletonRenderer>();
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += HandleEvent;
    }

    protected override void OnPourArrived()
    {
        SoundManager.Play(s => s.spice);
        objectID = ID.None;
    }

    void HandleEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name == completeEvent && polyBatToi != null) polyBatToi.Enabled = true;
    }
}

/// <summary>
/// The mixing bowl: each seasoning plays its step ("Step1" to "Step4"); after the last, "Step5" is held still
/// and follows the stirring progress.
/// </summary>
public sealed class BatTron : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public ScrubbedAnimation? scrubbed;

    public Playback? currentEntry => scrubbed?.currentEntry;

    public override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim ??= Get<SkeletonRenderer>();
        scrubbed ??= Get<ScrubbedAnimation>();
    }

    public override void Complete(ID ingredientResult)
    {
        objectID = ingredientResult;
        if (skeletonAnim == null) return;
        switch (ingredientResult)
        {
            case ID.Lv8_BatTronCoMuoi: skeletonAnim.Tracks.Play(0, "Step1"); break;
            case ID.Lv8_BatTronCoHatTieu: skeletonAnim.Tracks.Play(0, "Step2"); break;
            case ID.Lv8_BatTronCoToi: skeletonAnim.Tracks.Play(0, "Step3"); break;
            case ID.Lv8_BatTronCoBotOt:
                skeletonAnim.Tracks.Play(0, "Step4").Completed += _ => scrubbed?.Arm("Step5");
                break;
        }
    }

    public override void ActionProgressAnim(float progress) => scrubbed?.Scrub(progress);
}

/// <summary>A raw drumstick: laid in the stirred marinade it soaks for 2 s and counts as marinated.</summary>
public sealed class DuiGa : DropOnTargetItem
{
    public ParticleEmitter? parComplete;
    public SpriteRenderer? renderGaTron;

    public DuiGa()
    {
        placeDuration = 0.1f;
        ownStateWhenPlaced = ID.None;
        colliderOnWhenPlaced = true;
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        Kit.FadeThen(renderGaTron, 1f, 2f, Marinated);
    }

    void Marinated()
    {
        parComplete?.Play();
        var director = ControlTween.THIS;
        SoundManager.Play(s => s.magic);
        director?.CheckDuiGaTron();
    }
}
