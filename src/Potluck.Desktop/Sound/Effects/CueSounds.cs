using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>The game's own signals and the story's props: pops, swishes, sparkles, coins, the lock, buttons, a party horn, a car, a plane.</summary>
static class CueSounds
{
    /// <summary>A sine whose pitch slides from one to the other, dying away: the body of pops and blips.</summary>
    static float[] Chirp(float seconds, float fromHz, float toHz, float glide, float decay)
    {
        var b = Buffer(seconds);
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i * Dt;
            float hz = toHz + (fromHz - toHz) * MathF.Exp(-t / glide);
            phase += hz * Dt;
            b[i] = MathF.Sin((float)(phase % 1.0) * MathF.Tau) * MathF.Exp(-t / decay) * MathF.Min(1f, t / 0.002f);
        }
        return b;
    }

    /// <summary>A round, bubbly pop: something picked up, or a step done.</summary>
    public static float[] Pop(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        float hz = r.Range(300, 380);
        Add(b, Chirp(t.Seconds, hz, hz * r.Range(2.6f, 3.2f), 0.012f, 0.03f), 0);
        Add(b, Chirp(t.Seconds, hz * 2, hz * 5.5f, 0.01f, 0.012f), 0, 0.2f);
        return b;
    }

    /// <summary>Air swept aside by something moving fast.</summary>
    public static float[] Whoosh(Take t) => Textures.Swish(t.Seconds, t.Rng.Range(250, 350), t.Rng.Range(3000, 4000), t.Rng, peakAt: 0.6f);

    /// <summary>A shimmer of tiny glass bells climbing a bright scale: something made clean, or magic.</summary>
    public static float[] Sparkle(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        int[] scale = { 84, 86, 88, 91, 93, 96, 98, 100, 103 };
        var bell = Instruments.Struck(Instruments.GlockenspielBar, 1f, 0.5f);
        int count = 11;
        for (int k = 0; k < count; k++)
        {
            float at = 0.45f * k / count + r.Range(0, 0.03f);
            int note = scale[Math.Min(scale.Length - 1, k * scale.Length / count + r.Below(2))];
            Add(b, bell(Midi(note), 0.05f, r.Range(0.35f, 0.6f), r), at, 0.3f);
        }
        var shimmer = Noise(t.Seconds, r);
        HighPass(shimmer, 7000);
        Shape(shimmer, u => MathF.Sin(MathF.PI * MathF.Min(1f, u * 1.4f)) * 0.6f);
        Add(b, shimmer, 0, 0.05f);
        return b;
    }

    /// <summary>A coin's small disc of metal.</summary>
    static readonly Body Coin = new(new Mode(3350, 0.22f, 1f), new Mode(5610, 0.16f, 0.7f), new Mode(8050, 0.1f, 0.45f), new Mode(2150, 0.12f, 0.3f));

    /// <summary>Coins dropped on the pile: two or three bright clinks, then a rattle as they settle.</summary>
    public static float[] CoinDrop(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        int coins = 2 + r.Below(2);
        float at = 0.003f;
        for (int k = 0; k < coins; k++, at += r.Range(0.06f, 0.09f))
        {
            Coin.Strike(b, at, 0.8f, r, contact: 0.0002f, knock: 0.3f, size: r.Vary(1f, 0.06f));
            Coin.Bounce(b, at + 0.02f, 0.25f, r, count: 3, firstGap: 0.025f, contact: 0.0002f, knock: 0.2f, size: r.Vary(1f, 0.06f));
        }
        return b;
    }

    /// <summary>A padlock springing open: the key turns, the shackle snaps free, and a little chime says it is open.</summary>
    public static float[] Unlock(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        Body.Plastic.Strike(b, 0, 0.5f, r, contact: 0.0004f, knock: 0.5f, size: 0.7f);
        Body.Lid.Strike(b, 0.1f, 0.6f, r, contact: 0.0003f, knock: 0.6f, size: 0.35f, damping: 4f);
        Body.Blade.Strike(b, 0.105f, 0.3f, r, contact: 0.0003f, knock: 0.2f, size: 0.8f, damping: 2f);
        var bell = Instruments.Glockenspiel;
        int[] notes = { 84, 88, 91, 96 };
        for (int k = 0; k < notes.Length; k++) Add(b, bell(Midi(notes[k]), 0.08f, 0.7f, r), 0.2f + k * 0.06f, 0.35f);
        return b;
    }

    /// <summary>A soft button pressed: a short, round "tock".</summary>
    public static float[] Button(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        Body.Plastic.Strike(b, 0, 0.5f, r, contact: 0.0006f, knock: 0.3f, size: 0.75f);
        Ring(b, 0.001f, r.Range(950, 1050), 0.025f, 0.6f);
        Ring(b, 0.001f, r.Range(1900, 2100), 0.008f, 0.15f);
        return b;
    }

    /// <summary>A popup folding away: a soft swish falling into a low blip.</summary>
    public static float[] PopupClose(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        Add(b, Textures.Swish(t.Seconds * 0.7f, 2500, 600, r, peakAt: 0.3f), 0, 0.35f);
        Add(b, Chirp(t.Seconds, 820, 330, 0.04f, 0.05f), 0.02f, 0.8f);
        return b;
    }

    /// <summary>A party blower: the paper tube unrolls with a rustle while its reed buzzes up, holds and sags.</summary>
    public static float[] PartyHorn(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = t.Buffer();
        float hz = r.Range(410, 450);
        double phase = 0;
        var buzz = t.Buffer();
        for (int i = 0; i < buzz.Length; i++)
        {
            float u = i / (float)buzz.Length;
            float f = hz * (0.82f + 0.18f * MathF.Min(1f, u / 0.12f)) * (u > 0.8f ? 1f - 0.15f * (u - 0.8f) / 0.2f : 1f)
                * (1f + 0.01f * MathF.Sin(MathF.Tau * 9f * i * Dt));
            phase += f * Dt;
            float p = (float)(phase % 1.0);
            buzz[i] = p < 0.3f ? 1f : -0.43f;
        }
        BandPass(buzz, 1300, 1.5f);
        var nasal = (float[])buzz.Clone();
        BandPass(nasal, 2900, 3f);
        for (int i = 0; i < buzz.Length; i++) buzz[i] = MathF.Tanh((buzz[i] + nasal[i] * 0.6f) * 3f);
        Shape(buzz, u => MathF.Min(1f, u / 0.06f) * (u > 0.85f ? (1f - u) / 0.15f : 1f));
        Add(b, buzz, 0, 0.6f);
        var rustle = Textures.Grains(0.25f, _ => 2500f, r, skew: 2f, grain: 0.001f);
        BandPass(rustle, 3000, 0.6f);
        Add(b, rustle, 0.02f, 0.5f);
        return b;
    }

    /// <summary>A small car driving past and tooting twice: its engine's note rises as it comes and falls as it goes.</summary>
    public static float[] Car(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = t.Buffer();
        float pass = s * 0.55f;
        var engine = t.Buffer();
        var level = new float[31];
        for (int k = 1; k <= 30; k++) level[k] = MathF.Pow(k, -0.8f);
        double phase = 0;
        for (int i = 0; i < engine.Length; i++)
        {
            float x = i * Dt;
            float doppler = 1f + 0.07f * MathF.Tanh((pass - x) / 0.25f);
            float hz = 38f * doppler;
            phase += hz * Dt;
            float p = (float)(phase % 1.0) * MathF.Tau;
            float c2 = 2f * MathF.Cos(p), before = 0, now = MathF.Sin(p), sum = 0;
            for (int k = 1; k <= 30; k++)
            {
                sum += now * level[k];
                float next = c2 * now - before;
                before = now;
                now = next;
            }
            engine[i] = sum;
        }
        LowPass(engine, 1600);
        var tyres = Noise(s, r);
        LowPass(tyres, 900);
        for (int i = 0; i < engine.Length; i++)
        {
            float d = (i * Dt - pass) / 0.45f;
            float near = 1f / (1f + d * d);
            engine[i] = (engine[i] * 0.08f + tyres[i] * 0.4f) * near;
        }
        Add(b, engine, 0);
        var horn = Instruments.Blown(2, 0.01f, 2800f, 0.01f, 0.03f, vibrato: 0f);
        for (int k = 0; k < 2; k++)
        {
            float at = 0.15f + k * 0.2f;
            Add(b, horn(415, 0.12f, 0.9f, r), at, 0.35f);
            Add(b, horn(523, 0.12f, 0.9f, r), at, 0.3f);
        }
        return b;
    }

    /// <summary>A propeller plane flying over: the buzz of its blades swells in, its pitch dropping as it passes.</summary>
    public static float[] Airplane(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        float pass = s * 0.5f;
        var b = t.Buffer();
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float x = i * Dt;
            float hz = 92f * (1f + 0.08f * MathF.Tanh((pass - x) / 0.5f));
            phase += hz * Dt;
            float p = (float)(phase % 1.0);
            b[i] = p < 0.18f ? 1f : -0.22f;
        }
        LowPass(b, 2400);
        var roar = Noise(s, r);
        BandPass(roar, 700, 0.5f);
        for (int i = 0; i < b.Length; i++)
        {
            float d = (i * Dt - pass) / 0.7f;
            float near = 1f / (1f + d * d);
            b[i] = (b[i] * 0.5f + roar[i] * 0.4f) * near;
        }
        Fade(b, 0.05f, 0.1f);
        return b;
    }
}
