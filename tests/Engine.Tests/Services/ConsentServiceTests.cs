/*
 * Checks the consent flow in its two steps: Update decides whether consent is required, then
 * LoadAndShowConsentFormIfRequired shows the form or reports straight back. Answers come through
 * callbacks that the tests wait for with game.Step, so a result is read after a step and not right
 * after the call. ServiceRun.Start sets the network as reachable and the region as outside
 * consent, and a test changes just the setting it is about.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

public class ConsentServiceTests
{
    /// <summary>
    /// Without devices the test device list is empty, so a debug geography passed alone names no
    /// device.
    /// </summary>
    static ConsentRequestParameters Request(DebugGeography geography = DebugGeography.Disabled, params string[] devices) => new()
    {
        TagForUnderAgeOfConsent = true,
        ConsentDebugSettings = new ConsentDebugSettings { DebugGeography = geography, TestDeviceHashedIds = new List<string>(devices) },
    };

    /// <summary>
    /// The debug geography counts when the request lists this device's id. Eea with an empty id
    /// leaves the region's answer (false), Eea with the id turns it to true, and NotEea with the id
    /// overrides a region that would require consent.
    /// </summary>
    [Theory]
    [InlineData(false, DebugGeography.Disabled, "", false)]
    [InlineData(true, DebugGeography.Disabled, "", true)]
    [InlineData(false, DebugGeography.Eea, "", false)]
    [InlineData(false, DebugGeography.Eea, ConsentService.DeviceHashedId, true)]
    [InlineData(true, DebugGeography.NotEea, ConsentService.DeviceHashedId, false)]
    public void Update_DecidesFromTheRegion_OrFromADebugGeographyForThisTestDevice(bool inRegion, DebugGeography geography, string device, bool required)
    {
        using var game = ServiceRun.Start();
        game.Consent.InConsentRegion = inRegion;
        // Starts as a non-null error, so the null seen after the step can come from nothing but a
        // successful callback; the check before the step shows it had not run yet.
        FormError? error = new(0, "not called");
        game.Consent.Update(Request(geography, device), e => error = e);
        Assert.NotNull(error);
        game.Step();
        Assert.Null(error);
        Assert.Equal(required ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired, game.Consent.PrivacyOptionsRequirementStatus);
        Assert.Equal(required ? ConsentStatus.Required : ConsentStatus.NotRequired, game.Consent.ConsentStatus);
        Assert.Equal(required, !game.Consent.CanRequestAds());
    }

    [Fact]
    public void Form_IsShownWhenRequired_AndAnsweringItObtainsConsent()
    {
        using var game = ServiceRun.Start();
        game.Consent.InConsentRegion = true;
        game.Consent.Update(Request(), _ => { });
        game.Step();
        var done = false;
        // Becomes true when the callback runs without an error, so it tells "answered" apart from
        // "form still open".
        game.Consent.LoadAndShowConsentFormIfRequired(e => done = e == null);
        game.Step();
        Assert.True(game.Consent.IsFormShowing);
        Assert.True(game.Find(ConsentService.FormObjectName).GetComponent<Canvas>()!.sortingOrder > 30000);
        // Showing the form does not complete the request; the callback waits for the tap on OK.
        Assert.False(done);

        game.Tap(ConsentService.FormObjectName + "/Backdrop/Card/OK");
        game.Step();
        Assert.True(done);
        Assert.Equal(ConsentStatus.Obtained, game.Consent.ConsentStatus);
        Assert.True(game.Consent.CanRequestAds());
        Assert.Null(game.TryFind(ConsentService.FormObjectName));
    }

    [Fact]
    public void Form_IsNotShown_WhenConsentIsAlreadyObtained()
    {
        using var game = ServiceRun.Start();
        game.Consent.InConsentRegion = true;
        game.Consent.ConsentStatus = ConsentStatus.Obtained;
        game.Consent.Update(Request(), _ => { });
        game.Step();
        var done = false;
        game.Consent.LoadAndShowConsentFormIfRequired(e => done = e == null);
        game.Step();
        Assert.True(done);
        // The callback still reports success, so a caller can go on the same way whether or not a
        // form appeared.
        Assert.Equal(0, game.Consent.FormsShown);
    }

    /// <summary>
    /// The first row has no network, the second has a network but a forced failure: either cause
    /// alone is enough for an error, and the status stays Unknown.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Update_WithoutNetworkOrWhenSetToFail_ReportsAnError(bool reachable, bool fail)
    {
        using var game = ServiceRun.Start();
        game.Consent.NetworkReachable = reachable;
        game.Consent.FailUpdate = fail;
        FormError? error = null;
        game.Consent.Update(Request(), e => error = e);
        game.Step();
        Assert.NotNull(error);
        Assert.Equal(ConsentStatus.Unknown, game.Consent.ConsentStatus);
    }

    [Fact]
    public void Requests_AreRecordedAsAsked()
    {
        using var game = ServiceRun.Start();
        var request = Request(DebugGeography.Eea, "");
        game.Consent.Update(request, _ => { });
        // No step is needed: the request is recorded during the call, as the same instance.
        Assert.Same(request, Assert.Single(game.Consent.Requests));
    }
}
