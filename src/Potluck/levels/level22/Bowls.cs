using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// A bowl stirred by a spoon: the spoon's entry arms its stirring animation and its gauge, both held still, and
/// every report of the stir's progress poses them; the gauge shows only while stirring.
/// </summary>
public abstract class StirredBowl : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    /// <summary>The gauge: a small skeleton whose "start" is scrubbed with the stir.</summary>
    public SkeletonRenderer? skeletonProgress;
    public ScrubbedAnimation? scrub, scrubSlider;

    public Playback? currentTrack => scrub?.currentEntry;
    public Playback? currentTrackSlider => scrubSlider?.currentEntry;

    /// <summary>The gauge shown at its start, the bowl's tracks cleared to the setup pose and the stir armed.</summary>
    protected void ArmStir(string stir)
    {
        skeletonProgress?.Node.SetActive(true);
        scrubSlider?.Arm("start");
        Kit.ToSetupPose(skeletonAnim);
        scrub?.Arm(stir);
    }

    public override void ActionProgressAnim(float progress)
    {
        if (currentTrack == null) return;
        scrub!.Scrub(progress);
        scrubSlider?.Scrub(progress);
    }

    protected void HideGauge() => skeletonProgress?.Node.SetActive(false);

    /// <summary>Plays an addition on its own track with the collider off, then opens again and moves on.</summary>
    protected void Add(int track, string animation, Action? then)
    {
        SetTouchable(false);
        Kit.PlayThen(skeletonAnim, track, animation, () => Opened(then));
    }

    void Opened(Action? then)
    {
        SetTouchable(true);
        then?.Invoke();
    }
}

/// <summary>
/// The mixing bowl: the six cut vegetables, the three seasonings, a first stir, the ground meat and three
/// eggs, a second stir. Every addition stays on its own track, so all stay in view together, and the bowl takes
/// nothing new while one plays.
/// </summary>
public sealed class BatTron : StirredBowl
{
    public string themBotNgot = "themBotNgot", themCaRot = "themCaRot", themHanhLa = "themHanhLa", themHanhTay = "themHanhTay",
        themHatNem = "themHatNem", themHatTieu = "themHatTieu", themMienDong = "themMienDong", themMocNhi = "themMocNhi",
        themSuHao = "themSuHao", themThit = "themThit", tron1 = "tron1", tron2 = "tron2";
    public int indexTrung;
    /// <summary>One crack animation per egg, hidden until its egg is dropped.</summary>
    public Node[] objDapTrung = Array.Empty<Node>();

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv22_CaRot: Vegetable(1, themCaRot); break;
            case ID.Lv22_HanhTay: Vegetable(2, themHanhTay); break;
            case ID.Lv22_SuHao: Vegetable(3, themSuHao); break;
            case ID.Lv22_Hanh: Vegetable(4, themHanhLa); break;
            case ID.Lv22_MienDong: Vegetable(5, themMienDong); break;
            case ID.Lv22_MocNhi: Vegetable(6, themMocNhi); break;
            case ID.Lv22_Thit: Add(7, themThit, () => ControlTween.THIS?.ThemThit_Trung()); break;
            case ID.Lv22_BotNgot: Seasoning(8, themBotNgot); break;
            case ID.Lv22_HatTieu: Seasoning(9, themHatTieu); break;
            case ID.Lv22_HatNem: Seasoning(10, themHatNem); break;
            case ID.Lv22_Trung:
                Add(11 + indexTrung, "Them_Trung" + indexTrung, () =>
                {
                    indexTrung++;
                    ControlTween.THIS?.ThemThit_Trung();
                });
                break;
        }
    }

    void Vegetable(int track, string animation) => Add(track, animation, () => ControlTween.THIS?.CheckStepThemGiaViTron());

    /// <summary>The seasoning plate closed the bowl at its drop; the bowl opens again 0.2 s into the pour.</summary>
    void Seasoning(int track, string animation)
    {
        skeletonAnim?.Tracks.Play(track, animation);
        Invoke(nameof(DoGiaVi), 0.2f);
    }

    public void DoGiaVi()
    {
        SetTouchable(true);
        ControlTween.THIS?.ThemGiaVi();
    }

    /// <summary>The current egg's crack animation is shown over the bowl.</summary>
    public void DapTrung()
    {
        if (indexTrung >= 0 && indexTrung < objDapTrung.Length) objDapTrung[indexTrung].SetActive(true);
    }

    public void SetThiaDao1() => ArmStir(tron1);

    public void SetThiaDao2() => ArmStir(tron2);

    public void CompleteThiaDao1()
    {
        objectID = ID.Lv22_BatTronStep3;
        HideGauge();
    }

    public void ShowSound() => Kit.PlayOn(audioSource, audioSource?.Clip);
}

