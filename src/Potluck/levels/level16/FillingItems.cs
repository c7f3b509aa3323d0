using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>
/// The mixing bowl: collects the eight filling ingredients one at a time, is whisked once the director arms it,
/// and is then carried and poured into the baked crust.
/// </summary>
public sealed class BatTron : PourContainer
{
    public static readonly ID[] Ingredients =
    {
        ID.Lv16_ChaiSua, ID.Lv16_BatBiDo, ID.Lv16_BatDuong, ID.Lv16_BatMuoi,
        ID.Lv16_BatKem, ID.Lv16_Trung1, ID.Lv16_Trung2, ID.Lv16_Trung3,
    };

    public Node?[] layers = new Node?[8];
    public float settleSeconds = 0.6f;
    /// <summary>The whisked filling, shown over the layers as the whisk works.</summary>
    public SpriteRenderer? mixed;
    public bool isArmed;
    public TrungFake?[] objDapTrung = new TrungFake?[3];

    public BatTron()
    {
        soundDelay = -1f;
    }

    public override void Complete(ID ingredientResult)
    {
        if (IngredientLayers.Show(this, Ingredients, layers, ingredientResult, settleSeconds)) Invoke(nameof(Settled), settleSeconds);
    }

    public void Settled()
    {
        if (collier != null) collier.Enabled = true;
        ControlTween.THIS?.CheckGiaViScene2();
    }

    /// <summary>An egg was dropped on the bowl: its cracking egg shows.</summary>
    public void DapTrung(int indexTrung)
    {
        if (indexTrung >= 0 && indexTrung < objDapTrung.Length) objDapTrung[indexTrung]?.Show();
    }

    /// <summary>The eighth ingredient is in: the whisk may go in.</summary>
    public void CoTheTron()
    {
        objectID = ID.Lv16_BatCoTheTron;
        isArmed = true;
        ActionProgressAnim(0f);
    }

    public override void ActionProgressAnim(float progress)
    {
        if (!isArmed || mixed == null) return;
        mixed.Node.SetActive(true);
        mixed.Alpha = progress;
    }

    protected override void OnPourArrived()
    {
        ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.pouringOil);
        if (mixed != null) mixed.Fade(0f, 0.8f);
        foreach (var layer in layers) layer?.SetActive(false);
    }

    protected override void FlyHome()
    {
        isCanDrag = false;
        NotCorrectPosition(false);
    }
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
/// A cracking egg over the mixing bowl: shown when its egg is dropped, it cracks, and when the egg lands the
/// bowl takes the egg of its index (any index above 2 counts as the third). The bowl's collider stays off
/// meanwhile, so a second egg waits.
/// </summary>
public sealed class TrungFake : Component
{
    public BatTron? batTron;
    public int indexEgg;
    public float crackAt = 0.15f;
    public float landAt = 0.45f;

    public void Show()
    {
        Node.SetActive(true);
        if (batTron?.collier != null) batTron.collier.Enabled = false;
        Node.LocalScale = new Vector3(0.3f);
        Node.ScaleTo(0.4f, crackAt);
        Invoke(nameof(Crack), crackAt);
        Invoke(nameof(Landed), landAt);
    }

    public void Crack() => ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.eggCracking);

    public void Landed()
    {
        ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.place);
        Node.SetActive(false);
        batTron?.Complete(indexEgg switch { 0 => ID.Lv16_Trung1, 1 => ID.Lv16_Trung2, _ => ID.Lv16_Trung3 });
    }
}

/// <summary>
/// The whisk: carried into the armed bowl it stays there, and strokes of its own from side to side whisk the
/// filling; done, it goes home for good and the bowl can be carried. Its picture hangs wires-down from its
/// origin, so it is carried upright.
/// </summary>
public sealed class PhoiDanhTrung : SwipeProgressTool
{
    public PhoiDanhTrung()
    {
        stirring = true;
        measure = SwipeMeasure.HorizontalWorld;
        swipeThreshold = 0.05f;
        totalRequiredDistance = 14f;
    }

    protected override void OnSwipeComplete(IngredientDrag target)
    {
        target.isCanDrag = true;
        objectID = ID.None;
    }
}
