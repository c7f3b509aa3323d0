using Potluck.Engine;

namespace Potluck;

/// <summary>The game's pictures: the baked sprite catalogue shipped beside the program.</summary>
public static class GameArt
{
    public const string CatalogueFile = "assets/sprites/catalogue.json";

    /// <summary>Registers every baked sprite by name; without the catalogue the game runs with placeholders.</summary>
    public static void Register(Runtime runtime)
    {
        var path = Path.Combine(AppContext.BaseDirectory, CatalogueFile);
        if (!File.Exists(path))
        {
            runtime.Log.Warning("no sprite catalogue at " + path);
            return;
        }
        SpriteCatalogue.Load(path).RegisterInto(runtime.Resources);
    }
}
