using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level15;

/// <summary>The kimchi-stew level's skeletons, authored here: the girl of the opening, the pan and the pour bowls.</summary>
public static class Level15Skeletons
{
    /// <summary>How large the girl stands on the airfield.</summary>
    public const float GirlScale = 1.5f;

    /// <summary>The girl off the plane: "Walk" steps along (looped while the opening moves her), "Wave" waves hello.</summary>
    public static SkeletonBlueprint Girl(Runtime runtime)
    {
        var girl = new Person(runtime.Resources, Cast.Girl, GirlScale);
        return girl.AddTo(new SkeletonBuilder("Girl"))
            .Animation("Walk", 0.5f, a => girl.Animate(a, 0.5f, m => m.Walk(0, 0.5f, face: Face.Happy)))
            .Animation("Wave", 1.2f, a => girl.Animate(a, 1.2f, m => m.Wave(0, 1.2f)))
            .Build();
    }

    /// <summary>What goes into the pan, each with its tint, in the order it comes in.</summary>
    static readonly VesselContents PanContents = new(
        ("Oil", "food/oil-surface", "#ffffff", new(0, 0.05f), new(0.7f, 0.34f)),
        ("Garlic0", "food/garlic-minced", "#ffffff", new(-0.5f, 0.15f), new(0.3f, 0.3f)),
        ("Garlic1", "food/garlic-minced", "#ffffff", new(0.45f, -0.05f), new(0.3f, 0.3f)),
        ("Pork0", "food/pork-sliced", "#ffffff", new(-0.2f, 0.1f), new(0.4f, 0.4f)),
        ("Pork1", "food/pork-sliced", "#ffffff", new(0.35f, 0.15f), new(0.4f, 0.4f)),
        ("Pork2", "food/pork-sliced", "#ffffff", new(-0.55f, -0.1f), new(0.4f, 0.4f)),
        ("Kimchi0", "food/kimchi-cut", "#ffffff", new(0.1f, -0.1f), new(0.4f, 0.4f)),
        ("Kimchi1", "food/kimchi-cut", "#ffffff", new(-0.35f, 0.25f), new(0.4f, 0.4f)),
        ("Kimchi2", "food/kimchi-cut", "#ffffff", new(0.55f, 0.05f), new(0.4f, 0.4f)),
        ("Sugar", "food/sugar-heap", "#ffffff", new(-0.3f, 0.3f), new(0.25f, 0.2f)),
        ("Soy", "food/soy-surface", "#ffffff", new(0.25f, -0.15f), new(0.3f, 0.14f)),
        ("ChiliPowder", "food/chili-powder", "#ffffff", new(0.35f, 0.3f), new(0.4f, 0.35f)),
        ("FinePowder", "food/chili-flakes", "#ffffff", new(-0.1f, -0.2f), new(0.4f, 0.35f)),
        ("Broth", "food/kimchi-broth", "#ffffff", new(0, 0.05f), new(0.82f, 0.4f)),
        ("Chili0", "food/chili-rings", "#ffffff", new(-0.3f, 0.1f), new(0.4f, 0.4f)),
        ("Chili1", "food/chili-rings", "#ffffff", new(0.3f, -0.1f), new(0.4f, 0.4f)),
        ("Leek0", "food/leek-sliced", "#ffffff", new(0.1f, 0.25f), new(0.4f, 0.4f)),
        ("Leek1", "food/leek-sliced", "#ffffff", new(-0.5f, -0.1f), new(0.4f, 0.4f)),
        ("Bubbles", "food/bubbles", "#ffffff", new(0, 0.2f), new(0.5f, 0.5f)));

    static readonly string[] Pork = { "Pork0", "Pork1", "Pork2" }, Kimchi = { "Kimchi0", "Kimchi1", "Kimchi2" };
    static readonly string[] Seasonings = { "Sugar", "Soy", "ChiliPowder", "FinePowder" };

    /// <summary>
    /// The pan: "step1" oil, "step2" garlic, "step3" pork, "step5" kimchi, "step8" the broth, "step9" chili and
    /// "step10" leek each fade their contents in; "themDuong", "themNuocTuong", "themOtBot", "themOtBotMin" one
    /// seasoning each; "step4", "step6" and "step7" are the stirs (the last blends the seasonings away); the
    /// "…Idle" loops and "fxNuocSoi" simmer and bubble without touching what is in the pan.
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Chao").Part("Pan", art.LoadSprite("kitchen/pan"), scale: new Vector2(1.5f));
        PanContents.AddTo(builder, runtime, "Pan", new Vector2(-0.12f, 0.05f));

