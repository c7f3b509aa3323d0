/*
 * Checks how sequences place tweens, waits and callbacks on one timeline and how they pass time on
 * to their children. Each test builds a sequence on a TweenBench, runs the bench for some seconds
 * and reads node positions, a Probe's value or a journal of callbacks. Once a tween is added, the
 * sequence owns it: it starts, pauses, rewinds and dies with the sequence and not by itself.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Tweens;

public class SequenceTests
{
    /// <summary>
    /// a.x 0-1 s, joined by b.x 0-1 s, then a.y 1-2 s, a gap to 2.5 s, then c.x 2.5-3.5 s, with d.x placed at
    /// 0.5-1.5 s and callbacks at 1.25 s and at the end; every tween linear over one unit.
    /// </summary>
    sealed class Timeline
    {
        public readonly Node A, B, C, D;
        public readonly List<string> Journal = new();
        public readonly Sequence Sequence;

        public Timeline(TweenBench bench)
        {
            A = bench.Node("A"); B = bench.Node("B"); C = bench.Node("C"); D = bench.Node("D");
            var clock = bench.Runtime.Clock;
            // Then starts at the current end of the timeline, With starts together with the item
            // before it, and At and CallAt take a fixed time without moving the end.
            Sequence = bench.Tweens.CreateSequence()
                .Then(A.MoveX(1f, 1f).WithEase(Ease.Linear))
                .With(B.MoveX(1f, 1f).WithEase(Ease.Linear))
                .Then(A.MoveY(1f, 1f).WithEase(Ease.Linear))
                .Wait(0.5f)
                .Then(C.MoveX(1f, 1f).WithEase(Ease.Linear).OnComplete(() => Journal.Add($"c@{clock.Time}")))
                .At(0.5f, D.MoveX(1f, 1f).WithEase(Ease.Linear))
                .CallAt(1.25f, () => Journal.Add($"call@{clock.Time}"))
                .ThenCall(() => Journal.Add($"end@{clock.Time}"))
                .OnComplete(() => Journal.Add($"done@{clock.Time}"));
        }
    }

    [Fact]
    public void Appended_joined_and_placed_items_play_at_their_times()
    {
        using var bench = new TweenBench();
        var line = new Timeline(bench);
        // 1 s for A.x and B.x, 1 s for A.y, the 0.5 s gap and 1 s for C.x make 3.5 s; D ends at
        // 1.5 s and adds nothing.
        Assert.Equal(3.5f, line.Sequence.Duration);

        bench.Run(0.75f);
        // D started at 0.5 s, so after 0.75 s it has moved 0.25.
        Assert.Equal((0.75f, 0.75f, 0f, 0.25f), (line.A.WorldPosition.X, line.B.WorldPosition.X, line.C.WorldPosition.X, line.D.WorldPosition.X));
        Assert.Equal(0f, line.A.WorldPosition.Y);
        bench.Run(0.75f);
        Assert.Equal(new Vector3(1f, 0.5f, 0), line.A.WorldPosition);
        Assert.Equal(1f, line.D.WorldPosition.X);
        bench.Run(1f);
        Assert.Equal(0f, line.C.WorldPosition.X);
        bench.Run(0.5f);
        Assert.Equal(0.5f, line.C.WorldPosition.X);
        bench.Run(2f);
        // At 3.5 s the order counts: first the child's completion, then the callback at the end,
        // then the sequence's own completion.
        Assert.Equal(new[] { "call@1.25", "c@3.5", "end@3.5", "done@3.5" }, line.Journal);
        Assert.False(line.Sequence.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_children_without_any_completion()
    {
        using var bench = new TweenBench();
        var line = new Timeline(bench);
        var probe = new Probe();
        var child = probe.To(bench.Tweens, 1f, 1f);
        line.Sequence.At(0f, child);
        bench.Run(0.5f);
        child.Kill();
        // Kill on a tween inside a sequence has no effect; only killing the sequence ends it.
        Assert.True(child.IsActive);
        line.Sequence.Kill();
        Assert.False(child.IsActive);
        bench.Run(4f);
        Assert.Empty(line.Journal);
        Assert.Equal(0, probe.Completions);
        // The nodes stay where the kill caught them, neither finished nor put back.
        Assert.Equal(0.5f, line.A.WorldPosition.X);
        Assert.Equal(0, bench.Tweens.ActiveCount);
    }

    [Fact]
    public void Children_play_only_through_their_sequence()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        var sequence = bench.Tweens.CreateSequence().Wait(1f).Then(probe.To(bench.Tweens, 1f, 1f));
        bench.Run(0.5f);
        Assert.Equal(0f, probe.Value);
        sequence.Pause();
        bench.Run(3f);
        Assert.Equal(0f, probe.Value);
        // The sequence alone counts as active, not the child inside it.
        Assert.Equal(1, bench.Tweens.ActiveCount);
    }

    [Fact]
    public void A_child_reads_its_start_when_the_sequence_reaches_it()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        bench.Tweens.CreateSequence()
            .Then(node.MoveX(2f, 0.5f))
            .Then(node.MoveBy(new Vector3(1, 0, 0), 0.5f));
        bench.Run(1f);
        // The second move starts from the 2 that the first one reached, giving 3. Had it read its
        // start when it was made, it would end at 1.
        Assert.Equal(3f, node.WorldPosition.X);
    }

    [Fact]
    public void Restart_loops_rewind_the_children_and_run_callbacks_every_cycle()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        int calls = 0, ends = 0;
        bench.Tweens.CreateSequence()
            .CallAt(0f, () => calls++)
            .Then(probe.To(bench.Tweens, 1f, 0.5f))
            .Wait(0.5f)
            .WithLoops(3)
            .OnComplete(() => ends++);
        bench.Run(1.25f);
        // A cycle lasts 1 s, so 1.25 s is 0.25 s into the second one, half of the 0.5 s tween. The
        // probe was rewound, and the callback at 0 has run twice.
        Assert.Equal(0.5f, probe.Value, 5);
        Assert.Equal(2, calls);
        bench.Run(2f);
        Assert.Equal(3, calls);
        Assert.Equal(3, probe.Completions);
        // Children complete once per cycle, but the sequence completes only after the last.
        Assert.Equal(1, ends);
        Assert.Equal(1f, probe.Value);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        using var bench = new TweenBench();
        var node = bench.Node();
        bench.Tweens.CreateSequence()
            .Then(node.MoveX(1f, 1f).WithEase(Ease.Linear))
            .Then(node.MoveY(1f, 1f).WithEase(Ease.Linear))
            .WithLoops(2, LoopMode.Yoyo);
        bench.Run(2.5f);
        // One pass takes 2 s, so 2.5 s is 0.5 s into the way back and shows the same pose as 1.5
        // s: A at (1, 0.5).
        Assert.Equal(new Vector3(1, 0.5f, 0), node.WorldPosition);
        bench.Run(1f);
        Assert.Equal(new Vector3(0.5f, 0, 0), node.WorldPosition);
        bench.Run(1f);
        Assert.Equal(Vector3.Zero, node.WorldPosition);
    }

    [Fact]
    public void The_sequence_ease_bends_the_whole_timeline()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        bench.Tweens.CreateSequence().Then(probe.To(bench.Tweens, 1f, 1f)).WithEase(Ease.InQuad);
        bench.Run(0.5f);
        // The ease bends the sequence's time first: 0.5 becomes 0.25, and the child is then played
        // at 0.25.
        Assert.Equal(0.25f, probe.Value, 5);
    }

    [Fact]
    public void An_unscaled_sequence_plays_at_time_scale_zero_and_a_scaled_one_waits()
    {
        using var bench = new TweenBench();
        var real = new Probe();
        var scaled = new Probe();
        // Unscaled is set on the sequence alone, and the child follows its clock.
        bench.Tweens.CreateSequence().Then(real.To(bench.Tweens, 1f, 0.5f)).Unscaled();
        bench.Tweens.CreateSequence().Then(scaled.To(bench.Tweens, 1f, 0.5f));
        bench.Runtime.Clock.TimeScale = 0f;
        bench.Run(1f);
        Assert.Equal(1f, real.Value);
        Assert.Equal(0f, scaled.Value);
    }

    [Fact]
    public void A_nested_sequence_plays_inside_its_parent()
    {
        using var bench = new TweenBench();
        var probe = new Probe();
        var inner = bench.Tweens.CreateSequence().Wait(0.5f).Then(probe.To(bench.Tweens, 1f, 0.5f));
        var outer = bench.Tweens.CreateSequence().Wait(1f).Then(inner);
        // The inner sequence lasts 0.5 + 0.5 = 1 s and starts after a 1 s wait, so the outer one
        // lasts 2 s. The probe runs from 1.5 s to 2 s and is halfway at 1.75 s.
        Assert.Equal(2f, outer.Duration);
        bench.Run(1.75f);
        Assert.Equal(0.5f, probe.Value, 5);
        bench.Run(0.5f);
        Assert.Equal(1, probe.Completions);
        Assert.False(inner.IsActive);
    }
}
