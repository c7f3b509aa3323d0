using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

/// <summary>
/// The restaurant menu's dish names stay on their cells' faces in every language, at a size that still reads: laid
/// out with glyphs at least as wide as the game's bold type, each name fits its box above the cell's lip.
/// </summary>
public sealed class MenuLabelTests
{
    /// <summary>Wider than the bold face's letters on average, and its space.</summary>
    sealed class BoldWidths : IGlyphMetrics
    {
        public float Advance(int codepoint, float size) => codepoint == ' ' ? size * 0.35f : size * 0.64f;
    }

    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (var language in Localization.Languages) data.Add(language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dish_name_fits_on_its_cell_at_four_fifths_of_its_size_or_more(string language)
    {
        var was = Localization.CurrentLanguage;
        try
        {
            Localization.CurrentLanguage = language;
            var box = RestaurantScene.DishNameSize;
            var centre = RestaurantScene.DishNameAt;
            var face = RestaurantScene.DishCellFace;
            Assert.True(face.Contains(centre - box / 2) && face.Contains(centre + box / 2), "the name's box runs over the cell's rim");
            foreach (var row in BootContent.RecipeTable().listRecipeDataElement)
            {
                string name = Localization.Translate(row.name);
                var label = new UiLabel { Text = name, FontSize = RestaurantScene.DishNameFontSize, Bold = true, ShrinkToFit = true };
                var layout = new TextLayout();
                layout.Lay(label, box.X, box.Y, new BoldWidths());
                float size = layout.Glyphs.Min(g => g.Size);
                Assert.True(size >= 0.8f * label.FontSize, $"{language} '{name}' shrinks to {size:0.0} px");
                foreach (var g in layout.Glyphs.Where(g => g.Codepoint is not (' ' or '\n')))
                    Assert.True(g.X >= -0.5f && g.X + g.Width <= box.X + 0.5f && g.Y >= -0.5f && g.Y + g.Size <= box.Y + 0.5f,
                        $"{language} '{name}' runs out of its box at '{char.ConvertFromUtf32(g.Codepoint)}'");
            }
        }
        finally { Localization.CurrentLanguage = was; }
    }
}
