using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A loaded app-open, interstitial or rewarded advertisement. It can be shown once; its events are
/// reported on the ads client's worker thread.
/// </summary>
public sealed class FullScreenAd
{
    readonly AdsClient client;

    internal FullScreenAd(AdsClient client, AdFormat format, string unitId, string responseInfo)
    {
        this.client = client;
        Format = format;
        UnitId = unitId;
        ResponseInfo = responseInfo;
    }

    public AdFormat Format { get; }
    public string UnitId { get; }

    /// <summary>The description of the network's response.</summary>
    public string ResponseInfo { get; }

    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; internal set; }
    public bool IsShowing => ReferenceEquals(client.Showing, this);
    public bool RewardPaid { get; internal set; }

    internal Action<AdReward>? RewardHandler { get; private set; }

    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<AdError>? FailedToShow;

    public bool CanShowAd() => !IsShown && !IsDestroyed && !client.IsRetired;

    public void Show() => client.Show(this, null);

    /// <summary>Shows a rewarded advertisement; the handler is called (on the worker thread) when the reward is earned.</summary>
    public void Show(Action<AdReward> onReward) => client.Show(this, onReward);

    public void Destroy() => client.Destroy(this);

    internal void MarkShown(Action<AdReward>? onReward)
    {
        IsShown = true;
        RewardHandler = onReward;
    }

    internal void RaiseImpression() => ImpressionRecorded?.Invoke();
    internal void RaiseClicked() => Clicked?.Invoke();
    internal void RaiseClosed() => Closed?.Invoke();
    internal void RaiseFailedToShow(AdError error) => FailedToShow?.Invoke(error);

    public override string ToString() => $"{Format} ad {UnitId}";
}
