using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The game's pictures: the baked sprite catalogue shipped beside the program. Without a readable catalogue
/// every sprite the game looks up is a placeholder of one unit square, drawn as such by the window.
/// </summary>
public static class GameArt
{
    public const string CatalogueFile = "assets/sprites/catalogue.json";

    /// <summary>The pixel size of a placeholder: one world unit at the default pixels per unit.</summary>
    const int PlaceholderPixels = (int)Sprite.DefaultPixelsPerUnit;

    /// <summary>The catalogue shipped beside the program.</summary>
    public static string DefaultCatalogue => Path.Combine(AppContext.BaseDirectory, CatalogueFile);

    /// <summary>
    /// Registers every sprite of the catalogue (the shipped one unless given; <paramref name="read"/> when the host
    /// has read it already, so that a start reads it once); placeholders without it.
    /// </summary>
    public static void Register(Runtime runtime, string? catalogueFile = null, SpriteCatalogue? read = null)
    {
        string? problem = null;
        var catalogue = read ?? Read(catalogueFile ?? DefaultCatalogue, out problem);
        if (catalogue == null)
        {
            runtime.Log.Warning(problem + "; drawing placeholders");
            runtime.Resources.MissingSprite = Placeholder;
            return;
        }
        catalogue.RegisterInto(runtime.Resources);
    }

    /// <summary>Reads a catalogue file; null, with what went wrong, when it is missing or cannot be read.</summary>
    public static SpriteCatalogue? Read(string file, out string? problem)
    {
        problem = null;
        if (!File.Exists(file))
        {
            problem = "no sprite catalogue at " + file;
            return null;
        }
        try { return SpriteCatalogue.Load(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            problem = "unreadable sprite catalogue " + file + ": " + e.Message;
            return null;
        }
    }

    static Sprite Placeholder(string path) => new(path, PlaceholderPixels, PlaceholderPixels);
}
