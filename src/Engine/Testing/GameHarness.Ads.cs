using System.Collections.Generic;

namespace KitchenPlay.Engine.Testing;

public sealed partial class GameHarness
{
    /// <summary>The simulated ads client of this run: set fill, latency and failures; read what was requested, shown and closed.</summary>
    public AdsClient Ads => AdsClient.Current;

    /// <summary>The simulated consent service of this run.</summary>
    public ConsentService Consent => ConsentService.Current;

    /// <summary>The simulated analytics client of this run.</summary>
    public AnalyticsClient Analytics => AnalyticsClient.Current;

    /// <summary>Names of the analytics events written in this run, in order.</summary>
    public IReadOnlyList<string> AnalyticsEvents => AnalyticsClient.Current.EventNames;

    /// <summary>Waits for the worker reports of the ads and analytics clients, then steps a frame so that what they queued runs.</summary>
    public void SettleServices()
    {
        Ads.Settle();
        Analytics.Settle();
        Step();
    }

    /// <summary>Presses the close control of the advertisement on screen (false when none is showing).</summary>
    public bool CloseAd() => Ads.PressClose();
}
