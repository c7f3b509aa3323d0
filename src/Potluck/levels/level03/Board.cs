using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>The board: a target that is never dragged; it takes one ingredient at a time.</summary>
public sealed class Thot : IngredientDrag
{
    public override void OnAwake() => isCanDrag = false;

    /// <summary>With None the board is occupied: its collider goes off.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.None && collier != null) collier.Enabled = false;
    }
}

/// <summary>A bowl for one prepared ingredient; None once filled.</summary>
public sealed class Bat : IngredientDrag
{
    public override void OnAwake() => isCanDrag = false;
}

/// <summary>
/// The drop of the board's ingredients: onto the free board into its slot, or, once prepared, into a bowl,
/// which frees the board and counts one filled bowl for the director.
/// </summary>
public static class BoardDrop
{
    public static AudioClip? Drop2(Runtime runtime) => Kit.Clip(runtime, "place");

    /// <summary>Settles a board ingredient released on an allowed target; answers false for a target that is neither board nor bowl.</summary>
    public static bool Settle(IngredientDrag item, IngredientDrag target, Vector3 posInThot, ID onBoardState, Action? onBoard = null)
    {
        if (target is Thot board) PutOnBoard(item, board, posInThot, onBoardState, onBoard);
        else if (target is Bat bowl) PutInBowl(item, bowl);
        else return false;
        return true;
    }

    static void Take(IngredientDrag item, IngredientDrag target)
    {
        item.isCanDrag = false;
        item.isCorrectPos = true;
        item.Node.SetParent(target.Node, true);
        item.parrentCache = target.Node;
    }

    static void PutOnBoard(IngredientDrag item, Thot board, Vector3 slot, ID onBoardState, Action? onBoard)
    {
        Take(item, board);
        item.Node.MoveLocal(slot, 0.3f).WithId(item.Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Drop2(item.Runtime));
            board.Complete(ID.None);
            Kit.PlacingShake(item.Node);
            item.objectID = onBoardState;
            item.ResetSortingGroup(true);
            onBoard?.Invoke();
        });
    }

    static void PutInBowl(IngredientDrag item, Bat bowl)
    {
        var board = item.parrentCache?.Get<Thot>();
        Take(item, bowl);
        item.Node.MoveLocal(Vector3.Zero, 0.3f).WithId(item.Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Drop2(item.Runtime));
            bowl.Complete(ID.None);
            Kit.PlacingShake(item.Node);
            board?.collier.Enable(true);
            bowl.objectID = ID.None;
            item.ResetSortingGroup(true);
            ControlTween.THIS?.InCreaseNumberStepScene2();
        });
    }
}

/// <summary>
/// The tomato and the onion: put on the board, sliced by the knife's first cut (a shake, the sliced picture and
/// another shake), then chopped in ten strokes that uncover the chopped picture; chopped, the board is free to
/// be written again and the ingredient goes into a bowl.
/// </summary>
public abstract class CutVegetable : MaskCutIngredient
{
    /// <summary>The sliced picture that the slicing cut shows.</summary>
    public Sprite? sprThai;
    public ParticleEmitter? parThai;
    public Vector3 posInThot;
    /// <summary>On the board, before the slicing cut.</summary>
    public ID onBoard;

    protected CutVegetable(ID onBoard, ID cut)
    {
        this.onBoard = onBoard;
        onBoardState = cut;
        offsetMask = new Vector3(0.14f, 0, 0);
        maxNumberBam = 10;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target => BoardDrop.Settle(this, target, posInThot, onBoard));

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == onBoard && objectID == onBoard) Slice();
        else base.Complete(ingredientResult);
    }

    void Slice()
    {
        parThai?.Play();
        Shake().OnComplete(() =>
        {
            if (sprNormal != null && sprThai != null) sprNormal.Sprite = sprThai;
            Shake();
        });
    }

    Tween Shake() => Kit.PlacingShake(Node).WithId(Node.InstanceId);

    protected override void OnCut()
    {
        oldPos = Node.LocalPosition;
        if (parrentCache?.Get<Thot>() is { } board) board.objectID = ID.Lv3_Thot;
    }
}

public sealed class CaChua : CutVegetable
{
    public CaChua() : base(ID.Lv3_CaChuaTrenThot, ID.Lv3_CaChuaDaThai) { }
}

public sealed class HanhTay : CutVegetable
{
    public HanhTay() : base(ID.Lv3_HanhTayTrenThot, ID.Lv3_HanhTayDaThai) { }
}

/// <summary>The basil sprig: put on the board, it loses a leaf per tap; with three leaves picked it goes into a bowl.</summary>
public sealed class HungQue : IngredientDrag
{
    public readonly List<Node> listLeaf = new();
    public readonly List<ParticleEmitter> listPar = new();
    public Vector3 posInThot;
    public int numberLeaf;
    public AudioClip? leaf;

    public override void OnAwake() => leaf ??= Kit.Clip(Runtime, "pop");

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(target => BoardDrop.Settle(this, target, posInThot, ID.Lv3_HungQueTrenThot, OnBoard));

    /// <summary>On the board it is home there, and each leaf may be tapped off by itself.</summary>
    void OnBoard()
    {
        oldPos = posInThot;
        foreach (var node in listLeaf) node.Get<LaHungQue>()?.CanMouseDown();
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) PickLeaf();
    }

    /// <summary>The next leaf off, while the sprig lies on the board with leaves left.</summary>
    public void PickLeaf() => PickLeaf(listLeaf.FindIndex(node => node.ActiveSelf));

    /// <summary>That leaf off, tapped by itself.</summary>
    public void PickLeaf(Node tapped) => PickLeaf(listLeaf.IndexOf(tapped));

    void PickLeaf(int index)
    {
        if (objectID != ID.Lv3_HungQueTrenThot || numberLeaf > 2 || index < 0 || !listLeaf[index].ActiveSelf) return;
        Kit.PlayFx(leaf);
        Kit.PlacingShake(Node);
        listLeaf[index].Get<LaHungQue>()?.Picked();
        listLeaf[index].SetActive(false);
        if (index < listPar.Count) listPar[index].Play();
        numberLeaf++;
        if (numberLeaf < 3) return;
        objectID = ID.Lv3_HungQueDaNhat;
        isCanDrag = true;
    }
}

/// <summary>
/// A basil leaf with its own tap area, open once the sprig lies on the board: a tap picks this leaf off, its bits
/// fly and its outline goes off.
/// </summary>
public sealed class LaHungQue : Component
{
    public OutlineCollider? polygon;
    public HungQue? hungQue;
    public bool isCanMouseDown;
    public ParticleEmitter? parLeaf;

    protected override void OnCreate()
    {
        polygon ??= Get<OutlineCollider>();
        hungQue ??= Node.Parent?.Get<HungQue>();
    }

    /// <summary>From now a tap on the leaf picks it.</summary>
    public void CanMouseDown()
    {
        isCanMouseDown = true;
        polygon.Enable(true);
    }

    protected override void OnPointerPress()
    {
        if (isCanMouseDown && !ObjectPooling.PointerOverUi) hungQue?.PickLeaf(Node);
    }

    /// <summary>Picked: it takes no more taps.</summary>
    public void Picked()
    {
        isCanMouseDown = false;
        polygon.Enable(false);
    }
}
