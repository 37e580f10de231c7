/*
 * Checks how Consent_Form behaves at launch for combinations of region, network, stored status and
 * update errors. Both fixture scenes hold the advertisement manager and a Consent_Form object, and
 * differ in the ads mode. Start sets the simulated consent service and then runs three frames, in
 * which the request is made and any form opens. Tests read the outcome from the log, the recorded
 * requests and the count of forms shown. The test of a second launch carries the answer over in
 * the prefs file.
 */
using System;
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class ConsentFormTests
{
    static readonly string TestScene = Fixtures.Register("ads-consent-test", () =>
    {
        AdsManagerSetup.Create(AdsType.TestAds);
        new GameObject("consent").AddComponent<Consent_Form>();
    });

    static readonly string LiveScene = Fixtures.Register("ads-consent-live", () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds);
        new GameObject("consent").AddComponent<Consent_Form>();
    });

    /// <summary>
    /// The consent values are set after AdsRun.Start, which resets region and network, and before
    /// the first frame, so the script sees them when it runs.
    /// </summary>
    static GameHarness Start(string scene, bool inRegion = false, bool reachable = true, ConsentStatus status = ConsentStatus.Unknown)
    {
        var game = AdsRun.Start(scene);
        game.Consent.InConsentRegion = inRegion;
        game.Consent.NetworkReachable = reachable;
        game.Consent.ConsentStatus = status;
        game.Step(3);
        return game;
    }

    [Fact]
    public void WhereConsentIsNotRequired_ItSaysSo_AndShowsNoForm()
    {
        using var game = Start(TestScene);
        Assert.True(game.LogContains("Consent are not required Here"));
        Assert.Equal(0, game.Consent.FormsShown);
    }

    [Fact]
    public void WithConsentAlreadyObtained_TheFormIsNotShown()
    {
        // The region does require consent here, so the missing form is due to the stored status
        // alone; the log line is the same as outside the region.
        using var game = Start(TestScene, inRegion: true, status: ConsentStatus.Obtained);
        Assert.True(game.LogContains("Consent are not required Here"));
        Assert.Equal(0, game.Consent.FormsShown);
    }

    [Fact]
    public void WhereConsentIsRequired_TheFormIsShown_AndAfterTheAnswerAdsMayBeRequested()
    {
        using var game = Start(TestScene, inRegion: true);
        Assert.True(game.LogContains("CheckConsent.."));
        Assert.True(game.Consent.IsFormShowing);
        // While the form is open, nobody has asked whether ads may be requested. The answer plus
        // one frame brings exactly one such query.
        Assert.Equal(0, game.Consent.CanRequestAdsQueries);
        Assert.True(game.Consent.AnswerForm());
        game.Step();
        Assert.Equal(1, game.Consent.CanRequestAdsQueries);
        Assert.Equal(ConsentStatus.Obtained, game.Consent.ConsentStatus);
    }

    [Fact]
    public void ConsentGivenOnce_IsKept_SoTheNextLaunchShowsNoForm()
    {
        // The prefs file is the one thing handed from the first launch to the second, through a
        // folder that the test owns and deletes.
        var kept = Path.Combine(Path.GetTempPath(), "kitchen-play-consent-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(kept);
        try
        {
            using (var first = Start(TestScene, inRegion: true))
            {
                Assert.True(first.Consent.AnswerForm());
                first.Step();
                File.Copy(first.Prefs.FilePath, Path.Combine(kept, PrefsStore.FileName));
            }

            // The harness is started directly because AdsRun.Start takes no data folder.
            // ConsentStatus is not set here, so Obtained must come from the copied prefs. Being
            // declared inside the try, this game is disposed before the finally block deletes its
            // folder.
            using var next = GameHarness.Start(TestScene, dataFolder: kept);
            next.Consent.InConsentRegion = true;
            next.Consent.NetworkReachable = true;
            next.Step(3);
            Assert.Equal(ConsentStatus.Obtained, next.Consent.ConsentStatus);
            Assert.True(next.LogContains("Consent are not required Here"));
            Assert.Equal(0, next.Consent.FormsShown);
        }
        finally
        {
            if (Directory.Exists(kept)) Directory.Delete(kept, recursive: true);
        }
    }

    [Fact]
    public void WithoutANetwork_NothingIsAsked()
    {
        using var game = Start(TestScene, inRegion: true, reachable: false);
        // Without a network no request is even made, unlike the update error, where one request
        // goes out and fails.
        Assert.Empty(game.Consent.Requests);
        Assert.Equal(0, game.Consent.FormsShown);
    }

    [Fact]
    public void AnUpdateError_IsIgnored_AndAdsAreStillRequested()
    {
        var game = AdsRun.Start(TestScene);
        using (game)
        {
            game.Consent.InConsentRegion = true;
            game.Consent.FailUpdate = true;
            game.Step(3);
            Assert.Single(game.Consent.Requests);
            // Neither outcome is logged after a failed update, yet the rewarded request shows that
            // loading ads does not depend on it.
            Assert.False(game.LogContains("CheckConsent.."));
            Assert.False(game.LogContains("Consent are not required Here"));
            Assert.Contains(game.Ads.Requests, r => r.Format == AdFormat.Rewarded);
        }
    }

    /// <summary>
    /// The two rows tie the mode to its debug settings: the test scene uses the Eea geography with
    /// one test device, the live scene Disabled with none. The under-age tag is expected in both.
    /// </summary>
    [Theory]
    [InlineData(true, DebugGeography.Eea, 1)]
    [InlineData(false, DebugGeography.Disabled, 0)]
    public void TheRequest_TagsTheChildAsUnderAge_AndUsesTheDebugGeographyOnlyInTestMode(bool testMode, DebugGeography geography, int testDevices)
    {
        using var game = Start(testMode ? TestScene : LiveScene);
        var request = Assert.Single(game.Consent.Requests);
        Assert.True(request.TagForUnderAgeOfConsent);
        Assert.Equal(geography, request.ConsentDebugSettings!.DebugGeography);
        Assert.Equal(testDevices, request.ConsentDebugSettings.TestDeviceHashedIds.Count);
    }
}
