using System.Collections;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The run-wide advertising service of the boot scene, registered as the hub's advertising. Once consent allows
/// it, it starts the two advertising services and keeps one rewarded video loaded. A rewarded placement runs
/// its caller's action just before the video and grants the reward after it; a result button's placement
/// continues at once. While a video is on screen the game stands still (<see cref="VideoPause"/>) and goes on
/// as it was when the video closes. Loading, revenue and completion of the rewarded video are reported to analytics.
/// </summary>
public sealed partial class MobileAdsController : Component, IAdvertising, IRewardedVideoListener
{
    /// <summary>Real seconds a placement waits for a video that is not ready yet.</summary>
    public const float WaitForVideoSeconds = 3f;

    const string AdFormat = "video_rewarded";

    public string adUnitIdReward = "";
    public string adPlatform = "";
    public int retryAttemptReward;
    public TypeInterstitial typeInterstitial;
    public TypeRewardVideo typeRewardVideo;
    public bool isLoadRewardStartGame;
    public float startLoadReward;
    public float timeRewardStartShow;
    public bool isInitAds;
    public bool hasEarnedReward;

    public IMediationService? mediation;
    public ISecondAdService? secondAdService;
    public IConsentService? consentService;
    public Func<Reachability> reachability = LocalAnalyticsService.DeviceReachability;

    /// <summary>The native advertisement wrappers of the boot scene.</summary>
    public List<NativeInterstitial> listNativeInterstitial = new();

    Runtime? runtime;
    readonly VideoPause videoPause = new();
    Action? rewardPending;
    Action? continuationPending;
    Routine? waiting;
    bool showing;

    /// <summary>
    /// The boot scene's advertising object with the desktop's stand-in services; it lives for the whole run.
    /// Without <paramref name="askConsent"/> (nobody to answer, as when the game plays itself) the consent form
    /// cannot be shown, and advertising stays stopped until a run that asks.
    /// </summary>
    public static MobileAdsController Build(Scene scene, AdSettings settings, bool askConsent)
    {
        if (!settings.HasValidUnitId)
            throw new ArgumentException("the rewarded ad unit id must be 16 hexadecimal digits", nameof(settings));
        var node = scene.Create("MobileAdsController");
        var ads = node.Add<MobileAdsController>();
        ads.adUnitIdReward = settings.RewardedUnitId;
        ads.adPlatform = settings.AdPlatform;
        ads.mediation = node.Add<SimulatedRewardedVideo>().Configure(settings);
        ads.secondAdService = new LocalSecondAdService();
        ads.consentService = new LocalConsentService(scene.Runtime.Prefs, askConsent ? new ConsentDialog(scene.Runtime) : null);
        var bridge = new LocalNativeBridge(settings.NativeLibraryClass);
        foreach (var keys in settings.NativeKeys)
            ads.listNativeInterstitial.Add(NativeInterstitial.Build(scene, settings.NativeLibraryClass, keys, bridge));
        node.KeepAcrossLoads();
        return ads;
    }

    bool IsRegistered => ObjectPooling.MobileAdsController == this;

    protected override void OnCreate()
    {
        runtime = Runtime;
        if (ObjectPooling.MobileAdsController is PassThroughAdvertising) ObjectPooling.MobileAdsController = this;
    }

    protected override void OnStart()
    {
        if (!IsRegistered) return;
        if (IsCMPConsent()) InitAds();
        else ResetCMP();
    }

    protected override void OnDestroyed()
    {
        if (runtime != null) videoPause.Release(runtime);
        if (IsRegistered) ObjectPooling.MobileAdsController = PassThroughAdvertising.Instance;
    }

    // ---- start-up and loading ----

    /// <summary>Starts the advertising services, once per run.</summary>
    public void InitAds()
    {
        if (isInitAds) return;
        isInitAds = true;
        secondAdService?.Initialise(static () => { });
        mediation?.Initialise(MediationInitialised);
    }

    void MediationInitialised()
    {
        if (IsDestroyed || mediation == null) return;
        mediation.SetRewardedListener(this);
        isLoadRewardStartGame = true;
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        if (IsDestroyed || mediation == null) return;
        startLoadReward = Runtime.Clock.UnscaledTime;
        mediation.LoadRewardedAd(adUnitIdReward);
    }

    public bool IsRewardLoaded() => isInitAds && mediation != null && mediation.IsRewardedAdReady(adUnitIdReward);

    public bool HasInternet() => reachability() is Reachability.ViaCarrierData or Reachability.ViaLocalNetwork;

    /// <summary>Game seconds before the next load after this many failures in a row: 2, 4, ... 64, then 64.</summary>
    public static float RetryDelay(int failures) => 1 << Math.Clamp(failures, 1, 6);

    // ---- placements ----

    public void ShowInterstitial(TypeInterstitial placement, Action continuation)
    {
        typeInterstitial = placement;
        continuationPending = continuation;
        CompleteCloseInter();
    }

    /// <summary>Continues the result button's placement.</summary>
    public void CompleteCloseInter()
    {
        var continuation = continuationPending;
        continuationPending = null;
        continuation?.Invoke();
    }

