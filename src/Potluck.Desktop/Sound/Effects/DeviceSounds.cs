using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Timers, bells and machines: ticking, ringing, the camera, the blender, the stand mixer and the grinder.</summary>
static class DeviceSounds
{
    /// <summary>The escapement of a clockwork timer: a tiny, hard click with a glint of spring steel.</summary>
    static void Tick(float[] b, float at, float size, Rng r, bool wrap = false)
    {
        Body.Knock(b, at, 0.00012f, 0.7f, r, wrap);
        Dsp.Ring(b, at, 3100f / size * r.Vary(1f, 0.01f), 0.012f, 0.35f, wrap);
        Dsp.Ring(b, at, 4700f / size * r.Vary(1f, 0.01f), 0.008f, 0.25f, wrap);
        Dsp.Ring(b, at, 1900f / size, 0.01f, 0.15f, wrap);
        // The timer's case answers each tick.
        Dsp.Ring(b, at, 950f / size, 0.02f, 0.25f, wrap);
    }

    public static float[] TimerTick(Take t)
    {
        var b = t.Buffer();
        Tick(b, 0.002f, t.Rng.Vary(1f, 0.04f), t.Rng);
        return b;
    }

    /// <summary>A kitchen timer running (repeats): tick and tock.</summary>
    public static float[] TimerTicking(Take t)
    {
        var b = t.Buffer();
        Tick(b, 0.002f, 1f, t.Rng, wrap: true);
        Tick(b, t.Seconds / 2f + 0.002f, 1.35f, t.Rng, wrap: true);
        return b;
    }

    /// <summary>A small brass bell's modes.</summary>
    static readonly Body SmallBell = new(
        new Mode(1, 0.9f, 1f), new Mode(2.41f, 0.6f, 0.6f), new Mode(3.88f, 0.4f, 0.4f), new Mode(5.62f, 0.25f, 0.25f), new Mode(0.52f, 0.5f, 0.2f));

    static void StrikeBell(float[] b, float at, float hz, float gain, Rng r, float contact = 0.0003f, float damping = 1f)
    {
        foreach (var mode in SmallBell.Modes)
            Dsp.Ring(b, at, hz * mode.Hz * r.Vary(1f, 0.002f), mode.Tau / damping, gain * mode.Level / (1f + MathF.Pow(hz * mode.Hz * contact / 0.6f, 2)));
        Body.Knock(b, at, contact, gain * 0.2f, r);
    }

    /// <summary>A clockwork kitchen timer going off: its hammer rattles on the bell for a second, then the bell rings out.</summary>
    public static float[] TimerRing(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float hz = r.Range(2050, 2250);
        float ringing = t.Seconds * 0.6f;
        for (float at = 0.005f; at < ringing; at += 1f / r.Range(21f, 25f))
            StrikeBell(b, at, hz, r.Range(0.25f, 0.4f), r, damping: 1.5f);
        return b;
    }

    /// <summary>A desk bell struck once: the bright "ding" of a dish done.</summary>
    public static float[] Ding(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        StrikeBell(b, 0.002f, r.Range(1560, 1640), 1f, r);
        return b;
    }

    /// <summary>A camera's shutter: the release clicks, the blades whirr open and shut, the mirror settles.</summary>
    public static float[] CameraShutter(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Plastic.Strike(b, 0, 0.8f, r, contact: 0.0005f, knock: 0.5f, size: 0.8f);
        var whirr = Textures.Grains(0.08f, _ => 4000f, r, skew: 1f, grain: 0.0004f);
        BandPass(whirr, 3500, 1.2f);
        Add(b, whirr, 0.01f, 0.8f);
        Body.Plastic.Strike(b, 0.09f, 0.9f, r, contact: 0.0004f, knock: 0.6f, size: 1.2f);
        Body.Board.Strike(b, 0.095f, 0.25f, r, contact: 0.002f, knock: 0.2f, size: 0.5f);
        return b;
    }

