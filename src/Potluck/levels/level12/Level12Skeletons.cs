using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level12;

/// <summary>The bubble-milk-tea level's skeletons, authored here: the two friends, the pots, the bottles, the dough, the knife and the cup.</summary>
public static class Level12Skeletons
{
    /// <summary>A part that fades in over the animation.</summary>
    static Action<PartKeys> FadeIn(string hex, float duration) => k => k.Color(0, Tint(hex, 0)).Color(duration, Tint(hex, 1));

    static Action<PartKeys> FadeOut(string hex, float duration) => k => k.Color(0, Tint(hex, 1)).Color(duration, Tint(hex, 0));

    /// <summary>How large the friends stand behind the counter.</summary>
    public const float FriendScale = 1.5f;

    /// <summary>The boy of the opening: "Idle", "Lv12_Step1" stamping crossly, "Lv12_Step2" talking on the phone.</summary>
    public static SkeletonBlueprint Boy(Runtime runtime)
    {
        var art = runtime.Resources;
        var boy = new Person(art, Cast.OtherBoy, FriendScale);
        // His cross face in a bubble beside his head.
        var bubble = art.LoadSprite("ui/speech-bubble");
        var builder = boy.AddTo(new SkeletonBuilder("Boy"))
            .Part("Bubble", bubble, position: boy.HeadTop + new Vector2(0.4f, 0.1f), scale: new Vector2(0.6f), color: Tint("#ffffff", 0))
            .Part("Face", art.LoadSprite("ui/emoji-angry"), parent: "Bubble", position: EmojiBubble.BodyCentre(bubble), scale: new Vector2(0.7f), color: Tint("#ffffff", 0));
        Person.Holding(builder, "Phone", boy.Picture("phone"), Person.HandRight, new(0, -0.12f), 1f, -140f, Tint("#ffffff", 0));
        return builder
            .Animation("Idle", 0.6f, a => boy.Animate(a, 0.6f, m => m.Idle(0, 0.6f, Face.Worried))
                .Part("Phone", k => k.Alpha(0, 0)))
            .Animation("Lv12_Step1", 1.2f, a => boy.Animate(a, 1.2f, m => m.Angry(0, 0.6f).Angry(0.6f, 1.2f))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.2f, 3f).Rotation(0.4f, -3f).Rotation(0.6f, 3f).Rotation(0.8f, -3f).Rotation(1.2f, 0))
                .Part("Bubble", k => k.Color(0, Tint("#ffffff", 0)).Color(0.2f, Tint("#ffffff", 1)).Color(1.2f, Tint("#ffffff", 1)))
                .Part("Face", k => k.Color(0, Tint("#ffffff", 0)).Color(0.2f, Tint("#ffffff", 1)).Color(1.2f, Tint("#ffffff", 1)))
                .Part("Phone", k => k.Alpha(0, 0)))
            .Animation("Lv12_Step2", 1.5f, a => boy.Animate(a, 1.5f, m => m.Phone(0, 1.5f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.4f, 0, 0.04f).Position(0.8f, 0, 0).Position(1.2f, 0, 0.04f).Position(1.5f, 0, 0))
                .Part("Bubble", FadeOut("#ffffff", 0.5f))
                .Part("Face", FadeOut("#ffffff", 0.5f))
                .Part("Phone", k => k.Alpha(0, 0).Alpha(0.1f, 1)))
            .Build();
    }

    /// <summary>The girl of the opening: "Lv12_Step1" answers her ringing phone, looped.</summary>
    public static SkeletonBlueprint Girl(Runtime runtime)
    {
        var girl = new Person(runtime.Resources, Cast.Girl, FriendScale);
        var builder = girl.AddTo(new SkeletonBuilder("Girl"));
        Person.Holding(builder, "Phone", girl.Picture("phone"), Person.HandRight, new(0, -0.12f), 1f, -140f);
        return builder
            .Animation("Lv12_Step1", 1f, a => girl.Animate(a, 1f, m => m.Phone(0, 1f))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.25f, -2f).Rotation(0.5f, 2f).Rotation(0.75f, -2f).Rotation(1f, 0)))
            .Build();
    }

    /// <summary>The boiling surface: "Idle" bubbles rising and bursting on it, looped.</summary>
    public static SkeletonBlueprint Bubbles(Runtime runtime)
    {
        var builder = new SkeletonBuilder("NuocSoi");
        var bubble = runtime.Resources.LoadSprite("food/bubble");
        var at = new[] { new Vector2(-0.5f, 0), new Vector2(0.1f, 0.06f), new Vector2(0.55f, -0.03f), new Vector2(-0.15f, -0.05f) };
        for (int i = 0; i < at.Length; i++) builder.Part("Bubble" + i, bubble, position: at[i], scale: new Vector2(0.15f), color: Tint("#ffffff", 0.9f));
        return builder.Animation("Idle", 0.9f, a =>
        {
            for (int i = 0; i < at.Length; i++)
            {
                float start = 0.22f * i;
                a.Part("Bubble" + i, k => k.Scale(0, 0.08f).Scale(start, 0.08f).Scale(Math.Min(0.9f, start + 0.3f), 0.32f).Scale(0.9f, 0.08f));
            }
        }).Build();
    }

    /// <summary>The contents a pot can show, each its own picture and hidden until an animation brings it in.</summary>
    static readonly (string Part, string Sprite)[] PotContents =
    {
        ("Water", "food/pot-water"),
        ("SugarMelting", "food/pot-sugar-melting"),
        ("Syrup", "food/pot-syrup"),
        ("Starch", "food/pot-starch"),
        ("Dough", "food/pot-tapioca-dough"),
        ("Milk", "food/pot-milk"),
        ("Brewing", "food/pot-tea-brewing"),
        ("Tea", "food/pot-milk-tea"),
    };

    /// <summary>Where the contents lie under the pot's rim, in the pot picture's own units.</summary>
    static readonly Vector2 PotOpening = new(0, 0.3267f);

    static Action<PartKeys> Shown(float duration) => k => k.Alpha(0, 1f).Alpha(duration, 1f);

    static Action<PartKeys> Hidden(float duration) => k => k.Alpha(0, 0f).Alpha(duration, 0f);

    /// <summary>Fully seen from <paramref name="from"/> to <paramref name="to"/>, fading in before and out after over <paramref name="fade"/>.</summary>
    static Action<PartKeys> Passing(float from, float to, float fade, float duration) =>
        k => k.Alpha(0, 0f).Alpha(from - fade, 0f).Alpha(from, 1f).Alpha(to, 1f).Alpha(to + fade, 0f).Alpha(duration, 0f);

    /// <summary>
    /// A pot on its stove: "Screen2_Step1" water in, "Screen2_Step2" the brown sugar melting into syrup,
    /// "Screen2_Step3" starch onto the syrup, "Screen2_Step4" stirred into the dough, "Screen3_Step3" the water
    /// turning to syrup round the pearls, "Screen4_Step1" milk in, "Screen4_Step2" the tea brewing in the milk
    /// into milk tea.
    /// </summary>
    public static SkeletonBlueprint Pot(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Noi").Part("Pot", art.LoadSprite("kitchen/pot"), scale: new Vector2(1.2f));
        foreach (var (part, sprite) in PotContents)
            builder.Part(part, art.LoadSprite(sprite), parent: "Pot", position: PotOpening, color: Tint("#ffffff", 0));
        return builder
            .Animation("Screen2_Step1", 1f, a => a.Part("Water", FadeIn("#ffffff", 1f)))
            .Animation("Screen2_Step2", 1f, a => a
                .Part("Water", FadeOut("#ffffff", 0.25f))
                .Part("SugarMelting", Passing(0.25f, 0.55f, 0.25f, 1f))
                .Part("Syrup", k => k.Alpha(0, 0f).Alpha(0.55f, 0f).Alpha(1f, 1f)))
            .Animation("Screen2_Step3", 0.8f, a => a.Part("Syrup", Shown(0.8f)).Part("Starch", FadeIn("#ffffff", 0.8f)))
            .Animation("Screen2_Step4", 1f, a => a
                .Part("Syrup", Hidden(1f))
                .Part("Starch", FadeOut("#ffffff", 1f))
                .Part("Dough", k => k.Alpha(0, 0f).Scale(0, 0.85f, 0.4f).Alpha(1f, 1f).Scale(1f, 1f, 1f)))
            .Animation("Screen3_Step3", 1f, a => a.Part("Water", FadeOut("#ffffff", 1f)).Part("Syrup", FadeIn("#ffffff", 1f)))
            .Animation("Screen4_Step1", 1f, a => a.Part("Milk", FadeIn("#ffffff", 1f)))
            .Animation("Screen4_Step2", 1.5f, a => a
                .Part("Milk", FadeOut("#ffffff", 0.5f))
                .Part("Brewing", Passing(0.5f, 0.9f, 0.4f, 1.5f))
                .Part("Tea", k => k.Alpha(0, 0f).Alpha(0.9f, 0f).Alpha(1.5f, 1f)))
            .Build();
    }

    /// <summary>
    /// A bottle that tips to pour: "Pour_Out" tilts it, a stream of its liquid runs from the neck, and it comes back
    /// upright and empty.
    /// </summary>
    public static SkeletonBlueprint PouringBottle(Runtime runtime, string full, string empty, string stream) =>
        new SkeletonBuilder("Bottle")
            .Part("Tilt", null)
            .Part("Empty", runtime.Resources.LoadSprite(empty), parent: "Tilt", color: Tint("#ffffff", 0))
            .Part("Full", runtime.Resources.LoadSprite(full), parent: "Tilt")
            .Part("Stream", runtime.Resources.LoadSprite(stream), position: new Vector2(-0.7f, -0.2f), scale: new Vector2(0.7f, 0), color: Tint("#ffffff", 0))
            .Animation("Pour_Out", 1.4f, a => a
                .Part("Tilt", k => k.Rotation(0, 0).Rotation(0.3f, 110f).Rotation(1.1f, 110f).Rotation(1.4f, 0))
                .Part("Full", k => k.Alpha(0, 1f).Alpha(0.4f, 1f).Alpha(1.0f, 0f))
                .Part("Empty", k => k.Alpha(0, 0f).Alpha(0.4f, 0f).Alpha(1.0f, 1f))
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.4f, 1).Alpha(1.0f, 1).Alpha(1.1f, 0)
                    .Scale(0, 0.7f, 0f).Scale(0.3f, 0.7f, 0f).Scale(0.45f, 0.7f, 0.6f).Scale(1.0f, 0.7f, 0.6f).Scale(1.1f, 0.7f, 0f)))
            .Build();

    /// <summary>The chocolate bottle's nozzle, local to its picture.</summary>
    public static readonly Vector2 ChocolateNozzle = new(0, 0.84f);

    /// <summary>
    /// The chocolate-sauce bottle, held upside down over the cup at the angle given: "Pour_Out" runs the sauce out
    /// of its nozzle straight down and back.
    /// </summary>
    public static SkeletonBlueprint ChocolateBottle(Runtime runtime, float heldAt) =>
        new SkeletonBuilder("ChaiSocola")
            .Part("Bottle", runtime.Resources.LoadSprite("food/chocolate-bottle"))
            // Turned back by the angle the bottle is held at, so the sauce falls plumb from the nozzle.
            .Part("Stream", runtime.Resources.LoadSprite("food/stream-chocolate"), position: ChocolateNozzle, rotation: -heldAt,
                scale: new Vector2(0.6f, 0), color: Tint("#ffffff", 0))
            .Animation("Pour_Out", 1f, a => a
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.05f, 1).Alpha(0.8f, 1).Alpha(0.9f, 0)
                    .Scale(0, 0.6f, 0f).Scale(0.2f, 0.6f, 0.46f).Scale(0.75f, 0.6f, 0.46f).Scale(0.9f, 0.6f, 0f)))
            .Build();

    /// <summary>
    /// The milk-tea jug: "Bottle_Tea" full at rest, "Pour_Out" tipped over the cup while the tea runs out,
    /// "NoTea" empty at rest.
    /// </summary>
    public static SkeletonBlueprint TeaJug(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("BinhTra")
            .Part("Jug", art.LoadSprite("food/jug-empty"))
            .Part("Tea", art.LoadSprite("food/jug-tea"))
            // The tea runs from the spout, where it ends up once the jug is tipped.
            .Part("Stream", art.LoadSprite("food/stream-milk-tea"), position: new Vector2(-0.53f, -0.57f), scale: new Vector2(0.7f, 0), color: Tint("#ffffff", 0))
            .Animation("Bottle_Tea", 0.1f, a => a.Part("Tea", k => k.Alpha(0, 1f)).Part("Jug", k => k.Rotation(0, 0)))
            .Animation("Pour_Out", 1.4f, a => a
                .Part("Jug", k => k.Rotation(0, 0).Rotation(0.3f, 100f).Rotation(1.4f, 100f))
                .Part("Tea", k => k.Rotation(0, 0).Rotation(0.3f, 100f).Rotation(1.4f, 100f).Alpha(0.3f, 1f).Alpha(1.4f, 0f))
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.35f, 1).Alpha(1.25f, 1).Alpha(1.35f, 0)
                    .Scale(0, 0.7f, 0f).Scale(0.3f, 0.7f, 0f).Scale(0.45f, 0.7f, 0.55f).Scale(1.25f, 0.7f, 0.55f).Scale(1.35f, 0.7f, 0f)))
            .Animation("NoTea", 0.3f, a => a.Part("Jug", k => k.Rotation(0, 100f).Rotation(0.3f, 0)).Part("Tea", k => k.Alpha(0, 0f).Rotation(0.3f, 0)))
            .Build();
    }

    /// <summary>The cream bag: "KemOut" squeezes a swirl out of its tip.</summary>
    public static SkeletonBlueprint CreamBag(Runtime runtime) =>
        new SkeletonBuilder("Kem")
            .Part("Bag", runtime.Resources.LoadSprite("tools/piping-bag"))
            .Animation("KemOut", 1f, a => a.Part("Bag", k => k.Scale(0, 1f, 1f).Scale(0.3f, 0.85f, 1.05f).Scale(0.6f, 1f, 1f).Scale(0.8f, 0.85f, 1.05f).Scale(1f, 1f, 1f)))
            .Build();

    /// <summary>
    /// The tapioca dough on the board: "Step2" dusted with starch, "Step3" rolled flat (scrubbed by the pin),
    /// "Step4" rolled up into a log (scrubbed by the swipes).
    /// </summary>
    public static SkeletonBlueprint Dough(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("BotBanh")
            .Part("Dough", art.LoadSprite("food/tapioca-dough"), scale: new Vector2(0.8f))
            .Part("Sheet", art.LoadSprite("food/tapioca-sheet"), scale: new Vector2(0.4f), color: Tint("#ffffff", 0))
            .Part("Log", art.LoadSprite("food/tapioca-log"), color: Tint("#ffffff", 0))
            .Part("Dust", art.LoadSprite("food/tapioca-starch"), position: new Vector2(0, 0.1f), scale: new Vector2(0.6f), color: Tint("#ffffff", 0))
            .Animation("Step2", 0.8f, a => a.Part("Dust", k => k.Color(0, Tint("#ffffff", 0)).Color(0.3f, Tint("#ffffff", 1)).Color(0.8f, Tint("#ffffff", 0.6f))))
            .Animation("Step3", 1f, a => a
                .Part("Dust", k => k.Color(0, Tint("#ffffff", 0.6f)).Color(0.5f, Tint("#ffffff", 0)))
                .Part("Dough", k => k.Color(0, Tint("#ffffff", 1)).Scale(0, 0.8f).Scale(1f, 1.2f, 0.5f).Color(1f, Tint("#ffffff", 0)))
                .Part("Sheet", k => k.Color(0, Tint("#ffffff", 0)).Scale(0, 0.4f).Color(1f, Tint("#ffffff", 1)).Scale(1f, 1f)))
            .Animation("Step4", 1f, a => a
                .Part("Dough", k => k.Color(0, Tint("#ffffff", 0)))
                .Part("Dust", k => k.Color(0, Tint("#ffffff", 0)))
                .Part("Sheet", k => k.Color(0, Tint("#ffffff", 1)).Scale(0, 1f).Scale(1f, 1f, 0.2f).Color(1f, Tint("#ffffff", 0)))
                .Part("Log", k => k.Color(0, Tint("#ffffff", 0)).Color(1f, Tint("#ffffff", 1))))
            .Build();
    }

    /// <summary>The knife: "Idle_DaoSac" at rest, "Move" tilted as it is carried, "Thai" one cut with "Effect" as the blade lands.</summary>
    public static SkeletonBlueprint Knife(Runtime runtime) =>
        new SkeletonBuilder("Dao")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), position: new Vector2(0, 0.9f), scale: new Vector2(0.9f))
            .Animation("Idle_DaoSac", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 0).Position(0, 0, 0.9f)))
            .Animation("Move", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 0).Rotation(0.2f, 10f)))
            .Animation("Thai", 0.24f, a => a
                .Part("Blade", k => k.Rotation(0, 0).Position(0, 0, 1.3f).Position(0.12f, 0, 0.8f, Interpolation.EaseIn).Position(0.24f, 0, 1.0f))
                .Event(0.12f, "Effect"))
            .Build();

    /// <summary>What goes into the cup, step by step, each a layer that the step's animation brings in.</summary>
    static readonly (string Part, string Sprite, Vector2 At, Vector2 Scale)[] CupLayers =
    {
        ("Chocolate", "food/cup-chocolate", new(0, 0), new(1f, 1f)),
        ("MilkTea", "food/cup-milk-tea", new(0, 0), new(1f, 1f)),
        ("Pearls", "food/cup-pearls", new(0, 0), new(1f, 1f)),
        ("Ice", "food/cup-ice", new(0, 0), new(1f, 1f)),
        ("Cream", "food/cup-cream", new(0, 0), new(1f, 1f)),
        ("Caramel", "food/cup-caramel", new(0, 0), new(1f, 1f)),
        ("Decor", "food/cup-decor", new(0, 0), new(1f, 1f)),
    };

    /// <summary>The cup: "Step1" to "Step7" bring in the chocolate, milk tea, pearls, ice, cream, caramel and decoration.</summary>
    public static SkeletonBlueprint Cup(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Coc");
        foreach (var (part, sprite, at, scale) in CupLayers)
            builder.Part(part, art.LoadSprite(sprite), position: at, scale: scale, color: Tint("#ffffff", 0));
        builder.Part("Glass", art.LoadSprite("food/cup-empty"));
        for (int i = 0; i < CupLayers.Length; i++)
        {
            var part = CupLayers[i].Part;
            builder.Animation("Step" + (i + 1), 0.6f, a => a.Part(part, k => k.Color(0, Tint("#ffffff", 0)).Scale(0, 0.9f).Color(0.6f, Tint("#ffffff", 1)).Scale(0.6f, 1f)));
        }
        return builder.Build();
    }
}
