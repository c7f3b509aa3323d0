using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// The frying pan of scene 5: the oil and the lit stove, in either order, start its timer once; then the meat,
/// garlic and butter, wine and stock, salt and pepper, each on its own track with the pan closed while it goes in;
/// then the spoon stirs it, scrubbing the stir and its gauge, and the stove may go off.
/// </summary>
public sealed class Chao1 : IngredientDrag, IStovePan
{
    public Vector3 posInChao;
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    public CookTimer? timer;
    /// <summary>The stirring gauge, hidden until the stir.</summary>
    public ScrubbedAnimation? gauge;
    public bool isBepBat;
    public bool isNoiCoNuoc;
    public NutBatTatBep1? nutBatTatBep;
    public string step4 = "step4", step5 = "step5", themOc = "themOc", themToi = "themToi", themBoLat = "themBoLat",
        themRuouVangDo = "themRuouVangDo", themNuocGa = "themNuocGa", themMuoi = "themMuoi", themTieu = "themTieu", fxDauSoi = "fxDauSoi";
    /// <summary>The pan's stir and the gauge's fill, armed by <see cref="SetThiaDao"/> and scrubbed by the spoon.</summary>
    public ScrubbedAnimation? stir;
    public bool isFadeSound;
    public const int SizzleTrack = 10;

    public Chao1() => isCanDrag = false;

    bool IStovePan.FlameLit { set => isBepBat = value; }

    static ControlTween? Director => ControlTween.THIS;

    /// <summary>The heat: the timer runs once with the sizzle fading in; at its end the pan is hot.</summary>
    public void ShowNuocSoi()
    {
        if (timer == null)
        {
            Hot();
            return;
        }
        if (timer.isRunning) return;
        timer.heatLoop = audioSource;
        timer.heatFadeIn = 0.5f;
        timer.Run(Hot);
    }

    void Hot()
    {
        parSmoke?.Play();
        objectID = ID.Lv21_ChaoStep1;
        skeletonAnim?.Tracks.Play(SizzleTrack, fxDauSoi, true);
        SetTouchable(true);
    }

    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(SizzleTrack);
        audioSource?.Stop();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv21_DauAn1:
                isNoiCoNuoc = true;
                Step(s => s.pour_oil, 0, step4, OilIn);
                break;
            case ID.Lv21_RuotOc1:
                Step(s => s.fryingFood, 1, themOc, () =>
                {
                    objectID = ID.Lv21_ChaoStep2;
                    SetTouchable(true);
                    parSmoke?.Play();
                });
                break;
            case ID.Lv21_Toi1: Step(s => s.fryingFood, 2, themToi, () => Then(d => d.CheckStepBoLat_Toi())); break;
            case ID.Lv21_BoLat1: Step(s => s.fryingFood, 3, themBoLat, () => Then(d => d.CheckStepBoLat_Toi())); break;
            case ID.Lv21_Ruou: Step(s => s.pour_water, 4, themRuouVangDo, () => Then(d => d.CheckStepRuou_NuocGa())); break;
            case ID.Lv21_NuocDungGa: Step(s => s.pour_water, 5, themNuocGa, () => Then(d => d.CheckStepRuou_NuocGa())); break;
            case ID.Lv21_LoMuoi: Step(s => s.tieu, 6, themMuoi, () => Then(d => d.CheckStepMuoi_HatTieu())); break;
            case ID.Lv21_LoHatTieu: Step(s => s.tieu, 7, themTieu, () => Then(d => d.CheckStepMuoi_HatTieu())); break;
        }
    }

    void OilIn() => nutBatTatBep?.PanFilled(isBepBat);

    void Then(Action<ControlTween> count)
    {
        SetTouchable(true);
        if (Director != null) count(Director);
    }

    void Step(Func<SoundManager, AudioClip?> sound, int track, string animation, Action done)
    {
        SoundManager.Play(sound);
        PlayClosed(skeletonAnim, track, animation, done);
    }

    /// <summary>The stir is armed: the pan's stirring and the gauge held at their start, scrubbed by the spoon.</summary>
    public void SetThiaDao()
    {
        if (skeletonAnim == null) return;
        Kit.ToSetupPose(skeletonAnim);
        if (gauge != null)
        {
            gauge.Node.SetActive(true);
            gauge.Arm("start");
        }
        stir?.Arm(step5);
    }

    public override void ActionProgressAnim(float progress)
    {
        if (stir?.currentEntry == null) return;
        if (!isFadeSound)
        {
            isFadeSound = true;
            if (audioSource != null)
            {
                var source = audioSource;
                Runtime.Tweens.To(source, () => source.Volume, v => source.Volume = v, 0f, 1f);
            }
        }
        stir.Scrub(progress);
        gauge?.Scrub(progress);
    }

    /// <summary>Stirred: the pan takes nothing more, smokes, and the knob may turn the stove off.</summary>
    public void DaoXongGiaVi()
    {
        objectID = ID.None;
        parSmoke?.Play();
        gauge?.Node.SetActive(false);
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }
}

