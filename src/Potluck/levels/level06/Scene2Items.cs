using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>
/// The board knife: ten chops across each ingredient, three lengthwise strokes along the chashu that stop three
/// quarters of the way. The first stroke comes with the drop, each further one with a tap on the knife.
/// </summary>
public sealed class Dao : ChopKnife
{
    public float startPosThitSong, endPosThitSong, startPosThitChasu, endPosThitChasu, startPosHanh, endPosHanh;
    public float startPosHanhBaro, endPosHanhBaro, startPosHanhTay, endPosHanhTay, startPosGungToi, endPosGungToi;

    /// <summary>Fills the knife's cut table from the start and end x of each ingredient; call once they are set.</summary>
    public void BuildCuts()
    {
        cuts.Clear();
        cuts.Add(new ChopCut(ID.Lv6_ThitSongTrenThot, startPosThitSong, endPosThitSong, 10));
        // Three strokes at a quarter of the range each: the knife ends three quarters of the way along.
        cuts.Add(new ChopCut(ID.Lv6_ThitChasuTrenThot, startPosThitChasu, startPosThitChasu + (endPosThitChasu - startPosThitChasu) * 0.75f, 3, true));
        cuts.Add(new ChopCut(ID.Lv6_HanhLaTrenThot, startPosHanh, endPosHanh, 10));
        cuts.Add(new ChopCut(ID.Lv6_HanhBaroTrenThot, startPosHanhBaro, endPosHanhBaro, 10));
        cuts.Add(new ChopCut(ID.Lv6_HanhTayTrenThot, startPosHanhTay, endPosHanhTay, 10));
        cuts.Add(new ChopCut(ID.Lv6_GungToiTrenThot, startPosGungToi, endPosGungToi, 10));
    }

    public override void OnAwake()
    {
        var clips = SoundManager.Current;
        cutSound = clips?.cut;
        cut2Sound = clips?.cut2;
        doneSound = clips?.pop5;
        base.OnAwake();
    }
}

/// <summary>
/// An ingredient cut on the board: dropped on the free board it settles there and takes its on-board state; the
/// knife's strokes uncover its cut picture; after the last one it frees the board, tells the director and slides
/// off to the right, where it is removed.
/// </summary>
public abstract class ThotIngredient : MaskCutIngredient
{
    public Vector3 posInThot;
    /// <summary>The z angle its whole picture turns to on the board, when it turns.</summary>
    public float? boardAngle;

    static SoundManager? Clips => SoundManager.Current;

    protected ThotIngredient()
    {
        draggableWhenCut = false;
        cutState = ID.None;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOnBoard);

    void PlaceOnBoard(IngredientDrag board)
    {
        SettleUnder(board);
        if (boardAngle is { } angle && sprNormal != null) sprNormal.Node.RotateLocal(new Vector3(0, 0, angle), 0.3f);
        Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Clips?.place);
            board.Complete(ID.None);
            board.collier.Enable(false);
            Kit.PlacingShake(Node);
            objectID = onBoardState;
            ResetSortingGroup(true);
        });
    }

    protected override void OnCut()
    {
        oldPos = Node.LocalPosition;
        ControlTween.THIS?.CheckLockScene2();
        ingredientCache?.collier.Enable(true);
        Invoke(nameof(SlideOff), 0.5f);
    }

    public void SlideOff()
    {
        Node.MoveLocal(Node.LocalPosition + new Vector3(SceneSlide.SceneWidth, 0, 0), 1f).OnComplete(() =>
        {
            ControlTween.THIS?.CheckCompleteScene2();
            Runtime.Destroy(Node);
        });
    }
}

/// <summary>Raw pork: after its last cut its collider goes off and its state stays on-board.</summary>
public sealed class ThitSong : ThotIngredient
{
    public ThitSong()
    {
        onBoardState = ID.Lv6_ThitSongTrenThot;
        offsetMask = new Vector3(0.2f, 0, 0);
        cutState = null;
    }

    protected override void OnCut()
    {
        SetTouchable(false);
        base.OnCut();
    }
}

/// <summary>Chashu pork: three lengthwise strokes; the mask moves by its own list of steps (entries 1 and 2).</summary>
public sealed class ThitChasu : ThotIngredient
{
    public Vector3[] offsetMasks = { Vector3.Zero, new(0.3f, 0, 0), new(0.3f, 0, 0) };

    public ThitChasu()
    {
        onBoardState = ID.Lv6_ThitChasuTrenThot;
        maxNumberBam = 3;
    }

    public override void Complete(ID ingredientResult)
    {
        int next = indexNumberCutting + 1;
        if (next < offsetMasks.Length) offsetMask = offsetMasks[next];
        base.Complete(ingredientResult);
    }
}

/// <summary>Green onion: turns to 17 degrees on the board.</summary>
public sealed class HanhLa : ThotIngredient
{
    public HanhLa()
    {
        onBoardState = ID.Lv6_HanhLaTrenThot;
        offsetMask = new Vector3(0.24f, 0, 0);
        boardAngle = 17f;
    }
}

/// <summary>Leek: turns to 22 degrees on the board.</summary>
public sealed class HanhBaro : ThotIngredient
{
    public HanhBaro()
    {
        onBoardState = ID.Lv6_HanhBaroTrenThot;
        offsetMask = new Vector3(0.2f, 0, 0);
        boardAngle = 22f;
    }
}

public sealed class HanhTay : ThotIngredient
{
    public HanhTay()
    {
        onBoardState = ID.Lv6_HanhTayTrenThot;
        offsetMask = new Vector3(0.15f, 0, 0);
    }
}

public sealed class GungToi : ThotIngredient
{
    public GungToi()
    {
        onBoardState = ID.Lv6_GungToiTrenThot;
        offsetMask = new Vector3(0.15f, 0, 0);
    }
}
