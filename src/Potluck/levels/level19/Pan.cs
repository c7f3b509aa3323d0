using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>
/// The soup pan on its stove: oil heated on the clock, garlic and shrimp heads fried and stirred, six spices on
/// their own tracks and a stir, coconut water boiled on the clock, the strainer, the mushroom on the clock, three
/// seasonings and a stir, the peeled shrimps on the clock, the can of coconut water, two herbs and the last stir.
/// Each accepted delivery closes the pan until its step has played, so it takes one at a time; which delivery
/// comes when is the level's pairs' business, not the pan's.
/// </summary>
public sealed class Chao : IngredientDrag, IStovePan
{
    /// <summary>The skeleton's slot of the boiling effect.</summary>
    public const string BoilSlot = "FX_NuocSoi";
    /// <summary>Seconds of a fade of the frying sound in or out, and of the boil coming back.</summary>
    const float Fade = 0.5f;

    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    public CookTimer? skeletonTime;
    public bool isBepBat;
    public bool isNoiCoDau;

    bool IStovePan.FlameLit { set => isBepBat = value; }

    public NutBatTatBep? nutBatTatBep;
    public string fxNuocSoi = "fxNuocSoi", fxDauSoi = "fxDauSoi";
    public string step1 = "step1", step2 = "step2", step2Dao = "step2Dao", step3 = "step3", step3Dao = "step3Dao",
        step4Dao = "step4Dao", step5 = "step5", step5Idle = "step5Idle", step6 = "step6", step6Idle = "step6Idle",
        step7 = "step7", step7Idle = "step7Idle", step8 = "step8", step9 = "step9", step9Idle = "step9Idle",
        step10 = "step10", step10Idle = "step10Idle", step11 = "step11";
    public string themBotLauThai = "themBotLauThai", themBotOt = "themBotOt", themCaChua = "themCaChua", themDua = "themDua",
        themDuong = "themDuong", themHanhTim = "themHanhTim", themLaChanh = "themLaChanh", themMuiTau = "themMuiTau",
        themOt = "themOt", themRieng = "themRieng", themSa = "themSa";
    /// <summary>The stirring that the spoon scrubs.</summary>
    public ScrubbedAnimation? scrub;
    /// <summary>The frying sound of an added ingredient.</summary>
    public AudioSource? audioSource2;

    VesselSteps? steps;

    public Playback? currentTrack => scrub?.currentEntry;

