using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>The percussion: each hit is an <see cref="Instrument"/> whose pitch is ignored.</summary>
static class Drums
{
    /// <summary>A bass drum: a skin whose pitch drops as it settles, with the beater's click.</summary>
    public static readonly Instrument Kick = (_, _, velocity, r) =>
    {
        var b = Buffer(0.35f);
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i * Dt;
            phase += (48f + 90f * MathF.Exp(-t / 0.035f)) * Dt;
            b[i] = MathF.Sin((float)(phase % 1.0) * MathF.Tau) * MathF.Exp(-t / 0.12f);
        }
        Body.Knock(b, 0, 0.0008f, 0.3f, r);
        Scale(b, velocity);
        return b;
    };

    /// <summary>A snare: the shell's tone under the rattle of its wires.</summary>
    public static readonly Instrument Snare = (_, _, velocity, r) =>
    {
        var b = Buffer(0.25f);
        Ring(b, 0, 185f, 0.05f, 0.6f);
        Ring(b, 0, 330f, 0.03f, 0.3f);
        var wires = Noise(0.25f, r);
        BandPass(wires, 4200, 0.6f);
        Envelope(wires, 0.001f, 0.06f);
        for (int i = 0; i < b.Length; i++) b[i] += wires[i] * 0.9f;
        Scale(b, velocity);
        return b;
    };

    /// <summary>Hands clapped together, a few in a ragged bunch.</summary>
    public static readonly Instrument Clap = (_, _, velocity, r) =>
    {
        var b = Buffer(0.25f);
        for (int k = 0; k < 3; k++)
        {
            var burst = Noise(0.2f, r);
            BandPass(burst, 1300, 1.2f);
            Envelope(burst, 0.0008f, k == 2 ? 0.05f : 0.008f);
            Add(b, burst, k * 0.009f, k == 2 ? 1f : 0.7f);
        }
        Scale(b, velocity);
        return b;
    };

    static Instrument Hat(float decay, float hz) => (_, _, velocity, r) =>
    {
        var b = Noise(decay * 6f, r);
        HighPass(b, hz, 0.8f);
        var metal = Buffer(decay * 6f);
        foreach (float f in new[] { 5400f, 7300f, 8900f, 10700f }) Ring(metal, 0, f * r.Vary(1f, 0.01f), decay, 0.15f);
        for (int i = 0; i < b.Length; i++) b[i] = b[i] * 0.7f + metal[i];
        Envelope(b, 0.0005f, decay);
        Scale(b, velocity);
        return b;
    };

    public static readonly Instrument ClosedHat = Hat(0.025f, 7000);
    public static readonly Instrument OpenHat = Hat(0.18f, 6500);

    /// <summary>A shaker: seeds thrown against the inside of a gourd.</summary>
    public static readonly Instrument Shaker = (_, _, velocity, r) =>
    {
        var b = Textures.Grains(0.09f, u => 9000f * MathF.Sin(MathF.PI * MathF.Min(1f, u * 1.6f)), r, skew: 1.4f, grain: 0.0002f);
        BandPass(b, 5500, 0.9f);
        Scale(b, velocity);
        return b;
    };

    /// <summary>Wire brushes swept over a snare's head.</summary>
    public static readonly Instrument BrushSweep = (_, seconds, velocity, r) =>
    {
        var b = Noise(seconds + 0.05f, r);
        BandPass(b, 3800, 0.5f);
        Shape(b, u => MathF.Pow(MathF.Sin(MathF.PI * u), 1.5f));
        Scale(b, velocity * 0.5f);
        return b;
    };

    /// <summary>A stick laid across the snare's rim: a dry, woody click.</summary>
    public static readonly Instrument Rim = (_, _, velocity, r) =>
    {
        var b = Buffer(0.12f);
        Ring(b, 0, 1650f, 0.012f, 0.8f);
        Ring(b, 0, 520f, 0.02f, 0.4f);
        Body.Knock(b, 0, 0.0003f, 0.6f, r);
        Scale(b, velocity);
        return b;
    };

    /// <summary>A tambourine: its jingles shaken with a tap on the skin.</summary>
    public static readonly Instrument Tambourine = (_, _, velocity, r) =>
    {
        var b = Buffer(0.3f);
        for (int k = 0; k < 6; k++)
        {
            float at = r.Range(0, 0.02f);
            foreach (float f in new[] { 6200f, 8100f, 9700f }) Ring(b, at, f * r.Vary(1f, 0.03f), 0.06f, 0.12f);
        }
        Body.Knock(b, 0, 0.001f, 0.3f, r);
        Scale(b, velocity);
        return b;
    };

    /// <summary>A taiko: a big skin struck with a heavy stick, its boom falling in pitch as it rings.</summary>
    public static readonly Instrument Taiko = (_, _, velocity, r) =>
    {
        var b = Buffer(0.9f);
        float[] ratios = { 1f, 1.59f, 2.14f, 2.3f, 2.65f };
        for (int k = 0; k < ratios.Length; k++)
        {
            double phase = 0;
            float tau = 0.35f / (1 + k);
            for (int i = 0; i < b.Length; i++)
            {
                float t = i * Dt;
                phase += 72f * ratios[k] * (1f + 0.12f * MathF.Exp(-t / 0.05f)) * Dt;
                b[i] += MathF.Sin((float)(phase % 1.0) * MathF.Tau) * MathF.Exp(-t / tau) / (1 + k);
            }
        }
        var slap = Noise(0.05f, r);
        LowPass(slap, 1500);
        Envelope(slap, 0.0005f, 0.01f);
        Add(b, slap, 0, 0.5f);
        Scale(b, velocity);
        return b;
    };

    /// <summary>The rim of a taiko struck: a sharp, dry "ka".</summary>
    public static readonly Instrument TaikoRim = (_, _, velocity, r) =>
    {
        var b = Buffer(0.1f);
        Ring(b, 0, 1250f, 0.015f, 0.7f);
        Ring(b, 0, 2600f, 0.01f, 0.35f);
        Body.Knock(b, 0, 0.0003f, 0.7f, r);
        Scale(b, velocity);
        return b;
    };

    /// <summary>Small hand cymbals touched together: a bright, shimmering ring.</summary>
    public static readonly Instrument HandBell = (_, _, velocity, r) =>
    {
        var b = Buffer(0.8f);
        foreach (float f in new[] { 3150f, 4420f, 6010f, 7730f }) Ring(b, 0, f * r.Vary(1f, 0.004f), 0.25f, 0.25f);
        Scale(b, velocity);
        return b;
    };

    /// <summary>A cymbal's wash: a long shimmer of dense, bright noise.</summary>
    public static readonly Instrument Cymbal = (_, seconds, velocity, r) =>
    {
        var b = Noise(seconds + 0.8f, r);
        HighPass(b, 4500, 0.7f);
        var metal = Buffer(seconds + 0.8f);
        foreach (float f in new[] { 3900f, 5300f, 6700f, 8200f, 9900f }) Ring(metal, 0, f * r.Vary(1f, 0.01f), 0.6f, 0.05f);
        for (int i = 0; i < b.Length; i++) b[i] = b[i] * 0.5f + metal[i];
        Envelope(b, 0.002f, 0.45f);
        Scale(b, velocity);
        return b;
    };
}
