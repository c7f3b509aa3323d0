using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>A husk leaf of the cob: picked up with a sound, released anywhere it counts and falls away.</summary>
public sealed class LaNgo : FallingLeaf
{
    public override void OnAwake()
    {
        base.OnAwake();
        Dropped += () => ControlTween.THIS?.CheckStepLaNgo();
    }

    public override void OnStartDrag()
    {
        ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.LevelSounds?.pick);
        base.OnStartDrag();
    }
}

/// <summary>The corn cob: holds its rows and lets one row shell at a time.</summary>
public sealed class Ngo : IngredientDrag
{
    public readonly List<HangNgo> listHangNgo = new();
    public bool isDangTachHat;

    public Ngo() => isCanDrag = false;

    /// <summary>Every row not yet shelled answers taps.</summary>
    public void EnableHangHat()
    {
        foreach (var row in listHangNgo)
            if (!row.isNhayHatNgo && row.collier != null) row.collier.Enabled = true;
    }

    public void DisableAllHangHat()
    {
        foreach (var row in listHangNgo)
            row.collier.Enable(false);
    }
}

/// <summary>
/// A row of kernels on the cob: a tap shells it once (its animation "tach"), its kernels drop into the bowl a
/// second later, and the row's end lets the other rows answer again and counts it.
/// </summary>
public sealed class HangNgo : IngredientDrag
{
    /// <summary>The sorting order of the row while it shells, above the other rows.</summary>
    public const int ShellingOrder = 10;

    public Ngo? ngo;
    public SkeletonRenderer? skeletonAnim;
    public string tach = "tach";
    public bool isNhayHatNgo;
    public float time;
    public Node? objHat;

    public HangNgo() => isCanDrag = false;

    /// <summary>Listens once the scene has given the row its skeleton.</summary>
    protected override void OnStart()
    {
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += HandleEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= HandleEvent;
    }

    public void HandleEvent(Playback track, AnimationEvent e)
    {
        if (e.Name == "pick") ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.LevelSounds?.pop8);
    }

    protected override void OnPointerPress() => Tap();

    /// <summary>A tap on the row; nothing when it is shelled or another row is shelling.</summary>
    public void Tap()
    {
        if (isNhayHatNgo || ngo == null || ngo.isDangTachHat) return;
        isNhayHatNgo = true;
        ngo.isDangTachHat = true;
        ngo.DisableAllHangHat();
        SetSortingOrder(ShellingOrder);
        Invoke(nameof(NgoXuatHien), 1f);
        Kit.PlayThen(skeletonAnim, 0, tach, Shelled);
    }

    public void NgoXuatHien()
    {
        Kit.ShowPlaced(objHat);
    }

    void Shelled()
    {
        if (ngo != null)
        {
            ngo.isDangTachHat = false;
            ngo.EnableHangHat();
        }
        ControlTween.THIS?.CheckNhayHatNgo();
    }
}
