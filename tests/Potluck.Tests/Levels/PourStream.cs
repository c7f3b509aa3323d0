using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Levels;

/// <summary>
/// A pourer's stream followed frame by frame through its pour: where the stream starts, where the pourer's lip is
/// and where the stream ends, on every frame the stream shows.
/// </summary>
public static class PourStream
{
    const float LipSlack = 0.15f;

    public readonly record struct Frame(float Time, Vector2 Top, Vector2 Lip, float Length, Vector2 Foot);

    /// <summary>
    /// Plays the pourer's pour on the fixed step. The lip is a point local to one of the pourer's parts; the stream
    /// part hangs down from its origin.
    /// </summary>
    public static List<Frame> Follow(TestGame game, PourContainer pourer, string lipPart, Vector2 lipLocal, string streamPart = "Stream") =>
        Follow(game, pourer.skeletonAnim!, pourer.Pour_Out, lipPart, lipLocal, streamPart);

    /// <summary>Plays a pourer's pouring animation on the fixed step, for a pourer that is not a pouring container.</summary>
    public static List<Frame> Follow(TestGame game, SkeletonRenderer skeleton, string pour, string lipPart, Vector2 lipLocal, string streamPart = "Stream")
    {
        var lipOn = skeleton.Skeleton.FindPart(lipPart)!;
        var stream = skeleton.Skeleton.FindPart(streamPart)!;
        float length = stream.Sprite!.WorldSize.Y;
        var frames = new List<Frame>();
        var playback = skeleton.Tracks.Play(0, pour);
        for (float t = 0; t <= playback.Duration; t += game.Host.Step)
        {
            game.Host.Frame();
            if (stream.Alpha < 0.05f || stream.Scale.Y < 0.01f) continue;
            var streamMatrix = ToPlane(skeleton.WorldMatrixOf(stream));
            frames.Add(new Frame(t, streamMatrix.Translation, Vector2.Transform(lipLocal, ToPlane(skeleton.WorldMatrixOf(lipOn))),
                stream.Scale.Y, Vector2.Transform(new Vector2(0, -length), streamMatrix)));
        }
        return frames;
    }

    /// <summary>
    /// The stream hangs from the lip on every frame it shows, runs out and back rather than showing whole, and at
    /// full length ends in the opening (its middle at <paramref name="mouth"/>): within its half width, at the
    /// surface or a little under it.
    /// </summary>
    public static void AssertPoursInto(List<Frame> frames, Vector3 mouth, float halfWidth)
    {
        foreach (var f in frames)
            Assert.True(Vector2.Distance(f.Top, f.Lip) < LipSlack, $"at {f.Time:0.00} s the stream starts at {f.Top}, the lip is at {f.Lip}");
        Assert.True(frames.Count > 10, $"the stream showed on {frames.Count} frames only");
        float longest = frames.Max(f => f.Length);
        Assert.True(frames[0].Length < longest / 2 && frames[^1].Length < longest / 2,
            "the stream shows at full length at once instead of running out of the lip and back");
        var poured = frames.Where(f => f.Length > longest * 0.98f).ToList();
        Assert.True(poured.Count > 5, $"the stream ran at full length on {poured.Count} frames only");
        foreach (var f in poured)
        {
            Assert.InRange(f.Foot.X, mouth.X - halfWidth, mouth.X + halfWidth);
            Assert.InRange(f.Foot.Y, mouth.Y - 0.45f, mouth.Y + 0.05f);
        }
    }

    static Matrix3x2 ToPlane(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
