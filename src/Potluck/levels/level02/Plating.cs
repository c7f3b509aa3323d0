using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>
/// The spatula: touching a fried egg that is done picks it up onto its blade, where the egg follows the grip point;
/// touching the plate then lays the egg into its slot. The third egg on the plate unlocks the stove knob's final
/// turn-off. It never shows the angry emoji.
/// </summary>
public sealed class Thia : IngredientDrag
{
    public float moveSpeed = 30f;
    public float rotateSpeed = 10f;
    public Node? trnFollow;
    public Dia? trnDisk;
    public TrungRan? ingredientTrungRan;
    public bool isFollowing;
    public bool isMoveToDisk;
    public int numberEggMoveToDisk;
    public Vector2 posTrungRanTrenDia0 = new(-0.34f, 0.03f);
    public Vector2 posTrungRanTrenDia1 = new(0.244f, 0.313f);
    public Vector2 posTrungRanTrenDia2 = new(0.253f, -0.269f);
    public Vector2[] pathNormal = Array.Empty<Vector2>();
    public Vector2[] pathMove = Array.Empty<Vector2>();
    public NutBatTatBep? nutBatTatBep;
    public Chao? chao;
    public Level2Sounds? sounds;
    /// <summary>The carried egg's scale on the blade.</summary>
    public float carriedScale = 1f;
    const float WorkingAngle = 37f;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        collier?.SetPaths(pathMove);
        Node.Rotate(new Vector3(0, 0, WorkingAngle), 0.3f).WithId(Node.InstanceId);
    }

    public override void OnDrag()
    {
        if (currentTargetInteractive != null) base.OnDrag();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (isFollowing && !isMoveToDisk) Follow(Runtime.Clock.DeltaTime);
    }

    void Follow(float dt)
    {
        var egg = ingredientTrungRan;
        if (egg == null || trnFollow == null) return;
        var node = egg.Node;
        var grip = trnFollow.WorldPosition;
        var gripAngle = trnFollow.WorldEuler.Z;
        node.WorldPosition = Vector3.Lerp(node.WorldPosition, grip, MathF.Min(1f, moveSpeed * dt));
        float angle = node.WorldEuler.Z;
        float turn = DeltaAngle(angle, gripAngle);
        node.WorldEuler = new Vector3(0, 0, angle + turn * MathF.Min(1f, rotateSpeed * dt));
        if (Vector3.Distance(node.WorldPosition, grip) < 0.2f && MathF.Abs(DeltaAngle(node.WorldEuler.Z, gripAngle)) < 10f)
        {
            node.WorldPosition = grip;
            node.WorldEuler = new Vector3(0, 0, gripAngle);
        }
    }

    static float DeltaAngle(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        if (!isDragging) return;
        var item = other.Node.Get<IngredientDrag>();
        if (item is TrungRan egg && egg.objectID == ID.Lv2_TrungRanChin && ingredientTrungRan == null && !egg.isMoveNotCorrectPosition)
            PickUp(egg);
        else if (item == trnDisk && trnDisk != null && ingredientTrungRan != null && !isMoveToDisk)
            LayOnPlate(trnDisk);
    }

    void PickUp(TrungRan egg)
    {
        ingredientTrungRan = egg;
        isFollowing = true;
        egg.StopObjectTweens();
        egg.Node.SetParent(null, true);
        egg.Node.LocalScale = new Vector3(carriedScale);
        if (egg.sortingGroup != null)
        {
            egg.sortingGroup.SortingOrder = DragSortingOrder + 1;
            egg.sortingGroup.SortAtRoot = true;
        }
        egg.FlipEggUp();
        Kit.PlayFx(sounds?.place);
    }

    void LayOnPlate(Dia plate)
    {
        var egg = ingredientTrungRan!;
        isMoveToDisk = true;
        var slot = SlotFor(egg.indexTrung);
        egg.Node.SetParent(plate.Node, true);
        egg.parrentCache = plate.Node;
        egg.oldPos = slot;
        egg.Node.RotateLocal(Vector3.Zero, 0.5f);
        egg.Node.MoveLocal(slot, 0.5f).WithId(egg.Node.InstanceId).OnComplete(() => Plated(egg));
    }

    Vector3 SlotFor(int index)
    {
        var slot = index == 0 ? posTrungRanTrenDia0 : index == 1 ? posTrungRanTrenDia1 : posTrungRanTrenDia2;
        return new Vector3(slot, 0);
    }

    void Plated(TrungRan egg)
    {
        Kit.PlayFx(sounds?.place);
        egg.objectID = ID.Lv2_TrungTrenDia;
        if (egg.collier != null) egg.collier.Enabled = false;
        if (egg.sortingGroup != null)
        {
            egg.sortingGroup.SortingOrder = 10 + egg.indexTrung;
            egg.sortingGroup.SortAtRoot = false;
        }
        ingredientTrungRan = null;
        isFollowing = false;
        isMoveToDisk = false;
        numberEggMoveToDisk++;
        if (chao != null) chao.objectID = ID.Lv2_ChaoCoDau;
        if (numberEggMoveToDisk != 3) return;
        Manager?.PlayEmoji(true);
        if (nutBatTatBep == null) return;
        if (nutBatTatBep.circleCollider != null) nutBatTatBep.circleCollider.Enabled = true;
        nutBatTatBep.isCanOff = true;
    }

    /// <summary>A release lays nothing down: a carried egg goes back into the pan and the spatula home.</summary>
    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        if (ingredientTrungRan != null && !isMoveToDisk)
        {
            var egg = ingredientTrungRan;
            ingredientTrungRan = null;
            isFollowing = false;
            egg.NotCorrectPosition(false);
        }
        NotCorrectPosition(false);
        manager.EndDrag(this);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        collier?.SetPaths(pathNormal);
    }
}

