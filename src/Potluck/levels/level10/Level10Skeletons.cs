using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level10;

/// <summary>The beef-stew level's skeletons, authored here: the mixing bowl, the shaker, the bottle and the pan.</summary>
public static class Level10Skeletons
{

    /// <summary>The four seasonings and their animations on the mixing bowl: each fades its own layer in.</summary>
    static readonly (string Part, string Animation, string Sprite, string Tint, Vector2 At, Vector2 Scale)[] Seasonings =
    {
        ("Oil", "DauAn", "food/oil-surface", "#ffffff", new(0, 0.25f), new(0.62f, 0.26f)),
        ("Powder", "HatNem", "food/salt-heap", "#ffffff", new(-0.45f, 0.35f), new(0.6f, 0.5f)),
        ("FishSauce", "NuocMam", "food/fish-sauce-surface", "#ffffff", new(0.3f, 0.3f), new(0.4f, 0.18f)),
        ("Pepper", "HatTieu", "food/pepper-flecks", "#ffffff", new(0.05f, 0.4f), new(0.5f, 0.3f)),
    };

    /// <summary>
    /// The mixing bowl: "DauAn", "HatNem", "NuocMam" and "HatTieu" each pour in one seasoning; "Tron" turns them
    /// round and blends them into the marinade (scrubbed by the spoon).
    /// </summary>
    public static SkeletonBlueprint MixingBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("BatTron").Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), scale: new Vector2(1.3f));
        builder.Part("Inside", null, parent: "Bowl", position: new Vector2(0, 0.05f));
        foreach (var (part, _, sprite, tint, at, scale) in Seasonings)
            builder.Part(part, art.LoadSprite(sprite), parent: "Inside", position: at, scale: scale, color: Tint(tint));
        builder.Part("Mixed", art.LoadSprite("food/fish-sauce-surface"), parent: "Bowl", position: new Vector2(0, 0.3f),
            scale: new Vector2(0.66f, 0.28f), color: Tint("#ffffff"));
        foreach (var (part, animation, _, tint, _, _) in Seasonings)
            builder.Animation(animation, 0.8f, a => a.Part(part, k => k.Color(0, Tint(tint, 0)).Color(0.8f, Tint(tint, 1))));
        return builder.Animation("Tron", 1f, a =>
        {
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(1f, -720f));
            foreach (var (part, _, _, tint, _, _) in Seasonings)
                a.Part(part, k => k.Color(0, Tint(tint, 1)).Color(0.8f, Tint(tint, 0)));
            a.Part("Mixed", k => k.Color(0, Tint("#ffffff", 0)).Color(1f, Tint("#ffffff", 1)));
        }).Build();
    }

    /// <summary>"Shake": the shaker tips over the bowl and shakes; pepper falls at "HatTieuXuatHien".</summary>
    public static SkeletonBlueprint PepperShaker(Runtime runtime) =>
        new SkeletonBuilder("LoHatTieu")
            .Part("Shaker", runtime.Resources.LoadSprite("food/pepper-shaker"), scale: new Vector2(0.9f))
            .Part("Grains", runtime.Resources.LoadSprite("food/pepper-flecks"), position: new Vector2(-0.5f, -0.5f), scale: new Vector2(0.3f), color: Tint("#ffffff"))
            .Animation("Shake", 1.2f, a => a
                .Part("Shaker", k => k.Rotation(0, 0).Rotation(0.2f, 135f).Rotation(0.4f, 115f).Rotation(0.6f, 140f).Rotation(0.8f, 115f).Rotation(1.0f, 135f).Rotation(1.2f, 0))
                .Part("Grains", k => k.Color(0, Tint("#ffffff", 0)).Color(0.4f, Tint("#ffffff", 1)).Position(0.4f, -0.5f, -0.5f).Position(1.0f, -0.6f, -1.3f).Color(1.0f, Tint("#ffffff", 0)))
                .Event(0.6f, "HatTieuXuatHien"))
            .Build();

    /// <summary>The water bottle's mouth in its upright picture, from the picture's centre, before scaling.</summary>
    public static readonly Vector2 BottleMouth = new(0, 0.74f);
    public const float BottleScale = 0.75f, BottleTilt = 110f;

    /// <summary>
    /// "Pour_Out": the bottle tips over the pan and holds while a stream of water runs out of its lip, down to
    /// <paramref name="fall"/> below the bottle's centre, and back; it rights itself empty. The stream shows only
    /// while the bottle is tipped.
    /// </summary>
    public static SkeletonBlueprint WaterBottle(Runtime runtime, float fall)
    {
        var art = runtime.Resources;
        var full = art.LoadSprite("food/water-bottle");
        var stream = art.LoadSprite("food/stream-water");
        var lip = PourStream.Lip(BottleMouth * BottleScale, BottleTilt);
        float reach = PourStream.Reach(lip, fall, stream);
        return new SkeletonBuilder("BinhNuoc")
            .Part("Stream", stream, position: lip, scale: new Vector2(0.8f, 0), color: Tint("#ffffff", 0))
            .Part("Bottle", full, scale: new Vector2(BottleScale))
            .Animation("Pour_Out", 1.6f, a => a
                .Part("Bottle", k => k.Rotation(0, 0).Rotation(0.3f, BottleTilt).Rotation(1.3f, BottleTilt).Rotation(1.6f, 0)
                    .Sprite(0, full).Sprite(1.3f, art.LoadSprite("food/water-bottle-empty")))
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.35f, 1).Alpha(1.2f, 1).Alpha(1.25f, 0)
                    .Scale(0, 0.8f, 0f).Scale(0.3f, 0.8f, 0f).Scale(0.6f, 0.8f, reach, Interpolation.EaseIn).Scale(1.0f, 0.8f, reach).Scale(1.25f, 0.8f, 0f)))
            .Build();
    }

    /// <summary>The contents of the pan, each with its tint, in the order they come in.</summary>
    static readonly VesselContents PanContents = new(
        ("Water", "food/water-surface", "#ffffff", new(0, 0.05f), new(0.78f, 0.27f)),
        ("Oil", "food/oil-surface", "#ffffff", new(0, 0.05f), new(0.7f, 0.24f)),
        ("Sauce", "food/sauce-layer-red", "#ffffff", new(0, 0.05f), new(0.78f, 0.27f)),
        ("Garlic0", "food/garlic-minced", "#ffffff", new(-0.5f, 0.15f), new(0.3f, 0.3f)),
        ("Garlic1", "food/garlic-minced", "#ffffff", new(0.45f, -0.05f), new(0.3f, 0.3f)),
        ("Tomato0", "food/tomato-diced", "#ffffff", new(-0.35f, -0.1f), new(0.4f, 0.4f)),
        ("Tomato1", "food/tomato-diced", "#ffffff", new(0.3f, 0.2f), new(0.4f, 0.4f)),
        ("Beef0", "food/beef-cubes", "#ffffff", new(-0.1f, 0.1f), new(0.4f, 0.4f)),
        ("Beef1", "food/beef-cubes", "#ffffff", new(0.55f, 0.05f), new(0.4f, 0.4f)),
        ("Beef2", "food/beef-cubes", "#ffffff", new(-0.6f, -0.05f), new(0.4f, 0.4f)),
        ("Potato0", "food/potato-cubes-cooked", "#ffffff", new(0.1f, -0.2f), new(0.4f, 0.4f)),
        ("Potato1", "food/potato-cubes-cooked", "#ffffff", new(-0.35f, 0.25f), new(0.4f, 0.4f)),
        ("Celery", "food/celery-sliced", "#ffffff", new(0.35f, 0.3f), new(0.4f, 0.4f)),
        ("Onion0", "food/onion-diced", "#ffffff", new(-0.15f, 0.3f), new(0.4f, 0.4f)),
        ("Onion1", "food/onion-diced", "#ffffff", new(0.5f, -0.2f), new(0.4f, 0.4f)),
        ("Stew", "food/beef-stew", "#ffffff", new(0, 0.05f), new(0.82f, 0.6f)));

    /// <summary>
    /// The stew pan: "Idle" empty; "Step1" water in, "Step3" oil, "Step4" garlic, "Step5" tomato, "Step6" the
    /// first stir into a tomato sauce, "Step7" beef, "Step8" potatoes, "Step9" celery, "Step10" onion, "Step11" the
    /// last stir into the stew; each "…Idle" holds its step with a simmer.
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Chao").Part("Pan", art.LoadSprite("kitchen/pan"), scale: new Vector2(1.5f));
        PanContents.AddTo(builder, runtime, "Pan", new Vector2(-0.12f, 0.05f));

        string[] sauce = { "Oil", "Garlic0", "Garlic1", "Tomato0", "Tomato1" };
        string[] stewed = { "Sauce", "Garlic0", "Garlic1", "Tomato0", "Tomato1" };
        string[] beef = { "Beef0", "Beef1", "Beef2" };
        string[] potato = { "Potato0", "Potato1" };
        string[] onion = { "Onion0", "Onion1" };
        var steps = new (string Name, string[] Shown, string[] Coming)[]
        {
            ("Step1", Array.Empty<string>(), new[] { "Water" }),
            ("Step3", Array.Empty<string>(), new[] { "Oil" }),
            ("Step4", new[] { "Oil" }, new[] { "Garlic0", "Garlic1" }),
            ("Step5", new[] { "Oil", "Garlic0", "Garlic1" }, new[] { "Tomato0", "Tomato1" }),
            ("Step7", stewed, beef),
            ("Step8", stewed.Concat(beef).ToArray(), potato),
            ("Step9", stewed.Concat(beef).Concat(potato).ToArray(), new[] { "Celery" }),
            ("Step10", stewed.Concat(beef).Concat(potato).Append("Celery").ToArray(), onion),
        };
        builder.Animation("Idle", 0.1f, a => PanContents.Key(a, Array.Empty<string>(), Array.Empty<string>(), 0.1f));
        foreach (var (name, shown, coming) in steps)
        {
            builder.Animation(name, 0.8f, a => PanContents.Key(a, shown, coming, 0.8f));
            var all = shown.Concat(coming).ToArray();
            builder.Animation(name + "Idle", 1.2f, a =>
            {
                PanContents.Key(a, all, Array.Empty<string>(), 1.2f);
                VesselContents.Simmer(a);
            });
        }
        builder.Animation("Step6", 1f, a =>
        {
            PanContents.Key(a, new[] { "Garlic0", "Garlic1", "Tomato0", "Tomato1" }, Array.Empty<string>(), 1f);
            a.Part("Oil", k => k.Color(0, Tint("#ffffff", 1)).Color(1f, Tint("#ffffff", 0)));
            a.Part("Sauce", k => k.Color(0, Tint("#ffffff", 0)).Color(1f, Tint("#ffffff", 1)));
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(1f, -720f));
        });
        var beforeStew = stewed.Concat(beef).Concat(potato).Append("Celery").Concat(onion).ToArray();
        return builder.Animation("Step11", 1f, a =>
        {
            PanContents.Key(a, beforeStew.Skip(1).ToArray(), Array.Empty<string>(), 1f);
            a.Part("Sauce", k => k.Color(0, Tint("#ffffff", 1)));
            a.Part("Stew", k => k.Color(0, Tint("#ffffff", 0)).Color(1f, Tint("#ffffff", 1)));
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(1f, -720f));
        }).Build();
    }
}
