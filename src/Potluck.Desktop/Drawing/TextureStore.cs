using System.Buffers.Binary;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Textures by sprite name from the sprite catalogue, kept for the run: all of them at start-up through
/// <see cref="LoadAll"/>, or else each on first use. A name with no picture (not in the catalogue, or its file
/// missing or damaged) answers false and is remembered as missing. Picture files are read only when they are
/// regular PNG files of the size the catalogue gives, so a pipe, a device or a mislabelled file never reaches the
/// decoder.
/// </summary>
public sealed unsafe class TextureStore : IDisposable
{
    /// <summary>The largest picture file read: far above any baked sprite.</summary>
    const long MaxFileBytes = 64 * 1024 * 1024;
    /// <summary>The longest side of a picture that is decoded.</summary>
    const int MaxSide = 8192;

    readonly SpriteCatalogue? catalogue;
    readonly Dictionary<string, Texture2D> loaded = new(StringComparer.Ordinal);
    readonly HashSet<string> missing = new(StringComparer.Ordinal);

    public TextureStore(SpriteCatalogue? catalogue) => this.catalogue = catalogue;

    /// <summary>Names that had no picture, in the order they were first asked for.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>
    /// Loads every picture of the catalogue before the first frame: the files are read and decoded on worker
    /// threads and the main thread only uploads them, so no frame of play waits for a picture. The pictures that
    /// could not be loaded are told in one line.
    /// </summary>
    public void LoadAll()
    {
        if (catalogue == null) return;
        var entries = catalogue.Entries.Values.Where(e => !loaded.ContainsKey(e.Name)).ToArray();
        var images = new Image[entries.Length];
        Parallel.For(0, entries.Length, i => images[i] = Decode(entries[i]));
        var failed = new List<string>();
        for (int i = 0; i < entries.Length; i++)
        {
            if (Upload(images[i], out var texture)) loaded[entries[i].Name] = texture;
            else
            {
                failed.Add(entries[i].Name);
                missing.Add(entries[i].Name);
            }
            if (images[i].Data != null) Raylib.UnloadImage(images[i]);
        }
        if (failed.Count > 0)
            Console.Error.WriteLine($"potluck: {failed.Count} of {entries.Length} pictures are missing or damaged in {catalogue.Folder} (the first: '{failed[0]}'); drawing placeholders for them");
    }

    /// <summary>
    /// One texture of each kind held (pixel format, with or without smaller sizes): a software driver builds its
    /// drawing code per kind, so drawing each once readies them all.
    /// </summary>
    public IEnumerable<Texture2D> OneOfEachKind() => loaded.Values.DistinctBy(t => (t.Format, t.Mipmaps > 1));

    /// <summary>The catalogue's sprites loaded so far, by their own names (not the names they were also asked for by), with their texture ids.</summary>
    public IEnumerable<(string Name, uint Texture)> LoadedSprites() =>
        loaded.Where(p => catalogue?.Entries.ContainsKey(p.Key) == true).Select(p => (p.Key, p.Value.Id));

    public bool TryGet(string name, out Texture2D texture)
    {
        if (loaded.TryGetValue(name, out texture)) return true;
        if (missing.Contains(name)) return false;
        var entry = catalogue?.Find(name);
        if (entry != null && (loaded.TryGetValue(entry.Name, out texture) || Load(entry, out texture)))
        {
            loaded[name] = texture;
            return true;
        }
        missing.Add(name);
        // Without a catalogue every name is missing, and the start has said so once.
        if (catalogue != null) Console.Error.WriteLine($"potluck: no picture for sprite '{name}', drawing a placeholder");
        return false;
    }

    bool Load(SpriteCatalogue.Entry entry, out Texture2D texture)
    {
        var image = Decode(entry);
        bool uploaded = Upload(image, out texture);
        if (image.Data != null) Raylib.UnloadImage(image);
        return uploaded;
    }

    Image Decode(SpriteCatalogue.Entry entry) => Decode(catalogue!, entry);

    /// <summary>The entry's picture decoded, or an image without data when its file is no PNG of the entry's size.</summary>
    public static Image Decode(SpriteCatalogue catalogue, SpriteCatalogue.Entry entry)
    {
        var bytes = RegularFile.Read(catalogue.FilePath(entry), MaxFileBytes);
        if (bytes == null || !IsPngOfSize(bytes, entry.Width, entry.Height)) return default;
        return Raylib.LoadImageFromMemory(".png", bytes);
    }

    /// <summary>Whether the bytes start as a PNG whose header gives the size; the size is also held to <see cref="MaxSide"/>.</summary>
    internal static bool IsPngOfSize(ReadOnlySpan<byte> bytes, int width, int height)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 24 || !bytes.StartsWith(signature) || !bytes[12..16].SequenceEqual("IHDR"u8)) return false;
        uint w = BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]), h = BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]);
        return w == width && h == height && w <= MaxSide && h <= MaxSide;
    }

    /// <summary>Makes a texture of a decoded picture, with its smaller sizes for drawing it small; false for an unreadable one.</summary>
    static bool Upload(Image image, out Texture2D texture)
    {
        texture = default;
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return false;
        texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id == 0) return false;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return true;
    }

    /// <summary>Adds a texture made in memory under a name; the store unloads it with the others.</summary>
    public void Add(string name, Texture2D texture)
    {
        loaded[name] = texture;
        missing.Remove(name);
    }

    public void Dispose()
    {
        // A picture asked for under another name as well is held twice but unloaded once.
        foreach (var t in loaded.Values.DistinctBy(t => t.Id)) Raylib.UnloadTexture(t);
        loaded.Clear();
    }
}
