/*
 * Synthesizes short sound clips from code, layering tones and filtered noise in a float buffer
 * whose length is given in seconds. One-shot makers start from silence (or from Click) and add
 * layers at fixed or length-relative times, then filter the whole mix where needed. Repeating
 * textures are built in a buffer slightly longer than asked, which LoopFrom turns into a loop of
 * the exact length. The random generators created here have fixed seeds and no state is shared, so
 * makers can be called in any order.
 */
using static Potluck.Desktop.SoundSynth;

namespace Potluck.Desktop;

/// <summary>
/// How each clip of the bank is made. Every maker returns a buffer of exactly the length the bank's table
/// gives it; loops are seamless.
/// </summary>
static class SoundClips
{
    /// <summary>
    /// Both layers glide upwards together, the quieter triangle starting an octave above the sine
    /// (760 against 380 Hz) and dying away sooner, which gives the pop its bright front.
    /// </summary>
    public static float[] Pop(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.09f, Wave.Sine, 380, 1100, Envelope.Pluck(0.03f), 0.9f);
        Tone(b, 0, 0.05f, Wave.Triangle, 760, 1600, Envelope.Pluck(0.015f), 0.3f);
        return b;
    }

    /// <summary>
    /// A sine falling an octave, 220 to 110 Hz, gives the weight; the 40 ms of dull noise only
    /// marks the contact.
    /// </summary>
    public static float[] Place(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.12f, Wave.Sine, 220, 110, Envelope.Pluck(0.04f), 0.9f);
        Noise(b, 0, 0.04f, Envelope.Pluck(0.01f), 0.3f, lowPassHz: 1500);
        return b;
    }

    /// <summary>
    /// StoveOn and StoveOff build on this buffer, so a change here alters their sound too. It takes
    /// the full clip length, not just the 25 ms that sound, to leave them room for later layers.
    /// </summary>
    public static float[] Click(float s)
    {
        var b = Silence(s);
        Noise(b, 0, 0.015f, Envelope.Pluck(0.003f), 0.6f, highPassHz: 2000);
        Tone(b, 0, 0.025f, Wave.Sine, 2200, Envelope.Pluck(0.006f), 0.5f);
        return b;
    }

    public static float[] ButtonClick(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.05f, Wave.Square, 900, 1300, Envelope.Pluck(0.012f), 0.35f);
        Tone(b, 0, 0.07f, Wave.Sine, 1300, Envelope.Pluck(0.02f), 0.5f);
        return b;
    }

    /// <summary>
    /// The glide spans the whole clip while the decay stays fixed, so a longer clip falls more
    /// slowly and fades while still higher in pitch.
    /// </summary>
    public static float[] PopupClose(float s)
    {
        var b = Silence(s);
        Tone(b, 0, s, Wave.Triangle, 900, 280, Envelope.Pluck(0.05f), 0.8f);
        return b;
    }

    public static float[] PageFlip(float s)
    {
        var b = Silence(s);
        Noise(b, 0, s, new Envelope(0.08f, 0.06f), 0.8f, lowPassHz: 5000, highPassHz: 900, seed: 3);
        // A second, duller flick ends at 0.21 s, so the clip must last at least that long to hold
        // it whole.
        Noise(b, 0.16f, 0.05f, Envelope.Pluck(0.01f), 0.4f, lowPassHz: 3000, seed: 4);
        return b;
    }

    public static float[] Sizzle(float s)
    {
        var longer = Silence(s + 0.2f);
        Noise(longer, 0, s + 0.2f, Envelope.Held(0, 0.001f), 0.25f, highPassHz: 3500, seed: 11);
        var r = new Random(12);
        // Forty crackles per second of clip: 3 s gives 120. Each starts before s and lasts 12 ms,
        // so it fits inside the 0.2 s of surplus. Using i as the seed gives each crackle its own
        // noise.
        for (int i = 0; i < (int)(s * 40); i++)
            Noise(longer, (float)r.NextDouble() * s, 0.012f, Envelope.Pluck(0.003f), 0.5f + 0.4f * (float)r.NextDouble(), highPassHz: 1800, seed: i);
        // Three whole swells fit in s, so the surplus after s is at the same phase as the start. A
        // rate that is not a whole number of cycles per loop would make the level jump at the
        // seam.
        Swell(longer, 3f / s, 0.25f);
        return LoopFrom(longer, s);
    }

    public static float[] Boil(float s)
    {
        var longer = Silence(s + 0.2f);
        Noise(longer, 0, s + 0.2f, Envelope.Held(0, 0.001f), 0.5f, lowPassHz: 260, seed: 21);
        // The rumble is looped before the bubbles are added. They go straight into the finished
        // loop, so they need wrap to carry a tail past the end round to the start.
        var loop = LoopFrom(longer, s);
        var r = new Random(22);
        for (int i = 0; i < (int)(s * 14); i++)
        {
            // Each bubble starts between 180 and 500 Hz and rises 2.2 times, so the lowest goes
            // from 180 to 396 Hz. Pitch is drawn before time; swapping the draws changes the whole
            // pattern.
            float from = 180 + 320 * (float)r.NextDouble();
            Tone(loop, (float)r.NextDouble() * s, 0.05f, Wave.Sine, from, from * 2.2f, Envelope.Pluck(0.02f), 0.35f, wrap: true);
        }
        return loop;
    }

    public static float[] Chop(float s)
    {
        var b = Silence(s);
        Noise(b, 0, 0.03f, Envelope.Pluck(0.006f), 0.8f, highPassHz: 2500, seed: 31);
        // The thump and the dull noise come 5 ms after the sharp noise, so the blade is heard just
        // before the board.
        Tone(b, 0.005f, 0.12f, Wave.Sine, 260, 90, Envelope.Pluck(0.03f), 0.9f);
        Noise(b, 0.005f, 0.09f, Envelope.Pluck(0.025f), 0.5f, lowPassHz: 700, seed: 32);
        return b;
    }

    public static float[] Whoosh(float s)
    {
        var b = Silence(s);
        Noise(b, 0, s, new Envelope(s * 0.45f, s * 0.2f), 1f, seed: 41);
        // The cutoff follows half a sine: 300 Hz at u = 0, 3800 Hz at 0.5 and 300 Hz again at 1.
        // The filters work on what is already in the buffer, so the noise must be written first.
        SweptLowPass(b, u => 300 + 3500 * MathF.Sin(MathF.PI * u));
        HighPass(b, 200);
        return b;
    }

    public static float[] Ding(float s)
    {
        var b = Silence(s);
        // Three notes an octave apart (76, 88, 100); the highest fades fastest, so the ring
        // mellows as it dies.
        Tone(b, 0, s, Wave.Sine, Midi(88), Envelope.Pluck(0.35f), 0.55f);
        Tone(b, 0, s, Wave.Sine, Midi(100), Envelope.Pluck(0.15f), 0.2f);
        Tone(b, 0, s, Wave.Triangle, Midi(76), Envelope.Pluck(0.25f), 0.2f);
        return b;
    }

    public static float[] Tick(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.03f, Wave.Sine, 3200, Envelope.Pluck(0.004f), 0.6f);
        Noise(b, 0, 0.01f, Envelope.Pluck(0.002f), 0.4f, highPassHz: 3000, seed: 51);
        return b;
    }

    public static float[] ClockTick(float s)
    {
        var b = Silence(s);
        for (int i = 0; i < 2; i++)
        {
            // The two ticks fall at 0 and s / 2, so they stay evenly spaced when the clip repeats.
            // The second is lower, 2200 against 3000 Hz.
            float at = i * s / 2;
            Tone(b, at, 0.03f, Wave.Sine, i == 0 ? 3000 : 2200, Envelope.Pluck(0.005f), 0.55f);
            Noise(b, at, 0.012f, Envelope.Pluck(0.002f), 0.35f, highPassHz: 2500, seed: 52 + i);
        }
        return b;
    }

    public static float[] CountdownAlarm(float s)
    {
        var b = Silence(s);
        for (int i = 0; i < 4; i++)
        {
            // Beeps start at 0, 0.25, 0.5 and 0.75 s whatever s is, and the last ends at 0.87 s.
            // That one is three semitones higher, with the sine kept an octave above the square.
            float at = i * 0.25f;
            Tone(b, at, 0.12f, Wave.Square, Midi(i == 3 ? 84 : 81), Envelope.Held(0.004f, 0.03f), 0.35f);
            Tone(b, at, 0.12f, Wave.Sine, Midi(i == 3 ? 96 : 93), Envelope.Held(0.004f, 0.03f), 0.2f);
        }
        return b;
    }

    static void Notes(float[] b, (float at, float length, int midi)[] notes, Wave wave, float gain, float decay)
    {
        foreach (var (at, length, midi) in notes)
            Tone(b, at, length, wave, Midi(midi), new Envelope(0.004f, decay, 0.04f), gain);
    }

    public static float[] Win(float s)
    {
        var b = Silence(s);
        // Times are fixed seconds, not shares of s: the closing chord starts at 0.62 s and ends at
        // 1.52 s, so a clip needs that length to hold it. The lead is played twice, in pulse and
        // triangle, for a fuller tone.
        var lead = new[] { (0f, 0.14f, 72), (0.12f, 0.14f, 76), (0.24f, 0.14f, 79), (0.36f, 0.14f, 84), (0.5f, 0.12f, 79), (0.62f, 0.9f, 84) };
        Notes(b, lead, Wave.Pulse, 0.3f, 0.3f);
        Notes(b, lead, Wave.Triangle, 0.25f, 0.4f);
        Notes(b, new[] { (0.62f, 0.9f, 76), (0.62f, 0.9f, 79), (0f, 0.5f, 48), (0.62f, 0.9f, 48) }, Wave.Triangle, 0.25f, 0.5f);
        Noise(b, 0.62f, 0.4f, Envelope.Pluck(0.12f), 0.15f, highPassHz: 6000, seed: 61);
        return b;
    }

    public static float[] Lose(float s)
    {
        var b = Silence(s);
        var notes = new[] { (0f, 0.3f, 67), (0.3f, 0.3f, 66), (0.6f, 0.3f, 65) };
        foreach (var (at, length, midi) in notes)
            Tone(b, at, length, Wave.Square, Midi(midi), Midi(midi), new Envelope(0.01f, 0, 0.05f), 0.22f);
        // Three notes fill the first 0.9 s, each a semitone lower; this one slides down through
        // whatever remains, so s must be more than 0.9.
        Tone(b, 0.9f, s - 0.9f, Wave.Square, Midi(64), Midi(62), new Envelope(0.01f, 0.5f, 0.1f), 0.24f, vibratoHz: 6, vibratoDepth: 0.012f);
        LowPass(b, 2500);
        return b;
    }

    public static float[] Coin(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.08f, Wave.Square, Midi(83), Envelope.Held(0.002f, 0.01f), 0.3f);
        // The second note, five semitones up, starts as the first ends and takes the rest of the
        // clip, so s must exceed 0.08.
        Tone(b, 0.08f, s - 0.08f, Wave.Square, Midi(88), Envelope.Pluck(0.12f), 0.3f);
        return b;
    }

    public static float[] Crack(float s)
    {
        var b = Silence(s);
        float[] at = { 0, 0.035f, 0.06f, 0.1f };
        // The four snaps weaken in turn, with gains 0.9, 0.75, 0.6 and 0.45, and each has its own
        // seed so they don't sound like copies.
        for (int i = 0; i < at.Length; i++)
            Noise(b, at[i], 0.03f, Envelope.Pluck(0.006f), 0.9f - i * 0.15f, lowPassHz: 6000, highPassHz: 1200, seed: 71 + i);
        Tone(b, 0, 0.06f, Wave.Sine, 900, 500, Envelope.Pluck(0.015f), 0.3f);
        return b;
    }

    public static float[] Pour(float s)
    {
        var longer = Silence(s + 0.3f);
        Noise(longer, 0, s + 0.3f, Envelope.Held(0, 0.001f), 0.7f, lowPassHz: 1800, highPassHz: 250, seed: 81);
        var r = new Random(82);
        for (int i = 0; i < (int)(s * 10); i++)
        {
            float from = 350 + 400 * (float)r.NextDouble();
            // Drops go in before the loop is cut, unlike in Boil, so they need no wrap: the latest
            // starts before s and its 60 ms fit in the 0.3 s of surplus.
            Tone(longer, (float)r.NextDouble() * s, 0.06f, Wave.Sine, from, from * 1.6f, Envelope.Pluck(0.02f), 0.18f);
        }
        Swell(longer, 2f / s, 0.2f);
        return LoopFrom(longer, s);
    }

    /// <summary>A scrape of noise that swells with the stroke, <paramref name="strokes"/> times per loop.</summary>
    static float[] Strokes(float s, int strokes, float lowPassHz, float highPassHz, float gain, int seed)
    {
        var longer = Silence(s + 0.2f);
        Noise(longer, 0, s + 0.2f, Envelope.Held(0, 0.001f), gain, lowPassHz, highPassHz, seed);
        var loop = LoopFrom(longer, s);
        // The swell comes after the loop is cut, so a whole number of strokes must fit in s: 2
        // strokes in 1.2 s is a rate of about 1.67 a second.
        Swell(loop, strokes / s, 0.85f, 0.75f);
        return loop;
    }

    /// <summary>
    /// These three differ in noise band, gain and seed. The low-pass limit comes before the
    /// high-pass one, so this band is 500 to 2200 Hz.
    /// </summary>
    public static float[] Stir(float s) => Strokes(s, 2, 2200, 500, 0.6f, 91);
    public static float[] Roll(float s) => Strokes(s, 2, 400, 60, 0.9f, 92);
    public static float[] Brush(float s) => Strokes(s, 2, 7000, 2500, 0.6f, 93);

    /// <summary>A struck bell: partials at inharmonic ratios, each dying away at its own pace.</summary>
    static void Bell(float[] b, float at, float hz, float gain)
    {
        (float ratio, float level, float decay)[] partials = { (1f, 1f, 0.6f), (2.76f, 0.5f, 0.3f), (5.4f, 0.25f, 0.15f), (0.5f, 0.3f, 0.8f) };
        // For note 84 (about 1047 Hz) the partials lie near 1047, 2888, 5651 and 523 Hz. Each runs
        // from the strike to the end of the buffer, so the strike must come before that end.
        foreach (var (ratio, level, decay) in partials)
            Tone(b, at, b.Length / (float)Rate - at, Wave.Sine, hz * ratio, Envelope.Pluck(decay), gain * level);
    }

    public static float[] OvenBell(float s)
    {
        var b = Silence(s);
        Bell(b, 0, Midi(84), 0.35f);
        // The second strike is laid over the first, which is still ringing.
        Bell(b, 0.3f, Midi(84), 0.3f);
        return b;
    }

    public static float[] Door(float s)
    {
        var b = Silence(s);
        Bell(b, 0, Midi(76), 0.35f);
        Bell(b, 0.45f, Midi(72), 0.35f);
        return b;
    }

    public static float[] CatHappy(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.14f, Wave.Triangle, 620, 1150, new Envelope(0.01f, 0.08f, 0.02f), 0.6f, vibratoHz: 20, vibratoDepth: 0.02f);
        Tone(b, 0.17f, 0.16f, Wave.Triangle, 700, 1400, new Envelope(0.01f, 0.08f, 0.02f), 0.6f, vibratoHz: 20, vibratoDepth: 0.02f);
        return b;
    }

    public static float[] CatWrong(float s)
    {
        var b = Silence(s);
        Tone(b, 0, 0.15f, Wave.Square, 420, 300, new Envelope(0.005f, 0.1f, 0.02f), 0.3f);
        Tone(b, 0.18f, 0.2f, Wave.Square, 330, 200, new Envelope(0.005f, 0.12f, 0.03f), 0.3f);
        // Filtering after both falling notes are written softens the square waves' upper
        // harmonics.
        LowPass(b, 3000);
        return b;
    }

    public static float[] StoveOn(float s)
    {
        var b = Click(s);
        // The noise fills everything after the first 50 ms, so s must be greater than 0.05.
        Noise(b, 0.05f, s - 0.05f, new Envelope(0.12f, 0.25f, 0.05f), 0.45f, lowPassHz: 1200, highPassHz: 150, seed: 101);
        return b;
    }

    public static float[] StoveOff(float s)
    {
        var b = Click(s);
        Tone(b, 0.01f, 0.06f, Wave.Sine, 700, 400, Envelope.Pluck(0.02f), 0.3f);
        return b;
    }

    /// <summary>A camera shutter: the blades open with a click and close with a second, darker one.</summary>
    public static float[] Shutter(float s)
    {
        var b = Silence(s);
        Noise(b, 0, 0.03f, Envelope.Pluck(0.008f), 0.8f, highPassHz: 2500, seed: 91);
        Noise(b, 0.02f, 0.08f, Envelope.Pluck(0.03f), 0.3f, lowPassHz: 4000, highPassHz: 800, seed: 92);
        // The second click comes at 0.11 s, just after the quiet noise between the two ends at
        // 0.10 s.
        Noise(b, 0.11f, 0.04f, Envelope.Pluck(0.012f), 0.7f, lowPassHz: 3000, highPassHz: 600, seed: 93);
        Tone(b, 0.11f, 0.05f, Wave.Sine, 600, 300, Envelope.Pluck(0.02f), 0.3f);
        return b;
    }

    public static float[] Star(float s)
    {
        var b = Silence(s);
        int[] notes = { 84, 88, 91, 96 };
        // Notes enter 50 ms apart and each is shortened by its own delay, so they overlap into a
        // chord and end together at s. The last starts at 0.15 s, so s must be longer.
        for (int i = 0; i < notes.Length; i++)
            Tone(b, i * 0.05f, s - i * 0.05f, Wave.Sine, Midi(notes[i]), Envelope.Pluck(0.12f), 0.35f);
        return b;
    }
}
