using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The stream of a container tipped to pour: it leaves from the container's lip, the lower end of its opening
/// turned with it, and hangs from there down to the surface it pours onto.
/// </summary>
public static class PourStream
{
    /// <summary>
    /// The lip of a container tipped <paramref name="degrees"/> anticlockwise about its centre; <paramref name="mouth"/>
    /// is that end of its opening in the upright picture, from the picture's centre, at the size it is drawn.
    /// </summary>
    public static Vector2 Lip(Vector2 mouth, float degrees)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(mouth.X * c - mouth.Y * s, mouth.X * s + mouth.Y * c);
    }

    /// <summary>
    /// The vertical scale of a stream picture, hung by its top from <paramref name="lip"/>, that ends
    /// <paramref name="fall"/> below the container's centre; none when the lip is already that low.
    /// </summary>
    public static float Reach(Vector2 lip, float fall, Sprite? stream) => Hanging(MathF.Max(0f, fall + lip.Y), stream);

    /// <summary>The vertical scale of a stream picture that hangs <paramref name="fall"/> units down from its top.</summary>
    public static float Hanging(float fall, Sprite? stream) => fall / (stream?.WorldSize.Y ?? 1f);
}
