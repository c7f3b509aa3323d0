using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// The boiling pot of scene 4: lit, its timer runs and the water boils; six aromatics go in, each on its own
/// track with the pot closed until its animation ends; then the butter, under the drag lock; then the skimmer
/// lifts the snails out.
/// </summary>
public sealed class Chao : IngredientDrag
{
    public Vector3 posInChao;
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    public CookTimer? timer;
    public string step1NuocSoi = "step1NuocSoi", step2 = "step2", step2Idle = "Step2_Idle",
        themHanh = "themHanh", themHanhIdle = "themHanhIdle", themHatTieu = "themHatTieu", themHatTieuIdle = "themHatTieuIdle",
        themLanguyetQue = "themLanguyetQue", themLanguyetQueIdle = "themLanguyetQueIdle", themMuiTay = "themMuiTay",
        themMuiTayIdle = "themMuiTayIdle", themCanTay = "themCanTay", themCanTayIdle = "themCanTayIdle", themOc = "themOc",
        themOcIdle = "themOcIdle", fxNuocSoi = "fxNuocSoi";
    /// <summary>The track of the bubbling, above every content's track.</summary>
    public const int BubbleTrack = 10;

    public Chao() => isCanDrag = false;

    static ControlTween? Director => ControlTween.THIS;

    /// <summary>The boil: the timer runs once; at its end the water bubbles, steams and takes the aromatics.</summary>
    public void ShowNuocSoi()
    {
        if (timer == null) Boiling();
        else timer.Run(Boiling);
    }

    void Boiling()
    {
        if (audioSource != null)
        {
            var source = audioSource;
            source.Volume = 0f;
            Runtime.Tweens.To(source, () => source.Volume, v => source.Volume = v, EffectPool.Volume(Runtime.Prefs), 0.5f);
            source.Play();
        }
        parSmoke?.Play();
        objectID = ID.Lv21_ChaoStep1;
        skeletonAnim?.Tracks.Play(BubbleTrack, fxNuocSoi, true);
        skeletonAnim?.Tracks.Play(0, step1NuocSoi, true);
        SetTouchable(true);
    }

    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(BubbleTrack);
        audioSource?.Stop();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv21_HanhTayTrenThot: Aromatic(1, themHanh, themHanhIdle); break;
            case ID.Lv21_RauMuiTrenThot: Aromatic(2, themMuiTay, themMuiTayIdle); break;
            case ID.Lv21_CanTayTrenThot: Aromatic(3, themCanTay, themCanTayIdle); break;
            case ID.Lv21_LaNguyetQue: Aromatic(4, themLanguyetQue, themLanguyetQueIdle); break;
            case ID.Lv21_HatTieu: Aromatic(5, themHatTieu, themHatTieuIdle); break;
            case ID.Lv21_RuotOc: Aromatic(6, themOc, themOcIdle); break;
            case ID.Lv21_BatBo: Butter(); break;
        }
    }

    void Aromatic(int track, string animation, string idle)
    {
        SoundManager.Play(s => s.drop);
        Step(track, animation, () =>
        {
            skeletonAnim?.Tracks.Play(track, idle, true);
            SetTouchable(true);
            Director?.CheckStepLuocOc();
        });
    }

    /// <summary>The butter: every content's loop ends and the pot shows them all under the melting butter.</summary>
    void Butter()
    {
        SoundManager.Play(s => s.pour_oil);
        if (Manager != null) Manager.lockAllDrag = true;
        Kit.ToSetupPose(skeletonAnim);
        Step(0, step2, () =>
        {
            skeletonAnim?.Tracks.Play(BubbleTrack, fxNuocSoi, true);
            skeletonAnim?.Tracks.Play(0, step2Idle, true);
            SetTouchable(true);
            Director?.DoXongBatBo();
        });
    }

    void Step(int track, string animation, Action done) => PlayClosed(skeletonAnim, track, animation, done);
}

/// <summary>
/// The pot's stove knob: the first press lights it and starts the boil; after the skimming one press turns it off
/// and the scene changes. The final turn-off counts once, without an emoji.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob
{
    public Chao? chao;

    public NutBatTatBep()
    {
        finalPressOnce = true;
        emojiWhenOff = false;
    }

    protected override bool SetPanLit(bool lit) => chao != null;

    protected override bool PanReadyToCook => true;

    protected override void StartCooking() => chao?.ShowNuocSoi();

    protected override void StopCooking() => chao?.StopNuocSoi();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene4();
}

/// <summary>
/// The skimmer: carried over the pot ready to skim it lifts the snails out; carried on over the bowl it lays them
/// there and is used up. Let go anywhere while carrying them, it flies home and the snails drop back into the pot.
/// </summary>
public sealed class ThiaVot : LiftingSkimmer
{
    public static readonly Vector2[] PathNomal =
    {
        new(0.3431f, -0.8392f), new(-0.3256f, -0.8258f), new(-0.2977f, 0.8736f), new(-0.6729f, 1.7085f),
        new(0.0470f, 2.3854f), new(0.7450f, 1.7126f), new(0.3394f, 0.8221f),
    };
    public static readonly Vector2[] PathMove = { new(-0.1320f, 1.4441f), new(-0.2917f, 1.7328f), new(0.0318f, 1.8703f), new(0.2459f, 1.6660f), new(0.1177f, 1.4244f) };

    public Vector3 posInBat;
    public Node? objOcChin;
    public Vector2[] pathNomal = PathNomal, pathMove = PathMove;

    public ThiaVot() : base(ID.Lv21_ChaoStep3, "Step3", "Step2_Idle", ID.Lv21_Bat) { }

    protected override Node? Load => objOcChin;

    protected override Vector2[]? CarriedPath => pathMove;

    protected override Vector2[]? RestingPath => pathNomal;
}

/// <summary>The bowl that takes the boiled snails from the skimmer; then the stove may be turned off.</summary>
public sealed class BatDungOcLuoc : IngredientDrag
{
    public Node? objOc;
    public NutBatTatBep? nutBatTatBep;

    public BatDungOcLuoc() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv21_MuoiVot) return;
        if (Manager != null) Manager.lockAllDrag = true;
        if (objOc == null)
        {
            KnobReady();
            return;
        }
        objOc.SetActive(true);
        Kit.PlacingShake(objOc).OnComplete(KnobReady);
    }

    void KnobReady()
    {
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }
}
