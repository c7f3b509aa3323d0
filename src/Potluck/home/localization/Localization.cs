namespace Potluck;

/// <summary>
/// The game's texts by term, one table per language, and the language they are read in. A text may hold named
/// parameters written "{Name}", filled from the values a label gives. A term missing from a table reads as the
/// English text, and one missing from English reads as the term itself.
/// </summary>
public static class Localization
{
    /// <summary>The languages in the order of the settings' carousel.</summary>
    public static readonly IReadOnlyList<string> Languages = new[] { "English", "Vietnamese" };

    static readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = new()
    {
        ["English"] = EnglishTerms.Table,
        ["Vietnamese"] = VietnameseTerms.Table,
    };

    static string currentLanguage = "English";

    /// <summary>Raised after the current language changed; labels show their term again.</summary>
    public static event Action? LanguageChanged;

    public static string CurrentLanguage
    {
        get => currentLanguage;
        set
        {
            if (value == currentLanguage || !tables.ContainsKey(value)) return;
            currentLanguage = value;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>The carousel index clamped to the languages there are.</summary>
    public static int ClampIndex(int index) => Math.Clamp(index, 0, Languages.Count - 1);

    /// <summary>Makes the language at a carousel index current; an index out of range takes the nearest language.</summary>
    public static void UseIndex(int index) => CurrentLanguage = Languages[ClampIndex(index)];

    public static bool HasTerm(string term) => tables[currentLanguage].ContainsKey(term) || EnglishTerms.Table.ContainsKey(term);

    public static string Translate(string term, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (!tables[currentLanguage].TryGetValue(term, out var text) && !EnglishTerms.Table.TryGetValue(term, out text))
            text = term;
        if (parameters == null) return text;
        foreach (var (name, value) in parameters) text = text.Replace("{" + name + "}", value);
        return text;
    }
}
