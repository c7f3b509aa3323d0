using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level5;

/// <summary>
/// The yolk spoon: touching a yolk while carried takes it (the yolk catches up with the grip and then sits in the
/// spoon); released over the bowl it lowers the yolk in, and the bowl takes its yolk step. It never shows the
/// angry emoji: whatever else happens it goes home, letting a carried yolk go back to the plate.
/// </summary>
public sealed class Thia : IngredientDrag
{
    public float moveSpeed = 30f;
    public float rotateSpeed = 10f;
    public Node? trnFollow;
    public Node? trnTrungRan;
    public LongDoTrung? ingredientLongDoTrung;
    public bool isFollowing;
    public bool isMoveToDisk;
    /// <summary>The spoon's place over the bowl for each yolk, in world space.</summary>
    public Vector3[] posTrungTrenBat = Array.Empty<Vector3>();
    public int numberEggMoveToDisk;
    public readonly ColliderPathSwap paths = new(
        new[] { new Vector2(-0.3f, -0.9f), new Vector2(0.3f, -0.9f), new Vector2(0.45f, 0.9f), new Vector2(-0.45f, 0.9f) },
        new[] { new Vector2(-0.4f, 0.1f), new Vector2(0.4f, 0.1f), new Vector2(0f, 0.95f) });

    public override void OnAwake() => paths.AtRest(this);

    public override void OnUpdate()
    {
        Carry(Runtime.Clock.DeltaTime);
        OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler, dragOnlyWithTarget: true);
    }

    void Carry(float dt)
    {
        var yolk = trnTrungRan;
        if (yolk == null || isMoveToDisk || !isFollowing || trnFollow == null) return;
        yolk.WorldPosition = Vector3.Lerp(yolk.WorldPosition, trnFollow.WorldPosition, MathF.Min(1f, moveSpeed * dt));
        yolk.WorldRotation = Quaternion.Slerp(yolk.WorldRotation, trnFollow.WorldRotation, MathF.Min(1f, rotateSpeed * dt));
        if (Vector3.Distance(yolk.WorldPosition, trnFollow.WorldPosition) >= 0.2f) return;
        if (AngleBetween(yolk.WorldRotation, trnFollow.WorldRotation) >= 10f) return;
        isFollowing = false;
        yolk.SetParent(trnFollow.Parent, false);
        yolk.LocalPosition = trnFollow.LocalPosition;
        yolk.LocalRotation = trnFollow.LocalRotation;
        Kit.PlacingShake(yolk, 0.3f);
    }

    static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths.Carried(this);
    }

    public override void On_OntriggerEnter2D(Collider other) => ActOnTouch(other, PickUpYolk);

    void PickUpYolk(IngredientDrag item)
    {
        if (ingredientLongDoTrung != null || item is not LongDoTrung yolk || item.objectID != ID.Lv5_LongDoTrung) return;
        ingredientLongDoTrung = yolk;
        trnTrungRan = yolk.Node;
        yolk.Node.SetParent(null, true);
        if (yolk.sortingGroup != null) yolk.sortingGroup.SortingOrder = DragSortingOrder + 1;
        isFollowing = true;
        isMoveToDisk = false;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Deliver, goHome: StayPut,
        when: bowl => bowl.objectID == ID.Lv5_BatTo && ingredientLongDoTrung != null && !isMoveToDisk);

    void Deliver(IngredientDrag bowl)
    {
        isCorrectPos = true;
        isFollowing = false;
        isMoveToDisk = true;
        isCanDrag = false;
        var over = posTrungTrenBat.Length == 0 ? bowl.Node.WorldPosition : posTrungTrenBat[Math.Min(numberEggMoveToDisk, posTrungTrenBat.Length - 1)];
        over.Z = 0f;
        int id = Node.InstanceId;
        Node.Move(over, 0.2f).WithId(id).OnComplete(() =>
            Node.Rotate(new Vector3(0, 0, 31f), 0.1f).WithId(id).OnComplete(() => Delivered(bowl)));
    }

    void Delivered(IngredientDrag bowl)
    {
        SoundManager.Play(s => s.place);
        if (trnTrungRan != null) Runtime.Destroy(trnTrungRan);
        trnTrungRan = null;
        ingredientLongDoTrung = null;
        numberEggMoveToDisk++;
        isMoveToDisk = false;
        isCorrectPos = false;
        bowl.Complete(ID.Lv5_LongDoTrung);
        Invoke(nameof(GoHome), 0.2f);
    }

    public void GoHome()
    {
        isCanDrag = true;
        NotCorrectPosition(false);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        Node.RotateLocal(oldRotate, 0.5f);
        paths.AtRest(this);
    }

    /// <summary>Its own drag end: a yolk in the spoon goes back to the plate and the spoon turns and flies home.</summary>
    public override void OnEndDrag()
    {
        if (isCorrectPos) return;
        isMoveNotCorrectPosition = true;
        if (ingredientLongDoTrung != null && !isMoveToDisk)
        {
            ingredientLongDoTrung.NotCorrectPosition(false);
            ingredientLongDoTrung = null;
            trnTrungRan = null;
            isFollowing = false;
        }
        Node.ScaleTo(scaleCache, 0.1f);
        Node.RotateLocal(oldRotate, 0.5f).WithId(Node.InstanceId);
        FlyHomeQuietly(landed: () => paths.AtRest(this));
    }
}

