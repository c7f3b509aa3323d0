using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The stirring spoon of a pan: tilted while carried, it settles into the pan the moment it touches it in a
/// state the level stirs, without waiting for a release: it turns over, lies at <see cref="InPan"/> and shows
/// its in-pan picture once there, and the drag ends; it stirs as a <see cref="SettledStirSpoon"/> and shows its
/// resting picture again at home.
/// </summary>
public abstract class PanStirSpoon : SettledStirSpoon
{
    /// <summary>Where it lies in the pan, in the pan's space.</summary>
    public static readonly Vector3 InPan = new(0, 1.7f, -1);

    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprInNoi;

    protected PanStirSpoon() => dragOnlyWithTarget = true;

    protected override float FollowRate => 15f;

    /// <summary>
    /// Whether the pan, whose pair with the spoon is allowed, is in a state that the spoon stirs; the level
    /// readies its pan's stir here.
    /// </summary>
    protected abstract bool StartsStir(IngredientDrag pan);

    /// <summary>Its picture once it lies in the pan.</summary>
    protected virtual Sprite? InPanLook(IngredientDrag pan) => sprInNoi;

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (!isMovingInXoong) Node.Rotate(new Vector3(0, 0, 60), 0.2f).WithId(Node.InstanceId);
    }

    public override void OnDrag()
    {
        var pan = currentTargetInteractive;
        var manager = Manager;
        if (pan == null || manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, pan.objectID)) return;
        if (StartsStir(pan)) Settle(pan);
    }

    /// <summary>The level's own steps as the spoon settles, before it moves into place.</summary>
    protected virtual void OnSettling() { }

    /// <summary>The level's own steps once the spoon lies in the pan, still settled there.</summary>
    protected virtual void OnSettled() { }

    /// <summary>The level's end of a stir, with the spoon already on its way home.</summary>
    protected abstract void StirEnded(IngredientDrag pan);

    protected sealed override void StirDone(IngredientDrag vessel)
    {
        isCanDrag = true;
        ingredientCache = null;
        ForceStopDrag(true);
        StirEnded(vessel);
    }

    void Settle(IngredientDrag pan)
    {
        SettleIn(pan);
        OnSettling();
        var look = InPanLook(pan);
        Node.Rotate(new Vector3(0, 0, 95), 0.5f);
        Node.MoveLocal(InPan, 0.5f).OnComplete(() =>
        {
            if (!isMovingInXoong) return;
            if (sprRenderThis != null) sprRenderThis.Sprite = look;
            OnSettled();
        });
        Manager?.EndDrag(this);
    }

    protected override void OnHome() => ShowRestingLook();

    protected override void ShowRestingLook()
    {
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
    }
}

/// <summary>
/// A pan's stirring spoon whose stirs are a table of the pan's states: each row says how the pan readies that
/// stir and how it ends it (either may be nothing); a finished stir is ended by the state the pan is in.
/// </summary>
public abstract class PanStirSpoon<TPan> : PanStirSpoon where TPan : IngredientDrag
{
    /// <summary>One stir of the pan: the state that takes it, how the pan readies it and how it ends it.</summary>
    protected readonly record struct Stir(ID State, Action<TPan>? Arm = null, Action<TPan>? Finish = null);

    protected abstract Stir[] Stirs { get; }

    Stir? StirOf(IngredientDrag vessel)
    {
        foreach (var stir in Stirs)
            if (stir.State == vessel.objectID) return stir;
        return null;
    }

    protected sealed override bool StartsStir(IngredientDrag target)
    {
        if (target is not TPan pan || StirOf(pan) is not { } stir) return false;
        stir.Arm?.Invoke(pan);
        return true;
    }

    protected sealed override void StirEnded(IngredientDrag vessel)
    {
        if (vessel is TPan pan && StirOf(pan) is { } stir) stir.Finish?.Invoke(pan);
    }
}
