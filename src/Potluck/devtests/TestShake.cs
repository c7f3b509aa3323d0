using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>A scale shake of its object with parameters to try out: harmonic swings at a steady strength, no fade-out.</summary>
public sealed class TestShake : Component
{
    public float duration;
    public float strength;
    public float randomness;
    public int vibrato;

    public void ShakeScale() =>
        Node.ShakeScale(duration, strength, vibrato, randomness, fadeOut: false, mode: ShakeRandomness.Harmonic).WithEase(Ease.Linear);
}