    /// <summary>The pan's step animations and its clock, from the skeleton and clock the scene gave it.</summary>
    VesselSteps Steps => steps ??= new VesselSteps(skeletonAnim, skeletonTime);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        steps?.Detach();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv19_BatDau:
                Close();
                Play(0, step1, () =>
                {
                    isNoiCoDau = true;
                    nutBatTatBep?.PanFilled(isBepBat);
                });
                break;
            case ID.Lv19_BatToi:
                Close();
                FryIn();
                Play(0, step2, () =>
                {
                    FryOut();
                    objectID = ID.Lv19_ChaoStep2;
                    Open();
                    parSmoke?.Play();
                });
                break;
            case ID.Lv19_DauTom:
                parSmoke?.Stop();
                Close();
                FryIn();
                Play(0, step3, () =>
                {
                    FryOut();
                    Open();
                    objectID = ID.Lv19_ChaoStep4;
                });
                break;
            case ID.Lv19_HanhTrenThot: Spice(themHanhTim, 4); break;
            case ID.Lv19_OtTrenThot: Spice(themOt, 3); break;
            case ID.Lv19_CaChuaTrenThot: Spice(themCaChua, 2); break;
            case ID.Lv19_GungTrenThot: Spice(themRieng, 6); break;
            case ID.Lv19_SaTrenThot: Spice(themSa, 5); break;
            case ID.Lv19_DuaTrenThot: Spice(themDua, 7); break;
            case ID.Lv19_NuocDua: CoconutWater(); break;
            case ID.Lv19_RayLoc:
                Close();
                if (Manager != null) Manager.lockAllDrag = true;
                SoundManager.Play(s => s.rayLoc);
                Play(0, step6, () =>
                {
                    Open();
                    objectID = ID.Lv19_ChaoStep9;
                    Loop(0, step6Idle);
                    ControlTween.THIS?.ThemGiaViLuot3();
                });
                break;
            case ID.Lv19_NamTrenThot: Mushroom(); break;
            case ID.Lv19_BotOt: Seasoning(themBotOt, 2); break;
            case ID.Lv19_BotLau: Seasoning(themBotLauThai, 3); break;
            case ID.Lv19_BatDuong: Seasoning(themDuong, 4); break;
            case ID.Lv19_TomLot:
                BoilOff();
                parSmoke?.Stop();
                Close();
                RunClock(() => Simmered(step9Idle, ID.Lv19_ChaoStep13));
                Play(0, step9, null);
                break;
            case ID.Lv19_LonNuocDua:
                parSmoke?.Stop();
                BoilOff();
                Close();
                Play(0, step10, () => Simmered(step10Idle, ID.Lv19_ChaoStep14));
                break;
            case ID.Lv19_MuiTauTrenThot: Herb(themMuiTau, 3); break;
            case ID.Lv19_LaChanhTrenThot: Herb(themLaChanh, 2); break;
        }
    }

    /// <summary>A spice of the second batch, fried on its own track; the director counts it.</summary>
    void Spice(string animation, int track)
    {
        parSmoke?.Stop();
        Close();
        FryIn();
        Play(track, animation, () =>
        {
            ControlTween.THIS?.CheckThemGiaViLuot2();
            FryOut();
            Open();
            parSmoke?.Play();
        });
    }

    /// <summary>A seasoning of the third batch on its own track; the director counts it.</summary>
    void Seasoning(string animation, int track)
    {
        parSmoke?.Stop();
        Close();
        Play(track, animation, () =>
        {
            ControlTween.THIS?.CheckThemGiaViLuot3_1();
            Open();
            parSmoke?.Play();
        });
    }

    /// <summary>One of the two herbs at the end, on its own track; the director counts it.</summary>
    void Herb(string animation, int track)
    {
        Close();
        Play(track, animation, () =>
        {
            ControlTween.THIS?.CheckThemGiaViLuot3_2();
            Open();
            parSmoke?.Play();
        });
    }

    /// <summary>The coconut water: the pan starts over from its set-up pose and boils on the clock.</summary>
    void CoconutWater()
    {
        Kit.ToSetupPose(skeletonAnim);
        parSmoke?.Stop();
        Close();
        audioSource?.FadeVolume(0f, Fade);
        Play(0, step5, () =>
        {
            if (audioSource != null) audioSource.Clip = SoundManager.Current?.boilingWater ?? audioSource.Clip;
            float volume = FxVolume;
            Play(0, step5Idle, null);
            RunClock(() =>
            {
                BoilBack(volume);
                BoilOn();
                Open();
                objectID = ID.Lv19_ChaoStep8;
                parSmoke?.Play();
                Manager?.PlayEmoji(true);
            });
        });
    }

    /// <summary>The mushroom cooks on the clock while the boiling sound fades away, and comes back when it is done.</summary>
    void Mushroom()
    {
        BoilOff();
        parSmoke?.Stop();
        Close();
        float volume = FxVolume;
        audioSource?.FadeVolume(0f, 0.2f);
        RunClock(() =>
        {
            BoilBack(volume);
            Simmered(step7Idle, ID.Lv19_ChaoStep10);
        });
        Play(0, step7, null);
    }

    /// <summary>After a cooking step: the boil again, the step's simmer looping, the next state, the pan open.</summary>
    void Simmered(string idle, ID state)
    {
        BoilOn();
        Loop(0, idle);
        objectID = state;
        Open();
        parSmoke?.Play();
    }

    /// <summary>Heats the oil, once it is in: the clock runs while the hot-oil sound fades in over 2 s.</summary>
    public void ShowDauSoi()
    {
        if (!isNoiCoDau || (skeletonTime?.isRunning ?? false)) return;
        Kit.FadeInLoop(audioSource, null, 2f);
        RunClock(() =>
        {
            objectID = ID.Lv19_ChaoStep1;
            Loop(1, fxDauSoi);
            Open();
        });
    }

    public void StopNuocSoi()
    {
        BoilOff();
        audioSource?.Stop();
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);

    public void SetThiaDaoToi() => scrub?.Arm(step2Dao);

    public void SetThiaDaoDauTom() => scrub?.Arm(step3Dao);

    public void ThemDuGiaViLuot2()
    {
        objectID = ID.Lv19_ChaoStep6;
        scrub?.Arm(step4Dao);
    }

    public void ThemDuGiaViLuot3_1() => FreshStir(ID.Lv19_ChaoStep11, step8);

    public void ThemDuGiaViLuot3_2() => FreshStir(ID.Lv19_ChaoStep15, step11);

    /// <summary>A batch is in: the pan starts from its set-up pose, boiling, with the batch's stir armed.</summary>
    void FreshStir(ID state, string stir)
    {
        objectID = state;
        Kit.ToSetupPose(skeletonAnim);
        BoilOn();
        scrub?.Arm(stir);
    }

    public void DaoXongToi()
    {
        objectID = ID.Lv19_ChaoStep3;
        parSmoke?.Play();
    }

    public void DaoXongDauTom()
    {
        objectID = ID.Lv19_ChaoStep5;
        parSmoke?.Play();
        ControlTween.THIS?.ChuyenGiaViMoi();
    }

    public void DaoXongHonHop()
    {
        parSmoke?.Play();
        objectID = ID.Lv19_ChaoStep7;
    }

    public void DaoXongStep3_1()
    {
        parSmoke?.Play();
        objectID = ID.Lv19_ChaoStep12;
    }

    /// <summary>The soup is done: the knob may now turn the stove off.</summary>
    public void DaoXongStep3_2()
    {
        Manager?.PlayEmoji(true);
        if (nutBatTatBep != null)
        {
            nutBatTatBep.isCanOff = true;
            nutBatTatBep.circleCollider.Enable(true);
        }
        parSmoke?.Play();
        objectID = ID.None;
    }

    /// <summary>Kept for the scene's callers; it does nothing.</summary>
    public void MoveOut_In() { }

    float FxVolume => EffectPool.Volume(Runtime.Prefs);

    void Close() { SetTouchable(false); }

    void Open() { SetTouchable(true); }

    void FryIn() => Kit.FadeInLoop(audioSource2, null, Fade);

    void FryOut() => audioSource2?.FadeVolume(0f, Fade);

    void BoilOn() => Loop(1, fxNuocSoi);

    void BoilOff()
    {
        if (skeletonAnim == null) return;
        skeletonAnim.Tracks.Clear(1);
        skeletonAnim.Skeleton.FindPart(BoilSlot)?.ResetPose();
    }

    /// <summary>The pan's own loop from silence back to the volume taken when its step began.</summary>
    void BoilBack(float volume) => Kit.FadeInLoop(audioSource, null, Fade, volume);

    void Play(int track, string animation, Action? then) => Steps.Play(track, animation, then);

    void Loop(int track, string animation) => Steps.Loop(track, animation);

    /// <summary>A step that takes time on the clock; nothing while the clock runs.</summary>
    void RunClock(Action then) => Steps.RunClock(then);
}

/// <summary>
/// The stove knob: before the oil is heated it toggles the flame freely; lit with oil in the pan it starts the
/// heating and closes; once the last stir is done one tap turns the stove off for good and changes scene.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob<Chao>
{
    public NutBatTatBep()
    {
        finalPressOnce = true;
        emojiWhenOff = false;
    }

    protected override bool PanReadyToCook => chao!.isNoiCoDau;

    protected override void StartCooking() => chao!.ShowDauSoi();

    protected override void StopCooking() => chao?.StopNuocSoi();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CheckCompleteScene3();
}
