/*
 * Checks that the level's screens, an opening's skip button and the consent dialog speak the
 * player's language. A test starts a level with the language stored in its preferences, or changes
 * it while the level runs, and compares the labels with the term tables and the translator. The
 * current language is static and outlives the level, so each test puts English back in a finally
 * block, even after a failed check.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class LocalizedScreensTests
{
    /// <summary>
    /// The keys must equal the language names in the test data, since they are used for the lookup.
    /// </summary>
    static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Tables = new()
    {
        ["English"] = EnglishTerms.Table,
        ["Vietnamese"] = VietnameseTerms.Table,
    };

    /// <summary>A store whose player chose <paramref name="language"/> in the settings.</summary>
    static MemoryPreferenceStore Speaking(string language)
    {
        var prefs = new MemoryPreferenceStore();
        // The setting is stored as the language's position in the list of languages, not as its
        // name.
        prefs.SetInt("Language", Localization.Languages.ToList().IndexOf(language));
        return prefs;
    }

    /// <summary>Every panel and popup a level can show: built with the level, or made from their templates.</summary>
    static List<LocalizedText> EveryScreenText(LevelFixture level)
    {
        // The popups are not part of the level until they are made from their templates, so a
        // search without this step would miss their texts.
        foreach (var template in new[] { ScreenTemplates.TimeOut, ScreenTemplates.NeedMoreTime, ScreenTemplates.SkipLevel })
            Assert.NotNull(level.Runtime.Resources.Instantiate(template));
        // One frame passes before the search, so the new popups have begun to run by then.
        level.Host.Frame();
        // Inactive nodes are included because most panels are hidden while the level is in play.
        return level.Runtime.FindAll<LocalizedText>(includeInactive: true).ToList();
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Vietnamese")]
    public void Every_text_of_the_level_screens_is_a_term_of_the_language_shown(string language)
    {
        try
        {
            using var level = new LevelFixture(level: 1, prefs: Speaking(language));
            var texts = EveryScreenText(level);
            // Guards against an empty pass: with no texts found, the loop below would check
            // nothing.
            Assert.True(texts.Count >= 20, $"only {texts.Count} localized texts found");
            // Terms without a letter, such as a bare number, need no translation and are skipped.
            foreach (var text in texts.Where(t => t.Term.Any(char.IsLetter)))
            {
                Assert.True(Tables[language].ContainsKey(text.Term), $"'{text.Term}' has no {language} text");
                // The label must hold the translated text with its parameters filled in, not
                // merely have a term in the table.
                Assert.Equal(Localization.Translate(text.Term, text.Parameters), text.Get<UiLabel>()!.Text);
            }
            // Nothing in the level scene shows a text that is not a term.
            var labels = level.Runtime.FindAll<UiLabel>(includeInactive: true).Where(l => l.Node.Scene == level.Runtime.Scenes.Active);
            // Finds labels that contain letters but have no LocalizedText. A clock reading such as
            // 1:40 passes, while a caption typed straight into a label is reported by its text.
            var fixedTexts = labels.Where(l => l.Get<LocalizedText>() == null && l.Text.Any(char.IsLetter)).Select(l => l.Text).ToList();
            Assert.Empty(fixedTexts);
        }
        finally { Localization.CurrentLanguage = "English"; }
    }

    [Theory]
    [InlineData("English", "Skip")]
    [InlineData("Vietnamese", "Bỏ qua")]
    public void An_opening_s_skip_button_speaks_the_language_shown(string language, string caption)
    {
        try
        {
            using var level = new LevelFixture(level: 1, prefs: Speaking(language), items: scene => LevelBuild.SkipButton(scene, () => { }));
            // The caption is a label on the button's first child, so the text is read there and
            // not on the button.
            var label = level.Host.Get("SkipCanvas").Children.Single(c => c.Name == "BtnSkip").Children[0].Get<UiLabel>()!;
            Assert.Equal(caption, label.Text);
        }
        finally { Localization.CurrentLanguage = "English"; }
    }

    [Theory]
    [InlineData("English", "Agree")]
    [InlineData("Vietnamese", "Đồng ý")]
    public void The_consent_dialog_speaks_the_language_shown(string language, string agree)
    {
        try
        {
            using var level = new LevelFixture(level: 1, prefs: Speaking(language));
            new ConsentDialog(level.Runtime).Ask(_ => { });
            var dialog = level.Host.Get("ConsentDialog");
            var labels = dialog.GetAllInChildren<UiLabel>();
            // Each label in the dialog must carry a LocalizedText; one without it would throw here
            // instead of passing unnoticed.
            Assert.All(labels, l => Assert.True(Tables[language].ContainsKey(l.Get<LocalizedText>()!.Term), l.Text));
            Assert.Equal(agree, level.Host.Get(ConsentDialog.AgreeButtonName).Children[0].Get<UiLabel>()!.Text);
        }
        finally { Localization.CurrentLanguage = "English"; }
    }

    [Fact]
    public void A_change_of_language_shows_the_screens_again_in_the_new_one()
    {
        try
        {
            using var level = new LevelFixture(level: 1);
            // The label is fetched once and read twice, so the change of language must rewrite
            // this very label rather than build a new one.
            var resume = level.Host.Get("BtnResume").Get<UiButton>()!.Node.Children.First(c => c.Name == "Caption").Get<UiLabel>()!;
            Assert.Equal("Resume", resume.Text);
            // No frame runs before the next check, so the new text has to be in place as soon as
            // the language is set.
            Localization.CurrentLanguage = "Vietnamese";
            Assert.Equal("Tiếp tục", resume.Text);
        }
        finally { Localization.CurrentLanguage = "English"; }
    }
}
