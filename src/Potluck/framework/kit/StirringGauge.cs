using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The stirring gauge that stands beside a vessel while it is stirred, shared by the kitchens that show one.</summary>
public static class StirringGauge
{
    /// <summary>"start" fills the bar from empty to full, scrubbed by a stir's progress.</summary>
    public static SkeletonBlueprint Blueprint(Runtime runtime) =>
        new SkeletonBuilder("Slider")
            .Part("Frame", runtime.Resources.LoadSprite("ui/progress-frame"), scale: new Vector2(0.5f))
            .Part("Fill", runtime.Resources.LoadSprite("ui/progress-fill"), parent: "Frame", scale: new Vector2(0, 0.9f))
            .Animation("start", 1f, a => a.Part("Fill", k => k.Scale(0, 0, 0.9f).Scale(1f, 0.95f, 0.9f)))
            .Build();
}
