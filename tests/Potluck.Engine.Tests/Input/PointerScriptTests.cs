/*
 * Checks scripted pointer input, frame by frame. HeadlessHost.Run plays a PointerScript into the
 * runtime's pointer while a PointerLog in the scene notes what a component sees in each frame, as
 * an edge and a world position. Some tests skip the host and step the script directly with Advance
 * or PassWaits. The expected frame counts follow from the step of 0.1 seconds, so changing the
 * step changes the lists.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Input;

/// <summary>Writes down what the pointer showed in every frame.</summary>
sealed class PointerLog : Component
{
    public readonly List<string> Frames = new();

    protected internal override void OnFrame()
    {
        var p = Runtime.Pointer;
        var w = Runtime.Camera.ScreenToWorld(p.Position);
        // The edges are tested before Held, so a frame in which the button goes down is noted as a
        // press even if it also counts as held.
        string edge = p.Pressed ? "press" : p.Released ? "release" : p.Held ? "held" : "up";
        Frames.Add($"{edge} {w.X:0.##},{w.Y:0.##}");
    }
}

public class PointerScriptTests
{
    static (HeadlessHost Host, PointerLog Log) Logged(float step = 0.1f)
    {
        var host = new HeadlessHost(step: step);
        PointerLog? log = null;
        host.Runtime.Scenes.Register("S", s => log = s.Create("Log").Add<PointerLog>());
        host.Runtime.Scenes.Load("S");
        return (host, log!);
    }

    [Fact]
    public void A_drag_presses_holds_moves_at_an_even_pace_and_releases_where_it_ended()
    {
        var (host, log) = Logged();
        using var _ = host;
        // At 0.1 seconds a frame the 0.4 seconds make four moves of 0.5 units. The expected list
        // also has one held frame at rest before the moves and one after them.
        var script = new PointerScript().Drag(new Vector2(0, 0), new Vector2(2, 0), 0.4f);
        Assert.True(host.Run(script));
        Assert.Equal(new[]
        {
            "press 0,0", "held 0,0", "held 0.5,0", "held 1,0", "held 1.5,0", "held 2,0", "held 2,0", "release 2,0",
        }, log.Frames);
    }

    [Fact]
    public void A_path_is_followed_by_length_not_by_leg()
    {
        // The path is 3 + 1 = 4 units long, so each of the four steps covers one unit: three on
        // the first leg and one on the second. Sharing the time equally between legs would give
        // 1.5 units in the first step.
        var script = new PointerScript(new Vector2(0, 0)).MoveAlong(new[] { new Vector2(3, 0), new Vector2(3, 1) }, 0.4f);
        var seen = new List<Vector2>();
        while (!script.IsFinished) { script.Advance(0.1f); seen.Add(script.Position); }
        Assert.Equal(new[] { new Vector2(1, 0), new Vector2(2, 0), new Vector2(3, 0), new Vector2(3, 1) }, seen);
        Assert.False(script.Down);
    }

    [Fact]
    public void A_condition_that_holds_takes_no_frame_and_one_that_never_comes_stops_the_script()
    {
        var (host, log) = Logged();
        using var _ = host;
        bool ready = false;
        var script = new PointerScript()
            .WaitUntil(() => true, "at once")
            .Tap(new Vector2(1, 1))
            .WaitUntil(() => ready, "never", timeout: 0.5f)
            .Tap(new Vector2(2, 2));
        Assert.False(host.Run(script));
        Assert.Equal("never", script.Failure);
        Assert.Equal(new[] { "press 1,1", "held 1,1", "release 1,1" }, log.Frames.Take(3));
        Assert.DoesNotContain(log.Frames, f => f.StartsWith("press 2"));
        // The tap takes 3 frames and the timeout of 0.5 seconds about 5; the range leaves room for
        // rounding and for the frame in which the script gives up.
        Assert.InRange(log.Frames.Count, 3 + 5, 3 + 7);
    }

    [Fact]
    public void A_wait_holds_the_button_and_the_place_for_its_seconds()
    {
        var (host, log) = Logged();
        using var _ = host;
        Assert.True(host.Run(new PointerScript().Press(new Vector2(-1, 2)).Wait(0.3f).Release()));
        Assert.Equal(new[] { "press -1,2", "held -1,2", "held -1,2", "held -1,2", "release -1,2" }, log.Frames);
    }

    [Fact]
    public void Passing_the_waits_runs_only_the_waits_counting_a_timed_wait_and_not_a_timeout()
    {
        bool boiling = false, served = false;
        var script = new PointerScript()
            .WaitUntil(() => boiling, "boils", timeout: 0.2f)
            .Wait(0.25f)
            .WaitUntil(() => served, "served", timeout: 0.2f)
            .Tap(new Vector2(1, 1));
        script.Advance(0.1f);
        boiling = true;
        script.PassWaits(0.1f);
        Assert.Equal(1, script.CurrentStep);
        // The call that left the first wait and these two together make 0.3 seconds, enough for
        // the timed wait of 0.25.
        script.PassWaits(0.1f);
        script.PassWaits(0.1f);
        Assert.Equal(2, script.CurrentStep);
        // Thirty calls are 3 seconds, far beyond the 0.2 second timeout, yet PassWaits must not
        // let the wait fail.
        for (int frame = 0; frame < 30; frame++) script.PassWaits(0.1f);
        Assert.Null(script.Failure);
        served = true;
        script.PassWaits(0.1f);
        Assert.Equal(3, script.CurrentStep);
        // The script has reached the tap, but PassWaits does not carry it out: the button goes
        // down only with the next Advance.
        Assert.False(script.Down);
        script.Advance(0.1f);
        Assert.True(script.Down);
        Assert.Equal(new Vector2(1, 1), script.Position);
    }
}
