/*
 * Loads, shows and reloads the ads, and sends analytics events. Each full-screen format follows
 * one path: a request, a Loaded method that stores the ad and hooks its events, a Show method, and
 * a new request when the ad closes or fails to show. Reports from the client pass through
 * RunOnMainThread before they touch the fields. interstitialStep lets one interstitial through at
 * a time. Reward callbacks wait in onAdCompleted, are noted in ranCallbacks once handled and are
 * removed a second later.
 */
using System.Runtime.CompilerServices;
using System.Threading;

namespace KitchenPlay.Game;

/// <summary>
/// The one service for advertisements and analytics events: loads every format on a timetable at start,
/// reloads each full-screen format after use, covers the screen while an interstitial is on its way and hands
/// a rewarded video's reward back on the main thread. Survives scene loads; a later copy destroys itself.
/// The ads client reports on its own threads; everything it reports is brought to the main thread here.
/// </summary>
public partial class AdsManager : Script
{
    public static AdsManager instance;

    public AdsType adsType;
    public bool showAllAds;
    public bool UseAppOpenAd;
    public string AppOpenAdID = "";
    public bool canshowAppOpenAd = true;
    public string InterstitialAdID = "";
    public string Banner1_ID = "";
    public string Banner2_ID = "";
    public string BigBannerID = "";
    public string RewardedVideoAdID = "";
    public AdPosition rectBannerPos;
    public FullScreenAd? interstitialAd1;
    public BannerView? SmartBanner1;
    public BannerView? SmartBanner2;
    public BannerView? BigBanner;
    public FullScreenAd? rewardedVideoAd;
    public FullScreenAd? appOpenAd;
    /// <summary>
    /// Delegate lists are immutable, so a change replaces the whole list. Write this field only
    /// through Interlocked.CompareExchange, or a change made on another thread can be lost.
    /// </summary>
    Action? onAdCompleted;
    public bool showRewardedVideoNext = true;
    public GameObject adloadingImage;
    public BannerView? newrectBanner;
    public DateTime AppOpenExpireTime;

    enum InterstitialStep { None, Waiting, Showing }

    // One interstitial at a time: a request while one waits or shows is ignored.
    InterstitialStep interstitialStep;
    // Callbacks run by a reward; "nullifyEvent" removes exactly these.
    readonly List<Action> ranCallbacks = new();
    // The callback added for the video on screen, dropped if that video ends without a reward.
    Action? unpaidCallback;
    /// <summary>
    /// True from a rewarded request until its answer, so that ShowRewardedAdsBoth does not start a
    /// second load meanwhile.
    /// </summary>
    bool rewardedLoading;

    /// <summary>Callbacks to run after the next reward. Adding and removing are atomic, from any thread.</summary>
    public event Action OnAdCompleted
    {
        add => Swap(value, adding: true);
        remove => Swap(value, adding: false);
    }

