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
    /// <summary>Writes the store, or, inside <see cref="SaveOnce"/>, asks for it to be written at the end.</summary>
    void Save();
    /// <summary>Runs one action whose saves, however many it asks for, are written once when it ends (even by an exception).</summary>
    void SaveOnce(Action action);
}

/// <summary>Preferences held in memory as typed values (boxed int, float or string); subclasses decide what writing does.</summary>
public abstract class PreferenceValues : IPreferenceStore
{
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);
    int holds;
    bool saveAsked;

    public bool HasKey(string key) => Values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public float GetFloat(string key, float fallback = 0f) => Values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) => Values[key] = value;
    public void SetFloat(string key, float value) =>
        Values[key] = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "Only finite floats can be stored.");
    public void SetString(string key, string value) => Values[key] = value ?? throw new ArgumentNullException(nameof(value));
    public void DeleteKey(string key) => Values.Remove(key);

    public void Save()
    {
        if (holds > 0) saveAsked = true;
        else Write();
    }

    public void SaveOnce(Action action)
    {
        holds++;
        try { action(); }
        finally
        {
            if (--holds == 0 && saveAsked)
            {
                saveAsked = false;
                Write();
            }
        }
    }

    /// <summary>Keeps the values as they now are.</summary>
    protected abstract void Write();
}

/// <summary>An in-memory store for tests; writing only counts.</summary>
public sealed class MemoryPreferenceStore : PreferenceValues
{
    /// <summary>How many times the store was written.</summary>
    public int SaveCount { get; private set; }
    protected override void Write() => SaveCount++;
}
