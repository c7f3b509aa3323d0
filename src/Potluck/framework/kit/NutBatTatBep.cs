using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A stove knob or on/off button: a press toggles the flame and the vessel's stove flag (turning on with the
/// liquid in starts the heating and takes the knob's collider off); once <see cref="isCanOff"/> is set, a press
/// turns the stove off for good and moves the level on, and only that first press does.
/// </summary>
public class NutBatTatBep : Component
{
    public bool isCanOff;
    public bool isOffForGood;
    public Node? objOn;
    public StepVessel? vessel;
    /// <summary>The stove item and its states, when the level keeps them.</summary>
    public IngredientDrag? bep;
    public ID? stoveOnState, stoveOffState;
    /// <summary>Whether turning off before the end takes the stove back to its off state.</summary>
    public bool offResetsStove;
    public Collider? circleCollider;
    /// <summary>"gas-ignite" and "gas-off" when the scene sets none.</summary>
    public AudioClip? onSound, offSound;
    public bool emojiWhenOff;
    /// <summary>Whether a press may light the stove; a level that lights it only after an earlier step clears it until then.</summary>
    public bool isCanOn = true;
    /// <summary>Once lit, the knob ignores presses until <see cref="isCanOff"/> is set.</summary>
    public bool staysLit;

    /// <summary>The level's own steps when a press lights the stove.</summary>
    public event Action? TurnedOn;

    /// <summary>The level's next step after the final turn-off (a scene change or the next stage).</summary>
    public event Action? TurnedOffForGood;

    protected override void OnCreate()
    {
        circleCollider ??= Get<Collider>();
        onSound ??= Kit.Clip(Runtime, "gas-ignite");
        offSound ??= Kit.Clip(Runtime, "gas-off");
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (isOffForGood) return;
        bool flameOn = objOn?.ActiveSelf ?? vessel?.isBepBat ?? false;
        if (isCanOff)
        {
            isOffForGood = true;
            Kit.PlayFx(offSound);
            objOn?.SetActive(false);
            FlameShown(false);
            SetStove(stoveOffState);
            if (vessel != null)
            {
                vessel.isBepBat = false;
                vessel.StopHeat();
            }
            if (emojiWhenOff) GameManager.THIS?.PlayEmoji(true);
            TurnedOffForGood?.Invoke();
        }
        else if (flameOn)
        {
            if (staysLit) return;
            Kit.PlayFx(offSound);
            objOn?.SetActive(false);
            FlameShown(false);
            vessel?.SetStoveOn(false);
            if (offResetsStove)
            {
                SetStove(stoveOffState);
                bep?.collier.Enable(true);
            }
        }
        else
        {
            if (!isCanOn) return;
            Kit.PlayFx(onSound);
            objOn?.SetActive(true);
            FlameShown(true);
            SetStove(stoveOnState);
            TurnedOn?.Invoke();
            if (vessel == null) return;
            vessel.SetStoveOn(true);
            if (vessel.hasLiquid && circleCollider != null) circleCollider.Enabled = false;
        }
    }

    /// <summary>The flame has just been lit or put out; a knob whose picture turns with it turns here.</summary>
    protected virtual void FlameShown(bool lit) { }

    void SetStove(ID? state)
    {
        if (bep != null && state is { } s) bep.objectID = s;
    }
}
