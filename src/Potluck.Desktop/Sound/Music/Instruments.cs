using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Renders one note: its pitch, how long it is held, how hard it is played (0..1), returning the note with its tail.</summary>
delegate float[] Instrument(float hz, float seconds, float velocity, Rng rng);

/// <summary>
/// The band: plucked strings (a delay line that loses a little brightness each time round, after Karplus and
/// Strong), struck bars and bells (modes), a frequency-modulated electric piano, a breathy flute, reeds and brass
/// (band-limited saws through a filter that follows the breath) and a soft string pad.
/// </summary>
static class Instruments
{
    /// <summary>
    /// A plucked string. <paramref name="brightness"/> (0..1) is how hard and near the bridge it is plucked,
    /// <paramref name="ring"/> how many seconds it sounds (to -60 dB), <paramref name="bend"/> how far under its
    /// pitch it starts, in semitones, rising to it as the string settles (a koto's left hand).
    /// </summary>
    public static Instrument Pluck(float brightness, float ring, float bend = 0f, float body = 0f) => (hz, seconds, velocity, r) =>
    {
        // Damped by the hand when its time is up: a little after that it is silent.
        float length = MathF.Min(ring * 1.1f, seconds + 0.2f) + 0.02f;
        var b = Buffer(length);
        float period = Rate / hz;
        float stretch = 0.5f - 0.35f * brightness;
        // The loop's delay is the line, the averaging's (stretch samples) and the all-pass's, which tunes the rest.
        int n = Math.Max(2, (int)MathF.Floor(period - stretch - 0.1f));
        float frac = period - stretch - n;
        float c = (1f - frac) / (1f + frac);
        var line = new float[n];
        var excite = new Svf(400f + 9000f * brightness * velocity, 0.6f);
        for (int i = 0; i < n; i++) line[i] = excite.Low(r.Signed());
        // Plucked a fifth of the way along: the harmonics that have a node there are weaker.
        int at = Math.Max(1, n / 5);
        float[] shaped = new float[n];
        for (int i = 0; i < n; i++) shaped[i] = line[i] - 0.6f * line[(i + at) % n];
        line = shaped;
        float loss = MathF.Pow(10f, -3f / (ring * hz));
        int idx = 0;
        float previous = 0, apIn = 0, apOut = 0;
        int release = (int)((seconds + 0.01f) * Rate);
        float damp = 1f, damping = MathF.Exp(-1f / (0.03f * Rate));
        for (int i = 0; i < b.Length; i++)
        {
            float x = line[idx];
            float averaged = (1f - stretch) * x + stretch * previous;
            previous = x;
            float ap = c * averaged + apIn - c * apOut;
            apIn = averaged;
            apOut = ap;
            if (i > release) damp *= damping;
            line[idx] = ap * loss;
            if (++idx == n) idx = 0;
            b[i] = x * damp;
        }
        if (bend != 0) b = Bend(b, bend);
        if (body > 0)
        {
            var wood = new Svf(220, 1.2f);
            for (int i = 0; i < b.Length; i++) b[i] += wood.Band(b[i]) * body;
        }
        Scale(b, velocity);
        Fade(b, 0, 0.01f);
        return b;
    };

    /// <summary>
    /// The note starting <paramref name="semitones"/> flat and rising to its pitch over its first 0.12 s, as a
    /// string pressed behind the bridge settles: read slower at first, then at its own speed.
    /// </summary>
    static float[] Bend(float[] b, float semitones)
    {
        var bent = new float[b.Length];
        double at = 0;
        for (int i = 0; i < bent.Length; i++)
        {
            int j = (int)at;
            if (j + 1 >= b.Length) break;
            float f = (float)(at - j);
            bent[i] = b[j] + (b[j + 1] - b[j]) * f;
            at += MathF.Pow(2f, -semitones / 12f * (1f - MathF.Min(1f, i * Dt / 0.12f)));
        }
        return bent;
    }

