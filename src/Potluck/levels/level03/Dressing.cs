using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>The pasta plate of the last scenes: the sauce, the mayonnaise, the cheese and six garnishes go onto it; the sixth ends the dish.</summary>
public sealed class DiaMi : IngredientDrag
{
    public SkeletonRenderer? skeletonSotMayO;
    public readonly StepCounter numberDrag = new(6);

    public override void OnAwake() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv3_MiCoSotMayO) return;
        objectID = ID.Lv3_MiCoSotMayO;
        if (skeletonSotMayO == null) return;
        skeletonSotMayO.Node.SetActive(true);
        skeletonSotMayO.Tracks.Play(0, "Start");
    }

    /// <summary>One garnish placed; the sixth completes the level.</summary>
    public void SetNumberDrag()
    {
        if (numberDrag.Step()) ControlTween.THIS?.CompleteLevel();
    }
}

/// <summary>The mayonnaise: poured over the sauced pasta, completing the plate at the event "Appear"; it stays at home afterwards.</summary>
public sealed class SotMayO : PourContainer
{
    public SotMayO() : base("Pour", PourCompletes.AtEvent, ID.Lv3_MiCoSotMayO, soundDelay: 0f) { }

    protected override void OnPourArrived()
    {
        SetSortingOrder(1);
        objectID = ID.None;
    }

    protected override void FlyHome() => BatDauAn.FlyHomeUsedUp(this, false);
}

/// <summary>The cheese strands: onto the mayonnaised pasta, which takes its cheese state.</summary>
public sealed class SoiPhoMai : DropOnTargetItem
{
    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
        placeDuration = 0.2f;
        shakeDuration = 0.2f;
        targetStateWhenPlaced = ID.Lv3_MiCoPhoMai;
    }
}

/// <summary>A garnish: onto the finished pasta, drawn at its own order there and counted by the plate.</summary>
public class RauTrangTri : DropOnTargetItem
{
    /// <summary>Its draw order once placed.</summary>
    public int sortingOrder;
    public DiaMi? diaMi;

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
        placeDuration = 0.1f;
        shakeDuration = 0f;
        diaMi ??= Runtime.Find<DiaMi>(true);
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        SetSortingOrder(sortingOrder);
        diaMi?.SetNumberDrag();
    }
}

/// <summary>The picked basil: a garnish that spreads its leaves out as it is dropped on the pasta.</summary>
public sealed class RauHungDaNhat : RauTrangTri
{
    public readonly List<Node> listObject = new();
    public readonly List<Vector3> listPos = new();

    protected override void OnPlacing(IngredientDrag target)
    {
        for (int i = 0; i < listObject.Count && i < listPos.Count; i++) listObject[i].LocalPosition = listPos[i];
    }
}
