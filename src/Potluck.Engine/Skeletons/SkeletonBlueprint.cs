using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// The authored description of a skeleton: its parts with their set-up pose, its skins and its animations.
/// Immutable once built (see <see cref="SkeletonBuilder"/>); any number of <see cref="Skeleton"/>s share one.
/// </summary>
public sealed class SkeletonBlueprint
{
    readonly Dictionary<string, PartBlueprint> partsByName = new();
    readonly Dictionary<string, Skin> skins = new();
    readonly Dictionary<string, SkeletonAnimation> animations = new();

    internal SkeletonBlueprint(string name, PartBlueprint[] parts, IEnumerable<Skin> skins, IEnumerable<SkeletonAnimation> animations)
    {
        Name = name;
        Parts = parts;
        foreach (var p in parts) partsByName.Add(p.Name, p);
        foreach (var s in skins) this.skins.Add(s.Name, s);
        foreach (var a in animations) this.animations.Add(a.Name, a);
        var order = (PartBlueprint[])parts.Clone();
        Array.Sort(order, (a, b) => a.DrawOrder != b.DrawOrder ? a.DrawOrder.CompareTo(b.DrawOrder) : a.Index.CompareTo(b.Index));
        DrawSequence = new int[order.Length];
        for (int i = 0; i < order.Length; i++) DrawSequence[i] = order[i].Index;
    }

    public string Name { get; }
    /// <summary>Every part, each after its parent.</summary>
    public IReadOnlyList<PartBlueprint> Parts { get; }
    public IReadOnlyCollection<Skin> Skins => skins.Values;
    public IReadOnlyCollection<SkeletonAnimation> Animations => animations.Values;
    /// <summary>Part indexes back to front: by draw order, equal orders in declaration order.</summary>
    internal int[] DrawSequence { get; }

    public PartBlueprint? FindPart(string name) => partsByName.GetValueOrDefault(name);
    /// <summary>The skin of that name, or none when the blueprint has no such skin.</summary>
    public Skin? FindSkin(string name) => skins.GetValueOrDefault(name);
    public SkeletonAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);

    public override string ToString() => Name;
}

/// <summary>One part of a skeleton as authored: its place in the hierarchy and its set-up pose.</summary>
public sealed class PartBlueprint
{
    internal PartBlueprint(string name, int index, PartBlueprint? parent, Sprite? sprite, Vector2 position, float rotation,
        Vector2 scale, Color color, int drawOrder)
    {
        Name = name;
        Index = index;
        Parent = parent;
        Sprite = sprite;
        Position = position;
        Rotation = rotation;
        Scale = scale;
        Color = color;
        DrawOrder = drawOrder;
    }

    public string Name { get; }
    public int Index { get; }
    public PartBlueprint? Parent { get; }
    /// <summary>The sprite shown in the set-up pose when the skin does not choose one; none shows nothing.</summary>
    public Sprite? Sprite { get; }
    /// <summary>Position relative to the parent part (or to the skeleton's origin), in world units.</summary>
    public Vector2 Position { get; }
    /// <summary>Counter-clockwise rotation relative to the parent, in degrees.</summary>
    public float Rotation { get; }
    public Vector2 Scale { get; }
    public Color Color { get; }
    /// <summary>Parts with a higher order are drawn over parts with a lower one.</summary>
    public int DrawOrder { get; }

    public override string ToString() => Name;
}
