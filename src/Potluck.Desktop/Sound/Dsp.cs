namespace Potluck.Desktop;

/// <summary>Small, fast, repeatable random numbers for synthesis (xorshift): one seed gives one take.</summary>
sealed class Rng
{
    uint state;

    public Rng(int seed)
    {
        state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 1;
        Next();
    }

    uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Float() => (Next() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => Float() * 2f - 1f;

    public float Range(float from, float to) => from + (to - from) * Float();

    /// <summary>The value moved by up to ±<paramref name="spread"/> of itself.</summary>
    public float Vary(float value, float spread) => value * (1f + spread * Signed());

    public bool Chance(float p) => Float() < p;

    public int Below(int n) => Math.Min(n - 1, (int)(Float() * n));

    /// <summary>The wait until the next event of a stream that has on average one every <paramref name="mean"/> seconds.</summary>
    public float Wait(float mean) => -mean * MathF.Log(1f - Float() * 0.999999f);

    /// <summary>A new generator seeded from this one, for a part that must not shift the others' draws.</summary>
    public Rng Fork() => new((int)Next());
}

/// <summary>
/// A state-variable filter (trapezoidal, stable under fast sweeps): one input gives low-, band- and high-pass
/// at once. Set its cut-off and resonance, then feed it a sample at a time.
/// </summary>
struct Svf
{
    float ic1, ic2, a1, a2, a3, k;

    public Svf(float hz, float q) : this() => Set(hz, q);

    public void Set(float hz, float q)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hz, 10f, Dsp.Rate * 0.45f) / Dsp.Rate);
        k = 1f / MathF.Max(q, 0.05f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>Runs one sample through; <paramref name="band"/> and <paramref name="high"/> come out beside the returned low-pass.</summary>
    public float Tick(float x, out float band, out float high)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        band = v1;
        high = x - k * v1 - v2;
        return v2;
    }

    public float Low(float x) => Tick(x, out _, out _);

    public float Band(float x)
    {
        Tick(x, out float band, out _);
        return band;
    }

    public float High(float x)
    {
        Tick(x, out _, out float high);
        return high;
    }
}

enum Pass { Low, Band, High }

/// <summary>A sine at a steady pitch, a sample at a time by rotation (no sine to work out per sample).</summary>
struct Phasor
{
    float re, im;
    readonly float c, s;

    public Phasor(float hz, float phase = 0f)
    {
        float w = MathF.Tau * hz / Dsp.Rate;
        c = MathF.Cos(w);
        s = MathF.Sin(w);
        re = MathF.Cos(MathF.Tau * phase);
        im = MathF.Sin(MathF.Tau * phase);
    }

    /// <summary>The next sample of the sine.</summary>
    public float Next()
    {
        float value = im;
        float r = re * c - im * s;
        im = re * s + im * c;
        re = r;
        // Rotation slowly loses its radius to rounding; pull it back now and then, cheaply.
        float m = re * re + im * im;
        if (m < 0.999f || m > 1.001f)
        {
            float k = 1f / MathF.Sqrt(m);
            re *= k;
            im *= k;
        }
        return value;
    }
}

/// <summary>
/// Buffers of samples at <see cref="Rate"/> and what is done to whole buffers: mixing one into another, filtering
/// (fixed or swept), fades and levels. A buffer meant to repeat is filtered with <c>loop</c>, which runs the filter
/// through it once first so that its start continues its end.
/// </summary>
static class Dsp
{
    public const int Rate = 44100;
    public const float Dt = 1f / Rate;

