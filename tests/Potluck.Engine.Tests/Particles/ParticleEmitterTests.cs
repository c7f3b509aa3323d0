/*
 * Checks how an emitter makes, moves, ages and removes particles. Fresh builds a host with a fixed
 * step and an emitter that is silent unless the test's setup says otherwise, then runs one frame
 * so that the emitter has started. Tests then call Burst, Play, Stop or Clear, run a known number
 * of frames and compare the particles with values worked out by hand.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// An eighth of a second has an exact binary value, so 8 frames are exactly one second and no
    /// rounding builds up.
    /// </summary>
    const float Step = 0.125f;

    static (HeadlessHost host, ParticleEmitter emitter) Fresh(Action<ParticleEmitter>? setup = null)
    {
        var host = new HeadlessHost(step: Step);
        var node = host.Runtime.Scenes.Active.Create("steam");
        node.LocalPosition = new Vector3(1, 2, 0);
        var emitter = node.Add<ParticleEmitter>();
        emitter.PlayOnStart = false;
        // Long enough that no particle expires during a test, unless setup, which runs afterwards,
        // sets a shorter life.
        emitter.Lifetime = new FloatRange(100f);
        setup?.Invoke(emitter);
        host.Frame();
        return (host, emitter);
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.5f, 5)]
    [InlineData(0f, 0)]
    public void The_rate_runs_on_scaled_time(float timeScale, int expected)
    {
        var (host, emitter) = Fresh(e => e.PlayOnStart = true);
        host.Runtime.Clock.TimeScale = timeScale;
        // The frame run by Fresh may already have emitted something, so only the growth over the
        // next second is compared.
        int before = emitter.Count;
        host.Frames(8);
        Assert.Equal(expected, emitter.Count - before);
    }

    [Fact]
    public void A_burst_is_capped_by_the_pool_and_particles_expire_after_their_lifetime()
    {
        var (host, emitter) = Fresh(e => { e.Capacity = 5; e.Lifetime = new FloatRange(0.25f, 0.5f); });
        emitter.Burst(8);
        Assert.Equal(5, emitter.Count);
        // A burst adds particles without switching on the steady flow.
        Assert.False(emitter.IsEmitting);
        host.Frame();
        Assert.Equal(5, emitter.Count);
        // Five frames in all make 0.625 seconds, beyond the longest life of 0.5; after the first,
        // at 0.125, even the shortest life of 0.25 was still running.
        host.Frames(4);
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void Particles_fly_from_the_node_in_world_space_under_gravity()
    {
        var (host, emitter) = Fresh(e =>
        {
            e.Direction = 0f;
            e.Spread = 0f;
            e.StartSpeed = new FloatRange(2f);
            e.Gravity = new Vector2(0, -8f);
        });
        emitter.Burst(1);
        Assert.Equal(new Vector2(1, 2), emitter.Particles[0].Position);
        // Moving the node after the burst must not drag along a particle already in flight.
        emitter.Node.LocalPosition = new Vector3(-5, -5, 0);
        host.Frames(2);
        var p = emitter.Particles[0];
        Assert.Equal(1f + 2f * 0.25f, p.Position.X, 4);
        // Each step changes the speed first and then moves by the new speed: the drops are 0.125
        // and 0.25, so y ends at 1.625. Moving first would give a drop of only 0.125.
        Assert.Equal(2f - 8f * (0.125f * 0.125f + 0.25f * 0.125f), p.Position.Y, 4);
        Assert.Equal(-2f, p.Velocity.Y, 4);
    }

    [Fact]
    public void Start_values_stay_within_their_ranges()
    {
        var (_, emitter) = Fresh(e =>
        {
            e.Capacity = 200;
            e.StartSize = new FloatRange(0.1f, 0.3f);
            e.StartRotation = new FloatRange(-45f, 45f);
            e.StartColor = new ColorRange(new Color(1, 0, 0), new Color(0, 0, 1));
            e.Direction = 90f;
            e.Spread = 60f;
            e.EmitRadius = 0.5f;
        });
        emitter.Burst(200);
        float smallest = float.MaxValue, largest = float.MinValue;
        foreach (var p in emitter.Particles)
        {
            smallest = MathF.Min(smallest, p.Size);
            largest = MathF.Max(largest, p.Size);
            Assert.InRange(p.Rotation, -45f, 45f);
            // Red falls exactly as blue rises between the two colours, so a sum of 1 shows that
            // one random position is used for both channels.
            Assert.Equal(1f, p.Color.R + p.Color.B, 4);
            Assert.InRange(Vector2.Distance(p.Position, new Vector2(1, 2)), 0f, 0.5f + 1e-5f);
            float heading = MathF.Atan2(p.Velocity.Y, p.Velocity.X) * 180f / MathF.PI;
            // Spread is the full angle, so 60 degrees around a direction of 90 allow 30 to either
            // side.
            Assert.InRange(heading, 60f - 1e-3f, 120f + 1e-3f);
        }
        // With 200 particles, sizes should come close to both ends; this catches an emitter that
        // gives all of them the same size.
        Assert.InRange(smallest, 0.1f, 0.15f);
        Assert.InRange(largest, 0.25f, 0.3f);
    }

    [Fact]
    public void Stop_lets_particles_live_out_while_clear_removes_them()
    {
        var (host, emitter) = Fresh(e => { e.Rate = 8f; e.BurstOnPlay = 3; e.Lifetime = new FloatRange(0.5f); });
        emitter.Play();
        Assert.Equal(3, emitter.Count);
        host.Frames(2);
        emitter.Stop();
        int alive = emitter.Count;
        host.Frame();
        Assert.True(emitter.Count <= alive);
        // The burst particles are three frames old here, 0.375 of their 0.5 seconds, so some must
        // still live.
        Assert.True(emitter.IsAlive);
        emitter.Clear();
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void Fading_particles_lose_alpha_over_their_life()
    {
        var (host, emitter) = Fresh(e => { e.FadeOut = true; e.Lifetime = new FloatRange(1f); e.StartColor = new ColorRange(new Color(1, 1, 1, 0.8f)); });
        emitter.Burst(1);
        host.Frames(4);
        // Four frames are half of the one second life, so half of the starting alpha of 0.8 is
        // left.
        Assert.Equal(0.4f, emitter.Particles[0].Color.A, 4);
    }

    [Fact]
    public void Animating_a_busy_emitter_allocates_nothing()
    {
        var (host, emitter) = Fresh(e => { e.Capacity = 32; e.Rate = 400f; e.Lifetime = new FloatRange(0.1f, 0.3f); e.Gravity = new Vector2(0, -1); });
        emitter.Play();
        host.Frame();
        long allocated = Allocation.Of(() =>
        {
            // Calling Animate directly keeps the rest of the engine's frame out of the
            // measurement. At 400 a second a step asks for 50 particles, more than the pool of 32,
            // so the run covers a full pool with particles expiring and being replaced.
            for (int i = 0; i < 200; i++) emitter.Animate();
        });
        Assert.Equal(0, allocated);
        Assert.Equal(32, emitter.Count);
    }
}
