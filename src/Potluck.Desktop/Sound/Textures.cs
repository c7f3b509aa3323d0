namespace Potluck.Desktop;

/// <summary>
/// The stuff of noisy sounds, made of many small events (granular noise): crackles of bursting oil and snapping
/// fibres, trickles of grains, the wandering level of turbulence, and strokes of friction.
/// </summary>
static class Textures
{
    /// <summary>
    /// Impulses at random times, on average <paramref name="rateAt"/>(u) a second (u the position, 0 to 1), each
    /// a tiny burst of <paramref name="grain"/> seconds whose size is skewed towards small ones (a few loud, many
    /// faint), as crackles and grains are. Filter the result to give it its colour.
    /// </summary>
    public static float[] Grains(float seconds, Func<float, float> rateAt, Rng rng, float skew = 3f, float grain = 0.0004f, bool wrap = false)
    {
        var b = Dsp.Buffer(seconds);
        int grainSamples = Math.Max(1, (int)(grain * Dsp.Rate));
        // The rate is looked at again at least every 5 ms: a wait longer than that means no grain in it (the
        // waits of such a stream have no memory), so a stream that starts slow still quickens in time.
        const float Step = 0.005f;
        float t = 0;
        while (t < seconds)
        {
            float rate = rateAt(t / seconds);
            float wait = rate > 0 ? rng.Wait(1f / rate) : float.MaxValue;
            if (wait > Step)
            {
                t += Step;
                continue;
            }
            t += wait;
            if (t >= seconds) break;
            float size = MathF.Pow(rng.Float(), skew) * (rng.Chance(0.5f) ? 1f : -1f);
            int at = (int)(t * Dsp.Rate);
            for (int i = 0; i < grainSamples; i++)
            {
                int j = at + i;
                if (j >= b.Length)
                {
                    if (!wrap) break;
                    j %= b.Length;
                }
                b[j] += size * rng.Signed() * MathF.Exp(-3f * i / grainSamples);
            }
        }
        return b;
    }

    /// <summary>
    /// A level that wanders smoothly between about 1 - <paramref name="depth"/> and 1 + <paramref name="depth"/>,
    /// changing about <paramref name="hz"/> times a second: the unsteadiness of a stream, a flame or a hand.
    /// </summary>
    public static float[] Wander(float seconds, float hz, float depth, Rng rng, bool loop = false)
    {
        var b = Dsp.Noise(seconds, rng);
        Dsp.LowPass(b, hz, 0.5f, loop);
        Dsp.LowPass(b, hz, 0.5f, loop);
        float rms = Rms(b);
        for (int i = 0; i < b.Length; i++) b[i] = MathF.Max(0f, 1f + depth * b[i] / (rms * 2f + 1e-9f));
        return b;
    }

    public static void Multiply(float[] b, float[] by)
    {
        for (int i = 0; i < b.Length && i < by.Length; i++) b[i] *= by[i];
    }

    public static float Rms(float[] b)
    {
        double sum = 0;
        foreach (var s in b) sum += s * s;
        return (float)Math.Sqrt(sum / Math.Max(1, b.Length));
    }

    /// <summary>
    /// A stroke of friction: noise through a band that slides from <paramref name="fromHz"/> to <paramref name="toHz"/>,
    /// swelling and fading over its <paramref name="seconds"/>; its grit is how much the rubbing catches and lets go.
    /// </summary>
    public static float[] Stroke(float seconds, float fromHz, float toHz, float q, float grit, Rng rng)
    {
        var b = Dsp.Noise(seconds, rng);
        if (grit > 0)
        {
            var catches = Grains(seconds, _ => 900f, rng.Fork(), 2f, 0.001f);
            for (int i = 0; i < b.Length; i++) b[i] = b[i] * (1f - grit) + catches[i] * grit * 3f;
        }
        Dsp.Sweep(b, Pass.Band, u => fromHz * MathF.Pow(toHz / fromHz, u), q);
        Dsp.Shape(b, u => MathF.Pow(MathF.Sin(MathF.PI * u), 1.5f));
        return b;
    }

    /// <summary>A rush of air past the ear: noise whose band rises and falls with the swell.</summary>
    public static float[] Swish(float seconds, float lowHz, float highHz, Rng rng, float peakAt = 0.5f)
    {
        var b = Dsp.Noise(seconds, rng);
        Func<float, float> swell = u => u < peakAt ? u / peakAt : 1f - (u - peakAt) / (1f - peakAt);
        Dsp.Sweep(b, Pass.Band, u => lowHz + (highHz - lowHz) * swell(u), 0.9f);
        Dsp.Shape(b, u => MathF.Pow(swell(u), 2f));
        return b;
    }
}
