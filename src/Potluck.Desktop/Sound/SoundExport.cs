using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Potluck.Desktop;

/// <summary>
/// The sound bank laid out for listening (<c>--sounds DIR</c>): every take of every sound as a WAV file named
/// after it (<c>chop-1.wav</c>, <c>music-home.wav</c>), <c>sounds.tsv</c> with each file's sound, kind, length,
/// loudness and peak, and <c>clips.tsv</c> with the sound every clip of the game's clip tables plays.
/// </summary>
public static class SoundExport
{
    public const string SoundTable = "sounds.tsv";
    public const string ClipTableFile = "clips.tsv";

    /// <summary>Makes the bank (timing it) and writes it to <paramref name="directory"/>, which is made first, so a folder that cannot be fails at once.</summary>
    public static int Run(string directory, TextWriter output)
    {
        Directory.CreateDirectory(directory);
        var clock = Stopwatch.StartNew();
        var bank = SoundBank.MakeAll();
        double makeMs = clock.Elapsed.TotalMilliseconds;
        Write(bank, directory);
        int takes = bank.Values.Sum(s => s.Takes.Count);
        output.WriteLine($"{bank.Count} sounds, {takes} takes, made in {makeMs:F0} ms on {SoundBank.Workers} worker threads; written to {directory}");
        return 0;
    }

    public static string FileName(MadeSound sound, int take) => sound.Takes.Count == 1 ? $"{sound.Name}.wav" : $"{sound.Name}-{take + 1}.wav";

    public static void Write(IReadOnlyDictionary<string, MadeSound> bank, string directory)
    {
        Directory.CreateDirectory(directory);
        var table = new StringBuilder("file\tsound\tkind\tseconds\tloudness_lufs\tpeak_dbfs\tabout\n");
        foreach (var sound in bank.Values.OrderBy(s => s.Kind).ThenBy(s => s.Name, StringComparer.Ordinal))
            for (int k = 0; k < sound.Takes.Count; k++)
            {
                var take = sound.Takes[k];
                string file = FileName(sound, k);
                WriteWav(Path.Combine(directory, file), take);
                table.Append(CultureInfo.InvariantCulture, $"{file}\t{sound.Name}\t{sound.Kind.ToString().ToLowerInvariant()}\t{take.Seconds:F3}\t{take.Loudness:F1}\t{take.PeakDb:F1}\t{sound.About}\n");
            }
        File.WriteAllText(Path.Combine(directory, SoundTable), table.ToString());
        var clips = new StringBuilder("table\tclip\tsound\n");
        foreach (var (holder, rows) in ClipTable.All())
            foreach (var (clip, sound) in rows) clips.Append($"{holder}\t{clip}\t{sound}\n");
        File.WriteAllText(Path.Combine(directory, ClipTableFile), clips.ToString());
    }

    /// <summary>A 16-bit PCM WAV file of the take.</summary>
    static void WriteWav(string path, MadeTake take)
    {
        using var file = new BinaryWriter(File.Create(path));
        int bytes = take.Samples.Length * 2;
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)take.Channels);
        file.Write(SoundBank.SampleRate);
        file.Write(SoundBank.SampleRate * take.Channels * 2);
        file.Write((short)(take.Channels * 2));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var s in take.Samples) file.Write(s);
    }
}
