using System.Globalization;
using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>A note of a part: when it starts and how long it lasts (in beats), its pitch (MIDI) and how hard it is played.</summary>
readonly record struct Note(float Beat, float Beats, float Midi, float Velocity);

/// <summary>One instrument's line of a song, where it stands (pan -1 to 1), how loud, and how much of it goes to the reverb.</summary>
sealed class Part(Instrument instrument, float gain, float pan = 0f, float reverb = 0.2f)
{
    public Instrument Instrument { get; } = instrument;
    public float Gain { get; } = gain;
    public float Pan { get; } = pan;
    public float Reverb { get; } = reverb;
    public List<Note> Notes { get; } = new();

    public Part Play(float beat, float beats, float midi, float velocity = 0.8f)
    {
        Notes.Add(new Note(beat, beats, midi, velocity));
        return this;
    }

    /// <summary>
    /// Adds a phrase written as notes with their lengths in beats, from <paramref name="beat"/> on: "E5:1 G5:0.5 r:0.5"
    /// (a name with its octave, or r for a rest); a note ending in ! is accented. Returns the beat after the phrase.
    /// </summary>
    public float Phrase(float beat, string notes, float velocity = 0.75f, int transpose = 0)
    {
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            var parts = token.Split(':');
            bool accent = parts[0].EndsWith('!');
            string name = parts[0].TrimEnd('!');
            float beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
            if (name != "r") Play(beat, beats, Pitch.Of(name) + transpose, accent ? MathF.Min(1f, velocity + 0.15f) : velocity);
            beat += beats;
        }
        return beat;
    }
}

/// <summary>Note names and chord symbols as MIDI numbers: "C4" is 60, "F#5" 78; "Am7" is A C E G.</summary>
static class Pitch
{
    static int Letter(char c) => c switch
    {
        'C' => 0,
        'D' => 2,
        'E' => 4,
        'F' => 5,
        'G' => 7,
        'A' => 9,
        'B' => 11,
        _ => throw new ArgumentException($"no note '{c}'"),
    };

    /// <summary>The pitch class of a name's start ("C", "F#", "Bb") and how many characters it took.</summary>
    static (int Class, int Length) Root(string name)
    {
        int pc = Letter(name[0]);
        int length = 1;
        if (name.Length > 1 && name[1] == '#') { pc++; length++; }
        else if (name.Length > 1 && name[1] == 'b') { pc--; length++; }
        return ((pc + 12) % 12, length);
    }

    public static int Of(string name)
    {
        var (pc, length) = Root(name);
        int octave = int.Parse(name[length..], CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + pc;
    }

    /// <summary>The chord's tones above its root placed in <paramref name="octave"/>, lowest first.</summary>
    public static int[] Chord(string symbol, int octave)
    {
        var (pc, length) = Root(symbol);
        int root = 12 * (octave + 1) + pc;
        int[] steps = symbol[length..] switch
        {
            "" => new[] { 0, 4, 7 },
            "m" => new[] { 0, 3, 7 },
            "7" => new[] { 0, 4, 7, 10 },
            "maj7" => new[] { 0, 4, 7, 11 },
            "m7" => new[] { 0, 3, 7, 10 },
            "6" => new[] { 0, 4, 7, 9 },
            "sus4" => new[] { 0, 5, 7 },
            "add9" => new[] { 0, 4, 7, 14 },
            "9" => new[] { 0, 4, 7, 10, 14 },
            "m9" => new[] { 0, 3, 7, 10, 14 },
            "maj9" => new[] { 0, 4, 7, 11, 14 },
            "5" => new[] { 0, 7 },
            "dim" => new[] { 0, 3, 6 },
            var other => throw new ArgumentException($"no chord '{other}'"),
        };
        return steps.Select(s => root + s).ToArray();
    }

    public static int Bass(string symbol, int octave) => Chord(symbol, octave)[0];
}

/// <summary>
/// A piece of music: its tempo, its length in beats and its parts. It renders to stereo; a loop is rendered with
/// every note and the reverb's tail wrapped round the end, so that the last beat runs into the first without a seam.
/// </summary>
sealed class Song(float bpm, float beats, bool loop)
{
    public float Bpm { get; } = bpm;
    public float Beats { get; } = beats;
    public bool Loop { get; } = loop;
    public float Seconds => Beats * 60f / Bpm;
    public float Beat(float beats) => beats * 60f / Bpm;
    readonly List<Part> parts = new();

    /// <summary>How long the reverb rings and how much of it returns.</summary>
    public float ReverbSeconds { get; init; } = 1.6f;
    public float ReverbLevel { get; init; } = 0.3f;

    public Part Add(Instrument instrument, float gain, float pan = 0f, float reverb = 0.2f)
    {
        var part = new Part(instrument, gain, pan, reverb);
        parts.Add(part);
        return part;
    }

