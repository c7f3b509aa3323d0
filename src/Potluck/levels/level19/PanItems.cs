using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>
/// The stirring spoon: carried over the pan in a stirring state it settles into it at once, the drag ending, and
/// stirs it as a <see cref="SettledStirSpoon"/>; each finished stir moves the pan on by the state it was in, and
/// the spoon flies home for the next one.
/// </summary>
public sealed class Thia : PanStirSpoon<Chao>
{
    public Chao? chao;
    public Sprite? sprInNoiNuoc;

    /// <summary>The garlic, the shrimp paste, the mix, the coconut water and the two broths.</summary>
    static readonly Stir[] Table =
    {
        new(ID.Lv19_ChaoStep2, p => p.SetThiaDaoToi(), p => p.DaoXongToi()),
        new(ID.Lv19_ChaoStep4, p => p.SetThiaDaoDauTom(), p => p.DaoXongDauTom()),
        new(ID.Lv19_ChaoStep6, Finish: p => p.DaoXongHonHop()),
        new(ID.Lv19_ChaoStep8),
        new(ID.Lv19_ChaoStep11, Finish: p => p.DaoXongStep3_1()),
        new(ID.Lv19_ChaoStep15, Finish: p => p.DaoXongStep3_2()),
    };

    protected override Stir[] Stirs => Table;

    /// <summary>In the broth it shows its wet picture.</summary>
    protected override Sprite? InPanLook(IngredientDrag pan) =>
        pan.objectID is ID.Lv19_ChaoStep11 or ID.Lv19_ChaoStep15 ? sprInNoiNuoc : sprInNoi;

    /// <summary>A stir counts from where the spoon is taken, not from where the last one ended.</summary>
    protected override void OnGrab() => CountFromHere();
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
