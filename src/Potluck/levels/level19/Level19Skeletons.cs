using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>The tom-yum level's skeletons, authored here: the scissors, the pan, the pouring containers and the serving coconut.</summary>
public static class Level19Skeletons
{
    /// <summary>The scissors: "idle" open at rest, "cut" snips twice.</summary>
    public static SkeletonBlueprint Scissors(Runtime runtime) =>
        new SkeletonBuilder("Keo")
            .Part("Scissors", runtime.Resources.LoadSprite("tools/scissors"), position: new Vector2(0.3f, 0), rotation: -60f, scale: new Vector2(1.1f))
            .Animation("idle", 0.2f, a => a.Part("Scissors", k => k.Scale(0, 1.1f).Rotation(0, -60f)))
            .Animation("cut", 0.8f, a => a.Part("Scissors", k => k
                .Scale(0, 1.1f, 1.1f).Scale(0.2f, 1.1f, 0.7f).Scale(0.4f, 1.1f, 1.1f).Scale(0.6f, 1.1f, 0.7f).Scale(0.8f, 1.1f, 1.1f)
                .Rotation(0, -60f)))
            .Build();

    /// <summary>What can lie in the pan, each with its place in the well, its size and its picture.</summary>
    static readonly (string Part, string Sprite, Vector2 At, float Scale)[] PanContents =
    {
        ("Oil", "food/oil-layer", new(0, 0), 1f),
        ("FX_DauSoi", "food/bubbles", new(0, 0.05f), 0.6f),
        ("Garlic0", "food/garlic-minced", new(-0.5f, 0.1f), 0.3f), ("Garlic1", "food/garlic-minced", new(0.45f, -0.1f), 0.3f),
        ("Head0", "food/shrimp-head", new(-0.2f, 0.15f), 0.45f), ("Head1", "food/shrimp-head", new(0.3f, 0.1f), 0.45f),
        ("Head2", "food/shrimp-head", new(-0.6f, -0.15f), 0.45f),
        ("Shallot", "food/shallot-slice", new(0.6f, 0.15f), 0.45f), ("Chili", "food/chili-slice", new(-0.35f, -0.2f), 0.45f),
        ("Tomato", "food/tomato-wedge", new(0.1f, -0.2f), 0.45f), ("Galangal", "food/galangal-slice", new(-0.7f, 0.1f), 0.4f),
        ("Lemongrass", "food/lemongrass-slice", new(0.35f, -0.25f), 0.45f), ("Pineapple", "food/pineapple-chunk", new(-0.05f, 0.22f), 0.45f),
        ("Broth", "food/tom-yum-broth", new(0, 0), 0.95f),
        ("Strainer", "tools/strainer", new(0.4f, 0.3f), 0.7f),
        ("Mushroom0", "food/mushroom-slice", new(-0.4f, 0.1f), 0.7f), ("Mushroom1", "food/mushroom-slice", new(0.45f, -0.05f), 0.7f),
        ("ChiliPowder", "food/powder-red", new(-0.3f, 0.15f), 0.6f), ("HotpotPowder", "food/powder-orange", new(0.35f, 0.15f), 0.6f),
        ("Sugar", "food/powder-white", new(0, -0.15f), 0.6f),
        ("Shrimp0", "food/shrimp-cooked", new(-0.45f, 0), 0.45f), ("Shrimp1", "food/shrimp-cooked", new(0.15f, 0.15f), 0.45f),
        ("Shrimp2", "food/shrimp-cooked", new(0.55f, -0.1f), 0.45f),
        ("Creamy", "food/tom-yum-broth-creamy", new(0, 0), 0.95f),
        ("Culantro", "food/culantro-cut", new(-0.25f, 0.2f), 0.6f), ("LimeLeaf", "food/lime-leaf-strip", new(0.35f, 0.2f), 0.6f),
        (Chao.BoilSlot, "food/bubbles", new(0, 0.1f), 0.7f),
    };

    static readonly string[] Garlic = { "Garlic0", "Garlic1" }, Heads = { "Head0", "Head1", "Head2" };
    static readonly string[] Spices = { "Shallot", "Chili", "Tomato", "Galangal", "Lemongrass", "Pineapple" };
    static readonly string[] Mushrooms = { "Mushroom0", "Mushroom1" }, Shrimps = { "Shrimp0", "Shrimp1", "Shrimp2" };
    static readonly string[] Powders = { "ChiliPowder", "HotpotPowder", "Sugar" };

