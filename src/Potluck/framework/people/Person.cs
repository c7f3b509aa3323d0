using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A drawn person on a skeleton: the parts of a body, each its own picture turning on its joint, put together on the
/// figure of the person's build and dressed in a look. The person adds its parts to a skeleton being authored, under
/// a root part ("Body" unless told) that the scene's own animations may move, turn and scale as a whole; its
/// moves (<see cref="Animate"/>) key the limbs and the face.
/// <code>
/// var girl = new Person(art, Cast.Girl, scale: 1.4f);
/// var blueprint = girl.AddTo(new SkeletonBuilder("Girl"))
///     .Animation("Cheer", 1f, a => girl.Animate(a, 1f, m => m.Cheer(0, 1f)))
///     .Build();
/// </code>
/// The parts' pictures come from a set ("people" in the story scenes, "guests" in the restaurant, where people are
/// drawn small, "mascot" for the mascot), named after the look: a long sleeve or a trouser leg of the outfit where the set has one, else a
/// bare forearm or leg in the person's skin.
/// </summary>
public sealed class Person
{
    public const string Hips = "Hips", Torso = "Torso", Head = "Head";
    public const string HairBack = "HairBack", Eyes = "Eyes", Brows = "Brows", Mouth = "Mouth", Blush = "Blush", Extra = "Extra", Hair = "Hair", Hat = "Hat";
    public const string LegLeft = "LegLeft", LegRight = "LegRight", Tail = "Tail";
    public const string UpperArmLeft = "UpperArmLeft", ForearmLeft = "ForearmLeft", HandLeft = "HandLeft";
    public const string UpperArmRight = "UpperArmRight", ForearmRight = "ForearmRight", HandRight = "HandRight";

    /// <summary>The parts that show a picture, back to front.</summary>
    public static readonly string[] Drawn =
    [
        Tail, HairBack, LegLeft, LegRight, Torso, Head, Eyes, Brows, Mouth, Blush, Extra, Hair, Hat,
        UpperArmLeft, ForearmLeft, HandLeft, UpperArmRight, ForearmRight, HandRight,
    ];

    /// <summary>The face's features, which look aside together.</summary>
    public static readonly string[] Features = [Eyes, Brows, Mouth, Blush, Extra];

    readonly Resources art;

    public Person(Resources art, PersonLook look, float scale = 1f, string? set = null, string root = "Body")
    {
        this.art = art;
        Look = look;
        Scale = scale;
        Set = set ?? (look.Build == Potluck.Build.Cat ? "mascot" : "people");
        Root = root;
        Figure = Figure.Of(look.Build);
    }

    public PersonLook Look { get; }
    public float Scale { get; }
    public string Set { get; }
    public string Root { get; }
    public Figure Figure { get; }
    /// <summary>Whether the person was added hidden, to be faded in by an animation.</summary>
    public bool Hidden { get; private set; }

    /// <summary>The top of the person's head (without hair or hat) in the skeleton, standing at its origin.</summary>
    public Vector2 HeadTop => new(0, Figure.Height * Scale);

    string Build => Look.Build.ToString().ToLowerInvariant();

    /// <summary>The picture of a part in this person's set, by its name in the set.</summary>
    public Sprite? Picture(string name) => art.LoadSprite(Set + "/" + name);

    /// <summary>The set's picture when it has one, else the other.</summary>
    Sprite? Either(string name, string otherwise) => art.HasSprite(Set + "/" + name) ? Picture(name) : Picture(otherwise);

    public Sprite? HeadPicture(string skin) => Picture("head-" + skin);
    public Sprite? HandPicture(string skin) => Picture("hand-" + skin);
    public Sprite? HairPicture(string hair) => Picture("hair-" + hair);
    /// <summary>The hair's layer behind the head, for styles that have one.</summary>
    public Sprite? HairBackPicture(string hair) => art.HasSprite(Set + "/hair-" + hair + "-back") ? Picture("hair-" + hair + "-back") : null;
    public Sprite? HatPicture(string? hat) => hat == null ? null : Picture("hat-" + hat);
    public Sprite? ExtraPicture(string? extra) => extra == null ? null : Picture(extra);
    public Sprite? TorsoPicture(string outfit) => Picture($"{Build}/torso-{outfit}");
    public Sprite? ArmPicture(string outfit) => Picture($"{Build}/arm-{outfit}");
    public Sprite? ForearmPicture(string outfit, string skin) => Either($"{Build}/forearm-{outfit}", $"{Build}/forearm-{skin}");
    public Sprite? LegPicture(string outfit, string skin) => Either($"{Build}/leg-{outfit}", $"{Build}/leg-{outfit}-{skin}");
    public Sprite? FacePicture(string feature, string look) => Picture(feature + "-" + look);

