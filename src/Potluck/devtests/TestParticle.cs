using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Replays a particle system 1 s after the scene starts and then every 10 s.</summary>
public sealed class TestParticle : Component
{
    public ParticleEmitter? parHanhTay;

    protected override void OnStart() => InvokeRepeating(nameof(PlayPar), 1f, 10f);

    public void PlayPar() => parHanhTay?.Play();
}
