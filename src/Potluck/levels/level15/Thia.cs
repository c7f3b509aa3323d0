using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// The stirring spoon: carried over the pan in a stirrable state (after the pork, the kimchi and the four
/// seasonings) it settles into it at once, the drag ending, and stirs it as a <see cref="SettledStirSpoon"/>;
/// once the stir is done the pan takes its next state and the spoon flies home.
/// </summary>
public sealed class Thia : PanStirSpoon
{
    public Chao? chao;

    protected override bool StartsStir(IngredientDrag target)
    {
        if (target is not Chao pan) return false;
        switch (pan.objectID)
        {
            case ID.Lv15_ChaoStep3: pan.SetThiaDaoThit(); break;
            case ID.Lv15_ChaoStep5: pan.SetThiaDaoKimChi(); break;
            case ID.Lv15_ChaoStep7: pan.SetDaoHonHop(); break;
            default: return false;
        }
        return true;
    }

    /// <summary>The stir goes on from where the pointer held it while carried.</summary>
    protected override void OnSettling() => grabOffset = new Vector2(offset.X, offset.Y);

    protected override void StirDone(IngredientDrag pan)
    {
        isCanDrag = true;
        ingredientCache = null;
        ForceStopDrag(true);
        if (pan.objectID == ID.Lv15_ChaoStep3) pan.objectID = ID.Lv15_ChaoStep4;
        else if (pan.objectID == ID.Lv15_ChaoStep5) pan.objectID = ID.Lv15_ChaoStep6;
        else (pan as Chao)?.DaoXongHonHop();
    }
}
