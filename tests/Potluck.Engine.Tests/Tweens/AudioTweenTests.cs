/*
 * Checks that a volume fade keeps running while game time is stopped and ends exactly on its
 * target.
 */
using Potluck.Engine;

namespace Potluck.Engine.Tests.Tweens;

public class AudioTweenTests
{
    [Fact]
    public void A_volume_fade_runs_on_real_time_and_ends_at_its_value()
    {
        using var host = new HeadlessHost();
        host.Runtime.Scenes.Register("S", s => s.Create("Music").Add<AudioSource>());
        host.Runtime.Scenes.Load("S");
        var source = host.Get("Music").Get<AudioSource>()!;
        source.Volume = 1f;
        host.Runtime.Clock.TimeScale = 0;
        source.FadeVolume(0f, 0.5f).WithEase(Ease.Linear);
        host.Wait(0.25f);
        // Half of the 0.5 s fade gives about 0.5; the range allows for whole frames.
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        host.Wait(0.3f);
        Assert.Equal(0f, source.Volume);
    }
}