    public static int Samples(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float[] Buffer(float seconds) => new float[Samples(seconds)];

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public static float Db(float db) => MathF.Pow(10f, db / 20f);

    /// <summary>Adds <paramref name="piece"/> at <paramref name="at"/> seconds; with <paramref name="wrap"/> what runs past the end sounds at the start.</summary>
    public static void Add(float[] into, float[] piece, float at, float gain = 1f, bool wrap = false)
    {
        int first = (int)MathF.Round(at * Rate);
        int n = into.Length;
        for (int i = 0; i < piece.Length; i++)
        {
            int j = first + i;
            if (j < 0) continue;
            if (j >= n)
            {
                if (!wrap) break;
                j %= n;
            }
            into[j] += piece[i] * gain;
        }
    }

    public static void Scale(float[] b, float gain)
    {
        for (int i = 0; i < b.Length; i++) b[i] *= gain;
    }

    /// <summary>White noise.</summary>
    public static float[] Noise(float seconds, Rng rng)
    {
        var b = Buffer(seconds);
        for (int i = 0; i < b.Length; i++) b[i] = rng.Signed();
        return b;
    }

    /// <summary>Noise that falls 6 dB an octave above a few hundred hertz: the rumble of flowing and burning things.</summary>
    public static float[] BrownNoise(float seconds, Rng rng)
    {
        var b = Buffer(seconds);
        float y = 0;
        for (int i = 0; i < b.Length; i++)
        {
            y = y * 0.985f + rng.Signed() * 0.15f;
            b[i] = y;
        }
        return b;
    }

    /// <summary>
    /// Filters the buffer in place. A band-pass is two stages deep (its skirts fall 12 dB an octave, as a body's
    /// resonance does) and passes its centre at full level.
    /// </summary>
    public static void Filter(float[] b, Pass pass, float hz, float q = 0.707f, bool loop = false)
    {
        if (pass == Pass.Band)
        {
            Sweep(b, pass, _ => hz, q, loop);
            return;
        }
        var f = new Svf(hz, q);
        if (loop) Run(ref f, b, pass, write: false);
        Run(ref f, b, pass, write: true);
    }

    static void Run(ref Svf f, float[] b, Pass pass, bool write)
    {
        for (int i = 0; i < b.Length; i++)
        {
            float low = f.Tick(b[i], out _, out float high);
            if (write) b[i] = pass == Pass.Low ? low : high;
        }
    }

    public static void LowPass(float[] b, float hz, float q = 0.707f, bool loop = false) => Filter(b, Pass.Low, hz, q, loop);
    public static void HighPass(float[] b, float hz, float q = 0.707f, bool loop = false) => Filter(b, Pass.High, hz, q, loop);
    public static void BandPass(float[] b, float hz, float q = 1f, bool loop = false) => Filter(b, Pass.Band, hz, q, loop);

    /// <summary>
    /// A filter whose cut-off follows <paramref name="hzAt"/> over the buffer (u from 0 to 1), updated every 32
    /// samples; for a loop it runs through the buffer once first.
    /// </summary>
    public static void Sweep(float[] b, Pass pass, Func<float, float> hzAt, float q = 0.707f, bool loop = false)
    {
        // Two band stages of a narrower resonance make one of the asked width.
        float stageQ = pass == Pass.Band ? q * 0.644f : q;
        var first = new Svf(hzAt(0), stageQ);
        var second = new Svf(hzAt(0), stageQ);
        float norm = 1f / stageQ;
        for (int round = loop ? 0 : 1; round < 2; round++)
            for (int i = 0; i < b.Length; i++)
            {
                if ((i & 31) == 0)
                {
                    float hz = hzAt(i / (float)b.Length);
                    first.Set(hz, stageQ);
                    second.Set(hz, stageQ);
                }
                float low = first.Tick(b[i], out float band, out float high);
                float y = pass == Pass.Low ? low : pass == Pass.High ? high : second.Band(band * norm) * norm;
                if (round == 1) b[i] = y;
            }
    }

    /// <summary>Multiplies by a curve of the buffer's position (u from 0 to 1).</summary>
    public static void Shape(float[] b, Func<float, float> gainAt)
    {
        float step = 1f / b.Length;
        for (int i = 0; i < b.Length; i++) b[i] *= gainAt(i * step);
    }

    /// <summary>Multiplies by an envelope of time: a rise over <paramref name="attack"/> s, then exp(-t/<paramref name="decay"/>) (0 holds).</summary>
    public static void Envelope(float[] b, float attack, float decay, float from = 0)
    {
        for (int i = 0; i < b.Length; i++) b[i] *= Env(i * Dt - from, attack, decay);
    }

    public static float Env(float t, float attack, float decay)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return decay > 0 ? MathF.Exp(-(t - attack) / decay) : 1f;
    }