/// <summary>
/// The dipping-sauce bowl: seven seasonings in any order, then the lime juice, then a stir; the stirred sauce is
/// spooned over the salad.
/// </summary>
public sealed class BatNuocCham : StirredBowl
{
    public string themDuong = "themDuong", themGiam = "themGiam", themHatTieu = "themHatTieu", themNuocMam = "themNuocMam",
        themNuocChanh = "themNuocChanh", themOt = "themOt", themRauMui = "themRauMui", themToi = "themToi", tron = "tron";

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv22_BatDuong: Seasoning(0, themDuong); break;
            case ID.Lv22_BatNuocMam: Seasoning(1, themNuocMam); break;
            case ID.Lv22_BatOt: Seasoning(2, themOt); break;
            case ID.Lv22_BatToi: Seasoning(3, themToi); break;
            case ID.Lv22_BatGiam: Seasoning(4, themGiam); break;
            case ID.Lv22_BatHatTieu: Seasoning(5, themHatTieu); break;
            case ID.Lv22_BatRauMui: Seasoning(6, themRauMui); break;
            case ID.Lv22_QuaChanh: Add(7, themNuocChanh, () => objectID = ID.Lv22_BatNuocChamStep2); break;
        }
    }

    void Seasoning(int track, string animation) => Add(track, animation, () => ControlTween.THIS?.CheckGiaViScene5());

    public void SetThiaDao1() => ArmStir(tron);

    public void DaoXong()
    {
        HideGauge();
        objectID = ID.Lv22_BatNuocChamStep3;
    }
}

/// <summary>The salad bowl: a spoonful of sauce poured over it, then a stir.</summary>
public sealed class BatNom : StirredBowl
{
    public string step1 = "step1", step2 = "step2";

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv22_Thia) return;
        Add(0, step1, () => objectID = ID.Lv22_BatNomStep2);
    }

    public void SetThiaDao1() => ArmStir(step2);
}

/// <summary>
/// A seasoning that pours into its bowl: it flies to its pouring place in 0.3 s and pours, the bowl taking the
/// seasoning as it lands there ("Appear"); the bowl is closed from the drop until it has taken it, and the
/// container flies home used up. Off the worktop it casts no shadow.
/// </summary>
public abstract class SeasoningPour : PourContainer
{
    protected SeasoningPour()
    {
        flightDuration = 0.3f;
        completeAt = PourCompletes.AtEvent;
        colliderOffInFlight = false;
    }

    /// <summary>The world position it pours from.</summary>
    public Vector3 posInBat { get => pourPosition; set => pourPosition = value; }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        var target = currentTargetInteractive;
        if (manager != null && manager.IsDragging(this) && target?.collier != null && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID))
            target.collier.Enabled = false;
        base.OnMouseIngredientUp();
    }
}

/// <summary>A seasoning plate of the filling: monosodium glutamate, pepper or seasoning powder.</summary>
public sealed class DiaGiaVi : SeasoningPour { }

/// <summary>A seasoning bowl of the dipping sauce, handing the sauce bowl its own value.</summary>
public sealed class BatGiaVi : SeasoningPour
{
    public ID idComplete { get => completeWith ?? objectID; set => completeWith = value; }
}

/// <summary>An egg: dropped on the bowl it has the bowl crack the next egg over it, and is used up.</summary>
public sealed class Trung : DropAndConsumeItem
{
    public BatTron? batTron;

    /// <summary>The bowl takes the egg from the crack animation, not from the drop.</summary>
    public Trung() => completeWith = ID.None;

    protected override void OnConsumed(IngredientDrag target) => batTron?.DapTrung();
}

/// <summary>The crack over the bowl: shown, it closes the bowl until the egg is in; the crack itself is the kit's.</summary>
public sealed class TrungFake : Component
{
    public SkeletonRenderer? skeletonAnim;
    public BatTron? batTron;

    protected override void OnEnabled()
    {
        batTron?.collier.Enable(false);
    }
}
