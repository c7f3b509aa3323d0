using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// The wrappers, a chain: a ready wrapper takes a spoonful of filling, rolls itself up and lands on the plate of
/// rolls, and only then is the next one ready; the last one's landing ends the filling scene. The last one locks
/// dragging as it starts rolling.
/// </summary>
public sealed class CuonNem : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string step1 = "step1", cuonNem = "cuonNem";
    public Node? trnDia;
    public CuonNem? cuonNemSau;
    public Vector3 posInDia;
    public int orderLayerInDia;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv22_Thia) return;
        objectID = ID.None;
        if (sortingGroup != null)
        {
            sortingGroup.SortingOrder = 5;
            sortingGroup.SortAtRoot = true;
        }
        SoundManager.Play(s => s.roll);
        if (cuonNemSau == null && Manager != null) Manager.lockAllDrag = true;
        SetTouchable(false);
        if (skeletonAnim == null)
        {
            ToPlate();
            return;
        }
        skeletonAnim.Tracks.Play(0, step1);
        skeletonAnim.Tracks.Enqueue(0, cuonNem).Completed += _ => ToPlate();
    }

    void ToPlate()
    {
        if (trnDia != null) Node.SetParent(trnDia, true);
        Node.MoveLocal(posInDia, 0.5f).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            SetSortingOrder(orderLayerInDia);
            if (cuonNemSau != null)
            {
                cuonNemSau.collier.Enable(true);
            }
            else ControlTween.THIS?.CompleteScene3();
        });
    }
}

/// <summary>
/// The frying pan: the oil and the stove, in either order, start the heating on the clock; then the hot oil
/// bubbles and smokes. The rolls fry while the clock runs at half speed, and the pan moves on when they are done.
/// </summary>
public sealed class Chao : IngredientDrag
{
    public Vector3 posInChao;
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    /// <summary>The clock of the heating; the same clock shows the frying.</summary>
    public CookTimer? timer;
    public string fxDauSoi = "fxDauSoi", step1 = "step1", step2_DauSoi = "step2_DauSoi", step3 = "step3";
    public string step3Idle = "Step3_Idle", votNem = "VotNem";
    public AudioSource? audioSourceTime;
    public bool isNoiCoDau;
    public bool isBepBat;
    public NutBatTatBep? nutBatTatBep;

    public SkeletonRenderer? skeletonTime => timer?.skeletonTime;

    bool ClockShown => skeletonTime != null && skeletonTime.Node.ActiveSelf;

    protected override void OnStart()
    {
        if (timer != null) timer.Cooked += OilHot;
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv22_DauAn:
                Close();
                Then(skeletonAnim?.Tracks.Play(0, step1), () =>
                {
                    isNoiCoDau = true;
                    nutBatTatBep?.PanFilled(isBepBat);
                });
                break;
            case ID.Lv22_CuonNem:
                SoundManager.Play(s => s.fryingFood);
                ShowClock(0.5f);
                Close();
                Then(skeletonAnim?.Tracks.Play(0, step3), () =>
                {
                    Open();
                    Manager?.PlayEmoji(true);
                    skeletonTime?.Node.SetActive(false);
                    Kit.StopLoop(audioSourceTime);
                    objectID = ID.Lv22_ChaoStep2;
                });
                break;
        }
    }

    void ShowClock(float speed)
    {
        if (skeletonTime == null) return;
        if (audioSourceTime != null) audioSourceTime.Volume = EffectPool.Volume(Runtime.Prefs);
        skeletonTime.Node.SetActive(true);
        skeletonTime.Tracks.Play(0, timer!.runAnimation).Speed = speed;
    }

    /// <summary>The oil heats on the clock, once: a second start while the clock shows does nothing.</summary>
    public void ShowDauSoi()
    {
        if (ClockShown || timer == null) return;
        timer.Run();
    }

    void OilHot()
    {
        if (audioSource != null)
        {
            audioSource.Loop = true;
            audioSource.Volume = 0f;
            audioSource.Play();
            audioSource.FadeVolume(EffectPool.Volume(Runtime.Prefs), 0.5f);
        }
        objectID = ID.Lv22_ChaoStep1;
        skeletonAnim?.Tracks.Play(10, fxDauSoi, true);
        skeletonAnim?.Tracks.Play(0, step2_DauSoi, true);
        Open();
    }

    /// <summary>The stove is off: the bubbling and the hot-oil loop stop.</summary>
    public void StopNuocSoi()
    {
        skeletonAnim?.Tracks.Clear(10);
        audioSource?.Stop();
        parSmoke?.Stop();
    }

    void Close() { SetTouchable(false); }

    void Open() { SetTouchable(true); }

    static void Then(Playback? playback, Action then)
    {
        if (playback == null) then();
        else playback.Completed += _ => then();
    }
}

