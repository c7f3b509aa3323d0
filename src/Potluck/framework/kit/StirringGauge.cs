using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The stirring gauge that stands beside a vessel while it is stirred, shared by the kitchens that show one.</summary>
public static class StirringGauge
{
    /// <summary>"start" fills the bar from empty at its left end to full at its right, scrubbed by a stir's progress.</summary>
    public static SkeletonBlueprint Blueprint(Runtime runtime) => LevelSkeletons.Gauge(runtime, "Slider", 0.9f);
}
