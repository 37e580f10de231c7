using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>Receives the messages the effects send to their object, with the time each came.</summary>
public class EffectProbe : Script
{
    public readonly List<(string message, object? value, float at)> Received = new();

    public void ApplySoundEffect(string value) => Received.Add((nameof(ApplySoundEffect), value, Time.time));
    public void segmentStarted(string value) => Received.Add((nameof(segmentStarted), value, Time.time));
    public void segmentUpdated(string value) => Received.Add((nameof(segmentUpdated), value, Time.time));
    public void segmentComplete(string value) => Received.Add((nameof(segmentComplete), value, Time.time));
}
