namespace KitchenPlay.Engine;

/// <summary>The user's advertising consent as the consent service knows it.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
