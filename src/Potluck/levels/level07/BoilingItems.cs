using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>
/// The pot of the boiling scene: filled at the tap in the basin, put on the stove, and brought to the boil as soon
/// as the stove is lit, the lid is on and the pot stands on the stove, whichever of the three comes last.
/// </summary>
public sealed class Noi : IngredientDrag
{
    public const float HeatTime = 2f;
    public static readonly Vector3 BoilEmojiAt = new(-0.54f, -0.59f, 0);

    public SkeletonRenderer? skeletonNoi, skeletonNuocSoi;
    public ParticleEmitter? parNuocSoi;
    public Vector3 posInChau, posInBep;
    public VoiNuoc2? voiNuoc;
    public bool isNoiNuocCoVung, isBepDangBat, isNoiTrongChau;
    public VungNoi? vungNoi;
    public NutBatTatBep1? nutBatTatBep;
    bool heating;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle);

    bool Settle(IngredientDrag target)
    {
        if (target.objectID == ID.Lv7_ChauRua) IntoBasin(target);
        else if (target.objectID == ID.Lv7_Bep) OntoStove(target);
        else return false;
        return true;
    }

    void IntoBasin(IngredientDrag basin)
    {
        SettleUnder(basin);
        Node.MoveLocal(posInChau, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place_metal);
            oldPos = posInChau;
            isCanDrag = true;
            isCorrectPos = false;
            if (voiNuoc != null) voiNuoc.isCanUsing = true;
            isNoiTrongChau = true;
            ResetSortingGroup(true);
        });
    }

    void OntoStove(IngredientDrag stove)
    {
        SettleUnder(stove);
        stove.collier.Enable(false);
        Node.MoveLocal(posInBep, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isNoiTrongChau = false;
            oldPos = posInBep;
            SoundManager.Play(s => s.place_metal);
            ControlTween.THIS?.trnDia?.MoveBy(new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f).WithEase(Ease.OutBack);
            ResetSortingGroup(true);
            if (isNoiNuocCoVung && isBepDangBat) ShowNuocSoi();
        });
    }

    /// <summary>The filling, started by the tap: the water rises and the pot may go on.</summary>
    public void LayNuoc()
    {
        SoundManager.Play(s => s.water_running);
        var fill = skeletonNoi?.Tracks.Play(0, "Water1_Start");
        if (fill == null) Filled();
        else fill.Completed += _ => Filled();
    }

    void Filled()
    {
        skeletonNoi?.Tracks.Play(0, "Water1_Idle", true);
        Manager?.PlayEmoji(true);
        if (voiNuoc != null) voiNuoc.objectID = ID.None;
        objectID = ID.Lv7_NoiCoNuoc;
        isCanDrag = true;
    }

    /// <summary>The boiling: the sound swells over 2 s while the lid and the knob are held, then the water boils.</summary>
    public void ShowNuocSoi()
    {
        if (heating) return;
        heating = true;
        SetTouchable(false);
        SwellSound();
        if (vungNoi != null) vungNoi.isCanDrag = false;
        nutBatTatBep?.circleCollider.Enable(false);
        Invoke(nameof(WaterBoils), HeatTime);
    }

    public void WaterBoils()
    {
        skeletonNuocSoi?.Tracks.Play(0, "Idle", true);
        parNuocSoi?.Play();
        if (vungNoi != null) vungNoi.isCanDrag = true;
        objectID = ID.Lv7_NoiNuocSoi;
        SetTouchable(false);
        Manager?.PlayEmojiSetPos(true, BoilEmojiAt);
    }

    /// <summary>The slices boil under the lid; when the sound has swelled they are done and the lid may come off.</summary>
    public void ShowDunKhoai()
    {
        SwellSound()?.OnComplete(() =>
        {
            Manager?.PlayEmoji(true);
            skeletonNuocSoi?.Tracks.Play(0, "Idle", true);
            parNuocSoi?.Play();
            var slices = vungNoi?.khoaiDaThai;
            if (slices != null) slices.objectID = ID.Lv7_KhoaiLuoc;
            if (vungNoi != null) vungNoi.isCanDrag = true;
            objectID = ID.None;
        });
        if (skeletonNoi != null)
        {
            skeletonNoi.Tracks.Play(0, "Water2_Start");
            skeletonNoi.Tracks.Play(0, "Water2_Idle", true);
        }
    }

    Tween? SwellSound()
    {
        if (audioSource == null) return null;
        audioSource.Clip = Clips?.boiling;
        audioSource.Loop = true;
        audioSource.Volume = 0f;
        audioSource.Play();
        return audioSource.FadeVolume(EffectPool.Volume(Runtime.Prefs), 2f).WithEase(Ease.InExpo);
    }

    public void StopNuocSoi()
    {
        audioSource?.FadeVolume(0f, 0.5f);
        parNuocSoi?.Stop();
        skeletonNuocSoi?.Tracks.Clear(0);
    }
}

