using System.Globalization;
using System.Text;

namespace Potluck.Engine;

/// <summary>
/// One stretch of a label drawn in one style, or one inline sprite. Style left unset by the markup takes the
/// label's own: a null <see cref="Color"/> or <see cref="Size"/> means the label's colour or font size.
/// </summary>
public readonly record struct TextRun(string Text, Color? Color, float? Size, bool Bold, bool Italic, int SpriteIndex = -1)
{
    public bool IsSprite => SpriteIndex >= 0;
}

/// <summary>
/// Reads label markup into runs. Understood tags: &lt;b&gt;, &lt;i&gt;, &lt;color=#rgb|#rgba|#rrggbb|#rrggbbaa&gt;,
/// &lt;size=N&gt; (pixels) with their closing tags, which nest, and &lt;sprite=N&gt;, an inline sprite by index.
/// Values may be quoted. Anything else between angle brackets stays in the text as written; a closing tag
/// with nothing open is dropped. Neighbouring text in one style makes one run.
/// </summary>
public static class RichText
{
    /// <summary>Clears <paramref name="into"/> and fills it with the runs of <paramref name="markup"/>.</summary>
    public static void Parse(string markup, List<TextRun> into)
    {
        into.Clear();
        var reader = new Reader(into);
        int i = 0;
        while (i < markup.Length)
        {
            if (markup[i] == '<')
            {
                int close = markup.IndexOf('>', i + 1);
                int reopen = close < 0 ? -1 : markup.IndexOf('<', i + 1, close - i - 1);
                if (close > i && reopen < 0 && reader.Apply(markup.AsSpan(i + 1, close - i - 1)))
                {
                    i = close + 1;
                    continue;
                }
            }
            reader.Text.Append(markup[i]);
            i++;
        }
        reader.Flush();
    }

    public static List<TextRun> Parse(string markup)
    {
        var runs = new List<TextRun>();
        Parse(markup, runs);
        return runs;
    }

    /// <summary>The text without any markup; each inline sprite is left out.</summary>
    public static string PlainText(IReadOnlyList<TextRun> runs)
    {
        var sb = new StringBuilder();
        foreach (var run in runs) sb.Append(run.Text);
        return sb.ToString();
    }

    /// <summary>Reads a colour value: "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length < 4 || value[0] != '#') return false;
        var hex = value[1..];
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)) return false;
        switch (hex.Length)
        {
            case 3: color = new Color(Nibble(bits, 2), Nibble(bits, 1), Nibble(bits, 0)); return true;
            case 4: color = new Color(Nibble(bits, 3), Nibble(bits, 2), Nibble(bits, 1), Nibble(bits, 0)); return true;
            case 6: color = new Color(Byte(bits, 2), Byte(bits, 1), Byte(bits, 0)); return true;
            case 8: color = new Color(Byte(bits, 3), Byte(bits, 2), Byte(bits, 1), Byte(bits, 0)); return true;
            default: return false;
        }
    }

    static float Nibble(uint bits, int index) => ((bits >> (4 * index)) & 0xF) * 17 / 255f;
    static float Byte(uint bits, int index) => ((bits >> (8 * index)) & 0xFF) / 255f;

    sealed class Reader
    {
        readonly List<TextRun> runs;
        readonly List<Color> colors = new();
        readonly List<float> sizes = new();
        int bold;
        int italic;

        public Reader(List<TextRun> runs) => this.runs = runs;

        public StringBuilder Text { get; } = new();

        /// <summary>Acts on the tag between the brackets; false when it is not a tag this reader knows.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            tag = tag.Trim();
            if (tag.Length > 0 && tag[0] == '/') return Close(tag[1..].Trim());
            int eq = tag.IndexOf('=');
            var name = (eq < 0 ? tag : tag[..eq]).Trim();
            var value = eq < 0 ? ReadOnlySpan<char>.Empty : Unquote(tag[(eq + 1)..].Trim());

            if (eq < 0 && Is(name, "b")) { Flush(); bold++; return true; }
            if (eq < 0 && Is(name, "i")) { Flush(); italic++; return true; }
            if (eq < 0) return false;
            if (Is(name, "color") && TryParseColor(value, out var color)) { Flush(); colors.Add(color); return true; }
            if (Is(name, "size") && TryParseSize(value, out float size)) { Flush(); sizes.Add(size); return true; }
            if (Is(name, "sprite") && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
            {
                Flush();
                runs.Add(Run("", index));
                return true;
            }
            return false;
        }

        bool Close(ReadOnlySpan<char> name)
        {
            if (Is(name, "b")) { Flush(); bold = Math.Max(0, bold - 1); return true; }
            if (Is(name, "i")) { Flush(); italic = Math.Max(0, italic - 1); return true; }
            if (Is(name, "color")) { Flush(); Pop(colors); return true; }
            if (Is(name, "size")) { Flush(); Pop(sizes); return true; }
            return false;
        }

        public void Flush()
        {
            if (Text.Length == 0) return;
            var run = Run(Text.ToString(), -1);
            Text.Clear();
            if (runs.Count > 0 && SameStyle(runs[^1], run)) runs[^1] = run with { Text = runs[^1].Text + run.Text };
            else runs.Add(run);
        }

        TextRun Run(string text, int spriteIndex) => new(
            text,
            colors.Count > 0 ? colors[^1] : null,
            sizes.Count > 0 ? sizes[^1] : null,
            bold > 0,
            italic > 0,
            spriteIndex);

        static bool SameStyle(TextRun earlier, TextRun text) => !earlier.IsSprite && earlier with { Text = text.Text } == text;

        static void Pop<T>(List<T> stack) { if (stack.Count > 0) stack.RemoveAt(stack.Count - 1); }

        static bool Is(ReadOnlySpan<char> name, string expected) => name.Equals(expected, StringComparison.OrdinalIgnoreCase);

        static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
            value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

        static bool TryParseSize(ReadOnlySpan<char> value, out float size)
        {
            if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
            return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size >= 0;
        }
    }
}
