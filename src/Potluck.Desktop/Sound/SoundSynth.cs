namespace Potluck.Desktop;

/// <summary>The wave shapes a tone can have.</summary>
enum Wave { Sine, Triangle, Square, Pulse, Saw, Noise }

/// <summary>
/// The loudness of a tone over its length: a linear rise over <see cref="Attack"/> seconds, then a fall that
/// follows exp(-t / <see cref="Decay"/>); a zero decay holds full level and fades out linearly over the last
/// <see cref="Release"/> seconds.
/// </summary>
readonly record struct Envelope(float Attack, float Decay, float Release = 0.01f)
{
    public static Envelope Pluck(float decay) => new(0.002f, decay);
    public static Envelope Held(float attack = 0.005f, float release = 0.03f) => new(attack, 0, release);

    public float At(float t, float length)
    {
        float rise = Attack > 0 && t < Attack ? t / Attack : 1f;
        float fall = Decay > 0 ? MathF.Exp(-(t - Attack) / Decay) : 1f;
        if (t < Attack) fall = 1f;
        float tail = length - t < Release ? MathF.Max(0, (length - t) / Release) : 1f;
        return rise * fall * tail;
    }
}

/// <summary>
/// Building blocks that write sound into sample buffers at <see cref="Rate"/>: tones with pitch glides,
/// noise, one-pole filters, and the two ways to make a seamless loop (wrap events around the end, or
/// cross-fade the tail into the head).
/// </summary>
static class SoundSynth
{
    public const int Rate = 44100;

    public static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float[] Silence(float seconds) => new float[SampleCount(seconds)];

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>One oscillator sample at phase (in cycles, 0..1).</summary>
    public static float Oscillate(Wave wave, float phase, Random noise) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Wave.Square => phase < 0.5f ? 0.8f : -0.8f,
        Wave.Pulse => phase < 0.25f ? 0.8f : -0.8f,
        Wave.Saw => 2f * phase - 1f,
        _ => (float)(noise.NextDouble() * 2 - 1),
    };

    /// <summary>
    /// Adds a tone of the given length at the given start, its pitch gliding from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/> (exponentially). With <paramref name="wrap"/> a tone that runs past the end of
    /// the buffer continues at its start, which keeps loops seamless.
    /// </summary>
    public static void Tone(float[] buffer, float start, float length, Wave wave, float fromHz, float toHz,
        Envelope envelope, float gain, bool wrap = false, float vibratoHz = 0, float vibratoDepth = 0, int seed = 1)
    {
        var noise = new Random(seed);
        int first = (int)(start * Rate);
        int count = (int)(length * Rate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            float t = i / (float)Rate;
            float u = count > 1 ? i / (float)(count - 1) : 0;
            float hz = fromHz * MathF.Pow(toHz / fromHz, u);
            if (vibratoDepth > 0) hz *= 1f + vibratoDepth * MathF.Sin(MathF.Tau * vibratoHz * t);
            phase = (phase + hz / Rate) % 1.0;
            buffer[at] += gain * envelope.At(t, length) * Oscillate(wave, (float)phase, noise);
        }
    }

    public static void Tone(float[] buffer, float start, float length, Wave wave, float hz, Envelope envelope, float gain, bool wrap = false) =>
        Tone(buffer, start, length, wave, hz, hz, envelope, gain, wrap);

    /// <summary>Adds noise shaped by an envelope and a low-pass and high-pass pair (cut-offs in Hz; 0 leaves one out).</summary>
    public static void Noise(float[] buffer, float start, float length, Envelope envelope, float gain,
        float lowPassHz = 0, float highPassHz = 0, int seed = 7, bool wrap = false)
    {
        var piece = Silence(length);
        var random = new Random(seed);
        for (int i = 0; i < piece.Length; i++) piece[i] = (float)(random.NextDouble() * 2 - 1);
        if (lowPassHz > 0) LowPass(piece, lowPassHz);
        if (highPassHz > 0) HighPass(piece, highPassHz);
        for (int i = 0; i < piece.Length; i++) piece[i] *= gain * envelope.At(i / (float)Rate, length);
        Add(buffer, piece, start, wrap);
    }

    public static void Add(float[] buffer, float[] piece, float start, bool wrap = false)
    {
        int first = (int)(start * Rate);
        for (int i = 0; i < piece.Length; i++)
        {
            int at = first + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            buffer[at] += piece[i];
        }
    }

    static float Coefficient(float hz) => 1f - MathF.Exp(-MathF.Tau * hz / Rate);

    /// <summary>One-pole low-pass; for a loop the filter first runs once through the buffer so the start continues the end.</summary>
    public static void LowPass(float[] buffer, float hz, bool loop = false)
    {
        float a = Coefficient(hz), y = 0;
        if (loop) foreach (var x in buffer) y += a * (x - y);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = y += a * (buffer[i] - y);
    }

    /// <summary>Low-pass whose cut-off follows a curve over the buffer (u from 0 to 1).</summary>
    public static void SweptLowPass(float[] buffer, Func<float, float> hzAt)
    {
        float y = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float a = Coefficient(hzAt(i / (float)buffer.Length));
            buffer[i] = y += a * (buffer[i] - y);
        }
    }

    public static void HighPass(float[] buffer, float hz)
    {
        float a = Coefficient(hz), y = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            y += a * (buffer[i] - y);
            buffer[i] -= y;
        }
    }

    /// <summary>Multiplies the buffer by 1 - depth + depth * (0.5 + 0.5 sin), a slow swell at the given rate.</summary>
    public static void Swell(float[] buffer, float hz, float depth, float phase = 0)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            float s = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (hz * i / Rate + phase));
            buffer[i] *= 1f - depth + depth * s;
        }
    }

    /// <summary>
    /// Makes a loop of <paramref name="seconds"/> from a longer render: the extra tail is faded into the head
    /// with equal-power curves, so the end runs into the start without a click.
    /// </summary>
    public static float[] LoopFrom(float[] longer, float seconds)
    {
        var loop = Silence(seconds);
        int tail = longer.Length - loop.Length;
        if (tail <= 0) throw new ArgumentException("the render must be longer than the loop", nameof(longer));
        Array.Copy(longer, loop, loop.Length);
        for (int i = 0; i < tail && i < loop.Length; i++)
        {
            float u = i / (float)tail;
            loop[i] = loop[i] * MathF.Sin(u * MathF.PI / 2) + longer[loop.Length + i] * MathF.Cos(u * MathF.PI / 2);
        }
        return loop;
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] buffer, float peak)
    {
        float max = 0;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0) for (int i = 0; i < buffer.Length; i++) buffer[i] *= peak / max;
        return buffer;
    }
}
