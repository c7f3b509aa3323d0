/*
 * Checks line breaking, alignment, inline tags, colours and shrinking in TextLayout against
 * positions that can be worked out by hand. Apart from the group alpha test, the tests build their
 * label through Lay, then look at single glyphs or turn the layout back into text with Lines.
 * HalfWidth stands in for real font metrics, so the expected numbers depend on no font file.
 */
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>Every glyph half as wide as the font size: at size 20 each is 10 pixels.</summary>
    sealed class HalfWidth : IGlyphMetrics
    {
        public float Advance(int codepoint, float size) => size / 2f;
    }

    /// <summary>
    /// The default rectangle is roomy, so short text neither wraps nor overflows unless a test
    /// narrows it. The style callback runs after the settings made here and can override them.
    /// </summary>
    static TextLayout Lay(string text, float width = 1000, float height = 200, Action<UiLabel>? style = null)
    {
        var label = new UiLabel
        {
            Text = text,
            FontSize = 20,
            HorizontalAlignment = UiHorizontalAlignment.Left,
            VerticalAlignment = UiVerticalAlignment.Top,
        };
        style?.Invoke(label);
        var layout = new TextLayout();
        layout.Lay(label, width, height, new HalfWidth());
        return layout;
    }

    static string Lines(TextLayout layout)
    {
        // A row is the glyphs sharing one exact Y, so this suits text of a single size. An empty
        // line leaves no row, and Trim drops the space left at a break.
        var rows = layout.Glyphs.Where(g => g.Codepoint != '\n').GroupBy(g => g.Y).Select(row =>
            new string(row.OrderBy(g => g.X).Select(g => (char)g.Codepoint).ToArray()).Trim());
        return string.Join("|", rows);
    }

    /// <summary>
    /// "aaa bbb" takes 70 pixels: it fits a width of exactly 70 but not 69. At 30 pixels an
    /// overlong word splits after three letters.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 75f, "aaa bbb|ccc")]
    [InlineData("aaa bbb ccc", 70f, "aaa bbb|ccc")]
    [InlineData("aaa bbb ccc", 69f, "aaa|bbb|ccc")]
    [InlineData("abcdefgh", 30f, "abc|def|gh")]
    [InlineData("ab\ncd", 1000f, "ab|cd")]
    public void BreaksAtSpacesNewlinesAndInsideOverlongWords(string text, float width, string lines) =>
        Assert.Equal(lines, Lines(Lay(text, width)));

    /// <summary>
    /// The four lines are "a", an empty one, "b" and the empty one after the last newline.
    /// </summary>
    [Fact]
    public void EmptyLinesAndATrailingNewlineKeepTheirHeight()
    {
        var layout = Lay("a\n\nb\n");
        Assert.Equal(4, layout.LineCount);
        var b = layout.Glyphs.Single(g => g.Codepoint == 'b');
        // Two 24-pixel lines above, and the glyph sits in the middle of its own line.
        Assert.Equal(2 * 20 * TextLayout.LineSpacing + 2f, b.Y, 3);
    }

    [Fact]
    public void WithoutWrappingALineRunsOn() =>
        Assert.Equal("aaa bbb ccc", Lines(Lay("aaa bbb ccc", 30f, style: l => l.Wraps = false)));

    /// <summary>
    /// The letters take 30 of the 100 pixels, leaving 70, or 35 when centred; counting the spaces
    /// too would give 40 and 20.
    /// </summary>
    [Theory]
    [InlineData(UiHorizontalAlignment.Left, 0f)]
    [InlineData(UiHorizontalAlignment.Center, 35f)]
    [InlineData(UiHorizontalAlignment.Right, 70f)]
    public void AlignsEachLineWithoutItsTrailingSpaces(UiHorizontalAlignment alignment, float firstX)
    {
        var layout = Lay("abc   ", 100f, style: l => l.HorizontalAlignment = alignment);
        Assert.Equal(firstX, layout.Glyphs[0].X, 3);
    }

    /// <summary>
    /// One 24-pixel line in a height of 100 leaves 76 below it, or 38 when centred.
    /// </summary>
    [Theory]
    [InlineData(UiVerticalAlignment.Top, 0f)]
    [InlineData(UiVerticalAlignment.Middle, 38f)]
    [InlineData(UiVerticalAlignment.Bottom, 76f)]
    public void AlignsTheBlockInTheRectangle(UiVerticalAlignment alignment, float lineTop)
    {
        var layout = Lay("a", 100f, 100f, l => l.VerticalAlignment = alignment);
        // The glyph sits in the middle of its 24-pixel line.
        Assert.Equal(lineTop + 2f, layout.Glyphs[0].Y, 3);
    }

    [Fact]
    public void MixedSizesShareABaseline()
    {
        var layout = Lay("<size=40>A</size>b");
        var big = layout.Glyphs[0];
        var small = layout.Glyphs[1];
        Assert.Equal(40f, big.Size);
        // The baseline lies 0.8 of the size below a glyph's top, 32 pixels for A and 16 for b, so
        // b starts 16 pixels lower.
        Assert.Equal(big.Y + big.Size * 0.8f, small.Y + small.Size * 0.8f, 3);
        Assert.Equal(20f, small.X, 3);
    }

    [Fact]
    public void InlineSpritesTakeTheirShapeAtTheFontSizeAndKeepTheirOwnColours()
    {
        // The list holds one sprite, so index 5 matches nothing and adds no glyph.
        var layout = Lay("a<sprite=0>b<sprite=5>", style: l =>
        {
            l.InlineSprites = [new Sprite("coin", 200, 100)];
            l.Color = new Color(1, 0, 0, 0.5f);
        });
        Assert.Equal(3, layout.Glyphs.Count);
        var coin = layout.Glyphs[1];
        Assert.Equal("coin", coin.Sprite?.Name);
        // The 200 by 100 picture becomes 40 by 20 at this font size, which puts b at 10 + 40 = 50.
        Assert.Equal((10f, 40f), (coin.X, coin.Width));
        // The label's red does not tint the sprite, but its alpha still applies.
        Assert.Equal(new Color(1, 1, 1, 0.5f), coin.Color);
        Assert.Equal(50f, layout.Glyphs[2].X, 3);
    }

    /// <summary>
    /// The tag replaces the colour but not the label's alpha, so both glyphs end at 0.5 * 0.5 =
    /// 0.25.
    /// </summary>
    [Fact]
    public void RunColoursAndTheGroupAlphaCombine()
    {
        var label = new UiLabel { Text = "a<color=#00ff00>b</color>", Color = new Color(1, 0, 0, 0.5f) };
        var layout = new TextLayout();
        layout.Lay(label, 100, 100, new HalfWidth(), groupAlpha: 0.5f);
        Assert.Equal(new Color(1, 0, 0, 0.25f), layout.Glyphs[0].Color);
        Assert.Equal(new Color(0, 1, 0, 0.25f), layout.Glyphs[1].Color);
    }

    [Theory]
    [InlineData("Spaghetti Bolognese", 100f, 24f)]
    [InlineData("Bánh bông lan trứng muối", 120f, 50f)]
    [InlineData("Supercalifragilistic", 100f, 100f)] // a word is made smaller, never broken
    public void A_shrinking_label_too_big_for_its_box_is_set_smaller_until_it_fits(string text, float width, float height)
    {
        var layout = Lay(text, width, height, l => l.ShrinkToFit = true);
        var glyphs = layout.Glyphs;
        Assert.All(glyphs, g => Assert.True(g.Size < 20f));
        Assert.True(glyphs.Where(g => g.Codepoint != ' ').Max(g => g.X + g.Width) <= width + 0.01f, "a line runs past the box's side");
        Assert.True(glyphs.Max(g => g.Y + g.Size) <= height + 0.01f, "the lines run past the box's bottom");
        // More lines than words can only come from a break inside a word.
        Assert.True(!text.Contains(' ') || layout.LineCount <= text.Split(' ').Length, "a word was broken");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Text_that_fits_keeps_its_size_and_without_shrinking_big_text_overflows(bool shrink)
    {
        Assert.All(Lay("Ramen", 100f, 24f, l => l.ShrinkToFit = shrink).Glyphs, g => Assert.Equal(20f, g.Size));
        // At full size this wraps into two lines, 48 pixels in a box of 24, so the size drops
        // exactly when shrinking is on.
        Assert.All(Lay("Spaghetti Bolognese", 100f, 24f, l => l.ShrinkToFit = shrink).Glyphs, g => Assert.Equal(shrink, g.Size < 20f));
    }

    [Fact]
    public void Shrinking_stops_at_the_smallest_scale_even_when_the_text_still_overflows()
    {
        // At full size this would be 40 lines of five letters, 960 pixels high in a box of 10.
        var layout = Lay(new string('a', 200), 50f, 10f, l => l.ShrinkToFit = true);
        Assert.All(layout.Glyphs, g => Assert.Equal(20f * UiLabel.SmallestScale, g.Size, 3));
    }
}
