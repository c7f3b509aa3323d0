using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>The stove and what is on it: sizzling and frying oil, boiling water, simmering sauce, the gas and the knobs.</summary>
static class HeatSounds
{
    /// <summary>
    /// Hot oil: countless tiny bursts (a bright crackle), a hiss of steam under them and now and then a fat spit;
    /// <paramref name="rateAt"/> is how busy it is over the buffer.
    /// </summary>
    static float[] Oil(float seconds, Func<float, float> rateAt, Rng r, bool loop)
    {
        var crackle = Textures.Grains(seconds, rateAt, r, skew: 3.2f, grain: 0.00025f, wrap: loop);
        HighPass(crackle, 2200, 0.7f, loop);
        LowPass(crackle, 9000, 0.7f, loop);
        var hiss = Noise(seconds, r);
        HighPass(hiss, 4200, 0.7f, loop);
        LowPass(hiss, 11000, 0.7f, loop);
        Textures.Multiply(hiss, Textures.Wander(seconds, 2.5f, 0.35f, r, loop));
        var spits = Textures.Grains(seconds, u => rateAt(u) / 150f, r, skew: 1.2f, grain: 0.004f, wrap: loop);
        BandPass(spits, 1700, 0.8f, loop);
        var b = new float[crackle.Length];
        for (int i = 0; i < b.Length; i++) b[i] = crackle[i] * 1.6f + hiss[i] * 0.05f + spits[i] * 0.5f;
        return b;
    }

    /// <summary>A pan of oil sizzling steadily (repeats).</summary>
    public static float[] Sizzle(Take t)
    {
        var busy = Textures.Wander(t.Seconds, 1.5f, 0.3f, t.Rng, loop: true);
        return Oil(t.Seconds, u => 1100f * busy[(int)(u * (busy.Length - 1))], t.Rng, loop: true);
    }

    /// <summary>Food dropped into hot oil: a burst of sizzle that settles down as the surface cools.</summary>
    public static float[] Fry(Take t)
    {
        var r = t.Rng;
        float settle = r.Range(0.4f, 0.6f);
        var b = Oil(t.Seconds, u => 700f + 5200f * MathF.Exp(-u * t.Seconds / settle), r, loop: false);
        var steam = Noise(0.5f, r);
        HighPass(steam, 3000);
        Envelope(steam, 0.02f, 0.15f);
        Add(b, steam, 0, 0.12f);
        Shape(b, u => MathF.Min(1f, u * t.Seconds / 0.01f) * (u > 0.7f ? (1f - u) / 0.3f : 1f));
        return b;
    }

    /// <summary>Water at a rolling boil (repeats): bubbles of every size bursting over a turbulent rumble.</summary>
    public static float[] Boil(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        float s = t.Seconds;
        for (float at = r.Wait(1 / 55f); at < s; at += r.Wait(1 / 55f))
            Dsp.Bubble(b, at, 180f * MathF.Pow(6f, r.Float()), r.Range(0.3f, 1f), rise: 0.25f, wrap: true);
        for (float at = r.Wait(1 / 160f); at < s; at += r.Wait(1 / 160f))
            Dsp.Bubble(b, at, 900f * MathF.Pow(3.5f, r.Float()), r.Range(0.08f, 0.3f), wrap: true);
        var rumble = BrownNoise(s, r);
        LowPass(rumble, 260, 0.7f, loop: true);
        Textures.Multiply(rumble, Textures.Wander(s, 5f, 0.45f, r, loop: true));
        var surface = Textures.Grains(s, _ => 260f, r, skew: 2f, grain: 0.002f, wrap: true);
        BandPass(surface, 2200, 0.6f, loop: true);
        for (int i = 0; i < b.Length; i++) b[i] += rumble[i] * 0.9f + surface[i] * 0.35f;
        return b;
    }

