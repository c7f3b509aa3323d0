namespace Potluck.Desktop;

/// <summary>
/// Loudness as the ear weighs it (the K-weighting and 400 ms blocks of the broadcast loudness standard, in LUFS):
/// <see cref="Loudest"/> for a short sound, the loudest block it has; <see cref="Integrated"/> for a loop or music,
/// its gated average. A repeating sound is measured round its loop point. Levelling sets a sound to a loudness
/// and holds its peaks under a ceiling with a look-ahead limiter, so none clips.
/// </summary>
static class Loudness
{
    const float Block = 0.4f;
    const float Hop = 0.1f;


    /// <summary>The highest sample allowed, -1 dBFS.</summary>
    public static readonly float Ceiling = Dsp.Db(-1f);

    /// <summary>The loudest 400 ms of the sound, in LUFS (a sound shorter than a block is measured in one block).</summary>
    public static float Loudest(float[][] channels, bool loop)
    {
        var blocks = Blocks(channels, loop);
        return blocks.Length == 0 ? float.NegativeInfinity : Lufs(blocks.Max());
    }

    /// <summary>The gated average over the whole sound, in LUFS: blocks under -70 LUFS, then under 10 LU below the average, are left out.</summary>
    public static float Integrated(float[][] channels, bool loop)
    {
        var blocks = Blocks(channels, loop).Where(p => Lufs(p) > -70f).ToArray();
        if (blocks.Length == 0) return float.NegativeInfinity;
        float gate = Lufs(blocks.Average()) - 10f;
        var kept = blocks.Where(p => Lufs(p) > gate).ToArray();
        return Lufs(kept.Length > 0 ? kept.Average() : blocks.Average());
    }

    static float Lufs(double power) => power > 0 ? -0.691f + 10f * MathF.Log10((float)power) : float.NegativeInfinity;

    /// <summary>
    /// The K-weighted power of each block (the channels' powers summed): the weighted squares are summed in 100 ms
    /// steps as the filters run, and each 400 ms block is four steps (round the loop point for a loop).
    /// </summary>
    static double[] Blocks(float[][] channels, bool loop)
    {
        int n = channels[0].Length;
        int hop = (int)(Hop * Dsp.Rate);
        const int stepsPerBlock = (int)(Block / Hop + 0.5f);
        int steps = (n + hop - 1) / hop;
        var energy = new double[steps];
        foreach (var channel in channels)
        {
            var shelf = Shelf();
            var highPass = HighPass();
            // A loop's filters first hear its last second, as they would have coming round.
            if (loop)
                for (int i = Math.Max(0, n - Dsp.Rate); i < n; i++) highPass.Run(shelf.Run(channel[i]));
            for (int i = 0; i < n; i++)
            {
                double y = highPass.Run(shelf.Run(channel[i]));
                energy[i / hop] += y * y;
            }
        }
        int blocks = loop ? steps : Math.Max(1, steps - stepsPerBlock + 1);
        var powers = new double[blocks];
        for (int b = 0; b < blocks; b++)
        {
            double sum = 0;
            for (int k = 0; k < stepsPerBlock; k++)
            {
                int step = b + k;
                if (step >= steps)
                {
                    if (!loop) break;
                    step %= steps;
                }
                sum += energy[step];
            }
            powers[b] = sum / (stepsPerBlock * hop);
        }
        return powers;
    }

    static Biquad Shelf()
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / Dsp.Rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 4.0 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static Biquad HighPass()
    {
        double k = Math.Tan(Math.PI * 38.13547087602444 / Dsp.Rate), q = 0.5003270373238773;
        double a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public double Run(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return y;
        }
    }

    /// <summary>
    /// Scales the sound so that <paramref name="measure"/> gives <paramref name="target"/> LUFS, limiting any peak
    /// over the ceiling (and making up what the limiting took, twice at most). Returns the loudness reached.
    /// </summary>
    public static float Level(float[][] channels, float target, Func<float[][], float> measure, bool loop)
    {
        float loudness = measure(channels);
        for (int round = 0; round < 3 && float.IsFinite(loudness) && MathF.Abs(loudness - target) > 0.2f; round++)
        {
            foreach (var c in channels) Dsp.Scale(c, Dsp.Db(target - loudness));
            // Loudness follows the gain exactly; only what the limiter took has to be measured again.
            loudness = Limit(channels, loop) ? measure(channels) : target;
        }
        return loudness;
    }

    /// <summary>
    /// Holds every peak under the ceiling: the gain needed at each sample is the smallest wanted within 2 ms either
    /// side, averaged over 2 ms either side (so it never rises above what any sample needs), and let back up over 60 ms.
    /// Returns whether any peak had to be held.
    /// </summary>
    public static bool Limit(float[][] channels, bool loop)
    {
        if (channels.All(c => Dsp.Peak(c) <= Ceiling)) return false;
        int n = channels[0].Length;
        int radius = (int)(0.002f * Dsp.Rate);
        // The wanted gains with 2 radii of the loop's other end (or of ones) on each side.
        var want = new float[n + 4 * radius];
        for (int e = 0; e < want.Length; e++)
        {
            int i = e - 2 * radius;
            if (i < 0 || i >= n)
            {
                if (!loop) { want[e] = 1f; continue; }
                i = ((i % n) + n) % n;
            }
            float peak = 0;
            foreach (var c in channels) peak = MathF.Max(peak, MathF.Abs(c[i]));
            want[e] = peak > Ceiling ? Ceiling / peak : 1f;
        }
        var least = SlidingMin(want, radius);
        var gain = new float[n];
        double sum = 0;
        int width = 2 * radius + 1;
        for (int e = 0; e < width; e++) sum += least[radius + e];
        for (int i = 0; i < n; i++)
        {
            int centre = i + 2 * radius;
            gain[i] = (float)(sum / width);
            if (centre + radius + 1 < least.Length) sum += least[centre + radius + 1] - least[centre - radius];
        }
        float recover = 1f / (0.06f * Dsp.Rate);
        float g = 1f;
        for (int pass = 0; pass < (loop ? 2 : 1); pass++)
            for (int i = 0; i < n; i++)
            {
                g = MathF.Min(gain[i], g + (1f - g) * recover);
                if (pass == (loop ? 1 : 0)) gain[i] = g;
            }
        foreach (var c in channels)
            for (int i = 0; i < n; i++) c[i] = Math.Clamp(c[i] * gain[i], -Ceiling, Ceiling);
        return true;
    }

    /// <summary>The least value within <paramref name="radius"/> of each place (a monotonic queue: one pass).</summary>
    static float[] SlidingMin(float[] x, int radius)
    {
        var y = new float[x.Length];
        var queue = new int[x.Length];
        int head = 0, tail = 0;
        for (int j = 0; j < x.Length + radius; j++)
        {
            if (j < x.Length)
            {
                while (tail > head && x[queue[tail - 1]] >= x[j]) tail--;
                queue[tail++] = j;
            }
            int i = j - radius;
            if (i < 0) continue;
            while (queue[head] < i - radius) head++;
            y[i] = x[queue[head]];
        }
        return y;
    }
}
