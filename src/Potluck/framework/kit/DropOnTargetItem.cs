using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The drop of most level items: released on an allowed target, the item moves into the target's slot, plays
/// the place sound and the placing shake and then changes what its level gives. A pair that is no longer allowed
/// sends it home without the emoji, a release over nothing with the emoji rule.
/// </summary>
public class DropOnTargetItem : IngredientDrag
{
    /// <summary>The resting position in the target's local space; <see cref="SlotFor"/> picks another per target.</summary>
    public Vector3 slot;
    /// <summary>Seconds of the move into the slot; 0 or less places it at once.</summary>
    public float placeDuration = 0.3f;
    public float shakeDuration = 0.3f;
    /// <summary>Played on arrival; "place" when the scene sets none.</summary>
    public AudioClip? placeSound;
    /// <summary>The item's own state once placed, when the level gives one.</summary>
    public ID? ownStateWhenPlaced;
    /// <summary>The target's state written directly once the item is placed.</summary>
    public ID? targetStateWhenPlaced;
    /// <summary>The state handed to the target's Complete once the item is placed.</summary>
    public ID? completeTargetWith;
    /// <summary>Whether the collider stays on in the target (it goes off in most items).</summary>
    public bool colliderOnWhenPlaced;
    /// <summary>Whether the slot becomes the item's new home; otherwise it keeps the home it came from and goes back there when sent home.</summary>
    public bool slotBecomesHome = true;

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound ??= Kit.Clip(Runtime, "place");
    }

    protected virtual Vector3 SlotFor(IngredientDrag target) => slot;

    /// <summary>The level's own steps as the item sets off into the slot.</summary>
    protected virtual void OnPlacing(IngredientDrag target) { }

    /// <summary>The level's own steps once the item rests in its slot, after the configured state changes.</summary>
    protected virtual void OnPlaced(IngredientDrag target) { }

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn);

    /// <summary>Puts the item into the target's slot (its home when <see cref="slotBecomesHome"/>).</summary>
    public void PlaceOn(IngredientDrag target)
    {
        OnPlacing(target);
        RestOn(target);
        var to = SlotFor(target);
        if (slotBecomesHome) SettleUnder(target, to);
        if (placeDuration <= 0f)
        {
            Node.LocalPosition = to;
            Arrived(target, to);
            return;
        }
        Node.MoveLocal(to, placeDuration).WithId(Node.InstanceId).OnComplete(() => Arrived(target, to));
    }

    void Arrived(IngredientDrag target, Vector3 to)
    {
        Kit.PlayFx(placeSound);
        Kit.PlacingShake(Node, shakeDuration);
        if (ownStateWhenPlaced is { } own) objectID = own;
        if (targetStateWhenPlaced is { } state) target.objectID = state;
        if (completeTargetWith is { } result) target.Complete(result);
        ResetSortingGroup(colliderOnWhenPlaced);
        OnPlaced(target);
    }
}