    /// <summary>
    /// Runs <paramref name="before"/> and shows the video, waits for one, or tells the player why not. While a
    /// placement is waiting or its video is on screen, another one is refused.
    /// </summary>
    public void ShowReward(TypeRewardVideo placement, Action? before, Action reward)
    {
        if (showing || waiting is { IsRunning: true }) return;
        typeRewardVideo = placement;
        rewardPending = reward;
        if (ObjectPooling.THIS?.isTesting == true)
        {
            before?.Invoke();
            CompleteRewardVideoResult();
        }
        else if (IsRewardLoaded()) Show(before);
        else if (HasInternet()) waiting = StartRoutine(WaitForVideo(before));
        else NotificationCanvas.Show(Runtime, NotificationType.NoInternet);
    }

    /// <summary>
    /// Grants the stored placement's reward, at most once per placement. A reward that comes while its video is
    /// still on screen leaves the game standing still until the video closes.
    /// </summary>
    public void CompleteRewardVideoResult()
    {
        var reward = rewardPending;
        rewardPending = null;
        if (reward != null) videoPause.Around(Runtime, reward);
    }

    IEnumerator WaitForVideo(Action? before)
    {
        ObjectPooling.THIS?.OpenCgPreLoading();
        float budget = WaitForVideoSeconds;
        while (true)
        {
            yield return null;
            budget -= Runtime.Clock.UnscaledDeltaTime;
            if (IsRewardLoaded())
            {
                ObjectPooling.THIS?.CloseCgPreLoading();
                Show(before);
                yield break;
            }
            if (budget <= 0)
            {
                NotificationCanvas.Show(Runtime, NotificationType.NotLoadedVideo);
                ObjectPooling.THIS?.CloseCgPreLoading();
                yield break;
            }
        }
    }

    void Show(Action? before)
    {
        before?.Invoke();
        timeRewardStartShow = Runtime.Clock.UnscaledTime;
        showing = true;
        videoPause.Hold(Runtime);
        mediation!.ShowRewardedAd(adUnitIdReward);
    }

    // ---- rewarded video callbacks ----

    public void OnRewardedAdLoaded(AdInfo info)
    {
        retryAttemptReward = 0;
        SendRequest(info.NetworkName, 1);
    }

    public void OnRewardedAdLoadFailed(string error)
    {
        retryAttemptReward++;
        SendRequest("null", 0);
        Invoke(nameof(LoadRewardedAd), RetryDelay(retryAttemptReward));
    }

    void SendRequest(string network, long isLoad)
    {
        var placement = isLoadRewardStartGame ? "open_game" : "auto_reload";
        isLoadRewardStartGame = false;
        ObjectPooling.AnalyticsEvent?.LogEvent("ad_request",
            new EventParameter("ad_format", AdFormat),
            new EventParameter("ad_platform", adPlatform),
            new EventParameter("ad_network", network),
            new EventParameter("placement", placement),
            new EventParameter("is_load", isLoad),
            new EventParameter("load_time", MillisecondsSince(startLoadReward)));
    }

    public void OnRewardedAdDisplayed(AdInfo info) { }

    public void OnRewardedAdClicked(AdInfo info) { }

    /// <summary>The placement's action has run but no video came: the player is told, and a new video loads.</summary>
    public void OnRewardedAdDisplayFailed(string error)
    {
        showing = false;
        videoPause.Release(Runtime);
        rewardPending = null;
        NotificationCanvas.Show(Runtime, NotificationType.NotLoadedVideo);
        LoadRewardedAd();
    }

    public void OnRewardedAdHidden(AdInfo info)
    {
        showing = false;
        videoPause.Release(Runtime);
        ObjectPooling.AnalyticsEvent?.LogEvent("ad_complete",
            new EventParameter("ad_format", AdFormat),
            new EventParameter("ad_platform", adPlatform),
            new EventParameter("ad_network", info.NetworkName),
            new EventParameter("end_type", Volatile.Read(ref hasEarnedReward) ? "done" : "quit"),
            new EventParameter("ad_duration", MillisecondsSince(timeRewardStartShow)),
            new EventParameter("placement", typeRewardVideo.ToString()));
        Volatile.Write(ref hasEarnedReward, false);
        LoadRewardedAd();
    }

    public void OnRewardedAdReceivedReward(AdInfo info)
    {
        Volatile.Write(ref hasEarnedReward, true);
        runtime?.RunOnMainThread(CompleteRewardVideoResult);
    }

    public void OnRewardedAdRevenuePaid(AdInfo info)
    {
        ObjectPooling.AnalyticsEvent?.LogEvent("ad_show",
            new EventParameter("ad_format", AdFormat),
            new EventParameter("ad_platform", adPlatform),
            new EventParameter("ad_network", info.NetworkName),
            new EventParameter("placement", typeRewardVideo.ToString()),
            new EventParameter("is_show", 1L),
            new EventParameter("value", info.Revenue),
            new EventParameter("currency", "USD"));
    }

    /// <summary>Real milliseconds: the game clock stands still while a video plays.</summary>
    double MillisecondsSince(float realTime) => (double)(Runtime.Clock.UnscaledTime - realTime) * 1000.0;
}
