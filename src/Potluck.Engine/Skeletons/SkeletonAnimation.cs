using System.Numerics;

namespace Potluck.Engine;

/// <summary>How a keyed value travels from the previous key into this one.</summary>
public enum Interpolation { Linear, Stepped, EaseIn, EaseOut, EaseInOut }

/// <summary>What a channel of keys drives on its part.</summary>
internal enum PartChannel { Position, Rotation, Scale, Color, Alpha, Sprite }

/// <summary>A named moment of an animation, reported to listeners when playback passes it.</summary>
public sealed record AnimationEvent(string Name, float Time);

/// <summary>
/// A named animation of a skeleton: a duration, key channels that drive the parts, and named events.
/// Authored once through <see cref="SkeletonBuilder"/> and shared by every skeleton made from the blueprint.
/// </summary>
public sealed class SkeletonAnimation
{
    internal static readonly SkeletonAnimation Nothing = new("", 0, Array.Empty<KeyChannel>(), Array.Empty<AnimationEvent>());

    internal SkeletonAnimation(string name, float duration, KeyChannel[] channels, AnimationEvent[] events)
    {
        Name = name;
        Duration = duration;
        Channels = channels;
        Events = events;
    }

    public string Name { get; }
    /// <summary>Length of one play in seconds.</summary>
    public float Duration { get; }
    /// <summary>The named events, earliest first.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }
    internal KeyChannel[] Channels { get; }

    public override string ToString() => Name;
}

/// <summary>The keys of one channel of one part, in time order. Values are packed in a Vector4 whatever the channel.</summary>
internal sealed class KeyChannel
{
    readonly float[] times;
    readonly Vector4[] values;
    readonly Sprite?[] sprites;
    readonly Interpolation[] curves;

    public KeyChannel(int partIndex, PartChannel channel, float[] times, Vector4[] values, Sprite?[] sprites, Interpolation[] curves)
    {
        PartIndex = partIndex;
        Channel = channel;
        this.times = times;
        this.values = values;
        this.sprites = sprites;
        this.curves = curves;
    }

    public int PartIndex { get; }
    public PartChannel Channel { get; }
    public float FirstKeyTime => times[0];

    /// <summary>The value at a time; before the first key the first key holds, after the last the last one.</summary>
    public Vector4 ValueAt(float time)
    {
        int last = times.Length - 1;
        if (time <= times[0]) return values[0];
        if (time >= times[last]) return values[last];
        int i = KeyBefore(time);
        float span = times[i + 1] - times[i];
        float f = span > 0 ? Shape(curves[i + 1], (time - times[i]) / span) : 1f;
        return Vector4.Lerp(values[i], values[i + 1], f);
    }

    /// <summary>The sprite shown at a time at or after the first key: the latest key's at or before it.</summary>
    public Sprite? SpriteAt(float time) => sprites[KeyBefore(time)];

    /// <summary>Index of the last key at or before the time (the time is at or after the first key).</summary>
    int KeyBefore(float time)
    {
        int lo = 0, hi = times.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    internal static float Shape(Interpolation curve, float f) => curve switch
    {
        Interpolation.Stepped => 0f,
        Interpolation.EaseIn => f * f * f,
        Interpolation.EaseOut => 1f - (1f - f) * (1f - f) * (1f - f),
        Interpolation.EaseInOut => f < 0.5f ? 4f * f * f * f : 1f - MathF.Pow(-2f * f + 2f, 3f) / 2f,
        _ => f,
    };
}
