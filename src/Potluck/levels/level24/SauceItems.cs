using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// A pan's stove knob: its picture turns with the flame; the final press after the last stir puts the stove out
/// for good and sends its pan on (the first pan's sauce to its bowl, the second pan to be carried).
/// </summary>
public sealed class NutBatTatBep : Potluck.NutBatTatBep
{
    public Node? trnBatTat;
    /// <summary>0 for the first pan, 1 for the second.</summary>
    public int indexChao;

    public Chao? chao { get => vessel as Chao; set => vessel = value; }

    protected override void FlameShown(bool lit) => trnBatTat?.RotateLocal(new Vector3(0, 0, lit ? -45f : 0f), 0.2f);
}

/// <summary>
/// A sauce pan (pan 1 of scene 4 and pan 2 of scene 5). Each ingredient plays its animation with the pan closed
/// to drops and moves the recipe on when it ends; the oil (or the blender's sauce) and the stove together start
/// the heating, once; the spoon's stirs scrub their animations. When the stove is off for good the pan is
/// carried to the sauce bowl and pours into it.
/// </summary>
public sealed class Chao : StepVessel
{
    public const float PourSoundDelay = 0.7f;

    public ScrubbedAnimation? scrub;
    public string fxDauSoi = "fxDauSoi", step1 = "step1", step2_DauSoi = "step2_DauSoi",
        step3_1 = "step3_1", step3_2 = "step3_2", step3_3 = "step3_3", step3_4 = "step3_4",
        step4_1 = "step4_1", step4_2 = "step4_2", step4_3 = "step4_3", step4_4 = "step4_4",
        step5 = "step5", step6 = "step6", step7 = "step7", themCaChua = "themCaChua", themCaRot = "themCaRot",
        themDuong = "themDuong", themHatTieu = "themHatTieu", themHungQue = "themHungQue", themMuoi = "themMuoi",
        themOtChuong = "themOtChuong", animPourOut = "Pour_Out";
    public NutBatTatBep? nutBatTatBep;
    /// <summary>Its pouring position over the sauce bowl, in world space.</summary>
    public Vector3 posInBat;

    public Chao()
    {
        isCanDrag = false;
        emojiWhenHot = false;
    }

    public bool isNoiCoDau => hasLiquid;

    public override void OnAwake()
    {
        base.OnAwake();
        heatSource ??= audioSource;
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv24_DauAn: Step(step1, 0, LiquidIn, placeSound: false); break;
            case ID.Lv24_Toi: Step(step3_1, 0, () => Next(ID.Lv24_ChaoStep2, step3_2)); break;
            case ID.Lv24_HanhTay: Step(step4_1, 0, () => Next(ID.Lv24_ChaoStep4, step4_2)); break;
            case ID.Lv24_OtChuong: Step(themOtChuong, 1, Vegetable); break;
            case ID.Lv24_CaChua: Step(themCaChua, 2, Vegetable); break;
            case ID.Lv24_CaRot: Step(themCaRot, 3, Vegetable); break;
            case ID.Lv24_LaNguyetQue: Step(themHungQue, 4, () => objectID = ID.Lv24_ChaoStep7); break;
            case ID.Lv24_MayXayStep1:
                Step(step6, 0, () =>
                {
                    objectID = ID.Lv24_ChaoStep8;
                    LiquidIn();
                }, placeSound: false);
                break;
            case ID.Lv24_Muoi: Step(themMuoi, 1, Seasoning); break;
            case ID.Lv24_Duong: Step(themDuong, 2, Seasoning); break;
            case ID.Lv24_HatTieu: Step(themHatTieu, 3, Seasoning); break;
        }
    }

    void Step(string animation, int track, Action done, bool placeSound = true)
    {
        if (placeSound) ControlTween.PlaySoundFX(s => s.place);
        if (collier != null) collier.Enabled = false;
        if (skeletonAnim == null)
        {
            StepDone(done);
            return;
        }
        PlayStep(animation, track, _ => StepDone(done));
    }

    void StepDone(Action done)
    {
        if (collier != null) collier.Enabled = true;
        done();
    }

    void Next(ID state, string loop)
    {
        objectID = state;
        skeletonAnim?.Tracks.Play(0, loop, true);
    }

    static void Vegetable() => ControlTween.THIS?.CheckGiaViScene4();

    static void Seasoning() => ControlTween.THIS?.CheckGiaViScene5();

    /// <summary>Oil or sauce is in: with the flame already lit the knob locks and the heating starts.</summary>
    void LiquidIn()
    {
        if (isBepBat && nutBatTatBep?.circleCollider != null) nutBatTatBep.circleCollider.Enabled = false;
        SetLiquid();
        if (isHeating && collier != null) collier.Enabled = false;
    }

    protected override void OnHeated()
    {
        if (collier != null) collier.Enabled = true;
        if (heatedState == ID.Lv24_ChaoStep1) skeletonAnim?.Tracks.Play(10, fxDauSoi, true);
    }

    /// <summary>The boiling stops with the stove.</summary>
    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(10);
        heatSource?.Stop();
    }

    // ---- the stirs ----

    public void SetThiaDao1() => Arm(step3_3);
    public void SetThiaDao2() => Arm(step4_3);

    public void SetThiaDao3()
    {
        skeletonAnim?.Tracks.ClearAll();
        Arm(step5);
    }

    public void SetThiaDao4()
    {
        skeletonAnim?.Tracks.ClearAll();
        Arm(step7);
    }

    void Arm(string animation) => scrub?.Arm(animation);

    public void CompleteThiaDao1() => StirEnded(ID.Lv24_ChaoStep3, step3_4);
    public void CompleteThiaDao2() => StirEnded(ID.Lv24_ChaoStep5, step4_4);
    public void CompleteThiaDao3() => LastStir(ID.Lv24_ChaoStep8);
    public void CompleteThiaDao4() => LastStir(ID.Lv24_ChaoStep11);

    void StirEnded(ID state, string loop)
    {
        scrub?.Disarm();
        Next(state, loop);
    }

    /// <summary>The last stir: the knob may now turn the stove off for good.</summary>
    void LastStir(ID state)
    {
        scrub?.Disarm();
        objectID = state;
        if (nutBatTatBep == null) return;
        if (nutBatTatBep.circleCollider != null) nutBatTatBep.circleCollider.Enabled = true;
        nutBatTatBep.isCanOff = true;
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);

    // ---- the pour into the sauce bowl ----

    public override void OnMouseIngredientUp() => ReleaseOnto(PourInto, emojiOverNothing: false);

    void PourInto(IngredientDrag bowl)
    {
        TakePlace(bowl);
        Node.Move(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Invoke(nameof(ShowDoSot), PourSoundDelay);
            bowl.Complete(objectID);
            if (skeletonAnim == null) PourEnded();
            else skeletonAnim.Tracks.Play(0, animPourOut).Completed += _ => PourEnded();
        });
    }

    void PourEnded()
    {
        parSmoke?.Stop();
        isCorrectPos = false;
        NotCorrectPosition(false);
    }

    public void ShowDoSot() => ControlTween.PlaySoundFX(s => s.sot);
}

