/*
 * Exercises the tween system through whole runtime frames: timing, handles, loops, time scale,
 * ids, target lifetime, the node, sprite and camera shortcuts, and allocation. A test builds a
 * bench, starts tweens on a probe or a node, runs a number of seconds and compares the value with
 * one worked out by hand. Frames last 0.125 s, which binary floats hold exactly, so durations made
 * of whole steps end on a known frame. Linear easing is set wherever a halfway value is checked,
 * because it makes progress equal to elapsed time divided by duration.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void A_tween_reaches_its_end_exactly_and_completes_once()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        var tween = probe.To(bench.Tweens, 4f, 1f);
        bench.Run(0.5f);
        Assert.Equal(2f, probe.Value, 5);
        bench.Run(2f);
        Assert.Equal(4f, probe.Value);
        Assert.Equal(1, probe.Completions);
        // One second is eight frames, and the finishing frame reports an update too; the twelve
        // frames that follow the end add none.
        Assert.Equal(8, probe.Updates);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_killed_tween_stays_where_it_was_and_never_completes()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        var tween = probe.To(bench.Tweens, 1f, 1f);
        bench.Run(0.25f);
        tween.Kill();
        Assert.False(tween.IsActive);
        bench.Run(2f);
        Assert.Equal(0.25f, probe.Value, 5);
        Assert.Equal(0, probe.Completions);
    }

    [Fact]
    public void A_stale_handle_does_not_touch_the_tween_that_reuses_its_object()
    {
        using var bench = new TweenBench();
        var first = new Probe();
        // This tween lasts a single frame, so the two frames below finish it and leave its handle
        // stale before the second tween is started.
        var stale = first.To(bench.Tweens, 1f, 0.125f);
        bench.Run(0.25f);
        var second = new Probe();
        var fresh = second.To(bench.Tweens, 1f, 1f);
        stale.Kill();
        // If either call reached the fresh tween, the delay or the pause would keep it from
        // finishing within the one second run below.
        stale.WithDelay(5f).Pause();
        Assert.False(stale.IsActive);
        Assert.True(fresh.IsActive);
        bench.Run(1f);
        Assert.Equal(1f, second.Value);
        Assert.Equal(1, second.Completions);
    }

    [Fact]
    public void A_delay_holds_the_tween_and_the_start_is_read_when_it_begins()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        probe.To(bench.Tweens, 10f, 1f).WithDelay(0.5f);
        bench.Run(0.25f);
        Assert.Equal(0f, probe.Value);
        Assert.Equal(0, probe.Updates);
        // Changed while the delay still runs. The next 0.75 s use up the last 0.25 s of delay and
        // half the tween, so a start read now gives 6 + (10 - 6) / 2 = 8, while one read at
        // creation would give 5.
        probe.Value = 6f;
        bench.Run(0.75f);
        Assert.Equal(8f, probe.Value, 4);
        bench.Run(1f);
        Assert.Equal(10f, probe.Value);
        Assert.Equal(1, probe.Completions);
    }

    /// <summary>
    /// At 1.5 s the second cycle is half done. Yoyo plays it backwards, so an even number of cycles
    /// ends at the start value and an odd number at the end value; Incremental adds a full 0 to 1
    /// step with each cycle.
    /// </summary>
    public static readonly TheoryData<LoopMode, int, float, float> LoopCases = new()
    {
        // mode, cycles, value at 1.5 s, value at the end (a linear tween of 0 to 1 over 1 s)
        { LoopMode.Restart, 3, 0.5f, 1f },
        { LoopMode.Yoyo, 2, 0.5f, 0f },
        { LoopMode.Yoyo, 3, 0.5f, 1f },
        { LoopMode.Incremental, 3, 1.5f, 3f },
    };

    [Theory, MemberData(nameof(LoopCases))]
    public void Loops_repeat_reverse_or_continue_and_complete_after_the_last_cycle(
        LoopMode mode, int cycles, float atOneAndHalf, float atEnd)
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        probe.To(bench.Tweens, 1f, 1f).WithLoops(cycles, mode);
        bench.Run(1.5f);
        Assert.Equal(atOneAndHalf, probe.Value, 4);
        // Stops one frame before the last cycle ends. With three cycles this runs 1.375 s, or 11
        // frames, for 2.875 s in total, so completing after an earlier cycle would be caught by
        // the next assertion.
        bench.Run(cycles - 1.5f - TweenBench.Step);
        Assert.Equal(0, probe.Completions);
        bench.Run(1f);
        Assert.Equal(atEnd, probe.Value, 4);
        Assert.Equal(1, probe.Completions);
    }

    [Fact]
    public void An_endless_loop_never_completes()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        var tween = probe.To(bench.Tweens, 1f, 0.5f).WithLoops(-1, LoopMode.Yoyo);
        // At 0.5 s a cycle this is 40.5 cycles. Forty is even, so the yoyo is halfway through a
        // forward cycle and stands at 0.5.
        bench.Run(20.25f);
        Assert.True(tween.IsActive);
        Assert.Equal(0.5f, probe.Value, 4);
        Assert.Equal(0, probe.Completions);
    }

    [Fact]
    public void At_time_scale_zero_scaled_tweens_freeze_and_unscaled_ones_run_on()
    {
        using var bench = new TweenBench();
        var scaled = new Probe();
        var real = new Probe();
        scaled.To(bench.Tweens, 1f, 1f);
        real.To(bench.Tweens, 1f, 1f).Unscaled();
        bench.Run(0.25f);
        bench.Runtime.Clock.TimeScale = 0f;
        bench.Run(2f);
        Assert.Equal(0.25f, scaled.Value, 5);
        Assert.Equal(1f, real.Value);
        Assert.Equal(1, real.Completions);
        bench.Runtime.Clock.TimeScale = 0.5f;
        // One real second at half speed is 0.5 s of scaled time, which takes the frozen tween from
        // 0.25 to 0.75.
        bench.Run(1f);
        Assert.Equal(0.75f, scaled.Value, 5);
    }

    [Fact]
    public void A_paused_tween_waits_and_resumes_from_where_it_stood()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        var tween = probe.To(bench.Tweens, 1f, 1f);
        bench.Run(0.25f);
        tween.Pause();
        bench.Run(3f);
        // A paused tween still counts as active; the handle stays usable for the resume below.
        Assert.True(tween.IsActive && tween.IsPaused);
        Assert.Equal(0.25f, probe.Value, 5);
        tween.Resume();
        bench.Run(0.5f);
        Assert.Equal(0.75f, probe.Value, 5);
    }

    /// <summary>Tag, whether it is given through the number overload, the id asked for, whether asked through it, and whether they match.</summary>
    public static TheoryData<object, bool, object, bool, bool> Tags => new()
    {
        { 7, true, 7, true, true },
        { 7, true, 7, false, true },
        { 7, false, 7, true, true },
        { 7, true, 8, true, false },
        { 7, true, "7", false, false },
        { "7", false, 7, true, false },
        { 7, true, 7L, false, false },
    };

    /// <summary>A number given as an int is kept unboxed; it must match exactly what the same number given as an object matched.</summary>
    [Theory]
    [MemberData(nameof(Tags))]
    public void A_number_id_matches_the_same_number_however_it_is_passed(object tag, bool tagAsNumber, object asked, bool askAsNumber, bool matches)
    {
        using var bench = new TweenBench();
        var tween = new Probe().To(bench.Tweens, 1f, 1f);
        // The cast picks the int overload, while the other branch passes the boxed object. The
        // theory crosses both ways of tagging with both ways of asking.
        if (tagAsNumber) tween.WithId((int)tag); else tween.WithId(tag);

        Assert.Equal(tag, tween.Id);
        // Asked before the kill below, which would remove a matching tween. Type counts as well as
        // value: int 7 matches neither the string "7" nor the long 7L.
        Assert.Equal(matches, askAsNumber ? bench.Tweens.IsRunning((int)asked) : bench.Tweens.IsRunning(asked));
        Assert.Equal(matches ? 1 : 0, askAsNumber ? bench.Tweens.Kill((int)asked) : bench.Tweens.Kill(asked));
        Assert.Equal(!matches, tween.IsActive);
    }

    [Fact]
    public void Kill_by_id_and_by_target_stop_only_the_matching_tweens_without_completion()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        var other = bench.Node("Other");
        var a = new Probe();
        var b = new Probe();
        var kept = new Probe();
        // The probes carry the node's id as a tag but do not have the node as their target, while
        // the moves below have the target and no tag. That keeps the two ways of killing apart.
        a.To(bench.Tweens, 1f, 1f).WithId(node.InstanceId);
        b.To(bench.Tweens, 1f, 1f).WithId(node.InstanceId);
        kept.To(bench.Tweens, 1f, 1f).WithId(other.InstanceId);
        int moveEnds = 0;
        node.Move(new Vector3(5, 0, 0), 1f).OnComplete(() => moveEnds++);
        node.ScaleTo(2f, 1f).OnComplete(() => moveEnds++);
        other.Move(new Vector3(5, 0, 0), 1f);
        bench.Run(0.5f);

        Assert.True(bench.Tweens.IsRunning(node.InstanceId));
        Assert.Equal(2, bench.Tweens.Kill(node.InstanceId));
        // Still two, because killing by id left the untagged move and scale of the same node
        // running.
        Assert.Equal(2, node.KillTweens());
        Assert.False(bench.Tweens.IsRunning(node.InstanceId));
        bench.Run(1f);

        Assert.Equal(0, a.Completions + b.Completions + moveEnds);
        // The kept tween has had 1.5 s by now, so the kills did not disturb it; the killed ones
        // were stopped at 0.5 s.
        Assert.Equal(1, kept.Completions);
        Assert.Equal(5f, other.WorldPosition.X);
        Assert.True(node.WorldPosition.X < 5f);
    }

    [Fact]
    public void A_tween_of_a_destroyed_node_or_component_ends_silently()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        var sprite = bench.Node("Sprite").Add<SpriteRenderer>();
        int ends = 0;
        var move = node.Move(new Vector3(1, 0, 0), 1f).OnComplete(() => ends++);
        var fade = sprite.Fade(0f, 1f).OnComplete(() => ends++);
        bench.Run(0.25f);
        // The node goes as a whole, while the sprite below loses only its component and its node
        // lives on. Either way the tween must leave the active count without reporting completion.
        bench.Runtime.Destroy(node);
        sprite.Destroy();
        bench.Run(2f);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(0, ends);
        Assert.Equal(0, bench.Tweens.ActiveCount);
    }

    [Fact]
    public void Single_axis_moves_combine_and_relative_moves_start_from_where_the_node_is()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        node.WorldPosition = new Vector3(1, 1, 0);
        // Both tweens write the same position during the first half second, so each has to change
        // its own axis only. The Y move ends first, and its -1 must survive the remaining X
        // frames.
        node.MoveX(3f, 1f).WithEase(Ease.Linear);
        node.MoveY(-1f, 0.5f).WithEase(Ease.Linear);
        bench.Run(1f);
        Assert.Equal(new Vector3(3, -1, 0), node.WorldPosition);

        var parent = bench.Node("Parent");
        parent.WorldPosition = new Vector3(10, 0, 0);
        // Reparenting here keeps the world position: (3, -1, 0) under a parent at (10, 0, 0)
        // becomes local (-7, -1, 0), and the relative move then adds 2 to Y.
        node.SetParent(parent);
        node.MoveLocalBy(new Vector3(0, 2, 0), 0.5f);
        node.ScaleY(3f, 0.5f);
        bench.Run(0.5f);
        Assert.Equal(new Vector3(-7, 1, 0), node.LocalPosition);
        Assert.Equal(new Vector3(1, 3, 1), node.LocalScale);
    }

    [Fact]
    public void A_full_turn_spins_through_the_values_and_the_shortest_path_takes_the_short_arc()
    {
        using var bench = new TweenBench();
        var spinner = bench.Node("Spinner");
        var turner = bench.Node("Turner");
        spinner.Rotate(new Vector3(0, 0, 360), 1f, RotationPath.FullTurns).WithEase(Ease.Linear);
        // The short arc from 0 to 350 is ten degrees backwards, so halfway stands at -5, read as
        // 355. The spinner instead passes through 180 on its way to 360.
        turner.RotateLocal(new Vector3(0, 0, 350), 1f).WithEase(Ease.Linear);
        bench.Run(0.5f);
        Assert.Equal(180f, spinner.WorldEuler.Z, 2);
        Assert.Equal(355f, turner.LocalEuler.Z, 2);
        bench.Run(0.5f);
        // A finished full turn is the starting orientation, so the angle to identity is compared
        // instead of an Euler value that may lie on either side of the wrap.
        Assert.Equal(0f, Rotations.Angle(spinner.WorldRotation, Quaternion.Identity), 2);
        Assert.Equal(350f, turner.LocalEuler.Z, 2);
    }

    [Fact]
    public void A_jump_arcs_above_the_straight_line_and_lands_on_the_end()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        // Two hops share one second, so each lasts 0.5 s. At 0.25 s the first is at its top, 3
        // above the line point (1, 0.5); at 0.5 s the node touches the line again at (2, 1).
        node.Jump(new Vector3(4, 2, 0), 3f, 2, 1f).WithEase(Ease.Linear);
        bench.Run(0.25f);
        Assert.Equal(new Vector3(1, 0.5f + 3f, 0), node.WorldPosition);
        bench.Run(0.25f);
        Assert.Equal(new Vector3(2, 1, 0), node.WorldPosition);
        bench.Run(0.5f);
        Assert.Equal(new Vector3(4, 2, 0), node.WorldPosition);
    }

    [Fact]
    public void Renderer_and_camera_shortcuts_drive_colour_alpha_and_size()
    {
        using var bench = new TweenBench();
        var sprite = bench.Node().Add<SpriteRenderer>();
        var camera = bench.Runtime.Camera;
        sprite.Tint(new Color(0, 0, 1, 1), 1f);
        // Tint and fade both drive the sprite's single colour and end on the same frame. The
        // fade's alpha of 0.25 must win over the alpha of 1 in the tint's end colour.
        sprite.Fade(0.25f, 1f);
        // A relative change: ending at 5 after -1.4 means that the camera started at 6.4.
        camera.SizeBy(-1.4f, 1f);
        bench.Run(1f);
        Assert.Equal(new Color(0, 0, 1, 0.25f), sprite.Color);
        Assert.Equal(5f, camera.OrthographicSize, 5);
        camera.SizeTo(8f, 0.5f);
        bench.Run(0.5f);
        Assert.Equal(8f, camera.OrthographicSize);
    }

    [Fact]
    public void Many_tweens_running_and_a_stream_of_new_ones_allocate_nothing_per_frame()
    {
        using var bench = new TweenBench();
        var nodes = new List<Node>();
        for (int i = 0; i < 600; i++)
        {
            var node = bench.Node();
            nodes.Add(node);
            // Durations spread from 0.5 to 1.1 s, so the endless moves turn round on different
            // frames instead of in step.
            node.Move(new Vector3(i, 1, 0), 0.5f + i % 7 * 0.1f).WithLoops(-1, LoopMode.Yoyo);
            if (i % 3 == 0) node.ShakeScale(1f, 0.2f).WithLoops(-1);
        }
        var sprite = nodes[0].Add<SpriteRenderer>();
        // Starts two tweens that last two frames each, so tweens keep starting and finishing while
        // the allocation is measured.
        void Churn(int frame)
        {
            var node = nodes[frame % nodes.Count];
            node.Rotate(new Vector3(0, 0, 90), 0.25f, RotationPath.FullTurns);
            sprite.Fade(frame % 2, 0.25f);
        }
        // Warm-up with the same load as the measured run, so that storage which grows on first use
        // is not counted against the steady state.
        for (int f = 0; f < 60; f++) { Churn(f); bench.Host.Frame(); }
        long allocated = Allocation.Of(() =>
        {
            for (int f = 0; f < 60; f++) { Churn(f); bench.Host.Frame(); }
        });
        Assert.Equal(0, allocated);
    }
}
