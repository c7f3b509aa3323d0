using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The sink's plug: dragged into the basin it closes it and makes the tap usable; later, when its level allows it
/// (<see cref="isCanUsing"/>), a press lifts it, with the happy emoji unless the level does without, and the basin
/// drains.
/// </summary>
public class NapBitCong : DropOnTargetItem
{
    public VoiNuoc? voiNuoc;
    public bool isCanUsing;
    /// <summary>Played on arrival in the basin; "place" when the scene sets none.</summary>
    public AudioClip? closeSound;
    /// <summary>The local height the plug is lifted to when pressed; each level gives its own.</summary>
    public float liftedY = 1.9f;
    public bool emojiWhenPulled = true;

    public NapBitCong()
    {
        placeDuration = 0.1f;
        colliderOnWhenPlaced = true;
    }

    /// <summary>The basin slot, local to the basin.</summary>
    public Vector3 posInChau { get => slot; set => slot = value; }

    public override void OnAwake()
    {
        base.OnAwake();
        closeSound ??= Kit.Clip(Runtime, "place");
        placeSound = closeSound;
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        if (voiNuoc != null) voiNuoc.isCanUsing = true;
        SetSortingOrder(-1);
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (!isCanUsing) return;
        isCanUsing = false;
        if (emojiWhenPulled) GameManager.THIS?.PlayEmoji(true);
        Node.MoveLocalY(liftedY, 0.3f);
        voiNuoc?.Drainage();
    }
}

/// <summary>
/// The sink's tap: usable once the plug is in; the first press fills the basin and 2 s later cleans every washable
/// item lying in it; it fills only once. <see cref="Drainage"/> plays the draining and raises <see cref="Drained"/>.
/// </summary>
public class VoiNuoc : Component
{
    public bool isCanUsing;
    public bool isFullWater;
    public bool isOn;
    public SkeletonRenderer? skeletonAnim;
    public IngredientDrag? chauRua;
    public ID fullState = ID.None;
    public float cleanDelay = 2f;
    /// <summary>Whether a press before the plug is in shows the angry emoji; otherwise it does nothing.</summary>
    public bool emojiWhileShut;
    /// <summary>"faucet", "tap-water" and "drain" when the scene sets none.</summary>
    public AudioClip? tapSound, waterLoop, drainSound;

    /// <summary>The director's scene change once the basin has drained.</summary>
    public event Action? Drained;

    protected override void OnCreate()
    {
        skeletonAnim ??= Get<SkeletonRenderer>();
        tapSound ??= Kit.Clip(Runtime, "faucet");
        waterLoop ??= Kit.Clip(Runtime, "tap-water");
        drainSound ??= Kit.Clip(Runtime, "drain");
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (!isCanUsing)
        {
            if (emojiWhileShut) GameManager.THIS?.PlayEmoji(false);
            return;
        }
        if (isOn) return;
        isOn = true;
        if (skeletonAnim != null)
        {
            skeletonAnim.Tracks.Play(0, "Step2_Start");
            skeletonAnim.Tracks.Enqueue(0, "Step2_Idle_OffWater", true);
        }
        if (isFullWater) return;
        isFullWater = true;
        Kit.PlayFx(tapSound);
        Kit.StartLoop(chauRua?.audioSource, waterLoop);
        if (chauRua != null) chauRua.objectID = fullState;
        Invoke(nameof(CleanBasin), cleanDelay);
    }

    public void CleanBasin()
    {
        Kit.PlayFx(tapSound);
        Kit.StopLoop(chauRua?.audioSource);
        if (chauRua != null) Wash(chauRua);
    }

    /// <summary>The running water's cleaning of what lies in the basin: every washable item resting in it.</summary>
    protected virtual void Wash(IngredientDrag basin)
    {
        foreach (var item in basin.Node.GetAllInChildren<WashableItem>())
            if (item.isCorrectPos) item.Clean();
    }

    /// <summary>The level's own steps as the basin starts to drain.</summary>
    protected virtual void OnDraining() { }

    public void Drainage()
    {
        OnDraining();
        Kit.PlayFx(drainSound);
        if (skeletonAnim == null)
        {
            Drained?.Invoke();
            return;
        }
        skeletonAnim.Tracks.Play(0, "Step5").Completed += _ => Drained?.Invoke();
    }
}

/// <summary>An item washed in the basin: laid in it like a placed item, cleaned once by the tap's water.</summary>
public class WashableItem : DropOnTargetItem
{
    public ID cleanState = ID.None;
    public Node? objDirty, objClean;
    public ParticleEmitter? parClean;
    public bool isClean;
    /// <summary>"sparkle" when the scene sets none.</summary>
    public AudioClip? magicSound;

    public override void OnAwake()
    {
        base.OnAwake();
        magicSound ??= Kit.Clip(Runtime, "sparkle");
    }

    public void Clean()
    {
        if (isClean) return;
        isClean = true;
        Kit.PlayFx(magicSound);
        objectID = cleanState;
        objDirty?.SetActive(false);
        objClean?.SetActive(true);
        parClean?.Play();
        isCorrectPos = false;
        isCanDrag = true;
        ResetSortingGroup(true);
    }
}
