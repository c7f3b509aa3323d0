using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>The popcorn level's skeletons, authored here: the girl and the boy, a row of the cob, the pot, the bowls and the popcorn.</summary>
public static class Level23Skeletons
{

    /// <summary>How large the girl stands in the opening, and the children in the closing.</summary>
    const float GirlScale = 1.7f, ChildScale = 1.5f;

    /// <summary>The girl of the opening: "Lv23_Step1" she waits, "Lv23_Step2" she dreams of popcorn, in a bubble over her head.</summary>
    public static SkeletonBlueprint GirlStart(Runtime runtime)
    {
        var girl = new Person(runtime.Resources, Cast.OtherGirl, GirlScale);
        return LevelSkeletons.Wishing(runtime, girl, "GirlStart", new(0.45f, 0.1f), "Popcorn", "recipe/popcorn", new(0.65f, 0.85f), 0.55f, bubbleScale: 1.3f, wishHidden: false)
            .Animation("Lv23_Step1", 1.2f, a => girl.Animate(a, 1.2f, m => m.Idle(0, 1.2f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.6f, 0, 0.04f, Interpolation.EaseInOut).Position(1.2f, 0, 0, Interpolation.EaseInOut))
                .Part("Bubble", k => k.Alpha(0, 0))
                .Part("Popcorn", k => k.Alpha(0, 0)))
            .Animation("Lv23_Step2", 0.8f, a => girl.Animate(a, 0.8f, m => m.Delight(0, 0.8f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.4f, 0, 0.3f, Interpolation.EaseOut).Position(0.8f, 0, 0, Interpolation.EaseIn))
                .Part("Bubble", k => k.Alpha(0, 1).Scale(0, 1.3f).Scale(0.4f, 1.4f).Scale(0.8f, 1.3f))
                .Part("Popcorn", k => k.Alpha(0, 1)))
            .Build();
    }

    /// <summary>
    /// A child of the closing, its node a little above the floor (where the closing moves it), its feet on the floor:
    /// "Lv23_Step4" bounces with joy.
    /// </summary>
    public static SkeletonBlueprint Cheering(Runtime runtime, string name, PersonLook look) =>
        LevelSkeletons.Cheering(new Person(runtime.Resources, look, ChildScale), name, "Lv23_Step4", 6f, new Vector2(0, -1.35f));

    /// <summary>The middle of a row, above the foot of the cob.</summary>
    const float RowMiddle = 1.38f;

