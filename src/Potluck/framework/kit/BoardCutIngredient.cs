using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// An ingredient of a board scene: laid on the board it turns straight, settles into its slot and switches the
/// board off (one ingredient on the board at a time); cut by the knife it is draggable again, its home now its
/// place on the board, and goes into its bowl or onto its plate, which frees the board. Any other allowed target
/// sends it home.
/// </summary>
public class BoardCutIngredient : MaskCutIngredient
{
    /// <summary>Its slot on the board, local to the board.</summary>
    public Vector3 posInThot;
    /// <summary>Its slot in its bowl or on its plate.</summary>
    public Vector3 posInBat;
    public Collider? colliderThot;
    /// <summary>The board's state.</summary>
    public ID boardState = ID.None;
    /// <summary>The state of the bowl or plate it goes to once cut.</summary>
    public ID bowlState = ID.None;
    /// <summary>Its state once laid on the board; None takes its on-board state.</summary>
    public ID placedState = ID.None;
    /// <summary>Whether the bowl or plate takes nothing more once it holds the ingredient.</summary>
    public bool closesBowl = true;
    /// <summary>Played on each landing; "place" when the level sets none.</summary>
    public AudioClip? placeSound;

    public BoardCutIngredient() { }

    /// <summary>One kind of ingredient: its states on the board and once cut, the mask's step per stroke and its strokes.</summary>
    protected BoardCutIngredient(ID onBoard, ID cut, float maskStep, int strokes)
    {
        onBoardState = onBoard;
        cutState = cut;
        offsetMask = new Vector3(maskStep, 0, 0);
        maxNumberBam = strokes;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound ??= Kit.Clip(Runtime, "place");
    }

    /// <summary>The level's own steps once it lies on the board.</summary>
    protected virtual void OnLaidOnBoard() { }

    /// <summary>The level's own steps once it rests in its bowl (a report to the bowl, the director's count).</summary>
    protected virtual void OnInBowl(IngredientDrag bowl) { }

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle);

    bool Settle(IngredientDrag target)
    {
        if (target.objectID == boardState) LayOnBoard(target);
        else if (target.objectID == bowlState) PutInBowl(target);
        else return false;
        return true;
    }

    void Take(IngredientDrag target)
    {
        SettleUnder(target);
    }

    void LayOnBoard(IngredientDrag board)
    {
        Take(board);
        oldRotate = Vector3.Zero;
        Node.RotateLocal(Vector3.Zero, 0.1f);
        Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(placeSound);
            colliderThot.Enable(false);
            Kit.PlacingShake(Node);
            objectID = placedState == ID.None ? onBoardState : placedState;
            ResetSortingGroup(true);
            OnLaidOnBoard();
        });
    }

    /// <summary>The last cut: its place on the board becomes its home.</summary>
    protected override void OnCut() => oldPos = Node.LocalPosition;

    void PutInBowl(IngredientDrag bowl)
    {
        Take(bowl);
        Node.MoveLocal(posInBat, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            colliderThot.Enable(true);
            if (closesBowl && bowl.collier != null) bowl.collier.Enabled = false;
            Kit.PlayFx(placeSound);
            OnInBowl(bowl);
            ResetSortingGroup(true);
        });
    }
}