/// <summary>An egg yolk on the plate, carried only by the spoon; let go anywhere but the bowl it returns to its place.</summary>
public sealed class LongDoTrung : IngredientDrag
{
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        Node.Rotate(Vector3.Zero, 0.5f);
        FlyHomeQuietly();
    }
}

/// <summary>
/// The custard bowl: four yolks (the fourth makes it ready for the pours), vanilla, sugar and milk, each with its
/// animation step; the whisk arms the last step, which the whisking then scrubs.
/// </summary>
public sealed class BatTo : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public Playback? currentEntry;
    public string step1 = "Step1", step2 = "Step2", step3 = "Step3", step4 = "Step4";
    public string step5 = "Step5", step6 = "Step6", step7 = "Step7", step8 = "Step8";
    public int numberLongDoTrung;

    public override void Complete(ID ingredientResult)
    {
        base.Complete(ingredientResult);
        switch (ingredientResult)
        {
            case ID.Lv5_LongDoTrung:
                int yolk = numberLongDoTrung++;
                if (yolk >= 4) return;
                Play(yolk switch { 0 => step1, 1 => step2, 2 => step3, _ => step4 });
                if (yolk == 3) objectID = ID.Lv5_BatToDuTrung;
                break;
            case ID.Lv5_BatToVani: Play(step5); break;
            case ID.Lv5_BatToDuong: Play(step6); break;
            case ID.Lv5_BatToSua: Play(step7); break;
            case ID.Lv5_PhoiDanhTrung:
                currentEntry = Play(step8);
                if (currentEntry != null) currentEntry.Speed = 0f;
                break;
        }
    }

    Playback? Play(string animation) => skeletonAnim?.Tracks.Play(0, animation);

    public override void ActionProgressAnim(float progress)
    {
        if (currentEntry == null || skeletonAnim == null) return;
        currentEntry.Time = currentEntry.Duration * Math.Clamp(progress, 0f, 1f);
        skeletonAnim.ApplyNow();
    }
}

/// <summary>
/// A pour of this level: the container flies to its pouring position, pours, and the vessel takes its step at
/// once; when the pour animation ends the vessel is in its new state and the container flies home used up.
/// </summary>
public abstract class Level5Pour : PourContainer
{
    /// <summary>The vessel's state once the pour has ended.</summary>
    public ID pourState;
    IngredientDrag? vessel;

    readonly string soundName;

    protected Level5Pour(ID state, string sound, float delay)
    {
        pourState = state;
        completeWith = state;
        completeAt = PourCompletes.AtStart;
        soundDelay = delay;
        soundName = sound;
    }

    public override void OnAwake()
    {
        pourSound ??= Kit.Clip(Runtime, soundName);
        base.OnAwake();
    }

    protected override void OnPourArrived() => vessel = ingredientCache;

    protected override void FlyHome()
    {
        if (vessel != null) vessel.objectID = pourState;
        vessel = null;
        base.FlyHome();
    }
}

public sealed class Vani : Level5Pour
{
    public Vani() : base(ID.Lv5_BatToVani, "pour-water", 0.3f) { }
}

public sealed class BatDuong : Level5Pour
{
    public BatDuong() : base(ID.Lv5_BatToDuong, "pour-powder", 0.3f) { }
}

public sealed class ChaiSua : Level5Pour
{
    public ChaiSua() : base(ID.Lv5_BatToSua, "pour-water", 0.2f) { }
}