/// <summary>The tap over the basin: pressed once the pot stands in the basin, it fills the pot.</summary>
public sealed class VoiNuoc2 : IngredientDrag
{
    public bool isCanUsing;
    public SkeletonRenderer? skeletonAnim;
    public Noi? noi;

    public override void OnAwake() => isCanDrag = false;

    protected override void OnPointerPress()
    {
        if (ObjectPooling.PointerOverUi) return;
        if (!isCanUsing || noi == null || !noi.isNoiTrongChau) return;
        isCanUsing = false;
        noi.isCanDrag = false;
        skeletonAnim?.Tracks.Play(0, "FX_VoiNuoc_Start");
        Invoke(nameof(NoiLenNuoc), 0.2f);
    }

    public void NoiLenNuoc() => noi?.LayNuoc();
}

/// <summary>The pot lid: on the filled pot it lets the water boil; on the pot with the slices it boils them.</summary>
public sealed class VungNoi : IngredientDrag
{
    public Noi? noi;
    public Vector3 posInNoi;
    public KhoaiDaThai? khoaiDaThai;
    public bool isDayNap;

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (target.objectID == ID.Lv7_NoiCoNuoc && target is Noi pot) CoverWater(pot);
        else if (target.objectID == ID.Lv7_NoiCoKhoai && noi != null) CoverSlices(noi);
        else return false;
        return true;
    }, goHome: TakenOff);

    void CoverWater(Noi pot)
    {
        isDayNap = true;
        noi = pot;
        PutOn(pot, () =>
        {
            if (pot.isBepDangBat && !pot.isNoiTrongChau) pot.ShowNuocSoi();
        });
    }

    void CoverSlices(Noi pot)
    {
        PutOn(pot, () =>
        {
            khoaiDaThai?.collier.Enable(false);
            if (!pot.isBepDangBat || pot.isNoiTrongChau) return;
            pot.collier.Enable(false);
            pot.ShowDunKhoai();
        });
    }

    void PutOn(Noi pot, Action settled)
    {
        RestOn(pot);
        Node.MoveLocal(posInNoi, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.lid_on_the_pot);
            isCorrectPos = false;
            SetSortingOrder(7);
            if (sortingGroup != null) sortingGroup.SortAtRoot = false;
            pot.isNoiNuocCoVung = true;
            settled();
        });
    }

    /// <summary>Released off the pot: home, and the pot and the boiled slices may be touched again.</summary>
    void TakenOff(bool overNothing)
    {
        NotCorrectPosition(overNothing);
        if (isDayNap && noi != null)
        {
            isDayNap = false;
            noi.collier.Enable(true);
        }
        if (khoaiDaThai != null && khoaiDaThai.objectID == ID.Lv7_KhoaiLuoc && khoaiDaThai.collier != null) khoaiDaThai.collier.Enabled = true;
    }
}

/// <summary>The stove of the boiling scene.</summary>
public sealed class Bep : IngredientDrag
{
    public Noi? noi;
    public bool isBepBat;

    public override void OnAwake() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv7_NoiCoNuoc && isBepBat && noi != null) noi.isBepDangBat = true;
    }
}

/// <summary>
/// The boiling stove's knob: toggles the flame until the heating takes its collider; once the skimmer has laid the
/// slices on the plate the next press turns the stove off for good and ends the scene, once.
/// </summary>
public sealed class NutBatTatBep1 : PanStoveKnob
{
    public Bep? bep;

