using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// The butter bowl of scene 6: butter, shallot, coriander, garlic, the juice and the zest go in, one animation at
/// a time on their own tracks; then the spoon stirs it and the scene changes.
/// </summary>
public sealed class BatTron : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string themBo = "themBo", themHanhTim = "themHanhTim", themMuiTay = "themMuiTay", themNuocCotChanh = "themNuocCotChanh",
        themToi = "themToi", themVoChanhBao = "themVoChanhBao", step1 = "step1";
    /// <summary>The stir, armed by <see cref="SetThiaDao"/> and scrubbed by the spoon.</summary>
    public ScrubbedAnimation? stir;

    public BatTron() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv21_BoLat1: Step(s => s.drop, 1, themBo); break;
            case ID.Lv21_HanhTayTrenThot: Step(s => s.drop, 2, themHanhTim); break;
            case ID.Lv21_RauMuiTrenThot: Step(s => s.drop, 3, themMuiTay); break;
            case ID.Lv21_Toi1: Step(s => s.drop, 4, themToi); break;
            case ID.Lv21_MayEpChanh1: Step(s => s.epChanh, 5, themNuocCotChanh); break;
            case ID.Lv21_MayBaoChanh1: Step(s => s.naoChanh, 6, themVoChanhBao); break;
        }
    }

    void Step(Func<SoundManager, AudioClip?> sound, int track, string animation)
    {
        SoundManager.Play(sound);
        PlayClosed(skeletonAnim, track, animation, () =>
        {
            SetTouchable(true);
            ControlTween.THIS?.CheckStepScene6();
        });
    }

    public void SetThiaDao()
    {
        if (skeletonAnim == null) return;
        Kit.ToSetupPose(skeletonAnim);
        stir?.Arm(step1);
    }

    public override void ActionProgressAnim(float progress) => stir?.Scrub(progress);

    public void DaoXongGiaVi() => ControlTween.THIS?.CompleteScene6();
}

/// <summary>
/// A lemon tool (the juicer or the zester): a lemon dropped on it is taken in; dropped on the bowl with its lemon
/// it works over the bowl, which takes the juice or the zest at once, then flies home used up.
/// </summary>
public abstract class LemonMachine : IngredientDrag
{
    public Vector3 posInBat;
    public SkeletonRenderer? skeletonAnim;
    public string themChanh = "themChanh";

    /// <summary>Its state while it holds a lemon.</summary>
    protected abstract ID WithLemon { get; }

    protected abstract string WorkAnimation { get; }

    /// <summary>Whether it can still be picked up once used.</summary>
    protected abstract bool PickedUpWhenUsed { get; }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv21_Chanh) return;
        isCanDrag = false;
        objectID = WithLemon;
        if (skeletonAnim == null) isCanDrag = true;
        else skeletonAnim.Tracks.Play(0, themChanh).Completed += _ => isCanDrag = true;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(bowl =>
    {
        TakePlace(bowl);
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            bowl.Complete(objectID);
            Kit.PlayThen(skeletonAnim, 0, WorkAnimation, Used);
        });
    });

    void Used()
    {
        objectID = ID.None;
        isCorrectPos = false;
        if (PickedUpWhenUsed) isCanDrag = true;
        NotCorrectPosition(false);
    }
}

/// <summary>The lemon juicer: it juices its lemon into the bowl and stays at home afterwards.</summary>
public sealed class MayEpChanh : LemonMachine
{
    public string epChanh = "epChanh";

    protected override ID WithLemon => ID.Lv21_MayEpChanh1;
    protected override string WorkAnimation => epChanh;
    protected override bool PickedUpWhenUsed => false;
}

/// <summary>The lemon zester: it zests its lemon over the bowl; afterwards it can be picked up but has nothing to give.</summary>
public sealed class MayBaoChanh : LemonMachine
{
    public string baoChanh = "baoChanh";

    protected override ID WithLemon => ID.Lv21_MayBaoChanh1;
    protected override string WorkAnimation => baoChanh;
    protected override bool PickedUpWhenUsed => true;
}

/// <summary>The butter bowl's spoon: it stirs the bowl once all six are in.</summary>
public sealed class Thia1 : VesselStirSpoon
{
    public BatTron? batTron;

    protected override ID StirState => ID.Lv21_BatTronStep1;

    protected override void ArmStir(IngredientDrag vessel) => (vessel as BatTron ?? batTron)?.SetThiaDao();

    protected override void StirEnded(IngredientDrag vessel) => (vessel as BatTron ?? batTron)?.DaoXongGiaVi();
}
