/*
 * Checks that stored consent strings decide whether MobileAdsController starts its ad services,
 * and how it obtains those strings when they are missing. The earlier tests use AdsStage, where
 * ScriptedConsent keeps the answer callbacks until the test calls them, so the flow can be
 * examined step by step: reset, update, form, then a new reading of the store. The later ones boot
 * the whole game and answer the dialog with the pointer, or give the controller a
 * LocalConsentService set up to fail. Answers take effect on a later frame, so frames must pass
 * before their result is checked.
 */
using Potluck.Engine;
using static Potluck.Tests.Services.ConsentStrings;

namespace Potluck.Tests.Services;

public class ConsentTests
{
    /// <summary>
    /// Just long enough to hold position 755, the one the vendor check reads, with that bit alone
    /// set. The string of 754 ones below is refused because the position is missing.
    /// </summary>
    static readonly string Vendor = Bits(755, 755);
    const string AllPurposes = "1111111111";
    /// <summary>
    /// The section after the first tilde lists the consented entries. 2878 has to stand there as a
    /// whole entry between dots: 12878 or 28781 does not match, and 2878 after "dv." does not
    /// count.
    /// </summary>
    const string Provider = "2~2878~dv.";

    /// <summary>
    /// Without purpose 1 advertising is refused; 2, 7, 9 and 10 may rest on legitimate interest if
    /// the vendor's interest bit is set too. Bits(10, 2) gives 0100000000, which fills the gap that
    /// 1011111111 leaves at purpose 2. A null additional string leaves its key out of the store.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string?, bool> Cases => new()
    {
        // purposes, purpose LI, vendors, vendor LI, additional consent -> allowed
        { "every purpose and the vendor", AllPurposes, "", Vendor, "", Provider, true },
        { "purpose 2 by legitimate interest", "1011111111", Bits(10, 2), Vendor, Vendor, Provider, true },
        { "purpose 2 by interest without the vendor's interest", "1011111111", Bits(10, 2), Vendor, "", Provider, false },
        { "vendor string too short", AllPurposes, "", new string('1', 754), "", Provider, false },
        { "only purpose 1 consented, the rest by interest", "1000000000", Bits(10, 2, 7, 9, 10), Vendor, Vendor, Provider, true },
        { "purpose 1 missing", "0111111111", "", Vendor, "", Provider, false },
        { "additional consent refused", AllPurposes, "", Vendor, "", "NO", false },
        { "additional consent missing", AllPurposes, "", Vendor, "", null, false },
        { "provider only disclosed", AllPurposes, "", Vendor, "", "2~~dv.2878", false },
        { "another provider containing the digits", AllPurposes, "", Vendor, "", "2~12878.28781~dv.", false },
        { "provider among others, version 1", AllPurposes, "", Vendor, "", "1~35.2878.41", true },
        { "nothing stored", "", "", "", "", null, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_stored_strings_decide_whether_advertising_is_allowed(string _, string purposes, string purposeLI, string vendors,
        string vendorLI, string? additional, bool allowed)
    {
        using var stage = new AdsStage(consented: false, start: false);
        // The rules are marked as not applying, yet the refused cases stay refused: IsCMPConsent
        // goes by the strings and not by this flag.
        stage.ConsentStore.SetInt(MobileAdsController.GDPR_APPLIES_KEY, 0);
        Store(stage.ConsentStore, purposes, purposeLI, vendors, vendorLI, additional);
        Assert.Equal(allowed, stage.Ads.IsCMPConsent());
    }

    /// <summary>
    /// Positions past the end, zero and negative ones read as not set instead of throwing. In "10",
    /// position 2 is the 0.
    /// </summary>
    [Theory]
    [InlineData("1", 1, true)]
    [InlineData("10", 2, false)]
    [InlineData("1", 2, false)]
    [InlineData("1", 0, false)]
    [InlineData("1", -3, false)]
    [InlineData("", 1, false)]
    public void A_bit_is_read_at_its_one_based_position(string input, int index, bool set) =>
        Assert.Equal(set, MobileAdsController.HasAttribute(input, index));

    [Fact]
    public void Stored_consent_starts_the_services_at_once_without_the_consent_flow()
    {
        using var stage = new AdsStage(start: false);
        Assert.True(stage.Ads.isInitAds);
        Assert.True(stage.Second.IsInitialised);
        Assert.NotNull(stage.Mediation.Initialised);
        Assert.Empty(stage.Consent.Calls);
        // The stage was told not to report the mediation as initialised, which exposes the gap:
        // Initialise has been called, but the first load waits for its callback.
        Assert.Empty(stage.Mediation.LoadTimes);
        stage.Mediation.Initialised!();
        Assert.Single(stage.Mediation.LoadTimes);
        Assert.Same(stage.Ads, stage.Mediation.Listener);
    }

    [Fact]
    public void Without_consent_the_flow_runs_its_steps_in_order_each_answer_handled_on_the_next_frame()
    {
        using var stage = new AdsStage(consented: false);
        Assert.Equal(new[] { "reset", "update underAge=False" }, stage.Consent.Calls);
        Assert.False(stage.Ads.isInitAds);

        ScriptedConsent.FromWorker(stage.Consent.UpdateAnswer!, null);
        // FromWorker joins its thread, so the answer has been given by now; the flow still needs a
        // frame before it asks for the form.
        Assert.Equal(2, stage.Consent.Calls.Count);
        stage.Host.Frame();
        Assert.Equal("form", stage.Consent.Calls[^1]);
        Assert.False(stage.Ads.isInitAds);

        // The strings must be in the store before the form's answer is handled, because the flow
        // reads them then to decide whether to start.
        Granted(stage.ConsentStore);
        ScriptedConsent.FromWorker(stage.Consent.FormAnswer!, null);
        Assert.False(stage.Ads.isInitAds);
        stage.Host.Frame();
        Assert.True(stage.Ads.isInitAds);
        Assert.True(stage.Second.IsInitialised);
        Assert.NotNull(stage.Mediation.Initialised);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("form")]
    public void A_consent_error_leaves_the_services_unstarted_and_placements_end_in_not_loaded(string failing)
    {
        using var stage = new AdsStage(consented: false);
        ScriptedConsent.FromWorker(stage.Consent.UpdateAnswer!, failing == "update" ? "update failed" : null);
        stage.Host.Frame();
        if (failing == "form")
        {
            ScriptedConsent.FromWorker(stage.Consent.FormAnswer!, "form failed");
            stage.Host.Frame();
        }
        else Assert.DoesNotContain("form", stage.Consent.Calls);
        Assert.False(stage.Ads.isInitAds);
        Assert.Null(stage.Mediation.Initialised);

        // Even a video that reports itself ready is not shown while the services are unstarted;
        // the placement waits out its three seconds.
        stage.Mediation.Ready = true;
        bool before = false;
        stage.Ads.ShowReward(TypeRewardVideo.Hint, () => before = true, () => { });
        stage.Host.Wait(3.1f);
        Assert.Equal(new[] { "NotLoadedVideo" }, stage.Toasts);
        Assert.False(before);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, false, false)]
    [InlineData(-1, false, false)]
    [InlineData(1, true, false)]
    public void The_re_check_runs_the_flow_only_where_the_rules_apply_and_consent_is_missing(int applies, bool consented, bool runs)
    {
        using var stage = new AdsStage(consented: consented, start: false);
        // Building a stage without consent has already logged a reset. Left in the list, it would
        // make the cases with 0 and -1 fail.
        stage.Consent.Calls.Clear();
        stage.ConsentStore.SetInt(MobileAdsController.GDPR_APPLIES_KEY, applies);
        stage.Ads.CheckConsentReset();
        Assert.Equal(runs, stage.Consent.Calls.Contains("reset"));
    }

    [Fact]
    public void A_form_answered_without_consent_leaves_advertising_stopped()
    {
        using var stage = new AdsStage(consented: false);
        ScriptedConsent.FromWorker(stage.Consent.UpdateAnswer!, null);
        stage.Host.Frame();
        Store(stage.ConsentStore, "0000000000", "0000000000", "", "", "2~~dv.");
        ScriptedConsent.FromWorker(stage.Consent.FormAnswer!, null);
        stage.Host.Frame();
        Assert.False(stage.Ads.isInitAds);
        Assert.Null(stage.Mediation.Initialised);
    }

    static MobileAdsController Advertising => (MobileAdsController)ObjectPooling.MobileAdsController;

    static bool DialogShown(TestGame game) => game.Host.Find("ConsentDialog") != null;

    /// <summary>Presses one of the consent dialog's buttons with the pointer.</summary>
    static void Answer(TestGame game, bool agree) =>
        game.Host.TapScreen(game.Host.Get(agree ? ConsentDialog.AgreeButtonName : ConsentDialog.RefuseButtonName).Get<UiRect>()!.ScreenPivot);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_fresh_device_the_dialog_asks_and_its_answer_decides_this_run_and_the_next(bool agree)
    {
        var prefs = new MemoryPreferenceStore();
        using (var game = new TestGame(prefs, consented: false).Boot("Level1"))
        {
            var ads = Advertising;
            ads.reachability = () => Reachability.ViaLocalNetwork;
            Assert.True(DialogShown(game));
            Assert.False(ads.isInitAds);
            Answer(game, agree);
            game.Host.Frames(2);
            Assert.False(DialogShown(game));
            Assert.Equal(1, prefs.GetInt(MobileAdsController.GDPR_APPLIES_KEY, -1));
            Assert.Equal(agree, ads.IsCMPConsent());
            Assert.Equal(agree, ads.isInitAds);
            Assert.Equal(agree, game.Host.WaitUntil(ads.IsRewardLoaded, 3f));
            if (!agree)
            {
                bool before = false;
                ads.ShowReward(TypeRewardVideo.Hint, () => before = true, () => { });
                game.Host.Wait(3.1f);
                Assert.Contains("NotLoadedVideo", game.Runtime.FindAll<NotificationCanvas>().Select(t => t.lcNoti!.Term));
                Assert.False(before);
            }
        }
        // The shared store carries the first answer over. Agreement starts the services at once;
        // after a refusal the strings still give no consent, so the dialog asks again.
        using var next = new TestGame(prefs, consented: false).Boot("Level1");
        Assert.Equal(!agree, DialogShown(next));
        Assert.Equal(agree, Advertising.isInitAds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_to_the_dialog_never_reaches_the_kitchen_and_the_next_press_there_starts_the_clock(bool agree)
    {
        using var game = new TestGame(consented: false).Boot("Level1");
        var display = GameManager.THIS!.startTapScreen!;
        display.isSkipCutSceneStart = true;
        // The clock's starting value must be unchanged two seconds after the answer; a tap that
        // got through to the kitchen would have set isFirstClick and started the countdown.
        int limit = display.time;
        Assert.True(DialogShown(game));
        Answer(game, agree);
        game.Host.Wait(2f);
        Assert.False(DialogShown(game));
        Assert.False(display.isFirstClick);
        Assert.Equal(limit, display.time);

        game.Host.PressScreen(Screens.Kitchen);
        game.Host.Release();
        Assert.True(display.isFirstClick);
    }

    [Fact]
    public void A_game_that_plays_itself_puts_no_dialog_up_and_asks_at_the_next_start_that_has_a_player()
    {
        var prefs = new MemoryPreferenceStore();
        // Both runs use one store, so the self-playing one must leave nothing there that would
        // keep the next from asking.
        using (var autoplay = new TestGame(prefs, new GameOptions { Autoplay = true }, consented: false).Boot("Level1"))
        {
            Assert.False(DialogShown(autoplay));
            Assert.False(Advertising.isInitAds);
        }
        using var played = new TestGame(prefs, consented: false).Boot("Level1");
        Assert.True(DialogShown(played));
    }

    [Theory]
    [InlineData("update", false)]
    [InlineData("form", true)]
    [InlineData("nobody to answer", true)]
    public void A_failed_update_or_form_shows_no_dialog_stores_no_answer_and_leaves_advertising_stopped(string failing, bool formRequired)
    {
        using var game = new TestGame().Boot("Level1");
        // The booted controller has to go first: a second one beside it would stay idle, and the
        // last check would pass for the wrong reason.
        game.Runtime.DestroyNow(Advertising.Node);
        var store = new MemoryPreferenceStore();
        var dialog = failing == "nobody to answer" ? null : new ConsentDialog(game.Runtime);
        var consent = new LocalConsentService(store, dialog)
        {
            UpdateError = failing == "update" ? "no connection" : null,
            FormError = failing == "form" ? "form could not load" : null,
        };
        var ads = game.Runtime.Scenes.Active.Create("Ads").Add<MobileAdsController>();
        ads.consentService = consent;
        ads.consentPreferences = store;
        ads.mediation = new ScriptedMediation();
        game.Host.Frames(3);
        Assert.False(DialogShown(game));
        Assert.False(store.HasKey(MobileAdsController.PURPOSE_CONSENT_KEY));
        // The need for a form is known only after a successful update, hence false when the update
        // fails and true in the two cases that get past it.
        Assert.Equal(formRequired, consent.IsFormRequired);
        Assert.False(ads.isInitAds);
    }
}
