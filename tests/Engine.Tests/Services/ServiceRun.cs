using System;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Engine.Tests.Services;

/// <summary>A run with the simulated services set to known values (whatever the environment says).</summary>
static class ServiceRun
{
    public static readonly string Empty = Scenes.Make("services-empty", () => { });
    public static readonly string Other = Scenes.Make("services-other", () => { });

    public static GameHarness Start(float latency = 0f)
    {
        var game = GameHarness.Start(Empty);
        var s = game.Ads.Settings;
        s.Fill = AdFill.Always;
        s.Latency = latency;
        s.FailToLoad = false;
        s.FailToShow = false;
        s.RewardSeconds = 3f;
        game.Consent.NetworkReachable = true;
        game.Consent.InConsentRegion = false;
        game.Analytics.FailWith = null;
        return game;
    }

    /// <summary>Loads and waits for the report; returns what it said and the thread it came on.</summary>
    public static Loaded Load(GameHarness game, AdFormat format, string unit = AdsClient.TestInterstitialUnit)
    {
        var result = new Loaded();
        game.Ads.Load(format, unit, new AdRequest(), (ad, error) =>
        {
            result.Ad = ad;
            result.Error = error;
            result.Thread = Environment.CurrentManagedThreadId;
            result.Done = true;
        });
        game.RunUntil(() => game.Ads.Settle() && result.Done, 5);
        return result;
    }

    public sealed class Loaded
    {
        public FullScreenAd? Ad;
        public AdError? Error;
        public int Thread;
        public volatile bool Done;
    }

    /// <summary>Records an ad's events (they come on the worker thread) in order.</summary>
    public static List<string> Watch(FullScreenAd ad)
    {
        var events = new List<string>();
        void Add(string e) { lock (events) events.Add(e); }
        ad.ImpressionRecorded += () => Add("impression");
        ad.Clicked += () => Add("clicked");
        ad.Closed += () => Add("closed");
        ad.FailedToShow += e => Add("failed: " + e.Message);
        return events;
    }
}
