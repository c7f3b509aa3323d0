using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Consent: whether the consent strings stored on the device allow advertising, and the consent flow that runs
/// when they do not. The strings follow the Transparency and Consent Framework, version 2, with the
/// additional-consent text beside them; the consent-management service writes them, this service only reads.
/// </summary>
public sealed partial class MobileAdsController
{
    public const string GDPR_APPLIES_KEY = "IABTCF_gdprApplies";
    public const string PURPOSE_CONSENT_KEY = "IABTCF_PurposeConsents";
    public const string PURPOSE_LI_KEY = "IABTCF_PurposeLegitimateInterests";
    public const string VENDOR_CONSENT_KEY = "IABTCF_VendorConsents";
    public const string VENDOR_LI_KEY = "IABTCF_VendorLegitimateInterests";
    public const string ADDITIONAL_CONSENT_KEY = "IABTCF_AddtlConsent";

    /// <summary>The advertising vendor whose consent is required.</summary>
    public const int AdVendor = 755;

    /// <summary>The additional-consent provider whose consent is required.</summary>
    public const string AdditionalConsentProvider = "2878";

    static readonly int[] ConsentPurposes = { 1 };
    static readonly int[] PersonalisedConsentPurposes = { 1, 3, 4 };
    static readonly int[] ConsentOrInterestPurposes = { 2, 7, 9, 10 };

    /// <summary>The device's stored consent strings; the run's preference store when unset.</summary>
    public IPreferenceStore? consentPreferences;

    IPreferenceStore ConsentStore => consentPreferences ?? Runtime.Prefs;

    /// <summary>The stored consent allows advertising.</summary>
    public bool IsCMPConsent() =>
        (CanShowAds() || CanShowPersonalizedAds()) && HasAdditionalConsent(GetString(ADDITIONAL_CONSENT_KEY, "NO"));

    /// <summary>Non-personalised advertising is allowed.</summary>
    public bool CanShowAds() => Allows(ConsentPurposes);

    /// <summary>Personalised advertising is allowed.</summary>
    public bool CanShowPersonalizedAds() => Allows(PersonalisedConsentPurposes);

    bool Allows(int[] consentPurposes)
    {
        var purposeConsent = GetString(PURPOSE_CONSENT_KEY, "");
        var vendorConsent = GetString(VENDOR_CONSENT_KEY, "");
        var vendorLI = GetString(VENDOR_LI_KEY, "");
        var purposeLI = GetString(PURPOSE_LI_KEY, "");
        bool hasVendorConsent = HasAttribute(vendorConsent, AdVendor);
        bool hasVendorLI = HasAttribute(vendorLI, AdVendor);
        return HasConsentFor(consentPurposes, purposeConsent, hasVendorConsent)
            && HasConsentOrLegitimateInterestFor(ConsentOrInterestPurposes, purposeConsent, purposeLI, hasVendorConsent, hasVendorLI);
    }

    /// <summary>The bit string has '1' at the 1-based <paramref name="index"/>.</summary>
    public static bool HasAttribute(string input, int index) =>
        index >= 1 && input.Length >= index && input[index - 1] == '1';

    public static bool HasConsentFor(IReadOnlyList<int> purposes, string purposeConsent, bool hasVendorConsent)
    {
        if (!hasVendorConsent) return false;
        foreach (var p in purposes)
            if (!HasAttribute(purposeConsent, p)) return false;
        return true;
    }

    public static bool HasConsentOrLegitimateInterestFor(IReadOnlyList<int> purposes, string purposeConsent, string purposeLI,
        bool hasVendorConsent, bool hasVendorLI)
    {
        foreach (var p in purposes)
            if (!(HasAttribute(purposeLI, p) && hasVendorLI) && !(HasAttribute(purposeConsent, p) && hasVendorConsent)) return false;
        return true;
    }

    /// <summary>
    /// The additional-consent text names the required provider among those consented to: the ids after the
    /// version, up to the next '~' (what follows, such as the disclosed providers, is not consent).
    /// </summary>
    public static bool HasAdditionalConsent(string text)
    {
        var parts = text.Split('~');
        if (parts.Length < 2) return false;
        foreach (var id in parts[1].Split('.'))
            if (id == AdditionalConsentProvider) return true;
        return false;
    }

    public int GetGDPRApplicability() => GetInt(GDPR_APPLIES_KEY, -1);

    public int GetInt(string key, int fallback) => ConsentStore.GetInt(key, fallback);

    public float GetFloat(string key, float fallback) => ConsentStore.GetFloat(key, fallback);

    public string GetString(string key, string fallback) => ConsentStore.GetString(key, fallback);

    /// <summary>Re-check for a scene button: runs the consent flow when the GDPR applies and consent does not hold.</summary>
    public void CheckConsentReset()
    {
        if (GetGDPRApplicability() == 1 && !IsCMPConsent()) ResetCMP();
    }

    /// <summary>
    /// The consent flow: reset, update the consent information, then show the form if one is required. Both
    /// answers come back through the main-thread queue; the advertising services start only when neither is an
    /// error and the strings the form stored allow advertising, and otherwise stay unstarted for the rest of the
    /// run (the next start asks again).
    /// </summary>
    public void ResetCMP()
    {
        if (consentService == null) return;
        var main = runtime ?? Runtime;
        consentService.Reset();
        consentService.RequestConsentUpdate(false, error => main.RunOnMainThread(() => ConsentUpdated(error)));
    }

    void ConsentUpdated(string? error)
    {
        if (IsDestroyed || consentService == null) return;
        if (error != null)
        {
            Runtime.Log.Warning("consent update failed: " + error);
            return;
        }
        var main = Runtime;
        consentService.LoadAndShowFormIfRequired(formError => main.RunOnMainThread(() => ConsentFormDone(formError)));
    }

    void ConsentFormDone(string? formError)
    {
        if (IsDestroyed) return;
        if (formError != null)
        {
            Runtime.Log.Warning("consent form failed: " + formError);
            return;
        }
        if (!IsCMPConsent())
        {
            Runtime.Log.Info("consent refused: advertising stays stopped");
            return;
        }
        InitAds();
    }
}