/// <summary>
/// The pan's stove knob: it toggles freely until the oil is in; lit with the oil in, it starts the heat and rests
/// until the stir is done. Like the pot's knob, its final turn-off counts once, without an emoji.
/// </summary>
public sealed class NutBatTatBep1 : PanStoveKnob<Chao1>
{
    public NutBatTatBep1()
    {
        finalPressOnce = true;
        emojiWhenOff = false;
    }

    protected override bool PanReadyToCook => chao?.isNoiCoNuoc ?? false;

    protected override void StartCooking() => chao?.ShowNuocSoi();

    protected override void StopCooking() => chao?.StopNuocSoi();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene5();
}

/// <summary>A salt or pepper shaker: over the pan it shakes; the pan takes it when the grains fall, and it flies home used up.</summary>
public sealed class LoGiaVi : PourContainer
{
    public LoGiaVi()
    {
        Pour_Out = "Shake";
        completeAt = PourCompletes.AtEvent;
        completeEvent = "HatTieuXuatHien";
        soundDelay = 0f;
    }

    public string animStart { get => Pour_Out; set => Pour_Out = value; }

    /// <summary>Where it shakes, in world space.</summary>
    public Vector3 posInXoong { get => pourPosition; set => pourPosition = value; }

    public override void OnAwake()
    {
        base.OnAwake();
        pourSound = SoundManager.Current?.tieu ?? pourSound;
    }
}

/// <summary>
/// A spoon that settles in its vessel to stir it, as a pan's spoon: carried over the vessel in its stirring state
/// it arms the vessel's stir, turns into it and, once there, moves only by presses on it; the finished stir sends
/// it home.
/// </summary>
public abstract class VesselStirSpoon : PanStirSpoon
{
    public Vector3 posInChao;
    public Color colorAlpha = new(1f, 1f, 1f, 0.5f);
    /// <summary>Whether it lies in its vessel yet: it stirs only from there, counting from where it came to rest.</summary>
    bool inPlace;

    protected VesselStirSpoon()
    {
        swipeThreshold = StirThreshold;
        totalRequiredDistance = StirDistance;
    }

    /// <summary>
    /// A counted move and the whole stir, in world units: a spoon kept inside its vessel can make the one often
    /// and the other in a few turns.
    /// </summary>
    public const float StirThreshold = 0.05f, StirDistance = 12f;

    /// <summary>The vessel's state in which it may be stirred.</summary>
    protected abstract ID StirState { get; }

    protected abstract void ArmStir(IngredientDrag vessel);

    protected override bool CanStir => inPlace;

    protected override bool StartsStir(IngredientDrag vessel)
    {
        if (vessel.objectID != StirState) return false;
        ArmStir(vessel);
        return true;
    }

    protected override void OnSettling() => inPlace = false;

    protected override void OnSettled()
    {
        inPlace = true;
        CountFromHere();
    }
}

/// <summary>The pan's spoon: it stirs the seasoned pan.</summary>
public sealed class Thia : VesselStirSpoon
{
    public Chao1? chao;

    protected override ID StirState => ID.Lv21_ChaoStep5;

    protected override void ArmStir(IngredientDrag vessel) => (vessel as Chao1 ?? chao)?.SetThiaDao();

    protected override void StirEnded(IngredientDrag vessel) => (vessel as Chao1 ?? chao)?.DaoXongGiaVi();
}
