using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests.Ads;

/// <summary>Scenes with the advertisement manager, and runs with the simulated network set to known values.</summary>
static class AdsRun
{
    public static readonly string Test = Fixtures.Register("ads-test", () => AdsManagerSetup.Create(AdsType.TestAds));
    public static readonly string Live = Fixtures.Register("ads-live", () => AdsManagerSetup.Create(AdsType.LiveAds));
    public static readonly string NoAppOpen = Fixtures.Register("ads-test-no-app-open", () => AdsManagerSetup.Create(AdsType.TestAds, useAppOpenAd: false));
    public static readonly string Other = Fixtures.Register("ads-other", () => { });

    public static AdsManager Manager => AdsManager.instance;

    public static GameHarness Start(string scene, AdFill fill = AdFill.Always, float latency = 0f, float rewardSeconds = 3f)
    {
        var game = GameHarness.Start(scene);
        var s = game.Ads.Settings;
        s.Fill = fill;
        s.Latency = latency;
        s.FailToLoad = false;
        s.FailToShow = false;
        s.RewardSeconds = rewardSeconds;
        game.Analytics.FailWith = null;
        game.Consent.NetworkReachable = true;
        game.Consent.InConsentRegion = false;
        return game;
    }

    /// <summary>Runs past the start-up timetable (the interstitial load at 3 s) and lets every report arrive.</summary>
    public static void PastTimetable(GameHarness game)
    {
        game.Run(3.1f);
        Settle(game);
    }

    /// <summary>Lets the worker reports arrive and the frames run what they queued.</summary>
    public static void Settle(GameHarness game)
    {
        for (var i = 0; i < 3; i++) game.SettleServices();
    }

    /// <summary>Waits out the 2-second wait of an interstitial request and lets the show be reported.</summary>
    public static void PastInterstitialWait(GameHarness game)
    {
        game.Run(2.05f);
        Settle(game);
    }

    public static bool CoverOn => Manager.adloadingImage.activeSelf;
}
