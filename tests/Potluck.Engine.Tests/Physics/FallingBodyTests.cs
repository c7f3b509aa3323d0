/*
 * Runs a body through a headless host, frame by frame, to check its motion under gravity and its
 * removal once it drops out of the camera's view. Thrown starts the host, puts the body on a node
 * of the active scene and hands both back, so the caller has to dispose the host. The tests read
 * the node's world position after the frames have run, even once the node is destroyed.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Physics;

public class FallingBodyTests
{
    static (HeadlessHost host, FallingBody body) Thrown(Vector3 from, Vector2 velocity, bool withSprite = false)
    {
        var host = new HeadlessHost();
        var node = host.Runtime.Scenes.Active.Create("Half");
        node.LocalPosition = from;
        if (withSprite) node.Add<SpriteRenderer>().Sprite = new Sprite("half", 150, 300);
        var body = node.Add<FallingBody>();
        body.Velocity = velocity;
        return (host, body);
    }

    [Fact]
    public void A_thrown_body_keeps_its_speed_gains_gravity_and_stands_still_while_time_does()
    {
        var (host, body) = Thrown(new Vector3(0, 0, 2), new Vector2(1, 3));
        using var _ = host;
        host.Frames(60);
        var at = body.Node.WorldPosition;
        // One second on: x = 1, y = 3 - 9.8 / 2, less the step's rounding; z untouched.
        Assert.Equal(1f, at.X, 2);
        // Moving before or after the speed changes shifts y by about 0.08 over 60 steps, to -1.82
        // or -1.98, and the range admits both.
        Assert.InRange(at.Y, -2.0f, -1.8f);
        Assert.Equal(2f, at.Z);
        Assert.Equal(3f - 9.8f, body.Velocity.Y, 2);

        host.Runtime.Clock.TimeScale = 0f;
        host.Frames(30);
        Assert.Equal(at, body.Node.WorldPosition);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(true, 4f)]
    public void It_is_removed_on_the_frame_it_has_fallen_wholly_below_the_view(bool withSprite, float cameraY)
    {
        var (host, body) = Thrown(new Vector3(0, cameraY - 5f, 0), Vector2.Zero, withSprite);
        using var _ = host;
        var camera = host.Runtime.Camera;
        camera.Position = camera.Position with { Y = cameraY };
        float bottom = cameraY - camera.OrthographicSize;
        // The 300-high sprite reaches 1 unit above its node; with no sprite, the node's own point
        // is the top.
        float reach = withSprite ? 1f : 0f;
        float lastTop = float.NaN;
        Assert.True(host.WaitUntil(() =>
        {
            // Recorded only while the node lives, so it ends as the top on the last frame before
            // removal. NaN fails the comparison below if no such frame was seen.
            if (!body.Node.IsDestroyed) lastTop = body.Node.WorldPosition.Y + reach;
            return body.Node.IsDestroyed;
        }, 5f));
        Assert.True(lastTop >= bottom, $"removed while its top was still at {lastTop}");
        Assert.True(body.Node.WorldPosition.Y + reach < bottom);
    }
}