    /// <summary>A struck bar or bell: its modes as ratios of the pitch, each with its own ring; <paramref name="hardness"/> how bright the mallet is.</summary>
    public static Instrument Struck(Mode[] modes, float hardness, float damped = 0.2f) => (hz, seconds, velocity, r) =>
    {
        float longest = 0;
        foreach (var m in modes) longest = MathF.Max(longest, m.Tau);
        float length = MathF.Min(longest * 4f, seconds + MathF.Min(1.5f, longest * 2.5f)) + 0.01f;
        var b = Buffer(length);
        foreach (var m in modes)
        {
            float f = hz * m.Hz;
            if (f > Rate * 0.45f) continue;
            float reach = 1f / (1f + MathF.Pow(f / (2500f + 9000f * hardness * velocity), 2f));
            Ring(b, 0, f * r.Vary(1f, 0.0015f), m.Tau * MathF.Min(1f, 600f / f + 0.5f), m.Level * reach);
        }
        float fall = MathF.Exp(-1f / (MathF.Max(0.02f, longest * damped) * Rate)), g = 1f;
        for (int i = (int)(seconds * Rate); i < b.Length; i++) b[i] *= g *= fall;
        Scale(b, velocity);
        Fade(b, 0, 0.01f);
        return b;
    };

    public static readonly Mode[] MarimbaBar = { new(1f, 0.55f, 1f), new(3.93f, 0.12f, 0.35f), new(9.2f, 0.04f, 0.12f) };
    public static readonly Mode[] GlockenspielBar = { new(1f, 1.1f, 1f), new(2.76f, 0.5f, 0.35f), new(5.4f, 0.25f, 0.2f), new(8.93f, 0.12f, 0.1f) };
    public static readonly Mode[] MusicBoxTine = { new(1f, 0.9f, 1f), new(2.92f, 0.25f, 0.3f), new(5.9f, 0.1f, 0.15f) };
    public static readonly Mode[] VibraphoneBar = { new(1f, 1.6f, 1f), new(3.99f, 0.35f, 0.25f), new(10.1f, 0.1f, 0.08f) };

    public static Instrument Marimba => Struck(MarimbaBar, 0.4f);
    public static Instrument Glockenspiel => Struck(GlockenspielBar, 0.8f, 0.5f);
    public static Instrument MusicBox => Struck(MusicBoxTine, 0.9f, 1f);

    /// <summary>Vibraphone bars with the motor's slow tremolo.</summary>
    public static Instrument Vibraphone => (hz, seconds, velocity, r) =>
    {
        var b = Struck(VibraphoneBar, 0.35f, 0.3f)(hz, seconds, velocity, r);
        var tremolo = new Phasor(5.2f);
        for (int i = 0; i < b.Length; i++) b[i] *= 0.78f + 0.22f * tremolo.Next();
        return b;
    };

    /// <summary>An electric piano: a sine modulated by a sine (two-operator FM), brighter at the strike, with the tine's ping.</summary>
    public static Instrument ElectricPiano => (hz, seconds, velocity, r) =>
    {
        float length = seconds + 0.35f;
        var b = Buffer(length);
        var modulator = new Phasor(hz);
        var ping = new Phasor(hz * 7f);
        float index = 2.2f * velocity + 0.4f, indexFall = MathF.Exp(-1f / (0.25f * Rate));
        float amp = 1f, ampFall = MathF.Exp(-1f / (1.2f * Rate)), releaseFall = MathF.Exp(-1f / (0.08f * Rate));
        float pingLevel = 0.15f, pingFall = MathF.Exp(-1f / (0.03f * Rate));
        float phase = 0, increment = hz * Dt;
        int release = (int)(seconds * Rate);
        for (int i = 0; i < b.Length; i++)
        {
            float mod = modulator.Next() * (index + 0.25f);
            index *= indexFall;
            amp *= i > release ? releaseFall : ampFall;
            pingLevel *= pingFall;
            phase += increment;
            if (phase >= 1f) phase -= 1f;
            b[i] = (MathF.Sin(phase * MathF.Tau + mod) + ping.Next() * pingLevel) * amp;
        }
        Scale(b, velocity);
        Fade(b, 0.002f, 0.01f);
        return b;
    };

    /// <summary>A band-limited sawtooth (the step at each wrap is smoothed over two samples so it does not alias).</summary>
    static float Saw(float phase, float increment)
    {
        float s = 2f * phase - 1f;
        if (phase < increment)
        {
            float x = phase / increment;
            s -= x + x - x * x - 1f;
        }
        else if (phase > 1f - increment)
        {
            float x = (phase - 1f) / increment;
            s -= x * x + x + x + 1f;
        }
        return s;
    }

