/*
 * Checks that position, rotation and scale shakes stay within their strength, return to the exact
 * starting pose, and honour snapping and harmonic mode. Each test starts a one-second shake on a
 * fresh bench, steps it by hand and samples the node after each frame. Seven frames of 0.125 s
 * reach 0.875 s, so the loops see only the moving part; the first test alone then runs on past the
 * end.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Tweens;

public class ShakeTests
{
    public enum Kind { Position, Rotation, Scale }

    public static readonly TheoryData<Kind, ShakeRandomness, bool> Cases = new()
    {
        { Kind.Position, ShakeRandomness.Full, true },
        { Kind.Position, ShakeRandomness.Harmonic, false },
        { Kind.Rotation, ShakeRandomness.Full, true },
        { Kind.Rotation, ShakeRandomness.Harmonic, false },
        { Kind.Scale, ShakeRandomness.Full, false },
        { Kind.Scale, ShakeRandomness.Harmonic, true },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_shake_moves_within_its_strength_and_ends_exactly_at_its_start(Kind kind, ShakeRandomness mode, bool fadeOut)
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        // The pose is away from zero, identity and unit scale, so a shake that ended on a default
        // value instead of the captured start would fail.
        node.LocalPosition = new Vector3(1.3f, -2.7f, 0.4f);
        node.LocalEuler = new Vector3(0, 0, 30);
        node.LocalScale = new Vector3(0.7f, 1.1f, 1);
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        var tween = kind switch
        {
            Kind.Position => node.ShakePosition(1f, 0.5f, 12, 90f, false, fadeOut, mode),
            Kind.Rotation => node.ShakeRotation(1f, 20f, 12, 90f, fadeOut, mode),
            _ => node.ShakeScale(1f, 0.5f, 12, 90f, fadeOut, mode),
        };
        tween.WithEase(Ease.Linear);
        float widest = 0f;
        for (int i = 0; i < 7; i++)
        {
            bench.Host.Frame();
            float away = kind switch
            {
                Kind.Position => Vector3.Distance(position, node.LocalPosition),
                Kind.Rotation => Rotations.Angle(rotation, node.LocalRotation),
                _ => Vector3.Distance(scale, node.LocalScale),
            };
            widest = MathF.Max(widest, away);
        }
        float strength = kind == Kind.Rotation ? 20f : 0.5f;
        // The lower bound proves that the node moved at all, and the upper leaves 0.1 % for
        // rounding: 0.025 to 0.5005 for position and scale, 1 to 20.02 for rotation.
        Assert.InRange(widest, 0.05f * strength, strength * 1.001f);
        bench.Run(1f);
        Assert.Equal(position, node.LocalPosition);
        Assert.Equal(rotation, node.LocalRotation);
        Assert.Equal(scale, node.LocalScale);
    }

    [Fact]
    public void A_float_strength_keeps_a_position_shake_in_the_screen_plane_and_snapping_rounds_it()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        node.ShakePosition(1f, 3f, 10, 90f, snapping: true).WithEase(Ease.Linear);
        for (int i = 0; i < 7; i++)
        {
            bench.Host.Frame();
            var p = node.LocalPosition;
            Assert.Equal(0f, p.Z);
            Assert.Equal(MathF.Round(p.X), p.X);
            Assert.Equal(MathF.Round(p.Y), p.Y);
        }
    }

    [Fact]
    public void A_harmonic_shake_without_randomness_swings_along_one_line()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        node.ShakePosition(1f, new Vector3(1, 1, 0), 4, 0f, fadeOut: false, mode: ShakeRandomness.Harmonic).WithEase(Ease.Linear);
        var seen = new List<Vector3>();
        for (int i = 0; i < 7; i++) { bench.Host.Frame(); seen.Add(node.LocalPosition); }
        var line = Vector3.Normalize(seen[0]);
        // The 2D cross product of two parallel vectors is zero, so this accepts both directions
        // along the line and rejects sideways drift.
        foreach (var p in seen)
            Assert.True(MathF.Abs(line.X * p.Y - line.Y * p.X) < 1e-4f, $"{p} is off the line {line}");
        // Samples 0 and 2 are taken at 0.125 s and 0.375 s; a negative dot product puts them on
        // opposite sides of the start.
        Assert.True(Vector3.Dot(seen[0], seen[2]) < 0f, "the second swing goes to the other side");
    }
}
