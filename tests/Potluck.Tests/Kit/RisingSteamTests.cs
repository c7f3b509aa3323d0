/*
 * Checks that steam built on a node emits nothing until it is played, and that its last particles
 * die out within two seconds of being stopped.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class RisingSteamTests
{
    [Fact]
    public void Steam_waits_to_be_played_rises_while_it_runs_and_fades_out_once_stopped()
    {
        using var level = new LevelFixture(items: s => RisingSteam.Build(s.Create("Pot"), Vector3.Zero, null));
        var steam = level.Host.Get("Steam").Get<ParticleEmitter>()!;
        level.Host.Wait(1f);
        Assert.Equal(0, steam.Count);
        steam.Play();
        level.Host.Wait(1f);
        Assert.True(steam.Count > 0 && steam.IsEmitting);
        steam.Stop();
        level.Host.Wait(2f);
        Assert.False(steam.IsAlive);
    }
}
