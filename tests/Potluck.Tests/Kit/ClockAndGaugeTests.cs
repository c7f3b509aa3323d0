/*
 * Checks the timing of the cook timer on the shared clock and the geometry of the stirring gauge.
 * The clock tests count callbacks and look shortly before and after the moment the clock should
 * end. The gauge test scrubs an armed animation to set points and measures where the fill's ends
 * lie against the frame.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class ClockAndGaugeTests
{
    [Theory]
    [InlineData(1.5f)]
    [InlineData(3f)]
    public void A_cook_timer_on_the_shared_clock_cooks_when_the_clock_has_gone_round(float seconds)
    {
        int cooked = 0;
        using var level = new LevelFixture(items: s =>
        {
            var dish = s.Create("ClockHolder");
            LevelBuild.CookClock(dish, dish, Vector3.Zero, LevelSkeletons.Clock(s.Runtime, seconds), 1).Cooked += () => cooked++;
        });
        var timer = level.Item<CookTimer>("ClockHolder");
        Assert.True(timer.Run());
        // The two waits bracket the end: a 1.5 second clock is checked at 1.4 seconds, still
        // visible and not cooked, and at 1.6, cooked and hidden.
        level.Host.Wait(seconds - 0.1f);
        Assert.Equal(0, cooked);
        Assert.True(timer.skeletonTime!.Node.ActiveSelf);
        level.Host.Wait(0.2f);
        Assert.Equal(1, cooked);
        Assert.False(timer.skeletonTime.Node.ActiveSelf);
    }

    /// <summary>
    /// A second start while the clock runs: ignored by a plain clock, which cooks at its first end; a clock that
    /// starts over cooks a whole round after the second start, and the first start's next step runs once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_start_is_ignored_unless_the_clock_starts_over(bool startsOver)
    {
        int cooked = 0, next = 0;
        using var level = new LevelFixture(items: s =>
        {
            var dish = s.Create("ClockHolder");
            var clock = LevelBuild.CookClock(dish, dish, Vector3.Zero, LevelSkeletons.Clock(s.Runtime, 2f), 1);
            clock.startsOver = startsOver;
            clock.Cooked += () => cooked++;
        });
        var timer = level.Item<CookTimer>("ClockHolder");
        Assert.True(timer.Run(() => next++));
        level.Host.Wait(1.5f);
        // Run returns whether the start was accepted. The second callback would add 10, so a final
        // count of 1 proves that the first one ran once and this one did not.
        Assert.Equal(startsOver, timer.Run(() => next += 10));
        level.Host.Wait(0.7f);
        // At 2.2 seconds the plain clock, due at 2, has cooked. The restarted one is due at 1.5 +
        // 2 = 3.5, so it cooks before the last check at 3.7.
        Assert.Equal(startsOver ? 0 : 1, cooked);
        level.Host.Wait(1.5f);
        Assert.Equal(1, cooked);
        Assert.Equal(1, next);
        Assert.False(timer.skeletonTime!.Node.ActiveSelf);
        Assert.False(timer.isRunning);
    }

    /// <summary>The gauge's fill grows from the frame's left end, inside its rim, and ends at its right end, never past it.</summary>
    [Fact]
    public void The_stirring_gauge_fills_its_bar_from_its_start_to_its_end_with_the_progress_it_is_scrubbed_to()
    {
        using var level = new LevelFixture(items: s =>
        {
            var node = s.Create("GaugeHolder");
            LevelBuild.SkeletonOn(node, StirringGauge.Blueprint(s.Runtime));
        });
        var gauge = level.Item<SkeletonRenderer>("GaugeHolder");
        var scrub = gauge.Node.Add<ScrubbedAnimation>();
        scrub.skeletonAnim = gauge;
        scrub.Arm("start");
        (float Left, float Right) Ends(string name)
        {
            // The part's matrix has to reflect the latest scrub before its ends are measured.
            gauge.Skeleton.UpdateWorld();
            var part = gauge.Skeleton.FindPart(name)!;
            var sprite = part.Sprite!;
            float width = sprite.WorldSize.X;
            // The pivot is a fraction of the width: with width 2 and pivot 0.25 the ends lie at
            // -0.5 and 1.5 before the matrix is applied.
            return (Vector2.Transform(new Vector2(-sprite.Pivot.X * width, 0), part.SkeletonMatrix).X,
                Vector2.Transform(new Vector2((1 - sprite.Pivot.X) * width, 0), part.SkeletonMatrix).X);
        }
        var frame = Ends("Frame");
        scrub.Scrub(0f);
        var empty = Ends("Fill");
        scrub.Scrub(0.5f);
        var half = Ends("Fill");
        scrub.Scrub(1f);
        var full = Ends("Fill");
        Assert.Equal(empty.Left, empty.Right, 3);
        Assert.InRange(full.Left, frame.Left, frame.Left + 0.1f);
        Assert.InRange(full.Right, frame.Right - 0.1f, frame.Right);
        // The left end stays fixed while the fill grows, so at half progress the right end lies
        // midway between the full ends.
        Assert.Equal(full.Left, half.Left, 3);
        Assert.Equal((full.Left + full.Right) / 2, half.Right, 3);
    }
}
