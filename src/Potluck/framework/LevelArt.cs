using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>Pictures and items from the sprite catalogue, by their catalogue names.</summary>
public sealed class LevelArt
{
    public readonly Runtime Runtime;

    public LevelArt(Runtime runtime) => Runtime = runtime;

    public Sprite? Sprite(string name) => LevelBuild.Art(Runtime, name);

    /// <summary>A picture of a catalogue sprite on its own node, scaled evenly.</summary>
    public SpriteRenderer Picture(Node parent, string name, string sprite, Vector3 at, int order, float scale = 1f) =>
        LevelBuild.Picture(parent, name, Sprite(sprite), at, order, scale: scale);

    /// <summary>A kitchen scene's root at x with the kitchen wall behind it; only the scene at x = 0 shows from the start.</summary>
    public Node SceneRoot(Scene scene, string name, float x, float wallScale = 1f)
    {
        var root = scene.Create(name);
        root.WorldPosition = new Vector3(x, 0, 0);
        Picture(root, "Wall", "bg/kitchen", Vector3.Zero, -100, wallScale);
        root.SetActive(x == 0f);
        return root;
    }

    /// <summary>A tinted panel of that world size centred on the point.</summary>
    public SpriteRenderer Panel(Node parent, string name, Vector3 centre, Vector2 size, Color colour, int order)
    {
        var panel = Sprite("ui/panel-small")!;
        var world = panel.WorldSize;
        var renderer = LevelBuild.Picture(parent, name, panel, centre, order);
        renderer.Node.LocalScale = new Vector3(size.X / world.X, size.Y / world.Y, 1);
        renderer.Color = colour;
        return renderer;
    }

    /// <summary>An item with a box outline of that size around its centre.</summary>
    public T Item<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2 size) where T : IngredientDrag, new() =>
        LevelBuild.Item<T>(parent, name, at, id, order, LevelBuild.Box(size));
}
