using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Textures by sprite name, loaded from the manifest on first use and kept for the run. A name with no
/// picture (not in the manifest, or its file unreadable) answers false once and is remembered as missing.
/// </summary>
public sealed class TextureStore : IDisposable
{
    readonly SpriteManifest manifest;
    readonly Dictionary<string, Texture2D> loaded = new(StringComparer.Ordinal);
    readonly HashSet<string> missing = new(StringComparer.Ordinal);

    public TextureStore(SpriteManifest manifest) => this.manifest = manifest;

    /// <summary>Names that had no picture, in the order they were first asked for.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public bool TryGet(string name, out Texture2D texture)
    {
        if (loaded.TryGetValue(name, out texture)) return true;
        if (missing.Contains(name)) return false;
        if (manifest.Entries.TryGetValue(name, out var entry) && File.Exists(manifest.FileOf(entry)))
        {
            texture = Raylib.LoadTexture(manifest.FileOf(entry));
            if (texture.Id != 0)
            {
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
                loaded[name] = texture;
                return true;
            }
        }
        missing.Add(name);
        Console.Error.WriteLine($"potluck: no picture for sprite '{name}', drawing a placeholder");
        return false;
    }

    /// <summary>Adds a texture made in memory under a name; the store unloads it with the others.</summary>
    public void Add(string name, Texture2D texture)
    {
        loaded[name] = texture;
        missing.Remove(name);
    }

    public void Dispose()
    {
        foreach (var t in loaded.Values) Raylib.UnloadTexture(t);
        loaded.Clear();
    }
}
