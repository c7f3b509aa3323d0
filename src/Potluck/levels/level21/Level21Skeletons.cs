using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// The baked-escargot level's skeletons, authored here: the snail branch and the snails, the sink, the knives, the
/// pot, the pan, the pour bowls and shakers, the butter bowl and its lemon tools, and the bowl of butter sauce.
/// </summary>
public static class Level21Skeletons
{
    /// <summary>One thing that can lie in a vessel: its part, picture, place and size; hidden in the set-up pose.</summary>
    public sealed record Content(string Part, string Sprite, Vector2 At, float Scale, string? Tint = null, float? ScaleY = null);

    static Color Shade(string? hex, float alpha)
    {
        var c = hex == null ? Color.White : Color.Hex(hex);
        return new Color(c.R, c.G, c.B, alpha);
    }

    static Sprite? Art(Runtime runtime, string name) => runtime.Resources.LoadSprite(name);

    /// <summary>A vessel's picture with its contents inside it, each hidden until an animation shows it.</summary>
    static SkeletonBuilder Vessel(Runtime runtime, string name, string sprite, float scale, IEnumerable<Content> contents)
    {
        var builder = new SkeletonBuilder(name).Part("Vessel", Art(runtime, sprite), scale: new Vector2(scale)).Part("Inside");
        foreach (var c in contents)
            builder.Part(c.Part, Art(runtime, c.Sprite), parent: "Inside", position: c.At, scale: new Vector2(c.Scale, c.ScaleY ?? c.Scale), color: Shade(c.Tint, 0));
        return builder;
    }

    /// <summary>The parts drop in from above and fade in over the seconds.</summary>
    static void Arrive(AnimationBuilder a, IEnumerable<Content> parts, float seconds)
    {
        foreach (var c in parts)
            a.Part(c.Part, k => k.Color(0, Shade(c.Tint, 0)).Position(0, c.At.X, c.At.Y + 1.2f)
                .Color(seconds * 0.6f, Shade(c.Tint, 1)).Position(seconds, c.At.X, c.At.Y, Interpolation.EaseIn));
    }

    /// <summary>The parts shown where they lie, the others hidden.</summary>
    static void Show(AnimationBuilder a, IEnumerable<Content> all, IEnumerable<Content> shown)
    {
        var set = shown.ToHashSet();
        foreach (var c in all) a.Part(c.Part, k => k.Color(0, Shade(c.Tint, set.Contains(c) ? 1 : 0)).Position(0, c.At.X, c.At.Y));
    }

    static void Simmer(AnimationBuilder a, float seconds) =>
        a.Part("Inside", k => k.Scale(0, 1).Scale(seconds / 2, 1.03f, 0.97f, Interpolation.EaseInOut).Scale(seconds, 1, Interpolation.EaseInOut));

    static void Bubbles(AnimationBuilder a, string part, float seconds) =>
        a.Part(part, k => k.Alpha(0, 0).Scale(0, 0.3f).Alpha(seconds / 2, 0.9f).Scale(seconds / 2, 0.5f).Alpha(seconds, 0).Scale(seconds, 0.3f));

    // ---- scene 1 ----

    /// <summary>The branch: "Idle" rests, "Oc_0" to "Oc_3" sway it as that snail is lifted off.</summary>
    public static SkeletonBlueprint Branch(Runtime runtime)
    {
        var builder = new SkeletonBuilder("Cay").Part("Branch", Art(runtime, "kitchen/snail-branch"));
        builder.Animation("Idle", 1f, a => a.Part("Branch", k => k.Rotation(0, 0)));
        for (int i = 0; i < 4; i++)
        {
            float sway = i % 2 == 0 ? 3f : -3f;
            builder.Animation("Oc_" + i, 0.6f, a => a.Part("Branch", k => k.Rotation(0, 0).Rotation(0.2f, sway, Interpolation.EaseOut).Rotation(0.6f, 0, Interpolation.EaseInOut)));
        }
        return builder.Build();
    }

