using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// A carrot or an onion in the ground: held, it rises slowly at first and fast at the end (its pull, below);
/// once out it is carried at once and dropped into the basket like any item.
/// </summary>
public sealed class Cay : IngredientDrag
{
    /// <summary>The root's local position at the start of the pull.</summary>
    public static readonly Vector3 PulledFrom = new(0.13f, 0, 0);
    /// <summary>How long a root is held before it comes out.</summary>
    public const float PullSeconds = 2f;

    public SkeletonRenderer? skeletonAnim;
    public CayPull? pull;
    public Node? objMask;
    public SpriteRenderer? sprDat;
    public Vector3 posCayKhiNho = PulledFrom;

    public Cay() => isCanDrag = false;

    /// <summary>The pull is done: the soil lets go and the root is carried from where it stands.</summary>
    public void Pulled()
    {
        objMask?.SetActive(false);
        if (sprDat != null) sprDat.SortingOrder = orderInLayerCache - 1;
        SetSortingOrder(DragSortingOrder);
        isCanDrag = true;
        var at = Node.WorldPosition;
        isDragging = Manager != null && Manager.TryStartDrag(this, at.X, at.Y);
    }

    /// <summary>The lift for a share of the pull: a fourth power, so a root held half the time stands 0.0625 high.</summary>
    public static float Lift(float share) => Math.Clamp(MathF.Pow(Math.Clamp(share, 0f, 1f), 4f), 0f, 1f);

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target != null && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID))
        {
            target.Complete(objectID);
            Runtime.Destroy(Node);
        }
        else NotCorrectPosition(false);
        manager.EndDrag(this);
    }
}

/// <summary>
/// The hold that pulls a root: its plant plays "Nho" while held and "Idle" when let go, its gauge is scrubbed with
/// the share held, and the root rises with <see cref="Cay.Lift"/>. It does not test the drag lock: only the drag
/// that follows does.
/// </summary>
public sealed class CayPull : HoldProgressItem
{
    public Cay? cay;

    public CayPull()
    {
        maxTime = Cay.PullSeconds;
        workAnimation = "Nho";
        idleAnimation = "Idle";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Completed += () =>
        {
            skeletonAnim?.Tracks.Play(0, idleAnimation, true);
            cay?.Pulled();
        };
    }

    protected override void OnHeldShare(float share)
    {
        if (cay != null) cay.Node.LocalPosition = cay.posCayKhiNho + new Vector3(0, Cay.Lift(share), 0);
    }
}

/// <summary>A tomato or the pepper on its plant: each pick-up replays the plant's picking of it; the basket takes it.</summary>
public sealed class CaChuaOtChuong : DropAndConsumeItem
{
    public SkeletonRenderer? skeletonTree;
    public int indexQua;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (skeletonTree == null) return;
        skeletonTree.Tracks.ClearAll();
        skeletonTree.Tracks.Play(0, "Hai_Qua" + indexQua);
        skeletonTree.Tracks.Enqueue(0, "Idle", true);
    }
}

/// <summary>The garden basket: each vegetable shows the next picture of its kind (the pepper its one picture) and counts.</summary>
public sealed class Ro : IngredientDrag
{
    public int indexCarot, indexHanhTay, indexCaChua;
    public Node[] objCarot = Array.Empty<Node>(), objHanhTay = Array.Empty<Node>(), objCaChua = Array.Empty<Node>();
    public Node? objOtChuong;

    public Ro() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        ControlTween.PlaySoundFX(s => s.drop);
        switch (ingredientResult)
        {
            case ID.Lv24_CaRot: ShowNext(objCarot, ref indexCarot); break;
            case ID.Lv24_HanhTay: ShowNext(objHanhTay, ref indexHanhTay); break;
            case ID.Lv24_CaChua: ShowNext(objCaChua, ref indexCaChua); break;
            case ID.Lv24_OtChuong: Kit.ShowPlaced(objOtChuong); break;
        }
        ControlTween.THIS?.CheckCompleteScene1();
    }

    static void ShowNext(Node[] pictures, ref int index)
    {
        if (index < pictures.Length) Kit.ShowPlaced(pictures[index]);
        index++;
    }
}
