using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>The wooden plate: the fried potatoes are laid on it, then salted, then sprinkled with herbs.</summary>
public sealed class DiaGo : IngredientDrag
{
    public SkeletonRenderer? skeletonMuoi, skeletonRauThom;

    public override void OnAwake() => isCanDrag = false;

    /// <summary>The shaker's and the herb bowl's pours reach the plate at their "Appear".</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv7_MuoiGiaVi) RacMuoi();
        else if (ingredientResult == ID.Lv7_RauThom) RacRauThom();
    }

    public void RacMuoi() => Sprinkle(skeletonMuoi, ID.Lv7_DiaThemMuoi);

    public void RacRauThom() => Sprinkle(skeletonRauThom, ID.None);

    void Sprinkle(SkeletonRenderer? skeleton, ID after)
    {
        void Done()
        {
            objectID = after;
            ControlTween.THIS?.CompleteLevel();
        }
        if (skeleton == null)
        {
            Done();
            return;
        }
        skeleton.Node.SetActive(true);
        skeleton.Tracks.Play(0, "Start").Completed += _ => Done();
    }
}

/// <summary>A fried potato of the serving: laid on the wooden plate in its slot, in its plated look.</summary>
public sealed class Khoai3 : DropOnTargetItem
{
    public SpriteRenderer? renderThis;
    public Sprite? sprInDia;

    public Khoai3()
    {
        ownStateWhenPlaced = ID.None;
        targetStateWhenPlaced = ID.Lv7_DiaCoGiay;
        colliderOnWhenPlaced = true;
    }

    public Vector3 posInDia { get => slot; set => slot = value; }

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
        renderThis ??= Node.GetInChildren<SpriteRenderer>();
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        if (renderThis != null) renderThis.Sprite = sprInDia;
    }
}

/// <summary>The salt shaker: shakes over the plate of fried potatoes; the salt lands at its "Appear".</summary>
public sealed class LoMuoi : PourContainer
{
    public LoMuoi() : base("Pour_Out", PourCompletes.AtEvent, soundDelay: -1f) { }

    public Vector3 posInhop { get => pourPosition; set => pourPosition = value; }

    public override void OnAwake()
    {
        base.OnAwake();
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += (_, e) =>
        {
            if (e.Name == completeEvent) SoundManager.Play(s => s.salt);
        };
    }
}

/// <summary>The herb bowl: scattered over the salted potatoes; the herbs land at its "Appear".</summary>
public sealed class BatRauThom : PourContainer
{
    public BatRauThom() : base("Pour_Out", PourCompletes.AtEvent, soundDelay: -1f) { }

    public Vector3 posInhop { get => pourPosition; set => pourPosition = value; }

    protected override void OnPourArrived() => SoundManager.Play(s => s.doRauThom);
}

/// <summary>
/// The chili sauce bottle: turned over as it is picked up, squeezed into its bowl on release, and always flown
/// home upright; used once, and it never scolds.
/// </summary>
public sealed class TuongOt : SqueezeBottle
{
    public TuongOt() => gives = ID.Lv7_TuongOt;
}

/// <summary>The bowl for the chili sauce: the squeezed sauce fades in, and that is one of the dish's finishing touches.</summary>
public sealed class BatTuongOt : IngredientDrag
{
    public SpriteRenderer? sprTuong;

    public override void OnAwake() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv7_TuongOt) return;
        if (sprTuong == null)
        {
            ControlTween.THIS?.CompleteLevel();
            return;
        }
        sprTuong.Fade(1f, 0.3f).OnComplete(() => ControlTween.THIS?.CompleteLevel());
    }
}
