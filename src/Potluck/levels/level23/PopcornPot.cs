using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>
/// The stove knob under the popcorn pot: a press lights the stove (and with the oil in starts the heat timer);
/// the pot puts the stove out when the popping ends, and the knob answers no more.
/// </summary>
public sealed class NutBatTatBep : Potluck.NutBatTatBep
{
    public Chao? chao { get => vessel as Chao; set => vessel = value; }

    /// <summary>The stove goes out without a sound and the knob takes no more presses.</summary>
    public void Off()
    {
        circleCollider.Enable(false);
        objOn?.SetActive(false);
    }
}

/// <summary>
/// The popcorn pot on the stove: the oil, heated by the timer once the stove is on; the kernels; butter and salt;
/// the lid, after which the kernels pop (a sound at each "No", the box called at "HoanThanh") and the pot turns
/// its stove off when the popping ends. The kit's own heating is not used: the pot heats through its timer, so
/// the oil is marked by <see cref="isNoiCoDau"/> and the kit's liquid flag stays clear.
/// </summary>
public sealed class Chao : StepVessel
{
    public Vector3 posInChao;
    public string idle = "idle", step1 = "step1", step2DauSoi = "step2DauSoi", step3 = "step3", step3Idle = "step3Idle",
        step4 = "step4", step5 = "step5", themBo = "themBo", themMuoi = "themMuoi", fxDauSoi = "fxDauSoi";
    /// <summary>The heat timer: shown while it runs.</summary>
    public CookTimer? timer;
    public bool isNoiCoDau;
    /// <summary>The heating has started; it starts once.</summary>
    public bool isHeatStarted;
    public NutBatTatBep? nutBatTatBep;

    public Chao() => isCanDrag = false;

    static SoundManager? Sounds => ControlTween.THIS?.LevelSounds;

    /// <summary>Listens once the scene has given the pot its skeleton and timer.</summary>
    protected override void OnStart()
    {
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += HandleEvent;
        if (timer != null) timer.Cooked += OilHot;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= HandleEvent;
    }

    public void HandleEvent(Playback track, AnimationEvent e)
    {
        if (e.Name == "No") ControlTween.THIS?.PlaySoundFX(Sounds?.noBong);
        else if (e.Name == "HoanThanh")
        {
            ControlTween.THIS?.PlaySoundFX(Sounds?.magic);
            ControlTween.THIS?.MoveHopBongNgo();
        }
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv23_BatDauAn:
                SetTouchable(false);
                PlayStep(step1, 0, OilIn);
                break;
            case ID.Lv23_Ngo:
                SetTouchable(false);
                ControlTween.THIS?.PlaySoundFX(Sounds?.fryingFood);
                PlayStep(step3, 0, KernelsIn);
                break;
            case ID.Lv23_BatBo:
                Seasoning(themBo, 1);
                break;
            case ID.Lv23_BatMuoi:
                Seasoning(themMuoi, 2);
                break;
            case ID.Lv23_VungNoi:
                SetTouchable(false);
                ControlTween.THIS?.PlaySoundFX(Sounds?.dayVung);
                PlayStep(step4, 0, LidOn);
                ControlTween.THIS?.DayVung();
                break;
        }
    }

    void Seasoning(string animation, int track)
    {
        SetTouchable(false);
        ControlTween.THIS?.PlaySoundFX(Sounds?.fryingFood);
        PlayStep(animation, track, null);
        Invoke(nameof(EnableColliderChao), 0.5f);
    }

    void OilIn(Playback _)
    {
        isNoiCoDau = true;
        if (!isBepBat) return;
        nutBatTatBep?.circleCollider.Enable(false);
        ShowDauSoi();
    }

    /// <summary>The knob lit the stove: with the oil in, the heating starts and the knob stays as it is.</summary>
    public void StoveLit()
    {
        if (!isNoiCoDau) return;
        nutBatTatBep?.circleCollider.Enable(false);
        ShowDauSoi();
    }

    void KernelsIn(Playback _)
    {
        skeletonAnim?.Tracks.Play(0, step3Idle, true);
        SetTouchable(true);
        objectID = ID.Lv23_ChaoStep3;
    }

    void LidOn(Playback _)
    {
        if (skeletonAnim == null) return;
        Kit.ToSetupPose(skeletonAnim);
        skeletonAnim.Tracks.Play(0, step5).Completed += PoppingEnded;
    }

    void PoppingEnded(Playback _)
    {
        parSmoke?.Stop();
        TurnStoveOff();
        StopNuocSoi();
    }

    /// <summary>The stove goes off without a sound and the knob answers no more.</summary>
    void TurnStoveOff()
    {
        isBepBat = false;
        nutBatTatBep?.Off();
    }

    /// <summary>Starts the heat timer, once.</summary>
    public void ShowDauSoi()
    {
        if (isHeatStarted) return;
        isHeatStarted = true;
        timer?.Run();
        if (timer == null) OilHot();
    }

    /// <summary>The timer has run: the sizzling fades in, steam rises, the oil bubbles and the pot takes the kernels.</summary>
    void OilHot()
    {
        Kit.FadeInLoop(audioSource, heatLoop, 0.5f);
        parSmoke?.Play();
        objectID = ID.Lv23_ChaoStep1;
        skeletonAnim?.Tracks.Play(10, fxDauSoi, true);
        skeletonAnim?.Tracks.Play(0, step2DauSoi, true);
        SetTouchable(true);
    }

    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(10);
        audioSource?.Stop();
    }

    public void EnableColliderChao()
    {
        SetTouchable(true);
        ControlTween.THIS?.CheckMuoi_Bo();
    }

}

/// <summary>A bowl that pours into the pot from its pouring position and flies home empty.</summary>
public sealed class BatNguyenLieu : PourContainer
{
    public BatNguyenLieu() => Pour_Out = TippingBowl.Pour;

    public Vector3 posInNoi { get => pourPosition; set => pourPosition = value; }
}

/// <summary>An item used up on its drop: the lid.</summary>
public sealed class NguyenLieu : DropAndConsumeItem
{
}

/// <summary>The popcorn in the box: it falls in, and its end finishes the dish.</summary>
public sealed class BongNgo : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string idle = "idle", step1 = "step1";

    public BongNgo() => isCanDrag = false;

    public void ShowComplete()
    {
        ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.LevelSounds?.bongRoi);
        if (skeletonAnim == null)
        {
            ControlTween.THIS?.CompleteLevel();
            return;
        }
        skeletonAnim.Tracks.Play(0, step1).Completed += _ => ControlTween.THIS?.CompleteLevel();
    }
}
