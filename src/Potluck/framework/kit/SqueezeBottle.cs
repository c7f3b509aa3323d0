using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A sauce bottle squeezed over a dish: carried it turns over to pour; released over an allowed dish it squeezes
/// there, used up, and the dish is completed with what the bottle gives. Every drag ends with the flight home,
/// never with the angry emoji.
/// </summary>
public class SqueezeBottle : IngredientDrag
{
    /// <summary>The bottle's turn while carried, Euler degrees.</summary>
    public Vector3 carryTurn = new(0, 0, 147f);
    /// <summary>The state handed to the dish.</summary>
    public ID gives = ID.None;
    /// <summary>"squeeze" when the level sets none.</summary>
    public AudioClip? squeezeSound;
    public ColliderPathSwap? paths;

    public override void OnAwake()
    {
        base.OnAwake();
        squeezeSound ??= Kit.Clip(Runtime, "squeeze");
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
        StopObjectTweens();
        Node.Rotate(carryTurn, 0.3f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Squeeze, goHome: StayPut);

    void Squeeze(IngredientDrag dish)
    {
        isCorrectPos = true;
        objectID = ID.None;
        Kit.PlayFx(squeezeSound);
        dish.Complete(gives);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        isCorrectPos = false;
        NotCorrectPosition(false);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        paths?.AtRest(this);
    }
}