    /// <summary>A garden snail: "Thut" pulls it into its shell.</summary>
    public static SkeletonBlueprint GardenSnail(Runtime runtime) =>
        new SkeletonBuilder("Oc")
            .Part("Body", Art(runtime, "food/snail-dirty"))
            .Animation("Thut", 0.5f, a => a.Part("Body", k => k.Scale(0, 1).Scale(0.25f, 0.8f, 1.1f).Sprite(0.25f, Art(runtime, "food/snail-shell")).Scale(0.5f, 0.85f)))
            .Build();

    // ---- scene 2 ----

    /// <summary>The sink's water: "Step2_Start" runs the tap and fills the basin, "Step2_Idle_OffWater" holds it full, "Step5" drains it.</summary>
    public static SkeletonBlueprint Sink(Runtime runtime, Vector2 tapMouth) =>
        new SkeletonBuilder("BonRua")
            .Part("Water", Art(runtime, "kitchen/basin-water"), position: new Vector2(0, -0.25f), scale: new Vector2(1, 0), color: Shade(null, 0))
            .Part("Stream", Art(runtime, "kitchen/water-stream"), position: tapMouth, color: Shade(null, 0))
            .Animation("Step2_Start", 1.5f, a => a
                .Part("Stream", k => k.Alpha(0, 1).Alpha(1.3f, 1).Alpha(1.5f, 0))
                .Part("Water", k => k.Alpha(0, 0.9f).Scale(0, 1, 0.1f).Scale(1.5f, 1, 1, Interpolation.EaseOut)))
            .Animation("Step2_Idle_OffWater", 1.5f, a => a
                .Part("Stream", k => k.Alpha(0, 0))
                .Part("Water", k => k.Alpha(0, 0.9f).Scale(0, 1, 1).Scale(0.75f, 1.01f, 1.02f, Interpolation.EaseInOut).Scale(1.5f, 1, 1, Interpolation.EaseInOut)))
            .Animation("Step5", 1.2f, a => a
                .Part("Stream", k => k.Alpha(0, 0))
                .Part("Water", k => k.Alpha(0, 0.9f).Scale(0, 1, 1).Scale(1.2f, 1, 0.05f, Interpolation.EaseIn).Alpha(1.2f, 0)))
            .Build();

    /// <summary>
    /// A board knife: the resting animation lays it at its resting angle, the lifted one stands it upright with the
    /// blade down, "Thai" is one chop with the event "Effect" as the blade lands.
    /// </summary>
    public static SkeletonBlueprint Knife(Runtime runtime, string resting, string lifted, float restAngle) =>
        new SkeletonBuilder("Dao")
            .Part("Blade", Art(runtime, "tools/knife"), rotation: restAngle, scale: new Vector2(KnifeScale))
            .Animation(resting, 0.2f, a => a.Part("Blade", k => k.Rotation(0, restAngle).Position(0, 0, 0)))
            .Animation(lifted, 0.2f, a => a.Part("Blade", k => k.Rotation(0, restAngle).Rotation(0.2f, Upright).Position(0.2f, 0, 0.2f)))
            .Animation("Thai", 0.24f, a => a
                .Part("Blade", k => k.Rotation(0, Upright).Position(0, 0, 0.5f).Position(0.12f, 0, 0, Interpolation.EaseIn).Position(0.24f, 0, 0.3f))
                .Event(0.12f, "Effect"))
            .Build();

    /// <summary>The knife picture's turn that stands it upright, blade down.</summary>
    const float Upright = -45f;
    /// <summary>How large a board knife's picture is drawn.</summary>
    public const float KnifeScale = 1.2f;

    // ---- scene 4 ----

