using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The skeletons many levels' kitchens share: the cooking clock and the stirring gauge.</summary>
public static class KitSkeletons
{
    /// <summary>"Run": the cooking clock's hand goes once round in the seconds.</summary>
    public static SkeletonBlueprint Clock(Runtime runtime, float seconds) =>
        new SkeletonBuilder("Clock")
            .Part("Face", runtime.Resources.LoadSprite("ui/clock"), scale: new Vector2(0.6f))
            .Part("Hand", runtime.Resources.LoadSprite("ui/progress-fill"), parent: "Face", position: new Vector2(0, 0.1f), rotation: 90f,
                scale: new Vector2(0.1f, 0.08f), color: Color.Hex("#d9342b"))
            .Animation("Run", seconds, a => a.Part("Hand", k => k.Rotation(0, 90f).Rotation(seconds, -270f)))
            .Build();

    /// <summary>The stirring gauge: "start" fills its bar from empty to full, scrubbed by a stir's progress.</summary>
    public static SkeletonBlueprint Gauge(Runtime runtime) =>
        new SkeletonBuilder("Slider")
            .Part("Frame", runtime.Resources.LoadSprite("ui/progress-frame"), scale: new Vector2(0.5f))
            .Part("Fill", runtime.Resources.LoadSprite("ui/progress-fill"), parent: "Frame", scale: new Vector2(0, 0.9f))
            .Animation("start", 1f, a => a.Part("Fill", k => k.Scale(0, 0, 0.9f).Scale(1f, 0.95f, 0.9f)))
            .Build();
}
