using System.Numerics;

namespace Potluck.Engine;

/// <summary>One live particle as the backend draws it: world position and rotation (degrees), size in world units, colour.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
    public Color StartColor;
    public float Age;
    public float Lifetime;
}

/// <summary>
/// Emits particles from its node at a rate over scaled time and in bursts, from a fixed pool of
/// <see cref="Capacity"/> particles (emissions beyond it are dropped), and moves them under gravity in world
/// space. The backend draws <see cref="Particles"/> with <see cref="Sprite"/> (a plain square without one),
/// tinted by the renderer colour; with <see cref="OnUi"/> it draws them with the interface instead of the world.
/// </summary>
public sealed class ParticleEmitter : Renderer, IAnimated
{
    Particle[] pool = new Particle[64];
    Random random = new(1);
    float pending;

    public Sprite? Sprite { get; set; }
    public bool OnUi { get; set; }

    /// <summary>Most particles alive at once; changing it clears the emitter.</summary>
    public int Capacity
    {
        get => pool.Length;
        set { pool = new Particle[Math.Max(1, value)]; Count = 0; }
    }

    /// <summary>Starts emitting when the emitter starts.</summary>
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Particles emitted per scaled second while playing.</summary>
    public float Rate { get; set; } = 10f;
    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int BurstOnPlay { get; set; }
    public FloatRange Lifetime { get; set; } = new(1f);
    public FloatRange StartSpeed { get; set; } = new(1f);
    public FloatRange StartSize { get; set; } = new(0.1f);
    public FloatRange StartRotation { get; set; } = new(0f);
    /// <summary>Turning speed in degrees per second.</summary>
    public FloatRange Spin { get; set; } = new(0f);
    public ColorRange StartColor { get; set; } = new(Color.White);
    /// <summary>Direction of travel in degrees (0 right, 90 up) and the full angle of the cone around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 30f;
    /// <summary>Particles start anywhere within this radius of the node.</summary>
    public float EmitRadius { get; set; }
    /// <summary>Acceleration in world units per second squared.</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Alpha falls to zero over each particle's life.</summary>
    public bool FadeOut { get; set; }

    public bool IsEmitting { get; private set; }
    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || Count > 0;
    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, Count);

    /// <summary>Starts emitting at the rate, after a burst of <see cref="BurstOnPlay"/>.</summary>
    public void Play()
    {
        IsEmitting = true;
        pending = 0f;
        Burst(BurstOnPlay);
    }

    /// <summary>Stops emitting; live particles play out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => Count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Burst(int count)
    {
        for (int i = 0; i < count && Count < pool.Length; i++) Emit();
    }

    protected internal override void OnCreate() => random = new Random(Runtime.Random.Next());

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map) => Count = 0;

    public void Animate()
    {
        float dt = Runtime.Clock.DeltaTime;
        if (dt <= 0f) return;
        var gravity = Gravity;
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i] = pool[--Count];
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            p.Color = FadeOut ? p.StartColor.WithAlpha(p.StartColor.A * (1f - p.Age / p.Lifetime)) : p.StartColor;
        }
        if (!IsEmitting) return;
        pending += Rate * dt;
        while (pending >= 1f)
        {
            pending -= 1f;
            if (Count < pool.Length) Emit();
        }
    }

    void Emit()
    {
        var origin = Node.WorldPosition;
        var at = new Vector2(origin.X, origin.Y);
        if (EmitRadius > 0f)
        {
            float a = random.NextSingle() * MathF.Tau;
            at += new Vector2(MathF.Cos(a), MathF.Sin(a)) * EmitRadius * MathF.Sqrt(random.NextSingle());
        }
        float heading = (Direction + (random.NextSingle() - 0.5f) * Spread) * (MathF.PI / 180f);
        var colour = StartColor.Pick(random);
        pool[Count++] = new Particle
        {
            Position = at,
            Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * StartSpeed.Pick(random),
            Size = StartSize.Pick(random),
            Rotation = StartRotation.Pick(random),
            Spin = Spin.Pick(random),
            StartColor = colour,
            Color = colour,
            Lifetime = Math.Max(1e-4f, Lifetime.Pick(random)),
        };
    }
}
