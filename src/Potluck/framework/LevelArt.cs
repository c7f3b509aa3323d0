using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>Pictures and items from the sprite catalogue, by their catalogue names.</summary>
public sealed class LevelArt
{
    readonly Runtime runtime;

    public LevelArt(Runtime runtime) => this.runtime = runtime;

    public Sprite? Sprite(string name) => runtime.Resources.LoadSprite(name);

    /// <summary>A picture of a catalogue sprite on its own node, scaled evenly.</summary>
    public SpriteRenderer Picture(Node parent, string name, string sprite, Vector3 at, int order, float scale = 1f)
    {
        var renderer = LevelBuild.Picture(parent, name, Sprite(sprite), at, order);
        renderer.Node.LocalScale = new Vector3(scale);
        return renderer;
    }

    /// <summary>An item with a box outline of that size around its centre.</summary>
    public T Item<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2 size) where T : IngredientDrag, new() =>
        LevelBuild.Item<T>(parent, name, at, id, order, LevelBuild.Box(size));
}
