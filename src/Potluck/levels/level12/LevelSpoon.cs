using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// What the level's spoons share: their own input loop (the base's pick rule and pointer following, but
/// no test of the user interface), the fill check while carried, the carried and resting outlines, and the
/// flight home that drops the spoonful, turns upright and restores the resting outline.
/// </summary>
public abstract class LevelSpoon : IngredientDrag
{
    /// <summary>-1 while empty, else what the spoon holds.</summary>
    public int indexStep = -1;
    public Node[] objSteps = Array.Empty<Node>();
    public IngredientDrag? ingredientCache;
    public Vector2[] pathNormal = Array.Empty<Vector2>();
    public Vector2[] pathMove = Array.Empty<Vector2>();

    /// <summary>The tilt over what it empties into.</summary>
    public static readonly Vector3 Tilt = new(0, 0, 27f);

    public override void OnAwake()
    {
        base.OnAwake();
        HideSpoonfuls();
    }

    public override void OnUpdate() => OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        ColliderPathSwap.Use(this, pathMove);
    }

    /// <summary>Each carried frame: an empty spoon over a source it pairs with fills.</summary>
    public override void OnDrag()
    {
        if (indexStep == -1 && currentTargetInteractive is { } target) Fill(target);
    }

    protected abstract void Fill(IngredientDrag target);

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        Release(manager, currentTargetInteractive);
        manager.EndDrag(this);
    }

    /// <summary>What a release does, before the drag ends.</summary>
    protected abstract void Release(GameManager manager, IngredientDrag? target);

    protected bool Allowed(IngredientDrag target) => Manager?.recipeStep.IsCorrectInteractive(objectID, target.objectID) ?? false;

    /// <summary>Whether a return asked to show the emoji shows it.</summary>
    protected virtual bool EmojiOnReturn(bool asked) => false;

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        if (EmojiOnReturn(isShowEmoji)) Manager?.PlayEmoji(false);
        currentTargetInteractive = null;
        isMoveNotCorrectPosition = true;
        processedObjects.Clear();
        HideSpoonfuls();
        indexStep = -1;
        int id = Node.InstanceId;
        bool home = parrentCache != null && !parrentCache.IsDestroyed;
        if (home) Node.SetParent(parrentCache, true);
        (home ? Node.RotateLocal(Vector3.Zero, 0.5f) : Node.Rotate(Vector3.Zero, 0.5f)).WithId(id);
        var move = home ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        move.WithId(id).OnComplete(() =>
        {
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
            AtHome();
        });
    }

    /// <summary>Back home: the resting outline, and whatever look the spoon has at rest.</summary>
    protected virtual void AtHome() => ColliderPathSwap.Use(this, pathNormal);

    /// <summary>Shows the spoonful of that kind and hides the others.</summary>
    protected void ShowSpoonful(int kind)
    {
        indexStep = kind;
        for (int i = 0; i < objSteps.Length; i++) objSteps[i].SetActive(i == kind);
    }

    protected void HideSpoonfuls()
    {
        foreach (var spoonful in objSteps) spoonful.SetActive(false);
    }

    /// <summary>Empty again and free to be carried.</summary>
    protected void Emptied()
    {
        isCanDrag = true;
        HideSpoonfuls();
        indexStep = -1;
    }

    /// <summary>Tilts and moves over the world point together, in 0.5 s, then does what follows.</summary>
    protected void TiltOver(Vector3 at, Action then)
    {
        int id = Node.InstanceId;
        Node.RotateLocal(Tilt, 0.5f).WithId(id);
        Node.Move(at, 0.5f).WithId(id).OnComplete(then);
    }
}
