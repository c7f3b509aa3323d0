using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Levels;

/// <summary>
/// A pourer's stream followed frame by frame through its pour: where the stream starts (in the world and on the
/// part it pours from), where the pourer's lip is and where the stream ends, on every frame the stream shows.
/// </summary>
public static class PourStream
{
    const float LipSlack = 0.15f;

    public readonly record struct Frame(float Time, Vector2 Top, Vector2 TopOnPart, Vector2 Lip, float Length, Vector2 Foot);

    /// <summary>
    /// Plays the pourer's pour on the fixed step. The lip is a point local to one of the pourer's parts; the stream
    /// part hangs down from its origin.
    /// </summary>
    public static List<Frame> Follow(TestGame game, PourContainer pourer, string lipPart, Vector2 lipLocal, string streamPart = "Stream") =>
        Follow(game, pourer.skeletonAnim!, pourer.Pour_Out, lipPart, lipLocal, streamPart);

    /// <summary>Plays a pourer's pouring animation on the fixed step, for a pourer that is not a pouring container.</summary>
    public static List<Frame> Follow(TestGame game, SkeletonRenderer skeleton, string pour, string lipPart, Vector2 lipLocal, string streamPart = "Stream") =>
        Record(skeleton, pour, lipPart, lipLocal, streamPart, game.Host.Step, _ => game.Host.Frame());

    /// <summary>
    /// Plays the pour on the skeleton alone, where it stands, for a pourer whose scene the game's frames do not
    /// animate yet (a later kitchen of the level).
    /// </summary>
    public static List<Frame> FollowInPlace(SkeletonRenderer skeleton, string pour, string lipPart, Vector2 lipLocal, float step, string streamPart = "Stream") =>
        Record(skeleton, pour, lipPart, lipLocal, streamPart, step, first =>
        {
            skeleton.Tracks.Update(first ? 0 : step);
            skeleton.ApplyNow();
        });

    static List<Frame> Record(SkeletonRenderer skeleton, string pour, string lipPart, Vector2 lipLocal, string streamPart, float step, Action<bool> advance)
    {
        var lipOn = skeleton.Skeleton.FindPart(lipPart)!;
        var stream = skeleton.Skeleton.FindPart(streamPart)!;
        float length = stream.Sprite!.WorldSize.Y;
        var frames = new List<Frame>();
        var playback = skeleton.Tracks.Play(0, pour);
        for (float t = 0; t <= playback.Duration; t += step)
        {
            advance(t == 0);
            if (stream.Alpha < 0.05f || stream.Scale.Y < 0.01f) continue;
            var streamMatrix = ToPlane(skeleton.WorldMatrixOf(stream));
            var partMatrix = ToPlane(skeleton.WorldMatrixOf(lipOn));
            Assert.True(Matrix3x2.Invert(partMatrix, out var intoPart));
            var top = streamMatrix.Translation;
            frames.Add(new Frame(t, top, Vector2.Transform(top, intoPart), Vector2.Transform(lipLocal, partMatrix),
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

    /// <summary>
    /// The stream starts on the picture of the part it pours from (half its size each way about the part's origin)
    /// on every frame it shows, and its foot falls inside the box from <paramref name="low"/> to <paramref name="high"/>
    /// about the <paramref name="vessel"/>, though while it grows it may stop above the box. Answers how low the foot
    /// came, about the vessel.
    /// </summary>
    public static float AssertLandsWithin(List<Frame> frames, Vector2 partHalfSize, Vector2 vessel, Vector2 low, Vector2 high)
    {
        Assert.True(frames.Count > 10, $"the stream showed on {frames.Count} frames only");
        float lowest = float.MaxValue;
        foreach (var f in frames)
        {
            Assert.True(MathF.Abs(f.TopOnPart.X) <= partHalfSize.X && MathF.Abs(f.TopOnPart.Y) <= partHalfSize.Y,
                $"at {f.Time:0.00} s the stream starts off the pourer at {f.TopOnPart}");
            var landing = f.Foot - vessel;
            Assert.True(landing.X >= low.X && landing.X <= high.X && landing.Y >= low.Y, $"at {f.Time:0.00} s the stream falls to {landing} from the vessel");
            Assert.True(f.Top.Y > f.Foot.Y);
            lowest = MathF.Min(lowest, landing.Y);
        }
        return lowest;
    }

    static Matrix3x2 ToPlane(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
