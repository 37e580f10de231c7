namespace KitchenPlay.Engine;

/// <summary>The region a test device pretends to be in; <see cref="Disabled"/> uses the real one.</summary>
public enum DebugGeography { Disabled, Eea, NotEea }
