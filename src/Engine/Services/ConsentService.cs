using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The simulated consent service of the ads network. Whether consent is needed follows the simulated
/// device's region (<see cref="InConsentRegion"/>, or KITCHENPLAY_CONSENT_REGION=eea), or a debug geography
/// when the request lists this device as a test device. Completions run on the main thread in the next
/// frame; the form is a simple overlay. Consent once given is kept in the stored settings, as the real
/// service keeps it on the device. Every request is kept so that tests can read what was asked.
/// </summary>
public sealed class ConsentService
{
    /// <summary>The hashed identifier of the simulated device, for debug settings that should apply to it.</summary>
    public const string DeviceHashedId = "simulated-device";
    public const string FormObjectName = "ConsentForm";
    public const int FormSortingOrder = 31000;
    /// <summary>The stored setting that remembers the answer across runs.</summary>
    public const string StoredKey = "AdsConsentStatus";

    readonly List<ConsentRequestParameters> requests = new();
    GameObject? form;
    Action<FormError?>? formDone;
    bool retired;

    internal ConsentService()
    {
        InConsentRegion = string.Equals(Environment.GetEnvironmentVariable("KITCHENPLAY_CONSENT_REGION"), "eea", StringComparison.OrdinalIgnoreCase);
        NetworkReachable = !string.Equals(Environment.GetEnvironmentVariable("KITCHENPLAY_NETWORK"), "off", StringComparison.OrdinalIgnoreCase);
        if (Prefs.GetInt(StoredKey) == (int)ConsentStatus.Obtained) ConsentStatus = ConsentStatus.Obtained;
    }

    public static ConsentService Current => OutsideServices.Consent;

    /// <summary>The simulated device is in a region whose rules require advertising consent.</summary>
    public bool InConsentRegion { get; set; }

    /// <summary>Whether the simulated device has a network connection.</summary>
    public bool NetworkReachable { get; set; }

    /// <summary>Makes the next updates report an error.</summary>
    public bool FailUpdate { get; set; }

    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.Unknown;
    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; private set; } = PrivacyOptionsRequirementStatus.Unknown;

    public IReadOnlyList<ConsentRequestParameters> Requests => requests;
    public int FormsShown { get; private set; }
    public bool IsFormShowing => form != null && form.activeSelf;
    public int CanRequestAdsQueries { get; private set; }

    public void Update(ConsentRequestParameters parameters, Action<FormError?> onComplete)
    {
        requests.Add(parameters);
        FormError? error = null;
        if (!NetworkReachable) error = new FormError(2, "No network connection.");
        else if (FailUpdate) error = new FormError(1, "Internal error: simulated update failure.");
        else
        {
            var required = RegionRequiresConsent(parameters.ConsentDebugSettings);
            PrivacyOptionsRequirementStatus = required ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired;
            if (!required) ConsentStatus = ConsentStatus.NotRequired;
            else if (ConsentStatus != ConsentStatus.Obtained) ConsentStatus = ConsentStatus.Required;
        }
        Complete(onComplete, error);
    }

    bool RegionRequiresConsent(ConsentDebugSettings? debug)
    {
        if (debug != null && debug.DebugGeography != DebugGeography.Disabled && debug.TestDeviceHashedIds.Contains(DeviceHashedId))
            return debug.DebugGeography == DebugGeography.Eea;
        return InConsentRegion;
    }

    /// <summary>Shows the form when consent is required and not yet given; completes when it has been answered.</summary>
    public void LoadAndShowConsentFormIfRequired(Action<FormError?> onComplete)
    {
        if (ConsentStatus != ConsentStatus.Required)
        {
            Complete(onComplete, null);
            return;
        }
        if (!NetworkReachable)
        {
            Complete(onComplete, new FormError(2, "No network connection."));
            return;
        }
        formDone = onComplete;
        ShowForm();
    }

    public bool CanRequestAds()
    {
        CanRequestAdsQueries++;
        return ConsentStatus is ConsentStatus.Obtained or ConsentStatus.NotRequired;
    }

    /// <summary>The form's button: consent is given and the form closes. False when no form is showing.</summary>
    public bool AnswerForm()
    {
        if (!IsFormShowing) return false;
        ConsentStatus = ConsentStatus.Obtained;
        Prefs.SetInt(StoredKey, (int)ConsentStatus.Obtained);
        EngineObject.Destroy(form);
        form = null;
        var done = formDone;
        formDone = null;
        if (done != null) Complete(done, null);
        return true;
    }

    void ShowForm()
    {
        FormsShown++;
        if (form != null) return;
        form = OverlayUi.Root(FormObjectName, FormSortingOrder);
        var backdrop = OverlayUi.FullScreen("Backdrop", form.transform, new Color(0.08f, 0.08f, 0.14f, 0.85f));
        var card = OverlayUi.Panel("Card", backdrop.transform, new Vector2(1100, 640), new Color(1f, 0.97f, 0.9f, 1f));
        var ink = new Color(0.2f, 0.15f, 0.25f, 1f);
        OverlayUi.Label("Title", card.transform, "Ads in Kitchen Play", 64, new Vector2(1000, 120), ink)
            .rectTransform.anchoredPosition = new Vector2(0, 200);
        OverlayUi.Label("Body", card.transform, "The ads are for children: nothing is personalised.", 38, new Vector2(1000, 160), ink)
            .rectTransform.anchoredPosition = new Vector2(0, 40);
        var ok = OverlayUi.Panel("OK", card.transform, new Vector2(360, 160), new Color(0.35f, 0.75f, 0.4f, 1f));
        ok.rectTransform.anchoredPosition = new Vector2(0, -190);
        OverlayUi.Label("Text", ok.transform, "OK", 72, new Vector2(360, 160), Color.white);
        OverlayUi.Pressable(ok, () => AnswerForm());
    }

    void Complete(Action<FormError?> onComplete, FormError? error) =>
        MainThreadQueue.Enqueue(() => { if (!retired) onComplete(error); });

    internal void Retire()
    {
        retired = true;
        formDone = null;
    }
}
