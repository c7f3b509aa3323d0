using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>What moves over a cut ingredient as it is cut.</summary>
public enum CutReveal
{
    /// <summary>A sprite mask: the whole picture shows inside it, the cut picture is uncovered beside it.</summary>
    SpriteMask,
    /// <summary>A cut line drawn on the whole picture, moved one step per stroke.</summary>
    CutLine,
}

/// <summary>
/// The ingredient side of a board knife: every <see cref="IngredientDrag.Complete"/> with its own on-board state is a
/// stroke (other values are ignored). The mask (or cut line) moves by <see cref="offsetMask"/> per stroke;
/// after the N-th only the cut picture shows, and the ingredient takes its cut state and whatever its level adds.
/// </summary>
public class MaskCutIngredient : IngredientDrag
{
    public CutReveal reveal = CutReveal.SpriteMask;
    public SpriteRenderer? sprNormal;
    public SpriteRenderer? sprCut;
    /// <summary>The mask, or the cut line in the cut-line form.</summary>
    public Node? trnSpriteMask;
    public int indexNumberCutting;
    public Vector3 offsetMask = new(0.15f, 0, 0);
    public int maxNumberBam = 10;
    /// <summary>The state in which it lies on the board and takes strokes.</summary>
    public ID onBoardState = ID.None;
    /// <summary>Its state once cut (None when the level uses it up).</summary>
    public ID? cutState;
    /// <summary>Draggable again once cut.</summary>
    public bool draggableWhenCut = true;

    /// <summary>The level's own steps on each stroke (a picture swapped, a slice shown); index counts from 1.</summary>
    protected virtual void OnStroke(int index) { }

    /// <summary>The level's own steps once cut (a director counter, the slide away).</summary>
    protected virtual void OnCut() { }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != onBoardState || objectID != onBoardState || indexNumberCutting >= maxNumberBam) return;
        if (indexNumberCutting == 0) FirstStroke();
        indexNumberCutting++;
        if (indexNumberCutting <= maxNumberBam - 1 && trnSpriteMask != null) trnSpriteMask.WorldPosition += offsetMask;
        OnStroke(indexNumberCutting);
        if (indexNumberCutting == maxNumberBam) LastStroke();
    }

    void FirstStroke()
    {
        trnSpriteMask?.SetActive(true);
        if (reveal != CutReveal.SpriteMask) return;
        if (sprCut != null) sprCut.Node.SetActive(true);
        if (sprNormal != null) sprNormal.MaskInteraction = MaskInteraction.VisibleInsideMask;
    }

    void LastStroke()
    {
        sprNormal?.Node.SetActive(false);
        if (sprCut != null)
        {
            sprCut.Node.SetActive(true);
            sprCut.MaskInteraction = MaskInteraction.None;
        }
        trnSpriteMask?.SetActive(false);
        if (cutState is { } state) objectID = state;
        if (draggableWhenCut) isCanDrag = true;
        OnCut();
    }
}
