using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A knife with an animated blade: it hears its blade's animation events while it lives, takes its carried pose
/// when it is picked up and its resting pose when a drag ends anywhere but at its work. What a cut does is the
/// level's, or the kit knife's built on it.
/// </summary>
public abstract class BladeKnife : IngredientDrag
{
    public SkeletonRenderer? skeletonDao;

    /// <summary>The blade's animation while carried.</summary>
    protected abstract string CarriedPose { get; }

    /// <summary>The blade's animation at rest.</summary>
    protected abstract string RestingPose { get; }

    /// <summary>An event of the blade's animations (a cut landing, the end of a stroke).</summary>
    protected virtual void OnBladeEvent(Playback playback, AnimationEvent e) { }

    public override void OnAwake()
    {
        base.OnAwake();
        if (skeletonDao != null) skeletonDao.Tracks.EventReached += OnBladeEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonDao != null && !skeletonDao.IsDestroyed) skeletonDao.Tracks.EventReached -= OnBladeEvent;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        skeletonDao?.Tracks.Play(0, CarriedPose);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (isCorrectPos) return;
        skeletonDao?.Tracks.Clear(0);
        skeletonDao?.Tracks.Play(0, RestingPose);
    }

    /// <summary>
    /// Back home after its cutting: under its home again in its resting pose, back in place in 0.5 s, then
    /// draggable with its sorting restored; <paramref name="atHome"/> runs last.
    /// </summary>
    protected void ReturnHome(Action atHome)
    {
        if (HasHome) Node.SetParent(parrentCache, true);
        skeletonDao?.Tracks.Play(0, RestingPose);
        Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            isCorrectPos = false;
            ResetSortingGroup(true);
            atHome();
        });
    }
}