    /// <summary>Fades the first and last stretch linearly, so the buffer starts and ends at rest.</summary>
    public static void Fade(float[] b, float fadeIn, float fadeOut)
    {
        int nIn = Math.Min(b.Length, (int)(fadeIn * Rate));
        for (int i = 0; i < nIn; i++) b[i] *= i / (float)nIn;
        int nOut = Math.Min(b.Length, (int)(fadeOut * Rate));
        for (int i = 0; i < nOut; i++) b[b.Length - 1 - i] *= i / (float)nOut;
    }

    /// <summary>The largest absolute sample.</summary>
    public static float Peak(float[] b)
    {
        float m = 0;
        foreach (var s in b) m = MathF.Max(m, MathF.Abs(s));
        return m;
    }

    /// <summary>Removes a standing offset, which would otherwise click where a sound starts and stops.</summary>
    public static void RemoveOffset(float[] b, bool loop)
    {
        var f = new Svf(18f, 0.6f);
        if (loop) for (int i = Math.Max(0, b.Length - Rate); i < b.Length; i++) f.Tick(b[i], out _, out _);
        for (int i = 0; i < b.Length; i++) b[i] = f.High(b[i]);
    }

    /// <summary>A sine that dies away: the ring of one mode of a struck thing, added at <paramref name="at"/>.</summary>
    public static void Ring(float[] b, float at, float hz, float tau, float amp, bool wrap = false)
    {
        if (hz <= 0 || hz >= Rate * 0.47f || amp == 0) return;
        int first = (int)MathF.Round(at * Rate);
        int count = (int)MathF.Min(b.Length, tau * 6f * Rate);
        float decay = MathF.Exp(-1f / (tau * Rate));
        float w = MathF.Tau * hz / Rate;
        float c = MathF.Cos(w) * decay, s = MathF.Sin(w) * decay;
        float re = 0, im = amp;
        // A rise of a few samples keeps the onset from clicking.
        int rise = Math.Max(1, (int)(Rate / hz / 4));
        for (int i = 0; i < count; i++)
        {
            int j = first + i;
            if (j < 0) goto next;
            if (j >= b.Length)
            {
                if (!wrap) break;
                j %= b.Length;
            }
            b[j] += i < rise ? im * i / rise : im;
        next:
            float r = re * c - im * s;
            im = re * s + im * c;
            re = r;
        }
    }

    /// <summary>
    /// A bubble in water: a sine whose pitch rises as it nears the surface and that dies within a few dozen cycles;
    /// small bubbles sing high and short, large ones low and longer.
    /// </summary>
    public static void Bubble(float[] b, float at, float hz, float amp, float rise = 0.1f, bool wrap = false)
    {
        float damping = 0.13f * hz + 0.0072f * MathF.Pow(hz, 1.5f);
        int count = (int)(6.9f / damping * Rate);
        int first = (int)MathF.Round(at * Rate);
        float decay = MathF.Exp(-damping * Dt), env = amp;
        float phase = 0, chirp = rise * damping * hz * Dt * Dt;
        float increment = hz * Dt;
        int attack = Math.Max(2, (int)(Rate / hz / 3));
        for (int i = 0; i < count; i++)
        {
            int j = first + i;
            phase += increment;
            increment += chirp;
            if (phase >= 1f) phase -= 1f;
            env *= decay;
            if (j < 0) continue;
            if (j >= b.Length)
            {
                if (!wrap) break;
                j %= b.Length;
            }
            b[j] += env * (i < attack ? i / (float)attack : 1f) * MathF.Sin(phase * MathF.Tau);
        }
    }

    /// <summary>The pan law: the gains of a mono sound placed at <paramref name="pan"/> (-1 left, 1 right).</summary>
    public static (float Left, float Right) Pan(float pan)
    {
        float a = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Cos(a), MathF.Sin(a));
    }
}
