/*
 * Describes the level's animated pieces as blueprints: named parts with a resting pose, and named
 * animations that key those parts over seconds. Each public method loads its sprites from the
 * runtime's resources, declares the parts, adds the animations and returns the built result,
 * keeping no state between calls. Callers start animations by name, as the knife's builder does
 * with "Idle_DaoCun", so names are a contract with the scene code. Clips meant to follow one
 * another begin with the values the previous one ends on, which avoids visible jumps. The bowl's
 * parts and clips are generated from the BowlPiles table.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level11;

/// <summary>The salad level's skeletons, authored here: the tap with its water, the knife, the mixing bowl and the salad plate.</summary>
public static class Level11Skeletons
{
    public static readonly Color Mayonnaise = Color.Hex("#fff3c4");

    /// <summary>
    /// The tap over the basin: "Step2_Start" opens it and lets the water run, "Step2_Idle_OffWater" holds the
    /// full basin with the tap closed, "Step5" drains it.
    /// </summary>
    public static SkeletonBlueprint Tap(Runtime runtime, Vector2 basinFromTap, Vector2 basinSize)
    {
        // Both arguments are in world units, with basinFromTap measured from the tap's node. Its Y
        // must be negative, basin below tap, or the stream's height would come out negative.
        var art = runtime.Resources;
        var water = art.LoadSprite("kitchen/basin-water");
        var stream = art.LoadSprite("kitchen/water-stream");
        // The pictures' own sizes, so that the parts' scales give sizes in world units.
        basinSize /= Units(water);
        // The stream is 0.2 wide and as tall as the drop to the basin's centre. With a drop of 1.2
        // its centre is at (-1.2 + 0.2) / 2 = -0.5, so it runs from 0.1 above the tap's node to
        // 1.1 below it.
        float w = 0.2f / Units(stream).X, h = -basinFromTap.Y / Units(stream).Y;
        var streamAt = new Vector2(0, (basinFromTap.Y + 0.2f) / 2f);
        // The water rests at zero scale and the stream at zero height, so neither shows until
        // "Step2_Start". That clip ends with the stream closed and the water at full size, the
        // size at which the idle and the draining clip both begin. The idle narrows the water by
        // 2% and returns to its first key, so it can repeat without a jump.
        return new SkeletonBuilder("VoiNuoc")
            .Part("Water", water, position: basinFromTap, scale: Vector2.Zero)
            .Part("Stream", stream, position: streamAt, scale: new Vector2(w, 0f))
            .Part("Faucet", art.LoadSprite("kitchen/sink-faucet"), position: new Vector2(0.34f, -0.16f), scale: new Vector2(0.8f))
            .Part("Handle", art.LoadSprite("kitchen/faucet-lever"), position: new Vector2(0.58f, -0.08f), scale: new Vector2(0.7f))
            .Animation("Step2_Start", 2f, a => a
                .Part("Handle", k => k.Rotation(0, 0).Rotation(0.3f, 60f, Interpolation.EaseOut).Rotation(1.7f, 60f).Rotation(2f, 0))
                .Part("Stream", k => k.Scale(0, w, 0f).Scale(0.3f, w, 0f).Scale(0.5f, w, h).Scale(1.7f, w, h).Scale(2f, w, 0f))
                .Part("Water", k => k.Scale(0, 0f, 0f).Scale(0.5f, basinSize.X * 0.5f, 0.05f).Scale(2f, basinSize.X, basinSize.Y, Interpolation.EaseOut)))
            .Animation("Step2_Idle_OffWater", 1f, a => a
                .Part("Water", k => k.Scale(0, basinSize.X, basinSize.Y).Scale(0.5f, basinSize.X * 0.98f, basinSize.Y).Scale(1f, basinSize.X, basinSize.Y)))
            .Animation("Step5", 1.5f, a => a
                .Part("Water", k => k.Scale(0, basinSize.X, basinSize.Y).Scale(1.5f, basinSize.X * 0.4f, 0f, Interpolation.EaseIn)))
            .Build();
    }

    /// <summary>
    /// A missing sprite counts as one unit by one, so the divisions above still work and the world
    /// sizes are used as scales unchanged.
    /// </summary>
    static Vector2 Units(Sprite? sprite) => sprite?.WorldSize ?? Vector2.One;

    /// <summary>
    /// The knife: "Idle_DaoCun" dull, "Idle_DaoSac" with its blade shining, "Move" tilted while carried, "MaiDao"
    /// rubbed along the whetstone, "DaoSac_Done" a flash, "Thai" one chop with its "Effect" at the bottom.
    /// </summary>
    public static SkeletonBlueprint Knife(Runtime runtime)
    {
        var art = runtime.Resources;
        var dull = Color.Hex("#8d8d8d");
        // The shine is a child of the knife, so it follows the blade's strokes and tilt. "MaiDao"
        // makes two strokes of 0.5 to the right and back while the tint goes from dull to white.
        // "DaoSac_Done" leaves the shine at alpha 0.8 and scale 0.4, which is how "Idle_DaoSac"
        // shows it, so the flash settles without a jump. In "Thai" the "Effect" event shares the
        // time 0.25 with the lowest key, so retiming the chop means moving both.
        return new SkeletonBuilder("Dao")
            .Part("Knife", art.LoadSprite("tools/knife"), scale: new Vector2(1.1f), color: dull)
            .Part("Shine", art.LoadSprite("ui/sparkle"), parent: "Knife", position: new Vector2(0.3f, 0.1f), scale: new Vector2(0.4f), color: Hidden)
            .Animation("Idle_DaoCun", 0.1f, a => a.Part("Knife", k => k.Color(0, dull).Rotation(0, 0).Position(0, 0, 0)).Part("Shine", k => k.Alpha(0, 0)))
            .Animation("Idle_DaoSac", 0.1f, a => a.Part("Knife", k => k.Color(0, Color.White).Rotation(0, 0).Position(0, 0, 0)).Part("Shine", k => k.Alpha(0, 0.8f)))
            .Animation("Move", 0.2f, a => a.Part("Knife", k => k.Rotation(0, 0).Rotation(0.2f, 12f)))
            .Animation("MaiDao", 1.6f, a => a.Part("Knife", k => k
                .Position(0, 0, 0).Position(0.4f, 0.5f, 0).Position(0.8f, 0, 0).Position(1.2f, 0.5f, 0).Position(1.6f, 0, 0)
                .Color(0, dull).Color(1.6f, Color.White)))
            .Animation("DaoSac_Done", 0.6f, a => a
                .Part("Knife", k => k.Color(0, Color.White))
                .Part("Shine", k => k.Alpha(0, 0).Alpha(0.2f, 1f).Scale(0, 0.2f).Scale(0.3f, 0.7f).Scale(0.6f, 0.4f).Alpha(0.6f, 0.8f)))
            .Animation("Thai", 0.5f, a => a
                .Part("Knife", k => k.Color(0, Color.White).Position(0, 0, 0.4f).Position(0.25f, 0, -0.1f, Interpolation.EaseIn).Position(0.5f, 0, 0.4f))
                .Event(0.25f, "Effect"))
            .Build();
    }

    /// <summary>
    /// The part names also form the animation names, "Bo" giving "themBo", and they equal the names
    /// in Level11Scene.Families, with the same sliced sprites. The order differs from Families, so
    /// match the two by name and not by index.
    /// </summary>
    static readonly (string Part, string Sprite, Vector2 At)[] BowlPiles =
    {
        ("Bo", "food/avocado-strips", new(-0.7f, 0.35f)),
        ("CaChua", "food/tomato-slice", new(0.6f, 0.4f)),
        ("CaiTim", "food/red-cabbage-shredded", new(-0.2f, 0.55f)),
        ("CaRot", "food/carrot-rounds", new(0.2f, 0.3f)),
        ("HanhTay", "food/onion-rings", new(0.9f, 0.6f)),
        ("XaLach", "food/lettuce-shredded", new(-1f, 0.6f)),
    };

    /// <summary>
    /// The mixing bowl: "themBo" to "themXaLach" each drop their slices in, "themThia1" and "themThia2" the two
    /// spoonfuls of dressing (all slices shown); "coTheTron" is the mixing, 3 s, scrubbed by the hold.
    /// </summary>
    public static SkeletonBlueprint Bowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("BatTron")
            .Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), scale: new Vector2(1.5f));
        // Parts are declared before the animations that key them. Everything but the bowl starts
        // hidden, so the bowl looks empty until a clip shows something.
        foreach (var (part, sprite, at) in BowlPiles)
            builder.Part(part, art.LoadSprite(sprite), position: at, scale: new Vector2(0.75f), color: Hidden);
        builder
            .Part("Sot1", art.LoadSprite("food/sauce-bowl-white"), position: new Vector2(-0.3f, 0.7f), scale: new Vector2(0.45f), color: Hidden)
            .Part("Sot2", art.LoadSprite("food/sauce-bowl-white"), position: new Vector2(0.4f, 0.75f), scale: new Vector2(0.45f), color: Hidden)
            .Part("Salad", art.LoadSprite("food/salad-tossed"), position: new Vector2(0, 0.55f), scale: new Vector2(0.9f), color: Hidden)
            .Part("Spoon", art.LoadSprite("tools/spoon"), position: new Vector2(0.3f, 1.3f), rotation: -20f, scale: new Vector2(1.2f), color: Hidden);
        // Each pile falls 1.2 onto its resting place: "Bo" goes from y 1.55 to 0.35 by 0.4 s, and
        // is fully visible by 0.15 s.
        foreach (var (part, _, at) in BowlPiles)
            builder.Animation("them" + part, 0.5f, a => a.Part(part, k => k
                .Color(0, Hidden).Color(0.15f, Color.White).Position(0, at.X, at.Y + 1.2f).Position(0.4f, at.X, at.Y, Interpolation.EaseIn)));
        // The first spoonful also keys every pile shown and at rest, whatever order the slices
        // went in. AllPiles returns the same builder, so the sauce can be chained on.
        builder
            .Animation("themThia1", 0.5f, a => AllPiles(a).Part("Sot1", k => k.Alpha(0, 0).Alpha(0.4f, 1f).Scale(0, 0.2f).Scale(0.4f, 0.45f)))
            .Animation("themThia2", 0.5f, a => a.Part("Sot2", k => k.Alpha(0, 0).Alpha(0.4f, 1f).Scale(0, 0.2f).Scale(0.4f, 0.45f)))
            .Animation("coTheTron", 3f, a =>
            {
                // By the halfway point, 1.5 s, the piles and both sauces have faded out and the
                // tossed salad has faded in. The second half only turns the salad upright and
                // swings the spoon, whose last key repeats its first.
                AllPiles(a, 1.5f, 0f);
                a.Part("Sot1", k => k.Alpha(0, 1f).Alpha(1.5f, 0f))
                    .Part("Sot2", k => k.Alpha(0, 1f).Alpha(1.5f, 0f))
                    .Part("Salad", k => k.Alpha(0, 0f).Alpha(1.5f, 1f).Rotation(0, -30f).Rotation(3f, 0f))
                    .Part("Spoon", k => k.Alpha(0, 1f)
                        .Position(0, 0.3f, 1.3f).Position(0.75f, -0.5f, 1.2f).Position(1.5f, 0.3f, 1.3f).Position(2.25f, -0.5f, 1.2f).Position(3f, 0.3f, 1.3f)
                        .Rotation(0, -20f).Rotation(0.75f, 20f).Rotation(1.5f, -20f).Rotation(2.25f, 20f).Rotation(3f, -20f));
            });
        return builder.Build();
    }

    /// <summary>Keys every pile shown (fading out from the given time when asked), swirling while mixed.</summary>
    static AnimationBuilder AllPiles(AnimationBuilder a, float fadeFrom = -1f, float swirl = -1f)
    {
        // Negative defaults mean neither effect. The fade key is the moment a pile is gone: with
        // 1.5 it goes from white at 0 to hidden at 1.5. For the swirl only the sign is read, and
        // its times are fixed to suit "coTheTron". A pile at x -0.7 crosses to 0.42 at 0.75 s and
        // comes back to -0.21 at 1.5 s, its height unchanged.
        foreach (var (part, _, at) in BowlPiles)
            a.Part(part, k =>
            {
                k.Color(0, Color.White).Position(0, at.X, at.Y);
                if (swirl >= 0f) k.Position(0.75f, -at.X * 0.6f, at.Y).Position(1.5f, at.X * 0.3f, at.Y);
                if (fadeFrom >= 0f) k.Color(fadeFrom, Hidden);
            });
        return a;
    }

    /// <summary>The salad plate: "themXalach1" to "themXalach3" lay the three leaves, "themSalad" heaps the salad on them.</summary>
    public static SkeletonBlueprint SaladPlate(Runtime runtime)
    {
        var art = runtime.Resources;
        // The number of entries sets how many leaf parts and leaf clips are made, numbered from 1,
        // so a fourth entry would add "La4" and "themXalach4".
        var leaves = new[] { new Vector2(-0.5f, 0.1f), new Vector2(0.5f, 0.1f), new Vector2(0f, 0.4f) };
        var builder = new SkeletonBuilder("DiaSalad")
            .Part("Plate", art.LoadSprite("kitchen/plate-round"), scale: new Vector2(1.3f));
        // The leaves are fanned at -40, 0 and 40 degrees; the formula is centred for three.
        for (int i = 0; i < leaves.Length; i++)
            builder.Part("La" + (i + 1), art.LoadSprite("food/lettuce"), position: leaves[i], rotation: i * 40f - 40f, scale: new Vector2(0.6f), color: Hidden);
        builder.Part("Salad", art.LoadSprite("food/salad-tossed"), position: new Vector2(0, 0.15f), scale: new Vector2(0.85f), color: Hidden);
        for (int i = 0; i < leaves.Length; i++)
        {
            // The position and name are taken afresh on each pass, so each clip's lambda holds its
            // own leaf and not the shared loop counter. The first leaf falls from y 0.9 to 0.1 in
            // 0.3 s.
            var at = leaves[i];
            string part = "La" + (i + 1);
            builder.Animation("themXalach" + (i + 1), 0.4f, a => a.Part(part, k => k
                .Alpha(0, 0).Alpha(0.1f, 1).Position(0, at.X, at.Y + 0.8f).Position(0.3f, at.X, at.Y, Interpolation.EaseIn)));
        }
        // The heap grows from 0.5 to 0.85, the scale the part was declared with, so it ends at its
        // resting size.
        builder.Animation("themSalad", 0.5f, a => a.Part("Salad", k => k.Alpha(0, 0).Alpha(0.15f, 1).Scale(0, 0.5f).Scale(0.4f, 0.85f, Interpolation.EaseOut)));
        return builder.Build();
    }
}
