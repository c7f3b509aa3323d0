using System.Numerics;

namespace Potluck.Engine.Tests.Skeletons;

/// <summary>A small skeleton to drive in tests: a body, an arm on it, a hand on the arm and an empty hat slot.</summary>
static class Puppet
{
    public static readonly Sprite Body = new("body", 150, 150);
    public static readonly Sprite Arm = new("arm", 150, 30);
    public static readonly Sprite Hand = new("hand", 30, 30);
    public static readonly Sprite Fist = new("fist", 30, 30);

    public static SkeletonBlueprint Build() => new SkeletonBuilder("Puppet")
        .Part("body", Body)
        .Part("arm", Arm, parent: "body", position: new Vector2(1, 0))
        .Part("hand", Hand, parent: "arm", position: new Vector2(1, 0), drawOrder: -1)
        .Part("hat")
        .Animation("Wave", 1f, a => a
            .Part("arm", k => k.Rotation(0, 0).Rotation(1, 90))
            .Event(0.25f, "Up")
            .Event(0.5f, "Top"))
        .Animation("Lift", 1f, a => a
            .Part("arm", k => k.Rotation(0, 30).Position(0, 1, 2)))
        .Animation("Point", 1f, a => a
            .Part("arm", k => k.Rotation(0, 90))
            .Part("hand", k => k.Alpha(0, 0)))
        .Animation("Clench", 1f, a => a
            .Part("hand", k => k.Sprite(0.5f, Fist)))
        .Animation("Nod", 0.5f, a => a
            .Part("body", k => k.Rotation(0, 0).Rotation(0.5f, 10)))
        .Build();

    /// <summary>Advances the tracks frame by frame and poses the skeleton after each, as the renderer does.</summary>
    public static void Run(SkeletonTracks tracks, Skeleton skeleton, float seconds, float step = 0.0625f)
    {
        int frames = (int)MathF.Round(seconds / step);
        for (int i = 0; i < frames; i++)
        {
            tracks.Update(step);
            tracks.Apply(skeleton);
        }
    }

    public static (Skeleton Skeleton, SkeletonTracks Tracks) Fresh()
    {
        var blueprint = Build();
        return (new Skeleton(blueprint), new SkeletonTracks(blueprint));
    }
}
