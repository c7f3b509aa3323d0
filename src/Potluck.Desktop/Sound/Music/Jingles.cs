using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Short pieces that mark a moment: the win, the loss, a "ta-da", a romantic swell.</summary>
static class Jingles
{
    /// <summary>The dish is done: a rising run into a bright held chord of brass and bells, with a cymbal.</summary>
    public static float[] Win(Take t)
    {
        var song = new Song(150, 8, loop: false) { ReverbSeconds = 1.6f, ReverbLevel = 0.3f };
        var lead = song.Add(Instruments.Brass, 0.55f, pan: 0.1f, reverb: 0.25f);
        lead.Phrase(0, "C5:0.5 E5:0.5 G5:0.5 C6!:3", velocity: 0.8f);
        song.Add(Instruments.Brass, 0.4f, pan: -0.25f, reverb: 0.25f).Phrase(0, "G4:0.5 C5:0.5 E5:0.5 E5:3", velocity: 0.7f);
        song.Add(Instruments.Brass, 0.35f, pan: 0.3f, reverb: 0.25f).Phrase(0, "E4:0.5 G4:0.5 C5:0.5 G5:3", velocity: 0.7f);
        song.Add(Instruments.Bass, 0.7f, reverb: 0.05f).Phrase(0, "C3:0.5 C3:0.5 G2:0.5 C3:3", velocity: 0.9f);
        var bells = song.Add(Instruments.Glockenspiel, 0.4f, pan: -0.4f, reverb: 0.4f);
        bells.Phrase(0, "C6:0.5 E6:0.5 G6:0.5 C7:0.25 G6:0.25 C7:0.25 E7:0.25 G7:1", velocity: 0.7f);
        song.Add(Instruments.Marimba, 0.5f, pan: 0.4f, reverb: 0.2f).Phrase(0, "C5:0.25 E5:0.25 G5:0.25 C6:0.25 E6:0.25 G6:0.25 C7:1");
        song.Add(Drums.Cymbal, 0.08f, pan: 0.2f, reverb: 0.3f).Play(1.5f, 2f, 0, 0.9f);
        var drums = song.Add(Drums.Snare, 0.3f, reverb: 0.2f);
        drums.Play(0, 0.5f, 0, 0.6f).Play(0.5f, 0.5f, 0, 0.7f).Play(1f, 0.5f, 0, 0.8f).Play(1.5f, 0.5f, 0, 1f);
        song.Add(Drums.Kick, 0.6f, reverb: 0f).Play(1.5f, 0.5f, 0, 1f);
        return Mono(song.Render(t.Seconds, 3));
    }

    /// <summary>A muted trombone's "wah" on every note: the bell opened and closed by a hand.</summary>
    static readonly Instrument MutedTrombone = (hz, seconds, velocity, r) =>
    {
        var b = Instruments.Blown(2, 0.003f, 2200f, 0.04f, 0.12f, vibrato: seconds > 0.6f ? 0.012f : 0.002f, darkness: 400f)(hz, seconds, velocity, r);
        float length = b.Length * Dt;
        Sweep(b, Pass.Band, u =>
        {
            float x = u * length / MathF.Max(0.2f, seconds);
            return 450f + 1300f * MathF.Sin(MathF.PI * MathF.Min(1f, x * 0.8f + 0.1f));
        }, 2.2f);
        return b;
    };

    /// <summary>Time is up: a sad trombone sinking by half steps, the last note drooping.</summary>
    public static float[] Lose(Take t)
    {
        var song = new Song(100, 4, loop: false) { ReverbSeconds = 1.4f, ReverbLevel = 0.25f };
        song.Add(MutedTrombone, 0.9f, reverb: 0.2f).Phrase(0, "G4:0.5 F#4:0.5 F4:0.5 E4:2.2", velocity: 0.8f);
        song.Add(Instruments.Bass, 0.4f, reverb: 0.05f).Phrase(0, "C3:1.5 C3:2", velocity: 0.6f);
        return Mono(song.Render(t.Seconds, 5));
    }

    /// <summary>"Ta-da!": a quick pickup chord and a big one, with a cymbal's splash.</summary>
    public static float[] Tada(Take t)
    {
        var song = new Song(140, 3, loop: false) { ReverbSeconds = 1.3f, ReverbLevel = 0.3f };
        foreach (var (pickup, chord, pan) in new[] { ("G4", "C5", -0.3f), ("B4", "E5", 0f), ("D5", "G5", 0.3f), ("G5", "C6", 0.1f) })
            song.Add(Instruments.Brass, 0.35f, pan, 0.25f).Phrase(0, $"{pickup}:0.3 r:0.2 {chord}!:2", velocity: 0.8f);
        song.Add(Drums.Snare, 0.35f, reverb: 0.2f).Play(0, 0.3f, 0, 0.6f).Play(0.5f, 0.5f, 0, 1f);
        song.Add(Drums.Cymbal, 0.1f, pan: 0.2f, reverb: 0.3f).Play(0.5f, 1.5f, 0, 1f);
        song.Add(Instruments.Glockenspiel, 0.35f, pan: -0.3f, reverb: 0.4f).Phrase(0.5f, "C7:0.25 E7:0.25 G7:1");
        return Mono(song.Render(t.Seconds, 7));
    }

    /// <summary>A romantic moment: a harp swept upwards into warm strings, and a flute sighing over them.</summary>
    public static float[] Romantic(Take t)
    {
        var song = new Song(80, 4, loop: false) { ReverbSeconds = 2.2f, ReverbLevel = 0.4f };
        var harp = song.Add(Instruments.Pluck(0.45f, 2.5f), 0.45f, pan: -0.3f, reverb: 0.4f);
        string[] sweep = { "F3", "A3", "C4", "E4", "G4", "A4", "C5", "E5", "G5", "A5" };
        for (int k = 0; k < sweep.Length; k++) harp.Play(k * 0.09f, 2.5f, Pitch.Of(sweep[k]), 0.55f + k * 0.03f);
        var strings = song.Add(Instruments.Strings, 0.35f, pan: 0.2f, reverb: 0.45f);
        foreach (int note in new[] { 53, 60, 64, 69 }) strings.Play(0.6f, 3.2f, note, 0.6f);
        song.Add(Instruments.Flute, 0.35f, pan: 0.1f, reverb: 0.45f).Phrase(1.2f, "E5:0.8 D5:0.4 C5:1.4", velocity: 0.7f);
        return Mono(song.Render(t.Seconds, 9));
    }

    /// <summary>The two sides folded into one, for cues played as mono effects.</summary>
    static float[] Mono(float[][] stereo)
    {
        var m = new float[stereo[0].Length];
        for (int i = 0; i < m.Length; i++) m[i] = (stereo[0][i] + stereo[1][i]) * 0.5f;
        return m;
    }
}
