namespace KitchenPlay.Engine;

/// <summary>
/// Owns the simulated outside services of the run (ads, consent, analytics). A new run of the engine
/// (a new world) gets fresh ones: the old ones are retired, so their late worker reports are dropped.
/// </summary>
static class OutsideServices
{
    static SceneData? world;
    static AdsClient? ads;
    static ConsentService? consent;
    static AnalyticsClient? analytics;

    public static AdsClient Ads { get { Refresh(); return ads ??= new AdsClient(); } }
    public static ConsentService Consent { get { Refresh(); return consent ??= new ConsentService(); } }
    public static AnalyticsClient Analytics { get { Refresh(); return analytics ??= new AnalyticsClient(); } }

    // Until the engine's reset calls Reset itself, a changed world tells that a new run has begun.
    static void Refresh()
    {
        if (!ReferenceEquals(world, World.PersistentSceneData)) Reset();
    }

    /// <summary>Retires every service of the last run; the next use creates fresh ones.</summary>
    public static void Reset()
    {
        ads?.Retire();
        consent?.Retire();
        analytics?.Retire();
        ads = null;
        consent = null;
        analytics = null;
        world = World.PersistentSceneData;
    }
}
