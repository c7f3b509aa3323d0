using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The stove knob under a level's pan: before the pan holds what it cooks, a press toggles the flame freely;
/// lighting it with the pan ready starts the cooking and takes the knob's collider off; once the level sets
/// <see cref="isCanOff"/>, a press turns the stove off for good and hands on to the level's next step.
/// The level says what its pan holds, how it sounds and what comes next through the hooks.
/// </summary>
public abstract class PanStoveKnob : Component
{
    public bool isCanOff;
    /// <summary>Set by the final turn-off when <see cref="locksWhenOff"/> holds; the knob then ignores every press.</summary>
    public bool isOffForGood;
    public Node? objOn;
    public Collider? circleCollider;
    /// <summary>Whether the final turn-off clears <see cref="isCanOff"/>, so that only its first press counts.</summary>
    protected bool finalPressOnce;
    /// <summary>Whether the final turn-off shows the happy emoji.</summary>
    protected bool emojiWhenOff = true;
    /// <summary>Whether the final turn-off locks the knob through <see cref="isOffForGood"/> and leaves its collider on.</summary>
    protected bool locksWhenOff;
    /// <summary>The turn-on and turn-off sounds; "gas-ignite" and "gas-off" when the level sets none.</summary>
    public AudioClip? turnOnSound, turnOffSound;

    protected override void OnCreate()
    {
        circleCollider ??= Get<Collider>();
        turnOnSound ??= Kit.Clip(Runtime, "gas-ignite");
        turnOffSound ??= Kit.Clip(Runtime, "gas-off");
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (isOffForGood) return;
        if (isCanOff)
        {
            if (finalPressOnce) isCanOff = false;
            if (locksWhenOff) isOffForGood = true;
            PlaySound(false);
            if (!locksWhenOff && circleCollider != null) circleCollider.Enabled = false;
            objOn?.SetActive(false);
            StopCooking();
            if (emojiWhenOff) GameManager.THIS?.PlayEmoji(true);
            TurnedOffForGood();
        }
        else if (objOn != null && objOn.ActiveSelf)
        {
            PlaySound(false);
            objOn.SetActive(false);
            SetPanLit(false);
        }
        else
        {
            PlaySound(true);
            objOn?.SetActive(true);
            if (SetPanLit(true)) PanFilled(PanReadyToCook);
        }
    }

    /// <summary>
    /// The pan's side of the start, once what the flame cooks has gone in: with the flame already lit the knob
    /// closes and the cooking starts, just as when the knob lights a pan that is ready.
    /// </summary>
    public void PanFilled(bool flameLit)
    {
        if (!flameLit) return;
        circleCollider.Enable(false);
        StartCooking();
    }

    /// <summary>The turn-on or turn-off sound, through the level's sound pool.</summary>
    protected virtual void PlaySound(bool on) => Kit.PlayFx(on ? turnOnSound : turnOffSound);

    /// <summary>Tells the pan its flame is lit or out; false when the knob has no pan.</summary>
    protected abstract bool SetPanLit(bool lit);

    /// <summary>Whether the pan holds what the flame cooks.</summary>
    protected abstract bool PanReadyToCook { get; }

    /// <summary>The pan starts cooking (the boil or the sizzle shows).</summary>
    protected abstract void StartCooking();

    /// <summary>The pan stops cooking when the stove goes off for good.</summary>
    protected abstract void StopCooking();

    /// <summary>The level's next step after the final turn-off.</summary>
    protected abstract void TurnedOffForGood();
}

/// <summary>A pan that its stove knob tells whether the flame under it is lit.</summary>
public interface IStovePan
{
    bool FlameLit { set; }
}

/// <summary>A pan stove knob whose pan only needs to know whether its flame is lit.</summary>
public abstract class PanStoveKnob<TPan> : PanStoveKnob where TPan : class, IStovePan
{
    public TPan? chao;

    protected override bool SetPanLit(bool lit)
    {
        if (chao == null) return false;
        chao.FlameLit = lit;
        return true;
    }
}
