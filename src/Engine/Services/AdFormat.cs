namespace KitchenPlay.Engine;

/// <summary>The kinds of advertisement the simulated network serves.</summary>
public enum AdFormat { AppOpen, Interstitial, Rewarded, Banner, MediumRectangle }
