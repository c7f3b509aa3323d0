using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>How a cooking clock looks: its face, where its hand sits and how the hand starts its one turn.</summary>
public sealed record ClockLook
{
    public string Name { get; init; } = "Clock";
    /// <summary>The face's picture: an alarm clock unless the clock is part of an appliance.</summary>
    public string Face { get; init; } = "ui/clock";
    public float FaceScale { get; init; } = 0.6f;
    /// <summary>Whether the hand hangs on the face (and scales with it) or stands on its own beside it.</summary>
    public bool HandOnFace { get; init; } = true;
    public Vector2 HandAt { get; init; } = new(0, 0.1f);
    /// <summary>The hand's angle before the clock runs.</summary>
    public float HandRest { get; init; } = 90f;
    /// <summary>The angle the run starts from; the hand goes once round clockwise from it.</summary>
    public float HandFrom { get; init; } = 90f;
    public Vector2 HandScale { get; init; } = new(0.1f, 0.08f);
    public Color Hand { get; init; } = Color.Hex("#d9342b");

    /// <summary>The small timer two of the kitchens stand beside their pans.</summary>
    public static readonly ClockLook Timer = new()
    {
        Name = "Timer", HandAt = Vector2.Zero, HandRest = 0f, HandScale = new(0.12f, 0.12f), Hand = Color.Hex("#c0392b"),
    };

    /// <summary>The wind-up kitchen timer that stands by a pot: its hand turns about the middle of its dial.</summary>
    public static readonly ClockLook KitchenTimer = new()
    {
        Name = "Timer", Face = "kitchen/pot-timer", FaceScale = 0.9f, HandAt = Vector2.Zero, HandScale = new(0.08f, 0.2f), Hand = Color.Hex("#c0392b"),
    };
}

/// <summary>Skeletons that several kitchens share, authored once and configured by each level.</summary>
public static class LevelSkeletons
{
    /// <summary>White with no alpha: a part that waits unseen until an animation fades it in.</summary>
    public static readonly Color Hidden = new(1, 1, 1, 0);

    /// <summary>How long a capped container takes to have its cap twisted off before it tips, within the same pour.</summary>
    public const float CapOff = 0.3f;

    /// <summary>A screw cap or lid on a container's neck: its picture and its centre in the upright picture, before scaling.</summary>
    public readonly record struct Cap(Sprite? Picture, Vector2 At);

    /// <summary>
    /// The cap turns to and fro as it unscrews, rising off the thread, then is lifted up and away, turning over,
    /// and is gone before the container tips.
    /// </summary>
    public static void TwistOff(PartKeys k, Vector2 on)
    {
        k.Alpha(0, 1).Alpha(0.22f, 1).Alpha(CapOff, 0)
            .Rotation(0, 0).Rotation(0.04f, -14).Rotation(0.08f, 10).Rotation(0.12f, -10).Rotation(0.16f, 0).Rotation(CapOff, -80, Interpolation.EaseIn)
            .Position(0, on.X, on.Y).Position(0.16f, on.X, on.Y + 0.06f).Position(CapOff, on.X - 0.45f, on.Y + 0.4f, Interpolation.EaseOut);
    }

    /// <summary>A catalogue colour with an alpha of its own, for parts that fade in and out.</summary>
    public static Color Tint(string hex, float alpha = 0f)
    {
        var c = Color.Hex(hex);
        return new Color(c.R, c.G, c.B, alpha);
    }

    /// <summary>
    /// A person with a thought bubble and, in it, what they wish for; the bubble (and, unless told otherwise, the
    /// wish) waits hidden for the level's animations, which the caller adds. The bubble's tail sits at
    /// <paramref name="bubbleAt"/> from the top of the person's head.
    /// </summary>
    public static SkeletonBuilder Wishing(Runtime runtime, Person person, string name, Vector2 bubbleAt,
        string wishPart, string wish, Vector2 wishAt, float wishScale, float bubbleScale = 1f, bool wishHidden = true)
    {
        var art = runtime.Resources;
        return person.AddTo(new SkeletonBuilder(name))
            .Part("Bubble", art.LoadSprite("ui/speech-bubble"), position: person.HeadTop + bubbleAt, scale: new Vector2(bubbleScale), color: Hidden)
            .Part(wishPart, art.LoadSprite(wish), parent: "Bubble", position: wishAt, scale: new Vector2(wishScale), color: wishHidden ? Hidden : Color.White);
    }