    /// <summary>
    /// Builds the new list from the one it saw and stores it only if the field has not changed. If
    /// two threads both read list A and one stores A+x, the other's exchange fails; it reads again
    /// and stores A+x+y.
    /// </summary>
    void Swap(Action value, bool adding)
    {
        Action? seen, next;
        do
        {
            seen = Volatile.Read(ref onAdCompleted);
            next = adding ? (Action?)Delegate.Combine(seen, value) : (Action?)Delegate.Remove(seen, value);
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref onAdCompleted, next, seen), seen));
    }

    protected override void Awake()
    {
        if (instance == null) instance = this;
        else if (instance != this) Destroy(gameObject);
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>
    /// Destroy does not take effect at once, so a later copy can still reach OnEnable; this check
    /// keeps it from subscribing or loading ads. ReferenceEquals compares the plain references,
    /// without the engine's own idea of equality for destroyed objects.
    /// </summary>
    bool IsTheService => ReferenceEquals(instance, this);

    protected override void OnEnable()
    {
        if (UseAppOpenAd && IsTheService) AdsClient.Current.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnDisable()
    {
        // Done without a check, because removing a handler that was never added does nothing.
        AdsClient.Current.AppStateChanged -= OnAppStateChanged;
        // Only Waiting is undone here. An ad already showing resets the step through its Closed or
        // FailedToShow event.
        if (interstitialStep == InterstitialStep.Waiting)
        {
            // The waiting routine stops with the object.
            interstitialStep = InterstitialStep.None;
            if (adloadingImage) adloadingImage.SetActive(false);
        }
    }

    protected override void Start()
    {
        if (!IsTheService) return;
        // Replaces all the unit IDs before the first load below reads them; the three banners
        // share one test unit.
        if (adsType == AdsType.TestAds)
        {
            AppOpenAdID = AdsClient.TestAppOpenUnit;
            InterstitialAdID = AdsClient.TestInterstitialUnit;
            RewardedVideoAdID = AdsClient.TestRewardedUnit;
            Banner1_ID = AdsClient.TestBannerUnit;
            Banner2_ID = AdsClient.TestBannerUnit;
            BigBannerID = AdsClient.TestBannerUnit;
        }
        StartAnalytics();
        AdsClient.Current.Initialize();
        showAllAds = true;
        // Invoke finds these methods by name, so a rename must change the strings too. The
        // rectangle and the rewarded video load at once, the others after 0.5 to 3 s.
        Invoke("LoadAppOpenAd", 0.5f);
        Invoke("LoadBannerBottom", 1f);
        Invoke("LoadBannerTop", 1f);
        LoadRectBanner(rectBannerPos);
        Invoke("RequestInterstitialAds", 3f);
        RequestRewardedAds();
    }

    // App-open advertisement.

    public void LoadAppOpenAd()
    {
        if (!UseAppOpenAd) return;
        // The old ad is dropped before the request, so IsAppOpenAdAvailable stays false until the
        // new one arrives.
        if (appOpenAd != null)
        {
            appOpenAd.Destroy();
            appOpenAd = null;
        }
        Log.Info("Loading the app open ad.");
        var ads = AdsClient.Current;
        // The answer may come on another thread, so it is passed on through the same client before
        // any field is touched.
        ads.Load(AdFormat.AppOpen, AppOpenAdID, new AdRequest(), (ad, error) => ads.RunOnMainThread(() => AppOpenAdLoaded(ads, ad, error)));
    }

    void AppOpenAdLoaded(AdsClient ads, FullScreenAd? ad, AdError? error)
    {
        // After a failure appOpenAd stays null and nothing retries here; the next ShowAppOpenAd
        // starts a new load.
        if (ad == null || error != null)
        {
            Log.Info("app open ad failed to load an ad with error : " + error);
            return;
        }
        Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
        // Uses the client's clock, as the check in IsAppOpenAdAvailable does. An ad loaded at
        // 10:00 can be shown until just before 14:00.
        AppOpenExpireTime = ads.Now + TimeSpan.FromHours(4);
        appOpenAd = ad;
        ad.Closed += () =>
        {
            ads.RunOnMainThread(LoadAppOpenAd);
            Log.Info("App open ad full screen content closed.");
        };
        ad.FailedToShow += e =>
        {
            ads.RunOnMainThread(LoadAppOpenAd);
            Log.Info("App open ad failed to open full screen content with error : " + e);
        };
    }

    public bool IsAppOpenAdAvailable => appOpenAd != null && appOpenAd.CanShowAd() && AdsClient.Current.Now < AppOpenExpireTime;

    public void ShowAppOpenAd()
    {
        // An ad that is missing or expired is loaded for a later return to the app; it is not
        // shown as soon as it arrives.
        if (!IsAppOpenAdAvailable)
        {
            LoadAppOpenAd();
            Log.Info("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        // While canshowAppOpenAd is false the ad is kept, not used up, and can be shown at a later
        // return.
        if (canshowAppOpenAd) appOpenAd!.Show();
    }

    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground && UseAppOpenAd) ShowAppOpenAd();
    }

    /// <summary>
    /// Ends the block that ShowRewardedAdsBoth sets. It is invoked by name, 2 s after an
    /// interstitial ends or a rewarded load is answered, and only with UseAppOpenAd on.
    /// </summary>
    public void makeAppOpenAdBoolTrue() => canshowAppOpenAd = true;

    // Interstitial.

    public void RequestInterstitialAds()
    {
        var ads = AdsClient.Current;
        ads.Load(AdFormat.Interstitial, InterstitialAdID, new AdRequest(), (ad, error) => ads.RunOnMainThread(() => InterstitialLoaded(ads, ad, error)));
    }

    void InterstitialLoaded(AdsClient ads, FullScreenAd? ad, AdError? error)
    {
        // A failed load leaves interstitialAd1 as it was; the next request comes from
        // IsIntertitialAvaliable.
        if (ad == null || error != null)
        {
            Log.Error("Interstitial 1 failed to load: " + error?.Message);
            return;
        }
        interstitialAd1 = ad;
        Log.Info("Interstitial 1 Loaded.");
        // The handlers belong to this one ad object, so each newly loaded ad needs them hooked
        // again.
        ad.ImpressionRecorded += () => ads.RunOnMainThread(() => LogEvent("Interstitial_1_Impression_Recorded"));
        ad.Clicked += () => ads.RunOnMainThread(() => LogEvent("Interstitial_1_Ad_Clicked"));
        ad.Closed += () => ads.RunOnMainThread(() => InterstitialClosed(ads));
        ad.FailedToShow += _ => ads.RunOnMainThread(() => InterstitialFailedToShow(ads));
    }

    // Coming back from our own advertisement is not the app returning from the background: no app-open here.
    void InterstitialClosed(AdsClient ads)
    {
        if (UseAppOpenAd) Invoke("makeAppOpenAdBoolTrue", 2f);
        interstitialStep = InterstitialStep.None;
        if (adloadingImage) adloadingImage.SetActive(false);
        ads.RunOnMainThread(RequestInterstitialAds);
    }

    void InterstitialFailedToShow(AdsClient ads)
    {
        if (UseAppOpenAd) Invoke("makeAppOpenAdBoolTrue", 2f);
        interstitialStep = InterstitialStep.None;
        if (adloadingImage) adloadingImage.SetActive(false);
        ads.RunOnMainThread(RequestInterstitialAds);
    }

    public bool IsIntertitialAvaliable()
    {
        // More than a check: when the answer is false it also requests an ad, so that a later call
        // can succeed.
        if (interstitialAd1 != null && interstitialAd1.CanShowAd()) return true;
        RequestInterstitialAds();
        return false;
    }

    public void ShowInterstitialAd()
    {
        if (!showAllAds) return;
        // The step goes None, Waiting, Showing and back to None, and only None lets a new request
        // through.
        if (interstitialStep != InterstitialStep.None) return;
        if (adloadingImage) adloadingImage.SetActive(true);
        if (IsIntertitialAvaliable())
        {
            interstitialStep = InterstitialStep.Waiting;
            StartCoroutine(ShowInterstitialAfterWait());
        }
        else
        {
            Log.Warning("No interstitial ads available.");
            if (adloadingImage) adloadingImage.SetActive(false);
        }
    }

    IEnumerator ShowInterstitialAfterWait()
    {
        // Real time, so a game paused by a time scale of zero does not hold the ad back.
        yield return new WaitForSecondsRealtime(2f);
        // Read after the wait, so an ad that was loaded in the meantime is the one shown.
        var ad = interstitialAd1;
        if (ad == null)
        {
            interstitialStep = InterstitialStep.None;
            if (adloadingImage) adloadingImage.SetActive(false);
            yield break;
        }
        // Set before Show, so that a close or failure reported during the call is not overwritten
        // by Showing, which would block later interstitials.
        interstitialStep = InterstitialStep.Showing;
        ad.Show();
    }

    // Rewarded video.

    public void RequestRewardedAds()
    {
        var ads = AdsClient.Current;
        rewardedLoading = true;
        ads.Load(AdFormat.Rewarded, RewardedVideoAdID, new AdRequest(), (ad, error) => ads.RunOnMainThread(() => RewardedLoaded(ads, ad, error)));
    }

    void RewardedLoaded(AdsClient ads, FullScreenAd? ad, AdError? error)
    {
        // Cleared on success and on failure alike, so a failed load does not block the next
        // request.
        rewardedLoading = false;
        if (UseAppOpenAd) Invoke("makeAppOpenAdBoolTrue", 2f);
        if (ad == null || error != null)
        {
            Log.Error("Failed to load Rewarded Video: " + error?.Message);
            return;
        }
        rewardedVideoAd = ad;
        ad.Closed += () => ads.RunOnMainThread(RewardedEnded);
        ad.FailedToShow += _ => ads.RunOnMainThread(RewardedEnded);
    }

    /// <summary>
    /// Shows a rewarded video; <paramref name="adCallback"/> runs on the main thread after its reward. The callback
    /// is kept only when a video is actually shown, and dropped if that video ends without paying.
    /// </summary>
    public void ShowRewardedAdsBoth(Action adCallback)
    {
        if (rewardedVideoAd != null && rewardedVideoAd.CanShowAd())
        {
            if (adCallback != null)
            {
                // Added before Show, so the callback is already in the list however soon the
                // reward comes.
                OnAdCompleted += adCallback;
                unpaidCallback = adCallback;
            }
            // Closing the video brings the app back to the foreground, which would otherwise open
            // an app-open ad on top.
            canshowAppOpenAd = false;
            var ads = AdsClient.Current;
            rewardedVideoAd.Show(_ => UserEarnedReward(ads));
            showRewardedVideoNext = false;
        }
        else
        {
            Log.Warning("No rewarded ad available.");
            // Without this, one failed load would leave no rewarded video for the rest of the run.
            if (!rewardedLoading && (rewardedVideoAd == null || !rewardedVideoAd.IsShowing)) RequestRewardedAds();
        }
    }

    // On the ads client's thread.
    void UserEarnedReward(AdsClient ads)
    {
        Log.Info("User rewarded from Rewarded Video Ad.");
        ads.RunOnMainThread(RunRewardCallbacks);
    }

    void RunRewardCallbacks()
    {
        // The video has paid, so RewardedEnded must find nothing to drop.
        unpaidCallback = null;
        var list = Volatile.Read(ref onAdCompleted);
        if (list != null)
        {
            foreach (var d in list.GetInvocationList())
            {
                var callback = (Action)d;
                // A callback stays in the list for up to a second after it runs; this keeps a
                // second reward in that time from running it again.
                if (Contains(ranCallbacks, callback)) continue;
                // Noted before the owner check, so a callback whose script is gone is also removed
                // by nullifyEvent.
                ranCallbacks.Add(callback);
                if (OwnerIsGone(callback)) continue;
                // One callback that throws is logged and does not stop those after it.
                try { callback(); }
                catch (Exception e) { Log.Exception(e, "AdsManager reward callback"); }
            }
        }
        Invoke("nullifyEvent", 1f);
    }

    /// <summary>Removes the callbacks that a reward has run; callbacks added since then stay.</summary>
    public void nullifyEvent()
    {
        if (ranCallbacks.Count == 0) return;
        Action? seen, next;
        do
        {
            seen = Volatile.Read(ref onAdCompleted);
            // Worked out again from the current list on each pass, so a callback added by another
            // thread during the loop is kept.
            next = Without(seen, ranCallbacks);
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref onAdCompleted, next, seen), seen));
        ranCallbacks.Clear();
    }

    void RewardedEnded()
    {
        // Null when the reward has already run. Otherwise the video ended without paying, and its
        // callback is taken out so that the next video's reward does not run it.
        var unpaid = unpaidCallback;
        unpaidCallback = null;
        if (unpaid != null)
        {
            Action? seen, next;
            var drop = new List<Action> { unpaid };
            do
            {
                seen = Volatile.Read(ref onAdCompleted);
                next = Without(seen, drop);
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref onAdCompleted, next, seen), seen));
        }
        RequestRewardedAds();
    }

    /// <summary>
    /// Builds a new list in the same order and leaves the old one untouched: a, b, c without b
    /// gives a, c. Returns null when nothing is left, which is how an empty delegate list is
    /// stored.
    /// </summary>
    static Action? Without(Action? list, List<Action> remove)
    {
        if (list == null) return null;
        Action? kept = null;
        foreach (var d in list.GetInvocationList())
            if (!Contains(remove, (Action)d)) kept = (Action?)Delegate.Combine(kept, d);
        return kept;
    }

    /// <summary>
    /// Compares references because == on delegates also matches two separate ones with the same
    /// target and method.
    /// </summary>
    static bool Contains(List<Action> list, Action callback)
    {
        foreach (var a in list) if (ReferenceEquals(a, callback)) return true;
        return false;
    }

    /// <summary>A callback whose script (or whose lambda's script) has been destroyed, e.g. with its scene.</summary>
    static bool OwnerIsGone(Action callback)
    {
        var target = callback.Target;
        // A destroyed engine object converts to false although the reference itself is not null.
        if (target is EngineObject owner) return !owner;
        if (target == null || !target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), false)) return false;
        // A lambda that captures both locals and its script keeps the script in this field of its
        // closure. A closure without the field counts as alive, so its callback runs.
        var field = target.GetType().GetField("<>4__this");
        return field?.GetValue(target) is EngineObject captured && !captured;
    }

    // Analytics.

    void StartAnalytics()
    {
        AnalyticsClient.Current.CheckAndFixDependencies(_ =>
        {
            Log.Info("Analytics initialized successfully.");
            // Collection is turned on in the callback, after the dependency check has finished.
            AnalyticsClient.Current.SetAnalyticsCollectionEnabled(true);
        });
    }

    public void LogEvent(string name)
    {
        // With test ads nothing is sent, so test runs do not add to the statistics.
        if (adsType == AdsType.TestAds) return;
        try
        {
            // For example, "Level Done" is sent as "Level_Done". An exception from here on is only
            // logged, so it does not reach the ad handlers that call this.
            if (name.Contains(' ')) name = ReplaceSpacesWithUnderscores(name);
            AnalyticsClient.Current.LogEvent(name);
        }
        catch (Exception e)
        {
            Log.Info("Exception Generated" + e.Message);
        }
    }

    public static string ReplaceSpacesWithUnderscores(string text) => text.Replace(' ', '_');
}
