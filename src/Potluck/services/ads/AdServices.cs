namespace Potluck;

/// <summary>What the mediation service reports about a rewarded video: the network that served it and its revenue.</summary>
public readonly record struct AdInfo(string NetworkName, double Revenue);

/// <summary>The eight rewarded-video callbacks of the mediation service.</summary>
public interface IRewardedVideoListener
{
    void OnRewardedAdLoaded(AdInfo info);
    void OnRewardedAdLoadFailed(string error);
    void OnRewardedAdDisplayed(AdInfo info);
    void OnRewardedAdClicked(AdInfo info);
    void OnRewardedAdDisplayFailed(string error);
    void OnRewardedAdHidden(AdInfo info);

    /// <summary>May arrive on another thread.</summary>
    void OnRewardedAdReceivedReward(AdInfo info);

    void OnRewardedAdRevenuePaid(AdInfo info);
}

/// <summary>
/// The advertising mediation service. Apart from the reward, its callbacks and its initialised notification
/// arrive on the main thread.
/// </summary>
public interface IMediationService
{
    void Initialise(Action initialised);
    void SetRewardedListener(IRewardedVideoListener listener);
    void LoadRewardedAd(string unitId);
    bool IsRewardedAdReady(string unitId);
    void ShowRewardedAd(string unitId);
}

/// <summary>The second advertising service, initialised once at start-up.</summary>
public interface ISecondAdService
{
    void Initialise(Action completed);
}

/// <summary>The consent-management service. Its answers (an error text, or null for none) may come on its own thread.</summary>
public interface IConsentService
{
    /// <summary>Forgets the stored consent state.</summary>
    void Reset();

    void RequestConsentUpdate(bool underAgeOfConsent, Action<string?> answered);

    /// <summary>Shows the consent form when one is required; answers once the form is done or not needed.</summary>
    void LoadAndShowFormIfRequired(Action<string?> answered);
}

/// <summary>The makers' native full-screen advertisement library.</summary>
public interface INativeAdLibrary
{
    void SetupNativeKey(object? activity, string nativeKeys);
    void SetControlParams(bool first, bool second, bool third, string ctaPos);
    void SetCloseButtonSize(string size);
}

/// <summary>How the native library is reached: the running activity and creation by class name.</summary>
public interface INativeBridge
{
    object? CurrentActivity { get; }

    /// <summary>Creates the library object; throws when there is no such class.</summary>
    INativeAdLibrary Create(string className);
}
