using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>
/// The mixing bowl: collects the eight filling ingredients one at a time, each playing its own animation on a
/// track of its own; once the director arms it the whisk scrubs its blending, and it is then carried and poured
/// into the baked crust with its "doBot".
/// </summary>
public sealed class BatTron : PourContainer
{
    public static readonly ID[] Ingredients =
    {
        ID.Lv16_ChaiSua, ID.Lv16_BatBiDo, ID.Lv16_BatDuong, ID.Lv16_BatMuoi,
        ID.Lv16_BatKem, ID.Lv16_Trung1, ID.Lv16_Trung2, ID.Lv16_Trung3,
    };

    /// <summary>The animation of each ingredient, in the order of <see cref="Ingredients"/>; ingredient i plays on track i + 1.</summary>
    public string[] ingredientAnimations = Level16Skeletons.BowlLayers.Select(l => l.Animation).ToArray();
    public string tron = "tron";
    public ScrubbedAnimation? whisking;
    public TrungFake?[] objDapTrung = new TrungFake?[3];

    public BatTron()
    {
        soundDelay = -1f;
        Pour_Out = "doBot";
    }

    /// <summary>The bowl's egg step for a cracking egg: its index, any index above 2 counting as the third.</summary>
    public static ID EggStep(int indexEgg) => indexEgg switch { 0 => ID.Lv16_Trung1, 1 => ID.Lv16_Trung2, _ => ID.Lv16_Trung3 };

    public override void Complete(ID ingredientResult) => IngredientLayers.Play(this, skeletonAnim, Ingredients,
        ingredientAnimations, ingredientResult, () => ControlTween.THIS?.CheckGiaViScene2());

    /// <summary>An egg was dropped on the bowl: its cracking egg shows, and the bowl takes nothing until that egg is in.</summary>
    public void DapTrung(int indexTrung)
    {
        if (indexTrung < 0 || indexTrung >= objDapTrung.Length || objDapTrung[indexTrung] is not { } egg) return;
        if (collier != null) collier.Enabled = false;
        egg.Node.SetActive(true);
    }

    /// <summary>The eighth ingredient is in: the whisk may go in.</summary>
    public void CoTheTron()
    {
        objectID = ID.Lv16_BatCoTheTron;
        Kit.ToSetupPose(skeletonAnim);
        whisking?.Arm(tron);
    }

    public override void ActionProgressAnim(float progress) => whisking?.Scrub(progress);

    protected override void OnPourArrived()
    {
        ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.pouringOil);
    }

    protected override void FlyHome()
    {
        isCanDrag = false;
        NotCorrectPosition(false);
    }
}

/// <summary>The milk bottle: poured into the mixing bowl, it flies home used up.</summary>
public sealed class ChaiSua : PourContainer
{
    /// <summary>Where it pours, over the bowl, in world space.</summary>
    public Vector3 posInXoong { get => pourPosition; set => pourPosition = value; }
}

/// <summary>
/// The cracking egg over the mixing bowl, one per egg: shown when its egg is dropped, it cracks and lays the egg
/// in, completing the bowl with the egg step of its index.
/// </summary>
public sealed class TrungFake : EggCrackAnimation
{
    int index;

    public int indexEgg
    {
        get => index;
        set
        {
            index = value;
            eggStepState = BatTron.EggStep(value);
        }
    }

    public BatTron? batTron { get => chaoRan as BatTron; set => chaoRan = value; }
}

/// <summary>An egg: dropped on the mixing bowl it cracks into it, through the bowl's cracking egg of its index.</summary>
public sealed class Trung : IngredientDrag
{
    public BatTron? batTron;
    public int indexTrung;

    public override void OnMouseIngredientUp() => ReleaseOnto(_ => CrackIntoBowl());

    void CrackIntoBowl()
    {
        isCanDrag = false;
        isCorrectPos = true;
        batTron?.DapTrung(indexTrung);
        Runtime.Destroy(Node);
    }
}

/// <summary>
/// The whisk: carried turned over, wires down, with only their tips touching; put into the armed bowl it
/// stands there, and strokes of its own from side to side whisk the filling; done, it goes home for good and
/// the bowl can be carried.
/// </summary>
public sealed class PhoiDanhTrung : SwipeProgressTool
{
    public ColliderPathSwap paths = new(PathNormal, PathMove) { carryAngle = 180f };

    public static readonly Vector2[] PathNormal =
    {
        new(-0.3414f, -0.6811f), new(0.2937f, -0.6581f), new(0.1929f, 0.3531f), new(0.5710f, 1.0687f), new(0.5888f, 1.7411f),
        new(0.1239f, 1.9686f), new(-0.3979f, 1.8175f), new(-0.4318f, 1.1405f), new(-0.1498f, 0.3675f),
    };
    public static readonly Vector2[] PathMove =
        { new(0.5882f, 1.5552f), new(0.5888f, 1.7411f), new(0.1239f, 1.9686f), new(-0.3979f, 1.8175f), new(-0.4240f, 1.6808f) };

    public PhoiDanhTrung()
    {
        stirring = true;
        measure = SwipeMeasure.HorizontalWorld;
        swipeThreshold = 0.05f;
        totalRequiredDistance = 14f;
        standInPot = new Vector3(0, 1.53f, -1);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (!isMovingInXoong) paths.Carried(this);
    }

    protected override void OnPlacedInPot(Tween move)
    {
        Node.Rotate(new Vector3(0, 0, 180f), 0.5f);
        move.OnComplete(() =>
        {
            ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.place);
            paths.AtRest(this);
        });
    }

    protected override void OnSwipeComplete(IngredientDrag target)
    {
        target.isCanDrag = true;
        objectID = ID.None;
    }

    /// <summary>Its way home, without the emoji: upright again in 0.5 s, opaque, with its resting outline.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        FlyHomeQuietly(0.5f, () =>
        {
            if (sprite != null) sprite.Color = Color.White;
            paths.AtRest(this);
        });
        Node.Rotate(Vector3.Zero, 0.5f).WithId(Node.InstanceId);
    }
}
