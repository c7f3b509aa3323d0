using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level14;

/// <summary>The beef-steak level's skeletons, authored here: the steak, the knives, the bottles, the pan and the timer.</summary>
public static class Level14Skeletons
{
    static SkeletonBuilder Fade(SkeletonBuilder builder, string animation, string part, string hex, float duration = 0.8f, float alpha = 1f) =>
        builder.Animation(animation, duration, a => a.Part(part, k => k.Color(0, Tint(hex, 0)).Color(duration, Tint(hex, alpha))));

    /// <summary>The raw steak: "Muoi", "Tieu", "Toi" and "DauAn" each show one seasoning on it.</summary>
    public static SkeletonBlueprint Steak(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("ThitBo")
            .Part("Meat", art.LoadSprite("food/beef"), scale: new Vector2(2.4f))
            .Part("Oil", art.LoadSprite("food/oil-surface"), position: new Vector2(0, 0.05f), scale: new Vector2(0.75f, 0.55f), color: Tint("#ffffff", 0))
            .Part("Salt", art.LoadSprite("food/salt-flecks"), position: new Vector2(-0.3f, 0.15f), scale: new Vector2(0.3f), color: Tint("#ffffff", 0))
            .Part("Pepper", art.LoadSprite("food/pepper-flecks"), position: new Vector2(0.35f, 0.1f), scale: new Vector2(0.3f), color: Tint("#ffffff", 0))
            .Part("Garlic", art.LoadSprite("food/garlic-minced"), position: new Vector2(0, -0.2f), scale: new Vector2(0.9f), color: Tint("#ffffff", 0));
        Fade(builder, "Muoi", "Salt", "#ffffff");
        Fade(builder, "Tieu", "Pepper", "#ffffff");
        Fade(builder, "Toi", "Garlic", "#ffffff");
        Fade(builder, "DauAn", "Oil", "#ffffff", 1.2f, 0.6f);
        return builder.Build();
    }

    /// <summary>
    /// A knife lying flat: "Idle" at rest, "Move" tilted while carried, "Thai" one cut (events "Thai" and then
    /// "ForceStop") and, when asked, "Dap" one crush with the flat of the blade (events "Dap" and "ForceDap").
    /// </summary>
    public static SkeletonBlueprint Knife(Runtime runtime, bool crushes)
    {
        var builder = new SkeletonBuilder("Dao")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), rotation: 45f, scale: new Vector2(1.6f))
            .Animation("Idle", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Position(0, 0, 0)))
            .Animation("Move", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Rotation(0.2f, 60f)))
            .Animation("Thai", 0.4f, a => a
                .Part("Blade", k => k.Rotation(0, 60f).Position(0, 0, 0.5f).Position(0.2f, 0, -0.1f, Interpolation.EaseIn).Position(0.4f, 0, 0.3f))
                .Event(0.2f, "Thai").Event(0.4f, "ForceStop"));
        if (crushes)
            builder.Animation("Dap", 0.5f, a => a
                .Part("Blade", k => k.Rotation(0, 45f).Position(0, 0, 0.6f).Position(0.25f, 0, 0f, Interpolation.EaseIn).Position(0.5f, 0, 0.4f))
                .Event(0.25f, "Dap").Event(0.5f, "ForceDap"));
        return builder.Build();
    }

    /// <summary>A bottle: "Idle" upright, "Pour" tipped over its target and back.</summary>
    public static SkeletonBlueprint Bottle(Runtime runtime, string sprite, float scale) =>
        new SkeletonBuilder("Bottle")
            .Part("Body", runtime.Resources.LoadSprite(sprite), scale: new Vector2(scale))
            .Animation("Idle", 0.1f, a => a.Part("Body", k => k.Rotation(0, 0)))
            .Animation("Pour", 1.4f, a => a.Part("Body", k => k.Rotation(0, 0).Rotation(0.3f, 110f).Rotation(1.1f, 110f).Rotation(1.4f, 0)))
            .Build();

    /// <summary>
    /// The frying pan: "ThemBo" the butter cube lands, "BoTan" it melts into a golden layer, "BoSoi" bubbles
    /// (looped) and "ThemNuocSot" the brown sauce spreads.
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Chao")
            .Part("Pan", art.LoadSprite("kitchen/pan"), scale: new Vector2(1.3f))
            .Part("Melted", art.LoadSprite("food/oil-surface"), position: new Vector2(0, 0.05f), scale: new Vector2(0.85f, 0.3f), color: Tint("#ffffff", 0))
            .Part("Sauce", art.LoadSprite("food/pepper-sauce-surface"), position: new Vector2(0, 0.05f), scale: new Vector2(0.85f, 0.3f), color: Tint("#ffffff", 0))
            .Part("Butter", art.LoadSprite("food/butter"), position: new Vector2(0, 0.1f), color: Tint("#ffffff", 0))
            .Animation("ThemBo", 0.5f, a => a.Part("Butter", k => k.Color(0, Tint("#ffffff", 0)).Color(0.2f, Tint("#ffffff", 1)).Position(0, 0, 0.8f).Position(0.5f, 0, 0.1f)))
            .Animation("BoTan", 1.2f, a => a
                .Part("Butter", k => k.Color(0, Tint("#ffffff", 1)).Color(1.2f, Tint("#ffffff", 0)).Scale(0, 1f).Scale(1.2f, 1.4f, 0.4f))
                .Part("Melted", k => k.Color(0, Tint("#ffffff", 0)).Color(1.2f, Tint("#ffffff", 1))))
            .Animation("BoSoi", 0.6f, a => a.Part("Melted", k => k.Color(0, Tint("#ffffff", 1)).Scale(0, 0.85f, 0.3f).Scale(0.3f, 0.88f, 0.32f).Scale(0.6f, 0.85f, 0.3f)))
            .Animation("ThemNuocSot", 1f, a => a
                .Part("Melted", k => k.Color(0, Tint("#ffffff", 1)))
                .Part("Sauce", k => k.Color(0, Tint("#ffffff", 0)).Color(1f, Tint("#ffffff", 1))))
            .Build();
    }

    /// <summary>The frying timer: "Run" turns its hand once round in the frying time.</summary>
    public static SkeletonBlueprint Timer(Runtime runtime, float seconds) => LevelSkeletons.Clock(runtime, seconds, new ClockLook
    {
        Name = "Timer", FaceScale = 1.2f, HandRest = 0f, HandFrom = 0f, HandScale = new(0.05f, 0.3f), Hand = Color.Hex("#c0392b"),
    });
}