/// <summary>
/// The whisk: carried to the bowl once the milk is in, it snaps in and from then on is moved by pressing and
/// holding it, kept inside the bowl's limit area; its sideways travel whisks the custard. Once whisked it flies
/// home, and 2 s of drag lock later the level slides to the dough.
/// </summary>
public sealed class PhoiDanhTrung : MovementCountedItem
{
    public SpriteRenderer? sprRenderHide;
    public Collider? limitCollider;
    public bool isMovingInXoong;
    public Color colorAlpha = new(1f, 1f, 1f, 0.5f);
    public AudioClip? whiskSound;
    public readonly ColliderPathSwap paths = new(Outline(9, 0.35f, 1.2f), Outline(5, 0.4f, 0.9f));

    Vector2 grabOffset;

    public override bool WorkedByHolds => isMovingInXoong;

    /// <summary>An outline of that many points around the whisk's wire head and handle.</summary>
    static Vector2[] Outline(int points, float halfWidth, float halfHeight)
    {
        var path = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = 2f * MathF.PI * i / points;
            path[i] = new Vector2(MathF.Cos(a) * halfWidth, MathF.Sin(a) * halfHeight);
        }
        return path;
    }

    public override void OnAwake()
    {
        whiskSound ??= Kit.Clip(Runtime, "whisk");
        paths.AtRest(this);
        if (collier != null) collier.PressPriority = 1;
    }

    public override void OnUpdate()
    {
        if (isMovingInXoong) return;
        OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isMovingInXoong) return;
        paths.Carried(this);
        Node.Rotate(new Vector3(0, 0, 180f), 0.3f).WithId(Node.InstanceId);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        var manager = Manager;
        if (target == null || manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        IntoBowl(target);
    }

    void IntoBowl(IngredientDrag bowl)
    {
        ingredientCache = bowl;
        isCanDrag = false;
        isMovingInXoong = true;
        isCorrectPos = true;
        StopObjectTweens();
        Node.SetParent(bowl.Node, true);
        Node.LocalEuler = new Vector3(0, 0, 180f);
        Node.ScaleTo(scaleCache, 0.1f);
        Node.MoveLocal(new Vector3(0, 1.53f, -1f), 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            if (sprRenderHide != null) sprRenderHide.Color = colorAlpha;
            paths.AtRest(this);
            ResetSortingGroup(true);
            if (bowl.sortingGroup != null) bowl.sortingGroup.SortingOrder = 5;
            bowl.Complete(ID.Lv5_PhoiDanhTrung);
        });
        Manager?.EndDrag(this);
    }

    public override void OnEndDrag()
    {
        if (isMovingInXoong) return;
        base.OnEndDrag();
    }

    protected override void OnPointerPress()
    {
        if (!isMovingInXoong || ObjectPooling.PointerOverUi) return;
        var p = Node.WorldPosition;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, p.Z);
        grabOffset = new Vector2(p.X - w.X, p.Y - w.Y);
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong) return;
        float z = Node.WorldPosition.Z;
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position, z);
        var to = new Vector2(w.X, w.Y) + grabOffset;
        if (limitCollider != null && !limitCollider.Contains(to)) to = limitCollider.NearestOutlinePoint(to);
        Node.WorldPosition = new Vector3(to, z);
        Whisk();
    }

    protected override void OnPointerRelease() => Kit.StopLoop(audioSource);

    void Whisk()
    {
        var p = Node.WorldPosition;
        if (!CountMove(MathF.Abs(p.X - lastPos.X), new Vector2(p.X, p.Y))) return;
        ingredientCache?.ActionProgressAnim(WorkShare);
        Kit.StartLoop(audioSource, whiskSound);
        if (isComplete || !WorkReached) return;
        Whisked();
    }

    void Whisked()
    {
        isComplete = true;
        Kit.StopLoop(audioSource);
        Manager?.PlayEmoji(true);
        isCanDrag = true;
        accumulatedDistance = 0f;
        isMovingInXoong = false;
        isCorrectPos = false;
        ForceStopDrag(true);
        ingredientCache = null;
        StartRoutine(SlideToDough());
    }

    IEnumerator SlideToDough()
    {
        if (Manager != null) Manager.lockAllDrag = true;
        yield return new WaitSeconds(2f);
        ControlTween.THIS?.CompleteScene1();
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        Node.Rotate(Vector3.Zero, 0.5f).WithId(Node.InstanceId);
        Node.ScaleTo(scaleCache, 0.1f);
        FlyHomeQuietly(landed: () =>
        {
            if (sprRenderHide != null) sprRenderHide.Color = Color.White;
            paths.AtRest(this);
        });
    }
}
