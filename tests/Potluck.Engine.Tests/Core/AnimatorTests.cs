/*
 * Checks that an animator added while the animators are being run waits for the next frame.
 */
using Potluck.Engine;

namespace Potluck.Engine.Tests.Core;

public class AnimatorTests
{
    sealed class Spawner : Component, IAnimated
    {
        public int Runs;
        public void Animate()
        {
            Runs++;
            if (Runs == 1) Node.Scene!.Create("Late").Add<Spawner>();
        }
    }

    [Fact]
    public void An_animator_created_while_animators_run_starts_next_frame_without_breaking_the_walk()
    {
        using var host = new HeadlessHost();
        host.Runtime.Scenes.Register("S", s => s.Create("First").Add<Spawner>());
        host.Runtime.Scenes.Load("S");
        host.Frame();
        // Taken before the second frame, in which this spawner makes another node called "Late" on
        // its own first run.
        var late = host.Get("Late").Get<Spawner>()!;
        Assert.Equal(0, late.Runs);
        host.Frame();
        Assert.Equal(1, late.Runs);
    }
}
