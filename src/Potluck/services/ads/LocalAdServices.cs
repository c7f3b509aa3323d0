using Potluck.Engine;

namespace Potluck;

/// <summary>The desktop's second advertising service: there is nothing to start, so it completes at once.</summary>
public sealed class LocalSecondAdService : ISecondAdService
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action completed)
    {
        IsInitialised = true;
        completed();
    }
}

/// <summary>
/// The desktop's consent-management service. A reset forgets the stored answer; the update then finds a form
/// required when no answer is stored; the form is the <see cref="ConsentDialog"/>, and the player's answer is
/// written as the consent strings a form writes on a device. Without a dialog (nobody to answer it), showing the
/// form fails. Either answer can be made an error to try the failing flow.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    public const string NoDialogError = "no one to answer the consent form";

    static readonly string[] StoredKeys =
    {
        MobileAdsController.GDPR_APPLIES_KEY, MobileAdsController.PURPOSE_CONSENT_KEY, MobileAdsController.PURPOSE_LI_KEY,
        MobileAdsController.VENDOR_CONSENT_KEY, MobileAdsController.VENDOR_LI_KEY, MobileAdsController.ADDITIONAL_CONSENT_KEY,
    };

    readonly IPreferenceStore store;
    readonly ConsentDialog? dialog;

    public LocalConsentService(IPreferenceStore store, ConsentDialog? dialog)
    {
        this.store = store;
        this.dialog = dialog;
    }

    /// <summary>The last update found no stored answer, so the form has to be shown; unknown (false) after a reset.</summary>
    public bool IsFormRequired { get; private set; }

    /// <summary>The error the consent update answers with; null for none.</summary>
    public string? UpdateError { get; set; }

    /// <summary>The error the form answers with; null for none.</summary>
    public string? FormError { get; set; }

    public void Reset()
    {
        foreach (var key in StoredKeys) store.DeleteKey(key);
        store.Save();
        IsFormRequired = false;
    }

    public void RequestConsentUpdate(bool underAgeOfConsent, Action<string?> answered)
    {
        if (UpdateError != null)
        {
            answered(UpdateError);
            return;
        }
        IsFormRequired = !store.HasKey(MobileAdsController.PURPOSE_CONSENT_KEY);
        answered(null);
    }

    public void LoadAndShowFormIfRequired(Action<string?> answered)
    {
        if (FormError != null) answered(FormError);
        else if (!IsFormRequired) answered(null);
        else if (dialog == null) answered(NoDialogError);
        else dialog.Ask(agreed =>
        {
            Write(agreed);
            IsFormRequired = false;
            answered(null);
        });
    }

    void Write(bool granted)
    {
        var vendors = granted ? new string('0', MobileAdsController.AdVendor - 1) + "1" : "";
        store.SetInt(MobileAdsController.GDPR_APPLIES_KEY, 1);
        store.SetString(MobileAdsController.PURPOSE_CONSENT_KEY, granted ? "1111111111" : "0000000000");
        store.SetString(MobileAdsController.PURPOSE_LI_KEY, granted ? "0100001011" : "0000000000");
        store.SetString(MobileAdsController.VENDOR_CONSENT_KEY, vendors);
        store.SetString(MobileAdsController.VENDOR_LI_KEY, vendors);
        store.SetString(MobileAdsController.ADDITIONAL_CONSENT_KEY,
            granted ? "2~" + MobileAdsController.AdditionalConsentProvider + "~dv." : "2~~dv.");
        store.Save();
    }
}

/// <summary>
/// The desktop's way to the native advertisement library: there is no activity, and the one class it knows
/// gives a library object that keeps what it is handed and shows nothing.
/// </summary>
public sealed class LocalNativeBridge : INativeBridge
{
    readonly string libraryClass;

    public LocalNativeBridge(string libraryClass) => this.libraryClass = libraryClass;

    public object? CurrentActivity => null;

    public INativeAdLibrary Create(string className) =>
        className.Length > 0 && className == libraryClass
            ? new LocalNativeAdLibrary()
            : throw new InvalidOperationException("no native advertisement library class " + className);
}

/// <summary>A native advertisement library that records its setup and display settings.</summary>
public sealed class LocalNativeAdLibrary : INativeAdLibrary
{
    public string? NativeKeys { get; private set; }
    public (bool First, bool Second, bool Third, string CtaPos)? ControlParams { get; private set; }
    public string? CloseButtonSize { get; private set; }

    public void SetupNativeKey(object? activity, string nativeKeys) => NativeKeys = nativeKeys;

    public void SetControlParams(bool first, bool second, bool third, string ctaPos) => ControlParams = (first, second, third, ctaPos);

    public void SetCloseButtonSize(string size) => CloseButtonSize = size;
}
