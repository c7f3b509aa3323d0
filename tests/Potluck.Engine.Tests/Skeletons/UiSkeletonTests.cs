/*
 * Checks how a puppet drawn on a UI rectangle is placed, tinted, timed, copied and handed to the
 * canvas. Each test gets its own headless host, a loaded scene and a canvas node, and time moves
 * in frames of 0.0625 s, so 16 frames make one second. Place hangs a puppet under the canvas, the
 * test plays a track or sets a property, and the result is read from DrawList or the parts after a
 * frame or ApplyNow.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Skeletons;

public class UiSkeletonTests : IDisposable
{
    readonly HeadlessHost host = new(step: 0.0625f);
    readonly Scene scene;
    readonly Node canvas;

    public UiSkeletonTests()
    {
        host.Runtime.Scenes.Register("Stage", _ => { });
        scene = host.Runtime.Scenes.Load("Stage");
        canvas = scene.Create("canvas");
        canvas.Add<UiCanvas>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>A puppet on a 200 x 100 rectangle whose lower-left corner sits at (100, 300) on the screen, pivot in the middle.</summary>
    UiSkeleton Place(Node? parent = null)
    {
        var node = scene.Create("puppet", parent ?? canvas);
        var rect = node.Add<UiRect>();
        // With the anchors at zero, the position counts from the canvas's lower-left corner. The
        // centre (200, 350) less half of 200 x 100 gives the corner (100, 300).
        rect.SetAnchors(Vector2.Zero);
        rect.AnchoredPosition = new Vector2(200, 350);
        rect.Size = new Vector2(200, 100);
        var skeleton = node.Add<UiSkeleton>();
        // The blueprint has to be in place before a test reads Tracks, which throws without one.
        skeleton.Blueprint = Puppet.Build();
        return skeleton;
    }

    /// <summary>
    /// Vector2.Transform takes row vectors, so the left matrix applies first: part to rectangle,
    /// then rectangle to screen.
    /// </summary>
    static Vector2 ScreenOrigin(UiSkeleton skeleton, UiPartDraw draw) =>
        Vector2.Transform(Vector2.Zero, draw.ToRect * skeleton.Frame.ToScreen);

    [Fact]
    public void Parts_are_laid_out_from_the_rectangle_pivot_at_the_pixels_per_unit()
    {
        var skeleton = Place();
        skeleton.Tracks.Play(0, "Wave");

        host.Frames(16);

        var draws = skeleton.DrawList;
        // The list is in draw order, so the indexes below mean 0 hand, 1 body and 2 arm.
        Assert.Equal(new[] { "hand", "body", "arm" }, draws.Select(d => d.Part.Name));
        Assert.Equal(new Vector2(200, 350), ScreenOrigin(skeleton, draws[1]));
        Assert.Equal(new Vector2(350, 350), ScreenOrigin(skeleton, draws[2]));
        var hand = ScreenOrigin(skeleton, draws[0]);
        Assert.Equal(350f, hand.X, 2);
        Assert.Equal(500f, hand.Y, 2);

        skeleton.PixelsPerUnit = 100;
        skeleton.Node.LocalScale = new Vector3(2, 2, 1);
        skeleton.ApplyNow();
        // One unit at 100 pixels per unit and scale 2 is 200 pixels, so the arm lies at 200 + 200
        // = 400.
        Assert.Equal(new Vector2(400, 350), ScreenOrigin(skeleton, skeleton.DrawList[2]));
        Assert.Equal(new Vector2(400, 350), Vector2.Transform(Vector2.Zero, skeleton.ScreenMatrixOf(skeleton.Skeleton.FindPart("arm")!)));
    }

    [Fact]
    public void The_canvas_hands_the_skeleton_to_the_backend_with_the_group_alpha()
    {
        var group = scene.Create("group", canvas);
        group.Add<UiGroup>().Alpha = 0.5f;
        var skeleton = Place(group);
        skeleton.Alpha = 0.5f;

        var items = new List<UiDrawItem>();
        host.Runtime.Ui.CollectDrawItems(items);

        var item = Assert.Single(items);
        Assert.Same(skeleton, item.Graphic);
        // The group's 0.5 times the skeleton's own 0.5 gives 0.25.
        Assert.Equal(0.25f, item.Alpha);
    }

    [Fact]
    public void Its_colour_and_alpha_tint_every_part_and_invisible_parts_are_left_out()
    {
        var skeleton = Place();
        skeleton.Color = new Color(1, 0.5f, 1, 0.5f);
        skeleton.Skeleton.FindPart("body")!.Alpha = 0;
        skeleton.ApplyNow();

        Assert.Equal(new[] { "hand", "arm" }, skeleton.DrawList.Select(d => d.Part.Name));
        Assert.All(skeleton.DrawList, d => Assert.Equal(new Color(1, 0.5f, 1, 0.5f), d.Color));

        skeleton.Alpha = 0;
        host.Frame();
        Assert.Empty(skeleton.DrawList);
    }

    [Theory]
    [InlineData(true, 45f)]
    [InlineData(false, 0f)]
    public void At_game_time_scale_zero_it_moves_on_real_time_unless_switched_to_game_time(bool unscaled, float armRotation)
    {
        var skeleton = Place();
        Assert.True(skeleton.UseUnscaledTime);
        skeleton.UseUnscaledTime = unscaled;
        skeleton.Tracks.Play(0, "Wave");
        host.Runtime.Clock.TimeScale = 0;

        // Eight frames are 0.5 s of real time, which turns the arm 45 degrees, while game time
        // stands still.
        host.Frames(8);

        Assert.Equal(armRotation, skeleton.Skeleton.FindPart("arm")!.Rotation, 3);
    }

    [Fact]
    public void A_copy_keeps_the_pose_but_plays_on_its_own()
    {
        var skeleton = Place();
        skeleton.Tracks.Play(0, "Point");
        host.Frame();

        var copy = host.Runtime.Instantiate(skeleton.Node, canvas).Get<UiSkeleton>()!;
        Assert.NotSame(skeleton.Skeleton, copy.Skeleton);
        Assert.Equal(90f, copy.Skeleton.FindPart("arm")!.Rotation);
        // The pose is carried over but the playing track is not, so the copy holds 90 degrees
        // until it plays something itself.
        Assert.Null(copy.Tracks.OnTrack(0));

        copy.Tracks.Play(0, "Lift");
        host.Frame();
        Assert.Equal(30f, copy.Skeleton.FindPart("arm")!.Rotation);
        Assert.Equal(90f, skeleton.Skeleton.FindPart("arm")!.Rotation);
        Assert.NotSame(skeleton.DrawList, copy.DrawList);
    }

    [Fact]
    public void A_skeleton_without_a_blueprint_is_skipped_and_says_so_when_asked()
    {
        var node = scene.Create("empty", canvas);
        var skeleton = node.Add<UiSkeleton>();

        host.Frame();

        Assert.Empty(skeleton.DrawList);
        Assert.Throws<InvalidOperationException>(() => skeleton.Tracks);
    }
}
