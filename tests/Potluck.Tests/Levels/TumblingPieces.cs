using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Levels;

/// <summary>
/// The pieces a tipped container lets fall, followed frame by frame through its pour: where each is first seen,
/// on the part it leaves from, and where it is last seen, in the world.
/// </summary>
public static class TumblingPieces
{
    public readonly record struct Path(Vector2 FirstOnPart, Vector2 Last);

    /// <summary>Plays the pour on the fixed step and answers each piece's path, none for a piece never seen.</summary>
    public static Path?[] Follow(TestGame game, SkeletonRenderer skeleton, string pour, string fromPart)
    {
        var from = skeleton.Skeleton.FindPart(fromPart)!;
        var pieces = Enumerable.Range(0, 8).Select(i => skeleton.Skeleton.FindPart(FallingPieces.PartName(i))).OfType<Part>().ToArray();
        Assert.NotEmpty(pieces);
        var first = new Vector2?[pieces.Length];
        var last = new Vector2[pieces.Length];
        bool ended = false;
        skeleton.Tracks.Play(0, pour).Completed += _ => ended = true;
        Assert.True(game.Host.WaitUntil(() =>
        {
            for (int i = 0; i < pieces.Length; i++)
            {
                if (pieces[i].Alpha <= 0.01f) continue;
                var at = Vector3.Transform(Vector3.Zero, skeleton.WorldMatrixOf(pieces[i]));
                if (first[i] == null)
                {
                    Assert.True(Matrix4x4.Invert(skeleton.WorldMatrixOf(from), out var intoPart));
                    var onPart = Vector3.Transform(at, intoPart);
                    first[i] = new Vector2(onPart.X, onPart.Y);
                }
                last[i] = new Vector2(at.X, at.Y);
            }
            return ended;
        }, 3f));
        return first.Select((f, i) => f is { } start ? new Path(start, last[i]) : (Path?)null).ToArray();
    }

    /// <summary>
    /// Every piece showed, leaving from the picture of the part it falls from (half its size each way about the
    /// part's origin), and was last seen inside the box from <paramref name="low"/> to <paramref name="high"/> about
    /// the <paramref name="vessel"/>: in its mouth, not beside it or down its front.
    /// </summary>
    public static void AssertFallInto(Path?[] paths, Vector2 partHalfSize, Vector2 vessel, Vector2 low, Vector2 high)
    {
        for (int i = 0; i < paths.Length; i++)
        {
            Assert.True(paths[i].HasValue, $"piece {i} never showed");
            var (start, end) = paths[i]!.Value;
            Assert.True(MathF.Abs(start.X) <= partHalfSize.X && MathF.Abs(start.Y) <= partHalfSize.Y, $"piece {i} starts off the pourer at {start}");
            var landing = end - vessel;
            Assert.InRange(landing.X, low.X, high.X);
            Assert.InRange(landing.Y, low.Y, high.Y);
        }
    }
}