    /// <summary>A row of kernels: "tach" shakes it, its kernels spring off ("pick") and it fades, leaving the bare cob.</summary>
    public static SkeletonBlueprint Row(Runtime runtime, string name)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder(name)
            .Part("Kernels", art.LoadSprite("food/corn-row"), position: new Vector2(0, RowMiddle))
            .Animation("tach", 1.2f, a => a
                .Part("Kernels", k => k.Rotation(0, 0).Rotation(0.1f, -6f).Rotation(0.2f, 6f).Rotation(0.3f, -6f).Rotation(0.4f, 0)
                    .Position(0.4f, 0, RowMiddle).Position(1.2f, 0, RowMiddle - 1.2f, Interpolation.EaseIn)
                    .Alpha(0.4f, 1).Alpha(1.2f, 0))
                .Event(0.5f, "pick"))
            .Build();
    }

    /// <summary>
    /// The pot. "step1" the oil pours in; "step2DauSoi" it shimmers; "fxDauSoi" its bubbles rise (track 10);
    /// "step3" the kernels drop in and "step3Idle" they jiggle; "themBo" and "themMuoi" the butter melts and the
    /// salt falls (tracks 1 and 2); "step4" the lid comes down; "step5" the kernels pop under the lid, an event
    /// "No" at each pop and "HoanThanh" when the pot is full.
    /// </summary>
    public static SkeletonBlueprint Pot(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Pot")
            .Part("Pot", art.LoadSprite("kitchen/pot"), scale: new Vector2(1.3f))
            .Part("Oil", art.LoadSprite("food/oil-hot"), position: new Vector2(0, 0.47f), scale: new Vector2(0.95f, 0.9f), color: LevelSkeletons.Hidden)
            .Part("Bubbles", art.LoadSprite("food/bubbles"), position: new Vector2(0.3f, 0.5f), scale: new Vector2(0.3f), color: LevelSkeletons.Hidden)
            .Part("Kernels", art.LoadSprite("food/corn-kernels-layer"), position: new Vector2(0, 0.52f), scale: new Vector2(0.87f, 0.95f), color: LevelSkeletons.Hidden)
            .Part("Butter", art.LoadSprite("food/butter-pat"), position: new Vector2(-0.4f, 0.6f), scale: new Vector2(0.6f), color: LevelSkeletons.Hidden)
            .Part("Salt", art.LoadSprite("food/salt-falling"), position: new Vector2(0.4f, 0.6f), scale: new Vector2(0.7f), color: LevelSkeletons.Hidden)
            .Part("Lid", art.LoadSprite("kitchen/pot-lid"), position: new Vector2(0, 3f), scale: new Vector2(1.35f), color: LevelSkeletons.Hidden);
        for (int i = 0; i < PuffCount; i++)
            builder.Part("Puff" + i, art.LoadSprite(PuffPicture(i)), position: PuffAt(i), scale: new Vector2(0f));
        builder
            .Animation("idle", 1f, a => a.Part("Oil", k => k.Alpha(0, 0)))
            .Animation("step1", 1.2f, a => a.Part("Oil", k => k.Alpha(0, 0).Alpha(1.2f, 1).Scale(0, 0.38f, 0.45f).Scale(1.2f, 0.95f, 0.9f, Interpolation.EaseOut)))
            .Animation("step2DauSoi", 0.8f, a => a.Part("Oil", k => k.Alpha(0, 1).Color(0, Color.White).Color(0.4f, Color.Hex("#ffe08a")).Color(0.8f, Color.White)))
            .Animation("fxDauSoi", 0.6f, a => a.Part("Bubbles", k => k.Alpha(0, 0.9f).Position(0, 0.3f, 0.47f).Position(0.6f, -0.2f, 0.8f).Scale(0, 0.3f).Scale(0.6f, 0.6f).Alpha(0.6f, 0)))
            .Animation("step3", 0.8f, a => a
                .Part("Oil", k => k.Alpha(0, 1))
                // The kernels tumble in from the bowl's lip and spread over the oil from where they land.
                .Part("Kernels", k => k.Alpha(0, 0).Alpha(0.6f, 1).Position(0, 0, 0.52f).Scale(0, 0.35f, 0.7f).Scale(0.8f, 0.87f, 0.95f)))
            .Animation("step3Idle", 0.5f, a => a
                .Part("Oil", k => k.Alpha(0, 1))
                .Part("Kernels", k => k.Alpha(0, 1).Position(0, 0, 0.52f).Position(0.25f, 0, 0.57f).Position(0.5f, 0, 0.52f)))
            .Animation("themBo", 1f, a => a.Part("Butter", k => k.Alpha(0, 1).Alpha(0.5f, 1).Position(0, -0.4f, 1.8f).Position(0.5f, -0.4f, 0.6f, Interpolation.EaseIn).Alpha(1f, 0).Scale(1f, 0.6f, 0.2f)))
            .Animation("themMuoi", 1f, a => a.Part("Salt", k => k.Alpha(0, 1).Position(0, 0.4f, 1.6f).Position(1f, 0.4f, 0.6f).Alpha(1f, 0)))
            .Animation("step4", 0.8f, a => a
                .Part("Oil", k => k.Alpha(0, 1))
                .Part("Kernels", k => k.Alpha(0, 1))
                .Part("Lid", k => k.Alpha(0, 1).Position(0, 0, 2.6f).Position(0.8f, 0, 0.62f, Interpolation.EaseIn)));
        builder.Animation("step5", PopDuration, a =>
        {
            a.Part("Lid", k => k.Alpha(0, 1).Alpha(3.5f, 1)
                .Position(0, 0, 0.62f).Position(0.5f, 0, 0.77f).Position(0.7f, 0, 0.62f).Position(1.5f, 0, 0.82f).Position(1.7f, 0, 0.62f)
                .Position(2.4f, 0, 0.87f).Position(2.6f, 0, 0.62f).Position(3.5f, 0, 0.62f).Position(3.9f, 0, 1.5f, Interpolation.EaseOut).Alpha(3.9f, 0));
            for (int i = 0; i < PuffCount; i++)
            {
                float at = 0.4f + i * 0.4f;
                a.Part("Puff" + i, k => k.Scale(0, 0).Scale(at, 0).Scale(at + 0.15f, 0.75f, Interpolation.EaseOut).Scale(PopDuration, 0.75f));
                a.Event(at, "No");
            }
            a.Event(3.6f, "HoanThanh");
        });
        return builder.Build();
    }

    const int PuffCount = 8;
    const float PopDuration = 4.2f;

    /// <summary>Neighbouring puffs differ, so the popped pot and the box read as many kernels, not one stamped.</summary>
    static string PuffPicture(int i) => i % 2 == 0 ? "food/popcorn" : "food/popcorn-2";

    static Vector2 PuffAt(int i) => new(-0.75f + (i % 4) * 0.5f, 0.95f + (i / 4) * 0.35f + (i % 2) * 0.1f);

    /// <summary>How far below a bowl's centre, at its pouring place, what runs out of it ends: in the pot.</summary>
    const float PourFall = 1.6f;

    const float Tipped = 0.4f, Righting = 1.1f, PourSeconds = 1.4f;

    /// <summary>
    /// A bowl of oil, butter or salt, in a glaze of its own (a bowl's lifted picture), that tips over the pot and
    /// pours; a bowl of something that drops out in one piece (the butter) has no stream.
    /// </summary>
    public static SkeletonBlueprint PouringBowl(Runtime runtime, string name, string bowl, string content, Vector2 contentScale, string? stream) =>
        new TippingBowl
        {
            Name = name, Bowl = bowl, Content = content, ContentAt = new Vector2(0, 0.3f), ContentScale = contentScale,
            Stream = stream, Fall = PourFall, Tipped = Tipped, Righting = Righting, Seconds = PourSeconds,
        }.Build(runtime);

    /// <summary>The loose kernels leave the lip one after another while the bowl is over, and land spread about the spot under it.</summary>
    static readonly FallingPieces.Drop[] KernelDrops =
    {
        new(-0.1f, 0.42f), new(0.15f, 0.46f), new(-0.3f, 0.5f), new(0.05f, 0.54f),
        new(0.3f, 0.58f), new(-0.2f, 0.62f), new(0.2f, 0.66f), new(-0.05f, 0.7f),
    };

    /// <summary>The bowl of kernels off the cob: tipped over the pot, its kernels tumble from the lip one by one.</summary>
    public static SkeletonBlueprint KernelBowl(Runtime runtime) =>
        new TippingBowl
        {
            Name = "BatNgo", Content = "food/corn-kernels", ContentAt = new Vector2(0, 0.3f), ContentScale = new Vector2(0.9f),
            Piece = "food/corn-kernel", Drops = KernelDrops, Fall = PourFall, Tipped = Tipped, Righting = Righting, Seconds = PourSeconds,
        }.Build(runtime);

    /// <summary>The popcorn: "step1" the puffs rain into the box and heap up over its rim.</summary>
    public static SkeletonBlueprint Popcorn(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Popcorn");
        for (int i = 0; i < 6; i++)
            builder.Part("Puff" + i, art.LoadSprite(PuffPicture(i)), position: new Vector2(-0.6f + i * 0.24f, 0.9f), scale: new Vector2(0.7f), color: LevelSkeletons.Hidden);
        builder.Animation("idle", 1f, a =>
        {
            for (int i = 0; i < 6; i++) a.Part("Puff" + i, k => k.Alpha(0, 1));
        });
        builder.Animation("step1", 1.5f, a =>
        {
            for (int i = 0; i < 6; i++)
            {
                float at = i * 0.15f, x = -0.6f + i * 0.24f;
                a.Part("Puff" + i, k => k.Alpha(0, 0).Alpha(at, 0).Alpha(at + 0.05f, 1)
                    .Position(0, x, 3f).Position(at, x, 3f).Position(at + 0.6f, x, 0.9f + (i % 2) * 0.15f, Interpolation.EaseIn));
            }
        });
        return builder.Build();
    }
}
