namespace KitchenPlay.Engine;

/// <summary>The result of the analytics client's start-up dependency check.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableOther }
