/*
 * Drives one game per language through a chain of stops, and at each stop compares the labels in
 * the scene with the stored language's term table. The local function Check does the comparing and
 * collects the terms it meets in a shared set. The closing loop reads that set to prove that
 * chosen terms were really reached. The stops build on each other: the form is answered before the
 * panels open, and the video is closed before the home screen loads.
 */
using System.Text.RegularExpressions;
using Potluck.Engine;

namespace Potluck.Tests.Home;

/// <summary>
/// A player's whole tour in one stored language, from a fresh device: the consent form over the first level,
/// the level's panels and popups, a rewarded video, the home screen with its card, settings, rate dialog and
/// toasts, and the restaurant with its menu and popups. Every text that holds a word comes from a term of that
/// language's table and reads as the term does; single letters (a hint's sub-steps, the "x" of a count) and
/// numbers read alike in both languages.
/// </summary>
public partial class EveryScreenLanguageTests
{
    /// <summary>
    /// The index is the stored "Language" value: 0 for English, 1 for Vietnamese.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string>[] Tables = { EnglishTerms.Table, VietnameseTerms.Table };

    /// <summary>
    /// Two letters in a row make a word, so "x3" and "12" are passed over while "OK" is checked.
    /// </summary>
    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>
    /// Fills a term's placeholders the way the label should show them: "Day {n}" with n set to 3
    /// becomes "Day 3".
    /// </summary>
    static string InTable(string text, IReadOnlyDictionary<string, string> parameters)
    {
        foreach (var (name, value) in parameters) text = text.Replace("{" + name + "}", value);
        return text;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_screen_a_player_meets_speaks_the_stored_language(int language)
    {
        var prefs = new MemoryPreferenceStore();
        // Stored before the game is built, so the first screen already has to speak this language.
        prefs.SetInt("Language", language);
        using var game = new TestGame(prefs, consented: false).Boot("Level1");
        var runtime = game.Runtime;
        var host = game.Host;
        var seen = new HashSet<string>();
        void Check(string where)
        {
            // Hidden labels are included, so a panel that is still closed is checked as well.
            foreach (var label in runtime.FindAll<UiLabel>(includeInactive: true))
            {
                var plain = label.PlainText;
                if (!Word().IsMatch(plain)) continue;
                var text = label.Get<LocalizedText>();
                // A worded label fails if it has no LocalizedText, or if its term is missing from
                // this language's table.
                Assert.True(text != null && Tables[language].ContainsKey(text.Term),
                    $"{where}: '{plain}' on {label.Node.Name} is not a term of language {language}");
                Assert.Equal(InTable(Tables[language][text.Term], text.Parameters), label.Text);
                seen.Add(text.Term);
            }
        }

        Assert.True(host.WaitUntil(() => host.Find(ConsentDialog.AgreeButtonName) != null, 10f));
        Check("the first level under the consent form");
        host.Get(ConsentDialog.AgreeButtonName).Get<UiButton>()!.Click();
        // The panels are created straight from their templates, which spares the tour from playing
        // until each would appear.
        foreach (var template in new[] { ScreenTemplates.TimeOut, ScreenTemplates.NeedMoreTime, ScreenTemplates.SkipLevel })
            runtime.Resources.Instantiate(template);
        host.Wait(2f);
        Check("the level's panels and popups");
        ObjectPooling.MobileAdsController.ShowReward(TypeRewardVideo.Hint, null, () => { });
        host.Wait(1f);
        Check("a rewarded video playing");
        // Waits one second past the video's length, so that its text has changed to the one for a
        // granted reward.
        host.Wait(AdSettings.Defaults.VideoSeconds + 1f);
        Check("a rewarded video that has granted its reward");
        host.Get(SimulatedRewardedVideo.CloseButtonName).Get<UiButton>()!.Click();

        prefs.SetInt("RecipeMaxUnlocked", 12);
        game.Open("Home", () => runtime.Find<MainUIController>() != null);
        host.Wait(1.5f);
        var card = runtime.Find<ChooseRecipeUIController>()!;
        // With 12 stored as the highest unlocked recipe, 0 and 1 lie below it and 13 lies above,
        // so the card is seen on both sides of the limit.
        foreach (var recipe in new[] { 0, 1, 13 })
        {
            card.ShowPanel(recipe);
            host.Wait(1.5f);
            Check("the recipe card of recipe " + recipe);
        }
        runtime.Find<SettingUIController>(true)!.OpenPanel();
        // Going through the enum's values brings a newly added notice into the check by itself.
        foreach (var notice in Enum.GetValues<NotificationType>()) NotificationCanvas.Show(runtime, notice);
        runtime.Resources.Instantiate(RateCanvas.TemplatePath)!.Get<RateCanvas>()!.SetStar(5);
        host.Wait(2.5f);
        Check("the home screen with its settings, toasts, rate dialog and store review");

        runtime.Find<MainUIController>()!.ClickRestaurant();
        host.Wait(1.5f);
        var menu = runtime.Find<RestaurantMenuRecipesCanvas>(true)!;
        menu.OpenPanel();
        menu.ShowFacilitiesTab();
        runtime.Resources.Instantiate(OutOfFoodCanvas.TemplatePath)!.Get<OutOfFoodCanvas>()!.ShowPanel(0);
        runtime.Resources.Instantiate(PopupIntoFoodCanvas.TemplatePath)!.Get<PopupIntoFoodCanvas>()!.Show(0);
        runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!.Get<PopupIntoItemCanvas>()!.Show(game.Hub.facilitiesDataSave.listData[1]);
        runtime.Find<GamePlayRestaurantController>()!.listChair[1].ClickUnlock();
        host.Wait(1.5f);
        Check("the restaurant with its menu and popups");

        // Check passes when a screen never opened, since it then finds no label to fault. These
        // terms, drawn from across the tour, catch a stop that silently showed nothing.
        foreach (var term in new[] { "ConsentAgree", "RewardedVideo", "RewardEarned", "MoreTime", "GameName", "RecipeIndex", "UnlockByPlaying",
                     "NotEnoughMoney", "RateTitle", "ReviewTitle", "UnlockChairTitle", "OutOfFoodTitle", "Paused", "TimesUp" })
            Assert.True(seen.Contains(term), $"'{term}' was never on screen");
    }
}
