/*
 * Checks that killing a sequence returns its child tweens to the pool only once.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Tweens;

public class PoolReuseTests
{
    [Fact]
    public void A_sequence_made_and_killed_in_one_frame_gives_its_children_back_once()
    {
        using var host = new HeadlessHost();
        host.Runtime.Scenes.Register("S", s => { s.Create("A"); s.Create("B"); s.Create("C"); });
        host.Runtime.Scenes.Load("S");
        var tweens = host.Runtime.Tweens;
        var a = host.Get("A");
        var first = tweens.CreateSequence().Then(a.ScaleTo(2f, 0.1f)).Wait(1f);
        first.Kill();
        // Takes tweens from the pool right after the kill. A child returned twice could be handed
        // out twice, and B and C below would then share one object.
        tweens.CreateSequence().Then(a.ScaleTo(2f, 0.1f)).Wait(1f);
        host.Frame();
        // Two fresh tweens must be two pooled objects: both must run to their ends.
        var b = host.Get("B");
        var c = host.Get("C");
        b.MoveX(3f, 0.2f);
        c.MoveX(-3f, 0.2f);
        host.Wait(0.3f);
        Assert.Equal(3f, b.WorldPosition.X, 3);
        Assert.Equal(-3f, c.WorldPosition.X, 3);
    }
}
