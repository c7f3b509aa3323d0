using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level5;

/// <summary>One look a vessel gains at a step: a picture that fades in over its place, and whether it replaces the earlier ones.</summary>
public sealed record StepLayer(string Step, string Sprite, Vector2 At, Vector2 Scale, bool Replaces = false);

/// <summary>
/// How a pourer of this level looks: its picture, drawn open and without a shadow (what caps it, and the shadow it
/// casts standing on the worktop, are laid apart), the stream that runs from it, the end of its opening that comes
/// lowest once tipped (in its upright picture, from its centre) and how far it tips, anticlockwise.
/// </summary>
public sealed record PourLook(string Sprite, string Stream, Vector2 Mouth, float Tilt, string? Shadow = null, CapLook? Cap = null);

/// <summary>The cap or lid a pourer comes with: its picture and its centre in the pourer's upright picture.</summary>
public sealed record CapLook(string Sprite, Vector2 At);

/// <summary>The egg-tart level's skeletons, authored here: the vessels' steps, the tools' moves and the two characters.</summary>
public static class Level5Skeletons
{
    /// <summary>
    /// A vessel whose every step fades one more layer in over the vessel, keeping those before it; a replacing
    /// layer fades the earlier ones out as it comes.
    /// </summary>
    public static SkeletonBlueprint Vessel(Runtime runtime, string name, string vessel, Vector2 vesselScale, StepLayer[] layers, float stepSeconds = 0.6f)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder(name).Part("Vessel", art.LoadSprite(vessel), scale: vesselScale);
        for (int i = 0; i < layers.Length; i++)
            builder.Part("Layer" + i, art.LoadSprite(layers[i].Sprite), position: layers[i].At, scale: layers[i].Scale, color: Hidden);
        for (int step = 0; step < layers.Length; step++)
        {
            int now = step;
            builder.Animation(layers[now].Step, stepSeconds, a =>
            {
                int firstKept = 0;
                for (int i = 0; i < now; i++) if (layers[i].Replaces) firstKept = i;
                for (int i = firstKept; i < now; i++)
                {
                    if (layers[now].Replaces) a.Part("Layer" + i, k => k.Alpha(0, 1).Alpha(stepSeconds, 0));
                    else a.Part("Layer" + i, k => k.Alpha(0, 1));
                }
                var scale = layers[now].Scale;
                a.Part("Layer" + now, k => k.Alpha(0, 0).Alpha(stepSeconds, 1)
                    .Scale(0, scale.X * 0.6f, scale.Y * 0.6f).Scale(stepSeconds, scale.X, scale.Y, Interpolation.EaseOut));
            });
        }
        return builder.Build();
    }

    /// <summary>
    /// A bottle, bowl or jug whose "Pour" tilts it over the vessel and back; while it is fully tipped its stream runs
    /// from its mouth down to <paramref name="fall"/> below its centre. A capped one first has its cap twisted off
    /// and lifted away, and tips once it is open: it pours for that much less and rights itself on the same beat.
    /// </summary>
    public static SkeletonBlueprint Container(Runtime runtime, PourLook look, float fall)
    {
        var art = runtime.Resources;
        var stream = art.LoadSprite(look.Stream);
        var lip = PourStream.Lip(look.Mouth, look.Tilt);
        float length = PourStream.Reach(lip, fall, stream);
        float open = look.Cap == null ? 0f : CapOff;
        var builder = new SkeletonBuilder("Container")
            .Part("Stream", stream, position: lip, scale: new Vector2(0.7f, 0), color: Hidden)
            .Part("Body", art.LoadSprite(look.Sprite));
        if (look.Cap is { } cap) builder.Part("Cap", art.LoadSprite(cap.Sprite), position: cap.At);
        return builder.Animation("Pour", 1.4f, a =>
            {
                a.Part("Body", k => k.Rotation(0, 0).Rotation(open, 0).Rotation(open + 0.3f, look.Tilt, Interpolation.EaseOut).Rotation(1.1f, look.Tilt)
                    .Rotation(1.4f, 0, Interpolation.EaseIn));
                if (look.Cap is { } off) a.Part("Cap", k => TwistOff(k, off.At));
                // The stream runs only while the container is fully tipped, so it always leaves from its mouth, and
                // it runs dry back up to the mouth before the container rights itself.
                a.Part("Stream", k => k.Alpha(0, 0).Alpha(open + 0.3f, 0).Alpha(open + 0.35f, 1).Alpha(1.05f, 1).Alpha(1.1f, 0)
                    .Scale(0, 0.7f, 0f).Scale(open + 0.3f, 0.7f, 0f).Scale(open + 0.5f, 0.7f, length, Interpolation.EaseIn).Scale(0.95f, 0.7f, length)
                    .Scale(1.05f, 0.7f, 0f, Interpolation.EaseIn));
            })
            .Build();
    }

    /// <summary>"CanBot": the ball spreads into a sheet; "CuonBot": the sheet rolls up into a log.</summary>
    public static SkeletonBlueprint DoughBall(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Dough")
            .Part("Sheet", art.LoadSprite("food/tart-dough-rolled"), scale: new Vector2(1.1f, 0.7f), color: Hidden)
            .Part("Log", art.LoadSprite("food/dough-log"), color: Hidden)
            .Part("Ball", art.LoadSprite("food/dough-ball"))
            .Animation("CanBot", 1f, a => a
                .Part("Ball", k => k.Scale(0, 1).Scale(1, 1.6f, 0.5f).Alpha(0, 1).Alpha(0.5f, 1).Alpha(0.9f, 0))
                .Part("Sheet", k => k.Scale(0, 0.5f, 0.35f).Scale(1, 1.1f, 0.7f).Alpha(0, 0).Alpha(0.6f, 1)))
            .Animation("CuonBot", 1f, a => a
                .Part("Ball", k => k.Alpha(0, 0))
                .Part("Sheet", k => k.Scale(0, 1.1f, 0.7f).Scale(1, 0.9f, 0.2f).Alpha(0, 1).Alpha(0.9f, 0))
                .Part("Log", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(1, 1).Scale(0.3f, 1f, 0.4f).Scale(1, 1f, 1f)))
            .Build();
    }

    /// <summary>The knife standing, lowered, and "CatDoc", a cut whose event of that name marks the blade going through.</summary>
    public static SkeletonBlueprint Knife(Runtime runtime)
    {
        return new SkeletonBuilder("Knife")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), rotation: -45f)
            .Animation("IdleThangDung", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -45f).Position(0, 0, 0)))
            .Animation("IdleThangDungToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -45f).Rotation(0.2f, -90f)))
            .Animation("CatDoc", 0.6f, a => a
                .Part("Blade", k => k.Rotation(0, -90f).Position(0, 0, 0.4f).Position(0.3f, 0, -0.3f, Interpolation.EaseIn).Position(0.6f, 0, 0.4f))
                .Event(0.3f, "CatDoc"))
            .Build();
    }

    /// <summary>The custard spoon, empty or full; "Pour_Out" tips the custard out at its event "PourOut".</summary>
    public static SkeletonBlueprint CustardSpoon(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("CustardSpoon")
            .Part("Spoon", art.LoadSprite("tools/spoon"), rotation: 180f)
            .Part("Sot", art.LoadSprite("food/custard-surface"), position: new Vector2(0, -0.55f), scale: new Vector2(0.13f, 0.075f), color: Hidden)
            .Animation("Idle_Sot", 0.2f, a => a.Part("Sot", k => k.Alpha(0, 0).Alpha(0.2f, 1)))
            .Animation("Idle_No_Sot", 0.2f, a => a.Part("Sot", k => k.Alpha(0, 1).Alpha(0.2f, 0)))
            .Animation("Pour_Out", 0.8f, a => a
                .Part("Spoon", k => k.Rotation(0, 180f).Rotation(0.3f, 220f).Rotation(0.8f, 180f))
                .Part("Sot", k => k.Alpha(0, 1).Alpha(0.4f, 0))
                .Event(0.4f, "PourOut"))
            .Build();
    }

    /// <summary>The bowl of custard; "MucSot" lowers its level, held still and scrubbed a quarter per spoonful.</summary>
    public static SkeletonBlueprint CustardBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("CustardBowl")
            .Part("Bowl", art.LoadSprite("kitchen/bowl-small"), scale: new Vector2(1.2f))
            .Part("Custard", art.LoadSprite("food/custard-surface"), position: new Vector2(0, 0.15f), scale: new Vector2(0.25f, 0.11f))
            .Animation("MucSot", 1f, a => a.Part("Custard", k => k.Scale(0, 0.25f, 0.11f).Scale(1, 0.07f, 0.03f)
                .Alpha(0, 1).Alpha(1, 0.2f)))
            .Build();
    }

    /// <summary>How large the girl stands behind the counter, and the boy in the closing.</summary>
    const float GirlScale = 1.5f, BoyScale = 1.8f;

    /// <summary>"Lv5_Start": the girl pops up behind the counter and wishes for egg tarts, with a "hmm" and a "ting" as the wish appears.</summary>
    public static SkeletonBlueprint GirlStart(Runtime runtime)
    {
        var girl = new Person(runtime.Resources, Cast.Girl, GirlScale);
        return LevelSkeletons.Wishing(runtime, girl, "Girl", new(0.5f, 0.15f), "Wish", "recipe/egg-tarts", new(0.65f, 0.85f), 0.45f)
            .Animation("Lv5_Start", 3f, a => girl.Animate(a, 3f, m => m.Idle(0, 0.8f).Think(0.8f, 3f, idea: 1.6f))
                .Part("Body", k => k.Scale(0, 0).Scale(0.6f, GirlScale * 1.08f, Interpolation.EaseOut).Scale(1f, GirlScale).Rotation(1.5f, 0).Rotation(2f, -3f).Rotation(2.5f, 3f).Rotation(3f, 0))
                .Part("Bubble", k => k.Alpha(0, 0).Alpha(1f, 0).Alpha(1.4f, 1).Scale(1f, 0.4f).Scale(1.4f, 1f, Interpolation.EaseOut))
                .Part("Wish", k => k.Alpha(0, 0).Alpha(1.4f, 0).Alpha(1.7f, 1))
                .Event(0.8f, "hmm")
                .Event(1.6f, "ting"))
            .Build();
    }

    /// <summary>"Idle": the boy stands with the tray of tarts in his hands; "Lv5_End": he hops happily with it.</summary>
    public static SkeletonBlueprint BoyEnd(Runtime runtime)
    {
        var art = runtime.Resources;
        var boy = new Person(art, Cast.Boy, BoyScale);
        var hands = new Vector2(0, 1.1f);
        return boy.AddTo(new SkeletonBuilder("Boy"))
            .Part("Tarts", art.LoadSprite("recipe/egg-tarts"), position: hands, scale: new Vector2(0.6f))
            .Animation("Idle", 1f, a => boy.Animate(a, 1f, m => m.Carry(0, 1f, Face.Happy))
                .Part("Body", k => k.Scale(0, BoyScale * 0.94f).Scale(1f, BoyScale, Interpolation.EaseOut)))
            .Animation("Lv5_End", 0.8f, a => boy.Animate(a, 0.8f, m => m.Carry(0, 0.8f, Face.Delighted))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.4f, 0, 0.3f, Interpolation.EaseOut).Position(0.8f, 0, 0, Interpolation.EaseIn))
                .Part("Tarts", k => k.Position(0, hands.X, hands.Y).Position(0.4f, hands.X, hands.Y + 0.3f, Interpolation.EaseOut).Position(0.8f, hands.X, hands.Y, Interpolation.EaseIn)))
            .Build();
    }
}