    /// <summary>
    /// A person of a closing scene, standing with the feet at <paramref name="feet"/> from the skeleton's origin: its
    /// one animation hops them up and down once with a joyful tilt, arms flung up.
    /// </summary>
    public static SkeletonBlueprint Cheering(Person person, string name, string animation, float tilt, Vector2 feet = default) =>
        person.AddTo(new SkeletonBuilder(name), feet)
            .Animation(animation, 0.6f, a => person.Animate(a, 0.6f, m => m.Cheer(0, 0.6f, hop: 0))
                .Part(person.Root, k => k.Position(0, feet.X, feet.Y).Position(0.3f, feet.X, feet.Y + 0.35f, Interpolation.EaseOut).Position(0.6f, feet.X, feet.Y, Interpolation.EaseIn)
                    .Rotation(0, 0).Rotation(0.3f, tilt).Rotation(0.6f, 0)))
            .Build();

    /// <summary>"Run": a cooking clock's hand goes once round in that many seconds.</summary>
    public static SkeletonBlueprint Clock(Runtime runtime, float seconds, ClockLook? look = null)
    {
        look ??= new ClockLook();
        var art = runtime.Resources;
        return new SkeletonBuilder(look.Name)
            .Part("Face", art.LoadSprite(look.Face), scale: new Vector2(look.FaceScale))
            .Part("Hand", art.LoadSprite("ui/progress-fill"), parent: look.HandOnFace ? "Face" : null, position: look.HandAt,
                rotation: look.HandRest, scale: look.HandScale, color: look.Hand)
            .Animation("Run", seconds, a => a.Part("Hand", k => k.Rotation(0, look.HandFrom).Rotation(seconds, look.HandFrom - 360f)))
            .Build();
    }

    /// <summary>
    /// A stirring gauge: "start" grows its fill across the frame from empty in a second, from the frame's left end
    /// inside its rim to that share of the way to its right end, the fill that share of the frame's height.
    /// </summary>
    public static SkeletonBlueprint Gauge(Runtime runtime, string name, float fillHeight = 1f, float full = 1f)
    {
        var art = runtime.Resources;
        var fill = art.LoadSprite("ui/progress-fill");
        // The fill grows from its left end, which stands where the frame's hollow starts: the fill is as long as it.
        float start = -(fill?.WorldSize.X ?? 0f) / 2;
        return new SkeletonBuilder(name)
            .Part("Frame", art.LoadSprite("ui/progress-frame"), scale: new Vector2(0.5f))
            .Part("Fill", fill, parent: "Frame", position: new Vector2(start, 0), scale: new Vector2(0, fillHeight))
            .Animation("start", 1f, a => a.Part("Fill", k => k.Scale(0, 0, fillHeight).Scale(1f, full, fillHeight)))
            .Build();
    }

    /// <summary>The pepper shaker: "Shake" tips it and shakes it over the bowl; "HatTieuXuatHien" as the pepper falls.</summary>
    public static SkeletonBlueprint PepperShaker(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("PepperShaker")
            .Part("Shaker", art.LoadSprite("food/pepper-shaker"), scale: new Vector2(1.1f))
            .Part("Grains", art.LoadSprite("food/pepper-flecks"), position: new Vector2(-0.55f, -0.7f), scale: new Vector2(0.3f), color: new Color(1f, 1f, 1f, 0))
            .Animation("Shake", 1.5f, a => a
                .Part("Shaker", k => k.Rotation(0, 0).Rotation(0.3f, 130f).Rotation(0.5f, 110f).Rotation(0.7f, 135f).Rotation(0.9f, 110f).Rotation(1.1f, 130f).Rotation(1.5f, 0))
                .Part("Grains", k => k.Alpha(0, 0).Alpha(0.4f, 1).Position(0.4f, -0.55f, -0.7f).Position(1.1f, -0.55f, -1.3f).Alpha(1.1f, 0))
                .Event(0.7f, "HatTieuXuatHien"))
            .Build();
    }
}
