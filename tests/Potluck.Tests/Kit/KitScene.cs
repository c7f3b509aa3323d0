using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>Building blocks of the kit's fixture scenes.</summary>
static class KitScene
{
    /// <summary>A square item of the given side with a collider, a draw order and a state.</summary>
    public static T Item<T>(Scene scene, string name, ID id, Vector2 at, int order = 0, Node? parent = null, float side = 1f)
        where T : IngredientDrag, new()
    {
        var node = Square(scene, name, at, order, parent, side);
        var item = node.Add<T>();
        item.objectID = id;
        item.oldPos = node.LocalPosition;
        return item;
    }

    public static Node Square(Scene scene, string name, Vector2 at, int order = 0, Node? parent = null, float side = 1f)
    {
        var node = scene.Create(name, parent);
        node.WorldPosition = new Vector3(at, 0);
        node.Add<SortingGroup>().SortingOrder = order;
        float h = side / 2;
        node.Add<OutlineCollider>().SetPaths(new[] { new Vector2(-h, -h), new Vector2(h, -h), new Vector2(h, h), new Vector2(-h, h) });
        return node;
    }

    /// <summary>A plain effect pool of six sources on the node, for a director with no clips of its own.</summary>
    public static SoundManager Pool(Node node)
    {
        var pool = node.Add<SoundManager>();
        pool.listFxSound = EffectPool.Sources(node, 6);
        return pool;
    }

    public static bool EmojiShowing(LevelFixture level) => level.Manager.skeletonAnim!.Node.LocalScale.X > 0.5f;
}

/// <summary>A target that records what it is handed.</summary>
public class RecordingTarget : IngredientDrag
{
    public readonly List<ID> completed = new();
    public readonly List<float> progress = new();

    public override void Complete(ID ingredientResult) => completed.Add(ingredientResult);

    public override void ActionProgressAnim(float value) => progress.Add(value);
}
