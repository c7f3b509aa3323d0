/*
 * Checks when VesselSteps calls the action handed to it: at the end of a skeleton animation, at
 * the end of a clock run, or at once when it has neither skeleton nor clock. Kitchen supplies a
 * pan and a timer with known lengths, and the tests wait to just before and just after those
 * lengths to pin the moment down.
 */
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class VesselStepsTests
{
    /// <summary>A pan skeleton with a 0.5 s step and a loop, and a clock whose run lasts 2 s.</summary>
    static LevelFixture Kitchen() => new(items: s =>
    {
        s.Create("Pan").Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Pan").Part("Inside")
            .Animation("step", 0.5f, _ => { }).Animation("idle", 1f, _ => { }).Build();
        var timer = s.Create("Timer").Add<CookTimer>();
        var clock = s.Create("Clock");
        clock.Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Clock").Part("Hand").Animation("Run", 2f, _ => { }).Build();
        clock.SetActive(false);
        timer.skeletonTime = clock.Get<SkeletonRenderer>();
    });

    [Fact]
    public void A_step_hands_on_when_its_animation_ends_and_a_loop_keeps_its_track()
    {
        using var level = Kitchen();
        var pan = level.Item<SkeletonRenderer>("Pan");
        var steps = new VesselSteps(pan, null);
        int done = 0;
        steps.Play(2, "step", () => done++);
        // The step lasts 0.5 s, so the action must still be waiting at 0.4 s and have run by 0.6
        // s.
        level.Host.Wait(0.4f);
        Assert.Equal(0, done);
        level.Host.Wait(0.2f);
        Assert.Equal(1, done);
        steps.Loop(1, "idle");
        // Two and a half rounds of the 1 s loop: it must still hold track 1, and the finished step
        // must not report again.
        level.Host.Wait(2.5f);
        Assert.Equal("idle", pan.Tracks.OnTrack(1)?.Animation.Name);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Without_a_skeleton_or_a_clock_every_step_hands_on_at_once()
    {
        var steps = new VesselSteps(null, null);
        var order = new List<string>();
        steps.Play(0, "step", () => order.Add("step"));
        Assert.True(steps.RunClock(() => order.Add("clock")));
        Assert.Equal(new[] { "step", "clock" }, order);
    }

    [Fact]
    public void A_timed_step_waits_for_the_clock_and_a_second_one_is_refused_while_it_runs()
    {
        using var level = Kitchen();
        var steps = new VesselSteps(level.Item<SkeletonRenderer>("Pan"), level.Item<CookTimer>("Timer"));
        var order = new List<string>();
        Assert.True(steps.RunClock(() => order.Add("first")));
        level.Host.Wait(1f);
        // Halfway through the 2 s run the call returns false and its action is dropped, not
        // queued: "second" never turns up in the order.
        Assert.False(steps.RunClock(() => order.Add("second")));
        level.Host.Wait(0.9f);
        Assert.Empty(order);
        level.Host.Wait(0.2f);
        Assert.Equal(new[] { "first" }, order);
        // The first run is over by 2.1 s, so the clock can be started again.
        Assert.True(steps.RunClock(() => order.Add("third")));
        level.Host.Wait(2.1f);
        Assert.Equal(new[] { "first", "third" }, order);
    }
}
