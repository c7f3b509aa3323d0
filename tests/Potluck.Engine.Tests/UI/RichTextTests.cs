/*
 * Checks how label markup becomes styled text runs, and how a label fills in what a run leaves
 * open. The theory feeds strings straight to the parser and compares complete run lists. The label
 * test goes through the properties of UiLabel instead, where the run list is kept and the label's
 * own size, colour and sprites come into play.
 */
using Potluck.Engine;

namespace Potluck.Engine.Tests.UI;

public class RichTextTests
{
    static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Markup the parser does not accept stays as literal text, such as the u tag or a colour given
    /// by name. A closing tag with nothing to close is dropped, as in "a&lt;/b&gt;b", and a style
    /// left open lasts to the end of the string.
    /// </summary>
    public static TheoryData<string, TextRun[]> Cases => new()
    {
        { "plain", new[] { new TextRun("plain", null, null, false, false) } },
        { "", Array.Empty<TextRun>() },
        { "a <b>bold</b> word", new[] { Run("a "), Run("bold", bold: true), Run(" word") } },
        { "<color=#ff0000>red</color>", new[] { Run("red", Red) } },
        { "<color=\"#F00\">red</color>", new[] { Run("red", Red) } },
        { "<color=#ff000080>half</color>", new[] { Run("half", new Color(1, 0, 0, 128 / 255f)) } },
        { "<size=48>big</size> small", new[] { Run("big", size: 48), Run(" small") } },
        { "<b><color=#ff0000>x<size=20>y</size></color>z</b>",
            new[] { Run("x", Red, bold: true), Run("y", Red, 20, bold: true), Run("z", bold: true) } },
        { "<sprite=0>250", new[] { Sprite(0), Run("250") } },
        { "Level 3 <sprite=2>", new[] { Run("Level 3 "), Sprite(2) } },
        { "<color=#ff0000><sprite=1></color>", new[] { Sprite(1, Red) } },
        { "1 < 2 <u>x</u> <color=blue>y</color>", new[] { Run("1 < 2 <u>x</u> <color=blue>y") } },
        { "a</b>b<i>c", new[] { Run("ab"), Run("c", italic: true) } },
        { "<sprite=x>", new[] { Run("<sprite=x>") } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Markup_is_read_into_runs(string markup, TextRun[] expected)
    {
        Assert.Equal(expected, RichText.Parse(markup));
    }

    [Fact]
    public void A_label_resolves_run_styles_against_its_own_and_parses_again_only_after_a_change()
    {
        using var ui = new UiFixture();
        var label = ui.Scene.Create("Price", ui.Canvas("Canvas")).Add<UiLabel>();
        label.InlineSprites = new[] { new Sprite("Coin", 40, 40) };
        label.FontSize = 30;
        label.Color = new Color(0, 0, 1, 0.5f);
        // Gives four runs: sprite 0, "300", " left" and sprite 4. Only one inline sprite exists,
        // so index 4 resolves to null.
        label.Text = "<sprite=0><color=#ff0000><size=50>300</size></color> left<sprite=4>";

        var runs = label.Runs;
        Assert.Same(runs, label.Runs);
        Assert.Equal("300 left", label.PlainText);
        Assert.Equal("Coin", label.SpriteOf(runs[0])!.Name);
        Assert.Null(label.SpriteOf(runs[3]));
        // The tag supplies the red and the label its alpha of 0.5, so a faded label fades its
        // coloured words too.
        Assert.Equal(new Color(1, 0, 0, 0.5f), label.ColorOf(runs[1]));
        Assert.Equal(50f, label.SizeOf(runs[1]));
        Assert.Equal(label.Color, label.ColorOf(runs[2]));
        Assert.Equal(30f, label.SizeOf(runs[2]));

        // With markup off, the kept runs must be replaced by a single run holding the raw text,
        // tags included.
        label.RichText = false;
        Assert.Equal(new[] { label.Text }, label.Runs.Select(r => r.Text));
    }

    static TextRun Run(string text, Color? color = null, float? size = null, bool bold = false, bool italic = false) =>
        new(text, color, size, bold, italic);

    /// <summary>
    /// A sprite run has empty text and is told apart by its index, which is why sprites add nothing
    /// to PlainText.
    /// </summary>
    static TextRun Sprite(int index, Color? color = null) => new("", color, null, false, false, index);
}
