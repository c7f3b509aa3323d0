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

    /// <summary>
    /// A fixed two-unit square target with a paintable picture and its counter at the threshold, and a half-unit
    /// tool that paints it with a brush of half a unit, watching that counter.
    /// </summary>
    public static (RecordingTarget Target, PaintCounter Counter, T Tool) PaintBench<T>(Scene scene, ID targetId, ID toolId,
        string targetName, string toolName) where T : PaintCoverageTool, new()
    {
        var target = Item<RecordingTarget>(scene, targetName, targetId, Vector2.Zero, 1, side: 2f);
        target.isCanDrag = false;
        var picture = target.Node.Add<SpriteRenderer>();
        picture.DrawMode = SpriteDrawMode.Sized;
        picture.Size = new Vector2(2, 2);
        var counter = target.Node.Add<PaintCounter>();
        counter.Target = target.Node.Add<PaintableSprite>();
        counter.Threshold = 0.3f;

        var tool = Item<T>(scene, toolName, toolId, new Vector2(-3, -3), 5, side: 0.5f);
        tool.Node.Add<AudioSource>();
        tool.Node.Add<PaintBrush>().Radius = 0.5f;
        tool.counters.Add(counter);
        return (target, counter, tool);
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
