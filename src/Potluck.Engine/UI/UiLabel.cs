namespace Potluck.Engine;

public enum UiHorizontalAlignment { Left, Center, Right }

public enum UiVerticalAlignment { Top, Middle, Bottom }

/// <summary>
/// A text label on the node's rectangle. With <see cref="RichText"/> on, its text is markup (see
/// <see cref="Engine.RichText"/>) and <see cref="Runs"/> holds the parsed runs; off, the whole text is one run.
/// The backend measures, wraps and draws the runs; inline sprites come from <see cref="InlineSprites"/>.
/// </summary>
public sealed class UiLabel : UiGraphic
{
    string text = "";
    bool richText = true;
    bool runsStale = true;
    readonly List<TextRun> runs = new();

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            runsStale = true;
        }
    }

    public bool RichText
    {
        get => richText;
        set
        {
            if (value == richText) return;
            richText = value;
            runsStale = true;
        }
    }

    /// <summary>Font size in pixels of the virtual screen.</summary>
    public float FontSize { get; set; } = 36f;
    public UiHorizontalAlignment HorizontalAlignment { get; set; } = UiHorizontalAlignment.Center;
    public UiVerticalAlignment VerticalAlignment { get; set; } = UiVerticalAlignment.Middle;
    /// <summary>Breaks lines at the rectangle's width; off, each line runs on past the edge.</summary>
    public bool Wraps { get; set; } = true;
    /// <summary>Sets the text smaller than its sizes, down to <see cref="SmallestScale"/> of them, until it fits the rectangle.</summary>
    public bool ShrinkToFit { get; set; }
    /// <summary>The least fraction of its sizes a shrinking label's text is set at.</summary>
    public const float SmallestScale = 0.4f;
    public bool Bold { get; set; }

    /// <summary>The sprites that &lt;sprite=N&gt; tags show, by index.</summary>
    public IReadOnlyList<Sprite>? InlineSprites { get; set; }

    /// <summary>The text split into runs; parsed again only after the text changes.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (runsStale)
            {
                if (richText) Engine.RichText.Parse(text, runs);
                else
                {
                    runs.Clear();
                    if (text.Length > 0) runs.Add(new TextRun(text, null, null, false, false));
                }
                runsStale = false;
            }
            return runs;
        }
    }

    /// <summary>The text as read, without markup.</summary>
    public string PlainText => Engine.RichText.PlainText(Runs);

    public Color ColorOf(in TextRun run) => run.Color is { } c ? c with { A = c.A * Color.A } : Color;
    public float SizeOf(in TextRun run) => run.Size ?? FontSize;
    public bool IsBold(in TextRun run) => Bold || run.Bold;

    /// <summary>The sprite of an inline sprite run; null for text or an index out of range.</summary>
    public Sprite? SpriteOf(in TextRun run) =>
        run.IsSprite && InlineSprites != null && run.SpriteIndex < InlineSprites.Count ? InlineSprites[run.SpriteIndex] : null;
}
