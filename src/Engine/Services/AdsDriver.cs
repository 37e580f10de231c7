namespace KitchenPlay.Engine;

/// <summary>
/// The ads client's presence in the world: the topmost canvas that carries its overlay and banners, kept
/// across scene loads. Each frame it completes loads whose latency is over and runs the rewarded countdown.
/// </summary>
sealed class AdsDriver : Script
{
    public const string ObjectName = "AdsOverlay";
    public const int SortingOrder = 30000;

    AdsClient client = null!;

    internal AdOverlay Overlay { get; private set; } = null!;

    internal static AdsDriver Create(AdsClient client)
    {
        var go = OverlayUi.Root(ObjectName, SortingOrder);
        var driver = go.AddComponent<AdsDriver>();
        driver.client = client;
        driver.Overlay = new AdOverlay(client, go.transform);
        return driver;
    }

    protected override void Update()
    {
        if (client.IsRetired) return;
        client.Pump();
        Overlay.Tick(Time.unscaledDeltaTime);
    }

    // The host pauses the runtime when the window loses focus; the ads client turns that into app states.
    protected override void OnApplicationPause(bool paused) =>
        client.NotifyAppState(paused ? AppState.Background : AppState.Foreground);
}
