using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Textures by sprite name from the sprite catalogue, kept for the run: all of them at start-up through
/// <see cref="LoadAll"/>, or else each on first use. A name with no picture (not in the catalogue, or its file
/// unreadable) answers false and is remembered as missing.
/// </summary>
public sealed class TextureStore : IDisposable
{
    readonly SpriteCatalogue? catalogue;
    readonly Dictionary<string, Texture2D> loaded = new(StringComparer.Ordinal);
    readonly HashSet<string> missing = new(StringComparer.Ordinal);

    public TextureStore(SpriteCatalogue? catalogue) => this.catalogue = catalogue;

    /// <summary>Names that had no picture, in the order they were first asked for.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>
    /// Loads every picture of the catalogue before the first frame: the files are decoded on worker threads and
    /// the main thread only uploads them, so no frame of play waits for a picture.
    /// </summary>
    public void LoadAll()
    {
        if (catalogue == null) return;
        var entries = catalogue.Entries.Values.Where(e => !loaded.ContainsKey(e.Name) && File.Exists(catalogue.FilePath(e))).ToArray();
        var images = new Image[entries.Length];
        Parallel.For(0, entries.Length, i => images[i] = Raylib.LoadImage(catalogue.FilePath(entries[i])));
        for (int i = 0; i < entries.Length; i++)
        {
            if (Upload(images[i], out var texture)) loaded[entries[i].Name] = texture;
            Raylib.UnloadImage(images[i]);
        }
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
        if (entry != null && (loaded.TryGetValue(entry.Name, out texture) || Load(catalogue!.FilePath(entry), out texture)))
        {
            loaded[name] = texture;
            return true;
        }
        missing.Add(name);
        Console.Error.WriteLine($"potluck: no picture for sprite '{name}', drawing a placeholder");
        return false;
    }

    static bool Load(string file, out Texture2D texture)
    {
        texture = default;
        if (!File.Exists(file)) return false;
        var image = Raylib.LoadImage(file);
        bool uploaded = Upload(image, out texture);
        Raylib.UnloadImage(image);
        return uploaded;
    }

    /// <summary>Makes a texture of a decoded picture, with its smaller sizes for drawing it small; false for an unreadable one.</summary>
    static bool Upload(Image image, out Texture2D texture)
    {
        texture = default;
        if (image.Width <= 0 || image.Height <= 0) return false;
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
