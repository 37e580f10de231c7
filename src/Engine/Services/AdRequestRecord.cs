namespace KitchenPlay.Engine;

/// <summary>One request as the simulated network received it, for tests to read.</summary>
public readonly record struct AdRequestRecord(AdFormat Format, string UnitId, bool ChildDirected, bool Personalized, string? DeviceIdentifier, float Time);
