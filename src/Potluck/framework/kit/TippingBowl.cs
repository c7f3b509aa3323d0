using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A small bowl lifted over a vessel and tipped over its left lip to pour (<see cref="Pour"/>): the bowl and what
/// lies in it turn as one; what runs or falls out of it hangs from the lip, grows down into the vessel and runs
/// dry, with the event "Appear" as it lands, or what is loose in it tumbles out piece by piece
/// (<see cref="FallingPieces"/>), "Appear" as the first piece lands; then the bowl rights itself, empty. The bowl is drawn without the shadow
/// it casts on the worktop: its item lays that apart (<see cref="RestingShadow.UnderSmallBowl"/>), so nothing up in
/// the air shows one.
/// Each level gives what its bowl holds, its size, how far it tips and the pace of its pour.
/// </summary>
public sealed class TippingBowl
{
    /// <summary>The pouring animation.</summary>
    public const string Pour = "Pour_Out";

    /// <summary>The left end of the small bowl's rim in its upright picture, from the picture's centre, at scale 1.</summary>
    public static readonly Vector2 RimLeft = new(-0.68f, 0.15f);

    /// <summary>The skeleton's name.</summary>
    public required string Name { get; init; }

    /// <summary>How large the bowl is drawn.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>The bowl's picture without its shadow, drawn in the small bowl's box with its rim at <see cref="RimLeft"/>: the plain small bowl, or one of the glazed bowls.</summary>
    public string Bowl { get; init; } = "kitchen/bowl-small-lifted";

    /// <summary>The picture of what the bowl holds, laid over the empty bowl at its own place and size.</summary>
    public required string Content { get; init; }
    public Vector2 ContentAt { get; init; }
    public Vector2 ContentScale { get; init; } = Vector2.One;

    /// <summary>The picture of what runs or falls out as a stream; none for what drops out in one piece.</summary>
    public string? Stream { get; init; }

    /// <summary>The picture of one of the pieces that tumble out one after another instead, as loose kernels do.</summary>
    public string? Piece { get; init; }
    public Vector2 PieceScale { get; init; } = Vector2.One;

    /// <summary>When each piece leaves the lip, while the bowl is fully tipped, and where across it lands.</summary>
    public IReadOnlyList<FallingPieces.Drop> Drops { get; init; } = FallingPieces.Spread;

    /// <summary>How far below the bowl's centre the stream ends, once it has run out to its length, or the pieces land.</summary>
    public float Fall { get; init; }

    /// <summary>When the bowl is fully tipped, when it starts to right itself, and when it stands again.</summary>
    public float Tipped { get; init; } = 0.3f;
    public float Righting { get; init; } = 1.05f;
    public float Seconds { get; init; } = 1.3f;

    /// <summary>How far the bowl tips, anticlockwise, in degrees.</summary>
    public float Tilt { get; init; } = 70f;

    /// <summary>How wide the stream picture hangs, against the picture's own width.</summary>
    public float StreamWidth { get; init; } = 0.6f;

    /// <summary>How long the stream takes to run from the lip down to the vessel, from the moment the bowl is fully tipped.</summary>
    public float RunOut { get; init; } = 0.15f;

    /// <summary>The lip it pours over, local to its tipping part "Tilt", at the size it is drawn.</summary>
    public Vector2 Lip => RimLeft * Scale;

    public SkeletonBlueprint Build(Runtime runtime)
    {
        if (Stream != null && Piece != null) throw new InvalidOperationException($"The bowl {Name} pours either a stream or pieces, not both.");
        var art = runtime.Resources;
        var bowl = art.LoadSprite(Bowl);
        var lipTipped = PourStream.Lip(Lip, Tilt);
        var builder = new SkeletonBuilder(Name);
        var stream = Stream == null ? null : art.LoadSprite(Stream);
        if (stream != null)
            builder.Part("Stream", stream, position: lipTipped, scale: new Vector2(StreamWidth, 0), color: LevelSkeletons.Hidden);
        var pieces = Piece == null ? null : new FallingPieces(art.LoadSprite(Piece), PieceScale, Color.White, Drops);
        pieces?.AddTo(builder, lipTipped);
        builder.Part("Tilt", null)
            .Part("Bowl", bowl, parent: "Tilt", scale: new Vector2(Scale))
            .Part("Content", art.LoadSprite(Content), parent: "Tilt", position: ContentAt, scale: ContentScale);
        return builder.Animation(Pour, Seconds, a =>
        {
            a.Part("Tilt", k => k.Rotation(0, 0).Rotation(Tipped, Tilt).Rotation(Righting, Tilt).Rotation(Seconds, 0))
                .Part("Content", k => k.Alpha(0, 1).Alpha(Tipped + 0.1f, 1).Alpha(Righting - 0.15f, 0).Alpha(Seconds, 0));
            if (pieces != null)
            {
                pieces.Fall(a, lipTipped, Fall).Event(pieces.FirstLanding, "Appear");
                return;
            }
            a.Event(Tipped + RunOut, "Appear");
            if (stream == null) return;
            float length = PourStream.Reach(lipTipped, Fall, stream);
            // The stream runs only while the bowl is fully tipped, so it always leaves from the lip.
            a.Part("Stream", k => k.Alpha(0, 0).Alpha(Tipped, 0).Alpha(Tipped + 0.05f, 1).Alpha(Righting - 0.1f, 1).Alpha(Righting - 0.05f, 0)
                .Scale(0, StreamWidth, 0f).Scale(Tipped, StreamWidth, 0f).Scale(Tipped + RunOut, StreamWidth, length)
                .Scale(Righting - 0.2f, StreamWidth, length).Scale(Righting - 0.05f, StreamWidth, 0f));
        }).Build();
    }
}
