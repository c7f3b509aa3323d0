using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>The candied-fruit level's skeletons, authored here: the skewer being filled, the pot, the clocks and the pouring bowl.</summary>
public static class Level18Skeletons
{
    /// <summary>The fruits of a skewer from the bottom up: sprite, tint and scale.</summary>
    public static readonly (string Sprite, Color Tint, float Scale)[] Fruits =
    {
        ("food/watermelon-chunk", Color.White, 0.95f), ("food/blueberries", Color.White, 0.75f), ("food/orange-wedge", Color.White, 0.95f), ("food/grape", Color.White, 0.85f),
    };

    /// <summary>The bamboo stick, drawn four units long, stretched to that length, standing up.</summary>
    public static SkeletonBuilder Stick(SkeletonBuilder builder, Runtime runtime, float length) =>
        builder.Part("Stick", runtime.Resources.LoadSprite("tools/skewer"), scale: new Vector2(1f, length / 4f));

    /// <summary>
    /// The empty skewer of scene 1: "Step1" to "Step4" thread the watermelon, the blueberry, the orange and the
    /// grape onto it, each keeping the fruits before it.
    /// </summary>
    public static SkeletonBlueprint Skewer(Runtime runtime, float length, float[] fruitY)
    {
        var art = runtime.Resources;
        var builder = Stick(new SkeletonBuilder("Skewer"), runtime, length);
        for (int i = 0; i < Fruits.Length; i++)
            builder.Part("Fruit" + i, art.LoadSprite(Fruits[i].Sprite), position: new Vector2(0, fruitY[i]),
                scale: new Vector2(Fruits[i].Scale), color: Fruits[i].Tint.WithAlpha(0));
        for (int step = 0; step < Fruits.Length; step++)
        {
            int added = step;
            builder.Animation("Step" + (step + 1), 0.6f, a =>
            {
                for (int i = 0; i < added; i++)
                {
                    float s = Fruits[i].Scale;
                    a.Part("Fruit" + i, k => k.Alpha(0, 1).Scale(0, s));
                }
                float scale = Fruits[added].Scale, y = fruitY[added];
                a.Part("Fruit" + added, k => k
                    .Alpha(0, 0).Alpha(0.15f, 1)
                    .Position(0, 0, y + 1.2f).Position(0.4f, 0, y, Interpolation.EaseOut)
                    .Scale(0, scale).Scale(0.45f, scale * 1.15f).Scale(0.6f, scale));
            });
        }
        return builder.Build();
    }

    /// <summary>
    /// The pot: "Step1" pours sugar in, "Step2" water over it, "Step2_Dun" boils them into syrup and
    /// "Step2_Idle" keeps the syrup bubbling.
    /// </summary>
    public static SkeletonBlueprint Pot(Runtime runtime)
    {
        var art = runtime.Resources;
        var surface = new Vector2(0, 0.32f);
        var full = new Vector2(0.62f, 0.16f);
        var boiling = art.LoadSprite("kitchen/pot-boiling");
        return new SkeletonBuilder("Pot")
            .Part("Pot", art.LoadSprite("kitchen/pot"))
            .Part("Sugar", art.LoadSprite("food/sugar-pinch"), position: surface, scale: full * 0.8f, color: Color.White.WithAlpha(0))
            .Part("Water", art.LoadSprite("food/water-surface"), position: surface, scale: full, color: Color.White.WithAlpha(0))
            .Part("Syrup", art.LoadSprite("food/syrup-surface"), position: surface, scale: full, color: Color.White.WithAlpha(0))
            .Animation("Step1", 1f, a => a
                .Part("Sugar", k => k.Alpha(0, 0).Alpha(1f, 1).Scale(0, 0.1f, 0.05f).Scale(1f, full.X * 0.8f, full.Y * 0.8f)))
            .Animation("Step2", 1f, a => a
                .Part("Sugar", k => k.Alpha(0, 1).Alpha(1f, 0))
                .Part("Water", k => k.Alpha(0, 0).Alpha(1f, 0.9f)))
            .Animation("Step2_Dun", 2f, a => a
                .Part("Water", k => k.Alpha(0, 0.9f).Alpha(2f, 0))
                .Part("Syrup", k => k.Alpha(0, 0).Alpha(2f, 1))
                .Part("Pot", k => k.Sprite(0.5f, boiling)))
            .Animation("Step2_Idle", 1f, a => a
                .Part("Syrup", k => k.Alpha(0, 1).Scale(0, full.X, full.Y).Scale(0.5f, full.X * 1.03f, full.Y * 1.1f).Scale(1f, full.X, full.Y))
                .Part("Pot", k => k.Sprite(0, boiling)))
            .Build();
    }

    /// <summary>A cooking clock: "Run" turns its hand once round in that many seconds.</summary>
    public static SkeletonBlueprint Clock(Runtime runtime, float seconds) => LevelSkeletons.Clock(runtime, seconds, new ClockLook
    {
        FaceScale = 0.8f, HandOnFace = false, HandAt = new(0, 0.03f), HandScale = new(0.09f, 0.25f), Hand = Color.Hex("#333333"),
    });

    /// <summary>A bowl or bottle that pours: "Pour" tips it over the pot and stands it up again.</summary>
    public static SkeletonBlueprint Pourer(Runtime runtime, string sprite, Color tint, string? content, float tip)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Pourer").Part("Body", art.LoadSprite(sprite), color: tint);
        if (content != null) builder.Part("Content", art.LoadSprite(content), parent: "Body", position: new Vector2(0, 0.35f), scale: new Vector2(0.3f, 0.08f));
        return builder
            .Animation("Pour", 1.6f, a => a
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.4f, tip, Interpolation.EaseOut).Rotation(1.2f, tip).Rotation(1.6f, 0, Interpolation.EaseIn)))
            .Build();
    }
}
