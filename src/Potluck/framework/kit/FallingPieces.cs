using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Pieces of what a tipped container holds, tumbling one after another from its lip into the vessel below: each
/// shows as it leaves the lip, falls turning and gathering speed, and hides as it lands. The pieces are the parts
/// "Piece0", "Piece1", ... of the container's skeleton, hidden at the lip until they fall.
/// </summary>
public sealed class FallingPieces
{
    /// <summary>Where a piece lands, across from the lip, and when it leaves the lip, from the start of the pour.</summary>
    public readonly record struct Drop(float Across, float Leaves);

    /// <summary>Three pieces leaving the lip a tenth of a second apart, landing spread about the spot under it.</summary>
    public static readonly Drop[] Spread = { new(-0.2f, 0.3f), new(0.1f, 0.4f), new(-0.05f, 0.5f) };

    /// <summary>How long a piece takes to fall, and how far apart in turn neighbouring pieces land.</summary>
    const float FallTime = 0.35f, TurnApart = 90f;

    readonly Sprite? picture;
    readonly Vector2 scale;
    readonly Color color;
    readonly Drop[] drops;

    public FallingPieces(Sprite? picture, Vector2 scale, Color color, IEnumerable<Drop> drops)
    {
        this.picture = picture;
        this.scale = scale;
        this.color = color;
        this.drops = drops.ToArray();
        if (this.drops.Length == 0) throw new ArgumentException("Falling pieces need at least one drop.", nameof(drops));
    }

    /// <summary>When the first piece lands, from the start of the pour.</summary>
    public float FirstLanding => drops.Min(d => d.Leaves) + FallTime;

    public static string PartName(int index) => "Piece" + index;

    /// <summary>Adds the pieces, hidden at the <paramref name="lip"/> of the container as it is tipped to pour.</summary>
    public SkeletonBuilder AddTo(SkeletonBuilder builder, Vector2 lip)
    {
        for (int i = 0; i < drops.Length; i++)
            builder.Part(PartName(i), picture, position: lip, scale: scale, color: color.WithAlpha(0));
        return builder;
    }

    /// <summary>Keys each piece's fall from the <paramref name="lip"/> down to <paramref name="fall"/> below the skeleton's origin.</summary>
    public AnimationBuilder Fall(AnimationBuilder a, Vector2 lip, float fall)
    {
        Color shown = color, hidden = color.WithAlpha(0);
        float middle = (drops.Length - 1) / 2f;
        for (int i = 0; i < drops.Length; i++)
        {
            var (across, leaves) = drops[i];
            float lands = leaves + FallTime, turn = TurnApart * (i - middle);
            a.Part(PartName(i), k => k
                .Color(0, hidden).Color(leaves, hidden).Color(leaves + 0.02f, shown).Color(lands - 0.02f, shown).Color(lands, hidden)
                .Position(0, lip.X, lip.Y).Position(leaves, lip.X, lip.Y).Position(lands, lip.X + across, -fall, Interpolation.EaseIn)
                .Rotation(0, 0).Rotation(leaves, 0).Rotation(lands, turn));
        }
        return a;
    }
}
