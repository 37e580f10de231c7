using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The simulated mobile ads network. Loads report on a worker thread after the set latency (unscaled engine
/// time); a shown advertisement is an overlay on a topmost canvas; events (impression, click, closed, failed
/// to show, reward) are reported on the worker thread too. Nothing leaves the machine. Call it on the main
/// thread; <see cref="RunOnMainThread"/> brings work back there.
/// </summary>
public sealed class AdsClient
{
    /// <summary>Our own placeholder test units of the simulated network.</summary>
    public const string TestAppOpenUnit = "test-app-open";
    public const string TestInterstitialUnit = "test-interstitial";
    public const string TestRewardedUnit = "test-rewarded";
    public const string TestBannerUnit = "test-banner";

    /// <summary>
    /// Height of a standard banner's strip in reference pixels. A phone's layout gives the strip its own room
    /// above or below the game, which shrinks the game's view: the strip is never over a control.
    /// </summary>
    public const float BannerStripHeight = 100f;

    sealed class PendingLoad
    {
        public AdFormat Format;
        public string UnitId = "";
        public Action<FullScreenAd?, AdError?>? OnLoaded;
        public BannerView? Banner;
        public double Due;
    }

    readonly ServiceWorker worker = new("ads client");
    readonly List<PendingLoad> pending = new();
    readonly List<AdRequestRecord> requests = new();
    readonly List<FullScreenAd> shown = new();
    readonly List<FullScreenAd> closed = new();
    readonly List<BannerView> banners = new();
    readonly System.Random dice = new(1);
    readonly DateTime clockBase = DateTime.Now;
    TimeSpan skipped;
    AdsDriver? driver;
    int responses;
    bool retired;

    internal AdsClient()
    {
        Settings = AdsSettings.Read(Application.persistentDataPath);
        Clock = EngineClock;
    }

    /// <summary>The client of this run.</summary>
    public static AdsClient Current => OutsideServices.Ads;

    public AdsSettings Settings { get; }
    public bool IsInitialized { get; private set; }
    public bool IsRetired => retired;

    /// <summary>The wall clock that advertisement expiry is measured by: by default the start time plus unscaled engine time.</summary>
    public Func<DateTime> Clock { get; set; }
    public DateTime Now => Clock();

    /// <summary>The full-screen advertisement on screen, if any.</summary>
    public FullScreenAd? Showing { get; private set; }

    /// <summary>Application foreground and background notifications, on the main thread.</summary>
    public event Action<AppState>? AppStateChanged;

    public IReadOnlyList<AdRequestRecord> Requests => requests;
    public IReadOnlyList<FullScreenAd> ShownAds => shown;
    public IReadOnlyList<FullScreenAd> ClosedAds => closed;
    public IReadOnlyList<BannerView> Banners => banners;

    /// <summary>
    /// Reference pixels kept free above the game's view for a standard banner at the top: while one shows, and for
    /// the rest of the scene once one has shown in it, so hiding it for a moment leaves its strip empty rather than
    /// growing the view (0 when none has shown since the scene opened).
    /// </summary>
    public float ReservedTop => StripShown(top: true) || keptInScene[0] == World.Switches ? BannerStripHeight : 0f;

    /// <summary>Reference pixels kept free below the game's view for a standard banner at the bottom, as <see cref="ReservedTop"/>.</summary>
    public float ReservedBottom => StripShown(top: false) || keptInScene[1] == World.Switches ? BannerStripHeight : 0f;

    /// <summary>Whether a standard banner is drawn in the top strip now (its room may be kept while it is not).</summary>
    public bool ShowsTopStrip => StripShown(top: true);

    /// <summary>Whether a standard banner is drawn in the bottom strip now.</summary>
    public bool ShowsBottomStrip => StripShown(top: false);

    // The scene (by its switch count) in which each edge's strip last showed: top, bottom.
    readonly int[] keptInScene = { -1, -1 };

    /// <summary>A banner view changed; a strip that showed before or after the change keeps its room in this scene.</summary>
    internal void BannerChanged(BannerView view, bool wasOnScreen)
    {
        if (view.IsStrip && (wasOnScreen || view.IsOnScreen)) keptInScene[view.AtTop ? 0 : 1] = World.Switches;
        Overlay?.UpdateBanner(view);
    }

    bool StripShown(bool top)
    {
        for (var i = 0; i < banners.Count; i++)
        {
            var b = banners[i];
            if (b.IsStrip && b.IsOnScreen && b.AtTop == top) return true;
        }
        return false;
    }
    public int FailedShows { get; private set; }

    /// <summary>Managed thread ids that load reports and events were delivered on.</summary>
    public IReadOnlyCollection<int> ReportThreads { get { lock (reportThreads) return new List<int>(reportThreads); } }
    readonly HashSet<int> reportThreads = new();

    internal AdsDriver? Driver => driver;
    internal AdOverlay? Overlay => driver != null ? driver.Overlay : null;

    DateTime EngineClock() => clockBase + TimeSpan.FromSeconds(Time.UnscaledTimePrecise) + skipped;

    /// <summary>Moves the default clock on, as if that much time had passed.</summary>
    public void SkipTime(TimeSpan span) => skipped += span;

    public void Initialize(Action? onComplete = null)
    {
        if (!OnMainThread) { RunOnMainThread(() => Initialize(onComplete)); return; }
        IsInitialized = true;
        EnsureDriver();
        if (onComplete != null) Report(onComplete);
    }

    /// <summary>Runs the action on the main thread at the start of the next frame (dropped if the run has ended).</summary>
    public void RunOnMainThread(Action action) => MainThreadQueue.Enqueue(() => { if (!retired) action(); });

    /// <summary>The host (or a test) tells that the application came to the foreground or went to the background.</summary>
    public void NotifyAppState(AppState state)
    {
        if (!OnMainThread) { RunOnMainThread(() => NotifyAppState(state)); return; }
        try { AppStateChanged?.Invoke(state); }
        catch (Exception e) { Log.Exception(e, "ads client app state handler"); }
    }

    /// <summary>Loads an app-open, interstitial or rewarded advertisement; the report comes on a worker thread.</summary>
    public void Load(AdFormat format, string unitId, AdRequest request, Action<FullScreenAd?, AdError?> onLoaded)
    {
        if (format is AdFormat.Banner or AdFormat.MediumRectangle)
            throw new ArgumentException("Banners load through a BannerView", nameof(format));
        if (!OnMainThread) { RunOnMainThread(() => Load(format, unitId, request, onLoaded)); return; }
        Record(format, unitId, request);
        Queue(new PendingLoad { Format = format, UnitId = unitId ?? "", OnLoaded = onLoaded });
    }

    internal void LoadBanner(BannerView view, AdRequest request)
    {
        if (!OnMainThread) { RunOnMainThread(() => LoadBanner(view, request)); return; }
        Record(view.Size == AdSize.Banner ? AdFormat.Banner : AdFormat.MediumRectangle, view.UnitId, request);
        Queue(new PendingLoad { Format = AdFormat.Banner, UnitId = view.UnitId, Banner = view });
    }

    internal void Register(BannerView view)
    {
        banners.Add(view);
        EnsureDriver();
    }

    void Record(AdFormat format, string unitId, AdRequest request) =>
        requests.Add(new AdRequestRecord(format, unitId ?? "", request.ChildDirected, request.Personalized, request.DeviceIdentifier, Time.unscaledTime));

    void Queue(PendingLoad p)
    {
        EnsureDriver();
        if (Settings.Latency <= 0) { Complete(p); return; }
        p.Due = Time.UnscaledTimePrecise + Settings.Latency;
        pending.Add(p);
    }

    /// <summary>Every frame: completes the loads whose latency is over.</summary>
    internal void Pump()
    {
        if (pending.Count == 0) return;
        var now = Time.UnscaledTimePrecise + 1e-6;
        for (var i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.Due > now) continue;
            pending.RemoveAt(i--);
            Complete(p);
        }
    }

    void Complete(PendingLoad p)
    {
        var error = Decide(p.UnitId);
        if (p.Banner != null)
        {
            var view = p.Banner;
            if (view.IsDestroyed) return;
            view.CompleteLoad(error);
            Report(error == null ? view.RaiseLoaded : () => view.RaiseLoadFailed(error));
            return;
        }
        var ad = error == null ? new FullScreenAd(this, p.Format, p.UnitId, $"Simulated response {++responses} for {p.UnitId}") : null;
        var callback = p.OnLoaded!;
        Report(() => callback(ad, error));
    }

    AdError? Decide(string unitId)
    {
        if (string.IsNullOrEmpty(unitId)) return new AdError(AdError.InvalidRequest, "Invalid request: the ad unit id is empty.");
        if (Settings.FailToLoad) return new AdError(AdError.InternalError, "Internal error: simulated load failure.");
        var fill = Settings.Fill switch
        {
            AdFill.Always => true,
            AdFill.Never => false,
            _ => dice.NextDouble() < Settings.FillRate,
        };
        return fill ? null : new AdError(AdError.NoFill, "No fill.");
    }

    internal void Show(FullScreenAd ad, Action<AdReward>? onReward)
    {
        if (!OnMainThread) { RunOnMainThread(() => Show(ad, onReward)); return; }
        var why = ad.IsDestroyed ? "The ad has been destroyed."
            : ad.IsShown ? "The ad has already been shown."
            : retired ? "The ads client has stopped."
            : Showing != null ? "Another ad is already showing."
            : Settings.FailToShow ? "Simulated failure to show."
            : null;
        if (why != null)
        {
            FailedShows++;
            var error = new AdError(AdError.ShowFailed, why);
            Report(() => ad.RaiseFailedToShow(error));
            return;
        }
        ad.MarkShown(onReward);
        Showing = ad;
        shown.Add(ad);
        EnsureDriver();
        driver!.Overlay.Open(ad, ad.Format == AdFormat.Rewarded ? Settings.RewardSeconds : 0f);
        Report(ad.RaiseImpression);
    }

    /// <summary>The close control: closes the advertisement on screen. False when none is showing.</summary>
    public bool PressClose()
    {
        var ad = Showing;
        if (ad == null) return false;
        Showing = null;
        Overlay?.Close();
        closed.Add(ad);
        Report(ad.RaiseClosed);
        return true;
    }

    /// <summary>A tap on the advertisement itself. False when none is showing.</summary>
    public bool Click()
    {
        var ad = Showing;
        if (ad == null) return false;
        Report(ad.RaiseClicked);
        return true;
    }

    /// <summary>The rewarded countdown is over: pays the reward, then closes.</summary>
    internal void PayReward()
    {
        var ad = Showing;
        if (ad == null) return;
        ad.RewardPaid = true;
        var pay = ad.RewardHandler;
        var reward = new AdReward("coins", 1);
        if (pay != null) Report(() => pay(reward));
        PressClose();
    }

    internal void Destroy(FullScreenAd ad)
    {
        ad.IsDestroyed = true;
        if (!ReferenceEquals(Showing, ad)) return;
        Showing = null;
        Overlay?.Close();
    }

    /// <summary>Waits until every report posted so far has been delivered (tests: then step a frame to run what they queued).</summary>
    public bool Settle(int timeoutMs = 5000) => worker.Settle(timeoutMs);

    public int ShownCount(AdFormat format)
    {
        var n = 0;
        foreach (var ad in shown) if (ad.Format == format) n++;
        return n;
    }

    public int RequestCount(AdFormat format)
    {
        var n = 0;
        foreach (var r in requests) if (r.Format == format) n++;
        return n;
    }

    /// <summary>Loads that are still waiting out their latency.</summary>
    public int PendingLoads => pending.Count;

    void Report(Action action) => worker.Post(() =>
    {
        lock (reportThreads) reportThreads.Add(Environment.CurrentManagedThreadId);
        action();
    });

    void EnsureDriver()
    {
        if (driver == null && !retired) driver = AdsDriver.Create(this);
    }

    static bool OnMainThread => Environment.CurrentManagedThreadId == MainThreadQueue.MainThreadId;

    internal void Retire()
    {
        retired = true;
        worker.Retire();
        AppStateChanged = null;
    }
}
