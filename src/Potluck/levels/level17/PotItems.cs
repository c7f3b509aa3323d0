using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level17;

/// <summary>
/// The pot of scene 1: each bowl's ingredient plays its step on its own track with the pot closed to drops until
/// it ends; the water and the stove, in either order, start the boil clock once; three stirrings are scrubbed by
/// the spoon with the gauge beside the pot.
/// </summary>
public sealed class Chao : IngredientDrag, IStovePan
{
    public Vector3 posInChao;
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    /// <summary>The boil clock, its heat loop the pot's own boiling sound.</summary>
    public CookTimer? boilTimer;
    public SkeletonRenderer? skeletonSlider;
    public bool isBepBat, isNoiCoNuoc;

    bool IStovePan.FlameLit { set => isBepBat = value; }
    public NutBatTatBep? nutBatTatBep;
    public string step1 = "step1", step1Idle = "step1Idle", step2 = "step2", step2Idle = "step2Idle", step2Khuay = "step2Khuay",
        step3 = "step3", step4 = "step4", themDuongPhen = "themDuongPhen", themHatSen = "themHatSen", themKyTu = "themKyTu",
        themLe = "themLe", themTaoDo = "themTaoDo";
    public Playback? currentTrack, currentTrackSlider;

    static ControlTween? Director => ControlTween.THIS;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv17_BatNuoc:
                isNoiCoNuoc = true;
                Step(0, step1, WaterIn);
                break;
            case ID.Lv17_BatNamTuyet:
                Step(0, step2, FungusIn);
                break;
            case ID.Lv17_BatLe:
                Step(1, themLe, () => { Open(); Director?.CheckLe_HatSen(); });
                break;
            case ID.Lv17_BatHatSen:
                Step(2, themHatSen, () => { Open(); Director?.CheckLe_HatSen(); });
                break;
            case ID.Lv17_BatKyTu:
                Step(3, themKyTu, () => { Open(); Director?.CheckGiaViScene1(); });
                break;
            case ID.Lv17_BatTaoDo:
                Step(4, themTaoDo, () => { Open(); Director?.CheckGiaViScene1(); });
                break;
            case ID.Lv17_BatDuongPhen:
                Step(5, themDuongPhen, () => { Open(); Director?.CheckGiaViScene1(); });
                break;
        }
    }

    void Step(int track, string animation, Action done) => PlayClosed(skeletonAnim, track, animation, done);

    void Open()
    {
        SetTouchable(true);
    }

    void WaterIn() => nutBatTatBep?.PanFilled(isBepBat);

    void FungusIn()
    {
        objectID = ID.Lv17_NoiStep2;
        skeletonAnim?.Tracks.Play(0, step2Idle, true);
        Open();
        parSmoke?.Play();
    }

    /// <summary>The boil starts once: the clock shows and runs, the boiling loop fades in.</summary>
    public void ShowNuocSoi() => boilTimer?.Run(Boiling);

    void Boiling()
    {
        parSmoke?.Play();
        objectID = ID.Lv17_NoiStep1;
        skeletonAnim?.Tracks.Play(0, step1Idle, true);
        Open();
    }

    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(10);
        audioSource?.Stop();
    }

    public void SetThiaDaoNamTuyet() => ArmStirring(step2Khuay, false);

    public void SetThiaDaoHatSen_Le() => ArmStirring(step3, true);

    public void SetThiaDaoScene2() => ArmStirring(step4, true);

    void ArmStirring(string animation, bool fromSetupPose)
    {
        if (skeletonAnim == null) return;
        if (fromSetupPose) Kit.ToSetupPose(skeletonAnim);
        if (skeletonSlider != null)
        {
            skeletonSlider.Node.SetActive(true);
            currentTrackSlider = skeletonSlider.Tracks.Play(0, "start");
            currentTrackSlider.Speed = 0f;
        }
        currentTrack = skeletonAnim.Tracks.Play(0, animation);
        currentTrack.Speed = 0f;
    }

    public override void ActionProgressAnim(float progress)
    {
        if (currentTrack != null && skeletonAnim != null)
        {
            currentTrack.Time = currentTrack.Duration * progress;
            skeletonAnim.ApplyNow();
        }
        if (currentTrackSlider != null && skeletonSlider != null)
        {
            currentTrackSlider.Time = currentTrackSlider.Duration * progress;
            skeletonSlider.ApplyNow();
        }
    }

    public void DaoXongNamTuyet() => StirringDone(ID.Lv17_NoiStep3);

    public void DaoXongHatSen_Le()
    {
        StirringDone(ID.Lv17_NoiStep5);
        Director?.MoveStep1();
    }

    public void DaoXongScene2()
    {
        StirringDone(ID.Lv17_NoiStep7);
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }

    void StirringDone(ID state)
    {
        skeletonSlider?.Node.SetActive(false);
        objectID = state;
        Manager?.PlayEmoji(true);
    }
}

/// <summary>
/// The knob of scene 1's stove: toggles the flame; turning it on with the water in starts the boil and locks the
/// knob until the third stirring is done, after which one press turns the stove off and slides scene 2 in.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob<Chao>
{
    public NutBatTatBep()
    {
        finalPressOnce = true;
        emojiWhenOff = false;
    }

    protected override bool PanReadyToCook => chao!.isNoiCoNuoc;

    protected override void StartCooking() => chao!.ShowNuocSoi();

    protected override void StopCooking() => chao?.StopNuocSoi();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene1();
}

/// <summary>A bowl of one ingredient that pours into the pot and rests at home used up.</summary>
public sealed class BatNguyenLieu : PourContainer
{
    public BatNguyenLieu() => Pour_Out = TippingBowl.Pour;

    public Vector3 posInNoi { get => pourPosition; set => pourPosition = value; }
}

/// <summary>
/// The stirring spoon: carried onto the pot in a stirring state it settles in it and arms the pot's stirring;
/// pressed and moved there it scrubs the stirring forward, and the full distance ends it and sends it home.
/// </summary>
public sealed class Thia : SwipeProgressTool
{
    public Chao? chao;

    public Thia()
    {
        stirring = true;
        measure = SwipeMeasure.World;
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        bool wasIn = isMovingInXoong;
        base.On_OntriggerEnter2D(other);
        if (!wasIn && isMovingInXoong) Settled();
    }

    public override void OnMouseIngredientUp()
    {
        bool wasIn = isMovingInXoong;
        base.OnMouseIngredientUp();
        if (!wasIn && isMovingInXoong) Settled();
    }

    void Settled()
    {
        SoundManager.Play(s => s.place);
        switch (chao?.objectID)
        {
            case ID.Lv17_NoiStep6: chao.SetThiaDaoScene2(); break;
            case ID.Lv17_NoiStep4: chao.SetThiaDaoHatSen_Le(); break;
            case ID.Lv17_NoiStep2: chao.SetThiaDaoNamTuyet(); break;
        }
    }

    protected override void OnSwipeComplete(IngredientDrag target)
    {
        switch (chao?.objectID)
        {
            case ID.Lv17_NoiStep2: chao.DaoXongNamTuyet(); break;
            case ID.Lv17_NoiStep4: chao.DaoXongHatSen_Le(); break;
            case ID.Lv17_NoiStep6: chao.DaoXongScene2(); break;
        }
    }

    protected override void OnPointerRelease()
    {
        base.OnPointerRelease();
        Kit.StopLoop(audioSource);
    }
}
