using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>
/// The stirring spoon: carried over the pan in a stirring state it settles into it at once, the drag ending, and
/// stirs it as a <see cref="SettledStirSpoon"/>; each finished stir moves the pan on by the state it was in, and
/// the spoon flies home for the next one.
/// </summary>
public sealed class Thia : PanStirSpoon
{
    public Chao? chao;
    public Sprite? sprInNoiNuoc;

    protected override bool StartsStir(IngredientDrag target)
    {
        if (target is not Chao pan) return false;
        switch (pan.objectID)
        {
            case ID.Lv19_ChaoStep2: pan.SetThiaDaoToi(); break;
            case ID.Lv19_ChaoStep4: pan.SetThiaDaoDauTom(); break;
            case ID.Lv19_ChaoStep6:
            case ID.Lv19_ChaoStep8:
            case ID.Lv19_ChaoStep11:
            case ID.Lv19_ChaoStep15: break;
            default: return false;
        }
        return true;
    }

    /// <summary>In the broth it shows its wet picture.</summary>
    protected override Sprite? InPanLook(IngredientDrag pan) =>
        pan.objectID is ID.Lv19_ChaoStep11 or ID.Lv19_ChaoStep15 ? sprInNoiNuoc : sprInNoi;

    /// <summary>A stir counts from where the spoon is taken, not from where the last one ended.</summary>
    protected override void OnGrab() => CountFromHere();

    protected override void StirDone(IngredientDrag vessel)
    {
        isCanDrag = true;
        ingredientCache = null;
        ForceStopDrag(true);
        if (vessel is not Chao pan) return;
        switch (pan.objectID)
        {
            case ID.Lv19_ChaoStep2: pan.DaoXongToi(); break;
            case ID.Lv19_ChaoStep4: pan.DaoXongDauTom(); break;
            case ID.Lv19_ChaoStep6: pan.DaoXongHonHop(); break;
            case ID.Lv19_ChaoStep11: pan.DaoXongStep3_1(); break;
            case ID.Lv19_ChaoStep15: pan.DaoXongStep3_2(); break;
        }
    }
}

/// <summary>A bowl, bag or can poured into the pan from above it; it flies home used up.</summary>
public class BatGiaVi : PourContainer
{
    public BatGiaVi()
    {
        completeAt = PourCompletes.AtStart;
        soundDelay = 0.2f;
        Pour_Out = "Pour_Out";
    }

    /// <summary>The pouring place in world space.</summary>
    public Vector3 posInNoi { get => pourPosition; set => pourPosition = value; }
}

/// <summary>
/// The coconut whose water is poured into the pan: its drop also brings in the strainer, but only once the drag
/// has ended, so the change's drag lock never sends the coconut itself home mid-pour.
/// </summary>
public sealed class NuocDua : BatGiaVi
{
    public NuocDua() => soundDelay = -1f;

    public override void OnMouseIngredientUp()
    {
        pouring = false;
        base.OnMouseIngredientUp();
        if (!pouring) return;
        SetSortingOrder(5);
        ControlTween.THIS?.RotXongNuocDua();
    }

    bool pouring;

    protected override void OnFlyingToPour(IngredientDrag target) => pouring = true;

    protected override void OnPourArrived() => SoundManager.Play(s => s.pourOut);
}

/// <summary>A cut ingredient on its dish: used up in the pan or on the coconut with the place sound.</summary>
public sealed class NguyenLieu2 : DropAndConsumeItem
{
    public override void OnAwake()
    {
        base.OnAwake();
        consumeSound = SoundManager.Current?.place;
    }
}

/// <summary>Shrimps in a bowl, or a shrimp for the coconut: used up where they go.</summary>
public sealed class Tom : DropAndConsumeItem { }

/// <summary>The strainer: used up on the pan, which strains the soup through it.</summary>
public sealed class RayLoc : DropAndConsumeItem { }
