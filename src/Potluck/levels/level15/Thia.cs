using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// The stirring spoon: carried over the pan in a stirrable state (after the pork, the kimchi and the four
/// seasonings) it settles into it at once, the drag ending, and stirs it as a <see cref="SettledStirSpoon"/>;
/// once the stir is done the pan takes its next state and the spoon flies home.
/// </summary>
public sealed class Thia : PanStirSpoon<Chao>
{
    public Chao? chao;

    /// <summary>The pork, the kimchi and the seasoned mix: each stir readies the pan and moves it on.</summary>
    static readonly Stir[] Table =
    {
        new(ID.Lv15_ChaoStep3, p => p.SetThiaDaoThit(), p => p.objectID = ID.Lv15_ChaoStep4),
        new(ID.Lv15_ChaoStep5, p => p.SetThiaDaoKimChi(), p => p.objectID = ID.Lv15_ChaoStep6),
        new(ID.Lv15_ChaoStep7, p => p.SetDaoHonHop(), p => p.DaoXongHonHop()),
    };

    protected override Stir[] Stirs => Table;

    /// <summary>The stir goes on from where the pointer held it while carried.</summary>
    protected override void OnSettling() => grabOffset = new Vector2(offset.X, offset.Y);
}
