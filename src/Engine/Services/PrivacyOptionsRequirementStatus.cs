namespace KitchenPlay.Engine;

/// <summary>Whether the user's region requires a way to change privacy choices.</summary>
public enum PrivacyOptionsRequirementStatus { Unknown, NotRequired, Required }