    /// <summary>
    /// Adds the person's parts to a skeleton: the root at <paramref name="at"/> (the feet), facing the viewer, calm
    /// (or with the face given), standing at rest (or in the stance given) until an animation moves them; hidden until
    /// an animation fades them in when told. Parts added after it draw in front of the person.
    /// </summary>
    public SkeletonBuilder AddTo(SkeletonBuilder builder, Vector2 at = default, bool hidden = false, Pose? stance = null, Face? face = null)
    {
        var f = Figure;
        var look = Look;
        var pose = stance ?? Pose.Rest;
        var mood = face ?? Face.Calm;
        Hidden = hidden;
        int order = builder.PartCount;
        Color? tint = hidden ? LevelSkeletons.Hidden : null;
        int Rank(string part) => order + Array.IndexOf(Drawn, part);
        SkeletonBuilder Drawing(string name, Sprite? sprite, string parent, Vector2 position = default, float rotation = 0f, Vector2? scale = null, Color? color = null) =>
            builder.Part(name, sprite, parent, position, rotation, scale, color ?? tint, Rank(name));

        builder.Part(Root, null, position: at, scale: new Vector2(Scale), drawOrder: order);
        builder.Part(Hips, null, Root, f.Hips + pose.Hips, drawOrder: order);
        Drawing(Tail, art.HasSprite(Set + "/tail") ? Picture("tail") : null, Hips);
        foreach (var (side, leg, mirror, swing, lift) in new[] { ("HipLeft", LegLeft, 1f, pose.LegLeft, pose.LiftLeft), ("HipRight", LegRight, -1f, pose.LegRight, pose.LiftRight) })
        {
            builder.Part(side, null, Hips, f.Hip with { X = -f.Hip.X * mirror }, scale: new Vector2(mirror, 1), drawOrder: order);
            Drawing(leg, LegPicture(look.Outfit, look.Skin), side, new Vector2(0, lift * f.Hips.Y), swing);
        }
        Drawing(Torso, TorsoPicture(look.Outfit), Hips, rotation: pose.Lean);
        Drawing(Head, HeadPicture(look.Skin), Torso, f.Neck, pose.Tilt, new Vector2(f.HeadScale));
        Drawing(HairBack, HairBackPicture(look.Hair), Head);
        var gaze = new Vector2(pose.Gaze, 0);
        Drawing(Eyes, FacePicture("eyes", mood.Eyes), Head, gaze);
        Drawing(Brows, FacePicture("brows", mood.Brows), Head, gaze);
        Drawing(Mouth, FacePicture("mouth", mood.Mouth), Head, gaze);
        Drawing(Blush, Picture("blush"), Head, gaze, color: mood.Blush && !hidden ? Color.White : LevelSkeletons.Hidden);
        Drawing(Extra, ExtraPicture(look.Extra), Head, gaze);
        Drawing(Hair, HairPicture(look.Hair), Head);
        Drawing(Hat, HatPicture(look.Hat), Head);
        foreach (var (side, upper, fore, hand, mirror, arm) in new[]
        {
            ("ShoulderLeft", UpperArmLeft, ForearmLeft, HandLeft, 1f, pose.Left), ("ShoulderRight", UpperArmRight, ForearmRight, HandRight, -1f, pose.Right),
        })
        {
            builder.Part(side, null, Torso, f.Shoulder with { X = -f.Shoulder.X * mirror }, scale: new Vector2(mirror, 1), drawOrder: order);
            Drawing(upper, ArmPicture(look.Outfit), side, rotation: arm.Upper);
            Drawing(fore, ForearmPicture(look.Outfit, look.Skin), upper, f.Elbow, arm.Fore);
            Drawing(hand, HandPicture(look.Skin), fore, f.Wrist, arm.Hand);
        }
        return builder;
    }

    /// <summary>
    /// Adds a thing held in a hand (a telephone, a dish), drawn in front of the person: its place from the wrist and
    /// its turn as for the left hand (world units at the person's scale 1), mirrored for the right, whose picture
    /// still shows the right way round.
    /// </summary>
    public static SkeletonBuilder Holding(SkeletonBuilder builder, string name, Sprite? sprite, string hand, Vector2 at, float scale, float rotation = 0f, Color? color = null)
    {
        float mirror = hand == HandRight ? -1f : 1f;
        return builder.Part(name, sprite, hand, at, rotation, new Vector2(scale * mirror, scale), color);
    }

    /// <summary>
    /// The person standing in a scene on a node of its own, the feet at a place, playing one move looped ("Idle").
    /// </summary>
    public SkeletonRenderer Stand(Node parent, string name, Vector3 feet, int order, float seconds, Action<Moves> moves)
    {
        var blueprint = AddTo(new SkeletonBuilder(name)).Animation("Idle", seconds, a => Animate(a, seconds, moves)).Build();
        var skeleton = LevelBuild.SkeletonOn(new Node(name, parent) { LocalPosition = feet }, blueprint, order);
        skeleton.Tracks.Play(0, "Idle", true);
        return skeleton;
    }

    /// <summary>Keys this person's limbs and face in an animation of the skeleton as moves; the animation takes more keys after.</summary>
    public AnimationBuilder Animate(AnimationBuilder animation, float duration, Action<Moves> moves)
    {
        var script = new Moves(this, duration);
        moves(script);
        script.WriteTo(animation, Hidden);
        return animation;
    }
}
