using System.Globalization;
using System.Text.Json;

namespace Potluck.Engine;

/// <summary>
/// Preferences kept in <c>prefs.json</c> in a data folder: one JSON object from key to value, where a string is
/// a string, a number written without a decimal point or exponent is an int and any other number is a float
/// (floats are always written with one, so 3f is stored as 3.0). Each save goes to a temporary file that is
/// flushed to disk and then renamed over the store, so a crash at any moment leaves the old store or the new
/// one, never a mix. A store that cannot be decoded, whatever the reason (not JSON, not an object, a value of
/// another kind, text that is not valid Unicode, more than <see cref="MaxFileBytes"/>, no regular file at all),
/// is set aside as <c>prefs.json.corrupt-&lt;time&gt;</c> and the game starts as on a first run. A number
/// that no int or finite float can hold is left out, keeping the rest. A save that cannot be written keeps the
/// old store and reports the first such failure through <see cref="SaveFailed"/>.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues
{
    public const string FileName = "prefs.json";
    /// <summary>The largest store that is read; a real one is a few kilobytes.</summary>
    public const long MaxFileBytes = 8 * 1024 * 1024;
    const string TempSuffix = ".tmp";

    bool saveFailureReported;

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

    /// <summary>Raised, with the reason, at the first save that could not be written; later failures stay quiet.</summary>
    public event Action<string>? SaveFailed;

    protected override void Write()
    {
        var temp = FilePath + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encode());
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old store stays as it was; a half-written temporary file is not left behind.
            TryDelete(temp);
            if (saveFailureReported) return;
            saveFailureReported = true;
            SaveFailed?.Invoke(e.Message);
        }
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
        TryDelete(FilePath + TempSuffix);
        bool folderInTheWay = Directory.Exists(FilePath) && !File.Exists(FilePath);
        // File.Exists also answers true for a link, whether or not it leads anywhere.
        if (!folderInTheWay && !File.Exists(FilePath)) return;
        var decoded = folderInTheWay ? null : RegularFile.Read(FilePath, MaxFileBytes) is { } bytes ? Decode(bytes) : null;
        if (decoded == null)
        {
            SetAside();
            return;
        }
        foreach (var (key, value) in decoded) Values[key] = value;
    }

    /// <summary>The store's values, or null when the bytes are not a store this class wrote or could have written.</summary>
    static Dictionary<string, object>? Decode(byte[] bytes)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(RegularFile.WithoutByteOrderMark(bytes));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                var v = entry.Value;
                switch (v.ValueKind)
                {
                    case JsonValueKind.String:
                        values[entry.Name] = v.GetString()!;
                        break;
                    case JsonValueKind.Number:
                        if (Number(v) is { } number) values[entry.Name] = number;
                        break;
                    default:
                        return null;
                }
            }
        }
        // Malformed JSON, invalid UTF-8 or a lone surrogate in a name or a string: the text is not a store.
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            return null;
        }
        return values;
    }

    /// <summary>An int for a whole number in the int range, a float for any other number a finite float holds, else null.</summary>
    static object? Number(JsonElement v)
    {
        bool whole = v.GetRawText().AsSpan().IndexOfAny(".eE") < 0;
        if (whole) return v.TryGetInt32(out var i) ? i : null;
        return v.TryGetDouble(out var d) && float.IsFinite((float)d) ? (float)d : null;
    }

    void SetAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; Path.Exists(aside) || File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        // Moves the entry itself: a link is moved, never what it leads to; a folder in the store's place goes whole.
        if (Directory.Exists(FilePath) && !File.Exists(FilePath)) Directory.Move(FilePath, aside);
        else File.Move(FilePath, aside);
        SetAsidePath = aside;
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
