using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The reward of a step done well: a burst of spinning stars and sparkles thrown up and out from where the mascot's
/// bubble points, falling away as they fade, with the bank's shimmer of tiny bells. The level manager plays it with
/// every happy bubble.
/// </summary>
public sealed class StepBurst : Component
{
    const int Stars = 12, Sparkles = 18;

    public ParticleEmitter? stars;
    public ParticleEmitter? sparkles;
    public AudioSource? audioSource;
    public AudioClip? sound;

    /// <summary>Throws the burst from that world point and plays its sound.</summary>
    public void Play(Vector3 at)
    {
        Node.WorldPosition = at;
        stars?.Burst(Stars);
        sparkles?.Burst(Sparkles);
        EffectPool.PlayOn(audioSource, sound);
    }

    /// <summary>The burst on a node of its own, drawn over the kitchen and under the bubble.</summary>
    public static StepBurst Build(Scene scene, int order)
    {
        var node = scene.Create("StepBurst");
        var burst = node.Add<StepBurst>();
        burst.stars = Emitter(node, "Stars", "ui/star-small", new(0.22f, 0.42f), new Color(1f, 0.86f, 0.3f), new Color(1f, 0.97f, 0.7f), order);
        burst.sparkles = Emitter(node, "Sparkles", "ui/sparkle", new(0.16f, 0.34f), Color.White, new Color(1f, 0.93f, 0.6f), order + 1);
        burst.audioSource = node.Add<AudioSource>();
        burst.sound = GameSounds.Get(scene.Runtime, "sparkle");
        return burst;
    }

    static ParticleEmitter Emitter(Node parent, string name, string sprite, FloatRange size, Color from, Color to, int order)
    {
        var emitter = LevelBuild.Particles(parent, name, Vector3.Zero, new ParticleLook
        {
            Sprite = LevelBuild.Art(parent.Scene!.Runtime, sprite),
            Lifetime = new(0.55f, 0.95f),
            Speed = new(2.2f, 4.4f),
            Size = size,
            Spread = 360f,
            EmitRadius = 0.25f,
            Gravity = -5f,
            Order = order,
        });
        emitter.StartColor = new ColorRange(from, to);
        emitter.Spin = new(-240f, 240f);
        emitter.StartRotation = new(0f, 360f);
        return emitter;
    }
}
