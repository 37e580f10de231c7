namespace KitchenPlay.Engine;

/// <summary>Whether the simulated network has an advertisement for a request.</summary>
public enum AdFill { Always, Never, Rate }