    /// <summary>A thick sauce simmering (repeats): slow, fat bubbles that swell and burst with a plop.</summary>
    public static float[] Simmer(Take t)
    {
        var r = t.Rng;
        var b = t.Buffer();
        float s = t.Seconds;
        for (float at = r.Wait(1 / 4.5f); at < s; at += r.Wait(1 / 4.5f))
        {
            float hz = r.Range(85, 210);
            Dsp.Bubble(b, at, hz, r.Range(0.6f, 1f), rise: r.Range(0.5f, 0.9f), wrap: true);
            float burst = at + 6.9f / (0.13f * hz + 0.0072f * MathF.Pow(hz, 1.5f)) * 0.55f;
            Body.Knock(b, burst, 0.0015f, r.Range(0.15f, 0.3f), r, wrap: true);
        }
        for (float at = r.Wait(1 / 12f); at < s; at += r.Wait(1 / 12f))
            Dsp.Bubble(b, at, r.Range(280, 650), r.Range(0.1f, 0.3f), rise: 0.3f, wrap: true);
        var gloop = BrownNoise(s, r);
        BandPass(gloop, 320, 1.5f, loop: true);
        Textures.Multiply(gloop, Textures.Wander(s, 3f, 0.6f, r, loop: true));
        for (int i = 0; i < b.Length; i++) b[i] += gloop[i] * 0.5f;
        return b;
    }

    /// <summary>Corn popping in a hot pot: a handful of sharp pops, each kernel bursting against the lid and the pot.</summary>
    public static float[] Popcorn(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float end = t.Seconds * 0.8f;
        for (float at = 0.005f; at < end; at += r.Wait(0.09f) + 0.02f)
        {
            float gain = r.Range(0.4f, 1f);
            Body.Knock(b, at, r.Range(0.0002f, 0.0005f), gain, r);
            Dsp.Ring(b, at, r.Range(700, 1300), 0.008f, gain * 0.5f);
            Body.Lid.Strike(b, at, gain * 0.08f, r, contact: 0.0004f, knock: 0f, size: 0.8f, damping: 6f);
        }
        return b;
    }

    /// <summary>A stove knob turning through its detent: two dry clicks of plastic, carried by the stove's panel.</summary>
    static void KnobTurn(float[] b, float at, Rng r, float gain = 1f)
    {
        float second = r.Range(0.025f, 0.04f);
        Body.Plastic.Strike(b, at, gain, r, contact: 0.0007f, knock: 0.4f, size: r.Vary(1f, 0.08f));
        Body.Plastic.Strike(b, at + second, gain * 0.55f, r, contact: 0.0007f, knock: 0.4f, size: r.Vary(0.9f, 0.08f));
        Body.OvenBox.Strike(b, at, gain * 0.5f, r, contact: 0.001f, knock: 0f, size: 0.35f, damping: 3f);
        Body.OvenBox.Strike(b, at + second, gain * 0.3f, r, contact: 0.001f, knock: 0f, size: 0.35f, damping: 3f);
    }

    /// <summary>A knob turned to its next stop.</summary>
    public static float[] KnobClick(Take t)
    {
        var b = t.Buffer();
        KnobTurn(b, 0.005f, t.Rng);
        return b;
    }

    /// <summary>A flame, as a steady roar of burning gas.</summary>
    static float[] Flame(float seconds, Rng r)
    {
        var f = BrownNoise(seconds, r);
        BandPass(f, 420, 0.5f);
        var hiss = Noise(seconds, r);
        BandPass(hiss, 2400, 0.6f);
        Textures.Multiply(f, Textures.Wander(seconds, 7f, 0.35f, r));
        for (int i = 0; i < f.Length; i++) f[i] += hiss[i] * 0.04f;
        return f;
    }

