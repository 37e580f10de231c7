namespace KitchenPlay.Engine;

/// <summary>
/// A request for an advertisement. Every request is child-directed: no personalisation and no device
/// identifier; the flags are fixed so that no caller can turn them off.
/// </summary>
public sealed class AdRequest
{
    public bool ChildDirected => true;
    public bool Personalized => false;
    public string? DeviceIdentifier => null;
}
