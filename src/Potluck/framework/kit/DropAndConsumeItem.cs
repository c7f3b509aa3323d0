using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A drop that uses the item up: on an allowed target it completes the target (with its own state, or the fixed
/// one given) and removes itself; a refused pair sends it home without the emoji, nothing under it with the rule.
/// </summary>
public class DropAndConsumeItem : IngredientDrag
{
    /// <summary>Played when the item is used up; none by default.</summary>
    public AudioClip? consumeSound;
    /// <summary>The state handed to the target; none hands over the item's own.</summary>
    public ID? completeWith;

    /// <summary>The level's own steps, just before the item is removed.</summary>
    protected virtual void OnConsumed(IngredientDrag target) { }

    public override void OnMouseIngredientUp() => ReleaseOnto(Consume);

    void Consume(IngredientDrag target)
    {
        Kit.PlayFx(consumeSound);
        isCanDrag = false;
        isCorrectPos = true;
        target.Complete(completeWith ?? objectID);
        OnConsumed(target);
        Runtime.Destroy(Node);
    }
}
