using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests.Ads;

/// <summary>Tells when its object is switched on.</summary>
public class ActivationProbe : Script
{
    public System.Action? OnEnabled;

    protected override void OnEnable() => OnEnabled?.Invoke();
}
