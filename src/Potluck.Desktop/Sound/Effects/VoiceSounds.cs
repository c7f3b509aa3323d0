using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>
/// A moment of a voice: at position <see cref="At"/> (0 to 1) its pitch, its three formants (the resonances of
/// the mouth that make the vowel) and its loudness. A voice glides between its moments.
/// </summary>
readonly record struct VoiceShape(float At, float Pitch, float F1, float F2, float F3, float Level);

/// <summary>
/// Voices by source and filter: a throat's pulses (a tone rich in harmonics, falling off above) with a little
/// unsteadiness and breath, through three resonances that move from vowel to vowel. The cat's meows and a hummed "hmm".
/// </summary>
static class VoiceSounds
{
    static VoiceShape At(VoiceShape[] shapes, float u)
    {
        if (u <= shapes[0].At) return shapes[0];
        for (int i = 1; i < shapes.Length; i++)
        {
            if (u > shapes[i].At) continue;
            var a = shapes[i - 1];
            var b = shapes[i];
            float k = (u - a.At) / (b.At - a.At);
            k = k * k * (3f - 2f * k);
            return new VoiceShape(u, a.Pitch + (b.Pitch - a.Pitch) * k, a.F1 + (b.F1 - a.F1) * k, a.F2 + (b.F2 - a.F2) * k,
                a.F3 + (b.F3 - a.F3) * k, a.Level + (b.Level - a.Level) * k);
        }
        return shapes[^1];
    }

    /// <summary>Sings <paramref name="shapes"/> over <paramref name="seconds"/>; <paramref name="rough"/> adds the rasp of a growl, <paramref name="breath"/> its airiness.</summary>
    public static float[] Sing(float seconds, VoiceShape[] shapes, Rng r, float rough = 0f, float breath = 0.08f, float pitch = 1f)
    {
        var b = Buffer(seconds);
        var f1 = new Svf(500, 6);
        var f2 = new Svf(1500, 8);
        var f3 = new Svf(3000, 9);
        var jitter = Textures.Wander(seconds, 18f, 0.012f + rough * 0.04f, r);
        double phase = 0;
        var shape = shapes[0];
        for (int i = 0; i < b.Length; i++)
        {
            if ((i & 15) == 0)
            {
                shape = At(shapes, i / (float)b.Length);
                f1.Set(shape.F1, 6f);
                f2.Set(shape.F2, 8f);
                f3.Set(shape.F3, 9f);
            }
            float hz = shape.Pitch * pitch * jitter[i];
            phase += hz * Dt;
            float p = (float)(phase % 1.0);
            // A throat's pulse: a falling ramp smoothed at its step, rich in harmonics that fall off above.
            float pulse = 1f - 2f * p;
            float inc = hz * Dt;
            if (p < inc) { float x = p / inc; pulse += x + x - x * x - 1f; }
            else if (p > 1f - inc) { float x = (p - 1f) / inc; pulse += x * x + x + x + 1f; }
            if (rough > 0) pulse *= 1f + rough * MathF.Sin(MathF.PI * (float)(phase * 0.5 % 1.0));
            float source = pulse + r.Signed() * breath;
            float voiced = f1.Band(source) * 1f + f2.Band(source) * 0.6f + f3.Band(source) * 0.25f;
            b[i] = voiced * shape.Level;
        }
        Fade(b, 0.005f, 0.02f);
        return b;
    }

    // The cat's vowels: "m" closed, "i" bright, "a" open, "u" rounded.
    static VoiceShape M(float at, float pitch, float level) => new(at, pitch, 420, 1500, 3200, level);
    static VoiceShape I(float at, float pitch, float level) => new(at, pitch, 650, 2400, 3600, level);
    static VoiceShape A(float at, float pitch, float level) => new(at, pitch, 1050, 1750, 3300, level);
    static VoiceShape U(float at, float pitch, float level) => new(at, pitch, 700, 1050, 2900, level);