    public static readonly Content PotWater = new("Water", "food/water-surface", new(0, 0.62f), 0.4f, null, 0.09f);
    public static readonly Content[] PotAdditions =
    {
        new("Onion", "food/onion-chopped", new(-0.5f, 0.68f), 0.4f),
        new("Herb", "food/herb-chopped", new(0.45f, 0.7f), 0.4f),
        new("Celery", "food/celery-chopped", new(0, 0.72f), 0.4f),
        new("Bay", "food/bay-leaf", new(-0.25f, 0.62f), 0.35f),
        new("Pepper", "food/peppercorns", new(0.3f, 0.6f), 0.3f),
        new("Snails", "food/snail-meat", new(0.05f, 0.66f), 0.45f),
    };
    static readonly Content PotButter = new("Butter", "food/butter-melted", new(0, 0.64f), 0.32f, null, 0.07f);
    static readonly Content PotBubbles = new("Bubbles", "food/bubbles", new(0, 0.9f), 0.45f);

    /// <summary>
    /// The pot: "step1NuocSoi" water boiling, "fxNuocSoi" its bubbles; "themHanh", "themMuiTay", "themCanTay",
    /// "themLanguyetQue", "themHatTieu" and "themOc" each bring one addition in, with its "…Idle" holding it; "step2"
    /// the butter melting over them all, "Step2_Idle" boiling with everything in, "Step3" the snails lifted out.
    /// </summary>
    public static SkeletonBlueprint Pot(Runtime runtime)
    {
        var all = new[] { PotWater }.Concat(PotAdditions).Append(PotButter).ToArray();
        var builder = Vessel(runtime, "Noi", "kitchen/pot", 1.15f, all.Append(PotBubbles));
        builder.Animation("step1NuocSoi", 1.2f, a => { Show(a, new[] { PotWater }, new[] { PotWater }); Simmer(a, 1.2f); });
        builder.Animation("fxNuocSoi", 0.8f, a => Bubbles(a, "Bubbles", 0.8f));
        string[] names = { "themHanh", "themMuiTay", "themCanTay", "themLanguyetQue", "themHatTieu", "themOc" };
        for (int i = 0; i < names.Length; i++)
        {
            var part = PotAdditions[i];
            builder.Animation(names[i], 0.7f, a => Arrive(a, new[] { part }, 0.7f));
            builder.Animation(names[i] + "Idle", 1f, a => Show(a, new[] { part }, new[] { part }));
        }
        var inPot = all.Where(c => c != PotButter).ToArray();
        builder.Animation("step2", 1.2f, a => { Show(a, inPot, inPot); Arrive(a, new[] { PotButter }, 1.2f); });
        builder.Animation("Step2_Idle", 1.2f, a => { Show(a, all, all); Simmer(a, 1.2f); });
        builder.Animation("Step3", 1.2f, a => { Show(a, all, all.Where(c => c.Part != "Snails")); Simmer(a, 1.2f); });
        return builder.Build();
    }

    // ---- scene 5 ----

    public static readonly Content[] PanContents =
    {
        new("Oil", "food/oil-surface", new(0, 0.05f), 0.32f, null, 0.12f),
        new("Meat", "food/snail-meat", new(-0.1f, 0.1f), 0.55f),
        new("Garlic", "food/garlic-chopped", new(-0.45f, 0.15f), 0.45f),
        new("Butter", "food/butter-slices", new(0.45f, 0.1f), 0.4f),
        new("Wine", "food/red-wine-surface", new(-0.15f, 0.02f), 0.22f, null, 0.09f),
        new("Stock", "food/broth-surface", new(0.2f, 0.02f), 0.22f, null, 0.09f),
        new("Salt", "food/salt-flecks", new(-0.3f, 0.3f), 0.2f),
        new("Pepper", "food/peppercorns", new(0.3f, 0.3f), 0.25f),
    };
    static readonly Content PanSizzle = new("Sizzle", "food/bubbles", new(0, 0.5f), 0.45f, "#fff2c0");

