using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level17;

/// <summary>The steamed-pear level's skeletons, authored here: the pot, the bowls, the syrup pot, the pear, the gauge and the two children of the cut-scenes.</summary>
public static class Level17Skeletons
{
    /// <summary>What goes into the pot, each with its look, in the order it comes in, all lying on the water's face.</summary>
    static readonly VesselContents PotContents = new(
        ("Water", "food/water-surface", "#ffffff", new(0, 0.4f), new(0.62f, 0.2f)),
        ("Fungus0", "food/snow-fungus", "#ffffff", new(-0.4f, 0.42f), new(0.3f, 0.3f)),
        ("Fungus1", "food/snow-fungus", "#ffffff", new(0.35f, 0.38f), new(0.3f, 0.3f)),
        ("Pear", "food/pear", "#ffffff", new(0.05f, 0.45f), new(0.3f, 0.3f)),
        ("Lotus", "food/lotus-seeds", "#ffffff", new(-0.2f, 0.35f), new(0.3f, 0.3f)),
        ("Goji", "food/goji-berries", "#ffffff", new(0.42f, 0.45f), new(0.28f, 0.28f)),
        ("Dates", "food/red-dates", "#ffffff", new(-0.45f, 0.42f), new(0.3f, 0.3f)),
        ("Sugar", "food/rock-sugar", "#ffffff", new(0.2f, 0.48f), new(0.25f, 0.25f)));

    static readonly string[] Fungus = { "Fungus0", "Fungus1" };

    /// <summary>
    /// The pot: "step1" water in, "step1Idle" boiling; "step2" snow fungus, "step2Idle"; "step2Khuay", "step3" and
    /// "step4" the three stirrings (scrubbed by the spoon); "themLe", "themHatSen", "themKyTu", "themTaoDo" and
    /// "themDuongPhen" each add one ingredient on its own track.
    /// </summary>
    public static SkeletonBlueprint Pot(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Noi").Part("Pot", art.LoadSprite("kitchen/pot"), scale: new Vector2(1.15f));
        PotContents.AddTo(builder, runtime, "Pot");
        builder.Animation("step1", 0.8f, a => PotContents.Key(a, Array.Empty<string>(), new[] { "Water" }, 0.8f));
        builder.Animation("step1Idle", 1.2f, a => { PotContents.Key(a, new[] { "Water" }, Array.Empty<string>(), 1.2f); VesselContents.Simmer(a); });
        builder.Animation("step2", 0.8f, a => PotContents.Key(a, new[] { "Water" }, Fungus, 0.8f));
        builder.Animation("step2Idle", 1.2f, a => { PotContents.Key(a, new[] { "Water", "Fungus0", "Fungus1" }, Array.Empty<string>(), 1.2f); VesselContents.Simmer(a); });
        Stir(builder, "step2Khuay", new[] { "Water", "Fungus0", "Fungus1" });
        Stir(builder, "step3", new[] { "Water", "Fungus0", "Fungus1", "Pear", "Lotus" });
        Stir(builder, "step4", PotContents.Parts);
        foreach (var (name, part) in new[] { ("themLe", "Pear"), ("themHatSen", "Lotus"), ("themKyTu", "Goji"), ("themTaoDo", "Dates"), ("themDuongPhen", "Sugar") })
        {
            var (tint, at) = (PotContents.TintOf(part), PotContents.PlaceOf(part));
            builder.Animation(name, 0.8f, a => a.Part(part, k => k.Color(0, Tint(tint, 0)).Position(0, 0, 1.4f)
                .Color(0.5f, Tint(tint, 1)).Position(0.8f, at.X, at.Y, Interpolation.EaseIn)));
        }
        return builder.Build();
    }