/// <summary>The plate: never dragged; it comes to its place when the pan leaves it, and counts the vegetables.</summary>
public sealed class Dia : IngredientDrag
{
    public int numberDrag;
    public Node? objTuongOt;
    public TuongOt? tuongOt;

    public override void OnAwake() => isCanDrag = false;

    /// <summary>Moves to its home, taken as a world position, in 1 s.</summary>
    public void MoveToNewPos() => Node.Move(oldPos, 1f).WithEase(Ease.InOutBack);

    public void SetNumberDrag()
    {
        numberDrag++;
        if (numberDrag <= 7) return;
        objTuongOt?.SetActive(true);
        if (tuongOt != null) tuongOt.isCanUsing = true;
    }
}

/// <summary>A vegetable: dropped on the plate it lies at once in its slot, shakes and is counted.</summary>
public sealed class RauCu : DropOnTargetItem
{
    public Dia? diaTrungRan;

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0f;
        shakeDuration = 0.2f;
    }

    protected override void OnPlaced(IngredientDrag target) => diaTrungRan?.SetNumberDrag();
}

/// <summary>
/// The ketchup bottle: the brush that paints the ketchup onto the eggs, once every vegetable is on the plate.
/// It is held tilted while carried and always flies home when let go, without the emoji.
/// </summary>
public sealed class TuongOt : PaintCoverageTool
{
    public bool isCanUsing;
    public PaintableSprite? paintSot;
    public Vector2[] pathNormal = Array.Empty<Vector2>();
    public Vector2[] pathMove = Array.Empty<Vector2>();
    const float WorkingAngle = 37f;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isCanUsing && paintSot != null) paintSot.Enabled = true;
        collier?.SetPaths(pathMove);
        Node.Rotate(new Vector3(0, 0, WorkingAngle), 0.3f).WithId(Node.InstanceId);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        if (isCanUsing && paintSot != null) paintSot.Enabled = false;
        manager.EndDrag(this);
    }

    /// <summary>The drag's end is always the flight home.</summary>
    public override void OnEndDrag()
    {
        if (collier != null) collier.Enabled = false;
        currentTargetInteractive = null;
        processedObjects.Clear();
        isMoveNotCorrectPosition = true;
        base.OnEndDrag();
        collier?.SetPaths(pathNormal);
        bool hasHome = parrentCache != null && !parrentCache.IsDestroyed;
        if (hasHome) Node.SetParent(parrentCache, true);
        var turn = hasHome ? Node.RotateLocal(oldRotate, 0.5f) : Node.Rotate(oldRotate, 0.5f);
        turn.WithId(Node.InstanceId);
        var move = hasHome ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
        });
    }
}

/// <summary>
/// The ketchup on the plate: the counter side of the bottle's painting. Reaching the coverage threshold fades in
/// the finished ketchup, stops the bottle and ends the dish, once.
/// </summary>
public sealed class SotTuongOt : Component
{
    public SpriteRenderer? sprSot;
    public TuongOt? tuongOt;
    public bool isComplete;
    public PaintCounter? cwChangeCounter;

    protected override void OnCreate()
    {
        if (cwChangeCounter != null) cwChangeCounter.Reached += _ => CompleteTuongOt();
    }

    public void CompleteTuongOt()
    {
        if (isComplete) return;
        isComplete = true;
        var fade = sprSot?.Fade(1f, 0.5f);
        if (fade is { } tween) tween.OnComplete(Finish);
        else Finish();
    }

    void Finish()
    {
        var manager = GameManager.THIS;
        if (manager != null)
        {
            manager.lockAllDrag = true;
            if (tuongOt != null && manager.IsDragging(tuongOt)) tuongOt.ForceStopDrag(true);
            manager.PlayEmojiSetPos(true, new Vector3(0.77f, 1.34f, 0));
        }
        if (tuongOt?.paintSot != null) tuongOt.paintSot.Enabled = false;
        Kit.StopLoop(tuongOt?.audioSource);
        ControlTween.THIS?.CompleteLevel();
    }
}