/// <summary>
/// The stirring spoon: carried over a pan that waits for a stir it settles in at once and stirs by being held
/// and moved inside the pan; a stir interrupted keeps its progress. Each finished stir takes it home.
/// </summary>
public sealed class Thia : PanStirSpoon<Chao>
{
    public Sprite? sprInBat;

    public bool isMovingInPan => isMovingInXoong;

    protected override Sprite? InPanLook(IngredientDrag pan) => sprInBat;

    /// <summary>The pan's states that take a stir, each with how the pan readies it and how it ends it.</summary>
    static readonly Stir[] Table =
    {
        new(ID.Lv24_ChaoStep2, p => p.SetThiaDao1(), p => p.CompleteThiaDao1()),
        new(ID.Lv24_ChaoStep4, p => p.SetThiaDao2(), p => p.CompleteThiaDao2()),
        new(ID.Lv24_ChaoStep7, p => p.SetThiaDao3(), p => p.CompleteThiaDao3()),
        new(ID.Lv24_ChaoStep10, p => p.SetThiaDao4(), p => p.CompleteThiaDao4()),
    };

    protected override Stir[] Stirs => Table;

    /// <summary>Its stir counts from where it settles.</summary>
    protected override void OnSettling() => CountFromHere();
}

/// <summary>
/// The sauce bowl of scene 4: filled by pan 1 (half a second after the pour starts, over 1 s), then carried to the
/// mascot, who reaches out for it while it is carried and takes it away.
/// </summary>
public sealed class BatSot : IngredientDrag
{
    public SpriteRenderer? sprSot;
    public bool isCoSot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv24_ChaoStep8) SauceBowl.Fill(this, sprSot, () => isCoSot = true);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isCoSot) SauceBowl.Reach();
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (!isCorrectPos) ControlTween.THIS?.skeletonPomu?.Tracks.Play(0, "Lv24_InGame_Idle", true);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(_ =>
    {
        isCorrectPos = true;
        ControlTween.THIS?.CompleteScene4();
        Runtime.Destroy(Node);
    }, emojiOverNothing: false);
}

/// <summary>What the two sauce bowls share: the filling, and the mascot reaching out for a full bowl.</summary>
public static class SauceBowl
{
    public static void Fill(IngredientDrag bowl, SpriteRenderer? sauce, Action full)
    {
        var seq = bowl.Runtime.Tweens.CreateSequence().Wait(0.5f);
        if (sauce != null)
        {
            seq.At(0.5f, sauce.Fade(1f, 1f));
            seq.At(0.5f, sauce.Node.ScaleTo(1f, 1f));
        }
        seq.Wait(Math.Max(0f, 1.5f - seq.Duration));
        seq.OnComplete(() =>
        {
            if (ControlTween.THIS?.colliderPomu is { } mascot) mascot.Enabled = true;
            full();
            bowl.objectID = ID.Lv24_BatSotDay;
        });
    }

    public static void Reach() => ControlTween.THIS?.skeletonPomu?.Tracks.Play(0, "Lv24_InGame_GioTay", true);
}
