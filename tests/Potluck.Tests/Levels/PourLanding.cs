using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>Follows a pourer's pour frame by frame and checks where its stream lands about the vessel while it shows.</summary>
static class PourLanding
{
    /// <summary>
    /// Plays the pour; at every frame its "Stream" part shows, the stream's top must lie on the pourer's picture
    /// (the <paramref name="body"/> part) and its foot inside the box from <paramref name="low"/> to
    /// <paramref name="high"/> about the <paramref name="vessel"/>, though while it grows it may stop above the box.
    /// Returns how low the foot came, about the vessel.
    /// </summary>
    public static float Follow(TestGame game, SkeletonRenderer skeleton, string pour, string body, Vector2 vessel, Vector2 low, Vector2 high)
    {
        var stream = skeleton.Skeleton.FindPart("Stream")!;
        var pourer = skeleton.Skeleton.FindPart(body)!;
        bool ended = false;
        skeleton.Tracks.Play(0, pour).Completed += _ => ended = true;
        int shown = 0;
        float lowest = float.MaxValue;
        Assert.True(game.Host.WaitUntil(() =>
        {
            if (stream.Alpha <= 0.01f) return ended;
            shown++;
            var world = skeleton.WorldMatrixOf(stream);
            var top = Vector3.Transform(Vector3.Zero, world);
            var foot = Vector3.Transform(new Vector3(0, -stream.Sprite!.WorldSize.Y, 0), world);
            Assert.True(Matrix4x4.Invert(skeleton.WorldMatrixOf(pourer), out var intoPourer));
            var onPourer = Vector3.Transform(top, intoPourer);
            var half = pourer.Sprite!.WorldSize / 2;
            Assert.True(MathF.Abs(onPourer.X) <= half.X && MathF.Abs(onPourer.Y) <= half.Y, $"the stream starts off the pourer at {onPourer}");
            var landing = new Vector2(foot.X, foot.Y) - vessel;
            Assert.True(landing.X >= low.X && landing.X <= high.X && landing.Y >= low.Y, $"the stream falls to {landing} from the vessel");
            Assert.True(top.Y > foot.Y);
            lowest = MathF.Min(lowest, landing.Y);
            return ended;
        }, 3f));
        Assert.True(shown > 10);
        return lowest;
    }
}
