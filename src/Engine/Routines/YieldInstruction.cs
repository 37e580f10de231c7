namespace KitchenPlay.Engine;

/// <summary>Base of the things a timed routine can wait on.</summary>
public abstract class YieldInstruction { }
