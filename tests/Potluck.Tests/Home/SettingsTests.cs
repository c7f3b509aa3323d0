/*
 * Checks the settings panel and the language tables: the three switches, the music they control,
 * the choice of language and the completeness of the translations. Tests call the panel's handlers
 * directly and read back the stored preferences. The current language is static and outlives a
 * fixture, so tests that change it end by choosing index 0 again.
 */
using Potluck.Engine;

namespace Potluck.Tests.Home;

public class SettingsTests
{
    [Theory]
    [InlineData("Vibration")]
    [InlineData("Music")]
    [InlineData("FXSound")]
    public void A_missing_switch_counts_as_on_and_each_press_flips_it(string key)
    {
        using var home = new HomeFixture(before: p => p.DeleteKey(key));
        var settings = home.Settings;
        Action press = key switch { "Vibration" => settings.OnOffVibration, "Music" => settings.OnOffMusic, _ => settings.OnOffSound };
        // The boot must not write the key by itself, or the missing case would not be tested.
        Assert.False(home.Prefs.HasKey(key));
        press();
        // The fallback of -1 tells a stored 0 from a key that is still missing. The first press
        // stores 0 because a missing switch counts as on.
        Assert.Equal(0, home.Prefs.GetInt(key, -1));
        press();
        Assert.Equal(1, home.Prefs.GetInt(key, -1));
    }

    [Fact]
    public void The_music_switch_stops_and_restarts_the_music()
    {
        using var home = new HomeFixture();
        var music = ObjectPooling.SoundAll!.bgSound!;
        Assert.True(music.IsPlaying);
        home.Settings.OnOffMusic();
        Assert.False(music.IsPlaying);
        home.Settings.OnOffMusic();
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// With two languages the valid indexes are 0 and 1, so 7 becomes 1 and -2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0, "English")]
    [InlineData(1, "Vietnamese")]
    [InlineData(7, "Vietnamese")]
    [InlineData(-2, "English")]
    public void The_stored_language_is_clamped_and_made_current(int stored, string language)
    {
        using var home = new HomeFixture(before: p => p.SetInt("Language", stored));
        Assert.Equal(language, Localization.CurrentLanguage);
        // The corrected index must be written back, not only used.
        Assert.Equal(Localization.Languages.ToList().IndexOf(language), home.Prefs.GetInt("Language"));
        Localization.UseIndex(0);
    }

    [Fact]
    public void The_arrows_choose_a_language_store_it_and_stop_at_the_ends()
    {
        using var home = new HomeFixture(before: p => p.SetInt("Language", 0));
        var settings = home.Settings;
        settings.ClickPrev();
        Assert.Equal(0, home.Prefs.GetInt("Language"));
        settings.ClickNext();
        // The second press is already at the last language and has to leave the index at 1.
        settings.ClickNext();
        Assert.Equal(1, home.Prefs.GetInt("Language"));
        Assert.Equal("Vietnamese", Localization.CurrentLanguage);
        Assert.Equal("Chơi", Localization.Translate("Play"));
        home.Host.Wait(0.4f);
        // Once the slide has ended, the first language label rests 500 units to the left.
        Assert.Equal(-500f, settings.listRectLanguage[0].AnchoredPosition.X, 1);
        Localization.UseIndex(0);
    }

    [Fact]
    public void Every_term_of_the_screens_has_both_languages()
    {
        // Comparing the sorted keys finds a term missing from either table.
        Assert.Equal(EnglishTerms.Table.Keys.Order(), VietnameseTerms.Table.Keys.Order());
        foreach (var row in BootContent.RecipeTable().listRecipeDataElement)
        {
            Assert.True(EnglishTerms.Table.ContainsKey(row.name), row.name);
            Assert.True(EnglishTerms.Table.ContainsKey(row.name + " Des"), row.name);
        }
        // Notification names double as translation terms, so a new enum value needs an entry in
        // the table.
        foreach (var type in Enum.GetNames<NotificationType>()) Assert.True(EnglishTerms.Table.ContainsKey(type), type);
    }
}
