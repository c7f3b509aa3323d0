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
    public Vector2[] pathNormal = Array.Empty<Vector2>();
    public Vector2[] pathMove = Array.Empty<Vector2>();

    public override void OnAwake()
    {
        base.OnAwake();
        HideSpoonfuls();
    }

    public override void OnUpdate() => OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);

    protected override Vector2[]? CarriedPath => pathMove;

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
        HideSpoonfuls();
        indexStep = -1;
        LevelSpoons.FlyHome(this, AtHome);
    }

    /// <summary>Back home: the resting outline, and whatever look the spoon has at rest.</summary>
    protected virtual void AtHome() => ColliderPathSwap.Use(this, pathNormal);

    protected void ShowSpoonful(int kind) => indexStep = LevelSpoons.Show(objSteps, kind);

    protected void HideSpoonfuls() => LevelSpoons.Hide(objSteps);

    /// <summary>Empty again and free to be carried.</summary>
    protected void Emptied()
    {
        isCanDrag = true;
        HideSpoonfuls();
        indexStep = -1;
    }

    protected void TiltOver(Vector3 at, Action then) => LevelSpoons.TiltOver(this, at, then);
}

/// <summary>What every spoon of the level does alike: its spoonfuls, the tilt over what it serves and the way home.</summary>
public static class LevelSpoons
{
    /// <summary>The tilt over what it empties into.</summary>
    public static readonly Vector3 Tilt = new(0, 0, 27f);

    /// <summary>Shows the spoonful of that kind and hides the others; answers the kind.</summary>
    public static int Show(Node[] spoonfuls, int kind)
    {
        for (int i = 0; i < spoonfuls.Length; i++) spoonfuls[i].SetActive(i == kind);
        return kind;
    }

    public static void Hide(Node[] spoonfuls)
    {
        foreach (var spoonful in spoonfuls) spoonful.SetActive(false);
    }

    /// <summary>Tilts and moves over the world point together, in 0.5 s, then does what follows.</summary>
    public static void TiltOver(IngredientDrag spoon, Vector3 at, Action then)
    {
        int id = spoon.Node.InstanceId;
        spoon.Node.RotateLocal(Tilt, 0.5f).WithId(id);
        spoon.Node.Move(at, 0.5f).WithId(id).OnComplete(then);
    }

    /// <summary>
    /// The way home: upright and back to the home position in 0.5 s, under the home parent when there is one;
    /// on arrival the resting order and collider return and the spoon's own resting look follows.
    /// </summary>
    public static void FlyHome(IngredientDrag spoon, Action atHome)
    {
        spoon.isMoveNotCorrectPosition = true;
        var node = spoon.Node;
        int id = node.InstanceId;
        var parent = spoon.parrentCache;
        bool home = parent != null && !parent.IsDestroyed;
        if (home) node.SetParent(parent, true);
        (home ? node.RotateLocal(Vector3.Zero, 0.5f) : node.Rotate(Vector3.Zero, 0.5f)).WithId(id);
        var move = home ? node.MoveLocal(spoon.oldPos, 0.5f) : node.Move(spoon.oldPos, 0.5f);
        move.WithId(id).OnComplete(() =>
        {
            spoon.ResetSortingGroup(true);
            spoon.isMoveNotCorrectPosition = false;
            atHome();
        });
    }
}
