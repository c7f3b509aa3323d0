using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>
/// The shovel that digs round the potato plant: each drop on the plant flies it to the next dig spot and plays the
/// dig, whose "Xuc" event clears one dirt pile; the third dig frees the plant. It never scolds: every other release
/// sends it home, where it ends stuck in the ground.
/// </summary>
public sealed class XengXucDat : IngredientDrag
{
    public const int Digs = 3;
    /// <summary>The local height at which the shovel stands stuck in the ground below its home.</summary>
    public const float GroundY = -1f;

    public SkeletonRenderer? skeletonAnim;
    public string idle = "Idle", xucDat = "XucDat", camXuongDat = "CamXuongDat";
    public int numberXuc;
    public Vector3[] posXuc = Array.Empty<Vector3>();
    public Node[] objDats = Array.Empty<Node>();
    public CayKhoaiTay? cayKhoaiTay;

    public override void OnAwake()
    {
        skeletonAnim ??= Get<SkeletonRenderer>();
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += OnDigEvent;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(_ =>
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.Move(posXuc[numberXuc], 0.5f).WithId(Node.InstanceId).OnComplete(Dig);
    }, emojiOverNothing: false, when: _ => numberXuc < Digs);

    void Dig()
    {
        SetSortingOrder(-2);
        skeletonAnim?.Tracks.Play(0, xucDat).Completed += _ => DigDone();
    }

    void OnDigEvent(Playback dig, AnimationEvent e)
    {
        switch (e.Name)
        {
            case "Xuc":
                if (numberXuc < objDats.Length) objDats[numberXuc].SetActive(false);
                numberXuc++;
                break;
            case "SoundXuc": SoundManager.Play(s => s.dig1); break;
            case "SoundHat": SoundManager.Play(s => s.dig2); break;
        }
    }

    void DigDone()
    {
        SetSortingOrder(0);
        isCorrectPos = false;
        NotCorrectPosition(false);
        isCanDrag = true;
        if (numberXuc < Digs) return;
        if (cayKhoaiTay != null) cayKhoaiTay.isCanUsing = true;
        Manager?.PlayEmoji(true);
        objectID = ID.None;
    }

    /// <summary>Home, then down into the ground; the shovel never shows the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        isMoveNotCorrectPosition = true;
        int id = Node.InstanceId;
        BackUnderHome();
        Node.MoveLocal(oldPos, 0.5f).WithId(id).OnComplete(() =>
        {
            ResetSortingGroup(true);
            Node.MoveLocalY(GroundY, 0.2f).WithEase(Ease.InQuint).WithId(id).OnComplete(() =>
            {
                SoundManager.Play(s => s.dig);
                isMoveNotCorrectPosition = false;
            });
        });
    }
}

/// <summary>
/// The plain shovel: it digs the soil piles like the digging shovel but frees nothing, plays no sounds and sinks
/// into the ground in world space at home.
/// </summary>
public sealed class Xeng : DiggingShovel { }

/// <summary>
/// The potato plant, pulled out by holding it for 2 s once the shovel has dug round it: it rises with the fourth
/// power of the held share, and once out its potatoes may be dragged to the bags.
/// </summary>
public sealed class CayKhoaiTay : HoldProgressItem
{
    public static readonly Vector3 posCayKhiNho = new(0.13f, 0, 0);
    public IngredientDrag[] listPotato = Array.Empty<IngredientDrag>();
    public SortingGroup? sortingGroup;

    public CayKhoaiTay()
    {
        isCanUsing = false;
        maxTime = 2f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sortingGroup ??= Get<SortingGroup>();
        Completed += PulledOut;
    }

    protected override void OnHeldShare(float share)
    {
        float lift = Math.Clamp(MathF.Pow(share, 4), 0f, 1f);
        Node.LocalPosition = posCayKhiNho + new Vector3(0, lift, 0);
    }

    void PulledOut()
    {
        sortingGroup.Enable(false);
        float top = (gauge?.valueSlider ?? 2.6f) * 0.5f;
        Node.LocalPosition = posCayKhiNho + new Vector3(0, top, 0);
        foreach (var potato in listPotato) potato.isCanDrag = true;
    }
}

/// <summary>A potato of the garden: put into its bag it settles in its slot and counts towards the scene's end.</summary>
public sealed class CuKhoaiTay : DropOnTargetItem
{
    public CuKhoaiTay()
    {
        placeDuration = 0.1f;
        ownStateWhenPlaced = ID.None;
    }

    public Vector3 posInTui { get => slot; set => slot = value; }

    protected override void OnPlaced(IngredientDrag target)
    {
        SetSortingOrder(0);
        ControlTween.THIS?.CheckStepPotatoScene1();
    }
}
