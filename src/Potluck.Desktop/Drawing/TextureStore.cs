using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Textures by sprite name, loaded from the sprite catalogue on first use and kept for the run. A name with no
/// picture (not in the catalogue, or its file unreadable) answers false and is remembered as missing.
/// </summary>
public sealed class TextureStore : IDisposable
{
    readonly SpriteCatalogue? catalogue;
    readonly Dictionary<string, Texture2D> loaded = new(StringComparer.Ordinal);
    readonly HashSet<string> missing = new(StringComparer.Ordinal);

    public TextureStore(SpriteCatalogue? catalogue) => this.catalogue = catalogue;

    /// <summary>Names that had no picture, in the order they were first asked for.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public bool TryGet(string name, out Texture2D texture)
    {
        if (loaded.TryGetValue(name, out texture)) return true;
        if (missing.Contains(name)) return false;
        var entry = catalogue?.Find(name);
        if (entry != null && File.Exists(catalogue!.FilePath(entry)))
        {
            texture = Raylib.LoadTexture(catalogue.FilePath(entry));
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