/// <summary>
/// The stove knob under the pan: it toggles the flame until the pan holds its oil; lit with the oil in, it starts
/// the heating and cannot be tapped until the fried rolls lie on the paper; then one tap turns it off for good.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob
{
    public Chao? chao;
    public Node? trnBatTat;

    public NutBatTatBep()
    {
        finalPressOnce = true;
        emojiWhenOff = false;
    }

    protected override void PlaySound(bool on) => SoundManager.Play(s => s.batBepGas);

    protected override bool SetPanLit(bool lit)
    {
        trnBatTat?.RotateLocal(new Vector3(0, 0, lit ? -45f : 0f), 0.2f);
        if (chao == null) return false;
        chao.isBepBat = lit;
        return true;
    }

    protected override bool PanReadyToCook => chao!.isNoiCoDau;

    protected override void StartCooking() => chao!.ShowDauSoi();

    protected override void StopCooking()
    {
        trnBatTat?.RotateLocal(Vector3.Zero, 0.2f);
        chao?.StopNuocSoi();
    }

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene4();
}

/// <summary>
/// The skimmer: carried over the fried rolls it lifts them, carried on over the paper-lined plate it lays them
/// there and is used up; released anywhere it flies home, and rolls it still held drop back into the pan.
/// </summary>
public sealed class ThiaVot : LiftingSkimmer
{
    public Node? objNemChin;
    public ColliderPathSwap? paths;

    public ThiaVot() : base(ID.Lv22_ChaoStep2, "VotNem", "Step3_Idle", ID.Lv22_DiaGiayNen) { }

    protected override Node? Load => objNemChin;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        paths?.AtRest(this);
    }
}

/// <summary>The paper-lined plate: it takes the fried rolls from the skimmer, and the stove can then go off.</summary>
public sealed class DiaGiayNen : IngredientDrag
{
    public Node? objNem;
    public NutBatTatBep? nutBatTatBep;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv22_ThiaVot) return;
        SoundManager.Play(s => s.place);
        Kit.ShowPlaced(objNem);
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }
}

/// <summary>The bamboo tray: lettuce first, then the salad and a lime in either order, then the fried rolls.</summary>
public sealed class MetTre : IngredientDrag
{
    public Node? objXalach, objNom, objChanh, objNem;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv22_RauXaLach:
                SoundManager.Play(s => s.drop);
                Kit.ShowPlaced(objXalach);
                objectID = ID.Lv22_MetStep2;
                break;
            case ID.Lv22_Thia:
                Kit.ShowPlaced(objNom);
                ControlTween.THIS?.CheckDecor();
                break;
            case ID.Lv22_QuaChanh:
                Kit.ShowPlaced(objChanh);
                ControlTween.THIS?.CheckDecor();
                break;
            case ID.Lv22_NemRanChin:
                SoundManager.Play(s => s.drop);
                Kit.ShowPlaced(objNem);
                ControlTween.THIS?.CompleteLevel();
                break;
        }
    }
}
