using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A skimmer that lifts what cooks in its vessel and lays it on a plate: carried over the vessel while it is in
/// the state to be skimmed, the vessel shows its lifted state and the load shows on the skimmer with the placing
/// shake; carried on over the plate, it completes the plate and is used up. Let go anywhere while loaded, it flies
/// home the base way and the load drops back into the vessel. It runs its own copy of the input loop.
/// </summary>
public abstract class LiftingSkimmer : IngredientDrag
{
    /// <summary>-1 while empty, 1 while it carries the load.</summary>
    public int indexStep = -1;
    /// <summary>The vessel's skeleton, which shows the lift and the drop back.</summary>
    public SkeletonRenderer? skeletonChao;

    readonly ID vesselReady, plate;
    readonly string liftAnimation, dropBackAnimation;

    protected LiftingSkimmer(ID vesselReady, string liftAnimation, string dropBackAnimation, ID plate)
    {
        this.vesselReady = vesselReady;
        this.liftAnimation = liftAnimation;
        this.dropBackAnimation = dropBackAnimation;
        this.plate = plate;
    }

    /// <summary>What the skimmer shows while it carries the load.</summary>
    protected abstract Node? Load { get; }

    public bool Loaded => indexStep == 1;

    public override void OnUpdate() => OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (target == null || Manager is not { } manager || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        if (target.objectID == vesselReady && !Loaded) Lift();
        else if (target.objectID == plate && Loaded) LayOn(target);
    }

    void Lift()
    {
        skeletonChao?.Tracks.Play(0, liftAnimation, true);
        if (Load is { } load)
        {
            load.SetActive(true);
            Kit.PlacingShake(load);
        }
        indexStep = 1;
    }

    void LayOn(IngredientDrag target)
    {
        target.Complete(objectID);
        Load?.SetActive(false);
        indexStep = -1;
        objectID = ID.None;
        ForceStopDrag(true);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        if (!Loaded) return;
        skeletonChao?.Tracks.Play(0, dropBackAnimation, true);
        indexStep = -1;
        Load?.SetActive(false);
    }
}
