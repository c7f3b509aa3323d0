/*
 * Converts between Euler angles in degrees and quaternions, and compares or blends angles, without
 * keeping any state. ToEuler inverts the exact multiplication order of FromEuler, so the two must
 * change together.
 */
using System.Numerics;

namespace Potluck.Engine;

/// <summary>Euler angles in degrees, applied z, then x, then y (the usual order for a 2D scene seen along z).</summary>
public static class Rotations
{
    const float Deg = MathF.PI / 180f;

    public static Quaternion FromEuler(Vector3 euler)
    {
        var qx = Quaternion.CreateFromAxisAngle(new Vector3(1, 0, 0), euler.X * Deg);
        var qy = Quaternion.CreateFromAxisAngle(new Vector3(0, 1, 0), euler.Y * Deg);
        var qz = Quaternion.CreateFromAxisAngle(new Vector3(0, 0, 1), euler.Z * Deg);
        // The right-hand factor turns first, hence z, x, y.
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Quaternion FromZ(float degrees) => Quaternion.CreateFromAxisAngle(new Vector3(0, 0, 1), degrees * Deg);

    /// <summary>Euler degrees, each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x;
        float y, z;
        // Near x = ±90 the y and z turns share an axis, so y takes both: (90, 30, 10) comes back
        // as (90, 20, 0). This branch also keeps Asin from rounding past 1 into NaN.
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            y = 2f * MathF.Atan2(q.Y, q.W);
            z = 0;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap360(x / Deg), Wrap360(y / Deg), Wrap360(z / Deg));
    }

    public static float Wrap360(float a)
    {
        a %= 360f;
        if (a < 0) a += 360f;
        // A tiny negative angle plus 360 can round to 360, so values this close become 0.
        if (a >= 359.9995f) a = 0;
        return a;
    }

    /// <summary>Signed difference b - a in -180..180.</summary>
    public static float DeltaAngle(float a, float b)
    {
        // From 350 to 10 gives -340, then 20.
        float d = (b - a) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // Abs because q and -q are the same rotation; Min keeps Acos from NaN. Angles under about
        // 0.16 degrees answer 0.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) / Deg;
    }

    /// <summary>Spherical interpolation along the shorter arc.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Math.Clamp(t, 0f, 1f));
}