    public NutBatTatBep1() => locksWhenOff = true;

    /// <summary>Lighting marks the stove lit; the pot on it follows the flame either way.</summary>
    protected override bool SetPanLit(bool lit)
    {
        if (lit && bep != null) bep.isBepBat = true;
        var pot = bep?.noi;
        if (pot == null) return false;
        pot.isBepDangBat = lit;
        return true;
    }

    protected override bool PanReadyToCook
    {
        get
        {
            var pot = bep!.noi!;
            return pot.isNoiNuocCoVung && !pot.isNoiTrongChau && pot.ingredientCache == bep;
        }
    }

    protected override void StartCooking() => bep!.noi!.ShowNuocSoi();

    protected override void StopCooking()
    {
        if (bep != null) bep.objectID = ID.Lv2_BepTat;
        var pot = bep?.noi;
        pot?.audioSource?.Stop();
        pot?.StopNuocSoi();
    }

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene4();
}

/// <summary>The sliced potatoes as one item: into the boiling water, and back into the pot when dropped off the skimmer.</summary>
public sealed class KhoaiDaThai : IngredientDrag
{
    public Node? objNormal, objDaChin;
    public Vector3 posInNoi;
    public Noi? noi;

    public override void OnMouseIngredientUp() => ReleaseOnto(IntoPot, emojiOverNothing: false);

    void IntoPot(IngredientDrag target)
    {
        SettleUnder(target);
        Node.MoveLocal(posInNoi, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            target.objectID = ID.Lv7_NoiCoKhoai;
            (target as Noi)?.StopNuocSoi();
            oldPos = posInNoi;
            ResetSortingGroup(true);
        });
    }

    public void SetSpriteInThia()
    {
        objDaChin?.SetActive(true);
        objNormal?.SetActive(false);
    }

    public void ResetSprite()
    {
        objDaChin?.SetActive(false);
        objNormal?.SetActive(true);
    }

    /// <summary>Home without the emoji, in the raw look.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => FlyHomeQuietly(landed: ResetSprite);
}

/// <summary>The skimmer: lifts the boiled slices out of the pot onto the lined plate; then the stove may go off.</summary>
public sealed class ThiaVot : FollowCarryTool
{
    public NutBatTatBep1? nutBatTatBep;

    public ThiaVot()
    {
        carryableState = ID.Lv7_KhoaiLuoc;
        plateState = ID.Lv7_DiaCoGiay;
        skimmerLaying = true;
    }

    protected override void OnTaken(IngredientDrag item)
    {
        (item as KhoaiDaThai)?.SetSpriteInThia();
        if (item.sortingGroup != null) item.sortingGroup.SortAtRoot = false;
    }

    protected override void OnLaid(IngredientDrag item)
    {
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }
}

/// <summary>A sheet of paper made by a tap on the stack: laid on the plate it lines it, and no more sheets come.</summary>
public sealed class Giay : IngredientDrag
{
    public Vector3 posInThot;

    public override void SpawnAndDrag()
    {
        oldPos = Node.Parent == null ? Node.WorldPosition : Node.LocalPosition;
        base.SpawnAndDrag();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(LineThePlate, emojiOverNothing: false);

    void LineThePlate(IngredientDrag plate)
    {
        SettleUnder(plate);
        SetTouchable(false);
        Node.MoveLocal(posInThot, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            SetSortingOrder(0);
            if (sortingGroup != null) sortingGroup.SortAtRoot = false;
            if (ControlTween.THIS?.pollySpawnGiay is { } source) source.Enabled = false;
            plate.objectID = ID.Lv7_DiaCoGiay;
            objectID = ID.None;
        });
    }

    /// <summary>Back to where it was made, then gone; never with the emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => FlyHomeQuietly(landed: () => Runtime.Destroy(Node));
}

/// <summary>The iron tray under the plate of boiled slices: it has no behaviour of its own and takes no drops.</summary>
public sealed class KhaySat : IngredientDrag
{
    public KhaySat()
    {
        objectID = ID.None;
        isCanDrag = false;
    }
}
