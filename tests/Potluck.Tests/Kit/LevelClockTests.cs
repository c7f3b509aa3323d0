/*
 * Plays the clock skeleton's Run animation without a scene being acted on, advancing it by half
 * its length twice and reading the hand's angle.
 */
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class LevelClockTests
{
    [Theory]
    [InlineData(2f)]
    [InlineData(5f)]
    public void The_clock_hand_goes_once_round_in_the_seconds_of_its_step(float seconds)
    {
        using var level = new LevelFixture();
        var player = new SkeletonPlayer(LevelSkeletons.Clock(level.Runtime, seconds));
        var run = player.Tracks.Play(0, "Run");
        Assert.Equal(seconds, run.Duration, 3);
        var hand = player.Skeleton.FindPart("Hand")!;
        // From -90° to -270° is 180° in half the time.
        player.Advance(seconds / 2);
        Assert.Equal(-90f, hand.Rotation, 1);
        player.Advance(seconds / 2);
        Assert.Equal(-270f, hand.Rotation, 1);
    }
}
