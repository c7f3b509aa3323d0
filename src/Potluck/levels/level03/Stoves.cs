using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>A stove: never dragged; the knob on it writes its state.</summary>
public sealed class Bep : IngredientDrag
{
    public override void OnAwake()
    {
        isCanDrag = false;
        objectID = ID.Lv2_BepTat;
    }
}

/// <summary>
/// A pot that stands on a stove and heats its water or oil once both the flame and the liquid are there: the
/// liquid spreads over 1.7 s, the heating starts from whichever came last, and <see cref="heatingDelay"/>
/// later the pot boils or sizzles. The heating starts once however the stove is toggled meanwhile.
/// </summary>
public abstract class BoilingPot : IngredientDrag
{
    public SpriteRenderer? sprNuocTrongXoong;
    public SkeletonRenderer? skeletonNuocSoi;
    public ParticleEmitter? parNuocSoi;
    public bool isBepBat;
    public bool isHeating;
    public NutBatTatBep? nutBatTatBep;
    /// <summary>The boiling or sizzling loop on the pot's own source.</summary>
    public AudioClip? heatLoop;
    public float heatingDelay = 1.5f;

    /// <summary>The water or oil is in (or pouring).</summary>
    public abstract bool HasLiquid { get; }

    public override void OnAwake() => isCanDrag = false;

    /// <summary>What the pot changes as soon as the heating starts.</summary>
    protected virtual void OnHeatingStarted() { }

    /// <summary>What the pot changes when it boils.</summary>
    protected virtual void OnHot() { }

    /// <summary>
    /// The liquid spreads: after 0.5 s it grows to full size in 1.2 s while it turns opaque in 0.5 s; if the
    /// stove is lit by then the knob locks and the heating starts.
    /// </summary>
    protected void SpreadLiquid()
    {
        var liquid = sprNuocTrongXoong;
        if (liquid == null)
        {
            LiquidSpread();
            return;
        }
        liquid.Node.SetActive(true);
        Runtime.Tweens.CreateSequence().Wait(0.5f)
            .Then(liquid.Node.ScaleTo(1f, 1.2f))
            .At(0.5f, liquid.Fade(1f, 0.5f))
            .OnComplete(LiquidSpread);
    }

    void LiquidSpread()
    {
        if (!isBepBat) return;
        LockKnob();
        StartHeating();
    }

    public void LockKnob()
    {
        nutBatTatBep?.circleCollider.Enable(false);
    }

    /// <summary>Starts the heating, once.</summary>
    public void StartHeating()
    {
        if (isHeating) return;
        isHeating = true;
        OnHeatingStarted();
        Invoke(nameof(Boil), heatingDelay);
    }

    public void Boil()
    {
        Kit.StartLoop(audioSource, heatLoop);
        if (skeletonNuocSoi != null)
        {
            skeletonNuocSoi.Node.SetActive(true);
            skeletonNuocSoi.Tracks.Play(0, "Idle", true);
        }
        parNuocSoi?.Play();
        OnHot();
    }

    /// <summary>The stove went off for good: the loop stops and the boiling surface goes.</summary>
    public virtual void TatBep()
    {
        CancelInvoke(nameof(Boil));
        Kit.StopLoop(audioSource);
        skeletonNuocSoi?.Node.SetActive(false);
        parNuocSoi?.Stop();
    }
}

/// <summary>
/// A stove knob: a tap toggles the flame, the stove's state and the pot's stove flag; lighting a stove whose
/// pot holds its liquid locks the knob and starts the heating. Once <see cref="isCanOff"/> is set, a tap turns
/// the stove off for good, takes the drag lock and moves the level on; the knob then takes no more taps.
/// </summary>
public class NutBatTatBep : PanStoveKnob
{
    public IngredientDrag? bep;
    public BoilingPot? xoong;
    public AudioClip? tap;

    public NutBatTatBep()
    {
        locksWhenOff = true;
        emojiWhenOff = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bep ??= Node.Parent?.GetInParent<IngredientDrag>();
        tap ??= Kit.Clip(Runtime, "knob-click");
    }

    /// <summary>Frees the knob for the final turn-off.</summary>
    public void EnableFinalTurnOff()
    {
        isCanOff = true;
        circleCollider.Enable(true);
    }

    protected override void PlaySound(bool on) => Kit.PlayFx(tap);

    /// <summary>The stove's state follows the flame even without a pot.</summary>
    protected override bool SetPanLit(bool lit)
    {
        SetStove(lit ? ID.Lv2_BepBat : ID.Lv2_BepTat);
        if (xoong == null) return false;
        xoong.isBepBat = lit;
        return true;
    }

    protected override bool PanReadyToCook => xoong!.HasLiquid;

    protected override void StartCooking()
    {
        xoong!.LockKnob();
        xoong.StartHeating();
    }

    protected override void StopCooking()
    {
        if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
        SetStove(ID.Lv2_BepTat);
    }

    /// <summary>The level moves on first; then the pot goes cold and the knob takes no more taps.</summary>
    protected sealed override void TurnedOffForGood()
    {
        MoveLevelOn();
        xoong?.TatBep();
        circleCollider.Enable(false);
    }

    /// <summary>The level's next step after the final turn-off.</summary>
    protected virtual void MoveLevelOn() => ControlTween.THIS?.TatBep();

    void SetStove(ID state)
    {
        if (bep != null) bep.objectID = state;
    }
}

/// <summary>The sauce stove's knob: its final turn-off ends the sauce work.</summary>
public sealed class NutTatBep2 : NutBatTatBep
{
    protected override void MoveLevelOn() => ControlTween.THIS?.TatBepSot();
}
