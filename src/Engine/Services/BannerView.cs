using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A banner of the simulated network: a strip (standard size at the top or bottom edge) that the host draws in
/// room of its own outside the game's view (kept for the rest of the scene once it has shown, see
/// <see cref="AdsClient.ReservedTop"/>), or a rectangle (medium rectangle) at a place on the screen, on the ads
/// overlay canvas. A new view is visible; it shows something only once loaded.
/// Load reports come on the ads client's worker thread. Use it on the main thread.
/// </summary>
public sealed class BannerView
{
    readonly AdsClient client;

    public BannerView(string unitId, AdSize size, AdPosition position)
    {
        client = AdsClient.Current;
        UnitId = unitId ?? "";
        Size = size;
        Position = position;
        client.Register(this);
    }

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsVisible { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    public AdError? LoadError { get; private set; }
    public int LoadCount { get; private set; }

    /// <summary>Visible, loaded and not destroyed: the banner is drawn.</summary>
    public bool IsOnScreen => IsVisible && IsLoaded && !IsDestroyed;

    /// <summary>A standard banner at the top or bottom edge: it is drawn in a strip of its own outside the game's view.</summary>
    public bool IsStrip => Size == AdSize.Banner && Position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight
        or AdPosition.Bottom or AdPosition.BottomLeft or AdPosition.BottomRight;

    internal bool AtTop => Position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    internal GameObject? Visual { get; set; }

    public void LoadAd(AdRequest request)
    {
        if (IsDestroyed) return;
        LoadCount++;
        client.LoadBanner(this, request);
    }

    public void Show()
    {
        if (IsDestroyed) return;
        var was = IsOnScreen;
        IsVisible = true;
        Refresh(was);
    }

    public void Hide()
    {
        if (IsDestroyed) return;
        var was = IsOnScreen;
        IsVisible = false;
        Refresh(was);
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        var was = IsOnScreen;
        IsDestroyed = true;
        IsVisible = false;
        Refresh(was);
    }

    internal void CompleteLoad(AdError? error)
    {
        var was = IsOnScreen;
        LoadError = error;
        if (error == null) IsLoaded = true;
        Refresh(was);
    }

    void Refresh(bool wasOnScreen) => client.BannerChanged(this, wasOnScreen);

    internal void RaiseLoaded() => Loaded?.Invoke();
    internal void RaiseLoadFailed(AdError error) => LoadFailed?.Invoke(error);

    public override string ToString() => $"{Size} banner {UnitId} at {Position}";
}
