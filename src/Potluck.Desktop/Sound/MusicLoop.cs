using static Potluck.Desktop.SoundSynth;

namespace Potluck.Desktop;

/// <summary>
/// The background tune: twelve bars at 120 beats a minute (24 s) over C, A minor, F and G, a pulse-wave lead
/// with an echo, a triangle bass and light drums. Every note is written with wrap-around, so a tail that runs
/// past the end sounds at the start and the loop has no seam.
/// </summary>
static class MusicLoop
{
    public const float Seconds = 24f;
    const float Step = 0.25f; // one eighth note
    const int Hold = 0;
    const int Rest = -1;

    static readonly int[][] Melody =
    {
        new[] { 76, 79, 84, 79, 81, 79, 76, Rest },
        new[] { 76, 81, 84, 81, 83, 81, 76, Rest },
        new[] { 77, 81, 84, 81, 86, 84, 81, 79 },
        new[] { 79, 83, 86, 83, 84, 83, 79, Rest },
        new[] { 84, Hold, 79, 76, 79, 81, 79, Rest },
        new[] { 81, Hold, 76, 72, 76, 79, 76, Rest },
        new[] { 77, 79, 81, 84, 81, 79, 77, Rest },
        new[] { 74, 76, 79, 83, 86, Hold, 83, Rest },
        new[] { 76, 79, 84, 79, 81, 79, 76, Rest },
        new[] { 76, 81, 84, 81, 83, 81, 76, Rest },
        new[] { 77, 81, 84, 81, 86, 84, 81, 79 },
        new[] { 79, 81, 83, 86, Hold, Hold, 83, Rest },
    };

    static readonly int[] Roots = { 48, 45, 41, 43 };
    static readonly int[] BassSteps = { 0, Rest, 7, 12, 0, 7, 12, 7 };

    public static float[] Make(float seconds)
    {
        var b = Silence(seconds);
        var notes = Melody.SelectMany(bar => bar).ToArray();
        for (int i = 0; i < notes.Length; i++)
        {
            if (notes[i] <= 0) continue;
            int length = 1;
            while (i + length < notes.Length && notes[i + length] == Hold) length++;
            float at = i * Step;
            float hz = Midi(notes[i]);
            var envelope = new Envelope(0.005f, 0.3f, 0.03f);
            Tone(b, at, length * Step, Wave.Pulse, hz, hz, envelope, 0.16f, wrap: true, vibratoHz: 5, vibratoDepth: 0.004f);
            Tone(b, at + 3 * Step / 2, length * Step, Wave.Pulse, hz, envelope, 0.05f, wrap: true);
        }
        for (int bar = 0; bar < Melody.Length; bar++)
        {
            int root = Roots[bar % Roots.Length];
            for (int s = 0; s < BassSteps.Length; s++)
            {
                float at = (bar * 8 + s) * Step;
                if (BassSteps[s] != Rest)
                    Tone(b, at, Step * 0.9f, Wave.Triangle, Midi(root + BassSteps[s]), new Envelope(0.004f, 0.2f, 0.03f), 0.3f, wrap: true);
                if (s % 4 == 0) Tone(b, at, 0.16f, Wave.Sine, 150, 45, Envelope.Pluck(0.06f), 0.5f, wrap: true);
                if (s % 4 == 2) Noise(b, at, 0.12f, Envelope.Pluck(0.04f), 0.22f, lowPassHz: 5000, highPassHz: 800, seed: bar * 8 + s, wrap: true);
                if (s % 2 == 1) Noise(b, at, 0.04f, Envelope.Pluck(0.01f), 0.1f, highPassHz: 7000, seed: 500 + bar * 8 + s, wrap: true);
            }
        }
        LowPass(b, 5000, loop: true);
        LowPass(b, 7000, loop: true);
        return b;
    }
}
