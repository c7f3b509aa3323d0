using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>
/// A spice waiting on the bamboo plate: laid on the board it closes the board at once, settles unrotated at 1.2
/// times its size and takes its on-board state; cut by the knife (the mask uncovering its cut picture) it is used up and
/// flies back to its place on the bamboo plate, which opens the board again; the director counts it.
/// </summary>
public sealed class GiaViThai : MaskCutIngredient
{
    public Vector3 posInThot;
    public Collider? colliderThot;
    public bool isChangeSprite;
    public Sprite? sprChange;

    /// <summary>Its size on the board.</summary>
    public const float BoardScale = 1.2f;

    public GiaViThai()
    {
        offsetMask = new Vector3(0.16f, 0, 0);
        cutState = ID.None;
        draggableWhenCut = false;
    }

    /// <summary>The on-board state this spice takes (one of the nine the knife knows).</summary>
    public ID targetIDTrenThot { get => onBoardState; set => onBoardState = value; }

    public SpriteRenderer? renderThis { get => sprNormal; set => sprNormal = value; }

    public SpriteRenderer? renderCut { get => sprCut; set => sprCut = value; }

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle);

    void Settle(IngredientDrag target)
    {
        RestOn(target);
        if (target.objectID != ID.Lv19_Thot) return;
        // Closed at once, not when the spice has come to rest: a second spice carried there meanwhile goes back.
        colliderThot.Enable(false);
        Node.RotateLocal(Vector3.Zero, 0.1f);
        oldRotate = Vector3.Zero;
        Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            Node.LocalScale = new Vector3(BoardScale);
            Kit.PlacingShake(Node);
            objectID = onBoardState;
            ResetSortingGroup(true);
        });
    }

    /// <summary>A cut is a touch of the knife; the board knife hands over the spice's own on-board state, which counts the same.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv19_Dao) ingredientResult = onBoardState;
        base.Complete(ingredientResult);
    }

    protected override void OnCut()
    {
        if (isChangeSprite && sprCut != null) sprCut.Sprite = sprChange;
        colliderThot.Enable(true);
        if (sprNormal != null) sprNormal.MaskInteraction = MaskInteraction.None;
        SetSortingOrder(5);
        if (sortingGroup != null) sortingGroup.SortAtRoot = true;
        NotCorrectPosition(false);
        ControlTween.THIS?.CheckCompleteScene1();
    }
}

/// <summary>
/// The board knife: dropped on a spice lying on the board it moves to the spice's first cut and strikes; every
/// further cut needs a tap, each cut moving it one step along the spice, and after the last it flies home.
/// </summary>
public sealed class Dao : ChopKnife
{
    /// <summary>Cuts per on-board state.</summary>
    public static readonly IReadOnlyDictionary<ID, int> CutsOf = new Dictionary<ID, int>
    {
        [ID.Lv19_HanhTrenThot] = 3, [ID.Lv19_OtTrenThot] = 10, [ID.Lv19_CaChuaTrenThot] = 5,
        [ID.Lv19_NamTrenThot] = 3, [ID.Lv19_GungTrenThot] = 5, [ID.Lv19_MuiTauTrenThot] = 5,
        [ID.Lv19_SaTrenThot] = 3, [ID.Lv19_DuaTrenThot] = 5, [ID.Lv19_LaChanhTrenThot] = 10,
    };

    /// <summary>
    /// The outline upright as it is carried, and the wider one while it cuts on the board, where a tap anywhere
    /// over the spice strikes; at rest it lies flat.
    /// </summary>
    public static readonly Vector2[] PathUpright = LevelBuild.Box(new Vector2(0.9f, 3.4f), new Vector2(0.17f, 1.92f));
    public static readonly Vector2[] PathCutting = LevelBuild.Box(new Vector2(4.97f, 2.7f), new Vector2(0.3f, 2.23f));

    public Dao()
    {
        Bam = "Thai";
        IdleThangDung = "IdleDaoSac";
        IdleThangDungToDoc = "Move";
        paths = new ColliderPathSwap(StandingKnifeSkeleton.LyingOutline, PathUpright);
        pathInThot = PathCutting;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        var pool = SoundManager.Current;
        cutSound = pool?.cut ?? cutSound;
        doneSound = pool?.pop5 ?? doneSound;
    }

    /// <summary>One spice: the world x of its first and of its last cut; its number of cuts is the table's.</summary>
    public void SetSpan(ID onBoard, float startX, float endX) => cuts.Add(new ChopCut(onBoard, startX, endX, CutsOf[onBoard]));

    /// <summary>The step per cut of a spice, in world x.</summary>
    public Vector3 OffsetMove(ID onBoard) => cuts.Find(c => c.State == onBoard)?.Step ?? Vector3.Zero;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    /// <summary>Its way home never shows the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}
