using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Potluck.Engine;

/// <summary>
/// The baked sprite catalogue (assets/sprites/catalogue.json): each sprite's picture file, pixel size, pivot and
/// pixels per unit, plus aliases, the other paths the game loads some sprites by ("RecipeUI/3", "Flag/Japan").
/// The window backend reads <see cref="FilePath"/> to find the picture for a sprite's name.
/// </summary>
public sealed class SpriteCatalogue
{
    /// <summary>One baked picture; the pivot is a fraction of the size, (0,0) bottom-left.</summary>
    public sealed record Entry(string Name, string File, int Width, int Height, Vector2 Pivot, float PixelsPerUnit);

    readonly Dictionary<string, Entry> entries;
    readonly Dictionary<string, string> aliases;

    SpriteCatalogue(string folder, Dictionary<string, Entry> entries, Dictionary<string, string> aliases)
    {
        Folder = folder;
        this.entries = entries;
        this.aliases = aliases;
    }

    /// <summary>The folder the entries' files are relative to.</summary>
    public string Folder { get; }
    public IReadOnlyDictionary<string, Entry> Entries => entries;
    /// <summary>Alias path to the name of the entry it shows.</summary>
    public IReadOnlyDictionary<string, string> Aliases => aliases;

    /// <summary>The largest catalogue file that is read; the baked one is a few hundred kilobytes.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Reads a catalogue file; its entries' files are taken relative to the file's folder. Anything but a regular
    /// file of up to <see cref="MaxFileBytes"/> (a pipe, a device, a folder) raises <see cref="IOException"/> without
    /// being opened; a leading byte-order mark is skipped.
    /// </summary>
    public static SpriteCatalogue Load(string catalogueFile)
    {
        var bytes = RegularFile.Read(catalogueFile, MaxFileBytes)
            ?? throw new IOException($"not a readable file of 1 byte to {MaxFileBytes / (1024 * 1024)} MiB");
        return Parse(RegularFile.WithoutByteOrderMark(bytes), Path.GetDirectoryName(Path.GetFullPath(catalogueFile))!);
    }

    /// <summary>Parses catalogue text; throws <see cref="FormatException"/> naming the faulty entry.</summary>
    public static SpriteCatalogue Parse(string json, string folder = "") => Parse(Encoding.UTF8.GetBytes(json), folder);

    static SpriteCatalogue Parse(ReadOnlyMemory<byte> json, string folder)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new FormatException($"sprite catalogue is not valid JSON: {e.Message}", e); }
        using (document)
        {
            var root = document.RootElement;
            var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
            if (!root.TryGetProperty("sprites", out var sprites) || sprites.ValueKind != JsonValueKind.Object)
                throw new FormatException("sprite catalogue has no \"sprites\" object");
            foreach (var sprite in sprites.EnumerateObject())
                entries[sprite.Name] = ReadEntry(sprite.Name, sprite.Value);

            var aliases = new Dictionary<string, string>(StringComparer.Ordinal);
            if (root.TryGetProperty("aliases", out var aliasList))
            {
                foreach (var alias in aliasList.EnumerateObject())
                {
                    var target = alias.Value.ValueKind == JsonValueKind.String ? alias.Value.GetString()! : "";
                    if (!entries.ContainsKey(target))
                        throw new FormatException($"sprite alias \"{alias.Name}\" names no sprite (\"{target}\")");
                    aliases[alias.Name] = target;
                }
            }
            return new SpriteCatalogue(folder, entries, aliases);
        }
    }

    static Entry ReadEntry(string name, JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new FormatException($"sprite \"{name}\" is not an object");
        var file = e.TryGetProperty("file", out var f) && f.ValueKind == JsonValueKind.String ? f.GetString()! : "";
        if (file.Length == 0) throw new FormatException($"sprite \"{name}\" has no file");
        int width = Whole(name, e, "width");
        int height = Whole(name, e, "height");
        float pivotX = Fraction(name, e, "pivotX", 0.5f);
        float pivotY = Fraction(name, e, "pivotY", 0.5f);
        float pixelsPerUnit = e.TryGetProperty("pixelsPerUnit", out var p) ? p.GetSingle() : Sprite.DefaultPixelsPerUnit;
        if (pixelsPerUnit <= 0) throw new FormatException($"sprite \"{name}\" has pixelsPerUnit {pixelsPerUnit}");
        return new Entry(name, file, width, height, new Vector2(pivotX, pivotY), pixelsPerUnit);
    }

    static int Whole(string name, JsonElement e, string field)
    {
        if (!e.TryGetProperty(field, out var v) || v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n) || n <= 0)
            throw new FormatException($"sprite \"{name}\" needs a positive whole {field}");
        return n;
    }

    static float Fraction(string name, JsonElement e, string field, float fallback)
    {
        if (!e.TryGetProperty(field, out var v)) return fallback;
        if (v.ValueKind != JsonValueKind.Number) throw new FormatException($"sprite \"{name}\" has a non-number {field}");
        return v.GetSingle();
    }

    /// <summary>The entry for a sprite name or an alias; null when neither.</summary>
    public Entry? Find(string nameOrAlias)
    {
        if (entries.TryGetValue(nameOrAlias, out var entry)) return entry;
        return aliases.TryGetValue(nameOrAlias, out var target) ? entries[target] : null;
    }

    /// <summary>The full path of an entry's picture file.</summary>
    public string FilePath(Entry entry) => Path.Combine(Folder, entry.File);

    /// <summary>
    /// Adds a sprite for every entry under its name and, for every alias, the same sprite under the alias; a
    /// sprite always carries its entry's name, so the backend finds one picture per entry.
    /// </summary>
    public void RegisterInto(Resources resources)
    {
        var made = new Dictionary<string, Sprite>(entries.Count, StringComparer.Ordinal);
        foreach (var entry in entries.Values)
        {
            var sprite = new Sprite(entry.Name, entry.Width, entry.Height, entry.PixelsPerUnit, entry.Pivot);
            made[entry.Name] = sprite;
            resources.AddSprite(entry.Name, sprite);
        }
        foreach (var (alias, target) in aliases) resources.AddSprite(alias, made[target]);
    }
}
