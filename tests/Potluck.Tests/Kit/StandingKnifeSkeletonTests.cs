/*
 * Steps the standing knife's chop in hundredths of a second and compares when its event fires with
 * when the blade is lowest.
 */
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class StandingKnifeSkeletonTests
{
    /// <summary>A chop raises "Effect" once, on the frame the blade reaches its lowest point.</summary>
    [Theory]
    [InlineData(0.24f)]
    [InlineData(0.2f)]
    public void A_chop_raises_its_effect_once_as_the_blade_lands(float seconds)
    {
        using var game = new TestGame();
        var player = new SkeletonPlayer(StandingKnifeSkeleton.Build(game.Runtime, seconds));
        var blade = player.Skeleton.FindPart("Blade")!;
        player.Tracks.Play(0, StandingKnifeSkeleton.Chop);
        int effects = 0;
        float lowest = float.MaxValue, lowestAt = float.NaN, effectAt = float.NaN, now = 0f;
        player.Tracks.EventReached += (_, e) => { if (e.Name == "Effect") { effects++; effectAt = now; } };
        const float step = 0.01f;
        for (int frame = 1; now < seconds + 0.1f; frame++)
        {
            // The time is set before the advance, because the event handler reads it while the
            // player is advancing.
            now = frame * step;
            player.Advance(step);
            if (blade.Position.Y < lowest) { lowest = blade.Position.Y; lowestAt = now; }
        }
        Assert.Equal(1, effects);
        Assert.InRange(effectAt - lowestAt, -step * 1.5f, step * 1.5f);
        // The landing is expected halfway through the chop, at 0.12 seconds for a chop of 0.24,
        // give or take a frame or two.
        Assert.InRange(effectAt, seconds / 2 - step, seconds / 2 + 2 * step);
    }
}
