using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>
/// The mixing bowl: each of the four seasonings plays its own animation on its own track, with the bowl closed
/// to further drops until it ends; the fourth clears them all and arms the stirring animation, which the spoon
/// then scrubs forward.
/// </summary>
public sealed class BatTron : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string nuocMam = "NuocMam", dauAn = "DauAn", hatTieu = "HatTieu", hatNem = "HatNem", tron = "Tron";
    public ScrubbedAnimation? scrub;
    public int numberGiaVi;

    public Playback? currentTrack => scrub?.currentEntry;

    public override void Complete(ID ingredientResult)
    {
        var (animation, track) = ingredientResult switch
        {
            ID.Lv10_BatDauAn => (dauAn, 1),
            ID.Lv10_BatHatNem => (hatNem, 2),
            ID.Lv10_BatNuocNam => (nuocMam, 3),
            ID.Lv10_LoHatTieu => (hatTieu, 4),
            _ => (null, 0),
        };
        if (animation != null && skeletonAnim != null)
        {
            SetTouchable(false);
            skeletonAnim.Tracks.Play(track, animation).Completed += _ => { SetTouchable(true); };
        }
        numberGiaVi++;
        if (numberGiaVi != 4) return;
        SetTouchable(true);
        Kit.ToSetupPose(skeletonAnim);
        scrub?.Arm(tron);
        scrub?.Scrub(0f);
        objectID = ID.Lv10_BatDuGiaVi;
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);
}

/// <summary>The cooking-oil bowl: a source of one spoonful, with the oil sound if it is ever set down in a target.</summary>
public sealed class BatDauAn : BaseIngre
{
    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = SoundManager.Current?.pourOil;
    }
}

/// <summary>The seasoning-powder bowl: a source of one spoonful.</summary>
public sealed class BatHatNem : BaseIngre { }

/// <summary>The fish-sauce bowl: a source of one spoonful.</summary>
public sealed class BatMam : BaseIngre { }

/// <summary>
/// The pepper shaker: over the bowl it shakes once, seasoning the bowl at the animation event
/// "HatTieuXuatHien", and flies home used up with its collider off, so it cannot be taken again.
/// </summary>
public sealed class LoHatTieu : PourContainer
{
    public LoHatTieu() : base("Shake", PourCompletes.AtEvent, ID.Lv10_LoHatTieu, 0f, "HatTieuXuatHien") { }

    public override void OnAwake()
    {
        base.OnAwake();
        pourSound = SoundManager.Current?.tieu ?? pourSound;
    }

    protected override void FlyHome() => Homing.WithColliderOff(this);
}

/// <summary>The way home of a container that is used up: its home pose in 0.5 s, its collider left off.</summary>
public static class Homing
{
    public static void WithColliderOff(IngredientDrag item)
    {
        var node = item.Node;
        item.StopObjectTweens();
        item.isMoveNotCorrectPosition = true;
        if (item.parrentCache != null && !item.parrentCache.IsDestroyed) node.SetParent(item.parrentCache, true);
        node.RotateLocal(item.oldRotate, 0.5f);
        node.MoveLocal(item.oldPos, 0.5f).WithId(node.InstanceId).OnComplete(() =>
        {
            item.isMoveNotCorrectPosition = false;
            item.ResetSortingGroup(false);
        });
    }
}