    /// <summary>
    /// An electric motor: a buzz of its rotation's harmonics whose speed follows <paramref name="hzAt"/> (seconds to Hz),
    /// with the roar of what it churns; the buzz is brighter for a small, fast motor. A motor that runs on in a
    /// loop keeps a steady speed of a whole number of turns per loop, so that it comes round in step.
    /// </summary>
    static float[] Motor(float seconds, Func<float, float> hzAt, int harmonics, float brightness, Rng r, bool loop = false)
    {
        var b = Dsp.Buffer(seconds);
        var wobble = loop ? null : Textures.Wander(seconds, 3f, 0.05f, r);
        if (loop)
        {
            float turns = MathF.Round(hzAt(0) * seconds);
            hzAt = _ => turns / seconds;
        }
        var level = new float[harmonics + 1];
        for (int k = 1; k <= harmonics; k++) level[k] = MathF.Pow(k, -brightness) * (k % 2 == 1 ? 1f : 0.6f);
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float hz = hzAt(i * Dt) * (wobble?[i] ?? 1f);
            phase += hz * Dt;
            float p = (float)(phase % 1.0) * MathF.Tau;
            // sin(k p) by the recurrence sin(k p) = 2 cos(p) sin((k-1) p) - sin((k-2) p).
            float c2 = 2f * MathF.Cos(p), before = 0, now = MathF.Sin(p), s = 0;
            for (int k = 1; k <= harmonics && hz * k < 9000; k++)
            {
                s += now * level[k];
                float next = c2 * now - before;
                before = now;
                now = next;
            }
            b[i] = s;
        }
        return b;
    }

    /// <summary>A blender switched on: the motor screams up to speed and churns the jar's load, then winds down.</summary>
    public static float[] Blender(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        float top = r.Range(180, 200), stop = s * 0.82f;
        Func<float, float> speed = x => x < stop ? top * (1f - MathF.Exp(-x / 0.22f)) : top * (1f - MathF.Exp(-stop / 0.22f)) * MathF.Exp(-(x - stop) / 0.18f);
        var b = Motor(s, speed, 24, 0.9f, r);
        var churn = Noise(s, r);
        BandPass(churn, 1500, 0.7f);
        var rattle = Textures.Grains(s, _ => 900f, r, skew: 2f, grain: 0.001f);
        BandPass(rattle, 2500, 1f);
        for (int i = 0; i < b.Length; i++)
        {
            float load = speed(i * Dt) / top;
            b[i] = b[i] * 0.3f + (churn[i] * 0.5f + rattle[i] * 0.6f) * load * load;
        }
        Shape(b, u => MathF.Min(1f, u * s / 0.03f) * MathF.Min(1f, (1f - u) * s / 0.05f));
        return b;
    }

    /// <summary>An electric mixer running (repeats): a low, steady motor and its beaters knocking round the bowl in the batter.</summary>
    public static float[] Mixer(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = Motor(s, _ => 105f, 16, 1.3f, r, loop: true);
        LowPass(b, 2500, 0.7f, loop: true);
        Dsp.Scale(b, 0.5f);
        int knocks = (int)MathF.Round(s / 0.23f);
        for (int k = 0; k < knocks; k++)
            Body.Bowl.Strike(b, k * s / knocks, 0.1f, r, contact: 0.0008f, knock: 0.3f, size: 0.8f, damping: 3f, wrap: true);
        var batter = Noise(s, r);
        BandPass(batter, 800, 0.8f, loop: true);
        Textures.Multiply(batter, Textures.Wander(s, 4.2f, 0.5f, r, loop: true));
        for (int i = 0; i < b.Length; i++) b[i] += batter[i] * 0.25f;
        return b;
    }

    /// <summary>A meat grinder working (repeats): its motor under the crunch of what its screw forces through.</summary>
    public static float[] Grinder(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = Motor(s, _ => 100f, 12, 1.2f, r, loop: true);
        LowPass(b, 1800, 0.7f, loop: true);
        var crunch = Textures.Grains(s, _ => 1600f, r, skew: 2.4f, grain: 0.0005f, wrap: true);
        BandPass(crunch, 1300, 0.8f, loop: true);
        Textures.Multiply(crunch, Textures.Wander(s, 3f, 0.5f, r, loop: true));
        for (int i = 0; i < b.Length; i++) b[i] = b[i] * 0.25f + crunch[i] * 1.2f;
        return b;
    }

    /// <summary>A machine switched off: the switch clicks and the motor winds down to nothing.</summary>
    public static float[] MotorStop(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        float top = r.Range(150, 190);
        var b = Motor(s, x => top * MathF.Exp(-x / 0.22f), 16, 1f, r);
        Shape(b, u => MathF.Exp(-u * 4f) * MathF.Min(1f, u * s / 0.01f));
        Dsp.Scale(b, 0.4f);
        Body.Plastic.Strike(b, 0, 0.7f, r, contact: 0.0004f, knock: 0.5f);
        return b;
    }
}
