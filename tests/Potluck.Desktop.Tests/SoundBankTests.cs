/*
 * Checks the game's generated sounds as the command line exports them: WAV files plus two
 * tab-separated tables, one of takes and one of clips. SoundExportFixture runs the export once
 * into a temporary folder and parses the tables, and xUnit shares that one object among the tests
 * of SoundBankTests. Tests on names, lengths and loudness work from the table rows, while those on
 * peaks, seams and likeness read the samples themselves through Samples. The tests only read the
 * shared folder, so their order does not matter.
 */
using System.Globalization;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

/// <summary>One take as the sound table lists it.</summary>
public sealed record SoundRow(string File, string Sound, string Kind, float Seconds, float Loudness, float PeakDb);

/// <summary>The bank laid out once, by the command line's <c>--sounds</c>, for every test of the class.</summary>
public sealed class SoundExportFixture : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory().FullName;
    public SoundRow[] Sounds { get; }
    public (string Table, string Clip, string Sound)[] Clips { get; }

    public SoundExportFixture()
    {
        // The export has to finish before the tables are read. A failure here fails each test of
        // the class.
        Assert.Equal(0, Launcher.Run(["--sounds", Folder], new StringWriter()));
        Sounds = Rows(SoundExport.SoundTable).Select(c => new SoundRow(c[0], c[1], c[2], Number(c[3]), Number(c[4]), Number(c[5]))).ToArray();
        Clips = Rows(SoundExport.ClipTableFile).Select(c => (c[0], c[1], c[2])).ToArray();
    }

    /// <summary>
    /// The tables use a decimal point, which a machine set to a decimal comma would otherwise
    /// misread.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The first line holds the column headings.
    /// </summary>
    IEnumerable<string[]> Rows(string file) => File.ReadAllLines(Path.Combine(Folder, file)).Skip(1).Select(line => line.Split('\t'));

    /// <summary>The first channel of a WAV file the export wrote.</summary>
    public short[] Samples(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, file));
        // In a plain WAV header the channel count stands at byte 22 and the 16-bit samples begin
        // at byte 44. A stereo file of 444 bytes thus holds 100 samples per channel, and sample 3
        // of the first channel starts at byte 44 + 3 * 2 * 2 = 56.
        int channels = BitConverter.ToInt16(bytes, 22);
        var samples = new short[(bytes.Length - 44) / 2 / channels];
        for (int i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(bytes, 44 + i * 2 * channels);
        return samples;
    }

    public void Dispose() => Directory.Delete(Folder, true);
}

public class SoundBankTests(SoundExportFixture bank) : IClassFixture<SoundExportFixture>
{
    [Fact]
    public void Every_clip_of_every_clip_table_plays_a_sound_of_the_table()
    {
        var sounds = bank.Sounds.Select(s => s.Sound).ToHashSet();
        var rows = ClipTable.All().SelectMany(t => t.Table.Select(r => (t.Holder, r.Clip, r.Bank))).ToArray();
        // Guards against clip tables that come back nearly empty, for which the later checks would
        // prove little.
        Assert.True(rows.Length > 300, $"only {rows.Length} clips listed");
        // The exported table must list the same clips as the code, in the same order.
        Assert.Equal(rows, bank.Clips);
        Assert.Contains(bank.Clips, c => c.Table == "SoundAll");
        Assert.Empty(bank.Clips.Where(c => !sounds.Contains(c.Sound)).Select(c => $"{c.Table}.{c.Clip} -> {c.Sound}"));
    }

    [Fact]
    public void A_clip_named_for_music_plays_music()
    {
        var music = bank.Sounds.Where(s => s.Kind == "music").Select(s => s.Sound).ToHashSet();
        var named = bank.Clips.Where(c => c.Clip.StartsWith("bg", StringComparison.Ordinal)).ToArray();
        // Needed because a check over an empty list passes.
        Assert.NotEmpty(named);
        Assert.All(named, c => Assert.Contains(c.Sound, music));
    }

    [Fact]
    public void Every_sound_the_game_names_is_listed_at_the_length_the_game_gives_it()
    {
        var runtime = new Runtime();
        GameSounds.Register(runtime);
        foreach (var name in GameSounds.Names)
        {
            // One name may have several takes, and each must match the length the game uses, to
            // within a millisecond.
            var takes = bank.Sounds.Where(s => s.Sound == name).ToArray();
            Assert.NotEmpty(takes);
            float seconds = GameSounds.Get(runtime, name)!.Duration;
            Assert.All(takes, t => Assert.InRange(t.Seconds, seconds - 0.001f, seconds + 0.001f));
            Assert.All(takes, t => Assert.True(File.Exists(Path.Combine(bank.Folder, t.File)), t.File));
        }
    }

    [Fact]
    public void No_take_clips()
    {
        Assert.Empty(bank.Sounds.Where(s => s.PeakDb > -0.95f).Select(s => $"{s.File} peaks at {s.PeakDb} dBFS"));
        // One sample step above the ceiling leaves room for rounding.
        short ceiling = (short)(Loudness.Ceiling * short.MaxValue + 1);
        // Takes listed at -1.5 dB or lower are judged by the table alone; the louder ones are read
        // back from their files. Widening to int matters, as Math.Abs throws for the lowest short
        // value.
        foreach (var row in bank.Sounds.Where(s => s.PeakDb > -1.5f))
            Assert.True(bank.Samples(row.File).Max(s => Math.Abs((int)s)) <= ceiling, row.File);
    }

