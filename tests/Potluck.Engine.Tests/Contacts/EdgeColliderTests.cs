/*
 * Checks how an edge collider, a chain of points without area, answers overlap, containment,
 * bounds and contact queries. Each test owns a ContactFixture and makes its chain through Edge. It
 * then either queries the colliders directly, with no frame stepped, or steps the host's frames
 * and reads what the journals wrote into the fixture's shared list.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Contacts;

public class EdgeColliderTests
{
    static EdgeCollider Edge(ContactFixture f, string name, params Vector2[] chain)
    {
        var node = f.Scene.Create(name);
        node.Add<Journal>().Lines = f.Lines;
        var edge = node.Add<EdgeCollider>();
        edge.SetPoints(chain);
        return edge;
    }

    static Vector2 V(float x, float y) => new(x, y);

    // Against a disc of radius 0.5 at the origin and a 2 x 2 square at (5, 0).
    public static TheoryData<string, Vector2[], bool, bool> Chains => new()
    {
        { "through the disc", new[] { V(-2, 0), V(2, 0) }, true, false },
        { "one long edge over the disc, both ends far away", new[] { V(0.2f, -9), V(-0.2f, 9) }, true, false },
        { "wholly inside the square", new[] { V(4.6f, -0.5f), V(5.4f, 0.5f) }, false, true },
        { "beside the disc", new[] { V(-2, 0.7f), V(2, 0.7f) }, false, false },
        { "bending round the disc without touching it", new[] { V(-1, 1), V(-1, -1), V(1, -1), V(1, 1) }, false, false },
        { "a single point inside the square", new[] { V(5, 0) }, false, false },
        { "no points", Array.Empty<Vector2>(), false, false },
    };

    /// <summary>
    /// The long edge passes through the origin while both ends lie 9 away, so testing end points
    /// would miss it. The chain inside the square, which spans x 4..6 and y -1..1, crosses no side,
    /// so lying inside must count too. The bending chain keeps 1 away from the disc's centre
    /// although its bounding box surrounds the disc.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chains))]
    public void A_chain_touches_what_its_edges_cross_or_lie_in_and_needs_two_points(string chain, Vector2[] points, bool touchesDisc, bool touchesSquare)
    {
        using var f = new ContactFixture();
        var disc = f.Disc("Orange", 0, 0);
        var square = f.Rect("Board", 5, 0, 2, 2);
        var edge = Edge(f, "Trail", points);
        Assert.True((touchesDisc, touchesSquare) == (edge.Overlaps(disc), edge.Overlaps(square)), chain);
        // Asks the same pair from the other side, since the answer must not depend on which
        // collider is asked.
        Assert.Equal(touchesSquare, square.Overlaps(edge));
    }

    [Fact]
    public void A_chain_that_closes_on_itself_still_holds_no_inside()
    {
        using var f = new ContactFixture();
        var edge = Edge(f, "Trail", V(-1, -1), V(1, -1), V(1, 1), V(-1, 1), V(-1, -1));
        // The crumb reaches 0.2 from the centre and each edge is 1 away, so an overlap could come
        // only from treating the loop as filled.
        var crumb = f.Disc("Crumb", 0, 0, 0.2f);
        Assert.False(edge.Contains(Vector2.Zero));
        Assert.False(edge.Overlaps(crumb));
        var found = new List<Collider>();
        f.Contacts.CollidersAt(Vector2.Zero, found);
        Assert.Equal(new Collider[] { crumb }, found);
    }

    [Fact]
    public void The_chain_follows_the_node_pose_and_offset()
    {
        using var f = new ContactFixture();
        var edge = Edge(f, "Trail", V(0, 0), V(2, 0));
        edge.Offset = new Vector2(1, 0);
        edge.Node.LocalPosition = new Vector3(3, 1, 0);
        edge.Node.LocalEuler = new Vector3(0, 0, 90);
        // The offset makes the points (1, 0) and (3, 0), the quarter turn makes them (0, 1) and
        // (0, 3), and the node's position moves them to (3, 2) and (3, 4).
        var (min, max) = edge.WorldBounds;
        Assert.Equal(3f, min.X, 4);
        Assert.Equal(3f, max.X, 4);
        Assert.Equal(2f, min.Y, 4);
        Assert.Equal(4f, max.Y, 4);
        Assert.True(edge.Overlaps(f.Disc("Grape", 3, 3, 0.1f)));
    }

    [Fact]
    public void A_moving_chain_reports_enter_when_set_across_a_resting_collider_and_exit_when_cleared()
    {
        using var f = new ContactFixture();
        f.Disc("Melon", 0, 0);
        var edge = Edge(f, "Trail");
        edge.IsBody = true;
        // The chain still has no points, so this frame must leave no note.
        f.Host.Frame();
        // The second edge passes x = 0 at y = -0.25, inside the disc's radius of 0.5.
        edge.SetPoints(new[] { V(-2, 1), V(-2, -1), V(2, 0.5f) });
        f.Host.Frames(2);
        edge.Clear();
        // The first frame gives the exit; the second shows that nothing follows it.
        f.Host.Frames(2);
        Assert.Equal(new[] { "enter:Trail", "stay:Trail", "exit:Trail" }, f.Of("Melon"));
    }
}
