using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Liquids and grains: pouring water, oil and powder, the tap, splashes, the drain, squeezed sauce and shaken spice.</summary>
static class WaterSounds
{
    /// <summary>
    /// A stream falling into liquid: the rush of the jet, a rain of small bubbles where it lands, their sizes drawn
    /// between <paramref name="lowHz"/> and <paramref name="highHz"/> (bubbles sing at the pitch of their size).
    /// </summary>
    static float[] Stream(float seconds, float bubblesPerSecond, float lowHz, float highHz, float rushHz, Rng r, bool loop)
    {
        var b = Dsp.Buffer(seconds);
        for (float at = r.Wait(1 / bubblesPerSecond); at < seconds; at += r.Wait(1 / bubblesPerSecond))
            Dsp.Bubble(b, at, lowHz * MathF.Pow(highHz / lowHz, r.Float()), MathF.Pow(r.Float(), 1.5f), rise: 0.15f, wrap: loop);
        var rush = Noise(seconds, r);
        BandPass(rush, rushHz, 0.5f, loop);
        HighPass(rush, 200, 0.7f, loop);
        Textures.Multiply(rush, Textures.Wander(seconds, 14f, 0.55f, r, loop));
        for (int i = 0; i < b.Length; i++) b[i] = b[i] * 0.6f + rush[i] * 0.5f;
        return b;
    }

    /// <summary>
    /// Water poured into a vessel: the stream, and over it the ring of the air left in the vessel, which rises as
    /// the vessel fills; a few drips after the pour stops.
    /// </summary>
    public static float[] PourWater(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        float pour = s * r.Range(0.78f, 0.85f);
        var stream = Stream(pour, 500, 800, 5500, 2200, r, loop: false);
        var fill = (float[])stream.Clone();
        float from = r.Range(330, 420), to = from * r.Range(2.8f, 3.6f);
        Sweep(fill, Pass.Band, u => from * MathF.Pow(to / from, u), 6f);
        for (int i = 0; i < stream.Length; i++) stream[i] = stream[i] + fill[i] * 1.8f;
        Shape(stream, u => MathF.Min(1f, u * pour / 0.06f) * (u > 0.88f ? (1f - u) / 0.12f : 1f));
        var b = t.Buffer();
        Add(b, stream, 0);
        for (int i = 0; i < 3; i++) Dsp.Bubble(b, pour + 0.03f + i * r.Range(0.05f, 0.1f), r.Range(1400, 2600), 0.25f, rise: 0.2f);
        return b;
    }

    /// <summary>Oil poured from a bottle: a smooth, thick stream and the slow glugs of air going back into the bottle.</summary>
    public static float[] PourOil(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        float pour = s * 0.85f;
        var b = t.Buffer();
        var stream = Noise(pour, r);
        BandPass(stream, 650, 0.6f);
        LowPass(stream, 1500);
        Textures.Multiply(stream, Textures.Wander(pour, 6f, 0.3f, r));
        Shape(stream, u => MathF.Min(1f, u * pour / 0.08f) * (u > 0.85f ? (1f - u) / 0.15f : 1f));
        Add(b, stream, 0, 0.8f);
        float glug = r.Range(0.14f, 0.19f);
        for (float at = 0.12f; at < pour - 0.1f; at += glug * r.Vary(1f, 0.2f))
            Dsp.Bubble(b, at, r.Range(260, 420), r.Range(0.35f, 0.55f), rise: 0.4f);
        for (float at = r.Wait(1 / 35f); at < pour; at += r.Wait(1 / 35f))
            Dsp.Bubble(b, at, r.Range(500, 1300), r.Range(0.04f, 0.12f));
        return b;
    }

    /// <summary>A powder poured from a bowl: a soft, dense hiss of grains landing, its flow never quite steady.</summary>
    public static float[] PourPowder(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var grains = Textures.Grains(s, _ => 5000f, r, skew: 2.6f, grain: 0.00015f);
        HighPass(grains, 1600);
        LowPass(grains, 7500);
        Textures.Multiply(grains, Textures.Wander(s, 8f, 0.45f, r));
        var pile = Noise(s, r);
        LowPass(pile, 500);
        for (int i = 0; i < grains.Length; i++) grains[i] += pile[i] * 0.08f;
        Shape(grains, u => MathF.Min(1f, u * s / 0.08f) * (u > 0.75f ? (1f - u) / 0.25f : 1f));
        return grains;
    }

    /// <summary>Seasoning sprinkled onto food: a short, light patter of grains.</summary>
    public static float[] Sprinkle(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = Textures.Grains(s, u => 3200f * MathF.Exp(-u * 3f), r, skew: 2.4f, grain: 0.00015f);
        HighPass(b, 2500);
        LowPass(b, 9500);
        Shape(b, u => MathF.Min(1f, u * s / 0.01f));
        return b;
    }

    /// <summary>A salt or pepper shaker shaken three times: the grains rattle against its walls at each turn of the hand.</summary>
    public static float[] Shaker(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        float gap = t.Seconds * 0.3f;
        for (int i = 0; i < 3; i++)
        {
            var shake = Textures.Grains(0.09f, u => 14000f * MathF.Exp(-u * 4f), r, skew: 1.6f, grain: 0.0002f);
            BandPass(shake, r.Range(4000, 5200), 1.2f);
            Add(b, shake, 0.01f + i * gap * r.Vary(1f, 0.08f), r.Range(0.8f, 1f));
        }
        return b;
    }

