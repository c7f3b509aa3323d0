/*
 * Checks the skeleton renderer inside a running scene: the list of parts it draws, its tint, its
 * clock, its place among other renderers, copying and allocation. The constructor loads an empty
 * scene into a headless host, and Place puts a puppet in it. Tests then play animations on the
 * renderer's tracks and run frames, which advance and pose the skeleton, before they read the draw
 * list or the parts.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Skeletons;

public class SkeletonRendererTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so 16 frames make exactly one second and the
    /// poses come out without drift.
    /// </summary>
    readonly HeadlessHost host = new(step: 0.0625f);
    readonly Scene scene;

    public SkeletonRendererTests()
    {
        host.Runtime.Scenes.Register("Stage", _ => { });
        scene = host.Runtime.Scenes.Load("Stage");
    }

    public void Dispose() => host.Dispose();

    SkeletonRenderer Place(Vector3 at)
    {
        var node = scene.Create("puppet");
        node.LocalPosition = at;
        var renderer = node.Add<SkeletonRenderer>();
        renderer.Blueprint = Puppet.Build();
        return renderer;
    }

    /// <summary>
    /// System.Numerics matrices keep their translation in the fourth row.
    /// </summary>
    static Vector2 Origin(PartDraw draw) => new(draw.World.M41, draw.World.M42);

    [Fact]
    public void Each_frame_the_parts_with_sprites_are_laid_out_back_to_front_in_world_space()
    {
        var renderer = Place(new Vector3(2, 0, 0));
        renderer.Tracks.Play(0, "Wave");

        // One second brings the arm to 90 degrees, which turns the hand's offset (1, 0) into (0,
        // 1): from the arm at (3, 0) the hand comes to (3, 1).
        host.Frames(16);

        var draws = renderer.DrawList;
        // The hand comes first for its draw order of -1, and the hat is missing because it has no
        // sprite.
        Assert.Equal(new[] { "hand", "body", "arm" }, draws.Select(d => d.Part.Name));
        Assert.Same(Puppet.Hand, draws[0].Sprite);
        Assert.Equal(new Vector2(2, 0), Origin(draws[1]));
        Assert.Equal(new Vector2(3, 0), Origin(draws[2]));
        var hand = Origin(draws[0]);
        Assert.Equal(3f, hand.X, 3);
        Assert.Equal(1f, hand.Y, 3);
    }

    [Fact]
    public void The_renderer_tint_colours_every_part_and_invisible_parts_are_left_out()
    {
        var renderer = Place(Vector3.Zero);
        renderer.Color = new Color(1, 0.5f, 1, 0.5f);
        // The body's opacity is its own: its children, the arm and the hand, are still drawn.
        renderer.Skeleton.FindPart("body")!.Alpha = 0;
        renderer.ApplyNow();

        Assert.Equal(new[] { "hand", "arm" }, renderer.DrawList.Select(d => d.Part.Name));
        Assert.Equal(new Color(1, 0.5f, 1, 0.5f), renderer.DrawList[1].Color);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 45f)]
    public void At_game_time_scale_zero_only_a_renderer_on_unscaled_time_moves(bool unscaled, float armRotation)
    {
        var renderer = Place(Vector3.Zero);
        renderer.UseUnscaledTime = unscaled;
        renderer.Tracks.Play(0, "Wave");
        host.Runtime.Clock.TimeScale = 0;

        // Eight frames are half a second, or 45 of Wave's 90 degrees, when the clock's scale is
        // ignored.
        host.Frames(8);

        Assert.Equal(armRotation, renderer.Skeleton.FindPart("arm")!.Rotation, 3);
    }

    [Fact]
    public void It_takes_part_in_the_world_draw_order()
    {
        var renderer = Place(Vector3.Zero);
        var sprite = scene.Create("sprite").Add<SpriteRenderer>();
        // The renderer was created first, so only its higher order can put it after the sprite.
        renderer.SortingOrder = 5;

        Assert.Equal(new Renderer[] { sprite, renderer }, new DrawOrder().Resolve(host.Runtime));
    }

    [Fact]
    public void A_copy_keeps_the_pose_and_skin_but_plays_on_its_own()
    {
        var renderer = Place(Vector3.Zero);
        renderer.Tracks.Play(0, "Point");
        // One frame poses the arm at 90 before the copy is made; the copy takes that pose, but its
        // tracks start empty.
        host.Frame();

        var copy = host.Runtime.Instantiate(renderer.Node).Get<SkeletonRenderer>()!;
        Assert.NotSame(renderer.Skeleton, copy.Skeleton);
        Assert.Equal(90f, copy.Skeleton.FindPart("arm")!.Rotation);
        Assert.Null(copy.Tracks.OnTrack(0));

        copy.Tracks.Play(0, "Lift");
        host.Frame();
        Assert.Equal(30f, copy.Skeleton.FindPart("arm")!.Rotation);
        Assert.Equal(90f, renderer.Skeleton.FindPart("arm")!.Rotation);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var renderer = Place(Vector3.Zero);
        var events = 0;
        renderer.Tracks.Play(0, "Wave", loop: true).EventReached += (_, _) => events++;
        renderer.Tracks.Play(1, "Clench", loop: true);
        renderer.Tracks.Play(2, "Nod", loop: true).Completed += _ => events++;
        // Warms up for 2.5 seconds, so that Wave and Nod have looped and both handlers have run
        // before the measuring starts.
        host.Frames(40);

        long allocated = Allocation.Of(() => host.Frames(600));

        Assert.True(events > 0);
        Assert.Equal(0, allocated);
    }
}
