using Potluck.Engine;
using static Potluck.Tests.Services.ConsentStrings;

namespace Potluck.Tests.Services;

public class ConsentTests
{
    static readonly string Vendor = Bits(755, 755);
    const string AllPurposes = "1111111111";
    const string Provider = "2~2878~dv.";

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
        stage.ConsentStore.SetInt(MobileAdsController.GDPR_APPLIES_KEY, 0);
        Store(stage.ConsentStore, purposes, purposeLI, vendors, vendorLI, additional);
        Assert.Equal(allowed, stage.Ads.IsCMPConsent());
    }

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
        Assert.Equal(2, stage.Consent.Calls.Count);
        stage.Host.Frame();
        Assert.Equal("form", stage.Consent.Calls[^1]);
        Assert.False(stage.Ads.isInitAds);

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
        stage.Consent.Calls.Clear();
        stage.ConsentStore.SetInt(MobileAdsController.GDPR_APPLIES_KEY, applies);
        stage.Ads.CheckConsentReset();
        Assert.Equal(runs, stage.Consent.Calls.Contains("reset"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_desktop_consent_service_writes_its_answer_once_and_the_services_start_either_way(bool granted, bool allowedNextRun)
    {
        using var game = new TestGame().Boot("Level1");
        var ads = (MobileAdsController)ObjectPooling.MobileAdsController;
        game.Runtime.DestroyNow(ads.Node);
        var store = new MemoryPreferenceStore();
        var consent = new SettingsConsentService(store, granted);

        MobileAdsController Start()
        {
            var made = game.Runtime.Scenes.Active.Create("Ads").Add<MobileAdsController>();
            made.consentService = consent;
            made.consentPreferences = store;
            made.mediation = new ScriptedMediation();
            game.Host.Frames(3);
            return made;
        }

        var first = Start();
        Assert.True(first.isInitAds);
        Assert.Equal(1, consent.FormsShown);
        Assert.Equal(1, first.GetGDPRApplicability());
        Assert.Equal(allowedNextRun, first.IsCMPConsent());

        game.Runtime.DestroyNow(first.Node);
        var second = Start();
        Assert.True(second.isInitAds);
        Assert.Equal(allowedNextRun ? 1 : 2, consent.FormsShown);
    }
}
