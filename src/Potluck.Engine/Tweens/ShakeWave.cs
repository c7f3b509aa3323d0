using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// The offset of a shake over its progress. The shake makes <c>vibrato</c> swings per second; swing j leans
/// along a base direction, on alternate sides, tilted from it by up to the randomness angle. Offsets are
/// scaled per axis by the strength and shrink towards the end when fading out. At progress 1 the offset is
/// zero, so a shake ends at its start value. Every swing is drawn from the seed alone, so any progress can be
/// shown without stepping through the ones before it.
/// </summary>
internal struct ShakeWave
{
    Vector3 strength;
    Vector3 baseDirection;
    int swings;
    float randomness;
    int tiltAxis;
    uint seed;
    bool snapping;
    bool fadeOut;
    bool harmonic;

    internal static ShakeWave Create(Random random, float duration, Vector3 strength, int vibrato, float randomness,
        bool snapping, bool fadeOut, ShakeRandomness mode)
    {
        var wave = new ShakeWave
        {
            strength = strength,
            swings = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * duration)),
            randomness = Math.Clamp(randomness, 0f, 180f) * MathF.PI / 180f,
            seed = (uint)random.Next(),
            snapping = snapping,
            fadeOut = fadeOut,
            harmonic = mode == ShakeRandomness.Harmonic,
            tiltAxis = -1,
        };
        wave.PickBase(random);
        return wave;
    }

    /// <summary>
    /// A random direction among the axes the strength moves. With exactly one still axis the swings tilt about
    /// it and so stay in the plane of the other two.
    /// </summary>
    void PickBase(Random random)
    {
        int moving = 0, still = -1;
        for (int a = 0; a < 3; a++)
        {
            if (strength[a] != 0f) moving++;
            else still = a;
        }
        float angle = (float)random.NextDouble() * 2f * MathF.PI;
        if (moving == 2)
        {
            tiltAxis = still;
            int u = (still + 1) % 3, v = (still + 2) % 3;
            var dir = Vector3.Zero;
            dir[u] = MathF.Cos(angle);
            dir[v] = MathF.Sin(angle);
            baseDirection = dir;
        }
        else if (moving == 1)
        {
            baseDirection = Vector3.Zero;
            for (int a = 0; a < 3; a++) if (strength[a] != 0f) baseDirection[a] = 1f;
        }
        else
        {
            float z = (float)random.NextDouble() * 2f - 1f, r = MathF.Sqrt(1f - z * z);
            baseDirection = new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    internal Vector3 Offset(float progress)
    {
        float s = Math.Clamp(progress, 0f, 1f) * swings;
        int j = (int)s;
        if (j >= swings) return Vector3.Zero;
        float f = s - j;
        var offset = harmonic
            ? Peak(j) * MathF.Sin(MathF.PI * f)
            : Vector3.Lerp(j == 0 ? Vector3.Zero : Peak(j), j + 1 >= swings ? Vector3.Zero : Peak(j + 1), f);
        if (snapping) offset = new Vector3(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(offset.Z));
        return offset;
    }

    Vector3 Peak(int j)
    {
        float tilt = (Noise(j, 0) * 2f - 1f) * randomness;
        var axis = tiltAxis >= 0 ? Axis(tiltAxis) : Perpendicular(j);
        var dir = Vector3.Transform(baseDirection, Quaternion.CreateFromAxisAngle(axis, tilt));
        if ((j & 1) == 1) dir = -dir;
        float amplitude = fadeOut ? 1f - j / (float)swings : 1f;
        return dir * strength * amplitude;
    }

    static Vector3 Axis(int a) => a == 0 ? Vector3.UnitX : a == 1 ? new Vector3(0f, 1f, 0f) : Vector3.UnitZ;

    Vector3 Perpendicular(int j)
    {
        float angle = Noise(j, 1) * 2f * MathF.PI;
        var helper = MathF.Abs(baseDirection.X) < 0.9f ? Vector3.UnitX : new Vector3(0f, 1f, 0f);
        var u = Vector3.Normalize(Vector3.Cross(baseDirection, helper));
        var v = Vector3.Cross(baseDirection, u);
        return u * MathF.Cos(angle) + v * MathF.Sin(angle);
    }

    /// <summary>A repeatable number in 0..1 for swing j and a channel.</summary>
    float Noise(int j, uint channel)
    {
        uint x = seed ^ (uint)j * 0x9E3779B9u ^ channel * 0x85EBCA6Bu;
        x ^= x >> 16; x *= 0x7FEB352Du;
        x ^= x >> 15; x *= 0x846CA68Bu;
        x ^= x >> 16;
        return (x >> 8) / 16777216f;
    }
}
