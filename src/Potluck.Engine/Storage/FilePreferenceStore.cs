using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Potluck.Engine;

/// <summary>
/// Preferences kept in <c>prefs.json</c> in a data folder: one JSON object from key to value, where a string is
/// a string, a number written without a decimal point or exponent is an int and any other number is a float
/// (floats are always written with one, so 3f is stored as 3.0). Each save goes to a temporary file that is
/// flushed to disk and then renamed over the store, so a crash at any moment leaves the old store or the new
/// one, never a mix. A store file that cannot be read is set aside as <c>prefs.json.corrupt-&lt;time&gt;</c> and
/// the game starts as on a first run.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues
{
    public const string FileName = "prefs.json";
    const string TempSuffix = ".tmp";

    public FilePreferenceStore(string folder)
    {
        Directory.CreateDirectory(folder);
        FilePath = System.IO.Path.Combine(folder, FileName);
        Load();
    }

    /// <summary>Full path of the store file.</summary>
    public string FilePath { get; }

    /// <summary>Where an unreadable store was set aside when this store opened; null if it opened cleanly.</summary>
    public string? SetAsidePath { get; private set; }

    public override void Save()
    {
        var temp = FilePath + TempSuffix;
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encode());
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, FilePath, overwrite: true);
    }

    byte[] Encode()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case int i: json.WriteNumberValue(i); break;
                    case float f: json.WriteRawValue(FloatText(f)); break;
                    case string s: json.WriteStringValue(s); break;
                }
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static string FloatText(float f)
    {
        var text = f.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny(".eE") >= 0 ? text : text + ".0";
    }

    void Load()
    {
        var temp = FilePath + TempSuffix;
        if (File.Exists(temp)) File.Delete(temp);
        if (!File.Exists(FilePath)) return;
        try
        {
            Decode(File.ReadAllBytes(FilePath));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or FormatException)
        {
            Values.Clear();
            SetAside();
        }
    }

    void Decode(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("The store is not a JSON object.");
        foreach (var entry in doc.RootElement.EnumerateObject())
        {
            var v = entry.Value;
            switch (v.ValueKind)
            {
                case JsonValueKind.String:
                    Values[entry.Name] = v.GetString()!;
                    break;
                case JsonValueKind.Number:
                    var raw = v.GetRawText();
                    bool whole = raw.AsSpan().IndexOfAny(".eE") < 0;
                    if (whole && v.TryGetInt32(out var i)) Values[entry.Name] = i;
                    else Values[entry.Name] = v.GetSingle();
                    break;
                default:
                    throw new InvalidDataException($"Key '{entry.Name}' holds neither a number nor a string.");
            }
        }
    }

    void SetAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        File.Move(FilePath, aside);
        SetAsidePath = aside;
    }
}