    /// <summary>A gas ring lit: the knob, the igniter ticking, the whoomph of the gas catching, then the burner's roar.</summary>
    public static float[] GasIgnite(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float s = t.Seconds;
        KnobTurn(b, 0.005f, r, 0.9f);
        int ticks = 2 + r.Below(3);
        float at = 0.09f;
        for (int i = 0; i < ticks; i++, at += r.Range(0.09f, 0.13f))
        {
            Body.Knock(b, at, 0.00008f, 0.9f, r);
            Body.Plastic.Strike(b, at, 0.25f, r, contact: 0.0002f, knock: 0, size: 0.6f);
        }
        float lit = at;
        var whoomph = BrownNoise(0.6f, r);
        Sweep(whoomph, Pass.Low, u => 150f + 2200f * MathF.Exp(-u * 6f) * MathF.Min(1f, u * 25f), 0.9f);
        Envelope(whoomph, 0.012f, 0.12f);
        Add(b, whoomph, lit, 2.2f);
        var flame = Flame(s - lit, r);
        Shape(flame, u => MathF.Min(1f, u * (s - lit) / 0.08f) * (u > 0.55f ? MathF.Max(0, (1f - u) / 0.45f) : 1f));
        Add(b, flame, lit, 0.55f);
        return b;
    }

    /// <summary>The knob turned off: its click and the flame going out in a short puff.</summary>
    public static float[] GasOff(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        var flame = Flame(0.25f, r);
        Envelope(flame, 0.001f, 0.05f);
        Add(b, flame, 0, 0.5f);
        KnobTurn(b, 0.01f, r);
        return b;
    }

    /// <summary>An oven set going: the dial ratchets round, a relay clunks, the fan spins up and the heat comes on with a soft whoomph.</summary>
    public static float[] OvenOn(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float s = t.Seconds;
        for (int i = 0; i < 4; i++) Body.Plastic.Strike(b, 0.01f + i * r.Range(0.055f, 0.07f), 0.6f, r, contact: 0.0004f, knock: 0.4f, size: 1.2f);
        Body.OvenBox.Strike(b, 0.3f, 0.5f, r, contact: 0.002f, knock: 0.5f, size: 0.6f);
        float start = 0.32f;
        var fan = t.Buffer();
        double phase = 0;
        for (int i = (int)(start * Rate); i < fan.Length; i++)
        {
            float u = i * Dt - start;
            float hz = 155f * (1f - MathF.Exp(-u / 0.35f));
            phase += hz * Dt;
            float p = (float)(phase % 1.0);
            fan[i] = MathF.Sin(MathF.Tau * p) + 0.5f * MathF.Sin(2 * MathF.Tau * p) + 0.25f * MathF.Sin(3 * MathF.Tau * p);
        }
        var air = Noise(s, r);
        LowPass(air, 700);
        for (int i = 0; i < fan.Length; i++) fan[i] = fan[i] * 0.12f + air[i] * 0.25f * (i * Dt > start ? 1f : 0f);
        Shape(fan, u => MathF.Min(1f, MathF.Max(0, u * s - start) / 0.4f) * (u > 0.6f ? (1f - u) / 0.4f : 1f));
        Add(b, fan, 0, 1f);
        var whoomph = BrownNoise(0.5f, r);
        LowPass(whoomph, 900);
        Envelope(whoomph, 0.03f, 0.12f);
        Add(b, whoomph, 0.45f, 1.2f);
        return b;
    }

    /// <summary>An empty stomach growling: a low, gurgling rumble that rises and sinks.</summary>
    public static float[] TummyRumble(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float s = t.Seconds * 0.85f;
        float at = 0.02f;
        var pulses = t.Buffer();
        while (at < s)
        {
            float u = at / s;
            float hz = 28f + 30f * MathF.Sin(MathF.PI * u) * r.Vary(1f, 0.25f);
            int j = (int)(at * Rate);
            if (j < pulses.Length) pulses[j] += MathF.Sin(MathF.PI * u) * r.Vary(1f, 0.4f);
            at += 1f / hz;
        }
        var low = (float[])pulses.Clone();
        Sweep(low, Pass.Band, u => 170f + 160f * MathF.Sin(MathF.PI * MathF.Min(1f, u / 0.85f)), 3.5f);
        var mid = pulses;
        Sweep(mid, Pass.Band, u => 380f + 260f * u, 4f);
        for (int i = 0; i < b.Length; i++) b[i] = low[i] + mid[i] * 0.5f;
        for (int i = 0; i < 6; i++) Dsp.Bubble(b, r.Range(0.1f, s), r.Range(110, 240), 0.05f, rise: 0.6f);
        return b;
    }
}
