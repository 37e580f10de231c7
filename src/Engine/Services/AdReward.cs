namespace KitchenPlay.Engine;

/// <summary>What a rewarded advertisement pays when it has been watched.</summary>
public readonly record struct AdReward(string Type, int Amount);
