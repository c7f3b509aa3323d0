using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Tongs, spatulas, skimmers and ladles that pick an item up by touching it and carry it: each frame the item
/// moves part of the way to the grip point <see cref="trnFollow"/> and turns part of the way to its rotation,
/// and once close it is held rigidly by the tool. Touching the plate lays it into its slot in 0.5 s. Releasing
/// the tool sends a carried item home and the tool back to its place.
/// </summary>
public class FollowCarryTool : IngredientDrag
{
    public Node? trnFollow;
    public float moveSpeed = 30f;
    public float rotateSpeed = 10f;
    public bool isFollowing;
    public bool isMoveToDisk;
    [OptionalReference] public Node? trnDisk;
    /// <summary>Where laid items rest, local to the plate; one per item index.</summary>
    public Vector3[] plateSlots = Array.Empty<Vector3>();
    [OptionalReference] public Node? carriedNode;
    public IngredientDrag? carried;
    /// <summary>The state of the items the tool can carry, and of the plate that takes them.</summary>
    public ID carryableState = ID.None;
    public ID plateState = ID.None;
    /// <summary>An item's state once it lies on the plate.</summary>
    public ID? laidState;
    public int laidCount;
    /// <summary>How many laid items end the tool's work (<see cref="AllLaid"/>); 0 for no end.</summary>
    public int laidRequired;
    public ColliderPathSwap? paths;
    /// <summary>"place" when the scene sets none.</summary>
    public AudioClip? placeSound;
    /// <summary>The skimmer's laying down: a small scale shake of the item, and once laid the tool ends its own drag.</summary>
    public bool skimmerLaying;
    /// <summary>Whether the item's snap to the grip point plays the place sound.</summary>
    public bool placeSoundAtGrip = true;
    /// <summary>Whether the drag hook runs only while the tool has a target.</summary>
    public bool dragOnlyWithTarget;
    /// <summary>After its last item is laid the tool takes the state None and no pair accepts it any more.</summary>
    public bool usedUpWhenDone;

    /// <summary>The level's next step once <see cref="laidRequired"/> items lie on the plate.</summary>
    public event Action? AllLaid;

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound ??= Kit.Clip(Runtime, "place");
    }

    /// <summary>Whether a touched item, whose pair with the tool is allowed, can be taken.</summary>
    protected virtual bool CanCarry(IngredientDrag item) => item.objectID == carryableState;

    protected virtual bool IsPlate(IngredientDrag item) => item.objectID == plateState;

    /// <summary>The level's own steps when an item is taken (turning it over, starting its animation).</summary>
    protected virtual void OnTaken(IngredientDrag item) { }

    /// <summary>The level's follow-up states once an item lies in its slot.</summary>
    protected virtual void OnLaid(IngredientDrag item) { }

    protected virtual int SlotIndexOf(IngredientDrag item) => laidCount;

    /// <summary>The level's own steps once the tool has landed back at its place.</summary>
    protected virtual void OnHome() { }

    public override void OnUpdate()
    {
        Carry(Runtime.Clock.DeltaTime);
        OwnDragLoop.Step(this, dragOnlyWithTarget: dragOnlyWithTarget);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        if (carried != null && other.Node == carried.Node) return;
        var item = Touched(other);
        if (item == null) return;
        currentTargetInteractive = item;
        var manager = Manager;
        if (carried == null)
        {
            if (manager != null && manager.recipeStep.IsCorrectInteractive(objectID, item.objectID) && CanCarry(item)) Take(item);
        }
        else if (!isMoveToDisk && IsPlate(item)) LayDown(item);
    }

    void Take(IngredientDrag item)
    {
        carried = item;
        carriedNode = item.Node;
        carriedNode.SetParent(null, true);
        if (item.sortingGroup != null) item.sortingGroup.SortingOrder = 1001;
        isFollowing = true;
        OnTaken(item);
    }

    void Carry(float dt)
    {
        if (carriedNode == null || !isFollowing || isMoveToDisk || trnFollow == null) return;
        var node = carriedNode;
        float t = Math.Clamp(dt * moveSpeed, 0f, 1f);
        node.WorldPosition = Vector3.Lerp(node.WorldPosition, trnFollow.WorldPosition, t);
        node.WorldRotation = Quaternion.Slerp(node.WorldRotation, trnFollow.WorldRotation, Math.Clamp(dt * rotateSpeed, 0f, 1f));
        if (Vector3.Distance(node.WorldPosition, trnFollow.WorldPosition) >= 0.2f) return;
        if (AngleBetween(node.WorldRotation, trnFollow.WorldRotation) >= 10f) return;
        isFollowing = false;
        if (placeSoundAtGrip) Kit.PlayFx(placeSound);
        node.SetParent(trnFollow.Parent, false);
        node.LocalPosition = trnFollow.LocalPosition;
        node.LocalRotation = trnFollow.LocalRotation;
    }

    static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }

    void LayDown(IngredientDrag plate)
    {
        var item = carried!;
        var node = carriedNode!;
        isFollowing = false;
        isMoveToDisk = true;
        node.SetParent(trnDisk ?? plate.Node, true);
        if (laidState is { } state) item.objectID = state;
        int index = SlotIndexOf(item);
        var slot = plateSlots.Length == 0 ? Vector3.Zero : plateSlots[Math.Clamp(index, 0, plateSlots.Length - 1)];
        int id = Node.InstanceId;
        if (skimmerLaying) node.ShakeScale(1f, 0.05f, 10, 90f, true, ShakeRandomness.Full).WithEase(Ease.Linear).WithId(id);
        node.RotateLocal(Vector3.Zero, 0.5f);
        node.MoveLocal(slot, 0.5f).OnComplete(() => Laid(item));
    }

    void Laid(IngredientDrag item)
    {
        Kit.PlayFx(placeSound);
        laidCount++;
        item.ResetSortingGroup(false);
        OnLaid(item);
        carried = null;
        carriedNode = null;
        isMoveToDisk = false;
        bool done = laidRequired > 0 && laidCount == laidRequired;
        if (done && usedUpWhenDone) objectID = ID.None;
        if (skimmerLaying)
        {
            SetSortingOrder(1);
            ForceStopDrag(true);
        }
        if (done) AllLaid?.Invoke();
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        isMoveNotCorrectPosition = true;
        if (carried != null && carriedNode != null && !isMoveToDisk)
        {
            carriedNode.SetParent(parrentCache, true);
            carried.NotCorrectPosition(false);
            carried = null;
            carriedNode = null;
            isFollowing = false;
        }
        var home = HomeInWorld;
        int id = Node.InstanceId;
        Node.Rotate(oldRotate, 0.5f).WithId(id);
        Node.Move(home, 0.5f).WithId(id).OnComplete(() =>
        {
            BackUnderHome();
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
            paths?.AtRest(this);
            OnHome();
        });
    }
}