    /// <summary>
    /// Renders the parts side by side on worker threads, each note straight into the mix (the two sides and the
    /// reverb's send), then the reverb into the two sides. Timing and touch are loosened a little, as a player's are.
    /// </summary>
    public float[][] Render(float seconds, int seed)
    {
        var left = Dsp.Buffer(seconds);
        var right = Dsp.Buffer(seconds);
        var send = Dsp.Buffer(seconds);
        var mix = new object();
        Parallel.For(0, parts.Count, p =>
        {
            var part = parts[p];
            var rng = new Rng(seed * 31 + p);
            var (gl, gr) = Pan(part.Pan);
            var recent = new RecentNotes(part.Instrument);
            foreach (var note in part.Notes)
            {
                float at = Beat(note.Beat) + rng.Range(-0.004f, 0.004f);
                var sound = recent.Get(note.Midi, Beat(note.Beats), note.Velocity * rng.Vary(1f, 0.06f), rng);
                lock (mix) AddAt(left, right, send, sound, at, part.Gain * gl, part.Gain * gr, part.Gain * part.Reverb, Loop);
            }
        });
        Reverb.AddTo(left, right, send, ReverbSeconds, ReverbLevel, Loop);
        return new[] { left, right };
    }

    /// <summary>
    /// The notes a part played lately: a note played again alike (same pitch, length and touch, to a tenth) is
    /// not rendered again; a part repeats itself within a few bars, so a handful of notes is all it keeps.
    /// </summary>
    sealed class RecentNotes(Instrument instrument)
    {
        /// <summary>The note without the stretch at its end where it has faded under hearing (-90 dB of its peak), in place.</summary>
        static ArraySegment<float> Trimmed(float[] note)
        {
            float floor = Dsp.Peak(note) * 3e-5f;
            int end = note.Length;
            while (end > 0 && MathF.Abs(note[end - 1]) <= floor) end--;
            return new ArraySegment<float>(note, 0, end);
        }

        const int Kept = 16;
        readonly List<((float Midi, float Seconds, int Touch) Key, ArraySegment<float> Sound)> notes = new();

        public ArraySegment<float> Get(float midi, float seconds, float velocity, Rng rng)
        {
            var key = (midi, seconds, (int)MathF.Round(velocity * 10f));
            int found = notes.FindIndex(n => n.Key == key);
            if (found >= 0)
            {
                var hit = notes[found];
                notes.RemoveAt(found);
                notes.Add(hit);
                return hit.Sound;
            }
            var sound = Trimmed(instrument(Midi(midi), seconds, key.Item3 / 10f, rng));
            if (notes.Count == Kept) notes.RemoveAt(0);
            notes.Add((key, sound));
            return sound;
        }
    }

    /// <summary>Adds a note at <paramref name="at"/> seconds to the two sides and the send, each at its gain; a loop's overhang wraps to the start.</summary>
    static void AddAt(float[] left, float[] right, float[] send, ReadOnlySpan<float> sound, float at, float gl, float gr, float gs, bool wrap)
    {
        int n = left.Length;
        int first = (int)MathF.Round(at * Rate);
        if (wrap) first = ((first % n) + n) % n;
        for (int i = 0, j = first; i < sound.Length; i++, j++)
        {
            if (j >= n)
            {
                if (!wrap) break;
                j -= n;
            }
            if (j < 0) continue;
            float x = sound[i];
            left[j] += x * gl;
            right[j] += x * gr;
            send[j] += x * gs;
        }
    }
}

/// <summary>
/// A small stereo room (parallel damped combs into all-passes, after Schroeder): a mono send in, the two sides
/// out. For a loop the room first hears the loop's last seconds, so the tail of the end rings over the start.
/// </summary>
static class Reverb
{
    static readonly int[] Combs = { 1557, 1617, 1491, 1422 };
    static readonly int[] AllPasses = { 556, 441 };
    const int Spread = 23;

    /// <summary>Adds the room's answer to <paramref name="send"/>, at <paramref name="level"/>, to the two sides.</summary>
    public static void AddTo(float[] left, float[] right, float[] send, float seconds, float level, bool loop)
    {
        Parallel.Invoke(() => Side(send, left, level, seconds, loop, 0), () => Side(send, right, level, seconds, loop, Spread));
    }

    static void Side(float[] send, float[] into, float level, float seconds, bool loop, int spread)
    {
        var combs = Combs.Select(d => new float[d + spread]).ToArray();
        var filters = new float[combs.Length];
        var passes = AllPasses.Select(d => new float[d + spread]).ToArray();
        var combAt = new int[combs.Length];
        var passAt = new int[passes.Length];
        float feedback = MathF.Pow(0.001f, (float)Combs.Average() / Rate / seconds);
        const float damping = 0.3f;
        int lead = loop ? Math.Min(send.Length, (int)(seconds * 1.5f * Rate)) : 0;
        for (int step = -lead; step < send.Length; step++)
        {
            int i = step < 0 ? send.Length + step : step;
            float x = send[i] * 0.25f;
            float y = 0;
            for (int c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                float o = line[combAt[c]];
                filters[c] = o * (1f - damping) + filters[c] * damping;
                line[combAt[c]] = x + filters[c] * feedback;
                if (++combAt[c] == line.Length) combAt[c] = 0;
                y += o;
            }
            for (int a = 0; a < passes.Length; a++)
            {
                var line = passes[a];
                float o = line[passAt[a]];
                line[passAt[a]] = y + o * 0.5f;
                y = o - y * 0.5f;
                if (++passAt[a] == line.Length) passAt[a] = 0;
            }
            if (step >= 0) into[i] += y * level;
        }
    }
}
