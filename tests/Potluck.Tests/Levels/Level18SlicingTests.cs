/*
 * Tests swipe slicing on a small board instead of a whole level. SlicingBoard registers and loads
 * a scene with a Blade, one Fruit and an inactive template of two halves; a press and move lays a
 * trail that the blade mirrors in its line and edge collider. When that edge crosses a fruit, the
 * fruit is destroyed and a copy of the template lets its halves fall. Each test builds and
 * disposes its own board, so trails and cut fruit don't carry over.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level18;

namespace Potluck.Tests.Levels;

/// <summary>The swipe-slicing set in a board of its own: a blade, an orange above the middle and its sliced template.</summary>
sealed class SlicingBoard : IDisposable
{
    public static readonly Vector2 OrangeAt = new(0, 1);

    public readonly HeadlessHost Host = new();
    /// <summary>
    /// Blade and Template are filled in while the scene loads, which the constructor does itself,
    /// so both are set by the time a test sees the board.
    /// </summary>
    public Blade Blade = null!;
    public Node Template = null!;

    public SlicingBoard(Vector3 bladeAt = default, float bladeTurn = 0f)
    {
        Host.Runtime.Scenes.Register("Slicing", scene =>
        {
            var blade = scene.Create("Blade");
            blade.LocalPosition = bladeAt;
            blade.LocalEuler = new Vector3(0, 0, bladeTurn);
            Blade = blade.Add<Blade>();
            Blade.lineRenderer = blade.Add<LineRenderer>();
            Blade.edgeCollider = blade.Add<EdgeCollider>();

            // Template has to be assigned before Half is called, since Half makes its node a child
            // of it. It is switched off last, once it is complete.
            Template = scene.Create("SlicedOrange");
            var halves = Template.Add<SlicedFruitHalves>();
            halves.trnChild1 = Half(scene, "LeftHalf", -0.25f, new Vector2(-1.5f, 1f));
            halves.trnChild2 = Half(scene, "RightHalf", 0.25f, new Vector2(1.5f, 1f));
            Template.SetActive(false);

            AddFruit(scene, "Orange", OrangeAt);
        });
        Host.Runtime.Scenes.Load("Slicing");
        // One frame is run so that the new scene is up before the first press.
        Host.Frame();
    }

    Node Half(Scene scene, string name, float x, Vector2 push)
    {
        var half = scene.Create(name, Template);
        half.LocalPosition = new Vector3(x, 0, 0);
        half.Add<SpriteRenderer>().Sprite = new Sprite("orange-half", 75, 150);
        half.Add<FallingBody>().Velocity = push;
        return half;
    }

    /// <summary>
    /// Also serves tests that drop in more fruit after loading; all of them share the one template.
    /// </summary>
    public Node AddFruit(Scene scene, string name, Vector2 at)
    {
        var fruit = scene.Create(name);
        fruit.LocalPosition = new Vector3(at, 0);
        fruit.Add<DiscCollider>().Radius = 0.5f;
        fruit.Add<Fruit>().slicedFruitTemplate = Template;
        return fruit;
    }

    public Scene Scene => Host.Runtime.Scenes.Active;

    /// <summary>Presses at one point and moves to the other over the seconds, the button still held at the end.</summary>
    public void SwipeHeld(Vector2 from, Vector2 to, float seconds)
    {
        // Leaves the button down, so the caller can read the trail before a release clears it.
        Host.Press(from);
        Host.MoveAlong(from, to, seconds);
    }

    /// <summary>The sliced copies made so far (the template itself stays inactive).</summary>
    public List<SlicedFruitHalves> Sliced => Host.Runtime.FindAll<SlicedFruitHalves>();

    public Node? Find(string name) => Host.Find(name);

    public void Dispose() => Host.Dispose();
}

public class Level18SlicingTests
{
    static readonly Vector2 Left = new(-2.5f, 1), Right = new(2.5f, 1);

    /// <summary>
    /// The one-frame case jumps 5 units, from x -2.5 to 2.5, past a fruit of radius 0.5. No trail
    /// point touches it, so only the segment between the points can cut.
    /// </summary>
    public static TheoryData<string, Vector3, float, float> Swipes => new()
    {
        { "a steady swipe", Vector3.Zero, 0f, 0.3f },
        { "a swipe from one frame to the next, with no point on the fruit", Vector3.Zero, 0f, HeadlessHost.DefaultStep },
        { "a blade placed away from the middle and turned", new Vector3(3, -2, 0), 40f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_across_a_fruit_makes_two_halves_that_fall_away_and_leave_the_screen(string swipe, Vector3 bladeAt, float bladeTurn, float seconds)
    {
        using var board = new SlicingBoard(bladeAt, bladeTurn);
        var orange = board.Find("Orange")!;
        board.Host.Drag(Left, Right, seconds);
        board.Host.Frame();

        Assert.True(orange.IsDestroyed, swipe);
        var sliced = Assert.Single(board.Sliced);
        var left = sliced.trnChild1!;
        var right = sliced.trnChild2!;
        // The halves are released from the copy, so each falls on its own.
        Assert.Null(left.Parent);
        Assert.Null(right.Parent);
        Assert.True(Vector2.Distance(SlicingBoard.OrangeAt, new Vector2(left.WorldPosition.X, left.WorldPosition.Y)) < 0.6f);

        float apart = right.WorldPosition.X - left.WorldPosition.X;
        board.Host.Wait(0.5f);
        // Pushed sideways at 1.5 each way, the halves part at 3 units a second, or about 1.5 in
        // this half second. The check asks for more than 1.
        Assert.True(right.WorldPosition.X - left.WorldPosition.X > apart + 1f, "the halves move apart");
        Assert.True(board.Host.WaitUntil(() => left.IsDestroyed && right.IsDestroyed, 5f), "the halves fall off the screen");
        Assert.False(board.Template.ActiveSelf);
        // The cut must use a copy: the template stays inactive and keeps both its children for the
        // next fruit.
        Assert.Equal(2, board.Template.ChildCount);
    }

    public static TheoryData<string> Misses => new() { "passes above", "stops short", "a tap on the fruit", "an untagged body crosses it" };

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_swipe_that_misses_does_nothing(string miss)
    {
        using var board = new SlicingBoard();
        var host = board.Host;
        switch (miss)
        {
            // The swipe runs at height 1.7, while the fruit reaches only up to 1.5.
            case "passes above": host.Drag(Left + new Vector2(0, 0.7f), Right + new Vector2(0, 0.7f), 0.3f); break;
            // Ends at x -0.7, which is 0.2 short of the fruit's left edge at -0.5.
            case "stops short": host.Drag(Left, new Vector2(-0.7f, 1), 0.3f); break;
            case "a tap on the fruit": host.Tap(SlicingBoard.OrangeAt); break;
            case "an untagged body crosses it":
                // This edge crosses the whole fruit, just as a swipe would, so touching alone must
                // not be enough to cut.
                var edge = board.Scene.Create("Stick").Add<EdgeCollider>();
                edge.IsBody = true;
                edge.SetPoints(new[] { Left, Right });
                break;
        }
        host.Frames(3);

        Assert.False(board.Find("Orange")!.IsDestroying, miss);
        Assert.Empty(board.Sliced);
        // If a cut had happened, its halves would have left their parent; the one found still
        // belongs to the template.
        Assert.Same(board.Template, board.Find("LeftHalf")!.Parent);
    }

    [Fact]
    public void A_release_clears_the_line_and_a_blade_at_rest_cuts_nothing()
    {
        using var board = new SlicingBoard();
        var host = board.Host;
        board.SwipeHeld(new Vector2(-2, -2), new Vector2(2, -2), 0.3f);
        // Shows that there was a trail to clear, as the checks after the release would hold for an
        // empty one too.
        Assert.True(board.Blade.lineRenderer!.PositionCount > 2);
        host.Release();

        Assert.Empty(board.Blade.points);
        Assert.Equal(0, board.Blade.lineRenderer.PositionCount);
        Assert.Equal(0, board.Blade.edgeCollider!.PointCount);
        // Fruit dropped onto the old trail and onto the blade's own place stay whole.
        board.AddFruit(board.Scene, "Lime", new Vector2(0, -2));
        // The blade's node sits at the origin here, so this fruit lies right on it.
        board.AddFruit(board.Scene, "Plum", Vector2.Zero);
        host.Frames(3);
        Assert.False(board.Find("Lime")!.IsDestroying);
        Assert.False(board.Find("Plum")!.IsDestroying);

        // The next press begins a trail of its own.
        host.Press(new Vector2(1, 4));
        // The trail holds exactly the pressed point, with nothing left over from the earlier
        // swipe.
        Assert.Equal(new[] { new Vector2(1, 4) }, board.Blade.points);
        Assert.Equal(1, board.Blade.lineRenderer.PositionCount);
    }

    [Fact]
    public void A_slow_swipe_adds_no_point_within_the_least_distance_and_the_line_and_edge_follow_the_trail()
    {
        using var board = new SlicingBoard();
        board.SwipeHeld(new Vector2(-2, -3), new Vector2(2, -3), 2f);

        var points = board.Blade.points;
        // The swipe covers 4 units in 2 seconds. At most 41 points means gaps averaging 0.1 or
        // more, and at least 30 shows that the trail was not thinned too far.
        Assert.InRange(points.Count, 30, 41);
        for (int i = 1; i < points.Count; i++)
            Assert.True(Vector2.Distance(points[i - 1], points[i]) > board.Blade.minDistance, $"point {i} is too close");
        // Line and edge must match the trail point for point and in order, because one is what the
        // player sees and the other is what cuts.
        Assert.Equal(points.Select(p => new Vector3(p, 0)), board.Blade.lineRenderer!.Positions.ToArray());
        Assert.Equal(points, board.Blade.edgeCollider!.Points.ToArray());
    }
}
