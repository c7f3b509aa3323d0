using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>The sushi level's skeletons, authored here: the fisher, the tap's stream, the knife laid flat and the bamboo mat.</summary>
public static class Level9Skeletons
{
    public static readonly Color Water = Color.Hex("#7ec8f0");

    /// <summary>How large the fisher sits in the boat, and where his feet are, out of sight in it.</summary>
    const float FisherScale = 1.2f;
    static readonly Vector2 FisherFeet = new(-1.05f, -1.15f);

    /// <summary>Where the rod, its line and the fish on it hang from: the rod's butt comes into the fisher's hands.</summary>
    public static readonly Vector2 Tackle = new(0, -0.08f);

    /// <summary>The fisher's hands on the rod's butt: as it waits, as it is jerked up, as it swings the fish over.</summary>
    static readonly Pose Holding = new() { Left = new Arm(14, 104, 10), Right = new Arm(-16, 96, 10), Gaze = 0.04f };
    static readonly Pose Jerked = new() { Left = new Arm(-6, 124, 10), Right = new Arm(-44, 120, 10), Lean = -4, Gaze = 0.05f };
    static readonly Pose Swung = new() { Left = new Arm(-30, 130, 10), Right = new Arm(-80, 110, 10), Lean = 4, Tilt = 5 };

    /// <summary>
    /// The fisher in his boat with the fish under the surface: "Giat" jerks the rod up and pulls the fish out
    /// ("Water" as it breaks the surface), "Quay" swings it over to the fisher.
    /// </summary>
    public static SkeletonBlueprint Fisher(Runtime runtime)
    {
        var art = runtime.Resources;
        var fisher = new Person(art, Cast.Fisher, FisherScale);
        return fisher.AddTo(new SkeletonBuilder("Fisher"), FisherFeet, stance: Holding)
            .Part("Tackle", null, position: Tackle)
            .Part("Rod", art.LoadSprite("tools/fishing-rod"), parent: "Tackle", position: new Vector2(-1.0f, 0.4f), rotation: 20f)
            .Part("Line", art.LoadSprite("tools/fishing-line"), parent: "Tackle", position: new Vector2(2.3f, 1.6f), rotation: -90f,
                scale: new Vector2(0.96f, 0.08f))
            .Part("Fish", art.LoadSprite("food/salmon-whole"), parent: "Tackle", position: new Vector2(2.3f, -2.2f))
            .Animation("Giat", 0.8f, a => fisher.Animate(a, 0.8f, m => m.Face(0, Face.Calm).Pose(0, Holding).Pose(0.3f, Jerked, Interpolation.EaseOut).Face(0.25f, Face.Surprised).Pose(0.8f, Jerked))
                .Part("Rod", k => k.Rotation(0, 20f).Rotation(0.3f, 45f, Interpolation.EaseOut).Rotation(0.8f, 40f))
                .Part("Line", k => k.Scale(0, 0.96f, 0.08f).Scale(0.3f, 0.55f, 0.08f).Scale(0.8f, 0.5f, 0.08f))
                .Part("Fish", k => k.Position(0, 2.3f, -2.2f).Position(0.3f, 2.3f, -0.6f, Interpolation.EaseOut).Position(0.8f, 2.3f, -0.4f)
                    .Rotation(0, 0).Rotation(0.4f, 80f).Rotation(0.8f, 70f))
                .Event(0.25f, "Water"))
            .Animation("Quay", 1f, a => fisher.Animate(a, 1f, m => m.Face(0, Face.Happy).Pose(0, Jerked).Pose(1f, Swung))
                .Part("Rod", k => k.Rotation(0, 40f).Rotation(1f, 70f))
                .Part("Line", k => k.Alpha(0, 1).Alpha(0.5f, 0))
                .Part("Fish", k => k.Position(0, 2.3f, -0.4f).Position(1f, -0.6f, 0.2f, Interpolation.EaseInOut)
                    .Rotation(0, 70f).Rotation(1f, 0f).Scale(0, 1f, 1f).Scale(1f, 1.15f, 1.15f)))
            .Build();
    }

    /// <summary>
    /// The water from the tap: "VoiNuoc_Start2" opens it, "WaterIdle" keeps it running, "WaterOff" closes it (the
    /// lever's names); "Step2_Start", "Step2_Idle" and "Step2_Stop" do the same for the tap, "Step5" empties it.
    /// </summary>
    public static SkeletonBlueprint Stream(Runtime runtime)
    {
        // The lever and the tap itself run the same water under their own animation names.
        Action<AnimationBuilder> start = a => a.Part("Water", k => k.Scale(0, 0f, 0.5f).Scale(0.4f, 0.42f, 0.5f, Interpolation.EaseOut));
        Action<AnimationBuilder> running = a => a.Part("Water", k => k.Scale(0, 0.42f, 0.5f).Scale(0.3f, 0.42f, 0.6f).Scale(0.6f, 0.42f, 0.5f));
        Action<AnimationBuilder> off = a => a.Part("Water", k => k.Scale(0, 0.42f, 0.5f).Scale(0.3f, 0f, 0.3f));
        return new SkeletonBuilder("Stream")
            .Part("Water", runtime.Resources.LoadSprite("food/water-stream"), rotation: -90f, scale: new Vector2(0f, 0.5f))
            .Animation("VoiNuoc_Start2", 0.4f, start).Animation("Step2_Start", 0.4f, start)
            .Animation("WaterIdle", 0.6f, running).Animation("Step2_Idle", 0.6f, running)
            .Animation("WaterOff", 0.3f, off).Animation("Step2_Stop", 0.3f, off)
            .Animation("Step5", 0.3f, a => a.Part("Water", k => k.Scale(0, 0f, 0.5f)))
            .Build();
    }

