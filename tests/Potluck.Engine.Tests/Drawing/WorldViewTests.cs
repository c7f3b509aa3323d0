/*
 * Checks the two halves of showing part of the world inside the interface. DrawOrder is asked for
 * the world without a lifted subtree and for that subtree alone, using a small kitchen scene that
 * the constructor loads anew for each test. UiWorldView.Aim is then given a main camera and a
 * place on screen, and sets up a second camera whose projection the tests measure.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Drawing;

/// <summary>A piece of the world lifted into the interface: left out of the world's order, drawn in its own, through a camera brought nearer.</summary>
public class WorldViewTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Filled by the scene's builder while the constructor loads the scene, hence the null! until
    /// then.
    /// </summary>
    SpriteRenderer back = null!, front = null!, dishLow = null!, dishHigh = null!;
    Node dish = null!;

    public WorldViewTests()
    {
        host.Runtime.Scenes.Register("Kitchen", scene =>
        {
            var sprite = new Sprite("square", 32, 32);
            SpriteRenderer Picture(Node parent, string name, int order)
            {
                var renderer = new Node(name, parent).Add<SpriteRenderer>();
                renderer.Sprite = sprite;
                renderer.SortingOrder = order;
                return renderer;
            }
            var kitchen = scene.Create("Kitchen");
            back = Picture(kitchen, "Back", 0);
            dish = new Node("Dish", kitchen);
            dish.Add<SortingGroup>().SortingOrder = 5;
            // Sauce is made before Plate but has the higher order, so a result in order of
            // creation would fail the test.
            dishHigh = Picture(dish, "Sauce", 3);
            dishLow = Picture(dish, "Plate", 1);
            front = Picture(kitchen, "Front", 10);
        });
        host.Runtime.Scenes.Load("Kitchen");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_lifted_subtree_leaves_the_world_and_keeps_its_own_order_and_the_next_frame_draws_it_in_the_world_again()
    {
        var order = new DrawOrder();
        Assert.Equal(new Renderer[] { back, front }, order.Resolve(host.Runtime, [dish]).ToArray());
        var lifted = new DrawOrder();
        Assert.Equal(new Renderer[] { dishLow, dishHigh }, lifted.ResolveWithin([dish]).ToArray());
        // The same DrawOrder is used again without the lifted list, which shows that leaving the
        // dish out lasts for one call. The dish's group has order 5 and so falls between Back at 0
        // and Front at 10.
        Assert.Equal(new Renderer[] { back, dishLow, dishHigh, front }, order.Resolve(host.Runtime).ToArray());
        dish.SetActive(false);
        Assert.Empty(lifted.ResolveWithin([dish]));
    }

    [Theory]
    [InlineData(1f, 540f, 960f)]
    [InlineData(1.6f, 540f, 1000f)]
    [InlineData(2.5f, 300f, 700f)]
    public void The_view_shows_its_focus_at_its_centre_as_many_times_as_large_as_it_is_zoomed(float zoom, float x, float y)
    {
        var main = new Camera { OrthographicSize = 5.44f, Position = new Vector3(0.3f, -0.2f, -10) };
        var view = new Node("View").Add<UiWorldView>();
        view.Focus = new Vector3(1.2f, -0.8f, 0);
        view.Zoom = zoom;
        var seen = new Camera();
        // The box runs from -5 to 5 both ways, so its centre is the frame's origin, which the
        // translation puts at (x, y) on screen.
        view.Aim(main, new UiFrame(Matrix3x2.CreateTranslation(x, y), new UiBox(-5, -5, 10, 10)), seen);
        var centre = seen.WorldToScreen(view.Focus);
        Assert.Equal(x, centre.X, 2);
        Assert.Equal(y, centre.Y, 2);
        // The distance on screen between two points one world unit apart is the view's scale in
        // pixels per unit.
        float across = seen.WorldToScreen(view.Focus + Vector3.UnitX).X - centre.X;
        Assert.Equal(main.PixelsPerUnit * zoom, across, 2);
        Assert.Equal(main.Position.Z, seen.Position.Z);
    }

    [Fact]
    public void Unzoomed_and_centred_where_the_main_camera_shows_its_focus_the_view_stands_where_the_world_drew_it()
    {
        var main = new Camera { OrthographicSize = 6.4f, Position = new Vector3(0.5f, 1f, -10) };
        var view = new Node("View").Add<UiWorldView>();
        view.Focus = new Vector3(-1f, 2f, 0);
        // Placing the view exactly where the main camera already shows the focus, with Zoom left
        // alone, must give a camera equal to the main one.
        var at = main.WorldToScreen(view.Focus);
        var seen = new Camera();
        view.Aim(main, new UiFrame(Matrix3x2.CreateTranslation(at), new UiBox(-5, -5, 10, 10)), seen);
        Assert.Equal(main.OrthographicSize, seen.OrthographicSize, 4);
        Assert.Equal(main.Position.X, seen.Position.X, 4);
        Assert.Equal(main.Position.Y, seen.Position.Y, 4);
    }
}
