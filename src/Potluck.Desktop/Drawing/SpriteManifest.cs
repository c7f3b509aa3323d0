using System.Numerics;
using System.Text.Json;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>One picture of the sprite manifest: its file (relative to the manifest) and its sprite's size and pivot.</summary>
public sealed record ManifestEntry(string File, int Width, int Height, float PivotX, float PivotY);

/// <summary>
/// The sprite manifest: a JSON object mapping each sprite name to {file, width, height, pivotX, pivotY}.
/// Entries with a missing file name or a non-positive size are left out and reported.
/// </summary>
public sealed class SpriteManifest
{
    public SpriteManifest(string folder, IReadOnlyDictionary<string, ManifestEntry> entries, IReadOnlyList<string> problems)
    {
        Folder = folder;
        Entries = entries;
        Problems = problems;
    }

    /// <summary>The folder that the entries' files are relative to.</summary>
    public string Folder { get; }
    public IReadOnlyDictionary<string, ManifestEntry> Entries { get; }
    public IReadOnlyList<string> Problems { get; }

    public static SpriteManifest Empty(string folder) => new(folder, new Dictionary<string, ManifestEntry>(), []);

    /// <summary>Reads the manifest file; a missing file gives an empty manifest, an unreadable one an empty manifest with its problem.</summary>
    public static SpriteManifest Load(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        if (!File.Exists(path)) return Empty(folder);
        try { return Parse(folder, File.ReadAllText(path)); }
        catch (JsonException e) { return new SpriteManifest(folder, new Dictionary<string, ManifestEntry>(), [$"{path}: {e.Message}"]); }
    }

    public static SpriteManifest Parse(string folder, string json)
    {
        var entries = new Dictionary<string, ManifestEntry>(StringComparer.Ordinal);
        var problems = new List<string>();
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the manifest is not a JSON object");
        foreach (var item in doc.RootElement.EnumerateObject())
        {
            var e = item.Value;
            if (e.ValueKind != JsonValueKind.Object) { problems.Add($"{item.Name}: not an object"); continue; }
            string? file = e.TryGetProperty("file", out var f) && f.ValueKind == JsonValueKind.String ? f.GetString() : null;
            int width = Int(e, "width"), height = Int(e, "height");
            if (string.IsNullOrEmpty(file)) { problems.Add($"{item.Name}: no file"); continue; }
            if (width <= 0 || height <= 0) { problems.Add($"{item.Name}: size {width}x{height}"); continue; }
            entries[item.Name] = new ManifestEntry(file, width, height, Float(e, "pivotX", 0.5f), Float(e, "pivotY", 0.5f));
        }
        return new SpriteManifest(folder, entries, problems);
    }

    public string FileOf(ManifestEntry entry) => Path.Combine(Folder, entry.File);

    /// <summary>Makes every entry loadable by name through the runtime's resources.</summary>
    public void RegisterSprites(Resources resources)
    {
        foreach (var (name, e) in Entries)
            resources.AddSprite(name, new Sprite(name, e.Width, e.Height, pivot: new Vector2(e.PivotX, e.PivotY)));
    }

    static int Int(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : 0;

    static float Float(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;
}
