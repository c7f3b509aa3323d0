using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// The stew pan on its stove: oil heated on the clock, garlic fried on the clock, pork, kimchi, the four
/// seasonings on their own tracks, three stirs scrubbed by the spoon, the anchovy broth boiled on the clock, and
/// in the last scene the chili and the leek. Each accepted delivery closes the pan until its step has played,
/// so it takes one at a time; the order comes from the level's pairs.
/// </summary>
public sealed class Chao : IngredientDrag, IStovePan
{
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    public CookTimer? skeletonTime;
    public bool isBepBat;

    bool IStovePan.FlameLit { set => isBepBat = value; }
    public bool isNoiCoDau;
    public NutBatTatBep? nutBatTatBep;
    public string step1 = "step1", step1Idle = "step1Idle", step2 = "step2", step2Idle = "step2Idle", step3 = "step3",
        step3Idle = "step3Idle", step4 = "step4", step5 = "step5", step5Idle = "step5Idle", step6 = "step6", step7 = "step7",
        step8 = "step8", step8Idle = "step8Idle", step9 = "step9", step10 = "step10", themDuong = "themDuong",
        themNuocTuong = "themNuocTuong", themOtBot = "themOtBot", themOtBotMin = "themOtBotMin", fxNuocSoi = "fxNuocSoi";
    public ScrubbedAnimation? scrub;
    /// <summary>The sizzle of an addition.</summary>
    public AudioSource? audioSource2;

    /// <summary>Seconds of a fade of the sizzle in or out.</summary>
    const float SizzleFade = 0.5f;

    public Playback? currentTrack => scrub?.currentEntry;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv15_BatDauAn:
                Close();
                isNoiCoDau = true;
                Play(0, step1, () => nutBatTatBep?.PanFilled(isBepBat));
                break;
            case ID.Lv15_BatToi:
                Close();
                Kit.FadeInLoop(audioSource2, null, SizzleFade);
                Play(0, step2, () => RunClock(() =>
                {
                    FadeOut(audioSource2);
                    Loop(0, step2Idle);
                    Open();
                    parSmoke?.Play();
                    objectID = ID.Lv15_ChaoStep2;
                }));
                break;
            case ID.Lv15_ThitDaThai: Fry(step3, step3Idle, ID.Lv15_ChaoStep3); break;
            case ID.Lv15_KimChiDaThai: Fry(step5, step5Idle, ID.Lv15_ChaoStep5); break;
            case ID.Lv15_BatDuong: Season(themDuong, 1); break;
            case ID.Lv15_BatNuocTuong: Season(themNuocTuong, 2); break;
            case ID.Lv15_BatOtBot: Season(themOtBot, 3); break;
            case ID.Lv15_BatOtBotMin: Season(themOtBotMin, 4); break;
            case ID.Lv15_BatNuocCaCom: Broth(); break;
            case ID.Lv15_OtDaThai: Finish(step9, 0); break;
            case ID.Lv15_HanhBaroDaThai: Finish(step10, 1); break;
        }
    }

    void Close() { SetTouchable(false); }

    void Open() { SetTouchable(true); }

    void Fry(string animation, string idleAfter, ID state)
    {
        parSmoke?.Stop();
        Close();
        Kit.FadeInLoop(audioSource2, null, SizzleFade);
        Play(0, animation, () =>
        {
            FadeOut(audioSource2);
            Open();
            Loop(0, idleAfter);
            parSmoke?.Play();
            objectID = state;
        });
    }

    void Season(string animation, int track)
    {
        Close();
        Loop(10, step1Idle);
        SoundManager.Play(s => s.place);
        Play(track, animation, () =>
        {
            ControlTween.THIS?.CheckGiaVi();
            Open();
        });
    }

    void Broth()
    {
        skeletonAnim?.Tracks.Clear(10);
        parSmoke?.Stop();
        Close();
        SoundManager.Play(s => s.pour_oil_2);
        if (audioSource != null) audioSource.FadeVolume(0f, SizzleFade);
        Play(0, step8, () =>
        {
            if (audioSource != null)
            {
                audioSource.Clip = SoundManager.Current?.boilingWater ?? audioSource.Clip;
                Kit.FadeInLoop(audioSource, null, SizzleFade);
            }
            skeletonAnim?.Tracks.Play(0, step8Idle);
            RunClock(() =>
            {
                Loop(10, fxNuocSoi);
                Open();
                parSmoke?.Play();
                if (nutBatTatBep != null)
                {
                    nutBatTatBep.circleCollider.Enable(true);
                    nutBatTatBep.isCanOff = true;
                }
                Manager?.PlayEmoji(true);
                objectID = ID.Lv15_ChaoStep8;
            });
        });
    }

    /// <summary>Chili or leek: the tracks are cleared and the pose kept, so the first of the two stays in the pan.</summary>
    void Finish(string animation, int track)
    {
        skeletonAnim?.Tracks.ClearAll();
        Close();
        Play(track, animation, () =>
        {
            ControlTween.THIS?.CompleteLevel();
            Open();
        });
    }

    void Play(int track, string animation, Action then) => Kit.PlayThen(skeletonAnim, track, animation, then);

    void Loop(int track, string animation) => skeletonAnim?.Tracks.Play(track, animation, true);

    static void FadeOut(AudioSource? source) => source?.FadeVolume(0f, SizzleFade);

    /// <summary>A step that takes time on the clock; nothing while a clock runs.</summary>
    void RunClock(Action then)
    {
        if (skeletonTime == null)
        {
            then();
            return;
        }
        skeletonTime.Run(then);
    }

    /// <summary>Heats the oil, once: the clock runs while the hot-oil loop fades in over 2 s.</summary>
    public void ShowDauSoi()
    {
        if (skeletonTime == null || skeletonTime.isRunning || skeletonTime.skeletonTime?.Node.ActiveSelf == true) return;
        Kit.FadeInLoop(audioSource, null, 2f);
        RunClock(() =>
        {
            objectID = ID.Lv15_ChaoStep1;
            Loop(0, step1Idle);
            Open();
        });
    }

    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(10);
        Kit.StopLoop(audioSource);
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);

    public void SetThiaDaoThit() => scrub?.Arm(step4);

    public void SetThiaDaoKimChi() => scrub?.Arm(step6);

    public void SetDaoHonHop()
    {
        scrub?.Disarm();
        Kit.ToSetupPose(skeletonAnim);
        scrub?.Arm(step7);
        scrub?.Scrub(0f);
    }

    public void DaoXongHonHop()
    {
        Loop(10, step1Idle);
        parSmoke?.Play();
        objectID = ID.Lv15_ChaoStep7DaoXong;
    }
}

