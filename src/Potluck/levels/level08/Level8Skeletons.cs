using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>The drumstick level's skeletons, authored here: the mixing bowl, the oil bottle and the bubbling oil.</summary>
public static class Level8Skeletons
{
    public static readonly Color Marinade = Color.Hex("#b5452a");
    public static readonly Color Oil = Color.Hex("#f2c94c");

    /// <summary>The seasonings of the mixing bowl, in the order they go in.</summary>
    static readonly (string Part, string Sprite, Color Tint, Vector2 At, Vector2 Scale)[] Seasonings =
    {
        ("Salt", "food/sauce-layer-white", Color.Hex("#ffffff"), new(-0.3f, 0.15f), new(0.2f, 0.12f)),
        ("Pepper", "food/olive-ring", Color.Hex("#3a2a20"), new(0.05f, 0.2f), new(0.7f, 0.45f)),
        ("Garlic", "food/sauce-layer-white", Color.Hex("#efe0b0"), new(0.3f, 0.12f), new(0.2f, 0.12f)),
        ("Chili", "food/sauce-layer-white", Color.Hex("#d93a1e"), new(0f, 0.05f), new(0.24f, 0.14f)),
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
        foreach (var (part, sprite, tint, at, scale) in Seasonings)
            builder.Part(part, art.LoadSprite(sprite), parent: "Seasonings", position: at, scale: scale, color: tint.WithAlpha(0));
        builder.Part("Marinade", art.LoadSprite("food/sauce-layer-white"), parent: "Bowl", position: new Vector2(0, 0.15f),
            scale: new Vector2(0.62f, 0.36f), color: Marinade.WithAlpha(0));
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
            .Part("Bottle", art.LoadSprite("food/jar"), scale: new Vector2(1.3f), color: Color.Hex("#ffd54a"))
            .Part("Stream", art.LoadSprite("ui/progress-fill"), position: new Vector2(-0.75f, -0.3f), rotation: -90f, scale: new Vector2(0, 0.2f), color: Oil)
            .Animation("Idle_Oil", 0.4f, a => a
                .Part("Bottle", k => k.Rotation(0, 0).Scale(0, 1.3f).Scale(0.2f, 1.4f, 1.2f).Scale(0.4f, 1.3f)))
            .Animation("Pour_Out", 1.8f, a => a
                .Part("Bottle", k => k.Rotation(0, 0).Rotation(0.4f, 110f).Rotation(1.4f, 110f).Rotation(1.8f, 0))
                .Part("Stream", k => k.Scale(0, 0, 0.2f).Scale(0.4f, 0, 0.2f).Scale(0.5f, 0.3f, 0.2f).Scale(1.3f, 0.3f, 0.2f).Scale(1.4f, 0, 0.2f)))
            .Build();
    }

    /// <summary>Hot oil: "Idle" keeps bubbles rising and popping over the pan.</summary>
    public static SkeletonBlueprint BubblingOil(Runtime runtime)
    {
        var art = runtime.Resources;
        var bubbles = new[] { new Vector2(-0.8f, 0), new Vector2(-0.25f, 0.05f), new Vector2(0.3f, -0.02f), new Vector2(0.85f, 0.03f) };
        var builder = new SkeletonBuilder("BubblingOil");
        for (int i = 0; i < bubbles.Length; i++)
            builder.Part("Bubble" + i, art.LoadSprite("food/olive-ring"), position: bubbles[i], scale: new Vector2(0.35f), color: Color.Hex("#fff4c2").WithAlpha(0));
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
