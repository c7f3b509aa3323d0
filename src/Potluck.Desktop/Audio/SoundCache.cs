using System.Buffers.Binary;
using Potluck.Engine;
using System.Runtime.InteropServices;

namespace Potluck.Desktop;

/// <summary>
/// Sounds made at an earlier start, kept as files in a folder of the data folder, so that a later start reads a
/// sound instead of making it again. The files of one build of the game sit in a folder named after it, so a
/// sound made by code that has changed since is never read; the folders of other builds are removed once a sound
/// is kept. A file that cannot be read as a whole (damaged, cut short, not a regular file) is made anew and written
/// again; a file written goes in under its name only once complete. Called from the sound makers' threads.
/// </summary>
public sealed class SoundCache
{
    /// <summary>The largest file read: above the longest tune.</summary>
    const long MaxFileBytes = 64L * 1024 * 1024;
    const uint Magic = 0x444E5350; // "PSND"
    const int Version = 1;
    const int MostTakes = 16;

    readonly string root, folder;
    int pruned;

    /// <summary>A cache in the folder <paramref name="root"/> (made when the first sound is kept).</summary>
    public SoundCache(string root)
    {
        this.root = root;
        folder = Path.Combine(root, typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N"));
    }

    /// <summary>The cache of the game's data folder.</summary>
    public static SoundCache In(string dataDirectory) => new(Path.Combine(dataDirectory, "sound-cache"));

    string FileOf(string name) => Path.Combine(folder, name + ".sound");

    /// <summary>
    /// The takes kept for the bank's sound of that name, when they can be read whole and are <paramref name="takes"/>
    /// many; null otherwise. The samples are read straight into the takes, so a tune takes its own size in memory.
    /// </summary>
    public MadeTake[]? Read(string name, int takes)
    {
        if (!IsPlainName(name) || takes > MostTakes) return null;
        try
        {
            using var file = RegularFile.Open(FileOf(name), MaxFileBytes, out long rest);
            if (file == null) return null;
            Span<byte> head = stackalloc byte[16];
            if (!Take(file, ref rest, head[..12]) || BinaryPrimitives.ReadUInt32LittleEndian(head) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(head[4..]) != Version || BinaryPrimitives.ReadInt32LittleEndian(head[8..]) != takes)
                return null;
            var made = new MadeTake[takes];
            for (int i = 0; i < takes; i++)
            {
                if (!Take(file, ref rest, head)) return null;
                int channels = BinaryPrimitives.ReadInt32LittleEndian(head);
                float loudness = BinaryPrimitives.ReadSingleLittleEndian(head[4..]), peak = BinaryPrimitives.ReadSingleLittleEndian(head[8..]);
                int count = BinaryPrimitives.ReadInt32LittleEndian(head[12..]);
                if (channels is < 1 or > 2 || count < 0 || count % channels != 0 || (long)count * 2 > rest) return null;
                var values = new short[count];
                if (!Take(file, ref rest, MemoryMarshal.AsBytes(values.AsSpan()))) return null;
                if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(values, values);
                made[i] = new MadeTake(values, channels, loudness, peak);
            }
            return rest == 0 && file.ReadByte() < 0 ? made : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the takes of the sound; a cache that cannot be written is left as it is.</summary>
    public void Write(string name, IReadOnlyList<MadeTake> takes)
    {
        if (!IsPlainName(name) || !BitConverter.IsLittleEndian) return;
        string partial = FileOf(name) + "." + Guid.NewGuid().ToString("N") + ".partial";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(partial, FileMode.CreateNew, FileAccess.Write))
            {
                Span<byte> head = stackalloc byte[16];
                BinaryPrimitives.WriteUInt32LittleEndian(head, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(head[4..], Version);
                BinaryPrimitives.WriteInt32LittleEndian(head[8..], takes.Count);
                file.Write(head[..12]);
                foreach (var take in takes)
                {
                    BinaryPrimitives.WriteInt32LittleEndian(head, take.Channels);
                    BinaryPrimitives.WriteSingleLittleEndian(head[4..], take.Loudness);
                    BinaryPrimitives.WriteSingleLittleEndian(head[8..], take.PeakDb);
                    BinaryPrimitives.WriteInt32LittleEndian(head[12..], take.Samples.Length);
                    file.Write(head);
                    file.Write(MemoryMarshal.AsBytes(take.Samples.AsSpan()));
                }
            }
            File.Move(partial, FileOf(name), overwrite: true);
            if (Interlocked.Exchange(ref pruned, 1) == 0) RemoveOtherBuilds();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(partial); }
            catch (Exception f) when (f is IOException or UnauthorizedAccessException) { }
        }
    }

    void RemoveOtherBuilds()
    {
        foreach (var other in Directory.EnumerateDirectories(root))
            if (!string.Equals(Path.GetFullPath(other), Path.GetFullPath(folder), StringComparison.Ordinal))
            {
                try { Directory.Delete(other, recursive: true); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
    }

    /// <summary>The bank's names are lower-case words joined by hyphens; nothing else names a file.</summary>
    static bool IsPlainName(string name) => name.Length is > 0 and <= 64 && name.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '-');

    /// <summary>Reads exactly as many bytes as <paramref name="into"/> holds, of the <paramref name="rest"/> the file has left.</summary>
    static bool Take(FileStream file, ref long rest, Span<byte> into)
    {
        if (into.Length > rest || file.ReadAtLeast(into, into.Length, throwOnEndOfStream: false) != into.Length) return false;
        rest -= into.Length;
        return true;
    }
}
