using System.Numerics;

namespace Potluck;

/// <summary>
/// How a drawn person looks: the build, the skin tone, the hair (a style and a colour, "bob-brown"), the outfit
/// ("chef", "sweater-teal"), and a hat and an extra (glasses, a moustache) when they wear one. The names are those
/// of the baked parts (people/head-fair, people/adult/torso-chef, people/hair-bob-brown, people/hat-toque, ...).
/// </summary>
public sealed record PersonLook(Build Build, string Skin, string Hair, string Outfit)
{
    public string? Hat { get; init; }
    public string? Extra { get; init; }
}

/// <summary>A face: the eyes, brows and mouth drawn on the head, and whether the cheeks blush.</summary>
public sealed record Face(string Eyes, string Brows, string Mouth, bool Blush = false)
{
    public static readonly Face Calm = new("open", "rest", "smile");
    public static readonly Face Talking = new("open", "rest", "talk");
    public static readonly Face Happy = new("happy", "rest", "grin", true);
    public static readonly Face Delighted = new("happy", "raised", "yum", true);
    public static readonly Face Surprised = new("wide", "raised", "o");
    public static readonly Face Cross = new("open", "cross", "frown");
    public static readonly Face Worried = new("open", "worried", "flat");
    public static readonly Face Puzzled = new("aside", "worried", "flat");
    public static readonly Face Thinking = new("aside", "raised", "flat");
    public static readonly Face Chewing = new("closed", "rest", "chew", true);
    public static readonly Face Content = new("closed", "rest", "smile", true);
    public static readonly Face Sobbing = new("shut", "worried", "frown");
}

/// <summary>
/// One arm's bend: the upper arm's turn at the shoulder away from hanging straight down (negative lifts it out to the
/// side, positive swings it in across the body), the forearm's at the elbow and the hand's at the wrist, in degrees.
/// Both arms read the same way: the right side of the rig is the left drawn mirrored.
/// </summary>
public readonly record struct Arm(float Upper, float Fore, float Hand = 0)
{
    public static readonly Arm Rest = new(-8, 6);
}

/// <summary>
/// A pose of the body: both arms, the legs' swing at the hips and lift (a share of the leg's length the foot is raised
/// by, the leg sliding up behind the torso), the
/// torso's lean, the head's tilt, where the hips sit against their rest (world units at scale 1) and how far the
/// eyes and mouth look aside (a turn of the head toward the right, negative to the left).
/// </summary>
public sealed record Pose
{
    public Arm Left { get; init; } = Arm.Rest;
    public Arm Right { get; init; } = Arm.Rest;
    public float LegLeft { get; init; }
    public float LegRight { get; init; }
    public float LiftLeft { get; init; }
    public float LiftRight { get; init; }
    public float Lean { get; init; }
    public float Tilt { get; init; }
    public Vector2 Hips { get; init; }
    public float Gaze { get; init; }

    public Pose WithArms(Arm both) => this with { Left = both, Right = both };

    public static readonly Pose Rest = new();
    /// <summary>Both arms flung up in a V.</summary>
    public static readonly Pose Cheer = new Pose().WithArms(new Arm(-140, 16, 10));
    /// <summary>Arms folded across the chest.</summary>
    public static readonly Pose ArmsFolded = new Pose().WithArms(new Arm(-28, 118, 10));
    /// <summary>Fists on the hips, elbows out.</summary>
    public static readonly Pose HandsOnHips = new Pose().WithArms(new Arm(-42, 82, 20));
    /// <summary>Both hands held up to the mouth.</summary>
    public static readonly Pose HandsToMouth = new Pose().WithArms(new Arm(18, 150, 0));
    /// <summary>Arms thrown out to the sides, hands open.</summary>
    public static readonly Pose Startled = new Pose().WithArms(new Arm(-62, -34, -20)) with { Hips = new(0, 0.04f) };
    /// <summary>Both forearms forward, hands together before the waist, as if carrying a dish.</summary>
    public static readonly Pose Carrying = new Pose().WithArms(new Arm(-14, 96, 4));
    /// <summary>The right hand at the chin, the head tilted, eyes aside.</summary>
    public static readonly Pose Pondering = new Pose { Right = new Arm(14, 150, 10), Left = new Arm(-10, 70, 10), Tilt = -6, Gaze = 0.02f };
    /// <summary>The right hand at the ear, as if holding a telephone there.</summary>
    public static readonly Pose OnThePhone = new Pose { Right = new Arm(-128, -78, -20), Tilt = -5 };
    /// <summary>The right arm raised to wave.</summary>
    public static readonly Pose Waving = new Pose { Right = new Arm(-128, -20, 0) };
}