/// <summary>
/// The stove knob: before the heating it toggles the flame freely; turned on with oil in the pan it starts the
/// heating and locks; once the broth has boiled one press turns the stove off for good and changes scene.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob<Chao>
{
    public NutBatTatBep()
    {
        finalPressOnce = true;
    }

    protected override bool PanReadyToCook => chao!.isNoiCoDau;

    protected override void StartCooking() => chao!.ShowDauSoi();

    protected override void StopCooking() => chao?.StopNuocSoi();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene2();
}

/// <summary>A pour bowl: flies to its pouring place over the pan, pours, and flies home used up (state none).</summary>
public sealed class BatGiaVi : PourContainer
{
    /// <summary>The pouring place in world space.</summary>
    public Vector3 posInNoi { get => pourPosition; set => pourPosition = value; }

    /// <summary>Its way home never shows the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}

/// <summary>A cut ingredient for the pan: used up on it, handing over its fixed value; home without the emoji otherwise.</summary>
public abstract class PanPiece : DropAndConsumeItem
{
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}

public sealed class ThitThai : PanPiece { public ThitThai() => completeWith = ID.Lv15_ThitDaThai; }

public sealed class KimChiThai : PanPiece { public KimChiThai() => completeWith = ID.Lv15_KimChiDaThai; }

public sealed class OtDaThai : PanPiece { public OtDaThai() => completeWith = ID.Lv15_OtDaThai; }

public sealed class HanhBaro3 : PanPiece { public HanhBaro3() => completeWith = ID.Lv15_HanhBaroDaThai; }
