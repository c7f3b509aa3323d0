using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// An ingredient cut on a board: laid on the board it settles in its slot at 1.2 times its size, its home from then
/// on, closes the board to other ingredients and takes its on-board state, in which each knife stroke cuts it; where
/// it goes once cut is its own second target.
/// </summary>
public abstract class BoardIngredient : MaskCutIngredient
{
    /// <summary>Its slot on the board, local to the board.</summary>
    public Vector3 posInThot;
    /// <summary>Whether it is turned straight as it goes onto the board.</summary>
    protected bool straightensOnBoard;

    /// <summary>The state it takes on the board, in which the knife cuts it.</summary>
    public ID targetIDTrenThot { get => onBoardState; set => onBoardState = value; }

    /// <summary>Its second target: the level's steps once it is dropped there while allowed.</summary>
    protected abstract void DropOnOther(IngredientDrag target);

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (target.objectID == ID.Lv21_Thot)
        {
            SettleUnder(target, posInThot);
            OntoBoard(target);
            return;
        }
        SettleUnder(target);
        DropOnOther(target);
    });

    void OntoBoard(IngredientDrag board)
    {
        if (straightensOnBoard)
        {
            Node.RotateLocal(Vector3.Zero, 0.1f);
            oldRotate = Vector3.Zero;
        }
        Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            Node.LocalScale = new Vector3(1.2f);
            board.collier.Enable(false);
            Kit.PlacingShake(Node);
            objectID = onBoardState;
            ResetSortingGroup(true);
        });
    }
}

/// <summary>
/// A board knife of this level: the kit's knife with its resting, lifted and chopping animations named, its first
/// stroke coming by itself, and the kinds it cuts built from the first and last cut of each; it cuts nothing else.
/// </summary>
public abstract class BoardKnife : ChopKnife
{
    public static readonly Vector2[] PathMove = { new(-1.7128f, 1.2891f), new(1.7596f, 1.3158f), new(1.7498f, -0.5733f), new(-1.7229f, -0.5791f) };

    protected BoardKnife(string resting, string lifted)
    {
        Bam = "Thai";
        IdleThangDung = resting;
        IdleThangDungToDoc = lifted;
        pathInThot = PathMove;
    }

    /// <summary>The kinds it cuts: each one's on-board state, first and last cut x and strokes.</summary>
    protected abstract IEnumerable<ChopCut> Kinds();

    public override void OnAwake()
    {
        base.OnAwake();
        cuts.Clear();
        cuts.AddRange(Kinds());
        cutSound = SoundManager.Current?.cut ?? cutSound;
        doneSound = SoundManager.Current?.pop5 ?? doneSound;
    }
}
