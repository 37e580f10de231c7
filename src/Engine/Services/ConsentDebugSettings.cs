using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Debug settings of a consent request; they apply only on a device listed as a test device.</summary>
public sealed class ConsentDebugSettings
{
    public DebugGeography DebugGeography { get; set; }
    public List<string> TestDeviceHashedIds { get; set; } = new();
}
