using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Authors a skeleton in code:
/// <code>
/// var emoji = new SkeletonBuilder("Emoji")
///     .Part("bubble", bubble)
///     .Part("face", null, parent: "bubble", position: new(0, 0.2f))
///     .Skin("Like", ("face", like))
///     .Skin("Angry", ("face", angry))
///     .Animation("Idle", 1f, a => a
///         .Part("face", k => k.Scale(0, 1).Scale(0.5f, 1.1f, Interpolation.EaseInOut).Scale(1, 1))
///         .Event(0.5f, "Beat"))
///     .Build();
/// </code>
/// Parts are declared parents first; later parts draw over earlier ones unless a draw order says otherwise.
/// </summary>
public sealed class SkeletonBuilder
{
    readonly string name;
    readonly List<PartBlueprint> parts = new();
    readonly List<Skin> skins = new();
    readonly List<AnimationBuilder> animations = new();

    public SkeletonBuilder(string name) => this.name = name;

    /// <summary>How many parts are declared so far: the draw order of the next part unless it says otherwise.</summary>
    public int PartCount => parts.Count;

    public SkeletonBuilder Part(string name, Sprite? sprite = null, string? parent = null, Vector2? position = null,
        float rotation = 0f, Vector2? scale = null, Color? color = null, int? drawOrder = null)
    {
        if (parts.Exists(p => p.Name == name)) throw new ArgumentException($"Part '{name}' is declared twice.");
        PartBlueprint? parentPart = null;
        if (parent != null)
            parentPart = parts.Find(p => p.Name == parent) ?? throw new ArgumentException($"Part '{name}': parent '{parent}' must be declared before it.");
        parts.Add(new PartBlueprint(name, parts.Count, parentPart, sprite, position ?? Vector2.Zero, rotation,
            scale ?? Vector2.One, color ?? Color.White, drawOrder ?? parts.Count));
        return this;
    }

    /// <summary>A skin choosing a sprite (or none) for each listed part.</summary>
    public SkeletonBuilder Skin(string name, params (string Part, Sprite? Sprite)[] choices)
    {
        if (skins.Exists(s => s.Name == name)) throw new ArgumentException($"Skin '{name}' is declared twice.");
        var skin = new Skin(name);
        foreach (var (part, sprite) in choices) skin.Show(part, sprite);
        skins.Add(skin);
        return this;
    }

    public SkeletonBuilder Animation(string name, float duration, Action<AnimationBuilder> keys)
    {
        if (animations.Exists(a => a.Name == name)) throw new ArgumentException($"Animation '{name}' is declared twice.");
        if (duration < 0) throw new ArgumentOutOfRangeException(nameof(duration), $"Animation '{name}' has a negative duration.");
        var builder = new AnimationBuilder(name, duration);
        keys(builder);
        animations.Add(builder);
        return this;
    }

    public SkeletonBlueprint Build()
    {
        int IndexOf(string part, string user) =>
            parts.Find(p => p.Name == part)?.Index ?? throw new ArgumentException($"{user} names part '{part}', which is not declared.");
        foreach (var skin in skins)
            foreach (var part in skin.Sprites.Keys) IndexOf(part, $"Skin '{skin.Name}'");
        var built = animations.ConvertAll(a => a.Build(part => IndexOf(part, $"Animation '{a.Name}'")));
        return new SkeletonBlueprint(name, parts.ToArray(), skins, built);
    }
}

/// <summary>The keys and events of one animation being authored.</summary>
public sealed class AnimationBuilder
{
    readonly float duration;
    readonly List<PartKeys> parts = new();
    readonly List<AnimationEvent> events = new();

    internal AnimationBuilder(string name, float duration)
    {
        Name = name;
        this.duration = duration;
    }

    internal string Name { get; }

    /// <summary>Keys for one part; several calls for the same part add to its keys.</summary>
    public AnimationBuilder Part(string part, Action<PartKeys> keys)
    {
        var builder = parts.Find(p => p.PartName == part);
        if (builder == null) parts.Add(builder = new PartKeys(part));
        keys(builder);
        return this;
    }

    /// <summary>A named event at a time within the animation.</summary>
    public AnimationBuilder Event(float time, string name)
    {
        if (time < 0 || time > duration)
            throw new ArgumentOutOfRangeException(nameof(time), $"Event '{name}' of animation '{Name}' lies outside 0..{duration}.");
        events.Add(new AnimationEvent(name, time));
        return this;
    }