    /// <summary>The cat pleased: a bright meow that climbs and curls.</summary>
    public static float[] CatHappy(Take t) => Sing(t.Seconds, new[]
    {
        M(0f, 620, 0), M(0.08f, 680, 0.6f), I(0.25f, 820, 1f), A(0.5f, 980, 1f), U(0.8f, 760, 0.7f), U(1f, 640, 0),
    }, t.Rng, pitch: t.Rng.Vary(1f, 0.05f));

    /// <summary>The cat cross: a low, rasping "mrrraw" that falls.</summary>
    public static float[] CatAngry(Take t) => Sing(t.Seconds, new[]
    {
        M(0f, 420, 0), M(0.1f, 440, 0.7f), A(0.4f, 480, 1f), A(0.7f, 400, 0.9f), U(1f, 330, 0),
    }, t.Rng, rough: 0.6f, breath: 0.2f, pitch: t.Rng.Vary(1f, 0.05f));

    /// <summary>The cat sad: a long meow that sinks and wavers.</summary>
    public static float[] CatSad(Take t)
    {
        var b = Sing(t.Seconds, new[]
        {
            M(0f, 760, 0), I(0.12f, 780, 0.8f), I(0.3f, 740, 1f), A(0.55f, 640, 0.9f), U(0.85f, 480, 0.6f), U(1f, 420, 0),
        }, t.Rng, breath: 0.12f, pitch: t.Rng.Vary(1f, 0.04f));
        for (int i = 0; i < b.Length; i++) b[i] *= 1f + 0.25f * MathF.Sin(MathF.Tau * 6f * i * Dt);
        return b;
    }

    /// <summary>The cat startled: a short meow that shoots up.</summary>
    public static float[] CatSurprised(Take t) => Sing(t.Seconds, new[]
    {
        M(0f, 520, 0), M(0.12f, 560, 0.7f), I(0.45f, 900, 1f), A(0.75f, 1150, 0.9f), A(1f, 1200, 0),
    }, t.Rng, pitch: t.Rng.Vary(1f, 0.05f));

    /// <summary>The cat calling: two meows, the second higher.</summary>
    public static float[] CatCall(Take t)
    {
        var b = t.Buffer();
        float one = t.Seconds * 0.42f;
        for (int k = 0; k < 2; k++)
        {
            float up = k == 0 ? 1f : 1.12f;
            var meow = Sing(one, new[]
            {
                M(0f, 640 * up, 0), M(0.1f, 680 * up, 0.7f), I(0.3f, 800 * up, 1f), A(0.55f, 880 * up, 1f), U(0.85f, 700 * up, 0.6f), U(1f, 620 * up, 0),
            }, t.Rng, pitch: t.Rng.Vary(1f, 0.03f));
            Add(b, meow, k * t.Seconds * 0.5f);
        }
        return b;
    }

    /// <summary>The cat chattering: three quick chirps, "mrrp", rising and falling like talk.</summary>
    public static float[] CatTalk(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float at = 0;
        for (int k = 0; k < 3; k++)
        {
            float len = r.Range(0.12f, 0.18f);
            float hz = r.Range(600, 900);
            var chirp = Sing(len, new[]
            {
                M(0f, hz * 0.9f, 0), M(0.2f, hz, 0.8f), A(0.6f, hz * r.Range(1.05f, 1.3f), 1f), U(1f, hz * 0.9f, 0),
            }, r, rough: 0.25f);
            Add(b, chirp, at);
            at += len + r.Range(0.04f, 0.08f);
        }
        return b;
    }

    /// <summary>A hummed "hmm?" with the lips closed: someone thinking it over, the pitch lifting at the end.</summary>
    public static float[] Hmm(Take t)
    {
        var r = t.Rng;
        float p = r.Vary(1f, 0.04f);
        var b = Sing(t.Seconds, new[]
        {
            new VoiceShape(0f, 250 * p, 260, 1050, 2600, 0), new VoiceShape(0.12f, 245 * p, 260, 1050, 2600, 0.9f),
            new VoiceShape(0.55f, 235 * p, 250, 1000, 2600, 1f), new VoiceShape(0.85f, 300 * p, 260, 1100, 2700, 0.9f), new VoiceShape(1f, 320 * p, 260, 1100, 2700, 0),
        }, r, breath: 0.04f);
        LowPass(b, 1800);
        return b;
    }
}