        var adds = new (string Name, string[] Coming)[]
        {
            ("step1", new[] { "Oil" }), ("step2", new[] { "Garlic0", "Garlic1" }), ("step3", Pork), ("step5", Kimchi),
            ("themDuong", new[] { "Sugar" }), ("themNuocTuong", new[] { "Soy" }), ("themOtBot", new[] { "ChiliPowder" }),
            ("themOtBotMin", new[] { "FinePowder" }), ("step8", new[] { "Broth" }), ("step9", new[] { "Chili0", "Chili1" }),
            ("step10", new[] { "Leek0", "Leek1" }),
        };
        foreach (var (name, coming) in adds) builder.Animation(name, 0.8f, a => FadeIn(a, coming, 0.8f));
        foreach (var idle in new[] { "step1Idle", "step2Idle", "step3Idle", "step5Idle", "step8Idle" })
            builder.Animation(idle, 1.2f, VesselContents.Simmer);
        builder.Animation("fxNuocSoi", 0.8f, a => a.Part("Bubbles", k => k.Color(0, Tint("#ffffff", 0)).Color(0.4f, Tint("#ffffff", 0.9f)).Color(0.8f, Tint("#ffffff", 0))
            .Scale(0, 0.3f).Scale(0.8f, 0.7f)));
        builder.Animation("step4", 1f, a => Turn(a));
        builder.Animation("step6", 1f, a => Turn(a));
        return builder.Animation("step7", 1f, a =>
        {
            Turn(a);
            foreach (var part in new[] { "Oil", "Garlic0", "Garlic1" }.Concat(Pork).Concat(Kimchi)) Hold(a, part);
            foreach (var part in Seasonings) a.Part(part, k => k.Color(0, Tint(TintOf(part), 1)).Color(1f, Tint(TintOf(part), 0)));
        }).Build();
    }

    /// <summary>The broth lets the pork and kimchi show through.</summary>
    const float BrothAlpha = 0.7f;

    static string TintOf(string part) => PanContents.TintOf(part);

    static void FadeIn(AnimationBuilder a, string[] parts, float duration)
    {
        foreach (var part in parts)
            a.Part(part, k => k.Color(0, Tint(TintOf(part), 0)).Color(duration * 0.8f, Tint(TintOf(part), part == "Broth" ? BrothAlpha : 1)));
    }

    static void Hold(AnimationBuilder a, string part) => a.Part(part, k => k.Color(0, Tint(TintOf(part), 1)));

    static void Turn(AnimationBuilder a) => a.Part("Inside", k => k.Rotation(0, 0).Rotation(0.2f, 10f).Rotation(0.4f, -10f).Rotation(0.6f, 10f).Rotation(0.8f, -10f).Rotation(1f, 0)
        .Position(0, -0.12f, 0.05f).Position(0.25f, -0.05f, 0.1f).Position(0.5f, -0.19f, 0.0f).Position(0.75f, -0.05f, 0.0f).Position(1f, -0.12f, 0.05f));

    /// <summary>
    /// "Pour_Out": the bowl (one of the small bowls drawn without its shadow) tips over the pan, its content runs
    /// or falls out as its <paramref name="stream"/> picture, and it rights itself.
    /// </summary>
    public static SkeletonBlueprint PourBowl(Runtime runtime, string bowl, string content, string stream)
    {
        var builder = new SkeletonBuilder("BatGiaVi")
            .Part("Bowl", runtime.Resources.LoadSprite(bowl))
            .Part("Content", runtime.Resources.LoadSprite(content), parent: "Bowl", position: new Vector2(0, 0.12f),
                scale: content.EndsWith("-surface") ? new Vector2(0.5f, 0.2f) : new Vector2(0.8f))
            .Part("Stream", runtime.Resources.LoadSprite(stream), position: new Vector2(-0.4f, -0.75f), scale: new Vector2(0.6f, 0.35f), color: Tint("#ffffff"));
        return builder.Animation("Pour_Out", 1.2f, a =>
        {
            a.Part("Bowl", k => k.Rotation(0, 0).Rotation(0.3f, 100f).Rotation(0.9f, 100f).Rotation(1.2f, 0))
                .Part("Content", k => k.Color(0, Tint("#ffffff", 1)).Color(0.9f, Tint("#ffffff", 0)));
            a.Part("Stream", k => k.Color(0, Tint("#ffffff", 0)).Color(0.3f, Tint("#ffffff", 0)).Color(0.4f, Tint("#ffffff", 0.9f)).Color(0.8f, Tint("#ffffff", 0.9f)).Color(0.9f, Tint("#ffffff", 0)));
        }).Build();
    }
}
