namespace Potluck.Engine;

/// <summary>
/// A key-value store of ints, floats and strings. Reading a key as another type gives the fallback. Floats must be
/// finite, so that every store can keep them as plain numbers.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void Save();
}

/// <summary>Preferences held in memory as typed values (boxed int, float or string); subclasses decide what saving does.</summary>
public abstract class PreferenceValues : IPreferenceStore
{
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public float GetFloat(string key, float fallback = 0f) => Values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) => Values[key] = value;
    public void SetFloat(string key, float value) =>
        Values[key] = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "Only finite floats can be stored.");
    public void SetString(string key, string value) => Values[key] = value ?? throw new ArgumentNullException(nameof(value));
    public void DeleteKey(string key) => Values.Remove(key);
    public abstract void Save();
}

/// <summary>An in-memory store for tests; saving only counts.</summary>
public sealed class MemoryPreferenceStore : PreferenceValues
{
    public int SaveCount { get; private set; }
    public override void Save() => SaveCount++;
}
