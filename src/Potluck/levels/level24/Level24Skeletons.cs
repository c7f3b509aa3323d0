using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// The ratatouille level's skeletons, authored here: the customer and the chef of the opening and the closing,
/// the mascot, the garden's plants, the sink, the knives, the pans, the pouring bottles and bowls and the blender.
/// </summary>
public static class Level24Skeletons
{
    static readonly Color Sauce = Color.Hex("#c8321e");

    static Sprite? Art(Runtime runtime, string name) => runtime.Resources.LoadSprite(name);

    static Color Clear(Color c) => new(c.R, c.G, c.B, 0);

    /// <summary>How large the customer and the chef stand behind the counter, and the mascot in the kitchen.</summary>
    public const float CounterScale = 1.7f, MascotScale = 0.9f;

    /// <summary>Where the mascot's feet stand below its node, which the kitchen places at the middle of its press area.</summary>
    static readonly Vector2 MascotFeet = new(0, -0.85f);

    /// <summary>
    /// The customer: "Khach_Lv24_0" he walks up to the counter and asks (a bubble with the dish), "Khach_Lv24_1" he
    /// waits, "Khach_Lv24_2" he takes a bite, "Khach_Lv24_3" he savours it, "Khach_Lv24_4" he cheers.
    /// </summary>
    public static SkeletonBlueprint Customer(Runtime runtime, string name)
    {
        var customer = new Person(runtime.Resources, Cast.Gentleman, CounterScale);
        return customer.AddTo(new SkeletonBuilder(name))
            .Part("Bubble", Art(runtime, "ui/speech-bubble"), position: customer.HeadTop + new Vector2(-0.75f, 0.1f), scale: new Vector2(1.2f), color: Clear(Color.White))
            .Part("Dish", Art(runtime, "recipe/ratatouille"), parent: "Bubble", position: new Vector2(0.64f, 0.75f), scale: new Vector2(0.6f), color: Clear(Color.White))
            .Animation("Khach_Lv24_0", 1.6f, a => customer.Animate(a, 1.6f, m => m.Walk(0, 1f, 4, gaze: -0.04f).Talk(1f, 1.6f))
                .Part("Body", k => k.Position(0, 3f, 0).Position(1f, 0, 0, Interpolation.EaseOut))
                .Part("Bubble", k => k.Alpha(0, 0).Alpha(1f, 0).Alpha(1.3f, 1).Scale(1f, 0.6f).Scale(1.3f, 1.2f, Interpolation.EaseOut))
                .Part("Dish", k => k.Alpha(0, 0).Alpha(1f, 0).Alpha(1.3f, 1)))
            .Animation("Khach_Lv24_1", 1.2f, a => customer.Animate(a, 1.2f, m => m.Idle(0, 1.2f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.6f, 0, 0.04f, Interpolation.EaseInOut).Position(1.2f, 0, 0, Interpolation.EaseInOut))
                .Part("Bubble", k => k.Alpha(0, 1))
                .Part("Dish", k => k.Alpha(0, 1)))
            .Animation("Khach_Lv24_2", 0.8f, a => customer.Animate(a, 0.8f, m => m.Eat(0, 0.8f))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.4f, -3f).Rotation(0.8f, 0)))
            .Animation("Khach_Lv24_3", 1f, a => customer.Animate(a, 1f, m => m.Delight(0, 1f))
                .Part("Body", k => k.Scale(0, CounterScale).Scale(0.5f, CounterScale * 1.04f, Interpolation.EaseOut).Scale(1f, CounterScale)))
            .Animation("Khach_Lv24_4", 0.6f, a => customer.Animate(a, 0.6f, m => m.Cheer(0, 0.6f, hop: 0))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.3f, 0, 0.35f, Interpolation.EaseOut).Position(0.6f, 0, 0, Interpolation.EaseIn)))
            .Build();
    }

    /// <summary>The chef: "DauBep_Lv24_1" he is startled ("ngacNhien") and has an idea ("ting"); "DauBep_Lv24_Happy" he bounces.</summary>
    public static SkeletonBlueprint Chef(Runtime runtime, string name)
    {
        var chef = new Person(runtime.Resources, Cast.Chef, CounterScale);
        return chef.AddTo(new SkeletonBuilder(name))
            .Part("Idea", Art(runtime, "ui/sparkle"), position: chef.HeadTop + new Vector2(0.8f, 0.3f), scale: new Vector2(0.8f), color: Clear(Color.White))
            .Animation("DauBep_Lv24_1", 2f, a => chef.Animate(a, 2f, m => m.Surprise(0, 0.8f).Think(0.8f, 2f, idea: 1.3f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.2f, 0, 0.3f, Interpolation.EaseOut).Position(0.4f, 0, 0, Interpolation.EaseIn))
                .Part("Idea", k => k.Alpha(0, 0).Alpha(1.2f, 0).Alpha(1.3f, 1).Scale(1.2f, 0.3f).Scale(1.5f, 0.9f, Interpolation.EaseOut))
                .Event(0.2f, "ngacNhien")
                .Event(1.3f, "ting"))
            .Animation("DauBep_Lv24_Happy", 0.6f, a => chef.Animate(a, 0.6f, m => m.Cheer(0, 0.6f, hop: 0))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.3f, 0, 0.3f, Interpolation.EaseOut).Position(0.6f, 0, 0, Interpolation.EaseIn)))
            .Build();
    }

    /// <summary>
    /// The mascot: "Lv24_InGame_Idle" waits, "Lv24_InGame_GioTay" reaches out for the bowl, "Lv24_InGame_Hold_Scene3"
    /// walks off carrying it.
    /// </summary>
    public static SkeletonBlueprint Mascot(Runtime runtime)
    {
        var cat = new Person(runtime.Resources, Cast.Mascot, MascotScale);
        var reaching = Pose.Rest.WithArms(new Arm(-120, -10, -10));
        return cat.AddTo(new SkeletonBuilder("Pomu"), MascotFeet)
            .Part("Bowl", Art(runtime, "food/sauce-bowl-red"), parent: cat.Root, position: new Vector2(0, 0.62f), scale: new Vector2(0.7f), color: Clear(Color.White))
            .Animation("Lv24_InGame_Idle", 1.2f, a => cat.Animate(a, 1.2f, m => m.Idle(0, 1.2f, Face.Calm))
                .Part("Body", k => k.Rotation(0, 0).Scale(0, MascotScale).Scale(0.6f, MascotScale * 1.03f, Interpolation.EaseInOut).Scale(1.2f, MascotScale, Interpolation.EaseInOut))
                .Part("Bowl", k => k.Alpha(0, 0)))
            .Animation("Lv24_InGame_GioTay", 0.6f, a => cat.Animate(a, 0.6f, m => m.Face(0, Face.Delighted).Pose(0.15f, reaching).Pose(0.45f, reaching with { Left = new Arm(-132, 0, 10), Right = new Arm(-132, 0, 10), Hips = new(0, 0.04f) }).Pose(0.6f, reaching))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.3f, 4f, Interpolation.EaseOut).Rotation(0.6f, 0)))
            .Animation("Lv24_InGame_Hold_Scene3", 0.5f, a => cat.Animate(a, 0.5f, m => m.Carry(0, 0.5f, Face.Happy, steps: 2))
                .Part("Body", k => k.Rotation(0, -3f).Rotation(0.25f, 3f).Rotation(0.5f, -3f))
                .Part("Bowl", k => k.Alpha(0, 1)))
            .Build();
    }

    /// <summary>A root's leafy top: "Nho" it shakes as it is pulled, "Idle" it rests.</summary>
    public static SkeletonBlueprint RootTop(Runtime runtime, string name) =>
        new SkeletonBuilder(name)
            .Part("Leaves", Art(runtime, "food/herb"), position: new Vector2(0, 0.75f), scale: new Vector2(0.9f))
            .Animation("Nho", 0.3f, a => a.Part("Leaves", k => k.Rotation(0, -8f).Rotation(0.15f, 8f).Rotation(0.3f, -8f)))
            .Animation("Idle", 1f, a => a.Part("Leaves", k => k.Rotation(0, 0)))
            .Build();

    /// <summary>A tomato or pepper plant: "Idle" it sways; "Hai_Qua" and a fruit's number shake the branch that lets it go.</summary>
    public static SkeletonBlueprint Plant(Runtime runtime, string name, string picture, int fruits) =>
        BuildPlant(new SkeletonBuilder(name).Part("Plant", Art(runtime, picture), scale: new Vector2(1.1f)), fruits);

    static SkeletonBlueprint BuildPlant(SkeletonBuilder builder, int fruits)
    {
        builder.Animation("Idle", 2f, a => a.Part("Plant", k => k.Rotation(0, -1.5f).Rotation(1f, 1.5f, Interpolation.EaseInOut).Rotation(2f, -1.5f, Interpolation.EaseInOut)));
        for (int i = 0; i < fruits; i++)
        {
            float lean = i % 2 == 0 ? 5f : -5f;
            builder.Animation("Hai_Qua" + i, 0.4f, a => a.Part("Plant", k => k.Rotation(0, 0).Rotation(0.1f, lean).Rotation(0.25f, -lean / 2).Rotation(0.4f, 0)));
        }
        return builder.Build();
    }

    /// <summary>
    /// The sink's water: "Step2_Start" water runs from the tap and fills the basin, "Step2_Idle_OffWater" the tap
    /// is off over a full basin, "Step5" the basin drains.
    /// </summary>
    public static SkeletonBlueprint Sink(Runtime runtime, Vector2 tap, Vector2 basin) =>
        new SkeletonBuilder("Sink")
            .Part("Water", Art(runtime, "food/water-surface"), position: basin, scale: new Vector2(1.05f, 0.55f), color: Clear(Color.White))
            .Part("Stream", Art(runtime, "food/stream-water"), position: tap + new Vector2(0, 0.67f), scale: new Vector2(0.6f, 0.67f), color: Clear(Color.White))
            .Animation("Step2_Start", 1f, a => a
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.1f, 0.9f).Alpha(0.9f, 0.9f).Alpha(1f, 0))
                .Part("Water", k => k.Alpha(0, 0).Alpha(1f, 0.75f).Scale(0, 0.5f, 0.2f).Scale(1f, 1.05f, 0.55f, Interpolation.EaseOut)))
            .Animation("Step2_Idle_OffWater", 1f, a => a
                .Part("Stream", k => k.Alpha(0, 0))
                .Part("Water", k => k.Alpha(0, 0.75f).Scale(0, 1.05f, 0.55f).Scale(0.5f, 1.07f, 0.56f).Scale(1f, 1.05f, 0.55f)))
            .Animation("Step5", 1f, a => a
                .Part("Water", k => k.Alpha(0, 0.75f).Alpha(1f, 0).Scale(0, 1.05f, 0.55f).Scale(1f, 0.3f, 0.1f, Interpolation.EaseIn)))
            .Build();

    /// <summary>
    /// A sauce pan and what goes into it. Each addition drops in and stays; the stirs swirl the pan's contents as
    /// they are scrubbed; "fxDauSoi" bubbles on track 10; "Pour_Out" tips the pan and empties it.
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime, string name)
    {
        var b = new SkeletonBuilder(name)
            .Part("Pan", Art(runtime, "kitchen/pan"), scale: new Vector2(1.1f))
            .Part("Oil", Art(runtime, "food/oil-surface"), parent: "Pan", position: new Vector2(0.25f, 0.12f), scale: new Vector2(0.5f, 0.16f), color: Clear(Color.White))
            .Part("Sauce", Art(runtime, "food/sauce-layer-red"), parent: "Pan", position: new Vector2(0.25f, 0.12f), scale: new Vector2(0.5f, 0.17f), color: Clear(Color.White))
            .Part("Bubbles", Art(runtime, "food/bubbles"), parent: "Pan", position: new Vector2(0.4f, 0.2f), scale: new Vector2(0.3f), color: Clear(Color.White));
        foreach (var (part, sprite, at) in PanPieces)
            b.Part(part, Art(runtime, sprite), parent: "Pan", position: at, scale: new Vector2(0.42f), color: Clear(Color.White));
        b.Animation("step1", 1f, a => a.Part("Oil", k => k.Alpha(0, 0).Alpha(1f, 1).Scale(0, 0.2f, 0.08f).Scale(1f, 0.5f, 0.16f, Interpolation.EaseOut)))
            .Animation("fxDauSoi", 0.6f, a => a.Part("Bubbles", k => k.Alpha(0, 0.9f).Alpha(0.6f, 0).Scale(0, 0.15f).Scale(0.6f, 0.35f)))
            .Animation("step2_DauSoi", 0.8f, a => a.Part("Oil", k => k.Color(0, Color.White).Color(0.4f, Color.Hex("#fff0b8")).Color(0.8f, Color.White)))
            .Animation("sotSoi", 0.8f, a => a.Part("Sauce", k => k.Scale(0, 0.5f, 0.17f).Scale(0.4f, 0.52f, 0.18f).Scale(0.8f, 0.5f, 0.17f)))
            .Animation("step3_1", 0.6f, a => DropIn(a, "Garlic"))
            .Animation("step3_2", 0.8f, a => Jiggle(a, "Garlic"))
            .Animation("step3_3", 1f, a => Swirl(a, "Garlic"))
            .Animation("step3_4", 0.8f, a => Jiggle(a, "Garlic"))
            .Animation("step4_1", 0.6f, a => DropIn(a, "Onion"))
            .Animation("step4_2", 0.8f, a => Jiggle(a, "Onion"))
            .Animation("step4_3", 1f, a => Swirl(a, "Garlic", "Onion"))
            .Animation("step4_4", 0.8f, a => Jiggle(a, "Onion"))
            .Animation("themOtChuong", 0.6f, a => DropIn(a, "Pepper"))
            .Animation("themCaChua", 0.6f, a => DropIn(a, "Tomato"))
            .Animation("themCaRot", 0.6f, a => DropIn(a, "Carrot"))
            .Animation("themHungQue", 0.6f, a => DropIn(a, "Bay"))
            .Animation("step5", 1f, a =>
            {
                Swirl(a, "Garlic", "Onion", "Pepper", "Tomato", "Carrot", "Bay");
                a.Part("Sauce", k => k.Alpha(0, 0).Alpha(1f, 1));
            })
            .Animation("step6", 1f, a => a.Part("Sauce", k => k.Alpha(0, 0).Alpha(1f, 1).Scale(0, 0.2f, 0.08f).Scale(1f, 0.5f, 0.17f, Interpolation.EaseOut)))
            .Animation("themMuoi", 0.6f, a => DropIn(a, "Salt"))
            .Animation("themDuong", 0.6f, a => DropIn(a, "Sugar"))
            .Animation("themHatTieu", 0.6f, a => DropIn(a, "GroundPepper"))
            .Animation("step7", 1f, a =>
            {
                Swirl(a, "Salt", "Sugar", "GroundPepper");
                a.Part("Sauce", k => k.Color(0, Color.White).Color(1f, Color.Hex("#e0603c")));
            })
            .Animation("Pour_Out", 1.5f, a =>
            {
                a.Part("Pan", k => k.Rotation(0, 0).Rotation(0.4f, 55f).Rotation(1.2f, 55f).Rotation(1.5f, 0));
                foreach (var part in new[] { "Oil", "Sauce" }.Concat(PanPieces.Select(p => p.Part)))
                    a.Part(part, k => k.Alpha(0.5f, 1).Alpha(1.2f, 0));
            });
        return b.Build();
    }

    static readonly (string Part, string Sprite, Vector2 At)[] PanPieces =
    {
        ("Garlic", "food/garlic-chopped", new(-0.1f, 0.2f)), ("Onion", "food/onion-chopped", new(0.6f, 0.22f)),
        ("Pepper", "food/pepper-chopped", new(0.05f, 0.28f)), ("Tomato", "food/tomato-chopped", new(0.45f, 0.3f)),
        ("Carrot", "food/carrot-chopped", new(0.25f, 0.16f)), ("Bay", "food/bay-leaf", new(0.7f, 0.34f)),
        ("Salt", "food/salt-pinch", new(0f, 0.3f)), ("Sugar", "food/sugar-pinch", new(0.35f, 0.32f)), ("GroundPepper", "food/pepper-flecks", new(0.65f, 0.28f)),
    };

    static Vector2 PieceAt(string part) => PanPieces.First(p => p.Part == part).At;

    static void DropIn(AnimationBuilder a, string part)
    {
        var at = PieceAt(part);
        a.Part(part, k => k.Alpha(0, 1).Position(0, at.X, at.Y + 1.2f).Position(0.6f, at.X, at.Y, Interpolation.EaseIn));
    }

    static void Jiggle(AnimationBuilder a, string part)
    {
        var at = PieceAt(part);
        a.Part(part, k => k.Alpha(0, 1).Position(0, at.X, at.Y).Position(0.4f, at.X, at.Y + 0.05f).Position(0.8f, at.X, at.Y));
    }

    static void Swirl(AnimationBuilder a, params string[] parts)
    {
        foreach (var part in parts)
        {
            var at = PieceAt(part);
            a.Part(part, k => k.Alpha(0, 1).Position(0, at.X, at.Y).Position(0.25f, at.X + 0.12f, at.Y + 0.04f)
                .Position(0.5f, at.X, at.Y + 0.08f).Position(0.75f, at.X - 0.12f, at.Y + 0.04f).Position(1f, at.X, at.Y));
        }
    }

    /// <summary>
    /// A bottle, bowl or kettle that tips ("Pour_Out") and pours its <paramref name="stream"/>, which hangs from its
    /// lip (<paramref name="mouth"/>, the lower end of its opening in the upright picture, turned with it) down to
    /// <paramref name="fall"/> below its centre.
    /// </summary>
    public static SkeletonBlueprint Pourer(Runtime runtime, string name, string picture, float scale, Vector2 mouth, float fall, string stream,
        float tilt = 70f, string? content = null, Color? contentTint = null)
    {
        var streamSprite = Art(runtime, stream);
        var lip = PourStream.Lip(mouth * scale, tilt);
        float reach = PourStream.Reach(lip, fall, streamSprite);
        var b = new SkeletonBuilder(name).Part("Body", Art(runtime, picture), scale: new Vector2(scale));
        if (content != null)
            b.Part("Content", Art(runtime, content), parent: "Body", position: new Vector2(0, 0.15f), scale: new Vector2(0.25f, 0.1f), color: contentTint ?? Color.White);
        b.Part("Stream", streamSprite, position: lip, scale: new Vector2(0.6f, 0), color: Clear(Color.White));
        b.Animation("Pour_Out", 1.4f, a =>
        {
            a.Part("Body", k => k.Rotation(0, 0).Rotation(0.4f, tilt).Rotation(1.1f, tilt).Rotation(1.4f, 0));
            if (content != null) a.Part("Content", k => k.Alpha(0, 1).Alpha(1.1f, 0));
            // The stream runs only while the body is fully tipped, so it always leaves from the lip.
            a.Part("Stream", k => k.Alpha(0, 0).Alpha(0.4f, 0).Alpha(0.45f, 1).Alpha(1.05f, 1).Alpha(1.1f, 0)
                .Scale(0.4f, 0.6f, 0f).Scale(0.5f, 0.6f, reach).Scale(1f, 0.6f, reach).Scale(1.1f, 0.6f, 0f));
        });
        return b.Build();
    }

    /// <summary>
    /// The blender: "step2" the tomatoes fall into its jar, "step3" its lid comes down, "step4" it spins and the
    /// jar turns to sauce, "pour_out" it tips into the pan.
    /// </summary>
    public static SkeletonBlueprint Blender(Runtime runtime)
    {
        return new SkeletonBuilder("MayXay")
            .Part("Body", Art(runtime, "kitchen/blender"), scale: new Vector2(1f))
            .Part("Tomatoes", Art(runtime, "food/tomato-chopped"), parent: "Body", position: new Vector2(0, 0.1f), scale: new Vector2(0.6f), color: Clear(Color.White))
            .Part("Sauce", Art(runtime, "food/sauce-layer-red"), parent: "Body", position: new Vector2(0, 0.1f), scale: new Vector2(0.22f, 0.3f), color: Clear(Color.White))
            .Part("Lid", Art(runtime, "kitchen/blender-lid"), parent: "Body", position: new Vector2(0, 1.15f), color: Clear(Color.White))
            .Animation("step2", 0.8f, a => a.Part("Tomatoes", k => k.Alpha(0, 1).Position(0, 0, 1.2f).Position(0.8f, 0, 0.1f, Interpolation.EaseIn)))
            .Animation("step3", 0.4f, a => a.Part("Lid", k => k.Alpha(0, 1).Position(0, 0, 1.6f).Position(0.4f, 0, 1.15f, Interpolation.EaseIn)))
            .Animation("step4", 2f, a => a
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.1f, 2f).Rotation(0.2f, -2f).Rotation(1.8f, 2f).Rotation(1.9f, -2f).Rotation(2f, 0))
                .Part("Tomatoes", k => k.Alpha(0, 1).Alpha(1.5f, 0).Rotation(0, 0).Rotation(1.5f, 720f))
                .Part("Sauce", k => k.Alpha(0, 0).Alpha(1.5f, 1))
                .Part("Lid", k => k.Alpha(0, 1).Alpha(1.95f, 1).Alpha(2f, 0)))
            .Animation("pour_out", 1.4f, a => a
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.4f, 80f).Rotation(1.1f, 80f).Rotation(1.4f, 0))
                .Part("Sauce", k => k.Alpha(0, 1).Alpha(1.1f, 0)))
            .Build();
    }
}