    internal SkeletonAnimation Build(Func<string, int> partIndex)
    {
        var channels = new List<KeyChannel>();
        foreach (var p in parts) p.Build(partIndex(p.PartName), channels);
        // By time, events of the same time in the order they were given.
        var sorted = events.ToArray();
        for (int i = 1; i < sorted.Length; i++)
        {
            var e = sorted[i];
            int at = i;
            for (; at > 0 && sorted[at - 1].Time.CompareTo(e.Time) > 0; at--) sorted[at] = sorted[at - 1];
            sorted[at] = e;
        }
        return new SkeletonAnimation(Name, duration, channels.ToArray(), sorted);
    }
}

/// <summary>
/// The keys of one part in an animation. Each key's interpolation says how the value travels from the previous
/// key into it; before its first key and after its last a channel holds that key's value, except that sprite
/// swaps leave the part's sprite alone before their first key.
/// </summary>
public sealed class PartKeys
{
    readonly record struct Key(PartChannel Channel, float Time, Vector4 Value, Sprite? Sprite, Interpolation Into);

    readonly List<Key> keys = new();

    internal PartKeys(string part) => PartName = part;

    internal string PartName { get; }

    public PartKeys Position(float time, float x, float y, Interpolation into = Interpolation.Linear) =>
        Add(PartChannel.Position, time, new Vector4(x, y, 0, 0), null, into);

    public PartKeys Rotation(float time, float degrees, Interpolation into = Interpolation.Linear) =>
        Add(PartChannel.Rotation, time, new Vector4(degrees, 0, 0, 0), null, into);

    // The scale keys take their easing without a default: with one, a whole-number zero written for the height,
    // as in Scale(t, 0.7f, 0), would be read as the easing of a uniform scale. Now such a call does not compile.
    public PartKeys Scale(float time, float x, float y) => Scale(time, x, y, Interpolation.Linear);

    public PartKeys Scale(float time, float x, float y, Interpolation into) =>
        Add(PartChannel.Scale, time, new Vector4(x, y, 0, 0), null, into);

    public PartKeys Scale(float time, float both) => Scale(time, both, both, Interpolation.Linear);

    public PartKeys Scale(float time, float both, Interpolation into) => Scale(time, both, both, into);

    public PartKeys Color(float time, Color color, Interpolation into = Interpolation.Linear) =>
        Add(PartChannel.Color, time, new Vector4(color.R, color.G, color.B, color.A), null, into);

    public PartKeys Alpha(float time, float alpha, Interpolation into = Interpolation.Linear) =>
        Add(PartChannel.Alpha, time, new Vector4(alpha, 0, 0, 0), null, into);

    /// <summary>Shows another sprite (or none) from this time on.</summary>
    public PartKeys Sprite(float time, Sprite? sprite) => Add(PartChannel.Sprite, time, default, sprite, Interpolation.Stepped);

    PartKeys Add(PartChannel channel, float time, Vector4 value, Sprite? sprite, Interpolation into)
    {
        if (time < 0) throw new ArgumentOutOfRangeException(nameof(time), $"A key of part '{PartName}' has a negative time.");
        keys.Add(new Key(channel, time, value, sprite, into));
        return this;
    }

    /// <summary>
    /// One channel per channel keyed, in the order of their first keys; each channel's keys by time, keys of the same
    /// time in the order they were given. Plain loops: a scene builds this while its code may still be compiling.
    /// </summary>
    internal void Build(int partIndex, List<KeyChannel> into)
    {
        Span<bool> built = stackalloc bool[(int)PartChannel.Sprite + 1];
        for (int first = 0; first < keys.Count; first++)
        {
            var channel = keys[first].Channel;
            if (built[(int)channel]) continue;
            built[(int)channel] = true;
            int count = 0;
            for (int i = first; i < keys.Count; i++)
                if (keys[i].Channel == channel) count++;
            var times = new float[count];
            var values = new Vector4[count];
            var sprites = new Sprite?[count];
            var intos = new Interpolation[count];
            int placed = 0;
            for (int i = first; i < keys.Count; i++)
            {
                var key = keys[i];
                if (key.Channel != channel) continue;
                int at = placed++;
                for (; at > 0 && times[at - 1].CompareTo(key.Time) > 0; at--)
                {
                    times[at] = times[at - 1];
                    values[at] = values[at - 1];
                    sprites[at] = sprites[at - 1];
                    intos[at] = intos[at - 1];
                }
                (times[at], values[at], sprites[at], intos[at]) = (key.Time, key.Value, key.Sprite, key.Into);
            }
            into.Add(new KeyChannel(partIndex, channel, times, values, sprites, intos));
        }
    }
}