    /// <summary>A sauce squeezed from a soft bottle: the plastic gives, then the sauce sputters out and the bottle wheezes air.</summary>
    public static float[] Squeeze(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = t.Buffer();
        var crinkle = Textures.Grains(0.03f, _ => 3000f, r, skew: 2f, grain: 0.0005f);
        HighPass(crinkle, 3000);
        Add(b, crinkle, 0, 0.15f);
        float flow = s * 0.6f;
        var sputter = Textures.Grains(flow, _ => 38f, r, skew: 0.6f, grain: 0.012f);
        for (int i = 0; i < sputter.Length; i++) sputter[i] = MathF.Abs(sputter[i]);
        LowPass(sputter, 60);
        var wet = Noise(flow, r);
        Sweep(wet, Pass.Band, u => 450f + 800f * u, 1.6f);
        for (int i = 0; i < wet.Length; i++) wet[i] *= 0.3f + sputter[i] * 8f;
        Shape(wet, u => MathF.Min(1f, u * flow / 0.02f) * (u > 0.85f ? (1f - u) / 0.15f : 1f));
        Add(b, wet, 0.03f, 1f);
        for (float at = 0.04f + r.Wait(1 / 50f); at < flow; at += r.Wait(1 / 50f))
            Dsp.Bubble(b, at, r.Range(300, 1100), r.Range(0.05f, 0.2f), rise: 0.4f);
        var air = Noise(0.1f, r);
        BandPass(air, 1500, 0.8f);
        Envelope(air, 0.01f, 0.03f);
        Add(b, air, flow + 0.04f, 0.12f);
        return b;
    }

    /// <summary>Something dropped into a full basin: the plunge, the splash thrown up, and the drops falling back.</summary>
    public static float[] Splash(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        Body.Knock(b, 0, 0.002f, 0.6f, r);
        Dsp.Bubble(b, 0.008f, r.Range(320, 520), 1.2f, rise: 0.35f);
        var spray = Noise(0.5f, r);
        HighPass(spray, 700);
        LowPass(spray, 7000);
        Envelope(spray, 0.003f, 0.1f);
        Add(b, spray, 0.004f, 0.7f);
        for (int i = 0; i < 26; i++)
        {
            float at = 0.05f + 0.55f * MathF.Pow(r.Float(), 1.6f);
            Dsp.Bubble(b, at, r.Range(1000, 4200), r.Range(0.08f, 0.35f) * (1f - at), rise: 0.2f);
        }
        return b;
    }

    /// <summary>A running tap filling a basin (repeats).</summary>
    public static float[] TapWater(Take t)
    {
        var r = t.Rng;
        var b = Stream(t.Seconds, 420, 600, 3600, 1800, r, loop: true);
        LowPass(b, 7000, 0.7f, loop: true);
        var basin = (float[])b.Clone();
        BandPass(basin, 700, 2.5f, loop: true);
        for (int i = 0; i < b.Length; i++) b[i] += basin[i] * 0.6f;
        return b;
    }

    /// <summary>A tap's handle turned: the valve squeaks, the handle knocks home and the water gushes and settles.</summary>
    public static float[] Faucet(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        // The valve's rubber squeaks: stick and slip, a rough buzz of little catches.
        float squeak = r.Range(0.09f, 0.14f);
        var s = t.Buffer();
        float hz0 = r.Range(650, 850);
        for (float at = 0; at < squeak; at += 1f / (hz0 * (1f + 0.3f * at / squeak)) * r.Vary(1f, 0.08f))
            s[(int)(at * Rate)] += MathF.Sin(MathF.PI * at / squeak);
        BandPass(s, 2300, 2f);
        Add(b, s, 0.005f, 0.6f);
        Body.Lid.Strike(b, squeak, 0.25f, r, contact: 0.001f, knock: 0.4f, size: 0.5f, damping: 6f);
        var gush = Stream(0.55f, 300, 600, 3000, 1600, r, loop: false);
        Shape(gush, u => MathF.Min(1f, u / 0.08f) * MathF.Exp(-u * 3f));
        Add(b, gush, squeak, 0.8f);
        return b;
    }

    /// <summary>A basin draining: gulps of air going down the pipe, quicker towards the end, and a last slurp.</summary>
    public static float[] Drain(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = t.Buffer();
        var swirl = Noise(s, r);
        LowPass(swirl, 900);
        Textures.Multiply(swirl, Textures.Wander(s, 4f, 0.4f, r));
        Shape(swirl, u => MathF.Min(1f, u / 0.1f) * (u > 0.8f ? (1f - u) / 0.2f : 1f));
        Add(b, swirl, 0, 0.35f);
        float end = s * 0.78f;
        for (float at = 0.05f; at < end; at += r.Range(0.09f, 0.17f) * (1f - 0.55f * at / end))
            Dsp.Bubble(b, at, r.Range(120, 300), r.Range(0.5f, 1f), rise: 0.6f);
        var slurp = Noise(0.28f, r);
        Sweep(slurp, Pass.Band, u => 300f * MathF.Pow(5f, u), 2.2f);
        Shape(slurp, u => MathF.Sin(MathF.PI * u));
        Add(b, slurp, end, 0.9f);
        return b;
    }
}
