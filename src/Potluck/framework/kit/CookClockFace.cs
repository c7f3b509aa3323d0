using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The face of a cooking clock: "Run" turns its red hand once round in the seconds the step takes.</summary>
public static class CookClockFace
{
    public static SkeletonBlueprint Build(Runtime runtime, float seconds) =>
        new SkeletonBuilder("Clock")
            .Part("Face", runtime.Resources.LoadSprite("ui/clock"), scale: new Vector2(0.6f))
            .Part("Hand", runtime.Resources.LoadSprite("ui/progress-fill"), parent: "Face", position: new Vector2(0, 0.1f), rotation: 90f,
                scale: new Vector2(0.1f, 0.08f), color: Color.Hex("#d9342b"))
            .Animation("Run", seconds, a => a.Part("Hand", k => k.Rotation(0, 90f).Rotation(seconds, -270f)))
            .Build();
}
