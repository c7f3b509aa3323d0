using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>The level's plainest ingredient: dropped on an allowed target it sits in it at its slot and does nothing more.</summary>
public sealed class BaseIngre : DropOnTargetItem
{
    public BaseIngre() => placeDuration = 0.1f;

    /// <summary>The landing position, local to the target.</summary>
    public Vector3 posInBat { get => slot; set => slot = value; }
}

/// <summary>An ingredient handed to a vessel or station: the target takes its state and the item is gone.</summary>
public sealed class NguyenLieu : DropAndConsumeItem
{
}

/// <summary>
/// A bottle or bowl that pours: it flies to its pouring place in 0.3 s, pours and flies home used up. Unless
/// <see cref="notDisableCollider"/> is set, the target stops taking drops until it switches itself back on.
/// </summary>
public sealed class BinhChatLong : PourContainer
{
    public bool notDisableCollider;

    public BinhChatLong() : base("Pour_Out", PourCompletes.AtStart)
    {
        flightDuration = 0.3f;
        colliderOffInFlight = false;
    }

    /// <summary>The pouring position, in world space.</summary>
    public Vector3 posInBat { get => pourPosition; set => pourPosition = value; }

    protected override void OnFlyingToPour(IngredientDrag target)
    {
        if (!notDisableCollider && target.collier != null) target.collier.Enabled = false;
    }
}
