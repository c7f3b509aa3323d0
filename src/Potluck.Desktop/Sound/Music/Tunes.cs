/*
 * Builds looping music from notes written in the code: a public method makes a Song, adds its
 * parts, fills them with notes at beat positions, and returns the left and right buffers from
 * Song.Render. Bars and Walk turn a chord string into timed chords, which Home and Restaurant
 * spread over their accompaniment; Japan and Birthday place theirs directly. The methods share no
 * state. Nothing checks that a melody, progression or drum pattern fills the song's beats, so a
 * change to one length must be matched in the others. Rendering wraps at t.Seconds rather than
 * Song.Seconds, so the loop closes on the beat only when the two agree.
 */
namespace Potluck.Desktop;

/// <summary>
/// The music loops: the home screen's kitchen tune, the restaurant's café bossa, the ramen shop's festival tune
/// and the birthday song. Each loops on its last beat, so its end runs back into its start.
/// </summary>
static class Tunes
{
    /// <summary>A chord and how many beats it lasts.</summary>
    readonly record struct Harmony(string Chord, float Beats);

    /// <summary>
    /// A chord without a length lasts four beats, so "F:2 G7" gives F for 2 and G7 for 4. Unlike
    /// Part.Phrase, this does not skip "|": a bar mark would become a chord name, and Pitch would
    /// throw on it.
    /// </summary>
    static Harmony[] Bars(string progression) => progression.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(h => h.Split(':')).Select(p => new Harmony(p[0], p.Length > 1 ? float.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture) : 4f))
        .ToArray();

    /// <summary>Walks a progression, giving each chord its starting beat.</summary>
    static IEnumerable<(float Beat, Harmony Harmony)> Walk(Harmony[] progression)
    {
        float beat = 0;
        foreach (var h in progression)
        {
            // The beat is yielded before the chord's own length is added, so "C:2 Am:2 F" starts
            // its chords at 0, 2 and 4.
            yield return (beat, h);
            beat += h.Beats;
        }
    }

    /// <summary>A strummed chord: its strings sounded one after another, down or up.</summary>
    static void Strum(Part part, float beat, float beats, int[] chord, float velocity, bool up)
    {
        for (int k = 0; k < chord.Length; k++)
        {
            // An up stroke reads the chord from its highest note down. Strings start 0.025 beats
            // apart, about 13 ms at 112 beats a minute, and each keeps the full length, so the
            // last to start is also the last to end.
            int note = chord[up ? chord.Length - 1 - k : k];
            part.Play(beat + k * 0.025f, beats, note, velocity * (up ? 0.75f : 1f));
        }
    }

    /// <summary>The home screen: a cheerful, bouncy kitchen tune in C, marimba over ukulele, bass and light drums.</summary>
    public static float[][] Home(Take t)
    {
        // 64 beats are 16 bars of four, or about 34.3 seconds at this tempo.
        var song = new Song(112, 64, loop: true) { ReverbSeconds = 1.4f, ReverbLevel = 0.28f };
        var melody = song.Add(Instruments.Marimba, 0.9f, pan: 0.1f, reverb: 0.25f);
        float at = 0;
        at = melody.Phrase(at, "G4:0.5 C5:0.5 E5:0.5 G5:0.5 E5:1 C5:1 | A4:0.5 C5:0.5 E5:0.5 A5:0.5 G5:1 E5:1");
        at = melody.Phrase(at, "F5:0.5 E5:0.5 D5:0.5 C5:0.5 A4:1 C5:1 | D5:1.5 E5:0.5 D5:1 r:1");
        at = melody.Phrase(at, "G4:0.5 C5:0.5 E5:0.5 G5:0.5 C6!:1 G5:1 | A5:0.5 G5:0.5 E5:0.5 C5:0.5 E5:1 A5:1");
        at = melody.Phrase(at, "F5:1 E5:0.5 D5:0.5 D5:1 B4:1 | C5:2 r:1 G4:1");
        // Each Phrase above is two bars and returns the beat after it, so b is beat 32, the start
        // of the second half, where the bells join.
        float b = at;
        at = melody.Phrase(at, "A5:1 A5:0.5 G5:0.5 F5:1 A5:1 | G5:1 G5:0.5 F5:0.5 E5:1 D5:1");
        at = melody.Phrase(at, "E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 E5:1 | A5:1.5 G5:0.5 E5:2");
        at = melody.Phrase(at, "F5:0.5 E5:0.5 D5:0.5 F5:0.5 A5:1 F5:1 | G5:0.5 F5:0.5 E5:0.5 D5:0.5 B4:1 D5:1");
        melody.Phrase(at, "E5:1 C5:0.5 E5:0.5 A5:1 G5:1 | F5:1 E5:0.5 D5:0.5 B4:1 G4:1");
        var bells = song.Add(Instruments.Glockenspiel, 0.22f, pan: -0.35f, reverb: 0.35f);
        // The bells double the melody's bars 17 to 32 beats into nothing new: they repeat its four
        // bars from b an octave higher, then rest for the last 16 beats. A change to those melody
        // bars has to be made here too.
        bells.Phrase(b, "A5:1 A5:0.5 G5:0.5 F5:1 A5:1 | G5:1 G5:0.5 F5:0.5 E5:1 D5:1 | E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 E5:1 | A5:1.5 G5:0.5 E5:2",
            transpose: 12);

        // The lengths add up to 64 beats: the first half ends after the F:2 G:2 C group, and the
        // last two bars change chord every two beats.
        var harmony = Bars("C Am F G C Am F:2 G:2 C F G Em Am Dm7 G7 C:2 Am:2 Dm7:2 G7:2");
        var uke = song.Add(Instruments.Pluck(0.7f, 0.9f), 0.32f, pan: -0.4f, reverb: 0.15f);
        var bass = song.Add(Instruments.Bass, 0.75f, pan: 0f, reverb: 0.05f);
        foreach (var (beat, h) in Walk(harmony))
        {
            var chord = Pitch.Chord(h.Chord, 4);
            int root = Pitch.Bass(h.Chord, 2);
            // A two-beat chord takes only the strums that start inside it; the longer pattern
            // would run on over the next chord.
            float[] strums = h.Beats >= 4 ? new[] { 0f, 1f, 1.5f, 2.5f, 3f, 3.5f } : new[] { 0f, 1f, 1.5f };
            for (int k = 0; k < strums.Length; k++)
                Strum(uke, beat + strums[k], 0.4f, chord, k % 2 == 0 ? 0.8f : 0.6f, up: strums[k] % 1f != 0);
            // Root, then the fifth seven semitones up. These two notes end at beat 2, so they fill
            // a short chord exactly; a full bar goes on with the octave and the fifth again.
            bass.Play(beat, 1f, root, 0.9f);
            bass.Play(beat + 1.5f, 0.5f, root + 7, 0.7f);
            if (h.Beats >= 4)
            {
                bass.Play(beat + 2f, 1f, root + 12, 0.75f);
                bass.Play(beat + 3.5f, 0.5f, root + 7, 0.65f);
            }
        }

        var kick = song.Add(Drums.Kick, 0.7f, reverb: 0f);
        var clap = song.Add(Drums.Clap, 0.28f, pan: 0.15f, reverb: 0.25f);
        var shaker = song.Add(Drums.Shaker, 0.22f, pan: 0.45f, reverb: 0.05f);
        var hat = song.Add(Drums.ClosedHat, 0.18f, pan: -0.25f, reverb: 0f);
        for (int bar = 0; bar < 16; bar++)
        {
            float s = bar * 4;
            kick.Play(s, 0.5f, 0, 1f).Play(s + 2, 0.5f, 0, 0.9f);
            // The second bar of each pair gets an extra soft kick just after its third beat.
            if (bar % 2 == 1) kick.Play(s + 2.5f, 0.5f, 0, 0.6f);
            clap.Play(s + 1, 0.5f, 0, 0.8f).Play(s + 3, 0.5f, 0, 0.8f);
            // Odd steps fall between the beats and are the louder ones, which puts the shaker's
            // weight on the off-beats.
            for (int e = 0; e < 8; e++) shaker.Play(s + e * 0.5f, 0.5f, 0, e % 2 == 1 ? 0.9f : 0.5f);
            for (int e = 0; e < 4; e++) hat.Play(s + e + 0.5f, 0.25f, 0, 0.6f);
        }
        // Render mixes the seed with a part's place in the order of Add calls, so adding a part in
        // the middle changes the small timing and touch variations of those after it.
        return song.Render(t.Seconds, t.Index + 1);
    }

    /// <summary>The restaurant: a relaxed café bossa in F, vibraphone over nylon guitar, upright bass and brushes.</summary>
    public static float[][] Restaurant(Take t)
    {
        var song = new Song(124, 64, loop: true) { ReverbSeconds = 1.8f, ReverbLevel = 0.32f };
        var vibes = song.Add(Instruments.Vibraphone, 0.75f, pan: 0.2f, reverb: 0.35f);
        float at = 0;
        at = vibes.Phrase(at, "A4:1.5 C5:0.5 E5:2 | D5:1 C5:1 A4:2 | B4:1.5 D5:0.5 F5:2 | E5:1 D5:1 B4:1 r:1");
        at = vibes.Phrase(at, "Bb4:1.5 D5:0.5 F5:1 A5:1 | G5:1.5 E5:0.5 C5:1 Bb4:1 | A4:2 C5:1 E5:1 | D5:1.5 C5:0.5 r:2");
        at = vibes.Phrase(at, "E5:1.5 G5:0.5 C6:1.5 A5:0.5 | F#5:1.5 A5:0.5 D5:2 | G5:1.5 F5:0.5 D5:1 Bb4:1 | C5:1 E5:1 G5:1 Bb5:1");
        vibes.Phrase(at, "A5:2 G5:0.5 F5:0.5 E5:1 | F5:1.5 D5:0.5 A4:2 | Bb4:1 D5:1 C5:1 E5:1 | F5:2 r:1 C5:1");

        // Fourteen full bars and four two-beat chords make the 64 beats; the closing C7 leads back
        // to the opening Fmaj7 when the loop wraps.
        var harmony = Bars("Fmaj7 Fmaj7 G7 G7 Gm7 C7 Fmaj7 C7 Am7 D7 Gm7 C7 Fmaj7 Dm7 Gm7:2 C7:2 Fmaj7:2 C7:2");
        var guitar = song.Add(Instruments.Pluck(0.35f, 1.4f, body: 0.4f), 0.45f, pan: -0.35f, reverb: 0.2f);
        var bass = song.Add(Instruments.Bass, 0.8f, reverb: 0.05f);
        var keys = song.Add(Instruments.ElectricPiano, 0.16f, pan: 0.4f, reverb: 0.3f);
        int bar = 0;
        foreach (var (beat, h) in Walk(harmony))
        {
            // The root is left out, and notes below 55 go up an octave, then are sorted again. C7
            // is 48 52 55 58; without its root, 52 becomes 64, giving 55 58 64. This keeps
            // neighbouring chords in a similar range, clear of the bass.
            var chord = Pitch.Chord(h.Chord, 3).Skip(1).Select(n => n < 55 ? n + 12 : n).OrderBy(n => n).ToArray();
            int root = Pitch.Bass(h.Chord, 2);
            // Full bars alternate between hits on 0, 1.5, 3 and on 1, 2.5, a two-bar syncopation;
            // a two-beat chord keeps just the hits that start within it.
            float[] hits = h.Beats < 4 ? new[] { 0f, 1.5f } : bar % 2 == 0 ? new[] { 0f, 1.5f, 3f } : new[] { 1f, 2.5f };
            foreach (float hit in hits)
                foreach (int note in chord) guitar.Play(beat + hit, 0.9f, note, 0.6f);
            bass.Play(beat, 1.5f, root, 0.85f);
            bass.Play(beat + 1.5f, 0.5f, root + 7, 0.6f);
            if (h.Beats >= 4)
            {
                bass.Play(beat + 2f, 1.5f, root + 7, 0.75f);
                bass.Play(beat + 3.5f, 0.5f, root, 0.6f);
            }
            // The keys hold the whole chord, root included, for 95% of its length: 3.8 beats of 4,
            // a short gap before the next.
            foreach (int note in Pitch.Chord(h.Chord, 4)) keys.Play(beat, h.Beats * 0.95f, note, 0.5f);
            // Two-beat chords do not advance the count. They all come at the end here, so bar
            // still matches the real bar for every full chord; a pair placed earlier would swap
            // the pattern of the bars after it.
            if (h.Beats >= 4) bar++;
        }

        var rim = song.Add(Drums.Rim, 0.3f, pan: 0.25f, reverb: 0.2f);
        var brush = song.Add(Drums.BrushSweep, 0.35f, pan: -0.15f, reverb: 0.1f);
        var kick = song.Add(Drums.Kick, 0.35f, reverb: 0f);
        var shaker = song.Add(Drums.Shaker, 0.12f, pan: 0.5f, reverb: 0.05f);
        // Beats within a two-bar pattern of eight: three hits in the first bar, two in the second.
        // The eight pairs below cover the 64 beats.
        float[] clave = { 0f, 1.5f, 3f, 5f, 6.5f };
        for (int pair = 0; pair < 8; pair++)
        {
            float s = pair * 8;
            foreach (float c in clave) rim.Play(s + c, 0.25f, 0, 0.8f);
            for (int beat = 0; beat < 8; beat++) brush.Play(s + beat, 0.9f, 0, beat % 2 == 0 ? 0.6f : 0.8f);
            for (int beat = 0; beat < 8; beat += 2) kick.Play(s + beat, 0.5f, 0, 0.8f).Play(s + beat + 1.5f, 0.5f, 0, 0.5f);
            for (int e = 0; e < 16; e++) shaker.Play(s + e * 0.5f, 0.5f, 0, e % 2 == 1 ? 0.8f : 0.45f);
        }
        return song.Render(t.Seconds, t.Index + 1);
    }

    /// <summary>The ramen shop: a bright festival tune on the five-note scale of Japanese folk song, koto over taiko.</summary>
    public static float[][] Japan(Take t)
    {
        // Only two bars, 5 seconds at this tempo, so every part below has to fill or fit within 8
        // beats.
        var song = new Song(96, 8, loop: true) { ReverbSeconds = 1.5f, ReverbLevel = 0.3f };
        var koto = song.Add(Instruments.Pluck(0.9f, 1.8f, bend: 0.15f), 0.7f, pan: 0.15f, reverb: 0.3f);
        koto.Phrase(0, "A5:0.5 B5:0.5 A5:0.5 G5:0.5 E5:1 D5:1 | E5:0.5 G5:0.5 A5:0.5 D6:0.5 B5:1 A5:0.5 G5:0.5", velocity: 0.85f);
        var flute = song.Add(Instruments.Flute, 0.2f, pan: -0.3f, reverb: 0.4f);
        flute.Phrase(0, "A4:2 D5:2 | E5:2 A4:2", velocity: 0.6f);
        var harp = song.Add(Instruments.Pluck(0.6f, 1.4f), 0.3f, pan: -0.4f, reverb: 0.2f);
        string[] shapes = { "D3 A3 D4 A3", "D3 A3 D4 A3", "G3 D4 G4 D4", "A3 E4 A4 E4" };
        for (int beat = 0; beat < 8; beat += 2)
        {
            // One shape covers two beats as four half-beat notes, so beat 4 takes the third shape,
            // "G3 D4 G4 D4".
            var notes = shapes[beat / 2].Split(' ');
            for (int k = 0; k < 4; k++) harp.Play(beat + k * 0.5f, 0.5f, Pitch.Of(notes[k]), 0.7f);
        }
        var taiko = song.Add(Drums.Taiko, 0.8f, reverb: 0.2f);
        var rim = song.Add(Drums.TaikoRim, 0.3f, pan: 0.2f, reverb: 0.15f);
        var bell = song.Add(Drums.HandBell, 0.12f, pan: 0.45f, reverb: 0.3f);
        // Hits on whole beats are at full strength; those at 1.5, 5.5 and 6.5 are softer.
        foreach (float d in new[] { 0f, 1.5f, 2f, 4f, 5.5f, 6f, 6.5f }) taiko.Play(d, 0.5f, 0, d % 1f == 0 ? 1f : 0.7f);
        foreach (float k in new[] { 1f, 3f, 3.5f, 5f, 7f, 7.5f }) rim.Play(k, 0.25f, 0, 0.8f);
        for (int beat = 0; beat < 8; beat++) bell.Play(beat + 0.5f, 0.25f, 0, 0.7f);
        return song.Render(t.Seconds, t.Index + 1);
    }

    /// <summary>The birthday: the birthday song's first two lines on a music box, an accordion keeping the waltz.</summary>
    public static float[][] Birthday(Take t)
    {
        var song = new Song(120, 12, loop: true) { ReverbSeconds = 1.3f, ReverbLevel = 0.3f };
        // Four bars of three beats, starting on the downbeat. The two short C5 notes closing the
        // last bar are the pickup to the first D5, which they reach only through the loop's wrap.
        const string tune = "D5:1 C5:1 F5:1 | E5:2 C5:0.75 C5:0.25 | D5:1 C5:1 G5:1 | F5:2 C5:0.75 C5:0.25";
        song.Add(Instruments.MusicBox, 0.7f, pan: 0.15f, reverb: 0.3f).Phrase(0, tune, velocity: 0.85f, transpose: 12);
        song.Add(Instruments.Glockenspiel, 0.25f, pan: -0.2f, reverb: 0.35f).Phrase(0, tune, velocity: 0.6f);
        var accordion = song.Add(Instruments.Accordion, 0.22f, pan: -0.3f, reverb: 0.2f);
        var bass = song.Add(Instruments.Bass, 0.65f, reverb: 0.05f);
        string[] chords = { "F", "C7", "C7", "F" };
        for (int bar = 0; bar < 4; bar++)
        {
            float s = bar * 3;
            // Odd bars play the fifth instead of the root, so the bass moves F, G, C, C (41, 43,
            // 36, 48) although C7 is held for two bars.
            bass.Play(s, 1f, Pitch.Bass(chords[bar], 2) + (bar % 2 == 1 ? 7 : 0), 0.9f);
            foreach (int note in Pitch.Chord(chords[bar], 4))
            {
                // The chord sounds on the second and third beats, leaving the first to the bass
                // and kick.
                accordion.Play(s + 1, 0.45f, note, 0.7f);
                accordion.Play(s + 2, 0.45f, note, 0.6f);
            }
        }
        var tambourine = song.Add(Drums.Tambourine, 0.2f, pan: 0.4f, reverb: 0.15f);
        var kick = song.Add(Drums.Kick, 0.45f, reverb: 0f);
        for (int bar = 0; bar < 4; bar++)
        {
            kick.Play(bar * 3, 0.5f, 0, 0.9f);
            tambourine.Play(bar * 3 + 1, 0.5f, 0, 0.7f).Play(bar * 3 + 2, 0.5f, 0, 0.6f);
        }
        return song.Render(t.Seconds, t.Index + 1);
    }
}
