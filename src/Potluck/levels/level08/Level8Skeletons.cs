using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>The drumstick level's skeletons, authored here: the mixing bowl, the oil bottle and the bubbling oil.</summary>
public static class Level8Skeletons
{
    /// <summary>The oil bottle's size, which its squeeze at rest swells from.</summary>
    const float BottleScale = 0.8f;

    /// <summary>The seasonings of the mixing bowl, in the order they go in.</summary>
    static readonly (string Part, string Sprite, Vector2 At, Vector2 Scale)[] Seasonings =
    {
        ("Salt", "food/salt-pinch", new(-0.3f, 0.15f), new(0.22f, 0.14f)),
        ("Pepper", "food/pepper-flecks", new(0.05f, 0.2f), new(0.26f, 0.16f)),
        ("Garlic", "food/garlic-pinch", new(0.3f, 0.12f), new(0.22f, 0.14f)),
        ("Chili", "food/chili-powder", new(0f, 0.05f), new(0.6f, 0.45f)),
    };

    /// <summary>
    /// The mixing bowl: "Step1" to "Step4" each drop in one more seasoning; "Step5" is the stirring, which turns
    /// them round and blends them into the red marinade.
    /// </summary>
    public static SkeletonBlueprint MixingBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("MixingBowl").Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"));
        builder.Part("Seasonings", null, parent: "Bowl", position: new Vector2(0, 0.1f));
        foreach (var (part, sprite, at, scale) in Seasonings)
            builder.Part(part, art.LoadSprite(sprite), parent: "Seasonings", position: at, scale: scale, color: Color.White.WithAlpha(0));
        builder.Part("Marinade", art.LoadSprite("food/marinade-surface"), parent: "Bowl", position: new Vector2(0, 0.15f),
            scale: new Vector2(0.62f, 0.36f), color: Color.White.WithAlpha(0));
        for (int step = 1; step <= Seasonings.Length; step++)
        {
            int added = step - 1;
            builder.Animation("Step" + step, 0.5f, a =>
            {
                for (int i = 0; i < added; i++) a.Part(Seasonings[i].Part, k => k.Alpha(0, 1));
                var scale = Seasonings[added].Scale;
                a.Part(Seasonings[added].Part, k => k.Alpha(0, 0).Alpha(0.3f, 1)
                    .Scale(0, scale.X * 0.3f, scale.Y * 0.3f).Scale(0.5f, scale.X, scale.Y, Interpolation.EaseOut));
            });
        }
        builder.Animation("Step5", 2f, a =>
        {
            foreach (var s in Seasonings) a.Part(s.Part, k => k.Alpha(0, 1).Alpha(1.6f, 0));
            a.Part("Seasonings", k => k.Rotation(0, 0).Rotation(2f, 720f));
            a.Part("Marinade", k => k.Alpha(0, 0).Alpha(1.6f, 1));
        });
        return builder.Build();
    }

    /// <summary>The oil bottle: "Idle_Oil" rests full; "Pour_Out" tips it over the pan with a stream of oil.</summary>
    public static SkeletonBlueprint OilBottle(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("OilBottle")
            .Part("Bottle", art.LoadSprite("food/bottle-oil"), scale: new Vector2(BottleScale))
            .Part("Stream", art.LoadSprite("food/stream-oil"), position: new Vector2(-0.75f, -0.3f), scale: new Vector2(0.7f, 0))
            .Animation("Idle_Oil", 0.4f, a => a
                .Part("Bottle", k => k.Rotation(0, 0).Scale(0, BottleScale).Scale(0.2f, BottleScale * 1.08f, BottleScale * 0.92f).Scale(0.4f, BottleScale)))
            .Animation("Pour_Out", 1.8f, a => a
                .Part("Bottle", k => k.Rotation(0, 0).Rotation(0.4f, 110f).Rotation(1.4f, 110f).Rotation(1.8f, 0))
                .Part("Stream", k => k.Scale(0, 0.7f, 0f).Scale(0.4f, 0.7f, 0f).Scale(0.5f, 0.7f, 0.6f).Scale(1.3f, 0.7f, 0.6f).Scale(1.4f, 0.7f, 0f)))
            .Build();
    }

    /// <summary>Hot oil: "Idle" keeps bubbles rising and popping over the pan.</summary>
    public static SkeletonBlueprint BubblingOil(Runtime runtime)
    {
        var art = runtime.Resources;
        var bubbles = new[] { new Vector2(-0.8f, 0), new Vector2(-0.25f, 0.05f), new Vector2(0.3f, -0.02f), new Vector2(0.85f, 0.03f) };
        var builder = new SkeletonBuilder("BubblingOil");
        for (int i = 0; i < bubbles.Length; i++)
            builder.Part("Bubble" + i, art.LoadSprite("food/bubble"), position: bubbles[i], scale: new Vector2(0.35f), color: Color.Hex("#fff4c2").WithAlpha(0));
        return builder.Animation("Idle", 0.8f, a =>
        {
            for (int i = 0; i < bubbles.Length; i++)
            {
                var at = bubbles[i];
                float t = i * 0.2f;
                a.Part("Bubble" + i, k => k.Alpha(0, 0).Alpha(t, 0).Alpha(t + 0.1f, 0.9f).Alpha(Math.Min(0.8f, t + 0.5f), 0)
                    .Scale(0, 0.2f).Scale(t, 0.2f).Scale(Math.Min(0.8f, t + 0.5f), 0.45f)
                    .Position(0, at.X, at.Y).Position(Math.Min(0.8f, t + 0.5f), at.X, at.Y + 0.15f));
            }
        }).Build();
    }
}