    /// <summary>The knife laid flat: "IdleNgangToDoc" lifts it, "CatNgang" slices once.</summary>
    public static SkeletonBlueprint FlatKnife(Runtime runtime) =>
        new SkeletonBuilder("FlatKnife")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), rotation: 45f)
            .Animation("IdleNgang", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Position(0, 0, 0)))
            .Animation("IdleNgangToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Rotation(0.2f, 20f).Position(0.2f, 0, 0.3f)))
            .Animation("CatNgang", 0.6f, a => a.Part("Blade", k => k.Rotation(0, 20f)
                .Position(0, 0, 0.8f).Position(0.3f, 0, -0.1f, Interpolation.EaseIn).Position(0.6f, 0, 0.6f)))
            .Build();

    /// <summary>Where each filling shows on the mat, with its look.</summary>
    static readonly (string Part, string Skin, string Sprite, float Scale, Vector2 At)[] Fillings =
    {
        ("FillCa", "Ca", "food/salmon-fillet", 0.5f, new(-0.9f, 0.05f)),
        ("FillBo", "Bo", "food/avocado-strips", 0.8f, new(-0.3f, 0.05f)),
        ("FillCarot", "Carot", "food/carrot-sticks", 0.8f, new(0.3f, 0.05f)),
        ("FillDuaChuot", "DuaChuot", "food/cucumber-sticks", 0.8f, new(0.9f, 0.05f)),
    };

    public const float RollSeconds = 1.5f;
    /// <summary>When, in the rolling animation, the roll is made; the swipes scrub up to here.</summary>
    public const float RollMadeAt = 0.35f;

    /// <summary>
    /// The bamboo mat: "Step1" lays the seaweed, "Step2" the rice, "Step3" the wasabi; the skins "Ca", "Bo",
    /// "Carot" and "DuaChuot" show the fillings ("default" none); "Cuon" rolls it all up, with "Sushi" where the
    /// roll is made, and leaves the mat empty.
    /// </summary>
    public static SkeletonBlueprint Mat(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Mat")
            .Part("Mat", art.LoadSprite("kitchen/sushi-mat"), scale: new Vector2(1.0f, 1.15f));
        builder
            .Part("Roll", null)
            .Part("Seaweed", art.LoadSprite("food/nori-sheet"), parent: "Roll", scale: new Vector2(1.0f, 0.67f), color: Hidden(Color.White))
            .Part("Rice", art.LoadSprite("food/rice-layer"), parent: "Roll", scale: new Vector2(0.9f, 0.56f), color: Hidden(Color.White))
            .Part("Wasabi", art.LoadSprite("food/wasabi-smear"), parent: "Roll", position: new Vector2(0, 0.05f), scale: new Vector2(0.92f, 0.6f), color: Hidden(Color.White));
        foreach (var (part, _, _, scale, at) in Fillings)
            builder.Part(part, null, parent: "Roll", position: at, scale: new Vector2(scale));
        foreach (var (part, skin, sprite, _, _) in Fillings) builder.Skin(skin, (part, art.LoadSprite(sprite)));
        builder.Skin("default");
        builder.Part("Rolled", art.LoadSprite("food/sushi-roll"), position: new Vector2(0, 0.9f), scale: new Vector2(0.94f, 0.5f), color: Hidden(Color.White));
        builder
            .Animation("Step1", 0.3f, a => Layers(a, 1, 0.3f))
            .Animation("Step2", 0.3f, a => Layers(a, 2, 0.3f))
            .Animation("Step3", 0.3f, a => Layers(a, 3, 0.3f))
            .Animation("Cuon", RollSeconds, a =>
            {
                a.Part("Roll", k => k.Scale(0, 1f, 1f).Position(0, 0, 0)
                    .Scale(RollMadeAt, 1f, 0.3f).Position(RollMadeAt, 0, 0.7f).Scale(RollSeconds, 1f, 1f).Position(RollSeconds, 0, 0));
                foreach (var part in LayerParts)
                    a.Part(part, k => k.Alpha(0, 1).Alpha(RollMadeAt, 1).Alpha(RollMadeAt + 0.05f, 0));
                a.Part("Rolled", k => k.Alpha(0, 0).Alpha(RollMadeAt, 1).Alpha(RollMadeAt + 0.3f, 0));
                a.Event(RollMadeAt, "Sushi");
            });
        return builder.Build();
    }

    static Color Hidden(Color c) => new(c.R, c.G, c.B, 0);

    static readonly string[] LayerParts = { "Seaweed", "Rice", "Wasabi" };

    /// <summary>Step n of the mat: the layers before it stay, the n-th fades in.</summary>
    static void Layers(AnimationBuilder a, int step, float time)
    {
        a.Part("Roll", k => k.Scale(0, 1f, 1f).Position(0, 0, 0));
        for (int i = 1; i <= LayerParts.Length; i++)
        {
            float from = i < step ? 1 : 0, to = i <= step ? 1 : 0;
            a.Part(LayerParts[i - 1], k => k.Alpha(0, from).Alpha(time, to));
        }
    }
}
