using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>
/// The piping bag: carried over the pie it fills the cream spots its nozzle touches; it is never dropped
/// anywhere, every release sends it home.
/// </summary>
public sealed class TuiKem : IngredientDrag
{
    public static readonly Vector2[] pathNormal =
    {
        new(-1.4568f, -1.4961f), new(-1.6006f, -1.2787f), new(-0.2494f, 0.5380f), new(0.3827f, 0.3187f), new(0.6157f, -0.3390f),
    };

    /// <summary>A small outline at the nozzle, the part that touches the spots.</summary>
    public static readonly Vector2[] pathMove =
    {
        new(-1.5131f, -1.5916f), new(-1.7272f, -1.3629f), new(-1.3927f, -1.0424f), new(-1.1606f, -1.3394f),
    };

    /// <summary>Where the nozzle is, in the bag's own space.</summary>
    public static readonly Vector2 Nozzle = new(-1.45f, -1.33f);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        ColliderPathSwap.Use(this, pathMove);
        Node.Rotate(new Vector3(0, 0, 33), 0.3f);
    }

    public override void OnEndDrag() => NotCorrectPosition(false);

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        ColliderPathSwap.Use(this, pathNormal);
    }
}

/// <summary>A cream spot on the pie: it fills while the piping bag's nozzle stays on it and completes after 0.7 s.</summary>
public sealed class BanhKem : Potluck.BanhKem { }

/// <summary>Shows a cream spot growing with its fill: faint while empty, full once complete.</summary>
public sealed class CreamSpotLook : Component
{
    public BanhKem? spot;
    public SpriteRenderer? picture;

    protected override void OnFrame()
    {
        if (spot == null || picture == null) return;
        float f = spot.isComplete ? 1f : Math.Clamp(spot.progress / spot.fillSeconds, 0f, 1f);
        picture.Alpha = 0.25f + 0.75f * f;
        picture.Node.LocalScale = new Vector3(0.35f + 0.65f * f);
    }
}
