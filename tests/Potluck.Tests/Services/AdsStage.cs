using Potluck.Engine;

namespace Potluck.Tests.Services;

/// <summary>A mediation service whose results the test gives.</summary>
sealed class ScriptedMediation : IMediationService
{
    public Action? Initialised;
    public IRewardedVideoListener? Listener;
    public readonly List<float> LoadTimes = new();
    public int Shows;
    public bool Ready;

    public void Initialise(Action initialised) => Initialised = initialised;
    public void SetRewardedListener(IRewardedVideoListener listener) => Listener = listener;
    public void LoadRewardedAd(string unitId) => LoadTimes.Add(Runtime.Current!.Clock.Time);
    public bool IsRewardedAdReady(string unitId) => Ready && unitId == AdsStage.Unit;

    public void ShowRewardedAd(string unitId)
    {
        Shows++;
        Ready = false;
    }
}

/// <summary>A consent service that records its calls; the test answers them, from a worker thread when it likes.</summary>
sealed class ScriptedConsent : IConsentService
{
    public readonly List<string> Calls = new();
    public Action<string?>? UpdateAnswer, FormAnswer;

    public void Reset() => Calls.Add("reset");

    public void RequestConsentUpdate(bool underAgeOfConsent, Action<string?> answered)
    {
        Calls.Add("update underAge=" + underAgeOfConsent);
        UpdateAnswer = answered;
    }

    public void LoadAndShowFormIfRequired(Action<string?> answered)
    {
        Calls.Add("form");
        FormAnswer = answered;
    }

    public static void FromWorker(Action<string?> answer, string? error)
    {
        var worker = new Thread(() => answer(error));
        worker.Start();
        worker.Join();
    }
}

sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<(string Name, EventParameter[] Parameters)> Events = new();

    public void LogEvent(string name, params EventParameter[] parameters) => Events.Add((name, parameters));
    public void GetValueProperties() { }

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    /// <summary>The parameter names, in the order sent, of the last event of that name.</summary>
    public string[] Order(string name) => Events.Last(e => e.Name == name).Parameters.Select(p => p.Name).ToArray();

    public object Value(string name, string parameter) => Events.Last(e => e.Name == name).Parameters.Single(p => p.Name == parameter).Value;
}

/// <summary>
/// The booted game with its advertising service replaced by one on scripted services: a recording analytics,
/// consent strings in a store of their own (granted unless told otherwise) and a chosen reachability.
/// </summary>
sealed class AdsStage : IDisposable
{
    public const string Unit = "0123456789abcdef";
    public const string Platform = "test_platform";

    public readonly TestGame Game;
    public readonly ScriptedMediation Mediation = new();
    public readonly ScriptedConsent Consent = new();
    public readonly LocalSecondAdService Second = new();
    public readonly RecordingAnalytics Analytics = new();
    public readonly MemoryPreferenceStore ConsentStore = new();
    public readonly MobileAdsController Ads;
    public Reachability Reach = Reachability.ViaLocalNetwork;

    public AdsStage(bool consented = true, bool start = true)
    {
        Game = new TestGame().Boot("Level1");
        Runtime.DestroyNow(Runtime.Find<MobileAdsController>()!.Node);
        ObjectPooling.AnalyticsEvent = Analytics;
        if (consented) ConsentStrings.Granted(ConsentStore);
        Ads = Runtime.Scenes.Active.Create("TestAds").Add<MobileAdsController>();
        Ads.adUnitIdReward = Unit;
        Ads.adPlatform = Platform;
        Ads.mediation = Mediation;
        Ads.secondAdService = Second;
        Ads.consentService = Consent;
        Ads.consentPreferences = ConsentStore;
        Ads.reachability = () => Reach;
        Host.Frame();
        if (start && consented) Mediation.Initialised!();
    }

    public HeadlessHost Host => Game.Host;
    public Runtime Runtime => Game.Runtime;
    public ObjectPooling Hub => ObjectPooling.THIS!;
    public IRewardedVideoListener Listener => Mediation.Listener!;
    public bool CurtainUp => Hub.cgPreLoading!.BlocksHits;

    /// <summary>The toasts on screen, by their message.</summary>
    public string[] Toasts => Runtime.FindAll<NotificationCanvas>().Select(t => t.lcNoti!.Term).ToArray();

    public void Loaded(string network = "net_a")
    {
        Mediation.Ready = true;
        Listener.OnRewardedAdLoaded(new AdInfo(network, 0));
    }

    public void Dispose()
    {
        ObjectPooling.AnalyticsEvent = null;
        Game.Dispose();
    }
}

/// <summary>Consent strings as a consent-management service stores them.</summary>
static class ConsentStrings
{
    /// <summary>A bit string of <paramref name="length"/> characters with '1' at the given 1-based positions.</summary>
    public static string Bits(int length, params int[] ones)
    {
        var bits = new char[length];
        Array.Fill(bits, '0');
        foreach (var i in ones) bits[i - 1] = '1';
        return new string(bits);
    }

    public static void Store(IPreferenceStore store, string purposes, string purposeLI, string vendors, string vendorLI, string? additional)
    {
        store.SetString(MobileAdsController.PURPOSE_CONSENT_KEY, purposes);
        store.SetString(MobileAdsController.PURPOSE_LI_KEY, purposeLI);
        store.SetString(MobileAdsController.VENDOR_CONSENT_KEY, vendors);
        store.SetString(MobileAdsController.VENDOR_LI_KEY, vendorLI);
        if (additional != null) store.SetString(MobileAdsController.ADDITIONAL_CONSENT_KEY, additional);
    }

    public static void Granted(IPreferenceStore store) =>
        Store(store, "1111111111", "", Bits(755, 755), "", "2~2878~dv.");

    /// <summary>Consent the player gave at an earlier run, unless the store already holds an answer.</summary>
    public static void GivenEarlier(IPreferenceStore store)
    {
        if (!store.HasKey(MobileAdsController.PURPOSE_CONSENT_KEY)) Granted(store);
    }
}
