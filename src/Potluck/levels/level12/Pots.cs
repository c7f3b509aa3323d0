using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// A pot of the level on its stove: the water or milk goes in with its animation, the first boil runs the clock
/// while the boiling loop fades in, and each later cooking step runs the clock again. The pot takes nothing while
/// its clock runs: its collider is off from the start of a step to the clock's end.
/// </summary>
public abstract class BoilingPot : IngredientDrag, IStovePan
{
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    /// <summary>The boiling surface, shown from the first boil on.</summary>
    public SkeletonRenderer? skeletonNuocSoi;
    /// <summary>The clock and its ticking.</summary>
    public CookTimer? skeletonTime;
    public bool isBepBat;
    public bool isNoiCoNuoc;
    public StoveKnob? nutBatTatBep;

    Action? afterClock;

    bool IStovePan.FlameLit { set => isBepBat = value; }

    /// <summary>Whether the clock shows: a second run does nothing meanwhile.</summary>
    public bool TimerShown => skeletonTime?.skeletonTime?.Node.ActiveSelf ?? false;

    protected override void OnStart()
    {
        if (skeletonTime != null) skeletonTime.Cooked += ClockDone;
    }

    /// <summary>The liquid is in: its animation plays, and with the stove already on the first boil follows.</summary>
    protected void PourIn(string animation)
    {
        SetTouchable(false);
        isNoiCoNuoc = true;
        Play(animation, () =>
        {
            if (!isBepBat) return;
            nutBatTatBep?.SetCollider(false);
            ShowNuocSoi();
        });
    }

    /// <summary>The first boil: the clock runs once while the boiling loop fades in over 2 s.</summary>
    public void ShowNuocSoi()
    {
        if (TimerShown) return;
        Kit.FadeInLoop(audioSource, null, 2f);
        RunClock(() =>
        {
            Boiled();
            objectID = ID.Lv12_NoiCoNuoc;
            SetTouchable(true);
            Simmer();
            OnFirstBoil();
        });
    }

    /// <summary>The stove is off for good: the boiling loop and the steam stop and the surface goes.</summary>
    public void StopNuocSoi()
    {
        audioSource?.Stop();
        parSmoke?.Stop();
        skeletonNuocSoi?.Node.SetActive(false);
    }

    /// <summary>The sound of the first boil's end.</summary>
    protected virtual void Boiled() => SoundManager.Play(s => s.ting);

    /// <summary>What the level adds once the water first boils.</summary>
    protected virtual void OnFirstBoil() { }

    /// <summary>Runs the clock of a cooking step; its end hides the clock, puffs the steam and then does the step's end.</summary>
    protected void RunClock(Action then)
    {
        if (skeletonTime == null)
        {
            then();
            return;
        }
        afterClock = then;
        skeletonTime.Run();
    }

    void ClockDone()
    {
        var then = afterClock;
        afterClock = null;
        then?.Invoke();
    }

    /// <summary>The boiling surface shows and bubbles on.</summary>
    protected void Simmer()
    {
        if (skeletonNuocSoi == null) return;
        skeletonNuocSoi.Node.SetActive(true);
        skeletonNuocSoi.Tracks.Play(0, "Idle", true);
    }

    protected void Play(string animation, Action? then = null)
    {
        if (skeletonAnim == null)
        {
            then?.Invoke();
            return;
        }
        var playback = skeletonAnim.Tracks.Play(0, animation);
        if (then != null) playback.Completed += _ => then();
    }

}

/// <summary>
/// The stove knob under one of the level's pots: presses toggle the flame until the pot's liquid is in and the
/// flame lit, which starts the boil and takes the knob's collider off; the step that ends the pot's work gives
/// the collider back with <see cref="PanStoveKnob.isCanOff"/>, and that last press turns the stove off for good.
/// </summary>
public abstract class StoveKnob : PanStoveKnob<BoilingPot>
{
    /// <summary>The pot under the flame, by the name these stoves give it.</summary>
    public BoilingPot? noi { get => chao; set => chao = value; }

    protected override bool PanReadyToCook => noi?.isNoiCoNuoc ?? false;

    protected override void StartCooking() => noi?.ShowNuocSoi();

    protected override void StopCooking() => noi?.StopNuocSoi();

    public void SetCollider(bool on)
    {
        circleCollider.Enable(on);
    }

    /// <summary>The pot's work is done: the knob can be pressed once more, to end the scene.</summary>
    public void ArmOff()
    {
        isCanOff = true;
        SetCollider(true);
    }
}

/// <summary>The syrup stove's knob: its last press slides on to the pearls.</summary>
public sealed class NutBatTatBep : StoveKnob
{
    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene2();
}

/// <summary>The pearl stove's knob: its last press slides on to the milk tea.</summary>
public sealed class NutBatTatBep2 : StoveKnob
{
    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene3();
}

/// <summary>The milk-tea stove's knob: its last press slides on to the cup, without an emoji of its own.</summary>
public sealed class NutBatTatBep3 : StoveKnob
{
    protected override void OnCreate()
    {
        base.OnCreate();
        emojiWhenOff = false;
    }

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene4();
}