    /// <summary>
    /// The pan: "step4" the oil, "themOc", "themToi", "themBoLat", "themRuouVangDo", "themNuocGa", "themMuoi" and
    /// "themTieu" one addition each, "fxDauSoi" the sizzle; "step5" the stir (scrubbed), which blends it all into a sauce.
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime)
    {
        var builder = Vessel(runtime, "Chao", "kitchen/pan", 1.1f, PanContents.Append(PanSizzle));
        string[] names = { "step4", "themOc", "themToi", "themBoLat", "themRuouVangDo", "themNuocGa", "themMuoi", "themTieu" };
        for (int i = 0; i < names.Length; i++)
        {
            var part = PanContents[i];
            builder.Animation(names[i], 0.7f, a => Arrive(a, new[] { part }, 0.7f));
        }
        builder.Animation("fxDauSoi", 0.6f, a => Bubbles(a, "Sizzle", 0.6f));
        builder.Animation("step5", 1f, a =>
        {
            Show(a, PanContents, PanContents);
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(1f, -360f));
            foreach (var c in PanContents.Where(c => c.Part is "Garlic" or "Butter" or "Salt"))
                a.Part(c.Part, k => k.Color(0, Shade(c.Tint, 1)).Color(1f, Shade(c.Tint, 0.2f)));
        });
        return builder.Build();
    }

    /// <summary>A bowl or bottle that pours: "Pour" tips it over the vessel and back while what it holds runs out.</summary>
    public static SkeletonBlueprint Pourer(Runtime runtime, string container, float scale, string? contents = null, float contentScale = 0.5f) =>
        PourerBuilder(runtime, container, scale, contents, contentScale)
            .Animation("Pour", 1.2f, a =>
            {
                a.Part("Container", k => k.Rotation(0, 0).Rotation(0.3f, 110f).Rotation(0.9f, 110f).Rotation(1.2f, 0));
                if (contents != null) a.Part("Content", k => k.Alpha(0, 1).Alpha(0.3f, 1).Alpha(0.8f, 0));
            })
            .Build();

    static SkeletonBuilder PourerBuilder(Runtime runtime, string container, float scale, string? contents, float contentScale)
    {
        var builder = new SkeletonBuilder("Bat").Part("Container", Art(runtime, container), scale: new Vector2(scale));
        if (contents != null) builder.Part("Content", Art(runtime, contents), parent: "Container", position: new Vector2(0, 0.15f), scale: new Vector2(contentScale));
        return builder;
    }

    /// <summary>A shaker: "Shake" turns it over the pan and shakes it three times, the grains falling at "HatTieuXuatHien".</summary>
    public static SkeletonBlueprint Shaker(Runtime runtime, string sprite) =>
        new SkeletonBuilder("Lo")
            .Part("Shaker", Art(runtime, sprite), scale: new Vector2(0.8f))
            .Animation("Shake", 1.2f, a => a
                .Part("Shaker", k => k.Rotation(0, 0).Rotation(0.2f, 150f).Position(0.2f, 0, 0)
                    .Position(0.4f, 0, 0.25f).Position(0.6f, 0, 0).Position(0.8f, 0, 0.25f).Position(1f, 0, 0).Rotation(1f, 150f).Rotation(1.2f, 0))
                .Event(0.6f, "HatTieuXuatHien"))
            .Build();

    // ---- scene 6 ----

    public static readonly Content[] BowlContents =
    {
        new("Butter", "food/butter-slices", new(0, 0.2f), 0.5f),
        new("Shallot", "food/onion-chopped", new(-0.45f, 0.25f), 0.45f),
        new("Herb", "food/herb-chopped", new(0.45f, 0.25f), 0.45f),
        new("Garlic", "food/garlic-chopped", new(-0.2f, 0.35f), 0.45f),
        new("Juice", "food/lemon-juice", new(0.1f, 0.15f), 0.6f),
        new("Zest", "food/lemon-zest", new(0.25f, 0.35f), 0.5f),
    };
    static readonly Content BowlSauce = new("Sauce", "food/herb-butter-surface", new(0, 0.3f), 0.36f, null, 0.12f);

    /// <summary>The butter bowl: "themBo" to "themVoChanhBao" one addition each; "step1" the stir (scrubbed) into the green butter.</summary>
    public static SkeletonBlueprint ButterBowl(Runtime runtime)
    {
        var builder = Vessel(runtime, "BatTron", "kitchen/mixing-bowl", 1f, BowlContents.Append(BowlSauce));
        string[] names = { "themBo", "themHanhTim", "themMuiTay", "themToi", "themNuocCotChanh", "themVoChanhBao" };
        for (int i = 0; i < names.Length; i++)
        {
            var part = BowlContents[i];
            builder.Animation(names[i], 0.7f, a => Arrive(a, new[] { part }, 0.7f));
        }
        builder.Animation("step1", 1f, a =>
        {
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(1f, -360f));
            foreach (var c in BowlContents) a.Part(c.Part, k => k.Color(0, Shade(c.Tint, 1)).Color(1f, Shade(c.Tint, 0)));
            a.Part(BowlSauce.Part, k => k.Color(0, Shade(BowlSauce.Tint, 0)).Color(1f, Shade(BowlSauce.Tint, 1)));
        });
        return builder.Build();
    }

    /// <summary>
    /// A lemon tool: "themChanh" sets the lemon in it; the working animation ("epChanh" presses it on the juicer,
    /// "baoChanh" rubs it along the zester) uses the lemon up.
    /// </summary>
    public static SkeletonBlueprint LemonTool(Runtime runtime, string sprite, float scale, string work, Vector2 lemonAt, bool rubs) =>
        new SkeletonBuilder("May")
            .Part("Tool", Art(runtime, sprite), scale: new Vector2(scale))
            .Part("Lemon", Art(runtime, rubs ? "food/lemon" : "food/lemon-half"), position: lemonAt, scale: new Vector2(0.5f), color: Shade(null, 0))
            .Animation("themChanh", 0.5f, a => a.Part("Lemon", k => k.Alpha(0, 0).Position(0, lemonAt.X, lemonAt.Y + 0.8f).Alpha(0.3f, 1).Position(0.5f, lemonAt.X, lemonAt.Y)))
            .Animation(work, 1.2f, a =>
            {
                a.Part("Tool", k => k.Rotation(0, 0).Rotation(0.2f, rubs ? -60f : -25f).Rotation(1f, rubs ? -60f : -25f).Rotation(1.2f, 0));
                if (rubs) a.Part("Lemon", k => k.Alpha(0, 1).Position(0.2f, lemonAt.X, lemonAt.Y + 0.4f).Position(0.5f, lemonAt.X, lemonAt.Y - 0.4f).Position(0.8f, lemonAt.X, lemonAt.Y + 0.4f).Alpha(1.1f, 0));
                else a.Part("Lemon", k => k.Alpha(0, 1).Scale(0.2f, 0.5f).Scale(0.7f, 0.55f, 0.3f).Alpha(1.1f, 0));
            })
            .Build();

    // ---- scene 7 ----

    /// <summary>The bowl of butter sauce: "Muc0" full to "Muc4" empty, one spoonful less each.</summary>
    public static SkeletonBlueprint SauceBowl(Runtime runtime)
    {
        var builder = new SkeletonBuilder("NoiSot")
            .Part("Bowl", Art(runtime, "kitchen/bowl-small"), scale: new Vector2(1.1f))
            .Part("Sauce", Art(runtime, "food/herb-butter-surface"), parent: "Bowl", position: new Vector2(0, 0.2f), scale: new Vector2(0.36f, 0.16f), color: Color.White);
        for (int i = 0; i <= 4; i++)
        {
            float level = 1f - i * 0.22f;
            builder.Animation("Muc" + i, 0.3f, a => a.Part("Sauce", k => k.Scale(0.3f, 0.36f * level + 0.02f, 0.16f * level + 0.01f)));
        }
        return builder.Build();
    }
}
