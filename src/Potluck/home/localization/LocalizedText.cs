using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Shows a term of the localization on the label of its node, with its named parameters, and shows it again
/// whenever the term, a parameter or the current language changes.
/// </summary>
public sealed class LocalizedText : Component
{
    readonly Dictionary<string, string> parameters = new();
    string term = "";
    UiLabel? label;

    public string Term
    {
        get => term;
        set { term = value ?? ""; Refresh(); }
    }

    public IReadOnlyDictionary<string, string> Parameters => parameters;

    public void SetParameter(string name, string value)
    {
        parameters[name] = value;
        Refresh();
    }

    protected override void OnCreate()
    {
        label = Get<UiLabel>();
        Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => Localization.LanguageChanged -= Refresh;

    void Refresh()
    {
        label ??= IsAttached ? Get<UiLabel>() : null;
        if (label != null && term.Length > 0) label.Text = Localization.Translate(term, parameters);
    }
}
