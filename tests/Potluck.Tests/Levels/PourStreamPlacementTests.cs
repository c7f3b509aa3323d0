using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Levels;

/// <summary>
/// The pour streams of the levels whose containers tip into a pan, pot, bowl or plate: through the whole pour the
/// stream shows only while it leaves from the open side of its tipped container.
/// </summary>
public class PourStreamPlacementTests
{
    const float Step = 0.05f;
    /// <summary>How far outside its container's picture a stream may start: the width of the picture's outline.</summary>
    const float Margin = 0.06f;

    /// <summary>Every skeleton of the scene that pours a stream as it tips: the container, its tipping part, its stream.</summary>
    static List<(PourContainer Container, SkeletonRenderer Renderer)> Pourers(TestGame game) =>
        game.Runtime.FindAll<PourContainer>(true)
            .Where(c => c.skeletonAnim?.Blueprint.FindPart("Stream") != null && c.skeletonAnim.Blueprint.FindAnimation("Pour_Out") != null)
            .Select(c => (c, c.skeletonAnim!))
            .ToList();

    /// <summary>
    /// Plays each container's pour at its pouring place and, at every step the stream shows, answers where the
    /// stream starts in the container's upright picture, where it ends in the world, and the container's picture.
    /// </summary>
    static IEnumerable<(string Name, Vector2 StartInContainer, Vector2 End, Sprite Container)> StreamsDuringPours(TestGame game)
    {
        foreach (var (container, renderer) in Pourers(game))
        {
            container.Node.WorldPosition = container.pourPosition;
            var body = renderer.Skeleton.Parts[0];
            foreach (var frame in PourStream.FollowInPlace(renderer, "Pour_Out", body.Name, Vector2.Zero, Step))
                yield return (container.Node.Name, frame.TopOnPart, frame.Foot, body.Sprite!);
        }
    }

    public static TheoryData<int> Levels => new() { 19, 24 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_stream_leaves_from_the_open_side_of_its_tipped_container(int level)
    {
        using var game = level == 19 ? Level19Game.Open() : Level24Game.Start();
        var seen = StreamsDuringPours(game).ToList();
        Assert.NotEmpty(seen);
        foreach (var (name, start, _, picture) in seen)
        {
            var half = picture.WorldSize / 2;
            Assert.True(MathF.Abs(start.X) <= half.X + Margin && MathF.Abs(start.Y) <= half.Y + Margin,
                $"{name}'s stream starts at {start}, off its picture of half size {half}");
            Assert.True(start.Y > 0, $"{name}'s stream starts at {start}, on the closed side of its container");
        }
    }

    [Fact]
    public void Every_stream_of_the_tom_yum_pan_falls_into_the_pan_and_reaches_its_well()
    {
        using var game = Level19Game.Open();
        var well = Level19.Level19Scene.ChaoAt + Level19.Level19Scene.PanWell;
        var seen = StreamsDuringPours(game).ToList();
        Assert.NotEmpty(seen);
        foreach (var pour in seen.GroupBy(s => s.Name))
        {
            foreach (var (_, _, end, _) in pour) Assert.InRange(end.X, well.X - 1f, well.X + 1f);
            // Grown to its length, the stream ends in the well's contents, neither above them nor through the pan.
            float deepest = pour.Min(s => s.End.Y);
            Assert.True(MathF.Abs(deepest - well.Y) < 0.3f, $"{pour.Key}'s stream reaches down to {deepest}, the pan's well is at {well.Y}");
        }
    }
}
