using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Plays a particle effect drawn with the interface, over the canvases.</summary>
public sealed class TestParticleUI : Component
{
    public ParticleEmitter? par;

    public void PlayEffect() => par?.Play();
}
