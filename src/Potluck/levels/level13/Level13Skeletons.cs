using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>The level's skeletons, authored in code.</summary>
public static class Level13Skeletons
{
    /// <summary>The chopping knife: "Bam" strikes once with the event "Effect"; the rest poses hold it upright.</summary>
    public static SkeletonBlueprint ChopKnife(Runtime runtime) =>
        new SkeletonBuilder("Dao2")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), position: new Vector2(0, 0.6f), rotation: -45f, scale: new Vector2(0.8f))
            .Animation("IdleThangDung", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -45f).Position(0, 0, 0.6f)))
            .Animation("IdleThangDungToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -45f).Rotation(0.2f, -35f)))
            .Animation("IdleDocToThangDung", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -35f).Rotation(0.2f, -45f)))
            .Animation("Bam", 0.24f, a => a
                .Part("Blade", k => k.Rotation(0, -45f).Position(0, 0, 1.1f).Position(0.12f, 0, 0.5f, Interpolation.EaseIn).Position(0.24f, 0, 0.8f))
                .Event(0.12f, "Effect"))
            .Build();
}
