/*
 * Keeps preferences in three in-memory dictionaries, one per value type, which the constructor
 * fills from disk and the getters answer from. Setters and DeleteKey change memory alone, so a
 * change lasts beyond this object only once Save has rewritten the whole file. Read and Save
 * mirror each other through Fill and Section, so a new value type needs a dictionary and a section
 * in both.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// The preference store kept in one JSON file with an object each for ints, floats and strings. Save writes a
/// temporary file beside it and moves it over the old one, so a crash never leaves half a file. An unreadable
/// file starts an empty store and is kept aside as prefs.json.bad.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore
{
    readonly string path;
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    public PreferenceFile(string path)
    {
        this.path = path;
        if (File.Exists(path)) Read();
    }

    public string Path => path;

    /// <summary>Why the file on disk could not be read, or null.</summary>
    public string? ReadProblem { get; private set; }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);
    /// <summary>
    /// Looks only among the ints: a key stored as a float or string gives the fallback, with no
    /// conversion.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback = 0f) => floats.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>
    /// Clearing the key from all three dictionaries first lets a value change type:
    /// SetInt("volume", 3) after SetFloat("volume", 0.5f) leaves no old float behind.
    /// </summary>
    public void SetInt(string key, int value) { DeleteKey(key); ints[key] = value; }
    public void SetFloat(string key, float value) { DeleteKey(key); floats[key] = value; }
    public void SetString(string key, string value) { DeleteKey(key); strings[key] = value; }

    public void DeleteKey(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }

    public void Save()
    {
        var root = new JsonObject
        {
            ["ints"] = Section(ints, v => JsonValue.Create(v)),
            ["floats"] = Section(floats, v => JsonValue.Create(v)),
            ["strings"] = Section(strings, v => JsonValue.Create(v)),
        };
        // A bare file name has an empty folder part, which CreateDirectory rejects, so the path is
        // made full first.
        string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        string temporary = path + ".tmp";
        File.WriteAllText(temporary, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        File.Move(temporary, path, overwrite: true);
    }

    static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> make)
    {
        var section = new JsonObject();
        // Sorted by key, so equal contents give the same text whatever order they were set in.
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) section[key] = make(value);
        return section;
    }

    void Read()
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("not a JSON object");
            Fill(root["ints"], ints, n => n.GetValue<int>());
            Fill(root["floats"], floats, n => n.GetValue<float>());
            Fill(root["strings"], strings, n => n.GetValue<string>());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // A bad value can throw after earlier sections were filled, so everything is cleared
            // rather than half kept. I/O errors are not caught here and leave through the
            // constructor.
            ints.Clear();
            floats.Clear();
            strings.Clear();
            ReadProblem = e.Message;
            File.Copy(path, path + ".bad", overwrite: true);
        }
    }

    static void Fill<T>(JsonNode? section, Dictionary<string, T> into, Func<JsonNode, T> read)
    {
        // A missing section just stays empty, and null values are skipped, but a value of the
        // wrong type throws and makes Read drop the whole file.
        if (section is not JsonObject obj) return;
        foreach (var (key, value) in obj)
            if (value != null) into[key] = read(value);
    }
}
