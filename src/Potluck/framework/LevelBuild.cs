using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The building blocks every level scene lays its kitchen out with.</summary>
public static class LevelBuild
{
    /// <summary>A picture on its own node at a local position, drawn at an order.</summary>
    public static SpriteRenderer Picture(Node parent, string name, Sprite? sprite, Vector3 at, int order)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>An item on its own node: its draw order, its outline and its identity; where it stands is its home.</summary>
    public static T Item<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2[] outline) where T : IngredientDrag, new()
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.Add<SortingGroup>().SortingOrder = order;
        node.Add<OutlineCollider>().SetPaths(outline);
        var item = node.Add<T>();
        item.objectID = id;
        item.oldPos = at;
        return item;
    }

    /// <summary>A four-point outline: the rectangle of that size around that centre.</summary>
    public static Vector2[] Box(Vector2 size, Vector2 centre = default)
    {
        var h = size / 2;
        return new[] { centre - h, centre + new Vector2(h.X, -h.Y), centre + h, centre + new Vector2(-h.X, h.Y) };
    }

    /// <summary>An octagon of that radius, for round items.</summary>
    public static Vector2[] Disc(float radius)
    {
        var points = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI * 2f * i / 8f;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>The opening's skip button, on a canvas of its own above the kitchen.</summary>
    public static Node SkipButton(Scene scene, Action onSkip)
    {
        var canvas = UiBuild.Canvas(scene, "SkipCanvas", 1300);
        return UiBuild.Button(canvas, "BtnSkip", scene.Runtime.Resources.LoadSprite("ui/button-orange"),
            new Vector2(330, -820), new Vector2(300, 120), onSkip, "Skip", 48).Node;
    }
}