    /// <summary>
    /// A breath-blown voice of saws: <paramref name="voices"/> saws slightly apart, through a low-pass that opens
    /// with the breath (<paramref name="bright"/> Hz at full breath), rising over <paramref name="attack"/> s.
    /// </summary>
    public static Instrument Blown(int voices, float detune, float bright, float attack, float release, float vibrato = 0.004f,
        float scoop = 0f, float darkness = 300f) => (hz, seconds, velocity, r) =>
    {
        float length = seconds + release * 4f;
        var b = Buffer(length);
        var phases = new float[voices];
        for (int v = 0; v < voices; v++) phases[v] = r.Float();
        var filter = new Svf(bright, 0.8f);
        var wobble = new Phasor(r.Range(4.8f, 5.6f));
        int held = (int)(seconds * Rate);
        float fall = MathF.Exp(-1f / (release * Rate)), breath = 0f, pitch = 1f;
        for (int i = 0; i < b.Length; i++)
        {
            float vibratoNow = wobble.Next();
            if ((i & 15) == 0)
            {
                float t = i * Dt;
                float bent = scoop != 0 ? MathF.Pow(2f, -scoop / 12f * MathF.Exp(-t / 0.05f)) : 1f;
                pitch = bent * (1f + vibrato * vibratoNow * MathF.Min(1f, t / 0.3f));
                breath = MathF.Min(1f, t / attack) * (i > held ? MathF.Exp(-(t - seconds) / release) : 1f);
                filter.Set(darkness + (bright - darkness) * breath * (0.5f + 0.5f * velocity), 0.8f);
            }
            float sum = 0;
            for (int v = 0; v < voices; v++)
            {
                float inc = hz * pitch * (1f + detune * (v - (voices - 1) / 2f)) * Dt;
                float p = phases[v] + inc;
                if (p >= 1f) p -= 1f;
                phases[v] = p;
                sum += Saw(p, inc);
            }
            b[i] = filter.Low(sum / voices) * breath;
        }
        Scale(b, velocity);
        Fade(b, 0.002f, 0.01f);
        return b;
    };

    public static Instrument Brass => Blown(2, 0.004f, 3800f, 0.03f, 0.08f, vibrato: 0.003f, scoop: 0.6f);
    public static Instrument Accordion => Blown(2, 0.006f, 2600f, 0.025f, 0.05f, vibrato: 0f);
    public static Instrument Strings => Blown(3, 0.007f, 2400f, 0.25f, 0.35f, vibrato: 0.004f, darkness: 600f);

    /// <summary>A flute: a nearly pure tone with a breathy edge and a vibrato that comes in as the note is held.</summary>
    public static Instrument Flute => (hz, seconds, velocity, r) =>
    {
        float length = seconds + 0.25f;
        var b = Buffer(length);
        var breath = new Svf(hz * 2f, 2f);
        var wobble = new Phasor(r.Range(4.5f, 5.5f));
        float phase = 0, vib = 1f, amp = 0f, air = 0.5f;
        float airFall = MathF.Exp(-1f / (0.08f * Rate));
        for (int i = 0; i < b.Length; i++)
        {
            float w = wobble.Next();
            if ((i & 15) == 0)
            {
                float t = i * Dt;
                amp = MathF.Min(1f, t / 0.06f) * (t > seconds ? MathF.Exp(-(t - seconds) / 0.06f) : 1f);
                vib = 1f + 0.006f * w * MathF.Min(1f, MathF.Max(0, t - 0.2f) / 0.3f);
            }
            phase += hz * vib * Dt;
            if (phase >= 1f) phase -= 1f;
            var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
            float sin2 = 2f * sin * cos, sin3 = sin * (3f - 4f * sin * sin);
            air *= airFall;
            b[i] = (sin + 0.2f * sin2 + 0.06f * sin3 + breath.Band(r.Signed()) * (0.15f + air)) * amp;
        }
        Scale(b, velocity);
        Fade(b, 0.002f, 0.01f);
        return b;
    };

    /// <summary>A round bass: a plucked low string with its top rolled off.</summary>
    public static Instrument Bass => (hz, seconds, velocity, r) =>
    {
        var b = Pluck(0.35f, 1.6f, body: 0.3f)(hz, seconds, velocity, r);
        LowPass(b, 900);
        var tone = new Phasor(hz);
        int held = (int)(seconds * Rate);
        float env = velocity * 0.5f, fall = MathF.Exp(-1f / (0.6f * Rate)), release = MathF.Exp(-1f / (0.03f * Rate));
        int rise = (int)(0.005f * Rate);
        for (int i = 0; i < b.Length; i++)
        {
            env *= i > held ? release : fall;
            b[i] += tone.Next() * env * MathF.Min(1f, i / (float)rise);
        }
        return b;
    };
}