    static void Stir(SkeletonBuilder builder, string name, string[] shown) =>
        builder.Animation(name, 1f, a =>
        {
            PotContents.Key(a, shown, Array.Empty<string>(), 1f);
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(1f, -360f));
        });

    /// <summary>
    /// A small bowl with its ingredient, tipped over the pot and back by <see cref="TippingBowl.Pour"/>. While it is
    /// tipped its water runs from its lip as the <paramref name="stream"/> or, with none, what it holds tumbles from
    /// the lip, as <paramref name="pieces"/> smaller pieces or, for one, itself whole; either way down to
    /// <paramref name="fall"/> below the bowl's centre. The bowl is drawn without its shadow, which its item lays on
    /// the shelf apart.
    /// </summary>
    public static SkeletonBlueprint Bowl(Runtime runtime, string sprite, Vector2 scale, float fall, string? stream, int pieces = 3)
    {
        int count = Math.Clamp(pieces, 1, FallingPieces.Spread.Length);
        return new TippingBowl
        {
            Name = "Bat", Content = sprite, ContentAt = new Vector2(0, 0.18f), ContentScale = scale, Fall = fall,
            Stream = stream, Piece = stream == null ? sprite : null, PieceScale = count == 1 ? scale : scale * 0.6f,
            Drops = FallingPieces.Spread.Take(count).ToArray(),
            Tilt = 120f, StreamWidth = 0.7f, RunOut = 0.2f, Tipped = 0.3f, Righting = 0.9f, Seconds = 1.2f,
        }.Build(runtime);
    }

    /// <summary>The syrup's scale in the full pot: its face fills the pot's mouth and no more.</summary>
    static readonly Vector2 SyrupFull = new(0.7f, 0.2f);

    /// <summary>The syrup pot: "Muc0" to "Muc4" show its syrup after none to four scoops.</summary>
    public static SkeletonBlueprint SyrupPot(Runtime runtime)
    {
        var builder = new SkeletonBuilder("NoiSot")
            .Part("Pot", runtime.Resources.LoadSprite("kitchen/pot"), scale: new Vector2(1.1f))
            .Part("Syrup", runtime.Resources.LoadSprite("food/syrup-surface"), parent: "Pot", position: new Vector2(0, 0.35f),
                scale: SyrupFull, color: Tint("#ffffff", 1f));
        for (int i = 0; i <= 4; i++)
        {
            float level = 1f - i * 0.2f;
            builder.Animation("Muc" + i, 0.3f, a => a.Part("Syrup", k => k.Scale(0.3f, (SyrupFull.X - 0.05f) * level + 0.05f, (SyrupFull.Y - 0.02f) * level + 0.02f)));
        }
        return builder.Build();
    }

    /// <summary>The ladle's picture turned and sized as it lies in the syrup pot, its bowl down and left of its pivot.</summary>
    public const float LadleTurn = 135f, LadleSize = 1.6f;

    /// <summary>How far the ladle turns over the pear or the cup to pour out its scoop.</summary>
    public const float LadleTilt = 70f;

    /// <summary>The end of the ladle's rim that comes lowest when it tips, in its upright picture, from the picture's centre.</summary>
    public static readonly Vector2 LadleRimEnd = new(58f / 150f, 60f / 150f);

    /// <summary>That end of the rim as the ladle rests, from its pivot: where its syrup leaves once it is tipped.</summary>
    public static readonly Vector2 LadleLip = PourStream.Lip(LadleRimEnd * LadleSize, LadleTurn);

    const float SyrupStreamWidth = 0.55f;

    /// <summary>
    /// The ladle: "Pour", played once it is tipped, runs its syrup from its lip straight down, <paramref name="fall"/>
    /// long at the ladle's own size, and back.
    /// </summary>
    public static SkeletonBlueprint Ladle(Runtime runtime, float fall)
    {
        var art = runtime.Resources;
        var stream = art.LoadSprite("food/stream-syrup");
        float length = PourStream.Hanging(fall, stream);
        return new SkeletonBuilder("Muoi")
            // Turned back against the tip, so the stream falls plumb while the ladle is over the pear or the cup.
            .Part("Stream", stream, position: LadleLip, rotation: -LadleTilt, scale: new Vector2(SyrupStreamWidth, 0), color: Hidden)
            .Part("Ladle", art.LoadSprite("tools/soup-ladle"), rotation: LadleTurn, scale: new Vector2(LadleSize))
            .Animation("Pour", 0.9f, a => a.Part("Stream", k => k.Alpha(0, 0).Alpha(0.05f, 1).Alpha(0.8f, 1).Alpha(0.9f, 0)
                .Scale(0, SyrupStreamWidth, 0f).Scale(0.3f, SyrupStreamWidth, length, Interpolation.EaseIn)
                .Scale(0.65f, SyrupStreamWidth, length).Scale(0.9f, SyrupStreamWidth, 0f)))
            .Build();
    }

    /// <summary>The syrup's face in the hollowed pear, from the pear's centre.</summary>
    public static readonly Vector2 PearMouth = new(0, 0.36f);

    /// <summary>Where the pear's cut-off top lies until it is put back: on the plate beside the pear, tipped on its side.</summary>
    static readonly Vector2 CapBeside = new(0.6f, -0.35f);
    const float CapBesideTurn = -20f;

    /// <summary>
    /// The whole pear: "Muc1" to "Muc3" fill it with one to three scoops of syrup, "Cap" puts its top back on,
    /// "Chin" steams it golden, the steamed pear and top showing over the raw ones.
    /// </summary>
    public static SkeletonBlueprint Pear(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("QuaLe")
            .Part("Body", art.LoadSprite("food/pear-hollow"), scale: new Vector2(1.1f))
            .Part("BodySteamed", art.LoadSprite("food/pear-steamed"), parent: "Body", color: Hidden)
            .Part("Syrup", art.LoadSprite("food/syrup-surface"), position: PearMouth, scale: new Vector2(0.12f, 0.035f), color: Hidden)
            .Part("Top", art.LoadSprite("food/pear-cap"), position: CapBeside, rotation: CapBesideTurn, scale: new Vector2(0.45f))
            .Part("TopSteamed", art.LoadSprite("food/pear-cap-steamed"), parent: "Top", color: Hidden);
        for (int i = 1; i <= 3; i++)
        {
            float alpha = i / 3f;
            builder.Animation("Muc" + i, 0.3f, a => a.Part("Syrup", k => k.Alpha(0.3f, alpha)));
        }
        builder.Animation("Cap", 0.6f, a => a
            .Part("Syrup", k => k.Alpha(0, 1))
            .Part("Top", k => k.Position(0, CapBeside.X, CapBeside.Y).Rotation(0, CapBesideTurn)
                .Position(0.3f, 0.45f, 0.9f, Interpolation.EaseOut).Position(0.6f, 0, 0.55f, Interpolation.EaseIn).Rotation(0.6f, 0)));
        builder.Animation("Chin", 0.8f, a => a
            .Part("Syrup", k => k.Alpha(0, 1))
            .Part("Top", k => k.Position(0, 0, 0.55f).Rotation(0, 0))
            .Part("TopSteamed", k => k.Alpha(0, 0).Alpha(0.8f, 1))
            .Part("BodySteamed", k => k.Alpha(0, 0).Alpha(0.8f, 1)));
        return builder.Build();
    }

    /// <summary>How large the children stand behind the counter of the cut-scenes, which are drawn at twice the size.</summary>
    public const float ChildScale = 2f;

    /// <summary>A child of the cut-scenes: "Intro" wonders what to eat and has the idea ("ting"); "Lv17_Step3" cheers, looped.</summary>
    public static SkeletonBlueprint Child(Runtime runtime, PersonLook look)
    {
        var child = new Person(runtime.Resources, look, ChildScale);
        return child.AddTo(new SkeletonBuilder("Child"))
            .Animation("Intro", 1.5f, a => child.Animate(a, 1.5f, m => m.Think(0, 1.5f, idea: 0.75f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.75f, 0, 0.2f, Interpolation.EaseInOut).Position(1.5f, 0, 0, Interpolation.EaseInOut))
                .Event(0.75f, "ting"))
            .Animation("Lv17_Step3", 0.8f, a => child.Animate(a, 0.8f, m => m.Cheer(0, 0.8f))
                .Part("Body", k => k.Rotation(0, -3f).Rotation(0.4f, 3f, Interpolation.EaseInOut).Rotation(0.8f, -3f, Interpolation.EaseInOut)))
            .Build();
    }
}