    /// <summary>
    /// The pan seen from the front, its well at the origin; everything in it starts unseen. "step1" pours the
    /// oil, "step2" the garlic, "step3" the shrimp heads, the "them…" ones one spice, seasoning or herb each on
    /// their own tracks; "step5" fills the pan with broth over the first two batches, "step6" lifts them out
    /// with the strainer, "step7" the mushrooms, "step9" the shrimps, "step10" whitens the broth with coconut
    /// milk. The stirs "step2Dao", "step3Dao", "step4Dao", "step8" and "step11" swirl the pan's contents (the
    /// last two from a set-up pose, so they show all that the soup holds); the "…Idle" loops simmer;
    /// "fxDauSoi" shimmers the hot oil and "fxNuocSoi" bubbles in the slot "FX_NuocSoi".
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Chao").Part("Pan", art.LoadSprite("kitchen/pan"), scale: new Vector2(1.3f));
        builder.Part("Inside", null, position: new Vector2(0, 0.05f));
        foreach (var (part, sprite, at, scale) in PanContents)
            builder.Part(part, art.LoadSprite(sprite), parent: "Inside", position: at, scale: new Vector2(scale * (part is "Oil" or "Broth" or "Creamy" ? 1.1f : 1f), scale * (part is "Oil" or "Broth" or "Creamy" ? 0.6f : 1f)),
                color: LevelSkeletons.Hidden);