    [Fact]
    public void The_effects_are_within_3_dB_of_each_other_and_the_loops_and_music_play_under_them()
    {
        var effects = bank.Sounds.Where(s => s.Kind == "effect").ToArray();
        // If the loudest and the quietest are within 3 of each other, so is every other pair.
        var loudest = effects.MaxBy(s => s.Loudness)!;
        var quietest = effects.MinBy(s => s.Loudness)!;
        Assert.True(loudest.Loudness - quietest.Loudness <= 3f, $"{loudest.File} at {loudest.Loudness} LUFS, {quietest.File} at {quietest.Loudness}");
        Assert.All(bank.Sounds.Where(s => s.Kind == "loop"), s => Assert.InRange(s.Loudness, SoundBank.LoopLoudness - 0.5f, SoundBank.LoopLoudness + 0.5f));
        Assert.All(bank.Sounds.Where(s => s.Kind == "music"), s => Assert.InRange(s.Loudness, SoundBank.MusicLoudness - 0.5f, SoundBank.MusicLoudness + 0.5f));
        // Music must sit more than 3 below even the quietest effect: with that effect at -20,
        // music would have to be under -23.
        Assert.True(SoundBank.MusicLoudness < quietest.Loudness - 3f);
    }

    [Fact]
    public void Loops_and_music_repeat_without_a_seam()
    {
        foreach (var row in bank.Sounds.Where(s => s.Kind != "effect"))
        {
            var x = bank.Samples(row.File);
            // Sorted sizes of the steps between neighbouring samples. The one taken at 99.9
            // percent leaves out the few largest, so a single click inside the sound cannot raise
            // the limit.
            var steps = Enumerable.Range(0, x.Length - 1).Select(i => Math.Abs(x[i + 1] - x[i])).Order().ToArray();
            int typical = steps[(int)(steps.Length * 0.999)];
            // On repeat the last sample is followed by the first, so that jump may be no larger
            // than the steps found within the sound.
            Assert.True(Math.Abs(x[0] - x[^1]) <= typical, $"{row.File}: a jump of {Math.Abs(x[0] - x[^1])} at the loop point");
        }
    }

    [Fact]
    public void The_takes_of_a_sound_differ()
    {
        // Sounds with a single take have nothing to compare; for the others the first two takes
        // are compared.
        foreach (var takes in bank.Sounds.Where(s => s.Kind == "effect").GroupBy(s => s.Sound).Where(g => g.Count() > 1))
        {
            var first = bank.Samples(takes.First().File);
            var second = bank.Samples(takes.Skip(1).First().File);
            // Zip stops at the end of the shorter take. The average is in sample units, where full
            // scale is 32767.
            double difference = first.Zip(second, (a, b) => Math.Abs(a - b)).Average();
            Assert.True(difference > 50, $"{takes.Key}: its takes are nearly the same");
        }
    }

    /// <summary>The actions of the kitchen and the game, each a sound of its own.</summary>
    [Theory]
    [InlineData("chop", "slice", "grate", "peel", "scissors", "knife-sharpen", "crush", "crack")]
    [InlineData("sizzle", "fry", "boil", "bubble", "popcorn", "knob-click", "gas-ignite", "gas-off", "oven-on")]
    [InlineData("pour-water", "pour-oil", "pour-powder", "sprinkle", "shaker", "squeeze", "splash", "tap-water", "faucet", "drain")]
    [InlineData("whisk", "stir", "mixer", "blender", "grinder", "place", "plate-down", "bowl-down", "pan-down", "lid-down")]
    [InlineData("oven-door", "oven-tray", "timer-tick", "timer-ticking", "timer-ring", "ding", "paper", "foil", "sparkle")]
    [InlineData("coin", "unlock", "button", "popup-close", "win", "lose", "cat-happy", "cat-angry", "cat-sad")]
    [InlineData("music-home", "music-restaurant", "music-japan", "music-birthday")]
    public void Each_action_has_a_sound_of_its_own(params string[] sounds)
    {
        var firsts = sounds.Select(name => bank.Sounds.FirstOrDefault(s => s.Sound == name)).ToArray();
        // Reports a missing sound by its name before the next line relies on every entry being
        // present.
        Assert.All(sounds.Zip(firsts), p => Assert.True(p.Second != null, $"no sound \"{p.First}\""));
        var samples = firsts.Select(s => bank.Samples(s!.File)).ToArray();
        // Takes each pair within the row once, so a row of eight sounds makes 28 comparisons.
        // Sounds in different rows are not compared.
        for (int a = 0; a < samples.Length; a++)
            for (int b = a + 1; b < samples.Length; b++)
                Assert.False(samples[a].AsSpan().SequenceEqual(samples[b]), $"{sounds[a]} and {sounds[b]} are the same sound");
    }
}
