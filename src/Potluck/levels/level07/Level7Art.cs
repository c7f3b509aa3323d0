using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>Pictures, items and effects of the fried-potato kitchen, from the sprite catalogue.</summary>
sealed class Level7Art
{
    readonly Runtime runtime;
    public Level7Art(Runtime runtime) => this.runtime = runtime;

    public Sprite? Sprite(string name) => LevelBuild.Art(runtime, name);

    public SpriteRenderer Picture(Node parent, string name, string sprite, Vector3 at, int order, float scale = 1f, Color? tint = null) =>
        LevelBuild.Picture(parent, name, Sprite(sprite), at, order, tint, scale: scale);

    /// <summary>An item with its draw group and a box outline around its centre.</summary>
    public T Item<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2 size, Vector2? centre = null) where T : IngredientDrag, new()
        => LevelBuild.Item<T>(parent, name, at, id, order, LevelBuild.Box(size, centre ?? Vector2.Zero));

    public SkeletonRenderer Skeleton(Node parent, string name, SkeletonBlueprint blueprint, Vector3 at, int order) =>
        LevelBuild.Skeleton(parent, name, blueprint, at, order);

    /// <summary>A burst of small bits (sparkles, peel, smoke) played on demand.</summary>
    public ParticleEmitter Burst(Node parent, string name, Color colour, Vector3 at, int order, int count = 10, float gravity = -2f) =>
        LevelBuild.Particles(parent, name, at, new ParticleLook
        {
            Burst = count, Lifetime = new(0.4f, 0.8f), Speed = new(0.6f, 1.4f), Size = new(0.08f, 0.16f),
            Colour = colour, Spread = 160f, Gravity = gravity, Order = order,
        });

    /// <summary>A rectangle collider a press reaches before the items around it.</summary>
    public static RectCollider PressArea(Node node, Vector2 size, Vector2? offset = null)
    {
        var rect = node.Add<RectCollider>();
        rect.Size = size;
        if (offset is { } o) rect.Offset = o;
        rect.PressPriority = 10;
        return rect;
    }
}