        void Add(string name, params string[] coming) => builder.Animation(name, 0.8f, a => Show(a, 0.8f, coming));
        Add("step1", "Oil");
        Add("step2", Garlic);
        Add("step3", Heads);
        var spiceAnimations = new[] { "themHanhTim", "themOt", "themCaChua", "themRieng", "themSa", "themDua" };
        for (int i = 0; i < Spices.Length; i++) Add(spiceAnimations[i], Spices[i]);
        Add("step7", Mushrooms);
        Add("themBotOt", "ChiliPowder");
        Add("themBotLauThai", "HotpotPowder");
        Add("themDuong", "Sugar");
        Add("step9", Shrimps);
        Add("step10", "Creamy");
        Add("themMuiTau", "Culantro");
        Add("themLaChanh", "LimeLeaf");
        builder.Animation("step5", 1.2f, a =>
        {
            foreach (var part in Garlic.Concat(Heads).Concat(Spices)) a.Part(part, k => k.Alpha(0, 1));
            a.Part("Broth", k => k.Alpha(0, 0).Alpha(1f, 0.95f));
        });
        builder.Animation("step6", 1.4f, a =>
        {
            a.Part("Broth", k => k.Alpha(0, 0.95f));
            a.Part("Strainer", k => k.Alpha(0, 0).Alpha(0.3f, 1).Alpha(1.1f, 1).Alpha(1.4f, 0).Position(0, 0.4f, 0.3f).Position(0.5f, 0.1f, 0).Position(1.1f, 0.1f, 0).Position(1.4f, 0.4f, 1.2f));
            foreach (var part in Garlic.Concat(Heads).Concat(Spices)) a.Part(part, k => k.Alpha(0, 1).Alpha(0.6f, 1).Alpha(1.1f, 0));
        });
        builder.Animation("step8", 1f, a =>
        {
            Swirl(a);
            foreach (var part in Mushrooms.Append("Broth")) a.Part(part, k => k.Alpha(0, 1));
            foreach (var part in Powders) a.Part(part, k => k.Alpha(0, 1).Alpha(1f, 0));
        });
        builder.Animation("step11", 1f, a =>
        {
            Swirl(a);
            foreach (var part in Mushrooms.Concat(Shrimps).Concat(new[] { "Broth", "Creamy", "Culantro", "LimeLeaf" })) a.Part(part, k => k.Alpha(0, 1));
        });
        foreach (var stir in new[] { "step2Dao", "step3Dao", "step4Dao" }) builder.Animation(stir, 1f, Swirl);
        foreach (var idle in new[] { "step5Idle", "step6Idle", "step7Idle", "step9Idle", "step10Idle" })
            builder.Animation(idle, 1.2f, a => a.Part("Inside", k => k.Scale(0, 1).Scale(0.6f, 1.03f, 0.97f, Interpolation.EaseInOut).Scale(1.2f, 1, Interpolation.EaseInOut)));
        builder.Animation("fxDauSoi", 0.9f, a => a.Part("FX_DauSoi", k => k.Alpha(0, 0).Alpha(0.45f, 0.6f).Alpha(0.9f, 0).Scale(0, 0.4f).Scale(0.9f, 0.6f)));
        builder.Animation("fxNuocSoi", 0.8f, a => a.Part(Chao.BoilSlot, k => k.Alpha(0, 0).Alpha(0.4f, 0.9f).Alpha(0.8f, 0).Scale(0, 0.4f).Scale(0.8f, 0.8f)));
        return builder.Build();
    }

    static void Show(AnimationBuilder a, float duration, string[] parts)
    {
        foreach (var part in parts) a.Part(part, k => k.Alpha(0, 0).Alpha(duration * 0.8f, 1));
    }

    /// <summary>The pan's contents swirl round once as the spoon goes round.</summary>
    static void Swirl(AnimationBuilder a) => a.Part("Inside", k => k
        .Rotation(0, 0).Rotation(0.25f, 8f).Rotation(0.5f, -8f).Rotation(0.75f, 8f).Rotation(1f, 0)
        .Position(0, 0, 0.05f).Position(0.25f, 0.08f, 0.1f).Position(0.5f, -0.08f, 0).Position(0.75f, 0.08f, 0).Position(1f, 0, 0.05f));

    /// <summary>
    /// "Pour_Out": the container tips over the pan, what it holds (drawn in it, when it is given) runs out, and it
    /// rights itself. The stream hangs from the container's lip, which is <paramref name="mouth"/> (the lower end
    /// of its opening in the upright picture, from the picture's centre) turned with the container, and reaches
    /// down <paramref name="fall"/> below the container's centre.
    /// </summary>
    public static SkeletonBlueprint PourContainer(Runtime runtime, string container, float scale, Vector2 mouth, float fall, string stream,
        string? content = null, float contentScale = 1f)
    {
        const float tilt = 110f;
        var art = runtime.Resources;
        var streamSprite = art.LoadSprite(stream);
        var lip = PourStream.Lip(mouth * scale, tilt);
        float length = PourStream.Reach(lip, fall, streamSprite);
        var builder = new SkeletonBuilder("BatGiaVi").Part("Container", art.LoadSprite(container), scale: new Vector2(scale));
        if (content != null) builder.Part("Content", art.LoadSprite(content), parent: "Container", position: new Vector2(0, 0.15f), scale: new Vector2(contentScale / scale));
        builder.Part("Stream", streamSprite, position: lip, scale: new Vector2(0.7f, 0), color: new Color(1, 1, 1, 0));
        return builder.Animation("Pour_Out", 1.2f, a =>
        {
            a.Part("Container", k => k.Rotation(0, 0).Rotation(0.3f, tilt).Rotation(0.9f, tilt).Rotation(1.2f, 0));
            // The stream runs only while the container is fully tipped, so it always leaves from the lip.
            a.Part("Stream", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.4f, 1).Alpha(0.85f, 1).Alpha(0.9f, 0)
                .Scale(0, 0.7f, 0f).Scale(0.3f, 0.7f, 0f).Scale(0.45f, 0.7f, length).Scale(0.85f, 0.7f, length).Scale(0.9f, 0.7f, 0f));
            if (content != null) a.Part("Content", k => k.Alpha(0, 1).Alpha(0.4f, 1).Alpha(0.85f, 0));
        }).Build();
    }

    /// <summary>The garnishes laid on the filled coconut: part, picture, place and size.</summary>
    static readonly (string Part, string Sprite, Vector2 At, float Scale, float Angle)[] Garnishes =
    {
        ("LimeLeaf", "food/lime-leaf", new(-0.45f, 0.4f), 0.55f, 20f),
        ("Lime", "food/lime-wedge", new(0.55f, 0.45f), 0.45f, -15f),
        ("Herb", "food/herb", new(-0.1f, 0.55f), 0.6f, 0f),
        ("Shrimp", "food/shrimp-cooked", new(0.15f, 0.35f), 0.7f, 10f),
    };

    /// <summary>
    /// The opened coconut: "Step1" to "Step3" fill it with soup a ladleful at a time; "themLaChanh",
    /// "themChanh", "themRauMui" and "themDauTom" drop one garnish each onto the soup.
    /// </summary>
    public static SkeletonBlueprint Coconut(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("QuaDua")
            .Part("Shell", art.LoadSprite("food/coconut-open"), scale: new Vector2(1.3f))
            .Part("Soup", art.LoadSprite("food/tom-yum-broth"), position: new Vector2(0, 0.3f), scale: new Vector2(1f, 0.36f), color: LevelSkeletons.Hidden);
        foreach (var (part, sprite, at, scale, angle) in Garnishes)
            builder.Part(part, art.LoadSprite(sprite), position: at, rotation: angle, scale: new Vector2(scale), color: LevelSkeletons.Hidden);
        for (int step = 1; step <= 3; step++)
        {
            float from = (step - 1) / 3f, to = step / 3f;
            builder.Animation("Step" + step, 0.6f, a => a.Part("Soup", k => k
                .Alpha(0, from == 0 ? 0 : 1).Alpha(0.3f, 1)
                .Scale(0, 0.6f + 0.4f * from, 0.2f + 0.16f * from).Scale(0.6f, 0.6f + 0.4f * to, 0.2f + 0.16f * to)
                .Position(0, 0, 0.12f + 0.2f * from).Position(0.6f, 0, 0.12f + 0.2f * to)));
        }
        var names = new[] { "themLaChanh", "themChanh", "themRauMui", "themDauTom" };
        for (int i = 0; i < Garnishes.Length; i++)
        {
            var (part, _, at, _, _) = Garnishes[i];
            builder.Animation(names[i], 0.5f, a => a.Part(part, k => k.Alpha(0, 0).Alpha(0.2f, 1).Position(0, at.X, at.Y + 0.8f).Position(0.4f, at.X, at.Y, Interpolation.EaseOut)));
        }
        return builder.Build();
    }
}
