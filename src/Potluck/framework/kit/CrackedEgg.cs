using Potluck.Engine;

namespace Potluck;

/// <summary>
/// An egg that is cracked on its vessel: an allowed drop shows the cracking animation at the vessel, sets the
/// vessel's egg-added state, ends the drag and removes the egg. A refused pair sends it home without the emoji,
/// nothing under it with the emoji rule.
/// </summary>
public class CrackedEgg : IngredientDrag
{
    /// <summary>The cracking animation's object, kept hidden until the egg is dropped.</summary>
    public EggCrackAnimation? skeletonTrungHit;
    public ID eggAddedState = ID.None;

    /// <summary>The level's own steps at the drop (the vessel's other interaction stopped).</summary>
    protected virtual void OnCracked(IngredientDrag vessel) { }

    public override void OnMouseIngredientUp()
    {
        bool cracked = false;
        ReleaseOnto(vessel =>
        {
            Crack(vessel);
            cracked = true;
        });
        if (cracked) Runtime.Destroy(Node);
    }

    void Crack(IngredientDrag vessel)
    {
        isCanDrag = false;
        isCorrectPos = true;
        if (skeletonTrungHit != null)
        {
            skeletonTrungHit.chaoRan = vessel;
            skeletonTrungHit.Node.SetActive(true);
        }
        OnCracked(vessel);
        vessel.objectID = eggAddedState;
    }
}

/// <summary>
/// The cracking egg at its vessel: each time it is shown it plays "Hit" once and hides when that ends. Its event
/// "Crack" plays the crack sound; "Ani_Start_Egg_In_Shape" completes the vessel with the egg step's state and
/// plays the place sound.
/// </summary>
public class EggCrackAnimation : Component
{
    public SkeletonRenderer? skeletonAnim;
    public IngredientDrag? chaoRan;
    public ID eggStepState = ID.None;
    /// <summary>"crack" and "place" when the scene sets none.</summary>
    public AudioClip? crackSound, placeSound;

    protected override void OnCreate()
    {
        skeletonAnim ??= Get<SkeletonRenderer>();
        crackSound ??= Kit.Clip(Runtime, "crack");
        placeSound ??= Kit.Clip(Runtime, "place");
    }

    protected override void OnEnabled()
    {
        if (skeletonAnim == null) return;
        var hit = skeletonAnim.Tracks.Play(0, "Hit");
        hit.EventReached += OnEggEvent;
        hit.Completed += HitEnded;
    }

    void OnEggEvent(Playback hit, AnimationEvent e)
    {
        if (e.Name == "Crack") Kit.PlayFx(crackSound);
        else if (e.Name == "Ani_Start_Egg_In_Shape")
        {
            chaoRan?.Complete(eggStepState);
            Kit.PlayFx(placeSound);
        }
    }

    void HitEnded(Playback hit)
    {
        hit.EventReached -= OnEggEvent;
        hit.Completed -= HitEnded;
        Node.SetActive(false);
    }
}
