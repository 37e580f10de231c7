namespace KitchenPlay.Game;

/// <summary>
/// Asks the ads network's consent service for advertising consent where the network requires it. Users are
/// tagged as under the age of consent (this is a children's game), and the debug geography is used only in
/// test mode.
/// </summary>
public class Consent_Form : Script
{
    protected override void Start()
    {
        var testMode = AdsManager.instance != null && AdsManager.instance.adsType == AdsType.TestAds;
        var debugSettings = new ConsentDebugSettings
        {
            DebugGeography = testMode ? DebugGeography.Eea : DebugGeography.Disabled,
            TestDeviceHashedIds = testMode ? new List<string> { "" } : new List<string>(),
        };
        var consent = ConsentService.Current;
        if (!consent.NetworkReachable) return;
        var request = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = true,
            ConsentDebugSettings = debugSettings,
        };
        consent.Update(request, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(FormError? error)
    {
        if (error != null) return;
        var consent = ConsentService.Current;
        if (consent.PrivacyOptionsRequirementStatus != PrivacyOptionsRequirementStatus.Required
            || consent.ConsentStatus == ConsentStatus.Obtained)
        {
            Log.Info("Consent are not required Here");
            return;
        }
        Log.Info("CheckConsent..");
        consent.LoadAndShowConsentFormIfRequired(formError =>
        {
            if (formError == null) consent.CanRequestAds();
        });
    }
}
