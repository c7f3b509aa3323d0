using System.Numerics;
using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>A scene of coloured sprites for trying the drawing: order, tint, flip, sizes, grey and masks.</summary>
public static class DevTestsScene
{
    public const string Name = "DevTests";

    public static void Build(Scene scene)
    {
        var square = new Sprite("devtests/square", 150, 150);
        Add(scene, "Back", square, new Vector3(0, 0, 0), Color.Hex("#f2c572"), order: 0, size: new Vector2(6.4f, 10f));
        Add(scene, "Red", square, new Vector3(-1.5f, 2.5f, 0), Color.Hex("#d9534f"), order: 2).Node.LocalEuler = new Vector3(0, 0, 30);
        Add(scene, "Blue", square, new Vector3(-1f, 2f, 0), Color.Hex("#3b7dd8").WithAlpha(0.7f), order: 1);
        var grey = Add(scene, "Grey", square, new Vector3(1.5f, 2.5f, 0), Color.Hex("#5cb85c"), order: 1);
        grey.Material = Material.Grey;
        Add(scene, "Missing", new Sprite("devtests/no-such-picture", 300, 150), new Vector3(0, 0, 0), Color.White, order: 1);

        var mask = scene.Create("Mask");
        mask.LocalPosition = new Vector3(0, -2.5f, 0);
        mask.Add<SpriteMask>().Size = new Vector2(2f, 2f);
        Add(scene, "Inside", square, new Vector3(-0.5f, -2.5f, 0), Color.Hex("#9b59b6"), order: 2, size: new Vector2(2f, 2f))
            .MaskInteraction = MaskInteraction.VisibleInsideMask;
        Add(scene, "Outside", square, new Vector3(0.5f, -2.5f, 0), Color.Hex("#1abc9c"), order: 2, size: new Vector2(2f, 2f))
            .MaskInteraction = MaskInteraction.VisibleOutsideMask;
        scene.Create("Spinner").Add<Spinner>();
    }

    static SpriteRenderer Add(Scene scene, string name, Sprite sprite, Vector3 position, Color color, int order, Vector2? size = null)
    {
        var node = scene.Create(name);
        node.LocalPosition = position;
        var r = node.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = color;
        r.SortingOrder = order;
        if (size is { } s)
        {
            r.DrawMode = SpriteDrawMode.Sized;
            r.Size = s;
        }
        return r;
    }
}

/// <summary>Turns the red square so a running scene shows motion.</summary>
public sealed class Spinner : Component
{
    Node? target;

    protected override void OnStart() => target = Runtime.FindNode("Red");

    protected override void OnFrame()
    {
        if (target != null) target.LocalEuler = new Vector3(0, 0, target.LocalEuler.Z + 90f * Runtime.Clock.DeltaTime);
    }
}
