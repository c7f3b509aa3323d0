using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>The hot-dog level's skeletons, authored here: the knives, the mixing bowl, and the pouring bowls.</summary>
public static class Level4Skeletons
{

    /// <summary>
    /// A kitchen knife lying flat. "IdleNgangToDoc" lifts it; "CatDoc" and "CatNgang" slice down once with the event
    /// "CatDoc" at the cut and "ForceMove" at the end; "Bam" is one chop with "Effect" as the blade lands.
    /// </summary>
    public static SkeletonBlueprint Knife(Runtime runtime, string name)
    {
        return new SkeletonBuilder(name)
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), rotation: 45f, scale: new Vector2(1.1f))
            .Animation("IdleNgang", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Position(0, 0, 0)))
            .Animation("IdleNgangToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Rotation(0.2f, 20f).Position(0.2f, 0, 0.3f)))
            .Animation("CatDoc", 0.8f, a => Slice(a))
            .Animation("CatNgang", 0.8f, a => Slice(a))
            .Animation("Bam", 0.22f, a => a
                .Part("Blade", k => k.Rotation(0, 20f).Position(0, 0, 0.5f).Position(0.12f, 0, 0, Interpolation.EaseIn).Position(0.22f, 0, 0.5f))
                .Event(0.12f, "Effect"))
            .Build();

        static void Slice(AnimationBuilder a) => a
            .Part("Blade", k => k.Rotation(0, 20f).Position(0, 0, 0.9f).Position(0.35f, 0, -0.1f, Interpolation.EaseIn).Position(0.8f, 0, 0.6f))
            .Event(0.35f, "CatDoc")
            .Event(0.8f, "ForceMove");
    }

    /// <summary>The sauce layers of the mixing bowl, in the order they go in.</summary>
    static readonly (string Part, string Sprite, Vector2 At, float Scale)[] BowlLayers =
    {
        ("Mayo", "food/mayo-surface", new(-0.25f, 0.24f), 0.32f),
        ("Mustard", "food/mustard-surface", new(0.25f, 0.26f), 0.28f),
        ("Oil", "food/oil-surface", new(0, 0.22f), 0.4f),
        ("Salt", "food/salt-pinch", new(-0.3f, 0.28f), 0.12f),
        ("Garlic", "food/garlic-pinch", new(0.05f, 0.3f), 0.12f),
        ("Sugar", "food/sugar-pinch", new(0.32f, 0.26f), 0.12f),
        ("Pepper", "food/pepper-flecks", new(0, 0.26f), 0.45f),
    };

    /// <summary>
    /// The mixing bowl: "step2" to "step8" each pour in one more layer; "step9" is the stirring, which turns the
    /// layers round and blends them into the finished sauce.
    /// </summary>
    public static SkeletonBlueprint MixingBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("MixingBowl").Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"));
        builder.Part("Sauce", null, parent: "Bowl");
        foreach (var (part, sprite, at, scale) in BowlLayers)
            builder.Part(part, art.LoadSprite(sprite), parent: "Sauce", position: at, scale: Flat(scale), color: new Color(1, 1, 1, 0));
        builder.Part("Mixed", art.LoadSprite("food/sauce-mixed-surface"), parent: "Bowl", position: new Vector2(0, 0.24f),
            scale: new Vector2(0.95f, 0.26f), color: new Color(1, 1, 1, 0));
        for (int step = 2; step <= 8; step++)
        {
            int added = step - 2;
            builder.Animation("step" + step, 0.5f, a =>
            {
                for (int i = 0; i < added; i++) a.Part(BowlLayers[i].Part, k => k.Alpha(0, 1));
                var grown = Flat(BowlLayers[added].Scale);
                a.Part(BowlLayers[added].Part, k => k.Alpha(0, 0).Alpha(0.5f, 1).Scale(0, grown.X * 0.2f, grown.Y * 0.2f).Scale(0.5f, grown.X, grown.Y, Interpolation.EaseOut));
            });
        }
        builder.Animation("step9", 2f, a =>
        {
            for (int i = 0; i < BowlLayers.Length; i++) a.Part(BowlLayers[i].Part, k => k.Alpha(0, 1).Alpha(1.6f, 0));
            a.Part("Sauce", k => k.Rotation(0, 0).Rotation(2f, 720f));
            a.Part("Mixed", k => k.Alpha(0, 0).Alpha(1.6f, 1).Rotation(0, 0).Rotation(2f, 360f));
        });
        return builder.Build();
    }

    /// <summary>A layer's size lying flat inside the bowl's rim, seen from a little above.</summary>
    static Vector2 Flat(float scale) => new(scale * 2.2f, scale * 0.6f);

    /// <summary>
    /// A small bowl of water or oil that tips and pours: its <paramref name="surface"/> empties as its
    /// <paramref name="stream"/> runs down into the pot or the mixing bowl.
    /// </summary>
    public static SkeletonBlueprint PouringBowl(Runtime runtime, string name, string surface, string stream) =>
        new TippingBowl
        {
            Name = name, Content = surface, ContentAt = new Vector2(0, 0.2f), ContentScale = new Vector2(0.45f, 0.15f),
            Stream = stream, Fall = 1.26f, Tipped = 0.4f, Righting = 1.3f, Seconds = 1.6f,
        }.Build(runtime);
}
