using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>
/// A marinated drumstick of the breading table: laid in the flour, the egg and the crumb bowl in turn (the pairs
/// keep the order), it takes each coating in 1 s and rests in the last bowl as its home; coated three times it
/// goes onto the plate. A bowl that already holds another drumstick sends it back to its last bowl.
/// </summary>
public sealed class DuiGa2 : SnapDropItem
{
    public Vector3 posInBat, posInDia;
    public ParticleEmitter? parComplete;
    public SpriteRenderer? renderGaTron, renderThis;
    /// <summary>The drumstick after its 1st, 2nd and 3rd coating; the tints colour the one drumstick picture.</summary>
    public Sprite?[] sprSteps = new Sprite?[3];
    public Color[] colorSteps = { Color.White, Color.White, Color.White };
    public int indexStep;

    protected override Vector3 SlotFor(IngredientDrag target) => target.objectID == ID.Lv8_Dia ? posInDia : posInBat;

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn, when: target => target.objectID == ID.Lv8_Dia || !HoldsAnother(target));

    bool HoldsAnother(IngredientDrag bowl)
    {
        foreach (var child in bowl.Node.Children)
            if (child != Node && child.Get<DuiGa2>() != null) return true;
        return false;
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        if (target.objectID == ID.Lv8_Dia)
        {
            ControlTween.THIS?.CheckGaTrenDia();
            return;
        }
        oldPos = posInBat;
        int step = Math.Min(indexStep, sprSteps.Length - 1);
        if (renderGaTron != null)
        {
            renderGaTron.Sprite = sprSteps[step];
            renderGaTron.Color = colorSteps[step].WithAlpha(0f);
        }
        target.Complete(ID.None);
        if (renderGaTron == null) Coated(step);
        else renderGaTron.Fade(1f, 1f).OnComplete(() => Coated(step));
    }

    void Coated(int step)
    {
        isCanDrag = true;
        objectID = indexStep switch { 0 => ID.Lv8_DuiGaBotMi, 1 => ID.Lv8_DuiGaTrung, _ => ID.Lv8_DuiGaBotChien };
        if (renderThis != null)
        {
            renderThis.Sprite = sprSteps[step];
            renderThis.Color = colorSteps[step];
        }
        if (renderGaTron != null) renderGaTron.Alpha = 0f;
        indexStep++;
        parComplete?.Play();
        var director = ControlTween.THIS;
        SoundManager.Play(s => s.magic);
    }
}

/// <summary>A breading bowl: every coating takes some of its contents.</summary>
public sealed class BatBot : IngredientDrag
{
    public Node? trnDoTrongBat;

    public override void Complete(ID ingredientResult)
    {
        if (trnDoTrongBat == null) return;
        trnDoTrongBat.ScaleTo(trnDoTrongBat.LocalScale.X - 0.08f, 1f);
    }
}
