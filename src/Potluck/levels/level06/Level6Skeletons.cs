using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level6;

/// <summary>
/// The ramen level's skeletons, authored here: the hungry boy, the shovel, the knife, the pouring bottles, the
/// boiling water and the sauce pot's eleven steps.
/// </summary>
public static class Level6Skeletons
{
    /// <summary>How large the boy stands behind the counter.</summary>
    public const float BoyScale = 1.6f;

    /// <summary>
    /// "Lv6_Start_Doi": the boy holds his hungry belly (event "doi"); "Lv6_Start_Think_Start" and
    /// "Lv6_Start_Think_Idle": a thought bubble rises as he ponders; "Lv6_Start_PhatHien": the ramen appears in it and
    /// he bounces, delighted, looping.
    /// </summary>
    public static SkeletonBlueprint Boy(Runtime runtime)
    {
        var boy = new Person(runtime.Resources, Cast.Boy, BoyScale);
        return LevelSkeletons.Wishing(runtime, boy, "Boy", new(0.5f, 0.15f), "Ramen", "recipe/ramen", new(0.65f, 0.85f), 0.45f)
            .Animation("Lv6_Start_Doi", 1.2f, a => boy.Animate(a, 1.2f, m => m.Carry(0, 1.2f, Face.Worried))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.3f, -3).Rotation(0.6f, 3).Rotation(0.9f, -3).Rotation(1.2f, 0)
                    .Scale(0, BoyScale).Scale(0.6f, BoyScale * 0.96f, BoyScale * 1.04f).Scale(1.2f, BoyScale))
                .Event(0.2f, "doi"))
            .Animation("Lv6_Start_Think_Start", 0.6f, a => boy.Animate(a, 0.6f, m => m.Think(0, 0.6f))
                .Part("Bubble", k => k.Alpha(0, 0).Alpha(0.4f, 1).Scale(0, 0.3f).Scale(0.6f, 1f, Interpolation.EaseOut)))
            .Animation("Lv6_Start_Think_Idle", 0.8f, a => boy.Animate(a, 0.8f, m => m.Think(0, 0.8f))
                .Part("Bubble", k => k.Alpha(0, 1).Scale(0, 1f).Scale(0.4f, 1.05f).Scale(0.8f, 1f)))
            .Animation("Lv6_Start_PhatHien", 0.8f, a => boy.Animate(a, 0.8f, m => m.Delight(0, 0.8f))
                .Part("Bubble", k => k.Alpha(0, 1))
                .Part("Ramen", k => k.Alpha(0, 1).Scale(0, 0.45f).Scale(0.4f, 0.52f).Scale(0.8f, 0.45f))
                .Part("Body", k => k.Scale(0, BoyScale).Position(0, 0, 0).Position(0.4f, 0, 0.25f, Interpolation.EaseOut).Position(0.8f, 0, 0, Interpolation.EaseIn)))
            .Build();
    }

    /// <summary>"XucDat": the blade pushes into the soil ("SoundXuc"), lifts the clod ("Xuc") and flicks it away ("SoundHat").</summary>
    public static SkeletonBlueprint Shovel(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Shovel")
            .Part("Blade", art.LoadSprite("tools/spade"), rotation: 20f, scale: new Vector2(1.3f))
            .Part("Clod", art.LoadSprite("food/soil-mound"), parent: "Blade", position: new Vector2(0, -0.75f), scale: new Vector2(0.35f), color: new Color(1f, 1f, 1f, 0f))
            .Animation("XucDat", 0.9f, a => a
                .Part("Blade", k => k.Position(0, 0, 0).Position(0.25f, -0.1f, -0.45f, Interpolation.EaseIn).Position(0.55f, 0.1f, 0.2f, Interpolation.EaseOut).Position(0.9f, 0, 0)
                    .Rotation(0, 20).Rotation(0.25f, 10).Rotation(0.55f, 50, Interpolation.EaseOut).Rotation(0.9f, 20))
                .Part("Clod", k => k.Alpha(0, 0).Alpha(0.4f, 0).Alpha(0.45f, 1).Alpha(0.7f, 1).Alpha(0.8f, 0))
                .Event(0.2f, "SoundXuc")
                .Event(0.45f, "Xuc")
                .Event(0.55f, "SoundHat"))
            .Build();
    }

    /// <summary>The board knife: "Bam" chops ("Effect"), "CatDoc" draws a lengthwise stroke ("CatDoc", then "ForceMove"), and its two rest poses.</summary>
    public static SkeletonBlueprint Knife(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Knife")
            .Part("Blade", art.LoadSprite("tools/knife"), rotation: -45f)
            .Animation("Bam", 0.3f, a => a
                .Part("Blade", k => k.Position(0, 0, 0.35f).Position(0.12f, 0, -0.1f, Interpolation.EaseIn).Position(0.3f, 0, 0.35f, Interpolation.EaseOut).Rotation(0, -45))
                .Event(0.12f, "Effect"))
            .Animation("CatDoc", 0.7f, a => a
                .Part("Blade", k => k.Rotation(0, -45).Position(0, 0, 0.7f).Position(0.45f, 0, -0.7f, Interpolation.EaseInOut).Position(0.7f, 0, 0.35f))
                .Event(0.3f, "CatDoc")
                .Event(0.65f, "ForceMove"))
            .Animation("IdleThangDung", 0.1f, a => a.Part("Blade", k => k.Rotation(0, -45).Position(0, 0, 0)))
            .Animation("IdleThangDungToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -45).Rotation(0.2f, -30).Position(0, 0, 0.35f)))
            .Build();
    }

    /// <summary>
    /// "Pour_Out": the container tips <paramref name="tilt"/> degrees over the pot, holds while its stream runs
    /// <paramref name="fall"/> units down from its <paramref name="lip"/> (the point of its upright picture, before
    /// scaling, that comes lowest once tipped) and rights itself (1.6 s). The stream shows only while the container
    /// is fully tipped; an <paramref name="emptied"/> picture, or the liquid fading out, shows it poured out. A
    /// capped container first has its <paramref name="cap"/> twisted off its neck and taken away, and tips once it
    /// is open: it pours for that much less, and rights itself at the same time as an open one.
    /// </summary>
    public static SkeletonBlueprint Pourer(Sprite? body, Sprite? stream, Vector2 lip, float fall, float tilt, float scale = 1f,
        Sprite? liquid = null, Sprite? emptied = null, Cap? cap = null)
    {
        var mouth = PourStream.Lip(lip * scale, tilt);
        float length = PourStream.Hanging(fall, stream);
        float open = cap == null ? 0f : CapOff;
        var builder = new SkeletonBuilder("Pourer")
            .Part("Stream", stream, position: mouth, scale: new Vector2(0.8f, 0), color: Hidden)
            .Part("Body", body, scale: new Vector2(scale))
            .Part("Liquid", liquid, parent: "Body", position: new Vector2(0, 0.22f), scale: new Vector2(0.3f, 0.08f));
        if (cap is { } screwed) builder.Part("Cap", screwed.Picture, position: screwed.At * scale, scale: new Vector2(scale));
        return builder.Animation("Pour_Out", 1.6f, a =>
            {
                a.Part("Body", k =>
                {
                    k.Rotation(0, 0).Rotation(open, 0).Rotation(open + 0.35f, tilt, Interpolation.EaseOut).Rotation(1.25f, tilt)
                        .Rotation(1.6f, 0, Interpolation.EaseIn);
                    if (emptied != null) k.Sprite(0, body).Sprite(1.25f, emptied);
                });
                if (cap is { } off) a.Part("Cap", k => TwistOff(k, off.At * scale));
                if (liquid != null) a.Part("Liquid", k => k.Alpha(0, 1).Alpha(1.2f, 1).Alpha(1.25f, 0));
                a.Part("Stream", k => k.Alpha(0, 0).Alpha(open + 0.4f, 0).Alpha(open + 0.45f, 1).Alpha(1.15f, 1).Alpha(1.2f, 0)
                    .Scale(0, 0.8f, 0f).Scale(open + 0.4f, 0.8f, 0f).Scale(open + 0.7f, 0.8f, length, Interpolation.EaseIn).Scale(1.2f, 0.8f, length));
            })
            .Build();
    }

    /// <summary>"Idle": bubbles rising and bursting on the boiling water, looping.</summary>
    public static SkeletonBlueprint Boiling(Runtime runtime)
    {
        var bubble = runtime.Resources.LoadSprite("ui/sparkle");
        var builder = new SkeletonBuilder("Boiling");
        var at = new[] { new Vector2(-0.6f, 0), new Vector2(0.1f, 0.1f), new Vector2(0.55f, -0.05f), new Vector2(-0.2f, -0.1f) };
        for (int i = 0; i < at.Length; i++) builder.Part("Bubble" + i, bubble, position: at[i], scale: new Vector2(0.3f), color: new Color(1, 1, 1, 0.9f));
        return builder.Animation("Idle", 0.8f, a =>
        {
            for (int i = 0; i < at.Length; i++)
            {
                float t = i * 0.2f;
                var p = at[i];
                a.Part("Bubble" + i, k => k.Scale(0, 0.1f).Scale(t, 0.1f).Scale(t + 0.3f, 0.35f).Scale(Math.Min(0.8f, t + 0.4f), 0.1f)
                    .Position(0, p.X, p.Y).Position(0.8f, p.X, p.Y + 0.15f));
            }
        }).Build();
    }

    /// <summary>
    /// What each step of the sauce adds on top of the pot: a picture dropping in, or none for a stir; and how deep
    /// the sauce's own picture is shaded, darkest with the soy alone and lightening as the broth goes in.
    /// </summary>
    static readonly (string? Drop, Color Tint)[] sauceSteps =
    {
        (null, Color.Hex("#6e6e6e")),                          // 1 soy sauce
        (null, Color.Hex("#787878")),                          // 2 heat
        ("food/onion-diced-lifted", Color.Hex("#828282")),     // 3 shallots
        ("food/garlic-minced-lifted", Color.Hex("#8e8e8e")),   // 4 ginger and garlic
        ("food/pork-minced-lifted", Color.Hex("#999999")),     // 5 minced meat
        ("food/sugar-heap", Color.Hex("#a4a4a4")),             // 6 sugar
        ("food/miso-paste", Color.Hex("#b0b0b0")),             // 7 miso
        (null, Color.Hex("#bcbcbc")),                          // 8 wine
        ("food/salt-heap", Color.Hex("#c8c8c8")),              // 9 salt
        ("food/tempura-flakes-lifted", Color.Hex("#dcdcdc")),  // 10 crumbs
        (null, Color.White),                                   // 11 broth
    };

    /// <summary>
    /// The sauce pot: "step1" to "step11" each drop one addition in and turn the sauce a shade deeper;
    /// "step2Idle" to "step11Idle" let it simmer, looping.
    /// </summary>
    public static SkeletonBlueprint SaucePot(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("SaucePot")
            .Part("Sauce", art.LoadSprite("food/ramen-sauce-surface"), position: new Vector2(0, 0.42f), scale: new Vector2(0.78f, 0.1f), color: new Color(1, 1, 1, 0))
            .Part("Bits", art.LoadSprite("food/pork-minced-lifted"), position: new Vector2(0.25f, 0.44f), scale: new Vector2(0.3f, 0.12f), color: Hidden)
            .Part("Drop", null, position: new Vector2(0, 1.6f), scale: new Vector2(0.45f), color: Hidden);
        for (int i = 0; i < sauceSteps.Length; i++)
        {
            int step = i + 1;
            var (drop, tint) = sauceSteps[i];
            var before = i == 0 ? new Color(tint.R, tint.G, tint.B, 0f) : sauceSteps[i - 1].Tint;
            var dropSprite = drop == null ? null : art.LoadSprite(drop);
            bool bits = step >= 5;
            builder.Animation("step" + step, 0.9f, a =>
            {
                a.Part("Sauce", k => k.Color(0, before).Color(0.9f, tint).Scale(0, 0.78f, 0.1f).Scale(0.45f, 0.8f, 0.12f).Scale(0.9f, 0.78f, 0.1f));
                a.Part("Bits", k => k.Alpha(0, step > 5 ? 1 : 0).Alpha(0.9f, bits ? 1 : 0));
                if (dropSprite != null)
                    a.Part("Drop", k => k.Sprite(0, dropSprite).Alpha(0, 1).Alpha(0.5f, 1).Alpha(0.6f, 0).Position(0, 0, 1.6f).Position(0.5f, 0, 0.45f, Interpolation.EaseIn));
            });
            if (step < 2) continue;
            builder.Animation("step" + step + "Idle", 1f, a => a
                .Part("Sauce", k => k.Color(0, tint).Scale(0, 0.78f, 0.1f).Scale(0.5f, 0.79f, 0.11f).Scale(1f, 0.78f, 0.1f))
                .Part("Bits", k => k.Alpha(0, bits ? 1 : 0).Rotation(0, -4).Rotation(0.5f, 4).Rotation(1f, -4)));
        }
        return builder.Build();
    }
}
