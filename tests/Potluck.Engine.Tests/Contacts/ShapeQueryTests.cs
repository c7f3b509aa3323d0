/*
 * Checks point queries on rectangles, discs and outlines: containment, bounds, nearest outline
 * point and the list of colliders at a point. Most tests change a node's pose or a collider's
 * shape and query at once, so the answers must follow the change without a frame in between. Enter
 * and exit notes do need frames, which the outline replacement test steps by hand.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Contacts;

public class ShapeQueryTests
{
    // A 2 x 1 rectangle offset by (0.5, 0) on a node at (1, 1), turned 90 degrees and scaled (2, 1): in the world
    // it spans x 0.5..1.5 and y 0..4 (locally x -0.5..1.5, stretched to -1..3, turned onto y, then moved up 1).
    static RectCollider TurnedRect(ContactFixture f)
    {
        var r = f.Rect("Tray", 1, 1, 2, 1);
        r.Offset = new Vector2(0.5f, 0);
        r.Node.LocalEuler = new Vector3(0, 0, 90);
        r.Node.LocalScale = new Vector3(2, 1, 1);
        return r;
    }

    /// <summary>
    /// (0.6, 0.1) and (1.4, 3.9) sit just inside opposite corners and would fall outside if the
    /// scale were lost, as y would then span 0.5..2.5. Without the turn the rectangle would span x
    /// 0..4 and y 0.5..1.5, so (1, 2) would fail.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 2.0f, true)]
    [InlineData(0.6f, 0.1f, true)]
    [InlineData(1.4f, 3.9f, true)]
    [InlineData(1.0f, -0.2f, false)]
    [InlineData(1.0f, 4.2f, false)]
    [InlineData(1.7f, 2.0f, false)]
    [InlineData(3.0f, 1.5f, false)]
    public void A_turned_and_scaled_rect_follows_the_node(float x, float y, bool inside)
    {
        using var f = new ContactFixture();
        Assert.Equal(inside, TurnedRect(f).Contains(new Vector2(x, y)));
    }

    [Fact]
    public void Bounds_and_nearest_outline_point_follow_the_pose_and_track_later_moves()
    {
        using var f = new ContactFixture();
        var r = TurnedRect(f);
        var (min, max) = r.WorldBounds;
        AssertNear(new Vector2(0.5f, 0), min);
        AssertNear(new Vector2(1.5f, 4), max);
        // From inside, the right side is 0.2 away, the left 0.8 and the ends 2, so the point moves
        // out to x = 1.5. The next point lies beyond two sides and lands on their shared corner.
        AssertNear(new Vector2(1.5f, 2), r.NearestOutlinePoint(new Vector2(1.3f, 2)));
        AssertNear(new Vector2(1.5f, 4), r.NearestOutlinePoint(new Vector2(3, 8)));

        var parent = f.Scene.Create("Cart");
        parent.LocalPosition = new Vector3(-1, 0, 0);
        // Keeping the local pose lets the parent's -1 shift the rectangle to x -0.5..0.5, so (1,
        // 2), inside before, is now outside.
        r.Node.SetParent(parent, keepWorldPose: false);
        Assert.True(r.Contains(new Vector2(0, 2)));
        Assert.False(r.Contains(new Vector2(1, 2)));
    }

    [Fact]
    public void A_disc_takes_the_larger_scale_axis_and_its_nearest_point_lies_on_the_circle()
    {
        using var f = new ContactFixture();
        var d = f.Disc("Plate", 0, 0, 1);
        // The radius becomes 1 * max(1, 3) = 3 in all directions, and the offset puts the centre
        // at (1, 0). The top is therefore at y = 3, and the rightmost point at x = 4.
        d.Node.LocalScale = new Vector3(1, 3, 1);
        d.Offset = new Vector2(1, 0);
        Assert.True(d.Contains(new Vector2(1, 2.9f)));
        Assert.False(d.Contains(new Vector2(1, 3.1f)));
        AssertNear(new Vector2(4, 0), d.NearestOutlinePoint(new Vector2(2, 0)));
        // The query point is the centre itself, which gives no direction to go in; the answer
        // expected is the point along positive x.
        AssertNear(new Vector2(4, 0), d.NearestOutlinePoint(new Vector2(1, 0)));
    }

    [Theory]
    [InlineData(-2f, 0f, true)]
    [InlineData(2f, 0f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(2f, 5f, false)]
    [InlineData(2.8f, 0f, true)]
    public void An_outline_of_two_paths_has_two_islands_and_a_nested_path_cuts_a_hole(float x, float y, bool inside)
    {
        using var f = new ContactFixture();
        // The third argument of Square is half the side, so these islands span x -3..-1 and 1..3
        // and leave (0, 0) in the gap.
        var islands = f.Outline("Islands", 0, 0, ContactFixture.Square(-2, 0, 1), ContactFixture.Square(2, 0, 1));
        Assert.Equal(inside, islands.Contains(new Vector2(x, y)));
        // The inner path spans x 1.5..2.5. A point at x = 2 is enclosed by both paths and counts
        // as outside, while x = 2.8 is enclosed by the outer one alone.
        var ring = f.Outline("Ring", 0, 5, ContactFixture.Square(2, 0, 1), ContactFixture.Square(2, 0, 0.5f));
        Assert.False(ring.Contains(new Vector2(2, 5)));
        Assert.True(ring.Contains(new Vector2(2.8f, 5)));
    }

    [Fact]
    public void Replacing_an_outline_moves_queries_and_contacts_with_it()
    {
        using var f = new ContactFixture();
        var dough = f.Outline("Dough", 0, 0, ContactFixture.Square(0, 0, 0.5f));
        f.Rect("Roller", 3, 0, body: true);
        f.Host.Frame();
        // Index 1 equals the current path count, so this call adds a path instead of replacing
        // one.
        dough.SetPath(1, ContactFixture.Square(3, 0, 0.5f));
        Assert.Equal(2, dough.PathCount);
        Assert.True(dough.Contains(new Vector2(3, 0)));
        // Just one frame runs while the shapes touch, which is why no stay stands between enter
        // and exit.
        f.Host.Frame();
        dough.SetPath(1, ContactFixture.Square(0, 3, 0.5f));
        f.Host.Frame();
        dough.SetPaths();
        Assert.False(dough.Contains(Vector2.Zero));
        Assert.Equal(new[] { "enter:Roller", "exit:Roller" }, f.Of("Dough"));
        // SetPaths without arguments left no paths, so index 1 is now past the one place where a
        // path could be added.
        Assert.Throws<ArgumentOutOfRangeException>(() => dough.SetPath(1, ContactFixture.Square(0, 0, 1)));
    }

    [Fact]
    public void Colliders_at_a_point_come_oldest_first_and_only_while_live()
    {
        using var f = new ContactFixture();
        var board = f.Rect("Board", 0, 0, 4, 4);
        var hidden = f.Disc("Hidden", 0, 0);
        var bread = f.Outline("Bread", 0, 0, ContactFixture.Square(0, 0, 1));
        var crumb = f.Disc("Crumb", 0, 0, 0.2f);
        f.Rect("Far", 5, 5);
        hidden.Enabled = false;
        var found = new List<Collider>();
        Assert.Equal(3, f.Contacts.CollidersAt(new Vector2(0.1f, 0), found));
        Assert.Equal(new Collider[] { board, bread, crumb }, found);

        board.Node.SetActive(false);
        // Hidden returns ahead of bread, because the order follows creation and not the moment of
        // enabling. The list is reused, and the second answer must replace the first, not add to
        // it.
        hidden.Enabled = true;
        f.Contacts.CollidersAt(new Vector2(0.1f, 0), found);
        Assert.Equal(new Collider[] { hidden, bread, crumb }, found);
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
