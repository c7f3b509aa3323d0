using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>When a container completes its target during the pour.</summary>
public enum PourCompletes { AtStart, AtEnd, AtEvent, Never }

/// <summary>
/// A bowl, bottle or jug that pours: released on an allowed vessel it flies to its pouring position, plays its
/// pour animation with the pour sound, completes the vessel when the level says, and when the animation ends
/// flies home used up (state None), so no pair accepts it any more.
/// </summary>
public class PourContainer : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string Pour_Out = "Pour";
    /// <summary>The pouring position, in world space.</summary>
    public Vector3 pourPosition;
    public float flightDuration = 0.5f;
    /// <summary>Seconds from arrival to the pour sound ("ShowSound"); negative for no sound.</summary>
    public float soundDelay = 0.2f;
    public AudioClip? pourSound;
    public PourCompletes completeAt = PourCompletes.AtStart;
    public string completeEvent = "Appear";
    /// <summary>The state handed to the vessel; none hands over the container's own.</summary>
    public ID? completeWith;
    /// <summary>Whether the container ends its pour used up (state None); a level that keeps it clears this.</summary>
    public bool usedUp = true;
    /// <summary>Whether the collider goes off when it flies to the pour; a level that switches it itself clears this.</summary>
    public bool colliderOffInFlight = true;

    public PourContainer() { }

    /// <summary>
    /// A level's container: its pour animation, when it completes the vessel and with what, the delay of its pour
    /// sound (negative for none) and the animation event that completes it.
    /// </summary>
    protected PourContainer(string pourAnimation, PourCompletes completeAt, ID? completeWith = null, float soundDelay = 0.2f,
        string completeEvent = "Appear")
    {
        Pour_Out = pourAnimation;
        this.completeAt = completeAt;
        this.completeWith = completeWith;
        this.soundDelay = soundDelay;
        this.completeEvent = completeEvent;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        pourSound ??= Kit.Clip(Runtime, "pour-water");
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(FlyToPour, goHome: ReturnUnpoured);

    /// <summary>The flight home of a release that pours nothing; the base's is the drag base's own.</summary>
    protected virtual void ReturnUnpoured(bool withEmoji) => NotCorrectPosition(withEmoji);

    /// <summary>What the level adds as the container sets off to pour into the target.</summary>
    protected virtual void OnFlyingToPour(IngredientDrag target) { }

    void FlyToPour(IngredientDrag target)
    {
        OnFlyingToPour(target);
        TakePlace(target);
        if (colliderOffInFlight && collier != null) collier.Enabled = false;
        Node.Move(pourPosition, flightDuration).WithId(Node.InstanceId).OnComplete(StartPour);
    }

    void StartPour()
    {
        OnPourArrived();
        if (soundDelay >= 0f) Invoke(nameof(ShowSound), soundDelay);
        if (completeAt == PourCompletes.AtStart) CompleteTarget();
        if (skeletonAnim == null)
        {
            Finish();
            return;
        }
        var pour = skeletonAnim.Tracks.Play(0, Pour_Out);
        pour.EventReached += OnPourEvent;
        pour.Completed += PourEnded;
    }

    public void ShowSound() => Kit.PlayFx(pourSound);

    /// <summary>The state change the vessel receives, once.</summary>
    protected void CompleteTarget()
    {
        var target = ingredientCache;
        if (target == null) return;
        ingredientCache = null;
        target.Complete(completeWith ?? objectID);
    }

    /// <summary>What the level adds on arrival at the pouring position.</summary>
    protected virtual void OnPourArrived() { }

    /// <summary>The flight home after the pour; the base goes home without the emoji.</summary>
    protected virtual void FlyHome() => NotCorrectPosition(false);

    void OnPourEvent(Playback pour, AnimationEvent e)
    {
        if (completeAt == PourCompletes.AtEvent && e.Name == completeEvent) CompleteTarget();
    }

    void PourEnded(Playback pour)
    {
        pour.EventReached -= OnPourEvent;
        pour.Completed -= PourEnded;
        Finish();
    }

    void Finish()
    {
        if (completeAt == PourCompletes.AtEnd) CompleteTarget();
        ingredientCache = null;
        isCorrectPos = false;
        isCanDrag = true;
        if (usedUp) objectID = ID.None;
        FlyHome();
    }
}

/// <summary>
/// The pepper shaker: a container that shakes rather than pours. Its state is None from the moment it arrives,
/// the vessel is completed at the animation event "HatTieuXuatHien", and at the end the happy emoji shows at a
/// fixed place before it flies home.
/// </summary>
public class LoHatTieu : PourContainer
{
    public Vector3 emojiPosition;

    public LoHatTieu() : base("Shake", PourCompletes.AtEvent, soundDelay: 0f, completeEvent: "HatTieuXuatHien") { }

    protected override void OnPourArrived()
    {
        completeWith ??= objectID;
        objectID = ID.None;
    }

    protected override void FlyHome()
    {
        Manager?.PlayEmojiSetPos(true, emojiPosition);
        var home = parrentCache != null ? parrentCache.TransformPoint(oldPos) : oldPos;
        Node.Move(home, 0.5f).WithId(Node.InstanceId).OnComplete(() => NotCorrectPosition(false));
    }
}
